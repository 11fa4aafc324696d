using System;
using System.Runtime.CompilerServices;

namespace velmo.quarn;

/// <summary>
/// A service or state that belongs to the running program rather than to the process: its value lives
/// in the <see cref="LibraryContext"/> in force, so two roots run side by side (the tests') each see
/// their own, and a program that ended leaves nothing behind for the next. Declared as a static
/// readonly field where a plain static field would otherwise hold the value.
/// </summary>
public sealed class ContextLocal<T> where T : class
{
    // The slot is this holder's alone and only ever set to a T, so a read needs no type test: the test
    // of a shared generic type would cost more than the rest of the look-up.
    private readonly int index_ = LibraryContext._newSlot();
    private readonly Func<T>? make_;

    /// <summary>A value that is none in every context until set there.</summary>
    public ContextLocal()
    {
    }

    /// <summary>A value that every context makes with <paramref name="make"/> when it is first read there.</summary>
    public ContextLocal(Func<T> make)
    {
        make_ = make;
    }

    /// <summary>The value of the context in force: none (or, with a maker, a new one) until set there.</summary>
    public T? Value
    {
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        get
        {
            object? value = LibraryContext.Current._getSlot(index_);
            return value != null ? Unsafe.As<T>(value) : make_ == null ? null : GetOrCreate(make_);
        }
        set
        {
            // Some holders are put in place every frame (the town puts its seams in before each step):
            // setting the value a slot already holds changes nothing, and needs no lock.
            LibraryContext context = LibraryContext.Current;
            if (!ReferenceEquals(context._getSlot(index_), value))
            {
                context._setSlot(index_, value);
            }
        }
    }

    /// <summary>The value of <paramref name="context"/>, none until set there (a maker is not run): for a caller
    /// that found the context in force once and reads it on a hot path.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? ValueIn(LibraryContext context)
    {
        object? value = context._getSlot(index_);
        return value != null ? Unsafe.As<T>(value) : null;
    }

    /// <summary>The value of the context in force, made by <paramref name="make"/> when it has none yet.</summary>
    // Read wherever a holder keeps its value in a made-once object (the configuration at every text drawn):
    // the read is inlined, the making is not.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T GetOrCreate(Func<T> make)
    {
        LibraryContext context = LibraryContext.Current;
        object? value = context._getSlot(index_);
        return value != null ? Unsafe.As<T>(value) : _make(context, make);
    }

    private T _make(LibraryContext context, Func<T> make)
    {
        lock (context.makeLock_)
        {
            if (context._getSlot(index_) is T again)
            {
                return again;
            }
            T made = make();
            context._setSlot(index_, made);
            return made;
        }
    }
}
