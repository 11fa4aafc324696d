// Made from assets/layouts/labo/LaboFinish.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout labo/LaboFinish.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormLaboFinish
{
    public const string LAYOUT = "labo/LaboFinish.layout";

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

    public readonly LayoutNode finish_window;
    public readonly LayoutNode labo_picture;
    public readonly LayoutNode tool_picture;
    public readonly LayoutNode researcher;
    public readonly LayoutNode finish_title;
    public readonly LayoutNode param_left;
    public readonly LayoutNode param_right;
    public readonly LayoutNode rank_before_left;
    public readonly LayoutNode rank_before_right;
    public readonly LayoutNode rank_after_left;
    public readonly LayoutNode rank_after_right;
    public readonly LayoutNode gym_before;
    public readonly LayoutNode gym_after;
    public readonly LayoutNode income_before;
    public readonly LayoutNode income_after;
    public readonly LayoutNode ok_button;

    public SubFormLaboFinish(SubFormLayout screen)
    {
        screen_ = screen;
        finish_window = screen.Node(2);
        labo_picture = screen.Node(3);
        tool_picture = screen.Node(6);
        researcher = screen.Node(8);
        finish_title = screen.Node(11);
        param_left = screen.Node(15);
        param_right = screen.Node(16);
        rank_before_left = screen.Node(17);
        rank_before_right = screen.Node(18);
        rank_after_left = screen.Node(21);
        rank_after_right = screen.Node(22);
        gym_before = screen.Node(26);
        gym_after = screen.Node(28);
        income_before = screen.Node(33);
        income_after = screen.Node(34);
        ok_button = screen.Node(35);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? paramNameLeft_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? paramNameRight_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int frameIdParamIconLeft_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int frameIdParamIconRight_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int frameIdParamValueBeforeLeft_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int frameIdParamValueBeforeRight_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int frameIdParamValueAfterLeft_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int frameIdParamValueAfterRight_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public string? incomeValueBefore_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? incomeValueAfter_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isVisibleGymLevel_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public int frameIdGymLevelBefore_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public int frameIdGymLevelAfter_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }
}
