/*
 * Runs action scripts through ScriptEvent and checks what they change in the play, which screens
 * they make and where they stop. A script is an array of rows whose first number selects the
 * action and whose other numbers are its operands. ExecuteScript returns true at the end and false
 * at a stop; the caller keeps line and count and passes them back to go on. Events and fixed
 * scripts keep that position between calls, and ScriptEvent.Update moves them on by a frame. The
 * state lives in singletons, with ScriptFixture adding events and recording what the game form is
 * asked.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using state;
using Xunit;
using T = state.Script.Type;

namespace Pugilora.Tests.game.main;

/// <summary>Action rows changing the play, making screens in order, stopping and going on.</summary>
public class ScriptActionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the fixture is set up and disposed
    /// around each one.
    /// </summary>
    private readonly ScriptFixture play_ = new ScriptFixture();

    public void Dispose() => play_.Dispose();

    private static int[][] _rows(params int[][] rows) => rows;

    [Fact]
    public void MoneyAndSmilePointsMakeTheirNoticesInOrderOrTheirTextsInMessageMode()
    {
        OwnCompany company = OwnCompany.GetInstance();
        long money = company.Money;
        int smile = company.SmilePoint;
        int[][] script = _rows(new[] { 1, 5000 }, new[] { 2, 3 });
        var screens = new List<SubForm>();

        Assert.True(ScriptEvent.ExecuteScript(script, screens));

        Assert.Equal(money + 5000, company.Money);
        Assert.Equal(smile + 3, company.SmilePoint);
        Assert.Equal(new[] { typeof(SubFormGetedMoneySub), typeof(SubFormGetedSmilePointSub) }, screens.Select(s => s.GetType()));
        Assert.Equal("お金を\n5,000円手に入れた！", ((SubFormGetedSub)screens[0]).Message);

        // The second run uses the overload with a message: the same rows act again, but their
        // notices become one text joined by a blank line and the screen list stays empty.
        int line = 0, count = 0;
        string? message = "";
        screens.Clear();
        Assert.True(ScriptEvent.ExecuteScript(script, ref line, ref count, screens, ref message, null));
        Assert.Equal("お金を\n5,000円獲得!\n\nスマイルポイントを\n3ポイント獲得!", message);
        Assert.Empty(screens);
    }

    [Fact]
    public void AnEventThatWaitsTwiceEnablesMakingAMatchOnItsThirdEntry()
    {
        // The wait of 2 stops the first and second entry; the third passes it, runs row 71 and
        // marks the event executed. A non-null result means the event was entered, even when it
        // made no screens; once executed, the event gives null.
        EventData e = play_.Event(5, null, _rows(new[] { 0, 2 }, new[] { 71 }));

        Assert.NotNull(ScriptEvent.ExecEvent(5));
        Assert.NotNull(ScriptEvent.ExecEvent(5));
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.False(EventRecords.GetInstance().IsExecuted(e.id));

        Assert.Empty(ScriptEvent.ExecEvent(5)!);
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.True(EventRecords.GetInstance().IsExecuted(e.id));
        Assert.Null(ScriptEvent.ExecEvent(5));
    }

    [Fact]
    public void AWaitPassedInTheSameEntryResetsTheCountForTheNextWait()
    {
        int[][] script = _rows(new[] { 0, 0 }, new[] { 71 }, new[] { 0, 1 }, new[] { 72 });
        int line = 0, count = 0;
        var screens = new List<SubForm>();

        Assert.False(ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null));
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.Equal((2, 0), (line, count));
        Assert.False(ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null));
        Assert.True(ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null));
        Assert.True(OwnCompany.GetInstance().IsShowBoxerHand);
    }

    [Fact]
    public void ThePerFrameRunLetsOneEventActAndAWaitingOneHoldsBackThoseAfterIt()
    {
        play_.Event(2, null, _rows(new[] { 0, 1 }, new[] { 72 }));
        play_.Event(3, null, _rows(new[] { 71 }));

        // Frame one stops in event 2 and keeps event 3 from starting. Frame two finishes event 2,
        // and event 3 still has to wait because one event acts per frame. Frame three runs event
        // 3, and frame four finds nothing to do and returns false.
        Assert.True(ScriptEvent.Update());
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.True(ScriptEvent.Update());
        Assert.True(OwnCompany.GetInstance().IsShowBoxerHand);
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.True(ScriptEvent.Update());
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.False(ScriptEvent.Update());
    }

    [Fact]
    public void AnEventWithAnEmptyActionScriptIsRunAtOnceAndOneWithNoneNever()
    {
        // An empty array and null differ: the empty script ends at its first entry and is marked
        // executed, while a null script is not run. An id without an event gives null as well.
        EventData empty = play_.Event(2, null, Array.Empty<int[]>());
        play_.Event(3, null, null);

        Assert.Empty(ScriptEvent.ExecEvent(2)!);
        Assert.True(EventRecords.GetInstance().IsExecuted(empty.id));
        Assert.Null(ScriptEvent.ExecEvent(3));
        Assert.Null(ScriptEvent.ExecEvent(100000));
    }

    [Fact]
    public void TheEventRunnerPushesAnEventsScreensOntoTheGameFormInOrder()
    {
        // The three rows make a money notice, a talk and a smile point notice, and the form must
        // receive them in row order.
        play_.Event(4, new[] { new[] { 40, 4, 4 } }, _rows(new[] { 1, 10 }, new[] { 6, 0 }, new[] { 2, 1 }));

        Assert.True(ScriptEvent.ExecEvent(false));

        Assert.IsType<SubFormGetedMoneySub>(play_.Play.Pushed[0]);
        Assert.IsType<SubFormTalkSub>(play_.Play.Pushed[1]);
        Assert.IsType<SubFormGetedSmilePointSub>(play_.Play.Pushed[2]);
    }

    // An event of another month or week waits through frames of this one, and acts in the frame its date
    // comes; the money term still decides once the date holds.
    [Fact]
    public void AnEventOfAnotherDateWaitsAndActsWhenTheCalendarReachesIt()
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.Month = ext.util.EnumData.MONTH._1;
        time.Week = 0;
        OwnCompany company = OwnCompany.GetInstance();
        long money = company.Money;
        // The terms must hold together. The week term counts from one while ManagerTime.Week
        // counts from zero, so the 3 here is met by Week = 2.
        play_.Event(2, new[] { new[] { (int)T.MONEY, (int)money, Script.COMPARA_OVER }, new[] { (int)T.MONTH, 2, Script.COMPARA_EQUAL }, new[] { (int)T.WEEK, 3, Script.COMPARA_EQUAL } },
            _rows(new[] { 71 }));

        for (int i = 0; i < 3; i++) Assert.False(ScriptEvent.ExecEvent(false));
        time.Month = ext.util.EnumData.MONTH._2;
        // The month now fits but the week is still 0, so the event goes on waiting.
        Assert.False(ScriptEvent.ExecEvent(false));
        time.Week = 2;
        // With the date reached, being short by 1 still blocks the event; exactly the asked amount
        // is enough for COMPARA_OVER.
        company.Money = money - 1;
        Assert.False(ScriptEvent.ExecEvent(false));
        company.Money = money;
        Assert.True(ScriptEvent.ExecEvent(false));
        Assert.True(company.IsEnableMakeMatch);
    }

    [Fact]
    public void ASetToolRunLetsEveryEventWhoseTermsHoldAct()
    {
        play_.Event(2, new[] { new[] { 45, 0, 0, 2 } }, _rows(new[] { 71 }));
        play_.Event(3, null, _rows(new[] { 72 }));

        // With true, both events act in this single call, where the per-frame run would take one
        // event per frame.
        Assert.True(ScriptEvent.ExecEvent(true));

        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
        Assert.True(OwnCompany.GetInstance().IsShowBoxerHand);
    }

    [Fact]
    public void DiscoveriesAlreadyMadeMakeNoSecondNotice()
    {
        SpecialAttackData attack = Data.specialAttackData![1]!;
        // The attack is set undiscovered first, so the first row is a real discovery whatever the
        // play started with; the repeated row then finds it known and adds no screen.
        SpecialAttackRecords.GetInstance().SetDiscovery((SpecialAttackData.ID)1, false);
        var screens = new List<SubForm>();

        ScriptEvent.ExecuteScript(_rows(new[] { 51, 1 }, new[] { 51, 1 }), screens);

        Assert.True(SpecialAttackRecords.GetInstance().IsDiscovery((SpecialAttackData.ID)1));
        Assert.Single(screens);
    }

    [Fact]
    public void AToolRowAddsCopiesAndMarksTheToolFound()
    {
        ToolRecord tool = ToolRecords.BoxingTools[2];
        int before = tool.Num;
        var screens = new List<SubForm>();

        // The operands of row 48 are the tool's id and the number of copies. The single screen
        // checked below also shows that row 74 makes no notice.
        ScriptEvent.ExecuteScript(_rows(new[] { 48, 2, 3 }, new[] { 74, 1 }), screens);

        Assert.Equal(before + 3, tool.Num);
        Assert.True(tool.IsOnDiscovery);
        var notice = Assert.IsType<SubFormGetedGymToolSub>(Assert.Single(screens));
        Assert.Equal(Data.boxingToolData![2]!.name_ + "を\n3つ獲得", notice.Message);
    }

    [Theory]
    [InlineData(26, 1, "camera RIGHT")]
    [InlineData(26, 0, "camera LEFT")]
    [InlineData(27, 0, "camera GYM")]
    public void ACameraMoveStopsTheScriptAndItGoesOnAfterTheRow(int type, int operand, string asked)
    {
        int[][] script = _rows(new[] { type, operand }, new[] { 71 });
        int line = 0, count = 0;
        var screens = new List<SubForm>();

        Assert.False(ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null));
        Assert.Equal(new[] { asked }, play_.Play.Asked);
        // The line already points past the camera row at the stop, so the next entry goes on with
        // row 71 and does not ask for the move again.
        Assert.Equal(1, line);
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);

        Assert.True(ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null));
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
    }

    [Fact]
    public void StoppingTheClockThenWaitingKeepsTheCalendarFrozenUntilTheScriptRestartsIt()
    {
        int[][] script = _rows(new[] { 20, 0 }, new[] { 0, 1 }, new[] { 20, 1 });
        int line = 0, count = 0;
        var screens = new List<SubForm>();
        ManagerTime time = ManagerTime.GetInstance();

        // This entry stops the clock and then stops at the wait, so row {20, 1} is not reached and
        // the clock stays stopped between entries.
        ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null);
        int frame = time.FrameCount;
        // An update of the stopped clock must leave the frame count as it was.
        time.Update();
        Assert.True(time.IsStopTime);
        Assert.Equal(frame, time.FrameCount);

        ScriptEvent.ExecuteScript(script, ref line, ref count, screens, null);
        Assert.False(time.IsStopTime);
    }

    [Fact]
    public void AFixedScriptThatWaitsReturnsItsFirstScreensAndItsTailActsOnALaterFrame()
    {
        int smile = OwnCompany.GetInstance().SmilePoint;
        ExecScriptData script = play_.Fixed(3, _rows(new[] { 20, 0 }, new[] { 1, 100 }, new[] { 0, 1 }, new[] { 20, 1 }, new[] { 2, 7 }));

        // The caller gets only the screens made before the wait. The script already counts as
        // executed although its last two rows are still pending.
        List<SubForm> first = ScriptEvent.ExecuteScript(3, (string?)null);

        Assert.True(EventRecords.GetInstance().IsScriptExecuted((ExecScriptData.ID)script.id));
        Assert.IsType<SubFormGetedMoneySub>(Assert.Single(first));
        Assert.True(ManagerTime.GetInstance().IsStopTime);

        // The tail runs within this update: it restarts the clock, adds the 7 points and pushes
        // its notice onto the game form, since there is no caller to return it to. The script then
        // leaves the pending list.
        Assert.True(ScriptEvent.Update());

        Assert.False(ManagerTime.GetInstance().IsStopTime);
        Assert.Equal(smile + 7, OwnCompany.GetInstance().SmilePoint);
        Assert.IsType<SubFormGetedSmilePointSub>(Assert.Single(play_.Play.Pushed));
        Assert.Empty(ScriptEvent.PendingScripts);
    }

    [Fact]
    public void AFixedScriptThatWaitsHoldsTheEventsBackUntilItEnds()
    {
        play_.Fixed(3, _rows(new[] { 0, 2 }, new[] { 72 }));
        play_.Event(2, null, _rows(new[] { 71 }));

        // This call is the first entry and the next update the second, both stopped by the wait of
        // 2. The second update ends the script with row 72, and only the third lets the event act.
        ScriptEvent.ExecuteScript(3, (string?)null);
        ScriptEvent.Update();
        Assert.False(OwnCompany.GetInstance().IsEnableMakeMatch);
        ScriptEvent.Update();
        Assert.True(OwnCompany.GetInstance().IsShowBoxerHand);
        ScriptEvent.Update();
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
    }

    [Fact]
    public void ARowThatFailsLeavesTheRowsBeforeItActedAndNamesItself()
    {
        // Row 58 is given one operand, and its type counts as a value too, so it has 2 of the 3 it
        // needs. Row 71 acts first, and its effect is not undone when the exception leaves.
        play_.Event(6, null, _rows(new[] { 71 }, new[] { 58, 0 }));

        var e = Assert.Throws<ScriptException>(() => ScriptEvent.ExecEvent(6));

        Assert.Equal("event 6: row [58, 0] needs 3 values", e.Message);
        Assert.True(OwnCompany.GetInstance().IsEnableMakeMatch);
    }

    [Theory]
    [InlineData(new[] { 21, 0 }, "bus lower", "")]
    [InlineData(new[] { 21, 1 }, "bus upper", "")]
    [InlineData(new[] { 24, 4 }, "menu 22", "")]
    [InlineData(new[] { 24, 15 }, "", "RIGHT")]
    [InlineData(new[] { 24, 16 }, "", "LEFT")]
    [InlineData(new[] { 24, 17 }, "", "")]
    public void BusAndLockRowsAskTheGameFormOrUnlockAnEdgeOfTheTown(int[] row, string asked, string unlocked)
    {
        global::game.ManagerBoundary edges = global::game.ManagerBoundary.GetInstance();
        // Both edges are locked first, so an open edge afterwards can only be the work of the row.
        edges[ext.util.EnumData.TOWN_SIDE.RIGHT].IsLockedExtension = true;
        edges[ext.util.EnumData.TOWN_SIDE.LEFT].IsLockedExtension = true;

        ScriptEvent.ExecuteScript(_rows(row), new List<SubForm>());

        // The form records a menu by its enum name; it is turned back into its number to compare
        // with the expected text.
        Assert.Equal(asked, string.Join(",", play_.Play.Asked.Select(a => a.StartsWith("menu ", StringComparison.Ordinal) ? "menu " + (int)Enum.Parse<ext.util.EnumData.MAIN_MENU>(a.Substring(5)) : a)));
        string open = string.Join(",", new[] { ext.util.EnumData.TOWN_SIDE.RIGHT, ext.util.EnumData.TOWN_SIDE.LEFT }.Where(side => !edges[side].IsLockedExtension));
        Assert.Equal(unlocked, open);
    }

    [Fact]
    public void ATalkRowSpeaksWithTheRowsSpeakerAndTheInsertedText()
    {
        TalkData row = Data.talkData![0]!;

        // An index of -1 keeps the speaker of the table row, while 5 in the next call replaces it.
        var talk = (SubFormTalkSub)ScriptEvent.GetSubFormTalk(0, "ジム", -1);
        var other = (SubFormTalkSub)ScriptEvent.GetSubFormTalk(0, null, 5);

        Assert.Equal((AppData.GetCharaType(row.sheet_), row.charaIndex_, "ジム"), (talk.charaType_, talk.myId_, talk.insertText_));
        Assert.Equal(5, other.myId_);
        Assert.Equal(row.text, talk.messages_);
    }

    [Theory]
    [InlineData(0, ext.util.EnumData.TOWN_SIDE.RIGHT)]
    [InlineData(1, ext.util.EnumData.TOWN_SIDE.LEFT)]
    public void AnExpandRowStartsThatSidesExtensionAndStopsUntilTheNextEntry(int operand, ext.util.EnumData.TOWN_SIDE side)
    {
        global::game.ManagerBoundary edges = global::game.ManagerBoundary.GetInstance();
        int line = 0, count = 0;

        // The row starts the extension and stops the script with the line already at 1, so a
        // further entry would not start it again.
        Assert.False(ScriptEvent.ExecuteScript(_rows(new[] { 28, operand }), ref line, ref count, new List<SubForm>(), null));

        Assert.Equal(global::game.Boundary.STATE.EXPAND_WALK, edges[side].CurrentState);
        // The opposite edge must not start walking too, which would happen if the operand were
        // ignored.
        Assert.NotEqual(global::game.Boundary.STATE.EXPAND_WALK, edges[side == ext.util.EnumData.TOWN_SIDE.RIGHT ? ext.util.EnumData.TOWN_SIDE.LEFT : ext.util.EnumData.TOWN_SIDE.RIGHT].CurrentState);
        Assert.Equal(1, line);
    }
}
