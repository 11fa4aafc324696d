using System;
using java.io;
using Pugilora.Benchmarks;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.framework.world;
using velmo.framework.map.data;
using velmo.quarn.graphics;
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

    /// <summary>The town's block of the world's save.</summary>
    public static byte[] Save(FixtureTown town)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        town.SerializeLocal(os);
        return os.ToByteArray();
    }

    /// <summary>A town read from its saved block over the archive given, set up as at the end of a whole save.</summary>
    public static FixtureTown Read(byte[] block, byte[]? archive = null)
    {
        StreamUtil.ClearFinalDeserialize();
        FixtureTown town = FixtureTown.Saved(archive ?? Bytes);
        town.DeserializeLocal(new ByteArrayInputStream(block));
        StreamUtil.ExecuteFinalDeserialize();
        return town;
    }

    /// <summary>Both of the town's passes in the kit's world, on its recording device.</summary>
    public static FixtureTown Draw(WorldKit kit, FixtureTown town)
    {
        kit.World.Add(town);
        try
        {
            town.StaticRender(kit.G);
            town.DynamicRender(kit.G);
            kit.G.FlushGLRender(false);
            ((RecordingGraphicsDevice)RenderHost.Device!).ClearRecords();
        }
        finally
        {
            kit.World.Remove(town);
        }
        return town;
    }
}
