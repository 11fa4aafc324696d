using System;
using data;
using SL = state.SaveOrLoad;
using SCRIPT = data.ExecScriptData.ID;

namespace state;

/// <summary>
/// What a play has run of the story, by the row of its table: per event its run count, whether it ran to
/// its end and the row an unfinished one resumes at; per fixed script whether it has been run. A new play
/// has run nothing.
/// </summary>
public sealed class EventRecords : IPlayEventState
{
    private static readonly PlayLocal<EventRecords> current_ = new PlayLocal<EventRecords>(() => new EventRecords());

    private int[] execNum_;
    private bool[] isExecuted_;
    private int[] line_;
    private bool[] isScriptExecuted_;

    private long version_ = StateVersion.Next();

    /// <summary>Changes with every write of these records (<see cref="StateVersion"/>).</summary>
    public long Version => version_;

    // Not saved: what the block read last held records of, until the load has settled the rows beyond it.
    private int eventsRead_ = int.MaxValue;

    public EventRecords()
    {
        int events = Data.eventData?.Length ?? 0;
        execNum_ = new int[events];
        isExecuted_ = new bool[events];
        line_ = new int[events];
        isScriptExecuted_ = new bool[Math.Max(Data.execScriptData?.Length ?? 0, (int)SCRIPT.MAX)];
    }

    /// <summary>The records of the play in force.</summary>
    public static EventRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static EventRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static EventRecords Renew() => current_.Value = new EventRecords();

    /// <summary>The event has run to its end.</summary>
    public bool IsExecuted(int eventId) => (uint)eventId < (uint)isExecuted_.Length && isExecuted_[eventId];

    public void SetExecuted(int eventId, bool value)
    {
        // The row first: taking in a later row of the table gives the flags a new array.
        int i = _event(eventId);
        isExecuted_[i] = value;
        version_ = StateVersion.Next();
    }

    /// <summary>The event's run count, which its actions raise and its terms may ask.</summary>
    public int ExecNum(int eventId) => (uint)eventId < (uint)execNum_.Length ? execNum_[eventId] : 0;

    /// <summary>The row at which the event's unfinished actions resume.</summary>
    public int Line(int eventId) => (uint)eventId < (uint)line_.Length ? line_[eventId] : 0;

    /// <summary>Where the event's actions stand: the row they resume at and the run count.</summary>
    public void SetProgress(int eventId, int line, int execNum)
    {
        int i = _event(eventId);
        line_[i] = line;
        execNum_[i] = execNum;
        version_ = StateVersion.Next();
    }

    /// <summary>The fixed script has been run by name in this play.</summary>
    public bool IsScriptExecuted(SCRIPT id) => (uint)id < (uint)isScriptExecuted_.Length && isScriptExecuted_[(int)id];

    public void SetScriptExecuted(SCRIPT id, bool value)
    {
        if ((uint)id >= (uint)isScriptExecuted_.Length)
        {
            if ((uint)id >= (uint)(Data.execScriptData?.Length ?? 0))
            {
                throw new ArgumentOutOfRangeException(nameof(id), id, "no such fixed script");
            }
            Array.Resize(ref isScriptExecuted_, (int)id + 1);
        }
        isScriptExecuted_[(int)id] = value;
        version_ = StateVersion.Next();
    }

    public void SaveOrLoadEvent(int index, object stream, bool line)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= execNum_.Length)
        {
            _growEvents(index + 1);
        }
        version_ = StateVersion.Next();
        SL.Set(stream, ref execNum_[index]);
        SL.Set(stream, ref isExecuted_[index]);
        if (line)
        {
            SL.Set(stream, ref line_[index]);
        }
    }

    public void EventsRead(int count) => eventsRead_ = count;

    /// <summary>
    /// The first event of the table the loaded save held no record of, as written by a game whose table
    /// was shorter; <see cref="int.MaxValue"/> when it held them all, for a new play, and once the load
    /// has settled them (<see cref="SettledEventsRead"/>).
    /// </summary>
    public int FirstEventNotRead => eventsRead_;

    /// <summary>The load has settled the events its save held no record of.</summary>
    public void SettledEventsRead() => eventsRead_ = int.MaxValue;

    public void SaveOrLoadScript(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= isScriptExecuted_.Length)
        {
            // A table read after these records were made may hold more rows than they had room for.
            Array.Resize(ref isScriptExecuted_, index + 1);
        }
        version_ = StateVersion.Next();
        SL.Set(stream, ref isScriptExecuted_[index]);
    }

    // An event of the table: the table has no names for its rows and may have been read after these
    // records were made, so they take in its later rows as those are first set.
    private int _event(int eventId)
    {
        if ((uint)eventId >= (uint)execNum_.Length)
        {
            if ((uint)eventId >= (uint)(Data.eventData?.Length ?? 0))
            {
                throw new ArgumentOutOfRangeException(nameof(eventId), eventId, "no such event");
            }
            _growEvents(eventId + 1);
        }
        return eventId;
    }

    private void _growEvents(int count)
    {
        Array.Resize(ref execNum_, count);
        Array.Resize(ref isExecuted_, count);
        Array.Resize(ref line_, count);
    }
}
