using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using java.io;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn
{
    /// <summary>
    /// Texts by number, so that saves and compact records hold an id where they mean a string. The system
    /// table (ids below <see cref="USERHEAD"/>) is read from "strtbl.txt"; the user table is built at run
    /// time under tags and travels inside every slot save, which keeps its ids valid across a save and a load.
    /// </summary>
    public static class TextTable
    {
        public const int USERHEAD = 1000000;

        /// <summary>The largest id a file or a stream may name: a table never grows to a number out of damaged data.</summary>
        public const int MAX_ID = 100000;

        /// <summary>One entry: its position in its table, its tag and its text.</summary>
        public sealed class TextData
        {
            public TextData(int id, string? tag, string? text)
            {
                id_ = id;
                tag_ = tag;
                text_ = text;
            }

            public readonly int id_;
            public readonly string? tag_;
            public readonly string? text_;
        }

        private static readonly object lock_ = new object();
        private static List<TextData?> system_ => systemSlot_.Value!;
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<List<TextData?>> systemSlot_ = new ContextLocal<List<TextData?>>(() => new List<TextData?>());

        private static List<TextData?> user_ => userSlot_.Value!;
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<List<TextData?>> userSlot_ = new ContextLocal<List<TextData?>>(() => new List<TextData?>());

        private static string tag_
        {
            get => tagSlot_.Value!;
            set => tagSlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<string> tagSlot_ = new ContextLocal<string>(() => "");

        private static string file_ = "strtbl.txt";

        public static void SetTag(string? tag)
        {
            lock (lock_)
            {
                tag_ = tag ?? "";
            }
        }

        public static string GetTag() => tag_;

        /// <summary>The id of the text under the current tag: its entry, else the first empty slot, else a new one.</summary>
        public static int Regist(string? text)
        {
            lock (lock_)
            {
                int free = -1;
                for (int i = 0; i < user_.Count; i++)
                {
                    TextData? e = user_[i];
                    if (e == null)
                    {
                        if (free < 0) free = i;
                    }
                    else if (e.tag_ == tag_ && string.Equals(e.text_, text, StringComparison.Ordinal))
                    {
                        return e.id_ + USERHEAD;
                    }
                }
                if (free < 0)
                {
                    user_.Add(null);
                    free = user_.Count - 1;
                }
                user_[free] = new TextData(free, tag_, text);
                return free + USERHEAD;
            }
        }

        /// <summary>The text of an id; none for a negative id, an id past its table or an empty slot.</summary>
        public static string? Get(int id)
        {
            if (id < 0)
            {
                return null;
            }
            lock (lock_)
            {
                List<TextData?> table = id >= USERHEAD ? user_ : system_;
                int slot = id >= USERHEAD ? id - USERHEAD : id;
                return slot < table.Count ? table[slot]?.text_ : null;
            }
        }

        /// <summary>Empties, in place, every user slot of the current tag; the other entries keep their ids.</summary>
        public static void Clear()
        {
            lock (lock_)
            {
                for (int i = user_.Count - 1; i >= 0; i--)
                {
                    if (user_[i] is TextData e && e.tag_ == tag_)
                    {
                        user_[i] = null;
                    }
                }
            }
        }

        /// <summary>Fills the system table from "strtbl.txt" of the archive; bad lines are passed over.</summary>
        public static void Load(JarInflater jar)
        {
            ArgumentNullException.ThrowIfNull(jar);
            lock (lock_)
            {
                system_.Clear();
                file_ = "strtbl.txt";
                byte[]? bytes = jar.GetData(file_);
                if (bytes == null)
                {
                    return;
                }
                foreach (string line in Encoding.UTF8.GetString(bytes).Split('\n'))
                {
                    int tab1 = line.IndexOf('\t');
                    int tab2 = tab1 < 0 ? -1 : line.IndexOf('\t', tab1 + 1);
                    if (tab2 < 0 || !int.TryParse(line.AsSpan(0, tab1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
                    {
                        continue;
                    }
                    if (id < 0 || id > MAX_ID)
                    {
                        continue;
                    }
                    string tag = _lineFeeds(line.Substring(tab1 + 1, tab2 - tab1 - 1));
                    string text = _lineFeeds(line.Substring(tab2 + 1));
                    while (system_.Count <= id) system_.Add(null);
                    system_[id] = new TextData(id, tag, text);
                }
            }
        }

        private static string _lineFeeds(string s) => s.Replace("\\n", "\n", StringComparison.Ordinal);

        /// <summary>Writes the filled user slots: their count, then id, tag and text of each.</summary>
        public static void Serialize(OutputStream stream)
        {
            lock (lock_)
            {
                int count = 0;
                foreach (TextData? e in user_) if (e != null) count++;
                StreamUtil.WriteInt(stream, count);
                foreach (TextData? e in user_)
                {
                    if (e == null) continue;
                    StreamUtil.WriteInt(stream, e.id_);
                    StreamUtil.WriteString(stream, e.tag_);
                    StreamUtil.WriteString(stream, e.text_);
                }
            }
        }

        /// <summary>
        /// Replaces the user table by the one in the stream; an empty stream gives an empty table. A count or
        /// id that cannot be right fails with <see cref="IllegalFileException"/> and leaves the table as it was.
        /// </summary>
        public static void Deserialize(InputStream stream)
        {
            var table = new List<TextData?>();
            if (stream.Available() >= 1)
            {
                int count = StreamUtil.ReadInt(stream);
                if (count < 0 || count > MAX_ID)
                {
                    throw new IllegalFileException("the text table holds " + count + " entries");
                }
                for (int i = 0; i < count; i++)
                {
                    int id = StreamUtil.ReadInt(stream);
                    if (id < 0 || id > MAX_ID)
                    {
                        throw new IllegalFileException("the text table names the id " + id);
                    }
                    string? tag = StreamUtil.ReadString(stream);
                    string? text = StreamUtil.ReadString(stream);
                    while (table.Count <= id) table.Add(null);
                    table[id] = new TextData(id, tag, text);
                }
            }
            lock (lock_)
            {
                user_.Clear();
                user_.AddRange(table);
            }
        }
    }
}
