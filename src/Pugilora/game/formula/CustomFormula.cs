using velmo.framework.formula;

namespace ui.formula;

/// <summary>The game's formula class, which the script engine evaluates every script line with.</summary>
public class CustomFormula : FormulaBase<CustomFormula, CustomArgs>
{
}
