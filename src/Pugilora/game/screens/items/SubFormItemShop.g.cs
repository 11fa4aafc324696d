// Made from assets/layouts/items/ItemShop.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/ItemShop.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormItemShop
{
    public const string LAYOUT = "items/ItemShop.layout";

    public enum TimeLineEventId
    {
        NOT_SELECT = 0,
        SELECT = 1,
        NONE = 2,
        MAX_ID = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode shop_window;
    public readonly LayoutNode item_list;
    public readonly LayoutNode row_icon;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_price;
    public readonly LayoutNode row_having;
    public readonly LayoutNode row_black;
    public readonly LayoutNode footer;
    public readonly LayoutNode trainer_label;
    public readonly LayoutNode trainer_effect;
    public readonly LayoutNode sold_out_box;
    public readonly LayoutNode sold_out_picture;
    public readonly LayoutNode sold_out_clerk;
    public readonly LayoutNode clerk_corner;
    public readonly LayoutNode clerk;
    public readonly LayoutNode thanks;

    public SubFormItemShop(SubFormLayout screen)
    {
        screen_ = screen;
        shop_window = screen.Node(1);
        item_list = screen.Node(2);
        row_icon = screen.Node(6);
        row_name = screen.Node(7);
        row_price = screen.Node(8);
        row_having = screen.Node(9);
        row_black = screen.Node(16);
        footer = screen.Node(17);
        trainer_label = screen.Node(18);
        trainer_effect = screen.Node(19);
        sold_out_box = screen.Node(22);
        sold_out_picture = screen.Node(24);
        sold_out_clerk = screen.Node(26);
        clerk_corner = screen.Node(28);
        clerk = screen.Node(29);
        thanks = screen.Node(30);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? footer_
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

    public string? rowPrice_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int rowHaving_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int rowIcon_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int rowParam0_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int rowParam1_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int rowArrow0_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public int rowArrow1_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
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

    public bool rowIsBlack_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public int trainerIcon_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public int trainerArrow_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public string? buyItemName_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isVisibleFukidashi_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isTrainerEffect_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }
}
