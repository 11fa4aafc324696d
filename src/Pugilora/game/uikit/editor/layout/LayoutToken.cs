using System;
using System.Globalization;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>One word of a layout line: a name, a number or a quoted text.</summary>
public readonly struct LayoutToken
{
    public enum KIND
    {
        Word,
        Number,
        Text,
    }

    public LayoutToken(KIND kind, string value)
    {
        Kind = kind;
        Value = value;
        // Parsed once here: screens read their elements' numbers at every frame.
        isInt_ = _int(value, out int_);
    }

    private readonly bool isInt_;
    private readonly int int_;

    public KIND Kind { get; }

    /// <summary>The word, the number as written, or the text without its quotes and escapes.</summary>
    public string Value { get; }

    public bool IsWord => Kind == KIND.Word;

    public bool IsNumber => Kind == KIND.Number;

    public bool IsText => Kind == KIND.Text;

    /// <summary>An integer number.</summary>
    public bool IsInt => Kind == KIND.Number && isInt_;

    /// <summary>The integer; a hexadecimal one (0xAARRGGBB, for colours) keeps its 32 bits.</summary>
    public int Int => isInt_ ? int_ : throw new System.FormatException("not an integer: " + Value);

    private static bool _int(string? text, out int value)
    {
        if (text == null)
        {
            value = 0;
            return false;
        }
        if (text.StartsWith("0x", System.StringComparison.OrdinalIgnoreCase))
        {
            bool ok = uint.TryParse(text.AsSpan(2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint u);
            value = unchecked((int)u);
            return ok;
        }
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    public float Float => float.Parse(Value, NumberStyles.Float, CultureInfo.InvariantCulture);

    public override string ToString() => Kind == KIND.Text ? "\"" + Value + "\"" : Value;
}
