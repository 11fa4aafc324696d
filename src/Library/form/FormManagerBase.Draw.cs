using System;
using System.Collections.Generic;
using java.lang;
using velmo.quarn.graphics;
using velmo.quarn.util;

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

    // ---- drawing ----

    public void DrawAllForms()
    {
        drawall_ = true;
    }

    public void DrawAllForms(bool flush)
    {
        drawall_ = true;
    }

    public void DrawSkip()
    {
        drawskip_ = true;
    }

    public bool IsDrawSkip()
    {
        return drawskip_;
    }

    public void SurfaceChanged()
    {
        surfaceChanged_ = true;
    }

    /// <summary>
    /// One repaint: the canvas's paint is opened, the forms are drawn bottom up, and the top form goes
    /// back to its events and pre-update step, so that the next update follows this repaint.
    /// </summary>
    public virtual void OnDraw()
    {
        Canvas canvas = Canvas.GetInstance();
        SurfaceManagerBase? sm = _surfaceManager();
        if (formStack_.Size() == 0)
        {
            return;
        }
        if (asyncThread_ != null)
        {
            canvas.SetSoftLabel("", "", null, null);
        }
        PreDraw();
        if (velmo.common.cfg.Config.COUNT_ENABLE)
        {
            velmo.common.cfg.Config.drawImageCount_ = 0;
            velmo.common.cfg.Config.drawStringCount_ = 0;
            velmo.common.cfg.Config.drawShapeCount_ = 0;
            velmo.common.cfg.Config.drawImageArea_ = 0;
            velmo.common.cfg.Config.drawSourceImageArea_ = 0;
        }
        velmo.common.cfg.Config.checkCount_ = (int)((velmo.common.cfg.Config.checkCount_ + 1L) % 2147483647);
        // The regions of the last paint have been hit-tested; this paint registers new ones. A skipped
        // paint registers none, and leaves those of the last one in place.
        if (!drawskip_)
        {
            sm?.ClearDrawnTouchComponent();
        }
        if (!drawskip_)
        {
            sm?.AdjustSurfaceLayout();
            Graphics? g = canvas.BeginPaint();
            if (g != null)
            {
                if (surfaceChanged_)
                {
                    surfaceChanged_ = false;
                    drawall_ = true;
                }
                try
                {
                    if (sm != null)
                    {
                        // The surface that shows the forms calls Draw(g) while it draws.
                        sm.BeginTouchRegist(g);
                        sm.Draw(g);
                        _drawPrintForm(g);
                        sm.EndTouchRegist(g);
                        sm.DrawComponents(g);
                    }
                    else
                    {
                        // Without surfaces the forms fill the screen's context directly.
                        Draw(g);
                        _drawPrintForm(g);
                    }
                    velmo.quarn.ad.InterstitialAd.DrawLoading(g);
                }
                finally
                {
                    canvas.EndPaint();
                }
                // Textures not drawn for longer than their expiry go after every paint that took place.
                velmo.quarn.ui.Image.UnuseExpirationImages();
            }
        }
        velmo.quarn.ui.ResourceManager.CloseJarCache();
        FormBase? top = GetTopForm();
        if (top != null && top.IsAlive())
        {
            top.SetProcessMode(MODE_PREUPDATE);
        }
        drawskip_ = false;
        Drawn();
        IApplication? app = IApplication.GetCurrentApp();
        if (app != null && app.IsTermination())
        {
            StopAsyncThread();
            formStack_.Clear();
        }
    }

    // Floating components of every form, drawn or not, over all forms.
    private void _drawFloatingComponents(Graphics g, SurfaceBase? surface)
    {
        bool regist = surface != null && surface.registTouch;
        bool waiting = wait_ >= 1;
        if (waiting)
        {
            surface?.SetTouchRegistEnable(false);
        }
        try
        {
            for (int i = 0; i < formStack_.Size(); i++)
            {
                List<UIComponent> list = formStack_.ElementAt(i).Components;
                for (int k = 0; k < list.Count; k++)
                {
                    UIComponent c = list[k];
                    if (c.DisplayMode == DisplayModes.Float)
                    {
                        c.Draw(g);
                    }
                }
            }
        }
        finally
        {
            if (waiting)
            {
                surface?.SetTouchRegistEnable(regist);
            }
        }
    }

    private int placePass_;
    // The top form the last place pass laid out for input.
    private FormBase? placedTop_;

    /// <summary>
    /// The screen the player has in front of him: the one the last place pass laid out on top (the one the
    /// next paint shows), while it is still the top form; none while the top has not been laid out yet (it
    /// came since, or is starting). Input that began under another screen is not this one's (the key
    /// decision of <see cref="Canvas"/>).
    /// </summary>
    public FormBase? ShownScreen
    {
        get
        {
            FormBase? top = GetTopForm();
            return top != null && top == placedTop_ && top.IsAlive() ? top : null;
        }
    }

    /// <summary>The number of the last place pass: a form placed in it need not register as it is drawn.</summary>
    public int PlacePass => placePass_;

    /// <summary>
    /// The update's place pass: the form that takes touches registers what its next paint shows (see
    /// <see cref="FormBase.PlaceInput"/>). What the last pass placed goes first, so while forms change in the
    /// background, or the stack waits, nothing stale is left to tap.
    /// </summary>
    public void PlaceInput()
    {
        // Without surfaces there is nothing to register with, but the forms still lay out what they show.
        SurfaceManagerBase? sm = _surfaceManager();
        placePass_ = placePass_ == int.MaxValue ? 0 : placePass_ + 1;
        placedTop_ = null;
        sm?.BeginPlace();
        try
        {
            int last = formStack_.Size() - 1;
            if (asyncThread_ != null || wait_ > 0 || last < 0)
            {
                return;
            }
            for (int i = 0; i <= last; i++)
            {
                FormBase form = formStack_.ElementAt(i);
                // As a paint: a covered form registers nothing.
                if (!form.IsAlive() || (i != last && (sm == null || !sm.CanForceRegistTouch(form))))
                {
                    continue;
                }
                try
                {
                    PlaceForm(form);
                }
                catch (Exception e)
                {
                    Log.Info("FormManagerBase.PlaceInput", e);
                }
                if (i == last)
                {
                    placedTop_ = form;
                }
            }
            _placeFloatingComponents();
        }
        finally
        {
            sm?.EndPlace();
        }
    }

    /// <summary>One form's turn of the place pass, with the form as the current one (the pass runs it for each form that takes touches).</summary>
    public void PlaceForm(FormBase form)
    {
        FormBase? saved = currentForm_;
        currentForm_ = form;
        try
        {
            OnPlaceForm(form);
        }
        finally
        {
            currentForm_ = saved;
        }
    }

    /// <summary>What a form's turn runs: its <see cref="FormBase.PlaceInput"/> and <see cref="FormBase.PlaceAbove"/>; a stack that draws its forms inside more of its own places them the same way.</summary>
    protected virtual void OnPlaceForm(FormBase form)
    {
        form.PlaceInput();
        form.PlaceAbove();
    }

    // Floating components of every form, over all forms, as a paint draws them.
    private void _placeFloatingComponents()
    {
        for (int i = 0; i < formStack_.Size(); i++)
        {
            List<UIComponent> list = formStack_.ElementAt(i).Components;
            for (int k = 0; k < list.Count; k++)
            {
                UIComponent c = list[k];
                if (c.DisplayMode == DisplayModes.Float)
                {
                    try
                    {
                        c.Place();
                    }
                    catch (Exception e)
                    {
                        Log.Info("FormManagerBase.PlaceInput", e);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Draws the forms that show, bottom up: on the library's own stack every main window; in framework
    /// mode from the topmost form that fills the screen, and no higher than a waiting form. While forms
    /// change in the background only the replacement drawing runs.
    /// </summary>
    public void Draw(Graphics g)
    {
        try
        {
            if (asyncThread_ != null)
            {
                long now = JSystem.CurrentTimeMillis();
                long elapsed = 0;
                if (asyncBeginTime_ == 0)
                {
                    asyncBeginTime_ = now;
                }
                else
                {
                    elapsed = now - asyncBeginTime_;
                }
                AsyncMethod? method = asyncMethod_;
                if (method != null)
                {
                    method(g, elapsed);
                }
                else
                {
                    _drawLoadingIndicator(g, elapsed);
                }
                return;
            }
            bool framework = velmo.common.cfg.Config.FRAMEWORK;
            if (framework)
            {
                drawall_ = false;
            }
            int last = formStack_.Size() - 1;
            int start = 0;
            if (framework)
            {
                // From the topmost form that fills the screen and hides what is below it.
                for (int i = last; i >= 0; i--)
                {
                    FormBase f = formStack_.ElementAt(i);
                    if (f.IsAlive() && f.IsFilledScreen && !f.IsShowLowerForm)
                    {
                        start = i;
                        break;
                    }
                }
                if (wait_ >= 1)
                {
                    for (int i = last; i >= start; i--)
                    {
                        if (formStack_.ElementAt(i) == waitForm_)
                        {
                            last = i;
                            break;
                        }
                    }
                }
            }
            SurfaceBase? surface = SurfaceManagerBase.CurrentSurface;
            for (int i = start; i <= last; i++)
            {
                FormBase form = formStack_.ElementAt(i);
                bool lower = true;
                for (int k = i + 1; k <= last; k++)
                {
                    if (!formStack_.ElementAt(k).IsShowLowerForm)
                    {
                        lower = false;
                        break;
                    }
                }
                if (!(lower || i == last || drawall_ || (framework ? form.IsFilledScreen : form.CheckMainWindow())))
                {
                    continue;
                }
                // A covered or waiting form registers no touch regions.
                bool block = wait_ > 0 || (i != last && surface != null && !surface.CanForceRegistTouch(form));
                bool regist = surface != null && surface.registTouch;
                if (block)
                {
                    surface?.SetTouchRegistEnable(false);
                }
                currentForm_ = form;
                try
                {
                    if (form.IsAlive())
                    {
                        bool gl = SurfaceManagerBase.IsAutoGLRender();
                        if (gl)
                        {
                            g.BeginGLRender(true);
                        }
                        DoMethod(form, CallMethodType.Draw, g);
                        if (gl)
                        {
                            g.EndGLRender(false);
                        }
                    }
                }
                finally
                {
                    currentForm_ = null;
                    if (block)
                    {
                        surface?.SetTouchRegistEnable(regist);
                    }
                }
            }
            _drawFloatingComponents(g, surface);
        }
        catch (Exception e)
        {
            Log.Info("FormManagerBase.Draw", e);
        }
        finally
        {
            drawall_ = false;
        }
    }
}
