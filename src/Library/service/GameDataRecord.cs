using System.Globalization;
using System.Text;
using java.io;
using java.lang;
using java.util;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// One row of the game server's shared table store, owned by a friend id and numbered per owner: a list
/// of named entries, each a value to write or a column asked for, which a read fills.
/// </summary>
public class GameDataRecord
{
    /// <summary>One named entry: a value to write, or a column asked for and, once read, its value.</summary>
    public sealed class Data
    {
        internal SecureString name_ = new SecureString("");
        internal SecureByteArray? value_;
        internal bool toset_;
        internal bool acquired_;

        internal Data()
        {
        }

        internal Data(string name, byte[]? value, bool toset)
        {
            name_ = new SecureString(name);
            value_ = value == null ? null : new SecureByteArray(value);
            toset_ = toset;
        }

        internal string Name => name_.Get();

        internal byte[]? Value => value_?.Get();

        public Data Clone()
        {
            byte[]? value = Value;
            return new Data(Name, value == null ? null : (byte[])value.Clone(), toset_) { acquired_ = acquired_ };
        }

        public void Serialize(OutputStream os)
        {
            StreamUtil.Write(os, Encoding.UTF8.GetBytes(Name), true);
            StreamUtil.Write(os, Value, true);
            StreamUtil.WriteBoolean(os, toset_);
            StreamUtil.WriteBoolean(os, acquired_);
        }

        public void Deserialize(InputStream stream)
        {
            byte[]? name = StreamUtil.Read(stream, true);
            name_ = new SecureString(name == null ? "" : Encoding.UTF8.GetString(name));
            byte[]? value = StreamUtil.Read(stream, true);
            value_ = value == null ? null : new SecureByteArray(value);
            toset_ = StreamUtil.ReadBoolean(stream);
            acquired_ = StreamUtil.ReadBoolean(stream);
        }
    }

    public const string TABLE = "t_gamedata";

    private SecureInt userId_ = new SecureInt(-1);
    private SecureInt friendId_;
    private SecureInt number_;
    private Vector<Data> dataSet_ = new Vector<Data>();
    private bool exist_ = true;
    private bool isInsert_;

    public GameDataRecord() : this(-1, 0, true)
    {
    }

    public GameDataRecord(int friendId, int number, bool insert)
    {
        friendId_ = new SecureInt(friendId);
        number_ = new SecureInt(number);
        isInsert_ = insert;
    }

    /// <summary>A row of this player's own.</summary>
    public GameDataRecord(int number, bool insert) : this(VelmoBase.GetInstance().GetFriendIdInt(), number, insert)
    {
    }

    public GameDataRecord(int number, string list, bool insert) : this(number, insert)
    {
        AddList(list);
    }

    public GameDataRecord(int friendId, int number, string list, bool insert) : this(friendId, number, insert)
    {
        AddList(list);
    }

    internal bool IsInsert => isInsert_;

    internal int Count => dataSet_.Size();

    internal void SetExist(bool exist) => exist_ = exist;

    /// <summary>"name=value" pieces become values to write, bare names columns to read; pieces are cut at ",".</summary>
    public void AddList(string list)
    {
        foreach (string piece in StringUtil.Split(list, ","))
        {
            int at = piece.IndexOf('=');
            if (at >= 0)
            {
                Add(piece.Substring(0, at).Trim(), piece.Substring(at + 1));
            }
            else
            {
                Add(piece);
            }
        }
    }

    /// <summary>Asks for a column, once.</summary>
    public void Add(string name)
    {
        if (_find(name, false, false) == null)
        {
            dataSet_.Add(new Data(name, null, false));
        }
    }

    public void Add(string name, string? text) => Add(name, text == null ? null : Encoding.UTF8.GetBytes(text));

    public void Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sets the value to write under this name, replacing one set before.</summary>
    public void Add(string name, byte[]? bytes)
    {
        Data? set = _find(name, true, false);
        if (set != null)
        {
            set.value_ = bytes == null ? null : new SecureByteArray(bytes);
        }
        else
        {
            dataSet_.Add(new Data(name, bytes, true));
        }
    }

    /// <summary>Fills the first column asked under this name with the server's value.</summary>
    public void Acquire(string name, byte[]? bytes)
    {
        Data? asked = _find(name, false, false);
        if (asked != null)
        {
            asked.value_ = bytes == null ? null : new SecureByteArray(bytes);
            asked.acquired_ = true;
        }
    }

    public bool Contains(string name) => _lookup(name) != null;

    public bool TryGetData(string name, out byte[]? bytes, byte[]? def)
    {
        Data? hit = _lookup(name);
        bytes = hit == null ? def : hit.Value;
        return hit != null;
    }

    public bool TryGetString(string name, out string? text, string? def)
    {
        Data? hit = _lookup(name);
        text = hit == null ? def : _text(hit.Value);
        return hit != null;
    }

    public bool TryGetInteger(string name, out int value, int def)
    {
        Data? hit = _lookup(name);
        value = hit == null ? def : _number(hit, JInteger.ParseInt);
        return hit != null;
    }

    public bool TryGetValue(string name, out long value, long def)
    {
        Data? hit = _lookup(name);
        value = hit == null ? def : _number(hit, JLong.ParseLong);
        return hit != null;
    }

    public byte[]? GetData(string name) => _lookup(name)?.Value;

    public int GetInteger(string name) => TryGetInteger(name, out int value, int.MinValue) ? value : value;

    public long GetValue(string name) => TryGetValue(name, out long value, long.MinValue) ? value : value;

    public string? GetString(string name) => TryGetString(name, out string? text, null) ? text : text;

    public int GetUserId() => userId_.Get();

    public int GetFriendId() => friendId_.Get();

    public int GetNumber() => number_.Get();

    /// <summary>After a read: whether the server answered for this row.</summary>
    public bool Exist() => exist_;

    /// <summary>Each entry's name once, in order of first appearance.</summary>
    public string[] GetNames()
    {
        var names = new System.Collections.Generic.List<string>();
        foreach (Data d in dataSet_)
        {
            if (!names.Contains(d.Name))
            {
                names.Add(d.Name);
            }
        }
        return names.ToArray();
    }

    /// <summary>The row as a write or read request carries it: values in the servers' column encodings.</summary>
    public void Pack(OutputStream os)
    {
        bool translate = StreamUtil.TranslateEnable;
        StreamUtil.TranslateEnable = false;
        try
        {
            _head(os);
            StreamUtil.WriteInt(os, dataSet_.Size());
            foreach (Data d in dataSet_)
            {
                StreamUtil.Write(os, Encoding.UTF8.GetBytes(d.Name), true);
                StreamUtil.Write(os, VelmoBase.ToDBValue(TABLE, d.Name, d.Value), true);
            }
        }
        finally
        {
            StreamUtil.TranslateEnable = translate;
        }
    }

    public void Serialize(OutputStream os)
    {
        _head(os);
        StreamUtil.WriteBoolean(os, exist_);
        StreamUtil.WriteInt(os, dataSet_.Size());
        foreach (Data d in dataSet_)
        {
            d.Serialize(os);
        }
    }

    /// <summary>Replaces the whole record with the stored one; a short or damaged one throws and leaves this record as it was.</summary>
    public void Deserialize(InputStream stream)
    {
        int userId = StreamUtil.ReadInt(stream);
        int friendId = StreamUtil.ReadInt(stream);
        int number = StreamUtil.ReadInt(stream);
        bool exist = StreamUtil.ReadBoolean(stream);
        int count = StreamUtil.ReadInt(stream);
        if (count < 0)
        {
            throw new System.IO.InvalidDataException("a game-data record with " + count.ToString(CultureInfo.InvariantCulture) + " entries");
        }
        var set = new Vector<Data>();
        for (int i = 0; i < count; i++)
        {
            var d = new Data();
            d.Deserialize(stream);
            set.Add(d);
        }
        userId_ = new SecureInt(userId);
        friendId_ = new SecureInt(friendId);
        number_ = new SecureInt(number);
        exist_ = exist;
        dataSet_ = set;
    }

    /// <summary>A new row of the same owner and number holding the values to write (<paramref name="toSet"/>) or the columns asked; dotted names are never written.</summary>
    public GameDataRecord Copy(bool toSet)
    {
        var copy = new GameDataRecord(GetFriendId(), GetNumber(), isInsert_);
        foreach (Data d in dataSet_)
        {
            if (d.toset_ == toSet && !(toSet && d.Name.Contains('.', System.StringComparison.Ordinal)))
            {
                copy.dataSet_.Add(d.Clone());
            }
        }
        return copy;
    }

    public GameDataRecord Copy()
    {
        var copy = new GameDataRecord(GetFriendId(), GetNumber(), isInsert_) { userId_ = new SecureInt(GetUserId()) };
        foreach (Data d in dataSet_)
        {
            copy.dataSet_.Add(d.Clone());
        }
        return copy;
    }

    public GameDataRecord Clone() => Copy();

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append("userId [").Append(GetUserId().ToString(CultureInfo.InvariantCulture))
            .Append("] friendId [").Append(GetFriendId().ToString(CultureInfo.InvariantCulture))
            .Append("] number [").Append(GetNumber().ToString(CultureInfo.InvariantCulture)).Append(']');
        foreach (Data d in dataSet_)
        {
            sb.Append('\n').Append(d.toset_ ? "set" : "get").Append(':').Append(d.Name).Append(':').Append(_text(d.Value) ?? "null");
        }
        return sb.ToString();
    }

    internal void ReadHead(InputStream stream)
    {
        friendId_ = new SecureInt(StreamUtil.ReadInt(stream));
        number_ = new SecureInt(StreamUtil.ReadInt(stream));
    }

    private void _head(OutputStream os)
    {
        StreamUtil.WriteInt(os, GetUserId());
        StreamUtil.WriteInt(os, GetFriendId());
        StreamUtil.WriteInt(os, GetNumber());
    }

    // Acquired answers first, then the values to write.
    private Data? _lookup(string name) => _find(name, false, true) ?? _find(name, true, false);

    private Data? _find(string name, bool toset, bool acquiredOnly)
    {
        foreach (Data d in dataSet_)
        {
            if (d.toset_ == toset && (!acquiredOnly || d.acquired_) && d.Name == name)
            {
                return d;
            }
        }
        return null;
    }

    private static string? _text(byte[]? bytes) => bytes == null ? null : Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// The entry's text as a number. Entries come from outside (a reply, a search's rows, a stored record)
    /// as often as from the caller, so one that holds no number of the size asked for is the record's own
    /// InvalidDataException, naming the column, with the parser's error inside.
    /// </summary>
    private static T _number<T>(Data hit, System.Func<string, T> parse)
    {
        string? text = _text(hit.Value);
        if (text == null)
        {
            throw new System.IO.InvalidDataException("GameDataRecord: the column " + hit.Name + " holds no value where a number was asked for");
        }
        try
        {
            return parse(text);
        }
        catch (System.Exception e) when (e is System.FormatException || e is System.OverflowException)
        {
            string shown = text.Length > 40 ? text.Substring(0, 40) + "…" : text;
            throw new System.IO.InvalidDataException("GameDataRecord: the column " + hit.Name + " holds \"" + shown + "\", which is no number of its size", e);
        }
    }
}
