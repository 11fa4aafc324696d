// Made from assets/layouts/items/Sponsor.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/Sponsor.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSponsor
{
    public const string LAYOUT = "items/Sponsor.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode sponsor_window;
    public readonly LayoutNode prompt;
    public readonly LayoutNode sponsor_list;
    public readonly LayoutNode total;

    public SubFormSponsor(SubFormLayout screen)
    {
        screen_ = screen;
        sponsor_window = screen.Node(1);
        prompt = screen.Node(2);
        sponsor_list = screen.Node(3);
        total = screen.Node(7);
    }

    public int rowZero_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? total_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
