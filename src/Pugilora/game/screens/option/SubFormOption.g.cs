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
    public readonly LayoutNode text_slow_mark;
    public readonly LayoutNode text_normal_mark;
    public readonly LayoutNode text_fast_mark;
    public readonly LayoutNode text_slow;
    public readonly LayoutNode text_normal;
    public readonly LayoutNode text_fast;
    public readonly LayoutNode full_screen_off_mark;
    public readonly LayoutNode full_screen_on_mark;
    public readonly LayoutNode full_screen_off;
    public readonly LayoutNode full_screen_on;
    public readonly LayoutNode bgm_down;
    public readonly LayoutNode bgm_up;
    public readonly LayoutNode se_down;
    public readonly LayoutNode se_up;
    public readonly LayoutNode window_down;
    public readonly LayoutNode window_up;
    public readonly LayoutNode label_bgm;
    public readonly LayoutNode label_se;
    public readonly LayoutNode label_speed;
    public readonly LayoutNode label_screen;
    public readonly LayoutNode label_auto_save;
    public readonly LayoutNode label_text_speed;
    public readonly LayoutNode label_window;
    public readonly LayoutNode label_full_screen;
    public readonly LayoutNode bgm_level;
    public readonly LayoutNode se_level;
    public readonly LayoutNode window_scale;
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
        text_slow_mark = screen.Node(15);
        text_normal_mark = screen.Node(17);
        text_fast_mark = screen.Node(19);
        text_slow = screen.Node(21);
        text_normal = screen.Node(22);
        text_fast = screen.Node(23);
        full_screen_off_mark = screen.Node(24);
        full_screen_on_mark = screen.Node(26);
        full_screen_off = screen.Node(28);
        full_screen_on = screen.Node(29);
        bgm_down = screen.Node(30);
        bgm_up = screen.Node(31);
        se_down = screen.Node(32);
        se_up = screen.Node(33);
        window_down = screen.Node(34);
        window_up = screen.Node(35);
        label_bgm = screen.Node(36);
        label_se = screen.Node(37);
        label_speed = screen.Node(38);
        label_screen = screen.Node(39);
        label_auto_save = screen.Node(40);
        label_text_speed = screen.Node(41);
        label_window = screen.Node(42);
        label_full_screen = screen.Node(43);
        bgm_level = screen.Node(44);
        se_level = screen.Node(45);
        window_scale = screen.Node(46);
        speed_normal = screen.Node(47);
        speed_high = screen.Node(48);
        screen_high = screen.Node(49);
        screen_low = screen.Node(50);
        auto_save_off = screen.Node(51);
        auto_save_on = screen.Node(52);
        explain = screen.Node(54);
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

    public bool isSpeedHigh_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isSpeedNormal_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isScreenLow_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isScreenHigh_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isAutoSave_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool isAutoSaveOff_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool isTextSlow_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public bool isTextNormal_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public bool isTextFast_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public bool isFullScreen_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public bool isWindowed_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public string? windowScale_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? explain_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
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

    public int frameWindowDown_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public int frameWindowUp_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }
}
