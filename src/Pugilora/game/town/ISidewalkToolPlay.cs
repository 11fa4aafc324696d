using data;
using velmo.quarn;

namespace game;

/// <summary>
/// What the sidewalk's slots ask of the play around them: which kind the player is placing, whether the
/// game buttons want the slots' frames shown, and the screens a tool's removal announces. The game form
/// answers for the play it runs; with none, nothing is being placed and a removal shows nothing.
/// </summary>
public interface ISidewalkToolPlay
{
    /// <summary>The kind the player is placing in the setting mode; <c>MAX</c> when none.</summary>
    SidewalkToolData.ID SelectingSidewalkToolId { get; }

    /// <summary>The game buttons ask every placed tool to show its frame.</summary>
    bool IsShowSidewalkToolFrame => false;

    /// <summary>
    /// A tool's weeks ran out: the removal script runs with the tool's name as its inserted text and the
    /// screens it makes go onto the game form, in order.
    /// </summary>
    void AnnounceRemoval(string? toolName);

    private static readonly ContextLocal<ISidewalkToolPlay> current_ = new ContextLocal<ISidewalkToolPlay>();

    /// <summary>The play of the running program; <see cref="NoPlay"/> until a game form sets one.</summary>
    static ISidewalkToolPlay Current
    {
        get => current_.Value ?? NoPlay.INSTANCE;
        set => current_.Value = value;
    }

    /// <summary>No play: nothing is placed, nothing is announced.</summary>
    sealed class NoPlay : ISidewalkToolPlay
    {
        public static readonly NoPlay INSTANCE = new NoPlay();

        public SidewalkToolData.ID SelectingSidewalkToolId => SidewalkToolData.ID.MAX;

        public void AnnounceRemoval(string? toolName)
        {
        }
    }
}
