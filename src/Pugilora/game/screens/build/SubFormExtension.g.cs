// Made from assets/layouts/build/Extension.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout build/Extension.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormExtension
{
    public const string LAYOUT = "build/Extension.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode extension_window;
    public readonly LayoutNode extend_button;
    public readonly LayoutNode extend_label;
    public readonly LayoutNode explanation;
    public readonly LayoutNode cost;

    public SubFormExtension(SubFormLayout screen)
    {
        screen_ = screen;
        extension_window = screen.Node(1);
        extend_button = screen.Node(11);
        extend_label = screen.Node(12);
        explanation = screen.Node(14);
        cost = screen.Node(16);
    }

    public int money_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? moneyText_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
