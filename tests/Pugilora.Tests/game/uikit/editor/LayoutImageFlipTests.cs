using System.Linq;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>A layout's mirrored picture (left to right, or upside down) fills its own box, as an unmirrored one does.</summary>
public sealed class LayoutImageFlipTests
{
    [Theory]
    // flip, and the picture's column and row shown at the box's top-left corner
    [InlineData(0, 0, 0)]
    [InlineData(1, 38, 0)]
    [InlineData(2, 0, 26)]
    public void AMirroredPictureIsDrawnWhereItsElementStands(int flip, int u, int v)
    {
        using var rec = new DrawRecorder();
        var pack = new ResourceManager { img = new Image?[] { rec.Picture("table", 38, 26) } };
        global::Resource.com = pack;
        var screen = new TextScreen("screen SubFormProbe\nform popup\nelement 3 image\n  at 20 10\n  size 38 26\n  image com 0\n  flip " + flip + "\n");
        screen.Init();
        screen.Draw(rec.G);
        // The device's rows count from the bottom: the top-left corner is the vertex with the least x and the most y.
        int corner = Enumerable.Range(0, rec.Device.Positions.Count).OrderBy(i => rec.Device.Positions[i].X).ThenByDescending(i => rec.Device.Positions[i].Y).First();
        Assert.Equal((u, v), ((int)System.MathF.Round(rec.Device.TexCoords[corner].X * 38), (int)System.MathF.Round(rec.Device.TexCoords[corner].Y * 26)));
        Assert.Equal(new[] { new DrawRecorder.Pic("table", 20, 10, 38, 26, 0, 0, 38, 26) }, rec.Pictures());
    }
}
