using velmo.quarn.graphics;

namespace game;

public partial interface IAnotherNamePlate
{
    /// <summary>Draws the plate where it was placed, at the opacity it was given; a plate that shows nothing keeps this.</summary>
    void Draw(Graphics g)
    {
    }
}
