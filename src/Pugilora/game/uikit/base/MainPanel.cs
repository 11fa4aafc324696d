using velmo.quarn.panel;

namespace panel;

/// <summary>The game's name-entry panel: 14 characters in the default input mode unless told otherwise.</summary>
public class MainPanel : vfw.panel.MainPanel
{
    public const int DEFAULT_MAX_LENGTH = 14;

    public MainPanel()
    {
    }

    public MainPanel(string label, string defaultText)
        : base(label, defaultText, DEFAULT_MAX_LENGTH, TextBox.KANA, null)
    {
    }

    public MainPanel(string label, string defaultText, int maxLength)
        : base(label, defaultText, maxLength, TextBox.KANA, null)
    {
    }
}
