using MyFormEditor;
using state;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// The amount a blow takes, shown over the hit boxer: it rises (swelling on a clean hit), waits, and flies
/// to its corner's gauge icon, where the trailing bar follows it down. A number lives in screen pixels,
/// because the display is drawn over the scaled ring picture; a number below 1 never flies.
/// </summary>
public sealed class DamageNumber
{
    public enum STATE
    {
        UP = 0,
        WAIT = 1,
        MOVE_TO_BAR = 2,
    }

    public const int UP_FRAMES = 4, WAIT_FRAMES = 10, MOVE_FRAMES = 16;
    public const int CLEAN_HIT_SCALE = 250, FLIGHT_PEAK_SCALE = 300;

    private int posX_, posY_;
    private int startPosX_, startPosY_;
    private int counter_;
    private readonly State<STATE> state_ = new State<STATE>(STATE.UP);
    private int scale_ = 100;
    private int startScale_;
    private bool isCleanHit_;

    public DamageNumber(int startX, int startY, int damagePoint, CORNER cornerId, bool isStamina, bool isCleanHit)
    {
        Reset(startX, startY, damagePoint, cornerId, isStamina, isCleanHit);
    }

    /// <summary>A spare number, placed by <see cref="Reset"/> before it is shown.</summary>
    internal DamageNumber()
    {
    }

    public int DamagePoint { get; set; }
    public CORNER CornerId { get; set; }
    public bool IsStamina { get; set; }

    public int PosX => posX_;
    public int PosY => posY_;
    public int Scale => scale_;
    public STATE Step => state_.Get();
    public bool IsCleanHit => isCleanHit_;

    /// <summary>Makes the number afresh from a point of the ring picture, as the match camera shows it now.</summary>
    public void Reset(int startX, int startY, int damagePoint, CORNER cornerId, bool isStamina, bool isCleanHit)
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.MATCH);
        Place(startX, startY, camera.Scale, camera.CamX, camera.CamY, _viewWidth(), _viewHeight());
        DamagePoint = damagePoint;
        CornerId = cornerId;
        IsStamina = isStamina;
        isCleanHit_ = isCleanHit;
    }

    /// <summary>Places the number for a camera of scale <paramref name="s"/> % and offsets over a view of w × h game pixels.</summary>
    public void Place(int startX, int startY, float s, int camX, int camY, int w, int h)
    {
        if (s <= 0) s = 100;
        posX_ = (int)(s * (startX + camX) / 100 + (w * 100 - 24000) / s);
        posY_ = (int)(s * (startY + camY) / 100 + (h * 100 - 24000) / s);
        // The landscape view keeps the ring a little right of centre.
        if (w > h) posX_ += 16;
        startPosX_ = posX_;
        startPosY_ = posY_;
        startScale_ = (int)s;
        scale_ = 100;
        counter_ = 0;
        state_.Set(STATE.UP);
    }

    // The view the display is drawn over, in game pixels; a bout stepped with no view takes the portrait one.
    /// <summary>The numbers pack's digits, in game pixels at 100 %.</summary>
    public const int DIGIT_WIDTH = 5, DIGIT_HEIGHT = 7;

    // Over the columns of a corner's rate rows the number keeps above them, never above its icon's row.
    private void _overRates(int targetY)
    {
        int digits = 1;
        for (int rest = DamagePoint / 10; rest != 0; rest /= 10) digits++;
        int half = digits * DIGIT_WIDTH * scale_ / 200, height = DIGIT_HEIGHT * scale_ / 100;
        int width = _viewWidth();
        bool overColumns = posX_ - half < UIMatchSub.RATES_WIDTH || posX_ + half > width - UIMatchSub.RATES_WIDTH;
        if (overColumns && posY_ + height > UIMatchSub.RATES_TOP && posY_ < UIMatchSub.RATES_BOTTOM)
        {
            posY_ = System.Math.Max(targetY, UIMatchSub.RATES_TOP - height - 1);
        }
    }

    private static int _viewWidth() => ITownHost.Current?.GetGameWidth() ?? 240;

    private static int _viewHeight() => ITownHost.Current?.GetGameHeight() ?? 320;

    /// <summary>One step; true when the number is done (for a number of 1 or more, standing on its icon).</summary>
    public bool Update(UIMatchSub? uiMatch)
    {
        switch (state_.Get())
        {
            case STATE.UP:
                int rise = IsStamina ? -4 : -16;
                posY_ = startPosY_ + MyMath.GetPosByCos(UP_FRAMES, counter_, 0, rise);
                scale_ = MyMath.GetPosByCos(UP_FRAMES, counter_, startScale_, isCleanHit_ ? CLEAN_HIT_SCALE : 100);
                counter_++;
                if (counter_ >= UP_FRAMES)
                {
                    counter_ = 0;
                    startScale_ = scale_;
                    state_.Set(STATE.WAIT);
                }
                return false;
            case STATE.WAIT:
                counter_++;
                if (counter_ < WAIT_FRAMES) return false;
                if (DamagePoint < 1) return true;
                state_.Set(STATE.MOVE_TO_BAR);
                return false;
            default:
                int c = state_.Counter;
                if (c == 0)
                {
                    startPosX_ = posX_;
                    startPosY_ = posY_;
                }
                int targetX, targetY;
                if (uiMatch == null)
                {
                    targetX = posX_;
                    targetY = posY_;
                }
                else if (IsStamina)
                {
                    targetX = uiMatch.GetStaminaIconX(CornerId);
                    targetY = uiMatch.GetStaminaIconY();
                }
                else
                {
                    targetX = uiMatch.GetHpIconX(CornerId);
                    targetY = uiMatch.GetHpIconY();
                }
                scale_ = c < MOVE_FRAMES / 2
                    ? MyMath.GetPosConstant(MOVE_FRAMES / 2, c, startScale_, FLIGHT_PEAK_SCALE)
                    : MyMath.GetPosConstant(MOVE_FRAMES / 2, c - MOVE_FRAMES / 2, FLIGHT_PEAK_SCALE, 100);
                posX_ = MyMath.GetPosByCos(MOVE_FRAMES, c, startPosX_, targetX);
                // It rises to its icon's row in the first half of the flight and comes in along it: flown
                // straight it crossed a corner's rate rows at its largest.
                posY_ = MyMath.GetPosByCos(MOVE_FRAMES / 2, c, startPosY_, targetY);
                _overRates(targetY);
                state_.Counter = c + 1;
                return c + 1 >= MOVE_FRAMES;
        }
    }
}
