using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

public partial class Ground
{
    private const int ANCHOR_TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    /// <summary>The grass of the river bank below the street: the palette's green.</summary>
    public const int BANK_COLOR = unchecked((int)0xFF4E9A4A);

    /// <summary>The tile size of the skyline and the open ground; 0 until the background pack has the picture.</summary>
    private int picWidth_;

    /// <summary>
    /// The back layers, before the buildings: the skyline at half the camera's speed (opaque, its night
    /// picture at night) with the birds over it, then in the night mode the open ground, the pavement
    /// strip, the river bank below it and the crosswalk.
    /// Each tile is drawn only where it reaches into the view.
    /// </summary>
    public void Draw(Graphics g, int ofsX, int ofsY) => Draw(g, ofsX, ofsY, int.MaxValue);

    /// <summary>As <see cref="Draw(Graphics, int, int)"/>, with only the birds before <paramref name="birdsBefore"/>.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY, int birdsBefore)
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        ManagerTime time = ManagerTime.GetInstance();
        SEASON s = time.Season;
        int h = ITownHost.Required.GetGameHeight();
        _readPictureSize();

        g.SetRenderMode();
        int xs = (int)(ofsX * 0.5);
        int view = TownRender.ViewWidth;
        if (picWidth_ > 0)
        {
            Image? skyline = Res.GetImage(TownRender.IsNight() ? imageIdBuildingNight_[s] : imageIdBuilding_[s]);
            for (int x = _firstTileInView(camera.MinX, xs, picWidth_); x < camera.MaxX && xs + x <= view; x += picWidth_)
            {
                g.DrawImage(skyline, xs + x, h + ofsY - SKYLINE_RISE);
            }
        }

        if (!_isScreenLow())
        {
            ManagerBird.GetInstance().Draw(g, xs, ofsY, 0, birdsBefore);
        }

        TownRender.SetRenderModeForNight(g);
        if (picWidth_ > 0)
        {
            Image? ground = Res.GetImage(imageIdGround_[s]);
            for (int x = _firstTileInView(camera.MinX, ofsX, picWidth_); x < camera.MaxX && ofsX + x <= view; x += picWidth_)
            {
                g.DrawImage(ground, ofsX + x, h + ofsY - GROUND_RISE);
            }
        }

        ResourceManager? pack = Resource.bg;
        int floorWidth = _floorTileWidth();
        if (pack != null && floorWidth > 0)
        {
            for (int x = _firstTileInView(camera.MinX, ofsX, floorWidth); x < camera.MaxX && ofsX + x <= view; x += floorWidth)
            {
                pack.DrawSebImg(g, ofsX + x, h + ofsY - 32, (int)Res.RESBG_SEB.FLOOR, 1, (int)imageIdFloor_[s], -1, 100, ANCHOR_TOP_LEFT,
                    Graphics.FLIP_NONE);
            }
        }

        // The town picture keeps nothing from one frame to the next, so below the lower sidewalk the river
        // bank is laid down to the bottom of the view, wherever the camera has lifted the street to.
        int bank = BankTop(ofsY);
        int bottom = TownRender.ViewHeight;
        if (bank < bottom)
        {
            g.SetColor(BANK_COLOR);
            g.FillRect(0, bank, view, bottom - bank);
        }

        int xc = ofsX + CROSS_WALK_X;
        if (TownRender.IsInViewArea(xc, 128))
        {
            g.DrawImage(Res.GetImage(imageIdCrosswalk_[s]), xc, h + ofsY - 23);
        }
        g.SetRenderMode();
    }

    /// <summary>
    /// What <see cref="Draw(Graphics, int, int, int)"/> would draw, written down: the pictures of its season
    /// and hour, the tiles' size and the birds it keeps; the camera's place and span and the view are the
    /// caller's to write down.
    /// </summary>
    public void NoteBack(PaintKey key, int ofsX, int ofsY, int birdsBefore)
    {
        ManagerTime time = ManagerTime.GetInstance();
        SEASON s = time.Season;
        _readPictureSize();
        key.Word(picWidth_);
        key.Word((int)s);
        bool night = TownRender.IsNight();
        key.Picture(Res.GetImage(night ? imageIdBuildingNight_[s] : imageIdBuilding_[s]));
        key.Word(_isScreenLow());
        if (!_isScreenLow())
        {
            ManagerBird.GetInstance().NoteDraw(key, (int)(ofsX * 0.5), ofsY, 0, birdsBefore);
        }
        key.Picture(Res.GetImage(imageIdGround_[s]));
        key.Object(Resource.bg);
        key.Word(_floorTileWidth());
        key.Word((int)imageIdFloor_[s]);
        key.Picture(Res.GetImage(imageIdFloor_[s]));
        key.Picture(Res.GetImage(imageIdCrosswalk_[s]));
    }

    /// <summary>
    /// The highest row <see cref="Draw(Graphics, int, int, int)"/> may paint with the birds before
    /// <paramref name="birdsBefore"/>: its skyline's, else those birds' or the open ground's.
    /// </summary>
    public int PaintTop(int ofsY, int birdsBefore)
    {
        int top = System.Math.Min(ITownHost.Required.GetGameHeight() + ofsY - SKYLINE_RISE, GroundTop(ofsY));
        return _isScreenLow() ? top : System.Math.Min(top, ManagerBird.GetInstance().HighestReach(ofsY, birdsBefore));
    }

    // How far above the view's bottom (for a street not lifted) the skyline's tiles begin.
    private const int SKYLINE_RISE = 130;

    /// <summary>The top row of what the ground paints after the birds (the open ground's tiles and all below them).</summary>
    public int GroundTop(int ofsY) => ITownHost.Required.GetGameHeight() + ofsY - GROUND_RISE;

    /// <summary>
    /// The birds the back of the town leaves out (<see cref="FirstBirdOverGround"/> on), painted after the
    /// ground with the skyline's offsets, as the ground's own paint would have placed them.
    /// </summary>
    public void DrawBirdsOver(Graphics g, int ofsX, int ofsY, int from)
    {
        if (!_isScreenLow())
        {
            ManagerBird.GetInstance().Draw(g, (int)(ofsX * 0.5), ofsY, from, int.MaxValue);
        }
    }

    /// <summary>The first of the birds that may be painted after the ground (see <see cref="ManagerBird.FirstWhollyAbove"/>).</summary>
    public int FirstBirdOverGround(int ofsY) => ManagerBird.GetInstance().FirstWhollyAbove(ofsY, GroundTop(ofsY));

    // How far above the view's bottom (for a street not lifted) the open ground's tiles begin.
    private const int GROUND_RISE = 64;

    /// <summary>Where the river bank begins in the town picture, for a street drawn <paramref name="ofsY"/> lower.</summary>
    public int BankTop(int ofsY) =>
        ITownHost.Required.GetGameHeight() + ofsY - 32 + (Res.GetImage(imageIdFloor_[ManagerTime.GetInstance().Season])?.Height ?? 0);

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
        int view = TownRender.ViewWidth;
        for (int x = _firstTileInView(GetStartX() + 2 * camera.MinX, 2 * ofsX, w); x < 2 * camera.MaxX && 2 * ofsX + x <= view; x += w)
        {
            g.DrawImage(grass, 2 * ofsX + x, y);
        }
        g.SetRenderMode();
    }

    // A row of tiles from start, every width pixels, shows where a tile's span at offset + x reaches into
    // the view (TownRender.IsInViewArea): from the first tile whose right end is at or past the view's left
    // edge up to the last that starts at or before its right edge. The row runs over the whole town, of
    // which a view holds a few tiles: the first one in view is worked out, not walked to.
    private static int _firstTileInView(int start, int offset, int width)
    {
        int reach = offset + start + width;
        return reach >= 0 ? start : start + (-reach + width - 1) / width * width;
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
