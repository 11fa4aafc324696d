namespace game;

/// <summary>
/// The ten people of the ring scene, in the order they update: each corner's boxer and three seconds,
/// then the referee and the ring announcer. In play the gym's boxer is the blue one.
/// </summary>
public enum MatchCharaId
{
    PLAYER_BLUE = 0,
    SECOND1_BLUE = 1,
    SECOND2_BLUE = 2,
    SECOND3_BLUE = 3,
    PLAYER_RED = 4,
    SECOND1_RED = 5,
    SECOND2_RED = 6,
    SECOND3_RED = 7,
    REFREE = 8,
    ANNOUNCER = 9,
    MAX = 10,
}
