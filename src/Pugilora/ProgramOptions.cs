/*
 * Turns the command line into one options object in a single pass from left to right that ends at
 * the first error. TryParse matches each argument against the known options, and its helpers
 * refuse a repeated option, fetch the value that follows an option and check a window size. Only
 * single options are judged here: that a screenshot cannot go with a headless run is checked by
 * the caller, after it has dealt with the help flag. A new option needs its case, its property and
 * its place in both the usage and the help text, which are written by hand.
 */
using System;
using System.Globalization;

namespace Pugilora;

/// <summary>The command line of the game, parsed strictly: an unknown option or a bad value is an error.</summary>
public sealed class ProgramOptions
{
    /// <summary>The usage text printed with an error.</summary>
    public const string USAGE = "usage: Pugilora [--frames N] [--screenshot FILE] [--headless] [--window WxH] [--data-dir DIR] [--verbose] [--unpaced] [--debug] [--help]";

    /// <summary>What "--help" prints: every option with its meaning and default, the controls and the exit codes.</summary>
    public const string HELP = USAGE + @"

ピュジローラ (Pugilora): run a boxing gym in a small pixel-art town.

Options:
  --data-dir DIR     where saves, preferences and the log (pugilora.log) go, from the current
                     folder when relative; default $XDG_DATA_HOME/pugilora when that is absolute,
                     else $HOME/.local/share/pugilora (without either the start is refused)
  --frames N         quit after N frames (N at least 1); default: run until you quit
  --screenshot FILE  write the last frame as a PNG file before quitting (needs the window);
                     default: none
  --headless         run without a window (no picture, no sound); default: a window
  --window WxH       open the window W pixels wide and H high (each 120 to 8192) for this run;
                     default: the window size of the options (settings.txt in the data folder),
                     else the largest whole multiple of the game's picture that fits the screen
  --verbose          also write the game's diagnostic (debug) lines to the log; default: off
  --unpaced          run the window's frames back to back instead of at the game's frame rate,
                     to see what a frame costs; default: paced
  --debug            let the developers' debug screens open (in any build); default: off
  --help, -h         print this text and exit

Controls:
  The mouse is the finger: press, drag and release touch the screen; the wheel zooms.
  Arrows or W A S D move; Enter, Space or Z select; Escape goes back (or asks whether to quit);
  Backspace goes back without the quit question; M opens the menu; left and right Shift are the
  soft keys, F11 and F12 the two extra ones; the digits, * and # are the phone keys.
  Closing the window in a play first asks whether to quit, as Escape does (a second close quits);
  elsewhere it quits at once. Ctrl-C and SIGTERM quit; all go through the game's quit path.

Online services: off as shipped, since there is no service to reach. A file online.txt in the data
  folder with the lines ""offlineMode = false"" and ""serverUrl = https://your.server/"" points the
  client at a server of your own (plain http only on this machine); a bad line is a warning in the log.

Exit codes: 0 normal end, 1 the game could not start (a file of the game damaged or missing among
the reasons), lost its display or an asked-for screenshot was not written, 2 bad options, 130 after Ctrl-C (SIGINT), 143 after SIGTERM.";

    /// <summary>Frames to run before quitting; 0 runs until the user quits.</summary>
    public long Frames { get; private set; }
    /// <summary>Where to write the last frame as PNG, or null.</summary>
    public string? Screenshot { get; private set; }
    /// <summary>Run without a window.</summary>
    public bool Headless { get; private set; }
    /// <summary>The data folder, or null for the default.</summary>
    public string? DataDir { get; private set; }
    /// <summary>The window's size asked for with "--window", or null for the default.</summary>
    public (int Width, int Height)? Window { get; private set; }
    /// <summary>Run the window's frames back to back, for measuring what a frame costs.</summary>
    public bool Unpaced { get; private set; }
    /// <summary>"--help" was given.</summary>
    public bool Help { get; private set; }
    /// <summary>"--verbose" was given: the log writes debug lines too.</summary>
    public bool Verbose { get; private set; }
    /// <summary>"--debug" was given: the developers' debug screens may open.</summary>
    public bool Debug { get; private set; }

    /// <summary>Parses the arguments; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(string[] args, out ProgramOptions options, out string? error)
    {
        // Set before the loop, so a failed parse hands back an object holding the options read up
        // to the error; its values count only when the result is true. No arguments at all succeed
        // with the defaults.
        options = new ProgramOptions();
        error = null;
        // One flag for each option that may be given once. The properties could not serve instead,
        // as they are also the result; "--help" has no flag and may be repeated.
        bool frames = false, shot = false, headless = false, window = false, data = false, unpaced = false, verbose = false, debug = false;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--frames":
                    // The order matters: a repeated option stops at the first test, so its message
                    // is not overwritten by the value check, which sets the error anew.
                    if (!_once(ref frames, a, out error) || !_value(args, ref i, a, out string? n, out error)) return false;
                    // With no number styles allowed, signs, spaces and separators fail, so "-5"
                    // and "+5" are refused. Twelve digits at most always fit a long. "0" parses
                    // but is refused, because 0 in the property means running without a limit.
                    if (n!.Length == 0 || n.Length > 12 || !long.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out long count) || count < 1)
                    {
                        error = "--frames needs a whole number of at least 1, not \"" + n + "\"";
                        return false;
                    }
                    options.Frames = count;
                    break;
                case "--screenshot":
                    if (!_once(ref shot, a, out error) || !_value(args, ref i, a, out string? file, out error)) return false;
                    // Kept as typed; the caller makes it a full path.
                    options.Screenshot = file;
                    break;
                case "--data-dir":
                    if (!_once(ref data, a, out error) || !_value(args, ref i, a, out string? dir, out error)) return false;
                    options.DataDir = dir;
                    break;
                case "--headless":
                    if (!_once(ref headless, a, out error)) return false;
                    options.Headless = true;
                    break;
                case "--window":
                    if (!_once(ref window, a, out error) || !_value(args, ref i, a, out string? size, out error)) return false;
                    // Covers both a malformed text and a side out of range, so the one message
                    // below has to state both rules.
                    if (!_size(size!, out int ww, out int wh))
                    {
                        error = "--window needs a size like 480x960, each side from " + WINDOW_MIN + " to " + WINDOW_MAX + ", not \"" + size + "\"";
                        return false;
                    }
                    options.Window = (ww, wh);
                    break;
                case "--unpaced":
                    if (!_once(ref unpaced, a, out error)) return false;
                    options.Unpaced = true;
                    break;
                case "--verbose":
                    if (!_once(ref verbose, a, out error)) return false;
                    options.Verbose = true;
                    break;
                case "--debug":
                    if (!_once(ref debug, a, out error)) return false;
                    options.Debug = true;
                    break;
                case "--help":
                case "-h":
                    // Parsing goes on, so a bad option after "--help" is still an error and the
                    // help is not printed.
                    options.Help = true;
                    break;
                default:
                    // Arguments are compared whole and by case, so "--frames=10", "--Help" and a
                    // stray word all end here.
                    error = "unknown option \"" + a + "\"";
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// These limits serve the check and its message, but the help text repeats them as plain
    /// numbers and must be changed with them.
    /// </summary>
    private const int WINDOW_MIN = 120;
    private const int WINDOW_MAX = 8192;

    /// <summary>
    /// Reads "WxH" with a small x. The out values mean something only on true: "100x200" leaves 100
    /// in the width and still fails, being below the minimum.
    /// </summary>
    private static bool _size(string text, out int width, out int height)
    {
        // The chain below can stop before either number is parsed, and both out parameters must be
        // set by then.
        width = height = 0;
        int x = text.IndexOf('x');
        // Each side has one to four digits: "480x960" has its x at 3, leaving 7 - 3 - 1 = 3 for
        // the height. A missing x gives -1 and fails at once; a second x fails as a digit. A
        // maximum above 9999 would need these length bounds raised too.
        return x > 0 && x < 5 && text.Length - x - 1 is > 0 and < 5
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= WINDOW_MIN and <= WINDOW_MAX && height is >= WINDOW_MIN and <= WINDOW_MAX;
    }

    /// <summary>
    /// True the first time an option is seen, marking the caller's flag; false with a message after
    /// that.
    /// </summary>
    private static bool _once(ref bool seen, string option, out string? error)
    {
        error = seen ? option + " is given twice" : null;
        bool first = !seen;
        seen = true;
        return first;
    }

    /// <summary>
    /// Takes the argument after the option as its value and moves the caller's index onto it, so
    /// the loop does not read it again as an option.
    /// </summary>
    private static bool _value(string[] args, ref int i, string option, out string? value, out string? error)
    {
        value = null;
        error = null;
        // A following "--" word counts as a missing value, so "--screenshot --headless" fails
        // instead of naming a file "--headless"; such a name can be given as "./--headless". A
        // single dash passes: "--data-dir -h" names the folder "-h".
        if (i + 1 >= args.Length || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", System.StringComparison.Ordinal))
        {
            error = option + " needs a value";
            return false;
        }
        value = args[++i];
        return true;
    }
}
