/*
 * Checks which frame set a structure gives for a frame number and how the mirrored and turned sets
 * are made from the base set. GetFrameSet looks at the frame ranges and at the model's direction
 * frames, then answers from Frames[0], the mirrored Frames[1] or Rotates. MakeFlip and MakeRotate
 * are also called directly to follow single values through the change of axes. The last test
 * covers the packed text of a turn table.
 */
using Pugilora.Tests.support;
using velmo.framework.map.data;
using velmo.quarn.type;
using Xunit;
using static velmo.framework.map.data.ChipStructure;

namespace Pugilora.Tests.framework.map.data;

/// <summary>Choosing a model's frame set for a frame, and its mirrored and turned forms.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class FrameSetTests
{
    private const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;

    private static ChipStructure _load(string folder, string header, string model, string chip)
    {
        MapKit.LoadModels(folder, header, model);
        ChipStructure.LoadAll(folder, MapKit.Folder(chip));
        return ChipStructure.Data(folder)[0]!;
    }

    [Fact]
    public void AFrameTakesTheSetThatClaimsItAndAMirroredFrameItsMirroredForm()
    {
        ChipStructure s = _load("frames-pick", "width\theight", "1\t1", "model 0\ntype 1\nframes 0 999\nframes 5 9\nframes 20 20");
        // Frame 7 lies in 0 to 999 and in 5 to 9, and the second set gets it. Frame 12 is in the
        // first range alone.
        Assert.Same(s.Frames[0][1], s.GetFrameSet(7));
        Assert.Same(s.Frames[0][0], s.GetFrameSet(12));
        // 10007 is frame 7 with 10000 added for the mirrored form, so the set is still found by 7.
        // Frame 10005 below gets the same object, so the form is made once and kept.
        FrameSet mirrored = s.GetFrameSet(10007)!;
        Assert.Same(s.Frames[1][1], mirrored);
        Assert.NotSame(s.Frames[0][1], mirrored);
        Assert.Same(mirrored, s.GetFrameSet(10005));
        // A one-frame range holding the raw frame is taken as it stands.
        Assert.Same(s.Frames[0][2], s.GetFrameSet(20));
    }

    [Fact]
    public void ARecordWithoutFrameSetsAnswersNone()
    {
        ChipStructure s = _load("frames-none", "width\theight", "1\t1", "model 0\ntype 1");
        // With no frames line there is no set to fall back on, so callers must be ready for null.
        Assert.Null(s.GetFrameSet(0));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 0, 2)]
    [InlineData(-3, 1, 0)]
    public void ACellTurnsClockwise(int rot, int x, int y)
    {
        // The grid is 3 wide and 2 high. One clockwise turn makes it 2 wide and brings the top
        // left cell to the top right, (1, 0). A turn of -3 gives the same place as 1.
        Assert.Equal(new Location(x, y, 0), ChipStructure.GetRotateLocation(rot, new Location(0, 0, 0), 3, 2));
    }

    [Fact]
    public void ATurnBelowMinusFourLeavesTheCellAsItIs()
    {
        Location loc = new Location(1, 1, 5);
        // Adding one full turn to -5 gives -1, which is still no turn from 0 to 3. The whole
        // location comes back unchanged, its third value 5 included.
        Assert.Equal(loc, ChipStructure.GetRotateLocation(-5, loc, 3, 2));
    }

    [Fact]
    public void AMirroredSetExchangesColumnsAndRowsAndTheirDirections()
    {
        ChipStructure s = _load("frames-flip", "width\theight", "2\t1",
            "model 0\ntype 0\nsize 2 1\nframes 0 999\nroute 2 1 1 4\nheight 1 0 9\nborder 0 0 0\nnode 0 0 0 10 3 2 1 0");
        FrameSet flip = s.Frames[0][0]!.MakeFlip();
        // Columns and rows change places, so the 2 × 1 model becomes 1 × 2, with 4 rows and 3
        // columns of routes.
        Assert.Equal((4, 3), (flip.Route!.Length, flip.Route[0].Length));
        // The Weak step at column 2, row 1 to the RIGHT becomes row 2, column 1 going DOWN; the
        // old direction must be left at Stop.
        Assert.Equal(Cost.Weak, flip.Route[2][1][DOWN]);
        Assert.Equal(Cost.Stop, flip.Route[2][1][RIGHT]);
        Assert.Equal(9, flip.Height![1][0]);
        // The left wall, index 0, becomes the top wall, index 1.
        Assert.Equal(new[] { false, true }, flip.Borders![0][0]);
        // Mirrored about twice the column step (32): x 10 becomes 54, facing RIGHT becomes DOWN.
        ChipNode node = flip.UsageNodes[0][0];
        Assert.Equal((54, 3, 2, DOWN, -1), (node.Pos.X, node.Pos.Y, node.Pos.H, node.Dir, node.Chara));
    }

    [Fact]
    public void AQuarterTurnMovesTheUpCostToTheRightAndDropsTheObjects()
    {
        ChipStructure s = _load("frames-turn", "width\theight", "1\t1",
            "model 0\ntype 0\nframes 0 999\nroute 1 1 0 1\nobject 0 -1 0 1 0 0 -1 0");
        FrameSet turned = s.Frames[0][0]!.MakeRotate(1);
        Assert.Equal(Cost.Move, turned.Route![1][1][RIGHT]);
        Assert.Equal(Cost.Stop, turned.Route[1][1][UP]);
        Assert.Empty(turned.Objects);
        // Objects survive mirroring but not turning, so code that shows a turned set cannot count
        // on finding them there.
        Assert.Single(s.Frames[0][0]!.MakeFlip().Objects);
    }

    [Fact]
    public void ATurnedModelTakesItsTurnedSetAndATwoWayModelIsMirroredInstead()
    {
        // Four directions from frames 0, 10, 20, 30: frame 12 faces RIGHT, a quarter turn from the base.
        ChipStructure four = _load("frames-four", "width\theight\trot0\trot1\trot2\trot3", "2\t1\t0\t10\t20\t30",
            "model 0\ntype 2\nsize 2 1\nframes 0 999");
        FrameSet turned = four.GetFrameSet(12)!;
        // The turned set is kept in Rotates by its number of quarter turns, and asking again for a
        // frame of that direction can use it.
        Assert.Same(four.Rotates![1], turned);
        Assert.Equal((4, 3), (turned.Route!.Length, turned.Route[0].Length));
        Assert.False(four.IsFlip(12));

        ChipStructure two = _load("frames-two", "width\theight\trot0\trot1", "2\t1\t0\t10", "model 0\ntype 2\nsize 2 1\nframes 0 999");
        // With just two directions, frame 12 belongs to the one starting at 10 and counts as a
        // mirror image. The set therefore comes from Frames[1], and Rotates is never filled.
        Assert.True(two.IsFlip(12));
        FrameSet mirrored = two.GetFrameSet(12)!;
        Assert.Same(two.Frames[1][0], mirrored);
        Assert.Null(two.Rotates);
    }

    [Fact]
    public void AnUnsetTurnTablePacksToSixteenCharactersAndBack()
    {
        ChipRotation rotation = new ChipRotation();
        string text = rotation.Pack();
        Assert.Equal(16, text.Length);
        Assert.EndsWith("==", text, System.StringComparison.Ordinal);
        // Four frames of two bytes each, one byte of priority and a last 0 make 10 bytes. Base64
        // turns these into 16 characters ending in two padding signs. An unset value is -1, which
        // is all 255.
        Assert.Equal(new byte[] { 255, 255, 255, 255, 255, 255, 255, 255, 255, 0 }, System.Convert.FromBase64String(text));
        // The target starts with other values, so the -1s can come only from the text.
        ChipRotation back = new ChipRotation { Frames = new[] { 1, 2, 3, 4 }, Priority = 2 };
        back.UnPack(text);
        Assert.Equal(new[] { -1, -1, -1, -1 }, back.Frames);
        Assert.Equal(-1, back.Priority);

        // 1004 does not fit in one byte, so it tests both bytes of a frame, next to an unset -1.
        ChipRotation some = new ChipRotation { Frames = new[] { 0, 1004, -1, 12 }, Priority = 1 };
        ChipRotation again = new ChipRotation();
        again.UnPack(some.Pack());
        Assert.Equal(some.Frames, again.Frames);
        Assert.Equal(1, again.Priority);
    }
}
