/*
 * Checks the parts of a world object that subclasses build on: its frame steps, movement, world
 * borders, collision shapes and speech balloons. Probes are added to the kit's world when a frame
 * or a balloon needs one, and stand alone otherwise. A frame runs the control step, which clears
 * the speed, and then the update step, which moves by it; the flags decide which of them an object
 * takes part in. Shapes follow their object's state through UpdateBoundings.
 */
using System;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>A world object's steps, moves, border, shapes and balloons, in a world on a form of its own.</summary>
public sealed class WorldObjectTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    private Probe _add(Probe p) => kit_.World.Add(p);

    [Fact]
    public void ANewObjectHasNoIdAllFlagsUnitScaleAndNoShapesAndIsShown()
    {
        var p = new Probe();
        Assert.Equal((-1L, WorldObject.Flags.All, new PointF(1, 1, 1), true, 0), (p.Id, p.Flag, p.Scale, p.Visible, p.Boundings.Count));
        Assert.Equal("Pugilora.Tests.framework.world.Probe", p.ToString());
    }

    /// <summary>
    /// The speed (3, 4) has length 5 and is applied in full, although MoveSpeed is 1; MoveDistance
    /// comes out as 10, twice that length. A speed with height only leaves the position alone and
    /// brings MoveDistance back to 0.
    /// </summary>
    [Fact]
    public void ASpeedOfThreeFourMovesFiveAndCountsTenAndAHeightOnlySpeedDoesNotMove()
    {
        // With the Update flag alone there is no control step, so a speed set from outside is
        // still there when the object moves.
        Probe p = _add(new Probe(WorldObject.Flags.Update) { MoveSpeed = 1 });
        p.Speed = new PointF(3, 4, 0);
        kit_.Step();
        Assert.Equal((3f, 4f, 10f), (p.Position.X, p.Position.Y, p.MoveDistance));
        p.Speed = new PointF(0, 0, 7);
        kit_.Step();
        Assert.Equal((3f, 4f, 0f, 0f), (p.Position.X, p.Position.Y, p.Position.H, p.MoveDistance));
    }

    /// <summary>
    /// Over two frames the steered probe sets 2 anew each time and reaches 4. The pushed one loses
    /// its speed before it can move and stays at 0, while the free one skips the control step,
    /// keeps its 1 and reaches 2.
    /// </summary>
    [Fact]
    public void TheControlStepClearsTheSpeedSoOnlyASpeedSetInItMovesTheSameFrame()
    {
        Probe steered = _add(new Probe { Steer = o => o.Speed = new PointF(2, 0, 0) });
        Probe pushed = _add(new Probe());
        Probe free = _add(new Probe(WorldObject.Flags.Update));
        pushed.Speed = new PointF(5, 0, 0);
        free.Speed = new PointF(1, 0, 0);
        kit_.Step(2);
        Assert.Equal((4f, 0f, 2f), (steered.Position.X, pushed.Position.X, free.Position.X));
    }

    /// <summary>
    /// Move returns true once the target is reached. A step of -1 jumps straight to 50, and asking
    /// for 50 again is already an arrival. NaN falls back to the MoveSpeed of 2, so the last call
    /// gets only to 52 and returns false.
    /// </summary>
    [Fact]
    public void MoveJumpsForANegativeStepOrTheSamePlaceAndUsesTheMoveSpeedForNaN()
    {
        var p = new Probe { MoveSpeed = 2 };
        Assert.True(p.Move(50, 0, -1));
        Assert.Equal(50f, p.Position.X);
        Assert.True(p.Move(50, 0, 3));
        Assert.False(p.Move(60, 0, float.NaN));
        Assert.Equal((52f, 2f), (p.Position.X, p.MoveDistance));
    }

    /// <summary>
    /// At X = 10 with a radius of 4 the left edge is at 6, so the speed of -20 is cut to -6. The
    /// object ends at 4 with its edge exactly on the border at 0.
    /// </summary>
    [Fact]
    public void MovingLeftStopsAtTheBorderWithTheShapesLeftEdge()
    {
        kit_.World.SetBorder(WorldComponent.Border.Left, 0);
        Probe p = _add(new Probe(WorldObject.Flags.Update));
        p.AddBoundingCylinder(new PointF(0, 0, 0), 4, 10);
        p.UpdateBoundings();
        p.Position = new PointF(10, 0, 0);
        p.Speed = new PointF(-20, 0, 0);
        kit_.Step();
        Assert.Equal((-6f, 4f), (p.Speed.X, p.Position.X));
    }

    /// <summary>
    /// The rectangle is relative to the object, so the position (7, 8) does not show in it. The
    /// cylinder gives -5 to 5 both ways; the line stretches that to -8 on the left and 9 at the
    /// bottom, hence 13 wide and 14 high.
    /// </summary>
    [Fact]
    public void ShapesAreEnclosedAndTakeTheObjectsState()
    {
        var p = new Probe { Position = new PointF(7, 8, 0), Speed = new PointF(1, 2, 0) };
        p.UpdateBoundings();
        Assert.Equal((0f, 0f), (p.BoundingRect.Width, p.BoundingRect.Height));
        p.AddBoundingCylinder(new PointF(0, 0, 0), 5, 3);
        p.UpdateBoundings();
        Assert.Equal(new RectF(-5, -5, 10, 10), p.BoundingRect);
        p.AddBoundingLines(new[] { new PointF(-8, 2, 0), new PointF(1, 9, 0) });
        p.UpdateBoundings();
        Assert.Equal(new RectF(-8, -5, 13, 14), p.BoundingRect);
        Assert.All(p.Boundings, b => Assert.Equal((p, new PointF(7, 8, 0), new PointF(1, 2, 0)), (b.Object, b.Position, b.Vector)));
    }

    /// <summary>
    /// The cylinder of a meets both shapes of b: the two centres are 1 apart with radii of 1, and
    /// the line passes 0.5 from a's centre. Without any contact the result is null and not an empty
    /// list, so callers have to check for it.
    /// </summary>
    [Fact]
    public void CheckCollisionGathersOneContactPerTouchingPairOrNone()
    {
        var a = new Probe();
        a.AddBoundingCylinder(new PointF(0, 0, 0), 1, 5);
        var b = new Probe { Position = new PointF(1, 0, 0) };
        b.AddBoundingCylinder(new PointF(0, 0, 0), 1, 5);
        b.AddBoundingLine(new PointF(-3, 0.5f, 0), new PointF(3, 0.5f, 0));
        var far = new Probe { Position = new PointF(40, 0, 0) };
        far.AddBoundingCylinder(new PointF(0, 0, 0), 1, 5);
        // This hands each probe's position to its shapes before they are tested against one
        // another.
        foreach (Probe p in new[] { a, b, far }) p.UpdateBoundings();
        var hits = a.CheckCollision(b, 1)!;
        Assert.Equal(2, hits.Count);
        Assert.Equal((a, b), (hits[1].FromObject, hits[1].ToObject));
        Assert.Null(a.CheckCollision(far, 1));
    }

    [Fact]
    public void ATextBalloonNeedsAWorldAndHidingDropsIt()
    {
        // The switch is static and changes how a missing world is reported: an exception when it
        // is on, a plain false when it is off.
        velmo.common.cfg.Config.DEBUG = true;
        Assert.Throws<InvalidOperationException>(() => new Probe().SetFukidashi("やあ", 10, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        velmo.common.cfg.Config.DEBUG = false;
        var loose = new Probe();
        Assert.False(loose.SetFukidashi("やあ", 10, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        Assert.Null(loose.FukidashiObject);

        Probe p = _add(new Probe { Position = new PointF(10, 20, 0) });
        // The offset (1, -4) is added to the probe's position (10, 20), giving (11, 16). The
        // balloon keeps that offset and follows the probe when the world steps.
        Assert.True(p.SetFukidashi(new Point(1, -4, 0), "やあ", 10, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        BalloonObject b = p.FukidashiObject!;
        Assert.Equal(new PointF(11, 16, 0), b.Position);
        p.Position = new PointF(30, 20, 0);
        kit_.Step();
        Assert.Equal(new PointF(31, 16, 0), b.Position);
        // Hiding disposes the balloon at once, without a step, and showing the probe again does
        // not bring it back.
        p.Visible = false;
        Assert.True(b.IsDisposed);
        p.Visible = true;
        Assert.Null(p.FukidashiObject);
    }

    /// <summary>
    /// The last argument of Regist is the priority. While the balloon of priority 2 is up, both the
    /// one of priority 1 and plain text are refused and leave it untouched; over priority 0, plain
    /// text is accepted.
    /// </summary>
    [Fact]
    public void ABalloonOfAKindGivesWayOnlyToEqualOrHigherPriorityAndKindMinusOneRemovesIt()
    {
        int high = VfFukidashi.Regist("高い", Balloon.Colors.Red, BalloonObject.Styles.Normal, 2);
        int low = VfFukidashi.Regist("低い", Balloon.Colors.Blue, BalloonObject.Styles.Normal, 1);
        int zero = VfFukidashi.Regist("零", Balloon.Colors.Blue, BalloonObject.Styles.Normal, 0);
        Probe p = _add(new Probe());
        Assert.True(p.SetFukidashi(high, 10, 0, null));
        Assert.Equal(high, p.FukidashiObject!.BalloonId);
        Assert.False(p.SetFukidashi(low, 10, 0, null));
        Assert.False(p.SetFukidashi("文字", 10, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        Assert.Equal(high, p.FukidashiObject!.BalloonId);
        BalloonObject shown = p.FukidashiObject!;
        // Kind -1 clears whatever priority is showing and counts as success.
        Assert.True(p.SetFukidashi(-1, 0, 0, null));
        Assert.True(shown.IsDisposed);
        Assert.Null(p.FukidashiObject);
        Assert.True(p.SetFukidashi(zero, 10, 0, null));
        Assert.True(p.SetFukidashi("文字", 10, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null));
        // Plain text belongs to no registered kind, so its BalloonId is -1.
        Assert.Equal(-1, p.FukidashiObject!.BalloonId);
    }
}
