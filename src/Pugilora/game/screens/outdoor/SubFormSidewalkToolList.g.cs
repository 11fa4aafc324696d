// Made from assets/layouts/outdoor/SidewalkToolList.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout outdoor/SidewalkToolList.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSidewalkToolList
{
    public const string LAYOUT = "outdoor/SidewalkToolList.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        NONE = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Tool = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode outdoor_window;
    public readonly LayoutNode secretary_half;
    public readonly LayoutNode outdoor_list;
    public readonly LayoutNode row_gray;
    public readonly LayoutNode row_picture;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_num;
    public readonly LayoutNode explain;
    public readonly LayoutNode none_panel;
    public readonly LayoutNode none_picture;
    public readonly LayoutNode none_balloon;

    public SubFormSidewalkToolList(SubFormLayout screen)
    {
        screen_ = screen;
        outdoor_window = screen.Node(1);
        secretary_half = screen.Node(2);
        outdoor_list = screen.Node(4);
        row_gray = screen.Node(7);
        row_picture = screen.Node(9);
        row_name = screen.Node(10);
        row_num = screen.Node(11);
        explain = screen.Node(12);
        none_panel = screen.Node(13);
        none_picture = screen.Node(15);
        none_balloon = screen.Node(19);
    }

    public string? explain_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowNum_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsGray_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public int rowCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }
}
