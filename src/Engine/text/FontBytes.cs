using System;
using System.IO;
using System.IO.MemoryMappedFiles;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// The bytes of a font file at a fixed address, read by the TrueType readers and handed as they are to the
/// rasteriser: either a pinned copy of an array or a read-only mapping of the file. Every read is checked
/// against the length, and a read past it fails as an index outside an array would.
/// </summary>
/// <remarks>
/// The host maps its font: the file is 6 MB, of which a start draws a few hundred glyphs, and only the pages
/// those glyphs touch become part of the process's memory. Its digest is known before the mapping, read
/// through a small buffer, so checking the file does not touch every page of the mapping either. Programs
/// of one process that map the same file (a test run starts hundreds) share one mapping, let go when the
/// last of them is disposed: each mapping of its own counted its touched pages again, and a program never
/// disposed kept its mapping to the end of the process. Copies of the file elsewhere are mapped each on
/// its own: a file can be written over while it is mapped, and that must reach no program of another file.
/// </remarks>
internal sealed unsafe class FontBytes : IDisposable
{
    private readonly byte[]? pinned_;
    private readonly Mapping? mapping_;
    private byte* pointer_;

    // A file mapped once for every FontBytes of the process that maps it unchanged.
    private sealed class Mapping
    {
        public required (string Path, long Length, DateTime Written) Key;
        public required MemoryMappedFile File;
        public required MemoryMappedViewAccessor View;
        public required byte* Pointer;
        public required ulong First, Second;
        public int Users;
    }

    private static readonly object mappingsLock_ = new object();
    private static readonly System.Collections.Generic.Dictionary<(string, long, DateTime), Mapping> mappings_ = new();

    private FontBytes(byte[] pinned)
    {
        pinned_ = pinned;
        pointer_ = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(pinned));
        length_ = pinned.Length;
    }

    private FontBytes(Mapping mapping)
    {
        mapping_ = mapping;
        pointer_ = mapping.Pointer;
        length_ = (int)mapping.Key.Length;
        HasDigest = true;
        DigestFirst = mapping.First;
        DigestSecond = mapping.Second;
    }

    /// <summary>A pinned copy of the bytes: whoever holds the array may change it afterwards, the copy does not change.</summary>
    public static FontBytes Copy(ReadOnlySpan<byte> bytes)
    {
        byte[] pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(pinned);
        return new FontBytes(pinned);
    }

    /// <summary>
    /// A read-only mapping of the whole file and the <see cref="TrueTypeOutlines.Digest(System.ReadOnlySpan{byte}, out ulong, out ulong)"/> of its bytes. A
    /// file shorter than <paramref name="least"/> bytes is not mapped (an empty file cannot be): it comes
    /// back as a copy, for the readers to refuse as they refuse any short font. A file already mapped in the
    /// process, of the same length and written at the same time, is the same mapping.
    /// </summary>
    public static FontBytes Map(string path, int least)
    {
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        try
        {
            long length = stream.Length;
            if (length > int.MaxValue) throw new FormatException("the font file is larger than 2 GB");
            if (length < least)
            {
                byte[] small = new byte[length];
                stream.ReadExactly(small);
                stream.Dispose();
                return Copy(small);
            }
            var key = (Path.GetFullPath(path), length, File.GetLastWriteTimeUtc(path));
            lock (mappingsLock_)
            {
                if (mappings_.TryGetValue(key, out Mapping? known))
                {
                    known.Users++;
                    stream.Dispose();
                    return new FontBytes(known);
                }
                TrueTypeOutlines.Digest(stream, length, out ulong first, out ulong second);
                var file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
                try
                {
                    var view = file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
                    byte* p = null;
                    view.SafeMemoryMappedViewHandle.AcquirePointer(ref p);
                    var mapping = new Mapping { Key = key, File = file, View = view, Pointer = p + view.PointerOffset, First = first, Second = second, Users = 1 };
                    mappings_[key] = mapping;
                    return new FontBytes(mapping);
                }
                catch
                {
                    file.Dispose();
                    throw;
                }
            }
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    // Zero once disposed, so that a read afterwards fails as one past the end.
    private int length_;

    public int Length => length_;

    /// <summary>Whether <see cref="DigestFirst"/> and <see cref="DigestSecond"/> hold the bytes' digest, read as they were mapped.</summary>
    public bool HasDigest { get; }
    public ulong DigestFirst { get; }
    public ulong DigestSecond { get; }

    /// <summary>The first byte; the bytes stay there until <see cref="Dispose"/>.</summary>
    public byte* Pointer
    {
        get
        {
            ObjectDisposedException.ThrowIf(pointer_ == null, this);
            return pointer_;
        }
    }

    public ReadOnlySpan<byte> Span => new(Pointer, Length);

    public byte this[int at]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if ((uint)at >= (uint)length_) _outside();
            return pointer_[at];
        }
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static void _outside() => throw new IndexOutOfRangeException("a read past the end of the font file");

    public void Dispose()
    {
        if (pointer_ == null) return;
        pointer_ = null;
        length_ = 0;
        if (mapping_ == null) return;
        lock (mappingsLock_)
        {
            if (--mapping_.Users > 0) return;
            mappings_.Remove(mapping_.Key);
            mapping_.View.SafeMemoryMappedViewHandle.ReleasePointer();
            mapping_.View.Dispose();
            mapping_.File.Dispose();
        }
    }
}
