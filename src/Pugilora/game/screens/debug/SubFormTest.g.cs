// Made from assets/layouts/debug/Test.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace ui.debug;

/// <summary>What the rules of the layout debug/Test.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTest
{
    public const string LAYOUT = "debug/Test.layout";

    public enum TimeLineEventId
    {
        CENTER = 0,
        MAX_ID = 1,
    }

    public readonly LayoutNode test_window;
    public readonly LayoutNode page_arrows;

    public SubFormTest(SubFormLayout screen)
    {
        test_window = screen.Node(1);
        page_arrows = screen.Node(4);
    }
}
