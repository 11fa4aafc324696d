using velmo.framework.ui;
using velmo.quarn.graphics;

namespace surface;

/// <summary>
/// The game's touch effect, made by the framework in place of its own. Effects of the people in the
/// town are kept running (they age and end as usual) but are never drawn.
/// </summary>
public class TouchEffect : VfTouchEffect
{
    public const int ID_HUMAN = 0;

    public override void Draw(Graphics g)
    {
        if (id_ == ID_HUMAN)
        {
            return;
        }
        base.Draw(g);
    }
}
