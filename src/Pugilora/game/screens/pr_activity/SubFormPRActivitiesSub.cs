using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using TimeLineEventId = form.SubFormPRActivities.TimeLineEventId;

namespace form;

/// <summary>
/// The gym's PR activities, the discovered ones in id order two to a line: picture, name, level, fans and
/// the price of the next level (red where the money does not reach it). The panel under the list tells the
/// activity in focus, or which activity's level-up runs. Choosing an activity below the top level opens its
/// level-up screen; once that screen has paid, the list closes too. The rows are what stood when the list
/// was made; building it changes nothing, so the main menu builds one only to count the activities.
/// </summary>
public class SubFormPRActivitiesSub : SubFormLayout
{
    /// <summary>The top level of an activity.</summary>
    public const int MAX_LEVEL = Play.PR_TOP_LEVEL;

    /// <summary>Activities in a line of the list, and lines in view.</summary>
    public const int COLUMNS = 2;

    public const int VISIBLE_LINES = 3;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormPRActivities ui_;

    public readonly List<PRData.ID> listPRId_ = new List<PRData.ID>();

    private SubFormPRActivitiesExecuteSub? subFormPRActivitiesExecute_;

    // The rows, one entry each, in row order.
    public readonly string[] names_;
    public readonly int[] frameIdBg_;
    public readonly string[] levels_;
    public readonly int[] fanNums_;
    public readonly int[] costs_;
    public readonly bool[] isCostShort_;
    public readonly bool[] isVisibleFanAndLevel_;
    public readonly bool[] isVisibleMoneys_;
    public readonly bool[] isVisibleDisenable_;
    private readonly string[] fanTexts_;
    private readonly string[] costTexts_;

    private TimeLineEventId face_;

    public SubFormPRActivitiesSub()
        : base(SubFormPRActivities.LAYOUT)
    {
        ui_ = new SubFormPRActivities(this);
        ui_.levelUpPrName_ = LT("0");
        PRData?[] table = Data.pRData ?? Array.Empty<PRData?>();
        PRLevels levels = PRLevels.GetInstance();
        for (int i = 0; i < table.Length && i < (int)PRData.ID.MAX; i++)
        {
            if (table[i] != null && levels.IsDiscovery((PRData.ID)i))
            {
                listPRId_.Add((PRData.ID)i);
            }
        }
        int n = listPRId_.Count;
        names_ = new string[n];
        frameIdBg_ = new int[n];
        levels_ = new string[n];
        fanNums_ = new int[n];
        costs_ = new int[n];
        isCostShort_ = new bool[n];
        isVisibleFanAndLevel_ = new bool[n];
        isVisibleMoneys_ = new bool[n];
        isVisibleDisenable_ = new bool[n];
        fanTexts_ = new string[n];
        costTexts_ = new string[n];
        Play play = PlayShown;
        OwnCompany company = play.Company;
        for (int i = 0; i < n; i++)
        {
            PRData d = PRData.Get(listPRId_[i]);
            int level = levels.Level(listPRId_[i]);
            names_[i] = d.name;
            frameIdBg_[i] = d.frameIdBg;
            bool open = level < MAX_LEVEL;
            levels_[i] = open ? level.ToString(CultureInfo.InvariantCulture) : "Max";
            isVisibleMoneys_[i] = open;
            isVisibleDisenable_[i] = !open;
            fanNums_[i] = d.GetFanNum(level);
            costs_[i] = play.PRLevelUpCost(listPRId_[i]);
            isCostShort_[i] = !play.CanPay(costs_[i]).IsDone;
            isVisibleFanAndLevel_[i] = level != 0;
            fanTexts_[i] = MyFormBase.Comma(fanNums_[i]);
            costTexts_[i] = YEN("", costs_[i], true) + "p";
        }
        if (company.PRIdLevelUp != PRData.ID.MAX)
        {
            ui_.levelUpPrName_ = PRData.Get(company.PRIdLevelUp).name;
            _face(TimeLineEventId.SELECT_DISENABLE);
        }
        else
        {
            _face(TimeLineEventId.NOT_SELECT);
        }
    }

    /// <summary>Whether some discovered activity is below the top level: the head-up display's PR button shows then.</summary>
    public static bool IsAnyOpen()
    {
        PRData?[]? table = Data.pRData;
        PRLevels levels = PRLevels.GetInstance();
        for (int i = 0; table != null && i < table.Length && i < (int)PRData.ID.MAX; i++)
        {
            if (table[i] != null && levels.IsDiscovery((PRData.ID)i) && levels.Level((PRData.ID)i) < MAX_LEVEL)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The activities listed: those discovered when the list was made.</summary>
    public int GetExistPRNum() => listPRId_.Count;

    /// <summary>The panel's face: the prompt, fans and income, fans and smile points, or the running notice.</summary>
    public TimeLineEventId Face => face_;

    /// <summary>The level-up screen pushed last, until the list has read how it closed.</summary>
    public SubFormPRActivitiesExecuteSub? Execute => subFormPRActivitiesExecute_;

    private void _face(TimeLineEventId face)
    {
        face_ = face;
        GotoTimeLineFrame(face, false);
    }

    public override bool Init()
    {
        bool result = base.Init();
        _setNum();
        return result;
    }

    public override void UpdatePage()
    {
        _setNum();
        base.UpdatePage();
    }

    private void _setNum()
    {
        int n = listPRId_.Count;
        int lines = (n + COLUMNS - 1) / COLUMNS;
        ScrollList? list = ui_.pr_list.scrollList;
        list?.SetNum(COLUMNS, lines, n);
        list?.SetDrawsScrollBar(lines > VISIBLE_LINES);
    }

    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id < (uint)listPRId_.Count)
        {
            PRData d = PRData.Get(listPRId_[id]);
            int level = PRLevels.GetInstance().Level(listPRId_[id]);
            TimeLineEventId face;
            if (OwnCompany.GetInstance().PRIdLevelUp != PRData.ID.MAX)
            {
                face = TimeLineEventId.SELECT_DISENABLE;
            }
            else if (level < 1)
            {
                face = TimeLineEventId.NOT_SELECT;
            }
            else if (d.addIncome < 1)
            {
                face = TimeLineEventId.SELECTED_SMILE;
                ui_.smilePoint_ = d.GetSmilePoint(level).ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                face = TimeLineEventId.SELECTED;
                ui_.income_ = MyFormBase.Comma(d.GetIncomeNum(level));
            }
            ui_.fanNum_ = MyFormBase.Comma(d.GetFanNum(level));
            _face(face);
        }
        base.OnChangeSelectScrollList(id);
    }

    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listPRId_.Count)
        {
            if (PRLevels.GetInstance().Level(listPRId_[id]) < MAX_LEVEL)
            {
                var execute = new SubFormPRActivitiesExecuteSub(listPRId_[id]);
                subFormPRActivitiesExecute_ = execute;
                Push(execute, false);
            }
            else
            {
                Push(new SubFormMiniMessageSub(LT("これ以上レベルを上げられません")), false);
            }
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    public override bool Update()
    {
        // The level-up screen lay over the list, which was not updated meanwhile.
        if (subFormPRActivitiesExecute_ != null)
        {
            if (!subFormPRActivitiesExecute_.IsSelectBack)
            {
                RequestEnd();
            }
            subFormPRActivitiesExecute_ = null;
        }
        base.Update();
        return true;
    }

    public override void PlaySeScrollList()
    {
        Sound.PlaySe((int)Res.RES_SND.SE_BUTTON);
        base.PlaySeScrollList();
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listPRId_.Count)
        {
            return false;
        }
        ui_.rowName_ = names_[index];
        ui_.rowFrame_ = frameIdBg_[index];
        ui_.rowLevel_ = levels_[index];
        ui_.rowFans_ = fanTexts_[index];
        ui_.rowCost_ = costTexts_[index];
        ui_.rowIsLeveled_ = isVisibleFanAndLevel_[index];
        ui_.rowIsFirst_ = !isVisibleFanAndLevel_[index];
        ui_.rowHasCost_ = isVisibleMoneys_[index];
        ui_.rowCostRed_ = isVisibleMoneys_[index] && isCostShort_[index];
        ui_.rowCostWhite_ = isVisibleMoneys_[index] && !isCostShort_[index];
        ui_.rowIsMax_ = isVisibleDisenable_[index];
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        bool selected = ui_.pr_list.scrollList?.GetSelectId(false) == index;
        g.FillRect(x, y, width, height, selected ? unchecked((int)0xFFFFFFFF) : unchecked((int)0xFFDEDEDE));
        g.DrawRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }
}
