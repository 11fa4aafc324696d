using System.IO;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using velmo.framework.savedata;
using Xunit;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.playstate;

/// <summary>
/// A slot's summary is written with the play in the slot's own record: a save stopped after the slot's
/// record and before the system record is put right at the next start, so the list shows what the slot holds.
/// </summary>
public class SlotSummaryTests
{
    [Fact]
    public void ASaveStoppedBeforeTheSystemRecordIsPutRightAtTheNextStart()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        string system = Path.Combine(data, "rs", "0000");
        long later;
        byte[] before;
        using (var run = new TitleRun(dataFolder: data, assetsFolder: install.Asset("")))
        {
            GameForm game = GameFormTests.NewPlay(run);
            run.Step(30);
            game.SaveGame();
            before = File.ReadAllBytes(system);
            OwnCompany.GetInstance().Money += 12_345;
            later = OwnCompany.GetInstance().Money;
            game.SaveGame();
            Assert.Equal(later, SystemData.Slot(SLOT.SLOT1).GetMoney());
        }
        // As if the process had died between the slot's record and the system record of the second save.
        File.WriteAllBytes(system, before);

        using var again = new TitleRun(dataFolder: data, assetsFolder: install.Asset(""));
        Assert.True(SystemData.Slot(SLOT.SLOT1).IsUsed);
        Assert.Equal(later, SystemData.Slot(SLOT.SLOT1).GetMoney());
    }

    [Fact]
    public void ARecordOfAnEarlierBuildOrAnEmptySlotLeavesTheSummaryAsItIs()
    {
        using var scope = new ProgramScope();
        VfSystemData.Current = new SystemData();
        SlotData slot = SystemData.Slot(SLOT.SLOT2);
        var record = new SaveData();
        record.ints![SaveData.SAVEI_SUMMARY_YEAR] = 3;
        record.lngs![SaveData.SAVEL_SUMMARY_MONEY] = 99;
        // Empty: a deleted slot keeps its record, which must not bring it back.
        Assert.False(slot.TakeFrom(record));
        Assert.False(slot.IsUsed);

        SystemData.Ints[slot.INT_DATE] = 0;
        SystemData.Longs[slot.LONG_MONEY] = 500;
        // A record written before records carried their summary.
        Assert.False(slot.TakeFrom(new SaveData()));
        Assert.Equal(500, slot.GetMoney());
        Assert.True(slot.TakeFrom(record));
        Assert.Equal((99L, 3), (slot.GetMoney(), slot.GetYear()));
    }
}
