using data;

namespace state;

// What a player has been shown once is kept in the play's records: a rival's cut-in in the match list, a
// rival's first-card line, a photo's new mark in the collection. The screen that shows it tells its play,
// which notes it and hands the note on as an event; a play told the same at the same step keeps the same
// records, window or not.
public sealed partial class Play
{
    /// <summary>The rival's cut-in was shown: he is no longer new to the match list, nor nameless in a try-out's ranking.</summary>
    public void AnnounceRival(EnemyCharaData.ID id)
    {
        RivalRecords rivals = Rivals;
        if (!rivals.IsNew(id))
        {
            return;
        }
        rivals.SetNew(id, false);
        _raise(new PlayEvent(PlayEvent.KIND.RIVAL_ANNOUNCED) { Enemy = id });
    }

    /// <summary>
    /// Whether the rival's first-card line is still to be spoken: true once in a play, for the first card
    /// of a bout against him whoever is booked, which notes it spoken.
    /// </summary>
    public bool TellFirstCard(EnemyCharaData.ID id)
    {
        RivalRecords rivals = Rivals;
        if (rivals.IsChallenged(id))
        {
            return false;
        }
        rivals.SetChallenged(id, true);
        _raise(new PlayEvent(PlayEvent.KIND.FIRST_CARD_TOLD) { Enemy = id });
        return true;
    }

    /// <summary>
    /// Whether the photo's new mark is still to be shown: true once, as the collection first lists the photo
    /// taken, which notes it shown.
    /// </summary>
    public bool ShowPhotoMark(GekisyaData.ID id)
    {
        ScoopPhotoRecords photos = ScoopPhotos;
        if (!photos.IsNew(id))
        {
            return false;
        }
        photos.SetNew(id, false);
        _raise(new PlayEvent(PlayEvent.KIND.PHOTO_MARK_SHOWN) { Photo = id });
        return true;
    }
}
