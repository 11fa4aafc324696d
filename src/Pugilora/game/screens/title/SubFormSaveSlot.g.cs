// Made from assets/layouts/title/SaveSlot.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout title/SaveSlot.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSaveSlot
{
    public const string LAYOUT = "title/SaveSlot.layout";

    public enum TimeLineEventId
    {
        NEW = 0,
        CONTINUE = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode slot_window;
    public readonly LayoutNode slot_list;
    public readonly LayoutNode slot_number;
    public readonly LayoutNode gym_name;
    public readonly LayoutNode date_money;
    public readonly LayoutNode guide_text;
    public readonly LayoutNode delete_button;
    public readonly LayoutNode new_button;
    public readonly LayoutNode left_gong;
    public readonly LayoutNode right_gong;

    public SubFormSaveSlot(SubFormLayout screen)
    {
        screen_ = screen;
        slot_window = screen.Node(2);
        slot_list = screen.Node(3);
        slot_number = screen.Node(10);
        gym_name = screen.Node(11);
        date_money = screen.Node(12);
        guide_text = screen.Node(18);
        delete_button = screen.Node(19);
        new_button = screen.Node(21);
        left_gong = screen.Node(24);
        right_gong = screen.Node(25);
    }

    public string? rowNewOrContinue_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int rowSlotNum_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowCompanyName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowDateMoney_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsNew_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsUsed_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsClear_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowIsStars_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }
}
