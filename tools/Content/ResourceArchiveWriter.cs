using System;
using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Pugilora.Content;

/// <summary>
/// Writes the game's resource archive: a table of entry names, offsets, sizes and flags in front of a
/// data block in which every entry is its big-endian length followed by its bytes. All integers are
/// signed 32-bit big-endian; names are UTF-8 without a byte-order mark. A top-level archive of the
/// assets is stored XOR-coded with the save key.
/// </summary>
public sealed class ResourceArchiveWriter
{
    /// <summary>The flag bit of a compressed entry; the game does not serve such entries.</summary>
    public const byte FLAG_DEFLATE = 1;

    private static readonly UTF8Encoding UTF8 = new UTF8Encoding(false);

    private readonly List<(string name, byte[] content, byte flag)> entries_ = new List<(string, byte[], byte)>();

    /// <summary>The number of entries added so far.</summary>
    public int Count => entries_.Count;

    /// <summary>Adds an entry; names are kept as given (the reader finds them without regard to case).</summary>
    public ResourceArchiveWriter Add(string name, byte[] content, byte flag = 0)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(content);
        entries_.Add((name, (byte[])content.Clone(), flag));
        return this;
    }

    /// <summary>Adds a text entry as UTF-8 without a byte-order mark.</summary>
    public ResourceArchiveWriter AddText(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Add(name, UTF8.GetBytes(text));
    }

    /// <summary>The archive's bytes, uncoded.</summary>
    public byte[] ToBytes()
    {
        var data = new MemoryStream();
        var offsets = new int[entries_.Count];
        for (int i = 0; i < entries_.Count; i++)
        {
            offsets[i] = checked((int)data.Length);
            byte[] content = entries_[i].content;
            _writeInt(data, content.Length);
            data.Write(content, 0, content.Length);
        }
        if (data.Length > int.MaxValue)
        {
            throw new InvalidOperationException("archive data larger than 2 GiB");
        }

        var archive = new MemoryStream();
        _writeInt(archive, 0);
        _writeInt(archive, (int)data.Length);
        _writeInt(archive, entries_.Count);
        foreach ((string name, _, _) in entries_)
        {
            byte[] bytes = UTF8.GetBytes(name);
            _writeInt(archive, bytes.Length);
            archive.Write(bytes, 0, bytes.Length);
        }
        foreach (int offset in offsets)
        {
            _writeInt(archive, offset);
        }
        foreach ((_, byte[] content, _) in entries_)
        {
            _writeInt(archive, content.Length);
        }
        foreach ((_, _, byte flag) in entries_)
        {
            archive.WriteByte(flag);
        }
        data.Position = 0;
        data.CopyTo(archive);
        return archive.ToArray();
    }

    /// <summary>The archive's bytes XOR-coded with the repeating key (the first key byte on the first byte).</summary>
    public byte[] ToBytes(byte[] key)
    {
        byte[] bytes = ToBytes();
        Xor(bytes, key);
        return bytes;
    }

    /// <summary>Writes the archive to a file through a temporary file beside it, coded when a key is given.</summary>
    public void WriteTo(string path, byte[]? key = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        byte[] bytes = key == null ? ToBytes() : ToBytes(key);
        string full = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(full) ?? ".";
        Directory.CreateDirectory(folder);
        string temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Environment.ProcessId + ".writing");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(true);
            }
            File.Move(temp, full, true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
    }

    /// <summary>Repeating-key XOR in place; an empty key leaves the data as it is.</summary>
    public static void Xor(byte[] data, byte[] key)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length == 0)
        {
            return;
        }
        for (int i = 0; i < data.Length; i++)
        {
            data[i] ^= key[i % key.Length];
        }
    }

    private static void _writeInt(Stream stream, int value)
    {
        stream.WriteByte((byte)(value >> 24));
        stream.WriteByte((byte)(value >> 16));
        stream.WriteByte((byte)(value >> 8));
        stream.WriteByte((byte)value);
    }
}
