using System;
using System.IO;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.screens.game;

/// <summary>The placeholder game form: a new play from the new-game screen, and its save body.</summary>
public class GameFormTests
{
    [Fact]
    public void ANewPlayTakesTheScreensChoicesAndItsBodyRoundTripsByteForByte()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        AppData.currentSaveSlot_ = EnumData.SAVE_SLOT_ID.SLOT3;
        var screen = new SubFormNewGameSub();
        var game = (GameForm)run.Data.frmGame_!;
        game.InitGame();
        // The page's play has nothing carried-over data could go to: it starts without it.
        game.NewGame(screen, new byte[] { 1, 2, 3 });

        Assert.Equal(("なごやかジム", screen.GetPlayerName(), screen.GetSelectedCharaId()), (OwnCompany.GetInstance().GymName, game.PlayerName, game.PlayerCharaId));
        OwnCompany.GetInstance().Money = -1234567;
        ManagerTime.GetInstance().Year = 3;
        ManagerTime.GetInstance().Month = EnumData.MONTH._11;
        Assert.Equal(new[] { "なごやかジム", screen.GetPlayerName() + " 会長", "4年目 11月", "所持金 -1,234,567円" }, game.Lines[..4]);
        // A calendar works out its round and course from its frame count as it runs; one that never ran
        // does so in its first save, so the body is taken from a calendar that has.
        ManagerTime.GetInstance().UpdateValues();
        ManagerTime.GetInstance().UpdateValues();
        byte[] body = Save(game.SaveOrLoad);

        OwnCompany.GetInstance().GymName = "べつのジム";
        OwnCompany.GetInstance().Money = 5;
        ManagerTime.GetInstance().Year = 0;
        game.InitGame();
        Load(body, game.SaveOrLoad);

        Assert.Equal(body, Save(game.SaveOrLoad));
        Assert.Equal(("なごやかジム", -1234567L, 3, screen.GetPlayerName(), screen.GetSelectedCharaId()),
            (OwnCompany.GetInstance().GymName, OwnCompany.GetInstance().Money, ManagerTime.GetInstance().Year, game.PlayerName, game.PlayerCharaId));

        // A chairman that is no character of the table is refused, not kept.
        byte[] bad = (byte[])body.Clone();
        bad[^1] = 99;
        Assert.Throws<InvalidDataException>(() => Load(bad, game.SaveOrLoad));
    }
}
