using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A list that takes a row at the second touch says so once the first has lit it: the left soft key, which
/// the slot list leaves empty, reads 決定 and takes the lit row, as the second touch would (the first touch
/// showed the slot's buttons and nothing told that a second one was wanted). The picture goes to the
/// pictures' folder as second_press_slots.png.
/// </summary>
public class SecondPressPlayerTests
{
    [Fact]
    public void AFirstTouchOnASlotLightsItAndTheLeftSoftKeyReadsKetteiAndTakesIt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host);
        KeysPlayerTests._wholeWindow(player);
        player.WaitFor("SubFormTitleSub");
        player.Tap("start_button", () => player.TopName == "SubFormSaveSlotSub");
        player.WaitFor("SubFormSaveSlotSub");
        player.WaitUntil(() => player.Texts.Contains("ｽﾛｯﾄ 3"), 60, "the slot rows");
        Assert.Equal("", Canvas.GetInstance().GetSoftLabelL() ?? "");

        var list = PlayerView.Element("slot_list")!.Value;
        player.TapAt(list.X + 100, list.Y + 24);
        player.Step(SubFormEx.WAIT_SELECT_FRAME + 4);
        Assert.Equal("SubFormSaveSlotSub", player.TopName);
        Assert.Equal("決定", Canvas.GetInstance().GetSoftLabelL());
        player.Repaint();
        Shots.Keep(FramePainter.Paint((RecordingGraphicsDevice)RenderHost.Device!), "second_press_slots");

        player.Press(KeyCode.LeftShift);
        player.WaitFor("SubFormNewGameSub", 120);
    }
}
