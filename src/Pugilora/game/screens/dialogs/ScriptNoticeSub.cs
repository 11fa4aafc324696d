using state;

namespace form;

/// <summary>
/// Stands in for the notices and story panels a script produces whose own screens are not built yet (an
/// obtained thing, a newspaper, an emotion panel, a screen a script starts by name): a message popup that
/// says plainly what will stand here and what the script gave. It keeps what the real screen is built
/// with, so that a caller and a test see which screen the script asked for.
/// </summary>
public class ScriptNoticeSub : SubForm, IStandInScreen
{
    public ScriptNoticeSub(Script.Type kind, string screenName, int id, int num, string text)
        : base(TYPE_DIALOG)
    {
        Kind = kind;
        ScreenName = screenName;
        Operand = id;
        Num = num;
        Text = text;
    }

    /// <summary>The script row's type that made the screen.</summary>
    public Script.Type Kind { get; }

    /// <summary>The class name of the screen this one stands for (as "SubFormGetedMoneySub").</summary>
    public string ScreenName { get; }

    /// <summary>The row's operand: the amount, or the id of the thing obtained.</summary>
    public int Operand { get; }

    /// <summary>The row's count, 0 where the type has none.</summary>
    public int Num { get; }

    /// <summary>What the popup says.</summary>
    public string Text { get; }

    public override bool Init()
    {
        base.Init();
        SetDialog(IStandInScreen.Text(Text), "");
        return true;
    }
}
