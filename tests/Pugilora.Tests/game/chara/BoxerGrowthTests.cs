/*
 * Checks the growth rules of the game's boxer class by setting its parameters directly, calling
 * one growth method and reading back the numbers. Every test starts from a boxer made by _boxer
 * and, where pop-ups or street bonuses matter, reads or sets them on play_, which the boxer
 * reaches through a static hook. The tests on a tool go through _onShadowBoxing, which builds a
 * town, stands a Trainee at a tool and sets the clock to training time. Random draws come from one
 * shared generator seeded in the constructor, and chances are checked as ranges over many tries.
 */
using System;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using BuildingGym = global::game.BuildingGym;
using CharaBoxer = global::game.CharaBoxer;
using GettingIconSmileSub = form.GettingIconSmileSub;
using ManagerGettingIcons = global::game.ManagerGettingIcons;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using POLICY = ext.util.EnumData.TRAINING_POLICY;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.chara;

/// <summary>How a boxer's parameters grow on a tool and in road work, how weight is shed, and how condition and stamina come back.</summary>
public sealed class BoxerGrowthTests : IDisposable
{
    /// <summary>A boxer the test can stand at a room's tool, as its walk there would.</summary>
    private sealed class Trainee : CharaBoxer
    {
        /// <summary>
        /// Writes the place straight into the boxer's inherited fields, so no walking frames pass
        /// and no state changes before the test begins. It does not check that the room holds a
        /// tool; _onShadowBoxing asserts that itself.
        /// </summary>
        public void At(BuildingData.ID building, FLOOR floor, EnumData.ROOM room)
        {
            buildingId_ = building;
            trainingFloorId_ = floor;
            roomId_ = room;
        }
    }

    /// <summary>
    /// Field initialisers run in written order before the constructor's body, so the scope is open
    /// before the tables are loaded, and both exist before any boxer is made. Dispose undoes them
    /// the other way round.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly BoxerPlayFake play_;

    public BoxerGrowthTests()
    {
        // The town host is told not to open a scope of its own, because scope_ already holds one
        // for the length of the test.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        // The generator is static and shared with the game code, so it is seeded afresh for each
        // test; otherwise the draws would depend on which tests ran before.
        MyFormEditor.Random.random_ = new JRandom(11);
        // Constructing the fake also registers it as the current play, so from here on pop-ups and
        // balloon updates of any boxer land in it.
        play_ = new BoxerPlayFake();
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    /// <summary>
    /// Init comes first because it fills the boxer from its table row; the role is then set to
    /// member, since a trainer's weight, for one, is not counted at all. Being generic, it hands a
    /// Trainee back as a Trainee.
    /// </summary>
    private static T _boxer<T>(T boxer, CharaData.ID id = CharaData.ID.ﾎﾞｸｻｰ0) where T : CharaBoxer
    {
        boxer.Init(id);
        boxer.CharaRole = ROLE.MEMBER;
        return boxer;
    }

    private static CharaBoxer _boxer() => _boxer(new CharaBoxer());

    // ---- experience into points

    [Theory]
    // Each point costs the value it starts from: 100 + 101 of 250, 49 left.
    [InlineData(PARAM.POWER, 100, 250f, 2, 49f, 102)]
    // At the top the experience is spent and nothing is added.
    [InlineData(PARAM.POWER, 999, 2997f, 0, 0f, 999)]
    // Motivation run out costs what it reads as, 1, rather than nothing for ever.
    [InlineData(PARAM.YARUKI, 0, 2.5f, 2, 0.5f, 2)]
    public void ExperienceBuysPointsAtTheValueEachStartsFrom(PARAM param, int value, float exp, int points, float left, int after)
    {
        // AddParamExp returns the points bought and keeps the remainder in ParamExp. For
        // motivation from 0 with 2.5: the step to 1 costs 1, the step to 2 costs 1, and the 0.5
        // left cannot pay the 2 that the next step costs.
        CharaBoxer boxer = _boxer();
        boxer.BoxerParams[param] = value;
        Assert.Equal(points, boxer.AddParamExp(param, exp));
        Assert.Equal((left, after), (boxer.ParamExp[param], boxer.BoxerParams[param]));
    }

    /// <summary>
    /// The limit lies below the top of 999 and is soft: a point bought there is paid for in full
    /// but counts only by chance, and a lucky one takes the value past the limit.
    /// </summary>
    [Fact]
    public void AParameterAtItsLimitGainsOnAboutNineTriesInAHundredAndSpendsTheExperienceEitherWay()
    {
        CharaBoxer boxer = _boxer();
        boxer.BoxerParams[PARAM.POWER] = 300;
        boxer.BoxerParamsLimit[PARAM.POWER] = 300;
        int gains = 0;
        for (int i = 0; i < 400; i++)
        {
            // Paying exactly the present value makes each call one try. After a gain to 301 the
            // next call pays 301, so nothing is ever left over to blur the count.
            gains += boxer.AddParamExp(PARAM.POWER, boxer.BoxerParams[PARAM.POWER]);
            Assert.Equal(0f, boxer.ParamExp[PARAM.POWER]);
        }
        Assert.InRange(gains, 20, 55);                     // 36 expected
        Assert.Equal(300 + gains, boxer.BoxerParams[PARAM.POWER]);
    }

    /// <summary>
    /// One row for each end of the range and one inside it: 3 - 5 stops at 0, 80 + 50 stops at 100,
    /// and 40 + 7 is plain addition.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(80, 50, 100)]
    [InlineData(40, 7, 47)]
    public void MotivationStaysBetweenNoneAndFull(int motivation, int add, int after)
    {
        CharaBoxer boxer = _boxer();
        boxer.BoxerParams[PARAM.YARUKI] = motivation;
        boxer.AddMotivationPoint(add);
        Assert.Equal(after, boxer.BoxerParams[PARAM.YARUKI]);
    }

    // ---- weight

    [Theory]
    [InlineData(CLASS.LIGHT, 625, 1.3f, true)]
    [InlineData(CLASS.LIGHT, 612, 0f, false)]
    [InlineData(CLASS.FLY, 500, -0.8f, false)]
    [InlineData(CLASS.HEAVY, 2000, 0f, true)]
    [InlineData(CLASS.NOT_DIF, 900, 0f, false)]
    [InlineData(CLASS.MAX, 550, 55f, false)]
    public void TheWeightOverTheClassLimitIsInKilogramsToOneDecimal(CLASS matchClass, int weight, float plus, bool isOver)
    {
        // Weights are held in tenths of a kilogram: 625 against the light class's 612 is 13, read
        // as 1.3, and standing exactly on 612 is not over. The two answers are independent, so a
        // row needs both: the heavyweight at 2000 is over with a figure of 0, while the MAX row
        // gives its whole 55 kilograms and is not over.
        CharaBoxer boxer = _boxer();
        boxer.MatchClassId = matchClass;
        boxer.BoxerParams[PARAM.WEIGHT] = weight;
        Assert.Equal((plus, isOver), (boxer.GetPlusWeight(), boxer.IsWeightOver()));
        // The class and weight stay as they were; the role alone turns both answers off.
        boxer.CharaRole = ROLE.TRAINER;
        Assert.Equal((0f, false), (boxer.GetPlusWeight(), boxer.IsWeightOver()));
    }

    [Fact]
    public void OnlyAnOverweightBoxerShedsWeightAndTheStreetsBonusAddsToIt()
    {
        CharaBoxer boxer = _boxer();
        boxer.MatchClassId = CLASS.FLY;
        // The fly limit is 508 by the rows above (500 reads as -0.8), so this boxer is 0.8 under
        // it and must get neither a loss nor a pop-up.
        boxer.BoxerParams[PARAM.WEIGHT] = 500;
        boxer.PlusWeightBonus();
        Assert.Equal(500, boxer.BoxerParams[PARAM.WEIGHT]);
        Assert.Empty(play_.Popups);

        boxer.BoxerParams[PARAM.WEIGHT] = 530;
        // The street's bonus is negative because it is added to the weight: -3 takes a further 0.3
        // kilograms off the boxer's own loss of 1 or 2 tenths, hence 4 or 5 in all.
        play_.PlusRoadWorkWeight = -3;
        boxer.PlusWeightBonus();
        int loss = 530 - boxer.BoxerParams[PARAM.WEIGHT];
        Assert.InRange(loss, 4, 5);
        BoxerPlayFake.Popup popup = Assert.Single(play_.Popups);
        // The pop-up's value is the weight after the whole loss, but its change leaves the
        // street's part out. With a loss of 5, the weight is 525 and the change reads 3 - 5 = -2.
        Assert.Equal((PARAM.WEIGHT, 530 - loss, 3 - loss), (popup.ParamId, popup.Value, popup.Up));
    }

    // ---- on a tool

    private Trainee _onShadowBoxing(POLICY policy, bool isOverweight)
    {
        // The town has to stand before the boxer is placed, since the tool is looked up by floor
        // and room in this gym. The two asserts further down guard the set-up: without the tool or
        // the training time, the tests would pass or fail for the wrong reason.
        BuildingGym gym = global::Pugilora.Tests.game.screens.month_end.MonthEndPlay.Town();
        Trainee boxer = _boxer(new Trainee());
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        Assert.Equal(BoxingToolData.ID.ｼｬﾄﾞｳﾎﾞｸｼﾝｸﾞ, gym.GetBoxingToolId(FLOOR.F2, EnumData.ROOM.LEFT));
        boxer.At(BuildingData.ID.GYM, FLOOR.F2, EnumData.ROOM.LEFT);
        boxer.TrainingPolicy = policy;
        boxer.MatchClassId = CLASS.FLY;
        // Set past the row's range, so that a hundred losses keep it over the limit.
        boxer.BoxerParams[PARAM.WEIGHT] = isOverweight ? 900 : 480;
        ManagerTime.GetInstance().Time = 200;
        Assert.True(ManagerTime.GetInstance().IsDoingTraining());
        return boxer;
    }

    /// <summary>
    /// Columns with 0, 0 are exact: that outcome must not occur once. The other ranges leave room
    /// for chance around roughly 60 losses, 50 smiles, and 25 losses with 10 smiles in a hundred
    /// gains.
    /// </summary>
    public static TheoryData<POLICY, bool, int, int, int, int> Policies => new()
    {
        // policy, overweight, then the ranges of losses and smile points out of 100 gains
        { POLICY.WEIGHT, true, 45, 75, 0, 0 },
        { POLICY.WEIGHT, false, 0, 0, 0, 0 },
        { POLICY.POWER_UP, false, 0, 0, 35, 65 },
        { POLICY.NORMAL, true, 13, 38, 2, 18 },
    };

    /// <summary>
    /// Each pass of the loop forces exactly one skill point and sorts what became of it into one of
    /// three outcomes, so the three counts add up to 100.
    /// </summary>
    [Theory]
    [MemberData(nameof(Policies))]
    public void OnAToolThePolicyTurnsGainsIntoWeightLossOrSmilePointsAndTheRestShow(POLICY policy, bool isOverweight, int lossMin, int lossMax, int smileMin, int smileMax)
    {
        Trainee boxer = _onShadowBoxing(policy, isOverweight);
        int skill = boxer.BoxerParams[PARAM.SKILL];
        int weight = boxer.BoxerParams[PARAM.WEIGHT];
        int losses = 0, smiles = 0, shown = 0;
        for (int i = 0; i < 100; i++)
        {
            // Experience a hair short of a point: the frame's share of the round buys exactly one.
            boxer.ParamExp[PARAM.SKILL] = boxer.BoxerParams[PARAM.SKILL] - 0.001f;
            // Footwork is the tool's other parameter; emptied each pass, it cannot save up enough
            // experience to buy a point and add a second outcome to the frame.
            boxer.ParamExp[PARAM.FOOTWORK] = 0;
            int before = boxer.BoxerParams[PARAM.SKILL];
            int weightBefore = boxer.BoxerParams[PARAM.WEIGHT];
            // Smile icons pile up over the passes, so a new one is recognised by the count going
            // up by one, not by an icon being there.
            int icons = ManagerGettingIcons.GetInstance().Icons.OfType<GettingIconSmileSub>().Count();
            // False means the round's work goes on; true comes once the training time is over.
            Assert.False(boxer.SubStateTraingMember());
            if (boxer.BoxerParams[PARAM.WEIGHT] != weightBefore)
            {
                Assert.InRange(weightBefore - boxer.BoxerParams[PARAM.WEIGHT], 1, 2);
                // A gain turned into weight loss or a smile point replaces the skill point, so the
                // skill must stand still in both of those branches.
                Assert.Equal(before, boxer.BoxerParams[PARAM.SKILL]);
                losses++;
            }
            else if (ManagerGettingIcons.GetInstance().Icons.OfType<GettingIconSmileSub>().Count() == icons + 1)
            {
                Assert.Equal(before, boxer.BoxerParams[PARAM.SKILL]);
                smiles++;
            }
            else
            {
                Assert.Equal(before + 1, boxer.BoxerParams[PARAM.SKILL]);
                shown++;
            }
        }
        Assert.InRange(losses, lossMin, lossMax);
        Assert.InRange(smiles, smileMin, smileMax);
        Assert.Equal(skill + shown, boxer.BoxerParams[PARAM.SKILL]);
        Assert.Equal(isOverweight, weight != boxer.BoxerParams[PARAM.WEIGHT]);
        // The gains shown each made a pop-up of the weight or the skill; none of them has started, so
        // the skill's gains all joined the first.
        BoxerPlayFake.Popup skillPopup = Assert.Single(play_.Popups, p => p.ParamId == PARAM.SKILL);
        Assert.Equal(shown, skillPopup.Up);
        // Weight losses do not join one another as the skill's gains do: each one made a pop-up of
        // its own.
        Assert.Equal(losses, play_.Popups.Count(p => p.ParamId == PARAM.WEIGHT));
    }

    /// <summary>
    /// The normal policy's period is 160 frames: the 159th call leaves motivation at 50 and the
    /// 160th makes it 51.
    /// </summary>
    [Fact]
    public void OnAToolMotivationRisesOnceInItsPolicysFramesAndNothingGrowsWhileStaminaIsShort()
    {
        Trainee boxer = _onShadowBoxing(POLICY.NORMAL, false);
        boxer.BoxerParams[PARAM.YARUKI] = 50;
        for (int i = 0; i < 159; i++) boxer.SubStateTraingMember();
        Assert.Equal(50, boxer.BoxerParams[PARAM.YARUKI]);
        boxer.SubStateTraingMember();
        Assert.Equal(51, boxer.BoxerParams[PARAM.YARUKI]);
        float exp = boxer.ParamExp[PARAM.SKILL];
        Assert.True(exp > 0);

        // A tenth short of the full 100 is already too little. The 400 frames would otherwise pass
        // the 320th and 480th and bring two more rises, so an unchanged 51 shows that motivation
        // stops along with the experience.
        boxer.NowStamina = 99.9f;
        for (int i = 0; i < 400; i++) boxer.SubStateTraingMember();
        Assert.Equal((51, exp), (boxer.BoxerParams[PARAM.YARUKI], boxer.ParamExp[PARAM.SKILL]));
    }

    [Fact]
    public void AfterTheRoundTheWorkEndsAndTheConsultationGaugeFillsUnderTheBoxersTrainer()
    {
        Trainee boxer = _onShadowBoxing(POLICY.NORMAL, false);
        // Both boxers must be in the roster and the trainer entered for F2, the floor the boxer
        // trains on, because the floor tables hold only ids that have to be looked up.
        global::game.ManagerChara.GetInstance(false).AddChara(boxer);
        CharaBoxer trainer = _boxer(new CharaBoxer(), CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = ROLE.TRAINER;
        global::game.ManagerChara.GetInstance(false).AddChara(trainer);
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        BoxerCareerTests.WithEquip(trainer, PARAM.SKILL, 250);
        boxer.OpponentEnemyCharaId = (EnemyCharaData.ID)0;

        Assert.False(boxer.SubStateTraingMember());
        Assert.Equal(0, boxer.ConsultPoint);
        // Moving the clock from 200 to 100 takes it out of the training time. The next call
        // therefore reports the end with true, and that same call fills the gauge, which the call
        // before left at 0.
        ManagerTime.GetInstance().Time = 100;
        Assert.True(boxer.SubStateTraingMember());
        Assert.Equal(EnumData.CONSULT_STATE_UP_GAUGE_POINT[EnumData.CONSULT_STATE._2], boxer.ConsultPoint);
    }

    [Fact]
    public void AFrameOnAToolAndOfRestAllocatesNothing()
    {
        Trainee boxer = _onShadowBoxing(POLICY.NORMAL, false);
        // At the top, the tool's share of a round buys nothing: the frames that follow are the steady ones.
        boxer.BoxerParams[PARAM.SKILL] = 999;
        boxer.BoxerParams[PARAM.FOOTWORK] = 999;
        // Condition at 20 gives UpdateRecovery real work to do: at 800 frames for the whole 100
        // there are 640 frames still to recover.
        boxer.NowHp = 20;
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            boxer.SubStateTraingMember();
            boxer.UpdateRecovery();
        }, 20, 10));
    }

    // ---- road work

    [Fact]
    public void RoadWorkGivesPowerOrStaminaFiftyAndTheStreetsBonusOnlyWithFullStamina()
    {
        // Power and stamina start equal, so it makes no difference to a stop's price which of the
        // two the draw picks.
        CharaBoxer boxer = _boxer();
        boxer.BoxerParams[PARAM.POWER] = 40;
        boxer.BoxerParams[PARAM.STAMINA] = 40;
        boxer.TrainingPolicy = POLICY.WEIGHT;              // no smile points
        play_.PlusRoadWorkExp = 30;
        boxer.NowStamina = 50;
        boxer.AddRoadWorkExp();
        Assert.Equal((0f, 0f), (boxer.ParamExp[PARAM.POWER], boxer.ParamExp[PARAM.STAMINA]));

        boxer.NowStamina = 100;
        for (int i = 0; i < 20; i++) boxer.AddRoadWorkExp();
        // Each stop's 80 buys two points of a value near 40 at most: 20 stops share 1600 between the two.
        int points = boxer.BoxerParams[PARAM.POWER] - 40 + boxer.BoxerParams[PARAM.STAMINA] - 40;
        // Split evenly, each parameter gets 800, which buys 16 points (40 + 41 and so on up to 55
        // make 760), so 32 together. All 1600 on one would buy only 29, so the lower bound also
        // catches a draw that never changes.
        Assert.InRange(points, 30, 40);
        Assert.True(boxer.BoxerParams[PARAM.POWER] > 40 && boxer.BoxerParams[PARAM.STAMINA] > 40);
        Assert.Equal(points, play_.Popups.Sum(p => p.Up));
    }

    // ---- condition and stamina

    [Fact]
    public void ConditionAndStaminaKeepToTheirRangesAndOnlyABoutLeavesTheConditionBelowNone()
    {
        // Setting NowHp or NowStamina clips to 0 to 100, while AddNowHp may go below: 100 - 130
        // stays -30, and that puts the boxer in hospital.
        CharaBoxer boxer = _boxer();
        boxer.NowHp = -30;
        boxer.NowStamina = 130;
        Assert.Equal((0f, 100f), (boxer.NowHp, boxer.NowStamina));
        boxer.NowHp = 100;
        boxer.AddNowHp(-130);
        boxer.AddNowStamina(50);
        Assert.Equal((-30f, 100f, true, false), (boxer.NowHp, boxer.NowStamina, boxer.IsInHospital(), boxer.IsHpFull()));

        boxer.BoxerParams[PARAM.TOUGH] = 100;
        boxer.BoxerParams[PARAM.STAMINA] = 80;
        boxer.NotPlayMatchWeek = 7;
        // What is left after a bout is turned into a percentage of the boxer's own parameter:
        // stamina 20 of 80 is 25, and toughness -150 of 100 is -150, held at -100. The weeks
        // without a match go back to 0 here too.
        boxer.UpdateNowHpAndStamina(remainingStamina: 20, remainingTough: -150);
        Assert.Equal((-100f, 25f, 0, true), (boxer.NowHp, boxer.NowStamina, boxer.NotPlayMatchWeek, boxer.IsInHospital()));
        // At the other end 200 of 80 would be 250 and is held at 100, while 99 of 100 stays 99 and
        // is enough to leave the hospital.
        boxer.UpdateNowHpAndStamina(remainingStamina: 200, remainingTough: 99);
        Assert.Equal((99f, 100f, false), (boxer.NowHp, boxer.NowStamina, boxer.IsInHospital()));
    }

    [Fact]
    public void AfterABoutTheConditionComesBackIn800FramesPuttingOnWeightThirteenTimesAndStaminaIn2500()
    {
        CharaBoxer boxer = _boxer();
        boxer.BoxerParams[PARAM.WEIGHT] = 490;
        boxer.NowHp = 0;
        boxer.NowStamina = 0;
        int frames = 0;
        while (!boxer.IsHpFull())
        {
            boxer.UpdateRecovery();
            frames++;
        }
        int upWeight = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ0).upWeightPerFrame;
        // An even share of 100 over 800 frames is 0.125, which a float holds exactly, so the count
        // can be exact. Over 2500 frames it is 0.04, which a float only approximates, hence the
        // frame either way allowed below.
        Assert.Equal((800, 490 + 13 * upWeight, 1), (frames, boxer.BoxerParams[PARAM.WEIGHT], play_.BalloonUpdates));
        while (!boxer.IsStaminaFull())
        {
            boxer.UpdateRecovery();
            frames++;
        }
        Assert.InRange(frames, 2499, 2501);
        boxer.UpdateRecovery();
        // The balloon was updated once on the way to full condition; neither the stamina's return
        // nor a further frame at full adds another update.
        Assert.Equal(1, play_.BalloonUpdates);

        // A boxer without a class has no weight to put on.
        CharaBoxer classless = _boxer();
        // 400 frames are just enough for the missing 50, so the whole recovery runs and the weight
        // still keeps its unset -1.
        classless.NowHp = 50;
        for (int i = 0; i < 400; i++) classless.UpdateRecovery();
        Assert.Equal(-1, classless.BoxerParams[PARAM.WEIGHT]);
    }
}
