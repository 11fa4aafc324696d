/*
 * Plays single blows against chosen replies and checks what the fight does to the boxers, the
 * record and the director. Most tests go through _play, which starts a round, drains its opening
 * sequence and puts one fight set in play, and then through _finish, which updates until that set
 * is replaced. Tests that need particular fighters or rolls call _reseed first, because it
 * replaces the random source, the fight and the director that _play then uses. The smile point
 * tests instead call the award directly on a started round.
 */
using System;
using data;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchCharaForFighterControl = global::game.MatchCharaForFighterControl;
using MatchFighterControll = global::game.MatchFighterControll;
using MatchFightSet = global::game.MatchFightSet;
using STATE = global::game.MatchFighterControll.MATCH_STATE;

namespace Pugilora.Tests.game.match;

/// <summary>One blow and its reply as the fight plays them: hit stops, damage, counters, staggers, pushes and smile points.</summary>
public sealed class ExchangeTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture();

    public void Dispose() => bout_.Dispose();

    /// <summary>A new bout in the same program: fresh rolls, record, fight and director, with the fighters given.</summary>
    private void _reseed(long seed, int[]? blue = null, int[]? red = null)
    {
        // The seeded source goes in before anything else is built, so draws made during the set-up
        // repeat from run to run as well.
        MyFormEditor.Random.random_ = new java.util.JRandom(seed);
        bout_.Record.Init(CharaData.ID.MAX, 4, MatchPlaceData.ID.MAX, CORNER.BLUE, false);
        MatchFighterControll.GetInstance(true);
        // The fighters are set after Init and the new fight, so they belong to the fresh record. A
        // null array leaves the choice of values to the fixture.
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, blue));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, red));
        bout_.Director = new global::game.MatchRoundStandIn();
    }

    /// <summary>A round started and one fight set put in play, the rest of the first sequence dropped.</summary>
    private MatchFighterControll _play(CORNER attacker, ANIM attack, ANIM defense, int combo = 0)
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        while (fight.PendingFightSetNum > 0) fight.Update();
        // The updates above run until no step waits in the queue. The step still in play is then
        // replaced, so nothing from the opening sequence follows this blow.
        fight.SetFightSet(new MatchFightSet(attacker, attack, defense, combo));
        return fight;
    }

    /// <summary>Updates until the fight set is over; the frames it took.</summary>
    private static int _finish(MatchFighterControll fight, MatchFightSet? set)
    {
        int frames = 0;
        // The set is compared by reference, so a following set with the same contents still counts
        // as a new one. The cap of 500 turns a fight that never moves on into a failed test
        // instead of an endless loop.
        while (ReferenceEquals(fight.FightSet, set) && frames < 500)
        {
            fight.Update();
            frames++;
        }
        Assert.True(frames < 500, "the fight set never ended");
        return frames;
    }

    [Theory]
    [InlineData(ANIM.MATCH_BLOCKING_HEAD, 2)]
    [InlineData(ANIM.MATCH_DAMAGE_HEAD, 3)]
    [InlineData(ANIM.MATCH_SWAY, 0)]
    public void AtTheHitFrameABlockFreezesTheRingTwoFramesAndACleanHitThree(ANIM reply, int frozen)
    {
        MatchFighterControll fight = _play(CORNER.BLUE, ANIM.MATCH_STRAIGHT, reply);
        MatchCharaForFighterControl blue = fight.GetCharaData(CORNER.BLUE)!;
        while (fight.State != STATE.DEFENSE) fight.Update();
        int still = 0;
        float counter = blue.AnimCounter;
        int gauge = bout_.Red.FootworkGuagePoint;
        for (int i = 0; i < 5; i++)
        {
            fight.Update();
            // An update counts as frozen only if both the attacker's animation and the defender's
            // gauge stood still. Counting stops at the first movement, so later pauses are not
            // added, and five updates are enough to expose a stop longer than three.
            if (blue.AnimCounter == counter && bout_.Red.FootworkGuagePoint == gauge) still++;
            else break;
        }
        Assert.Equal(frozen, still);
    }

    [Fact]
    public void ACleanHitThatRollsNoDamageStillDealsOneToSix()
    {
        _reseed(3, blue: BoutFixture.Params(power: 1), red: BoutFixture.Params(defense: 900));
        MatchFighterControll fight = _play(CORNER.BLUE, ANIM.MATCH_STRAIGHT, ANIM.MATCH_DAMAGE_HEAD);
        // The rolled damage is read before the set is played. It is 0 with power 1 against defense
        // 900, so the 1 to 6 found afterwards must come from the minimum for a clean hit.
        Assert.Equal(0, fight.DamagePoint);
        _finish(fight, fight.FightSet);
        Assert.InRange(bout_.Red.GettedDamageInRound, 1, 6);
        Assert.Equal(300f - bout_.Red.GettedDamageInRound, bout_.Red.Tough);
    }

    [Fact]
    public void ALandedCounterDealsAtLeastOne()
    {
        // The counter lands when a roll of 0..footwork + skill falls below the counter-puncher's skill.
        _reseed(5, blue: BoutFixture.Params(power: 1, footwork: 1, defense: 900), red: BoutFixture.Params(power: 1, skill: 999, defense: 900));
        // The reply is looked up from the blow's own data, so it is the counter that belongs to a
        // straight. Power 1 against defense 900 on both sides keeps the damage low enough to test
        // the minimum.
        ANIM counter = (ANIM)CharaAnimData.Get(ANIM.MATCH_STRAIGHT).animIdCounterPantch;
        MatchFighterControll fight = _play(CORNER.BLUE, ANIM.MATCH_STRAIGHT, counter);
        _finish(fight, fight.FightSet);
        Assert.True(bout_.Blue.GettedDamageInRound >= 1);
        // A landed counter turns the exchange round: the attacker takes the damage and the
        // counter-puncher none.
        Assert.Equal(0, bout_.Red.GettedDamageInRound);
    }

    [Theory]
    [InlineData(ANIM.MATCH_JAB, false)]
    [InlineData(ANIM.MATCH_JAB_HEAD, false)]
    [InlineData(ANIM.MATCH_STRAIGHT, true)]
    public void AMissedJabNeverStaggersOtherBlowsSometimesDo(ANIM blow, bool staggers)
    {
        int dropped = 0;
        // Each seed is a separate bout. Twelve are enough for a blow that sometimes staggers to
        // show both outcomes, hence the bounds 1 and 11; a jab must give 0 over the same seeds.
        for (long seed = 1; seed <= 12; seed++)
        {
            _reseed(seed);
            MatchFighterControll fight = _play(CORNER.BLUE, blow, ANIM.MATCH_SWAY);
            var next = new MatchFightSet(CORNER.BLUE, ANIM.MATCH_BASIC, ANIM.MATCH_BASIC, -1);
            // A step queued behind the blow: a stagger drops it with the rest of the sequence.
            typeof(MatchFighterControll).GetField("listFightSet_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .GetValue(fight).As<System.Collections.Generic.List<MatchFightSet>>().Add(next);
            _finish(fight, fight.FightSet);
            // An empty queue alone proves nothing, because it is also empty once the queued step
            // has moved into play. The step was dropped only if it is neither waiting nor the
            // current set.
            if (fight.PendingFightSetNum == 0 && !ReferenceEquals(fight.FightSet, next)) dropped++;
        }
        if (staggers) Assert.InRange(dropped, 1, 11);
        else Assert.Equal(0, dropped);
    }

    /// <summary>
    /// The limit is the start of the outside zone: at 50 pixels from the centre the defender stays
    /// put, at 49 the push still happens.
    /// </summary>
    [Theory]
    [InlineData(50f, false)]
    [InlineData(49f, true)]
    public void ADefenderAtTheRopesIsNotPushed(float fromCentre, bool pushed)
    {
        MatchFighterControll fight = _play(CORNER.BLUE, ANIM.MATCH_STRAIGHT, ANIM.MATCH_DAMAGE_HEAD);
        MatchCharaForFighterControl blue = fight.GetCharaData(CORNER.BLUE)!;
        MatchCharaForFighterControl red = fight.GetCharaData(CORNER.RED)!;
        red.PosCenterX = MatchFighterControll.CENTER_X + fromCentre;
        red.PosCenterY = MatchFighterControll.CENTER_Y;
        // Blue stands 18 pixels nearer the centre, so a push away from the attacker would drive
        // red outwards, towards the ropes.
        blue.PosCenterX = red.PosCenterX - 18;
        blue.PosCenterY = red.PosCenterY;
        while (fight.State != STATE.DEFENSE) fight.Update();
        // The position is taken once the reply has begun, so movement during the blow's approach
        // is not mistaken for the push.
        float redX = red.PosCenterX;
        // The hit stop of a clean hit, then the reply's first frame, which pushes.
        for (int i = 0; i < 4; i++) fight.Update();
        Assert.Equal(pushed, red.PosCenterX != redX);
    }

    /// <summary>
    /// The rows fit one point per full 25 damage, with a minimum of 1: 24 gives 1, 74 gives 2 and
    /// 250 gives 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 1)]
    [InlineData(74, 2)]
    [InlineData(250, 10)]
    public void SmilePointsForTheGymBoxersDamage(int damage, int gain)
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        fight.ExecSmilePointGet(damage);
        Assert.Equal(gain, bout_.Record.SmilePoint);
        fight.ExecSmilePointGet(damage);
        // The second award shows that the director receives the running total and not the latest
        // gain: two awards of 10 are reported as 20.
        Assert.Equal(2 * gain, bout_.Director.LastSmileTotal);
    }

    [Fact]
    public void EquippedSkillsAddTheirSmileBonus()
    {
        SpecialAttackData? bonus = null;
        foreach (SpecialAttackData? s in Data.specialAttackData!)
        {
            if (s != null && s.upSmileValueInMatch > 0)
            {
                bonus = s;
                break;
            }
        }
        Assert.NotNull(bonus);
        // A skill's place in the table is its ID, so the index found here can be cast and used as
        // the key for equipping it.
        int id = Array.IndexOf(Data.specialAttackData!, bonus);
        bout_.Blue.SpecialAttackState[(SpecialAttackData.ID)id] = ext.util.EnumData.SKILL_STATE.EQUIP;
        MatchFighterControll fight = bout_.Director.StartRound();
        fight.ExecSmilePointGet(10);
        // Damage of 10 earns the minimum of 1, and the skill's bonus comes on top of it.
        Assert.Equal(1 + bonus!.upSmileValueInMatch, bout_.Record.SmilePoint);
    }

    [Theory]
    [InlineData(CORNER.BLUE, 0)]
    [InlineData(CORNER.RED, 1)]
    public void OnlyBlowsTheGymBoxerTakesEarnSmilePoints(CORNER attacker, int earns)
    {
        CORNER defender = attacker == CORNER.BLUE ? CORNER.RED : CORNER.BLUE;
        MatchFighterControll fight = _play(attacker, ANIM.MATCH_STRAIGHT, ANIM.MATCH_DAMAGE_HEAD);
        _finish(fight, fight.FightSet);
        // Damage is confirmed first, so the case without points cannot pass just because the blow
        // missed.
        Assert.True(bout_.Record.GetFighter(defender).GettedDamageInRound > 0);
        Assert.Equal(earns > 0, bout_.Record.SmilePoint > 0);
    }

    [Fact]
    public void HeavyDamageShakesTheScreenByAPixelPerHundred()
    {
        _reseed(2, blue: BoutFixture.Params(power: 999), red: BoutFixture.Params(defense: 0, tough: 999));
        MatchFighterControll fight = _play(CORNER.BLUE, ANIM.MATCH_STRAIGHT, ANIM.MATCH_DAMAGE_HEAD);
        // The damage is read while the set is still in play, since _finish returns only after
        // another has taken its place.
        int damage = fight.DamagePoint;
        _finish(fight, fight.FightSet);
        // Whole hundreds count, so 250 damage would shake by 2 pixels, and anything under 100 must
        // not shake the screen at all.
        if (damage >= 100) Assert.Equal(damage / 100, bout_.Director.LastShakeSize);
        else Assert.Equal(0, bout_.Director.ShakeNum);
    }
}

internal static class ObjectAs
{
    /// <summary>
    /// Lets a value read by reflection be cast in the middle of a call chain. A value of the wrong
    /// type throws at the cast, while a null passes through for reference types and fails only when
    /// it is used.
    /// </summary>
    public static T As<T>(this object? o) => (T)o!;
}
