using velmo.framework.ui;
using velmo.quarn;

namespace ui;

/// <summary>The game's balloon class: its balloons need nothing beyond the framework's.</summary>
public class Fukidashi : VfFukidashi
{
    protected override void OnMakeBalloon(Balloon balloon, int id, object? arg)
    {
    }
}
