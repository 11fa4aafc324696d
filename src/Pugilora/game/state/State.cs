using System;

namespace state;

/// <summary>
/// The state of one state machine: the current state, whether it was just entered (reported once, for
/// the state's set-up step) and the frames spent waiting in it.
/// </summary>
public class State<T> where T : struct, Enum
{
    private bool initFlag_ = true;
    private T id_;
    private int counter_;
    // Kept for its users and saved with the rest; the state itself never looks at it.
    private int counterMax_;

    public State()
    {
    }

    public State(T id)
    {
        Set(id);
    }

    public int Counter
    {
        get => counter_;
        set => counter_ = value;
    }

    public int CounterMax
    {
        get => counterMax_;
        set => counterMax_ = value;
    }

    public void Set(T id)
    {
        id_ = id;
        Set();
    }

    /// <summary>Enters the current state again.</summary>
    public void Set()
    {
        counter_ = 0;
        initFlag_ = true;
    }

    public T Get() => id_;

    /// <summary>Whether the state was entered since the last <c>IsInit(true)</c>, which then clears it.</summary>
    public bool IsInit(bool changeFlag)
    {
        bool init = initFlag_;
        if (changeFlag)
        {
            initFlag_ = false;
        }
        return init;
    }

    /// <summary>One more frame of waiting; true once <paramref name="waitFrame"/> frames have passed.</summary>
    public bool Wait(int waitFrame)
    {
        counter_++;
        return counter_ >= waitFrame;
    }

    /// <summary>A state's record: its id, the first-frame flag and its two counters.</summary>
    public const int RECORD_BYTES = 4 + 1 + 4 + 4;

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref id_);
        state.SaveOrLoad.Set(stream, ref initFlag_);
        state.SaveOrLoad.Set(stream, ref counter_);
        state.SaveOrLoad.Set(stream, ref counterMax_);
    }
}
