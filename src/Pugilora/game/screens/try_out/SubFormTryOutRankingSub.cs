using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The close of a try-out contest: every entrant with place, name and score, the boxer's own row starred
/// and scrolled to, his figure, name and score at the foot. It shows the outcome the play foresaw and
/// changes nothing while open; closing has the play settle the contest (<see cref="Play.SettleTryOut"/>)
/// and puts up what it answered: the announcement of a new best of 39th or better, the first place's
/// screens, then the end script's.
/// </summary>
public class SubFormTryOutRankingSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTryOutRanking ui_;

    private readonly TryOutData.ID tryOutId_;
    private readonly List<TryOutRanking> listTryOutRanking_;
    private readonly CharaBoxer charaBoxer_;
    private TryOutOutcome? outcome_;
    private int myRank_ = -1;
    private bool isClosed_;
    private Chara.FigureLook look_;

    // The rows, one entry each, in list order.
    public readonly int[] rankNums_;
    public readonly string[] charaNames_;
    public readonly string[] scores_;
    public readonly bool[] isVisibleStar_;

    /// <summary>The ranking of a contest the play foresaw or settled; closing settles it once.</summary>
    public SubFormTryOutRankingSub(TryOutOutcome outcome)
        : this((outcome ?? throw new System.ArgumentNullException(nameof(outcome))).Contest, outcome.Ranking, outcome.Boxer, outcome.Score)
    {
        outcome_ = outcome;
    }

    /// <summary>A field shown alone, as the layout's preview shows it: closing puts nothing up.</summary>
    public SubFormTryOutRankingSub(TryOutData.ID tryOutId, List<TryOutRanking> listTryOutRanking, CharaBoxer charaBoxer, int value)
        : base(SubFormTryOutRanking.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(listTryOutRanking);
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormTryOutRanking(this);
        ui_.title_ = LT("<0> うでだめし大会　結果", EnumData.SEASON_NAME[ManagerTime.GetInstance().Season]);
        tryOutId_ = tryOutId;
        listTryOutRanking_ = listTryOutRanking;
        charaBoxer_ = charaBoxer;
        ui_.ownCharaName_ = charaBoxer.Name;
        string unit = TryOutData.Get(tryOutId).strUnit;
        ui_.ownScore_ = _score(value, unit);
        int n = listTryOutRanking.Count;
        rankNums_ = new int[n];
        charaNames_ = new string[n];
        scores_ = new string[n];
        isVisibleStar_ = new bool[n];
        for (int i = 0; i < n; i++)
        {
            TryOutRanking r = listTryOutRanking[i];
            rankNums_[i] = r.Rank;
            charaNames_[i] = r.Name;
            scores_[i] = _score(r.Value, unit);
            isVisibleStar_[i] = r.CharaId == charaBoxer.CharaId;
            if (isVisibleStar_[i])
            {
                myRank_ = i;
            }
        }
    }

    private static string _score(int value, string unit) => LT("<0><1>", value.ToString(CultureInfo.InvariantCulture) + "\t" + unit) ?? "";

    public TryOutData.ID TryOutId => tryOutId_;

    /// <summary>The ranked field, as the performance handed it over.</summary>
    public List<TryOutRanking> Ranking => listTryOutRanking_;

    /// <summary>The starred row the list opens on; -1 for none.</summary>
    public int MyRank => myRank_;

    /// <summary>The outcome the screen shows, settled once it has closed; none for a field shown alone.</summary>
    public TryOutOutcome? Outcome => outcome_;

    public override bool Init()
    {
        bool result = base.Init();
        _setNum();
        if (myRank_ >= 0)
        {
            ui_.ranking_list.scrollList?.SetScroll(myRank_);
        }
        return result;
    }

    public override void UpdatePage()
    {
        _setNum();
        base.UpdatePage();
    }

    private void _setNum()
    {
        ScrollList? list = ui_.ranking_list.scrollList;
        list?.SetNum(1, rankNums_.Length, rankNums_.Length);
        list?.SetDrawsScrollBar(rankNums_.Length >= 10);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        if (!isClosed_)
        {
            isClosed_ = true;
            _close();
        }
    }

    private void _close()
    {
        if (outcome_ == null)
        {
            return;
        }
        if (!outcome_.IsSettled)
        {
            outcome_ = PlayShown.SettleTryOut(outcome_.Contest, outcome_.Boxer, outcome_.Stage);
        }
        if (outcome_.IsAnnounced)
        {
            Push(TryOutContest.BestRecordDialog(TryOutData.Get(tryOutId_), charaBoxer_.CharaId, outcome_.Rank), false);
        }
        TryOutContest.PushAbove(outcome_.RewardScreens, this);
        TryOutContest.PushOnGame(outcome_.EndScreens);
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)rankNums_.Length)
        {
            return false;
        }
        ui_.rowRank_ = rankNums_[index];
        ui_.rowName_ = charaNames_[index];
        ui_.rowScore_ = scores_[index];
        ui_.rowIsStar_ = isVisibleStar_[index];
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        bool selected = ui_.ranking_list.scrollList?.GetSelectId(false) == index;
        if (!selected)
        {
            g.FillRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        }
        g.DrawRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, System.Math.Max(0, loopCounterEx_), true, 100, ref look_);
        }
    }
}
