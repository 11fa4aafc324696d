/*
 * Walks one line of tab-separated text column by column and turns each token into a typed value.
 * Callers pull values through the plain readers, or hand Read a record and a field, whose declared
 * type then picks the conversion from a delegate table that all cursors share. List tokens are cut
 * at the outermost separator first, and percent codes in text fields are decoded only after that
 * cut. The position is not range-checked when it moves, only when a token is fetched.
 * SetLoadContext must run before Read if a failure dump is to name the columns.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using System.Text;
using velmo.framework.formula;
using velmo.framework.script;
using velmo.quarn.secure;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// The cursor over the fields of one table line: the line is cut at every TAB and the tokens are handed
/// out one after the other, converted to what is asked for. Numbers are read with the invariant culture,
/// whatever the desktop's locale. The cursor is a class and moves in place.
/// </summary>
public class DataPointer
{
    /// <summary>Reads the current token into the field of the record and moves on by one.</summary>
    public delegate void ReadDelegate(DataPointer p, object record, FieldInfo field);

    /// <summary>
    /// Indexed by nesting level, innermost first: ',' parts the elements of a flat list, '&amp;'
    /// parts those lists, and so on up to '$' for five dimensions.
    /// </summary>
    private static readonly char[] SEPARATORS = { ',', '&', '@', '#', '$' };

    /// <summary>
    /// Null until the first typed Read builds it; its delegates get the cursor as an argument, so
    /// one table serves all cursors.
    /// </summary>
    private static Dictionary<Type, ReadDelegate>? readMethodTable_;

    private string? source_;
    private string[] splits_;
    private int position_;
    /// <summary>
    /// Slot 0 holds the fields of the leading system columns, slot 1 those of the data columns
    /// after them; only the failure dump reads this.
    /// </summary>
    private List<FieldInfo>[]? currentLoadDataFields_;
    private int currentLoadSystemFieldNum_;
    private DataFormat? currentLoadFormat_;

    public DataPointer(string src)
    {
        source_ = src;
        // Split keeps empty tokens, so an empty column still counts and later columns hold their
        // index. An empty line gives one empty token, not none.
        splits_ = src.Split('\t');
    }

    public DataPointer(string[] buffer)
    {
        // The array is used as it is, not copied, so later changes to it show through the cursor;
        // Source stays null.
        splits_ = buffer;
    }

    public DataPointer()
    {
        splits_ = Array.Empty<string>();
    }

    /// <summary>
    /// The copy moves on its own but shares the token array. The load context is not carried over,
    /// so a dump from a copy shows the tokens without column names.
    /// </summary>
    public DataPointer Clone()
    {
        DataPointer p = new DataPointer();
        p.source_ = source_;
        p.splits_ = splits_;
        p.position_ = position_;
        return p;
    }

    /// <summary>
    /// Leaves the operand where it is and returns a moved copy. Thus p += 2 points the variable at
    /// a new cursor, while other holders of the old one see no move; Next moves the shared object.
    /// </summary>
    public static DataPointer operator +(DataPointer p, int n)
    {
        DataPointer q = p.Clone();
        q.position_ += n;
        return q;
    }

    public static DataPointer operator -(DataPointer p, int n)
    {
        DataPointer q = p.Clone();
        q.position_ -= n;
        return q;
    }

    /// <summary>
    /// Moves the operand itself and returns it. Because both are one object, even the postfix form
    /// p++ yields the cursor after the move, not before it.
    /// </summary>
    public static DataPointer operator ++(DataPointer p)
    {
        p.position_++;
        return p;
    }

    public static DataPointer operator --(DataPointer p)
    {
        p.position_--;
        return p;
    }

    public void Next(int step) => position_ += step;

    public string? Source => source_;

    /// <summary>The current token; a position outside the tokens is an index error.</summary>
    public string Text => splits_[position_];

    public int Position => position_;

    public int Length => splits_.Length;

    /// <summary>
    /// Unlike Text, this does not throw outside the tokens, so a cursor that ran off the line can
    /// still be printed.
    /// </summary>
    public override string ToString() => position_ >= 0 && position_ < splits_.Length ? splits_[position_] : "[EOL]";

    /// <summary>Lets the failure dump name the columns of a field-order line.</summary>
    internal void SetLoadContext(List<FieldInfo>[] fields, int systemFieldNum, DataFormat format)
    {
        currentLoadDataFields_ = fields;
        currentLoadSystemFieldNum_ = systemFieldNum;
        currentLoadFormat_ = format;
    }

    // ---- plain readers: the token is converted before the cursor moves, so a failure leaves it on the token ----

    private string _take()
    {
        string s = splits_[position_];
        position_++;
        return s;
    }

    private T _take<T>(Func<string, T> convert)
    {
        T value = convert(splits_[position_]);
        position_++;
        return value;
    }

    public string Read() => _take();

    public string ReadString() => _take();

    public int ReadInt() => _take(ParseInt);

    public long ReadLong() => _take(ParseLong);

    public float ReadFloat() => _take(ParseFloat);

    public FixedFloat ReadFixedFloat() => _take(FixedFloat.Parse);

    public bool ReadBool() => _take(ParseBool);

    public string[] ReadStrings() => _take(GetStrings);

    public string[][] ReadStrings2() => _take(GetStrings2);

    public string[][][] ReadStrings3() => _take(GetStrings3);

    public string[][][][] ReadStrings4() => _take(GetStrings4);

    public string[][][][][] ReadStrings5() => _take(GetStrings5);

    /// <summary>
    /// An empty token gives an empty array, but an empty element inside a list, as in "1,,2",
    /// reaches ParseInt and fails the whole read.
    /// </summary>
    public int[] ReadInts() => _take(s => _map(GetStrings(s), ParseInt));

    /// <summary>
    /// Each nested _map peels off one dimension: "1,2&amp;3" is cut into {"1,2", "3"} and ends as
    /// {{1, 2}, {3}}.
    /// </summary>
    public int[][] ReadInts2() => _take(s => _map(GetStrings2(s), a => _map(a, ParseInt)));

    public int[][][] ReadInts3() => _take(s => _map(GetStrings3(s), b => _map(b, a => _map(a, ParseInt))));

    public int[][][][] ReadInts4() => _take(s => _map(GetStrings4(s), c => _map(c, b => _map(b, a => _map(a, ParseInt)))));

    public int[][][][][] ReadInts5() => _take(s => _map(GetStrings5(s), d => _map(d, c => _map(c, b => _map(b, a => _map(a, ParseInt))))));

    public long[] ReadLongs() => _take(s => _map(GetStrings(s), ParseLong));

    public long[][] ReadLongs2() => _take(s => _map(GetStrings2(s), a => _map(a, ParseLong)));

    public bool[] ReadBools() => _take(s => _map(GetStrings(s), ParseBool));

    public bool[][] ReadBools2() => _take(s => _map(GetStrings2(s), a => _map(a, ParseBool)));

    public FixedFloat[] ReadFixedFloats() => _take(s => _map(GetStrings(s), FixedFloat.Parse));

    private static TOut[] _map<TIn, TOut>(TIn[] a, Func<TIn, TOut> f)
    {
        TOut[] r = new TOut[a.Length];
        for (int i = 0; i < a.Length; i++)
        {
            r[i] = f(a[i]);
        }
        return r;
    }

    // ---- numbers ----

    /// <summary>A decimal integer with an optional sign; white space around it is ignored, a value beyond 32 bits is an error.</summary>
    public static int ParseInt(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static long ParseLong(string s) => long.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts a decimal point and an exponent but no thousands separator, so "1,5" is an error
    /// rather than 15.
    /// </summary>
    public static float ParseFloat(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>True exactly for the integer 1; text that is no integer is an error.</summary>
    public static bool ParseBool(string s) => ParseInt(s) == 1;

    // ---- nested lists ----

    public static string[] GetStrings(string src) => src.Length == 0 ? Array.Empty<string>() : src.Split(SEPARATORS[0]);

    public static string[][] GetStrings2(string src) => _split(src, 1, GetStrings);

    public static string[][][] GetStrings3(string src) => _split(src, 2, GetStrings2);

    public static string[][][][] GetStrings4(string src) => _split(src, 3, GetStrings3);

    public static string[][][][][] GetStrings5(string src) => _split(src, 4, GetStrings4);

    /// <summary>
    /// Cuts at the separator of this level and lets inner cut each piece at the levels below.
    /// GetStrings3 on "1,2&amp;3@4" first gives "1,2&amp;3" and "4", then {{{1, 2}, {3}}, {{4}}} as
    /// strings.
    /// </summary>
    private static T[] _split<T>(string src, int level, Func<string, T> inner)
    {
        if (src.Length == 0)
        {
            // Split would turn empty text into one empty piece; returning here makes it a list
            // without elements. An empty piece between separators likewise becomes an empty inner
            // list.
            return Array.Empty<T>();
        }
        return _map(src.Split(SEPARATORS[level]), inner);
    }

    // ---- %XX text ----

    /// <summary>Each '%' with two hex digits becomes the one character of that code (0 to 255); codes are never combined.</summary>
    public static string TextDecode(string text)
    {
        // Null, empty text and text without '%' come back as the same reference, with nothing
        // allocated.
        if (string.IsNullOrEmpty(text) || text.IndexOf('%') < 0)
        {
            return text;
        }
        StringBuilder? sb = null;
        // Index of the first character not yet written to the builder. For "a%41b" the hit at 1
        // writes "a" and 'A' and sets this to 4, and the tail "b" is added after the loop.
        int copied = 0;
        for (int i = 0; i + 2 < text.Length; i++)
        {
            if (text[i] == '%' && Uri.IsHexDigit(text[i + 1]) && Uri.IsHexDigit(text[i + 2]))
            {
                // Created at the first valid code only, so a stray '%', as in "50% off", leaves
                // the text as it was.
                sb ??= new StringBuilder(text.Length);
                sb.Append(text, copied, i - copied);
                sb.Append((char)((Uri.FromHex(text[i + 1]) << 4) | Uri.FromHex(text[i + 2])));
                // Skips the two digits so that output is not decoded again: "%2541" becomes "%41",
                // not "A".
                i += 2;
                copied = i + 1;
            }
        }
        if (sb == null)
        {
            return text;
        }
        sb.Append(text, copied, text.Length - copied);
        return sb.ToString();
    }

    /// <summary>
    /// Overwrites the elements of the caller's own array and returns that same array; null stays
    /// null.
    /// </summary>
    public static string[]? TextDecode(string[]? a)
    {
        if (a != null)
        {
            for (int i = 0; i < a.Length; i++)
            {
                a[i] = TextDecode(a[i]);
            }
        }
        return a;
    }

    public static string[][]? TextDecode(string[][]? a) => _decodeEach(a, x => TextDecode(x));

    public static string[][][]? TextDecode(string[][][]? a) => _decodeEach(a, x => TextDecode(x));

    public static string[][][][]? TextDecode(string[][][][]? a) => _decodeEach(a, x => TextDecode(x));

    public static string[][][][][]? TextDecode(string[][][][][]? a) => _decodeEach(a, x => TextDecode(x));

    /// <summary>
    /// The result of decode is dropped, so decode has to change its element in place. That holds
    /// for arrays, down to the string[] overload; strings cannot be changed, which is why that
    /// overload has its own loop.
    /// </summary>
    private static T[]? _decodeEach<T>(T[]? a, Action<T> decode)
    {
        if (a != null)
        {
            foreach (T x in a)
            {
                decode(x);
            }
        }
        return a;
    }

    // ---- the typed dispatcher ----

    /// <summary>
    /// Reads the current column into the field of the record by the field's declared type and moves on.
    /// A failure writes a dump of the whole line to the log and is raised again as it was.
    /// </summary>
    public void Read(object obj, FieldInfo field)
    {
        Dictionary<Type, ReadDelegate> table = readMethodTable_ ??= MakeReadMethodTable();
        // Remembered because a reader may have moved the cursor before the failure; the dump must
        // mark the column where this read began.
        int at = position_;
        Type type = field.FieldType;
        try
        {
            // The lookup is by exact type and comes first, so a listed type keeps its reader even
            // if it also fits a branch below.
            if (table.TryGetValue(type, out ReadDelegate? reader))
            {
                // Fetches the token only to raise the index error at the end of the line before
                // any reader starts.
                _ = splits_[position_];
                reader(this, obj, field);
            }
            else if (typeof(ITextSerializable).IsAssignableFrom(type) && !type.IsAbstract && !type.IsInterface)
            {
                string token = splits_[position_];
                // An empty token leaves the field's present value alone, but the column still
                // counts as read and the cursor moves on.
                if (token.Length > 0)
                {
                    // Needs a public constructor without arguments if the type is a class. A
                    // struct is unpacked in its box, and SetValue then stores the result in the
                    // record.
                    ITextSerializable value = (ITextSerializable)Activator.CreateInstance(type)!;
                    value.UnPack(token);
                    field.SetValue(obj, value);
                }
                position_++;
            }
            else if (type.IsEnum)
            {
                // Names must match in case. Enum.Parse also takes numbers, without checking that a
                // member has that value; an empty token is an error.
                object value = Enum.Parse(type, splits_[position_].Trim(), false);
                field.SetValue(obj, value);
                position_++;
            }
            else
            {
                // Thrown inside the try, so an unsupported field type is dumped with its line as
                // well. Supporting a new type takes a row in MakeReadMethodTable or an
                // ITextSerializable implementation.
                throw new VelmoException("DataPointer.ReadData( BaseData ) では " + type.FullName + " 型を読み込めません。", null, null);
            }
        }
        catch (Exception)
        {
            Log.Info(_dump(obj, field, at), null);
            throw;
        }
    }

    /// <summary>
    /// Prints one row per token and marks the one at index at. When the line was too short, at lies
    /// past the last token and no row is marked.
    /// </summary>
    private string _dump(object obj, FieldInfo field, int at)
    {
        string recordName = obj.GetType().Name;
        StringBuilder sb = new StringBuilder();
        sb.Append(recordName).Append(" Read\n");
        // Only in field order does a column's index determine its field, so column names are added
        // in that mode alone.
        bool ordered = currentLoadFormat_ != null && currentLoadFormat_.LoadMode == DataLoad.FieldOrder && currentLoadDataFields_ != null;
        for (int i = 0; i < splits_.Length; i++)
        {
            sb.Append('[').Append(i).Append("] ").Append(splits_[i]);
            if (i == at)
            {
                sb.Append(" <-- now! ( ").Append(field.FieldType.Name).Append(' ').Append(recordName).Append('.').Append(field.Name).Append(" )");
            }
            else if (ordered)
            {
                // Data columns count from the end of the system columns: with 4 of those, token 6
                // is data field 2. Tokens beyond the known fields are printed without a name.
                int data = i - currentLoadSystemFieldNum_;
                if (i < currentLoadSystemFieldNum_ && i < 4)
                {
                    sb.Append(" = ").Append(currentLoadDataFields_![0][i].Name.TrimStart('_'));
                }
                else if (i >= currentLoadSystemFieldNum_ && data < currentLoadDataFields_![1].Count)
                {
                    sb.Append(" = ").Append(currentLoadDataFields_[1][data].Name);
                }
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>One reader per declared field type; each consumes exactly one token.</summary>
    public static Dictionary<Type, ReadDelegate> MakeReadMethodTable()
    {
        // Each call builds a fresh dictionary, so changing a returned one does not affect what
        // Read uses.
        Dictionary<Type, ReadDelegate> t = new Dictionary<Type, ReadDelegate>();
        // The key is the lambda's return type, so the casts below choose the entry, and a second
        // row of the same type would replace the first.
        void Row<T>(Func<DataPointer, T> read) => t[typeof(T)] = (p, o, f) => f.SetValue(o, read(p));

        Row(p => p.ReadBool());
        // Keeps the low 16 bits instead of failing: 40000 is stored as -25536.
        Row(p => unchecked((short)p.ReadInt()));
        Row(p => p.ReadInt());
        Row(p => p.ReadLong());
        Row(p => p.ReadFloat());
        Row(p => (double)p.ReadFloat());
        Row(p => p.ReadFixedFloat());
        Row(p => TextDecode(p.Read()));
        Row(p => new XShort(unchecked((short)p.ReadInt())));
        Row(p => new XInt(p.ReadInt()));
        Row(p => new XLong(p.ReadLong()));
        Row(p => new XString(TextDecode(p.Read())));
        Row(p => p.ReadBools());
        Row(p => p.ReadBools2());
        Row(p => p.ReadLongs());
        Row(p => p.ReadLongs2());
        Row(p => p.ReadInts());
        Row(p => p.ReadInts2());
        Row(p => p.ReadInts3());
        Row(p => p.ReadInts4());
        Row(p => p.ReadInts5());
        // Decoding after the split lets an element contain a separator: "a%2Cb,c" gives "a,b" and
        // "c".
        Row(p => TextDecode(p.ReadStrings())!);
        Row(p => TextDecode(p.ReadStrings2())!);
        Row(p => TextDecode(p.ReadStrings3())!);
        Row(p => TextDecode(p.ReadStrings4())!);
        Row(p => TextDecode(p.ReadStrings5())!);
        Row(p => XInt.ToArray(p.ReadInts())!);
        Row(p => XInt.ToArray(p.ReadInts2())!);
        Row(p => XInt.ToArray(p.ReadInts3())!);
        Row(p => XInt.ToArray(p.ReadInts4())!);
        Row(p => XInt.ToArray(p.ReadInts5())!);
        // Text is decoded while still plain strings, since TextDecode works on those, and wrapped
        // afterwards.
        Row(p => XString.ToArray(TextDecode(p.ReadStrings()))!);
        Row(p => XString.ToArray(TextDecode(p.ReadStrings2()))!);
        Row(p => XString.ToArray(TextDecode(p.ReadStrings3()))!);
        Row(p => XString.ToArray(TextDecode(p.ReadStrings4()))!);
        Row(p => XString.ToArray(TextDecode(p.ReadStrings5()))!);
        Row(p => p.ReadFixedFloats());
        // This reader and the next get the cursor itself, and neither Row nor Read advances it for
        // them, so they must consume their column themselves.
        Row(p => FormulaBase<Formula, FormulaArgs>.Read(p));
        Row(p => ScriptEngine.Read(p));
        return t;
    }
}
