// Made from assets/layouts/month_end/Growth.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout month_end/Growth.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormGrowth
{
    public const string LAYOUT = "month_end/Growth.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        NONE = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode growth_window;
    public readonly LayoutNode boxer_list;
    public readonly LayoutNode row_figure;
    public readonly LayoutNode row_name;
    public readonly LayoutNode gain_tough;
    public readonly LayoutNode gain_stamina;
    public readonly LayoutNode gain_skill;
    public readonly LayoutNode gain_defense;
    public readonly LayoutNode gain_power;
    public readonly LayoutNode gain_footwork;
    public readonly LayoutNode gain_charm;
    public readonly LayoutNode gain_weight;
    public readonly LayoutNode no_boxers_notice;

    public SubFormGrowth(SubFormLayout screen)
    {
        screen_ = screen;
        growth_window = screen.Node(1);
        boxer_list = screen.Node(5);
        row_figure = screen.Node(15);
        row_name = screen.Node(17);
        gain_tough = screen.Node(20);
        gain_stamina = screen.Node(21);
        gain_skill = screen.Node(22);
        gain_defense = screen.Node(23);
        gain_power = screen.Node(24);
        gain_footwork = screen.Node(25);
        gain_charm = screen.Node(26);
        gain_weight = screen.Node(27);
        no_boxers_notice = screen.Node(42);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowTalk_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowTough_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowStamina_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? rowSkill_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? rowDefense_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? rowPower_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? rowFootwork_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? rowCharm_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? rowWeight_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public string? rowPlusTough_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public string? rowPlusStamina_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public string? rowPlusSkill_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public string? rowPlusDefense_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public string? rowPlusPower_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public string? rowPlusFootwork_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public string? rowPlusCharm_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }

    public string? rowPlusWeight_
    {
        get => screen_.VarText(17);
        set => screen_.SetVarText(17, value);
    }
}
