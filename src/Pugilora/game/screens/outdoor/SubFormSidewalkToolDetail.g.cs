// Made from assets/layouts/outdoor/SidewalkToolDetail.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout outdoor/SidewalkToolDetail.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSidewalkToolDetail
{
    public const string LAYOUT = "outdoor/SidewalkToolDetail.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Tool = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode detail_window;
    public readonly LayoutNode facility_picture;
    public readonly LayoutNode explain;
    public readonly LayoutNode months_left;
    public readonly LayoutNode remove_button;
    public readonly LayoutNode back_button;

    public SubFormSidewalkToolDetail(SubFormLayout screen)
    {
        screen_ = screen;
        detail_window = screen.Node(1);
        facility_picture = screen.Node(5);
        explain = screen.Node(7);
        months_left = screen.Node(8);
        remove_button = screen.Node(9);
        back_button = screen.Node(11);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? month_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? explain_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }
}
