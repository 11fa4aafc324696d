// Made from assets/layouts/events/NewsPaper.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/NewsPaper.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormNewsPaper
{
    public const string LAYOUT = "events/NewsPaper.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode paper_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode page_text;
    public readonly LayoutNode photo_strip;
    public readonly LayoutNode secretary;
    public readonly LayoutNode headline;
    public readonly LayoutNode page_button;
    public readonly LayoutNode page_button_label;

    public SubFormNewsPaper(SubFormLayout screen)
    {
        screen_ = screen;
        paper_window = screen.Node(1);
        page_arrows = screen.Node(2);
        page_text = screen.Node(4);
        photo_strip = screen.Node(5);
        secretary = screen.Node(9);
        headline = screen.Node(10);
        page_button = screen.Node(11);
        page_button_label = screen.Node(12);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? titleName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? message_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? buttonLabel_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isVisiblePageArrows_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
