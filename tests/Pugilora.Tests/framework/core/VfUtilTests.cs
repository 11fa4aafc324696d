/*
 * Checks the VfUtil toolbox: clamping, splitting spans, parsing and formatting numbers, view
 * conversion, random numbers, grid rotation and moving a selection through pages. Most tests are
 * plain calls with expected values. The random sequence and the key state belong to the running
 * program, so tests that use them open a ProgramScope first. The key tests go through _press,
 * which plays one full press and release around a single call of ControlTable.
 */
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.util;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class VfUtilTests
{
    [Fact]
    public void ClampsAndTiesKeepTheirRules()
    {
        // The bounds are crossed here, 10 as the lower and 3 as the upper: 5 lies below the lower
        // one and becomes 10, so the lower bound wins.
        Assert.Equal(10, VfUtil.Clamp(5, 10, 3));
        Assert.Equal(3, VfUtil.Clamp(9, 1, 3));
        Assert.Equal(2.5f, VfUtil.ClampMin(1f, 2.5f));
        Assert.Equal(7L, VfUtil.ClampMax(9L, 7L));
        var a = new Version(1, 0);
        var b = new Version(1, 0);
        // a and b compare as equal but are two objects, so Same shows which one a tie returns: Max
        // the first, Min the second.
        Assert.Same(a, VfUtil.Max(a, b));
        Assert.Same(b, VfUtil.Min(a, b));
    }

    /// <summary>
    /// Compares by the first number alone; the second argument is dropped. Without an Equals of its
    /// own, two instances stay distinguishable.
    /// </summary>
    private sealed class Version : System.IComparable<Version>
    {
        private readonly int v_;

        public Version(int v, int _) => v_ = v;

        public int CompareTo(Version? other) => v_.CompareTo(other!.v_);
    }

    [Theory]
    [InlineData(4, 3, false, -1, 0, 0, 30)]
    [InlineData(4, 3, false, -1, 1, 34, 64)]
    [InlineData(4, 3, false, -1, 2, 68, 98)]
    [InlineData(4, 3, true, -1, 2, 68, 100)]
    [InlineData(0, 2, false, 50, 0, 0, 25)]
    [InlineData(0, 2, false, 50, 1, 25, 100)]
    public void ASpanSplitsIntoPaddedParts(int padding, int max, bool fix, int p1, int index, int left, int right)
    {
        // Three parts with padding 4 share 100 - 8 = 92, which gives 30 each after integer
        // division, starting at 0, 34 and 68. The last part ends at 98, or at 100 when fix lets it
        // take the remainder. A p1 of 50 cuts the first of two parts from 50 to 25, and the second
        // gets the rest.
        VfUtil.DivisionArea area = VfUtil.GetDivisionArea(0, 100, padding, index, max, fix, p1, -1, -1, -1, -1);
        Assert.Equal((left, right), (area.Left, area.Right));
        Assert.Equal(area.Left + area.Width / 2, area[2]);
    }

    [Fact]
    public void IntegerListsNestBySeparator()
    {
        Assert.Equal(new[] { 1, 2, 3 }, VfUtil.GetIntArray("1,2,3"));
        // The comma separates numbers within a list and "&" separates the lists. Empty input gives
        // an empty array, not an array with one empty list in it.
        Assert.Equal(new[] { new[] { 1, 2 }, new[] { 3 } }, VfUtil.GetInt2Array("1,2&3"));
        Assert.Empty(VfUtil.GetInt3Array(""));
        Assert.Throws<System.FormatException>(() => VfUtil.GetIntArray("1,x"));
    }

    [Fact]
    public void TheFloatViewsAreInverses()
    {
        PointF top = VfUtil.GetTopView(3.5f, -2f);
        PointF iso = VfUtil.GetIsometricView(top.X, top.Y);
        Assert.Equal((3.5f, -2f), (iso.X, iso.Y));
        Point ti = VfUtil.GetTopView(5, 1);
        Assert.Equal((7, -1), (ti.X, ti.Y));
    }

    [Fact]
    public void ASeededStretchRepeatsAndTheSequenceGoesOnAfterThePop()
    {
        using var scope = new ProgramScope();
        VfUtil.SetRandomSeed(7);
        // The stretch pushes its own seed and pops it, so the draw after it comes from the
        // sequence of seed 7 again.
        int[] first = _stretch();
        int after = VfUtil.Random(1000);
        VfUtil.SetRandomSeed(7);
        Assert.Equal(first, _stretch());
        Assert.Equal(after, VfUtil.Random(1000));
        // The stretches have popped what they pushed, so this pop finds nothing left and must pass
        // without an exception.
        VfUtil.PopRandomSeed();
    }

    // Programs side by side in one process (the tests' own) each draw their own sequence: one's draws and
    // seeds neither move nor reseed another's.
    [Fact]
    public void AnotherProgramsDrawsAndSeedsLeaveTheSequenceAlone()
    {
        using var scope = new ProgramScope();
        VfUtil.SetRandomSeed(7);
        // The three draws of an undisturbed program serve as the measure for the interrupted run
        // below.
        int[] alone = { VfUtil.Random(1000), VfUtil.Random(1000), VfUtil.Random(1000) };
        VfUtil.SetRandomSeed(7);
        int first = VfUtil.Random(1000);
        using (new ProgramScope())
        {
            VfUtil.SetRandomSeed(9);
            VfUtil.Random(1000);
            // Left pushed on purpose when the inner scope closes. If the outer program popped it,
            // its third draw would no longer match alone[2].
            VfUtil.PushRandomSeed(3);
        }
        int second = VfUtil.Random(1000);
        // The other program's pushed seed is not this one's to pop.
        VfUtil.PopRandomSeed();
        Assert.Equal(alone, new[] { first, second, VfUtil.Random(1000) });
    }

    private static int[] _stretch()
    {
        VfUtil.PushRandomSeed(42);
        int[] n = { VfUtil.Random(1000), VfUtil.Random(1000), VfUtil.Random(1000) };
        VfUtil.PopRandomSeed();
        return n;
    }

    [Fact]
    public void WeightedChoiceAndItsEdges()
    {
        using var scope = new ProgramScope();
        // -1 means that no choice is possible: weights that add up to 0, an empty array or null.
        Assert.Equal(-1, VfUtil.RandomChoice(new[] { 0, 0 }));
        Assert.Equal(-1, VfUtil.RandomChoice(new int[0]));
        Assert.Equal(-1, VfUtil.RandomChoice((int[]?)null));
        // The choice is random, so it is repeated. An entry of weight 0 must not come up, which
        // leaves index 1 in both lists.
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(1, VfUtil.RandomChoice(new[] { 0, 5 }));
            Assert.Equal(1, VfUtil.RandomChoice(new List<int> { 0, 5, 0 }));
        }
        // A range of 0 gives 0 and does not throw.
        Assert.Equal(0, VfUtil.Random(0));
        Assert.Equal(0L, VfUtil.Random(0L));
    }

    [Theory]
    [InlineData(123, 120)]
    [InlineData(12345, 12000)]
    [InlineData(99999, 99000)]
    [InlineData(123456, 123000)]
    [InlineData(1234567, 1230000)]
    [InlineData(-12345, -12000)]
    [InlineData(9, 9)]
    public void RoundingKeepsTheLeadingDigits(long value, long rounded)
    {
        // Digits are cut off, not rounded up: 99999 becomes 99000 and -12345 becomes -12000.
        // Values of three to five digits keep two, the longer ones here keep three, and 9 stays as
        // it is.
        Assert.Equal(rounded, VfUtil.GetRoundValue(value));
        Assert.Equal((int)rounded, VfUtil.GetRoundValue((int)value));
    }

    [Theory]
    [InlineData(1234567L, "1,234,567")]
    [InlineData(-1000L, "-1,000")]
    [InlineData(999L, "999")]
    [InlineData(0L, "0")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void CommaGroupsThreeDigits(long value, string text)
    {
        // long.MinValue is among the rows because it has no positive counterpart: negating it
        // overflows back to itself.
        Assert.Equal(text, VfUtil.Comma(value));
    }

    [Fact]
    public void NumbersOfTheToolbox()
    {
        // The sign is not counted, and 0 has one figure.
        Assert.Equal((1, 1, 3, 19), (VfUtil.GetNumFigures(0), VfUtil.GetNumFigures(-7), VfUtil.GetNumFigures(-100), VfUtil.GetNumFigures(long.MinValue)));
        // Level 4 is three steps above level 1: 3 × 2 for the linear part, the base of 10, and 3²
        // × 1 for the square part, 25 in all.
        Assert.Equal(3 * 2 + 10 + 9 * 1, VfUtil.GetLevelValue(10, 2, 1, 4));
        Assert.Equal(6, VfUtil.Sum(new[] { 1, 2, 3 }));
        // One zero byte is appended before encoding, even to empty input, which therefore gives
        // "AA==".
        Assert.Equal(System.Convert.ToBase64String(new byte[] { 1, 2, 3, 0 }), VfUtil.Base64EncodePadding(new byte[] { 1, 2, 3 }));
        Assert.Equal("AA==", VfUtil.Base64EncodePadding(new byte[0]));
        Assert.Equal(0x12345678L | -1L, VfUtil.IntsToLong(0x12345678, -1));
    }

    [Theory]
    [InlineData(1, 0, 0, 2, 0)]
    // A half turn takes a corner to the opposite corner, not to the one below it.
    [InlineData(2, 0, 0, 4, 2)]
    [InlineData(2, 1, 0, 3, 2)]
    [InlineData(3, 0, 0, 0, 4)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(-1, 0, 0, 0, 4)]
    [InlineData(-2, 4, 1, 0, 1)]
    public void LocationsTurnWithTheGrid(int rot, int fromX, int fromY, int x, int y)
    {
        // A 5 × 3 grid.
        Location turned = VfUtil.GetRotateLocation(rot, new Location(fromX, fromY, 0), 5, 3);
        Assert.Equal((x, y), (turned.Xi, turned.Yi));
    }
}

public class ControlTableTests
{
    /// <summary>
    /// DecideKeyState turns the raw key events into the state that ControlTable reads, so it has to
    /// follow KeyDown. After the release it runs twice, so that nothing of this press is left for
    /// the next call.
    /// </summary>
    private static (int page, int select) _press(int key, int page, int select, int[] table, int max)
    {
        velmo.quarn.Canvas canvas = velmo.quarn.Canvas.GetInstance();
        canvas.KeyDown(key, true);
        canvas.DecideKeyState();
        VfUtil.ControlTable(ref page, ref select, table, max);
        canvas.KeyUp(key);
        canvas.DecideKeyState();
        canvas.DecideKeyState();
        return (page, select);
    }

    // One page of 7 items in rows of 3: 0 1 2 / 3 4 5 / 6.
    [Theory]
    [InlineData(velmo.quarn.Canvas.KEY_RIGHT, 0, 1)]
    [InlineData(velmo.quarn.Canvas.KEY_RIGHT, 2, 0)]
    [InlineData(velmo.quarn.Canvas.KEY_RIGHT, 6, 6)]
    [InlineData(velmo.quarn.Canvas.KEY_LEFT, 3, 5)]
    [InlineData(velmo.quarn.Canvas.KEY_LEFT, 6, 6)]
    [InlineData(velmo.quarn.Canvas.KEY_DOWN, 4, 1)]
    [InlineData(velmo.quarn.Canvas.KEY_DOWN, 1, 4)]
    [InlineData(velmo.quarn.Canvas.KEY_UP, 0, 6)]
    [InlineData(velmo.quarn.Canvas.KEY_UP, 2, 5)]
    public void KeysMoveOverOnePage(int key, int from, int to)
    {
        using var scope = new ProgramScope();
        // On a single page the selection wraps within its row or column. Right from 2 returns to
        // 0, left from 3 goes to 5, and item 6 is alone in its row and stays. Column 1 holds just
        // 1 and 4, so down from 4 leads to 1, while up from 0 reaches 6.
        Assert.Equal((0, to), _press(key, 0, from, new[] { 7 }, 3));
    }

    [Fact]
    public void TheEdgesOfAPageTurnIt()
    {
        using var scope = new ProgramScope();
        // Each entry is the number of items on that page, and 3 is the length of a row.
        int[] table = { 7, 2, 0 };
        Assert.Equal((1, 0), _press(velmo.quarn.Canvas.KEY_RIGHT, 0, 2, table, 3));
        Assert.Equal((0, 2), _press(velmo.quarn.Canvas.KEY_LEFT, 1, 0, table, 3));
        // Left from the first page wraps to the last one and aims at the end of the row. That page
        // has two items, so the selection stops at 1.
        Assert.Equal((1, 1), _press(velmo.quarn.Canvas.KEY_LEFT, 0, 0, new[] { 7, 2 }, 3));
        // A page without items takes no keys.
        Assert.Equal((2, 0), _press(velmo.quarn.Canvas.KEY_RIGHT, 2, 0, table, 3));
    }
}
