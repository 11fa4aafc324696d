/*
 * Checks the task controller: a chain of tasks that Update steps through a callback, with child
 * blocks running beside their parent, an insertion point for adds, and saving and loading. Most
 * tests build a chain from small named tasks, call Update and compare the order of steps or the
 * links of the chain. The Script helper logs a name and count per step, which lets whole frames be
 * compared as text. The saving tests go through _save and _load and compare bytes as well as
 * fields, and the last ones feed in records that are nested too deep or cut short.
 */
using System.IO;
using velmo.quarn.ui;
using System;
using System.Collections.Generic;
using java.io;
using velmo.quarn.task;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.task
{
    public class TaskControllerTests
    {
        /// <summary>
        /// Each id carries a number and its owner type. After a load the id's name reads "RUN", the
        /// name of the field here, so renaming a field breaks the saving test.
        /// </summary>
        internal static class Cmd
        {
            public static readonly Id RUN = new Id(1, typeof(Cmd));
            public static readonly Id SHOW = new Id(2, typeof(Cmd));
        }

        /// <summary>An option that saves itself.</summary>
        public sealed class Note : ISerializable
        {
            public string Text = "";

            public void Serialize(OutputStream stream) => StreamUtil.WriteString(stream, Text);

            /// <summary>
            /// A missing string is read as an empty one, so Text does not become null.
            /// </summary>
            public void Deserialize(InputStream stream) => Text = StreamUtil.ReadString(stream) ?? "";
        }

        /// <summary>Names each step; a task finishes after as many steps as its first int says (1 without ints).</summary>
        private sealed class Script
        {
            public readonly List<string> Steps = new List<string>();

            public bool Step(TaskController controller, Task task, ref bool finish)
            {
                // The entry is the name followed by the count: "T21" is T2 at its second step,
                // count 1.
                Steps.Add(task.S![0] + task.Count);
                int steps = task.I != null && task.I.Length > 0 ? task[0] : 1;
                // Count starts at 0, so a task of 2 steps finishes in the step that sees count 1.
                finish = task.Count + 1 >= steps;
                return true;
            }
        }

        static TaskControllerTests()
        {
            // The loader needs the option's type registered before it can make one; a static
            // constructor does that ahead of the first test.
            SerializableTypes.Register(typeof(Note));
        }

        /// <summary>
        /// The step count goes into the first int, where Script.Step reads it, and the name into
        /// the first string.
        /// </summary>
        private static Task _named(string name, int steps) => new Task(Cmd.RUN, new[] { steps }, null, null, new[] { name }, null);

        [Fact]
        public void FirstStepSeesZeroCountersAndFinishedTasksHandOverInTheSameFrame()
        {
            List<(int, int)> seen = new List<(int, int)>();
            TaskController c = new TaskController((TaskController _, Task t, ref bool finish) =>
            {
                seen.Add((t.Frame, t.Count));
                finish = true;
                return true;
            });
            c.Add(new Task(Cmd.RUN, null));
            c.Add(new Task(Cmd.RUN, null));
            c.Add(new Task(Cmd.SHOW, null));
            c.Update();
            // Three entries after one Update: each finished task hands over to the next within the
            // frame, and each starts from its own zero counters.
            Assert.Equal(new[] { (0, 0), (0, 0), (0, 0) }, seen);
            Assert.True(c.Empty);
            Assert.Same(Id.Empty, c.FirstId);
        }

        [Fact]
        public void EmptyControllerCallsNoHook()
        {
            HookCounter c = new HookCounter();
            c.Update();
            Assert.Equal(0, c.Hooks);
            c.Add(new Task(Cmd.RUN, null));
            c.Update();
            // One task with a null callback begins and ends in the same Update, which makes two
            // hook calls.
            Assert.Equal(2, c.Hooks);
        }

        private sealed class HookCounter : TaskController
        {
            public int Hooks;

            public HookCounter() : base(null)
            {
            }

            public override void OnBeginTask() => Hooks++;

            public override void OnEndTask() => Hooks++;
        }

        [Fact]
        public void InsertionPointOrdersAdds()
        {
            TaskController c = new TaskController(null);
            Task a = c.Add(_named("A", 1));
            Task b = c.Add(_named("B", 1));
            // Moves the insertion point to the front of the chain, so X lands before A while the
            // last task stays B.
            c.BeginInsert();
            Task x = c.Add(_named("X", 1));
            Assert.Equal(new[] { x, a, b }, _chain(c));
            Assert.Equal("[0] " + x + "\n[1] " + a + "\n[2] " + b, c.ToString());
            Assert.Equal("", new TaskController(null).ToString());
            Assert.Equal(3, c.GetTotal());
            Assert.Same(b, c.Last);

            // Adds made while a task steps follow it.
            TaskController d = null!;
            Task? y = null, z = null;
            d = new TaskController((TaskController ctl, Task t, ref bool finish) =>
            {
                // The null check makes sure that the two adds happen once. The finish flag is left
                // untouched, so the tasks stay in the chain and their order can be read after the
                // update.
                if (t.S![0] == "A" && y == null)
                {
                    y = ctl.Add(_named("Y", 1));
                    z = ctl.Add(_named("Z", 1));
                }
                return true;
            });
            Task a2 = d.Add(_named("A", 1));
            Task b2 = d.Add(_named("B", 1));
            d.Update();
            // Z follows Y and does not squeeze in before it: each add moves the insertion point
            // behind the new task.
            Assert.Equal(new[] { a2, y!, z!, b2 }, _chain(d));
            // Outside a step, adds go to the end.
            Task tail = d.Add(_named("T", 1));
            Assert.Same(tail, d.Last);
        }

        private static Task[] _chain(TaskController c)
        {
            List<Task> list = new List<Task>();
            // Follows the top level alone; tasks in child blocks are not reached through Next.
            for (Task? t = c.First; t != null; t = t.Next)
            {
                list.Add(t);
            }
            return list.ToArray();
        }

        /// <summary>T1 with two child blocks (T2, T3 and T4), then T5.</summary>
        private static TaskController _childExample(Script script, out Task t1, int t1Steps = 3)
        {
            TaskController c = new TaskController(script.Step);
            t1 = c.Add(_named("T1", t1Steps));
            // A block belongs to the task added last on the current level. After EndChilds that is
            // still T1, so the second block hangs on T1 too, beside the first.
            c.BeginChilds();
            c.Add(_named("T2", 2));
            c.Add(_named("T3", 2));
            c.EndChilds();
            c.BeginChilds();
            c.Add(_named("T4", 1));
            c.EndChilds();
            c.Add(_named("T5", 1));
            return c;
        }

        [Theory]
        [InlineData(3, new[] { "T20 T40 T10", "T21 T30 T11", "T31 T12 T50" })]
        [InlineData(1, new[] { "T20 T40 T10", "T21 T30", "T31 T50" })]
        public void ChildBlocksRunBesideTheirParentAndTheNextTaskWaitsForThemAll(int t1Steps, string[] expected)
        {
            Script script = new Script();
            TaskController c = _childExample(script, out Task t1, t1Steps);
            // T1 and T5: the total leaves out the tasks inside child blocks.
            Assert.Equal(2, c.GetTotal());
            Assert.Equal(2, t1.Childs.Count);

            List<string> frames = new List<string>();
            // The limit of six frames turns a chain that never empties into a failed comparison
            // instead of an endless loop.
            for (int f = 0; f < 6 && !c.Empty; f++)
            {
                script.Steps.Clear();
                c.Update();
                frames.Add(string.Join(" ", script.Steps));
            }
            // In a frame the blocks step before their parent. With 3 steps for T1, frame two ends
            // T2 and starts T3 at once ("T21 T30 T11"), and frame three ends T3 and T1 and starts
            // T5. With 1 step T1 is done after frame one, yet T5 still waits for T31.
            Assert.Equal(expected, frames);
            Assert.True(c.Empty);
        }

        [Fact]
        public void RemoveEndsARunningTaskWithoutItsCallbackAndNullCallbackFinishesAtOnce()
        {
            Script script = new Script();
            TaskController c = new TaskController(script.Step);
            Task a = c.Add(_named("A", 100));
            c.Add(_named("B", 100));
            c.Update();
            c.Remove(a);
            script.Steps.Clear();
            c.Update();
            // A is not stepped again after its removal, and B starts from count 0 in the next
            // update.
            Assert.Equal(new[] { "B0" }, script.Steps);

            TaskController none = new TaskController(null);
            none.Add(_named("A", 5));
            none.Add(_named("B", 5));
            // Without a callback the 5 steps asked for do not matter: both tasks finish in a
            // single update.
            none.Update();
            Assert.True(none.Empty);
        }

        [Fact]
        public void FailingCallbackLogsPropagatesAndKeepsTheTask()
        {
            TaskController c = new TaskController((TaskController _, Task t, ref bool finish) => throw new InvalidOperationException("boom"));
            Task a = c.Add(_named("A", 1));
            Assert.Throws<InvalidOperationException>(() => c.Update());
            // The failed task stays first and its frame counter has not moved.
            Assert.Same(a, c.First);
            Assert.Equal(0, a.Frame);
            // The insertion point was dropped: the next add goes to the end.
            Task b = c.Add(_named("B", 1));
            Assert.Same(b, a.Next);
        }

        [Fact]
        public void AutoResetPaintStartsEveryStepFromItsResetValues()
        {
            List<int> seenSeb = new List<int>();
            TaskController c = new TaskController((TaskController _, Task t, ref bool finish) =>
            {
                // Recorded before the step changes it. A failing assertion in here reaches the
                // test, because Update lets the callback's exceptions through.
                seenSeb.Add(t.Paint!.Seb);
                Assert.Null(t.Paint.Args);
                Assert.True(t.Paint.Pos == new PointF(0, 0, 0));
                t.Paint.SetSeb(7, 2);
                t.Paint.Pos = new PointF(1, 2, 3);
                t.Paint.Args = new[] { 1 };
                t.Paint.Dir = t.Paint.State = 4;
                return true;
            });
            Task a = c.Add(new Task(Cmd.SHOW, null) { Paint = new Task.PaintInfo(true) });
            c.Update();
            c.Update();
            Assert.Equal(new[] { -1, -1 }, seenSeb);
            // The reset comes before a step and not after it, so the values set by the last step
            // remain readable between updates.
            Assert.Equal(7, a.Paint!.Seb);
        }

        [Fact]
        public void SearchWalksDepthFirst()
        {
            TaskController c = new TaskController(null);
            Task a = c.Add(new Task(Cmd.RUN, null));
            c.BeginChilds();
            Task child = c.Add(new Task(Cmd.SHOW, null));
            Task deep = c.Add(new Task(Cmd.RUN, null));
            c.EndChilds();
            Task b = c.Add(new Task(Cmd.SHOW, null));
            // The children of a task are searched before its next neighbour, so the child of A is
            // found ahead of B.
            Assert.Same(child, c.Search(2));
            Assert.Equal(new[] { a, deep }, c.SearchAll(1));
            Assert.Equal(new[] { child, b }, c.SearchAll(2));
            Assert.Null(c.Search(9));
            // No child block is open any more; the extra call must pass without throwing.
            c.EndChilds();
        }

        [Theory]
        [InlineData(12, false, true, 2, false)]
        [InlineData(15, false, false, 5, true)]
        [InlineData(3, true, false, 3, false)]
        public void FrameCheckerSplitsFramesIntoPhases(int frame, bool first, bool second, int within, bool finished)
        {
            Task t = new Task { Frame = frame };
            TaskFrameChecker fc = t.FrameChecker;
            fc.Init(t);
            // The checks must run in order, each taking up where the phase before it ended. At
            // frame 12 the phase of 10 is over, and 12 - 10 = 2 lies within the next 5. At frame
            // 15 the remainder 5 is no longer below 5, so both phases are over.
            Assert.Equal(first, fc.Check(10));
            // The checker converts to an int, its frame within the phase; it is read now because
            // the next Check changes it.
            int firstFrame = fc;
            Assert.Equal(second, fc.Check(5));
            Assert.Equal(finished, fc.IsFinished());
            Assert.Equal(within, first ? firstFrame : fc.Frame);
            // The length is the sum of the phases asked for, 10 + 5, whichever of them matched.
            Assert.Equal(15, fc.Length);
        }

        private static byte[] _save(TaskController c)
        {
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            c.Serialize(os);
            return os.ToByteArray();
        }

        private static TaskController _load(byte[] bytes)
        {
            // The loaded controller has no callback; a test that wants to step it must set one, or
            // its tasks finish at once.
            TaskController c = new TaskController(null);
            c.Deserialize(new ByteArrayInputStream(bytes));
            return c;
        }

        [Fact]
        public void ChainWithAChildBlockSavesAndLoadsEqual()
        {
            Script script = new Script();
            TaskController c = _childExample(script, out Task t1);
            t1.Frame = 4;
            t1.Count = 5;
            // A value beyond 32 bits shows that the long is saved in full.
            t1.L = new velmo.quarn.secure.XLong[] { new velmo.quarn.secure.XLong(1L << 40) };
            t1.F = new[] { 1.5f, -2f };
            t1.Opt = new Note { Text = "メモ" };
            t1.Paint = new Task.PaintInfo(false) { Pos = new PointF(1, 2, 3), Seb = 4, Args = new[] { 9, 8 } };

            byte[] saved = _save(c);
            TaskController loaded = _load(saved);
            // Saving the loaded chain again must give the same bytes, which also covers fields not
            // compared one by one below.
            Assert.Equal(saved, _save(loaded));

            Task r1 = loaded.First!;
            Assert.Equal(c.ToString(), loaded.ToString());
            Assert.Equal(1, r1.Id.Value);
            Assert.Equal("RUN", r1.Id.Name);
            Assert.Equal((4, 5), (r1.Frame, r1.Count));
            Assert.Equal(3, r1[0]);
            Assert.Equal(1L << 40, r1.L![0].Value);
            Assert.Equal(new[] { 1.5f, -2f }, r1.F);
            Assert.Equal("メモ", Assert.IsType<Note>(r1.Opt).Text);
            Assert.False(r1.Paint!.AutoReset);
            Assert.Equal(new[] { 9, 8 }, r1.Paint.Args);
            Assert.Equal(4, r1.Paint.Seb);
            Assert.Equal("T5", r1.Next!.S![0]);
            Assert.Equal(2, r1.Childs.Count);
            // Each block is held by a head entry with id -1; its real tasks start at the head's
            // Next.
            Assert.Equal(-1, r1.Childs[0].Id.Value);
            Assert.Equal("T2", r1.Childs[0].Next!.S![0]);
            Assert.Equal("T3", r1.Childs[0].Next!.Next!.S![0]);
            Assert.Equal("T4", r1.Childs[1].Next!.S![0]);

            // The loaded chain runs on as the original does.
            Script again = new Script();
            loaded.SetDoTaskMethod(again.Step);
            // The chain lasts three frames, so the fourth update also compares the two controllers
            // once they are empty.
            for (int f = 0; f < 4; f++)
            {
                script.Steps.Clear();
                again.Steps.Clear();
                c.Update();
                loaded.Update();
                Assert.Equal(script.Steps, again.Steps);
                Assert.Equal(_save(c), _save(loaded));
            }
        }

        [Fact]
        public void OptionThatCannotSaveItselfLoadsAsNone()
        {
            TaskController c = new TaskController(null);
            // A plain object has no way to write itself, so the task is saved and its option is
            // dropped.
            c.Add(new Task(Cmd.RUN, null, null, null, null, new object()));
            TaskController loaded = _load(_save(c));
            Assert.Null(loaded.First!.Opt);
            Assert.Equal(1, loaded.First.Id.Value);
        }

        [Fact]
        public void SavedEmptyChainClearsTheTasksInPlace()
        {
            byte[] empty = _save(new TaskController(null));
            // An empty chain is saved as a single zero byte.
            Assert.Equal(new byte[] { 0 }, empty);
            TaskController c = new TaskController(null);
            c.Add(_named("A", 1));
            c.Deserialize(new ByteArrayInputStream(empty));
            Assert.True(c.Empty);
            Task b = c.Add(_named("B", 1));
            // The old end of the chain must be forgotten as well; otherwise B would be linked
            // behind the dropped A and never become first.
            Assert.Same(b, c.First);
        }

        [Fact]
        public void LoadReplacesTheChainAndLaterAddsJoinTheLoadedOne()
        {
            TaskController source = new TaskController(null);
            source.Add(_named("X", 1));
            byte[] saved = _save(source);
            TaskController c = new TaskController(null);
            c.Add(_named("A", 1));
            c.Deserialize(new ByteArrayInputStream(saved));
            Task b = c.Add(_named("B", 1));
            Assert.Equal("X", c.First!.S![0]);
            // B joins behind the loaded X, which shows that the end of the chain moved along with
            // the load.
            Assert.Same(b, c.First.Next);
        }

        [Fact]
        public void LongChainsSaveAndLoadWithoutDeepRecursion()
        {
            TaskController c = new TaskController(null);
            // Saving or loading that recursed from each task to its next would need 100,000 nested
            // calls and overflow the stack, which ends the process.
            for (int i = 0; i < 100_000; i++)
            {
                c.Add(new Task(Cmd.RUN, new[] { i }));
            }
            TaskController loaded = _load(_save(c));
            Assert.Equal(100_000, loaded.GetTotal());
            // Each task carries its index, so the last one shows that the order survived.
            Assert.Equal(99_999, loaded.Last![0]);
        }

        private static byte[] _bytes(Task t)
        {
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            t.Serialize(os);
            return os.ToByteArray();
        }

        /// <summary>
        /// The record of a task nested <paramref name="levels"/> deep through its first child or its option
        /// (<paramref name="kind"/> "child" or "option"), built from the bytes one level adds around the inner record, since
        /// writing such a task would itself nest that deep.
        /// </summary>
        internal static byte[] Nested(string kind, int levels)
        {
            Action<Task, Task> wrap = _wrap(kind);
            byte[] inner = _bytes(new Task(Cmd.SHOW, new[] { 1 }));
            Task outer = new Task(Cmd.RUN, null);
            wrap(outer, new Task(Cmd.SHOW, new[] { 1 }));
            byte[] once = _bytes(outer);
            // Finds the inner record inside its wrapper, which splits the bytes into those a level
            // writes before its content and those it writes after. For two levels the result is
            // before, before, inner, after, after. This works as long as a wrapper's bytes do not
            // depend on what it holds; the test that saves 100 levels again confirms it.
            int at = once.AsSpan().IndexOf(inner);
            byte[] before = once[..at], after = once[(at + inner.Length)..];
            var all = new System.IO.MemoryStream();
            for (int i = 0; i < levels; i++)
            {
                all.Write(before);
            }
            all.Write(inner);
            for (int i = 0; i < levels; i++)
            {
                all.Write(after);
            }
            return all.ToArray();
        }

        public static TheoryData<string> NestingKinds => new TheoryData<string> { "child", "option" };

        /// <summary>
        /// Either way the inner task sits directly in the outer one, without a block head between
        /// them.
        /// </summary>
        private static Action<Task, Task> _wrap(string kind) => kind == "child" ? (o, t) => o.Childs.Add(t) : (o, t) => o.Opt = t;

        [Theory]
        [MemberData(nameof(NestingKinds))]
        public void DeepNestingThroughChildrenOrOptionsIsRefusedNotACrash(string kind)
        {
            byte[] hundred = Nested(kind, 100);
            Task loaded = new Task();
            loaded.Deserialize(new ByteArrayInputStream(hundred));
            // Saving the loaded task must give back the assembled bytes, which also proves that
            // Nested builds real records.
            Assert.Equal(hundred, _bytes(loaded));

            // 40,000 levels must end in an exception, since a stack overflow could not be caught;
            // the message names the limit of 256.
            InvalidDataException e = Assert.Throws<InvalidDataException>(() => new Task().Deserialize(new ByteArrayInputStream(Nested(kind, 40_000))));
            Assert.Contains("256", e.Message);
            // The refusal leaves no level taken behind it.
            new Task().Deserialize(new ByteArrayInputStream(hundred));
        }

        [Fact]
        public void DamagedRecordsFailClearlyAndKeepTheCurrentChain()
        {
            TaskController source = _childExample(new Script(), out Task t1);
            t1.Opt = new Note { Text = "x" };
            byte[] saved = _save(source);
            TaskController c = new TaskController(null);
            Task keep = c.Add(_named("K", 1));
            // Cuts the record after each possible length from 1 byte to one short of the whole, so
            // the data ends once inside each field.
            for (int len = 1; len < saved.Length; len++)
            {
                byte[] cut = saved.AsSpan(0, len).ToArray();
                Exception e = Assert.ThrowsAny<Exception>(() => c.Deserialize(new ByteArrayInputStream(cut)));
                Assert.True(e is System.IO.IOException || e is System.IO.InvalidDataException, e.ToString());
                // The same controller is used for each cut, so a load that fails halfway must
                // leave its chain as it was.
                Assert.Same(keep, c.First);
            }
        }
    }
}
