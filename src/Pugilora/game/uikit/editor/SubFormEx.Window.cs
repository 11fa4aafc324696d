using System;
using System.Globalization;
using MyFormEditor;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// What a screen draws by itself around the elements of its layout: the open and close screen effects,
/// the window with its open and close effect and its cancel button, the pop-in of the buttons, the
/// slide-in of list rows and the page arrows; and a few answers screens share (signed number texts, the
/// game size, the portrait test).
/// </summary>
public partial class SubFormEx
{
    /// <summary>One running effect: opacity, scale in percent, offsets and its frame counter.</summary>
    public class EffectData
    {
        private int alpha_ = 255;
        private int scale_ = 100;
        private int addX_;
        private int addY_;
        private int frame_;
        private readonly int width_;
        private readonly int height_;

        public EffectData(int width, int height)
        {
            width_ = width;
            height_ = height;
        }

        public int Alpha
        {
            get => alpha_;
            set => alpha_ = value;
        }

        public int Scale
        {
            get => scale_;
            set => scale_ = value;
        }

        public int AddX
        {
            get => addX_;
            set => addX_ = value;
        }

        public int AddY
        {
            get => addY_;
            set => addY_ = value;
        }

        public int Frame
        {
            get => frame_;
            set => frame_ = value;
        }

        public int Width => width_;

        public int Height => height_;
    }

    private const int WHITE = unchecked((int)0xFFFFFFFF);
    private const int BLACK = unchecked((int)0xFF000000);

    /// <summary>The back key, which the cancel button clicks.</summary>
    private const int CANCEL_KEY = (int)Key.ID.BACK;

    /// <summary>The page arrows' touch rectangles are placed by their margins (the game's way) …</summary>
    private const int ARROW_TOUCH_BY_MARGINS = 16;

    /// <summary>… or as fixed strips that reach far towards the screen's sides.</summary>
    private const int ARROW_TOUCH_STRIPS = 32;

    /// <summary>The pop-in scale of the screen's buttons; none once they stand at full size.</summary>
    public EffectData? buttonEffect_;

    // The window effect of the draw under way, one per screen, so that drawing makes none.
    private readonly EffectData windowEffect_ = new EffectData(0, 0);

    // The cancel button's touch margins, handed to its touch option each draw in place of a new array.
    private readonly int[] cancelMargin_ = new int[4];

    // The strips of the page arrows reach far towards their own side of the screen.
    private static readonly int[] ARROW_LEFT_MARGIN = { 120, 20, 0, 0 };
    private static readonly int[] ARROW_RIGHT_MARGIN = { 20, 120, 0, 0 };

    // The iris's rotation and the window's scale, set afresh for each push (the graphics copies them).
    [ThreadStatic]
    private static Matrix? matrix_;

    private static Matrix _matrix() => matrix_ ??= new Matrix();

    // ---- the game area ----

    private VfGameView? _view() => (VfGameView?)view_ ?? VfGameView.GetInstance();

    /// <summary>The game view's width.</summary>
    public int GetGameWidth() => _view()?.GetGameWidth() ?? VfGameView.GAME_WIDTH;

    /// <summary>One more than the game view's height: fills over the whole area cover this many rows.</summary>
    public int GetGameHeight() => _viewHeight() + 1;

    private int _viewHeight() => _view()?.GetGameHeight() ?? VfGameView.GAME_WIDTH;

    /// <summary>The game area stands upright; a square one counts as upright.</summary>
    public bool IsScreenTate() => _viewHeight() >= GetGameWidth();

    public bool IsOpenSpaceLeftRight() => IsScreenTate();

    public static bool IsSystemLanguage() => true;

    /// <summary>The window's scale in percent: 100, or less when a window does not fit the viewport.</summary>
    public int GetWindowScale()
    {
        if (!isExistWindow_)
        {
            return 100;
        }
        int[]? viewport = IApplication.GetCurrentApp()?.GetViewport();
        if (viewport == null || viewport[0] <= 0 || viewport[1] <= 0)
        {
            return 100;
        }
        int scale = Math.Min(100, GetGameWidth() * 100 / viewport[0]);
        return Math.Min(scale, _viewHeight() * 100 / viewport[1]);
    }

    partial void _windowScale(ref int scale)
    {
        scale = GetWindowScale();
    }

    // ---- signed numbers ----

    public static string ExchangePlusValue(long value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return value > 0 ? "+" + text : text;
    }

    public static string ExchangePlusAndComma(long value)
    {
        string text = Comma(value);
        return value > 0 ? "+" + text : text;
    }

    public static string ExchangePlusValue(float value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return value > 0 ? "+" + text : text;
    }

    // ---- screen effects ----

    /// <summary>One step of the open effect. The cut-in slides the screen in from the right and bounces it back off the left edge.</summary>
    public void UpdateScreenEffectStart(int frameNum, ScreenEffectType type)
    {
        if (type != ScreenEffectType.CUT_IN)
        {
            return;
        }
        if (frameNum == 0)
        {
            screenEffectSpeed_ = 0;
            leftX_ = GetGameWidth();
            IsVisibleEx = false;
            return;
        }
        IsVisibleEx = true;
        int previous = screenEffectSpeed_;
        screenEffectSpeed_ -= 5;
        leftX_ += screenEffectSpeed_;
        if (leftX_ < 0)
        {
            leftX_ = 0;
            screenEffectSpeed_ = (5 - previous) / 3;
        }
        if (frameNum >= START_SCREEN_EFFECT_FRAME - 1)
        {
            leftX_ = 0;
        }
    }

    /// <summary>One step of the close effect. The cut-in speeds the screen off to the right.</summary>
    public void UpdateScreenEffectEnd(int frameNum, ScreenEffectType type)
    {
        if (type != ScreenEffectType.CUT_IN)
        {
            return;
        }
        if (frameNum == 0)
        {
            leftX_ = 10;
            screenEffectSpeed_ = 10;
            return;
        }
        screenEffectSpeed_ += 10;
        leftX_ += screenEffectSpeed_;
        if (frameNum >= FINISH_SCREEN_EFFECT_FRAME - 1)
        {
            leftX_ = GetGameWidth();
        }
    }

    /// <summary>
    /// The open effect's drawing. The fade follows the state counter rather than
    /// <paramref name="frameNum"/>: black over the whole area, clearing from opaque to nothing by the
    /// twentieth frame.
    /// </summary>
    public void DrawScreenEffectStart(Graphics g, int frameNum, ScreenEffectType type)
    {
        if (type != ScreenEffectType.FADE)
        {
            return;
        }
        int alpha = MyMath.GetPosByCos(START_SCREEN_EFFECT_FRAME, subFormState_.Counter, 255, 0);
        int color = g.GetColor();
        g.PushOrigin(0, 0, false);
        g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        g.SetColor(BLACK);
        g.FillRect(0, 0, GetGameWidth(), GetGameHeight());
        g.PopRenderMode();
        g.PopOrigin();
        g.SetColor(color);
    }

    /// <summary>
    /// The close effect's drawing. The fade is an iris: the screen shows only through the globe's shape,
    /// which spins in from larger than the screen, swells a little and shrinks to nothing by frame 15;
    /// black covers the rest, and everything in the last frames.
    /// </summary>
    public void DrawScreenEffectEnd(Graphics g, int frameNum, ScreenEffectType type)
    {
        if (type != ScreenEffectType.FADE)
        {
            return;
        }
        int w = GetGameWidth(), h = _viewHeight();
        int color = g.GetColor();
        g.PushOrigin(0, 0, false);
        g.SetColor(BLACK);
        if (frameNum <= 15)
        {
            g.SetFigureClipBegin(true);
            g.SetFigureClipMode(true);
            g.FillRect(0, 0, w, h + 1);
            g.SetFigureClipMode(false);
            Image? globe = Res.GetImage(Res.RESCOM_IMG.FADE_GLOBE);
            int s0 = globe?.GetWidth() ?? 0;
            int c = Math.Max(w, h);
            int d;
            bool rotated = false;
            if (frameNum < 5)
            {
                d = MyMath.GetPosByCos(5, frameNum, c + 100, s0);
                g.PushMatrix(_matrix().SetRotate(MyMath.GetPosByCos(5, frameNum, 280, 360), d / 2, d / 2));
                rotated = true;
                if (frameNum == 1)
                {
                    MyFormEditor.Sound.PlaySe(R.Sound.SE_PANTCH_STRONG1);
                }
            }
            else if (frameNum < 10)
            {
                d = MyMath.GetPosByCos(5, frameNum - 4, s0, s0 + 10);
            }
            else
            {
                d = MyMath.GetPosByCos(5, frameNum - 10, s0 + 10, 0);
            }
            if (globe != null)
            {
                g.DrawScaledImage(globe, (w - d) / 2, (h - d) / 2, d, d, 0, 0, globe.GetWidth(), globe.GetHeight());
            }
            if (rotated)
            {
                g.PopMatrix();
            }
            g.SetFigureClipEnd();
        }
        g.FillRect(0, 0, w, h + 1);
        if (frameNum <= 15)
        {
            // The clip served this effect alone.
            g.ClearFigureClip();
        }
        g.PopOrigin();
        g.SetColor(color);
    }

    partial void _screenEffectOpenStep(int frameNum) => UpdateScreenEffectStart(frameNum, screenEffectTypeOpen_);

    partial void _screenEffectCloseStep(int frameNum) => UpdateScreenEffectEnd(frameNum, screenEffectTypeClose_);

    partial void _drawScreenEffectOpen(Graphics g, int frameNum) => DrawScreenEffectStart(g, frameNum, screenEffectTypeOpen_);

    partial void _drawScreenEffectClose(Graphics g, int frameNum) => DrawScreenEffectEnd(g, frameNum, screenEffectTypeClose_);

    // ---- open effects of the window, the buttons, list rows and images ----

    /// <summary>The window fades in from 100 and grows from 80 % over three frames.</summary>
    public void WindowEffectOpen(EffectData e)
    {
        e.Alpha = Graph.Easing(100, 255, 3, e.Frame, 80);
        e.Scale = Graph.Easing(80, 100, 3, e.Frame, 80);
    }

    /// <summary>A closing window is gone at once, at its full size.</summary>
    public void WindowEffectClose(EffectData e)
    {
        e.Scale = 100;
        e.Alpha = 0;
    }

    /// <summary>The buttons overshoot a little as they pop in: 90, 96, 107, 109 % over frames 0 to 3.</summary>
    public void ButtonEffectOpen(EffectData e)
    {
        e.Scale = (int)(Math.Sin(e.Frame * 3 * Math.PI / 8 - Math.PI / 2) * 10 + 100);
    }

    /// <summary>Each row slides in from half a cell's width over its eight frames.</summary>
    public void ScrollListEffectOpen(EffectData[] effectData, IScrollListCell scrollList)
    {
        int from = scrollList.elementWidth / 2;
        foreach (EffectData e in effectData)
        {
            e.AddX = MyMath.GetPosByCos(SCROLL_LIST_FRAME, e.Frame, from, 0);
        }
    }

    /// <summary>An image slides in from its own width over eight frames.</summary>
    public void ImageEffectOpen(EffectData e)
    {
        e.AddX = MyMath.GetPosByCos(8, e.Frame, e.Width, 0);
    }

    /// <summary>The open effects of the window and the buttons still run.</summary>
    public bool IsOpenEffect() => loopCounterEx_ < 9;

    // The buttons stand small while the window opens, pop in over the stay steps 5 to 8 and are then
    // drawn at their own size.
    partial void _updateButtonPopIn()
    {
        if (loopCounterEx_ >= 9)
        {
            buttonEffect_ = null;
            return;
        }
        if (buttonEffect_ == null)
        {
            buttonEffect_ = new EffectData(0, 0);
            buttonEffect_.Frame = 0;
            buttonEffect_.Scale = 90;
        }
        if (loopCounterEx_ >= 5)
        {
            buttonEffect_.Frame = loopCounterEx_ - 5;
            ButtonEffectOpen(buttonEffect_);
        }
    }

    // ---- the window ----

    /// <summary>
    /// The window with its open or close effect and, once open, its cancel button. The open effect runs
    /// over the first stay steps; the window vanishes at once when the screen closes. <paramref name="title"/>
    /// is drawn by the layout, not here. Answers whether neither effect runs. It only shows the steps the
    /// update has taken: the opened and end events are the update's, and the cancel button's touch area
    /// (with the margins given here) is placed by <see cref="PlaceWindow"/>.
    /// </summary>
    public bool DrawWindow(Graphics g, string? title, int flag, Image? imageWindow, Image? imageCancel, int addX, int addY, int scaleCancel,
        EffectData? buttonEffect, int windowWidth, int windowHeight, int plusXCancelButton, int plusYCancelButton,
        int cancelButtonMarginTop, int cancelButtonMarginBottom, int cancelButtonMarginLeft, int cancelButtonMarginRight)
    {
        EffectData? effect = null;
        if (finishFrame_ >= 0)
        {
            effect = windowEffect_;
            effect.Frame = 1 - finishFrame_;
            WindowEffectClose(effect);
        }
        else if (loopCounterEx_ <= 4)
        {
            effect = windowEffect_;
            effect.Frame = loopCounterEx_;
            WindowEffectOpen(effect);
        }
        _drawWindow(g, flag, imageWindow, imageCancel, addX, addY, 0, scaleCancel, effect, buttonEffect, windowWidth, windowHeight,
            plusXCancelButton, plusYCancelButton);
        return IsWindowSettled;
    }

    private void _drawWindow(Graphics g, int flag, Image? imageWindow, Image? imageCancel, int addX, int addY, int offset, int scaleCancel,
        EffectData? effect, EffectData? buttonEffect, int windowWidth, int windowHeight, int plusXCancelButton, int plusYCancelButton)
    {
        bool noEffect = (flag & WINDOW_FLAG_NO_EFFECT) != 0;
        bool ownSize = windowWidth == -1 && windowHeight == -1;
        Image? image = _windowBox(flag, imageWindow, addX, addY, offset, windowWidth, windowHeight, out int left, out int top, out int w, out int h);
        g.PushOrigin(left, top, false);

        int alpha = effect?.Alpha ?? 255;
        int scale = effect?.Scale ?? 100;
        bool faded = !noEffect && alpha < 255;
        if (faded)
        {
            g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        }
        bool scaled = false;
        if (ownSize)
        {
            if (scale != 100)
            {
                g.PushMatrix(_matrix().SetScale(scale / 100f, scale / 100f, w / 2f, h / 2f));
                scaled = true;
            }
            g.DrawImage(image, 0, 0);
        }
        else
        {
            int sw = w * scale / 100, sh = h * scale / 100;
            MyFormEditor.Shape.DrawNineSlice(g, image, (w - sw) / 2, (h - sh) / 2, sw, sh, 0, 0, -1, -1, 0);
        }

        if (effect == null)
        {
            g.SetColor(WHITE);
            if ((flag & WINDOW_FLAG_CANCEL_BUTTON) != 0)
            {
                _drawCancelButton(g, imageCancel, w, scaleCancel, buttonEffect, plusXCancelButton, plusYCancelButton);
            }
        }

        if (faded)
        {
            g.PopRenderMode();
        }
        if (scaled)
        {
            g.PopMatrix();
        }
        g.PopOrigin();
    }

    // Where a window of these values stands: centred across the game view and in its height, at the
    // caller's offset; its picture and size.
    private Image? _windowBox(int flag, Image? imageWindow, int addX, int addY, int offset, int windowWidth, int windowHeight,
        out int left, out int top, out int w, out int h)
    {
        Image? image = imageWindow ?? Res.GetImage(Res.RESFORMEDITOR_IMG.WINDOW_BASE);
        w = windowWidth == -1 ? image?.GetWidth() ?? 0 : windowWidth;
        h = windowHeight == -1 ? image?.GetHeight() ?? 0 : windowHeight;
        if ((flag & WINDOW_FLAG_NO_EFFECT) != 0)
        {
            offset = 0;
        }
        left = addX + (GetGameWidth() - w) / 2;
        top = addY + offset + (_viewHeight() - h) / 2;
        return image;
    }

    // The button keeps its centre where the unscaled button's centre is, in the window's top-right
    // corner, however the pop-in scales it: its box in the window.
    private static Image? _cancelBox(Image? imageCancel, int w, int scaleCancel, EffectData? buttonEffect, int plusX, int plusY,
        out int x, out int y, out int dw, out int dh)
    {
        int k = buttonEffect == null ? scaleCancel : scaleCancel * buttonEffect.Scale / 100;
        Image? image = imageCancel ?? Res.GetImage(Res.RESFORMEDITOR_IMG.CANCEL_BUTTON);
        int cw = image?.GetWidth() ?? 0, ch = image?.GetHeight() ?? 0;
        x = plusX + w - scaleCancel * cw / 200 - k * cw / 200 - 2;
        y = plusY - k * ch / 200 + scaleCancel * ch / 200 + 2;
        dw = k * cw / 100;
        dh = k * ch / 100;
        return image;
    }

    private void _drawCancelButton(Graphics g, Image? imageCancel, int w, int scaleCancel, EffectData? buttonEffect, int plusX, int plusY)
    {
        Image? image = _cancelBox(imageCancel, w, scaleCancel, buttonEffect, plusX, plusY, out int x, out int y, out int dw, out int dh);
        bool faded = buttonEffect != null && buttonEffect.Alpha <= 254;
        if (faded)
        {
            g.PushRenderQueue(1);
            g.PushRenderMode(Graphics.OP_ADD, buttonEffect!.Alpha, 255 - buttonEffect.Alpha);
        }
        if (image != null)
        {
            g.DrawScaledImage(image, x, y, dw, dh, 0, 0, image.GetWidth(), image.GetHeight());
        }
        if (faded)
        {
            g.PopRenderMode();
            g.PopRenderQueue();
        }
    }

    /// <summary>
    /// Registers what a window drawn with these values (<see cref="DrawWindow"/>) takes: its cancel
    /// button, where that draw shows it, once the window has opened and until the screen closes. The
    /// button's touch area presses the back key before anything else.
    /// </summary>
    public void PlaceWindow(Graphics? g, int flag, Image? imageWindow, Image? imageCancel, int addX, int addY, int scaleCancel,
        EffectData? buttonEffect, int windowWidth, int windowHeight, int plusXCancelButton, int plusYCancelButton,
        int cancelButtonMarginTop, int cancelButtonMarginBottom, int cancelButtonMarginLeft, int cancelButtonMarginRight)
    {
        int kind = _touchKind(Key.STATE.KEYCLICK);
        if (finishFrame_ >= 0 || loopCounterEx_ <= 4 || (flag & WINDOW_FLAG_CANCEL_BUTTON) == 0 || kind < 0)
        {
            return;
        }
        _windowBox(flag, imageWindow, addX, addY, 0, windowWidth, windowHeight, out int left, out int top, out int w, out _);
        _cancelBox(imageCancel, w, scaleCancel, buttonEffect, plusXCancelButton, plusYCancelButton, out int x, out int y, out int dw, out int dh);
        cancelMargin_[0] = cancelButtonMarginLeft;
        cancelMargin_[1] = cancelButtonMarginRight;
        cancelMargin_[2] = cancelButtonMarginTop;
        cancelMargin_[3] = cancelButtonMarginBottom;
        TouchOption option = TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY);
        option.margin = cancelMargin_;
        // The window stands where it does whatever the caller's origin.
        VfGameView.AddTouch(g, kind, left + x - (g?.GetOriginX() ?? 0), top + y - (g?.GetOriginY() ?? 0), dw, dh, VfGameView.VALUE_KEY | CANCEL_KEY, option);
    }

    // The game view's kind for a key state; -1 before the screens' set-up made one.
    private static int _touchKind(Key.STATE state) => KeyIds.TryGetValue(state, out int kind) ? kind : -1;

    // ---- page arrows ----

    /// <summary>The page arrows 70 pixels either side of the centre at y 14; their touch areas are <see cref="PlaceArrowLR"/>'s.</summary>
    public void DrawArrowLR(Graphics g, int touchAnchor, bool bEnableButton, Image? imageLR)
    {
        DrawArrowLR(g, touchAnchor, 70, 14, false, imageLR, null, Key.STATE.KEYENTER, 0, 0, 0, 0);
    }

    // Where the arrows stand in the game area, swaying one pixel outwards for 6 frames in every 12.
    private Image? _arrowBoxes(int betweenX, int topY, Image? imageLR, out int leftX, out int rightX, out int top, out int aw, out int ah)
    {
        Image? image = imageLR ?? Res.GetImage(Res.RESFORMEDITOR_IMG.ARW_BASE);
        aw = (image?.GetWidth() ?? 0) / 2;
        ah = image?.GetHeight() ?? 0;
        int centre = (GetGameWidth() + 1) / 2;
        int sway = ((FormManager.GetInstance()?.loopCounter_ ?? 0) / 6) % 2;
        leftX = centre - betweenX - sway - aw;
        rightX = centre + betweenX + sway;
        top = topY - ah / 2;
        return image;
    }

    /// <summary>
    /// The page arrows either side of the game area's centre (<see cref="PlaceArrowLR"/> registers the
    /// touch areas that turn the page). <paramref name="bEnableButton"/> has no effect.
    /// </summary>
    public void DrawArrowLR(Graphics g, int touchAnchor, int betweenX, int topY, bool bEnableButton, Image? imageLR, EffectData? effectLr,
        Key.STATE keyState, int marginLeftX, int marginTopY, int marginRightX, int marginBottomY)
    {
        Image? image = _arrowBoxes(betweenX, topY, imageLR, out int leftX, out int rightX, out int top, out int aw, out int ah);
        // In the game area, wherever the caller's origin stands.
        leftX -= g.GetOriginX();
        rightX -= g.GetOriginX();
        bool faded = effectLr != null && effectLr.Alpha <= 254;
        if (faded)
        {
            g.PushRenderQueue(1);
            g.PushRenderMode(Graphics.OP_ADD, effectLr!.Alpha, 255 - effectLr.Alpha);
        }
        if (image != null)
        {
            float f = effectLr != null ? effectLr.Scale / 100f : 1f;
            if (f == 1f)
            {
                g.DrawImage(image, leftX, top, 0, 0, aw, ah);
                g.DrawImage(image, rightX, top, aw, 0, aw, ah);
            }
            else
            {
                float sw = f * aw, sh = f * ah;
                float sy = top + (ah - sh) / 2;
                g.DrawScaledImage(image, leftX + (aw - sw) / 2, sy, sw, sh, 0, 0, aw, ah);
                g.DrawScaledImage(image, rightX + (aw - sw) / 2, sy, sw, sh, aw, 0, aw, ah);
            }
        }
        if (faded)
        {
            g.PopRenderMode();
            g.PopRenderQueue();
        }
    }

    /// <summary>
    /// The touch areas of the page arrows <see cref="DrawArrowLR(Graphics, int, int, int, bool, Image, EffectData, Key.STATE, int, int, int, int)"/>
    /// shows, placed by the update (or, given a drawing, where it draws them): they turn the page by <see cref="keyIdPageLeft_"/> and <see cref="keyIdPageRight_"/>.
    /// </summary>
    public void PlaceArrowLR(Graphics? g, int touchAnchor, int betweenX, int topY, Image? imageLR, Key.STATE keyState,
        int marginLeftX, int marginTopY, int marginRightX, int marginBottomY)
    {
        int kind = _touchKind(keyState);
        if (kind < 0)
        {
            return;
        }
        _arrowBoxes(betweenX, topY, imageLR, out int leftX, out int rightX, out int top, out int aw, out int ah);
        // Centred on the game area whatever the caller's origin; at its height in the caller's drawing.
        leftX -= g?.GetOriginX() ?? 0;
        rightX -= g?.GetOriginX() ?? 0;
        int left = VfGameView.VALUE_KEY | (int)keyIdPageLeft_;
        int right = VfGameView.VALUE_KEY | (int)keyIdPageRight_;
        if ((touchAnchor & ARROW_TOUCH_BY_MARGINS) != 0)
        {
            int tw = marginLeftX + marginRightX + aw, th = marginTopY + marginBottomY + 27;
            VfGameView.AddTouch(g, kind, leftX - marginLeftX, top - marginTopY, tw, th, left, null);
            VfGameView.AddTouch(g, kind, rightX - marginLeftX, top - marginTopY, tw, th, right, null);
        }
        else if ((touchAnchor & ARROW_TOUCH_STRIPS) != 0)
        {
            TouchOption leftOption = TouchOption.Create();
            leftOption.margin = ARROW_LEFT_MARGIN;
            VfGameView.AddTouch(g, kind, leftX, top - ah / 2, 24, ah, left, leftOption);
            TouchOption rightOption = TouchOption.Create();
            rightOption.margin = ARROW_RIGHT_MARGIN;
            VfGameView.AddTouch(g, kind, rightX, top - ah / 2, 24, ah, right, rightOption);
        }
    }
}
