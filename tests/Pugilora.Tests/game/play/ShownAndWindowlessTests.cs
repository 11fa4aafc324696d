using System;
using System.Text;
using ext.util;
using form;
using game;
using java.util;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.play;

/// <summary>
/// One seed played for a year shown, by the game form through its screens with a player's taps (the gym
/// built, a candidate taken and his class chosen, his first bout booked from his card and fought, the PR
/// level-ups paid), and windowless, by the play alone told the same choices through its operations at the
/// same town step, the screens' moments and what they showed once among them: what the play keeps is the
/// same, so no rule lives in a screen.
/// </summary>
public class ShownAndWindowlessTests
{
    private const long SEED = 20_270_101;
    private const int MONTHS = 12;

    /// <summary>
    /// A choice the shown play was told of through a screen (a screen the story watches reaching a moment,
    /// a purchase), at which town step and in which phase, as the windowless play is to be told the same.
    /// </summary>
    private sealed record Choice(int Step, Play.PHASE Phase, string What, Action<Play> Make)
    {
        public override string ToString() => What + " at step " + Step + " in " + Phase;
    }

    /// <summary>Hears the shown play for its screen, noting each screen moment it was told of.</summary>
    private sealed class MomentsHeard(IPlayEvents shown, System.Collections.Generic.List<Choice> heard) : IPlayEvents
    {
        public void On(Play play, PlayEvent e)
        {
            if (e.Kind == PlayEvent.KIND.SCREEN_MOMENT)
            {
                (global::data.SubFormData.ID screen, Script.Type moment) = (e.Screen, e.Moment);
                heard.Add(new Choice(play.AnimCounter, play.Phase, moment + " of screen " + screen, p => p.OnScreenMoment(screen, moment)));
            }
            else if (e.Kind == PlayEvent.KIND.PHOTO_MARK_SHOWN)
            {
                global::data.GekisyaData.ID photo = e.Photo;
                heard.Add(new Choice(play.AnimCounter, play.Phase, "the new mark of " + photo, p =>
                    Assert.True(p.ShowPhotoMark(photo), "the windowless play had shown the mark of " + photo)));
            }
            shown.On(play, e);
        }
    }

    private sealed record Shown(Outcome Outcome, int Built, int End, (int, int, int, int) Host, System.Collections.Generic.List<Choice> Choices, int Purchases);

    private sealed record Outcome(long Money, int Smile, int TotalMonth, int Frame, string Roster, string Figures, byte[] Body, byte[] Hud, (string Name, byte[] Bytes)[] Blocks)
    {
        public override string ToString() => Money + "円, smile " + Smile + ", month " + TotalMonth + " frame " + Frame + ", " + Body.Length + " bytes";
    }

    private static Outcome _outcome(Play play, Func<byte[]> body, Action<object> hud)
    {
        var roster = new StringBuilder();
        foreach (Chara chara in play.CharaManager.Charas)
        {
            roster.Append(chara.GetType().Name).Append(' ').Append(chara.UniqueId).Append(';');
        }
        ManagerTime time = play.Calendar;
        OwnCompany company = play.Company;
        global::game.Building gym = play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!;
        var figures = new StringBuilder().Append("the gym at ").Append(gym.Level).Append(" with ").Append(gym.FloorNum)
            .Append(", in hospital ").Append(company.TotalInHospitalNum);
        foreach (var score in company.ScoreOfYear)
        {
            figures.Append(", ").Append(score.Key).Append(' ').Append(score.Value);
        }
        foreach (var bouts in company.TotalMatchNums)
        {
            figures.Append(", ").Append(bouts.Key).Append(' ').Append(bouts.Value).Append(" bouts ")
                .Append(company.TotalWinNums[bouts.Key]).Append(" won ").Append(company.TotalKoNums[bouts.Key]).Append(" by KO");
        }
        byte[] saved = body();
        // The body's blocks one by one, to name the one that differs.
        (string, byte[])[] blocks =
        {
            ("the scripts' block", SaveBytes.Save(play.Scripts.SaveOrLoad)),
            ("the company's block", SaveBytes.Save(play.Company.SaveOrLoad)),
            ("the calendar's block", SaveBytes.Save(time.SaveOrLoad)),
            ("the camera's block", SaveBytes.Save(play.View.SaveOrLoadCamera)),
            ("the town's ends' block", SaveBytes.Save(global::game.ManagerBoundary.GetInstance().SaveOrLoad)),
            ("the reporters' block", SaveBytes.Save(ManagerGekisya.GetInstance().SaveOrLoad)),
            ("the cars' block", SaveBytes.Save(play.CarManager.SaveOrLoad)),
            ("the buildings' block", SaveBytes.Save(play.BuildingManager.SaveOrLoad)),
            ("the characters' block", SaveBytes.Save(play.CharaManager.SaveOrLoad)),
            ("the training schedule's block", SaveBytes.Save(PracticeSchedule.GetInstance().SaveOrLoad)),
            ("the sidewalk tools' block", SaveBytes.Save(Play.SaveOrLoadSidewalkTools)),
            ("the tables' block", SaveBytes.Save(global::data.Data.instance.SaveOrLoadTables)),
        };
        return new Outcome(play.Company.Money, play.Company.SmilePoint, time.TotalMonth, time.FrameCount, roster.ToString(), figures.ToString(), saved, SaveBytes.Save(hud), blocks);
    }

    private static Shown _shown(GameInstall install)
    {
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        PlayScope.Current.Reseed(SEED);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(1);
        GameForm game = GameFormTests.NewPlay(run);
        run.Host.Paints = false;
        Play play = game.Play;
        var choices = new System.Collections.Generic.List<Choice>();
        asked_ = choices;
        play.Events = new MomentsHeard(play.Events, choices);
        Assert.True(GameFormTests.PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME && run.Top == game && ScriptEvent.CheckAlreadyEvent(0), 6000),
            "the opening ended in " + game.GetGameState() + " under " + run.Top);
        int built = play.AnimCounter;
        GameFormTests.BuildGym(run, game);
        _recruitOnTheFirstBoxerFloor(run, game, choices);
        _bookTheFirstBout(run, game, choices);
        int purchases = 0;
        while (_levelUpAPRActivity(run, game, choices))
        {
            purchases++;
        }
        Assert.True(_playOn(run, game, () => play.Calendar.TotalMonth >= MONTHS && run.Top == game && game.GetGameState() == GameForm.STATE.GAME, 400_000),
            "the year did not end in the town: month " + play.Calendar.TotalMonth + " under " + run.Top);
        var h = global::game.ITownHost.Current!;
        return new Shown(_outcome(play, () => SaveBytes.Save(game.SaveOrLoad), ((IPlayView)game).SaveOrLoadHud), built, play.AnimCounter,
            (h.GetGameWidth(), h.GetGameHeight(), h.GetBuildingsLeftX(), h.GetBuildingsRightX()), choices, purchases);
    }

    /// <summary>
    /// Plays on, within the year, until the PR button shows over the town and the money pays the first
    /// activity's next level; then the button is tapped, the list's first row taken and its level-up
    /// button tapped, as a player does, and the purchase noted at the step it was paid. False when the
    /// year ends first.
    /// </summary>
    private static bool _levelUpAPRActivity(TitleRun run, GameForm game, System.Collections.Generic.List<Choice> choices)
    {
        Play play = game.Play;
        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
        bool offered = _playOn(run, game, () => play.Calendar.TotalMonth >= MONTHS - 1 ||
            (run.Top == game && game.GetGameState() == GameForm.STATE.GAME && hud.ui_.pr_guide_icon.isVisible && _firstActivityAffordable(play)), 400_000);
        if (!offered || play.Calendar.TotalMonth >= MONTHS - 1)
        {
            return false;
        }
        // The taps land where the screens drew: these frames are painted.
        run.Host.Paints = true;
        run.Step(2);
        run.Touch(hud.ui_.pr_guide_icon);
        var list = Assert.IsType<SubFormPRActivitiesSub>(run.Top);
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 10, 200), "the PR list did not open");
        list.OnSelectedScrollList(0);
        SubFormPRActivitiesExecuteSub execute = list.Execute!;
        Assert.True(run.StepUntil(() => run.Top == execute && execute.loopCounterEx_ >= 10, 200), "the level-up screen did not open");
        global::data.PRData.ID id = execute.PRId;
        run.Tap(execute.ui_.level_up_button.drawX + execute.ui_.level_up_button.drawWidth / 2, execute.ui_.level_up_button.drawY + execute.ui_.level_up_button.drawHeight / 2);
        Assert.True(run.StepUntil(() => play.Company.PRIdLevelUp == id, 20), "the level-up of " + id + " was not paid: " + execute.Refusal);
        choices.Add(new Choice(play.AnimCounter, play.Phase, "the level-up of PR " + id, p => Assert.True(p.StartPRLevelUp(id).IsDone, "the windowless play refused the level-up of " + id)));
        run.Host.Paints = false;
        return true;
    }

    /// <summary>
    /// Once the town has been quiet a while, the first boxer floor's card is tapped, as a player does, and the
    /// first candidate of the list who has a class is taken with his row's button; the recruit is noted at
    /// the step he joined.
    /// </summary>
    private static void _recruitOnTheFirstBoxerFloor(TitleRun run, GameForm game, System.Collections.Generic.List<Choice> choices)
    {
        Play play = game.Play;
        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
        int quiet = 0;
        Assert.True(GameFormTests.PlayUntil(run, game, () => (quiet = run.Top == game && game.GetGameState() == GameForm.STATE.GAME && hud.GetBoxerCard(EnumData.FLOOR_ID.F2) != null ? quiet + 1 : 0) > 60, 40_000),
            "the first boxer floor's card did not show over a quiet town: under " + run.Top + " at month " + play.Calendar.TotalMonth);
        run.Host.Paints = true;
        run.Step(2);
        run.Touch(hud.GetBoxerCard(EnumData.FLOOR_ID.F2)!.NodeOf("card_frame"));
        // The secretary's word on the list comes first, the first time: it is read through.
        _readTalksUntil(run, () => run.Top is SubFormListCharaApplicationSub { loopCounterEx_: >= 10 });
        Assert.True(run.Top is SubFormListCharaApplicationSub, "the card opened " + run.Top);
        var list = (SubFormListCharaApplicationSub)run.Top!;
        CharaBoxer candidate = list.listCharas_[0];
        global::data.CharaData.ID id = candidate.CharaId;
        MyFormEditor.LayoutNode rows = list.ui_.chara_list;
        run.Tap(rows.drawX + 199 - 7 - 32, rows.drawY + 15);
        run.Step(TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        if (candidate.MatchClassId == EnumData.MATCH_CLASS.MAX)
        {
            // A candidate without a class chooses one first: the first open to him, its row tapped to light
            // it and again to take it.
            var chooser = Assert.IsType<SubFormSelectClassSub>(run.Top);
            Assert.True(_readTalksUntil(run, () => run.Top == chooser && chooser.loopCounterEx_ >= 10), "the class chooser did not open: under " + run.Top);
            EnumData.MATCH_CLASS chosen = EnumData.MATCH_CLASS.FLY;
            while (SubFormSelectClassSub.GetSelectEnableState(chosen, candidate, true) != SubFormSelectClassSub.SELECT_STATE.ENABLE)
            {
                chosen++;
            }
            for (int i = 0; i < 2 && candidate.MatchClassId == EnumData.MATCH_CLASS.MAX; i++)
            {
                MyFormEditor.LayoutNode classes = chooser.ui_.class_list;
                run.Tap(classes.drawX + (int)chosen % 2 * 106 + 53, classes.drawY + (int)chosen / 2 * 42 + 21);
                run.Step(TitleRun.AFTER_INPUT);
            }
            Assert.Equal(chosen, candidate.MatchClassId);
            choices.Add(new Choice(play.AnimCounter, play.Phase, "the class " + chosen + " of " + id, p => p.ChooseClass((CharaBoxer)p.CharaManager.GetChara(id)!, chosen)));
        }
        // The welcome and the secretary's word after it are read through; the candidate takes the floor
        // as the welcome closes.
        _readTalksUntil(run, () => play.Company.GymMemberCharaIds[EnumData.FLOOR_ID.F2] == id);
        Assert.True(play.Company.GymMemberCharaIds[EnumData.FLOOR_ID.F2] == id, "the candidate was not taken: under " + run.Top);
        choices.Add(new Choice(play.AnimCounter, play.Phase, "the recruit of " + id, p => p.Recruit((CharaBoxer)p.CharaManager.GetChara(id)!, EnumData.FLOOR_ID.F2)));
        run.Host.Paints = false;
    }

    /// <summary>
    /// Plays on until the boxer of the first floor may be matched over a quiet town; then his card is
    /// tapped, his match button, the opponent of the stage he has reached and the confirmation's decide
    /// button, as a player does, and the booking noted at the step it was made. The bout itself comes at
    /// its week as the year plays on, answered as every screen is.
    /// </summary>
    private static void _bookTheFirstBout(TitleRun run, GameForm game, System.Collections.Generic.List<Choice> choices)
    {
        Play play = game.Play;
        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
        var boxer = (CharaBoxer)play.CharaManager.GetChara(play.Company.GymMemberCharaIds[EnumData.FLOOR_ID.F2])!;
        int quiet = 0;
        Assert.True(_playOn(run, game, () => (quiet = run.Top == game && game.GetGameState() == GameForm.STATE.GAME
            && SubFormCharaInfoSub.IsEnableButton(SubFormCharaInfoSub.BUTTON_ID.MATCH, boxer) && boxer.OpponentEnemyCharaId == global::data.EnemyCharaData.ID.MAX_ID
            && SubFormMatchMakeSub.CountFor(boxer) > 0 ? quiet + 1 : 0) > 60 || play.Calendar.TotalMonth >= MONTHS / 2, 400_000)
            && play.Calendar.TotalMonth < MONTHS / 2,
            "the boxer could not be matched in the first half of the year: under " + run.Top + " at month " + play.Calendar.TotalMonth);
        run.Host.Paints = true;
        run.Step(2);
        run.Touch(hud.GetBoxerCard(EnumData.FLOOR_ID.F2)!.NodeOf("card_frame"));
        Assert.True(_readTalksUntil(run, () => run.Top is SubFormCharaInfoSub { loopCounterEx_: >= 10 }), "the card opened " + run.Top);
        var info = (SubFormCharaInfoSub)run.Top!;
        // The card's tap locked the town's camera on him: the camera follows him as the play steps and the
        // chairman sets off for the building in its middle, so the windowless play is told it too.
        global::data.CharaData.ID followed = boxer.CharaId;
        Assert.Equal(followed, play.CharaManager.CharaIdLockOn);
        choices.Add(new Choice(play.AnimCounter, play.Phase, "the camera locked on " + followed, p => p.CharaManager.SetLockOnChara(followed)));
        run.Touch(info.ui_.match_button);
        // The opponents heard of for the first time are introduced first, each card closed as it stands.
        for (int i = 0; i < 2000 && run.Top is not SubFormMatchMakeSub { StateId: SubFormMatchMakeSub.STATE.MAIN, loopCounterEx_: >= 24 }; i++)
        {
            if (run.Top is SubFormEx { loopCounterEx_: >= 10 } and not SubFormMatchMakeSub and not SubFormCharaInfoSub && i % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SOFT2));
            }
            run.Host.Step();
        }
        var list = Assert.IsType<SubFormMatchMakeSub>(run.Top);
        int row = -1;
        for (int r = 0; r < list.ListStageId.Count && row < 0; r++)
        {
            row = list.ListStageId[r] == boxer.GetMatchStageId() ? r : -1;
        }
        Assert.True(row >= 0, "the list has no row of the stage reached, " + boxer.GetMatchStageId());
        global::data.EnemyCharaData.ID opponent = list.GetEnemyId(list.ListStageId[row]);
        MyFormEditor.LayoutNode rows = list.ui_.match_list;
        int line = row / 3 - (rows.scrollList?.GetScrollNum() ?? 0);
        for (int touch = 0; touch < 2 && run.Top == list; touch++)
        {
            run.Tap(rows.drawX + row % 3 * 74 + 37, rows.drawY + line * 78 + 39);
            run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        }
        var dialog = Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
        Assert.True(run.StepUntil(() => dialog.ui_.decide_button.drawn, 60), "the confirmation's decide button did not show");
        run.Touch(dialog.ui_.decide_button);
        Assert.True(run.StepUntil(() => boxer.OpponentEnemyCharaId == opponent, 60), "the bout with " + opponent + " was not booked: under " + run.Top);
        global::data.CharaData.ID id = boxer.CharaId;
        choices.Add(new Choice(play.AnimCounter, play.Phase, "the bout of " + id + " with " + opponent + " at row " + row,
            p => Assert.True(p.BookBout((CharaBoxer)p.CharaManager.GetChara(id)!, opponent, row).IsDone, "the windowless play refused the bout with " + opponent)));
        run.Host.Paints = false;
        // The announcement, the list and the card close as the year plays on.
        Assert.True(_playOn(run, game, () => run.Top == game, 4000), "the booking's screens did not close: under " + run.Top);
    }

    /// <summary>
    /// Plays on as <see cref="GameFormTests.PlayUntil"/> does, the season's try-out let pass with 見送る (this
    /// player enters no contest), until <paramref name="done"/> holds.
    /// </summary>
    private static bool _playOn(TitleRun run, GameForm game, Func<bool> done, int frames)
    {
        int frame = 0;
        return GameFormTests.PlayUntil(run, game, () =>
        {
            if (run.Top is SubFormConsultationSub consult)
            {
                _answer(game.Play, consult);
            }
            else if (run.Top is SubFormBeforeMatchSub training)
            {
                _trainFree(game.Play, training);
            }
            if (run.Top is SubFormDialogSub { loopCounterEx_: >= 10 } dialog && dialog.ui_.leftButtonName_ == "見送る" && frame++ % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SOFT1));
            }
            return done();
        }, frames);
    }

    // The choices the shown year's screens asked of its player as it played on, noted for the windowless play.
    [ThreadStatic]
    private static System.Collections.Generic.List<Choice>? asked_;

    // The consultation that was answered last, so that its answer is noted once.
    [ThreadStatic]
    private static SubFormConsultationSub? answered_;

    // A boxer's worry is answered with its first answer once its answers show; the answer is noted at the
    // step its roll was made, which the right soft key of the reading makes.
    private static void _answer(Play play, SubFormConsultationSub consult)
    {
        if (consult.Step == global::form.SubFormConsultation.TimeLineEventId.SELECT && consult.Answers.Count > 0)
        {
            consult.OnSelectedScrollList(0);
        }
        else if (consult.Step is global::form.SubFormConsultation.TimeLineEventId.RESULT_SUCCESS or global::form.SubFormConsultation.TimeLineEventId.RESULT_FAILED
            && !ReferenceEquals(answered_, consult))
        {
            answered_ = consult;
            global::data.CharaData.ID id = consult.CharaBoxer.CharaId;
            global::data.ConsultSelectData.ID answer = consult.Answers[0];
            asked_!.Add(new Choice(play.AnimCounter, play.Phase, "the answer " + answer + " to " + id + "'s worry",
                p => p.AnswerConsultation((CharaBoxer)p.CharaManager.GetChara(id)!, answer)));
        }
    }

    // The special training before a bout closes only through a training: the free one is lit, the right
    // soft key takes it, and it is noted at the step it was bought.
    private static void _trainFree(Play play, SubFormBeforeMatchSub menu)
    {
        if (menu.PreMatchTriningId == global::data.PreMatchTrainingData.ID.MAX)
        {
            int free = Array.FindIndex(global::data.Data.preMatchTrainingData!, r => r != null && r.money == 0);
            Assert.True(free >= 0, "the special training has no free row");
            menu.OnChangeSelectScrollList(free);
        }
        else if (!ReferenceEquals(trained_, menu))
        {
            trained_ = menu;
            global::data.CharaData.ID id = menu.CharaBoxer.CharaId;
            global::data.PreMatchTrainingData.ID training = menu.PreMatchTriningId;
            asked_!.Add(new Choice(play.AnimCounter, play.Phase, "the training " + training + " of " + id + " before his bout",
                p => Assert.True(p.BuyPreMatchTraining((CharaBoxer)p.CharaManager.GetChara(id)!, training, out _, out _).IsDone, "the windowless play refused the training")));
        }
    }

    // The special training that was noted last, so that its purchase is noted once.
    [ThreadStatic]
    private static SubFormBeforeMatchSub? trained_;

    // Steps on, the welcome and the talks that open read through with the right soft key, until done holds.
    private static bool _readTalksUntil(TitleRun run, Func<bool> done)
    {
        for (int i = 0; i < 2000 && !done(); i++)
        {
            if (run.Top is SubFormNewFighterSub or SubFormTalkSub && ((SubFormEx)run.Top).loopCounterEx_ >= 10 && i % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SOFT2));
            }
            run.Host.Step();
        }
        return done();
    }

    private static bool _firstActivityAffordable(Play play)
    {
        for (global::data.PRData.ID id = 0; id < global::data.PRData.ID.MAX; id++)
        {
            if (play.PRLevels.IsDiscovery(id) && play.PRLevels.Level(id) < Play.PR_TOP_LEVEL)
            {
                return play.CanPay(play.PRLevelUpCost(id)).IsDone;
            }
        }
        return false;
    }

    // Steps the windowless play until its town has made the step, telling it each screen moment the shown
    // play was told of at the step and phase it is in, before its next step.
    private static void _stepTo(Play play, int step, System.Collections.Generic.List<Choice> choices, ref int next)
    {
        while (play.AnimCounter < step || play.Phase != Play.PHASE.TOWN)
        {
            while (next < choices.Count && choices[next].Step == play.AnimCounter && choices[next].Phase == play.Phase)
            {
                choices[next].Make(play);
                next++;
            }
            play.Step();
        }
    }

    private static Outcome _windowless(GameInstall install, Shown shown)
    {
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (int w, int h, int l, int r) = shown.Host;
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false) { Width = w, Height = h, LeftX = l, RightX = r };
        MyFormEditor.CosmeticRandom.random_ = new JRandom(1);
        Play play = WindowlessPlay.NewGame(SEED);
        play.BeginOpening();
        int next = 0;
        _stepTo(play, shown.Built, shown.Choices, ref next);
        Assert.True(play.Build(play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!).IsDone, "the windowless play could not build the gym");
        _stepTo(play, shown.End, shown.Choices, ref next);
        Assert.True(next == shown.Choices.Count, "the windowless play was told " + next + " of the " + shown.Choices.Count + " choices; the first left: " +
            (next < shown.Choices.Count ? shown.Choices[next].ToString() : ""));
        return _outcome(play, () => SaveBytes.Save(play.SaveOrLoad), ShownFigures.Settled(play.Company).SaveOrLoad);
    }

    [Fact]
    public void AYearShownAndWindowlessKeepsTheSamePlay()
    {
        using var install = new GameInstall();
        Shown run = _shown(install);
        Outcome shown = run.Outcome;
        Outcome windowless = _windowless(install, run);
        TestContext.Current.TestOutputHelper?.WriteLine("built at " + run.Built + ", " + run.Choices.Count + " choices, " + run.Purchases + " purchases\nshown " + shown + "\nwindowless " + windowless + "\n" + string.Join("\n", System.Linq.Enumerable.Where(run.Choices, c => !c.What.Contains("screen"))));
        Assert.Equal((shown.Money, shown.Smile, shown.TotalMonth, shown.Frame), (windowless.Money, windowless.Smile, windowless.TotalMonth, windowless.Frame));
        Assert.Equal(shown.Roster, windowless.Roster);
        Assert.Equal(shown.Figures, windowless.Figures);
        // The head-up display's block is the window's own (what it showed before its last count, where it
        // measured the coin): the windowless play writes its settled figures there.
        int hud = shown.Body.AsSpan().IndexOf(shown.Hud);
        Assert.True(hud > 0 && windowless.Body.AsSpan().IndexOf(windowless.Hud) == hud, "the display's block was not found in both bodies at one place");
        Array.Copy(shown.Hud, 0, windowless.Body, hud, shown.Hud.Length);
        var differing = new StringBuilder();
        for (int i = 0; i < shown.Blocks.Length; i++)
        {
            if (!shown.Blocks[i].Bytes.AsSpan().SequenceEqual(windowless.Blocks[i].Bytes))
            {
                differing.Append(' ').Append(shown.Blocks[i].Name).Append(" from its byte ").Append(shown.Blocks[i].Bytes.AsSpan().CommonPrefixLength(windowless.Blocks[i].Bytes)).Append(';');
            }
        }
        int first = shown.Body.AsSpan().CommonPrefixLength(windowless.Body);
        Assert.True(first == shown.Body.Length && first == windowless.Body.Length,
            "the bodies differ from byte " + first + " of " + shown.Body.Length + ":" + (differing.Length > 0 ? differing.ToString() : " in none of the blocks compared alone"));
    }
}
