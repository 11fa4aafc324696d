// Made from assets/layouts/dialogs/Attract.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout dialogs/Attract.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormAttract
{
    public const string LAYOUT = "dialogs/Attract.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode attract_window;
    public readonly LayoutNode attract_list;
    public readonly LayoutNode row_button;
    public readonly LayoutNode total_cost;
    public readonly LayoutNode decide_button;

    public SubFormAttract(SubFormLayout screen)
    {
        screen_ = screen;
        attract_window = screen.Node(1);
        attract_list = screen.Node(2);
        row_button = screen.Node(6);
        total_cost = screen.Node(9);
        decide_button = screen.Node(10);
    }

    public int rowName_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int rowCost_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int total_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }
}
