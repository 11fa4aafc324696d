using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using MONTH = ext.util.EnumData.MONTH;
using TimeLineEventId = form.SubFormMonth.TimeLineEventId;

namespace form;

/// <summary>
/// The month-end report, the first screen of every month end: the play's settlement of the month that
/// has just ended (<see cref="MonthReport"/>), shown. Closing it with the right soft key (or a tap on the
/// window) hands the month's equipment costs to the play to take from the money. Its two lists show every
/// row of the month at once: a month of more rows than the layout's sheets hold grows them.
/// </summary>
public class SubFormMonthSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormMonth ui_;

    // The report's figures, 32-bit as the sheets show them; the company's money is changed through its
    // 64-bit value with these widened by their sign.
    public int month_;
    public int admissionFee_;
    public int admissionNum_;
    public int admissionMoney_;
    public int monthlyFee_;
    public int memberNum_;
    public int monthlyMoney_;
    public int adIncome_;
    public int trainerSalary_;
    public int gymCost_;
    public int totalMoney_;

    /// <summary>The income list's rows: each fee building's, then the other incomes; null when there are none.</summary>
    public string[]? incomeNames_;
    public long[]? incomeAmounts_;

    /// <summary>The spending list's rows, the trainers' salaries and the equipment costs first.</summary>
    public string[] spendingNames_;
    public long[] spendingAmounts_;

    // An income row's building icon (a row of no building shows none) and each row's amount text, made
    // once so that drawing a row makes none.
    private bool[]? incomeHasIcon_;
    private int[]? incomeIconU_;
    private int[]? incomeIconV_;
    private string[]? incomeTexts_;
    private readonly string[] spendingTexts_;

    // The lists' rows as the layout draws them, and how many each shows before its sheet grows.
    private const int INCOME_ROW = 22;
    private const int SPENDING_ROW = 20;
    private const int INCOME_ROWS_SHOWN = 3;
    private const int SPENDING_ROWS_SHOWN = 2;

    // Room kept between the window and the game area's top and bottom edges.
    private const int SCREEN_MARGIN = 4;

    // The layout's heights and the total's place, read once, which each fitting grows from.
    private readonly int windowHeight_;
    private readonly int sheetsHeight_;
    private readonly int incomePaperHeight_;
    private readonly int feeListHeight_;
    private readonly int expensePaperHeight_;
    private readonly int spendingListHeight_;
    private readonly int totalMoneyDy_;

    // Where an income row's name and rule stand: a fee building's after its icon, as the layout has them;
    // any other income's at the sheet's own lines (the advertising income's name, the rule above the list),
    // as it is one of the incomes beside them and not a part of a building's.
    private readonly (int Name, int Rule, int RuleWidth) buildingRow_;
    private readonly (int Name, int Rule, int RuleWidth) plainRow_;

    private readonly MonthReport report_;

    /// <summary>The report of the month that has just ended, settled now in the play in force.</summary>
    public SubFormMonthSub()
        : this(MonthReport.Settle())
    {
    }

    /// <summary>The report of a month the play has settled.</summary>
    public SubFormMonthSub(MonthReport report)
        : base(SubFormMonth.LAYOUT)
    {
        ui_ = new SubFormMonth(this);
        report_ = report ?? throw new System.ArgumentNullException(nameof(report));
        month_ = report.Month;
        admissionFee_ = report.AdmissionFee;
        admissionNum_ = report.AdmissionNum;
        admissionMoney_ = report.AdmissionMoney;
        monthlyFee_ = report.MonthlyFee;
        memberNum_ = report.MemberNum;
        monthlyMoney_ = report.MonthlyMoney;
        adIncome_ = report.AdIncome;
        trainerSalary_ = report.TrainerSalary;
        gymCost_ = report.GymCost;
        totalMoney_ = report.TotalMoney;

        IsPlayTimeLine = false;
        int n = report.IncomeRows.Count;
        if (n > 0)
        {
            GotoTimeLineFrame(TimeLineEventId.NORMAL);
            incomeHasIcon_ = new bool[n];
            incomeIconU_ = new int[n];
            incomeIconV_ = new int[n];
            incomeNames_ = new string[n];
            incomeAmounts_ = new long[n];
            incomeTexts_ = new string[n];
            for (int i = 0; i < n; i++)
            {
                MonthReport.Row row = report.IncomeRows[i];
                if (row.Building != BuildingData.ID.MAX)
                {
                    incomeHasIcon_[i] = true;
                    AppData.GetCommandIconUV(row.Building, ref incomeIconU_[i], ref incomeIconV_[i]);
                }
                incomeNames_[i] = row.Label;
                incomeAmounts_[i] = row.Amount;
                incomeTexts_[i] = Comma(row.Amount);
            }
        }
        else
        {
            GotoTimeLineFrame(TimeLineEventId.NO_BUILDING);
        }
        int m = report.SpendingRows.Count;
        spendingNames_ = new string[m];
        spendingAmounts_ = new long[m];
        spendingTexts_ = new string[m];
        for (int i = 0; i < m; i++)
        {
            MonthReport.Row row = report.SpendingRows[i];
            spendingNames_[i] = row.Label;
            spendingAmounts_[i] = row.Amount;
            spendingTexts_[i] = Comma(row.Amount);
        }

        ui_.title_ = LT("<0>月の月間報告", month_);
        ui_.admissionLine_ = Comma(admissionFee_) + "\t" + admissionNum_.ToString(CultureInfo.InvariantCulture);
        ui_.admissionMoneyText_ = Comma(admissionMoney_);
        ui_.monthlyLine_ = Comma(monthlyFee_) + "\t" + memberNum_.ToString(CultureInfo.InvariantCulture);
        ui_.monthlyMoneyText_ = Comma(monthlyMoney_);
        ui_.adIncomeText_ = Comma(adIncome_);
        ui_.totalMoneyText_ = Comma(totalMoney_);

        windowHeight_ = ui_.report_window.height;
        sheetsHeight_ = ui_.sheets.height;
        incomePaperHeight_ = ui_.income_paper.height;
        feeListHeight_ = ui_.fee_list.height;
        expensePaperHeight_ = ui_.expense_paper.height;
        spendingListHeight_ = ui_.spending_list.height;
        totalMoneyDy_ = ui_.total_money.dy;
        buildingRow_ = (ui_.fee_name.dx, ui_.fee_rule.dx, ui_.fee_rule.width);
        plainRow_ = (ui_.income_sheet.dx + ui_.ad_income_label.dx - ui_.fee_list.dx, ui_.income_rule.dx - ui_.fee_list.dx, ui_.income_rule.width);
    }

    /// <summary>How many rows of the income and spending lists stand in view at once.</summary>
    public (int Income, int Spending) RowsShown { get; private set; }

    /// <summary>
    /// A month of more rows than the sheets show grows them, and the window with them, so that every row
    /// stands in view without scrolling; only where the game area has no room for them all does a list keep
    /// its scroll bar, the spending rows shown first, as they are fewer.
    /// </summary>
    private void _fitRows()
    {
        int incomeRows = incomeNames_?.Length ?? 0;
        int spendingRows = spendingNames_.Length;
        int room = System.Math.Max(0, GetGameHeight() - 2 * SCREEN_MARGIN - windowHeight_);
        int spendingGrowth = System.Math.Min(System.Math.Max(0, spendingRows - SPENDING_ROWS_SHOWN), room / SPENDING_ROW);
        room -= spendingGrowth * SPENDING_ROW;
        int incomeGrowth = System.Math.Min(System.Math.Max(0, incomeRows - INCOME_ROWS_SHOWN), room / INCOME_ROW);
        int incomeExtra = incomeGrowth * INCOME_ROW, spendingExtra = spendingGrowth * SPENDING_ROW;
        ui_.report_window.height = windowHeight_ + incomeExtra + spendingExtra;
        ui_.sheets.height = sheetsHeight_ + incomeExtra + spendingExtra;
        ui_.income_paper.height = incomePaperHeight_ + incomeExtra;
        ui_.fee_list.height = feeListHeight_ + incomeExtra;
        ui_.expense_paper.height = expensePaperHeight_ + spendingExtra;
        ui_.spending_list.height = spendingListHeight_ + spendingExtra;
        ui_.total_money.dy = totalMoneyDy_ + incomeExtra + spendingExtra;
        RowsShown = (INCOME_ROWS_SHOWN + incomeGrowth, SPENDING_ROWS_SHOWN + spendingGrowth);
        _showRows(ui_.fee_list, RowsShown.Income, INCOME_ROW, incomeRows);
        _showRows(ui_.spending_list, RowsShown.Spending, SPENDING_ROW, spendingRows);
    }

    // A list all of whose rows stand in view has no bar: there is nothing to scroll to.
    private static void _showRows(LayoutNode list, int shown, int rowHeight, int rows)
    {
        if (list.scrollList is ScrollList scroll)
        {
            scroll.SetElementsMaxNum(shown);
            scroll.SetListAreaHeightMax(shown * rowHeight);
            scroll.SetDrawsScrollBar(rows > shown);
        }
    }

    /// <summary>The settled month the report shows.</summary>
    public MonthReport Report => report_;

    /// <summary>Whether the month's equipment costs have left the money (the report was closed).</summary>
    public bool IsGymCostTaken => report_.IsGymCostTaken;

    public override void UpdatePage()
    {
        if (incomeNames_ != null)
        {
            ui_.fee_list.scrollList?.SetNum(1, incomeNames_.Length, incomeNames_.Length);
        }
        ui_.spending_list.scrollList?.SetNum(1, spendingNames_.Length, spendingNames_.Length);
        base.UpdatePage();
    }

    public override bool Init()
    {
        bool result = base.Init();
        _fitRows();
        UpdatePage();
        return result;
    }

    /// <summary>
    /// The right soft key or a tap on the window closes the report; so does the decide key, which the
    /// building list's focus would otherwise keep to itself, where choosing a row does nothing.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.SOFT2 && keyId != Key.ID.SELECT && keyId != Key.ID.BACK)
        {
            base.OnTouch(keyId);
            return false;
        }
        report_.TakeGymCost();
        return true;
    }

    // Choosing a row does nothing.
    public override bool OnSelectedScrollList(int id) => false;

    public override void OnTimeLineEvent(int id)
    {
        var eventId = (TimeLineEventId)id;
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
        _fitRows();
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if (list == ui_.spending_list.listNumber)
        {
            if ((uint)index >= (uint)spendingNames_.Length)
            {
                return false;
            }
            ui_.rowSpendingName_ = spendingNames_[index];
            ui_.rowSpendingAmount_ = spendingTexts_[index];
            return true;
        }
        // Without an income row the list stands hidden; nothing reads the absent rows.
        if (incomeNames_ == null || (uint)index >= (uint)incomeNames_.Length)
        {
            return false;
        }
        bool building = incomeHasIcon_![index];
        ui_.fee_icon.isVisible = building;
        (int name, int rule, int ruleWidth) = building ? buildingRow_ : plainRow_;
        ui_.fee_name.dx = name;
        ui_.fee_rule.dx = rule;
        ui_.fee_rule.width = ruleWidth;
        ui_.fee_icon.u = incomeIconU_![index];
        ui_.fee_icon.v = incomeIconV_![index];
        ui_.rowBuildingName_ = incomeNames_[index];
        ui_.rowBuildingFee_ = incomeTexts_![index];
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        if (list != ui_.spending_list.listNumber && ui_.fee_list.scrollList?.GetSelectId(false) == index)
        {
            g.FillRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        }
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }
}
