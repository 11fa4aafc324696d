namespace velmo.framework.formula;

/// <summary>The framework's own formula class: literals and operators only.</summary>
public class Formula : FormulaBase<Formula, FormulaArgs>
{
}
