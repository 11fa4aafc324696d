using System.Collections.Generic;
using data;
using state;
using velmo.framework.formula;

namespace system;

/// <summary>
/// What a gift script may do: a gift comes from a server or a push, so it runs only the few calls that
/// give the gym something (money, smile points, items), each with the id of the event-script row that
/// gives the same, and only in amounts above zero. Anything else refuses the gift.
/// </summary>
public static class GiftScripts
{
    /// <summary>"@1,amount": money, in yen.</summary>
    public const int MONEY = (int)Script.Type.MONEY;

    /// <summary>"@2,points": smile points.</summary>
    public const int SMILE_POINT = (int)Script.Type.SMILE_POINT;

    /// <summary>"@58,item,count": items of one kind.</summary>
    public const int ITEM = (int)Script.Type.ITEM;

    private static readonly int[] ACTIONS = { MONEY, SMILE_POINT, ITEM };

    /// <summary>Adds the calls a gift script may make to <paramref name="actions"/>.</summary>
    public static void List(ICollection<int> actions)
    {
        foreach (int id in ACTIONS)
        {
            if (!actions.Contains(id))
            {
                actions.Add(id);
            }
        }
    }

    /// <summary>Runs the call <paramref name="id"/> of a gift; false when it is none of a gift's.</summary>
    public static bool Run(int id, FormulaValue[]? values)
    {
        switch (id)
        {
            case MONEY:
                PlayLedger.GetInstance().Change(PlayLedger.KIND.EVENT, _positive(values, 0, "money"));
                return true;
            case SMILE_POINT:
                PlayLedger.GetInstance().ChangeSmile(PlayLedger.KIND.EVENT, _positive(values, 0, "smile points"));
                return true;
            case ITEM:
            {
                int item = _at(values, 0, "item");
                if (item < 0 || item >= (int)ItemData.ID.MAX)
                {
                    throw new FormulaException("a gift of an item that does not exist: " + item);
                }
                ItemRecords.Of((ItemData.ID)item).Receive(_positive(values, 1, "items"));
                return true;
            }
            default:
                return false;
        }
    }

    private static int _at(FormulaValue[]? values, int index, string what)
    {
        if (values == null || index >= values.Length)
        {
            throw new FormulaException("a gift of " + what + " without its value");
        }
        return values[index].ToInt();
    }

    private static int _positive(FormulaValue[]? values, int index, string what)
    {
        int n = _at(values, index, what);
        if (n <= 0)
        {
            throw new FormulaException("a gift of " + what + " must give more than nothing: " + n);
        }
        return n;
    }
}
