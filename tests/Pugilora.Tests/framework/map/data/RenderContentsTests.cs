/*
 * Checks how a model's frame is cut into vertical strips, each with a depth and a clip range, and
 * how those depths are laid out by cell. A test loads one model into a folder of its own, makes a
 * small map on it and asks the model for its render contents. The model keeps the result, so
 * asking again with the same arguments returns the same object. The static pack is set before each
 * test and dropped after it.
 */
using Pugilora.Tests.support;
using velmo.framework.map.data;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map.data;

/// <summary>Model frames cut into render elements on the kit's isometric view (x step 32, 16; y step −32, 16).</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class RenderContentsTests : System.IDisposable
{
    /// <summary>
    /// Bits of the model table's flags column, so they can be added together.
    /// </summary>
    private const int LOWEST = 1, CLOSED = 32, UNDERLAYER = 64;

    public RenderContentsTests()
    {
        MapModelData.Pack = MapKit.Pack(4);
    }

    public void Dispose() => MapModelData.Pack = null;

    private static ModelCore _model(string folder, int width, int height, int flags)
    {
        MapKit.LoadModels(folder, "seb\twidth\theight\tflags", "0\t" + width + "\t" + height + "\t" + flags);
        return ModelCore.Data(folder)[0]!;
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(UNDERLAYER, 16 - 100)]
    [InlineData(LOWEST, 0)]
    [InlineData(CLOSED, 31)]
    public void AOneCellModelTakesItsDefaultDepthFromItsFlags(int flags, int depth)
    {
        string folder = "contents-one-" + flags;
        ModelCore model = _model(folder, 1, 1, flags);
        KitMap map = new KitMap(folder, 4, 4);
        // The expected depths are written for a row step of 16, so the view is checked first.
        Assert.Equal(16, map.ViewMode!.YStep.Y);
        RenderContents contents = model.GetRenderContents(map, 0, false)!;
        RenderContents.Element e = Assert.Single(contents.Elements);
        // The single element carries 0 for both clip start and clip width, unlike the cut strips
        // of a wider model.
        Assert.Equal((depth, (short)0, (short)0), (e.Depth, e.ClipX, e.ClipW));
        // One row, one column and two halves: both halves of the only cell have the same depth.
        Assert.Equal(new[] { new[] { new[] { depth, depth } } }, model.GetRenderDepth(map, 0, false));
        Assert.Same(contents, model.GetRenderContents(map, 0, false));
    }

    [Fact]
    public void AThreeByTwoModelIsCutIntoFourStripsWhoseOuterOnesReachFarOut()
    {
        ModelCore model = _model("contents-wide", 3, 2, 0);
        KitMap map = new KitMap("contents-wide", 4, 4);
        RenderContents back = model.GetRenderContents(map, 0, false)!;
        // Three by two cells lie on 3 + 2 - 1 = 4 diagonals, one strip each.
        Assert.Equal(4, back.Elements.Count);
        // Two cells back along x is the model's left end. The first strip starts 1000 pixels
        // before it, and the last is one step of 32 plus 1000 wide, so parts of a picture beyond
        // the footprint still fall inside a strip.
        Point first = map.GetCellPosition(-2, 0);
        Assert.Equal(first.X - 1000, back.Elements[0].ClipX);
        Assert.Equal(32 + 1000, back.Elements[3].ClipW);
        // The strips move along the other diagonal for the top depth layer, and both lists are kept.
        RenderContents front = model.GetRenderContents(map, 0, true)!;
        Assert.NotSame(back, front);
        Assert.NotEqual(System.Array.ConvertAll(back.Elements.ToArray(), e => e.Depth), System.Array.ConvertAll(front.Elements.ToArray(), e => e.Depth));
        // Making the front list must not replace the back one, so the first result is asked for
        // again.
        Assert.Same(back, model.GetRenderContents(map, 0, false));
    }
}
