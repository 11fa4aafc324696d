using System;
using System.Collections.Generic;
using MyFormEditor;
using surface;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace form;

/// <summary>
/// How the screen takes input: touches on the rectangles it registered while drawing (clicked onto the
/// device canvas as keys by <see cref="SetTouchValue"/>), hardware keys, the back key and the soft keys
/// reach <see cref="OnClick(Key.ID)"/>, <see cref="OnTouch(Key.ID)"/>, <see cref="OnHold(Key.ID)"/> and
/// <see cref="OnSelectedScrollList"/>. A button with a look plays its press effect and acts
/// <see cref="WAIT_SELECT_FRAME"/> stay steps later; key focus moves and page keys are handled here too.
/// </summary>
public partial class SubFormEx
{
    /// <summary>The picture a button is drawn with, which its press effect repeats.</summary>
    public class ImageDataByKeyId
    {
        public Image? image_;
        public int u_;
        public int v_;
        public int w_;
        public int h_;
        public int marginX_;
        public int marginY_;
        // Carried with the look; the press effect draws unflipped.
        public bool isFlipHorizontal_;
        public bool isFlipVertical_;
        public bool isNineSlice_;
        public int swidth_;
        public int sheight_;

        public ImageDataByKeyId(Image? image, int u, int v, int w, int h, int marginX, int marginY, bool isFlipHorizontal, bool isFlipVertical,
            bool isNineSlice, int swidth, int sheight)
        {
            image_ = image;
            u_ = u;
            v_ = v;
            w_ = w;
            h_ = h;
            marginX_ = marginX;
            marginY_ = marginY;
            isFlipHorizontal_ = isFlipHorizontal;
            isFlipVertical_ = isFlipVertical;
            isNineSlice_ = isNineSlice;
            swidth_ = swidth;
            sheight_ = sheight;
        }
    }

    /// <summary>The sprite-sequence cell a button is drawn with.</summary>
    public class SebDataByKeyId
    {
        public Seb? seb_;
        public int marginX_;
        public int marginY_;
        public int frame_;
        public int flipMode_;
        public int imgId_;

        public SebDataByKeyId(Seb? seb, int marginX, int marginY, int frame, int flipMode, int imgId)
        {
            seb_ = seb;
            marginX_ = marginX;
            marginY_ = marginY;
            frame_ = frame;
            flipMode_ = flipMode;
            imgId_ = imgId;
        }
    }

    /// <summary>A flat box a button is drawn as.</summary>
    public class BoxDataByKeyId
    {
        public int marginX_;
        public int marginY_;
        public Image image_;

        /// <summary>A box of <paramref name="color"/> (red, green, blue from 0 to 1 in x, y, z; the alpha is not used).</summary>
        public BoxDataByKeyId(System.Numerics.Vector4 color, int marginX, int marginY, int width, int height)
        {
            marginX_ = marginX;
            marginY_ = marginY;
            int rgb = ((int)(color.X * 255) & 0xFF) << 16 | ((int)(color.Y * 255) & 0xFF) << 8 | ((int)(color.Z * 255) & 0xFF);
            int[] pixels = new int[Math.Max(0, width) * Math.Max(0, height)];
            Array.Fill(pixels, rgb);
            image_ = new Image(pixels, width, height, Image.Format.Default, Image.Filter.Default);
        }
    }

    // The key ids in their enumeration's order, read by every input step; the enumeration is not asked
    // again each frame.
    private static readonly Key.ID[] KEY_ORDER = Enum.GetValues<Key.ID>();

    // The canvas bits of KEY_ORDER, in its order: every screen on the stack asks them every frame, and
    // the keys' bits are fixed for the program.
    private static readonly int[] KEY_ORDER_BITS = Array.ConvertAll(KEY_ORDER, Key.GetCanvasKey);

    private const int STATE_SCROLL_LIST = unchecked((int)0x80000000);
    private const int STATE_CUSTOM = 0x20000000;

    private static bool _isArrow(Key.ID keyId) => keyId >= Key.ID.LEFT && keyId <= Key.ID.DOWN;

    // ---- touches ----

    /// <summary>A touch value from the game view: key, custom-key and row values are clicked onto the canvas for the next stay step.</summary>
    public override void SetTouchValue(int type, int value)
    {
        type &= unchecked((int)0xFFFF0000);
        switch (type)
        {
            case VfGameView.VALUE_KEY:
                Canvas.GetInstance().KeyClick(1 << (value & 31));
                return;
            case VALUE_KEY_CUSTOM:
                Canvas.GetInstance().KeyClick(value | STATE_CUSTOM);
                return;
            case VALUE_KEY_SCROLL_LIST:
                Canvas.GetInstance().KeyClick(value | STATE_SCROLL_LIST);
                return;
        }
        base.SetTouchValue(type, value);
    }

    /// <summary>The rectangle the game view registered in the last draw for the key: a click kind first, else an enter kind.</summary>
    public TouchComponent? GetTouchComponent(Key.ID keyId) => _component(VfGameView.VALUE_KEY | (int)keyId);

    public TouchComponent? GetTouchComponent(CUSTOM_KEY_ID keyId) => _component(VALUE_KEY_CUSTOM | (int)keyId);

    private static TouchComponent? _component(int value)
    {
        VfGameView? view = VfGameView.GetInstance();
        if (view == null)
        {
            return null;
        }
        TouchComponent? c = null;
        if (KeyIds.TryGetValue(Key.STATE.KEYCLICK, out int click))
        {
            c = view.GetComponent(click, value);
        }
        if (c == null && KeyIds.TryGetValue(Key.STATE.KEYENTER, out int enter))
        {
            c = view.GetComponent(enter, value);
        }
        return c;
    }

    // ---- hooks with a default ----

    /// <summary>A key was chosen; true when it has a look on screen, which then plays its press effect before the key acts.</summary>
    public virtual bool OnClick(Key.ID keyId)
    {
        touchedKeyId_ = keyId;
        touchedScrollListId_ = -1;
        return (sebByKeyId_.ContainsKey(keyId) || imageByKeyId_.ContainsKey(keyId)) && GetTouchComponent(keyId) != null;
    }

    /// <summary>
    /// Whether the key may act now: a screen whose button for the key is not on screen answers false, so
    /// that a stray key does nothing its screen does not show.
    /// </summary>
    protected virtual bool IsKeyOffered(Key.ID keyId) => true;

    /// <summary>A custom key was chosen; true when it has a picture look on screen.</summary>
    public virtual bool OnClick(CUSTOM_KEY_ID keyId)
    {
        return imageByCustomKeyId_.ContainsKey(keyId) && GetTouchComponent(keyId) != null;
    }

    public bool SetClick(Key.ID keyId) => OnClick(keyId);

    public bool SetClick(CUSTOM_KEY_ID keyId) => OnClick(keyId);

    public bool SetTouch(Key.ID keyId) => OnTouch(keyId);

    public bool SetTouch(CUSTOM_KEY_ID keyId) => OnTouch(keyId);

    public bool SetSelectedScrollList(int id) => OnSelectedScrollList(id);

    public Key.ID GetTouchId() => touchedKeyId_;

    public int GetTouchScrollListId() => touchedScrollListId_;

    // ---- choosing ----

    /// <summary>Chooses a key: its press effect and a delay when it has a look, else it acts at once.</summary>
    public bool InputKey(Key.ID keyId, bool isHideAfterSelect)
    {
        if (!isTouchEnableByLayoutText_ || !IsKeyOffered(keyId))
        {
            return false;
        }
        keyId_ = keyId;
        customKeyId_ = CUSTOM_KEY_ID.MAX;
        OnTouchTextInput(keyId);
        if (!_isArrow(keyId))
        {
            PlaySe(keyId);
            if (keyId != Key.ID.SELECT && isHideAfterSelect)
            {
                _hideCursor();
            }
        }
        keyTakenByList_ = false;
        keyClosedByList_ = false;
        if (OnClick(keyId))
        {
            UpdateEffect(keyId);
            waitSelectCounter_ = WAIT_SELECT_FRAME;
            return false;
        }
        if (keyTakenByList_)
        {
            // The list holding the focus took the key: the screen's own handling of it would act twice.
            keyTakenByList_ = false;
            return keyClosedByList_ && Final(false);
        }
        return SetOnTouch(keyId) && Final(false);
    }

    // Set by OnClick when a list holding the key focus took the key, and when its choice closes the screen.
    protected bool keyTakenByList_;
    protected bool keyClosedByList_;

    public bool InputCustomKey(CUSTOM_KEY_ID keyId, bool isHideAfterSelect)
    {
        if (!isTouchEnableByLayoutText_)
        {
            return false;
        }
        keyId_ = Key.ID.MAX;
        customKeyId_ = keyId;
        if (isHideAfterSelect)
        {
            _hideCursor();
        }
        PlaySe(customKeyId_);
        if (OnClick(keyId))
        {
            UpdateEffect(keyId);
            waitSelectCounter_ = WAIT_SELECT_FRAME;
            return false;
        }
        return OnTouch(keyId) && Final(false);
    }

    /// <summary>
    /// The key acts. Select on a screen without focus rectangles stands for the right soft key while that
    /// key shows a label; arrows and select reach <see cref="OnTouch(Key.ID)"/> only when the screen takes them.
    /// </summary>
    public bool SetOnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.MAX)
        {
            return false;
        }
        if (keyId == Key.ID.SELECT && !HasFocusRects && !string.IsNullOrEmpty(Canvas.GetInstance().GetSoftLabelR()) && OnTouch(Key.ID.SOFT2))
        {
            return true;
        }
        if (keyId >= Key.ID.LEFT && keyId <= Key.ID.SELECT && !isIncludeKeyInputOnTouch_)
        {
            return false;
        }
        return OnTouch(keyId);
    }

    /// <summary>Whether the focused rectangle still stands for something the screen offers.</summary>
    protected virtual bool IsFocusOffered(KeyFocusRect rect) => true;

    /// <summary>Whether the screen has rectangles the key focus can stand on.</summary>
    protected virtual bool HasFocusRects => isExistForcusRect_;

    private void _hideCursor()
    {
        if (keyFocus_ != null)
        {
            keyFocus_.IsVisible = false;
        }
    }

    /// <summary>Turns the page by <paramref name="step"/>, round at both ends, and shows it.</summary>
    protected void TurnPage(int step)
    {
        _turnPage(step);
        UpdatePage();
    }

    private void _turnPage(int step)
    {
        pageNum_ += step;
        if (pageNum_ < 0)
        {
            pageNum_ = maxPage_ - 1;
        }
        else if (pageNum_ >= maxPage_)
        {
            pageNum_ = 0;
        }
    }

    // The page key a key turns the page by: the page keys themselves, and left and right on a screen
    // whose side keys turn its pages; MAX for any other.
    private Key.ID _pageKeyOf(Key.ID keyId)
    {
        if (keyId == Key.ID.MAX)
        {
            return Key.ID.MAX;
        }
        if (keyId == keyIdPageLeft_ || keyId == keyIdPageRight_)
        {
            return keyId;
        }
        if (isTurnPageBySideKeys_ && maxPage_ > 1 && keyIdPageLeft_ != Key.ID.MAX && keyIdPageRight_ != Key.ID.MAX)
        {
            return keyId == Key.ID.LEFT ? keyIdPageLeft_ : keyId == Key.ID.RIGHT ? keyIdPageRight_ : Key.ID.MAX;
        }
        return Key.ID.MAX;
    }

    // ---- the input step ----

    private bool _inputStep()
    {
        try
        {
            return _input();
        }
        catch (Exception e)
        {
            // A fault in one frame's input costs that frame's input, not the screen.
            Log.Info(e);
            return false;
        }
    }

    private bool _input()
    {
        if (waitSelectCounter_ >= 1)
        {
            waitSelectCounter_--;
            if (waitSelectCounter_ == 0)
            {
                if (isSubForm_ && keyId_ == Key.ID.BACK && OnSelectBack())
                {
                    isSelectBack_ = true;
                }
                waitSelectCounter_ = 0;
                if (isSelectBack_ || SetOnTouch(keyId_) || (customKeyId_ != CUSTOM_KEY_ID.MAX && OnTouch(customKeyId_)))
                {
                    return Final(false);
                }
            }
        }
        Canvas canvas = Canvas.GetInstance();
        if (isSubForm_)
        {
            // The setting comes first: a screen that handles the back soft key itself finds its press untouched.
            if (IsCloseBySoftKeyModoru && SoftLabelControll.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
            {
                if (OnSelectBack())
                {
                    PlaySe(Key.ID.BACK);
                    isSelectBack_ = true;
                    TouchComponent? c = KeyIds.TryGetValue(Key.STATE.KEYCLICK, out int click)
                        ? VfGameView.GetInstance()?.GetComponent(click, VfGameView.VALUE_KEY | (int)Key.ID.SOFT2)
                        : null;
                    if (c == null || !imageByKeyId_.TryGetValue(Key.ID.SOFT2, out ImageDataByKeyId? look))
                    {
                        OnEndEvent();
                        return Final(false);
                    }
                    MyEffect.AddButtonEffect(c, look.image_, 0, 0, -1, -1, 100, 0, 0, -1, -1, ButtonEffect.EFFECT_VECTOR.BOTH,
                        ButtonEffect.EFFECT_VECTOR.BOTH, Graphics.FLIP_NONE);
                    waitSelectCounter_ = WAIT_SELECT_FRAME;
                }
            }
            else if (canvas.CheckKeyPulse(Canvas.KEY_BACK))
            {
                return InputKey(Key.ID.BACK, false);
            }
        }
        if (isModule_ || !isTouchEnableByLayoutText_)
        {
            return false;
        }
        int state = canvas.GetKeyState();
        if ((state & STATE_SCROLL_LIST) != 0)
        {
            touchedKeyId_ = Key.ID.MAX;
            touchedScrollListId_ = state & 0xFFF;
            OnHold(touchedScrollListId_);
            if (canvas.CheckKeyRepeat(state))
            {
                PlaySeScrollList();
                if (OnSelectedScrollList(touchedScrollListId_))
                {
                    return Final(false);
                }
            }
            return false;
        }
        if ((state & STATE_CUSTOM) != 0)
        {
            var id = (CUSTOM_KEY_ID)(state & 0xFFFFF);
            OnHold(id);
            if (canvas.CheckKeyRepeat((int)id))
            {
                if (InputCustomKey(id, false))
                {
                    return Final(false);
                }
                Canvas.ClearKeyBuffer();
                return false;
            }
        }
        // Every screen on the stack asks every key each frame; with none down and none just let go no key
        // holds or repeats.
        if (canvas.AreKeysIdle())
        {
            return false;
        }
        for (int i = 0; i < KEY_ORDER.Length; i++)
        {
            Key.ID keyId = KEY_ORDER[i];
            int bits = KEY_ORDER_BITS[i];
            if (bits == -1)
            {
                continue;
            }
            if (canvas.CheckKeyState(bits))
            {
                OnHold(keyId);
            }
            if (!canvas.CheckKeyRepeat(bits))
            {
                continue;
            }
            // A press that comes while the last choice plays its press effect does not choose again: that
            // would start the effect over, and a player pressing select quickly would never see it act.
            Key.ID pageKey = _pageKeyOf(keyId);
            if (pageKey != Key.ID.MAX)
            {
                // The arrow it stands for flashes and sounds as though it were pressed.
                _turnPage(pageKey == keyIdPageLeft_ ? -1 : 1);
                UpdateEffect(pageKey);
                PlaySe(pageKey);
                OnClick(pageKey);
                UpdatePage();
                continue;
            }
            if (waitSelectCounter_ == 0 || keyId != Key.ID.SELECT)
            {
                KeyFocus(keyId);
            }
            keyFocus_?.OnKeyRepeat(keyId);
            if (waitSelectCounter_ != 0)
            {
                continue;
            }
            return InputKey(keyId, false);
        }
        return false;
    }

    /// <summary>
    /// A repeating key and the key focus: in enter-only mode left and right turn the page; otherwise the
    /// focused rectangle that the key presses (select) is chosen.
    /// </summary>
    public bool KeyFocus(Key.ID keyId)
    {
        KeyFocus? focus = keyFocus_;
        if (focus == null)
        {
            return false;
        }
        if (focus.IsEnterOnly && keyId != Key.ID.SELECT)
        {
            if (keyId == Key.ID.LEFT || keyId == Key.ID.RIGHT)
            {
                _turnPage(keyId == Key.ID.LEFT ? -1 : 1);
                UpdatePage();
            }
            return false;
        }
        KeyFocusRect? rect = focus.OnTouch(keyId, false);
        if (rect == null)
        {
            return false;
        }
        bool closed = false;
        if (rect.CustomKeyId != CUSTOM_KEY_ID.MAX)
        {
            closed = InputCustomKey(rect.CustomKeyId, rect.IsHiddenKeyFocusAfterSelect);
        }
        else if (rect.KeyId != Key.ID.MAX)
        {
            closed = InputKey(rect.KeyId, rect.IsHiddenKeyFocusAfterSelect);
        }
        return closed && Final(false);
    }

    // The second part of the stay step: the key focus moves among the rectangles the last drawing
    // registered. True when it chose a rectangle, which ends the step with <paramref name="result"/>.
    private bool _keyFocusStep(out bool result)
    {
        result = false;
        KeyFocus? focus = keyFocus_;
        if (focus == null)
        {
            return false;
        }
        KeyFocusRect? entered = focus.Update(out bool looped, out bool exist, out bool changedSelect, out int click, out int row);
        isExistForcusRect_ = exist;
        IKeyFocusList? list = focus.RectFocus?.ScrollList;
        if (changedSelect && list != null)
        {
            OnSelectedScrollList(list.GetSelectId(true));
        }
        if (click == 1 && row != -1)
        {
            OnChangeSelectScrollList(row);
        }
        if (looped && isChangePageByKeyFocusOut_ && (focus.KeyId == Key.ID.RIGHT || focus.KeyId == Key.ID.LEFT))
        {
            _turnPage(focus.KeyId == Key.ID.RIGHT ? 1 : -1);
            focus.IsVisible = false;
            UpdatePage();
            focus.KeyId = Key.ID.MAX;
        }
        if (entered == null)
        {
            return false;
        }
        if (entered.KeyId != Key.ID.MAX)
        {
            result = InputKey(entered.KeyId, entered.IsHiddenKeyFocusAfterSelect);
            return true;
        }
        if (entered.CustomKeyId != CUSTOM_KEY_ID.MAX)
        {
            result = InputCustomKey(entered.CustomKeyId, entered.IsHiddenKeyFocusAfterSelect);
            return true;
        }
        return false;
    }

    // ---- press effects ----

    /// <summary>Starts the press effect of a chosen key with its look; nothing without a look or without its rectangle on screen.</summary>
    public void UpdateEffect(Key.ID keyId)
    {
        int scale = -1;
        if (imageScaleByKeyId_.TryGetValue(keyId, out int keyScale))
        {
            scale = keyScale;
        }
        _pressEffect(GetTouchComponent(keyId), sebByKeyId_.GetValueOrDefault(keyId), imageByKeyId_.GetValueOrDefault(keyId), scale);
    }

    public void UpdateEffect(CUSTOM_KEY_ID keyId)
    {
        int scale = -1;
        if (imageScaleByCustomKeyId_.TryGetValue(keyId, out int keyScale))
        {
            scale = keyScale;
        }
        _pressEffect(GetTouchComponent(keyId), sebByCustomKeyId_.GetValueOrDefault(keyId), imageByCustomKeyId_.GetValueOrDefault(keyId), scale);
    }

    private void _pressEffect(TouchComponent? c, SebDataByKeyId? seb, ImageDataByKeyId? image, int keyScale)
    {
        if (c == null || (seb == null && image == null))
        {
            return;
        }
        int s = 100;
        _windowScale(ref s);
        if (seb != null)
        {
            _movePaint(c, seb.marginX_, seb.marginY_, s);
            MyEffect.AddButtonEffect(c, seb.seb_, seb.frame_, 0, s, seb.flipMode_, seb.imgId_);
            return;
        }
        ImageDataByKeyId look = image!;
        _movePaint(c, look.marginX_, look.marginY_, s);
        int scale = keyScale == -1 ? s : keyScale * s / 100;
        if (!look.isNineSlice_)
        {
            MyEffect.AddButtonEffect(c, look.image_, look.u_, look.v_, look.w_, look.h_, scale, 0, 0, look.swidth_, look.sheight_,
                ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH, Graphics.FLIP_NONE);
            return;
        }
        // Nine pieces, each pulled toward its own side, so the corners keep their size as the button grows.
        int cw = look.swidth_ / 3, rh = look.sheight_ / 3;
        int w = look.w_, h = look.h_;
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                int offsetX = i == 0 ? 0 : i == 1 ? cw : w - cw;
                int offsetY = j == 0 ? 0 : j == 1 ? rh : h - rh;
                int width = i == 1 ? w - 2 * cw : cw;
                int height = j == 1 ? h - 2 * rh : rh;
                MyEffect.AddButtonEffect(c, look.image_, look.u_ + i * cw, look.v_ + j * rh, width, height, scale, offsetX, offsetY, cw, rh,
                    _side(i), _side(j), Graphics.FLIP_NONE);
            }
        }
    }

    private static ButtonEffect.EFFECT_VECTOR _side(int index) => index switch
    {
        0 => ButtonEffect.EFFECT_VECTOR.LEFT_OR_UP,
        1 => ButtonEffect.EFFECT_VECTOR.NONE,
        _ => ButtonEffect.EFFECT_VECTOR.RIGHT_OR_DOWN,
    };

    // The effect starts where the look is drawn, the look's margins off the rectangle, scaled with the window.
    private static void _movePaint(TouchComponent c, int marginX, int marginY, int scale)
    {
        if (c.paintX == TouchComponent.NOT_PAINTED || c.paintY == TouchComponent.NOT_PAINTED)
        {
            return;
        }
        c.paintX += marginX * scale / 100;
        c.paintY += marginY * scale / 100;
    }

    // ---- soft keys ----

    /// <summary>The soft-key labels by id; a screen on the form stack shows their texts at once.</summary>
    public void SetSoftLabel(SoftLabel.SOFT soft1, SoftLabel.SOFT soft2)
    {
        softId1_ = soft1;
        softId2_ = soft2;
        SetSoftLabel(SoftLabel.Text(soft1), SoftLabel.Text(soft2), null, null);
    }

    /// <summary>Whether a soft key showing the label was pressed this frame; the press stays for others to read.</summary>
    public bool IsPushSoftLabel(SoftLabel.SOFT softlabel)
    {
        string text = SoftLabel.Text(softlabel);
        Canvas canvas = Canvas.GetInstance();
        bool left = string.Equals(canvas.GetSoftLabelL(), text, StringComparison.Ordinal);
        bool right = string.Equals(canvas.GetSoftLabelR(), text, StringComparison.Ordinal);
        return (left && canvas.GetKeyPulse(Canvas.KEY_SOFT1))
            || (right && canvas.GetKeyPulse(Canvas.KEY_SOFT2))
            || (left && canvas.GetKeyPulse(Canvas.KEY_SOFT3));
    }
}
