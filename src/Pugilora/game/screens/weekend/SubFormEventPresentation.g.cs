// Made from assets/layouts/weekend/EventPresentation.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/EventPresentation.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventPresentation
{
    public const string LAYOUT = "weekend/EventPresentation.layout";

    public enum TimeLineEventId
    {
        PAGE2 = 0,
        PAGE1 = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        SecondRight = 0,
        SecondLeft = 1,
        FighterRight = 2,
        FighterLeft = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode press_window;
    public readonly LayoutNode message;
    public readonly LayoutNode press_room;
    public readonly LayoutNode second_right;
    public readonly LayoutNode second_left;
    public readonly LayoutNode fighter_right;
    public readonly LayoutNode fighter_left;
    public readonly LayoutNode camera_00;
    public readonly LayoutNode camera_01;
    public readonly LayoutNode camera_02;
    public readonly LayoutNode camera_04;
    public readonly LayoutNode camera_05;
    public readonly LayoutNode camera_10;
    public readonly LayoutNode camera_07;
    public readonly LayoutNode camera_03;
    public readonly LayoutNode camera_08;
    public readonly LayoutNode camera_09;
    public readonly LayoutNode camera_11;
    public readonly LayoutNode camera_06;
    public readonly LayoutNode flash;
    public readonly LayoutNode title_board;
    public readonly LayoutNode reporter;

    public SubFormEventPresentation(SubFormLayout screen)
    {
        screen_ = screen;
        press_window = screen.Node(1);
        message = screen.Node(3);
        press_room = screen.Node(6);
        second_right = screen.Node(7);
        second_left = screen.Node(8);
        fighter_right = screen.Node(9);
        fighter_left = screen.Node(10);
        camera_00 = screen.Node(11);
        camera_01 = screen.Node(12);
        camera_02 = screen.Node(13);
        camera_04 = screen.Node(14);
        camera_05 = screen.Node(15);
        camera_10 = screen.Node(16);
        camera_07 = screen.Node(17);
        camera_03 = screen.Node(18);
        camera_08 = screen.Node(19);
        camera_09 = screen.Node(20);
        camera_11 = screen.Node(21);
        camera_06 = screen.Node(22);
        flash = screen.Node(23);
        title_board = screen.Node(25);
        reporter = screen.Node(26);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? titleBoard_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public bool isVisibleOpponent_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
