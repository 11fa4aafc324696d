using System;
using ext.util;
using SEASON = ext.util.EnumData.SEASON;
using Random = MyFormEditor.CosmeticRandom;

namespace game;

/// <summary>
/// One piece of the season falling over the town: a petal, a drop of rain, a leaf or a flake. It is
/// carried by the wind and sways as it turns; a drop falls straight and starts again from the top a few
/// times before it is gone.
/// </summary>
public partial class Leaf
{
    /// <summary>How far a drop of rain falls in a frame, for each step of the wind's pull downwards.</summary>
    public const int RAIN_SPEED = 16;

    /// <summary>How often a drop starts again from the top before it is gone.</summary>
    public const int RAIN_LOOPS = 5;

    /// <summary>Frames of the phase counter per frame of the sequence.</summary>
    public const int FRAMES_PER_CELL = 16;

    private static readonly EnumMap<SEASON, Res.RESBG_IMG> leafImageIds_ = new(
        (SEASON.SPRING, Res.RESBG_IMG.LEAF_SPRING),
        (SEASON.SUMMER, Res.RESBG_IMG.LEAF_SUMMER),
        (SEASON.AUTUMN, Res.RESBG_IMG.LEAF_AUTUMN),
        (SEASON.WINTER, Res.RESBG_IMG.LEAF_WINTER));

    // The swing of the sway per phase step: a full turn in 128 steps.
    private const double SWAY_STEP = 2.8125 * Math.PI / 180;

    private float posX_;
    private float posY_;
    private float vX_;
    private float vY_;
    private int frame_;
    private int layerId_;
    private int loopCounter_;

    /// <summary>A piece at rest at (x, y) in the given layer of the sequence and phase.</summary>
    public Leaf(float x, float y, int layerId, int frame)
    {
        posX_ = x;
        posY_ = y;
        layerId_ = layerId;
        frame_ = frame;
    }

    /// <summary>The picture of the season's pieces.</summary>
    public static Res.RESBG_IMG ImageOf(SEASON season) => leafImageIds_[season];

    public float X => posX_;

    /// <summary>Pixels from the top of the view's world.</summary>
    public float Y => posY_;

    public float VX => vX_;

    public float VY => vY_;

    public int Frame => frame_;

    public int LayerId => layerId_;

    public int LoopCounter => loopCounter_;

    /// <summary>
    /// One frame in the wind (<paramref name="windX"/>, <paramref name="windY"/>) of
    /// <paramref name="season"/>, inside the band <paramref name="minX"/> to <paramref name="maxX"/> of a
    /// view <paramref name="viewHeight"/> high; true when the piece has left and is to be dropped.
    /// </summary>
    public bool Update(float windX, float windY, int minX, int maxX, int viewHeight, SEASON season)
    {
        vX_ = windX;
        vY_ = windY;
        float wind = Math.Abs(windX);
        if (season == SEASON.SUMMER)
        {
            posY_ += vY_ * RAIN_SPEED;
        }
        else
        {
            double a = frame_ * SWAY_STEP;
            vX_ += (int)(Math.Cos(a) * (wind + 2));
            if (windX != 0)
            {
                vY_ -= (int)(Math.Sin(a) * Math.Max(wind - 2, 0));
            }
            posX_ += vX_;
            posY_ += vY_;
        }
        if (posY_ % 5 == 0)
        {
            posY_ += Random.Get(0, 2);
        }
        frame_ += windX == 0 ? 1 : Random.Get((int)wind + 1);
        if (minX - 30 <= posX_ && posX_ <= maxX + 30 && posY_ <= viewHeight)
        {
            return false;
        }
        if (season != SEASON.SUMMER || loopCounter_ >= RAIN_LOOPS)
        {
            return true;
        }
        loopCounter_++;
        posY_ = 0;
        return false;
    }
}
