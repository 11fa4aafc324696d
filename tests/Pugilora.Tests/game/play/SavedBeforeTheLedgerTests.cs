using System;
using System.IO;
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
/// Two bodies saved by the game before gains were credited as they are earned, before the ledger and before
/// the play kept what it learns of the tables: a new game played four months past its gym's completion, once
/// with no gain in flight and once a little later with gains still flying to the display.
/// </summary>
public class SavedBeforeTheLedgerTests
{
    private static byte[] _fixture(string name) => File.ReadAllBytes(Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "tests", "Pugilora.Tests", "game", "play", "fixtures", name));

    [Fact]
    public void ABodyWithNoGainInFlightLoadsReSavesByteForByteAndGainsTheLedgerOfTheMonthFromTheLoadOn()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.NewPlay(run);
        byte[] body = _fixture("town-quiet.body");
        Load(body, game.SaveOrLoad);

        // It held no ledger: the month's book starts at the load, and the log says what the report counts.
        Assert.Contains("before its month's ledger was kept", File.ReadAllText(Path.Combine(folder.File("data"), "pugilora.log")), StringComparison.Ordinal);
        OwnCompany company = OwnCompany.GetInstance();
        Assert.Equal((company.Money, company.SmilePoint, 0), (PlayLedger.GetInstance().OpeningMoney, PlayLedger.GetInstance().OpeningSmile, PlayLedger.GetInstance().Lines.Length));
        // Saved again, it is the same body, with the book of its month after it.
        byte[] again = Save(game.Play.SaveOrLoad);
        int first = body.AsSpan().CommonPrefixLength(again);
        Assert.True(first == body.Length, "the body differs from byte " + first + " of " + body.Length + " (" + again.Length + " written)");
        byte[] ledger = again[body.Length..];
        Assert.Equal(Play.LEDGER_MARK, new java.io.DataInputStream(new java.io.ByteArrayInputStream(ledger)).ReadInt());
        Assert.Equal(Save(PlayLedger.GetInstance().SaveOrLoad), ledger[4..]);
    }

    [Fact]
    public void GainsStillFlyingInAnOlderBodyAreCreditedOnceAsItLoads()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.NewPlay(run);

        Load(_fixture("town-gains-flying.body"), game.SaveOrLoad);

        // The older game credited a gain when its icon arrived, so the saved gym (74 experience) and wallet
        // (510,000) hold none of those still in flight, here three rank icons of 3 from the fitness members:
        // the load credits them, and they fly on as pictures only.
        int flying = 0;
        foreach (GettingIconSub icon in game.Play.GettingIconsManager.Icons)
        {
            Assert.Equal(ext.util.EnumData.MAIN_ICON_KIND.COMPANY_RANK, icon.IconKind);
            flying += icon.Value;
        }
        Assert.Equal(9, flying);
        int Exp() => game.Play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!.Exp;
        Assert.Equal((74 + 9, 510_000L), (Exp(), OwnCompany.GetInstance().Money));

        // Saved again, the credited gains are no longer written as owed, so a second load credits nothing.
        byte[] again = Save(game.Play.SaveOrLoad);
        Load(again, game.SaveOrLoad);
        Assert.Equal(74 + 9, Exp());
        Assert.Equal(again, Save(game.Play.SaveOrLoad));
    }
}
