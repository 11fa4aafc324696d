using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using java.io;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// Base of the framework's data records. A record is one line of its table, found again by its id (its
/// index in the table); the fields its format names as saved, and its new mark, travel in the game save.
/// </summary>
public abstract class BaseData : IBaseData
{
    /// <summary>The header names of the system columns, in the order a line of a field-order table gives them.</summary>
    public static readonly string[] SYSTEM_FIELDS = { "id_", "sort_", "name_", "flag_" };

    private const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Asked once per record type and kept for the life of the program. The automatic save packs bins on
    // its worker while the main thread may ask for a format, so the caches take concurrent readers.
    private static readonly ConcurrentDictionary<Type, DataFormat> formatCache_ = new ConcurrentDictionary<Type, DataFormat>();
    private static readonly ConcurrentDictionary<Type, List<FieldInfo>[]> loadFieldTable_ = new ConcurrentDictionary<Type, List<FieldInfo>[]>();

    /// <summary>Records read while new, with the form on which they were read; the form's end clears their marks.</summary>
    public static Dictionary<BaseData, FormBase> AlreadyRead => alreadyReadSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dictionary<BaseData, FormBase>> alreadyReadSlot_ = new ContextLocal<Dictionary<BaseData, FormBase>>(() => new Dictionary<BaseData, FormBase>());

    protected int _id_;
    protected int _sort_;
    protected string? _name_;
    protected long _flag_;
    protected bool _new_;
    protected bool _read_;

    public virtual int id_
    {
        get => _id_;
        set => _id_ = value;
    }

    public virtual int sort_
    {
        get => _sort_;
        set => _sort_ = value;
    }

    public virtual string? name_
    {
        get => _name_;
        set => _name_ = value;
    }

    public virtual long flag_
    {
        get => _flag_;
        set => _flag_ = value;
    }

    public virtual bool new_
    {
        get => _new_;
        set => _new_ = value;
    }

    /// <summary>
    /// Setting the read mark of a new record starts clearing its new mark: at once on the bottom form,
    /// else when the form on which it was read finishes, so the badge stays while that screen is open.
    /// </summary>
    public virtual bool read_
    {
        get => _read_;
        set
        {
            if (_new_ && !_read_ && !AlreadyRead.ContainsKey(this))
            {
                FormManagerBase? manager = FormManagerBase.GetInstance();
                FormBase? current = manager?.GetCurrentForm();
                if (current == manager?.Back)
                {
                    _new_ = false;
                }
                else
                {
                    AlreadyRead[this] = current!;
                }
            }
            _read_ = value;
        }
    }

    public virtual bool Check(long bit) => (_flag_ & bit) != 0;

    public virtual void NewGame() => OnNewGame();

    public virtual void SetInitialValues()
    {
    }

    public virtual void OnNewGame()
    {
    }

    /// <summary>Runs last when a line is loaded, with the cursor after the columns read; a record of a table without a mapping reads its whole line here.</summary>
    public virtual void OnLoad(DataPointer p)
    {
    }

    public virtual void OnSerialize(OutputStream stream)
    {
    }

    public virtual void OnDeserialize(InputStream stream)
    {
    }

    public virtual int GetTiming() => -1;

    public virtual bool CheckTerm() => false;

    public virtual bool CheckNotFind() => false;

    /// <summary>The record type's table format. A record type that names no format is neither loaded from text nor saved.</summary>
    public virtual DataFormat GetFormat() => new DataFormat(null, DataLoad.None, -1, null);

    public DataFormat GetFormatCache() => FormatOf(GetType(), this);

    internal static DataFormat FormatOf(Type type, BaseData sample)
    {
        if (!formatCache_.TryGetValue(type, out DataFormat? format))
        {
            format = formatCache_.GetOrAdd(type, sample.GetFormat());
        }
        return format;
    }

    /// <summary>Loads a line without a header: only a record that reads its line itself can be loaded so.</summary>
    public void Load(string src) => Load(new DataPointer(src), null, 0);

    /// <summary>Loads one line from the cursor with the header's field list (one entry per column) and its count of system columns.</summary>
    public void Load(DataPointer p, FieldInfo?[]? dataFields, int systemFieldNum)
    {
        DataFormat format = GetFormatCache();
        if (format.LoadMode != DataLoad.None && dataFields == null)
        {
            throw new VelmoException(GetType().Name + ":定義データのヘッダにフィールド情報が存在しません", null, null);
        }
        if (format.LoadMode == DataLoad.FieldName)
        {
            foreach (FieldInfo? field in dataFields!)
            {
                if (field == null)
                {
                    p++;
                }
                else
                {
                    p.Read(this, field);
                }
            }
        }
        else if (format.LoadMode == DataLoad.FieldOrder)
        {
            _loadInOrder(p, format, systemFieldNum);
        }
        OnLoad(p);
    }

    private void _loadInOrder(DataPointer p, DataFormat format, int systemFieldNum)
    {
        List<FieldInfo>[] lists = GetLoadFields(GetType());
        p.SetLoadContext(lists, systemFieldNum, format);
        for (int i = 0; i < systemFieldNum; i++)
        {
            if (i < lists[0].Count)
            {
                p.Read(this, lists[0][i]);
            }
            else
            {
                p++;
            }
        }
        List<FieldInfo> loadable = lists[1];
        int read = 0;
        while (read < loadable.Count && p.Position < p.Length)
        {
            p.Read(this, loadable[read]);
            read++;
        }
        _talkRules(p, loadable);
    }

    // A talk line's last text field keeps its commas and swallows every further column.
    private void _talkRules(DataPointer p, List<FieldInfo> loadable)
    {
        string kind = GetType().Name;
        bool joins = kind == "TalkData" || kind == "EventMessageData";
        bool swallows = joins || kind == "ManualData";
        if (!swallows || loadable.Count == 0)
        {
            return;
        }
        FieldInfo last = loadable[loadable.Count - 1];
        if (last.GetValue(this) is not string[] texts)
        {
            return;
        }
        if (joins)
        {
            string joined = "";
            foreach (string? t in texts)
            {
                joined = joined.Length == 0 ? (t ?? "") : joined + "," + t;
            }
            texts = new[] { joined };
            last.SetValue(this, texts);
        }
        if (p.Position < p.Length)
        {
            List<string> all = new List<string>(texts);
            while (p.Position < p.Length)
            {
                all.Add(DataPointer.TextDecode(p.Read()));
            }
            last.SetValue(this, all.ToArray());
        }
    }

    /// <summary>
    /// The load field lists of a record type: 0 the four system fields, 1 every instance field the record
    /// base does not declare, the record class's own first, then those of each intermediate base.
    /// </summary>
    public static List<FieldInfo>[] GetLoadFields(Type type)
    {
        if (loadFieldTable_.TryGetValue(type, out List<FieldInfo>[]? lists))
        {
            return lists;
        }
        List<FieldInfo> system = new List<FieldInfo>();
        foreach (string name in SYSTEM_FIELDS)
        {
            system.Add(typeof(BaseData).GetField("_" + name, INSTANCE)!);
        }
        List<FieldInfo> loadable = new List<FieldInfo>();
        for (Type? t = type; t != null && t != typeof(BaseData); t = t.BaseType)
        {
            loadable.AddRange(_declared(t));
        }
        return loadFieldTable_.GetOrAdd(type, new[] { system, loadable });
    }

    /// <summary>Every instance field of the type and its bases, the record base's included; what the compiler made for itself is left out.</summary>
    internal static List<FieldInfo> AllFields(Type type)
    {
        List<FieldInfo> all = new List<FieldInfo>();
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            all.AddRange(_declared(t));
        }
        return all;
    }

    /// <summary>The instance field of that name in the type or its bases, or null.</summary>
    public static FieldInfo? FindField(Type type, string name)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            FieldInfo? f = t.GetField(name, INSTANCE);
            if (f != null && !f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
            {
                return f;
            }
        }
        return null;
    }

    private static IEnumerable<FieldInfo> _declared(Type t)
    {
        foreach (FieldInfo f in t.GetFields(INSTANCE))
        {
            if (!f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
            {
                yield return f;
            }
        }
    }

    // ---- save form ----

    /// <summary>The record's bytes in its table's bin: the new mark, each saved field by its declared type, then what <see cref="OnSerialize"/> adds.</summary>
    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteBoolean(stream, _new_);
        SerializeField[]? fields = GetFormatCache().Fields;
        if (fields != null)
        {
            foreach (SerializeField sf in fields)
            {
                FieldInfo field = FindField(GetType(), sf.FieldName) ?? throw _missingSavedField(GetType(), sf.FieldName);
                if (!StreamUtil.WriteObject(stream, field.GetValue(this), field.FieldType))
                {
                    throw new VelmoException("SerializeAll: " + GetType().Name + " の " + sf.FieldName + " は保存できない型です: " + field.FieldType.FullName, null, null);
                }
            }
        }
        OnSerialize(stream);
    }

    internal static VelmoException _missingSavedField(Type type, string name)
    {
        return new VelmoException("SerializeAll: " + type.Name + " に \"" + name + "\" が定義されていません。", null, null);
    }

    /// <summary>Reads record bytes written under the bin's own field entries; a value whose field the class no longer has is dropped.</summary>
    public void Deserialize(InputStream stream, SerializeField[] fields)
    {
        _new_ = StreamUtil.ReadBoolean(stream);
        foreach (SerializeField sf in fields)
        {
            object? value = StreamUtil.ReadObject(stream, sf.FieldType!);
            FieldInfo? field = FindField(GetType(), sf.FieldName);
            if (field == null)
            {
                continue;
            }
            if (value == null ? field.FieldType.IsValueType : !field.FieldType.IsInstanceOfType(value))
            {
                // A bin is read data: what it gets wrong is refused as the streams refuse theirs.
                throw new System.IO.InvalidDataException("DeserializeAll: " + GetType().Name + "." + sf.FieldName + " は " + field.FieldType.FullName +
                    " 型ですが、保存データは " + sf.FieldType!.FullName + " 型です。");
            }
            field.SetValue(this, value);
        }
        OnDeserialize(stream);
    }

    // ---- tables by type ----

    /// <summary>The table of a record type (null when it was never loaded), through its typed base.</summary>
    public static Array? GetDataList(Type type)
    {
        for (Type? t = type; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(BaseData<>))
            {
                PropertyInfo? data = t.GetProperty("data", BindingFlags.Public | BindingFlags.Static);
                return (Array?)data?.GetValue(null);
            }
        }
        return null;
    }

    /// <summary>A framework form finishes: every record read on it while new loses both marks.</summary>
    public static void OnFormFinished(FormBase form)
    {
        List<BaseData>? done = null;
        foreach (KeyValuePair<BaseData, FormBase> e in AlreadyRead)
        {
            if (e.Value == form)
            {
                (done ??= new List<BaseData>()).Add(e.Key);
            }
        }
        if (done == null)
        {
            return;
        }
        foreach (BaseData record in done)
        {
            record._new_ = false;
            record._read_ = false;
            AlreadyRead.Remove(record);
        }
    }
}
