/*
 * Checks how the match-day tables are read and queried. The first test opens the shipped tables
 * through MasterArchive and holds them to the rules their readers rely on. The others open a
 * ProgramScope and load a few hand-written lines into one table, so that a query such as Choose or
 * OfRank has a result countable by eye, or call Load directly on a record that has no table. The
 * tables are reached through static members of Data, so the scope or archive has to be opened
 * before a table is loaded or read.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.data;

/// <summary>The venue, crowd pop-up and broadcaster tables, and the records no table holds.</summary>
public class MatchDayTablesTests
{
    /// <summary>
    /// Cells are split at tabs, so a cell here must not contain one itself.
    /// </summary>
    private static string _line(params object[] cells) => string.Join('\t', cells);

    // A broadcaster row: name, stage, charm, money, ratings, damages, bonus rating, then the script's rows.
    private static string _broadcaster(int stage, int charm, int money, string script = "0")
        => _line("局", stage, charm, money, 10, 40, 5, 25, 30, script);

    [Fact]
    public void TheShippedVenuesPopUpsAndBroadcastersFitTheRulesThatReadThem()
    {
        // The archive comes first: the Data tables read below are the ones it provides.
        using var archive = new MasterArchive();
        MatchPlaceData[] places = Data.matchPlaceData!.Select(p => p!).ToArray();
        Assert.Equal((int)MatchPlaceData.ID.MAX, places.Length);
        // The smallest venue takes no advertising; every other sells it dearer as the venue grows.
        Assert.Equal(0, MatchPlaceData.Get(MatchPlaceData.ID.TAIIKUKAN).adCost_);
        // Both sides skip venue 0, whose cost is 0, so the pairs run (1,2), (2,3) and so on; the
        // rising order carries the check above 0 to the last venue too.
        Assert.True(places.Skip(1).Zip(places.Skip(2)).All(p => p.First.adCost_ > 0 && p.First.adCost_ < p.Second.adCost_));
        Assert.True(places.Zip(places.Skip(1)).All(p => p.First.maxAudienceNum < p.Second.maxAudienceNum));
        Assert.All(places, p => Assert.True(p.picIdEvent < (int)Res.RESEVENTGAME_IMG.MAX_ID && p.picIdBg_ < (int)Res.RESMATCH_IMG.MAX_ID
            && p.picIdBgFront_ < (int)Res.RESMATCH_IMG.MAX_ID && p.picIdRope < (int)Res.RESMATCH_IMG.MAX_ID, p.name_));
        // Every venue a match stage leads to exists.
        Assert.All(EnumData.MATCH_STAGE_PLACE_ID.Values, v => Assert.InRange(v, 0, places.Length - 1));

        // Every rank of pop-up has something to say.
        var rows = new List<MatchPopupData>();
        // The walk stops before MAX_ID, which stands for no rank and has no rows to offer. The
        // same list is handed to OfRank each time round.
        for (var rank = EnumData.MATCH_POPUP_MSG.RANK_A; rank < EnumData.MATCH_POPUP_MSG.MAX_ID; rank++)
        {
            Assert.NotEmpty(MatchPopupData.OfRank(rank, rows));
        }

        BroadcastData[] broadcasters = Data.broadcastData!.Select(b => b!).ToArray();
        Assert.Equal((int)BroadcastData.ID.MAX, broadcasters.Length);
        // Strict comparisons keep both ranges from being empty, which the climb from ratingMin to
        // ratingMax over the damage range needs. A bonus rating above ratingMax could not be
        // reached, since a blow lifts the rating no higher than that.
        Assert.All(broadcasters, b => Assert.True(b.damageMax > b.damageMin && b.ratingMax > b.ratingMin
            && b.getEnableBonusRating <= b.ratingMax && b.execScriptBonus!.Length > 0, b.name));
        // A boxer who has just turned professional with a little charm already draws the smallest broadcaster.
        Assert.Equal(BroadcastData.ID.放送局0, BroadcastData.Choose(80, EnumData.MATCH_STAGE.C_CLASS_S));
        // MAX is the answer when no broadcaster buys: the same charm of 80 that sells a C class
        // bout sells no amateur one.
        Assert.Equal(BroadcastData.ID.MAX, BroadcastData.Choose(80, EnumData.MATCH_STAGE.AMATEUR_L));
    }

    [Fact]
    public void APopUpDrawsOnlyAmongTheRowsOfItsRankAndARowOfNoRankFromNone()
    {
        using var scope = ProgramScope.OpenOrShare();
        // Rows 0 and 2 carry rank 2, which is RANK_C; row 1 carries -1, which is no rank.
        TableLines.Load(DataTypes.MatchPopup, _line(2, "a", "b", "c"), _line(-1, "none", "x", "y"), _line(2, "d", "e", "f"), _line(0, "g", "h", "i"));
        // The list starts out holding a row, so the exact result below also shows that OfRank
        // drops what an earlier call left there.
        var rows = new List<MatchPopupData> { MatchPopupData.Get(MatchPopupData.ID.RANK_A) };
        Assert.Equal(new[] { 0, 2 }, MatchPopupData.OfRank(EnumData.MATCH_POPUP_MSG.RANK_C, rows).Select(r => r.id));
        // A rank cell of -1 is read as MAX_ID, yet asking for MAX_ID must not bring that row back.
        Assert.Equal(EnumData.MATCH_POPUP_MSG.MAX_ID, Data.matchPopupData![1]!.MATCH_POPUP_MSG);
        Assert.Empty(MatchPopupData.OfRank(EnumData.MATCH_POPUP_MSG.MAX_ID, rows));
        Assert.Empty(MatchPopupData.OfRank(EnumData.MATCH_POPUP_MSG.RANK_P, rows));
    }

    [Fact]
    public void TheBestPayingBroadcasterTheBoxerQualifiesForBuysTheMatchTheLowerIdOnATie()
    {
        using var scope = ProgramScope.OpenOrShare();
        // The cells are stage, charm and money. Rows 1, 3 and 4 pay the same 90000, and row 2 pays
        // the most but has no stage, so it would win wrongly if -1 were taken as a low stage.
        TableLines.Load(DataTypes.Broadcast,
            _broadcaster(3, 50, 30000),
            _broadcaster(3, 100, 90000),
            _broadcaster(-1, 0, 999999),
            _broadcaster(6, 50, 90000),
            _broadcaster(3, 50, 90000));
        Assert.Equal(EnumData.MATCH_STAGE.MAX_ID, BroadcastData.Get(BroadcastData.ID.放送局2).MATCH_STAGE);
        // Charm of exactly 50 is enough for rows 0 and 4, and 90000 beats 30000. Row 1 asks for
        // 100 charm and row 3 for a later stage.
        Assert.Equal(BroadcastData.ID.放送局4, BroadcastData.Choose(50, EnumData.MATCH_STAGE.C_CLASS_S));
        // At 100 charm row 1 qualifies as well and ties with row 4, so the lower id takes it.
        Assert.Equal(BroadcastData.ID.放送局1, BroadcastData.Choose(100, EnumData.MATCH_STAGE.C_CLASS_S));
        // A row's stage is the least it accepts: at this late stage row 3 joins the tie and row 1
        // still wins.
        Assert.Equal(BroadcastData.ID.放送局1, BroadcastData.Choose(100, EnumData.MATCH_STAGE.SPACE_TITLE_MATCH));
        Assert.Equal(BroadcastData.ID.MAX, BroadcastData.Choose(49, EnumData.MATCH_STAGE.C_CLASS_S));
        // No amount of charm makes up for a stage that is too low.
        Assert.Equal(BroadcastData.ID.MAX, BroadcastData.Choose(1000, EnumData.MATCH_STAGE.AMATEUR_S));
        // The script cell "0" means no rows and gives an empty array, not null.
        Assert.Empty(BroadcastData.Get(BroadcastData.ID.放送局0).execScriptBonus!);
    }

    /// <summary>
    /// The row runs from rating 10 at damage 5 to 40 at damage 25. Damage 6 gives 10 + 30 * 1 / 20
    /// = 11 in whole numbers, 15 gives 25, and damage outside the range is held at its ends. A
    /// rating of 30 stays 30 when the blow is worth only 11.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(10, 5, 10)]
    [InlineData(10, 6, 11)]
    [InlineData(10, 15, 25)]
    [InlineData(10, 25, 40)]
    [InlineData(10, 500, 40)]
    [InlineData(30, 6, 30)]
    public void TheRatingClimbsWithTheDamageOfABlowAndNeverFalls(int rating, int damage, int expected)
    {
        using var scope = ProgramScope.OpenOrShare();
        TableLines.Load(DataTypes.Broadcast, _broadcaster(0, 0, 0));
        Assert.Equal(expected, BroadcastData.Get(BroadcastData.ID.放送局0).RatingAfterBlow(rating, damage));
    }

    [Fact]
    public void AVenueReadsItsColumnsInOrder()
    {
        using var scope = ProgramScope.OpenOrShare();
        // From the ninth cell on, each number equals its column counted from 0, so a wrong value
        // below names the column it was read from. ToArray gives an object[], which _line takes as
        // its cells and not as one cell.
        TableLines.Load(DataTypes.MatchPlace, _line(new object[] { "会場", 100, 3, "実況", "解説", "ev", 7, "hd" }.Concat(Enumerable.Range(8, 13).Cast<object>()).ToArray()));
        MatchPlaceData p = MatchPlaceData.Get(MatchPlaceData.ID.TAIIKUKAN);
        Assert.Equal(("会場", 100, 3, "実況", "解説", 7), (p.name_, p.adCost_, p.plusBuildingExp, p.liveAnaName, p.commentaryName, p.picIdEvent));
        Assert.Equal((8, 9, 10, 11, 12, 13, 14, 20), (p.picIdLiveAna_, p.picIdCommentary, p.picIdBg_, p.picIdBgFront_, p.picIdRopeUp, p.picIdRopeDown, p.picIdRope, p.maxAudienceNum));
    }

    [Fact]
    public void RecordsWithoutATableTakeTheirIdFromTheFirstCell()
    {
        // Load returns the record itself under a wider type, hence the cast. The season cell of -1
        // is read as MAX_ID.
        var sky = (BackgroundData)new BackgroundData().Load(_line(7, -1, "bg", 1, 2, 3));
        Assert.Equal((7, EnumData.SEASON.MAX_ID, "bg", 1, 2, 3), (sky.id, sky.Season, sky.res_, sky.imgIdSky_, sky.imgIdCloudDay_, sky.imgIdCloudNight_));
        var name = (RandomCharaNameData)new RandomCharaNameData().Load(_line(4, "名無し"));
        Assert.Equal((4, "名無し"), (name.id, name.name));
        // Scripts are a row count, then each row's count and numbers.
        var request = (RequestData)new RequestData().Load(_line(9, "s", 3, "t", "td", "ok", "賞", 50, -1, "d", 0, 1, 2, 5, 6, 0));
        Assert.Equal((9, 3, EnumData.BOXER_PARAM.MAX_ID, 50), (request.id, request.charaId_, request.BoxerParam, request.rewardNum));
        // The cells 1, 2, 5, 6 read as one row of two numbers, 5 and 6; the 0 after them is a
        // script of no rows.
        Assert.Equal(new[] { new[] { 5, 6 } }, request.termsScript_);
        Assert.Empty(request.execsScript_!);
        // An empty line changes nothing; a cell that is no number says where it stands.
        Assert.Same(sky, sky.Load(""));
        Assert.Equal(7, sky.id);
        var e = Assert.Throws<DataLoadException>(() => new BackgroundData().Load(_line(1, 0, "bg", "x", 2, 3)));
        // The "x" is the fourth cell, so Column counts from 1.
        Assert.Equal(4, e.Column);
    }

    // The result panel rolls a won bout's charm between the two; a loss takes half the roll.
    [Fact]
    public void EveryStageRaisesCharmByAnUnemptyRangeThatGrowsWithTitleBoutsAndNoneForNoStage()
    {
        for (var stage = EnumData.MATCH_STAGE.AMATEUR_S; stage <= EnumData.MATCH_STAGE.EXHIBITION_MATCH; stage++)
        {
            int min = EnumData.MATCH_STAGE_UP_CHARM_MIN[stage], max = EnumData.MATCH_STAGE_UP_CHARM_MAX[stage];
            Assert.True(min <= max, stage + ": " + min + " to " + max);
            // MAX stands for no stage and must give nothing; any other stage gives at least 1.
            Assert.True(stage == EnumData.MATCH_STAGE.MAX ? max == 0 : min >= 1, stage + ": " + min + " to " + max);
        }
        // Even the lowest roll of a title bout beats the highest roll of the last ranking bout
        // before it.
        Assert.True(EnumData.MATCH_STAGE_UP_CHARM_MIN[EnumData.MATCH_STAGE.TITLE_MATCH] > EnumData.MATCH_STAGE_UP_CHARM_MAX[EnumData.MATCH_STAGE.RANK_L]);
        Assert.True(EnumData.MATCH_STAGE_UP_CHARM_MIN[EnumData.MATCH_STAGE.WORLD_TITLE_MATCH] > EnumData.MATCH_STAGE_UP_CHARM_MAX[EnumData.MATCH_STAGE.WORLD_RANK_L]);
    }
}
