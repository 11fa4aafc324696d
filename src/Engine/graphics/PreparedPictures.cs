using System;
using System.Collections.Generic;

namespace Pugilora.Engine;

/// <summary>
/// Pictures decoded ahead, on a worker, while the main thread waits for the window: a texture the device
/// loads from the very same encoded bytes takes its decoded pixels from here instead of decoding them
/// again, and only the upload is left to the main thread. Decoding depends on nothing but the bytes, so
/// what is found here is exactly what decoding them would give; bytes that differ in any way find nothing.
/// Each prepared picture serves one texture, which takes its pixels over. Safe to use from several threads.
/// A keeping store (for a process that starts the game many times over, as a test run does) decodes what
/// it was not given, keeps every picture and hands the very same picture to every texture that loads it,
/// which reads it until its first write makes it a copy of its own (<see cref="Texture.SharesPixels"/>);
/// it serves every program of the process, so no program's end closes it.
/// </summary>
public sealed class PreparedPictures
{
    private sealed class Entry
    {
        public Entry(byte[] encoded, PixelBuffer decoded)
        {
            Encoded = encoded;
            Decoded = decoded;
        }

        public readonly byte[] Encoded;
        public readonly PixelBuffer Decoded;
    }

    private readonly object lock_ = new object();
    // By the bytes' hash; entries of equal hash are told apart by their bytes.
    private readonly Dictionary<int, List<Entry>> entries_ = new Dictionary<int, List<Entry>>();
    private volatile bool open_ = true;
    private readonly bool keeps_;

    public PreparedPictures()
    {
    }

    /// <param name="keeps">Whether every picture is kept, decoded at its first load, and handed to each texture that loads it, for reading.</param>
    public PreparedPictures(bool keeps)
    {
        keeps_ = keeps;
    }

    /// <summary>False once <see cref="Close"/> was called.</summary>
    public bool IsOpen => open_;

    /// <summary>Whether the store keeps every picture and hands it out to be read, never to be written.</summary>
    public bool Keeps => keeps_;

    /// <summary>How many prepared pictures wait to be taken.</summary>
    public int Count
    {
        get
        {
            lock (lock_)
            {
                int n = 0;
                foreach (List<Entry> list in entries_.Values) n += list.Count;
                return n;
            }
        }
    }

    /// <summary>Drops what was not taken and takes nothing more in; a keeping store, shared by programs that come and go, stays as it is.</summary>
    public void Close()
    {
        if (keeps_) return;
        lock (lock_)
        {
            open_ = false;
            entries_.Clear();
        }
    }

    /// <summary>
    /// Decodes the bytes and keeps the picture for the texture that loads the same bytes. Answers false,
    /// keeping nothing, when closed (also when it closed during the decoding) or when the bytes are no
    /// picture the codec reads. The bytes must not change afterwards: they are kept to be compared.
    /// </summary>
    public bool Prepare(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        if (!open_) return false;
        PixelBuffer decoded;
        try
        {
            decoded = ImageCodec.Decode(encoded);
        }
        catch (FormatException)
        {
            // The main thread meets the same bytes and says what is wrong with them there.
            return false;
        }
        int hash = _hash(encoded);
        lock (lock_)
        {
            if (!open_) return false;
            if (!entries_.TryGetValue(hash, out List<Entry>? list)) entries_[hash] = list = new List<Entry>(1);
            list.Add(new Entry(encoded, decoded));
        }
        return true;
    }

    /// <summary>
    /// The picture prepared from bytes equal to these, handed over and forgotten here; else none. A keeping
    /// store answers its own picture, which the caller only reads, decoding and keeping one it did not have
    /// (bytes that are no picture fail as decoding them fails).
    /// </summary>
    public PixelBuffer? Take(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        if (!open_) return null;
        int hash = _hash(encoded);
        PixelBuffer? kept = null;
        lock (lock_)
        {
            if (entries_.TryGetValue(hash, out List<Entry>? list))
            {
                for (int i = 0; i < list.Count; i++)
                {
                    if (!list[i].Encoded.AsSpan().SequenceEqual(encoded)) continue;
                    kept = list[i].Decoded;
                    if (keeps_) break;
                    list.RemoveAt(i);
                    if (list.Count == 0) entries_.Remove(hash);
                    return kept;
                }
            }
        }
        if (kept != null) return kept;
        if (!keeps_) return null;
        PixelBuffer decoded = ImageCodec.Decode(encoded);
        lock (lock_)
        {
            if (!entries_.TryGetValue(hash, out List<Entry>? list)) entries_[hash] = list = new List<Entry>(1);
            // The caller may change its bytes afterwards: the store compares against its own.
            list.Add(new Entry((byte[])encoded.Clone(), decoded));
        }
        return decoded;
    }

    private static int _hash(byte[] bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return hash.ToHashCode();
    }
}
