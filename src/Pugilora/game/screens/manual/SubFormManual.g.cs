// Made from assets/layouts/manual/Manual.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout manual/Manual.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormManual
{
    public const string LAYOUT = "manual/Manual.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode manual_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode about_panel;
    public readonly LayoutNode about_sprite;
    public readonly LayoutNode about_title;
    public readonly LayoutNode page_panel;
    public readonly LayoutNode page_text;

    public SubFormManual(SubFormLayout screen)
    {
        screen_ = screen;
        manual_window = screen.Node(1);
        page_arrows = screen.Node(2);
        about_panel = screen.Node(3);
        about_sprite = screen.Node(4);
        about_title = screen.Node(6);
        page_panel = screen.Node(7);
        page_text = screen.Node(8);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? contentText_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? titleName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool isPage_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isAbout_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }
}
