using data;
using ext.util;
using game;

namespace state;

/// <summary>
/// What the town asks of the play around it, answered by the play itself where no window shows it: its
/// control, the chairman's errand and place, the fitness members, the gym's floors and the event scripts
/// and the town's ends
/// are the play's rules and answer the same seen or not; a screen and a sound are the view's, and a play
/// with no window opens and plays none. A game form that shows the play takes
/// this place and answers the rules through the same play.
/// </summary>
public sealed class TownPlayOfPlay : ITownPlay
{
    private readonly Play play_;

    public TownPlayOfPlay(Play play) => play_ = play;

    public bool IsEnableControll() => play_.IsEnableControll;

    public bool IsSidewalkToolSetting() => false;

    public BuildingData.ID GetPlayerCommandBuildingId() => play_.Player?.CommandBuildingId ?? BuildingData.ID.MAX;

    public int GetAnimCounter() => play_.AnimCounter;

    public bool IsFitnessMember(int charaUniqueId) => play_.IsFitnessMember(charaUniqueId);

    public float GetPlayerX() => play_.Player?.PosX ?? 0;

    public void UpdateFloor(BuildingData.ID buildingId, int topFloor) => play_.UpdateFloor(buildingId, topFloor);

    public void UpdateTownSize() => play_.UpdateTownSize();

    public void ExecEvent(int trigger) => play_.ExecEvent();

    public ITownScreen? OpenScreen(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value) => null;

    public void PlaySe(int soundId)
    {
    }
}
