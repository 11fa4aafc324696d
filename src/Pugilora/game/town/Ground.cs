using ext.util;
using velmo.quarn;
using SEASON = ext.util.EnumData.SEASON;
using IMG = Res.RESBG_IMG;

namespace game;

/// <summary>
/// The street's lines, from the game view's height: the base of the buildings, the upper and lower
/// sidewalks and the river bank, and the crosswalk's place; and the ground layers drawn behind the
/// buildings (distant skyline, open ground, pavement, crosswalk) and the grass drawn in front of all.
/// </summary>
/// <remarks>
/// The lines are fixed when the one ground of the program is made and never move afterwards: whatever
/// stands in the town reads them. The pictures follow the calendar's season, the skyline also its night.
/// </remarks>
public partial class Ground
{
    /// <summary>From the buildings' base to the ground line their floors stand on.</summary>
    public const int ROAD_ADD_Y = 32;

    /// <summary>From the buildings' base to the lower sidewalk.</summary>
    public const int ROAD_ADD_LOWER_Y = 84;

    /// <summary>From the buildings' base to the river bank.</summary>
    public const int BANK_ADD_Y = 122;

    /// <summary>The world x of the crosswalk's left end.</summary>
    public const int CROSS_WALK_X = -22;

    public const int CROSS_WALK_W = 102;

    private static readonly ContextLocal<Ground> instance_ = new ContextLocal<Ground>(() => new Ground());

    private static readonly EnumMap<SEASON, IMG> imageIdGround_ = _seasons(IMG.OPENSPACE_SPRING, IMG.OPENSPACE_SUMMER, IMG.OPENSPACE_AUTUMN, IMG.OPENSPACE_WINTER);

    private static readonly EnumMap<SEASON, IMG> imageIdBuilding_ = _seasons(IMG.GROUND_BUILDINGS_SPRING, IMG.GROUND_BUILDINGS_SUMMER,
        IMG.GROUND_BUILDINGS_AUTUMN, IMG.GROUND_BUILDINGS_WINTER);

    private static readonly EnumMap<SEASON, IMG> imageIdBuildingNight_ = _seasons(IMG.GROUND_BUILDINGS_SPRING_NIGHT, IMG.GROUND_BUILDINGS_SUMMER_NIGHT,
        IMG.GROUND_BUILDINGS_AUTUMN_NIGHT, IMG.GROUND_BUILDINGS_WINTER_NIGHT);

    private static readonly EnumMap<SEASON, IMG> imageIdFloor_ = _seasons(IMG.FLOOR00_SPRING, IMG.FLOOR00_SUMMER, IMG.FLOOR00_AUTUMN, IMG.FLOOR00_WINTER);

    private static readonly EnumMap<SEASON, IMG> imageIdCrosswalk_ = _seasons(IMG.CROSSWALK_SPRING, IMG.CROSSWALK_SUMMER, IMG.CROSSWALK_AUTUMN, IMG.CROSSWALK_WINTER);

    private static readonly EnumMap<SEASON, IMG> imageIdGrass_ = _seasons(IMG.GRASS_SPRING, IMG.GRASS_SUMMER, IMG.GRASS_AUTUMN, IMG.GRASS_WINTER);

    /// <summary>The picture whose size is the tile size of the skyline and the open ground.</summary>
    private const IMG imageIdGround = IMG.OPENSPACE_AUTUMN;

    private Ground()
    {
        UpdateY();
    }

    /// <summary>The program's ground, made on first use from the view's height at that moment.</summary>
    public static Ground GetInstance() => instance_.Value!;

    /// <summary>The base of the buildings.</summary>
    public int BuildingY { get; private set; }

    /// <summary>The upper sidewalk, where the figures walk and the street's objects split into back and front.</summary>
    public int SideworkY { get; private set; }

    public int SideworkLowY { get; private set; }

    /// <summary>
    /// The upper sidewalk's curb, where the roadside grass grows: the figures on that sidewalk stand behind
    /// it, the upper lane's traffic (<see cref="Car.GetLaneY"/>) in front.
    /// </summary>
    public int CurbY => SideworkY + CURB_ADD_Y;

    private const int CURB_ADD_Y = 12;

    public int BankY { get; private set; }

    /// <summary>The ground line the buildings' floors stand on.</summary>
    public int GetGroundY() => BuildingY + ROAD_ADD_Y;

    /// <summary>Half the difference between the view's width and the town camera's: where the foreground starts.</summary>
    public int GetStartX() => (ITownHost.Required.GetGameWidth() - Camera.GetInstance(Camera.FORM_ID.GAME).GetGameWidth()) / 2;

    private void UpdateY()
    {
        int h = ITownHost.Required.GetGameHeight();
        BuildingY = h - 64;
        SideworkY = h - 24;
        SideworkLowY = BuildingY + ROAD_ADD_LOWER_Y;
        BankY = BuildingY + BANK_ADD_Y;
    }

    private static EnumMap<SEASON, IMG> _seasons(IMG spring, IMG summer, IMG autumn, IMG winter) =>
        new EnumMap<SEASON, IMG>((SEASON.SPRING, spring), (SEASON.SUMMER, summer), (SEASON.AUTUMN, autumn), (SEASON.WINTER, winter));
}
