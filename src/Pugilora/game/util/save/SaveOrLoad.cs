using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.CompilerServices;
using java.io;
using java.util;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.util;

namespace state;

/// <summary>
/// One routine both writes and reads a piece of play state: given an output stream it writes the value,
/// given an input stream it reads it into the same variable, so the two directions cannot drift apart.
/// </summary>
/// <remarks>
/// Nothing of its own goes into the stream: a record is its fields' encodings in call order, big-endian,
/// counts as ints before their items. Reads of a collection read every stored item before touching the
/// field, so a stream that ends inside one leaves that field as it was, and a corrupt count fails instead
/// of asking for more memory than the stream holds.
/// </remarks>
public static class SaveOrLoad
{
    public static bool IsLoading(object stream) => stream switch
    {
        InputStream => true,
        OutputStream => false,
        _ => throw new ArgumentException("neither an input nor an output stream: " + stream?.GetType().Name),
    };

    // ==== single values ====

    public static void Set(object stream, ref int value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadInt((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteInt((OutputStream)stream, value);
        }
    }

    public static void Set(object stream, ref bool value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadBoolean((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteBoolean((OutputStream)stream, value);
        }
    }

    public static void Set(object stream, ref long value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadLong((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteLong((OutputStream)stream, value);
        }
    }

    public static void Set(object stream, ref float value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadFloat((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteFloat((OutputStream)stream, value);
        }
    }

    public static void Set(object stream, ref short value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadShort((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteShort((OutputStream)stream, value);
        }
    }

    public static void Set(object stream, ref string? value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadString((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteString((OutputStream)stream, value);
        }
    }

    /// <summary>Three floats; a read makes a new vector, a missing one is written as zeros.</summary>
    public static void Set(object stream, ref Vector3D? value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadVector3D((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteVector3D((OutputStream)stream, value ?? new Vector3D());
        }
    }

    /// <summary>An enumeration value as its int; what is read is taken as it stands, in range or not.</summary>
    public static void Set<T>(object stream, ref T value) where T : struct, Enum
    {
        int number = IntKey<T>.Of(value);
        Set(stream, ref number);
        value = IntKey<T>.From(number);
    }

    public static int Set(object stream, int value)
    {
        Set(stream, ref value);
        return value;
    }

    public static bool Set(object stream, bool value)
    {
        Set(stream, ref value);
        return value;
    }

    public static long Set(object stream, long value)
    {
        Set(stream, ref value);
        return value;
    }

    public static string? Set(object stream, string? value)
    {
        Set(stream, ref value);
        return value;
    }

    public static T Set<T>(object stream, T value) where T : struct, Enum
    {
        Set(stream, ref value);
        return value;
    }

    // ==== lists of values: a read replaces the whole content ====

    public static List<int> Set(object stream, List<int> list) => _list(stream, list, StreamUtil.WriteInt, StreamUtil.ReadInt, 4);

    public static List<long> Set(object stream, List<long> list) => _list(stream, list, StreamUtil.WriteLong, StreamUtil.ReadLong, 8);

    public static List<string?> Set(object stream, List<string?> list) => _list(stream, list, StreamUtil.WriteString, StreamUtil.ReadString, 4);

    private static List<T> _list<T>(object stream, List<T> list, Action<OutputStream, T> write, Func<InputStream, T> read, int itemBytes)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (IsLoading(stream))
        {
            List<T> items = _readItems((InputStream)stream, read, itemBytes);
            list.Clear();
            list.AddRange(items);
        }
        else
        {
            OutputStream os = (OutputStream)stream;
            StreamUtil.WriteInt(os, list.Count);
            foreach (T item in list)
            {
                write(os, item);
            }
        }
        return list;
    }

    // ==== arrays of values ====

    // A read into a missing or shorter array makes one of exactly the stored count; a longer one keeps
    // its items past the count. A missing array is written as the count 0.

    public static void Set(object stream, ref bool[]? array) => _array(stream, ref array, StreamUtil.WriteBoolean, StreamUtil.ReadBoolean, 1);

    public static void Set(object stream, ref int[]? array) => _array(stream, ref array, StreamUtil.WriteInt, StreamUtil.ReadInt, 4);

    public static void Set(object stream, ref long[]? array) => _array(stream, ref array, StreamUtil.WriteLong, StreamUtil.ReadLong, 8);

    public static void Set(object stream, ref string?[]? array) => _array(stream, ref array, StreamUtil.WriteString, StreamUtil.ReadString, 4);

    public static void Set<T>(object stream, ref T[]? array) where T : struct, Enum
        => _array(stream, ref array, (os, v) => StreamUtil.WriteInt(os, IntKey<T>.Of(v)), s => IntKey<T>.From(StreamUtil.ReadInt(s)), 4);

    /// <summary>
    /// Rows of ints: the row count, then each row's count and items. The outer array stays the caller's
    /// and must already have a place for every stored row; a missing or shorter row is replaced.
    /// </summary>
    public static void Set(object stream, int[]?[]? rows) => _rows(stream, rows, StreamUtil.WriteInt, StreamUtil.ReadInt);

    public static void Set<T>(object stream, T[]?[]? rows) where T : struct, Enum
        => _rows(stream, rows, (os, v) => StreamUtil.WriteInt(os, IntKey<T>.Of(v)), s => IntKey<T>.From(StreamUtil.ReadInt(s)));

    private static void _array<T>(object stream, ref T[]? array, Action<OutputStream, T> write, Func<InputStream, T> read, int itemBytes)
    {
        if (IsLoading(stream))
        {
            List<T> items = _readItems((InputStream)stream, read, itemBytes);
            if (array == null || array.Length < items.Count)
            {
                array = new T[items.Count];
            }
            items.CopyTo(array);
        }
        else
        {
            OutputStream os = (OutputStream)stream;
            StreamUtil.WriteInt(os, array == null ? 0 : array.Length);
            if (array != null)
            {
                foreach (T item in array)
                {
                    write(os, item);
                }
            }
        }
    }

    private static void _rows<T>(object stream, T[]?[]? rows, Action<OutputStream, T> write, Func<InputStream, T> read)
    {
        if (IsLoading(stream))
        {
            InputStream s = (InputStream)stream;
            int count = _readCount(s, 4);
            int room = rows == null ? 0 : rows.Length;
            if (count > room)
            {
                throw new InvalidDataException("SaveOrLoad : " + count + " rows stored, but the table has room for " + room);
            }
            for (int i = 0; i < count; i++)
            {
                _array(stream, ref rows![i], write, read, 4);
            }
        }
        else
        {
            StreamUtil.WriteInt((OutputStream)stream, rows == null ? 0 : rows.Length);
            if (rows != null)
            {
                for (int i = 0; i < rows.Length; i++)
                {
                    _array(stream, ref rows[i], write, read, 4);
                }
            }
        }
    }

    // ==== dictionaries: keys in insertion order, merged into the existing entries on a read ====

    public static void Set<TKey>(object stream, IDictionary<TKey, int> dict) where TKey : struct
        => _dict(stream, dict, StreamUtil.WriteInt, StreamUtil.ReadInt, 4);

    public static void Set<TKey>(object stream, IDictionary<TKey, long> dict) where TKey : struct
        => _dict(stream, dict, StreamUtil.WriteLong, StreamUtil.ReadLong, 8);

    public static void Set<TKey>(object stream, IDictionary<TKey, float> dict) where TKey : struct
        => _dict(stream, dict, StreamUtil.WriteFloat, StreamUtil.ReadFloat, 4);

    public static IDictionary<TKey, bool> Set<TKey>(object stream, IDictionary<TKey, bool> dict) where TKey : struct
    {
        _dict(stream, dict, StreamUtil.WriteBoolean, StreamUtil.ReadBoolean, 1);
        return dict;
    }

    public static IDictionary<TKey, TValue> Set<TKey, TValue>(object stream, IDictionary<TKey, TValue> dict)
        where TKey : struct
        where TValue : struct, Enum
    {
        _dict(stream, dict, (os, v) => StreamUtil.WriteInt(os, IntKey<TValue>.Of(v)), s => IntKey<TValue>.From(StreamUtil.ReadInt(s)), 4);
        return dict;
    }

    private static void _dict<TKey, TValue>(object stream, IDictionary<TKey, TValue> dict, Action<OutputStream, TValue> write,
        Func<InputStream, TValue> read, int valueBytes) where TKey : struct
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (IsLoading(stream))
        {
            InputStream s = (InputStream)stream;
            int count = _readCount(s, 4 + valueBytes);
            // All pairs first: a stream that ends among them changes no entry.
            var pairs = new List<KeyValuePair<TKey, TValue>>(Math.Min(count, 256));
            for (int i = 0; i < count; i++)
            {
                TKey key = IntKey<TKey>.From(StreamUtil.ReadInt(s));
                pairs.Add(new KeyValuePair<TKey, TValue>(key, read(s)));
            }
            foreach (KeyValuePair<TKey, TValue> pair in pairs)
            {
                dict[pair.Key] = pair.Value;
            }
        }
        else
        {
            OutputStream os = (OutputStream)stream;
            StreamUtil.WriteInt(os, dict.Count);
            foreach (KeyValuePair<TKey, TValue> pair in dict)
            {
                StreamUtil.WriteInt(os, IntKey<TKey>.Of(pair.Key));
                write(os, pair.Value);
            }
        }
    }

    // ==== lists of objects that save themselves ====

    // Only the count is stored here; the owner then calls each item's own routine in list order, so the
    // items' records follow the count. A read replaces the content with that many fresh items. The owner
    // gives the least bytes an item's record takes, so a count the rest of the stream cannot hold fails
    // before one item is made; whatever an item's record holds, it takes a byte at least.

    public static List<T> Set<T>(object stream, List<T> list) where T : class, new() => Set(stream, list, OBJECT_MIN_BYTES);

    /// <summary>As the count-only list, each item's record taking at least <paramref name="minItemBytes"/>.</summary>
    public static List<T> Set<T>(object stream, List<T> list, int minItemBytes) where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(list);
        if (IsLoading(stream))
        {
            int count = _readCount((InputStream)stream, Math.Max(OBJECT_MIN_BYTES, minItemBytes));
            list.Clear();
            for (int i = 0; i < count; i++)
            {
                list.Add(new T());
            }
        }
        else
        {
            StreamUtil.WriteInt((OutputStream)stream, list.Count);
        }
        return list;
    }

    public static Vector<T> Set<T>(object stream, Vector<T> list) where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(list);
        if (IsLoading(stream))
        {
            int count = _readCount((InputStream)stream, OBJECT_MIN_BYTES);
            list.Clear();
            for (int i = 0; i < count; i++)
            {
                list.Add(new T());
            }
        }
        else
        {
            StreamUtil.WriteInt((OutputStream)stream, list.Size());
        }
        return list;
    }

    /// <summary>
    /// A list of several classes of one base: the items' class names (as a list of strings) so that a read
    /// can make the same classes again, through the given registry of saved classes. As with the
    /// count-only list, the owner then has each item save or load itself in list order. Every name is
    /// resolved before the list changes: an unknown name, or a class that is not a <typeparamref name="T"/>,
    /// fails the read and leaves the list as it was. A write of a class that could not be read back fails
    /// before anything is written.
    /// </summary>
    public static List<T> SetWithClassName<T>(object stream, List<T> list, SavedClasses registry) where T : class
        => SetWithClassName(stream, list, registry, OBJECT_MIN_BYTES);

    /// <summary>
    /// As <see cref="SetWithClassName{T}(object, List{T}, SavedClasses)"/>, each item's record taking at
    /// least <paramref name="minItemBytes"/>: the records follow the names, so names that the rest of the
    /// stream cannot hold records for fail before any item is made.
    /// </summary>
    public static List<T> SetWithClassName<T>(object stream, List<T> list, SavedClasses registry, int minItemBytes) where T : class
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(registry);
        if (IsLoading(stream))
        {
            var names = Set(stream, new List<string?>());
            foreach (string? name in names)
            {
                registry.Check<T>(name);
            }
            StoredCount.Check((InputStream)stream, names.Count, Math.Max(OBJECT_MIN_BYTES, minItemBytes), "SaveOrLoad");
            var made = new List<T>(names.Count);
            foreach (string? name in names)
            {
                made.Add(registry.Create<T>(name));
            }
            list.Clear();
            list.AddRange(made);
        }
        else
        {
            var names = new List<string?>(list.Count);
            foreach (T item in list)
            {
                names.Add(registry.NameOf(item));
            }
            Set(stream, names);
        }
        return list;
    }

    private static int _readCount(InputStream stream, int minItemBytes) => StoredCount.Read(stream, minItemBytes, "SaveOrLoad");

    // The least an item that saves itself writes.
    private const int OBJECT_MIN_BYTES = 1;

    /// <summary>
    /// The count of a collection whose items follow it, each of at least <paramref name="minItemBytes"/>:
    /// written as it is; read and checked against what the rest of the stream can hold, before the caller
    /// makes anything for the items.
    /// </summary>
    public static int SetCount(object stream, int count, int minItemBytes) =>
        IsLoading(stream) ? StoredCount.Read((InputStream)stream, Math.Max(1, minItemBytes), "SaveOrLoad") : Set(stream, count);

    private static List<T> _readItems<T>(InputStream stream, Func<InputStream, T> read, int minItemBytes)
    {
        int count = _readCount(stream, minItemBytes);
        // The list grows as the items arrive, so a count larger than the data costs no more than the data.
        var items = new List<T>(Math.Min(count, 1024));
        for (int i = 0; i < count; i++)
        {
            items.Add(read(stream));
        }
        return items;
    }

    /// <summary>The int form of the keys and enumeration values; every enumeration of the game is int-based.</summary>
    private static class IntKey<T> where T : struct
    {
        private static readonly bool ok_ = typeof(T) == typeof(int)
            || (typeof(T).IsEnum && Unsafe.SizeOf<T>() == sizeof(int));

        public static int Of(T value)
        {
            _check();
            return Unsafe.As<T, int>(ref value);
        }

        public static T From(int value)
        {
            _check();
            return Unsafe.As<int, T>(ref value);
        }

        private static void _check()
        {
            if (!ok_)
            {
                throw new NotSupportedException("SaveOrLoad : " + typeof(T).FullName + " is neither an int nor an int-based enumeration");
            }
        }
    }
}
