using System;
using ext.util;
using state;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

/// <summary>
/// The sun by day and the moon by night, crossing the sky once in each half-month course from the left
/// to the right, higher in summer and at night; by day it throws a lens flare across the view.
/// </summary>
public partial class Sun
{
    /// <summary>Where the course begins, and where the pre-rendered sky keeps it.</summary>
    public const int SUN_LEFT_X = 60;

    private static readonly EnumMap<SEASON, Res.RESBG_IMG> imageIds_ = new(
        (SEASON.SPRING, Res.RESBG_IMG.SUN_SPRING),
        (SEASON.SUMMER, Res.RESBG_IMG.SUN_SUMMER),
        (SEASON.AUTUMN, Res.RESBG_IMG.SUN_AUTUMN),
        (SEASON.WINTER, Res.RESBG_IMG.SUN_WINTER));

    private int sunX_;
    private int sunY_;

    /// <summary>The centre of the sun in screen pixels of the view, as last placed.</summary>
    public int SunX => sunX_;

    public int SunY => sunY_;

    /// <summary>The moon at night, else the season's sun.</summary>
    public static Res.RESBG_IMG ImageOf(SEASON season, bool isNight) => isNight ? Res.RESBG_IMG.MOON : imageIds_[season];

    /// <summary>
    /// Places the sun for the course's time <paramref name="rate"/> (0 to 1) in a view of
    /// <paramref name="viewWidth"/> by <paramref name="viewHeight"/>; the pre-rendered sky keeps it where
    /// the course begins.
    /// </summary>
    public void UpdatePosition(float rate, SEASON season, bool isNight, int viewWidth, int viewHeight, bool isStaticRender)
    {
        if (isStaticRender)
        {
            sunX_ = SUN_LEFT_X;
            sunY_ = viewHeight - 300;
            return;
        }
        int rise = isNight || season == SEASON.SUMMER ? 80 : 50;
        sunX_ = (int)(rate * (viewWidth - 100) + SUN_LEFT_X);
        sunY_ = viewHeight - (int)(Math.Sin(rate * Math.PI) * rise) - 300;
    }

    /// <summary>Places the sun from the calendar for the running program's view.</summary>
    public void UpdatePosition(SEASON season, bool isStaticRender)
    {
        ManagerTime time = ManagerTime.GetInstance();
        ITownHost host = ITownHost.Required;
        UpdatePosition(time.TimeZoneRate, season, time.IsNight(), host.GetGameWidth(), host.GetGameHeight(), isStaticRender);
    }

    /// <summary>
    /// Where the lens flare lies: the view's centre (<paramref name="cx"/>, <paramref name="cy"/>) and the
    /// sun's offset from it (<paramref name="dx"/>, <paramref name="dy"/>) at the camera's
    /// <paramref name="scale"/>. None in winter, and none while the sun stands above the top of the view.
    /// </summary>
    public bool TryGetLensFlare(SEASON season, int ofsY, float scale, int viewWidth, int viewHeight, out int cx, out int cy, out int dx, out int dy)
    {
        cx = viewWidth / 2;
        cy = viewHeight / 2;
        dx = dy = 0;
        if (season == SEASON.WINTER)
        {
            return false;
        }
        int sy = (int)(scale * (ofsY + sunY_) / 100);
        if (sy <= 0)
        {
            return false;
        }
        dx = (int)(scale * sunX_ / 100) - cx;
        dy = sy - cy;
        return true;
    }
}
