namespace form;

/// <summary>The dining hall's ground floor; its counter has no clerk.</summary>
public class BuildingFloorEntranceDiningSub : BuildingFloorEntranceSub
{
    public BuildingFloorEntranceDiningSub()
    {
        Place(new FloorMarkers((188, 8), (181, 10), (59, 9), (184, 8), (195, 8), (176, 10)));
    }
}
