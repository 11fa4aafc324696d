using System;
using System.Collections.Generic;
using System.Globalization;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SL = state.SaveOrLoad;

namespace form;

/// <summary>
/// The gain pop-up over a member in the town: its frame opens, then the parameter's icon and name show
/// with the value and the change, whose digits hop into place one after another; it stays a moment and
/// is done. It is never on the form stack: the member queues, steps and draws it and saves it with him,
/// and a gain of the same parameter joins it while it still waits.
/// </summary>
public class GetParamExpSub : SubFormLayout, CharaBoxer.IGainPopup
{
    public enum STATE_ID
    {
        NONE = 0,
        MOVE = 1,
        WAVE_NUMBER = 2,
        STAY = 3,
    }

    /// <summary>At most this many characters in each of its two numbers.</summary>
    public const int CHAR_MAX = 10;

    /// <summary>The frames the digits hop in over, then the frames the pop-up stays.</summary>
    public const int WAVE_FRAMES = 48;
    public const int STAY_FRAMES = 20;

    // The change begins its hops this many frames after the value, each character two after the one before.
    private const int PLUS_DELAY = 20;
    private const int HOP_FRAMES = 8;
    private const int HOP_HEIGHT = 5;

    // Frame 12 of the digits, the plus sign, spelled as the number image reads letters.
    private const int PLUS_FRAME = 12;

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly GetParamExp ui_;

    private readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.NONE);
    private PARAM param_;

    public readonly int[] plusYParamValues_ = new int[CHAR_MAX];
    public readonly int[] plusYPlusValues_ = new int[CHAR_MAX];
    public readonly bool[] isVisibleParamChars_ = new bool[CHAR_MAX];
    public readonly bool[] isVisiblePlusChars_ = new bool[CHAR_MAX];

    public GetParamExpSub()
        : base(GetParamExp.LAYOUT)
    {
        ui_ = new GetParamExp(this);
        // Driven by its member: no key reaches it.
        IsModule = true;
        ui_.paramName_ = LT("0");
        ui_.param_value.charPlusYs = plusYParamValues_;
        ui_.param_value.charVisible = isVisibleParamChars_;
        ui_.plus_value.charPlusYs = plusYPlusValues_;
        ui_.plus_value.charVisible = isVisiblePlusChars_;
        Init();
    }

    // Made while the rules step a member's gain, or ahead of it: it never comes on screen as a form.
    protected override bool ComesOnScreen => false;

    /// <summary>The state holder: a pop-up still waiting (<see cref="STATE_ID.NONE"/>) takes later gains of its parameter.</summary>
    public State<STATE_ID> MyState => myState_;

    public PARAM ParamId => param_;

    public bool IsStarted => myState_.Get() != STATE_ID.NONE;

    /// <summary>The value as shown: weight in kilograms with one decimal, any other parameter whole.</summary>
    public string? ValueText => ui_.valueText_;

    /// <summary>The change as shown; a gain starts with the number image's plus letter.</summary>
    public string? PlusText => ui_.plusText_;

    /// <summary>Where a played pop-up goes back to for a later gain; none for one made on its own.</summary>
    public Stack<GetParamExpSub>? Pool { get; init; }

    public void Recycle() => Pool?.Push(this);

    /// <summary>Its frame's box, which holds all it shows, from the point over the member's head.</summary>
    public bool GetCover(out int left, out int top, out int width, out int height)
    {
        LayoutNode frame = ui_.frame;
        (left, top, width, height) = (frame.dx, frame.dy, frame.width, frame.height);
        return true;
    }

    /// <summary>A played pop-up made ready to play again, as a new one stands before its <see cref="Init(int, int, PARAM)"/>.</summary>
    public void Reuse()
    {
        myState_.Set(STATE_ID.NONE);
        ui_.frameIdBg_ = 0;
        Array.Clear(plusYParamValues_);
        Array.Clear(plusYPlusValues_);
        Array.Clear(isVisibleParamChars_);
        Array.Clear(isVisiblePlusChars_);
    }

    /// <summary>A new pop-up for <paramref name="param"/> showing its new value and the levels it rose by (a fall shows its minus sign and no plus).</summary>
    public void Init(int paramValue, int upLevels, PARAM param)
    {
        _checkParam(param);
        param_ = param;
        ui_.frameIdIcon_ = EnumData.BOXER_PARAM_ICON_ID[param];
        ui_.levelUpValue_ = upLevels;
        ui_.isVisibleParam_ = false;
        ui_.paramValue_ = paramValue;
        ui_.sebFrameHead_ = upLevels < 0 ? -1 : PLUS_FRAME;
        _afterParam();
    }

    /// <summary>Another gain of the same parameter while the pop-up waits; its sign stays as it was.</summary>
    public void AddUpValue(int value)
    {
        ui_.levelUpValue_ += value;
        _texts();
    }

    /// <summary>One frame; true once it has stayed its time and the member drops it.</summary>
    public override bool Update()
    {
        // The runtime's own frame is left out: its soft labels would replace the town's.
        switch (myState_.Get())
        {
            case STATE_ID.NONE:
                myState_.Set(STATE_ID.MOVE);
                return false;
            case STATE_ID.MOVE:
                ui_.frameIdBg_++;
                if (ui_.frameIdBg_ >= OpeningFrames - 1)
                {
                    myState_.Set(STATE_ID.WAVE_NUMBER);
                }
                return false;
            case STATE_ID.WAVE_NUMBER:
                if (_wave())
                {
                    myState_.Set(STATE_ID.STAY);
                }
                return false;
            default:
                return myState_.Wait(STAY_FRAMES);
        }
    }

    /// <summary>The frames of the opening: those of the frame's sequence, or one when the pack is not there.</summary>
    public static int OpeningFrames => Math.Max(1, Res.GetSeb(Res.RESGAME_SEB.GROW_FRAME00)?.GetMaxFrame() ?? 1);

    // The digits shown one after another, each hopping up and landing over eight frames.
    private bool _wave()
    {
        if (myState_.IsInit(true))
        {
            ui_.isVisibleParam_ = true;
        }
        int t = myState_.Counter;
        for (int i = 0; i < CHAR_MAX; i++)
        {
            _hop(t - 2 * i, i, plusYParamValues_, isVisibleParamChars_);
            _hop(t - PLUS_DELAY - 2 * i, i, plusYPlusValues_, isVisiblePlusChars_);
        }
        return myState_.Wait(WAVE_FRAMES);
    }

    private static void _hop(int b, int i, int[] plusYs, bool[] isVisible)
    {
        if (b <= 0)
        {
            isVisible[i] = false;
            return;
        }
        isVisible[i] = true;
        if (b <= HOP_FRAMES)
        {
            plusYs[i] = (int)(Math.Sin(b * Math.PI / HOP_FRAMES) * -HOP_HEIGHT);
        }
    }

    /// <summary>
    /// Lays out, in this drawing state, every parameter's name as the pop-up draws it, and draws nothing:
    /// a ready pop-up then plays a gain of any parameter without laying out a text. What it shows is
    /// left as it was.
    /// </summary>
    public void PrepareNames(Graphics g)
    {
        (string? name, bool visible) = (ui_.paramName_, ui_.isVisibleParam_);
        ui_.isVisibleParam_ = true;
        try
        {
            for (PARAM p = PARAM.STAMINA; p < PARAM.MAX_ID; p++)
            {
                ui_.paramName_ = LT(EnumData.BOXER_PARAM_NAME[p]);
                PrepareTexts(g);
            }
        }
        finally
        {
            (ui_.paramName_, ui_.isVisibleParam_) = (name, visible);
        }
    }

    /// <summary>Drawn with its frame's corner left of and above the point given, the member's head.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        SetPos(ofsX, ofsY);
        base.Draw(g);
    }

    /// <summary>
    /// The pop-up's record: icon, change, parameter, whether its name shows, value, frame, plus sign and
    /// state. The digits' hops are not kept: one read back while it stays shows no digits to its end.
    /// </summary>
    /// <summary>A pop-up's record: six numbers and a flag, then its state.</summary>
    public const int RECORD_BYTES = 6 * 4 + 1 + State<STATE_ID>.RECORD_BYTES;

    public void SaveOrLoad(object stream)
    {
        int icon = ui_.frameIdIcon_, up = ui_.levelUpValue_, value = ui_.paramValue_, bg = ui_.frameIdBg_, head = ui_.sebFrameHead_;
        bool visible = ui_.isVisibleParam_;
        SL.Set(stream, ref icon);
        SL.Set(stream, ref up);
        SL.Set(stream, ref param_);
        SL.Set(stream, ref visible);
        SL.Set(stream, ref value);
        SL.Set(stream, ref bg);
        SL.Set(stream, ref head);
        myState_.SaveOrLoad(stream);
        if (SL.IsLoading(stream))
        {
            _checkParam(param_);
            if (!Enum.IsDefined(myState_.Get()))
            {
                throw new System.IO.InvalidDataException("GetParamExpSub : the state " + (int)myState_.Get() + " of a gain pop-up is none of its four");
            }
            (ui_.frameIdIcon_, ui_.levelUpValue_, ui_.paramValue_, ui_.frameIdBg_, ui_.sebFrameHead_) = (icon, up, value, bg, head);
            ui_.isVisibleParam_ = visible;
        }
        _afterParam();
    }

    private static void _checkParam(PARAM param)
    {
        if (param < PARAM.STAMINA || param >= PARAM.MAX_ID)
        {
            throw new System.IO.InvalidDataException("GetParamExpSub : " + (int)param + " is no parameter of a boxer");
        }
    }

    private void _afterParam()
    {
        ui_.paramName_ = LT(EnumData.BOXER_PARAM_NAME[param_]);
        ui_.decimalPointNum_ = param_ == PARAM.WEIGHT ? 1 : 0;
        _texts();
    }

    // Made when a number changes, never at a draw, so that a frame of the town makes no text.
    private void _texts()
    {
        int decimals = ui_.decimalPointNum_;
        ui_.valueText_ = _number(ui_.paramValue_, decimals);
        ui_.plusText_ = ui_.sebFrameHead_ == -1 ? _number(ui_.levelUpValue_, decimals) : _plusNumber(ui_.levelUpValue_, decimals);
    }

    private static string _number(int value, int decimals) =>
        _table(decimals == 0 ? WHOLE_TEXTS : decimals == 1 ? TENTH_TEXTS : null, value) ?? _write(value, decimals);

    private static string _plusNumber(int value, int decimals) =>
        _table(decimals == 0 ? PLUS_WHOLE_TEXTS : decimals == 1 ? PLUS_TENTH_TEXTS : null, value) ?? PLUS_LETTER + _write(value, decimals);

    private static string _write(int value, int decimals) =>
        decimals == 0 ? value.ToString(CultureInfo.InvariantCulture)
            : (value / Math.Pow(10, decimals)).ToString("F" + decimals, CultureInfo.InvariantCulture);

    // The gym's members gain all day long, and each gain wrote its texts in the town's steady frames: the
    // numbers a parameter or a weight in tenths reaches, falls included, and a gain's with its plus letter,
    // are written once, as the first pop-up is made when play comes back.
    private readonly struct NumberTexts(int low, string[] texts)
    {
        public readonly int Low = low;
        public readonly string[] Texts = texts;
    }

    private const char PLUS_LETTER = (char)('a' + PLUS_FRAME);
    private const int TENTHS_HIGH = 1999;
    /// <summary>
    /// Makes, as play comes back, what the play's first pop-up would make inside a steady frame of the
    /// town: the number texts, the read layout and its pictures' first look-ups. Nothing of a play's state is touched.
    /// </summary>
    public static void PrepareFirst()
    {
        GC.KeepAlive(WHOLE_TEXTS);
        MyFormEditor.LayoutLibrary.Get(GetParamExp.LAYOUT);
        Res.GetSeb(Res.RESGAME_SEB.GROW_FRAME00)?.PrepareLookups();
        Res.GetSeb(Res.RESGAME_SEB.STATUS_ICON)?.PrepareLookups();
    }

    private static readonly NumberTexts WHOLE_TEXTS = _numberTexts("", 0, -Define.MAX_BOXER_PARAM_VALUE, Define.MAX_BOXER_PARAM_VALUE);
    private static readonly NumberTexts TENTH_TEXTS = _numberTexts("", 1, -Define.MAX_BOXER_PARAM_VALUE, TENTHS_HIGH);
    private static readonly NumberTexts PLUS_WHOLE_TEXTS = _numberTexts(PLUS_LETTER.ToString(), 0, 0, Define.MAX_BOXER_PARAM_VALUE);
    private static readonly NumberTexts PLUS_TENTH_TEXTS = _numberTexts(PLUS_LETTER.ToString(), 1, 0, Define.MAX_BOXER_PARAM_VALUE);

    private static string? _table(NumberTexts? table, int value) =>
        table is { } t && (uint)(value - t.Low) < (uint)t.Texts.Length ? t.Texts[value - t.Low] : null;

    private static NumberTexts _numberTexts(string head, int decimals, int low, int high)
    {
        var texts = new string[high - low + 1];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = head + _write(low + i, decimals);
        }
        return new NumberTexts(low, texts);
    }
}
