using System;
using System.Collections.Generic;
using System.IO;
using velmo.quarn.secure;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// The types a table bin may name for its saved fields, and the names it gives them: the serialiser's
/// built-in value types, holders and arrays of them by their full names, and enumerations and
/// serialisable classes of the program's own code. A name outside these fails the load.
/// </summary>
internal static class BinTypes
{
    private const int MAX_RANK = 5;

    private static readonly Dictionary<string, Type> builtIn_ = _builtIn();

    private static Dictionary<string, Type> _builtIn()
    {
        Type[] types =
        {
            typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
            typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(string), typeof(FixedFloat),
            typeof(XByte), typeof(XShort), typeof(XInt), typeof(XLong), typeof(XString),
            typeof(SecureByte), typeof(SecureShort), typeof(SecureInt), typeof(SecureLong), typeof(SecureString),
        };
        Dictionary<string, Type> table = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (Type t in types)
        {
            table[t.FullName!] = t;
        }
        return table;
    }

    public static string NameOf(Type type) => type.FullName ?? type.Name;

    public static Type Resolve(string? name)
    {
        if (name == null)
        {
            throw new InvalidDataException("DeserializeAll: 保存データに型名がありません");
        }
        int rank = 0;
        string element = name;
        while (element.EndsWith("[]", StringComparison.Ordinal) && rank <= MAX_RANK)
        {
            element = element.Substring(0, element.Length - 2);
            rank++;
        }
        if (rank > MAX_RANK)
        {
            throw new InvalidDataException("DeserializeAll: 配列の次元が多すぎます : " + name);
        }
        Type type = builtIn_.TryGetValue(element, out Type? t) ? t : _own(element);
        for (int i = 0; i < rank; i++)
        {
            type = type.MakeArrayType();
        }
        return type;
    }

    private static Type _own(string name)
    {
        try
        {
            return SerializableTypes.Resolve(name, typeof(Enum));
        }
        catch (InvalidDataException)
        {
            return SerializableTypes.Resolve(name, typeof(ISerializable));
        }
    }
}
