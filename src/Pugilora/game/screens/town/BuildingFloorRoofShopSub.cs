namespace form;

/// <summary>The roof of the shop.</summary>
public class BuildingFloorRoofShopSub : BuildingFloorRoofSub
{
    public BuildingFloorRoofShopSub()
    {
        Place(FloorMarkers.WithDoor(195, 28));
    }
}
