using velmo.quarn.graphics;

namespace game;

public partial class Bird
{
    /// <summary>
    /// How far below its place a bird's picture may reach, generously: the pack's bird frames are a few
    /// pixels high.
    /// </summary>
    public const int DRAW_REACH = 32;

    /// <summary>The bird's frame of the bg pack's bird sequence, its own layer, mirrored while it climbs.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        int x = ofsX + x_;
        if (!TownRender.IsInViewArea(x, 30) || Resource.bg == null)
        {
            return;
        }
        TownRender.SetRenderModeForNight(g);
        Resource.bg.DrawSebImg(g, x, ofsY + y_, (int)Res.RESBG_SEB.BIRD, frame_, -1, id_, 100,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, vy_ < 0 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
        g.SetRenderMode();
    }

    /// <summary>What <see cref="Draw"/> would draw, written down: nothing out of view, else its place, frame, kind and facing.</summary>
    public void NoteDraw(PaintKey key, int ofsX, int ofsY)
    {
        int x = ofsX + x_;
        bool drawn = TownRender.IsInViewArea(x, 30) && Resource.bg != null;
        key.Word(drawn);
        if (drawn)
        {
            key.Word(x);
            key.Word(ofsY + y_);
            key.Word(frame_);
            key.Word(id_);
            key.Word(vy_ < 0);
        }
    }
}
