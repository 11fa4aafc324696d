using System.Text;
using velmo.framework.formula;

namespace velmo.framework.script;

/// <summary>One script line: its kind, its formula (absent for a keyword alone) and its nesting depth.</summary>
public class ScriptCode
{
    public ScriptType type_;
    public FormulaData? formula_;
    public int rank_;

    public ScriptCode()
    {
    }

    public ScriptCode(ScriptType type, FormulaData? formula)
    {
        type_ = type;
        formula_ = formula;
    }

    public override string ToString()
    {
        StringBuilder sb = new StringBuilder();
        for (int i = 0; i < rank_; i++)
        {
            sb.Append("    ");
        }
        sb.Append('[').Append(type_).Append("] ");
        if (formula_ != null)
        {
            sb.Append(formula_);
        }
        return sb.ToString();
    }
}
