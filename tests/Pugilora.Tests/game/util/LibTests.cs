/*
 * Pins the results of the static helpers in Lib: 32-bit arithmetic, easing curves, array and
 * vector utilities, bounds checks, and the byte layouts of its stream readers and writers. The
 * plain helpers are called and their answers compared directly. The stream tests pass a write
 * action to _written, which hands back the raw bytes. These are compared with a literal layout, or
 * fed to a ByteArrayInputStream and read back in the order they were written.
 */
using System;
using System.Linq;
using ext.util;
using java.io;
using java.util;
using velmo.quarn.graph;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.util;

public class LibTests
{
    [Fact]
    public void ArithmeticWrapsAndTruncatesIn32Bits()
    {
        Assert.Equal(0, Lib.Sum(null));
        Assert.Equal(int.MinValue, Lib.Sum(new[] { int.MaxValue, 1 }));
        Assert.Equal(10, Lib.SumIntDoubleArray(new[] { new[] { 1, 2 }, Array.Empty<int>(), new[] { 3, 4 } }));
        Assert.Equal((0, 0, 9), (Lib.MaxValueIn(null), Lib.MaxValueIn(Array.Empty<int>()), Lib.MaxValueIn(new[] { -3, 9, 2 })));
        // An array of negatives gives -1, which rules out a running maximum that starts at 0, even
        // though null and empty arrays give 0.
        Assert.Equal((-1, -2), (Lib.MaxValueIn(new[] { -1, -5 }), Lib.Min(-2, 7)));
        // A year counts as 12 months and a month as 24 hours: 2 * 12 * 24 = 576 and 2 * 24 * 3600
        // = 172800.
        Assert.Equal((576, 48, 172800, 7200, 7200000, 120), (Lib.ConvertYearToHour(2), Lib.ConvertMonthToHour(2), Lib.ConvertMonthToTime(2),
            Lib.ConvertHourToTime(2), Lib.ConvertHourToMillis(2), Lib.ConvertMinuteToTime(2)));
        // Division cuts toward zero: 7199 / 3600 is 1, and -119 / 60 is -1 where rounding down
        // would give -2.
        Assert.Equal((1, -1, 2), (Lib.ConvertTimeToHour(7199), Lib.ConvertTimeToMinute(-119), Lib.ConvertTimeToMinute(179)));
        // 3,600,000,000 does not fit an int and wraps to -694,967,296. Without unchecked the
        // compiler would reject the constant product.
        Assert.Equal(unchecked(1000 * 3600000), Lib.ConvertHourToMillis(1000));
    }

    /// <summary>
    /// Of 20 frames the first 10 climb from 0 to 100 and the next 10 return. Past the end, as at
    /// frame 25, the start value holds.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 50)]
    [InlineData(10, 100)]
    [InlineData(15, 50)]
    [InlineData(20, 0)]
    [InlineData(25, 0)]
    public void Easing2GoesThereAndBack(int frame, int expected)
    {
        Assert.Equal(expected, Lib.Easing2(0, 100, 20, frame, 0));
        Assert.Equal(expected, (int)Lib.Easing2(0f, 100f, 20f, frame, 0f));
    }

    /// <summary>
    /// The way back equals an Easing from 100 to 0 with the sign of the last argument turned. Frame
    /// 10 is checked twice, as the end of the way out and as the beginning of the way back.
    /// </summary>
    [Fact]
    public void TheSecondHalfOfEasing2MirrorsTheFirst()
    {
        for (int frame = 0; frame <= 10; frame++)
        {
            Assert.Equal(Graph.Easing(0, 100, 10, frame, 150), Lib.Easing2(0, 100, 20, frame, 150));
            Assert.Equal(Graph.Easing(100, 0, 10, frame, -150), Lib.Easing2(0, 100, 20, 10 + frame, 150));
        }
    }

    /// <summary>
    /// Frame 5 of 20 is sin(π/4) * 100 = 70.7, cut to 70. Frames before 0 or after 20 give 0
    /// instead of continuing the wave.
    /// </summary>
    [Theory]
    [InlineData(10, 100)]
    [InlineData(5, 70)]
    [InlineData(0, 0)]
    [InlineData(20, 0)]
    [InlineData(30, 0)]
    [InlineData(-4, 0)]
    public void SinCurveIsAHalfSinePulse(int frame, int expected)
    {
        Assert.Equal(expected, Lib.SinCurve(100, 20, frame));
    }

    [Fact]
    public void ArraysAreMadeFilledAndEachRowIsItsOwn()
    {
        int[][][] cube = Lib.CreateIntTripleArray(2, 3, 4, 7);
        Assert.Equal((2, 3, 4), (cube.Length, cube[1].Length, cube[1][2].Length));
        Assert.All(cube.SelectMany(plane => plane).SelectMany(row => row), v => Assert.Equal(7, v));
        // If the planes shared their rows, this write would also turn cube[1][0][0] into 1.
        cube[0][0][0] = 1;
        Assert.Equal(7, cube[1][0][0]);
        Assert.NotSame(cube[0][1], cube[0][2]);
        Assert.Equal(-1L, Lib.CreateLongTripleArray(1, 1, 2, -1L)[0][0][1]);

        int made = 0;
        // made++ yields the count before the call, so 0, 1, 2 shows one factory call per slot, in
        // index order.
        Assert.Equal(new[] { 0, 1, 2 }, Lib.CreateArray(3, () => made++));
        Assert.NotSame(Lib.CreateVectorArray(2)[0], Lib.CreateVectorArray(2)[1]);
        Vector<string>[] lists = Lib.CreateVectorArray<string>(2);
        Assert.True(lists[0].IsEmpty() && !ReferenceEquals(lists[0], lists[1]));

        int[] ints = { 1, 2, 3 };
        int[] copy = Lib.ArrayCopy(ints)!;
        // The swap happens in place on the copy, so the unchanged ints below also show that
        // ArrayCopy shares no storage with its source.
        Lib.ArrayChange(copy, 0, 2);
        Assert.Equal(new[] { 3, 2, 1 }, copy);
        Assert.Equal(new[] { 1, 2, 3 }, ints);
        Assert.Null(Lib.CopyArray<string>(null));
        // No assertion follows, because the call passes simply by not throwing on a null array.
        Lib.InitArray<string>(null, "x");
        bool[] flags = new bool[3];
        Lib.ArrayInit(flags, true);
        Assert.All(flags, Assert.True);
    }

    [Fact]
    public void SearchAndCountUseTheElementsOwnEqualityAndSurviveNulls()
    {
        string?[] words = { "a", null, "b", "a", null };
        // The first match wins: "a" sits at 0 and 3 and gives 0. Null can be looked up like a
        // value, and -1 answers both a missing element and a null array.
        Assert.Equal((0, 2, -1, -1, 1), (Lib.Search(words, "a"), Lib.Search(words, "b"), Lib.Search(words, "z"), Lib.Search<string>(null, "a"), Lib.Search(words, null)));
        // The range runs from a start to an exclusive end, where -1 means the end of the array.
        // From index 2 only the "a" at 3 counts, while the range 3 to 3 is empty although words[3]
        // is "a".
        Assert.Equal(1, Lib.Count(words, "a", 2, -1));
        Assert.Equal(2, Lib.Count(words, null, 0, -1));
        Assert.Equal(0, Lib.Count(words, "a", 3, 3));
        Assert.Equal(0, Lib.Count(words, "a", 4, 1));
        Assert.Equal(0, Lib.Count<string>(null, "a", 0, -1));
        // Values made separately are still equal.
        Assert.Equal(1, Lib.Search(new[] { new SecureInt(4), new SecureInt(5) }, new SecureInt(5)));
    }

    [Fact]
    public void IntArraysCompareByElement()
    {
        Assert.True(Lib.CompareIntArrays(Array.Empty<int>(), Array.Empty<int>()));
        Assert.True(Lib.CompareIntArrays(new[] { 1, 2 }, new[] { 1, 2 }));
        Assert.False(Lib.CompareIntArrays(new[] { 1, 2 }, new[] { 1, 3 }));
        Assert.False(Lib.CompareIntArrays(new[] { 1 }, new[] { 1, 2 }));
        // Two nulls compare as unequal, unlike two empty arrays.
        Assert.False(Lib.CompareIntArrays(null, null));
    }

    [Fact]
    public void BoundsTests()
    {
        int[] three = { 1, 2, 3 };
        // The question is whether an index is valid, so the length itself, 3, is already out of
        // range.
        Assert.Equal((true, false, false, false, false), (Lib.CheckLength(three, 2), Lib.CheckLength(three, 3), Lib.CheckLength(three, -1),
            Lib.CheckLength(Array.Empty<int>(), 0), Lib.CheckLength((int[]?)null, 0)));

        int[][] grid = { new[] { 1 }, new[] { 1, 2 } };
        // The column is measured against its own row: column 1 exists in row 1 but not in row 0.
        Assert.Equal((true, false, false, true), (Lib.CheckLength(grid, 1, 1), Lib.CheckLength(grid, 0, 1), Lib.CheckLength(grid, 2, 0), Lib.CheckLength(grid, 0, -1)));
        Assert.Throws<IndexOutOfRangeException>(() => Lib.CheckLength(grid, -1, 0));

        var fast = new FastVector();
        fast.Add("x");
        var v = new Vector<int>();
        v.Add(5);
        Assert.Equal((true, false, true, false, false), (Lib.CheckLength(fast, 0), Lib.CheckLength(fast, 1), Lib.CheckLength(v, 0), Lib.CheckSize(v, 1), Lib.CheckSize<int>(null, 0)));
    }

    [Fact]
    public void CloneAndWhereKeepTheOrder()
    {
        var v = new Vector<int>();
        v.Add(3);
        v.Add(1);
        Vector<int> clone = Lib.CloneVector(v);
        Assert.NotSame(v, clone);
        Assert.Equal(new[] { 3, 1 }, clone);

        var odd = new Vector<int>();
        // Matches are appended to the given list row by row, so 1 and 3 from the first row come
        // before 5.
        Lib.Where(new[] { new[] { 1, 2, 3 }, new[] { 4, 5 } }, odd, x => x % 2 == 1);
        Assert.Equal(new[] { 1, 3, 5 }, odd);
    }

    private static byte[] _written(Action<OutputStream> write)
    {
        using var os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// The layout is a marker byte, a four-byte count and the elements, high byte first: { 7 }
    /// becomes 0, then 0 0 0 1, then 0 0 0 7. An empty array still carries its count, which keeps
    /// it distinct from null.
    /// </summary>
    [Fact]
    public void MarkedArraysStartWithZeroForPresentAndOneForAbsent()
    {
        Assert.Equal(new byte[] { 1 }, _written(os => Lib.WriteIntArray(os, null)));
        Assert.Equal(new byte[] { 0, 0, 0, 0, 0 }, _written(os => Lib.WriteIntArray(os, Array.Empty<int>())));
        Assert.Equal(new byte[] { 0, 0, 0, 0, 1, 0, 0, 0, 7 }, _written(os => Lib.WriteIntArray(os, new[] { 7 })));
        Assert.Equal(new byte[] { 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 9 }, _written(os => Lib.WriteLongArray(os, new[] { 9L })));
        Assert.Equal(new byte[] { 0, 0, 0, 0, 1, 0xFF, 0xFF, 0xFF, 0xFE }, _written(os => Lib.WriteSecureIntArray(os, new[] { new SecureInt(-2) })));
        // The Serialize forms write nothing at all for null, so the stream keeps no trace of it.
        Assert.Empty(_written(os => Lib.SerializeIntArray(os, null)));
        Assert.Empty(_written(os => Lib.SerializeIntDoubleArray(os, null)));
    }

    [Fact]
    public void ExIntArraysStoreTheLowThirtyTwoBitsAndReadBackSignExtended()
    {
        var wide = new state.ExInt();
        // This value needs 33 bits. The low 32, FF FF FF FE, are what is stored, and they read
        // back as -2.
        wide.SetLong(0x1_FFFF_FFFEL);
        byte[] bytes = _written(os =>
        {
            Lib.WriteExIntArray(os, new[] { wide, new state.ExInt(7) });
            Lib.WriteExIntArray(os, null);
        });
        Assert.Equal(new byte[] { 0, 0, 0, 0, 2, 0xFF, 0xFF, 0xFF, 0xFE, 0, 0, 0, 7, 1 }, bytes);
        using var stream = new ByteArrayInputStream(bytes);
        Assert.Equal(new[] { -2L, 7L }, Lib.ReadExIntArray(stream)!.Select(v => v.GetLong()));
        Assert.Null(Lib.ReadExIntArray(stream));
        Assert.Equal(0, stream.Available());
        // Any marker but the one for an array reads as none and nothing after it.
        using var other = new ByteArrayInputStream(new byte[] { 2, 0, 0, 0, 0 });
        Assert.Null(Lib.ReadExIntArray(other));
        Assert.Equal(4, other.Available());
    }

    [Fact]
    public void EveryFormReadsBackWhatItWrote()
    {
        int[][] table = { new[] { 1, -2 }, Array.Empty<int>(), new[] { int.MaxValue } };
        // The stream does not say which kind of array comes next, so the reads below must repeat
        // these writes in type and order. A null after a value shows that its marker does not
        // disturb what follows.
        byte[] bytes = _written(os =>
        {
            Lib.WriteIntArray(os, new[] { 4, 5 });
            Lib.WriteIntArray(os, null);
            Lib.WriteIntDoubleArray(os, table);
            Lib.WriteIntDoubleArray(os, null);
            Lib.WriteSecureIntArray(os, new[] { new SecureInt(8) });
            Lib.WriteSecureIntArray(os, null);
            Lib.WriteLongArray(os, new[] { long.MinValue, 3L });
            Lib.WriteLongArray(os, null);
            Lib.SerializeIntArray(os, new[] { 6 });
            Lib.SerializeIntDoubleArray(os, table);
        });
        using var stream = new ByteArrayInputStream(bytes);
        Assert.Equal(new[] { 4, 5 }, Lib.ReadIntArray(stream));
        Assert.Null(Lib.ReadIntArray(stream));
        Assert.Equal(table, Lib.ReadIntDoubleArray(stream));
        Assert.Null(Lib.ReadIntDoubleArray(stream));
        Assert.Equal(8, Lib.ReadSecureIntArray(stream)!.Single().Get());
        Assert.Null(Lib.ReadSecureIntArray(stream));
        Assert.Equal(new[] { long.MinValue, 3L }, Lib.ReadLongArray(stream));
        Assert.Null(Lib.ReadLongArray(stream));
        Assert.Equal(new[] { 6 }, Lib.DeserializeIntArray(stream));
        Assert.Equal(table, Lib.DeserializeIntDoubleArray(stream));
        Assert.Equal(0, stream.Available());
    }

    [Fact]
    public void AnUnknownMarkerMeansAbsentExceptForTheIntTable()
    {
        using (var stream = new ByteArrayInputStream(new byte[] { 5, 0, 0, 0, 0 }))
        {
            Assert.Null(Lib.ReadIntArray(stream));
            Assert.Equal(4, stream.Available());
        }
        // The table reader goes on despite the marker 5: a count of 1, then one row with a count
        // of 0. Rows carry no marker of their own, or these nine bytes would be too few.
        using (var stream = new ByteArrayInputStream(new byte[] { 5, 0, 0, 0, 1, 0, 0, 0, 0 }))
        {
            Assert.Equal(new[] { Array.Empty<int>() }, Lib.ReadIntDoubleArray(stream));
        }
    }

    /// <summary>
    /// The cases are a count of -1, a count of 2147483647 with nothing behind it, a count of 2 with
    /// only 4 of 16 element bytes, and a count cut off after two bytes.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0xFF, 0xFF, 0xFF, 0xFF }, typeof(IllegalFileException))]
    [InlineData(new byte[] { 0, 0x7F, 0xFF, 0xFF, 0xFF }, typeof(EOFException))]
    [InlineData(new byte[] { 0, 0, 0, 0, 2, 0, 0, 0, 1 }, typeof(EOFException))]
    [InlineData(new byte[] { 0, 0, 0 }, typeof(EOFException))]
    public void ACorruptCountFailsClearlyWithoutMakingTheArray(byte[] bytes, Type error)
    {
        using var stream = new ByteArrayInputStream(bytes);
        // IsType wants the exact type, so running out of memory while reserving a huge array would
        // fail the test.
        Assert.IsType(error, Record.Exception(() => Lib.ReadLongArray(stream)));
    }

    [Fact]
    public void IntArraysGoToBytesAsTheLibraryWritesArrays()
    {
        // There is no marker here: the count comes first, and a count of -1 stands for null.
        byte[] bytes = Lib.IntArrayToByteArray(new[] { 1, -1 });
        Assert.Equal(new byte[] { 0, 0, 0, 2, 0, 0, 0, 1, 0xFF, 0xFF, 0xFF, 0xFF }, bytes);
        Assert.Equal(new[] { 1, -1 }, Lib.ByteArrayToIntArray(bytes));
        Assert.Equal(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF }, Lib.IntArrayToByteArray(null));
        Assert.Null(Lib.ByteArrayToIntArray(Lib.IntArrayToByteArray(null)));
        Assert.Null(Lib.ByteArrayToIntArray(Array.Empty<byte>()));
    }

    /// <summary>
    /// The results match padding with zeros to three characters and setting the point after the
    /// first: 5 becomes 005, then 0.05. Longer values keep the point there, so 12345 gives 1.2345
    /// and not 123.45.
    /// </summary>
    [Theory]
    [InlineData(0L, "0.00")]
    [InlineData(5L, "0.05")]
    [InlineData(123L, "1.23")]
    [InlineData(12345L, "1.2345")]
    [InlineData(-5L, "0.-5")]
    public void PointNumbersPutThePointAfterTheFirstPaddedDigit(long value, string text)
    {
        Assert.Equal(text, Lib.ConvertToPointNumberStr(value));
    }
}
