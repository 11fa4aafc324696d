using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.ui;

namespace form;

// The turn as the player sees it: the opening of a new play, the town step with the camera and the
// display around the play's step, the ends of weeks and months that the play runs, and the camera's
// glide. It runs only while the game form is on top, so every screen a step opens is finished before
// the loop goes on.
public partial class GameForm
{
    public override bool Update()
    {
        base.Update();
        // The gain icons fly once an update of the form, through a week's end too, however many of the
        // updates are painted; the display counts a step a frame, under a screen too.
        GettingIconsManager?.Step();
        parts_.CountHudToNow();
        _readClosedMenu();
        _readClosedSidewalkToolList();
        if (!AppData.IsTopForm(this))
        {
            return true;
        }
        _install();
        switch (gameState_.Get())
        {
            case STATE.OPENING_FADE_IN:
            case STATE.OPENING_BUS_IN:
            case STATE.OPENING_EVENT:
            case STATE.OPENING_WALK:
                _stateOpening();
                break;
            case STATE.GAME:
                AnotherNamePopUpController.GetInstance().Update();
                _stateGame();
                // With high speed the town steps twice a frame, the second time only if the first left the
                // form on top and still in play.
                if (_isHighSpeed() && gameState_.Get() == STATE.GAME && AppData.IsTopForm(this))
                {
                    _stateGame();
                }
                break;
            case STATE.END_WEEK:
                _stateEndWeek();
                break;
            case STATE.END_MONTH:
                _stateEndMonth();
                break;
            case STATE.AUTO_CAMERA_MOVE:
                _stateAutoCameraMove();
                break;
            case STATE.SIDEWALK_TOOL_SETTING_MODE:
                _stateSidewalkToolSettingMode();
                break;
            case STATE.SHARE:
                _stateShare();
                break;
            case STATE.FADE_IN:
                if (_stateFadeIn())
                {
                    _endFadeIn();
                }
                break;
        }
        // The debug key opens the developers' menu over the town, where debug screens are allowed.
        if (AppData.IsTopForm(this) && !Canvas.GetInstance().IsKeyboardPress(Canvas.KEY_USER5))
        {
            ui.debug.IDebugSwitches.Installed?.OpenOnDebugKey(this);
        }
        return true;
    }

    // No system record (a play ticked without the save manager): normal speed.
    private static bool _isHighSpeed() => SystemData.IsOn(SystemData.FLAG.OPEN_HIGHSPEED);

    /// <summary>The town step; true in the frame in which the calendar's week changed, which does nothing else.</summary>
    public bool UpdateStay()
    {
        // The play's step moves the camera on with the figure it is locked on.
        _viewBeforeStep(_camera);
        return play_.StepTown();
    }

    // What the window does before each step of the play: the soft keys, the camera's glide and the display.
    private void _viewBeforeStep(Camera camera)
    {
        _softKeys();
        camera.Update();
        parts_.UpdateHud();
    }

    private void _softKeys()
    {
        Canvas canvas = Canvas.GetInstance();
        if (softState_ != SOFT_STATE.MAIN)
        {
            return;
        }
        if (canvas.GetKeyPulse(Canvas.KEY_SOFT1))
        {
            parts_.StartAutoSave(this);
        }
        else if (canvas.GetKeyPulse(Canvas.KEY_SOFT2) && !GameButtonControl.GetInstance().IsVisibleHand)
        {
            // While the hand points into a building the same key reads "back" and the key control leaves it.
            OpenMainMenu();
        }
    }

    // Put-aside batches kept for each kind of drawing of the town: a week adds a few figures at most.
    private const int SPARE_BATCHES = 8;
    // The most batches of each kind the town's pictures had at once, kept across the pictures made again
    // after every bout.
    private readonly velmo.quarn.graphics.MeshManager.KindHighs townHighs_ = new(), backHighs_ = new();
    // The kinds of drawing a figure may first bring from its pack in a stretch of play (a fade, a tint).
    private const int SPARE_KINDS = 2;

    // The font pushes the town's paint nests: a button's layout inside its text inside the paint.
    private const int TOWN_FONT_DEPTH = 4;

    // The sizes of the town's balloons and of the figures' numbers in theirs.
    private static readonly int[] TALK_SIZES = { Balloon.DEFAULT_FONT_SIZE, 11 };
    // What every figure's count or sum in a balloon is written with; the kana of the lines come with the lines.
    private const string TALK_DIGITS = "0123456789,.+-%";

    // The balloons over the town show the residents' lines of the season, many with characters nothing
    // else shows, and the figures' words and numbers: their glyphs are made as play comes back (the
    // season turns only between months) rather than at a figure's first word in the steady frames.
    private static readonly System.Action<string> PREPARE_WORD = word => Balloon.PrepareText(word);

    private static void _prepareTalks()
    {
        foreach (int size in TALK_SIZES)
        {
            Balloon.PrepareText(TALK_DIGITS, size);
        }
        Chara.ForEachTownWord(PREPARE_WORD);
        // Their frame too: never drawn before the first of them, or let go under a screen.
        Balloon.LoadPicture();
        if (Data.residentData is not { } rows)
        {
            return;
        }
        EnumData.SEASON season = ManagerTime.GetInstance().Season;
        foreach (ResidentData? row in rows)
        {
            if (row != null)
            {
                Balloon.PrepareText(CharaResident.SeasonTalk(row, season));
            }
        }
    }

    private void _stateGame()
    {
        if (gameState_.IsInit(true))
        {
            play_.IsEnableControll = true;
            UpdateHisyoBalloon();
            softState_ = SOFT_STATE.MAIN;
            // The town's figures grow in number through play: the batches a new high of them needs are made
            // as play comes back (from a week's end, a screen, the load) rather than in its steady frames.
            TownOffscreen?.DynamicMeshes?.ReserveBuilders(SPARE_BATCHES, townHighs_);
            velmo.quarn.graphics.MaterialManager.GetInstance().ReserveKinds(SPARE_KINDS);
            // Made here rather than in the next paint, which may be a steady frame of the town; the paint
            // does it only while the town's target is not there yet.
            prepareFades_ = TownOffscreen?.PrepareDynamics(PREPARE_FADES) != true;
            // The town's picture records the texts and balloons drawn into it (a building's button, the
            // figures' words) for the screen: their first room is made here too.
            TownOffscreen?.Image?.MakeRenderTaskRoom();
            // A building's button pushes the paint's fonts deeper than the figures do, and first shows in play.
            TownOffscreen?.ReserveFontStack(TOWN_FONT_DEPTH);
            TownOffscreen?.ReserveLayerNotes();
            TownBackLayer?.DynamicMeshes?.ReserveBuilders(SPARE_BATCHES, backHighs_);
            TownBackLayer?.Image?.MakeRenderTaskRoom();
            TownBackLayer?.ReserveLayerNotes();
            // A device that keeps the frame's draws (the headless host's) makes its room for a fuller town too.
            velmo.quarn.graphics.RenderHost.Device?.ReserveFrameRoom();
            _prepareTalks();
            _reserveGainPopups();
            CharaManager?.ReadySpeech();
            Chara.PrepareMotions();
            BuildingManager.PrepareButtonLabel();
        }
        if (UpdateStay())
        {
            play_.BeginWeekEnd();
            gameState_.Set(STATE.END_WEEK);
            return;
        }
        // The chairman walks to the building the player brought into the middle of the view, the keys are
        // read, and the play goes on as it does with no window.
        play_.FinishTownStep(updateKeys_ ??= _updateKeys);
    }

    private System.Action? updateKeys_;

    // ---- the week's and the month's ends, which the play runs and hands back as events

    // The display is stepped only in the town; each step of the week's end shows it the week turned to
    // and what the step did to the boxers (a bout's day, a bout followed up) before its screens cover it.
    private void _stateEndWeek()
    {
        bool done = play_.StepWeekEnd();
        parts_.ShowHudWeek();
        if (done)
        {
            gameState_.Set(play_.Phase == Play.PHASE.MONTH_END ? STATE.END_MONTH : STATE.GAME);
        }
    }

    private void _stateEndMonth()
    {
        if (play_.StepMonthEnd())
        {
            isUpdateStaticRender_ = true;
            gameState_.Set(STATE.GAME);
        }
    }

    // ---- the opening of a new play and the fade after a load

    // A play saved in a week's last frames turns that week while it fades in after the load: the town
    // stands from then on, and the fade ends in that week's end rather than in the town, or every booked
    // boxer's count would stand a week and his bout come a week after its announced one.
    private bool weekTurnedInFade_;

    private bool _stateFadeIn()
    {
        if (gameState_.IsInit(true))
        {
            weekTurnedInFade_ = false;
        }
        if (weekTurnedInFade_)
        {
            _viewBeforeStep(_camera);
        }
        else
        {
            weekTurnedInFade_ = UpdateStay();
        }
        int counter = gameState_.Counter;
        fadeAlpha_ = MyMath.GetPosByCos(FADE_FRAMES, counter, 255, 0);
        return gameState_.Wait(FADE_FRAMES);
    }

    private void _endFadeIn()
    {
        if (!weekTurnedInFade_)
        {
            gameState_.Set(STATE.GAME);
            return;
        }
        weekTurnedInFade_ = false;
        play_.BeginWeekEnd();
        gameState_.Set(STATE.END_WEEK);
    }

    // The opening is the play's: the form fades in over its first frames and keeps the bus, then the
    // chairman, in the middle of the view.
    private void _stateOpening()
    {
        Camera camera = _camera;
        if (gameState_.Get() == STATE.OPENING_FADE_IN && gameState_.IsInit(true))
        {
            _viewBeforeStep(camera);
            play_.BeginOpening();
            play_.FollowLockOn();
            camera.SetX(camera.MinX);
            softState_ = SOFT_STATE.OPENING;
            // The opening's people speak before play first comes to the town's step.
            Balloon.LoadPicture();
        }
        if (play_.Opening == Play.OPENING.LEAD_IN)
        {
            fadeAlpha_ = MyMath.GetPosByCos(Play.OPENING_LEAD_IN_FRAMES, play_.OpeningCounter, 255, 0);
        }
        else if (play_.Opening == Play.OPENING.WALK && play_.Player is CharaPlayer walker)
        {
            camera.SetX(-(int)walker.PosX + camera.GetGameWidth() / 2);
        }
        Play.OPENING before = play_.Opening;
        _viewBeforeStep(camera);
        play_.Step();
        play_.FollowLockOn();
        if (before == Play.OPENING.LEAD_IN || (before == Play.OPENING.BUS_IN && CharaManager.GetPlayer() is not { IsVisible: true }))
        {
            _followBus(camera);
        }
        STATE next = play_.Opening switch
        {
            Play.OPENING.LEAD_IN => STATE.OPENING_FADE_IN,
            Play.OPENING.BUS_IN => STATE.OPENING_BUS_IN,
            Play.OPENING.EVENT => STATE.OPENING_EVENT,
            Play.OPENING.WALK => STATE.OPENING_WALK,
            _ => STATE.GAME,
        };
        if (next == STATE.GAME)
        {
            softState_ = SOFT_STATE.MAIN;
        }
        if (next != gameState_.Get())
        {
            gameState_.Set(next);
        }
    }

    private void _followBus(Camera camera)
    {
        CarBus? bus = CarManager.GetBus(false) ?? CarManager.GetBus(true);
        if (bus != null)
        {
            camera.SetX(-(int)bus.PosX + camera.GetGameWidth() / 2 - 68);
        }
    }

    private void _stateAutoCameraMove()
    {
        Camera camera = _camera;
        if (gameState_.IsInit(true))
        {
            play_.IsEnableControll = false;
            oldCameraX_ = camera.CamX;
            CharaManager.SetLockOnChara(CharaData.ID.MAX);
        }
        int counter = gameState_.Counter;
        camera.SetX(MyMath.GetPosByCos(2 * cfg.MyConfig.FPS, counter, oldCameraX_, autoCameraEndX_));
        if (gameState_.Wait(2 * cfg.MyConfig.FPS))
        {
            gameState_.Set(STATE.GAME);
        }
    }
}
