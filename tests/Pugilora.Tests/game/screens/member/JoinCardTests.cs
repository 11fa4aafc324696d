/*
 * Drives the join card and its variants inside a running title program and checks their frames,
 * drawn nodes, soft key words and the roles they leave on characters. Apart from the plain rank
 * check, a test creates a GameInstall, starts the program on it with _run, and then adds people,
 * who live in the shared ManagerChara and OwnCompany singletons. The card is opened on the run, or
 * just constructed where its values are enough. Keys and touches then go in with frames stepped
 * between them, and the results are read from the card's ui_ nodes, the canvas labels,
 * PlayerView.Texts and the singletons.
 */
using System.Collections.Generic;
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
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.screens.member;

/// <summary>
/// The join card and its variants in the running program: the walk-in and its skip, what the keys do to
/// the character's role, the rank letters and the course plate, the hire offer's answers and the trainer
/// detail's values and soft keys. Set PUGILORA_SHOTS to a folder to keep the pictures (join-walk.png,
/// join.png, join-offer.png, join-trainer.png).
/// </summary>
public sealed class JoinCardTests
{
    /// <summary>
    /// Starts an unscripted program on the install's assets, gives its screen the recording
    /// device's size and runs three frames before handing it over. The caller disposes the run.
    /// Tests declare the install first, so the reverse order of using disposal ends the program
    /// before its assets folder goes.
    /// </summary>
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    // A candidate who has just joined: a member, not on a floor yet.
    private static CharaBoxer _candidate(CharaData.ID id = CharaData.ID.ﾎﾞｸｻｰ0)
    {
        Town();
        var chara = new CharaBoxer();
        chara.Init(id);
        chara.CharaRole = ROLE.MEMBER;
        ManagerChara.GetInstance(false).AddChara(chara);
        return chara;
    }

    /// <summary>
    /// Adds a trainer to the roster and makes him the trainer of a floor by writing his id into
    /// GymTrainerCharaIds. FLOOR.MAX_ID means he serves none, and the floor table is then left
    /// untouched.
    /// </summary>
    private static CharaBoxer _trainer(CharaData.ID id, FLOOR floor)
    {
        Town();
        var trainer = new CharaBoxer();
        trainer.Init(id);
        trainer.CharaRole = ROLE.TRAINER;
        ManagerChara.GetInstance(false).AddChara(trainer);
        if (floor != FLOOR.MAX_ID)
        {
            OwnCompany.GetInstance().GymTrainerCharaIds[floor] = id;
        }
        return trainer;
    }

    /// <summary>
    /// Reads the labels from the shared Canvas, not from the card, so it tells what the player
    /// sees. Tests step a few frames first where a change of state has to reach the labels.
    /// </summary>
    private static (string? Left, string? Right) _soft() => (Canvas.GetInstance().GetSoftLabelL(), Canvas.GetInstance().GetSoftLabelR());

    private static void _tap(TitleRun run, LayoutNode node) => run.Touch(node);

    // Counts the stand events the card hears, as the timeline or a skip runs them.
    private sealed class Counted : SubFormJoinGymSub
    {
        public int stands_;

        public Counted(List<CharaBoxer> list)
            : base(list)
        {
        }

        /// <summary>
        /// Counts after the base has handled the event and ignores eventId, so a repeated event or
        /// a second kind of event would both show as 2 where the walk-in test expects 1.
        /// </summary>
        public override void OnTimeLineEvent(int eventId)
        {
            base.OnTimeLineEvent(eventId);
            stands_++;
        }
    }

    [Fact]
    public void TheWalkInShowsSkipAndATapOnTheWindowSkipsToTheLastFrameRunningItsEventOnce()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var card = run.Open(new Counted(new List<CharaBoxer> { _candidate() }));

        // A range, because the exact frame depends on how many frames the opening took. The rest
        // of the test needs the walk-in still under way, so a card already past frame 19 fails
        // here.
        Assert.InRange(card.currentTimeLineFrameId_, 1, 19);
        Assert.Equal((SoftLabel.Text(SoftLabel.SOFT.NONE), SoftLabel.Text(SoftLabel.SOFT.SKIP)), _soft());
        Assert.Equal(CharaAnimData.ID.WALK, card.CharaAnimId);
        Assert.False(card.ui_.ok_button.drawn);
        _tap(run, card.ui_.join_window);

        // Frame 59 is the card's last. A count of 1 shows that the skip ran the stand event it
        // jumped over and did not run it a second time on arrival, and the change from WALK to
        // STAND goes with it.
        Assert.Equal(59, card.currentTimeLineFrameId_);
        Assert.Equal(1, card.stands_);
        Assert.Equal(CharaAnimData.ID.STAND, card.CharaAnimId);
        // The labels are read two frames later, while the frame and the event count already hold
        // straight after the tap.
        run.Step(2);
        // Standing, the right soft key carries the button's word.
        Assert.Equal(("", "了解"), _soft());
        // The candidate's card shows the parameter grid and the course plate and hides the
        // trainer's panel and salary. TheTrainerDetailShowsHisFloorSalaryAndValues checks the
        // reverse for the trainer.
        Assert.True(card.ui_.ok_button.drawn && card.ui_.param_grid.drawn && card.ui_.course.drawn);
        Assert.False(card.ui_.trainer_panel.drawn || card.ui_.salary.drawn);
        // At the last frame the window takes no tap: only the button answers.
        _tap(run, card.ui_.explanation);
        // Still frame 59, still one event and still open: the second tap neither ran the skip
        // again nor closed the card.
        Assert.Equal((59, 1, false), (card.currentTimeLineFrameId_, card.stands_, card.IsFinished));
    }

    [Fact]
    public void SkipOnTheRightSoftKeyStopsTheCardOnItsLastFrame()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var card = run.Open(new SubFormJoinGymSub(new List<CharaBoxer> { _candidate() }));

        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        // The twenty further frames show that the timeline has stopped at 59 and is not just
        // passing through, and that the skipping press does not close the card later on.
        run.Step(20);

        Assert.Equal(59, card.currentTimeLineFrameId_);
        Assert.False(card.IsPlayTimeLine);
        Assert.False(card.IsFinished);
    }

    /// <summary>
    /// The key names the way out: _0 stands for a touch on the ok button and is not pressed itself,
    /// SOFT2 is a second press of the right soft key, and BACK goes through run.Close. The
    /// candidate must still be a member after all three.
    /// </summary>
    [Theory]
    [InlineData(Key.ID._0)]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    public void OkItsSoftKeyAndBackCloseTheCandidateCardLeavingHimAMember(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer chara = _candidate();
        var card = run.Open(new SubFormJoinGymSub(new List<CharaBoxer> { chara }));
        // Ends the walk-in for all three cases, so the way out under test meets a standing card.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.False(card.IsFinished);

        if (key == Key.ID._0)
        {
            _tap(run, card.ui_.ok_button);
            run.StepPast(card);
        }
        else if (key == Key.ID.SOFT2)
        {
            // The press that skipped the walk-in answered nothing; the next one is 了解's.
            Assert.Equal("了解", _soft().Right);
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            run.StepPast(card);
        }
        else
        {
            run.Close(card, Key.ID.BACK);
        }

        Assert.True(card.IsFinished);
        Assert.Equal(ROLE.MEMBER, chara.CharaRole);
    }

    [Fact]
    public void KeyOneOpensTheBoxerInformationOnTheCharacter()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer chara = _candidate();
        var card = run.Open(new SubFormJoinGymSub(new List<CharaBoxer> { chara }));

        // Calls OnTouch directly instead of sending the key through the run. It answers false, and
        // the information screen is on top within the next four frames while the card stays open
        // beneath it.
        Assert.False(card.OnTouch(Key.ID._1));
        run.Step(4);

        var hub = Assert.IsType<SubFormCharaInfoSub>(run.Top);
        Assert.Same(chara, hub.Boxer);
        Assert.False(card.IsFinished);
    }

    /// <summary>
    /// The top of a rank belongs to that rank: 100 is still frame 0 and 101 is frame 1, 250 is
    /// still 1 and 251 is 2, 850 is still 5 and 851 is 6. Frame 0 is the letter F and frame 3 the
    /// letter C, as the card test below shows with charm 30 and limits of 500.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(101, 1)]
    [InlineData(250, 1)]
    [InlineData(251, 2)]
    [InlineData(850, 5)]
    [InlineData(851, 6)]
    [InlineData(1000, 6)]
    public void ALimitShowsTheFirstRankWhoseTopReachesIt(int limit, int frame)
    {
        Assert.Equal(frame, SubFormJoinSub.RankFrame(limit));
    }

    [Fact]
    public void TheCardShowsTheRanksOfTheTemplatesLimitsAndTheClassesHisBuildAllows()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer chara = _candidate(CharaData.ID.ﾎﾞｸｻｰ0);
        CharaData row = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ0);
        // Built but not opened: the ranks and the class count are read straight from ui_, so the
        // constructor has to fill them.
        var card = new SubFormJoinGymSub(new List<CharaBoxer> { chara });

        // 青木 翔: limits of 500 (rank C) with charm 30 (rank F).
        Assert.Equal((3, 3, 0), (card.ui_.rankTough_, card.ui_.rankStamina_, card.ui_.rankCharm_));
        // The expected skill rank is worked out from the template's own limit, so this check
        // follows the character data, while the three ranks above are fixed numbers.
        Assert.Equal(SubFormJoinSub.RankFrame(row.GetParamMax(EnumData.BOXER_PARAM.SKILL)), card.ui_.rankSkill_);
        // His current class is never counted, the open class always fits.
        int expected = new[] { EnumData.MATCH_CLASS.FLY, EnumData.MATCH_CLASS.FEATER, EnumData.MATCH_CLASS.LIGHT, EnumData.MATCH_CLASS.MIDDLE,
                EnumData.MATCH_CLASS.WELTER, EnumData.MATCH_CLASS.HEAVY, EnumData.MATCH_CLASS.NOT_DIF }
            .Count(c => SubFormSelectClassSub.GetSelectEnableState(c, chara, false) == SubFormSelectClassSub.SELECT_STATE.ENABLE);
        Assert.Equal(expected, card.ui_.selectenableClassNum_);
        // Seven classes are asked about. His current one drops out, which leaves 6 at most, and
        // the open class always fits, which leaves 1 at least.
        Assert.InRange(card.ui_.selectenableClassNum_, 1, 6);
    }

    /// <summary>
    /// The course number serves as the GYM_COURSE value and as the frame the course module must
    /// stand on, while plateFrame is what GYM_COURSE_FRAME_ID maps it to. Course 1, for example,
    /// maps to 4 and puts its caption 7 right of and 2 below the card's course node, 48 wide.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 7, 2, 48, "ﾎﾞｸｻｰ･ｺｰｽ")]
    [InlineData(0, 3, 6, 1, 50, "ﾌｨｯﾄﾈｽ･ｺｰｽ")]
    public void TheCoursePlateShowsTheCharactersCourse(int course, int plateFrame, int captionX, int captionY, int captionWidth, string caption)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var card = new SubFormJoinGymDetailSub(new List<CharaBoxer> { _candidate() });
        // Replaces the course the constructor set, so one candidate serves both rows. It is set
        // before the card opens, and the module is looked at afterwards.
        card.ui_.timeLineFrameCourse_ = course;
        run.Open(card);

        PracticeCourseSub module = Assert.IsType<PracticeCourseSub>(card.PracticeCourse);
        Assert.Equal(plateFrame, EnumData.GYM_COURSE_FRAME_ID[(EnumData.GYM_COURSE)course]);
        Assert.Equal(course, module.currentTimeLineFrameId_);
        // Positions are compared with the card's course node, so moving the whole card does not
        // break them, but moving the plate or its caption within it does.
        Assert.Equal(card.ui_.course.drawX + 3, module.ui_.course_plate.drawX);
        Assert.Equal((captionX, captionY, captionWidth), (module.ui_.course_caption.drawX - card.ui_.course.drawX,
            module.ui_.course_caption.drawY - card.ui_.course.drawY, module.ui_.course_caption.drawWidth));
        Assert.Equal(caption, module.ui_.course_caption.textLayout!.GetText());
        // The plate takes no touch: a tap on it leaves the card as it was.
        _tap(run, module.ui_.course_plate);
        Assert.False(card.IsFinished);
    }

    [Fact]
    public void TheCandidateDetailOpensOnItsLastFrameAndOkOnlyClosesIt()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer chara = _candidate();
        // _candidate makes him a member. As an applicant he would give away a detail page that
        // took him into the gym on 了解.
        chara.CharaRole = ROLE.APPLICANT;
        var detail = run.Open(new SubFormJoinGymDetailSub(new List<CharaBoxer> { chara }));

        // There is no walk-in here: the card already stands on frame 59 once opened, so the ok
        // button can be touched without a skipping press first.
        Assert.Equal((59, -1), (detail.currentTimeLineFrameId_, detail.bgmId_));
        Assert.Equal(CharaAnimData.ID.STAND, detail.CharaAnimId);
        run.Step(2);
        Assert.Equal(("", "了解"), _soft());
        _tap(run, detail.ui_.ok_button);
        run.StepPast(detail);

        Assert.True(detail.IsFinished);
        Assert.Equal(ROLE.APPLICANT, chara.CharaRole);

        // Its soft key is the same 了解, which changes nothing either.
        detail = run.Open(new SubFormJoinGymDetailSub(new List<CharaBoxer> { chara }));
        run.Step(2);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(detail);
        Assert.True(detail.IsFinished);
        Assert.Equal(ROLE.APPLICANT, chara.CharaRole);
    }

    /// <summary>
    /// _0 and _3 choose which button is touched, yes or no, while BACK, SOFT1 and SOFT2 are sent as
    /// keys. BACK counts as yes: leaving the offer without an answer keeps him as trainer.
    /// </summary>
    [Theory]
    [InlineData(Key.ID._0, ROLE.TRAINER)]
    [InlineData(Key.ID._3, ROLE.APPLICANT)]
    [InlineData(Key.ID.BACK, ROLE.TRAINER)]
    [InlineData(Key.ID.SOFT1, ROLE.TRAINER)]
    [InlineData(Key.ID.SOFT2, ROLE.APPLICANT)]
    public void TheHireOfferKeepsTheTrainerOnYesAndBackAndSendsHimToTheApplicantsOnNo(Key.ID key, ROLE role)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer retiring = _candidate(CharaData.ID.ﾎﾞｸｻｰ2);
        // Another member keeps the gym from taking an applicant straight back in.
        Boxer(CharaData.ID.ﾎﾞｸｻｰ3, FLOOR.F2);
        var offer = run.Open(new SubFormJoinTrainerSelectSub(new List<CharaBoxer> { retiring }));
        // He is a trainer before the offer is answered, so yes and back have nothing to change,
        // while no has to move him to the applicants.
        retiring.SetRole(ROLE.TRAINER);
        // Read after SetRole, so the comparison at the end sees just what the answer did: no
        // raises the generation by one and the other answers leave it alone.
        int generation = retiring.Generation;
        // This press skips the walk-in. The same key means いいえ once the card stands, so the check
        // that the offer is still open also shows that the press was not taken as that answer.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(offer.ui_.ok_button.drawn && offer.ui_.no_button.drawn);
        Assert.Equal(("はい", "トレーナーとして雇いますか？", "トレーナー"), (offer.ui_.okLabel_, offer.ui_.heading_, offer.ui_.title_));
        // The soft keys stand under the buttons they answer for.
        Assert.Equal(("はい", "いいえ"), _soft());
        Assert.False(offer.IsFinished);

        if (key == Key.ID.BACK)
        {
            run.Close(offer, key);
        }
        else if (key is Key.ID.SOFT1 or Key.ID.SOFT2)
        {
            run.Press(key, TitleRun.AFTER_INPUT);
            run.StepPast(offer);
        }
        else
        {
            _tap(run, key == Key.ID._0 ? offer.ui_.ok_button : offer.ui_.no_button);
            run.StepPast(offer);
        }

        Assert.True(offer.IsFinished);
        Assert.Equal(role, retiring.CharaRole);
        Assert.Equal(role == ROLE.APPLICANT ? generation + 1 : generation, retiring.Generation);
    }

    /// <summary>
    /// One trainer id is used for all rows, so the number has to come from the floor he serves and
    /// not from who he is: on F1 the card shows 1F. With MAX_ID the number is 0 and its node is not
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(FLOOR.F1, true, 1)]
    [InlineData(FLOOR.F3, true, 3)]
    [InlineData(FLOOR.MAX_ID, false, 0)]
    public void TheTrainerDetailShowsHisFloorSalaryAndValues(FLOOR floor, bool shown, int number)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer trainer = _trainer(CharaData.ID.ﾄﾚｰﾅｰ3階, floor);
        var detail = run.Open(new SubFormJoinTrainerDetailSub(new List<CharaBoxer> { trainer }, true));

        Assert.Equal((shown, number), (detail.ui_.isVisibleFloorNum_, detail.ui_.floorNum_));
        Assert.Equal(shown, detail.ui_.floor_number.drawn);
        if (shown)
        {
            Assert.Contains(number + "F", PlayerView.Texts);
        }
        // The expected text is built with the game's own comma format from his computed salary, so
        // it holds whatever the amount is.
        Assert.Contains("月給" + MyFormBase.Comma(trainer.GetSalary()) + "円", PlayerView.Texts);
        Assert.Equal((trainer.BoxerParams[EnumData.BOXER_PARAM.SKILL], trainer.BoxerParams[EnumData.BOXER_PARAM.CHARM], trainer.GetSecondPower()),
            (detail.ui_.skillValue_, detail.ui_.charmValue_, detail.ui_.secondPower_));
        Assert.True(detail.ui_.trainer_panel.drawn && detail.ui_.retired_note.drawn && detail.ui_.use_note.drawn);
        Assert.False(detail.ui_.ok_button.drawn || detail.ui_.param_grid.drawn || detail.ui_.course.drawn || detail.ui_.class_count.drawn);
        // The trainer detail has no course module at all, so its course is not merely hidden.
        Assert.Null(detail.PracticeCourse);
    }

    /// <summary>
    /// The id decides between swapping and retiring, but just while exchange is true: the trainer
    /// who gets SWAP in the first row gets NONE in the last.
    /// </summary>
    [Theory]
    [InlineData(CharaData.ID.ﾄﾚｰﾅｰ2階, true, SoftLabel.SOFT.SWAP)]
    [InlineData(CharaData.ID.ﾎﾞｸｻｰ5, true, SoftLabel.SOFT.RETIREMENT)]
    [InlineData(CharaData.ID.ﾄﾚｰﾅｰ2階, false, SoftLabel.SOFT.NONE)]
    public void TheTrainerDetailsLeftSoftKeySwapsTheFirstTrainerAndRetiresAnother(CharaData.ID id, bool exchange, SoftLabel.SOFT left)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer trainer = _trainer(id, FLOOR.F2);
        var detail = run.Open(new SubFormJoinTrainerDetailSub(new List<CharaBoxer> { trainer }, exchange));
        run.Step(4);

        Assert.Equal(left, detail.LeftSoft);
        Assert.Equal((SoftLabel.Text(left), SoftLabel.Text(SoftLabel.SOFT.MODORU)), _soft());
        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);

        if (left == SoftLabel.SOFT.NONE)
        {
            // The key was pressed here too. With no label on it, it must open nothing over the
            // card.
            Assert.Same(detail, run.Top);
        }
        else if (left == SoftLabel.SOFT.SWAP)
        {
            // The first trainer: the chooser for his floor at once, with a labelled way back; left without a
            // choice, he stays on his floor and the card is there again.
            var chooser = Assert.IsType<SubFormListCharaSelectTrainerSub>(run.Top);
            Assert.Equal(FLOOR.F2, chooser.FloorId);
            run.Step(4);
            Assert.Equal(SoftLabel.Text(SoftLabel.SOFT.MODORU), _soft().Item2);
            run.Close(chooser, Key.ID.SOFT2);
            run.Step(30);
            Assert.Same(detail, run.Top);
            Assert.False(detail.IsFinished);
            Assert.Equal(trainer.CharaId, OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2]);
        }
        else
        {
            var question = Assert.IsType<SubFormDialogSub>(run.Top);
            Assert.Equal(trainer.Name + "をトレーナーから引退します。", question.ui_.msg_);
            // The left button declines.
            // RetiringATrainerEmptiesHisFloorMakesHimAnApplicantAndTheChooserFillsTheFloor
            // confirms with the right one.
            _answer(run, question, "left_button");
            Assert.Same(detail, run.Top);
        }
        // Nothing of the floors moved.
        Assert.Equal(id, OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2]);
        Assert.Equal(ROLE.TRAINER, trainer.CharaRole);
        if (!detail.IsFinished)
        {
            // The back soft key closes the card.
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            run.StepPast(detail);
            Assert.True(detail.IsFinished);
        }
    }

    // Answers the question with one of its buttons once it stands open.
    private static void _answer(TitleRun run, SubFormDialogSub question, string button)
    {
        // The touch waits until the dialog has looped ten times. A dialog that does not get there
        // within 100 frames fails the test here instead of taking a touch too early.
        Assert.True(run.StepUntil(() => question.loopCounterEx_ >= 10, 100));
        run.Touch(question.NodeOf(button));
        // Steps past the select wait with three frames to spare, so the answer has been taken
        // before the dialog is expected to go.
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 3);
        run.StepPast(question);
    }

    [Fact]
    public void RetiringATrainerEmptiesHisFloorMakesHimAnApplicantAndTheChooserFillsTheFloor()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer trainer = _trainer(CharaData.ID.ﾎﾞｸｻｰ5, FLOOR.F3);
        // A member stays, so the applicant is not called straight back in as one.
        Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        var detail = run.Open(new SubFormJoinTrainerDetailSub(new List<CharaBoxer> { trainer }, true));
        run.Step(4);
        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
        _answer(run, Assert.IsType<SubFormDialogSub>(run.Top), "right_button");
        // The chooser need not be up the moment the dialog has gone, so it is given up to 100
        // frames.
        Assert.True(run.StepUntil(() => run.Top is SubFormListCharaSelectTrainerSub, 100));
        var chooser = (SubFormListCharaSelectTrainerSub)run.Top!;
        // The retirement is complete before a successor is chosen: CharaData.ID.MAX marks F3 as
        // having no trainer, and the trainer is already an applicant while the chooser shows.
        Assert.Equal((FLOOR.F3, CharaData.ID.MAX, ROLE.APPLICANT), (chooser.FloorId, OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F3], trainer.CharaRole));
        // Left without a choice the floor keeps no trainer, and the card stays until it is closed.
        run.Close(chooser, Key.ID.BACK);
        run.Step(TitleRun.AFTER_INPUT);
        Assert.Same(detail, run.Top);
        Assert.False(detail.IsFinished);
    }

    [Fact]
    public void WhileABoxerLearnsASkillTheTrainersLeftSoftKeyOnlyRefuses()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer trainer = _trainer(CharaData.ID.ﾄﾚｰﾅｰ2階, FLOOR.F2);
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        // Puts the boxer on the trainer's own floor in the middle of learning a skill. Without
        // this the same trainer and key open the chooser, as the SWAP row of the soft key test
        // shows.
        boxer.SkillStates[(SpecialAttackData.ID)0] = EnumData.SKILL_STATE.GETTING;
        boxer.GettingSkillRate = 40;
        var detail = run.Open(new SubFormJoinTrainerDetailSub(new List<CharaBoxer> { trainer }, true));
        run.Step(4);
        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
        run.Step(TitleRun.AFTER_INPUT);
        // Checks both the card's own reference and the top screen, so a chooser that was created
        // but not yet shown would be caught as well. What is on top instead is left open.
        Assert.Null(detail.TrainerChooser);
        Assert.IsNotType<SubFormListCharaSelectTrainerSub>(run.Top);
        Assert.Equal(CharaData.ID.ﾄﾚｰﾅｰ2階, OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2]);
    }

    [Fact]
    public void TheCardsDrawTheirPicturesWithoutAllocatingOnceWarm()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer chara = _candidate(CharaData.ID.ﾎﾞｸｻｰ1);
        var card = new SubFormJoinGymSub(new List<CharaBoxer> { chara });
        // Pushed directly instead of through run.Open, so that the steps below decide where in the
        // walk-in the first picture is taken.
        state.AppData.Push(card);
        // At least 12, not exactly 12, so a step that moves the timeline by more than one frame
        // still ends the wait.
        Assert.True(run.StepUntil(() => card.currentTimeLineFrameId_ >= 12, 400));
        TitleScreensPictureTests.Paint(run, "join-walk.png");
        Assert.True(card.ui_.figure.drawn && card.ui_.picture.drawn);
        Assert.False(card.ui_.info_panel.drawn);
        Assert.True(run.StepUntil(() => card.currentTimeLineFrameId_ == 59, 400));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "join.png");
        Assert.Contains(chara.Name, PlayerView.Texts);
        Assert.Contains("ジム入門希望者", PlayerView.Texts);
        Assert.Contains("了解", PlayerView.Texts);
        // The allocation check follows the painting and the extra frames, so one-time work of a
        // card's first frames is not held against it.
        TitleScreensSteadyTests.AssertSteady(run, card);
        run.Close(card, Key.ID.BACK);

        CharaBoxer retiring = _candidate(CharaData.ID.ﾎﾞｸｻｰ4);
        retiring.SetRole(ROLE.TRAINER);
        var offer = run.Open(new SubFormJoinTrainerSelectSub(new List<CharaBoxer> { retiring }));
        // The class count is pictured during the walk-in, from frame 30 on, before SOFT2 jumps to
        // the last frame for join-offer.png.
        Assert.True(run.StepUntil(() => offer.currentTimeLineFrameId_ >= 30, 400));
        Assert.True(offer.ui_.class_count.drawn);
        TitleScreensPictureTests.Paint(run, "join-offer-classes.png");
        // Measured right after the paint, while the device holds the frame in which this node was
        // drawn. The floor number below follows its own paint for the same reason.
        NodeContrast.AtLeastFloor((RecordingGraphicsDevice)RenderHost.Device!, offer.ui_.class_count);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        TitleScreensPictureTests.Paint(run, "join-offer.png");
        run.Close(offer, Key.ID.BACK);

        var detail = run.Open(new SubFormJoinTrainerDetailSub(new List<CharaBoxer> { _trainer(CharaData.ID.ﾄﾚｰﾅｰ4階, FLOOR.F4) }, true));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "join-trainer.png");
        // The floor stands on the picture's beige wall.
        NodeContrast.AtLeastFloor((RecordingGraphicsDevice)RenderHost.Device!, detail.ui_.floor_number);
        TitleScreensSteadyTests.AssertSteady(run, detail);
    }
}
