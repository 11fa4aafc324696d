using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;

namespace form;

/// <summary>
/// The laboratory's development screen: the room facility screen showing one researchable facility per
/// page with what it is now and what it becomes one level up (ranks, level, usage fee, the gym's
/// popularity for a gym tool) and the development cost. 開発 asks the play to start the research
/// (<see cref="Play.Research"/>: the cost paid, the research room set to the facility of the page); refused
/// for the money it says so and changes nothing.
/// </summary>
public class SubFormSettingLaboSub : SubFormSettingSub, ITownScreen
{
    /// <summary>Where the develop button stands: to the right of the cost.</summary>
    public const int BUTTON_DX = 66;

    protected List<int> listToolIds_ = new List<int>();
    protected BuildingData.ID toolBuildingId_ = BuildingData.ID.GYM;
    protected EnumData.FLOOR_ID floorId_;

    public SubFormSettingLaboSub()
    {
        ui_.button_place.dx = BUTTON_DX;
        ui_.isCost_ = true;
        ui_.buttonLabel_ = LT("開発");
        ui_.setting_button.isVisible = true;
        ui_.isLabo_ = true;
        ui_.isPlainPrice_ = false;
    }

    /// <summary>The facility ids of the pages.</summary>
    public IReadOnlyList<int> ListToolIds => listToolIds_;

    /// <summary>The kind of the pages' facilities: GYM, BATH or DINING.</summary>
    public BuildingData.ID ToolBuildingId => toolBuildingId_;

    public int Cost => cost_;

    public int PageNum => pageNum_;

    public int MaxPage => maxPage_;

    /// <summary>A research was started here.</summary>
    public virtual bool IsSelected => !IsSelectBack;

    /// <summary>The pages are the facilities on offer.</summary>
    protected override bool PagesAreRooms => false;

    /// <summary>Pages <paramref name="listToolIds"/> of kind <paramref name="buildingId"/> for the research room, from page <paramref name="startId"/>.</summary>
    public void Init(Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>> roomData, BuildingData.ID buildingId,
        EnumData.FLOOR_ID floorNum, EnumData.ROOM roomId, List<int> listToolIds, int startId)
    {
        Init();
        pageNum_ = startId;
        listToolIds_ = listToolIds;
        maxPage_ = listToolIds.Count;
        toolBuildingId_ = buildingId;
        ui_.isVisibleStar_ = true;
        roomName_ = EnumData.ROOM_NAME[roomId];
        buildingName_ = BuildingData.Get(BuildingData.ID.LABORATORY).name_;
        floorId_ = floorNum;
        floorNum_ = (int)floorNum;
        FloorNum = floorNum;
        buildingId_ = BuildingData.ID.LABORATORY;
        RoomId = roomId;
        RoomData = roomData;
        if (buildingId != BuildingData.ID.GYM)
        {
            // Only a gym tool has a second page of its own to alternate with.
            defaultSoftId1_ = SoftLabel.SOFT.NONE;
            isAutoChange_ = false;
        }
        UpdatePage();
    }

    public override void UpdatePage()
    {
        if (listToolIds_.Count == 0)
        {
            ShowPage();
            return;
        }
        int id = listToolIds_[pageNum_];
        bool gym = toolBuildingId_ != BuildingData.ID.BATH && toolBuildingId_ != BuildingData.ID.DINING;
        ToolRecord? tool = toolBuildingId_ switch
        {
            BuildingData.ID.DINING => UpdatePageDining((FoodData.ID)id),
            BuildingData.ID.BATH => UpdatePageBath((BathData.ID)id),
            _ => UpdatePageGym((BoxingToolData.ID)id),
        };
        ui_.isVisibleStar_ = gym;
        ui_.isLaboStar_ = gym;
        UpdateUsedPrice(tool);
        cost_ = tool?.GetDevCost() ?? 0;
        bool short_ = !PlayShown.CanPay(System.Math.Max(0, cost_)).IsDone;
        ui_.isCostRed_ = short_;
        ui_.isCostWhite_ = !short_;
        ui_.levelNowShown_ = levelNum_ + 1;
        levelNum_ += 1;
        ui_.levelShown_ = levelNum_ + 1;
        base.UpdatePage();
        // Both numbers stand side by side here; the room screen's single number and Max do not.
        ui_.isVisibleLevelMax_ = false;
        ui_.isLevelNumber_ = false;
    }

    /// <summary>The room screen's names and ranks, then the ranks now and after the development.</summary>
    public override void SetParamNames(EnumData.BOXER_PARAM left, EnumData.BOXER_PARAM right, ToolRecord tool, (bool left, bool right)? isRecovers)
    {
        base.SetParamNames(left, right, tool, isRecovers);
        ui_.frameIdParamRankLeft_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.LEFT, 1)];
        ui_.frameIdParamRankRight_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.RIGHT, 1)];
        ui_.frameIdParamRankNowLeft_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.LEFT, 0)];
        ui_.frameIdParamRankNowRight_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.RIGHT, 0)];
    }

    /// <summary>The gym's popularity rank one level ahead and now; the lab always looks one level ahead.</summary>
    public override void UpdatePageFitness(BoxingToolData boxingToolData, BoxingToolData.ID boxingToolId, int plusLevel)
    {
        int level = ToolRecords.Of(boxingToolId).Level;
        ui_.frameIdGymLevel_ = OwnCompany.GetValueByLevel((int)boxingToolData.gymLevelMin, (int)boxingToolData.gymLevelMax, level + 1);
        ui_.frameIdGymLevelNow_ = OwnCompany.GetValueByLevel((int)boxingToolData.gymLevelMin, (int)boxingToolData.gymLevelMax, level);
    }

    public override void UpdateUsedPrice(ToolRecord? tool)
    {
        if (tool == null)
        {
            return;
        }
        usedPrice_ = tool.GetUsedPrice(1);
        ui_.usedPrice_ = Comma(usedPrice_);
        ui_.usedPriceNow_ = Comma(tool.GetUsedPrice(0));
    }

    /// <summary>開発 (_0) pays and starts the research, closing the screen; short of money it only says so.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
                if (_develop())
                {
                    return true;
                }
                break;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }

    // The play sets the research room to work on the facility of the page, for its cost now.
    private bool _develop()
    {
        if (listToolIds_.Count == 0 || RoomData?[floorId_][RoomId] is not RoomLabo room)
        {
            return false;
        }
        Purchase started = PlayShown.Research(room, toolBuildingId_, listToolIds_[pageNum_]);
        if (started.Refusal == PurchaseRefusal.MONEY)
        {
            Push(new SubFormMiniMessageSub(LT(Define.NOT_MONEY_TEXT)), false);
        }
        return started.IsDone;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (hook == (int)SubFormSetting.Hook.Tool)
        {
            DrawTool(data.G, (int)data.X, (int)data.Y, toolBuildingId_);
            return;
        }
        base.OnDrawHook(hook, data);
    }
}
