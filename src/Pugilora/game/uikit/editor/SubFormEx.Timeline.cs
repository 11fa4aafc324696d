using MyFormEditor;

namespace form;

/// <summary>
/// The screen's timeline: a frame counter that advances in each stay step while it plays, loops at the
/// layout's length and runs the frame events it reaches (sounds, notices to the rules, stops, pauses,
/// jumps and the close).
/// </summary>
public partial class SubFormEx
{
    public void GotoTimeLineFrame(int eventId)
    {
        MyFrameEvent? e = _findEventById(eventId);
        if (e == null)
        {
            return;
        }
        currentTimeLineFrameId_ = e.frameId;
        fCurrentTimeLineFrameId_ = e.frameId;
        _runFrameEvent(e);
    }

    // The timeline by the event ids a layout's generated class names (its TimeLineEventId), which are
    // the events' places in the layout: an enumeration of int, read as one without boxing.

    public void GotoTimeLineFrame<TEvent>(TEvent eventId) where TEvent : struct, System.Enum =>
        GotoTimeLineFrame(TimeLineEvent(eventId));

    public int GetTimeLineFrame<TEvent>(TEvent eventId) where TEvent : struct, System.Enum => GetTimeLineFrame(TimeLineEvent(eventId));

    public bool IsOnTimeLineFrame<TEvent>(TEvent eventId) where TEvent : struct, System.Enum => IsOnTimeLineFrame(TimeLineEvent(eventId));

    protected static int TimeLineEvent<TEvent>(TEvent eventId) where TEvent : struct, System.Enum =>
        System.Runtime.CompilerServices.Unsafe.SizeOf<TEvent>() == sizeof(int)
            ? System.Runtime.CompilerServices.Unsafe.As<TEvent, int>(ref eventId)
            : throw new System.ArgumentException("a timeline event id is an enumeration of int", nameof(eventId));

    /// <summary>The frame of the first event with <paramref name="eventId"/>; -1 when none has it.</summary>
    public int GetTimeLineFrame(int eventId)
    {
        return _findEventById(eventId)?.frameId ?? -1;
    }

    public bool IsOnTimeLineFrame(int eventId)
    {
        return GetTimeLineFrame(eventId) == currentTimeLineFrameId_;
    }

    /// <summary>The event id of the first event at the current frame; -1 when there is none.</summary>
    public int GetCurrentFrameEvent()
    {
        return _findEventAt(currentTimeLineFrameId_)?.eventId ?? -1;
    }

    /// <summary>
    /// Moves the timeline to <paramref name="frame"/> (-1 changes nothing) and runs the event there, which
    /// the rules then hear of once more, whatever its id; with <paramref name="isPlay"/> the timeline plays.
    /// </summary>
    public void SetCurrentTimeLineFrame(int frame, bool isPlay)
    {
        if (frame == -1)
        {
            return;
        }
        currentTimeLineFrameId_ = frame;
        fCurrentTimeLineFrameId_ = frame;
        MyFrameEvent? e = _findEventAt(frame);
        if (e != null)
        {
            _runFrameEvent(e);
            OnTimeLineEvent(e.eventId);
        }
        if (isPlay)
        {
            PlayTimeLine();
        }
    }

    public void AddCurrentTimeLineFrame(int addFrame, bool isPlay)
    {
        SetCurrentTimeLineFrame(currentTimeLineFrameId_ + addFrame, isPlay);
    }

    private MyFrameEvent? _findEventAt(int frame)
    {
        for (int i = 0; i < listFrameEvents_.Count; i++)
        {
            if (listFrameEvents_[i].frameId == frame)
            {
                return listFrameEvents_[i];
            }
        }
        return null;
    }

    private MyFrameEvent? _findEventById(int eventId)
    {
        for (int i = 0; i < listFrameEvents_.Count; i++)
        {
            if (listFrameEvents_[i].eventId == eventId)
            {
                return listFrameEvents_[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Runs a frame event and the chain of events its go-to ids lead to, all at once whatever their stop
    /// and wait flags say; true when the chain closed the screen or jumped.
    /// </summary>
    private bool _runFrameEvent(MyFrameEvent? e)
    {
        bool jumped = false;
        // A chain that visits more events than the layout has has come round in a loop; layout data must
        // not hold one, and it is cut rather than left to hang the game.
        for (int links = 0; ; links++)
        {
            waitFrameCounter_ = -1;
            if (e == null)
            {
                return jumped;
            }
            if (e.seId != -1)
            {
                if (e.IsJingle)
                {
                    MyFormEditor.Sound.PlayJingle(e.seId);
                }
                else
                {
                    MyFormEditor.Sound.PlaySe(e.seId);
                }
            }
            if (e.eventId != maxTimeLineEventId)
            {
                OnTimeLineEvent(e.eventId);
            }
            if (e.isStop)
            {
                isPlayTimeLine_ = false;
            }
            else if (e.IsWait)
            {
                isPlayTimeLine_ = false;
                waitFrameCounter_ = e.WaitFrame;
            }
            if (e.IsEnd)
            {
                Pop(false);
                return true;
            }
            if (e.gotoEventId == maxTimeLineEventId || links >= listFrameEvents_.Count)
            {
                return jumped;
            }
            MyFrameEvent? next = _findEventById(e.gotoEventId);
            if (next == null)
            {
                return jumped;
            }
            currentTimeLineFrameId_ = next.frameId;
            fCurrentTimeLineFrameId_ = next.frameId;
            jumped = true;
            e = next;
        }
    }

    /// <summary>
    /// One frame of the screen's timeline alone, its pause and its events, with no input read: what a
    /// fast-forward runs in place of whole frames, so that a key pressed once acts once.
    /// </summary>
    protected void StepTimeLineOnly()
    {
        _countDownTimeLineWait();
        _timeLineStep();
        loopCounterEx_ = (loopCounterEx_ + 1) % int.MaxValue;
    }

    // At init: the event at the current frame (none for a timeline that has not started) runs, and the
    // frame counts as run.
    private void _initTimeLine()
    {
        fCurrentTimeLineFrameId_ = currentTimeLineFrameId_;
        MyFrameEvent? e = _findEventAt(currentTimeLineFrameId_);
        oldCurrentTimeLineFrameId_ = currentTimeLineFrameId_;
        _runFrameEvent(e);
    }

    // First thing in every update, whatever the state: a pause of n frames ends n updates after it
    // began, and the timeline moves again in that update's stay step. A pause of 0 never ends.
    private void _countDownTimeLineWait()
    {
        if (waitFrameCounter_ == -1)
        {
            return;
        }
        waitFrameCounter_--;
        if (waitFrameCounter_ == 0)
        {
            isPlayTimeLine_ = true;
            waitFrameCounter_ = -1;
        }
    }

    private void _timeLineStep()
    {
        if (!isPlayTimeLine_)
        {
            return;
        }
        float speed = TimeLineFramePlusValue;
        if (speed == 1.0f)
        {
            fCurrentTimeLineFrameId_ += 1;
            currentTimeLineFrameId_ = (int)fCurrentTimeLineFrameId_;
            if (currentTimeLineFrameId_ >= maxTimeLineFrameNum_)
            {
                currentTimeLineFrameId_ = 0;
                fCurrentTimeLineFrameId_ = 0;
            }
            if (currentTimeLineFrameId_ != oldCurrentTimeLineFrameId_)
            {
                _runFrameEvent(_findEventAt(currentTimeLineFrameId_));
                oldCurrentTimeLineFrameId_ = currentTimeLineFrameId_;
            }
            return;
        }
        // Several frames (or none) in one step: the events of every frame passed run, in order.
        oldCurrentTimeLineFrameId_ = currentTimeLineFrameId_;
        fCurrentTimeLineFrameId_ += speed;
        currentTimeLineFrameId_ = (int)fCurrentTimeLineFrameId_;
        for (int f = oldCurrentTimeLineFrameId_ + 1; f <= currentTimeLineFrameId_; f++)
        {
            if (isPlayTimeLine_ && f >= maxTimeLineFrameNum_)
            {
                currentTimeLineFrameId_ = 0;
                fCurrentTimeLineFrameId_ = 0;
                return;
            }
            _runFrameEvent(_findEventAt(f));
            oldCurrentTimeLineFrameId_ = currentTimeLineFrameId_;
        }
    }
}
