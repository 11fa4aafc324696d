using velmo.framework.formula;

namespace ui.formula;

/// <summary>What the game's property handlers are given during an evaluation.</summary>
public class CustomArgs : FormulaArgs
{
    public string? Replace;
    public int TalkChara = -1;
    public int Character = -1;
    public int Estimation;
    public int VisitMoney = -1;
    public int VisitSatisfaction = -1;

    public CustomArgs()
    {
    }

    public CustomArgs(string? replace, int talkChara)
    {
        Replace = replace;
        TalkChara = talkChara;
    }
}
