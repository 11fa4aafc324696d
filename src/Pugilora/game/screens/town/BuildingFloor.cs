namespace form;

/// <summary>
/// What a floor's layout fixes beyond its elements: the marker positions read from the marker elements
/// when the widget is initialised, and the picture of the building pack the floor shows.
/// </summary>
public partial class BuildingFloor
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
        get => imageId4_;
        set => imageId4_ = value;
    }

    /// <summary>The runtime's init, then the markers' positions from the elements as they now stand.</summary>
    public override bool Init()
    {
        bool result = base.Init();
        doorX_[0] = dx6_;
        doorY_[0] = dy6_;
        lockerRoomX_[0] = dx14_;
        lockerRoomX_[1] = dx16_;
        doorX_[1] = dx18_;
        doorY_[1] = dy18_;
        entranceX_ = dx9_;
        // The buildings keep the entrance they read last until a floor places its markers again.
        game.IBuildingFloor.PlaceMarkers();
        frontDeskX_ = dx20_;
        chairX_ = dx23_;
        // The room hook covers the floor picture, whatever size the variant gave it.
        width5_ = width4_;
        height5_ = height4_;
        // The street entrance, the left door and the front desk only give the figures their places: no floor
        // draws anything at them, and hidden they cost the layout's walk of each paint nothing. Their places
        // are read above whether they show or not.
        isVisible9_ = false;
        isVisible18_ = false;
        isVisible20_ = false;
        return result;
    }
}
