/*
 * Checks the short-lived marks a fight draws over the ring, by stepping the objects by hand and
 * counting updates. Damage numbers are built alone and fed a display, or come from a running
 * fight, which moves them in its own update and removes them when they report that they are
 * finished. Sparks, captions and parameter tags are driven the same way: add one, step it to one
 * update short of its life, then once more. The fixture owns the bout, and a number can only fly
 * to its icon once the display has been told where the icons are drawn.
 */
using System;
using ext.util;
using Xunit;
using ACTION = global::game.MatchActionSet.STATE;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using DamageNumber = global::game.DamageNumber;
using MatchActionSet = global::game.MatchActionSet;
using MatchChara = global::game.MatchChara;
using MatchCharaForFighterControl = global::game.MatchCharaForFighterControl;
using MatchFighterControll = global::game.MatchFighterControll;
using MatchFightName = global::game.MatchFightName;
using MatchHitEffectManager = global::game.MatchHitEffectManager;
using MatchParamTag = global::game.MatchParamTag;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.match;

/// <summary>What a landed blow leaves on screen: damage numbers, sparks, technique captions and parameter tags.</summary>
public sealed class RingEffectsTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture();

    public void Dispose() => bout_.Dispose();

    private static DamageNumber _number(int damage, bool isCleanHit, bool isStamina = false)
    {
        // The first two arguments stay 0 because Place, called next, gives the number its
        // position. In this 240 by 320 view it starts at (120, 180), the figures the tests below
        // count from.
        var n = new DamageNumber(0, 0, damage, CORNER.RED, isStamina, isCleanHit);
        n.Place(120, 100, 100, 0, 0, 240, 320);
        return n;
    }

    /// <summary>
    /// Both rows place the same ring point. The expected y follows the view's height one for one:
    /// 320 down to 270 takes 50 off, so 180 becomes 130.
    /// </summary>
    [Theory]
    [InlineData(240, 320, 120, 180)]
    [InlineData(480, 270, 376, 130)]
    public void ANumberIsPlacedFromTheRingPictureOntoTheView(int w, int h, int x, int y)
    {
        var n = new DamageNumber(0, 0, 5, CORNER.BLUE, false, false);
        n.Place(120, 100, 100, 0, 0, w, h);
        Assert.Equal((x, y), (n.PosX, n.PosY));
    }

    /// <summary>
    /// Update returns true when the number is finished. With zero damage that happens on the last
    /// waiting update, so the step still reads WAIT and no flight to the icon follows.
    /// </summary>
    [Fact]
    public void ANumberOfZeroRisesWaitsTenUpdatesAndVanishesWhereItIs()
    {
        DamageNumber n = _number(0, false);
        var ui = bout_.Director.Ui;
        for (int i = 0; i < DamageNumber.UP_FRAMES; i++) Assert.False(n.Update(ui));
        // 180 is the y that Place gave, and the rise takes 16 off it, leaving the 164 checked
        // again at the end.
        Assert.Equal(180 - 16, n.PosY);
        for (int i = 0; i < DamageNumber.WAIT_FRAMES - 1; i++) Assert.False(n.Update(ui));
        Assert.True(n.Update(ui));
        Assert.Equal(DamageNumber.STATE.WAIT, n.Step);
        Assert.Equal((120, 164), (n.PosX, n.PosY));
    }

    [Fact]
    public void ACleanHitSwellsToTwoAndAHalfTimesThenFliesGrowingAndShrinkingOntoItsIcon()
    {
        // The helper builds a number for the red corner, so its target is the red icon.
        DamageNumber n = _number(40, true);
        var ui = bout_.Director.Ui;
        ui.OnDrawHpIconBlue(10, 20);
        // The red call passes only an x. The row, 20, comes from the blue call, which is why the
        // number is expected to land at (200, 20).
        ui.OnDrawHpIconRed(200);
        for (int i = 0; i < DamageNumber.UP_FRAMES; i++) n.Update(ui);
        Assert.Equal(250, n.Scale);
        for (int i = 0; i < DamageNumber.WAIT_FRAMES; i++) Assert.False(n.Update(ui));
        // The peak is sampled only during the flight: the scale enters at 250, climbs to 300 and
        // ends at 125. The cap of 100 steps turns a number that never arrives into a failed
        // assertion instead of an endless loop.
        int peak = 0, steps = 0;
        bool done = false;
        while (!done && steps < 100)
        {
            done = n.Update(ui);
            peak = Math.Max(peak, n.Scale);
            steps++;
        }
        Assert.Equal(DamageNumber.MOVE_FRAMES, steps);
        Assert.Equal(300, peak);
        Assert.Equal(125, n.Scale);
        Assert.Equal((200, 20), (n.PosX, n.PosY));
    }

    // Where the display's rate rows stand: the columns from each edge of the 240 view, the rows from and to.
    private static bool _overRates(DamageNumber n)
    {
        // The scale and the position hold for the whole number, so its width depends on how many
        // digits the damage has; 40 has two.
        int digits = n.DamagePoint.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        // Scale is a percentage, so dividing by 200 gives half the scaled width. Two digits at 250
        // % reach 2 * DIGIT_WIDTH * 250 / 200, or 2.5 digit widths, to either side of PosX.
        int half = digits * DamageNumber.DIGIT_WIDTH * n.Scale / 200, height = DamageNumber.DIGIT_HEIGHT * n.Scale / 100;
        // PosX is taken as the number's centre and PosY as its top edge. The 240 is the view width
        // used by the tests that call this, so another width would need another right-hand limit.
        bool columns = n.PosX - half < global::game.UIMatchSub.RATES_WIDTH || n.PosX + half > 240 - global::game.UIMatchSub.RATES_WIDTH;
        // The comparisons are strict: a number that only touches the edge of the rows does not
        // count as crossing them.
        return columns && n.PosY + height > global::game.UIMatchSub.RATES_TOP && n.PosY < global::game.UIMatchSub.RATES_BOTTOM;
    }

    // From the ring's middle and from by the ropes, to each corner's icon over its rate rows.
    [Theory]
    [InlineData(120, CORNER.BLUE, true)]
    [InlineData(120, CORNER.RED, true)]
    [InlineData(40, CORNER.BLUE, false)]
    [InlineData(200, CORNER.RED, false)]
    public void ANumberFlyingToItsIconNeverCrossesTheRateRows(int startX, CORNER corner, bool isCleanHit)
    {
        var ui = bout_.Director.Ui;
        ui.OnDrawHpIconBlue(10, 20);
        ui.OnDrawHpIconRed(200);
        // A damage of 40 gives two digits, and the clean-hit rows also test the larger scales.
        var n = new DamageNumber(0, 0, 40, corner, false, isCleanHit);
        n.Place(startX, 100, 100, 0, 0, 240, 320);
        bool done = false;
        for (int step = 0; step < 100 && !done; step++)
        {
            // The overlap is tested after each update, including the one that finishes the flight,
            // so the resting place on the icon must be clear of the rows too.
            done = n.Update(ui);
            Assert.False(_overRates(n), "at " + n.PosX + "," + n.PosY + " at " + n.Scale + " % in " + n.Step);
        }
        Assert.True(done);
        Assert.Equal((corner == CORNER.BLUE ? 10 : 200, 20), (n.PosX, n.PosY));
    }

    [Fact]
    public void TheTrailingBarFollowsWhenTheNumberArrivesAndNotBefore()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        var ui = bout_.Director.Ui;
        fight.AddDamage(30, CORNER.RED, false);
        // A new number goes to the end of the list, so the last entry is the one just added.
        DamageNumber mine = fight.DamageNumbers[^1];
        int updates = 0;
        // Read again before each update, so after the loop it holds the value from just before the
        // update that removed the number. The bar has to drop within that one update.
        float before = ui.GetOldTough(CORNER.RED);
        while (Contains(fight, mine) && updates < 100)
        {
            before = ui.GetOldTough(CORNER.RED);
            fight.Update();
            updates++;
        }
        // Damage above zero goes through all three phases, so the life of the number is their sum.
        Assert.Equal(DamageNumber.UP_FRAMES + DamageNumber.WAIT_FRAMES + DamageNumber.MOVE_FRAMES, updates);
        Assert.True(ui.GetOldTough(CORNER.RED) < before, "the trailing bar stood still as the number arrived");
    }

    /// <summary>
    /// Compares by reference, because another number in flight could carry the same damage and
    /// corner.
    /// </summary>
    private static bool Contains(MatchFighterControll fight, DamageNumber n)
    {
        foreach (DamageNumber d in fight.DamageNumbers)
        {
            if (ReferenceEquals(d, n)) return true;
        }
        return false;
    }

    [Fact]
    public void ARoundsEndDropsTheNumbersInFlightWithoutTouchingTheGauge()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        var ui = bout_.Director.Ui;
        // Taken before the damage is added. The trailing value moves only on a number's arrival,
        // and EndRound removes this one first, so both readings must match.
        float old = ui.GetOldTough(CORNER.BLUE);
        fight.AddDamage(30, CORNER.BLUE, true);
        fight.EndRound();
        Assert.Empty(fight.DamageNumbers);
        Assert.Equal(old, ui.GetOldTough(CORNER.BLUE));
    }

    [Fact]
    public void SparksPlayOnceInTheOrderAddedAndGo()
    {
        // The effect pack is a static resource and has to be loaded before frame counts are asked
        // for.
        Resource.chara_effect = Pugilora.Tests.game.town.TownPacks.Load("chara_effect");
        var sparks = new MatchHitEffectManager();
        sparks.AddHitEffect(R.CharaEffect.HIT_NORMAL, 10, 20);
        sparks.AddHitEffect(R.CharaEffect.HIT_SMALL, 30, 40);
        Assert.Equal(new[] { 10, 30 }, new[] { sparks.Effects[0].X, sparks.Effects[1].X });
        int frames = global::game.MatchHitEffect.FrameCountOf(R.CharaEffect.HIT_NORMAL);
        Assert.Equal(4, frames);
        // Three updates leave both sparks in place and the fourth removes both, so the small spark
        // lives as long as the normal one.
        for (int i = 0; i < frames - 1; i++) sparks.Update();
        Assert.Equal(2, sparks.Effects.Count);
        sparks.Update();
        Assert.Empty(sparks.Effects);
    }

    [Fact]
    public void ALandedCleanHitPutsASparkInTheRing()
    {
        // The sets already queued for the round are run off first, so that the exchange added
        // below is the one that gets played.
        MatchFighterControll fight = bout_.Director.StartRound();
        while (fight.PendingFightSetNum > 0) fight.Update();
        fight.SetFightSet(new global::game.MatchFightSet(CORNER.BLUE, ANIM.MATCH_STRAIGHT, ANIM.MATCH_DAMAGE_HEAD, 0));
        // Stops at the first spark, because a finished spark leaves the list again; 200 updates is
        // only the limit for giving up.
        for (int i = 0; i < 200 && fight.HitEffects.Effects.Count == 0; i++) fight.Update();
        Assert.NotEmpty(fight.HitEffects.Effects);
    }

    // ---- captions

    [Theory]
    [InlineData(0, true, MatchFightName.COUNTER_TEXT)]
    [InlineData(0, false, "1コンボ")]
    [InlineData(2, false, "3コンボ")]
    [InlineData(-1, false, "ストレート")]
    public void ACaptionNamesACounterBeforeACombo(int comboNum, bool isCounter, string text)
    {
        // The combo number counts from zero, so 0 reads as 1 combo and 2 as 3. With -1 there is no
        // combo and the attack's own name is shown. A counter wins even when a combo number is
        // given.
        var caption = new MatchFightName(CORNER.BLUE);
        caption.SetAnimId(ANIM.MATCH_STRAIGHT, comboNum, isCounter);
        Assert.True(caption.IsVisible);
        Assert.Equal(text, caption.Text);
    }

    [Fact]
    public void ACaptionHidesAfterFortyDrawsWithoutANameAndAtOnceOnAHit()
    {
        var caption = new MatchFightName(CORNER.RED);
        caption.SetAnimId(ANIM.MATCH_STRAIGHT, -1, false);
        // Each call stands for one draw. An animation without a name keeps the old caption and
        // counts towards hiding it: 39 draws leave it up, the 40th hides it.
        for (int i = 0; i < 39; i++) caption.SetAnimId(ANIM.MATCH_BASIC, -1, false);
        Assert.True(caption.IsVisible);
        caption.SetAnimId(ANIM.MATCH_BASIC, -1, false);
        Assert.False(caption.IsVisible);

        caption.SetAnimId(ANIM.MATCH_JAB, -1, false);
        for (int i = 0; i < 30; i++) caption.SetAnimId(ANIM.MATCH_BASIC, -1, false);
        // A named attack restarts the count. Without that, the 30 draws before it and the 39 after
        // would make 69, well past the limit of 40.
        caption.SetAnimId(ANIM.MATCH_JAB, -1, false);
        for (int i = 0; i < 39; i++) caption.SetAnimId(ANIM.MATCH_BASIC, -1, false);
        Assert.True(caption.IsVisible);
        caption.SetAnimId(ANIM.MATCH_DAMAGE_HEAD, -1, false);
        Assert.False(caption.IsVisible);
    }

    [Fact]
    public void TheBlueCornersPlateDiffersFromTheRedsAndTheRefereeHasNone()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        Assert.Equal(1, fight.GetCharaData(CORNER.BLUE)!.FightName!.FrameIdBg);
        Assert.Equal(0, fight.GetCharaData(CORNER.RED)!.FightName!.FrameIdBg);
        // MAX_ID is used here as the index of the referee, who exists as a figure but has no
        // caption.
        Assert.Null(fight.GetCharaData(CORNER.MAX_ID)!.FightName);
    }

    // ---- tags

    [Fact]
    public void ABoxersCharmTagLivesSixtyStepsAndIsReplacedNotDoubled()
    {
        // Blue's charm is set below red's, and the value on his tag is expected to be red.
        bout_.Blue.Params[(int)PARAM.CHARM] = 50;
        bout_.Red.Params[(int)PARAM.CHARM] = 90;
        MatchFighterControll fight = bout_.Director.StartRound();
        MatchCharaForFighterControl blue = fight.GetCharaData(CORNER.BLUE)!;
        // Power gets no tag, so asking for one leaves the list empty.
        blue.AddDispParam(PARAM.POWER);
        Assert.Empty(blue.DispParams);
        blue.AddDispParam(PARAM.CHARM);
        for (int i = 0; i < 10; i++) blue.Update();
        // Added when the first tag is ten steps old. The new one must last its full LIFE_STEPS
        // from here, which a tag that kept its old age could not do.
        blue.AddDispParam(PARAM.CHARM);
        MatchParamTag tag = Assert.Single(blue.DispParams);
        Assert.True(tag.IsValueRed);
        for (int i = 0; i < MatchParamTag.LIFE_STEPS - 1; i++) blue.Update();
        Assert.Single(blue.DispParams);
        blue.Update();
        Assert.Empty(blue.DispParams);
    }

    [Fact]
    public void ASecondTagOnARingFigureReplacesTheFirstAndLivesItsOwnSixtySteps()
    {
        // The recorder stands in for the scene, so the figure can be stepped without a fight.
        var scene = new RingSceneRecorder { Ui = bout_.Director.Ui };
        var c = new MatchChara(scene, 0, 0, EnumData.GLOBE_ID.NONE, EnumData.HEAD_GEAR_ID.NONE);
        c.AddActionSet(new MatchActionSet(ACTION.STAY, 0, 0, 0));
        c.StartDispParam(PARAM.CHARM, 10, false);
        // Uses up 50 frames of the first tag. If the second inherited that age, it would be gone
        // long before the DISP_PARAM_FRAMES - 1 updates below are over.
        for (int i = 0; i < 50; i++) c.Update();
        c.StartDispParam(PARAM.STAMINA, 20, true);
        Assert.Equal((PARAM.STAMINA, 20, true), (c.DispParam, c.DispParamValue, c.IsDispParamRed));
        for (int i = 0; i < MatchChara.DISP_PARAM_FRAMES - 1; i++) c.Update();
        Assert.Equal(PARAM.STAMINA, c.DispParam);
        c.Update();
        Assert.Equal(PARAM.NONE, c.DispParam);
    }
}
