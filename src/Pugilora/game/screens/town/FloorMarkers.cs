namespace form;

/// <summary>
/// Where the marker elements of one floor class stand (x, y relative to the floor): the door the
/// building uses for its right side, the street entrance, the two lockers, the left door, the front
/// desk and the chair. The figures' paths are made from them.
/// </summary>
public readonly record struct FloorMarkers(
    (int X, int Y) Door,
    (int X, int Y) Entrance,
    (int X, int Y) LockerWoman,
    (int X, int Y) LockerMan,
    (int X, int Y) DoorLeft,
    (int X, int Y) FrontDesk)
{
    public (int X, int Y) Chair => (45, -2);

    /// <summary>Every floor's defaults but the door.</summary>
    public static FloorMarkers WithDoor(int x, int y) => new FloorMarkers((x, y), (103, 11), (59, 9), (184, 8), (205, 8), (176, 10));

    /// <summary>Every floor's defaults but the door and the front desk.</summary>
    public static FloorMarkers WithDoorAndDesk(int x, int y, int deskX) => WithDoor(x, y) with { FrontDesk = (deskX, 10) };
}
