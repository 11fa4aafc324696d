using System;
using System.Collections.Generic;
using System.Text;
using java.io;
using velmo.quarn.util;

namespace velmo.framework.formula;

/// <summary>
/// A compiled formula: its items in reverse Polish order, operands before their operator.
/// </summary>
/// <remarks>
/// Two binary forms read back. The old one counts items and arguments in a signed byte and keeps text,
/// property and call ids in 16 bits, so a text registered at run time (ids from 1000000 up) or a long
/// formula did not survive it. The wide one, which is what is written now, starts with the byte
/// <see cref="WIDE_MARK"/> (never a valid old item count) and keeps counts and ids in 32 bits.
/// </remarks>
public class FormulaData
{
    /// <summary>The first byte of the wide form: a negative count, which the old form refuses.</summary>
    public const byte WIDE_MARK = 0xFE;

    // Deeper nesting than this is no formula anyone wrote: a corrupt form, refused before the stack runs out.
    internal const int MAX_DEPTH = 64;

    public Contents[] Contents = Array.Empty<Contents>();

    public FormulaData()
    {
    }

    /// <summary>A call of the property <c>row[0]</c> with the following values as integer arguments.</summary>
    public FormulaData(int[] row)
    {
        ContentsInt call = new ContentsInt(ContentsType.Call, row.Length > 0 ? row[0] : 0);
        call.Arguments = new List<FormulaData>();
        for (int i = 1; i < row.Length; i++)
        {
            FormulaData a = new FormulaData();
            a.Contents = new Contents[] { new ContentsInt(ContentsType.Integer, row[i]) };
            call.Arguments.Add(a);
        }
        Contents = new Contents[] { call };
    }

    public FormulaData(Contents[] contents)
    {
        Contents = contents;
    }

    public override string ToString()
    {
        StringBuilder sb = new StringBuilder();
        for (int i = 0; i < Contents.Length; i++)
        {
            if (i > 0)
            {
                sb.Append(' ');
            }
            sb.Append(Contents[i]);
        }
        return sb.ToString();
    }

    // ---- binary form ----

    public void Serialize(OutputStream stream) => Serialize(stream, true);

    /// <summary>The wide form, or with <paramref name="wide"/> false the old one, which refuses what it cannot hold.</summary>
    public void Serialize(OutputStream stream, bool wide)
    {
        if (wide)
        {
            StreamUtil.WriteByte(stream, WIDE_MARK);
            StreamUtil.WriteInt(stream, Contents.Length);
        }
        else
        {
            _checkOldForm();
            StreamUtil.WriteByte(stream, (byte)Contents.Length);
        }
        foreach (Contents c in Contents)
        {
            StreamUtil.WriteByte(stream, (byte)c.Type);
            c.Serialize(stream, wide);
        }
    }

    private void _checkOldForm()
    {
        if (Contents.Length > sbyte.MaxValue)
        {
            throw new FormulaException("数式の項目が多すぎて書き込めません : " + Contents.Length);
        }
        foreach (Contents c in Contents)
        {
            int v = c.ToInt();
            bool fits = c.Type switch
            {
                ContentsType.String or ContentsType.Property or ContentsType.Call => v >= short.MinValue && v <= short.MaxValue,
                ContentsType.Argument => v >= 0 && v <= byte.MaxValue,
                _ => true,
            };
            if (!fits || (c.Arguments != null && c.Arguments.Count > sbyte.MaxValue))
            {
                throw new FormulaException("数式の項目を旧形式で書き込めません : " + c);
            }
        }
    }

    public void Deserialize(InputStream stream) => Deserialize(stream, 0);

    internal void Deserialize(InputStream stream, int depth)
    {
        if (depth > MAX_DEPTH)
        {
            throw new FormulaException("数式データの入れ子が深すぎます");
        }
        sbyte head = StreamUtil.ReadByte(stream);
        bool wide = unchecked((byte)head) == WIDE_MARK;
        int count = wide ? StreamUtil.ReadInt(stream) : head;
        if (count < 0)
        {
            throw new FormulaException("数式データの項目数が不正です : " + count);
        }
        List<Contents> items = new List<Contents>(Math.Min(count, 64));
        for (int i = 0; i < count; i++)
        {
            byte type = StreamUtil.ReadUnsignedByte(stream);
            Contents c = type switch
            {
                (byte)ContentsType.Long => new ContentsLong(),
                (byte)ContentsType.Single => new ContentsFloat(),
                <= (byte)ContentsType.Argument => new ContentsInt((ContentsType)type, 0),
                _ => throw new FormulaException("数式データの項目の種類が不正です : " + type),
            };
            c.Deserialize(stream, wide, depth);
            items.Add(c);
        }
        Contents = items.ToArray();
    }

    // ---- text packing ----

    /// <summary>The binary form as Base64, padded with zero bytes until the text ends in "==".</summary>
    public string Pack()
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        Serialize(os);
        return PaddedBase64.Encode(os.ToByteArray());
    }

    /// <summary>Reads a packed formula; bytes after it (the padding) are ignored. A text that is no packed formula is a clear error.</summary>
    public void UnPack(string text)
    {
        byte[] bytes = PaddedBase64.Decode(text, "数式");
        try
        {
            Deserialize(new ByteArrayInputStream(bytes));
        }
        catch (EOFException e)
        {
            throw new FormulaException("数式データが途中で切れています : " + text, e);
        }
    }
}
