using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.demo;

/// <summary>Pictures of the library's own pack drawn over the placeholder scene, until screens of the game use them.</summary>
public static class LibraryPackShowcase
{
    // Made once, after the pack has loaded, so that it takes the pack's frame: the title draws it every frame.
    private static velmo.quarn.Balloon? balloon_;

    /// <summary>The library pack's spinner and a speech balloon, drawn in game pixels from the given row down.</summary>
    public static void Draw(Graphics g, int top)
    {
        ResourceManager? pack = R.Library.Zavurere.resource;
        if (pack == null) return;
        // In the game view's pixels (240 wide): a speech balloon under the subtitle, the spinner below it.
        (balloon_ ??= new velmo.quarn.Balloon("ようこそ！", unchecked((int)0xFF000000))).Draw(g, 120, top + 104);
        R.Library.Zavurere.DrawConnectingAnim(g, 120, top + 116, false);
    }
}
