/*
 * Takes a building's balloon through setting, refusal, replacement and removal, and checks how a
 * mirrored frame turns vectors and points. Each test gets its building from _building, which puts
 * the new map into the kit's world unless told not to. Setting a balloon needs that world, while
 * turning a vector does not. The kit is made for each test and disposed after it.
 */
using System;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>A building's balloon on a map in a world: priorities, removal, refusal, and mirrored vectors.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfBuildingBalloonTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    private VfBuilding _building(bool inWorld = true)
    {
        MapKit.LoadModels("balloons", "seb\twidth\theight\tflags", "0\t1\t1\t4");
        ChipStructure.LoadAll("balloons", MapKit.Folder("model 0\ntype 2\nframes 0 20000"));
        KitMap map = new KitMap("balloons", 8, 8);
        if (inWorld)
        {
            kit_.World.Add(map);
        }
        return map.Build(0, 0, 3, 3);
    }

    [Fact]
    public void ABalloonOfAHigherKindHoldsAgainstATextOneAndGivesWayToItsLike()
    {
        VfBuilding b = _building();
        // Registered with 5 as its last argument, this balloon outranks the text one tried below,
        // which is refused while it stands; a second one of the same id replaces it.
        int loud = VfFukidashi.Regist("!", Balloon.Colors.Red, BalloonObject.Styles.Normal, 5);
        Assert.True(b.SetFukidashi(loud, 40, 0, null));
        BalloonObject first = b.FukidashiObject!;
        Assert.Equal(loud, first.BalloonId);
        Assert.False(b.SetFukidashi("やあ", 40, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        Assert.Same(first, b.FukidashiObject);
        Assert.True(b.SetFukidashi(new Point(2, -3, 0), loud, 40, 0, null));
        Assert.True(first.IsDisposed);
        // The base position comes from the building itself, so the check fixes only the offset (2,
        // -3) passed with the call.
        PointF at = b.GetFukidashiPosition();
        Assert.Equal(new PointF(at.X + 2, at.Y - 3, 0), b.FukidashiObject!.Position);

        // Removal works even where balloons are ignored; setting one there is refused.
        b.Map!.IgnoreFukidashi = true;
        Assert.False(b.SetFukidashi("やあ", 40, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        Assert.True(b.SetFukidashi(-1, 0, 0, null));
        Assert.Null(b.FukidashiObject);
    }

    [Fact]
    public void ABalloonBeforeTheMapIsInAWorldIsAnErrorAndAMirroredFrameTurnsVectors()
    {
        VfBuilding b = _building(inWorld: false);
        Exception e = Assert.Throws<InvalidOperationException>(() => b.SetFukidashi("やあ", 40, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        Assert.Equal("ワールド空間へ出現前にフキダシが設定されました", e.Message);
        b.SetModelId(0, 2);
        Assert.Equal(new PointF(3, 4, 0), b.GetRotateVector(new PointF(3, 4, 0)));
        // 10002 is the mirrored form of frame 2: a vector's x changes sign, 3 to -3, while a point
        // is reflected inside the 64 wide chip, 10 to 54.
        b.SetModelId(0, 10002);
        Assert.Equal(new PointF(-3, 4, 0), b.GetRotateVector(new PointF(3, 4, 0)));
        Assert.Equal(new PointF(64 - 10, 4, 0), b.GetRotatePoint(new PointF(10, 4, 0)));
    }
}
