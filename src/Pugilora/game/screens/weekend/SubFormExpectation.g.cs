// Made from assets/layouts/weekend/Expectation.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/Expectation.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormExpectation
{
    public const string LAYOUT = "weekend/Expectation.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Blue = 0,
        Red = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode forecast_window;
    public readonly LayoutNode charm_red;
    public readonly LayoutNode blue_figure;
    public readonly LayoutNode red_figure;
    public readonly LayoutNode weeks_plate;
    public readonly LayoutNode weeks_left;
    public readonly LayoutNode charm_blue;
    public readonly LayoutNode tough_blue;
    public readonly LayoutNode tough_red;
    public readonly LayoutNode stamina_blue;
    public readonly LayoutNode stamina_red;
    public readonly LayoutNode skill_blue;
    public readonly LayoutNode skill_red;
    public readonly LayoutNode power_blue;
    public readonly LayoutNode power_red;
    public readonly LayoutNode defense_blue;
    public readonly LayoutNode defense_red;
    public readonly LayoutNode footwork_blue;
    public readonly LayoutNode footwork_red;
    public readonly LayoutNode red_name;
    public readonly LayoutNode blue_name;
    public readonly LayoutNode forecast_balloon;

    public SubFormExpectation(SubFormLayout screen)
    {
        screen_ = screen;
        forecast_window = screen.Node(1);
        charm_red = screen.Node(7);
        blue_figure = screen.Node(8);
        red_figure = screen.Node(10);
        weeks_plate = screen.Node(11);
        weeks_left = screen.Node(12);
        charm_blue = screen.Node(15);
        tough_blue = screen.Node(19);
        tough_red = screen.Node(20);
        stamina_blue = screen.Node(24);
        stamina_red = screen.Node(25);
        skill_blue = screen.Node(29);
        skill_red = screen.Node(30);
        power_blue = screen.Node(34);
        power_red = screen.Node(35);
        defense_blue = screen.Node(39);
        defense_red = screen.Node(40);
        footwork_blue = screen.Node(44);
        footwork_red = screen.Node(45);
        red_name = screen.Node(47);
        blue_name = screen.Node(48);
        forecast_balloon = screen.Node(50);
    }

    public int week_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? nameBlue_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? nameRed_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? charmBlue_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? charmRed_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? message_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? toughBlue_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? toughRed_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? staminaBlue_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? staminaRed_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? skillBlue_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public string? skillRed_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public string? powerBlue_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public string? powerRed_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public string? defenseBlue_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public string? defenseRed_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public string? footworkBlue_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public string? footworkRed_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }
}
