// Made from assets/layouts/items/ItemsList.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/ItemsList.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormItemsList
{
    public const string LAYOUT = "items/ItemsList.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        SELECT_ENABLE = 1,
        NONE = 2,
        MAX_ID = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode items_window;
    public readonly LayoutNode item_list;
    public readonly LayoutNode row_icon;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_param0;
    public readonly LayoutNode row_param1;
    public readonly LayoutNode row_minus;
    public readonly LayoutNode row_nums;
    public readonly LayoutNode row_plus;
    public readonly LayoutNode row_max;
    public readonly LayoutNode use_button;
    public readonly LayoutNode use_label;
    public readonly LayoutNode hint_bar;
    public readonly LayoutNode empty_box;
    public readonly LayoutNode empty_picture;
    public readonly LayoutNode empty_balloon;
    public readonly LayoutNode explain;

    public SubFormItemsList(SubFormLayout screen)
    {
        screen_ = screen;
        items_window = screen.Node(1);
        item_list = screen.Node(2);
        row_icon = screen.Node(4);
        row_name = screen.Node(5);
        row_param0 = screen.Node(6);
        row_param1 = screen.Node(8);
        row_minus = screen.Node(10);
        row_nums = screen.Node(11);
        row_plus = screen.Node(12);
        row_max = screen.Node(14);
        use_button = screen.Node(15);
        use_label = screen.Node(16);
        hint_bar = screen.Node(17);
        empty_box = screen.Node(19);
        empty_picture = screen.Node(21);
        empty_balloon = screen.Node(24);
        explain = screen.Node(25);
    }

    public int rowCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int rowIcon_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? rowNums_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int rowParam0_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int rowParam1_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int rowMark0_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int rowMark1_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public bool rowIsParam0_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsParam1_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public int totalUseItemNum_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public string? explain_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool isVisibleExplain_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }
}
