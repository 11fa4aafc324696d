using data;

namespace form;

/// <summary>
/// What the main menu asks of the play once an outdoor facility was chosen in its list: the town enters
/// its placing mode for that facility. The game form answers; the outdoor facilities' own placing (the
/// explanation panel and the slot buttons) plugs in behind it.
/// </summary>
public interface ISidewalkPlacing
{
    /// <summary>Starts placing <paramref name="toolId"/>; <see cref="SidewalkToolData.ID.MAX"/> starts nothing.</summary>
    void GotoSidewalkToolMode(SidewalkToolData.ID toolId);

    /// <summary>Whether the town is in placing mode.</summary>
    bool IsSidewalkToolSetting();
}
