using velmo.quarn.graphics;

namespace game;

public partial interface IParamGainPopup
{
    /// <summary>Draws the pop-up over the point given, the member's head; a kind that shows nothing keeps this.</summary>
    void Draw(Graphics g, int ofsX, int ofsY)
    {
    }
}
