/*
 * Checks the layout, defaults and round trips of the system record, its four slot summaries and
 * the play record. SystemData's static getters and setters work on the record in
 * VfSystemData.Current, so tests that use them open a ProgramScope and install a record through
 * _fresh first. A SlotData holds the indexes of its values, which live in the record's shared
 * arrays together with flags, levels and the high score. The order of those indexes is therefore
 * part of the saved format.
 */
using System;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using state;
using velmo.framework.savedata;
using Xunit;
using FLAG = state.SystemData.FLAG;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;
using SYSI = state.SystemData.SYSSAVEI;

namespace Pugilora.Tests.game.playstate;

public class SaveRecordsTests
{
    // A fresh system record in force for the test's program.
    private static SystemData _fresh()
    {
        var record = new SystemData();
        VfSystemData.Current = record;
        return record;
    }

    // The framework's record classes take the values of every record class in the process, so the game's
    // values start wherever the process's first declarations left off (at 0 in the game itself); their
    // places relative to each other are the record's layout.
    [Fact]
    public void TheGamesValuesTakeTheirPlacesInTheOrderTheyAreDeclared()
    {
        // These first indexes serve as the base for the checks below, which compare distances and
        // not absolute numbers.
        int i0 = SystemData.SYSSAVEI_FLAG;
        SlotData first = SystemData.Slot(SLOT.SLOT1);
        int s0 = first.STR_COMPANY_NAME;
        int l0 = first.LONG_MONEY;
        int b0 = SystemData.SysSaveB[(int)SystemData.SYSSAVEB.CLEAR];
        Assert.Equal(new[] { i0 + 2, i0 + 3, i0 + 4 }, SystemData.SysSaveI);
        // The four slots take the first four long and string places, so the high score and the
        // error text follow at distance 4. Moving a declaration would shift the places that
        // existing saves use.
        Assert.Equal((i0 + 1, l0 + 4, s0 + 4, b0 + 1), (SystemData.SYSSAVEI_DLCNT, SystemData.SYSSAVEL_HIGHSCORE, SystemData.SYSSAVES_ERROR, SystemData.SYSSAVEB_CLEAR));
        for (int i = 0; i < 4; i++)
        {
            SlotData slot = SystemData.Slot((SLOT)i);
            // The flags, the count and the three levels take five places, then each slot takes
            // five. For i = 2 the date is at i0 + 15 and the character at i0 + 19.
            int date = i0 + 5 + 5 * i;
            Assert.Equal((date, date + 1, date + 2, date + 3, date + 4, s0 + i, l0 + i),
                (slot.INT_DATE, slot.INT_YEAR, slot.INT_MONTH, slot.INT_CLEAR_NUM, slot.PLAYER_CHARA_ID, slot.STR_COMPANY_NAME, slot.LONG_MONEY));
        }
        var play = new SaveData();
        Assert.Equal((200000L, ""), ((long)play.lngs![SaveData.SAVEL_MONEY], (string?)play.strs![SaveData.SAVES_NAME]));
        Assert.Empty(play.bins![SaveData.SAVEB_GAME]!);
    }

    [Fact]
    public void AFreshSystemRecordHasOnlyAutomaticSavingOnMiddleLevelsAndEmptySlots()
    {
        using var scope = new ProgramScope();
        SystemData record = _fresh();

        // The flag word 8 is the AUTO_SAVE bit alone.
        Assert.Equal((8, 5, 5), (SystemData.Get(SYSI.FLAG), SystemData.Get(SYSI.BGM_LEVEL), SystemData.Get(SYSI.SE_LEVEL)));
        Assert.Equal(new[] { FLAG.AUTO_SAVE }, Enum.GetValues<FLAG>().Where(SystemData.Get));
        Assert.All(SystemData.SYSSAVE_SLOT, slot =>
        {
            Assert.False(slot.IsUsed);
            // An unused slot has the date -1, the money -1 and the character MAX, so 0 remains
            // free as a real value.
            Assert.Equal((-1, 0, CharaData.ID.MAX, -1L, ""), (slot.GetDate(), slot.GetClearNum(), slot.GetCharaId(), slot.GetMoney(), slot.GetCompnayName()));
        });
        Assert.Empty(SystemData.Get(SystemData.SYSSAVEB.CLEAR)!);
        Assert.Empty(record.bins![SystemData.SYSSAVEB_CLEAR]!);
        Assert.Equal(0, AppData.GetHighScore());
    }

    [Fact]
    public void FlagsSetAndClearTheirBitsTheEndMarkIsIgnoredAndLevelsAreNotClamped()
    {
        using var scope = new ProgramScope();
        _fresh();

        SystemData.Set(FLAG.MAX, true);
        Assert.Equal(8, SystemData.Get(SYSI.FLAG));
        SystemData.Set(FLAG.CLEARED, true);
        // The word goes from 8 to 8 + 16 = 24 with CLEARED set, and to 16 once AUTO_SAVE is taken
        // out again.
        Assert.Equal(24, SystemData.Get(SYSI.FLAG));
        SystemData.Set(FLAG.AUTO_SAVE, false);
        Assert.Equal((16, true, false), (SystemData.Get(SYSI.FLAG), SystemData.Get(FLAG.CLEARED), SystemData.Get(FLAG.MAX)));

        // Add returns the new level, 5 + 1 = 6, and also stores it.
        Assert.Equal(6, SystemData.Add(SYSI.BGM_LEVEL, 1));
        Assert.Equal(6, SystemData.Get(SYSI.BGM_LEVEL));
    }

    [Fact]
    public void ASaveFillsTheSlotsSummaryAndADeleteOnlyMarksItEmpty()
    {
        using var scope = new ProgramScope();
        _fresh();
        OwnCompany company = OwnCompany.GetInstance();
        company.GymName = "ボクシングジム";
        company.Money = 1234567;
        var calendar = new ManagerTime { Year = 3, Month = EnumData.MONTH._12 };
        SlotData slot = SystemData.Slot(SLOT.SLOT3);
        // The clears are counted before the save and must survive it: UpdateData overwrites the
        // summary but not this count, and the company ends up with the same 2.
        slot.AddClearNum();
        slot.AddClearNum();

        slot.UpdateData(company, calendar, (CharaData.ID)5);

        Assert.True(slot.IsUsed);
        Assert.True(AppData.IsExistSaveData(SLOT.SLOT3));
        Assert.False(AppData.IsExistSaveData(SLOT.SLOT1));
        Assert.Equal((0, "ボクシングジム", 1234567L, 3, 12, 2, (CharaData.ID)5),
            (slot.GetDate(), slot.GetCompnayName(), slot.GetMoney(), slot.GetYear(), slot.GetMonth(), slot.GetClearNum(), slot.GetCharaId()));
        Assert.Equal(2, company.ClearNum);
        Assert.False(SystemData.Slot(SLOT.SLOT2).IsUsed);

        // Name and money stay in the arrays after a delete, so IsUsed has to be asked before a
        // slot's values are shown.
        slot.Delete();
        Assert.False(slot.IsUsed);
        Assert.Equal(("ボクシングジム", 1234567L), (slot.GetCompnayName(), slot.GetMoney()));
    }

    [Fact]
    public void TheSystemAndSlotRecordsRoundTripByteForByte()
    {
        using var scope = new ProgramScope();
        SystemData record = _fresh();
        SystemData.Set(FLAG.CLEARED, true);
        SystemData.Set(SystemData.SYSSAVEB.CLEAR, new byte[] { 1, 2, 3 });
        AppData.SetHighScore(99);
        SystemData.Slot(SLOT.SLOT4).UpdateData(OwnCompany.GetInstance(), new ManagerTime(), CharaData.ID.MAX - 1);
        byte[] bytes = record.Save();

        var loaded = new SystemData();
        loaded.Load(bytes);
        Assert.Equal(bytes, loaded.Save());
        // The static getters read the record in force. Without this line they would still read the
        // saved one, and the checks below would pass whatever the load had done.
        VfSystemData.Current = loaded;
        Assert.Equal((24, 99L, 4), (SystemData.Get(SYSI.FLAG), AppData.GetHighScore(), SystemData.Slot(SLOT.SLOT4).GetMonth()));
        Assert.Equal(new byte[] { 1, 2, 3 }, SystemData.Get(SystemData.SYSSAVEB.CLEAR));

        var play = new SaveData();
        // The 0 in the middle would cut the block short if its end were marked by a zero byte and
        // not by a stored length.
        play.bins![SaveData.SAVEB_GAME] = new byte[] { 7, 0, 7 };
        byte[] playBytes = play.Save();
        var playLoaded = new SaveData();
        playLoaded.Load(playBytes);
        Assert.Equal(playBytes, playLoaded.Save());
        Assert.Equal(new byte[] { 7, 0, 7 }, playLoaded.bins![SaveData.SAVEB_GAME]);
    }

    [Fact]
    public void WithoutASystemRecordTheValuesSayWhyInsteadOfFailingSomewhereElse()
    {
        using var scope = new ProgramScope();
        // No record is installed here, so the test relies on a new ProgramScope starting without
        // one.
        var e = Assert.Throws<InvalidOperationException>(() => SystemData.Get(SYSI.FLAG));
        Assert.Contains("no system record", e.Message);
    }
}
