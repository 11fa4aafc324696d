/*
 * Checks the static balloon registry and the ways of drawing or placing a balloon from it. Noting
 * replaces the registry class and records what reaches the hook, so a test can compare the
 * arguments each entry point passes. The other tests look at the results: the kinds' data, the
 * vertices recorded by the graphics device and the frames a balloon was shown.
 */
using System;
using System.Collections.Generic;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.world.ui;

/// <summary>The balloon registry: its kinds, the hook every balloon passes and the balloons it places in a world.</summary>
public sealed class VfFukidashiTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    /// <summary>A registry class that notes the hook's calls and registers the protected kinds.</summary>
    public sealed class Noting : VfFukidashi
    {
        public readonly List<(string Text, int Id, object? Arg)> Calls = new List<(string, int, object?)>();

        protected override void OnMakeBalloon(Balloon balloon, int id, object? arg) => Calls.Add((balloon.Text, id, arg));

        /// <summary>
        /// The overload that takes no text is protected, so only a subclass can offer it to the
        /// tests.
        /// </summary>
        public static int Bare(int priority) => Regist(BalloonObject.Styles.Shake, priority);
    }

    [Fact]
    public void KindsAreNumberedFromZeroAndOnlyTextKindsHaveText()
    {
        // Needs a registry without kinds at the start, because the numbers are given out in order
        // from 0.
        Assert.Equal(0, VfFukidashi.Regist("一", Balloon.Colors.Red, BalloonObject.Styles.Normal, 0));
        Assert.Equal(1, Noting.Bare(3));
        Assert.Equal(2, VfFukidashi.GetSize());
        // Kind 1 was registered without text, while -1 and 2 lie outside the two kinds; in these
        // cases the text is null, not an error.
        Assert.Equal(("一", (string?)null, (string?)null, (string?)null), (VfFukidashi.GetText(0), VfFukidashi.GetText(1), VfFukidashi.GetText(-1), VfFukidashi.GetText(2)));
        Assert.Equal((3, BalloonObject.Styles.Shake), (VfFukidashi.GetData(1).Priority, VfFukidashi.GetData(1).Style));
    }

    [Fact]
    public void ShowByKindGivesTheHookMinusOneWhereAddGivesTheKindAndABareKindIsAnEmptyBalloon()
    {
        // The type must be set before GetInstance, which creates the registry object from it;
        // otherwise the hook's calls would not be recorded.
        velmo.framework.VelmoEngine.Types.Fukidashi.Type = typeof(Noting);
        var noting = Assert.IsType<Noting>(VfFukidashi.GetInstance());
        int text = VfFukidashi.Regist("やあ", Balloon.Colors.Blue, BalloonObject.Styles.Up, 0);
        int bare = Noting.Bare(0);
        VfFukidashi.Show(kit_.G, 10, 10, 0, text, 0, "a");
        BalloonObject placed = VfFukidashi.Add(kit_.World, text, 5, 0, "b");
        VfFukidashi.Add(kit_.World, bare, 5, 0, null);
        Assert.Equal(new (string, int, object?)[] { ("やあ", -1, "a"), ("やあ", text, "b"), ("", bare, null) }, noting.Calls);
        // The hook was told the kind, but the placed balloon itself keeps -1 as its BalloonId when
        // added this way.
        Assert.Equal((BalloonObject.Styles.Up, -1), (placed.style_, placed.BalloonId));
        Assert.Contains(placed, kit_.World.Objects);
    }

    [Fact]
    public void ASideBalloonWithoutItsFramePictureStillSetsItsTextInsideTheFrame()
    {
        var device = (Pugilora.Engine.RecordingGraphicsDevice)RenderHost.Device!;
        // Drops what was drawn earlier, so the positions checked below belong to this balloon
        // alone.
        device.ClearRecords();
        VfFukidashi.ShowSideFukidashi(kit_.G, 20, 30, 80, "横の吹き出し");
        // Drawing is batched; without the flush the device would not have received the vertices
        // yet.
        kit_.G.FlushGLRender(false);
        Assert.NotEmpty(device.Positions);
        // The frame starts at 20 and is 80 wide, so the text may span from 29 to 94, which leaves
        // a margin on both sides. Only X is checked.
        Assert.All(device.Positions, p => Assert.InRange(p.X, 29, 20 + 80 - 6));
    }

    [Fact]
    public void ABalloonAddedWhileTheWorldIsPausedIsShownWhileItIsPaused()
    {
        // What counts is the world's state at the moment of adding: the first balloon is added
        // paused, the second playing, and both are then drawn while paused.
        kit_.World.IsPlaying = false;
        BalloonObject paused = VfFukidashi.Add(kit_.World, "止", 2, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null);
        kit_.World.IsPlaying = true;
        BalloonObject playing = VfFukidashi.Add(kit_.World, "動", 2, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null);
        kit_.World.IsPlaying = false;
        paused.DynamicRender(kit_.G);
        playing.DynamicRender(kit_.G);
        Assert.Equal((1, 0), (paused.ShownFrames, playing.ShownFrames));
    }
}
