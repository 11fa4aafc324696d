using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.ui;

/// <summary>
/// The registry of the game's resource packs: the record number of every pack file in the read-only
/// resource store (<c>RSRES_*</c>), and the loaded pack of every pack the game has loaded, null until
/// then. The boot screen fills it; drawing and sound code read it directly, through <see cref="Res"/>
/// or through the <c>R.&lt;Pack&gt;</c> catalogues.
/// </summary>
/// <remarks>
/// Both belong to the running program: the resource store's list of files is kept per program, so each
/// program registers the names itself, on its first touch of any member, in the order below. A pack is
/// stored only once it is wholly loaded (the boot loader's worker writes, the main thread reads without
/// a lock), so a reader sees either null or a whole pack.
/// </remarks>
public static class Resource
{
    // The utilities measure number pictures in the common pack without knowing where the packs are kept.
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void HandCommonPack() => ext.util.Lib.CommonPack = () => com;

    // The registration order is what gives each name its record number: never reorder.
    internal static readonly string[] NAMES =
    {
        "xls", "com", "sound", "boot", "map", "chara", "game", "num", "window", "moji", "form_editor", "bg", "boxing_tool",
        "chara_effect", "building", "car", "builroom", "chara_option", "effect", "match", "event_game",
        "boxingtool", "charaeffect", "eventgame", "formeditor",
    };

    private sealed class Packs
    {
        public readonly int[] records = new int[NAMES.Length];
        public volatile ResourceManager? com, sound, boot, map, xls, form_editor, chara, game, num, window, moji, formEditor,
            chara_effect, boxing_tool, boxingTool, charaEffect, bg, building, car, builroom, charaOption, chara_option, effect,
            match, eventGame, event_game;

        public Packs()
        {
            for (int i = 0; i < NAMES.Length; i++) records[i] = RecordStore.CreateResource(NAMES[i]);
        }
    }

    // Per running program: made, and the names registered, on the program's first touch.
    private static readonly ContextLocal<Packs> packs_ = new ContextLocal<Packs>(() => new Packs());

    private static Packs _packs => packs_.Value!;

    public static int RSRES_XLS => _packs.records[0];
    public static int RSRES_COM => _packs.records[1];
    public static int RSRES_SOUND => _packs.records[2];
    public static int RSRES_BOOT => _packs.records[3];
    public static int RSRES_MAP => _packs.records[4];
    public static int RSRES_CHARA => _packs.records[5];
    public static int RSRES_GAME => _packs.records[6];
    public static int RSRES_NUM => _packs.records[7];
    public static int RSRES_WINDOW => _packs.records[8];
    public static int RSRES_MOJI => _packs.records[9];
    public static int RSRES_FORM_EDITOR => _packs.records[10];
    public static int RSRES_BG => _packs.records[11];
    public static int RSRES_BOXING_TOOL => _packs.records[12];
    public static int RSRES_CHARA_EFFECT => _packs.records[13];
    public static int RSRES_BUILDING => _packs.records[14];
    public static int RSRES_CAR => _packs.records[15];
    public static int RSRES_BUILROOM => _packs.records[16];
    public static int RSRES_CHARAOPTION => _packs.records[17];
    public static int RSRES_EFFECT => _packs.records[18];
    public static int RSRES_MATCH => _packs.records[19];
    public static int RSRES_EVENT_GAME => _packs.records[20];
    public static int RSRES_BOXINGTOOL => _packs.records[21];
    public static int RSRES_CHARAEFFECT => _packs.records[22];
    public static int RSRES_EVENTGAME => _packs.records[23];
    public static int RSRES_FORMEDITOR => _packs.records[24];

    // Five packs have two slots: the underscore one is what the boot queue fills and the game reads; the
    // other belongs to the pack's catalogue and stays empty unless that catalogue loads it.

    public static ResourceManager? com { get => _packs.com; set => _packs.com = value; }
    public static ResourceManager? sound { get => _packs.sound; set => _packs.sound = value; }
    public static ResourceManager? boot { get => _packs.boot; set => _packs.boot = value; }
    public static ResourceManager? map { get => _packs.map; set => _packs.map = value; }
    public static ResourceManager? xls { get => _packs.xls; set => _packs.xls = value; }
    public static ResourceManager? form_editor { get => _packs.form_editor; set => _packs.form_editor = value; }
    public static ResourceManager? chara { get => _packs.chara; set => _packs.chara = value; }
    public static ResourceManager? game { get => _packs.game; set => _packs.game = value; }
    public static ResourceManager? num { get => _packs.num; set => _packs.num = value; }
    public static ResourceManager? window { get => _packs.window; set => _packs.window = value; }
    public static ResourceManager? moji { get => _packs.moji; set => _packs.moji = value; }
    public static ResourceManager? formEditor { get => _packs.formEditor; set => _packs.formEditor = value; }
    public static ResourceManager? chara_effect { get => _packs.chara_effect; set => _packs.chara_effect = value; }
    public static ResourceManager? boxing_tool { get => _packs.boxing_tool; set => _packs.boxing_tool = value; }
    public static ResourceManager? boxingTool { get => _packs.boxingTool; set => _packs.boxingTool = value; }
    public static ResourceManager? charaEffect { get => _packs.charaEffect; set => _packs.charaEffect = value; }
    public static ResourceManager? bg { get => _packs.bg; set => _packs.bg = value; }
    public static ResourceManager? building { get => _packs.building; set => _packs.building = value; }
    public static ResourceManager? car { get => _packs.car; set => _packs.car = value; }
    public static ResourceManager? builroom { get => _packs.builroom; set => _packs.builroom = value; }
    public static ResourceManager? charaOption { get => _packs.charaOption; set => _packs.charaOption = value; }
    public static ResourceManager? chara_option { get => _packs.chara_option; set => _packs.chara_option = value; }
    public static ResourceManager? effect { get => _packs.effect; set => _packs.effect = value; }
    public static ResourceManager? match { get => _packs.match; set => _packs.match = value; }
    public static ResourceManager? eventGame { get => _packs.eventGame; set => _packs.eventGame = value; }
    public static ResourceManager? event_game { get => _packs.event_game; set => _packs.event_game = value; }
}
