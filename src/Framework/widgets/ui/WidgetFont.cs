using System;
using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.framework.ui;

/// <summary>
/// The drawing context's current font, copied into one scratch font so that measuring each frame makes no
/// garbage, or the font the game view draws its forms in where there is no drawing. The scratch belongs to the drawing thread: programs drawing side by side must not take each
/// other's font size into their measures.
/// </summary>
internal static class WidgetFont
{
    [ThreadStatic]
    private static Font? scratch_;

    [ThreadStatic]
    private static Font? placing_;

    public static Font Of(Graphics g) => g.GetFont(scratch_ ??= new Font());

    /// <summary>The font a widget is measured in where the update's place pass lays it out: the one the game view hands its forms.</summary>
    public static Font Placing() => VfGameView.GetInstance()?.FormFont ?? (placing_ ??= new Font());
}
