// Made from assets/layouts/postmatch/WaitingRoom.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/WaitingRoom.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormWaitingRoom
{
    public const string LAYOUT = "postmatch/WaitingRoom.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Enemy = 0,
        Boxer = 1,
        Trainer = 2,
    }

    public readonly LayoutNode room_window;
    public readonly LayoutNode room_picture;
    public readonly LayoutNode enemy_figure;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode trainer_figure;
    public readonly LayoutNode room_line;

    public SubFormWaitingRoom(SubFormLayout screen)
    {
        room_window = screen.Node(2);
        room_picture = screen.Node(3);
        enemy_figure = screen.Node(4);
        boxer_figure = screen.Node(6);
        trainer_figure = screen.Node(7);
        room_line = screen.Node(9);
    }
}
