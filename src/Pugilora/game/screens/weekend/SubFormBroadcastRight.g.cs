// Made from assets/layouts/weekend/BroadcastRight.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/BroadcastRight.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBroadcastRight
{
    public const string LAYOUT = "weekend/BroadcastRight.layout";

    public enum TimeLineEventId
    {
        TOP = 0,
        RESULT = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode broadcast_window;
    public readonly LayoutNode broadcast_message;
    public readonly LayoutNode secretary;
    public readonly LayoutNode money_balloon;
    public readonly LayoutNode boxer_figure;

    public SubFormBroadcastRight(SubFormLayout screen)
    {
        screen_ = screen;
        broadcast_window = screen.Node(1);
        broadcast_message = screen.Node(5);
        secretary = screen.Node(6);
        money_balloon = screen.Node(7);
        boxer_figure = screen.Node(9);
    }

    public string? params_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? totalFightMoney_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public bool isResult_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
