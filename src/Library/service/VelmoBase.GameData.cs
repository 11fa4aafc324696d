/*
 * Builds queries for the game-data script, sends them through Connect and turns the binary replies
 * into GameDataRecord objects. ConnectGameData groups the given rows into inserts, updates and
 * reads, then fills clones from the reply, opening each value with FromDBValue. Searches and
 * rankings instead make new rows and keep the values in stored form, matching them to columns
 * purely by the order of the names asked. GetColumnType decides from a column's name how its value
 * is encoded, and the encoder, the decoder and the condition quoting all depend on it. Malformed
 * number lists, unasked rows and surplus ranking parts raise InvalidDataException.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using java.io;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// The shared game-data records of the game server's table store ("gamedata.php"): writes and reads of
/// rows, an owner's row numbers, searches and rankings, the column encodings, and the older score
/// scripts. Offline each answers at once and sends nothing.
/// </summary>
public partial class VelmoBase
{
    /// <summary>
    /// ToDBValue and FromDBValue treat this like COLUMN_PLAIN: the bytes pass through unchanged.
    /// </summary>
    public const int COLUMN_NONE = -1;
    public const int COLUMN_PLAIN = 0;
    public const int COLUMN_TEXT = 1;
    public const int COLUMN_BINARY = 2;

    private const string GAMEDATA_SCRIPT = "gamedata.php";
    private const string DEFAULT_GET = "friendid,number,v0";
    /// <summary>
    /// ToDBValue lets this one text through without quotes, so that it arrives as a function call
    /// and not as a string.
    /// </summary>
    private const string SERVER_TIMESTAMP = "CURRENT_TIMESTAMP()";
    /// <summary>
    /// Matched by whole name, because the prefix rule in GetColumnType would class these as plain:
    /// "ins_date", for example, has the prefix "ins".
    /// </summary>
    private static readonly string[] TEXT_COLUMNS = { "country", "ins_date", "login", "upload" };
    // Tried in this order, so that "<=>" is not taken for "=".
    private static readonly string[] WHERE_OPERATORS = { "<=>", "<>", "!=", "=" };

    /// <summary>How a column's value travels: -1 no type, 0 as it is, 1 quoted text, 2 compressed binary.</summary>
    public static int GetColumnType(string? table, string? column)
    {
        if (table == null || column == null)
        {
            return COLUMN_NONE;
        }
        column = column.Trim();
        if (table == GameDataRecord.TABLE)
        {
            if (TEXT_COLUMNS.Contains(column))
            {
                return COLUMN_TEXT;
            }
            // The type is carried by the part before the first underscore, or by the whole name if
            // there is none: "str_title" gives "str" and is text, "d3" is binary, "v0" is plain.
            // "score" is plain too, since "core" after the "s" is no number.
            int cut = column.IndexOf('_');
            string prefix = cut < 0 ? column : column.Substring(0, cut);
            if (prefix == "str" || _letterNumber(prefix, 's'))
            {
                return COLUMN_TEXT;
            }
            if (prefix == "dat" || _letterNumber(prefix, 'd'))
            {
                return COLUMN_BINARY;
            }
            return COLUMN_PLAIN;
        }
        if (table == "t_user")
        {
            return column == "name" ? COLUMN_TEXT : COLUMN_NONE;
        }
        return COLUMN_NONE;
    }

    /// <summary>A value as the server stores it: binary compressed behind a marker byte, text quoted.</summary>
    public static byte[]? ToDBValue(string? table, string? name, byte[]? value)
    {
        if (value == null)
        {
            return null;
        }
        switch (GetColumnType(table, name))
        {
            case COLUMN_BINARY:
                // Stays null if compression throws, which selects the uncompressed form below.
                byte[]? packed = null;
                try
                {
                    packed = Compressor.Compress(value);
                }
                catch (Exception e)
                {
                    // An uncompressible value goes as it is.
                    Log.Info("VelmoBase: a game-data value goes uncompressed", e);
                }
                // The marker costs one byte either way, so the packed form is used only when
                // strictly shorter: 100 bytes packed to 40 travel as 41 with marker 1, while 10
                // bytes packed to 18 travel as 11 with marker 0. An empty value becomes the single
                // byte 0, which FromDBValue opens to empty again.
                return packed != null && packed.Length < value.Length ? _marked(1, packed) : _marked(0, value);
            case COLUMN_TEXT:
                string text = Encoding.UTF8.GetString(value);
                if (text.Trim() == SERVER_TIMESTAMP)
                {
                    return Encoding.UTF8.GetBytes(text);
                }
                // Outer spaces are dropped and each inner quote is doubled, so it's becomes
                // 'it''s'. The value must arrive unquoted: one that already has quotes would have
                // them doubled and be wrapped again.
                return Encoding.UTF8.GetBytes("'" + text.Trim().Replace("'", "''", StringComparison.Ordinal) + "'");
            default:
                return value;
        }
    }

    /// <summary>A value the server sent back, opened again.</summary>
    public static byte[]? FromDBValue(string? table, string? name, byte[]? value)
    {
        if (value == null)
        {
            return null;
        }
        switch (GetColumnType(table, name))
        {
            case COLUMN_BINARY:
                // Without a first byte there is no marker to read, so an empty value is returned
                // as it is.
                if (value.Length == 0)
                {
                    return value;
                }
                // The marker is cut off in both cases; only 1 means compressed, and any other
                // marker leaves the remaining bytes as they are.
                return value[0] == 1 ? Compressor.Expand(value[1..]) : value[1..];
            case COLUMN_TEXT:
                string text = Encoding.UTF8.GetString(value);
                // GetString keeps a leading byte order mark as a character, so it is removed here;
                // otherwise comparisons with the plain text would fail.
                return Encoding.UTF8.GetBytes(text.StartsWith('\uFEFF') ? text.Substring(1) : text);
            default:
                return value;
        }
    }

    public GameDataRecord ConnectGameData(GameDataRecord record) => ConnectGameData(null, record);

    /// <summary>
    /// The result has as many rows as the array given, so index 0 exists here.
    /// </summary>
    public GameDataRecord ConnectGameData(string? tbname, GameDataRecord record) => ConnectGameData(tbname, new[] { record })[0];

    public GameDataRecord[] ConnectGameData(GameDataRecord[] records) => ConnectGameData(null, records);

    /// <summary>
    /// Writes and reads rows in one request: inserts, updates and reads go as their groups; the answers
    /// arrive in clones of the given rows, in their order. Offline, or with nothing to send, the given
    /// array comes back itself.
    /// </summary>
    public GameDataRecord[] ConnectGameData(string? tbname, GameDataRecord[] records)
    {
        ArgumentNullException.ThrowIfNull(records);
        if (records.Length == 0 || OfflineMode)
        {
            return records;
        }
        // The key orders by friend and then by number as long as numbers stay within 0 to 999:
        // friend 2, number 5 gives 2005. The cast to long comes before the multiplication, so
        // large friend ids do not overflow. Only the request is sorted; the result keeps the
        // caller's order.
        GameDataRecord[] sorted = records.OrderBy(r => (long)r.GetFriendId() * 1000 + r.GetNumber()).ToArray();
        // A row can appear in a write group and in the read group of the same request, since
        // Copy(true) and Copy(false) are taken separately. Copies with a Count of 0 are left out.
        var groups = new (string name, List<GameDataRecord> copies)[]
        {
            ("set", sorted.Where(r => r.IsInsert).Select(r => r.Copy(true)).Where(c => c.Count > 0).ToList()),
            ("upd", sorted.Where(r => !r.IsInsert).Select(r => r.Copy(true)).Where(c => c.Count > 0).ToList()),
            ("get", sorted.Select(r => r.Copy(false)).Where(c => c.Count > 0).ToList()),
        };
        var body = new ByteArrayOutputStream();
        var mode = new List<string>();
        foreach (var (name, copies) in groups)
        {
            if (copies.Count == 0)
            {
                continue;
            }
            // Names are added in the order the groups are written to the body. The two must stay
            // in step, because the body holds only a row count and the rows for each group, not
            // its name.
            mode.Add(name);
            StreamUtil.WriteInt(body, copies.Count);
            foreach (GameDataRecord copy in copies)
            {
                copy.Pack(body);
            }
        }
        if (mode.Count == 0)
        {
            return records;
        }
        byte[][]? parts = Connect(GAMEDATA_SCRIPT + MakeQuery("mode", string.Join(",", mode)) + MakeQuery("tbname", tbname), body.ToByteArray(), true, true);
        if (parts == null)
        {
            // With no reply the caller gets its own array back, and the exist flags in it are not
            // reset.
            return records;
        }
        GameDataRecord[] result = records.Select(r =>
        {
            GameDataRecord clone = r.Clone();
            // Each clone starts as not existing; _acquireRow sets the flag again for the rows the
            // reply contains, so a row missing from the reply stays marked as absent.
            clone.SetExist(false);
            return clone;
        }).ToArray();
        foreach (byte[] part in parts)
        {
            if (part.Length > 0)
            {
                _readPart(part, stream => _acquireRow(stream, result));
            }
        }
        return result;
    }

    /// <summary>The numbers of this player's rows.</summary>
    public int[] ConnectGameDataNumbers(string? tbname)
    {
        if (OfflineMode)
        {
            // No rows, offline and no reply all look the same to the caller: an empty array, never
            // null.
            return Array.Empty<int>();
        }
        byte[]? reply = Connect(GAMEDATA_SCRIPT + MakeQuery("mode", "num") + MakeQuery("tbname", tbname));
        if (reply == null)
        {
            return Array.Empty<int>();
        }
        string[] parts = StringUtil.Split(Encoding.UTF8.GetString(reply), ",");
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // One bad entry rejects the whole reply, so no partly filled array is returned.
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
            {
                // The offending text is cut to 40 characters to keep the message short when the
                // reply is something else entirely, such as an error page.
                string shown = parts[i].Length > 40 ? parts[i].Substring(0, 40) + "…" : parts[i];
                throw new System.IO.InvalidDataException("a game-data numbers reply holding \"" + shown + "\", which is no row number");
            }
        }
        return numbers;
    }

    /// <summary>
    /// long.MinValue stands for "no value". With a null column, the value and both bounds are left
    /// out of the query.
    /// </summary>
    public GameDataRecord[] ConnectGameDataSearch(string? get, string? where, string? order, string? count, int logic)
        => ConnectGameDataSearch(null, get, where, order, null, long.MinValue, 0, 0, count, logic);

    public GameDataRecord[] ConnectGameDataSearch(string? tbname, string? get, string? where, string? order, string? count, int logic)
        => ConnectGameDataSearch(tbname, get, where, order, null, long.MinValue, 0, 0, count, logic);

    /// <summary>
    /// Pass long.MinValue as the value to have none sent, or to have the middle of the bounds
    /// chosen when the logic is 1 or 2.
    /// </summary>
    public GameDataRecord[] ConnectGameDataSearch(string? get, string? where, string? order, string? column, long value, long low, long high, string? count, int logic)
        => ConnectGameDataSearch(null, get, where, order, column, value, low, high, count, logic);

    /// <summary>
    /// Rows found by conditions, each with the asked columns as the server stores them. With a column and a
    /// search logic of 1 or 2 but no value, the middle of the low and high bounds is asked.
    /// </summary>
    public GameDataRecord[] ConnectGameDataSearch(string? tbname, string? get, string? where, string? order, string? column, long value, long low, long high, string? count, int logic)
    {
        if (OfflineMode)
        {
            return Array.Empty<GameDataRecord>();
        }
        where = CorrectWhereGameData(where ?? "pid=" + Config.PID.ToString(CultureInfo.InvariantCulture) + ",is_alive=1,reg_friend=1");
        get = CorrectGetGameData(get ?? DEFAULT_GET)!;
        if (value == long.MinValue && column != null && (logic == 1 || logic == 2) && high - low > 0)
        {
            // Adding half the distance avoids the overflow that low + high could cause. Bounds 10
            // and 21 give 10 + 11 / 2 = 15. Equal or reversed bounds do not get here and leave the
            // value unset.
            value = low + (high - low) / 2;
        }
        var query = new StringBuilder(GAMEDATA_SCRIPT);
        query.Append(MakeQuery("tbname", tbname)).Append(MakeQuery("mode", "search")).Append(MakeQuery("get", get))
            .Append(MakeQuery("where", where)).Append(MakeQuery("order", order));
        if (column != null)
        {
            // Sends "column,value", or the column alone when there is no value.
            query.Append(MakeQuery("value", value == long.MinValue ? column : column + "," + value.ToString(CultureInfo.InvariantCulture)))
                .Append(MakeQuery("low", low.ToString(CultureInfo.InvariantCulture)))
                .Append(MakeQuery("high", high.ToString(CultureInfo.InvariantCulture)));
        }
        query.Append(MakeQuery("count", count)).Append(MakeQuery("logic", logic < 0 ? 0 : logic));
        byte[][]? parts = Connect(query.ToString(), null, true, true);
        // Taken from the corrected list that was sent, because the reply carries no column names
        // and its values are assigned by position.
        string[] names = StringUtil.Split(get, ",");
        var rows = new List<GameDataRecord>();
        foreach (byte[] part in parts ?? Array.Empty<byte[]>())
        {
            // Here each part is one row, unlike a ranking, where a part holds a count and many
            // rows.
            _readPart(part, stream => rows.Add(_foundRow(stream, names)));
        }
        return rows.ToArray();
    }

    public GameDataRecord[][] ConnectGameDataRanking(string? friendId, string? get, string? where, string? column, string? top, bool self, string? order)
        => ConnectGameDataRanking(null, friendId, get, where, column, top, self, order);

    /// <summary>Rows ranked by a column: the top rows, and the rows around this player's own.</summary>
    public GameDataRecord[][] ConnectGameDataRanking(string? tbname, string? friendId, string? get, string? where, string? column, string? top, bool self, string? order)
    {
        if (OfflineMode)
        {
            // Two empty arrays rather than one, so that callers can read both index 0 and index 1
            // without checking.
            return new[] { Array.Empty<GameDataRecord>(), Array.Empty<GameDataRecord>() };
        }
        where = CorrectWhereGameData(where ?? "pid=" + Config.PID.ToString(CultureInfo.InvariantCulture) + ",is_alive=1");
        get = CorrectGetGameData(get ?? DEFAULT_GET)!;
        string cgi = GAMEDATA_SCRIPT + MakeQuery("tbname", tbname) + MakeQuery("mode", "rank") + MakeQuery("friendid", friendId)
            + MakeQuery("get", get) + MakeQuery("where", where) + MakeQuery("column", column) + MakeQuery("top", top ?? "0")
            + MakeQuery("self", self ? "1" : "0") + MakeQuery("order", order ?? "DESC");
        byte[][]? parts = Connect(cgi, null, true, true);
        string[] names = StringUtil.Split(get, ",");
        // Index 0 and index 1 follow the order of the reply's parts; a part that does not arrive
        // leaves its array empty.
        var result = new[] { Array.Empty<GameDataRecord>(), Array.Empty<GameDataRecord>() };
        for (int k = 0; parts != null && k < parts.Length; k++)
        {
            if (k >= result.Length)
            {
                throw new System.IO.InvalidDataException("a ranking reply of " + parts.Length.ToString(CultureInfo.InvariantCulture) + " parts");
            }
            var rows = new List<GameDataRecord>();
            _readPart(parts[k], stream =>
            {
                int n = StreamUtil.ReadInt(stream);
                for (int i = 0; i < n; i++)
                {
                    var row = new GameDataRecord();
                    row.ReadHead(stream);
                    // The rank comes between the row's head and its columns in the stream, so it
                    // must be read at this point. It is kept as an extra column named "_rank".
                    row.Add("_rank", StreamUtil.ReadInt(stream));
                    _readColumns(stream, row, names);
                    rows.Add(row);
                }
            });
            result[k] = rows.ToArray();
        }
        return result;
    }

    /// <summary>The asked columns' names, the spaces around them removed.</summary>
    public static string? CorrectGetGameData(string? get)
    {
        // Null comes back only for null, which is why the callers that supply a default can rule
        // it out.
        return get == null ? null : string.Join(",", StringUtil.Split(get, ","));
    }

    /// <summary>Conditions whose text columns carry their values quoted as the server expects.</summary>
    public static string? CorrectWhereGameData(string? where)
    {
        if (where == null)
        {
            return null;
        }
        // Commas separate the conditions, so a value cannot itself contain one.
        string[] clauses = StringUtil.Split(where, ",");
        for (int i = 0; i < clauses.Length; i++)
        {
            string clause = clauses[i];
            foreach (string op in WHERE_OPERATORS)
            {
                int at = clause.IndexOf(op, StringComparison.Ordinal);
                // An operator at the very start has no column before it, and an "=" at the very
                // end has no value after it; neither is quoted.
                if (at < 1 || at == clause.Length - 1)
                {
                    continue;
                }
                string columnName = clause.Substring(0, at);
                if (GetColumnType(GameDataRecord.TABLE, columnName) == COLUMN_TEXT)
                {
                    // "login=abc" becomes "login='abc'". The search and ranking methods call this
                    // themselves, so their callers pass raw conditions; correcting one twice would
                    // quote its value twice.
                    byte[] quoted = ToDBValue(GameDataRecord.TABLE, columnName, Encoding.UTF8.GetBytes(clause.Substring(at + op.Length)))!;
                    clauses[i] = columnName + op + Encoding.UTF8.GetString(quoted);
                    // Stops at the first operator that fits, so that a shorter one is not then
                    // found inside the clause just rewritten.
                    break;
                }
            }
        }
        return string.Join(",", clauses);
    }

    /// <summary>
    /// This and the two score methods below return the reply's bytes undecoded, and null offline.
    /// </summary>
    public byte[]? ConnectRegistScore(string? m, string? s, string? r, string? all)
    {
        return OfflineMode ? null : Connect("regist_score.php" + MakeQuery("m", m) + MakeQuery("s", s) + MakeQuery("r", r) + MakeQuery("all", all));
    }

    public byte[]? ConnectGetScore(string? m)
    {
        return OfflineMode ? null : Connect("get_score.php" + MakeQuery("m", m));
    }

    public byte[]? ConnectRanking(string? m, string? r, string? p)
    {
        return OfflineMode ? null : Connect("ranking.php" + MakeQuery("m", m) + MakeQuery("r", r) + MakeQuery("p", p));
    }

    private static bool _letterNumber(string prefix, char letter)
    {
        // The letter alone counts, as do the letter and digits: "s" and "s12" match.
        // NumberStyles.None refuses signs and spaces, and digits too large for an int do not match
        // either. The length check covers an empty prefix, as from the name "_x".
        return prefix.Length > 0 && prefix[0] == letter && (prefix.Length == 1 || int.TryParse(prefix.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out _));
    }

    private static byte[] _marked(byte marker, byte[] bytes)
    {
        var marked = new byte[bytes.Length + 1];
        marked[0] = marker;
        bytes.CopyTo(marked, 1);
        return marked;
    }

    // Each part is read from its own stream, closed whatever happens.
    private static void _readPart(byte[] part, Action<ByteArrayInputStream> read)
    {
        var stream = new ByteArrayInputStream(part);
        try
        {
            read(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    private static void _acquireRow(ByteArrayInputStream stream, GameDataRecord[] result)
    {
        int userId = StreamUtil.ReadInt(stream);
        int friendId = StreamUtil.ReadInt(stream);
        int number = StreamUtil.ReadInt(stream);
        // Either id is enough, but the number must match too. If several given rows fit, the first
        // in the caller's order receives the values.
        GameDataRecord row = result.FirstOrDefault(r => (r.GetUserId() == userId || r.GetFriendId() == friendId) && r.GetNumber() == number)
            ?? throw new System.IO.InvalidDataException("a game-data reply for a row not asked");
        row.SetExist(true);
        int count = StreamUtil.ReadInt(stream);
        for (int i = 0; i < count; i++)
        {
            byte[]? name = StreamUtil.Read(stream, true);
            // A missing name becomes "", which GetColumnType classes as plain, so its value is
            // stored unchanged.
            string column = name == null ? "" : Encoding.UTF8.GetString(name);
            row.Acquire(column, FromDBValue(GameDataRecord.TABLE, column, StreamUtil.Read(stream, true)));
        }
    }

    private static GameDataRecord _foundRow(ByteArrayInputStream stream, string[] names)
    {
        var row = new GameDataRecord();
        row.ReadHead(stream);
        _readColumns(stream, row, names);
        return row;
    }

    private static void _readColumns(ByteArrayInputStream stream, GameDataRecord row, string[] names)
    {
        foreach (string name in names)
        {
            // Every name must consume exactly one value, even a null one, or all later columns
            // would be read out of place. The values are not decoded; FromDBValue opens them.
            row.Add(name, StreamUtil.Read(stream, true));
        }
    }
}
