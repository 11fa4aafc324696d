using System;
using System.Collections.Generic;
using System.Globalization;

namespace ext.util;

/// <summary>
/// Reads the cells of one table line left to right. Each read takes one cell (a counted array its count
/// cell first); a cell that is not what the column needs fails, the reader never makes up a value.
/// </summary>
public class StringArrayStream
{
    private string[]? stream_;
    private int pos_;

    public StringArrayStream(string line) : this(line, "\t")
    {
    }

    public StringArrayStream(string line, string separator)
    {
        Init(line, separator);
    }

    /// <summary>The number of the next cell to read, from 0; after a failed read, one past the cell that failed.</summary>
    public int Position => pos_;

    /// <summary>The number of cells of the line.</summary>
    public int Length => stream_?.Length ?? 0;

    public void Init(string line, string separator)
    {
        ArgumentNullException.ThrowIfNull(line);
        ArgumentException.ThrowIfNullOrEmpty(separator);
        stream_ = Split(line, separator);
        pos_ = 0;
    }

    public void Close()
    {
        stream_ = null;
        pos_ = 0;
    }

    /// <summary>The parts of a text between the separators: none for an empty text, empty parts kept.</summary>
    public static string[] Split(string text, string separator)
    {
        if (text.Length == 0)
        {
            return Array.Empty<string>();
        }
        var parts = new List<string>();
        int start = 0;
        while (true)
        {
            int at = text.IndexOf(separator, start, StringComparison.Ordinal);
            if (at < 0)
            {
                parts.Add(text.Substring(start));
                return parts.ToArray();
            }
            parts.Add(text.Substring(start, at - start));
            start = at + separator.Length;
        }
    }

    public void skip() => _next();

    public string GetString() => _next();

    public int GetInt() => int.Parse(_next(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public short GetShort() => short.Parse(_next(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public long GetLong() => long.Parse(_next(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Only the low eight bits of the integer count, as a signed byte.</summary>
    public sbyte GetByte() => unchecked((sbyte)GetInt());

    /// <summary>A byte cell of 0 is true; every other value is false.</summary>
    public bool GetBool() => GetByte() == 0;

    // Tables are the same files on every machine, so a decimal point is a point whatever the locale says.
    public float GetFloat() => float.Parse(_next(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    public string[]? GetStringArray() => _array(GetString);

    public int[]? GetIntArray() => _array(GetInt);

    public short[]? GetShortArray() => _array(GetShort);

    public sbyte[]? GetByteArray() => _array(GetByte);

    public bool[]? GetBoolArray() => _array(GetBool);

    public int[][]? GetIntDoubleArray() => _rows(GetInt);

    public short[][]? GetShortDoubleArray() => _rows(GetShort);

    public long[][]? GetLongDoubleArray() => _rows(GetLong);

    public int[][][]? GetIntTripleArray()
    {
        int count = GetInt();
        if (count < 0)
        {
            return null;
        }
        _room(count);
        var blocks = new int[count][][];
        for (int i = 0; i < count; i++)
        {
            blocks[i] = _rowsOf(_count(), GetInt);
        }
        return blocks;
    }

    private T[]? _array<T>(Func<T> read)
    {
        int count = GetInt();
        return count < 0 ? null : _elements(count, read);
    }

    private T[][]? _rows<T>(Func<T> read)
    {
        int count = GetInt();
        return count < 0 ? null : _rowsOf(count, read);
    }

    private T[][] _rowsOf<T>(int count, Func<T> read)
    {
        _room(count);
        var rows = new T[count][];
        for (int i = 0; i < count; i++)
        {
            rows[i] = _elements(_count(), read);
        }
        return rows;
    }

    // Only an outer count may be negative (no array); inside, a negative count is a broken line.
    private int _count()
    {
        int count = GetInt();
        if (count < 0)
        {
            throw new FormatException("negative count " + count.ToString(CultureInfo.InvariantCulture) + " inside an array");
        }
        return count;
    }

    private T[] _elements<T>(int count, Func<T> read)
    {
        _room(count);
        var items = new T[count];
        for (int i = 0; i < count; i++)
        {
            items[i] = read();
        }
        return items;
    }

    // Every element takes at least one cell, so a count can claim no more than the cells left: a broken
    // count fails here rather than on a huge allocation.
    private void _room(int count)
    {
        if (count > Length - pos_)
        {
            throw new IndexOutOfRangeException("the count " + count.ToString(CultureInfo.InvariantCulture) + " runs past the end of the line");
        }
    }

    private string _next()
    {
        string[] cells = stream_ ?? throw new InvalidOperationException("the reader is closed");
        int at = pos_++;
        if (at >= cells.Length)
        {
            throw new IndexOutOfRangeException("the line has only " + cells.Length.ToString(CultureInfo.InvariantCulture) + " cells");
        }
        return cells[at];
    }
}
