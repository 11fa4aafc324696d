using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using MONTH = ext.util.EnumData.MONTH;

namespace form;

/// <summary>
/// The month-end report, the first screen of every month end. Built as the calendar has just turned
/// into the new month, it settles what the town did not: each PR activity's yield goes to the company
/// (smile points, or money shown as advertising income), and every building's monthly counters start
/// again. The fees and salaries the town already collected or paid are only shown. Closing it with the
/// right soft key (or a tap on the window) takes the month's equipment costs from the money.
/// </summary>
public class SubFormMonthSub : SubFormMonth
{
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
    public int[]? buildingIconU_;
    public int[]? buildingIconV_;
    public string[]? buildingNames_;
    public int[]? buildingFees_;
    public int trainerSalary_;
    public int gymCost_;
    public int totalMoney_;

    // Each fee building's row text, made once so that drawing a row makes none.
    private string[]? buildingFeeTexts_;

    // A report takes its equipment costs once, however often the closing key arrives before it is gone.
    private bool isGymCostTaken_;

    public SubFormMonthSub()
    {
        ManagerTime time = ManagerTime.GetInstance();
        MONTH ended = time.Month == MONTH._1 ? MONTH._12 : time.Month - 1;
        month_ = EnumData.MONTH_DISP_NUM[ended];

        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        var gym = buildings.GetBuilding(BuildingData.ID.GYM) as BuildingGym;
        OwnCompany company = OwnCompany.GetInstance();

        admissionFee_ = Define.ADMISSION_FEE;
        admissionNum_ = gym?.MonthlyAdmissionNum ?? 0;
        admissionMoney_ = unchecked(admissionNum_ * admissionFee_);
        monthlyFee_ = Define.MONTHLY_FEE;
        memberNum_ = gym?.MonthlyMemberNum ?? 0;
        adIncome_ = 0;
        monthlyMoney_ = unchecked(memberNum_ * monthlyFee_);

        // Every activity yields, found yet or not: smile points, or money as advertising income.
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            PRData pr = PRData.Get(id);
            if (pr.addIncome < 1)
            {
                company.SmilePoint = unchecked(company.SmilePoint + pr.GetSmilePoint(0));
            }
            else
            {
                int income = pr.GetIncomeNum(0);
                adIncome_ = unchecked(adIncome_ + income);
                company.Money += income;
            }
        }
        totalMoney_ = unchecked(admissionMoney_ + monthlyMoney_ + adIncome_);

        List<Building> feeBuildings = buildings.GetListBuildingsEnableSponsor();
        IsPlayTimeLine = false;
        if (feeBuildings.Count > 0)
        {
            GotoTimeLineFrame(TimeLineEventId.NORMAL);
            int n = feeBuildings.Count;
            buildingIconU_ = new int[n];
            buildingIconV_ = new int[n];
            buildingNames_ = new string[n];
            buildingFees_ = new int[n];
            buildingFeeTexts_ = new string[n];
            for (int i = 0; i < n; i++)
            {
                Building b = feeBuildings[i];
                AppData.GetCommandIconUV(b.BuildingId, ref buildingIconU_[i], ref buildingIconV_[i]);
                buildingNames_[i] = BuildingData.Get(b.BuildingId).name_;
                buildingFees_[i] = b.MonthlyFee;
                buildingFeeTexts_[i] = Comma(b.MonthlyFee);
                totalMoney_ = unchecked(totalMoney_ + buildingFees_[i]);
            }
        }
        else
        {
            GotoTimeLineFrame(TimeLineEventId.NO_BUILDING);
        }

        trainerSalary_ = gym?.MonthlyTrainerSalary ?? 0;
        gymCost_ = ManagerChara.Instance?.GetEquipPrice() ?? 0;
        totalMoney_ = unchecked(totalMoney_ - gymCost_ - trainerSalary_);

        // From here on the town counts toward the next month.
        buildings.ResetMonthlyPoint();

        title_ = LT("<0>月の月間報告", month_);
        admissionLine_ = Comma(admissionFee_) + "\t" + admissionNum_.ToString(CultureInfo.InvariantCulture);
        admissionMoneyText_ = Comma(admissionMoney_);
        monthlyLine_ = monthlyFee_.ToString(CultureInfo.InvariantCulture) + "\t" + memberNum_.ToString(CultureInfo.InvariantCulture);
        monthlyMoneyText_ = Comma(monthlyMoney_);
        adIncomeText_ = Comma(adIncome_);
        trainerSalaryText_ = Comma(trainerSalary_);
        gymCostText_ = Comma(gymCost_);
        totalMoneyText_ = Comma(totalMoney_);
    }

    /// <summary>Whether the month's equipment costs have left the money (the report was closed).</summary>
    public bool IsGymCostTaken => isGymCostTaken_;

    public override void UpdatePage()
    {
        if (buildingNames_ != null)
        {
            scrollList0_?.SetNum(1, buildingNames_.Length, buildingNames_.Length);
        }
        base.UpdatePage();
    }

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    /// <summary>
    /// The right soft key or a tap on the window closes the report; so does the decide key, which the
    /// building list's focus would otherwise keep to itself, where choosing a row does nothing.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.SOFT2 && keyId != Key.ID.SELECT)
        {
            base.OnTouch(keyId);
            return false;
        }
        if (!isGymCostTaken_)
        {
            isGymCostTaken_ = true;
            OwnCompany.GetInstance().Money -= gymCost_;
        }
        return true;
    }

    // Choosing a row does nothing.
    public override bool OnSelectedScrollList(int id) => false;

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }

    public override void DrawScrollList0(Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        // Without a fee building the list stands hidden; nothing reads the absent rows.
        if (buildingNames_ == null || (uint)index >= (uint)buildingNames_.Length)
        {
            return;
        }
        if (scrollList0_?.GetSelectId(false) == index)
        {
            g.FillRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        }
        u7_ = buildingIconU_![index];
        v7_ = buildingIconV_![index];
        rowBuildingName_ = buildingNames_[index];
        rowBuildingFee_ = buildingFeeTexts_![index];
        base.DrawScrollList0(g, x, y, index, width, height, alpha);
    }
}
