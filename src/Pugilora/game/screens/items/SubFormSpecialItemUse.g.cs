// Made from assets/layouts/items/SpecialItemUse.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/SpecialItemUse.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSpecialItemUse
{
    public const string LAYOUT = "items/SpecialItemUse.layout";

    public enum TimeLineEventId
    {
        Param = 0,
        Skill = 1,
        NoEffect = 2,
        Age = 3,
        MAX_ID = 4,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode special_window;
    public readonly LayoutNode result_box;
    public readonly LayoutNode param_icon;
    public readonly LayoutNode param_name;
    public readonly LayoutNode up_value;
    public readonly LayoutNode career_text;
    public readonly LayoutNode no_effect;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode item_icon;
    public readonly LayoutNode item_used;

    public SubFormSpecialItemUse(SubFormLayout screen)
    {
        screen_ = screen;
        special_window = screen.Node(1);
        result_box = screen.Node(2);
        param_icon = screen.Node(3);
        param_name = screen.Node(4);
        up_value = screen.Node(5);
        career_text = screen.Node(6);
        no_effect = screen.Node(7);
        boxer_figure = screen.Node(10);
        item_icon = screen.Node(11);
        item_used = screen.Node(13);
    }

    public string? itemName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? paramName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int upValue_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int frameIdItem_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int frameIdParamIcon_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }
}
