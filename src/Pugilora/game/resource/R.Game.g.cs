// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "game" by name: its sprite sequences and images (as <see cref="global::Resource.game"/> holds them), and its loading.</summary>
public static class Game
{
    public const int MONEY_ICON = 0;
    public const int SEASON_ICON_00 = 1;
    public const int SUBMENU = 2;
    public const int SUBMENU_FUKIDASI_00 = 3;
    public const int SUBMENU_FUKIDASI_01 = 4;
    public const int SUBMENU_ICON_00 = 5;
    public const int SUBMENU_ICON_01 = 6;
    public const int SUBMENU_ICON_02 = 7;
    public const int SUBMENU_ICON_03 = 8;
    public const int SUBMENU_ICON_04 = 9;
    public const int SUBMENU_FUKIDASI_02 = 10;
    public const int CURSOR = 11;
    public const int BUILDING_FILTER = 12;
    public const int COM_STAR = 13;
    public const int FOUNDATION = 14;
    public const int STATUS_ICON = 15;
    public const int ARW_SUB00 = 16;
    public const int ARW_SUB01 = 17;
    public const int COM_BAR = 18;
    public const int CHARA_PLATE_00 = 19;
    public const int LINE_00 = 20;
    public const int UPDOWN_ICON = 21;
    public const int COM_PIECE2 = 22;
    public const int WINDOW_GRAPH00 = 23;
    public const int WINDOW_GRAPH01 = 24;
    public const int ARW_SUB_B00 = 25;
    public const int ARW_SUB_B01 = 26;
    public const int ARW_SUB_C00 = 27;
    public const int ARW_SUB_C01 = 28;
    public const int WINDOW_C00 = 29;
    public const int WINDOW_GRAPH02 = 30;
    public const int GRAPH00 = 31;
    public const int MONEY_ICON_MINI = 32;
    public const int EQUIP_ICON = 33;
    public const int ARW_SUB00_L = 34;
    public const int ARW_SUB01_L = 35;
    public const int WAZA_ICON = 36;
    public const int EMO_ICON = 37;
    public const int TIME_ICON = 38;
    public const int GROW_FRAME00 = 39;
    public const int BER_WHITE = 40;
    public const int BAR_DISH = 41;
    public const int VERSATILITY_FUKIDASI_PARTS = 42;
    public const int BILL_SELECT_SUPPORT = 43;
    public const int HAND_ICON_ANIM = 44;
    public const int SYSTEM_ICON = 45;
    public const int ITEM_FRAME_0 = 46;
    public const int PR_ICON = 47;
    public const int MAIN_GUIDE_ICON = 48;
    public const int ARW_SUB_B_Y_1 = 49;
    public const int PAPERWINDOW_PARTS = 50;
    public const int CHECKBOX = 51;
    public const int PAPERWINDOW_RING = 52;
    public const int STATUS_ICON_MINI = 53;
    public const int RESPOINT_ICON = 54;
    public const int PLUSMINUS_ICON = 55;
    public const int HAND_ICON = 56;
    public const int MINIMAP_ICON_10 = 57;
    public const int MINIMAP_ICON_16 = 58;
    public const int GONGRANK_ICON = 59;
    public const int KINGBELT_ICON = 60;
    public const int BUTTON_EX0 = 61;
    public const int BUTTON_EX1 = 62;
    public const int BUTTON_EX2 = 63;
    public const int COM_TIME_BA = 64;
    public const int COM_ICONFRAME = 65;
    public const int COM_TIME_ICON = 66;
    public const int SLIDE = 67;
    public const int MODEL_01 = 68;
    public const int COM_GRAPH = 69;
    public const int BUTTON_EX3 = 70;
    public const int STRING_NEW00 = 71;
    public const int STRING_HOT = 72;
    public const int COM_WINLOSS = 74;
    public const int MENU_COMMAND0 = 75;
    public const int MENU_COMMAND1 = 76;
    public const int MENU_PANEL = 77;
    public const int MENU_ICON = 78;
    public const int BIRTH_ICON = 79;
    public const int COM_STFRAME = 82;
    public const int AGE_ICON = 83;
    public const int COM_BAR4 = 84;
    public const int PLUSMINUS_ICON2 = 86;
    public const int COM_GRAPH2 = 87;
    public const int WEIGHT_ICON = 88;
    public const int COM_GRAPH3 = 92;
    public const int MODEL_02 = 95;
    public const int COM_GRAPH4 = 96;
    public const int ARW_SUB_B_Y00 = 97;
    public const int ARW_SUB_B_Y01 = 98;
    public const int FOOD_ICON = 99;
    public const int COM_GRAPH5 = 100;
    public const int COM_GRAPH6 = 101;
    public const int COM_GRAPH7 = 102;
    public const int COM_STARFIVE = 103;
    public const int MENU_ICON2 = 104;

    public static global::velmo.quarn.ui.Seb? MoneyIcon => _set.seb[MONEY_ICON];
    public static global::velmo.quarn.ui.Seb? SeasonIcon00 => _set.seb[SEASON_ICON_00];
    public static global::velmo.quarn.ui.Seb? Submenu => _set.seb[SUBMENU];
    public static global::velmo.quarn.ui.Seb? SubmenuFukidasi00 => _set.seb[SUBMENU_FUKIDASI_00];
    public static global::velmo.quarn.ui.Seb? SubmenuFukidasi01 => _set.seb[SUBMENU_FUKIDASI_01];
    public static global::velmo.quarn.ui.Seb? SubmenuIcon00 => _set.seb[SUBMENU_ICON_00];
    public static global::velmo.quarn.ui.Seb? SubmenuIcon01 => _set.seb[SUBMENU_ICON_01];
    public static global::velmo.quarn.ui.Seb? SubmenuIcon02 => _set.seb[SUBMENU_ICON_02];
    public static global::velmo.quarn.ui.Seb? SubmenuIcon03 => _set.seb[SUBMENU_ICON_03];
    public static global::velmo.quarn.ui.Seb? SubmenuIcon04 => _set.seb[SUBMENU_ICON_04];
    public static global::velmo.quarn.ui.Seb? SubmenuFukidasi02 => _set.seb[SUBMENU_FUKIDASI_02];
    public static global::velmo.quarn.ui.Seb? Cursor => _set.seb[CURSOR];
    public static global::velmo.quarn.ui.Seb? BuildingFilter => _set.seb[BUILDING_FILTER];
    public static global::velmo.quarn.ui.Seb? ComStar => _set.seb[COM_STAR];
    public static global::velmo.quarn.ui.Seb? Foundation => _set.seb[FOUNDATION];
    public static global::velmo.quarn.ui.Seb? StatusIcon => _set.seb[STATUS_ICON];
    public static global::velmo.quarn.ui.Seb? ArwSub00 => _set.seb[ARW_SUB00];
    public static global::velmo.quarn.ui.Seb? ArwSub01 => _set.seb[ARW_SUB01];
    public static global::velmo.quarn.ui.Seb? ComBar => _set.seb[COM_BAR];
    public static global::velmo.quarn.ui.Seb? CharaPlate00 => _set.seb[CHARA_PLATE_00];
    public static global::velmo.quarn.ui.Seb? Line00 => _set.seb[LINE_00];
    public static global::velmo.quarn.ui.Seb? UpdownIcon => _set.seb[UPDOWN_ICON];
    public static global::velmo.quarn.ui.Seb? ComPiece2 => _set.seb[COM_PIECE2];
    public static global::velmo.quarn.ui.Seb? WindowGraph00 => _set.seb[WINDOW_GRAPH00];
    public static global::velmo.quarn.ui.Seb? WindowGraph01 => _set.seb[WINDOW_GRAPH01];
    public static global::velmo.quarn.ui.Seb? ArwSubB00 => _set.seb[ARW_SUB_B00];
    public static global::velmo.quarn.ui.Seb? ArwSubB01 => _set.seb[ARW_SUB_B01];
    public static global::velmo.quarn.ui.Seb? ArwSubC00 => _set.seb[ARW_SUB_C00];
    public static global::velmo.quarn.ui.Seb? ArwSubC01 => _set.seb[ARW_SUB_C01];
    public static global::velmo.quarn.ui.Seb? WindowC00 => _set.seb[WINDOW_C00];
    public static global::velmo.quarn.ui.Seb? WindowGraph02 => _set.seb[WINDOW_GRAPH02];
    public static global::velmo.quarn.ui.Seb? Graph00 => _set.seb[GRAPH00];
    public static global::velmo.quarn.ui.Seb? MoneyIconMini => _set.seb[MONEY_ICON_MINI];
    public static global::velmo.quarn.ui.Seb? EquipIcon => _set.seb[EQUIP_ICON];
    public static global::velmo.quarn.ui.Seb? ArwSub00L => _set.seb[ARW_SUB00_L];
    public static global::velmo.quarn.ui.Seb? ArwSub01L => _set.seb[ARW_SUB01_L];
    public static global::velmo.quarn.ui.Seb? WazaIcon => _set.seb[WAZA_ICON];
    public static global::velmo.quarn.ui.Seb? EmoIcon => _set.seb[EMO_ICON];
    public static global::velmo.quarn.ui.Seb? TimeIcon => _set.seb[TIME_ICON];
    public static global::velmo.quarn.ui.Seb? GrowFrame00 => _set.seb[GROW_FRAME00];
    public static global::velmo.quarn.ui.Seb? BerWhite => _set.seb[BER_WHITE];
    public static global::velmo.quarn.ui.Seb? BarDish => _set.seb[BAR_DISH];
    public static global::velmo.quarn.ui.Seb? VersatilityFukidasiParts => _set.seb[VERSATILITY_FUKIDASI_PARTS];
    public static global::velmo.quarn.ui.Seb? BillSelectSupport => _set.seb[BILL_SELECT_SUPPORT];
    public static global::velmo.quarn.ui.Seb? HandIconAnim => _set.seb[HAND_ICON_ANIM];
    public static global::velmo.quarn.ui.Seb? SystemIcon => _set.seb[SYSTEM_ICON];
    public static global::velmo.quarn.ui.Seb? ItemFrame0 => _set.seb[ITEM_FRAME_0];
    public static global::velmo.quarn.ui.Seb? PrIcon => _set.seb[PR_ICON];
    public static global::velmo.quarn.ui.Seb? MainGuideIcon => _set.seb[MAIN_GUIDE_ICON];
    public static global::velmo.quarn.ui.Seb? ArwSubBY1 => _set.seb[ARW_SUB_B_Y_1];
    public static global::velmo.quarn.ui.Seb? PaperwindowParts => _set.seb[PAPERWINDOW_PARTS];
    public static global::velmo.quarn.ui.Seb? Checkbox => _set.seb[CHECKBOX];
    public static global::velmo.quarn.ui.Seb? PaperwindowRing => _set.seb[PAPERWINDOW_RING];
    public static global::velmo.quarn.ui.Seb? StatusIconMini => _set.seb[STATUS_ICON_MINI];
    public static global::velmo.quarn.ui.Seb? RespointIcon => _set.seb[RESPOINT_ICON];
    public static global::velmo.quarn.ui.Seb? PlusminusIcon => _set.seb[PLUSMINUS_ICON];
    public static global::velmo.quarn.ui.Seb? HandIcon => _set.seb[HAND_ICON];
    public static global::velmo.quarn.ui.Seb? MinimapIcon10 => _set.seb[MINIMAP_ICON_10];
    public static global::velmo.quarn.ui.Seb? MinimapIcon16 => _set.seb[MINIMAP_ICON_16];
    public static global::velmo.quarn.ui.Seb? GongrankIcon => _set.seb[GONGRANK_ICON];
    public static global::velmo.quarn.ui.Seb? KingbeltIcon => _set.seb[KINGBELT_ICON];
    public static global::velmo.quarn.ui.Seb? ButtonEx0 => _set.seb[BUTTON_EX0];
    public static global::velmo.quarn.ui.Seb? ButtonEx1 => _set.seb[BUTTON_EX1];
    public static global::velmo.quarn.ui.Seb? ButtonEx2 => _set.seb[BUTTON_EX2];
    public static global::velmo.quarn.ui.Seb? ComTimeBa => _set.seb[COM_TIME_BA];
    public static global::velmo.quarn.ui.Seb? ComIconframe => _set.seb[COM_ICONFRAME];
    public static global::velmo.quarn.ui.Seb? ComTimeIcon => _set.seb[COM_TIME_ICON];
    public static global::velmo.quarn.ui.Seb? Slide => _set.seb[SLIDE];
    public static global::velmo.quarn.ui.Seb? Model01 => _set.seb[MODEL_01];
    public static global::velmo.quarn.ui.Seb? ComGraph => _set.seb[COM_GRAPH];
    public static global::velmo.quarn.ui.Seb? ButtonEx3 => _set.seb[BUTTON_EX3];
    public static global::velmo.quarn.ui.Seb? StringNew00 => _set.seb[STRING_NEW00];
    public static global::velmo.quarn.ui.Seb? StringHot => _set.seb[STRING_HOT];
    public static global::velmo.quarn.ui.Seb? ComWinloss => _set.seb[COM_WINLOSS];
    public static global::velmo.quarn.ui.Seb? MenuCommand0 => _set.seb[MENU_COMMAND0];
    public static global::velmo.quarn.ui.Seb? MenuCommand1 => _set.seb[MENU_COMMAND1];
    public static global::velmo.quarn.ui.Seb? MenuPanel => _set.seb[MENU_PANEL];
    public static global::velmo.quarn.ui.Seb? MenuIcon => _set.seb[MENU_ICON];
    public static global::velmo.quarn.ui.Seb? BirthIcon => _set.seb[BIRTH_ICON];
    public static global::velmo.quarn.ui.Seb? ComStframe => _set.seb[COM_STFRAME];
    public static global::velmo.quarn.ui.Seb? AgeIcon => _set.seb[AGE_ICON];
    public static global::velmo.quarn.ui.Seb? ComBar4 => _set.seb[COM_BAR4];
    public static global::velmo.quarn.ui.Seb? PlusminusIcon2 => _set.seb[PLUSMINUS_ICON2];
    public static global::velmo.quarn.ui.Seb? ComGraph2 => _set.seb[COM_GRAPH2];
    public static global::velmo.quarn.ui.Seb? WeightIcon => _set.seb[WEIGHT_ICON];
    public static global::velmo.quarn.ui.Seb? ComGraph3 => _set.seb[COM_GRAPH3];
    public static global::velmo.quarn.ui.Seb? Model02 => _set.seb[MODEL_02];
    public static global::velmo.quarn.ui.Seb? ComGraph4 => _set.seb[COM_GRAPH4];
    public static global::velmo.quarn.ui.Seb? ArwSubBY00 => _set.seb[ARW_SUB_B_Y00];
    public static global::velmo.quarn.ui.Seb? ArwSubBY01 => _set.seb[ARW_SUB_B_Y01];
    public static global::velmo.quarn.ui.Seb? FoodIcon => _set.seb[FOOD_ICON];
    public static global::velmo.quarn.ui.Seb? ComGraph5 => _set.seb[COM_GRAPH5];
    public static global::velmo.quarn.ui.Seb? ComGraph6 => _set.seb[COM_GRAPH6];
    public static global::velmo.quarn.ui.Seb? ComGraph7 => _set.seb[COM_GRAPH7];
    public static global::velmo.quarn.ui.Seb? ComStarfive => _set.seb[COM_STARFIVE];
    public static global::velmo.quarn.ui.Seb? MenuIcon2 => _set.seb[MENU_ICON2];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.game;
        set => global::Resource.game = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "game";

    /// <summary>Replaces the slot's pack by the pack file loaded at once; null list names keep the default lists.</summary>
    public static void Load(string? imgList = null, string? sebList = null)
    {
        Dispose();
        var set = new global::velmo.quarn.ui.ResourceManager(imgList, sebList, null, null, null, null, null);
        Resource = set;
        global::R.Catalogue.Load(set, Folder, false, Check);
    }

    public static void Dispose()
    {
        Resource?.Dispose();
        Resource = null;
    }

    /// <summary>A new reader over the pack file, which the caller closes.</summary>
    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, false);

    private static global::velmo.quarn.ui.ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);

    /// <summary>Fails, naming the pack and the id, unless <paramref name="pack"/> has an entry for every name above.</summary>
    public static void Check(global::velmo.quarn.ui.ResourceManager pack)
    {
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_SEB, new (int, string)[]
        {
            (0, "MONEY_ICON"),
            (1, "SEASON_ICON_00"),
            (2, "SUBMENU"),
            (3, "SUBMENU_FUKIDASI_00"),
            (4, "SUBMENU_FUKIDASI_01"),
            (5, "SUBMENU_ICON_00"),
            (6, "SUBMENU_ICON_01"),
            (7, "SUBMENU_ICON_02"),
            (8, "SUBMENU_ICON_03"),
            (9, "SUBMENU_ICON_04"),
            (10, "SUBMENU_FUKIDASI_02"),
            (11, "CURSOR"),
            (12, "BUILDING_FILTER"),
            (13, "COM_STAR"),
            (14, "FOUNDATION"),
            (15, "STATUS_ICON"),
            (16, "ARW_SUB00"),
            (17, "ARW_SUB01"),
            (18, "COM_BAR"),
            (19, "CHARA_PLATE_00"),
            (20, "LINE_00"),
            (21, "UPDOWN_ICON"),
            (22, "COM_PIECE2"),
            (23, "WINDOW_GRAPH00"),
            (24, "WINDOW_GRAPH01"),
            (25, "ARW_SUB_B00"),
            (26, "ARW_SUB_B01"),
            (27, "ARW_SUB_C00"),
            (28, "ARW_SUB_C01"),
            (29, "WINDOW_C00"),
            (30, "WINDOW_GRAPH02"),
            (31, "GRAPH00"),
            (32, "MONEY_ICON_MINI"),
            (33, "EQUIP_ICON"),
            (34, "ARW_SUB00_L"),
            (35, "ARW_SUB01_L"),
            (36, "WAZA_ICON"),
            (37, "EMO_ICON"),
            (38, "TIME_ICON"),
            (39, "GROW_FRAME00"),
            (40, "BER_WHITE"),
            (41, "BAR_DISH"),
            (42, "VERSATILITY_FUKIDASI_PARTS"),
            (43, "BILL_SELECT_SUPPORT"),
            (44, "HAND_ICON_ANIM"),
            (45, "SYSTEM_ICON"),
            (46, "ITEM_FRAME_0"),
            (47, "PR_ICON"),
            (48, "MAIN_GUIDE_ICON"),
            (49, "ARW_SUB_B_Y_1"),
            (50, "PAPERWINDOW_PARTS"),
            (51, "CHECKBOX"),
            (52, "PAPERWINDOW_RING"),
            (53, "STATUS_ICON_MINI"),
            (54, "RESPOINT_ICON"),
            (55, "PLUSMINUS_ICON"),
            (56, "HAND_ICON"),
            (57, "MINIMAP_ICON_10"),
            (58, "MINIMAP_ICON_16"),
            (59, "GONGRANK_ICON"),
            (60, "KINGBELT_ICON"),
            (61, "BUTTON_EX0"),
            (62, "BUTTON_EX1"),
            (63, "BUTTON_EX2"),
            (64, "COM_TIME_BA"),
            (65, "COM_ICONFRAME"),
            (66, "COM_TIME_ICON"),
            (67, "SLIDE"),
            (68, "MODEL_01"),
            (69, "COM_GRAPH"),
            (70, "BUTTON_EX3"),
            (71, "STRING_NEW00"),
            (72, "STRING_HOT"),
            (74, "COM_WINLOSS"),
            (75, "MENU_COMMAND0"),
            (76, "MENU_COMMAND1"),
            (77, "MENU_PANEL"),
            (78, "MENU_ICON"),
            (79, "BIRTH_ICON"),
            (82, "COM_STFRAME"),
            (83, "AGE_ICON"),
            (84, "COM_BAR4"),
            (86, "PLUSMINUS_ICON2"),
            (87, "COM_GRAPH2"),
            (88, "WEIGHT_ICON"),
            (92, "COM_GRAPH3"),
            (95, "MODEL_02"),
            (96, "COM_GRAPH4"),
            (97, "ARW_SUB_B_Y00"),
            (98, "ARW_SUB_B_Y01"),
            (99, "FOOD_ICON"),
            (100, "COM_GRAPH5"),
            (101, "COM_GRAPH6"),
            (102, "COM_GRAPH7"),
            (103, "COM_STARFIVE"),
            (104, "MENU_ICON2"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BAR_LEFT"),
            (1, "BAR_RIGHT"),
            (2, "CURSOR"),
            (3, "CURSOR_UNDER"),
            (4, "BUILDING_FILTER"),
            (5, "CHARA_PLATE_00"),
            (7, "STATUS_ICON"),
            (8, "MONEY_ICON"),
            (9, "POPCOMMAND_ICON"),
            (10, "SEASON_ICON"),
            (11, "SUBMENU_ICON"),
            (12, "ARW_SUB"),
            (13, "COMMAND_BUTTON"),
            (14, "COMMAND_ICON"),
            (15, "WEIGHT_OVER_BUTTON"),
            (19, "ARW_SUB_B"),
            (20, "ARW_SUB_C"),
            (21, "EQUIP_ICON"),
            (22, "LINE_00"),
            (23, "UPDOWN_ICON"),
            (24, "HAND_ICON_ROT"),
            (32, "STAR_ICON"),
            (37, "PR_GUAGE"),
            (41, "ARW_SUB_L"),
            (43, "EMO_ICON"),
            (44, "TIME_ICON"),
            (45, "BATH_ICON"),
            (46, "FOOD_ICON"),
            (47, "BILL_SELECT_SUPPORT"),
            (48, "SELECT_FRAME"),
            (49, "BAR_BASE"),
            (50, "PHONE_FUKIDASHI"),
            (51, "PR_ICON_0"),
            (52, "BER_CUT"),
            (53, "BAR_DISH"),
            (54, "VERSATILITY_FUKIDASI"),
            (55, "VERSATILITY_FUKIDASI_PARTS"),
            (56, "BILL_SELECT_SUPPORT_S"),
            (57, "WEIGHT_OVER_CHARA"),
            (58, "MINIMAP_ICON_10"),
            (59, "MINIMAP_ICON_16"),
            (60, "PRESENT_ICON"),
            (61, "SYSTEM_ICON"),
            (63, "WAZA_ICON"),
            (64, "GROW_FRAME00"),
            (65, "TREASURE_CHEST"),
            (66, "TAP_EFF00"),
            (67, "ITEM_FRAME_0"),
            (68, "ITEM_GAUGE_0"),
            (69, "PAPERWINDOW"),
            (70, "CHECKBOX"),
            (72, "PAPERWINDOW_RING"),
            (74, "COM_BAR"),
            (75, "COM_WINDOW"),
            (77, "UI_5"),
            (78, "MONEY_ICON_MINI"),
            (79, "RESPOINT_ICON"),
            (80, "PLUSMINUS_ICON"),
            (81, "HAND_ICON"),
            (82, "GONGRANK_ICON"),
            (83, "KINGBELT_ICON"),
            (84, "BUTTON_EX"),
            (85, "BUILDING_BG2"),
            (86, "COM_ICONFRAME"),
            (87, "STATUS_ICON_MINI"),
            (88, "INFO_BAR"),
            (89, "COM_TIME_BA"),
            (90, "COM_WINDOW2"),
            (91, "MODEL_01"),
            (93, "COM_WINDOW3"),
            (94, "COM_TIME_ICON"),
            (95, "COM_TIME_METER"),
            (96, "COM_WINLOSS"),
            (97, "COM_WINDOW4"),
            (98, "SLIDE"),
            (101, "MENU_ICON"),
            (102, "BIRTH_ICON"),
            (103, "PR_ICON_1"),
            (104, "COM_BAR4"),
            (106, "AGE_ICON"),
            (107, "PR_ICON_2"),
            (109, "PR_ICON_3"),
            (110, "WEIGHT_ICON"),
            (111, "PR_ICON_4"),
            (112, "PR_ICON_5"),
            (113, "PR_ICON_6"),
            (114, "PR_ICON_7"),
            (115, "PR_WINDOW"),
            (116, "COM_CUT_WINDOW"),
            (118, "MODEL_02"),
            (120, "ARW_SUB_B_Y"),
            (122, "COM_GRAPH7"),
            (124, "MAIN_GUIDE_ICON"),
            (125, "COM_STAR"),
            (126, "CHARA_BADGE00"),
            (127, "MINIMAP_FRAME00"),
            (128, "MINIMAP_MAIN00"),
            (129, "ITEMSHOP_FUKIDASHI00"),
            (130, "MENU_ICON2"),
            (131, "ARW_SUB_B_Y_1"),
            (132, "STRING_NEW00"),
            (133, "STRING_HOT"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BAR_LEFT = 0;
        public const int BAR_RIGHT = 1;
        public const int CURSOR = 2;
        public const int CURSOR_UNDER = 3;
        public const int BUILDING_FILTER = 4;
        public const int CHARA_PLATE_00 = 5;
        public const int STATUS_ICON = 7;
        public const int MONEY_ICON = 8;
        public const int POPCOMMAND_ICON = 9;
        public const int SEASON_ICON = 10;
        public const int SUBMENU_ICON = 11;
        public const int ARW_SUB = 12;
        public const int COMMAND_BUTTON = 13;
        public const int COMMAND_ICON = 14;
        public const int WEIGHT_OVER_BUTTON = 15;
        public const int ARW_SUB_B = 19;
        public const int ARW_SUB_C = 20;
        public const int EQUIP_ICON = 21;
        public const int LINE_00 = 22;
        public const int UPDOWN_ICON = 23;
        public const int HAND_ICON_ROT = 24;
        public const int STAR_ICON = 32;
        public const int PR_GUAGE = 37;
        public const int ARW_SUB_L = 41;
        public const int EMO_ICON = 43;
        public const int TIME_ICON = 44;
        public const int BATH_ICON = 45;
        public const int FOOD_ICON = 46;
        public const int BILL_SELECT_SUPPORT = 47;
        public const int SELECT_FRAME = 48;
        public const int BAR_BASE = 49;
        public const int PHONE_FUKIDASHI = 50;
        public const int PR_ICON_0 = 51;
        public const int BER_CUT = 52;
        public const int BAR_DISH = 53;
        public const int VERSATILITY_FUKIDASI = 54;
        public const int VERSATILITY_FUKIDASI_PARTS = 55;
        public const int BILL_SELECT_SUPPORT_S = 56;
        public const int WEIGHT_OVER_CHARA = 57;
        public const int MINIMAP_ICON_10 = 58;
        public const int MINIMAP_ICON_16 = 59;
        public const int PRESENT_ICON = 60;
        public const int SYSTEM_ICON = 61;
        public const int WAZA_ICON = 63;
        public const int GROW_FRAME00 = 64;
        public const int TREASURE_CHEST = 65;
        public const int TAP_EFF00 = 66;
        public const int ITEM_FRAME_0 = 67;
        public const int ITEM_GAUGE_0 = 68;
        public const int PAPERWINDOW = 69;
        public const int CHECKBOX = 70;
        public const int PAPERWINDOW_RING = 72;
        public const int COM_BAR = 74;
        public const int COM_WINDOW = 75;
        public const int UI_5 = 77;
        public const int MONEY_ICON_MINI = 78;
        public const int RESPOINT_ICON = 79;
        public const int PLUSMINUS_ICON = 80;
        public const int HAND_ICON = 81;
        public const int GONGRANK_ICON = 82;
        public const int KINGBELT_ICON = 83;
        public const int BUTTON_EX = 84;
        public const int BUILDING_BG2 = 85;
        public const int COM_ICONFRAME = 86;
        public const int STATUS_ICON_MINI = 87;
        public const int INFO_BAR = 88;
        public const int COM_TIME_BA = 89;
        public const int COM_WINDOW2 = 90;
        public const int MODEL_01 = 91;
        public const int COM_WINDOW3 = 93;
        public const int COM_TIME_ICON = 94;
        public const int COM_TIME_METER = 95;
        public const int COM_WINLOSS = 96;
        public const int COM_WINDOW4 = 97;
        public const int SLIDE = 98;
        public const int MENU_ICON = 101;
        public const int BIRTH_ICON = 102;
        public const int PR_ICON_1 = 103;
        public const int COM_BAR4 = 104;
        public const int AGE_ICON = 106;
        public const int PR_ICON_2 = 107;
        public const int PR_ICON_3 = 109;
        public const int WEIGHT_ICON = 110;
        public const int PR_ICON_4 = 111;
        public const int PR_ICON_5 = 112;
        public const int PR_ICON_6 = 113;
        public const int PR_ICON_7 = 114;
        public const int PR_WINDOW = 115;
        public const int COM_CUT_WINDOW = 116;
        public const int MODEL_02 = 118;
        public const int ARW_SUB_B_Y = 120;
        public const int COM_GRAPH7 = 122;
        public const int MAIN_GUIDE_ICON = 124;
        public const int COM_STAR = 125;
        public const int CHARA_BADGE00 = 126;
        public const int MINIMAP_FRAME00 = 127;
        public const int MINIMAP_MAIN00 = 128;
        public const int ITEMSHOP_FUKIDASHI00 = 129;
        public const int MENU_ICON2 = 130;
        public const int ARW_SUB_B_Y_1 = 131;
        public const int STRING_NEW00 = 132;
        public const int STRING_HOT = 133;

        public static global::velmo.quarn.ui.Image? BarLeft => _set.img[BAR_LEFT];
        public static global::velmo.quarn.ui.Image? BarRight => _set.img[BAR_RIGHT];
        public static global::velmo.quarn.ui.Image? Cursor => _set.img[CURSOR];
        public static global::velmo.quarn.ui.Image? CursorUnder => _set.img[CURSOR_UNDER];
        public static global::velmo.quarn.ui.Image? BuildingFilter => _set.img[BUILDING_FILTER];
        public static global::velmo.quarn.ui.Image? CharaPlate00 => _set.img[CHARA_PLATE_00];
        public static global::velmo.quarn.ui.Image? StatusIcon => _set.img[STATUS_ICON];
        public static global::velmo.quarn.ui.Image? MoneyIcon => _set.img[MONEY_ICON];
        public static global::velmo.quarn.ui.Image? PopcommandIcon => _set.img[POPCOMMAND_ICON];
        public static global::velmo.quarn.ui.Image? SeasonIcon => _set.img[SEASON_ICON];
        public static global::velmo.quarn.ui.Image? SubmenuIcon => _set.img[SUBMENU_ICON];
        public static global::velmo.quarn.ui.Image? ArwSub => _set.img[ARW_SUB];
        public static global::velmo.quarn.ui.Image? CommandButton => _set.img[COMMAND_BUTTON];
        public static global::velmo.quarn.ui.Image? CommandIcon => _set.img[COMMAND_ICON];
        public static global::velmo.quarn.ui.Image? WeightOverButton => _set.img[WEIGHT_OVER_BUTTON];
        public static global::velmo.quarn.ui.Image? ArwSubB => _set.img[ARW_SUB_B];
        public static global::velmo.quarn.ui.Image? ArwSubC => _set.img[ARW_SUB_C];
        public static global::velmo.quarn.ui.Image? EquipIcon => _set.img[EQUIP_ICON];
        public static global::velmo.quarn.ui.Image? Line00 => _set.img[LINE_00];
        public static global::velmo.quarn.ui.Image? UpdownIcon => _set.img[UPDOWN_ICON];
        public static global::velmo.quarn.ui.Image? HandIconRot => _set.img[HAND_ICON_ROT];
        public static global::velmo.quarn.ui.Image? StarIcon => _set.img[STAR_ICON];
        public static global::velmo.quarn.ui.Image? PrGuage => _set.img[PR_GUAGE];
        public static global::velmo.quarn.ui.Image? ArwSubL => _set.img[ARW_SUB_L];
        public static global::velmo.quarn.ui.Image? EmoIcon => _set.img[EMO_ICON];
        public static global::velmo.quarn.ui.Image? TimeIcon => _set.img[TIME_ICON];
        public static global::velmo.quarn.ui.Image? BathIcon => _set.img[BATH_ICON];
        public static global::velmo.quarn.ui.Image? FoodIcon => _set.img[FOOD_ICON];
        public static global::velmo.quarn.ui.Image? BillSelectSupport => _set.img[BILL_SELECT_SUPPORT];
        public static global::velmo.quarn.ui.Image? SelectFrame => _set.img[SELECT_FRAME];
        public static global::velmo.quarn.ui.Image? BarBase => _set.img[BAR_BASE];
        public static global::velmo.quarn.ui.Image? PhoneFukidashi => _set.img[PHONE_FUKIDASHI];
        public static global::velmo.quarn.ui.Image? PrIcon0 => _set.img[PR_ICON_0];
        public static global::velmo.quarn.ui.Image? BerCut => _set.img[BER_CUT];
        public static global::velmo.quarn.ui.Image? BarDish => _set.img[BAR_DISH];
        public static global::velmo.quarn.ui.Image? VersatilityFukidasi => _set.img[VERSATILITY_FUKIDASI];
        public static global::velmo.quarn.ui.Image? VersatilityFukidasiParts => _set.img[VERSATILITY_FUKIDASI_PARTS];
        public static global::velmo.quarn.ui.Image? BillSelectSupportS => _set.img[BILL_SELECT_SUPPORT_S];
        public static global::velmo.quarn.ui.Image? WeightOverChara => _set.img[WEIGHT_OVER_CHARA];
        public static global::velmo.quarn.ui.Image? MinimapIcon10 => _set.img[MINIMAP_ICON_10];
        public static global::velmo.quarn.ui.Image? MinimapIcon16 => _set.img[MINIMAP_ICON_16];
        public static global::velmo.quarn.ui.Image? PresentIcon => _set.img[PRESENT_ICON];
        public static global::velmo.quarn.ui.Image? SystemIcon => _set.img[SYSTEM_ICON];
        public static global::velmo.quarn.ui.Image? WazaIcon => _set.img[WAZA_ICON];
        public static global::velmo.quarn.ui.Image? GrowFrame00 => _set.img[GROW_FRAME00];
        public static global::velmo.quarn.ui.Image? TreasureChest => _set.img[TREASURE_CHEST];
        public static global::velmo.quarn.ui.Image? TapEff00 => _set.img[TAP_EFF00];
        public static global::velmo.quarn.ui.Image? ItemFrame0 => _set.img[ITEM_FRAME_0];
        public static global::velmo.quarn.ui.Image? ItemGauge0 => _set.img[ITEM_GAUGE_0];
        public static global::velmo.quarn.ui.Image? Paperwindow => _set.img[PAPERWINDOW];
        public static global::velmo.quarn.ui.Image? Checkbox => _set.img[CHECKBOX];
        public static global::velmo.quarn.ui.Image? PaperwindowRing => _set.img[PAPERWINDOW_RING];
        public static global::velmo.quarn.ui.Image? ComBar => _set.img[COM_BAR];
        public static global::velmo.quarn.ui.Image? ComWindow => _set.img[COM_WINDOW];
        public static global::velmo.quarn.ui.Image? Ui5 => _set.img[UI_5];
        public static global::velmo.quarn.ui.Image? MoneyIconMini => _set.img[MONEY_ICON_MINI];
        public static global::velmo.quarn.ui.Image? RespointIcon => _set.img[RESPOINT_ICON];
        public static global::velmo.quarn.ui.Image? PlusminusIcon => _set.img[PLUSMINUS_ICON];
        public static global::velmo.quarn.ui.Image? HandIcon => _set.img[HAND_ICON];
        public static global::velmo.quarn.ui.Image? GongrankIcon => _set.img[GONGRANK_ICON];
        public static global::velmo.quarn.ui.Image? KingbeltIcon => _set.img[KINGBELT_ICON];
        public static global::velmo.quarn.ui.Image? ButtonEx => _set.img[BUTTON_EX];
        public static global::velmo.quarn.ui.Image? BuildingBg2 => _set.img[BUILDING_BG2];
        public static global::velmo.quarn.ui.Image? ComIconframe => _set.img[COM_ICONFRAME];
        public static global::velmo.quarn.ui.Image? StatusIconMini => _set.img[STATUS_ICON_MINI];
        public static global::velmo.quarn.ui.Image? InfoBar => _set.img[INFO_BAR];
        public static global::velmo.quarn.ui.Image? ComTimeBa => _set.img[COM_TIME_BA];
        public static global::velmo.quarn.ui.Image? ComWindow2 => _set.img[COM_WINDOW2];
        public static global::velmo.quarn.ui.Image? Model01 => _set.img[MODEL_01];
        public static global::velmo.quarn.ui.Image? ComWindow3 => _set.img[COM_WINDOW3];
        public static global::velmo.quarn.ui.Image? ComTimeIcon => _set.img[COM_TIME_ICON];
        public static global::velmo.quarn.ui.Image? ComTimeMeter => _set.img[COM_TIME_METER];
        public static global::velmo.quarn.ui.Image? ComWinloss => _set.img[COM_WINLOSS];
        public static global::velmo.quarn.ui.Image? ComWindow4 => _set.img[COM_WINDOW4];
        public static global::velmo.quarn.ui.Image? Slide => _set.img[SLIDE];
        public static global::velmo.quarn.ui.Image? MenuIcon => _set.img[MENU_ICON];
        public static global::velmo.quarn.ui.Image? BirthIcon => _set.img[BIRTH_ICON];
        public static global::velmo.quarn.ui.Image? PrIcon1 => _set.img[PR_ICON_1];
        public static global::velmo.quarn.ui.Image? ComBar4 => _set.img[COM_BAR4];
        public static global::velmo.quarn.ui.Image? AgeIcon => _set.img[AGE_ICON];
        public static global::velmo.quarn.ui.Image? PrIcon2 => _set.img[PR_ICON_2];
        public static global::velmo.quarn.ui.Image? PrIcon3 => _set.img[PR_ICON_3];
        public static global::velmo.quarn.ui.Image? WeightIcon => _set.img[WEIGHT_ICON];
        public static global::velmo.quarn.ui.Image? PrIcon4 => _set.img[PR_ICON_4];
        public static global::velmo.quarn.ui.Image? PrIcon5 => _set.img[PR_ICON_5];
        public static global::velmo.quarn.ui.Image? PrIcon6 => _set.img[PR_ICON_6];
        public static global::velmo.quarn.ui.Image? PrIcon7 => _set.img[PR_ICON_7];
        public static global::velmo.quarn.ui.Image? PrWindow => _set.img[PR_WINDOW];
        public static global::velmo.quarn.ui.Image? ComCutWindow => _set.img[COM_CUT_WINDOW];
        public static global::velmo.quarn.ui.Image? Model02 => _set.img[MODEL_02];
        public static global::velmo.quarn.ui.Image? ArwSubBY => _set.img[ARW_SUB_B_Y];
        public static global::velmo.quarn.ui.Image? ComGraph7 => _set.img[COM_GRAPH7];
        public static global::velmo.quarn.ui.Image? MainGuideIcon => _set.img[MAIN_GUIDE_ICON];
        public static global::velmo.quarn.ui.Image? ComStar => _set.img[COM_STAR];
        public static global::velmo.quarn.ui.Image? CharaBadge00 => _set.img[CHARA_BADGE00];
        public static global::velmo.quarn.ui.Image? MinimapFrame00 => _set.img[MINIMAP_FRAME00];
        public static global::velmo.quarn.ui.Image? MinimapMain00 => _set.img[MINIMAP_MAIN00];
        public static global::velmo.quarn.ui.Image? ItemshopFukidashi00 => _set.img[ITEMSHOP_FUKIDASHI00];
        public static global::velmo.quarn.ui.Image? MenuIcon2 => _set.img[MENU_ICON2];
        public static global::velmo.quarn.ui.Image? ArwSubBY1 => _set.img[ARW_SUB_B_Y_1];
        public static global::velmo.quarn.ui.Image? StringNew00 => _set.img[STRING_NEW00];
        public static global::velmo.quarn.ui.Image? StringHot => _set.img[STRING_HOT];
    }
}
