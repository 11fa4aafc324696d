using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using ui;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Image = velmo.quarn.ui.Image;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;

namespace form;

/// <summary>
/// The top form while a bout is shown. It owns the bout's director, steps it once, twice or five times a
/// frame by the speed the player chose, draws the ring scene into a render target scaled onto the view
/// with the bout's display over it, and runs the two soft keys: the match menu on the left, the speed or
/// the fight's details on the right. The application data makes it once; every bout reuses it. The bout
/// ends inside the director, which hands back to the game form through <see cref="ReturnToGame"/>.
/// </summary>
public class MatchForm : MyFormBase
{
    /// <summary>Director steps a frame at high speed.</summary>
    public const int HIGH_SPEED = 5;

    /// <summary>
    /// The most runs of a frame's steps a debug skip makes before the frame is drawn: ten minutes of a bout,
    /// so that a skip the director never ends shows the bout again instead of hanging the program.
    /// </summary>
    public const int MAX_DEBUG_SKIP_RUNS = 20 * 60 * 10;

    /// <summary>The left key opens the menu, the right one speeds the bout up.</summary>
    public static Id STATE_MAIN => States.MAIN;

    /// <summary>While the photo screen is open: nothing on the left, back on the right.</summary>
    public static Id STATE_SHARE => States.SHARE;

    // Registered at the first bout rather than when the application data makes the form: the label
    // registry hands out ids in the order texts arrive, and the form is made before the boot's labels.
    private static class States
    {
        public static readonly Id MAIN = State(typeof(MatchForm), VfSoftLabel.MENU.Id, Soft.HIGH_SPEED.Id, null);
        public static readonly Id SHARE = State(typeof(MatchForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, null);
        // The other right keys beside the menu, registered once: the keys change several times a bout.
        public static readonly Id NORMAL_SPEED = State(typeof(MatchForm), VfSoftLabel.MENU.Id, Soft.NORMAL_SPEED.Id, null);
        public static readonly Id VISIBLE = State(typeof(MatchForm), VfSoftLabel.MENU.Id, Soft.VISIBLE.Id, null);
        public static readonly Id HIDDEN = State(typeof(MatchForm), VfSoftLabel.MENU.Id, Soft.HIDDEN.Id, null);
    }

    // Per running program: two programs in one process (the tests) each have their own bout.
    private static readonly ContextLocal<Offscreen> offscreenSlot_ = new ContextLocal<Offscreen>();
    private static readonly ContextLocal<MatchForm> current_ = new ContextLocal<MatchForm>();
    private static readonly ContextValue<bool> debugSkip_ = new ContextValue<bool>(false);

    private readonly Dictionary<MAIN_MENU, bool> menuEnables_ = new Dictionary<MAIN_MENU, bool>();
    private readonly List<CharaBoxer> menuCharas_ = new List<CharaBoxer>(1);
    private MatchSub? match_;
    private SubFormSubMenuSub? subFormSubMenu_;
    private SubFormScreenShotSub? subFormScreenShot_;
    private Id? oldStateId_;
    // The director's state the last update left, to tell when it moves on.
    private MatchSub.STATE? shownMatchState_;
    // Put-aside batches kept for each kind of the ring picture's drawing: a balloon or a pop-up more.
    private const int SPARE_BATCHES = 4;
    // Glyphs made ahead for those a round first meets: a line at a zoom the ring has not shown yet.
    private const int GLYPHS_AHEAD = 64, GLYPH_BYTES_AHEAD = 32 * 1024;

    public MatchForm()
        : base(FormStyles.Game)
    {
        UIMatchView.Install();
        UpdateLoopNum = 1;
        Current = this;
    }

    /// <summary>
    /// The match form of the program. The application data makes it at its first use, so the first ask
    /// makes it: whoever asks sees it as if it had been made with the program.
    /// </summary>
    public static MatchForm? Current
    {
        get => current_.Value ?? AppData.GetInstance()?.frmMatch_ as MatchForm;
        set => current_.Value = value;
    }

    /// <summary>
    /// Makes the program's match form where the application data would have one, and with it the hooks
    /// the bout's directors and display draw and ask through; nothing without application data.
    /// </summary>
    public static void EnsureMade() => _ = Current;

    /// <summary>A debug switch that fast-forwards the bout to its next milestone; nothing in play sets it.</summary>
    public static bool IsDebugSkip
    {
        get => debugSkip_.Value;
        set => debugSkip_.Value = value;
    }

    /// <summary>The ring scene's render target; none before the first bout or after a switch of forms.</summary>
    public static Offscreen? RingOffscreen => offscreenSlot_.Value;

    /// <summary>The frames in which the form ran the bout, since the program began.</summary>
    public long BoutFrames { get; private set; }

    /// <summary>Director steps a frame: the normal speed's 1 or 2, or <see cref="HIGH_SPEED"/>.</summary>
    public int UpdateLoopNum { get; set; }

    /// <summary>
    /// Makes the director of a bout from the hand-over record, the one of the bout's venue; each constructor
    /// runs its set-up once.
    /// </summary>
    public System.Func<MatchSub> MakeDirector { get; set; } = () => MakeVenueDirector((int)MatchInterface.GetInstance().PlaceId);

    /// <summary>The gymnasium's, the halls' or the world stage's director; any venue past the known ones is a world stage.</summary>
    public static MatchSub MakeVenueDirector(int placeId) => placeId switch
    {
        0 => new MatchTaikuSub(),
        1 or 2 => new MatchKorakuSub(),
        _ => new MatchBegasuSub(),
    };

    public MatchSub? GetMatchSub() => match_;

    /// <summary>The form state that the soft keys last chose, to which the photo screen returns.</summary>
    public Id SoftState => oldStateId_ ?? STATE_MAIN;

    /// <summary>Steps a frame at normal speed: two with the option that opens high speed, else one.</summary>
    public static int GetNormalSpeed() => velmo.framework.savedata.VfSystemData.Current != null && SystemData.IsOn(SystemData.FLAG.OPEN_HIGHSPEED) ? 2 : 1;

    private static Camera _camera => Camera.GetInstance(Camera.FORM_ID.MATCH);

    // ---- a bout

    public override bool Init()
    {
        base.Init();
        Current = this;
        for (MAIN_MENU m = 0; m < MAIN_MENU.MAX_ID; m++)
        {
            menuEnables_[m] = true;
        }
        _setSoftState(STATE_MAIN);
        AppData.StopBGM();
        // The camera's range comes before its scale: a scale is held to the range, and before the first
        // bout the range is empty, which would leave the ring at scale 0.
        _camera.Init(200, 100);
        _camera.SetScale(100);
        UpdateLoopNum = GetNormalSpeed();
        match_ = MakeDirector();
        // The second run rebuilds the figures, the display and the boards of the first.
        match_.Init();
        _camera.Init(200, 100);
        _camera.SetX(0);
        _camera.SetY(0);
        InitOffScreen();
        return true;
    }

    public override bool Update()
    {
        if (subFormScreenShot_ != null)
        {
            Camera.GetInstance(Camera.FORM_ID.GAME).Update();
            if (subFormScreenShot_.Update() || VfSoftLabel.MODORU.IsPush())
            {
                ChangeState(oldStateId_ ?? STATE_MAIN);
                subFormScreenShot_ = null;
            }
            return false;
        }
        if (subFormSubMenu_ != null)
        {
            if (subFormSubMenu_.ResultId == MAIN_MENU.MATCH_GIVE_UP)
            {
                match_?.StartGiveUp();
            }
            // A speed option changed in the menu takes effect at once; high speed stays.
            if (UpdateLoopNum <= 4)
            {
                UpdateLoopNum = GetNormalSpeed();
            }
            subFormSubMenu_ = null;
        }
        _rightSoftKey();
        MatchSub? match = match_;
        if (match != null)
        {
            BoutFrames++;
            // The announcer's calls are read as fast as the bout is acted.
            match.AnaCall.UpdateLoopNum = UpdateLoopNum;
            int skipped = 0;
            do
            {
                // The count is read before every step: a step that changes the speed takes effect at once.
                for (int i = 0; i < UpdateLoopNum; i++)
                {
                    match.Update();
                }
                skipped++;
            }
            while (IsDebugSkip && match_ == match && match.MatchState != MatchSub.STATE.END && skipped < MAX_DEBUG_SKIP_RUNS);
            if (match.MatchState != shownMatchState_)
            {
                // A round starting, a down, the decision: the bout moves on, and the lines said until
                // the next such moment (new to the text cache) are laid out in layouts made here, with
                // glyphs made here (at the sizes the balloons showed at on the screen), in balloons and
                // the ring picture's batches made here.
                shownMatchState_ = match.MatchState;
                TextLayout.PrepareSpareLayouts();
                MatchTexts.PrepareGlyphs();
                EngineFont.Current().ReserveGlyphs(GLYPHS_AHEAD, GLYPH_BYTES_AHEAD);
                RingOffscreen?.DynamicMeshes?.ReserveBuilders(SPARE_BATCHES);
                match.PrepareFigureBalloons();
            }
        }
        _camera.Update();
        if (VfSoftLabel.MENU.IsPush() && AppData.IsTopForm(this))
        {
            _openMenu();
        }
        return base.Update();
    }

    private void _rightSoftKey()
    {
        if (Soft.HIGH_SPEED.IsPush())
        {
            _setSoftState(States.NORMAL_SPEED);
            UpdateLoopNum = HIGH_SPEED;
        }
        else if (Soft.NORMAL_SPEED.IsPush())
        {
            _setSoftState(STATE_MAIN);
            UpdateLoopNum = GetNormalSpeed();
        }
        else if (Soft.VISIBLE.IsPush())
        {
            _setSoftState(States.HIDDEN);
            OwnCompany.GetInstance().ShowDetailInMatch(true);
        }
        else if (Soft.HIDDEN.IsPush())
        {
            _setSoftState(States.VISIBLE);
            OwnCompany.GetInstance().ShowDetailInMatch(false);
        }
    }

    private void _openMenu()
    {
        menuEnables_[MAIN_MENU.MATCH_GIVE_UP] = match_?.IsEnableGiveUp() ?? false;
        menuCharas_.Clear();
        if (MatchInterface.GetInstance().CharaBoxerFriend is CharaBoxer friend)
        {
            menuCharas_.Add(friend);
        }
        subFormSubMenu_ = new SubFormSubMenuSub(MAIN_MENU.MATCH, menuCharas_, 0, menuEnables_);
        Push(subFormSubMenu_);
    }

    /// <summary>The menu open over the bout; none while it is closed.</summary>
    public SubFormSubMenuSub? Menu => subFormSubMenu_;

    /// <summary>The entries of the match menu and whether each takes a tap, as the menu was last opened with.</summary>
    public IReadOnlyDictionary<MAIN_MENU, bool> MenuEnables => menuEnables_;

    /// <summary>
    /// The director's states call this: true where the player may choose the speed (before a round, from
    /// the seconds' leaving to the next round, from the decision on); false as a round starts, which
    /// shows the fight details' key instead and goes back to normal speed.
    /// </summary>
    public void SetEnableHighSpeed(bool isEnableHighSpeed)
    {
        if (isEnableHighSpeed)
        {
            _setSoftState(UpdateLoopNum == GetNormalSpeed() ? STATE_MAIN : States.NORMAL_SPEED);
            return;
        }
        _setSoftState(OwnCompany.GetInstance().IsShowDetailInMatch ? States.HIDDEN : States.VISIBLE);
        UpdateLoopNum = GetNormalSpeed();
    }

    private void _setSoftState(Id state)
    {
        oldStateId_ = state;
        ChangeState(state);
    }

    /// <summary>
    /// The advice the player chose for the corner's second: kept for the next round, the panel closed,
    /// and the gym's fighter given its motivation, stamina and toughness at once.
    /// </summary>
    public void SetAdviceId(EnumData.MATCH_ADVICES adviceId)
    {
        match_?.HideSecondAdvice();
        MatchAdvice.SetAdviceId(adviceId);
    }

    public bool IsEndRingAnaTalk() => match_?.IsEndRingAnaTalk() ?? true;

    /// <summary>Opens the photo screen over the bout, which stands still meanwhile.</summary>
    public void StartScreenShot()
    {
        subFormScreenShot_ = new SubFormScreenShotSub();
        ChangeState(STATE_SHARE);
    }

    public override void SetTouchValue(int type, int value)
    {
        subFormScreenShot_?.SetTouchValue(type, value);
        base.SetTouchValue(type, value);
    }

    public override bool OnTouchEvent(TouchEvent e)
    {
        base.OnTouchEvent(e);
        // The camera's drag area pans the ring.
        _camera.OnTouchCamera(e);
        return true;
    }

    // ---- the screens of a bout and the way back

    /// <summary>A screen of the bout goes onto the match form, directly above it.</summary>
    public static void PushScreen(SubForm screen)
    {
        System.ArgumentNullException.ThrowIfNull(screen);
        MatchForm form = Current ?? throw new System.InvalidOperationException("there is no match form to show " + screen.GetType().Name + " over");
        FormManager.GetInstance().Push(form, screen);
    }

    /// <summary>
    /// The bout's boxer and how its director ended it, with the rating its broadcast reached, kept by the
    /// game form for its next match-day step.
    /// </summary>
    public static void RequestShowMatchResult(CharaBoxer boxer, MatchBoutResult result) => _game().RequestShowMatchResult(boxer, result);

    /// <summary>As above, with the gym's boxer of the home corner and the rating the broadcast reached, which decides the broadcaster's bonus.</summary>
    public static void RequestShowMatchResult(CharaBoxer boxer, RESULT_ID resultId, CharaBoxer? friendBoxer, int broadcastRating) =>
        _game().RequestShowMatchResult(boxer, resultId, friendBoxer, broadcastRating);

    /// <summary>
    /// The bout is over: every render target goes, the town makes its picture again, the game form is
    /// current once more with the town's music, and a debug skip ends. The director asks at every step
    /// until the form manager has switched; once the game form is on the stack again the switch is made.
    /// </summary>
    public static void ReturnToGame()
    {
        GameForm game = _game();
        IsDebugSkip = false;
        if (FormManager.GetInstance().GetFormIndex(game) >= 0)
        {
            return;
        }
        Offscreen.DisposeAll();
        game.InitOffScreen();
        FormManager.GetInstance().ChangeCurrentForm(game, false);
        game.UpdateBgm();
    }

    private static GameForm _game() =>
        AppData.GetInstance()?.frmGame_ as GameForm ?? throw new System.InvalidOperationException("there is no game form to hand the bout back to");

    // ---- the render target

    public void InitOffScreen()
    {
        Offscreen? kept = offscreenSlot_.Value;
        if (kept == null || kept.IsDisposed)
        {
            offscreenSlot_.Value = Offscreen.CreateOffscreen(DynamicRender, StaticRender, GetLayoutMethod, 0, 1);
        }
    }

    /// <summary>Twice the view and a pixel more each way, so that the smallest zoom still fills it.</summary>
    public void GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        width = _viewWidth() * 100 / 50 + 1;
        height = _viewHeight() * 100 / 50 + 1;
        format = Image.Format.ARGB32;
        filterMode = Image.Filter.Point;
    }

    public bool DynamicRender(Graphics g, Offscreen offscreen)
    {
        Camera camera = _camera;
        g.SetColor(0, 0, 0);
        g.FillRect(0, 0, camera.GetGameWidth(), camera.GetGameHeight());
        match_?.Draw(g);
        return true;
    }

    public bool StaticRender(Graphics g, Offscreen offscreen) => true;

    /// <summary>
    /// The camera's drag area over the whole view, then what the bout's display and the photo screen take
    /// over it, as they are drawn: a tap finds them whether or not the step is painted.
    /// </summary>
    public override void PlaceInput()
    {
        base.PlaceInput();
        _camera.PlaceTouch();
        match_?.PlaceUi();
        subFormScreenShot_?.PlaceInput();
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        Camera camera = _camera;
        if (offscreenSlot_.Value?.Image is Image picture)
        {
            g.DrawScaledImage(picture, 0, 0, _viewWidth(), _viewHeight(), 0, 0, camera.GetGameWidth(), camera.GetGameHeight());
        }
        // What the update placed stands here among what the paint registers.
        SurfaceManagerBase.CurrentSurface?.MarkPlaced();
        match_?.DrawUi(g);
        subFormScreenShot_?.Draw(g);
    }

    private static int _viewWidth() => VfGameView.GetInstance()?.GetGameWidth() ?? VfGameView.GAME_WIDTH;

    private static int _viewHeight() => VfGameView.GetInstance()?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
}
