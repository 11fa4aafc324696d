using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// The bout's head-up display as state and rules: the gauges with their trailing values and maximum
/// markers, the danger marks, the parameter comparison and change rates, the round clock, the knock-down
/// marks, the photo banner and the commentary queue. The fight writes it; the drawn display reads it.
/// </summary>
/// <remarks>
/// Gauges are fractions of the parameter cap (999), not of the boxer's maximum, so a full bar always
/// means 999 and a marker shows where the boxer's maximum lies. Fields keyed by corner are arrays indexed
/// by <see cref="CORNER"/>.
/// </remarks>
public partial class UIMatchSub
{
    public const int MAX_GUAGE_PLUS_X = -2;
    public const string ENPTY_TXT = " ";
    public const string DANGER_TEXT = "<0>選手、\n体力は大丈夫でしょうか！？";
    private const float FULL = 999f;
    private const int CORNERS = (int)CORNER.MAX_ID;
    private const int PARAMS = (int)PARAM.MAX_ID;

    public enum GUAGE_KIND_ID
    {
        BACK = 0,
        NORMAL = 1,
        CAUTION = 2,
        DANGER = 3,
    }

    public enum GEKISYA_STATE
    {
        HIDE = 0,
        IN = 1,
        STAY = 2,
        FADE_OUT = 3,
    }

    // Change-rate texts by rate, made once each: the rates move every frame the stamina does. Those a
    // bout shows (a live value from below nothing to twice the fighter's own) are made with the type, so
    // that a rate first reached in the middle of a round makes nothing; rarer ones are made when reached.
    private const int RATES = 2000, RATES_MADE_FIRST = 200;
    private static readonly string?[] rateTexts_ = _rateTexts();
    private static readonly string[] secondTexts_ = _secondTexts();

    private readonly float[] oldTough_ = new float[CORNERS];
    private readonly float[] oldStamina_ = new float[CORNERS];
    private readonly State<GEKISYA_STATE> stateGekisya_ = new State<GEKISYA_STATE>(GEKISYA_STATE.HIDE);
    private int gekisyaCounter_;
    private readonly int[][] oldParamRates_ = { new int[PARAMS], new int[PARAMS] };
    private readonly int[] staminaIconX_ = { 2, 2 };
    private int staminaIconY_;
    private int jikkyouPowerCounter_;

    public int roundNum_;
    public int minute_ = 3;
    public string second_ = "00";
    public readonly string[] fighterName_ = { "", "" };
    public readonly string[] gymName_ = { "", "" };
    public readonly string[] fightStyle_ = { "", "" };
    public readonly int[] imageIdFighter_ = new int[CORNERS];
    public readonly float[][] gaugeToughness_ = { new float[3], new float[3] };
    public readonly float[][] gaugeToughDifference_ = { new float[3], new float[3] };
    public readonly bool[][] isVisibleGuageToughs_ = { new bool[3], new bool[3] };
    public readonly bool[][] isVisibleGuageToughMax_ = { new bool[3], new bool[3] };
    public readonly int[] maxGuageXTough_ = new int[CORNERS];
    public readonly int[] maxGuageXStamina_ = new int[CORNERS];
    public readonly GUAGE_KIND_ID[] toughGuageDispKinds_ = { GUAGE_KIND_ID.NORMAL, GUAGE_KIND_ID.NORMAL };
    public readonly float[] gaugeStamina_ = new float[CORNERS];
    public readonly float[] gaugeStaminaDifference_ = new float[CORNERS];
    public readonly int[] toughValue_ = new int[CORNERS];
    public readonly int[] staminaValue_ = new int[CORNERS];
    public readonly bool[] isVisibleDengerTough_ = new bool[CORNERS];
    public readonly bool[] isVisibleDengerStamina_ = new bool[CORNERS];
    public readonly int[] frameIdDengerTough_ = new int[CORNERS];
    public readonly int[] frameIdDengerStamina_ = new int[CORNERS];
    public readonly int[] paramValuesBlue_ = new int[PARAMS];
    public readonly int[] paramValuesRed_ = new int[PARAMS];
    public readonly int[] imageIdParamValueBlue_ = new int[PARAMS];
    public readonly int[] imageIdParamValueRed_ = new int[PARAMS];
    public readonly string[] addParamRateBlue_ = _blankTexts();
    public readonly string[] addParamRateRed_ = _blankTexts();
    public readonly bool[] isVisibleAddParamBlue_ = new bool[PARAMS];
    public readonly bool[] isVisibleAddParamRed_ = new bool[PARAMS];
    public readonly int[] audienceRate_ = new int[CORNERS];
    public readonly int[] secondAbilityRate_ = new int[CORNERS];
    public readonly int[] auraRate_ = new int[CORNERS];
    public readonly bool[][] isVisibleKnockDownIcons_ = { new bool[3], new bool[3] };
    public readonly int[] hpIconX_ = { 2, 2 };
    public int hpIconY_;
    public bool isVisibleCamera_;
    public int cameraX_;
    public int cameraAlpha_;
    public int fadeAlphaRate_;
    public bool isVisibleFade_;

    /// <summary>The display's own frame counter, one step an update (the marks blink by it).</summary>
    public int loopCounterEx_;

    /// <summary>Builds the display of the bout in the hand-over record, whose two corners must be filled.</summary>
    public UIMatchSub()
    {
        MatchInterface record = MatchInterface.GetInstance();
        for (int c = 0; c < CORNERS; c++)
        {
            var corner = (CORNER)c;
            MatchFighter f = record.GetFighter(corner);
            fighterName_[c] = f.CharaName;
            toughGuageDispKinds_[c] = GUAGE_KIND_ID.NORMAL;
            oldTough_[c] = f.Params[(int)PARAM.TOUGH];
            oldStamina_[c] = f.Params[(int)PARAM.STAMINA];
            imageIdFighter_[c] = f.PicIdHead;
            gymName_[c] = f.GymName;
            fightStyle_[c] = (uint)f.FightStyle < (uint)EnumData.FIGHT_STYLE.MAX_ID ? EnumData.FIGHT_STYLE_DISP_NAME[f.FightStyle] : "";
            SetMaxGuage(corner, f.Params[(int)PARAM.TOUGH], f.Params[(int)PARAM.STAMINA]);
        }
        Dictionary<PARAM, int>? plus = record.CharaBoxerFriend?.BoxerParamsPlusInMatch;
        if (plus != null)
        {
            MatchFighter own = record.GetFighter(record.FriendCorner);
            if (plus.TryGetValue(PARAM.STAMINA, out int stamina)) own.AddStamina(stamina, true);
            if (plus.TryGetValue(PARAM.TOUGH, out int tough)) own.AddTough(tough, true);
        }
        // A bout with no venue known (a tool, a test) shows the talking sequence's own faces.
        imageIdLiveAna_[(int)EnumData.MATCH_ANA_COMMENTARY.ANA] = -1;
        imageIdLiveAna_[(int)EnumData.MATCH_ANA_COMMENTARY.COMMENTARY] = -1;
        MatchPlaceData?[]? places = Data.matchPlaceData;
        if (places != null && (uint)record.PlaceId < (uint)places.Length && places[(int)record.PlaceId] is MatchPlaceData place)
        {
            imageIdLiveAna_[(int)EnumData.MATCH_ANA_COMMENTARY.ANA] = place.picIdLiveAna_;
            imageIdLiveAna_[(int)EnumData.MATCH_ANA_COMMENTARY.COMMENTARY] = place.picIdCommentary;
        }
        _initDebug();
    }

    private static MatchFighter _fighter(CORNER corner) => MatchInterface.GetInstance().GetFighter(corner);

    private static string[] _blankTexts()
    {
        var texts = new string[PARAMS];
        Array.Fill(texts, "");
        return texts;
    }

    private static string[] _secondTexts()
    {
        var texts = new string[60];
        for (int i = 0; i < 60; i++) texts[i] = i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }

    private static string?[] _rateTexts()
    {
        var texts = new string?[2 * RATES + 1];
        for (int rate = -RATES_MADE_FIRST; rate <= RATES_MADE_FIRST; rate++) texts[rate + RATES] = _makeRateText(rate);
        return texts;
    }

    private static string _makeRateText(int rate) =>
        rate > 0 ? "+" + rate.ToString(System.Globalization.CultureInfo.InvariantCulture) : rate.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string _rateText(int rate)
    {
        if (rate < -RATES || rate > RATES)
        {
            return _makeRateText(rate);
        }
        return rateTexts_[rate + RATES] ??= _makeRateText(rate);
    }

    public int RoundNum
    {
        set => roundNum_ = value;
    }

    public GEKISYA_STATE GekisyaState => stateGekisya_.Get();

    public float GetOldTough(CORNER corner) => oldTough_[(int)corner];

    public float GetOldStamina(CORNER corner) => oldStamina_[(int)corner];

    /// <summary>Places the maximum markers and fills both gauges to the maximums.</summary>
    public void SetMaxGuage(CORNER corner, int maxTough, int maxStamina)
    {
        int c = (int)corner;
        int x = maxTough % 499 * 100 / 999;
        maxGuageXTough_[c] = corner == CORNER.RED ? 47 - x : x + MAX_GUAGE_PLUS_X;
        isVisibleGuageToughMax_[c][1] = maxTough < 500;
        SetToughness(maxTough, corner, false);
        int s = maxStamina * 60 / 999;
        maxGuageXStamina_[c] = corner == CORNER.RED ? 60 - s : s;
        SetStamina(maxStamina, corner);
    }

    /// <summary>Sets the fighter's toughness and both toughness bars (two rows of 499.5 over a full bar).</summary>
    public void SetToughness(float value, CORNER corner, bool isWaitDiffMove)
    {
        int c = (int)corner;
        MatchFighter f = _fighter(corner);
        f.SetTough(value, false);
        float v = value / FULL;
        float[] rows = gaugeToughness_[c];
        if (v < 0)
        {
            toughGuageDispKinds_[c] = GUAGE_KIND_ID.DANGER;
            rows[1] = -2 * v;
            rows[2] = 0;
        }
        else
        {
            rows[0] = 1;
            toughGuageDispKinds_[c] = GUAGE_KIND_ID.NORMAL;
            if (v < 0.5f)
            {
                rows[1] = 2 * v;
                rows[2] = 0;
            }
            else
            {
                rows[1] = 1;
                rows[2] = 2 * v - 1;
            }
        }
        if (oldTough_[c] < f.Tough) oldTough_[c] = f.Tough;
        _toughDifference(c);
    }

    private void _toughDifference(int c)
    {
        float t = oldTough_[c] / FULL;
        float[] diff = gaugeToughDifference_[c];
        bool[] shown = isVisibleGuageToughs_[c];
        shown[0] = shown[1] = true;
        if (t < 0)
        {
            diff[0] = 0;
            diff[1] = -2 * t;
            diff[2] = 0;
            shown[2] = false;
        }
        else if (t < 0.5f)
        {
            diff[0] = 1;
            diff[1] = 2 * t;
            diff[2] = 0;
            shown[2] = false;
        }
        else
        {
            diff[0] = diff[1] = 1;
            diff[2] = 2 * t - 1;
            shown[2] = true;
        }
    }

    public void AddTough(CORNER corner, int addValue) => SetToughness(_fighter(corner).Tough + addValue, corner, false);

    public void RecoverTough(CORNER corner) => SetToughness(_fighter(corner).RecoverToughness(), corner, false);

    /// <summary>Sets the fighter's stamina and its gauge.</summary>
    public void SetStamina(float value, CORNER corner)
    {
        int c = (int)corner;
        MatchFighter f = _fighter(corner);
        f.SetStamina(value, false);
        gaugeStamina_[c] = value / FULL;
        if (oldStamina_[c] < f.Stamina) oldStamina_[c] = f.Stamina;
        gaugeStaminaDifference_[c] = oldStamina_[c] / FULL;
    }

    public float AddStamina(CORNER corner, float addValue)
    {
        float result = _fighter(corner).AddStamina(addValue, false);
        SetStamina(result, corner);
        return result;
    }

    /// <summary>Moves the trailing toughness toward the live value, never below it.</summary>
    public void AddToughnessDiff(float addValue, CORNER corner)
    {
        int c = (int)corner;
        oldTough_[c] += addValue;
        float live = _fighter(corner).Tough;
        if (oldTough_[c] < live) oldTough_[c] = live;
        _toughDifference(c);
    }

    public void AddStaminaDiff(float addValue, CORNER corner)
    {
        int c = (int)corner;
        oldStamina_[c] += addValue;
        float live = _fighter(corner).Stamina;
        if (oldStamina_[c] < live) oldStamina_[c] = live;
        gaugeStaminaDifference_[c] = oldStamina_[c] / FULL;
    }

    public void SetAudienceRate(CORNER corner, int rate) => audienceRate_[(int)corner] = rate;

    public void SetAuraRate(CORNER corner, int rate) => auraRate_[(int)corner] = rate;

    public void SetSecondAbilityRate(CORNER corner, int rate) => secondAbilityRate_[(int)corner] = rate;

    public int GetAudienceRate(CORNER corner) => audienceRate_[(int)corner];

    public int GetAuraRate(CORNER corner) => auraRate_[(int)corner];

    public int GetSecondAbilityRate(CORNER corner) => secondAbilityRate_[(int)corner];

    public bool IsDengerTough(CORNER corner) => isVisibleDengerTough_[(int)corner];

    /// <summary>The round clock from the round's elapsed game frames: 3:00 down to 0:00.</summary>
    public void SetMatchCounter(int progressFrame)
    {
        int fps = cfg.MyConfig.FPS;
        // A count that goes on past the bell keeps the clock at 0:00 rather than running it below.
        int remaining = Math.Max(0, fps * 180 - progressFrame);
        int seconds = remaining / fps;
        minute_ = seconds / 60;
        second_ = secondTexts_[seconds % 60];
    }

    public void SetKnockDownNum(CORNER corner, int num)
    {
        for (int i = 0; i < 3; i++) isVisibleKnockDownIcons_[(int)corner][i] = i < num;
    }

    public void SetFadeAlpha(int alpha)
    {
        fadeAlphaRate_ = alpha;
        isVisibleFade_ = alpha > 0;
    }

    /// <summary>
    /// Where the display's rate rows and their dark ground stand at either side of the view: the columns
    /// from each edge, and the rows from and to; what flies or stands over the ring keeps off them.
    /// </summary>
    public const int RATES_WIDTH = 43, RATES_TOP = 56, RATES_BOTTOM = 101;

    /// <summary>The rows of the display's top band over the ring.</summary>
    public const int BAND_BOTTOM = 60;

    public int GetHpIconX(CORNER corner) => hpIconX_[(int)corner];

    public int GetStaminaIconX(CORNER corner) => staminaIconX_[(int)corner];

    public int GetHpIconY() => hpIconY_;

    public int GetStaminaIconY() => staminaIconY_;

    public void UpdateStaminaAndTough()
    {
    }

    /// <summary>Slides the banner of photos just taken in (again, if it shows); the play has already kept them.</summary>
    public void StartGekisya(List<GekisyaData.ID>? list)
    {
        if (list == null || list.Count == 0)
        {
            return;
        }
        _setGekisya(GEKISYA_STATE.IN);
    }

    private void _setGekisya(GEKISYA_STATE s)
    {
        stateGekisya_.Set(s);
        gekisyaCounter_ = 0;
    }

    /// <summary>One frame of the display's rules.</summary>
    public bool Update()
    {
        UpdateAnaAndCommentary();
        _updateDebugButtons();
        bool tick = false;
        if (++jikkyouPowerCounter_ >= cfg.MyConfig.FPS * 30)
        {
            jikkyouPowerCounter_ = 0;
            tick = true;
        }
        for (int c = 0; c < CORNERS; c++)
        {
            var corner = (CORNER)c;
            MatchFighter f = _fighter(corner);
            toughValue_[c] = (int)f.Tough;
            staminaValue_[c] = (int)f.Stamina;
            if (toughValue_[c] * 100 / f.Params[(int)PARAM.TOUGH] < 20)
            {
                if (!isVisibleDengerTough_[c])
                {
                    isVisibleDengerTough_[c] = true;
                    AddLiveAnaText(MatchTexts.Named(DANGER_TEXT, f.CharaName), EnumData.MATCH_ANA_COMMENTARY.ANA);
                    StartNextLiveAnaText();
                }
                frameIdDengerTough_[c] = loopCounterEx_ / 4 % 2;
            }
            else
            {
                isVisibleDengerTough_[c] = false;
            }
            if (staminaValue_[c] * 100 / f.Params[(int)PARAM.STAMINA] < 20)
            {
                isVisibleDengerStamina_[c] = true;
                frameIdDengerStamina_[c] = loopCounterEx_ / 4 % 2 + 2;
            }
            else
            {
                isVisibleDengerStamina_[c] = false;
            }
        }
        MatchFighter blue = _fighter(CORNER.BLUE);
        MatchFighter red = _fighter(CORNER.RED);
        for (int p = 0; p < PARAMS; p++)
        {
            var param = (PARAM)p;
            if (param == PARAM.WEIGHT) continue;
            int b = blue.GetNowParam(param);
            int r = red.GetNowParam(param);
            paramValuesBlue_[p] = b;
            paramValuesRed_[p] = r;
            imageIdParamValueBlue_[p] = b >= r ? 15 : 4;
            imageIdParamValueRed_[p] = r >= b ? 15 : 4;
            _rate(blue, param, b, CORNER.BLUE, tick, isVisibleAddParamBlue_, addParamRateBlue_);
            _rate(red, param, r, CORNER.RED, tick, isVisibleAddParamRed_, addParamRateRed_);
        }
        _updateGekisya();
        _advanceBalloons();
        loopCounterEx_++;
        return true;
    }

    private void _rate(MatchFighter f, PARAM param, int now, CORNER corner, bool tick, bool[] visible, string[] texts)
    {
        int b = f.Params[(int)param];
        int rate = b < 1 ? 0 : (now - b) * 100 / b;
        UpdateParamRate(param, rate, corner, tick);
        visible[(int)param] = rate != 0;
        if (rate != 0) texts[(int)param] = _rateText(rate);
    }

    private void _updateGekisya()
    {
        int fps = cfg.MyConfig.FPS;
        switch (stateGekisya_.Get())
        {
            case GEKISYA_STATE.HIDE:
                isVisibleCamera_ = false;
                break;
            case GEKISYA_STATE.IN:
                isVisibleCamera_ = true;
                cameraAlpha_ = 255;
                cameraX_ = MyFormEditor.MyMath.GetPosByCos(fps / 2, gekisyaCounter_, -40, 0);
                if (++gekisyaCounter_ >= fps / 2) _setGekisya(GEKISYA_STATE.STAY);
                break;
            case GEKISYA_STATE.STAY:
                if (++gekisyaCounter_ >= fps * 2) _setGekisya(GEKISYA_STATE.FADE_OUT);
                break;
            case GEKISYA_STATE.FADE_OUT:
                cameraAlpha_ = MyFormEditor.MyMath.GetPosByCos(fps, gekisyaCounter_, 255, 0);
                if (++gekisyaCounter_ >= fps) _setGekisya(GEKISYA_STATE.HIDE);
                break;
        }
    }
}
