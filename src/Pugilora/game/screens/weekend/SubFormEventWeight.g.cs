// Made from assets/layouts/weekend/EventWeight.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/EventWeight.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventWeight
{
    public const string LAYOUT = "weekend/EventWeight.layout";

    public enum TimeLineEventId
    {
        CLEAR = 0,
        FAILED = 1,
        CLEAR_RESULT = 2,
        FAILED_RESULT = 3,
        FAILED_END = 4,
        MAX_ID = 5,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
        Noise = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode weigh_window;
    public readonly LayoutNode weigh_picture;
    public readonly LayoutNode weight_panel;
    public readonly LayoutNode weight_limit;
    public readonly LayoutNode weight_now;
    public readonly LayoutNode pass_mark;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode boxer_balloon;
    public readonly LayoutNode reporter;
    public readonly LayoutNode caption_box;
    public readonly LayoutNode caption_band;
    public readonly LayoutNode clear_caption;
    public readonly LayoutNode failed_caption;
    public readonly LayoutNode noise_area;
    public readonly LayoutNode message;

    public SubFormEventWeight(SubFormLayout screen)
    {
        screen_ = screen;
        weigh_window = screen.Node(1);
        weigh_picture = screen.Node(4);
        weight_panel = screen.Node(5);
        weight_limit = screen.Node(7);
        weight_now = screen.Node(8);
        pass_mark = screen.Node(10);
        boxer_figure = screen.Node(11);
        boxer_balloon = screen.Node(12);
        reporter = screen.Node(13);
        caption_box = screen.Node(14);
        caption_band = screen.Node(15);
        clear_caption = screen.Node(16);
        failed_caption = screen.Node(17);
        noise_area = screen.Node(18);
        message = screen.Node(20);
    }

    public string? messageArgs_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? weightLimit_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? strWeightNow_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool isVisibleFukidashi_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
