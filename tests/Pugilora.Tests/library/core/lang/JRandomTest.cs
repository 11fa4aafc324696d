/*
 * Checks JRandom's seeded sequence, the saving and restoring of its state, and the nested arrays
 * JTool.MakeArray builds. Most comparisons run two generators side by side and rely on both having
 * made the same number of draws. The helpers _first and _next collect the first values from a seed
 * or from an existing generator.
 */
using System;
using java.util;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JRandomTest
{
    [Fact]
    public void SeedZeroGivesTheSubtractiveSequence()
    {
        var r = new JRandom(0);
        Assert.Equal(new[] { 1559595546, 1755192844, 1649316166 }, new[] { r.NextInt(), r.NextInt(), r.NextInt() });
    }

    [Theory]
    // Fresh from its seed (one index at 0), and part-way through with both indexes wrapped.
    [InlineData(0)]
    [InlineData(77)]
    public void ACopiedStateDrawsOnAsTheGeneratorItCameFrom(int drawn)
    {
        var r = new JRandom(42);
        for (int i = 0; i < drawn; i++) r.NextInt();
        var state = new int[JRandom.STATE_LENGTH + 3];
        // The offset 3 is given to both CopyState and SetState, and the array is just long enough
        // for it.
        r.CopyState(state, 3);
        var copy = new JRandom(1);
        copy.SetState(state, 3);
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(r.NextInt(), copy.NextInt());
        }
    }

    [Fact]
    public void AStateWithItsIndexesOutOfTheTableIsRefusedAndChangesNothing()
    {
        var r = new JRandom(5);
        var state = new int[JRandom.STATE_LENGTH];
        r.CopyState(state);
        // This slot holds an index, and 56 lies past the end of the table. Such content is
        // InvalidDataException, while an array that is too short is ArgumentException.
        state[55] = 56;
        var target = new JRandom(9);
        Assert.Throws<System.IO.InvalidDataException>(() => target.SetState(state));
        Assert.Throws<ArgumentException>(() => target.SetState(new int[JRandom.STATE_LENGTH - 1]));
        // The target still draws like a fresh generator with seed 9, so neither refused call
        // altered it.
        Assert.Equal(new JRandom(9).NextInt(), target.NextInt());
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(1L)]
    [InlineData(42L)]
    [InlineData(-7L)]
    [InlineData(161803398L)]
    [InlineData(int.MaxValue)]
    public void SequenceMatchesTheKnownSubtractiveGenerator(long seed)
    {
        // The platform's seeded generator implements the same published method; it is the reference here.
        var reference = new System.Random((int)seed);
        var r = new JRandom(seed);
        for (int i = 0; i < 1000; i++)
        {
            Assert.Equal(reference.Next(), r.NextInt());
        }
    }

    [Fact]
    public void BoundsAndWideningFollowTheSample()
    {
        var a = new JRandom(12345);
        var b = new JRandom(12345);
        for (int i = 0; i < 500; i++)
        {
            // Each pass draws once from a and once from b to keep them in step. NextInt(1) must
            // therefore consume a sample even though its result can be nothing but 0, and NextLong
            // must widen one sample, not join two.
            int sample = a.NextInt();
            Assert.InRange(sample, 0, 2147483646);
            switch (i % 3)
            {
                case 0:
                    Assert.Equal(sample % 7, b.NextInt(7));
                    break;
                case 1:
                    Assert.Equal(0, b.NextInt(1));
                    break;
                default:
                    Assert.Equal(sample, b.NextLong());
                    break;
            }
        }
    }

    [Fact]
    public void SeedsThatDifferAboveBit31OrOnlyInSignAgree()
    {
        // The seed is cut to its low 32 bits and its sign dropped, so 5 + 2^32 and -5 both act as
        // 5. int.MinValue has no positive int counterpart and shares the sequence of int.MaxValue.
        Assert.Equal(_first(5, 20), _first(5 + (1L << 32), 20));
        Assert.Equal(_first(5, 20), _first(-5, 20));
        Assert.Equal(_first(int.MaxValue, 20), _first(int.MinValue, 20));
        Assert.NotEqual(_first(5, 20), _first(6, 20));
        var r = new JRandom(99);
        r.NextInt();
        // Reseeding after a draw must reset the indexes as well as the table, or the sequence
        // would not restart.
        r.SetSeed(5);
        Assert.Equal(_first(5, 20), _next(r, 20));
    }

    private static int[] _first(long seed, int n)
    {
        return _next(new JRandom(seed), n);
    }

    private static int[] _next(JRandom r, int n)
    {
        int[] values = new int[n];
        for (int i = 0; i < n; i++)
        {
            values[i] = r.NextInt();
        }
        return values;
    }

    [Fact]
    public void ArrayFactoryBuildsNestedLevels()
    {
        int[][] grid = JTool.MakeArray<int[][]>(3, 4)!;
        Assert.Equal(3, grid.Length);
        Assert.All(grid, row => Assert.Equal(new int[4], row));
        // One size for two levels builds the outer array alone and leaves its rows null.
        string[][] rows = JTool.MakeArray<string[][]>(3)!;
        Assert.Equal(3, rows.Length);
        Assert.All(rows, Assert.Null);
        // A size beyond the three levels is ignored: the 9 has no level to apply to.
        long[][][] deep = JTool.MakeArray<long[][][]>(2, 1, 5, 9)!;
        Assert.Equal(5, deep[1][0].Length);
        Assert.Null(JTool.MakeArray<int[][]>());
        Assert.Throws<ArgumentOutOfRangeException>(() => JTool.MakeArray<int[][]>(2, -1));
    }
}
