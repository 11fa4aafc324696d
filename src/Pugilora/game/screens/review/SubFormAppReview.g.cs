// Made from assets/layouts/review/AppReview.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout review/AppReview.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormAppReview
{
    public const string LAYOUT = "review/AppReview.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode review_window;
    public readonly LayoutNode review_picture;
    public readonly LayoutNode reward_balloon;
    public readonly LayoutNode review_button;
    public readonly LayoutNode close_button;
    public readonly LayoutNode review_message;

    public SubFormAppReview(SubFormLayout screen)
    {
        screen_ = screen;
        review_window = screen.Node(1);
        review_picture = screen.Node(3);
        reward_balloon = screen.Node(5);
        review_button = screen.Node(6);
        close_button = screen.Node(8);
        review_message = screen.Node(10);
    }

    public bool isVisibleButtons_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
