using System;
using data;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The people of the running program's talk windows (<see cref="Current"/>), and the stand-in that
/// serves until the characters of the play install theirs: names from the master data (a member's
/// record name, no player name) and, for every person, a flat placeholder box of the figure's size.
/// </summary>
public sealed class TalkCast : ITalkCast
{
    /// <summary>The figure's box: the talk window's character element is 40 by 40.</summary>
    public const int FIGURE = 40;

    private static readonly ContextLocal<ITalkCast> current_ = new ContextLocal<ITalkCast>(() => new TalkCast());

    /// <summary>The people the talk windows of this program ask; the characters of the play replace the stand-in.</summary>
    public static ITalkCast Current
    {
        get => current_.Value!;
        set => current_.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string MemberName(CharaData.ID id) => Data.charaData is { } table && (uint)id < (uint)table.Length ? table[(int)id]?.name_ ?? "" : "";

    public string PlayerName => "";

    public int PlayerCharaId => (int)CharaData.ID.MAX;

    public void DrawPerson(Graphics g, int charaId, bool isPlayer, int x, int y, int loopCounter) => _placeholder(g, x, y);

    public void DrawEnemy(Graphics g, EnemyCharaData.ID id, int x, int y, int loopCounter) => _placeholder(g, x, y);

    public void DrawFitness(Graphics g, FitnessCharaData.ID id, int x, int y, int loopCounter) => _placeholder(g, x, y);

    // A plainly placeholder figure: a flat grey box with a darker edge where the person stands.
    private static void _placeholder(Graphics g, int x, int y)
    {
        g.FillRect(x, y, FIGURE, FIGURE, unchecked((int)0xFF9A9A9A));
        g.DrawRect(x, y, FIGURE - 1, FIGURE - 1, unchecked((int)0xFF505050));
    }
}
