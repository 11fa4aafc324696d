using System.IO;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A play saved by the game before the play became an object of its own (a new game played into the
/// second week of its third month, kept as its system and slot records): it still loads through the title,
/// writes a body that then holds still, and plays on.
/// </summary>
public class EarlierSaveTests
{
    private static string _fixture(string name) => Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "tests", "Pugilora.Tests", "game", "play", "fixtures", name);

    [Fact]
    public void APlaySavedBeforeLoadsAndReSavesByteForByteAndPlaysOn()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        Directory.CreateDirectory(Path.Combine(data, "rs"));
        File.Copy(_fixture("system.record"), Path.Combine(data, "rs", "0000"));
        File.Copy(_fixture("slot1.record"), Path.Combine(data, "rs", "0001"));
        using var run = new TitleRun(dataFolder: data, assetsFolder: install.Asset(""));
        var stored = new SaveData();
        stored.Load(velmo.quarn.io.RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1)!);
        byte[] body = stored.bins![SaveData.SAVEB_GAME]!;
        run.ChooseSlot(ISaveSlotScreen.RESULT_ID.LOAD, EnumData.SAVE_SLOT_ID.SLOT1);
        // A busy machine may take a few frames more to read the record.
        run.StepUntil(() => run.Top is GameForm, 2000);
        GameForm game = Assert.IsType<GameForm>(run.Top);

        ManagerTime time = ManagerTime.GetInstance();
        // Saved at frame 1447 of the month; the fade into the loaded town has stepped it on a little.
        Assert.Equal((EnumData.MONTH._6, 2), (time.Month, time.Week));
        Assert.InRange(time.FrameCount, 1447, 1447 + 20);
        Assert.Equal(("テストジム\b", 34), (OwnCompany.GetInstance().GymName, game.CharaManager.Charas.Count));
        Load(body, game.SaveOrLoad);
        // Saved again it carries what the game has added since (the rows of its grown tables, the rules'
        // generator at its end); that body then holds still, byte for byte.
        byte[] again = Save(game.Play.SaveOrLoad);
        Assert.True(again.Length >= body.Length + 4 * (1 + java.util.JRandom.STATE_LENGTH), "re-saved in " + again.Length + " bytes from " + body.Length);
        Load(again, game.SaveOrLoad);
        Assert.Equal(again, Save(game.Play.SaveOrLoad));

        // The loads gave the form a fresh play, with a calendar of its own.
        time = ManagerTime.GetInstance();
        Assert.True(GameFormTests.PlayUntil(run, game, () => time.Week == 3, 2000), "the loaded play stood still at frame " + time.FrameCount);
    }
}
