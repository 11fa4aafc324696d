using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using TimeLineEventId = form.SubFormSidewalkToolList.TimeLineEventId;

namespace form;

/// <summary>
/// 周辺の設備: the outdoor facilities the gym holds, two to a line with their figure, name and stock. The
/// first touch on a cell selects it and shows its explanation, the second chooses it: a facility some
/// empty spot would take closes the list with <see cref="SelectedToolId"/>; one no spot takes is darkened
/// and only says 設置できる場所がありません. With nothing in stock the secretary says so and the list can
/// only be closed. The rows are those of the moment the list was made.
/// </summary>
public class SubFormSidewalkToolListSub : SubFormToolRowsSub, ISidewalkToolListScreen
{
    /// <summary>Facilities in a line of the list.</summary>
    public const int COLUMNS = 2;

    /// <summary>Lines of the list in view at once: only a fourth needs the bar.</summary>
    public const int VISIBLE_LINES = 3;

    public const string NO_PLACE_TEXT = "設置できる場所がありません";

    public readonly SubFormSidewalkToolList ui_;
    private readonly List<SidewalkToolData.ID> listSidewalkToolId_ = new List<SidewalkToolData.ID>();

    public string[] sidewalkToolNames_ = Array.Empty<string>();
    public int[] possessionNum_ = Array.Empty<int>();
    public int[] frameIds_ = Array.Empty<int>();
    public bool[] isVisibleGray_ = Array.Empty<bool>();
    private string[] numTexts_ = Array.Empty<string>();

    public SubFormSidewalkToolListSub()
        : base(SubFormSidewalkToolList.LAYOUT)
    {
        ui_ = new SubFormSidewalkToolList(this);
        SidewalkToolStock stock = OwnCompany.GetInstance().SidewalkTools;
        for (var id = (SidewalkToolData.ID)0; id < SidewalkToolData.ID.MAX; id++)
        {
            if (stock[id] > 0)
            {
                listSidewalkToolId_.Add(id);
            }
        }
        int count = listSidewalkToolId_.Count;
        GotoTimeLineFrame(count == 0 ? TimeLineEventId.NONE : TimeLineEventId.NORMAL, false);
        sidewalkToolNames_ = new string[count];
        possessionNum_ = new int[count];
        frameIds_ = new int[count];
        isVisibleGray_ = new bool[count];
        numTexts_ = new string[count];
        ManagerSidewalkTool? spots = ManagerSidewalkTool.Existing;
        for (int i = 0; i < count; i++)
        {
            SidewalkToolData.ID id = listSidewalkToolId_[i];
            sidewalkToolNames_[i] = SidewalkToolData.Get(id).name;
            possessionNum_[i] = stock[id];
            numTexts_[i] = possessionNum_[i].ToString(CultureInfo.InvariantCulture);
            isVisibleGray_[i] = !(spots?.IsSetEnable(id) ?? false);
        }
        ui_.rowCount_ = count;
        ui_.explain_ = LT("設置したい歩道用設備を選択してください");
    }

    /// <summary>The facility chosen to be placed; MAX until one is.</summary>
    public SidewalkToolData.ID SelectedToolId { get; set; } = SidewalkToolData.ID.MAX;

    public IReadOnlyList<SidewalkToolData.ID> ListSidewalkToolId => listSidewalkToolId_;

    public bool IsExistSidewalkTool() => listSidewalkToolId_.Count > 0;

    public override bool Init()
    {
        bool result = base.Init();
        _setBar();
        return result;
    }

    public override void UpdatePage()
    {
        base.UpdatePage();
        _setBar();
    }

    private void _setBar()
    {
        int lines = (listSidewalkToolId_.Count + COLUMNS - 1) / COLUMNS;
        ui_.outdoor_list.scrollList?.SetDrawsScrollBar(lines > VISIBLE_LINES);
    }

    public override bool Update()
    {
        for (int i = 0; i < frameIds_.Length; i++)
        {
            frameIds_[i] = OutdoorPicture.NextFrame(listSidewalkToolId_[i], frameIds_[i]);
        }
        base.Update();
        return true;
    }

    /// <summary>The explanation line follows the selected cell, as the table gives it.</summary>
    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id < (uint)listSidewalkToolId_.Count)
        {
            ui_.explain_ = SidewalkToolData.Get(listSidewalkToolId_[id]).explain;
        }
    }

    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id >= (uint)listSidewalkToolId_.Count || OwnCompany.GetInstance().SidewalkTools[listSidewalkToolId_[id]] <= 0)
        {
            return false;
        }
        if (!isVisibleGray_[id])
        {
            SelectedToolId = listSidewalkToolId_[id];
            return true;
        }
        Push(new SubFormMiniMessageSub(LT(NO_PLACE_TEXT)), false);
        base.OnSelectedScrollList(id);
        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    protected override int _rowCount => listSidewalkToolId_.Count;

    protected override void _fillRow(int index)
    {
        ui_.rowName_ = sidewalkToolNames_[index];
        ui_.rowNum_ = numTexts_[index];
        ui_.rowIsGray_ = isVisibleGray_[index];
    }

    protected override void _drawRow(Graphics g, int x, int y, int index) =>
        OutdoorPicture.Draw(g, x, y, listSidewalkToolId_[index], frameIds_[index]);
}
