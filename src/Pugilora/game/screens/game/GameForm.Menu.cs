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

    /// <summary>The main menu while it is open and until the form has read it back.</summary>
    public PauseSub? PauseMenu => pauseSub_;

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
}
