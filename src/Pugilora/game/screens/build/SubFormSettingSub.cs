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
using TimeLineEventId = form.SubFormSetting.TimeLineEventId;

namespace form;

/// <summary>
/// The rules of the room facility screen: one room of a building with the facility set up in it (a gym
/// tool, a bath or a dish), its name, level, the two parameters it raises with their rank letters, the
/// gym-popularity rank and the usage fee; the building's rooms are its pages. It is never opened by itself:
/// the top variant (<see cref="SubFormSettingTopSub"/>) shows a room's facility, the change variant
/// (<see cref="SubFormSettingChangeSub"/>) a candidate for it. No rule of its own closes it: the back key does.
/// </summary>
public class SubFormSettingSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSetting ui_;

    /// <summary>The gym tool a gym room holds while nothing is set up: shadow boxing.</summary>
    public const int NO_GYM_TOOL = 0;

    /// <summary>The facility ids that mean nothing is set up, for a gym room, a bath room and a dining room.</summary>
    public const int NONE_GYM = (int)BoxingToolData.ID.MAX, NONE_BATH = (int)BathData.ID.MAX, NONE_FOOD = (int)FoodData.ID.MAX;

    /// <summary>A tool at this level or above shows Max in place of its level number.</summary>
    public const int MAX_LEVEL_SHOWN = 5;

    // Where the room picture stands in its frame: the building's picture drawn at twice its size, moved so
    // that one room of it shows.
    private const int ROOM_PICTURE_X = -255, ROOM_PICTURE_Y = -123, ROOM_PICTURE_SCALE = 200;

    public EnumData.FLOOR_ID FloorNum { get; set; } = EnumData.FLOOR_ID.F1;

    /// <summary>The room the player touched in the town; set by the opener, not read here.</summary>
    public EnumData.ROOM SelectingRoomPartId { get; set; } = EnumData.ROOM.LEFT;

    public BuildingData.ID buildingId_ = BuildingData.ID.GYM;

    public EnumData.ROOM RoomId { get; set; } = EnumData.ROOM.LEFT;

    /// <summary>The building's rooms; the building owns them, the screen reads them (and the change variant sets one).</summary>
    public Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>>? RoomData { get; set; }

    public int imageId_ = -1;
    public FoodData.ID foodId_ = FoodData.ID.MAX;
    public bool isAutoChange_ = true;
    public TimeLineEventId timeLineEventId_ = TimeLineEventId.NORMAL;

    // The values the title and the numbers are made from.
    public string buildingName_ = "";
    public int floorNum_;
    public string roomName_ = "";
    public int levelNum_;
    public int sebIdTool_;
    public int usedPrice_;
    public int toolNum_;
    public int cost_;

    public SubFormSettingSub()
        : base(SubFormSetting.LAYOUT)
    {
        ui_ = new SubFormSetting(this);
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
        // Its one button leaves left and right nothing to move the focus to.
        isTurnPageBySideKeys_ = true;
        // The rules set the real count.
        maxPage_ = 2;
    }

    /// <summary>Whether the level (with its number or Max) shows; while it does not, the placing hint does.</summary>
    public bool isVisibleLevel_
    {
        get => ui_.isVisibleLevel_;
        set
        {
            ui_.isVisibleLevel_ = value;
            ui_.isHint_ = !value;
        }
    }

    public bool isVisibleLevelMax_
    {
        get => ui_.isVisibleLevelMax_;
        set
        {
            ui_.isVisibleLevelMax_ = value;
            ui_.isLevelNumber_ = !value;
        }
    }

    /// <summary>Fills the screen for one room of a building, its pages being the building's rooms.</summary>
    public void Init(Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>> roomData, BuildingData.ID buildingId,
        EnumData.FLOOR_ID floorNum, EnumData.ROOM roomId)
    {
        Init();
        RoomId = roomId;
        FloorNum = floorNum;
        BuildingData building = BuildingData.Get(buildingId);
        buildingName_ = building.name_;
        int e = building.isExistEntrance ? 1 : 0;
        int n = (int)ManagerBuilding.GetInstance().GetFloorNum(buildingId);
        if (buildingId == BuildingData.ID.POOL)
        {
            maxPage_ = n - e;
            pageNum_ = (int)roomId + (int)floorNum - e;
        }
        else
        {
            maxPage_ = 3 * (n - e);
            pageNum_ = (int)roomId + 3 * ((int)floorNum - e);
        }
        RoomData = roomData;
        buildingId_ = buildingId;
        roomName_ = EnumData.ROOM_NAME[roomId];
        ui_.isVisibleToolNum_ = false;
        isVisibleLevel_ = true;
        Room room = roomData[FloorNum][RoomId];
        ToolRecord? tool = null;
        if (buildingId == BuildingData.ID.DINING && room is RoomDining dining)
        {
            tool = _food(dining.FoodId);
        }
        else if (buildingId == BuildingData.ID.BATH && room is RoomBath bath)
        {
            tool = _bath(bath.BathId);
        }
        else if (building.isGym && room is RoomGym gym)
        {
            tool = ToolRecords.Of(gym.BoxingToolId);
            if ((int)gym.BoxingToolId == NO_GYM_TOOL)
            {
                ui_.isVisibleToolNum_ = false;
                isVisibleLevel_ = false;
            }
        }
        UpdateUsedPrice(tool);
        toolNum_ = tool?.Num ?? 0;
        ui_.isVisibleStar_ = buildingId_ == BuildingData.ID.GYM;
        UpdatePage();
    }

    // An empty bath or dining room has no record to read.
    private static ToolRecord? _bath(BathData.ID id) => id == BathData.ID.MAX ? null : ToolRecords.Of(id);

    private static ToolRecord? _food(FoodData.ID id) => id == FoodData.ID.MAX ? null : ToolRecords.Of(id);

    /// <summary>The count hidden and the level shown (but not for a gym room holding shadow boxing), then the title.</summary>
    public override void UpdatePage()
    {
        ui_.isVisibleToolNum_ = false;
        isVisibleLevel_ = true;
        if (buildingId_ != BuildingData.ID.BATH && buildingId_ != BuildingData.ID.DINING && BuildingData.Get(buildingId_).isGym
            && RoomData?[FloorNum][RoomId] is RoomGym { BoxingToolId: (BoxingToolData.ID)NO_GYM_TOOL })
        {
            isVisibleLevel_ = false;
        }
        ShowPage();
    }

    /// <summary>
    /// The pages are the building's rooms. The screens that page through the facilities one room may take
    /// say no: their count, written after the room's name, would read as another count of rooms.
    /// </summary>
    protected virtual bool PagesAreRooms => true;

    /// <summary>The title, with the page number where the pages are rooms, and the arrows while there is more than one page.</summary>
    protected void ShowPage()
    {
        string title = LT("<0> <1>階 <2>", buildingName_ + "\t" + (floorNum_ + 1).ToString(CultureInfo.InvariantCulture) + "\t" + roomName_) ?? "";
        if (maxPage_ > 0 && PagesAreRooms)
        {
            title += " " + (pageNum_ + 1).ToString(CultureInfo.InvariantCulture) + " / " + maxPage_.ToString(CultureInfo.InvariantCulture);
        }
        ui_.title_ = title;
        ui_.isArrows_ = maxPage_ > 1;
        ui_.toolNum_ = "k" + toolNum_.ToString(CultureInfo.InvariantCulture);
        ui_.cost_ = YEN("", cost_, true);
        base.UpdatePage();
    }

    /// <summary>Shows a gym tool: its name, level (Max from level 5), parameters and popularity rank.</summary>
    public ToolRecord UpdatePageGym(BoxingToolData.ID boxingToolId)
    {
        BoxingToolData d = BoxingToolData.Get(boxingToolId);
        ToolRecord tool = ToolRecords.Of(boxingToolId);
        ui_.toolName_ = d.name_;
        ui_.explain_ = d.explain_;
        _level(tool.Level);
        isVisibleLevelMax_ = tool.Level > MAX_LEVEL_SHOWN - 1;
        if ((int)boxingToolId != NO_GYM_TOOL)
        {
            isVisibleLevel_ = true;
            ui_.isVisibleTool_ = true;
            sebIdTool_ = d.sebId_;
        }
        else
        {
            isVisibleLevel_ = false;
            ui_.isVisibleTool_ = false;
        }
        SetParamNames(d.AddParam0_, d.AddParam1_, tool, null);
        UpdatePageFitness(d, boxingToolId, 0);
        GotoTimeLineFrame(TimeLineEventId.NORMAL);
        return tool;
    }

    /// <summary>Shows a bath; an empty bath room reads なし and shows the no-facility frame, with no record looked up.</summary>
    public ToolRecord? UpdatePageBath(BathData.ID bathId)
    {
        if (bathId == BathData.ID.MAX)
        {
            return _none();
        }
        BathData d = BathData.Get(bathId);
        ToolRecord tool = ToolRecords.Of(bathId);
        ui_.isVisibleTool_ = true;
        _level(tool.Level);
        ui_.toolName_ = d.name_;
        ui_.explain_ = d.explain_;
        imageId_ = d.imgId_;
        SetParamNames(d.AddParam0_, d.AddParam1_, tool, (d.IsRecover0_, d.IsRecover1_));
        GotoTimeLineFrame(TimeLineEventId.NORMAL);
        return tool;
    }

    /// <summary>Shows a dish, as <see cref="UpdatePageBath"/> shows a bath.</summary>
    public ToolRecord? UpdatePageDining(FoodData.ID foodId)
    {
        if (foodId == FoodData.ID.MAX)
        {
            return _none();
        }
        FoodData d = FoodData.Get(foodId);
        ToolRecord tool = ToolRecords.Of(foodId);
        ui_.toolName_ = d.name_;
        ui_.explain_ = d.explain_;
        ui_.isVisibleTool_ = true;
        imageId_ = (int)d.ImgBuilding;
        foodId_ = foodId;
        _level(tool.Level);
        SetParamNames(d.AddParam0_, d.AddParam1_, tool, (d.IsRecover0_, d.IsRecover1_));
        GotoTimeLineFrame(TimeLineEventId.NORMAL);
        return tool;
    }

    // The other values keep the previous page's.
    private ToolRecord? _none()
    {
        ui_.isVisibleTool_ = false;
        ui_.toolName_ = LT("なし");
        GotoTimeLineFrame(TimeLineEventId.NONE);
        return null;
    }

    // The level is shown as the level plus one.
    private void _level(int level)
    {
        levelNum_ = level;
        ui_.levelShown_ = level + 1;
    }

    /// <summary>The fee a townsperson pays for one use; none keeps the fee shown.</summary>
    public virtual void UpdateUsedPrice(ToolRecord? tool)
    {
        if (tool == null)
        {
            return;
        }
        usedPrice_ = tool.GetUsedPrice(0);
        ui_.usedPrice_ = Comma(usedPrice_);
    }

    /// <summary>The gym-popularity rank of a tool at its level plus <paramref name="plusLevel"/>.</summary>
    public virtual void UpdatePageFitness(BoxingToolData boxingToolData, BoxingToolData.ID boxingToolId, int plusLevel)
    {
        ui_.frameIdGymLevel_ = state.OwnCompany.GetValueByLevel((int)boxingToolData.gymLevelMin, (int)boxingToolData.gymLevelMax,
            plusLevel + ToolRecords.Of(boxingToolId).Level);
    }

    /// <summary>The two raised parameters' icons, names (a recovering effect says so instead) and rank letters at the tool's level.</summary>
    public virtual void SetParamNames(EnumData.BOXER_PARAM left, EnumData.BOXER_PARAM right, ToolRecord tool, (bool left, bool right)? isRecovers)
    {
        ui_.frameIdParamIconLeft_ = EnumData.BOXER_PARAM_ICON_ID[left];
        ui_.frameIdParamIconRight_ = EnumData.BOXER_PARAM_ICON_ID[right];
        ui_.paramNameLeft_ = _paramName(left, isRecovers?.left ?? false);
        ui_.paramNameRight_ = _paramName(right, isRecovers?.right ?? false);
        ui_.frameIdParamRankLeft_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.LEFT, 0)];
        ui_.frameIdParamRankRight_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.RIGHT, 0)];
    }

    private static string? _paramName(EnumData.BOXER_PARAM param, bool isRecover) => !isRecover
        ? EnumData.BOXER_PARAM_NAME[param]
        : LT(param == EnumData.BOXER_PARAM.YARUKI ? "上昇効果" : "回復効果");

    // ---- the display frame ----

    /// <summary>Switches between the two display frames once, the automatic switch left as it is.</summary>
    public void ChangeDisp()
    {
        timeLineEventId_ = timeLineEventId_ != TimeLineEventId.FITNESS ? TimeLineEventId.FITNESS : TimeLineEventId.NORMAL;
        GotoTimeLineFrame(timeLineEventId_);
    }

    public override bool Update()
    {
        base.Update();
        // Every two seconds while the switch is automatic.
        if (isAutoChange_ && loopCounterEx_ > 0 && loopCounterEx_ % (2 * MyConfig.FPS) == 0)
        {
            ChangeDisp();
        }
        return true;
    }

    /// <summary>The left soft key stops the automatic switch and switches once; no key closes the screen here.</summary>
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

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    // ---- drawing ----

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (hook == (int)SubFormSetting.Hook.Room)
        {
            _drawRoom(data.G, (int)data.X, (int)data.Y, (int)data.Width, (int)data.Height);
        }
        else
        {
            DrawTool(data.G, (int)data.X, (int)data.Y, buildingId_);
        }
    }

    // The room picture is cut to its frame.
    private static void _drawRoom(Graphics g, int x, int y, int w, int h)
    {
        Image? image = Res.GetImage(Res.RESBUILDING_IMG.BUILDINGGYM2);
        if (image == null)
        {
            return;
        }
        g.PushClip();
        g.ClipRectMapped(x, y, w, h, false);
        try
        {
            g.DrawScaledImage(image, x + ROOM_PICTURE_X, y + ROOM_PICTURE_Y, image.GetWidth() * ROOM_PICTURE_SCALE / 100,
                image.GetHeight() * ROOM_PICTURE_SCALE / 100, 0, 0, image.GetWidth(), image.GetHeight());
        }
        finally
        {
            g.PopClip();
        }
    }

    /// <summary>The facility on show at the tool element's place (60 x 60): a dish on its table, a bath, or a gym tool's first layer.</summary>
    public void DrawTool(Graphics g, int x, int y, BuildingData.ID buildingId)
    {
        if ((buildingId == BuildingData.ID.DINING || buildingId == BuildingData.ID.BATH) && imageId_ < 0)
        {
            return;
        }
        if (buildingId == BuildingData.ID.DINING)
        {
            Image? room = Res.GetImage((Res.RESBUILROOM_IMG)imageId_);
            g.DrawScaledImage(room, x, y, 64, 60, 0, 0, 46, 40);
            g.DrawScaledImage(room, x, y, 64, 60, 46, 0, 46, 40);
            BuildingDining.DrawItem(g, foodId_, x + 12, y + 12, 200, loopCounterEx_);
        }
        else if (buildingId == BuildingData.ID.BATH)
        {
            g.DrawScaledImage(Res.GetImage((Res.RESBUILROOM_IMG)imageId_), x, y, 64, 60, 0, 0, 46, 40);
        }
        else if (BuildingData.Get(buildingId).isGym && Resource.boxing_tool is ResourceManager tools && sebIdTool_ >= 0)
        {
            SebDrawing.DrawScaled(tools, g, x, y, sebIdTool_, 0, 0, 150);
        }
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }
}
