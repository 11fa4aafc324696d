using System.Collections.Generic;
using data;
using ext.util;
using game;
using MONTH = ext.util.EnumData.MONTH;

namespace state;

/// <summary>
/// The settlement of a month that has just ended, made as the calendar turns into the new one: what the
/// town did not settle as it went (each PR activity's yield goes to the company as smile points, or as
/// money shown as advertising income; every building's monthly counters start again), and the figures
/// of the month's report. The fees and salaries the town collected or paid as it went are only counted.
/// The month's equipment costs leave the money when the report is closed (<see cref="TakeGymCost"/>),
/// once.
/// </summary>
public sealed class MonthReport
{
    // The report's figures are 32-bit as the sheets show them; the company's money is changed through
    // its 64-bit value with these widened by their sign.
    private bool isGymCostTaken_;

    private MonthReport()
    {
    }

    /// <summary>The month that ended, as the calendar shows it (1 to 12).</summary>
    public int Month { get; private set; }

    public int AdmissionFee { get; private set; }

    public int AdmissionNum { get; private set; }

    public int AdmissionMoney { get; private set; }

    public int MonthlyFee { get; private set; }

    public int MemberNum { get; private set; }

    public int MonthlyMoney { get; private set; }

    public int AdIncome { get; private set; }

    /// <summary>The buildings that took fees this month, in the town's order, with what each took.</summary>
    public IReadOnlyList<(BuildingData.ID Id, int Fee)> BuildingFees { get; private set; } = System.Array.Empty<(BuildingData.ID, int)>();

    public int TrainerSalary { get; private set; }

    public int GymCost { get; private set; }

    /// <summary>What the month brought in, less the equipment costs and the trainers' salaries.</summary>
    public int TotalMoney { get; private set; }

    /// <summary>Whether the month's equipment costs have left the money (the report was closed).</summary>
    public bool IsGymCostTaken => isGymCostTaken_;

    /// <summary>Settles the month that has just ended in the play in force and reports it.</summary>
    public static MonthReport Settle()
    {
        var r = new MonthReport();
        ManagerTime time = ManagerTime.GetInstance();
        MONTH ended = time.Month == MONTH._1 ? MONTH._12 : time.Month - 1;
        r.Month = EnumData.MONTH_DISP_NUM[ended];

        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        var gym = buildings.GetBuilding(BuildingData.ID.GYM) as BuildingGym;
        OwnCompany company = OwnCompany.GetInstance();

        r.AdmissionFee = Define.ADMISSION_FEE;
        r.AdmissionNum = gym?.MonthlyAdmissionNum ?? 0;
        r.AdmissionMoney = unchecked(r.AdmissionNum * r.AdmissionFee);
        r.MonthlyFee = Define.MONTHLY_FEE;
        r.MemberNum = gym?.MonthlyMemberNum ?? 0;
        r.MonthlyMoney = unchecked(r.MemberNum * r.MonthlyFee);

        // Every activity yields, found yet or not: smile points, or money as advertising income.
        int adIncome = 0;
        PRLevels levels = PRLevels.GetInstance();
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            PRData pr = PRData.Get(id);
            if (pr.addIncome < 1)
            {
                company.SmilePoint = unchecked(company.SmilePoint + pr.GetSmilePoint(levels.Level(id)));
            }
            else
            {
                int income = pr.GetIncomeNum(levels.Level(id));
                adIncome = unchecked(adIncome + income);
                company.Money += income;
            }
        }
        r.AdIncome = adIncome;
        int total = unchecked(r.AdmissionMoney + r.MonthlyMoney + adIncome);

        List<Building> feeBuildings = buildings.GetListBuildingsEnableSponsor();
        var fees = new (BuildingData.ID, int)[feeBuildings.Count];
        for (int i = 0; i < fees.Length; i++)
        {
            Building b = feeBuildings[i];
            fees[i] = (b.BuildingId, b.MonthlyFee);
            total = unchecked(total + b.MonthlyFee);
        }
        r.BuildingFees = fees;

        r.TrainerSalary = gym?.MonthlyTrainerSalary ?? 0;
        r.GymCost = ManagerChara.Instance?.GetEquipPrice() ?? 0;
        r.TotalMoney = unchecked(total - r.GymCost - r.TrainerSalary);

        // From here on the town counts toward the next month.
        buildings.ResetMonthlyPoint();
        return r;
    }

    /// <summary>The report was closed: the month's equipment costs leave the money, the first time only.</summary>
    public void TakeGymCost()
    {
        if (!isGymCostTaken_)
        {
            isGymCostTaken_ = true;
            OwnCompany.GetInstance().Money -= GymCost;
        }
    }
}
