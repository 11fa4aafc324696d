/*
 * Exercises the script engine from parsing through execution, delay, pause and saving. Scripts act
 * on the outside through Probe, a formula class whose calls record hits or steer the engine, and
 * the tests read the order of events from its hit list. Work that can't finish at once ends up
 * either in the engine's waiting list, which Update moves on one step at a time, or in the
 * WaitingScript of a form or form manager. The engine, the probe and the form manager are reached
 * through static access, so the constructor and Dispose must bracket each test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using java.io;
using Pugilora.Tests.support;
using ui.formula;
using velmo.framework.formula;
using velmo.framework.script;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.save.script;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which this class needs
/// because it works on shared static instances.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class ScriptEngineTests : IDisposable
{
    /// <summary>Calls a script can make: record a hit, pause, retry forever, open a form; and a read with one integer.</summary>
    public sealed class Probe : FormulaBase<Probe, FormulaArgs>
    {
        /// <summary>
        /// Ids have to differ from each other, since CallProperty selects the action by id alone.
        /// They lie above a million on purpose of the round-trip test, which checks that such ids
        /// survive saving.
        /// </summary>
        public const int HIT = 2_000_001;
        public const int STOP = 2_000_002;
        public const int AGAIN = 2_000_003;
        public const int OPEN = 2_000_004;
        public const int COUNT = 2_000_005;
        public const int LATER = 2_000_006;
        public const int HOLD = 2_000_007;

        /// <summary>
        /// Lives as long as the shared Probe instance, so the test constructor clears it; otherwise
        /// hits of an earlier test would show up in the next.
        /// </summary>
        public readonly List<string> hits_ = new List<string>();
        /// <summary>
        /// Must be set before a script runs [Open], which calls it without a null check.
        /// </summary>
        public Func<FormBase>? open_;

        /// <summary>
        /// Links the names written in scripts, such as [Hit], to their ids. Count alone is declared
        /// with an argument format and is answered by GetProperty; the others act through
        /// CallProperty.
        /// </summary>
        public Probe()
        {
            AddProperty(HIT, "Hit", null, null);
            AddProperty(STOP, "Stop", null, null);
            AddProperty(AGAIN, "Again", null, null);
            AddProperty(OPEN, "Open", null, null);
            AddProperty(COUNT, "Count", null, "i");
            AddProperty(LATER, "Later", null, null);
            AddProperty(HOLD, "Hold", null, null);
        }

        public override void CallProperty(int id, FormulaValue[]? values, FormulaArgs? args)
        {
            switch (id)
            {
                case HIT:
                    // Several arguments become one entry joined by commas, and a call without
                    // arguments is recorded as an empty string.
                    hits_.Add(string.Join(",", values ?? Array.Empty<FormulaValue>()));
                    break;
                case STOP:
                    ScriptEngine.Controller.Pause();
                    break;
                case AGAIN:
                    ScriptEngine.Controller.Retry(0);
                    break;
                case LATER:
                    // Starts a second script while the calling one is still running; its wait of 2
                    // sends it to the waiting list.
                    ScriptEngine.instance.Execute("[Hit]8", null, null, 0, 2);
                    break;
                case HOLD:
                    // Needs a form manager to exist already, as does [Open].
                    FormManagerBase.GetInstance()!.SetWait(1);
                    break;
                case OPEN:
                    FormManagerBase.GetInstance()!.Push(open_!());
                    break;
            }
        }

        /// <summary>
        /// Echoes its argument, so Count(5) is 5 and a condition's outcome can be read straight
        /// from the script text.
        /// </summary>
        public override FormulaValue GetProperty(int id, FormulaValue[]? arguments, FormulaArgs? args) => new FormulaValue(arguments == null ? 0L : arguments[0].ToLong());
    }

    /// <summary>A form that keeps the script stopped for it, as the framework's forms do.</summary>
    private sealed class HoldingForm : FormBase, IDelayScriptHolder
    {
        public HoldingForm()
            : base(7)
        {
        }

        public DelayScript? WaitingScript { get; set; }
    }

    /// <summary>A form manager that resumes the script stopped for its wait when the wait ends.</summary>
    private sealed class WaitingManager : FormManagerBase, IDelayScriptHolder
    {
        public DelayScript? WaitingScript { get; set; }

        public override void OnWaitFinished()
        {
            DelayScript? script = WaitingScript;
            // Cleared before the script resumes: if the resumed script makes the manager wait
            // again, its new remainder is stored here and must not be wiped afterwards.
            WaitingScript = null;
            if (script != null)
            {
                ScriptEngine.instance.Execute(script);
            }
        }
    }

    /// <summary>Arguments of a class that no saved record can name.</summary>
    public sealed class LocalArgs : FormulaArgs
    {
        /// <summary>
        /// Writes exactly one int, the 42 that the hand-built old record below repeats as its
        /// argument data.
        /// </summary>
        public override void OnSerialize(OutputStream stream) => velmo.quarn.util.StreamUtil.WriteInt(stream, 42);

        public override void OnDeserialize(InputStream stream) => velmo.quarn.util.StreamUtil.ReadInt(stream);
    }

    /// <summary>
    /// Field initializers run before the constructor body, so the scope is in place before the
    /// engine and the probe are fetched.
    /// </summary>
    private readonly GlobalScope scope_ = new GlobalScope();
    private readonly ScriptEngine engine_;
    private readonly Probe probe_ = Probe.instance;

    public ScriptEngineTests()
    {
        // A fresh engine for each test: the scope's context starts without one.
        engine_ = ScriptEngine.instance;
        probe_.hits_.Clear();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Swaps Probe in as the formula class. Tests call it before any text with Probe's names is
    /// parsed, because the names are looked up in the engine's formula class.
    /// </summary>
    private void _useProbe() => engine_.SetFormulaEngine(typeof(Probe));

    [Fact]
    public void TheGamesFormulaClassEvaluatesTheLines()
    {
        Assert.IsType<CustomFormula>(engine_.formula_);
        // A type that is no formula class is ignored without an exception, and the current class
        // stays.
        engine_.SetFormulaEngine(typeof(string));
        Assert.IsType<CustomFormula>(engine_.formula_);
    }

    [Fact]
    public void ASingleLineIfBecomesLinesWithRanks()
    {
        // The one-line form is unfolded into five lines with an EndIf added. Branch lines keep
        // rank 0 and their bodies get rank 1.
        ScriptData s = engine_.Parse("IF 1>2 THEN 10 ELSE 20");
        Assert.Equal(new[] { ScriptType.If, ScriptType.Formula, ScriptType.Else, ScriptType.Formula, ScriptType.EndIf }, s.Codes.Select(c => c.type_));
        Assert.Equal(new[] { 0, 1, 0, 1, 0 }, s.Codes.Select(c => c.rank_));
        ScriptData e = engine_.Parse("if 1 then 2 elseif 3 then 4");
        Assert.Equal(new[] { ScriptType.If, ScriptType.Formula, ScriptType.ElseIf, ScriptType.Formula, ScriptType.EndIf }, e.Codes.Select(c => c.type_));
        // The line of an ElseIf carries its condition as its formula, here the 3 between elseif
        // and then.
        Assert.Equal("3", e.Codes[2].formula_!.ToString());
    }

    /// <summary>
    /// Only a RETURN with an expression gives a value: 1+1 is evaluated but the script still yields
    /// null, as it does for a bare RETURN. The cases with plain numbers in a branch check that
    /// execution goes on after END IF.
    /// </summary>
    [Theory]
    [InlineData("IF false\nRETURN 1\nELSE\nRETURN 2\nEND IF", "2")]
    [InlineData("IF true\nRETURN 1\nELSE\nRETURN 2\nEND IF", "1")]
    [InlineData("IF false\nRETURN 1\nELSE IF true\nRETURN 3\nEND IF", "3")]
    [InlineData("IF 1>2 THEN RETURN 10 ELSE RETURN 20", "20")]
    [InlineData("IF true\nIF false\nRETURN 1\nEND IF\nRETURN 4\nEND IF", "4")]
    [InlineData("IF true\n1\nEND IF\nRETURN 5", "5")]
    [InlineData("IF true\n1\nELSE\n2\nEND IF\nRETURN 6", "6")]
    [InlineData("1+1", "null")]
    [InlineData("RETURN", "null")]
    public void BranchesRunAndTheReturnLineGivesTheValue(string source, string expected)
    {
        Assert.Equal(expected, engine_.Execute(source, null, null, 0, 0).ToString());
    }

    [Fact]
    public void AScriptWithoutLinesIsTrueAndPacksToNothing()
    {
        Assert.True(engine_.Execute(new ScriptData(), null, null, 0, 0).ToBoolean());
        Assert.Equal("", new ScriptData().Pack());
        Assert.Same(ScriptData.Empty, ScriptData.UnPack(""));
        Assert.Same(ScriptData.Empty, ScriptData.UnPack(null));
        Assert.Equal("null", engine_.Execute(engine_.Parse("1"), null, null, 5, 0).ToString());
    }

    [Fact]
    public void ADelayedScriptWaitsItsFramesAndThenRuns()
    {
        _useProbe();
        // The last argument is the number of updates to sit out. With 3, updates one to three only
        // count down and the fourth runs the line.
        engine_.Execute("[Hit]1", null, null, 0, 3);
        DelayScript waiting = Assert.Single(engine_.delayScripts_);
        Assert.Equal(3, waiting.wait_);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(engine_.Update());
            Assert.Empty(probe_.hits_);
        }
        Assert.True(engine_.Update());
        Assert.Equal(new[] { "1" }, probe_.hits_);
        Assert.Empty(engine_.delayScripts_);
    }

    [Fact]
    public void APauseStopsAfterTheLineAndTheNextStepGoesOn()
    {
        _useProbe();
        Assert.Equal("null", engine_.Execute("[Hit]1\n[Stop]\n[Hit]2", null, null, 0, 0).ToString());
        Assert.Equal(new[] { "1" }, probe_.hits_);
        Assert.Equal(2, Assert.Single(engine_.delayScripts_).line_);
        // Once Execute has returned, nothing counts as running, even though the script has lines
        // left; -1 stands for no current line.
        Assert.Equal(-1, ScriptEngine.Current.Line);
        engine_.Update();
        Assert.Equal(new[] { "1", "2" }, probe_.hits_);
        // On the last line a pause asks for nothing and the script ends as usual.
        engine_.Execute("[Hit]3\n[Stop]", null, null, 0, 0);
        Assert.Empty(engine_.delayScripts_);
    }

    [Fact]
    public void AScriptThatPutsAnotherOneOffGoesOnItself()
    {
        _useProbe();
        engine_.Execute("[Later]\n[Hit]1", null, null, 0, 0);
        Assert.Equal(new[] { "1" }, probe_.hits_);
        // The single entry has wait 2, which identifies it as the script queued by [Later]; the
        // calling script left no remainder.
        Assert.Equal(2, Assert.Single(engine_.delayScripts_).wait_);
    }

    [Fact]
    public void AScriptThatRetriesForeverWaitsForTheNextStepInsteadOfHangingOne()
    {
        _useProbe();
        engine_.Execute("[Again]", null, null, 0, 0);
        // Retry(0) sends the script back to its only line each time. Update must still return,
        // leaving the script queued for the following step.
        Assert.True(engine_.Update());
        Assert.Single(engine_.delayScripts_);
        // Kill goes by the script object, so it is taken from the waiting entry itself.
        engine_.Kill(engine_.delayScripts_[0].script_);
        Assert.Empty(engine_.delayScripts_);
    }

    [Fact]
    public void ALineThatOpensAFormHandsTheRestToIt()
    {
        _useProbe();
        // Constructing the manager is enough to make it the one that Probe finds through
        // GetInstance.
        FormManagerBase fm = new FormManagerBase();
        fm.Push(new FormBase(1));
        HoldingForm holder = new HoldingForm();
        probe_.open_ = () => holder;
        // Handed to Execute as the follow-up. It must run after the last line of the main script,
        // not at the point where that script is interrupted.
        DelayScript after = new DelayScript(engine_.Parse("[Hit]9"), null, null, 0);
        engine_.Execute(engine_.Parse("[Open]\n[Hit]1"), null, null, 0, 0, after);
        Assert.Empty(probe_.hits_);
        DelayScript rest = holder.WaitingScript!;
        Assert.Equal(1, rest.line_);
        Assert.Same(after, rest.afterScript_);
        // Resuming, as the form does when it finishes, runs the rest and then the after-script.
        engine_.Execute(rest);
        Assert.Equal(new[] { "1", "9" }, probe_.hits_);
        Assert.Empty(engine_.delayScripts_);
    }

    [Fact]
    public void AScriptThatMadeTheFormManagerWaitGoesOnWhenTheWaitEnds()
    {
        _useProbe();
        WaitingManager fm = new WaitingManager();
        fm.Push(new FormBase(1));
        engine_.Execute("[Hit]1\n[Hold]\n[Hit]2", null, null, 0, 0);
        Assert.Equal(new[] { "1" }, probe_.hits_);
        Assert.Equal(2, fm.WaitingScript!.line_);
        // One call uses up the wait of 1 and triggers OnWaitFinished, which runs the remainder at
        // once, without an engine update.
        fm.ProcWait();
        Assert.Equal(new[] { "1", "2" }, probe_.hits_);
        Assert.Empty(engine_.delayScripts_);
    }

    [Fact]
    public void AStepStopsWhenAScriptChangedTheTopForm()
    {
        _useProbe();
        FormManagerBase fm = new FormManagerBase();
        fm.Push(new FormBase(1));
        probe_.open_ = () => new FormBase(2);
        // Both scripts wait one update, so both fall due in the second one. There the first opens
        // a form, Update stops early and returns false, and the second script is left for the
        // third update.
        engine_.Execute("[Open]", null, null, 0, 1);
        engine_.Execute("[Hit]5", null, null, 0, 1);
        engine_.Update();
        Assert.False(engine_.Update());
        Assert.Empty(probe_.hits_);
        Assert.True(engine_.Update());
        Assert.Equal(new[] { "5" }, probe_.hits_);
    }

    [Fact]
    public void ConditionListsBecomeOneReturnOfTheirConjunction()
    {
        _useProbe();
        ScriptData c = engine_.ParseConditions("1>0\n2<3");
        ScriptCode only = Assert.Single(c.Codes);
        // Conditions are joined with && into one formula, printed in postfix order: 1 0 > and 2 3
        // < come first, then the && that combines them.
        Assert.Equal((ScriptType.Return, "1 0 > 2 3 < &&"), (only.type_, only.formula_!.ToString()));
        Assert.Equal("true", Assert.Single(engine_.ParseConditions("").Codes).formula_!.ToString());
        // Count takes one argument, so the second number becomes a lower bound: [Count]5,3 reads
        // as Count(5) >= 3. An operator written out, as in the next case, is kept.
        Assert.Equal("Count(5) 3 >=", engine_.ParseConditions("[Count]5,3").Codes[0].formula_!.ToString());
        Assert.Equal("Count(2) 4 >=", engine_.ParseConditions("[Count]2>=4").Codes[0].formula_!.ToString());
        Assert.True(engine_.Execute(engine_.ParseConditions("[Count]5,3"), null, null, 0, 0).ToBoolean());
    }

    [Fact]
    public void APropertyRowIsFoundInTheScript()
    {
        ScriptData s = new ScriptData(new[] { new[] { 5, 1, 2 }, new[] { 6 } });
        Assert.Equal(new[] { 5, 1, 2 }, s.GetProperty(5));
        // The id -1 matches any row: GetProperty then gives the first, and GetProperties gives all
        // of them.
        Assert.Equal(new[] { 5, 1, 2 }, s.GetProperty(-1));
        Assert.Null(s.GetProperty(7));
        Assert.Equal(2, s.GetProperties(-1)!.Length);
    }

    [Fact]
    public void AnErrorOfALineReachesTheCallerAndNothingStaysRunning()
    {
        // The first line succeeds and the second divides by zero. The exception must reach the
        // caller, yet the current line and script have to be reset on the way out, or later calls
        // would see a script still running.
        Assert.Throws<FormulaException>(() => engine_.Execute("1\n1/0", null, null, 0, 0));
        Assert.Equal(-1, ScriptEngine.Current.Line);
        Assert.Null(ScriptEngine.Current.Script);
    }

    private byte[] _saved()
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        engine_.Serialize(os);
        return os.ToByteArray();
    }

    [Fact]
    public void AWaitingScriptRoundTripsWithIdsAboveAMillion()
    {
        _useProbe();
        ScriptData script = engine_.Parse("[Hit]0\n[Hit]\"ピュジローラ\",$1\n[Hit]7");
        // A text literal is held as an integer id. It is dug out here, from the first argument of
        // the call, to be compared with the id after loading.
        int textId = script.Codes[1].formula_!.Contents[0].Arguments![0].Contents[0].ToInt();
        Assert.True(textId >= 1_000_000);
        engine_.Execute(script, new CustomArgs("r", 3), new[] { 4, 5 }, 1, 2);
        byte[] saved = _saved();
        // Empties the list first, so the entry found after Deserialize can only come from the
        // saved bytes.
        engine_.NewGame();
        Assert.Empty(engine_.delayScripts_);
        engine_.Deserialize(new ByteArrayInputStream(saved));
        DelayScript back = Assert.Single(engine_.delayScripts_);
        Assert.Equal((1, 2), (back.line_, back.wait_));
        Assert.Equal(new[] { 4, 5 }, back.argi_);
        Assert.IsType<CustomArgs>(back.args_);
        Assert.Equal(Probe.HIT, back.script_.Codes[1].formula_!.Contents[0].ToInt());
        Assert.Equal(textId, back.script_.Codes[1].formula_!.Contents[0].Arguments![0].Contents[0].ToInt());
        // Two updates use up the saved wait of 2 and the third runs the script.
        for (int i = 0; i < 3; i++)
        {
            engine_.Update();
        }
        Assert.Equal(new[] { "ピュジローラ,5", "7" }, probe_.hits_);
    }

    [Fact]
    public void AScriptOfMoreThan127LinesRoundTrips()
    {
        // Line n holds the number n, so the last text, 299, shows that neither the count nor the
        // order was lost. 300 is more than a single byte can count.
        ScriptData s = engine_.Parse(string.Join("\n", Enumerable.Range(0, 300)));
        ScriptData back = ScriptData.UnPack(s.Pack());
        Assert.Equal(300, back.Codes.Length);
        Assert.Equal("299", back.Codes[299].formula_!.ToString());
    }

    [Fact]
    public void ArgumentsOfAClassNoRecordMayNameAreSkippedInTheNewFormAndRefusedInTheOld()
    {
        engine_.Execute(engine_.Parse("1\n2"), new LocalArgs(), null, 1, 4);
        // Loading replaces the waiting list instead of adding to it, hence one entry and not two.
        // The record survives without its arguments, and its line and wait are still right.
        engine_.Deserialize(new ByteArrayInputStream(_saved()));
        DelayScript back = Assert.Single(engine_.delayScripts_);
        Assert.Null(back.args_);
        Assert.Equal((1, 4), (back.line_, back.wait_));

        // The same record in version 1, which gives no length for the arguments' bytes.
        ByteArrayOutputStream old = new ByteArrayOutputStream();
        velmo.quarn.util.StreamUtil.WriteInt(old, 1);
        velmo.quarn.util.StreamUtil.WriteVersion(old, 1).Dispose();
        engine_.Parse("1").Serialize(old);
        velmo.quarn.util.StreamUtil.WriteBoolean(old, false);
        velmo.quarn.util.StreamUtil.WriteBoolean(old, true);
        // Names the class whose bytes follow. Without a length a reader that refuses the class
        // can't tell where its data ends, so the whole list fails.
        velmo.quarn.util.StreamUtil.WriteString(old, typeof(LocalArgs).FullName);
        velmo.quarn.util.StreamUtil.WriteInt(old, 0);
        velmo.quarn.util.StreamUtil.WriteInt(old, 42);
        FormulaException e = Assert.Throws<FormulaException>(() => engine_.Deserialize(new ByteArrayInputStream(old.ToByteArray())));
        Assert.Contains(typeof(LocalArgs).FullName!, e.Message);
        // A list that cannot be read leaves the one there was.
        Assert.Single(engine_.delayScripts_);
    }

    /// <summary>
    /// The cases share their leading bytes and differ only in the last four, covering ranks on both
    /// sides of zero.
    /// </summary>
    [Theory]
    [InlineData("FE000000010000" + "01000000", false)]
    [InlineData("FE000000010000" + "00000101", false)]
    [InlineData("FE000000010000" + "FFFFFEFF", false)]
    [InlineData("FE000000010000" + "00000100", true)]
    [InlineData("FE000000010000" + "FFFFFF00", true)]
    public void APackedLineRankedDeeperThanTheIndentLimitIsRefusedWhenRead(string hex, bool accepted)
    {
        byte[] packed = Convert.FromHexString(hex);
        if (accepted)
        {
            ScriptData script = ScriptData.UnPack(Convert.ToBase64String(packed));
            // Four spaces a level: the text of the deepest line stays small.
            Assert.InRange(new DelayScript(script, null, null, 0).ToString().Length, 1, 4 * ScriptData.MAX_RANK + 64);
            return;
        }
        Assert.Throws<FormulaException>(() => ScriptData.UnPack(Convert.ToBase64String(packed)));
        // The same line in a saved waiting script fails the list, which keeps what it held.
        engine_.Execute(engine_.Parse("1\n2"), null, null, 1, 4);
        ByteArrayOutputStream saved = new ByteArrayOutputStream();
        velmo.quarn.util.StreamUtil.WriteInt(saved, 1);
        velmo.quarn.util.StreamUtil.WriteVersion(saved, DelayScript.VERSION).Dispose();
        saved.Write(packed, 0, packed.Length);
        Assert.Throws<FormulaException>(() => engine_.Deserialize(new ByteArrayInputStream(saved.ToByteArray())));
        Assert.Equal((1, 4), (Assert.Single(engine_.delayScripts_).line_, engine_.delayScripts_[0].wait_));
    }

    [Fact]
    public void AScriptNestedDeeperThanTheIndentLimitIsRefusedWhenParsed()
    {
        // Nest(2) gives IF, IF, 1, END IF, END IF with ranks 0, 1, 2, 1, 0, so the innermost line
        // of Nest(n) has rank n.
        static string Nest(int n) => string.Concat(Enumerable.Repeat("IF true\n", n)) + "1\n" + string.Concat(Enumerable.Repeat("END IF\n", n));
        ScriptData deepest = engine_.Parse(Nest(ScriptData.MAX_RANK));
        Assert.Equal(ScriptData.MAX_RANK, ScriptData.UnPack(deepest.Pack()).Codes.Max(c => c.rank_));
        Assert.Throws<FormulaException>(() => engine_.Parse(Nest(ScriptData.MAX_RANK + 1)));
        // Each END IF without an IF lowers the rank by one, so MAX_RANK of them end at -MAX_RANK.
        // The limit holds in both directions, and one more is refused.
        Assert.Equal(-ScriptData.MAX_RANK, engine_.Parse(string.Concat(Enumerable.Repeat("END IF\n", ScriptData.MAX_RANK))).Codes[^1].rank_);
        Assert.Throws<FormulaException>(() => engine_.Parse(string.Concat(Enumerable.Repeat("END IF\n", ScriptData.MAX_RANK + 1))));
    }
}
