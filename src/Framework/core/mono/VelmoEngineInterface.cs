/*
 * Carries a set of named default fields into the live state of Config, Canvas, SoundPlayer,
 * Graphics and the App, by two routes. A row of GetDeclaredFields with a setter writes through a
 * property of this class; a row whose setter is null relies on an accessor that
 * OnInitFieldAccessor adds under the same name. The properties that go through _setConfig write
 * only when the game's build settings do not already hold the name, which GetMyConfig answers from
 * a table built by reflection on first need and then kept for the running program.
 */
using System;
using System.Collections.Generic;
using System.Drawing;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.mono;
using velmo.quarn.ui;

namespace velmo.framework.mono;

/// <summary>
/// The engine layer's settings object: at start-up its fields (the defaults below, or the lines of its
/// settings text) go into the running system: the build settings, the screen, the soft-key labels and
/// colour, the volumes and the log switches. There is no editor here, so the running values are
/// always the playing ones.
/// </summary>
public sealed class VelmoEngineInterface : InterfaceBase<VelmoEngineInterface>
{
    // The settings base hands on these fields through GetDeclaredFields; a settings text sets them by reflection.
#pragma warning disable CS0169, CS0414, CS0649
    [VelmoFrameworkField("Config", "アプリのID。", true, true)]
    private int pid = 1;
    [VelmoFrameworkField("Config", "アプリの名前。", true, true)]
    private string appliName = "";
    [VelmoFrameworkField("Config", "アプリのタイトル。", true, true)]
    private string appliTitle = "";
    [VelmoFrameworkField("Config", "アプリのバージョン。100=1.00", true, true)]
    private int version = 100;
    [VelmoFrameworkField("Config", "アプリのデバッグフラグ。", true, true)]
    private bool debug = true;
    [VelmoFrameworkField("Config", "低深度のテスト。", true, true)]
    private bool lowDepthTest = true;
    /// <summary>
    /// Only the width and height reach the App; the accessor drops the position and cuts fractions
    /// off, so 240.9 becomes 240.
    /// </summary>
    [VelmoFrameworkField("Screen", "最低限確保したい解像度を設定します。", false, true)]
    private RectangleF viewport = new RectangleF(0, 0, 240, 240);
    [VelmoFrameworkField("Screen", "解像度のスケール率を設定します。", true, true)]
    private float resolutionScale = 100;
    [VelmoFrameworkField("Screen", "横画面専用ならチェックします。", true, true)]
    private bool landscapeGame;
    [VelmoFrameworkField("Screen", "画面を回転させるならチェックします。", true, true)]
    private bool rotation;
    [VelmoFrameworkField("Screen", "縦画面の時にステータスバーを表示します。", false, true)]
    private bool statusBar = true;
    [VelmoFrameworkField("Font", "DrawStringBold のアウトラインの品質です。\n高いほど奇麗に表示されます。", 0, 3, false, true)]
    private int outlineQuality;
    [VelmoFrameworkField("Font", "DrawStringBold のアウトラインの太さを設定します。", 0.1, 1, false, true)]
    private float outlineWidth = 0.5f;
    /// <summary>
    /// The trailing comma gives an empty second entry when the text is split, which the BackLabels
    /// setter skips, so this default registers one label.
    /// </summary>
    [VelmoFrameworkField("SoftLabel", "バックキーと対応させるソフトラベルを指定します。(カンマ区切りで複数指定可)", false, false)]
    private string backLabels = "戻る,";
    [VelmoFrameworkField("SoftLabel", "ソフトラベルの色を指定します。", false, true)]
    private Vector4 labelColor = Vector4.One;
    [VelmoFrameworkField("Seb", "自動で再生します。", false, true)]
    private bool SebAutoAnimation = true;
    /// <summary>
    /// Counted in steps from 0 to 5, not in the sound player's own units; the accessor multiplies
    /// by 51, so 3 becomes 153.
    /// </summary>
    [VelmoFrameworkField("Sound", "BGMの音量を設定します。", 0, 5, false, false)]
    private int bgmVolume = 3;
    [VelmoFrameworkField("Sound", "BGMのミュート状態を設定します。", false, false)]
    private bool bgmMute;
    [VelmoFrameworkField("Sound", "SEの音量を設定します。", 0, 5, false, false)]
    private int seVolume = 3;
    [VelmoFrameworkField("Sound", "SEのミュート状態を設定します。", false, false)]
    private bool seMute;
    [VelmoFrameworkField("Log", "圧縮・解凍関連のログを出力します。", false, true)]
    private bool logCompress = true;
    [VelmoFrameworkField("Log", "ネットワーク関連のログを出力します。", false, true)]
    private bool logNetwork = true;
    [VelmoFrameworkField("Log", "TapJoyのログを出力します。", false, true)]
    private bool logTapjoy = true;
    [VelmoFrameworkField("Log", "課金のログを出力します。", false, true)]
    private bool logStore = true;
#pragma warning restore CS0169, CS0414, CS0649

    /// <summary>
    /// Null until the first GetMyConfig call that completes, then reused as it is: a build setting
    /// changed afterwards does not show in it.
    /// </summary>
    private static Dictionary<string, string?>? myConfigTable_
    {
        get => myConfigTableSlot_.Value;
        set => myConfigTableSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dictionary<string, string?>> myConfigTableSlot_ = new ContextLocal<Dictionary<string, string?>>();

    // The running system takes a setting of the game's build settings over the object's own.
    public int Pid
    {
        // The read gives the live Config value; the field pid is only the candidate that the
        // declared row hands to the setter.
        get => GetConfigInt("PID", pid, Config.PID);
        set => _setConfig("PID", () => Config.PID = value);
    }

    public string AppliName
    {
        get => GetConfigString("APPLI_NAME", appliName, Config.APPLI_NAME);
        set => _setConfig("APPLI_NAME", () => Config.APPLI_NAME = value);
    }

    public string AppliTitle
    {
        get => GetConfigString("APPLI_TITLE", appliTitle, Config.APPLI_TITLE);
        set => _setConfig("APPLI_TITLE", () => Config.APPLI_TITLE = value);
    }

    public int Version
    {
        get => GetConfigInt("APPLI_VERSION", version, Config.APPLI_VERSION);
        set => _setConfig("APPLI_VERSION", () => Config.APPLI_VERSION = value);
    }

    public bool Debug
    {
        get => GetConfigBool("DEBUG", debug, Config.DEBUG);
        set => _setConfig("DEBUG", () => Config.DEBUG = value);
    }

    public bool LowDepthTest
    {
        get => GetConfigBool("LOWDEPTH_TEST", lowDepthTest, Config.LOWDEPTH_TEST);
        set => _setConfig("LOWDEPTH_TEST", () => Config.LOWDEPTH_TEST = value);
    }

    /// <summary>
    /// Writes Config directly, without the build-settings check that _setConfig makes for Pid or
    /// Version. Turning it on also changes two other settings; turning it off leaves those two as
    /// they stand.
    /// </summary>
    public bool LandscapeGame
    {
        get => Config.LANDSCAPE_GAME;
        set
        {
            Config.LANDSCAPE_GAME = value;
            if (value)
            {
                // Zero is treated as no size chosen: 0 becomes 4 for a landscape game, while a
                // size already set, such as 2, is kept.
                if (Config.AD_SIZE == 0)
                {
                    Config.AD_SIZE = 4;
                }
                Config.FULLSCREEN = true;
            }
        }
    }

    public bool Rotation
    {
        get => Config.SCREEN_ROTATION;
        set => Config.SCREEN_ROTATION = value;
    }

    /// <summary>Setting it registers each non-empty entry of the stored text as a back label; the text stays.</summary>
    public string BackLabels
    {
        get => backLabels;
        set
        {
            // Registers with the canvas at once, so the canvas must be obtainable when the
            // settings are applied. The labels are not trimmed: "a, b" would register "a" and " b"
            // with its leading space.
            foreach (string label in backLabels.Split(','))
            {
                if (label.Length != 0)
                {
                    Canvas.GetInstance().RegistBackSoftLabel(label);
                }
            }
        }
    }

    public SoundPlayer SP => SoundPlayer.GetInstance();

    /// <summary>
    /// Runs the assignment only if the name is neither a library setting nor in the game's table.
    /// It is passed as an action so that a refused value never touches Config. The name must match
    /// the Config member exactly, since the table compares names by ordinal, case included.
    /// </summary>
    private static void _setConfig(string name, Action set)
    {
        // The table of build settings holds every library setting, so a library setting's name is
        // answered without building it: that is a reflected look through the game's settings type and
        // every library setting, which cost the start milliseconds before its first frame.
        if (!Config.HasSetting(name) && GetConfigValue(name) == null)
        {
            set();
        }
    }

    public static string? GetConfigValue(string variable) => GetMyConfig(variable);

    /// <summary>No build-settings source is edited here.</summary>
    public static bool SetConfigValue(string variable, string value) => false;

    /// <summary>
    /// The three typed reads give back the playing value whatever the name or default, so a getter
    /// built on them costs no table lookup.
    /// </summary>
    public static int GetConfigInt(string variable, int defaultValue, int playingValue) => playingValue;

    public static bool GetConfigBool(string variable, bool defaultValue, bool playingValue) => playingValue;

    public static string GetConfigString(string variable, string defaultValue, string playingValue) => playingValue;

    /// <summary>The parsing of a declared value, as the editor reads it.</summary>
    public static int ParseConfigInt(string? declared, int defaultValue)
    {
        // The invariant culture keeps the result the same on every machine. Surrounding spaces and
        // a leading sign are accepted, so " -5 " gives -5; null, empty, "1,000" and a number too
        // large for an int give the default.
        return int.TryParse(declared, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;
    }

    public static bool ParseConfigBool(string? declared, bool defaultValue)
    {
        // The match is exact and in lower case: "true" and "false" are taken, and other text,
        // including null, "True" or "1", gives the default.
        return declared == "true" ? true : declared == "false" ? false : defaultValue;
    }

    public static string ParseConfigString(string? declared, string defaultValue)
    {
        // Strips every double quote at both ends and keeps inner ones, so a quoted "abc" gives
        // abc. Only null gives the default; an empty text stays empty.
        return declared == null ? defaultValue : declared.Trim('"');
    }

    /// <summary>The text of the game's build setting of that name (its own or inherited from <see cref="Config"/>); none when it has none.</summary>
    public static string? GetMyConfig(string key)
    {
        Dictionary<string, string?>? table = myConfigTable_;
        if (table == null)
        {
            table = new Dictionary<string, string?>(StringComparer.Ordinal);
            Type? game = VelmoEngine.GetType("cfg.MyConfig");
            // Walks from the game's type up to Config, or starts at Config when the game has no
            // such type. It stops above Config because object is not assignable to it; a game type
            // not derived from Config leaves the table empty.
            for (Type? t = game ?? typeof(Config); t != null && typeof(Config).IsAssignableFrom(t); t = t.BaseType)
            {
                // The game declares its settings as fields; the library keeps its own behind properties.
                foreach (FieldInfo f in t.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
                {
                    // The most derived type is read first, so the first value found must win: if
                    // the game declares PID as 7 over a library value of 1, the table keeps "7".
                    // DeclaredOnly makes each pass list just its own level, which this order
                    // depends on.
                    if (!table.ContainsKey(f.Name))
                    {
                        // A null value is converted to an empty text, so the setting still counts
                        // as present when _setConfig tests for null.
                        table[f.Name] = Convert.ToString(f.GetValue(null), CultureInfo.InvariantCulture);
                    }
                }
                foreach (PropertyInfo p in t.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
                {
                    // Read-only properties are left out, so a computed value of the settings type
                    // is not taken for a setting.
                    if (p.CanWrite && !table.ContainsKey(p.Name))
                    {
                        table[p.Name] = Convert.ToString(p.GetValue(null), CultureInfo.InvariantCulture);
                    }
                }
            }
            // Stored only once complete: if reading a member throws, the slot stays null and the
            // next call builds the table again.
            myConfigTable_ = table;
        }
        return table.TryGetValue(key, out string? v) ? v : null;
    }

    /// <summary>Editor only; there is none here.</summary>
    public static void UpdateAutorotate()
    {
    }

    /// <summary>
    /// Each row reads its field when called, so a value set later by reflection is seen. The names
    /// must equal the field names, and those of rows with a null setter must also match an Add
    /// below. The flag repeats the last argument of the field's attribute; keep the two in step.
    /// The setters unbox, so an int row needs a boxed int, not a string or a float.
    /// </summary>
    public override DeclaredField[] GetDeclaredFields() => new DeclaredField[]
    {
        new("pid", true, () => pid, v => Pid = (int)v!),
        new("appliName", true, () => appliName, v => AppliName = (string)v!),
        new("appliTitle", true, () => appliTitle, v => AppliTitle = (string)v!),
        new("version", true, () => version, v => Version = (int)v!),
        new("debug", true, () => debug, v => Debug = (bool)v!),
        new("lowDepthTest", true, () => lowDepthTest, v => LowDepthTest = (bool)v!),
        new("viewport", true, () => viewport, null),
        new("resolutionScale", true, () => resolutionScale, null),
        new("landscapeGame", true, () => landscapeGame, v => LandscapeGame = (bool)v!),
        new("rotation", true, () => rotation, v => Rotation = (bool)v!),
        new("statusBar", true, () => statusBar, null),
        new("outlineQuality", true, () => outlineQuality, null),
        new("outlineWidth", true, () => outlineWidth, null),
        new("backLabels", false, () => backLabels, v => BackLabels = (string)v!),
        new("labelColor", true, () => labelColor, null),
        new("SebAutoAnimation", true, () => SebAutoAnimation, null),
        new("bgmVolume", false, () => bgmVolume, null),
        new("bgmMute", false, () => bgmMute, null),
        new("seVolume", false, () => seVolume, null),
        new("seMute", false, () => seMute, null),
        new("logCompress", true, () => logCompress, null),
        new("logNetwork", true, () => logNetwork, null),
        new("logTapjoy", true, () => logTapjoy, null),
        new("logStore", true, () => logStore, null),
    };

    public override void OnInitFieldAccessor()
    {
        Add("viewport", () => _viewport(), v =>
        {
            var r = (RectangleF)v!;
            // Without an App the size is dropped silently, and the read above gives an empty
            // rectangle.
            App?.SetViewport((int)r.Width, (int)r.Height);
        });
        // With no App the read gives null and the write does nothing, not even the conversion of
        // the value.
        Add("resolutionScale", () => App?.GetResolutionScaleRatio(), v => App?.SetResolutionScaleRatio(Convert.ToSingle(v, CultureInfo.InvariantCulture)));
        Add("statusBar", () => SurfaceManager.StatusBar, v => SurfaceManager.StatusBar = (bool)v!);
        // Held to the ranges the settings declare: a stray quality would multiply the copies of every bold text.
        Add("outlineQuality", () => velmo.quarn.graphics.Graphics.GetOutlineQuality(), v => velmo.quarn.graphics.Graphics.SetOutlineQuality(Math.Clamp(Convert.ToInt32(v, CultureInfo.InvariantCulture), 0, 3)));
        // Clamped to the declared range like the quality: 0.05 becomes 0.1 and 3 becomes 1.
        Add("outlineWidth", () => velmo.quarn.graphics.Graphics.GetOutlineWidth(), v => velmo.quarn.graphics.Graphics.SetOutlineWidth(Math.Clamp(Convert.ToSingle(v, CultureInfo.InvariantCulture), 0.1f, 1f)));
        // The setting holds the colour as four floats while the soft label takes a packed int, so
        // _color and _argb must stay inverses of each other.
        Add("labelColor", () => _color(VfSoftLabel.LabelColor), v => VfSoftLabel.LabelColor = _argb((Vector4)v!));
        Add("SebAutoAnimation", () => Seb.AutoAnimation, v => Seb.AutoAnimation = (bool)v!);
        // Step 5 gives 5 * 51 = 255 and reads back as 5. The division drops the remainder, so a
        // player volume of 100 reads as step 1.
        Add("bgmVolume", () => SoundPlayer.GetInstance().GetVolume(SoundPlayer.TYPE_BGM) / 51, v => SoundPlayer.GetInstance().SetVolume(SoundPlayer.TYPE_BGM, Convert.ToInt32(v, CultureInfo.InvariantCulture) * 51));
        Add("bgmMute", () => SoundPlayer.GetInstance().IsMute(SoundPlayer.TYPE_BGM), v => SoundPlayer.GetInstance().SetMute(SoundPlayer.TYPE_BGM, (bool)v!));
        Add("seVolume", () => SoundPlayer.GetInstance().GetVolume(SoundPlayer.TYPE_SE) / 51, v => SoundPlayer.GetInstance().SetVolume(SoundPlayer.TYPE_SE, Convert.ToInt32(v, CultureInfo.InvariantCulture) * 51));
        Add("seMute", () => SoundPlayer.GetInstance().IsMute(SoundPlayer.TYPE_SE), v => SoundPlayer.GetInstance().SetMute(SoundPlayer.TYPE_SE, (bool)v!));
        Add("logCompress", () => Config.LOG_COMPRESS, v => Config.LOG_COMPRESS = (bool)v!);
        // This switch is kept in TRACE_URL, unlike its neighbours, whose Config names follow the
        // LOG_ pattern.
        Add("logNetwork", () => Config.TRACE_URL, v => Config.TRACE_URL = (bool)v!);
        Add("logTapjoy", () => Config.LOG_TAPJOY, v => Config.LOG_TAPJOY = (bool)v!);
        Add("logStore", () => Config.LOG_STORE, v => Config.LOG_STORE = (bool)v!);
    }

    private static RectangleF _viewport()
    {
        // The fallback of two zeros keeps the indexing below valid when there is no App.
        int[] v = App?.GetViewport() ?? new[] { 0, 0 };
        return new RectangleF(0, 0, v[0], v[1]);
    }

    /// <summary>
    /// Unpacks alpha, red, green and blue from the high byte down, into W, X, Y and Z. Masking
    /// after the shift removes the sign bits that a negative int, one with alpha of 0x80 or more,
    /// would carry in.
    /// </summary>
    private static Vector4 _color(int argb) => new Vector4(((argb >> 16) & 0xFF) / 255f, ((argb >> 8) & 0xFF) / 255f, (argb & 0xFF) / 255f, ((argb >> 24) & 0xFF) / 255f);

    private static int _argb(Vector4 c)
    {
        // Clamping keeps a channel within its own byte; without it 1.5 would round to 382 and
        // spill into the channel above.
        static int b(float f) => Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
        // Four ones pack to 0xFFFFFFFF, which as an int is -1, so a negative result is a normal
        // opaque colour.
        return (b(c.W) << 24) | (b(c.X) << 16) | (b(c.Y) << 8) | b(c.Z);
    }
}
