using System;
using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// The kept band: the band and all that stands on it are painted once into a target of the window's size,
// and the band's part of it read into a plain picture (a software rasteriser's drawing thread pays far
// more for a draw that reads a target than for one that reads a picture), which each frame copies over the
// window in one opaque draw. Every frame still takes what the paint would read (the laid out marks, each
// face's press, label, colour and the site mark's frame, the pack's pictures, the window and the drawing
// state) and compares it with what the picture was painted from, so the picture is painted again exactly
// when one of them changed. Two pictures are kept, the last two looks: a band that goes back and forth
// between two looks (the site key's blinking mark, a key pressed and let go) is painted once for each. The band is opaque and everything the pad paints in these styles stands on
// it, so the copy gives the pixels the paint gives; where that cannot be said (a style over the view, a
// fractional edge, a fade or blend, a drawing into a target, a controller's fading hints) the pad is
// painted as it is without the picture.
public partial class VfGamePad
{
    /// <summary>Whether the pad may keep its band in a picture; a test turns it off to paint the band whole.</summary>
    internal bool KeepsBand { get; set; } = true;

    /// <summary>The plain picture the band was last copied from; none before it was painted.</summary>
    internal Texture? KeptBandTexture => bands_[band_].Image?.GetImage();

    /// <summary>Whether the last paint copied the kept band instead of painting it.</summary>
    public bool DrewKeptBand { get; private set; }

    /// <summary>How many times the kept band has been painted.</summary>
    public int KeptBandPaints { get; private set; }

    // What each key mark's face shows this paint, beside the marks.
    private FaceLook[] faces_ = new FaceLook[48];

    private RenderTarget? bandTarget_;

    // A kept picture of the band: the band's part of the window it holds, and what it was painted from, as
    // numbers and as the strings and pictures it read (strings compared by their text, the rest as the
    // same object).
    private sealed class BandPicture
    {
        public Image? Image;
        public int X, Y;
        public long[] Values = Array.Empty<long>();
        public Ref[] Refs = Array.Empty<Ref>();
        public int ValueCount = -1, RefCount = -1;

        public void Drop()
        {
            Image?.Dispose();
            Image = null;
            ValueCount = RefCount = -1;
            Array.Clear(Refs);
        }
    }

    private readonly BandPicture[] bands_ = { new BandPicture(), new BandPicture() };
    // The picture the last paint copied.
    private int band_;

    // What the paint would read now.
    private long[] values_ = new long[256];
    private Ref[] refs_ = new Ref[64];

    // A noted string or picture: held in a struct so that noting one is a plain store (an object array's
    // store goes through a helper that checks the element's type, for each of the some forty notes a frame).
    private struct Ref
    {
        public object? Value;
    }

    // The faces of the key marks, taken once for the paint whichever way it goes.
    private void _lookFaces()
    {
        if (faces_.Length < marks_.Length)
        {
            Array.Resize(ref faces_, marks_.Length);
        }
        for (int i = 0; i < markCount_; i++)
        {
            ref PadMark m = ref marks_[i];
            faces_[i] = m.Kind == MarkKind.Key ? _lookFace(m.Id, m.Tex, m.Frame, m.Enable) : default;
        }
    }

    // Copies the kept band (painted again first where it changed); false leaves the paint to draw the pad as it is.
    private bool _drawKeptBand(Graphics g)
    {
        DrewKeptBand = false;
        if (!KeepsBand || RenderHost.Device is not { CurrentTarget: null } device || !_bandRegion(g, device, out int bx, out int by, out int bw, out int bh))
        {
            return false;
        }
        int values = 0, refs = 0;
        if (!_lookBand(g, device, bx, by, bw, bh, ref values, ref refs))
        {
            return false;
        }
        bool target = bandTarget_ is { IsDisposed: false, Texture.IsDisposed: false } && bandTarget_.Width == device.ScreenWidth
            && bandTarget_.Height == device.ScreenHeight;
        int at = -1;
        for (int i = 0; i < bands_.Length && target && at < 0; i++)
        {
            // The picture copied last first: it is nearly always the one.
            int b = (band_ + i) % bands_.Length;
            if (_holds(bands_[b], bx, by, bw, bh) && _sameLook(bands_[b], values, refs))
            {
                at = b;
            }
        }
        if (at < 0)
        {
            // The other picture takes the new look: the one copied last may be wanted again soon.
            at = bands_[band_].ValueCount < 0 ? band_ : (band_ + 1) % bands_.Length;
            _paintBand(g, device, bands_[at], bx, by, bw, bh);
            _keepLook(bands_[at], values, refs);
        }
        band_ = at;
        Image? picture = bands_[at].Image;
        // The render rectangle stands at the pad's corner, one unit a pixel.
        g.Scale(100);
        g.DrawScaledImage(picture, bx - x_, by - y_, bw, bh, 0, 0, bw, bh);
        DrewKeptBand = true;
        return true;
    }

    // The band's pixels in the window, clipped by the pad: only a style whose band is its first, opaque
    // mark and bears all the others, at whole pixels, without a strip above the view drawn after it.
    private bool _bandRegion(Graphics g, IGraphicsDevice device, out int bx, out int by, out int bw, out int bh)
    {
        bx = by = bw = bh = 0;
        if ((placedStyle_ != Styles.Plain && placedStyle_ != Styles.Full) || markCount_ == 0
            || (marks_[0].Kind != MarkKind.Band && marks_[0].Kind != MarkKind.FullBand))
        {
            return false;
        }
        if (g.GetRenderModeOperator() != Graphics.OP_REPL || g.GetRenderModeSrcRatio() != 255 || g.GetBlendMode() != Graphics.BLEND_NONE)
        {
            return false;
        }
        ref PadMark band = ref marks_[0];
        float s = scaleRatio_ / 100f;
        float left = Math.Max(x_ + band.X * s, x_), top = Math.Max(y_ + band.Y * s, y_);
        float right = Math.Min(x_ + (band.X + band.W) * s, Math.Min(x_ + width_, device.ScreenWidth));
        float bottom = Math.Min(y_ + (band.Y + band.H) * s, Math.Min(y_ + height_, device.ScreenHeight));
        if (!_whole(left) || !_whole(top) || !_whole(right) || !_whole(bottom) || left < 0 || top < 0)
        {
            return false;
        }
        bx = (int)MathF.Round(left);
        by = (int)MathF.Round(top);
        bw = (int)MathF.Round(right) - bx;
        bh = (int)MathF.Round(bottom) - by;
        if (bw <= 0 || bh <= 0)
        {
            return false;
        }
        // Every key's face lies on the band, as far as the pad's clip lets it paint: a face reaching less than
        // half a pixel past an edge covers no pixel's centre there.
        float clipLeft = Math.Max(x_, 0), clipTop = Math.Max(y_, 0);
        float clipRight = Math.Min(x_ + width_, device.ScreenWidth), clipBottom = Math.Min(y_ + height_, device.ScreenHeight);
        for (int i = 1; i < markCount_; i++)
        {
            ref PadMark m = ref marks_[i];
            if (m.Kind is MarkKind.Fill || m.Tiny)
            {
                return false;
            }
            if (m.Kind != MarkKind.Key)
            {
                continue;
            }
            float kl = Math.Max(x_ + (m.X + m.Box.X) * s, clipLeft), kt = Math.Max(y_ + (m.Y + m.Box.Y) * s, clipTop);
            float kr = Math.Min(x_ + (m.X + m.Box.X + m.Box.Width) * s, clipRight), kb = Math.Min(y_ + (m.Y + m.Box.Y + m.Box.Height) * s, clipBottom);
            if (kl < kr && kt < kb && (kl < left - REACH || kt < top - REACH || kr > right + REACH || kb > bottom + REACH))
            {
                return false;
            }
        }
        return true;
    }

    private const float REACH = 0.49f;

    private static bool _whole(float v) => Math.Abs(v - MathF.Round(v)) < 0.001f;

    // Notes all the band's paint reads; false where a face's look moves on its own (a controller's hints fade).
    private bool _lookBand(Graphics g, IGraphicsDevice device, int bx, int by, int bw, int bh, ref int values, ref int refs)
    {
        _value(ref values, device.ScreenWidth);
        _value(ref values, device.ScreenHeight);
        _value(ref values, bx);
        _value(ref values, by);
        _value(ref values, bw);
        _value(ref values, bh);
        _value(ref values, x_);
        _value(ref values, y_);
        _value(ref values, width_);
        _value(ref values, height_);
        _value(ref values, BitConverter.SingleToInt32Bits(scaleRatio_));
        _value(ref values, (int)placedStyle_);
        _value(ref values, (int)Style);
        _value(ref values, canvas_.IsLinearFilterEnable() ? 1 : 0);
        _value(ref values, g.GetColor());
        _value(ref values, velmo.common.cfg.Config.APPLI_VERSION);
        // The language may pick the labels' face.
        _value(ref values, Language.Get());
        _value(ref values, markCount_);
        for (int i = 0; i < markCount_; i++)
        {
            ref PadMark m = ref marks_[i];
            _value(ref values, _pair((int)m.Kind, m.Id));
            _value(ref values, _pair(m.Tex, m.Frame));
            _value(ref values, _pair(m.Set, m.Anchor));
            _value(ref values, _pair(m.Color, m.Enable ? 1 : 0));
            _value(ref values, _bits(m.X, m.Y));
            _value(ref values, _bits(m.W, m.H));
            _value(ref values, _bits(m.Box.X, m.Box.Y));
            _value(ref values, _bits(m.Box.Width, m.Box.Height));
            switch (m.Kind)
            {
                case MarkKind.Key:
                {
                    ref FaceLook f = ref faces_[i];
                    if (f.Joystick)
                    {
                        return false;
                    }
                    _value(ref values, _pair((f.Pressed ? 1 : 0) | (f.Shown ? 2 : 0) | (f.Labelled ? 4 : 0), f.SiteFrame));
                    _value(ref values, _pair(f.Color, f.BackColor));
                    _ref(ref refs, f.Text);
                    break;
                }
                case MarkKind.Watch:
                    _value(ref values, LibraryContext.WallClockMillis() / 60000);
                    break;
                case MarkKind.Battery:
                    _value(ref values, _pair(app_?.GetBattery() ?? 100, (app_?.IsBatteryCharging() ?? false) ? 1 : 0));
                    break;
            }
        }
        // The pack's pictures: bound again, decoded or uploaded anew, the faces look otherwise.
        ResourceManager? pack = R.Framework.System.resource;
        _ref(ref refs, pack);
        Image?[]? images = pack?.img;
        _ref(ref refs, images);
        if (images != null)
        {
            for (int i = 0; i < images.Length; i++)
            {
                Texture? t = images[i]?.GetImage();
                _ref(ref refs, images[i]);
                _ref(ref refs, t);
                _value(ref values, t == null ? -1 : t.IsDisposed ? -2 : t.Uploads);
            }
        }
        return true;
    }

    private static long _pair(int a, int b) => (uint)a | (long)b << 32;

    private static long _bits(float a, float b) => _pair(BitConverter.SingleToInt32Bits(a), BitConverter.SingleToInt32Bits(b));

    private void _value(ref int count, long value)
    {
        if (count == values_.Length)
        {
            Array.Resize(ref values_, values_.Length * 2);
        }
        values_[count++] = value;
    }

    private void _ref(ref int count, object? value)
    {
        if (count == refs_.Length)
        {
            Array.Resize(ref refs_, refs_.Length * 2);
        }
        refs_[count++].Value = value;
    }

    private static bool _holds(BandPicture band, int bx, int by, int bw, int bh) =>
        band.Image?.GetImage() is { IsDisposed: false } texture && texture.Width == bw && texture.Height == bh && band.X == bx && band.Y == by;

    private bool _sameLook(BandPicture band, int values, int refs)
    {
        if (values != band.ValueCount || refs != band.RefCount || !values_.AsSpan(0, values).SequenceEqual(band.Values.AsSpan(0, values)))
        {
            return false;
        }
        for (int i = 0; i < refs; i++)
        {
            object? a = refs_[i].Value, b = band.Refs[i].Value;
            if (!ReferenceEquals(a, b) && !(a is string sa && b is string sb && string.Equals(sa, sb, StringComparison.Ordinal)))
            {
                return false;
            }
        }
        return true;
    }

    private void _keepLook(BandPicture band, int values, int refs)
    {
        if (band.Values.Length < values)
        {
            band.Values = new long[values_.Length];
        }
        if (band.Refs.Length < refs)
        {
            band.Refs = new Ref[refs_.Length];
        }
        values_.AsSpan(0, values).CopyTo(band.Values);
        refs_.AsSpan(0, refs).CopyTo(band.Refs);
        // What the pad no longer reads is let go.
        Array.Clear(band.Refs, refs, band.Refs.Length - refs);
        band.ValueCount = values;
        band.RefCount = refs;
    }

    // The marks in their order into the window-sized target, and the band's part read into the picture,
    // which is made again only when that part's size changes.
    private void _paintBand(Graphics g, IGraphicsDevice device, BandPicture band, int bx, int by, int bw, int bh)
    {
        if (bandTarget_ == null || bandTarget_.IsDisposed || bandTarget_.Texture.IsDisposed || bandTarget_.Width != device.ScreenWidth
            || bandTarget_.Height != device.ScreenHeight)
        {
            bandTarget_?.Dispose();
            bandTarget_ = device.CreateRenderTarget(device.ScreenWidth, device.ScreenHeight, TextureFilter.Point, "pad band");
            bandTarget_.KeepsPicture = true;
        }
        Texture? texture = band.Image?.GetImage();
        if (texture == null || texture.IsDisposed || texture.Width != bw || texture.Height != bh)
        {
            band.Image?.Dispose();
            texture = device.CreateTexture(bw, bh, "pad band");
            texture.Filter = TextureFilter.Point;
            band.Image = new Image(texture, "pad band");
            band.Image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        }
        band.X = bx;
        band.Y = by;
        RenderTarget? previous = device.CurrentTarget;
        device.PushMatrix();
        try
        {
            device.SetRenderTarget(bandTarget_);
            device.Clear(ClearFlags.Color, System.Numerics.Vector4.Zero);
            _paintMarks(g);
            device.Flush();
            device.CopyToTexture(bandTarget_, bx, by, texture);
        }
        finally
        {
            device.SetRenderTarget(previous != null && previous.IsDisposed ? null : previous);
            device.PopMatrix();
        }
        KeptBandPaints++;
    }

    /// <summary>Lets the kept pictures of the band go; the next paint that keeps it makes them again.</summary>
    internal void DropKeptBand()
    {
        foreach (BandPicture band in bands_)
        {
            band.Drop();
        }
        bandTarget_?.Dispose();
        bandTarget_ = null;
    }
}
