// Made from assets/layouts/notice/Geted.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout notice/Geted.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormGeted
{
    public const string LAYOUT = "notice/Geted.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Player = 0,
        Chara = 1,
        Food = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode notice_window;
    public readonly LayoutNode message;
    public readonly LayoutNode strip;
    public readonly LayoutNode secretary;
    public readonly LayoutNode owner;
    public readonly LayoutNode lit_spot;
    public readonly LayoutNode money_icon;
    public readonly LayoutNode smile_icon;
    public readonly LayoutNode chara;
    public readonly LayoutNode balloon;
    public readonly LayoutNode tool_sprite;
    public readonly LayoutNode bath_image;
    public readonly LayoutNode food;
    public readonly LayoutNode equipment_icon;
    public readonly LayoutNode sidewalk_tool;
    public readonly LayoutNode special_icon;
    public readonly LayoutNode sponsors;
    public readonly LayoutNode sponsor0;
    public readonly LayoutNode sponsor1;
    public readonly LayoutNode sponsor2;

    public SubFormGeted(SubFormLayout screen)
    {
        screen_ = screen;
        notice_window = screen.Node(1);
        message = screen.Node(3);
        strip = screen.Node(4);
        secretary = screen.Node(8);
        owner = screen.Node(9);
        lit_spot = screen.Node(10);
        money_icon = screen.Node(13);
        smile_icon = screen.Node(14);
        chara = screen.Node(15);
        balloon = screen.Node(16);
        tool_sprite = screen.Node(17);
        bath_image = screen.Node(18);
        food = screen.Node(19);
        equipment_icon = screen.Node(20);
        sidewalk_tool = screen.Node(21);
        special_icon = screen.Node(22);
        sponsors = screen.Node(25);
        sponsor0 = screen.Node(26);
        sponsor1 = screen.Node(27);
        sponsor2 = screen.Node(28);
    }

    public string? text_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? balloon_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int frameId_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormGeted(screen);
        elements.text_ = "";
        return screen;
    }
}
