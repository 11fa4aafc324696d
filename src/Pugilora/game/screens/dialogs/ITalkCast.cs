using data;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// What the talk window needs of the game's people: the names of the gym's boxers and of the player,
/// and their figures. The characters of the play answer it; until they do, <see cref="TalkCast"/>
/// answers from the master data and draws a plain placeholder figure.
/// </summary>
public interface ITalkCast
{
    /// <summary>The name of the gym member with character id <paramref name="id"/>.</summary>
    string MemberName(CharaData.ID id);

    /// <summary>The player's name.</summary>
    string PlayerName { get; }

    /// <summary>The player's own character id.</summary>
    int PlayerCharaId { get; }

    /// <summary>A standing person facing right at (x, y): a member in training clothes, the player in plain ones.</summary>
    void DrawPerson(Graphics g, int charaId, bool isPlayer, int x, int y, int loopCounter);

    /// <summary>An opponent standing in match clothes.</summary>
    void DrawEnemy(Graphics g, EnemyCharaData.ID id, int x, int y, int loopCounter);

    /// <summary>A fitness member standing in plain clothes.</summary>
    void DrawFitness(Graphics g, FitnessCharaData.ID id, int x, int y, int loopCounter);
}
