using System;
using System.Collections.Concurrent;
using System.IO;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The game's own resource packs, built once per test run by the content builder from the catalogues
/// under assets/, and loaded afresh into the program the caller has entered.
/// </summary>
internal static class TownPacks
{
    private static readonly ConcurrentDictionary<string, Lazy<byte[]>> built_ = new();

    private static string _packs => Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");

    private static string _palette => Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt");

    /// <summary>The archive of pack <paramref name="name"/>.</summary>
    public static byte[] Archive(string name) =>
        built_.GetOrAdd(name, n => new Lazy<byte[]>(() => new CatalogueStep(Path.Combine(_packs, n), _palette, Path.GetTempPath()).Build().ToBytes())).Value;

    /// <summary>The packs a building draws from (its floors, rooms, effects, figures, digits and frames), loaded on the current device.</summary>
    public static void LoadBuildings()
    {
        Resource.building = Load("building");
        Resource.effect = Load("effect");
        Resource.event_game = Load("event_game");
        Resource.builroom = Load("builroom");
        Resource.num = Load("num");
        Resource.game = Load("game");
    }

    /// <summary>Pack <paramref name="name"/> loaded on the current device.</summary>
    public static ResourceManager Load(string name)
    {
        var pack = new ResourceManager();
        pack.Load(Archive(name), 0);
        return pack;
    }
}
