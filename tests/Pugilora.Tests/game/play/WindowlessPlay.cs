using ext.util;
using form;
using state;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.play;

/// <summary>A play made and stepped with no title, no form stack and no window, as the windowless tests share it.</summary>
internal static class WindowlessPlay
{
    // The screens the story pushes, which nobody shows here.
    private sealed class NoScreens : IScriptPlay
    {
        public void PushOnGame(FormBase screen)
        {
        }

        public void StartAutoCameraMove(EnumData.TOWN_SIDE side)
        {
        }

        public void StartAutoCameraMove(global::data.BuildingData.ID buildingId)
        {
        }

        public void AppearBus(bool isUpperRoad)
        {
        }

        public void UnlockMainMenu(EnumData.MAIN_MENU menu)
        {
        }
    }

    /// <summary>A play of <paramref name="seed"/> put in force, heard by <paramref name="events"/>, its story's screens going nowhere.</summary>
    public static Play Make(long seed, IPlayEvents? events = null)
    {
        var play = new Play(new PlayScope(seed), ScriptsOfPlay.INSTANCE);
        if (events != null)
        {
            play.Events = events;
        }
        ScriptEvent.Play = new NoScreens();
        play.Enter();
        return play;
    }

    /// <summary>A new game of the test gym and its chairman in a play of <paramref name="seed"/>.</summary>
    public static Play NewGame(long seed, IPlayEvents? events = null)
    {
        Play play = Make(seed, events);
        play.NewGame("テストジム\b", "会長", (global::data.CharaData.ID)20, null);
        return play;
    }

    /// <summary>
    /// Plays the opening until the story's first event has run, then builds the gym at the step the
    /// program's player built it, through the purchase its construction screen makes.
    /// </summary>
    public static void OpenAndStartTheGym(Play play)
    {
        play.BeginOpening();
        for (int i = 0; i < 40_000 && !ScriptEvent.CheckAlreadyEvent(0); i++)
        {
            play.Step();
        }
        Purchase built = play.Build(play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!);
        if (!built.IsDone)
        {
            throw new System.InvalidOperationException("the gym was not built: " + built);
        }
    }
}
