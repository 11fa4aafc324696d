using System;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.main;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using BUTTON = form.SubFormCharaInfoSub.BUTTON_ID;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ManagerChara = global::game.ManagerChara;
using REASON = data.ExecScriptData.ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.boxer;

/// <summary>
/// The boxer information screen's action buttons for one boxer of a small gym: when each is enabled, the
/// talk a refused press shows above the screen (and that nothing shows where the rules keep silent), the
/// alphas and badges a page shows, the special-training prices, and the opponents the match badge counts.
/// </summary>
public sealed class HubActionButtonTests : IDisposable
{
    private const int ITEMS_HELD = 4;

    private readonly ScriptFixture play_ = new ScriptFixture();
    private readonly ManagerChara roster_ = ManagerChara.GetInstance(true);
    private readonly velmo.framework.ui.FormManager forms_ = new velmo.framework.ui.FormManager();
    private readonly SubFormEx hub_ = new SubFormEx();
    private readonly CharaBoxer boxer_;

    /// <summary>
    /// A boxer every button is open to: on the second floor with its trainer, fit, free, matches allowed,
    /// the shop and a ring of three floors built, items in the store.
    /// </summary>
    public HubActionButtonTests()
    {
        play_.Town[BuildingData.ID.GYM].FloorNum = FLOOR.F4;
        play_.Town[BuildingData.ID.SHOP].FloorNum = FLOOR.F2;
        play_.Town[BuildingData.ID.RING].FloorNum = FLOOR.F3;
        OwnCompany company = OwnCompany.GetInstance();
        company.IsEnableMakeMatch = true;
        ScreenPlay.InForce();
        boxer_ = _person(CharaData.ID.ﾎﾞｸｻｰ3, EnumData.CHARA_ROLE.MEMBER);
        company.GymMemberCharaIds[FLOOR.F2] = boxer_.CharaId;
        company.GymTrainerCharaIds[FLOOR.F2] = _person(CharaData.ID.ﾄﾚｰﾅｰ2階, EnumData.CHARA_ROLE.TRAINER).CharaId;
        for (int i = 0; i < Data.itemData!.Length; i++)
        {
            ItemRecords.Of((ItemData.ID)i).Given(having: i == 2 ? ITEMS_HELD : 0);
        }
        forms_.Push(hub_);
    }

    public void Dispose() => play_.Dispose();

    private CharaBoxer _person(CharaData.ID id, EnumData.CHARA_ROLE role)
    {
        var chara = new CharaBoxer();
        chara.Init(id);
        chara.CharaRole = role;
        roster_.AddChara(chara);
        return chara;
    }

    private void _hp(float value) => boxer_.AddNowHp(value - boxer_.NowHp);

    private void _set(string situation)
    {
        OwnCompany company = OwnCompany.GetInstance();
        switch (situation)
        {
            case "ready": break;
            case "income": boxer_.StartIncomeEvent((IncomeEventData.ID)0); break;
            case "hp -25": _hp(-25); break;
            case "hp 50": _hp(50); break;
            case "hp 99.5": _hp(99.5f); break;
            case "no trainer": company.GymTrainerCharaIds[FLOOR.F2] = CharaData.ID.MAX; break;
            case "locked": company.IsEnableMakeMatch = false; break;
            case "booked": boxer_.OpponentEnemyCharaId = (EnemyCharaData.ID)0; break;
            case "match week": boxer_.MatchWeekNum = 2; break;
            case "no shop": play_.Town[BuildingData.ID.SHOP].FloorNum = FLOOR.MAX_ID; break;
            case "no ring": play_.Town[BuildingData.ID.RING].FloorNum = FLOOR.MAX_ID; break;
            case "above the ring":
                company.GymMemberCharaIds[FLOOR.F2] = CharaData.ID.MAX;
                company.GymMemberCharaIds[FLOOR.F3] = boxer_.CharaId;
                break;
            default: throw new ArgumentException(situation);
        }
    }

    public static TheoryData<string, BUTTON, REASON, string?> Refusals => new()
    {
        // A boxer under documentary coverage is kept from everything but his items.
        { "income", BUTTON.MATCH, REASON.密着取材で選べない, "密着取材中" },
        { "income", BUTTON.EQUIP, REASON.密着取材で選べない, "密着取材中" },
        { "income", BUTTON.SKILL, REASON.密着取材で選べない, "密着取材中" },
        { "income", BUTTON.TRAINING, REASON.密着取材で選べない, "密着取材中" },
        { "hp -25", BUTTON.TRAINING, REASON.特訓できない怪我, "入院中" },
        { "no trainer", BUTTON.TRAINING, REASON.特訓できないﾄﾚｰﾅｰ, "トレーナーがいない" },
        // Merely tired with a trainer at his side: no script says why, the secretary does.
        { "hp 50", BUTTON.TRAINING, REASON.NONE, "体調が万全に戻るまで、特訓" },
        { "locked", BUTTON.MATCH, REASON.試合選べないロック, "まだ試合は組めません" },
        { "hp 99.5", BUTTON.MATCH, REASON.試合選べない怪我, "体調が万全に戻るまで、試合" },
        { "booked", BUTTON.MATCH, REASON.試合選べない済み, "もう試合が決まって" },
        { "match week", BUTTON.MATCH, REASON.NONE, null },
        // The shop's refusal names the building to build.
        { "no shop", BUTTON.EQUIP, REASON.装備変更できない, "スポーツショップがないので" },
        { "no ring", BUTTON.SKILL, REASON.特技取得できない, "使える試合場がない" },
        { "above the ring", BUTTON.SKILL, REASON.特技取得できない, "使える試合場がない" },
        { "hp 99.5", BUTTON.SKILL, REASON.特技取得できない怪我, "体調が万全に戻るまで、特技" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedPressShowsItsReasonAboveTheScreenAndChangesNothingElse(string situation, BUTTON button, REASON reason, string? says)
    {
        _set(situation);
        float hp = boxer_.NowHp;

        Assert.False(SubFormCharaInfoSub.CheckEnable(button, boxer_, hub_));

        Assert.Equal(reason, SubFormCharaInfoSub.GetRefusalReason(button, boxer_));
        if (says == null)
        {
            Assert.Equal(1, forms_.GetFormsNum());
        }
        else
        {
            Assert.Equal(2, forms_.GetFormsNum());
            Assert.Same(hub_, forms_[0]);
            Assert.Contains(says, Assert.IsType<SubFormTalkSub>(forms_[1]).ui_.message_);
            // The secretary's own word runs no script, so the play keeps no record of it.
            Assert.True(reason == REASON.NONE || EventRecords.GetInstance().IsScriptExecuted(reason));
        }
        Assert.Equal(hp, boxer_.NowHp);
    }

    [Fact]
    public void AnEarlyRetirementIsRefusedWithItsReasonNotAFarewell()
    {
        ScriptEvent.ExecuteScript((int)REASON.引退不可, hub_);

        string said = Assert.IsType<SubFormTalkSub>(forms_[1]).ui_.message_!;
        Assert.Contains("引退できません", said);
        Assert.DoesNotContain("お疲れさま", said);
    }

    [Fact]
    public void EveryButtonPassesForTheReadyBoxerWithNothingShown()
    {
        for (var b = BUTTON.MATCH; b < BUTTON.MAX; b++)
        {
            Assert.True(SubFormCharaInfoSub.CheckEnable(b, boxer_, hub_));
            Assert.Equal(REASON.NONE, SubFormCharaInfoSub.GetRefusalReason(b, boxer_));
        }
        Assert.False(SubFormCharaInfoSub.CheckEnable(BUTTON.MAX, boxer_, hub_));
        Assert.Equal(1, forms_.GetFormsNum());
    }

    [Fact]
    public void UnderCoverageOnlyTheItemButtonStaysAtFullStrengthWithItsBadge()
    {
        _set("income");
        int[] alphas = new int[5], numbers = new int[5];
        bool[] badges = new bool[5];

        SubFormCharaInfoSub.SetButtonInfos(boxer_, alphas, numbers, badges);

        Assert.Equal(new[] { 128, 128, 128, 255, 128 }, alphas);
        Assert.Equal(new[] { false, false, false, true, false }, badges);
        Assert.Equal(ITEMS_HELD, numbers[(int)BUTTON.ITEM]);
        Assert.Equal(1, SubFormCharaInfoSub.GetInfoButtonNums(boxer_, null, null));
    }

    [Fact]
    public void TheBadgesCountStartingGearFreeSlotsItemsAndTheCoursesTheSmilePointsPayFor()
    {
        OwnCompany company = OwnCompany.GetInstance();
        boxer_.MaxEquipEnableSkill = 3;
        boxer_.SkillStates[(SpecialAttackData.ID)0] = EnumData.SKILL_STATE.EQUIP;
        foreach (COURSE c in new[] { COURSE.NORMAL, COURSE.ATTACK, COURSE.STAMINA, COURSE.HEAL })
        {
            company.IsDiscoveryTrainingCourse[c] = c != COURSE.STAMINA;
        }
        company.SmilePoint = 10;
        int[] numbers = Enumerable.Repeat(-7, 5).ToArray();
        bool[] badges = new bool[5];

        Assert.Equal(5, SubFormCharaInfoSub.GetInfoButtonNums(boxer_, numbers, badges));

        Assert.All(badges, Assert.True);
        // No class yet: the match badge shows, with no opponent to count.
        Assert.Equal(new[] { 0, 3, 2, ITEMS_HELD, 3 }, numbers);

        // Learning a skill hides its badge; at 50 wins no course is cheap enough, and that 0 is written.
        boxer_.SkillStates[(SpecialAttackData.ID)1] = EnumData.SKILL_STATE.GETTING;
        boxer_.TotalWinNum = 50;
        boxer_.MatchClassId = CLASS.NOT_DIF;
        Array.Fill(numbers, -7);
        Assert.Equal(3, SubFormCharaInfoSub.GetInfoButtonNums(boxer_, numbers, badges));
        Assert.Equal(new[] { true, true, false, true, false }, badges);
        Assert.Equal(new[] { 1, 3, -7, ITEMS_HELD, 0 }, numbers);

        // A booked bout takes the match badge with the button.
        boxer_.OpponentEnemyCharaId = (EnemyCharaData.ID)0;
        Assert.Equal(2, SubFormCharaInfoSub.GetInfoButtonNums(boxer_, null, null));
    }

    [Theory]
    [InlineData(COURSE.NORMAL, 0, 6)]
    [InlineData(COURSE.NORMAL, 50, 18)]
    [InlineData(COURSE.NORMAL, 99, 30)]
    [InlineData(COURSE.NORMAL, 150, 30)]
    [InlineData(COURSE.HEAL, 50, 27)]
    [InlineData(COURSE.STAMINA, 1, 12)]
    public void ACourseCostsMoreWithEveryWinUpToNinetyNine(COURSE course, int wins, int cost)
    {
        boxer_.TotalWinNum = wins;
        Assert.Equal(cost, SubFormCharaInfoSub.GetTrainingCourseCost(course, boxer_));
    }

    [Theory]
    [InlineData(STAGE.AMATEUR_S, -1, 1)]
    // Stage 2 cannot be jumped: it closes the list after stages 1 and 2.
    [InlineData(STAGE.AMATEUR_M, -1, 2)]
    // 10, 11 and 12 open; 7, 8 and 9 offer a rematch, 6 lies three rematch stages down.
    [InlineData(STAGE.A_CLASS_S, -1, 6)]
    // A stage not heard of has no row, and the walk passes over it.
    [InlineData(STAGE.A_CLASS_S, (int)STAGE.B_CLASS_L, 6)]
    // 16 to 18 open; of the cleared only 13 and 14 (the title match is never fought again).
    [InlineData(STAGE.WORLD_RANK_S, -1, 5)]
    [InlineData(STAGE.MAX, -1, 0)]
    public void TheMatchBadgeCountsTheOpenStagesAndTheRematchesOnTheWayUp(STAGE reached, int unknownStage, int count)
    {
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            if (Data.enemyCharaData[i] is EnemyCharaData e && e.MATCH_CLASS == CLASS.FLY)
            {
                RivalRecords.GetInstance().SetDiscovery((EnemyCharaData.ID)i, (int)e.MATCH_STAGE != unknownStage);
            }
        }
        boxer_.MatchClassId = CLASS.FLY;
        boxer_.MatchStageId[CLASS.FLY] = reached;

        Assert.Equal(count, SubFormMatchMakeSub.CountFor(boxer_));
    }

    [Fact]
    public void TheBoxersCardCarriesAsManyBadgesAsTheScreenWould()
    {
        Resource.game = TownPacks.Load("game");
        Resource.num = TownPacks.Load("num");
        Resource.com = TownPacks.Load("com");
        Resource.boot = TownPacks.Load("boot");
        Resource.window = TownPacks.Load("window");
        BoxerCardFacts.Current = null;
        var hud = new GameMainSub();
        var g = new Graphics();
        g.ResetRender();
        GameMainBoxerSub _card()
        {
            for (int i = 0; i < 3; i++)
            {
                hud.Update();
                hud.Draw(g);
            }
            return hud.GetBoxerCard(FLOOR.F2)!;
        }

        // Match, starting gear and items; no skill slot yet and no smile point for a course.
        boxer_.MaxEquipEnableSkill = 0;
        OwnCompany.GetInstance().SmilePoint = 0;
        Assert.Equal(3, SubFormCharaInfoSub.GetInfoButtonNums(boxer_, null, null));
        Assert.Equal(3, _card().ui_.selectEnableNum_);
        Assert.True(_card().NodeOf("badge").drawn);

        _set("income");
        Assert.Equal(1, _card().ui_.selectEnableNum_);
    }

    [Fact]
    public void TheSecretaryCountsTheOpponentsOfTheBoxersWhoMayBeMatchedNow()
    {
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            if (Data.enemyCharaData[i] != null) RivalRecords.GetInstance().SetDiscovery((EnemyCharaData.ID)i, true);
        }
        boxer_.MatchClassId = CLASS.FLY;
        boxer_.MatchStageId[CLASS.FLY] = STAGE.AMATEUR_M;
        CharaBoxer other = _person(CharaData.ID.ﾎﾞｸｻｰ4, EnumData.CHARA_ROLE.MEMBER);
        OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F3] = other.CharaId;
        other.MatchClassId = CLASS.NOT_DIF;

        var office = new SecretaryOfficeOfPlay();
        Assert.Equal(2 + 1, office.CountSelectableOpponents());

        other.StartIncomeEvent((IncomeEventData.ID)0);
        Assert.Equal(2, office.CountSelectableOpponents());
    }
}
