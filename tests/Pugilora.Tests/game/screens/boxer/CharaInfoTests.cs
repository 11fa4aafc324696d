using System.Linq;
using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using TimeLineEventId = form.SubFormCharaInfo.TimeLineEventId;

namespace Pugilora.Tests.game.screens.boxer;

/// <summary>
/// The boxer information in the running program: the arrows step round the list, the equipment and skill
/// pages show only the boxers their button allows and open on the boxer whose button was pressed, the
/// right soft key comes back to him, the values a page shows, and MATCH on a boxer without a class.
/// </summary>
public class CharaInfoTests
{
    /// <summary>
    /// A hub whose buttons all take a press, for the tests of its pages and flow; the buttons' own rules,
    /// which read the town and the boxer, are tested with the rules.
    /// </summary>
    public class Unlocked : SubFormCharaInfoSub
    {
        protected override bool IsButtonEnabled(BUTTON_ID button, CharaBoxer boxer) => button != BUTTON_ID.MAX;
    }

    // A hub whose EQUIP button is off for one boxer alone, as a boxer on a documentary would have it.
    private sealed class EquipOffFor : SubFormCharaInfoSub
    {
        private readonly CharaBoxer off_;

        public EquipOffFor(CharaBoxer off)
        {
            off_ = off;
        }

        protected override bool IsButtonEnabled(BUTTON_ID button, CharaBoxer boxer) => button != BUTTON_ID.EQUIP || boxer != off_;
    }

    public static TheoryData<int, Key.ID, int> Steps => new()
    {
        // first boxer shown, arrow, boxer shown after it
        { 0, Key.ID._9, 2 },
        { 2, Key.ID._8, 0 },
        { 1, Key.ID._8, 2 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void TheArrowsStepRoundTheList(int start, Key.ID arrow, int shown)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        var hub = Open(run, new Unlocked(), boxers, start);

        run.Press(arrow, TitleRun.AFTER_INPUT);

        Assert.Same(boxers[shown], hub.Boxer);
        Assert.EndsWith(" " + (shown + 1) + " / 3", hub.ui_.header_);
        Assert.StartsWith(boxers[shown].Name + " " + boxers[shown].Age + "歳", hub.ui_.header_);
    }

    [Fact]
    public void EquipShowsTheBoxerWhoseButtonWasPressedAndTheSoftKeyComesBackToHim()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        var hub = Open(run, new EquipOffFor(boxers[0]), boxers, 1);

        run.Touch(hub.ui_.equip_button);
        Assert.Equal(TimeLineEventId.EQUIP, hub.nowTimeLineId_);
        Assert.Equal(new[] { boxers[1], boxers[2] }, hub.listCharas_);
        // B's button was pressed: B, not the second of the shorter list.
        Assert.Same(boxers[1], hub.Boxer);
        Assert.EndsWith(" 1 / 2", hub.ui_.header_);

        run.Press(Key.ID._8, TitleRun.AFTER_INPUT);
        Assert.Same(boxers[2], hub.Boxer);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);

        Assert.Equal(TimeLineEventId.TOP, hub.nowTimeLineId_);
        Assert.Same(boxers[1], hub.Boxer);
        Assert.Equal(3, hub.listCharas_.Count);
        Assert.Same(hub, run.Top);
        // On the top page the same key closes it.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(hub);
        Assert.True(hub.IsFinished);
    }

    public static TheoryData<EnumData.MONTH, int, int, string> Bouts => new()
    {
        // calendar month and week (both from 0), weeks to the bout, when it reads
        { (EnumData.MONTH)11, 3, 2, "1月2週" },
        { (EnumData.MONTH)3, 0, 5, "5月2週" },
    };

    [Theory]
    [MemberData(nameof(Bouts))]
    public void ABookedBoutReadsItsDateAndOpponent(EnumData.MONTH month, int week, int ahead, string date)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        ManagerTime time = ManagerTime.GetInstance();
        time.Month = month;
        time.Week = week;
        boxers[0].OpponentEnemyCharaId = EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_中;
        boxers[0].MatchWeekNum = ahead;
        string opponent = EnemyCharaData.Get(EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_中).name_;

        var hub = new Unlocked();
        hub.Init(boxers, 0, TimeLineEventId.TOP);

        Assert.Equal("対戦予定 " + date + " " + opponent + "選手", hub.ui_.strHint_);
    }

    [Fact]
    public void BeltsCountTheClassesPastTheWorldTitleAndTheLimitMarkFollowsTheBaseValue()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        CharaBoxer champion = boxers[0];
        champion.MatchStageId[CLASS.FLY] = (STAGE)20;
        champion.MatchStageId[CLASS.LIGHT] = (STAGE)21;
        champion.MatchStageId[CLASS.HEAVY] = (STAGE)19;
        // Power at its limit, which the gloves raise the shown value past; defence with no limit at all.
        champion.BoxerParamsLimit[PARAM.POWER] = champion.GetBoxerParam(PARAM.POWER, false);
        champion.BoxerParamsLimit[PARAM.DEFENSE] = -1;
        champion.SetEquipment(EnumData.EQUIPMENT_KIND.GLOVE, _powerGlove());
        boxers[1].MatchStageId[CLASS.FLY] = (STAGE)19;

        var hub = new Unlocked();
        hub.Init(boxers, 0, TimeLineEventId.TOP);
        Assert.Equal((2, true), (hub.beltNum_, hub.ui_.isVisibleBelt_));
        Assert.Equal("l2", hub.ui_.beltText_);
        Assert.True(hub.charaParams_[PARAM.POWER] > champion.BoxerParamsLimit[PARAM.POWER]);
        Assert.Equal((true, false), (hub.ui_.limitPower_, hub.ui_.limitDefense_));
        // The belts stand beside the champion, not over his face.
        run.Open(hub);
        run.Step(20);
        (int head, int covered, int drawn) = FigureCover.Of(run, hub, hub.ui_.big_figure, [hub.ui_.belt, hub.Nodes.Single(n => n.Uid == 704)], "charainfo_belt");
        Assert.True(head > 40 && drawn > 0 && covered == 0, "the belt covers " + covered + " of the head's " + head + " pixels");

        hub.Init(boxers, 1, TimeLineEventId.TOP);
        Assert.Equal((0, false, false), (hub.beltNum_, hub.ui_.isVisibleBelt_, hub.ui_.limitPower_));
    }

    // A glove that raises power.
    private static EquipmentData.ID _powerGlove()
    {
        for (EquipmentData.ID id = 0; id < EquipmentData.ID.MAX; id++)
        {
            EquipmentData e = EquipmentData.Get(id);
            if (e.EQUIPMENT_KIND == EnumData.EQUIPMENT_KIND.GLOVE && e.paramId0_ == PARAM.POWER && e.ParamValue0_ > 0)
            {
                return id;
            }
        }
        throw new Xunit.Sdk.XunitException("no glove raises power");
    }

    // The weight-class chooser as the player leaves it: a class chosen, or going back.
    private sealed class Chooser : SubFormDialogOKSub
    {
        private readonly CharaBoxer boxer_;

        public Chooser(CharaBoxer boxer)
            : base("", "OK", "OK")
        {
            boxer_ = boxer;
        }

        public override bool OnTouch(Key.ID keyId)
        {
            if (MenuBackKey.Closes(this, keyId))
            {
                return true;
            }
            if (keyId == Key.ID.SELECT)
            {
                boxer_.MatchClassId = CLASS.FLY;
                boxer_.MatchStageId[CLASS.FLY] = STAGE.AMATEUR_S;
                return true;
            }
            return base.OnTouch(keyId);
        }
    }

    private sealed class WithChooser : Unlocked
    {
        public Chooser? Made { get; private set; }

        protected override SubFormEx SelectClass(CharaBoxer boxer) => Made = new Chooser(boxer);
    }

    [Fact]
    public void MatchOnABoxerWithoutAClassChoosesOneThenThePressConferenceFollowsAndMatchAgainOpensTheMatchMaking()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        Assert.Equal(STAGE.MAX, boxers[2].GetMatchStageId());
        var hub = Open(run, new WithChooser(), boxers, 2);

        // Left by going back, the chooser changes nothing and nothing follows.
        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_MATCH);
        Assert.True(run.StepUntil(() => run.Top == hub.Made && hub.Made!.loopCounterEx_ >= 10));
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top == hub, 100));
        run.Step(4);
        Assert.Equal(CLASS.MAX, boxers[2].MatchClassId);

        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_MATCH);
        Assert.True(run.StepUntil(() => run.Top == hub.Made && hub.Made!.loopCounterEx_ >= 10));
        run.Press(Key.ID.SELECT, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top is SubFormEventPresentationChangeClassSub, 100), "over the hub: " + run.Top);
        Assert.Equal(CLASS.FLY, boxers[2].MatchClassId);
        var conference = (SubFormEventPresentationChangeClassSub)run.Top!;
        Assert.True(run.StepUntil(() => conference.loopCounterEx_ >= 10));
        // A touch shows a typing line whole; a boxer new to the class gets the charm page before it closes.
        for (int i = 0; i < 8 && !conference.IsFinished; i++)
        {
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        }
        Assert.True(conference.IsPage2);
        run.StepPast(conference);
        Assert.True(conference.IsFinished, "the conference stays open");
        Assert.True(hub == run.Top, "over the hub: " + run.Top?.GetType().Name);
        Assert.Equal(TimeLineEventId.TOP, hub.nowTimeLineId_);
        Assert.Same(boxers[2], hub.Boxer);

        run.Step(4);
        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_MATCH);
        Assert.True(run.StepUntil(() => run.Top is SubFormMatchMakeSub, 100), "over the hub: " + run.Top);
        // Left by going back, the match-making keeps the hub open.
        var matchMaking = (SubFormEx)run.Top!;
        Assert.True(run.StepUntil(() => matchMaking.loopCounterEx_ >= 10));
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(matchMaking);
        run.Step(4);
        Assert.Same(hub, run.Top);
        Assert.False(hub.IsFinished);
    }

    [Fact]
    public void AFreeSlotOpensTheSkillListAtOnceAndALearnedSkillAsksFirst()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        const SpecialAttackData.ID learned = (SpecialAttackData.ID)2;
        boxers[0].MaxEquipEnableSkill = 3;
        boxers[0].SkillStates[learned] = EnumData.SKILL_STATE.EQUIP;
        var hub = Open(run, new Unlocked(), boxers, 0);
        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_SKILL);
        run.Step(4);
        Assert.Equal(new[] { SpecialAttackData.Get(learned).name_, "空き", "空き" }, hub.skillNames_);
        hub.OnChangeSelectScrollList(0);
        Assert.Equal(SpecialAttackData.Get(learned).explain_, hub.ui_.explainSkill_);
        hub.OnChangeSelectScrollList(2);
        Assert.Equal("技が習得されていません", hub.ui_.explainSkill_);

        // The free slot: the list of new skills, no question; left by going back, nothing is forgotten.
        Assert.False(hub.OnSelectedScrollList(2));
        var list = _waitFor<SubFormSkillListSub>(run);
        Assert.Same(boxers[0], list.CharaBoxer);
        Assert.DoesNotContain(learned, list.listSkillId_);
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 10));
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(list);
        Assert.Same(hub, run.Top);
        Assert.Equal(EnumData.SKILL_STATE.EQUIP, boxers[0].SkillStates[learned]);

        // A learned skill: asked first; "いいえ" keeps it.
        run.Step(4);
        hub.OnSelectedScrollList(0);
        var question = _waitFor<SubFormDialogSub>(run);
        Assert.Equal(SpecialAttackData.Get(learned).name_ + "を忘れて\n新しい技を習得しますか", question.ui_.msg_);
        Assert.True(run.StepUntil(() => question.loopCounterEx_ >= 10));
        run.Touch(question.ui_.left_button);
        run.StepPast(question);
        Assert.Same(hub, run.Top);
        Assert.Equal(EnumData.SKILL_STATE.EQUIP, boxers[0].SkillStates[learned]);
        Assert.Equal(TimeLineEventId.SP_SKILL, hub.nowTimeLineId_);
    }

    public static TheoryData<int, bool, int, bool, bool> SubMenus => new()
    {
        // stage in his class, a bout booked, months in the gym, class change offered, retiring offered
        { 20, false, 12, true, true },
        { 19, false, 12, false, true },
        { 20, true, 11, false, false },
    };

    [Theory]
    [MemberData(nameof(SubMenus))]
    public void TheLeftSoftKeyOpensTheBoxersSubMenuWithTheClassChangeAndRetiringAsHeMayUseThem(int stage, bool booked, int months,
        bool classChange, bool retire)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = ThreeBoxers();
        CharaBoxer boxer = boxers[1];
        boxer.MatchClassId = CLASS.FLY;
        boxer.MatchStageId[CLASS.FLY] = (STAGE)stage;
        boxer.MemberMonthNum = months;
        if (booked)
        {
            boxer.OpponentEnemyCharaId = EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_中;
        }
        var hub = Open(run, new Unlocked(), boxers, 1);

        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);

        var menu = _waitFor<SubFormSubMenuSub>(run);
        bool offered(EnumData.MAIN_MENU entry) => menu.isEnableTouchs_[System.Linq.Enumerable.ToList(menu.Menus).IndexOf(entry)];
        Assert.Equal((classChange, retire), (offered(EnumData.MAIN_MENU.CLASS_CHANGE), offered(EnumData.MAIN_MENU.CHARA_RETIRE)));
        Assert.True(offered(EnumData.MAIN_MENU.CHARA_DETAIL));
    }

    private static T _waitFor<T>(TitleRun run) where T : class
    {
        Assert.True(run.StepUntil(() => run.Top is T, 60), "over the hub: " + run.Top);
        return (T)(object)run.Top!;
    }
}
