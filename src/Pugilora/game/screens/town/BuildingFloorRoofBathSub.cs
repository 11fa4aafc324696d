namespace form;

/// <summary>The roof of the bath house.</summary>
public class BuildingFloorRoofBathSub : BuildingFloorRoofSub
{
    public BuildingFloorRoofBathSub()
    {
        Place(FloorMarkers.WithDoor(195, 28));
    }
}
