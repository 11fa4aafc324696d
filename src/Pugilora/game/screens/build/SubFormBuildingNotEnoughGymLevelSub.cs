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
        int extended = building.GetExtendFloorNum();
        for (var level = EnumData.BUILDING_LEVEL.Lv1; level <= EnumData.BUILDING_LEVEL.Lv10; level++)
        {
            if (extended < EnumData.BUILDING_LEVEL_EXTANTION_FLOOR_NUM[level])
            {
                NeedLevel = (int)level + 1;
                break;
            }
        }
    }

    public override bool OnTouch(Key.ID keyId) => OnTouchWithoutButton(keyId);
}
