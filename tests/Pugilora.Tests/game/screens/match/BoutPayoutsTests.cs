using System;
using System.Linq;
using data;
using form;
using java.util;
using state;
using Xunit;
using AppData = global::state.AppData;
using Building = global::game.Building;
using CharaBoxer = global::game.CharaBoxer;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using MatchInterface = global::game.MatchInterface;
using MatchPopularity = global::game.MatchPopularity;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A booked bout of a boxer far stronger than his rival, whose bout a broadcaster bought, played to its
/// follow-up on both roads: drawn by the match form, and fought by the play's own director when nothing
/// takes the bout to show it. Either way the gym and the advertised shop gain the bout's popularity as
/// its payouts are paid, and the won bout, well watched, brings the broadcaster's bonus.
/// </summary>
public sealed class BoutPayoutsTests
{
    private const long SEED = 7;
    private const BroadcastData.ID STATION = BroadcastData.ID.放送局0;

    // What the bout left in the play, and what its payouts were to credit: every row's share, the gym's
    // bonus and thrown experience, the venue's bonus to the shop.
    private sealed record Outcome(long BonusMoney, long BonusSmile, int GymExp, LEVEL GymLevel, int ShopExp, int GymGain, int ShopGain, int Rating,
        int RatingForBonus);

    private static (Building gym, Building shop) _book(BoutPlay bout)
    {
        CharaBoxer boxer = bout.Boxer;
        foreach (PARAM p in new[] { PARAM.POWER, PARAM.SKILL, PARAM.DEFENSE, PARAM.FOOTWORK, PARAM.TOUGH, PARAM.STAMINA })
        {
            boxer.BoxerParams[p] = 999;
        }
        // A full house that comes for him: the bout's share of popularity is the gym corner's part of it.
        boxer.BoxerParams[PARAM.CHARM] = 999;
        OwnCompany.GetInstance().FanNum = 1_000_000;
        boxer.UpdateOldParams();
        boxer.BroadcastId = STATION;
        global::game.ManagerBuilding town = global::game.ManagerBuilding.GetInstance();
        Building gym = town.GetBuilding(BuildingData.ID.GYM)!;
        Building shop = town.GetBuilding(BuildingData.ID.SHOP)!;
        gym.Level = LEVEL.Lv3;
        gym.Exp = 0;
        shop.Level = LEVEL.Lv1;
        shop.Exp = 0;
        shop.IsAdvertisment = true;
        MyFormEditor.Random.random_ = new JRandom(SEED);
        return (gym, shop);
    }

    private static long _bonus(bool isSmile) =>
        PlayLedger.GetInstance().Lines.ToArray().Where(l => l.Kind == PlayLedger.KIND.BROADCAST_BONUS && l.IsSmile == isSmile).Sum(l => l.Amount);

    // Closes whatever screen stands over the game or the match as a player would, with the right soft key,
    // and takes away one that a press does not close (a dialog that waits for its own button).
    private static bool _answer(BoutPlay bout, Func<bool> done, Action<velmo.quarn.ui.FormBase>? seen = null)
    {
        velmo.quarn.ui.FormBase? last = null;
        int since = 0;
        for (int frame = 0; frame < 60_000; frame++)
        {
            if (done())
            {
                return true;
            }
            velmo.quarn.ui.FormBase? top = bout.Top;
            since = top == last ? since + 1 : 0;
            last = top;
            if (top != null && top != bout.Play.Game && top != bout.Form)
            {
                seen?.Invoke(top);
                if (since > 200)
                {
                    bout.Play.Run.Forms.Pop(top);
                    bout.Play.Run.Step(2);
                    last = null;
                    continue;
                }
                if (since % 30 == 29)
                {
                    bout.Play.Run.Press(MyFormEditor.Key.ID.SOFT2);
                    continue;
                }
            }
            bout.Play.Run.Step();
        }
        return false;
    }

    private static Outcome _outcome(Building gym, Building shop)
    {
        MatchInterface record = MatchInterface.GetInstance();
        int share = record.GetBuildingExpUpValue();
        int thrown = record.IsEnablePopupMessage ? record.ThrowingGymExp : 0;
        int bonus = MatchPlaceData.Get(record.PlaceId).plusBuildingExp;
        return new Outcome(_bonus(false), _bonus(true), gym.Exp, gym.Level, shop.Exp, share + MatchPopularity.GYM_BONUS + thrown, share + bonus,
            record.BroadcastRating, BroadcastData.Get(STATION).getEnableBonusRating);
    }

    // The town back in play after the bout's follow-up.
    private static bool _followedUp(BoutPlay bout) =>
        bout.Top == bout.Play.Game && bout.Play.Game.GetGameState() == GameForm.STATE.GAME;

    private static Outcome _drawn()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        (Building gym, Building shop) = _book(bout);
        MatchSub? scene = null;
        SubFormResultBuildingSub? shown = null;
        bout.Form.MakeDirector = () => scene = MatchForm.MakeVenueDirector((int)MatchInterface.GetInstance().PlaceId);
        velmo.quarn.ui.FormBase? departure = null;
        ManagerTime.GetInstance().ForceEndDay();
        Assert.True(bout.Play.Run.StepUntil(() => (departure = bout.Top) is SubFormEventEnterMatchSub, 400));
        Pugilora.Tests.game.screens.weekend.WeekEndPlay.Depart(bout.Play.Run, (SubFormEventEnterMatchSub)departure!);
        bout.UntilMatch();
        Assert.True(_answer(bout, () => _followedUp(bout), top => shown ??= top as SubFormResultBuildingSub),
            "the drawn bout stood at " + scene?.MatchState + " under " + bout.Top + " " + shown?.myState_.Get() + " " + shown?.IsFinished + " " + shown?.GetListNum() + " " + (shown as velmo.quarn.ui.FormBase)?.GetType());
        Assert.True(scene!.Director.Result!.IsWin);
        Outcome o = _outcome(gym, shop);
        // The popularity result showed what the payouts had credited, and ended where the buildings stand.
        Assert.NotNull(shown);
        Assert.Equal([gym.Name, shop.Name], shown!.buildingNames_);
        Assert.Equal([o.GymGain, o.ShopGain], shown.upExpValue_);
        Assert.Equal([o.GymExp, o.ShopExp], shown.buildingExps_);
        return o;
    }

    private static Outcome _alone()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        (Building gym, Building shop) = _book(bout);
        Play play = bout.Play.Game.Play;
        play.Events = new BoutPlay.NoBoutScene(bout.Play.Game);
        long frames = bout.Form.BoutFrames;
        ManagerTime.GetInstance().ForceEndDay();
        Assert.True(_answer(bout, () => bout.Boxer.TotalMatchNum == 1 && _followedUp(bout)), "the bout with no scene stood under " + bout.Top);
        // No scene showed it.
        Assert.Equal(frames, bout.Form.BoutFrames);
        Assert.Equal(1, bout.Boxer.TotalWinNum);
        return _outcome(gym, shop);
    }

    [Fact]
    public void ABoutShownOrNotRaisesTheGymAndTheAdvertisedBuildingsAndPaysTheBroadcastersBonus()
    {
        Outcome drawn = _drawn();
        Outcome alone = _alone();

        Assert.Equal(drawn, alone);
        // The gym from 0 at level 3 and the shop from 0 at level 1, each by its gain, the shop's crossing
        // its first level.
        Assert.True(alone.ShopGain > Building.NeedPopularExp(LEVEL.Lv1), "the shop gained " + alone.ShopGain);
        Assert.Equal((LEVEL.Lv3, alone.GymGain), (alone.GymLevel, alone.GymExp));
        int shopExp = alone.ShopGain, shopLevel = 0;
        while (shopExp >= Building.NeedPopularExp((LEVEL)shopLevel)) shopExp -= Building.NeedPopularExp((LEVEL)shopLevel++);
        Assert.Equal(shopExp, alone.ShopExp);
        // The broadcast was watched well enough: its bonus came, in money and smiles, under its own line.
        Assert.True(alone.Rating >= alone.RatingForBonus, "rating " + alone.Rating);
        Assert.Equal((10_000L, 10L), (alone.BonusMoney, alone.BonusSmile));
    }
}
