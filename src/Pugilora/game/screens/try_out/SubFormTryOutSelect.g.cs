// Made from assets/layouts/try_out/TryOutSelect.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout try_out/TryOutSelect.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTryOutSelect
{
    public const string LAYOUT = "try_out/TryOutSelect.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode select_window;
    public readonly LayoutNode contest_name;
    public readonly LayoutNode best_rank;
    public readonly LayoutNode decide_button;
    public readonly LayoutNode param_0;
    public readonly LayoutNode param_1;
    public readonly LayoutNode left_arrow;
    public readonly LayoutNode right_arrow;
    public readonly LayoutNode boxer_name;
    public readonly LayoutNode cost;

    public SubFormTryOutSelect(SubFormLayout screen)
    {
        screen_ = screen;
        select_window = screen.Node(2);
        contest_name = screen.Node(6);
        best_rank = screen.Node(7);
        decide_button = screen.Node(8);
        param_0 = screen.Node(14);
        param_1 = screen.Node(16);
        left_arrow = screen.Node(17);
        right_arrow = screen.Node(18);
        boxer_name = screen.Node(20);
        cost = screen.Node(22);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? maxRanks_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? kindNames_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int frameIdParamIcon0_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int frameIdParamIcon1_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int boxerParamNum0_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int boxerParamNum1_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public string? boxerNames_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? costs_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isVisibleChangeCharaButton_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
