/*
 * Checks how SebEx.Rotate adjusts a frame number and an x position to the building's own frame.
 * With building frame 1, frame 12 becomes 10012 and 10012 goes back to 12, while x moves from 5 to
 * 69; building frame 0 leaves both as given.
 */
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>A building turned from its model's base rotation draws the mirrored frame one chip (64) right.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class SebExTests
{
    [Theory]
    [InlineData(0, 12, 12, 5f)]
    [InlineData(1, 12, 10012, 69f)]
    [InlineData(1, 10012, 12, 69f)]
    public void ATurnedBuildingDrawsTheMirroredFrameOneChipRight(int buildingFrame, int frame, int drawn, float x)
    {
        MapKit.LoadModels("sebex", "seb\twidth\theight\trot0\trot1", "0\t1\t1\t0\t1");
        ChipStructure.LoadAll("sebex", MapKit.Folder("model 0\ntype 2\nframes 0 999"));
        KitMap map = new KitMap("sebex", 4, 4);
        VfBuilding b = map.Build(0, buildingFrame, 1, 1);
        float at = 5f;
        SebEx.Rotate(b, ref at, ref frame);
        Assert.Equal((drawn, x), (frame, at));
    }
}
