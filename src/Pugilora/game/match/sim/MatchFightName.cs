using cfg;
using data;
using ext.util;
using velmo.quarn;
using MOTION = ext.util.EnumData.MATCH_MOTION;

namespace game;

/// <summary>
/// A boxer's technique caption: the name of the move he performs, "カウンター" for a counter punch or the
/// hit's number in a combo. A hit takes it off at once; moves without a name ("dummy") take it off after
/// two seconds of drawing. It is told the figure's move each time the figure is drawn.
/// </summary>
public sealed class MatchFightName
{
    public const string COUNTER_TEXT = "カウンター";
    public const string COMBO_TEXT = "<0>コンボ";
    public const string NO_NAME = "dummy";

    // Combo texts are made once each, so that a drawn round allocates nothing.
    private static readonly string?[] comboTexts_ = new string?[16];

    public MatchFightName(EnumData.CORNER_ID cornerId)
    {
        FrameIdBg = cornerId == EnumData.CORNER_ID.BLUE ? 1 : 0;
        Text = Language.LT("0");
    }

    /// <summary>The plate's frame: the blue corner's and the red corner's plates differ.</summary>
    public int FrameIdBg { get; }
    public bool IsVisible { get; private set; }
    public string Text { get; private set; }
    public int DispCounter { get; private set; }

    /// <summary>One draw of the figure with its current move, combo number (−1 for none) and counter flag.</summary>
    public void SetAnimId(CharaAnimData.ID animId, int comboNum, bool isCounterPantch)
    {
        CharaAnimData?[]? rows = Data.charaAnimData;
        CharaAnimData? row = rows != null && (uint)animId < (uint)rows.Length ? rows[(int)animId] : null;
        MOTION motion = row?.MATCH_MOTION ?? MOTION.MAX_ID;
        string name = row?.dispName_ ?? NO_NAME;
        if (motion == MOTION.DAMAGE)
        {
            IsVisible = false;
            return;
        }
        if (name != NO_NAME)
        {
            IsVisible = true;
            DispCounter = 0;
            if (isCounterPantch) Text = Language.LT(COUNTER_TEXT);
            else if (comboNum != -1 && motion == MOTION.ATTACK) Text = _comboText(comboNum + 1);
            else Text = name;
            return;
        }
        DispCounter++;
        if (DispCounter >= MyConfig.FPS * 2) IsVisible = false;
    }

    private static string _comboText(int n)
    {
        if ((uint)n >= (uint)comboTexts_.Length) return Language.LT(COMBO_TEXT, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return comboTexts_[n] ??= Language.LT(COMBO_TEXT, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
