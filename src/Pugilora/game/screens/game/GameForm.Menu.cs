using data;
using game;
using state;
using velmo.quarn;

namespace form;

// The main menu over the town: the menu soft key opens it with the head-up display's tile background
// behind it, and the first update after it closed takes the background down and hands an outdoor
// facility chosen in it to the placing mode.
public partial class GameForm : ISidewalkPlacing
{
    private PauseSub? pauseSub_;
    private SidewalkToolData.ID placingToolId_ = SidewalkToolData.ID.MAX;

    /// <summary>The main menu while it is open and until the form has read it back.</summary>
    public PauseSub? PauseMenu => pauseSub_;

    /// <summary>The outdoor facility being placed; MAX outside placing mode.</summary>
    public SidewalkToolData.ID PlacingToolId => placingToolId_;

    private GameMainSub? _hud => (parts_ as GameFormParts)?.GameMain;

    /// <summary>Opens the main menu over the town, as the menu soft key does.</summary>
    public PauseSub OpenMainMenu()
    {
        _hud?.SetVisibleBg(true);
        pauseSub_ = new PauseSub();
        PushOnGame(pauseSub_);
        return pauseSub_;
    }

    // In every update of the form, before anything else: once the menu has closed (the form runs only
    // when it is on top again) its chosen facility, if any, goes to the placing mode.
    private void _readClosedMenu()
    {
        if (pauseSub_ == null || !AppData.IsTopForm(this))
        {
            return;
        }
        SidewalkToolData.ID chosen = pauseSub_!.SelectedSidewalkToolId;
        pauseSub_ = null;
        _hud?.SetVisibleBg(false);
        GotoSidewalkToolMode(chosen);
    }

    /// <summary>
    /// Starts placing <paramref name="toolId"/> in the town; MAX starts nothing. Until the facilities'
    /// slots come, placing mode shows the town with the back soft key, which leaves it.
    /// </summary>
    public void GotoSidewalkToolMode(SidewalkToolData.ID toolId)
    {
        if (toolId == SidewalkToolData.ID.MAX)
        {
            return;
        }
        placingToolId_ = toolId;
        gameState_.Set(STATE.SIDEWALK_TOOL_SETTING_MODE);
    }

    // Placing mode without its slots: the calendar stands still, the camera and the head-up display go
    // on, and the back soft key returns to the town.
    private void _statePlacingStandIn()
    {
        if (gameState_.IsInit(true))
        {
            softState_ = SOFT_STATE.MENU;
            velmo.quarn.util.Log.Println("game form: placing " + placingToolId_ + " has no facility slots to choose from yet; the back key leaves it");
        }
        AnimCounter++;
        _camera.Update();
        parts_.UpdateHud();
        if (Canvas.GetInstance().GetKeyPulse(Canvas.KEY_SOFT2))
        {
            placingToolId_ = SidewalkToolData.ID.MAX;
            gameState_.Set(STATE.GAME);
        }
    }
}
