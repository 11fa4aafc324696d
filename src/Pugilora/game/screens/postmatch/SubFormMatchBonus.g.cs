// Made from assets/layouts/postmatch/MatchBonus.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/MatchBonus.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMatchBonus
{
    public const string LAYOUT = "postmatch/MatchBonus.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        NONE = 1,
        SELECT = 2,
        MAX_ID = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode bonus_window;
    public readonly LayoutNode bonus_balloon;
    public readonly LayoutNode bonus_list;
    public readonly LayoutNode bonus_card;
    public readonly LayoutNode card_kind;
    public readonly LayoutNode card_name;
    public readonly LayoutNode bonus_hint;
    public readonly LayoutNode bonus_none;

    public SubFormMatchBonus(SubFormLayout screen)
    {
        screen_ = screen;
        bonus_window = screen.Node(2);
        bonus_balloon = screen.Node(5);
        bonus_list = screen.Node(9);
        bonus_card = screen.Node(11);
        card_kind = screen.Node(14);
        card_name = screen.Node(15);
        bonus_hint = screen.Node(16);
        bonus_none = screen.Node(17);
    }

    public string? rowKind_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int rowIcon_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public bool rowIsSelected_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public string? explain_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }
}
