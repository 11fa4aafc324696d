/*
 * Checks contacts between cylinders and polylines in small scenes whose answers can be worked out
 * by hand. The helpers set a shape's position and motion fields directly, with no world or owning
 * object behind it, and IsHit is then asked with a step of 1. A hit goes through _at, which
 * compares the contact point and the moment within the step; a miss is only checked as such.
 */
using System;
using velmo.framework.world.collision;
using velmo.quarn.math;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.collision;

/// <summary>Contacts between cylinders and polylines during one step, by worked examples.</summary>
public class BoundingMathTests
{
    /// <summary>
    /// The height belongs to the shape while h lifts its base, so the default spans 0 to 10 and h:
    /// 5 spans 5 to 15.
    /// </summary>
    private static BoundingCylinder _cylinder(float x, float y, float radius, float height = 10, float vx = 0, float vy = 0, float h = 0)
    {
        var c = new BoundingCylinder(-1) { Cylinder = new CylinderF(0, 0, 0, radius, height) };
        c.position_ = new PointF(x, y, h);
        c.vector_ = new PointF(vx, vy, 0);
        return c;
    }

    /// <summary>
    /// The loose numbers are read in threes as x, y and height, relative to (x, y): six make one
    /// segment, three a lone point.
    /// </summary>
    private static BoundingLine _line(float x, float y, float vx, float vy, params float[] xyh)
    {
        var points = new PointF[xyh.Length / 3];
        for (int i = 0; i < points.Length; i++) points[i] = new PointF(xyh[3 * i], xyh[3 * i + 1], xyh[3 * i + 2]);
        var l = new BoundingLine(-1) { Lines = points };
        l.position_ = new PointF(x, y, 0);
        l.vector_ = new PointF(vx, vy, 0);
        return l;
    }

    private static void _at(Hit hit, float x, float y, float time)
    {
        Assert.True(hit.IsHit);
        Assert.Equal(x, hit.CrossPoint.X, 4);
        Assert.Equal(y, hit.CrossPoint.Y, 4);
        Assert.Equal(time, hit.DeltaTime, 4);
    }

    [Fact]
    public void CylindersTouchAtRestOrMeetOnTheSweepButNotWhenOneStandsAboveTheOther()
    {
        // The centres are 1.5 apart, within the radii's sum of 2, so contact is at time 0. The
        // point reported is the asked cylinder's axis, not the rim: below, 10 × 0.3 gives 3.
        _at(_cylinder(0, 0, 1).IsHit(_cylinder(1.5f, 0, 1), 1), 0, 0, 0);
        // Radii 1 and 1, 5 apart, closing by 10: the sweep meets the circle of radius 2 at 0.3.
        _at(_cylinder(0, 0, 1, vx: 10).IsHit(_cylinder(5, 0, 1), 1), 3, 0, 0.3f);
        // Seen from above these overlap; only the heights, 0 to 4 against 5 to 15, keep them
        // apart.
        Assert.False(_cylinder(0, 0, 1, height: 4).IsHit(_cylinder(1, 0, 1, h: 5), 1).IsHit);
        Assert.False(_cylinder(0, 0, 1).IsHit(_cylinder(5, 0, 1), 1).IsHit);
    }

    [Fact]
    public void ACylinderMeetsASegmentInItsBandAtTheFootAndNearAnEndHalfWayToIt()
    {
        var wall = _line(0, 0, 0, 0, -10, 2, 0, 10, 2, 0);
        _at(_cylinder(3, 0, 3).IsHit(wall, 1), 3, 2, 0);
        // The axis is about 1.41 from the end at (0, 0), within the radius of 2, and the contact
        // is the midpoint of the two.
        var stub = _line(0, 0, 0, 0, 0, 0, 0, 4, 0, 0);
        // The axis stands beside the segment's start, outside its band but within reach of the end.
        _at(_cylinder(-1, 1, 2).IsHit(stub, 1), -0.5f, 0.5f, 0);
        // The line asked against the cylinder answers as the cylinder does.
        Hit back = wall.IsHit(_cylinder(3, 0, 3), 1);
        _at(back, 3, 2, 0);
    }

    [Theory]
    [InlineData(-10f, 10f)]
    [InlineData(10f, -10f)]
    public void ACylinderSweptIntoASegmentMeetsItsNearSideWhicheverWayTheSegmentRuns(float x1, float x2)
    {
        var wall = _line(0, 0, 0, 0, x1, 10, 0, x2, 10, 0);
        // The rim reaches y = 10 when the axis is at 10 - 2 = 8, and 8 / 16 is 0.5. Reversing the
        // end points must not change that.
        _at(_cylinder(0, 0, 2, vy: 16).IsHit(wall, 1), 0, 8, 0.5f);
    }

    [Theory]
    [InlineData(20f, 20f, "above")]
    [InlineData(-1f, -2f, "below")]
    [InlineData(0f, 0f, "zero length")]
    public void SegmentsAboveBelowOrOfNoLengthNeverHitACylinder(float h1, float h2, string why)
    {
        // The sloped segments pass right under the axis in plan, so height alone rules them out of
        // the cylinder's 0 to 10.
        var segment = why == "zero length" ? _line(0, 0, 0, 0, 1, 0, 0, 1, 0, 0) : _line(0, 0, 0, 0, -5, 0, h1, 5, 0, h2);
        Assert.False(_cylinder(0, 0, 3, vx: 4).IsHit(segment, 1).IsHit, why);
    }

    [Fact]
    public void PolylinesHitAtTheirCrossingOnlyAfterTheMotionOrNeverWhenParallel()
    {
        var across = _line(0, 0, 0, 0, -5, 0, 0, 5, 0, 0);
        _at(across.IsHit(_line(0, 0, 0, 0, 2, -5, 0, 2, 5, 0), 1), 2, 0, 0);
        Assert.False(across.IsHit(_line(0, 3, 0, 0, -5, 0, 0, 5, 0, 0), 1).IsHit);
        // Both points are (2, 0), on the other line, yet a segment without length has no crossing.
        Assert.False(across.IsHit(_line(0, 0, 0, 0, 2, 0, 0, 2, 0, 0), 1).IsHit);
        // Standing 3 above and coming down by 4 in the step: it crosses only at the step's end.
        _at(across.IsHit(_line(0, 0, 0, 4, 1, -5, 0, 1, -3, 0), 1), 1, 0, 1);
    }

    [Fact]
    public void ShapesOfOtherKindsOrNoneAndLinesOfOnePointNeverHit()
    {
        var c = _cylinder(0, 0, 5);
        Assert.False(c.IsHit(null, 1).IsHit);
        Assert.False(_line(0, 0, 0, 0, 0, 0, 0).IsHit(c, 1).IsHit);
        // The lone point coincides with the other line's end and still misses, as it forms no
        // segment.
        Assert.False(_line(0, 0, 0, 0, -9, 0, 0).IsHit(_line(0, 0, 0, 0, -9, 0, 0, 9, 0, 0), 1).IsHit);
    }
}
