/*
 * Compares map and chip files built by MapEditorSource from short text descriptions, and checks
 * the descriptions it must refuse. Accepted maps are compared byte for byte with the same map
 * written another way. Refused text must raise a ContentException carrying the file name, the
 * one-based line and the exact message.
 */
using Pugilora.Content;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>Map files drawn as rows of keyed characters.</summary>
public sealed class MapEditorSourceTests
{
    [Fact]
    public void DrawnRowsWriteTheSameFileAsTheirCellsNamedOneByOne()
    {
        // The first row is one character short, so cell 2 0 stays unset; the named form below
        // leaves it out too. Key H carries two pairs, 4 1 over 0 0.
        byte[] drawn = MapEditorSource.Map("size 3 2\nkey . 0 0\nkey H 4 1 0 0 # a building over grass\nrow .H\nrow ...");
        byte[] named = MapEditorSource.Map("size 3 2\ncell 0 0 0 0\ncell 1 0 4 1 0 0\ncell 0 1 0 0\ncell 1 1 0 0\ncell 2 1 0 0");
        Assert.Equal(named, drawn);
    }

    [Theory]
    [InlineData("size 2 1\nkey . 0 0\nrow .?", 3, "'?' has no key")]
    [InlineData("size 2 1\nkey . 0 0\nrow ...", 3, "a row outside the map's size")]
    [InlineData("size 2 1\nkey . 0 0\nrow ..\nrow ..", 4, "a row outside the map's size")]
    [InlineData("key . 0 0\nrow ..", 2, "a row outside the map's size")]
    [InlineData("size 2 1\nkey .. 0 0", 2, "'key' takes a character and pairs of model and frame")]
    [InlineData("size 2 1\nkey . 0", 2, "'key' takes a character and pairs of model and frame")]
    [InlineData("size 4097 1", 1, "a map's side holds 0 to 4096 cells")]
    [InlineData("size 2 -1", 1, "a map's side holds 0 to 4096 cells")]
    public void ARowOrKeyThatCannotBeDrawnIsRefusedWithItsLine(string text, int line, string message)
    {
        // Without a size line no row fits, which is why the fourth case fails at its first row.
        ContentException e = Assert.Throws<ContentException>(() => MapEditorSource.Map(text, "m.src"));
        Assert.Equal(("m.src", line, message), (e.File, e.Line, e.Message));
    }

    [Theory]
    [InlineData("model 0\nsize 999999992 3\nframes 0 0")]
    [InlineData("model 0\nsize 3 999999992\nframes 0 0")]
    [InlineData("model 0\nsize 4096 4096\nframes 0 0")]
    [InlineData("model 0\nsize 0 3\nframes 0 0")]
    [InlineData("model 0\nsize -2 3\nframes 0 0")]
    public void AChipFootprintNoMapCouldHoldIsRefusedWithItsLineBeforeItsGridsAreMade(string text)
    {
        // The allocation count shows that the size is refused before grids are made: 999999992 by
        // 3 cells would far exceed the megabyte allowed below.
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        ContentException e = Assert.Throws<ContentException>(() => MapEditorSource.Chip(text, "chip.src"));
        Assert.Equal(("chip.src", 2, "a footprint holds 1 to 4096 cells a side and at most 65536 in all"), (e.File, e.Line, e.Message));
        Assert.InRange(System.GC.GetAllocatedBytesForCurrentThread() - before, 0, 1L << 20);
    }

    [Fact]
    public void TheLargestFootprintStillBuilds()
    {
        // 256 × 256 is exactly 65536 cells, the highest total accepted.
        Assert.NotEmpty(MapEditorSource.Chip("model 0\nsize 256 256\nframes 0 0", "chip.src"));
    }
}
