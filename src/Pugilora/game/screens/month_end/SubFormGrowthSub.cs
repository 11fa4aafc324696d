using state;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using TimeLineEventId = form.SubFormGrowth.TimeLineEventId;

namespace form;

/// <summary>
/// The month's growth of every boxer of the gym, shown after the month-end report: each parameter's
/// value now (equipment included) and how far it moved since the last list, as the play took it at the
/// end of its month-end step (<see cref="MonthGrowth"/>): the gains include what that step changed. A
/// list made on its own takes the growth as it is initialised. It closes on the right soft key or a tap
/// on the window or a row, and changes nothing then.
/// </summary>
public class SubFormGrowthSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGrowth ui_;

    /// <summary>The colours of a gain: a loss in red, a rise or no change in blue.</summary>
    public const int COLOR_MINUS = unchecked((int)0xFFC8323C);
    public const int COLOR_PLUS = unchecked((int)0xFF0000FF);

    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private const int COLOR_ROW_FRAME = unchecked((int)0xFF1251A3);

    /// <summary>The boxers shown, in row order, fixed at initialisation.</summary>
    public List<CharaBoxer> listBoxers_ = new List<CharaBoxer>();

    // The rows' data as read at initialisation; all arrays have one entry per row.
    public string[] charaNames_ = System.Array.Empty<string>();
    public string[] charaTalks_ = System.Array.Empty<string>();
    public readonly Dictionary<PARAM, int[]> boxerParams_ = _map<int>();
    public readonly Dictionary<PARAM, int[]> plusValues_ = _map<int>();
    public readonly Dictionary<PARAM, int[]> fontColorParamPlus_ = _map<int>();
    public float[] weights_ = System.Array.Empty<float>();
    public string[] plusWeights_ = System.Array.Empty<string>();

    // The texts each row draws, made once at initialisation so that drawing a row makes none.
    private readonly Dictionary<PARAM, string[]> valueTexts_ = _map<string>();
    private readonly Dictionary<PARAM, string[]> plusTexts_ = _map<string>();
    private string[] weightTexts_ = System.Array.Empty<string>();

    // The gain texts' nodes, coloured per row as each row is drawn, and the parameter each shows.
    private static readonly (string Name, PARAM Param)[] GAIN_NODES =
    {
        ("gain_tough", PARAM.TOUGH), ("gain_stamina", PARAM.STAMINA), ("gain_skill", PARAM.SKILL), ("gain_defense", PARAM.DEFENSE),
        ("gain_power", PARAM.POWER), ("gain_footwork", PARAM.FOOTWORK), ("gain_charm", PARAM.CHARM), ("gain_weight", PARAM.WEIGHT),
    };
    private readonly LayoutNode?[] gainNodes_ = new LayoutNode?[GAIN_NODES.Length];

    // The row being drawn, for the figure hook, which gets no row of its own.
    private int drawingRow_;

    private static Dictionary<PARAM, T[]> _map<T>()
    {
        var map = new Dictionary<PARAM, T[]>();
        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            map[p] = System.Array.Empty<T>();
        }
        return map;
    }

    private static string _plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A weight change in kilograms, with its sign: +0, +1.5, -0.3.</summary>
    public static string FormatPlusWeight(float kilograms) => kilograms >= 0 ? "+" + _plain(kilograms) : _plain(kilograms);

    private MonthGrowth? growth_;

    /// <summary>The growth of the month that has just ended, taken as the list is initialised.</summary>
    public SubFormGrowthSub()
        : base(SubFormGrowth.LAYOUT)
    {
        ui_ = new SubFormGrowth(this);
    }

    /// <summary>The growth the play takes at its month's end.</summary>
    public SubFormGrowthSub(MonthGrowth growth)
        : base(SubFormGrowth.LAYOUT)
    {
        ui_ = new SubFormGrowth(this);
        growth_ = growth ?? throw new System.ArgumentNullException(nameof(growth));
    }

    public override bool Init()
    {
        MonthGrowth growth = growth_ ??= MonthGrowth.TakeNow();
        // A list shown before the play reached the end of its month's first step takes the growth itself.
        growth.Take();
        listBoxers_ = new List<CharaBoxer>(growth.Boxers);
        int n = listBoxers_.Count;
        if (n == 0)
        {
            GotoTimeLineFrame(TimeLineEventId.NONE, false);
            charaNames_ = new string[1];
            charaNames_[0] = "";
        }
        else
        {
            GotoTimeLineFrame(TimeLineEventId.NORMAL, false);
            charaNames_ = new string[n];
            charaTalks_ = new string[n];
            weights_ = new float[n];
            plusWeights_ = new string[n];
            weightTexts_ = new string[n];
            for (PARAM p = 0; p < PARAM.MAX_ID; p++)
            {
                boxerParams_[p] = new int[n];
                plusValues_[p] = new int[n];
                fontColorParamPlus_[p] = new int[n];
                valueTexts_[p] = new string[n];
                plusTexts_[p] = new string[n];
            }
            for (int i = 0; i < n; i++)
            {
                CharaBoxer b = listBoxers_[i];
                charaNames_[i] = b.Name ?? "";
                charaTalks_[i] = LT("がんばった") ?? "";
                int weight = b.GetBoxerParam(PARAM.WEIGHT, true);
                IReadOnlyDictionary<PARAM, int> before = growth.Before[i];
                plusWeights_[i] = FormatPlusWeight((weight - before[PARAM.WEIGHT]) / 10f);
                weights_[i] = weight / 10f;
                weightTexts_[i] = _plain(weights_[i]);
                for (PARAM p = 0; p < PARAM.MAX_ID; p++)
                {
                    int value = b.GetBoxerParam(p, true);
                    int plus = value - before[p];
                    boxerParams_[p][i] = value;
                    plusValues_[p][i] = plus;
                    fontColorParamPlus_[p][i] = plus < 0 ? COLOR_MINUS : COLOR_PLUS;
                    valueTexts_[p][i] = value.ToString(CultureInfo.InvariantCulture);
                    plusTexts_[p][i] = ExchangePlusValue(plus);
                }
            }
        }
        bool result = base.Init();
        for (int k = 0; k < GAIN_NODES.Length; k++)
        {
            gainNodes_[k] = NodeOf(GAIN_NODES[k].Name);
        }
        UpdatePage();
        return result;
    }

    /// <summary>The number of rows: one per boxer, or the one empty row of an empty gym.</summary>
    public int RowNum => charaNames_.Length;

    public override void UpdatePage()
    {
        ui_.boxer_list.scrollList?.SetNum(1, charaNames_.Length, charaNames_.Length);
        base.UpdatePage();
    }

    // The right soft key, a tap on the window or a row, or the decide key (the list's focus would keep it) closes the list.
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT || keyId == Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    public override void OnTimeLineEvent(int id)
    {
        var eventId = (TimeLineEventId)id;
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listBoxers_.Count)
        {
            return false;
        }
        ui_.rowName_ = charaNames_[index];
        ui_.rowTalk_ = charaTalks_[index];
        ui_.rowTough_ = valueTexts_[PARAM.TOUGH][index];
        ui_.rowStamina_ = valueTexts_[PARAM.STAMINA][index];
        ui_.rowSkill_ = valueTexts_[PARAM.SKILL][index];
        ui_.rowDefense_ = valueTexts_[PARAM.DEFENSE][index];
        ui_.rowPower_ = valueTexts_[PARAM.POWER][index];
        ui_.rowFootwork_ = valueTexts_[PARAM.FOOTWORK][index];
        ui_.rowCharm_ = valueTexts_[PARAM.CHARM][index];
        ui_.rowWeight_ = weightTexts_[index];
        ui_.rowPlusTough_ = plusTexts_[PARAM.TOUGH][index];
        ui_.rowPlusStamina_ = plusTexts_[PARAM.STAMINA][index];
        ui_.rowPlusSkill_ = plusTexts_[PARAM.SKILL][index];
        ui_.rowPlusDefense_ = plusTexts_[PARAM.DEFENSE][index];
        ui_.rowPlusPower_ = plusTexts_[PARAM.POWER][index];
        ui_.rowPlusFootwork_ = plusTexts_[PARAM.FOOTWORK][index];
        ui_.rowPlusCharm_ = plusTexts_[PARAM.CHARM][index];
        ui_.rowPlusWeight_ = plusWeights_[index];
        for (int k = 0; k < GAIN_NODES.Length; k++)
        {
            if (gainNodes_[k] is LayoutNode node)
            {
                node.SetRgb(fontColorParamPlus_[GAIN_NODES[k].Param][index]);
            }
        }
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        // Each row lies on white in a blue frame.
        g.FillRect(x, y, width, height, COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((uint)drawingRow_ >= (uint)listBoxers_.Count)
        {
            return;
        }
        Chara.DrawChara(data.G, (int)listBoxers_[drawingRow_].CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y,
            loopCounterEx_, true, 100);
    }
}
