using data;
using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// What the buildings and the town's edges ask of the play around them that the town does not hold: the
/// game form's control and modes, the player figure's errand, the character manager, the event scripts,
/// the options, the screens the town opens and the sounds of a touch. The game form answers for the play
/// it runs and puts itself in <see cref="Current"/>.
/// </summary>
/// <remarks>
/// Where no play is set, the town still ticks: it takes control as accepted, no figure and no script,
/// plays no sound and opens no screen (<see cref="NoPlay"/>).
/// </remarks>
public interface ITownPlay
{
    /// <summary>The game form accepts the player's control (no script, no screen holds it).</summary>
    bool IsEnableControll();

    /// <summary>The town is in the sidewalk tools' setting mode.</summary>
    bool IsSidewalkToolSetting();

    /// <summary>The building the player figure was sent to (its command); MAX when none.</summary>
    BuildingData.ID GetPlayerCommandBuildingId();

    /// <summary>The game form's animation counter, one step per update, which the town's pulsing and idle figures follow.</summary>
    int GetAnimCounter();

    /// <summary>Whether the character of <paramref name="charaUniqueId"/> exists and is a fitness member.</summary>
    bool IsFitnessMember(int charaUniqueId);

    /// <summary>The player figure's world x.</summary>
    float GetPlayerX();

    /// <summary>The main gym has <paramref name="topFloor"/> + 1 floors now; the character manager places its people anew.</summary>
    void UpdateFloor(BuildingData.ID buildingId, int topFloor);

    /// <summary>The town grew by a lot: the game form moves the camera's limits, the edges, the bus stops and the street lamps.</summary>
    void UpdateTownSize();

    /// <summary>The event scripts of trigger <paramref name="trigger"/> run.</summary>
    void ExecEvent(int trigger);

    /// <summary>
    /// Pushes the screen of <paramref name="kind"/> for <paramref name="building"/> (and its room or the
    /// price where the kind takes one) onto the game form; null when no screen could be opened.
    /// </summary>
    ITownScreen? OpenScreen(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value);

    void PlaySe(int soundId);

    private static readonly ContextLocal<ITownPlay> current_ = new ContextLocal<ITownPlay>();

    /// <summary>The play of the running program; <see cref="NoPlay"/> until a game form sets one.</summary>
    static ITownPlay Current
    {
        get => current_.Value ?? NoPlay.INSTANCE;
        set => current_.Value = value;
    }

    /// <summary>A town with no play around it: control accepted, nobody, nothing opens, nothing sounds.</summary>
    sealed class NoPlay : ITownPlay
    {
        public static readonly NoPlay INSTANCE = new NoPlay();

        public bool IsEnableControll() => true;

        public bool IsSidewalkToolSetting() => false;

        public BuildingData.ID GetPlayerCommandBuildingId() => BuildingData.ID.MAX;

        public float GetPlayerX() => 0;

        public int GetAnimCounter() => 0;

        public bool IsFitnessMember(int charaUniqueId) => false;

        public void UpdateFloor(BuildingData.ID buildingId, int topFloor)
        {
        }

        public void ExecEvent(int trigger)
        {
        }

        public void UpdateTownSize()
        {
        }

        public ITownScreen? OpenScreen(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value) => null;

        public void PlaySe(int soundId)
        {
        }
    }
}
