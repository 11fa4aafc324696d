using System.Linq;
using data;
using ext.util;
using form;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MONTH = ext.util.EnumData.MONTH;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The month end's own rules on the real program: who retires and becomes a trainer, who is offered paid
/// work, and which try-out level is offered.
/// </summary>
public class MonthEndOffersTests
{
    private sealed class AgingBoxer : CharaBoxer
    {
        public bool Old;
        public bool NoWins;

        public override bool IsOverAgeBoxer() => Old;

        public override bool IsOverNotWinMonth() => NoWins;
    }

    [Fact]
    public void BoxersPastTheirLimitsBecomeTrainersAndThoseWhoRetireNowAreShownInFloorOrder()
    {
        using var play = new WeekEndPlay();
        play.Game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!.FloorNum = FLOOR.F6;
        ManagerTime.GetInstance().Month = MONTH._5;
        // Born in May and past the age: retires now, with the screen.
        var may = play.Member(new AgingBoxer { Old = true }, (CharaData.ID)12, FLOOR.F3);
        // A year without a win retires whatever the month.
        var noWins = play.Member(new AgingBoxer { NoWins = true }, (CharaData.ID)7, FLOOR.F2);
        // Past the age but born in June: becomes a trainer without the retirement's screen.
        var june = play.Member(new AgingBoxer { Old = true }, (CharaData.ID)5, FLOOR.F4);
        CharaBoxer young = play.Member((CharaData.ID)4, FLOOR.F5);
        int retired = OwnCompany.GetInstance().TotalRetireBoxerNum;

        play.Game.UpdateRetire(null);

        // Every boxer who becomes a trainer is offered the post, in the roster's order, after the retirements.
        var shown = play.Shown();
        Assert.Equal(new[] { "SubFormRetiredSub:7", "SubFormRetiredSub:12" }, shown.Take(2));
        Assert.Equal(new[] { "SubFormJoinTrainerSelectSub:12", "SubFormJoinTrainerSelectSub:5", "SubFormJoinTrainerSelectSub:7" }.Order(), shown.Skip(2).Order());
        Assert.Equal((ROLE.TRAINER, ROLE.TRAINER, ROLE.TRAINER, ROLE.MEMBER), (noWins.CharaRole, may.CharaRole, june.CharaRole, young.CharaRole));
        Assert.Equal(new[] { young }, play.Game.CharaManager.GetListBoxer());
        Assert.Equal("惜しまれつつも現役引退。 ", noWins.GetHistory().Last().Message);
        Assert.Equal(retired + 2, OwnCompany.GetInstance().TotalRetireBoxerNum);
    }

    private static CharaBoxer _able(WeekEndPlay play, CharaData.ID id, FLOOR floor)
    {
        CharaBoxer b = play.Member(id, floor);
        b.Age = 19;
        b.BoxerParams[PARAM.CHARM] = 45;
        b.BoxerParams[PARAM.POWER] = 45;
        b.BoxerParams[PARAM.SKILL] = 45;
        return b;
    }

    [Fact]
    public void TheMonthsOffersGoOnlyToFreeBoxersWhoMeetThem()
    {
        using var play = new WeekEndPlay();
        play.Game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!.FloorNum = FLOOR.TOP;
        // May's offer asks for charm, power and skill of 40 and an age of 18.
        ManagerTime.GetInstance().Month = MONTH._5;
        _able(play, (CharaData.ID)4, FLOOR.F2);
        _able(play, (CharaData.ID)5, FLOOR.F3).OpponentEnemyCharaId = (EnemyCharaData.ID)0;
        _able(play, (CharaData.ID)6, FLOOR.F4).SkillStates[(SpecialAttackData.ID)0] = EnumData.SKILL_STATE.GETTING;
        WeekEndPlay.SetIncomeEvent(_able(play, (CharaData.ID)7, FLOOR.F5), (IncomeEventData.ID)0);
        _able(play, (CharaData.ID)8, FLOOR.F6).BoxerParams[PARAM.SKILL] = 39;
        _able(play, (CharaData.ID)9, FLOOR.F7);

        play.Game.IncomeEvent();
        Assert.Equal(new[] { "SubFormEventOfferSub:4", "SubFormEventOfferSub:9" }, play.Shown());

        // April has no offer.
        play.ClearScreens();
        ManagerTime.GetInstance().Month = MONTH._4;
        play.Game.IncomeEvent();
        Assert.Empty(play.Shown());
    }

    [Theory]
    // April holds the rope-skipping contest, records 0 to 4; the entry is the one at the gym's level.
    [InlineData(MONTH._4, 0, true, 0)]
    [InlineData(MONTH._4, 3, true, 3)]
    // All five levels done, no boxer, or a month without a contest: no entry.
    [InlineData(MONTH._4, 5, true, -1)]
    [InlineData(MONTH._4, 0, false, -1)]
    [InlineData(MONTH._5, 0, true, -1)]
    // August holds waterfall training, records 5 to 9.
    [InlineData(MONTH._8, 1, true, 6)]
    public void TheTryOutOfferedIsTheContestLevelTheGymHasReached(MONTH month, int level, bool hasBoxer, int entry)
    {
        using var play = new WeekEndPlay();
        ManagerTime.GetInstance().Month = month;
        foreach (EnumData.TRY_OUT_KIND kind in OwnCompany.GetInstance().TryOutLevels.Keys.ToArray())
        {
            OwnCompany.GetInstance().TryOutLevels[kind] = level;
        }
        if (hasBoxer)
        {
            play.Member((CharaData.ID)4, FLOOR.F2);
        }

        play.Game.StartTryOut();

        string[] shown = play.Shown();
        if (entry < 0)
        {
            Assert.Empty(shown);
            Assert.Null(play.Game.TryOutSelect);
            return;
        }
        // The contest's opening script shows first, the entry last.
        Assert.Equal(nameof(SubFormTryOutSelectSub) + ":" + entry, shown.Last());
        Assert.Same(play.Screens().Last(), play.Game.TryOutSelect);
    }

    [Fact]
    public void TheBirthdaysOfTheMonthAreShownInFloorOrder()
    {
        using var play = new WeekEndPlay();
        play.Game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!.FloorNum = FLOOR.F6;
        ManagerTime.GetInstance().Month = MONTH._4;
        // Born in April: 7 (floor 3) and 16 (floor 2); 12 in May.
        play.Member((CharaData.ID)7, FLOOR.F3);
        play.Member((CharaData.ID)12, FLOOR.F4);
        play.Member((CharaData.ID)16, FLOOR.F2).Age = 24;

        play.Game.ShowBirthdays();

        Assert.Equal(new[] { "SubFormBirthSub:16", "SubFormBirthSub:7" }, play.Shown());
        // Each is the birthday notice itself, with its boxer's age.
        var top = Assert.IsType<SubFormBirthSub>(play.Screens()[0]);
        Assert.Equal(24, top.ui_.age_);
    }
}
