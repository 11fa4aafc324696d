using System;
using velmo.quarn;

namespace game;

/// <summary>
/// The bubble over the shop with the number of items on sale. The shop counts them and places the bubble;
/// the bubble itself is a screen of the town screens, which register how one is made (<see cref="Make"/>).
/// With none registered the shop carries none.
/// </summary>
public partial interface IStockBubble
{
    /// <summary>The bubble's top-left corner in the town's drawing and the count it shows; 0 hides it.</summary>
    void Show(int x, int y, int num);

    private static readonly ContextLocal<Func<IStockBubble>> make_ = new ContextLocal<Func<IStockBubble>>();

    static Func<IStockBubble>? Make
    {
        get => make_.Value;
        set => make_.Value = value;
    }
}
