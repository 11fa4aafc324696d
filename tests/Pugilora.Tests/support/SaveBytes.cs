using System;
using System.Globalization;
using System.Linq;
using java.io;

namespace Pugilora.Tests.support;

/// <summary>Runs one symmetric save routine both ways over bytes, and writes byte vectors as hex.</summary>
public static class SaveBytes
{
    /// <summary>What the routine writes.</summary>
    public static byte[] Save(Action<object> saveOrLoad)
    {
        var os = new ByteArrayOutputStream();
        saveOrLoad(os);
        return os.ToByteArray();
    }

    /// <summary>Has the routine read the bytes; fails when it leaves any unread.</summary>
    public static void Load(byte[] bytes, Action<object> saveOrLoad)
    {
        var stream = new ByteArrayInputStream(bytes);
        saveOrLoad(stream);
        if (stream.Available() != 0)
        {
            throw new InvalidOperationException(stream.Available() + " of " + bytes.Length + " bytes left unread");
        }
    }

    /// <summary>"00 00 00 02 61 62" as bytes; spaces are ignored.</summary>
    public static byte[] Hex(string text)
    {
        string digits = new string(text.Where(c => !char.IsWhiteSpace(c)).ToArray());
        return Enumerable.Range(0, digits.Length / 2)
            .Select(i => byte.Parse(digits.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>Overwrites the big-endian int at <paramref name="offset"/>, to corrupt one field of a record.</summary>
    public static void PutInt(byte[] bytes, int offset, int value)
    {
        for (int i = 0; i < 4; i++) bytes[offset + i] = (byte)(value >> (24 - 8 * i));
    }

    public static string ToHex(byte[] bytes) => string.Join(" ", bytes.Select(b => b.ToString("X2", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Save, load into a fresh object, save again: the two saves are the same bytes. Returns them and
    /// the loaded object.
    /// </summary>
    public static (byte[] bytes, T loaded) RoundTrip<T>(T original, Func<T> fresh, Action<T, object> saveOrLoad)
    {
        byte[] bytes = Save(os => saveOrLoad(original, os));
        T loaded = fresh();
        Load(bytes, s => saveOrLoad(loaded, s));
        byte[] again = Save(os => saveOrLoad(loaded, os));
        if (!bytes.AsSpan().SequenceEqual(again))
        {
            throw new Xunit.Sdk.XunitException("a second save differs:\n  " + ToHex(bytes) + "\n  " + ToHex(again));
        }
        return (bytes, loaded);
    }
}
