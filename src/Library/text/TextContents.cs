/*
 * Holds a label as a plain value and draws it. Each constructor leads to the five-argument one,
 * which stores size and colour directly and sends the style through the Style setter; some then
 * raise default flags for what the caller left out. Assigning a size, colour or style later lowers
 * the matching flag. Draw leaves the label unchanged: it works out a size for WidthMax on a
 * per-thread font, then paints any shadow and the text over it.
 */
using System;
using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// A widget's label: the text with its own size, colour, second colour and style, flags telling which of
/// them were left at their defaults, and a maximum width the label shrinks to when drawn.
/// </summary>
public struct TextContents : IEquatable<TextContents>
{
    [Flags]
    public enum Flags
    {
        Bold = 1,
        Shadow = 2,
        SizeDefault = 4,
        ColorDefault = 8,
        StyleDefault = 16,
    }

    public enum Styles
    {
        Plain = 0,
        Bold = 1,
        Shadow = 2,
    }

    /// <summary>
    /// The literal exceeds int.MaxValue, so the constant cast compiles only inside unchecked.
    /// </summary>
    private const int BLACK = unchecked((int)0xFF000000);
    private const int SHADOW = 0x40000000;

    // The font a shrinking label measures with, kept so that a label drawn every frame allocates none.
    [ThreadStatic]
    private static Font? measure_;

    private Flags flag_;
    private int fontSize_;
    private int color_;

    public string? Text { get; set; }
    public int Color2 { get; set; }
    /// <summary>
    /// Zero or less turns the shrinking off.
    /// </summary>
    public int WidthMax { get; set; }

    public TextContents(string? text, int color, Styles style, int color2, int size)
    {
        flag_ = 0;
        fontSize_ = size;
        color_ = color;
        Text = text;
        Color2 = BLACK;
        WidthMax = 0;
        // The setter chooses a second colour to go with the style, so color2 has to be applied
        // after it. Bold with color2 0 ends at BLACK; Bold with any other color2 keeps that
        // colour.
        Style = style;
        if (color2 != 0) Color2 = color2;
    }

    public TextContents(string? text) : this(text, BLACK, Styles.Plain, 0, 12)
    {
        // Raised after the chained constructor, whose Style assignment clears StyleDefault. The
        // flags end at 4 + 8 + 16 = 28, and setting FontSize later leaves 24.
        flag_ |= Flags.SizeDefault | Flags.ColorDefault | Flags.StyleDefault;
    }

    public TextContents(string? text, int color) : this(text, color, Styles.Plain, 0, 12)
    {
        flag_ |= Flags.SizeDefault | Flags.StyleDefault;
    }

    public TextContents(string? text, int color, int size) : this(text, color, Styles.Plain, 0, size)
    {
        flag_ |= Flags.StyleDefault;
    }

    public TextContents(string? text, int color, Styles style, int color2) : this(text, color, style, color2, 12)
    {
        flag_ |= Flags.SizeDefault;
    }

    /// <summary>
    /// Colour and size are read from g once, so later changes to g do not reach the label, and
    /// neither counts as a default.
    /// </summary>
    public TextContents(Graphics g, string? label, Styles style, int color2)
        : this(label, g.GetColor(), style, color2, g.GetFont(measure_ ??= new Font()).GetSize())
    {
    }

    public TextContents(Graphics g, string? label) : this(g, label, Styles.Plain, 0)
    {
        flag_ |= Flags.StyleDefault;
    }

    public TextContents(Graphics g, string? label, Styles style) : this(g, label, style, 0)
    {
    }

    public int FontSize
    {
        readonly get => fontSize_;
        set
        {
            fontSize_ = value;
            flag_ &= ~Flags.SizeDefault;
        }
    }

    public int Color
    {
        readonly get => color_;
        set
        {
            color_ = value;
            flag_ &= ~Flags.ColorDefault;
        }
    }

    /// <summary>
    /// IsBold and IsShadow switch a single bit and leave Color2, StyleDefault and each other alone.
    /// With both on, Style reads Bold while Draw paints the shadow and the bold text.
    /// </summary>
    public bool IsBold { readonly get => _has(Flags.Bold); set => _set(Flags.Bold, value); }
    public bool IsShadow { readonly get => _has(Flags.Shadow); set => _set(Flags.Shadow, value); }
    public bool IsSizeDefault { readonly get => _has(Flags.SizeDefault); set => _set(Flags.SizeDefault, value); }
    public bool IsColorDefault { readonly get => _has(Flags.ColorDefault); set => _set(Flags.ColorDefault, value); }
    public bool IsStyleDefault { readonly get => _has(Flags.StyleDefault); set => _set(Flags.StyleDefault, value); }

    private readonly bool _has(Flags f) => (flag_ & f) != 0;

    private void _set(Flags f, bool on) => flag_ = on ? flag_ | f : flag_ & ~f;

    /// <summary>
    /// Assigning a style also replaces Color2, so a custom second colour must be set afterwards.
    /// </summary>
    public Styles Style
    {
        readonly get => _has(Flags.Bold) ? Styles.Bold : _has(Flags.Shadow) ? Styles.Shadow : Styles.Plain;
        set
        {
            switch (value)
            {
                case Styles.Plain:
                    flag_ &= ~(Flags.Bold | Flags.Shadow);
                    Color2 = 0;
                    break;
                case Styles.Bold:
                    flag_ = (flag_ & ~Flags.Shadow) | Flags.Bold;
                    Color2 = BLACK;
                    break;
                case Styles.Shadow:
                    flag_ = (flag_ & ~Flags.Bold) | Flags.Shadow;
                    Color2 = SHADOW;
                    break;
            }
            flag_ &= ~Flags.StyleDefault;
        }
    }

    /// <summary>
    /// Assigning a string to an existing label replaces all of it: size, colour, style and WidthMax
    /// return to their defaults.
    /// </summary>
    public static implicit operator TextContents(string? text) => new TextContents(text);

    /// <summary>
    /// Compares the text alone, so labels of size 12 and 14 can both equal "OK"; Equals between two
    /// labels compares the whole state.
    /// </summary>
    public static bool operator ==(TextContents a, string? b) => a.Text == b;

    public static bool operator !=(TextContents a, string? b) => a.Text != b;

    public readonly bool Equals(TextContents other) =>
        flag_ == other.flag_ && fontSize_ == other.fontSize_ && color_ == other.color_ && Text == other.Text && Color2 == other.Color2 && WidthMax == other.WidthMax;

    public override readonly bool Equals(object? obj) => obj is TextContents t ? Equals(t) : obj is string s && Text == s;

    /// <summary>
    /// Uses a subset of what Equals compares between labels, so equal labels hash alike. Changing
    /// Text, FontSize or Color changes the hash of a label used as a key.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(Text, fontSize_, color_);

    public override readonly string ToString() => Text ?? "";

    /// <summary>Draws the label; with a maximum width it shrinks a size at a step until it fits (never below size 1).</summary>
    public readonly void Draw(Graphics g, float x, float y, int anchor)
    {
        if (Text == null)
        {
            return;
        }
        int size = fontSize_;
        if (WidthMax > 0)
        {
            // A thread-static field starts null on each thread, hence the creation on demand.
            Font font = g.GetFont(measure_ ??= new Font());
            font.SetSize(size, true);
            // The size table turns the smallest sizes into presets that are taller again: the shrinking
            // stops where a step no longer lowers the height.
            while (size > 1 && font.StringWidth(Text) > WidthMax)
            {
                int height = font.GetHeight();
                font.SetSize(size - 1, true);
                if (font.GetHeight() >= height)
                {
                    // size was not lowered yet, so the text is drawn at the last size that helped
                    // and may still be wider than WidthMax.
                    font.SetSize(size, true);
                    break;
                }
                size--;
                // Text anchored by neither middle nor bottom moves down half a pixel per size
                // lost: shrinking from 12 to 10 adds 1 to y.
                if ((anchor & (Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM)) == 0) y += 0.5f;
            }
        }
        // Popped in the finally block, so a failing draw leaves the font stack balanced. The
        // colour set on g is not put back.
        g.PushFont(size);
        try
        {
            if (_has(Flags.Shadow))
            {
                g.SetColor(SHADOW);
                g.DrawString(Text, x + 1, y, anchor);
                g.DrawString(Text, x + 1, y + 1, anchor);
                g.DrawString(Text, x, y + 1, anchor);
            }
            g.SetColor(color_);
            if (_has(Flags.Bold)) g.DrawStringBold(Text, x, y, Color2, anchor);
            else g.DrawString(Text, x, y, anchor);
        }
        finally
        {
            g.PopFont();
        }
    }
}
