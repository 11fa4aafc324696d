/*
 * Pins how the static Profiler collects timed samples and presents them as a table. A test opens
 * and closes samples, calls FrameUpdate to end a frame and SecondUpdate to build the table, then
 * reads Logs; without those two calls in that order there are no rows to inspect. Rows are string
 * arrays of indent, indented name with call count, and time. Since the profiler's state is static,
 * the constructor puts the switches into a known position and Dispose closes the scope that was
 * opened first. Drawing tests fill Logs by hand and record the paint calls through a fake surface.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Threading;
using Pugilora.Tests.support;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.profiler
{
    public sealed class ProfilerTests : IDisposable
    {
        // The profiler's switches, mode and records are the process's, and every frame loop samples into them.
        private readonly ProgramScope scope_ = new ProgramScope();

        /// <summary>
        /// xUnit creates a new instance for each test, and field initialisers run before this body,
        /// so scope_ exists before the first switch changes.
        /// </summary>
        public ProfilerTests()
        {
            Profiler.Visible = false;
            Profiler.Enabled = true;
            Profiler.Mode = Profiler.Modes.Normal;
        }

        public void Dispose() => scope_.Dispose();

        /// <summary>
        /// Removing the unit from " 12.00 ms " leaves " 12.00"; parsing accepts the leading space,
        /// and the invariant culture keeps the point as the decimal mark.
        /// </summary>
        private static double Ms(string[] row) => double.Parse(row[2].Replace(" ms ", ""), CultureInfo.InvariantCulture);

        private static void Sample(string name, int sleepMs, Action? inside = null)
        {
            // The nested action runs before the using block closes, so samples opened inside it
            // become children of this one.
            using (Profiler.BeginSample(name))
            {
                if (sleepMs > 0)
                {
                    Waits.Spend(sleepMs);
                }
                inside?.Invoke();
            }
        }

        [Fact]
        public void OffProfilerHandsOutInertControllers()
        {
            Profiler.Enabled = false;
            Profiler.Controller c = Profiler.BeginSample("x");
            Assert.False(c.Enabled);
            // Disposing an inert controller, ending a sample and both updates must be harmless
            // while off, so calling code needs no check of its own.
            c.Dispose();
            Profiler.EndSample();
            Profiler.FrameUpdate();
            Profiler.SecondUpdate();
            Assert.Empty(Profiler.Logs);
        }

        [Fact]
        public void NormalModeNestsAndIncludesChildTime()
        {
            // Outer spends no time itself, so a total of 25 or more on its row can only come from
            // Inner.
            Sample("Outer", 0, () => Sample("Inner", 25));
            Profiler.FrameUpdate();
            Profiler.SecondUpdate();
            string[][] rows = Profiler.Logs;
            Assert.Equal(2, rows.Length);
            Assert.Equal("", rows[0][0]);
            Assert.Equal("Outer (1)", rows[0][1]);
            // The first column holds the indent, one ideographic space for a child, and the second
            // repeats it before the name. The number in brackets is calls per frame, here one call
            // in one frame.
            Assert.Equal("\u3000", rows[1][0]);
            Assert.Equal("\u3000Inner (1)", rows[1][1]);
            Assert.True(Ms(rows[0]) >= 25);
            Assert.EndsWith(" ms ", rows[0][2]);
        }

        [Fact]
        public void UnitModeCountsSelfTimeOnly()
        {
            // The mode is set before sampling because changing it discards what has been
            // collected.
            Profiler.Mode = Profiler.Modes.Unit;
            Sample("Outer", 0, () => Sample("Inner", 25));
            Profiler.FrameUpdate();
            Profiler.SecondUpdate();
            string[][] rows = Profiler.Logs;
            Assert.Equal("\u3000Inner (1)", rows[1][1]);
            Assert.True(Ms(rows[1]) >= 25);
            // Inner's time is taken out of Outer here, so the parent row must be the smaller one.
            Assert.True(Ms(rows[0]) < Ms(rows[1]));
        }

        [Fact]
        public void FlatModeListsEverySampleAtTheTop()
        {
            Profiler.Mode = Profiler.Modes.Flat;
            Sample("Outer", 2, () => Sample("Inner", 2));
            Profiler.FrameUpdate();
            Profiler.SecondUpdate();
            string[][] rows = Profiler.Logs;
            Assert.Equal(2, rows.Length);
            // The calls were nested, yet both rows have an empty indent; Inner follows Outer.
            Assert.Equal(new[] { "", "" }, new[] { rows[0][0], rows[1][0] });
            Assert.Equal("Inner (1)", rows[1][1]);
        }

        [Fact]
        public void EveryOtherFrameGivesCountZeroAndShowsOnlyAboveOneMillisecond()
        {
            // Slow runs in two of four frames: 2 / 4 calls is shown as 0, while its time averages
            // about 2 * 4 / 4 = 2 ms per frame and keeps the row listed. If Quick is delayed
            // beyond a millisecond its row may appear too, which the last assertion allows.
            for (int frame = 0; frame < 4; frame++)
            {
                if (frame % 2 == 0)
                {
                    Sample("Slow", 4);
                    Sample("Quick", 0);
                }
                Profiler.FrameUpdate();
            }
            Profiler.SecondUpdate();
            string[][] rows = Profiler.Logs;
            string[] slow = Assert.Single(rows, r => r[1] == "Slow (0)");
            Assert.True(Ms(slow) >= 1.0);
            // A row of no calls per frame is listed only for a millisecond or more per frame.
            Assert.All(rows, r => Assert.True(!r[1].EndsWith("(0)", StringComparison.Ordinal) || Ms(r) >= 1.0));
        }

        [Fact]
        public void OpenSamplesAreDroppedAtFrameEnd()
        {
            // The controller is not disposed, so the sample is still open when the frame ends.
            Profiler.BeginSample("Left open");
            Profiler.FrameUpdate();
            Profiler.EndSample();   // nothing open: no effect
            using (Profiler.BeginSample("Next"))
            {
            }
            Profiler.FrameUpdate();
            Profiler.SecondUpdate();
            // "Next" is top level: the dropped sample no longer parents it.
            string[][] rows = Profiler.Logs;
            Assert.Contains(rows, r => r[0] == "" && r[1] == "Next (1)");
            Assert.All(rows, r => Assert.Equal("", r[0]));
        }

        [Fact]
        public void ChangePatternWalksTheRing()
        {
            // Off, hidden and Normal is the state the ring returns to on the seventh call. In
            // between, each mode is shown running and then stopped.
            Profiler.Enabled = false;
            var seen = new List<(bool visible, bool enabled, Profiler.Modes mode)>();
            for (int i = 0; i < 7; i++)
            {
                Profiler.ChangePattern();
                seen.Add((Profiler.Visible, Profiler.Enabled, Profiler.Mode));
            }
            Assert.Equal(new[]
            {
                (true, true, Profiler.Modes.Normal),
                (true, false, Profiler.Modes.Normal),
                (true, true, Profiler.Modes.Unit),
                (true, false, Profiler.Modes.Unit),
                (true, true, Profiler.Modes.Flat),
                (true, false, Profiler.Modes.Flat),
                (false, false, Profiler.Modes.Normal),
            }, seen);
        }

        [Fact]
        public void SwitchingOnOrChangingModeStartsFromNothingButStoppingKeepsTheTable()
        {
            Sample("A", 2);
            Profiler.FrameUpdate();
            Profiler.SecondUpdate();
            Assert.Single(Profiler.Logs);
            Profiler.Enabled = false;
            // Stopping freezes the table so that it can still be read.
            Assert.Single(Profiler.Logs);
            // Changing the mode clears the rows even while the profiler is stopped.
            Profiler.Mode = Profiler.Modes.Unit;
            Assert.Empty(Profiler.Logs);
        }

        /// <summary>
        /// Records paint calls as text so that tests can compare their order and arguments. A
        /// colour is not logged by itself but put in front of each fill or text that uses it.
        /// </summary>
        private sealed class FakePaint : IProfilerGraphics
        {
            public readonly List<string> calls = new List<string>();
            private string color_ = "";

            public void SetColor(int r, int g, int b, int a) => color_ = r + "," + g + "," + b + "," + a;

            public void FillRect(float x, float y, float width, float height) => calls.Add("fill " + color_ + " " + x + " " + y + " " + width + " " + height);

            public void PushFont(int fontSize) => calls.Add("font " + fontSize);

            public void PopFont() => calls.Add("pop");

            /// <summary>
            /// Five per character at every font size, so column positions can be worked out: the
            /// ten characters of the child name give 50.
            /// </summary>
            public int StringWidth(string text) => text.Length * 5;

            public void DrawString(string text, float x, float y) => calls.Add("text " + color_ + " " + text + " " + x + " " + y);
        }

        [Fact]
        public void TableDrawing()
        {
            // The time column starts 30 pixels after the widest name (50 here), unless the area is too narrow.
            Profiler.Logs = new[]
            {
                new[] { "", "Top (1)", " 12.00 ms " },
                new[] { "\u3000", "\u3000Child (2)", "  3.00 ms " },
            };
            // A ratio of 200 caps the scale at 2; the title and two rows at 10 pixels each need
            // 30. The top-level row gets a dark band and cyan text, while the child row gets white
            // text and no band.
            Profiler.scaleRatio_ = () => 200f;
            FakePaint g = new FakePaint();
            Profiler.Draw(g, 50, 100, 300, 300);
            // scale = min(300 / 30, 2) = 2: gap 2, font 18, line step 20.
            Assert.Equal(new[]
            {
                "fill 0,0,0,128 50 100 300 300",
                "font 18",
                "text 255,128,255,255 Normal 10 101",
                "fill 0,0,0,64 50 120 300 20",
                "text 0,255,255,255 Top (1) 10 121",
                "text 0,255,255,255  12.00 ms  80 121",
                "text 255,255,255,255 \u3000Child (2) 10 141",
                "text 255,255,255,255   3.00 ms  80 141",
                "pop",
            }, g.calls);
            // Draw must leave the switch as it found it; the stopped table test checks the same
            // for false.
            Assert.True(Profiler.Enabled);
        }

        [Fact]
        public void StoppedTableIsGreyAndMarked()
        {
            Profiler.Enabled = false;
            Profiler.Logs = new[] { new[] { "\u3000", "\u3000X (1)", "  1.00 ms " } };
            FakePaint g = new FakePaint();
            Profiler.Draw(g, 0, 0, 100, 110);
            Assert.Contains("text 255,128,255,255 Normal [stop] 10 1", g.calls);
            // Stopped rows turn grey whatever their level. Only the start of the call is compared,
            // so the position is left open.
            Assert.Contains(g.calls, c => c.StartsWith("text 230,230,230,255 \u3000X (1)", StringComparison.Ordinal));
            Assert.False(Profiler.Enabled);
        }

        [Fact]
        public void TenRowsInOneHundredTenPixelsUseAtMostFontNine()
        {
            string[][] rows = new string[10][];
            for (int i = 0; i < rows.Length; i++)
            {
                rows[i] = new[] { "", "R (1)", "  1.00 ms " };
            }
            Profiler.Logs = rows;
            Profiler.scaleRatio_ = () => 400f;
            FakePaint g = new FakePaint();
            Profiler.Draw(g, 0, 0, 100, 110);
            // The title and ten rows make 11 lines, so 110 pixels allow 10 each and a scale of 1,
            // well under the cap of 4. One pixel of gap leaves 9 for the font.
            Assert.Contains("font 9", g.calls);
        }
    }
}
