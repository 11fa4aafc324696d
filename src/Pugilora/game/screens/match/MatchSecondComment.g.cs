// Made from assets/layouts/match/MatchSecondComment.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/MatchSecondComment.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class MatchSecondComment
{
    public const string LAYOUT = "match/MatchSecondComment.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode back_panel;
    public readonly LayoutNode advice_0;
    public readonly LayoutNode cost_0;
    public readonly LayoutNode name_0;
    public readonly LayoutNode shade_0;
    public readonly LayoutNode advice_1;
    public readonly LayoutNode cost_1;
    public readonly LayoutNode name_1;
    public readonly LayoutNode shade_1;
    public readonly LayoutNode advice_2;
    public readonly LayoutNode cost_2;
    public readonly LayoutNode name_2;
    public readonly LayoutNode shade_2;
    public readonly LayoutNode advice_3;
    public readonly LayoutNode cost_3;
    public readonly LayoutNode name_3;
    public readonly LayoutNode shade_3;
    public readonly LayoutNode time_view;
    public readonly LayoutNode countdown;
    public readonly LayoutNode smile_plate;
    public readonly LayoutNode smile_points;

    public MatchSecondComment(SubFormLayout screen)
    {
        screen_ = screen;
        back_panel = screen.Node(1);
        advice_0 = screen.Node(2);
        cost_0 = screen.Node(4);
        name_0 = screen.Node(5);
        shade_0 = screen.Node(6);
        advice_1 = screen.Node(7);
        cost_1 = screen.Node(9);
        name_1 = screen.Node(10);
        shade_1 = screen.Node(11);
        advice_2 = screen.Node(12);
        cost_2 = screen.Node(14);
        name_2 = screen.Node(15);
        shade_2 = screen.Node(16);
        advice_3 = screen.Node(17);
        cost_3 = screen.Node(19);
        name_3 = screen.Node(20);
        shade_3 = screen.Node(21);
        time_view = screen.Node(22);
        countdown = screen.Node(23);
        smile_plate = screen.Node(24);
        smile_points = screen.Node(26);
    }

    public string? advice0_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? advice1_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? advice2_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? advice3_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int cost0_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int cost1_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int cost2_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int cost3_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public bool isShort0_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isShort1_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isShort2_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isShort3_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public int smilePoint_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int remainingSecond_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }
}
