// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "chara_effect" by name: its sprite sequences and images (as <see cref="global::Resource.charaEffect"/> holds them), and its loading.</summary>
public static class CharaEffect
{
    public const int BOX_WALK = 0;
    public const int DUMMY = 1;
    public const int HIT_NORMAL = 2;
    public const int HIT_SMALL = 3;
    public const int STEP = 4;
    public const int STEPBACK = 5;
    public const int DUST_BODY = 6;
    public const int DUST_HEAD = 7;
    public const int MATCH_PARRINGBODY = 8;
    public const int PARING_BODY = 9;
    public const int PARING_HEAD = 10;
    public const int WINDCUT = 11;
    public const int DUST = 12;
    public const int BATTLE_CORK_BODYPUNCH = 13;
    public const int BATTLE_CORK_RIGHTPUNCH = 14;
    public const int BATTLE_CORK_RIGHTPUNCH_HEAD = 15;
    public const int BATTLE_FLICKER_JAB_HEAD = 16;
    public const int BATTLE_FLICKER_JAB = 17;
    public const int BATTLE_JOLT_LEFTHOOK = 18;
    public const int BATTLE_JOLT_LEFTHOOKBODY = 19;
    public const int BATTLE_JOLT_LEFTHOOK_HEAD = 20;
    public const int BATTLE_JOLT_RIGHTHOOK = 21;
    public const int BATTLE_JOLT_RIGHTHOOKBODY = 22;
    public const int BATTLE_JOLT_RIGHTHOOK_HEAD = 23;
    public const int BATTLE_SMASH_LEFTUPPER = 24;
    public const int BATTLE_SMASH_RIGHTUPPER = 25;
    public const int DUST_SMALL = 28;
    public const int DUST_SMALL_BODY = 29;
    public const int DUST_SMALL_HEAD = 30;
    public const int PARING_SMALL_BODY = 31;
    public const int PARING_SMALL_HEAD = 32;

    public static global::velmo.quarn.ui.Seb? BoxWalk => _set.seb[BOX_WALK];
    public static global::velmo.quarn.ui.Seb? Dummy => _set.seb[DUMMY];
    public static global::velmo.quarn.ui.Seb? HitNormal => _set.seb[HIT_NORMAL];
    public static global::velmo.quarn.ui.Seb? HitSmall => _set.seb[HIT_SMALL];
    public static global::velmo.quarn.ui.Seb? Step => _set.seb[STEP];
    public static global::velmo.quarn.ui.Seb? Stepback => _set.seb[STEPBACK];
    public static global::velmo.quarn.ui.Seb? DustBody => _set.seb[DUST_BODY];
    public static global::velmo.quarn.ui.Seb? DustHead => _set.seb[DUST_HEAD];
    public static global::velmo.quarn.ui.Seb? MatchParringbody => _set.seb[MATCH_PARRINGBODY];
    public static global::velmo.quarn.ui.Seb? ParingBody => _set.seb[PARING_BODY];
    public static global::velmo.quarn.ui.Seb? ParingHead => _set.seb[PARING_HEAD];
    public static global::velmo.quarn.ui.Seb? Windcut => _set.seb[WINDCUT];
    public static global::velmo.quarn.ui.Seb? Dust => _set.seb[DUST];
    public static global::velmo.quarn.ui.Seb? BattleCorkBodypunch => _set.seb[BATTLE_CORK_BODYPUNCH];
    public static global::velmo.quarn.ui.Seb? BattleCorkRightpunch => _set.seb[BATTLE_CORK_RIGHTPUNCH];
    public static global::velmo.quarn.ui.Seb? BattleCorkRightpunchHead => _set.seb[BATTLE_CORK_RIGHTPUNCH_HEAD];
    public static global::velmo.quarn.ui.Seb? BattleFlickerJabHead => _set.seb[BATTLE_FLICKER_JAB_HEAD];
    public static global::velmo.quarn.ui.Seb? BattleFlickerJab => _set.seb[BATTLE_FLICKER_JAB];
    public static global::velmo.quarn.ui.Seb? BattleJoltLefthook => _set.seb[BATTLE_JOLT_LEFTHOOK];
    public static global::velmo.quarn.ui.Seb? BattleJoltLefthookbody => _set.seb[BATTLE_JOLT_LEFTHOOKBODY];
    public static global::velmo.quarn.ui.Seb? BattleJoltLefthookHead => _set.seb[BATTLE_JOLT_LEFTHOOK_HEAD];
    public static global::velmo.quarn.ui.Seb? BattleJoltRighthook => _set.seb[BATTLE_JOLT_RIGHTHOOK];
    public static global::velmo.quarn.ui.Seb? BattleJoltRighthookbody => _set.seb[BATTLE_JOLT_RIGHTHOOKBODY];
    public static global::velmo.quarn.ui.Seb? BattleJoltRighthookHead => _set.seb[BATTLE_JOLT_RIGHTHOOK_HEAD];
    public static global::velmo.quarn.ui.Seb? BattleSmashLeftupper => _set.seb[BATTLE_SMASH_LEFTUPPER];
    public static global::velmo.quarn.ui.Seb? BattleSmashRightupper => _set.seb[BATTLE_SMASH_RIGHTUPPER];
    public static global::velmo.quarn.ui.Seb? DustSmall => _set.seb[DUST_SMALL];
    public static global::velmo.quarn.ui.Seb? DustSmallBody => _set.seb[DUST_SMALL_BODY];
    public static global::velmo.quarn.ui.Seb? DustSmallHead => _set.seb[DUST_SMALL_HEAD];
    public static global::velmo.quarn.ui.Seb? ParingSmallBody => _set.seb[PARING_SMALL_BODY];
    public static global::velmo.quarn.ui.Seb? ParingSmallHead => _set.seb[PARING_SMALL_HEAD];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.charaEffect;
        set => global::Resource.charaEffect = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "chara_effect";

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
            (0, "BOX_WALK"),
            (1, "DUMMY"),
            (2, "HIT_NORMAL"),
            (3, "HIT_SMALL"),
            (4, "STEP"),
            (5, "STEPBACK"),
            (6, "DUST_BODY"),
            (7, "DUST_HEAD"),
            (8, "MATCH_PARRINGBODY"),
            (9, "PARING_BODY"),
            (10, "PARING_HEAD"),
            (11, "WINDCUT"),
            (12, "DUST"),
            (13, "BATTLE_CORK_BODYPUNCH"),
            (14, "BATTLE_CORK_RIGHTPUNCH"),
            (15, "BATTLE_CORK_RIGHTPUNCH_HEAD"),
            (16, "BATTLE_FLICKER_JAB_HEAD"),
            (17, "BATTLE_FLICKER_JAB"),
            (18, "BATTLE_JOLT_LEFTHOOK"),
            (19, "BATTLE_JOLT_LEFTHOOKBODY"),
            (20, "BATTLE_JOLT_LEFTHOOK_HEAD"),
            (21, "BATTLE_JOLT_RIGHTHOOK"),
            (22, "BATTLE_JOLT_RIGHTHOOKBODY"),
            (23, "BATTLE_JOLT_RIGHTHOOK_HEAD"),
            (24, "BATTLE_SMASH_LEFTUPPER"),
            (25, "BATTLE_SMASH_RIGHTUPPER"),
            (28, "DUST_SMALL"),
            (29, "DUST_SMALL_BODY"),
            (30, "DUST_SMALL_HEAD"),
            (31, "PARING_SMALL_BODY"),
            (32, "PARING_SMALL_HEAD"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BOX_WALK"),
            (1, "HIT"),
            (2, "TEST_DUMMY00"),
            (3, "TEST_DUMMY01"),
            (4, "STEP"),
            (5, "DUST"),
            (6, "PARING"),
            (7, "WINDCUT"),
            (8, "CORK_00"),
            (9, "CORK_01"),
            (10, "FLICKER_00"),
            (11, "FLICKER_01"),
            (12, "SMASH_00"),
            (13, "SMASH_01"),
            (14, "TEST_DUMMY02"),
            (15, "JOLT_00"),
            (16, "JOLT_01"),
            (17, "JOLT_02"),
            (18, "JOLT_03"),
            (19, "JOLT_04"),
            (20, "JOLT_05"),
            (21, "HIT_100"),
            (22, "HIT_SMALL"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BOX_WALK = 0;
        public const int HIT = 1;
        public const int TEST_DUMMY00 = 2;
        public const int TEST_DUMMY01 = 3;
        public const int STEP = 4;
        public const int DUST = 5;
        public const int PARING = 6;
        public const int WINDCUT = 7;
        public const int CORK_00 = 8;
        public const int CORK_01 = 9;
        public const int FLICKER_00 = 10;
        public const int FLICKER_01 = 11;
        public const int SMASH_00 = 12;
        public const int SMASH_01 = 13;
        public const int TEST_DUMMY02 = 14;
        public const int JOLT_00 = 15;
        public const int JOLT_01 = 16;
        public const int JOLT_02 = 17;
        public const int JOLT_03 = 18;
        public const int JOLT_04 = 19;
        public const int JOLT_05 = 20;
        public const int HIT_100 = 21;
        public const int HIT_SMALL = 22;

        public static global::velmo.quarn.ui.Image? BoxWalk => _set.img[BOX_WALK];
        public static global::velmo.quarn.ui.Image? Hit => _set.img[HIT];
        public static global::velmo.quarn.ui.Image? TestDummy00 => _set.img[TEST_DUMMY00];
        public static global::velmo.quarn.ui.Image? TestDummy01 => _set.img[TEST_DUMMY01];
        public static global::velmo.quarn.ui.Image? Step => _set.img[STEP];
        public static global::velmo.quarn.ui.Image? Dust => _set.img[DUST];
        public static global::velmo.quarn.ui.Image? Paring => _set.img[PARING];
        public static global::velmo.quarn.ui.Image? Windcut => _set.img[WINDCUT];
        public static global::velmo.quarn.ui.Image? Cork00 => _set.img[CORK_00];
        public static global::velmo.quarn.ui.Image? Cork01 => _set.img[CORK_01];
        public static global::velmo.quarn.ui.Image? Flicker00 => _set.img[FLICKER_00];
        public static global::velmo.quarn.ui.Image? Flicker01 => _set.img[FLICKER_01];
        public static global::velmo.quarn.ui.Image? Smash00 => _set.img[SMASH_00];
        public static global::velmo.quarn.ui.Image? Smash01 => _set.img[SMASH_01];
        public static global::velmo.quarn.ui.Image? TestDummy02 => _set.img[TEST_DUMMY02];
        public static global::velmo.quarn.ui.Image? Jolt00 => _set.img[JOLT_00];
        public static global::velmo.quarn.ui.Image? Jolt01 => _set.img[JOLT_01];
        public static global::velmo.quarn.ui.Image? Jolt02 => _set.img[JOLT_02];
        public static global::velmo.quarn.ui.Image? Jolt03 => _set.img[JOLT_03];
        public static global::velmo.quarn.ui.Image? Jolt04 => _set.img[JOLT_04];
        public static global::velmo.quarn.ui.Image? Jolt05 => _set.img[JOLT_05];
        public static global::velmo.quarn.ui.Image? Hit100 => _set.img[HIT_100];
        public static global::velmo.quarn.ui.Image? HitSmall => _set.img[HIT_SMALL];
    }
}
