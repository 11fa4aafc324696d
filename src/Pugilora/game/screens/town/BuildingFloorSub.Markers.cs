namespace form;

/// <summary>
/// What a floor's layout fixes beyond its elements: the marker positions read from the marker elements
/// when the widget is initialised, and the picture of the building pack the floor shows.
/// </summary>
public partial class BuildingFloorSub
{
    public const int MAX_DOOR_NUM = 2;
    public const int MAX_LOCKER_ROOM_NUM = 2;

    /// <summary>Index 0 the door the building uses for its right side (element 6), index 1 the left door (element 18).</summary>
    public readonly int[] doorX_ = new int[MAX_DOOR_NUM];
    public readonly int[] doorY_ = new int[MAX_DOOR_NUM];
    public int entranceX_;

    /// <summary>Index 0 the women's locker (element 14), index 1 the men's (element 16).</summary>
    public readonly int[] lockerRoomX_ = new int[MAX_LOCKER_ROOM_NUM];

    public int frontDeskX_;
    public int chairX_;

    /// <summary>
    /// The floor's picture in the building pack. The floor picture element draws it, so it is kept as
    /// that element's picture: the two can never disagree.
    /// </summary>
    public int imageIdBuilding_
    {
        get => ui_.floor_picture.imageId;
        set => ui_.floor_picture.imageId = value;
    }

    /// <summary>The runtime's init, then the markers' positions from the elements as they now stand.</summary>
    public override bool Init()
    {
        bool result = base.Init();
        doorX_[0] = ui_.door.dx;
        doorY_[0] = ui_.door.dy;
        lockerRoomX_[0] = ui_.locker_woman.dx;
        lockerRoomX_[1] = ui_.locker_man.dx;
        doorX_[1] = ui_.door_left.dx;
        doorY_[1] = ui_.door_left.dy;
        entranceX_ = ui_.entrance.dx;
        // The buildings keep the entrance they read last until a floor places its markers again.
        game.IBuildingFloor.PlaceMarkers();
        frontDeskX_ = ui_.front_desk.dx;
        chairX_ = ui_.chair.dx;
        // The room hook covers the floor picture, whatever size the variant gave it.
        ui_.room.width = ui_.floor_picture.width;
        ui_.room.height = ui_.floor_picture.height;
        // The street entrance, the left door and the front desk only give the figures their places: no floor
        // draws anything at them, and hidden they cost the layout's walk of each paint nothing. Their places
        // are read above whether they show or not.
        ui_.entrance.isVisible = false;
        ui_.door_left.isVisible = false;
        ui_.front_desk.isVisible = false;
        return result;
    }
}
