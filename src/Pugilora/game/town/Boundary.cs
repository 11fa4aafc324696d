using data;
using ext.util;
using MyFormEditor;
using state;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

/// <summary>
/// The fence at one end of the town with its "拡張" button: a confirmed extension brings two workers up
/// to the fence, they hammer at it, the fence slides outward, they walk off and smoke rises over the new
/// land while the town grows by one lot on that side.
/// </summary>
/// <remarks>
/// The back worker stands by the fence with the button while the side is unlocked (the event scripts
/// unlock it) and has lots left to buy; a locked side opens only through the scripts' start.
/// </remarks>
public partial class Boundary : Object
{
    public enum STATE
    {
        STAY,
        EXPAND_WALK,
        EXPAND_ATTACK,
        EXPAND_MOVE_BORDER,
        EXPAND_CHARA_OUT,
        EXPAND_APPEAR_GROUND,
    }

    /// <summary>Frames of the workers' walks, and of the fence's slide.</summary>
    public const int WALK_FRAMES = 30, MOVE_BORDER_FRAMES = 15;

    /// <summary>How far the fence slides and the workers walk off.</summary>
    public const int MOVE_BORDER_X = 200;

    private bool isLockedExtension_ = true;
    private bool isVisibleButton_ = true;
    private int sebIdWorker_ = (int)Res.RESBUILDING_SEB.WORKER_STAND;
    private readonly State<STATE> state_ = new State<STATE>(STATE.STAY);
    private bool isVisibleWorkerFront_;
    private int x_;
    private readonly ITownButton commandButtonExpansion_;
    private readonly SIDE sideId_;
    private SIDE charaVector_ = SIDE.MAX_ID;
    private int charaPlusX_, charaPlusY_;
    private int charaPlusXFront_, charaPlusYFront_;
    private int charaPlusOldX_, charaPlusOldXFront_;
    private int boundaryPlusX_;
    private int animCounter_;
    private int frameNumSmoke_ = -1;

    public Boundary(SIDE sideId)
    {
        sideId_ = sideId;
        commandButtonExpansion_ = ITownWidgets.Required.CreateButton("拡張");
        commandButtonExpansion_.IsVisible = true;
    }

    public bool IsLockedExtension
    {
        get => isLockedExtension_;
        set => isLockedExtension_ = value;
    }

    public int X
    {
        get => x_;
        set => x_ = value;
    }

    public SIDE Side => sideId_;

    public STATE CurrentState => state_.Get();

    public int BoundaryPlusX => boundaryPlusX_;

    public int FrameNumSmoke => frameNumSmoke_;

    public bool IsVisibleWorkerFront => isVisibleWorkerFront_;

    public bool IsVisibleButton => isVisibleButton_;

    public ITownButton Button => commandButtonExpansion_;

    public (int x, int y, int frontX, int frontY) WorkerOffsets => (charaPlusX_, charaPlusY_, charaPlusXFront_, charaPlusYFront_);

    private int _sign => sideId_ == SIDE.RIGHT ? 1 : -1;

    /// <summary>In STAY only: the extension's walk begins.</summary>
    public void StartExpand()
    {
        if (state_.Get() == STATE.STAY)
        {
            state_.Set(STATE.EXPAND_WALK);
        }
    }

    /// <summary>
    /// The extension button shows by the back worker: the side is unlocked, has lots left and stands at rest.
    /// While an extension runs the button is hidden where it stood, and a locked side never placed it.
    /// </summary>
    public bool IsButtonShown => state_.Get() == STATE.STAY && isVisibleButton_ && !isLockedExtension_ && !ManagerBuilding.GetInstance().IsExpandFull(sideId_);

    /// <summary>A tap at world (x, y) on the shown button of a side with lots left opens the extension screen with the next lot's price.</summary>
    public virtual bool OnTouch(float x, float y)
    {
        if (!IsButtonShown || !commandButtonExpansion_.OnTouch(x, y))
        {
            return false;
        }
        OpenExtension();
        return true;
    }

    /// <summary>The extension screen with the next lot's price, as a tap on the shown button opens it (the keys' way to it).</summary>
    public void OpenExtension()
    {
        ManagerBuilding m = ManagerBuilding.GetInstance();
        Building next = m.GetBuilding(m.GetBuildingNum(sideId_), sideId_);
        ITownPlay.Current.OpenScreen(TOWN_SCREEN.TOWN_EXTENSION, next, EnumData.FLOOR_ID.MAX_ID, EnumData.ROOM.MAX_ID, NextLotPrice);
    }

    /// <summary>The button shows and stands wholly in the camera's view.</summary>
    public bool IsButtonInView(Camera camera)
    {
        int x = commandButtonExpansion_.RestLeft + camera.CamX, y = commandButtonExpansion_.RestTop + camera.CamY;
        return IsButtonShown && x >= 0 && y >= 0 && x + ITownButton.SIZE <= camera.GetGameWidth() && y + ITownButton.SIZE <= camera.GetGameHeight();
    }

    /// <summary>What the side's next lot costs; 0 when the side has none left.</summary>
    public int NextLotPrice
    {
        get
        {
            ManagerBuilding m = ManagerBuilding.GetInstance();
            return m.IsExpandFull(sideId_) ? 0 : m.GetBuilding(m.GetBuildingNum(sideId_), sideId_).GetBuildingData().expandTownCost_;
        }
    }

    private int _workerX(int plusX) => x_ + plusX + (sideId_ == SIDE.RIGHT ? 160 : 40);

    // The back worker stands by the fence with the button while the side may be bought, and works during an extension.
    private bool _showsBackWorker => isVisibleWorkerFront_ || (!isLockedExtension_ && !ManagerBuilding.GetInstance().IsExpandFull(sideId_));

    // The back worker's top over the street's line.
    private int _backWorkerY => (int)PosY + charaPlusY_ - 116;

    /// <summary>The extension button over the back worker, in the town's points, while it shows: what a touch finds.</summary>
    public void Place()
    {
        if (_showsBackWorker)
        {
            Building.PlaceOwnerButton(commandButtonExpansion_, 0, (ITownHost.Current?.GetStreetLift() ?? 0) + _backWorkerY, _workerX(charaPlusX_), isVisibleButton_, false);
        }
    }

    /// <summary>One frame; true on the frame an extension's animation ends. The walk starts with the lot's purchase (<see cref="StartExpand"/>).</summary>
    public override bool Update()
    {
        PosY = Ground.GetInstance().SideworkLowY + 14;
        commandButtonExpansion_.Update();
        animCounter_++;
        if (!_step())
        {
            return false;
        }
        STATE next = state_.Get() switch
        {
            STATE.EXPAND_WALK => STATE.EXPAND_ATTACK,
            STATE.EXPAND_ATTACK => STATE.EXPAND_MOVE_BORDER,
            STATE.EXPAND_MOVE_BORDER => STATE.EXPAND_CHARA_OUT,
            STATE.EXPAND_CHARA_OUT => STATE.EXPAND_APPEAR_GROUND,
            _ => STATE.STAY,
        };
        state_.Set(next);
        return next == STATE.STAY;
    }

    // The current state's step; true when it is done.
    private bool _step()
    {
        bool entered = state_.IsInit(true);
        int s = _sign;
        switch (state_.Get())
        {
            case STATE.STAY:
                if (entered)
                {
                    charaPlusX_ = 0;
                    charaPlusY_ = 0;
                    sebIdWorker_ = (int)Res.RESBUILDING_SEB.WORKER_STAND;
                    charaVector_ = SIDE.MAX_ID;
                    isVisibleButton_ = true;
                }
                return false;
            case STATE.EXPAND_WALK:
            {
                if (entered)
                {
                    isVisibleWorkerFront_ = true;
                    isVisibleButton_ = false;
                    sebIdWorker_ = (int)Res.RESBUILDING_SEB.WORKER_WALK;
                    charaVector_ = SIDE.LEFT;
                }
                bool done = state_.Wait(WALK_FRAMES);
                int c = state_.Counter;
                charaPlusX_ = MyMath.GetPosConstant(WALK_FRAMES, c, 100 * s, -96 * s);
                charaPlusY_ = MyMath.GetPosConstant(WALK_FRAMES, c, 0, 10);
                charaPlusXFront_ = MyMath.GetPosConstant(WALK_FRAMES, c, 100 * s, -40 * s);
                charaPlusYFront_ = MyMath.GetPosConstant(WALK_FRAMES, c, 0, -6);
                return done;
            }
            case STATE.EXPAND_ATTACK:
                if (entered)
                {
                    animCounter_ = 0;
                    sebIdWorker_ = (int)Res.RESBUILDING_SEB.WORKER_HAMMER;
                    charaVector_ = SIDE.RIGHT;
                }
                return animCounter_ >= (Resource.building?.GetMaxFrame((int)Res.RESBUILDING_SEB.WORKER_HAMMER) ?? 0);
            case STATE.EXPAND_MOVE_BORDER:
            {
                if (entered)
                {
                    sebIdWorker_ = (int)Res.RESBUILDING_SEB.WORKER_STAND;
                }
                bool done = state_.Wait(MOVE_BORDER_FRAMES);
                boundaryPlusX_ = (int)MyMath.GetPosByCosMaxToMinSpeed(MOVE_BORDER_FRAMES, state_.Counter, 0, MOVE_BORDER_X * s);
                return done;
            }
            case STATE.EXPAND_CHARA_OUT:
            {
                if (entered)
                {
                    sebIdWorker_ = (int)Res.RESBUILDING_SEB.WORKER_WALK;
                    charaPlusOldX_ = charaPlusX_;
                    charaPlusOldXFront_ = charaPlusXFront_;
                }
                bool done = state_.Wait(WALK_FRAMES);
                int d = MyMath.GetPosConstant(WALK_FRAMES, state_.Counter, 0, MOVE_BORDER_X * s);
                charaPlusX_ = charaPlusOldX_ + d;
                charaPlusXFront_ = charaPlusOldXFront_ + d;
                return done;
            }
            case STATE.EXPAND_APPEAR_GROUND:
                if (entered)
                {
                    isVisibleWorkerFront_ = false;
                    frameNumSmoke_ = 0;
                    ManagerBuilding.GetInstance().AddBuildingNum(sideId_);
                }
                frameNumSmoke_++;
                if (frameNumSmoke_ >= (Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE) ?? 0))
                {
                    ITownPlay.Current.UpdateTownSize();
                    frameNumSmoke_ = -1;
                    boundaryPlusX_ = 0;
                    return true;
                }
                return false;
        }
        return false;
    }

    /// <summary>The lock (bool), then the state's record.</summary>
    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref isLockedExtension_);
        state_.SaveOrLoad(stream);
        if (state.SaveOrLoad.IsLoading(stream) && !System.Enum.IsDefined(state_.Get()))
        {
            throw new System.IO.InvalidDataException("Boundary : the " + sideId_ + " edge is saved in state " + (int)state_.Get());
        }
    }
}
