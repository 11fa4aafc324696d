using System;
using data;
using ext.util;
using game;

namespace state;

/// <summary>
/// One play of the game: the company, the calendar, the roster and the town's managers, its pop-ups and
/// script state, and what the week's and the month's ends decide. It steps a frame of the town, ends
/// weeks and months, saves and loads itself, and hands back what happened as <see cref="PlayEvent"/>s
/// to whoever shows it (<see cref="Events"/>). It draws nothing and opens no screen, so it is played and
/// tested with no window: the game form only turns its events into screens and keeps the camera and the
/// head-up display.
/// </summary>
/// <remarks>
/// The managers live in the play's <see cref="Scope"/>, where the old <c>GetInstance()</c> roads find
/// them while the play is in force (<see cref="Enter"/>). New code takes the play itself.
/// </remarks>
public sealed partial class Play : ICalendarTown, IClearDataPlay
{
    /// <summary>The version written into the save body.</summary>
    public const int SAVE_DATA_VERSION = 109;

    /// <summary>Where a play stands in its turn.</summary>
    public enum PHASE
    {
        /// <summary>A new play's opening: the chairman comes to town and walks into his gym.</summary>
        OPENING,
        /// <summary>The town goes on; the calendar counts its frames.</summary>
        TOWN,
        /// <summary>The week ended: bookings, the weigh-in, then the bouts due one by one.</summary>
        WEEK_END,
        /// <summary>The month ended: its report, retirements, offers, birthdays and the try-out.</summary>
        MONTH_END,
    }

    private static readonly PlayLocal<Play> current_ = new PlayLocal<Play>();

    // Twice a month in the middle of the town's frames, and with nothing to answer: one serves every play.
    private static readonly PlayEvent COURSE_CHANGED = new PlayEvent(PlayEvent.KIND.COURSE_CHANGED);

    private readonly IPlayScripts scripts_;
    private IPlayEvents events_ = IPlayEvents.None;
    private PHASE phase_ = PHASE.TOWN;
    private bool isPhaseInit_ = true;
    private bool isInit_;
    private EnumData.GYM_COURSE gymCourse_ = EnumData.GYM_COURSE.MAX_ID;
    private bool isHappenedEnding_;
    private bool isEnableControll_ = true;
    private CharaPlayer? charaPlayer_;
    private bool isAllWonExhibition_;
    private bool isRequestShowWonExhibition_;
    private int saveDataVersion_ = -1;
    private bool isSavedDebugData_;

    /// <summary>A play in <paramref name="scope"/>, running its story through <paramref name="scripts"/>.</summary>
    public Play(PlayScope scope, IPlayScripts scripts)
    {
        Scope = scope ?? throw new ArgumentNullException(nameof(scope));
        scripts_ = scripts ?? throw new ArgumentNullException(nameof(scripts));
        current_.Set(scope, this);
    }

    /// <summary>The play in force; none while no play was made in the scope in force.</summary>
    public static Play? Current => current_.Value;

    /// <summary>What the play keeps its managers and its rules' rolls in.</summary>
    public PlayScope Scope { get; }

    /// <summary>What the play has learned of its rivals: found, beaten, challenged.</summary>
    public RivalRecords Rivals => RivalRecords.In(Scope);

    /// <summary>The play's PR activities: listed and their levels.</summary>
    public PRLevels PRLevels => PRLevels.In(Scope);

    /// <summary>The special attacks the play knows and those some boxer has learnt.</summary>
    public SpecialAttackRecords SpecialAttacks => SpecialAttackRecords.In(Scope);

    /// <summary>The equipment the play lists and the pieces some boxer has worn.</summary>
    public EquipmentRecords Equipment => EquipmentRecords.In(Scope);

    /// <summary>The items the play holds, has bought and waits to see back in the shop.</summary>
    public ItemRecords Items => ItemRecords.In(Scope);

    /// <summary>The play's tools of one table (boxing tools, baths, dishes): levels, stock and discovery.</summary>
    public ToolRecords Tools(int tableType) => ToolRecords.In(Scope, tableType) ?? throw new ArgumentOutOfRangeException(nameof(tableType), tableType, "not a table of tools");

    /// <summary>What the play has done with the match bonuses: on offer, taken.</summary>
    public RewordRecords Rewords => RewordRecords.In(Scope);

    /// <summary>The scoop photos the play has been shown and has taken.</summary>
    public ScoopPhotoRecords ScoopPhotos => ScoopPhotoRecords.In(Scope);

    /// <summary>What the play has run of the story, event by event.</summary>
    public EventRecords EventRecords => EventRecords.In(Scope);

    /// <summary>What the play has won at each try-out level: the treasures taken and the best rank.</summary>
    public TryOutRecords TryOuts => TryOutRecords.In(Scope);

    /// <summary>The fitness members who may come to the play's gym.</summary>
    public FitnessMemberRecords FitnessMembers => FitnessMemberRecords.In(Scope);

    /// <summary>The nicknames a boxer of the play's gym has been given before.</summary>
    public NicknameRecords Nicknames => NicknameRecords.In(Scope);

    /// <summary>Who trains in which room, and with which trainer, in the gym's course now.</summary>
    public PracticeSchedule PracticeSchedule => PracticeSchedule.In(Scope);

    /// <summary>Who hears what the play hands back; nobody until set.</summary>
    public IPlayEvents Events
    {
        get => events_;
        set => events_ = value ?? IPlayEvents.None;
    }

    public IPlayScripts Scripts => scripts_;

    public PHASE Phase => phase_;

    private TownPlayOfPlay? townPlay_;

    /// <summary>Whether the managers of a play were made (a new game, a load or a save of an empty town).</summary>
    public bool IsInit => isInit_;

    // ---- the managers of the play

    public OwnCompany Company => OwnCompany.In(Scope);

    public ManagerTime Calendar => ManagerTime.In(Scope);

    /// <summary>The book every change of money and smile points goes through; the month report reads it.</summary>
    public PlayLedger Ledger => PlayLedger.In(Scope);

    /// <summary>Who trains and coaches on the gym's floors, who is a trainer: every change goes through it and is noted in the ledger.</summary>
    public GymRoster GymRoster => GymRoster.In(Scope);

    /// <summary>The bout records of the gym and its boxers: every bout, title and adjustment is written through it and noted in the ledger.</summary>
    public BoutRecords BoutRecords => BoutRecords.In(Scope);

    public ManagerBuilding BuildingManager { get; private set; } = null!;

    public ManagerCar CarManager { get; private set; } = null!;

    public ManagerChara CharaManager { get; private set; } = null!;

    public ManagerStreetLamp StreetLampManager { get; private set; } = null!;

    public ManagerBird BirdManager { get; private set; } = null!;

    public ManagerBoundary ManagerBoundary { get; private set; } = null!;

    public ManagerGettingIcons GettingIconsManager { get; private set; } = null!;

    public ManagerPopup ManagerPopup { get; private set; } = null!;

    public ManagerLeaf LeafManager { get; private set; } = null!;

    public ManagerSidewalkTool SidewalkToolManager => ManagerSidewalkTool.GetInstance();

    /// <summary>The chairman; none before a play.</summary>
    public CharaPlayer? Player => charaPlayer_;

    /// <summary>The counter of the town's animations: one step per town step.</summary>
    public int AnimCounter { get; set; }

    public int ExhibitionLevel { get; set; }

    /// <summary>
    /// Whether the save body carries the debug block after its flag. Nothing in play turns it on; a play
    /// loaded from a body that carried the block keeps it on, so its next save carries the block again.
    /// </summary>
    public bool IsSavedDebugData
    {
        get => isSavedDebugData_;
        set => isSavedDebugData_ = value;
    }

    public int ExhibitionLevelBackUp { get; set; } = -1;

    public bool IsHappenedEnding
    {
        get => isHappenedEnding_;
        set => isHappenedEnding_ = value;
    }

    public bool IsAllWonExhibition => isAllWonExhibition_;

    /// <summary>Whether the notice of the exhibitions won waits for the boxer's hub; it is taken by <see cref="ShowWonExhibition"/>.</summary>
    public bool IsRequestShowWonExhibition
    {
        get => isRequestShowWonExhibition_;
        internal set => isRequestShowWonExhibition_ = value;
    }

    /// <summary>Whether the player may act on the town; the opening and the camera's glides take it away. Saved with the play.</summary>
    public bool IsEnableControll
    {
        get => isEnableControll_;
        set => isEnableControll_ = value;
    }

    /// <summary>The gym course the play saw last; MAX_ID before the first town step.</summary>
    public EnumData.GYM_COURSE GymCourse => gymCourse_;

    /// <summary>The chairman's face; MAX before a play.</summary>
    public CharaData.ID PlayerCharaId => charaPlayer_?.CharaId ?? CharaData.ID.MAX;

    // ---- set-up

    /// <summary>Puts the play in force: the managers' roads and the rules' rolls answer from it.</summary>
    // Put in place every frame the town is shown: setting what is already there changes nothing.
    public void Enter()
    {
        PlayScope.Current = Scope;
        // The calendar tells its rounds to the play in force, and the carry-over reads and takes it.
        Calendar.Town = this;
        IClearDataPlay.Current = this;
        form.IClearRecord.Current = form.ClearRecordOfPlay.INSTANCE;
        // Who comes by bus, who joins the month and what the town asks of its play are the play's rules,
        // seen or not; a game form showing the play answers the town in its place afterwards.
        IBusArrivals.Current = BusArrivalsOfPlay.INSTANCE;
        IRosterArrivals.Current = RosterArrivalsOfPlay.INSTANCE;
        ITownPlay.Current = townPlay_ ??= new TownPlayOfPlay(this);
    }

    /// <summary>Fresh managers for a play and a new chairman figure; the play is put in force.</summary>
    public void Init()
    {
        Enter();
        isInit_ = true;
        BuildingManager = ManagerBuilding.GetInstance(true);
        CarManager = ManagerCar.GetInstance(true);
        CharaManager = ManagerChara.GetInstance(true);
        StreetLampManager = ManagerStreetLamp.GetInstance(true);
        BirdManager = ManagerBird.GetInstance();
        BirdManager.Init();
        LeafManager = ManagerLeaf.GetInstance();
        isEnableControll_ = true;
        BuildingManager.Init();
        Camera.GetInstance(Camera.FORM_ID.GAME).UpdateMaxLR();
        // The spots are made after the buildings, whose left ends they stand by.
        ManagerSidewalkTool.GetInstance(true);
        Company.SidewalkToolAudienceRate = SIDEWALK_AUDIENCE_RATE;
        ManagerBoundary = ManagerBoundary.GetInstance();
        ManagerPopup = ManagerPopup.GetInstance();
        GettingIconsManager = ManagerGettingIcons.GetInstance();
        Company.ResetScores(true);
        charaPlayer_ = new CharaPlayer();
        phase_ = PHASE.TOWN;
        isPhaseInit_ = true;
    }

    private static readonly Func<float> SIDEWALK_AUDIENCE_RATE = () => ManagerSidewalkTool.Existing?.GetAddAudienceRate() ?? 0f;

    /// <summary>
    /// A new play: the gym's name, the chairman with the face chosen, and every other character of the
    /// table in the role and place its row gives; a cleared play's carry-over (its record or its stored
    /// bytes) goes into it once its characters exist.
    /// </summary>
    public void NewGame(string? gymName, string? playerName, CharaData.ID face, object? clearData)
    {
        // What the play before this one did with the tables is in its own records: this play makes new ones.
        Data.GetInstance().StartNewPlay();
        PlayTables.Renew();
        if (charaPlayer_ == null)
        {
            InitWithView();
        }
        if ((uint)face >= (uint)CharaData.ID.MAX)
        {
            face = 0;
        }
        Company.GymName = gymName ?? "";
        charaPlayer_!.Init(face);
        charaPlayer_.Name = playerName ?? "";
        CharaManager.AddChara(charaPlayer_);
        for (var id = (CharaData.ID)0; id < CharaData.ID.MAX; id++)
        {
            if (id == face)
            {
                continue;
            }
            var boxer = new CharaBoxer();
            boxer.Init(id);
            boxer.MaxEquipEnableSkill = CharaData.Get(id).firstEquipEnableSkillNum;
            CharaManager.AddChara(boxer);
        }
        _carryOver(clearData);
        // The month's lines start from the new company's wallet.
        Ledger.Restart();
        // A new play is of this version: its first load must not take its exhibition flags for those of
        // an older body and clear them.
        saveDataVersion_ = SAVE_DATA_VERSION;
        scripts_.NewGame();
        phase_ = PHASE.TOWN;
        isPhaseInit_ = true;
    }

    // A cleared play's data goes into the new play once its characters exist; a block that cannot be read
    // is left in the system record and the play starts without it.
    private static void _carryOver(object? clearData)
    {
        ClearData? data = clearData as ClearData;
        if (clearData is byte[] block)
        {
            try
            {
                data = ClearData.FromBytes(block);
            }
            catch (Exception e) when (e is System.IO.IOException or System.IO.InvalidDataException)
            {
                velmo.quarn.util.Log.Println("play: the cleared play's data cannot be read, the play starts without it: " + e.Message);
                return;
            }
        }
        data?.OutputData(ManagerChara.Instance);
    }

    // ---- the turn

    /// <summary>
    /// One frame of the play in its phase: a town step with the story event it allows, or a step of the
    /// week's or the month's end. The phase moves on by itself: a town step in which the week changed ends
    /// the week, a week's end done in the first week of a month ends the month. The game form runs the
    /// same steps around its camera and its input; a play with no window runs this.
    /// </summary>
    public void Step()
    {
        switch (phase_)
        {
            case PHASE.OPENING:
                _stepOpening();
                break;
            case PHASE.TOWN:
                if (StepTown())
                {
                    _setPhase(PHASE.WEEK_END);
                }
                else
                {
                    FinishTownStep(null);
                }
                break;
            case PHASE.WEEK_END:
                StepWeekEnd();
                break;
            case PHASE.MONTH_END:
                StepMonthEnd();
                break;
        }
    }

    /// <summary>The week ended in the last town step: the next steps are the week's end.</summary>
    public void BeginWeekEnd() => _setPhase(PHASE.WEEK_END);

    private void _setPhase(PHASE phase)
    {
        phase_ = phase;
        isPhaseInit_ = true;
    }

    // The first step of a phase does its opening work once.
    private bool _phaseInit()
    {
        bool first = isPhaseInit_;
        isPhaseInit_ = false;
        return first;
    }

    /// <summary>
    /// The town's step: the animation counter, the calendar, the course, then the birds, leaves,
    /// buildings, traffic, people, gain icons, pop-ups, the town's ends and the sidewalk tools, and the
    /// camera follows the figure it is locked on. True in the frame in which the calendar's week changed,
    /// which does nothing else.
    /// </summary>
    public bool StepTown()
    {
        AnimCounter++;
        ManagerTime time = Calendar;
        if (time.Update())
        {
            return true;
        }
        if (time.GymCourse != gymCourse_)
        {
            gymCourse_ = time.GymCourse;
            _raise(COURSE_CHANGED);
            if (phase_ != PHASE.MONTH_END)
            {
                BuildingManager.UpdateImageId();
            }
        }
        BirdManager.Update();
        LeafManager.Update();
        BuildingManager.Update();
        CarManager.Update();
        CharaManager.Update();
        GettingIconsManager.Update();
        if (!view_.FliesGainIcons)
        {
            GettingIconsManager.Step();
        }
        ManagerPopup.Update();
        ManagerBoundary.Update();
        ManagerSidewalkTool.GetInstance().Update();
        FollowLockOn();
        return false;
    }

    /// <summary>
    /// The chairman walks to the standing building in the middle of the play's camera (the town's camera,
    /// saved with the play and moved in its updates): the player steers him by bringing a building there.
    /// The building in the middle, if any; none while no host gives the town's view a width.
    /// </summary>
    public Building? SendPlayerToTheMiddle()
    {
        if (ITownHost.Current == null)
        {
            return null;
        }
        Building? centre = BuildingManager.GetHitBuilding();
        if (centre != null && centre.FloorNum != EnumData.FLOOR_ID.MAX_ID && charaPlayer_ != null && charaPlayer_.CommandBuildingId != centre.BuildingId)
        {
            charaPlayer_.GotoBuilding(centre.BuildingId, EnumData.FLOOR_ID.TOP, true);
        }
        return centre;
    }

    /// <summary>
    /// What follows a town step in which the week went on, shown or not: the chairman sets off for the
    /// building in the middle of the view, whose wall fades out while the others' fade in, the player's
    /// <paramref name="input"/> is read (a window's keys), a PR activity under way counts its frame, and the
    /// first story event whose terms hold runs.
    /// </summary>
    public void FinishTownStep(Action? input)
    {
        Building? centre = SendPlayerToTheMiddle();
        BuildingManager.UpdateOutsideAlpha(centre?.BuildingId ?? BuildingData.ID.MAX);
        input?.Invoke();
        StepPRLevelUp();
        ExecEvent();
    }

    /// <summary>Runs the first story event whose terms hold; its screens go to whoever shows the play.</summary>
    public void ExecEvent() => scripts_.ExecEvent(false);

    private void _raise(PlayEvent e) => events_.On(this, e);

    // ---- what the calendar asks (ICalendarTown)

    /// <summary>A training round begins: the practice schedule of the course and round starts.</summary>
    public void OnChangeTrainginRound(int round) => PracticeSchedule.StartSetNowSchedule(Calendar.GymCourse, round);

    public bool IsExistFitness() => false;

    public void AddPopup(string message) => ManagerPopup.GetInstance().AddPopup(message);

    /// <summary>The monthly step of every character and the outdoor facilities.</summary>
    public void ProgressMonth()
    {
        ManagerChara.Instance?.ProgressMonth();
        ManagerSidewalkTool.Existing?.ProgressMonth();
    }

    /// <summary>The weekly step of every character and the outdoor facilities.</summary>
    public void ProgressWeek()
    {
        ManagerChara.Instance?.ProgressWeek();
        ManagerSidewalkTool.Existing?.ProgressWeek();
    }

    /// <summary>The gym earns experience (a facility's use, an event's reward).</summary>
    public void AddGymExp(int value) => BuildingManager?.AddGymExp(value);

    public bool IsFitnessMember(int charaUniqueId) => CharaManager?.GetChara(charaUniqueId) is CharaFitness;

    public void UpdateFloor(BuildingData.ID buildingId, int topFloor) => CharaManager?.UpdateFloor(buildingId, (EnumData.FLOOR_ID)topFloor);

    /// <summary>What stands by the town's ends after a lot was added or a play loaded: the view's and the cars' limits, its boundary, the bus stop and the lamps.</summary>
    public void UpdateTownSize()
    {
        // The town's ends bound the view and the street alike: a car leaves the town past them.
        Camera.GetInstance(Camera.FORM_ID.GAME).UpdateMaxLR();
        ManagerBoundary.GetInstance().UpdatePos();
        CarManager?.UpdateBusStop();
        StreetLampManager?.UpdatePos();
    }

    /// <summary>The secretary's balloon over the gym follows what waits for the player.</summary>
    public void UpdateHisyoBalloon() => BuildingManager?.GetBuildingGym(BuildingData.ID.GYM)?.UpdateHisyoBolloon();
}
