using System;
using velmo.framework.formula;
using velmo.quarn;

namespace ui.formula;

/// <summary>
/// The game's formula class, which the script engine evaluates every script line with. Its calls are
/// the game's services' to say (<see cref="Calls"/>): a handler answers false for a call it does not know.
/// </summary>
public class CustomFormula : FormulaBase<CustomFormula, CustomArgs>
{
    private static readonly ContextLocal<Func<int, FormulaValue[]?, bool>> callsSlot_ = new ContextLocal<Func<int, FormulaValue[]?, bool>>();

    /// <summary>What runs the calls of a script line in this program; none leaves every call unknown.</summary>
    public static Func<int, FormulaValue[]?, bool>? Calls
    {
        get => callsSlot_.Value;
        set => callsSlot_.Value = value!;
    }

    public override void CallProperty(int id, FormulaValue[]? values, CustomArgs? args)
    {
        if (Calls?.Invoke(id, values) != true)
        {
            base.CallProperty(id, values, args);
        }
    }
}
