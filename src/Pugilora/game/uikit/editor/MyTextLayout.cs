using velmo.quarn;
using velmo.quarn.graphics;

namespace MyFormEditor;

/// <summary>
/// The laid-out text of the screens: the library's rich-text layout with two switches of the screens'
/// own. Without the one-at-a-time reveal a text shows whole at once through the layout's shared cache, so
/// a text a screen sets every frame is laid out only once.
/// </summary>
public class MyTextLayout : TextLayout
{
    private bool isOneCharacterAtATime_;
    private bool isShadow_;

    /// <summary>Reveal the text one character at a time through the layout's own drawing.</summary>
    public bool isOneCharacterAtATime
    {
        get => isOneCharacterAtATime_;
        set => isOneCharacterAtATime_ = value;
    }

    /// <summary>With a bold colour, draw that colour half a pixel below the text as its shadow.</summary>
    public bool isShadow
    {
        get => isShadow_;
        set => isShadow_ = value;
    }

    /// <summary>
    /// The pages the laid-out text fills in its box. A layout without a box of its own height (none set,
    /// or zero) is one page: dividing by it would fail or count backwards.
    /// </summary>
    public int GetMaxPage()
    {
        int page = GetRenderingHeight();
        return page <= 0 ? 1 : GetHeight() / page + 1;
    }

    /// <summary>
    /// Draws the text at (dx, dy): scrolled by <paramref name="scrollV"/> unless it is −1; with a bold
    /// colour (not −1) through the layout's own drawing, or with a shadow in that colour; revealing one
    /// character at a time when asked; else the whole text at once.
    /// </summary>
    public void Draw(Graphics g, float dx, float dy, int boldColor, float scrollV)
    {
        if (scrollV != -1)
        {
            Draw(g, dx, dy, scrollV);
            return;
        }
        if (boldColor != -1)
        {
            if (!isShadow_)
            {
                Draw(g, dx, dy);
                return;
            }
            _whole(g, dx, dy + 0.5f, boldColor);
        }
        else if (isOneCharacterAtATime_)
        {
            Draw(g, dx, dy);
            return;
        }
        _whole(g, dx, dy, GetColor());
    }

    // The whole text in one call of the shared layout, in this layout's font: the context's font may be
    // any size, and the box was measured in this one.
    private void _whole(Graphics g, float x, float y, int color)
    {
        g.PushFont(GetFont());
        try
        {
            Draw(g, GetText(), x, y, GetRenderingWidthF(), GetRenderingHeightF(), color, GetLineSpace(), GetAnchor());
        }
        finally
        {
            g.PopFont();
        }
    }

    /// <summary>
    /// Lays the text out as <see cref="Draw(Graphics, float, float, int, float)"/> without a bold colour or a
    /// scroll would draw it in this drawing state, and draws nothing; a text revealed one character at a
    /// time draws through its own layout and has nothing to lay out ahead.
    /// </summary>
    public void Prepare(Graphics g)
    {
        if (isOneCharacterAtATime_)
        {
            return;
        }
        g.PushFont(GetFont());
        try
        {
            Prepare(g, GetText(), GetRenderingWidthF(), GetRenderingHeightF(), GetColor(), GetLineSpace(), GetAnchor());
        }
        finally
        {
            g.PopFont();
        }
    }
}
