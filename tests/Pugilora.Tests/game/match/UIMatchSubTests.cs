/*
 * Checks the state that the fight display computes for drawing, by reading its fields directly
 * after setting a value or stepping Update. The gauge, clock and commentary tests build a display
 * without a director: the fighters go into the match record first, and the display made afterwards
 * takes its maximums from them. The banner tests use the display of a full bout instead. The
 * display's host is static, so a test that sets it must clear it again.
 */
using System;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using MatchFighter = global::game.MatchFighter;
using MatchRoundStandIn = global::game.MatchRoundStandIn;
using UIMatchSub = global::game.UIMatchSub;

namespace Pugilora.Tests.game.match;

/// <summary>The display's state the fight writes: the gauges and their markers, the round clock, the danger line and the commentary queue.</summary>
public sealed class UIMatchSubTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(withDirector: false);

    public void Dispose() => bout_.Dispose();

    private UIMatchSub _hud(int toughBlue = 300, int toughRed = 300)
    {
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(tough: toughBlue)));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(tough: toughRed)));
        return new MatchRoundStandIn().Ui;
    }

    /// <summary>
    /// The two corners mirror each other: in each row blueX and redX add up to 45, as 28 + 17 and 8
    /// + 37 do. The marker sits in the first row for 300 but not for 600, which is past half of the
    /// 999 cap.
    /// </summary>
    [Theory]
    [InlineData(300, 28, 17, true)]
    [InlineData(600, 8, 37, false)]
    [InlineData(998, -2, 47, false)]
    [InlineData(999, -2, 47, false)]
    public void TheToughnessMarkerShowsWhereTheMaximumLies(int maxTough, int blueX, int redX, bool firstRowMarker)
    {
        UIMatchSub hud = _hud(maxTough, maxTough);
        Assert.Equal(blueX, hud.maxGuageXTough_[(int)CORNER.BLUE]);
        Assert.Equal(redX, hud.maxGuageXTough_[(int)CORNER.RED]);
        Assert.Equal(firstRowMarker, hud.isVisibleGuageToughMax_[(int)CORNER.BLUE][1]);
    }

    [Fact]
    public void ToughnessFillsTheSecondRowFromHalfTheCapAndShowsNegativeInDanger()
    {
        UIMatchSub hud = _hud(999, 999);
        // 499.5 is exactly half of 999. The first row is full and the second is at zero, yet
        // already visible.
        hud.SetToughness(499.5f, CORNER.BLUE, false);
        Assert.Equal((1f, 0f), (hud.gaugeToughness_[0][1], hud.gaugeToughness_[0][2]));
        Assert.True(hud.isVisibleGuageToughs_[0][2]);
        hud.SetToughness(-99.9f, CORNER.BLUE, false);
        Assert.Equal(UIMatchSub.GUAGE_KIND_ID.DANGER, hud.toughGuageDispKinds_[0]);
        // A negative value is drawn by its size: 99.9 / 499.5 fills 0.2 of the first row.
        Assert.Equal(0.2f, hud.gaugeToughness_[0][1], 3);
        // The trailing value stays at the old toughness until a damage number brings it down.
        Assert.Equal(999f, hud.GetOldTough(CORNER.BLUE));
        // The decrease is far larger than the gap, and the trailing value stops at the current
        // toughness instead of passing it.
        hud.AddToughnessDiff(-5000, CORNER.BLUE);
        Assert.Equal(-99.9f, hud.GetOldTough(CORNER.BLUE));
    }

    /// <summary>
    /// Twenty counts make a second, and what is left of 180 seconds is rounded down. 20 * 61 counts
    /// leave 119 seconds, shown as 1:59; one count before the end leaves a twentieth of a second,
    /// shown as 0:00.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "00")]
    [InlineData(20 * 180 - 1, 0, "00")]
    [InlineData(20 * 61, 1, "59")]
    // A count that runs on after the bell.
    [InlineData(20 * 200, 0, "00")]
    public void TheRoundClockRunsFromThreeMinutesDown(int progress, int minute, string second)
    {
        UIMatchSub hud = _hud();
        hud.SetMatchCounter(progress);
        Assert.Equal((minute, second), (hud.minute_, hud.second_));
    }

    [Fact]
    public void TheDangerLineComesOncePerEntryBelowTwentyPercent()
    {
        UIMatchSub hud = _hud(100, 100);
        MatchFighter blue = bout_.Blue;
        int lines = 0;
        // Each frame starts with the balloons closed, so a line shown is a line started in that frame.
        void frame()
        {
            hud.EndLiveAnaText();
            hud.Update();
            if (hud.liveAnaText_[(int)KIND.ANA].Contains("体力は大丈夫", StringComparison.Ordinal)) lines++;
        }
        // The maximum is 100, so 19 is just inside the danger range. Five frames there may start
        // only one line.
        hud.SetToughness(19, CORNER.BLUE, false);
        for (int i = 0; i < 5; i++) frame();
        Assert.True(hud.isVisibleDengerTough_[0]);
        Assert.Equal(1, lines);
        // Exactly 20 percent is already out of danger. Leaving the range is what allows the next
        // entry to speak again.
        hud.SetToughness(20, CORNER.BLUE, false);
        frame();
        Assert.False(hud.isVisibleDengerTough_[0]);
        hud.SetToughness(10, CORNER.BLUE, false);
        frame();
        Assert.Equal(2, lines);
        // Setting the gauge also writes to the fighter, so the last value is read back from him.
        Assert.Equal(10f, blue.Tough);
    }

    [Fact]
    public void QueuedLinesShowInOrderEachHeld61FramesAfterTyping()
    {
        UIMatchSub hud = _hud();
        hud.AddLiveAnaText("いち", KIND.ANA);
        hud.AddLiveAnaText("に", KIND.COMMENTARY);
        hud.AddLiveAnaText("さん", KIND.ANA);
        // Adding only queues a line; this call opens the first one. From then on Update moves the
        // queue along by itself.
        hud.StartNextLiveAnaText();
        Assert.Equal("いち", hud.liveAnaText_[(int)KIND.ANA]);
        Assert.True(hud.isVisibleLiveAnaText_[(int)KIND.ANA]);
        // Two characters typed in two frames, then 61 frames of hold, the last of which shows the next line.
        int frames = 0;
        while (hud.liveAnaText_[(int)KIND.COMMENTARY] != "に")
        {
            hud.Update();
            frames++;
        }
        Assert.Equal(2 + 61, frames);
        Assert.False(hud.isVisibleLiveAnaText_[(int)KIND.ANA]);
        frames = 0;
        while (!hud.isVisibleLiveAnaText_[(int)KIND.ANA])
        {
            hud.Update();
            frames++;
        }
        Assert.Equal("さん", hud.liveAnaText_[(int)KIND.ANA]);
        // One character to type and then the hold, counted from the frame after the line appeared.
        Assert.Equal(1 + 61, frames);
        // The last line has two characters. With nothing queued behind it, the end of its hold
        // closes the balloon.
        for (int i = 0; i < 2 + 61; i++) hud.Update();
        Assert.False(hud.IsVisibleLiveAnaText());
    }

    /// <summary>
    /// The line has six characters. A tap finishes the commentator's in the first frame, giving 1 +
    /// 61, while the announcer's needs its six frames of typing.
    /// </summary>
    [Theory]
    [InlineData(KIND.COMMENTARY, 1 + 61)]
    // The announcer's line always types to its end: a tap leaves it so.
    [InlineData(KIND.ANA, 6 + 61)]
    public void ATapCompletesOnlyTheCommentatorsLine(KIND speaker, int shown)
    {
        var tap = new DisplayHostFake();
        UIMatchSub.Host = tap;
        try
        {
            UIMatchSub hud = _hud();
            hud.AddLiveAnaText("ろくもじの台", speaker);
            hud.StartNextLiveAnaText();
            // The release is reported for one update only, so whatever follows is due to that
            // single tap.
            tap.IsPointerReleased = true;
            hud.Update();
            tap.IsPointerReleased = false;
            Assert.Equal(speaker == KIND.COMMENTARY, hud.IsFinishedOneByOne(speaker));
            // Starts at 1 because the update that took the tap is already a frame of the line.
            int frames = 1;
            while (hud.IsVisibleLiveAnaText() && frames < 200)
            {
                hud.Update();
                frames++;
            }
            Assert.Equal(shown, frames);
        }
        finally
        {
            // The host is static and would otherwise stay in place for the tests that run later.
            UIMatchSub.Host = null;
        }
    }

    [Fact]
    public void AnInMatchPenaltyNeverEmptiesTheGymBoxersValues()
    {
        var boxer = new global::game.CharaBoxer();
        boxer.Init(global::data.CharaData.ID.ﾎﾞｸｻｰ0);
        boxer.BoxerParamsPlusInMatch[ext.util.EnumData.BOXER_PARAM.STAMINA] = -5000;
        boxer.BoxerParamsPlusInMatch[ext.util.EnumData.BOXER_PARAM.TOUGH] = 40;
        // The gym boxer has to be in the record before the display is built, since that is when
        // his in-match changes reach the fighter. A stamina change of -5000 stops at 5, and +40
        // toughness leaves the value at 300.
        bout_.Record.CharaBoxerFriend = boxer;
        UIMatchSub hud = _hud(300, 300);
        Assert.Equal(5f, bout_.Blue.Stamina);
        Assert.Equal(300f, bout_.Blue.Tough);
        // The bars keep showing the maximum until the next gauge operation.
        Assert.Equal(300f / 999f, hud.gaugeStamina_[0], 4);
    }
}

/// <summary>The photo banner: in over half a second, held two, faded over one; a new photo restarts it.</summary>
public sealed class PhotoBannerTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture();

    public void Dispose() => bout_.Dispose();

    [Fact]
    public void TheBannerSlidesInHoldsAndFadesAndANewPhotoRestartsIt()
    {
        UIMatchSub hud = bout_.Director.Ui;
        var photo = new System.Collections.Generic.List<global::data.GekisyaData.ID> { 0 };
        // Neither null nor an empty list starts the banner; it stays hidden.
        hud.StartGekisya(null);
        hud.StartGekisya(new System.Collections.Generic.List<global::data.GekisyaData.ID>());
        Assert.Equal(UIMatchSub.GEKISYA_STATE.HIDE, hud.GekisyaState);
        hud.StartGekisya(photo);
        var seen = new System.Collections.Generic.List<UIMatchSub.GEKISYA_STATE>();
        for (int i = 0; i < 75; i++)
        {
            hud.Update();
            seen.Add(hud.GekisyaState);
        }
        // FindIndex counts from zero, so adding 1 gives the number of the update. A state that
        // never came would give 0 and fail. The banner holds from update 10, fades from 50 and is
        // gone at 70.
        Assert.Equal(10, seen.FindIndex(s => s == UIMatchSub.GEKISYA_STATE.STAY) + 1);
        Assert.Equal(50, seen.FindIndex(s => s == UIMatchSub.GEKISYA_STATE.FADE_OUT) + 1);
        Assert.Equal(70, seen.FindIndex(s => s == UIMatchSub.GEKISYA_STATE.HIDE) + 1);
        Assert.False(hud.isVisibleCamera_);
        hud.StartGekisya(photo);
        // 55 updates end inside the fade, which runs from 50 to 70, so the restart below
        // interrupts a half-transparent banner.
        for (int i = 0; i < 55; i++) hud.Update();
        Assert.Equal(UIMatchSub.GEKISYA_STATE.FADE_OUT, hud.GekisyaState);
        Assert.True(hud.cameraAlpha_ < 255);
        hud.StartGekisya(photo);
        hud.Update();
        // One update after the restart the banner is opaque again and back at the left, with
        // nothing kept from the fade.
        Assert.Equal((UIMatchSub.GEKISYA_STATE.IN, 255, -40), (hud.GekisyaState, hud.cameraAlpha_, hud.cameraX_));
    }
}
