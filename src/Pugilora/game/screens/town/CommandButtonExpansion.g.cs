// Made from assets/layouts/town/CommandButtonExpansion.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout town/CommandButtonExpansion.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class CommandButtonExpansion
{
    public const string LAYOUT = "town/CommandButtonExpansion.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode plate;
    public readonly LayoutNode label;
    public readonly LayoutNode arrow;
    public readonly LayoutNode icon;

    public CommandButtonExpansion(SubFormLayout screen)
    {
        screen_ = screen;
        plate = screen.Node(1);
        label = screen.Node(2);
        arrow = screen.Node(3);
        icon = screen.Node(4);
    }

    public string? myText_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new CommandButtonExpansion(screen);
        elements.myText_ = "";
        return screen;
    }
}
