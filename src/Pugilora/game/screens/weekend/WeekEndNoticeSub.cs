using game;

namespace form;

/// <summary>
/// Stands in for a screen of the week's or month's end that is not built yet: an OK notice that says
/// plainly that the screen is on its way and what it is about. It keeps the screen's class name and the
/// boxer it is for, so that a caller and a test see which screen the form opened.
/// </summary>
public class WeekEndNoticeSub : SubFormDialogOKSub, IStandInScreen
{
    public WeekEndNoticeSub(string screenName, CharaBoxer? boxer, string text)
        : base(IStandInScreen.Text(text), "OK", "OK")
    {
        ScreenName = screenName;
        Boxer = boxer;
        Text = text;
    }

    public static WeekEndNoticeSub For(string screenName, CharaBoxer? boxer, string text) => new WeekEndNoticeSub(screenName, boxer, text);

    /// <summary>The class name of the screen this one stands for (as "SubFormAfterMatchSub").</summary>
    public string ScreenName { get; }

    /// <summary>The boxer the screen is about; none for a screen about the gym.</summary>
    public CharaBoxer? Boxer { get; }

    /// <summary>What the notice says below its label.</summary>
    public string Text { get; }

    public override string ToString() => ScreenName + (Boxer == null ? "" : "(" + Boxer.CharaId + ")");
}
