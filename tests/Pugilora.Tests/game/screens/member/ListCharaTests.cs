using System;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.screens.member;

/// <summary>
/// The character lists in the running program, chosen by touches as the player does: placing a
/// candidate on a floor (with and without a weight class), giving a floor its trainer, the view lists of
/// the sub-menu, the scroll bar of a long list and an empty one. Set PUGILORA_SHOTS to a folder to keep
/// the pictures (list_candidates.png, list_trainers.png, list_empty.png).
/// </summary>
public sealed class ListCharaTests
{
    // A program at its title with an empty roster of its own, for the list to read.
    private sealed class Fixture : IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();
        public readonly TitleRun Run;

        public Fixture()
        {
            Run = new TitleRun(scripted: false, assetsFolder: install_.Asset(""));
            var device = (RecordingGraphicsDevice)RenderHost.Device!;
            Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
            Run.Step(3);
            // The town's view stands in for the game form, which is not here.
            _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
            global::game.ManagerChara.GetInstance(true);
            // The actions the lists open are paid for through the play.
            global::Pugilora.Tests.support.ScreenPlay.InForce();
            OwnCompany company = OwnCompany.GetInstance();
            for (FLOOR f = FLOOR.F1; f < FLOOR.MAX_ID; f++)
            {
                company.GymMemberCharaIds[f] = CharaData.ID.MAX;
                company.GymTrainerCharaIds[f] = CharaData.ID.MAX;
            }
            for (CLASS c = 0; c < CLASS.MAX; c++)
            {
                company.IsSelectEnableMatchClass[c] = true;
            }
        }

        /// <summary>A person of the roster in <paramref name="role"/>, a candidate while he holds no floor.</summary>
        public CharaBoxer Add(CharaData.ID id, ROLE role, CLASS weightClass = CLASS.LIGHT)
        {
            var boxer = new CharaBoxer();
            boxer.Init(id);
            boxer.CharaRole = role;
            boxer.MatchClassId = weightClass;
            global::game.ManagerChara.Instance!.AddChara(boxer);
            return boxer;
        }

        /// <summary>Touches the "選択" button of row <paramref name="row"/> where it was drawn last.</summary>
        public void TapSelect(SubFormListCharaSub list, int row)
        {
            LayoutNode rows = list.ui_.chara_list;
            LayoutNode button = list.ui_.select_button;
            Run.Tap(rows.drawX + 199 - 7 - 32, rows.drawY + row * 30 + 15);
            Run.Step(TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
            Assert.True(button.drawWidth > 0);
        }

        /// <summary>Touches row <paramref name="row"/> left of its button.</summary>
        public void TapRow(SubFormListCharaSub list, int row)
        {
            LayoutNode rows = list.ui_.chara_list;
            Run.Tap(rows.drawX + 60, rows.drawY + row * 30 + 15);
            Run.Step(TitleRun.AFTER_INPUT);
        }

        /// <summary>The colour of game pixel (x, y) in a frame painted now, kept as <paramref name="name"/>.</summary>
        public Func<int, int, uint> Paint(string name)
        {
            PixelBuffer p = TitleScreensPictureTests.Paint(Run, name);
            VfGameView view = VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            return (x, y) => p[(int)(view.GetX() + x * s + s / 2), (int)(view.GetY() + y * s + s / 2)] & 0xFFFFFF;
        }

        public void Dispose()
        {
            Run.Dispose();
            install_.Dispose();
        }
    }

    [Fact]
    public void ACandidateWithAClassFillsTheFloorAtTwentyAndTheListCloses()
    {
        using var f = new Fixture();
        CharaBoxer first = f.Add(CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER);
        CharaBoxer second = f.Add(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        second.Age = 23;
        var list = f.Run.Open((SubFormListCharaApplicationSub)MenuScreens.ListCharaApplication(FLOOR.F3));
        f.Run.Step(10);
        f.Paint("list_candidates.png");
        Assert.Equal([first.Name, second.Name], list.charaNames_);
        Assert.Equal(("選手候補一覧", "誰をボクサーとして育てますか"), (list.ui_.title_, list.ui_.prompt_));
        Assert.True(list.ui_.select_button.drawn && list.ui_.prompt_secretary.drawn);
        // Its rows, figures and buttons are drawn frame after frame without allocating.
        TitleScreensSteadyTests.AssertSteady(f.Run, list);

        f.TapSelect(list, 1);
        f.Run.StepPast(list);
        Assert.True(list.IsFinished);
        Assert.Equal(second.CharaId, OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F3]);
        Assert.Equal((20, ROLE.MEMBER, FLOOR.F3), (second.Age, second.CharaRole, second.GetGymFloorNum()));
        Assert.Equal(FLOOR.MAX_ID, first.GetGymFloorNum());
    }

    [Fact]
    public void ACandidateNoOpenClassTakesSaysSoOnHisRowBeforeTheChooserRefusesHimEveryClass()
    {
        using var f = new Fixture();
        // Only the fly class open: the light candidate fits it, the heavy one (80 to 110 kg) none.
        var open = OwnCompany.GetInstance().IsSelectEnableMatchClass;
        foreach (CLASS c in open.Keys.ToList())
        {
            open[c] = c == CLASS.FLY;
        }
        f.Add(CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER, CLASS.MAX);
        f.Add(CharaData.ID.ﾎﾞｸｻｰ5, ROLE.MEMBER, CLASS.MAX);
        var list = f.Run.Open((SubFormListCharaApplicationSub)MenuScreens.ListCharaApplication(FLOOR.F3));
        f.Run.Step(10);
        f.Paint("list_candidates_no_class.png");
        Assert.Single(PlayerView.Texts, t => t == "いま選べる階級がありません");
        Assert.Equal(new[] { true, false }, list.listCharas_.Select(SubFormListCharaApplicationSub.HasAClassOpen));
    }

    [Fact]
    public void ACandidateWithoutAClassChoosesItIsWelcomedAndIsPlacedOnlyWhenTheWelcomeClosesBackPlacesNobody()
    {
        using var f = new Fixture();
        CharaBoxer candidate = f.Add(CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER, CLASS.MAX);
        global::game.ManagerChara.Instance!.GetChara(CharaData.ID.ﾎﾞｸｻｰ1)!.BoxerParams[ext.util.EnumData.BOXER_PARAM.WEIGHT] = -1;
        var list = f.Run.Open((SubFormListCharaApplicationSub)MenuScreens.ListCharaApplication(FLOOR.F2));

        // Back from the chooser: nobody placed, the list still open.
        f.TapSelect(list, 0);
        var chooser = Assert.IsType<SubFormSelectClassSub>(f.Run.Top);
        f.Run.Close(chooser, Key.ID.SOFT2);
        Assert.Same(list, f.Run.Top);
        Assert.Equal((CharaData.ID.MAX, CLASS.MAX), (OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2], candidate.MatchClassId));

        // A class chosen: the welcome, and the candidate still waits while it shows.
        f.TapSelect(list, 0);
        chooser = Assert.IsType<SubFormSelectClassSub>(f.Run.Top);
        f.Run.StepUntil(() => chooser.loopCounterEx_ >= 10);
        CLASS chosen = Enumerable.Range(0, (int)CLASS.MAX).Select(c => (CLASS)c)
            .First(c => SubFormSelectClassSub.GetSelectEnableState(c, candidate, true) == SubFormSelectClassSub.SELECT_STATE.ENABLE);
        for (int i = 0; i < 2; i++)
        {
            LayoutNode rows = chooser.ui_.class_list;
            f.Run.Tap(rows.drawX + (int)chosen % 2 * 106 + 53, rows.drawY + (int)chosen / 2 * 42 + 21);
            f.Run.Step(TitleRun.AFTER_INPUT);
        }
        f.Run.StepPast(chooser);
        Assert.True(f.Run.StepUntil(() => f.Run.Top is SubFormNewFighterSub, 60), "the choice opened " + f.Run.Top);
        var welcome = (SubFormNewFighterSub)f.Run.Top!;
        Assert.Same(candidate, welcome.CharaBoxer);
        Assert.Equal(chosen, candidate.MatchClassId);
        Assert.Equal(CharaData.ID.MAX, OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2]);

        // The welcome hands over to the secretary, whose talk closes before the list goes on.
        f.Run.Close(welcome, Key.ID.SOFT2);
        Assert.True(f.Run.StepUntil(() => f.Run.Top is SubFormTalkSub, 60), "after the welcome " + f.Run.Top);
        var talk = (SubFormTalkSub)f.Run.Top!;
        for (int i = 0; i < 5 && !talk.IsFinished; i++)
        {
            f.Run.Close(talk, Key.ID.SOFT2);
        }
        f.Run.StepPast(list);
        Assert.True(list.IsFinished, "still open under " + f.Run.Top);
        Assert.Equal((candidate.CharaId, 20), (OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2], candidate.Age));
    }

    // The trainer chooser for F3 given a trainer who serves the first column's floor (MAX_ID for none),
    // with or without a former trainer of F3: whom F2 has after; F3 has the chosen one in every case.
    public static TheoryData<FLOOR, bool, bool> Trainers => new()
    {
        // He serves no floor: F3 takes him, its former trainer serves none.
        { FLOOR.MAX_ID, true, false },
        // He is F2's: the floors exchange, F2 taking F3's former trainer, or none.
        { FLOOR.F2, true, true },
        { FLOOR.F2, false, false },
        // He is F3's own: nothing changes.
        { FLOOR.F3, false, false },
    };

    [Theory]
    [MemberData(nameof(Trainers))]
    public void TheTrainerChooserGivesTheFloorTheTrainerAndTheFloorHeLeftTheFormerOne(FLOOR servedBefore, bool f3HadOne, bool f2GetsFormer)
    {
        using var f = new Fixture();
        f.Add(CharaData.ID.ﾎﾞｸｻｰ5, ROLE.MEMBER);
        CharaBoxer chosen = f.Add(CharaData.ID.ﾎﾞｸｻｰ6, ROLE.TRAINER);
        CharaBoxer former = f.Add(CharaData.ID.ﾎﾞｸｻｰ7, ROLE.TRAINER);
        OwnCompany company = OwnCompany.GetInstance();
        if (f3HadOne)
        {
            company.GymTrainerCharaIds[FLOOR.F3] = former.CharaId;
        }
        if (servedBefore != FLOOR.MAX_ID)
        {
            company.GymTrainerCharaIds[servedBefore] = chosen.CharaId;
        }
        var list = f.Run.Open((SubFormListCharaSelectTrainerSub)MenuScreens.ListCharaSelectTrainer(FLOOR.F3));
        Assert.Equal([chosen.Name, former.Name], list.charaNames_);
        // It is left by choosing: no right soft key while it lists anyone.
        Assert.Equal(SoftLabel.SOFT.NONE, list.defaultSoftId2_);

        f.Run.Step(4);
        f.Paint("list_trainer_chooser.png");
        Assert.True(list.ui_.select_button.drawn && list.ui_.row_floor.drawn);

        f.TapSelect(list, 0);
        f.Run.StepPast(list);
        Assert.True(list.IsFinished);
        Assert.Equal(chosen.CharaId, company.GymTrainerCharaIds[FLOOR.F3]);
        Assert.Equal(f2GetsFormer ? former.CharaId : CharaData.ID.MAX, company.GymTrainerCharaIds[FLOOR.F2]);
        Assert.Equal(f2GetsFormer ? FLOOR.F2 : FLOOR.MAX_ID, former.GetGymFloorNum());
    }

    [Fact]
    public void AChooserWithNobodyToChooseCanBeLeftAndOneThatShowsNoBackIsNotLeftByTheBackKey()
    {
        using var f = new Fixture();
        var chooser = f.Run.Open((SubFormListCharaSelectTrainerSub)MenuScreens.ListCharaSelectTrainer(FLOOR.F2));
        Assert.Equal(SoftLabel.SOFT.MODORU, chooser.defaultSoftId2_);
        f.Run.Close(chooser, Key.ID.SOFT2);
        Assert.True(chooser.IsFinished && chooser.IsSelectBack);
        chooser = f.Run.Open((SubFormListCharaSelectTrainerSub)MenuScreens.ListCharaSelectTrainer(FLOOR.F2));
        f.Run.Close(chooser, Key.ID.BACK);
        Assert.True(chooser.IsFinished && chooser.IsSelectBack);

        // With a trainer to choose the floor is to get one: no 戻る shows, and Escape does not leave either.
        f.Add(CharaData.ID.ﾎﾞｸｻｰ6, ROLE.TRAINER);
        chooser = f.Run.Open((SubFormListCharaSelectTrainerSub)MenuScreens.ListCharaSelectTrainer(FLOOR.F2));
        Assert.True(f.Run.StepUntil(() => chooser.loopCounterEx_ >= 10, 100));
        f.Run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        f.Run.Step(30);
        Assert.False(chooser.IsFinished || chooser.IsSelectBack);
        Assert.Same(chooser, f.Run.Top);
        Assert.Equal(CharaData.ID.MAX, OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2]);

        // A list the player opens only to look at is left by the back key as by its 戻る.
        var trainers = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaSelectTrainerInfo());
        f.Run.Close(trainers, Key.ID.BACK);
        Assert.True(trainers.IsFinished && trainers.IsSelectBack);
    }

    [Fact]
    public void TheTryOutListShowsBackWhileItListsBoxersAndItsRightSoftKeyLeavesIt()
    {
        using var f = new Fixture();
        CharaBoxer member = f.Add(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = member.CharaId;
        var list = f.Run.Open((SubFormListCharaSub)ScriptScreens.Create("ListCharaTryOut"));
        Assert.Equal([member.Name], list.charaNames_);
        Assert.Equal("戻る", PlayerView.RightSoftKey);
        f.Run.Close(list, Key.ID.SOFT2);
        Assert.True(list.IsFinished && list.IsSelectBack);
    }

    [Fact]
    public void TheSubMenusViewListsShowTheirPeopleWithoutButtons()
    {
        using var f = new Fixture();
        CharaBoxer candidate = f.Add(CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER);
        CharaBoxer member = f.Add(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        CharaBoxer trainer = f.Add(CharaData.ID.ﾎﾞｸｻｰ6, ROLE.TRAINER);
        CharaBoxer idle = f.Add(CharaData.ID.ﾎﾞｸｻｰ7, ROLE.TRAINER);
        OwnCompany company = OwnCompany.GetInstance();
        company.GymMemberCharaIds[FLOOR.F2] = member.CharaId;
        company.GymTrainerCharaIds[FLOOR.F3] = trainer.CharaId;
        FitnessCharaData?[] rows = Data.fitnessCharaData!;
        for (int i = 0; i < rows.Length; i++) global::state.FitnessMemberRecords.GetInstance().SetAppearEnable((FitnessCharaData.ID)i, i == 2 || i == 7);

        var candidates = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaApplicationInfo());
        Assert.Equal([candidate.Name], candidates.charaNames_);
        Assert.Equal(("候補を確認できます", false), (candidates.ui_.prompt_, candidates.ui_.select_button.drawn));
        // A touch shows the candidate's detail page over the list.
        f.TapRow(candidates, 0);
        var detail = Assert.IsType<SubFormJoinGymDetailSub>(f.Run.Top);
        Assert.Equal(candidate, detail.JoiningChara);
        f.Run.Close(detail, Key.ID.SOFT2);
        f.Run.Close(candidates, Key.ID.SOFT2);

        var trainers = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaSelectTrainerInfo());
        f.Run.Step(4);
        f.Paint("list_trainers.png");
        Assert.Equal([trainer.Name, idle.Name], trainers.charaNames_);
        Assert.Equal(["3F", " "], trainers.floorNums_);
        Assert.Equal(("トレーナー情報", "トレーナーを確認できます", false, true, SoftLabel.SOFT.MODORU),
            (trainers.ui_.title_, trainers.ui_.prompt_, trainers.ui_.select_button.drawn, trainers.ui_.row_floor.drawn, trainers.defaultSoftId2_));
        // The detail page of a trainer who serves a floor offers the exchange.
        f.TapRow(trainers, 0);
        Assert.NotEqual(SoftLabel.SOFT.NONE, Assert.IsType<SubFormJoinTrainerDetailSub>(f.Run.Top).LeftSoft);
        f.Run.Close(f.Run.Top!, Key.ID.SOFT2);
        f.Run.Close(trainers, Key.ID.SOFT2);

        var fitness = (SubFormListCharaFitnessListSub)f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaFitnessList());
        Assert.Equal([rows[2]!.name_, rows[7]!.name_], fitness.charaNames_);
        Assert.Equal([(FitnessCharaData.ID)2, (FitnessCharaData.ID)7], fitness.listFitnessCharaId_);
        f.TapRow(fitness, 0);
        Assert.Same(fitness, f.Run.Top);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheSixthRowBringsTheScrollBar(int candidates, bool bar)
    {
        using var f = new Fixture();
        for (int i = 0; i < candidates; i++)
        {
            f.Add(CharaData.ID.ﾎﾞｸｻｰ0 + i, ROLE.MEMBER);
        }
        var list = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaApplicationInfo());
        f.Run.Step(4);
        Func<int, int, uint> pixel = f.Paint("list_" + candidates + ".png");
        LayoutNode rows = list.ui_.chara_list;
        // The bar stands 6 pixels right of the rows: its thumb at their top, its track at their bottom.
        int x = rows.drawX + rows.drawWidth + 6 + 3;
        Assert.Equal((bar, bar), (pixel(x, rows.drawY + 4) == 0xEA7A00, pixel(x, rows.drawY + rows.drawHeight - 4) == 0xC9B591));
    }

    [Theory]
    [InlineData(CharaData.ID.ﾎﾞｸｻｰ0, false)]
    [InlineData(CharaData.ID.カンガルー, false)]
    [InlineData(CharaData.ID.会長女0, false)]
    [InlineData(CharaData.ID.ﾄﾚｰﾅｰ2階, false)]
    [InlineData(CharaData.ID.ﾄﾚｰﾅｰ2階, true)]
    public void AStandingFigureStaysInItsOwnRow(CharaData.ID id, bool lit)
    {
        using var f = new Fixture();
        f.Add(id, ROLE.MEMBER);
        var list = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaApplicationInfo());
        f.Run.Step(4);
        if (lit)
        {
            f.Run.Press(Key.ID.DOWN, TitleRun.AFTER_INPUT);
            f.Run.Step(10);
        }
        Func<int, int, uint> pixel = f.Paint("list_figure_" + (int)id + (lit ? "_lit" : "") + ".png");
        LayoutNode rows = list.ui_.chara_list;
        // The second row is empty: under the figure it looks as it does far right of it, line by line.
        int inked = -1;
        for (int y = rows.drawY + 30; y < rows.drawY + 45; y++)
        {
            for (int x = rows.drawX + 3; x < rows.drawX + 36 && inked < 0; x++)
            {
                inked = pixel(x, y) != pixel(rows.drawX + 150, y) ? y - rows.drawY : -1;
            }
        }
        Assert.True(inked < 0, "the figure reaches row " + inked + " of the list, below its own 30");
        // The figure shows whole enough to be told: its head is in its row.
        Assert.Contains(Enumerable.Range(rows.drawX + 3, 33), x => pixel(x, rows.drawY + 6) != pixel(rows.drawX + 150, rows.drawY + 6));
        // And his head clears the row's top, lit or not: a line of the row's own colour stands over it, under
        // the row's edge (the lit bar starts lower than the row's frame).
        uint ground = pixel(rows.drawX + 150, rows.drawY + 15);
        int fill = Enumerable.Range(rows.drawY, 6).First(y => pixel(rows.drawX + 150, y) == ground);
        int head = Enumerable.Range(fill, 12).First(y => Enumerable.Range(rows.drawX + 3, 33).Any(x => pixel(x, y) != ground));
        Assert.True(head > fill, "the figure's head starts on the row's top line, " + (fill - rows.drawY) + " pixels into the list");
    }

    [Fact]
    public void AnEmptyKindSaysNobodyWasFoundInPlaceOfTheRows()
    {
        using var f = new Fixture();
        FitnessCharaData?[] rows = Data.fitnessCharaData!;
        for (int i = 0; i < rows.Length; i++) global::state.FitnessMemberRecords.GetInstance().SetAppearEnable((FitnessCharaData.ID)i, false);
        var list = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaFitnessList());
        f.Run.Step(4);
        f.Paint("list_empty.png");
        Assert.True(list.IsNoExist);
        Assert.True(list.ui_.no_exist.drawn && list.ui_.prompt_box.drawn);
        Assert.False(list.ui_.chara_list.drawn);
        Assert.Equal("該当者がいませんでした", list.ui_.no_exist.textLayout?.GetText());
    }

    [Fact]
    public void TheGymMembersRowsCarryThePlateOfTheirCourseAndTheOtherListsNone()
    {
        using var f = new Fixture();
        CharaBoxer first = f.Add(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        CharaBoxer second = f.Add(CharaData.ID.ﾎﾞｸｻｰ3, ROLE.MEMBER);
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = first.CharaId;
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F3] = second.CharaId;
        Assert.Equal(EnumData.GYM_COURSE.BOXER, first.GetCharaData()!.GYM_COURSE);

        var members = f.Run.Open((SubFormListCharaSub)ScriptScreens.Create("ListCharaMember"));
        f.Run.Step(4);
        Func<int, int, uint> pixel = f.Paint("list_members.png");

        // One plate a row, each at the boxer course's look, standing 104, 8 into its row.
        SubFormEx?[] plates = members.ui_.row_course.rowModules!;
        LayoutNode rows = members.ui_.chara_list;
        for (int row = 0; row < 2; row++)
        {
            var plate = Assert.IsType<PracticeCourseSub>(plates[row]);
            Assert.True(plate.IsOnTimeLineFrame(PracticeCourse.TimeLineEventId.BOXER));
            Assert.Equal("ﾎﾞｸｻｰ･ｺｰｽ", plate.ui_.course_caption.textLayout!.GetText());
            Assert.Equal((rows.drawX + 1 + 104 + 3, rows.drawY + row * 30 + 1 + 8),
                (plate.ui_.course_plate.drawX, plate.ui_.course_plate.drawY));
            // The plate's orange face, left of its caption.
            Assert.Equal(0xA8521Cu, pixel(plate.ui_.course_plate.drawX + 3, plate.ui_.course_plate.drawY + 6));
        }
        Assert.All(plates.Skip(2), p => Assert.Null(p));
        TitleScreensSteadyTests.AssertSteady(f.Run, members);
        f.Run.Close(members, Key.ID.SOFT2);

        var candidates = f.Run.Open((SubFormListCharaSub)MenuScreens.ListCharaSelectTrainerInfo());
        f.Run.Step(4);
        Assert.Null(candidates.ui_.row_course.rowModules);
    }

    [Fact]
    public void AScriptOpensTheFiveListsNoScreenOpensByTheirNames()
    {
        using var f = new Fixture();
        CharaBoxer member = f.Add(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        CharaBoxer trainer = f.Add(CharaData.ID.ﾎﾞｸｻｰ6, ROLE.TRAINER);
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = member.CharaId;
        foreach ((string name, string title, string? row) in new[]
        {
            ("ListCharaMember", "ジム会員一覧", member.Name), ("ListCharaRequest", "要望一覧", null),
            ("ListCharaSideJob", "副業を行うトレーナーを選択", trainer.Name), ("ListCharaSpTraining", "特訓", member.Name),
            ("ListCharaTryOut", "腕試しする選手を選択", member.Name),
        })
        {
            Assert.True(ScriptScreens.IsRegistered(name), name);
            var list = Assert.IsAssignableFrom<SubFormListCharaSub>(ScriptScreens.Create(name));
            Assert.Equal("form.SubForm" + name + "Sub", list.GetType().FullName);
            Assert.Equal(title, list.ui_.title_);
            Assert.Equal(row == null ? [] : [row], list.charaNames_);
        }
        // A touched row opens its action over the list.
        var sideJob = f.Run.Open((SubFormListCharaSub)ScriptScreens.Create("ListCharaSideJob"));
        f.TapRow(sideJob, 0);
        Assert.IsType<SubFormCommandSideJobSub>(f.Run.Top);
        f.Run.Close(f.Run.Top!, Key.ID.SOFT2);
        Assert.Same(sideJob, f.Run.Top);
        f.Run.Close(sideJob, Key.ID.SOFT2);

        // The trainers' and the boxers' lists for an action say nobody is there only while nobody is.
        Assert.Equal("誰に副業をお願いしますか", sideJob.ui_.prompt_);
        Assert.Equal("誰に特訓をさせますか", ((SubFormListCharaSub)ScriptScreens.Create("ListCharaSpTraining")).ui_.prompt_);
        trainer.CharaRole = ROLE.MEMBER;
        Assert.Equal("誰もいません。", ((SubFormListCharaSub)ScriptScreens.Create("ListCharaSideJob")).ui_.prompt_);

        // The request list has nothing to list and says so in its own words.
        var requests = f.Run.Open((SubFormListCharaSub)ScriptScreens.Create("ListCharaRequest"));
        Assert.Equal("未使用", requests.ui_.no_exist.textLayout?.GetText());
    }
}
