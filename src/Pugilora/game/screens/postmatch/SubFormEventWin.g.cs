// Made from assets/layouts/postmatch/EventWin.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/EventWin.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventWin
{
    public const string LAYOUT = "postmatch/EventWin.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        LICENSE = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode win_window;
    public readonly LayoutNode strip;
    public readonly LayoutNode gym_picture;
    public readonly LayoutNode boxer;
    public readonly LayoutNode balloon;
    public readonly LayoutNode trophy;
    public readonly LayoutNode message;

    public SubFormEventWin(SubFormLayout screen)
    {
        screen_ = screen;
        win_window = screen.Node(1);
        strip = screen.Node(2);
        gym_picture = screen.Node(3);
        boxer = screen.Node(4);
        balloon = screen.Node(5);
        trophy = screen.Node(6);
        message = screen.Node(8);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? balloon_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
