using velmo.quarn.graphics;
using velmo.quarn.ui;
using Editor = MyFormEditor.ResourceManagerExtension;

namespace form;

public partial class PopUpSub
{
    private const int TEXT_X = 3;
    private const int TEXT_Y = 2;
    private const int TEXT_HEIGHT = 12;
    private const int FONT_SIZE = 12;
    private const int BAND_WIDTH = 110;

    /// <summary>The banner, added over what lies below at the pop-up's opacity, and its text in black on it once the band is in.</summary>
    public void Draw(Graphics g)
    {
        ResourceManager? pack = Resource.game;
        if (pack != null)
        {
            g.SetRenderMode(Graphics.OP_ADD, alpha_);
            // A text longer than the band (「ボクサーコース開始!」 is) gets the band again under its end, so
            // that none of its letters stands on the town itself; a letter counts as wide as the font is high.
            int over = message_.Length * FONT_SIZE + 2 * TEXT_X - BAND_WIDTH;
            for (int x = over > 0 ? over : 0; x >= 0; x -= over > 0 ? over : 1)
            {
                Editor.DrawSebImg(pack, g, LeftX + x, TopY, (int)Res.RESGAME_SEB.SLIDE, 0, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_HORIZONTAL,
                    Editor.SEB_ORIGIN_KIND.LEFT);
            }
            g.SetRenderMode();
        }
        // The band slides in from past the view's left edge; its words show once it has come in whole, as
        // they would otherwise stand cut at the edge.
        if (LeftX < 0)
        {
            return;
        }
        g.PushFont(FONT_SIZE);
        g.DrawString(message_, LeftX + TEXT_X, TopY + TEXT_Y + TEXT_HEIGHT / 2, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_MIDDLE, Graphics.GetColorOfRGB(0, 0, 0, alpha_));
        g.PopFont();
    }
}
