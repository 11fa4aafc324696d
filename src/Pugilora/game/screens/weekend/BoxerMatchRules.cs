using data;
using ext.util;
using game;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// What the week's end asks of a boxer's condition, weight and stage. The boxer's own record answers the
/// same questions by the same rules once its condition and career have them; a method of the record of
/// the same name then takes the call in place of these.
/// </summary>
internal static class BoxerMatchRules
{
    /// <summary>The condition at which a boxer is taken to hospital, or lower.</summary>
    public const float HOSPITAL_NOW_HP = -25f;

    public static bool IsInHospital(this CharaBoxer boxer) => boxer.NowHp <= HOSPITAL_NOW_HP;

    public static bool IsHpFull(this CharaBoxer boxer) => boxer.NowHp >= CharaBoxer.MAX_NOW_HP;

    /// <summary>Over the class's limit in kilograms; never for a trainer or a class without a limit.</summary>
    public static bool IsWeightOver(this CharaBoxer boxer)
    {
        CLASS c = boxer.MatchClassId;
        if (c == CLASS.MAX || c == CLASS.NOT_DIF || c < 0 || c >= CLASS.MAX_ID || boxer.CharaRole == EnumData.CHARA_ROLE.TRAINER)
        {
            return false;
        }
        return EnumData.MATCH_CLASS_WEIGHT[c] < boxer.BoxerParams[EnumData.BOXER_PARAM.WEIGHT] / 10f;
    }

    /// <summary>The stage reached in the current class: none without a class, the exhibition for the exhibition class.</summary>
    public static STAGE GetMatchStageId(this CharaBoxer boxer)
    {
        CLASS c = boxer.MatchClassId;
        if (c == CLASS.NOT_DIF)
        {
            return STAGE.EXHIBITION_MATCH;
        }
        return boxer.MatchStageId.TryGetValue(c, out STAGE stage) ? stage : STAGE.MAX;
    }

    /// <summary>The booked opponent's stage; none when no bout is booked.</summary>
    public static STAGE GetChallengeMatchStageId(this CharaBoxer boxer) =>
        boxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID ? STAGE.MAX : EnemyCharaData.Get(boxer.OpponentEnemyCharaId).MATCH_STAGE;
}
