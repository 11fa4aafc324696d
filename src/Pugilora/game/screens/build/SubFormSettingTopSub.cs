using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// The room facility screen the town opens on a room: it shows the facility each room of the building
/// holds, page by page, and its button (設備変更) opens the choice list for the room on show. When a
/// change was paid further on, it closes too and reports it through <see cref="IsSelected"/>, with the
/// room of the page last shown, where the town then plays the new facility's arrival.
/// </summary>
public class SubFormSettingTopSub : SubFormSettingSub, ITownScreen
{
    private SubFormToolListSub? subFormToolList_;

    // The facility of the room on show, the list's current one.
    private int selectToolId_ = -1;

    public SubFormSettingTopSub()
    {
        ui_.setting_button.isVisible = true;
        IsSelected = false;
    }

    /// <summary>The screen of the room <paramref name="room"/> of <paramref name="floor"/> of <paramref name="building"/>, as the town opens it.</summary>
    public static SubFormSettingTopSub Open(Building building, EnumData.FLOOR_ID floor, EnumData.ROOM room)
    {
        var screen = new SubFormSettingTopSub();
        screen.Init(building.RoomData, building.BuildingId, floor, room);
        screen.FloorNum = floor;
        screen.SelectingRoomPartId = room;
        return screen;
    }

    /// <summary>A change was paid on the screens opened from this one.</summary>
    public bool IsSelected { get; set; }

    /// <summary>The facility of the room on show (-1 before the first page).</summary>
    public int SelectToolId => selectToolId_;

    /// <summary>The list opened from this screen, until this screen has read its answer.</summary>
    public SubFormToolListSub? ToolList => subFormToolList_;

    /// <summary>The page number becomes the room: three rooms a floor (one for the pool), from the lowest floor with rooms.</summary>
    public override void UpdatePage()
    {
        BuildingData building = BuildingData.Get(buildingId_);
        int e = building.isExistEntrance ? 1 : 0;
        int p = pageNum_;
        if (buildingId_ == BuildingData.ID.POOL)
        {
            RoomId = EnumData.ROOM.LEFT;
            floorNum_ = e + p;
            roomName_ = " ";
        }
        else
        {
            floorNum_ = e + p / 3;
            RoomId = (EnumData.ROOM)(p % 3);
            roomName_ = EnumData.ROOM_NAME[RoomId];
        }
        FloorNum = (EnumData.FLOOR_ID)floorNum_;
        Room? room = RoomData?[FloorNum][RoomId];
        ToolRecord? tool = null;
        bool holds = false;
        if (buildingId_ == BuildingData.ID.DINING && room is RoomDining dining)
        {
            tool = UpdatePageDining(dining.FoodId);
            selectToolId_ = (int)dining.FoodId;
            holds = dining.FoodId != FoodData.ID.MAX;
        }
        else if (buildingId_ == BuildingData.ID.BATH && room is RoomBath bath)
        {
            tool = UpdatePageBath(bath.BathId);
            selectToolId_ = (int)bath.BathId;
            holds = bath.BathId != BathData.ID.MAX;
        }
        else if (building.isGym && room is RoomGym gym)
        {
            tool = UpdatePageGym(gym.BoxingToolId);
            selectToolId_ = (int)gym.BoxingToolId;
            holds = true;
        }
        if (holds)
        {
            UpdateUsedPrice(tool);
        }
        base.UpdatePage();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
                var list = new SubFormToolListSub();
                subFormToolList_ = list;
                list.Init(RoomData!, buildingId_, (EnumData.FLOOR_ID)floorNum_, RoomId, selectToolId_);
                Push(list, false);
                break;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }

    public override bool Update()
    {
        // The list lay over this screen, which was not updated meanwhile: its answer is read at the
        // first update after it closed.
        if (subFormToolList_ != null)
        {
            if (subFormToolList_.IsSelected)
            {
                IsSelected = true;
                Pop(true);
            }
            subFormToolList_ = null;
        }
        base.Update();
        return true;
    }
}
