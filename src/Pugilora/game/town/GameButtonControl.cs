using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.ui;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// The town run from the direction keys, select, back and the stick instead of touches: left and right
/// glide the view from building to building and send the player figure along, or, where no open lot
/// lies beside the view, move the view along the street; up enters the building in the middle of the
/// view with a pointing hand over its floors and rooms (the place above its top floor stands for the
/// floor-extension button), or, by the fence with its 拡張 button in the view, opens the town's extension;
/// from the hand select opens what a touch would open and back leaves, the view
/// gliding back to where it stood; down steps among the sidewalk tools. Select acts only on the hand a
/// frame has shown: at rest it does nothing. The game form updates it each frame of normal play and
/// resets it on every touch.
/// </summary>
/// <remarks>
/// Every key step comes back to <see cref="STATE_ID.STAY"/> through a glide. A glide sets the camera
/// afresh from where it began each update, so a touch that resets the control leaves the camera where
/// the last update put it.
/// </remarks>
public partial class GameButtonControl
{
    public enum STATE_ID
    {
        STAY = 0,
        AUTO_MOVE = 1,
        MOVE_TO_ROOM = 2,
        SELECT_ROOM = 3,
        SELECT_SIDEWALK_TOOL = 4,
    }

    /// <summary>Updates a glide lasts, between buildings or floors.</summary>
    public const int MOVE_FRAMES = 8;

    /// <summary>On screen, the town moves this far per floor the hand climbs.</summary>
    public const int FLOOR_PITCH = 40;

    /// <summary>How far the stick moves the camera per update at full tilt.</summary>
    public const int STICK_SPEED = 6;

    /// <summary>How far left or right moves the view, each press or repeat, where no open lot lies beside it.</summary>
    public const int STREET_STEP = 40;

    private const int SE_BUTTON = (int)Res.RES_SND.SE_BUTTON;

    private static readonly ContextLocal<GameButtonControl> gameButtonControl_ = new ContextLocal<GameButtonControl>(() => new GameButtonControl());

    private Building? targetBuilding_;
    private readonly State<STATE_ID> state_ = new State<STATE_ID>(STATE_ID.STAY);
    private int oldCamX_;
    private int oldCamY_;
    // Where the view stood when the keys entered the building, and whether the glide out goes back there.
    private int entryCamX_;
    private int entryCamY_;
    private bool isLeaving_;
    // Whether the chairman sets off for the target once the glide ends.
    private bool walksAfterGlide_ = true;
    // A touch took over while the view stood where the keys had taken it into a building: it goes back
    // once the touch lifts, unless the touch moved the view itself.
    private bool returnsOnLift_;
    private int targetFloorId_ = (int)FLOOR_ID.MAX_ID;
    private ROOM targetRoomId_ = ROOM.MAX_ID;
    private bool isVisibleHand_;
    private bool isShowRightArrow_;
    private bool isShowLeftArrow_;
    private ISidewalkToolChooser? sidewalkToolButtonControl_;

    public GameButtonControl()
    {
    }

    /// <summary>The control of the running program, made on first use and kept for its life.</summary>
    public static GameButtonControl GetInstance() => gameButtonControl_.Value!;

    public STATE_ID StateId => state_.Get();

    public Building? TargetBuilding => targetBuilding_;

    /// <summary>The floor key under the hand; MAX_ID before the first entry.</summary>
    public int TargetFloorId => targetFloorId_;

    public ROOM TargetRoomId => targetRoomId_;

    public bool IsVisibleHand => isVisibleHand_;

    public bool IsShowRightArrow => isShowRightArrow_;

    public bool IsShowLeftArrow => isShowLeftArrow_;

    /// <summary>The sidewalk tools show their selection frames while the keys choose among them.</summary>
    public bool IsShowSidewalkToolFrame() => state_.Get() == STATE_ID.SELECT_SIDEWALK_TOOL;

    /// <summary>
    /// Back to rest with the hand hidden: a touch took over. A sidewalk-tool chooser that was running is
    /// kept to be drawn until the next one replaces it.
    /// </summary>
    public void Reset()
    {
        state_.Set(STATE_ID.STAY);
        isVisibleHand_ = false;
        isLeaving_ = false;
        walksAfterGlide_ = true;
    }

    /// <summary>
    /// A touch takes over, at each event of it: the keys go to rest as <see cref="Reset"/> puts them. A
    /// touch that finds the view where the keys took it into a building (at the hand's floor, or on its way
    /// back) gives it back, as the touch lifts, to where it stood before the keys went in, as back would,
    /// the chairman staying where the touch sends him; a touch that drags or pinches the view
    /// (<paramref name="movesView"/>) leaves it where the player takes it.
    /// </summary>
    public void TakeOverByTouch(int type, bool movesView)
    {
        if (state_.Get() is STATE_ID.MOVE_TO_ROOM or STATE_ID.SELECT_ROOM || (state_.Get() == STATE_ID.AUTO_MOVE && isLeaving_))
        {
            returnsOnLift_ = true;
        }
        Reset();
        if (movesView)
        {
            returnsOnLift_ = false;
        }
        else if (returnsOnLift_ && type is TouchEvent.TYPE_UP or TouchEvent.TYPE_LOST)
        {
            // Left at the hand's floor the view kept the building's floor in its middle, and in a tall
            // window much of the river bank's grass, for as long as nobody moved it.
            returnsOnLift_ = false;
            isLeaving_ = true;
            walksAfterGlide_ = false;
            state_.Set(STATE_ID.AUTO_MOVE);
        }
    }

    /// <summary>
    /// The keys' visit ends from the screen they opened (a construction started on the lot): the hand goes
    /// and the view glides back to where it stood before the keys went in, as back would, but the chairman
    /// stays where the construction wants him. Anywhere but inside a building it is <see cref="Reset"/>.
    /// </summary>
    public void LeaveBuilding()
    {
        if (state_.Get() is not (STATE_ID.MOVE_TO_ROOM or STATE_ID.SELECT_ROOM))
        {
            Reset();
            return;
        }
        // Left at the hand's floor the view kept a lot's bottom floor in its middle, and a fifth and more
        // of the river bank's grass below it, for as long as nobody moved it.
        isVisibleHand_ = false;
        isLeaving_ = true;
        walksAfterGlide_ = false;
        state_.Set(STATE_ID.AUTO_MOVE);
    }

    /// <summary>One update of the state machine.</summary>
    public void Update()
    {
        switch (state_.Get())
        {
            case STATE_ID.STAY:
                _stateStay();
                break;
            case STATE_ID.AUTO_MOVE:
                if (_stateAutoMove())
                {
                    state_.Set(STATE_ID.STAY);
                }
                break;
            case STATE_ID.MOVE_TO_ROOM:
                if (_stateMoveToRoom())
                {
                    state_.Set(STATE_ID.SELECT_ROOM);
                }
                break;
            case STATE_ID.SELECT_ROOM:
                if (_stateSelectRoom())
                {
                    isVisibleHand_ = false;
                    PlayerStartWalk();
                    isLeaving_ = true;
                    state_.Set(STATE_ID.AUTO_MOVE);
                }
                break;
            case STATE_ID.SELECT_SIDEWALK_TOOL:
                if (_stateSelectSidewalkTool())
                {
                    state_.Set(targetBuilding_ != null ? STATE_ID.AUTO_MOVE : STATE_ID.STAY);
                }
                break;
        }
    }

    private static Camera _camera => Camera.GetInstance(Camera.FORM_ID.GAME);

    private static ManagerBuilding? _buildings => ManagerBuilding.Existing;

    private static void _releaseLockOn() => ManagerChara.Instance?.SetLockOnChara(CharaData.ID.MAX);

    private static CharaPlayer? _player => ManagerChara.Instance?.GetPlayer() as CharaPlayer;

    private void _stateStay()
    {
        ManagerBuilding? buildings = _buildings;
        if (buildings == null)
        {
            return;
        }
        if (state_.IsInit(true))
        {
            isShowRightArrow_ = buildings.GetHitBuilding(true) != null;
            isShowLeftArrow_ = buildings.GetHitBuilding(false) != null;
        }
        ITownKeys keys = ITownKeys.Current;
        if (keys.CheckKeyRepeat(ITownKeys.KEY_LEFT))
        {
            _glideOrScroll(buildings.GetHitBuilding(false), STREET_STEP);
        }
        else if (keys.CheckKeyRepeat(ITownKeys.KEY_RIGHT))
        {
            _glideOrScroll(buildings.GetHitBuilding(true), -STREET_STEP);
        }
        else if (keys.CheckKeyPulse(ITownKeys.KEY_UP))
        {
            // A lot beyond the town's fence is not the town's yet: nothing there to point at.
            targetBuilding_ = buildings.GetHitTownBuilding();
            _releaseLockOn();
            Building? b = targetBuilding_;
            if (b == null)
            {
                // By the fence, its 拡張 button in the view, up opens the town's extension as a tap on the
                // button does: the town grows by keys too, and the screen asks before it pays.
                _openExtensionInView();
                return;
            }
            if (!b.IsBuilded && b.IsBuild)
            {
                // An empty lot whose construction is under way: nothing to point at.
                return;
            }
            targetFloorId_ = b.IsBuilded ? b.GetFirstRoomFloor() : 0;
            Camera camera = _camera;
            (entryCamX_, entryCamY_) = (camera.CamX, camera.CamY);
            state_.Set(STATE_ID.MOVE_TO_ROOM);
            return;
        }
        else if (keys.CheckKeyRepeat(ITownKeys.KEY_DOWN))
        {
            _releaseLockOn();
            if (ITownSidewalkTools.Current.IsExistSidewalkTool())
            {
                state_.Set(STATE_ID.SELECT_SIDEWALK_TOOL);
                return;
            }
        }
        if (keys.TryGetStick(out float sx, out float sy))
        {
            Camera camera = _camera;
            camera.AddX(-STICK_SPEED * sx);
            camera.AddYInScenery(-STICK_SPEED * sy);
        }
    }

    private static readonly EnumData.TOWN_SIDE[] SIDES = { EnumData.TOWN_SIDE.LEFT, EnumData.TOWN_SIDE.RIGHT };

    private static void _openExtensionInView()
    {
        ManagerBoundary edges = ManagerBoundary.GetInstance();
        foreach (EnumData.TOWN_SIDE side in SIDES)
        {
            if (edges[side].IsButtonInView(_camera))
            {
                ITownPlay.Current.PlaySe(SE_BUTTON);
                edges[side].OpenExtension();
                return;
            }
        }
    }

    // Where no open lot lies beside the view, the view still moves along the street, within the town.
    private void _glideOrScroll(Building? b, int dx)
    {
        _releaseLockOn();
        if (b != null)
        {
            targetBuilding_ = b;
            state_.Set(STATE_ID.AUTO_MOVE);
        }
        else
        {
            _camera.AddX(dx);
        }
    }

    // The camera x that puts the target's lot centre in the middle of the view.
    private int _targetCamX(Camera camera) => camera.GetGameWidth() / 2 - targetBuilding_!.PlusX - ManagerBuilding.LOT_WIDTH / 2;

    private bool _stateAutoMove()
    {
        Camera camera = _camera;
        if (state_.IsInit(true))
        {
            isShowRightArrow_ = false;
            isShowLeftArrow_ = false;
            oldCamX_ = camera.CamX;
            oldCamY_ = camera.CamY;
            _releaseLockOn();
        }
        if (targetBuilding_ == null)
        {
            return true;
        }
        int t = state_.Counter;
        // Out of a building the view goes back to where it stood before the keys went in; to a
        // neighbouring lot it brings the lot's middle and the ground line to the middle of the view, no
        // lower than the scenery goes: in a tall window the ground line's middle left the view's lower
        // half the river bank's plain grass after a single arrow.
        int x = isLeaving_ ? entryCamX_ : _targetCamX(camera);
        int y = isLeaving_ ? entryCamY_ : (int)camera.InScenery(camera.GetGameHeight() / 2 - Ground.GetInstance().BuildingY - 32);
        camera.SetX(MyMath.GetPosByCos(MOVE_FRAMES, t, oldCamX_, x));
        camera.SetY(MyMath.GetPosByCos(MOVE_FRAMES, t, oldCamY_, y));
        if (state_.Wait(MOVE_FRAMES))
        {
            isLeaving_ = false;
            if (walksAfterGlide_)
            {
                PlayerStartWalk();
            }
            walksAfterGlide_ = true;
            return true;
        }
        return false;
    }

    private bool _stateMoveToRoom()
    {
        Camera camera = _camera;
        if (state_.IsInit(true))
        {
            oldCamX_ = camera.CamX;
            oldCamY_ = camera.CamY;
        }
        if (targetBuilding_ == null)
        {
            return true;
        }
        int t = state_.Counter;
        camera.SetX(MyMath.GetPosByCos(MOVE_FRAMES, t, oldCamX_, _targetCamX(camera)));
        // Each floor up lowers the town by a floor's pitch on screen; at a lot's ground floor the view
        // stops at the scenery's floor.
        int y = (int)camera.InScenery(targetFloorId_ * FLOOR_PITCH + camera.GetGameHeight() / 2 - Ground.GetInstance().BuildingY + 28);
        camera.SetY(MyMath.GetPosByCos(MOVE_FRAMES, t, oldCamY_, y));
        return state_.Wait(MOVE_FRAMES);
    }

    /// <summary>The lowest floor key the hand may point at: the first room floor behind a separate entrance.</summary>
    private static int _lowFloor(Building b) => b.GetBuildingData().isExistEntrance ? 1 : 0;

    /// <summary>One past the highest place: the built floors, and the extension button's place when it is offered.</summary>
    private static int _highFloor(Building b, ManagerBuilding buildings) =>
        !b.IsBuilded ? 0 : (int)b.FloorNum + (buildings.IsExistExtensionButton() ? 1 : 0);

    private bool _stateSelectRoom()
    {
        Building? b = targetBuilding_;
        ManagerBuilding? buildings = _buildings;
        if (b == null || buildings == null)
        {
            return true;
        }
        bool pool = b.BuildingId == BuildingData.ID.POOL;
        // Select acts only on a hand the last frame showed in the view: not on the update it appears, when
        // nobody has seen where it points, nor once something else has taken the view away from it.
        bool handSeen = isVisibleHand_ && !state_.IsInit(false) && IsHandInView();
        if (state_.IsInit(true))
        {
            isVisibleHand_ = true;
            targetRoomId_ = pool ? ROOM.LEFT : ROOM.CENTER;
            if (b.IsBuilded)
            {
                _player?.GotoBuilding(b.BuildingId, FLOOR_ID.F1, true);
            }
        }
        int low = _lowFloor(b);
        int high = _highFloor(b, buildings);
        ITownKeys keys = ITownKeys.Current;
        if (keys.CheckKeyRepeat(ITownKeys.KEY_UP))
        {
            targetFloorId_++;
            if (targetFloorId_ >= high)
            {
                return true;
            }
            state_.Set(STATE_ID.MOVE_TO_ROOM);
        }
        else if (keys.CheckKeyRepeat(ITownKeys.KEY_DOWN))
        {
            targetFloorId_--;
            if (targetFloorId_ < low)
            {
                return true;
            }
            state_.Set(STATE_ID.MOVE_TO_ROOM);
        }
        if (!pool)
        {
            if (keys.CheckKeyPulse(ITownKeys.KEY_LEFT))
            {
                targetRoomId_ = targetRoomId_ == ROOM.LEFT ? ROOM.RIGHT : targetRoomId_ - 1;
            }
            else if (keys.CheckKeyPulse(ITownKeys.KEY_RIGHT))
            {
                targetRoomId_ = targetRoomId_ == ROOM.RIGHT ? ROOM.LEFT : targetRoomId_ + 1;
            }
        }
        if (keys.CheckKeyPulse(ITownKeys.KEY_SELECT) && state_.Get() == STATE_ID.SELECT_ROOM)
        {
            if (!IsHandInView())
            {
                // The view went elsewhere: it comes back to the hand, which the next select acts on.
                state_.Set(STATE_ID.MOVE_TO_ROOM);
            }
            else if (handSeen)
            {
                _select(b, buildings);
            }
        }
        return keys.CheckKeyPulse(ITownKeys.KEY_BACK);
    }

    /// <summary>
    /// Whether the hand shows and lies whole in the view of the town, where the paint draws it: what the
    /// keys point at is seen before select acts on it.
    /// </summary>
    public bool IsHandInView() => TryGetHandInView(out _, out _);

    /// <summary>Where the hand rests in the town's picture while it lies whole in the view; false else.</summary>
    public bool TryGetHandInView(out int hx, out int hy)
    {
        Camera camera = _camera;
        int lift = ITownHost.Current?.GetStreetLift() ?? 0;
        return TryGetHandPos(camera.CamX, camera.CamY + lift, out hx, out hy)
            && hx >= 0 && hy >= 0 && hx + HAND_WIDTH <= camera.GetGameWidth() && hy + HAND_HEIGHT <= camera.GetGameHeight();
    }

    /// <summary>
    /// Where select would act now, in the town's picture: the hand, once shown in the view; false where
    /// select would do nothing (at rest no focus shows, so select waits for an arrow to bring the hand).
    /// </summary>
    public bool TryGetSelectTarget(out int hx, out int hy)
    {
        hx = hy = 0;
        return state_.Get() == STATE_ID.SELECT_ROOM && TryGetHandInView(out hx, out hy);
    }

    // What select opens at the hand: the construction screen of an empty lot, a room, the shop's floor
    // screen, or the floor extension at the place above the top floor.
    private void _select(Building b, ManagerBuilding buildings)
    {
        if (!b.IsBuilded)
        {
            b.GotoBuildWindow();
        }
        else if (targetFloorId_ < (int)b.FloorNum)
        {
            if (b.BuildingId == BuildingData.ID.SHOP)
            {
                b.OnTouchFloor();
            }
            else if (b.BuildingId != BuildingData.ID.RING && targetFloorId_ >= 0)
            {
                b.SelectRoom((FLOOR_ID)targetFloorId_, targetRoomId_);
            }
        }
        else if (buildings.CommandButtonExpansion.IsVisible)
        {
            buildings.SelectExpansion();
        }
    }

    private bool _stateSelectSidewalkTool()
    {
        ITownSidewalkTools tools = ITownSidewalkTools.Current;
        if (state_.IsInit(true))
        {
            sidewalkToolButtonControl_ = tools.StartChooser();
        }
        ISidewalkToolChooser? chooser = sidewalkToolButtonControl_;
        if (chooser == null)
        {
            return true;
        }
        if (chooser.Update() is object tool)
        {
            tools.OpenDetail(tool);
            ITownPlay.Current.PlaySe(SE_BUTTON);
        }
        if (chooser.IsEnd)
        {
            sidewalkToolButtonControl_ = null;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sends the player figure to the target: into a gym building's ground floor on its left side, else to
    /// the middle of the lot.
    /// </summary>
    public void PlayerStartWalk()
    {
        Building? b = targetBuilding_;
        CharaPlayer? player = _player;
        if (b == null || player == null)
        {
            return;
        }
        if (!b.IsBuilded || !b.GetBuildingData().isGym)
        {
            player.ChangeWalkTarget(b.PlusX + ManagerBuilding.LOT_WIDTH / 2);
        }
        else
        {
            player.GotoBuilding(b.BuildingId, FLOOR_ID.F1, false);
        }
    }
}
