using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.quarn;

public partial class TextLayout
{
    private static readonly RectangleF Draw_tmp = new RectangleF();

    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, 0);

    /// <summary>
    /// Draws the characters of <paramref name="text"/> before <paramref name="cut"/>, when this is its
    /// layout as it stands: the blocks are in the text's order, each a run of it from its start, so the
    /// part is what the typewriter would show of it, and a layout of only that part draws the same.
    /// False, drawing nothing, for a layout of another text or of one with tags (a block's start is a
    /// place in the text as its tags left it).
    /// </summary>
    internal bool _drawCut(Graphics g, float x, float y, string text, int cut)
    {
        if (text.Contains('<') || !string.Equals(text_, text, System.StringComparison.Ordinal))
        {
            return false;
        }
        int units = 0;
        foreach (TextBlock b in textBlocks_)
        {
            if (b.isPictograph_ || b.isButton_)
            {
                return false;
            }
            if (b.start_ >= 0)
            {
                units += System.Math.Clamp(cut - b.start_, 0, b.charCount_);
            }
        }
        int pos = pos_;
        pos_ = units * 1000;
        try
        {
            Draw(g, x, y, 0);
        }
        finally
        {
            pos_ = pos;
        }
        return true;
    }

    /// <summary>Draws the revealed blocks with the box's top-left at (x, y), the text moved up by <paramref name="scrollV"/>.</summary>
    public void Draw(Graphics g, float x, float y, float scrollV)
    {
        Font font = _font();
        bool scaled = false;
        if (g.CheckLocalMatrix() && font.GetWidth() > 0 && font.GetHeight() > 0)
        {
            RectangleF r = g.GetTransRectGUI(0, 0, font.GetWidth(), font.GetHeight(), Draw_tmp);
            float sx = r.Width() / font.GetWidth(), sy = r.Height() / font.GetHeight();
            float ratio = sx == 0 ? 1 : sy / sx;
            if (ratio < 1)
            {
                // A matrix that stretches more across than down would widen the glyphs.
                g.PushMatrix(Matrix.ScaleTemporary(ratio, 1));
                scaled = true;
            }
        }
        g.BeginLocalCoordination(ref x, ref y);
        Graphics.PushAutoTextLayout(false);
        bool clipped = false;
        try
        {
            if (g.GetScale() != scaleRatio_)
            {
                scaleRatio_ = g.GetScale();
                _makeTextBlocks();
            }
            Font.PushLocalizeSetting(false);
            try
            {
                if (renderRectVisible_ && width_ != -1 && height_ != -1)
                {
                    g.SetColor(0, 255, 0);
                    g.DrawRect2(x - 2, y - 2, width_ + 4, height_ + 4);
                }
                if (textCheckSize_ != 0 && autoScale_ && width_ != -1 && height_ != -1)
                {
                    int limit = textCheckSize_ == -1 ? font.GetHeight() : textCheckSize_;
                    int rendering = GetRenderingFontSize();
                    if (rendering != -1 && rendering < limit && rendering != font.GetHeight())
                    {
                        g.SetColor(255, 0, 0);
                        g.DrawRect2(x - 2, y - 2, width_ + 4, height_ + 4);
                        g.DrawRect2(x - 3, y - 3, width_ + 6, height_ + 6);
                    }
                }
                if (overArea_)
                {
                    // The box is in the drawing's pixels, which the game view scales; other languages than
                    // Japanese get two more rows for their descenders.
                    int extra = height_ > 0 && !Language.Japanese() ? 2 : 0;
                    g.ClipRectMapped(x, y, width_, height_ + extra, true);
                    clipped = true;
                }
                int units = pos_ / 1000;
                TextBlock[] blocks = textBlocks_;
                if (DrawnMarks.Recording)
                {
                    _noteLineBreaks(g, x, y - scrollV);
                }
                for (int i = 0; i < blocks.Length && units > 0; i++)
                {
                    units -= blocks[i].Draw(g, x, y - scrollV, y, height_, units);
                }
                if (draw_ < int.MaxValue)
                {
                    draw_++;
                }
            }
            finally
            {
                Font.PopLocalizeSetting();
            }
        }
        finally
        {
            // The clip goes with the draw that pushed it, also when a block fails.
            if (clipped)
            {
                g.PopClip();
            }
            g.EndLocalCoordination();
            if (scaled)
            {
                g.PopMatrix();
            }
            Graphics.PopAutoTextLayout();
        }
    }
}
