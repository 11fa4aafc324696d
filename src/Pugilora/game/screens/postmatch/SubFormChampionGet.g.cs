// Made from assets/layouts/postmatch/ChampionGet.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/ChampionGet.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormChampionGet
{
    public const string LAYOUT = "postmatch/ChampionGet.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode win_backdrop;
    public readonly LayoutNode win_floor;
    public readonly LayoutNode belt_window;
    public readonly LayoutNode belt_plate;

    public SubFormChampionGet(SubFormLayout screen)
    {
        screen_ = screen;
        win_backdrop = screen.Node(1);
        win_floor = screen.Node(2);
        belt_window = screen.Node(3);
        belt_plate = screen.Node(7);
    }

    public string? plate_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
