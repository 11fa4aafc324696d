using data;
using ext.util;
using game;

namespace form;

/// <summary>
/// The screens the town opens, made in one place: while a town screen is not built yet a labelled
/// stand-in comes in its place. A stand-in only says what its screen will offer and is left as going
/// back leaves it, so that the town changes nothing.
/// </summary>
public static class TownScreenStandIns
{
    public static SubForm Make(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value)
    {
        string name = building?.Name ?? "";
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
            TOWN_SCREEN.TOWN_EXTENSION => new SubFormExtensionSub(value),
            TOWN_SCREEN.ITEM_SHOP => new SubFormItemShopSub(),
            _ => _notice("SubFormBuildingSub", "建物を建てられるようになります。"),
        };
    }

    private static TownNoticeSub _notice(string screenName, string about) => new TownNoticeSub(screenName, about);
}

/// <summary>A town screen not built yet: an OK notice of what it will offer, left as going back leaves it.</summary>
public sealed class TownNoticeSub : SubFormDialogOKSub, IStandInScreen, ITownScreen
{
    public TownNoticeSub(string screenName, string about)
        : base(IStandInScreen.Text(about), "OK", "OK")
    {
        ScreenName = screenName;
        // Nothing is chosen in it: the town goes on as after going back.
        isSelectBack_ = true;
    }

    public string ScreenName { get; }

    public bool IsSelected => false;

    public bool IsStartBuild => false;

    public EnumData.FLOOR_ID FloorNum => EnumData.FLOOR_ID.MAX_ID;

    public EnumData.ROOM RoomId => EnumData.ROOM.MAX_ID;
}
