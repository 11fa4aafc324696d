// Made from assets/layouts/try_out/GetedTreasure.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout try_out/GetedTreasure.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormGetedTreasure
{
    public const string LAYOUT = "try_out/GetedTreasure.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode treasure_window;
    public readonly LayoutNode treasure_chest;
    public readonly LayoutNode treasure_text;

    public SubFormGetedTreasure(SubFormLayout screen)
    {
        screen_ = screen;
        treasure_window = screen.Node(1);
        treasure_chest = screen.Node(2);
        treasure_text = screen.Node(4);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
