/*
 * Checks how the play's save body carries the shared DebugBlock, which is reached through
 * GetInstance and replaced through Adopt. The two tests that run a game step a new play for 30
 * frames, save it with IsSavedDebugData off and on, and take the first differing byte as the flag
 * that announces the block. One then edits the block and loads it back through the form; the other
 * cuts the body inside the block and expects the load to change nothing. The last test saves and
 * loads a block on its own.
 */
using System;
using System.IO;
using System.Linq;
using data;
using form;
using velmo.quarn.util;
using ext.util;
using java.io;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>The debug block of the play's save body: where it stands behind its flag, its bytes, and a body that ends inside it.</summary>
public class DebugBlockTests
{
    /// <summary>
    /// Holds only for a block that _edit has not touched, since _edit adds a key to one of its
    /// maps.
    /// </summary>
    private const int FRESH_BLOCK_BYTES = 133;

    /// <summary>
    /// Run on both the live block and a new one, so the expected bytes come from the same values as
    /// the saved ones.
    /// </summary>
    private static void _edit(DebugBlock b)
    {
        b.carId_ = (CarData.ID)4;
        b.isCarLight_ = false;
        b.isCarUpper_ = true;
        b.plusXCarLight_[(CarData.ID)2] = -7;
        b.plusYCarLight_[(CarData.ID)9] = 33;
        b.charaIdMatchPlayer_ = (CharaData.ID)5;
        b.charaIdMatchSecond_ = (CharaData.ID)3;
        b.charaIdMatchEnemy_ = (EnemyCharaData.ID)12;
        b.matchPlaceId_ = (MatchPlaceData.ID)1;
        b.matchCornerId_ = EnumData.CORNER_ID.RED;
        b.isShowDefence_ = false;
        b.isSkillOpen_ = true;
        b.isSpecialSkillOpen_ = true;
    }

    [Fact]
    public void TheBlockStandsRightAfterItsFlagOnlyWhenTheFlagIsOnAndReadsBackEveryFieldByteForByte()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.NewPlay(run);
        run.Step(30);

        // The game is not stepped between this save and the flagged one, so the two bodies can
        // differ only through the flag.
        byte[] plain = Save(game.Play.SaveOrLoad);
        game.Play.IsSavedDebugData = true;
        byte[] fresh = Save(DebugBlock.GetInstance().SaveOrLoad);
        Assert.Equal(FRESH_BLOCK_BYTES, fresh.Length);
        byte[] flagged = Save(game.Play.SaveOrLoad);

        // The bodies part at the flag: the block follows it, and the rest is the same.
        int flag = Enumerable.Range(0, plain.Length).First(i => plain[i] != flagged[i]);
        Assert.Equal((0, 1), (plain[flag], flagged[flag]));
        Assert.Equal(fresh, flagged.Skip(flag + 1).Take(FRESH_BLOCK_BYTES).ToArray());
        Assert.Equal(plain.Skip(flag + 1), flagged.Skip(flag + 1 + FRESH_BLOCK_BYTES));
        // Without the block the pop-ups' mark follows the flag byte.
        Assert.Equal(Save(os => StreamUtil.WriteInt((OutputStream)os, Play.POPUP_COUNT_MARK)), plain.Skip(flag + 1).Take(4).ToArray());

        _edit(DebugBlock.GetInstance());
        byte[] edited = Save(game.Play.SaveOrLoad);
        // An empty-handed block takes the edited one's place, so the values found after the load
        // must have come from the body.
        DebugBlock.Adopt(new DebugBlock());
        Load(edited, game.SaveOrLoad);

        DebugBlock read = DebugBlock.GetInstance();
        var expected = new DebugBlock();
        _edit(expected);
        Assert.Equal(Save(expected.SaveOrLoad), Save(read.SaveOrLoad));
        // Equal bytes would not reveal a field that the save leaves out, so these are read
        // directly.
        Assert.Equal((true, true, false), (read.isSkillOpen_, read.isSpecialSkillOpen_, read.isShowDefence_));
        // The car maps keep the key no car has, beside the six of the table.
        Assert.Equal(33, read.plusYCarLight_[(CarData.ID)9]);
        Assert.Equal(7, read.plusYCarLight_.Count);
        Assert.True(game.Play.IsSavedDebugData);
        Assert.Equal(edited, Save(game.Play.SaveOrLoad));
    }

    /// <summary>
    /// The cuts keep the block's first byte, a part of it, and 132 of its 133 bytes.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(FRESH_BLOCK_BYTES - 1)]
    public void ABodyThatEndsInsideTheBlockIsRefusedAndLeavesThePlayAndTheBlockAsTheyWere(int blockBytesKept)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] plain = Save(game.Play.SaveOrLoad);
        game.Play.IsSavedDebugData = true;
        byte[] flagged = Save(game.Play.SaveOrLoad);
        int flag = Enumerable.Range(0, plain.Length).First(i => plain[i] != flagged[i]);
        // The flag byte stays in, so the loader is told to expect a block: with the flag at index
        // 500 and 60 bytes kept, the body is 561 bytes long.
        byte[] cut = flagged.Take(flag + 1 + blockBytesKept).ToArray();
        // Turned off again so that the play in force matches plain, while the cut body says on; a
        // flag taken over from the refused load would show in the last comparison.
        game.Play.IsSavedDebugData = false;
        DebugBlock before = DebugBlock.GetInstance();
        Play shown = game.Play;

        var e = Assert.Throws<InvalidDataException>(() => { game.SaveOrLoad(new ByteArrayInputStream(cut)); });

        Assert.Contains("debug block", e.Message);
        Assert.Same(shown, game.Play);
        Assert.Same(before, DebugBlock.GetInstance());
        Assert.Equal(plain, Save(game.Play.SaveOrLoad));
    }

    /// <summary>
    /// The unknown id is written without complaint, as Save stands outside the assertion; it is the
    /// load that must throw.
    /// </summary>
    [Fact]
    public void ABlockThatNamesNoCarIsRefused()
    {
        using var tables = new Pugilora.Tests.game.data.MasterArchive();
        var block = new DebugBlock { carId_ = (CarData.ID)99 };
        byte[] bytes = Save(block.SaveOrLoad);
        Assert.Throws<InvalidDataException>(() => Load(bytes, new DebugBlock().SaveOrLoad));
    }
}
