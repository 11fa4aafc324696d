using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// The room facility screen of a candidate facility, opened from the choice list: its pages are the
/// list's choosable facilities, starting at the one touched, and it shows the setting fee (red when the
/// money is short). 決定 asks the play to fit it (<see cref="Play.FitTool"/>: the fee paid, the facility into
/// the room, the old one back to stock) and closes; refused for the money it says so and changes nothing.
/// </summary>
public class SubFormSettingChangeSub : SubFormSettingSub
{

    /// <summary>The digit images of the fee: red when the money is short, else the plain blue ones that read on the cream footer.</summary>
    public const int IMAGE_COST_RED = (int)Res.RESNUM_IMG.NUM_10X10_R, IMAGE_COST_PLAIN = (int)Res.RESNUM_IMG.NUM_10X10_B;

    private List<int> listToolIds_ = new List<int>();
    private EnumData.FLOOR_ID floorId_;

    public SubFormSettingChangeSub()
    {
        // The button stands to the right of the fee.
        ui_.button_place.dx = 66;
        ui_.isCost_ = true;
        ui_.buttonLabel_ = LT("決定");
        ui_.setting_button.isVisible = true;
        IsBack = true;
    }

    /// <summary>The screen closed without a paid change.</summary>
    public bool IsBack { get; set; }

    /// <summary>The facility ids of the pages.</summary>
    public IReadOnlyList<int> ListToolIds => listToolIds_;

    /// <summary>The digit image the fee is drawn with.</summary>
    public int imageIdCost_ => ui_.isCostRed_ ? IMAGE_COST_RED : IMAGE_COST_PLAIN;

    /// <summary>The pages are the facilities on offer.</summary>
    protected override bool PagesAreRooms => false;

    /// <summary>Fills the screen for the room to fit, on page <paramref name="startPage"/> of the choosable facilities.</summary>
    public void Init(Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>> roomData, BuildingData.ID buildingId,
        EnumData.FLOOR_ID floorNum, EnumData.ROOM roomId, List<int> listToolIds, int startPage)
    {
        Init();
        buildingName_ = BuildingData.Get(buildingId).name_;
        listToolIds_ = listToolIds;
        pageNum_ = startPage;
        maxPage_ = listToolIds.Count;
        floorId_ = floorNum;
        floorNum_ = (int)floorNum;
        FloorNum = floorNum;
        RoomId = roomId;
        // Every gym-type building offers the gym's tools.
        buildingId_ = BuildingData.Get(buildingId).isGym ? BuildingData.ID.GYM : buildingId;
        roomName_ = EnumData.ROOM_NAME[roomId];
        RoomData = roomData;
        ui_.isVisibleStar_ = buildingId_ == BuildingData.ID.GYM;
        UpdatePage();
    }

    /// <summary>Shows the facility of the page on show and answers the play's record of it; none for a building without facilities.</summary>
    public ToolRecord? GetTool()
    {
        int id = listToolIds_[pageNum_];
        if (buildingId_ == BuildingData.ID.DINING)
        {
            return UpdatePageDining((FoodData.ID)id);
        }
        if (buildingId_ == BuildingData.ID.BATH)
        {
            return UpdatePageBath((BathData.ID)id);
        }
        return BuildingData.Get(buildingId_).isGym ? UpdatePageGym((BoxingToolData.ID)id) : null;
    }

    public override void UpdatePage()
    {
        if (listToolIds_.Count == 0)
        {
            ShowPage();
            return;
        }
        ToolRecord? tool = GetTool();
        if (tool != null)
        {
            cost_ = tool.SettingFee;
            bool short_ = !PlayShown.CanPay(System.Math.Max(0, cost_)).IsDone;
            ui_.isCostRed_ = short_;
            ui_.isCostWhite_ = !short_;
            toolNum_ = tool.Num;
            UpdateUsedPrice(tool);
        }
        ui_.isVisibleToolNum_ = true;
        isVisibleLevel_ = true;
        if (buildingId_ != BuildingData.ID.BATH && buildingId_ != BuildingData.ID.DINING && BuildingData.Get(buildingId_).isGym
            && listToolIds_[pageNum_] == NO_GYM_TOOL)
        {
            ui_.isVisibleToolNum_ = false;
            isVisibleLevel_ = false;
        }
        ShowPage();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
                if (listToolIds_.Count == 0)
                {
                    // Nothing on the pages to fit, so nothing to pay for either.
                    break;
                }
                Purchase fitted = _fit();
                if (fitted.IsDone)
                {
                    IsBack = false;
                    return true;
                }
                // The pages are the choosable facilities: what is left to refuse is the money.
                if (fitted.Refusal == PurchaseRefusal.MONEY)
                {
                    Push(new SubFormMiniMessageSub(LT(ext.util.Define.NOT_MONEY_TEXT)), false);
                }
                break;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }

    // The play fits the facility of the page into the room, the one it replaces going back to stock.
    private Purchase _fit() => PlayShown.FitTool(RoomData![floorId_][RoomId], buildingId_, listToolIds_[pageNum_]);
}
