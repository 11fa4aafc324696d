namespace form;

/// <summary>The roof of a gym.</summary>
public class BuildingFloorRoofGymSub : BuildingFloorRoofSub
{
    public BuildingFloorRoofGymSub()
    {
        Place(FloorMarkers.WithDoor(194, 29));
    }
}
