/*
 * Checks the mapping between neighbour keys and pattern numbers, and the loading and checking of
 * merge sets. Loaded sets are kept in static lists by folder name, so each loading test uses a
 * folder name of its own to stay clear of the others. Source text is compiled and packed into an
 * in-memory archive before LoadAll reads it. The error check is a separate later step that needs
 * the folder's models and the shared model pack in place.
 */
using System.IO;
using Pugilora.Content;
using velmo.framework.map.data;
using velmo.quarn.util;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.framework.map.data;

/// <summary>The built-in neighbour patterns and the folder's "merge.sys".</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MergeChipSetTests
{
    private static JarInflater _folder(string merge)
        => new JarInflater(new ResourceArchiveWriter().Add(MergeChipSet.FILE_NAME, MapEditorSource.Merge(merge)).ToBytes());

    [Theory]
    [InlineData(64 | 128, 2)]
    [InlineData(0, -1)]
    [InlineData(7399, 32)]
    [InlineData(6375, 28)]
    // Bits beyond the nine cells are ignored.
    [InlineData(64 | (1 << 20), 0)]
    public void AKeyNamesThePatternWithTheSameCells(int key, int pattern)
    {
        // 7399 has nine bits set: 0 to 2, 5 to 7 and 10 to 12. 6375 is the same key without bit
        // 10, and 64 | 128 sets bits 6 and 7. A key without any cell has no pattern and gives -1.
        Assert.Equal(pattern, MergeChipSet.GetIdFromKey(key));
    }

    [Fact]
    public void EveryPatternsKeyLeadsBackToItAndTheOrderIsFullestFirst()
    {
        for (int p = 0; p < MergeChipSet.PATTERN_COUNT; p++)
        {
            // The round trip also proves the keys distinct: if two patterns shared a key, one of
            // them would come back as the other.
            Assert.Equal(p, MergeChipSet.GetIdFromKey(MergeChipSet.GetKeyFromId(p)));
        }
        Assert.Equal(7399, MergeChipSet.GetKeyFromId(32));
        // Pattern 32 has all nine cells and comes first, 28 has eight and follows it, and 0, with
        // the single bit 64, comes last.
        Assert.Equal(
            new[] { 32, 28, 29, 30, 31, 24, 25, 26, 27, 23, 15, 16, 17, 18, 19, 20, 21, 22, 9, 10, 11, 12, 13, 14, 1, 2, 3, 4, 5, 6, 7, 8, 0 },
            MergeChipSet.PatternOrder);
    }

    [Fact]
    public void SetsJoinTheFolderInFileOrderWithTheirFrames()
    {
        const string folder = "merge-order";
        MergeChipSet.LoadAll(folder, _folder(
            "set 4 石垣\nmodels 2 0\nframe 64 1\nframe 7399 9\nframe 3 5\nframe 7399 8\n" +
            "set 5 fence\nmodels 1"));
        Assert.Collection(MergeChipSet.Data(folder),
            first =>
            {
                Assert.Equal((4, "石垣"), (first.Id, first.Name));
                // The model ids keep the order of the source line and are not sorted.
                Assert.Equal(new[] { 2, 0 }, first.ModelIds);
                // The unknown key 3 is skipped, and a later pair for one pattern wins.
                Assert.Equal((1, 8), (first.Frames[0], first.Frames[32]));
                // There are 33 frame slots, one for each pattern. Two were filled, for keys 64 and
                // 7399, so 31 still hold -1.
                Assert.Equal(31, System.Array.FindAll(first.Frames, f => f == -1).Length);
            },
            second => Assert.Equal((5, -1), (second.Id, second.Frames[0])));
    }

    [Fact]
    public void AMissingFileAddsNothingAndANewerVersionIsRefused()
    {
        const string folder = "merge-missing";
        // An archive without the entry is no error here, unlike the setting entry, whose absence
        // throws.
        MergeChipSet.LoadAll(folder, new JarInflater(new ResourceArchiveWriter().ToBytes()));
        Assert.Empty(MergeChipSet.Data(folder));
        Assert.Throws<InvalidDataException>(() => MergeChipSet.LoadAll(folder, _folder("version 3\nset 1 a")));
        Assert.Empty(MergeChipSet.Data(folder));
    }

    [Fact]
    public void ASetCutShortKeepsTheSetsBeforeIt()
    {
        const string folder = "merge-short";
        byte[] bytes = MapEditorSource.Merge("set 1 a\nmodels 0\nset 2 b\nmodels 1 2");
        // Six bytes off the end fall within the second set, so the first can still be read whole.
        byte[] cut = bytes[..^6];
        JarInflater jar = new JarInflater(new ResourceArchiveWriter().Add(MergeChipSet.FILE_NAME, cut).ToBytes());
        Assert.ThrowsAny<System.Exception>(() => MergeChipSet.LoadAll(folder, jar));
        // The first set is already in the folder's list when the second one fails, and the
        // exception does not take it out again.
        Assert.Single(MergeChipSet.Data(folder));
        Assert.Equal(2, velmo.framework.ToolVersions.MapEditor.Version);
    }

    [Fact]
    public void TheErrorCheckDropsUnknownModelsAndFramesPastTheBank()
    {
        const string folder = "merge-check";
        // Model 0 uses bank 0 and model 1 has no bank (-1). Models 5 and 9, named by the sets
        // below, do not exist.
        MapKit.LoadModels(folder, "seb", "0", "-1");
        // The list is emptied so that indexes 0 to 2 below name the sets loaded here.
        MergeChipSet.Data(folder).Clear();
        MergeChipSet.LoadAll(folder, _folder("set 1 a\nmodels 0 9 -1\nframe 64 1\nframe 7399 7\nset 2 b\nmodels 1\nframe 64 0\nset 3 c\nmodels 5\nframe 64 0"));
        // The bank has 4 frames, so frame 1 passes the check and frame 7 does not.
        MapModelData.Pack = MapKit.Pack(4);
        try
        {
            foreach (MergeChipSet set in MergeChipSet.Data(folder))
            {
                set.ErrorCheck();
            }
        }
        finally
        {
            // The pack is static, so it must be cleared even when a check throws, or later tests
            // would see it.
            MapModelData.Pack = null;
        }
        MergeChipSet first = MergeChipSet.Data(folder)[0];
        Assert.Equal(new[] { 0 }, first.ModelIds);
        Assert.Equal((1, -1), (first.Frames[0], first.Frames[32]));
        // A model without a bank keeps its id but loses every frame; a set of no known model loses all.
        Assert.Equal(new[] { 1 }, MergeChipSet.Data(folder)[1].ModelIds);
        Assert.Equal(-1, MergeChipSet.Data(folder)[1].Frames[0]);
        Assert.Empty(MergeChipSet.Data(folder)[2].ModelIds);
        Assert.Equal(-1, MergeChipSet.Data(folder)[2].Frames[0]);
    }
}
