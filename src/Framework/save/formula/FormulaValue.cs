/*
 * Carries operands and results of formula calculation and defines how mixed kinds convert, compare
 * and combine. The tag in type_ decides which slot holds the data, and the conversions,
 * comparisons and arithmetic branch on it. The implicit operators lead into the To methods, the
 * ordering operators into _order, and the arithmetic methods into _arith, with Addition handling
 * text first. The left operand's kind is tested first, so swapping operands can change a result or
 * turn it into an error. Combinations without a meaning raise FormulaException with both operands
 * in the message.
 */
using System.Globalization;
using velmo.quarn.secure;

namespace velmo.framework.formula;

/// <summary>
/// The tagged value of the formula language: a truth value, a 64-bit integer, a single, a text, or an
/// item not resolved yet. Copied by value; the default is the Boolean false. Operations change the left
/// value in place and leave it as it was when they fail.
/// </summary>
public struct FormulaValue
{
    public enum Type : byte
    {
        /// <summary>
        /// Zero matters here: a zeroed struct reads as Boolean with value_ 0, which is false.
        /// </summary>
        Boolean = 0,
        Integer = 1,
        Single = 2,
        String = 3,
        Contents = 4,
    }

    /// <summary>
    /// Must agree with the filled slot. The constructors clear the slots their kind doesn't use,
    /// and Equals and GetHashCode rely on that because they look at all of them.
    /// </summary>
    public Type type_;

    /// <summary>The text of a <c>String</c>, the item of a <c>Contents</c>.</summary>
    public object? object_;

    /// <summary>The number of an <c>Integer</c>; 1 or 0 for a <c>Boolean</c>.</summary>
    public long value_;

    // Kept apart from the reference slot, so that a single never costs an allocation.
    public float single_;

    /// <summary>
    /// An unresolved item has no number: the To conversions to numbers and bool throw on it, as
    /// does arithmetic with it on either side, except when it is joined to a text on the left.
    /// </summary>
    public FormulaValue(Contents contents)
    {
        type_ = Type.Contents;
        object_ = contents;
        value_ = 0;
        single_ = 0;
    }

    public FormulaValue(bool value)
    {
        type_ = Type.Boolean;
        object_ = null;
        value_ = value ? 1 : 0;
        single_ = 0;
    }

    public FormulaValue(long value)
    {
        type_ = Type.Integer;
        object_ = null;
        value_ = value;
        single_ = 0;
    }

    public FormulaValue(float value)
    {
        type_ = Type.Single;
        object_ = null;
        value_ = 0;
        single_ = value;
    }

    /// <summary>
    /// A null text is accepted and stays a String; ToString later renders it as "null".
    /// </summary>
    public FormulaValue(string? value)
    {
        type_ = Type.String;
        object_ = value;
        value_ = 0;
        single_ = 0;
    }

    /// <summary>
    /// Replaces the whole value, so a text held before doesn't linger in object_ once the value is
    /// an Integer.
    /// </summary>
    public void Set(long value) => this = new FormulaValue(value);

    public void Set(bool value) => this = new FormulaValue(value);

    public void Set(float value) => this = new FormulaValue(value);

    public void Set(string? value) => this = new FormulaValue(value);

    // ---- conversions ----

    /// <summary>Toward zero; NaN gives 0 and values beyond the range the nearest end.</summary>
    internal static int Truncate32(float f) => float.IsNaN(f) ? 0 : f >= int.MaxValue ? int.MaxValue : f <= int.MinValue ? int.MinValue : (int)f;

    /// <summary>
    /// As a float, long.MaxValue rounds up to 2^63, so the &gt;= test catches that value too and
    /// the final cast only sees floats that fit.
    /// </summary>
    internal static long Truncate64(float f) => float.IsNaN(f) ? 0 : f >= long.MaxValue ? long.MaxValue : f <= long.MinValue ? long.MinValue : (long)f;

    /// <summary>
    /// Kinds whose data is in value_. Unlike _isArithmetic this includes Boolean and leaves out
    /// Single.
    /// </summary>
    private readonly bool _isNumber => type_ == Type.Boolean || type_ == Type.Integer;

    /// <summary>
    /// Any non-zero number is true, and so is NaN, since NaN != 0 holds. Text is not parsed: even
    /// "true" throws.
    /// </summary>
    public readonly bool ToBoolean()
    {
        if (_isNumber)
        {
            return value_ != 0;
        }
        if (type_ == Type.Single)
        {
            return single_ != 0;
        }
        throw new FormulaException("boolean型への変換に失敗:" + ToString());
    }

    /// <summary>
    /// An Integer keeps its low 32 bits, so 4294967297 gives 1, while a Single is clamped, so
    /// 4294967296 gives 2147483647.
    /// </summary>
    public readonly int ToInt()
    {
        if (_isNumber)
        {
            return unchecked((int)value_);
        }
        if (type_ == Type.Single)
        {
            return Truncate32(single_);
        }
        throw new FormulaException("int型への変換に失敗:" + ToString());
    }

    public readonly long ToLong()
    {
        if (_isNumber)
        {
            return value_;
        }
        if (type_ == Type.Single)
        {
            return Truncate64(single_);
        }
        throw new FormulaException("long型への変換に失敗:" + ToString());
    }

    /// <summary>
    /// Integers beyond 2^24 may be rounded: 16777217 becomes 16777216.
    /// </summary>
    public readonly float ToFloat()
    {
        if (_isNumber)
        {
            return value_;
        }
        if (type_ == Type.Single)
        {
            return single_;
        }
        throw new FormulaException("float型への変換に失敗:" + ToString());
    }

    public override readonly string ToString()
    {
        switch (type_)
        {
            case Type.Boolean:
                return value_ != 0 ? "true" : "false";
            case Type.Integer:
                return value_.ToString(CultureInfo.InvariantCulture);
            case Type.Single:
                return single_.ToString(CultureInfo.InvariantCulture);
            case Type.String:
                return (string?)object_ ?? "null";
            default:
                return object_?.ToString() ?? "null";
        }
    }

    public static implicit operator bool(FormulaValue v) => v.ToBoolean();

    /// <summary>
    /// Goes through int and then keeps the low 16 bits: 70000 gives 4464.
    /// </summary>
    public static implicit operator short(FormulaValue v) => unchecked((short)v.ToInt());

    public static implicit operator int(FormulaValue v) => v.ToInt();

    public static implicit operator long(FormulaValue v) => v.ToLong();

    public static implicit operator float(FormulaValue v) => v.ToFloat();

    public static implicit operator string(FormulaValue v) => v.ToString();

    public static implicit operator FormulaValue(bool v) => new FormulaValue(v);

    public static implicit operator FormulaValue(short v) => new FormulaValue((long)v);

    public static implicit operator FormulaValue(int v) => new FormulaValue((long)v);

    public static implicit operator FormulaValue(long v) => new FormulaValue(v);

    public static implicit operator FormulaValue(float v) => new FormulaValue(v);

    public static implicit operator FormulaValue(string? v) => new FormulaValue(v);

    public static implicit operator FormulaValue(XByte v) => new FormulaValue((long)v.Value);

    public static implicit operator FormulaValue(XShort v) => new FormulaValue((long)v.Value);

    public static implicit operator FormulaValue(XInt v) => new FormulaValue((long)v.Value);

    public static implicit operator FormulaValue(XLong v) => new FormulaValue(v.Value);

    public static bool operator true(FormulaValue v) => v.ToBoolean();

    public static bool operator false(FormulaValue v) => !v.ToBoolean();

    // ---- comparisons ----

    private static FormulaException _bad(FormulaValue a, string op, FormulaValue b)
    {
        // Returns the exception instead of throwing it, so that callers write throw and the
        // compiler sees the path end there.
        return new FormulaException("不正な計算が発生しました。" + a + op + b);
    }

    /// <summary>
    /// The left kind picks the rule. A Boolean compares truth, so true == 5 holds. Integer against
    /// Single compares as floats, so 16777217 equals 16777216f. A String compares the right side's
    /// text, so "5" == 5 holds, while 5 == "5" is false because a number never equals a text on its
    /// right. An unresolved item on the left throws.
    /// </summary>
    public static bool operator ==(FormulaValue a, FormulaValue b)
    {
        switch (a.type_)
        {
            case Type.Boolean:
                return (b._isNumber || b.type_ == Type.Single) && a.ToBoolean() == b.ToBoolean();
            case Type.Integer:
                return b.type_ switch
                {
                    Type.Boolean => a.ToBoolean() == b.ToBoolean(),
                    Type.Integer => a.value_ == b.value_,
                    Type.Single => (float)a.value_ == b.single_,
                    _ => false,
                };
            case Type.Single:
                return b.type_ switch
                {
                    Type.Boolean => a.ToBoolean() == b.ToBoolean(),
                    Type.Integer => a.single_ == (float)b.value_,
                    Type.Single => a.single_ == b.single_,
                    _ => false,
                };
            case Type.String:
                return a.ToString() == b.ToString();
            default:
                throw _bad(a, " == ", b);
        }
    }

    public static bool operator !=(FormulaValue a, FormulaValue b) => !(a == b);

    public static bool operator >(FormulaValue a, FormulaValue b) => _order(a, b, " > ") > 0;

    public static bool operator <(FormulaValue a, FormulaValue b) => _order(a, b, " < ") < 0;

    /// <summary>
    /// Not written as _order &gt;= 0, because 0 also stands for unordered: NaN &gt;= 1 must be
    /// false. With a Boolean on the right only the equality part can hold, so 5 &gt;= true is true.
    /// </summary>
    public static bool operator >=(FormulaValue a, FormulaValue b) => a > b || a == b;

    public static bool operator <=(FormulaValue a, FormulaValue b) => a < b || a == b;

    // 1, -1, or 0 for equal, unordered or a right value that is no number.
    private static int _order(FormulaValue a, FormulaValue b, string op)
    {
        // A Boolean on the left is refused as well, although it converts to a number elsewhere.
        if (a.type_ != Type.Integer && a.type_ != Type.Single)
        {
            throw _bad(a, op, b);
        }
        if (b.type_ != Type.Integer && b.type_ != Type.Single)
        {
            return 0;
        }
        // Compared as longs to keep full precision; as floats, 16777217 and 16777216 would tie.
        if (a.type_ == Type.Integer && b.type_ == Type.Integer)
        {
            return a.value_.CompareTo(b.value_);
        }
        float x = a.ToFloat();
        float y = b.ToFloat();
        return x > y ? 1 : x < y ? -1 : 0;
    }

    /// <summary>
    /// Stricter than ==: kind and slots must all match, so Integer 1 and Single 1 differ here, and
    /// NaN equals NaN.
    /// </summary>
    public override readonly bool Equals(object? obj)
    {
        return obj is FormulaValue v && v.type_ == type_ && v.value_ == value_ && v.single_.Equals(single_) && Equals(v.object_, object_);
    }

    public override readonly int GetHashCode() => System.HashCode.Combine(type_, value_, single_, object_);

    // ---- arithmetic ----

    private readonly bool _isArithmetic => type_ == Type.Integer || type_ == Type.Single;

    /// <summary>
    /// Text on the left joins with any kind: "1" plus 2 gives "12". Text on the right joins only to
    /// an Integer or Single; a Boolean before it falls through to _arith and throws.
    /// </summary>
    public void Addition(FormulaValue b)
    {
        if (type_ == Type.String || (_isArithmetic && b.type_ == Type.String))
        {
            this = new FormulaValue(ToString() + b.ToString());
            return;
        }
        _arith(b, Operator.ADDITION);
    }

    public void Subtract(FormulaValue b) => _arith(b, Operator.SUBTRACT);

    public void Multiply(FormulaValue b) => _arith(b, Operator.MULTIPLY);

    public void Division(FormulaValue b) => _arith(b, Operator.DIVISION);

    public void Surplus(FormulaValue b) => _arith(b, Operator.SURPLUS);

    /// <summary>
    /// Two Integers stay Integer, so 7 / 2 is 3; with a Single on either side the work is done in
    /// float, so 7 / 2f is 3.5. The code op also indexes Operator.data for the error text.
    /// </summary>
    private void _arith(FormulaValue b, int op)
    {
        if (!_isArithmetic || !b._isArithmetic)
        {
            throw _bad(this, " " + Operator.data[op].Name + " ", b);
        }
        if (type_ == Type.Integer && b.type_ == Type.Integer)
        {
            long x = value_;
            long y = b.value_;
            // Only integer division needs this check; in float, a zero divisor yields infinity or
            // NaN without an error.
            if (y == 0 && (op == Operator.DIVISION || op == Operator.SURPLUS))
            {
                throw _bad(this, " " + Operator.data[op].Name + " ", b);
            }
            // Divisor -1 is handled apart because long.MinValue / -1 and its remainder raise an
            // overflow exception in .NET, even in unchecked code. A remainder takes the sign of
            // the left value: -7 % 3 is -1.
            this = new FormulaValue(op switch
            {
                Operator.ADDITION => unchecked(x + y),
                Operator.SUBTRACT => unchecked(x - y),
                Operator.MULTIPLY => unchecked(x * y),
                // The one quotient that does not fit wraps, as the other operations do.
                Operator.DIVISION => y == -1 ? unchecked(-x) : x / y,
                _ => y == -1 ? 0 : x % y,
            });
            return;
        }
        float f = ToFloat();
        float g = b.ToFloat();
        this = new FormulaValue(op switch
        {
            Operator.ADDITION => f + g,
            Operator.SUBTRACT => f - g,
            Operator.MULTIPLY => f * g,
            Operator.DIVISION => f / g,
            _ => f % g,
        });
    }
}
