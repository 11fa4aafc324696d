using System;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>Encoded sound (OGG Vorbis or WAV) kept in memory, from which channels stream.</summary>
public sealed class AudioClip : IDisposable
{
    internal AudioClip(string name, string kind, byte[] data, bool native)
    {
        Name = name;
        Kind = kind;
        Length = data.Length;
        if (native)
        {
            Data = Marshal.AllocHGlobal(data.Length);
            Marshal.Copy(data, 0, Data, data.Length);
        }
    }

    public string Name { get; }
    /// <summary>"ogg" or "wav".</summary>
    public string Kind { get; }
    /// <summary>Encoded size in bytes.</summary>
    public int Length { get; }
    public bool IsDisposed { get; private set; }
    internal IntPtr Data { get; private set; }

    /// <summary>The kind the header tells ("ogg", "wav") or null.</summary>
    public static string? Sniff(ReadOnlySpan<byte> data)
    {
        if (data.Length >= 4 && data[0] == 'O' && data[1] == 'g' && data[2] == 'g' && data[3] == 'S') return "ogg";
        if (data.Length >= 12 && data[0] == 'R' && data[1] == 'I' && data[2] == 'F' && data[3] == 'F' && data[8] == 'W' && data[9] == 'A' && data[10] == 'V' && data[11] == 'E') return "wav";
        return null;
    }

    /// <summary>Frees the bytes; channels playing it must be stopped first.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        if (Data != IntPtr.Zero) Marshal.FreeHGlobal(Data);
        Data = IntPtr.Zero;
    }
}
