using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Font = velmo.quarn.Font;

namespace velmo.framework.ui;

// What the pad paints every frame: what the update's place pass laid down (VfGamePad.Place.cs), at its places.
public partial class VfGamePad
{
    private readonly Font fontBackup_ = new Font();

    // Set for the length of a pass (a place or a paint); buttons registered outside one (by a caller of
    // AddTouch) ask afresh.
    private bool painting_;
    private bool paintSoftMinimum_;
    private KeyModes paintKeyMode_;

    private bool _softTouchMinimum() => painting_ ? paintSoftMinimum_ : IsSoftTouchMinimum();

    private KeyModes _keyMode() => painting_ ? paintKeyMode_ : GetKeyMode();

    public override void Draw(Graphics g)
    {
        if (placedStyle_ == Styles.Hide)
        {
            return;
        }
        if (useGLRender_)
        {
            g.BeginGLRender(true);
        }
        g.GetFont(fontBackup_);
        Font.PushLocalizeSetting(false);
        g.Scale(100);
        g.SetRenderRect(x_, y_, width_, height_);
        g.SetFont(font_);
        paintKeyMode_ = GetKeyMode();
        painting_ = true;
        try
        {
            _paint(g);
        }
        catch (Exception e) when (e is InvalidOperationException || e is ArgumentException || e is IndexOutOfRangeException || e is NullReferenceException || e is System.Collections.Generic.KeyNotFoundException)
        {
            velmo.quarn.util.Log.Info("game pad: " + e.Message, null);
        }
        finally
        {
            painting_ = false;
            g.Scale(100);
            g.ClearRenderRect();
            Font.PopLocalizeSetting();
            g.SetFont(fontBackup_);
            if (useGLRender_)
            {
                g.EndGLRender(false);
            }
        }
    }

    private void _paint(Graphics g)
    {
        _lookFaces();
        if (placedGap_ > 0)
        {
            _drawGap(g, placedGap_);
        }
        if (!_drawKeptBand(g))
        {
            _paintMarks(g);
        }
    }

    private void _paintMarks(Graphics g)
    {
        g.Scale(scaleRatio_);
        for (int i = 0; i < markCount_; i++)
        {
            _drawMark(g, ref marks_[i], in faces_[i]);
        }
    }

    private void _drawMark(Graphics g, ref PadMark m, in FaceLook face)
    {
        switch (m.Kind)
        {
            case MarkKind.Key:
                if (m.Tiny)
                {
                    float x = m.LX, y = m.LY;
                    g.PushMatrix(Matrix.ScaleTemporary(TINY_SCALE, 1));
                    g.BeginLocalCoordination(ref x, ref y);
                    try
                    {
                        _drawFace(g, m.Id, m.Tex, m.Frame, m.X, m.Y, m.Box, m.Enable, face);
                    }
                    finally
                    {
                        g.EndLocalCoordination();
                        g.PopMatrix();
                    }
                }
                else
                {
                    _drawFace(g, m.Id, m.Tex, m.Frame, m.X, m.Y, m.Box, m.Enable, face);
                }
                break;
            case MarkKind.System:
                DrawSystem(g, m.X, m.Y, m.Set, m.Frame, m.Anchor);
                break;
            case MarkKind.Version:
                DrawVersion(g, m.X, m.Y);
                break;
            case MarkKind.Watch:
                DrawWatch(g, m.X, m.Y);
                break;
            case MarkKind.Battery:
                DrawBattery(g, m.X, m.Y);
                break;
            case MarkKind.Fill:
                g.FillRect(m.X, m.Y, m.W, m.H, m.Color);
                break;
            case MarkKind.Band:
                DrawBackground(g, new Rect((int)m.X, (int)m.Y, (int)m.W, (int)m.H));
                break;
            case MarkKind.FullBand:
                R.Framework.System.FullPad?.DrawRect(g, (int)m.X, (int)m.Y, (int)m.W, (int)m.H, 0, Seb.WrapModes.Scale, Seb.WrapModes.Scale);
                break;
        }
    }

    // The strip above the game view: the bottom rows of the keypad's first picture, stretched.
    private void _drawGap(Graphics g, int gap)
    {
        Seb? keypad = R.Framework.System.Keypad;
        int[]? sp = keypad != null && keypad.GetMaxFrame() > 0 ? keypad.GetSprite(0, 0) : null;
        Image? image = sp != null && sp[Seb.SP_TEX_ID] >= 0 ? keypad!.GetImage(keypad.img, sp[Seb.SP_TEX_ID]) : null;
        if (image == null)
        {
            g.FillRect(0, 0, width_, gap, BAND_COLOR);
            return;
        }
        int sy = sp![Seb.SP_V], sh = sp[Seb.SP_H];
        // A gap lower than the picture shows its bottom rows; a taller one stretches all of it.
        int rows = Math.Min(gap, sh);
        g.DrawScaledImage(image, 0, 0, width_, gap, sp[Seb.SP_U], sy + sh - rows, sp[Seb.SP_W], rows);
        if (Config.APPLI_TYPE == 3)
        {
            g.FillRect(0, 0, width_, canvas_.GetStatusBarHeight(), Graphics.GetColorOfRGB(0, 0, 0));
        }
    }

    /// <summary>The height of the copyright and version line under the plain band's keys, its outline included.</summary>
    public const int FOOT_LINE_HEIGHT = 8;

    /// <summary>The colour of the band where the system pack is not bound.</summary>
    public static readonly int BAND_COLOR = Graphics.GetColorOfRGB(43, 36, 64);

    /// <summary>The band behind the soft keys.</summary>
    public virtual void DrawBackground(Graphics g, Rect rect)
    {
        Seb? keypad = R.Framework.System.Keypad;
        if (keypad != null && keypad.GetMaxFrame() > 1)
        {
            keypad.DrawRect(g, rect.X, rect.Y, rect.Width, rect.Height, 1, Seb.WrapModes.Scale, Seb.WrapModes.Magnify);
            return;
        }
        g.FillRect(rect.X, rect.Y, rect.Width, rect.Height, BAND_COLOR);
    }

    // The left label as last asked and whether it names the site: the label stays the same string
    // from paint to paint, and the answer then needs no comparison ignoring case.
    private string? webLabel_;
    private bool webLabelIsSite_;

    private bool _isWebLabel(string label)
    {
        if (!ReferenceEquals(label, webLabel_))
        {
            webLabelIsSite_ = _isWebName(label, true);
            webLabel_ = label;
        }
        return webLabelIsSite_;
    }

    private static bool _isWebName(string label, bool ignoreCase)
    {
        for (int i = 0; i < WEB_NAMES.Length; i++)
        {
            if (string.Equals(WEB_NAMES[i], label, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    private static int _copyrightFrame() => Language.Get() == 0 ? 0 : 1;

    // The version shows while the program is at its start: on the boot form or a title form.
    private static bool _showVersion()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm?.GetDownForm() is not VfFormBase f || !(f.IsBootForm || f.Engine is VfTitleFormEngine))
        {
            return false;
        }
        int mode = f.GetProcessMode();
        return mode >= FormManagerBase.MODE_PREUPDATE && mode <= FormManagerBase.MODE_DRAW;
    }

    /// <summary>Draws a frame of a system set at two thirds with its anchor at (x, y).</summary>
    public static void DrawSystem(Graphics g, float x, float y, int set, int frame, int anchor) => FwSprites.DrawSystem(g, set, frame, x, y, anchor);

    private readonly float[] getEvenlyDivisionArea_tmp_ = new float[3];

    /// <summary>Start, end and centre of cell <paramref name="index"/> of <paramref name="max"/> equal cells, in one reused array.</summary>
    public float[] GetDivisionArea(float left, float right, float padding, int index, int max)
    {
        float a = (right - left - (max - 1) * padding) / max;
        float o = (a + padding) * Math.Min(index, max - 1);
        float start = max == 1 ? left : (int)(o + 0.1) + left;
        float end = max == 1 ? right : (int)(a + o + 0.1) + left;
        float[] r = getEvenlyDivisionArea_tmp_;
        r[0] = start;
        r[1] = end;
        r[2] = start + (end - start) * 0.5f;
        return r;
    }
}
