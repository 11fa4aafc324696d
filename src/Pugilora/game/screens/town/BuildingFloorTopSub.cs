using System;
using data;
using MyFormEditor;
using ext.util;
using game;
using state;
using velmo.quarn.graphics;
using FLOOR_ID = game.IBuildingFloor.FLOOR_ID;
using IMG = Res.RESBUILDING_IMG;
using Random = MyFormEditor.Random;
using SEB = Res.RESEVENTGAME_SEB;

namespace form;

/// <summary>
/// The main gym's top floor, its office: the president's desk, the cabinet of the belts the gym has won,
/// and the secretary, who paces the room, keeps the front desk through the first rounds of each month's
/// fitness half, waits by the desk while the player sits there and bows for a member's payment. Her
/// balloon tells how many opponents the boxers can be matched with.
/// </summary>
public class BuildingFloorTopSub : BuildingFloorSub, ITopFloor
{
    public enum HISYO_STATE
    {
        WALK,
        STOP,
        GOTO_DESK,
        GOTO_FRONT_DESK,
        PAY_SALARY,
    }

    /// <summary>The ends of her pacing and where she stands at either desk.</summary>
    public const int PACE_LEFT = 79, PACE_RIGHT = 160, DESK_X = 80;

    private int imageIdGym_;
    private readonly Door door_ = new Door(IMG.BUILDINGGYM_DOOR);
    private int hisyoFrameId_;
    private readonly State<HISYO_STATE> stateHisyo_ = new State<HISYO_STATE>(HISYO_STATE.WALK);
    private bool isHishoRight_ = true;
    private int hishoX_ = 30;
    private SEB sebIdHisho_ = SEB.HISYO_WALK;
    private readonly BalloonHisyoSub balloonHisyo_ = new BalloonHisyoSub();
    private int gaugeX_, gaugeY_;
    // Whether the update found the PR gauge under a plate of the top display.
    private bool gaugeUnderDisplay_;

    // The PR gauge's size as the update last placed her balloon by it: a gauge begun since (a PR started
    // from a screen over the still town) waits for the town's next step, where her balloon makes way for it.
    private (int Width, int Height) placedGauge_;

    public BuildingFloorTopSub()
    {
        SetPicture(0, 0, 240, 40, 240, 40);
        ui_.locker_woman.isVisible = false;
        ui_.locker_man.isVisible = false;
        // The chair is a marker: its place is read whether it shows or not, and the office's picture has the chair.
        ui_.chair.isVisible = false;
        FloorId = FLOOR_ID.TOP;
        Place(FloorMarkers.WithDoorAndDesk(209, 10, 111));
    }

    public HISYO_STATE HisyoState => stateHisyo_.Get();

    public int HishoX
    {
        get => hishoX_;
        set => hishoX_ = value;
    }

    public bool IsHishoRight => isHishoRight_;

    public SEB SebIdHisho => sebIdHisho_;

    public int HisyoFrameId => hisyoFrameId_;

    /// <summary>The opponents the balloon shows, as last counted.</summary>
    public int EnemyNum => balloonHisyo_.EnemyNum;

    public BalloonHisyoSub Balloon => balloonHisyo_;

    public int ImageIdGym => imageIdGym_;

    public Door FloorDoor => door_;

    /// <summary>The gym's own sheet (for its wall), then the office's picture of the hour.</summary>
    public override void SetImageId(BuildingData.ID buildingId)
    {
        base.SetImageId(buildingId);
        imageIdGym_ = imageIdBuilding_;
        UpdateImage();
    }

    public void UpdateImage() =>
        imageIdBuilding_ = (int)(ManagerTime.GetInstance().IsNight() ? IMG.BUILDINGGYM_TOP_FLOOR_NIGHT : IMG.BUILDINGGYM_TOP_FLOOR);

    /// <summary>A member paid at the front desk: she bows for it.</summary>
    public void StartPaySalary() => stateHisyo_.Set(HISYO_STATE.PAY_SALARY);

    /// <summary>Counts the opponents the boxers can be matched with now into her balloon.</summary>
    public void UpdateHisyoBalloon() => balloonHisyo_.SetEnemyNum(SecretaryOffice.Current.CountSelectableOpponents());

    /// <summary>The first rounds of the fitness half: the secretary keeps the front desk.</summary>
    public static bool IsFrontDeskTime(ManagerTime time) =>
        time.TrainingRound != -1 && time.TrainingRound <= 1 && time.GymCourse == EnumData.GYM_COURSE.FITNESS;

    public override bool Update()
    {
        door_.Update();
        base.Update();
        UpdateImage();
        _placeBalloon();
        ManagerTime time = ManagerTime.GetInstance();
        bool sitting = SecretaryOffice.Current.IsPlayerSitDesk();
        HISYO_STATE s = stateHisyo_.Get();
        if (IsFrontDeskTime(time))
        {
            if (s != HISYO_STATE.GOTO_FRONT_DESK && s != HISYO_STATE.PAY_SALARY)
            {
                stateHisyo_.Set(HISYO_STATE.GOTO_FRONT_DESK);
            }
        }
        else if (s != HISYO_STATE.GOTO_DESK && sitting)
        {
            stateHisyo_.Set(HISYO_STATE.GOTO_DESK);
        }
        hisyoFrameId_++;
        bool entered = stateHisyo_.IsInit(true);
        switch (stateHisyo_.Get())
        {
            case HISYO_STATE.WALK:
                if (entered)
                {
                    sebIdHisho_ = SEB.HISYO_WALK;
                }
                if (Random.Get(0, 50) == 0)
                {
                    stateHisyo_.Set(HISYO_STATE.STOP);
                }
                else if (isHishoRight_)
                {
                    if (++hishoX_ > PACE_RIGHT)
                    {
                        isHishoRight_ = false;
                    }
                }
                else if (--hishoX_ <= PACE_LEFT)
                {
                    isHishoRight_ = true;
                }
                break;
            case HISYO_STATE.STOP:
                if (entered)
                {
                    sebIdHisho_ = SEB.HISYO_STAND;
                }
                if (Random.Get(0, 100) == 0)
                {
                    isHishoRight_ = Random.Get(0, 1) == 0;
                    stateHisyo_.Set(HISYO_STATE.WALK);
                }
                break;
            case HISYO_STATE.GOTO_DESK:
                if (entered)
                {
                    isHishoRight_ = false;
                    sebIdHisho_ = SEB.HISYO_WALK;
                }
                if (--hishoX_ <= PACE_LEFT)
                {
                    hishoX_ = DESK_X;
                    sebIdHisho_ = SEB.HISYO_STAND;
                }
                if (!sitting)
                {
                    stateHisyo_.Set(HISYO_STATE.WALK);
                }
                break;
            case HISYO_STATE.GOTO_FRONT_DESK:
                if (entered)
                {
                    isHishoRight_ = false;
                    sebIdHisho_ = SEB.HISYO_WALK;
                }
                hishoX_ -= 2;
                if (hishoX_ <= PACE_LEFT)
                {
                    isHishoRight_ = true;
                    hishoX_ = DESK_X;
                    sebIdHisho_ = SEB.HISYO_STAND;
                }
                if (!(time.TrainingRound == -1 && time.GymCourse == EnumData.GYM_COURSE.BOXER))
                {
                    stateHisyo_.Set(HISYO_STATE.WALK);
                }
                break;
            case HISYO_STATE.PAY_SALARY:
                if (entered)
                {
                    hisyoFrameId_ = 0;
                    sebIdHisho_ = SEB.HISYO_RECEIVE_SP;
                }
                if (hisyoFrameId_ >= ReceiveFrames)
                {
                    stateHisyo_.Set(HISYO_STATE.GOTO_FRONT_DESK);
                }
                break;
        }
        return true;
    }

    /// <summary>Updates of her receiving bow: its sequence's frame count.</summary>
    public static int ReceiveFrames => Resource.event_game?.GetMaxFrame((int)SEB.HISYO_RECEIVE_SP) ?? 0;

    /// <summary>Where belt <paramref name="i"/> of <paramref name="n"/> stands in the cabinet, from its top left.</summary>
    public static (int dx, int dy) BeltOffset(int i, int n)
    {
        if (i == n - 1)
        {
            return (70, 12);
        }
        if (i == n - 2)
        {
            return (56, 12);
        }
        return (i % 4 * 12, i / 4 * 12);
    }

    /// <summary>The belts the gym has won, the secretary, and the places of her balloon and the PR gauge.</summary>
    protected override void OnDrawRoom(OnDrawData data)
    {
        Graphics g = data.G;
        int x = (int)data.X, y = (int)data.Y;
        bool[] belts = OwnCompany.GetInstance().IsGetedBelts;
        int n = belts.Length;
        if (Resource.building != null)
        {
            for (int i = 0; i < n; i++)
            {
                if (belts[i])
                {
                    (int dx, int dy) = BeltOffset(i, n);
                    Resource.building.DrawSeb(g, x + 114 + dx, y + 8 + dy, (int)Res.RESBUILDING_SEB.TROPHY, i);
                }
            }
        }
        if (Resource.event_game != null)
        {
            if (!isHishoRight_)
            {
                g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            }
            Resource.event_game.DrawSeb(g, x + hishoX_, y, (int)sebIdHisho_, hisyoFrameId_);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
        _placeInfo(x, y);
    }

    // Her balloon and the PR gauge, which the outer layer draws, sit on the room's place.
    private void _placeInfo(int x, int y)
    {
        balloonHisyo_.SetPos(x + balloonX_, y + balloonY_);
        (gaugeX_, gaugeY_) = (x + GAUGE_X, y + GAUGE_Y);
    }

    // The PR gauge's corner from the room's place.
    private const int GAUGE_X = 36, GAUGE_Y = -24;

    /// <summary>Where her balloon's point stands from the room's place when nothing is in its way.</summary>
    public const int BALLOON_X = 184, BALLOON_Y = 10;

    // Her balloon's point from the room's place, as the update last placed it.
    private int balloonX_ = BALLOON_X, balloonY_ = BALLOON_Y;

    /// <summary>Her balloon's point from the room's place: beside her desk, moved to show whole in the view and clear of the head-up display.</summary>
    public (int X, int Y) BalloonPlace => (balloonX_, balloonY_);

    // The balloon's place, in the update: by the view's edge it moves in to show whole, and it keeps out
    // from under the head-up display's bar and its column of boxer cards, left of the column while the
    // office is wide enough there and the PR gauge, while one runs, is not in the way, else below it.
    private void _placeBalloon()
    {
        (balloonX_, balloonY_) = (BALLOON_X, BALLOON_Y);
        int roomX = leftX + ui_.floor_picture.dx + ui_.room.dx, roomY = topY + ui_.floor_picture.dy + ui_.room.dy;
        // The PR gauge stays on the room, scrolling with the town under the display, and is left out while
        // any of it lies under a plate there: its texts would read through a card or be cut by the bar.
        (int gaugeWidth, int gaugeHeight) = SecretaryOffice.Current.PrGaugeSize;
        placedGauge_ = (gaugeWidth, gaugeHeight);
        gaugeUnderDisplay_ = gaugeWidth > 0 && TopDisplayPlates.Cover(roomX + GAUGE_X, roomY + GAUGE_Y, gaugeWidth, gaugeHeight);
        if (ITownHost.Current is not ITownHost host)
        {
            return;
        }
        LayoutNode picture = balloonHisyo_.ui_.picture;
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        // The view in the town's points.
        float viewLeft = -camera.CamX, viewTop = -camera.CamY, viewRight = viewLeft + camera.GetGameWidth(), viewBottom = viewTop + camera.GetGameHeight();
        host.GetTopDisplayCover(out int bar, out int column, out int columnBottom);
        float barBottom = viewTop + bar / z, columnLeft = viewLeft + column / z, cardsBottom = viewTop + columnBottom / z;
        float x = roomX + BALLOON_X, y = roomY + BALLOON_Y;
        float l() => x + picture.dx;
        float r() => x + picture.dx + picture.width;
        float t() => y + picture.dy;
        if (r() > viewRight) x -= r() - viewRight;
        if (l() < viewLeft) x += viewLeft - l();
        if (t() < barBottom) y += barBottom - t();
        if (columnBottom > 0 && r() > columnLeft && t() < cardsBottom)
        {
            float across = r() - columnLeft;
            (int gaugeW, int gaugeH) = SecretaryOffice.Current.PrGaugeSize;
            float gaugeL = roomX + GAUGE_X, gaugeT = roomY + GAUGE_Y;
            bool onGauge = gaugeW > 0 && l() - across < gaugeL + gaugeW && r() - across > gaugeL
                && t() < gaugeT + gaugeH && y + picture.dy + picture.height > gaugeT;
            if (l() - across >= Math.Max(viewLeft, roomX) && !onGauge)
            {
                x -= across;
            }
            else
            {
                y += cardsBottom - t();
            }
        }
        // Moved in by the view's edge or down from under the bar or the cards it may come onto the PR gauge
        // that shows: below that too, or her words run through the gauge's (a short picture stands the top
        // floor under the bar).
        float gaugeLeft = roomX + GAUGE_X, gaugeTop = roomY + GAUGE_Y;
        if (!gaugeUnderDisplay_ && gaugeWidth > 0 && l() < gaugeLeft + gaugeWidth && r() > gaugeLeft
            && t() < gaugeTop + gaugeHeight && y + picture.dy + picture.height > gaugeTop)
        {
            y += gaugeTop + gaugeHeight + 1 - t();
        }
        // Never past the view's foot, whatever the display covers above.
        if (y > viewBottom) y = viewBottom;
        (balloonX_, balloonY_) = ((int)Math.Floor(x) - roomX, (int)Math.Ceiling(y) - roomY);
        // Moved down into the floor below, it may stand where a boxer's gain pops up: it waits unseen
        // meanwhile, as the figures' balloons do, or its words run through the gain's.
        balloonHisyo_.Waits = ManagerChara.Instance?.GainCovers(l(), t(), r(), y + picture.dy + picture.height) == true;
    }

    /// <summary>The room hook's place: the floor picture's, at the room's offset over it.</summary>
    protected override void PlaceUndrawn() => _placeInfo(leftX + ui_.floor_picture.dx + ui_.room.dx, topY + ui_.floor_picture.dy + ui_.room.dy);

    protected override void OnDrawDoor(OnDrawData data) => door_.Draw(data.G, data.X, (int)data.Y);

    public override void RequestDoorOpen() => door_.RequestOpen();

    public override void RequestDoorClose() => door_.RequestClose();

    /// <summary>The gym's wall over the office; fully faded, the balloon and the gauge in its place.</summary>
    public override void DrawOuter(Graphics g)
    {
        if (OutsideAlpha == 0)
        {
            DrawInfo(g);
            return;
        }
        DrawWall(g, imageIdGym_, 59);
    }

    public override void DrawInfo(Graphics g)
    {
        balloonHisyo_.Draw(g);
        if (!gaugeUnderDisplay_ && SecretaryOffice.Current.PrGaugeSize == placedGauge_)
        {
            SecretaryOffice.Current.DrawPrGauge(g, gaugeX_, gaugeY_);
        }
    }

    /// <summary>The floor's own two, then her state, facing, place and sequence.</summary>
    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        stateHisyo_.SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref isHishoRight_);
        state.SaveOrLoad.Set(stream, ref hishoX_);
        state.SaveOrLoad.Set(stream, ref sebIdHisho_);
    }
}
