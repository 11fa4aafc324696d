using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.util;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using Hook = form.SubFormMatchMake.Hook;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using ROW = state.BoutLadder.ROW;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// The opponents one boxer may be matched with, stage by stage in his weight class, three to a line:
/// cleared stages carry their trophy and, for the latest rematch stages, "再戦"; the stage reached and
/// the next two are open unless a stage that cannot be jumped closes the list first; the rest show
/// "?????". A boxer of the open-weight class sees the ladder of exhibitions instead. Opponents seen
/// for the first time are introduced one by one before the list takes input; deciding an open cell
/// asks for confirmation, and a confirmed choice books the bout, announces it and closes the list.
/// </summary>
/// <remarks>
/// The constructor reads the boxer, the master data and the play and changes nothing, so that the hub's
/// badge and the secretary build it only to read <see cref="GetSelectEnableMatchNum"/>. The opener reads
/// <see cref="SubFormEx.IsSelectBack"/> once the list has gone: false only after a booking.
/// </remarks>
public class SubFormMatchMakeSub : SubFormLayout
{
    public new enum STATE
    {
        NEW_ENEMY = 0,
        MAIN = 1,
    }

    private const int COLUMN_NUM = 3;

    // The ladder of exhibitions an open-weight boxer climbs.
    public const int EXHIBITION_ROWS = BoutLadder.EXHIBITION_ROWS;

    // Every fifth exhibition brings a present.
    private const int PRESENT_EVERY = 5;

    // The rules wait for the cut-in to settle: the counter starts at 5 and they run from 20 on.
    private const int START_COUNTER = 5;
    private const int RULES_FROM = 20;

    // Each sparkle frame stays this many updates.
    private const int KIRARI_FRAME_UPDATES = 3;

    public const string HIDDEN_NAME = "?????";

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly SubFormMatchMake ui_;

    private readonly State<STATE> myState_ = new State<STATE>(STATE.NEW_ENEMY);
    private readonly CharaBoxer charaBoxer_;
    private ENEMY enemyCharaId_ = ENEMY.MAX_ID;
    private bool isWeightOver_;
    private SubFormMatchMakeDialogSub? subformMatchMakeDialog_;
    private SubFormEx? subFormDecisionMatch_;
    private readonly List<ENEMY> listNewEnemyIds_ = new List<ENEMY>();
    private readonly List<STAGE> listStageId_ = new List<STAGE>();
    private int selectEnableNum_;
    private int targetId_ = -1;
    private int level_;
    private long fightMoney_;
    private bool isHiddenLatch_;

    // One entry per row, as the rows were built; the figures' flags change with the selection and the introductions.
    public readonly string[] matchNames_;
    public readonly int[] frameIdTrophy_;
    public readonly bool[] isVisibleBoxers_;
    public readonly bool[] isVisibleTrophys_;
    public readonly bool[] isVisibleFriend_;
    public readonly bool[] isVisiblePresents_;
    public readonly bool[] isVisibleKirari_;
    public readonly bool[] isVisibleRematchs_;

    // The row being drawn, for the figure hooks, which get no row of their own.
    private int drawingRow_ = -1;

    // The kinds of person a figure of the list is not.
    private const int NO_OTHER = (int)OtherCharaData.ID.MAX;
    private const int NO_ENEMY = (int)ENEMY.MAX_ID;
    private const int NO_RESIDENT = (int)ResidentData.ID.MAX;
    private const int NO_FITNESS = (int)FitnessCharaData.ID.MAX;
    private const int NO_OTHER_GYM = (int)OtherGymData.ID.MAX;

    public SubFormMatchMakeSub(CharaBoxer charaBoxer)
        : base(SubFormMatchMake.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormMatchMake(this);
        charaBoxer_ = charaBoxer;
        loopCounterEx_ = START_COUNTER;

        ui_.myCharaName_ = charaBoxer.Name ?? "";
        ui_.age_ = charaBoxer.Age;
        CLASS matchClass = charaBoxer.MatchClassId;
        ui_.className_ = EnumData.MATCH_CLASS_NAME.TryGetValue(matchClass, out string? className) ? className : "";
        ui_.overWeight_ = WeightText(charaBoxer, out isWeightOver_);
        ui_.isVisibleEnemy_ = false;

        if (matchClass == CLASS.NOT_DIF)
        {
            for (int i = 0; i < EXHIBITION_ROWS; i++)
            {
                listStageId_.Add(STAGE.EXHIBITION_MATCH);
            }
        }
        else
        {
            _discoveredStages(matchClass, listStageId_);
        }
        int n = listStageId_.Count;
        matchNames_ = new string[n];
        frameIdTrophy_ = new int[n];
        isVisibleBoxers_ = new bool[n];
        isVisibleTrophys_ = new bool[n];
        isVisibleFriend_ = new bool[n];
        isVisiblePresents_ = new bool[n];
        isVisibleKirari_ = new bool[n];
        isVisibleRematchs_ = new bool[n];
        int exhibitionLevel = Play.Current?.ExhibitionLevel ?? 0;
        BoutLadder.NewRivals(RivalRecords.GetInstance(), charaBoxer, exhibitionLevel, listNewEnemyIds_);
        for (int i = 0; i < n; i++)
        {
            if (matchClass == CLASS.NOT_DIF)
            {
                _initExhibitionEnemyData(i, exhibitionLevel);
            }
            else
            {
                _initEnemyData(i);
            }
        }
        ui_.rowCount_ = n;
        myState_.Set(listNewEnemyIds_.Count == 0 ? STATE.MAIN : STATE.NEW_ENEMY);
    }

    /// <summary>
    /// The weight line of a boxer: "適正", or how far he is over his class's limit ("0.3kg超過");
    /// <paramref name="isOver"/> tells which. An open-weight boxer is never over.
    /// </summary>
    public static string WeightText(CharaBoxer boxer, out bool isOver)
    {
        isOver = false;
        CLASS matchClass = boxer.MatchClassId;
        if (matchClass != CLASS.NOT_DIF && EnumData.MATCH_CLASS_WEIGHT.TryGetValue(matchClass, out float limit))
        {
            // In tenths, so that 61.2 kg in a 61.2 kg class is not over by a rounding of the division.
            int tenths = boxer.GetBoxerParam(PARAM.WEIGHT, true);
            int limitTenths = (int)System.MathF.Round(limit * 10f);
            if (tenths > limitTenths)
            {
                isOver = true;
                string over = ((tenths - limitTenths) / 10.0).ToString("F1", CultureInfo.InvariantCulture);
                return LT("<0>kg超過", over) ?? over;
            }
        }
        return LT("適正") ?? "適正";
    }

    /// <summary>The boxer the list is for.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The state of the list's rules.</summary>
    public STATE StateId => myState_.Get();

    /// <summary>The stage of every row, in row order.</summary>
    public IReadOnlyList<STAGE> ListStageId => listStageId_;

    /// <summary>The opponents still to be introduced, in row order.</summary>
    public IReadOnlyList<ENEMY> ListNewEnemyIds => listNewEnemyIds_;

    /// <summary>Whether the boxer is over his class's weight limit.</summary>
    public bool IsWeightOver => isWeightOver_;

    /// <summary>The opponent last selected or decided; <c>MAX_ID</c> for none.</summary>
    public ENEMY EnemyCharaId => enemyCharaId_;

    /// <summary>
    /// How many opponents the boxer may challenge now: the open and rematch rows, or for the open-weight
    /// class the next exhibition until every one is won.
    /// </summary>
    public int GetSelectEnableMatchNum()
    {
        if (charaBoxer_.MatchClassId == CLASS.NOT_DIF)
        {
            return Play.Current?.IsAllWonExhibition == true ? 0 : 1;
        }
        return selectEnableNum_;
    }

    /// <summary>
    /// The number a boxer's match button and the secretary announce: the list's own count, worked out by
    /// the rules its rows are built by without building the screen, so that asking it (as the town does
    /// when a boxer is fit again) allocates nothing.
    /// </summary>
    public static int CountFor(CharaBoxer boxer)
    {
        System.ArgumentNullException.ThrowIfNull(boxer);
        if (boxer.MatchClassId == CLASS.NOT_DIF)
        {
            return Play.Current?.IsAllWonExhibition == true ? 0 : 1;
        }
        List<STAGE> stages = countStages_ ??= new List<STAGE>((int)STAGE.SPACE_TITLE_MATCH + 1);
        stages.Clear();
        _discoveredStages(boxer.MatchClassId, stages);
        int reached = (int)_reachedStage(boxer);
        bool latch = false;
        int count = 0;
        for (int i = 0; i < stages.Count; i++)
        {
            count += _row(stages, i, reached, ref latch) is ROW.OPEN or ROW.REMATCH ? 1 : 0;
        }
        return count;
    }

    // The counting's own list of stages, kept for the next count.
    [System.ThreadStatic]
    private static List<STAGE>? countStages_;

    // The stages of the boxer's class whose opponent is heard of, in order: the list's rows.
    private static void _discoveredStages(CLASS matchClass, List<STAGE> into) =>
        BoutLadder.DiscoveredStages(RivalRecords.GetInstance(), matchClass, into);

    private static ROW _row(List<STAGE> stages, int i, int reached, ref bool latch) => BoutLadder.Row(stages, i, reached, ref latch);

    /// <summary>The opponent of a stage in the boxer's class, as <see cref="EnemyOf"/> finds it.</summary>
    public ENEMY GetEnemyId(STAGE stageId) => EnemyOf(stageId, charaBoxer_.MatchClassId);

    /// <summary>The opponent of a stage in a weight class, as the ladder finds it.</summary>
    public static ENEMY EnemyOf(STAGE stageId, CLASS matchClass) => BoutLadder.EnemyOf(stageId, matchClass);

    private STAGE _reachedStage() => BoutLadder.ReachedStage(charaBoxer_);

    private static STAGE _reachedStage(CharaBoxer boxer) => BoutLadder.ReachedStage(boxer);

    // ---- building the rows ----

    private void _initEnemyData(int i)
    {
        STAGE s = listStageId_[i];
        ROW row = _row(listStageId_, i, (int)_reachedStage(), ref isHiddenLatch_);
        if (row == ROW.HIDDEN)
        {
            matchNames_[i] = HIDDEN_NAME;
            isVisibleTrophys_[i] = true;
            frameIdTrophy_[i] = 0;
            isVisibleBoxers_[i] = false;
        }
        else if (row is ROW.CLEARED or ROW.REMATCH)
        {
            matchNames_[i] = EnumData.MATCH_STAGE_NAME[s];
            isVisibleTrophys_[i] = true;
            frameIdTrophy_[i] = EnumData.MATCH_STAGE_SEB_FRAME_TROPHY[s];
            bool rematch = row == ROW.REMATCH;
            isVisibleRematchs_[i] = rematch;
            isVisibleBoxers_[i] = rematch;
            if (rematch)
            {
                selectEnableNum_++;
            }
        }
        else
        {
            selectEnableNum_++;
            isVisibleTrophys_[i] = false;
            matchNames_[i] = EnumData.MATCH_STAGE_NAME[s];
            EnemyCharaData e = EnemyCharaData.Get(GetEnemyId(s));
            isVisiblePresents_[i] = !RivalRecords.GetInstance().IsWin(GetEnemyId(s)) && e.execScriptPresent is { Length: > 0 };
            // A rival still to be introduced shows once the sparkle has run on his row.
            isVisibleBoxers_[i] = !listNewEnemyIds_.Contains(GetEnemyId(s));
        }
        if (ui.debug.IDebugSwitches.Installed?.IsAllSelectEnableEnemyForDebug == true)
        {
            // The developers' switch shows every stage's name and opponent, without the trophy, beyond the
            // boxer's progress too; which rows may be chosen stays as it was.
            matchNames_[i] = EnumData.MATCH_STAGE_NAME[s];
            isVisibleTrophys_[i] = false;
            isVisibleBoxers_[i] = true;
        }
        isVisibleKirari_[i] = false;
    }

    private void _initExhibitionEnemyData(int i, int level)
    {
        matchNames_[i] = EnumData.MATCH_STAGE_NAME[STAGE.EXHIBITION_MATCH];
        isVisibleBoxers_[i] = true;
        isVisibleTrophys_[i] = true;
        isVisibleKirari_[i] = false;
        if (i == level)
        {
            frameIdTrophy_[i] = 0;
            isVisibleBoxers_[i] = !listNewEnemyIds_.Contains(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ);
            isVisiblePresents_[i] = i % PRESENT_EVERY == PRESENT_EVERY - 1;
        }
        else if (i < level)
        {
            isVisibleRematchs_[i] = true;
            frameIdTrophy_[i] = EnumData.MATCH_STAGE_SEB_FRAME_TROPHY[STAGE.EXHIBITION_MATCH];
        }
        else
        {
            isVisiblePresents_[i] = i % PRESENT_EVERY == PRESENT_EVERY - 1;
            isVisibleBoxers_[i] = false;
            frameIdTrophy_[i] = 0;
        }
    }

    // ---- the runtime's hooks ----

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        _scrollToReached();
        return result;
    }

    public override void UpdatePage()
    {
        int n = listStageId_.Count;
        ui_.match_list.scrollList?.SetNum(COLUMN_NUM, (n + COLUMN_NUM - 1) / COLUMN_NUM, n);
        base.UpdatePage();
    }

    // The list opens on the line of the stage reached.
    private void _scrollToReached()
    {
        int row = _reachedRow();
        if (row >= 0)
        {
            ui_.match_list.scrollList?.SetScroll(row / COLUMN_NUM);
        }
    }

    // The row of the stage reached (the next exhibition on the ladder), -1 none.
    private int _reachedRow() => charaBoxer_.MatchClassId == CLASS.NOT_DIF
        ? System.Math.Min(Play.Current?.ExhibitionLevel ?? 0, listStageId_.Count - 1)
        : listStageId_.IndexOf(_reachedStage());

    // Whether the cursor a player on the keys finds in the list has been put on the stage reached yet.
    private bool isCursorOnReached_;

    // A player on the keys finds the cursor on the opponent he can book next, not on a stage cleared
    // before it: the first time the cursor shows in the list it moves there, and shows that opponent.
    private void _cursorOnReached()
    {
        if (isCursorOnReached_ || ui_.match_list.scrollList is not { } list
            || KeyFocus_ is not { IsVisible: true, RectFocus.ScrollList: { } focused } || !ReferenceEquals(focused, list))
        {
            return;
        }
        isCursorOnReached_ = true;
        int row = _reachedRow();
        if (row > 0 && list.KeyFocusId != row)
        {
            list.SetKeyFocus(row);
            if (list.KeyFocusId == row)
            {
                OnChangeSelectScrollList(row);
            }
        }
    }

    public override bool Update()
    {
        if (loopCounterEx_ >= RULES_FROM)
        {
            switch (myState_.Get())
            {
                case STATE.NEW_ENEMY:
                    _stateNewEnemy();
                    break;
                default:
                    _stateMain();
                    _cursorOnReached();
                    break;
            }
        }
        base.Update();
        return true;
    }

    private void _stateNewEnemy()
    {
        if (listNewEnemyIds_.Count == 0)
        {
            myState_.Set(STATE.MAIN);
            return;
        }
        ENEMY x = listNewEnemyIds_[0];
        if (myState_.IsInit(true))
        {
            for (int i = 0; i < listStageId_.Count; i++)
            {
                if (GetEnemyId(listStageId_[i]) == x)
                {
                    targetId_ = i;
                    break;
                }
            }
            // Met as he is introduced, whether or not his cut-in is closed the usual way.
            PlayShown.MeetRival(x);
            Push(new SubFormNewRivalSub(x, targetId_), true);
            return;
        }
        if ((uint)targetId_ >= (uint)listStageId_.Count)
        {
            _nextNewEnemy();
            return;
        }
        isVisibleKirari_[targetId_] = true;
        if (myState_.Counter == 0)
        {
            AppData.PlaySe(R.Sound.SE_KIRARIN);
        }
        ui_.frameIdKirari_ = myState_.Counter / KIRARI_FRAME_UPDATES;
        myState_.Counter++;
        if (KIRARI_FRAME_UPDATES * _kirariFrames() < myState_.Counter)
        {
            isVisibleKirari_[targetId_] = false;
            isVisibleBoxers_[targetId_] = true;
            _nextNewEnemy();
        }
    }

    private void _nextNewEnemy()
    {
        listNewEnemyIds_.RemoveAt(0);
        myState_.Set(listNewEnemyIds_.Count == 0 ? STATE.MAIN : STATE.NEW_ENEMY);
        if (listNewEnemyIds_.Count == 0)
        {
            // The grid takes keys from now on: a player on the keys sees where Enter acts at once.
            KeyFocus_?.ShowFingerAgain();
        }
    }

    private static int _kirariFrames() =>
        Res.GetSeb(Res.RESEFFECT_SEB.KIRARIN0) is { } seb && seb.GetMaxFrame() > 0 ? seb.GetMaxFrame() : KIRARI_FRAMES_DEFAULT;

    // The sparkle's frames when its pack is not loaded (a count-only screen never draws it).
    private const int KIRARI_FRAMES_DEFAULT = 4;

    private void _stateMain()
    {
        if (subformMatchMakeDialog_ != null)
        {
            if (!subformMatchMakeDialog_.IsSelectBack)
            {
                // A confirmed choice books the bout as the play has it; the developers' switch books
                // any opponent it shows.
                Play play = PlayShown;
                // The booking challenges the opponent: his first line is owed only where it was his first.
                bool isFirstCard = !play.Rivals.IsChallenged(enemyCharaId_);
                Purchase booked = ui.debug.IDebugSwitches.Installed?.IsAllSelectEnableEnemyForDebug == true
                    ? play.BookBoutByHand(charaBoxer_, enemyCharaId_, level_)
                    : play.BookBout(charaBoxer_, enemyCharaId_, level_);
                if (booked.IsDone)
                {
                    subFormDecisionMatch_ = new SubFormDecisionMatchSub(charaBoxer_, enemyCharaId_, isFirstCard);
                    Push(subFormDecisionMatch_, true);
                    play.UpdateHisyoBalloon();
                }
            }
            subformMatchMakeDialog_ = null;
        }
        else if (subFormDecisionMatch_ != null)
        {
            subFormDecisionMatch_ = null;
            Final(false);
            // A bout of the world tournament shows its bracket next.
            if (charaBoxer_.OpponentEnemyCharaId != ENEMY.MAX_ID
                && EnemyCharaData.Get(charaBoxer_.OpponentEnemyCharaId).MATCH_STAGE is STAGE.WBSS_S or STAGE.WBSS_M or STAGE.WBSS_L)
            {
                Push(MatchMakeScreens.WorldTournament(charaBoxer_), true);
            }
        }
    }

    // Whether row id shows its opponent.
    private bool _showsOpponent(int id) => (uint)id < (uint)listStageId_.Count && isVisibleBoxers_[id];

    public override void OnChangeSelectScrollList(int id)
    {
        if (myState_.Get() != STATE.MAIN)
        {
            return;
        }
        if (!_showsOpponent(id))
        {
            ui_.isVisibleEnemy_ = false;
            return;
        }
        enemyCharaId_ = GetEnemyId(listStageId_[id]);
        if (enemyCharaId_ == ENEMY.MAX_ID)
        {
            ui_.isVisibleEnemy_ = false;
            Log.Error("不正なIDです。id=" + id.ToString(CultureInfo.InvariantCulture), null);
        }
        else
        {
            EnemyCharaData e = EnemyCharaData.Get(enemyCharaId_);
            ui_.isVisibleEnemy_ = true;
            ui_.enemyCharaName_ = e.GetName(id);
            ui_.enemyCharaExplain_ = e.explain;
        }
        bool exhibition = enemyCharaId_ == ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;
        for (int j = 0; j < listStageId_.Count; j++)
        {
            isVisibleFriend_[j] = exhibition ? j == id : listStageId_[j] == listStageId_[id];
        }
        base.OnChangeSelectScrollList(id);
    }

    /// <summary>
    /// A decided cell with its opponent asks for confirmation with the purse the bout brings, which the
    /// boxer holds from then on, whether the player confirms or not. The list stays open.
    /// </summary>
    public override bool OnSelectedScrollList(int id)
    {
        if (myState_.Get() != STATE.MAIN)
        {
            return false;
        }
        if (_showsOpponent(id))
        {
            enemyCharaId_ = GetEnemyId(listStageId_[id]);
            if (enemyCharaId_ != ENEMY.MAX_ID)
            {
                level_ = id;
                fightMoney_ = PlayShown.QuoteBout(charaBoxer_, enemyCharaId_);
                subformMatchMakeDialog_ = new SubFormMatchMakeDialogSub(enemyCharaId_, fightMoney_, isWeightOver_, id);
                Push(subformMatchMakeDialog_, true);
            }
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    public override void OnTimeLineEvent(int id)
    {
    }

    // ---- drawing ----

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listStageId_.Count)
        {
            return false;
        }
        ui_.rowName_ = matchNames_[index];
        ui_.rowTrophy_ = frameIdTrophy_[index];
        ui_.rowIsTrophy_ = isVisibleTrophys_[index];
        ui_.rowIsFriend_ = isVisibleFriend_[index];
        ui_.rowIsBoxer_ = isVisibleBoxers_[index];
        ui_.rowIsPresent_ = isVisiblePresents_[index];
        ui_.rowIsKirari_ = isVisibleKirari_[index];
        ui_.rowIsRematch_ = isVisibleRematchs_[index];
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
        drawingRow_ = -1;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        const int ANIM = (int)CharaAnimData.ID.MATCH_BASIC;
        const int MATCH = (int)EnumData.CLOTHES_ID.MATCH;
        switch ((Hook)hook)
        {
            case Hook.MyChara:
                Chara.DrawChara(g, (int)charaBoxer_.CharaId, ANIM, x, y, loopCounterEx_, true, false, -1, MATCH, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
                    (int)EnumData.GLOBE_ID.BLUE, 100, NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);
                break;
            case Hook.MyBoxerInList:
                bool amateurBout = enemyCharaId_ != ENEMY.MAX_ID && EnumData.MATCH_STAGE_AMATEUR[EnemyCharaData.Get(enemyCharaId_).MATCH_STAGE];
                Chara.DrawChara(g, (int)charaBoxer_.CharaId, ANIM, x, y, loopCounterEx_, false, false, -1, MATCH,
                    (int)(amateurBout ? EnumData.HEAD_GEAR_ID.BLUE : EnumData.HEAD_GEAR_ID.MAX_ID), (int)EnumData.GLOBE_ID.BLUE, 100,
                    NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);
                break;
            case Hook.EnemyInList:
                if ((uint)drawingRow_ < (uint)listStageId_.Count && GetEnemyId(listStageId_[drawingRow_]) is var rowEnemy && rowEnemy != ENEMY.MAX_ID)
                {
                    bool amateur = EnumData.MATCH_STAGE_AMATEUR[listStageId_[drawingRow_]];
                    Chara.DrawEnemyChara(g, (int)rowEnemy, ANIM, x, y, loopCounterEx_, true, MATCH, (int)EnumData.GLOBE_ID.RED, 0,
                        (int)(amateur ? EnumData.HEAD_GEAR_ID.RED : EnumData.HEAD_GEAR_ID.MAX_ID), 100);
                }
                break;
            case Hook.Enemy:
                if (enemyCharaId_ != ENEMY.MAX_ID)
                {
                    Chara.DrawEnemyChara(g, (int)enemyCharaId_, ANIM, x, y, loopCounterEx_, false, MATCH, (int)EnumData.GLOBE_ID.RED, 0,
                        (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
                }
                break;
        }
    }
}
