using System;
using System.Collections.Generic;
using java.lang;
using java.util;
using velmo.framework.formula;
using velmo.quarn;
using velmo.quarn.type;

namespace velmo.framework.util;

/// <summary>
/// The framework's toolbox: clamps, padded columns, integer lists of table cells, isometric views, a
/// generator with a stack of seeds and weighted choice, grid rotation, display rounding, thousands
/// separators and the key navigation of a paged grid. The generator and the seed stack belong to the
/// running program (its context) and its main thread; the scratch arrays to the thread that uses them.
/// </summary>
public class VfUtil
{
    /// <summary>A part of a span: its left and right ends.</summary>
    public struct DivisionArea
    {
        public int Left;
        public int Right;

        public readonly int Center => Left + (Right - Left) / 2;

        public readonly int Width => Right - Left;

        public readonly int this[int index] => index == 0 ? Left : index == 1 ? Right : Center;
    }

    // The generator and its stack of seeds are the running program's: programs run side by side in one
    // process (the tests') would otherwise draw from one sequence and reseed it under each other.
    private sealed class Rolls
    {
        public readonly JRandom random = new JRandom();
        public int seedStackNum;
        public readonly List<long> seedStack = new List<long>();
    }

    private static readonly ContextLocal<Rolls> rolls_ = new ContextLocal<Rolls>(() => new Rolls());

    /// <summary>The running program's generator: seeded from the time of day, or from its context's seed.</summary>
    public static JRandom random => rolls_.Value!.random;
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? GetDivisionArea_tmpOfThread_;
    public static int[] GetDivisionArea_tmp
    {
        get => GetDivisionArea_tmpOfThread_ ??= new int[8];
        set => GetDivisionArea_tmpOfThread_ = value;
    }
    [ThreadStatic]
    private static PointF[]? crossPoint2TmpOfThread_;
    private static PointF[] crossPoint2Tmp_
    {
        get => crossPoint2TmpOfThread_ ??= new PointF[2];
        set => crossPoint2TmpOfThread_ = value;
    }

    protected VfUtil()
    {
    }

    // ---- comparisons ----

    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T>
    {
        T v = val.CompareTo(max) > 0 ? max : val;
        return v.CompareTo(min) < 0 ? min : v;
    }

    public static T ClampMax<T>(T val, T max) where T : IComparable<T> => val.CompareTo(max) > 0 ? max : val;

    public static T ClampMin<T>(T val, T min) where T : IComparable<T> => val.CompareTo(min) < 0 ? min : val;

    public static T Max<T>(T a, T b) where T : IComparable<T> => a.CompareTo(b) < 0 ? b : a;

    public static T Min<T>(T a, T b) where T : IComparable<T> => a.CompareTo(b) < 0 ? a : b;

    // ---- columns ----

    /// <summary>Part <paramref name="index"/> of <paramref name="max"/> parts of the span, separated by the padding; shares in percent of the even width, -1 flexible.</summary>
    public static DivisionArea GetDivisionArea(int left, int right, int padding, int index, int max, bool fix, int p1, int p2, int p3, int p4, int p5)
    {
        if (GetDivisionArea_tmp.Length < max)
        {
            GetDivisionArea_tmp = new int[max];
        }
        int[] share = GetDivisionArea_tmp;
        for (int j = 0; j < max; j++)
        {
            share[j] = -1;
        }
        // Layout runs while drawing: the shares go straight into the scratch array.
        if (max > 0) share[0] = p1;
        if (max > 1) share[1] = p2;
        if (max > 2) share[2] = p3;
        if (max > 3) share[3] = p4;
        if (max > 4) share[4] = p5;
        int even = max <= 0 ? 0 : (right - left - padding * (max - 1)) / max;
        int sum = 0, flexible = 0;
        for (int j = 0; j < max; j++)
        {
            if (share[j] == -1)
            {
                flexible++;
            }
            else
            {
                sum += even * share[j] / 100;
            }
        }
        int flexWidth = flexible > 0 ? (right - left - sum - padding * (flexible - 1)) / flexible : 0;
        int x = left;
        for (int j = 0; j < index; j++)
        {
            x += _width(share[j], even, flexWidth) + padding;
        }
        var area = new DivisionArea { Left = x };
        area.Right = index == max - 1 && fix ? right : x + _width(share[index], even, flexWidth);
        return area;
    }

    private static int _width(int share, int even, int flexWidth) => share == -1 ? flexWidth : even * share / 100;

    // ---- integer lists of table cells ----

    public static int[] GetIntArray(string text) => _split(text, ",", s => int.Parse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture));

    public static int[][] GetInt2Array(string text) => _split(text, "&", GetIntArray);

    public static int[][][] GetInt3Array(string text) => _split(text, "@", GetInt2Array);

    public static int[][][][] GetInt4Array(string text) => _split(text, "#", GetInt3Array);

    public static int[][][][][] GetInt5Array(string text) => _split(text, "$", GetInt4Array);

    private static T[] _split<T>(string text, string separator, Func<string, T> parse)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0)
        {
            return Array.Empty<T>();
        }
        string[] pieces = text.Split(separator);
        var result = new T[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            result[i] = parse(pieces[i]);
        }
        return result;
    }

    // ---- isometric views ----

    public static PointF GetTopView(float isoX, float isoY) => new PointF(isoX + 2 * isoY, isoY - 0.5f * isoX, 0);

    public static Point GetTopView(int isoX, int isoY) => new Point(isoX + isoY * 2, isoY - isoX / 2, 0);

    public static PointF GetIsometricView(float topX, float topY) => new PointF(0.5f * topX - topY, (0.5f * topX + topY) * 0.5f, 0);

    public static Point GetIsometricView(int topX, int topY) => new Point(topX / 2 - topY, (topY + topX / 2) / 2, 0);

    public static PointF GetCrossPointIsometric(float x1, float y1, float x2, float y2, int side)
    {
        PointF t1 = GetTopView(x1, y1);
        PointF t2 = GetTopView(x2, y2);
        return side == 1 ? GetIsometricView(t2.X, t1.Y) : GetIsometricView(t1.X, t2.Y);
    }

    /// <summary>Both cross points, side 1 first, in an array that the next call overwrites.</summary>
    public static PointF[] GetCrossPointIsometric(float x1, float y1, float x2, float y2)
    {
        crossPoint2Tmp_[0] = GetCrossPointIsometric(x1, y1, x2, y2, 1);
        crossPoint2Tmp_[1] = GetCrossPointIsometric(x1, y1, x2, y2, 0);
        return crossPoint2Tmp_;
    }

    /// <summary>The bitwise or of the two ints widened with their sign; nothing calls it.</summary>
    public static long IntsToLong(int hi, int lo) => (long)hi | (long)lo;

    // ---- random numbers ----

    /// <summary>Saves a continuation seed drawn from the generator and reseeds it.</summary>
    public static void PushRandomSeed(long seed)
    {
        Rolls rolls = rolls_.Value!;
        long next = rolls.random.NextLong();
        if (rolls.seedStackNum < rolls.seedStack.Count)
        {
            rolls.seedStack[rolls.seedStackNum] = next;
        }
        else
        {
            rolls.seedStack.Add(next);
        }
        rolls.seedStackNum++;
        rolls.random.SetSeed(seed);
    }

    public static void PopRandomSeed()
    {
        Rolls rolls = rolls_.Value!;
        if (rolls.seedStackNum <= 0)
        {
            return;
        }
        rolls.seedStackNum--;
        rolls.random.SetSeed(rolls.seedStack[rolls.seedStackNum]);
    }

    public static void SetRandomSeed(long seed) => random.SetSeed(seed);

    /// <summary>0 to n − 1 for a positive n; 0 for n = 0.</summary>
    public static int Random(int n) => n == 0 ? 0 : Math.Abs(random.NextInt() % n);

    public static long Random(long n) => n == 0 ? 0 : Math.Abs(random.NextLong() % n);

    /// <summary>An index drawn by the weights; -1 for no weights or a total of 0 or below.</summary>
    public static int RandomChoice(int[]? ratio) => ratio == null ? -1 : _choice(ratio);

    public static int RandomChoice(IReadOnlyList<int>? ratio) => ratio == null ? -1 : _choice(ratio);

    private static int _choice(IReadOnlyList<int> ratio)
    {
        long total = 0;
        for (int i = 0; i < ratio.Count; i++)
        {
            total += ratio[i];
        }
        if (ratio.Count == 0 || total <= 0)
        {
            return -1;
        }
        long r = Random(total);
        long run = 0;
        for (int i = 0; i < ratio.Count; i++)
        {
            run += ratio[i];
            if (run > r)
            {
                return i;
            }
        }
        return -1;
    }

    // ---- grids ----

    /// <summary>A cell of a width × height grid turned by quarter turns clockwise (y grows downwards); a half turn turns, it does not mirror.</summary>
    public static Location GetRotateLocation(int rot, Location loc, int width, int height)
    {
        int r = (rot + 4) % 4;
        return r switch
        {
            1 => new Location(height - 1 - loc.Yi, loc.Xi, 0),
            2 => new Location(width - 1 - loc.Xi, height - 1 - loc.Yi, 0),
            3 => new Location(loc.Yi, width - 1 - loc.Xi, 0),
            _ => loc,
        };
    }

    // ---- numbers for display ----

    public static int GetRoundValue(int value) => (int)GetRoundValue((long)value);

    /// <summary>Two leading digits up to 99,999, three above; the rest becomes zeros.</summary>
    public static long GetRoundValue(long value)
    {
        long v = Math.Abs(value);
        if (v < 10)
        {
            return value;
        }
        int d = GetNumFigures(v);
        int cut = d < 6 ? d - 2 : d - 3;
        long p = 1;
        for (int i = 0; i < cut; i++)
        {
            p *= 10;
        }
        v = v / p * p;
        return value < 0 ? -v : v;
    }

    public static int GetNumFigures(long value)
    {
        ulong v = value < 0 ? (ulong)(-(value + 1)) + 1 : (ulong)value;
        int n = 1;
        while (v >= 10)
        {
            v /= 10;
            n++;
        }
        return n;
    }

    public static int GetLevelValue(float baseValue, float add, float mul, int level)
    {
        int l = level - 1;
        int l2 = l * l;
        return (int)(l * add + baseValue + l2 * mul + 0.1f);
    }

    public static int Sum(int[] ary)
    {
        ArgumentNullException.ThrowIfNull(ary);
        int s = 0;
        foreach (int v in ary)
        {
            s += v;
        }
        return s;
    }

    public static string Comma(long value)
    {
        string digits = value < 0 ? ((ulong)(-(value + 1)) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var sb = new System.Text.StringBuilder(digits.Length + digits.Length / 3 + 1);
        if (value < 0)
        {
            sb.Append('-');
        }
        for (int i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0)
            {
                sb.Append(',');
            }
            sb.Append(digits[i]);
        }
        return sb.ToString();
    }

    /// <summary>Standard Base64 of the bytes padded with zeros so that the text ends in "==".</summary>
    public static string Base64EncodePadding(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return PaddedBase64.Encode(bytes);
    }

    // ---- key navigation of a paged grid ----

    public static void ControlTable(ref int select, int table, int max)
    {
        int page = 0;
        ControlTable(ref page, ref select, new[] { table }, max);
    }

    public static void ControlTable(ref int page, ref int select, int[] table, int max)
    {
        ArgumentNullException.ThrowIfNull(table);
        int items = table[page];
        if (items <= 0 || max <= 0)
        {
            return;
        }
        Canvas canvas = Canvas.GetInstance();
        int last = items - 1;
        int row = select / max, column = select % max;
        int pages = table.Length;
        int startPage = page;
        if (canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
        {
            if (select != last && column != max - 1)
            {
                select++;
            }
            else if (pages == 1)
            {
                select = row * max;
            }
            else
            {
                page = (page + 1) % pages;
                select = 0;
            }
        }
        else if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT))
        {
            if (column != 0)
            {
                select--;
            }
            else if (pages == 1)
            {
                select = Math.Min(row * max + max - 1, last);
            }
            else
            {
                page = (page + pages - 1) % pages;
                select = Math.Min(max - 1, table[page] - 1);
            }
        }
        if (page == startPage)
        {
            if (canvas.CheckKeyRepeat(Canvas.KEY_DOWN))
            {
                select += max;
                if (select > last)
                {
                    select = Math.Min(column, last);
                }
            }
            else if (canvas.CheckKeyRepeat(Canvas.KEY_UP))
            {
                if (row > 0)
                {
                    select -= max;
                }
                else
                {
                    select = (last / max) * max + column;
                    if (select > last)
                    {
                        select = Math.Min(select - max, last);
                    }
                }
            }
        }
        if (select < 0)
        {
            select = 0;
        }
    }
}
