/*
 * Draws one line of text in one of two ways, chosen by the width OnDraw receives. With a nonzero
 * width the text is aligned inside that width through _alignX and _anchor; with zero the anchor
 * positions the text around the point itself. Both ways paint in the same order, box, shadow,
 * text, because later strokes cover earlier ones. The font is pushed before measuring and popped
 * at the end, so the caller's font is back afterwards.
 */
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.framework.component;

/// <summary>One line of text with an optional shadow, outline and background box.</summary>
public class LabelComponent : ComponentBase
{
    private static readonly int SHADOW = Graphics.GetColorOfRGB(30, 30, 30);

    public LabelComponent(string? name, string? text)
        : base(name)
    {
        Anchor = 0;
        Text = text;
        FontSize = 12;
        Size = new SizeF(0, 0);
        // One pixel of border on each side: a text 40 wide at font size 12 gets a box of 42 by 14,
        // starting one pixel left of and above it.
        BackMargin = new RectF(-1, -1, 2, 2);
        ForeColor = Graphics.GetColorOfRGB(0, 0, 0);
    }

    public string? Text { get; set; }

    public int Anchor { get; set; }

    public int FontSize { get; set; }

    public bool IsBold { get; set; }

    public int BoldColor { get; set; }

    public bool IsShadow { get; set; }

    /// <summary>Left, top, extra width and extra height of the background box.</summary>
    public RectF BackMargin { get; set; }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        g.PushFont(FontSize);
        try
        {
            // Measured after PushFont, since the width depends on the font in force; bold text
            // counts two pixels more.
            int tw = WidgetFont.Of(g).StringWidth(Text) + (IsBold ? 2 : 0);
            // The top byte is the alpha: 0x00FFFFFF gives no box, 0x80000000 does.
            bool hasBox = ((uint)BackColor >> 24) != 0;
            if (width != 0)
            {
                if (hasBox)
                {
                    _box(g, x, y, tw);
                }
                if (IsShadow)
                {
                    g.SetColor(SHADOW);
                    _text(g, x + 1, y, width);
                    _text(g, x + 1, y + 1, width);
                    _text(g, x, y + 1, width);
                }
                g.SetColor(ForeColor);
                if (IsBold)
                {
                    g.DrawStringBold(Text, _alignX(x, width), y, BoldColor, _anchor());
                }
                else
                {
                    _text(g, x, y, width);
                }
                return;
            }
            // The anchor is resolved here into a start point, so the draws below pass none;
            // fractions of x and y are cut off.
            int[] p = Graphics.GetAnchorPosition((int)x, (int)y, tw, FontSize, Anchor);
            if (hasBox)
            {
                _box(g, p[0], p[1], tw);
            }
            if (IsShadow)
            {
                g.SetColor(SHADOW);
                g.DrawString(Text, p[0] + 1, p[1]);
                g.DrawString(Text, p[0] + 1, p[1] + 1);
                g.DrawString(Text, p[0], p[1] + 1);
            }
            g.SetColor(ForeColor);
            if (IsBold)
            {
                g.DrawStringBold(Text, p[0], p[1], BoldColor);
            }
            else
            {
                g.DrawString(Text, p[0], p[1]);
            }
        }
        finally
        {
            g.PopFont();
        }
    }

    private void _box(Graphics g, float x, float y, int tw)
    {
        RectF m = BackMargin;
        g.SetColor(BackColor);
        g.FillRect(x + m.X, y + m.Y, m.Width + tw, m.Height + FontSize);
    }

    // One line aligned in the width by the anchor; an anchor without a vertical part is taken as middle.
    private void _text(Graphics g, float x, float y, float width) => g.DrawString(Text, _alignX(x, width), y, _anchor());

    /// <summary>
    /// Centre wins if both bits are set. With x 10 and width 100: centre 60, right 110, otherwise
    /// 10.
    /// </summary>
    private float _alignX(float x, float width) =>
        (Anchor & Graphics.ANCHOR_CENTER) != 0 ? x + width / 2 : (Anchor & Graphics.ANCHOR_RIGHT) != 0 ? x + width : x;

    /// <summary>
    /// The default Anchor of 0 becomes left and middle.
    /// </summary>
    private int _anchor()
    {
        int horizontal = Anchor & (Graphics.ANCHOR_LEFT | Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT);
        int vertical = Anchor & (Graphics.ANCHOR_TOP | Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM);
        return (horizontal == 0 ? Graphics.ANCHOR_LEFT : horizontal) | (vertical == 0 ? Graphics.ANCHOR_MIDDLE : vertical);
    }
}
