using data;
using ext.util;

namespace game;

/// <summary>
/// One floor of a building as the building's rules see it: its kind, where it stands in the stack,
/// the wall over it, the marker positions the figures walk to, its per-frame step, its touches and its
/// save. The floor widgets (<c>form.BuildingFloorSub</c> and its family) answer it.
/// </summary>
/// <remarks>
/// The widgets are screens of the layout runtime, so a building's rules hold them through this seam
/// and make them through <see cref="BuildingFloors"/>: naming the widget types there would tie the
/// rules to the form stack, and the town's rules tick with no host. The drawing side (the building's
/// <c>.Draw.cs</c> files) reaches the widgets' draws through <c>form.BuildingFloorSub</c> itself.
/// </remarks>
public partial interface IBuildingFloor
{
    /// <summary>The kinds of floor, as <c>form.BuildingFloorSub.FloorId</c> reports them.</summary>
    enum FLOOR_ID
    {
        ENTRANCE,
        ROOM,
        ROOF,
        TOP,
        RING,
    }

    FLOOR_ID FloorId { get; }

    /// <summary>Added to the x the building gives; the building sets 0.</summary>
    int OffsetX { get; set; }

    /// <summary>The floor's place above the building's base line, added to the y the building gives.</summary>
    int OffsetY { get; set; }

    /// <summary>Opacity of the building's outer wall over this floor: 0 shows the inside, 255 the wall.</summary>
    int OutsideAlpha { get; set; }

    /// <summary>
    /// Where a figure steps in from the street, relative to the floor's left edge. It moves only when a floor
    /// places its markers, which then counts <see cref="MarkersPlaced"/> on, so that a building may keep it.
    /// </summary>
    int EntranceX { get; }

    private static int markersPlaced_;

    /// <summary>
    /// How many times any floor of the process has placed its markers: read again unchanged, no floor's
    /// markers moved since. Floors of other programs running beside this one (the tests') only make a
    /// building read its marker again.
    /// </summary>
    static int MarkersPlaced => System.Threading.Volatile.Read(ref markersPlaced_);

    /// <summary>Told by a floor as it places its markers, before any is read again.</summary>
    static void PlaceMarkers() => System.Threading.Interlocked.Increment(ref markersPlaced_);

    /// <summary>The door the building uses for its right side.</summary>
    int DoorX { get; }

    int DoorLeftX { get; }

    int FrontDeskX { get; }

    int ChairX { get; }

    /// <summary>The men's locker for <see cref="EnumData.SEX.MAN"/>, the women's for any other value.</summary>
    int GetLockerX(EnumData.SEX sex);

    /// <summary>The floor's height in the stack.</summary>
    int GetHeight();

    /// <summary>
    /// The widget's position (before the offsets are added): in the town's points, where the building's update
    /// places it for the hit tests; a draw shows it at its picture place and gives this one back.
    /// </summary>
    void SetPos(int x, int y);

    /// <summary>The position the last <see cref="SetPos"/> gave, offsets included.</summary>
    int LeftX { get; }

    int TopY { get; }

    /// <summary>The same as <see cref="LeftX"/>, by the name the buildings use.</summary>
    int GetLeftX() => LeftX;

    /// <summary>The same as <see cref="TopY"/>, by the name the buildings use.</summary>
    int GetTopY() => TopY;

    void SetBuildingId(BuildingData.ID buildingId);

    /// <summary>Chooses the floor's picture by day or night from the building record of <paramref name="buildingId"/>.</summary>
    void SetImageId(BuildingData.ID buildingId);

    /// <summary>The picture of the building pack the floor shows.</summary>
    int ImageIdBuilding { get; }

    bool Update();

    void RequestDoorOpen();

    void RequestDoorClose();

    /// <summary>A touch at town point (x, y) lands on the floor outside its leftmost 40 pixels.</summary>
    bool IsHit(float x, float y);

    /// <summary>A touch at town point (x, y) lands outside the floor's left half.</summary>
    bool IsHitRightSide(float x, float y);

    void SaveOrLoad(object stream);
}
