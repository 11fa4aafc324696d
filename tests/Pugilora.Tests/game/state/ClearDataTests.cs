/*
 * Takes one prepared play through capture, bytes, reload and application to check what a finished
 * play passes to the next. _capturedPlay raises levels, limits, items and discoveries in shared
 * records and captures them with InputData; the tests then look at that ClearData, at the block
 * from ToBytes, at what FromBytes rebuilds, and at the records after OutputData. The records are
 * reached through static accessors, so a test that applies a block must first set them to other
 * values, or what the capture left behind would satisfy its asserts.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.game.chara;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using ID = data.CharaData.ID;
using ENEMY = data.EnemyCharaData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.playstate;

/// <summary>What a cleared play hands on: the capture, the stored block byte for byte, reading older blocks, and the application to a new play.</summary>
public sealed class ClearDataTests : IDisposable
{
    private sealed class Play : IClearDataPlay
    {
        public int ExhibitionLevel { get; set; }
    }

    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly Play play_ = new Play();
    private const ID TRAINER = (ID)0;                         // the table's first trainers are its first four rows
    private const ID BOXER = (ID)10;

    public ClearDataTests()
    {
        // The exhibition level is exchanged through this static, so the play must be in place
        // before InputData or OutputData runs. xUnit builds a new instance of the class for each
        // test, which renews it every time.
        IClearDataPlay.Current = play_;
    }

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    /// <summary>
    /// The ids passed decide which characters count as present: id 5 is left out when capturing and
    /// added when applying, which gives the absent-character cases.
    /// </summary>
    private static ManagerChara _roster(params ID[] ids)
    {
        ManagerChara roster = ManagerChara.GetInstance(true);
        foreach (ID id in ids)
        {
            var boxer = new CharaBoxer();
            boxer.Init(id);
            roster.AddChara(boxer);
        }
        return roster;
    }

    /// <summary>
    /// Searches the table for the lowest id of that stage instead of fixing a number; First throws
    /// if no enemy has it.
    /// </summary>
    private static ENEMY _spaceTitle() =>
        Enumerable.Range(0, (int)ENEMY.MAX_ID).Select(i => (ENEMY)i).First(e => EnemyCharaData.Get(e).MATCH_STAGE == ext.util.EnumData.MATCH_STAGE.SPACE_TITLE_MATCH);

    /// <summary>
    /// Reads four bytes with the highest first, so 00 00 01 F4 gives 256 + 244 = 500.
    /// </summary>
    private static int _int(byte[] b, int at) => (b[at] << 24) | (b[at + 1] << 16) | (b[at + 2] << 8) | b[at + 3];

    // A play worth carrying: tools levelled, a trainer and a boxer with limits, items, a score, opponents found.
    private ClearData _capturedPlay()
    {
        Assert.True(CharaData.Get(TRAINER).isFirstTrainger);
        Assert.False(CharaData.Get(BOXER).isFirstTrainger);
        ManagerChara roster = _roster(TRAINER, BOXER);
        CharaBoxer trainer = roster.GetBoxer(TRAINER)!, boxer = roster.GetBoxer(BOXER)!;
        // Adding the parameter's number makes each limit distinct, so a shifted or swapped entry
        // shows up: the boxer's CHARM (7) becomes 707 and TOUGH (3) becomes 703, while the
        // trainer's start at 500.
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
        {
            trainer.BoxerParamsLimit[p] = 500 + (int)p;
            boxer.BoxerParamsLimit[p] = 700 + (int)p;
        }
        trainer.BoxerParams[PARAM.SKILL] = 321;
        trainer.BoxerParams[PARAM.CHARM] = 654;
        ToolRecords.Of((BoxingToolData.ID)2).Given(level: 4);
        ToolRecords.Of((BathData.ID)1).Given(level: 3);
        ToolRecords.Of((FoodData.ID)5).Given(level: 2);
        // One count lies above the cap of 99 and one below it, so the capture must cut 150 to 99
        // and leave 7 alone.
        ItemRecords.Of((ItemData.ID)0).Given(having: 150);
        ItemRecords.Of((ItemData.ID)1).Given(having: 7);
        OwnCompany.GetInstance().UpdateHighScore(123456789012L);
        RivalRecords.GetInstance().SetDiscovery((ENEMY)3, true);
        // Marked as found on purpose: the capture must still report this opponent as not found.
        RivalRecords.GetInstance().SetDiscovery(_spaceTitle(), true);
        RivalRecords.GetInstance().SetDiscovery(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, true);
        play_.ExhibitionLevel = 12;
        var data = new ClearData();
        data.InputData(roster);
        return data;
    }

    [Fact]
    public void TheCaptureCapsItemsLeavesAbsentCharactersEmptyAndNeverCarriesTheLastTitle()
    {
        ClearData data = _capturedPlay();

        Assert.Equal((4, 3, 2), (data.BoxingToolLevel[(BoxingToolData.ID)2], data.BathlLevel[(BathData.ID)1], data.FoodLevel[(FoodData.ID)5]));
        Assert.Equal((99, 7), (data.ItemNum[(ItemData.ID)0], data.ItemNum[(ItemData.ID)1]));
        // Every id has an entry, in order, even when its character is absent; absence shows as an
        // empty inner map, not as a missing key.
        Assert.Equal(Enumerable.Range(0, (int)ID.MAX).Select(i => (ID)i), data.CharaLimitParams.Keys);
        Assert.Empty(data.CharaLimitParams[(ID)5]);                              // not in the roster
        Assert.Equal(707, data.CharaLimitParams[BOXER][PARAM.CHARM]);
        Assert.Equal((321, 654), (data.FirstTrainerParams[TRAINER][PARAM.SKILL], data.FirstTrainerParams[TRAINER][PARAM.CHARM]));
        Assert.Empty(data.FirstTrainerParams[BOXER]);
        Assert.Equal((true, false, true), (data.IsDiscoveryEnemy[(ENEMY)3], data.IsDiscoveryEnemy[_spaceTitle()], data.IsDiscoveryEnemy[ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ]));
        Assert.False(data.IsDiscoveryEnemy.ContainsKey(ENEMY.MAX_ID));
        Assert.Equal((123456789012L, 12), (data.HighScore, data.ExhibitionLevel));
    }

    [Fact]
    public void TheBlockRoundTripsByteExactlyWithAFirstTrainersSkillAndCharmAfterItsLimits()
    {
        ClearData data = _capturedPlay();
        byte[] bytes = data.ToBytes();
        ClearData loaded = ClearData.FromBytes(bytes);
        Assert.Equal(bytes, loaded.ToBytes());

        // Three level tables (13, 12 and 12 entries of key and value), then the first character's limits and its two values.
        int trainerLimits = (4 + 13 * 8) + (4 + 12 * 8) + (4 + 12 * 8);
        // The tables before it take 108 + 100 + 100 bytes, so the limits start at 308 with their
        // count of 9. Skipping that count and the first key, four bytes each, reaches the first
        // value, 500, at 316.
        Assert.Equal((9, 500), (_int(bytes, trainerLimits), _int(bytes, trainerLimits + 8)));
        // Nine pairs of eight bytes and the count take 76 bytes, so the two values stand at 384
        // and 388, without keys or a count of their own.
        Assert.Equal((321, 654), (_int(bytes, trainerLimits + 4 + 9 * 8), _int(bytes, trainerLimits + 4 + 9 * 8 + 4)));
        Assert.Equal((321, 654), (loaded.FirstTrainerParams[TRAINER][PARAM.SKILL], loaded.FirstTrainerParams[TRAINER][PARAM.CHARM]));
        Assert.Equal(12, _int(bytes, bytes.Length - 4));

        // A first trainer absent from the play still writes its two values.
        var empty = new ClearData();
        // Nothing was captured here, yet the reader expects the two values for a first trainer, so
        // the writer must put zeros there or all that follows would shift.
        ClearData again = ClearData.FromBytes(empty.ToBytes());
        Assert.Equal((0, 0), (again.FirstTrainerParams[TRAINER][PARAM.SKILL], again.FirstTrainerParams[TRAINER][PARAM.CHARM]));
        Assert.Empty(again.CharaLimitParams[TRAINER]);
    }

    [Fact]
    public void ABlockEndingAfterItsItemsLoadsWithoutAnExhibitionLevelAndOneCutEarlierFails()
    {
        byte[] bytes = _capturedPlay().ToBytes();
        // The exhibition level is the last four bytes; without them the block ends exactly after
        // the items and the level stays 0.
        ClearData older = ClearData.FromBytes(bytes[..^4]);
        Assert.Equal((0, 99), (older.ExhibitionLevel, older.ItemNum[(ItemData.ID)0]));
        // One byte less cuts into the last item's value, which must fail rather than pass for an
        // older block.
        Assert.ThrowsAny<System.IO.IOException>(() => ClearData.FromBytes(bytes[..^5]));
    }

    [Fact]
    public void ApplyingSetsTheNewPlayButLeavesAbsentCharactersAndTheExhibitionOpponentAsTheyAre()
    {
        byte[] bytes = _capturedPlay().ToBytes();
        // A new play: everything back at its start, and a character that was not there before.
        ToolRecords.Of((BoxingToolData.ID)2).Given(level: 0);
        ItemRecords.Of((ItemData.ID)0).Given(having: 0);
        RivalRecords.GetInstance().SetDiscovery((ENEMY)3, false);
        RivalRecords.GetInstance().SetDiscovery(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, false);
        play_.ExhibitionLevel = 0;
        ManagerChara roster = _roster(TRAINER, BOXER, (ID)5);
        // Read before applying, because the block holds no limits for id 5 and this value has to
        // survive.
        int fifthCharm = roster.GetBoxer((ID)5)!.BoxerParamsLimit[PARAM.CHARM];

        ClearData.FromBytes(bytes).OutputData(roster);

        Assert.Equal((4, 99), (ToolRecords.Of((BoxingToolData.ID)2).Level, ItemRecords.Of((ItemData.ID)0).Having));
        Assert.Equal(703, roster.GetBoxer(BOXER)!.BoxerParamsLimit[PARAM.TOUGH]);
        Assert.Equal((321, 654), (roster.GetBoxer(TRAINER)!.BoxerParams[PARAM.SKILL], roster.GetBoxer(TRAINER)!.BoxerParams[PARAM.CHARM]));
        Assert.Equal(fifthCharm, roster.GetBoxer((ID)5)!.BoxerParamsLimit[PARAM.CHARM]);
        // The captured block does hold the exhibition opponent as found, so the false here shows
        // that OutputData skips it, while enemy 3 goes from false back to true.
        Assert.Equal((true, false), (RivalRecords.GetInstance().IsDiscovery((ENEMY)3), RivalRecords.GetInstance().IsDiscovery(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ)));
        Assert.Equal((123456789012L, 12), (OwnCompany.GetInstance().GetHighScore(), play_.ExhibitionLevel));
    }
}
