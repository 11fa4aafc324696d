// Made from assets/layouts/items/ItemEquipDialog.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/ItemEquipDialog.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormItemEquipDialog
{
    public const string LAYOUT = "items/ItemEquipDialog.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        SPONSOR = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode contract_window;
    public readonly LayoutNode contract_button;
    public readonly LayoutNode contract_picture;
    public readonly LayoutNode bonus0;
    public readonly LayoutNode bonus1;
    public readonly LayoutNode bonus2;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode contract_box;
    public readonly LayoutNode first_cost;
    public readonly LayoutNode monthly_cost;
    public readonly LayoutNode sponsor_text;

    public SubFormItemEquipDialog(SubFormLayout screen)
    {
        screen_ = screen;
        contract_window = screen.Node(1);
        contract_button = screen.Node(2);
        contract_picture = screen.Node(4);
        bonus0 = screen.Node(10);
        bonus1 = screen.Node(14);
        bonus2 = screen.Node(18);
        boxer_figure = screen.Node(19);
        contract_box = screen.Node(21);
        first_cost = screen.Node(24);
        monthly_cost = screen.Node(25);
        sponsor_text = screen.Node(26);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? firstCost_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? monthlyCost_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? sponsorMoney_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int icon0_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int icon1_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int icon2_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public string? paramName0_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? paramName1_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? paramName2_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? upValue0_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? upValue1_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? upValue2_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public bool isParam0_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isParam1_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isParam2_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }
}
