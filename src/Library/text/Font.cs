using System;
using System.Collections.Generic;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.native;

namespace velmo.quarn;

/// <summary>
/// The font setting of every text drawn and measured: a preset or pixel size, a style and a face, over the
/// engine's text style that measures and draws. Widths are additive: the width of "ab" is the width of "a"
/// plus that of "b". Class-wide it keeps the default font of the language, the global font scale and
/// offset a language pack sets, and the localised size that shrinks text outside Japanese.
/// </summary>
public class Font
{
    public const int SIZE_SMALL = 0;
    public const int SIZE_MEDIUM = 1;
    public const int SIZE_LARGE = 2;
    public const int STYLE_PLAIN = 0;
    public const int STYLE_BOLD = 1;
    public const int STYLE_ITALIC = 2;
    public const int FACE_SYSTEM = 0;
    public const int FACE_MONOSPACE = 1;
    public const int FACE_PROPORTIONAL = 2;

    public static readonly int[] HEIGHT = { 12, 24, 30 };
    public static readonly int[] WIDTH = { 6, 12, 15 };
    private static readonly TextStyle[] STYLE = { TextStyle.Plain, TextStyle.Bold, TextStyle.Plain };

    /// <summary>The engine's text style of one font: its engine font, size, style and colour.</summary>
    private sealed class GuiTextStyle
    {
        public EngineFont? font_;
        public int fontSize_;
        public TextStyle fontStyle_;
        public int textColor_ = unchecked((int)0xFF000000);
    }

    // The default engine font, the language code it was loaded for, and the translation version at which
    // that code was last seen: every font asks for the default at every draw and measure, and while the
    // version stays (it moves with every change of language or pack) the code has not changed.
    private sealed class DefaultGUIFont
    {
        public EngineFont? font;
        public string? language;
        public int version = int.MinValue;
        // The names of engine fonts a change of language put out of use: a font holding one takes the
        // default instead. Kept beside the default, so that the check every font makes finds both at once.
        public readonly List<string> invalid = new List<string>();
    }

    private static DefaultGUIFont defaultGUI_ => defaultGUISlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<DefaultGUIFont> defaultGUISlot_ = new ContextLocal<DefaultGUIFont>(() => new DefaultGUIFont());

    private static EngineFont? defaultGUIFont_
    {
        get => defaultGUI_.font;
        set => defaultGUI_.font = value;
    }

    private static string? defaultGUIFontLanguage_
    {
        get => defaultGUI_.language;
        set => defaultGUI_.language = value;
    }

    private static List<string> invalidFontNames_ => defaultGUI_.invalid;

    private static bool localizeSettingLock_
    {
        get => localizeSettingLockSlot_.Value;
        set => localizeSettingLockSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> localizeSettingLockSlot_ = new ContextValue<bool>();

    private static List<bool> localizeSettingStack_ => localizeSettingStackSlot_.Value!;
    private static readonly ContextLocal<List<bool>> localizeSettingStackSlot_ = new ContextLocal<List<bool>>(() => new List<bool>());

    private static int localizeSettingCount_
    {
        get => localizeSettingCountSlot_.Value;
        set => localizeSettingCountSlot_.Value = value;
    }
    private static readonly ContextValue<int> localizeSettingCountSlot_ = new ContextValue<int>();

    private static int requestFontScale_
    {
        get => requestFontScaleSlot_.Value;
        set => requestFontScaleSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> requestFontScaleSlot_ = new ContextValue<int>(100);

    private static float requestFontOffset_
    {
        get => requestFontOffsetSlot_.Value;
        set => requestFontOffsetSlot_.Value = value;
    }
    private static readonly ContextValue<float> requestFontOffsetSlot_ = new ContextValue<float>();

    /// <summary>While set, measuring does not translate (text layout sets it while it builds its blocks).</summary>
    public static bool LT_DISABLE_TEXTLAYOUT
    {
        get => ltDisableTextlayoutSlot_.Value;
        set => ltDisableTextlayoutSlot_.Value = value;
    }
    private static readonly ContextValue<bool> ltDisableTextlayoutSlot_ = new ContextValue<bool>();

    private int size_;
    private int style_;
    private int face_;
    private int usedSize_;
    private bool usePreset_;
    private GuiTextStyle? guiStyle_;
    private float scale_;
    private int fontScale_;
    private bool useFontTexture_;

    public Font()
    {
        scale_ = 1;
        fontScale_ = requestFontScale_;
        Init();
    }

    public Font(Font font)
    {
        scale_ = 1;
        fontScale_ = requestFontScale_;
        guiStyle_ = new GuiTextStyle();
        Set(font);
    }

    /// <summary>Becomes what <c>new Font()</c> makes, without a new object.</summary>
    public void Renew()
    {
        size_ = style_ = face_ = usedSize_ = 0;
        usePreset_ = useFontTexture_ = false;
        scale_ = 1;
        fontScale_ = requestFontScale_;
        if (guiStyle_ != null)
        {
            guiStyle_.fontSize_ = 0;
            guiStyle_.fontStyle_ = default;
            guiStyle_.textColor_ = unchecked((int)0xFF000000);
        }
        Init();
    }

    public void Init()
    {
        guiStyle_ ??= new GuiTextStyle();
        guiStyle_.font_ = GetDefaultGUIFont();
        face_ = FACE_PROPORTIONAL;
        SetSize(SIZE_SMALL, true);
        SetStyle(STYLE_PLAIN);
    }

    /// <summary>Takes another font's size, style, engine font and measuring road (not its face).</summary>
    public void Set(Font font)
    {
        useFontTexture_ = font.useFontTexture_;
        guiStyle_ ??= new GuiTextStyle();
        guiStyle_.font_ = font.UpdateGUIFont();
        SetSize(font.size_, font.usePreset_);
        SetStyle(font.style_);
    }

    /// <summary>Becomes what <c>new Font(font)</c> makes, without a new object.</summary>
    public void SetFrom(Font font)
    {
        scale_ = 1;
        fontScale_ = requestFontScale_;
        Set(font);
    }

    /// <summary>
    /// Becomes what <c>new Font(font)</c> then <c>Copy(font)</c> makes, in this object: a text laid out
    /// again takes its blocks' fonts and its working font back instead of making new ones.
    /// </summary>
    public void Become(Font font)
    {
        guiStyle_ ??= new GuiTextStyle();
        guiStyle_.textColor_ = unchecked((int)0xFF000000);
        SetFrom(font);
        Copy(font);
    }

    public void Copy(Font font)
    {
        size_ = font.size_;
        style_ = font.style_;
        face_ = font.face_;
        usedSize_ = font.usedSize_;
        scale_ = font.scale_;
        fontScale_ = font.fontScale_;
        useFontTexture_ = font.useFontTexture_;
        usePreset_ = font.usePreset_;
        guiStyle_ ??= new GuiTextStyle();
        guiStyle_.font_ = font.UpdateGUIFont();
        if (font.guiStyle_ != null)
        {
            guiStyle_.fontSize_ = font.guiStyle_.fontSize_;
            guiStyle_.fontStyle_ = font.guiStyle_.fontStyle_;
            guiStyle_.textColor_ = font.guiStyle_.textColor_;
        }
    }

    /// <summary>A preset index (with the preset flag) or a pixel size, times the global font scale.</summary>
    public void SetSize(int size, bool usePreset)
    {
        size_ = size;
        usedSize_ = size;
        usePreset_ = usePreset;
        int basis = usePreset && size < 3 && size >= 0 ? HEIGHT[size] : size;
        usedSize_ = basis * fontScale_ / 100;
        if (guiStyle_ != null) guiStyle_.fontSize_ = usedSize_;
    }

    public void SetStyle(int style)
    {
        style_ = style;
        if (guiStyle_ != null) guiStyle_.fontStyle_ = STYLE[style >= 0 && style < STYLE.Length ? style : 0];
    }

    public void SetFace(int face) => face_ = face;

    public int GetFace() => face_;

    public void Dispose() => guiStyle_ = null;

    /// <summary>Re-applies a changed global scale and takes the drawing scale (percent).</summary>
    public void AdjustFontSize(float scaleRatio)
    {
        UpdateFontScale();
        scale_ = scaleRatio / 100f;
        if (guiStyle_ != null && scale_ != 0)
        {
            guiStyle_.fontSize_ = (int)(scale_ * usedSize_ / scale_ + 0.01f);
        }
    }

    public void UpdateFontScale()
    {
        if (fontScale_ != requestFontScale_)
        {
            fontScale_ = requestFontScale_;
            SetSize(size_, true);
        }
    }

    public int GetSize() => size_;

    /// <summary>The percentage scale this font was sized with.</summary>
    public int GetFontScale() => fontScale_;

    public int GetStyle() => style_;

    public TextStyle GetFontStyle() => STYLE[style_ >= 0 && style_ < STYLE.Length ? style_ : 0];

    public int GetHeight() => usedSize_;

    public float GetWidth() => usedSize_ * 0.5f;

    public float GetOffset() => requestFontOffset_ * usedSize_ / 12f;

    public bool IsPreset() => usePreset_;

    /// <summary>Measures through the platform's text renderer instead of the engine's (the renderer sets it).</summary>
    public bool UseFontTexture
    {
        get => useFontTexture_;
        set => useFontTexture_ = value;
    }

    /// <summary>True when face, size and style are equal (the used size is not compared).</summary>
    public bool Equals(Font? font) => font != null && face_ == font.face_ && size_ == font.size_ && style_ == font.style_;

    public EngineFont? GetFont() => UpdateGUIFont();

    /// <summary>The pixel size the engine style draws at now.</summary>
    internal int GetGuiFontSize() => guiStyle_?.fontSize_ ?? usedSize_;

    /// <summary>Draws the text at (x, y), left and top, in this font.</summary>
    public void Draw(Graphics g, string text, float x, float y)
    {
        g.PushFont();
        try
        {
            g.SetFont(this);
            g.DrawString(text, x, y, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        }
        finally
        {
            g.PopFont();
        }
    }

    // ---------------------------------------------------------------- measuring

    public int StringWidth(string? text) => StringWidth(null, text);

    public int StringWidth(TextFormat? lf, string? text)
    {
        if (text == null || guiStyle_ == null)
        {
            return 0;
        }
        string t = Language.TranslateText(text, true) ?? "";
        if (Graphics.PeekAutoTextLayout() && t.IndexOf('<') >= 0)
        {
            return StringWidth2(lf, t);
        }
        return (int)(StringWidthF(lf, t) + 0.01f);
    }

    public float StringWidthF(string? text) => StringWidthF(null, text);

    public float StringWidthF(TextFormat? lf, string? text)
    {
        if (text == null || guiStyle_ == null)
        {
            return 0;
        }
        if (!LibraryContext.Current.IsMainThread())
        {
            return _onMainThread(lf, text, false);
        }
        if (!LT_DISABLE_TEXTLAYOUT)
        {
            text = Language.TranslateText(text, true) ?? "";
        }
        if (Graphics.PeekAutoTextLayout() && text.IndexOf('<') >= 0)
        {
            return StringWidthF2(lf, text);
        }
        return _measure(lf, text, text);
    }

    // A measurement asked from another thread runs on the main thread, which owns the engine and the
    // layout cache. Kept apart so that the main thread's calls make no closure.
    private float _onMainThread(TextFormat? lf, string text, bool tagged) =>
        LibraryContext.Current.OnMainThread(() => tagged ? StringWidthF2(lf, text) : StringWidthF(lf, text));

    /// <summary>The plain width of characters as they stand (no translation, no tags), on the main thread.</summary>
    internal float MeasureF(ReadOnlySpan<char> text) => guiStyle_ == null ? 0 : _measure(null, text, null);

    /// <summary>
    /// The whole-pixel width of characters as they stand, neither translated nor laid out (a number): what
    /// <see cref="StringWidth(string?)"/> answers for a text with no translation and no markup, without a string.
    /// </summary>
    public int PlainStringWidth(ReadOnlySpan<char> text)
    {
        if (guiStyle_ == null)
        {
            return 0;
        }
        if (!LibraryContext.Current.IsMainThread())
        {
            return (int)(_onMainThread(null, text.ToString(), false) + 0.01f);
        }
        return (int)(_measure(null, text, null) + 0.01f);
    }

    /// <summary>The plain measurement of a text, after translation.</summary>
    private float _measure(TextFormat? lf, ReadOnlySpan<char> text, string? whole)
    {
        int restore = -1;
        if (lf != null && !Language.Japanese() && lf.GetFont() != -1 && lf.GetFont() != size_)
        {
            restore = size_;
            SetSize(lf.GetFont(), true);
        }
        if ((lf == null || lf.GetFont() == -1) && IsNeedLocalizeScale())
        {
            restore = size_;
            SetSize(GetLocalizeScale(), true);
        }
        UpdateGUIFont();
        GuiTextStyle style = guiStyle_!;
        int kept = style.fontSize_;
        float r = IApplication.GetCurrentApp()?.GetScaleRatio(false) ?? 100f;
        if (r <= 0) r = 100f;
        style.fontSize_ = (int)(r * kept / 100f + 0.001f);
        float width;
        if (useFontTexture_)
        {
            width = VelmoPlugin.GetFontTextureSize(text, style.fontSize_ * GetFontTextureScale() / 100)[0];
        }
        else
        {
            width = whole != null ? _keptSpaces(whole, style.fontSize_) : _keptSpans(text, style.fontSize_);
        }
        style.fontSize_ = kept;
        if (restore != -1)
        {
            SetSize(restore, true);
        }
        return width * 100f / r;
    }

    // Widths of strings measured lately, by the string itself, the pixel size and the rasteriser: a
    // string never changes and a rasteriser's glyphs keep their sizes, so a kept width stays right. A
    // screen measures the same anchored texts at every frame. Scratch of the thread that measures.
    private const int KEPT_WIDTHS = 128;

    private sealed class KeptWidths
    {
        public readonly string?[] texts = new string?[KEPT_WIDTHS];
        public readonly int[] sizes = new int[KEPT_WIDTHS];
        public readonly ITextRenderer?[] renderers = new ITextRenderer?[KEPT_WIDTHS];
        public readonly int[] widths = new int[KEPT_WIDTHS];
    }

    [ThreadStatic]
    private static KeptWidths? keptWidths_;

    private static int _keptSpaces(string text, int size)
    {
        ITextRenderer renderer = EngineFont.Current();
        KeptWidths kept = keptWidths_ ??= new KeptWidths();
        int slot = (System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(text) ^ (size * 31)) & (KEPT_WIDTHS - 1);
        if (ReferenceEquals(kept.texts[slot], text) && kept.sizes[slot] == size && ReferenceEquals(kept.renderers[slot], renderer))
        {
            return kept.widths[slot];
        }
        int width = MeasureSpaces(text, size);
        kept.texts[slot] = text;
        kept.sizes[slot] = size;
        kept.renderers[slot] = renderer;
        kept.widths[slot] = width;
        return width;
    }

    // Widths of bare characters measured lately (a number drawn from its digits, made afresh each frame
    // without a string), by their content, the pixel size and the rasteriser. Short runs only, copied
    // into room made once. Scratch of the thread that measures.
    private const int KEPT_SPANS = 64, KEPT_SPAN_CHARS = 32;

    private sealed class KeptSpans
    {
        public readonly char[] chars = new char[KEPT_SPANS * KEPT_SPAN_CHARS];
        public readonly int[] lengths = new int[KEPT_SPANS];
        public readonly int[] sizes = new int[KEPT_SPANS];
        public readonly ITextRenderer?[] renderers = new ITextRenderer?[KEPT_SPANS];
        public readonly int[] widths = new int[KEPT_SPANS];
    }

    [ThreadStatic]
    private static KeptSpans? keptSpans_;

    private static int _keptSpans(ReadOnlySpan<char> text, int size)
    {
        if (text.Length == 0 || text.Length > KEPT_SPAN_CHARS)
        {
            return MeasureSpaces(text, size);
        }
        ITextRenderer renderer = EngineFont.Current();
        KeptSpans kept = keptSpans_ ??= new KeptSpans();
        int hash = size * 31 + text.Length;
        foreach (char c in text)
        {
            hash = hash * 31 + c;
        }
        int slot = (hash ^ (hash >> 16)) & (KEPT_SPANS - 1);
        Span<char> room = kept.chars.AsSpan(slot * KEPT_SPAN_CHARS, KEPT_SPAN_CHARS);
        if (kept.lengths[slot] == text.Length && kept.sizes[slot] == size && ReferenceEquals(kept.renderers[slot], renderer)
            && room.Slice(0, text.Length).SequenceEqual(text))
        {
            return kept.widths[slot];
        }
        int width = MeasureSpaces(text, size);
        text.CopyTo(room);
        kept.lengths[slot] = text.Length;
        kept.sizes[slot] = size;
        kept.renderers[slot] = renderer;
        kept.widths[slot] = width;
        return width;
    }

    /// <summary>
    /// The width of a text at a pixel size, every blank counted as a dot, so that trailing and repeated
    /// blanks take room. Both measuring roads (the engine style and the platform's renderer) answer this.
    /// </summary>
    public static int MeasureSpaces(ReadOnlySpan<char> text, int size)
    {
        ITextRenderer renderer = EngineFont.Current();
        lock (renderer)
        {
            int w = 0, start = 0;
            for (int i = 0; i < text.Length; i++)
            {
                if (text[i] != ' ') continue;
                w += renderer.MeasureString(text.Slice(start, i - start), size) + renderer.MeasureChar('.', size);
                start = i + 1;
            }
            return w + renderer.MeasureString(text.Slice(start), size);
        }
    }

    public int StringWidth2(string? text) => StringWidth2(null, text);

    public int StringWidth2(TextFormat? lf, string? text)
    {
        if (text == null || guiStyle_ == null)
        {
            return 0;
        }
        return (int)(StringWidthF2(lf, text) + 0.01f);
    }

    public float StringWidthF2(string? text) => StringWidthF(null, text);

    /// <summary>The width of the text laid out with its markup tags.</summary>
    public float StringWidthF2(TextFormat? lf, string? text)
    {
        if (text == null || guiStyle_ == null)
        {
            return 0;
        }
        if (!LibraryContext.Current.IsMainThread())
        {
            return _onMainThread(lf, text, true);
        }
        return TextLayout.StringWidthF(lf, this, text);
    }

    // ---------------------------------------------------------------- class-wide settings

    public static void SetScale(int scale) => requestFontScale_ = scale;

    public static int GetScale() => requestFontScale_;

    public static void SetOffset(float offset) => requestFontOffset_ = offset;

    public static void LockLocalizeSetting() => localizeSettingLock_ = true;

    public static void UnlockLocalizeSetting() => localizeSettingLock_ = false;

    public static void PushLocalizeSetting(bool scale)
    {
        if (localizeSettingCount_ == localizeSettingStack_.Count)
        {
            localizeSettingStack_.Add(scale);
        }
        localizeSettingStack_[localizeSettingCount_++] = scale;
    }

    public static void PopLocalizeSetting()
    {
        if (localizeSettingCount_ > 0) localizeSettingCount_--;
    }

    public static void ClearLocalizeSettings() => localizeSettingCount_ = 0;

    /// <summary>True when the localised size applies to this font now.</summary>
    public bool IsNeedLocalizeScale()
    {
        bool on = localizeSettingCount_ >= 1 ? localizeSettingStack_[localizeSettingCount_ - 1] : Config.LOCALIZE_FONT_SCALE;
        return on && !localizeSettingLock_ && !Language.Japanese() && usedSize_ > 5;
    }

    /// <summary>The localised size: 0.98 of the used size for Korean and Chinese, 0.83 for the rest, at most one pixel less at 9 and below.</summary>
    public int GetLocalizeScale()
    {
        string code = Language.GetLanguageCode().ToLowerInvariant();
        float factor = code.StartsWith("ko", StringComparison.Ordinal) || code.StartsWith("zh", StringComparison.Ordinal) ? 0.98f : 0.83f;
        int scaled = (int)(factor * usedSize_ + 0.1f);
        return usedSize_ > 9 ? scaled : Math.Max(scaled, usedSize_ - 1);
    }

    public static string GetFontKey(EngineFont? font) => font?.Name ?? "*";

    public static int GetFontTextureScale() => Config.QUARN_EDITOR ? 75 : 100;

    /// <summary>The default engine font of the current language, loaded again after the language changes.</summary>
    public static EngineFont? GetDefaultGUIFont() => _defaultGUIFont(defaultGUI_);

    private static EngineFont? _defaultGUIFont(DefaultGUIFont kept)
    {
        int version = Language.TranslationVersion;
        if (System.Threading.Volatile.Read(ref kept.version) == version)
        {
            return kept.font;
        }
        string code = Language.GetLanguageCode();
        if (defaultGUIFontLanguage_ == code)
        {
            System.Threading.Volatile.Write(ref kept.version, version);
            return defaultGUIFont_;
        }
        if (defaultGUIFontLanguage_ != null)
        {
            invalidFontNames_.Add(GetFontKey(defaultGUIFont_));
        }
        defaultGUIFont_ = null;
        if (code.Length > 0)
        {
            string[] parts = code.ToLowerInvariant().Trim().Split('-');
            if (parts.Length >= 2)
            {
                defaultGUIFont_ = EngineFont.Load("Fonts/default-" + parts[0] + "-" + parts[1]);
            }
            defaultGUIFont_ ??= EngineFont.Load("Fonts/default-" + parts[0]);
        }
        if (defaultGUIFont_ == null && Language.Japanese())
        {
            defaultGUIFont_ = EngineFont.Load("Fonts/default-ja");
        }
        defaultGUIFont_ ??= EngineFont.Load("Fonts/default");
        defaultGUIFontLanguage_ = code;
        invalidFontNames_.Remove(GetFontKey(defaultGUIFont_));
        TextLayout.ClearCache();
        // The layout cache emptied above moves no translation version: the one read before still holds.
        System.Threading.Volatile.Write(ref kept.version, version);
        return defaultGUIFont_;
    }

    /// <summary>The engine font of this font, switched to the new default when a language change replaced its own.</summary>
    public EngineFont? UpdateGUIFont()
    {
        DefaultGUIFont kept = defaultGUI_;
        EngineFont? font = _defaultGUIFont(kept);
        if (guiStyle_ == null)
        {
            return null;
        }
        List<string> invalid = kept.invalid;
        if (invalid.Count > 0 && invalid.Contains(GetFontKey(guiStyle_.font_)))
        {
            guiStyle_.font_ = font;
        }
        return guiStyle_.font_;
    }
}
