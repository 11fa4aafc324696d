// Made from assets/layouts/items/ItemExchange.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/ItemExchange.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormItemExchange
{
    public const string LAYOUT = "items/ItemExchange.layout";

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

    public readonly LayoutNode exchange_window;
    public readonly LayoutNode exchange_list;
    public readonly LayoutNode row_figure;
    public readonly LayoutNode row_name;

    public SubFormItemExchange(SubFormLayout screen)
    {
        screen_ = screen;
        exchange_window = screen.Node(1);
        exchange_list = screen.Node(2);
        row_figure = screen.Node(3);
        row_name = screen.Node(4);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
