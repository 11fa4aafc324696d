using data;

namespace form;

/// <summary>
/// The answer of the outdoor-facility list the main menu opens: the facility chosen to be placed, or
/// none when the player went back.
/// </summary>
public interface ISidewalkToolListScreen
{
    /// <summary>Whether the list was left by going back.</summary>
    bool IsSelectBack { get; }

    /// <summary>The facility chosen; <see cref="SidewalkToolData.ID.MAX"/> for none.</summary>
    SidewalkToolData.ID SelectedToolId { get; }
}
