using System.Collections.Generic;

namespace game;

/// <summary>
/// Figures of one kind that left the roster, kept whole to be made into new ones. One that left waits
/// until the town was painted without it (<see cref="Painted"/>), so that the paint's order of the last
/// frame, which may still hold it, never places a new figure where the old one stood.
/// </summary>
internal sealed class RetiredFigures<T> where T : Chara
{
    private int max_;
    private readonly List<T> retiring_;
    private readonly Stack<T> retired_;

    internal RetiredFigures(int max)
    {
        max_ = max;
        retiring_ = new List<T>(max);
        retired_ = new Stack<T>(max);
    }

    /// <summary>Keeps a figure of exactly the kind; false when it is of a kind derived from it, already kept, or the store is full.</summary>
    internal bool Retire(T figure)
    {
        if (figure.GetType() != typeof(T) || retiring_.Count + retired_.Count >= max_ || retiring_.Contains(figure) || retired_.Contains(figure))
        {
            return false;
        }
        retiring_.Add(figure);
        return true;
    }

    /// <summary>The town was painted: the figures that left before are free for reuse from now on.</summary>
    internal void Painted()
    {
        for (int i = 0; i < retiring_.Count; i++)
        {
            retired_.Push(retiring_[i]);
        }
        retiring_.Clear();
    }

    /// <summary>A figure free for reuse; none when none waits.</summary>
    internal T? Take() => retired_.TryPop(out T? figure) ? figure : null;

    /// <summary>
    /// Adds new figures of <paramref name="make"/>, their speech balloons ready, until <paramref name="count"/>
    /// are free for reuse. Those still waiting for a paint do not count: a town stepped without painting frees
    /// none of them, and would otherwise make its newcomers in its steady frames. The store then holds at
    /// least twice the count, so that as many as leave together find room beside the free ones.
    /// </summary>
    internal void Fill(int count, System.Func<T> make)
    {
        max_ = System.Math.Max(max_, 2 * count);
        while (retired_.Count < count && retiring_.Count + retired_.Count < max_)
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
