using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.RegularExpressions;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn;

public partial class TextLayout
{
    /// <summary>The markup tags; a tag's position selects its action.</summary>
    public static readonly string[] TAG =
    {
        "<co=>", "</co>", "<si=>", "</si>", "<st=>", "</st>", "<bl=>", "</bl>", "<po=>", "<pic=>", "<bo=>", "</bo>", "<btn=>",
    };

    private const int TAG_CO = 0, TAG_CO_END = 1, TAG_SI = 2, TAG_SI_END = 3, TAG_ST = 4, TAG_ST_END = 5, TAG_BL = 6,
        TAG_BL_END = 7, TAG_PO = 8, TAG_PIC = 9, TAG_BO = 10, TAG_BO_END = 11, TAG_BTN = 12;

    // A "<" whose ">" lies further on than this starts no tag.
    private const int TAG_REACH = 32;

    /// <summary>
    /// The largest size a "&lt;si=" tag may ask for, in game pixels: a glyph as tall as the 240-pixel
    /// game view is wide already fills the view. A larger (or negative) size counts 0, as a number that
    /// does not parse does, so no text can make the rasteriser build glyphs of any size it names.
    /// </summary>
    public const int FONT_SIZE_MAX = 240;

    private static readonly Regex ALL_TAGS = new Regex(@"</?(co|si|st|bl|po|pic|bo|br)(=[a-zA-Z0-9\-\+,]+)?>", RegexOptions.CultureInvariant);
    private static readonly Regex POSITION_TAGS = new Regex("<(po=[a-zA-Z0-9]+|/po)>", RegexOptions.CultureInvariant);
    private static readonly Regex COLOR_TAGS = new Regex("<(co=[a-zA-Z0-9,]+|/co)>", RegexOptions.CultureInvariant);

    // Outlined and shadowed texts drop their colour tags on every draw. A text without '<' holds no tag
    // and comes back as it is, unscanned; one that has one is cut through an evaluator, because the
    // replacement a Replace with "" parses is held by a weak reference that a collection clears, and it
    // was then parsed and made again in whatever frame came next.
    private static readonly MatchEvaluator NOTHING = static _ => "";

    private static string _remove(Regex tags, string text) => text != null && text.IndexOf('<') < 0 ? text : tags.Replace(text!, NOTHING);

    public static string RemoveTag(string text) => _remove(ALL_TAGS, text);

    public static string RemovePositionTag(string text) => _remove(POSITION_TAGS, text);

    public static string RemoveColorTag(string text) => _remove(COLOR_TAGS, text);

    /// <summary>A decimal integer as the platform reads it, blanks and a sign allowed; anything else is 0.</summary>
    internal static int ParseNumber(string value) => ParseNumber(value.AsSpan());

    internal static int ParseNumber(ReadOnlySpan<char> value) =>
        int.TryParse(value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    private static bool _isNumber(string value) =>
        int.TryParse(value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>A colour value: RRGGBB in hexadecimal, else "r, g, b" in decimal; opaque.</summary>
    internal static int ParseColor(string value) => ParseColor(value.AsSpan());

    // Read from the tag's characters in the text: a colour tag first met lays out without a string of its own.
    internal static int ParseColor(ReadOnlySpan<char> value)
    {
        int rgb = 0;
        ReadOnlySpan<char> v = value.Trim();
        bool hex = v.Length > 0 && v.Length <= 8 && int.TryParse(v, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out rgb);
        if ((!hex || rgb == 0) && value.IndexOf(',') >= 0)
        {
            rgb = _part(value, 0) * 65536 | _part(value, 1) * 256 | _part(value, 2);
        }
        else if (!hex)
        {
            rgb = 0;
        }
        return Graphics.GetColorOfRGB((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
    }

    // The number of a comma-separated value's part; 0 for a part it does not have.
    private static int _part(ReadOnlySpan<char> value, int index)
    {
        for (int i = 0; i < index; i++)
        {
            int comma = value.IndexOf(',');
            if (comma < 0)
            {
                return 0;
            }
            value = value.Slice(comma + 1);
        }
        int end = value.IndexOf(',');
        return ParseNumber(end < 0 ? value : value.Slice(0, end));
    }

    /// <summary>The parts of a pictograph tag's value, or none when the tag cannot name one (no key, a part that is no number).</summary>
    private static string[]? _pictographParts(string value)
    {
        string[] parts = value.Split(',');
        for (int i = 0; i < parts.Length; i++) parts[i] = parts[i].Trim();
        if (parts[0].Length == 0)
        {
            return null;
        }
        for (int i = 1; i < parts.Length && i <= 4; i++)
        {
            if (parts[i].Length == 0 || (i == 1 && parts[i] == "∞")) continue;
            if (!_isNumber(parts[i])) return null;
        }
        return parts;
    }

    private int _matchTag(string text, int start, int end)
    {
        int length = end - start + 1;
        bool hasEquals = text.IndexOf('=', start, length) >= 0;
        for (int k = 0; k < TAG.Length; k++)
        {
            string entry = TAG[k];
            if (entry.Length == length && string.CompareOrdinal(text, start, entry, 0, length) == 0)
            {
                return k;
            }
            int eq = entry.IndexOf('=');
            if (eq >= 0 && hasEquals && length >= eq + 1 && string.CompareOrdinal(text, start, entry, 0, eq + 1) == 0)
            {
                return k;
            }
        }
        return -1;
    }

    private sealed class Builder
    {
        public readonly List<TextBlock> blocks_ = new List<TextBlock>();
        // The blocks of the layout's text before, taken up again in order, and the next one to take.
        public TextBlock[] spare_ = Array.Empty<TextBlock>();
        public int spareNext_;
        // The build's working font.
        public readonly Font work_ = new Font();
        public bool busy_;
        public float penX_;
        public int penY_;
        public int lineHeight_;
        public int lineFirst_;
        public int hAlign_;
        public int vAlign_;
        // Whether lines break at the first place the characters' rules allow past the line's end, not
        // between words: the second build of a text whose breaks between words took more lines than its box holds.
        public bool byCharacters_;
    }

    private void _closeLine(Builder b, Font wf, bool last)
    {
        float offset = b.hAlign_ == Graphics.ANCHOR_RIGHT ? (width_ == -1 ? 0 : width_) - b.penX_
            : b.hAlign_ == Graphics.ANCHOR_CENTER ? (width_ == -1 ? 0 : width_ * 0.5f) - b.penX_ * 0.5f
            : 0;
        for (int k = b.lineFirst_; k < b.blocks_.Count; k++)
        {
            TextBlock block = b.blocks_[k];
            block.x_ = offset;
            block.y_ = b.penY_ + (b.lineHeight_ - block.GetFont().GetHeight()) / 2;
            offset += block.width_;
        }
        b.lineFirst_ = b.blocks_.Count;
        b.penY_ += last ? b.lineHeight_ : lineSpace_ + b.lineHeight_;
        b.lineHeight_ = wf.GetHeight();
        b.penX_ = 0;
    }

    // The blocks and block arrays a layout's text no longer uses, for a later text of more or other
    // lines: a label taking turns between texts (a name over two lines, one over one) makes none anew.
    private sealed class SpareBlocks
    {
        // At most as many blocks as the longest of such labels holds, and arrays of as many lengths.
        public const int BLOCKS = 16;
        public const int ARRAYS = 4;

        public readonly TextBlock[] blocks_ = new TextBlock[BLOCKS];
        public int count_;
        public readonly TextBlock[]?[] arrays_ = new TextBlock[]?[ARRAYS];
        public int nextArray_;

        public TextBlock? Take() => count_ > 0 ? blocks_[--count_] : null;

        public void Put(TextBlock block)
        {
            if (count_ < BLOCKS)
            {
                blocks_[count_++] = block;
            }
            else
            {
                block.Dispose();
            }
        }

        // An array of this length kept before, taken out; else none.
        public TextBlock[]? TakeArray(int length)
        {
            for (int i = 0; i < ARRAYS; i++)
            {
                if (arrays_[i] is { } kept && kept.Length == length)
                {
                    arrays_[i] = null;
                    return kept;
                }
            }
            return null;
        }

        public void PutArray(TextBlock[] array)
        {
            if (array.Length == 0)
            {
                return;
            }
            for (int i = 0; i < ARRAYS; i++)
            {
                if (arrays_[i] == null)
                {
                    arrays_[i] = array;
                    return;
                }
            }
            arrays_[nextArray_] = array;
            nextArray_ = (nextArray_ + 1) % ARRAYS;
        }
    }

    // The blocks from this index on, and their array, out of use: kept for a later text.
    private void _retire(TextBlock[] blocks, int from)
    {
        if (blocks.Length == 0)
        {
            return;
        }
        SpareBlocks spares = spares_ ??= new SpareBlocks();
        for (int i = from; i < blocks.Length; i++)
        {
            if (blocks[i] is { } block)
            {
                spares.Put(block);
            }
        }
        spares.PutArray(blocks);
    }

    private void _makeTextBlocks()
    {
        overArea_ = false;
        if (text_.Length == 0)
        {
            _retire(textBlocks_, 0);
            textBlocks_ = Array.Empty<TextBlock>();
            textWidth_ = 0;
            return;
        }
        using var sample = Profiler.BeginSample("makeTextBlocks");
        Graphics.PushAutoTextLayout(false);
        bool japaneseStyle = Language.IsJapaneseStyleTextLayout();
        bool wordWrap = !japaneseStyle && multiLine_ && text_.IndexOf(' ') >= 0;
        bool pushedLocalize = false, replacedFont = false;
        Font layoutFont = _font();
        // A text laid out again (a screen's label changing, a shrink to fit) takes up the builder, its
        // blocks and their fonts again rather than making them anew.
        Builder made = builderT_ is { busy_: false } kept ? kept : new Builder();
        builderT_ ??= made;
        made.busy_ = true;
        TextBlock[] before = textBlocks_;
        made.spare_ = before;
        made.spareNext_ = 0;
        (made.penX_, made.penY_, made.lineHeight_, made.lineFirst_, made.hAlign_, made.vAlign_) = (0, 0, 0, 0, 0, 0);
        try
        {
            if (!localizeFontEnable_)
            {
                Font.PushLocalizeSetting(false);
                pushedLocalize = true;
            }
            if (layoutFont.IsNeedLocalizeScale())
            {
                var localized = new Font(layoutFont);
                localized.Copy(layoutFont);
                localized.SetSize(layoutFont.GetLocalizeScale(), true);
                font_ = localized;
                Font.PushLocalizeSetting(false);
                replacedFont = true;
            }
            Font.LT_DISABLE_TEXTLAYOUT = true;
            _build(made, wordWrap, japaneseStyle);
            int count = made.blocks_.Count;
            TextBlock[] into = before.Length == count ? before : spares_?.TakeArray(count) ?? new TextBlock[count];
            made.blocks_.CopyTo(into);
            if (!ReferenceEquals(into, before))
            {
                _retire(before, made.spareNext_);
            }
            textBlocks_ = into;
        }
        catch
        {
            _disposeBlocks(made.blocks_);
            _disposeBlocks(before);
            textBlocks_ = Array.Empty<TextBlock>();
            throw;
        }
        finally
        {
            made.blocks_.Clear();
            made.spare_ = Array.Empty<TextBlock>();
            made.busy_ = false;
            made.byCharacters_ = false;
            Font.LT_DISABLE_TEXTLAYOUT = false;
            if (replacedFont)
            {
                Font.PopLocalizeSetting();
                font_!.Dispose();
                font_ = layoutFont;
            }
            if (pushedLocalize)
            {
                Font.PopLocalizeSetting();
            }
            Graphics.PopAutoTextLayout();
        }
        if (width_ != -1)
        {
            foreach (TextBlock block in textBlocks_)
            {
                // An unset height (-1) bounds nothing: a box of width only never clips its lines away.
                if (block.x_ + block.width_ > width_ || (height_ != -1 && block.y_ + block.GetFont().GetHeight() > height_))
                {
                    overArea_ = true;
                    break;
                }
            }
        }
    }

    // By index: a walk through the interface would box an enumerator for each text laid out again.
    private static void _disposeBlocks(IList<TextBlock> blocks)
    {
        for (int i = 0; i < blocks.Count; i++) blocks[i]?.Dispose();
    }

    // The drawing thread's builder: programs lay out side by side on threads of their own.
    [ThreadStatic] private static Builder? builderT_;

    // A block as a new one starts, from those of the text before while there are some left.
    private TextBlock _block(Builder made, Font wf, int color, int blink)
    {
        TextBlock? again = null;
        while (again == null && made.spareNext_ < made.spare_.Length)
        {
            again = made.spare_[made.spareNext_++];
        }
        again ??= spares_?.Take();
        if (again == null)
        {
            return new TextBlock(this, wf, color, 0, 0, blink);
        }
        again.Restart(this, wf, color, blink);
        return again;
    }

    // The blocks of a build given up, kept for the next one; the builder as a build starts.
    private void _setAside(Builder made)
    {
        SpareBlocks spares = spares_ ??= new SpareBlocks();
        for (int i = 0; i < made.blocks_.Count; i++)
        {
            spares.Put(made.blocks_[i]);
        }
        made.blocks_.Clear();
        (made.penX_, made.penY_, made.lineHeight_, made.lineFirst_, made.hAlign_, made.vAlign_) = (0, 0, 0, 0, 0, 0);
    }

    private void _build(Builder made, bool wordWrap, bool japaneseStyle)
    {
        bool breaksBetweenWords = !wordWrap && multiLine_ && width_ != -1;
        Font layoutFont = font_!;
        Font wf = made.work_;
        wf.Become(layoutFont);
        wf.AdjustFontSize(scaleRatio_);
        string text = (Language.TranslateText(text_, true) ?? "").Replace("<br>", "\n", StringComparison.Ordinal);
        int color = color_, blink = 0, borderColor = -1;
        bool bold = false, newBlock = true, wordStart = true;
        made.hAlign_ = anchor_ & 7;
        made.vAlign_ = anchor_ & 0x70;
        made.lineHeight_ = layoutFont.GetHeight();
        textWidth_ = 0;
        TextBlock? current = null;
        var blocks = made.blocks_;
        // Whether a "<" has a ">" after it at all is told by the last one, so that no "<" searches the rest
        // of a text without one: many of them would make the build quadratic.
        int lastGt = text.LastIndexOf('>');
        // The last three characters shown, for the line-break rules.
        char before = '\0', beforeThat = '\0', third = '\0';
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int element = -1;
            string[]? param = null;
            float w = 0;
            if (c == '<')
            {
                int gt = _tagEnd(text, i, lastGt);
                if (gt == FAR)
                {
                    continue;
                }
                int tag = gt >= 0 ? _matchTag(text, i, gt) : -1;
                ReadOnlySpan<char> value = default;
                if (tag >= 0)
                {
                    int eq = text.IndexOf('=', i, gt - i);
                    value = eq >= 0 ? text.AsSpan(eq + 1, gt - eq - 1) : default;
                }
                if (tag == TAG_PIC)
                {
                    // A tag that names no pictograph properly is shown as the text it is.
                    param = _pictographParts(value.ToString());
                    if (param == null) tag = -1;
                }
                if (tag >= 0)
                {
                    newBlock = true;
                    switch (tag)
                    {
                        case TAG_CO: color = ParseColor(value); break;
                        case TAG_CO_END: color = color_; break;
                        case TAG_SI:
                            int size = ParseNumber(value);
                            wf.SetSize(size < 0 || size > FONT_SIZE_MAX ? 0 : size, true);
                            wf.AdjustFontSize(scaleRatio_);
                            made.lineHeight_ = Math.Max(made.lineHeight_, wf.GetHeight());
                            break;
                        case TAG_SI_END:
                            wf.SetSize(layoutFont.GetSize(), layoutFont.IsPreset());
                            wf.AdjustFontSize(scaleRatio_);
                            made.lineHeight_ = Math.Max(made.lineHeight_, wf.GetHeight());
                            break;
                        case TAG_ST: wf.SetStyle(ParseNumber(value)); break;
                        case TAG_ST_END: wf.SetStyle(layoutFont.GetStyle()); break;
                        case TAG_BL: blink = ParseNumber(value); break;
                        case TAG_BL_END: blink = 0; break;
                        case TAG_PO:
                            if (value.Contains('l')) made.hAlign_ = 1;
                            if (value.Contains('c')) made.hAlign_ = 2;
                            if (value.Contains('r')) made.hAlign_ = 4;
                            if (value.Contains('t')) made.vAlign_ = 16;
                            if (value.Contains('m')) made.vAlign_ = 32;
                            if (value.Contains('b')) made.vAlign_ = 64;
                            made.penY_ = 0;
                            break;
                        case TAG_BO: borderColor = ParseColor(value); bold = true; break;
                        case TAG_BO_END: bold = false; break;
                        case TAG_PIC:
                            element = TAG_PIC;
                            w = _pictographWidth(param!, wf);
                            break;
                        case TAG_BTN:
                            element = TAG_BTN;
                            param = value.ToString().Split(',');
                            for (int k = 0; k < param.Length; k++) param[k] = param[k].Trim();
                            w = wf.GetHeight() + 2;
                            break;
                    }
                    i = gt;
                    if (element < 0)
                    {
                        continue;
                    }
                }
            }
            bool combining = false, attached = false;
            if (element < 0)
            {
                if (i >= 1 && c >= 256 && text[i - 1] >= 256 && wf.MeasureF(text.AsSpan(i, 1)) == 0 && c != '\n' && c != '\r')
                {
                    combining = true;
                    if (i + 1 < text.Length && text[i + 1] >= 256 && wf.MeasureF(text.AsSpan(i + 1, 1)) == 0)
                    {
                        attached = true;
                    }
                }
                w = combining || c == '\n' || c == '\r' ? 0 : wf.MeasureF(text.AsSpan(i, 1));
            }
            bool lineBreak = false;
            if (element < 0 && c == '\n')
            {
                lineBreak = true;
            }
            else if (!wordWrap && width_ != -1 && multiLine_ && !combining && element < 0 && made.penX_ > 0 && c != '\r'
                && CanBreakBetween(beforeThat, before, c, (char)_shownAt(text, i + 1, lastGt, out _))
                && (made.byCharacters_ ? made.penX_ + _runWidth(text, i, before, beforeThat, third, wf, lastGt, BREAK_SPLIT) > width_
                    : _breaksBefore(text, i, third, beforeThat, before, c, made.penX_, wf, lastGt) || _setPhraseGoesDown(text, i, made.penX_, wf)))
            {
                // What may not be parted (a number with its unit, a word, a mark that may not start a
                // line with what it follows) goes down whole, and so does a phrase or a word that fits a line.
                lineBreak = true;
            }
            else if (width_ != -1 && multiLine_ && !combining && made.penX_ + w > width_)
            {
                if (format_ && element < 0 && (c == '、' || c == '。'))
                {
                    w = 0;
                }
                else
                {
                    lineBreak = true;
                }
            }
            if (element < 0 && wordWrap && wordStart && c != ' ')
            {
                wordStart = false;
                int end = i;
                while (end < text.Length && text[end] != ' ' && text[end] != '\n') end++;
                if (end > i)
                {
                    float ww = _wordWidth(text, i, end, wf, lastGt);
                    if (width_ != -1 && made.penX_ + ww > width_)
                    {
                        if (i != 0) lineBreak = true;
                        else wordWrap = false;
                    }
                }
            }
            if (lineBreak && !japaneseStyle && c == ' ')
            {
                w = 0;
            }
            if (lineBreak)
            {
                _closeLine(made, wf, false);
                newBlock = true;
            }
            if ((w > 0 || element >= 0 || combining) && newBlock)
            {
                current = _block(made, wf, color, blink);
                if (element != TAG_PIC)
                {
                    current.borderColor_ = borderColor;
                    current.isBold_ = bold;
                }
                blocks.Add(current);
                newBlock = false;
            }
            if (element >= 0)
            {
                current!.pictographParam_ = param;
                current.isPictograph_ = element == TAG_PIC;
                current.isButton_ = element == TAG_BTN;
                current.width_ = w;
                made.penX_ += w;
                textWidth_ = Math.Max(textWidth_, made.penX_);
                current = _block(made, wf, color, blink);
                blocks.Add(current);
            }
            else if (w > 0 || combining)
            {
                if (current!.start_ == -1) current.start_ = i;
                current.length_ = i + (attached ? 1 : 0) - current.start_ + 1;
                current.width_ += w;
                made.penX_ += w;
                textWidth_ = Math.Max(textWidth_, made.penX_);
                if (attached) i++;
            }
            if (!japaneseStyle && c == ' ' && element < 0)
            {
                wordStart = true;
            }
            if (element >= 0 || c == '\n' || c == '\r')
            {
                (third, beforeThat, before) = ('\0', '\0', '\0');
            }
            else if (w > 0)
            {
                (third, beforeThat, before) = (beforeThat, before, c);
            }
        }
        if (made.lineFirst_ < blocks.Count)
        {
            _closeLine(made, wf, true);
        }
        if (breaksBetweenWords && !made.byCharacters_ && height_ != -1 && made.penY_ > height_)
        {
            // Breaks between words leave lines shorter; where that takes more lines than the box holds, the
            // text breaks by characters as it fitted before.
            _setAside(made);
            made.byCharacters_ = true;
            _build(made, false, japaneseStyle);
            return;
        }
        float total = made.penY_, offset = 0;
        if (made.vAlign_ == Graphics.ANCHOR_MIDDLE) offset = height_ == -1 ? -total * 0.5f : (height_ - total) * 0.5f;
        else if (made.vAlign_ == Graphics.ANCHOR_BOTTOM) offset = height_ == -1 ? -total : height_ - total;
        if (height_ != -1 && offset < 0) offset = 0;
        foreach (TextBlock block in blocks)
        {
            block.y_ += offset;
            if (block.start_ == -1)
            {
                block.Show("", 0, 0);
                continue;
            }
            block.Show(text, block.start_, Math.Min(block.length_, text.Length - block.start_));
        }
    }

    // _tagEnd's answer for a ">" beyond the reach of a tag.
    private const int FAR = -2;

    // The ">" that ends a tag starting at the "<" at <paramref name="at"/>: its place, −1 when no ">"
    // follows at all, FAR when the next one lies beyond the reach of a tag. Only the reach is searched.
    private static int _tagEnd(string text, int at, int lastGt)
    {
        if (lastGt < at)
        {
            return -1;
        }
        int gt = text.IndexOf('>', at, Math.Min(TAG_REACH + 1, text.Length - at));
        return gt >= 0 ? gt : FAR;
    }

    // The look-ahead width of a word: its characters one by one, style tags skipped.
    private static float _wordWidth(string text, int start, int end, Font wf, int lastGt)
    {
        float ww = 0;
        for (int k = start; k < end; k++)
        {
            if (text[k] == '<' && lastGt > k && (_at(text, k, "<co=") || _at(text, k, "<si=") || _at(text, k, "<st=") || _at(text, k, "<po=")
                || _at(text, k, "<bl=") || _at(text, k, "</") || _at(text, k, "<br>")))
            {
                // Skipped up to its ">", wherever that is: one past the word ends the word.
                int gt = text.IndexOf('>', k, end - k);
                if (gt < 0)
                {
                    break;
                }
                k = gt;
                continue;
            }
            ww += wf.MeasureF(text.AsSpan(k, 1));
        }
        return ww;
    }

    private static bool _at(string s, int at, string what) => string.CompareOrdinal(s, at, what, 0, what.Length) == 0;

    // The width of an inline pictograph: its bounds and offset scaled from a 12-pixel line to the font.
    private static float _pictographWidth(string[] param, Font wf)
    {
        Pictograph? p = GetPictograph(param[0]);
        if (p == null)
        {
            return 0;
        }
        int frame = p.Frame;
        if (param.Length > 1 && param[1].Length > 0) frame = param[1] == "∞" ? -1 : ParseNumber(param[1]);
        int x = p.X;
        if (param.Length > 3 && param[3].Length > 0) x = ParseNumber(param[3]);
        float right = 0, bottom = 0;
        if (p.Seb != null)
        {
            int count = p.Seb.FrameCount;
            if (frame >= count) frame = count - 1;
            p.Seb.GetBoundingRect(frame, out float bx, out float by, out float bw, out float bh);
            right = bx + bw;
            bottom = by + bh;
            p.Transform.MapPoints(ref right, ref bottom);
        }
        int advance = x + p.Margin + (int)(right + 0.9f);
        if (p.Scale != 100) advance = advance * p.Scale / 100;
        return (int)(wf.GetHeight() / 12f * advance + 0.01f);
    }
}
