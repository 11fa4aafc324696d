using velmo.quarn.graphics;

namespace game;

public partial class RoomServing
{
    /// <summary>Where the room's contents are drawn on the screen.</summary>
    protected int ContentsX(int ofsX) => ofsX + leftX_ + plusX_;
}
