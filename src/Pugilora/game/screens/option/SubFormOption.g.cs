// Made from assets/layouts/option/Option.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout option/Option.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormOption
{
    public const string LAYOUT = "option/Option.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode option_window;
    public readonly LayoutNode screen_high_mark;
    public readonly LayoutNode screen_low_mark;
    public readonly LayoutNode auto_save_on_mark;
    public readonly LayoutNode speed_high_mark;
    public readonly LayoutNode auto_save_off_mark;
    public readonly LayoutNode speed_normal_mark;
    public readonly LayoutNode rotation_row;
    public readonly LayoutNode rotation_auto_mark;
    public readonly LayoutNode rotation_auto;
    public readonly LayoutNode rotation_fixed_mark;
    public readonly LayoutNode rotation_fixed;
    public readonly LayoutNode label_rotation;
    public readonly LayoutNode bgm_down;
    public readonly LayoutNode bgm_up;
    public readonly LayoutNode se_down;
    public readonly LayoutNode se_up;
    public readonly LayoutNode label_bgm;
    public readonly LayoutNode label_se;
    public readonly LayoutNode label_speed;
    public readonly LayoutNode label_screen;
    public readonly LayoutNode label_auto_save;
    public readonly LayoutNode bgm_level;
    public readonly LayoutNode se_level;
    public readonly LayoutNode speed_normal;
    public readonly LayoutNode speed_high;
    public readonly LayoutNode screen_high;
    public readonly LayoutNode screen_low;
    public readonly LayoutNode auto_save_off;
    public readonly LayoutNode auto_save_on;
    public readonly LayoutNode explain;

    public SubFormOption(SubFormLayout screen)
    {
        screen_ = screen;
        option_window = screen.Node(1);
        screen_high_mark = screen.Node(3);
        screen_low_mark = screen.Node(5);
        auto_save_on_mark = screen.Node(7);
        speed_high_mark = screen.Node(9);
        auto_save_off_mark = screen.Node(11);
        speed_normal_mark = screen.Node(13);
        rotation_row = screen.Node(15);
        rotation_auto_mark = screen.Node(16);
        rotation_auto = screen.Node(18);
        rotation_fixed_mark = screen.Node(19);
        rotation_fixed = screen.Node(21);
        label_rotation = screen.Node(22);
        bgm_down = screen.Node(23);
        bgm_up = screen.Node(24);
        se_down = screen.Node(25);
        se_up = screen.Node(26);
        label_bgm = screen.Node(27);
        label_se = screen.Node(28);
        label_speed = screen.Node(29);
        label_screen = screen.Node(30);
        label_auto_save = screen.Node(31);
        bgm_level = screen.Node(32);
        se_level = screen.Node(33);
        speed_normal = screen.Node(34);
        speed_high = screen.Node(35);
        screen_high = screen.Node(36);
        screen_low = screen.Node(37);
        auto_save_off = screen.Node(38);
        auto_save_on = screen.Node(39);
        explain = screen.Node(41);
    }

    public int volumeBgm_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int volumeSe_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool isVisibleRotation_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isSpeedHigh_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isSpeedNormal_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isScreenLow_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isScreenHigh_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool isAutoSave_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool isAutoSaveOff_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public bool isFixRotation_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public bool isAutoRotation_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public string? explain_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int frameBgmDown_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int frameBgmUp_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int frameSeDown_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int frameSeUp_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }
}
