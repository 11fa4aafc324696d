using MyFormEditor;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

public partial class Sun
{
    private const int YELLOW = unchecked((int)0xFFFFFF00);
    private const int WHITE = unchecked((int)0xFFFFFFFF);
    private const int BLUE = unchecked((int)0xFF0000FF);

    /// <summary>The sun (or the moon) centred on its place; the pre-rendered sky draws it without the camera's y.</summary>
    public void Draw(Graphics g, SEASON seasonId, bool isStaticRender)
    {
        UpdatePosition(seasonId, isStaticRender);
        Image? image = Res.GetImage(ImageOf(seasonId, state.ManagerTime.GetInstance().IsNight()));
        if (image == null)
        {
            return;
        }
        int y = isStaticRender ? sunY_ : sunY_ + Camera.GetInstance(Camera.FORM_ID.GAME).CamY;
        g.DrawImage(image, sunX_ - image.Width / 2, y - image.Height / 2);
    }

    /// <summary>Five faint discs strung from the sun through the view's centre and beyond, added over the town.</summary>
    public void DrawLensFlare(Graphics g, SEASON seasonId, int ofsY)
    {
        game.ITownHost host = game.ITownHost.Required;
        float scale = Camera.GetInstance(Camera.FORM_ID.GAME).Scale;
        if (!TryGetLensFlare(seasonId, ofsY, scale, host.GetGameWidth(), host.GetGameHeight(), out int cx, out int cy, out int dx, out int dy))
        {
            return;
        }
        g.SetRenderMode(Graphics.OP_ADD, seasonId == SEASON.SUMMER ? 32 : 16, 255);
        _disc(g, YELLOW, cx + dx / 8, cy + dy / 8, 8, 24);
        _disc(g, WHITE, cx - dx / 4, cy - dy / 4, 8, 24);
        _disc(g, WHITE, cx - dx / 8, cy - dy / 8, 16, 24);
        _disc(g, YELLOW, cx - dx / 2, cy - dy / 2, 24, 6);
        _disc(g, BLUE, cx - (dx / 3) * 2, cy - (dy / 3) * 2, 32, 24);
        g.SetRenderMode();
    }

    private static void _disc(Graphics g, int argb, int x, int y, int radius, int corners)
    {
        g.SetColor(argb);
        MyMath.DrawCircle(g, x, y, radius, corners, 0);
    }
}
