using System;
using System.Collections.Generic;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>
/// Rich text laid out for drawing: the text split into blocks by its markup tags, wrapped and, when asked,
/// shrunk to its box, and revealed a character at a time like a typewriter. Setters change nothing shown
/// until the next <see cref="SetText(string)"/>.
/// </summary>
public partial class TextLayout
{
    private static Dictionary<string, Pictograph> pictographList_ => pictographListSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dictionary<string, Pictograph>> pictographListSlot_ = new ContextLocal<Dictionary<string, Pictograph>>(() => new Dictionary<string, Pictograph>());

    private static bool renderRectVisible_;
    // Switched off only for the span of one drawing (a balloon's shadow pass), so it belongs to the
    // thread that draws: programs drawing side by side never hide each other's pictographs.
    [ThreadStatic]
    private static bool pictographHidden_;
    // The words every laid-out text has replaced, with a count of their changes that kept lookups compare.
    private sealed class ReplaceWords
    {
        public readonly Dictionary<string, string> Table = new Dictionary<string, string>();
        public int Version;
    }

    private static ReplaceWords replaceWords_ => replaceWordsSlot_.Value!;
    private static readonly ContextLocal<ReplaceWords> replaceWordsSlot_ = new ContextLocal<ReplaceWords>(() => new ReplaceWords());

    private TextBlock[] textBlocks_ = Array.Empty<TextBlock>();
    // What earlier layouts of the text left out of use; made when a text first lays out in other blocks.
    private SpareBlocks? spares_;
    private Font? font_;
    private int color_;
    private string text_ = "";
    private int textHashCode_;
    private int length_;
    private float width_;
    private float height_;
    private int pos_;
    private int speed_;
    // The player's pace of every typewriter, in percent of the speed each layout asks for.
    private static readonly ContextValue<int> revealPercent_ = new ContextValue<int>(100);
    private long beginTime_;
    // When the last frame reckoned the reveal.
    private long frameTime_;
    private int lineSpace_;
    private int anchor_;
    private float textWidth_;
    private bool format_;
    private int frame_;
    private int draw_;
    private bool autoScale_;
    private float scaleRatio_;
    private int textCheckSize_;
    private bool multiLine_;
    private bool localizeFontEnable_;
    private bool adjustFontSize_;
    private bool overArea_;
    private Font? fontKeep_;

    public TextLayout() : this(!Language.Japanese(), true)
    {
    }

    public TextLayout(bool autoScale, bool localizeFontEnable)
    {
        Init();
        autoScale_ = autoScale;
        localizeFontEnable_ = localizeFontEnable;
    }

    public void Init() => _init(new Font());

    private void _init(Font font)
    {
        font_ = font;
        color_ = unchecked((int)0xFF000000);
        text_ = "";
        textHashCode_ = "".GetHashCode(StringComparison.Ordinal);
        width_ = -1;
        height_ = -1;
        pos_ = 0;
        speed_ = 1000;
        beginTime_ = 0;
        lineSpace_ = Graphics.GetLineSpace();
        anchor_ = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;
        textWidth_ = 0;
        format_ = false;
        multiLine_ = true;
        scaleRatio_ = IApplication.GetCurrentApp()?.GetScaleRatio(false) ?? 100f;
    }

    private Font _font() => font_ ??= new Font();

    public void SetColor(int color) => color_ = color;

    public int GetColor() => color_;

    public void SetFontSize(int size)
    {
        adjustFontSize_ = false;
        _font().SetSize(size, true);
    }

    public void SetFont(Font font)
    {
        adjustFontSize_ = false;
        font_ = new Font(font);
        font_.Copy(font);
    }

    public Font GetFont() => _font();

    public void SetAnchor(int anchor) => anchor_ = anchor;

    public int GetAnchor() => anchor_;

    public void SetSize(float width, float height)
    {
        width_ = width;
        height_ = height;
    }

    public int GetRenderingWidth() => (int)width_;

    public int GetRenderingHeight() => (int)height_;

    public float GetRenderingWidthF() => width_;

    public float GetRenderingHeightF() => height_;

    public void SetLineSpace(int space) => lineSpace_ = space;

    public int GetLineSpace() => lineSpace_;

    public void SetTextFormat(bool on) => format_ = on;

    public void SetGraphicsScale(float scale) => scaleRatio_ = scale;

    public void SetMultiLine(bool on) => multiLine_ = on;

    /// <summary>Whether a text too big for its box is laid out again in smaller letters until it fits.</summary>
    public void SetAutoScale(bool on) => autoScale_ = on;

    public bool IsMultiLine() => multiLine_;

    /// <summary>The typewriter speed (1000: a character every 50 ms); other languages than Japanese read half as fast again.</summary>
    public void SetSpeed(int speed)
    {
        int old = speed_;
        speed_ = speed;
        if (!Language.Japanese())
        {
            speed_ = speed_ * 3 / 2;
        }
        // A new pace in the middle of a reveal goes on from what is out, as of the last frame: the
        // reveal is reckoned from its start, so keeping the start would take characters back in again.
        if (beginTime_ != 0 && speed_ != old && _pace() > 0)
        {
            beginTime_ = frameTime_ - ((long)pos_ * 50 + _pace() - 1) / _pace();
        }
    }

    public int GetSpeed() => speed_;

    /// <summary>
    /// The pace of every typewriter of the running program, in percent of the speed its layout asks for
    /// (100 as asked, 200 twice as fast), from 10 to 1000; the player's text speed sets it.
    /// </summary>
    public static int RevealPercent
    {
        get => revealPercent_.Value;
        set => revealPercent_.Value = Math.Clamp(value, 10, 1000);
    }

    // Thousandths of a character a 50-millisecond step reveals: the layout's speed at the player's pace.
    private long _pace() => (long)speed_ * revealPercent_.Value / 100;

    public void SetLocalizeFontEnable(bool on) => localizeFontEnable_ = on;

    public void SetTextCheckSize(int size)
    {
        if (velmo.common.cfg.Config.DEBUG)
        {
            textCheckSize_ = size;
        }
    }

    public string GetText() => text_;

    public int GetTextWidth() => (int)(textWidth_ + 0.9f);

    public float GetTextWidthF() => textWidth_;

    public bool IsOverArea() => overArea_;

    /// <summary>The typewriter units of the text: its characters, and one for each picture or button.</summary>
    public int GetLength() => length_;

    public int GetPosition() => pos_;

    public int GetFrame() => frame_;

    public int GetDrawCount() => draw_;

    /// <summary>The blocks of the last build.</summary>
    public IReadOnlyList<TextBlock> GetTextBlocks() => textBlocks_;

    public int GetRenderingFontSize() => textBlocks_.Length == 0 ? -1 : textBlocks_[0].GetFont().GetHeight();

    public int GetLineHeight() => textBlocks_.Length == 0 ? _font().GetHeight() : textBlocks_[0].GetFont().GetHeight();

    public int GetLineStep() => GetLineHeight() + lineSpace_;

    /// <summary>The bottom of the lowest block that holds characters.</summary>
    public int GetHeight()
    {
        float h = 0;
        bool any = false;
        foreach (TextBlock b in textBlocks_)
        {
            if (b.charCount_ == 0) continue;
            h = any ? Math.Max(h, b.y_ + b.GetFont().GetHeight()) : b.y_ + b.GetFont().GetHeight();
            any = true;
        }
        return any ? (int)(h + 0.9f) : 0;
    }

    // ---------------------------------------------------------------- text

    public void SetText(string? text)
    {
        string s = Replace(text ?? "", null);
        SetText(s, s.GetHashCode(StringComparison.Ordinal));
    }

    public void SetText(string? text, int hashCode)
    {
        Language.TranslateConsoleText(text ?? "", out string t);
        text_ = t;
        textHashCode_ = hashCode;
        pos_ = 0;
        beginTime_ = 0;
        Font font = _font();
        if (!adjustFontSize_ && multiLine_)
        {
            int s = Font.GetScale();
            if (s > 0 && s != 100)
            {
                font.SetSize(font.GetHeight() * 100 / s * 100 / s, false);
            }
            adjustFontSize_ = true;
        }
        _makeTextBlocks();
        fontKeep_ ??= new Font();
        fontKeep_.Copy(font);
        if (autoScale_ && height_ > 0)
        {
            if (multiLine_)
            {
                _shrinkToFit(font, true);
                if (height_ < GetHeight())
                {
                    height_ = GetHeight();
                }
            }
            else if (width_ > 0)
            {
                _shrinkToFit(font, false);
            }
        }
        length_ = 0;
        foreach (TextBlock b in textBlocks_)
        {
            length_ += b.isPictograph_ || b.isButton_ ? 1 : b.charCount_;
        }
        font_!.Copy(fontKeep_);
    }

    private bool _fits(bool multiLine) => multiLine ? GetHeight() <= height_ + 1 : width_ >= textWidth_;

    // The automatic scaling: of the sizes a step at a time would try (each one pixel below the height
    // before it, down to size 1 or to a size that no longer lowers the height), the first that fits, or the
    // last. A smaller size never takes more room, so the sizes are halved rather than each laid out.
    private void _shrinkToFit(Font font, bool multiLine)
    {
        if (_fits(multiLine))
        {
            return;
        }
        int height = font.GetHeight();
        Span<int> sizes = height <= 256 ? stackalloc int[256] : new int[height];
        int count = 0;
        for (int n = height - 1; n >= 1; n = height - 1)
        {
            font.SetSize(n, false);
            int lower = font.GetHeight();
            if (lower >= height)
            {
                break;
            }
            sizes[count++] = n;
            height = lower;
        }
        int lo = 0, hi = count - 1, best = count - 1, built = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            font.SetSize(sizes[mid], false);
            _makeTextBlocks();
            built = mid;
            if (_fits(multiLine))
            {
                best = mid;
                hi = mid - 1;
            }
            else
            {
                lo = mid + 1;
            }
        }
        if (built != best)
        {
            font.SetSize(sizes[best], false);
            _makeTextBlocks();
        }
    }

    /// <summary>The placeholders filled from the tab-separated arguments, then every replacement word applied.</summary>
    public static string Replace(string text, string? args)
    {
        string s = StringUtil.Replace(text, args) ?? "";
        foreach (KeyValuePair<string, string> pair in replaceWords_.Table)
        {
            if (pair.Key.Length > 0 && s.Contains(pair.Key, StringComparison.Ordinal))
            {
                s = s.Replace(pair.Key, pair.Value, StringComparison.Ordinal);
            }
        }
        return s;
    }

    public static void SetReplaceWord(string from, string to)
    {
        ReplaceWords words = replaceWords_;
        words.Table[from] = to;
        words.Version++;
    }

    // ---------------------------------------------------------------- typewriter

    public void Frame()
    {
        long now = java.lang.JSystem.CurrentTimeMillis();
        if (beginTime_ == 0)
        {
            beginTime_ = now - 50;
        }
        frameTime_ = now;
        long elapsed = now - beginTime_;
        long pos = Math.Min((long)length_ * 1000, elapsed * _pace() / 50);
        pos_ = (int)Math.Max(0, pos);
        foreach (TextBlock b in textBlocks_)
        {
            if (b.blink_ > 0)
            {
                b.blinkCnt_ = (b.blinkCnt_ + 1) % (2 * b.blink_);
            }
        }
        if (IApplication.commonFramesUpdate_ && frame_ < int.MaxValue)
        {
            frame_++;
        }
    }

    public void Flush()
    {
        pos_ = length_ * 1000;
        // The start goes back by the whole reveal, rounded up, so that a frame at the same instant
        // still finds every character out.
        long speed = Math.Max(1, _pace());
        beginTime_ = java.lang.JSystem.CurrentTimeMillis() - ((long)length_ * 50_000 + speed - 1) / speed;
    }

    public bool IsEnd() => pos_ == -1 || pos_ >= length_ * 1000;

    public void Reset()
    {
        beginTime_ = 0;
        pos_ = 0;
    }

    /// <summary>The bottom of the part the typewriter has revealed.</summary>
    public int GetNextHeight()
    {
        long now = java.lang.JSystem.CurrentTimeMillis();
        long begin = beginTime_ == 0 ? now - 50 : beginTime_;
        long units = Math.Max(0, Math.Min((long)length_ * 1000, (now - begin) * _pace() / 50)) / 1000;
        float h = 0;
        foreach (TextBlock b in textBlocks_)
        {
            if (units <= 0) break;
            units -= b.charCount_;
            if (b.charCount_ > 0) h = Math.Max(h, b.y_ + b.GetFont().GetHeight());
        }
        return (int)h;
    }

    // ---------------------------------------------------------------- pictographs

    public static Pictograph AddPictograph(string key, ITextPicture? seb, int frame, int wait, int x, int y, int margin, int scale, bool enableColor)
    {
        if (wait < 2) wait = 1;
        if (pictographList_.TryGetValue(key, out Pictograph? p))
        {
            p.Set(seb, frame, wait, x, y, margin, scale, enableColor);
            return p;
        }
        p = new Pictograph(key, seb, frame, wait, x, y, margin, scale, enableColor);
        pictographList_[key] = p;
        return p;
    }

    public static Pictograph? GetPictograph(string key) => pictographList_.TryGetValue(key, out Pictograph? p) ? p : null;

    public static void RemovePictograph(string key) => pictographList_.Remove(key);

    public static void ClearPictographs() => pictographList_.Clear();

    public static void SetPictographVisible(bool on) => pictographHidden_ = !on;

    public static bool IsPictographVisible() => !pictographHidden_;

    public static void SetRenderRectVisible(bool on) => renderRectVisible_ = on;

    public static bool GetRenderRectVisible() => renderRectVisible_;

    public void Dispose()
    {
        for (int i = textBlocks_.Length - 1; i >= 0; i--)
        {
            textBlocks_[i]?.Dispose();
        }
        textBlocks_ = Array.Empty<TextBlock>();
        spares_ = null;
        font_?.Dispose();
        font_ = null;
        text_ = "";
    }
}
