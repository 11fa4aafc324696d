using System;
using System.Text;
using velmo.quarn.util;

namespace velmo.quarn.native;

// Other apps, the way the program was started and the advertising id: a desktop has no phone apps, no
// starting intent and no advertising id; its launch arguments are the process's own.
public static partial class VelmoPlugin
{
    /// <summary>Whether the phone app of that package is installed: never on a desktop, which has no phone apps (said once in the log).</summary>
    public static bool IsInstalledApplication(string packageName)
    {
        _tellApps();
        return false;
    }

    public static string? InstalledApplicationList()
    {
        _tellApps();
        return null;
    }

    public static bool LaunchApplication(string pkg, string args, bool notInstalledMarket)
    {
        _tellApps();
        return false;
    }

    /// <summary>The companion app's bonus flow: not there, so the status "-2" with no data.</summary>
    public static string?[] LaunchBonusFlow(string data, int requestCode)
    {
        _tellApps();
        return new string?[] { "-2", "", null };
    }

    public static object? CreateDevoIntent(string data, int type, int number) => null;

    /// <summary>
    /// Opens the companion app on its chat or ranking page. A desktop has no such app, so, as a phone without
    /// it does, the app's guide page opens in the browser instead; the packed data has nowhere to go.
    /// </summary>
    public static void LaunchDevo(string data, int type, int number)
    {
        _step(() =>
        {
            _tellApps();
            LibraryContext.Current.Engine?.External.OpenUrl(velmo.quarn.system.VelmoClub.SITE_URL);
        });
    }

    /// <summary>The value of the install referrer's key: a desktop program was installed by no store.</summary>
    public static string? GetInstallReferrer(string? key) => _step(() => ReferrerValue(null, key));

    /// <summary>
    /// The value that <paramref name="key"/> has in a referrer of name=value pairs joined by ampersands: the
    /// name trimmed, the value as it stands; the whole referrer for no key; none when not found.
    /// </summary>
    public static string? ReferrerValue(string? referrer, string? key)
    {
        if (referrer == null || key == null)
        {
            return referrer;
        }
        int p = 0;
        while (p < referrer.Length)
        {
            int e = referrer.IndexOf('=', p);
            if (e < 0)
            {
                break;
            }
            string name = referrer.Substring(p, e - p).Trim();
            int a = referrer.IndexOf('&', e + 1);
            if (a < 0)
            {
                a = referrer.Length;
            }
            string value = referrer.Substring(e + 1, a - e - 1);
            p = a + 1;
            if (name == key)
            {
                return value;
            }
        }
        return null;
    }

    /// <summary>The process's own arguments as one line, those with blanks in double quotes.</summary>
    public static string GetLaunchArguments()
    {
        string[] args = Environment.GetCommandLineArgs();
        var line = new StringBuilder();
        for (int i = 1; i < args.Length; i++)
        {
            if (line.Length > 0)
            {
                line.Append(' ');
            }
            string a = args[i];
            bool quote = a.Length == 0 || a.IndexOf(' ') >= 0 || a.IndexOf('\u3000') >= 0;
            line.Append(quote ? "\"" + a + "\"" : a);
        }
        return line.ToString();
    }

    /// <summary>No app started this one with an intent.</summary>
    public static bool HasIntent() => false;

    public static string? GetIntentAction() => null;

    public static string? GetIntentPackage() => null;

    public static string? GetIntentScheme() => null;

    public static Bundle? GetIntentExtras() => null;

    /// <summary>No calling app waits for a result.</summary>
    public static void SetResult(int resultCode, string[][]? extras)
    {
    }

    /// <summary>
    /// The extras text of result pairs: key, " = \"", the value with a backslash before each double quote,
    /// "\" ", the pairs joined by " , ".
    /// </summary>
    public static string ExtrasText(string[][]? extras)
    {
        var text = new StringBuilder();
        if (extras == null)
        {
            return "";
        }
        foreach (string[] pair in extras)
        {
            if (text.Length > 0)
            {
                text.Append(" , ");
            }
            text.Append(pair[0]).Append(" = \"").Append(pair[1].Replace("\"", "\\\"", StringComparison.Ordinal)).Append("\" ");
        }
        return text.ToString();
    }

    public static void StartAdvertisingId()
    {
        _tellAdvertisingId();
    }

    /// <summary>0: the look-up has finished, with nothing found.</summary>
    public static int CheckAdvertisingId()
    {
        _tellAdvertisingId();
        return 0;
    }

    public static string GetAdvertisingId()
    {
        _tellAdvertisingId();
        return "";
    }

    private static void _tellApps()
    {
        TellAbsent("phone apps", "every other app counts as not installed and none starts");
    }

    private static void _tellAdvertisingId()
    {
        TellAbsent("advertising id", "the id is empty");
    }
}
