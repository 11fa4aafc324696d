// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "match" by name: its sprite sequences and images (as <see cref="global::Resource.match"/> holds them), and its loading.</summary>
public static class Match
{
    public const int RING = 0;
    public const int RING_UP = 1;
    public const int MATCH_CHAIR = 2;
    public const int MATCH_TABLE = 3;
    public const int TEST_RING = 4;
    public const int RING_2 = 5;
    public const int WILD_FUKI = 6;
    public const int MATCH_KONG = 7;
    public const int MATCH_RING_CHAIR = 8;
    public const int MATCH_TABLE_01 = 9;
    public const int EB_BOARD = 10;
    public const int EB_BOARD_SAB = 11;
    public const int GAGEPOINT = 12;
    public const int COMMAND_BACKPANEL = 13;
    public const int MATCH_LIVE_0 = 14;
    public const int MATCH_LIVE_1 = 15;
    public const int MATCH_LIVE_2 = 16;
    public const int COMMAND_TIMEVIEW = 17;
    public const int PAPER_STORM0 = 18;
    public const int PAPER_STORM1 = 19;
    public const int PAPER_STORM2 = 20;
    public const int PAPER_STORM3 = 21;
    public const int PAPER_STORM4 = 22;
    public const int TV_MONITOR = 23;
    public const int AD = 24;
    public const int DANGER = 25;
    public const int FIGHT_NAME = 26;

    public static global::velmo.quarn.ui.Seb? Ring => _set.seb[RING];
    public static global::velmo.quarn.ui.Seb? RingUp => _set.seb[RING_UP];
    public static global::velmo.quarn.ui.Seb? MatchChair => _set.seb[MATCH_CHAIR];
    public static global::velmo.quarn.ui.Seb? MatchTable => _set.seb[MATCH_TABLE];
    public static global::velmo.quarn.ui.Seb? TestRing => _set.seb[TEST_RING];
    public static global::velmo.quarn.ui.Seb? Ring2 => _set.seb[RING_2];
    public static global::velmo.quarn.ui.Seb? WildFuki => _set.seb[WILD_FUKI];
    public static global::velmo.quarn.ui.Seb? MatchKong => _set.seb[MATCH_KONG];
    public static global::velmo.quarn.ui.Seb? MatchRingChair => _set.seb[MATCH_RING_CHAIR];
    public static global::velmo.quarn.ui.Seb? MatchTable01 => _set.seb[MATCH_TABLE_01];
    public static global::velmo.quarn.ui.Seb? EbBoard => _set.seb[EB_BOARD];
    public static global::velmo.quarn.ui.Seb? EbBoardSab => _set.seb[EB_BOARD_SAB];
    public static global::velmo.quarn.ui.Seb? Gagepoint => _set.seb[GAGEPOINT];
    public static global::velmo.quarn.ui.Seb? CommandBackpanel => _set.seb[COMMAND_BACKPANEL];
    public static global::velmo.quarn.ui.Seb? MatchLive0 => _set.seb[MATCH_LIVE_0];
    public static global::velmo.quarn.ui.Seb? MatchLive1 => _set.seb[MATCH_LIVE_1];
    public static global::velmo.quarn.ui.Seb? MatchLive2 => _set.seb[MATCH_LIVE_2];
    public static global::velmo.quarn.ui.Seb? CommandTimeview => _set.seb[COMMAND_TIMEVIEW];
    public static global::velmo.quarn.ui.Seb? PaperStorm0 => _set.seb[PAPER_STORM0];
    public static global::velmo.quarn.ui.Seb? PaperStorm1 => _set.seb[PAPER_STORM1];
    public static global::velmo.quarn.ui.Seb? PaperStorm2 => _set.seb[PAPER_STORM2];
    public static global::velmo.quarn.ui.Seb? PaperStorm3 => _set.seb[PAPER_STORM3];
    public static global::velmo.quarn.ui.Seb? PaperStorm4 => _set.seb[PAPER_STORM4];
    public static global::velmo.quarn.ui.Seb? TvMonitor => _set.seb[TV_MONITOR];
    public static global::velmo.quarn.ui.Seb? Ad => _set.seb[AD];
    public static global::velmo.quarn.ui.Seb? Danger => _set.seb[DANGER];
    public static global::velmo.quarn.ui.Seb? FightName => _set.seb[FIGHT_NAME];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.match;
        set => global::Resource.match = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "match";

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
            (0, "RING"),
            (1, "RING_UP"),
            (2, "MATCH_CHAIR"),
            (3, "MATCH_TABLE"),
            (4, "TEST_RING"),
            (5, "RING_2"),
            (6, "WILD_FUKI"),
            (7, "MATCH_KONG"),
            (8, "MATCH_RING_CHAIR"),
            (9, "MATCH_TABLE_01"),
            (10, "EB_BOARD"),
            (11, "EB_BOARD_SAB"),
            (12, "GAGEPOINT"),
            (13, "COMMAND_BACKPANEL"),
            (14, "MATCH_LIVE_0"),
            (15, "MATCH_LIVE_1"),
            (16, "MATCH_LIVE_2"),
            (17, "COMMAND_TIMEVIEW"),
            (18, "PAPER_STORM0"),
            (19, "PAPER_STORM1"),
            (20, "PAPER_STORM2"),
            (21, "PAPER_STORM3"),
            (22, "PAPER_STORM4"),
            (23, "TV_MONITOR"),
            (24, "AD"),
            (25, "DANGER"),
            (26, "FIGHT_NAME"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BG"),
            (1, "DANGER"),
            (2, "RING_UP"),
            (3, "BG_COVER"),
            (4, "RING_0"),
            (5, "RING_1"),
            (6, "MATCH_CHAIR"),
            (7, "MATCH_TABLE"),
            (8, "WILD_FUKI"),
            (9, "MATCH_KONG"),
            (10, "MATCH_RING_CHAIR"),
            (11, "MATCH_TABLE_B"),
            (12, "EB_BOARD"),
            (13, "EB_BOARD_SAB"),
            (14, "MATCH_LIVE_00"),
            (15, "MATCH_LIVE_WINDOW"),
            (16, "MATCH_PARTITION_BER"),
            (17, "GAGEPOINT"),
            (18, "UIBG_GRADATION"),
            (19, "UIBG_GRADATION2"),
            (20, "WILD_FUKI_OLD"),
            (21, "COMMAND_BACKPANEL"),
            (22, "COMMAND_BUTTON"),
            (23, "COMMAND_TIMEVIEW"),
            (24, "PAPER_STORM"),
            (25, "TV_LIGHT"),
            (26, "TV_MONITOR"),
            (27, "MATCH_LIVE_01"),
            (28, "MATCH_LIVE_10"),
            (29, "MATCH_LIVE_11"),
            (30, "BG_COVER_P1"),
            (31, "BG_P1"),
            (32, "MATCH_CHAIR_P1"),
            (33, "MATCH_KONG_P1"),
            (34, "MATCH_RING_CHAIR_P1"),
            (35, "MATCH_TABLE_B_P1"),
            (36, "MATCH_TABLE_P1"),
            (37, "RING_0_P1"),
            (38, "RING_1_P1"),
            (39, "AD_A0"),
            (40, "RING_UP_P1"),
            (41, "BG_COVER_P0"),
            (42, "BG_COVER_P2"),
            (43, "BG_P0"),
            (44, "BG_P2"),
            (45, "LIGHTRAY_P2"),
            (46, "MATCH_CHAIR_P0"),
            (47, "MATCH_CHAIR_P2"),
            (48, "MATCH_KONG_P0"),
            (49, "MATCH_KONG_P2"),
            (50, "MATCH_TABLE_B_P0"),
            (51, "MATCH_TABLE_B_P2"),
            (52, "MATCH_TABLE_P0"),
            (53, "MATCH_TABLE_P2"),
            (54, "RING_0_P0"),
            (55, "RING_0_P2"),
            (56, "RING_1_P0"),
            (57, "RING_1_P2"),
            (58, "RING_UP1_P2"),
            (59, "RING_UP_P0"),
            (60, "RING_UP_P2"),
            (61, "AD_A1"),
            (62, "KNOCK_DOWN_ICON"),
            (63, "KNOCK_DOWN_RED"),
            (64, "RING_UP_P0_OLD"),
            (65, "AD_A2"),
            (66, "AD_A3"),
            (67, "FIGHT_NAME"),
            (68, "CAMERA"),
            (69, "BG_COVER_P3"),
            (70, "BG_COVER_P4"),
            (71, "BG_P3"),
            (72, "BG_P4"),
            (73, "BLUE_FRAME00"),
            (74, "RED_FRAME00"),
            (75, "WINDOW_CAMPIONSHIP"),
            (76, "YOKOGAMEN_HASHIRA"),
            (77, "AD_B0"),
            (78, "AD_B1"),
            (79, "AD_B2"),
            (80, "AD_B3"),
            (81, "AD_B4"),
            (82, "AD_B5"),
            (83, "AD_B6"),
            (84, "AD_B7"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BG = 0;
        public const int DANGER = 1;
        public const int RING_UP = 2;
        public const int BG_COVER = 3;
        public const int RING_0 = 4;
        public const int RING_1 = 5;
        public const int MATCH_CHAIR = 6;
        public const int MATCH_TABLE = 7;
        public const int WILD_FUKI = 8;
        public const int MATCH_KONG = 9;
        public const int MATCH_RING_CHAIR = 10;
        public const int MATCH_TABLE_B = 11;
        public const int EB_BOARD = 12;
        public const int EB_BOARD_SAB = 13;
        public const int MATCH_LIVE_00 = 14;
        public const int MATCH_LIVE_WINDOW = 15;
        public const int MATCH_PARTITION_BER = 16;
        public const int GAGEPOINT = 17;
        public const int UIBG_GRADATION = 18;
        public const int UIBG_GRADATION2 = 19;
        public const int WILD_FUKI_OLD = 20;
        public const int COMMAND_BACKPANEL = 21;
        public const int COMMAND_BUTTON = 22;
        public const int COMMAND_TIMEVIEW = 23;
        public const int PAPER_STORM = 24;
        public const int TV_LIGHT = 25;
        public const int TV_MONITOR = 26;
        public const int MATCH_LIVE_01 = 27;
        public const int MATCH_LIVE_10 = 28;
        public const int MATCH_LIVE_11 = 29;
        public const int BG_COVER_P1 = 30;
        public const int BG_P1 = 31;
        public const int MATCH_CHAIR_P1 = 32;
        public const int MATCH_KONG_P1 = 33;
        public const int MATCH_RING_CHAIR_P1 = 34;
        public const int MATCH_TABLE_B_P1 = 35;
        public const int MATCH_TABLE_P1 = 36;
        public const int RING_0_P1 = 37;
        public const int RING_1_P1 = 38;
        public const int AD_A0 = 39;
        public const int RING_UP_P1 = 40;
        public const int BG_COVER_P0 = 41;
        public const int BG_COVER_P2 = 42;
        public const int BG_P0 = 43;
        public const int BG_P2 = 44;
        public const int LIGHTRAY_P2 = 45;
        public const int MATCH_CHAIR_P0 = 46;
        public const int MATCH_CHAIR_P2 = 47;
        public const int MATCH_KONG_P0 = 48;
        public const int MATCH_KONG_P2 = 49;
        public const int MATCH_TABLE_B_P0 = 50;
        public const int MATCH_TABLE_B_P2 = 51;
        public const int MATCH_TABLE_P0 = 52;
        public const int MATCH_TABLE_P2 = 53;
        public const int RING_0_P0 = 54;
        public const int RING_0_P2 = 55;
        public const int RING_1_P0 = 56;
        public const int RING_1_P2 = 57;
        public const int RING_UP1_P2 = 58;
        public const int RING_UP_P0 = 59;
        public const int RING_UP_P2 = 60;
        public const int AD_A1 = 61;
        public const int KNOCK_DOWN_ICON = 62;
        public const int KNOCK_DOWN_RED = 63;
        public const int RING_UP_P0_OLD = 64;
        public const int AD_A2 = 65;
        public const int AD_A3 = 66;
        public const int FIGHT_NAME = 67;
        public const int CAMERA = 68;
        public const int BG_COVER_P3 = 69;
        public const int BG_COVER_P4 = 70;
        public const int BG_P3 = 71;
        public const int BG_P4 = 72;
        public const int BLUE_FRAME00 = 73;
        public const int RED_FRAME00 = 74;
        public const int WINDOW_CAMPIONSHIP = 75;
        public const int YOKOGAMEN_HASHIRA = 76;
        public const int AD_B0 = 77;
        public const int AD_B1 = 78;
        public const int AD_B2 = 79;
        public const int AD_B3 = 80;
        public const int AD_B4 = 81;
        public const int AD_B5 = 82;
        public const int AD_B6 = 83;
        public const int AD_B7 = 84;

        public static global::velmo.quarn.ui.Image? Bg => _set.img[BG];
        public static global::velmo.quarn.ui.Image? Danger => _set.img[DANGER];
        public static global::velmo.quarn.ui.Image? RingUp => _set.img[RING_UP];
        public static global::velmo.quarn.ui.Image? BgCover => _set.img[BG_COVER];
        public static global::velmo.quarn.ui.Image? Ring0 => _set.img[RING_0];
        public static global::velmo.quarn.ui.Image? Ring1 => _set.img[RING_1];
        public static global::velmo.quarn.ui.Image? MatchChair => _set.img[MATCH_CHAIR];
        public static global::velmo.quarn.ui.Image? MatchTable => _set.img[MATCH_TABLE];
        public static global::velmo.quarn.ui.Image? WildFuki => _set.img[WILD_FUKI];
        public static global::velmo.quarn.ui.Image? MatchKong => _set.img[MATCH_KONG];
        public static global::velmo.quarn.ui.Image? MatchRingChair => _set.img[MATCH_RING_CHAIR];
        public static global::velmo.quarn.ui.Image? MatchTableB => _set.img[MATCH_TABLE_B];
        public static global::velmo.quarn.ui.Image? EbBoard => _set.img[EB_BOARD];
        public static global::velmo.quarn.ui.Image? EbBoardSab => _set.img[EB_BOARD_SAB];
        public static global::velmo.quarn.ui.Image? MatchLive00 => _set.img[MATCH_LIVE_00];
        public static global::velmo.quarn.ui.Image? MatchLiveWindow => _set.img[MATCH_LIVE_WINDOW];
        public static global::velmo.quarn.ui.Image? MatchPartitionBer => _set.img[MATCH_PARTITION_BER];
        public static global::velmo.quarn.ui.Image? Gagepoint => _set.img[GAGEPOINT];
        public static global::velmo.quarn.ui.Image? UibgGradation => _set.img[UIBG_GRADATION];
        public static global::velmo.quarn.ui.Image? UibgGradation2 => _set.img[UIBG_GRADATION2];
        public static global::velmo.quarn.ui.Image? WildFukiOld => _set.img[WILD_FUKI_OLD];
        public static global::velmo.quarn.ui.Image? CommandBackpanel => _set.img[COMMAND_BACKPANEL];
        public static global::velmo.quarn.ui.Image? CommandButton => _set.img[COMMAND_BUTTON];
        public static global::velmo.quarn.ui.Image? CommandTimeview => _set.img[COMMAND_TIMEVIEW];
        public static global::velmo.quarn.ui.Image? PaperStorm => _set.img[PAPER_STORM];
        public static global::velmo.quarn.ui.Image? TvLight => _set.img[TV_LIGHT];
        public static global::velmo.quarn.ui.Image? TvMonitor => _set.img[TV_MONITOR];
        public static global::velmo.quarn.ui.Image? MatchLive01 => _set.img[MATCH_LIVE_01];
        public static global::velmo.quarn.ui.Image? MatchLive10 => _set.img[MATCH_LIVE_10];
        public static global::velmo.quarn.ui.Image? MatchLive11 => _set.img[MATCH_LIVE_11];
        public static global::velmo.quarn.ui.Image? BgCoverP1 => _set.img[BG_COVER_P1];
        public static global::velmo.quarn.ui.Image? BgP1 => _set.img[BG_P1];
        public static global::velmo.quarn.ui.Image? MatchChairP1 => _set.img[MATCH_CHAIR_P1];
        public static global::velmo.quarn.ui.Image? MatchKongP1 => _set.img[MATCH_KONG_P1];
        public static global::velmo.quarn.ui.Image? MatchRingChairP1 => _set.img[MATCH_RING_CHAIR_P1];
        public static global::velmo.quarn.ui.Image? MatchTableBP1 => _set.img[MATCH_TABLE_B_P1];
        public static global::velmo.quarn.ui.Image? MatchTableP1 => _set.img[MATCH_TABLE_P1];
        public static global::velmo.quarn.ui.Image? Ring0P1 => _set.img[RING_0_P1];
        public static global::velmo.quarn.ui.Image? Ring1P1 => _set.img[RING_1_P1];
        public static global::velmo.quarn.ui.Image? AdA0 => _set.img[AD_A0];
        public static global::velmo.quarn.ui.Image? RingUpP1 => _set.img[RING_UP_P1];
        public static global::velmo.quarn.ui.Image? BgCoverP0 => _set.img[BG_COVER_P0];
        public static global::velmo.quarn.ui.Image? BgCoverP2 => _set.img[BG_COVER_P2];
        public static global::velmo.quarn.ui.Image? BgP0 => _set.img[BG_P0];
        public static global::velmo.quarn.ui.Image? BgP2 => _set.img[BG_P2];
        public static global::velmo.quarn.ui.Image? LightrayP2 => _set.img[LIGHTRAY_P2];
        public static global::velmo.quarn.ui.Image? MatchChairP0 => _set.img[MATCH_CHAIR_P0];
        public static global::velmo.quarn.ui.Image? MatchChairP2 => _set.img[MATCH_CHAIR_P2];
        public static global::velmo.quarn.ui.Image? MatchKongP0 => _set.img[MATCH_KONG_P0];
        public static global::velmo.quarn.ui.Image? MatchKongP2 => _set.img[MATCH_KONG_P2];
        public static global::velmo.quarn.ui.Image? MatchTableBP0 => _set.img[MATCH_TABLE_B_P0];
        public static global::velmo.quarn.ui.Image? MatchTableBP2 => _set.img[MATCH_TABLE_B_P2];
        public static global::velmo.quarn.ui.Image? MatchTableP0 => _set.img[MATCH_TABLE_P0];
        public static global::velmo.quarn.ui.Image? MatchTableP2 => _set.img[MATCH_TABLE_P2];
        public static global::velmo.quarn.ui.Image? Ring0P0 => _set.img[RING_0_P0];
        public static global::velmo.quarn.ui.Image? Ring0P2 => _set.img[RING_0_P2];
        public static global::velmo.quarn.ui.Image? Ring1P0 => _set.img[RING_1_P0];
        public static global::velmo.quarn.ui.Image? Ring1P2 => _set.img[RING_1_P2];
        public static global::velmo.quarn.ui.Image? RingUp1P2 => _set.img[RING_UP1_P2];
        public static global::velmo.quarn.ui.Image? RingUpP0 => _set.img[RING_UP_P0];
        public static global::velmo.quarn.ui.Image? RingUpP2 => _set.img[RING_UP_P2];
        public static global::velmo.quarn.ui.Image? AdA1 => _set.img[AD_A1];
        public static global::velmo.quarn.ui.Image? KnockDownIcon => _set.img[KNOCK_DOWN_ICON];
        public static global::velmo.quarn.ui.Image? KnockDownRed => _set.img[KNOCK_DOWN_RED];
        public static global::velmo.quarn.ui.Image? RingUpP0Old => _set.img[RING_UP_P0_OLD];
        public static global::velmo.quarn.ui.Image? AdA2 => _set.img[AD_A2];
        public static global::velmo.quarn.ui.Image? AdA3 => _set.img[AD_A3];
        public static global::velmo.quarn.ui.Image? FightName => _set.img[FIGHT_NAME];
        public static global::velmo.quarn.ui.Image? Camera => _set.img[CAMERA];
        public static global::velmo.quarn.ui.Image? BgCoverP3 => _set.img[BG_COVER_P3];
        public static global::velmo.quarn.ui.Image? BgCoverP4 => _set.img[BG_COVER_P4];
        public static global::velmo.quarn.ui.Image? BgP3 => _set.img[BG_P3];
        public static global::velmo.quarn.ui.Image? BgP4 => _set.img[BG_P4];
        public static global::velmo.quarn.ui.Image? BlueFrame00 => _set.img[BLUE_FRAME00];
        public static global::velmo.quarn.ui.Image? RedFrame00 => _set.img[RED_FRAME00];
        public static global::velmo.quarn.ui.Image? WindowCampionship => _set.img[WINDOW_CAMPIONSHIP];
        public static global::velmo.quarn.ui.Image? YokogamenHashira => _set.img[YOKOGAMEN_HASHIRA];
        public static global::velmo.quarn.ui.Image? AdB0 => _set.img[AD_B0];
        public static global::velmo.quarn.ui.Image? AdB1 => _set.img[AD_B1];
        public static global::velmo.quarn.ui.Image? AdB2 => _set.img[AD_B2];
        public static global::velmo.quarn.ui.Image? AdB3 => _set.img[AD_B3];
        public static global::velmo.quarn.ui.Image? AdB4 => _set.img[AD_B4];
        public static global::velmo.quarn.ui.Image? AdB5 => _set.img[AD_B5];
        public static global::velmo.quarn.ui.Image? AdB6 => _set.img[AD_B6];
        public static global::velmo.quarn.ui.Image? AdB7 => _set.img[AD_B7];
    }
}
