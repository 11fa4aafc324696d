// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "event_game" by name: its sprite sequences and images (as <see cref="global::Resource.eventGame"/> holds them), and its loading.</summary>
public static class EventGame
{
    public const int PRESS_BG = 0;
    public const int PRESS_CHARA00 = 1;
    public const int PRESS_CHARA01 = 2;
    public const int PRESS_CHARA02 = 3;
    public const int PRESS_CHARA03 = 4;
    public const int PRESS_CHARA04 = 5;
    public const int PRESS_CHARA05 = 6;
    public const int PRESS_COVER = 7;
    public const int WEIGHT_BG = 8;
    public const int WEIGHT_COVER = 9;
    public const int SMALLCUT00 = 10;
    public const int GET_BG = 11;
    public const int COMMON_BG = 12;
    public const int GYM_BG = 13;
    public const int EX_CHARA_REPORTER = 14;
    public const int EX_CHARA_REPORTER_BAT = 15;
    public const int GYM_BG_S = 16;
    public const int FUKI_LIGHTBULB = 17;
    public const int SANDBAG_ROPE = 18;
    public const int GYM_BG2 = 19;
    public const int ILLUSTRATION = 20;
    public const int SMALLCUT01 = 21;
    public const int SMALLCUT02 = 22;
    public const int SMALLCUT03 = 23;
    public const int STAGE = 24;
    public const int SMALLCUT04 = 25;
    public const int SLENDER_GYM = 26;
    public const int EX_CHARA_REPORTER_2 = 27;
    public const int HISYO_APPLAUSE_HALF = 28;
    public const int HISYO_HALF = 29;
    public const int HISYO_STAND = 30;
    public const int HISYO_UI = 31;
    public const int REPORTER_STAND = 32;
    public const int REPORTER_STAND2 = 33;
    public const int BOX_CHAIRMAN_STAND = 34;
    public const int HISYO_WALK = 35;
    public const int PRESS_CHARA00F = 36;
    public const int HISYO_RECEIVE_SP = 37;
    public const int BUILD_BG00 = 38;
    public const int PRESS_CHARA04F = 39;
    public const int DAMEGE_ICON00 = 40;
    public const int EXPECTATION = 41;
    public const int TRYOUT_EFFECT00 = 42;
    public const int TRYOUT_EFFECT01 = 43;
    public const int HISYO_APPLAUSE = 44;
    public const int HISYO_JUMP = 45;
    public const int CHARA00_JUMP = 46;
    public const int CHARA01_JUMP = 47;
    public const int HISYO_SAD = 48;
    public const int CHARA00_SAD = 49;
    public const int CHARA01_SAD = 50;
    public const int BOX_ABUSAN = 51;
    public const int BOX_HITUJI = 52;
    public const int BOX_MANGAARTIST = 53;
    public const int BOX_SPONSOR = 54;
    public const int BOX_SPONSOR2 = 55;
    public const int BOX_TALENT = 56;
    public const int PRESS_CHARA01F = 57;
    public const int BOX_ACTOR = 58;
    public const int BOX_COMMENTATOR = 59;
    public const int BOX_DANSYAKU = 60;
    public const int BOX_DIRECTED = 61;
    public const int BOX_SPORTSTRAINER = 62;
    public const int BOX_SPORTSTRAINER2 = 63;
    public const int KUMASAN = 64;
    public const int BOX_SPOCEN = 65;
    public const int BOX_FASTCHARA = 66;
    public const int BOX_WORKER = 67;
    public const int GYM = 68;
    public const int HISYO_GONG = 69;
    public const int BOX_MAIL = 70;

    public static global::velmo.quarn.ui.Seb? PressBg => _set.seb[PRESS_BG];
    public static global::velmo.quarn.ui.Seb? PressChara00 => _set.seb[PRESS_CHARA00];
    public static global::velmo.quarn.ui.Seb? PressChara01 => _set.seb[PRESS_CHARA01];
    public static global::velmo.quarn.ui.Seb? PressChara02 => _set.seb[PRESS_CHARA02];
    public static global::velmo.quarn.ui.Seb? PressChara03 => _set.seb[PRESS_CHARA03];
    public static global::velmo.quarn.ui.Seb? PressChara04 => _set.seb[PRESS_CHARA04];
    public static global::velmo.quarn.ui.Seb? PressChara05 => _set.seb[PRESS_CHARA05];
    public static global::velmo.quarn.ui.Seb? PressCover => _set.seb[PRESS_COVER];
    public static global::velmo.quarn.ui.Seb? WeightBg => _set.seb[WEIGHT_BG];
    public static global::velmo.quarn.ui.Seb? WeightCover => _set.seb[WEIGHT_COVER];
    public static global::velmo.quarn.ui.Seb? Smallcut00 => _set.seb[SMALLCUT00];
    public static global::velmo.quarn.ui.Seb? GetBg => _set.seb[GET_BG];
    public static global::velmo.quarn.ui.Seb? CommonBg => _set.seb[COMMON_BG];
    public static global::velmo.quarn.ui.Seb? GymBg => _set.seb[GYM_BG];
    public static global::velmo.quarn.ui.Seb? ExCharaReporter => _set.seb[EX_CHARA_REPORTER];
    public static global::velmo.quarn.ui.Seb? ExCharaReporterBat => _set.seb[EX_CHARA_REPORTER_BAT];
    public static global::velmo.quarn.ui.Seb? GymBgS => _set.seb[GYM_BG_S];
    public static global::velmo.quarn.ui.Seb? FukiLightbulb => _set.seb[FUKI_LIGHTBULB];
    public static global::velmo.quarn.ui.Seb? SandbagRope => _set.seb[SANDBAG_ROPE];
    public static global::velmo.quarn.ui.Seb? GymBg2 => _set.seb[GYM_BG2];
    public static global::velmo.quarn.ui.Seb? Illustration => _set.seb[ILLUSTRATION];
    public static global::velmo.quarn.ui.Seb? Smallcut01 => _set.seb[SMALLCUT01];
    public static global::velmo.quarn.ui.Seb? Smallcut02 => _set.seb[SMALLCUT02];
    public static global::velmo.quarn.ui.Seb? Smallcut03 => _set.seb[SMALLCUT03];
    public static global::velmo.quarn.ui.Seb? Stage => _set.seb[STAGE];
    public static global::velmo.quarn.ui.Seb? Smallcut04 => _set.seb[SMALLCUT04];
    public static global::velmo.quarn.ui.Seb? SlenderGym => _set.seb[SLENDER_GYM];
    public static global::velmo.quarn.ui.Seb? ExCharaReporter2 => _set.seb[EX_CHARA_REPORTER_2];
    public static global::velmo.quarn.ui.Seb? HisyoApplauseHalf => _set.seb[HISYO_APPLAUSE_HALF];
    public static global::velmo.quarn.ui.Seb? HisyoHalf => _set.seb[HISYO_HALF];
    public static global::velmo.quarn.ui.Seb? HisyoStand => _set.seb[HISYO_STAND];
    public static global::velmo.quarn.ui.Seb? HisyoUi => _set.seb[HISYO_UI];
    public static global::velmo.quarn.ui.Seb? ReporterStand => _set.seb[REPORTER_STAND];
    public static global::velmo.quarn.ui.Seb? ReporterStand2 => _set.seb[REPORTER_STAND2];
    public static global::velmo.quarn.ui.Seb? BoxChairmanStand => _set.seb[BOX_CHAIRMAN_STAND];
    public static global::velmo.quarn.ui.Seb? HisyoWalk => _set.seb[HISYO_WALK];
    public static global::velmo.quarn.ui.Seb? PressChara00F => _set.seb[PRESS_CHARA00F];
    public static global::velmo.quarn.ui.Seb? HisyoReceiveSp => _set.seb[HISYO_RECEIVE_SP];
    public static global::velmo.quarn.ui.Seb? BuildBg00 => _set.seb[BUILD_BG00];
    public static global::velmo.quarn.ui.Seb? PressChara04F => _set.seb[PRESS_CHARA04F];
    public static global::velmo.quarn.ui.Seb? DamegeIcon00 => _set.seb[DAMEGE_ICON00];
    public static global::velmo.quarn.ui.Seb? Expectation => _set.seb[EXPECTATION];
    public static global::velmo.quarn.ui.Seb? TryoutEffect00 => _set.seb[TRYOUT_EFFECT00];
    public static global::velmo.quarn.ui.Seb? TryoutEffect01 => _set.seb[TRYOUT_EFFECT01];
    public static global::velmo.quarn.ui.Seb? HisyoApplause => _set.seb[HISYO_APPLAUSE];
    public static global::velmo.quarn.ui.Seb? HisyoJump => _set.seb[HISYO_JUMP];
    public static global::velmo.quarn.ui.Seb? Chara00Jump => _set.seb[CHARA00_JUMP];
    public static global::velmo.quarn.ui.Seb? Chara01Jump => _set.seb[CHARA01_JUMP];
    public static global::velmo.quarn.ui.Seb? HisyoSad => _set.seb[HISYO_SAD];
    public static global::velmo.quarn.ui.Seb? Chara00Sad => _set.seb[CHARA00_SAD];
    public static global::velmo.quarn.ui.Seb? Chara01Sad => _set.seb[CHARA01_SAD];
    public static global::velmo.quarn.ui.Seb? BoxAbusan => _set.seb[BOX_ABUSAN];
    public static global::velmo.quarn.ui.Seb? BoxHituji => _set.seb[BOX_HITUJI];
    public static global::velmo.quarn.ui.Seb? BoxMangaartist => _set.seb[BOX_MANGAARTIST];
    public static global::velmo.quarn.ui.Seb? BoxSponsor => _set.seb[BOX_SPONSOR];
    public static global::velmo.quarn.ui.Seb? BoxSponsor2 => _set.seb[BOX_SPONSOR2];
    public static global::velmo.quarn.ui.Seb? BoxTalent => _set.seb[BOX_TALENT];
    public static global::velmo.quarn.ui.Seb? PressChara01F => _set.seb[PRESS_CHARA01F];
    public static global::velmo.quarn.ui.Seb? BoxActor => _set.seb[BOX_ACTOR];
    public static global::velmo.quarn.ui.Seb? BoxCommentator => _set.seb[BOX_COMMENTATOR];
    public static global::velmo.quarn.ui.Seb? BoxDansyaku => _set.seb[BOX_DANSYAKU];
    public static global::velmo.quarn.ui.Seb? BoxDirected => _set.seb[BOX_DIRECTED];
    public static global::velmo.quarn.ui.Seb? BoxSportstrainer => _set.seb[BOX_SPORTSTRAINER];
    public static global::velmo.quarn.ui.Seb? BoxSportstrainer2 => _set.seb[BOX_SPORTSTRAINER2];
    public static global::velmo.quarn.ui.Seb? Kumasan => _set.seb[KUMASAN];
    public static global::velmo.quarn.ui.Seb? BoxSpocen => _set.seb[BOX_SPOCEN];
    public static global::velmo.quarn.ui.Seb? BoxFastchara => _set.seb[BOX_FASTCHARA];
    public static global::velmo.quarn.ui.Seb? BoxWorker => _set.seb[BOX_WORKER];
    public static global::velmo.quarn.ui.Seb? Gym => _set.seb[GYM];
    public static global::velmo.quarn.ui.Seb? HisyoGong => _set.seb[HISYO_GONG];
    public static global::velmo.quarn.ui.Seb? BoxMail => _set.seb[BOX_MAIL];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.eventGame;
        set => global::Resource.eventGame = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "event_game";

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
            (0, "PRESS_BG"),
            (1, "PRESS_CHARA00"),
            (2, "PRESS_CHARA01"),
            (3, "PRESS_CHARA02"),
            (4, "PRESS_CHARA03"),
            (5, "PRESS_CHARA04"),
            (6, "PRESS_CHARA05"),
            (7, "PRESS_COVER"),
            (8, "WEIGHT_BG"),
            (9, "WEIGHT_COVER"),
            (10, "SMALLCUT00"),
            (11, "GET_BG"),
            (12, "COMMON_BG"),
            (13, "GYM_BG"),
            (14, "EX_CHARA_REPORTER"),
            (15, "EX_CHARA_REPORTER_BAT"),
            (16, "GYM_BG_S"),
            (17, "FUKI_LIGHTBULB"),
            (18, "SANDBAG_ROPE"),
            (19, "GYM_BG2"),
            (20, "ILLUSTRATION"),
            (21, "SMALLCUT01"),
            (22, "SMALLCUT02"),
            (23, "SMALLCUT03"),
            (24, "STAGE"),
            (25, "SMALLCUT04"),
            (26, "SLENDER_GYM"),
            (27, "EX_CHARA_REPORTER_2"),
            (28, "HISYO_APPLAUSE_HALF"),
            (29, "HISYO_HALF"),
            (30, "HISYO_STAND"),
            (31, "HISYO_UI"),
            (32, "REPORTER_STAND"),
            (33, "REPORTER_STAND2"),
            (34, "BOX_CHAIRMAN_STAND"),
            (35, "HISYO_WALK"),
            (36, "PRESS_CHARA00F"),
            (37, "HISYO_RECEIVE_SP"),
            (38, "BUILD_BG00"),
            (39, "PRESS_CHARA04F"),
            (40, "DAMEGE_ICON00"),
            (41, "EXPECTATION"),
            (42, "TRYOUT_EFFECT00"),
            (43, "TRYOUT_EFFECT01"),
            (44, "HISYO_APPLAUSE"),
            (45, "HISYO_JUMP"),
            (46, "CHARA00_JUMP"),
            (47, "CHARA01_JUMP"),
            (48, "HISYO_SAD"),
            (49, "CHARA00_SAD"),
            (50, "CHARA01_SAD"),
            (51, "BOX_ABUSAN"),
            (52, "BOX_HITUJI"),
            (53, "BOX_MANGAARTIST"),
            (54, "BOX_SPONSOR"),
            (55, "BOX_SPONSOR2"),
            (56, "BOX_TALENT"),
            (57, "PRESS_CHARA01F"),
            (58, "BOX_ACTOR"),
            (59, "BOX_COMMENTATOR"),
            (60, "BOX_DANSYAKU"),
            (61, "BOX_DIRECTED"),
            (62, "BOX_SPORTSTRAINER"),
            (63, "BOX_SPORTSTRAINER2"),
            (64, "KUMASAN"),
            (65, "BOX_SPOCEN"),
            (66, "BOX_FASTCHARA"),
            (67, "BOX_WORKER"),
            (68, "GYM"),
            (69, "HISYO_GONG"),
            (70, "BOX_MAIL"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "PRESS_BG"),
            (1, "PRESS_CHARA00"),
            (2, "PRESS_CHARA01"),
            (3, "PRESS_CHARA02"),
            (4, "PRESS_CHARA03"),
            (5, "PRESS_CHARA04"),
            (6, "PRESS_CHARA05"),
            (7, "PRESS_COVER"),
            (8, "WEIGHT_BG"),
            (9, "WEIGHT_COVER"),
            (10, "SMALLCUT00"),
            (11, "GET_BG"),
            (12, "COMMON_BG"),
            (13, "GYM_BG"),
            (14, "KORAKUEN_HOLE"),
            (15, "EX_CHARA_REPORTER"),
            (16, "FUKI_LIGHTBULB"),
            (17, "SANDBAG_ROPE"),
            (18, "GYM_COVER"),
            (19, "GYM_COVER2"),
            (20, "ILLUSTRATION"),
            (21, "SMALLCUT02"),
            (22, "SMALLCUT01"),
            (23, "SMALLCUT03"),
            (24, "STAGE00"),
            (25, "STAGE01"),
            (26, "STAGE02"),
            (27, "SMALLCUT04"),
            (28, "SLENDER_GYM"),
            (29, "SLENDER_MORI"),
            (30, "SLENDER_PLAIN"),
            (31, "GYM_BG_ROPE"),
            (32, "SLENDER_PUBLIC"),
            (33, "SLENDER_BILL"),
            (34, "SLENDER_ROOM"),
            (35, "SLENDER_ROOM2"),
            (36, "EX_CHARA_REPORTER_BAT"),
            (37, "EX_CHARA_REPORTER_2"),
            (38, "HISYO"),
            (39, "REPORTER"),
            (40, "BOX_CHAIRMAN"),
            (41, "GYMNASIUM"),
            (42, "VEGAS"),
            (43, "GYM_BG_HAPPY"),
            (44, "GYM_BG_SAD"),
            (45, "GYM"),
            (46, "UI_11"),
            (47, "UI_12"),
            (48, "BIRTHDAY_BG00"),
            (49, "BIRTHDAY_PART00"),
            (50, "EVENT_INTAI_00"),
            (51, "EVENT_INTAI_01"),
            (52, "EVENT_INTAI_02"),
            (53, "EVENT_WIN00"),
            (54, "EVENT_WIN01"),
            (55, "EVENT_WIN02"),
            (56, "AIRPORT_00"),
            (57, "ENDING_BAR00"),
            (58, "ENDING_BG00"),
            (59, "SCREEN_NOISE"),
            (60, "EVENT_LABO"),
            (61, "NEGOTIATION"),
            (62, "SLENDER_TAKI"),
            (63, "PRESS_CHARA00F"),
            (64, "BUILD_BG00"),
            (65, "PRESS_CHARA04F"),
            (66, "SLENDER_EVENT"),
            (67, "DAMEGE_ICON00"),
            (68, "EXPECTATION"),
            (69, "TRYOUT_EFFECT00"),
            (70, "SADFRAME"),
            (71, "HISYO_EMO"),
            (72, "CHARA00_EMO"),
            (73, "CHARA01_EMO"),
            (74, "GYM_BG1"),
            (75, "GYM_BG2"),
            (76, "BOX_TALENT"),
            (77, "BOX_SPONSOR"),
            (78, "BOX_SPONSOR2"),
            (79, "BOX_MANGAARTIST"),
            (80, "BOX_ABUSAN"),
            (81, "BOX_HITUJI"),
            (82, "BOX_DIRECTED"),
            (83, "BOX_COMMENTATOR"),
            (84, "BOX_DANSYAKU"),
            (85, "BOX_SPORTSTRAINER"),
            (86, "BOX_SPORTSTRAINER2"),
            (87, "BOX_ACTOR"),
            (88, "KUMASAN"),
            (89, "BOX_SPOCEN"),
            (90, "BOX_FASTCHARA"),
            (91, "BOX_WORKER"),
            (92, "HISYO_PLATE"),
            (93, "HISYO_GONG"),
            (94, "BOX_MAIL"),
            (95, "WHITE_COVER"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int PRESS_BG = 0;
        public const int PRESS_CHARA00 = 1;
        public const int PRESS_CHARA01 = 2;
        public const int PRESS_CHARA02 = 3;
        public const int PRESS_CHARA03 = 4;
        public const int PRESS_CHARA04 = 5;
        public const int PRESS_CHARA05 = 6;
        public const int PRESS_COVER = 7;
        public const int WEIGHT_BG = 8;
        public const int WEIGHT_COVER = 9;
        public const int SMALLCUT00 = 10;
        public const int GET_BG = 11;
        public const int COMMON_BG = 12;
        public const int GYM_BG = 13;
        public const int KORAKUEN_HOLE = 14;
        public const int EX_CHARA_REPORTER = 15;
        public const int FUKI_LIGHTBULB = 16;
        public const int SANDBAG_ROPE = 17;
        public const int GYM_COVER = 18;
        public const int GYM_COVER2 = 19;
        public const int ILLUSTRATION = 20;
        public const int SMALLCUT02 = 21;
        public const int SMALLCUT01 = 22;
        public const int SMALLCUT03 = 23;
        public const int STAGE00 = 24;
        public const int STAGE01 = 25;
        public const int STAGE02 = 26;
        public const int SMALLCUT04 = 27;
        public const int SLENDER_GYM = 28;
        public const int SLENDER_MORI = 29;
        public const int SLENDER_PLAIN = 30;
        public const int GYM_BG_ROPE = 31;
        public const int SLENDER_PUBLIC = 32;
        public const int SLENDER_BILL = 33;
        public const int SLENDER_ROOM = 34;
        public const int SLENDER_ROOM2 = 35;
        public const int EX_CHARA_REPORTER_BAT = 36;
        public const int EX_CHARA_REPORTER_2 = 37;
        public const int HISYO = 38;
        public const int REPORTER = 39;
        public const int BOX_CHAIRMAN = 40;
        public const int GYMNASIUM = 41;
        public const int VEGAS = 42;
        public const int GYM_BG_HAPPY = 43;
        public const int GYM_BG_SAD = 44;
        public const int GYM = 45;
        public const int UI_11 = 46;
        public const int UI_12 = 47;
        public const int BIRTHDAY_BG00 = 48;
        public const int BIRTHDAY_PART00 = 49;
        public const int EVENT_INTAI_00 = 50;
        public const int EVENT_INTAI_01 = 51;
        public const int EVENT_INTAI_02 = 52;
        public const int EVENT_WIN00 = 53;
        public const int EVENT_WIN01 = 54;
        public const int EVENT_WIN02 = 55;
        public const int AIRPORT_00 = 56;
        public const int ENDING_BAR00 = 57;
        public const int ENDING_BG00 = 58;
        public const int SCREEN_NOISE = 59;
        public const int EVENT_LABO = 60;
        public const int NEGOTIATION = 61;
        public const int SLENDER_TAKI = 62;
        public const int PRESS_CHARA00F = 63;
        public const int BUILD_BG00 = 64;
        public const int PRESS_CHARA04F = 65;
        public const int SLENDER_EVENT = 66;
        public const int DAMEGE_ICON00 = 67;
        public const int EXPECTATION = 68;
        public const int TRYOUT_EFFECT00 = 69;
        public const int SADFRAME = 70;
        public const int HISYO_EMO = 71;
        public const int CHARA00_EMO = 72;
        public const int CHARA01_EMO = 73;
        public const int GYM_BG1 = 74;
        public const int GYM_BG2 = 75;
        public const int BOX_TALENT = 76;
        public const int BOX_SPONSOR = 77;
        public const int BOX_SPONSOR2 = 78;
        public const int BOX_MANGAARTIST = 79;
        public const int BOX_ABUSAN = 80;
        public const int BOX_HITUJI = 81;
        public const int BOX_DIRECTED = 82;
        public const int BOX_COMMENTATOR = 83;
        public const int BOX_DANSYAKU = 84;
        public const int BOX_SPORTSTRAINER = 85;
        public const int BOX_SPORTSTRAINER2 = 86;
        public const int BOX_ACTOR = 87;
        public const int KUMASAN = 88;
        public const int BOX_SPOCEN = 89;
        public const int BOX_FASTCHARA = 90;
        public const int BOX_WORKER = 91;
        public const int HISYO_PLATE = 92;
        public const int HISYO_GONG = 93;
        public const int BOX_MAIL = 94;
        public const int WHITE_COVER = 95;

        public static global::velmo.quarn.ui.Image? PressBg => _set.img[PRESS_BG];
        public static global::velmo.quarn.ui.Image? PressChara00 => _set.img[PRESS_CHARA00];
        public static global::velmo.quarn.ui.Image? PressChara01 => _set.img[PRESS_CHARA01];
        public static global::velmo.quarn.ui.Image? PressChara02 => _set.img[PRESS_CHARA02];
        public static global::velmo.quarn.ui.Image? PressChara03 => _set.img[PRESS_CHARA03];
        public static global::velmo.quarn.ui.Image? PressChara04 => _set.img[PRESS_CHARA04];
        public static global::velmo.quarn.ui.Image? PressChara05 => _set.img[PRESS_CHARA05];
        public static global::velmo.quarn.ui.Image? PressCover => _set.img[PRESS_COVER];
        public static global::velmo.quarn.ui.Image? WeightBg => _set.img[WEIGHT_BG];
        public static global::velmo.quarn.ui.Image? WeightCover => _set.img[WEIGHT_COVER];
        public static global::velmo.quarn.ui.Image? Smallcut00 => _set.img[SMALLCUT00];
        public static global::velmo.quarn.ui.Image? GetBg => _set.img[GET_BG];
        public static global::velmo.quarn.ui.Image? CommonBg => _set.img[COMMON_BG];
        public static global::velmo.quarn.ui.Image? GymBg => _set.img[GYM_BG];
        public static global::velmo.quarn.ui.Image? KorakuenHole => _set.img[KORAKUEN_HOLE];
        public static global::velmo.quarn.ui.Image? ExCharaReporter => _set.img[EX_CHARA_REPORTER];
        public static global::velmo.quarn.ui.Image? FukiLightbulb => _set.img[FUKI_LIGHTBULB];
        public static global::velmo.quarn.ui.Image? SandbagRope => _set.img[SANDBAG_ROPE];
        public static global::velmo.quarn.ui.Image? GymCover => _set.img[GYM_COVER];
        public static global::velmo.quarn.ui.Image? GymCover2 => _set.img[GYM_COVER2];
        public static global::velmo.quarn.ui.Image? Illustration => _set.img[ILLUSTRATION];
        public static global::velmo.quarn.ui.Image? Smallcut02 => _set.img[SMALLCUT02];
        public static global::velmo.quarn.ui.Image? Smallcut01 => _set.img[SMALLCUT01];
        public static global::velmo.quarn.ui.Image? Smallcut03 => _set.img[SMALLCUT03];
        public static global::velmo.quarn.ui.Image? Stage00 => _set.img[STAGE00];
        public static global::velmo.quarn.ui.Image? Stage01 => _set.img[STAGE01];
        public static global::velmo.quarn.ui.Image? Stage02 => _set.img[STAGE02];
        public static global::velmo.quarn.ui.Image? Smallcut04 => _set.img[SMALLCUT04];
        public static global::velmo.quarn.ui.Image? SlenderGym => _set.img[SLENDER_GYM];
        public static global::velmo.quarn.ui.Image? SlenderMori => _set.img[SLENDER_MORI];
        public static global::velmo.quarn.ui.Image? SlenderPlain => _set.img[SLENDER_PLAIN];
        public static global::velmo.quarn.ui.Image? GymBgRope => _set.img[GYM_BG_ROPE];
        public static global::velmo.quarn.ui.Image? SlenderPublic => _set.img[SLENDER_PUBLIC];
        public static global::velmo.quarn.ui.Image? SlenderBill => _set.img[SLENDER_BILL];
        public static global::velmo.quarn.ui.Image? SlenderRoom => _set.img[SLENDER_ROOM];
        public static global::velmo.quarn.ui.Image? SlenderRoom2 => _set.img[SLENDER_ROOM2];
        public static global::velmo.quarn.ui.Image? ExCharaReporterBat => _set.img[EX_CHARA_REPORTER_BAT];
        public static global::velmo.quarn.ui.Image? ExCharaReporter2 => _set.img[EX_CHARA_REPORTER_2];
        public static global::velmo.quarn.ui.Image? Hisyo => _set.img[HISYO];
        public static global::velmo.quarn.ui.Image? Reporter => _set.img[REPORTER];
        public static global::velmo.quarn.ui.Image? BoxChairman => _set.img[BOX_CHAIRMAN];
        public static global::velmo.quarn.ui.Image? Gymnasium => _set.img[GYMNASIUM];
        public static global::velmo.quarn.ui.Image? Vegas => _set.img[VEGAS];
        public static global::velmo.quarn.ui.Image? GymBgHappy => _set.img[GYM_BG_HAPPY];
        public static global::velmo.quarn.ui.Image? GymBgSad => _set.img[GYM_BG_SAD];
        public static global::velmo.quarn.ui.Image? Gym => _set.img[GYM];
        public static global::velmo.quarn.ui.Image? Ui11 => _set.img[UI_11];
        public static global::velmo.quarn.ui.Image? Ui12 => _set.img[UI_12];
        public static global::velmo.quarn.ui.Image? BirthdayBg00 => _set.img[BIRTHDAY_BG00];
        public static global::velmo.quarn.ui.Image? BirthdayPart00 => _set.img[BIRTHDAY_PART00];
        public static global::velmo.quarn.ui.Image? EventIntai00 => _set.img[EVENT_INTAI_00];
        public static global::velmo.quarn.ui.Image? EventIntai01 => _set.img[EVENT_INTAI_01];
        public static global::velmo.quarn.ui.Image? EventIntai02 => _set.img[EVENT_INTAI_02];
        public static global::velmo.quarn.ui.Image? EventWin00 => _set.img[EVENT_WIN00];
        public static global::velmo.quarn.ui.Image? EventWin01 => _set.img[EVENT_WIN01];
        public static global::velmo.quarn.ui.Image? EventWin02 => _set.img[EVENT_WIN02];
        public static global::velmo.quarn.ui.Image? Airport00 => _set.img[AIRPORT_00];
        public static global::velmo.quarn.ui.Image? EndingBar00 => _set.img[ENDING_BAR00];
        public static global::velmo.quarn.ui.Image? EndingBg00 => _set.img[ENDING_BG00];
        public static global::velmo.quarn.ui.Image? ScreenNoise => _set.img[SCREEN_NOISE];
        public static global::velmo.quarn.ui.Image? EventLabo => _set.img[EVENT_LABO];
        public static global::velmo.quarn.ui.Image? Negotiation => _set.img[NEGOTIATION];
        public static global::velmo.quarn.ui.Image? SlenderTaki => _set.img[SLENDER_TAKI];
        public static global::velmo.quarn.ui.Image? PressChara00F => _set.img[PRESS_CHARA00F];
        public static global::velmo.quarn.ui.Image? BuildBg00 => _set.img[BUILD_BG00];
        public static global::velmo.quarn.ui.Image? PressChara04F => _set.img[PRESS_CHARA04F];
        public static global::velmo.quarn.ui.Image? SlenderEvent => _set.img[SLENDER_EVENT];
        public static global::velmo.quarn.ui.Image? DamegeIcon00 => _set.img[DAMEGE_ICON00];
        public static global::velmo.quarn.ui.Image? Expectation => _set.img[EXPECTATION];
        public static global::velmo.quarn.ui.Image? TryoutEffect00 => _set.img[TRYOUT_EFFECT00];
        public static global::velmo.quarn.ui.Image? Sadframe => _set.img[SADFRAME];
        public static global::velmo.quarn.ui.Image? HisyoEmo => _set.img[HISYO_EMO];
        public static global::velmo.quarn.ui.Image? Chara00Emo => _set.img[CHARA00_EMO];
        public static global::velmo.quarn.ui.Image? Chara01Emo => _set.img[CHARA01_EMO];
        public static global::velmo.quarn.ui.Image? GymBg1 => _set.img[GYM_BG1];
        public static global::velmo.quarn.ui.Image? GymBg2 => _set.img[GYM_BG2];
        public static global::velmo.quarn.ui.Image? BoxTalent => _set.img[BOX_TALENT];
        public static global::velmo.quarn.ui.Image? BoxSponsor => _set.img[BOX_SPONSOR];
        public static global::velmo.quarn.ui.Image? BoxSponsor2 => _set.img[BOX_SPONSOR2];
        public static global::velmo.quarn.ui.Image? BoxMangaartist => _set.img[BOX_MANGAARTIST];
        public static global::velmo.quarn.ui.Image? BoxAbusan => _set.img[BOX_ABUSAN];
        public static global::velmo.quarn.ui.Image? BoxHituji => _set.img[BOX_HITUJI];
        public static global::velmo.quarn.ui.Image? BoxDirected => _set.img[BOX_DIRECTED];
        public static global::velmo.quarn.ui.Image? BoxCommentator => _set.img[BOX_COMMENTATOR];
        public static global::velmo.quarn.ui.Image? BoxDansyaku => _set.img[BOX_DANSYAKU];
        public static global::velmo.quarn.ui.Image? BoxSportstrainer => _set.img[BOX_SPORTSTRAINER];
        public static global::velmo.quarn.ui.Image? BoxSportstrainer2 => _set.img[BOX_SPORTSTRAINER2];
        public static global::velmo.quarn.ui.Image? BoxActor => _set.img[BOX_ACTOR];
        public static global::velmo.quarn.ui.Image? Kumasan => _set.img[KUMASAN];
        public static global::velmo.quarn.ui.Image? BoxSpocen => _set.img[BOX_SPOCEN];
        public static global::velmo.quarn.ui.Image? BoxFastchara => _set.img[BOX_FASTCHARA];
        public static global::velmo.quarn.ui.Image? BoxWorker => _set.img[BOX_WORKER];
        public static global::velmo.quarn.ui.Image? HisyoPlate => _set.img[HISYO_PLATE];
        public static global::velmo.quarn.ui.Image? HisyoGong => _set.img[HISYO_GONG];
        public static global::velmo.quarn.ui.Image? BoxMail => _set.img[BOX_MAIL];
        public static global::velmo.quarn.ui.Image? WhiteCover => _set.img[WHITE_COVER];
    }
}
