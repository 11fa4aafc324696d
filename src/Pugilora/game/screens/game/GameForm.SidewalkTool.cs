using System.Collections.Generic;
using data;
using game;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

// The sidewalk tools in play: the placing mode the main menu starts, the taps that go to the spots before
// anything else of the town, the spots' step, drawing and save block, and the screens of a tool's removal.
public partial class GameForm : ISidewalkToolPlay, ITownSidewalkTools
{
    /// <summary>Stands before the spots' block of the save body; older bodies have the head-up display's first counter there, never this.</summary>
    public const int SIDEWALK_TOOLS_MARK = Play.SIDEWALK_TOOLS_MARK;

    private SidewalkToolData.ID selectingSidewalkToolId_ = SidewalkToolData.ID.MAX;
    private SidewalkTool? selectedSidewalkTool_;
    private SidewalkToolButtonControl? sidewalkToolButtons_;
    private SidewalkToolSettingExplainSub? sidewalkToolSettingExplain_;

    // The list the head-up display's icon opened, until the form has read its answer.
    private SubFormSidewalkToolListSub? hudSidewalkToolList_;

    /// <summary>The head-up display's outdoor-facility icon opens the list; true when <paramref name="key"/> was that icon.</summary>
    public bool OpenSidewalkToolList(surface.CUSTOM_KEY_ID key)
    {
        if (key != surface.CUSTOM_KEY_ID.SIDEWALK_TOOL)
        {
            return false;
        }
        if (!IsSidewalkToolSetting())
        {
            hudSidewalkToolList_ = new SubFormSidewalkToolListSub();
            PushOnGame(hudSidewalkToolList_);
        }
        return true;
    }

    // Once the icon's list has closed, a chosen facility goes to the placing mode.
    private void _readClosedSidewalkToolList()
    {
        if (hudSidewalkToolList_ == null || !AppData.IsTopForm(this))
        {
            return;
        }
        SubFormSidewalkToolListSub list = hudSidewalkToolList_;
        hudSidewalkToolList_ = null;
        if (!list.IsSelectBack)
        {
            GotoSidewalkToolMode(list.SelectedToolId);
        }
    }

    /// <summary>The placing mode's panel over the town; none outside it.</summary>
    public SidewalkToolSettingExplainSub? SidewalkToolSettingExplain => sidewalkToolSettingExplain_;

    /// <summary>The kind the player is placing; <c>MAX</c> when none.</summary>
    public SidewalkToolData.ID SelectingSidewalkToolId => selectingSidewalkToolId_;

    /// <summary>The device's keys as a spot chooser reads them; whoever makes a chooser in play gives it these.</summary>
    public static readonly SidewalkToolButtonControl.IKeys SidewalkToolKeys = new DeviceKeys();

    private sealed class DeviceKeys : SidewalkToolButtonControl.IKeys
    {
        public bool IsRepeat(int key) => Canvas.GetInstance().CheckKeyRepeat(key);
    }

    /// <summary>The spots of the play.</summary>
    public ManagerSidewalkTool SidewalkToolManager => ManagerSidewalkTool.GetInstance();

    /// <summary>The spot chooser of the placing mode; none outside it.</summary>
    public SidewalkToolButtonControl? SidewalkToolButtons => sidewalkToolButtons_;

    /// <summary>
    /// The main menu's way in: the player places a tool of <paramref name="id"/> next, choosing a spot by a
    /// tap or the keys; the town stands still meanwhile. <c>MAX</c> changes nothing.
    /// </summary>
    public void GotoSidewalkToolMode(SidewalkToolData.ID id)
    {
        if (id == SidewalkToolData.ID.MAX)
        {
            return;
        }
        selectingSidewalkToolId_ = id;
        gameState_.Set(STATE.SIDEWALK_TOOL_SETTING_MODE);
    }

    private void _stateSidewalkToolSettingMode()
    {
        if (gameState_.IsInit(true) || sidewalkToolButtons_ == null)
        {
            settingFromCamY_ = _camera.CamY;
            softState_ = SOFT_STATE.MENU;
            selectedSidewalkTool_ = null;
            sidewalkToolButtons_ = new SidewalkToolButtonControl(true) { Keys = SidewalkToolKeys };
        }
        sidewalkToolSettingExplain_ ??= new SidewalkToolSettingExplainSub(selectingSidewalkToolId_);
        GetTopDisplayCover(out _, out int columnLeft, out int columnBottom);
        sidewalkToolSettingExplain_.KeepClearOf(columnLeft, columnBottom);
        sidewalkToolSettingExplain_.Update();
        AnimCounter++;
        if (sidewalkToolButtons_.Update() is SidewalkTool chosen)
        {
            selectedSidewalkTool_ = chosen;
        }
        _camera.Update();
        parts_.UpdateHud();
        SidewalkTool? slot = selectedSidewalkTool_;
        // A spot chosen by the keys may still be on a road the kind does not stand on, or taken.
        if (slot != null && slot.IsEmpty() && slot.IsSetEnable())
        {
            PlaySe(R.Sound.SE_SECCHI);
            slot.StartChangeTool(selectingSidewalkToolId_);
            selectingSidewalkToolId_ = SidewalkToolData.ID.MAX;
            _endSidewalkToolSetting();
            return;
        }
        selectedSidewalkTool_ = null;
        if (Canvas.GetInstance().GetKeyPulse(Canvas.KEY_SOFT2))
        {
            selectingSidewalkToolId_ = SidewalkToolData.ID.MAX;
            _endSidewalkToolSetting();
        }
    }

    // Where the view stood over the buildings as the placing began.
    private int settingFromCamY_ = Camera.BASE_Y;

    // The chooser brings each spot it points at into the view, down to the lowest view of the buildings:
    // placed or not, the view goes back up to the buildings it stood over, along the street where the
    // chooser left it, and no lower than a view of the buildings goes.
    private void _endSidewalkToolSetting()
    {
        _camera.FollowY(settingFromCamY_, Play.LowestInView());
        sidewalkToolButtons_ = null;
        sidewalkToolSettingExplain_ = null;
        selectedSidewalkTool_ = null;
        softState_ = SOFT_STATE.MAIN;
        gameState_.Set(STATE.GAME);
    }

    /// <summary>
    /// A tap on the town goes to the spots first. While placing, only the spots answer: one that may take
    /// the kind becomes the chosen one. Otherwise a spot holding a tool opens its detail. True when the
    /// tap was the spots'.
    /// </summary>
    public bool OnTouchSidewalkTool(float x, float y)
    {
        ManagerSidewalkTool? tools = ManagerSidewalkTool.Existing;
        if (IsSidewalkToolSetting())
        {
            if (tools?.OnTouch(x, y, true) is SidewalkTool target)
            {
                selectedSidewalkTool_ = target;
            }
            return true;
        }
        if (tools?.OnTouch(x, y, false) is SidewalkTool slot && !slot.IsEmpty())
        {
            PlaySe(SE_BUTTON);
            PushOnGame(_sidewalkToolDetail(slot));
            return true;
        }
        return false;
    }

    // ---- the town's key control over the spots ----

    public bool IsExistSidewalkTool() => ManagerSidewalkTool.Existing?.IsExistSidewalkTool() ?? false;

    public ISidewalkToolChooser StartChooser() => new SidewalkToolButtonControl(false) { Keys = SidewalkToolKeys };

    public void OpenDetail(object tool)
    {
        if (tool is SidewalkTool slot && !slot.IsEmpty())
        {
            PushOnGame(_sidewalkToolDetail(slot));
        }
    }

    // The frames round the placed tools show while the key control chooses among them.
    bool ISidewalkToolPlay.IsShowSidewalkToolFrame => GameButtonControl.GetInstance().IsShowSidewalkToolFrame();

    // What the placed tools add to a boxer's road work.
    int CharaBoxer.IBoxerPlay.GetPlusRoadWorkParamExp() => ManagerSidewalkTool.Existing?.GetPlusRoadWorkParamExp() ?? 0;

    int CharaBoxer.IBoxerPlay.GetPlusRoadWorkWeight() => ManagerSidewalkTool.Existing?.GetPlusRoadWorkWeight() ?? 0;

    private static FormBase _sidewalkToolDetail(SidewalkTool slot) => new SubFormSidewalkToolDetailSub(slot);

    /// <summary>The spots chooser's finger over the town, while placing.</summary>
    private void _drawSidewalkToolButtons(Graphics g, int ofsX, int ofsY) => sidewalkToolButtons_?.Draw(g, ofsX, ofsY);

    public void AnnounceRemoval(string? toolName)
    {
        List<SubForm> screens = ScriptEvent.ExecuteScript((int)ExecScriptData.ID.歩道設備撤去, toolName);
        for (int i = 0; i < screens.Count; i++)
        {
            PushOnGame(screens[i]);
        }
    }
}
