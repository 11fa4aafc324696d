using System;
using System.Collections.Generic;
using System.Reflection;
using java.io;
using velmo.framework.script;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// The typed table of one record type: its records by id (entries without a record null), loaded from the
/// table's text, with the play-time fields that share one starting value remembered for a new game.
/// </summary>
public abstract class BaseData<T> : BaseData where T : BaseData<T>, new()
{
    /// <summary>
    /// The most entries a table may have (1,048,576), so the highest record id is one less: the table is
    /// an array indexed by id, and neither a table line nor a save bin may make it allocate without bound.
    /// A line with a higher id fails the load naming table and line; a bin that claims a longer table is
    /// refused as a corrupt file.
    /// </summary>
    public const int MAX_TABLE_LENGTH = 1 << 20;

    /// <summary>The highest record id a table line may give.</summary>
    public const int MAX_RECORD_ID = MAX_TABLE_LENGTH - 1;

    protected static T?[]? data_;

    // Fields no column fills that hold one value in every record; absent until the first record of a typed load.
    private static Dictionary<FieldInfo, object?>? initialValues_;

    public static T?[]? data
    {
        get => data_;
        set => data_ = value;
    }

    public override void SetInitialValues()
    {
        Dictionary<FieldInfo, object?>? values = initialValues_;
        if (values == null)
        {
            return;
        }
        foreach (KeyValuePair<FieldInfo, object?> e in values)
        {
            e.Key.SetValue(this, e.Value);
        }
    }

    // ---- loading ----

    // The index of the first surrogate without its partner, or -1.
    private static int _unpairedSurrogate(string line)
    {
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]))
            {
                i++;
                continue;
            }
            return i;
        }
        return -1;
    }

    private static int _columnAt(string line, int index)
    {
        int column = 0;
        for (int i = 0; i < index; i++)
        {
            if (line[i] == '\t') column++;
        }
        return column;
    }

    /// <summary>
    /// The table from the archive's entry; an archive without the entry leaves the table empty. When
    /// the language pack in force rewrote the entry and the rewritten table cannot be read, the pack is
    /// dropped and the table is read as the game ships it; a table that fails as shipped fails the load.
    /// </summary>
    public static T?[] LoadAll(JarInflater jar, string file)
    {
        byte[]? bytes = jar.GetData(file);
        if (bytes == null)
        {
            data_ = Array.Empty<T?>();
            return data_;
        }
        try
        {
            return LoadAll(java.lang.JString.New(bytes));
        }
        catch (VelmoException e) when (Language.RewritesDataFile(file))
        {
            // A translation that moved or broke a cell must not stop the game: the player gets it in Japanese.
            Language.DropLanguagePack(file, e);
            bytes = jar.GetData(file) ?? Array.Empty<byte>();
            return LoadAll(java.lang.JString.New(bytes));
        }
    }

    /// <summary>
    /// Builds the table from its text: an optional "@id" header, then one record a line, each put at the
    /// index of its id. A line that cannot be read fails the load naming the table, the line and the
    /// column, and the table stays empty.
    /// </summary>
    public static T?[] LoadAll(string? src)
    {
        data_ = Array.Empty<T?>();
        // A reload (another language's table, the retry without a broken pack) is narrowed by its own records only.
        initialValues_ = null;
        if (string.IsNullOrEmpty(src))
        {
            return data_;
        }
        T sample = new T();
        DataFormat format = sample.GetFormatCache();
        string tableName = typeof(T).Name + (string.IsNullOrEmpty(format.File) ? "" : " (" + format.File + ")");
        FieldInfo?[]? header = null;
        int systemColumns = 0;
        List<T> records = new List<T>();
        int maxId = -1;
        int start = 0;
        int lineNo = 0;
        while (start < src.Length)
        {
            int end = src.IndexOf('\n', start);
            string line = end < 0 ? src.Substring(start) : src.Substring(start, end - start);
            start = end < 0 ? src.Length : end + 1;
            lineNo++;
            if (records.Count == 0 && line.StartsWith("@id\t", StringComparison.Ordinal))
            {
                header = _header(line, format, out systemColumns);
                continue;
            }
            int lone = _unpairedSurrogate(line);
            if (lone >= 0)
            {
                // A record's text goes into the save as UTF-8, which cannot hold it: the table would load and its save then fail.
                throw new VelmoException(tableName + " の " + lineNo + "行目 " + (_columnAt(line, lone) + 1) + "列目を読み込めません : unpaired surrogate U+"
                    + ((int)line[lone]).ToString("X4", System.Globalization.CultureInfo.InvariantCulture), null, null);
            }
            T record = new T();
            DataPointer p = new DataPointer(line);
            try
            {
                record.Load(p, header, systemColumns);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                throw new VelmoException(tableName + " の " + lineNo + "行目 " + (p.Position + 1) + "列目を読み込めません : " + e.Message,
                    null, e);
            }
            if (record._id_ > MAX_RECORD_ID)
            {
                throw new VelmoException(tableName + " の " + lineNo + "行目のデータID " + record._id_ + " は大きすぎます (" + MAX_RECORD_ID + " まで)",
                    null, null);
            }
            records.Add(record);
            _narrowInitialValues(record, format, header, line);
            maxId = Math.Max(maxId, record._id_);
        }
        T?[] table = new T?[maxId + 1];
        for (int i = 0; i < records.Count; i++)
        {
            T record = records[i];
            if (record._id_ < 0)
            {
                throw new VelmoException(typeof(T).Name + " の " + i + "番目のデータIDが " + record._id_ + " です。" + record._name_, null, null);
            }
            table[record._id_] = record;
        }
        _claimScripts(table);
        data_ = table;
        return table;
    }

    private static FieldInfo?[] _header(string line, DataFormat format, out int systemColumns)
    {
        string[] names = line.Split('\t');
        FieldInfo?[] fields = new FieldInfo?[names.Length];
        systemColumns = 0;
        for (int i = 0; i < names.Length; i++)
        {
            string t = names[i];
            if (t.StartsWith('@'))
            {
                t = "_" + t.Substring(1);
                systemColumns++;
            }
            FieldInfo? field = FindField(typeof(T), t + "_") ?? FindField(typeof(T), t);
            if (field == null && format.LoadMode == DataLoad.FieldName)
            {
                Log.Info(typeof(T).Name + " に変数 \"" + t + "_\" が定義されていません", null);
            }
            fields[i] = field;
        }
        return fields;
    }

    // A script held by a record knows its record and field, so that a saved waiting script finds the live one again.
    private static void _claimScripts(T?[] table)
    {
        List<FieldInfo>? scriptFields = null;
        foreach (FieldInfo f in AllFields(typeof(T)))
        {
            if (f.FieldType == typeof(ScriptData))
            {
                (scriptFields ??= new List<FieldInfo>()).Add(f);
            }
        }
        if (scriptFields == null)
        {
            return;
        }
        foreach (T? record in table)
        {
            if (record == null)
            {
                continue;
            }
            foreach (FieldInfo f in scriptFields)
            {
                if (f.GetValue(record) is ScriptData script && !ReferenceEquals(script, ScriptData.Empty))
                {
                    script.BelongData = record;
                    script.BelongField = f.Name;
                }
            }
        }
    }

    // ---- initial values ----

    private static void _narrowInitialValues(T record, DataFormat format, FieldInfo?[]? header, string line)
    {
        if (format.LoadMode == DataLoad.None)
        {
            return;
        }
        if (initialValues_ == null)
        {
            Dictionary<FieldInfo, object?> values = new Dictionary<FieldInfo, object?>();
            foreach (FieldInfo f in AllFields(typeof(T)))
            {
                values[f] = f.GetValue(record);
            }
            if (format.LoadMode == DataLoad.FieldName)
            {
                foreach (FieldInfo? f in header!)
                {
                    if (f != null)
                    {
                        values.Remove(f);
                    }
                }
            }
            else
            {
                List<FieldInfo>[] lists = GetLoadFields(typeof(T));
                foreach (FieldInfo f in lists[0])
                {
                    values.Remove(f);
                }
                int columns = new DataPointer(line).Length;
                for (int j = 0; j < lists[1].Count && 4 + j < columns; j++)
                {
                    values.Remove(lists[1][j]);
                }
            }
            initialValues_ = values;
            return;
        }
        _dropDiffering(initialValues_, record);
    }

    private static void _dropDiffering(Dictionary<FieldInfo, object?> values, T record)
    {
        List<FieldInfo>? differing = null;
        foreach (KeyValuePair<FieldInfo, object?> e in values)
        {
            object? now = e.Key.GetValue(record);
            bool same = e.Key.FieldType.IsValueType ? Equals(now, e.Value) : ReferenceEquals(now, e.Value);
            if (!same)
            {
                (differing ??= new List<FieldInfo>()).Add(e.Key);
            }
        }
        if (differing != null)
        {
            foreach (FieldInfo f in differing)
            {
                values.Remove(f);
            }
        }
    }

    /// <summary>Narrows the initial values against every record of the table, after hooks that may have changed some.</summary>
    public static void UpdateInitialValues()
    {
        Dictionary<FieldInfo, object?>? values = initialValues_;
        T?[]? table = data_;
        if (values == null || table == null || new T().GetFormatCache().LoadMode == DataLoad.None)
        {
            return;
        }
        foreach (T? record in table)
        {
            if (record != null)
            {
                _dropDiffering(values, record);
            }
        }
    }

    /// <summary>What the table's records hold in common that no column fills; absent before the first typed load.</summary>
    internal static IReadOnlyDictionary<FieldInfo, object?>? InitialValues => initialValues_;

    // ---- lookups by name ----

    /// <summary>The id of the record of that name; a name no record has is an error.</summary>
    public static int GetId(string? key)
    {
        if (TryGetId(key, out int id))
        {
            return id;
        }
        throw new VelmoException(typeof(T).Name + " に\"" + key + "\"と一致するデータが見つかりません。", null, null);
    }

    /// <summary><paramref name="def"/> for an empty key, else as <see cref="GetId(string)"/>.</summary>
    public static int GetId(string? key, int def) => string.IsNullOrEmpty(key) ? def : GetId(key);

    public static bool TryGetId(string? key, out int id)
    {
        id = -1;
        try
        {
            id = SearchID(key);
        }
        catch (Exception)
        {
            id = -1;
            return false;
        }
        return id != -1;
    }

    /// <summary>The first record in index order whose name is exactly the key: its id, or its index when its id is -1; else -1.</summary>
    public static int SearchID(string? key)
    {
        T?[]? table = data_;
        if (table == null || key == null)
        {
            return -1;
        }
        for (int i = 0; i < table.Length; i++)
        {
            T? record = table[i];
            if (record != null && record._name_ != null && string.Equals(record._name_, key, StringComparison.Ordinal))
            {
                return record._id_ == -1 ? i : record._id_;
            }
        }
        return -1;
    }

    public static void OnLoadAll()
    {
    }

    // ---- the save bin ----

    /// <summary>The table's bin: its length, the schema of the saved fields, then each record's id and bytes.</summary>
    public static byte[] SerializeAll()
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        SerializeAll(os);
        return os.ToByteArray();
    }

    public static void SerializeAll(OutputStream stream)
    {
        T?[]? table = data_;
        if (table == null)
        {
            StreamUtil.WriteInt(stream, -1);
            return;
        }
        StreamUtil.WriteInt(stream, table.Length);
        List<T> records = new List<T>();
        foreach (T? r in table)
        {
            if (r != null)
            {
                records.Add(r);
            }
        }
        if (records.Count == 0)
        {
            return;
        }
        Type type = records[0].GetType();
        SerializeField[] fields = records[0].GetFormatCache().Fields ?? Array.Empty<SerializeField>();
        StreamUtil.WriteInt(stream, fields.Length);
        foreach (SerializeField sf in fields)
        {
            FieldInfo field = FindField(type, sf.FieldName) ?? throw _missingSavedField(type, sf.FieldName);
            StreamUtil.WriteString(stream, BinTypes.NameOf(field.FieldType));
            StreamUtil.WriteString(stream, sf.FieldName);
        }
        StreamUtil.WriteInt(stream, records.Count);
        foreach (T record in records)
        {
            StreamUtil.WriteInt(stream, record._id_);
            ByteArrayOutputStream bytes = new ByteArrayOutputStream();
            record.Serialize(bytes);
            StreamUtil.Write(stream, bytes.ToByteArray(), true);
        }
    }

    /// <summary>Restores the table from its bin; an empty bin restores nothing.</summary>
    public static void DeserializeAll(byte[]? source)
    {
        if (source == null || source.Length == 0)
        {
            return;
        }
        DeserializeAll(new ByteArrayInputStream(source));
    }

    /// <summary>
    /// Records are matched by id: a record the bin names is restored into the table's record of that id (or
    /// a new one), a record it does not name keeps its new-game state, an id beyond the table is skipped.
    /// A bin that cannot be read fails with the stream errors and leaves the table as it was.
    /// </summary>
    public static void DeserializeAll(InputStream stream)
    {
        if (stream.Available() <= 0)
        {
            return;
        }
        int length = StreamUtil.ReadInt(stream);
        if (length < 0)
        {
            return;
        }
        if (length > MAX_TABLE_LENGTH)
        {
            throw new IllegalFileException("DeserializeAll: " + typeof(T).Name + " のデータ数が不正です : " + length + " (" + MAX_TABLE_LENGTH + " まで)");
        }
        Action restore = Snapshot();
        try
        {
            _deserializeRecords(stream, length);
        }
        catch
        {
            restore();
            throw;
        }
    }

    private static void _deserializeRecords(InputStream stream, int length)
    {
        T?[]? table = data_;
        if (table == null || table.Length < length)
        {
            T?[] grown = new T?[length];
            table?.CopyTo(grown, 0);
            data_ = table = grown;
        }
        if (stream.Available() <= 0)
        {
            return;
        }
        int fieldCount = StreamUtil.ReadInt(stream);
        List<SerializeField> fields = new List<SerializeField>();
        for (int i = 0; i < fieldCount; i++)
        {
            string? typeName = StreamUtil.ReadString(stream);
            string? name = StreamUtil.ReadString(stream);
            fields.Add(new SerializeField(name ?? "", BinTypes.Resolve(typeName)));
        }
        SerializeField[] schema = fields.ToArray();
        int count = StreamUtil.ReadInt(stream);
        for (int i = 0; i < count; i++)
        {
            int id = StreamUtil.ReadInt(stream);
            byte[]? block = StreamUtil.Read(stream, true);
            if (id < 0 || id >= table.Length)
            {
                continue;
            }
            T? record = table[id];
            if (record == null)
            {
                record = new T();
                record._id_ = id;
                table[id] = record;
            }
            record.Deserialize(new ByteArrayInputStream(block ?? Array.Empty<byte>()), schema);
        }
    }

    // ---- snapshots ----

    /// <summary>
    /// What the table holds now: its array, the records in it and every instance field of each record
    /// (and the elements of the arrays those fields hold, one level deep). The action returned puts
    /// exactly that back, into the same array and the same records, so that whatever keeps a record keeps
    /// it; records a load added are dropped again.
    /// </summary>
    public static Action Snapshot()
    {
        T?[]? table = data_;
        if (table == null)
        {
            return static () => data_ = null;
        }
        T?[] entries = (T?[])table.Clone();
        Dictionary<Type, List<FieldInfo>> fieldsOf = new Dictionary<Type, List<FieldInfo>>();
        List<(T record, List<FieldInfo> fields, object?[] values, Array?[] elements)> kept = new List<(T, List<FieldInfo>, object?[], Array?[])>();
        foreach (T? record in entries)
        {
            if (record == null)
            {
                continue;
            }
            if (!fieldsOf.TryGetValue(record.GetType(), out List<FieldInfo>? fields))
            {
                fieldsOf[record.GetType()] = fields = AllFields(record.GetType());
            }
            object?[] values = new object?[fields.Count];
            Array?[] elements = new Array?[fields.Count];
            for (int i = 0; i < fields.Count; i++)
            {
                values[i] = fields[i].GetValue(record);
                elements[i] = values[i] is Array array ? (Array)array.Clone() : null;
            }
            kept.Add((record, fields, values, elements));
        }
        return () =>
        {
            entries.CopyTo(table, 0);
            data_ = table;
            foreach ((T record, List<FieldInfo> fields, object?[] values, Array?[] elements) in kept)
            {
                for (int i = 0; i < fields.Count; i++)
                {
                    fields[i].SetValue(record, values[i]);
                    if (elements[i] is Array copy)
                    {
                        Array.Copy(copy, (Array)values[i]!, copy.Length);
                    }
                }
            }
        };
    }
}
