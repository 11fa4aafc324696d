using System;
using System.Collections.Generic;
using System.Reflection;
using data;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn.ui;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// A play on the real program with the game form current: the town built as a new play has it, the gym
/// at four floors, and nobody in the roster until a test adds the boxers it needs. Screens the
/// form pushes stand directly above it; <see cref="Shown"/> lists them in the order the player meets them.
/// </summary>
internal sealed class WeekEndPlay : IDisposable
{
    private readonly GameInstall install_ = new GameInstall();

    // The story's event that brings the first boxer when the gym is built.
    private const int FIRST_BOXER_CAME = 13;

    public WeekEndPlay()
    {
        Run = new TitleRun(scripted: false, assetsFolder: install_.Asset(""));
        Game = (GameForm)Run.Data.frmGame_!;
        Game.InitGame();
        Run.Forms.ChangeCurrentForm(Game, false);
        if (!Run.StepUntil(() => Run.Top == Game))
        {
            throw new InvalidOperationException("the game form did not become current");
        }
        Run.Step(2);
        Game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!.FloorNum = FLOOR.F4;
        // A gym that stands has had the story of its lot told: the opening, the talk of its completion and
        // the first boxer who came with it.
        EventRecords.GetInstance().SetExecuted(0, true);
        EventRecords.GetInstance().SetExecuted(1, true);
        EventRecords.GetInstance().SetExecuted(FIRST_BOXER_CAME, true);
        OwnCompany.GetInstance().GymMemberCharaIds.Clear();
    }

    public TitleRun Run { get; }

    public GameForm Game { get; }

    /// <summary>A new record of the character, a member of the gym on <paramref name="floor"/>.</summary>
    public CharaBoxer Member(CharaData.ID id, FLOOR floor) => Member(new CharaBoxer(), id, floor);

    /// <summary><paramref name="boxer"/> made the record of the character, a member of the gym on <paramref name="floor"/>.</summary>
    public T Member<T>(T boxer, CharaData.ID id, FLOOR floor) where T : CharaBoxer
    {
        boxer.Init(id);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        Game.CharaManager.AddChara(boxer);
        OwnCompany.GetInstance().GymMemberCharaIds[floor] = id;
        return boxer;
    }

    /// <summary>The screens above the game form, the one on top first.</summary>
    public List<FormBase> Screens()
    {
        var list = new List<FormBase>();
        int game = Run.Forms.GetFormIndex(Game);
        for (int i = Run.Forms.GetFormsNum() - 1; i > game; i--)
        {
            list.Add(Run.Forms.GetForm(i));
        }
        return list;
    }

    /// <summary>What stands above the game form, by the screen each is or stands for, the one on top first.</summary>
    public string[] Shown() => Screens().ConvertAll(Name).ToArray();

    public static string Name(FormBase f) => f switch
    {
        SubFormEventEnterMatchSub d => nameof(SubFormEventEnterMatchSub) + ":" + (int)d.CharaBoxer.CharaId,
        SubFormBirthSub b => "SubFormBirthSub:" + (int)b.CharaBoxer.CharaId,
        SubFormBeforeMatchSub m => "SubFormBeforeMatchSub:" + (int)m.CharaBoxer.CharaId,
        SubFormEventPresentationSub p => p.GetType().Name + ":" + (int)p.CharaBoxer.CharaId,
        SubFormEventWeightSub w => "SubFormEventWeightSub:" + (int)w.CharaBoxer.CharaId,
        SubFormExpectationSub x => "SubFormExpectationSub:" + (int)x.CharaBoxer.CharaId,
        SubFormBroadcastRightSub r => "SubFormBroadcastRightSub:" + (int)r.CharaBoxer.CharaId,
        SubFormRetiredSub r => "SubFormRetiredSub:" + (int)r.Boxer.CharaId,
        SubFormAfterMatchSub a => "SubFormAfterMatchSub:" + (int)a.CharaBoxer.CharaId,
        SubFormEventWinSub w => "SubFormEventWinSub:" + (int)w.CharaBoxer.CharaId,
        SubFormJoinTrainerSelectSub j => "SubFormJoinTrainerSelectSub:" + (int)j.Trainer.CharaId,
        SubFormTryOutSelectSub t => nameof(SubFormTryOutSelectSub) + ":" + (int)t.TryOutId,
        SubFormEventOfferSub o => nameof(SubFormEventOfferSub) + ":" + (int)o.CharaBoxer.CharaId,
        SubFormTalkSub => "Talk",
        SubFormDialogSub => "Dialog",
        _ => f.GetType().Name,
    };

    /// <summary>
    /// Lives the match-day departure on top as a player does, by the right soft key: the message shown
    /// whole, the audience panel, then on, paying the adverts as they stand when they come up, until the
    /// screens have begun to close or gone. The guide's talks on the screens are read through.
    /// </summary>
    public static void Depart(TitleRun run, SubFormEventEnterMatchSub departure)
    {
        for (int i = 0; i < 600 && run.Forms.GetFormIndex(departure) >= 0 && departure.subFormState_.Get() != SubFormEx.STATE.FADE_OUT; i++)
        {
            if (run.Top is SubFormEx { loopCounterEx_: >= 10 } top && (top == departure || top is SubFormAdvertisementSub || top is SubFormTalkSub)
                && top.subFormState_.Get() == SubFormEx.STATE.STAY)
            {
                run.Press(MyFormEditor.Key.ID.SOFT2, 3);
            }
            else
            {
                run.Step(1);
            }
        }
    }

    /// <summary>
    /// The week end that closes the month before <paramref name="month"/>, then the first step of the month
    /// end into it, as the turn loop runs them; what they hand back stands above the game form, listed.
    /// </summary>
    public string[] MonthEnd(ext.util.EnumData.MONTH month)
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.Month = month;
        time.Week = 0;
        Play p = Game.Play;
        p.BeginWeekEnd();
        for (int i = 0; i < 10 && p.Phase != Play.PHASE.MONTH_END; i++)
        {
            p.StepWeekEnd();
        }
        if (p.Phase != Play.PHASE.MONTH_END)
        {
            throw new InvalidOperationException("the week end did not reach the month end");
        }
        p.StepMonthEnd();
        return Shown();
    }

    /// <summary>Takes every screen above the game form off the stack, as if each had been closed.</summary>
    public void ClearScreens()
    {
        foreach (FormBase f in Screens())
        {
            Run.Forms.Pop(f);
        }
        Run.StepUntil(() => Run.Top == Game);
    }

    // The boxer's condition has no setter of its own here; a bout leaves it where the test puts it.
    public static void SetNowHp(CharaBoxer boxer, float hp) =>
        typeof(CharaBoxer).GetField("nowHp_", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(boxer, hp);

    public static void SetIncomeEvent(CharaBoxer boxer, IncomeEventData.ID id) =>
        typeof(CharaBoxer).GetField("incomeEventId_", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(boxer, id);

    public void Dispose()
    {
        Run.Dispose();
        install_.Dispose();
    }
}
