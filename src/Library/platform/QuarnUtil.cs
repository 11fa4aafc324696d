using System;
using System.Globalization;
using Pugilora.Engine;

namespace velmo.quarn.native;

/// <summary>Engine utilities the platform layer reaches: screenshots to file, PNG encoding and the engine's version.</summary>
public static class QuarnUtil
{
    /// <summary>Has the engine write the screen to a PNG file; the file appears only after the frame's paint.</summary>
    public static void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        LibraryContext.Current.Engine?.Screen.CaptureScreenshot(path);
    }

    /// <summary>The PNG bytes of a texture's pixels.</summary>
    public static byte[] EncodeToPNG(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        IEngine engine = LibraryContext.Current.Engine ?? throw new InvalidOperationException("no engine runs the program");
        return engine.Graphics.EncodePng(texture);
    }

    /// <summary>True when the running engine's version is at least <paramref name="version"/>.</summary>
    public static bool CheckQuarnVersion(string version) => CheckQuarnVersion(version, VelmoPlugin.QUARN_VERSION);

    /// <summary>
    /// True when <paramref name="engineVersion"/> is at least <paramref name="version"/>: both cut to their
    /// leading run of digits and dots and compared part by part while both have parts, so that a version
    /// that is a prefix of the other counts as reached. An empty compared part fails as a number would.
    /// </summary>
    public static bool CheckQuarnVersion(string version, string engineVersion)
    {
        ArgumentNullException.ThrowIfNull(version);
        ArgumentNullException.ThrowIfNull(engineVersion);
        string[] have = _head(engineVersion).Split('.');
        string[] want = _head(version).Split('.');
        for (int i = 0; i < have.Length && i < want.Length; i++)
        {
            int a = int.Parse(have[i], NumberStyles.None, CultureInfo.InvariantCulture);
            int b = int.Parse(want[i], NumberStyles.None, CultureInfo.InvariantCulture);
            if (a != b)
            {
                return a > b;
            }
        }
        return true;
    }

    /// <summary>The digits of the version's leading run of digits and dots, read as one number (5.2.9 gives 529).</summary>
    public static int VersionDigits(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        int v = 0;
        foreach (char c in _head(version))
        {
            if (c != '.')
            {
                v = checked(v * 10 + (c - '0'));
            }
        }
        return v;
    }

    /// <summary>The managed heap the engine reports to the memory queries: none is reported.</summary>
    public static long GetMonoHeapSize() => 0;

    public static long GetMonoUsedSize() => 0;

    private static string _head(string version)
    {
        string t = version.Trim();
        int end = 0;
        while (end < t.Length && (char.IsAsciiDigit(t[end]) || t[end] == '.'))
        {
            end++;
        }
        return t.Substring(0, end);
    }
}
