// Made from assets/layouts/menu/Pause.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout menu/Pause.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class Pause
{
    public const string LAYOUT = "menu/Pause.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara0 = 0,
        Chara1 = 1,
        Chara2 = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode menu_window;
    public readonly LayoutNode boxer_f2;
    public readonly LayoutNode cover_f2;
    public readonly LayoutNode figure_f2;
    public readonly LayoutNode boxer_name_f2;
    public readonly LayoutNode boxer_f3;
    public readonly LayoutNode cover_f3;
    public readonly LayoutNode figure_f3;
    public readonly LayoutNode boxer_f4;
    public readonly LayoutNode cover_f4;
    public readonly LayoutNode figure_f4;
    public readonly LayoutNode pr_button;
    public readonly LayoutNode pr_frame;
    public readonly LayoutNode pr_label;
    public readonly LayoutNode pr_icon;
    public readonly LayoutNode pr_count;
    public readonly LayoutNode pr_running;
    public readonly LayoutNode info_button;
    public readonly LayoutNode system_button;
    public readonly LayoutNode swap_button;
    public readonly LayoutNode swap_frame;
    public readonly LayoutNode swap_label;
    public readonly LayoutNode item_button;
    public readonly LayoutNode item_frame;
    public readonly LayoutNode item_label;
    public readonly LayoutNode item_icon;
    public readonly LayoutNode item_count;
    public readonly LayoutNode sidewalk_button;
    public readonly LayoutNode sidewalk_frame;
    public readonly LayoutNode sidewalk_icon;
    public readonly LayoutNode sidewalk_label;
    public readonly LayoutNode sidewalk_count;
    public readonly LayoutNode menu_title;
    public readonly LayoutNode hand_f2;
    public readonly LayoutNode hand_f3;
    public readonly LayoutNode hand_f4;
    public readonly LayoutNode guide_band;
    public readonly LayoutNode guide_text;
    public readonly LayoutNode guide_secretary;

    public Pause(SubFormLayout screen)
    {
        screen_ = screen;
        menu_window = screen.Node(1);
        boxer_f2 = screen.Node(2);
        cover_f2 = screen.Node(4);
        figure_f2 = screen.Node(6);
        boxer_name_f2 = screen.Node(7);
        boxer_f3 = screen.Node(8);
        cover_f3 = screen.Node(10);
        figure_f3 = screen.Node(12);
        boxer_f4 = screen.Node(14);
        cover_f4 = screen.Node(16);
        figure_f4 = screen.Node(18);
        pr_button = screen.Node(20);
        pr_frame = screen.Node(21);
        pr_label = screen.Node(22);
        pr_icon = screen.Node(23);
        pr_count = screen.Node(24);
        pr_running = screen.Node(25);
        info_button = screen.Node(26);
        system_button = screen.Node(29);
        swap_button = screen.Node(32);
        swap_frame = screen.Node(33);
        swap_label = screen.Node(34);
        item_button = screen.Node(35);
        item_frame = screen.Node(36);
        item_label = screen.Node(37);
        item_icon = screen.Node(38);
        item_count = screen.Node(39);
        sidewalk_button = screen.Node(40);
        sidewalk_frame = screen.Node(41);
        sidewalk_icon = screen.Node(42);
        sidewalk_label = screen.Node(43);
        sidewalk_count = screen.Node(44);
        menu_title = screen.Node(46);
        hand_f2 = screen.Node(50);
        hand_f3 = screen.Node(53);
        hand_f4 = screen.Node(56);
        guide_band = screen.Node(59);
        guide_text = screen.Node(60);
        guide_secretary = screen.Node(61);
    }

    public string? boxerName0_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? boxerName1_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? boxerName2_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int num0_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int num1_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int num2_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }
}
