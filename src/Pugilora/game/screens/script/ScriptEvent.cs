using System;
using System.Collections.Generic;
using System.Globalization;
using System.Runtime.CompilerServices;
using data;
using ext.util;
using form;
using game;
using velmo.quarn;
using velmo.quarn.util;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using T = state.Script.Type;

namespace state;

/// <summary>
/// The story's event scripts: checks their term rows against the play, runs the action rows of the
/// events whose terms hold and of the fixed scripts asked for by name, and keeps which have run. The
/// interpreter pushes no screen itself: it hands the screens it makes to its caller in order.
/// </summary>
/// <remarks>
/// A fixed script run by name that stops on a wait or a camera move is kept with its resume row and
/// count, and the per-frame <see cref="Update"/> takes it up again until it ends, so the rows after the
/// stop still act. Nothing checked or run per frame allocates unless a script acts.
/// </remarks>
public static partial class ScriptEvent
{
    private static readonly Dictionary<T, PARAM> boxerParamsByScriptType_ = new Dictionary<T, PARAM>
    {
        [T.STAMINA] = PARAM.STAMINA,
        [T.POWER] = PARAM.POWER,
        [T.FOOTWORK] = PARAM.FOOTWORK,
        [T.TOUGH] = PARAM.TOUGH,
        [T.SKILL] = PARAM.SKILL,
        [T.DEFENSE] = PARAM.DEFENSE,
        [T.WEIGHT] = PARAM.WEIGHT,
        [T.CHARM] = PARAM.CHARM,
    };

    private static readonly bool[] isCheckSetToolOnly_ = _setToolOnly();

    // The kinds of records whose every write changes their mark, and the rows that read those alone (and
    // the table their ids are checked against): such a row that failed fails again until its records'
    // mark changes, and is not read again before.
    private const int RIVALS = 0, STORY = 1, SKILLS = 2, EQUIPMENT = 3, PHOTOS = 4, PR = 5, RECORDS = 6;

    // What the rows read that many rows of the table ask, by what and whose (a building, a character): a
    // run of the checks reads each once. The checks only read the play, so until an event of the run acts
    // what was read stays what the play holds.
    private const int READ_WINS = 0, READ_BELTS = 1, READ_ITEMS = 2, READ_GYM_BOXERS = 3, READ_FLOORS = 4, READ_LEVEL = 5, READ_BUILT = 6,
        READ_GROUND = 7, READ_TOOLS = 8, READ_MEMBER = 9, READS = 10;

    private static readonly int[] readFirst_ = _readFirst();

    private static int[] _readFirst()
    {
        var whose = new int[READS];
        whose[READ_WINS] = whose[READ_BELTS] = whose[READ_ITEMS] = whose[READ_GYM_BOXERS] = 1;
        whose[READ_FLOORS] = whose[READ_LEVEL] = whose[READ_BUILT] = whose[READ_GROUND] = whose[READ_TOOLS] = (int)BuildingData.ID.MAX;
        whose[READ_MEMBER] = (int)CharaData.ID.MAX;
        var first = new int[READS + 1];
        for (int i = 0; i < READS; i++)
        {
            first[i + 1] = first[i] + whose[i];
        }
        return first;
    }

    private static int _recordsRead(int[] row) => row.Length == 0 ? -1 : (T)row[0] switch
    {
        T.HAVE_WIN => RIVALS,
        T.EVENT_FINISHED or T.SCRIPT_FINISHED => STORY,
        T.SP_SKILL => SKILLS,
        T.EQUIPMENT => EQUIPMENT,
        T.GEKSYA => PHOTOS,
        T.PR_LEVEL => PR,
        _ => -1,
    };

    private static readonly PlayLocal<Runs> runs_ = new PlayLocal<Runs>(() => new Runs());

    private static readonly ContextLocal<IScriptPlay> play_ = new ContextLocal<IScriptPlay>();

    /// <summary>The form of the running play; answers harmlessly while none has installed itself.</summary>
    public static IScriptPlay Play
    {
        get => play_.Value ?? IScriptPlay.NoPlay.INSTANCE;
        set => play_.Value = value;
    }

    /// <summary>The fixed scripts that stopped and wait to go on, oldest first.</summary>
    public static IReadOnlyList<PendingScript> PendingScripts => runs_.Value!.pending_;

    private static bool[] _setToolOnly()
    {
        var only = new bool[(int)T.MAX];
        only[(int)T.TOOL_SET] = true;
        only[(int)T.CLASS_CHANPION] = true;
        return only;
    }

    // ---- the per-frame run ----

    /// <summary>
    /// The game form's per-frame step of the scripts, after the calendar and the town: a stopped fixed
    /// script goes on if there is one, else at most one event whose terms hold runs. True when a script
    /// took the frame.
    /// </summary>
    public static bool Update()
    {
        Runs runs = runs_.Value!;
        if (runs.pending_.Count > 0)
        {
            _resumePending(runs);
            return true;
        }
        return ExecEvent(false);
    }

    /// <summary>
    /// The event runner: visits the events in id order and runs each whose terms hold, pushing its
    /// screens onto the game form. Without the set-tool flag it stops after the first that ran; with it,
    /// every event whose terms hold runs. True when an event ran.
    /// </summary>
    public static bool ExecEvent(bool isCheckSetTool)
    {
        EventData?[]? events = Data.eventData;
        if (events == null)
        {
            return false;
        }
        Runs runs = runs_.Value!;
        EventRecords story = EventRecords.GetInstance();
        List<SubForm> screens = runs.scratch_;
        long date = _dateKey();
        long[] dateFailed = runs.DateFailed(events);
        long[] marks = runs.ReadMarks();
        runs.NewRun();
        bool ran = false;
        for (int id = 0; id < events.Length; id++)
        {
            EventData? e = events[id];
            if (e == null || story.IsExecuted(id) || dateFailed[id] == date || runs.HoldsOnlyOnScreens(id, e.termsScript_))
            {
                continue;
            }
            // The row that failed the last check mostly fails again: while it does, the terms fail without
            // the rows before it read again. The rows only read the play, so which one is read first
            // changes nothing but the time.
            int[][]? terms = e.termsScript_;
            int failed = runs.FailedRow(id, terms);
            if (failed >= 0)
            {
                // Nor is it read again while the records it reads are as they were when it failed.
                if (!isCheckSetTool && runs.FailedUnchanged(id, marks))
                {
                    continue;
                }
                if (!_rowHolds(terms![failed], id, isCheckSetTool, runs))
                {
                    if (_isCalendarRow(terms[failed]))
                    {
                        dateFailed[id] = date;
                    }
                    runs.KeepFailedMarks(id, terms[failed], marks, isCheckSetTool);
                    continue;
                }
            }
            failed = _failingRow(e, id, isCheckSetTool, runs);
            runs.SetFailedRow(id, terms, failed);
            if (failed >= 0)
            {
                runs.KeepFailedMarks(id, terms![failed], marks, isCheckSetTool);
                // Terms that name another year, month, week or count of months played cannot hold before
                // the calendar moves.
                if (_failsOnDate(e.termsScript_))
                {
                    dateFailed[id] = date;
                }
                continue;
            }
            screens.Clear();
            if (!_execEvent(id, screens))
            {
                continue;
            }
            ran = true;
            _pushAll(screens);
            // An action may have moved the calendar, and has written the story's records.
            date = _dateKey();
            marks = runs.ReadMarks();
            runs.NewRun();
            if (!isCheckSetTool)
            {
                break;
            }
        }
        return ran;
    }

    /// <summary>
    /// Runs one event's action rows from where they last stopped, without checking its terms, and
    /// answers the screens they made; nothing when the id is outside the table, the event has run to
    /// its end, or it has no action script.
    /// </summary>
    public static List<SubForm>? ExecEvent(int eventId)
    {
        var screens = new List<SubForm>();
        return _execEvent(eventId, screens) ? screens : null;
    }

    private static bool _execEvent(int eventId, List<SubForm> screens)
    {
        EventData?[]? events = Data.eventData;
        EventData? e = events != null && eventId >= 0 && eventId < events.Length ? events[eventId] : null;
        EventRecords story = EventRecords.GetInstance();
        if (e == null || story.IsExecuted(eventId))
        {
            return false;
        }
        if (e.execsScript_ == null)
        {
            if (velmo.common.cfg.Config.PRINT)
            {
                Log.Info("ID[" + eventId.ToString(CultureInfo.InvariantCulture) + "] のイベントは存在しません", null);
            }
            return false;
        }
        if (e.execsScript_.Length == 0)
        {
            story.SetExecuted(eventId, true);
            return true;
        }
        int line = story.Line(eventId);
        int execNum = story.ExecNum(eventId);
        bool ended;
        try
        {
            ended = ExecuteScript(e.execsScript_, ref line, ref execNum, screens, _countNamed(e.termsScript_));
        }
        catch (ScriptException x)
        {
            throw new ScriptException("event " + eventId.ToString(CultureInfo.InvariantCulture) + ": " + x.Message, x);
        }
        finally
        {
            // The rows run before a failing one stay run.
            story.SetProgress(eventId, line, execNum);
        }
        story.SetExecuted(eventId, ended);
        return true;
    }

    // An event that a count of photos brings on says the count the collection shows, which one bout can
    // carry past the event's mark: its talk fills "<0>" with it. Other events insert nothing.
    private static string? _countNamed(int[][]? terms)
    {
        if (terms == null)
        {
            return null;
        }
        foreach (int[]? row in terms)
        {
            if (row is { Length: > 0 } && row[0] == (int)T.GEKSYA)
            {
                return _photosTaken().ToString(CultureInfo.InvariantCulture);
            }
        }
        return null;
    }

    // The calendar's week and the months played as one number, never 0 (the mark of no failure noted): a
    // loaded play can have played other months at the same date.
    private static long _dateKey()
    {
        ManagerTime time = ManagerTime.GetInstance();
        return ((long)time.TotalMonth << 40) + ((long)time.Year << 24) + ((long)(int)time.Month << 8) + time.Week + 1;
    }

    // Terms that open with a screen's row (its start, opening or end, whole) hold only in the check that
    // screen makes, never in this run: most of the table's events are such, and the run would check each
    // and find its first row failing every frame. With a date row among them the check goes on as
    // before, for the week's note of the date failing.
    private static bool _holdsOnlyOnScreens(int[][]? script)
    {
        if (script == null || script.Length == 0)
        {
            return false;
        }
        int[] first = script[0];
        if (first.Length < 4 || (first[0] != (int)Script.Type.SUBFORM_START && first[0] != (int)Script.Type.SUBFORM_OPENED && first[0] != (int)Script.Type.SUBFORM_END))
        {
            return false;
        }
        for (int i = 1; i < script.Length; i++)
        {
            int[] row = script[i];
            if (_isDateRow(row))
            {
                return false;
            }
        }
        return true;
    }

    // Whether a row of the year, the month, the week or the months played fails: the rows hold together or
    // not at all, and those rows read nothing but the calendar.
    private static bool _failsOnDate(int[][]? script)
    {
        if (script == null)
        {
            return false;
        }
        for (int i = 0; i < script.Length; i++)
        {
            int[] row = script[i];
            if (_isCalendarRow(row) && !CheckTerm(row, false, 0, true))
            {
                return true;
            }
        }
        return false;
    }

    private static bool _isDateRow(int[] row) =>
        row.Length > 0 && (row[0] == (int)Script.Type.YEAR || row[0] == (int)Script.Type.MONTH || row[0] == (int)Script.Type.WEEK);

    private static bool _isCalendarRow(int[] row) => _isDateRow(row) || (row.Length > 0 && row[0] == (int)Script.Type.PASS_MONTH);

    private static bool _checkEventTerm(EventData e, int id, bool isCheckSetTool) => _failingRow(e, id, isCheckSetTool, null) < 0;

    // The first row of the event's terms that fails, read in order; -1 when every row holds (or there is none).
    // A screen's rows hold only in that screen's check, so no opening count is read here.
    private static int _failingRow(EventData e, int id, bool isCheckSetTool, Runs? run)
    {
        int[][]? script = e.termsScript_;
        if (script == null || script.Length == 0)
        {
            return -1;
        }
        try
        {
            for (int i = 0; i < script.Length; i++)
            {
                if (!_holds(script[i], false, 0, isCheckSetTool, run))
                {
                    return i;
                }
            }
            return -1;
        }
        catch (ScriptException x)
        {
            throw _inTerms(id, x);
        }
    }

    private static bool _rowHolds(int[] row, int id, bool isCheckSetTool, Runs run)
    {
        try
        {
            return _holds(row, false, 0, isCheckSetTool, run);
        }
        catch (ScriptException x)
        {
            throw _inTerms(id, x);
        }
    }

    private static ScriptException _inTerms(int id, ScriptException x) =>
        new ScriptException("event " + id.ToString(CultureInfo.InvariantCulture) + " terms: " + x.Message, x);

    private static void _pushAll(List<SubForm> screens)
    {
        IScriptPlay play = Play;
        for (int i = 0; i < screens.Count; i++)
        {
            play.PushOnGame(screens[i]);
        }
        screens.Clear();
    }

    // ---- small queries ----

    /// <summary>Whether the event has run to its end; false for an id outside the table.</summary>
    public static bool CheckAlreadyEvent(int eventId) => _event(eventId) != null && EventRecords.GetInstance().IsExecuted(eventId);

    /// <summary>Whether the event is in the table and has not yet run to its end.</summary>
    public static bool IsFirstExecEvent(int eventId) => _event(eventId) != null && !EventRecords.GetInstance().IsExecuted(eventId);

    public static int GetScriptType(int[] row) => row[0];

    private static EventData? _event(int eventId)
    {
        EventData?[]? events = Data.eventData;
        return events != null && eventId >= 0 && eventId < events.Length ? events[eventId] : null;
    }

    // ---- the saved state ----

    /// <summary>
    /// The play's script block, the first of the save body: the events' and fixed scripts' state
    /// (<see cref="Data.SaveOrLoadEvents(object, Action{object})"/>), then the stopped fixed scripts.
    /// </summary>
    public static void SaveOrLoad(object stream) => Data.instance.SaveOrLoadEvents(stream, runs_.Value!.SaveOrLoad);

    /// <summary>A new play: no fixed script waits.</summary>
    public static void NewGame() => runs_.Value!.pending_.Clear();

    // ---- checks shared by terms and actions ----

    private static int _at(int[] row, int index)
    {
        if (index >= row.Length)
        {
            throw new ScriptException(_rowText(row) + " needs " + (index + 1).ToString(CultureInfo.InvariantCulture) + " values");
        }
        return row[index];
    }

    private static TRecord _record<TRecord>(TRecord?[]? table, int[] row, int index, string tableName)
        where TRecord : class
    {
        int id = _at(row, index);
        if (table == null || id < 0 || id >= table.Length || table[id] == null)
        {
            throw new ScriptException(_rowText(row) + " names " + tableName + " row " + id.ToString(CultureInfo.InvariantCulture) +
                ", which the table does not hold");
        }
        return table[id]!;
    }

    // An id row value as its enumeration, checked against the enumeration's none value; reinterpreted
    // in place, since a boxing cast would make garbage in every per-frame check.
    private static TEnum _id<TEnum>(int[] row, int index, TEnum max, string tableName)
        where TEnum : struct, Enum
    {
        int id = _at(row, index);
        if (id < 0 || id >= Unsafe.As<TEnum, int>(ref max))
        {
            throw new ScriptException(_rowText(row) + " names " + tableName + " " + id.ToString(CultureInfo.InvariantCulture) + ", which does not exist");
        }
        return Unsafe.As<int, TEnum>(ref id);
    }

    private static string _rowText(int[] row) => "row [" + string.Join(", ", row) + "]";

    /// <summary>The play's state of what scripts keep running between frames.</summary>
    private sealed class Runs
    {
        public readonly List<SubForm> scratch_ = new List<SubForm>();
        public readonly List<PendingScript> pending_ = new List<PendingScript>();

        // Per event of the table, the calendar week in which a row of its calendar failed (0: none): the
        // per-frame run passes over it until the week changes.
        private long[] dateFailed_ = Array.Empty<long>();
        private EventData?[]? dateFailedFor_;

        // Per event of the same table, whether its terms hold only on screens, and the terms that was read
        // from. The per-frame run asks it of every event every frame, and the answer reads every row of
        // the terms: a table's terms are read from its file and never changed in place, and terms put in
        // an event's place are another array, read again.
        private bool[] onlyOnScreens_ = Array.Empty<bool>();
        private int[][]?[] onlyOnScreensOf_ = Array.Empty<int[][]?>();

        // Per event of the same table, the row of its terms that failed its last full check (-1: none
        // did), and the terms that was read from.
        private int[] failedRow_ = Array.Empty<int>();
        private int[][]?[] failedRowOf_ = Array.Empty<int[][]?>();

        // Per event of the same table, the records its failed row reads (one more than its kind of
        // records, 0: none kept) and their mark when it failed: while the mark is the same, so is the row's
        // answer.
        private int[] failedReads_ = Array.Empty<int>();
        private long[] failedMark_ = Array.Empty<long>();

        // The marks of each kind of records as last read, and the table each kind was read against: the
        // rows check their ids against a table, and a table read anew gives its kind a new mark.
        private readonly long[] marks_ = new long[RECORDS];
        private readonly Array?[] tablesRead_ = new Array?[RECORDS];
        private readonly long[] tableMarks_ = new long[RECORDS];

        // Per value the rows read (readFirst_), the run it was read in and what it was.
        private readonly long[] readIn_ = new long[readFirst_[READS]];
        private readonly long[] read_ = new long[readFirst_[READS]];
        private long run_;

        /// <summary>A run of the checks starts, or goes on after an event acted: nothing read before counts.</summary>
        public void NewRun() => run_++;

        /// <summary>What a row of this run of <paramref name="run"/> read before of <paramref name="whose"/>; false outside a run and when not read yet.</summary>
        public static bool Read(Runs? run, int what, int whose, out long value)
        {
            int i = readFirst_[what] + whose;
            if (run != null && run.run_ != 0 && run.readIn_[i] == run.run_)
            {
                value = run.read_[i];
                return true;
            }
            value = 0;
            return false;
        }

        /// <summary>Keeps what a row read for the rest of the run, and answers it.</summary>
        public static long Keep(Runs? run, int what, int whose, long value)
        {
            if (run != null)
            {
                int i = readFirst_[what] + whose;
                run.readIn_[i] = run.run_;
                run.read_[i] = value;
            }
            return value;
        }

        public long[] DateFailed(EventData?[] events)
        {
            if (!ReferenceEquals(dateFailedFor_, events) || dateFailed_.Length != events.Length)
            {
                dateFailed_ = new long[events.Length];
                onlyOnScreens_ = new bool[events.Length];
                onlyOnScreensOf_ = new int[][]?[events.Length];
                failedRow_ = new int[events.Length];
                failedRowOf_ = new int[][]?[events.Length];
                failedReads_ = new int[events.Length];
                failedMark_ = new long[events.Length];
                dateFailedFor_ = events;
            }
            return dateFailed_;
        }

        /// <summary>The row of <paramref name="terms"/> that failed the last full check of the event at <paramref name="id"/>; -1 when none did or the terms are others.</summary>
        public int FailedRow(int id, int[][]? terms) => terms != null && ReferenceEquals(failedRowOf_[id], terms) ? failedRow_[id] : -1;

        public void SetFailedRow(int id, int[][]? terms, int row)
        {
            failedRow_[id] = row;
            failedReads_[id] = 0;
            if (!ReferenceEquals(failedRowOf_[id], terms))
            {
                failedRowOf_[id] = terms;
            }
        }

        /// <summary>
        /// Whether the failed row of the event at <paramref name="id"/> reads records whose mark in
        /// <paramref name="marks"/> is the one they had when it failed in the per-frame run.
        /// </summary>
        public bool FailedUnchanged(int id, long[] marks)
        {
            int reads = failedReads_[id];
            return reads != 0 && marks[reads - 1] == failedMark_[id];
        }

        /// <summary>Keeps, for a row that failed in the per-frame run, the mark of the records it reads; a row of other reads keeps none.</summary>
        public void KeepFailedMarks(int id, int[] row, long[] marks, bool isCheckSetTool)
        {
            // A set-tool run reads other rows than the per-frame run does: what fails there says nothing here.
            int records = isCheckSetTool ? -1 : _recordsRead(row);
            failedReads_[id] = records + 1;
            failedMark_[id] = records >= 0 ? marks[records] : 0;
        }

        /// <summary>The mark of every kind of records of the play in force, as the rows that read them see it.</summary>
        public long[] ReadMarks()
        {
            PlayScope play = PlayScope.Current;
            _mark(RIVALS, RivalRecords.In(play).Version, Data.enemyCharaData);
            // The events' table is the one the failures are kept for: another one starts them afresh.
            _mark(STORY, EventRecords.In(play).Version, Data.execScriptData);
            _mark(SKILLS, SpecialAttackRecords.In(play).Version, Data.specialAttackData);
            _mark(EQUIPMENT, EquipmentRecords.In(play).Version, Data.equipmentData);
            _mark(PHOTOS, ScoopPhotoRecords.In(play).Version, Data.gekisyaData);
            _mark(PR, PRLevels.In(play).Version, Data.pRData);
            return marks_;
        }

        // Both marks come from the one count, so the later of the two changes with either.
        private void _mark(int records, long version, Array? table)
        {
            if (!ReferenceEquals(tablesRead_[records], table))
            {
                tablesRead_[records] = table;
                tableMarks_[records] = StateVersion.Next();
            }
            marks_[records] = Math.Max(version, tableMarks_[records]);
        }

        /// <summary>Whether the terms of the event at <paramref name="id"/> of the table last given to <see cref="DateFailed"/> hold only on screens.</summary>
        public bool HoldsOnlyOnScreens(int id, int[][]? terms)
        {
            if (!ReferenceEquals(onlyOnScreensOf_[id], terms))
            {
                onlyOnScreens_[id] = _holdsOnlyOnScreens(terms);
                onlyOnScreensOf_[id] = terms;
            }
            return onlyOnScreens_[id];
        }

        /// <summary>Count, then per stopped script its id, resume row, count and inserted text.</summary>
        public void SaveOrLoad(object stream)
        {
            int count = state.SaveOrLoad.Set(stream, pending_.Count);
            ExecScriptData?[] table = Data.execScriptData ?? Array.Empty<ExecScriptData?>();
            if (count < 0 || count > table.Length)
            {
                throw new System.IO.InvalidDataException("the save holds " + count.ToString(CultureInfo.InvariantCulture) + " stopped fixed scripts");
            }
            bool loading = state.SaveOrLoad.IsLoading(stream);
            var read = loading ? new List<PendingScript>(count) : null;
            for (int i = 0; i < count; i++)
            {
                PendingScript p = loading ? new PendingScript() : pending_[i];
                state.SaveOrLoad.Set(stream, ref p.id_);
                state.SaveOrLoad.Set(stream, ref p.line_);
                state.SaveOrLoad.Set(stream, ref p.execNum_);
                p.insertText_ = state.SaveOrLoad.Set(stream, p.insertText_);
                if (loading)
                {
                    if (p.id_ < 0 || p.id_ >= table.Length || table[p.id_] == null)
                    {
                        throw new System.IO.InvalidDataException("the save holds a stopped fixed script of id " + p.id_.ToString(CultureInfo.InvariantCulture) +
                            ", which the table does not hold");
                    }
                    read!.Add(p);
                }
            }
            if (loading)
            {
                pending_.Clear();
                pending_.AddRange(read!);
            }
        }
    }

    /// <summary>A fixed script that stopped: which, the row it goes on at, its count and inserted text.</summary>
    public sealed class PendingScript
    {
        internal int id_;
        internal int line_;
        internal int execNum_;
        internal string? insertText_;

        public int Id => id_;

        public int Line => line_;

        public int ExecNum => execNum_;

        public string? InsertText => insertText_;
    }
}
