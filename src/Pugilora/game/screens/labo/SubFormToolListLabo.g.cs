// Made from assets/layouts/labo/ToolListLabo.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout labo/ToolListLabo.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormToolListLabo
{
    public const string LAYOUT = "labo/ToolListLabo.layout";

    public enum TimeLineEventId
    {
        GYM = 0,
        BATH = 1,
        DINING = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Tool = 0,
        Icon = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode labo_window;
    public readonly LayoutNode labo_list_frame;
    public readonly LayoutNode empty_note;
    public readonly LayoutNode labo_list;
    public readonly LayoutNode row_cell;
    public readonly LayoutNode row_cell_chosen;
    public readonly LayoutNode row_picture;
    public readonly LayoutNode row_veil;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_message;
    public readonly LayoutNode row_message_short;
    public readonly LayoutNode row_levels;
    public readonly LayoutNode heading;
    public readonly LayoutNode building_icon;
    public readonly LayoutNode tab_gym;
    public readonly LayoutNode tab_bath;
    public readonly LayoutNode tab_dining;

    public SubFormToolListLabo(SubFormLayout screen)
    {
        screen_ = screen;
        labo_window = screen.Node(1);
        labo_list_frame = screen.Node(2);
        empty_note = screen.Node(3);
        labo_list = screen.Node(4);
        row_cell = screen.Node(5);
        row_cell_chosen = screen.Node(6);
        row_picture = screen.Node(8);
        row_veil = screen.Node(9);
        row_name = screen.Node(10);
        row_message = screen.Node(11);
        row_message_short = screen.Node(12);
        row_levels = screen.Node(13);
        heading = screen.Node(14);
        building_icon = screen.Node(15);
        tab_gym = screen.Node(16);
        tab_bath = screen.Node(19);
        tab_dining = screen.Node(22);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowLevels_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowMessage_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsShown_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsRed_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsBlack_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowIsVeiled_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool rowIsChosen_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public int rowCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? emptyNote_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isEmpty_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }
}
