using velmo.quarn.graphics;

namespace game;

public sealed partial class AnotherNamePopUpController
{
    /// <summary>The plate where it stands, unless hidden.</summary>
    public void Draw(Graphics g)
    {
        if (state_.Get() != STATE_ID.HIDE)
        {
            popUpAnotherName_.Draw(g);
        }
    }
}
