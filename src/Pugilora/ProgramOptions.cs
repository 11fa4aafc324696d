using System.Globalization;

namespace Pugilora;

/// <summary>The command line of the game, parsed strictly: an unknown option or a bad value is an error.</summary>
public sealed class ProgramOptions
{
    /// <summary>The usage text printed with an error.</summary>
    public const string USAGE = "usage: Pugilora [--frames N] [--screenshot FILE] [--headless] [--data-dir DIR] [--unpaced]";

    /// <summary>Frames to run before quitting; 0 runs until the user quits.</summary>
    public long Frames { get; private set; }
    /// <summary>Where to write the last frame as PNG, or null.</summary>
    public string? Screenshot { get; private set; }
    /// <summary>Run without a window.</summary>
    public bool Headless { get; private set; }
    /// <summary>The data folder, or null for the default.</summary>
    public string? DataDir { get; private set; }
    /// <summary>Run the window's frames back to back, for measuring what a frame costs.</summary>
    public bool Unpaced { get; private set; }
    /// <summary>"--help" was given.</summary>
    public bool Help { get; private set; }

    /// <summary>Parses the arguments; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(string[] args, out ProgramOptions options, out string? error)
    {
        options = new ProgramOptions();
        error = null;
        bool frames = false, shot = false, headless = false, data = false, unpaced = false;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--frames":
                    if (!_once(ref frames, a, out error) || !_value(args, ref i, a, out string? n, out error)) return false;
                    if (n!.Length == 0 || n.Length > 12 || !long.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out long count) || count < 1)
                    {
                        error = "--frames needs a whole number of at least 1, not \"" + n + "\"";
                        return false;
                    }
                    options.Frames = count;
                    break;
                case "--screenshot":
                    if (!_once(ref shot, a, out error) || !_value(args, ref i, a, out string? file, out error)) return false;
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
                case "--unpaced":
                    if (!_once(ref unpaced, a, out error)) return false;
                    options.Unpaced = true;
                    break;
                case "--help":
                case "-h":
                    options.Help = true;
                    break;
                default:
                    error = "unknown option \"" + a + "\"";
                    return false;
            }
        }
        return true;
    }

    private static bool _once(ref bool seen, string option, out string? error)
    {
        error = seen ? option + " is given twice" : null;
        bool first = !seen;
        seen = true;
        return first;
    }

    private static bool _value(string[] args, ref int i, string option, out string? value, out string? error)
    {
        value = null;
        error = null;
        if (i + 1 >= args.Length || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", System.StringComparison.Ordinal))
        {
            error = option + " needs a value";
            return false;
        }
        value = args[++i];
        return true;
    }
}
