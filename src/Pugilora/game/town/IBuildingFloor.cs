using data;
using ext.util;

namespace game;

/// <summary>
/// What a building asks of one of its floor widgets: the floor's height and place in the stack, the
/// markers the figures walk to, the opacity of the outer wall over it, its doors, its hit tests and its
/// save. The widgets are editor-made screens; the building reaches them only through this, so that its
/// rules tick without the screen runtime.
/// </summary>
public partial interface IBuildingFloor
{
    /// <summary>The kinds of floor a widget can be.</summary>
    enum FLOOR_ID
    {
        ENTRANCE,
        ROOM,
        ROOF,
        TOP,
        RING,
    }

    /// <summary>Which kind of floor this widget is.</summary>
    FLOOR_ID FloorId { get; }

    /// <summary>Offset added to the position the building gives; the building keeps it at 0.</summary>
    int OffsetX { get; set; }

    /// <summary>The floor's top above the building's base line: the ground line less the heights of it and every floor below.</summary>
    int OffsetY { get; set; }

    /// <summary>Opacity of the outer wall over the floor, 0 (inside seen) to 255.</summary>
    int OutsideAlpha { get; set; }

    /// <summary>x of the street entrance from the floor's left edge (8 past its marker).</summary>
    int EntranceX { get; }

    /// <summary>x of the door the figures take on the right side.</summary>
    int DoorX { get; }

    int DoorLeftX { get; }

    int FrontDeskX { get; }

    int ChairX { get; }

    /// <summary>x of the men's locker for MAN, of the women's for any other value.</summary>
    int GetLockerX(EnumData.SEX sex);

    /// <summary>The floor's height in pixels: 48 for an entrance, 40 for room, ring and top floors, 57 for a roof.</summary>
    int GetHeight();

    /// <summary>Whether a touch at screen (x, y) falls on the floor, its leftmost 40 pixels left out.</summary>
    bool IsHit(float x, float y);

    /// <summary>Whether a touch on the floor lies outside its left half.</summary>
    bool IsHitRightSide(float x, float y);

    /// <summary>The widget's left edge on the screen where it was last placed for a paint.</summary>
    int GetLeftX();

    /// <summary>The widget's top on the screen where it was last placed for a paint.</summary>
    int GetTopY();

    void SetBuildingId(BuildingData.ID buildingId);

    /// <summary>Takes the day or the night picture of <paramref name="buildingId"/>'s floor sheet.</summary>
    void SetImageId(BuildingData.ID buildingId);

    /// <summary>One frame of the widget; true while it stays.</summary>
    bool Update();

    void RequestDoorOpen();

    void RequestDoorClose();

    void SaveOrLoad(object stream);
}

/// <summary>An entrance floor: its clerk takes the money handed over and greets or sees off the figures.</summary>
public partial interface IBuildingFloorEntrance : IBuildingFloor
{
    /// <summary>The clerk plays the hand-over of <paramref name="money"/>.</summary>
    void HandOverMoney(int money);

    /// <summary>The clerk says line <paramref name="talkId"/> (welcome 0, goodbye 1).</summary>
    void RequestClerkTalk(int talkId);
}
