using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.demo;

/// <summary>Pictures of the library's own pack drawn over the placeholder scene, until screens of the game use them.</summary>
public static class LibraryPackShowcase
{
    // Made once, after the pack has loaded, so that it takes the pack's frame: the title draws it every frame.
    private static velmo.quarn.Balloon? balloon_;

    /// <summary>The library pack's spinner and a speech balloon, drawn in game pixels.</summary>
    public static void Draw(Graphics g)
    {
        ResourceManager? pack = R.Library.Zavurere.resource;
        if (pack == null) return;
        // The spinner at twice its size, turning about its middle.
        g.PushMatrix(Matrix.ScaleTemporary(2, 2, 0, 0));
        R.Library.Zavurere.DrawConnectingAnim(g, 270, 300, false);
        g.PopMatrix();
        // A speech balloon in the library's own frame, its tail pointing at (270, 262).
        (balloon_ ??= new velmo.quarn.Balloon("ようこそ！", unchecked((int)0xFF000000))).Draw(g, 270, 262);
    }
}
