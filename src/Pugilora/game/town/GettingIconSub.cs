using ext.util;
using MyFormEditor;
using state;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace form;

/// <summary>
/// A gain icon: a picture with an amount that flies for 30 frames between a place in the town and its
/// counter on the head-up display. A gain is credited when the icon arrives; a loss is charged at once
/// and its icon flies from the counter to the place.
/// </summary>
/// <remarks>
/// The icon steps once per drawn frame (its manager's draw runs <see cref="Update"/>), so a town updated
/// without being drawn leaves its icons where they are. While there is no head-up display the icon
/// neither moves nor finishes, so a gain waits for one.
/// </remarks>
public partial class GettingIconSub
{
    public const int FLIGHT_FRAMES = 30;

    // The picture's box in the icon's layout; the amount starts right of the scaled picture.
    protected const int SPRITE_WIDTH = 20;

    // A gain's start is a screen point, a loss's (and a zero's) a town point: the manager decides.
    private int startX_;
    private int startY_;
    private int counter_;
    private int x_;
    private int y_;
    private MAIN_ICON_KIND iconKind_;
    private int value_;

    /// <summary>The picture (a sequence of the game pack), its scale in percent and the amount's offset from it.</summary>
    protected int figureSebId_ = (int)Res.RESGAME_SEB.MONEY_ICON;
    protected int figureScale_ = 100;
    protected int amountDx_;
    protected int amountDy_ = 4;

    public MAIN_ICON_KIND IconKind => iconKind_;

    public int Value => value_;

    public int StartX => startX_;

    public int StartY => startY_;

    /// <summary>Frames flown, 0 to 30.</summary>
    public int Counter => counter_;

    /// <summary>The point of the flight as the last step left it.</summary>
    public int X => x_;

    public int Y => y_;

    /// <summary>A gain of money rings the register; a loss is charged here, once.</summary>
    public void Init(MAIN_ICON_KIND iconKind, int startX, int startY, int plusValue)
    {
        // An icon that arrived flies again from the start of its flight.
        counter_ = 0;
        x_ = 0;
        y_ = 0;
        iconKind_ = iconKind;
        value_ = plusValue;
        startX_ = startX;
        startY_ = startY;
        if (plusValue > 0 && iconKind == MAIN_ICON_KIND.MONEY)
        {
            Sound.PlaySe((int)Res.RES_SND.SE_REGISTER);
        }
        if (plusValue < 0)
        {
            UpdateValue();
        }
    }

    /// <summary>Adds the amount to its account: money (64 bits), smile points, or the main gym's rank experience.</summary>
    public void UpdateValue()
    {
        switch (iconKind_)
        {
            case MAIN_ICON_KIND.COMPANY_RANK:
                game.ITownHost.Current?.AddGymExp(value_);
                break;
            case MAIN_ICON_KIND.SMILE:
                OwnCompany.GetInstance().SmilePoint += value_;
                break;
            case MAIN_ICON_KIND.MONEY:
                OwnCompany.GetInstance().Money += value_;
                break;
        }
    }

    /// <summary>
    /// One step of the flight, eased from the start to the counter (a loss the other way); true when the
    /// icon has arrived, on its 30th step, where a gain or a zero is credited.
    /// </summary>
    public bool Update()
    {
        game.ITownHost? host = game.ITownHost.Current;
        if (host == null || !host.TryGetIconTarget(iconKind_, out int targetX, out int targetY))
        {
            return false;
        }
        if (value_ < 0)
        {
            x_ = MyMath.GetPosByCos(FLIGHT_FRAMES, counter_, targetX, startX_);
            y_ = MyMath.GetPosByCos(FLIGHT_FRAMES, counter_, targetY, startY_);
        }
        else
        {
            x_ = MyMath.GetPosByCos(FLIGHT_FRAMES, counter_, startX_, targetX);
            y_ = MyMath.GetPosByCos(FLIGHT_FRAMES, counter_, startY_, targetY);
        }
        return _advance();
    }

    /// <summary>
    /// One step of a flight nobody shows (a play with no window): it arrives, and a gain is credited, on
    /// the same 30th step, from no place to no counter.
    /// </summary>
    public bool StepUnshown() => _advance();

    private bool _advance()
    {
        counter_++;
        if (counter_ < FLIGHT_FRAMES)
        {
            return false;
        }
        if (value_ >= 0)
        {
            UpdateValue();
        }
        return true;
    }

    /// <summary>Start x, start y, counter, kind and amount, as ints; a load lets the flight go on from the counter.</summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref startX_);
        state.SaveOrLoad.Set(stream, ref startY_);
        state.SaveOrLoad.Set(stream, ref counter_);
        state.SaveOrLoad.Set(stream, ref iconKind_);
        state.SaveOrLoad.Set(stream, ref value_);
    }
}
