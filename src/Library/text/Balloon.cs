using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using velmo.quarn.graphics;
using velmo.quarn.math;
using velmo.quarn.native;
using velmo.quarn.ui;

namespace velmo.quarn;

/// <summary>
/// A one-line speech balloon: a frame of nine parts round the text, a tail pointing down at the anchor, a
/// one-colour shadow under the text, optional decorations and a callback for the side spaces. Drawn into an
/// image, it is queued on that image and drawn when the image reaches the screen, cut by the masks added
/// to it meanwhile.
/// </summary>
public class Balloon : BalloonLook<ITextPicture>
{
    public const int COLOR_BLUE = unchecked((int)0xFF0C45FB);
    public const int COLOR_RED = unchecked((int)0xFFFF3838);
    public const int COLOR_BLACK = unchecked((int)0xFF1E1E1E);
    public const int COLOR_SHADOW = unchecked((int)0xFFACACAC);

    public enum Colors
    {
        Blue = COLOR_BLUE,
        Red = COLOR_RED,
        Black = COLOR_BLACK,
        Shadow = COLOR_SHADOW,
    }

    public delegate void BalloonRender(Graphics g, float y, RectangleF left, RectangleF right);

    public delegate void BalloonRender2(Graphics g, float y, RectangleF left, RectangleF right, int frame);

    private static readonly RectangleF Draw_tmp = new RectangleF();

    private string text_ = "";
    // The masks in use are the first maskCount_; the rectangles after them are kept for the next masks,
    // since a queued balloon is filled again every frame.
    private readonly List<Rectangle> maskList_ = new List<Rectangle>();
    private int maskCount_;
    private Font? fontBuf_;
    private Font? measure_;
    // The shadow's text (the text without its colour tags), made again only when the text changes.
    private string? shadowSource_;
    private string? shadowText_;

    /// <summary>The font size of a new balloon.</summary>
    public const int DEFAULT_FONT_SIZE = 9;

    [ThreadStatic] private static Font? prepareFont_;

    // The pixel sizes balloons' texts showed at on the screen, by their font size (font size << 16 | pixel
    // size, the latest last): a picture's balloons are drawn on the screen scaled with the view, and their
    // glyphs are rasterised at that size, not at the font's. They are the running program's, noted and read
    // on its main thread: a program that ended leaves none to the next one on that thread.
    private const int SCREEN_SIZES = 16;

    private sealed class ScreenSizes
    {
        public readonly int[] keys = new int[SCREEN_SIZES];
        public int count;
    }

    private static readonly ContextLocal<ScreenSizes> screenSizes_ = new ContextLocal<ScreenSizes>(() => new ScreenSizes());

    /// <summary>
    /// Notes the pixel size the line just drawn through <paramref name="g"/> showed at on the screen, for a
    /// text of this font size drawn by other means than a balloon of this class (a screen's own balloon, a
    /// picture's recorded texts shown on the screen): <see cref="PrepareText"/> makes its glyphs at it too.
    /// A line recorded into a picture shows only when the picture does, and notes nothing.
    /// </summary>
    public static void NoteShown(Graphics g, int fontSize)
    {
        if (!g.IsRecording)
        {
            _noteScreenSize(fontSize, g.LastScreenTextSize);
        }
    }

    private static void _noteScreenSize(int fontSize, int pixelSize)
    {
        if (pixelSize <= 0)
        {
            return;
        }
        int key = fontSize << 16 | pixelSize;
        ScreenSizes noted = screenSizes_.Value!;
        int[] sizes = noted.keys;
        int n = noted.count;
        for (int i = 0; i < n; i++)
        {
            if (sizes[i] == key)
            {
                return;
            }
        }
        if (n == sizes.Length)
        {
            // The oldest goes: the view's zoom changed since.
            Array.Copy(sizes, 1, sizes, 0, n - 1);
            n--;
        }
        sizes[n] = key;
        noted.count = n + 1;
    }

    /// <summary>
    /// Makes ahead the glyphs a balloon of this text shows at a font size (the default's unless given), as
    /// its first measuring would, and at the pixel sizes balloons of that font size showed at on the screen
    /// so far: a line that first shows in the middle of play then finds them made.
    /// </summary>
    public static void PrepareText(string? text, int fontSize = DEFAULT_FONT_SIZE)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        Font font = prepareFont_ ??= new Font();
        font.SetSize(fontSize, true);
        font.StringWidth(text);
        ScreenSizes noted = screenSizes_.Value!;
        int[] sizes = noted.keys;
        string? plain = null;
        for (int i = 0; i < noted.count; i++)
        {
            if (sizes[i] >> 16 != fontSize)
            {
                continue;
            }
            plain ??= TextLayout.RemoveTag(text);
            Pugilora.Engine.ITextRenderer renderer = EngineFont.Current();
            lock (renderer)
            {
                renderer.PrepareLine(plain, sizes[i] & 0xFFFF);
            }
        }
    }

    public Balloon(string? text, int color)
    {
        Init(text, color);
    }

    public Balloon(Balloon balloon)
    {
        Init(balloon);
    }

    public int TextColor { get; set; }

    /// <summary>The text, passed through the lookup as it is stored.</summary>
    public string Text
    {
        get => text_;
        set => text_ = Language.LT(value);
    }

    /// <summary>The body rectangle of the last draw on the screen, relative to nothing (left, top, right, bottom).</summary>
    public RectangleF LastBody { get; } = new RectangleF();

    public void Init(string? text, int color)
    {
        Text = text ?? "";
        _resetLook(COLOR_SHADOW);
        TextColor = color;
        // The library's own balloon picture; a plain frame serves while its resource set is not loaded.
        Seb = (ITextPicture?)R.Library.Zavurere.Find(R.Library.Zavurere.BALLOON) ?? PlaceholderBalloonPicture.Instance;
        FontSize = DEFAULT_FONT_SIZE;
        // A balloon filled again is as a new one: no width limit, columns to keep or last body of its earlier text.
        WidthMax = 0;
        acrossLeft_ = float.NegativeInfinity;
        acrossRight_ = float.PositiveInfinity;
        LastBody.Set(0, 0, 0, 0);
        clip_.Set(0, 0, 0, 0);
        Frame = 0;
        maskCount_ = 0;
        bodyText_ = null;
    }

    /// <summary>A copy of another balloon, its maximum width included.</summary>
    public void Init(Balloon from)
    {
        Text = from.Text;
        TextColor = from.TextColor;
        _copyLook(from);
        maskCount_ = 0;
        bodyText_ = null;
        for (int i = 0; i < from.maskCount_; i++)
        {
            Rectangle r = from.maskList_[i];
            AddMask(r.left, r.top, r.right - r.left, r.bottom - r.top);
        }
    }

    /// <summary>
    /// Makes the fonts its drawing on the screen fills: a balloon recorded on a picture is drawn from its
    /// record at every showing, and a record first drawn in the middle of play made them then.
    /// </summary>
    internal void MakeFonts()
    {
        fontBuf_ ??= new Font();
        measure_ ??= new Font();
    }

    /// <summary>Whether the fonts of its drawing are made.</summary>
    internal bool HasFonts => fontBuf_ != null && measure_ != null;

    public void AddMask(int x, int y, int width, int height)
    {
        if (maskCount_ < maskList_.Count)
        {
            maskList_[maskCount_].Set(x, y, x + width, y + height);
        }
        else
        {
            maskList_.Add(new Rectangle(x, y, x + width, y + height));
        }
        maskCount_++;
    }

    protected override int _pictureWidth(ITextPicture picture, int frame)
    {
        picture.GetBoundingRect(frame, out _, out _, out float w, out _);
        return (int)w + 1;
    }

    // The body's size is measured again for other spaces.
    protected override void _spacesChanged() => bodyText_ = null;

    public int LeftSpace => leftSpace_;
    public int RightSpace => rightSpace_;

    /// <summary>The second scale factor, by which an image shown at another size scales its balloons.</summary>
    public float Scale2
    {
        get => scale2_;
        set => scale2_ = value;
    }

    // ---------------------------------------------------------------- drawing

    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, Matrix4x4.Identity);

    /// <summary>Draws with the tail's tip at (x, y); <paramref name="matrix"/> maps the clip and the masks.</summary>
    public void Draw(Graphics g, float x, float y, Matrix4x4 matrix)
    {
        Text = Text;
        if (!g.IsGUI())
        {
            _queue(g, x, y);
            return;
        }
        _drawScreen(g, x, y, matrix);
        Frame++;
    }

    private void _queue(Graphics g, float x, float y)
    {
        Image? image = g.GetRenderImage();
        if (image == null)
        {
            return;
        }
        RectangleF r = g.GetTransRectGUI(0, 0, 60, 20, Draw_tmp);
        float k = Math.Min(r.Width() / 60f, r.Height() / 20f);
        Offscreen? offscreen = g.GetOffscreen();
        int d = offscreen?.Density ?? 1;
        Balloon copy = image.AddBalloonRenderTask(this, d * x, d * y, offscreen);
        copy.Scale *= k;
        copy.acrossLeft_ = d * acrossLeft_;
        copy.acrossRight_ = d * acrossRight_;
        if (g.IsClipEnable())
        {
            int[] c = g.GetClip();
            copy.SetClip(c[0], c[1], c[2], c[3]);
        }
        else if (g.GetImageClip() is { } ic && !float.IsNaN(ic[1]) && !float.IsNaN(ic[2]) && !float.IsNaN(ic[3]))
        {
            copy.SetClip((int)ic[0], (int)ic[1], (int)ic[2], (int)ic[3]);
        }
        Frame++;
    }

    private void _drawScreen(Graphics g, float x, float y, Matrix4x4 matrix)
    {
        float S = Scale, s2 = scale2_;
        bool plain = !g.CheckLocalMatrix();
        bool pushed = false;
        float u = x, v = y;
        if (!(plain && S * s2 == 1))
        {
            g.PushMatrix(Matrix.ScaleTemporary(S * s2, S * s2));
            pushed = true;
            if (!plain)
            {
                g.BeginLocalCoordination(x, y);
                u = 0;
                v = 0;
            }
        }
        bool clipped = false;
        g.PushFont();
        try
        {
            fontBuf_ = g.GetFont(fontBuf_);
            int size = FontSize;
            if (WidthMax > 0)
            {
                fontBuf_.SetSize(size, true);
                while (size >= 6 && fontBuf_.StringWidth(text_) > S * s2 * WidthMax)
                {
                    size--;
                    fontBuf_.SetSize(size, true);
                }
            }
            g.PopFont();
            g.PushFont(size);
            measure_ = g.GetFont(measure_);
            int tw = measure_.StringWidth(text_);
            int bw = _bodySize(tw, out float W, out float H, out float lw, out float th, out float rw, out float bh);
            float top = v - H - 2, bottom = top + H;
            float left = u - (int)W / 2 - 1, right = left + W;
            {
                // The box's columns as the caller sees them: scaled about the origin, or about the tip when
                // the balloon draws in its own coordinates.
                float k = pushed ? S * s2 : 1;
                float l = plain ? left * k : x + left * k, r = plain ? right * k : x + right * k;
                float shift = AcrossShift(l, r, plain ? u * k : x, acrossLeft_, acrossRight_);
                left += shift / k;
                right += shift / k;
            }
            LastBody.Set(left, top, right, bottom);
            // The work rectangles in the balloon's own scale: what the clip and the masks leave of it.
            float bl = left / S, bt = top / S, br = right / S, bb = (isTail_ ? bottom + 2 : bottom) / S;
            float rl = bl - 200, rt = bt - 200, rr = br + 200, rb = bb + 200;
            bool hidden = false;
            if (isClip_)
            {
                _toWork(clip_.left, clip_.top, clip_.right, clip_.bottom, matrix, x, y, out float cl, out float ct, out float cr, out float cb);
                rr = Math.Min(rr, cr);
                rb = Math.Min(rb, cb);
                rl = Math.Max(rl, cl);
                rt = Math.Max(rt, ct);
                if (rb < rt) rt = rb;
                if (rr < rl) rl = rr;
                bl = Math.Max(bl, rl);
                bt = Math.Max(bt, rt);
                br = Math.Min(br, rr);
                bb = Math.Min(bb, rb);
            }
            for (int m = 0; m < maskCount_; m++)
            {
                Rectangle mask = maskList_[m];
                _toWork(mask.left, mask.top, mask.right, mask.bottom, matrix, x, y, out float ml, out float mt, out float mr, out float mb);
                if (VelmoMath.CheckHitRect((int)bl, (int)bt, (int)(br - bl), (int)(bb - bt), (int)ml, (int)mt, (int)(mr - ml), (int)(mb - mt)))
                {
                    bool inL = bl >= ml && bl <= mr, inR = br >= ml && br <= mr, inT = bt >= mt && bt <= mb, inB = bb >= mt && bb <= mb;
                    int count = (inL ? 1 : 0) + (inR ? 1 : 0) + (inT ? 1 : 0) + (inB ? 1 : 0);
                    if (count != 3)
                    {
                        hidden = true;
                        break;
                    }
                    if (!inB) { bt = mb; rt = mb; }
                    else if (!inT) { bb = mt; rb = mt; }
                    else if (!inL) { br = ml; rr = ml; }
                    else { bl = mr; rl = mr; }
                }
                else
                {
                    bool leftOf = mr < bl, rightOf = ml > br, above = mb < bt, below = mt > bb;
                    int dirs = (leftOf ? 1 : 0) + (rightOf ? 1 : 0) + (above ? 1 : 0) + (below ? 1 : 0);
                    if (dirs == 1)
                    {
                        if (leftOf) rl = Math.Max(rl, mr);
                        else if (rightOf) rr = Math.Min(rr, ml);
                        else if (above) rt = Math.Max(rt, mb);
                        else rb = Math.Min(rb, mt);
                    }
                }
            }
            if (hidden)
            {
                return;
            }
            if (!pushed && _outsideClip(g, left, top, right, bottom, u, v, tx: left + lw + leftSpace_ - (tw - bw) / 2f, tw, size))
            {
                // Its pictures stay as used as a draw would leave them: else they expire while every
                // balloon is off the view and are decoded again for the next one that shows.
                _keepUsed(Seb);
                _keepUsed(leftSpaceSeb_);
                _keepUsed(rightSpaceSeb_);
                return;
            }
            DrawnMarks.Note(g, DrawnMarks.KIND.Balloon, left, top, right - left, bottom - top, text_);
            // In the balloon's pixels: a scaled or centred view would otherwise lose the balloon.
            g.ClipRectMapped(rl * S, rt * S, (rr - rl) * S, (rb - rt) * S, true);
            clipped = true;
            if (Seb != null)
            {
                float iw = W - lw - rw, ih = H - th - bh;
                Seb.DrawFrame(g, 0, left, top);
                Seb.DrawTiled(g, 1, left + lw, top, iw, -1);
                Seb.DrawFrame(g, 2, right - rw, top);
                Seb.DrawTiled(g, 3, left, top + th, -1, ih);
                Seb.DrawTiled(g, 4, left + lw, top + th, iw, ih);
                Seb.DrawTiled(g, 5, right - rw, top + th, -1, ih);
                Seb.DrawFrame(g, 6, left, bottom - bh);
                Seb.DrawTiled(g, 7, left + lw, bottom - bh, iw, -1);
                Seb.DrawFrame(g, 8, right - rw, bottom - bh);
                if (isTail_)
                {
                    Seb.DrawFrame(g, 9, u - TAIL_LEFT_OF_TIP, v - 6);
                }
            }
            float half = (tw - bw) / 2f;
            float tx = left + lw + leftSpace_ - half;
            float lineTop = v - H + 2 + topSpace_;
            float ty = lineTop + (9 - size) * 0.5f;
            bool tagged = text_.IndexOf('<') >= 0;
            if (isShadow_)
            {
                bool visible = TextLayout.IsPictographVisible();
                TextLayout.SetPictographVisible(false);
                try
                {
                    g.SetColor(shadowColor_);
                    if (!ReferenceEquals(shadowSource_, text_))
                    {
                        shadowSource_ = text_;
                        shadowText_ = TextLayout.RemoveColorTag(text_);
                    }
                    string shadow = shadowText_!;
                    _text(g, shadow, tx, ty + 0.5f, tagged);
                    if (!VelmoPlugin.IsWeakDrawDevice())
                    {
                        _text(g, shadow, tx, ty + 0.25f, tagged);
                    }
                }
                finally
                {
                    TextLayout.SetPictographVisible(visible);
                }
            }
            g.SetColor(TextColor);
            _text(g, text_, tx, ty, tagged);
            if (text_.Length > 0)
            {
                _noteScreenSize(size, g.LastScreenTextSize);
            }
            float lx = left + lw - half, rx = right - rw - rightSpace_ + half;
            float fh = measure_.GetHeight();
            if (leftSpaceSeb_ != null)
            {
                leftSpaceSeb_.GetBoundingRect(leftSpaceSebFrame_, out float dx, out float dy, out _, out float dh);
                leftSpaceSeb_.DrawFrame(g, leftSpaceSebFrame_, lx - dx, lineTop - dy + (fh - dh) * 0.5f);
            }
            if (rightSpaceSeb_ != null)
            {
                rightSpaceSeb_.GetBoundingRect(rightSpaceSebFrame_, out float dx, out float dy, out _, out float dh);
                rightSpaceSeb_.DrawFrame(g, rightSpaceSebFrame_, rx - dx + 1, lineTop - dy + (fh - dh) * 0.5f);
            }
            if (render2_ != null || render_ != null)
            {
                leftSpaceRect_.Set(lx, top + th - 4, lx + leftSpace_, bottom - bh + 5);
                rightSpaceRect_.Set(rx, top + th - 4, rx + rightSpace_, bottom - bh + 5);
                if (render2_ != null) render2_(g, lineTop, leftSpaceRect_, rightSpaceRect_, Frame);
                else render_!(g, lineTop, leftSpaceRect_, rightSpaceRect_);
            }
        }
        finally
        {
            if (clipped) g.PopClip();
            g.PopFont();
            if (pushed)
            {
                if (!plain) g.EndLocalCoordination();
                g.PopMatrix();
            }
        }
    }

    // The body's size round a text of a width, the frame's borders and the side spaces with it; answers the
    // width the text takes of it.
    private int _bodySize(int textWidth, out float width, out float height, out float lw, out float th, out float rw, out float bh)
    {
        int bw = textWidth >= 2 ? (textWidth - 3) & ~1 : 0;
        if (bw < 0) bw = 0;
        lw = th = rw = bh = 0;
        if (Seb != null)
        {
            Seb.GetBoundingRect(0, out _, out _, out lw, out th);
            Seb.GetBoundingRect(2, out _, out _, out rw, out _);
            Seb.GetBoundingRect(6, out _, out _, out _, out bh);
        }
        height = th + bh + topSpace_ + bottomSpace_;
        width = lw + bw + rw + leftSpace_ + rightSpace_;
        return bw;
    }

    // The text and font size the body was last measured for, and what it measured.
    private string? bodyText_;
    private int bodyFontSize_;
    private float bodyWidth_, bodyHeight_;
    // Made with the balloon, which the town makes ahead for each figure: made at the first measure, it was
    // made in a steady frame, the first in which the figure spoke in view.
    private readonly Font bodyFont_ = new();

    /// <summary>
    /// How far a box from <paramref name="l"/> to <paramref name="r"/> over a tail's tip at <paramref name="tip"/>
    /// moves to stand within the columns from <paramref name="left"/> to <paramref name="right"/>: no farther
    /// than keeps the tip under it, so that a speaker well outside the columns speaks outside them, his
    /// balloon not brought in to the edge over someone else.
    /// </summary>
    public static float AcrossShift(float l, float r, float tip, float left, float right)
    {
        float shift = 0;
        if (r > right) shift = right - r;
        if (l + shift < left) shift = left - l;
        if (shift != 0)
        {
            shift = shift > 0 ? Math.Max(0, Math.Min(shift, tip - l)) : Math.Min(0, Math.Max(shift, tip - r));
        }
        return shift;
    }

    /// <summary>
    /// Where the body and the tail stand round the tail's tip at (0, 0) when drawn at its own scale, before
    /// any columns to keep within move the box (left, top, right, bottom; the tail reaches down to the tip):
    /// worked out without drawing, so that the town can keep its speakers' balloons apart as it steps. The
    /// text is measured at the balloon's font size, shrunk to its maximum width as a draw does.
    /// </summary>
    public void MeasureBody(out float left, out float top, out float right, out float bottom)
    {
        if (!ReferenceEquals(bodyText_, text_) || bodyFontSize_ != FontSize)
        {
            Font font = bodyFont_;
            int size = FontSize;
            font.SetSize(size, true);
            if (WidthMax > 0)
            {
                while (size >= 6 && font.StringWidth(text_) > WidthMax)
                {
                    size--;
                    font.SetSize(size, true);
                }
            }
            _bodySize(font.StringWidth(text_), out bodyWidth_, out bodyHeight_, out _, out _, out _, out _);
            bodyText_ = text_;
            bodyFontSize_ = FontSize;
        }
        top = -bodyHeight_ - 2;
        left = -(int)bodyWidth_ / 2 - 1;
        right = left + bodyWidth_;
        bottom = isTail_ ? TAIL_BELOW_TIP : -2;
    }

    /// <summary>
    /// Whether the box, its tail's tip at column <paramref name="tipX"/>, shows whole between the columns
    /// <paramref name="left"/> and <paramref name="right"/> once moved in beside its tail: one whose speaker
    /// stands too near or past an edge would be cut there.
    /// </summary>
    public bool ShowsWholeAcross(float tipX, float left, float right)
    {
        MeasureBody(out float l, out _, out float r, out _);
        l += tipX;
        r += tipX;
        float shift = AcrossShift(l, r, tipX, left, right);
        return l + shift >= left && r + shift <= right;
    }

    // The tail's picture, drawn from 6 above the tip and this far left of it, ends this far below it.
    private const float TAIL_BELOW_TIP = 2;
    private const int TAIL_LEFT_OF_TIP = 5;

    [ThreadStatic] private static RectangleF? cullRect_;
    // The picture whose images were last marked used, and the paint it was in: one mark a paint each.
    [ThreadStatic] private static ITextPicture? keptPicture_;
    [ThreadStatic] private static int keptCount_;
    // The texture ids the frames of the last picture marked draw from: a picture's frames stay as loaded.
    [ThreadStatic] private static velmo.quarn.ui.Seb? texturesOf_;
    [ThreadStatic] private static int[]? textures_;
    [ThreadStatic] private static int textureCount_;

    /// <summary>
    /// Keeps the pictures of a new balloon as used as a draw would leave them, for a paint in which balloons
    /// may begin at any time: the next line then finds its frame decoded, however long nobody spoke.
    /// </summary>
    public static void KeepPictureUsed() => _keepUsed(R.Library.Zavurere.Find(R.Library.Zavurere.BALLOON));

    /// <summary>
    /// Loads the pictures of a new balloon now, and keeps them loaded from then on: every balloon of play
    /// draws them, a screen or a spell of silence over the town would let them expire, and the next balloon
    /// would load them again in a steady frame of the town (the texture made anew). They are small.
    /// </summary>
    public static void LoadPicture() => _keepUsed(R.Library.Zavurere.Find(R.Library.Zavurere.BALLOON), load: true);

    private static void _keepUsed(ITextPicture? picture, bool load = false)
    {
        if (picture is not velmo.quarn.ui.Seb seb)
        {
            return;
        }
        int now = velmo.common.cfg.Config.checkCount_;
        if (!load && ReferenceEquals(keptPicture_, picture) && keptCount_ == now)
        {
            return;
        }
        keptPicture_ = picture;
        keptCount_ = now;
        if (!ReferenceEquals(texturesOf_, seb))
        {
            _texturesOf(seb);
        }
        Image?[]? images = seb.img;
        Dictionary<int, Image>? custom = seb.Resource?.CustomImages;
        int[] textures = textures_!;
        for (int i = 0; i < textureCount_; i++)
        {
            int tex = textures[i];
            Image? image = custom != null && custom.TryGetValue(tex, out Image? c) ? c : images != null && tex < images.Length ? images[tex] : null;
            if (image != null)
            {
                if (load)
                {
                    image.CheckUse();
                    image.SetExpiration(false, -1);
                }
                // What a draw of the image stamps on it.
                image.checkCount_ = now;
            }
        }
    }

    private static void _texturesOf(velmo.quarn.ui.Seb seb)
    {
        int[] textures = textures_ ??= new int[8];
        int count = 0;
        int frames = ((ITextPicture)seb).FrameCount;
        for (int f = 0; f < frames; f++)
        {
            int[]?[] sprites = seb.GetSpritesLocal(f);
            for (int i = 0; i < sprites.Length; i++)
            {
                int tex = sprites[i] is { } sp ? sp[velmo.quarn.ui.Seb.SP_TEX_ID] : -1;
                if (tex < 0 || Array.IndexOf(textures, tex, 0, count) >= 0)
                {
                    continue;
                }
                if (count == textures.Length)
                {
                    Array.Resize(ref textures, count * 2);
                }
                textures[count++] = tex;
            }
        }
        textures_ = textures;
        textureCount_ = count;
        texturesOf_ = seb;
    }

    // A balloon wholly outside the clip in force draws no pixel, so it is not drawn at all: the town queues
    // a balloon for every speaking figure, most of them far off the view. The box taken is wider than
    // anything the balloon draws (frame, tail, the text and its shadow, the side pictures); a callback may
    // draw anywhere, so a balloon with one is always drawn. Only while the balloon pushes no matrix of its
    // own does every piece go through the one transform the box is mapped by: a pushed scale or a local
    // matrix sizes each piece about its own corner.
    private bool _outsideClip(Graphics g, float left, float top, float right, float bottom, float u, float v, float tx, int tw, int size)
    {
        if (!g.IsClipEnable() || render_ != null || render2_ != null)
        {
            return false;
        }
        float margin = CULL_MARGIN + size + Math.Max(_reach(leftSpaceSeb_, leftSpaceSebFrame_), _reach(rightSpaceSeb_, rightSpaceSebFrame_));
        float l = Math.Min(Math.Min(left, tx), u) - margin, r = Math.Max(Math.Max(right, tx + tw), u) + margin;
        float t = Math.Min(top, v) - margin, b = Math.Max(bottom, v) + margin;
        RectangleF box = g.GetTransRect(l, t, r - l, b - t, cullRect_ ??= new RectangleF());
        float bl = Math.Min(box.left, box.right), br = Math.Max(box.left, box.right);
        float bt = Math.Min(box.top, box.bottom), bb = Math.Max(box.top, box.bottom);
        float[] clip = g.GetRenderRect();
        return br <= clip[0] || bl >= clip[0] + clip[2] || bb <= clip[1] || bt >= clip[1] + clip[3];
    }

    // The margin round the body and the text, in the balloon's own pixels: more than the tail and the
    // frame's pieces reach past the body.
    private const float CULL_MARGIN = 24;

    private static float _reach(ITextPicture? seb, int frame)
    {
        if (seb == null)
        {
            return 0;
        }
        seb.GetBoundingRect(frame, out float x, out float y, out float w, out float h);
        return Math.Abs(x) + Math.Abs(y) + w + h;
    }

    private static void _text(Graphics g, string text, float x, float y, bool tagged)
    {
        const int LEFT_TOP = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;
        if (tagged) g.DrawString2(null, text, x, y, LEFT_TOP);
        else g.DrawString(null, text, x, y, LEFT_TOP);
    }

    // A rectangle of the caller brought into the balloon's work coordinates.
    private void _toWork(float l, float t, float r, float b, Matrix4x4 matrix, float x, float y, out float wl, out float wt, out float wr, out float wb)
    {
        float S = Scale, s2 = scale2_;
        Vector3 p1 = Vector3.Transform(new Vector3(l, t, 0), matrix), p2 = Vector3.Transform(new Vector3(r, b, 0), matrix);
        wl = p1.X / S / S - x / S / S / s2;
        wt = p1.Y / S / S - y / S / S / s2;
        wr = p2.X / S / S - x / S / S / s2;
        wb = p2.Y / S / S - y / S / S / s2;
    }
}
