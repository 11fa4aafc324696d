using ext.util;
using HIGH_SCORE = ext.util.EnumData.HIGH_SCORE;

namespace state;

/// <summary>
/// The score of a game year, made as the year turns at the start of April: the company's six yearly
/// records are turned into points at their rates and added up, the total is kept as the high score when it
/// beats it, and the records that count per year start again. Settling changes the play at once, whether
/// or not a window shows the score.
/// </summary>
public sealed class YearScore
{
    /// <summary>The month whose start ends a game year.</summary>
    public const EnumData.MONTH START_MONTH = EnumData.MONTH._4;

    /// <summary>The scored records, one per <see cref="HIGH_SCORE"/>.</summary>
    public const int COUNT = (int)HIGH_SCORE.MAX_ID;

    private YearScore()
    {
    }

    /// <summary>Each record's value as it stood when the year was scored, in category order.</summary>
    public long[] Values { get; } = new long[COUNT];

    /// <summary>Each record's points, in category order.</summary>
    public int[] Points { get; } = new int[COUNT];

    /// <summary>The year's score: the sum of the points.</summary>
    public int Total { get; private set; }

    /// <summary>Whether the year's score beat the high score kept before it (an equal one does not).</summary>
    public bool IsBestScore { get; private set; }

    /// <summary>
    /// A record's points: its value at its rate, per hundred, worked in single precision as the rates are
    /// kept and cut toward zero.
    /// </summary>
    public static int PointsOf(HIGH_SCORE k, long value) => (int)(EnumData.HIGH_SCORE_POINT_RATE[k] * (float)value / 100f);

    /// <summary>Scores the year of the play in force: the money is recorded now, the high score updated, the yearly records zeroed.</summary>
    public static YearScore Settle() => Settle(OwnCompany.In(PlayScope.Current));

    /// <summary>Scores the year of <paramref name="company"/>'s play, as <see cref="Settle()"/>.</summary>
    public static YearScore Settle(OwnCompany company)
    {
        var score = new YearScore();
        company.ScoreOfYear[HIGH_SCORE.MONEY] = company.Money;
        int total = 0;
        for (var k = (HIGH_SCORE)0; k < HIGH_SCORE.MAX_ID; k++)
        {
            long v = company.ScoreOfYear[k];
            int points = PointsOf(k, v);
            score.Values[(int)k] = v;
            score.Points[(int)k] = points;
            total = unchecked(total + points);
        }
        score.Total = total;
        score.IsBestScore = company.UpdateHighScore(total);
        company.ResetScores(false);
        return score;
    }
}
