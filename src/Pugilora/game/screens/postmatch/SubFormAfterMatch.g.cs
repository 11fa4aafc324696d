// Made from assets/layouts/postmatch/AfterMatch.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/AfterMatch.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormAfterMatch
{
    public const string LAYOUT = "postmatch/AfterMatch.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        HOSPITAL = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode injury_window;
    public readonly LayoutNode gym_picture;
    public readonly LayoutNode boxer;
    public readonly LayoutNode boxer_mark_1;
    public readonly LayoutNode boxer_mark_2;
    public readonly LayoutNode boxer_mark_3;
    public readonly LayoutNode hospital_bed;
    public readonly LayoutNode bed_mark_1;
    public readonly LayoutNode bed_mark_2;
    public readonly LayoutNode message;
    public readonly LayoutNode balloon;

    public SubFormAfterMatch(SubFormLayout screen)
    {
        screen_ = screen;
        injury_window = screen.Node(1);
        gym_picture = screen.Node(2);
        boxer = screen.Node(3);
        boxer_mark_1 = screen.Node(4);
        boxer_mark_2 = screen.Node(5);
        boxer_mark_3 = screen.Node(6);
        hospital_bed = screen.Node(8);
        bed_mark_1 = screen.Node(9);
        bed_mark_2 = screen.Node(10);
        message = screen.Node(11);
        balloon = screen.Node(12);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? title_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
