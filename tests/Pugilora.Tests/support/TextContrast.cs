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
    internal sealed class Copy
    {
        public readonly List<Vector2> uvs = new List<Vector2>();
        public Vector4 colour;
        public Vector2 origin;
        public readonly List<(int x, int y)> ink = new List<(int x, int y)>();
        // The glyphs' own colour at each inked pixel: white for a plain glyph, two colours for one whose
        // outline the text renderer drew into the glyph itself.
        public readonly List<uint> texels = new List<uint>();
        public readonly List<(float, float, float, float)> glyphs = new List<(float, float, float, float)>();
        public (int, int, int, int) clip;
        public int draw;
        // The draw of its last glyphs: a line drawn page by page ends in a later draw than it begins.
        public int lastDraw;
    }

    /// <summary>
    /// One line of text as the frame drew it: the copies of it (an outline's ring, a shadow) folded into one,
    /// with the pixels its face inked, the boxes of its face's glyphs as drawn before any clip, the clip it
    /// was drawn in, and what the measure of its contrast needs.
    /// </summary>
    public sealed class Line
    {
        internal Copy face_ = null!;
        internal Copy first_ = null!;
        internal int edges_;
        internal readonly List<(int x, int y)> ring_ = new List<(int x, int y)>();

        /// <summary>The pixels the face inked, inside its clip and the picture.</summary>
        public IReadOnlyList<(int x, int y)> Ink => face_.ink;

        /// <summary>The face's colour, its alpha included.</summary>
        public Vector4 Colour => face_.colour;

        /// <summary>The glyphs' boxes in the picture's pixels, as drawn before the clip cut them.</summary>
        public IReadOnlyList<(float Left, float Top, float Right, float Bottom)> Glyphs => face_.glyphs;

        /// <summary>
        /// The parts of the glyphs' boxes that show: each cut to the clip it was drawn in and the picture, those
        /// the clip hides wholly left out.
        /// </summary>
        public IReadOnlyList<(float Left, float Top, float Right, float Bottom)> ShownGlyphs =>
            face_.glyphs.Select(g => (Math.Max(g.Item1, Math.Max(Clip.Left, 0)), Math.Max(g.Item2, Math.Max(Clip.Top, 0)),
                Math.Min(g.Item3, Clip.Right), Math.Min(g.Item4, Clip.Bottom))).Where(g => g.Item1 < g.Item3 && g.Item2 < g.Item4).ToList();

        /// <summary>What of the line shows: the box of its shown glyphs (empty when its clip hides it all).</summary>
        public (float Left, float Top, float Right, float Bottom) Shows =>
            ShownGlyphs is { Count: > 0 } shown ? (shown.Min(g => g.Left), shown.Min(g => g.Top), shown.Max(g => g.Right), shown.Max(g => g.Bottom)) : (0, 0, 0, 0);

        /// <summary>The box the line was drawn in: its scissor, else the whole picture.</summary>
        public (int Left, int Top, int Right, int Bottom) Clip => face_.clip;

        /// <summary>The order of its face among the frame's draws.</summary>
        public int Draw => face_.lastDraw;

        /// <summary>The order of its first copy among the frame's draws (an outline's ring, a shadow, else its face).</summary>
        public int FirstDraw => first_.draw;

        /// <summary>Its ink's bounds.</summary>
        public (int Left, int Top, int Right, int Bottom) Bounds =>
            Ink.Count == 0 ? (0, 0, 0, 0) : (Ink.Min(p => p.x), Ink.Min(p => p.y), Ink.Max(p => p.x) + 1, Ink.Max(p => p.y) + 1);

        /// <summary>Whether it was drawn so faint (nearly clear, or no ink) that nothing of it is read.</summary>
        public bool Unseen => face_.ink.Count == 0 || face_.colour.W < 0.25f;
    }

    /// <summary>Whether two lines draw the same glyphs from about the same place: a text drawn again over itself.</summary>
    public static bool SameText(Line a, Line b) => _sameLine(a.face_, b.face_) || _sameLine(b.face_, a.face_);

    /// <summary>Every line of text the frame drew on the window, in drawing order of their first copies.</summary>
    public static List<Line> Lines(RecordingGraphicsDevice device)
    {
        List<Copy> copies = _copies(device);
        var lines = new List<Line>();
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
            var line = new Line { face_ = copies[last], first_ = copies[i], edges_ = edges };
            for (int j = i; j < last; j++)
            {
                if (j == i || _sameLine(copies[j], copies[i]))
                {
                    line.ring_.AddRange(copies[j].ink);
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// The contrast of one line against <paramref name="behind"/>, the frame painted without its texts; an
    /// outlined line's ring is read off <paramref name="shown"/>, the frame as painted, where it is given:
    /// a ring of many faint copies is as dark as they make it together.
    /// </summary>
    public static Reading Read(Line line, PixelBuffer behind, PixelBuffer? shown = null)
    {
        Copy face = line.face_;
        uint under = _mostOf(face.ink.Select(p => behind[p.x, p.y]));
        bool ringed = line.edges_ >= 4;
        uint against = ringed ? _over(line.first_.colour, under) : under;
        if (shown != null && _bakedRing(face) is { } baked)
        {
            // An outline drawn into the glyphs: the face's pixels against the ring's, as the frame shows them.
            uint f = 0xFF000000u | _mostOf(baked.Face.Select(p => shown[p.x, p.y]));
            uint r = 0xFF000000u | _mostOf(baked.Ring.Select(p => shown[p.x, p.y]));
            return new Reading(face.ink.Min(p => p.x), face.ink.Min(p => p.y), face.ink.Max(p => p.x) + 1, face.ink.Max(p => p.y) + 1, f, r, true, Ratio(f, r));
        }
        if (ringed && shown != null)
        {
            // Where the ring's copies overlap most, it is as dark (or as light) as they make it.
            var faceInk = face.ink.ToHashSet();
            var counts = line.ring_.Where(p => !faceInk.Contains(p)).GroupBy(p => p).ToList();
            if (counts.Count > 0)
            {
                int most = counts.Max(g => g.Count());
                against = 0xFF000000u | _mostOf(counts.Where(g => g.Count() == most).Select(g => shown[g.Key.x, g.Key.y]));
            }
        }
        uint colour = _over(face.colour, against);
        double ratio = Ratio(colour, against);
        double onPicture = Ratio(_over(face.colour, under), under);
        if (ringed && onPicture < HOLLOW)
        {
            // A face that melts into the picture leaves only its thin ring to read: a hollow letter.
            against = under;
            ratio = onPicture;
        }
        else if (ringed && onPicture >= FLOOR && onPicture > ratio)
        {
            // A face that reads on the picture itself is read there: its ring, one pixel wide and paled
            // where it meets the face's smoothed edges, only parts it from a picture it would melt into.
            colour = _over(face.colour, under);
            against = under;
            ratio = onPicture;
        }
        return new Reading(face.ink.Min(p => p.x), face.ink.Min(p => p.y), face.ink.Max(p => p.x) + 1, face.ink.Max(p => p.y) + 1,
            colour, against, ringed, ratio);
    }

    // The pixels of a glyph run whose glyphs carry two colours of their own (an outline the renderer drew
    // into them), split into the face's (the colour the glyphs' insides hold, away from their edges) and the
    // ring's; none for plain glyphs.
    private static (List<(int x, int y)> Face, List<(int x, int y)> Ring)? _bakedRing(Copy copy)
    {
        // Opaque texels only: a plain glyph's edges are its one colour at a lesser alpha.
        var kinds = copy.texels.Where(t => t >> 24 >= 250).Select(t => t & 0xFFFFFF).GroupBy(t => t).OrderByDescending(g => g.Count()).ToList();
        if (kinds.Count < 2 || kinds[1].Count() * 6 < copy.texels.Count || Ratio(kinds[0].Key, kinds[1].Key) < HOLLOW)
        {
            return null;
        }
        uint a = kinds[0].Key, b = kinds[1].Key;
        var inked = copy.ink.ToHashSet();
        // The ring lies along the glyphs' edges: more of its pixels have a neighbour outside the ink.
        int edge(uint kind) => copy.ink.Where((p, i) => (copy.texels[i] & 0xFFFFFF) == kind)
            .Count(p => !inked.Contains((p.x + 1, p.y)) || !inked.Contains((p.x - 1, p.y)) || !inked.Contains((p.x, p.y + 1)) || !inked.Contains((p.x, p.y - 1)));
        (uint faceKind, uint ringKind) = edge(a) * kinds[1].Count() <= edge(b) * kinds[0].Count() ? (a, b) : (b, a);
        var face = copy.ink.Where((p, i) => (copy.texels[i] & 0xFFFFFF) == faceKind).ToList();
        var ring = copy.ink.Where((p, i) => (copy.texels[i] & 0xFFFFFF) == ringKind).ToList();
        return (face, ring);
    }

    /// <summary>The colour a line's face shows over a pixel of what lies behind it.</summary>
    public static uint FaceOver(Line line, uint behind) => _over(line.face_.colour, behind);

    public static List<Reading> Measure(RecordingGraphicsDevice device)
    {
        PixelBuffer behind = FramePainter.Paint(device, leaveOut: d => d.Material == "text");
        return Lines(device).Where(l => !l.Unseen).Select(l => Read(l, behind)).ToList();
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

    // Every copy of a line the frame drew, in drawing order: a run of quads of one colour in one text draw,
    // with the rest of its glyphs where the line was drawn page by page.
    private static List<Copy> _copies(RecordingGraphicsDevice device)
    {
        var copies = new List<Copy>();
        // The copies of the last draw a following one may continue, and where they begin in the list.
        int baseFirst = -1, baseCount = 0, previousDraw = -2;
        Texture? lastTexture = null;
        for (int d = 0; d < device.Draws.Count; d++)
        {
            RecordedDraw draw = device.Draws[d];
            if (draw.IsClear || draw.Target != null || draw.Material != "text" || draw.Primitive != PrimitiveType.Quads)
            {
                continue;
            }
            Texture? texture = d < device.DrawTextures.Count ? device.DrawTextures[d] : null;
            PixelBuffer? texels = texture != null && !texture.IsDisposed ? texture.ReadOnlyPixels : null;
            if (texels == null)
            {
                continue;
            }
            var clip = draw.Scissor ? (draw.ScissorX, draw.ScissorY, draw.ScissorX + draw.ScissorWidth, draw.ScissorY + draw.ScissorHeight) : (0, 0, device.ScreenWidth, device.ScreenHeight);
            int first = copies.Count;
            Copy? copy = null;
            for (int v = draw.FirstVertex; v + 4 <= draw.FirstVertex + draw.VertexCount; v += 4)
            {
                Vector4 colour = device.Colors[v];
                // The copy's first glyph again a pixel or two from where it began starts the next copy.
                Vector2 at = FramePainter.At(device, d, v);
                if (copy == null || copy.colour != colour
                    || (device.TexCoords[v] == copy.uvs[0] && Math.Abs(at.X - copy.origin.X) <= 3 && Math.Abs(at.Y - copy.origin.Y) <= 3))
                {
                    copy = new Copy { colour = colour, origin = at, clip = clip, draw = d, lastDraw = d };
                    copies.Add(copy);
                }
                copy.uvs.Add(device.TexCoords[v]);
                Vector2 opposite = FramePainter.At(device, d, v + 2);
                copy.glyphs.Add((MathF.Min(at.X, opposite.X), MathF.Min(at.Y, opposite.Y), MathF.Max(at.X, opposite.X), MathF.Max(at.Y, opposite.Y)));
                _ink(device, d, v, texels, clip, copy.ink, copy.texels);
            }
            int count = copies.Count - first;
            if (previousDraw == d - 1 && !ReferenceEquals(texture, lastTexture) && _continues(copies, baseFirst, baseCount, first, count))
            {
                // The line's glyphs on the next page of the atlas: the renderer draws a line page by page, each
                // page's glyphs in every copy, so each copy of this draw is the rest of the same copy before.
                for (int i = 0; i < count; i++)
                {
                    _join(copies[baseFirst + i], copies[first + i]);
                }
                copies.RemoveRange(first, count);
            }
            else
            {
                baseFirst = first;
                baseCount = count;
            }
            previousDraw = d;
            lastTexture = texture;
        }
        return copies;
    }

    // Whether the copies of a draw are the rest of the copies of the draw before, one for one: as many, in
    // the same colours and clips, each on its copy's row, and no glyph lying where one of its copy's lies
    // (a copy drawn again a pixel or two off, as a shadow or an outline is, lies over its glyphs).
    private static bool _continues(List<Copy> copies, int baseFirst, int baseCount, int first, int count)
    {
        if (baseFirst < 0 || count == 0 || count != baseCount)
        {
            return false;
        }
        for (int i = 0; i < count; i++)
        {
            Copy before = copies[baseFirst + i], rest = copies[first + i];
            if (before.colour != rest.colour || before.clip != rest.clip || before.glyphs.Count == 0)
            {
                return false;
            }
            (float top, float bottom) row = (before.glyphs.Min(g => g.Item2), before.glyphs.Max(g => g.Item4));
            (float top, float bottom) its = (rest.glyphs.Min(g => g.Item2), rest.glyphs.Max(g => g.Item4));
            float shared = MathF.Min(row.bottom, its.bottom) - MathF.Max(row.top, its.top);
            if (shared < 0.5f * MathF.Min(row.bottom - row.top, its.bottom - its.top))
            {
                return false;
            }
            foreach (var g in rest.glyphs)
            {
                foreach (var h in before.glyphs)
                {
                    float w = MathF.Min(g.Item3, h.Item3) - MathF.Max(g.Item1, h.Item1), t = MathF.Min(g.Item4, h.Item4) - MathF.Max(g.Item2, h.Item2);
                    float smaller = MathF.Min((g.Item3 - g.Item1) * (g.Item4 - g.Item2), (h.Item3 - h.Item1) * (h.Item4 - h.Item2));
                    if (w > 0 && t > 0 && w * t > 0.5f * smaller)
                    {
                        return false;
                    }
                }
            }
        }
        return true;
    }

    private static void _join(Copy into, Copy rest)
    {
        into.uvs.AddRange(rest.uvs);
        into.ink.AddRange(rest.ink);
        into.texels.AddRange(rest.texels);
        into.glyphs.AddRange(rest.glyphs);
        // Whatever is drawn after the line's last glyphs lies over it; the line began where it began.
        into.lastDraw = rest.lastDraw;
    }

    // The pixels of one glyph quad whose texel is more than half covered, inside the clip and the picture.
    private static void _ink(RecordingGraphicsDevice device, int d, int v, PixelBuffer texels, (int left, int top, int right, int bottom) clip, List<(int x, int y)> ink,
        List<uint> colours)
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
                    colours.Add(texels[tx, ty]);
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
