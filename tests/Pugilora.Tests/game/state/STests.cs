/*
 * Checks the static accessors of S and S.System, which read and write slots in the arrays of the
 * records that VfSaveData.Current and VfSystemData.Current hold. The tests open a ProgramScope and
 * then assign both Current members, because the accessors look up the record there when they are
 * called. A fitting record gives its values; no record gives null for the record and its arrays
 * but an InvalidOperationException for a value; a record of the base class gives an
 * InvalidCastException.
 */
using System;
using Pugilora.Tests.support;
using state;
using velmo.framework.savedata;
using Xunit;

namespace Pugilora.Tests.game.playstate;

public class STests
{
    [Fact]
    public void TheShortcutsReadAndReplaceTheirSlotsOfTheCurrentRecordsOnly()
    {
        using var scope = new ProgramScope();
        var play = new SaveData();
        var other = new SaveData();
        var system = new SystemData();
        VfSaveData.Current = play;
        VfSystemData.Current = system;

        Assert.Same(play, S.Current);
        Assert.Same(system, S.System.Current);
        Assert.Equal((0, 200000L, "", 0), (S.Flag, S.Money, S.strName, S.binGame!.Length));
        Assert.Equal((0, 0L, "", 0), (S.System.Dlcnt, S.System.Highscore, S.System.strError, S.System.binClear!.Length));

        S.Flag = 3;
        S.Money = -350000;
        S.strName = "ジム";
        S.binGame = new byte[] { 1, 2 };
        S.System.Dlcnt = 4;
        // 1L << 40 does not fit in 32 bits, so a highscore narrowed to an int on the way would
        // come back as 0.
        S.System.Highscore = 1L << 40;
        S.System.strError = null;
        S.System.binClear = new byte[] { 9 };

        Assert.Equal((3, -350000L, "ジム"), (S.Flag, S.Money, S.strName));
        Assert.Equal(new byte[] { 1, 2 }, S.binGame);
        // Reading the raw arrays at the slot constants proves that the setters wrote into the
        // record itself and not into a copy kept by S.
        Assert.Equal((3, -350000L), ((int)S.ints![SaveData.SAVEI_FLAG], (long)S.lngs![SaveData.SAVEL_MONEY]));
        Assert.Equal((4, 1L << 40, (string?)null), (S.System.Dlcnt, S.System.Highscore, S.System.strError));
        Assert.Equal(new byte[] { 9 }, S.System.binClear);
        Assert.Same(system.bins, S.System.bins);
        // A new holder goes into the slot: a record that started from the same defaults keeps its own values.
        Assert.Equal((0, 200000L, ""), ((int)other.ints![SaveData.SAVEI_FLAG], (long)other.lngs![SaveData.SAVEL_MONEY], (string?)other.strs![SaveData.SAVES_NAME]));
        Assert.Equal(0, (int)new SystemData().ints![SystemData.SYSSAVEI_DLCNT]);
    }

    [Fact]
    public void WithoutARecordTheArraysAreNoneAndTheValuesFailClearly()
    {
        using var scope = new ProgramScope();
        VfSaveData.Current = null;
        VfSystemData.Current = null;

        Assert.Null(S.Current);
        Assert.Null(S.ints);
        Assert.Null(S.System.Current);
        Assert.Null(S.System.bins);
        Assert.Throws<InvalidOperationException>(() => S.Money);
        Assert.Throws<InvalidOperationException>(() => S.System.Highscore = 1);
    }

    [Fact]
    public void ARecordOfAnotherClassIsAnError()
    {
        using var scope = new ProgramScope();
        // Current accepts the base class, so the assignment succeeds and the failure comes only
        // when S casts the record to the game's own class.
        VfSaveData.Current = new VfSaveData();
        VfSystemData.Current = new VfSystemData();

        Assert.Throws<InvalidCastException>(() => S.Current);
        Assert.Throws<InvalidCastException>(() => S.Flag);
        Assert.Throws<InvalidCastException>(() => S.System.Current);
    }
}
