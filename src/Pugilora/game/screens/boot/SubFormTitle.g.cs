// Made from assets/layouts/boot/Title.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout boot/Title.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTitle
{
    public const string LAYOUT = "boot/Title.layout";

    public enum TimeLineEventId
    {
        STAY = 0,
        MAX_ID = 1,
    }

    public readonly LayoutNode background;
    public readonly LayoutNode boxers;
    public readonly LayoutNode boxers_back;
    public readonly LayoutNode start_button;
    public readonly LayoutNode logo;
    public readonly LayoutNode shine_window;
    public readonly LayoutNode shine;
    public readonly LayoutNode opening_white;

    public SubFormTitle(SubFormLayout screen)
    {
        background = screen.Node(3);
        boxers = screen.Node(9);
        boxers_back = screen.Node(10);
        start_button = screen.Node(11);
        logo = screen.Node(13);
        shine_window = screen.Node(14);
        shine = screen.Node(15);
        opening_white = screen.Node(16);
    }
}
