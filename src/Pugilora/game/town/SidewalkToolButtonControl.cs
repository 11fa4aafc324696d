using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn;

namespace game;

/// <summary>
/// Picks a sidewalk spot with the direction keys: left and right move to the nearest spot on the same road,
/// up and down change road, and the camera glides to each spot pointed at; select answers the spot. It
/// picks empty spots when placing a tool, occupied ones when looking at the tools set; moving up out of
/// the spots ends a look. Placing starts pointed at the free spot nearest the view's centre that takes the
/// kind, so that select alone places it.
/// </summary>
public partial class SidewalkToolButtonControl : ISidewalkToolChooser
{
    public enum STATE_ID
    {
        STAY = 0,
        AUTO_MOVE = 1,
    }

    private const int MOVE_FRAMES = 10;

    private readonly State<STATE_ID> state_ = new State<STATE_ID>(STATE_ID.STAY);
    private SidewalkTool? nextSideWalkTool_;
    private int oldCamX_;
    private int oldCamY_;
    private bool isLow_;
    private readonly bool isSelectEmpty_;
    private bool isEnd_;
    private bool isStarted_;

    /// <summary>The keys read, by their canvas codes; the form that shows the town answers with the device's.</summary>
    public interface IKeys
    {
        bool IsRepeat(int key);
    }

    private sealed class NoKeys : IKeys
    {
        public static readonly NoKeys INSTANCE = new NoKeys();

        public bool IsRepeat(int key) => false;
    }

    public SidewalkToolButtonControl(bool isSelectEmpty)
    {
        isSelectEmpty_ = isSelectEmpty;
    }

    /// <summary>The keys read; none is pressed until the owner gives the device's (<c>GameForm.SidewalkToolKeys</c>).</summary>
    public IKeys Keys { get; set; } = NoKeys.INSTANCE;

    /// <summary>The player moved up out of the spots.</summary>
    public bool IsEnd => isEnd_;

    /// <summary>The spot pointed at; none before a key moved the pointer, unless placing pointed at the first one.</summary>
    public SidewalkTool? NextSideWalkTool => nextSideWalkTool_;

    public bool IsLow => isLow_;

    public STATE_ID GetState() => state_.Get();

    private static Camera _camera => Camera.GetInstance(Camera.FORM_ID.GAME);

    /// <summary>One frame: the keys while standing (the spot chosen with select, else none), the camera's glide while moving.</summary>
    object? ISidewalkToolChooser.Update() => Update();

    public SidewalkTool? Update()
    {
        if (state_.Get() == STATE_ID.AUTO_MOVE)
        {
            _autoMove();
            return null;
        }
        ManagerSidewalkTool? manager = ManagerSidewalkTool.Existing;
        if (manager == null)
        {
            return null;
        }
        int c = ITownHost.Required.GetGameWidth() / 2 - _camera.CamX;
        if (!isStarted_)
        {
            isStarted_ = true;
            // With nothing pointed at, select placed nothing and an arrow key found only the spots on its
            // side of the centre: three lit spots just left of it left the right arrow dead as well. The
            // key that chose the kind in the list is not taken for this frame's select.
            if (isSelectEmpty_ && nextSideWalkTool_ == null && _firstSpot(manager, c) is SidewalkTool first)
            {
                isLow_ = first.IsLowRoad();
                _pointAt(first);
                return null;
            }
        }
        SidewalkTool? candidate = null;
        if (Keys.IsRepeat(Canvas.KEY_LEFT))
        {
            candidate = manager.GetMostNearSidewalkTool(c, isLow_, isSelectEmpty_, nextSideWalkTool_, EnumData.CHARA_VECTOR.LEFT);
        }
        else if (Keys.IsRepeat(Canvas.KEY_RIGHT))
        {
            candidate = manager.GetMostNearSidewalkTool(c, isLow_, isSelectEmpty_, nextSideWalkTool_, EnumData.CHARA_VECTOR.RIGHT);
        }
        bool wasLow = isLow_;
        bool isRoadChange = false;
        if (Keys.IsRepeat(Canvas.KEY_UP))
        {
            if (wasLow)
            {
                isRoadChange = true;
                SidewalkTool? upper = manager.GetMostNearSidewalkTool(c, false, isSelectEmpty_, null, EnumData.CHARA_VECTOR.MAX_ID);
                if (upper != null)
                {
                    _pointAt(upper);
                    isLow_ = false;
                }
                else if (!isSelectEmpty_)
                {
                    isEnd_ = true;
                }
            }
            else if (!isSelectEmpty_)
            {
                isEnd_ = true;
            }
        }
        if (!wasLow && Keys.IsRepeat(Canvas.KEY_DOWN))
        {
            isRoadChange = true;
            SidewalkTool? lower = manager.GetMostNearSidewalkTool(c, true, isSelectEmpty_, null, EnumData.CHARA_VECTOR.MAX_ID);
            if (lower != null)
            {
                _pointAt(lower);
                isLow_ = true;
            }
        }
        if (!isRoadChange && candidate != null)
        {
            _pointAt(candidate);
        }
        return Keys.IsRepeat(Canvas.KEY_SELECT) ? nextSideWalkTool_ : null;
    }

    // The free spot nearest the centre on the road the kind being placed stands on; for a kind that stands
    // on both, the building road's first, where the pointer starts, else the lower road's.
    private static SidewalkTool? _firstSpot(ManagerSidewalkTool manager, int c)
    {
        SidewalkToolData.ID kind = ISidewalkToolPlay.Current.SelectingSidewalkToolId;
        if (kind == SidewalkToolData.ID.MAX)
        {
            return null;
        }
        EnumData.SIDEWALK_TOOL_SETENABEL_PLACE place = SidewalkToolData.Get(kind).SIDEWALK_TOOL_SETENABEL_PLACE;
        SidewalkTool? upper = place == EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.FRONT ? null
            : manager.GetMostNearSidewalkTool(c, false, true, null, EnumData.CHARA_VECTOR.MAX_ID);
        return upper ?? (place == EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.BACK ? null
            : manager.GetMostNearSidewalkTool(c, true, true, null, EnumData.CHARA_VECTOR.MAX_ID));
    }

    private void _pointAt(SidewalkTool slot)
    {
        nextSideWalkTool_ = slot;
        state_.Set(STATE_ID.AUTO_MOVE);
    }

    // The view glides over ten frames until the spot pointed at is in its middle across, and down to it
    // only as far as a view of the buildings goes: centred on a spot of either road, the rest of the view
    // below was the bank's plain grass.
    private void _autoMove()
    {
        Camera camera = _camera;
        if (state_.IsInit(true))
        {
            oldCamX_ = camera.CamX;
            oldCamY_ = camera.CamY;
        }
        SidewalkTool? slot = nextSideWalkTool_;
        if (slot != null)
        {
            ITownHost host = ITownHost.Required;
            int counter = state_.Counter;
            camera.SetX(MyMath.GetPosByCos(MOVE_FRAMES, counter, oldCamX_, -(int)slot.PosX + (host.GetGameWidth() - 16) / 2));
            int y = (int)camera.InScenery(-(int)slot.PosY + (host.GetGameHeight() - 16) / 2);
            camera.SetY(MyMath.GetPosByCos(MOVE_FRAMES, counter, oldCamY_, y));
        }
        if (state_.Wait(MOVE_FRAMES))
        {
            state_.Set(STATE_ID.STAY);
        }
    }
}
