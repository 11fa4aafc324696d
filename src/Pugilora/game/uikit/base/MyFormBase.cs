using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using state;
using surface;
using velmo.common.cfg;
using velmo.framework;
using velmo.framework.savedata;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Font = velmo.quarn.Font;

namespace form;

/// <summary>
/// The base of every form of the game: the application objects every form reaches, texts translated
/// with numbered placeholders, the game's number formats (the unit form cached, since screens draw the
/// same money every frame), language tests, the touch values of keys and sound levels, and a message
/// popup pushed over the form.
/// </summary>
public class MyFormBase : VfFormBase
{
    /// <summary>
    /// How many unit-number texts are kept. Screens draw a few dozen at a time; a value that keeps
    /// changing (money counting up) pushes out the oldest entries instead of growing the cache for as
    /// long as the program runs.
    /// </summary>
    public const int CACHE_LIMIT = 1024;

    /// <summary>The type of the custom-key touch values of editor-made screens.</summary>
    internal const int VALUE_KEY_CUSTOM = 0x150000;

    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<UnitCache> caches_ = new ContextLocal<UnitCache>(() => new UnitCache());

    // Scratch of the thread that draws, for measuring fitted texts.
    [ThreadStatic]
    private static Font? measureFont_;

    public FormManager? formMan_;
    public GameView? view_;
    public GamePad? pad_;

    public MyFormBase(FormStyles formStyle)
        : base(formStyle)
    {
    }

    /// <summary>
    /// The play this screen shows and asks: its purchases and rules are that play's operations, and the
    /// screen keeps none of them.
    /// </summary>
    /// <summary>
    /// Whether the pointer was let go this frame after a press begun on the screen in front: the release
    /// of a press made before that screen showed is no one's.
    /// </summary>
    protected internal static bool IsOwnPointerReleased() => _canvas().IsPointerReleased();

    private static Canvas _canvas() => Canvas.GetInstance();

    protected static Play PlayShown => Play.Current ?? throw new InvalidOperationException("a screen of the play is used with no play in force");

    public MyFormBase(int id, FormStyles formStyle)
        : base(id, formStyle)
    {
    }

    /// <summary>The attached dialog form when it is a popup of the game's; none otherwise.</summary>
    public SubForm? sub_
    {
        get => dialog_ as SubForm;
        set => dialog_ = value;
    }

    public override bool Init()
    {
        formMan_ = FormManager.GetInstance();
        view_ = GameView.GetInstance();
        pad_ = GamePad.GetInstance();
        result_ = -1;
        if (ComesOnScreen)
        {
            _canvas().DecideKeyState();
            _removeViewEffects();
        }
        return true;
    }

    public override bool Finish()
    {
        if (ComesOnScreen)
        {
            _removeViewEffects();
        }
        return true;
    }

    /// <summary>
    /// Whether the form comes on screen as a form of its own, so that its start decides the frame's keys
    /// and clears what the form before left of touches and presses. One its owner makes, steps and draws
    /// in the middle of a frame says no: deciding the keys again there ate the frame's key press and moved
    /// the key history on, so the play went on differently for a form nobody had opened.
    /// </summary>
    protected virtual bool ComesOnScreen => true;

    // A ripple from the form before never survives a form change.
    private void _removeViewEffects()
    {
        GameView? view = view_ ?? GameView.GetInstance();
        if (view != null)
        {
            TouchEffectManager.GetInstance().RemoveSurface(view);
        }
    }

    // ---- texts ----

    /// <summary>The text in the current language (its Japanese source is the key); pieces between tabs are translated one by one when the whole has no translation.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? LT(string? text)
    {
        return string.IsNullOrEmpty(text) ? text : Language.TranslateText(text, true);
    }

    /// <summary>The text translated, then "&lt;0&gt;", "&lt;1&gt;" … filled in turn by the tab-separated pieces of <paramref name="arg"/>, each translated too.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? LT(string? text, string? arg)
    {
        return string.IsNullOrEmpty(text) ? text : Language.LT(text, arg);
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? LT(string? text, long arg)
    {
        return LT(text, arg.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The placeholders of <paramref name="text"/> filled as <see cref="LT(string, string)"/> does, without translating the text itself.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Replace(string? text, string? arg)
    {
        return StringUtil.Replace(text, arg);
    }

    /// <summary>Every <paramref name="oldStr"/> replaced left to right; an inserted text is not searched again.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public string? Replace(string? text, string? oldStr, string? newStr)
    {
        return StringUtil.Replace(text, oldStr, newStr);
    }

    // ---- numbers ----

    /// <summary>The number in decimal, with a "," before every group of three digits when <paramref name="cs"/>.</summary>
    public static string Unit(long value, bool cs)
    {
        return _digits(value, cs ? ',' : '\0');
    }

    public static string Comma(long value) => Unit(value, true);

    /// <summary>Digits grouped by three: by "," in Japanese, by a space in the other languages.</summary>
    public static string FIXED(long value)
    {
        return _digits(value, Jp() ? ',' : ' ');
    }

    /// <summary>
    /// The number with <paramref name="digits"/> decimals, cut (not rounded) after the last one; the
    /// whole part grouped as <see cref="FIXED(long)"/> does.
    /// </summary>
    public static string FIXED(double value, int digits)
    {
        long whole = (long)value;
        string text = FIXED(whole);
        if (digits <= 0)
        {
            return text;
        }
        var fraction = new StringBuilder(digits);
        bool shown = false;
        // Through decimal, so that 1.15 shows as 1.15 and not as the 1.1499… a double holds.
        if (!double.IsNaN(value) && Math.Abs(value) < 1e27)
        {
            decimal rest = Math.Abs((decimal)value);
            rest -= decimal.Truncate(rest);
            for (int i = 0; i < digits; i++)
            {
                rest *= 10;
                int digit = (int)decimal.Truncate(rest);
                rest -= digit;
                fraction.Append((char)('0' + digit));
                shown |= digit != 0;
            }
        }
        else
        {
            fraction.Append('0', digits);
        }
        // The sign of a value between -1 and 0 would be lost with its whole part.
        string sign = whole == 0 && value < 0 && shown ? "-" : "";
        return sign + text + "." + fraction;
    }

    private static string _digits(long value, char separator)
    {
        Span<char> buffer = stackalloc char[MAX_DIGITS];
        return new string(buffer[..WriteDigits(value, separator, buffer)]);
    }

    /// <summary>Room enough for any 64-bit number with its sign and separators.</summary>
    public const int MAX_DIGITS = ext.util.Lib.MAX_DIGITS;

    /// <summary><see cref="Unit(long, bool)"/> without a string: see <see cref="ext.util.Lib.WriteDigits"/>.</summary>
    public static int WriteDigits(long value, char separator, Span<char> destination) => ext.util.Lib.WriteDigits(value, separator, destination);

    public static string YEN(string? text, long value) => YEN(text, value, true);

    public static string YEN(long value, string? text) => YEN(text, value, true);

    public static string YEN(long value) => YEN("G", value, true);

    /// <summary>An amount of money: "円" after the number in Japanese, the currency sign before it in English.</summary>
    public static string YEN(long value, bool comma) => YEN(LT("円"), value, comma);

    public static string YEN(long value, string? text, bool comma) => YEN(text, value, comma);

    /// <summary>
    /// The number followed by its unit <paramref name="text"/>; a unit of "億" shows the value in units of
    /// ten thousand, and a currency sign alone goes in front. Results are kept, so drawing the same
    /// amount again builds nothing.
    /// </summary>
    public static string YEN(string? text, long value, bool comma)
    {
        text ??= "";
        UnitCache cache = caches_.Value!;
        if (cache.TryGet(text, value, comma, out string? kept))
        {
            return kept;
        }
        // The language layer shows a backslash as the yen sign, and the English text of "円" is that sign.
        if (text == "\\" || text == "¥")
        {
            return text + _number(value, comma);
        }
        long shown = text == LT("億") ? value / 10000 : value;
        string result = _number(shown, comma) + text;
        cache.Add(text, value, comma, result);
        return result;
    }

    /// <summary>How many unit-number texts the program keeps now.</summary>
    public static int CacheCount => caches_.Value!.Count;

    public static string UNI(string? text, long value) => UNI(text, value, true);

    /// <summary>
    /// A count with its unit in Japanese; elsewhere the number alone, except that ten-thousands become
    /// thousands with "k".
    /// </summary>
    public static string UNI(string? text, long value, bool comma)
    {
        text ??= "";
        if (Jp())
        {
            return _number(value, comma) + text;
        }
        if (text.Contains(LT("万"), StringComparison.Ordinal))
        {
            return _number(unchecked(value * 10), comma) + "k";
        }
        return _number(value, comma);
    }

    private static string _number(long value, bool comma)
    {
        return comma ? Comma(value) : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary><paramref name="str"/> filled in front with spaces to <paramref name="len"/> bytes of UTF-8.</summary>
    public string Format(string str, int len) => StringUtil.FormatString(str, len);

    public string Format(string str, int len, char padding) => StringUtil.FormatString(str, len, padding);

    public string Format(int v, int len) => Format(v.ToString(CultureInfo.InvariantCulture), len);

    public string Format(int v, int len, char padding) => Format(v.ToString(CultureInfo.InvariantCulture), len, padding);

    public string Format(long v, int len) => Format(v.ToString(CultureInfo.InvariantCulture), len);

    public string Format(long v, int len, char padding) => Format(v.ToString(CultureInfo.InvariantCulture), len, padding);

    // ---- text formats ----

    /// <summary>The language layer's shared text format made from <paramref name="format"/>; valid until the next one is made.</summary>
    public TextFormat LF(string? format) => TextFormat.Create(format);

    /// <summary>
    /// A text format whose font makes <paramref name="text"/> fit <paramref name="width"/>, smaller step by
    /// step down to size 2; none in Japanese, whose layouts are made to fit. The format is the shared one.
    /// </summary>
    public TextFormat? LF(string? format, Graphics g, string? text, int width)
    {
        ArgumentNullException.ThrowIfNull(g);
        if (Jp())
        {
            return null;
        }
        Font font = g.GetFont(measureFont_ ??= new Font());
        int start = font.GetHeight();
        string kept = "";
        if (format != null)
        {
            TextFormat given = TextFormat.Create(format);
            if (font.StringWidth(given, text) <= width)
            {
                return given;
            }
            if (given.GetFont() != -1)
            {
                start = given.GetFont() - 1;
            }
            string[] fields = format.Split(',');
            kept = fields.Length > 1 ? fields[1] : "";
        }
        if (start <= 1)
        {
            return null;
        }
        TextFormat? fitted = null;
        for (int size = start; size >= 2; size--)
        {
            int lift = (13 - size) / 2;
            fitted = TextFormat.Create(size.ToString(CultureInfo.InvariantCulture) + "," + kept + ",+" + lift.ToString(CultureInfo.InvariantCulture));
            if (font.StringWidth(fitted, text) <= width)
            {
                return fitted;
            }
        }
        return fitted;
    }

    // ---- the form stack ----

    /// <summary>This form is on top of the stack and the application has the focus.</summary>
    public bool Active()
    {
        FormManagerBase? fm = formMan_ ?? GetFormManager();
        return fm != null && fm.GetTopForm() == this && (IApplication.GetCurrentApp()?.Focus() ?? false);
    }

    /// <summary>Pushes a message popup with <paramref name="text"/> over this form.</summary>
    public bool Push(string? text)
    {
        return Push((FormBase)SubForm.MakeDialog(text));
    }

    /// <summary>Pops this form with its result, which the form that pushed it reads once it is gone.</summary>
    public new bool Pop(int result)
    {
        result_ = result;
        return Pop();
    }

    /// <summary>A touch value: the type with the low 16 bits of the value in its low half.</summary>
    public int Tv(int type, int value) => type | (value & 0xFFFF);

    // ---- touch values ----

    public override int GetTouchValue(int type, int index)
    {
        type &= unchecked((int)0xFFFF0000);
        switch (type)
        {
            case VfGameView.VALUE_KEY:
                return 0;
            case VfGameView.VALUE_BGM_VOLUME:
                return VfSystemData.Current == null ? 0 : SystemData.Get(SystemData.SYSSAVEI.BGM_LEVEL);
            case VfGameView.VALUE_SE_VOLUME:
                return VfSystemData.Current == null ? 0 : SystemData.Get(SystemData.SYSSAVEI.SE_LEVEL);
        }
        if (Config.PRINT)
        {
            throw new ArgumentException("getTouchValue() : not found value type (" + type.ToString(CultureInfo.InvariantCulture) + ")");
        }
        return 0;
    }

    public override void SetTouchValue(int type, int value)
    {
        type &= unchecked((int)0xFFFF0000);
        switch (type)
        {
            case VfGameView.VALUE_KEY:
                _canvas().KeyClick(1 << (value & 31));
                return;
            case VALUE_KEY_CUSTOM:
                _canvas().KeyClick(value | (1 << 29));
                return;
            case VfGameView.VALUE_BGM_VOLUME:
                _setLevel(true, value);
                return;
            case VfGameView.VALUE_SE_VOLUME:
                _setLevel(false, value);
                return;
        }
    }

    private static void _setLevel(bool music, int level)
    {
        SystemData.SYSSAVEI id = music ? SystemData.SYSSAVEI.BGM_LEVEL : SystemData.SYSSAVEI.SE_LEVEL;
        if (VfSystemData.Current == null || SystemData.Get(id) == level)
        {
            return;
        }
        SystemData.Set(id, level);
        SoundLevels.Apply();
    }

    // The unit-number texts, by unit, value and grouping, the oldest pushed out first once full. The ring
    // holds the keys in the order they came and the table their texts, both made at their full size with
    // the cache: a text first shown in the middle of play takes a slot already made.
    private sealed class UnitCache
    {
        private readonly Dictionary<(string, long, bool), string> byKey_ = new Dictionary<(string, long, bool), string>(CACHE_LIMIT);
        private readonly (string, long, bool)[] order_ = new (string, long, bool)[CACHE_LIMIT];
        private int next_;

        public int Count => byKey_.Count;

        public bool TryGet(string text, long value, bool comma, [NotNullWhen(true)] out string? result) =>
            byKey_.TryGetValue((text, value, comma), out result);

        public void Add(string text, long value, bool comma, string result)
        {
            if (order_[next_].Item1 != null)
            {
                byKey_.Remove(order_[next_]);
            }
            order_[next_] = (text, value, comma);
            byKey_[(text, value, comma)] = result;
            next_ = (next_ + 1) % CACHE_LIMIT;
        }
    }
}
