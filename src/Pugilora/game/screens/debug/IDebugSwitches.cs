using velmo.quarn.ui;

namespace ui.debug;

/// <summary>
/// What the screens ask of the developers' debug form: the inset of its red guide lines, whether the
/// match-making list shows every opponent, and its opening on the debug key. The debug form puts itself
/// in as the program loads, so the screens never name it; with none installed there are no guides, no
/// extra opponents and the debug key opens nothing.
/// </summary>
public interface IDebugSwitches
{
    /// <summary>The x inset of the guide lines the game form draws over the town; below 1 draws none.</summary>
    int DebugDispOffsetX { get; }

    /// <summary>Whether the match-making list shows every stage's opponent, also beyond the boxer's progress.</summary>
    bool IsAllSelectEnableEnemyForDebug { get; }

    /// <summary>Pushes the debug form over <paramref name="over"/> when the debug key went down this frame; whether it did.</summary>
    bool OpenOnDebugKey(FormBase over);

    /// <summary>The debug form's switches; none until the program has loaded its debug form's side.</summary>
    static IDebugSwitches? Installed { get; set; }
}
