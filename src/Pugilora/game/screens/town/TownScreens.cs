using data;
using ext.util;
using game;

namespace form;

/// <summary>
/// The screens the town opens, made in one place. A kind that is about a building is asked for with that
/// building; one asked for without it is the caller's fault.
/// </summary>
public static class TownScreens
{
    public static SubForm Make(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value)
    {
        return kind switch
        {
            TOWN_SCREEN.BUILD when building != null => new SubFormBuildingSub(building),
            TOWN_SCREEN.BUILDING_EXTENSION when building != null => new SubFormBuildingExtensionSub(building),
            TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL when building != null => new SubFormBuildingNotEnoughGymLevelSub(building),
            TOWN_SCREEN.RIGHT_BUILDING when building != null => new SubFormBuildingRightBuildingSub(building, (BuildingData.ID)value),
            TOWN_SCREEN.SETTING_TOP when building != null => SubFormSettingTopSub.Open(building, floor, room),
            TOWN_SCREEN.SETTING_LABO_INFO when building != null => SubFormSettingLaboInfoSub.Open(building, floor, room),
            TOWN_SCREEN.TOOL_LIST when building != null => SubFormToolListSub.Open(building, floor, room, value),
            TOWN_SCREEN.TOOL_LIST_LABO when building != null => SubFormToolListLaboSub.Open(building, floor, room),
            TOWN_SCREEN.LABO_FINISH => SubFormLaboFinishSub.Open(value),
            TOWN_SCREEN.TOWN_EXTENSION when building != null => new SubFormExtensionSub(value, ManagerBuilding.GetInstance().SideOf(building)),
            TOWN_SCREEN.ITEM_SHOP => new SubFormItemShopSub(),
            _ => throw new System.ArgumentException("the town's screen " + kind + " is about a building and was asked for without one", nameof(building)),
        };
    }
}
