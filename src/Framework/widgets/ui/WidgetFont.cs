using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.framework.ui;

/// <summary>The drawing context's current font, copied into one scratch font so that measuring each frame makes no garbage (main thread only).</summary>
internal static class WidgetFont
{
    private static readonly Font scratch_ = new Font();

    public static Font Of(Graphics g) => g.GetFont(scratch_);
}
