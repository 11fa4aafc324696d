using Pugilora.Content;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>Map files drawn as rows of keyed characters.</summary>
public sealed class MapEditorSourceTests
{
    [Fact]
    public void DrawnRowsWriteTheSameFileAsTheirCellsNamedOneByOne()
    {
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
        ContentException e = Assert.Throws<ContentException>(() => MapEditorSource.Map(text, "m.src"));
        Assert.Equal(("m.src", line, message), (e.File, e.Line, e.Message));
    }
}
