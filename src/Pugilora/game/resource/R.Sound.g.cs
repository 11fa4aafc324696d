// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "sound" by name: its sounds (as <see cref="global::Resource.sound"/> holds them), and its loading.</summary>
public static class Sound
{
    public const int BOXING_EVENT = 0;
    public const int BOXING_INTERBAL = 1;
    public const int BOXING_MAIN1 = 2;
    public const int BOXING_MAIN2 = 3;
    public const int BOXING_MATCH = 4;
    public const int BOXING_TITLE = 5;
    public const int SE_GONG = 6;
    public const int SE_GONG2 = 7;
    public const int SE_PANTCH_STRONG1 = 8;
    public const int SE_PANTCH_STRONG2 = 9;
    public const int SE_PANTCH_WEAK_1 = 10;
    public const int SE_PANTCH_WEAK_2 = 11;
    public const int SE_PANTCH_WEAK_3 = 12;
    public const int SE_PANTCH_WEAK_4 = 13;
    public const int SE_PANTCH_WEAK_5 = 14;
    public const int SE_REGISTER = 15;
    public const int JINGLE_CHARA_ENTRY = 16;
    public const int JINGLE_HAPPY = 17;
    public const int JINGLE_SAD = 18;
    public const int SE_BUTTON = 19;
    public const int SE_CANCEL = 20;
    public const int SE_SECCHI = 21;
    public const int SE_ENEMY_ENTRY = 22;
    public const int SE_KIRARIN = 23;
    public const int SE_BATTLE_START = 24;
    public const int JINGLE_GETED = 25;
    public const int JINGLE_WEIGHT_CLEAR = 26;
    public const int JINGLE_WEIGHT_NG = 27;
    public const int BGM_MATCH_START = 28;
    public const int BGM_MATCH_START_ENEMY = 29;
    public const int LOOP_CAMPION = 30;
    public const int SE_WIN = 31;
    public const int BGM_HYOUSHOUDAI = 32;
    public const int JINGLE_CHARA_ENTRY_2 = 33;
    public const int SE_KUCHIBUE = 34;
    public const int SE_ZAWAMEKI_1 = 35;
    public const int SE_ZAWAMEKI_2 = 36;
    public const int BGM_BATTLE_INTRO1 = 37;

    public static global::velmo.quarn.ui.SoundBase? BoxingEvent => _set.sound[BOXING_EVENT];
    public static global::velmo.quarn.ui.SoundBase? BoxingInterbal => _set.sound[BOXING_INTERBAL];
    public static global::velmo.quarn.ui.SoundBase? BoxingMain1 => _set.sound[BOXING_MAIN1];
    public static global::velmo.quarn.ui.SoundBase? BoxingMain2 => _set.sound[BOXING_MAIN2];
    public static global::velmo.quarn.ui.SoundBase? BoxingMatch => _set.sound[BOXING_MATCH];
    public static global::velmo.quarn.ui.SoundBase? BoxingTitle => _set.sound[BOXING_TITLE];
    public static global::velmo.quarn.ui.SoundBase? SeGong => _set.sound[SE_GONG];
    public static global::velmo.quarn.ui.SoundBase? SeGong2 => _set.sound[SE_GONG2];
    public static global::velmo.quarn.ui.SoundBase? SePantchStrong1 => _set.sound[SE_PANTCH_STRONG1];
    public static global::velmo.quarn.ui.SoundBase? SePantchStrong2 => _set.sound[SE_PANTCH_STRONG2];
    public static global::velmo.quarn.ui.SoundBase? SePantchWeak1 => _set.sound[SE_PANTCH_WEAK_1];
    public static global::velmo.quarn.ui.SoundBase? SePantchWeak2 => _set.sound[SE_PANTCH_WEAK_2];
    public static global::velmo.quarn.ui.SoundBase? SePantchWeak3 => _set.sound[SE_PANTCH_WEAK_3];
    public static global::velmo.quarn.ui.SoundBase? SePantchWeak4 => _set.sound[SE_PANTCH_WEAK_4];
    public static global::velmo.quarn.ui.SoundBase? SePantchWeak5 => _set.sound[SE_PANTCH_WEAK_5];
    public static global::velmo.quarn.ui.SoundBase? SeRegister => _set.sound[SE_REGISTER];
    public static global::velmo.quarn.ui.SoundBase? JingleCharaEntry => _set.sound[JINGLE_CHARA_ENTRY];
    public static global::velmo.quarn.ui.SoundBase? JingleHappy => _set.sound[JINGLE_HAPPY];
    public static global::velmo.quarn.ui.SoundBase? JingleSad => _set.sound[JINGLE_SAD];
    public static global::velmo.quarn.ui.SoundBase? SeButton => _set.sound[SE_BUTTON];
    public static global::velmo.quarn.ui.SoundBase? SeCancel => _set.sound[SE_CANCEL];
    public static global::velmo.quarn.ui.SoundBase? SeSecchi => _set.sound[SE_SECCHI];
    public static global::velmo.quarn.ui.SoundBase? SeEnemyEntry => _set.sound[SE_ENEMY_ENTRY];
    public static global::velmo.quarn.ui.SoundBase? SeKirarin => _set.sound[SE_KIRARIN];
    public static global::velmo.quarn.ui.SoundBase? SeBattleStart => _set.sound[SE_BATTLE_START];
    public static global::velmo.quarn.ui.SoundBase? JingleGeted => _set.sound[JINGLE_GETED];
    public static global::velmo.quarn.ui.SoundBase? JingleWeightClear => _set.sound[JINGLE_WEIGHT_CLEAR];
    public static global::velmo.quarn.ui.SoundBase? JingleWeightNg => _set.sound[JINGLE_WEIGHT_NG];
    public static global::velmo.quarn.ui.SoundBase? BgmMatchStart => _set.sound[BGM_MATCH_START];
    public static global::velmo.quarn.ui.SoundBase? BgmMatchStartEnemy => _set.sound[BGM_MATCH_START_ENEMY];
    public static global::velmo.quarn.ui.SoundBase? LoopCampion => _set.sound[LOOP_CAMPION];
    public static global::velmo.quarn.ui.SoundBase? SeWin => _set.sound[SE_WIN];
    public static global::velmo.quarn.ui.SoundBase? BgmHyoushoudai => _set.sound[BGM_HYOUSHOUDAI];
    public static global::velmo.quarn.ui.SoundBase? JingleCharaEntry2 => _set.sound[JINGLE_CHARA_ENTRY_2];
    public static global::velmo.quarn.ui.SoundBase? SeKuchibue => _set.sound[SE_KUCHIBUE];
    public static global::velmo.quarn.ui.SoundBase? SeZawameki1 => _set.sound[SE_ZAWAMEKI_1];
    public static global::velmo.quarn.ui.SoundBase? SeZawameki2 => _set.sound[SE_ZAWAMEKI_2];
    public static global::velmo.quarn.ui.SoundBase? BgmBattleIntro1 => _set.sound[BGM_BATTLE_INTRO1];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.sound;
        set => global::Resource.sound = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "sound";

    /// <summary>Replaces the slot's pack by the pack file loaded at once; null list names keep the default lists.</summary>
    public static void Load(string? imgList = null, string? sebList = null)
    {
        Dispose();
        var set = new global::velmo.quarn.ui.ResourceManager(imgList, sebList, null, null, null, null, null);
        Resource = set;
        global::R.Catalogue.Load(set, Folder, true, Check);
    }

    public static void Dispose()
    {
        Resource?.Dispose();
        Resource = null;
    }

    /// <summary>A new reader over the pack file, which the caller closes.</summary>
    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, true);

    private static global::velmo.quarn.ui.ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);

    /// <summary>Fails, naming the pack and the id, unless <paramref name="pack"/> has an entry for every name above.</summary>
    public static void Check(global::velmo.quarn.ui.ResourceManager pack)
    {
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_SOUND, new (int, string)[]
        {
            (0, "BOXING_EVENT"),
            (1, "BOXING_INTERBAL"),
            (2, "BOXING_MAIN1"),
            (3, "BOXING_MAIN2"),
            (4, "BOXING_MATCH"),
            (5, "BOXING_TITLE"),
            (6, "SE_GONG"),
            (7, "SE_GONG2"),
            (8, "SE_PANTCH_STRONG1"),
            (9, "SE_PANTCH_STRONG2"),
            (10, "SE_PANTCH_WEAK_1"),
            (11, "SE_PANTCH_WEAK_2"),
            (12, "SE_PANTCH_WEAK_3"),
            (13, "SE_PANTCH_WEAK_4"),
            (14, "SE_PANTCH_WEAK_5"),
            (15, "SE_REGISTER"),
            (16, "JINGLE_CHARA_ENTRY"),
            (17, "JINGLE_HAPPY"),
            (18, "JINGLE_SAD"),
            (19, "SE_BUTTON"),
            (20, "SE_CANCEL"),
            (21, "SE_SECCHI"),
            (22, "SE_ENEMY_ENTRY"),
            (23, "SE_KIRARIN"),
            (24, "SE_BATTLE_START"),
            (25, "JINGLE_GETED"),
            (26, "JINGLE_WEIGHT_CLEAR"),
            (27, "JINGLE_WEIGHT_NG"),
            (28, "BGM_MATCH_START"),
            (29, "BGM_MATCH_START_ENEMY"),
            (30, "LOOP_CAMPION"),
            (31, "SE_WIN"),
            (32, "BGM_HYOUSHOUDAI"),
            (33, "JINGLE_CHARA_ENTRY_2"),
            (34, "SE_KUCHIBUE"),
            (35, "SE_ZAWAMEKI_1"),
            (36, "SE_ZAWAMEKI_2"),
            (37, "BGM_BATTLE_INTRO1"),
        });
    }
}
