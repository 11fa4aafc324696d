using System.Collections.Generic;

namespace game;

/// <summary>
/// Figures of one kind that left the roster, kept whole to be made into new ones. The roster takes a
/// figure out of the paint's kept order as it leaves (<see cref="DrawList.Forget"/>), so one kept here is
/// free at once: a new figure made of it is placed in the next paint as any newcomer is.
/// </summary>
internal sealed class RetiredFigures<T> where T : Chara
{
    private int max_;
    private readonly Stack<T> retired_;

    internal RetiredFigures(int max)
    {
        max_ = max;
        retired_ = new Stack<T>(max);
    }

    /// <summary>Keeps a figure of exactly the kind; false when it is of a kind derived from it, already kept, or the store is full.</summary>
    internal bool Retire(T figure)
    {
        if (figure.GetType() != typeof(T) || retired_.Count >= max_ || retired_.Contains(figure))
        {
            return false;
        }
        retired_.Push(figure);
        return true;
    }

    /// <summary>A figure free for reuse; none when none waits.</summary>
    internal T? Take() => retired_.TryPop(out T? figure) ? figure : null;

    /// <summary>
    /// Adds new figures of <paramref name="make"/>, their speech balloons ready, until <paramref name="count"/>
    /// are free for reuse. The store then holds at least twice the count, so that as many as leave together
    /// find room beside the free ones.
    /// </summary>
    internal void Fill(int count, System.Func<T> make)
    {
        max_ = System.Math.Max(max_, 2 * count);
        while (retired_.Count < count)
        {
            T figure = make();
            figure.ReadySpeech();
            retired_.Push(figure);
        }
    }

    /// <summary>Every figure free for reuse gets its speech balloon now, not in the frame of its first line.</summary>
    internal void ReadySpeech()
    {
        foreach (T figure in retired_)
        {
            figure.ReadySpeech();
        }
    }
}
