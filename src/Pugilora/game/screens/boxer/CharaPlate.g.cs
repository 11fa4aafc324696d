// Made from assets/layouts/boxer/CharaPlate.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout boxer/CharaPlate.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class CharaPlate
{
    public const string LAYOUT = "boxer/CharaPlate.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode plate;
    public readonly LayoutNode hp_gauge;
    public readonly LayoutNode stamina_gauge;
    public readonly LayoutNode label_backing;
    public readonly LayoutNode label;

    public CharaPlate(SubFormLayout screen)
    {
        screen_ = screen;
        plate = screen.Node(1);
        hp_gauge = screen.Node(2);
        stamina_gauge = screen.Node(3);
        label_backing = screen.Node(4);
        label = screen.Node(5);
    }

    public float guageRateHp_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public float guageRateStamina_
    {
        get => screen_.VarFloat(1);
        set => screen_.SetVarFloat(1, value);
    }
}
