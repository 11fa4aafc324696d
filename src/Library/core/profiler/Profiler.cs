using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using velmo.quarn;

namespace velmo.quarn.util
{
    /// <summary>
    /// Debug timing: named samples opened and closed around work, nested into a tree, added up per frame
    /// and summarised once a second into a table drawn over the screen. Main thread only. While it is
    /// off, opening and closing samples costs a flag test, so the samples stay in release code.
    /// </summary>
    public static class Profiler
    {
        public enum Modes
        {
            /// <summary>Nested, inclusive time.</summary>
            Normal = 0,
            /// <summary>Nested, self time.</summary>
            Unit = 1,
            /// <summary>Not nested, self time.</summary>
            Flat = 2,
        }

        /// <summary>One sample name at one place of the tree.</summary>
        public sealed class Record
        {
            public readonly string name;
            public readonly Stopwatch timer = new Stopwatch();
            public int call;
            public readonly Dictionary<string, Record> childs = new Dictionary<string, Record>(StringComparer.Ordinal);
            public readonly int rank;
            public long secondTicks;
            public int secondCount;

            /// <summary>Milliseconds per frame, set by the summary.</summary>
            public double Time;

            /// <summary>Calls per frame, set by the summary.</summary>
            public int Count;

            public Record(string name, int rank)
            {
                this.name = name;
                this.rank = rank;
            }
        }

        /// <summary>Returned by BeginSample; disposing it closes the sample it opened, once.</summary>
        public struct Controller : IDisposable
        {
            public bool Enabled;

            public Controller(bool enabled)
            {
                Enabled = enabled;
            }

            public void Dispose()
            {
                if (Enabled)
                {
                    EndSample();
                    Enabled = false;
                }
            }
        }

        private static readonly string[][] NO_ROWS = new string[0][];
        private static readonly string[] MODE_NAMES = { "Normal", "Unit", "Flat" };
        private static readonly string[] MODE_NAMES_STOPPED = { "Normal [stop]", "Unit [stop]", "Flat [stop]" };
        private const string TIME_SAMPLE = "000.00 ms";

        private static Dictionary<string, Record> records => recordsSlot_.Value!;
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<Dictionary<string, Record>> recordsSlot_ = new ContextLocal<Dictionary<string, Record>>(() => new Dictionary<string, Record>(StringComparer.Ordinal));

        private static List<Record> stacks => stacksSlot_.Value!;
        private static readonly ContextLocal<List<Record>> stacksSlot_ = new ContextLocal<List<Record>>(() => new List<Record>());

        private static string[][] logs_
        {
            get => logsSlot_.Value!;
            set => logsSlot_.Value = value;
        }
        private static readonly ContextLocal<string[][]> logsSlot_ = new ContextLocal<string[][]>(() => NO_ROWS);

        private static bool visible;
        /// <summary>True while samples are taken in the program of <paramref name="context"/>.</summary>
        public static bool IsEnabledIn(LibraryContext context) => enabledSlot_.ValueIn(context);

        private static bool enabled
        {
            get => enabledSlot_.Value;
            set => enabledSlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextValue<bool> enabledSlot_ = new ContextValue<bool>();

        private static Modes mode
        {
            get => modeSlot_.Value;
            set => modeSlot_.Value = value;
        }
        private static readonly ContextValue<Modes> modeSlot_ = new ContextValue<Modes>(Modes.Normal);

        // The screen's drawing scale in percent; the application root supplies its own ratio here.
        internal static Func<float> scaleRatio_
        {
            get => scaleRatioSlot_.Value!;
            set => scaleRatioSlot_.Value = value;
        }
        private static readonly ContextLocal<Func<float>> scaleRatioSlot_ = new ContextLocal<Func<float>>(() => () => 100f);

        /// <summary>Samples are measured; switching on starts from nothing.</summary>
        public static bool Enabled
        {
            get => enabled;
            set
            {
                enabled = value;
                if (value)
                {
                    Reset();
                }
            }
        }

        /// <summary>The table is drawn; switching on starts from nothing.</summary>
        public static bool Visible
        {
            get => visible;
            set
            {
                visible = value;
                if (value)
                {
                    Reset();
                }
            }
        }

        public static Modes Mode
        {
            get => mode;
            set
            {
                mode = value;
                Reset();
            }
        }

        /// <summary>The rows of the last summary: indent, indented name with calls per frame, time per frame.</summary>
        public static string[][] Logs
        {
            get => logs_;
            set => logs_ = value ?? NO_ROWS;
        }

        private static void Reset()
        {
            FrameUpdate();
            records.Clear();
            logs_ = NO_ROWS;
        }

        /// <summary>Steps through hidden, then each mode running and stopped, and back to hidden.</summary>
        public static void ChangePattern()
        {
            if (!visible)
            {
                Visible = true;
                Enabled = true;
                Mode = Modes.Normal;
                return;
            }
            if (enabled)
            {
                Enabled = false;
                return;
            }
            switch (mode)
            {
                case Modes.Normal:
                    Mode = Modes.Unit;
                    Enabled = true;
                    break;
                case Modes.Unit:
                    Mode = Modes.Flat;
                    Enabled = true;
                    break;
                default:
                    Visible = false;
                    Enabled = false;
                    Mode = Modes.Normal;
                    break;
            }
        }

        public static Controller BeginSample(string name)
        {
            if (!enabled)
            {
                return new Controller(false);
            }
            Dictionary<string, Record> parent = records;
            int rank = 0;
            Record? open = stacks.Count > 0 ? stacks[stacks.Count - 1] : null;
            if (mode != Modes.Flat && open != null)
            {
                parent = open.childs;
                rank = open.rank + 1;
            }
            if (!parent.TryGetValue(name, out Record? record))
            {
                record = new Record(name, rank);
                parent.Add(name, record);
            }
            record.timer.Start();
            record.call++;
            if (mode != Modes.Normal && open != null)
            {
                open.timer.Stop();
            }
            stacks.Add(record);
            return new Controller(true);
        }

        public static void EndSample()
        {
            if (!enabled || stacks.Count == 0)
            {
                return;
            }
            int last = stacks.Count - 1;
            stacks[last].timer.Stop();
            stacks.RemoveAt(last);
            if (mode != Modes.Normal && last > 0)
            {
                stacks[last - 1].timer.Start();
            }
        }

        /// <summary>Gathers the frame's times; samples still open at the end of a frame are dropped.</summary>
        public static void FrameUpdate()
        {
            if (!enabled)
            {
                return;
            }
            _gatherFrame(records);
            stacks.Clear();
        }

        private static void _gatherFrame(Dictionary<string, Record> map)
        {
            foreach (Record r in map.Values)
            {
                r.secondTicks += r.timer.ElapsedTicks;
                r.secondCount++;
                r.timer.Reset();
                _gatherFrame(r.childs);
            }
        }

        /// <summary>Turns the records into the table of the last second.</summary>
        public static void SecondUpdate()
        {
            if (!enabled)
            {
                return;
            }
            List<string[]> rows = new List<string[]>();
            _summarise(records, rows);
            logs_ = rows.ToArray();
        }

        private static void _summarise(Dictionary<string, Record> map, List<string[]> rows)
        {
            foreach (Record r in map.Values)
            {
                if (r.call < 1)
                {
                    continue;
                }
                r.secondTicks += r.timer.ElapsedTicks;
                if (r.secondCount > 0)
                {
                    r.Count = r.call / r.secondCount;
                    r.Time = (double)(r.secondTicks / r.secondCount) / Stopwatch.Frequency * 1000.0;
                }
                else
                {
                    r.Count = 0;
                    r.Time = 0;
                }
                r.secondTicks = 0;
                r.call = 0;
                r.secondCount = 0;
                if (!(r.Count <= 0 && r.Time < 1.0))
                {
                    string indent = new string('\u3000', r.rank);
                    rows.Add(new[]
                    {
                        indent,
                        indent + r.name + " (" + r.Count.ToString(CultureInfo.InvariantCulture) + ")",
                        r.Time.ToString(3, 2) + " ms ",
                    });
                }
                _summarise(r.childs, rows);
            }
        }

        /// <summary>
        /// Draws the table into the area; the texts start at x = 10 of the paint whatever x is. Profiling
        /// is held for the drawing, so the table does not measure itself.
        /// </summary>
        public static void Draw(IProfilerGraphics g, float x, float y, float width, float height)
        {
            Record? open = stacks.Count > 0 ? stacks[stacks.Count - 1] : null;
            bool wasRunning = open != null && open.timer.IsRunning;
            open?.timer.Stop();
            bool running = enabled;
            enabled = false;
            try
            {
                _drawTable(g, x, y, width, height, running);
            }
            finally
            {
                enabled = running;
                if (wasRunning)
                {
                    open!.timer.Start();
                }
            }
        }

        private static void _drawTable(IProfilerGraphics g, float x, float y, float width, float height, bool running)
        {
            string[][] rows = logs_;
            int text = running ? 255 : 230;
            g.SetColor(0, 0, 0, 128);
            g.FillRect(x, y, width, height);

            float scale = Math.Min(height / (rows.Length * 10 + 10), scaleRatio_() / 100f);
            int gap = (int)scale;
            int fontSize = (int)(scale * 9f);
            g.PushFont(fontSize);
            try
            {
                int nameWidth = 0;
                foreach (string[] row in rows)
                {
                    nameWidth = Math.Max(nameWidth, g.StringWidth(row[1]));
                }
                int timeWidth = g.StringWidth(TIME_SAMPLE);

                g.SetColor(255, 128, 255, 255);
                g.DrawString(running ? MODE_NAMES[(int)mode] : MODE_NAMES_STOPPED[(int)mode], 10, y + 1);

                int step = gap + fontSize;
                float top = y + 1 + step;
                float timeColumn = Math.Min(width - timeWidth - 30, nameWidth) + 30;
                for (int i = 0; i < rows.Length; i++)
                {
                    string[] row = rows[i];
                    if (i % 2 == 0)
                    {
                        g.SetColor(0, 0, 0, 64);
                        g.FillRect(x, top - gap / 2, width, fontSize + (gap / 2) * 2);
                    }
                    if (row[0].Length == 0 && mode == Modes.Normal)
                    {
                        g.SetColor(0, 255, 255, 255);
                    }
                    else if (row[0].Length == 0 && mode == Modes.Unit)
                    {
                        g.SetColor(255, 255, 0, 255);
                    }
                    else
                    {
                        g.SetColor(text, text, text, 255);
                    }
                    g.DrawString(row[1], 10, top);
                    g.DrawString(row[2], timeColumn, top);
                    top += step;
                }
            }
            finally
            {
                g.PopFont();
            }
        }
    }
}
