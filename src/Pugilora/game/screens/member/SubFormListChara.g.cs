// Made from assets/layouts/member/ListChara.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout member/ListChara.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormListChara
{
    public const string LAYOUT = "member/ListChara.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode list_window;
    public readonly LayoutNode chara_list;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_figure;
    public readonly LayoutNode row_note;
    public readonly LayoutNode row_floor;
    public readonly LayoutNode row_request;
    public readonly LayoutNode row_course;
    public readonly LayoutNode row_time_icon;
    public readonly LayoutNode select_button;
    public readonly LayoutNode select_label;
    public readonly LayoutNode no_exist;
    public readonly LayoutNode prompt_box;
    public readonly LayoutNode prompt;
    public readonly LayoutNode prompt_secretary;

    public SubFormListChara(SubFormLayout screen)
    {
        screen_ = screen;
        list_window = screen.Node(1);
        chara_list = screen.Node(2);
        row_name = screen.Node(4);
        row_figure = screen.Node(5);
        row_note = screen.Node(6);
        row_floor = screen.Node(7);
        row_request = screen.Node(8);
        row_course = screen.Node(10);
        row_time_icon = screen.Node(11);
        select_button = screen.Node(12);
        select_label = screen.Node(13);
        no_exist = screen.Node(14);
        prompt_box = screen.Node(17);
        prompt = screen.Node(18);
        prompt_secretary = screen.Node(19);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? prompt_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int rowCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowFloor_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? rowNote_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isVisibleRowNote_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisibleList_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisibleNoExist_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isVisibleSelect_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isVisibleFloor_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool isVisibleTimeIcon_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool isVisibleCourse_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public int rowCourse_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool isVisibleRequest_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public string? emptyText_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }
}
