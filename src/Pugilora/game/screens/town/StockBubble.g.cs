// Made from assets/layouts/town/StockBubble.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout town/StockBubble.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class StockBubble
{
    public const string LAYOUT = "town/StockBubble.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode bubble;
    public readonly LayoutNode item_count;

    public StockBubble(SubFormLayout screen)
    {
        screen_ = screen;
        bubble = screen.Node(1);
        item_count = screen.Node(2);
    }

    public int itemNum_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }
}
