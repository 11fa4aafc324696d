using System;
using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.framework.ui;

/// <summary>
/// The drawing context's current font, copied into one scratch font so that measuring each frame makes no
/// garbage. The scratch belongs to the drawing thread: programs drawing side by side must not take each
/// other's font size into their measures.
/// </summary>
internal static class WidgetFont
{
    [ThreadStatic]
    private static Font? scratch_;

    public static Font Of(Graphics g) => g.GetFont(scratch_ ??= new Font());
}
