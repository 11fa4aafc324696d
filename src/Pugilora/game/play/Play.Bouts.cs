using System.Collections.Generic;
using data;
using game;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

// A boxer's next bout: the purse an opponent brings and the booking itself, the same whether the
// opponent list asks for them or a play with no window does.
public sealed partial class Play
{
    /// <summary>
    /// The purse a bout with <paramref name="opponent"/> brings <paramref name="boxer"/>, stored as his
    /// from now on: deciding an opponent quotes it before the booking is confirmed, and it stays quoted
    /// when the booking is not.
    /// </summary>
    public long QuoteBout(CharaBoxer boxer, ENEMY opponent)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        return boxer.ResetFightMoney(opponent);
    }

    /// <summary>
    /// Books <paramref name="boxer"/>'s next bout against <paramref name="opponent"/>, the one at rung
    /// <paramref name="level"/> of his ladder (its row in the opponent list, an exhibition's level): the
    /// opponent, and with him the weeks to the bout, the level and the purse; the new rivals of the ladder
    /// are met and the opponent challenged (his first line is said once). Refused, changing nothing,
    /// when the ladder does not offer that opponent there now.
    /// </summary>
    public Purchase BookBout(CharaBoxer boxer, ENEMY opponent, int level)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if (!IsBoutOffered(boxer, opponent, level))
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        _book(boxer, opponent, level);
        return Purchase.DONE;
    }

    /// <summary>
    /// Books a bout the ladder need not offer: the debug form's switch that opens every opponent. An
    /// opponent no record holds is still refused.
    /// </summary>
    public Purchase BookBoutByHand(CharaBoxer boxer, ENEMY opponent, int level)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if (!_isOpponent(opponent) || level < 0)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        _book(boxer, opponent, level);
        return Purchase.DONE;
    }

    /// <summary>
    /// Whether <paramref name="boxer"/>'s ladder offers <paramref name="opponent"/> at rung
    /// <paramref name="level"/> now: for an open-weight boxer the exhibition rival at a level he has
    /// reached; otherwise the opponent of a stage of his class heard of, at its row of the ladder, open
    /// or open for a rematch.
    /// </summary>
    public bool IsBoutOffered(CharaBoxer boxer, ENEMY opponent, int level)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if (!_isOpponent(opponent) || level < 0)
        {
            return false;
        }
        CLASS matchClass = boxer.MatchClassId;
        if (matchClass == CLASS.NOT_DIF)
        {
            return opponent == ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ && level < BoutLadder.EXHIBITION_ROWS && level <= ExhibitionLevel;
        }
        var stages = new List<STAGE>((int)STAGE.SPACE_TITLE_MATCH + 1);
        BoutLadder.DiscoveredStages(Rivals, matchClass, stages);
        if (level >= stages.Count || BoutLadder.EnemyOf(stages[level], matchClass) != opponent)
        {
            return false;
        }
        int reached = (int)BoutLadder.ReachedStage(boxer);
        bool latch = false;
        for (int i = 0; i < level; i++)
        {
            _ = BoutLadder.Row(stages, i, reached, ref latch);
        }
        return BoutLadder.Row(stages, level, reached, ref latch) is BoutLadder.ROW.OPEN or BoutLadder.ROW.REMATCH;
    }

    private static bool _isOpponent(ENEMY opponent) =>
        EnemyCharaData.IsOpponent(opponent) && Data.enemyCharaData is { } table && (int)opponent < table.Length && table[(int)opponent] != null;

    // The list a booking is made from has introduced every new rival of the ladder before it took the
    // choice, so a booking made without the list meets them too; and the opponent is challenged from now on.
    private void _book(CharaBoxer boxer, ENEMY opponent, int level)
    {
        MeetNewRivals(boxer);
        MeetRival(opponent);
        Rivals.SetChallenged(opponent, true);
        boxer.ResetFightMoney(opponent);
        boxer.OpponentEnemyCharaId = opponent;
        boxer.ExhibitionLevel = level;
        Ledger.Note(PlayLedger.MATTER.BOUT_BOOKED, (int)boxer.CharaId);
    }

    /// <summary>
    /// <paramref name="boxer"/>'s weigh-in two weeks before his bout: his own weight, gear left out, at or
    /// under his class's limit passes and brings the charm of his bout's stage (<see cref="WeighInCharm"/>);
    /// over it he pays (<see cref="WeighInPenalty"/>). True when he passed.
    /// </summary>
    public bool WeighIn(CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if (boxer.BoxerParams[PARAM.WEIGHT] / 10f <= ext.util.EnumData.MATCH_CLASS_WEIGHT[boxer.MatchClassId])
        {
            boxer.AddBoxerParam(PARAM.CHARM, WeighInCharm(boxer.GetPlusWeight(), ext.util.EnumData.MATCH_STAGE_ADD_PARAM_VALUE_IN_WEIGHT_CHECK[_boutStage(boxer)]));
            return true;
        }
        WeighInPenalty(boxer);
        return false;
    }

    // The booked opponent's stage; a boxer two weeks before his bout always has one.
    private static STAGE _boutStage(CharaBoxer boxer) =>
        boxer.OpponentEnemyCharaId == ENEMY.MAX_ID ? STAGE.MAX : EnemyCharaData.Get(boxer.OpponentEnemyCharaId).MATCH_STAGE;

    /// <summary>
    /// The charm a pass brings on a stage's <paramref name="baseValue"/>: the whole of it at or over the
    /// limit, one less for each tenth of a kilogram under it, and 1 for more than a kilogram under (or a
    /// sum below 0).
    /// </summary>
    public static int WeighInCharm(float weightPlus, int baseValue)
    {
        if (weightPlus < -1.0f)
        {
            return 1;
        }
        if (weightPlus < 0)
        {
            int value = baseValue + (int)(weightPlus * 10f);
            return value < 0 ? 1 : value;
        }
        return baseValue;
    }

    /// <summary>
    /// What an overweight boxer pays: motivation, in-bout stamina and toughness down by the excess in
    /// hundredths of a kilogram, and his weight set to the class's limit in whole kilograms (kept to his own
    /// range). An excess of 0 or less changes nothing.
    /// </summary>
    public static void WeighInPenalty(CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        float excess = boxer.GetPlusWeight();
        if (excess <= 0)
        {
            return;
        }
        int d = (int)(excess * 10000f / 100f);
        boxer.AddMotivationPoint(-d);
        boxer.BoxerParamsPlusInMatch[PARAM.STAMINA] -= d;
        boxer.BoxerParamsPlusInMatch[PARAM.TOUGH] -= d;
        boxer.SetBoxerParam(PARAM.WEIGHT, (int)ext.util.EnumData.MATCH_CLASS_WEIGHT[boxer.MatchClassId] * 10);
    }
}
