using velmo.quarn.graphics;

namespace game;

public partial interface ICharaPlate
{
    /// <summary>Draws the plate where it was placed, unless both values are full.</summary>
    void Draw(Graphics g)
    {
    }
}
