// Made from assets/layouts/career/CharaDetail.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/CharaDetail.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormCharaDetail
{
    public const string LAYOUT = "career/CharaDetail.layout";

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

    public readonly LayoutNode detail_window;
    public readonly LayoutNode gym_picture;
    public readonly LayoutNode figure;
    public readonly LayoutNode career_balloon;
    public readonly LayoutNode weight_range;
    public readonly LayoutNode second_power;
    public readonly LayoutNode yaruki;
    public readonly LayoutNode value_tough;
    public readonly LayoutNode limit_tough;
    public readonly LayoutNode value_stamina;
    public readonly LayoutNode limit_stamina;
    public readonly LayoutNode value_skill;
    public readonly LayoutNode limit_skill;
    public readonly LayoutNode value_defense;
    public readonly LayoutNode limit_defense;
    public readonly LayoutNode value_power;
    public readonly LayoutNode limit_power;
    public readonly LayoutNode value_footwork;
    public readonly LayoutNode limit_footwork;
    public readonly LayoutNode value_charm;
    public readonly LayoutNode limit_charm;

    public SubFormCharaDetail(SubFormLayout screen)
    {
        screen_ = screen;
        detail_window = screen.Node(1);
        gym_picture = screen.Node(4);
        figure = screen.Node(5);
        career_balloon = screen.Node(6);
        weight_range = screen.Node(7);
        second_power = screen.Node(10);
        yaruki = screen.Node(13);
        value_tough = screen.Node(19);
        limit_tough = screen.Node(20);
        value_stamina = screen.Node(23);
        limit_stamina = screen.Node(24);
        value_skill = screen.Node(27);
        limit_skill = screen.Node(28);
        value_defense = screen.Node(31);
        limit_defense = screen.Node(32);
        value_power = screen.Node(35);
        limit_power = screen.Node(36);
        value_footwork = screen.Node(39);
        limit_footwork = screen.Node(40);
        value_charm = screen.Node(43);
        limit_charm = screen.Node(44);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? charaSerihu_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? weightRange_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? secondPower_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? yaruki_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? valueTough_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? limitTough_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? valueStamina_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? limitStamina_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? valueSkill_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public string? limitSkill_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public string? valueDefense_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public string? limitDefense_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public string? valuePower_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public string? limitPower_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public string? valueFootwork_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public string? limitFootwork_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }

    public string? valueCharm_
    {
        get => screen_.VarText(17);
        set => screen_.SetVarText(17, value);
    }

    public string? limitCharm_
    {
        get => screen_.VarText(18);
        set => screen_.SetVarText(18, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormCharaDetail(screen);
        elements.title_ = "";
        elements.charaSerihu_ = "";
        elements.weightRange_ = "";
        return screen;
    }
}
