/*
 * Holds one item of a formula in the postfix order that FormulaBase emits: a kind, a payload kept
 * by the subclass, and optional argument formulas. FormulaBase reads the payload through ToInt,
 * ToLong and ToFloat during evaluation, while Serialize and Deserialize move it through a stream.
 * Type has to be set before Deserialize runs, because it decides how many bytes the payload takes
 * and is not itself read here. The wide flag has to match between writing and reading for the same
 * reason. Arguments recurse through FormulaData, so one item can hold a whole tree of formulas.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using java.io;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.formula;

/// <summary>
/// One item of a compiled formula: an operator, a literal, a property reference or call, or a reference
/// to an integer argument of the caller. Only property references and calls carry argument formulas.
/// </summary>
public abstract class Contents
{
    public ContentsType Type;

    /// <summary>One formula per argument; absent when the item has no argument list.</summary>
    public List<FormulaData>? Arguments;

    protected Contents(ContentsType type)
    {
        Type = type;
    }

    public abstract long ToLong();

    public abstract int ToInt();

    public abstract float ToFloat();

    /// <summary>
    /// Each Set overload converts to the subclass's own field. Deserialize picks the overload by
    /// Type, so the object's class has to fit its Type: a Long payload read into a ContentsInt
    /// would keep its low 32 bits alone.
    /// </summary>
    public abstract void Set(long value);

    public abstract void Set(int value);

    public abstract void Set(float value);

    /// <summary>The text of a text item's id; absent when no text has that id.</summary>
    internal static string? TextOf(int id)
    {
        try
        {
            return TextTable.Get(id);
        }
        catch (System.ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public override string ToString()
    {
        StringBuilder sb = new StringBuilder();
        switch (Type)
        {
            case ContentsType.Operator:
                int op = ToInt();
                // An index outside the operator table prints as "?" and the number instead of
                // throwing, because this text also goes into error messages and the script log.
                sb.Append(op >= 0 && op < Operator.data.Length ? Operator.data[op].Name : "?" + op);
                break;
            case ContentsType.Boolean:
                sb.Append(ToInt() == 1 ? "true" : "false");
                break;
            case ContentsType.Integer:
            case ContentsType.Long:
                sb.Append(ToLong().ToString(CultureInfo.InvariantCulture));
                break;
            case ContentsType.Single:
                sb.Append(ToFloat().ToString(CultureInfo.InvariantCulture));
                break;
            case ContentsType.String:
                // A missing text gives null, which Append ignores, so the item prints as an empty
                // pair of quotes.
                sb.Append('"').Append(TextOf(ToInt())).Append('"');
                break;
            case ContentsType.Argument:
                sb.Append('$');
                break;
            default:
                sb.Append(FormulaBase.PropertyName(ToInt()));
                break;
        }
        if (Arguments != null)
        {
            // Nested formulas print through their own ToString, so a call with two arguments reads
            // like "name(…,…)". An empty but present list still prints "()", which tells it apart
            // from an absent one.
            sb.Append('(');
            for (int i = 0; i < Arguments.Count; i++)
            {
                if (i > 0)
                {
                    sb.Append(',');
                }
                sb.Append(Arguments[i]);
            }
            sb.Append(')');
        }
        return sb.ToString();
    }

    /// <summary>
    /// The payload and the argument list (the owning formula writes the type byte). The wide form gives ids,
    /// argument indexes and argument counts 32 bits; the old form gives ids 16 and the rest 8.
    /// </summary>
    public void Serialize(OutputStream stream, bool wide)
    {
        switch (Type)
        {
            case ContentsType.Operator:
                StreamUtil.WriteByte(stream, unchecked((byte)ToInt()));
                break;
            case ContentsType.Boolean:
                StreamUtil.WriteByte(stream, (byte)(ToInt() == 1 ? 1 : 0));
                break;
            case ContentsType.Integer:
                StreamUtil.WriteInt(stream, ToInt());
                break;
            case ContentsType.Long:
                StreamUtil.WriteLong(stream, ToLong());
                break;
            case ContentsType.Single:
                StreamUtil.WriteFloat(stream, ToFloat());
                break;
            case ContentsType.Argument:
                if (wide)
                {
                    StreamUtil.WriteInt(stream, ToInt());
                }
                else
                {
                    StreamUtil.WriteByte(stream, unchecked((byte)ToInt()));
                }
                break;
            // String, Property and Call end up here, as their payloads are ids from a table.
            default:
                if (wide)
                {
                    StreamUtil.WriteInt(stream, ToInt());
                }
                else
                {
                    // Ids from -32768 to 32767 survive the 16 bits unchanged, since Deserialize
                    // reads them back with ReadShort.
                    StreamUtil.WriteShort(stream, unchecked((short)ToInt()));
                }
                break;
        }
        if (wide)
        {
            StreamUtil.WriteInt(stream, Arguments == null ? -1 : Arguments.Count);
        }
        else
        {
            // 0xFF marks an absent list and 0 an empty one; the wide form uses -1 for the same
            // mark.
            StreamUtil.WriteByte(stream, Arguments == null ? (byte)0xFF : unchecked((byte)Arguments.Count));
        }
        if (Arguments != null)
        {
            foreach (FormulaData a in Arguments)
            {
                a.Serialize(stream, wide);
            }
        }
    }

    public void Deserialize(InputStream stream, bool wide) => Deserialize(stream, wide, 0);

    internal void Deserialize(InputStream stream, bool wide, int depth)
    {
        switch (Type)
        {
            case ContentsType.Operator:
                // Operator indexes are read unsigned, matching the plain byte that Serialize
                // writes.
                Set((int)StreamUtil.ReadUnsignedByte(stream));
                break;
            case ContentsType.Boolean:
                Set(StreamUtil.ReadByte(stream) == 1 ? 1 : 0);
                break;
            case ContentsType.Integer:
                Set(StreamUtil.ReadInt(stream));
                break;
            case ContentsType.Long:
                Set(StreamUtil.ReadLong(stream));
                break;
            case ContentsType.Single:
                Set(StreamUtil.ReadFloat(stream));
                break;
            case ContentsType.Argument:
                Set(wide ? StreamUtil.ReadInt(stream) : StreamUtil.ReadUnsignedByte(stream));
                break;
            default:
                Set(wide ? StreamUtil.ReadInt(stream) : (int)StreamUtil.ReadShort(stream));
                break;
        }
        // The old form needs the byte read as signed here, so that the 0xFF mark comes back as -1
        // and both forms share the test below.
        int count = wide ? StreamUtil.ReadInt(stream) : StreamUtil.ReadByte(stream);
        if (count == -1)
        {
            Arguments = null;
            return;
        }
        Arguments = new List<FormulaData>();
        for (int i = 0; i < count; i++)
        {
            // Nested formulas are told their level, one more than this item's, so the depth grows
            // with each argument list entered.
            FormulaData a = new FormulaData();
            a.Deserialize(stream, depth + 1);
            Arguments.Add(a);
        }
    }
}
