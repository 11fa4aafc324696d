/*
 * Runs the task chain of a plain world object and checks timing, movement and side effects.
 * _walker ties a probe to a chain: kit_.Step updates the world, which resets the probe's move
 * distance and runs the chain once, while tasks.Update runs the chain alone. Tests of movement
 * over several frames step the world, since each frame needs a new distance to spend. The save
 * test writes a chain out and continues it on a second object.
 */
using System;
using java.io;
using velmo.framework.world.objects;
using velmo.framework.world.script;
using velmo.quarn;
using velmo.quarn.task;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.script;

/// <summary>A world object's task chain: waits, moves on one budget a frame, removal, balloons and its save.</summary>
public sealed class WorldTaskControllerTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    // An object whose update runs its chain once, after its move distance was reset.
    private (Probe, WorldTaskController) _walker(float moveSpeed = 5)
    {
        Probe p = kit_.World.Add(new Probe(WorldObject.Flags.Update | WorldObject.Flags.Serialize) { MoveSpeed = moveSpeed });
        var tasks = new WorldTaskController(p, null);
        // The chain is not run by the object itself; without this link kit_.Step would leave the
        // tasks untouched.
        p.Step = _ => tasks.Update();
        return (p, tasks);
    }

    [Fact]
    public void AWaitOfThreeFramesFinishesOnItsFourthRun()
    {
        var (_, tasks) = _walker();
        tasks.AddWait(3);
        // Runs 1 to 3 see the frame counts 0, 1 and 2, below the 3 asked for; the fourth run sees
        // 3 and ends the wait.
        for (int run = 1; run <= 3; run++)
        {
            tasks.Update();
            Assert.False(tasks.Empty, "run " + run);
        }
        tasks.Update();
        Assert.True(tasks.Empty);
    }

    [Fact]
    public void MovesShareOneBudgetAFrame()
    {
        var (p, tasks) = _walker();
        tasks.AddMove(3, 0, 100);
        tasks.AddMove(3, 4, 100);
        kit_.Step();
        // The first move uses 3 of the 5 units and the second gets the remaining 2, so the object
        // stands at (3, 2) with one task left. The next frame covers the last 2 units and drops
        // the rest of its budget.
        Assert.Equal((3f, 2f, 1), (p.Position.X, p.Position.Y, tasks.GetTotal()));
        kit_.Step();
        Assert.Equal((3f, 4f, true), (p.Position.X, p.Position.Y, tasks.Empty));
    }

    [Fact]
    public void AMoveAtZeroPercentNeverFinishes()
    {
        var (p, tasks) = _walker();
        // The percentage scales the speed, so at 0 the object gets no distance and the move stays
        // in the chain.
        tasks.AddMove(10, 0, 0);
        kit_.Step(5);
        Assert.Equal((0f, 1), (p.Position.X, tasks.GetTotal()));
    }

    [Fact]
    public void RemoveDisposesTheObjectUnlessTheHookTakesTheTask()
    {
        var (p, tasks) = _walker();
        tasks.AddRemove();
        tasks.Update();
        Assert.True(p.IsDisposed);

        var q = kit_.World.Add(new Probe());
        // Returning true tells the controller that the hook has dealt with the task. As finish is
        // not set, the task also stays in the chain, so the total is still 1.
        var hooked = new WorldTaskController(q, (WorldTaskController.DoTaskDelegate)((TaskController c, Task t, ref bool finish) => t.Id == WorldTaskController.ID_REMOVE));
        hooked.AddRemove();
        hooked.Update();
        Assert.False(q.IsDisposed);
        Assert.Equal(1, hooked.GetTotal());
    }

    [Fact]
    public void BalloonTasksShowTheirBalloonAndEndEvenWhenRefused()
    {
        int kind = velmo.framework.ui.VfFukidashi.Regist("上", Balloon.Colors.Red, BalloonObject.Styles.Up, 5);
        var (p, tasks) = _walker();
        tasks.AddFukidashi(kind, 10, 0);
        tasks.AddFukidashi("下", 10, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal);
        tasks.Update();
        Assert.True(tasks.Empty);
        // The first balloon is still the one shown, so the second was refused, yet both tasks have
        // ended: a refusal must not block the chain.
        Assert.Equal(kind, p.FukidashiObject!.BalloonId);
    }

    [Fact]
    public void TheEndOfARunPutsTheObjectOnTheLastMidPoint()
    {
        var (p, tasks) = _walker();
        p.Position = new PointF(0, 0, 9);
        tasks.AddWait(5);
        tasks.MoveMidPoints.Add(new PointF(1, 2, 0));
        tasks.MoveMidPoints.Add(new PointF(5, 6, 0));
        tasks.Update();
        // X and Y come from the last point, while the object keeps its own Z of 9 although the
        // points have 0. The list is emptied so the next run does not apply them again.
        Assert.Equal(new PointF(5, 6, 9), p.Position);
        Assert.Empty(tasks.MoveMidPoints);
    }

    [Fact]
    public void AChainSavedMidWaitGoesOnFromItsFrame()
    {
        var (_, tasks) = _walker();
        tasks.AddWait(3);
        tasks.AddMove(8, 0, 100);
        // Two of the wait's four runs happen before the save, which leaves its frame count at 1.
        tasks.Update();
        tasks.Update();
        using var os = new ByteArrayOutputStream();
        tasks.Serialize(os);

        var (p, back) = _walker();
        back.Deserialize(new ByteArrayInputStream(os.ToByteArray()));
        Assert.Equal(1, back.First!.Frame);
        back.Update();
        Assert.Equal(2, back.GetTotal());
        back.Update();
        // The fourth run counted over both chains ends the wait and goes straight on to the move,
        // which spends its 5 units in that same run and stops at 5 of 8.
        Assert.Equal(1, back.GetTotal());
        Assert.True(back.First!.Id == WorldTaskController.ID_MOVE);
        Assert.Equal(5f, p.Position.X);
    }

    [Fact]
    public void ATaskWithTooFewValuesFailsNamingItself()
    {
        var (_, tasks) = _walker();
        // A wait needs its number of frames, but this one carries no values. The error must
        // contain the task's id so that the faulty entry can be found.
        tasks.Add(new Task(WorldTaskController.ID_WAIT, Array.Empty<int>()));
        var e = Assert.Throws<InvalidOperationException>(() => tasks.Update());
        Assert.Contains("10002", e.Message);
    }
}
