using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// A typed identifier: an int value that remembers the class that declared it and the class-wide field
/// it sits in. Ids compare with each other and with ints by value, print as "Class.FIELD(value)" and
/// write themselves to the binary streams.
/// </summary>
public class Id : ISerializable
{
    private static readonly List<string> cache_ = new List<string>();

    /// <summary>Value -1, no owning class.</summary>
    public static readonly Id Empty = new Id(-1, null);

    private string? name_;
    private Type? type_;

    public int Value { get; set; } = -1;

    /// <summary>The owning class's full name; empty without one.</summary>
    public string Type { get; set; } = "";

    /// <summary>The registry key: owner's full name + "." + value, or just the value; empty for -1.</summary>
    public string Key { get; set; } = "";

    /// <summary>Value -1, owned by this class.</summary>
    public Id()
        : this(-1, typeof(Id))
    {
    }

    /// <summary>An id of the given value owned by <paramref name="type"/> (none for no owner).</summary>
    public Id(int id, Type? type)
    {
        Init(id, type);
    }

    public void Init(int id, Type? type)
    {
        type_ = type;
        Value = id;
        Type = type != null ? type.FullName ?? type.Name : "";
        if (id == -1)
        {
            Key = "";
            return;
        }
        string v = id.ToString(CultureInfo.InvariantCulture);
        Key = Regist(type != null ? Type + "." + v : v)!;
    }

    /// <summary>The stored instance of an equal text, or the text itself, stored now; none stays none.</summary>
    public static string? Regist(string? s)
    {
        if (s == null)
        {
            return null;
        }
        lock (cache_)
        {
            foreach (string cached in cache_)
            {
                if (string.Equals(cached, s, StringComparison.Ordinal))
                {
                    return cached;
                }
            }
            cache_.Add(s);
            return s;
        }
    }

    /// <summary>The name of the owning class's class-wide field that holds this very id; "Unknown" when none does.</summary>
    public string Name
    {
        get
        {
            if (name_ != null)
            {
                return name_;
            }
            string name = "Unknown";
            if (type_ != null)
            {
                foreach (FieldInfo f in type_.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsLiteral || !typeof(Id).IsAssignableFrom(f.FieldType))
                    {
                        continue;
                    }
                    if (ReferenceEquals(f.GetValue(null), this))
                    {
                        name = f.Name;
                    }
                }
            }
            name_ = name;
            return name;
        }
    }

    public static implicit operator int(Id id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return id.Value;
    }

    public static bool operator ==(Id? a, Id? b)
    {
        if (a is null || b is null)
        {
            return a is null && b is null;
        }
        return a.Value == b.Value;
    }

    public static bool operator !=(Id? a, Id? b)
    {
        return !(a == b);
    }

    public static bool operator ==(Id? a, int b)
    {
        return a is not null && a.Value == b;
    }

    public static bool operator !=(Id? a, int b)
    {
        return !(a == b);
    }

    public static bool operator ==(int a, Id? b)
    {
        return b == a;
    }

    public static bool operator !=(int a, Id? b)
    {
        return !(b == a);
    }

    public override bool Equals(object? obj)
    {
        if (obj is int i)
        {
            return Value == i;
        }
        if (obj is Id other)
        {
            return Value == other.Value;
        }
        return ReferenceEquals(this, obj);
    }

    /// <summary>The identity hash: equal ids of different objects may hash differently.</summary>
    public override int GetHashCode()
    {
        return System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    public override string ToString()
    {
        string text = Name + "(" + Value.ToString(CultureInfo.InvariantCulture) + ")";
        int dot = Type.LastIndexOf('.');
        if (dot >= 0)
        {
            text = Type.Substring(dot + 1) + "." + text;
        }
        return text;
    }

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteString(stream, Name);
        StreamUtil.WriteString(stream, Type);
        StreamUtil.WriteString(stream, Key);
        StreamUtil.WriteInt(stream, Value);
    }

    public virtual void Deserialize(InputStream stream)
    {
        name_ = Regist(StreamUtil.ReadString(stream));
        Type = Regist(StreamUtil.ReadString(stream)) ?? "";
        Key = Regist(StreamUtil.ReadString(stream)) ?? "";
        Value = StreamUtil.ReadInt(stream);
    }
}
