using data;
using ext.util;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// What a finished bout hands back to the gym: the boxer's purse, the money the spectators threw, the
/// bout's smile points, the gym experience they threw, the move of the boxer's charm (rolled by the
/// opponent's stage; a loss costs half of what a win would have brought), and the popularity the town's
/// buildings gain (every raised building's share, the venue's bonus to the advertised ones), and the damage
/// the boxer landed, which the year's damage score counts. Reckoned
/// once, as the bout ends, and paid in one place (<see cref="PayTo"/>), whether the bout was shown or not.
/// </summary>
public readonly record struct MatchPayouts(long FightMoney, int PrizeMoney, int SmilePoint, int GymExp, int CharmChange, int BuildingExp,
    int PlaceBonus, int Damage = 0)
{
    /// <summary>All the money the gym gets.</summary>
    public long Money => FightMoney + PrizeMoney;

    /// <summary>
    /// The payouts of <paramref name="boxer"/>'s bout as the hand-over record left it; the charm roll is
    /// drawn from the rules' generator here, and only here.
    /// </summary>
    public static MatchPayouts Reckon(CharaBoxer boxer, MatchInterface bout, bool isWin)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        System.ArgumentNullException.ThrowIfNull(bout);
        // The spectators throw only in bouts where their pop-ups show.
        int prize = bout.IsEnablePopupMessage ? bout.ThrowingMoney : 0;
        int gymExp = bout.IsEnablePopupMessage ? bout.ThrowingGymExp : 0;
        EnumData.MATCH_STAGE stage = EnemyCharaData.Get(boxer.OpponentEnemyCharaId).MATCH_STAGE;
        int roll = MyFormEditor.Random.Get(EnumData.MATCH_STAGE_UP_CHARM_MIN[stage], EnumData.MATCH_STAGE_UP_CHARM_MAX[stage]);
        // The half is cut toward zero.
        int charm = isWin ? roll : -(roll / 2);
        int placeBonus = (uint)bout.PlaceId < (uint)MatchPlaceData.ID.MAX ? MatchPlaceData.Get(bout.PlaceId).plusBuildingExp : 0;
        return new MatchPayouts(boxer.FightMoney, prize, bout.SmilePoint, gymExp, charm, bout.GetBuildingExpUpValue(), placeBonus, bout.GaveTotalDamage);
    }

    /// <summary>
    /// The one place a bout's payouts enter the play: the money and the smile points to the company, the
    /// damage to the year's score, the charm to the boxer, the popularity to the town's buildings. Returns what was paid: the charm the
    /// boxer really moved by (his base never falls below 1) and each building's rise.
    /// </summary>
    public MatchPaid PayTo(OwnCompany company, CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(company);
        System.ArgumentNullException.ThrowIfNull(boxer);
        // The ledger books the play in force, which a bout is always fought for: a company handed that is
        // not the play's would be paid into a wallet the play never sees.
        if (!ReferenceEquals(company, OwnCompany.GetInstance()))
        {
            throw new System.ArgumentException("a bout pays the company of the play in force", nameof(company));
        }
        PlayLedger ledger = PlayLedger.GetInstance();
        ledger.Earn(PlayLedger.KIND.FIGHT_MONEY, FightMoney);
        ledger.Earn(PlayLedger.KIND.THROWN_MONEY, PrizeMoney);
        ledger.ChangeSmile(PlayLedger.KIND.SPECTATORS, SmilePoint);
        company.AddYearScore(EnumData.HIGH_SCORE.DAMAGE, Damage);
        int oldCharm = boxer.GetBoxerParam(PARAM.CHARM, true);
        boxer.AddBoxerParam(PARAM.CHARM, CharmChange);
        int charm = boxer.GetBoxerParam(PARAM.CHARM, true) - oldCharm;
        MatchPopularity popularity = MatchPopularity.Credit(ManagerBuilding.Existing, BuildingExp, GymExp, PlaceBonus);
        return new MatchPaid(charm, popularity);
    }
}
