using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using EVENT = form.SubFormBoxerHistory.TimeLineEventId;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

/// <summary>
/// The career history: a boxer's record, birth month and career lines, or his nicknames (the two content
/// arrows switch), and in the gym's version a page per member followed by the gym's page with its record
/// per weight class and the classes conquered. It only reads; the right soft key, which reads 戻る, closes
/// it, as decide and the back keys do.
/// </summary>
public class SubFormBoxerHistorySub : SubFormLayout
{
    /// <summary>What a boxer's page shows.</summary>
    public enum CONTENT_ID
    {
        HISTORY,
        ANOTHER_NAME,
    }

    /// <summary>The career lines in view at once: one more brings the scroll bar.</summary>
    public const int HISTORY_ROWS_SHOWN = 7;

    /// <summary>The nicknames in view at once.</summary>
    public const int NAME_ROWS_SHOWN = 5;

    /// <summary>The classes with a row on the gym's page, in row order; the open class counts in the totals only.</summary>
    public static readonly CLASS[] TABLE_CLASSES = { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY };

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormBoxerHistory ui_;

    private readonly List<CharaBoxer> listCharaBoxer_ = new List<CharaBoxer>();
    private CONTENT_ID contentId_ = CONTENT_ID.HISTORY;

    public int totalFightNum_;
    public int totalWinNum_;
    public int totalKONum_;
    public int[] years_ = Array.Empty<int>();
    public int[] months_ = Array.Empty<int>();
    public string[] messages_ = Array.Empty<string>();
    public int[] frameIdRank_ = Array.Empty<int>();
    public readonly Dictionary<CLASS, bool> isVisibleCompletes_ = new Dictionary<CLASS, bool>();

    /// <summary>The history of one boxer: one page, no counter and no page arrows.</summary>
    public SubFormBoxerHistorySub(CharaBoxer boxer)
        : this()
    {
        ArgumentNullException.ThrowIfNull(boxer);
        listCharaBoxer_.Add(boxer);
        pageNum_ = 0;
        maxPage_ = 0;
        keyIdPageLeft_ = Key.ID.MAX;
        keyIdPageRight_ = Key.ID.MAX;
        UpdatePage();
    }

    /// <summary>The gym's history: a page for each boxer of its member floors, then the gym's page.</summary>
    public static SubFormBoxerHistorySub ForGym()
    {
        var screen = new SubFormBoxerHistorySub();
        OwnCompany company = PlayShown.Company;
        ManagerChara? roster = ManagerChara.Instance;
        for (FLOOR f = FLOOR.F1; f < FLOOR.MAX_ID; f++)
        {
            if (company.GymMemberCharaIds.TryGetValue(f, out CharaData.ID id) && id != CharaData.ID.MAX && roster?.GetChara(id) is CharaBoxer boxer)
            {
                screen.listCharaBoxer_.Add(boxer);
            }
        }
        for (EnemyCharaData.ID e = 0; e < EnemyCharaData.ID.MAX_ID; e++)
        {
            EnemyCharaData enemy = EnemyCharaData.Get(e);
            if (enemy.MATCH_STAGE == EnumData.MATCH_STAGE.SPACE_TITLE_MATCH && PlayShown.Rivals.IsWin(e))
            {
                screen.isVisibleCompletes_[enemy.MATCH_CLASS] = true;
            }
        }
        screen.maxPage_ = screen.listCharaBoxer_.Count + 1;
        screen.pageNum_ = 0;
        screen.UpdatePage();
        return screen;
    }

    private SubFormBoxerHistorySub()
        : base(SubFormBoxerHistory.LAYOUT)
    {
        ui_ = new SubFormBoxerHistory(this);
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
        for (CLASS c = CLASS.FLY; c < CLASS.MAX_ID; c++)
        {
            isVisibleCompletes_[c] = false;
        }
    }

    /// <summary>The boxers with pages, in page order.</summary>
    public IReadOnlyList<CharaBoxer> Boxers => listCharaBoxer_;

    public CONTENT_ID ContentId => contentId_;

    /// <summary>Whether the page shown is the gym's.</summary>
    public bool IsGymPage => maxPage_ > 0 && pageNum_ == listCharaBoxer_.Count;

    /// <summary>The title line as drawn: the name, then the page over the pages where there are any.</summary>
    public string Header => ui_.header_ ?? "";

    /// <summary>Fills the page shown from the boxer or the gym and moves the timeline to its frame.</summary>
    public override void UpdatePage()
    {
        // One boxer's history has no pages to turn: whatever key asked, it stays on his.
        if (maxPage_ == 0)
        {
            pageNum_ = 0;
        }
        string name;
        if (IsGymPage)
        {
            GotoTimeLineFrame(EVENT.GYM);
            name = PlayShown.Company.GymName ?? "";
            _gymTable();
        }
        else
        {
            CharaBoxer boxer = listCharaBoxer_[pageNum_];
            name = boxer.Name ?? "";
            totalFightNum_ = boxer.TotalMatchNum;
            totalWinNum_ = boxer.TotalWinNum;
            totalKONum_ = boxer.TotalKoNum;
            ui_.birthMonth_ = _n(boxer.GetCharaData()?.birthMonth_ ?? 0);
            if (contentId_ == CONTENT_ID.HISTORY)
            {
                GotoTimeLineFrame(EVENT.BOXER);
                _historyRows(boxer.GetHistory());
            }
            else if (boxer.ManagerAnotherName.GetNum() > 0)
            {
                GotoTimeLineFrame(EVENT.ANOTHER_NAME);
                _nameRows(boxer.ManagerAnotherName.ListAnotherName);
            }
            else
            {
                GotoTimeLineFrame(EVENT.ANOTHER_NAME_NONE);
            }
            ui_.historyCount_ = contentId_ == CONTENT_ID.HISTORY ? years_.Length : 0;
            ui_.nameCount_ = contentId_ == CONTENT_ID.ANOTHER_NAME ? messages_.Length : 0;
            InitScrollList(-1);
            _setBars();
        }
        ui_.record_ = _n(totalFightNum_) + "\t" + _n(totalWinNum_) + "\t" + _n(totalKONum_);
        if (maxPage_ >= 1)
        {
            name += " " + _n(pageNum_ + 1) + " / " + _n(maxPage_);
        }
        ui_.header_ = name;
        ui_.isVisiblePageArrows_ = maxPage_ >= 2;
        base.UpdatePage();
    }

    // The lists are made anew when the screen opens as well: their bars follow their rows each time.
    public override bool Init()
    {
        bool result = base.Init();
        _setBars();
        return result;
    }

    private void _setBars()
    {
        ui_.history_list.scrollList?.SetDrawsScrollBar(ui_.historyCount_ > HISTORY_ROWS_SHOWN);
        ui_.name_list.scrollList?.SetDrawsScrollBar(ui_.nameCount_ > NAME_ROWS_SHOWN);
    }

    // The gym's record per class from the company's totals; the open class has no row but counts.
    private void _gymTable()
    {
        OwnCompany company = PlayShown.Company;
        totalFightNum_ = totalWinNum_ = totalKONum_ = 0;
        foreach (CLASS c in TABLE_CLASSES)
        {
            _addClass(company, c);
        }
        _addClass(company, CLASS.NOT_DIF);
    }

    private void _addClass(OwnCompany company, CLASS c)
    {
        int matches = company.TotalMatchNums.TryGetValue(c, out int m) ? m : 0;
        int wins = company.TotalWinNums.TryGetValue(c, out int w) ? w : 0;
        int kos = company.TotalKoNums.TryGetValue(c, out int k) ? k : 0;
        totalFightNum_ += matches;
        totalWinNum_ += wins;
        totalKONum_ += kos;
        int row = Array.IndexOf(TABLE_CLASSES, c);
        if (row >= 0)
        {
            SetClassRow(row, EnumData.MATCH_CLASS_NAME[c], _n(matches), _n(wins), _n(kos), isVisibleCompletes_[c]);
        }
    }

    /// <summary>The texts of one row of the gym's class table.</summary>
    private void SetClassRow(int row, string name, string matches, string wins, string kos, bool complete)
    {
        switch (row)
        {
            case 0: (ui_.className0_, ui_.matchNum0_, ui_.winNum0_, ui_.koNum0_, ui_.isComplete0_) = (name, matches, wins, kos, complete); break;
            case 1: (ui_.className1_, ui_.matchNum1_, ui_.winNum1_, ui_.koNum1_, ui_.isComplete1_) = (name, matches, wins, kos, complete); break;
            case 2: (ui_.className2_, ui_.matchNum2_, ui_.winNum2_, ui_.koNum2_, ui_.isComplete2_) = (name, matches, wins, kos, complete); break;
            case 3: (ui_.className3_, ui_.matchNum3_, ui_.winNum3_, ui_.koNum3_, ui_.isComplete3_) = (name, matches, wins, kos, complete); break;
            case 4: (ui_.className4_, ui_.matchNum4_, ui_.winNum4_, ui_.koNum4_, ui_.isComplete4_) = (name, matches, wins, kos, complete); break;
            case 5: (ui_.className5_, ui_.matchNum5_, ui_.winNum5_, ui_.koNum5_, ui_.isComplete5_) = (name, matches, wins, kos, complete); break;
        }
    }

    private void _historyRows(List<HistoryBoxer> lines)
    {
        int n = lines.Count;
        years_ = new int[n];
        months_ = new int[n];
        messages_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            years_[i] = lines[i].Year;
            months_[i] = lines[i].Month;
            messages_[i] = lines[i].Message;
        }
        rowDates_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            // Right-aligned in their columns, so that the lines' dates stand one under the other.
            rowDates_[i] = LT("<0>年<1>月", _n(years_[i] + 1).PadLeft(3) + "\t" + _n(months_[i]).PadLeft(2)) ?? "";
        }
    }

    private void _nameRows(List<AnotherName> names)
    {
        int n = names.Count;
        years_ = new int[n];
        months_ = new int[n];
        messages_ = new string[n];
        frameIdRank_ = new int[n];
        rowDates_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            AnotherNameData row = AnotherNameData.Get(names[i].ID);
            years_[i] = names[i].Year;
            months_[i] = EnumData.MONTH_DISP_NUM[names[i].Month];
            messages_[i] = row.dispName;
            frameIdRank_[i] = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[row.rankId];
            rowDates_[i] = LT("<0>年<1>月", _n(years_[i] + 1) + "\t" + _n(months_[i])) ?? "";
        }
    }

    // The rows' dates, made with the rows rather than at every draw.
    private string[] rowDates_ = Array.Empty<string>();

    private static string _n(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Either content arrow switches between the career lines and the nicknames; the right soft key closes.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID._1:
                contentId_ = contentId_ == CONTENT_ID.HISTORY ? CONTENT_ID.ANOTHER_NAME : CONTENT_ID.HISTORY;
                UpdatePage();
                base.OnTouch(keyId);
                return false;
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                return true;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }

    // Choosing a row never closes the screen.
    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)messages_.Length || (uint)index >= (uint)rowDates_.Length)
        {
            return false;
        }
        ui_.rowDate_ = rowDates_[index];
        ui_.rowMessage_ = messages_[index];
        ui_.rowRank_ = (uint)index < (uint)frameIdRank_.Length ? frameIdRank_[index] : 0;
        return true;
    }

    /// <summary>The boxer of the page in training clothes, or on the gym's page the chairman in his own.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormBoxerHistory.Hook)hook != SubFormBoxerHistory.Hook.Chara || data.G is not Graphics g)
        {
            return;
        }
        Chara? figure = IsGymPage ? ManagerChara.Instance?.GetPlayer() : listCharaBoxer_[pageNum_];
        if (figure == null)
        {
            return;
        }
        EnumData.CLOTHES_ID clothes = IsGymPage ? EnumData.CLOTHES_ID.PLAIN : EnumData.CLOTHES_ID.TRAINING;
        Chara.DrawChara(g, (int)figure.CharaId, (int)CharaAnimData.ID.STAND, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)clothes, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
    }
}
