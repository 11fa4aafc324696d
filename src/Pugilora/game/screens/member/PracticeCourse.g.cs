// Made from assets/layouts/member/PracticeCourse.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout member/PracticeCourse.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class PracticeCourse
{
    public const string LAYOUT = "member/PracticeCourse.layout";

    public enum TimeLineEventId
    {
        FITNESS = 0,
        BOXER = 1,
        MAX_ID = 2,
    }

    public readonly LayoutNode course_plate;
    public readonly LayoutNode course_caption;

    public PracticeCourse(SubFormLayout screen)
    {
        course_plate = screen.Node(1);
        course_caption = screen.Node(2);
    }
}
