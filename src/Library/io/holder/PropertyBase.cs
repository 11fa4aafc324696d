using System;
using System.Collections.Generic;
using System.IO;
using java.io;

namespace velmo.quarn.util
{
    /// <summary>
    /// A positional record of five typed lists (nested sets, ints, longs, texts, byte
    /// blocks) in one big-endian layout with no keys. Loading merges the stored lists into
    /// the lists the set already has, so a set of the expected shape can be prepared and
    /// loaded over.
    /// </summary>
    public abstract class PropertyBase
    {
        public const int TYPE_PRO = 0;
        public const int TYPE_INT = 1;
        public const int TYPE_LNG = 2;
        public const int TYPE_STR = 3;
        public const int TYPE_BIN = 4;
        public const int TYPE_END = 5;

        private static readonly string[] TAGS = { "pro", "int", "lng", "str", "bin" };

        public byte[]?[]? bins;

        protected PropertyBase()
        {
        }

        public abstract byte[] ToByteArray();

        public abstract Property ToProperty();

        public int GetTypeNum() => TYPE_END;

        public string? GetTypeTag(int type) => type >= 0 && type < TYPE_END ? TAGS[type] : null;

        /// <summary>The length of one list; 0 for a missing list or an unknown type number.</summary>
        public int Size(int type) => type == TYPE_BIN ? bins?.Length ?? 0 : _listLength(type);

        protected abstract int _listLength(int type);

        /// <summary>The length of the nested sets, ints, longs or texts, as every set's _listLength gives it.</summary>
        private protected static int _listLength(int type, Array? pros, Array? ints, Array? lngs, Array? strs) => type switch
        {
            TYPE_PRO => pros?.Length ?? 0,
            TYPE_INT => ints?.Length ?? 0,
            TYPE_LNG => lngs?.Length ?? 0,
            TYPE_STR => strs?.Length ?? 0,
            _ => 0,
        };

        public void Load(byte[] data) => _load(data, false);

        public void Load(InputStream stream) => _load(stream, false);

        /// <summary>Loads a whole byte array, in the current layout or the old one.</summary>
        private protected void _load(byte[] data, bool oldLayout)
        {
            ArgumentNullException.ThrowIfNull(data);
            ByteArrayInputStream stream = new ByteArrayInputStream(data);
            try
            {
                _load(stream, oldLayout);
            }
            finally
            {
                stream.Close();
            }
        }

        private protected void _load(InputStream stream, bool oldLayout)
        {
            // A nested set is loaded from inside its parent's load: each set is a level of nesting.
            using ReadNesting.Level level = ReadNesting.Enter("PropertyBase.Load : sets nested too deep");
            int n = StreamUtil.ReadInt(stream);
            if (n < 0)
            {
                throw new InvalidDataException("PropertyBase.Load : negative type count " + n);
            }
            for (int k = 0; k < n; k++)
            {
                if (oldLayout && stream.Available() <= 0)
                {
                    return;
                }
                int type = StreamUtil.ReadInt(stream);
                int size = StreamUtil.ReadInt(stream);
                if (type < 0 || type >= TYPE_END)
                {
                    // Its items cannot be skipped without knowing their kind; reading on
                    // would take them for the next entry.
                    throw new InvalidDataException("PropertyBase.Load : unknown type number " + type + " (" + size + " items)");
                }
                if (size < 0)
                {
                    throw new InvalidDataException("PropertyBase.Load : negative item count " + size + " of type " + type);
                }
                if (oldLayout)
                {
                    _readOld(stream, type, size, null);
                }
                else
                {
                    Read(stream, type, size, null);
                }
            }
        }

        private protected virtual void _readOld(InputStream stream, int type, int size, byte[]? ids) => Read(stream, type, size, ids);

        /// <summary>Reads one type entry's items into the list of that type (ids is not used).</summary>
        protected void Read(InputStream stream, int type, int size, byte[]? ids)
        {
            if (type == TYPE_BIN)
            {
                _readList(stream, ref bins, size, static s => StreamUtil.Read(s, true));
                return;
            }
            _readItems(stream, type, size);
        }

        protected abstract void _readItems(InputStream stream, int type, int size);

        /// <summary>
        /// Reads <paramref name="size"/> items into <paramref name="list"/>, made for the load when there is none.
        /// A prepared list keeps its length: items past its end are read and dropped, which is how a stored set
        /// merges into a smaller prepared one.
        /// </summary>
        private protected static void _readList<T>(InputStream stream, ref T[]? list, int size, Func<InputStream, T> read) =>
            _readList(stream, ref list, size, static n => new T[n], read, static (target, i, item) => target[i] = item);

        /// <summary>
        /// The same with the list made by <paramref name="make"/> and each kept value put in place by
        /// <paramref name="store"/>: holder lists are made full of holders and loaded in place.
        /// </summary>
        private protected static void _readList<T, V>(InputStream stream, ref T[]? list, int size, Func<int, T[]> make, Func<InputStream, V> read, Action<T[], int, V> store)
        {
            if (list == null)
            {
                List<V> items = _readAll(stream, size, read);
                T[] made = make(size);
                for (int i = 0; i < size; i++)
                {
                    store(made, i, items[i]);
                }
                list = made;
                return;
            }
            T[] target = list;
            for (int i = 0; i < size; i++)
            {
                V item = read(stream);
                if (i < target.Length)
                {
                    store(target, i, item);
                }
            }
        }

        /// <summary>
        /// Reads <paramref name="size"/> nested sets, one byte block each, into <paramref name="list"/> as the
        /// other lists are read: a block is loaded over <paramref name="copy"/> of the prepared set at its place,
        /// and past the list's end over an empty set that is then dropped.
        /// </summary>
        private protected static void _readSets<T>(InputStream stream, ref T?[]? list, int size, Func<T?, T> copy) where T : PropertyBase, new()
        {
            if (list == null)
            {
                list = _readAll(stream, size, s => (T?)_readSet(s, copy(null))).ToArray();
                return;
            }
            T?[] target = list;
            for (int i = 0; i < size; i++)
            {
                T set = _readSet(stream, i < target.Length ? copy(target[i]) : new T());
                if (i < target.Length)
                {
                    target[i] = set;
                }
            }
        }

        private static T _readSet<T>(InputStream stream, T set) where T : PropertyBase
        {
            int length = StreamUtil.ReadInt(stream);
            if (length == -1)
            {
                throw new InvalidDataException("PropertyBase.Load : a nested set stored as none");
            }
            // Read in place where the bytes are at hand: copying each block out would cost the depth
            // times the size of the record.
            if (stream is ByteArrayInputStream bytes && bytes._slice(length) is ByteArrayInputStream block)
            {
                set.Load(block);
            }
            else
            {
                set.Load(StreamUtil.Read(stream, length)!);
            }
            return set;
        }

        /// <summary>
        /// The items of a list made for the load, gathered as they arrive: a count larger than the data
        /// fails at the data's end (at once where the stream knows what is left) instead of making a list
        /// of that size first.
        /// </summary>
        private static List<V> _readAll<V>(InputStream stream, int size, Func<InputStream, V> read)
        {
            // Every item takes at least four bytes.
            long left = StreamUtil._bytesLeft(stream);
            if (left >= 0 && size * 4L > left)
            {
                throw new EOFException("PropertyBase.Load : " + size + " items but " + left + " bytes left");
            }
            List<V> items = new List<V>(Math.Min(size, 1024));
            for (int i = 0; i < size; i++)
            {
                items.Add(read(stream));
            }
            return items;
        }

        /// <summary>Writes the count 5, then for each type its number, its item count and its items.</summary>
        public void ToByteArray(OutputStream os)
        {
            StreamUtil.WriteInt(os, TYPE_END);
            for (int type = 0; type < TYPE_END; type++)
            {
                StreamUtil.WriteInt(os, type);
                StreamUtil.WriteInt(os, Size(type));
                Write(os, type);
            }
        }

        protected void Write(OutputStream os, int type)
        {
            if (type == TYPE_BIN)
            {
                _writeList(os, bins, static (o, b) => StreamUtil.Write(o, b, true));
                return;
            }
            if (type >= 0 && type < TYPE_BIN)
            {
                _writeItems(os, type);
            }
        }

        protected abstract void _writeItems(OutputStream os, int type);

        /// <summary>Writes every item of a list; a missing list writes nothing.</summary>
        private protected static void _writeList<T>(OutputStream os, T[]? list, Action<OutputStream, T> write)
        {
            if (list == null)
            {
                return;
            }
            foreach (T item in list)
            {
                write(os, item);
            }
        }

        private protected byte[] _toBytes()
        {
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            try
            {
                ToByteArray(os);
                return os.ToByteArray();
            }
            finally
            {
                os.Close();
            }
        }

        /// <summary>Empties every byte block while keeping their count.</summary>
        public void DisposeBin()
        {
            if (bins == null)
            {
                return;
            }
            for (int i = 0; i < bins.Length; i++)
            {
                bins[i] = Array.Empty<byte>();
            }
        }

        private protected void _setBins(byte[]?[]? data)
        {
            if (data == null)
            {
                bins = null;
                return;
            }
            byte[]?[] copy = new byte[data.Length][];
            for (int i = 0; i < data.Length; i++)
            {
                byte[] b = data[i] ?? throw new ArgumentNullException(nameof(data), "PropertyBase.SetData : missing byte block " + i);
                copy[i] = (byte[])b.Clone();
            }
            bins = copy;
        }

        public void SetData(byte[]?[]? data) => _setBins(data);

        /// <summary>A text item; length -1 is a missing text, which the writers store as such.</summary>
        private protected static string? _readText(InputStream stream)
        {
            byte[]? block = StreamUtil.Read(stream, true);
            return block == null ? null : StreamUtil.DecodeText(block);
        }

        // A missing text goes out as length -1 and reads back as missing: a save slot declared without a
        // value must not make every save of its record fail.
        private protected static void _writeText(OutputStream os, byte[]? bytes) => StreamUtil.Write(os, bytes, true);
    }
}
