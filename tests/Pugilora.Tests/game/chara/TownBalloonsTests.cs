using System;
using System.Linq;
using ext.util;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using ManagerChara = global::game.ManagerChara;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// The roster keeps the figures' balloons apart as the town steps: of two that would cover each other the
/// first to begin shows, none covers a gain pop-up, and whether a figure has a balloon stays its own.
/// </summary>
public class TownBalloonsTests : IDisposable
{
    // The gain pop-up's frame round the point over the member's head, as its layout places it.
    private static readonly (int, int, int, int) GAIN = (-26, -28, 52, 34);

    private readonly CharaTownFake town_ = new CharaTownFake();

    public TownBalloonsTests()
    {
        MyFormEditor.Random.random_ = new JRandom(5);
    }

    public void Dispose() => town_.Dispose();

    // The town's view from x −camX, 240 wide, in a street far wider.
    private static void _look(int camX)
    {
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        (camera.MinX, camera.MaxX) = (-1000, 1000);
        camera.SetX(camX);
    }

    private static TestChara _speaker(ManagerChara roster, float x, float y = 0)
    {
        var chara = new TestChara { IsVisible = true, CharaRole = EnumData.CHARA_ROLE.RESIDENT, PosX = x };
        roster.AddChara(chara);
        chara.Init();
        chara.PosY = y;
        return chara;
    }

    [Theory]
    // Side by side on one sidewalk, a balloon's width apart, far apart, one above the other on two floors.
    [InlineData(10, 0, false)]
    [InlineData(60, 0, false)]
    [InlineData(150, 0, true)]
    [InlineData(0, -40, true)]
    public void OfTwoBalloonsThatWouldCoverEachOtherTheFirstToBeginShows(int apartX, int apartY, bool both)
    {
        var roster = new ManagerChara();
        _look(0);
        TestChara first = _speaker(roster, 40), second = _speaker(roster, 40 + apartX, apartY);
        first.StartBalloon("桜が満開ね。");
        second.StartBalloon("あらあら、がんばってるわね。");
        roster.PlaceBalloons();
        Assert.Equal((true, both), (first.BalloonShows, second.BalloonShows));
        Assert.NotNull(second.Balloon);

        // Begun later, the first's next line waits behind the second's; the second's waits no more.
        town_.Counter++;
        first.StartBalloon("春風が気持ちいいね！");
        roster.PlaceBalloons();
        Assert.Equal((both, true), (first.BalloonShows, second.BalloonShows));
    }

    [Fact]
    public void ABalloonWaitingBehindAnotherShowsOnceTheSpeakersWalkApartWithWhatTimeItHasLeft()
    {
        var roster = new ManagerChara();
        _look(0);
        TestChara first = _speaker(roster, 40), second = _speaker(roster, 60);
        first.StartBalloon("花見の季節ですな。");
        second.StartBalloon("ボクサーってかっこいい！");
        roster.Update();
        Assert.False(second.BalloonShows);
        // By the view's right edge, where his balloon moves in whole, clear of the first's.
        second.PosX = 220;
        roster.Update();
        Assert.True(second.BalloonShows && first.BalloonShows);
        // Its two seconds ran on while it waited.
        roster.Update();
        for (int i = 0; i < 2 * cfg.MyConfig.FPS - 3; i++)
        {
            roster.Update();
        }
        Assert.Null(second.Balloon);
    }

    [Theory]
    // The runner's own line over his gain, a passer-by's beside it, one clear of it.
    [InlineData(0, false)]
    [InlineData(30, false)]
    [InlineData(120, true)]
    public void NoBalloonCoversAGainPopUp(int apartX, bool shows)
    {
        var roster = new ManagerChara();
        TestChara runner = _speaker(roster, 100);
        TestChara passer = _speaker(roster, 100 + apartX);
        runner.Gain = GAIN;
        passer.StartBalloon("がんばれー！");
        roster.PlaceBalloons();
        Assert.Equal(shows, passer.BalloonShows);
        runner.Gain = null;
        roster.PlaceBalloons();
        Assert.True(passer.BalloonShows);
    }

    [Theory]
    // Two runners side by side gain together: the later pop-up moves aside, to the right or the left of the
    // earlier, its runner's head still under it; far apart neither moves; too close for a side to keep the
    // head under it, or on one spot, it stands over the earlier.
    [InlineData(130, 24, 0)]
    [InlineData(70, -24, 0)]
    [InlineData(200, 0, 0)]
    [InlineData(115, 0, -36)]
    [InlineData(100, 0, -36)]
    public void AGainPopUpMovesAsideFromAnotherItWouldCover(int secondX, int shift, int up)
    {
        var roster = new ManagerChara();
        _look(0);
        TestChara first = _speaker(roster, 100), second = _speaker(roster, secondX);
        first.Gain = second.Gain = GAIN;
        roster.PlaceBalloons();
        Assert.Equal((0, 0, shift, up), (first.GainShiftX, first.GainShiftY, second.GainShiftX, second.GainShiftY));
        (int left, int top, int width, int height) = GAIN;
        int l = secondX + left + shift;
        Assert.InRange(secondX, l, l + width);
        // Clear of the first's box, one point apart at least.
        bool beside = l >= 100 + left + width + 1 || l + width <= 100 + left - 1, above = top + up + height <= top - 1;
        Assert.True(beside || above || (shift, up) == (0, 0) && secondX == 200, (l, top + up).ToString());
    }

    [Theory]
    // A gain of money earned at the balloon's corner, and a bigger one a little left of it (its amount
    // reaches in); one well below the speaker, one beside the balloon, clear of it.
    [InlineData(0, 0, 35_000, false)]
    [InlineData(-60, 4, 150_000, false)]
    [InlineData(0, 60, 35_000, true)]
    [InlineData(130, 0, 35_000, true)]
    public void ABalloonWaitsWhileAFlyingGainIconCoversItAndShowsOnceItHasFlown(int dx, int dy, int amount, bool shows)
    {
        var roster = new ManagerChara();
        _look(0);
        var icons = new global::game.ManagerGettingIcons();
        town_.Host.GainIcons = icons;
        town_.Host.IconTargets = [(200, 20), (150, 8), (100, 8)];
        TestChara speaker = _speaker(roster, 50, 150);
        speaker.StartBalloon("チーッス！");
        speaker.Balloon!.MeasureBody(out float l, out float t, out _, out _);
        icons.AddIcon(EnumData.MAIN_ICON_KIND.MONEY, (int)(speaker.BalloonX + l) + dx, (int)(speaker.BalloonY + t) + dy, amount);
        roster.PlaceBalloons();
        Assert.Equal(shows, speaker.BalloonShows);
        // Up at the money's counter the icon has left the balloon, and gone once it arrives.
        for (int i = 0; i < form.GettingIconSub.FLIGHT_FRAMES - 2; i++)
        {
            icons.Step();
        }
        roster.PlaceBalloons();
        Assert.True(speaker.BalloonShows);
        icons.Step();
        icons.Step();
        Assert.Empty(icons.Icons);
    }

    [Theory]
    // A plate of the head-up display over the speaker's balloon, one beside it, none.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABalloonWaitsRatherThanStandUnderAPlateOfTheDisplay(bool over, bool shows)
    {
        var roster = new ManagerChara();
        _look(0);
        TestChara speaker = _speaker(roster, 120, 150);
        speaker.StartBalloon("まだまだやれるよ!");
        speaker.Balloon!.MeasureBody(out float l, out float t, out float r, out float b);
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        // The balloon's box where the view shows it, in screen pixels, and a plate over its left half or to its left.
        int x = (int)((speaker.BalloonX + l + camera.CamX) * z), y = (int)((speaker.BalloonY + t + camera.CamY) * z);
        int w = (int)((r - l) * z), h = (int)((b - t) * z);
        town_.Host.Plates = [over ? (x, y, w / 2, h) : (x - 30, y, 20, h)];
        roster.PlaceBalloons();
        Assert.Equal(shows, speaker.BalloonShows);
        town_.Host.Plates = [];
        roster.PlaceBalloons();
        Assert.True(speaker.BalloonShows);
    }

    [Theory]
    // The view from 0: the speaker by its right edge has his balloon moved in, onto his neighbour's; the view
    // from 60 leaves it where it is, clear of it.
    [InlineData(0, false)]
    [InlineData(-60, true)]
    public void ABalloonMovedInByTheViewsEdgeKeepsApartFromItsNeighbours(int camX, bool both)
    {
        var roster = new ManagerChara();
        _look(camX);
        TestChara byEdge = _speaker(roster, 235), neighbour = _speaker(roster, 0);
        byEdge.StartBalloon("あらあら、がんばってるわね。");
        neighbour.StartBalloon("桜が満開ね。");
        byEdge.Balloon!.MeasureBody(out float l, out _, out _, out _);
        neighbour.Balloon!.MeasureBody(out _, out _, out float r, out _);
        // Ten points clear of where the speaker by the edge would stand without the view.
        neighbour.PosX = 235 + l - r - 10;
        roster.PlaceBalloons();
        Assert.Equal((true, both), (byEdge.BalloonShows, neighbour.BalloonShows));
    }

    [Theory]
    // In the view's middle, by its edges (moved in whole beside the tail), and just off either edge, where
    // the speaker stands outside the view: a balloon that cannot be drawn whole in the view does not show.
    [InlineData(120, true)]
    [InlineData(3, true)]
    [InlineData(237, true)]
    [InlineData(-12, false)]
    [InlineData(252, false)]
    public void ABalloonShowsOnlyWholeInsideTheView(int x, bool shows)
    {
        var roster = new ManagerChara();
        _look(0);
        TestChara speaker = _speaker(roster, x);
        speaker.StartBalloon("夏は冷や麦に限る。");
        roster.PlaceBalloons();
        Assert.Equal(shows, speaker.BalloonShows);
    }

    [Theory]
    // A speaker in the view by its right edge, one whose head is past it, one past the left edge, and the
    // last again once the view has moved to take him in.
    [InlineData(0, 232, true)]
    [InlineData(0, 250, false)]
    [InlineData(0, -12, false)]
    [InlineData(60, -12, true)]
    public void ABalloonThatCannotShowWholeInTheViewWaitsUntilItsSpeakerIsIn(int camX, int x, bool shows)
    {
        var roster = new ManagerChara();
        _look(camX);
        TestChara speaker = _speaker(roster, x);
        speaker.StartBalloon("花見の季節ですな。");
        roster.PlaceBalloons();
        Assert.Equal(shows, speaker.BalloonShows);
        Assert.NotNull(speaker.Balloon);
    }

    [Theory]
    // By the view's left edge, in its middle, by its right edge: the pop-up is drawn whole in the view.
    [InlineData(0, 5, 21)]
    [InlineData(0, 120, 0)]
    [InlineData(0, 236, -22)]
    [InlineData(-100, 105, 21)]
    public void AGainPopUpByTheViewsEdgeShowsWholeInsideIt(int camX, int x, int shift)
    {
        var roster = new ManagerChara();
        _look(camX);
        TestChara runner = _speaker(roster, x);
        runner.Gain = GAIN;
        roster.PlaceBalloons();
        Assert.Equal(shift, runner.GainShiftX);
        // A passer-by's balloon keeps off the pop-up where it is drawn, not where it would stand over the head.
        TestChara passer = _speaker(roster, x + shift + GAIN.Item1 - 30);
        passer.StartBalloon("がんばれー！");
        passer.Balloon!.MeasureBody(out float pl, out _, out float pr, out _);
        passer.PosX = x + shift + GAIN.Item1 - pr + 2;
        roster.PlaceBalloons();
        Assert.False(passer.BalloonShows);
    }

    [Theory]
    // Placed by the view's right edge, then drawn as placed, and drawn after the view moved on with no step
    // between (a screen opened over the paused town): his head is then past the edge, and the balloon waits.
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void ABalloonPlacedForAViewThatMovedSinceIsNotDrawnCut(int drawnAtCamX, bool drawn)
    {
        using var marks = velmo.quarn.graphics.DrawnMarks.Start();
        velmo.quarn.graphics.RenderHost.Device = new Pugilora.Engine.RecordingGraphicsDevice(240, 320);
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        var roster = new ManagerChara();
        _look(0);
        TestChara speaker = _speaker(roster, 232, 200);
        speaker.StartBalloon("花見の季節ですな。");
        roster.PlaceBalloons();
        Assert.True(speaker.BalloonShows);
        _look(drawnAtCamX);
        speaker.Draw(g, drawnAtCamX, 0);
        var balloons = marks.Marks.Where(m => m.Kind == velmo.quarn.graphics.DrawnMarks.KIND.Balloon).ToList();
        Assert.Equal(drawn, balloons.Count == 1);
        Assert.All(balloons, b => Assert.True(b.Left >= 0 && b.Right <= 240, b.ToString()));
    }

    [Fact]
    public void AFigureThatIsNotDrawnHoldsNoPlaceForItsBalloon()
    {
        var roster = new ManagerChara();
        TestChara hidden = _speaker(roster, 100), seen = _speaker(roster, 110);
        hidden.StartBalloon("いい湯だな");
        seen.StartBalloon("がんばれー！");
        hidden.Unstart();
        roster.PlaceBalloons();
        Assert.True(seen.BalloonShows);
        Assert.False(hidden.BalloonShows);
    }

    [Fact]
    public void PlacingTheBalloonsOfABusyStreetMakesNothing()
    {
        var roster = new ManagerChara();
        for (int i = 0; i < 40; i++)
        {
            TestChara chara = _speaker(roster, 30 * i, i % 2 * 60);
            chara.StartBalloon(i % 3 == 0 ? "桜が満開ね。" : "ワンツー、ワンツー！");
            chara.Gain = i % 5 == 0 ? GAIN : null;
        }
        // And the gym's floors fly their gains up past them.
        var icons = new global::game.ManagerGettingIcons();
        town_.Host.GainIcons = icons;
        town_.Host.IconTargets = [(200, 20), (150, 8), (100, 8)];
        for (int i = 0; i < 12; i++)
        {
            icons.AddIcon(EnumData.MAIN_ICON_KIND.MONEY, 20 * i, 100 + 10 * i, 35_000);
        }
        roster.PlaceBalloons();
        Assert.Equal(0, SteadyState.BytesPerWindow(roster.PlaceBalloons));
    }
}
