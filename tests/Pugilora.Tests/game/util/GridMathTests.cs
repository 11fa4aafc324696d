/*
 * Checks the grid helpers: cell ranges, directions, conversions between cell, top-view and
 * isometric coordinates, and the small value types with their byte form. Cell sequences are
 * compared as text, so their order is tested along with their content. Results differ in
 * ownership: the rectangle walk makes a new object per step, while some conversions hand back one
 * shared object that the next call overwrites. Integer results are rounded toward zero, which
 * matters for negative coordinates.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using java.io;
using velmo.quarn.math;
using Xunit;
using ID = velmo.quarn.math.Direction.ID;
using Index = velmo.quarn.math.Index;

namespace Pugilora.Tests.game.util;

public class GridMathTests
{
    /// <summary>
    /// Writes cells as "x,y" in the order they arrive, so a changed order fails as well as a
    /// changed set.
    /// </summary>
    private static string _cells(IEnumerable<Vector2D<int>> cells) => string.Join(" ", cells.Select(c => c.x + "," + c.y));

    /// <summary>
    /// A 3 by 3 rectangle leaves out only its middle, 1,1. A single cell is itself a corner, so
    /// excluding corners leaves nothing, and a zero width gives no cells.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 3, false, "0,0 1,0 2,0 0,1 2,1 0,2 1,2 2,2")]
    [InlineData(0, 0, 3, 3, true, "1,0 0,1 2,1 1,2")]
    [InlineData(4, 7, 3, 1, false, "4,7 5,7 6,7")]
    [InlineData(4, 7, 1, 1, false, "4,7")]
    [InlineData(4, 7, 1, 1, true, "")]
    [InlineData(0, 0, 0, 3, false, "")]
    public void ARectangleYieldsItsBorderRowByRow(int xi, int yi, int w, int h, bool excludeCorner, string expected)
    {
        Assert.Equal(expected, _cells(CellUtil.GetRect(xi, yi, w, h, excludeCorner)));
    }

    [Fact]
    public void ARectangleIsMadeLazilyAndEachIterationStartsAfresh()
    {
        IEnumerable<Vector2D<int>> border = CellUtil.GetRect(0, 0, 3, 3, false);
        using (IEnumerator<Vector2D<int>> walk = border.GetEnumerator())
        {
            Assert.True(walk.MoveNext());
            Vector2D<int> first = walk.Current;
            Assert.True(walk.MoveNext());
            // The enumerator cannot be rewound; starting over takes a new one from the sequence,
            // as the last check does.
            Assert.Throws<NotSupportedException>(() => walk.Reset());
            // Each step made a new object: a caller may keep one while it iterates on.
            Assert.NotSame(first, walk.Current);
        }
        Assert.Equal(_cells(border), _cells(border));
    }

    /// <summary>
    /// The size 2 by 3 stays as given for UP and DOWN and becomes 3 by 2 for LEFT and RIGHT. The
    /// start cell 5,5 remains the smallest corner in all four cases, so LEFT does not extend to the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(ID.RIGHT, "5,5 6,5 7,5 5,6 6,6 7,6")]
    [InlineData(ID.LEFT, "5,5 6,5 7,5 5,6 6,6 7,6")]
    [InlineData(ID.UP, "5,5 6,5 5,6 6,6 5,7 6,7")]
    [InlineData(ID.DOWN, "5,5 6,5 5,6 6,6 5,7 6,7")]
    public void ARangeFacingSidewaysIsTurned(ID dir, string expected)
    {
        Assert.Equal(expected, _cells(CellUtil.GetRange(5, 5, 2, 3, dir)));
        // A zero or negative side gives an empty range, not an error.
        Assert.Empty(CellUtil.GetRange(5, 5, 0, 3, dir));
        Assert.Empty(CellUtil.GetRange(5, 5, 2, -1, dir));
    }

    [Fact]
    public void ADiamondHoldsEveryCellWithinItsReachOnceInTheOrderTheWalkFirstMeetsThem()
    {
        Assert.Equal("5,5", _cells(CellUtil.GetRange(5, 5, 1).Select(p => p[0])));
        Assert.Equal("5,5 6,5 4,5 5,4 5,6", _cells(CellUtil.GetRange(5, 5, 2).Select(p => p[0])));

        List<Vector2D<int>[]> three = CellUtil.GetRange(5, 5, 3);
        // The order is depth first, trying right, left, up, down: from 6,5 it goes on to 7,5, 6,4
        // and 6,6 before it turns to 4,5.
        Assert.Equal("5,5 6,5 7,5 6,4 6,6 4,5 3,5 4,4 4,6 5,4 5,3 5,6 5,7", _cells(three.Select(p => p[0])));
        // Each entry is a pair: the cell itself, then its offset from the centre.
        Assert.All(three, p => Assert.Equal((p[0].x - 5, p[0].y - 5), (p[1].x, p[1].y)));

        List<Vector2D<int>[]> five = CellUtil.GetRange(0, 0, 5);
        // The size counts the centre, so 5 reaches 4 steps, and a diamond of that reach has 2 * 4
        // * 5 + 1 = 41 cells.
        Assert.Equal(41, five.Count);
        Assert.Equal(41, five.Select(p => (p[0].x, p[0].y)).Distinct().Count());
        Assert.All(five, p => Assert.True(CellUtil.IsInRadius(0, 0, p[0].x, p[0].y, 4)));
    }

    /// <summary>
    /// Y grows downward, so a positive difference means DOWN. Equal distances go to the vertical,
    /// and two identical points, with no difference at all, give UP.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, -3, ID.UP)]
    [InlineData(0, 0, 3, 3, ID.DOWN)]
    [InlineData(0, 0, 3, -2, ID.RIGHT)]
    [InlineData(0, 0, -3, 2, ID.LEFT)]
    [InlineData(0, 0, 0, 0, ID.UP)]
    [InlineData(2, 2, 2, 9, ID.DOWN)]
    public void LookGoesAlongTheLongerAxisAndATieToTheVertical(int x1, int y1, int x2, int y2, ID expected)
    {
        Assert.Equal(expected, Direction.Look(x1, y1, x2, y2));
    }

    /// <summary>
    /// The results fit (dir + 2) % 4, where C# keeps the sign of the dividend: -3 gives -1 % 4 =
    /// -1, and 7 gives 9 % 4 = 1. A negative input can therefore give a negative answer, which is
    /// no valid table index.
    /// </summary>
    [Theory]
    [InlineData((int)ID.RIGHT, (int)ID.UP)]
    [InlineData((int)ID.LEFT, (int)ID.DOWN)]
    [InlineData((int)ID.UP, (int)ID.RIGHT)]
    [InlineData((int)ID.DOWN, (int)ID.LEFT)]
    [InlineData(-3, -1)]
    [InlineData(7, 1)]
    public void InvertIsAQuarterTurnOnTheNumbersWithTheSignOfTheDividend(int dir, int expected)
    {
        Assert.Equal(expected, Direction.Invert(dir));
    }

    [Fact]
    public void TheDirectionTablesAgreeWithLook()
    {
        Assert.Equal(new[] { ID.RIGHT, ID.LEFT, ID.UP, ID.DOWN }, Direction.DIRECTIONS);
        foreach (ID dir in Direction.DIRECTIONS)
        {
            // The table is indexed by the direction's number, so its order must follow the enum's
            // values.
            Location step = Direction.OFFSETS[(int)dir];
            Assert.Equal(dir, Direction.Look(0, 0, step.x, step.y));
        }
    }

    /// <summary>
    /// The results fit y + x / 2 and y - x / 2 in integer division. For -3, 0 the half is -1,
    /// giving -1 and 1; rounding down would give -2 and 2.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, -1, 1)]
    [InlineData(5, 4, 6, 2)]
    [InlineData(-5, -4, -6, -2)]
    public void TopViewConversionsTruncateTowardZero(int isoX, int isoY, int topX, int topY)
    {
        Assert.Equal(topX, Coordinate.IsometricToTopViewX(isoX, isoY));
        Assert.Equal(topY, Coordinate.IsometricToTopViewY(isoX, isoY));
    }

    [Fact]
    public void CellConversionsAnswerWithOneSharedObjectEach()
    {
        Vector2D<int> iso = Coordinate.CellLocationToIsometric(1, 0, 32, 16);
        Assert.Equal((32, 16), (iso.x, iso.y));
        // The second call overwrites the object the first returned, so iso now reads -16, 8. Copy
        // the values before converting again.
        Assert.Same(iso, Coordinate.CellLocationToIsometric(0, 1, 32, 16));
        Assert.Equal((-16, 8), (iso.x, iso.y));
        Assert.Equal((1, 5), (Coordinate.TopViewToIsometricX(3, 2), Coordinate.TopViewToIsometricY(3, 7)));

        // 65.9 / 32 is about 2.06 and -31.5 / 16 about -1.97; cutting the fractions gives 2 and
        // -1.
        Vector2D<int> top = Coordinate.TopViewToCellLocation(65.9f, -31.5f, 32, 16);
        Assert.Equal((2, -1), (top.x, top.y));
        // Passes through the top view: 16 + 32 / 2 = 32 and 16 - 32 / 2 = 0, which over a cell
        // size of 32 gives 1, 0.
        Vector2D<int> cell = Coordinate.IsometricToCellLocation(32, 16, 32, 32);
        Assert.Equal((1, 0), (cell.x, cell.y));
        Assert.NotSame(top, cell);
        // The isometric answer is a copy: the top-view conversion that made it may be used again.
        Coordinate.TopViewToCellLocation(0, 0, 8, 8);
        Assert.Equal((1, 0), (cell.x, cell.y));
    }

    [Fact]
    public void TheSmallValueTypesCompareMeasureAndNormaliseByValue()
    {
        Assert.Equal(new Location(2, 3), new Location(2, 3));
        Assert.True(new Location(2, 3) == new Location(2, 3));
        Assert.True(new Location(2, 3) != new Location(3, 2));
        // Equal numbers are not enough: an Index never equals a Location here.
        Assert.False(new Location(2, 3).Equals(new Index(2, 3)));
        // The exact hash is fixed, so a change to its formula fails here.
        Assert.Equal(1193, new Location(2, 3).GetHashCode());
        Assert.Single(new HashSet<Location> { new Location(1, 1), new Location(1, 1) });

        Assert.Equal(5f, new Vector3(3, 4, 0).magnitude);
        // A zero vector normalises to itself, as dividing by its length would give NaN.
        Assert.Equal(Vector3.zero, new Vector3(0, 0, 0).normalized);
        Vector3 unit = new Vector3(3, 4, 0).normalized;
        Assert.Equal((0.6f, 0.8f, 0f), (unit.x, unit.y, unit.z));
        Vector3 d = new Vector3(1, 2, 3) - new Vector3(4, 4, 4);
        Assert.Equal((-3f, -2f, -1f), (d.x, d.y, d.z));
        Assert.Equal((7, -8), (new Vector2D<int>(new Vector2D<int>(7, -8)).x, new Vector2D<int>(7, -8).y));
    }

    private static byte[] _written(velmo.quarn.util.ISerializable value)
    {
        using var os = new ByteArrayOutputStream();
        value.Serialize(os);
        return os.ToByteArray();
    }

    [Fact]
    public void OnlyIntPairsIndexesAndVectorsHaveAStreamForm()
    {
        byte[] pair = _written(new Vector2D<int>(-2, 258));
        // Big-endian, x before y: -2 is FF FF FF FE, and 258 is 1 * 256 + 2.
        Assert.Equal(new byte[] { 0xFF, 0xFF, 0xFF, 0xFE, 0, 0, 1, 2 }, pair);
        var back = new Vector2D<int>();
        using (var stream = new ByteArrayInputStream(pair))
        {
            back.Deserialize(stream);
        }
        Assert.Equal((-2, 258), (back.x, back.y));

        // Pairs of other element types write nothing. Reading one consumes nothing either and
        // leaves its values alone, so all three bytes are still available and no error tells the
        // caller.
        Assert.Empty(_written(new Vector2D<string>("a", "b")));
        var other = new Vector2D<float>(1.5f, 2f);
        using (var stream = new ByteArrayInputStream(new byte[] { 1, 2, 3 }))
        {
            other.Deserialize(stream);
            Assert.Equal(3, stream.Available());
        }
        Assert.Equal((1.5f, 2f), (other.x, other.y));

        // An Index has the same eight bytes as an int pair.
        Assert.Equal(pair, _written(new Index(-2, 258)));
        var index = new Index();
        using (var stream = new ByteArrayInputStream(pair))
        {
            index.Deserialize(stream);
        }
        Assert.Equal((-2, 258), (index.x, index.y));

        byte[] vector = _written(new Vector3(1f, -2f, 0.5f));
        // Three big-endian IEEE singles, twelve bytes in all: 1 is 3F800000, -2 is C0000000 and
        // 0.5 is 3F000000.
        Assert.Equal(new byte[] { 0x3F, 0x80, 0, 0, 0xC0, 0, 0, 0, 0x3F, 0, 0, 0 }, vector);
        var v = new Vector3();
        using (var stream = new ByteArrayInputStream(vector))
        {
            v.Deserialize(stream);
        }
        Assert.Equal((1f, -2f, 0.5f), (v.x, v.y, v.z));
    }
}
