// Made from assets/layouts/share/ScreenShot.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout share/ScreenShot.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormScreenShot
{
    public const string LAYOUT = "share/ScreenShot.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public readonly LayoutNode close_button;

    public SubFormScreenShot(SubFormLayout screen)
    {
        close_button = screen.Node(1);
    }
}
