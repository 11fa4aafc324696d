using velmo.quarn.graphics;
using velmo.quarn.ui;
using Editor = MyFormEditor.ResourceManagerExtension;

namespace form;

public partial class GettingIconSub
{
    /// <summary>
    /// The picture at the flight's point and the amount beside it, with its sign and commas; nothing while
    /// the head-up display has not drawn its counter. A loss flies through the town, so its points are
    /// town points seen through the camera's zoom.
    /// </summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (!TryGetPoint(out int left, out int top))
        {
            return;
        }
        if (value_ < 0)
        {
            float scale = game.Camera.GetInstance(game.Camera.FORM_ID.GAME).Scale;
            left = (int)(scale * (ofsX + left) / 100);
            top = (int)(scale * (ofsY + top) / 100);
        }
        ResourceManager? pack = Resource.game;
        g.SetRenderMode(Graphics.OP_ADD, 255);
        if (pack != null)
        {
            Editor.DrawSebImg(pack, g, left, top, figureSebId_, 0, -1, 0, figureScale_, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE,
                Editor.SEB_ORIGIN_KIND.LEFT);
        }
        // The amount as the unit-less money text, written on the stack: gains differ from icon to icon, and a
        // text for each new amount was made in the town's steady frames.
        System.Span<char> amount = stackalloc char[ext.util.Lib.MAX_DIGITS];
        int length = ext.util.Lib.WriteDigits(value_, ',', amount);
        MyFormEditor.NumImage.DrawChars(g, (int)Res.RESNUM_SEB.NUM_6X8_B, amount[..length], left + figureScale_ * SPRITE_WIDTH / 100 + amountDx_, top + amountDy_, 0,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Resource.num, 100, -1, -1, 0, -1, null, null, 0);
        g.SetRenderMode();
    }
}
