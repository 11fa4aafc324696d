using data;
using ext.util;
using velmo.quarn.ui;

namespace state;

/// <summary>
/// What the event scripts ask of the running play's form: a place to push the screens they make, the
/// camera moves they wait on, the bus, and the main menu's locks. The game form installs itself as
/// <see cref="ScriptEvent.Play"/>; until it does, the scripts' screens are dropped and the rest is a no-op.
/// </summary>
public interface IScriptPlay
{
    /// <summary>Pushes a screen made by a script onto the game form.</summary>
    void PushOnGame(FormBase screen);

    /// <summary>Moves the camera to the town's edge of that side; the script resumes on a later frame.</summary>
    void StartAutoCameraMove(EnumData.TOWN_SIDE side);

    /// <summary>Moves the camera to that building; the script resumes on a later frame.</summary>
    void StartAutoCameraMove(BuildingData.ID buildingId);

    /// <summary>A bus enters the street, on the upper road when asked.</summary>
    void AppearBus(bool isUpperRoad);

    /// <summary>Unlocks an item of the main menu.</summary>
    void UnlockMainMenu(EnumData.MAIN_MENU menu);

    /// <summary>The play that no form runs yet: scripts still change the play's state.</summary>
    public sealed class NoPlay : IScriptPlay
    {
        public static readonly NoPlay INSTANCE = new NoPlay();

        public void PushOnGame(FormBase screen)
        {
        }

        public void StartAutoCameraMove(EnumData.TOWN_SIDE side)
        {
        }

        public void StartAutoCameraMove(BuildingData.ID buildingId)
        {
        }

        public void AppearBus(bool isUpperRoad)
        {
        }

        public void UnlockMainMenu(EnumData.MAIN_MENU menu)
        {
        }
    }
}
