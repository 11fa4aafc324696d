// Made from assets/layouts/build/Setting.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout build/Setting.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSetting
{
    public const string LAYOUT = "build/Setting.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        FITNESS = 1,
        NONE = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Room = 0,
        Tool = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode setting_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode facility_panel;
    public readonly LayoutNode room_frame;
    public readonly LayoutNode room_picture;
    public readonly LayoutNode placing_hint;
    public readonly LayoutNode hint_balloon;
    public readonly LayoutNode tool_picture;
    public readonly LayoutNode tool_count;
    public readonly LayoutNode tool_name;
    public readonly LayoutNode param_left;
    public readonly LayoutNode param_right;
    public readonly LayoutNode explain;
    public readonly LayoutNode gym_star;
    public readonly LayoutNode used_price;
    public readonly LayoutNode level_label;
    public readonly LayoutNode level_max;
    public readonly LayoutNode level_number;
    public readonly LayoutNode button_place;
    public readonly LayoutNode setting_button;
    public readonly LayoutNode setting_label;
    public readonly LayoutNode no_facility;
    public readonly LayoutNode fee_group;
    public readonly LayoutNode fee_white;
    public readonly LayoutNode fee_red;
    public readonly LayoutNode level_now;
    public readonly LayoutNode level_next;
    public readonly LayoutNode used_price_now;
    public readonly LayoutNode used_price_next;
    public readonly LayoutNode progress_group;
    public readonly LayoutNode progress_gauge;
    public readonly LayoutNode progress_percent;

    public SubFormSetting(SubFormLayout screen)
    {
        screen_ = screen;
        setting_window = screen.Node(1);
        page_arrows = screen.Node(2);
        facility_panel = screen.Node(4);
        room_frame = screen.Node(6);
        room_picture = screen.Node(7);
        placing_hint = screen.Node(8);
        hint_balloon = screen.Node(10);
        tool_picture = screen.Node(11);
        tool_count = screen.Node(12);
        tool_name = screen.Node(14);
        param_left = screen.Node(18);
        param_right = screen.Node(19);
        explain = screen.Node(27);
        gym_star = screen.Node(29);
        used_price = screen.Node(34);
        level_label = screen.Node(38);
        level_max = screen.Node(39);
        level_number = screen.Node(40);
        button_place = screen.Node(41);
        setting_button = screen.Node(42);
        setting_label = screen.Node(43);
        no_facility = screen.Node(44);
        fee_group = screen.Node(45);
        fee_white = screen.Node(47);
        fee_red = screen.Node(48);
        level_now = screen.Node(54);
        level_next = screen.Node(56);
        used_price_now = screen.Node(59);
        used_price_next = screen.Node(61);
        progress_group = screen.Node(62);
        progress_gauge = screen.Node(64);
        progress_percent = screen.Node(65);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? toolName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? explain_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? paramNameLeft_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? paramNameRight_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int frameIdParamIconLeft_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int frameIdParamIconRight_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int frameIdParamRankLeft_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int frameIdParamRankRight_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int levelShown_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int frameIdGymLevel_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public string? usedPrice_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? cost_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? toolNum_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? buttonLabel_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public bool isVisibleTool_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisibleToolNum_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisibleLevel_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isHint_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isVisibleLevelMax_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool isLevelNumber_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool isVisibleStar_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public bool isCost_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public bool isCostWhite_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public bool isCostRed_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public bool isArrows_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public bool isPlainPrice_
    {
        get => screen_.VarBool(11);
        set => screen_.SetVarBool(11, value);
    }

    public bool isLabo_
    {
        get => screen_.VarBool(12);
        set => screen_.SetVarBool(12, value);
    }

    public bool isLaboStar_
    {
        get => screen_.VarBool(13);
        set => screen_.SetVarBool(13, value);
    }

    public bool isProgress_
    {
        get => screen_.VarBool(14);
        set => screen_.SetVarBool(14, value);
    }

    public int levelNowShown_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public int frameIdParamRankNowLeft_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public int frameIdParamRankNowRight_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public int frameIdGymLevelNow_
    {
        get => screen_.VarInt(9);
        set => screen_.SetVarInt(9, value);
    }

    public string? usedPriceNow_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public float progressRate_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public string? progressPersent_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }
}
