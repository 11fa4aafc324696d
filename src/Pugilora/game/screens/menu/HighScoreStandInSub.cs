using MyFormEditor;

namespace form;

/// <summary>
/// Stands in for the high score until it is built: it keeps what the real one is made with (the right
/// soft key that leaves it and whether the year just scored set the record) and says the record is new
/// when it is.
/// </summary>
public sealed class HighScoreStandInSub : MenuPendingSub
{
    public const string SCREEN_NAME = "SubFormHighScoreSub";

    public HighScoreStandInSub(SoftLabel.SOFT softId, bool isBestScore)
        : base(SCREEN_NAME, (isBestScore ? "今年のスコアが新記録になりました。\n" : "") + "これまでのハイスコアが見られるようになります。", softId)
    {
        IsBestScore = isBestScore;
        SoftId = softId;
    }

    /// <summary>Whether the year's score just became the high score.</summary>
    public bool IsBestScore { get; }

    /// <summary>The right soft key that leaves it.</summary>
    public SoftLabel.SOFT SoftId { get; }
}
