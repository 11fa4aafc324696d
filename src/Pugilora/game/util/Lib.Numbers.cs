using System;
using System.Collections.Generic;
using System.Globalization;
using java.io;
using java.lang;
using java.util;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.io;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.util;

namespace ext.util;

/// <summary>Small utility operations of the game: random numbers, arithmetic, arrays and lists, their stream forms, and number and date texts.</summary>
public static partial class Lib
{
    /// <summary>Room enough for any 64-bit number with its sign and separators.</summary>
    public const int MAX_DIGITS = 32;

    /// <summary>
    /// Writes the number in decimal at the start of <paramref name="destination"/> (at least
    /// <see cref="MAX_DIGITS"/> long), with <paramref name="separator"/> before every group of three digits
    /// unless it is '\0', and answers how many characters it wrote, without making a string.
    /// </summary>
    public static int WriteDigits(long value, char separator, Span<char> destination)
    {
        // The magnitude as unsigned, so that the lowest value has one too.
        ulong rest = value < 0 ? (ulong)(-(value + 1)) + 1 : (ulong)value;
        Span<char> buffer = stackalloc char[MAX_DIGITS];
        int pos = buffer.Length;
        int count = 0;
        do
        {
            if (separator != '\0' && count > 0 && count % 3 == 0)
            {
                buffer[--pos] = separator;
            }
            buffer[--pos] = (char)('0' + (int)(rest % 10));
            rest /= 10;
            count++;
        }
        while (rest != 0);
        if (value < 0)
        {
            buffer[--pos] = '-';
        }
        buffer[pos..].CopyTo(destination);
        return buffer.Length - pos;
    }

    /// <summary>Stream marker: an array follows.</summary>
    public static readonly sbyte YES = 0;

    /// <summary>Stream marker: no array.</summary>
    public static readonly sbyte NO = 1;

    /// <summary>
    /// The play's generator, which every rule draws from: a run that puts one with a known seed here repeats
    /// exactly. What only shows draws from MyFormEditor.CosmeticRandom instead.
    /// </summary>
    public static JRandom random_
    {
        get => velmo.quarn.math.Random.random_;
        set => velmo.quarn.math.Random.random_ = value;
    }

    /// <summary>A free-running frame counter advanced by <see cref="Frame"/>.</summary>
    public static int frame_ = 0;

    // ---- Random numbers

    /// <summary>The generator's next value, 0 to 2147483646.</summary>
    public static int Random() => random_.NextInt();

    /// <summary>0 to |n| - 1; 0 for n = 0.</summary>
    public static int Random(int n)
    {
        if (n == 0)
        {
            return 0;
        }
        return Math.Abs(random_.NextInt()) % n;
    }

    /// <summary>min to max, both included, for min not above max.</summary>
    public static int Random(int min, int max)
    {
        return unchecked(min + random_.NextInt() % (max - min + 1));
    }

    /// <summary><see cref="Random(int, int)"/> over range[0] and range[1].</summary>
    public static int Random(int[] range) => Random(range[0], range[1]);

    /// <summary>Whether a draw hits a rate in percent: 0 or less never, 100 or more always.</summary>
    public static bool Hits(int rate) => Random(100) < rate;

    public static T Choose<T>(bool yes, T hit, T miss) => yes ? hit : miss;

    public static T Choose<T>(int rate, T hit, T miss) => Hits(rate) ? hit : miss;

    /// <summary>An element drawn uniformly; a missing or empty array is an error.</summary>
    public static T RandomElement<T>(T[]? array)
    {
        if (array == null)
        {
            throw new Exception("array is null.");
        }
        if (array.Length == 0)
        {
            throw new Exception("array length is 0.");
        }
        return array[Random(array.Length)];
    }

    /// <summary>An element drawn uniformly; none for a missing or empty list.</summary>
    public static T? RandomElement<T>(Vector<T>? v)
    {
        if (v == null || v.IsEmpty())
        {
            return default;
        }
        return v.ElementAt(Random(v.Size()));
    }

    /// <summary>
    /// Appends the elements of <paramref name="source"/> to <paramref name="v"/> (a new list when none)
    /// and shuffles the first as many places of <paramref name="v"/> as <paramref name="source"/> has elements.
    /// </summary>
    public static FastVector<T> Shuffle<T>(Vector<T> source, FastVector<T>? v)
    {
        int n = source.Size();
        v ??= new FastVector<T>();
        foreach (T element in source)
        {
            v.Add(element);
        }
        while (n >= 2)
        {
            int k = Random(n);
            T a = v.ElementAt(k);
            n--;
            T b = v.ElementAt(n);
            v.SetElementAt(b, k);
            v.SetElementAt(a, n);
        }
        return v;
    }

    // ---- Arithmetic and time (32-bit, wrapping; a month counts 24 hours, a year 12 months, time is seconds)

    public static int Sum(int[]? ary)
    {
        if (ary == null)
        {
            return 0;
        }
        int sum = 0;
        foreach (int value in ary)
        {
            sum = unchecked(sum + value);
        }
        return sum;
    }

    public static int SumIntDoubleArray(int[][] ary)
    {
        int sum = 0;
        foreach (int[] row in ary)
        {
            sum = unchecked(sum + Sum(row));
        }
        return sum;
    }

    public static int Min(int a, int b) => a < b ? a : b;

    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>The largest element; 0 for a missing or empty array.</summary>
    public static int MaxValueIn(int[]? values)
    {
        if (values == null || values.Length == 0)
        {
            return 0;
        }
        int max = values[0];
        for (int i = 1; i < values.Length; i++)
        {
            max = Max(max, values[i]);
        }
        return max;
    }

    public static int ConvertYearToHour(int year) => unchecked(year * 288);

    public static int ConvertMonthToHour(int month) => unchecked(month * 24);

    public static int ConvertMonthToTime(int month) => unchecked(month * 86400);

    public static int ConvertHourToTime(int hour) => unchecked(hour * 3600);

    public static int ConvertHourToMillis(int hour) => unchecked(hour * 3600000);

    public static int ConvertMinuteToTime(int minute) => unchecked(minute * 60);

    public static int ConvertTimeToHour(int time) => time / 3600;

    public static int ConvertTimeToMinute(int time) => time / 60;

    /// <summary>Eases from <paramref name="from"/> to <paramref name="to"/> over the first half of the length and back over the second.</summary>
    public static int Easing2(int from, int to, int length, int frame, int edging)
    {
        int half = length / 2;
        if (frame <= half)
        {
            return Graph.Easing(from, to, half, frame, edging);
        }
        return Graph.Easing(to, from, length - half, frame - half, -edging);
    }

    /// <summary>The float form of <see cref="Easing2(int, int, int, int, int)"/>.</summary>
    public static float Easing2(float from, float to, float length, float frame, float edging)
    {
        float half = length * 0.5f;
        if (frame <= half)
        {
            return Graph.Easing(from, to, half, frame, edging);
        }
        return Graph.Easing(to, from, length - half, frame - half, -edging);
    }

    /// <summary>A half sine pulse: 0 at frame 0, <paramref name="max"/> in the middle of the length, 0 from the length on and before 0.</summary>
    public static int SinCurve(int max, int length, int frame)
    {
        int p = unchecked(frame * 100) / length;
        p = p < 0 ? 0 : (p > 100 ? 100 : p);
        int angle = p * 180 / 100;
        return (int)(FastMath.Sin(angle) * max);
    }

    /// <summary>Advances the frame counter, which runs from 0 to 2147483646 and starts again; answers the new count.</summary>
    public static int Frame()
    {
        frame_ = (int)((frame_ + 1L) % int.MaxValue);
        return frame_;
    }

    // ---- Arrays and lists

    public static void ArrayChange(int[] list, int index1, int index2)
    {
        (list[index1], list[index2]) = (list[index2], list[index1]);
    }

    public static int[]? ArrayCopy(int[]? list) => CopyArray(list);

    /// <summary>A shallow copy; none for none.</summary>
    public static T[]? CopyArray<T>(T[]? src)
    {
        if (src == null)
        {
            return null;
        }
        var copy = new T[src.Length];
        Array.Copy(src, copy, src.Length);
        return copy;
    }

    public static void ArrayInit(int[] list, int value) => Array.Fill(list, value);

    public static void ArrayInit(bool[] list, bool value) => Array.Fill(list, value);

    /// <summary>Sets every element; nothing for a missing array.</summary>
    public static void InitArray<T>(T[]? ary, T value)
    {
        if (ary != null)
        {
            Array.Fill(ary, value);
        }
    }

    public static int[] CreateIntArray(int length, int defaultValue) => CreateArray(length, defaultValue);

    public static int[][] CreateIntDoubleArray(int length1, int length2, int defaultValue) => CreateDoubleArray(length1, length2, defaultValue);

    public static int[][][] CreateIntTripleArray(int length1, int length2, int length3, int defaultValue)
    {
        return CreateArray(length1, () => CreateDoubleArray(length2, length3, defaultValue));
    }

    public static long[][][] CreateLongTripleArray(int length1, int length2, int length3, long defaultValue)
    {
        return CreateArray(length1, () => CreateDoubleArray(length2, length3, defaultValue));
    }

    public static T[] CreateArray<T>(int length, T defaultValue)
    {
        var array = new T[length];
        Array.Fill(array, defaultValue);
        return array;
    }

    /// <summary>An array whose elements are made one by one, in index order.</summary>
    public static T[] CreateArray<T>(int length, Func<T> predicate)
    {
        var array = new T[length];
        for (int i = 0; i < length; i++)
        {
            array[i] = predicate();
        }
        return array;
    }

    /// <summary>A jagged array whose rows are each an array of their own.</summary>
    public static T[][] CreateDoubleArray<T>(int length1, int length2, T defaultValue)
    {
        return CreateArray(length1, () => CreateArray(length2, defaultValue));
    }

    public static Vector[] CreateVectorArray(int length) => CreateArray(length, () => new Vector());

    public static Vector<T>[] CreateVectorArray<T>(int length) => CreateArray(length, () => new Vector<T>());

    public static Vector<T> CloneVector<T>(Vector<T> source)
    {
        var copy = new Vector<T>();
        foreach (T element in source)
        {
            copy.Add(element);
        }
        return copy;
    }

    /// <summary>Appends to <paramref name="dst"/>, row by row, every element the predicate accepts.</summary>
    public static void Where<T>(T[][] src, Vector<T> dst, Func<T, bool> predicate)
    {
        foreach (T[] row in src)
        {
            foreach (T element in row)
            {
                if (predicate(element))
                {
                    dst.Add(element);
                }
            }
        }
    }

    /// <summary>The index of the first element equal to the value; -1 when none or for a missing array.</summary>
    public static int Search<T>(T[]? ary, T value)
    {
        if (ary == null)
        {
            return -1;
        }
        for (int i = 0; i < ary.Length; i++)
        {
            if (EqualityComparer<T>.Default.Equals(ary[i], value))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>How many elements from <paramref name="start"/> up to <paramref name="end"/> (excluded; -1 for the length) equal the value.</summary>
    public static int Count<T>(T[]? ary, T value, int start, int end)
    {
        if (ary == null)
        {
            return 0;
        }
        if (end == -1)
        {
            end = ary.Length;
        }
        int count = 0;
        for (int i = start; i < end; i++)
        {
            if (EqualityComparer<T>.Default.Equals(ary[i], value))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Whether both arrays exist and hold the same elements.</summary>
    public static bool CompareIntArrays(int[]? a, int[]? b)
    {
        return a != null && b != null && a.AsSpan().SequenceEqual(b);
    }

    public static bool CheckLength<T>(T[]? ary, int index) => ary != null && ary.Length > 0 && 0 <= index && index < ary.Length;

    /// <summary>Whether [index1][index2] lies inside; negative indexes are not tested.</summary>
    public static bool CheckLength<T>(T[][]? ary, int index1, int index2)
    {
        return ary != null && index1 < ary.Length && index2 < ary[index1].Length;
    }

    public static bool CheckLength(FastVector? ary, int index) => ary != null && 0 <= index && index < ary.Size();

    public static bool CheckLength<T>(Vector<T>? vector, int index) => CheckSize(vector, index);

    public static bool CheckSize<T>(Vector<T>? v, int index) => v != null && !v.IsEmpty() && 0 <= index && index < v.Size();

    public static void CheckSizeAssert<T>(Vector<T>? v, int index)
    {
    }

    // ---- Stream forms: a marker byte (YES, then the array; NO for none), an int count, the elements

    public static void WriteIntArray(OutputStream os, int[]? ary)
    {
        if (_marker(os, ary))
        {
            _writeInts(os, ary!);
        }
    }

    public static int[]? ReadIntArray(InputStream var_in)
    {
        return StreamUtil.ReadByte(var_in) == YES ? _readInts(var_in) : null;
    }

    public static void WriteIntDoubleArray(OutputStream os, int[][]? ary)
    {
        if (_marker(os, ary))
        {
            SerializeIntDoubleArray(os, ary);
        }
    }

    /// <summary>Reads an array after any marker but <see cref="NO"/>.</summary>
    public static int[][]? ReadIntDoubleArray(InputStream stream)
    {
        return StreamUtil.ReadByte(stream) == NO ? null : DeserializeIntDoubleArray(stream);
    }

    /// <summary>The holders' plain values.</summary>
    public static void WriteSecureIntArray(OutputStream os, SecureInt[]? ary)
    {
        if (_marker(os, ary))
        {
            StreamUtil.WriteInt(os, ary!.Length);
            foreach (SecureInt value in ary)
            {
                StreamUtil.WriteInt(os, value.Get());
            }
        }
    }

    public static SecureInt[]? ReadSecureIntArray(InputStream var_in)
    {
        if (StreamUtil.ReadByte(var_in) != YES)
        {
            return null;
        }
        var ary = new SecureInt[_count(var_in, 4)];
        for (int i = 0; i < ary.Length; i++)
        {
            ary[i] = new SecureInt(StreamUtil.ReadInt(var_in));
        }
        return ary;
    }

    /// <summary>The holders' values cut to their low 32 bits, as ints.</summary>
    public static void WriteExIntArray(OutputStream os, state.ExInt[]? ary)
    {
        if (_marker(os, ary))
        {
            StreamUtil.WriteInt(os, ary!.Length);
            foreach (state.ExInt value in ary)
            {
                StreamUtil.WriteInt(os, unchecked((int)value.GetLong()));
            }
        }
    }

    public static state.ExInt[]? ReadExIntArray(InputStream var_in)
    {
        if (StreamUtil.ReadByte(var_in) != YES)
        {
            return null;
        }
        var ary = new state.ExInt[_count(var_in, 4)];
        for (int i = 0; i < ary.Length; i++)
        {
            ary[i] = new state.ExInt(StreamUtil.ReadInt(var_in));
        }
        return ary;
    }

    public static void WriteLongArray(OutputStream os, long[]? ary)
    {
        if (_marker(os, ary))
        {
            StreamUtil.WriteInt(os, ary!.Length);
            foreach (long value in ary)
            {
                StreamUtil.WriteLong(os, value);
            }
        }
    }

    public static long[]? ReadLongArray(InputStream var_in)
    {
        if (StreamUtil.ReadByte(var_in) != YES)
        {
            return null;
        }
        var ary = new long[_count(var_in, 8)];
        for (int i = 0; i < ary.Length; i++)
        {
            ary[i] = StreamUtil.ReadLong(var_in);
        }
        return ary;
    }

    /// <summary>The count and the elements, without a marker; nothing at all for a missing array, which the reader cannot tell.</summary>
    public static void SerializeIntArray(OutputStream stream, int[]? ary)
    {
        if (ary != null)
        {
            _writeInts(stream, ary);
        }
    }

    public static int[] DeserializeIntArray(InputStream stream) => _readInts(stream);

    /// <summary>The row count, then each row as a count and its elements; nothing for a missing array.</summary>
    public static void SerializeIntDoubleArray(OutputStream stream, int[][]? ary)
    {
        if (ary == null)
        {
            return;
        }
        StreamUtil.WriteInt(stream, ary.Length);
        foreach (int[] row in ary)
        {
            _writeInts(stream, row);
        }
    }

    public static int[][] DeserializeIntDoubleArray(InputStream stream)
    {
        var ary = new int[_count(stream, 4)][];
        for (int i = 0; i < ary.Length; i++)
        {
            ary[i] = _readInts(stream);
        }
        return ary;
    }

    /// <summary>The array as the library writes arrays: a four-byte length (-1 for none), then each int.</summary>
    public static byte[] IntArrayToByteArray(int[]? array)
    {
        using var os = new ByteArrayOutputStream();
        StreamUtil.WriteArray(os, array, 4);
        return os.ToByteArray();
    }

    /// <summary>The array <see cref="IntArrayToByteArray"/> wrote; none for a length of -1 or no bytes.</summary>
    public static int[]? ByteArrayToIntArray(byte[] array)
    {
        if (array.Length == 0)
        {
            return null;
        }
        using var stream = new ByteArrayInputStream(array);
        return StreamUtil.ReadArray<int[]>(stream, 4);
    }

    private static bool _marker(OutputStream os, object? ary)
    {
        StreamUtil.WriteByte(os, ary != null ? YES : NO);
        return ary != null;
    }

    private static void _writeInts(OutputStream os, int[] ary)
    {
        StreamUtil.WriteInt(os, ary.Length);
        foreach (int value in ary)
        {
            StreamUtil.WriteInt(os, value);
        }
    }

    private static int[] _readInts(InputStream stream)
    {
        var ary = new int[_count(stream, 4)];
        for (int i = 0; i < ary.Length; i++)
        {
            ary[i] = StreamUtil.ReadInt(stream);
        }
        return ary;
    }

    // A count read from a save: a negative one is a corrupt file, and one larger than what a byte
    // stream still holds fails as the short read would, before an array of that size is made.
    private static int _count(InputStream stream, int elementSize)
    {
        int count = StreamUtil.ReadInt(stream);
        if (count < 0)
        {
            throw new IllegalFileException("negative array length " + count);
        }
        if (stream is ByteArrayInputStream && (long)count * elementSize > stream.Available())
        {
            throw new EOFException("array of " + count + " needs more than the " + stream.Available() + " bytes left");
        }
        return count;
    }

    // ---- Texts

    /// <summary>The instant (milliseconds since 1970 UTC, cut to the second) in the device's zone as "yyyy-MM-dd HH:mm:ss".</summary>
    public static string FormatDateString(long timeVal)
    {
        DateTimeOffset utc = DateTimeOffset.FromUnixTimeSeconds(timeVal / 1000);
        DateTimeOffset local = utc.ToOffset(TimeSpan.FromMilliseconds(TimeUtil.TimeZone.GetOffset(timeVal)));
        return local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>A value in hundredths as a decimal text: 5 gives 0.05, 123 gives 1.23 (the point goes after the first character of the padded digits).</summary>
    public static string ConvertToPointNumberStr(long value)
    {
        string text = StringUtil.FormatString(value.ToString(CultureInfo.InvariantCulture), 3, '0');
        return text.Substring(0, 1) + "." + text.Substring(1);
    }
}
