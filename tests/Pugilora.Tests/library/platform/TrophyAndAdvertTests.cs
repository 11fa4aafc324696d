/*
 * Checks the trophy table with its points and dates, and the parts of the adverts that work
 * without an advert service. Trophy keeps its table in static state, so the table test runs inside
 * a ProgramScope with a TestClock for the unlock dates.
 */
using System;
using Pugilora.Tests.support;
using velmo.quarn.ad;
using velmo.quarn.native;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.platform;

public class TrophyAndAdvertTests
{
    [Fact]
    public void TheTableRecordsUnlocksOnceAndCountsTheirPoints()
    {
        using var scope = new ProgramScope();
        var clock = new TestClock(1000);
        Assert.Equal(0, Trophy.GetUnlockPoint());
        Assert.False(Trophy.IsUnlock(0));
        // A size of zero leaves no table at all, not an empty one.
        Trophy.SetData(0);
        Assert.Null(Trophy.GetData());
        Trophy.SetData(3);
        Trophy.TrophyData[] table = Trophy.GetData()!;
        Assert.Equal(new[] { 0, 1, 2 }, Array.ConvertAll(table, d => d.id_));
        Assert.All(table, d => Assert.Equal((0, false, "", "", -1L), (d.grade_, d.hide_, d.title_, d.explain_, d.getDate_)));

        Trophy.Unlock(1, true);
        long first = table[1].getDate_;
        Assert.Equal(java.lang.JSystem.CurrentTimeMillis(), first);
        // Time moves on so that a second unlock that stamped the date again would show.
        clock.Advance(5000);
        Trophy.Unlock(1, true);
        Trophy.Unlock(1, false);
        Assert.Equal(first, table[1].getDate_);

        table[2].grade_ = Trophy.TROPHY_GRADE_PLATINUM;
        Trophy.Unlock(2, false);
        // The platinum entry gives 36 and entry 1, still of grade 0, gives 3.
        Assert.Equal(39, Trophy.GetUnlockPoint());
        Assert.Equal(3, Trophy.GetUnlockPoint(1));
        // Entry 0 is still locked and so counts nothing.
        Assert.Equal(0, Trophy.GetUnlockPoint(0));
        Assert.True(Trophy.IsUnlock(1));
        Assert.Equal(6, Trophy.GetGradePoint(5));
        Trophy.SetPoints(new[] { 1, 2, 3 });
        // Three points were set, for indexes 0 to 2, and grade 3 still gives 36.
        Assert.Equal(36, Trophy.GetGradePoint(3));
        Assert.Throws<IndexOutOfRangeException>(() => Trophy.Unlock(3, false));
    }

    [Fact]
    public void AnEntryLineGivesItsFields()
    {
        var data = new Trophy.TrophyData();
        // Tabs part the id, grade, hidden flag, title and explanation, in that order.
        data.Load("7\t2\t1\t初勝利\t最初の試合に勝つ");
        Assert.Equal((7, Trophy.TROPHY_GRADE_GOLD, true, "初勝利", "最初の試合に勝つ"), (data.id_, data.grade_, data.hide_, data.title_, data.explain_));
        Assert.Throws<IndexOutOfRangeException>(() => new Trophy.TrophyData().Load("7\t2"));
    }

    [Fact]
    public void TheCountdownShowsFourOnlyAtItsFirstMillisecondThenCountsToZero()
    {
        // The results follow 4 minus the elapsed seconds rounded up, and stop at zero: 1 ms gives
        // 3, 3000 ms gives 1 and 3001 ms gives 0.
        Assert.Equal(4, InterstitialAd.CountdownSeconds(1000, 1000));
        Assert.Equal(3, InterstitialAd.CountdownSeconds(1000, 1001));
        Assert.Equal(2, InterstitialAd.CountdownSeconds(1000, 3000));
        Assert.Equal(1, InterstitialAd.CountdownSeconds(1000, 4000));
        Assert.Equal(0, InterstitialAd.CountdownSeconds(1000, 4001));
        Assert.Equal(0, InterstitialAd.CountdownSeconds(1000, 9000));
    }

    [Theory]
    [InlineData(100f, 150)]
    [InlineData(50f, 75)]
    public void TheBannerKeepsFiftyDensityPixelsAtTheRenderingResolution(float ratio, int height)
    {
        // At density 3.0 the banner is 50 * 3 = 150 device pixels high; the ratio is a percentage,
        // so 50 gives 75.
        Assert.Equal(height, AdMobView.ScaledHeight(AdMobView.DeviceHeight(3.0f), ratio));
    }

    [Fact]
    public void AnAdvertWithoutUnitIsRefusedAndOneWithAUnitLoadsNothingOnTheDesktop()
    {
        using var scope = new ProgramScope();
        var ad = new InterstitialAd();
        Assert.Equal("広告IDが未設定", Assert.Throws<ArgumentException>(() => ad.Load()).Message);
        ad.SetAdUnitId("@ja  ca-app-pub-0000000000000000/1111111111 @en ca-app-pub-0000000000000000/2222222222");
        // With a unit set, Load answers false and the state stays None, where a missing unit
        // throws.
        Assert.False(ad.Load());
        Assert.Equal(InterstitialAd.State.None, ad.GetState());
        ad.Show();
        Assert.Equal(new[] { false, false, true, true, false },
            Array.ConvertAll(new[] { -1, 0, 1, 2, 3 }, InterstitialAd.IsLoadedState));
    }
}
