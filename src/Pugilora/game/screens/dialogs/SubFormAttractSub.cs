using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The match attraction: six rows of a name, a cost and a 担当変更 button over a total and a 決定 button,
/// which a script opens. Nothing of it is in play yet: every figure reads 0, the buttons take no touch,
/// and a chosen row changes nothing.
/// </summary>
public class SubFormAttractSub : ScriptWindowSub
{
    /// <summary>The rows the list shows.</summary>
    public const int ROWS = 6;

    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private const int COLOR_ROW_FRAME = unchecked((int)0xFF1251A3);

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormAttract ui_;

    public SubFormAttractSub()
        : base(SubFormAttract.LAYOUT)
    {
        ui_ = new SubFormAttract(this);
    }

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override void UpdatePage()
    {
        ui_.attract_list.scrollList?.SetNum(1, ROWS, ROWS);
        base.UpdatePage();
    }

    // Every row lies on white in a blue frame, chosen or not.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }
}
