// Made from assets/layouts/career/Retired.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/Retired.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormRetired
{
    public const string LAYOUT = "career/Retired.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode notice_window;
    public readonly LayoutNode sad_gym;
    public readonly LayoutNode headline;
    public readonly LayoutNode figure;

    public SubFormRetired(SubFormLayout screen)
    {
        screen_ = screen;
        notice_window = screen.Node(1);
        sad_gym = screen.Node(2);
        headline = screen.Node(3);
        figure = screen.Node(4);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormRetired(screen);
        elements.charaName_ = "";
        return screen;
    }
}
