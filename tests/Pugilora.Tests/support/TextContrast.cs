using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// Measures every line of text one recorded frame drew against what lies behind its glyphs, by the web's
/// relative-luminance contrast ratio. The glyphs are the text material's quads; what lies behind them is the
/// frame painted without any text, read under the glyphs' own inked pixels (the colour most of them show).
/// Copies of one line drawn a few pixels apart (an outline's ring, a drop shadow) make one text with the last
/// copy as its face: a ring of four or more copies is what the face is read against, so an outlined text
/// measures its face against its ring, unless its face melts into the picture (below 3:1 against it), when
/// only the thin ring is seen and the face is measured against the picture; a text with a shadow, or none,
/// measures its face against the picture.
/// </summary>
internal static class TextContrast
{
    /// <summary>The floor the web's guidelines set for text of this size.</summary>
    public const double FLOOR = 4.5;

    /// <summary>
    /// How far an outlined text's face has to stand apart from the picture itself (the guidelines' floor
    /// for large shapes): below it the face melts into the picture and only the one-pixel ring is seen.
    /// </summary>
    public const double HOLLOW = 3;

    /// <summary>One text as it was measured: where its face lies in the picture, its colour, what it is read against, and the ratio.</summary>
    public readonly record struct Reading(int Left, int Top, int Right, int Bottom, uint Face, uint Against, bool Ringed, double Ratio)
    {
        public override string ToString() =>
            "text at " + Left + "," + Top + " to " + Right + "," + Bottom + " in #" + (Face & 0xFFFFFF).ToString("X6") + " on #" + (Against & 0xFFFFFF).ToString("X6")
            + (Ringed ? " (its outline)" : "") + ": " + Ratio.ToString("0.00") + ":1";
    }

    // One copy of a line: its glyphs' texture corners in order, its colour, its first corner and the pixels it inked.
    private sealed class Copy
    {
        public readonly List<Vector2> uvs = new List<Vector2>();
        public Vector4 colour;
        public Vector2 origin;
        public readonly List<(int x, int y)> ink = new List<(int x, int y)>();
    }

    public static List<Reading> Measure(RecordingGraphicsDevice device)
    {
        PixelBuffer behind = FramePainter.Paint(device, leaveOut: d => d.Material == "text");
        List<Copy> copies = _copies(device);
        var readings = new List<Reading>();
        var taken = new bool[copies.Count];
        for (int i = 0; i < copies.Count; i++)
        {
            if (taken[i])
            {
                continue;
            }
            // The copies of one line come close together (a text of several lines may draw each copy line by
            // line): the same glyphs a few pixels apart, the last of them its face.
            int last = i, edges = 0;
            for (int j = i + 1; j < copies.Count && j <= i + 32; j++)
            {
                if (!taken[j] && _sameLine(copies[j], copies[i]))
                {
                    taken[j] = true;
                    last = j;
                    edges++;
                }
            }
            Copy face = copies[last];
            if (face.ink.Count == 0 || face.colour.W < 0.25f)
            {
                continue;
            }
            uint under = _mostOf(face.ink.Select(p => behind[p.x, p.y]));
            bool ringed = edges >= 4;
            uint against = ringed ? _over(copies[i].colour, under) : under;
            uint colour = _over(face.colour, against);
            double ratio = Ratio(colour, against);
            if (ringed && Ratio(_over(face.colour, under), under) < HOLLOW)
            {
                // A face that melts into the picture leaves only its thin ring to read: a hollow letter.
                against = under;
                ratio = Ratio(_over(face.colour, under), under);
            }
            readings.Add(new Reading(face.ink.Min(p => p.x), face.ink.Min(p => p.y), face.ink.Max(p => p.x) + 1, face.ink.Max(p => p.y) + 1,
                colour, against, ringed, ratio));
        }
        return readings;
    }

    /// <summary>The contrast ratio of two colours (their alpha ignored), 1 to 21.</summary>
    public static double Ratio(uint a, uint b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    public static double Luminance(uint rgb)
    {
        static double channel(uint v)
        {
            double s = v / 255.0;
            return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * channel(rgb >> 16 & 255) + 0.7152 * channel(rgb >> 8 & 255) + 0.0722 * channel(rgb & 255);
    }

    // The same glyphs a few pixels apart; a shadow drawn whole under a face drawn in coloured runs shares
    // the face's first run.
    private static bool _sameLine(Copy next, Copy first)
    {
        int n = Math.Min(next.uvs.Count, first.uvs.Count);
        return n > 0 && next.uvs.Take(n).SequenceEqual(first.uvs.Take(n))
            && Math.Abs(next.origin.X - first.origin.X) <= 4 && Math.Abs(next.origin.Y - first.origin.Y) <= 4;
    }

    // Every copy of a line the frame drew, in drawing order: a run of quads of one colour in one text draw.
    private static List<Copy> _copies(RecordingGraphicsDevice device)
    {
        var copies = new List<Copy>();
        for (int d = 0; d < device.Draws.Count; d++)
        {
            RecordedDraw draw = device.Draws[d];
            if (draw.IsClear || draw.Target != null || draw.Material != "text" || draw.Primitive != PrimitiveType.Quads)
            {
                continue;
            }
            Texture? texture = d < device.DrawTextures.Count ? device.DrawTextures[d] : null;
            PixelBuffer? texels = texture != null && !texture.IsDisposed ? texture.Pixels : null;
            if (texels == null)
            {
                continue;
            }
            var clip = draw.Scissor ? (draw.ScissorX, draw.ScissorY, draw.ScissorX + draw.ScissorWidth, draw.ScissorY + draw.ScissorHeight) : (0, 0, device.ScreenWidth, device.ScreenHeight);
            Copy? copy = null;
            for (int v = draw.FirstVertex; v + 4 <= draw.FirstVertex + draw.VertexCount; v += 4)
            {
                Vector4 colour = device.Colors[v];
                // The copy's first glyph again a pixel or two from where it began starts the next copy.
                Vector2 at = FramePainter.At(device, d, v);
                if (copy == null || copy.colour != colour
                    || (device.TexCoords[v] == copy.uvs[0] && Math.Abs(at.X - copy.origin.X) <= 3 && Math.Abs(at.Y - copy.origin.Y) <= 3))
                {
                    copy = new Copy { colour = colour, origin = at };
                    copies.Add(copy);
                }
                copy.uvs.Add(device.TexCoords[v]);
                _ink(device, d, v, texels, clip, copy.ink);
            }
        }
        return copies;
    }

    // The pixels of one glyph quad whose texel is more than half covered, inside the clip and the picture.
    private static void _ink(RecordingGraphicsDevice device, int d, int v, PixelBuffer texels, (int left, int top, int right, int bottom) clip, List<(int x, int y)> ink)
    {
        Vector2 p0 = FramePainter.At(device, d, v), p2 = FramePainter.At(device, d, v + 2);
        Vector2 t0 = device.TexCoords[v], t2 = device.TexCoords[v + 2];
        float left = MathF.Min(p0.X, p2.X), right = MathF.Max(p0.X, p2.X), top = MathF.Min(p0.Y, p2.Y), bottom = MathF.Max(p0.Y, p2.Y);
        if (right - left < 0.5f || bottom - top < 0.5f)
        {
            return;
        }
        int x0 = Math.Max(Math.Max(clip.left, 0), (int)MathF.Floor(left)), x1 = Math.Min(Math.Min(clip.right, device.ScreenWidth), (int)MathF.Ceiling(right));
        int y0 = Math.Max(Math.Max(clip.top, 0), (int)MathF.Floor(top)), y1 = Math.Min(Math.Min(clip.bottom, device.ScreenHeight), (int)MathF.Ceiling(bottom));
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                float fx = (x + 0.5f - p0.X) / (p2.X - p0.X), fy = (y + 0.5f - p0.Y) / (p2.Y - p0.Y);
                if (fx < 0 || fx > 1 || fy < 0 || fy > 1)
                {
                    continue;
                }
                float u = t0.X + (t2.X - t0.X) * fx, w = t0.Y + (t2.Y - t0.Y) * fy;
                int tx = Math.Clamp((int)(u * texels.Width), 0, texels.Width - 1), ty = Math.Clamp((int)(w * texels.Height), 0, texels.Height - 1);
                if (texels[tx, ty] >> 24 >= 128)
                {
                    ink.Add((x, y));
                }
            }
        }
    }

    private static uint _mostOf(IEnumerable<uint> colours) =>
        colours.GroupBy(c => c & 0xFFFFFF).MaxBy(g => g.Count())!.Key;

    // A colour laid over another by its alpha.
    private static uint _over(Vector4 c, uint under)
    {
        float a = Math.Clamp(c.W, 0, 1);
        uint mix(float top, uint bottom) => (uint)Math.Clamp(top * 255 * a + bottom * (1 - a) + 0.5f, 0, 255);
        return 0xFF000000u | mix(c.X, under >> 16 & 255) << 16 | mix(c.Y, under >> 8 & 255) << 8 | mix(c.Z, under & 255);
    }
}
