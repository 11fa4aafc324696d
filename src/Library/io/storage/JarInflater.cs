using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;
using java.io;
using java.lang;
using velmo.common.cfg;
using velmo.quarn.io;

namespace velmo.quarn.util;

/// <summary>
/// Reads a resource archive: many named entries behind a table of names, offsets, sizes and flags.
/// Entries are found by a case-insensitive name with the asset reader's density and language variants.
/// In folder mode, loose asset files under the folder come before the archive's entries.
/// </summary>
public class JarInflater : IDisposable, IArchive
{
    /// <summary>One entry of the table.</summary>
    public sealed class FileInfo
    {
        public readonly string Name;
        public readonly int Offset;
        public readonly int Size;
        public readonly byte Flag;

        public FileInfo(string name, int offset, int size, byte flag)
        {
            Name = name;
            Offset = offset;
            Size = size;
            Flag = flag;
        }
    }

    public const sbyte FLAG_DEFLATE = 1;

    private const string BROKEN = "Jarファイルが破損しています";

    private Dictionary<string, FileInfo>? files_;
    private List<string>? order_;
    private byte[]? data_;
    private string? directory_;
    private string? customFolder_;

    /// <summary>
    /// The file the archive was read from, for reports of its damage (a full path where one is known);
    /// none for bytes of unknown origin until the caller names them.
    /// </summary>
    public string? Source { get; set; }

    /// <summary>Whether an archive's table was read (from bytes, a stream, a folder's archive file or a resource), rather than loose files or nothing.</summary>
    public bool HoldsArchive => files_ != null;

    public JarInflater(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var stream = new ByteArrayInputStream(bytes);
        _load(stream);
    }

    public JarInflater(InputStream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        _load(stream);
    }

    /// <summary>Folder mode: entries are first looked up as asset files under the folder.</summary>
    public JarInflater(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        directory_ = folder.EndsWith('/') ? folder : folder + "/";
        string archive = directory_.Substring(0, directory_.Length - 1) + ".dat";
        InputStream? stream = GetResourceAsStream(archive) ?? GetResourceAsStream(directory_ + archive);
        if (stream != null)
        {
            Source = AssetReader.Locate(archive) ?? AssetReader.Locate(directory_ + archive) ?? archive;
            try
            {
                _load(stream);
            }
            finally
            {
                stream.Close();
            }
        }
    }

    /// <summary>
    /// The archive embedded in a code assembly under a resource name ending in "." and the file name
    /// (optionally followed by ".bytes"); else the asset of that name.
    /// </summary>
    public JarInflater(Assembly assembly, string fileName)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        ArgumentNullException.ThrowIfNull(fileName);
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            if (!_isResourceOf(resource, fileName))
            {
                continue;
            }
            using Stream? embedded = assembly.GetManifestResourceStream(resource);
            if (embedded == null)
            {
                continue;
            }
            customFolder_ = _customFolder(fileName);
            Source = assembly.GetName().Name + "!" + resource;
            _load(InputStream.Wrap(embedded));
            return;
        }
        if (!Storage.Exists(Storage.MEDIA_RESOURCE, fileName))
        {
            throw new FileNotFoundException("No resource assmbly. \"" + fileName + "\"");
        }
        byte[]? bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, fileName);
        if (bytes == null)
        {
            throw new FileNotFoundException("No resource assmbly. \"" + fileName + "\"");
        }
        Source = AssetReader.Locate(fileName) ?? fileName;
        using var memory = new ByteArrayInputStream(bytes);
        _load(memory);
    }

    /// <summary>
    /// Whether the resource name holds a dot, the file name taken literally, then ".bytes" or the end of the
    /// name (or a line feed that ends it). Matched by hand: the first pattern a program builds costs it
    /// milliseconds, and the framework's packs are read this way before the first frame.
    /// </summary>
    internal static bool _isResourceOf(string resource, string fileName)
    {
        string head = "." + fileName;
        for (int at = resource.IndexOf(head, StringComparison.Ordinal); at >= 0; at = resource.IndexOf(head, at + 1, StringComparison.Ordinal))
        {
            int end = at + head.Length;
            if (end == resource.Length || (end == resource.Length - 1 && resource[end] == '\n')
                || string.CompareOrdinal(resource, end, ".bytes", 0, 6) == 0)
            {
                return true;
            }
        }
        return false;
    }

    internal static string _customFolder(string fileName)
    {
        int dot = fileName.LastIndexOf('.');
        return "lib\\" + (dot >= 0 ? fileName.Substring(0, dot) : fileName);
    }

    /// <summary>The folder of loose files that override entries; set only for an assembly's archive.</summary>
    internal string? CustomFolder => customFolder_;

    public bool Exist(string name)
    {
        string? n = ConvertExtension(name);
        if (n == null)
        {
            return false;
        }
        if (directory_ != null)
        {
            return CheckResourceAsStream(directory_ + n);
        }
        return _search(n) != null;
    }

    public byte[]? GetData(string name)
    {
        string? n = ConvertExtension(name);
        if (n == null)
        {
            return null;
        }
        if (directory_ != null)
        {
            byte[]? loose = Storage.Read(Storage.MEDIA_RESOURCE, false, directory_ + n);
            if (loose != null)
            {
                return loose;
            }
        }
        if (GetSize(n) == -1)
        {
            Log.Print("JarInflater.getData: [" + n + "]が見つかりません");
            return null;
        }
        InputStream? stream = GetInputStream(n);
        if (stream == null)
        {
            return null;
        }
        using var output = new ByteArrayOutputStream();
        try
        {
            byte[] chunk = new byte[1024];
            while (true)
            {
                int count = stream.Read(chunk, 0, chunk.Length);
                if (count <= 0)
                {
                    break;
                }
                output.Write(chunk, 0, count);
            }
            return output.ToByteArray();
        }
        finally
        {
            stream.Close();
        }
    }

    public InputStream? GetInputStream(string name)
    {
        string? n = ConvertExtension(name);
        if (n == null)
        {
            return null;
        }
        if (directory_ != null)
        {
            InputStream? loose = GetResourceAsStream(directory_ + n);
            if (loose != null)
            {
                return loose;
            }
        }
        FileInfo? info = _search(n);
        if (info == null)
        {
            return null;
        }
        if (customFolder_ != null)
        {
            byte[]? custom = AssetReader.GetCustomResource(customFolder_, info.Name);
            if (custom != null)
            {
                return new ByteArrayInputStream(custom);
            }
        }
        byte[] bytes = _content(info);
        if ((info.Flag & FLAG_DEFLATE) != 0 && info.Size >= 1)
        {
            throw new IOException("JarInflater.getInputStream() 圧縮には対応していません");
        }
        if (bytes.Length != info.Size)
        {
            // The table and the entry's own length word disagree: which one is damaged cannot be told.
            throw new IOException(BROKEN);
        }
        return new ByteArrayInputStream(ITextServices.Current.ConvertLanguagePack(n, bytes));
    }

    public long GetSize(string name)
    {
        string? n = ConvertExtension(name);
        if (n == null)
        {
            return -1;
        }
        if (directory_ != null)
        {
            byte[]? loose = Storage.Read(Storage.MEDIA_RESOURCE, false, directory_ + n);
            if (loose != null)
            {
                return loose.Length;
            }
        }
        FileInfo? info = _search(n);
        if (info == null)
        {
            return -1;
        }
        if (customFolder_ != null)
        {
            byte[]? custom = AssetReader.GetCustomResource(customFolder_, info.Name);
            if (custom != null)
            {
                return custom.Length;
            }
        }
        return info.Size;
    }

    /// <summary>The lower-case names of all entries in table order; none in folder mode or while no archive is loaded.</summary>
    public string[]? GetFiles()
    {
        return directory_ != null ? null : order_?.ToArray();
    }

    /// <summary>
    /// The bytes the archive itself stores for each entry, in table order: no loose file, custom folder or
    /// language pack comes in between, as it may where an entry is read by name. An entry pointing outside
    /// the data is the archive's damage, an I/O error.
    /// </summary>
    public List<byte[]> GetStoredEntries()
    {
        var found = new List<byte[]>();
        if (order_ == null || files_ == null) return found;
        foreach (string key in order_) found.Add(_content(files_[key]));
        return found;
    }

    public string? GetDirectory()
    {
        return directory_;
    }

    /// <summary>The build settings' conversion; in folder mode ".inf" and ".ini" files are read as ".txt".</summary>
    public string? ConvertExtension(string? name)
    {
        if (name == null)
        {
            return null;
        }
        string n = Config.ConvertExtension(name);
        if (directory_ != null)
        {
            int dot = n.LastIndexOf('.');
            if (dot >= 0)
            {
                string extension = n.Substring(dot).ToLowerInvariant();
                if (extension == ".inf" || extension == ".ini")
                {
                    n = n.Substring(0, dot) + ".txt";
                }
            }
        }
        return n;
    }

    public void Close()
    {
        data_ = null;
        directory_ = null;
        files_?.Clear();
        files_ = null;
        order_ = null;
    }

    public void Dispose()
    {
        Close();
    }

    /// <summary>
    /// Whether the bytes start as an archive can: a data block's size and a count of entries, each of which
    /// takes at least thirteen bytes of the table, that fit in them. Bytes coded as a whole read as sizes
    /// far beyond their length, so a reader that may meet either tells them apart without a throw.
    /// </summary>
    public static bool HeadFits(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < 12) return false;
        long dataSize = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4));
        long count = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8));
        return dataSize >= 0 && count >= 0 && 12 + count * 13 + dataSize <= bytes.Length;
    }

    /// <summary>Reads the table and the data block; a damaged archive fails without leaving a half table.</summary>
    protected void _load(InputStream stream)
    {
        StreamUtil.ReadInt(stream);
        int dataSize = StreamUtil.ReadInt(stream);
        int count = StreamUtil.ReadInt(stream);
        if (count < 0 || dataSize < 0)
        {
            throw new IOException(BROKEN);
        }
        // The lists grow as the table is read, so a false count in a short file ends at the end of the data.
        var names = new List<string>();
        for (int i = 0; i < count; i++)
        {
            int length = StreamUtil.ReadInt(stream);
            if (length < 0)
            {
                throw new IOException(BROKEN);
            }
            names.Add(JString.New(StreamUtil.Read(stream, length)!));
        }
        var offsets = new List<int>();
        for (int i = 0; i < count; i++)
        {
            offsets.Add(StreamUtil.ReadInt(stream));
        }
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            int size = StreamUtil.ReadInt(stream);
            if (size < 0)
            {
                throw new IOException(BROKEN);
            }
            sizes.Add(size);
        }
        byte[] flags = StreamUtil.Read(stream, count)!;
        var files = new Dictionary<string, FileInfo>(StringComparer.Ordinal);
        var order = new List<string>();
        for (int i = 0; i < count; i++)
        {
            string key = names[i].ToLowerInvariant();
            if (!files.ContainsKey(key))
            {
                order.Add(key);
            }
            files[key] = new FileInfo(names[i], offsets[i], sizes[i], flags[i]);
        }
        byte[] data = StreamUtil.Read(stream, dataSize)!;
        files_ = files;
        order_ = order;
        data_ = data;
    }

    protected InputStream? GetResourceAsStream(string file)
    {
        try
        {
            string? f = ConvertExtension(file);
            if (f == null)
            {
                return null;
            }
            if (!AssetReader.Exist(f))
            {
                f += ".bytes";
            }
            return AssetReader.GetInputStream(f);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    protected bool CheckResourceAsStream(string file)
    {
        try
        {
            string? f = ConvertExtension(file);
            if (f == null)
            {
                return false;
            }
            return AssetReader.Exist(f) || AssetReader.Exist(f + ".bytes");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }

    private FileInfo? _search(string? name)
    {
        Dictionary<string, FileInfo>? files = files_;
        if (name == null || files == null)
        {
            return null;
        }
        string n = (ConvertExtension(name.Trim()) ?? "").ToLowerInvariant();
        foreach (string candidate in AssetReader.GetAccessFilesList(n))
        {
            if (files.TryGetValue(candidate.ToLowerInvariant(), out FileInfo? info))
            {
                return info;
            }
        }
        return null;
    }

    /// <summary>The bytes after the entry's length word; an entry pointing outside the data block is damage.</summary>
    private byte[] _content(FileInfo info)
    {
        byte[] data = data_ ?? throw new ObjectDisposedException(nameof(JarInflater));
        if (info.Offset < 0 || info.Offset > data.Length - 4)
        {
            throw new IOException(BROKEN);
        }
        int n = data[info.Offset] << 24 | data[info.Offset + 1] << 16 | data[info.Offset + 2] << 8 | data[info.Offset + 3];
        if (n < 0 || n > data.Length - info.Offset - 4)
        {
            throw new IOException(BROKEN);
        }
        byte[] bytes = new byte[n];
        Array.Copy(data, info.Offset + 4, bytes, 0, n);
        return bytes;
    }
}
