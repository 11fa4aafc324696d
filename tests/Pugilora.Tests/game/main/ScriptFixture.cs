using System;
using System.Collections.Generic;
using data;
using ext.util;
using Pugilora.Tests.game.town;
using state;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.main;

/// <summary>
/// A new play in a program of its own, with the game's tables and town, in which every shipped event
/// counts as run to its end, so that only the events a test writes into the table act.
/// </summary>
internal sealed class ScriptFixture : IDisposable
{
    public readonly BuildingTown Town = new BuildingTown();
    public readonly RecordingPlay Play = new RecordingPlay();

    public ScriptFixture()
    {
        EventRecords.Renew();
        AllEventsRun();
        ScriptEvent.Play = Play;
        ScriptEvent.NewGame();
    }

    /// <summary>Every event of the table counts as run to its end in the play in force.</summary>
    public static void AllEventsRun()
    {
        EventRecords run = EventRecords.GetInstance();
        for (int id = 0; id < Data.eventData!.Length; id++)
        {
            if (Data.eventData[id] != null)
            {
                run.SetExecuted(id, true);
            }
        }
    }

    /// <summary>Makes event <paramref name="id"/> a fresh one with these terms and actions.</summary>
    public EventData Event(int id, int[][]? terms, int[][]? actions)
    {
        EventData e = Data.eventData![id]!;
        e.termsScript_ = terms;
        e.execsScript_ = actions;
        EventRecords.GetInstance().SetExecuted(id, false);
        EventRecords.GetInstance().SetProgress(id, 0, 0);
        return e;
    }

    /// <summary>Makes fixed script <paramref name="id"/> run these rows.</summary>
    public ExecScriptData Fixed(int id, int[][] actions)
    {
        ExecScriptData s = Data.execScriptData![id]!;
        s.execsScript_ = actions;
        EventRecords.GetInstance().SetScriptExecuted((ExecScriptData.ID)id, false);
        return s;
    }

    public void Dispose() => Town.Dispose();

    /// <summary>The game form as the scripts see it: what they pushed and asked for, in order.</summary>
    internal sealed class RecordingPlay : IScriptPlay
    {
        public readonly List<FormBase> Pushed = new List<FormBase>();
        public readonly List<string> Asked = new List<string>();

        public void PushOnGame(FormBase screen) => Pushed.Add(screen);

        public void StartAutoCameraMove(EnumData.TOWN_SIDE side) => Asked.Add("camera " + side);

        public void StartAutoCameraMove(BuildingData.ID buildingId) => Asked.Add("camera " + buildingId);

        public void AppearBus(bool isUpperRoad) => Asked.Add("bus " + (isUpperRoad ? "upper" : "lower"));

        public void UnlockMainMenu(EnumData.MAIN_MENU menu) => Asked.Add("menu " + menu);
    }
}
