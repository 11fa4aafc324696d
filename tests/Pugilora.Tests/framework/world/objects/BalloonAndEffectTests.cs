/*
 * Steps balloons and effects one frame at a time in a new kit world per test and compares their
 * counters with exact sequences. Balloon tests go through _frame, which updates the world and then
 * renders the balloon, because a balloon's life is measured in frames shown; effects need only the
 * kit's Step. At the end of its life an object is disposed and is no longer among the world's
 * objects.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.library.assets;
using velmo.framework.effect;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>Balloons that wait, show and leave, and effects that play once, in a world on the top form.</summary>
public sealed class BalloonAndEffectTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    // One frame as the world's widget runs it: its update, then a render of its dynamic layer.
    private void _frame(BalloonObject b)
    {
        kit_.Step();
        // The step just run may have disposed the balloon, so this is asked after it and not
        // before.
        if (!b.IsDisposed) b.DynamicRender(kit_.G);
    }

    private BalloonObject _balloon(int length, int delay, BalloonObject.Styles style = BalloonObject.Styles.Normal) =>
        VfFukidashi.Add(kit_.World, "吹き出し", length, delay, Balloon.Colors.Blue, style, null);

    [Fact]
    public void ANegativeDelayWaitsItsSizeAndALengthOfThreeDrawsThreeTimesThenLeaves()
    {
        BalloonObject b = _balloon(3, -5);
        Assert.Equal(5, b.Delay);
        var shown = new List<int>();
        for (int f = 0; f < 10; f++)
        {
            _frame(b);
            shown.Add(b.ShownFrames);
        }
        // The delay of 5 runs out on the fifth frame, which is already the first one shown. The
        // count stops at the length, 3, on the seventh.
        Assert.Equal(new[] { 0, 0, 0, 0, 1, 2, 3, 3, 3, 3 }, shown);
        Assert.DoesNotContain(b, kit_.World.Objects);
        // A length of -1 sets no end: with no delay, all 20 frames are shown and the balloon is
        // still there.
        BalloonObject forever = _balloon(-1, 0);
        for (int f = 0; f < 20; f++) _frame(forever);
        Assert.Equal((20, false), (forever.ShownFrames, forever.IsDisposed));
    }

    [Fact]
    public void ABalloonUnderAnotherFormNeitherDrawsNorCounts()
    {
        BalloonObject b = _balloon(5, 0);
        // The new form now lies on top of the balloon's. With a delay of 0 the frame below would
        // otherwise have counted 1.
        kit_.Manager.Push(new FormBase(2));
        _frame(b);
        Assert.Equal(0, b.ShownFrames);
    }

    [Fact]
    public void TheLiftOfEachStyleFrameByFrame()
    {
        // Eighteen frames cover two full shakes of eight and the start of a third; five are enough
        // to see the other lifts stop.
        int[] shake = new int[18], up = new int[5], down = new int[5];
        for (int f = 0; f < shake.Length; f++) shake[f] = BalloonObject.GetH(BalloonObject.Styles.Shake, f);
        for (int f = 0; f < up.Length; f++)
        {
            up[f] = BalloonObject.GetH(BalloonObject.Styles.Up, f);
            down[f] = BalloonObject.GetH(BalloonObject.Styles.Down, f);
        }
        // The shake changes between 0 and 1 every 4 frames, while up and down move by 1 a frame
        // and hold at 3 and -3.
        Assert.Equal(new[] { 0, 0, 0, 0, 1, 1, 1, 1, 0, 0, 0, 0, 1, 1, 1, 1, 0, 0 }, shake);
        Assert.Equal(new[] { 0, 1, 2, 3, 3 }, up);
        Assert.Equal(new[] { 0, -1, -2, -3, -3 }, down);
        Assert.Equal(0, BalloonObject.GetH(BalloonObject.Styles.Normal, 2));
    }

    private static Seb _threeFrames() => new Seb(SebFormatTests.Version1(3, new[] { new Key(0, -2, 0, 0, W: 4, H: 4) }));

    [Fact]
    public void AnEffectOfWaitOneAndThreeFramesIsDisposedWhenItsFrameReachesSix()
    {
        var map = kit_.World.Add(new ProbeMap());
        // A wait of 1 holds each picture frame for 1 + 1 updates, so three frames end at 3 × 2 =
        // 6.
        Effect e = Effect.Make(map, new PointF(5, 10, 0), _threeFrames(), 1, 0);
        var frames = new List<int>();
        // The cap of 20 ends the loop even if the effect is never disposed, and the comparison
        // then fails instead of hanging.
        while (!e.IsDisposed && frames.Count < 20)
        {
            kit_.Step();
            frames.Add(e.Frame);
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, frames);
        Assert.Equal(21f, e.GetDepth());
        Assert.DoesNotContain(e, kit_.World.Objects);
    }

    [Fact]
    public void AnEffectWithDelayTwoStartsAtFrameOneOnItsSecondUpdateAndOneFollowingADisposedObjectLeaves()
    {
        var map = kit_.World.Add(new ProbeMap());
        Effect late = Effect.Make(map, new PointF(0, 0, 0), _threeFrames(), 0, 2);
        kit_.Step();
        Assert.Equal((1, 0), (late.Delay, late.Frame));
        // The update that brings the delay to 0 also advances the frame, so no update is lost
        // between waiting and playing.
        kit_.Step();
        Assert.Equal((0, 1), (late.Delay, late.Frame));

        Probe lead = kit_.World.Add(new Probe { Position = new PointF(7, 8, 0) });
        Effect follower = Effect.Make(map, new PointF(0, 0, 0), null, 0, 0);
        follower.SetTracking(lead, new PointF(0, -3, 0));
        // Tracking places the follower at once, before any step: (7, 8) plus the offset (0, -3) is
        // (7, 5).
        Assert.Equal(new PointF(7, 5, 0), follower.Position);
        lead.Dispose();
        // The follower goes on the update after its lead's disposal, so the step is needed before
        // the check.
        kit_.Step();
        Assert.True(follower.IsDisposed);
    }
}
