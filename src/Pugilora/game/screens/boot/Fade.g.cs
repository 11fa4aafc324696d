// Made from assets/layouts/boot/Fade.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace ui.boot;

/// <summary>What the rules of the layout boot/Fade.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class Fade
{
    public const string LAYOUT = "boot/Fade.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public Fade(SubFormLayout screen)
    {
    }
}
