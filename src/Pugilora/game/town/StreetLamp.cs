using data;
using ext.util;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

/// <summary>
/// A street lamp at a border between two lots, in the row along the upper sidewalk or, nearer the
/// viewer, along the lower one. At night it glows and lights the figures passing under it. A planter
/// runs along the kerb from each lamp to the next. The lamp at the border right of the first lot
/// (<see cref="NOT_DISP_LAMP"/>) stands where the main gym's entrance is: it is neither drawn nor lit,
/// though its planter is.
/// </summary>
public partial class StreetLamp : Object
{
    public const int NOT_DISP_LAMP = 1;

    /// <summary>The width of the lamp's picture, by which it is set on its border.</summary>
    public const int LAMP_WIDTH = 16;

    /// <summary>How much further left and lower than the back row the front row stands.</summary>
    public const int FRONT_SHIFT_X = 16;

    private static readonly EnumMap<SEASON, Res.RESBG_IMG> imgIdGrassfence_ = new(
        (SEASON.SPRING, Res.RESBG_IMG.GRASSFENCE_SPRING),
        (SEASON.SUMMER, Res.RESBG_IMG.GRASSFENCE_SUMMER),
        (SEASON.AUTUMN, Res.RESBG_IMG.GRASSFENCE_AUTUMN),
        (SEASON.WINTER, Res.RESBG_IMG.GRASSFENCE_WINTER));

    private int chipX_;
    private bool isFront_;

    /// <summary>The lot border: 0, 1, 2 … to the right, −1, −2 … to the left.</summary>
    public int ChipX => chipX_;

    public bool IsFront => isFront_;

    /// <summary>Whether the lamp is drawn and lights its part of the street.</summary>
    public bool IsShown => chipX_ != NOT_DISP_LAMP;

    public static Res.RESBG_IMG GrassFenceOf(SEASON season) => imgIdGrassfence_[season];

    /// <summary>Stands the lamp on its border, on the upper sidewalk's line or, in the front row, on the lower one.</summary>
    public void Init(int chipX, bool isFront)
    {
        chipX_ = chipX;
        isFront_ = isFront;
        int sidewalk = Ground.GetInstance().SideworkY;
        PosX = chipX * BuildingData.LOT_WIDTH - LAMP_WIDTH / 2 + 6;
        PosY = sidewalk + 3;
        if (isFront)
        {
            PosX -= FRONT_SHIFT_X;
            PosY = sidewalk + 43;
        }
    }

    /// <summary>Whether world x <paramref name="x"/> lies in the lamp's light: two stretches to its right.</summary>
    public bool IsInLight(float x)
    {
        if (!IsShown)
        {
            return false;
        }
        return (PosX + 8 < x && x < PosX + 32) || (PosX + 40 < x && x < PosX + 72);
    }
}
