// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "com" by name: its sprite sequences and images (as <see cref="global::Resource.com"/> holds them), and its loading.</summary>
public static class Com
{
    public const int COM_PIECE_L = 0;
    public const int COM_PIECE_LL = 1;
    public const int COM_PIECE = 2;
    public const int MATCH_ICONS = 3;
    public const int BELT_00 = 4;
    public const int CURSOR_00 = 5;
    public const int RING = 6;
    public const int TROPHY = 7;
    public const int BTNVOLUME = 8;
    public const int TOURNAMENT00 = 9;
    public const int PUNCHOUT = 10;
    public const int ICON_BONUS00 = 11;
    public const int CURSOR_MEIMETU = 12;
    public const int NOTICE_00 = 13;

    public static global::velmo.quarn.ui.Seb? ComPieceL => _set.seb[COM_PIECE_L];
    public static global::velmo.quarn.ui.Seb? ComPieceLl => _set.seb[COM_PIECE_LL];
    public static global::velmo.quarn.ui.Seb? ComPiece => _set.seb[COM_PIECE];
    public static global::velmo.quarn.ui.Seb? MatchIcons => _set.seb[MATCH_ICONS];
    public static global::velmo.quarn.ui.Seb? Belt00 => _set.seb[BELT_00];
    public static global::velmo.quarn.ui.Seb? Cursor00 => _set.seb[CURSOR_00];
    public static global::velmo.quarn.ui.Seb? Ring => _set.seb[RING];
    public static global::velmo.quarn.ui.Seb? Trophy => _set.seb[TROPHY];
    public static global::velmo.quarn.ui.Seb? Btnvolume => _set.seb[BTNVOLUME];
    public static global::velmo.quarn.ui.Seb? Tournament00 => _set.seb[TOURNAMENT00];
    public static global::velmo.quarn.ui.Seb? Punchout => _set.seb[PUNCHOUT];
    public static global::velmo.quarn.ui.Seb? IconBonus00 => _set.seb[ICON_BONUS00];
    public static global::velmo.quarn.ui.Seb? CursorMeimetu => _set.seb[CURSOR_MEIMETU];
    public static global::velmo.quarn.ui.Seb? Notice00 => _set.seb[NOTICE_00];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.com;
        set => global::Resource.com = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "com";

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
            (0, "COM_PIECE_L"),
            (1, "COM_PIECE_LL"),
            (2, "COM_PIECE"),
            (3, "MATCH_ICONS"),
            (4, "BELT_00"),
            (5, "CURSOR_00"),
            (6, "RING"),
            (7, "TROPHY"),
            (8, "BTNVOLUME"),
            (9, "TOURNAMENT00"),
            (10, "PUNCHOUT"),
            (11, "ICON_BONUS00"),
            (12, "CURSOR_MEIMETU"),
            (13, "NOTICE_00"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "METER_S_BLUE"),
            (1, "METER_S_CYAN"),
            (2, "METER_S_GREEN"),
            (3, "METER_S_ORANGE"),
            (4, "METER_S_PURPLE"),
            (5, "METER_S_RED"),
            (6, "METER_S_YELLOW"),
            (7, "METER_S_MATCH"),
            (8, "METER_SS_BLUE"),
            (9, "METER_SEALED"),
            (10, "GAUGE_12_BLUE"),
            (11, "GAGE_MAS"),
            (12, "BUTTON_COMMON"),
            (13, "METER_S_GREEN_H"),
            (14, "METER_S_MATCH_STAMINA"),
            (15, "GAUGE_VERTICAL"),
            (16, "METER_M_BLUE"),
            (17, "METER_M_GREEN"),
            (18, "METER_M_RED"),
            (19, "METER_M_YELLOW"),
            (20, "METER_M_YELLOW_L"),
            (21, "GAUGE_VERTICAL_OLD"),
            (22, "COM_BAR_BLUE"),
            (23, "COM_BAR_YELLOW"),
            (24, "COM_WINDOW"),
            (25, "BG_RED"),
            (26, "METER_PARAM"),
            (27, "COM_PIECE"),
            (28, "BUTTON_COMMON2"),
            (29, "BUTTON_COMMON3"),
            (30, "PAPERWINDOW"),
            (31, "COM_WINDOW2"),
            (32, "MATCH_ICONS"),
            (33, "WINDOW_BASE"),
            (34, "BELT_00"),
            (35, "CURSOR_00"),
            (36, "RING_00"),
            (37, "RING_01"),
            (38, "TROPHY_00"),
            (39, "BTNVOLUME"),
            (40, "TOURNAMENT00"),
            (41, "PUNCHOUT"),
            (42, "METER_S_2WAY_H"),
            (43, "PRESENTBOX0"),
            (44, "POPUP_IMYOH"),
            (45, "FADE_GLOBE"),
            (46, "ICON_BONUS00"),
            (47, "NEWS_YOSOU"),
            (48, "NOTICE_00"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int METER_S_BLUE = 0;
        public const int METER_S_CYAN = 1;
        public const int METER_S_GREEN = 2;
        public const int METER_S_ORANGE = 3;
        public const int METER_S_PURPLE = 4;
        public const int METER_S_RED = 5;
        public const int METER_S_YELLOW = 6;
        public const int METER_S_MATCH = 7;
        public const int METER_SS_BLUE = 8;
        public const int METER_SEALED = 9;
        public const int GAUGE_12_BLUE = 10;
        public const int GAGE_MAS = 11;
        public const int BUTTON_COMMON = 12;
        public const int METER_S_GREEN_H = 13;
        public const int METER_S_MATCH_STAMINA = 14;
        public const int GAUGE_VERTICAL = 15;
        public const int METER_M_BLUE = 16;
        public const int METER_M_GREEN = 17;
        public const int METER_M_RED = 18;
        public const int METER_M_YELLOW = 19;
        public const int METER_M_YELLOW_L = 20;
        public const int GAUGE_VERTICAL_OLD = 21;
        public const int COM_BAR_BLUE = 22;
        public const int COM_BAR_YELLOW = 23;
        public const int COM_WINDOW = 24;
        public const int BG_RED = 25;
        public const int METER_PARAM = 26;
        public const int COM_PIECE = 27;
        public const int BUTTON_COMMON2 = 28;
        public const int BUTTON_COMMON3 = 29;
        public const int PAPERWINDOW = 30;
        public const int COM_WINDOW2 = 31;
        public const int MATCH_ICONS = 32;
        public const int WINDOW_BASE = 33;
        public const int BELT_00 = 34;
        public const int CURSOR_00 = 35;
        public const int RING_00 = 36;
        public const int RING_01 = 37;
        public const int TROPHY_00 = 38;
        public const int BTNVOLUME = 39;
        public const int TOURNAMENT00 = 40;
        public const int PUNCHOUT = 41;
        public const int METER_S_2WAY_H = 42;
        public const int PRESENTBOX0 = 43;
        public const int POPUP_IMYOH = 44;
        public const int FADE_GLOBE = 45;
        public const int ICON_BONUS00 = 46;
        public const int NEWS_YOSOU = 47;
        public const int NOTICE_00 = 48;

        public static global::velmo.quarn.ui.Image? MeterSBlue => _set.img[METER_S_BLUE];
        public static global::velmo.quarn.ui.Image? MeterSCyan => _set.img[METER_S_CYAN];
        public static global::velmo.quarn.ui.Image? MeterSGreen => _set.img[METER_S_GREEN];
        public static global::velmo.quarn.ui.Image? MeterSOrange => _set.img[METER_S_ORANGE];
        public static global::velmo.quarn.ui.Image? MeterSPurple => _set.img[METER_S_PURPLE];
        public static global::velmo.quarn.ui.Image? MeterSRed => _set.img[METER_S_RED];
        public static global::velmo.quarn.ui.Image? MeterSYellow => _set.img[METER_S_YELLOW];
        public static global::velmo.quarn.ui.Image? MeterSMatch => _set.img[METER_S_MATCH];
        public static global::velmo.quarn.ui.Image? MeterSsBlue => _set.img[METER_SS_BLUE];
        public static global::velmo.quarn.ui.Image? MeterSealed => _set.img[METER_SEALED];
        public static global::velmo.quarn.ui.Image? Gauge12Blue => _set.img[GAUGE_12_BLUE];
        public static global::velmo.quarn.ui.Image? GageMas => _set.img[GAGE_MAS];
        public static global::velmo.quarn.ui.Image? ButtonCommon => _set.img[BUTTON_COMMON];
        public static global::velmo.quarn.ui.Image? MeterSGreenH => _set.img[METER_S_GREEN_H];
        public static global::velmo.quarn.ui.Image? MeterSMatchStamina => _set.img[METER_S_MATCH_STAMINA];
        public static global::velmo.quarn.ui.Image? GaugeVertical => _set.img[GAUGE_VERTICAL];
        public static global::velmo.quarn.ui.Image? MeterMBlue => _set.img[METER_M_BLUE];
        public static global::velmo.quarn.ui.Image? MeterMGreen => _set.img[METER_M_GREEN];
        public static global::velmo.quarn.ui.Image? MeterMRed => _set.img[METER_M_RED];
        public static global::velmo.quarn.ui.Image? MeterMYellow => _set.img[METER_M_YELLOW];
        public static global::velmo.quarn.ui.Image? MeterMYellowL => _set.img[METER_M_YELLOW_L];
        public static global::velmo.quarn.ui.Image? GaugeVerticalOld => _set.img[GAUGE_VERTICAL_OLD];
        public static global::velmo.quarn.ui.Image? ComBarBlue => _set.img[COM_BAR_BLUE];
        public static global::velmo.quarn.ui.Image? ComBarYellow => _set.img[COM_BAR_YELLOW];
        public static global::velmo.quarn.ui.Image? ComWindow => _set.img[COM_WINDOW];
        public static global::velmo.quarn.ui.Image? BgRed => _set.img[BG_RED];
        public static global::velmo.quarn.ui.Image? MeterParam => _set.img[METER_PARAM];
        public static global::velmo.quarn.ui.Image? ComPiece => _set.img[COM_PIECE];
        public static global::velmo.quarn.ui.Image? ButtonCommon2 => _set.img[BUTTON_COMMON2];
        public static global::velmo.quarn.ui.Image? ButtonCommon3 => _set.img[BUTTON_COMMON3];
        public static global::velmo.quarn.ui.Image? Paperwindow => _set.img[PAPERWINDOW];
        public static global::velmo.quarn.ui.Image? ComWindow2 => _set.img[COM_WINDOW2];
        public static global::velmo.quarn.ui.Image? MatchIcons => _set.img[MATCH_ICONS];
        public static global::velmo.quarn.ui.Image? WindowBase => _set.img[WINDOW_BASE];
        public static global::velmo.quarn.ui.Image? Belt00 => _set.img[BELT_00];
        public static global::velmo.quarn.ui.Image? Cursor00 => _set.img[CURSOR_00];
        public static global::velmo.quarn.ui.Image? Ring00 => _set.img[RING_00];
        public static global::velmo.quarn.ui.Image? Ring01 => _set.img[RING_01];
        public static global::velmo.quarn.ui.Image? Trophy00 => _set.img[TROPHY_00];
        public static global::velmo.quarn.ui.Image? Btnvolume => _set.img[BTNVOLUME];
        public static global::velmo.quarn.ui.Image? Tournament00 => _set.img[TOURNAMENT00];
        public static global::velmo.quarn.ui.Image? Punchout => _set.img[PUNCHOUT];
        public static global::velmo.quarn.ui.Image? MeterS2WayH => _set.img[METER_S_2WAY_H];
        public static global::velmo.quarn.ui.Image? Presentbox0 => _set.img[PRESENTBOX0];
        public static global::velmo.quarn.ui.Image? PopupImyoh => _set.img[POPUP_IMYOH];
        public static global::velmo.quarn.ui.Image? FadeGlobe => _set.img[FADE_GLOBE];
        public static global::velmo.quarn.ui.Image? IconBonus00 => _set.img[ICON_BONUS00];
        public static global::velmo.quarn.ui.Image? NewsYosou => _set.img[NEWS_YOSOU];
        public static global::velmo.quarn.ui.Image? Notice00 => _set.img[NOTICE_00];
    }
}
