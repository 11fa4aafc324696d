using data;

namespace state;

// What a player has been shown once is kept in the play's records: a photo's new mark in the collection (a
// rival's cut-in and first card are met by the play as it books: see MeetRival). The screen that shows it
// tells its play, which notes it and hands the note on as an event; a play told the same at the same step
// keeps the same records, window or not.
public sealed partial class Play
{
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
