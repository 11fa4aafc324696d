namespace game;

/// <summary>How the ring's ropes stand: closed, or held open on one side for someone climbing through.</summary>
public enum MatchRopeState
{
    NORMAL = 0,
    OPEN_RIGHT = 1,
    OPEN_LEFT = 2,
}
