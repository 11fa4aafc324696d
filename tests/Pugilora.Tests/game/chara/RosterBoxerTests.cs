/*
 * Checks how the roster finds boxers, trainers, applicants and the figure on road work, and how it
 * hands a departed figure's plan steps and lists to later figures. A boxer's floor isn't set on
 * the record: it follows from the company's member and trainer lists, which hold table ids by
 * floor, so the tests fill those along with the roster. Plain look-ups use a roster private to the
 * test, while tests that go through TownPeople, the gym or the reuse of steps take the play's
 * shared roster from GetInstance. A figure leaves in two moves: IsDelete marks it, and the next
 * Update takes it out.
 */
using System;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using StateDataChara = global::game.StateDataChara;
using ID = data.CharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using STATE = global::game.Chara.STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>The roster's lookups of the character table's people: by id, by gym floor, by role, on road work.</summary>
public class RosterBoxerTests : IDisposable
{
    /// <summary>A boxer record a test can send on a plan.</summary>
    private sealed class Boxer : CharaBoxer
    {
        /// <summary>
        /// Replaces the boxer's plan with this one step and enters it at once, so the boxer's state
        /// is the step's state when the call returns.
        /// </summary>
        public void Plan(StateDataChara step)
        {
            StartSetStates();
            listStateData_.Add(step);
            GotoNextState();
        }
    }

    /// <summary>
    /// The fields are set up from top to bottom and Dispose takes them down in reverse, the tables
    /// before the town.
    /// </summary>
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly ManagerChara roster_ = new ManagerChara();

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    /// <summary>
    /// Adds a boxer to the private roster and, unless the floor is MAX_ID, writes its id into the
    /// company's trainer or member list. The role and the list are set independently, so a test can
    /// make them disagree, such as a trainer listed as a floor's member.
    /// </summary>
    private Boxer _boxer(ID id, ROLE role, FLOOR floor = FLOOR.MAX_ID, bool isTrainer = false)
    {
        var boxer = new Boxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        roster_.AddChara(boxer);
        if (floor != FLOOR.MAX_ID)
        {
            (isTrainer ? OwnCompany.GetInstance().GymTrainerCharaIds : OwnCompany.GetInstance().GymMemberCharaIds)[floor] = id;
        }
        return boxer;
    }

    [Fact]
    public void ABoxerIsFoundByItsTableIdPastAnotherKindOfFigureWithTheSameId()
    {
        // This figure goes in first, so a search that stops at the first matching id would meet it
        // before the boxer.
        var other = new TestChara();
        other.SetCharaId(ID.ﾎﾞｸｻｰ2);
        roster_.AddChara(other);
        Boxer boxer = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);

        Assert.Same(boxer, roster_.GetBoxer(ID.ﾎﾞｸｻｰ2));
        // The other figure's UniqueId leads to the boxer too, so both forms of the look-up have to
        // pass over a figure that is no boxer.
        Assert.Same(boxer, roster_.GetBoxer(other.UniqueId));
        // the first figure with the id is not a boxer record
        Assert.Null(roster_.GetChara(ID.ﾎﾞｸｻｰ2));
        Assert.Null(roster_.GetBoxer(ID.ﾎﾞｸｻｰ5));
    }

    [Fact]
    public void TheListedBoxersAreThoseOfTheGymsFloorsAboveTheGroundFloorInFloorOrder()
    {
        // With four floors the list covers F2 to F4: the boxer on F1 is on the ground floor and
        // the one on F5 is above the top. The F4 boxer is added before the F2 one, so the result
        // must follow the floors and not the order of adding.
        town_.FloorNum = 4;
        Boxer onGround = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER, FLOOR.F1);
        Boxer third = _boxer(ID.ﾎﾞｸｻｰ1, ROLE.MEMBER, FLOOR.F4);
        Boxer second = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.MEMBER, FLOOR.F2);
        _boxer(ID.ﾎﾞｸｻｰ3, ROLE.MEMBER, FLOOR.F5);

        Assert.Equal([second, third], roster_.GetListBoxer());
        // The form that fills a kept list empties it first.
        var kept = new System.Collections.Generic.List<CharaBoxer> { onGround };
        roster_.GetListBoxer(kept);
        Assert.Equal([second, third], kept);
        Assert.Equal(2, roster_.GetBoxerNum());
        // This list isn't limited to the upper floors, so the ground-floor boxer is in it.
        Assert.Contains(onGround, roster_.GetListCharaBoxer());

        // A floor count of MAX_ID counts as no floors at all, so nobody is found although the
        // company's lists are unchanged.
        town_.FloorNum = (int)FLOOR.MAX_ID;
        Assert.Equal(0, roster_.GetBoxerNum());
    }

    [Fact]
    public void RolesAndFloorsSortTrainersFloorBoxersAndApplicants()
    {
        // The trainer and the member share F2, each in its own company list, so the look-ups by
        // floor below must tell them apart.
        Boxer trainer = _boxer(ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER, FLOOR.F2, isTrainer: true);
        Boxer member = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER, FLOOR.F2);
        Boxer applicant = _boxer(ID.ﾎﾞｸｻｰ1, ROLE.APPLICANT);
        Boxer waiting = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.NO_APPEAR);

        Assert.Equal([trainer], roster_.GetListCharaTrainer());
        // The list starts with two figures that are not trainers, so leftovers would show if it
        // were not emptied first.
        var kept = new System.Collections.Generic.List<CharaBoxer> { member, applicant };
        roster_.GetListCharaTrainer(kept);
        Assert.Equal([trainer], kept);
        // Given a floor, this form returns a single trainer or null, not a list.
        Assert.Same(trainer, roster_.GetListCharaTrainer(FLOOR.F2));
        Assert.Null(roster_.GetListCharaTrainer(FLOOR.F3));
        Assert.Same(member, roster_.GetCharaBoxer(FLOOR.F2));
        Assert.Equal([member], roster_.GetListCharaBoxer());
        Assert.Equal([applicant], roster_.GetListCharaApplicant(ROLE.APPLICANT));
        Assert.Equal([waiting], roster_.GetListCharaApplicant(ROLE.NO_APPEAR));
    }

    [Fact]
    public void AFloorsBoxerIsTheFirstRecordNotATrainerWhoseListedFloorItIsHoweverTheCompanyListsThem()
    {
        OwnCompany company = OwnCompany.GetInstance();
        Boxer twice = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER, FLOOR.F2);
        // The same id now stands on two floors. The lowest one counts as the boxer's floor, so F2
        // finds the record and F4 finds nobody.
        company.GymMemberCharaIds[FLOOR.F4] = ID.ﾎﾞｸｻｰ0;
        // listed as a boxer and as a trainer: the boxer's floor counts
        Boxer both = _boxer(ID.ﾎﾞｸｻｰ1, ROLE.MEMBER, FLOOR.F5);
        // F3 is lower than F5, but the member list is asked before the trainer list, so F5 stays
        // this boxer's floor.
        company.GymTrainerCharaIds[FLOOR.F3] = ID.ﾎﾞｸｻｰ1;
        // a member listed only as the trainer of a floor, the second of two floors it trains
        Boxer asTrainer = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        company.GymTrainerCharaIds[FLOOR.F6] = ID.ﾎﾞｸｻｰ2;
        // The first match counts among trainer floors as well: F6 finds the record and F7 gives
        // null.
        company.GymTrainerCharaIds[FLOOR.F7] = ID.ﾎﾞｸｻｰ2;
        // a trainer listed as a floor's boxer is never the answer; a second record of an id comes after the first
        _boxer(ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER, FLOOR.F1);
        Boxer unlisted = _boxer(ID.ﾎﾞｸｻｰ3, ROLE.APPLICANT);
        _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER);
        roster_.AddChara(new TestChara());

        Assert.Same(twice, roster_.GetCharaBoxer(FLOOR.F2));
        Assert.Null(roster_.GetCharaBoxer(FLOOR.F4));
        Assert.Same(both, roster_.GetCharaBoxer(FLOOR.F5));
        Assert.Null(roster_.GetCharaBoxer(FLOOR.F3));
        Assert.Same(asTrainer, roster_.GetCharaBoxer(FLOOR.F6));
        Assert.Null(roster_.GetCharaBoxer(FLOOR.F7));
        Assert.Null(roster_.GetCharaBoxer(FLOOR.F1));
        // A record listed on no floor has MAX_ID as its floor, so asking for MAX_ID finds the
        // first such boxer who is not a trainer.
        Assert.Same(unlisted, roster_.GetCharaBoxer(FLOOR.MAX_ID));
        // every floor as the records' own floors say
        for (FLOOR floor = 0; floor <= FLOOR.MAX_ID; floor++)
        {
            // A plain search in roster order serves as the yardstick. It asks each record for its
            // own floor, and the loop includes MAX_ID to cover the unlisted ones.
            CharaBoxer? first = roster_.Charas.OfType<CharaBoxer>().FirstOrDefault(b => b.CharaRole != ROLE.TRAINER && b.GetGymFloorNum() == floor);
            Assert.Same(first, roster_.GetCharaBoxer(floor));
        }
    }

    // The lookups walk the roster's boxer records kept apart from its other figures: a lookup after a
    // figure came, left, or a load replaced the roster finds the roster as it then stands.
    [Fact]
    public void ALookUpFindsTheBoxersAsTheRosterStandsAfterFiguresComeLeaveOrALoadReplacesThem()
    {
        ManagerChara play = ManagerChara.GetInstance(true);
        CharaBoxer _record(ManagerChara roster, ID id)
        {
            var boxer = new CharaBoxer();
            boxer.Init(id);
            boxer.CharaRole = ROLE.MEMBER;
            roster.AddChara(boxer);
            return boxer;
        }
        CharaBoxer first = _record(play, ID.ﾎﾞｸｻｰ0);
        // Asking before the second boxer is added matters: an answer remembered from this miss
        // would make the look-up after the adding fail.
        Assert.Null(play.GetBoxer(ID.ﾎﾞｸｻｰ1));
        CharaBoxer second = _record(play, ID.ﾎﾞｸｻｰ1);
        Assert.Same(second, play.GetBoxer(ID.ﾎﾞｸｻｰ1));
        first.IsDelete = true;
        // Setting IsDelete only marks the figure; it is this update that takes it out of the
        // roster.
        play.Update();
        Assert.Null(play.GetBoxer(ID.ﾎﾞｸｻｰ0));
        Assert.Same(second, play.GetBoxer(ID.ﾎﾞｸｻｰ1));

        var loaded = new ManagerChara();
        CharaBoxer before = _record(loaded, ID.ﾎﾞｸｻｰ1);
        // This look-up comes before the load on purpose, so that a record remembered from the old
        // roster would be returned below in place of the loaded one.
        Assert.Same(before, loaded.GetBoxer(ID.ﾎﾞｸｻｰ1));
        SaveBytes.Load(SaveBytes.Save(play.SaveOrLoad), loaded.SaveOrLoad);
        CharaBoxer after = Assert.IsType<CharaBoxer>(Assert.Single(loaded.Charas));
        Assert.Same(after, loaded.GetBoxer(ID.ﾎﾞｸｻｰ1));
    }

    /// <summary>
    /// Writes down the screens asked for, in order. Single throws unless exactly one figure is
    /// passed, so that is checked as well.
    /// </summary>
    private sealed class Joins : global::game.IJoinScreens
    {
        public readonly System.Collections.Generic.List<string> Screens = new();

        public void PushJoinGym(System.Collections.Generic.List<CharaBoxer> charas) => Screens.Add("join " + charas.Single().CharaId);

        public void PushJoinTrainerSelect(System.Collections.Generic.List<CharaBoxer> charas) => Screens.Add("offer " + charas.Single().CharaId);
    }

    [Fact]
    public void AFloorsFirstTrainerTakesHisFloorWithoutTheHireOfferAndABoxerOfAScriptGetsTheJoinCard()
    {
        ManagerChara play = ManagerChara.GetInstance(true);
        var joins = new Joins();
        // Has to be in place before the JoinGym calls, whose screens are to land in this list.
        global::game.IJoinScreens.Current = joins;
        var trainer = new Boxer();
        trainer.Init(ID.ﾄﾚｰﾅｰ2階);
        play.AddChara(trainer);
        var boxer = new Boxer();
        boxer.Init(ID.ﾎﾞｸｻｰ4);
        play.AddChara(boxer);

        global::game.TownPeople.Current.JoinGym(ID.ﾄﾚｰﾅｰ2階);
        global::game.TownPeople.Current.JoinGym(ID.ﾎﾞｸｻｰ4);

        Assert.Equal((ROLE.TRAINER, ROLE.MEMBER), (trainer.CharaRole, boxer.CharaRole));
        // The boxer's card is the only entry, so the trainer's joining opened neither a card nor
        // an offer.
        Assert.Equal(["join " + ID.ﾎﾞｸｻｰ4], joins.Screens);
    }

    [Fact]
    public void ThePlaysRosterTellsTheBuildingsWhoIsInTheTownAndWhoHasNotAppeared()
    {
        ManagerChara play = ManagerChara.GetInstance(true);
        var waiting = new Boxer();
        waiting.Init(ID.ﾎﾞｸｻｰ4);
        play.AddChara(waiting);
        var member = new Boxer();
        member.Init(ID.ﾎﾞｸｻｰ5);
        member.CharaRole = ROLE.MEMBER;
        play.AddChara(member);

        global::game.TownPeople people = global::game.TownPeople.Current;

        // The first two are in the roster whatever their role, while 7 is the id of no figure in
        // it.
        Assert.Equal((true, true, false), (people.Exists(waiting.UniqueId), people.Exists(member.UniqueId), people.Exists(7)));
        // Having not appeared takes a record in the roster: the third boxer was never added, so
        // the answer is false and not true.
        Assert.Equal((true, false, false), (people.IsNotAppearedBoxer(ID.ﾎﾞｸｻｰ4), people.IsNotAppearedBoxer(ID.ﾎﾞｸｻｰ5), people.IsNotAppearedBoxer(ID.ﾎﾞｸｻｰ6)));
        member.IsDelete = true;
        play.Update();
        Assert.False(people.Exists(member.UniqueId));
    }

    [Fact]
    public void AFigureLeavingThePlaysRosterLeavesItsFreeStepsToTheNextFiguresButNeverOneItHolds()
    {
        ManagerChara play = ManagerChara.GetInstance(true);
        var leaving = new TestChara { IsVisible = true };
        leaving.Init();
        play.AddChara(leaving);
        // Init has put the figure on a first step. The plan made below replaces it, so this is the
        // first step to come free.
        StateDataChara stay = leaving.StateData!;
        StateDataChara turn = TestChara.Step(STATE.CHANGE_VECTOR), turnAgain = TestChara.Step(STATE.CHANGE_VECTOR);
        StateDataChara walk = TestChara.Walk((int)leaving.PosX + 100);
        leaving.Plan(turn, turnAgain, walk);
        ManagerTime.GetInstance().Time = 1;
        play.Update();
        // In its last frame it frees the first turn, passes the second and goes on with the walk in hand.
        leaving.IsDelete = true;
        // The marked figure still runs its frame in this update before it is taken out, so steps
        // are freed and passed on the way.
        play.Update();

        Assert.DoesNotContain(leaving, play.Charas);
        var next = new TestChara();
        // This figure is not in the roster but draws from its store all the same. The first two
        // draws return the freed steps, in either order, and the third has to be a new one.
        StateDataChara a = next.Step(), b = next.Step(), made = next.Step();
        Assert.True((ReferenceEquals(a, stay) && ReferenceEquals(b, turn)) || (ReferenceEquals(a, turn) && ReferenceEquals(b, stay)));
        Assert.DoesNotContain(new[] { stay, turn, turnAgain, walk }, s => ReferenceEquals(s, made));
        // The rest of the roster's store holds none of the steps the figure still held as it left.
        var left = new System.Collections.Generic.List<StateDataChara>();
        // TakeLeftStep removes a step on each call and gives null when none is left, so the loop
        // empties the store.
        while (play.TakeLeftStep() is StateDataChara step)
        {
            left.Add(step);
        }
        Assert.DoesNotContain(left, s => ReferenceEquals(s, turnAgain) || ReferenceEquals(s, walk) || ReferenceEquals(s, stay) || ReferenceEquals(s, turn));
    }

    /// <summary>A resident whose plan, sub-state and kept old plan a test can fill.</summary>
    private sealed class KitFigure : global::game.CharaResident
    {
        public State<global::game.Chara.SUB_STATE> SubState => subState_;

        /// <summary>
        /// The first step becomes the current one and leaves the list; the others wait in
        /// ListStateData.
        /// </summary>
        public void Plan(params StateDataChara[] steps)
        {
            StartSetStates();
            listStateData_.AddRange(steps);
            GotoNextState();
        }

        public System.Collections.Generic.List<StateDataChara> OldPlan => listOldStateData_;
    }

    [Fact]
    public void AFigureMadeAfterAResidentLeftThePlaysRosterPlansInItsEmptiedListsAndStartsItsSubStateAfresh()
    {
        ManagerChara play = ManagerChara.GetInstance(true);
        var leaving = new KitFigure { IsVisible = true };
        leaving.Init();
        play.AddChara(leaving);
        // The walk becomes the current step and the two turns stay in the list, so the list has
        // something to be emptied of when the figure leaves.
        leaving.Plan(TestChara.Walk((int)leaving.PosX + 100), TestChara.Step(STATE.CHANGE_VECTOR), TestChara.Step(STATE.CHANGE_VECTOR));
        // The sub-state and the old plan are moved off their starting values here, so the defaults
        // checked below can come only from a reset.
        leaving.SubState.Set(global::game.Chara.SUB_STATE.EATING);
        leaving.SubState.IsInit(true);
        leaving.SubState.Wait(100);
        leaving.SubState.CounterMax = 7;
        leaving.OldPlan.Add(TestChara.Step(STATE.STAY));
        // Both references are kept now because the figure has a different list after it leaves,
        // and its property would no longer lead to this one.
        var plan = (System.Collections.Generic.List<StateDataChara>)leaving.ListStateData;
        State<global::game.Chara.SUB_STATE> subState = leaving.SubState;
        ManagerTime.GetInstance().Time = 1;
        play.Update();
        leaving.IsDelete = true;
        play.Update();

        // Constructing a figure is enough to take over the lists and sub-state left behind; it
        // needs neither Init nor a roster. The order counts: the first one made gets them.
        var next = new KitFigure();
        var fresh = new KitFigure();

        Assert.Same(plan, next.ListStateData);
        Assert.Same(subState, next.SubState);
        Assert.Empty(next.ListStateData);
        Assert.Empty(next.OldPlan);
        Assert.Equal((default(global::game.Chara.SUB_STATE), 0, 0, true),
            (next.SubState.Get(), next.SubState.Counter, next.SubState.CounterMax, next.SubState.IsInit(false)));
        Assert.Null(next.StateData);
        // The kit went to one figure only: the next one made gets its own, and the one that left keeps
        // reading an empty plan of its own, not the plan of the figure that took its kit.
        Assert.NotSame(next.ListStateData, fresh.ListStateData);
        Assert.NotSame(next.SubState, fresh.SubState);
        Assert.NotSame(next.ListStateData, leaving.ListStateData);
        Assert.Empty(leaving.ListStateData);
        // Init gives the figure its first step, STAY, directly as the current one, so the reused
        // list stays empty.
        next.Init();
        Assert.Equal(STATE.STAY, next.GetState());
        Assert.Empty(next.ListStateData);
    }

    [Fact]
    public void EachNewGymFloorsFirstTrainerJoinsAsATrainerSoTheNextFloorTakesTheNextOne()
    {
        ManagerChara play = ManagerChara.GetInstance(true);
        // The lambda creates trainers and adds them to the roster, so ToArray runs it once here.
        // Left lazy, each later pass over the sequence would add three more.
        var trainers = new[] { ID.ﾄﾚｰﾅｰ2階, ID.ﾄﾚｰﾅｰ3階, ID.ﾄﾚｰﾅｰ4階 }.Select(id =>
        {
            var t = new Boxer();
            t.Init(id);
            play.AddChara(t);
            return t;
        }).ToArray();
        global::game.ManagerBuilding town = global::game.ManagerBuilding.GetInstance(true);
        town.Init();
        var gym = (global::game.BuildingGym)town.GetBuilding(BuildingData.ID.GYM)!;

        // The floor count as the constructions raise it, each asking for the new floor's trainer: the first
        // builds the front desk and one room floor, each extension one more room floor.
        foreach (FLOOR built in new[] { FLOOR.F3, FLOOR.F4, FLOOR.F5 })
        {
            // The count names the first floor not yet built: F3 means that F1 and F2 stand, so the
            // trainer hired next goes to F2. In the same way F4 fills F3 and F5 fills F4.
            gym.FloorNum = built;
            gym.HireFloorTrainer();
        }

        var floors = OwnCompany.GetInstance().GymTrainerCharaIds;
        Assert.Equal([ID.ﾄﾚｰﾅｰ2階, ID.ﾄﾚｰﾅｰ3階, ID.ﾄﾚｰﾅｰ4階], new[] { FLOOR.F2, FLOOR.F3, FLOOR.F4 }.Select(f => floors[f]));
        // The role has to change with each hire, since a trainer who kept his old one could be
        // picked again for the next floor.
        Assert.All(trainers, t => Assert.Equal(ROLE.TRAINER, t.CharaRole));
        Assert.Equal(trainers.Select(t => t.CharaId), play.GetListCharaTrainer().Select(t => t.CharaId));
    }

    [Fact]
    public void TheRoadWorkFigureIsTheMostCharmingRunnerAndTheEarlierOnATie()
    {
        // The third boxer gets the highest charm but is never sent running, so charm alone must
        // not win.
        Boxer first = _boxer(ID.ﾎﾞｸｻｰ0, ROLE.MEMBER), second = _boxer(ID.ﾎﾞｸｻｰ1, ROLE.MEMBER), sitting = _boxer(ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        Assert.Null(roster_.GetRoadWorkChara());
        first.SetBoxerParam(EnumData.BOXER_PARAM.CHARM, 300);
        second.SetBoxerParam(EnumData.BOXER_PARAM.CHARM, 300);
        sitting.SetBoxerParam(EnumData.BOXER_PARAM.CHARM, 900);
        foreach (Boxer b in new[] { first, second })
        {
            b.Plan(new StateDataChara(global::game.Chara.STATE.ROADWORK, false));
        }

        // Both run with charm 300, so the one added first is chosen.
        Assert.Same(first, roster_.GetRoadWorkChara());
        // A single point more, 301 against 300, is enough to outweigh the order of adding.
        second.SetBoxerParam(EnumData.BOXER_PARAM.CHARM, 301);
        Assert.Same(second, roster_.GetRoadWorkChara());
    }
}
