// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "boot" by name: its sprite sequences and images (as <see cref="global::Resource.boot"/> holds them), and its loading.</summary>
public static class Boot
{
    public const int LOGO = 0;
    public const int BOOT_CH00 = 1;
    public const int SAVEDATA00 = 2;
    public const int COMPANY_SCORE = 3;
    public const int TITLE_BODY = 4;
    public const int TITLE_BODY2 = 5;
    public const int VELMOC = 6;

    public static global::velmo.quarn.ui.Seb? Logo => _set.seb[LOGO];
    public static global::velmo.quarn.ui.Seb? BootCh00 => _set.seb[BOOT_CH00];
    public static global::velmo.quarn.ui.Seb? Savedata00 => _set.seb[SAVEDATA00];
    public static global::velmo.quarn.ui.Seb? CompanyScore => _set.seb[COMPANY_SCORE];
    public static global::velmo.quarn.ui.Seb? TitleBody => _set.seb[TITLE_BODY];
    public static global::velmo.quarn.ui.Seb? TitleBody2 => _set.seb[TITLE_BODY2];
    public static global::velmo.quarn.ui.Seb? Velmoc => _set.seb[VELMOC];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.boot;
        set => global::Resource.boot = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "boot";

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
            (0, "LOGO"),
            (1, "BOOT_CH00"),
            (2, "SAVEDATA00"),
            (3, "COMPANY_SCORE"),
            (4, "TITLE_BODY"),
            (5, "TITLE_BODY2"),
            (6, "VELMOC"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "LOGO"),
            (1, "TITLE_BG00"),
            (2, "TITLE_TILE_BG00"),
            (3, "BOOT_CH00"),
            (4, "BOOT_GAUGE"),
            (5, "BOOT_GRA00"),
            (6, "TITLE_BG01"),
            (7, "SAVEDATA00"),
            (8, "COMPANY_SCORE"),
            (9, "TITLE_BODY_00"),
            (10, "TITLE_BODY_01"),
            (11, "TITLE_HEAD_00"),
            (12, "TITLE_HEAD_01"),
            (13, "TITLE_HEAD_02"),
            (14, "TITLE_HEAD_03"),
            (15, "TITLE_HEAD_04"),
            (16, "TITLE_HEAD_05"),
            (17, "TITLE_HEAD_06"),
            (18, "TITLE_HEAD_07"),
            (19, "TITLE_HEAD_08"),
            (20, "TITLE_HEAD_09"),
            (21, "GAMESTART_FRAME"),
            (22, "BG_NEW"),
            (23, "VELMOC"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int LOGO = 0;
        public const int TITLE_BG00 = 1;
        public const int TITLE_TILE_BG00 = 2;
        public const int BOOT_CH00 = 3;
        public const int BOOT_GAUGE = 4;
        public const int BOOT_GRA00 = 5;
        public const int TITLE_BG01 = 6;
        public const int SAVEDATA00 = 7;
        public const int COMPANY_SCORE = 8;
        public const int TITLE_BODY_00 = 9;
        public const int TITLE_BODY_01 = 10;
        public const int TITLE_HEAD_00 = 11;
        public const int TITLE_HEAD_01 = 12;
        public const int TITLE_HEAD_02 = 13;
        public const int TITLE_HEAD_03 = 14;
        public const int TITLE_HEAD_04 = 15;
        public const int TITLE_HEAD_05 = 16;
        public const int TITLE_HEAD_06 = 17;
        public const int TITLE_HEAD_07 = 18;
        public const int TITLE_HEAD_08 = 19;
        public const int TITLE_HEAD_09 = 20;
        public const int GAMESTART_FRAME = 21;
        public const int BG_NEW = 22;
        public const int VELMOC = 23;

        public static global::velmo.quarn.ui.Image? Logo => _set.img[LOGO];
        public static global::velmo.quarn.ui.Image? TitleBg00 => _set.img[TITLE_BG00];
        public static global::velmo.quarn.ui.Image? TitleTileBg00 => _set.img[TITLE_TILE_BG00];
        public static global::velmo.quarn.ui.Image? BootCh00 => _set.img[BOOT_CH00];
        public static global::velmo.quarn.ui.Image? BootGauge => _set.img[BOOT_GAUGE];
        public static global::velmo.quarn.ui.Image? BootGra00 => _set.img[BOOT_GRA00];
        public static global::velmo.quarn.ui.Image? TitleBg01 => _set.img[TITLE_BG01];
        public static global::velmo.quarn.ui.Image? Savedata00 => _set.img[SAVEDATA00];
        public static global::velmo.quarn.ui.Image? CompanyScore => _set.img[COMPANY_SCORE];
        public static global::velmo.quarn.ui.Image? TitleBody00 => _set.img[TITLE_BODY_00];
        public static global::velmo.quarn.ui.Image? TitleBody01 => _set.img[TITLE_BODY_01];
        public static global::velmo.quarn.ui.Image? TitleHead00 => _set.img[TITLE_HEAD_00];
        public static global::velmo.quarn.ui.Image? TitleHead01 => _set.img[TITLE_HEAD_01];
        public static global::velmo.quarn.ui.Image? TitleHead02 => _set.img[TITLE_HEAD_02];
        public static global::velmo.quarn.ui.Image? TitleHead03 => _set.img[TITLE_HEAD_03];
        public static global::velmo.quarn.ui.Image? TitleHead04 => _set.img[TITLE_HEAD_04];
        public static global::velmo.quarn.ui.Image? TitleHead05 => _set.img[TITLE_HEAD_05];
        public static global::velmo.quarn.ui.Image? TitleHead06 => _set.img[TITLE_HEAD_06];
        public static global::velmo.quarn.ui.Image? TitleHead07 => _set.img[TITLE_HEAD_07];
        public static global::velmo.quarn.ui.Image? TitleHead08 => _set.img[TITLE_HEAD_08];
        public static global::velmo.quarn.ui.Image? TitleHead09 => _set.img[TITLE_HEAD_09];
        public static global::velmo.quarn.ui.Image? GamestartFrame => _set.img[GAMESTART_FRAME];
        public static global::velmo.quarn.ui.Image? BgNew => _set.img[BG_NEW];
        public static global::velmo.quarn.ui.Image? Velmoc => _set.img[VELMOC];
    }
}
