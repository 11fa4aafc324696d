/*
 * Checks the building, sidewalk-fitting and car rows from two sources. Some tests open a
 * MasterArchive and read the shipped rows through the static Data arrays, so they pin real values;
 * others open a ProgramScope and load hand-made lines with TableLines, so each expected number can
 * be traced to a cell. In both cases the archive or scope has to be open before Data or a row's
 * Get is used, because the rows are shared static state and not something a test builds for
 * itself.
 */
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.data;

/// <summary>The building, sidewalk-fitting and car tables: the town's lots, costs and prices as their columns fix them.</summary>
public class TownTablesTests
{
    [Fact]
    public void TheShippedBuildingsTakeTheirLotsRightAndLeftInIdOrder()
    {
        using var archive = new MasterArchive();
        BuildingData?[] rows = Data.buildingData!;
        // Lots are 240 apart and each side keeps its own count: rows on the right take 0, 240 and
        // so on, rows on the left take -240, -480 and so on, in the order the rows come.
        Assert.Equal(new[] { 0, -240, 240, -480 }, BuildingData.GetLotXs(rows).Take(4));
        // The lambdas read each row without a null check, so a missing row would throw here as
        // well as spoil the counts.
        Assert.Equal((5, 3), (rows.Count(b => !b!.IsLeft), rows.Count(b => b!.IsLeft)));
        // Only the gym's lot is open without pushing the border; every other lot costs something to open.
        Assert.Equal(0, BuildingData.Get(BuildingData.ID.GYM).expandTownCost_);
        // Skipping one row leaves out the gym, which relies on the gym being row 0. The name is
        // passed as the message so that a failure tells which building is free.
        Assert.All(rows.Skip(1), b => Assert.True(b!.expandTownCost_ > 0, b.name_));
        string[] kinds = { "Gym", "Shop", "Bath", "Dining", "Labo" };
        Assert.All(rows, b => Assert.Contains(b!.idName_, kinds));
        Assert.Equal("Bath", BuildingData.Get(BuildingData.ID.BATH).idName_);
        Assert.Equal("Dining", BuildingData.Get(BuildingData.ID.DINING).idName_);
    }

    [Fact]
    public void ANewGymPaysItsFirstLotOnEachSideItsBuildingsAndAGymFloorFromItsFirstMoneyAndLaterLotsCostMore()
    {
        using var archive = new MasterArchive();
        BuildingData?[] rows = Data.buildingData!;
        // The lots in the order the edges open them, nearest first.
        BuildingData[] right = rows.Skip(1).Where(b => !b!.IsLeft).ToArray()!, left = rows.Where(b => b!.IsLeft).ToArray()!;
        // The dearest fee of the cheapest facility of each kind, once for every room a new town can fill.
        int fees = new[] { Data.boxingToolData!.Skip(1).Min(t => t!.settingFee), Data.bathData!.Min(t => t!.settingFee), Data.foodData!.Min(t => t!.settingFee) }.Max();
        // The gym counts twice because two of its build costs, for 0 and 1, are in the sum below;
        // the nearest building on each side is built once.
        int rooms = BuildingData.Get(BuildingData.ID.GYM).RoomCount * 2 + right[0].RoomCount + left[0].RoomCount;
        // The cast to long comes before the multiplication, so fees times rooms can't overflow an
        // int. The gym adds no lot cost, since its own is 0.
        long start = BuildingData.Get(BuildingData.ID.GYM).GetBuildCost(0) + BuildingData.Get(BuildingData.ID.GYM).GetBuildCost(1)
            + right[0].expandTownCost_ + right[0].GetBuildCost(0) + left[0].expandTownCost_ + left[0].GetBuildCost(0) + (long)fees * rooms;
        Assert.True(start <= Define.FIRST_MONEY, "the first steps cost " + start);
        foreach (BuildingData[] side in new[] { right, left })
        {
            // Comparing the costs with their sorted copy proves they never fall as a side grows;
            // two equal neighbours would still pass.
            Assert.Equal(side.Select(b => b.expandTownCost_).Order(), side.Select(b => b.expandTownCost_));
        }
    }

    [Fact]
    public void ABlankSideStandsOnTheRightAndCostsPricesAndRoomsFollowTheColumns()
    {
        using var scope = ProgramScope.OpenOrShare();
        // Cell 9 is the side, 7 the tool size, 26 and 27 the costs, 29 and 30 the shop prices.
        TableLines.Load(DataTypes.Building,
            TableLines.Line(35, (9, "-1"), (7, "2"), (26, "100000"), (27, "50000"), (29, "100"), (30, "1100")),
            TableLines.Line(35, (9, "0"), (7, "1")),
            TableLines.Line(35, (9, "1"), (7, "-1")),
            TableLines.Line(35, (9, "0"), (7, "0")));
        BuildingData?[] rows = Data.buildingData!;
        // A side of -1 in the table reads as MAX_ID, not as one of the two real sides.
        Assert.Equal(EnumData.TOWN_SIDE.MAX_ID, rows[0]!.TOWN_SIDE);
        // Row 0 with the blank side takes 0 and row 2 with side 1 takes 240, so both stand on the
        // right; rows 1 and 3 with side 0 take -240 and -480 on the left.
        Assert.Equal(new[] { 0, -240, 240, -480 }, BuildingData.GetLotXs(rows));
        // Tool size 2 gives no room, 1 gives one, and both -1 and 0 give three.
        Assert.Equal(new[] { 0, 1, 3, 3 }, rows.Select(b => b!.RoomCount));
        BuildingData first = rows[0]!;
        // The cost is cell 26 plus cell 27 for each step: 100000 + 2 * 50000 = 200000.
        Assert.Equal((100000, 200000), (first.GetBuildCost(0), first.GetBuildCost(2)));
        // The price climbs evenly from cell 29 to cell 30 over ten steps, so 5 gives 100 + 1000 *
        // 5 / 10 = 600, and anything past 10 stays at 1100.
        Assert.Equal(new[] { 100, 600, 1100, 1100 }, new[] { 0, 5, 10, 15 }.Select(first.GetProductPrice));
    }

    [Fact]
    public void AFittingsRemarksAreItsTalkPartedAtCommas()
    {
        using var scope = ProgramScope.OpenOrShare();
        TableLines.Load(DataTypes.SidewalkTool, TableLines.Line(20, (6, "-1"), (12, "-1"), (19, "やあ,こんにちは,いい天気")), TableLines.Line(20, (19, "ふう")));
        Assert.Equal(new[] { "やあ", "こんにちは", "いい天気" }, SidewalkToolData.Get(SidewalkToolData.ID.設備00).GetTalks());
        // A talk without a comma still comes back as an array, holding the whole text as its one
        // remark.
        Assert.Equal(new[] { "ふう" }, SidewalkToolData.Get(SidewalkToolData.ID.設備01).GetTalks());
        Assert.Equal(EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.MAX_ID, SidewalkToolData.Get(SidewalkToolData.ID.設備00).SIDEWALK_TOOL_SETENABEL_PLACE);
    }

    [Fact]
    public void AFittingsRemarksArePartedOnceAndAgainWhenItsTalkIsAnotherText()
    {
        using var scope = ProgramScope.OpenOrShare();
        TableLines.Load(DataTypes.SidewalkTool, TableLines.Line(20, (6, "-1"), (12, "-1"), (19, "やあ,ふう")));
        SidewalkToolData tool = SidewalkToolData.Get(SidewalkToolData.ID.設備00);
        // The same array must come back for an unchanged text, so callers asking repeatedly don't
        // cause a new split each time.
        Assert.Same(tool.GetTalks(), tool.GetTalks());
        // Replacing the text has to drop the kept array; one that was filled just once would still
        // return the two old remarks here.
        tool.charaTalk = "おっ,いいね,すごい";
        Assert.Equal(new[] { "おっ", "いいね", "すごい" }, tool.GetTalks());
    }

    [Fact]
    public void TheShippedStreetRowsNameRealPicturesAndBuildings()
    {
        using var archive = new MasterArchive();
        // The thirteenth fitting's two pictures stand past the pack's ids, marked extra in its catalogue.
        int pictures = (int)Res.RESBUILDING_IMG.MAX_ID + 2;
        Assert.All(Data.sidewalkToolData!, f =>
        {
            // An id of -1 is accepted beside the real building ids. Assert.True is used with the
            // name so that a failure points to the row.
            Assert.True(f!.upExpBuildingId >= -1 && f.upExpBuildingId < (int)BuildingData.ID.MAX, f.name);
            // InRange includes both ends, hence the - 1 on each count used as an upper bound.
            Assert.InRange(f.sebId, 0, (int)Res.RESBUILDING_SEB.MAX_ID - 1);
            Assert.InRange(f.pngFileDaytime, 0, pictures - 1);
            Assert.InRange(f.pngFileNight, 0, pictures - 1);
            Assert.NotEqual(f.pngFileDaytime, f.pngFileNight);
            Assert.True(f.week >= 1, f.name);
        });
        Assert.All(Data.carData!, c =>
        {
            Assert.InRange(c!.imgId_, 0, (int)Res.RESCAR_IMG.MAX_ID - 1);
            Assert.InRange(c.imgIdLight_, 0, (int)Res.RESCAR_IMG.MAX_ID - 1);
        });
        Assert.All(Data.buildingData!, b =>
        {
            foreach (int pic in new[] { b!.picIdEntrance_, b.picIdBuilding, b.picIdBuildingNight, b.picIdClerk, b.picIdOwner })
            {
                Assert.InRange(pic, 0, (int)Res.RESBUILDING_IMG.MAX_ID - 1);
            }
        });
    }
}
