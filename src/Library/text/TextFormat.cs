using System.Globalization;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>
/// A per-language placement rule read from a format string "size, x rule, y rule, anchor": a font size,
/// rules that set, add to, subtract from, multiply or divide the coordinates, and anchor bits.
/// </summary>
public class TextFormat
{
    private const int OP_ABSOLUTE = 0, OP_ADD = 1, OP_SUBTRACT = 2, OP_MULTIPLY = 3, OP_DIVIDE = 4;

    private static TextFormat? textFormat_;

    private int font_ = -1;
    private int[]? x_;
    private int[]? y_;
    private int anchor_ = -1;

    public TextFormat()
    {
    }

    public TextFormat(string? format)
    {
        Init(format);
    }

    /// <summary>The shared instance, set up again from the format at every call.</summary>
    public static TextFormat Create(string? format)
    {
        textFormat_ ??= new TextFormat();
        textFormat_.Init(format);
        return textFormat_;
    }

    /// <summary>Reads the format; a part that is not a number fails with a format error.</summary>
    public void Init(string? format)
    {
        font_ = -1;
        x_ = null;
        y_ = null;
        anchor_ = -1;
        if (format == null)
        {
            return;
        }
        string[] parts = StringUtil.Split(format, ",");
        for (int i = 0; i < parts.Length && i < 4; i++)
        {
            string part = parts[i].Trim();
            if (part.Length == 0)
            {
                continue;
            }
            switch (i)
            {
                case 0:
                    font_ = int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture);
                    break;
                case 1:
                    x_ = _rule(part);
                    break;
                case 2:
                    y_ = _rule(part);
                    break;
                case 3:
                    anchor_ = int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture);
                    break;
            }
        }
    }

    private static int[] _rule(string part)
    {
        int op = part[0] switch { '*' => OP_MULTIPLY, '+' => OP_ADD, '-' => OP_SUBTRACT, '/' => OP_DIVIDE, _ => OP_ABSOLUTE };
        string number = op == OP_ABSOLUTE ? part : part.Substring(1);
        float value = float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        return new[] { op, (int)(value * 10) };
    }

    public int GetFont() => font_;

    public float GetX(float x) => GetXY(x, x_);

    public float GetY(float y) => GetXY(y, y_);

    public static float GetXY(float basis, int[]? rule)
    {
        if (rule == null)
        {
            return basis;
        }
        float v = rule[1] / 10f;
        return rule[0] switch
        {
            OP_ABSOLUTE => v,
            OP_ADD => basis + v,
            OP_SUBTRACT => basis - v,
            OP_MULTIPLY => v * basis,
            _ => basis / v,
        };
    }

    /// <summary>The anchor with the axes the format names replaced by the format's bits.</summary>
    public int GetAnchor(int anchor)
    {
        if (anchor_ == -1)
        {
            return anchor;
        }
        if ((anchor_ & 7) != 0) anchor &= ~7;
        if ((anchor_ & 0x70) != 0) anchor &= ~0x70;
        return anchor | anchor_;
    }
}
