using velmo.quarn.graphics;

namespace game;

public partial interface IWeightOverTag
{
    /// <summary>Draws the tag where it was placed.</summary>
    void Draw(Graphics g)
    {
    }
}
