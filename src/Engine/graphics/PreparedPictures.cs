using System;
using System.Collections.Generic;

namespace Pugilora.Engine;

/// <summary>
/// Pictures decoded ahead, on a worker, while the main thread waits for the window: a texture the device
/// loads from the very same encoded bytes takes its decoded pixels from here instead of decoding them
/// again, and only the upload is left to the main thread. Decoding depends on nothing but the bytes, so
/// what is found here is exactly what decoding them would give; bytes that differ in any way find nothing.
/// Each prepared picture serves one texture, which takes its pixels over. Safe to use from several threads.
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

    /// <summary>False once <see cref="Close"/> was called.</summary>
    public bool IsOpen => open_;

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

    /// <summary>Drops what was not taken and takes nothing more in.</summary>
    public void Close()
    {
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

    /// <summary>The picture prepared from bytes equal to these, handed over and forgotten here; else none.</summary>
    public PixelBuffer? Take(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        if (!open_) return null;
        int hash = _hash(encoded);
        lock (lock_)
        {
            if (!entries_.TryGetValue(hash, out List<Entry>? list)) return null;
            for (int i = 0; i < list.Count; i++)
            {
                if (!list[i].Encoded.AsSpan().SequenceEqual(encoded)) continue;
                PixelBuffer found = list[i].Decoded;
                list.RemoveAt(i);
                if (list.Count == 0) entries_.Remove(hash);
                return found;
            }
            return null;
        }
    }

    private static int _hash(byte[] bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return hash.ToHashCode();
    }
}
