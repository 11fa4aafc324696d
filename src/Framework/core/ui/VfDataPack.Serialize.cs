using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.framework.ui;

public abstract partial class VfDataPack
{
    private const int NO_TYPE = -1;
    private const int INLINE = -1;
    private const int SHARED = -2;

    /// <summary>An object that several packs of one save may share: saved once, found again by its index.</summary>
    public sealed class SerializeObject
    {
        public SerializeObject(Type type, object? data)
        {
            type_ = type;
            data_ = data;
        }

        public Type type_;
        public object? data_;

        public void Serialize(OutputStream stream)
        {
            if (!StreamUtil.WriteObject(stream, data_, type_))
            {
                throw new InvalidDataException("VfDataPack : " + type_.FullName + " cannot be written into a save");
            }
        }

        public void Deserialize(InputStream stream)
        {
            data_ = StreamUtil.ReadObject(stream, type_);
        }
    }

    // The save or load in progress; the save manager runs one at a time.
    private static List<SerializeObject> serializeObjects_
    {
        get => serializeObjectsSlot_.Value!;
        set => serializeObjectsSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<SerializeObject>> serializeObjectsSlot_ = new ContextLocal<List<SerializeObject>>(() => new List<SerializeObject>());

    // Plain values a pack may hold besides our own classes; every other name goes through the registry
    // of savable types, which knows only the program's own classes.
    private static readonly Dictionary<string, Type> BUILT_IN = new Dictionary<string, Type>(StringComparer.Ordinal)
    {
        [typeof(int).FullName!] = typeof(int),
        [typeof(long).FullName!] = typeof(long),
        [typeof(short).FullName!] = typeof(short),
        [typeof(byte).FullName!] = typeof(byte),
        [typeof(bool).FullName!] = typeof(bool),
        [typeof(float).FullName!] = typeof(float),
        [typeof(double).FullName!] = typeof(double),
        [typeof(string).FullName!] = typeof(string),
    };

    public static void BeginSerialize()
    {
        serializeObjects_ = new List<SerializeObject>();
    }

    /// <summary>The shared-object table of the save: its count, then the type and the object of each entry.</summary>
    public static byte[] EndSerialize()
    {
        ByteArrayOutputStream stream = new ByteArrayOutputStream();
        StreamUtil.WriteInt(stream, serializeObjects_.Count);
        foreach (SerializeObject o in serializeObjects_)
        {
            StreamUtil.WriteInt(stream, _typeId(o.type_));
            o.Serialize(stream);
        }
        return stream.ToByteArray();
    }

    /// <summary>Reads the shared-object table of a load; a table that cannot be read fails the load.</summary>
    public static void BeginDeserialize(byte[]? bytes)
    {
        serializeObjects_.Clear();
        if (bytes == null || bytes.Length == 0)
        {
            return;
        }
        ByteArrayInputStream stream = new ByteArrayInputStream(bytes);
        int count = StreamUtil.ReadInt(stream);
        if (count < 0 || count > bytes.Length)
        {
            throw new IllegalFileException("VfDataPack : the shared-object table holds " + count + " entries");
        }
        var table = new List<SerializeObject>(count);
        for (int i = 0; i < count; i++)
        {
            Type type = _typeOf(StreamUtil.ReadInt(stream));
            if (!_savable(type))
            {
                throw new IllegalFileException("VfDataPack : the shared object " + i + " is a " + type.FullName + ", which is not saved as a value");
            }
            var o = new SerializeObject(type, null);
            o.Deserialize(stream);
            table.Add(o);
        }
        serializeObjects_ = table;
    }

    public static void EndDeserialize()
    {
    }

    /// <summary>Forgets the table of the last save or load.</summary>
    internal static void ClearSerializeObjects()
    {
        serializeObjects_ = new List<SerializeObject>();
    }

    public void Serialize(OutputStream stream)
    {
        Type? type = Type;
        if (type == null)
        {
            StreamUtil.WriteInt(stream, NO_TYPE);
            return;
        }
        StreamUtil.WriteInt(stream, _typeId(type));
        if (!type.IsValueType)
        {
            int id = _recordId(type);
            if (id >= 0)
            {
                StreamUtil.WriteInt(stream, id);
            }
            else
            {
                StreamUtil.WriteInt(stream, SHARED);
                StreamUtil.WriteInt(stream, _share(type, Data));
            }
        }
        else
        {
            StreamUtil.WriteInt(stream, INLINE);
            if (!StreamUtil.WriteObject(stream, Data, type))
            {
                throw new InvalidDataException("VfDataPack : " + type.FullName + " cannot be written into a save");
            }
        }
        StreamUtil.WriteInt(stream, Num);
        StreamUtil.WriteArray(stream, Argi, 4);
        StreamUtil.WriteArray(stream, Args, 4);
    }

    public void Deserialize(InputStream stream)
    {
        int typeId = StreamUtil.ReadInt(stream);
        if (typeId == NO_TYPE)
        {
            Type = null;
            Data = null;
            Num = 0;
            Argi = null;
            Args = null;
            return;
        }
        Type type = _typeOf(typeId);
        Type = type;
        Data = null;
        int reference = StreamUtil.ReadInt(stream);
        // Only what a save writes is taken: a pack that could not be saved again, or whose data is not of
        // its type, is refused here rather than failing when the play is saved or the data is asked for.
        if (reference == SHARED)
        {
            int index = StreamUtil.ReadInt(stream);
            if (index < 0 || index >= serializeObjects_.Count)
            {
                throw new IllegalFileException("VfDataPack : no shared object " + index + " (the table holds " + serializeObjects_.Count + ")");
            }
            SerializeObject shared = serializeObjects_[index];
            if (shared.type_ != type)
            {
                throw new IllegalFileException("VfDataPack : a pack of " + type.FullName + " names the shared object " + index + ", a " + shared.type_.FullName);
            }
            Data = shared.data_;
        }
        else if (reference == INLINE)
        {
            if (!_savable(type))
            {
                throw new IllegalFileException("VfDataPack : a " + type.FullName + " is not saved as a value");
            }
            Data = StreamUtil.ReadObject(stream, type);
        }
        else if (reference >= 0)
        {
            if (type.IsValueType)
            {
                throw new IllegalFileException("VfDataPack : a " + type.FullName + " is a value, not a record number");
            }
            // Records are found once the whole play has been read and the tables are in place.
            StreamUtil.AddFinalDeserialize(() => _takeRecord(type, reference));
        }
        else
        {
            throw new IllegalFileException("VfDataPack : the data reference " + reference + " means nothing");
        }
        Num = StreamUtil.ReadInt(stream);
        Argi = StreamUtil.ReadArray<int[]>(stream, 4);
        Args = StreamUtil.ReadArray<string[]>(stream, 4);
    }

    private int _recordId(Type type)
    {
        int id = typeof(BaseData).IsAssignableFrom(type) ? Data is BaseData record ? record.id_ : -1 : DataToId(type, Data);
        // A record the tables no longer have keeps its number, so that a save does not lose it.
        return id < 0 && Data == null ? missingRecord_ : id;
    }

    private void _takeRecord(Type type, int id)
    {
        object? data = _record(type, id);
        if (data != null && !type.IsInstanceOfType(data))
        {
            throw new IllegalFileException("VfDataPack : the record " + id + " of a pack of " + type.FullName + " is a " + data.GetType().FullName);
        }
        Data = data;
        missingRecord_ = data == null ? id : -1;
    }

    // What a pack can hold as a value, inline or shared: what the streams read back, and enumerations
    // only over int, the only ones they write.
    private static bool _savable(Type type) =>
        StreamUtil.CanReadObject(type) && !(type.IsEnum && Enum.GetUnderlyingType(type) != typeof(int));

    private object? _record(Type type, int id)
    {
        if (typeof(BaseData).IsAssignableFrom(type))
        {
            Array? list = BaseData.GetDataList(type);
            return list != null && id < list.Length ? list.GetValue(id) : null;
        }
        return DataFromId(type, id);
    }

    private static int _share(Type type, object? data)
    {
        for (int i = 0; i < serializeObjects_.Count; i++)
        {
            SerializeObject o = serializeObjects_[i];
            if (o.type_ == type && ReferenceEquals(o.data_, data))
            {
                return i;
            }
        }
        serializeObjects_.Add(new SerializeObject(type, data));
        return serializeObjects_.Count - 1;
    }

    private static int _typeId(Type type) => TextTable.Regist(type.FullName);

    /// <summary>The type a save names: a plain value, or one of our own savable classes; anything else fails the load.</summary>
    private static Type _typeOf(int textId)
    {
        string? name = TextTable.Get(textId);
        if (name == null)
        {
            throw new IllegalFileException("VfDataPack : the text id " + textId + " of a type name is not in the save");
        }
        return BUILT_IN.TryGetValue(name, out Type? type) ? type : SerializableTypes.Resolve(name, typeof(object));
    }
}
