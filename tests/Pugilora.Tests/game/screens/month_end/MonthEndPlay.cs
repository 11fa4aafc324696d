using data;
using ext.util;
using state;
using BuildingGym = global::game.BuildingGym;
using CharaBoxer = global::game.CharaBoxer;
using ManagerBuilding = global::game.ManagerBuilding;
using ManagerChara = global::game.ManagerChara;
using StateDataChara = global::game.StateDataChara;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;

namespace Pugilora.Tests.game.screens.month_end;

/// <summary>
/// A small month of a play in the running program: the town's eight buildings with the gym built, what
/// the town took and paid during the month, the PR activities' levels and the gym's boxers.
/// </summary>
internal static class MonthEndPlay
{
    /// <summary>A new town with the gym of <paramref name="gymFloors"/> floors and nothing else built; every PR activity at level 0.</summary>
    public static BuildingGym Town(FLOOR gymFloors = FLOOR.F4)
    {
        // The town's view stands in for the game form, which is not here.
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        ManagerBuilding town = ManagerBuilding.GetInstance(true);
        town.Init();
        var gym = (BuildingGym)town.GetBuilding(BuildingData.ID.GYM)!;
        gym.FloorNum = gymFloors;
        // The top floor's trainer, as its construction would have hired him.
        gym.HireFloorTrainer();
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            PRLevels.GetInstance().SetLevel(id, 0);
        }
        ManagerChara.GetInstance(true);
        return gym;
    }

    /// <summary>The wallet as a load leaves it: the month's ledger starts from it.</summary>
    public static void Wallet(long money)
    {
        OwnCompany.GetInstance().Money = money;
        PlayLedger.GetInstance().Restart();
    }

    /// <summary>Builds <paramref name="id"/> with one floor and lets it take <paramref name="fee"/> this month, counted and credited as the town does.</summary>
    public static void Earns(BuildingData.ID id, int fee)
    {
        global::game.Building b = ManagerBuilding.GetInstance().GetBuilding(id)!;
        b.FloorNum = FLOOR.F1;
        b.AddMonthlyFee(fee);
        PlayLedger.GetInstance().Earn(PlayLedger.KIND.TOWN_SALES, fee, (int)id);
    }

    /// <summary>The town's counts of the month at the gym's front desk, with the money the icons moved for them.</summary>
    public static void Desk(BuildingGym gym, int admissions, int members, int salary)
    {
        PlayLedger ledger = PlayLedger.GetInstance();
        for (int i = 0; i < admissions; i++)
        {
            gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.ADMISSION, Define.ADMISSION_FEE));
            ledger.Earn(PlayLedger.KIND.ADMISSION_FEE, Define.ADMISSION_FEE, (int)BuildingData.ID.GYM);
        }
        for (int i = 0; i < members; i++)
        {
            gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.MONTHLY, Define.MONTHLY_FEE));
            ledger.Earn(PlayLedger.KIND.MONTHLY_FEE, Define.MONTHLY_FEE, (int)BuildingData.ID.GYM);
        }
        if (salary > 0)
        {
            gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.SALARY, salary));
            ledger.Spend(PlayLedger.KIND.TRAINER_SALARY, salary);
        }
    }

    /// <summary>A member boxer on <paramref name="floor"/> of the gym, its baseline taken now.</summary>
    public static CharaBoxer Boxer(CharaData.ID id, FLOOR floor)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        ManagerChara.GetInstance(false).AddChara(boxer);
        OwnCompany.GetInstance().GymMemberCharaIds[floor] = id;
        boxer.UpdateOldParams();
        return boxer;
    }

    /// <summary>Puts a glove on <paramref name="boxer"/> that has been worn <paramref name="months"/> months.</summary>
    public static void Glove(CharaBoxer boxer, EquipmentData.ID glove, int months)
    {
        boxer.SetEquipment(KIND.GLOVE, glove);
        boxer.MonthNumEquipItem[KIND.GLOVE] = months;
    }
}
