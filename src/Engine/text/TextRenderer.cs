using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>
/// Text measuring and rasterising from TrueType bytes through raylib's TrueType rasteriser; needs no
/// window. Glyphs are rasterised on first use per size and kept; drawing through a device packs them into
/// atlas textures of that device. Like the rest of the engine it is used from the main thread only.
/// </summary>
public sealed unsafe class TextRenderer : ITextRenderer, IDisposable
{
    /// <summary>
    /// The largest pixel size glyphs are made at; a larger size is measured, drawn and rendered as this
    /// one, so no caller can make the rasteriser build a glyph of any size it names. It is the side of the
    /// largest texture, and so of the largest window, the devices take (8192): the game view's largest
    /// markup size (240 game pixels) at the largest whole scale such a window gives (34) still fits.
    /// </summary>
    public const int MAX_SIZE = 8192;

    /// <summary>The largest glyph bitmap, in pixels (64 MB); a glyph whose box is larger, or wider or taller
    /// than twice <see cref="MAX_SIZE"/>, is measured but left blank.</summary>
    public const long MAX_GLYPH_PIXELS = (long)MAX_SIZE * MAX_SIZE;

    // Glyphs are laid out on pages of this side; a page's texture starts at FIRST_PAGE_SIDE a side and doubles
    // as the layout fills it, so a start that draws a few lines uploads a small texture, not 4 MB each time
    // a glyph is added. Where a glyph lies on its page does not depend on the texture's size.
    private const int PAGE_SIZE = 1024;
    internal const int FIRST_PAGE_SIDE = 128;

    private sealed class Glyph
    {
        public int Advance { get; set; }
        public int OffsetX { get; set; }
        public int OffsetY { get; set; }
        public int Width { get; set; }
        public int Height { get; set; }
        // The bitmap's coverage, Width × Height bytes row by row, kept in a store shared with other glyphs.
        public byte[] AlphaStore { get; set; } = Array.Empty<byte>();
        public int AlphaAt { get; set; }
        public int Page { get; set; } = -1;
        public int AtlasX { get; set; }
        public int AtlasY { get; set; }
        public bool Present { get; set; }
    }

    private sealed class Page
    {
        public Page(Texture texture) { Texture = texture; }
        public Texture Texture { get; set; }
        public int CursorX { get; set; }
        public int CursorY { get; set; }
        public int RowHeight { get; set; }
    }

    // The font file at a fixed address: read by the metrics and by the rasteriser. Only the renderer holds
    // it, so nothing changes the bytes that were checked.
    private readonly FontBytes font_;
    private readonly TrueTypeMetrics metrics_;
    private readonly Dictionary<long, Glyph> glyphs_ = new();
    private readonly List<Page> pages_ = new();
    private IGraphicsDevice? device_;
    private Material? material_;
    private byte[] coverage_ = Array.Empty<byte>();
    private byte[] dilated_ = Array.Empty<byte>();
    private bool disposed_;

    /// <summary>Makes a text renderer over the given font file bytes (TrueType); it keeps a copy of them.</summary>
    public TextRenderer(byte[] fontBytes) : this(FontBytes.Copy(fontBytes ?? throw new ArgumentNullException(nameof(fontBytes))))
    {
    }

    /// <summary>A renderer that takes the font bytes themselves (the host's mapped font file), which it disposes.</summary>
    internal static TextRenderer Owning(FontBytes font) => new(font);

    /// <summary>
    /// A renderer over a font file, mapped rather than read: the pages the drawn glyphs touch are all it
    /// costs, and programs side by side share them, where a copy pinned six megabytes for each.
    /// </summary>
    public static TextRenderer OfFile(string path) => new(FontBytes.Map(path ?? throw new ArgumentNullException(nameof(path)), 12));

    private TextRenderer(FontBytes font)
    {
        try
        {
            if (font.Length < 12) throw new FormatException("not a TrueType font");
            metrics_ = new TrueTypeMetrics(font);
            font_ = font;
            if (!_get(16, 'A').Present && !_get(16, 0x3042).Present) throw new FormatException("the font has neither Latin nor kana glyphs");
        }
        catch
        {
            font.Dispose();
            throw;
        }
    }

    /// <inheritdoc/>
    public int LineHeight(int size) => _size(size);

    /// <inheritdoc/>
    public int MeasureString(ReadOnlySpan<char> text, int size)
    {
        // A long line at a large size would overflow: the width stops at the largest int.
        long w = 0;
        for (int i = 0; i < text.Length; i++) w += _get(size, _codePoint(text, ref i)).Advance;
        return (int)Math.Min(w, int.MaxValue);
    }

    private static int _size(int size) => size <= 0 ? 1 : Math.Min(size, MAX_SIZE);

    /// <inheritdoc/>
    public int MeasureChar(int codePoint, int size) => _get(size, codePoint).Advance;

    /// <inheritdoc/>
    public bool HasGlyph(int codePoint) => _get(16, codePoint).Present;

    /// <inheritdoc/>
    public void DrawString(IGraphicsDevice graphics, ReadOnlySpan<char> text, float x, float y, int size, Vector4 color,
        TextStyle style = TextStyle.Plain, int outlineWidth = 1, Vector4 outlineColor = default)
    {
        ArgumentNullException.ThrowIfNull(graphics);
        if (text.IsEmpty || size <= 0) return;
        size = _size(size);
        if (device_ != graphics) _attach(graphics);
        // First put every glyph into an atlas page, then upload what changed, then draw page by page.
        ulong usedPages = _lay(text, size);
        for (int p = 0; p < pages_.Count; p++) if (pages_[p].Texture.IsDirty) pages_[p].Texture.Apply();
        graphics.SetPass(material_!);
        float bx = MathF.Round(x), by = MathF.Round(y);
        for (int p = 0; p < pages_.Count && p < 64; p++)
        {
            if ((usedPages & (1UL << p)) == 0) continue;
            graphics.SetTexture(pages_[p].Texture);
            graphics.Begin(PrimitiveType.Quads);
            if (style == TextStyle.Outlined && outlineWidth > 0)
            {
                int ow = outlineWidth;
                for (int dy = -ow; dy <= ow; dy += ow)
                    for (int dx = -ow; dx <= ow; dx += ow)
                        if (dx != 0 || dy != 0) _run(graphics, bx + ow + dx, by + ow + dy, outlineColor, p);
                _run(graphics, bx + ow, by + ow, color, p);
            }
            else
            {
                _run(graphics, bx, by, color, p);
                if (style == TextStyle.Bold) _run(graphics, bx + 1, by, color, p);
            }
            graphics.End();
        }
    }

    /// <inheritdoc/>
    public void DrawCopies(IGraphicsDevice graphics, ReadOnlySpan<char> text, int size, ReadOnlySpan<Vector2> at, ReadOnlySpan<Vector4> colors)
    {
        ArgumentNullException.ThrowIfNull(graphics);
        if (at.Length != colors.Length) throw new ArgumentException("a colour for each copy", nameof(colors));
        if (text.IsEmpty || size <= 0 || at.IsEmpty) return;
        size = _size(size);
        if (device_ != graphics) _attach(graphics);
        ulong usedPages = _lay(text, size);
        for (int p = 0; p < pages_.Count; p++) if (pages_[p].Texture.IsDirty) pages_[p].Texture.Apply();
        graphics.SetPass(material_!);
        if (usedPages == 0) return;
        if ((usedPages & (usedPages - 1)) == 0)
        {
            // One page: the copies in order in one batch, as the calls one by one would leave them.
            int page = System.Numerics.BitOperations.TrailingZeroCount(usedPages);
            if (page >= pages_.Count) return;
            graphics.SetTexture(pages_[page].Texture);
            graphics.Begin(PrimitiveType.Quads);
            for (int c = 0; c < at.Length; c++) _run(graphics, MathF.Round(at[c].X), MathF.Round(at[c].Y), colors[c], page);
            graphics.End();
            return;
        }
        // Glyphs on several pages: each copy whole, page by page, before the next.
        for (int c = 0; c < at.Length; c++)
        {
            float bx = MathF.Round(at[c].X), by = MathF.Round(at[c].Y);
            for (int p = 0; p < pages_.Count && p < 64; p++)
            {
                if ((usedPages & (1UL << p)) == 0) continue;
                graphics.SetTexture(pages_[p].Texture);
                graphics.Begin(PrimitiveType.Quads);
                _run(graphics, bx, by, colors[c], p);
                graphics.End();
            }
        }
    }

    // The glyphs of the lines drawn lately, each found once for all its passes and kept by the line's
    // characters and size: a screen draws the same labels every frame, and the copies of an outlined or
    // shadowed text come one after another. A kept run holds while nothing was packed or moved on the pages
    // since it was laid; its glyphs, their pages and places are then the same.
    private sealed class Run
    {
        public Glyph[] Glyphs = new Glyph[16];
        public int Length;
        public char[] Chars = new char[16];
        public int CharCount = -1;
        public int Size;
        public ulong Pages;
        public int Atlas = -1;

        // The run's quads while it lies on one page: each corner's place from the pen's start in whole
        // pixels and its texture coordinate, worked out by the first draw of the laid run; -1 until then.
        // Room for four corners of every glyph the run has room for, grown with the glyphs: a slot that takes
        // a new line (a date, a count, a balloon's words) then makes new arrays only when its glyphs do.
        public Vector3[] Corners = new Vector3[64];
        public Vector2[] Uvs = new Vector2[64];
        public int CornerCount = -1;
        // The largest distance of a corner from the pen's start, to tell where float sums stay exact.
        public int Reach;

        // The line's hash, compared before its characters; and when the run was last drawn, so that a
        // full set gives up the run it drew longest ago.
        public uint Hash;
        public long Used;

        public bool Holds(ReadOnlySpan<char> text, uint hash, int size, int atlas) =>
            Hash == hash && Atlas == atlas && Size == size && CharCount == text.Length && text.SequenceEqual(Chars.AsSpan(0, text.Length));
    }

    // Runs are kept in sets of a few by their hash: a screen, the town's balloons and the head-up display
    // draw a few dozen lines a frame, and with one run for each hash value a line and another that shares
    // its value took the run from each other at every frame, laying both and working out their quads again.
    // As many runs as there were, so the runs are all made while the first screens draw, not in the town's frames.
    private const int SETS = 16, WAYS = 4;
    private readonly Run?[] runs_ = new Run?[SETS * WAYS];
    // The run being drawn.
    private Run run_ = new Run();
    // Counts every change of where glyphs lie (a glyph packed, the atlas made afresh for a device).
    private int atlasVersion_;
    // Counts the lines laid or found, to tell which run of a set was drawn longest ago.
    private long lays_;

    private ulong _lay(ReadOnlySpan<char> text, int size)
    {
        uint hash = (uint)size * 0x9E3779B1u;
        foreach (char c in text) hash = (hash ^ c) * 16777619u;
        int set = (int)(hash & (SETS - 1)) * WAYS;
        long now = ++lays_;
        Run? run = null;
        for (int w = 0; w < WAYS; w++)
        {
            Run? kept = runs_[set + w];
            if (kept == null)
            {
                // The set's runs are taken in order: none further on holds a line.
                run = runs_[set + w] = new Run();
                break;
            }
            if (kept.Holds(text, hash, size, atlasVersion_))
            {
                kept.Used = now;
                run_ = kept;
                return kept.Pages;
            }
            // A run laid before the atlas last changed holds no line any more: it goes first.
            if (run == null || (run.Atlas == atlasVersion_ && (kept.Atlas != atlasVersion_ || kept.Used < run.Used)))
            {
                run = kept;
            }
        }
        run!.Used = now;
        run.Hash = hash;
        run_ = run;
        ulong usedPages = 0;
        int n = 0;
        if (run.Glyphs.Length < text.Length) run.Glyphs = new Glyph[Math.Max(text.Length, run.Glyphs.Length * 2)];
        // Not a kept line until it is laid whole.
        run.Atlas = -1;
        run.CornerCount = -1;
        for (int i = 0; i < text.Length; i++)
        {
            var g = _get(size, _codePoint(text, ref i));
            run.Glyphs[n++] = g;
            if (g.Width == 0 || g.Height == 0) continue;
            if (g.Page < 0) _pack(g);
            if (g.Page >= 0 && g.Page < 64) usedPages |= 1UL << g.Page;
        }
        run.Length = n;
        if (run.Chars.Length < text.Length) run.Chars = new char[Math.Max(text.Length, run.Chars.Length * 2)];
        text.CopyTo(run.Chars);
        run.CharCount = text.Length;
        run.Size = size;
        run.Pages = usedPages;
        run.Atlas = atlasVersion_;
        return usedPages;
    }

    /// <summary>Whether a run on one page draws its kept quads in one step (tests compare it with the quads given one by one).</summary>
    internal bool KeepsQuads { get; set; } = true;

    // Below this the pen's float sums of whole advances are exact, so a corner at bx + its whole-pixel offset
    // is the very float the pen's walk gives.
    private const float EXACT = 1 << 22;

    private void _run(IGraphicsDevice graphics, float bx, float by, Vector4 color, int page)
    {
        Run run = run_;
        if (KeepsQuads && (run.Pages == 1UL << page) && MathF.Abs(bx) < EXACT && MathF.Abs(by) < EXACT && _corners(run, page))
        {
            graphics.Color(color);
            int n = run.CornerCount;
            if (n == 0) return;
            if (placed_.Length < n) placed_ = new Vector3[Math.Max(n, placed_.Length * 2)];
            if (order_.Length < n)
            {
                order_ = _counting(Math.Max(n, order_.Length * 2));
            }
            Vector3[] corners = run.Corners, placed = placed_;
            for (int i = 0; i < n; i++) placed[i] = new Vector3(bx + corners[i].X, by + corners[i].Y, 0f);
            graphics.Vertices(placed.AsSpan(0, n), run.Uvs.AsSpan(0, n), order_.AsSpan(0, n));
            return;
        }
        _runEach(graphics, bx, by, color, page);
    }

    // Scratch of the renderer: a run's corners at its place, and the order 0, 1, 2 ... they are given in.
    private Vector3[] placed_ = new Vector3[64];
    private int[] order_ = _counting(64);

    private static int[] _counting(int n)
    {
        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        return order;
    }

    // The kept quads of the laid run on its one page, in the order _runEach gives them, worked out once;
    // false where a corner lies too far for the sums to be exact.
    private bool _corners(Run run, int page)
    {
        if (run.CornerCount >= 0) return run.Reach < EXACT;
        Texture texture = pages_[page].Texture;
        float invW = 1f / texture.Width, invH = 1f / texture.Height;
        int need = 0;
        for (int i = 0; i < run.Length; i++) if (run.Glyphs[i].Page == page && run.Glyphs[i].Width > 0) need += 4;
        if (run.Corners.Length < need)
        {
            int room = Math.Max(need, 4 * run.Glyphs.Length);
            run.Corners = new Vector3[room];
            run.Uvs = new Vector2[room];
        }
        long pen = 0, reach = 0;
        int n = 0;
        for (int i = 0; i < run.Length; i++)
        {
            var g = run.Glyphs[i];
            if (g.Page == page && g.Width > 0)
            {
                long gx = pen + g.OffsetX, gy = g.OffsetY;
                reach = Math.Max(reach, Math.Max(Math.Max(Math.Abs(gx), Math.Abs(gx + g.Width)), Math.Max(Math.Abs(gy), Math.Abs(gy + g.Height))));
                if (reach >= (long)EXACT) { run.Reach = int.MaxValue; run.CornerCount = 0; return false; }
                float u0 = g.AtlasX * invW, v0 = g.AtlasY * invH, u1 = (g.AtlasX + g.Width) * invW, v1 = (g.AtlasY + g.Height) * invH;
                run.Corners[n] = new Vector3(gx, gy, 0); run.Uvs[n++] = new Vector2(u0, v0);
                run.Corners[n] = new Vector3(gx + g.Width, gy, 0); run.Uvs[n++] = new Vector2(u1, v0);
                run.Corners[n] = new Vector3(gx + g.Width, gy + g.Height, 0); run.Uvs[n++] = new Vector2(u1, v1);
                run.Corners[n] = new Vector3(gx, gy + g.Height, 0); run.Uvs[n++] = new Vector2(u0, v1);
            }
            pen += g.Advance;
            reach = Math.Max(reach, Math.Abs(pen));
        }
        run.Reach = reach >= (long)EXACT ? int.MaxValue : (int)reach;
        run.CornerCount = n;
        return run.Reach < EXACT;
    }

    private void _runEach(IGraphicsDevice graphics, float bx, float by, Vector4 color, int page)
    {
        Texture texture = pages_[page].Texture;
        // Powers of two: a texel's edge is an exact coordinate at every size of the page.
        float invW = 1f / texture.Width, invH = 1f / texture.Height;
        graphics.Color(color);
        float pen = bx;
        Run run = run_;
        Glyph[] glyphs = run.Glyphs;
        for (int i = 0; i < run.Length; i++)
        {
            var g = glyphs[i];
            if (g.Page == page && g.Width > 0)
            {
                float gx = pen + g.OffsetX, gy = by + g.OffsetY;
                float u0 = g.AtlasX * invW, v0 = g.AtlasY * invH, u1 = (g.AtlasX + g.Width) * invW, v1 = (g.AtlasY + g.Height) * invH;
                graphics.TexCoord(u0, v0); graphics.Vertex(gx, gy);
                graphics.TexCoord(u1, v0); graphics.Vertex(gx + g.Width, gy);
                graphics.TexCoord(u1, v1); graphics.Vertex(gx + g.Width, gy + g.Height);
                graphics.TexCoord(u0, v1); graphics.Vertex(gx, gy + g.Height);
            }
            pen += g.Advance;
        }
    }

    /// <inheritdoc/>
    public (int Width, int Height) MeasureRendered(ReadOnlySpan<char> text, int size, TextStyle style = TextStyle.Plain, int outlineWidth = 1)
    {
        long w = MeasureString(text, size), h = LineHeight(size), ow = Math.Clamp(outlineWidth, 0, MAX_SIZE);
        (w, h) = style switch
        {
            TextStyle.Bold => (w + 1, h),
            TextStyle.Outlined => (w + 2 * ow, h + 2 * ow),
            _ => (w, h),
        };
        return ((int)Math.Min(w, int.MaxValue), (int)Math.Min(h, int.MaxValue));
    }

    /// <inheritdoc/>
    public PixelBuffer RenderString(string text, int size, uint argb, TextStyle style = TextStyle.Plain, int outlineWidth = 1, uint outlineArgb = 0xFF000000)
    {
        ArgumentNullException.ThrowIfNull(text);
        var (w, h) = MeasureRendered(text, size, style, outlineWidth);
        // A picture is at most a texture's side: what lies beyond is cut off.
        var pic = new PixelBuffer(Math.Clamp(w, 1, MAX_SIZE), Math.Clamp(h, 1, MAX_SIZE));
        if (w > 0) RenderString(pic, 0, 0, text, size, argb, style, outlineWidth, outlineArgb);
        return pic;
    }

    /// <inheritdoc/>
    public void RenderString(PixelBuffer target, int x, int y, string text, int size, uint argb, TextStyle style = TextStyle.Plain, int outlineWidth = 1, uint outlineArgb = 0xFF000000)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(text);
        if (size <= 0 || text.Length == 0) return;
        size = _size(size);
        int ow = style == TextStyle.Outlined ? Math.Clamp(outlineWidth, 0, MAX_SIZE) : 0;
        var (bw, bh) = MeasureRendered(text, size, style, ow);
        if (bw <= 0 || bh <= 0) return;
        // Only the part of the line's box that falls on the target is worked out (with the outline's reach
        // around it), so the work and the scratch are bounded by the target, however long the line.
        long vx0 = Math.Max(0L, -(long)x), vy0 = Math.Max(0L, -(long)y);
        long vx1 = Math.Min(bw, (long)target.Width - x), vy1 = Math.Min(bh, (long)target.Height - y);
        if (vx0 >= vx1 || vy0 >= vy1) return;
        int cx0 = (int)Math.Max(0, vx0 - ow), cy0 = (int)Math.Max(0, vy0 - ow);
        int cx1 = (int)Math.Min(bw, vx1 + ow), cy1 = (int)Math.Min(bh, vy1 + ow);
        int cw = cx1 - cx0, ch = cy1 - cy0;
        int n = checked(cw * ch);
        if (coverage_.Length < n) { coverage_ = new byte[n]; dilated_ = new byte[n]; }
        Array.Clear(coverage_, 0, n);
        long lineW = (long)bw - ow * 2 - (style == TextStyle.Bold ? 1 : 0);
        long pen = 0;
        for (int i = 0; i < text.Length; i++)
        {
            var g = _get(size, _codePoint(text, ref i));
            long left = pen + g.OffsetX + ow;
            if (left + g.Width + 1 > cx0 && left - 1 < cx1)
            {
                for (int gy = 0; gy < g.Height; gy++)
                {
                    int py = g.OffsetY + gy;
                    if (py < 0 || py >= size) continue;
                    int ry = py + ow - cy0;
                    if (ry < 0 || ry >= ch) continue;
                    for (int gx = 0; gx < g.Width; gx++)
                    {
                        long px = pen + g.OffsetX + gx;
                        if (px < 0 || px >= lineW) continue;
                        byte a = g.AlphaStore[g.AlphaAt + gx + gy * g.Width];
                        long rx = px + ow - cx0;
                        if (rx >= 0 && rx < cw)
                        {
                            int idx = (int)rx + ry * cw;
                            if (a > coverage_[idx]) coverage_[idx] = a;
                        }
                        if (style == TextStyle.Bold && rx + 1 >= 0 && rx + 1 < cw)
                        {
                            int idx = (int)rx + 1 + ry * cw;
                            if (a > coverage_[idx]) coverage_[idx] = a;
                        }
                    }
                }
            }
            pen += g.Advance;
        }
        if (style == TextStyle.Outlined && ow > 0)
        {
            for (int yy = (int)vy0; yy < vy1; yy++)
                for (int xx = (int)vx0; xx < vx1; xx++)
                {
                    byte m = 0;
                    for (int dy = -ow; dy <= ow && m < 255; dy++)
                    {
                        int sy = yy + dy;
                        if (sy < cy0 || sy >= cy1) continue;
                        for (int dx = -ow; dx <= ow; dx++)
                        {
                            int sx = xx + dx;
                            if (sx < cx0 || sx >= cx1 || dx * dx + dy * dy > ow * ow + ow) continue;
                            byte c = coverage_[(sx - cx0) + (sy - cy0) * cw];
                            if (c > m) m = c;
                        }
                    }
                    dilated_[(xx - cx0) + (yy - cy0) * cw] = m;
                }
        }
        for (int yy = (int)vy0; yy < vy1; yy++)
        {
            int ty = y + yy;
            for (int xx = (int)vx0; xx < vx1; xx++)
            {
                int tx = x + xx;
                int i = (xx - cx0) + (yy - cy0) * cw;
                uint dst = target.Pixels[tx + ty * target.Width];
                if (style == TextStyle.Outlined && dilated_[i] != 0) dst = _over(dst, outlineArgb, dilated_[i]);
                if (coverage_[i] != 0) dst = _over(dst, argb, coverage_[i]);
                target.Pixels[tx + ty * target.Width] = dst;
            }
        }
    }

    private static uint _over(uint dst, uint src, byte coverage)
    {
        float sa = (src >> 24) / 255f * (coverage / 255f);
        if (sa <= 0) return dst;
        float da = (dst >> 24) / 255f;
        float oa = sa + da * (1 - sa);
        if (oa <= 0) return 0;
        static float C(uint v, int shift) => ((v >> shift) & 0xFF) / 255f;
        uint Ch(int shift)
        {
            float c = (C(src, shift) * sa + C(dst, shift) * da * (1 - sa)) / oa;
            return (uint)Math.Clamp((int)(c * 255f + 0.5f), 0, 255);
        }
        return ((uint)Math.Clamp((int)(oa * 255f + 0.5f), 0, 255) << 24) | (Ch(16) << 16) | (Ch(8) << 8) | Ch(0);
    }

    private static int _codePoint(ReadOnlySpan<char> s, ref int i)
    {
        char c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, s[i]);
        }
        return c;
    }

    /// <summary>Whether the glyph of the code point at the size is made.</summary>
    internal bool Holds(int size, int codePoint) => glyphs_.ContainsKey(((long)_size(size) << 32) | (uint)codePoint);

    private Glyph _get(int size, int codePoint)
    {
        if (disposed_) throw new ObjectDisposedException(nameof(TextRenderer));
        size = _size(size);
        long key = ((long)size << 32) | (uint)codePoint;
        if (glyphs_.TryGetValue(key, out var g)) return g;
        g = _rasterise(size, codePoint);
        glyphs_[key] = g;
        return g;
    }

    private Glyph _rasterise(int size, int codePoint)
    {
        Glyph g = spareCount_ > 0 ? spareGlyphs_[--spareCount_]! : new Glyph();
        spareGlyphs_[spareCount_] = null;
        // Blank glyphs (U+3000 and the other spaces) come back from the rasteriser without an advance: the
        // advance comes from the font's own metrics, by the same scaling, for every glyph.
        if (codePoint < 0x20)
        {
            // Control characters (a carriage return left in a line, say) are no glyphs: they take no room and show nothing.
            return g;
        }
        bool present = metrics_.GlyphIndex(codePoint) != 0;
        g.Advance = metrics_.Advance(codePoint, size);
        g.Present = present;
        if (!present)
        {
            _missingBox(g, size);
            return g;
        }
        // Blanks show nothing: the rasteriser is not asked for them (it would fill a bitmap of advance × size).
        if (codePoint == ' ' || codePoint == 0x3000 || !_fits(metrics_.GlyphIndex(codePoint), size)) return g;
        int cp = codePoint;
        GlyphInfo* info;
        // A glyph may reach above and below the rows of its size: the Latin brackets of the bundled font
        // take 13 rows at 12 pixels, a row each way beyond the line. Its bitmap is kept whole and drawn
        // where it reaches, so this is no fault; raylib would call it one on standard error at every such
        // glyph and size, which is why it is not asked to judge these.
        bool beyond = _rows(metrics_.GlyphIndex(codePoint), size) > size;
        if (beyond) Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            info = Raylib.LoadFontData(font_.Pointer, font_.Length, size, &cp, 1, FontType.Default);
        }
        finally
        {
            if (beyond) Raylib.SetTraceLogLevel(RaylibHost.TRACE_LEVEL);
        }
        if (info == null) return g;
        try
        {
            g.OffsetX = info->OffsetX;
            g.OffsetY = info->OffsetY;
            var img = info->Image;
            if (img.Data != null && img.Width > 0 && img.Height > 0 && (long)img.Width * img.Height <= MAX_GLYPH_PIXELS)
            {
                g.Width = img.Width;
                g.Height = img.Height;
                int n = img.Width * img.Height;
                _room(g, n);
                new ReadOnlySpan<byte>(img.Data, n).CopyTo(g.AlphaStore.AsSpan(g.AlphaAt, n));
            }
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
        return g;
    }

    /// <summary>The rows of the bitmap made for the code point at the size.</summary>
    internal int GlyphRows(int codePoint, int size) => _get(size, codePoint).Height;

    // The rows of the bitmap the rasteriser makes for a glyph at a size, from its box as the rasteriser reckons it.
    private int _rows(int glyph, int size)
    {
        if (!metrics_.Outlines.Box(glyph, out _, out int y0, out _, out int y1)) return 0;
        double scale = metrics_.Scale(size);
        return (int)(Math.Ceiling(-y0 * scale) - Math.Floor(-y1 * scale));
    }

    // The bitmap the rasteriser would make for a glyph, from the glyph's box as it reckons it (the box in
    // font units times the scale, out to whole pixels): only one within the bounds is made.
    private bool _fits(int glyph, int size)
    {
        if (!metrics_.Outlines.Box(glyph, out int x0, out int y0, out int x1, out int y1)) return true;
        double scale = metrics_.Scale(size);
        double w = Math.Ceiling(x1 * scale) - Math.Floor(x0 * scale), h = Math.Ceiling(-y0 * scale) - Math.Floor(-y1 * scale);
        return w <= 2.0 * MAX_SIZE && h <= 2.0 * MAX_SIZE && w * h <= MAX_GLYPH_PIXELS;
    }

    // A character the font lacks shows as the font's missing-glyph box, at that glyph's advance, so that
    // it takes its room in a line rather than vanishing: a hollow box from the cap height to the baseline.
    private void _missingBox(Glyph g, int size)
    {
        int w = Math.Max(1, g.Advance - Math.Max(1, size / 8) * 2), h = Math.Max(1, size * 7 / 10);
        // A font whose missing glyph is very wide would make a box beyond any bitmap: it stays blank.
        if (w > 2 * MAX_SIZE || (long)w * h > MAX_GLYPH_PIXELS) return;
        g.OffsetX = Math.Max(0, (g.Advance - w) / 2);
        g.OffsetY = Math.Max(0, size * 17 / 20 - h);
        g.Width = w;
        g.Height = h;
        _room(g, w * h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (x == 0 || y == 0 || x == w - 1 || y == h - 1) g.AlphaStore[g.AlphaAt + x + y * w] = 255;
    }

    // Glyph bitmaps are kept in shared stores, and glyph objects made ahead: a glyph first met in the
    // middle of play (a name's character at a size the view shows it at) then takes room made at a moment
    // that may allocate (ReserveGlyphs) rather than arrays of its own.
    private const int STORE_BYTES = 64 * 1024;
    private byte[] store_ = Array.Empty<byte>();
    private int storeUsed_;
    private Glyph?[] spareGlyphs_ = new Glyph?[1];
    private int spareCount_;

    // A glyph's room for n bytes of coverage, cleared, in the store.
    private void _room(Glyph g, int n)
    {
        _storeRoom(n);
        g.AlphaStore = store_;
        g.AlphaAt = storeUsed_;
        storeUsed_ += n;
    }

    /// <inheritdoc/>
    public void PrepareLine(ReadOnlySpan<char> text, int size)
    {
        lock (this)
        {
            // The atlas is the device's: its pages are made and grown only on the thread that draws.
            bool pack = device_ != null && deviceThread_ == Environment.CurrentManagedThreadId;
            for (int i = 0; i < text.Length; i++)
            {
                Glyph g = _get(size, _codePoint(text, ref i));
                if (pack && g.Page < 0 && g.Width > 0 && g.Height > 0) _pack(g);
            }
            _lineRoom(text.Length);
        }
    }

    // Every kept run, and the scratch a run's quads are placed in, with room for a line of so many
    // characters: which run a line takes depends on its hash, so each of them is made as roomy, and the
    // runs not made yet are made now.
    private void _lineRoom(int characters)
    {
        if (characters <= lineRoom_) return;
        lineRoom_ = characters;
        int corners = 4 * characters;
        for (int r = 0; r < runs_.Length; r++)
        {
            Run run = runs_[r] ??= new Run();
            if (run.Glyphs.Length < characters) Array.Resize(ref run.Glyphs, characters);
            if (run.Chars.Length < characters) Array.Resize(ref run.Chars, characters);
            if (run.Corners.Length < corners)
            {
                Array.Resize(ref run.Corners, corners);
                Array.Resize(ref run.Uvs, corners);
            }
        }
        if (placed_.Length < corners) placed_ = new Vector3[corners];
        if (order_.Length < corners) order_ = _counting(corners);
    }

    // The longest line every run has room for, and the thread the atlas's device draws on.
    private int lineRoom_;
    private int deviceThread_;

    /// <inheritdoc/>
    public void ReserveGlyphs(int glyphs, int bytes)
    {
        lock (this)
        {
            if (spareGlyphs_.Length < glyphs + 1) Array.Resize(ref spareGlyphs_, glyphs + 1);
            while (spareCount_ < glyphs) spareGlyphs_[spareCount_++] = new Glyph();
            _storeRoom(bytes);
            glyphs_.EnsureCapacity(glyphs_.Count + glyphs);
            _pageRoom(bytes);
        }
    }

    // The atlas's last page made roomy enough now for glyphs of so many more bytes, or a new page begun
    // for them, so that packing them grows no texture in a frame. Rows run the page's whole width, so the
    // texture is made as wide at once, then tall enough for the bytes twice over (a row is as tall as its
    // tallest glyph) and one row of the tallest glyph so far besides.
    private void _pageRoom(int bytes)
    {
        if (device_ == null || deviceThread_ != Environment.CurrentManagedThreadId || pages_.Count == 0 || bytes <= 0) return;
        Page page = pages_[^1];
        long need = 2L * bytes + (long)PAGE_SIZE * (tallest_ + 1);
        long Free(int height) => (long)(PAGE_SIZE - page.CursorX) * page.RowHeight
            + Math.Max(0L, height - page.CursorY - page.RowHeight - 1) * (long)PAGE_SIZE;
        int h = page.Texture.Height;
        while (h < PAGE_SIZE && Free(h) < need) h *= 2;
        if (Free(h) >= need)
        {
            if (page.Texture.Width == PAGE_SIZE && page.Texture.Height == h) return;
            _fit(page, PAGE_SIZE, h, pages_.Count - 1);
        }
        else
        {
            int side = FIRST_PAGE_SIDE;
            while (side < PAGE_SIZE && (long)(side - 2) * PAGE_SIZE < need) side *= 2;
            pages_.Add(new Page(device_.CreateTexture(PAGE_SIZE, side, "glyphs" + pages_.Count)) { CursorX = 1, CursorY = 1 });
        }
        // Where glyphs lie on their page is kept; their texture coordinates are not.
        atlasVersion_++;
    }

    // The tallest glyph packed so far.
    private int tallest_;

    // At least n bytes left in the store: else a new one, the glyphs in the old keeping it.
    private void _storeRoom(int n)
    {
        if (store_.Length - storeUsed_ < n)
        {
            store_ = new byte[Math.Max(n, STORE_BYTES)];
            storeUsed_ = 0;
        }
    }

    private void _attach(IGraphicsDevice graphics)
    {
        // A new device (tests make several) gets its own atlas; glyph bitmaps stay.
        foreach (var p in pages_) if (!p.Texture.IsDisposed) { try { p.Texture.Dispose(); } catch (InvalidOperationException) { } }
        pages_.Clear();
        foreach (var g in glyphs_.Values) g.Page = -1;
        atlasVersion_++;
        device_ = graphics;
        deviceThread_ = Environment.CurrentManagedThreadId;
        // Every run is made with the atlas: a line first drawn in a steady frame (the frame-rate mark's
        // new count, a balloon's words) then takes one made here, whichever set its hash falls in.
        for (int r = 0; r < runs_.Length; r++) runs_[r] ??= new Run();
        material_ = new Material(graphics.DefaultShader) { Name = "text", State = RenderState.AlphaBlend };
    }

    private void _pack(Glyph g)
    {
        if (g.Width + 2 > PAGE_SIZE || g.Height + 2 > PAGE_SIZE) return;
        Page? page = pages_.Count == 0 ? null : pages_[^1];
        if (page != null && page.CursorX + g.Width + 1 > PAGE_SIZE) { page.CursorX = 1; page.CursorY += page.RowHeight + 1; page.RowHeight = 0; }
        if (page == null || page.CursorY + g.Height + 1 > PAGE_SIZE)
        {
            page = new Page(device_!.CreateTexture(FIRST_PAGE_SIDE, FIRST_PAGE_SIDE, "glyphs" + pages_.Count)) { CursorX = 1, CursorY = 1 };
            pages_.Add(page);
        }
        g.Page = pages_.Count - 1;
        atlasVersion_++;
        g.AtlasX = page.CursorX;
        g.AtlasY = page.CursorY;
        // A blank texel is kept right of and below every glyph, as on a full-sized page.
        _fit(page, g.AtlasX + g.Width + 1, g.AtlasY + g.Height + 1, g.Page);
        var pixels = page.Texture.Pixels;
        var px = pixels.Pixels;
        int stride = pixels.Width;
        for (int yy = 0; yy < g.Height; yy++)
            for (int xx = 0; xx < g.Width; xx++)
                px[(g.AtlasX + xx) + (g.AtlasY + yy) * stride] = ((uint)g.AlphaStore[g.AlphaAt + xx + yy * g.Width] << 24) | 0x00FFFFFF;
        page.Texture.MarkDirty();
        page.CursorX += g.Width + 1;
        if (g.Height > page.RowHeight) page.RowHeight = g.Height;
        if (g.Height > tallest_) tallest_ = g.Height;
    }

    /// <summary>Doubles the page's texture until it holds the given extent, keeping what it holds where it was.</summary>
    private void _fit(Page page, int right, int bottom, int index)
    {
        Texture old = page.Texture;
        int w = old.Width, h = old.Height;
        while (w < right) w *= 2;
        while (h < bottom) h *= 2;
        w = Math.Min(w, PAGE_SIZE);
        h = Math.Min(h, PAGE_SIZE);
        if (w == old.Width && h == old.Height) return;
        Texture grown = device_!.CreateTexture(w, h, "glyphs" + index);
        uint[] from = old.Pixels.Pixels, to = grown.Pixels.Pixels;
        for (int y = 0; y < old.Height; y++) Array.Copy(from, y * old.Width, to, y * w, old.Width);
        grown.MarkDirty();
        page.Texture = grown;
        try { old.Dispose(); } catch (InvalidOperationException) { }
    }

    /// <summary>The sides of each atlas page's texture, first page first.</summary>
    internal (int Width, int Height)[] PageSides()
    {
        var sides = new (int, int)[pages_.Count];
        for (int i = 0; i < sides.Length; i++) sides[i] = (pages_[i].Texture.Width, pages_[i].Texture.Height);
        return sides;
    }

    /// <summary>Frees the font copy and the atlas textures.</summary>
    public void Dispose()
    {
        if (disposed_) return;
        disposed_ = true;
        atlasVersion_++;
        foreach (var p in pages_) if (!p.Texture.IsDisposed) { try { p.Texture.Dispose(); } catch (InvalidOperationException) { } }
        pages_.Clear();
        font_.Dispose();
    }
}
