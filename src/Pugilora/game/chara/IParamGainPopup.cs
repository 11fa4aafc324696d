using System;
using velmo.quarn;

namespace game;

/// <summary>
/// A parameter-gain pop-up floating over a gym member, as the training screens draw it. The member only
/// queues, steps, draws and saves them; the pop-up itself belongs to those screens, which register how a
/// new one is made (<see cref="Make"/>) so that a save holding waiting pop-ups can be read back.
/// </summary>
public partial interface IParamGainPopup
{
    /// <summary>One frame; true once it has played to its end.</summary>
    bool Update();

    void SaveOrLoad(object stream);

    /// <summary>
    /// The box the pop-up covers while it plays, from the point over the member's head it is drawn at;
    /// none for a kind that shows nothing.
    /// </summary>
    bool GetCover(out int left, out int top, out int width, out int height)
    {
        left = top = width = height = 0;
        return false;
    }

    /// <summary>The member has dropped it after its play: its maker may take it back for a later gain.</summary>
    void Recycle()
    {
    }

    private static readonly ContextLocal<Func<IParamGainPopup>> make_ = new ContextLocal<Func<IParamGainPopup>>();

    /// <summary>Makes an empty pop-up for a load; none while no kind of pop-up is registered.</summary>
    static Func<IParamGainPopup>? Make
    {
        get => make_.Value;
        set => make_.Value = value;
    }

    private static readonly ContextValue<int> recordBytes_ = new ContextValue<int>(1);

    /// <summary>
    /// The least a pop-up's record takes, given by the kind that registers <see cref="Make"/>: a save's
    /// count of waiting pop-ups that the rest of the body cannot hold records for fails before any is made.
    /// </summary>
    static int RecordBytes
    {
        get => recordBytes_.Value;
        set => recordBytes_.Value = value;
    }
}
