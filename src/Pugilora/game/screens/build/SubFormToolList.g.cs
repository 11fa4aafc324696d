// Made from assets/layouts/build/ToolList.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout build/ToolList.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormToolList
{
    public const string LAYOUT = "build/ToolList.layout";

    public enum TimeLineEventId
    {
        BOXER = 0,
        FITNESS = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Tool = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode tool_window;
    public readonly LayoutNode tool_list;
    public readonly LayoutNode row_count;
    public readonly LayoutNode row_picture;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_lv;
    public readonly LayoutNode row_level;
    public readonly LayoutNode row_max;
    public readonly LayoutNode row_fee;
    public readonly LayoutNode row_fee_short;
    public readonly LayoutNode row_veil;
    public readonly LayoutNode row_veil_text;

    public SubFormToolList(SubFormLayout screen)
    {
        screen_ = screen;
        tool_window = screen.Node(1);
        tool_list = screen.Node(2);
        row_count = screen.Node(7);
        row_picture = screen.Node(8);
        row_name = screen.Node(9);
        row_lv = screen.Node(10);
        row_level = screen.Node(11);
        row_max = screen.Node(12);
        row_fee = screen.Node(20);
        row_fee_short = screen.Node(21);
        row_veil = screen.Node(23);
        row_veil_text = screen.Node(24);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int rowLevel_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowNum_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowFee_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowParamLeft_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? rowParamRight_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int rowIconLeft_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int rowIconRight_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int rowRankLeft_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int rowRankRight_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public string? rowVeilText_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public bool rowIsShown_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsLevel_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsMax_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowIsNum_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool rowIsVeiled_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool rowFeeWhite_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool rowFeeRed_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public int sebFrameIdBg_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }
}
