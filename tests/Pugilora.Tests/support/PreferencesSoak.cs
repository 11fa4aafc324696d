using System;
using System.IO;
using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// The test program's preferences soak helper, used by the crash-safety test of the preferences: it saves
/// one complete set of values per round (every key holds the round's number) and prints the round
/// after each save has returned, until the process is killed. Whatever moment the kill comes, the
/// file must then hold one complete round: the last one printed or the one being written.
/// </summary>
public static class PreferencesSoak
{
    /// <summary>Keys written per round.</summary>
    public const int KEYS = 40;

    /// <summary>Runs until killed.</summary>
    public static int Run(string dataFolder)
    {
        var preferences = new Preferences(Path.Combine(dataFolder, "preferences.txt"));
        string filler = new string('x', 200);
        for (int round = 1; ; round++)
        {
            for (int k = 0; k < KEYS; k++) preferences.SetString("key" + k, round + ":" + filler);
            preferences.SetInt("round", round);
            preferences.SetFloat("half", round / 2f);
            preferences.Save();
            Console.Out.WriteLine(round);
            Console.Out.Flush();
        }
    }
}
