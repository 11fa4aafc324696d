using ext.util;

namespace form;

/// <summary>
/// Stands in for the screen the swap button opens until it is built: the gym's roster. A message popup
/// says plainly that the screen is on its way; it keeps what the real screen is built with, so that a
/// caller and a test see what was asked for.
/// </summary>
public class BoxerCardScreenSub : SubForm, IStandInScreen
{
    public BoxerCardScreenSub(string screenName, EnumData.FLOOR_ID floor, int boxerIndex, string text)
        : base(TYPE_DIALOG)
    {
        ScreenName = screenName;
        Floor = floor;
        BoxerIndex = boxerIndex;
        Text = text;
    }

    /// <summary>The class name of the screen this one stands for (as "SubFormCharaInfoSub").</summary>
    public string ScreenName { get; }

    /// <summary>The floor of the card tapped; <c>MAX_ID</c> for the swap button.</summary>
    public EnumData.FLOOR_ID Floor { get; }

    /// <summary>For the information pages: the boxer's place in the roster's list of boxers; -1 otherwise.</summary>
    public int BoxerIndex { get; }

    /// <summary>What the popup says under its heading.</summary>
    public string Text { get; }

    public override bool Init()
    {
        base.Init();
        SetDialog(IStandInScreen.Text(Text), "");
        return true;
    }
}
