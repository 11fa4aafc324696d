using System.Linq;

namespace Pugilora.Player;

public sealed partial class ScriptedPlayer
{
    // The photo collection a bout's result may open, or its payout message over it: a player reads the
    // message, then leaves the collection with back.
    private bool _isPhotoCollectionUp => ScreenNames.Contains(PHOTO_COLLECTION);
}
