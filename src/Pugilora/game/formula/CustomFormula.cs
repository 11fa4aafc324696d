using velmo.framework.formula;

namespace ui.formula;

/// <summary>The game's formula class, which the script engine evaluates every script line with; its calls are those a gift script may make.</summary>
public class CustomFormula : FormulaBase<CustomFormula, CustomArgs>
{
    public override void CallProperty(int id, FormulaValue[]? values, CustomArgs? args)
    {
        if (!GiftScripts.Run(id, values))
        {
            base.CallProperty(id, values, args);
        }
    }
}
