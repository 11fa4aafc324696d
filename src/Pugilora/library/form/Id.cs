using System;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn
{
    /// <summary>
    /// A typed identifier: an int value that remembers the class that declared it, prints that
    /// class's short name, its field name and the value, and compares with ints and other ids by
    /// value only.
    /// </summary>
    public class Id : ISerializable
    {
        private static readonly object cacheLock_ = new object();
        private static readonly List<string> cache_ = new List<string>();

        /// <summary>Value -1 with no owning class.</summary>
        public static readonly Id Empty = new Id(-1, null);

        private string? name_;
        private Type? type_;

        public int Value { get; set; }

        /// <summary>The owning class's full name; empty without one.</summary>
        public string Type { get; set; } = "";

        /// <summary>The owning class's full name, "." and the value; empty for the value -1.</summary>
        public string Key { get; set; } = "";

        /// <summary>Value -1, owned by this class itself (the typed reader makes ids this way before reading one).</summary>
        public Id() : this(-1, typeof(Id))
        {
        }

        public Id(int id, Type? type)
        {
            Init(id, type);
        }

        public void Init(int id, Type? type)
        {
            type_ = type;
            Value = id;
            Type = type?.FullName ?? "";
            if (id == -1)
            {
                Key = "";
            }
            else
            {
                Key = Regist(type != null ? type.FullName + "." + id : id.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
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
                        if (!f.FieldType.IsValueType && ReferenceEquals(f.GetValue(null), this))
                        {
                            name = f.Name;
                        }
                    }
                }
                name_ = name;
                return name;
            }
        }

        /// <summary>One stored instance per distinct text.</summary>
        public static string? Regist(string? s)
        {
            if (s == null)
            {
                return null;
            }
            lock (cacheLock_)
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

        public override string ToString()
        {
            string text = Name + "(" + Value + ")";
            int dot = Type.LastIndexOf('.');
            return dot >= 0 ? Type.Substring(dot + 1) + "." + text : text;
        }

        public override bool Equals(object? obj)
        {
            return obj switch
            {
                int v => v == Value,
                Id other => other.Value == Value,
                _ => ReferenceEquals(obj, this),
            };
        }

        /// <summary>The identity hash: ids of equal value need not hash alike.</summary>
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

        public static bool operator ==(Id id, int value) => id.Value == value;

        public static bool operator !=(Id id, int value) => id.Value != value;

        public static bool operator ==(Id? a, Id? b) => a is null ? b is null : b is not null && a.Value == b.Value;

        public static bool operator !=(Id? a, Id? b) => !(a == b);

        public static implicit operator int(Id id) => id.Value;

        public void Serialize(OutputStream stream)
        {
            StreamUtil.WriteString(stream, Name);
            StreamUtil.WriteString(stream, Type);
            StreamUtil.WriteString(stream, Key);
            StreamUtil.WriteInt(stream, Value);
        }

        /// <summary>The owning class itself is not restored; the read name stands in for the computed one.</summary>
        public void Deserialize(InputStream stream)
        {
            name_ = Regist(StreamUtil.ReadString(stream));
            Type = Regist(StreamUtil.ReadString(stream)) ?? "";
            Key = Regist(StreamUtil.ReadString(stream)) ?? "";
            Value = StreamUtil.ReadInt(stream);
        }
    }
}
