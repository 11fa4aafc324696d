using game;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The bubble over the item shop with the number of items on sale, centred 53 right of and 11 below the
/// bubble's top left. The shop counts and places it before each paint; with nothing on sale it draws
/// nothing. It is never on the form stack.
/// </summary>
public class StockBubbleSub : SubFormLayout, IStockBubble
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly StockBubble ui_;

    public StockBubbleSub()
        : base(StockBubble.LAYOUT)
    {
        ui_ = new StockBubble(this);
        // Driven by its shop: no key reaches it.
        IsModule = true;
        Init();
    }

    public int ItemNum => ui_.itemNum_;

    public void Show(int x, int y, int num)
    {
        SetPos(x, y);
        ui_.itemNum_ = num;
    }

    public override void Draw(Graphics g)
    {
        if (ui_.itemNum_ > 0)
        {
            base.Draw(g);
        }
    }
}
