namespace form;

/// <summary>The roof of the laboratory.</summary>
public class BuildingFloorRoofLaboSub : BuildingFloorRoofSub
{
    public BuildingFloorRoofLaboSub()
    {
        Place(FloorMarkers.WithDoor(195, 28));
    }
}
