// Made from assets/layouts/town/BuildCost.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout town/BuildCost.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class BuildCost
{
    public const string LAYOUT = "town/BuildCost.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Price = 0,
    }

    public BuildCost(SubFormLayout screen)
    {
    }
}
