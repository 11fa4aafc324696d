using System.Collections.Generic;
using System.Globalization;
using cfg;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using TimeLineEventId = form.SubFormCommand.TimeLineEventId;
using TREASURE = ext.util.EnumData.TRY_OUT_TREASURE;

namespace form;

/// <summary>
/// A try-out contest played on the action screen: the boxer performs in the middle of four rivals while a
/// value climbs from 0 to the field's best score; each figure tires as the value passes its score, the
/// ranking's marker follows the value and the chests of the rows passed fly off as treasures found. As the
/// boxer is prepared the play foresees the run (<see cref="Play.PreviewTryOut"/>: his score, the field and
/// its chests), which the climb shows; once the result has shown, the play settles it
/// (<see cref="Play.SettleTryOut"/>: the score kept, the treasures found and given, the place recorded,
/// the scripts run) and the screen pushes a treasure notice for each treasure found and, on a new best of
/// 39th or better, the best-record dialog; closing puts up the first place's screens and the end
/// script's.
/// </summary>
public class SubFormCommandTryOutSub : SubFormCommandSub
{
    /// <summary>The frames a flying chest takes to reach the corner, and where it goes.</summary>
    public const int CHEST_FLY_FRAMES = 16;

    public const int CHEST_X = 206, CHEST_Y = 64;

    /// <summary>The stage's picture until the contest's own is set.</summary>
    public const int DEFAULT_BG = 28;

    private TryOutData.ID tryOutId_ = TryOutData.ID.MAX;
    private static readonly List<TryOutRanking> NO_RANKING = new List<TryOutRanking>();
    private TryOutOutcome? outcome_;
    private bool isVisibleSandBag_;
    private int tryOutScore_;
    private int tryOutScoreTop_;
    private int sandBagAnimCounter_;
    private float animFrameId_;
    private List<CharaBoxer> listTryOutBoxers_ = new List<CharaBoxer>();
    private int tryOutNum_;
    private SubFormTryOutDialogSub? subFormTryOutDialogResult_;
    private readonly List<TryOutOtherChara> listCharaOthers_ = new List<TryOutOtherChara>();
    private readonly List<TREASURE> listGetedTreasureId_ = new List<TREASURE>();
    private readonly Dictionary<int, int> treasureMoveCounter_ = new Dictionary<int, int>();
    private float climb_;
    private string oldRank_ = "";
    private bool isClosed_;
    private global::game.Chara.FigureLook look_;

    public SubFormCommandTryOutSub()
    {
        ui_.ranking_panel.isVisible = true;
        isVisibleRanking_ = true;
        WindowTitle = "腕試し開催中";
        // The contest's name alone: with a boxer's name after it the line ran past the window's edges.
        ui_.title_line.text = "<0>";
        ui_.isVisibleSmilePoint_ = false;
        imageIdBg_ = DEFAULT_BG;
        isEnableSelect_ = false;
        isVisiblePageButton_ = false;
        myState_.Set(STATE.ACTION);
        GotoTimeLineFrame(TimeLineEventId.ACTION, true);
    }

    protected override bool IsPageNumberShown => false;

    public TryOutData.ID TryOutId => tryOutId_;

    /// <summary>The field, best first, with the boxer's entry at his score of this run.</summary>
    public List<TryOutRanking> Ranking => outcome_?.Ranking ?? NO_RANKING;

    /// <summary>What the play foresaw for the boxer of this run, settled once its result has shown; none before one is prepared.</summary>
    public TryOutOutcome? Outcome => outcome_;

    public int TryOutScore => tryOutScore_;

    public int TryOutScoreTop => tryOutScoreTop_;

    /// <summary>The value that climbs to the top score during the run.</summary>
    public float Climb => climb_;

    public IReadOnlyList<TryOutOtherChara> Rivals => listCharaOthers_;

    /// <summary>The treasures found, once the run is settled.</summary>
    public IReadOnlyList<TREASURE> FoundTreasures => listGetedTreasureId_;

    /// <summary>The place before the run, and the place before and after once the run is done.</summary>
    public string OldRank => oldRank_;

    public string ResultName { get; private set; } = "";

    /// <summary>The contest and the boxers to send one after the other; the first is prepared at once.</summary>
    public void SetTryOutId(TryOutData.ID tryOutId, List<CharaBoxer> listTryOutBoxers)
    {
        tryOutId_ = tryOutId;
        listTryOutBoxers_ = listTryOutBoxers;
        tryOutNum_ = 0;
        // Handing the action screen its boxers hides the ranking, which this screen shows.
        isVisibleRanking_ = true;
        isVisiblePageButton_ = false;
        listChara_ = new List<CharaBoxer>();
        GotoNextTryOut();
    }

    /// <summary>Prepares the next boxer: the field with his score of this run, the rivals around him and his place before.</summary>
    public void GotoNextTryOut()
    {
        if (tryOutId_ == TryOutData.ID.MAX || tryOutNum_ >= listTryOutBoxers_.Count)
        {
            return;
        }
        TryOutData d = TryOutData.Get(tryOutId_);
        CharaBoxer boxer = listTryOutBoxers_[tryOutNum_];
        listGetedTreasureId_.Clear();
        treasureMoveCounter_.Clear();
        ui_.progressRate_ = 0;
        imageIdBg_ = d.imgId_;
        selectedContentId_ = (int)tryOutId_;
        TryOutOutcome outcome = PlayShown.PreviewTryOut(tryOutId_, boxer, TryOutStage.RUN);
        outcome_ = outcome;
        int before = outcome.RankBefore;
        tryOutScore_ = outcome.Score;
        _fillRanking(d);
        int r = outcome.Rank;
        listCharaOthers_.Clear();
        int[] rivals = RivalIndexes(Ranking, r);
        for (int s = 0; s < rivals.Length; s++)
        {
            listCharaOthers_.Add(new TryOutOtherChara(s, Ranking[rivals[s]], isVisibleTreasureBoxs_[rivals[s]], tryOutId_));
        }
        oldRank_ = before == -1 ? LT("圏外") ?? "" : TryOutContest.RankText(before);
        titleName_ = d.name_;
        pageNum_ = 0;
        listChara_.Clear();
        listChara_.Add(boxer);
        maxPage_ = 1;
        charaName_ = boxer.Name ?? "";
        tryOutNum_++;
        UpdateHead(false);
        UpdatePage();
    }

    /// <summary>
    /// The entries the four rivals show: evenly through the field from its top, each replaced by the next
    /// entry when it stands at the boxer's place <paramref name="myRank"/>; none for an empty field.
    /// </summary>
    public static int[] RivalIndexes(List<TryOutRanking> ranking, int myRank)
    {
        int n = ranking.Count;
        if (n == 0)
        {
            return System.Array.Empty<int>();
        }
        int slots = TryOutOtherChara.plusX.Length;
        var indexes = new int[slots];
        for (int s = 0; s < slots; s++)
        {
            int index = s * (n / slots);
            if (ranking[index].Rank == myRank && index + 1 < n)
            {
                index++;
            }
            indexes[s] = index;
        }
        return indexes;
    }

    /// <summary>The rows of the action screen's ranking list, and the chest of each row that carries a treasure not found yet.</summary>
    private void _fillRanking(TryOutData d)
    {
        int n = Ranking.Count;
        rankNums_ = new string[n];
        rankNames_ = new string[n];
        rankValue_ = new int[n];
        colorRankingName_ = new int[n];
        isVisibleRankingBg_ = new bool[n];
        isVisibleTreasureBoxs_ = new bool[n];
        isVisibleTryOutRankingHeads_ = new bool[n];
        strUnit_ = d.strUnit;
        TREASURE[] chests = outcome_?.Chests ?? System.Array.Empty<TREASURE>();
        for (int i = 0; i < n; i++)
        {
            TryOutRanking e = Ranking[i];
            rankNums_[i] = LT("<0>位", e.Rank.ToString(CultureInfo.InvariantCulture)) ?? "";
            rankNames_[i] = e.Name;
            rankValue_[i] = e.Value;
            colorRankingName_[i] = unchecked((int)0xFF000000);
            isVisibleRankingBg_[i] = e.IsMySelf;
            isVisibleTreasureBoxs_[i] = i < chests.Length && chests[i] != TREASURE.NONE;
        }
    }

    protected override bool StateSelect()
    {
        base.StateSelect();
        isEnableSelect_ = false;
        return false;
    }

    protected override bool StateAction()
    {
        if (tryOutId_ == TryOutData.ID.MAX || listChara_.Count == 0)
        {
            return true;
        }
        TryOutData d = TryOutData.Get(tryOutId_);
        if (myState_.IsInit(true))
        {
            tryOutScoreTop_ = Ranking.Count > 0 ? Ranking[0].Value : 0;
            charaAnimId_ = (CharaAnimData.ID)d.animId_;
            foreach (TryOutOtherChara c in listCharaOthers_)
            {
                c.AnimId = charaAnimId_;
            }
            ui_.progressRate_ = 0;
            isScrollBg_ = false;
            animFrameId_ = 0;
            isVisibleSandBag_ = d.TRY_OUT_KIND == EnumData.TRY_OUT_KIND.SANDBAG;
            sandBagAnimCounter_ = _bagFrames();
            Push(new SubFormTryOutDialogSub(ShownChara.CharaId, LT("<0>種目 <1>に挑戦！", tryOutNum_.ToString(CultureInfo.InvariantCulture) + "\t" + d.name_) ?? "",
                LT("全国一位をめざしましょう") ?? "", false), false);
        }
        int frames = MyConfig.FPS * 5;
        myState_.Wait(int.MaxValue);
        int c0 = myState_.Counter;
        ui_.progressRate_ = c0 + 1 < frames ? (float)System.Math.Sin(c0 * (System.Math.PI / 2) / frames) : 1f;
        climb_ = ui_.progressRate_ * tryOutScoreTop_;
        int n = global::game.Chara.GetMaxFrame(charaAnimId_);
        if (n > 0)
        {
            animFrameId_ = d.syncAnim ? ui_.progressRate_ * n * tryOutScoreTop_ % n : animFrameId_ + 1;
            if (animFrameId_ >= n)
            {
                animFrameId_ = 0;
            }
        }
        if (sandBagAnimCounter_ < _bagFrames())
        {
            sandBagAnimCounter_++;
        }
        if ((uint)charaAnimId_ < (uint)(Data.charaAnimData?.Length ?? 0) && Data.charaAnimData![(int)charaAnimId_] is CharaAnimData anim
            && animFrameId_ >= anim.hitFrame_ && animFrameId_ < anim.hitFrame_ + 1)
        {
            sandBagAnimCounter_ = 0;
        }
        if (climb_ > tryOutScore_)
        {
            charaAnimId_ = CharaAnimData.ID.BOX_TIRED;
        }
        foreach (TryOutOtherChara c in listCharaOthers_)
        {
            c.Update((int)climb_, tryOutScoreTop_);
        }
        ui_.runningWord_ = LT("<0><1>", ((int)climb_).ToString(CultureInfo.InvariantCulture) + "\t" + d.strUnit);
        UpdateHead(true);
        return ui_.progressRate_ >= 1f;
    }

    private static int _bagFrames() => Resource.boxing_tool?.GetMaxFrame((int)Res.RESBOXINGTOOL_SEB.SANDBAG_01) ?? 0;

    /// <summary>The marker on the ranking: where the climbing value stands during the run, on the boxer's own row outside it.</summary>
    public void UpdateHead(bool isInAction)
    {
        if (isInAction && climb_ > tryOutScore_)
        {
            return;
        }
        UpdateTresure();
        int at = -1;
        for (int i = 0; i < Ranking.Count; i++)
        {
            isVisibleTryOutRankingHeads_[i] = false;
            if (at < 0 && (isInAction ? Ranking[i].Value < climb_ : Ranking[i].IsMySelf))
            {
                at = i;
            }
        }
        if (at >= 0)
        {
            isVisibleTryOutRankingHeads_[at] = true;
        }
        ui_.ranking_list.scrollList?.SetScroll(at >= 0 ? System.Math.Max(0, at / 2 - 1) : rankNums_.Length);
    }

    /// <summary>The chests of the rows the boxer's score reaches fly off as the climbing value reaches them, each once.</summary>
    public void UpdateTresure() => _flyChests(false);

    // Every reached row's chest at the result: the value may have stepped past a row between two frames.
    private void _flyChests(bool all)
    {
        if (outcome_ == null)
        {
            return;
        }
        List<TryOutRanking> ranking = outcome_.Ranking;
        for (int i = 0; i < ranking.Count && i < isVisibleTreasureBoxs_.Length; i++)
        {
            if (!isVisibleTreasureBoxs_[i] || ranking[i].Value > tryOutScore_ || treasureMoveCounter_.TryGetValue(i, out int flying) && flying >= 0
                || !all && climb_ < ranking[i].Value)
            {
                continue;
            }
            treasureMoveCounter_[i] = 0;
        }
    }

    protected override bool StateResult()
    {
        if (myState_.IsInit(false) && tryOutId_ != TryOutData.ID.MAX && listChara_.Count > 0)
        {
            _flyChests(true);
            if (outcome_?.Own is TryOutRanking own)
            {
                ResultName = oldRank_ + (LT(" → ") ?? "") + TryOutContest.RankText(own.Rank);
                ui_.resultName_ = ResultName;
            }
            isScrollBg_ = false;
            foreach (TryOutOtherChara c in listCharaOthers_)
            {
                c.AnimId = charaAnimId_;
                c.Update(tryOutScoreTop_, tryOutScoreTop_);
            }
            sandBagAnimCounter_ = 0;
        }
        return base.StateResult();
    }

    public override void OnTimeLineEvent(int id)
    {
        base.OnTimeLineEvent(id);
        if ((TimeLineEventId)id != TimeLineEventId.COMPLETE || tryOutId_ == TryOutData.ID.MAX || listChara_.Count == 0)
        {
            return;
        }
        if (outcome_ == null)
        {
            return;
        }
        if (!outcome_.IsSettled)
        {
            outcome_ = PlayShown.SettleTryOut(outcome_.Contest, outcome_.Boxer, outcome_.Stage);
        }
        foreach (TryOutOutcome.Found found in outcome_.Treasures)
        {
            listGetedTreasureId_.Add(found.Treasure);
            Push(new SubFormGetedTreasureSub(tryOutId_, found), false);
        }
        if (outcome_.IsAnnounced)
        {
            subFormTryOutDialogResult_ = TryOutContest.BestRecordDialog(TryOutData.Get(tryOutId_), ShownChara.CharaId, outcome_.Rank);
        }
        if (subFormTryOutDialogResult_ != null)
        {
            Push(subFormTryOutDialogResult_, false);
            subFormTryOutDialogResult_ = null;
        }
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NEXT);
    }

    protected override bool StateDispUpExp()
    {
        defaultSoftId2_ = SoftLabel.SOFT.NEXT;
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NEXT);
        return false;
    }

    protected override bool StateUpExp() => false;

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            // The gains shown, the decide key goes on as 次へ does.
            case Key.ID.SOFT2 or Key.ID.BACK or Key.ID.SELECT when myState_.Get() == STATE.DISP_UP_EXP:
                return true;
            case Key.ID.SOFT2 when myState_.Get() == STATE.SELECT:
                myState_.Set(STATE.GOTO_ACTION);
                break;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }

    public override bool OnSelectedScrollList(int id) => false;

    public override void OnChangeSelectScrollList(int id)
    {
    }

    public override void OnFinish()
    {
        base.OnFinish();
        if (isClosed_ || tryOutId_ == TryOutData.ID.MAX)
        {
            return;
        }
        isClosed_ = true;
        if (outcome_ != null)
        {
            TryOutContest.PushAbove(outcome_.RewardScreens, this);
            TryOutContest.PushOnGame(outcome_.EndScreens);
        }
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormCommand.Hook)hook != SubFormCommand.Hook.Actor || data.G is not Graphics g || tryOutId_ == TryOutData.ID.MAX)
        {
            base.OnDrawHook(hook, data);
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        if (myState_.Get() == STATE.ACTION && listChara_.Count > 0)
        {
            global::game.Chara.DrawChara(g, (int)ShownChara.CharaId, (int)charaAnimId_, x, y, (int)animFrameId_, true, 100, ref look_);
        }
        else
        {
            base.OnDrawHook(hook, data);
        }
        TryOutData d = TryOutData.Get(tryOutId_);
        if (isVisibleSandBag_ || d.TRY_OUT_KIND == EnumData.TRY_OUT_KIND.JIKYUSOU)
        {
            SubFormTryOutBaseSub.DrawApparatus(g, d.TRY_OUT_KIND, x, y, -1, sandBagAnimCounter_);
        }
        foreach (TryOutOtherChara c in listCharaOthers_)
        {
            c.Draw(g, x, y, (int)animFrameId_, sandBagAnimCounter_);
        }
    }

    /// <summary>The chest's cells, 16 by 15 side by side: shut, lifting, open, sparkling.</summary>
    public const int CHEST_WIDTH = 16, CHEST_HEIGHT = 15;

    /// <summary>Cell <paramref name="cell"/> of the treasure chest at (x, y).</summary>
    public static void DrawChest(Graphics g, int x, int y, int cell) =>
        g.DrawImage(Resource.game?.GetImage((int)Res.RESGAME_IMG.TREASURE_CHEST), x, y, cell * CHEST_WIDTH, 0, CHEST_WIDTH, CHEST_HEIGHT);

    protected override void OnDrawTreasure(Graphics g, int x, int y, int id)
    {
        if (!treasureMoveCounter_.TryGetValue(id, out int flying) || flying < 0)
        {
            DrawChest(g, x, y, 0);
            return;
        }
        int fx = MyMath.GetPosByCos(CHEST_FLY_FRAMES, flying, x, CHEST_X);
        int fy = MyMath.GetPosByCos(CHEST_FLY_FRAMES, flying, y, CHEST_Y);
        DrawChest(g, fx, fy, 2);
        if (flying < CHEST_FLY_FRAMES)
        {
            treasureMoveCounter_[id] = flying + 1;
        }
    }
}
