using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using state;
using velmo.quarn.graphics;
using ACTION = game.MatchActionSet.STATE;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;
using VECTOR = game.MatchActionSet.VECTOR;

namespace form;

// The end of a bout: the result, the ceremonies, the result screens, the closing lines and the way back to the town.
public partial class MatchSub
{
    public const string NEW_CHAMPION_TEXT = "<0>級\n新チャンピオン…";
    public const string CHAMPION_NAME_TEXT = "<0>ーーー!!!";
    public const string CHAMPION_ANA_TEXT = "おめでとう、<0>選手！！";
    public const string CHAMPION_COMMENTARY_TEXT = "ベルトが眩しいです！";
    public const string WINNER_CALL_TEXT = "勝者、<0>コーナー\n<1>ーーー!!";

    /// <summary>The steps the winner's call stands before the result screen opens.</summary>
    public static int ResultWaitFrames => cfg.MyConfig.FPS * 3;

    /// <summary>The gym's boxer of this bout.</summary>
    public CharaBoxer? GetCharaBoxer() => ManagerChara.Instance?.GetBoxer(Fighter(FriendCorner).CharaId);

    /// <summary>
    /// The director has ended the bout: a win fades out to its ceremony, a loss opens the result screen at
    /// once over the ring as the bout left it.
    /// </summary>
    protected void GotoResult(bool isWin)
    {
        MatchForm.IsDebugSkip = false;
        _smilePoints.IsVisible = false;
        if (isWin)
        {
            stateMatch_.Set(STATE.FADE_OUT_RESULT);
        }
        else
        {
            _openResult(false);
            stateMatch_.Set(STATE.WAIT_RESULT);
        }
        MatchForm.Current?.SetEnableHighSpeed(true);
    }

    private void _openResult(bool isWin)
    {
        // As the result opens, the display over the ring turns to its result frame.
        GetUiMatch()?.StartResult();
        // A bout without the gym's boxer (a test's, a benchmark's) has no outcome to write.
        CharaBoxer? boxer = director_.Boxer;
        // The director settles the bout as its result opens; the panel shows what it paid.
        subFormMatchResult_ = boxer == null || director_.Result is not MatchBoutResult result || director_.Payouts is not MatchPayouts payouts
            ? null
            : new SubFormMatchResultSub(boxer, result, director_.Settle(), payouts, uiMatch_);
        if (subFormMatchResult_ != null) _push(subFormMatchResult_);
    }

    /// <summary>
    /// The bout is shown by the match form. A director stepped alone (a test, a benchmark) makes its
    /// screens and plays on as if each closed at once, and has no town to go back to.
    /// </summary>
    protected static bool IsOnForm => MatchForm.Current != null;

    private static void _push(SubForm screen)
    {
        if (IsOnForm) MatchForm.PushScreen(screen);
    }

    /// <summary>The fight leaves the ring and the camera stands back, centred.</summary>
    protected void SetResult()
    {
        if (matchPlayerControll_ != null) matchPlayerControll_.IsVisible = false;
        Camera camera = MatchCamera;
        camera.SetScale(100);
        _centreCamera(camera);
    }

    private int Cx => ringCenterX_;

    private int Cy => ringCenterY_;

    private static void _place(MatchChara figure, MatchChara.PRIORITY priority, int x, int y)
    {
        figure.Priority = priority;
        figure.PosX = x;
        figure.PosY = y;
    }

    private void _hideCorner(CORNER corner)
    {
        Player(corner).IsVisible = false;
        for (int k = 1; k <= 3; k++) Second(corner, k).IsVisible = false;
    }

    private void _announcerStands(int x, bool isRight)
    {
        MatchChara ana = Announcer;
        ana.ClearActionSet();
        ana.AddActionSet(Act(ACTION.ANA_NOT_SIT, 0, 0, 0));
        ana.AddActionSet(Stay());
        ana.PosX = x;
        ana.PosY = Cy - 24;
        if (!isRight) ana.IsRight = false;
    }

    /// <summary>A win without a belt: the winner cheers in the middle of the ring with his seconds.</summary>
    protected void StateResult()
    {
        SetResult();
        PlaySe(R.Sound.SE_WIN);
        MatchChara boxer = Player(FriendCorner);
        boxer.AddActionSet(Anim(ANIM.HAPPY, true));
        _place(boxer, MatchChara.PRIORITY.FRONT, Cx, Cy - 16);
        _hideCorner(EnemyCorner);
        int[] dx = { 0, -16, 16 };
        for (int k = 1; k <= 3; k++)
        {
            MatchChara s = Second(FriendCorner, k);
            s.ClearActionSet();
            s.AddActionSet(Anim(ANIM.APPLAUSE, true));
            _place(s, MatchChara.PRIORITY.FRONT, Cx + dx[k - 1], Cy - 32);
        }
        _announcerStands(Cx - 42, true);
    }

    /// <summary>
    /// A title won: the champion waits, drawn by the arena, for the belt to come down. The belt is put on
    /// record with the bout's counts, by the result panel as it is for a bout no scene shows.
    /// </summary>
    protected void StateResultBelt()
    {
        SetResult();
        GotoTimeLineFrame(Match.TimeLineEventId.START_BELT, false);
        _hideCorner(EnemyCorner);
        Player(FriendCorner).IsVisible = false;
        (ANIM anim, int dx, int dy)[] seconds = { (ANIM.APPLAUSE, -18, 0), (ANIM.HAPPY, -30, -16), (ANIM.APPLAUSE, -18, -32) };
        for (int k = 1; k <= 3; k++)
        {
            MatchChara s = Second(FriendCorner, k);
            s.ClearActionSet();
            s.AddActionSet(Anim(seconds[k - 1].anim, true));
            _place(s, MatchChara.PRIORITY.FRONT, Cx + seconds[k - 1].dx, Cy + seconds[k - 1].dy);
        }
        _announcerStands(Cx + 42, false);
    }

    /// <summary>The belt comes down, the announcer calls the new champion, the commentary congratulates; true when it has spoken.</summary>
    protected bool StateResultBeltWin()
    {
        EnemyCharaData enemy = EnemyCharaData.Get(matchInterface_.EnemyId);
        if (stateMatch_.IsInit(true))
        {
            IsPlayTimeLine = true;
            subState_.Set(SUB_STATE.RESULT_BELT_DOWN_BELT);
            animIdWinBoxer_ = ANIM.STAND;
        }
        string name = Fighter(FriendCorner).CharaName;
        switch (subState_.Get())
        {
            case SUB_STATE.RESULT_BELT_RING_ANA:
                if (subState_.IsInit(true))
                {
                    SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT_APPLAUSE, true);
                    isVisiblePaperEffect_ = true;
                    MatchChara ana = Announcer;
                    ana.ClearActionSet();
                    ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(NEW_CHAMPION_TEXT, EnumData.MATCH_CLASS_NAME[enemy.MATCH_CLASS])));
                    ana.AddActionSet(Anim(ANIM.RINGANA_POINT, false));
                    ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(CHAMPION_NAME_TEXT, name)));
                    ana.AddActionSet(Stay());
                    animIdWinBoxer_ = ANIM.WIN_LEFT;
                }
                else if (Announcer.GetState() == ACTION.STAY)
                {
                    subState_.Set(SUB_STATE.RESULT_BELT_JIKKYOU);
                }
                return false;
            case SUB_STATE.RESULT_BELT_JIKKYOU:
                if (subState_.IsInit(true))
                {
                    uiMatch_.AddLiveAnaText(Language.LT(CHAMPION_ANA_TEXT, name), KIND.ANA);
                    uiMatch_.AddLiveAnaText(Language.LT(CHAMPION_COMMENTARY_TEXT), KIND.COMMENTARY);
                    uiMatch_.StartNextLiveAnaText();
                    return false;
                }
                return !uiMatch_.IsVisibleLiveAnaText();
            default:
                // The belt comes down until the timeline's END_BELT moves the ceremony on.
                return false;
        }
    }

    /// <summary>The timeline's events: the belt down moves the ceremony to the announcer's call.</summary>
    public override void OnTimeLineEvent(int eventId)
    {
        base.OnTimeLineEvent(eventId);
        if ((Match.TimeLineEventId)eventId == Match.TimeLineEventId.END_BELT && subState_.Get() == SUB_STATE.RESULT_BELT_DOWN_BELT)
        {
            subState_.Set(SUB_STATE.RESULT_BELT_RING_ANA);
        }
    }

    /// <summary>Every win: the paper falls, the winner's corner is called, and three seconds on the result opens.</summary>
    protected bool StateResultWin()
    {
        if (stateMatch_.IsInit(true))
        {
            MatchForm.Current?.SetEnableHighSpeed(true);
            isVisiblePaperEffect_ = true;
            MatchChara ana = Announcer;
            ana.ClearActionSet();
            string corner = Language.LT(FriendCorner == CORNER.RED ? MatchJudges.RED_TEXT : MatchJudges.BLUE_TEXT);
            ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(WINNER_CALL_TEXT, corner + "\t" + Fighter(FriendCorner).CharaName)));
            ana.AddActionSet(Stay());
        }
        if (Announcer.GetState() != ACTION.STAY)
        {
            return false;
        }
        stateMatch_.Counter++;
        if (stateMatch_.Counter < ResultWaitFrames)
        {
            return false;
        }
        _openResult(true);
        return true;
    }

    /// <summary>The champion in the belt ceremony; the drawn match sets how.</summary>
    public static System.Action<OnDrawData, CharaBoxer?, ANIM, int>? OnDrawChampion { get; set; }

    // ---- after the result

    // The form steps again only once the screen on top of it has closed: first the result, then the
    // buildings' rise its payouts credited, when any building rose.
    protected void StateWaitResult()
    {
        if (subFormResultBuilding_ != null)
        {
            subFormResultBuilding_ = null;
            stateMatch_.Set(STATE.ANA_END);
            return;
        }
        MatchPopularity? popularity = (subFormMatchResult_ as SubFormMatchResultSub)?.Popularity;
        subFormMatchResult_ = null;
        SubForm? building = SubFormResultBuildingSub.ShowAfterBout(_push, popularity);
        if (building == null)
        {
            stateMatch_.Set(STATE.ANA_END);
            return;
        }
        subFormResultBuilding_ = building;
    }

    public const string LOST_ANA_TEXT = "今回は残念でしたが、\n次回に期待しましょう。";
    public const string LOST_COMMENTARY_TEXT = "楽しみにしてます！";
    public const string WON_ANA_TEXT = "おめでとう<0>選手!!";
    public const string WON_COMMENTARY_TEXT = "いい試合でした！";
    public const string FAREWELL_TEXT = "それではこの辺で、\n<0>より失礼します。";
    public const string GOODBYE_TEXT = "みなさん、ごきげんようー";

    protected void StateAnaEnd()
    {
        if (stateMatch_.IsInit(true))
        {
            bool won = director_.ResultId == RESULT_ID.WIN;
            if (won)
            {
                uiMatch_.AddLiveAnaText(Language.LT(WON_ANA_TEXT, Fighter(FriendCorner).CharaName), KIND.ANA);
                uiMatch_.AddLiveAnaText(Language.LT(WON_COMMENTARY_TEXT), KIND.COMMENTARY);
            }
            else
            {
                uiMatch_.AddLiveAnaText(Language.LT(LOST_ANA_TEXT), KIND.ANA);
                uiMatch_.AddLiveAnaText(Language.LT(LOST_COMMENTARY_TEXT), KIND.COMMENTARY);
            }
            uiMatch_.AddLiveAnaText(Language.LT(FAREWELL_TEXT, Place.name_), KIND.ANA);
            uiMatch_.AddLiveAnaText(Language.LT(GOODBYE_TEXT), KIND.ANA);
            if (won)
            {
                string? season = PlayShown.Calendar.Season switch
                {
                    EnumData.SEASON.SPRING => "花より団子がうまいよね",
                    EnumData.SEASON.SUMMER => "夏はサーフィンだよね",
                    EnumData.SEASON.AUTUMN => "おいも食べすぎないでね",
                    EnumData.SEASON.WINTER => "ちゃんこ鍋食べたいな",
                    _ => null,
                };
                if (season != null) uiMatch_.AddLiveAnaText(Language.LT(season), KIND.COMMENTARY);
            }
            else
            {
                uiMatch_.AddLiveAnaText(Language.LT("あ、ちょっと待って"), KIND.COMMENTARY);
                uiMatch_.AddLiveAnaText(Language.LT("やっぱりなんでもない"), KIND.COMMENTARY);
            }
            uiMatch_.AddLiveAnaText(Language.LT("…"), KIND.ANA);
            uiMatch_.StartNextLiveAnaText();
            return;
        }
        if (IsPointerReleased() || !uiMatch_.IsVisibleLiveAnaText())
        {
            stateMatch_.Set(STATE.FADE_OUT_END);
        }
    }

    /// <summary>Whether a press of the pointer anywhere on the screen was released in this frame.</summary>
    protected static bool IsPointerReleased() => IsOwnPointerReleased();

    /// <summary>The bout's result goes to the play; a first win over this opponent opens the waiting room.</summary>
    protected void StateHandOver()
    {
        CharaBoxer? boxer = director_.Boxer;
        director_.HandOver();
        if (boxer != null && IsOnForm && director_.Result is MatchBoutResult result) MatchForm.RequestShowMatchResult(boxer, result);
        if (boxer != null && director_.ResultId == RESULT_ID.WIN && !PlayShown.Rivals.IsWin(boxer.OpponentEnemyCharaId))
        {
            subFormWaitingRoom_ = new SubFormWaitingRoomSub(boxer);
            _push(subFormWaitingRoom_);
        }
        stateMatch_.Set(STATE.END);
    }

    /// <summary>After the waiting room, every step until the form manager has switched goes back to the town.</summary>
    protected void StateEnd()
    {
        if (subFormWaitingRoom_ != null)
        {
            if (subFormWaitingRoom_ is not SubFormEx room || room.IsFinished) subFormWaitingRoom_ = null;
            return;
        }
        if (IsOnForm) MatchForm.ReturnToGame();
    }
}
