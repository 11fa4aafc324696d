// Made from assets/layouts/weekend/WorldTournament.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/WorldTournament.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormWorldTournament
{
    public const string LAYOUT = "weekend/WorldTournament.layout";

    public enum TimeLineEventId
    {
        ONE = 0,
        TWO = 1,
        THREE = 2,
        WIN = 3,
        CHALLENGE = 4,
        MAX_ID = 5,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Slot0 = 0,
        Slot1 = 1,
        Slot2 = 2,
        Slot3 = 3,
        Slot4 = 4,
        Slot5 = 5,
        Slot6 = 6,
        Slot7 = 7,
        Boss = 8,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode bracket_window;
    public readonly LayoutNode bracket;
    public readonly LayoutNode slot_0;
    public readonly LayoutNode slot_1;
    public readonly LayoutNode slot_2;
    public readonly LayoutNode slot_3;
    public readonly LayoutNode slot_4;
    public readonly LayoutNode slot_5;
    public readonly LayoutNode slot_6;
    public readonly LayoutNode slot_7;
    public readonly LayoutNode boxer_name;
    public readonly LayoutNode stage_title;
    public readonly LayoutNode challenge_panel;
    public readonly LayoutNode challenger;
    public readonly LayoutNode challenge_line;

    public SubFormWorldTournament(SubFormLayout screen)
    {
        screen_ = screen;
        bracket_window = screen.Node(2);
        bracket = screen.Node(3);
        slot_0 = screen.Node(5);
        slot_1 = screen.Node(6);
        slot_2 = screen.Node(7);
        slot_3 = screen.Node(8);
        slot_4 = screen.Node(9);
        slot_5 = screen.Node(10);
        slot_6 = screen.Node(11);
        slot_7 = screen.Node(12);
        boxer_name = screen.Node(14);
        stage_title = screen.Node(16);
        challenge_panel = screen.Node(17);
        challenger = screen.Node(18);
        challenge_line = screen.Node(19);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? classAndStage_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? bossName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }
}
