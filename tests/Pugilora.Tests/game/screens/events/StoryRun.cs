using form;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using Pugilora.Tests.game.screens.month_end;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.events;

/// <summary>The running program with the shipped content and a town with one boxer, for the story's screens.</summary>
internal static class StoryRun
{
    public static TitleRun Start(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    public static CharaBoxer Boxer()
    {
        Town();
        return MonthEndPlay.Boxer(global::data.CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
    }

    /// <summary>A tap inside <paramref name="node"/> at (dx, dy) from its corner, stepped past a button's press effect.</summary>
    public static void TapIn(TitleRun run, MyFormEditor.LayoutNode node, int dx = -1, int dy = -1)
    {
        run.Tap(node.drawX + (dx < 0 ? node.drawWidth / 2 : dx), node.drawY + (dy < 0 ? node.drawHeight / 2 : dy));
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
    }
}
