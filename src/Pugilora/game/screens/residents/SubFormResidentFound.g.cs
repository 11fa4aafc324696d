// Made from assets/layouts/residents/ResidentFound.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout residents/ResidentFound.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormResidentFound
{
    public const string LAYOUT = "residents/ResidentFound.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Residents = 0,
    }

    public readonly LayoutNode residents_window;
    public readonly LayoutNode town_picture;
    public readonly LayoutNode walkers;
    public readonly LayoutNode message;

    public SubFormResidentFound(SubFormLayout screen)
    {
        residents_window = screen.Node(1);
        town_picture = screen.Node(3);
        walkers = screen.Node(4);
        message = screen.Node(6);
    }
}
