using System;
using data;
using ext.util;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.main;

/// <summary>Term rows set against the state of a new play, one row at a time and as whole term scripts.</summary>
public class ScriptTermTests : IDisposable
{
    private readonly ScriptFixture play_ = new ScriptFixture();

    public void Dispose() => play_.Dispose();

    private void _arrange(string state)
    {
        OwnCompany company = OwnCompany.GetInstance();
        switch (state)
        {
            case "smile 100": company.SmilePoint = 100; break;
            case "money 3e9": company.Money = 3_000_000_000L; break;
            case "event 0 run": EventRecords.GetInstance().SetExecuted(0, true); break;
            case "event 0 not run": EventRecords.GetInstance().SetExecuted(0, false); break;
            case "hospital 2": company.TotalInHospitalNum = 2; break;
            case "item 0 has 3": ItemRecords.Of((ItemData.ID)0).Given(having: 3); break;
            case "try-out 1 first": company.AddGetedRankTryOut((TryOutData.ID)1, 1); break;
            case "wins 2 light 3 heavy":
                company.TotalWinNums[EnumData.MATCH_CLASS.LIGHT] = 2;
                company.TotalWinNums[EnumData.MATCH_CLASS.HEAVY] = 3;
                break;
            case "wins 2 light 3 heavy, 50 under no class":
                _arrange("wins 2 light 3 heavy");
                company.TotalWinNums[EnumData.MATCH_CLASS.MAX_ID] = 50;
                break;
            case "": break;
            default: throw new ArgumentException(state);
        }
    }

    [Theory]
    // Values against operands by every comparer, money in 64 bits.
    [InlineData("smile 100", new[] { 2, 100, 1 }, false, true)]
    [InlineData("smile 100", new[] { 2, 100, 0 }, false, false)]
    [InlineData("smile 100", new[] { 2, 100, 2 }, false, true)]
    [InlineData("smile 100", new[] { 2, 101, 3 }, false, true)]
    [InlineData("smile 100", new[] { 2, 100, 4 }, false, true)]
    [InlineData("smile 100", new[] { 2, 100, 5 }, false, false)]
    [InlineData("smile 100", new[] { 2, 100, 6 }, false, false)]
    [InlineData("money 3e9", new[] { 1, 2_000_000_000, 0 }, false, true)]
    [InlineData("money 3e9", new[] { 1, -5, 3 }, false, false)]
    // The calendar of a new play: year 1, April, week 1.
    [InlineData("", new[] { 40, 4, 4 }, false, true)]
    [InlineData("", new[] { 39, 1, 4 }, false, true)]
    [InlineData("", new[] { 41, 2, 3 }, false, true)]
    [InlineData("", new[] { 25, 1, 1 }, false, false)]
    // Flags of other rows of the tables.
    [InlineData("event 0 run", new[] { 15, 0 }, false, true)]
    [InlineData("event 0 not run", new[] { 15, 0 }, false, false)]
    [InlineData("hospital 2", new[] { 44, 2, 4 }, false, true)]
    [InlineData("item 0 has 3", new[] { 58, 0, 3, 4 }, false, true)]
    [InlineData("item 0 has 3", new[] { 59, 3, 1 }, false, true)]
    [InlineData("try-out 1 first", new[] { 46, 1 }, false, true)]
    // Wins over every class; a key that is no class, as a save can bring, does not count.
    [InlineData("wins 2 light 3 heavy", new[] { 33, 5, 4 }, false, true)]
    [InlineData("wins 2 light 3 heavy, 50 under no class", new[] { 33, 5, 4 }, false, true)]
    [InlineData("", new[] { 33, 0, 4 }, false, true)]
    [InlineData("try-out 1 first", new[] { 76, 1, 4 }, false, true)]
    [InlineData("", new[] { 46, 1 }, false, false)]
    // No building stands in a new play: the floor count of a building not built never holds.
    [InlineData("", new[] { 3, 0, 0, 1 }, false, false)]
    [InlineData("", new[] { 19, 0 }, false, false)]
    [InlineData("", new[] { 74, 0, 4 }, false, true)]
    // Set-tool rows hold only in a set-tool check.
    [InlineData("", new[] { 45, 0, 0, 2 }, false, false)]
    [InlineData("", new[] { 45, 0, 0, 2 }, true, true)]
    [InlineData("", new[] { 62, 0, 1 }, false, false)]
    [InlineData("", new[] { 62, 0, 1 }, true, true)]
    // Rows with no term of their own hold unless a third value above 0 or a negative fourth says no.
    [InlineData("", new[] { 20, 0 }, false, true)]
    [InlineData("", new[] { 20, 0, 1, -1 }, false, false)]
    [InlineData("", new[] { 20, 0, 0, -1 }, false, false)]
    [InlineData("", new[] { 20, 0, 0 }, false, true)]
    [InlineData("", new[] { 99, 0, 5 }, false, false)]
    [InlineData("", new[] { -1 }, false, true)]
    public void ATermRowHoldsByTheStateOfThePlay(string state, int[] row, bool setTool, bool holds)
    {
        _arrange(state);

        Assert.Equal(holds, ScriptEvent.CheckTerm(row, false, 0, setTool));
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void AScreenRowHoldsOnlyInAScreenEventCheck(bool isSubFormEvent, int openedCount, bool holds)
    {
        Assert.Equal(holds, ScriptEvent.CheckTerm(new[] { 55, 3, 0, 4 }, isSubFormEvent, openedCount, false));
    }

    [Fact]
    public void AScriptHoldsWhenEveryRowDoesAndAnEmptyOneAsTheCallerSays()
    {
        OwnCompany.GetInstance().SmilePoint = 100;

        Assert.True(ScriptEvent.CheckTerm(new[] { new[] { 2, 100, 4 }, new[] { 40, 4, 4 } }, false, 0, true, false));
        Assert.False(ScriptEvent.CheckTerm(new[] { new[] { 2, 100, 4 }, new[] { 40, 5, 4 } }, false, 0, true, false));
        Assert.True(ScriptEvent.CheckTerm(Array.Empty<int[]>(), false, 0, true, false));
        Assert.False(ScriptEvent.CheckTerm(null, false, 0, false, false));
    }

    [Theory]
    [InlineData(new[] { 2, 100 }, "row [2, 100] needs 3 values")]
    [InlineData(new[] { 15, 100000 }, "row [15, 100000] names Event row 100000")]
    [InlineData(new[] { 3, 99, 1, 1 }, "row [3, 99, 1, 1] names building 99")]
    public void AShortRowOrAnIdOutsideItsTableIsAnErrorNamingTheRow(int[] row, string message)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptEvent.CheckTerm(row, false, 0, false));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void TheRunnerNamesTheEventWhoseTermsAreMalformed()
    {
        play_.Event(7, new[] { new[] { 1, 5 } }, new[] { new[] { 71 } });

        var e = Assert.Throws<ScriptException>(() => ScriptEvent.ExecEvent(false));
        Assert.StartsWith("event 7 terms: row [1, 5]", e.Message);
    }

    // The per-frame run passes over events whose terms open with a screen's row without checking them:
    // only a whole screen row may be passed over so, and only first.
    [Theory]
    [InlineData(new[] { 55, 3, 0, 4 }, new[] { 2, 100, 4 }, false, null)]
    [InlineData(new[] { 2, 100, 4 }, new[] { 55, 3, 0, 4 }, false, null)]
    [InlineData(new[] { 2, 100, 4 }, new[] { 2, 100, 4 }, true, null)]
    [InlineData(new[] { 55, 3, 0 }, new[] { 2, 100, 4 }, false, "event 7 terms: row [55, 3, 0] needs 4 values")]
    public void ThePerFrameRunLeavesScreenTermsToTheirScreenAndStillNamesAMalformedRow(int[] first, int[] second, bool runs, string? error)
    {
        OwnCompany.GetInstance().SmilePoint = 100;
        play_.Event(7, new[] { first, second }, new[] { new[] { 71 } });

        if (error != null)
        {
            Assert.StartsWith(error, Assert.Throws<ScriptException>(() => ScriptEvent.ExecEvent(false)).Message);
            return;
        }
        Assert.Equal(runs, ScriptEvent.ExecEvent(false));
    }

    // The run reads first the row that failed the last check; each step here fails on another row.
    [Fact]
    public void AnEventRunsOnlyOnceEveryRowHoldsWhicheverRowFailedBefore()
    {
        OwnCompany company = OwnCompany.GetInstance();
        play_.Event(7, new[] { new[] { 1, 1000, 1 }, new[] { 2, 100, 1 }, new[] { 2, 200, 3 } }, new[] { new[] { 71 } });
        company.Money = 1000;
        company.SmilePoint = 0;
        Assert.False(ScriptEvent.ExecEvent(false));
        company.Money = 0;
        company.SmilePoint = 100;
        Assert.False(ScriptEvent.ExecEvent(false));
        company.SmilePoint = 300;
        company.Money = 1000;
        Assert.False(ScriptEvent.ExecEvent(false));
        Assert.False(ScriptEvent.ExecEvent(false));
        company.SmilePoint = 150;
        Assert.True(ScriptEvent.ExecEvent(false));
    }

    // The run passes over an event whose calendar row failed until the calendar moves: a loaded play of
    // the same week that has played more months has moved it.
    [Fact]
    public void AnEventWaitingForMonthsPlayedRunsInALoadedPlayOfTheSameWeek()
    {
        play_.Event(7, new[] { new[] { (int)Script.Type.PASS_MONTH, 1, Script.COMPARA_OVER } }, new[] { new[] { 71 } });
        Assert.False(ScriptEvent.ExecEvent(false));
        var lived = new ManagerTime();
        for (int frame = 0; frame < 2700; frame++)
        {
            lived.Update();
        }
        ManagerTime now = ManagerTime.GetInstance();
        lived.SetDate(now.Year, now.Month, now.Week);
        SaveBytes.Load(SaveBytes.Save(lived.SaveOrLoad), now.SaveOrLoad);
        Assert.Equal(1, now.TotalMonth);

        Assert.True(ScriptEvent.ExecEvent(false));
    }

    // A row of records that failed is not read again while its records are as they were: each write of
    // them, through whichever of their operations, must reach the waiting event in the run right after;
    // and so must any change of what a run reads once.
    [Theory]
    [InlineData("rival 0 beaten", new[] { (int)Script.Type.HAVE_WIN, 0 })]
    [InlineData("event 3 run", new[] { (int)Script.Type.EVENT_FINISHED, 3 })]
    [InlineData("fixed script 0 run", new[] { (int)Script.Type.SCRIPT_FINISHED, 0 })]
    [InlineData("skill 0 learnt", new[] { (int)Script.Type.SP_SKILL, 0 })]
    [InlineData("equipment 0 worn", new[] { (int)Script.Type.EQUIPMENT, 0 })]
    [InlineData("photo 0 taken", new[] { (int)Script.Type.GEKSYA, 1, Script.COMPARA_OVER })]
    [InlineData("PR 0 at level 2", new[] { (int)Script.Type.PR_LEVEL, 0, 2, Script.COMPARA_OVER })]
    [InlineData("rivals loaded with 0 beaten", new[] { (int)Script.Type.HAVE_WIN, 0 })]
    [InlineData("a new play, rival 0 beaten", new[] { (int)Script.Type.HAVE_WIN, 0 })]
    // What a run reads once is read anew by the next.
    [InlineData("item 0 given", new[] { (int)Script.Type.ITEM_ALL, 1, Script.COMPARA_OVER })]
    [InlineData("a light win", new[] { (int)Script.Type.TOTAL_WIN_NUM, 1, Script.COMPARA_OVER })]
    public void AnEventWaitingOnRecordsRunsInTheRunRightAfterTheyChange(string change, int[] row)
    {
        // Event 3 waits for nothing the test gives, and stays unrun unless the test runs it.
        play_.Event(3, new[] { new[] { (int)Script.Type.SMILE_POINT, int.MaxValue, Script.COMPARA_OVER } }, new[] { new[] { 71 } });
        EventRecords.GetInstance().SetScriptExecuted(0, false);
        play_.Event(7, new[] { row }, new[] { new[] { 71 } });
        // An event that acts first: the runs after it go on from a run that has read.
        play_.Event(1, Array.Empty<int[]>(), new[] { new[] { 71 } });
        Assert.True(ScriptEvent.ExecEvent(false));
        Assert.False(ScriptEvent.ExecEvent(false));
        Assert.False(ScriptEvent.ExecEvent(false));

        _change(change);

        Assert.True(ScriptEvent.ExecEvent(false));
        Assert.True(EventRecords.GetInstance().IsExecuted(7));
    }

    private static void _change(string change)
    {
        switch (change)
        {
            case "rival 0 beaten": RivalRecords.GetInstance().SetWin(0, true); break;
            case "event 3 run": EventRecords.GetInstance().SetExecuted(3, true); break;
            case "fixed script 0 run": EventRecords.GetInstance().SetScriptExecuted(0, true); break;
            case "skill 0 learnt": SpecialAttackRecords.GetInstance().SetEqupedOnce(0, true); break;
            case "equipment 0 worn": EquipmentRecords.GetInstance().SetEquiped(0, true); break;
            case "photo 0 taken":
                ScoopPhotoRecords.GetInstance().Take(0, EnumData.MATCH_CLASS.LIGHT, 0, CharaData.ID.ﾎﾞｸｻｰ1);
                break;
            case "PR 0 at level 2": PRLevels.GetInstance().SetLevel(0, 2); break;
            case "rivals loaded with 0 beaten":
            {
                var beaten = new RivalRecords();
                beaten.SetWin(0, true);
                SaveBytes.Load(SaveBytes.Save(s => beaten.SaveOrLoad(0, s)), s => RivalRecords.GetInstance().SaveOrLoad(0, s));
                break;
            }
            case "item 0 given": ItemRecords.Of(0).Receive(1); break;
            case "a light win": OwnCompany.GetInstance().TotalWinNums[EnumData.MATCH_CLASS.LIGHT] = 1; break;
            case "a new play, rival 0 beaten":
                RivalRecords.Renew().SetWin(0, true);
                break;
            default: throw new ArgumentException(change);
        }
    }

    // A run reads what many rows ask once, until an event of the run acts: a later event of a set-tool
    // run sees what the earlier one gave.
    [Fact]
    public void AnEventOfARunSeesWhatAnEarlierEventOfItGave()
    {
        play_.Event(3, new[] { new[] { (int)Script.Type.ITEM_ALL, 0, Script.COMPARA_OVER } }, new[] { new[] { (int)Script.Type.ITEM, 0, 1 } });
        play_.Event(7, new[] { new[] { (int)Script.Type.ITEM_ALL, 1, Script.COMPARA_OVER } }, new[] { new[] { 71 } });

        Assert.True(ScriptEvent.ExecEvent(true));

        Assert.True(EventRecords.GetInstance().IsExecuted(3));
        Assert.True(EventRecords.GetInstance().IsExecuted(7));
    }

    [Fact]
    public void TermsPutInAnEventsPlaceAreReadAgainByThePerFrameRun()
    {
        OwnCompany.GetInstance().SmilePoint = 100;
        play_.Event(7, new[] { new[] { 55, 3, 0, 4 }, new[] { 2, 100, 4 } }, new[] { new[] { 71 } });
        Assert.False(ScriptEvent.ExecEvent(false));

        play_.Event(7, new[] { new[] { 2, 100, 4 } }, new[] { new[] { 71 } });

        Assert.True(ScriptEvent.ExecEvent(false));
    }
}

/// <summary>Term rows about the gym's boxers, those on the gym's floors above the ground floor.</summary>
public class ScriptBoxerTermTests : IDisposable
{
    private readonly Pugilora.Tests.game.chara.CharaTownFake town_ = new Pugilora.Tests.game.chara.CharaTownFake();
    private readonly Pugilora.Tests.game.data.MasterArchive tables_ = new Pugilora.Tests.game.data.MasterArchive();

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    private static void _boxer(CharaData.ID id, ext.util.EnumData.FLOOR_ID floor, int wins, int matches)
    {
        var boxer = new global::game.CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = ext.util.EnumData.CHARA_ROLE.MEMBER;
        boxer.TotalWinNum = wins;
        boxer.TotalMatchNum = matches;
        global::game.ManagerChara.GetInstance(false).AddChara(boxer);
        OwnCompany.GetInstance().GymMemberCharaIds[floor] = id;
    }

    [Theory]
    [InlineData(new[] { 31, 3, 1 }, true)]
    [InlineData(new[] { 31, 4, 1 }, false)]
    [InlineData(new[] { 32, 5, 4 }, true)]
    [InlineData(new[] { 74, 2, 4 }, true)]
    [InlineData(new[] { 37 }, false)]
    public void ARowHoldsWhenAnyOneGymBoxerMeetsIt(int[] row, bool holds)
    {
        town_.FloorNum = 4;
        global::game.ManagerChara.GetInstance(true);
        _boxer((CharaData.ID)0, ext.util.EnumData.FLOOR_ID.F2, 0, 0);
        _boxer((CharaData.ID)1, ext.util.EnumData.FLOOR_ID.F3, 3, 8);
        // On the ground floor: not one of the gym's boxers.
        _boxer((CharaData.ID)2, ext.util.EnumData.FLOOR_ID.F1, 9, 9);

        Assert.Equal(holds, ScriptEvent.CheckTerm(row, false, 0, false));
    }
}
