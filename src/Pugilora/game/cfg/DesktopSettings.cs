using System;
using System.IO;
using Pugilora.Engine;
using velmo.quarn;

namespace cfg;

/// <summary>
/// The player's own settings of the desktop game: the window's scale and full screen, the speed at which
/// talk and balloons type their text, and the music and effect levels. They live in a file of their own in
/// the data folder (<see cref="FILE_NAME"/>), apart from the saves, and are written whole and atomically
/// as they change. A file that cannot be read is said in the log, kept aside and replaced by the defaults;
/// the saves and the other preferences are not touched. The window's settings are read again by the
/// program before its next window opens (<see cref="Peek"/>).
/// </summary>
public sealed class DesktopSettings
{
    /// <summary>The settings file in the data folder.</summary>
    public const string FILE_NAME = "settings.txt";

    /// <summary>The window's scale that fits the window to the display (the default).</summary>
    public const int SCALE_AUTO = 0;
    /// <summary>The largest scale the options offer, whatever the display.</summary>
    public const int SCALE_MAX = 8;
    /// <summary>The game pixels of a window at a chosen scale: the game's width and the phone shape's rows.</summary>
    public const int WINDOW_COLUMNS = 240, WINDOW_ROWS = 480;
    /// <summary>The highest music and effect level.</summary>
    public const int LEVEL_MAX = 5;

    /// <summary>How fast text types out.</summary>
    public enum TextSpeeds
    {
        Slow = 0,
        Normal = 1,
        Fast = 2,
    }

    private const string KEY_SCALE = "window.scale";
    private const string KEY_FULL_SCREEN = "window.full_screen";
    private const string KEY_TEXT_SPEED = "text.speed";
    private const string KEY_BGM = "sound.bgm";
    private const string KEY_SE = "sound.se";
    private const int ABSENT = -1;

    private static readonly ContextLocal<DesktopSettings> current_ = new ContextLocal<DesktopSettings>(_open);

    private readonly Preferences? file_;
    private readonly EngineLog? log_;

    private DesktopSettings(Preferences? file, EngineLog? log)
    {
        file_ = file;
        log_ = log;
        if (file == null) return;
        WindowScale = _read(KEY_SCALE, SCALE_AUTO, SCALE_AUTO, SCALE_MAX);
        FullScreen = _read(KEY_FULL_SCREEN, 0, 0, 1) == 1;
        TextSpeed = (TextSpeeds)_read(KEY_TEXT_SPEED, (int)TextSpeeds.Normal, (int)TextSpeeds.Slow, (int)TextSpeeds.Fast);
        int bgm = _read(KEY_BGM, ABSENT, 0, LEVEL_MAX), se = _read(KEY_SE, ABSENT, 0, LEVEL_MAX);
        BgmLevel = bgm == ABSENT ? null : bgm;
        SeLevel = se == ABSENT ? null : se;
    }

    /// <summary>
    /// The running program's settings, read from its data folder at the first ask; a program without an
    /// engine (a tool) has the defaults, which it keeps in memory only.
    /// </summary>
    public static DesktopSettings Current => current_.Value!;

    private static DesktopSettings _open()
    {
        IEngine? engine = LibraryContext.Current.Engine;
        if (engine == null) return new DesktopSettings(null, null);
        // Empty settings are the defaults: the line in the log says so in its own words.
        return new DesktopSettings(new Preferences(Path.Combine(engine.Paths.DataFolder, FILE_NAME), engine.Log, "settings"), engine.Log);
    }

    /// <summary>
    /// The settings of the data folder as they are, for the program before its window and its log exist:
    /// nothing is written, and a file that cannot be read gives the defaults (the running program says so).
    /// </summary>
    public static DesktopSettings Peek(string dataFolder) => new DesktopSettings(Preferences.Peek(Path.Combine(dataFolder, FILE_NAME)), null);

    /// <summary>The window's scale: <see cref="SCALE_AUTO"/>, or game pixels of that many device pixels a side.</summary>
    public int WindowScale { get; private set; }

    /// <summary>Whether the window covers the display.</summary>
    public bool FullScreen { get; private set; }

    /// <summary>How fast talk and balloons type their text.</summary>
    public TextSpeeds TextSpeed { get; private set; } = TextSpeeds.Normal;

    /// <summary>The music level the player set, or none before the first setting (the system record's then stands).</summary>
    public int? BgmLevel { get; private set; }

    /// <summary>The effect level the player set, or none before the first setting.</summary>
    public int? SeLevel { get; private set; }

    /// <summary>The pace of typing text at a speed, in percent of the normal one.</summary>
    public static int RevealPercent(TextSpeeds speed) => speed switch
    {
        TextSpeeds.Slow => 50,
        TextSpeeds.Fast => 200,
        _ => 100,
    };

    /// <summary>The window's size in device pixels at a scale of 1 or more.</summary>
    public static (int Width, int Height) WindowSize(int scale) => (WINDOW_COLUMNS * scale, WINDOW_ROWS * scale);

    /// <summary>The largest scale whose window the display holds (at least 1); a display that does not tell holds <see cref="SCALE_MAX"/>.</summary>
    public static int LargestScale(int displayWidth, int displayHeight)
    {
        if (displayWidth <= 0 || displayHeight <= 0) return SCALE_MAX;
        return Math.Clamp(Math.Min(displayWidth / WINDOW_COLUMNS, displayHeight / WINDOW_ROWS), 1, SCALE_MAX);
    }

    public void SetWindowScale(int scale) => _write(KEY_SCALE, WindowScale = Math.Clamp(scale, SCALE_AUTO, SCALE_MAX));

    public void SetFullScreen(bool on) => _write(KEY_FULL_SCREEN, (FullScreen = on) ? 1 : 0);

    public void SetTextSpeed(TextSpeeds speed) => _write(KEY_TEXT_SPEED, (int)(TextSpeed = speed));

    /// <summary>Keeps both levels, so that the file holds them from the first setting of either.</summary>
    public void SetLevels(int bgm, int se)
    {
        BgmLevel = Math.Clamp(bgm, 0, LEVEL_MAX);
        SeLevel = Math.Clamp(se, 0, LEVEL_MAX);
        if (file_ == null) return;
        file_.SetInt(KEY_BGM, BgmLevel.Value);
        file_.SetInt(KEY_SE, SeLevel.Value);
        _save();
    }

    private void _write(string key, int value)
    {
        if (file_ == null) return;
        file_.SetInt(key, value);
        _save();
    }

    // A setting that cannot be written stays in force for this run; the log says it will not be kept.
    private void _save()
    {
        try
        {
            file_!.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log_?.Error("settings: cannot write " + file_!.FilePath + " (" + e.Message + "); what was set holds until the game ends");
        }
    }

    // A value out of its range (a file edited by hand, or one of a later version) gives the default.
    private int _read(string key, int fallback, int min, int max)
    {
        if (!file_!.HasKey(key)) return fallback;
        int value = file_.GetInt(key, int.MinValue);
        if (value >= min && value <= max) return value;
        log_?.Warning("settings: " + file_.FilePath + ": " + key + " is not between " + min + " and " + max + "; the default is used");
        return fallback;
    }
}
