// Made from assets/layouts/match_make/MatchMake.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match_make/MatchMake.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMatchMake
{
    public const string LAYOUT = "match_make/MatchMake.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        MyChara = 0,
        MyBoxerInList = 1,
        EnemyInList = 2,
        Enemy = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode match_window;
    public readonly LayoutNode boxer_panel;
    public readonly LayoutNode boxer_weight;
    public readonly LayoutNode boxer_age;
    public readonly LayoutNode boxer_class;
    public readonly LayoutNode boxer_name;
    public readonly LayoutNode match_list;
    public readonly LayoutNode row_present;
    public readonly LayoutNode row_trophy;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_rematch;
    public readonly LayoutNode row_kirari;
    public readonly LayoutNode enemy_panel;
    public readonly LayoutNode enemy_name;
    public readonly LayoutNode enemy_explain;

    public SubFormMatchMake(SubFormLayout screen)
    {
        screen_ = screen;
        match_window = screen.Node(2);
        boxer_panel = screen.Node(3);
        boxer_weight = screen.Node(5);
        boxer_age = screen.Node(6);
        boxer_class = screen.Node(7);
        boxer_name = screen.Node(8);
        match_list = screen.Node(9);
        row_present = screen.Node(12);
        row_trophy = screen.Node(13);
        row_name = screen.Node(17);
        row_rematch = screen.Node(19);
        row_kirari = screen.Node(20);
        enemy_panel = screen.Node(21);
        enemy_name = screen.Node(23);
        enemy_explain = screen.Node(24);
    }

    public string? myCharaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int age_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? overWeight_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? className_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? enemyCharaName_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? enemyCharaExplain_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isVisibleEnemy_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public int rowTrophy_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool rowIsTrophy_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsFriend_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowIsBoxer_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool rowIsPresent_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool rowIsKirari_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool rowIsRematch_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public int frameIdKirari_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int rowCount_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }
}
