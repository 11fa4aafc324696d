using data;
using ext.util;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The notice of a building that has as many added floors as its governing level allows: in place of the
/// button it names the level (of the gym, for the gym's buildings) that allows the next floor. It closes
/// only by going back.
/// </summary>
public class SubFormBuildingNotEnoughGymLevelSub : SubFormBuildingSub
{
    public SubFormBuildingNotEnoughGymLevelSub(Building building)
        : base(building)
    {
        ShowNeedInsteadOfButton();
        BuildingData row = building.GetBuildingData();
        NeedBuildingName = row.isGym ? BuildingData.Get(BuildingData.ID.GYM).name_ : row.name_;
        if (ManagerBuilding.GetLevelForNextFloor(building) is > 0 and int level)
        {
            NeedLevel = level;
        }
    }

    public override bool OnTouch(Key.ID keyId) => OnTouchWithoutButton(keyId);
}
