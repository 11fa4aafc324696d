using System;
using Pugilora.Benchmarks;
using Pugilora.Content;
using velmo.framework.map.data;
using velmo.quarn.util;

namespace Pugilora.Tests.framework.map;

/// <summary>The test town's folder archive (tests/…/framework/map/fixture) built from its text once, and copies with one entry replaced.</summary>
internal static class TownArchive
{
    private static readonly Lazy<byte[]> archive_ = new Lazy<byte[]>(() =>
    {
        string root = Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot;
        return new ArchiveStep(System.IO.Path.Combine(root, "tests", "Pugilora.Tests", "framework", "map", "fixture"),
            System.IO.Path.Combine(root, "assets", "palette.txt"), "unused.dat").Build().ToBytes();
    });

    public static byte[] Bytes => archive_.Value;

    public static byte[] Entry(string name) => new JarInflater(Bytes).GetData(name)!;

    /// <summary>The archive with the entry's content replaced (or added).</summary>
    public static byte[] With(string entry, byte[] content)
    {
        JarInflater jar = new JarInflater(Bytes);
        ResourceArchiveWriter writer = new ResourceArchiveWriter();
        foreach (string name in jar.GetFiles()!)
        {
            if (name != entry)
            {
                writer.Add(name, jar.GetData(name)!);
            }
        }
        return writer.Add(entry, content).ToBytes();
    }

    /// <summary>The town's models under the folder name given, and the map of an archive loaded over them with that archive's definitions.</summary>
    public static FixtureTown Town(string folder, byte[]? archive = null)
    {
        FixtureTown town = FixtureTown.Load(Bytes, folder);
        if (archive == null)
        {
            return town;
        }
        ChipStructure.Data(folder).Clear();
        MergeChipSet.Data(folder).Clear();
        town = FixtureTown.Saved(archive);
        town.Load(folder, "town.map", new JarInflater(archive));
        return town;
    }
}
