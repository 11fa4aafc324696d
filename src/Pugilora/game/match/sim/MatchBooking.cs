using System;
using data;
using ext.util;
using state;

namespace game;

/// <summary>
/// A boxer's booked bout brought into the hand-over record: his trainer seconds him (character 1 when he
/// has none); the rounds, the venue and head gear follow the opponent's stage; the boxer fights in the
/// blue corner under the gym's name, the opponent in the red one at the boxer's exhibition level.
/// Shown or fought with no scene, a bout starts here.
/// </summary>
public static class MatchBooking
{
    public const CharaData.ID DEFAULT_SECOND = (CharaData.ID)1;

    /// <summary>Who seconds the boxer (his trainer, none when he has none, then character 1) and the opponent's stage.</summary>
    public static (CharaData.ID trainer, CharaData.ID second, EnumData.MATCH_STAGE stage) Plan(OwnCompany company, CharaData.ID boxerCharaId, EnemyCharaData.ID opponentId)
    {
        ArgumentNullException.ThrowIfNull(company);
        CharaData.ID trainer = company.GetTrainerCharaIdByBoxer(boxerCharaId);
        return (trainer, trainer == CharaData.ID.MAX ? DEFAULT_SECOND : trainer, EnemyCharaData.Get(opponentId).MATCH_STAGE);
    }

    /// <summary>Fills the hand-over record for <paramref name="boxer"/>'s booked bout; a boxer with no opponent booked is refused.</summary>
    public static MatchInterface Open(CharaBoxer boxer, OwnCompany company)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        ArgumentNullException.ThrowIfNull(company);
        EnemyCharaData.ID opponent = boxer.OpponentEnemyCharaId;
        if (!EnemyCharaData.IsOpponent(opponent))
        {
            throw new InvalidOperationException(boxer.Name + " has no booked opponent to fight");
        }
        (_, CharaData.ID second, EnumData.MATCH_STAGE stage) = Plan(company, boxer.CharaId, opponent);
        MatchInterface record = MatchInterface.GetInstance();
        record.Init(second, EnumData.MATCH_STAGE_ROUND_NUM[stage], (MatchPlaceData.ID)EnumData.MATCH_STAGE_PLACE_ID[stage], EnumData.CORNER_ID.BLUE,
            EnumData.MATCH_STAGE_AMATEUR[stage]);
        record.SetChara(EnumData.CORNER_ID.BLUE, boxer, company.GymName);
        record.SetChara(EnumData.CORNER_ID.RED, opponent, boxer.ExhibitionLevel);
        // The photos of the bout count in the opponent's weight class, whether a scene shows the bout or not.
        state.ManagerGekisya.GetInstance().SetClassId(EnemyCharaData.Get(opponent).MATCH_CLASS);
        return record;
    }
}
