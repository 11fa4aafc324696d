/*
 * Checks what the script engine keeps between frames and saves: progress of stopped events,
 * waiting fixed scripts and screen opening counts. The tests write small term and action rows into
 * the shared tables through the fixture, drive ScriptEvent or Play.OnScreenMoment, then read the
 * result from singletons such as EventRecords and OwnCompany. Save tests pass one SaveOrLoad
 * method to both Save and Load, so a block is written and read by the same code. Because that
 * state is global, the fixture must exist before any rows are written.
 */
using System;
using System.IO;
using System.Linq;
using data;
using form;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using EVENT_ID = form.SubFormEx.EVENT_ID;

namespace Pugilora.Tests.game.main;

/// <summary>The scripts' saved state, the screen-event hook, and the per-frame run's garbage.</summary>
public class ScriptStateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts with a new
    /// play whose shipped events already count as run.
    /// </summary>
    private readonly ScriptFixture play_ = new ScriptFixture();

    public void Dispose() => play_.Dispose();

    private static int[][] _rows(params int[][] rows) => rows;

    [Fact]
    public void TheScriptStateWithAStoppedFixedScriptRoundTripsByteForByte()
    {
        // Row 71 runs at once and the row { 0, 5 } stops the event at index 1, which is the Line
        // expected after loading; row 72 is not reached.
        EventData e = play_.Event(4, null, _rows(new[] { 71 }, new[] { 0, 5 }, new[] { 72 }));
        ScriptEvent.ExecEvent(4);
        play_.Fixed(2, _rows(new[] { 0, 3 }, new[] { 6, 0 }));
        ScriptEvent.ExecuteScript(2, "ジム");
        byte[] saved = Save(ScriptEvent.SaveOrLoad);

        // Progress, the executed flag and the waiting script are reset first; otherwise the
        // asserts below could pass on leftover state without Load restoring anything.
        EventRecords run = EventRecords.GetInstance();
        run.SetProgress(e.id, 0, 0);
        run.SetScriptExecuted((ExecScriptData.ID)2, false);
        ScriptEvent.NewGame();
        Load(saved, ScriptEvent.SaveOrLoad);

        Assert.Equal((1, 1), (run.ExecNum(e.id), run.Line(e.id)));
        Assert.True(run.IsScriptExecuted((ExecScriptData.ID)2));
        ScriptEvent.PendingScript p = Assert.Single(ScriptEvent.PendingScripts);
        Assert.Equal((2, 0, 1, "ジム"), (p.Id, p.Line, p.ExecNum, p.InsertText));
        Assert.Equal(saved, Save(ScriptEvent.SaveOrLoad));
        // The block opens with its marker in big-endian order; the four bytes are reversed because
        // BitConverter reads in the machine's order, little-endian here.
        Assert.Equal(Data.EVENT_BLOCK_WITH_TAIL, BitConverter.ToInt32(saved.Take(4).Reverse().ToArray()));
    }

    [Fact]
    public void AnOlderBlockReadsWithNoFixedScriptWaiting()
    {
        play_.Fixed(2, _rows(new[] { 0, 3 }));
        // Written by the table's own routine, this block has no list of waiting scripts. The
        // script starts only afterwards, so an empty list proves that loading dropped it.
        byte[] older = Save(Data.instance.SaveOrLoadEvents);
        ScriptEvent.ExecuteScript(2, (string?)null);

        Load(older, ScriptEvent.SaveOrLoad);

        Assert.Empty(ScriptEvent.PendingScripts);
    }

    [Fact]
    public void AStoppedScriptOutsideTheTableFailsTheLoadAndPutsTheStateBack()
    {
        play_.Fixed(2, _rows(new[] { 0, 3 }));
        ScriptEvent.ExecuteScript(2, (string?)null);
        byte[] saved = Save(ScriptEvent.SaveOrLoad);
        // With one waiting script and no text, its id sits 16 bytes before the end of the block;
        // 100000 lies past the script table.
        PutInt(saved, saved.Length - 16, 100000);
        int before = EventRecords.GetInstance().ExecNum(0);

        Assert.Throws<InvalidDataException>(() => Load(saved, ScriptEvent.SaveOrLoad));

        // The failed load must leave the script that waited before it, id 2 and not 100000, along
        // with the earlier event progress.
        Assert.Equal(2, Assert.Single(ScriptEvent.PendingScripts).Id);
        Assert.Equal(before, EventRecords.GetInstance().ExecNum(0));
    }

    /// <summary>
    /// Gives the table index, which doubles as the screen's id, or -1 when no row has that name;
    /// null rows are skipped.
    /// </summary>
    private static int _screen(string name) => Array.FindIndex(Data.subFormData!, s => s != null && s.name == name);

    [Fact]
    public void AScreenMomentCountsStartsAndRunsTheEventsNamingTheScreenAndTheMoment()
    {
        int month = _screen("Month");
        Play play = Pugilora.Tests.support.ScreenPlay.InForce();
        global::state.ScreenOpenings.GetInstance().SetOpenedNum((SubFormData.ID)month, 0);
        // On the second start only; on the end of the first opening only.
        play_.Event(2, _rows(new[] { 55, month, 1, 4 }), _rows(new[] { 71 }));
        play_.Event(3, _rows(new[] { 57, month, 0, 4 }), _rows(new[] { 72 }));

        // Terms see the number of openings before the current one, so 0 from this start to its
        // end. Event 2 asks for 1 and stays idle, while event 3 asks for 0 at the end and sets
        // IsShowBoxerHand through row 72.
        play.OnScreenMoment((SubFormData.ID)month, Script.Type.SUBFORM_START);
        play.OnScreenMoment((SubFormData.ID)month, Script.Type.SUBFORM_OPENED);
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);
        play.OnScreenMoment((SubFormData.ID)month, Script.Type.SUBFORM_END);
        Assert.True(OwnCompany.GetInstance().IsShowBoxerHand);

        // Cleared so that a second run of event 3 would show. In this opening the number is 1, so
        // event 2 runs at the start and row 71 sets IsEnableMakeMatch.
        OwnCompany.GetInstance().IsShowBoxerHand = false;
        play.OnScreenMoment((SubFormData.ID)month, Script.Type.SUBFORM_START);
        play.OnScreenMoment((SubFormData.ID)month, Script.Type.SUBFORM_END);

        Assert.Equal(2, global::state.ScreenOpenings.GetInstance().OpenedNum((SubFormData.ID)month));
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.False(OwnCompany.GetInstance().IsShowBoxerHand);
    }

    // A moment that is not a screen's, or of a row the screen table does not hold, is refused before it
    // counts an opening or runs an event.
    [Theory]
    [InlineData(Script.Type.SUBFORM_START - 1, false)]
    [InlineData(Script.Type.SUBFORM_END + 1, false)]
    [InlineData(Script.Type.SUBFORM_START, true)]
    public void AMomentNotAScreensOrOfNoScreenIsRefusedAndChangesNothing(Script.Type moment, bool outsideTheTable)
    {
        int month = _screen("Month");
        Play play = Pugilora.Tests.support.ScreenPlay.InForce();
        // These terms would hold at Month's first start, so an unexecuted event 2 shows that the
        // refusal came before any event was run.
        play_.Event(2, _rows(new[] { 55, month, 0, 4 }), _rows(new[] { 71 }));
        var screen = (SubFormData.ID)(outsideTheTable ? Data.subFormData!.Length : month);

        Assert.Throws<ArgumentOutOfRangeException>(() => play.OnScreenMoment(screen, moment));

        Assert.Equal(0, ScreenOpenings.GetInstance().OpenedNum((SubFormData.ID)month));
        Assert.False(EventRecords.GetInstance().IsExecuted(2));
    }

    /// <summary>
    /// Carriage returns in the table name are ignored and the SubForm prefix is optional on either
    /// side, but the reported name must end in Sub and the rest must match whole: Mont does not
    /// match Month.
    /// </summary>
    [Theory]
    [InlineData("Month", "SubFormMonthSub", true)]
    [InlineData("Month\r\r", "SubFormMonthSub", true)]
    [InlineData("Mo\rnth", "MonthSub", true)]
    [InlineData("SubFormMonth", "SubFormMonthSub", true)]
    [InlineData("Month", "SubFormMonth", false)]
    [InlineData("Month", "SubFormMonthlySub", false)]
    [InlineData("Mont", "SubFormMonthSub", false)]
    [InlineData("", "Sub", true)]
    public void AScreenRecordMatchesItsClassName(string tableName, string reported, bool matches)
    {
        Assert.Equal(matches, ScriptScreenEvents.IsScreenName(tableName, reported));
    }

    [Fact]
    public void TheTermsNameAScreenOnlyForTheirOwnMoment()
    {
        int month = _screen("Month");
        // The screen row stands second, so the search has to look past the first row; 56 is the
        // opened moment, which is why START finds nothing.
        int[][] terms = _rows(new[] { 2, 0, 1 }, new[] { 56, month, 0, 1 });

        Assert.Equal((SubFormData.ID)month, ScriptScreenEvents.WatchedScreen("SubFormMonthSub"));
        Assert.Equal(SubFormData.ID.MAX, ScriptScreenEvents.WatchedScreen("SubFormNoSuchScreenSub"));
        Assert.True(ScriptScreenEvents.IsTermScriptSubFormOn(terms, (SubFormData.ID)month, ScriptScreenEvents.MomentOf(EVENT_ID.OPENED)));
        Assert.False(ScriptScreenEvents.IsTermScriptSubFormOn(terms, (SubFormData.ID)month, ScriptScreenEvents.MomentOf(EVENT_ID.START)));
        Assert.False(ScriptScreenEvents.IsTermScriptSubFormOn(terms, ScriptScreenEvents.WatchedScreen("SubFormPauseSub"), Script.Type.SUBFORM_OPENED));
    }

    [Fact]
    public void ThePerFrameRunAllocatesNothingOnceWarm()
    {
        // One event whose terms fail, one that waits long, the rest run to their ends.
        play_.Event(2, _rows(new[] { 25, 100, 1 }, new[] { 31, 3, 1 }), _rows(new[] { 71 }));
        play_.Event(3, _rows(new[] { 1, 0, 1 }, new[] { 74, 0, 1 }, new[] { 45, 0, 0, 1 }), _rows(new[] { 72 }));
        // The wait of 1,000,000 keeps event 4 stopped part way, so the measured frames include an
        // event in progress.
        play_.Event(4, _rows(new[] { 29, 0, 0, 1 }, new[] { 38, 0, 0, 1 }, new[] { 40, 4, 4 }), _rows(new[] { 0, 1_000_000 }, new[] { 72 }));

        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(() => ScriptEvent.Update()));
        Play play = Pugilora.Tests.support.ScreenPlay.InForce();
        // Looked up outside the lambda, so that only OnScreenMoment is measured.
        SubFormData.ID month = ScriptScreenEvents.WatchedScreen("SubFormMonthSub");
        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(() => play.OnScreenMoment(month, Script.Type.SUBFORM_OPENED)));
    }
}
