// Made from assets/layouts/training/SkillList.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout training/SkillList.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSkillList
{
    public const string LAYOUT = "training/SkillList.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode skill_window;
    public readonly LayoutNode skill_list;
    public readonly LayoutNode row_boxer;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_button;
    public readonly LayoutNode row_explain;
    public readonly LayoutNode row_smile;
    public readonly LayoutNode row_cost;
    public readonly LayoutNode row_rate;
    public readonly LayoutNode row_equiped;

    public SubFormSkillList(SubFormLayout screen)
    {
        screen_ = screen;
        skill_window = screen.Node(1);
        skill_list = screen.Node(3);
        row_boxer = screen.Node(7);
        row_name = screen.Node(9);
        row_button = screen.Node(12);
        row_explain = screen.Node(14);
        row_smile = screen.Node(16);
        row_cost = screen.Node(17);
        row_rate = screen.Node(18);
        row_equiped = screen.Node(19);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowExplain_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowButton_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int rowRate_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int rowCost_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool rowIsCost_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsHand_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsEquiped_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }
}
