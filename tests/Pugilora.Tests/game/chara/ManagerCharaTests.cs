/*
 * Checks the roster that owns the town's figures: it hands out unique ids, finds figures by id,
 * role or touch, steps them and drops the finished ones, and writes them to the save by class
 * name. Figures are mostly made by _figure, which adds them to a roster in the order the tests
 * rely on, since both ids and touch follow that order. The save tests compare exact bytes, so a
 * change to the record's layout shows up here. A town fake stands behind the roster throughout and
 * counts the calls to the head-up display.
 */
using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using java.util;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Chara = global::game.Chara;
using ManagerChara = global::game.ManagerChara;
using STATE = global::game.Chara.STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>The roster: ids, lookups, the frame, touch, the icons and the save.</summary>
public class ManagerCharaTests : IDisposable
{
    /// <summary>A roster whose save may also name the test's figure.</summary>
    private sealed class Roster : ManagerChara
    {
        /// <summary>
        /// The save holds class names, and loading makes figures through these factories. TestChara
        /// has to be registered for a roster holding one to load again.
        /// </summary>
        public static readonly SavedClasses CLASSES = new SavedClasses().Add(() => new Chara()).Add(() => new TestChara());

        protected override SavedClasses SavedClasses => CLASSES;
    }

    private readonly CharaTownFake town_ = new CharaTownFake();

    public ManagerCharaTests()
    {
        MyFormEditor.Random.random_ = new JRandom(5);
    }

    public void Dispose() => town_.Dispose();

    /// <summary>
    /// Adding comes before Init, and it is adding that gives the unique id, so the first figure of
    /// a roster gets 0, the next 1.
    /// </summary>
    private static TestChara _figure(ManagerChara roster, EnumData.CHARA_ROLE role, float x = 0)
    {
        var chara = new TestChara { IsVisible = true, CharaRole = role, PosX = x };
        roster.AddChara(chara);
        chara.Init();
        return chara;
    }

    [Fact]
    public void UniqueIdsRiseFromZeroAndAReloadedRosterGoesOnFromTheSavedCounter()
    {
        var roster = new Roster();
        TestChara player = _figure(roster, EnumData.CHARA_ROLE.PLAYER);
        var plain = new Chara();
        roster.AddChara(plain);
        TestChara member = _figure(roster, EnumData.CHARA_ROLE.MEMBER, 64);
        member.Plan(TestChara.Walk(200));
        member.Run(3);
        Assert.Equal((0, 1, 2), (player.UniqueId, plain.UniqueId, member.UniqueId));
        Assert.Equal((1, 2), (roster.AddMemberNumber(), roster.AddMemberNumber()));

        var loaded = new Roster();
        // The factory returns the roster made above rather than a new one, so the asserts below
        // can go on using it after the load.
        RoundTrip<ManagerChara>(roster, () => loaded, (m, s) => m.SaveOrLoad(s));

        Assert.Equal([typeof(TestChara), typeof(Chara), typeof(TestChara)], loaded.Charas.Select(c => c.GetType()));
        Assert.Equal([0, 1, 2], loaded.Charas.Select(c => ((Chara)c).UniqueId));
        // Three frames at 4 a frame take the member from 64 to 76, and the load brings back both
        // the place and the walk.
        Assert.Equal((STATE.WALK, 76f), (((Chara)loaded.Charas[2]).GetState(), loaded.Charas[2].PosX));
        var next = new Chara();
        loaded.AddChara(next);
        // Both counters go on from their saved values: ids 0 to 2 are taken, so the next is 3, and
        // member numbers 1 and 2 were given out before the save.
        Assert.Equal((3, 3), (next.UniqueId, loaded.AddMemberNumber()));
    }

    [Fact]
    public void TheRostersRecordStartsWithItsCountersTheLockOnAndBothCrosswalkLines()
    {
        var roster = new Roster { CharaIdLockOn = CharaData.ID.ﾎﾞｸｻｰ1 };
        roster.AddChara(new Chara());
        // Key true is the lower sidewalk's line and false the upper one's. In the record the lower
        // line comes first, each as a count followed by its ids.
        roster.ListWaitingCrossWalkUniqueCharaIds[true].Add(0);
        roster.ListWaitingCrossWalkUniqueCharaIds[false].AddRange([5, 6]);

        (byte[] bytes, ManagerChara loaded) = RoundTrip<ManagerChara>(roster, () => new Roster(), (m, s) => m.SaveOrLoad(s));

        // The name follows its length, 0A for ten letters, and before that stands the figure
        // count, 1. The head is 52 bytes: five ints, then 2 + 3 ints for the two lines, then three
        // more.
        byte[] name = System.Text.Encoding.ASCII.GetBytes("game.Chara");
        Assert.Equal([.. Hex("00 00 00 00 00 00 00 01 00 00 00 00 00 00 00 00 00 00 00 05" // member number, next id, two unused counters, lock-on
            + "00 00 00 01 00 00 00 00 00 00 00 02 00 00 00 05 00 00 00 06" // the lower line, the upper line
            + "00 00 00 00 00 00 00 01 00 00 00 0A"), .. name], bytes.Take(52 + name.Length));
        // After the class name comes the figure's own record and nothing else.
        Assert.Equal(bytes.Length, 52 + name.Length + Save(new Chara().SaveOrLoad).Length);
        Assert.Equal((CharaData.ID.ﾎﾞｸｻｰ1, 1), (loaded.CharaIdLockOn, loaded.LastUniqueId));
        Assert.Equal([5, 6], loaded.ListWaitingCrossWalkUniqueCharaIds[false]);
    }

    [Fact]
    public void ARosterThatNamesAClassThatIsNoFigureFailsToLoadAndKeepsItsFigures()
    {
        var roster = new ManagerChara();
        roster.AddChara(new Chara());
        // Both crosswalk lines are empty here, so the figure count sits at byte 32: five ints, two
        // zero counts and one more int. Count and name length take 8 bytes and the name 10, which
        // is what the splice below skips; its own length 18 is hexadecimal for 24 letters.
        byte[] bytes = Save(roster.SaveOrLoad);
        // the same record with the gain icon's class in the figure's place
        byte[] other = [.. bytes.Take(32), .. Hex("00 00 00 01 00 00 00 18"), .. System.Text.Encoding.ASCII.GetBytes("form.GettingIconMoneySub"), .. bytes.Skip(32 + 8 + 10)];
        var loaded = new ManagerChara();
        var kept = new Chara();
        loaded.AddChara(kept);

        Assert.Throws<InvalidDataException>(() => Load(other, loaded.SaveOrLoad));

        // The failed load must not have cleared or replaced the list: the figure added beforehand
        // is still the only one.
        Assert.Same(kept, Assert.Single(loaded.Charas));
    }

    [Fact]
    public void LookupsFindThePlayerAndFiguresByUniqueIdAndCountTheResidentsOfEachSidewalk()
    {
        var roster = new ManagerChara();
        TestChara member = _figure(roster, EnumData.CHARA_ROLE.MEMBER);
        TestChara resident = _figure(roster, EnumData.CHARA_ROLE.RESIDENT);
        // Getting off a car puts this resident on the lower sidewalk, so of the three residents
        // two count for false and one for true.
        _figure(roster, EnumData.CHARA_ROLE.RESIDENT).GetOffCar(0, 330, BuildingData.ID.MAX);
        _figure(roster, EnumData.CHARA_ROLE.RESIDENT);
        // Four figures are in the roster but none has the player's role, so the lookup gives null
        // and not the first figure.
        Assert.Null(roster.GetPlayer());
        TestChara player = _figure(roster, EnumData.CHARA_ROLE.PLAYER);

        Assert.Same(player, roster.GetPlayer());
        Assert.Same(resident, roster.GetChara(1));
        Assert.Same(member, roster.GetCharaByUniqueId(0));
        Assert.Null(roster.GetChara(9));
        Assert.Equal((2, 1), (roster.GetResidentCharaNum(false), roster.GetResidentCharaNum(true)));
    }

    [Fact]
    public void ATouchPicksTheFirstMemberUnderItAndNeverThePlayer()
    {
        var roster = new ManagerChara();
        TestChara player = _figure(roster, EnumData.CHARA_ROLE.PLAYER, 100);
        float y = player.PosY - 4;
        Assert.Null(roster.OnTouch(100, y));

        // The trainer is added before the member and wins although the member, at 102, is nearer
        // to the touch at 100. Order in the roster decides, not distance.
        TestChara trainer = _figure(roster, EnumData.CHARA_ROLE.TRAINER, 104);
        _figure(roster, EnumData.CHARA_ROLE.MEMBER, 102);

        Assert.Same(trainer, roster.OnTouch(100, y));
        Assert.Null(roster.OnTouch(300, y));
    }

    [Fact]
    public void TheFrameUpdatesEveryFigureInOrderAndThenDropsThoseThatFinished()
    {
        var roster = new ManagerChara();
        TestChara a = _figure(roster, EnumData.CHARA_ROLE.RESIDENT), b = _figure(roster, EnumData.CHARA_ROLE.RESIDENT), c = _figure(roster, EnumData.CHARA_ROLE.MEMBER);
        a.Plan(TestChara.Walk(40));
        b.IsDelete = true;

        roster.Update();

        Assert.Equal([a, c], roster.Charas);
        // The marked figure b still got its update, as its counter of 1 shows; removal comes after
        // the whole pass.
        Assert.Equal((4f, 1, 1), (a.PosX, b.AnimCounter, c.AnimCounter));
    }

    [Fact]
    public void AFigureMarkedToLeaveAfterTheRosterLookedItselfOverLeavesAtTheNextStep()
    {
        var roster = new ManagerChara();
        TestChara a = _figure(roster, EnumData.CHARA_ROLE.RESIDENT), b = _figure(roster, EnumData.CHARA_ROLE.RESIDENT);
        // Two steps pass with nobody marked, so a roster that remembers having nothing to remove
        // must still notice the later mark.
        roster.Update();
        roster.Update();
        b.IsDelete = true;

        roster.Update();

        Assert.Equal([a], roster.Charas);
    }

    [Fact]
    public void TheLockOnTellsTheHeadUpDisplayOnlyWhenItChanges()
    {
        var roster = new ManagerChara();

        roster.SetLockOnChara(CharaData.ID.ﾎﾞｸｻｰ2);
        roster.SetLockOnChara(CharaData.ID.ﾎﾞｸｻｰ2);
        roster.SetLockOnChara(CharaData.ID.MAX);

        // Three calls make two changes, because the second repeats the figure already locked on.
        // MAX stands for no lock-on and counts as a change too.
        Assert.Equal((2, CharaData.ID.MAX), (town_.LockOnUpdates, roster.CharaIdLockOn));
    }

    [Theory]
    [InlineData(-1, new[] { 1, 1, 1 })]
    [InlineData(0, new[] { 0, 1, 1 })]
    [InlineData(1, new[] { 1, 0, 1 })]
    public void TheSelectedFigureShowsTheHandInPlaceOfItsMarksAndTheOthersKeepTheirs(int selected, int[] draws)
    {
        var roster = new ManagerChara { SelectingCharaUid = selected };
        TestChara[] figures = [_figure(roster, EnumData.CHARA_ROLE.MEMBER), _figure(roster, EnumData.CHARA_ROLE.MEMBER), _figure(roster, EnumData.CHARA_ROLE.TRAINER)];

        // The ids are 0, 1 and 2 in the order of adding, so selecting 1 leaves the second figure's
        // own icon undrawn, and -1 matches nobody.
        roster.DrawIcon(null!, 0, 0);

        Assert.Equal(draws, figures.Select(f => f.IconDraws));
    }

    [Fact]
    public void TheFrameAllocatesNothingOnceTheFiguresAreUnderWay()
    {
        var roster = ManagerChara.GetInstance(true);
        for (int i = 0; i < 6; i++)
        {
            TestChara chara = _figure(roster, i % 2 == 0 ? EnumData.CHARA_ROLE.MEMBER : EnumData.CHARA_ROLE.RESIDENT, -400 + 30 * i);
            chara.Plan(TestChara.Walk(4000), TestChara.Step(STATE.CROSSWALK));
            chara.StartBalloon("やあ");
        }
        TestChara crossing = _figure(roster, EnumData.CHARA_ROLE.MEMBER, -100);
        crossing.Plan(TestChara.Step(STATE.CROSSWALK));
        town_.IsCarAtCrossing = true;
        // Sixty frames run first so that what is allocated only at the start, such as by balloons
        // and first steps, is over before measuring. The long walks are still under way then, 240
        // units along at 4 a frame.
        for (int i = 0; i < 60; i++)
        {
            roster.Update();
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(roster.Update));
    }
}
