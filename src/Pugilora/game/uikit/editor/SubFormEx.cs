using System.Collections.Generic;
using MyFormEditor;
using state;
using surface;
using velmo.common.cfg;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The base of every screen made with the layout editor: its states (hidden, fading in, staying,
/// fading out) with their frame counts, the order of work of construction, <see cref="Init"/>,
/// <see cref="Update"/> and <see cref="Draw"/>, the start, opened and end events passed through the
/// one hook <see cref="onEvent_"/>, and how a screen closes and leaves the form stack. The timeline,
/// the input and the window drawing are the other parts of the class.
/// </summary>
/// <remarks>
/// A screen is either a popup pushed onto the form stack (<see cref="IsSubForm"/>, the default), which
/// pops itself once it has closed, or a screen driven by another form that calls its
/// <see cref="Init"/>, <see cref="Update"/> and <see cref="Draw"/> itself. Such a held screen may be
/// drawn before its <see cref="Init"/> ever ran, so nothing here relies on what <see cref="Init"/> sets.
/// </remarks>
public partial class SubFormEx : SubForm, IKeyFocusForm
{
    public const int START_SCREEN_EFFECT_FRAME = 20;
    public const int FINISH_SCREEN_EFFECT_FRAME = 18;
    public const int WAIT_SELECT_FRAME = 6;
    public const int WINDOW_FLAG_CANCEL_BUTTON = 1;
    public const int WINDOW_FLAG_NO_EFFECT = 2;
    public const int START_PRODCTION_TIME = 3;
    public const int FINISH_PRODCTION_TIME = 1;
    public const int BUTTON_START_FRAME = 4;
    public const int BUTTON_END_FRAME = 6;

    /// <summary>Touch value type of a scroll-list row.</summary>
    public const int VALUE_KEY_SCROLL_LIST = 0x140000;

    /// <summary>Touch value type of one of the game's custom keys.</summary>
    public new const int VALUE_KEY_CUSTOM = MyFormBase.VALUE_KEY_CUSTOM;

    /// <summary>Frames of a list row's open effect.</summary>
    public const int SCROLL_LIST_FRAME = 8;

    public enum STATE
    {
        HIDE = 0,
        FADE_IN = 1,
        STAY = 2,
        FADE_OUT = 3,
    }

    public enum EVENT_ID
    {
        START = 0,
        OPENED = 1,
        END = 2,
        MAX = 3,
    }

    public enum ScreenEffectType
    {
        FADE = 0,
        CUT_IN = 1,
    }

    // ---- shared by all screens of a program ----

    private static readonly ContextLocal<OnEvent> onEvent = new ContextLocal<OnEvent>();
    private static readonly ContextValue<bool> isSpeedPriority = new ContextValue<bool>();
    private static readonly ContextValue<bool> isBlur = new ContextValue<bool>();

    /// <summary>The game view's touch kind of each key state, filled by the layout runtime's set-up.</summary>
    public static Dictionary<Key.STATE, int> KeyIds => ScreenDrawing.KeyIds;

    /// <summary>The one event hook; the game form installs it.</summary>
    public static OnEvent? onEvent_
    {
        get => onEvent.Value;
        set => onEvent.Value = value;
    }

    /// <summary>Set by generated drawing while it draws into an off-screen target.</summary>
    public static bool IsInOffscreen
    {
        get => ScreenDrawing.IsInOffscreen;
        set => ScreenDrawing.IsInOffscreen = value;
    }

    /// <summary>Read by generated drawing, which then skips the screens below the top one.</summary>
    public static bool IsSpeedPriority
    {
        get => isSpeedPriority.Value;
        set => isSpeedPriority.Value = value;
    }

    /// <summary>True while the game form draws the town into the blurred background of a popup.</summary>
    public static bool IsBlur
    {
        get => isBlur.Value;
        set => isBlur.Value = value;
    }

    // ---- the screen ----

    public int screenEffectSpeed_;
    public bool isExistForcusRect_ = true;
    public bool isTouchEnableByLayoutText_ = true;
    public bool isFirstDraw_ = true;
    public bool isUseBlur_ = true;
    public readonly Dictionary<EVENT_ID, bool> isEnableEvent_ = new Dictionary<EVENT_ID, bool>
    {
        [EVENT_ID.START] = true,
        [EVENT_ID.OPENED] = true,
        [EVENT_ID.END] = true,
    };
    public bool isDoneInit;
    public KeyFocus? keyFocus_;
    public Key.ID keyIdPageLeft_ = Key.ID.MAX;
    public Key.ID keyIdPageRight_ = Key.ID.MAX;
    public bool isChangePageByKeyFocusOut_;
    /// <summary>
    /// Left and right turn the page as the page keys do, and move no focus: a screen whose pages are its
    /// whole content (a room and its neighbours) answers the arrows its ◀ ▶ show.
    /// </summary>
    public bool isTurnPageBySideKeys_;
    public bool isModule_;
    public bool isUseScreenFadeOut_;
    public bool isUseScreenFadeIn_;
    public int fadeFrameMax_ = 20;
    public bool isUseFinishProduction_ = true;
    public ScreenEffectType screenEffectTypeOpen_ = ScreenEffectType.FADE;
    public ScreenEffectType screenEffectTypeClose_ = ScreenEffectType.FADE;
    public bool isIncludeKeyInputOnTouch_ = true;
    public int waitFrameCounter_ = -1;
    public int screenWidth_;
    public int screenHeight_;
    public bool isEndEventEnd_;
    public bool isNotEffectStartOrEnd_;
    public int loopCounterEx_ = -2;
    public int maxTimeLineFrameNum_ = 1;
    public int currentTimeLineFrameId_ = -1;
    public float fCurrentTimeLineFrameId_ = -1.0f;
    public int oldCurrentTimeLineFrameId_ = -1;
    public bool bScrollListStay_;
    public bool isHideWhenNotTopForm_ = true;
    public readonly State<STATE> subFormState_ = new State<STATE>(STATE.HIDE);
    public int waitSelectCounter_;
    public Key.ID keyId_ = Key.ID.MAX;
    public CUSTOM_KEY_ID customKeyId_;
    public bool debug_;
    public string subFormName_;
    public Key.ID touchedKeyId_ = Key.ID.MAX;
    public int touchedScrollListId_ = -1;
    public readonly Dictionary<Key.ID, SebDataByKeyId> sebByKeyId_ = new Dictionary<Key.ID, SebDataByKeyId>();
    public readonly Dictionary<CUSTOM_KEY_ID, SebDataByKeyId> sebByCustomKeyId_ = new Dictionary<CUSTOM_KEY_ID, SebDataByKeyId>();
    public readonly Dictionary<Key.ID, ImageDataByKeyId> imageByKeyId_ = new Dictionary<Key.ID, ImageDataByKeyId>();
    public readonly Dictionary<CUSTOM_KEY_ID, ImageDataByKeyId> imageByCustomKeyId_ = new Dictionary<CUSTOM_KEY_ID, ImageDataByKeyId>();
    public readonly Dictionary<Key.ID, BoxDataByKeyId> boxByKeyId_ = new Dictionary<Key.ID, BoxDataByKeyId>();
    public readonly Dictionary<Key.ID, int> imageScaleByKeyId_ = new Dictionary<Key.ID, int>();
    public readonly Dictionary<CUSTOM_KEY_ID, int> imageScaleByCustomKeyId_ = new Dictionary<CUSTOM_KEY_ID, int>();
    public int leftX_;
    public int topY_;
    public bool bEnd_;
    public MySprite? spBtnDebugLeft_;
    public MySprite? spBtnDebugRight_;
    public int pageNum_;
    public int maxPage_;
    public bool isSelectBack_;
    public string oldSoftLabelLeft_ = "";
    public string oldSoftLabelRight_ = "";
    public bool isFinished_;
    public int finishFrame_ = -1;
    public bool isPlayTimeLine_;
    public int maxTimeLineEventId;
    public readonly List<MyFrameEvent> listFrameEvents_ = new List<MyFrameEvent>();
    public bool isExistWindow_;
    public bool isSubForm_ = true;
    public readonly TouchEffectControler touchEffectManager_ = new TouchEffectControler();
    public SoftLabel.SOFT softId1_ = SoftLabel.SOFT.MAX;
    public SoftLabel.SOFT softId2_ = SoftLabel.SOFT.MAX;
    public SoftLabel.SOFT softId3_ = SoftLabel.SOFT.MAX;
    public SoftLabel.SOFT defaultSoftId1_ = SoftLabel.SOFT.MAX;
    public SoftLabel.SOFT defaultSoftId2_ = SoftLabel.SOFT.MAX;

    /// <summary>
    /// Called by the generated constructor once it has set its element fields; it sets its own flags
    /// and timeline afterwards.
    /// </summary>
    public SubFormEx()
    {
        FormEditorInitialize.Init();
        FormEditorInitialize.InitPictograms();
        SetFormStyle(FormStyles.Popup);
        keyFocus_ = new KeyFocus(this);
        subFormName_ = GetType().Name;
        view_ = GameView.GetInstance();
        ShowDebugButton(subFormName_, false);
    }

    // ---- seams filled by the window painter's part of the class ----

    /// <summary>One step of the open screen effect.</summary>
    partial void _screenEffectOpenStep(int frameNum);

    /// <summary>One step of the close screen effect.</summary>
    partial void _screenEffectCloseStep(int frameNum);

    partial void _drawScreenEffectOpen(Graphics g, int frameNum);

    partial void _drawScreenEffectClose(Graphics g, int frameNum);

    /// <summary>The pop-in of the screen's buttons, once per stay step.</summary>
    partial void _updateButtonPopIn();

    /// <summary>The window's scale in percent, which press effects follow; 100 unless the window says otherwise.</summary>
    partial void _windowScale(ref int scale);

    // ---- properties ----

    public KeyFocus? KeyFocus_ => keyFocus_;

    public Key.ID KeyId => keyId_;

    public bool bEnd => bEnd_;

    public bool IsFinished => isFinished_;

    public bool IsSelectBack => isSelectBack_;

    public bool IsSubForm => isSubForm_;

    public bool IsNotEffectStartOrEnd => isNotEffectStartOrEnd_;

    public bool IsModule
    {
        get => isModule_;
        set => isModule_ = value;
    }

    /// <summary>The back soft key closes the screen.</summary>
    public bool IsCloseBySoftKeyModoru { get; set; } = true;

    /// <summary>The screen is drawn; the cut-in hides it for one frame.</summary>
    public bool IsVisibleEx { get; set; } = true;

    public bool IsPlayTimeLine
    {
        get => isPlayTimeLine_;
        set => isPlayTimeLine_ = value;
    }

    public int leftX
    {
        get => leftX_;
        set => leftX_ = value;
    }

    public int topY
    {
        get => topY_;
        set => topY_ = value;
    }

    /// <summary>Timeline frames per stay step.</summary>
    public float TimeLineFramePlusValue { get; set; } = 1.0f;

    public Key.ID KeyIdPageLeft
    {
        get => keyIdPageLeft_;
        set => keyIdPageLeft_ = value;
    }

    public Key.ID KeyIdPageRight
    {
        get => keyIdPageRight_;
        set => keyIdPageRight_ = value;
    }

    public bool IsChangePageByKeyFocusOut
    {
        set => isChangePageByKeyFocusOut_ = value;
    }

    // ---- operations ----

    /// <summary>The next stay step closes the screen at once.</summary>
    public void RequestEnd()
    {
        bEnd_ = true;
    }

    /// <summary>Pushes <paramref name="form"/> over this screen; the flag tells generated drawing whether this screen hides meanwhile.</summary>
    public bool Push(FormBase form, bool isHideWhenNotTopForm)
    {
        isHideWhenNotTopForm_ = isHideWhenNotTopForm;
        base.Push(form);
        return true;
    }

    public void SetScreenEffectTypeOpen(ScreenEffectType type)
    {
        screenEffectTypeOpen_ = type;
        isUseScreenFadeIn_ = true;
    }

    public void SetScreenEffectTypeClose(ScreenEffectType type)
    {
        screenEffectTypeClose_ = type;
        isUseScreenFadeOut_ = true;
    }

    public void SetIsUseScreenEffectOpen(bool isUse)
    {
        isUseScreenFadeIn_ = isUse;
    }

    public void SetIsUseScreenEffectClose(bool isUse)
    {
        isUseScreenFadeOut_ = isUse;
    }

    public void SerIsUseWindowEffectClose(bool isUse)
    {
        isUseFinishProduction_ = isUse;
    }

    /// <summary>Tells the screen when the game view's size has changed since it last looked.</summary>
    public void UpdateScreenSize()
    {
        VfGameView? view = (VfGameView?)view_ ?? VfGameView.GetInstance();
        if (view == null)
        {
            return;
        }
        int w = view.GetGameWidth(), h = view.GetGameHeight();
        if (w == screenWidth_ && h == screenHeight_)
        {
            return;
        }
        screenWidth_ = w;
        screenHeight_ = h;
        OnChangedScreenSize();
    }

    /// <summary>
    /// The debug overlay's name and, when <paramref name="bShowButtons"/>, its two arrow buttons, which
    /// press the keys <see cref="Key.ID.USER2"/> (left) and <see cref="Key.ID.USER1"/> (right). Only debug
    /// builds have them.
    /// </summary>
    public void ShowDebugButton(string subFormName, bool bShowButtons)
    {
        if (!Config.DEBUG)
        {
            return;
        }
        if (!bShowButtons)
        {
            debug_ = false;
            return;
        }
        Image? arrows = Res.GetImage(Res.RESFORMEDITOR_IMG.ARW_BASE);
        VfGameView? view = (VfGameView?)view_ ?? VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        int half = (arrows?.GetWidth() ?? 0) / 2, height = arrows?.GetHeight() ?? 0;
        spBtnDebugLeft_ = _debugArrow(arrows, 0, half, height, w / 2 - half - 60, h - 80, Key.ID.USER2);
        spBtnDebugRight_ = _debugArrow(arrows, half, half, height, w / 2 + 60, h - 80, Key.ID.USER1);
        debug_ = true;
    }

    private static MySprite _debugArrow(Image? arrows, int u, int width, int height, int x, int y, Key.ID key)
    {
        var sprite = new MySprite(arrows);
        sprite.SetUV(u, 0, width, height);
        sprite.SetPos(x, y);
        sprite.SetTouch(Key.STATE.KEYCLICK, (int)key);
        return sprite;
    }

    /// <summary>Generated drawing calls it before the elements.</summary>
    public void DrawBefore(Graphics g)
    {
    }

    // ---- the form stack's calls ----

    public override bool Init()
    {
        if (ComesOnScreen)
        {
            ButtonEffectManager.GetInstance().Clear();
        }
        bool result = true;
        if (!isDoneInit)
        {
            isDoneInit = true;
            result = base.Init();
        }
        _initTimeLine();
        if (isUseScreenFadeIn_)
        {
            _screenEffectOpenStep(0);
        }
        return result;
    }

    public override bool Update()
    {
        bool result = _step();
        _windowStep();
        return result;
    }

    /// <summary>
    /// Whether the screen's window shows at this step of its timeline (a screen without a window never
    /// opens one, and raises neither the window's opened event nor its early end event).
    /// </summary>
    protected virtual bool ShowsWindow => false;

    /// <summary>The window stands open: neither its open effect nor its close effect runs.</summary>
    public bool IsWindowSettled => finishFrame_ < 0 && loopCounterEx_ > 3;

    // The window's open and close steps belong to the update, so that a screen opens (and its opened
    // event's script rows run) on the same step whether it is painted every frame, sometimes or never.
    private void _windowStep()
    {
        if (isFinished_ || !ShowsWindow)
        {
            return;
        }
        isNotEffectStartOrEnd_ = IsWindowSettled;
        if (finishFrame_ == FINISH_PRODCTION_TIME)
        {
            OnEndEvent();
        }
        else if (finishFrame_ < 0 && loopCounterEx_ == WINDOW_OPENED_STEP)
        {
            OnOpenedEvent();
        }
    }

    // The step of the stay at which the window has finished opening.
    private const int WINDOW_OPENED_STEP = 5;

    private bool _step()
    {
        if (isSubForm_)
        {
            // The forms below a popup stay on screen.
            (formMan_ ?? FormManagerBase.GetInstance())?.DrawAllForms();
        }
        _countDownTimeLineWait();
        switch (subFormState_.Get())
        {
            case STATE.FADE_OUT:
                _screenEffectCloseStep(subFormState_.Counter);
                return subFormState_.Wait(FINISH_SCREEN_EFFECT_FRAME) ? Finishing(true) : true;
            case STATE.FADE_IN:
                _screenEffectOpenStep(subFormState_.Counter);
                if (subFormState_.Wait(START_SCREEN_EFFECT_FRAME))
                {
                    subFormState_.Set(STATE.STAY);
                    return false;
                }
                return true;
            case STATE.HIDE:
                if (isUseScreenFadeIn_)
                {
                    subFormState_.Set(STATE.FADE_IN);
                    _screenEffectOpenStep(subFormState_.Counter);
                    return true;
                }
                subFormState_.Set(STATE.STAY);
                _stay();
                return true;
            default:
                return _stay();
        }
    }

    private bool _stay()
    {
        if (isFirstDraw_ && onEvent_ != null && _isEnabled(EVENT_ID.START))
        {
            onEvent_(subFormName_, this, EVENT_ID.START);
            isFirstDraw_ = false;
        }
        if (isUseBlur_)
        {
            BlurControl.GetInstance()?.UpdateMainBlur();
        }
        if (finishFrame_ >= 0)
        {
            finishFrame_--;
            return finishFrame_ <= 0 ? Finishing(false) : true;
        }
        _offerKeyFocus();
        _timeLineStep();
        loopCounterEx_ = (loopCounterEx_ + 1) % int.MaxValue;
        if (bEnd_)
        {
            return Final(true);
        }
        if (_inputStep())
        {
            return true;
        }
        if (_keyFocusStep(out bool focusResult))
        {
            return focusResult;
        }
        ButtonEffectManager.GetInstance().Frame();
        touchEffectManager_.Update();
        _updateButtonPopIn();
        return base.Update();
    }

    // Whether the screen has looked, at its first stay, for a player on the keys.
    private bool isKeyFocusOffered_;

    // A player on the keys finds the focus already on what the screen offers first, so that the first
    // select decides it as a click would, rather than only bringing the cursor up.
    private void _offerKeyFocus()
    {
        KeyFocus? focus = keyFocus_;
        if (focus == null || !focus.IsEnable || focus.IsEnterOnly)
        {
            return;
        }
        if (focus.IsVisible && focus.RectFocus is { } shown && !IsFocusOffered(shown) && focus.ListKeyFocusRects == null)
        {
            // What the cursor stood on is gone (a key frame hid it, the screen moved on to its next step):
            // it moves to the first of what the screen offers now, rather than pressing what is not there.
            focus.ResetFocus(-1);
            return;
        }
        if (isKeyFocusOffered_)
        {
            return;
        }
        if (focus.IsVisible || !Canvas.GetInstance().IsKeyboardInUse)
        {
            // Shown, or the player turned to the pointer: the cursor is the player's from here on.
            isKeyFocusOffered_ = true;
            return;
        }
        // Until the screen registers something to focus (its buttons may come with its timeline, or once
        // its message has shown), each update asks the next place pass again.
        if (focus.ListKeyFocusRects == null && isTouchEnableByLayoutText_)
        {
            focus.ResetFocus(-1);
        }
    }

    /// <summary>
    /// Whether the screen's key focus is drawn: a part of a form that another screen covers (the head-up
    /// display under a screen opened over the town) takes no keys then, and shows no focus to mislead.
    /// </summary>
    protected virtual bool DrawsKeyFocus => true;

    /// <summary>Called by the generated class last, after it has drawn its elements.</summary>
    public override void Draw(Graphics g)
    {
        UpdateScreenSize();
        DrawAfter(g);
        base.Draw(g);
        if (isSubForm_ && finishFrame_ == -1)
        {
            touchEffectManager_.Draw(g);
            ButtonEffectManager.GetInstance().Draw(g);
        }
        if (Config.DEBUG)
        {
            _drawDebug(g);
        }
        if (DrawsKeyFocus)
        {
            keyFocus_?.Draw(g);
        }
        if (isSubForm_)
        {
            switch (subFormState_.Get())
            {
                case STATE.FADE_OUT:
                    _drawScreenEffectClose(g, subFormState_.Counter);
                    break;
                case STATE.FADE_IN:
                    _drawScreenEffectOpen(g, subFormState_.Counter);
                    break;
            }
        }
    }

    // The debug overlay shows over the top screen while the pad's debug display is on.
    private bool _showsDebug()
    {
        VfGamePad? pad = VfGamePad.GetInstance();
        FormManagerBase? fm = (FormManagerBase?)formMan_ ?? FormManagerBase.GetInstance();
        return pad != null && pad.ShowDebug && !cfg.MyConfig.PTW && fm != null && !fm.IsCapturing() && fm.GetTopForm() == this;
    }

    /// <summary>The debug overlay's arrow buttons take their touches where the draw shows them, over the screen.</summary>
    public override void PlaceInput()
    {
        base.PlaceInput();
        if (debug_ && _showsDebug())
        {
            spBtnDebugLeft_?.PlaceTouch();
            spBtnDebugRight_?.PlaceTouch();
        }
    }

    private void _drawDebug(Graphics g)
    {
        if (!_showsDebug())
        {
            return;
        }
        if (debug_)
        {
            spBtnDebugLeft_?.Draw(g);
            spBtnDebugRight_?.Draw(g);
        }
        VfGameView? view = (VfGameView?)view_ ?? VfGameView.GetInstance();
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        g.SetColor(255, 255, 255);
        g.DrawStringBold(subFormName_, 120, h - 64, unchecked((int)0xff000000), Graphics.ANCHOR_CENTER);
    }

    // ---- events ----

    private bool _isEnabled(EVENT_ID id) => isEnableEvent_.TryGetValue(id, out bool on) && on;

    // The hook's answer; false when there is none or this screen does not raise the event.
    private bool _raiseEvent(EVENT_ID id)
    {
        OnEvent? hook = onEvent_;
        return hook != null && _isEnabled(id) && hook(subFormName_, this, id);
    }

    /// <summary>
    /// The opened event, raised by the update at the step the window has fully opened. A hook that
    /// answers true moves the open count on at once.
    /// </summary>
    public void OnOpenedEvent()
    {
        if (_raiseEvent(EVENT_ID.OPENED))
        {
            loopCounterEx_ = (loopCounterEx_ + 1) % int.MaxValue;
        }
    }

    /// <summary>The end event; a screen raises it once, however many of the ways of closing ask for it.</summary>
    public void OnEndEvent()
    {
        if (isEndEventEnd_)
        {
            return;
        }
        isEndEventEnd_ = true;
        _raiseEvent(EVENT_ID.END);
    }

    // ---- closing ----

    /// <summary>Puts the soft keys of the screen below back and closes.</summary>
    public virtual bool Final(bool immediately)
    {
        FormManagerBase? fm = (FormManagerBase?)formMan_ ?? FormManagerBase.GetInstance();
        fm?.GetCurrentForm()?.SetSoftLabel(oldSoftLabelLeft_, oldSoftLabelRight_, null, null);
        return Pop(immediately);
    }

    /// <summary>
    /// Closes the screen: <paramref name="immediately"/> ends it now (the close effect still plays);
    /// otherwise the window's closing frame plays first when the screen has one.
    /// </summary>
    public virtual bool Pop(bool immediately)
    {
        if (immediately)
        {
            OnEndEvent();
            return Finishing(false);
        }
        if (isUseFinishProduction_)
        {
            finishFrame_ = FINISH_PRODCTION_TIME;
        }
        else
        {
            Finishing(false);
        }
        return true;
    }

    /// <summary>
    /// Starts the close effect (unless <paramref name="isForcedFinish"/>, which the effect's end
    /// passes), else finishes the screen and takes it off the form stack.
    /// </summary>
    public bool Finishing(bool isForcedFinish)
    {
        if (!isForcedFinish && isUseScreenFadeOut_)
        {
            subFormState_.Set(STATE.FADE_OUT);
            if (keyFocus_ != null)
            {
                keyFocus_.IsVisible = false;
            }
            finishFrame_ = isUseFinishProduction_ ? FINISH_PRODCTION_TIME : -1;
            return false;
        }
        OnFinish();
        if (keyId_ != Key.ID.MAX)
        {
            OnFinish(keyId_);
        }
        else if (customKeyId_ != CUSTOM_KEY_ID.MAX)
        {
            OnFinish(customKeyId_);
        }
        isFinished_ = true;
        if (finishFrame_ != -1)
        {
            OnEndEvent();
        }
        finishFrame_ = -1;
        return Pop();
    }

    /// <summary>One frame of the finishing production; true while it still runs.</summary>
    public bool UpdateFinishProduction()
    {
        int before = finishFrame_;
        finishFrame_--;
        return before >= 2 || Finishing(false);
    }

    // ---- soft keys ----

    // Words of the screen's own on its soft keys (its buttons' labels), in place of the labels by id.
    internal string? softTextLeft_;
    internal string? softTextRight_;
    private int softTextLeftId_ = -1;
    private int softTextRightId_ = -1;

    /// <summary>
    /// The soft keys show these words from now on (an empty one shows nothing), for a screen whose keys
    /// answer as its buttons do and whose buttons' words differ by asker.
    /// </summary>
    public void SetSoftTexts(string? left, string? right)
    {
        softTextLeft_ = left ?? "";
        softTextRight_ = right ?? "";
        softTextLeftId_ = SoftLabel.IdOfText(left);
        softTextRightId_ = SoftLabel.IdOfText(right);
    }

    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        if (softTextRightId_ != -1)
        {
            left = softTextLeftId_;
            right = softTextRightId_;
            return;
        }
        IReadOnlyDictionary<SoftLabel.SOFT, SoftButton> buttons = SoftLabel.SoftButton;
        if (buttons.TryGetValue(softId1_, out SoftButton? l))
        {
            left = l.Id;
        }
        if (buttons.TryGetValue(softId2_, out SoftButton? r))
        {
            right = r.Id;
        }
    }

    // ---- hooks, in their order ----

    public virtual void PlayTimeLine()
    {
        isPlayTimeLine_ = true;
    }

    /// <summary>Drawn after the elements, before the widgets and effects.</summary>
    public virtual void DrawAfter(Graphics g)
    {
    }

    public virtual void OnTouchTextInput(Key.ID keyId)
    {
    }

    /// <summary>The chosen key acts; true closes the screen.</summary>
    public virtual bool OnTouch(Key.ID keyId) => false;

    /// <summary>The chosen custom key acts; true closes the screen.</summary>
    public virtual bool OnTouch(CUSTOM_KEY_ID customKeyId) => false;

    public virtual void OnHold(CUSTOM_KEY_ID id)
    {
    }

    /// <summary>A scroll-list row is held.</summary>
    public virtual void OnHold(int id)
    {
    }

    public virtual void OnHold(Key.ID id)
    {
    }

    public virtual void PlaySe(CUSTOM_KEY_ID keyId)
    {
    }

    public virtual void PlaySe(Key.ID id)
    {
    }

    public virtual void PlaySeScrollList()
    {
    }

    public virtual void OnFinish()
    {
    }

    public virtual void OnFinish(Key.ID keyId)
    {
    }

    public virtual void OnFinish(CUSTOM_KEY_ID keyId)
    {
    }

    /// <summary>A timeline event with an id of the layout was reached.</summary>
    public virtual void OnTimeLineEvent(int eventId)
    {
    }

    /// <summary>The generated list set-up made list number <paramref name="scrollListId"/>, before its padding and selection type are set.</summary>
    public virtual void OnCreateScrollList(ScrollList scrollList, int scrollListId)
    {
    }

    /// <summary>The screen is to close by back; false refuses.</summary>
    public virtual bool OnSelectBack() => true;

    /// <summary>A row was chosen; true closes the screen.</summary>
    public virtual bool OnSelectedScrollList(int id) => true;

    public virtual void OnChangeSelectScrollList(int id)
    {
    }

    public virtual void UpdatePage()
    {
    }

    public virtual void SetPos(int dx, int dy)
    {
        leftX_ = dx;
        topY_ = dy;
    }

    /// <summary>The screen's say in where a direction key moves the focus; false lets the key focus pick the nearest rectangle.</summary>
    public virtual bool OnNextFocus(List<KeyFocusRect> list, KeyFocusRect? current, Key.ID keyId, out KeyFocusRect? next)
    {
        next = null;
        return false;
    }

    public virtual void OnChangedNumByScrollBar(int num, int scrollBarId)
    {
    }

    /// <summary>The generated class keeps the opacity for its elements.</summary>
    public virtual void SetFormAlpha(int alpha)
    {
    }

    public virtual void OnChangedScreenSize()
    {
    }
}
