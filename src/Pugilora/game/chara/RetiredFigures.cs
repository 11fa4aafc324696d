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
    // Taken from the end: the last to leave comes back first, and the figures a fill makes wait beneath
    // those that left, whose lists already grew to what a walk needs.
    private readonly List<T> retired_;

    internal RetiredFigures(int max)
    {
        max_ = max;
        retired_ = new List<T>(max);
    }

    /// <summary>Keeps a figure of exactly the kind; false when it is of a kind derived from it, already kept, or the store is full.</summary>
    internal bool Retire(T figure)
    {
        if (figure.GetType() != typeof(T) || retired_.Count >= max_ || retired_.Contains(figure))
        {
            return false;
        }
        retired_.Add(figure);
        return true;
    }

    /// <summary>A figure free for reuse; none when none waits.</summary>
    internal T? Take()
    {
        if (retired_.Count == 0)
        {
            return null;
        }
        T figure = retired_[^1];
        retired_.RemoveAt(retired_.Count - 1);
        return figure;
    }

    /// <summary>
    /// Adds new figures of <paramref name="make"/>, their speech balloons ready, until twice
    /// <paramref name="count"/> are free for reuse, the store holding as many. A month brings the count (the
    /// sidewalks' full number) back in its first frames, and a town built up within the month brings more
    /// before the next fill: those would otherwise be made in steady frames.
    /// </summary>
    internal void Fill(int count, System.Func<T> make)
    {
        max_ = System.Math.Max(max_, 2 * count);
        int lacking = 2 * count - retired_.Count;
        if (lacking <= 0)
        {
            return;
        }
        var made = new T[lacking];
        for (int i = 0; i < lacking; i++)
        {
            made[i] = make();
            made[i].ReadySpeech();
        }
        // Room for all the store holds, so that a figure leaving in a steady frame never grows it.
        retired_.Capacity = System.Math.Max(retired_.Capacity, max_);
        retired_.InsertRange(0, made);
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
