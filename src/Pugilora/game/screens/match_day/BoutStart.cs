using System;
using game;
using state;

namespace form;

/// <summary>
/// The start of one boxer's bout from match day. The departure and the adverts above it share one, so
/// that whichever of them finishes starts the bout and the other, finished after, starts no second.
/// </summary>
public sealed class BoutStart
{
    private readonly CharaBoxer charaBoxer_;
    private bool isStarted_;

    public BoutStart(CharaBoxer charaBoxer)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        charaBoxer_ = charaBoxer;
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>Whether the bout has started.</summary>
    public bool IsStarted => isStarted_;

    /// <summary>Starts the bout (the match form takes the whole stack at once), unless it has started already.</summary>
    public void Start()
    {
        if (isStarted_)
        {
            return;
        }
        isStarted_ = true;
        AppData.GotoMatch(charaBoxer_);
    }
}
