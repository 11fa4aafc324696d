using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// Writes a layered sprite animation in its binary form, version 1: the byte 0xFF, the layer count and
/// the frame count; per layer its record count and records; then an optional "RECT" chunk of pixel-exact
/// frame bounds. All numbers are big-endian; a record carries only the fields its kind uses.
/// </summary>
public sealed class SebWriter
{
    /// <summary>One key-frame record of a layer. Texture ids of 0 and above name pack images; −1 nothing,
    /// −2 a filled rectangle, −3 an outline, −4 a line, −8 a depth line, −9 a depth point.</summary>
    public sealed record Key(int Frame, int TexId, int X, int Y, int U = 0, int V = 0, int W = 0, int H = 0,
        int Blend = 0, uint Color = 0xFFFFFFFF, bool ReverseU = false, bool ReverseV = false);

    private readonly int frames_;
    private readonly List<List<Key>> layers_ = new List<List<Key>>();
    private List<(short x, short y, short w, short h)>? pixelRects_;

    public SebWriter(int frames)
    {
        if (frames < 0 || frames > short.MaxValue) throw new ArgumentOutOfRangeException(nameof(frames), "frame count " + frames);
        frames_ = frames;
    }

    /// <summary>Adds a layer of key frames, which must come in ascending frame order.</summary>
    public SebWriter Layer(params Key[] keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Frame <= keys[i - 1].Frame) throw new ArgumentException("key frames of a layer must ascend", nameof(keys));
        }
        layers_.Add(new List<Key>(keys));
        return this;
    }

    /// <summary>Adds a pixel-exact bounding rectangle for the next frame (the "RECT" chunk).</summary>
    public SebWriter PixelRect(int x, int y, int width, int height)
    {
        (pixelRects_ ??= new List<(short, short, short, short)>()).Add(((short)x, (short)y, (short)width, (short)height));
        return this;
    }

    public byte[] ToArray()
    {
        var o = new MemoryStream();
        o.WriteByte(0xFF);
        _short(o, layers_.Count);
        _short(o, frames_);
        foreach (List<Key> layer in layers_)
        {
            _short(o, layer.Count);
            foreach (Key k in layer) _record(o, k);
        }
        if (pixelRects_ != null)
        {
            var chunk = new MemoryStream();
            chunk.Write("RECT"u8);
            _short(chunk, pixelRects_.Count);
            foreach (var r in pixelRects_)
            {
                _short(chunk, r.x);
                _short(chunk, r.y);
                _short(chunk, r.w);
                _short(chunk, r.h);
            }
            int length = (int)chunk.Length;
            o.WriteByte((byte)(length >> 24));
            o.WriteByte((byte)(length >> 16));
            o.WriteByte((byte)(length >> 8));
            o.WriteByte((byte)length);
            chunk.WriteTo(o);
        }
        return o.ToArray();
    }

    private static void _record(Stream o, Key k)
    {
        _short(o, k.Frame);
        _short(o, k.TexId);
        _short(o, k.X);
        _short(o, k.Y);
        o.WriteByte((byte)k.Blend);
        if ((k.TexId >= 0 && k.Blend != 0) || (k.TexId <= -2 && k.TexId >= -6))
        {
            o.WriteByte((byte)(k.Color >> 24));
            o.WriteByte((byte)(k.Color >> 16));
            o.WriteByte((byte)(k.Color >> 8));
            o.WriteByte((byte)k.Color);
        }
        if (k.TexId >= 0 || k.TexId == -8)
        {
            _short(o, k.U);
            _short(o, k.V);
        }
        _short(o, k.W);
        _short(o, k.H);
        if (k.TexId >= 0) o.WriteByte((byte)((k.ReverseU ? 1 : 0) | (k.ReverseV ? 2 : 0)));
    }

    private static void _short(Stream o, int v)
    {
        if (v < short.MinValue || v > short.MaxValue) throw new ArgumentOutOfRangeException(nameof(v), "value " + v + " does not fit 16 bits");
        o.WriteByte((byte)(v >> 8));
        o.WriteByte((byte)v);
    }
}
