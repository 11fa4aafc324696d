using ext.util;
using game;
using state;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using data;
using Image = velmo.quarn.ui.Image;
using SEASON = ext.util.EnumData.SEASON;

namespace form;

// The town view: one render target holds the town picture, drawn at scale 100 and sampled into the view
// by the camera's zoom. What lies behind everything else (the tiled sky, stars at night, which are
// rendered only on request; the sun, the clouds, the skyline and the ground) is painted into a layer of
// its own, kept in a second target: it is painted every frame the town is, but composed only when its
// picture changed, and the town picture starts from a copy of it. The layer holds the buildings' floor
// pictures too, over its back. Over that the rest of the buildings, the sorted objects and the fronts are
// painted every frame the form shows, a floor picture again only where something painted before it in the
// town's order may lie under it. Touches turn into town points through
// the camera.
public partial class GameForm : ICoversViewFirst
{
    // Per running program: two programs in one process (the tests, the benchmarks) each draw their own town.
    private static readonly velmo.quarn.ContextLocal<Offscreen> offscreenSlot_ = new velmo.quarn.ContextLocal<Offscreen>();
    private static Offscreen? offscreen_
    {
        get => offscreenSlot_.Value;
        set => offscreenSlot_.Value = value;
    }
    private static readonly velmo.quarn.ContextLocal<Offscreen> layerSlot_ = new velmo.quarn.ContextLocal<Offscreen>();
    private static Offscreen? layer_
    {
        get => layerSlot_.Value;
        set => layerSlot_.Value = value;
    }
    // The layer painted the street's back for this frame's town paint; cleared as the town uses it.
    private bool layerPainted_;
    private bool isUpdateStaticRender_;
    private int screenHeight_;
    private int colorSky_ = -1;
    private float plusXCloud_;

    /// <summary>The town's render target; none before the form's first initialisation or after a match took it.</summary>
    public static Offscreen? TownOffscreen => offscreen_;

    /// <summary>The kept layer behind the town: its sky, scenery and ground, which the town picture starts from.</summary>
    public static Offscreen? TownBackLayer => layer_;

    // The layer's camera renders before the town's.
    private const int LAYER_ORDER = -1;

    /// <summary>
    /// Whether the next town pictures made keep the town's back in a layer of its own (the default); without
    /// it the town's one target holds the sky and paints everything every frame, to the same picture.
    /// </summary>
    internal bool KeepsTownBack { get; set; } = true;

    // The target that holds the sky's static layer.
    private static Offscreen? _statics => layer_ ?? offscreen_;

    /// <summary>Makes the town's render target and its back layer, big enough for the smallest zoom, and asks for its sky.</summary>
    public void InitOffScreen()
    {
        if (layer_ is { IsDisposed: false } old)
        {
            old.Dispose();
        }
        layer_ = null;
        layerPainted_ = false;
        if (KeepsTownBack)
        {
            layer_ = Offscreen.CreateOffscreen(_layerRender, StaticRender, _layerLayout, LAYER_ORDER);
            layer_.KeepsPicture = true;
            layer_.CopiesPicture = true;
        }
        offscreen_ = Offscreen.CreateOffscreen(DynamicRender, KeepsTownBack ? null : StaticRender, _layout);
        // A popup over the town blurs this picture; a new picture needs a controller of its own.
        MyFormEditor.BlurControl.Offscreen = offscreen_;
        MyFormEditor.BlurControl.ResetInstance();
        isUpdateStaticRender_ = true;
        UpdateStaticsOffscreenPos();
    }

    private void _layout(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        width = GetGameWidth() * 100 / MIN_SCALE + 1;
        height = GetGameHeight() * 100 / MIN_SCALE + 1;
        format = Image.Format.ARGB32;
        filterMode = Image.Filter.Default;
    }

    // The layer is copied texel for texel as the first, opaque picture of the town's: its own pixels are
    // opaque, and it is sampled only at its texels' centres.
    private void _layerLayout(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        _layout(out width, out height, out _, out _);
        format = Image.Format.RGB24;
        filterMode = Image.Filter.Point;
    }

    public void RequestUpdateStaticRender() => isUpdateStaticRender_ = true;

    public void OnChangedScreenSize() => isUpdateStaticRender_ = true;

    /// <summary>The static layer stands under the camera's y and in the middle of the zoomed width.</summary>
    public void UpdateStaticsOffscreenPos()
    {
        _statics?.SetStaticsTransform((_camera.GetOffscreenWidth() - GetGameWidth()) / 2, _camera.CamY, 0, 1, 1);
    }

    // A picture of the background pack; none while the pack holds no such picture (a run without pack
    // files loads empty packs), so that the town is drawn without it instead of failing the frame.
    private static Image? _bg(Res.RESBG_IMG id)
    {
        Image?[]? images = Resource.bg?.img;
        return images != null && (uint)id < (uint)images.Length ? images[(int)id] : null;
    }

    public static bool IsInViewArea(int x, int width) => TownRender.IsInViewArea(x, width);

    public static void SetRenderModeForNight(Graphics g) => TownRender.SetRenderModeForNight(g);

    // A calendar that has not worked out its season yet shows the spring.
    private int _season => play_.Calendar.Season is SEASON s and >= SEASON.SPRING and < SEASON.MAX_ID ? (int)s : 0;

    public bool StaticRender(Graphics g, Offscreen o)
    {
        _drawStatics(g);
        return true;
    }

    /// <summary>
    /// The town as the render target holds it, at scale 100: its sky, then what moves. Drawn straight onto
    /// <paramref name="g"/>, for a picture of the town without the render target.
    /// </summary>
    public void DrawTown(Graphics g)
    {
        _drawStatics(g);
        _dynamicRender(g);
    }

    private void _drawStatics(Graphics g)
    {
        bool night = play_.Calendar.IsNight();
        int h = GetGameHeight();
        Image? sky = _bg((night ? imageIdSkyNight_ : imageIdSky_)[_season]);
        if (sky != null)
        {
            // A picture without its pixels (no pack file) leaves the sky's fill as it was.
            if (sky.GetTexture2D() is { Width: > 0, Height: > 0 })
            {
                colorSky_ = sky.GetARGBPixel(0, 0);
            }
            int w = sky.GetWidth();
            for (int x = -w; x < 8 * w; x += w)
            {
                g.DrawImage(sky, x, _skyY(sky, h));
            }
        }
        if (night && _bg(Res.RESBG_IMG.STAR) is Image star)
        {
            for (int i = 0; i < 3; i++)
            {
                g.DrawImage(star, i * star.GetWidth() - star.GetWidth() / 2 - 64, h - star.GetHeight() - 120);
            }
        }
        plusXCloud_ = 0;
        // The lighter drawing keeps the moving scenery in this picture, where it stands still until the
        // next request.
        if (_screenLow)
        {
            sun_.Draw(g, play_.Calendar.Season, true);
            DrawCloud(g, true);
            DrawCityScape(g, true);
        }
    }

    // The options' lighter drawing: a run without a system record draws in full.
    private static bool _screenLow => SystemData.Current != null && SystemData.Get(SystemData.FLAG.SCREEN_LOW);

    // Whether the town is painted this pass: always while the form is on top (or its picture is empty),
    // and under a popup only until the blur has settled over it; after that the blurred picture stays.
    private TownPaint _townPaint(Offscreen town)
    {
        if (formMan_ == null || formMan_.GetFormsNum() == 0)
        {
            return TownPaint.NOTHING;
        }
        if (town.IsEmpty || AppData.IsTopForm(this))
        {
            paintedUnderScreen_ = false;
            return TownPaint.FULL;
        }
        if (MyFormEditor.BlurControl.GetInstance()?.CheckMainBlurDraw() == true)
        {
            return TownPaint.BLURRED;
        }
        // The picture kept under a screen is painted once more as the screen stands over it, without what
        // the town shows only while it is on top (its people's balloons, the gain pop-ups).
        return paintedUnderScreen_ ? TownPaint.KEPT : TownPaint.FULL;
    }

    // The town's picture was painted since a screen came over it: it is kept from then on.
    private bool paintedUnderScreen_;

    private enum TownPaint { NOTHING, FULL, BLURRED, KEPT }

    // The back layer's pass, just before the town's: it paints what the town's paint would paint first,
    // under the same decision, so that the town's pass only copies it.
    private bool _layerRender(Graphics g, Offscreen o)
    {
        layerPainted_ = false;
        if (offscreen_ is not { } town)
        {
            sunOverLayer_ = false;
            return false;
        }
        TownPaint paint = _townPaint(town);
        if (paint is TownPaint.NOTHING or TownPaint.KEPT)
        {
            sunOverLayer_ = false;
            backKey_.Forget();
            return false;
        }
        if (_backHeld(o, paint))
        {
            // The layer holds this very paint's picture: the town is painted over it as it stands.
            layerPainted_ = true;
            return false;
        }
        sunOverLayer_ = false;
        splitsBirds_ = true;
        try
        {
            _paintBackdrop(g, o, paint);
        }
        finally
        {
            splitsBirds_ = false;
        }
        if (paint == TownPaint.FULL && isUpdateStaticRender_)
        {
            isUpdateStaticRender_ = false;
            o.RenderStatics();
        }
        layerPainted_ = true;
        return true;
    }

    public bool DynamicRender(Graphics g, Offscreen o)
    {
        _checkHeldBack();
        TownPaint paint = _townPaint(o);
        // The layer's picture is this frame's only when it painted for this very pass; otherwise (its camera
        // did not render) the town paints its back itself, as the layer would have.
        bool layered = layerPainted_ && layer_ is { IsDisposed: false, Image: not null };
        layerPainted_ = false;
        if (paint == TownPaint.NOTHING)
        {
            return true;
        }
        if (paint == TownPaint.KEPT)
        {
            return false;
        }
        Camera camera = _camera;
        o.SetReadSize(camera.GetGameWidth() + BLUR_REACH, camera.GetGameHeight() + BLUR_REACH);
        if (layered)
        {
            splitsBirds_ = true;
            try
            {
                _paintOverLayer(g, paint);
            }
            finally
            {
                splitsBirds_ = false;
            }
            _notePaintedUnderScreen();
            return true;
        }
        _paintBackdrop(g, o, paint);
        _paintTownFront(g, paint);
        if (paint == TownPaint.FULL && isUpdateStaticRender_ && _statics is { } statics)
        {
            isUpdateStaticRender_ = false;
            statics.RenderStatics();
        }
        _notePaintedUnderScreen();
        return true;
    }

    private void _notePaintedUnderScreen() => paintedUnderScreen_ = !AppData.IsTopForm(this);

    // What lies behind the buildings: the sky's fill around the static layer's sky, then the sun, the
    // clouds, the skyline and the ground. Painted into the back layer, or straight into the town's picture
    // when the layer has nothing for this pass.
    private void _paintBackdrop(Graphics g, Offscreen o, TownPaint paint)
    {
        Camera camera = _camera;
        // The copy into the view reads the picture's top-left corner at the camera's zoom, the popups'
        // blur a few texels past it: the rest of a picture made for the smallest zoom goes unpainted.
        o.SetReadSize(camera.GetGameWidth() + BLUR_REACH, camera.GetGameHeight() + BLUR_REACH);
        if (colorSky_ != -1)
        {
            // Wherever the sky picture of the static layer leaves the view: the picture keeps what it
            // held, and wherever the camera looks the town is drawn afresh over this.
            g.SetColor(colorSky_);
            int bottom = SkyFillHeight();
            // Where the sky's static layer is another target's (a back layer that did not paint for this
            // pass), the fill covers its rows too.
            (int skyTop, int skyBottom) = ReferenceEquals(o, _statics) ? _skyRows(camera) : (0, 0);
            g.FillRect(0, 0, camera.GetGameWidth(), System.Math.Clamp(skyTop, 0, bottom));
            int below = System.Math.Clamp(skyBottom, 0, bottom);
            g.FillRect(0, below, camera.GetGameWidth(), bottom - below);
            // Below the view only the popups' blur samples, its taps a texel or two past the edge: a narrow
            // black band serves it, where a band as high as the view cost a third of the town's fill.
            g.SetColor(unchecked((int)0xFF000000));
            g.FillRect(0, camera.GetGameHeight(), 2 * camera.GetGameWidth(), BLUR_REACH);
        }
        _underBlur(paint, g, _drawBackdrop);
    }

    // The town's picture from the back layer's copy: the part the view and the blur read, texel for texel.
    private void _paintOverLayer(Graphics g, TownPaint paint)
    {
        Camera camera = _camera;
        g.DrawImage(layer_!.PictureCopy ?? layer_.Image, 0, 0, 0, 0, camera.GetGameWidth() + BLUR_REACH, camera.GetGameHeight() + BLUR_REACH);
        _paintTownFront(g, paint);
    }

    private void _paintTownFront(Graphics g, TownPaint paint) => _underBlur(paint, g, _drawFront);

    private System.Action<Graphics>? drawBackdrop_, drawFront_;
    private System.Action<Graphics> _drawBackdrop => drawBackdrop_ ??= gr => _dynamicRender(gr, back: true);
    private System.Action<Graphics> _drawFront => drawFront_ ??= gr => _dynamicRender(gr, back: false);

    // Under a popup the town is painted as a blurred picture.
    private static void _underBlur(TownPaint paint, Graphics g, System.Action<Graphics> draw)
    {
        if (paint != TownPaint.BLURRED)
        {
            draw(g);
            return;
        }
        bool was = SubFormEx.IsBlur;
        SubFormEx.IsBlur = true;
        try
        {
            draw(g);
        }
        finally
        {
            SubFormEx.IsBlur = was;
        }
    }

    // The rows of the view the static layer's sky covers opaquely, where the statics stand as _drawStatics
    // lays them and UpdateStaticsOffscreenPos moves them; none without its picture.
    private (int top, int bottom) _skyRows(Camera camera)
    {
        Image? sky = _bg((play_.Calendar.IsNight() ? imageIdSkyNight_ : imageIdSky_)[_season]);
        if (sky == null || sky.GetTexture2D() is not { Width: > 0, Height: > 0 } || sky.GetAlphaType() != Image.ALPHATYPE_OPAQUE || !(_statics?.StaticsRendered ?? false))
        {
            return (0, 0);
        }
        int top = camera.CamY + _skyY(sky, GetGameHeight());
        return (top, top + sky.GetHeight());
    }

    // Where the sky picture stands in the static layer.
    private static int _skyY(Image sky, int height) => height - sky.GetHeight() - 50;

    // By day the river bank paints every pixel below its top opaquely, across the whole view: the sky's
    // fill stops there. At night the bank is blended darker over what lies below, so the fill goes on.
    internal int SkyFillHeight()
    {
        Camera camera = _camera;
        int height = camera.GetGameHeight();
        if (BuildingManager == null || TownRender.IsNight())
        {
            return height;
        }
        return System.Math.Clamp(Ground.GetInstance().BankTop(camera.CamY), 0, height);
    }

    private void _dynamicRender(Graphics g) => _dynamicRender(g, back: true, front: true);

    private void _dynamicRender(Graphics g, bool back) => _dynamicRender(g, back, front: !back);

    private void _dynamicRender(Graphics g, bool back, bool front)
    {
        if (front)
        {
            listObjects_.Clear();
        }
        if (BuildingManager == null)
        {
            return;
        }
        TownRender.BeginPaint(_camera);
        // The picture is big enough for the smallest zoom, so at any other a part of what the town draws
        // lies where the camera never samples: left out picture by picture, it costs no vertices.
        TownRender.BeginCulling(g);
        try
        {
            if (back)
            {
                _paintBack(g);
            }
            if (front)
            {
                _paintTown(g);
            }
        }
        finally
        {
            g.EndBoundsNote();
            TownRender.EndCulling(g);
            TownRender.EndPaint();
        }
    }

    // While the back is painted into its layer, the birds that fly wholly above the ground are left to the
    // town's own paint, which starts with them: the back then stays the same while they fly.
    private bool splitsBirds_;

    // Set by the layer's paint of this frame's back: the sun by day stands wholly above all the back paints
    // after it, so it is left to the town's own paint, which starts with it. By day it climbs a pixel about
    // every tenth frame, and the back would be composed and copied again each time.
    private bool sunOverLayer_;

    /// <summary>The sun (or the moon) the town paints, as last placed.</summary>
    internal Sun TownSun => sun_;

    /// <summary>Whether the last paint of the town's back left the sun to the town's own paint.</summary>
    internal bool SunOverBack => sunOverLayer_;

    // What lies behind the street's buildings, in the order it is painted.
    private void _paintBack(Graphics g)
    {
        Camera camera = _camera;
        if (!_screenLow)
        {
            SEASON season = play_.Calendar.Season;
            sunOverLayer_ = splitsBirds_ && _sunAboveBack(camera, season);
            if (!sunOverLayer_)
            {
                sun_.Draw(g, season, false);
            }
            DrawCloud(g, false);
            DrawCityScape(g, false);
        }
        // The birds fly with the skyline, which the ground draws.
        Ground ground = Ground.GetInstance();
        ground.Draw(g, camera.CamX, camera.CamY, splitsBirds_ ? ground.FirstBirdOverGround(camera.CamY) : int.MaxValue);
        if (splitsBirds_ && BuildingManager != null)
        {
            // The layer holds the street's still pictures too, which the town's own paint then leaves out.
            BuildingManager.DrawKept(g, camera.CamX, camera.CamY + GetStreetLift());
        }
    }

    // Whether the sun's picture ends above every row the back paints after it (the clouds, the city's
    // skyline, the ground with its skyline and the birds it keeps), so that painting it over the back
    // makes the same picture. Only by day: at night the static layer's stars stand in the moon's sky.
    private bool _sunAboveBack(Camera camera, SEASON season)
    {
        if (TownRender.IsNight())
        {
            return false;
        }
        (int top, int bottom) = sun_.Rows(season);
        if (bottom <= top)
        {
            return false;
        }
        int camY = camera.CamY, h = GetGameHeight();
        Ground ground = Ground.GetInstance();
        int below = ground.PaintTop(camY, ground.FirstBirdOverGround(camY));
        // The summer's big cloud hangs from lower down than the clouds' top (BIG_CLOUD_RISE).
        if (_bg(imageIdCloud_[_season]) is Image cloud)
        {
            below = System.Math.Min(below, h + camY - cloud.GetHeight() - CLOUD_RISE);
        }
        if (_bg((TownRender.IsNight() ? imageIdBuildingsNight_ : imageIdBuildings_)[_season]) is Image city)
        {
            below = System.Math.Min(below, h + camY - city.GetHeight() - CITY_RISE);
        }
        return bottom <= below;
    }

    // How far above the view's bottom the clouds, the summer's big cloud and the city's skyline end.
    private const int CLOUD_RISE = 120, BIG_CLOUD_RISE = 80, CITY_RISE = 70;

    private void _paintTown(Graphics g)
    {
        Camera camera = _camera;
        int camX = camera.CamX, camY = camera.CamY;
        Ground ground = Ground.GetInstance();
        if (splitsBirds_)
        {
            // What this paint draws is noted from here on: a still picture of the layer that something
            // drawn before it may cover is drawn again over that, in its place.
            TownRender.OverKeptStreet = true;
            g.BeginBoundsNote();
            if (sunOverLayer_)
            {
                sun_.Draw(g, play_.Calendar.Season, false);
            }
            ground.DrawBirdsOver(g, camX, camY, ground.FirstBirdOverGround(camY));
        }
        int oy = camY + GetStreetLift();
        ManagerBoundary.DrawBack(g, camX, oy);
        BuildingManager.Draw(g, camX, oy);
        if (prepareFades_)
        {
            prepareFades_ = false;
            _prepareFades(g);
        }
        CarManager.AddDrawList(listObjects_.Objects);
        CharaManager.AddDrawList(listObjects_.Objects);
        StreetLampManager.AddDrawList(listObjects_.Objects);
        BuildingManager.AddDrawList(listObjects_.Objects);
        SidewalkToolManager.AddDrawList(listObjects_.Objects);
        ManagerBoundary.AddDrawList(listObjects_.Objects);
        listObjects_.Sort();
        // What stands on or behind the sidewalk line goes behind the building fronts.
        int front = listObjects_.IndexInFront(ground.SideworkY - 14);
        listObjects_.Draw(g, 0, front, camX, oy);
        BuildingManager.DrawOutside(g, camX, oy);
        SetRenderModeForNight(g);
        listObjects_.DrawAroundGrass(g, front, ground, camX, oy, camY);
        play_.Player?.DrawFront(g, camX, oy);
        LeafManager.Draw(g, camX, oy);
        _drawKeys(g, camX, oy);
        _prepareGainNames(g);
        CharaManager.DrawIcon(g, camX, oy);
        _drawSidewalkToolButtons(g, camX, oy);
        g.SetRenderMode(Graphics.OP_REPL, 255);
    }

    // Set as play comes back before the town's target is made: the next paint of the town makes what a
    // figure's fade draws with.
    private bool prepareFades_;

    private static readonly System.Action<Graphics> PREPARE_FADES = _prepareFades;

    // A figure fading at a door draws every picture of its pack in a kind of drawing of its own, which a
    // day may first bring long after play came back (a boxer going into the gym): its materials and a
    // fading figure's worth of batches are made as play comes back instead, under the fade's mode (every
    // fade takes one variant, whatever its alpha).
    private static void _prepareFades(Graphics g)
    {
        if (Resource.chara?.img is not { } pictures)
        {
            return;
        }
        g.SetRenderMode(Graphics.OP_ADD, FADE_PREPARED, 255 - FADE_PREPARED);
        g.PrepareDraws(pictures, FADE_BATCHES);
        // A building's door fades with its wall in a mode of its own, over the building pack's pictures.
        if (Resource.building?.img is { } buildings)
        {
            g.SetRenderMode(Graphics.OP_ADD, FADE_PREPARED);
            g.PrepareDraws(buildings, DOOR_BATCHES);
        }
        g.SetRenderMode();
    }

    // A door's two leaves, of two doors fading at once.
    private const int DOOR_BATCHES = 4;

    private const int FADE_PREPARED = 128;
    // Two figures' parts fading at once.
    private const int FADE_BATCHES = 16;

    public void DrawCloud(Graphics g, bool isStaticRender)
    {
        SEASON season = play_.Calendar.Season;
        int c = isStaticRender ? 0 : _camera.CamY, h = GetGameHeight();
        Image? cloud = _bg(imageIdCloud_[_season]);
        if (cloud == null)
        {
            return;
        }
        int w = cloud.GetWidth();
        (bool bigShown, bool rowShown) = _driftClouds(ref plusXCloud_, season, w, out int bigX, out int rowX);
        if (bigShown)
        {
            if (_bg(Res.RESBG_IMG.BIGCLOUD_SUMMER) is Image big)
            {
                int bx = isStaticRender ? -100 : bigX, by = h + c - cloud.GetHeight() - BIG_CLOUD_RISE;
                if (isStaticRender || TownRender.ReachesView(bx, by, big.GetWidth(), big.GetHeight()))
                {
                    g.DrawImage(big, bx, by);
                }
            }
        }
        if (rowShown)
        {
            SetRenderModeForNight(g);
            int y = h + c - cloud.GetHeight() - CLOUD_RISE;
            for (int i = 0; i < 3; i++)
            {
                int x = i * w + rowX - w / 2 - 64;
                if (isStaticRender || TownRender.ReachesView(x, y, w, cloud.GetHeight()))
                {
                    g.DrawImage(cloud, x, y);
                }
            }
            g.SetRenderMode(Graphics.OP_REPL, 255);
        }
    }

    // The clouds drift on by one paint from drift (clouds of width w): the summer's big cloud by day, then
    // the season's row, each placed where the drift stands once it moved on for it.
    private static (bool big, bool row) _driftClouds(ref float drift, SEASON season, int w, out int bigX, out int rowX)
    {
        bigX = rowX = 0;
        bool big = season == SEASON.SUMMER && !TownRender.IsNight();
        if (big)
        {
            drift += 0.05f;
            if (drift > w)
            {
                drift -= 2 * w;
            }
            bigX = (int)drift;
        }
        bool row = season >= SEASON.SPRING && season < SEASON.MAX_ID && EnumData.SEASON_CLOUD[season];
        if (row)
        {
            drift += 0.5f;
            if (drift > w - w / 2)
            {
                drift -= w;
            }
            rowX = (int)drift;
        }
        return (big, row);
    }

    public void DrawCityScape(Graphics g, bool isStaticRender)
    {
        int c = isStaticRender ? 0 : _camera.CamY, h = GetGameHeight();
        Image? city = _bg((TownRender.IsNight() ? imageIdBuildingsNight_ : imageIdBuildings_)[_season]);
        if (city == null)
        {
            return;
        }
        int w = city.GetWidth(), y = h + c - city.GetHeight() - CITY_RISE;
        for (int x = -w; x < 4 * w; x += w)
        {
            if (isStaticRender || TownRender.ReachesView(x, y, w, city.GetHeight()))
            {
                g.DrawImage(city, x, y);
            }
        }
    }

    /// <summary>The camera's drag area over the whole view, then the head-up display's buttons and the photo screen's over it.</summary>
    public override void PlaceInput()
    {
        _showHudOverTown();
        base.PlaceInput();
        _camera.PlaceTouch();
        parts_.PlaceHud();
        _placeShare();
    }

    // The display's cards, swap button and guide icons are the town's own buttons: a screen over the town
    // blurs or tiles only what lies under them, so they stood out sharp over its backdrop as if they were
    // its own. They stand only while no screen does.
    private void _showHudOverTown() => parts_.ShowHudOverTown(!IsUnderScreen);

    public override void Draw(Graphics g)
    {
        int h = GetGameHeight();
        if (h != screenHeight_)
        {
            screenHeight_ = h;
            isUpdateStaticRender_ = true;
        }
        // A screen pushed by this frame's update stands over the town from its first paint, before any
        // place pass has run under it.
        _showHudOverTown();
        base.Draw(g);
        DrawOffscreen(g);
        if (velmo.quarn.graphics.DrawnMarks.Recording)
        {
            velmo.quarn.graphics.DrawnMarks.Note(g, velmo.quarn.graphics.DrawnMarks.KIND.Street, VIEW_X, VIEW_Y, GetGameWidth() - VIEW_X, h - VIEW_Y);
            _noteKeyTarget(g);
        }
        Camera camera = _camera;
        if (!_screenLow && !play_.Calendar.IsNight() && MyFormEditor.BlurControl.GetInstance()?.CheckMainBlurDraw() != true)
        {
            sun_.DrawLensFlare(g, play_.Calendar.Season, camera.CamY);
        }
        // The camera's drag area and the head-up display's buttons, which the update placed, stand here
        // among what the paint registers.
        SurfaceManagerBase.CurrentSurface?.MarkPlaced();
        parts_.DrawHud(g);
        ManagerPopup?.Draw(g);
        // The gain icons fly with the form's update, which stands still while a screen is over the town:
        // shown there they would hang in mid-flight over the display's money with their amounts, so they
        // show only while the town is in front, and fly on from where they were when it is again.
        if (!AppData.IsUnderAnotherForm(this))
        {
            GettingIconsManager?.Draw(g, camera.CamX, camera.CamY);
        }
        AnotherNamePopUpController.GetInstance().Draw(g);
        sidewalkToolSettingExplain_?.Draw(g);
        _drawShare(g);
        _drawDebugGuides(g, h);
        if (fadeAlpha_ > 0)
        {
            g.SetColor(fadeAlpha_ << 24);
            g.FillRect(0, 0, GetGameWidth(), h);
        }
    }

    private const int DEBUG_GUIDE_COLOR = unchecked((int)0xFFFF0000);

    // With the pad's debug display shown, the two red guides at the debug menu's inset from both edges.
    private void _drawDebugGuides(Graphics g, int h)
    {
        int inset = ui.debug.IDebugSwitches.Installed?.DebugDispOffsetX ?? 0;
        if (inset < 1 || velmo.framework.ui.VfGamePad.GetInstance() is not { ShowDebug: true }
            || (velmo.quarn.ui.FormManagerBase.GetInstance()?.IsCapturing() ?? false))
        {
            return;
        }
        int w = GetGameWidth();
        g.DrawLine(inset, 0, inset, h, 1, DEBUG_GUIDE_COLOR);
        g.DrawLine(w - inset, 0, w - inset, h, 1, DEBUG_GUIDE_COLOR);
    }

    /// <summary>
    /// Whether the town's paint may take the view's frame-rate mark on itself (the default): its copy of the
    /// town over the whole view and the head-up display's top bar hide it, so the view leaves it out.
    /// </summary>
    internal bool TakesViewMark { get; set; } = true;

    // Set when the view asked this frame and was told the paint begins with the town's opaque copy.
    private bool coverPromised_;

    /// <summary>The town's copy covers the whole view opaquely from the first draw of its paint, when there is a town picture.</summary>
    public bool CoversViewFirst(Graphics g) => coverPromised_ = TakesViewMark && offscreen_?.Image != null && _copiesOpaquely(g);

    private static bool _copiesOpaquely(Graphics g) => g.GetRenderModeOperator() == Graphics.OP_REPL && g.GetRenderModeSrcRatio() == 255;

    /// <summary>
    /// Whether the copy that covers the view replaces what lies under it (the default). The town's target
    /// holds alpha, so its picture would be blended like any target's; but its first picture is the opaque
    /// back and every later one blends over it, so each texel is full, and blending it again only reads every
    /// pixel of the view for the same picture. Off, the copy is blended as it once was.
    /// </summary>
    internal bool CopiesOpaque { get; set; } = true;

    /// <summary>The town picture, sampled by the camera's zoom into the whole view.</summary>
    public void DrawOffscreen(Graphics g)
    {
        bool promised = coverPromised_;
        coverPromised_ = false;
        if (offscreen_?.Image is not Image picture)
        {
            _payViewMark(g, promised);
            return;
        }
        if (!_copiesOpaquely(g))
        {
            _payViewMark(g, promised);
        }
        // The rows under the head-up display's opaque top bar are painted over at once: the copy is cut to
        // the rest, the picture placed as it is whole so that every pixel left samples the same texel.
        int covered = _copiesOpaquely(g)
            ? System.Math.Clamp(parts_.HudCoveredTopRows() - VIEW_Y, 0, GetGameHeight() - VIEW_Y) : 0;
        int alphaType = picture.GetAlphaType();
        if (CopiesOpaque && _copiesOpaquely(g))
        {
            picture.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        }
        try
        {
            _copy(g, picture, covered);
        }
        finally
        {
            picture.SetAlphaType(alphaType);
        }
    }

    private void _copy(Graphics g, Image picture, int covered)
    {
        Camera camera = _camera;
        int w = GetGameWidth() - VIEW_X, h = GetGameHeight() - VIEW_Y;
        if (covered == 0)
        {
            g.DrawScaledImage(picture, VIEW_X, VIEW_Y, w, h, VIEW_X, VIEW_Y, camera.GetGameWidth(), camera.GetGameHeight());
            return;
        }
        // The copy is cut in place only under the clip the device was last given this frame: as the frame's
        // first draw (the view's mark left to it) it gives the clip first, else a scissor of its own would
        // cut it and part it from the display's batch.
        g.UpdateGLClip();
        bool cut = g.PushCutClip(VIEW_X, VIEW_Y + covered, w, h - covered);
        try
        {
            g.DrawScaledImage(picture, VIEW_X, VIEW_Y, w, h, VIEW_X, VIEW_Y, camera.GetGameWidth(), camera.GetGameHeight());
        }
        finally
        {
            g.PopCutClip(cut);
        }
    }

    // The paint said it would begin with the opaque copy and does not: the mark is painted first, as the
    // view would have.
    private static void _payViewMark(Graphics g, bool promised)
    {
        if (promised)
        {
            (VfGameView.GetInstance() as surface.GameView)?.PaintLeftMark(g);
        }
    }

    public override bool OnTouchEvent(TouchEvent e)
    {
        base.OnTouchEvent(e);
        Camera camera = _camera;
        if (!play_.IsEnableControll)
        {
            _resetKeys(e, false);
            return true;
        }
        bool dragging = camera.IsTouchDragCamera;
        (float, float)? tap = camera.OnTouchCamera(e);
        _resetKeys(e, dragging || camera.IsTouchDragCamera || e.type == TouchEvent.TYPE_PINCH);
        if (tap is (float x, float y) && !isShareMode_)
        {
            ReleaseLockOn();
            OnTouchOffscreen(x, y);
        }
        if (!camera.IsTouchDragCamera && parts_.OnTouchHud(e))
        {
            return true;
        }
        return e.component?.id != VfGameView.ID_BUTTON;
    }

    /// <summary>A tap at a town point: a person, a boundary sign, a building, else the player walks there.</summary>
    public void OnTouchOffscreen(float x, float y)
    {
        if (CharaManager == null || play_.Player == null || OnTouchSidewalkTool(x, y))
        {
            return;
        }
        if (CharaManager.OnTouch(x, y) is Chara chara)
        {
            CharaManager.SelectingCharaUid = chara.UniqueId;
        }
        else if (CharaManager.SelectingCharaUid != -1)
        {
            CharaManager.SelectingCharaUid = -1;
        }
        else if (ManagerBoundary.OnTouch(x, y))
        {
            PlaySe(SE_BUTTON);
        }
        else if (play_.Player.OnTouchButton(x, y))
        {
        }
        else if (BuildingManager.OnTouch(x, y, out int floor, out bool isRightSide, out BuildingData.ID buildingId))
        {
            if (buildingId != BuildingData.ID.MAX && play_.Player.CommandBuildingId != buildingId)
            {
                play_.Player.GotoBuilding(buildingId, (EnumData.FLOOR_ID)floor, isRightSide);
            }
        }
        else
        {
            play_.Player.OnTouch(x, y);
        }
    }

    private const int SE_BUTTON = 19;

    // Texels past the view's bottom edge that the blur over the town may sample.
    private const int BLUR_REACH = 8;
}
