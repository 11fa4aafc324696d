using data;
using velmo.quarn.graphics;

namespace game;

public partial class TownPeople
{
    /// <summary>
    /// The character of <paramref name="uniqueId"/> undressed for the bath, facing right, in
    /// <paramref name="pose"/> at frame <paramref name="frame"/>, by its role's look (a fitness member's, a
    /// boxer's or trainer's, a resident's); nobody is drawn here.
    /// </summary>
    public virtual void DrawBather(Graphics g, int uniqueId, CharaAnimData.ID pose, int x, int y, int frame)
    {
    }
}
