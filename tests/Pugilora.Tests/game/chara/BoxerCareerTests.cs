/*
 * Checks the rules of a boxer's career against the real master tables, with the screens replaced
 * by recorders. The constructor prepares the process-wide state: the random source, the play and
 * join screens, the roster and the own company. Boxers are then made through _boxer, which enters
 * them both in the roster and, when given a floor, in the company's floor tables. Tests set a
 * value just short of a limit, call the weekly, monthly or single update, and read the boxer, the
 * company's money and the recorded screen texts. The last test saves a boxer half way through its
 * counters and compares the bytes.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaBoxer = global::game.CharaBoxer;
using IJoinScreens = global::game.IJoinScreens;
using ManagerChara = global::game.ManagerChara;
using StateDataChara = global::game.StateDataChara;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MONTH = ext.util.EnumData.MONTH;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using ENEMY = data.EnemyCharaData.ID;

namespace Pugilora.Tests.game.chara;

/// <summary>A boxer's career: class and stage, money, retirement, consultations, income events, successors and the weekly and monthly steps.</summary>
public sealed class BoxerCareerTests : IDisposable
{
    /// <summary>
    /// Records each join screen as a line of text. Single() throws unless the list holds exactly
    /// one boxer, so a screen pushed for none or for several fails the test too.
    /// </summary>
    private sealed class Joins : IJoinScreens
    {
        public readonly List<string> Screens = new List<string>();

        public void PushJoinGym(List<CharaBoxer> charas) => Screens.Add("join " + charas.Single().CharaId);

        public void PushJoinTrainerSelect(List<CharaBoxer> charas) => Screens.Add("trainer " + charas.Single().CharaId);
    }

    /// <summary>
    /// Field initialisers run in the order written, before the constructor body, so the scope
    /// exists before the tables and the fakes. Dispose goes the other way round and closes the
    /// scope last.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly BoxerPlayFake play_;
    private readonly Joins joins_ = new Joins();
    private readonly ManagerChara roster_;

    public BoxerCareerTests()
    {
        // This class already holds a ProgramScope, so the town fake is told not to own one.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        // A fixed seed makes the random draws, such as the charm won in an income event, the same
        // on each run.
        MyFormEditor.Random.random_ = new JRandom(5);
        play_ = new BoxerPlayFake();
        IJoinScreens.Current = joins_;
        roster_ = ManagerChara.GetInstance(true);
        // The name turns up in the history line of a successor, "青空に入門 ".
        OwnCompany.GetInstance().GymName = "青空";
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    /// <summary>
    /// The role is set before the boxer enters the roster. MAX_ID means no gym floor, and then only
    /// the roster knows the boxer. With a floor, a trainer goes into the trainer table and any
    /// other role into the member table, replacing whoever stood there.
    /// </summary>
    private CharaBoxer _boxer(CharaData.ID id, ROLE role, FLOOR floor = FLOOR.MAX_ID)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        roster_.AddChara(boxer);
        if (floor != FLOOR.MAX_ID)
        {
            Dictionary<FLOOR, CharaData.ID> floors = role == ROLE.TRAINER ? OwnCompany.GetInstance().GymTrainerCharaIds : OwnCompany.GetInstance().GymMemberCharaIds;
            floors[floor] = id;
        }
        return boxer;
    }

    /// <summary>
    /// Floor F2 matters to the consultation test, whose trainer is put on the same floor.
    /// </summary>
    private CharaBoxer _member() => _boxer(CharaData.ID.ﾎﾞｸｻｰ0, ROLE.MEMBER, FLOOR.F2);

    /// <summary>Sets the bare value so that the value with equipment is <paramref name="value"/>.</summary>
    internal static void WithEquip(CharaBoxer b, PARAM param, int value) =>
        b.BoxerParams[param] += value - b.GetBoxerParam(param, true);

    /// <summary>A boxer in the middle of a step, as its queue would leave it.</summary>
    private sealed class Stepper : CharaBoxer
    {
        /// <summary>
        /// Makes the step current directly, without a queue or an update, so a test can see whether
        /// the monthly step clears it.
        /// </summary>
        public void InStep(StateDataChara step) => SetStateData(step);
    }

    // ---- class, stage and status

    [Fact]
    public void TheStageAndStatusFollowTheClassAndTitlesCountInEveryClass()
    {
        CharaBoxer boxer = _member();
        // With no class chosen yet both stages are MAX, and the status is the bare suffix 級 with
        // no class name before it.
        Assert.Equal((STAGE.MAX, STAGE.MAX), (boxer.GetMatchStageId(), boxer.GetChallengeMatchStageId()));
        Assert.Equal("級", boxer.GetStatusName());

        boxer.MatchClassId = CLASS.LIGHT;
        boxer.MatchStageId[CLASS.LIGHT] = STAGE.WORLD_RANK_S;
        // A stage in a class other than the current one must not change the boxer's own stage.
        // RANK_M carries no title, so the total below is the one from LIGHT.
        boxer.MatchStageId[CLASS.FLY] = STAGE.RANK_M;
        Assert.Equal(STAGE.WORLD_RANK_S, boxer.GetMatchStageId());
        Assert.Equal("ライト級 " + EnumData.MATCH_STAGE_TITLE[STAGE.WORLD_RANK_S], boxer.GetStatusName());
        Assert.Equal(1, boxer.GetTotalWinTitleMatch());
        boxer.MatchStageId[CLASS.HEAVY] = STAGE.MAX;         // every stage cleared: three titles
        // The total adds up over the classes: one from LIGHT, none from FLY and three from HEAVY
        // make 4, although LIGHT is still the current class.
        Assert.Equal(4, boxer.GetTotalWinTitleMatch());
        boxer.MatchClassId = CLASS.HEAVY;
        Assert.Equal("ヘビー級", boxer.GetStatusName());

        // In this class the boxer's own stage is EXHIBITION_MATCH and the status shows
        // ClassChampionNum in place of a stage title. The stage it challenges for comes from the
        // booked opponent instead.
        boxer.MatchClassId = CLASS.NOT_DIF;
        boxer.ClassChampionNum = 3;
        Assert.Equal((STAGE.EXHIBITION_MATCH, "無差別級 3階級王者"), (boxer.GetMatchStageId(), boxer.GetStatusName()));
        boxer.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ;
        Assert.Equal(STAGE.TITLE_MATCH, boxer.GetChallengeMatchStageId());
    }

    // ---- money

    [Fact]
    public void ThePurseIsFiveThousandAPointOfCharmUpToTheOpponentsLimitWithTheBroadcastOnTop()
    {
        CharaBoxer boxer = _member();
        // Takes the first opponent with a limit of at least 200,000, that is 40 points of charm,
        // so that the 20 points taken off later still leave a purse above zero.
        ENEMY opponent = Enumerable.Range(0, (int)ENEMY.MAX_ID).Select(i => (ENEMY)i).First(e => EnemyCharaData.Get(e).fightMoneyLimit >= 200_000);
        int limit = EnemyCharaData.Get(opponent).fightMoneyLimit;
        boxer.OpponentEnemyCharaId = opponent;
        int charm = boxer.GetBoxerParam(PARAM.CHARM, true);
        // Brings the charm with equipment to ten points over the limit. For a limit of 200,000
        // that is 40 + 10 = 50 points, worth 250,000, and the purse is cut to 200,000. Twenty
        // points less gives 30 points and 150,000, which the limit leaves alone.
        boxer.BoxerParams[PARAM.CHARM] += limit / 5000 + 10 - charm;
        Assert.Equal(limit, boxer.ResetFightMoney(ENEMY.MAX_ID));
        boxer.BoxerParams[PARAM.CHARM] -= 20;
        long under = (long)boxer.GetBoxerParam(PARAM.CHARM, true) * 5000;
        Assert.True(under < limit);
        Assert.Equal(under, boxer.ResetFightMoney(ENEMY.MAX_ID));
        boxer.BroadcastId = (BroadcastData.ID)1;
        // The broadcast money is added after the limit has been applied to the charm part, and is
        // not itself part of that comparison.
        Assert.Equal(under + BroadcastData.Get((BroadcastData.ID)1).fightMoney, boxer.ResetFightMoney(ENEMY.MAX_ID));
        // Three billion is more than an int can hold, so this fails if the purse is narrowed
        // anywhere. The expected sum is worked out first, since arguments are evaluated from left
        // to right and AddFightMoney changes FightMoney.
        Assert.Equal(boxer.FightMoney + 3_000_000_000L, boxer.AddFightMoney(3_000_000_000L));
        // No opponent booked: no limit holds.
        boxer.OpponentEnemyCharaId = ENEMY.MAX_ID;
        boxer.BroadcastId = BroadcastData.ID.MAX;
        // 900 points come to about 4,500,000, which shows that the limit of the former opponent is
        // gone.
        boxer.BoxerParams[PARAM.CHARM] = 900;
        Assert.Equal(boxer.GetBoxerParam(PARAM.CHARM, true) * 5000L, boxer.ResetFightMoney(ENEMY.MAX_ID));
    }

    [Fact]
    public void ATrainersSalaryRisesWithSkillAndCharmInWholeThousands()
    {
        CharaBoxer trainer = _boxer(CharaData.ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER, FLOOR.F2);
        CharaData row = CharaData.Get(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.BoxerParams[PARAM.SKILL] = 80;
        trainer.BoxerParams[PARAM.CHARM] = 40;
        int v = trainer.GetBoxerParam(PARAM.SKILL, true) + trainer.GetBoxerParam(PARAM.CHARM, true);
        // 1998 is twice 999, the highest skill and charm together, so v moves the salary along the
        // span from salary to salaryMax. With a span of 199,800 and v at 120 the rise is 12,000.
        // The integer division by 1000 and the product after it round down to whole thousands.
        Assert.Equal((row.salary + v * (row.salaryMax - row.salary) / 1998) / 1000 * 1000, trainer.GetSalary());
        Assert.Equal(0, trainer.GetSalary() % 1000);
        // Both values at the top make v 1998, so the rise is the whole span and the salary is
        // exactly salaryMax.
        trainer.BoxerParams[PARAM.SKILL] = 999;
        trainer.BoxerParams[PARAM.CHARM] = 999;
        Assert.Equal(row.salaryMax, trainer.GetSalary());
    }

    [Fact]
    public void GearCostsOnlyAMembersItemsWornAMonthOrMore()
    {
        CharaBoxer boxer = _member();
        boxer.SetEquipment(KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM2);
        // Gear put on this month has a month count of zero and costs nothing yet.
        Assert.Equal(0, boxer.GetEquipPrice());
        boxer.MonthNumEquipItem[KIND.GLOVE] = 1;
        int glove = EquipmentData.Get(EquipmentData.ID.GLOBE_CHARM2).monthlyEquipPrice;
        Assert.True(glove > 0);
        // Shoes and pants come from the boxer's starting gear, so their share is worked out by the
        // same month rule instead of being taken as zero. The roster's sum below equals it because
        // this is the only boxer entered.
        Assert.Equal(glove + _worn(boxer, KIND.SHOES) + _worn(boxer, KIND.PANTS), boxer.GetEquipPrice());
        Assert.Equal(boxer.GetEquipPrice(), roster_.GetEquipPrice());
        // The same gear with the same months costs nothing once the wearer is no longer a member.
        boxer.CharaRole = ROLE.TRAINER;
        Assert.Equal(0, boxer.GetEquipPrice());
    }

    /// <summary>
    /// The expected price of one kind of gear: nothing at month zero, otherwise the monthly price
    /// of the item worn.
    /// </summary>
    private static int _worn(CharaBoxer b, KIND kind) =>
        b.MonthNumEquipItem[kind] > 0 ? EquipmentData.Get(b.GetEquipmentId(kind)).monthlyEquipPrice : 0;

    // ---- retirement

    [Theory]
    [InlineData(24, 0, false, true, false)]
    [InlineData(23, 12, false, false, true)]
    [InlineData(23, 11, false, false, false)]
    [InlineData(40, 30, true, false, false)]
    public void PastItsAgeOrAYearWithoutAWinABoxerRetiresUnlessABoutIsBooked(int age, int notWinMonths, bool isBooked, bool overAge, bool overNotWin)
    {
        // The rows sit on both sides of the limits: age 24 is enough by itself, 12 months are
        // enough by themselves, and 23 with 11 is neither. In the last row a booked bout holds
        // back both reasons, even at age 40 with 30 months.
        CharaBoxer boxer = _member();
        boxer.Age = age;
        boxer.NotWinMonths = notWinMonths;
        // Zero is a real opponent and counts as a booking; only MAX_ID stands for none.
        if (isBooked) boxer.OpponentEnemyCharaId = (ENEMY)0;
        Assert.Equal((overAge, overNotWin), (boxer.IsOverAgeBoxer(), boxer.IsOverNotWinMonth()));
        Assert.Equal(overAge || overNotWin, roster_.GetRetireBoxers().Contains(boxer));
    }

    [Fact]
    public void ASuccessorIsTheNextGenerationOffItsFloorWithItsCareerAfreshAndWhatItLearned()
    {
        CharaBoxer boxer = _member();
        boxer.BoxerName = "青木 翔2世";
        // The number in the name is one more than Generation: generation 1 is 2世, and the
        // successor at generation 2 is 3世. The old number has to be replaced, not followed by a
        // second one.
        boxer.Generation = 1;
        boxer.MaxEquipEnableSkill = 9;
        // Two titles are what raises MaxEquipEnableSkill from 9 to 10 below.
        boxer.MatchStageId[CLASS.FLY] = STAGE.WBSS_S;           // two titles
        boxer.BoxerParams[PARAM.POWER] = 640;
        boxer.Age = 29;
        boxer.AddHistory("引退");
        boxer.IsVisible = true;

        boxer.AddGeneration();

        Assert.Equal(("青木 翔3世", 2, 10), (boxer.BoxerName, boxer.Generation, boxer.MaxEquipEnableSkill));
        // Power is kept at 640 while the age returns to 20. The boxer stays a member but has lost
        // its floor, so it must be given one again before floor rules apply to it.
        Assert.Equal((FLOOR.MAX_ID, ROLE.MEMBER, 20, 640), (boxer.GetGymFloorNum(), boxer.CharaRole, boxer.Age, boxer.BoxerParams[PARAM.POWER]));
        // The old entry 引退 is gone: the history starts over with the entry into the gym.
        Assert.Equal(["青空に入門 "], boxer.GetHistory().Select(h => h.Message));
        Assert.Equal((STAGE.AMATEUR_S, false, null, 0), (boxer.MatchStageId[CLASS.FLY], boxer.IsVisible, boxer.StateData, boxer.ListStateData.Count));
        // One title is not enough for more skills.
        boxer.MatchStageId[CLASS.LIGHT] = STAGE.WORLD_RANK_S;
        // The first succession put FLY back to AMATEUR_S, so LIGHT's one title is all that counts
        // and the 4 must stay.
        boxer.MaxEquipEnableSkill = 4;
        boxer.AddGeneration();
        Assert.Equal(("青木 翔4世", 4), (boxer.BoxerName, boxer.MaxEquipEnableSkill));
    }

    [Fact]
    public void MadeAnApplicantTheBoxerBecomesItsOwnSuccessor()
    {
        CharaBoxer boxer = _member();
        _boxer(CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER, FLOOR.F3);
        string name = boxer.BoxerName;
        roster_.SetApplicant(boxer);
        // A first generation has no number in its name. As generation 1 it gets 2世, and it gives
        // up its gym floor just as any successor does.
        Assert.Equal((ROLE.APPLICANT, 1, name + "2世", FLOOR.MAX_ID), (boxer.CharaRole, boxer.Generation, boxer.BoxerName, boxer.GetGymFloorNum()));
    }

    // ---- consultations and income events

    [Fact]
    public void TheConsultationGaugeFillsFasterUnderAWeakerTrainerAndOpensOncePerBookedBout()
    {
        CharaBoxer boxer = _member();
        boxer.UpdateConsultPoint();
        Assert.Equal(0, boxer.ConsultPoint);                    // no bout booked
        boxer.OpponentEnemyCharaId = (ENEMY)0;
        boxer.UpdateConsultPoint();
        Assert.Equal(0, boxer.ConsultPoint);                    // no trainer
        CharaBoxer trainer = _boxer(CharaData.ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER, FLOOR.F2);
        // The speed is chosen by the trainer's skill with equipment. 250 falls in the band _2,
        // whose points per step are read from the table in the next line.
        WithEquip(trainer, PARAM.SKILL, 250);
        int perStep = EnumData.CONSULT_STATE_UP_GAUGE_POINT[EnumData.CONSULT_STATE._2];
        int term = ConsultData.Get(0).termRate;
        // Division rounded up, for the first step at which the gauge reaches termRate. With a rate
        // of 100 and 3 points a step it is (100 + 2) / 3 = 34: after 33 steps the gauge stands at
        // 99 and nothing has opened, and the next one opens the screen.
        int steps = (term + perStep - 1) / perStep;
        for (int i = 0; i < steps - 1; i++) boxer.UpdateConsultPoint();
        Assert.Equal(((steps - 1) * perStep, 0), (boxer.ConsultPoint, play_.Screens.Count));
        boxer.UpdateConsultPoint();
        Assert.Equal(["consult " + boxer.CharaId + " " + (ConsultData.ID)0], play_.Screens);
        // Opening empties the gauge, moves on to the next consultation and marks this bout as
        // used. The 50 further updates therefore add nothing.
        Assert.Equal((0, (ConsultData.ID)1, true), (boxer.ConsultPoint, boxer.NextConsultId, boxer.IsConsultedInThisMatch));
        for (int i = 0; i < 50; i++) boxer.UpdateConsultPoint();
        Assert.Equal((0, 1), (boxer.ConsultPoint, play_.Screens.Count));
        // A new booking allows the next one; a trainer of 999 fills it a point at a time.
        boxer.OpponentEnemyCharaId = (ENEMY)1;
        WithEquip(trainer, PARAM.SKILL, 999);
        boxer.UpdateConsultPoint();
        Assert.Equal(1, boxer.ConsultPoint);
        // Every consultation done: nothing more.
        boxer.NextConsultId = ConsultData.ID.MAX;
        boxer.UpdateConsultPoint();
        Assert.Equal(1, boxer.ConsultPoint);
    }

    [Fact]
    public void AWeekBringsTheBoutNearerAndAnIncomeEventEndsAfterItsWeeksWithItsResult()
    {
        CharaBoxer boxer = _member();
        var income = (IncomeEventData.ID)1;
        boxer.StartIncomeEvent(income);
        int weeks = IncomeEventData.Get(income).week;
        Assert.Equal((income, weeks), (boxer.IncomeEventId, boxer.IncomeEventRemainingWeek));
        boxer.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ;
        // Stops one week short of the end, so that the state just before the payout can be read.
        for (int w = 1; w < weeks; w++)
        {
            boxer.ProgressWeek();
            Assert.Equal((income, weeks - w), (boxer.IncomeEventId, boxer.IncomeEventRemainingWeek));
        }
        Assert.Empty(play_.Screens);
        // Both amounts are read before the last week, because that call pays the money and raises
        // the charm. The gain is measured on the bare charm, whereas the choice between the great
        // and the normal reward uses charm with equipment.
        int charm = boxer.GetBoxerParam(PARAM.CHARM, false);
        long money = OwnCompany.GetInstance().Money;
        IncomeEventData row = IncomeEventData.Get(income);
        int reward = boxer.GetBoxerParam(PARAM.CHARM, true) >= row.greatSuccessCharm ? row.rewordMoneyGreat : row.rewordMoney;
        boxer.ProgressWeek();
        Assert.Equal(IncomeEventData.ID.MAX, boxer.IncomeEventId);
        // The week rewards him whether a screen shows it or not; the screen is handed what he got.
        int gained = boxer.GetBoxerParam(PARAM.CHARM, false) - charm;
        Assert.InRange(gained, row.rewordCharmMin, row.rewordCharmMax);
        Assert.Equal(money + reward, OwnCompany.GetInstance().Money);
        Assert.Equal(["income " + boxer.CharaId + " " + income + " " + reward + "円 charm +" + gained], play_.Screens);
        // A booking puts the bout six weeks off and each week takes one away, while the weeks
        // without a match count up. An event of two weeks would leave 4 and 2.
        Assert.Equal((6 - weeks, weeks), (boxer.MatchWeekNum, boxer.NotPlayMatchWeek));
        // No bout booked: the weeks to it stay none.
        boxer.OpponentEnemyCharaId = ENEMY.MAX_ID;
        boxer.ProgressWeek();
        // -1 stands for no bout at all. The screen count is still 1, as the finished event is not
        // rewarded again.
        Assert.Equal((-1, 1), (boxer.MatchWeekNum, play_.Screens.Count));
    }

    // ---- the monthly step

    public static TheoryData<ROLE, bool, bool, int> Birthdays => new()
    {
        { ROLE.MEMBER, true, true, 21 },
        { ROLE.MEMBER, true, false, 20 },
        { ROLE.MEMBER, false, true, 20 },
        { ROLE.TRAINER, true, true, 21 },
        { ROLE.APPLICANT, false, true, 20 },
        { ROLE.NO_APPEAR, false, true, 20 },
    };

    [Theory]
    [MemberData(nameof(Birthdays))]
    public void ABirthdayComesInTheBirthMonthOnlyToOneOnAGymFloor(ROLE role, bool isOnFloor, bool isBirthMonth, int age)
    {
        CharaBoxer boxer = _boxer(CharaData.ID.ﾎﾞｸｻｰ1, role, isOnFloor ? FLOOR.F3 : FLOOR.MAX_ID);
        int birth = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1).birthMonth_;
        // The wrong month is the one after the birth month, and the remainder brings December
        // round to January: 12 % 12 + 1 = 1. The final -1 is there because MONTH counts from zero.
        // The assertion below checks this through the display numbers.
        ManagerTime.GetInstance().Month = (MONTH)((isBirthMonth ? birth : birth % 12 + 1) - 1);
        Assert.Equal(isBirthMonth ? birth : birth % 12 + 1, EnumData.MONTH_DISP_NUM[ManagerTime.GetInstance().Month]);
        boxer.ProgressMonth();
        Assert.Equal(age, boxer.Age);
    }

    [Fact]
    public void AtElevenMonthsWithoutAWinTheSecretaryWarnsOnceAndTheTwelfthRetires()
    {
        CharaBoxer boxer = _member();
        // The months go 9, 10, 11, 12 over the three calls. The first is silent, the second brings
        // the warning at 11, and the third reaches 12, where the boxer is due to retire and no
        // second warning comes.
        boxer.NotWinMonths = 9;
        boxer.ProgressMonth();
        Assert.Empty(play_.Screens);
        boxer.ProgressMonth();
        Assert.Equal(["talk 青木 翔選手・・・来月までに勝利をあげないと引退になってしまうようです。試合をしましょう！"], play_.Screens);
        Assert.False(boxer.IsOverNotWinMonth());
        boxer.ProgressMonth();
        Assert.Equal((1, true, 12), (play_.Screens.Count, boxer.IsOverNotWinMonth(), boxer.GetNotWinMonths()));
        // Off its floor, a member does not count the months.
        CharaBoxer away = _boxer(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.MEMBER);
        // Starts where one more month would bring the warning, so both the unchanged 10 and the
        // unchanged screen count show that the month was not counted.
        away.NotWinMonths = 10;
        away.ProgressMonth();
        Assert.Equal((10, 1), (away.GetNotWinMonths(), play_.Screens.Count));
    }

    [Fact]
    public void AnApplicantJoinsByItselfAfterTwoYearsAndATrainersCountStartsOver()
    {
        CharaBoxer applicant = _boxer(CharaData.ID.ﾎﾞｸｻｰ2, ROLE.APPLICANT);
        // Two years are 24 months: the first call only reaches 23, the second reaches 24 and makes
        // the applicant a member.
        applicant.ApplicantMonthNum = 22;
        applicant.ProgressMonth();
        Assert.Equal((23, ROLE.APPLICANT), (applicant.ApplicantMonthNum, applicant.CharaRole));
        applicant.ProgressMonth();
        Assert.Equal((24, ROLE.MEMBER), (applicant.ApplicantMonthNum, applicant.CharaRole));
        Assert.Equal(["join " + CharaData.ID.ﾎﾞｸｻｰ2], joins_.Screens);

        // One that starts as a trainer never comes by waiting.
        CharaBoxer first = _boxer(CharaData.ID.ﾄﾚｰﾅｰ3階, ROLE.APPLICANT);
        // Already past 24, so only the kind of applicant can hold it back. Its count does not move
        // either.
        first.ApplicantMonthNum = 30;
        first.ProgressMonth();
        Assert.Equal((30, ROLE.APPLICANT), (first.ApplicantMonthNum, first.CharaRole));

        CharaBoxer trainer = _boxer(CharaData.ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER, FLOOR.F2);
        trainer.NotWinMonths = 7;
        trainer.ProgressMonth();
        Assert.Equal(0, trainer.GetNotWinMonths());
    }

    [Fact]
    public void AMonthAgesTheGearLeavesTheTownAndOwesTheSalaryAgain()
    {
        // Built by hand, since _boxer makes a plain CharaBoxer and this test needs a current step.
        // The roster and floor entries repeat what _boxer would do.
        var boxer = new Stepper();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ0);
        boxer.CharaRole = ROLE.MEMBER;
        roster_.AddChara(boxer);
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        boxer.SetEquipment(KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM2);
        // A copy, because the monthly step raises the counts in the boxer's own dictionary and the
        // old values are compared afterwards.
        Dictionary<KIND, int> months = new Dictionary<KIND, int>(boxer.MonthNumEquipItem);
        boxer.IsGetedSalary = true;
        boxer.IsVisible = true;
        boxer.MemberMonthNum = 3;
        boxer.StartBalloon("!");
        boxer.InStep(new StateDataChara(global::game.Chara.STATE.STAY, BuildingData.ID.MAX, 0, FLOOR.MAX_ID, false));
        Assert.NotNull(boxer.StateData);

        boxer.ProgressMonth();

        // Only a kind with an item on ages by a month; an empty one keeps its count.
        foreach (KIND k in months.Keys)
        {
            bool worn = boxer.GetEquipmentId(k) != EquipmentData.ID.MAX;
            Assert.Equal(months[k] + (worn ? 1 : 0), boxer.MonthNumEquipItem[k]);
        }
        Assert.Equal((4, false, false, null), (boxer.MemberMonthNum, boxer.IsVisible, boxer.IsGetedSalary, boxer.StateData));
        Assert.Null(boxer.Balloon);
    }

    // ---- the save

    [Fact]
    public void ABoxerPartWayThroughItsCareerRoundTripsByteForByte()
    {
        CharaBoxer boxer = _member();
        boxer.AddGeneration();
        // AddGeneration took the boxer off its floor. Without this line the later ProgressMonth
        // would skip what it does only for boxers on a floor.
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        boxer.MatchClassId = CLASS.FLY;
        boxer.BoxerParams[PARAM.WEIGHT] = 520;
        boxer.BoxerParams[PARAM.TOUGH] = 100;
        boxer.StartIncomeEvent((IncomeEventData.ID)2);
        boxer.ProgressWeek();
        boxer.OpponentEnemyCharaId = (ENEMY)0;
        boxer.ResetFightMoney(ENEMY.MAX_ID);
        boxer.ProgressMonth();
        boxer.UpdateNowHpAndStamina(10, -150);              // a condition below what the setter allows
        for (int i = 0; i < 70; i++) boxer.UpdateRecovery(); // the rest counter part way to the next weight
        for (int i = 0; i < 45; i++) boxer.UpdateMotivationPoint();
        // A fraction that a float holds exactly, so a save that cut it to a whole number would
        // show in the comparison.
        boxer.AddParamExp(PARAM.SKILL, 12.75f);

        (byte[] bytes, CharaBoxer loaded) = RoundTrip(boxer, () =>
        {
            // The boxer to load into is initialised with the same CharaId first, and the saved
            // career is then read over it.
            var fresh = new CharaBoxer();
            fresh.Init(boxer.CharaId);
            return fresh;
        }, (b, s) => b.SaveOrLoadBoxer(s));
        Assert.True(bytes.Length > 0);
        Assert.Equal((boxer.NowHp, boxer.BoxerName, boxer.IncomeEventRemainingWeek, boxer.FightMoney, boxer.ParamExp[PARAM.SKILL]),
            (loaded.NowHp, loaded.BoxerName, loaded.IncomeEventRemainingWeek, loaded.FightMoney, loaded.ParamExp[PARAM.SKILL]));
        Assert.True(loaded.NowHp < 0);
        // What only the growth rules move comes back and goes on alike.
        for (int i = 0; i < 200; i++)
        {
            // Both go through the same updates, so a counter that was lost in the save would make
            // them drift apart and show in the final bytes, even if no property exposes it.
            boxer.UpdateRecovery();
            loaded.UpdateRecovery();
            boxer.UpdateMotivationPoint();
            loaded.UpdateMotivationPoint();
        }
        Assert.Equal(Save(s => boxer.SaveOrLoadBoxer(s)), Save(s => loaded.SaveOrLoadBoxer(s)));
    }
}
