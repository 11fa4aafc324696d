using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The parts of a running play that stand over the town and that the game form drives each frame: the
/// head-up display with its saved counters and the month-end screens. The form calls them at their
/// places in the turn loop, the drawing and the save body; a part not there yet answers with nothing
/// (<see cref="None"/>) and writes nothing. The play's own rules and blocks are the play's.
/// </summary>
public interface IGameFormParts
{
    /// <summary>The head-up display is made for a play, showing the company's figures at once.</summary>
    void InitHud(GameForm game)
    {
    }

    void UpdateHud()
    {
    }

    /// <summary>The head-up display's date and boxer cards brought up to the play, outside the town's steps.</summary>
    void ShowHudWeek()
    {
    }

    /// <summary>The head-up display's touch areas and focus frames, placed by the update (see <see cref="velmo.quarn.ui.FormBase.PlaceInput"/>).</summary>
    void PlaceHud()
    {
    }

    void DrawHud(Graphics g)
    {
    }

    /// <summary>Whether the head-up display's boxer cards, their swap button and its guide icons stand over the town.</summary>
    void ShowHudOverTown(bool shown)
    {
    }

    /// <summary>The head-up display's counts stepped on to the program's frame now.</summary>
    void CountHudToNow()
    {
    }

    /// <summary>The rows from the top of the view that the head-up display's next paint covers opaquely.</summary>
    int HudCoveredTopRows() => 0;

    /// <summary>The head-up display's plates over the town where its last place pass stood them (see <see cref="GameMainSub.GetTownPlates"/>); none without one.</summary>
    int GetHudTownPlates(System.Span<(int X, int Y, int Width, int Height)> plates) => 0;

    /// <summary>What the head-up display covered of the town as it last drew (see <see cref="GameMainSub.GetTownCover"/>); nothing without one.</summary>
    void GetHudTownCover(out int barBottom, out int columnLeft, out int columnBottom)
    {
        (barBottom, columnLeft, columnBottom) = (0, int.MaxValue, 0);
    }

    /// <summary>
    /// The boxer card the head-up display's pointing hand shows on (the lowest floor's where several do),
    /// with the hand's box in game pixels: select presses that card. False while no card shows its hand.
    /// </summary>
    bool TryGetPointedCard(out surface.CUSTOM_KEY_ID key, out int x, out int y, out int width, out int height)
    {
        (key, x, y, width, height) = (default, 0, 0, 0, 0);
        return false;
    }

    /// <summary>A touch on the town that the head-up display took.</summary>
    bool OnTouchHud(TouchEvent e) => false;

    /// <summary>The money and smile points shown are refreshed (they count to the new values).</summary>
    void UpdateValue()
    {
    }

    /// <summary>The gym's rank shown is the gym's rank now.</summary>
    void UpdateStars()
    {
    }

    /// <summary>Where the head-up display drew the counter the gain icons fly to; false while none is shown.</summary>
    bool TryGetIconTarget(ext.util.EnumData.MAIN_ICON_KIND kind, out int x, out int y)
    {
        (x, y) = (0, 0);
        return false;
    }

    /// <summary>Saves the play now and shows that it did (the save key, the month end's automatic save).</summary>
    void StartAutoSave(GameForm game) => game.SaveGame();

    /// <summary>The head-up display's block of the save body.</summary>
    void SaveOrLoadHud(object stream)
    {
    }

    /// <summary>The month's report and growth screens are pushed onto the game form, in that order.</summary>
    void PushMonthEnd(GameForm game, state.MonthReport report, state.MonthGrowth growth)
    {
    }

    /// <summary>The parts of a play none of which is there: the town runs bare.</summary>
    static readonly IGameFormParts None = new NoParts();

    private sealed class NoParts : IGameFormParts
    {
    }
}
