using System;
using System.IO;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.service;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>Gifts handed to the service in play: the notice over the town shows each, the player dismisses them, and the play is saved.</summary>
public class GiftNoticePlayerTests
{
    [Fact]
    public void GiftsOpenTheNoticeOverTheTownOneByOneAndThePlayIsSavedAfterTheLast()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        using var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForQuietTown();
        DateTime before = Directory.GetFiles(data, "*", SearchOption.AllDirectories).Max(File.GetLastWriteTimeUtc);

        VfVelmoService.GetInstance().AddGift(Gift.Creators.Compensation, new[] { "medal_3", "@1,2", "ring" });
        player.WaitUntil(() => player.Notice == "medal_3 x 3", 200, "the first gift");
        Assert.Contains("GameForm", player.ScreenNames);
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.Press(MyFormEditor.Key.ID.SELECT);
        // The script runs no action that gives something, so it is refused and the next gift follows.
        player.WaitUntil(() => player.Notice == "ring", 200, "the second gift");
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.WaitUntil(() => player.Notice == null && player.TopName == "GameForm", 200, "the notice to close");
        Assert.Empty(VfVelmoService.GetInstance().gifts);
        player.WaitUntil(() => Directory.GetFiles(data, "*", SearchOption.AllDirectories).Max(File.GetLastWriteTimeUtc) > before, 400, "the play's save");
    }

    [Fact]
    public void OneNoticeTakesTheGiftsOfEachAddAndOfAddsWhileItShows()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForQuietTown();

        VfVelmoService.GetInstance().AddGift(Gift.Creators.Compensation, "ring");
        player.WaitUntil(() => player.Notice == "ring", 200, "the gift");
        Assert.Equal(1, _notices());
        // A gift that comes while the notice shows waits for it, in the same notice.
        VfVelmoService.GetInstance().AddGift(Gift.Creators.Push, "medal_2");
        player.Step(3);
        Assert.Equal(1, _notices());
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.WaitUntil(() => player.Notice == "medal_2 x 2", 200, "the second gift");
        Assert.Equal(1, _notices());
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.Press(MyFormEditor.Key.ID.SELECT);
        player.WaitUntil(() => _notices() == 0 && player.TopName == "GameForm", 200, "the notice to close");
    }

    // The notice forms on the stack, those about to leave left out.
    private static int _notices()
    {
        var forms = velmo.framework.ui.FormManager.GetInstance();
        int n = 0;
        for (int i = 0; i < forms.GetFormsNum(); i++)
        {
            if (forms.GetForm(i) is velmo.framework.ui.VfFormBase { Engine: velmo.framework.billing.VfNoticeFormEngine } f && forms.CheckUsable(f))
            {
                n++;
            }
        }
        return n;
    }
}
