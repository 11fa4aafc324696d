using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.demo;

/// <summary>Pictures of the library's own pack drawn over the placeholder scene, until screens of the game use them.</summary>
public static class LibraryPackShowcase
{
    /// <summary>The library pack's spinner and an empty speech balloon, drawn in game pixels.</summary>
    public static void Draw(Graphics g)
    {
        ResourceManager? pack = R.Library.Zavurere.resource;
        if (pack == null) return;
        // The spinner at twice its size, turning about its middle.
        g.PushMatrix(Matrix.ScaleTemporary(2, 2, 0, 0));
        R.Library.Zavurere.DrawConnectingAnim(g, 270, 300, false);
        g.PopMatrix();
        // The balloon's frame and tail; its text joins when the balloon drawing of the text layer does.
        R.Library.Zavurere.Balloon.DrawRectLayer(g, 190, 220, 160, 40, 0, 0);
        pack.DrawSeb(g, 190 + 24, 220 + 40 - 24, R.Library.Zavurere.BALLOON, 0, 9);
    }
}
