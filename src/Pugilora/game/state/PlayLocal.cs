using System;
using System.Runtime.CompilerServices;

namespace state;

/// <summary>
/// A manager or a record that belongs to one play: its value lives in the <see cref="PlayScope"/> in
/// force, so a new play starts from fresh ones and the last play's never leak into it. Declared as a
/// static readonly field where the owner's <c>GetInstance()</c> reads it.
/// </summary>
public sealed class PlayLocal<T> where T : class
{
    private readonly int index_ = PlayScope.NewSlot();
    private readonly Func<PlayScope, T>? make_;

    /// <summary>A value that is none in every play until set there.</summary>
    public PlayLocal()
    {
    }

    /// <summary>A value that every play makes with <paramref name="make"/> when it is first read there.</summary>
    public PlayLocal(Func<T> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        make_ = _ => make();
    }

    /// <summary>
    /// A value that every play makes with <paramref name="make"/> when it is first read there, handed the
    /// play it belongs to: a part that acts on its play's other parts reaches them through it, whichever
    /// play is in force.
    /// </summary>
    public PlayLocal(Func<PlayScope, T> make)
    {
        make_ = make ?? throw new ArgumentNullException(nameof(make));
    }

    /// <summary>The value of the play in force: none (or, with a maker, a new one) until set there.</summary>
    public T? Value
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => In(PlayScope.Current);
        set => PlayScope.Current.SetSlot(index_, value);
    }

    /// <summary>The value in <paramref name="play"/>, whichever play is in force.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? In(PlayScope play)
    {
        object? value = play.GetSlot(index_);
        return value != null ? Unsafe.As<T>(value) : make_ == null ? null : _make(play, make_);
    }

    /// <summary>Sets the value in <paramref name="play"/>, whichever play is in force.</summary>
    public void Set(PlayScope play, T? value) => play.SetSlot(index_, value);

    private T _make(PlayScope play, Func<PlayScope, T> make)
    {
        T made = make(play);
        play.SetSlot(index_, made);
        return made;
    }
}
