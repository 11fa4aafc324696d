using game;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A boxer's technique caption plate. Never on the form stack and never stepped: what it shows is the
/// boxer's caption state, told the boxer's move at each draw; the drawn ring fills it, picks its side by
/// the boxer's facing and draws it over the boxer.
/// </summary>
public class FightNameSub : SubFormLayout
{
    // The plate stands left of its anchor, mirrored, for a boxer facing right, and right of it for one facing left.
    private const int PLATE_LEFT_X = -47, PLATE_RIGHT_X = 0;

    /// <summary>The plate's width in game pixels.</summary>
    public const int PLATE_W = 48;

    public readonly FightName ui_;

    public FightNameSub(ext.util.EnumData.CORNER_ID cornerId)
        : base(FightName.LAYOUT)
    {
        ui_ = new FightName(this);
        IsModule = true;
        Init();
        ui_.frameIdBg_ = cornerId == ext.util.EnumData.CORNER_ID.BLUE ? 1 : 0;
    }

    public override bool Update() => false;

    /// <summary>The plate's height in game pixels.</summary>
    public const int PLATE_H = 16;

    /// <summary>
    /// Where the plate of a caption hanging from column <paramref name="x"/> stands: left of it for a boxer
    /// facing right, right of it for one facing left, moved in by an edge of the picture's columns 0 to
    /// <paramref name="width"/>. Its left column.
    /// </summary>
    public static int PlateLeft(bool isRight, int x, int width) =>
        System.Math.Max(0, System.Math.Min(x + (isRight ? PLATE_LEFT_X : PLATE_RIGHT_X), width - PLATE_W));

    /// <summary>Whether two plates standing at these left columns and tops would lie over one another.</summary>
    public static bool PlatesMeet(int left, int top, int otherLeft, int otherTop) =>
        left < otherLeft + PLATE_W && otherLeft < left + PLATE_W && top < otherTop + PLATE_H && otherTop < top + PLATE_H;

    /// <summary>The caption as its state holds it, its plate's top left at (left, top); nothing while it is hidden.</summary>
    public void Draw(Graphics g, MatchFightName caption, bool isRight, int left, int top)
    {
        if (!caption.IsVisible)
        {
            return;
        }
        ui_.frameIdBg_ = caption.FrameIdBg;
        DrawnMarks.Note(g, DrawnMarks.KIND.Plate, left, top, PLATE_W, PLATE_H, caption.Text);
        // The layout hangs the plate from its anchor's bottom.
        int x = left, y = top + PLATE_H;
        ui_.plate.dx = 0;
        ui_.plate.flipMode = isRight ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;
        SetPos(x, y);
        Draw(g);
        // The name in the band's upper rows, grey shadow under white.
        int cx = x + PLATE_W / 2, cy = y + ui_.plate.dy + 5;
        const int anchor = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;
        g.PushFont(8);
        g.SetColor(unchecked((int)0xFF707070));
        g.DrawString(caption.Text, cx, cy + 1, anchor);
        g.SetColor(unchecked((int)0xFFFFFFFF));
        g.DrawString(caption.Text, cx, cy, anchor);
        g.PopFont();
    }
}
