using System.Linq;
using data;
using ext.util;
using form;
using game;
using Pugilora.Tests.game.screens.match;
using Pugilora.Tests.game.screens.weekend;
using state;
using velmo.quarn.ui;
using Xunit;
using ENEMY = data.EnemyCharaData.ID;
using KEY = MyFormEditor.Key.ID;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.match_day;

/// <summary>
/// Match day on the real program: the departure's audience, record and turnout line, the one start of the
/// bout whichever screen closes, and the adverts' charge.
/// </summary>
public class MatchDayDepartureTests
{
    // A boxer whose charm and the gym's fans fill any venue: the audience share is exactly 1.
    private static void _fullHouse(CharaBoxer boxer)
    {
        boxer.BoxerParams[PARAM.CHARM] = 9999;
        boxer.UpdateOldParams();
        OwnCompany.GetInstance().FanNum = 10_000_000;
    }

    private static SubFormEventEnterMatchSub _open(BoutPlay bout)
    {
        var departure = new SubFormEventEnterMatchSub(bout.Boxer);
        bout.Play.Run.Forms.Push(bout.Play.Game, departure);
        Assert.True(_until(bout, () => _flush(bout, departure)));
        return departure;
    }

    // Steps until done holds, putting away the town's talks that come up over the screens meanwhile.
    private static bool _until(BoutPlay bout, System.Func<bool> done, int frames = 300) =>
        bout.Play.Run.StepUntil(() =>
        {
            if (bout.Top is SubFormTalkSub talk)
            {
                bout.Play.Run.Forms.Pop(talk);
            }
            return done();
        }, frames);

    // A press while the message types shows it whole; true once it has.
    private static bool _flush(BoutPlay bout, SubFormEventEnterMatchSub departure)
    {
        if (departure.loopCounterEx_ >= 10 && !departure.IsMessageShown)
        {
            bout.Play.Run.Press(KEY.SOFT2, 3);
        }
        return departure.IsMessageShown && departure.loopCounterEx_ >= 10;
    }

    private static void _press(BoutPlay bout, SubFormEventEnterMatchSub departure)
    {
        Assert.True(_until(bout, () => _flush(bout, departure)));
        bout.Play.Run.Press(KEY.SOFT2, 3);
    }

    [Theory]
    // The share is truncated to a whole percentage before the comparison.
    [InlineData(10, 100, 0)]
    [InlineData(11, 100, 1)]
    [InlineData(70, 100, 1)]
    [InlineData(71, 100, 2)]
    [InlineData(219, 2000, 0)]
    [InlineData(1419, 2000, 1)]
    [InlineData(1420, 2000, 2)]
    [InlineData(10000, 10000, 2)]
    // A venue without seats reads as empty rather than dividing by nothing.
    [InlineData(5, 0, 0)]
    public void TheReporterRatesTheTurnoutByTheWholePercentage(int audience, int capacity, int comment)
    {
        Assert.Equal(Define.ENTER_MATCH_ANA_MESSAGES[comment], SubFormEventEnterMatchSub.TurnoutComment(audience, capacity));
    }

    [Theory]
    // One more spectator than the record sets it as the screen is made; an equal audience is no record.
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void TheRecordRisesAsTheScreenIsMadeOnlyForALargerAudience(int recordAgainstHouse, bool isRecord)
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        _fullHouse(bout.Boxer);
        int capacity = MatchPlaceData.Get(MatchPlaceData.ID.TAIIKUKAN).maxAudienceNum;
        OwnCompany company = OwnCompany.GetInstance();
        company.MaxAudience = capacity + recordAgainstHouse;

        var departure = new SubFormEventEnterMatchSub(bout.Boxer);

        Assert.Equal(1f, company.MatchAudienceRate);
        Assert.Equal((capacity, capacity), (departure.NowAudienceNum, departure.MaxAudienceNum));
        Assert.Equal(isRecord, departure.IsNewRecord);
        Assert.Equal(isRecord ? capacity : capacity + recordAgainstHouse, company.MaxAudience);
        Assert.Equal(isRecord, departure.ui_.isNewRecored_);
    }

    // The record's tag stands over the sky of the venue's picture, pale blue, where yellow letters melted
    // into it; the frame is kept as match_day_record.png.
    [Fact]
    public void ANewRecordsTagReadsOverTheVenuesSky()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        _fullHouse(bout.Boxer);
        OwnCompany.GetInstance().MaxAudience = 0;
        SubFormEventEnterMatchSub departure = _open(bout);
        _press(bout, departure);
        Assert.Equal(SubFormEventEnterMatchSub.STATE.ADUDIENCE, departure.MyState);
        bout.Play.Run.Step(24);
        Pugilora.Tests.game.screens.title.TitleScreensPictureTests.Paint(bout.Play.Run, "match_day_record.png");
        Assert.True(departure.ui_.new_record.drawn);
        NodeContrast.AtLeastFloor((Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!, departure.ui_.new_record);
    }

    [Fact]
    public void AFullHouseSendsEveryFigureInAndTheGymMembersWalkAmongThem()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        _fullHouse(bout.Boxer);
        CharaBoxer friend = bout.Play.Member((CharaData.ID)5, EnumData.FLOOR_ID.F3);
        SubFormEventEnterMatchSub departure = _open(bout);
        Assert.Equal(SubFormEventEnterMatchSub.STATE.BOXER, departure.MyState);
        Assert.Contains("たった今、" + bout.Boxer.Name + "選手が", departure.ui_.message_);

        _press(bout, departure);

        Assert.Equal(SubFormEventEnterMatchSub.STATE.ADUDIENCE, departure.MyState);
        Assert.Equal(SubFormEventEnterMatchSub.AUDIENCE_FIGURES, departure.DispAudienceNum);
        Assert.Equal(Define.ENTER_MATCH_ANA_MESSAGES[2], departure.ui_.message_);
        Assert.Equal((128, 128, 255), (departure.ui_.audience_count.red, departure.ui_.audience_count.green, departure.ui_.audience_count.blue));
        // The spectators set off spread over about sixty frames, the friend among them, the boxer not.
        Assert.True(departure.Audience.Count > 30);
        Assert.Contains(departure.Audience, f => f.CharaId == friend.CharaId);
        Assert.DoesNotContain(departure.Audience, f => f.CharaId == bout.Boxer.CharaId);
        Assert.True(_until(bout, () => departure.Audience.Count == 0, 400));
        Assert.Same(departure, bout.Top);
    }

    [Fact]
    public void TheFitnessMembersComeToWatchTooInTheirOwnLook()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        _fullHouse(bout.Boxer);
        var fitness = new CharaFitness[2];
        for (int i = 0; i < fitness.Length; i++)
        {
            fitness[i] = new CharaFitness();
            fitness[i].Init((FitnessCharaData.ID)(3 + i), false, BuildingData.ID.MAX);
            ManagerChara.GetInstance(false).AddChara(fitness[i]);
        }
        Assert.Equal(fitness, ManagerChara.GetInstance(false).GetListCharaMember(EnumData.GYM_COURSE.FITNESS));
        SubFormEventEnterMatchSub departure = _open(bout);

        _press(bout, departure);

        // The last member given a figure keeps it: no later one can take it over.
        Assert.Contains(departure.Audience, f => f.FitnessCharaId == fitness[1].FitnessCharaId && f.CharaId == CharaData.ID.MAX);
        Assert.DoesNotContain(departure.Audience, f => f.CharaId == bout.Boxer.CharaId);
    }

    [Fact]
    public void OnlyTheRightSoftKeyMovesTheDayOnAndAFreeVenueStartsTheBoutOnceAsTheScreenCloses()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        int directors = 0;
        bout.Form.MakeDirector = () => { directors++; return new StillDirector(); };
        SubFormEventEnterMatchSub departure = _open(bout);
        foreach (KEY key in new[] { KEY.USER1, KEY.USER2, KEY.BACK, KEY._1 })
        {
            bout.Play.Run.Press(key, 3);
        }
        Assert.Equal(SubFormEventEnterMatchSub.STATE.BOXER, departure.MyState);
        Assert.Same(departure, bout.Top);

        _press(bout, departure);
        _press(bout, departure);
        // The amateur venue sells no adverts: the second press closes the screen, and the bout starts.
        Assert.Null(departure.Advertisement);
        bout.UntilMatch();
        Assert.True(departure.IsDeparted);
        Assert.Equal(1, directors);
        departure.OnFinish();
        bout.Play.Run.Step(5);
        Assert.Equal(1, directors);
    }

    // A boxer booked at the hall, which sells adverts, with the shop and the bath built beside the gym.
    private static (BoutPlay Bout, Building Shop, Building Bath) _hallWithShops()
    {
        var bout = new BoutPlay(weeksToBout: 1);
        bout.Boxer.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.C_CLASS_S;
        bout.Boxer.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_C級_弱;
        ManagerBuilding town = bout.Play.Game.BuildingManager;
        Building shop = town.GetBuilding(BuildingData.ID.SHOP)!, bath = town.GetBuilding(BuildingData.ID.BATH)!;
        foreach (Building b in new[] { shop, bath })
        {
            b.FloorNum = EnumData.FLOOR_ID.F2;
            b.IsAdvertisment = false;
        }
        // The town's stories of new buildings are told already; their talks would stand over the screens.
        Pugilora.Tests.game.main.ScriptFixture.AllEventsRun();
        return (bout, shop, bath);
    }

    [Fact]
    public void TheAdvertsListTheFinishedSponsorBuildingsAtTheVenuesPricePlusTheirOwn()
    {
        (BoutPlay bout, Building shop, Building bath) = _hallWithShops();
        using var _ = bout;
        bath.Level = LEVEL.Lv10;
        var adverts = new SubFormAdvertisementSub(bout.Boxer, EnumData.MATCH_STAGE.C_CLASS_S);
        int hall = MatchPlaceData.Get(MatchPlaceData.ID.HOLE).adCost_;

        Assert.True(adverts.IsVisibleList());
        Assert.Equal(new[] { shop, bath }, adverts.Buildings);
        Assert.Equal(new[] { hall + BuildingData.Get(BuildingData.ID.SHOP).AdvertisementMoney, 0 }, adverts.Costs);
        // The gym carries no advert; a building being extended is left out.
        shop.FloorNum = EnumData.FLOOR_ID.MAX_ID;
        Assert.Equal(new[] { bath }, new SubFormAdvertisementSub(bout.Boxer, EnumData.MATCH_STAGE.C_CLASS_S).Buildings);
    }

    [Theory]
    // Money exactly the total pays it and leaves nothing.
    [InlineData(false, 0, true, 0L)]
    // Only the last-level building ticked costs nothing and passes with no money at all.
    [InlineData(true, 0, true, 0L)]
    // One yen short: the message, the ticks and the money stay.
    [InlineData(false, -1, false, -1L)]
    // More money than the total keeps the rest.
    [InlineData(false, 500, true, 500L)]
    public void TheAdvertsChargeTheTickedTotalOrSayTheMoneyIsShort(bool onlyLastLevel, int moneyAgainstTotal, bool closes, long moneyLeft)
    {
        (BoutPlay bout, Building shop, Building bath) = _hallWithShops();
        using var _b = bout;
        int directors = 0;
        bout.Form.MakeDirector = () => { directors++; return new StillDirector(); };
        if (onlyLastLevel)
        {
            bath.Level = LEVEL.Lv10;
        }
        var adverts = new SubFormAdvertisementSub(bout.Boxer, EnumData.MATCH_STAGE.C_CLASS_S);
        bout.Play.Run.Forms.Push(bout.Play.Game, adverts);
        Assert.True(_until(bout, () => adverts.loopCounterEx_ >= 10));
        // Ticking by deciding rows: the bath alone, or the shop and the bath.
        if (!onlyLastLevel)
        {
            Assert.False(adverts.OnSelectedScrollList(0));
        }
        Assert.False(adverts.OnSelectedScrollList(1));
        int total = onlyLastLevel ? 0 : adverts.Costs.Sum();
        Assert.Equal(total, adverts.TotalCost);
        Assert.Equal((!onlyLastLevel, true), (shop.IsAdvertisment, bath.IsAdvertisment));
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = total + moneyAgainstTotal;
        adverts.UpdatePage();
        Assert.Equal(company.Money < total ? SubFormAdvertisementSub.IMAGE_MONEY_SHORT : SubFormAdvertisementSub.IMAGE_MONEY_ENOUGH, adverts.ImageIdMoney);

        bout.Play.Run.Press(KEY.BACK, 3);
        Assert.Same(adverts, bout.Top);
        bout.Play.Run.Press(KEY.SOFT2, 3);

        if (closes)
        {
            bout.UntilMatch();
            Assert.Equal(moneyLeft, company.Money);
            Assert.True(adverts.IsDeparted);
            Assert.Equal(1, directors);
        }
        else
        {
            var message = Assert.IsType<SubFormMiniMessageSub>(bout.Top);
            Assert.Equal("お金が足りません。", message.ui_.message_);
            Assert.Equal(total - 1, company.Money);
            Assert.Equal((true, true), (shop.IsAdvertisment, bath.IsAdvertisment));
            Assert.Equal(total, adverts.TotalCost);
            Assert.False(adverts.IsDeparted);
            Assert.Equal(0, directors);
        }
    }

    [Fact]
    public void ThroughTheAdvertsTheBoutStartsOnceFromTheirCloseAndTheDepartureStartsNoSecond()
    {
        (BoutPlay bout, Building shop, _) = _hallWithShops();
        using var _b = bout;
        int directors = 0;
        bout.Form.MakeDirector = () => { directors++; return new StillDirector(); };
        SubFormEventEnterMatchSub departure = _open(bout);
        _press(bout, departure);
        _press(bout, departure);
        SubFormAdvertisementSub adverts = Assert.IsType<SubFormAdvertisementSub>(bout.Top);
        Assert.Same(adverts, departure.Advertisement);
        Assert.True(_until(bout, () => adverts.loopCounterEx_ >= 10));
        OwnCompany.GetInstance().Money = 1_000_000;
        bout.Play.Run.Press(KEY.SOFT2, 3);

        bout.UntilMatch();
        Assert.True(adverts.IsDeparted);
        Assert.True(departure.IsDeparted);
        // However the two are finished afterwards, no second bout starts.
        departure.OnFinish();
        adverts.OnFinish();
        bout.Play.Run.Step(5);
        Assert.Equal(1, directors);
        Assert.False(shop.IsAdvertisment);
    }
}
