// Made from assets/layouts/dialogs/Management.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout dialogs/Management.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormManagement
{
    public const string LAYOUT = "dialogs/Management.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public readonly LayoutNode management_window;

    public SubFormManagement(SubFormLayout screen)
    {
        management_window = screen.Node(1);
    }
}
