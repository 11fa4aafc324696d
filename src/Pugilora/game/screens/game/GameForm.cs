using System;
using data;
using ext.util;
using game;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using SEASON = ext.util.EnumData.SEASON;

namespace form;

/// <summary>
/// The top form of a running play: the side-scrolling town with the gym and the parts over it, shown for
/// the <see cref="Play"/> it holds. It steps the play with its camera, display and input around the
/// play's steps, turns what the play hands back into screens, and keeps the window's blocks of the save.
/// The application data makes one for the program; the title switches to it for a new play or a loaded
/// one. It answers the town's view (<see cref="ITownHost"/>, <see cref="ITownPlay"/>) for the play it shows.
/// </summary>
public partial class GameForm : MyFormBase, IGameForm, IGameFormStart, ITownHost, ITownPlay, IScriptPlay, IGameMainHost, IPlayEvents, IPlayView
{
    // The screen-event hook, made once: installing it again each frame makes no garbage.
    private OnEvent? screenEvents_;

    public enum STATE
    {
        OPENING_FADE_IN = 0,
        OPENING_BUS_IN = 1,
        OPENING_EVENT = 2,
        OPENING_WALK = 3,
        GAME = 4,
        END_WEEK = 5,
        END_MONTH = 6,
        END_MONTH_END = 7,
        AUTO_CAMERA_MOVE = 8,
        SIDEWALK_TOOL_SETTING_MODE = 9,
        SIDEWALK_TOOL_SETTED = 10,
        SHARE = 11,
        FADE_IN = 13,
    }

    /// <summary>Which soft keys the form shows: none in the opening, save and menu in play, back in a mode.</summary>
    public enum SOFT_STATE
    {
        OPENING,
        MAIN,
        MENU,
    }

    public const int VIEW_X = 0;
    public const int VIEW_Y = 0;

    /// <summary>The version written into the save body.</summary>
    public const int SAVE_DATA_VERSION = Play.SAVE_DATA_VERSION;

    /// <summary>The camera's zoom range in percent.</summary>
    public const int MAX_SCALE = 150, MIN_SCALE = 50;

    private const int FADE_FRAMES = 16;

    private readonly Sun sun_ = new Sun();
    private readonly DrawList listObjects_ = new DrawList();
    private readonly State<STATE> gameState_ = new State<STATE>(STATE.OPENING_FADE_IN);
    // A load replaces the play once its whole body was read.
    private Play play_;
    private SOFT_STATE softState_ = SOFT_STATE.OPENING;
    private int baseScreenHeight_ = -1;
    private int autoCameraEndX_;
    private int oldCameraX_;
    private int fadeAlpha_;
    private IGameFormParts parts_ = new GameFormParts();

    // The sky, night sky, clouds and cityscape of each season, indexed by the season.
    private static readonly Res.RESBG_IMG[] imageIdSky_ = { Res.RESBG_IMG.SKY_SPRING, Res.RESBG_IMG.SKY_SUMMER, Res.RESBG_IMG.SKY_AUTUMN, Res.RESBG_IMG.SKY_WINTER };
    private static readonly Res.RESBG_IMG[] imageIdSkyNight_ = { Res.RESBG_IMG.SKY_SPRING_NIGHT, Res.RESBG_IMG.SKY_SUMMER_NIGHT, Res.RESBG_IMG.SKY_AUTUMN_NIGHT, Res.RESBG_IMG.SKY_WINTER_NIGHT };
    private static readonly Res.RESBG_IMG[] imageIdCloud_ = { Res.RESBG_IMG.CLOUD_SPRING, Res.RESBG_IMG.CLOUD_SUMMER, Res.RESBG_IMG.CLOUD_AUTUMN, Res.RESBG_IMG.CLOUD_WINTER };
    private static readonly Res.RESBG_IMG[] imageIdBuildings_ = { Res.RESBG_IMG.MOUNTAIN_SPRING, Res.RESBG_IMG.MOUNTAIN_SUMMER, Res.RESBG_IMG.MOUNTAIN_AUTUMN, Res.RESBG_IMG.MOUNTAIN_WINTER };
    private static readonly Res.RESBG_IMG[] imageIdBuildingsNight_ = { Res.RESBG_IMG.MOUNTAIN_SPRING_NIGHT, Res.RESBG_IMG.MOUNTAIN_SUMMER_NIGHT, Res.RESBG_IMG.MOUNTAIN_AUTUMN_NIGHT, Res.RESBG_IMG.MOUNTAIN_WINTER_NIGHT };

    /// <summary>The form of the play of the program's scope; the play's events and its view's part of the save come here.</summary>
    public GameForm()
        : base(FormStyles.Game)
    {
        play_ = new Play(PlayScope.Current, ScriptsOfPlay.INSTANCE) { Events = this, View = this };
    }

    /// <summary>The play this form shows.</summary>
    public Play Play => play_;

    // ---- the managers of the play, as the play keeps them

    public ManagerBuilding BuildingManager => play_.BuildingManager;

    public ManagerCar CarManager => play_.CarManager;

    public ManagerChara CharaManager => play_.CharaManager;

    public ManagerStreetLamp StreetLampManager => play_.StreetLampManager;

    public ManagerBird BirdManager => play_.BirdManager;

    public ManagerBoundary ManagerBoundary => play_.ManagerBoundary;

    public ManagerGettingIcons GettingIconsManager => play_.GettingIconsManager;

    public ManagerPopup ManagerPopup => play_.ManagerPopup;

    public ManagerLeaf LeafManager => play_.LeafManager;

    /// <summary>The parts over the town (head-up display, scripts, month-end screens) the form drives.</summary>
    public IGameFormParts Parts
    {
        get => parts_;
        set => parts_ = value ?? IGameFormParts.None;
    }

    /// <summary>The counter of the town's animations: one step per town step.</summary>
    public int AnimCounter
    {
        get => play_.AnimCounter;
        set => play_.AnimCounter = value;
    }

    public int ExhibitionLevel
    {
        get => play_.ExhibitionLevel;
        set => play_.ExhibitionLevel = value;
    }

    public int ExhibitionLevelBackUp
    {
        get => play_.ExhibitionLevelBackUp;
        set => play_.ExhibitionLevelBackUp = value;
    }

    public bool IsHappenedEnding
    {
        get => play_.IsHappenedEnding;
        set => play_.IsHappenedEnding = value;
    }

    public bool IsAllWonExhibition => play_.IsAllWonExhibition;

    public bool IsRequestShowWonExhibition => play_.IsRequestShowWonExhibition;

    public bool IsEnableControll => play_.IsEnableControll;

    public int FadeAlpha => fadeAlpha_;

    public SOFT_STATE SoftState => softState_;

    public CharaPlayer? Player => play_.Player;

    public STATE GetGameState() => gameState_.Get();

    /// <summary>
    /// The town is in its day's step and has entered it: a frame that brings play back to the step (from a
    /// week's end, a screen, the opening) runs the step's entry, which makes what the next days need.
    /// </summary>
    public bool InDayStep => gameState_.Get() == STATE.GAME && !gameState_.IsInit(false);

    /// <summary>The gym course the form saw last; MAX_ID before the first town step.</summary>
    public EnumData.GYM_COURSE GymCourse => play_.GymCourse;

    /// <summary>The chairman's name as chosen, or none before a play.</summary>
    public string? PlayerName => play_.Player?.Name;

    /// <summary>The chairman's face; MAX before a play.</summary>
    public CharaData.ID PlayerCharaId => play_.PlayerCharaId;

    private static Camera _camera => Camera.GetInstance(Camera.FORM_ID.GAME);

    // ---- set-up

    public override bool Init()
    {
        base.Init();
        _install();
        if (baseScreenHeight_ == -1)
        {
            baseScreenHeight_ = GetGameHeight();
            _camera.Init(MAX_SCALE, MIN_SCALE);
            AnimCounter = 0;
            InitOffScreen();
        }
        return true;
    }

    // The top floor's answers for this form's play: its own, as plays side by side each count their own boxers.
    private readonly SecretaryOfficeOfPlay office_ = new SecretaryOfficeOfPlay();

    // The town, the figures and the calendar ask this form about the play it runs.
    private void _install()
    {
        play_.Enter();
        ITownHost.Current = this;
        ITownPlay.Current = this;
        CharaBoxer.IBoxerPlay.Current = this;
        ScriptEvent.Play = this;
        // The screens tell the play this form shows, whichever play a load has put here.
        SubFormEx.onEvent_ = screenEvents_ ??= (name, screen, moment) => ScriptScreenEvents.OnSubFormEvent(play_, name, screen, moment);
        IBoxerScreens.Current = boxerScreens_ ??= new BoxerScreens(this);
        IJoinScreens.Current = joinScreens_ ??= new JoinScreens(this);
        IAnotherNamePlate.Make = NEW_NICKNAME_PLATE;
        ICharaPlate.Make = NEW_CHARA_PLATE;
        IPresentBoxView.Make = NEW_PRESENT_BOX;
        IStockBubble.Make = NEW_STOCK_BUBBLE;
        IWeightOverTag.Make = NEW_WEIGHT_OVER;
        IParamGainPopup.Make = NEW_GAIN_POPUP;
        IParamGainPopup.RecordBytes = GetParamExpSub.RECORD_BYTES;
        ITownSidewalkTools.Current = this;
        SecretaryOffice.Current = office_;
        TalkCast.Current = PLAY_TALK_CAST;
        // The head-up display counts to the company's money and smile points whenever they change: fees,
        // prizes and the month's income reach the display only through this.
        play_.Company.OnValueChanged = onValueChanged_ ??= UpdateValue;
    }

    // Made once: the seams are put in place every frame the town is on top.
    private System.Action? onValueChanged_;

    // It keeps nothing of its own and reads the play of the program it is asked in.
    private static readonly ITalkCast PLAY_TALK_CAST = new PlayTalkCast();

    private static readonly System.Func<IAnotherNamePlate> NEW_NICKNAME_PLATE = () => new PopUpAnotherNameSub();

    private static readonly System.Func<ICharaPlate> NEW_CHARA_PLATE = () => new CharaPlateSub();

    private static readonly System.Func<IPresentBoxView> NEW_PRESENT_BOX = () => new PresentBoxSub();

    private static readonly System.Func<IStockBubble> NEW_STOCK_BUBBLE = () => new StockBubbleSub();

    private static readonly System.Func<IWeightOverTag> NEW_WEIGHT_OVER = () => new WeightOverSub();

    // Also the kind a save's waiting gain pop-ups are read back into.
    private static readonly System.Func<IParamGainPopup> NEW_GAIN_POPUP = () => new GetParamExpSub();

    private BoxerScreens? boxerScreens_;

    // Brings the display up to the play while screens stand over the form.
    private HudUnderScreens? hudUnderScreens_;

    private JoinScreens? joinScreens_;

    /// <summary>Fresh managers for a play, the head-up display and a new player figure.</summary>
    public void InitGame()
    {
        _install();
        play_.InitWithView();
    }

    // The play made fresh managers: the display and the camera fit themselves to the new town.
    void IPlayView.OnInit(Play play)
    {
        softState_ = SOFT_STATE.MAIN;
        parts_.InitHud(this);
        if (hudUnderScreens_ == null)
        {
            hudUnderScreens_ = new HudUnderScreens(() => parts_.ShowHudWeek());
            AddComponent(hudUnderScreens_, velmo.quarn.ui.DisplayModes.Float, 0);
        }
        ISidewalkToolPlay.Current = this;
        _camera.UpdateMaxLR();
        UpdateValue();
    }

    /// <summary>
    /// A new play from the new-game screen: the gym's name, the chairman with the face chosen, and every
    /// other character of the table in the role and place its row gives.
    /// </summary>
    public void NewGame(INewGameScreen newGame, object? clearData)
    {
        ArgumentNullException.ThrowIfNull(newGame);
        _install();
        play_.NewGame(newGame.GetGymName(), newGame.GetPlayerName(), newGame.GetSelectedCharaId(), clearData);
        gameState_.Set(STATE.OPENING_FADE_IN);
    }

    /// <summary>Everything that depends on the town's width after a lot was added or a play loaded.</summary>
    public void UpdateTownSize() => play_.UpdateTownSize();

    /// <summary>The head-up display's money and smile points follow the company's.</summary>
    public void UpdateValue() => parts_.UpdateValue();

    /// <summary>The music of the current course: the second main theme by day, the first at night.</summary>
    public void UpdateBgm() =>
        MyFormEditor.Sound.PlayBgm(play_.GymCourse == EnumData.GYM_COURSE.FITNESS ? R.Sound.BOXING_MAIN2 : R.Sound.BOXING_MAIN1, true);

    /// <summary>
    /// Saves the play in its slot with the slot's summary from the company, the calendar and the chairman,
    /// and writes the system record with it. The slot's record carries the summary too, so a save stopped
    /// between the two records is put right at the next start; a save that fails leaves the summary as it was.
    /// </summary>
    public void SaveGame()
    {
        AppData data = AppData.GetInstance() ?? throw new InvalidOperationException("there is no application data to save the play with");
        SaveData record = SaveManager.GetInstance()?.Save ?? throw new InvalidOperationException("there is no slot record to save the play in");
        SlotData slot = SystemData.Slot(AppData.currentSaveSlot_);
        SlotData.Summary kept = slot.Read();
        slot.UpdateData(play_.Company, play_.Calendar, PlayerCharaId, record);
        try
        {
            data.SaveGame(false);
        }
        catch
        {
            slot.Write(kept);
            throw;
        }
        data.SaveSystem();
    }

    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        (left, right) = softState_ switch
        {
            SOFT_STATE.MAIN => (VfSoftLabel.SAVE.Id, VfSoftLabel.MENU.Id),
            SOFT_STATE.MENU => (VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id),
            _ => (VfSoftLabel.NONE.Id, VfSoftLabel.NONE.Id),
        };
        _keySoftLabels(ref left, ref right);
    }

    public void UnlockMainMenu(int id)
    {
    }

    // ---- what the event scripts and the head-up display ask (IScriptPlay, IGameMainHost)

    /// <summary>A screen goes directly above the game form; several pushed in one step show the first on top.</summary>
    public void PushOnGame(FormBase screen)
    {
        FormManager manager = FormManager.GetInstance();
        manager.Push(this, screen);
    }

    public void StartAutoCameraMove(EnumData.TOWN_SIDE side) => StartAutoCameraMove(ManagerBoundary.GetInstance().GetX(side));

    public void AppearBus(bool isUpperRoad)
    {
    }

    public void UnlockMainMenu(EnumData.MAIN_MENU menu)
    {
    }

    public bool IsSidewalkToolSettingMode => IsSidewalkToolSetting();

    public void OnHudButton(surface.CUSTOM_KEY_ID key)
    {
        if (key == surface.CUSTOM_KEY_ID.PR_BUTTON)
        {
            PushOnGame(MenuScreens.PRActivities());
            return;
        }
        if (!OpenSidewalkToolList(key))
        {
            OnBoxerCardButton(key);
        }
    }

    public void SaveNow() => SaveGame();

    // ---- what the town asks (ITownHost, ITownPlay)

    // A form drawn on its own (a scene's picture, a test's) stands under no screen.
    public bool IsUnderScreen => AppData.IsUnderAnotherForm(this);

    public int GetGameWidth() => VfGameView.GetInstance()?.GetGameWidth() ?? VfGameView.GAME_WIDTH;

    public int GetGameHeight() => VfGameView.GetInstance()?.GetGameHeight() ?? VfGameView.GAME_WIDTH;

    public void ReleaseLockOn() => ManagerChara.Instance?.SetLockOnChara(CharaData.ID.MAX);

    public int GetBuildingsRightX() => BuildingManager?.GetRightX() ?? 0;

    public int GetBuildingsLeftX() => BuildingManager?.GetLeftX() ?? 0;

    // The town keeps to the bottom edge of a view taller than the one the form first met.
    public int GetStreetLift() => baseScreenHeight_ < 0 ? 0 : GetGameHeight() - baseScreenHeight_;

    public bool TryGetIconTarget(EnumData.MAIN_ICON_KIND kind, out int x, out int y) => parts_.TryGetIconTarget(kind, out x, out y);

    public int GetTopDisplayPlates(System.Span<(int X, int Y, int Width, int Height)> plates) => parts_.GetHudTownPlates(plates);

    // Where the paint shows the icons: none while a screen stands over the town.
    public int GetGainIconBoxes(System.Span<(int X, int Y, int Width, int Height)> boxes) =>
        AppData.IsUnderAnotherForm(this) ? 0 : GettingIconsManager?.GetBoxes(_camera.CamX, _camera.CamY, boxes) ?? 0;

    public void GetTopDisplayCover(out int barBottom, out int columnLeft, out int columnBottom) => parts_.GetHudTownCover(out barBottom, out columnLeft, out columnBottom);

    bool ITownPlay.IsEnableControll() => play_.IsEnableControll;

    public bool IsSidewalkToolSetting() => gameState_.Get() == STATE.SIDEWALK_TOOL_SETTING_MODE;

    public BuildingData.ID GetPlayerCommandBuildingId() => play_.Player?.CommandBuildingId ?? BuildingData.ID.MAX;

    public int GetAnimCounter() => AnimCounter;

    public bool IsFitnessMember(int charaUniqueId) => play_.IsFitnessMember(charaUniqueId);

    public float GetPlayerX() => play_.Player?.PosX ?? 0;

    public void UpdateFloor(BuildingData.ID buildingId, int topFloor) => play_.UpdateFloor(buildingId, topFloor);

    public void ExecEvent(int trigger) => play_.ExecEvent();

    /// <summary>A town screen goes over the town, which reads its result on its first update after it closed.</summary>
    public ITownScreen? OpenScreen(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value)
    {
        if (kind == TOWN_SCREEN.ITEM_SHOP)
        {
            // The shop's opening scripts speak first: what they make goes over the shop.
            foreach (SubForm said in ScriptEvent.ExecuteScript(SubFormItemShopSub.EXEC_SCRIPT_OPEN, (string?)null))
            {
                PushOnGame(said);
            }
        }
        SubForm screen = TownScreens.Make(kind, building, floor, room, value);
        PushOnGame(screen);
        return screen as ITownScreen;
    }

    public void PlaySe(int soundId) => MyFormEditor.Sound.PlaySe(soundId);

    /// <summary>
    /// A bout begins: every render target goes and the match form takes the whole stack at once, so this
    /// form and every screen over it are finished without their close hooks. The play stands as it is
    /// until the bout hands back; the town's picture is made again then.
    /// </summary>
    public void StartFadeOutForMatch()
    {
        FormBase match = AppData.GetInstance()?.frmMatch_ ?? throw new InvalidOperationException("there is no match form to play the bout in");
        velmo.quarn.graphics.Offscreen.DisposeAll();
        FormManager.GetInstance().ChangeCurrentForm(match, false);
    }

    /// <summary>The camera glides to the given x in 40 frames; the town waits meanwhile.</summary>
    public void StartAutoCameraMove(int cameraX)
    {
        autoCameraEndX_ = cameraX;
        gameState_.Set(STATE.AUTO_CAMERA_MOVE);
    }

    public void StartAutoCameraMove(BuildingData.ID buildingId) => StartAutoCameraMove(-BuildingManager.GetBuildingLeftX(buildingId));

    public void UpdateHisyoBalloon() => play_.UpdateHisyoBalloon();
}
