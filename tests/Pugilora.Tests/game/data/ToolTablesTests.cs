/*
 * Loads hand-made lines for the boxing-tool, bath and dish tables and checks the records, the
 * ToolBase inside them and the per-play ToolRecord that holds stock and level. The last two tests
 * run over the shipped tables instead, for starting stock and for a fair relation between price
 * and benefit. Lines must be loaded before a record is fetched or ToolRecords.In is asked for a
 * play's state, as both are read from the loaded tables.
 */
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using state;
using Xunit;
using LV = ext.util.EnumData.TOOL_LEVEL;
using P = ext.util.EnumData.BOXER_PARAM;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;

namespace Pugilora.Tests.game.data;

/// <summary>The boxing-tool, bath and dish tables: their lines as the game reads them and the tools they build.</summary>
public class ToolTablesTests
{
    // A line in the game's form: every cell 0 except those given (1-based cell numbers).
    [Fact]
    public void ABoxingToolWithOneEmptyPlaceTrainsOnlyTheOtherAndGivesNoSmiles()
    {
        using var scope = ProgramScope.OpenOrShare();
        // Cells 1 ("0") discovered, 12 to 17 one trained place and one empty, items 29 to 31 with a blank first.
        TableLines.Load(DataTypes.BoxingTool, TableLines.Line(43, (3, "1000"), (4, "25000"), (7, "器具"), (12, "3"), (13, "0"), (14, "6"), (15, "-1"), (16, "-1"),
            (17, "-1"), (25, "-1"), (27, "12345"), (29, "-1"), (30, "5"), (31, "-1")));
        BoxingToolData tool = BoxingToolData.Get(0);
        ToolRecord state = ToolRecords.In(new PlayScope(1), DataTypes.BoxingTool)![0];
        // Cell 1 is left at "0", which a bool cell reads as true, so the tool begins discovered
        // with one in stock.
        Assert.Equal((true, 1, "器具"), (state.IsOnDiscovery, state.Num, state.Name));
        Assert.Equal(P.TOUGH, tool.GetAddParamId(PLACE.LEFT));
        Assert.Equal(P.MAX_ID, tool.GetAddParamId(PLACE.RIGHT));
        // A place value that is neither LEFT nor RIGHT, here 5, gets the right place's parameter
        // and no exception.
        Assert.Equal(tool.AddParam1_, tool.GetAddParamId((PLACE)5));
        Assert.Equal(EnumData.TOOL_SIZE.MAX_ID, tool.TOOL_SIZE);
        Assert.Equal(new[] { ItemData.ID.ｱｲﾃﾑ食堂5 }, state.ItemIds);
        Assert.Equal(EnumData.TOOL_LEVEL_ADD_EXP[LV.F], tool.GetAddExp(PLACE.LEFT, 0));
        state.Given(level: 5);
        // The record's second argument counts from its own level: 0 at level 5 gives S, whereas
        // the tool takes an absolute level and gives F for 0.
        Assert.Equal((LV.S, LV.MAX_ID), (state.GetLevelId(PLACE.LEFT, 0), state.GetLevelId(PLACE.RIGHT, 0)));
        Assert.Equal(EnumData.TOOL_LEVEL_ADD_EXP[LV.S], tool.GetAddExp(PLACE.LEFT, 5));
        Assert.Equal(EnumData.TOOL_LEVEL_ADD_EXP[LV.S], state.GetAddExp(PLACE.LEFT));
        Assert.Equal(0, state.GetSmilePoint());
        // At level 5 the cost has reached the last cost, cell 4.
        Assert.Equal(25000, state.GetDevCost());
    }

    [Fact]
    public void ABathPlaceThatRestoresStaysOutOfThePowerUpSum()
    {
        using var scope = ProgramScope.OpenOrShare();
        // LEFT restores STAMINA over F to S; RIGHT trains TOUGH from F to S; kind -1 reads as none.
        TableLines.Load(DataTypes.Bath, TableLines.Line(31, (3, "1"), (4, "-1"), (23, "0"), (24, "0"), (25, "0"), (26, "6"), (27, "3"), (28, "1"), (29, "0"), (30, "6")));
        BathData bath = BathData.Get(BathData.ID.浴槽);
        Assert.Equal(EnumData.BATH_KIND.MAX_ID, bath.BATH_KIND);
        Assert.Equal((false, 0, false), (bath.ToolBase.IsFirstDiscovery, ToolRecords.In(new PlayScope(1), DataTypes.Bath)![0].Num, bath.isFirstDiscovery));
        // Both places reach S, worth 6, at level 5; counting the restoring one as well would give
        // 12.
        Assert.Equal(6, bath.ToolBase.GetTotalPowerUpLevel(5));
        Assert.True(bath.ToolBase.IsRecover[PLACE.LEFT]);
    }

    [Theory]
    [InlineData("0", EnumData.FOOD_KIND.JAPAN, Res.RESBUILROOM_IMG.DINING_JAPANSTYLE, Res.RESBUILDING_IMG.GUESTS_WASYOKU)]
    [InlineData("1", EnumData.FOOD_KIND.CHINA, Res.RESBUILROOM_IMG.DINING_CHINESESTYLE, Res.RESBUILDING_IMG.GUESTS_TYUUKA)]
    [InlineData("2", EnumData.FOOD_KIND.EUROPE, Res.RESBUILROOM_IMG.DINING_WESTERNSTYLE, Res.RESBUILDING_IMG.GUESTS_YOUSYOKU)]
    public void ADishIsDrawnByItsCuisine(string cell, EnumData.FOOD_KIND kind, Res.RESBUILROOM_IMG room, Res.RESBUILDING_IMG guests)
    {
        using var scope = ProgramScope.OpenOrShare();
        // Cell 4 holds the cuisine, and the record derives both its room picture and its guest
        // picture from it.
        TableLines.Load(DataTypes.Food, TableLines.Line(30, (4, cell)));
        FoodData dish = FoodData.Get(FoodData.ID.サラダ料理);
        Assert.Equal((kind, room, guests), (dish.FOOD_KIND, dish.imgId_, dish.imgIdChara_));
        if (kind == EnumData.FOOD_KIND.CHINA)
        {
            // Comparing the numbers as well catches a shift in the enums' values, which a
            // comparison by name would let through.
            Assert.Equal((0, 32), ((int)dish.imgId_, (int)dish.imgIdChara_));
        }
    }

    [Fact]
    public void TheShippedToolsStartWithSomethingToPlaceInEveryBuilding()
    {
        using var archive = new MasterArchive();
        // A new gym, bath house and dining hall each have a tool in stock from the first day.
        var play = new PlayScope(1);
        // Records are indexed by tool id. Tool 0 doesn't count as something to place, and the
        // stocked tool must also be of NORMAL size.
        Assert.Contains(Data.boxingToolData!, t => t!.id != 0 && ToolRecords.In(play, DataTypes.BoxingTool)![t.id].Num == 1 && t.TOOL_SIZE == EnumData.TOOL_SIZE.NORMAL);
        Assert.Contains(Data.bathData!, t => ToolRecords.In(play, DataTypes.Bath)![t!.id].Num == 1);
        Assert.Contains(Data.foodData!, t => ToolRecords.In(play, DataTypes.Food)![t!.id].Num == 1);
        // The training logic reads both places of every boxing tool, so every shipped tool trains on both.
        Assert.All(Data.boxingToolData!, t => Assert.True(t!.AddParam0_ != P.MAX_ID && t.AddParam1_ != P.MAX_ID
            && t.toolLevelMin0_ != LV.MAX_ID && t.toolLevelMin1_ != LV.MAX_ID, ((BoxingToolData.ID)t.id).ToString()));
        // MAX_ID is what a blank kind cell reads as, so these two checks demand a real kind in
        // each shipped row.
        Assert.All(Data.foodData!, f => Assert.NotEqual(EnumData.FOOD_KIND.MAX_ID, f!.FOOD_KIND));
        Assert.All(Data.bathData!, b => Assert.NotEqual(EnumData.BATH_KIND.MAX_ID, b!.BATH_KIND));
    }

    /// <summary>
    /// Compares each pair of tools with different setting fees. The dearer one may train other
    /// parameters, but where both train the same one it must not rank lower at any level; equal
    /// ranks pass.
    /// </summary>
    [Fact]
    public void AToolThatCostsMoreToSetTrainsWhatItSharesWithACheaperOneAtLeastAsWell()
    {
        using var archive = new MasterArchive();
        var tools = Data.boxingToolData!.Where(t => t!.id != 0).Select(t => t!).ToList();
        var worse = new System.Collections.Generic.List<string>();
        foreach (BoxingToolData dear in tools)
        {
            // The comparison is strict, so tools with equal fees are never set against each other,
            // nor a tool against itself.
            foreach (BoxingToolData cheap in tools.Where(t => t.settingFee < dear.settingFee))
            {
                for (int level = 0; level <= ToolBase.MAX_LEVEL; level++)
                {
                    // The ranks the setting and research screens show beside the price, parameter by parameter.
                    for (P param = 0; param < P.MAX_ID; param++)
                    {
                        LV mine = dear.ToolBase.GetToolLevel(param, level), theirs = cheap.ToolBase.GetToolLevel(param, level);
                        // Ranks compare as numbers, so D (2) under C (3) is reported. MAX_ID sorts
                        // above S, so without the second check a parameter the cheap tool doesn't
                        // train would look better than any rank.
                        if (mine != LV.MAX_ID && theirs != LV.MAX_ID && mine < theirs)
                        {
                            worse.Add(dear.name_ + " " + param + " " + mine + " < " + cheap.name_ + " " + theirs + " at level " + level);
                        }
                    }
                }
                // The fitness members' popularity rank, one letter for every tool.
                for (int level = 0; level <= 99; level += 33)
                {
                    int mine = OwnCompany.GetValueByLevel((int)dear.gymLevelMin, (int)dear.gymLevelMax, level);
                    int theirs = OwnCompany.GetValueByLevel((int)cheap.gymLevelMin, (int)cheap.gymLevelMax, level);
                    if (mine < theirs)
                    {
                        worse.Add(dear.name_ + " gym " + mine + " < " + cheap.name_ + " " + theirs + " at level " + level);
                    }
                }
            }
        }
        // Failures are gathered first, so one run lists each offending pair with its level.
        Assert.True(worse.Count == 0, string.Join("\n", worse));
    }
}
