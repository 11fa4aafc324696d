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
/// of the month's report, all from the lines and entries the play's ledger wrote that month: the
/// admissions and members' fees paid with their heads, the fee buildings' takings, the salaries, and
/// every other income and spending, so that the rows add up to the wallet's change and none is below zero.
/// </summary>
/// <remarks>
/// The month's equipment costs leave the money when the report is closed (<see cref="TakeGymCost"/>),
/// once, after the calendar has turned: they are this report's spending all the same, and the ledger
/// starts the next month from the wallet after them, so each month's totals are the wallet's change
/// from the close of one report to the close of the next.
/// </remarks>
public sealed class MonthReport
{
    // The report's figures are 32-bit as the sheets show them; the company's money is changed through
    // its 64-bit value with these widened by their sign.
    private bool isGymCostTaken_;
    // The play whose month it reports, and whose wallet its equipment costs leave.
    private PlayScope play_ = null!;

    private MonthReport()
    {
    }

    /// <summary>The month that ended, as the calendar shows it (1 to 12).</summary>
    public int Month { get; private set; }

    public int AdmissionFee { get; private set; }

    /// <summary>The admissions whose money came in this month, as the ledger counted them with it.</summary>
    public int AdmissionNum { get; private set; }

    public int AdmissionMoney { get; private set; }

    public int MonthlyFee { get; private set; }

    /// <summary>The month's fees whose money came in this month, as the ledger counted them with it.</summary>
    public int MemberNum { get; private set; }

    public int MonthlyMoney { get; private set; }

    public int AdIncome { get; private set; }

    /// <summary>The buildings that took fees this month, in the town's order, with what each took.</summary>
    public IReadOnlyList<(BuildingData.ID Id, int Fee)> BuildingFees { get; private set; } = System.Array.Empty<(BuildingData.ID, int)>();

    public int TrainerSalary { get; private set; }

    public int GymCost { get; private set; }

    /// <summary>
    /// The month's profit: everything it brought in less everything it spent, the equipment costs
    /// included, which is the wallet's change over the month (see the remarks).
    /// </summary>
    public int TotalMoney { get; private set; }

    /// <summary>A row of the report's lists: a label, a positive amount (a negative one corrects a count), and the building it is for, <c>MAX</c> for none.</summary>
    public readonly record struct Row(string Label, long Amount, BuildingData.ID Building);

    /// <summary>
    /// The income rows under the admissions, the members' fees and the advertising income: each fee
    /// building's takings, then the bouts' incomes (fight money, prizes, what the audience threw, the
    /// sponsors, a broadcaster's bonus), the side jobs and appearances, and the other incomes (a story's
    /// gift, an adjustment, and what the town took beyond the sheets' lines: a fitness member's tool
    /// charges paid with his fee, a sidewalk tool's use), each group a row of its own when it holds anything.
    /// </summary>
    public IReadOnlyList<Row> IncomeRows { get; private set; } = System.Array.Empty<Row>();

    /// <summary>
    /// The spending rows: the trainers' salaries and the equipment costs first, as the sheets showed them
    /// (the gear bought as first worn and the rooms' tools changed with the equipment), then the buildings
    /// built and extended, the bouts' costs (the training before a bout, its advertisement, a try-out's
    /// entry), the shop's items, PR activities and research, and the other spendings, each group a row when
    /// it holds anything.
    /// </summary>
    public IReadOnlyList<Row> SpendingRows { get; private set; } = System.Array.Empty<Row>();

    /// <summary>The month's money in, and out (the equipment costs included), as the ledger wrote it.</summary>
    public long TotalIncome { get; private set; }

    public long TotalSpending { get; private set; }

    /// <summary>The smile points of the month by kind, each a positive sum: what came in and what went out.</summary>
    public IReadOnlyList<(PlayLedger.KIND Kind, long Points)> SmileIncomes { get; private set; } = System.Array.Empty<(PlayLedger.KIND, long)>();

    public IReadOnlyList<(PlayLedger.KIND Kind, long Points)> SmileSpendings { get; private set; } = System.Array.Empty<(PlayLedger.KIND, long)>();

    /// <summary>The ledger's lines of the month and the wallet at its two ends (before the equipment costs).</summary>
    public PlayLedger.Month Ledger { get; private set; } = null!;

    /// <summary>Whether the month's equipment costs have left the money (the report was closed).</summary>
    public bool IsGymCostTaken => isGymCostTaken_;

    /// <summary>Settles the month that has just ended in the play in force and reports it.</summary>
    public static MonthReport Settle() => Settle(PlayScope.Current);

    /// <summary>Settles the month that has just ended in <paramref name="play"/> and reports it.</summary>
    public static MonthReport Settle(PlayScope play)
    {
        var r = new MonthReport { play_ = play };
        ManagerTime time = ManagerTime.In(play);
        MONTH ended = time.Month == MONTH._1 ? MONTH._12 : time.Month - 1;
        r.Month = EnumData.MONTH_DISP_NUM[ended];

        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        PlayLedger ledger = PlayLedger.In(play);

        // Every activity yields, found yet or not: smile points, or money as advertising income.
        PRLevels levels = PRLevels.In(play);
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            PRData pr = PRData.Get(id);
            if (pr.addIncome < 1)
            {
                ledger.ChangeSmile(PlayLedger.KIND.PR_SMILE, pr.GetSmilePoint(levels.Level(id)), (int)id);
            }
            else
            {
                ledger.Change(PlayLedger.KIND.AD_INCOME, pr.GetIncomeNum(levels.Level(id)), (int)id);
            }
        }

        r.GymCost = ManagerChara.Instance?.GetEquipPrice() ?? 0;
        // The yields above are the ended month's: its lines close after them.
        r.Ledger = ledger.CloseMonth();
        r._rows(buildings.GetListBuildingsEnableSponsor());

        // From here on the town counts toward the next month.
        buildings.ResetMonthlyPoint();
        return r;
    }

    // The rows of the report: the sheets' fixed lines, then the lists' rows in the order they stand under them.
    private enum ROW
    {
        ADMISSION,
        MONTHLY,
        AD_INCOME,
        SALARY,
        EQUIPMENT,
        BOUT_INCOME,
        SIDE_INCOME,
        OTHER_INCOME,
        BUILDING,
        BOUT_COST,
        SUPPLIES,
        OTHER_SPENDING,
        MAX,
    }

    private static readonly string[] ROW_LABELS =
    {
        "入会費",
        "月謝",
        "広告収入",
        "ﾄﾚｰﾅｰ月給",
        "装備費/維持費",
        "試合の収入",
        "アルバイト/出演料",
        "その他の収入",
        "建設費/増築費",
        "試合の費用",
        "備品/PR/研究費",
        "その他の支出",
    };

    private static readonly ROW[] INCOME_ROWS = { ROW.BOUT_INCOME, ROW.SIDE_INCOME, ROW.OTHER_INCOME };

    private static readonly ROW[] SPENDING_ROWS = { ROW.BUILDING, ROW.BOUT_COST, ROW.SUPPLIES, ROW.OTHER_SPENDING };

    /// <summary>
    /// The label of the line that holds a kind's gains (<paramref name="isIncome"/>) or spendings: one of the
    /// sheets' fixed lines (the admissions, the members' fees, the advertising income, the salaries) or a
    /// row of the lists. The town's takings stand there too, but each fee building's under its own name.
    /// </summary>
    public static string RowLabelOf(PlayLedger.KIND kind, bool isIncome) => ROW_LABELS[(int)_rowOf(kind, isIncome)];

    // Where each kind of the ledger lands: the sheets hold few rows, so the kinds are grouped under words a
    // player reads at a glance, and every kind, either way, has a row.
    private static ROW _rowOf(PlayLedger.KIND kind, bool isIncome)
    {
        switch (kind)
        {
            case PlayLedger.KIND.ADMISSION_FEE:
                return isIncome ? ROW.ADMISSION : ROW.OTHER_SPENDING;
            case PlayLedger.KIND.MONTHLY_FEE:
                return isIncome ? ROW.MONTHLY : ROW.OTHER_SPENDING;
            case PlayLedger.KIND.AD_INCOME:
                return isIncome ? ROW.AD_INCOME : ROW.OTHER_SPENDING;
            case PlayLedger.KIND.TRAINER_SALARY:
                return isIncome ? ROW.OTHER_INCOME : ROW.SALARY;
            case PlayLedger.KIND.GYM_COST:
            case PlayLedger.KIND.EQUIPMENT:
            case PlayLedger.KIND.TOOL_CHANGE:
                return isIncome ? ROW.OTHER_INCOME : ROW.EQUIPMENT;
            case PlayLedger.KIND.SPONSOR:
            case PlayLedger.KIND.FIGHT_MONEY:
            case PlayLedger.KIND.PRIZE_MONEY:
            case PlayLedger.KIND.THROWN_MONEY:
            case PlayLedger.KIND.BROADCAST_BONUS:
                return isIncome ? ROW.BOUT_INCOME : ROW.BOUT_COST;
            case PlayLedger.KIND.SPARRING:
            case PlayLedger.KIND.SIDE_JOB:
            case PlayLedger.KIND.INCOME_EVENT:
                return isIncome ? ROW.SIDE_INCOME : ROW.OTHER_SPENDING;
            case PlayLedger.KIND.BUILD:
            case PlayLedger.KIND.EXTENSION:
                return isIncome ? ROW.OTHER_INCOME : ROW.BUILDING;
            case PlayLedger.KIND.TRY_OUT:
            case PlayLedger.KIND.ADVERTISEMENT:
            case PlayLedger.KIND.PRE_MATCH:
                return isIncome ? ROW.OTHER_INCOME : ROW.BOUT_COST;
            case PlayLedger.KIND.ITEM:
            case PlayLedger.KIND.LABO:
            case PlayLedger.KIND.PR_ACTIVITY:
                return isIncome ? ROW.OTHER_INCOME : ROW.SUPPLIES;
            default:
                // The town's takings beyond the fee buildings', what code not on the ledger yet writes, a
                // story's gift, an adjustment.
                return isIncome ? ROW.OTHER_INCOME : ROW.OTHER_SPENDING;
        }
    }

    // Every line of the month lands in one row, each row a sum of gains or of spendings and so never below
    // zero, and the rows add up to the wallet's change. The sheets' heads are the payments the ledger
    // counted; what they paid beyond the fixed fees (a fitness member's tool charges) and what the town took
    // outside the fee buildings (a sidewalk tool's use) stand with the other incomes.
    private void _rows(List<Building> feeBuildings)
    {
        PlayLedger.Month month = Ledger;
        var sums = new long[(int)ROW.MAX];
        sums[(int)ROW.EQUIPMENT] = GymCost;
        var smileIn = new List<(PlayLedger.KIND, long)>();
        var smileOut = new List<(PlayLedger.KIND, long)>();
        long income = 0;
        long spending = GymCost;
        for (PlayLedger.KIND kind = 0; kind < PlayLedger.KIND.MAX; kind++)
        {
            long earned = month.Sum(kind, false, true);
            long spent = month.Sum(kind, false, false);
            income += earned;
            spending += spent;
            sums[(int)_rowOf(kind, true)] += earned;
            sums[(int)_rowOf(kind, false)] += spent;
            long smileEarned = month.Sum(kind, true, true);
            long smileSpent = month.Sum(kind, true, false);
            if (smileEarned != 0)
            {
                smileIn.Add((kind, smileEarned));
            }
            if (smileSpent != 0)
            {
                smileOut.Add((kind, smileSpent));
            }
        }

        AdmissionFee = Define.ADMISSION_FEE;
        AdmissionNum = _heads(month, PlayLedger.MATTER.ADMISSION_PAID);
        AdmissionMoney = _counted(sums, ROW.ADMISSION, AdmissionNum, AdmissionFee);
        MonthlyFee = Define.MONTHLY_FEE;
        MemberNum = _heads(month, PlayLedger.MATTER.MONTHLY_FEE_PAID);
        MonthlyMoney = _counted(sums, ROW.MONTHLY, MemberNum, MonthlyFee);
        AdIncome = (int)System.Math.Min(sums[(int)ROW.AD_INCOME], int.MaxValue);
        sums[(int)ROW.OTHER_INCOME] += sums[(int)ROW.AD_INCOME] - AdIncome;
        TrainerSalary = (int)System.Math.Min(sums[(int)ROW.SALARY], int.MaxValue);
        sums[(int)ROW.OTHER_SPENDING] += sums[(int)ROW.SALARY] - TrainerSalary;

        // Each fee building's row holds what the town's takings say it took, out of the other incomes where
        // the rest of the takings (a sidewalk tool's) stay.
        var fees = new (BuildingData.ID, int)[feeBuildings.Count];
        long feesTaken = 0;
        for (int i = 0; i < fees.Length; i++)
        {
            Building b = feeBuildings[i];
            int fee = (int)System.Math.Min(month.Earned(PlayLedger.KIND.TOWN_SALES, (int)b.BuildingId), int.MaxValue);
            fees[i] = (b.BuildingId, fee);
            feesTaken += fee;
        }
        BuildingFees = fees;
        sums[(int)ROW.OTHER_INCOME] -= feesTaken;

        var incomes = new List<Row>(fees.Length + INCOME_ROWS.Length);
        foreach ((BuildingData.ID id, int fee) in fees)
        {
            incomes.Add(new Row(BuildingData.Get(id).name_, fee, id));
        }
        foreach (ROW row in INCOME_ROWS)
        {
            if (sums[(int)row] != 0)
            {
                incomes.Add(new Row(ROW_LABELS[(int)row], sums[(int)row], BuildingData.ID.MAX));
            }
        }
        // The salaries and the equipment costs stand always, as the sheets showed them.
        var spendings = new List<Row>(2 + SPENDING_ROWS.Length)
        {
            new Row(ROW_LABELS[(int)ROW.SALARY], TrainerSalary, BuildingData.ID.MAX),
            new Row(ROW_LABELS[(int)ROW.EQUIPMENT], sums[(int)ROW.EQUIPMENT], BuildingData.ID.MAX),
        };
        foreach (ROW row in SPENDING_ROWS)
        {
            if (sums[(int)row] != 0)
            {
                spendings.Add(new Row(ROW_LABELS[(int)row], sums[(int)row], BuildingData.ID.MAX));
            }
        }
        IncomeRows = incomes;
        SpendingRows = spendings;
        SmileIncomes = smileIn;
        SmileSpendings = smileOut;
        TotalIncome = income;
        TotalSpending = spending;
        TotalMoney = unchecked((int)(income - spending));
    }

    private static int _heads(PlayLedger.Month month, PlayLedger.MATTER paid) =>
        (int)System.Math.Min(month.Count(paid), int.MaxValue);

    // A fixed line shows its heads at the fixed fee; what the payments came to beyond that goes to the
    // other incomes, and should they have come to less the line shows what came in.
    private static int _counted(long[] sums, ROW row, int heads, int fee)
    {
        long paid = sums[(int)row];
        long counted = System.Math.Min(System.Math.Min((long)heads * fee, paid), int.MaxValue);
        sums[(int)ROW.OTHER_INCOME] += paid - counted;
        return (int)counted;
    }

    /// <summary>The report was closed: the month's equipment costs leave the money, the first time only.</summary>
    public void TakeGymCost()
    {
        if (!isGymCostTaken_)
        {
            isGymCostTaken_ = true;
            PlayLedger.In(play_).SpendForClosedMonth(GymCost);
        }
    }
}
