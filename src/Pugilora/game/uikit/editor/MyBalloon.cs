using System;
using System.Collections.Generic;
using System.Numerics;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.ui;
using Matrix = velmo.quarn.graphics.Matrix;

namespace MyFormEditor;

/// <summary>
/// A remark in a speech balloon: a rounded box round one or a few lines of text, with a tail whose tip is
/// the point the balloon is drawn at, optionally revealed one character at a time. Screens keep one per
/// balloon and set its text every frame; setting the same text again goes on with the reveal.
/// </summary>
public class MyBalloon : BalloonLook<Seb>
{
    /// <summary>Frames per revealed character at the normal text speed.</summary>
    public const int WAIT_FRAME = 2;

    // The counter runs in hundredths of a frame, so that the player's text speed paces it by its percent.
    private const int STEP = 100;

    public const int COLOR_BLUE = Balloon.COLOR_BLUE;
    public const int COLOR_RED = Balloon.COLOR_RED;
    public const int COLOR_BLACK = Balloon.COLOR_BLACK;
    public const int COLOR_SHADOW = Balloon.COLOR_SHADOW;

    public enum Colors
    {
        Blue = COLOR_BLUE,
        Red = COLOR_RED,
        Black = COLOR_BLACK,
        Shadow = COLOR_SHADOW,
    }

    // The tail cells of the form-editor picture, 8 × 8 side by side: pointing left, right, up and down.
    private const int TAIL = 8;
    private const int TAIL_LEFT = 0, TAIL_RIGHT = 8, TAIL_UP = 16, TAIL_DOWN = 24;
    // How far beyond the balloon its drawing may still reach before a clip or a mask cuts it.
    private const int AREA_MARGIN = 200;
    private const int LEFT_TOP = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    private MyTextLayout? textLayout_;
    private int textColor_;
    private int addLineNum_;
    private bool isFinishedOneByOne_;
    private string text_ = "";
    private readonly List<Rectangle> maskList_;
    private int frameCounter_;
    private bool isDispOneByOne_;
    private Font fontBuf_;

    // The shadow's text (colour tags taken out), made again only when the text changes, so a balloon at
    // rest or revealing draws without making strings.
    private string? shadowSource_;
    private string shadowText_ = "";

    public MyBalloon(string? text, int color)
    {
        maskList_ = new List<Rectangle>();
        fontBuf_ = new Font();
        Init(text, color);
    }

    public MyBalloon(MyBalloon from)
    {
        maskList_ = new List<Rectangle>();
        fontBuf_ = new Font();
        Init(from);
    }

    /// <summary>Kept for the owners that set it; the reveal goes at <see cref="WAIT_FRAME"/> frames a character, paced by the player's text speed.</summary>
    public int SpeedOneByOne { get; set; }

    public bool IsFinishedOneByOne => isFinishedOneByOne_;

    /// <summary>The characters the reveal has reached, shown or not (a balloon that shows its text whole types it all the same).</summary>
    public int Typed => frameCounter_ / (WAIT_FRAME * STEP);

    /// <summary>The box of the last draw (left, top, right, bottom), in the coordinates it was drawn in, its scale left out.</summary>
    public RectangleF LastBox { get; } = new RectangleF();

    /// <summary>Where the last draw set the whole text (left, top, right, bottom), as <see cref="LastBox"/>.</summary>
    public RectangleF LastText { get; } = new RectangleF();

    public bool IsDispOneByOne
    {
        set => isDispOneByOne_ = value;
    }

    /// <summary>
    /// The translated text. A new text restarts the reveal and counts its extra lines. The value is
    /// compared once translated, so an owner that hands the untranslated source every frame does not
    /// restart the reveal in every frame in another language.
    /// </summary>
    public string Text
    {
        get => text_;
        set
        {
            string text = Language.LT(value ?? "");
            if (string.Equals(text, text_, StringComparison.Ordinal))
            {
                return;
            }
            addLineNum_ = _count(text, "<br>") + _count(text, "\n");
            frameCounter_ = 0;
            isFinishedOneByOne_ = false;
            text_ = text;
            _layoutText();
        }
    }

    public int TextColor
    {
        get => textColor_;
        set
        {
            textColor_ = value;
            if (textLayout_ != null && textLayout_.GetColor() != value)
            {
                // A layout takes its colour into the text it lays out.
                textLayout_.SetColor(value);
                _layoutText();
            }
        }
    }

    public void Init(string? text, int color)
    {
        SpeedOneByOne = 1000;
        Text = text ?? "";
        TextColor = color;
        _resetLook(COLOR_SHADOW);
        // The running application's balloon frames: none while its pack is not loaded.
        Seb = R.Library.Zavurere.Find(R.Library.Zavurere.BALLOON);
        FontSize = 9;
        Frame = 0;
        maskList_.Clear();
    }

    /// <summary>A copy of another balloon, its width limit included, so that the copy is drawn at the original's size.</summary>
    public void Init(MyBalloon from)
    {
        Text = from.Text;
        TextColor = from.TextColor;
        _copyLook(from);
        maskList_.Clear();
        foreach (Rectangle r in from.maskList_)
        {
            maskList_.Add(new Rectangle(r));
        }
    }

    /// <summary>Wrapped text: the text is laid out in a box of width × height at the size given, without the one-line shadow.</summary>
    public void Init(int width, int height, int size)
    {
        isShadow_ = false;
        var layout = new MyTextLayout();
        layout.SetFontSize(size);
        layout.SetLineSpace(0);
        layout.SetSize(width, height);
        layout.SetAnchor(LEFT_TOP);
        layout.isOneCharacterAtATime = false;
        layout.SetColor(textColor_);
        textLayout_ = layout;
        _layoutText();
    }

    private void _layoutText()
    {
        if (textLayout_ == null)
        {
            return;
        }
        textLayout_.SetText(text_);
        // The layout's own drawing shows what its typewriter has reached; the balloon shows it whole.
        textLayout_.Flush();
    }

    private static int _count(string text, string part)
    {
        int n = 0;
        for (int i = text.IndexOf(part, StringComparison.Ordinal); i >= 0; i = text.IndexOf(part, i + part.Length, StringComparison.Ordinal))
        {
            n++;
        }
        return n;
    }

    // ---------------------------------------------------------------- reveal

    public void ResetFrameCounter()
    {
        frameCounter_ = 0;
        isFinishedOneByOne_ = false;
    }

    /// <summary>Shows the whole text from the next draw on.</summary>
    public void Flush()
    {
        frameCounter_ = WAIT_FRAME * STEP * text_.Length;
        isFinishedOneByOne_ = true;
    }

    /// <summary>One frame of the reveal; the owner calls it once a frame.</summary>
    public void Update()
    {
        if (isFinishedOneByOne_)
        {
            return;
        }
        frameCounter_ += velmo.quarn.TextLayout.RevealPercent;
        int end = WAIT_FRAME * STEP * text_.Length;
        if (frameCounter_ >= end)
        {
            frameCounter_ = end;
            isFinishedOneByOne_ = true;
        }
    }

    // How much of the text a draw shows: while revealing, the first characters outside markup tags.
    private int _shownLength() => isDispOneByOne_ ? CutAfter(text_, frameCounter_ / (WAIT_FRAME * STEP)) : text_.Length;

    /// <summary>The length of the text up to its <paramref name="count"/>-th character outside markup tags; the whole text when it has fewer.</summary>
    internal static int CutAfter(string text, int count)
    {
        if (count <= 0)
        {
            return 0;
        }
        bool inTag = false;
        int seen = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (inTag)
            {
                inTag = c != '>';
                continue;
            }
            if (c == '<')
            {
                inTag = true;
                continue;
            }
            if (++seen == count)
            {
                return i + 1;
            }
        }
        return text.Length;
    }

    // ---------------------------------------------------------------- settings

    protected override int _pictureWidth(Seb picture, int frame) => _bounds(picture, frame).Width + 1;

    // A frame's bounds, the frame taken round the sequence's length as its drawing takes it; nothing for a
    // frame it cannot have.
    private static velmo.quarn.type.Rect _bounds(Seb seb, int frame)
    {
        int f = seb.WrapFrame(frame);
        return f < 0 ? default : seb.GetBRect(f);
    }

    // How far the box from bx, W wide, moves in its own units to stay within the columns kept: the
    // balloon is drawn scaled about its tail's tip (x).
    private float _across(float x, float bx, int W, float scale)
    {
        float l = x + (bx - x) * scale, r = x + (bx + W - x) * scale, shift = 0;
        if (r > acrossRight_) shift = acrossRight_ - r;
        if (l + shift < acrossLeft_) shift = acrossLeft_ - l;
        return shift / scale;
    }

    /// <summary>An area of the caller's the balloon must not cover.</summary>
    public void AddMask(int x, int y, int width, int height) => maskList_.Add(new Rectangle(x, y, x + width, y + height));

    /// <summary>Layer 0 of the frame tiled over width × height (−1: the cell's own) row by row from (x, y), the last tiles cut to fit.</summary>
    public static void DrawRepeat(Graphics g, float x, float y, int width, int height, Seb? seb, int frame) =>
        seb?.DrawRepeat(g, x, y, width, height, frame);

    // ---------------------------------------------------------------- drawing

    public void Draw(Graphics g, float x, float y, int anchor) => Draw(g, x, y, Matrix4x4.Identity, anchor);

    // A draw that only reckons where the box goes.
    private bool measuring_;

    /// <summary>
    /// Where a draw at (x, y) with the anchor bits would set the box, as <see cref="LastBox"/> and
    /// <see cref="LastText"/> hold it after: nothing is drawn, and a draw after it draws as it would have.
    /// </summary>
    public RectangleF Measure(Graphics g, float x, float y, int anchor)
    {
        measuring_ = true;
        int frame = Frame;
        try
        {
            Draw(g, x, y, Matrix4x4.Identity, anchor);
        }
        finally
        {
            measuring_ = false;
            Frame = frame;
        }
        return LastBox;
    }

    /// <summary>
    /// Draws the balloon with its tail's tip at (x, y), placed by the anchor bits; <paramref name="matrix"/>
    /// brings the clip and the masks, given in the caller's coordinates, to the balloon's.
    /// </summary>
    public void Draw(Graphics g, float x, float y, Matrix4x4 matrix, int anchor)
    {
        Text = text_;
        float scale = Scale * scale2_;
        bool scaled = scale != 1;
        if (scaled)
        {
            // About the tail's tip, so that a scaled balloon still points where it is drawn.
            g.PushMatrix(Matrix.ScaleTemporary(scale, scale, x, y));
        }
        try
        {
            _draw(g, x, y, matrix, anchor, scale);
        }
        finally
        {
            if (scaled)
            {
                g.PopMatrix();
            }
        }
        Frame++;
    }

    /// <summary>
    /// The same reckoned where no paint is at hand (the update's place pass): the balloon's letters in the
    /// face its last draw took, at its size. The box it answers is the one a draw at (x, y) with the anchor
    /// bits sets; nothing of the balloon changes.
    /// </summary>
    public RectangleF Measure(float x, float y, int anchor)
    {
        Text = text_;
        measuring_ = true;
        try
        {
            float scale = Scale * scale2_;
            _fitFont(scale);
            _place(null!, x, y, Matrix4x4.Identity, anchor, scale);
        }
        finally
        {
            measuring_ = false;
        }
        return LastBox;
    }

    // The letters' size, smaller as far as the width the balloon may take needs.
    private int _fitFont(float scale)
    {
        int size = FontSize;
        fontBuf_.SetSize(size, true);
        if (WidthMax > 0)
        {
            float limit = scale * WidthMax;
            while (size > 5 && _width(fontBuf_, text_) > limit)
            {
                size--;
                fontBuf_.SetSize(size, true);
            }
        }
        return size;
    }

    private void _draw(Graphics g, float x, float y, Matrix4x4 matrix, int anchor, float scale)
    {
        fontBuf_ = g.GetFont(fontBuf_);
        int size = _fitFont(scale);
        g.PushFont(size);
        try
        {
            _place(g, x, y, matrix, anchor, scale);
        }
        finally
        {
            g.PopFont();
        }
    }

    /// <summary>The even part of the text's width the box's middle spans; the rest goes to the box's ends.</summary>
    internal static int BodyWidth(int textWidth) => textWidth > 1 ? (textWidth - 3) / 2 * 2 : 0;

    private static int _width(Font font, string text) =>
        text.IndexOf('<') >= 0 || text.IndexOf('\n') >= 0 ? TextLayout.StringWidth(font, text) : font.StringWidth(text);

    private void _place(Graphics g, float x, float y, Matrix4x4 matrix, int anchor, float scale)
    {
        MyTextLayout? layout = textLayout_;
        int fh = fontBuf_.GetHeight();
        int tw = layout != null ? layout.GetTextWidth() : _width(fontBuf_, text_);
        int body = BodyWidth(tw);
        int lp = 0, rp = 0, tp = 0;
        if (Seb != null)
        {
            velmo.quarn.type.Rect first = _bounds(Seb, 0);
            lp = first.Width;
            tp = first.Height;
            rp = _bounds(Seb, 2).Width;
        }
        int W, H;
        if (layout != null)
        {
            // A wrapped text is as tall as all its lines, one line at least.
            int lines = Math.Max(layout.GetLineHeight(), layout.GetHeight());
            W = lp + rp + tw;
            H = lines + tp / 2 + topSpace_ + bottomSpace_ + 4;
        }
        else
        {
            W = body + lp + rp + leftSpace_ + rightSpace_;
            H = topSpace_ + tp + bottomSpace_ + fh * addLineNum_ + fh - 1;
        }
        bool middle = (anchor & Graphics.ANCHOR_MIDDLE) != 0;
        float top = middle ? y - H / 2 : (anchor & Graphics.ANCHOR_TOP) != 0 ? y + 4 : y - H - 4;
        float left;
        if ((anchor & Graphics.ANCHOR_CENTER) != 0) left = x - W / 2;
        else if ((anchor & Graphics.ANCHOR_LEFT) != 0) left = middle ? x + lp - 1 : x - leftSpace_ - lp;
        else left = middle ? x - W - rp + 3 : x - W + rightSpace_ + rp + 2;
        float half = (tw - body) / 2f;
        float bx = layout != null ? left : left + lp - half - 4;
        float inside = _across(x, bx, W, scale);
        left += inside;
        bx += inside;
        LastBox.Set(bx, top, bx + W, top + H);
        if (layout != null)
        {
            LastText.Set(left + lp, top + 4, left + lp + tw, top + 4 + Math.Max(layout.GetLineHeight(), layout.GetHeight()));
        }
        else
        {
            float tx = bx + leftSpace_ + 4, ty = top + topSpace_ + 4;
            LastText.Set(tx, ty, tx + tw, ty + fh * (addLineNum_ + 1));
        }
        if (measuring_)
        {
            return;
        }

        // The tail's cell and where it goes.
        int cell;
        float tailX, tailY;
        if (middle)
        {
            bool pointsLeft = (anchor & Graphics.ANCHOR_LEFT) != 0;
            cell = pointsLeft ? TAIL_LEFT : TAIL_RIGHT;
            tailX = pointsLeft ? x + 1 : x - 7;
            tailY = y - 4;
        }
        else if ((anchor & Graphics.ANCHOR_TOP) != 0)
        {
            cell = TAIL_UP;
            tailX = x - 4;
            tailY = y;
        }
        else
        {
            cell = TAIL_DOWN;
            tailX = x - 4;
            tailY = y - 7;
        }
        bool tail = isTail_ && Seb != null;

        if (_area(x, y, matrix, scale, bx, top, W, H, tail, tailX, tailY, out float al, out float at, out float ar, out float ab))
        {
            g.ClipRectMapped(al, at, ar - al, ab - at, true);
            try
            {
                _paint(g, layout, bx, top, left, W, H, tw, half, fh, lp, rp, tp, tail, cell, tailX, tailY);
            }
            finally
            {
                g.PopClip();
            }
        }
    }

    private void _paint(Graphics g, MyTextLayout? layout, float bx, float top, float left, int W, int H, int tw, float half, int fh, int lp, int rp, int tp,
        bool tail, int cell, float tailX, float tailY)
    {
        velmo.quarn.graphics.DrawnMarks.Note(g, velmo.quarn.graphics.DrawnMarks.KIND.Balloon, bx, top, W, H, text_);
        if (Seb != null)
        {
            Shape.DrawNineSlice(g, Res.GetImage(Res.RESFORMEDITOR_IMG.NINE_SLICE_00), bx, top, W, H, 0, 0, -1, -1, 0);
            if (tail)
            {
                g.DrawImage(Res.GetImage(Res.RESFORMEDITOR_IMG.NINE_SLICE), tailX, tailY, cell, 0, TAIL, TAIL);
            }
        }
        float textTop;
        if (layout != null)
        {
            textTop = top;
            layout.Draw(g, left + lp, top + 4, Graphics.GetColorOfRGB(0, 0, 0, 128), -1);
        }
        else
        {
            textTop = top + topSpace_;
            // The part shown is drawn from the whole text, so that a reveal makes no string or layout for
            // each character it adds.
            int cut = _shownLength();
            bool tagged = text_.AsSpan(0, cut).IndexOfAny('<', '\n') >= 0;
            float tx = bx + leftSpace_ + 4, ty = top + topSpace_ + 4;
            if (isShadow_)
            {
                _shadow(g, cut, tx, ty, tagged);
            }
            g.SetColor(textColor_);
            _text(g, text_, cut, tx, ty, tagged);
            Balloon.NoteShown(g, FontSize);
        }
        float rx = left + W - rp - rightSpace_ + half;
        if (leftSpaceSeb_ != null)
        {
            velmo.quarn.type.Rect b = _bounds(leftSpaceSeb_, leftSpaceSebFrame_);
            leftSpaceSeb_.Draw(g, bx - b.X, top + topSpace_ - b.Y + (fh - b.Height) / 2, leftSpaceSebFrame_, -1);
        }
        if (rightSpaceSeb_ != null)
        {
            velmo.quarn.type.Rect b = _bounds(rightSpaceSeb_, rightSpaceSebFrame_);
            rightSpaceSeb_.Draw(g, rx - b.X + 1, top + topSpace_ - b.Y + (fh - b.Height) / 2, rightSpaceSebFrame_, -1);
        }
        if (render2_ != null || render_ != null)
        {
            leftSpaceRect_.Set(bx, top + tp - 4, bx + leftSpace_, top + H - 3);
            rightSpaceRect_.Set(rx, top + tp - 4, rx + rightSpace_, top + H - 3);
            if (render2_ != null) render2_(g, textTop, leftSpaceRect_, rightSpaceRect_, Frame);
            else render_!(g, textTop, leftSpaceRect_, rightSpaceRect_);
        }
    }

    private void _shadow(Graphics g, int cut, float x, float y, bool tagged)
    {
        string text = text_;
        if (tagged)
        {
            // The shadow is the text without its colours: the part shown of it ends after as many
            // characters outside tags as the text's part does.
            if (!ReferenceEquals(shadowSource_, text_))
            {
                shadowText_ = TextLayout.RemoveColorTag(text_);
                shadowSource_ = text_;
            }
            text = shadowText_;
            if (cut < text_.Length)
            {
                cut = CutAfter(text, _visibleCount(text_, cut));
            }
            else
            {
                cut = text.Length;
            }
        }
        bool pictographs = TextLayout.IsPictographVisible();
        TextLayout.SetPictographVisible(false);
        try
        {
            g.SetColor(shadowColor_);
            _text(g, text, cut, x, y + 0.5f, tagged);
            if (!VelmoPlugin.IsWeakDrawDevice())
            {
                _text(g, text, cut, x, y + 0.25f, tagged);
            }
        }
        finally
        {
            TextLayout.SetPictographVisible(pictographs);
        }
    }

    // The characters outside markup tags before the cut.
    private static int _visibleCount(string text, int cut)
    {
        bool inTag = false;
        int seen = 0;
        for (int i = 0; i < cut; i++)
        {
            char c = text[i];
            if (inTag) inTag = c != '>';
            else if (c == '<') inTag = true;
            else seen++;
        }
        return seen;
    }

    // The text's first characters up to the cut; a part of a plain line is drawn as the characters it is.
    private static void _text(Graphics g, string text, int cut, float x, float y, bool tagged)
    {
        if (tagged) g.DrawRevealedString2(text, cut, x, y, LEFT_TOP);
        else if (cut >= text.Length) g.DrawString(text, x, y, LEFT_TOP);
        else g.DrawPlainString(text.AsSpan(0, cut), x, y, LEFT_TOP);
    }

    // ---------------------------------------------------------------- clip and masks

    /// <summary>
    /// The area the balloon may draw in, in its own coordinates: the balloon and its tail widened by a
    /// margin, cut to the clip, and cut back from every mask that reaches it on the side the mask lies.
    /// False when nothing of the balloon is left to draw (a mask covers it, or the clip leaves nothing).
    /// </summary>
    private bool _area(float x, float y, Matrix4x4 matrix, float scale, float bx, float top, int W, int H, bool tail, float tailX, float tailY,
        out float al, out float at, out float ar, out float ab)
    {
        // The balloon: its box and, when drawn, its tail.
        float l = bx, t = top, r = bx + W, b = top + H;
        if (tail)
        {
            l = Math.Min(l, tailX);
            t = Math.Min(t, tailY);
            r = Math.Max(r, tailX + TAIL);
            b = Math.Max(b, tailY + TAIL);
        }
        al = l - AREA_MARGIN;
        at = t - AREA_MARGIN;
        ar = r + AREA_MARGIN;
        ab = b + AREA_MARGIN;
        if (isClip_)
        {
            _toBalloon(clip_.left, clip_.top, clip_.right, clip_.bottom, matrix, x, y, scale, out float cl, out float ct, out float cr, out float cb);
            al = Math.Max(al, cl);
            at = Math.Max(at, ct);
            ar = Math.Min(ar, cr);
            ab = Math.Min(ab, cb);
        }
        foreach (Rectangle mask in maskList_)
        {
            _toBalloon(mask.left, mask.top, mask.right, mask.bottom, matrix, x, y, scale, out float ml, out float mt, out float mr, out float mb);
            if (ml >= ar || mr <= al || mt >= ab || mb <= at)
            {
                continue;
            }
            if (ml <= l && mr >= r && mt <= t && mb >= b)
            {
                return false;
            }
            // The cut that keeps the most of the balloon: back to the mask's left, right, top or bottom edge.
            float w = r - l, h = b - t;
            float keepLeft = Math.Clamp(ml - l, 0, w) * h, keepRight = Math.Clamp(r - mr, 0, w) * h;
            float keepTop = Math.Clamp(mt - t, 0, h) * w, keepBottom = Math.Clamp(b - mb, 0, h) * w;
            float best = Math.Max(Math.Max(keepLeft, keepRight), Math.Max(keepTop, keepBottom));
            if (best <= 0)
            {
                return false;
            }
            if (best == keepLeft) ar = Math.Min(ar, ml);
            else if (best == keepRight) al = Math.Max(al, mr);
            else if (best == keepTop) ab = Math.Min(ab, mt);
            else at = Math.Max(at, mb);
        }
        // Nothing of the balloon inside what is left.
        return al < ar && at < ab && al < r && ar > l && at < b && ab > t;
    }

    // A rectangle of the caller's, through the transform and then into the balloon's scale about its tip.
    private static void _toBalloon(float l, float t, float r, float b, Matrix4x4 matrix, float x, float y, float scale,
        out float bl, out float bt, out float br, out float bb)
    {
        Vector3 p1 = Vector3.Transform(new Vector3(l, t, 0), matrix), p2 = Vector3.Transform(new Vector3(r, b, 0), matrix);
        bl = (Math.Min(p1.X, p2.X) - x) / scale + x;
        bt = (Math.Min(p1.Y, p2.Y) - y) / scale + y;
        br = (Math.Max(p1.X, p2.X) - x) / scale + x;
        bb = (Math.Max(p1.Y, p2.Y) - y) / scale + y;
    }
}
