using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using ANIM = data.CharaAnimData.ID;
using CHARA_ID = game.MatchCharaId;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The scene of a bout, from the fade-in through the entrances, the introductions, every round and
/// interval, the judges and the result ceremonies to the hand-back to the town. It holds the bout's
/// <see cref="MatchDirector"/>, which decides the bout, and tells it the moments of its show (a corner
/// walks in, the bell, the interval, the cards); it steps the ten ring figures, the audience, the camera
/// effects, the display over the ring, the announcer's call box and the second's advice panel around it.
/// One <see cref="Update"/> is one scene step, the unit every count of the bout is made in; the match
/// form runs one, two or five of them a frame. It is never on the form stack: the match form owns it,
/// and the screens it opens go onto the match form.
/// </summary>
public partial class MatchSub : SubFormLayout, IMatchScene, IMatchDirectorScene, IMatchTowelScene
{
    public new enum STATE
    {
        FADE_IN_START = 0,
        TITLE_MATCH_SHOW = 1,
        ANNOUNCEMENT_ADMISSION_LEFT = 2,
        ADMISSION_LEFT = 3,
        ANNOUNCEMENT_ADMISSION_RIGHT = 4,
        ADMISSION_RIGHT = 5,
        ANNOUNCEMENT_RED = 6,
        ANNOUNCEMENT_BLUE = 7,
        ANA_OUT = 8,
        SECOND_OUT = 9,
        ROUND_START = 10,
        ROUND = 11,
        GIVE_UP = 12,
        ANA_ROUND = 13,
        PLAYER_GOTO_POST = 14,
        GOTO_JUDGE = 15,
        START_JUDGE = 16,
        END_JUDGE = 17,
        FADE_OUT_RESULT = 18,
        FADE_IN_RESULT = 19,
        FADE_IN_RESULT_BELT = 20,
        RESULT = 21,
        RESULT_WIN = 22,
        RESULT_BELT = 23,
        RESULT_BELT_WIN = 24,
        WAIT_RESULT = 25,
        ANA_END = 26,
        FADE_OUT_END = 27,
        END = 28,
    }

    public enum SUB_STATE
    {
        TITLE_MATCH_SHOW_FRAME_IN = 0,
        TITLE_MATCH_SHOW_WAIT = 1,
        TITLE_MATCH_SHOW_FADE_OUT = 2,
        THROW_TOWEL_CAMERA_ZOOM_IN = 3,
        THROW_TOWEL = 4,
        THROW_TOWEL_REFEREE = 5,
        THROW_TOWEL_CAMERA_ZOOM_OUT = 6,
        RESULT_BELT_DOWN_BELT = 7,
        RESULT_BELT_RING_ANA = 8,
        RESULT_BELT_JIKKYOU = 9,
    }

    /// <summary>A corner's party in the order it walks in.</summary>
    public enum ADMISSION_CHARA
    {
        SECOND1 = 0,
        PLAYER = 1,
        SECOND2 = 2,
        SECOND3 = 3,
        MAX = 4,
    }

    public const int SCREEN_WIDTH = 240;
    public const int SCREEN_HEIGHT = 240;
    public const int SHAKE_SCREEN_FRAME = 10;
    public const int MAX_AUDIENCE_NUM = MatchAudience.MAX_AUDIENCE_NUM;
    public const int MAX_CAMERA_MAN_NUM = 3;
    public const int MAX_AD_NUM = 4;

    /// <summary>The buildings, from the first of the table, that can hang an advert in the hall.</summary>
    public const int ADVERTISED_BUILDINGS = 8;

    /// <summary>The steps a fade takes, in and out.</summary>
    public const int FADE_FRAMES = 30;

    /// <summary>The steps the decision stands before the result.</summary>
    public const int END_JUDGE_FRAMES = 30;

    public const string FULL_STANDS_LOG = "観客がいっぱい";

    /// <summary>The elements of the arena that these rules reach.</summary>
    public readonly Match ui_;

    protected readonly State<STATE> stateMatch_ = new State<STATE>(STATE.FADE_IN_START);
    protected readonly State<SUB_STATE> subState_ = new State<SUB_STATE>();
    protected MatchFighterControll? matchPlayerControll_;
    protected readonly MatchChara[] charas_ = new MatchChara[(int)CHARA_ID.MAX];
    protected readonly List<MatchChara> listCharas_ = new List<MatchChara>((int)CHARA_ID.MAX);
    protected readonly MatchInterface matchInterface_;
    protected bool isInitialized_;
    protected MatchRopeState ropeState_ = MatchRopeState.NORMAL;
    protected readonly MatchAnaCall anaCall_ = new MatchAnaCall();
    protected readonly MatchDirector director_;
    protected UIMatchSub uiMatch_;
    protected readonly int[] audienceNum_ = new int[2];
    protected MatchSecondCommentSub? secondComment_;
    protected int oldCameraScale_ = 100;
    protected int newCameraScale_ = 200;
    protected int cameraScaleCounter_;
    protected int plusCameraX_;
    protected int showCounterBroadcastRating_;
    protected MatchTowel? towel_;
    protected readonly bool[][] isAutoAnimAudience_ = { new bool[MAX_AUDIENCE_NUM], new bool[MAX_AUDIENCE_NUM] };
    protected int shakeScreenCounter_ = -1;
    protected int shakeScreenSize_ = 1;
    protected readonly int[] audienceApplauseCounter_ = new int[2];
    protected int slowEffectCounter_ = -1;
    protected SubForm? subFormMatchResult_;
    protected SubForm? subFormResultBuilding_;
    protected SubForm? subFormWaitingRoom_;
    protected ANIM animIdWinBoxer_ = ANIM.STAND;
    protected readonly int[] frameCounterCameraMen_ = new int[MAX_CAMERA_MAN_NUM];
    protected MatchChanpionshipSub? chanpionship_;
    private readonly Comparison<MatchChara> byY_ = (a, b) => a.PosY - b.PosY;

    // ---- what the arena draws, written by these rules (the scene's variables)

    public readonly int[][] imageIdAudienceHead_ = { new int[MAX_AUDIENCE_NUM], new int[MAX_AUDIENCE_NUM] };
    public readonly int[][] imageIdAudienceBody_ = { new int[MAX_AUDIENCE_NUM], new int[MAX_AUDIENCE_NUM] };
    public readonly bool[][] isVisibleAudience_ = { new bool[MAX_AUDIENCE_NUM], new bool[MAX_AUDIENCE_NUM] };
    public readonly int[][] animFrameAudience_ = { new int[MAX_AUDIENCE_NUM], new int[MAX_AUDIENCE_NUM] };
    public readonly int[][] sebIdAudience_ = { new int[MAX_AUDIENCE_NUM], new int[MAX_AUDIENCE_NUM] };
    public int entranceX_, entranceY_;
    public int postCenterX_, postCenterY_;
    public int postLeftX_, postLeftY_;
    public int postRightX_, postRightY_;
    public int ropeEntranceRightX_, ropeEntranceRightY_;
    public int ropeEntranceLeftX_, ropeEntranceLeftY_;
    public int ringCenterX_, ringCenterY_;
    public int imageIdRingAnaHead_, imageIdRingAnaBody_, sebIdRingAnaSit_;
    public bool isVisibleSitAna_;
    public int imageIdJudgeHead_, imageIdJudgeBody_;
    public int sebIdRope_, frameIdRope_;
    public int sebIdTimeKeeper_, animCounterTimeKeeper_;
    public int imageIdTimeKeeperHead_, imageIdTimeKeeperBody_;
    public bool isVisibleChair_;
    public bool isVisiblePaperEffect_;
    public int imageIdBg_, imageIdFront_, imageIdRopeUp_, imageIdRopeDown_, imageIdCorner_;
    public readonly int[] imageIdAds_ = new int[MAX_AD_NUM];
    public int sebFrameIdBelt_;
    public bool isVisibleTVCamera_;
    public readonly bool[] isVisibleCameraMan_ = new bool[MAX_CAMERA_MAN_NUM];
    public readonly int[] frameIdCameraMen_ = new int[MAX_CAMERA_MAN_NUM];
    public int broadcastRating_;
    public bool isVisibleBroadcastRating_;
    public int fadeAlpha_;
    public bool isVisibleFade_;

    /// <summary>The three judges' balloons, their texts and colours, as the arena shows them.</summary>
    public bool[] isVisibleBaloonJudges_ => director_.Judges.isVisibleBaloonJudges_;
    public string[] textBaloonJudges_ => director_.Judges.textBaloonJudges_;
    public float[][] fontColorJudges_ => director_.Judges.fontColorJudges_;

    /// <summary>The director of a bout from the hand-over record: its audience, officials and belt; <see cref="Init"/> then builds its figures.</summary>
    private static readonly Action<string> HELD_SCREEN_OPENED = _onHeldScreenOpened;

    // A tag or a pop-up opening in the bout reaches the screens' event hook with the plate that draws it,
    // as a shown screen's opening does.
    private static void _onHeldScreenOpened(string name)
    {
        OnEvent? hook = onEvent_;
        if (hook == null)
        {
            return;
        }
        SubFormEx plate = name == MatchHeldScreens.POPUP ? MatchPopupView.GetInstance() : MatchParamSub.GetInstance();
        hook(name, plate, EVENT_ID.START);
    }

    public MatchSub()
        : base(Match.LAYOUT)
    {
        // A director made before the program's first bout (a tool, a test) draws its display through the
        // hooks the match form installs.
        MatchForm.EnsureMade();
        ui_ = new Match(this);
        // Driven by the match form, never by the form stack.
        IsModule = true;
        MatchHeldScreens.Opened = HELD_SCREEN_OPENED;
        matchInterface_ = MatchInterface.GetInstance();
        director_ = new MatchDirector(matchInterface_, GetCharaBoxer(), PlayShown.Company, this);
        uiMatch_ = director_.Ui;
        isVisibleChair_ = false;
        CharaBoxer? friend = matchInterface_.CharaBoxerFriend;
        isVisibleTVCamera_ = friend != null && friend.BroadcastId != BroadcastData.ID.MAX;
        _seatAudience();
        SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT, false);
        OtherCharaData ana = OtherCharaData.Get((OtherCharaData.ID)0);
        imageIdRingAnaHead_ = ana.picIdHead_;
        imageIdRingAnaBody_ = ana.picIdBody_;
        sebIdRingAnaSit_ = CharaAnimData.Get(ANIM.SIT_UP).sebId_;
        OtherCharaData judge = OtherCharaData.Get((OtherCharaData.ID)1);
        imageIdJudgeHead_ = judge.picIdHead_;
        imageIdJudgeBody_ = judge.picIdBody_;
        OtherCharaData keeper = OtherCharaData.Get((OtherCharaData.ID)3);
        imageIdTimeKeeperHead_ = keeper.picIdHead_;
        imageIdTimeKeeperBody_ = keeper.picIdBody_;
        sebIdTimeKeeper_ = CharaAnimData.Get(ANIM.SIT_UP).sebId_;
        _dressOfficials();
        sebIdRope_ = 0;
        sebFrameIdBelt_ = EnemyCharaData.Get(matchInterface_.EnemyId).sebFrameIdBelt;
        Building? gym = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM);
        int cameraMen = gym == null ? 0 : EnumData.BUILDING_LEVEL_CAMERA_MAN_NUM[gym.Level];
        for (int i = 0; i < MAX_CAMERA_MAN_NUM; i++)
        {
            isVisibleCameraMan_[i] = i < cameraMen;
            frameCounterCameraMen_[i] = 0;
        }
        Init();
    }

    /// <summary>The bout's state, for tests and tools.</summary>
    public STATE MatchState => stateMatch_.Get();

    public SUB_STATE SubState => subState_.Get();

    public MatchChara GetChara(CHARA_ID id) => charas_[(int)id];

    public IReadOnlyList<MatchChara> DrawOrder => listCharas_;

    public MatchAnaCall AnaCall => anaCall_;

    public MatchJudges Judges => director_.Judges;

    /// <summary>The bout's director, which decides it.</summary>
    public MatchDirector Director => director_;

    public MatchSecondCommentSub? SecondComment => secondComment_;

    public MatchChanpionshipSub? Chanpionship => chanpionship_;

    public MatchFighterControll.RESULT_ID MatchResultId => director_.ResultId;

    public bool IsKo => director_.IsKo;

    public int GetAudienceNum(CORNER corner) => audienceNum_[(int)corner];

    /// <summary>The screens the bout has open over the match form, while they are.</summary>
    public SubForm? ResultScreen => subFormMatchResult_;

    public SubForm? ResultBuildingScreen => subFormResultBuilding_;

    public SubForm? WaitingRoomScreen => subFormWaitingRoom_;

    /// <summary>The running round, from 0; -1 before the first.</summary>
    public int RoundNum => director_.RoundNum;

    /// <summary>The round's clock in game frames, cut to a whole frame; -1 while no round runs.</summary>
    public int RoundFrame => director_.RoundFrame;

    protected CORNER FriendCorner => matchInterface_.FriendCorner;

    protected CORNER EnemyCorner => matchInterface_.EnemyCorner;

    protected MatchFighter Fighter(CORNER corner) => matchInterface_.GetFighter(corner);

    protected static int Sign(CORNER corner) => corner == CORNER.BLUE ? 1 : -1;

    protected MatchChara Player(CORNER corner) => charas_[(int)(corner == CORNER.BLUE ? CHARA_ID.PLAYER_BLUE : CHARA_ID.PLAYER_RED)];

    protected MatchChara Second(CORNER corner, int which) =>
        charas_[(int)(corner == CORNER.BLUE ? CHARA_ID.SECOND1_BLUE : CHARA_ID.SECOND1_RED) + which - 1];

    protected MatchChara Referee => charas_[(int)CHARA_ID.REFREE];

    protected MatchChara Announcer => charas_[(int)CHARA_ID.ANNOUNCER];

    protected static bool IsTitleStage(EnumData.MATCH_STAGE stage) => EnumData.MATCH_STAGE_BELT[stage] != -1;

    protected bool IsTitleMatch => IsTitleStage(matchInterface_.GetStageId());

    /// <summary>
    /// The venue's record; a venue past the table is shown as the last, the world stage, as its director
    /// is that stage's.
    /// </summary>
    protected MatchPlaceData Place =>
        MatchPlaceData.Get((uint)matchInterface_.PlaceId < (uint)MatchPlaceData.ID.MAX ? matchInterface_.PlaceId : MatchPlaceData.ID.MAX - 1);

    protected static Camera MatchCamera => Camera.GetInstance(Camera.FORM_ID.MATCH);

    // ---- set-up

    // The spectators of both sides: on the friend side the gym's members of both courses first (not the
    // boxer who fights), then residents; a member sits with his own head and plain clothes.
    private void _seatAudience()
    {
        List<(int Head, int Body)> candidates = new List<(int, int)>();
        ManagerChara? roster = ManagerChara.Instance;
        CharaBoxer? fighting = matchInterface_.CharaBoxerFriend;
        if (roster != null)
        {
            IReadOnlyList<object> all = roster.Charas;
            for (int i = 0; i < all.Count; i++)
            {
                if (all[i] is not CharaMember m || m.CharaRole != EnumData.CHARA_ROLE.MEMBER || ReferenceEquals(m, fighting)) continue;
                if (m is CharaFitness f)
                {
                    // A fitness member has no row of the roster's characters: his look is his own row's.
                    if ((uint)f.FitnessCharaId >= (uint)FitnessCharaData.ID.MAX) continue;
                    FitnessCharaData look = FitnessCharaData.Get(f.FitnessCharaId);
                    candidates.Add((look.picIdHead_, look.picIdPlainClothes_));
                }
                else if (m is CharaBoxer b && (uint)b.CharaId < (uint)CharaData.ID.MAX)
                {
                    CharaData look = CharaData.Get(b.CharaId);
                    candidates.Add((look.picIdHead_, look.picIdPlainClothes_));
                }
            }
        }
        int n = MatchAudience.GetAudienceNum(PlayShown.Company.MatchAudienceRate);
        // Who sits is drawn first, side by side; then each in turn takes his look and a seat.
        List<(int Head, int Body)?>[] lists = { new List<(int, int)?>(n), new List<(int, int)?>(n) };
        for (int side = 0; side < 2; side++)
        {
            audienceNum_[side] = n;
            for (int i = 0; i < n; i++)
            {
                if ((CORNER)side == FriendCorner && candidates.Count > 0)
                {
                    int k = MyFormEditor.CosmeticRandom.Get(0, candidates.Count - 1);
                    lists[side].Add(candidates[k]);
                    candidates.RemoveAt(k);
                }
                else
                {
                    lists[side].Add(null);
                }
            }
        }
        for (int side = 0; side < 2; side++)
        {
            Array.Clear(isVisibleAudience_[side]);
            foreach ((int Head, int Body)? member in lists[side])
            {
                int head, body;
                if (member is (int h, int b))
                {
                    (head, body) = (h, b);
                }
                else
                {
                    ResidentData r = ResidentData.Get((ResidentData.ID)MyFormEditor.CosmeticRandom.Get(0, 5));
                    head = r.picIdHead_;
                    body = r.picIdPlainClothes_;
                }
                int seat = _freeSeat(side);
                imageIdAudienceHead_[side][seat] = head;
                imageIdAudienceBody_[side][seat] = body;
                isVisibleAudience_[side][seat] = true;
            }
        }
    }

    // A free seat in at most 100 draws; when 99 find the stands full, the 100th seat is taken over.
    private int _freeSeat(int side)
    {
        for (int draw = 0; draw < 99; draw++)
        {
            int seat = MyFormEditor.CosmeticRandom.Get(0, MAX_AUDIENCE_NUM - 1);
            if (!isVisibleAudience_[side][seat]) return seat;
        }
        velmo.quarn.util.Log.Info(FULL_STANDS_LOG, null);
        return MyFormEditor.CosmeticRandom.Get(0, MAX_AUDIENCE_NUM - 1);
    }

    /// <summary>The bout's figures, display and pictures; a second run replaces those of the first.</summary>
    public override bool Init()
    {
        MyFormEditor.Sound.PlayBgm(R.Sound.BOXING_INTERBAL, true);
        bool result = base.Init();
        _readPoints();
        _pickAds();
        listCharas_.Clear();
        bool headGear = matchInterface_.IsEquipHeadGear;
        for (int i = 0; i < (int)CHARA_ID.MAX; i++)
        {
            EnumData.GLOBE_ID glove = EnumData.GLOBE_ID.MAX_ID;
            EnumData.HEAD_GEAR_ID gear = EnumData.HEAD_GEAR_ID.MAX_ID;
            if (i == (int)CHARA_ID.PLAYER_BLUE)
            {
                glove = EnumData.GLOBE_ID.BLUE;
                if (headGear) gear = EnumData.HEAD_GEAR_ID.BLUE;
            }
            else if (i == (int)CHARA_ID.PLAYER_RED)
            {
                glove = EnumData.GLOBE_ID.RED;
                if (headGear) gear = EnumData.HEAD_GEAR_ID.RED;
            }
            charas_[i] = new MatchChara(this, entranceX_, entranceY_, glove, gear);
            listCharas_.Add(charas_[i]);
        }
        _dressFigures();
        MatchPlaceData place = Place;
        imageIdBg_ = place.picIdBg_;
        imageIdFront_ = place.picIdBgFront_;
        imageIdRopeDown_ = place.picIdRope;
        imageIdRopeUp_ = place.picIdRopeUp;
        imageIdCorner_ = place.picIdRopeDown;
        isVisibleBroadcastRating_ = false;
        broadcastRating_ = matchInterface_.BroadcastRating;
        isInitialized_ = true;
        return result;
    }

    private void _readPoints()
    {
        ringCenterX_ = ui_.ring_center.dx;
        ringCenterY_ = ui_.ring_center.dy;
        postLeftX_ = ui_.post_left.dx;
        postLeftY_ = ui_.post_left.dy;
        postRightX_ = ui_.post_right.dx;
        postRightY_ = ui_.post_right.dy;
        postCenterX_ = ui_.post_center.dx;
        postCenterY_ = ui_.post_center.dy;
        entranceX_ = ui_.entrance.dx;
        entranceY_ = ui_.entrance.dy;
        ropeEntranceRightX_ = ui_.rope_entrance_right.dx;
        ropeEntranceRightY_ = ui_.rope_entrance_right.dy;
        ropeEntranceLeftX_ = ui_.rope_entrance_left.dx;
        ropeEntranceLeftY_ = ui_.rope_entrance_left.dy;
    }

    // The town's advertisements, shuffled onto the four boards.
    private void _pickAds()
    {
        List<(int key, int pic)> ads = new List<(int, int)>();
        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        // Only the gym's own eight buildings take adverts; the town's others have no board.
        for (int i = 0; i < ADVERTISED_BUILDINGS; i++)
        {
            Building? b = buildings.GetBuilding((BuildingData.ID)i);
            if (b != null && b.IsAdvertisment)
            {
                ads.Add((MyFormEditor.CosmeticRandom.Get(int.MaxValue), BuildingData.Get((BuildingData.ID)i).picIdAd));
            }
        }
        ads.Sort((a, b) => a.key.CompareTo(b.key));
        for (int i = 0; i < MAX_AD_NUM; i++) imageIdAds_[i] = i < ads.Count ? ads[i].pic : -1;
    }

    private void _dressFigures()
    {
        CORNER friend = FriendCorner;
        CORNER enemy = EnemyCorner;
        OtherGymData.ID enemyGym = (OtherGymData.ID)EnemyCharaData.Get(matchInterface_.EnemyId).otherGymId;
        MatchChara s1 = Second(friend, 1);
        s1.ClothesId = EnumData.CLOTHES_ID.SECOND;
        s1.CharaId = matchInterface_.CharaIdSecond;
        Second(friend, 2).OtherCharaId = (OtherCharaData.ID)2;
        MatchChara s3 = Second(friend, 3);
        s3.ClothesId = EnumData.CLOTHES_ID.SECOND;
        s3.CharaId = ManagerChara.Instance?.GetPlayer()?.CharaId ?? CharaData.ID.MAX;
        for (int k = 1; k <= 3; k++)
        {
            MatchChara s = Second(enemy, k);
            s.CharaId = CharaData.ID.MAX;
            s.ClothesId = EnumData.CLOTHES_ID.SECOND;
            s.OtherGymId = enemyGym;
            if (k > 1) s.OtherCharaId = (OtherCharaData.ID)2;
        }
        MatchChara ana = Announcer;
        ana.Priority = MatchChara.PRIORITY.MIDDLE;
        ana.OtherCharaId = (OtherCharaData.ID)0;
        ana.PosX = ringCenterX_;
        ana.PosY = ringCenterY_ - 30;
        ana.AddActionSet(new MatchActionSet(MatchActionSet.STATE.STAY, 0, 0, 0));
        MatchChara referee = Referee;
        referee.Priority = MatchChara.PRIORITY.MIDDLE;
        referee.OtherCharaId = (OtherCharaData.ID)1;
        referee.PosX = ringCenterX_;
        referee.PosY = ringCenterY_ + 20;
        referee.AddActionSet(new MatchActionSet(MatchActionSet.VECTOR.UP_LEFT));
        referee.AddActionSet(new MatchActionSet(MatchActionSet.STATE.STAY, 0, 0, 0));
    }

    // ---- the step

    /// <summary>One director step.</summary>
    public override bool Update()
    {
        if (isInitialized_)
        {
            charas_[(int)(FriendCorner == CORNER.RED ? CHARA_ID.PLAYER_RED : CHARA_ID.PLAYER_BLUE)].CharaId = Fighter(FriendCorner).CharaId;
            charas_[(int)(FriendCorner == CORNER.RED ? CHARA_ID.PLAYER_BLUE : CHARA_ID.PLAYER_RED)].EnemyCharaId = Fighter(EnemyCorner).EnemyCharaId;
            isInitialized_ = false;
        }
        if (slowEffectCounter_ >= 1)
        {
            slowEffectCounter_--;
            if (slowEffectCounter_ == 0)
            {
                Camera camera = MatchCamera;
                camera.SetScale(150);
                _centreCamera(camera);
                leftX_ = camera.CamX;
                topY_ = camera.CamY;
            }
            if (slowEffectCounter_ % 4 != 0)
            {
                return false;
            }
        }
        StepSecondComment();
        for (int i = 0; i < MAX_CAMERA_MAN_NUM; i++)
        {
            if (frameCounterCameraMen_[i] >= 1)
            {
                frameCounterCameraMen_[i]++;
                if (frameCounterCameraMen_[i] >= 16) frameCounterCameraMen_[i] = 0;
            }
            frameIdCameraMen_[i] = frameCounterCameraMen_[i] / 4;
        }
        {
            Camera camera = MatchCamera;
            leftX_ = camera.CamX;
            topY_ = camera.CamY;
            if (shakeScreenCounter_ >= 1)
            {
                leftX_ += MyFormEditor.CosmeticRandom.Get(-shakeScreenSize_, shakeScreenSize_);
                topY_ += MyFormEditor.CosmeticRandom.Get(-shakeScreenSize_, shakeScreenSize_);
                shakeScreenCounter_--;
                if (shakeScreenCounter_ == 0) shakeScreenCounter_ = -1;
            }
        }
        _smilePoints.Update();
        _updateRope();
        for (int side = 0; side < 2; side++)
        {
            for (int seat = 0; seat < MAX_AUDIENCE_NUM; seat++)
            {
                if (isAutoAnimAudience_[side][seat]) animFrameAudience_[side][seat]++;
            }
        }
        if (broadcastRating_ != matchInterface_.BroadcastRating)
        {
            broadcastRating_ = matchInterface_.BroadcastRating;
            isVisibleBroadcastRating_ = true;
            showCounterBroadcastRating_ = cfg.MyConfig.FPS * 3;
        }
        if (isVisibleBroadcastRating_)
        {
            showCounterBroadcastRating_--;
            if (showCounterBroadcastRating_ < 0) isVisibleBroadcastRating_ = false;
        }
        animCounterTimeKeeper_++;
        _dispatch();
        for (int i = 0; i < (int)CHARA_ID.MAX; i++) charas_[i].Update();
        listCharas_.Sort(byY_);
        uiMatch_.Update();
        anaCall_.Update();
        ManagerMatchPopup.GetInstance().ViewHeight = GameHeight;
        ManagerMatchPopup.GetInstance().Update();
        base.Update();
        return false;
    }

    private void _updateRope()
    {
        if (ropeState_ is MatchRopeState.OPEN_RIGHT or MatchRopeState.OPEN_LEFT)
        {
            if (frameIdRope_ < 2) frameIdRope_++;
        }
        else if (frameIdRope_ >= 1)
        {
            frameIdRope_++;
            if (frameIdRope_ >= 6) frameIdRope_ = 0;
        }
    }

    private void _dispatch()
    {
        switch (stateMatch_.Get())
        {
            case STATE.FADE_IN_START:
                if (StateFadeIn()) stateMatch_.Set(IsTitleMatch ? STATE.TITLE_MATCH_SHOW : STATE.ANNOUNCEMENT_ADMISSION_LEFT);
                break;
            case STATE.TITLE_MATCH_SHOW:
                if (StateTitleMatchShow()) stateMatch_.Set(STATE.ANNOUNCEMENT_ADMISSION_LEFT);
                break;
            case STATE.ANNOUNCEMENT_ADMISSION_LEFT:
                if (StateAnnouncementAdmission(CORNER.BLUE))
                {
                    PlayBgm(R.Sound.BGM_MATCH_START, true);
                    stateMatch_.Set(STATE.ADMISSION_LEFT);
                }
                break;
            case STATE.ADMISSION_LEFT:
                if (StateAdmission(CORNER.BLUE)) stateMatch_.Set(STATE.ANNOUNCEMENT_ADMISSION_RIGHT);
                break;
            case STATE.ANNOUNCEMENT_ADMISSION_RIGHT:
                if (StateAnnouncementAdmission(CORNER.RED))
                {
                    PlayBgm(R.Sound.BGM_MATCH_START_ENEMY, true);
                    stateMatch_.Set(STATE.ADMISSION_RIGHT);
                }
                break;
            case STATE.ADMISSION_RIGHT:
                if (StateAdmission(CORNER.RED)) stateMatch_.Set(STATE.ANNOUNCEMENT_RED);
                break;
            case STATE.ANNOUNCEMENT_RED:
                if (StateAnnouncement(CORNER.RED))
                {
                    PlayBgm(R.Sound.BOXING_INTERBAL, true);
                    stateMatch_.Set(STATE.ANNOUNCEMENT_BLUE);
                }
                break;
            case STATE.ANNOUNCEMENT_BLUE:
                if (StateAnnouncement(CORNER.BLUE)) stateMatch_.Set(STATE.ANA_OUT);
                break;
            case STATE.ANA_OUT:
                if (StateAnaOut()) stateMatch_.Set(STATE.SECOND_OUT);
                break;
            case STATE.SECOND_OUT:
                if (StateSecondOut()) stateMatch_.Set(STATE.ANA_ROUND);
                break;
            case STATE.ANA_ROUND:
                if (StateAnaRound()) stateMatch_.Set(STATE.ROUND_START);
                break;
            case STATE.ROUND_START:
                if (StateRoundStart())
                {
                    MatchForm.IsDebugSkip = false;
                    stateMatch_.Set(STATE.ROUND);
                }
                break;
            case STATE.ROUND:
                if (StateRound())
                {
                    MatchForm.IsDebugSkip = false;
                    stateMatch_.Set(director_.Phase == MatchDirector.PHASE.CARDS ? STATE.GOTO_JUDGE : STATE.PLAYER_GOTO_POST);
                }
                break;
            case STATE.GIVE_UP:
                if (StateGiveUp()) GotoResult(false);
                break;
            case STATE.PLAYER_GOTO_POST:
                if (StatePlayerGotoPost()) stateMatch_.Set(STATE.SECOND_OUT);
                break;
            case STATE.GOTO_JUDGE:
                if (StateGotoJudge()) stateMatch_.Set(STATE.START_JUDGE);
                break;
            case STATE.START_JUDGE:
                if (StateStartJudge()) stateMatch_.Set(STATE.END_JUDGE);
                break;
            case STATE.END_JUDGE:
                if (stateMatch_.Wait(END_JUDGE_FRAMES))
                {
                    Referee.EndBalloon();
                    director_.Judges.HideBaloonJudges();
                    director_.Decide();
                    GotoResult(director_.Result!.IsWin);
                }
                break;
            case STATE.FADE_OUT_RESULT:
                if (StateFadeOut()) stateMatch_.Set(IsTitleMatch ? STATE.RESULT_BELT : STATE.RESULT);
                break;
            case STATE.FADE_IN_RESULT:
                if (StateFadeIn()) stateMatch_.Set(STATE.RESULT_WIN);
                break;
            case STATE.FADE_IN_RESULT_BELT:
                if (StateFadeIn()) stateMatch_.Set(STATE.RESULT_BELT_WIN);
                break;
            case STATE.RESULT:
                StateResult();
                stateMatch_.Set(STATE.FADE_IN_RESULT);
                break;
            case STATE.RESULT_WIN:
                if (StateResultWin()) stateMatch_.Set(STATE.WAIT_RESULT);
                break;
            case STATE.RESULT_BELT:
                StateResultBelt();
                stateMatch_.Set(STATE.FADE_IN_RESULT_BELT);
                break;
            case STATE.RESULT_BELT_WIN:
                if (StateResultBeltWin()) stateMatch_.Set(STATE.RESULT_WIN);
                break;
            case STATE.WAIT_RESULT:
                StateWaitResult();
                break;
            case STATE.ANA_END:
                StateAnaEnd();
                break;
            case STATE.FADE_OUT_END:
                if (StateFadeOut()) StateHandOver();
                break;
            case STATE.END:
                StateEnd();
                break;
        }
    }

    // ---- fades

    /// <summary>Thirty steps from black; the last draws clear and hides the layer.</summary>
    protected bool StateFadeIn() => _fade(255, 0, false);

    /// <summary>Thirty steps to black, which stays.</summary>
    protected bool StateFadeOut() => _fade(0, 255, true);

    private bool _fade(int from, int to, bool keep)
    {
        int alpha = MyMath.GetPosByCos(FADE_FRAMES, stateMatch_.Counter, from, to);
        isVisibleFade_ = true;
        fadeAlpha_ = alpha;
        uiMatch_.SetFadeAlpha(alpha);
        stateMatch_.Counter++;
        if (stateMatch_.Counter >= FADE_FRAMES)
        {
            isVisibleFade_ = keep;
            return true;
        }
        return false;
    }

    // ---- the audience

    /// <summary>The pose of one side's seats (<c>MAX_ID</c>: both), running or held, with the crowd's sound.</summary>
    public void SetAudienceAnim(CORNER target, ANIM animId, bool isAuto)
    {
        bool cheering = animId is ANIM.SIT_APPLAUSE or ANIM.SIT_PAUSE;
        if (cheering)
        {
            int share = target == CORNER.MAX_ID ? GetAudienceRate(CORNER.BLUE) + GetAudienceRate(CORNER.RED) : GetAudienceRate(target);
            if (share >= 21) PlaySe(animId == ANIM.SIT_APPLAUSE ? R.Sound.SE_ZAWAMEKI_1 : R.Sound.SE_ZAWAMEKI_2);
        }
        else
        {
            MyFormEditor.Sound.Stop(R.Sound.SE_ZAWAMEKI_1);
        }
        int rearSeb = CharaAnimData.Get(animId).sebId_;
        int frontSeb = CharaAnimData.Get(cheering ? ANIM.SIT_PAUSE_UP : ANIM.SIT_UP).sebId_;
        for (int side = 0; side < 2; side++)
        {
            if (target != CORNER.MAX_ID && (int)target != side) continue;
            for (int seat = 0; seat < MAX_AUDIENCE_NUM; seat++)
            {
                isAutoAnimAudience_[side][seat] = isAuto;
                int seb = seat < 27 ? rearSeb : frontSeb;
                if (sebIdAudience_[side][seat] != seb)
                {
                    sebIdAudience_[side][seat] = seb;
                    if (isAuto) animFrameAudience_[side][seat] = MyFormEditor.CosmeticRandom.Get(0, 30);
                }
            }
        }
    }

    /// <summary>A corner's share of the attendance in percent, by the two fighters' charm; 0 when both have none.</summary>
    public int GetAudienceRate(CORNER corner) => MatchAudience.GetAudienceRate(PlayShown.Company.MatchAudienceRate, corner);

    public bool IsAutoAnimAudience(CORNER side, int seat) => isAutoAnimAudience_[(int)side][seat];

    // ---- small services of the figures

    public UIMatchSub? GetUiMatch() => uiMatch_;

    public void RequestRopeState(MatchRopeState state)
    {
        if (state == MatchRopeState.OPEN_LEFT) sebIdRope_ = 0;
        else if (state == MatchRopeState.OPEN_RIGHT) sebIdRope_ = 5;
        ropeState_ = state;
    }

    public void StartRingAnaTalk(string text) => anaCall_.Start(text, 200, 50);

    public bool IsEndRingAnaTalk() => anaCall_.IsEndTalk();

    public void EndRingAnaTalk() => anaCall_.End();

    public void SitAna(bool isSit) => isVisibleSitAna_ = isSit;

    public void EndBallonJudge(int judgeId) => director_.Judges.EndBallonJudge(judgeId);

    public void SetShowChair(bool isShow) => isVisibleChair_ = isShow;

    public void SitOnStool() => director_.SitOnStool();

    public bool IsPlayingBgm(int soundId) => MyFormEditor.Sound.IsPlaying(soundId);

    public void PlayBgm(int soundId, bool isLoop) => MyFormEditor.Sound.PlayBgm(soundId, isLoop);

    public void PlaySe(int id) => MyFormEditor.Sound.PlaySe(id);

    public void ResetKnockDownNum()
    {
        for (int c = 0; c < 2; c++) director_.SetKnockDownNum((CORNER)c, MatchDirector.KNOCK_DOWN_MARKS);
    }

    // ---- what the match form asks

    /// <summary>The player gives up: his chief second throws the towel.</summary>
    public void StartGiveUp()
    {
        director_.ThrowTowel();
        stateMatch_.Set(STATE.GIVE_UP);
    }

    /// <summary>A round is being fought, with no count running and no result.</summary>
    public bool IsEnableGiveUp() => stateMatch_.Get() == STATE.ROUND && director_.ResultId == MatchFighterControll.RESULT_ID.MAX;

    public void HideSecondAdvice() => secondComment_ = null;

    /// <summary>The advice panel, while it shows, stands at the bottom of the view and takes its step.</summary>
    protected void StepSecondComment()
    {
        if (secondComment_ != null)
        {
            secondComment_.SetPos(0, GameHeight - 100);
            secondComment_.Update();
        }
    }
    public bool IsTouchEnable() => false;

    /// <summary>The display over the scene at screen resolution: the head-up display, the advice panel, the fight's, the spectators' pop-ups, the banner.</summary>
    public void DrawUi(Graphics g)
    {
        OnDrawUi?.Invoke(g, uiMatch_);
        secondComment_?.Draw(g);
        if (matchPlayerControll_ != null) OnDrawFight?.Invoke(g, matchPlayerControll_);
        MatchPopupView.DrawAll(g);
        chanpionship_?.Draw(g);
    }

    /// <summary>
    /// The update's place pass of the display <see cref="DrawUi"/> draws: the touch areas of the head-up
    /// display, the advice panel and the banner, where the next draw shows them.
    /// </summary>
    public void PlaceUi()
    {
        _placeFigureBalloons();
        if (matchPlayerControll_ != null) MatchFightDrawing.PlaceBalloons(matchPlayerControll_, PlacePassNow);
        _placeLabels();
        OnPlaceUi?.Invoke(uiMatch_);
        secondComment_?.PlaceInput();
        chanpionship_?.PlaceInput();
    }

    /// <summary>How the head-up display and the fight draw themselves over the scene; the drawn match sets these.</summary>
    public static Action<Graphics, UIMatchSub>? OnDrawUi { get; set; }

    /// <summary>How the head-up display places its touch areas; the drawn match sets it with <see cref="OnDrawUi"/>.</summary>
    public static Action<UIMatchSub>? OnPlaceUi { get; set; }
    public static Action<Graphics, MatchFighterControll>? OnDrawFight { get; set; } = MatchFightDrawing.Draw;

    /// <summary>The hooks of the arena: the figures' three layers, the ring's front layer and the champion.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        painting_ = this;
        try
        {
            _drawHook(hook, data);
        }
        finally
        {
            painting_ = null;
        }
    }

    private void _drawHook(int hook, OnDrawData data)
    {
        switch ((Match.Hook)hook)
        {
            case Match.Hook.AdmissionChara:
                OnDrawFigures?.Invoke(data, listCharas_, MatchChara.PRIORITY.BACK);
                break;
            case Match.Hook.AdmissionCharaMiddle:
                OnDrawFigures?.Invoke(data, listCharas_, MatchChara.PRIORITY.MIDDLE);
                DrawRingMiddle(data);
                break;
            case Match.Hook.AdmissionCharaFront:
                OnDrawFigures?.Invoke(data, listCharas_, MatchChara.PRIORITY.FRONT);
                break;
            case Match.Hook.ParamPoint:
                DrawRingFront(data);
                OnDrawParamPoint(data);
                break;
            default: DrawArenaHook((Match.Hook)hook, data); break;
        }
    }

    /// <summary>How the ring figures are drawn in a layer; the drawn match sets it.</summary>
    public static Action<OnDrawData, IReadOnlyList<MatchChara>, MatchChara.PRIORITY>? OnDrawFigures { get; set; }

    // The announcer's call box and the smile-point plate by the friend's chief second.
    private void OnDrawParamPoint(OnDrawData data)
    {
        if (data.g_ != null) MatchAnaCallView.Draw(data.g_, anaCall_, (int)data.x_, (int)data.y_);
        MatchChara second = Second(FriendCorner, 1);
        (int x, int y) = _labelsPlacedNow() ? (smileX_, smileY_)
            : MatchSmilePointSub.PlaceBySecond((int)data.x_, (int)data.y_, second.PosX, second.PosY, FriendCorner == CORNER.BLUE, second.IsShowBalloon());
        if (data.g_ != null) _smilePoints.Draw(data.g_, x, y);
    }

    protected int GameWidth => velmo.framework.ui.VfGameView.GetInstance()?.GetGameWidth() ?? velmo.framework.ui.VfGameView.GAME_WIDTH;

    protected int GameHeight => velmo.framework.ui.VfGameView.GetInstance()?.GetGameHeight() ?? velmo.framework.ui.VfGameView.GAME_WIDTH;
}
