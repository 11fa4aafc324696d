// Made from assets/layouts/career/ConsultationResult.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/ConsultationResult.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormConsultationResult
{
    public const string LAYOUT = "career/ConsultationResult.layout";

    public enum TimeLineEventId
    {
        START = 0,
        MAX_ID = 1,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode result_window;
    public readonly LayoutNode boxer;
    public readonly LayoutNode limit_row;
    public readonly LayoutNode limit_name;
    public readonly LayoutNode limit_value;
    public readonly LayoutNode value_tough;
    public readonly LayoutNode plus_tough;
    public readonly LayoutNode value_stamina;
    public readonly LayoutNode plus_stamina;
    public readonly LayoutNode value_skill;
    public readonly LayoutNode plus_skill;
    public readonly LayoutNode value_power;
    public readonly LayoutNode plus_power;
    public readonly LayoutNode value_defense;
    public readonly LayoutNode plus_defense;
    public readonly LayoutNode value_footwork;
    public readonly LayoutNode plus_footwork;
    public readonly LayoutNode comment_balloon;

    public SubFormConsultationResult(SubFormLayout screen)
    {
        screen_ = screen;
        result_window = screen.Node(1);
        boxer = screen.Node(3);
        limit_row = screen.Node(7);
        limit_name = screen.Node(9);
        limit_value = screen.Node(10);
        value_tough = screen.Node(13);
        plus_tough = screen.Node(15);
        value_stamina = screen.Node(17);
        plus_stamina = screen.Node(19);
        value_skill = screen.Node(21);
        plus_skill = screen.Node(23);
        value_power = screen.Node(25);
        plus_power = screen.Node(27);
        value_defense = screen.Node(29);
        plus_defense = screen.Node(31);
        value_footwork = screen.Node(33);
        plus_footwork = screen.Node(35);
        comment_balloon = screen.Node(38);
    }

    public bool isVisibleLimitUp_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public int limitIcon_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? limitUpParamName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? limitUpValue_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? nameTough_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int valueTough_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? plusTough_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isVisiblePlusTough_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public string? nameStamina_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int valueStamina_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public string? plusStamina_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public bool isVisiblePlusStamina_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public string? nameSkill_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public int valueSkill_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public string? plusSkill_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public bool isVisiblePlusSkill_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public string? namePower_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public int valuePower_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public string? plusPower_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public bool isVisiblePlusPower_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public string? nameDefense_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public int valueDefense_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public string? plusDefense_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public bool isVisiblePlusDefense_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public string? nameFootwork_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public int valueFootwork_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public string? plusFootwork_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public bool isVisiblePlusFootwork_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }
}
