using FLOOR_ID = game.IBuildingFloor.FLOOR_ID;

namespace form;

/// <summary>
/// The roof over a building's top floor: the roof row of the floor sheet, 57 pixels high. It opens no
/// door and draws only its picture; its door marker gives the stairs' place.
/// </summary>
public class BuildingFloorRoofSub : BuildingFloorSub
{
    public BuildingFloorRoofSub()
    {
        SetPicture(0, 0, 240, 57, 240, 57);
        SetSecondPicture(240, 0, 240, 57, 240, 57);
        FloorId = FLOOR_ID.ROOF;
        Init();
    }
}
