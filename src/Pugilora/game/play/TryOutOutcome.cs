using System.Collections.Generic;
using data;
using game;
using velmo.quarn.ui;
using TREASURE = ext.util.EnumData.TRY_OUT_TREASURE;

namespace state;

/// <summary>
/// What a try-out contest came to, as the play settled it (<see cref="Play.SettleTryOut"/>) or, before,
/// foresees it (<see cref="Play.PreviewTryOut"/>): the boxer's
/// score and his place before and after, the field he was ranked in, what recording the place found,
/// the treasures found with what each gave, and the screens its scripts made, which a screen that shows
/// the contest puts up at the moments it shows them and a play with no window leaves unshown.
/// </summary>
public sealed class TryOutOutcome
{
    /// <summary>A treasure found in the field: which, on which row, and what its script gave.</summary>
    public sealed record Found(TREASURE Treasure, int Row, string? Message, IReadOnlyList<FormBase> Screens);

    internal TryOutOutcome(TryOutData.ID contest, CharaBoxer boxer, TryOutStage stage)
    {
        Contest = contest;
        Boxer = boxer;
        Stage = stage;
    }

    public TryOutData.ID Contest { get; }

    public CharaBoxer Boxer { get; }

    public TryOutStage Stage { get; }

    /// <summary>
    /// Whether the play kept it (<see cref="Play.SettleTryOut"/>); a preview (<see cref="Play.PreviewTryOut"/>)
    /// holds the score, the places and the field alone.
    /// </summary>
    public bool IsSettled { get; internal set; }

    /// <summary>The boxer's score in this contest, now his score of its kind.</summary>
    public int Score { get; internal set; }

    /// <summary>The boxer's place with the score he had before; -1 when he had none in the kind.</summary>
    public int RankBefore { get; internal set; } = -1;

    /// <summary>The field, best first, places set, the boxer at his new score.</summary>
    public List<TryOutRanking> Ranking { get; } = new List<TryOutRanking>();

    /// <summary>The treasure each row of <see cref="Ranking"/> carried as the contest began; none on a row without.</summary>
    public TREASURE[] Chests { get; internal set; } = System.Array.Empty<TREASURE>();

    /// <summary>The boxer's place; -1 when the field does not hold him.</summary>
    public int Rank { get; internal set; } = -1;

    /// <summary>The boxer's place had never been reached in this contest before.</summary>
    public bool IsFirst { get; internal set; }

    /// <summary>The place is the contest's new best.</summary>
    public bool IsNewBest { get; internal set; }

    /// <summary>The new best is to be announced: it is a new best of <see cref="Play.LAST_SHOWN_TRY_OUT_RANK"/> or better.</summary>
    public bool IsAnnounced { get; internal set; }

    /// <summary>The first place raised the kind's level.</summary>
    public bool IsLevelRaised { get; internal set; }

    /// <summary>The treasures found, in the order the climbing score reached them.</summary>
    public List<Found> Treasures { get; } = new List<Found>();

    /// <summary>What the first place's script made, to go above the screen that closes the contest.</summary>
    public IReadOnlyList<FormBase> RewardScreens { get; internal set; } = System.Array.Empty<FormBase>();

    /// <summary>What the contest's end script made, to go above the game's own screen.</summary>
    public IReadOnlyList<FormBase> EndScreens { get; internal set; } = System.Array.Empty<FormBase>();

    /// <summary>The boxer's entry in <see cref="Ranking"/>, none when it does not hold him.</summary>
    public TryOutRanking? Own => Play.OwnTryOutEntry(Ranking);

    public override string ToString() =>
        Contest + " " + Boxer.Name + ": " + Score + ", place " + RankBefore + " -> " + Rank + (IsNewBest ? " best" : "") + (IsLevelRaised ? " level up" : "")
        + ", treasures " + Treasures.Count;
}
