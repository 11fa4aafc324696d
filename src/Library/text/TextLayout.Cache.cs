using System;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn;

public partial class TextLayout
{
    public const int DEFAULT_CACHE_SIZE = 256;

    // The width of the measuring layout: a text wider than this is measured at the smaller font that fits.
    private const float MEASURE_WIDTH = 1000;

    /// <summary>A laid-out text of the one-shot drawing and measuring, with every setting that shaped it.</summary>
    public sealed class Cache
    {
        public string? Text;
        public int HashCode;
        public float Width;
        public float Height;
        public int Color;
        public int LineSpace;
        public int Anchor;
        public int Font;
        public float ScaleRatio;
        public int LastAccess;
        public TextLayout? Layout;

        public bool IsEmpty => Layout == null;

        public void Dispose()
        {
            Layout?.Dispose();
            Layout = null;
        }

        public void Set(string text, int hashCode, float width, float height, int color, int lineSpace, int anchor, int font, float scaleRatio)
        {
            Text = text;
            HashCode = hashCode;
            Width = width;
            Height = height;
            Color = color;
            LineSpace = lineSpace;
            Anchor = anchor;
            Font = font;
            ScaleRatio = scaleRatio;
        }
    }

    private static Cache[] cache_
    {
        get => cacheSlot_.Value!;
        set => cacheSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Cache[]> cacheSlot_ = new ContextLocal<Cache[]>(() => _entries(DEFAULT_CACHE_SIZE));

    // The drawing thread's copy of the context's font: programs draw side by side on threads of their
    // own, and a buffer they shared handed one program's size to another's layout.
    [ThreadStatic] private static Font? fontBuf2T_;

    private static Font fontBuf2_ => fontBuf2T_ ??= new Font();

    private static Cache[] _entries(int n)
    {
        var entries = new Cache[n];
        for (int i = 0; i < n; i++) entries[i] = new Cache();
        return entries;
    }

    /// <summary>The number of cache entries.</summary>
    public static int CacheSize => cache_.Length;

    /// <summary>The cache entries holding a layout.</summary>
    public static int CacheUsed
    {
        get
        {
            int n = 0;
            foreach (Cache c in cache_) if (!c.IsEmpty) n++;
            return n;
        }
    }

    public static void ClearCache()
    {
        foreach (Cache c in cache_) c.Dispose();
        _cacheChanged();
    }

    public static void SetCacheSize(int n)
    {
        ClearCache();
        cache_ = _entries(n);
        _cacheChanged();
    }

    public static Cache? SearchCache(string text, int hashCode, float w, float h, int color, int lineSpace, int anchor, int fontSize, float scaleRatio)
    {
        foreach (Cache c in cache_)
        {
            if (_holds(c, text, hashCode, w, h, color, lineSpace, anchor, fontSize, scaleRatio))
            {
                c.LastAccess = IApplication.TotalFrames;
                return c;
            }
        }
        return null;
    }

    private static bool _holds(Cache c, string text, int hashCode, float w, float h, int color, int lineSpace, int anchor, int fontSize, float scaleRatio) =>
        c.Layout != null && c.HashCode == hashCode && c.Text!.Length == text.Length && string.Equals(c.Text, text, StringComparison.Ordinal)
        && c.Width == w && c.Height == h && c.Color == color && c.LineSpace == lineSpace && c.Anchor == anchor
        && c.Font == fontSize && c.ScaleRatio == scaleRatio;

    // The lookups of one-shot texts lately drawn or measured, by the text given: what its words' replacement
    // made of it, its hash and the entry the search found for its settings. A screen draws the same texts
    // every frame, and a search walks every entry. A kept entry stands while no entry of the cache changed
    // (the count below moves with every change), as the search would find it again: no two entries ever
    // hold one text with the same settings, as one is added only when the search found none. Slots go in
    // pairs and a text may take both: a label is both measured (to place it) and drawn every frame, under
    // two sets of settings, and with one slot each lookup put out the other's and searched the cache.
    private sealed class KeptLookup
    {
        // When the slot was last found or filled, to tell which of a pair goes first.
        public long Used;
        public string? Source;
        public ReplaceWords? Words;
        public int WordsVersion;
        public string Text = "";
        public int HashCode;
        public Cache? Entry;
        public int CacheVersion;
        public float Width, Height, ScaleRatio;
        public int Color, LineSpace, Anchor, Font;
    }

    private const int KEPT_LOOKUPS = 64;

    private sealed class KeptLookups
    {
        public readonly KeptLookup[] Slots = _slots();

        // Every slot made with the table: a text first drawn in the middle of play finds its slot made.
        private static KeptLookup[] _slots()
        {
            var slots = new KeptLookup[KEPT_LOOKUPS];
            for (int i = 0; i < slots.Length; i++) slots[i] = new KeptLookup();
            return slots;
        }
        // Counts every change of the cache's entries: one added or emptied, the cache made anew.
        public int Version;
        // Counts the lookups, for the slots' Used.
        public long Clock;
    }

    // Per running program, as the cache it keeps lookups of.
    private static readonly ContextLocal<KeptLookups> keptLookupsSlot_ = new ContextLocal<KeptLookups>(() => new KeptLookups());

    private static void _cacheChanged() => keptLookupsSlot_.Value!.Version++;

    public static Cache AddCache(string text, int hashCode, float w, float h, int color, int lineSpace, int anchor, int fontSize, float scaleRatio, TextLayout layout)
    {
        int now = IApplication.TotalFrames;
        int limit = now - 1;
        Cache? taken = null, candidate = null;
        foreach (Cache c in cache_)
        {
            if (c.IsEmpty)
            {
                taken = c;
                break;
            }
            if (c.LastAccess < limit)
            {
                limit = c.LastAccess;
                candidate = c;
            }
        }
        taken ??= candidate;
        if (taken == null)
        {
            Cache[] grown = cache_;
            Array.Resize(ref grown, grown.Length + 1);
            cache_ = grown;
            taken = grown[^1] = new Cache();
        }
        if (taken.Layout is { } old)
        {
            taken.Layout = null;
            Retire(old);
        }
        taken.Set(text, hashCode, w, h, color, lineSpace, anchor, fontSize, scaleRatio);
        taken.Layout = layout;
        taken.LastAccess = now;
        _cacheChanged();
        return taken;
    }

    // ---------------------------------------------------------------- spare layouts

    /// <summary>The most layouts kept out of use for the cache's next new texts.</summary>
    public const int SPARE_LAYOUTS = 32;

    // The blocks a layout made ahead holds, and the block arrays (one of each length up to the spares'
    // room for them): a line of a few runs, a coloured word in it, lays out in them.
    private const int BLOCKS_AHEAD = 4;

    // Layouts out of use, each with its fonts and, as spares, its blocks and their fonts: a text the cache
    // has not laid out takes one instead of a new layout. The cache's evicted layouts come back here, and
    // a screen tops them up ahead at a moment it may allocate.
    private sealed class SpareLayouts
    {
        public readonly TextLayout?[] Layouts = new TextLayout?[SPARE_LAYOUTS];
        public int Count;
    }

    private static readonly ContextLocal<SpareLayouts> spareLayoutsSlot_ = new ContextLocal<SpareLayouts>(() => new SpareLayouts());

    /// <summary>The layouts kept out of use for the cache's next new texts.</summary>
    public static int SpareLayoutCount => spareLayoutsSlot_.Value!.Count;

    /// <summary>
    /// Makes layouts ahead, with their blocks, until <see cref="SPARE_LAYOUTS"/> are out of use: a screen
    /// calls it at a moment that may allocate (a bout's round starting), so that the texts it shows for
    /// the first time after it are laid out without allocating.
    /// </summary>
    public static void PrepareSpareLayouts()
    {
        SpareLayouts spares = spareLayoutsSlot_.Value!;
        while (spares.Count < SPARE_LAYOUTS)
        {
            var layout = new TextLayout(true, true) { fontKeep_ = new Font() };
            SpareBlocks blocks = layout.spares_ = new SpareBlocks();
            for (int i = 0; i < BLOCKS_AHEAD; i++) blocks.Put(new TextBlock(layout, layout._font(), 0, 0, 0, 0));
            for (int n = 1; n <= SpareBlocks.ARRAYS; n++) blocks.PutArray(new TextBlock[n]);
            spares.Layouts[spares.Count++] = layout;
        }
    }

    /// <summary>A layout the cache no longer holds, kept for a new text while there is room; else let go.</summary>
    internal static void Retire(TextLayout layout)
    {
        SpareLayouts spares = spareLayoutsSlot_.Value!;
        if (spares.Count < SPARE_LAYOUTS)
        {
            spares.Layouts[spares.Count++] = layout;
        }
        else
        {
            layout.Dispose();
        }
    }

    // A spare layout as a new one is made, or none.
    private static TextLayout? _spareLayout()
    {
        SpareLayouts spares = spareLayoutsSlot_.Value!;
        if (spares.Count == 0)
        {
            return null;
        }
        TextLayout layout = spares.Layouts[--spares.Count]!;
        spares.Layouts[spares.Count] = null;
        layout._renew();
        return layout;
    }

    // Becomes what new TextLayout(true, true) makes, keeping its fonts, and its blocks as spares.
    private void _renew()
    {
        _retire(textBlocks_, 0);
        textBlocks_ = Array.Empty<TextBlock>();
        Font font = font_ ?? new Font();
        font.Renew();
        _init(font);
        length_ = 0;
        frameTime_ = 0;
        frame_ = 0;
        draw_ = 0;
        textCheckSize_ = 0;
        adjustFontSize_ = false;
        overArea_ = false;
        autoScale_ = true;
        localizeFontEnable_ = true;
    }

    // ---------------------------------------------------------------- one-shot drawing

    public static void Draw(Graphics g, string? text, float x, float y, int color, int anchor) =>
        Draw(null, g, text, x, y, -1, -1, color, Graphics.GetLineSpace(), anchor);

    public static void Draw(TextFormat? lf, Graphics g, string? text, float x, float y, int color, int anchor) =>
        Draw(lf, g, text, x, y, -1, -1, color, Graphics.GetLineSpace(), anchor);

    public static void Draw(Graphics g, string? text, float x, float y, float w, float h, int color, int lineSpace, int anchor) =>
        Draw(null, g, text, x, y, w, h, color, lineSpace, anchor);

    /// <summary>Draws a tagged string in one call; the same string with the same settings is laid out once.</summary>
    public static void Draw(TextFormat? lf, Graphics g, string? text, float x, float y, float w, float h, int color, int lineSpace, int anchor)
    {
        using var sample = Profiler.BeginSample("TextLayout");
        _oneShot(lf, g, text, x, y, w, h, color, lineSpace, anchor, true);
    }

    /// <summary>
    /// Draws the first <paramref name="cut"/> characters of a tagged string (a cut outside its tags), as
    /// <see cref="Draw(Graphics, string, float, float, int, int)"/> draws that part on its own: a text of
    /// lines without tags revealed a character at a time is laid out once, whole, instead of once for every
    /// part it shows; one with tags is laid out as the part shown.
    /// </summary>
    public static void DrawRevealed(Graphics g, string text, int cut, float x, float y, int color, int anchor)
    {
        using var sample = Profiler.BeginSample("TextLayout");
        _oneShot(null, g, text, x, y, -1, -1, color, Graphics.GetLineSpace(), anchor, true, cut);
    }

    /// <summary>
    /// Lays out a tagged string as <see cref="Draw(Graphics, string, float, float, float, float, int, int, int)"/>
    /// with the same settings and drawing state would, and draws nothing: its first drawing then finds it laid out.
    /// </summary>
    public static void Prepare(Graphics g, string? text, float w, float h, int color, int lineSpace, int anchor) =>
        _oneShot(null, g, text, 0, 0, w, h, color, lineSpace, anchor, false);

    private static void _oneShot(TextFormat? lf, Graphics g, string? text, float x, float y, float w, float h, int color, int lineSpace, int anchor, bool draw, int cut = -1)
    {
        Font font = g.GetFont(fontBuf2_);
        float scale = g.GetScale();
        int a = anchor == 0 ? Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP : anchor;
        int restore = -1;
        bool locked = false, offsetOff = false;
        try
        {
            _applyFormat(lf, font, ref restore);
            if (lf != null && !Language.Japanese())
            {
                x = (int)(lf.GetX(x) + 0.01f);
                y = (int)(lf.GetY(y) + 0.01f);
                a = lf.GetAnchor(a);
            }
            if ((lf == null || lf.GetFont() == -1) && font.IsNeedLocalizeScale())
            {
                restore = restore == -1 ? font.GetSize() : restore;
                int h0 = font.GetHeight();
                font.SetSize(font.GetLocalizeScale(), true);
                if ((a & (Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM)) == 0)
                {
                    y += (h0 - font.GetHeight()) * 0.5f;
                }
                Font.LockLocalizeSetting();
                locked = true;
            }
            if ((a & (Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM)) != 0 && Graphics.fontScaleOffsetEnable)
            {
                Graphics.fontScaleOffsetEnable = false;
                offsetOff = true;
            }
            TextLayout laid = _cached(text, w, h, color, lineSpace, a, font.GetSize(), scale, lineSpace > 0);
            if (!draw)
            {
                return;
            }
            if (cut < 0 || text == null || cut >= text.Length)
            {
                laid.Draw(g, x, y);
            }
            else if (!laid._drawCut(g, x, y, text, cut))
            {
                // A text the layout changed (its words replaced, pictographs in it) is laid out as the part shown.
                _cached(text.Substring(0, cut), w, h, color, lineSpace, a, font.GetSize(), scale, lineSpace > 0).Draw(g, x, y);
            }
        }
        finally
        {
            if (offsetOff) Graphics.fontScaleOffsetEnable = true;
            if (locked) Font.UnlockLocalizeSetting();
            if (restore != -1) font.SetSize(restore, true);
        }
    }

    // The cached layout of a text under these settings, laid out, fully revealed and cached on a miss.
    private static TextLayout _cached(string? text, float w, float h, int color, int lineSpace, int anchor, int fontSize, float scale, bool multiLine)
    {
        string source = text ?? "";
        KeptLookups lookups = keptLookupsSlot_.Value!;
        int at = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(source) & (KEPT_LOOKUPS - 1);
        KeptLookup first = lookups.Slots[at], second = lookups.Slots[at ^ 1];
        ReplaceWords words = replaceWords_;
        long now = ++lookups.Clock;
        if (_found(first, lookups, source, words, w, h, color, lineSpace, anchor, fontSize, scale) is { } layoutFirst)
        {
            first.Used = now;
            return layoutFirst;
        }
        if (_found(second, lookups, source, words, w, h, color, lineSpace, anchor, fontSize, scale) is { } layoutSecond)
        {
            second.Used = now;
            return layoutSecond;
        }
        KeptLookup kept = first.Used <= second.Used ? first : second;
        kept.Used = now;
        if (!ReferenceEquals(kept.Source, source) || !ReferenceEquals(kept.Words, words) || kept.WordsVersion != words.Version)
        {
            KeptLookup other = ReferenceEquals(kept, first) ? second : first;
            kept.Source = source;
            kept.Words = words;
            kept.WordsVersion = words.Version;
            if (ReferenceEquals(other.Source, source) && ReferenceEquals(other.Words, words) && other.WordsVersion == words.Version)
            {
                // The text kept beside it under other settings: its replacement is the same.
                kept.Text = other.Text;
                kept.HashCode = other.HashCode;
            }
            else
            {
                kept.Text = Replace(source, null);
                kept.HashCode = kept.Text.GetHashCode(StringComparison.Ordinal);
            }
            kept.Entry = null;
        }
        string str = kept.Text;
        int hash = kept.HashCode;
        Cache? entry = SearchCache(str, hash, w, h, color, lineSpace, anchor, fontSize, scale);
        if (entry != null)
        {
            _keep(kept, lookups, entry, w, h, color, lineSpace, anchor, fontSize, scale);
            return entry.Layout!;
        }
        TextLayout layout = _spareLayout() ?? new TextLayout(true, true);
        layout.scaleRatio_ = scale;
        layout.width_ = w;
        layout.height_ = h;
        layout.color_ = color;
        layout.lineSpace_ = lineSpace;
        layout.anchor_ = anchor;
        layout.multiLine_ = multiLine;
        layout.SetFontSize(fontSize);
        layout.SetText(str, hash);
        layout.Flush();
        Cache added = AddCache(str, hash, w, h, color, lineSpace, anchor, fontSize, scale, layout);
        _keep(kept, lookups, added, w, h, color, lineSpace, anchor, fontSize, scale);
        return layout;
    }

    // The layout a kept slot found for the text under these settings, while it stands; else none.
    private static TextLayout? _found(KeptLookup kept, KeptLookups lookups, string source, ReplaceWords words, float w, float h, int color, int lineSpace, int anchor,
        int fontSize, float scale)
    {
        Cache? entry = kept.Entry;
        if (entry == null || !ReferenceEquals(kept.Source, source) || !ReferenceEquals(kept.Words, words) || kept.WordsVersion != words.Version
            || kept.CacheVersion != lookups.Version || kept.Width != w || kept.Height != h || kept.Color != color || kept.LineSpace != lineSpace
            || kept.Anchor != anchor || kept.Font != fontSize || kept.ScaleRatio != scale
            || !_holds(entry, kept.Text, kept.HashCode, w, h, color, lineSpace, anchor, fontSize, scale))
        {
            return null;
        }
        entry.LastAccess = IApplication.TotalFrames;
        return entry.Layout!;
    }

    private static void _keep(KeptLookup kept, KeptLookups lookups, Cache entry, float w, float h, int color, int lineSpace, int anchor, int fontSize, float scale)
    {
        kept.Entry = entry;
        kept.CacheVersion = lookups.Version;
        (kept.Width, kept.Height, kept.Color, kept.LineSpace, kept.Anchor, kept.Font, kept.ScaleRatio) = (w, h, color, lineSpace, anchor, fontSize, scale);
    }

    private static void _applyFormat(TextFormat? lf, Font font, ref int restore)
    {
        if (lf != null && !Language.Japanese() && lf.GetFont() != -1 && lf.GetFont() != font.GetSize())
        {
            restore = font.GetSize();
            font.SetSize(lf.GetFont(), true);
        }
    }

    public static float StringWidthF(Font font, string? text) => StringWidthF(null, font, text);

    /// <summary>The width of the widest line of a tagged text: tags take no room, pictographs their own.</summary>
    public static float StringWidthF(TextFormat? lf, Font font, string? text)
    {
        int restore = -1;
        bool locked = false;
        try
        {
            _applyFormat(lf, font, ref restore);
            if ((lf == null || lf.GetFont() == -1) && font.IsNeedLocalizeScale())
            {
                restore = restore == -1 ? font.GetSize() : restore;
                font.SetSize(font.GetLocalizeScale(), true);
                Font.LockLocalizeSetting();
                locked = true;
            }
            const int BLACK = unchecked((int)0xFF000000);
            return _cached(text, MEASURE_WIDTH, font.GetHeight(), BLACK, 0, 17, font.GetSize(), 100, false).textWidth_;
        }
        finally
        {
            if (locked) Font.UnlockLocalizeSetting();
            if (restore != -1) font.SetSize(restore, true);
        }
    }

    public static int StringWidth(Font font, string? text) => (int)(StringWidthF(null, font, text) + 0.01f);

    public static int StringWidth(TextFormat? lf, Font font, string? text) => (int)(StringWidthF(lf, font, text) + 0.01f);
}
