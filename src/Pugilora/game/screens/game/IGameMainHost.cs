using MyFormEditor;
using surface;

namespace form;

/// <summary>
/// What the head-up display asks of the form that owns it: whether the player is placing a sidewalk
/// tool (every click is ignored then), the screens its buttons open, and the save it announces. The
/// game form answers; while none is set the buttons do nothing and a save is only announced.
/// </summary>
public interface IGameMainHost
{
    /// <summary>The owner is in its sidewalk-tool setting mode.</summary>
    bool IsSidewalkToolSettingMode { get; }

    /// <summary>
    /// A button of the display was clicked: <c>PR_BUTTON</c>, <c>SIDEWALK_TOOL</c>, <c>GYM_BOXER_0</c> …
    /// <c>GYM_BOXER_3</c> or <c>GYM_MEMBER_CHANGE</c>. The owner opens the screen behind it.
    /// </summary>
    void OnHudButton(CUSTOM_KEY_ID key);

    /// <summary>Saves the play at once; the display shows its saving notice afterwards.</summary>
    void SaveNow();
}
