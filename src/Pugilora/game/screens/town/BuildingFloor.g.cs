// Made from assets/layouts/town/BuildingFloor.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout town/BuildingFloor.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class BuildingFloor
{
    public const string LAYOUT = "town/BuildingFloor.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Room = 0,
        Door = 1,
        Entrance = 2,
        LockerWoman = 3,
        LockerMan = 4,
        DoorLeft = 5,
        FrontDesk = 6,
    }

    public readonly LayoutNode floor_picture;
    public readonly LayoutNode room;
    public readonly LayoutNode door;
    public readonly LayoutNode entrance;
    public readonly LayoutNode locker_woman;
    public readonly LayoutNode locker_man;
    public readonly LayoutNode door_left;
    public readonly LayoutNode front_desk;
    public readonly LayoutNode second_picture;
    public readonly LayoutNode chair;

    public BuildingFloor(SubFormLayout screen)
    {
        floor_picture = screen.Node(1);
        room = screen.Node(2);
        door = screen.Node(3);
        entrance = screen.Node(4);
        locker_woman = screen.Node(5);
        locker_man = screen.Node(6);
        door_left = screen.Node(7);
        front_desk = screen.Node(8);
        second_picture = screen.Node(9);
        chair = screen.Node(10);
    }
}
