using data;
using ext.util;
using game;
using MyFormEditor;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RANGE = ext.util.EnumData.EXPECTION_RANGE;
using MESSAGE = ext.util.EnumData.EXPECTION_MESSAGES;

namespace form;

/// <summary>
/// The reporter's forecast three weeks before a bout: the gym's boxer in the blue corner, the booked
/// opponent in the red, both charms, a verdict for each of six fighting parameters on the side that leads
/// and the reporter's two lines. Worked out once as it is made; it changes nothing, and closes on 次へ, the
/// select key, back or a touch on the window.
/// </summary>
public class SubFormExpectationSub : SubFormLayout
{
    private const int BLACK = unchecked((int)0xFF000000);
    // A dim grey that still reads on the paper-coloured rows.
    private const int GREY = unchecked((int)0xFF696969);
    private const int BLUE = unchecked((int)0xFF0000FF);

    // The compared parameters, as the rows show them from the top.
    private static readonly PARAM[] ROWS = { PARAM.TOUGH, PARAM.STAMINA, PARAM.SKILL, PARAM.POWER, PARAM.DEFENSE, PARAM.FOOTWORK };

    public readonly SubFormExpectation ui_;

    private readonly CharaBoxer charaBoxer_;

    public SubFormExpectationSub(CharaBoxer charaBoxer)
        : base(SubFormExpectation.LAYOUT)
    {
        ui_ = new SubFormExpectation(this);
        charaBoxer_ = charaBoxer ?? throw new System.ArgumentNullException(nameof(charaBoxer));
        // Counted as the boxer's card counts, from the week the calendar has just turned to.
        ui_.week_ = System.Math.Max(1, state.Play.WeeksToBoutOf(charaBoxer));
        EnemyCharaData enemy = EnemyCharaData.Get(charaBoxer.OpponentEnemyCharaId);
        int level = charaBoxer.ExhibitionLevel;
        int total = 0;
        LayoutNode[] blue = { ui_.tough_blue, ui_.stamina_blue, ui_.skill_blue, ui_.power_blue, ui_.defense_blue, ui_.footwork_blue };
        LayoutNode[] red = { ui_.tough_red, ui_.stamina_red, ui_.skill_red, ui_.power_red, ui_.defense_red, ui_.footwork_red };
        string?[] blueWords = new string?[ROWS.Length];
        string?[] redWords = new string?[ROWS.Length];
        for (int i = 0; i < ROWS.Length; i++)
        {
            int own = charaBoxer.GetBoxerParam(ROWS[i], true);
            int opp = enemy.GetBoxerParam(ROWS[i], level);
            RANGE range = Range(own, opp);
            string word = EnumData.EXPECTION_RANGE_NAME[range];
            total += own > opp ? EnumData.EXPECTION_RANGE_POINT[range] : -EnumData.EXPECTION_RANGE_POINT[range];
            blue[i].SetRgb(BLACK);
            red[i].SetRgb(BLACK);
            if (range == RANGE.DOUTOU)
            {
                blueWords[i] = redWords[i] = word;
                blue[i].SetRgb(GREY);
                red[i].SetRgb(GREY);
                continue;
            }
            bool blueLeads = own > opp;
            blueWords[i] = blueLeads ? word : " ";
            redWords[i] = blueLeads ? " " : word;
            if (range == RANGE.ASSYOU)
            {
                (blueLeads ? blue[i] : red[i]).SetRgb(BLUE);
            }
        }
        (ui_.toughBlue_, ui_.staminaBlue_, ui_.skillBlue_, ui_.powerBlue_, ui_.defenseBlue_, ui_.footworkBlue_) =
            (blueWords[0], blueWords[1], blueWords[2], blueWords[3], blueWords[4], blueWords[5]);
        (ui_.toughRed_, ui_.staminaRed_, ui_.skillRed_, ui_.powerRed_, ui_.defenseRed_, ui_.footworkRed_) =
            (redWords[0], redWords[1], redWords[2], redWords[3], redWords[4], redWords[5]);
        // Charm shows as it is on both sides and counts for nothing.
        ui_.charmBlue_ = charaBoxer.GetBoxerParam(PARAM.CHARM, true).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ui_.charmRed_ = enemy.GetBoxerParam(PARAM.CHARM, level).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Total = total;
        ui_.message_ = LT(EnumData.EXPECTION_MESSAGES_DISP[Message(total)], charaBoxer.Name);
        ui_.nameBlue_ = charaBoxer.Name;
        ui_.nameRed_ = enemy.GetName(level);
    }

    /// <summary>The boxer the forecast was made for.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The sum of the verdicts' points, positive where the gym's boxer leads.</summary>
    public int Total { get; }

    /// <summary>The verdict of a gap between two values: 0 to 7 even, 8 to 15 ahead, 16 and more far ahead.</summary>
    public static RANGE Range(int own, int opp)
    {
        int gap = System.Math.Abs(own - opp);
        RANGE range = RANGE.DOUTOU;
        for (var r = RANGE.DOUTOU; r <= RANGE.ASSYOU; r++)
        {
            if (EnumData.EXPECTION_RANGE_VALUE[r] <= gap)
            {
                range = r;
            }
        }
        return range;
    }

    /// <summary>The reporter's forecast for a total: the first whose bound the total does not pass.</summary>
    public static MESSAGE Message(int total)
    {
        for (var m = MESSAGE.ZANPAI; m <= MESSAGE.ASSYOU; m++)
        {
            if (EnumData.EXPECTION_MESSAGES_RANGE[m] >= total)
            {
                return m;
            }
        }
        return MESSAGE.ASSYOU;
    }

    // 次へ, the select key, back and a touch on the window close it.
    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.SOFT2 or Key.ID.BACK;

    public override bool OnSelectedScrollList(int id) => false;

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.g_ is not velmo.quarn.graphics.Graphics g)
        {
            return;
        }
        int x = (int)data.x_, y = (int)data.y_;
        switch ((SubFormExpectation.Hook)hook)
        {
            case SubFormExpectation.Hook.Blue:
                Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, x, y, loopCounterEx_, true,
                    (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.BLUE, 100);
                break;
            case SubFormExpectation.Hook.Red:
                Chara.DrawEnemyChara(g, (int)charaBoxer_.OpponentEnemyCharaId, (int)CharaAnimData.ID.MATCH_BASIC, x, y, loopCounterEx_, false,
                    (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.RED, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
                break;
        }
    }
}
