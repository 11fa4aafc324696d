// Made from assets/layouts/try_out/TryOutChoice.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout try_out/TryOutChoice.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTryOutChoice
{
    public const string LAYOUT = "try_out/TryOutChoice.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public readonly LayoutNode choice_window;
    public readonly LayoutNode choice_list;

    public SubFormTryOutChoice(SubFormLayout screen)
    {
        choice_window = screen.Node(1);
        choice_list = screen.Node(2);
    }
}
