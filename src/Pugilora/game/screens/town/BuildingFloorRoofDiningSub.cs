namespace form;

/// <summary>The roof of the dining hall.</summary>
public class BuildingFloorRoofDiningSub : BuildingFloorRoofSub
{
    public BuildingFloorRoofDiningSub()
    {
        Place(FloorMarkers.WithDoor(90, 26));
    }
}
