using data;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The notice of a building as high as its neighbour, which must grow first: in place of the button it
/// names the neighbour and the floor count it needs. It closes only by going back.
/// </summary>
public class SubFormBuildingRightBuildingSub : SubFormBuildingSub
{
    public const string NEED_FLOORS = "<0><1>階以上で増築可能です。";

    public SubFormBuildingRightBuildingSub(Building building, BuildingData.ID buildingIdRight)
        : base(building)
    {
        ShowNeedInsteadOfButton();
        ui_.need_text.text = NEED_FLOORS;
        NeedBuildingName = BuildingData.Get(buildingIdRight).name_;
        NeedLevel = (int)building.FloorNum + 1 + (buildingIdRight == BuildingData.ID.GYM ? 1 : 0);
    }

    public override bool OnTouch(Key.ID keyId) => OnTouchWithoutButton(keyId);
}
