using ext.util;

namespace game;

/// <summary>
/// A screen the town pushed onto the game form (construction, extension, room setting, tool lists,
/// notices): the town keeps it until its first update after the screen closed and then reads its result.
/// </summary>
public interface ITownScreen
{
    /// <summary>The screen was left with the back action.</summary>
    bool IsSelectBack { get; }

    /// <summary>A room screen: a new thing was set in the room.</summary>
    bool IsSelected { get; }

    /// <summary>The floor a room screen ended on.</summary>
    EnumData.FLOOR_ID FloorNum { get; }

    /// <summary>The room a room screen ended on.</summary>
    EnumData.ROOM RoomId { get; }
}

/// <summary>The screens the town opens; each later becomes a screen class of its own group.</summary>
public enum TOWN_SCREEN
{
    /// <summary>The construction screen of an empty lot (SubFormBuildingSub).</summary>
    BUILD,

    /// <summary>The floor-extension screen (SubFormBuildingExtensionSub).</summary>
    BUILDING_EXTENSION,

    /// <summary>The notice that the gym level allows no more floors (SubFormBuildingNotEnoughGymLevelSub).</summary>
    NOT_ENOUGH_GYM_LEVEL,

    /// <summary>The notice that the gym series' neighbour must grow first (SubFormBuildingRightBuildingSub).</summary>
    RIGHT_BUILDING,

    /// <summary>The setting screen of a room with a tool (SubFormSettingTopSub).</summary>
    SETTING_TOP,

    /// <summary>The information screen of a laboratory room (SubFormSettingLaboInfoSub).</summary>
    SETTING_LABO_INFO,

    /// <summary>The tool list of an empty room (SubFormToolListSub).</summary>
    TOOL_LIST,

    /// <summary>The research list of an empty laboratory room (SubFormToolListLaboSub).</summary>
    TOOL_LIST_LABO,

    /// <summary>The screen of a finished research, with the subject's id as its value (SubFormLaboFinishSub).</summary>
    LABO_FINISH,

    /// <summary>The town-extension screen with the price of the next lot (SubFormExtensionSub).</summary>
    TOWN_EXTENSION,

    /// <summary>The item shop, after the screens the scripts of the exec-script row 12 ("ｱｲﾃﾑｼｮｯﾌﾟ開く") push (SubFormItemShopSub).</summary>
    ITEM_SHOP,
}
