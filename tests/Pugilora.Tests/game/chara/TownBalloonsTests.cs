using System;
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
    [InlineData(200, 0, true)]
    [InlineData(0, -40, true)]
    public void OfTwoBalloonsThatWouldCoverEachOtherTheFirstToBeginShows(int apartX, int apartY, bool both)
    {
        var roster = new ManagerChara();
        TestChara first = _speaker(roster, 100), second = _speaker(roster, 100 + apartX, apartY);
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
        TestChara first = _speaker(roster, 100), second = _speaker(roster, 120);
        first.StartBalloon("花見の季節ですな。");
        second.StartBalloon("ボクサーってかっこいい！");
        roster.Update();
        Assert.False(second.BalloonShows);
        second.PosX = 260;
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
        roster.PlaceBalloons();
        Assert.Equal(0, SteadyState.BytesPerWindow(roster.PlaceBalloons));
    }
}
