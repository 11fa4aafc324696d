// Made from assets/layouts/guide/TutorialGuide.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout guide/TutorialGuide.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTutorialGuide
{
    public const string LAYOUT = "guide/TutorialGuide.layout";

    public enum TimeLineEventId
    {
        END = 0,
        MAX_ID = 1,
    }

    public readonly LayoutNode guide_window;
    public readonly LayoutNode guide_letter;
    public readonly LayoutNode guide_caption;

    public SubFormTutorialGuide(SubFormLayout screen)
    {
        guide_window = screen.Node(1);
        guide_letter = screen.Node(3);
        guide_caption = screen.Node(4);
    }
}
