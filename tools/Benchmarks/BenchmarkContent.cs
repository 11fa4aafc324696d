using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Benchmarks;

/// <summary>
/// The content the game ships, as the benchmarks read it: the assets folder beside the benchmark, where
/// its build copies the archives and sounds the game's own build made. A benchmark that times what a
/// player sees without them would time the boot screen saying they are missing, so it refuses instead,
/// naming what is not there.
/// </summary>
internal static class BenchmarkContent
{
    /// <summary>The assets folder beside the benchmark.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets");

    // The master tables, every pack the boot loads (the framework's and the library's first), and the
    // sounds' folder: what the title and the town read.
    private static readonly string[] FILES =
    {
        data.Data.ARCHIVE, R.Framework.Component.NAME + ".dat", R.Framework.System.NAME + ".dat", R.Library.Zavurere.NAME + ".dat",
        R.Boot.Folder + ".dat", R.Chara.Folder + ".dat", R.Com.Folder + ".dat", R.FormEditor.Folder + ".dat", R.Game.Folder + ".dat",
        R.Moji.Folder + ".dat", R.Num.Folder + ".dat", R.Window.Folder + ".dat", R.Bg.Folder + ".dat", R.BoxingTool.Folder + ".dat",
        R.CharaEffect.Folder + ".dat", R.Building.Folder + ".dat", R.Car.Folder + ".dat", R.CharaOption.Folder + ".dat",
        R.Effect.Folder + ".dat", R.Builroom.Folder + ".dat", R.Match.Folder + ".dat", R.EventGame.Folder + ".dat",
        velmo.framework.VelmoEngine.KEY_ASSET,
    };

    private static readonly string[] FOLDERS = { R.Sound.Folder };

    /// <summary>What of the shipped content <paramref name="assets"/> lacks, as paths below it.</summary>
    public static List<string> Missing(string assets)
    {
        var missing = new List<string>();
        string data = Path.Combine(assets, "Data");
        foreach (string file in FILES)
        {
            if (!File.Exists(Path.Combine(data, file))) missing.Add("Data/" + file);
        }
        foreach (string folder in FOLDERS)
        {
            string full = Path.Combine(data, folder);
            if (!Directory.Exists(full) || Directory.GetFiles(full).Length == 0) missing.Add("Data/" + folder + "/");
        }
        return missing;
    }

    /// <summary>
    /// Null when the content is beside the benchmark; else the one line that says the benchmark will not
    /// run and what it misses.
    /// </summary>
    public static string? Refusal()
    {
        List<string> missing = Missing(Folder);
        if (missing.Count == 0) return null;
        return "refusing to run: the benchmarks time the game's screens with the content it ships, and " + Folder + " lacks "
            + string.Join(", ", missing) + " (build tools/Benchmarks, which copies the game's built content beside it)";
    }

    /// <summary>Says where the content was found, or why the benchmark refuses; true when it may run.</summary>
    public static bool Check()
    {
        if (Refusal() is string refusal)
        {
            Console.Error.WriteLine(refusal);
            return false;
        }
        Console.WriteLine("content: the game's archives and sounds from " + Folder);
        return true;
    }
}
