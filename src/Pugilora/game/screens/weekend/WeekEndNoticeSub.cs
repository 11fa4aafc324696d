using game;

namespace form;

/// <summary>
/// A plain OK notice of a bout's aftermath that says what it is given, for a boxer or for the gym. It keeps
/// the class name of the screen it was made for, so that a caller and a test see which one was asked for.
/// </summary>
public class WeekEndNoticeSub : SubFormDialogOKSub
{
    public WeekEndNoticeSub(string screenName, CharaBoxer? boxer, string text)
        : base(text, "OK", "OK")
    {
        ScreenName = screenName;
        Boxer = boxer;
        Text = text;
    }

    public static WeekEndNoticeSub For(string screenName, CharaBoxer? boxer, string text) => new WeekEndNoticeSub(screenName, boxer, text);

    /// <summary>The class name of the screen the notice was made for (as "SubFormResultBuildingSub").</summary>
    public string ScreenName { get; }

    /// <summary>The boxer the notice is about; none for a notice about the gym.</summary>
    public CharaBoxer? Boxer { get; }

    /// <summary>What the notice says.</summary>
    public string Text { get; }

    public override string ToString() => ScreenName + (Boxer == null ? "" : "(" + Boxer.CharaId + ")");
}
