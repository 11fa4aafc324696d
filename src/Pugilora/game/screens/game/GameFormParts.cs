/*
 * Holds the one head-up display of a play and passes the game form's calls on to it. `InitHud`
 * makes the display; until then the calls that draw, update or place it do nothing, and the
 * queries answer with "nothing there" values. Saving or loading the display is the exception and
 * throws without one. The month-end screens are pushed straight onto the game form and need no
 * display.
 */
using ext.util;
using game;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The parts over the town the game form drives: the head-up display it keeps for the whole play and the
/// month-end report and growth list.
/// </summary>
public sealed class GameFormParts : IGameFormParts
{
    private GameMainSub? gameMain_;

    /// <summary>The head-up display; none before the first play is set up.</summary>
    public GameMainSub? GameMain => gameMain_;

    /// <summary>
    /// Only the first call has an effect: a later one keeps the existing display, its host and its
    /// shown amounts, even if passed another form. The form's play and company must be set by then,
    /// since the opening money and smile points are read from them.
    /// </summary>
    public void InitHud(GameForm game)
    {
        if (gameMain_ != null)
        {
            return;
        }
        gameMain_ = new GameMainSub { Host = game, IsAnyPRActivityOpen = SubFormPRActivitiesSub.IsAnyOpen };
        OwnCompany company = game.Play.Company;
        gameMain_.SetDispMoney(company.Money);
        gameMain_.SetDispSmilePoint(company.SmilePoint);
    }

    public void UpdateHud() => gameMain_?.Update();

    public void ShowHudWeek() => gameMain_?.ShowWeek();

    public void PlaceHud() => gameMain_?.PlaceInput();

    public void DrawHud(Graphics g) => gameMain_?.Draw(g);

    public void ShowHudOverTown(bool shown) => gameMain_?.SetVisibleAllBoxers(shown);

    public void CountHudToNow() => gameMain_?.CountToNow();

    public int HudCoveredTopRows() => gameMain_?.CoveredTopRows() ?? 0;

    public int GetHudTownPlates(System.Span<(int X, int Y, int Width, int Height)> plates) => gameMain_?.GetTownPlates(plates) ?? 0;

    public void GetHudTownCover(out int barBottom, out int columnLeft, out int columnBottom)
    {
        // With no display the column starts at `int.MaxValue` and both bottoms are 0, so the
        // answer describes a cover that takes up none of the town.
        if (gameMain_ == null)
        {
            (barBottom, columnLeft, columnBottom) = (0, int.MaxValue, 0);
            return;
        }
        gameMain_.GetTownCover(out barBottom, out columnLeft, out columnBottom);
    }

    public bool OnTouchHud(TouchEvent e) => gameMain_?.OnTouchEvent(e) ?? false;

    public bool TryGetPointedCard(out surface.CUSTOM_KEY_ID key, out int x, out int y, out int width, out int height)
    {
        (key, x, y, width, height) = (default, 0, 0, 0, 0);
        // The outputs are zeroed first because `&&` skips the call when there is no display.
        return gameMain_ != null && gameMain_.TryGetPointedCard(out key, out x, out y, out width, out height);
    }

    public void UpdateValue() => gameMain_?.UpdateValue();

    public void UpdateStars() => gameMain_?.UpdateStars();

    public bool TryGetIconTarget(EnumData.MAIN_ICON_KIND kind, out int x, out int y)
    {
        if (gameMain_ == null)
        {
            (x, y) = (0, 0);
            return false;
        }
        return gameMain_.TryGetIconTarget(kind, out x, out y);
    }

    public void StartAutoSave(GameForm game)
    {
        // Without a display the form saves at once; otherwise the display starts the save and
        // `game` goes unused.
        if (gameMain_ == null)
        {
            game.SaveGame();
            return;
        }
        gameMain_.StartAutoSave();
    }

    public void SaveOrLoadHud(object stream)
    {
        // Returning quietly here would pass off a save or load lacking the display's state as
        // complete.
        if (gameMain_ == null)
        {
            throw new System.InvalidOperationException("the play has no head-up display to save or load");
        }
        gameMain_.SaveOrLoad(stream);
    }

    public void PushMonthEnd(GameForm game, MonthReport report, MonthGrowth growth)
    {
        // The report is pushed before the growth list; swapping the calls swaps their order on the
        // form.
        game.PushOnGame(new SubFormMonthSub(report));
        game.PushOnGame(new SubFormGrowthSub(growth));
    }
}
