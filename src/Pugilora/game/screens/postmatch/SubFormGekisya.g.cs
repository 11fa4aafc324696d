// Made from assets/layouts/postmatch/Gekisya.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/Gekisya.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormGekisya
{
    public const string LAYOUT = "postmatch/Gekisya.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Blue = 0,
        Red = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode photo_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode photo_list;
    public readonly LayoutNode row_panel;
    public readonly LayoutNode row_untaken;
    public readonly LayoutNode row_stage;
    public readonly LayoutNode row_ropes;
    public readonly LayoutNode row_new;
    public readonly LayoutNode row_boxer;
    public readonly LayoutNode row_opponent;
    public readonly LayoutNode row_term;
    public readonly LayoutNode photo_counter;
    public readonly LayoutNode reporter;

    public SubFormGekisya(SubFormLayout screen)
    {
        screen_ = screen;
        photo_window = screen.Node(1);
        page_arrows = screen.Node(2);
        photo_list = screen.Node(4);
        row_panel = screen.Node(5);
        row_untaken = screen.Node(6);
        row_stage = screen.Node(7);
        row_ropes = screen.Node(8);
        row_new = screen.Node(9);
        row_boxer = screen.Node(10);
        row_opponent = screen.Node(11);
        row_term = screen.Node(13);
        photo_counter = screen.Node(14);
        reporter = screen.Node(16);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? counter_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int rowCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowTerm_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsPhoto_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsNew_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }
}
