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
/// window) hands the month's equipment costs to the play to take from the money.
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
    public int[]? buildingIconU_;
    public int[]? buildingIconV_;
    public string[]? buildingNames_;
    public int[]? buildingFees_;
    public int trainerSalary_;
    public int gymCost_;
    public int totalMoney_;

    // Each fee building's row text, made once so that drawing a row makes none.
    private string[]? buildingFeeTexts_;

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
        int n = report.BuildingFees.Count;
        if (n > 0)
        {
            GotoTimeLineFrame(TimeLineEventId.NORMAL);
            buildingIconU_ = new int[n];
            buildingIconV_ = new int[n];
            buildingNames_ = new string[n];
            buildingFees_ = new int[n];
            buildingFeeTexts_ = new string[n];
            for (int i = 0; i < n; i++)
            {
                (BuildingData.ID id, int fee) = report.BuildingFees[i];
                AppData.GetCommandIconUV(id, ref buildingIconU_[i], ref buildingIconV_[i]);
                buildingNames_[i] = BuildingData.Get(id).name_;
                buildingFees_[i] = fee;
                buildingFeeTexts_[i] = Comma(fee);
            }
        }
        else
        {
            GotoTimeLineFrame(TimeLineEventId.NO_BUILDING);
        }

        ui_.title_ = LT("<0>月の月間報告", month_);
        ui_.admissionLine_ = Comma(admissionFee_) + "\t" + admissionNum_.ToString(CultureInfo.InvariantCulture);
        ui_.admissionMoneyText_ = Comma(admissionMoney_);
        ui_.monthlyLine_ = Comma(monthlyFee_) + "\t" + memberNum_.ToString(CultureInfo.InvariantCulture);
        ui_.monthlyMoneyText_ = Comma(monthlyMoney_);
        ui_.adIncomeText_ = Comma(adIncome_);
        ui_.trainerSalaryText_ = Comma(trainerSalary_);
        ui_.gymCostText_ = Comma(gymCost_);
        ui_.totalMoneyText_ = Comma(totalMoney_);
    }

    /// <summary>Whether the month's equipment costs have left the money (the report was closed).</summary>
    public bool IsGymCostTaken => report_.IsGymCostTaken;

    public override void UpdatePage()
    {
        if (buildingNames_ != null)
        {
            ui_.fee_list.scrollList?.SetNum(1, buildingNames_.Length, buildingNames_.Length);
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
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        // Without a fee building the list stands hidden; nothing reads the absent rows.
        if (buildingNames_ == null || (uint)index >= (uint)buildingNames_.Length)
        {
            return;
        }
        if (ui_.fee_list.scrollList?.GetSelectId(false) == index)
        {
            g.FillRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        }
        ui_.fee_icon.u = buildingIconU_![index];
        ui_.fee_icon.v = buildingIconV_![index];
        ui_.rowBuildingName_ = buildingNames_[index];
        ui_.rowBuildingFee_ = buildingFeeTexts_![index];
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }
}
