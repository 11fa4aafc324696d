using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using velmo.quarn.util;

namespace state;

/// <summary>
/// Readers and writers of int arrays in narrow widths, nested int arrays, long arrays, lists and queues,
/// each pair with one layout, big-endian.
/// </summary>
/// <remarks>
/// The array forms take a length prefix of 1, 2, 8 or (for any other width) 4 bytes, -1 for a missing
/// array. The list forms start with a presence byte: 0 and nothing more for a missing list, else 1, an
/// int count and the items. A writer checks everything it needs before its first byte, so a refused
/// write leaves the stream as it was.
/// </remarks>
public static class StreamUtil2
{
    private const string NAME = "StreamUtil2";

    // ==== int arrays with a length prefix ====

    /// <summary>Each item as one byte (its low 8 bits); read back as signed bytes.</summary>
    public static void WriteIntArrayAsByteArray(OutputStream os, int[]? data, int arrayLengthBytes)
        => _writeArray(os, data, arrayLengthBytes, v => StreamUtil.WriteByte(os, unchecked((sbyte)v)));

    public static int[]? ReadIntArrayFromByteArray(InputStream stream, int arrayLengthBytes)
        => _readArray(stream, arrayLengthBytes, 1, s => StreamUtil.ReadByte(s));

    /// <summary>Each item as a signed short (its low 16 bits).</summary>
    public static void WriteIntArrayAsShortArray(OutputStream os, int[]? data, int arrayLengthBytes)
        => _writeArray(os, data, arrayLengthBytes, v => StreamUtil.WriteShort(os, unchecked((short)v)));

    public static int[]? ReadIntArrayFromShortArray(InputStream stream, int arrayLengthBytes)
        => _readArray(stream, arrayLengthBytes, 2, s => StreamUtil.ReadShort(s));

    public static void WriteIntArray(OutputStream os, int[]? data, int arrayLengthBytes)
        => _writeArray(os, data, arrayLengthBytes, v => StreamUtil.WriteInt(os, v));

    public static int[]? ReadIntArray(InputStream stream, int arrayLengthBytes)
        => _readArray(stream, arrayLengthBytes, 4, StreamUtil.ReadInt);

    private static int _width(int arrayLengthBytes) => arrayLengthBytes is 1 or 2 or 8 ? arrayLengthBytes : 4;

    private static void _writeArray(OutputStream os, int[]? data, int arrayLengthBytes, Action<int> write)
    {
        int width = _width(arrayLengthBytes);
        long length = data == null ? -1 : data.Length;
        long limit = width switch
        {
            1 => sbyte.MaxValue,
            2 => short.MaxValue,
            4 => int.MaxValue,
            _ => long.MaxValue,
        };
        if (width != 8 && length >= limit)
        {
            throw new ArgumentException("StreamUtil.WriteArray : out of range " + length + " >= " + limit);
        }
        switch (width)
        {
            case 1:
                StreamUtil.WriteByte(os, (sbyte)length);
                break;
            case 2:
                StreamUtil.WriteShort(os, (short)length);
                break;
            case 8:
                StreamUtil.WriteLong(os, length);
                break;
            default:
                StreamUtil.WriteInt(os, (int)length);
                break;
        }
        if (data != null)
        {
            foreach (int v in data)
            {
                write(v);
            }
        }
    }

    private static int[]? _readArray(InputStream stream, int arrayLengthBytes, int itemBytes, Func<InputStream, int> read)
    {
        long length = _width(arrayLengthBytes) switch
        {
            1 => StreamUtil.ReadByte(stream),
            2 => StreamUtil.ReadShort(stream),
            8 => StreamUtil.ReadLong(stream),
            _ => StreamUtil.ReadInt(stream),
        };
        if (length == -1)
        {
            return null;
        }
        if (length > int.MaxValue)
        {
            throw new InvalidDataException(NAME + " : array length " + length + " beyond the 32-bit range");
        }
        StoredCount.Check(stream, length, itemBytes, NAME);
        return _readInts(stream, (int)length, read);
    }

    // The items are gathered as they arrive, so a length larger than the data costs no more than the data.
    private static int[] _readInts(InputStream stream, int count, Func<InputStream, int> read)
    {
        var items = new List<int>(Math.Min(count, 1024));
        for (int i = 0; i < count; i++)
        {
            items.Add(read(stream));
        }
        return items.ToArray();
    }

    // ==== nested int arrays, each level with an int count ====

    /// <summary>The row count, then each row's length and its ints; every row must be there.</summary>
    public static void WriteDoubleIntArray(OutputStream os, int[][] data)
    {
        _checkRows(data, nameof(data));
        _writeRows(os, data);
    }

    public static int[][] ReadDoubleIntArray(InputStream stream)
    {
        int count = StoredCount.Read(stream, 4, NAME);
        var rows = new List<int[]>(Math.Min(count, 1024));
        for (int i = 0; i < count; i++)
        {
            int length = StoredCount.Read(stream, 4, NAME);
            rows.Add(_readInts(stream, length, StreamUtil.ReadInt));
        }
        return rows.ToArray();
    }

    /// <summary>The count of planes, then each plane as <see cref="WriteDoubleIntArray"/> writes it.</summary>
    public static void WriteTripleIntArray(OutputStream os, int[][][] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        foreach (int[][] plane in data)
        {
            _checkRows(plane, nameof(data));
        }
        StreamUtil.WriteInt(os, data.Length);
        foreach (int[][] plane in data)
        {
            _writeRows(os, plane);
        }
    }

    public static int[][][] ReadTripleIntArray(InputStream stream)
    {
        int count = StoredCount.Read(stream, 4, NAME);
        var planes = new List<int[][]>(Math.Min(count, 1024));
        for (int i = 0; i < count; i++)
        {
            planes.Add(ReadDoubleIntArray(stream));
        }
        return planes.ToArray();
    }

    private static void _checkRows(int[][] rows, string name)
    {
        if (rows == null || Array.IndexOf(rows, null) >= 0)
        {
            throw new ArgumentNullException(name, NAME + " : a nested int array with a missing part cannot be written");
        }
    }

    private static void _writeRows(OutputStream os, int[][] rows)
    {
        StreamUtil.WriteInt(os, rows.Length);
        foreach (int[] row in rows)
        {
            StreamUtil.WriteInt(os, row.Length);
            foreach (int v in row)
            {
                StreamUtil.WriteInt(os, v);
            }
        }
    }

    // ==== flagged lists ====

    public static void WriteLongArray(OutputStream os, long[]? data)
    {
        if (_writeFlag(os, data == null ? -1 : data.Length))
        {
            foreach (long v in data!)
            {
                StreamUtil.WriteLong(os, v);
            }
        }
    }

    /// <summary>Unlike the list readers, this one reads its flag also at the end of the stream (and fails there).</summary>
    public static long[]? ReadLongArray(InputStream stream)
    {
        if (!StreamUtil.ReadBoolean(stream))
        {
            return null;
        }
        int count = StoredCount.Read(stream, 8, NAME);
        var items = new List<long>(Math.Min(count, 1024));
        for (int i = 0; i < count; i++)
        {
            items.Add(StreamUtil.ReadLong(stream));
        }
        return items.ToArray();
    }

    public static void WriteIntList(OutputStream os, List<int>? list)
    {
        if (_writeFlag(os, list == null ? -1 : list.Count))
        {
            foreach (int v in list!)
            {
                StreamUtil.WriteInt(os, v);
            }
        }
    }

    public static List<int>? ReadIntList(InputStream stream) => _readList(stream, 4, StreamUtil.ReadInt);

    /// <summary>Each array as <see cref="WriteIntArray"/> with a 4-byte prefix, so a missing one is -1.</summary>
    public static void WriteList(OutputStream os, List<int[]?>? list)
    {
        if (_writeFlag(os, list == null ? -1 : list.Count))
        {
            foreach (int[]? item in list!)
            {
                WriteIntArray(os, item, 4);
            }
        }
    }

    public static List<int[]?>? ReadIntArrayList(InputStream stream) => _readList(stream, 4, s => ReadIntArray(s, 4));

    /// <summary>Arrays of any kind the library's array reader knows, each with a 4-byte length prefix.</summary>
    public static List<T?>? ReadArrayList<T>(InputStream stream) where T : class
    {
        if (!typeof(T).IsArray)
        {
            throw new ArgumentException(NAME + ".ReadArrayList : " + typeof(T).Name + " is no array type");
        }
        return _readList(stream, 4, s => StreamUtil.ReadArray<T>(s, 4));
    }

    /// <summary>The items write themselves; the reader makes each with its default constructor and has it read itself.</summary>
    public static void WriteList<T>(OutputStream os, List<T>? list) where T : ISerializable
    {
        _checkItems(list);
        if (_writeFlag(os, list == null ? -1 : list.Count))
        {
            foreach (T item in list!)
            {
                item.Serialize(os);
            }
        }
    }

    public static List<T>? ReadList<T>(InputStream stream) where T : ISerializable, new() => _readList(stream, 0, _readItem<T>);

    /// <summary>As <see cref="WriteList{T}"/>, the items in dequeue order.</summary>
    public static void WriteQueue<T>(OutputStream os, Queue<T>? queue) where T : ISerializable
    {
        _checkItems(queue);
        if (_writeFlag(os, queue == null ? -1 : queue.Count))
        {
            foreach (T item in queue!)
            {
                item.Serialize(os);
            }
        }
    }

    public static Queue<T>? ReadQueue<T>(InputStream stream) where T : ISerializable, new()
    {
        List<T>? items = ReadList<T>(stream);
        return items == null ? null : new Queue<T>(items);
    }

    private static T _readItem<T>(InputStream stream) where T : ISerializable, new()
    {
        T item = new T();
        item.Deserialize(stream);
        return item;
    }

    private static void _checkItems<T>(IEnumerable<T>? items)
    {
        if (items == null)
        {
            return;
        }
        foreach (T item in items)
        {
            if (item == null)
            {
                throw new ArgumentException(NAME + " : a list of objects with a missing item cannot be written (the reader would make one)");
            }
        }
    }

    /// <summary>The presence byte and, for a list that is there, its count; true when items follow.</summary>
    private static bool _writeFlag(OutputStream os, int count)
    {
        StreamUtil.WriteBoolean(os, count >= 0);
        if (count < 0)
        {
            return false;
        }
        StreamUtil.WriteInt(os, count);
        return true;
    }

    /// <summary>
    /// No list at the end of the stream (data written before the list existed) or under any flag but 1;
    /// otherwise the count and the items, gathered before the list is made.
    /// </summary>
    private static List<T>? _readList<T>(InputStream stream, int minItemBytes, Func<InputStream, T> read)
    {
        if (stream.Available() <= 0)
        {
            return null;
        }
        if (!StreamUtil.ReadBoolean(stream))
        {
            return null;
        }
        int count = StoredCount.Read(stream, minItemBytes, NAME);
        var items = new List<T>(Math.Min(count, 1024));
        for (int i = 0; i < count; i++)
        {
            items.Add(read(stream));
        }
        return items;
    }
}
