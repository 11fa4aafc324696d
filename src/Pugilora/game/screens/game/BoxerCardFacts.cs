using data;
using ext.util;
using game;
using state;
using velmo.quarn;

namespace form;

/// <summary>
/// What the boxer cards read about the gym and each boxer: the gym's floors, a boxer's condition, stamina,
/// trainer, booked match, running income event, weight and the actions the information screen offers.
/// The answers come from the buildings, the boxer's record and the company; a test or a benchmark puts
/// its own in <see cref="Current"/> to show a boxer in hospital or over weight without playing a bout.
/// </summary>
public class BoxerCardFacts
{
    private static readonly BoxerCardFacts OF_PLAY = new BoxerCardFacts();

    private static readonly ContextLocal<BoxerCardFacts> current_ = new ContextLocal<BoxerCardFacts>();

    /// <summary>The answers set for the running program; none unless a test sets its own.</summary>
    public static BoxerCardFacts? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }

    /// <summary>The answers set, else the boxers' own.</summary>
    public static BoxerCardFacts InForce => current_.Value ?? OF_PLAY;

    /// <summary>The gym's floor count, the entrance counted; 8 while it is not built.</summary>
    public virtual int GymFloorNum() =>
        (int)(ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)?.FloorNum ?? EnumData.FLOOR_ID.MAX_ID);

    public virtual float NowHp(CharaBoxer boxer) => boxer.NowHp;

    public virtual float NowStamina(CharaBoxer boxer) => boxer.NowStamina;

    /// <summary>A boxer whose condition fell to the hospital line or below is in hospital.</summary>
    public virtual bool IsInHospital(CharaBoxer boxer) => NowHp(boxer) <= Define.HOSPITAL_NOW_HP;

    /// <summary>Whether a trainer stands on the boxer's floor: the company names one and the roster holds him.</summary>
    public virtual bool HasTrainer(CharaBoxer boxer) => boxer.GetTrainer() != null;

    /// <summary>
    /// The weeks to the boxer's booked bout as the play counts them from its calendar: 1 or more ahead,
    /// 0 on its day, −1 with none.
    /// </summary>
    public virtual int WeeksToBout(CharaBoxer boxer) => Play.WeeksToBoutOf(boxer);

    public virtual IncomeEventData.ID IncomeEventId(CharaBoxer boxer) => boxer.IncomeEventId;

    public virtual int Motivation(CharaBoxer boxer) => boxer.BoxerParams[EnumData.BOXER_PARAM.YARUKI];

    /// <summary>Over the limit of its class, by the boxer's own rule.</summary>
    public virtual bool IsWeightOver(CharaBoxer boxer) => boxer.IsWeightOver();

    /// <summary>How many of the boxer-information screen's action buttons carry a badge for the boxer.</summary>
    public virtual int GetEnableCharaInfoButtonNum(CharaBoxer boxer) => SubFormCharaInfoSub.GetInfoButtonNums(boxer, null, null);
}
