// Made from assets/layouts/menu/SubMenu.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout menu/SubMenu.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSubMenu
{
    public const string LAYOUT = "menu/SubMenu.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode shade;
    public readonly LayoutNode menu_window;
    public readonly LayoutNode button_1;
    public readonly LayoutNode label_1;
    public readonly LayoutNode button_2;
    public readonly LayoutNode label_2;
    public readonly LayoutNode button_3;
    public readonly LayoutNode label_3;
    public readonly LayoutNode button_4;
    public readonly LayoutNode label_4;
    public readonly LayoutNode button_5;
    public readonly LayoutNode label_5;
    public readonly LayoutNode button_6;
    public readonly LayoutNode label_6;

    public SubFormSubMenu(SubFormLayout screen)
    {
        screen_ = screen;
        shade = screen.Node(1);
        menu_window = screen.Node(2);
        button_1 = screen.Node(3);
        label_1 = screen.Node(4);
        button_2 = screen.Node(5);
        label_2 = screen.Node(6);
        button_3 = screen.Node(7);
        label_3 = screen.Node(8);
        button_4 = screen.Node(9);
        label_4 = screen.Node(10);
        button_5 = screen.Node(11);
        label_5 = screen.Node(12);
        button_6 = screen.Node(13);
        label_6 = screen.Node(14);
    }

    public string? titleName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? menuName0_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? menuName1_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? menuName2_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? menuName3_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? menuName4_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? menuName5_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }
}
