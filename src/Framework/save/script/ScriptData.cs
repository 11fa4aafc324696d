using System;
using System.Collections.Generic;
using System.Text;
using java.io;
using velmo.framework.data;
using velmo.framework.formula;
using velmo.quarn.util;

namespace velmo.framework.script;

/// <summary>
/// A compiled script: its lines, and the data-table record and field that hold it when it came from a table.
/// </summary>
/// <remarks>
/// As with formulas, two binary forms read back: the old one counts lines and ranks in a signed byte (a
/// script of 128 lines could not be read back), the wide one that is written now starts with
/// <see cref="FormulaData.WIDE_MARK"/> and keeps both in 32 bits.
/// </remarks>
public class ScriptData
{
    /// <summary>The script without lines.</summary>
    public static readonly ScriptData Empty = new ScriptData();

    /// <summary>
    /// The deepest indent level (the rank of a line: how many IF blocks hold it) a script may have, either
    /// way: an END IF without its IF ranks the lines after it below zero. A script that nests deeper is
    /// refused when it is parsed, and a packed one that claims a deeper line when it is read, so that no
    /// stored rank can make the script's text (four spaces a level) take more room than its lines.
    /// </summary>
    public const int MAX_RANK = 256;

    public BaseData? BelongData;
    public string? BelongField;
    public ScriptCode[] Codes = Array.Empty<ScriptCode>();

    public ScriptData()
    {
    }

    /// <summary>One line calling the property <c>row[0]</c> with the row's further values.</summary>
    public ScriptData(int[] row)
    {
        Codes = new[] { new ScriptCode(ScriptType.Formula, new FormulaData(row)) };
    }

    public ScriptData(int[][] rows)
    {
        Codes = new ScriptCode[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            Codes[i] = new ScriptCode(ScriptType.Formula, new FormulaData(rows[i]));
        }
    }

    public bool IsEmpty => Codes.Length == 0;

    public static bool CheckEmpty(ScriptData? script) => script == null || script.IsEmpty;

    public override string ToString()
    {
        StringBuilder sb = new StringBuilder("{");
        for (int i = 0; i < Codes.Length; i++)
        {
            if (i > 0)
            {
                sb.Append("  ");
            }
            sb.Append(Codes[i]);
        }
        return sb.Append('}').ToString();
    }

    // ---- binary and text forms ----

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteByte(stream, FormulaData.WIDE_MARK);
        StreamUtil.WriteInt(stream, Codes.Length);
        foreach (ScriptCode code in Codes)
        {
            StreamUtil.WriteByte(stream, (byte)code.type_);
            StreamUtil.WriteBoolean(stream, code.formula_ != null);
            code.formula_?.Serialize(stream);
            StreamUtil.WriteInt(stream, code.rank_);
        }
    }

    public void Deserialize(InputStream stream)
    {
        sbyte head = StreamUtil.ReadByte(stream);
        bool wide = unchecked((byte)head) == FormulaData.WIDE_MARK;
        int count = wide ? StreamUtil.ReadInt(stream) : head;
        if (count < 0)
        {
            throw new FormulaException("スクリプトデータの行数が不正です : " + count);
        }
        List<ScriptCode> codes = new List<ScriptCode>(Math.Min(count, 64));
        for (int i = 0; i < count; i++)
        {
            byte type = StreamUtil.ReadUnsignedByte(stream);
            if (type > (byte)ScriptType.Return)
            {
                throw new FormulaException("スクリプトデータの行の種類が不正です : " + type);
            }
            ScriptCode code = new ScriptCode { type_ = (ScriptType)type };
            if (StreamUtil.ReadBoolean(stream))
            {
                code.formula_ = new FormulaData();
                code.formula_.Deserialize(stream);
            }
            code.rank_ = wide ? StreamUtil.ReadInt(stream) : StreamUtil.ReadByte(stream);
            if (code.rank_ > MAX_RANK || code.rank_ < -MAX_RANK)
            {
                throw new FormulaException("スクリプトデータの行の深さが不正です : " + code.rank_ + " (" + MAX_RANK + " 段まで)");
            }
            codes.Add(code);
        }
        Codes = codes.ToArray();
    }

    /// <summary>"" for a script without lines, else the binary form as padded Base64.</summary>
    public string Pack()
    {
        if (IsEmpty)
        {
            return "";
        }
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        Serialize(os);
        return PaddedBase64.Encode(os.ToByteArray());
    }

    /// <summary>A packed script; an absent or empty text gives <see cref="Empty"/>, a text that is no packed script a clear error.</summary>
    public static ScriptData UnPack(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return Empty;
        }
        ScriptData script = new ScriptData();
        try
        {
            script.Deserialize(new ByteArrayInputStream(PaddedBase64.Decode(text, "スクリプト")));
        }
        catch (EOFException e)
        {
            throw new FormulaException("スクリプトデータが途中で切れています : " + text, e);
        }
        return script;
    }

    // ---- property rows ----

    /// <summary>
    /// The first call of the property (-1 for any) in a formula line, as its id and its arguments'
    /// integer values; else the first reference to it, with the integers around it. Absent when none.
    /// </summary>
    public int[]? GetProperty(int propertyId)
    {
        List<int[]> found = _collect(propertyId, true);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Every such row; absent when there is none.</summary>
    public int[][]? GetProperties(int propertyId)
    {
        List<int[]> found = _collect(propertyId, false);
        return found.Count > 0 ? found.ToArray() : null;
    }

    private List<int[]> _collect(int propertyId, bool first)
    {
        List<int[]> rows = new List<int[]>();
        FormulaBase formula = ScriptEngine.instance.formula_;
        foreach (ScriptCode code in Codes)
        {
            if (code.type_ != ScriptType.Formula || code.formula_ == null)
            {
                continue;
            }
            foreach (Contents c in code.formula_.Contents)
            {
                if (c.Type == ContentsType.Call && (propertyId == -1 || c.ToInt() == propertyId))
                {
                    List<int> row = new List<int> { c.ToInt() };
                    if (c.Arguments != null)
                    {
                        foreach (FormulaData a in c.Arguments)
                        {
                            row.Add(formula._calculate(a, null, null).ToInt());
                        }
                    }
                    rows.Add(row.ToArray());
                    if (first)
                    {
                        return rows;
                    }
                }
            }
        }
        if (rows.Count > 0)
        {
            return rows;
        }
        foreach (ScriptCode code in Codes)
        {
            Contents[] items = code.formula_?.Contents ?? Array.Empty<Contents>();
            for (int i = 0; i < items.Length; i++)
            {
                Contents c = items[i];
                if (c.Type != ContentsType.Property || (propertyId != -1 && c.ToInt() != propertyId))
                {
                    continue;
                }
                List<int> row = new List<int> { c.ToInt() };
                if (c.Arguments != null)
                {
                    foreach (FormulaData a in c.Arguments)
                    {
                        _integers(a.Contents, 0, row, false);
                    }
                }
                _integers(items, i + 1, row, true);
                rows.Add(row.ToArray());
                if (first)
                {
                    return rows;
                }
            }
        }
        return rows;
    }

    // The integer items from start on, up to the next property reference when asked to stop there.
    private static void _integers(Contents[] items, int start, List<int> row, bool stopAtProperty)
    {
        for (int j = start; j < items.Length && !(stopAtProperty && items[j].Type == ContentsType.Property); j++)
        {
            if (items[j].Type == ContentsType.Integer)
            {
                row.Add(items[j].ToInt());
            }
        }
    }
}
