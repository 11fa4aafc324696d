// Made from assets/layouts/events/ClearEnd.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/ClearEnd.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormClearEnd
{
    public const string LAYOUT = "events/ClearEnd.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
        Trainer = 1,
        Player = 2,
        Enemy = 3,
        LeftStrip = 4,
        RightStrip = 5,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode clear_backdrop;
    public readonly LayoutNode clear_picture;
    public readonly LayoutNode stage;
    public readonly LayoutNode secretary;
    public readonly LayoutNode boxer;
    public readonly LayoutNode trainer;
    public readonly LayoutNode player;
    public readonly LayoutNode cheer;
    public readonly LayoutNode rival;
    public readonly LayoutNode rival_balloon;
    public readonly LayoutNode belt;
    public readonly LayoutNode clear_plate;
    public readonly LayoutNode plate_lower;
    public readonly LayoutNode plate_upper;

    public SubFormClearEnd(SubFormLayout screen)
    {
        screen_ = screen;
        clear_backdrop = screen.Node(1);
        clear_picture = screen.Node(3);
        stage = screen.Node(6);
        secretary = screen.Node(7);
        boxer = screen.Node(8);
        trainer = screen.Node(9);
        player = screen.Node(10);
        cheer = screen.Node(13);
        rival = screen.Node(14);
        rival_balloon = screen.Node(15);
        belt = screen.Node(16);
        clear_plate = screen.Node(20);
        plate_lower = screen.Node(21);
        plate_upper = screen.Node(22);
    }

    public bool isVisibleRival_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
