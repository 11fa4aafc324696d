using System;
using System.Collections.Generic;
using System.Globalization;
using cfg;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;
using TimeLineEventId = form.SubFormToolList.TimeLineEventId;

namespace form;

/// <summary>
/// The choice of the facility for one room: every facility of the building's kind the player has found,
/// two to a row, the choosable ones (found, not the current one, some in stock) first. A choosable row
/// opens the change screen on it, whose pages are the choosable facilities; when the change was paid
/// there, the list closes at once with <see cref="IsSelected"/>. The rows show the state of the moment
/// the list was opened.
/// </summary>
public class SubFormToolListSub : SubFormToolRowsSub, ITownScreen
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormToolList ui_;

    /// <summary>Facilities in a row of the list.</summary>
    public const int COLUMNS = 2;

    /// <summary>Lines of the list in view at once.</summary>
    public const int VISIBLE_LINES = 2;

    /// <summary>The digit image of a fee the money does not reach; -1 keeps the digits' own.</summary>
    public const int IMAGE_FEE_RED = (int)Res.RESNUM_IMG.NUM_10X10_R;

    public readonly List<int> listToolIds_ = new List<int>();
    private BuildingData.ID buildingId_;
    private Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>>? roomData_;
    private int selectingToolId_ = -1;
    private SubFormSettingChangeSub? subFormSettingChange_;
    private TimeLineEventId timeLineEventId_ = TimeLineEventId.MAX_ID;
    private bool isAutoChange_ = true;

    // The rows, one entry each, in row order.
    public string[] toolNames_ = Array.Empty<string>();
    public int[] levels_ = Array.Empty<int>();
    public bool[] isVisibleMax_ = Array.Empty<bool>();
    public bool[] isHideTools_ = Array.Empty<bool>();
    public bool[] isShowBlacks_ = Array.Empty<bool>();
    public string?[] selectDisableMessage_ = Array.Empty<string?>();
    public int[] nums_ = Array.Empty<int>();
    public bool[] isVisibleToolNums_ = Array.Empty<bool>();
    public int[] settingFees_ = Array.Empty<int>();
    public int[] imageIdSettingFees_ = Array.Empty<int>();
    // Per raised parameter (by its place, left then right), one entry per row.
    public readonly int[][] frameIdParamIcons_ = { Array.Empty<int>(), Array.Empty<int>() };
    public readonly string[][] paramNames_ = { Array.Empty<string>(), Array.Empty<string>() };
    public readonly int[][] frameIdParamRanks_ = { Array.Empty<int>(), Array.Empty<int>() };

    // The texts the rows' digits spell, made with the rows.
    private string[] numTexts_ = Array.Empty<string>();
    private string[] feeTexts_ = Array.Empty<string>();

    public SubFormToolListSub()
        : base(SubFormToolList.LAYOUT)
    {
        ui_ = new SubFormToolList(this);
    }

    /// <summary>The list of an empty room, as the town opens it (no current facility).</summary>
    public static SubFormToolListSub Open(Building building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int selectingToolId)
    {
        var screen = new SubFormToolListSub();
        screen.Init(building.RoomData, building.BuildingId, floor, room, selectingToolId);
        return screen;
    }

    public EnumData.FLOOR_ID FloorNum { get; set; }

    public EnumData.ROOM RoomId { get; set; }

    /// <summary>A change was paid on the change screen opened from this list.</summary>
    public bool IsSelected { get; set; }

    /// <summary>The change screen opened from this list, until the list has read its answer.</summary>
    public SubFormSettingChangeSub? SettingChange => subFormSettingChange_;

    public int RowNum => listToolIds_.Count;

    /// <summary>Builds the rows for the room of <paramref name="buildingId"/>; <paramref name="selectingToolId"/> is its facility, -1 none.</summary>
    public void Init(Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>> roomData, BuildingData.ID buildingId,
        EnumData.FLOOR_ID floorNum, EnumData.ROOM roomId, int selectingToolId)
    {
        buildingId_ = buildingId;
        roomData_ = roomData;
        FloorNum = floorNum;
        RoomId = roomId;
        selectingToolId_ = selectingToolId;
        BuildingData building = BuildingData.Get(buildingId);
        ui_.sebFrameIdBg_ = building.frameIdBuildBg;
        listToolIds_.Clear();
        AppData.GetToolIdList(buildingId, listToolIds_, false, _ => false);
        int n = listToolIds_.Count;
        toolNames_ = new string[n];
        levels_ = new int[n];
        isVisibleMax_ = new bool[n];
        isHideTools_ = new bool[n];
        isShowBlacks_ = new bool[n];
        selectDisableMessage_ = new string?[n];
        nums_ = new int[n];
        isVisibleToolNums_ = new bool[n];
        settingFees_ = new int[n];
        imageIdSettingFees_ = new int[n];
        for (int place = 0; place < PLACES.Length; place++)
        {
            frameIdParamIcons_[place] = new int[n];
            paramNames_[place] = new string[n];
            frameIdParamRanks_[place] = new int[n];
        }
        // Shadow boxing is the current facility of an empty gym room.
        if (building.isGym && selectingToolId_ == -1)
        {
            selectingToolId_ = SubFormSettingSub.NO_GYM_TOOL;
        }
        UpdatePage();
    }

    public override bool Init()
    {
        bool result = base.Init();
        _setNum();
        return result;
    }

    private void _setNum()
    {
        int n = listToolIds_.Count;
        int lines = (n + COLUMNS - 1) / COLUMNS;
        ScrollList? list = ui_.tool_list.scrollList;
        list?.SetNum(COLUMNS, lines, n);
        // Two lines show at once: only a third needs the bar.
        list?.SetDrawsScrollBar(lines > VISIBLE_LINES);
    }

    public override void UpdatePage()
    {
        UpdateTools(buildingId_, selectingToolId_, listToolIds_, toolNames_, levels_, isShowBlacks_, isHideTools_, selectDisableMessage_, nums_,
            frameIdParamIcons_, paramNames_, frameIdParamRanks_, isVisibleToolNums_, settingFees_, isVisibleMax_);
        Play play = PlayShown;
        bool gym = BuildingData.Get(buildingId_).isGym;
        int n = listToolIds_.Count;
        numTexts_ = new string[n];
        feeTexts_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            imageIdSettingFees_[i] = play.CanPay(System.Math.Max(0, settingFees_[i])).IsDone ? -1 : IMAGE_FEE_RED;
            isVisibleToolNums_[i] = !(gym && listToolIds_[i] == SubFormSettingSub.NO_GYM_TOOL);
            numTexts_[i] = "k" + nums_[i].ToString(CultureInfo.InvariantCulture);
            feeTexts_[i] = YEN("", settingFees_[i], true) + "q";
        }
        _setNum();
        base.UpdatePage();
    }

    /// <summary>
    /// Puts the choosable facilities (found, not the current one, some in stock) first, both groups in id
    /// order, and fills each row: its fee, its name, level and parameters when it is found, else ？？？？;
    /// the veil and its reason where it cannot be chosen (現在 for the current one, 持ってない for none in stock).
    /// </summary>
    public static void UpdateTools(BuildingData.ID buildingId, int selectingToolId, List<int> listToolIds, string[] toolNames, int[] levels,
        bool[] isVisibleBlacks, bool[]? isHideTools = null, string?[]? selectDisableMessages = null, int[]? nums = null,
        int[][]? frameIdParamIcons = null, string[][]? paramNames = null, int[][]? frameIdParamRanks = null,
        bool[]? isVisibleToolNums = null, int[]? settingFees = null, bool[]? isVisibleMax = null)
    {
        var first = new List<int>(listToolIds.Count);
        var rest = new List<int>();
        foreach (int id in listToolIds)
        {
            (IsSelectEnable(id, selectingToolId, ToolRecords.Of(buildingId, id), true) ? first : rest).Add(id);
        }
        listToolIds.Clear();
        listToolIds.AddRange(first);
        listToolIds.AddRange(rest);
        for (int i = 0; i < listToolIds.Count; i++)
        {
            int id = listToolIds[i];
            ToolRecord? tool = ToolRecords.Of(buildingId, id);
            if (tool == null)
            {
                continue;
            }
            if (settingFees != null)
            {
                settingFees[i] = tool.SettingFee;
            }
            bool isShowNum = isVisibleToolNums != null && nums != null && !isVisibleToolNums[i];
            if (tool.IsOnDiscovery)
            {
                if (isHideTools != null)
                {
                    isHideTools[i] = false;
                }
                if (selectingToolId != -1 && selectingToolId == id)
                {
                    isVisibleBlacks[i] = true;
                    if (selectDisableMessages != null)
                    {
                        selectDisableMessages[i] = LT("現在");
                    }
                }
                else if (isShowNum && selectDisableMessages != null && tool.Num == 0)
                {
                    selectDisableMessages[i] = LT("持ってない");
                }
                if (nums != null)
                {
                    nums[i] = tool.Num;
                }
                toolNames[i] = tool.Name;
                levels[i] = tool.Level + 1;
                if (isVisibleMax != null)
                {
                    isVisibleMax[i] = tool.Level >= SubFormSettingSub.MAX_LEVEL_SHOWN;
                }
                UpdateParamIcon(tool, frameIdParamIcons, paramNames, frameIdParamRanks, i);
            }
            else
            {
                toolNames[i] = LT("？？？？") ?? "";
                if (isHideTools != null)
                {
                    isHideTools[i] = true;
                }
                isVisibleBlacks[i] = true;
            }
            isVisibleBlacks[i] = !IsSelectEnable(id, selectingToolId, tool, isShowNum);
        }
    }

    /// <summary>Whether a facility can be chosen: found, not the current one, and (when counts count) some in stock.</summary>
    public static bool IsSelectEnable(int id, int selectingToolId, ToolRecord? tool, bool isShowNum)
    {
        if (tool == null || !tool.IsOnDiscovery)
        {
            return false;
        }
        if (selectingToolId != -1 && selectingToolId == id)
        {
            return false;
        }
        return !isShowNum || tool.Num != 0;
    }

    /// <summary>Entry <paramref name="i"/> of the parameters' icons, names and rank frames at the facility's level.</summary>
    public static void UpdateParamIcon(ToolRecord tool, int[][]? frameIdParamIcons, string[][]? paramNames, int[][]? frameIdParamRanks, int i)
    {
        if (frameIdParamIcons == null || paramNames == null || frameIdParamRanks == null)
        {
            return;
        }
        foreach (PLACE place in PLACES)
        {
            EnumData.BOXER_PARAM param = tool.AddParamId[place];
            frameIdParamIcons[(int)place][i] = EnumData.BOXER_PARAM_ICON_ID[param];
            paramNames[(int)place][i] = EnumData.BOXER_PARAM_NAME[param];
            frameIdParamRanks[(int)place][i] = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(place, 0)];
        }
    }

    private static readonly PLACE[] PLACES = { PLACE.LEFT, PLACE.RIGHT };

    // ---- answers ----

    /// <summary>A choosable row opens the change screen on it, whose pages are the choosable rows; a veiled one does nothing.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listToolIds_.Count && !isShowBlacks_[id])
        {
            var choosable = new List<int>();
            int startPage = 0;
            for (int i = 0; i < listToolIds_.Count; i++)
            {
                if (isShowBlacks_[i])
                {
                    continue;
                }
                if (i == id)
                {
                    startPage = choosable.Count;
                }
                choosable.Add(listToolIds_[i]);
            }
            var change = new SubFormSettingChangeSub();
            subFormSettingChange_ = change;
            change.Init(roomData_!, buildingId_, FloorNum, RoomId, choosable, startPage);
            Push(change, false);
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    public override bool Update()
    {
        // The change screen lay over this list, which was not updated meanwhile.
        if (subFormSettingChange_ != null)
        {
            if (!subFormSettingChange_.IsBack)
            {
                IsSelected = true;
                Pop(true);
            }
            subFormSettingChange_ = null;
        }
        if (isAutoChange_ && loopCounterEx_ > 0 && loopCounterEx_ % (2 * MyConfig.FPS) == 0)
        {
            ChangeDisp();
        }
        base.Update();
        return true;
    }

    /// <summary>Switches the timeline page once (boxer, fitness); the pages look alike.</summary>
    public void ChangeDisp()
    {
        timeLineEventId_ = timeLineEventId_ != TimeLineEventId.FITNESS ? TimeLineEventId.FITNESS : TimeLineEventId.BOXER;
        GotoTimeLineFrame(timeLineEventId_);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT1)
        {
            isAutoChange_ = false;
            ChangeDisp();
        }
        base.OnTouch(keyId);
        return false;
    }

    // ---- drawing ----

    protected override int _rowCount => listToolIds_.Count;

    protected override void _fillRow(int index)
    {
        bool shown = !isHideTools_[index];
        ui_.rowName_ = toolNames_[index];
        ui_.rowLevel_ = levels_[index];
        ui_.rowIsShown_ = shown;
        ui_.rowIsLevel_ = !isVisibleMax_[index];
        ui_.rowIsMax_ = isVisibleMax_[index];
        ui_.rowNum_ = numTexts_[index];
        ui_.rowIsNum_ = isVisibleToolNums_[index];
        ui_.rowFee_ = feeTexts_[index];
        ui_.rowFeeRed_ = imageIdSettingFees_[index] == IMAGE_FEE_RED;
        ui_.rowFeeWhite_ = !ui_.rowFeeRed_;
        ui_.rowIconLeft_ = frameIdParamIcons_[(int)PLACE.LEFT][index];
        ui_.rowIconRight_ = frameIdParamIcons_[(int)PLACE.RIGHT][index];
        ui_.rowRankLeft_ = frameIdParamRanks_[(int)PLACE.LEFT][index];
        ui_.rowRankRight_ = frameIdParamRanks_[(int)PLACE.RIGHT][index];
        ui_.rowParamLeft_ = paramNames_[(int)PLACE.LEFT][index];
        ui_.rowParamRight_ = paramNames_[(int)PLACE.RIGHT][index];
        ui_.rowIsVeiled_ = isShowBlacks_[index];
        ui_.rowVeilText_ = selectDisableMessage_[index] ?? "";
    }

    protected override void _drawRow(Graphics g, int x, int y, int index) => DrawTool(g, x, y, buildingId_, listToolIds_[index]);

    /// <summary>The picture of facility <paramref name="id"/> at a row's picture place.</summary>
    public static void DrawTool(Graphics g, int x, int y, BuildingData.ID buildingId, int id)
    {
        if (buildingId == BuildingData.ID.DINING)
        {
            if (id == (int)FoodData.ID.MAX)
            {
                return;
            }
            Image? room = Res.GetImage(FoodData.Get((FoodData.ID)id).ImgBuilding);
            g.DrawImage(room, x, y, 0, 0, 46, 40);
            g.DrawImage(room, x, y, 46, 0, 46, 40);
            BuildingDining.DrawItem(g, (FoodData.ID)id, x + 8, y + 8, 100, -1);
        }
        else if (buildingId == BuildingData.ID.BATH)
        {
            if (id != (int)BathData.ID.MAX)
            {
                g.DrawImage(Res.GetImage((Res.RESBUILROOM_IMG)BathData.Get((BathData.ID)id).imgId_), x + 1, y + 1, 0, 0, 30, 30);
            }
        }
        else if (BuildingData.Get(buildingId).isGym && Resource.boxing_tool is ResourceManager tools)
        {
            int seb = BoxingToolData.Get(id).sebId_;
            if (seb != -1)
            {
                SebDrawing.DrawScaled(tools, g, x, y, seb, 0, -1, 80);
            }
        }
    }
}
