using form;
using MyFormEditor;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>What a drawn balloon must hold: its whole text inside its box, and the box inside the game view and the clip it stands in.</summary>
internal static class BalloonFit
{
    /// <summary>A layout's balloon element: inside the innermost box that clips it too.</summary>
    public static void AssertHolds(SubFormLayout screen, LayoutNode balloon, string what)
    {
        RectangleF? clip = null;
        if (balloon.clipChain is { Length: > 0 } chain)
        {
            LayoutNode c = screen.Nodes[chain[^1]];
            clip = new RectangleF();
            clip.Set(c.clipX, c.clipY, c.clipX + c.clipWidth, c.clipY + c.clipHeight);
        }
        AssertHolds(balloon.balloon!, what, clip);
    }

    public static void AssertHolds(MyBalloon balloon, string what, RectangleF? clip = null)
    {
        RectangleF box = balloon.LastBox, text = balloon.LastText;
        Assert.True(box.right > box.left, what + ": the balloon was not drawn");
        Assert.True(text.left >= box.left && text.top >= box.top && text.right <= box.right && text.bottom <= box.bottom,
            what + ": the text " + _rect(text) + " reaches past its box " + _rect(box));
        VfGameView view = VfGameView.GetInstance()!;
        Assert.True(box.left >= 0 && box.top >= 0 && box.right <= view.GetGameWidth() && box.bottom <= view.GetGameHeight(),
            what + ": the box " + _rect(box) + " reaches past the screen " + view.GetGameWidth() + "×" + view.GetGameHeight());
        if (clip != null)
        {
            Assert.True(box.left >= clip.left && box.top >= clip.top && box.right <= clip.right && box.bottom <= clip.bottom,
                what + ": the box " + _rect(box) + " is cut by its clip " + _rect(clip));
        }
    }

    private static string _rect(RectangleF r) => "(" + r.left + "," + r.top + ")-(" + r.right + "," + r.bottom + ")";
}
