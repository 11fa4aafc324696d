using System;
using java.lang;
using velmo.quarn.graphics;

namespace velmo.quarn.ui;

public partial class FormManagerBase
{
    // Half-size of the loading mark, in game pixels.
    private const int LOADING_MARK = 8;

    private FormBase? printForm_;

    /// <summary>Sets the form drawn over everything at each paint (not on the stack, never updated);
    /// the old one finishes and the new one initialises, their answers ignored.</summary>
    public void SetPrintForm(FormBase? form)
    {
        if (printForm_ != null)
        {
            DoMethod(printForm_, CallMethodType.Finish, null);
        }
        printForm_ = form;
        if (form != null)
        {
            DoMethod(form, CallMethodType.Init, null);
        }
    }

    /// <summary>The form drawn over everything, or none.</summary>
    public FormBase? GetPrintForm()
    {
        return printForm_;
    }

    private void _drawPrintForm(Graphics g)
    {
        FormBase? form = printForm_;
        if (form == null)
        {
            return;
        }
        g.SetOrigin(0, 0);
        g.ClearClip();
        try
        {
            DoMethod(form, CallMethodType.Draw, g);
        }
        catch (Exception)
        {
            // An overlay that fails to draw must not take the paint with it.
        }
    }

    /// <summary>The loading mark's turn: 30 degrees per whole 100 ms.</summary>
    public static float GetLoadingAngle(long elapsed)
    {
        return (elapsed / 100) * 30f;
    }

    /// <summary>
    /// The loading indicator with a chosen veil (alpha 255 opaque, 1 to 254 blended, 0 none) in a chosen
    /// colour. A background form change's own drawing takes its place when one is set.
    /// </summary>
    public void DrawLoading(Graphics g, int screenAlpha, int screenColor, string text)
    {
        AsyncMethod? method = asyncMethod_;
        if (method != null)
        {
            method(g, JSystem.CurrentTimeMillis() - asyncBeginTime_);
            return;
        }
        g.PushOrigin(0, 0, false);
        try
        {
            g.SetColor(screenColor);
            (int w, int h) = _loadingArea(g);
            if (screenAlpha >= 255)
            {
                g.FillRect(0, 0, w, h);
            }
            else if (screenAlpha >= 1)
            {
                g.PushRenderMode(Graphics.OP_ADD, screenAlpha, 255 - screenAlpha);
                g.FillRect(0, 0, w, h);
                g.PopRenderMode();
            }
            _drawLoadingMark(g, JSystem.CurrentTimeMillis() - asyncBeginTime_, w, h);
        }
        finally
        {
            g.PopOrigin();
        }
    }

    // The fixed indicator of a background form change: a black screen and a turning mark in the corner.
    private void _drawLoadingIndicator(Graphics g, long elapsed)
    {
        (int w, int h) = _loadingArea(g);
        g.SetColor(0, 0, 0);
        g.FillRect(0, 0, w, h);
        _drawLoadingMark(g, elapsed, w, h);
    }

    private static (int, int) _loadingArea(Graphics g)
    {
        SurfaceBase? s = SurfaceManagerBase.CurrentSurface;
        return s != null ? (s.GetGameWidth(), s.GetGameHeight()) : (g.GetWidth(), g.GetHeight());
    }

    private static void _drawLoadingMark(Graphics g, long elapsed, int w, int h)
    {
        float cx = w - LOADING_MARK * 2 - 4, cy = h - 20;
        g.SetColor(255, 255, 255);
        g.PushMatrix(Matrix.RotateTemporary(GetLoadingAngle(elapsed), cx, cy));
        g.FillRect(cx - LOADING_MARK, cy - 2, LOADING_MARK * 2, 4);
        g.PopMatrix();
    }
}
