using System;
using MyFormEditor;
using state;
using Pugilora.Engine;

namespace Pugilora.Player;

public sealed partial class ScriptedPlayer
{
    // The chooser's glide to a spot, and a frame beside.
    private const int GLIDE_FRAMES = 12;

    /// <summary>
    /// From the town in play, the main menu's 周辺の設備 (its key 4) lists the facilities in stock; its first
    /// cell is touched to select it and again to choose it, which starts the placing mode.
    /// </summary>
    public void OpenPlacingMode()
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        Press(KeyOf(Key.ID.SOFT2));
        WaitFor("PauseSub", 200);
        Press(KeyOf(Key.ID._4));
        WaitFor("SubFormSidewalkToolListSub", 200);
        Tap("outdoor_list", () => PlayerView.TextOf("explain") is string e && !e.Contains("選択してください", StringComparison.Ordinal), dx: 50, dy: 27);
        Tap("outdoor_list", () => TopName != "SubFormSidewalkToolListSub", dx: 50, dy: 27);
        WaitUntil(() => InTown && ScreenNames.Count == 1 && !InPlay, 200, "the placing mode");
    }

    /// <summary>
    /// The main menu's 周辺の設備 (its key 4) lists the facilities in stock; the first cell is touched to
    /// select it and again to choose it, which starts the placing mode; down takes the chooser to the lower
    /// road, whose spot the view glides to, and a tap on that spot places the facility there. Back in the town in play.
    /// </summary>
    public void PlaceOutdoorFacilityOnTheLowerRoad()
    {
        OpenPlacingMode();
        host_.Run(AFTER_INPUT + GLIDE_FRAMES);
        Press(KeyOf(Key.ID.DOWN));
        host_.Run(AFTER_INPUT + GLIDE_FRAMES);
        // A tap on the spot the view glided to places it, as a player taps the spot's frame; the select
        // key would go on to point the town's hand at the floors as well.
        var camera = game.Camera.GetInstance(game.Camera.FORM_ID.GAME);
        game.ManagerSidewalkTool spots = game.ManagerSidewalkTool.GetInstance();
        float middle = camera.GetGameWidth() / 2f - camera.CamX;
        game.SidewalkTool? spot = null;
        for (int i = 0; i < spots.Count; i++)
        {
            game.SidewalkTool s = spots[i];
            if (s.IsLowRoad() && s.IsEmpty() && s.IsSetEnable() && (spot == null || Math.Abs(s.PosX + game.SidewalkTool.WIDTH / 2 - middle) < Math.Abs(spot.PosX + game.SidewalkTool.WIDTH / 2 - middle)))
            {
                spot = s;
            }
        }
        if (spot == null)
        {
            throw new InvalidOperationException("the lower road has no free spot for the facility");
        }
        float z = camera.Scale / 100f;
        TapAt((int)((spot.PosX + game.SidewalkTool.WIDTH / 2 + camera.CamX) * z), (int)((spot.PosY - game.SidewalkTool.HEIGHT / 2 + camera.CamY) * z));
        WaitUntil(() => InPlay, 40, "the facility taking its spot on the lower road");
        host_.Run(60);
    }
}
