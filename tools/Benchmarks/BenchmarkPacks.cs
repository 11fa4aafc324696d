using System;
using System.IO;
using Pugilora.Content;
using velmo.quarn.ui;

namespace Pugilora.Benchmarks;

/// <summary>The game's pack sources of the checkout the benchmark runs from, built and loaded as the game loads them.</summary>
internal static class BenchmarkPacks
{
    /// <summary>The folder of the pack sources (assets/packs) holding <paramref name="pack"/>, above the benchmark; none outside a checkout.</summary>
    public static string? Folder(string pack)
    {
        for (DirectoryInfo? d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            string packs = Path.Combine(d.FullName, "assets", "packs");
            if (Directory.Exists(Path.Combine(packs, pack)) && File.Exists(Path.Combine(d.FullName, "assets", "palette.txt")))
            {
                return packs;
            }
        }
        return null;
    }

    /// <summary>Pack <paramref name="name"/> of <paramref name="packs"/>, built from its sources and loaded on the current device.</summary>
    public static ResourceManager Load(string packs, string name)
    {
        var pack = new ResourceManager();
        pack.Load(new CatalogueStep(Path.Combine(packs, name), Path.Combine(packs, "..", "palette.txt"), Path.GetTempPath()).Build().ToBytes(), 0);
        return pack;
    }

    /// <summary>The game's assets as a play reads them: the content the game ships, beside the benchmark (see <see cref="BenchmarkContent"/>).</summary>
    public static string Assets() => BenchmarkContent.Refusal() is string refusal ? throw new DirectoryNotFoundException(refusal) : BenchmarkContent.Folder;

    /// <summary>
    /// A play in force over the scope in force, for the benchmarks that build a screen of the play by hand
    /// rather than starting a game: the screens read their calendar, company and purchases from the play
    /// they show, and refuse to run without one.
    /// </summary>
    public static state.Play PlayInForce() => state.Play.Current ?? new state.Play(state.PlayScope.Current, state.ScriptsOfPlay.INSTANCE);

    /// <summary>
    /// Runs <paramref name="measure"/> with the pack sources' folder once the master tables are built from
    /// the checkout's sources into a folder of their own and loaded, as the game's build and boot do; says
    /// so and runs nothing outside a checkout. The folder goes again afterwards.
    /// </summary>
    public static void WithTables(string what, Action<string> measure)
    {
        string? packs = Folder("game");
        if (packs == null)
        {
            Console.WriteLine(what + ": no checkout with the game's tables and packs found above the benchmark");
            return;
        }
        string assets = Path.Combine(Path.GetTempPath(), "pugilora-tables-" + Environment.ProcessId);
        try
        {
            string keyFile = Path.Combine(packs, "..", "Data", "encrypt_key.inf");
            new Pugilora.Content.tables.TableStep(Path.Combine(packs, "..", "tables"), keyFile, Path.Combine(assets, "Data", data.Data.ARCHIVE)).Run();
            velmo.quarn.io.StorageRoots.AssetFolder = assets;
            velmo.quarn.util.Encrypter.SetEncryptionKey(velmo.framework.VelmoEngine.ParseSaveKey(File.ReadAllText(keyFile)));
            velmo.quarn.io.AssetReader.SetSecurity(null, true);
            data.Data.instance.LoadFromAssets();
            measure(packs);
        }
        finally
        {
            try { Directory.Delete(assets, recursive: true); } catch (IOException) { }
        }
    }
}
