using game;
using velmo.quarn.graphics;
using Image = velmo.quarn.ui.Image;
using SEASON = ext.util.EnumData.SEASON;

namespace form;

// The back layer is painted again only when its paint would differ from the one its picture holds. A key
// is written down each frame from every value the back's paint reads (the camera and the view, the hour and
// the season, the sky's fill, the sun, the clouds' drift, the birds it keeps, the ground's pictures, the
// buildings' floor pictures and where they stand) and compared with the kept one: the same key paints the
// same picture, so the walk over the back, its batches and the layer's compare of them are spared.
public partial class GameForm
{
    private readonly PaintKey backKey_ = new PaintKey();

    /// <summary>
    /// Whether a back whose key is unchanged is painted all the same and its picture checked to be the one
    /// the layer holds (a miss is counted in <see cref="HeldBackMisses"/>); for tests.
    /// </summary>
    internal bool ChecksHeldBack { get; set; }

    /// <summary>Frames whose unchanged key stood for a back that painted otherwise, under <see cref="ChecksHeldBack"/>.</summary>
    internal int HeldBackMisses { get; private set; }

    /// <summary>Frames whose back's key was unchanged, its paint spared (or, checked, painted to be compared).</summary>
    internal long HeldBacks { get; private set; }

    // The layer's count of kept passes before a checked paint of a held back; -1 for none pending.
    private long checkedKept_ = -1;

    // Whether the layer's picture is this paint's already: its key is the last one's, the layer holds the
    // picture that paint composed, and no sky is to be made. The clouds drift on as the paint would move them.
    private bool _backHeld(Offscreen o, TownPaint paint)
    {
        _checkHeldBack();
        float drift = plusXCloud_;
        bool same = _noteBack(o, paint, ref drift) && !isUpdateStaticRender_ && o.HoldsLastPicture;
        if (!same)
        {
            return false;
        }
        HeldBacks++;
        if (ChecksHeldBack)
        {
            checkedKept_ = o.KeptPasses;
            return false;
        }
        plusXCloud_ = drift;
        return true;
    }

    // A checked paint of a held back composed nothing new when the layer kept its picture for it.
    private void _checkHeldBack()
    {
        if (checkedKept_ < 0)
        {
            return;
        }
        if (layer_ is not { } layer || layer.KeptPasses != checkedKept_ + 1)
        {
            HeldBackMisses++;
        }
        checkedKept_ = -1;
    }

    /// <summary>
    /// Whether the layer's next pass would be spared as things stand, the key it would write matching the
    /// kept one (which stays kept), as a paint of the town in full would ask; for tests.
    /// </summary>
    internal bool BackHeldNow()
    {
        float drift = plusXCloud_;
        return layer_ is { } layer && _noteBack(layer, TownPaint.FULL, ref drift, keep: false) && !isUpdateStaticRender_ && layer.HoldsLastPicture;
    }

    // This frame's key of the back, in the order _paintBackdrop reads it; whether it is the last one's, which
    // it then replaces unless told not to keep it.
    private bool _noteBack(Offscreen o, TownPaint paint, ref float drift, bool keep = true)
    {
        PaintKey k = backKey_;
        k.Begin();
        Camera camera = _camera;
        TownRender.BeginPaint(camera);
        try
        {
            k.Word((int)paint);
            k.Object(o);
            k.Word(camera.CamX);
            k.Word(camera.CamY);
            k.Word(camera.GetGameWidth());
            k.Word(camera.GetGameHeight());
            k.Word(camera.MinX);
            k.Word(camera.MaxX);
            k.Word(camera.GetOffscreenWidth());
            k.Word(GetGameWidth());
            k.Word(GetGameHeight());
            // The sky's fill around the static layer's sky.
            k.Word(colorSky_);
            k.Object(_statics);
            k.Word(_statics?.StaticsRendered ?? false);
            SEASON season = play_.Calendar.Season;
            bool night = TownRender.IsNight();
            k.Word((int)season);
            k.Word(_season);
            k.Word(night);
            k.Word(_screenLow);
            k.Word(SkyFillHeight());
            (int skyTop, int skyBottom) = ReferenceEquals(o, _statics) ? _skyRows(camera) : (0, 0);
            k.Word(skyTop);
            k.Word(skyBottom);
            k.Word(BuildingManager != null);
            if (BuildingManager == null)
            {
                return keep ? k.End() : k.Matches();
            }
            Ground ground = Ground.GetInstance();
            int birds = ground.FirstBirdOverGround(camera.CamY);
            k.Word(birds);
            if (!_screenLow)
            {
                // The sun as the back's paint places it, and whether it stands over the whole back.
                sun_.UpdatePosition(season, false);
                k.Word(sun_.SunX);
                k.Word(sun_.SunY);
                k.Picture(Res.GetImage(Sun.ImageOf(season, night)));
                k.Word(_sunAboveBack(camera, season));
                Image? cloud = _bg(imageIdCloud_[_season]);
                k.Picture(cloud);
                if (cloud != null)
                {
                    (bool big, bool row) = _driftClouds(ref drift, season, cloud.GetWidth(), out int bigX, out int rowX);
                    k.Word(big);
                    k.Word(row);
                    k.Word(bigX);
                    k.Word(rowX);
                    k.Picture(_bg(Res.RESBG_IMG.BIGCLOUD_SUMMER));
                }
                k.Picture(_bg((night ? imageIdBuildingsNight_ : imageIdBuildings_)[_season]));
            }
            ground.NoteBack(k, camera.CamX, camera.CamY, birds);
            int lift = GetStreetLift();
            k.Word(lift);
            BuildingManager.NoteKept(k, camera.CamX, camera.CamY + lift);
            return keep ? k.End() : k.Matches();
        }
        finally
        {
            TownRender.EndPaint();
        }
    }
}
