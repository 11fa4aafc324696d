/*
 * Checks what the boxer cards say, where they stand and how they are coloured, by reading the
 * layout nodes and card fields left by a draw rather than pixels. The constructor loads the packs
 * and installs a Facts object as the source the cards ask about a boxer. A test then sets the
 * gym's height with _floors, puts boxers on floors with _boxer, changes their Facts, makes a
 * GameMainSub and runs _frames before it asserts. Roster, company and current facts are reached
 * through static members, so they must be in place before the hud runs. The weight-limit and
 * trainer tests ask a plain BoxerCardFacts instead, to check the real rules behind the faked
 * answers.
 */
using System;
using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using BuildingClasses = global::game.BuildingClasses;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using EVENT = form.GameMainBoxer.TimeLineEventId;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The boxer cards of the head-up display over a town with the game's own buildings: one card per boxer
/// floor at its height with the swap button under the second floor's, and what each card says and how it
/// is coloured for a booked match, no plan, a running income event, a floor without a trainer, a boxer in
/// hospital or getting better, with its gauges, marks and pointing hand.
/// </summary>
public sealed class BoxerCardTests : IDisposable
{
    /// <summary>What the cards read about each boxer, as a test sets it.</summary>
    internal sealed class Facts : BoxerCardFacts
    {
        /// <summary>
        /// The defaults describe a fit boxer with a trainer and nothing booked, whose card reads
        /// 予定なし, so a test sets only what it is about.
        /// </summary>
        internal sealed class Of
        {
            public float Hp = 100, Stamina = 100;
            public bool Trainer = true, WeightOver;
            /// <summary>
            /// Weeks is -1 without a match and 0 on the match day; Actions is the number on the
            /// badge, and 0 hides the badge.
            /// </summary>
            public int Weeks = -1, Actions;
            public IncomeEventData.ID Income = IncomeEventData.ID.MAX;
        }

        private readonly Dictionary<CharaData.ID, Of> of_ = new Dictionary<CharaData.ID, Of>();

        /// <summary>
        /// The first question about a boxer stores a default record, so a card may ask about one
        /// the test never mentioned. The record is handed out by reference: a test can keep it and
        /// change it between frames, and the cards see the change at their next update.
        /// </summary>
        public Of this[CharaData.ID id] => of_.TryGetValue(id, out Of? o) ? o : of_[id] = new Of();

        /// <summary>
        /// This and the overrides below look only at the boxer's id and leave his own parameters
        /// aside, so a card can be put in a state without playing up to it.
        /// </summary>
        public override float NowHp(CharaBoxer boxer) => this[boxer.CharaId].Hp;

        public override float NowStamina(CharaBoxer boxer) => this[boxer.CharaId].Stamina;

        public override bool HasTrainer(CharaBoxer boxer) => this[boxer.CharaId].Trainer;

        public override int WeeksToBout(CharaBoxer boxer) => this[boxer.CharaId].Weeks;

        public override IncomeEventData.ID IncomeEventId(CharaBoxer boxer) => this[boxer.CharaId].Income;

        public override bool IsWeightOver(CharaBoxer boxer) => this[boxer.CharaId].WeightOver;

        public override int GetEnableCharaInfoButtonNum(CharaBoxer boxer) => this[boxer.CharaId].Actions;
    }

    private readonly BuildingTown town_ = new BuildingTown(kinds: BuildingClasses.KINDS);
    /// <summary>
    /// The roster the cards look their boxers up in; a floor's id without an entry here counts as
    /// an empty floor.
    /// </summary>
    private readonly ManagerChara roster_;
    private readonly Facts facts_ = new Facts();
    /// <summary>
    /// Drawing is needed even though no picture is looked at: it is what sets drawn, position and
    /// colour on the nodes the tests read.
    /// </summary>
    private readonly Graphics g_;

    /// <summary>
    /// Field initialisers run before this body, so the town already stands when the packs and the
    /// roster are fetched. xUnit builds a new instance for each test case, so each row starts with
    /// empty facts.
    /// </summary>
    public BoxerCardTests()
    {
        Resource.game = TownPacks.Load("game");
        Resource.num = TownPacks.Load("num");
        Resource.com = TownPacks.Load("com");
        Resource.boot = TownPacks.Load("boot");
        Resource.window = TownPacks.Load("window");
        roster_ = ManagerChara.GetInstance(true);
        BoxerCardFacts.Current = facts_;
        g_ = new Graphics();
        g_.ResetRender();
    }

    public void Dispose() => town_.Dispose();

    /// <summary>
    /// The number of floors is cast to the enum, not the top floor's id: F2 is 1, so a gym of five
    /// floors gets 5 while its top floor F5 is 4.
    /// </summary>
    private void _floors(int count) => town_[BuildingData.ID.GYM].FloorNum = (FLOOR)count;

    /// <summary>A boxer of the table on a floor of the gym.</summary>
    private CharaBoxer _boxer(CharaData.ID id, FLOOR floor)
    {
        // A card finds its boxer in two steps, from the floor to an id in the company's table and
        // from the id to the roster, so both have to be filled.
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        roster_.AddChara(boxer);
        OwnCompany.GetInstance().GymMemberCharaIds[floor] = id;
        return boxer;
    }

    /// <summary>
    /// Runs update before draw, as the game does. A new hud needs more than one round, because its
    /// cards are made by the first draw and filled by the updates after it; for cards that already
    /// exist one round is enough to show a change.
    /// </summary>
    private void _frames(GameMainSub hud, int n = 3)
    {
        for (int i = 0; i < n; i++)
        {
            hud.Update();
            hud.Draw(g_);
        }
    }

    /// <summary>
    /// Gives the colour left by the last draw, so run _frames first.
    /// </summary>
    private static (int, int, int) _rgb(GameMainBoxerSub card, string element)
    {
        LayoutNode n = card.NodeOf(element);
        return (n.red, n.green, n.blue);
    }

    /// <summary>
    /// The ground floor has no card, so a gym of n floors has n - 1. The heights are listed from
    /// the second floor up, 35 apart with the top floor at 0: with five floors F2 stands at 105 and
    /// F5 at 0.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], false, 0)]
    [InlineData(2, new[] { 0 }, false, 0)]
    [InlineData(3, new[] { 35, 0 }, true, 69)]
    [InlineData(5, new[] { 105, 70, 35, 0 }, true, 139)]
    public void EachBoxerFloorHasACardTheHighestAtTheTopAndTheSwapButtonUnderTheSecondFloors(int floors, int[] ys, bool swap, int swapY)
    {
        _floors(floors);
        var hud = new GameMainSub();
        _frames(hud);

        // Goes up to F5 whatever the gym's height, so that floors the gym lacks are checked to
        // have no card.
        for (var floor = FLOOR.F2; floor <= FLOOR.F5; floor++)
        {
            int k = (int)floor - 1;
            bool shown = k < ys.Length;
            Assert.Equal(shown, hud.IsVisibleBoxer(floor));
            GameMainBoxerSub? card = hud.GetBoxerCard(floor);
            Assert.Equal(shown, card != null);
            if (!shown) continue;
            Assert.Equal(ys[k], hud.BoxerY(floor));
            Assert.Equal((int)floor, card!.FloorNum);
            // The column's left edge stands 121 pixels in from the right; the card 29 further in, 39 down.
            LayoutNode frame = card.NodeOf("card_frame");
            Assert.Equal((240 - 92, 39 + ys[k]), (frame.drawX, frame.drawY));
            // "2F" … "5F"
            Assert.Equal(((int)floor + 1, "F"), (card.ui_.floorLabel_, card.NodeOf("floor_letter").text));
            // No boxer on the floor: the empty panel with "空き" over the floor.
            Assert.Equal(EVENT.EMPTY, card.EventId);
            Assert.True(card.NodeOf("empty_label").drawn);
            Assert.False(card.NodeOf("boxer_plate").drawn);
        }
        Assert.Equal(swap, hud.IsVisibleGymDitailButton);
        Assert.Equal(swap, hud.NodeOf("swap_button").drawn);
        if (swap)
        {
            // The button stands 34 below the second floor's card: 35 + 34 = 69 with three floors,
            // 105 + 34 = 139 with five. A gym with one card has nothing to swap and no button.
            Assert.Equal(swapY, hud.GymDetailButtonY);
            Assert.Equal((240 - 33, 39 + swapY), (hud.NodeOf("swap_button").drawX, hud.NodeOf("swap_button").drawY));
        }
    }

    /// <summary>
    /// The last two rows show that a missing trainer goes before both a booked match and an income
    /// event, and that only this line is dark red. A null text means the wording is taken from the
    /// master data.
    /// </summary>
    [Theory]
    [InlineData(3, true, -1, "試合まで3週間", 0, 0, 0)]
    [InlineData(1, true, -1, "試合まで1週間", 0, 0, 0)]
    [InlineData(0, true, -1, "試合当日", 0, 0, 0)]
    [InlineData(-1, true, -1, "予定なし", 0, 0, 0)]
    [InlineData(-1, true, 0, null, 0, 0, 0)]
    [InlineData(3, false, -1, "トレーナー不在", 130, 20, 14)]
    [InlineData(-1, false, 0, "トレーナー不在", 130, 20, 14)]
    public void AFitBoxersCardTellsHisMatchOrPlanAndAFloorWithoutTrainerInADarkRed(int weeks, bool trainer, int income, string? text, int r, int g, int b)
    {
        _floors(2);
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ0, FLOOR.F2);
        Facts.Of of = facts_[boxer.CharaId];
        (of.Weeks, of.Trainer) = (weeks, trainer);
        // Event 0 is a real one, so the rows write "no event" as a negative number, which becomes
        // MAX here.
        of.Income = income < 0 ? IncomeEventData.ID.MAX : (IncomeEventData.ID)income;
        var hud = new GameMainSub();
        _frames(hud);

        GameMainBoxerSub card = hud.GetBoxerCard(FLOOR.F2)!;
        Assert.Same(boxer, card.Boxer);
        Assert.Equal(EVENT.EXIST, card.EventId);
        // An income event's line is its state as the master data words it.
        Assert.Equal(text ?? IncomeEventData.Get((IncomeEventData.ID)income).dispStateName, card.ui_.matchPlan_);
        Assert.Equal((r, g, b), _rgb(card, "match_plan"));
        Assert.True(card.NodeOf("match_plan").drawn);
        Assert.False(card.NodeOf("health_gauge").drawn);
        Assert.False(card.NodeOf("empty_label").drawn);
        Assert.Equal(boxer.BoxerName, card.ui_.charaName_);
        Assert.Equal(boxer.CharaId, card.CharaId);
    }

    /// <summary>
    /// Hospital reaches up to and including -25, and recovery from there to just under 100. The
    /// gauge runs from -100 to 100, so its fill is (hp + 100) / 200: -25 gives 75 / 200 = 0.375.
    /// </summary>
    [Theory]
    [InlineData(-25f, "入院中…", 190, 0, 0, 0.375f)]
    [InlineData(-24.9f, "回復中…", 102, 45, 0, 0.3755f)]
    [InlineData(99.9f, "回復中…", 102, 45, 0, 0.9995f)]
    public void AHurtBoxersCardShowsHisHpGaugeWithHospitalInRedOrRecoveringInBrownInsteadOfThePlan(float hp, string state, int r, int g, int b, float fill)
    {
        _floors(2);
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        facts_[boxer.CharaId].Hp = hp;
        // A match is booked as well, to show that the hurt state takes the plan's place and that
        // the plan returns once he is fit.
        facts_[boxer.CharaId].Weeks = 2;
        var hud = new GameMainSub();
        _frames(hud);

        GameMainBoxerSub card = hud.GetBoxerCard(FLOOR.F2)!;
        Assert.Equal(EVENT.DAMAGE, card.EventId);
        Assert.Equal(state, card.ui_.stateText_);
        Assert.Equal((r, g, b), _rgb(card, "state_text"));
        // Four decimals are needed to tell 0.375 from 0.3755.
        Assert.Equal(fill, card.ui_.guageRateHp_, 4);
        Assert.True(card.NodeOf("health_gauge").drawn);
        Assert.True(card.NodeOf("state_text").drawn);
        Assert.False(card.NodeOf("match_plan").drawn);

        // Back to full: the plan line the same frame.
        facts_[boxer.CharaId].Hp = 100;
        _frames(hud, 1);
        Assert.Equal(EVENT.EXIST, card.EventId);
        Assert.Equal("試合まで2週間", card.ui_.matchPlan_);
        Assert.True(card.NodeOf("match_plan").drawn);
        Assert.False(card.NodeOf("health_gauge").drawn);
    }

    /// <summary>
    /// At full stamina the gauge shows motivation, 60 / 100 = 0.6; one point less and it shows
    /// stamina, 99 / 100 = 0.99, though motivation is still 60.
    /// </summary>
    [Theory]
    [InlineData(100f, 60, false, 0.6f)]
    [InlineData(99f, 60, true, 0.99f)]
    public void TheSmallGaugeIsStaminaWhileItIsBelowFullAndMotivationOtherwise(float stamina, int motivation, bool staminaIcon, float aura)
    {
        _floors(2);
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F2);
        // Motivation is set on the boxer himself, since Facts answers only for stamina.
        boxer.SetBoxerParam(EnumData.BOXER_PARAM.YARUKI, motivation);
        facts_[boxer.CharaId].Stamina = stamina;
        var hud = new GameMainSub();
        _frames(hud);

        GameMainBoxerSub card = hud.GetBoxerCard(FLOOR.F2)!;
        Assert.Equal(aura, card.ui_.auraRate_, 4);
        Assert.Equal(staminaIcon, card.NodeOf("stamina_icon").drawn);
        Assert.Equal(!staminaIcon, card.NodeOf("spirit_icon").drawn);
        Assert.True(card.NodeOf("small_gauge").drawn);
    }

    [Fact]
    public void TheMarksFollowTheBoxerAndAnEmptiedCardKeepsHisNameButHidesThem()
    {
        _floors(3);
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ3, FLOOR.F3);
        Facts.Of of = facts_[boxer.CharaId];
        (of.WeightOver, of.Actions, of.Stamina) = (true, 2, 50);
        var hud = new GameMainSub();
        _frames(hud);
        GameMainBoxerSub card = hud.GetBoxerCard(FLOOR.F3)!;
        Assert.True(card.NodeOf("weight_over").drawn);
        Assert.True(card.NodeOf("badge").drawn);
        Assert.Equal(2, card.ui_.selectEnableNum_);
        Assert.True(card.NodeOf("stamina_icon").drawn);
        // The badge's number ends a pixel left of the card.
        Assert.Equal(-1, card.NodeOf("badge_number").drawX - card.NodeOf("card_frame").drawX);

        // The record fetched above is still the one the cards read, so this reaches them at the
        // next update.
        of.Actions = 0;
        _frames(hud, 2);
        Assert.False(card.NodeOf("badge").drawn);

        // The boxer leaves the floor: the card goes empty, keeps his name and face, and hides his marks.
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F3] = CharaData.ID.MAX;
        _frames(hud, 2);
        Assert.Equal(EVENT.EMPTY, card.EventId);
        Assert.Null(card.Boxer);
        Assert.Equal((boxer.BoxerName, boxer.CharaId), (card.ui_.charaName_, card.CharaId));
        Assert.False(card.NodeOf("weight_over").drawn);
        Assert.False(card.NodeOf("badge").drawn);
        // The empty frame does not hide this icon by itself, as the test of a card drawn before
        // its first update shows, so it has to be turned off when the boxer leaves.
        Assert.False(card.NodeOf("stamina_icon").drawn);
    }

    /// <summary>
    /// Without the company's flag the hand shows only on the empty floor of a two-floor gym; with
    /// the flag it shows on occupied cards too.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, false, false)]
    [InlineData(3, true, true, true)]
    public void TheHandPointsAtAnEmptyFloorOfASmallGymOrAtEveryCardWhileTheCompanySaysSo(int floors, bool flag, bool onEmpty, bool onBoxer)
    {
        _floors(floors);
        if (floors > 2) _boxer(CharaData.ID.ﾎﾞｸｻｰ4, FLOOR.F3);
        OwnCompany.GetInstance().IsShowBoxerHand = flag;
        var hud = new GameMainSub();
        // 45 frames outlast the first ring's 30, so rings that were not removed would pile up
        // beyond two.
        _frames(hud, 45);

        GameMainBoxerSub empty = hud.GetBoxerCard(FLOOR.F2)!;
        Assert.Equal(onEmpty, empty.ui_.isVisibleHand_);
        Assert.Equal(onEmpty, empty.NodeOf("pointing_hand").drawn);
        if (onEmpty)
        {
            // A ring every 20 frames, each gone after 30: never more than two at once.
            Assert.InRange(empty.NodeOf("hand_rings").listParticles!.Count, 1, 2);
        }
        if (floors > 2) Assert.Equal(onBoxer, hud.GetBoxerCard(FLOOR.F3)!.ui_.isVisibleHand_);
    }

    [Fact]
    public void TheCardOfTheBoxerTheCameraFollowsIsYellowAndEveryOtherBlue()
    {
        _floors(4);
        CharaBoxer followed = _boxer(CharaData.ID.ﾎﾞｸｻｰ5, FLOOR.F3);
        _boxer(CharaData.ID.ﾎﾞｸｻｰ6, FLOOR.F4);
        var hud = new GameMainSub();
        _frames(hud);
        // With no one followed, an empty floor is no match for the camera's "none".
        for (var floor = FLOOR.F2; floor <= FLOOR.F4; floor++) Assert.Equal((0, 176, 240), _rgb(hud.GetBoxerCard(floor)!, "card_frame"));

        // Only the roster's followed id changes; the cards compare it with their own boxer at the
        // next update, so one frame is enough.
        roster_.CharaIdLockOn = followed.CharaId;
        _frames(hud, 1);
        Assert.Equal((255, 255, 0), _rgb(hud.GetBoxerCard(FLOOR.F3)!, "card_frame"));
        Assert.Equal((0, 176, 240), _rgb(hud.GetBoxerCard(FLOOR.F4)!, "card_frame"));
        Assert.Equal((0, 176, 240), _rgb(hud.GetBoxerCard(FLOOR.F2)!, "card_frame"));
    }

    [Fact]
    public void AFloorNamingABoxerTheRosterDoesNotHoldShowsEmpty()
    {
        _floors(2);
        // Written directly instead of through _boxer, which would also add him to the roster.
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = CharaData.ID.ﾎﾞｸｻｰ7;
        var hud = new GameMainSub();
        _frames(hud);
        Assert.Equal(EVENT.EMPTY, hud.GetBoxerCard(FLOOR.F2)!.EventId);
    }

    [Fact]
    public void ACardDrawnBeforeItsFirstUpdateShowsBothPanelsAndItsStaminaIconStandsOnItsOwn()
    {
        var card = new GameMainBoxerSub();
        card.Init();
        // The card stands alone without a hud and is not updated, so the flag an update would set
        // is set by hand.
        card.ui_.isVisibleStamina_ = true;
        card.Draw(g_);
        // No key frame holds on the start frame: each panel shows by its own flag, the empty one over the other.
        Assert.True(card.NodeOf("boxer_plate").drawn);
        Assert.True(card.NodeOf("empty_label").drawn);
        Assert.True(card.NodeOf("match_plan").drawn);
        Assert.False(card.NodeOf("health_gauge").drawn);

        // On the empty frame the stamina icon still shows, smaller and a little down and right.
        card.GotoTimeLineFrame(EVENT.EMPTY);
        card.Draw(g_);
        // The node is fetched once and read again after the later draws, which put their new
        // values into the same object.
        LayoutNode icon = card.NodeOf("stamina_icon");
        Assert.Equal((35, 12, 60), (icon.drawX, icon.drawY, card.ui_.stamina_icon.scale));
        card.GotoTimeLineFrame(EVENT.EXIST);
        card.Draw(g_);
        Assert.Equal((34, 10, 75), (icon.drawX, icon.drawY, card.ui_.stamina_icon.scale));

        // Without its frame nothing of the card is drawn but that icon.
        card.ui_.card_frame.isVisible = false;
        card.Draw(g_);
        Assert.True(icon.drawn);
        Assert.False(card.NodeOf("boxer_plate").drawn);
        Assert.False(card.NodeOf("floor_number").drawn);
    }

    /// <summary>
    /// The limit itself is still allowed: 508 passes for FLY and 509 is over. The last row has a
    /// weight far above that limit, so only the trainer's role can make the answer false.
    /// </summary>
    [Theory]
    [InlineData(EnumData.MATCH_CLASS.FLY, EnumData.CHARA_ROLE.MEMBER, 509, true)]
    [InlineData(EnumData.MATCH_CLASS.FLY, EnumData.CHARA_ROLE.MEMBER, 508, false)]
    [InlineData(EnumData.MATCH_CLASS.HEAVY, EnumData.CHARA_ROLE.MEMBER, 900, false)]
    [InlineData(EnumData.MATCH_CLASS.NOT_DIF, EnumData.CHARA_ROLE.MEMBER, 2000, false)]
    [InlineData(EnumData.MATCH_CLASS.MAX, EnumData.CHARA_ROLE.MEMBER, 2000, false)]
    [InlineData(EnumData.MATCH_CLASS.FLY, EnumData.CHARA_ROLE.TRAINER, 2000, false)]
    public void ABoxerIsOverWeightAboveHisClassLimitNeverWithoutALimitOrAsATrainer(EnumData.MATCH_CLASS matchClass, EnumData.CHARA_ROLE role, int weight, bool over)
    {
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ0, FLOOR.F2);
        boxer.CharaRole = role;
        boxer.MatchClassId = matchClass;
        boxer.SetBoxerParam(EnumData.BOXER_PARAM.WEIGHT, weight);
        // A plain BoxerCardFacts is asked here, because the installed Facts would only return its
        // own WeightOver field.
        Assert.Equal(over, new BoxerCardFacts().IsWeightOver(boxer));
    }

    /// <summary>
    /// The steps build on each other: no trainer named, one named but unknown to the roster, then
    /// the same one added. One facts object answers all three, so the answer must follow the
    /// current tables and not an earlier result.
    /// </summary>
    [Fact]
    public void ABoxerHasATrainerWhenHisFloorNamesOneTheRosterHolds()
    {
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ0, FLOOR.F3);
        var facts = new BoxerCardFacts();
        var trainers = OwnCompany.GetInstance().GymTrainerCharaIds;
        trainers[FLOOR.F3] = CharaData.ID.MAX;
        Assert.False(facts.HasTrainer(boxer));
        trainers[FLOOR.F3] = CharaData.ID.ﾎﾞｸｻｰ8;
        Assert.False(facts.HasTrainer(boxer));
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾎﾞｸｻｰ8);
        roster_.AddChara(trainer);
        Assert.True(facts.HasTrainer(boxer));
    }

    /// <summary>
    /// The cards are put in different states so that their separate paths are all measured: hurt on
    /// F2, booked with low stamina and a badge on F3, without a trainer on F4, and empty on F5,
    /// with the hand and its rings running.
    /// </summary>
    [Fact]
    public void FourCardsUpdateAndDrawWithoutAllocating()
    {
        _floors(5);
        CharaBoxer hurt = _boxer(CharaData.ID.ﾎﾞｸｻｰ0, FLOOR.F2);
        facts_[hurt.CharaId].Hp = -40;
        CharaBoxer booked = _boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F3);
        (facts_[booked.CharaId].Weeks, facts_[booked.CharaId].Stamina, facts_[booked.CharaId].Actions) = (4, 30, 3);
        CharaBoxer alone = _boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F4);
        facts_[alone.CharaId].Trainer = false;
        OwnCompany.GetInstance().IsShowBoxerHand = true;
        var hud = new GameMainSub();
        // Warms up first, so that the making of the cards, their texts and the first rings falls
        // outside the measured frames.
        _frames(hud, 40);
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            hud.Update();
            hud.Draw(g_);
        }, 20, 10));
    }
}
