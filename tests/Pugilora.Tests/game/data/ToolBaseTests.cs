/*
 * Tests ToolBase on its own, without any table: how costs, fees and training ranks grow with
 * development level, which item cells count, and when random numbers are drawn. The _tool helper
 * supplies a full set of constructor values, and each test overrides just the arguments it is
 * about. Expected numbers therefore depend on the helper's defaults, and changing one of those
 * changes the results below.
 */
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using LV = ext.util.EnumData.TOOL_LEVEL;
using P = ext.util.EnumData.BOXER_PARAM;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;
using QRandom = velmo.quarn.math.Random;

namespace Pugilora.Tests.game.data;

public class ToolBaseTests
{
    private static EnumMap<PLACE, T> _pair<T>(T left, T right) => new EnumMap<PLACE, T>((PLACE.LEFT, left), (PLACE.RIGHT, right));

    /// <summary>
    /// The defaults give a cost from 1000 to 25000, a period from 60 to 360, a fee from 100 to 600
    /// and smile points from 3 to 8. The left place trains STAMINA from F to S, the right WEIGHT
    /// from D to A.
    /// </summary>
    private static ToolBase _tool(P left = P.STAMINA, P right = P.WEIGHT, LV leftMin = LV.F, LV leftMax = LV.S,
        LV rightMin = LV.D, LV rightMax = LV.A, bool leftRecover = false, int smileRate = 0,
        ItemData.ID item1 = ItemData.ID.NONE, ItemData.ID item2 = ItemData.ID.NONE, ItemData.ID item3 = ItemData.ID.NONE,
        bool discovered = false)
        => new ToolBase("ﾃｽﾄ用具", _pair(left, right), _pair(leftRecover, false), _pair(leftMin, rightMin), _pair(leftMax, rightMax),
            1000, 25000, 60, 360, 500, 100, 600, smileRate, 3, 8, item1, item2, item3, 20, discovered);

    [Fact]
    public void CostsAndFeesFollowTheLevelUpToFiveAndStayCappedAfter()
    {
        ToolBase tool = _tool();
        int[] costs = Enumerable.Range(0, 8).Select(tool.GetDevCost).ToArray();
        // Five equal steps of (25000 - 1000) / 5 = 4800 lead from the first cost to the last.
        Assert.Equal(new[] { 1000, 5800, 10600, 15400, 20200, 25000, 25000, 25000 }, costs);
        Assert.Equal(360, tool.GetDevPeriod(5));
        Assert.Equal(tool.GetUsedPrice(5), tool.GetUsedPrice(6));
        // The fee before a development at level 0 extrapolates below the first fee, to nothing here.
        Assert.Equal(new[] { 0, 100, 200 }, new[] { -1, 0, 1 }.Select(tool.GetUsedPrice));
    }

    [Fact]
    public void TrainingRanksRiseFThroughSAndSumOnlyFightingParameters()
    {
        ToolBase tool = _tool();
        LV[] left = new LV[6];
        LV[] right = new LV[6];
        int[] totals = new int[6];
        for (int level = 0; level <= 5; level++)
        {
            left[level] = tool.GetLevelId(PLACE.LEFT, level);
            right[level] = tool.GetLevelId(PLACE.RIGHT, level);
            totals[level] = tool.GetTotalPowerUpLevel(level);
        }
        // Ranks count from F = 0 to S = 6 and round down: at level 4 the left place reaches 6 * 4
        // / 5 = 4.8, which is B.
        Assert.Equal(new[] { LV.F, LV.E, LV.D, LV.C, LV.B, LV.S }, left);
        Assert.Equal(new[] { LV.D, LV.D, LV.C, LV.C, LV.B, LV.A }, right);
        // WEIGHT on the right never counts toward the total.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 6 }, totals);
        Assert.Equal(LV.A, tool.GetToolLevel(P.WEIGHT, 5));
        Assert.Equal(LV.MAX_ID, tool.GetToolLevel(P.POWER, 5));
        Assert.Equal(LV.C, tool.GetLevelId(PLACE.LEFT, 3));

        ToolBase both = _tool(left: P.POWER, right: P.POWER, leftMin: LV.F, leftMax: LV.F, rightMin: LV.S, rightMax: LV.S);
        // When both places train the same parameter, the left one answers: F, not the right's S.
        Assert.Equal(LV.F, both.GetToolLevel(P.POWER, 0));

        ToolBase none = _tool(leftMin: LV.MAX_ID, leftMax: LV.MAX_ID, leftRecover: false, right: P.MAX_ID,
            rightMin: LV.MAX_ID, rightMax: LV.MAX_ID);
        Assert.Equal(LV.MAX_ID, none.GetLevelId(PLACE.LEFT, 3));
        Assert.Equal(0, none.GetTotalPowerUpLevel(3));
        // The left place restores, so its rank is left out; the right has no rank and adds
        // nothing.
        Assert.Equal(0, _tool(leftRecover: true, right: P.POWER, rightMin: LV.MAX_ID, rightMax: LV.MAX_ID).GetTotalPowerUpLevel(5));
    }

    [Fact]
    public void BlankItemCellsAreSkippedWhereverTheyStand()
    {
        ToolBase found = _tool(discovered: true, item1: ItemData.ID.NONE, item2: ItemData.ID.ｱｲﾃﾑ食堂5, item3: ItemData.ID.MAX);
        // NONE and MAX both count as blank, so neither reaches ItemIds.
        Assert.Equal(new[] { ItemData.ID.ｱｲﾃﾑ食堂5 }, found.ItemIds);
        Assert.True(found.IsFirstDiscovery);
        Assert.False(_tool().IsFirstDiscovery);
    }

    [Fact]
    public void SmilePointsAndItemsDrawOnlyWhenThereIsSomethingToDraw()
    {
        using var scope = new ProgramScope();
        QRandom.random_ = new JRandom(7);
        Assert.Equal(0, _tool(smileRate: 0).GetSmilePoint());
        Assert.Equal(ItemData.ID.MAX, _tool().GetItemRandom());
        // If either call above had drawn a number, this value would differ from the first one of a
        // fresh generator with the same seed.
        int untouched = QRandom.random_.NextInt();
        QRandom.random_ = new JRandom(7);
        Assert.Equal(untouched, QRandom.random_.NextInt());

        // The blank second item must never come up, and the smile range includes both 3 and 8.
        ToolBase always = _tool(smileRate: 99, item1: ItemData.ID.上限UP_体力, item3: ItemData.ID.ｱｲﾃﾑ風呂ﾚｱ1);
        for (int i = 0; i < 200; i++)
        {
            Assert.InRange(always.GetSmilePoint(), 3, 8);
            Assert.Contains(always.GetItemRandom(), new[] { ItemData.ID.上限UP_体力, ItemData.ID.ｱｲﾃﾑ風呂ﾚｱ1 });
        }
    }
}
