// Made from assets/layouts/match_make/MatchMakeDialog.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match_make/MatchMakeDialog.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMatchMakeDialog
{
    public const string LAYOUT = "match_make/MatchMakeDialog.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode confirm_window;
    public readonly LayoutNode decide_button;
    public readonly LayoutNode decide_label;
    public readonly LayoutNode fight_money;
    public readonly LayoutNode enemy_name;
    public readonly LayoutNode match_weeks;
    public readonly LayoutNode match_rounds;
    public readonly LayoutNode weight_note;
    public readonly LayoutNode weight_balloon;

    public SubFormMatchMakeDialog(SubFormLayout screen)
    {
        screen_ = screen;
        confirm_window = screen.Node(1);
        decide_button = screen.Node(2);
        decide_label = screen.Node(3);
        fight_money = screen.Node(6);
        enemy_name = screen.Node(9);
        match_weeks = screen.Node(12);
        match_rounds = screen.Node(15);
        weight_note = screen.Node(17);
        weight_balloon = screen.Node(18);
    }

    public string? enemyName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int round_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int month_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? fightMoney_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public bool isOverWeight_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isNotOverWeight_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }
}
