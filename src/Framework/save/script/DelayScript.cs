using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using java.io;
using velmo.framework.data;
using velmo.framework.formula;
using velmo.quarn.util;

namespace velmo.framework.script;

/// <summary>
/// A stopped script: where it goes on, with what, after how many frames, and what runs when it has run
/// to its end. The game record saves the engine's waiting list in this form.
/// </summary>
/// <remarks>
/// Version 2 of the saved form writes the length of the arguments object before it, so that a record
/// whose arguments class no longer exists can still be read: the arguments are skipped. A record of
/// version 1 or older with such a class cannot be read past it and fails with a clear error.
/// </remarks>
public class DelayScript
{
    public const int VERSION = 2;

    // A chain longer than this comes from a corrupt record, not from scripts waiting for each other.
    private const int MAX_CHAIN = 256;

    public ScriptData script_ = ScriptData.Empty;
    public FormulaArgs? args_;
    public int[]? argi_;
    public int line_;
    public int wait_;
    public DelayScript? afterScript_;
    public Dictionary<string, int> records_ = new Dictionary<string, int>();

    public DelayScript()
    {
    }

    public DelayScript(ScriptData script, FormulaArgs? args, int[]? argi, int line)
    {
        script_ = script;
        args_ = args;
        argi_ = argi == null ? null : (int[])argi.Clone();
        line_ = line;
    }

    public override string ToString() => "DelayScript(line " + line_ + ", wait " + wait_ + ") " + script_;

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteVersion(stream, VERSION).Dispose();
        script_.Serialize(stream);
        BaseData? owner = script_.BelongData;
        StreamUtil.WriteBoolean(stream, owner != null);
        if (owner != null)
        {
            StreamUtil.WriteString(stream, owner.GetType().FullName);
            StreamUtil.WriteInt(stream, owner.id_);
            StreamUtil.WriteString(stream, script_.BelongField);
        }
        StreamUtil.WriteBoolean(stream, args_ != null);
        if (args_ != null)
        {
            StreamUtil.WriteString(stream, args_.GetType().FullName);
            ByteArrayOutputStream form = new ByteArrayOutputStream();
            args_.Serialize(form);
            StreamUtil.Write(stream, form.ToByteArray(), true);
        }
        StreamUtil.WriteBoolean(stream, argi_ != null);
        if (argi_ != null)
        {
            StreamUtil.WriteInt(stream, argi_.Length);
            foreach (int v in argi_)
            {
                StreamUtil.WriteInt(stream, v);
            }
        }
        StreamUtil.WriteInt(stream, line_);
        StreamUtil.WriteInt(stream, wait_);
        StreamUtil.WriteBoolean(stream, afterScript_ != null);
        afterScript_?.Serialize(stream);
    }

    public virtual void Deserialize(InputStream stream) => _deserialize(stream, 0);

    private void _deserialize(InputStream stream, int chain)
    {
        if (chain > MAX_CHAIN)
        {
            throw new FormulaException("待機スクリプトの連鎖が長すぎます");
        }
        using (StreamUtil.ReadVersion(stream))
        {
            int version = stream.Version;
            ScriptData script = new ScriptData();
            script.Deserialize(stream);
            if (StreamUtil.ReadBoolean(stream))
            {
                string? owner = StreamUtil.ReadString(stream);
                int id = StreamUtil.ReadInt(stream);
                string? field = StreamUtil.ReadString(stream);
                script = _live(owner, id, field) ?? script;
            }
            script_ = script;
            args_ = StreamUtil.ReadBoolean(stream) ? _readArgs(stream, version) : null;
            argi_ = null;
            if (StreamUtil.ReadBoolean(stream))
            {
                int count = StreamUtil.ReadInt(stream);
                if (count < 0)
                {
                    throw new FormulaException("待機スクリプトの引数の数が不正です : " + count);
                }
                List<int> argi = new List<int>(Math.Min(count, 64));
                for (int i = 0; i < count; i++)
                {
                    argi.Add(StreamUtil.ReadInt(stream));
                }
                argi_ = argi.ToArray();
            }
            line_ = StreamUtil.ReadInt(stream);
            wait_ = StreamUtil.ReadInt(stream);
            afterScript_ = null;
            if (version >= 1 && StreamUtil.ReadBoolean(stream))
            {
                afterScript_ = new DelayScript();
                afterScript_._deserialize(stream, chain + 1);
            }
        }
    }

    private static FormulaArgs? _readArgs(InputStream stream, int version)
    {
        string? name = StreamUtil.ReadString(stream);
        Type? type = _argsType(name);
        if (version < 2)
        {
            // The old form gives no length: without the class its bytes cannot be passed over.
            if (type == null)
            {
                throw new FormulaException("待機スクリプトの引数クラスが見つかりません : " + name);
            }
            FormulaArgs old = (FormulaArgs)Activator.CreateInstance(type)!;
            old.Deserialize(stream);
            return old;
        }
        byte[] form = StreamUtil.Read(stream, true) ?? Array.Empty<byte>();
        if (type == null)
        {
            Log.Info("待機スクリプトの引数クラスが見つからないため、引数を読み飛ばします : " + name, null);
            return null;
        }
        FormulaArgs args = (FormulaArgs)Activator.CreateInstance(type)!;
        args.Deserialize(new ByteArrayInputStream(form));
        return args;
    }

    private static Type? _argsType(string? name)
    {
        try
        {
            Type type = SerializableTypes.Resolve(name, typeof(FormulaArgs));
            return type.GetConstructor(Type.EmptyTypes) == null ? null : type;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    // The script a table record holds, so that a resumed script is the table's own and not a copy.
    private static ScriptData? _live(string? owner, int id, string? fieldName)
    {
        Type type;
        try
        {
            type = SerializableTypes.Resolve(owner, typeof(BaseData));
        }
        catch (InvalidDataException)
        {
            return null;
        }
        FieldInfo? field = fieldName == null ? null : type.GetField(fieldName, BindingFlags.Public | BindingFlags.Instance);
        Array? table = BaseData.GetDataList(type);
        if (field == null || field.FieldType != typeof(ScriptData) || table == null || id < 0 || id >= table.Length)
        {
            return null;
        }
        object? record = table.GetValue(id);
        return record == null ? null : field.GetValue(record) as ScriptData;
    }
}
