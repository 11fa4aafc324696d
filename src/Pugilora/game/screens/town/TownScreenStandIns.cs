using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// The screens the town opens, made in one place: while a town screen is not built yet a labelled
/// stand-in comes in its place. The construction stand-in builds as the real screen will (the cost paid,
/// the town starting the construction once it closed), so a new gym can be built from a new game; every
/// other stand-in only says what its screen will offer and is left as going back leaves it, so that the
/// town changes nothing (an extension in particular is never given for free).
/// </summary>
public static class TownScreenStandIns
{
    public static SubForm Make(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value)
    {
        string name = building?.Name ?? "";
        return kind switch
        {
            TOWN_SCREEN.BUILD when building != null => new BuildStandInSub(building),
            TOWN_SCREEN.BUILDING_EXTENSION => _notice("SubFormBuildingExtensionSub", name + "の階を増やせるようになります。"),
            TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL => _notice("SubFormBuildingNotEnoughGymLevelSub", name + "を増築できるレベルが分かるようになります。"),
            TOWN_SCREEN.RIGHT_BUILDING => _notice("SubFormBuildingRightBuildingSub",
                name + "の増築に要る隣の建物の階数が分かるようになります。"),
            TOWN_SCREEN.SETTING_TOP => _notice("SubFormSettingTopSub", name + "の部屋の設備を見て入れ替えられるようになります。"),
            TOWN_SCREEN.SETTING_LABO_INFO => _notice("SubFormSettingLaboInfoSub", "研究の進み具合が見られるようになります。"),
            TOWN_SCREEN.TOOL_LIST => _notice("SubFormToolListSub", name + "の部屋に置く設備を選べるようになります。"),
            TOWN_SCREEN.TOOL_LIST_LABO => _notice("SubFormToolListLaboSub", "研究するものを選べるようになります。"),
            TOWN_SCREEN.LABO_FINISH => _notice("SubFormLaboFinishSub", "研究の成果が見られるようになります。"),
            TOWN_SCREEN.TOWN_EXTENSION => new SubFormExtensionSub(value),
            TOWN_SCREEN.ITEM_SHOP => _notice("SubFormItemShopSub", "アイテムを売り買いできるようになります。"),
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

/// <summary>
/// Stands in for the construction screen of an empty lot: it names the building and its cost, and its
/// build button pays and lets the town start the construction once it has closed; without the money it
/// says so and stays, taking nothing. 戻る leaves the lot as it was.
/// </summary>
public sealed class BuildStandInSub : SubFormDialogSub, IStandInScreen, ITownScreen
{
    public const string SCREEN_NAME = "SubFormBuildingSub";

    /// <summary>What the player reads when the money does not reach the cost.</summary>
    public const string NO_MONEY = "お金が足りません。";

    private readonly long cost_;

    public BuildStandInSub(Building building)
        : base(IStandInScreen.Text(building.Name + "を建てます\n費用 " + Comma(building.Cost) + "円"), LT("戻る"), LT("建てる"))
    {
        cost_ = building.Cost;
        Building = building;
    }

    public string ScreenName => SCREEN_NAME;

    /// <summary>The lot the screen builds on.</summary>
    public Building Building { get; }

    public bool IsStartBuild { get; private set; }

    public bool IsSelected => false;

    public EnumData.FLOOR_ID FloorNum => EnumData.FLOOR_ID.MAX_ID;

    public EnumData.ROOM RoomId => EnumData.ROOM.MAX_ID;

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._1:
                OwnCompany company = OwnCompany.GetInstance();
                if (company.Money < cost_)
                {
                    Push(new SubFormMiniMessageSub(LT(NO_MONEY)), false);
                    return false;
                }
                company.Money -= cost_;
                IsStartBuild = true;
                GameButtonControl.GetInstance().Reset();
                ResultId = RESULT_ID.YES;
                return true;
            case Key.ID._0:
                isSelectBack_ = true;
                ResultId = RESULT_ID.NO;
                return true;
            default:
                return base.OnTouch(keyId);
        }
    }

    public override string ToString() => SCREEN_NAME + "(" + Building.BuildingId + ")";
}
