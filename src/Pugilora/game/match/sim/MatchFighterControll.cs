namespace game;

/// <summary>
/// The fight of a bout between its two fighters. What the rest of the game reads of it so far is how a
/// bout ended, which the match scene hands back to the town with the boxer who fought.
/// </summary>
public partial class MatchFighterControll
{
    public enum RESULT_ID
    {
        WIN = 0,
        LOSE = 1,
        COUNT_DOWN = 2,
    }
}
