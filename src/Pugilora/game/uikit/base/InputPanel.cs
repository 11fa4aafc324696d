namespace system.panel;

/// <summary>The framework's text panel under the game's own name; every argument goes to it unchanged.</summary>
public class InputPanel : vfw.panel.MainPanel
{
    public InputPanel()
    {
    }

    public InputPanel(string label, string defaultText, int maxLength, int inputMode, string? itemName)
        : base(label, defaultText, maxLength, inputMode, itemName)
    {
    }
}
