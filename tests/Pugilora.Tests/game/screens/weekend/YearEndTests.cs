using System;
using System.Linq;
using data;
using ext.util;
using form;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using HIGH_SCORE = ext.util.EnumData.HIGH_SCORE;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The month end into April on the real program: after the month's report, growth and birthdays, the
/// secretary's word, the year's score, the high score and her word again, then the try-out; no other
/// month end scores the year.
/// </summary>
public class YearEndTests
{
    [Fact]
    public void IntoAprilTheScoreAndThenTheHighScoreFollowTheBirthdaysBetweenTheSecretarysWords()
    {
        using var play = new WeekEndPlay();
        // Born in April: 16 has his birthday; the try-out of April wants a boxer.
        play.Member((CharaData.ID)16, FLOOR.F2);
        OwnCompany company = OwnCompany.GetInstance();
        company.ResetScores(true);
        company.UpdateHighScore(10);
        company.Money = 1_234_567;
        company.ScoreOfYear[HIGH_SCORE.DAMAGE] = 999;

        string[] shown = play.MonthEnd(MONTH._4);

        int birthday = Array.IndexOf(shown, "SubFormBirthSub:16");
        Assert.True(birthday >= 0, string.Join(", ", shown));
        Assert.Equal(new[] { "Talk", nameof(SubFormPlayPointSub), nameof(SubFormHighScoreSub), "Talk" }, shown.Skip(birthday + 1).Take(4));
        Assert.StartsWith(nameof(SubFormTryOutSelectSub), shown.Last());
        var score = (SubFormPlayPointSub)play.Screens()[birthday + 2];
        var high = (SubFormHighScoreSub)play.Screens()[birthday + 3];
        // Money 123 points and damage 99, with the smile points the month's settlement brought: a new best,
        // which the high score is told, and 次へ leaves it.
        int total = score.Score.Points.Sum();
        Assert.Equal((123, 99), (score.Score.Points[(int)HIGH_SCORE.MONEY], score.Score.Points[(int)HIGH_SCORE.DAMAGE]));
        Assert.Equal((total, true), (score.totalScore_, score.IsBestScore));
        Assert.Equal((true, MyFormEditor.SoftLabel.SOFT.NEXT, (long)total), (high.IsBestScore, high.SoftId, company.GetHighScore()));
        Assert.Equal(0, company.ScoreOfYear[HIGH_SCORE.DAMAGE]);
    }

    [Fact]
    public void AnotherMonthEndScoresNoYear()
    {
        using var play = new WeekEndPlay();
        OwnCompany company = OwnCompany.GetInstance();
        company.ScoreOfYear[HIGH_SCORE.DAMAGE] = 999;

        string[] shown = play.MonthEnd(MONTH._5);

        Assert.DoesNotContain(nameof(SubFormPlayPointSub), shown);
        Assert.DoesNotContain(nameof(SubFormHighScoreSub), shown);
        Assert.Equal(999, company.ScoreOfYear[HIGH_SCORE.DAMAGE]);
    }
}
