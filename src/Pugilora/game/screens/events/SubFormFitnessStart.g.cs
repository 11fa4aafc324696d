// Made from assets/layouts/events/FitnessStart.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/FitnessStart.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormFitnessStart
{
    public const string LAYOUT = "events/FitnessStart.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Member = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode fitness_window;
    public readonly LayoutNode member_name;
    public readonly LayoutNode gym_strip;
    public readonly LayoutNode gym_picture;
    public readonly LayoutNode member;
    public readonly LayoutNode balloon;
    public readonly LayoutNode secretary;

    public SubFormFitnessStart(SubFormLayout screen)
    {
        screen_ = screen;
        fitness_window = screen.Node(1);
        member_name = screen.Node(5);
        gym_strip = screen.Node(6);
        gym_picture = screen.Node(7);
        member = screen.Node(8);
        balloon = screen.Node(9);
        secretary = screen.Node(10);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? charaMessage_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
