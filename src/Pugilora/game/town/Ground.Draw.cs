using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

public partial class Ground
{
    private const int ANCHOR_TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    /// <summary>The tile size of the skyline and the open ground; 0 until the background pack has the picture.</summary>
    private int picWidth_;

    /// <summary>
    /// The back layers, before the buildings: the skyline at half the camera's speed (opaque, its night
    /// picture at night) with the birds over it, then in the night mode the open ground, the pavement
    /// strip and the crosswalk.
    /// Each tile is drawn only where it reaches into the view.
    /// </summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        ManagerTime time = ManagerTime.GetInstance();
        SEASON s = time.Season;
        int h = ITownHost.Required.GetGameHeight();
        _readPictureSize();

        g.SetRenderMode();
        int xs = (int)(ofsX * 0.5);
        if (picWidth_ > 0)
        {
            Image? skyline = Res.GetImage(TownRender.IsNight() ? imageIdBuildingNight_[s] : imageIdBuilding_[s]);
            for (int x = camera.MinX; x < camera.MaxX; x += picWidth_)
            {
                if (TownRender.IsInViewArea(xs + x, picWidth_))
                {
                    g.DrawImage(skyline, xs + x, h + ofsY - 130);
                }
            }
        }

        if (!_isScreenLow())
        {
            ManagerBird.GetInstance().Draw(g, xs, ofsY);
        }

        TownRender.SetRenderModeForNight(g);
        if (picWidth_ > 0)
        {
            Image? ground = Res.GetImage(imageIdGround_[s]);
            for (int x = camera.MinX; x < camera.MaxX; x += picWidth_)
            {
                if (TownRender.IsInViewArea(ofsX + x, picWidth_))
                {
                    g.DrawImage(ground, ofsX + x, h + ofsY - 64);
                }
            }
        }

        ResourceManager? pack = Resource.bg;
        int floorWidth = _floorTileWidth();
        if (pack != null && floorWidth > 0)
        {
            for (int x = camera.MinX; x < camera.MaxX; x += floorWidth)
            {
                if (TownRender.IsInViewArea(ofsX + x, floorWidth))
                {
                    pack.DrawSebImg(g, ofsX + x, h + ofsY - 32, (int)Res.RESBG_SEB.FLOOR, 1, (int)imageIdFloor_[s], -1, 100, ANCHOR_TOP_LEFT,
                        Graphics.FLIP_NONE);
                }
            }
        }

        int xc = ofsX + CROSS_WALK_X;
        if (TownRender.IsInViewArea(xc, 128))
        {
            g.DrawImage(Res.GetImage(imageIdCrosswalk_[s]), xc, h + ofsY - 23);
        }
        g.SetRenderMode();
    }

    /// <summary>
    /// The grass in front of everything, at twice the camera's speed, lagging a little behind vertical
    /// scrolling so that it seems nearer than the street.
    /// </summary>
    public void DrawFront(Graphics g, int ofsX, int ofsY)
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        Image? grass = Res.GetImage(imageIdGrass_[ManagerTime.GetInstance().Season]);
        int w = grass?.Width ?? 0;
        if (w <= 0)
        {
            return;
        }
        int h = ITownHost.Required.GetGameHeight();
        int y = ofsY + h - (int)(ofsY * 0.13) - 35;
        TownRender.SetRenderModeForNight(g);
        for (int x = GetStartX() + 2 * camera.MinX; x < 2 * camera.MaxX; x += w)
        {
            if (TownRender.IsInViewArea(2 * ofsX + x, w))
            {
                g.DrawImage(grass, 2 * ofsX + x, y);
            }
        }
        g.SetRenderMode();
    }

    // The low-quality screen leaves the birds out; before the system record exists the screen is the full one.
    private static bool _isScreenLow() => SystemData.Current != null && SystemData.Get(SystemData.FLAG.SCREEN_LOW);

    // Read once the pack has the picture: a ground made before the packs were loaded still finds its tiles.
    private void _readPictureSize()
    {
        if (picWidth_ > 0)
        {
            return;
        }
        Image? picture = Res.GetImage(imageIdGround);
        picWidth_ = picture?.Width ?? 0;
    }

    // The pavement is laid in tiles of its sequence's cell: layer 0 of frame 1.
    private static int _floorTileWidth()
    {
        Seb? floor = Res.GetSeb(Res.RESBG_SEB.FLOOR);
        if (floor == null || floor.GetMaxFrame() < 2 || floor.GetLayersNum() < 1)
        {
            return 0;
        }
        int[]? cell = floor.GetSprite(1, 0);
        return cell == null ? 0 : cell[4];
    }
}
