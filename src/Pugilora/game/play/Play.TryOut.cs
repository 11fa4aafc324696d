using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using velmo.quarn.ui;
using KIND = ext.util.EnumData.TRY_OUT_KIND;
using TREASURE = ext.util.EnumData.TRY_OUT_TREASURE;

namespace state;

// A try-out contest's rules: the boxers' scores, the field they are ranked in, what a contest will come
// to (foreseen, keeping nothing, for the screens to show while it plays) and its outcome settled in one go
// (the score kept, the place and best recorded, the kind's level raised on a first place, the treasures
// found and their scripts run), so that the screens only show what the play answered, and a play with
// no window gets the same.
public sealed partial class Play
{
    /// <summary>The worst place announced as a best record, and shown as a place rather than 圏外.</summary>
    public const int LAST_SHOWN_TRY_OUT_RANK = 39;

    /// <summary>The townspeople in every field, scored from the best to the worst of the contest's range.</summary>
    public const int TRY_OUT_TOWNSFOLK = TryOutData.RIVAL_NUM;

    /// <summary>The name of an opponent the gym has not met yet.</summary>
    public const string UNKNOWN_RIVAL_NAME = "?????";

    /// <summary>
    /// The contest a try-out run plays: the one at the gym's level of its kind in this month, else in the
    /// next month that holds one; none when the table holds none at the gym's levels.
    /// </summary>
    public TryOutData.ID SeasonTryOut()
    {
        TryOutData?[] rows = Data.tryOutData ?? Array.Empty<TryOutData?>();
        int month = (int)Calendar.Month;
        int months = (int)EnumData.MONTH.MAX_ID;
        Dictionary<KIND, int> levels = Company.TryOutLevels;
        for (int ahead = 0; ahead < months; ahead++)
        {
            var m = (EnumData.MONTH)((month + ahead) % months);
            int level = 0;
            for (int i = 0; i < rows.Length && i < (int)TryOutData.ID.MAX; i++)
            {
                if (rows[i] is not TryOutData r)
                {
                    continue;
                }
                level = i > 0 && rows[i - 1] is TryOutData before && before.TRY_OUT_KIND == r.TRY_OUT_KIND ? level + 1 : 0;
                if (r.MONTH == m && levels.TryGetValue(r.TRY_OUT_KIND, out int at) && at == level)
                {
                    return (TryOutData.ID)i;
                }
            }
        }
        return TryOutData.ID.MAX;
    }

    /// <summary>The parameter value worth the full score: doubled once the kind's top level has been won.</summary>
    public int TryOutBestParam(TryOutData data) =>
        Company.IsTryOutGetedBestRankInMaxLevel[data.TRY_OUT_KIND] ? data.bestRankParamTwice : data.bestRankParam;

    /// <summary>One part of a score: <paramref name="level"/> scaled from the contest's minimum at 0 to its maximum at <paramref name="best"/>.</summary>
    public static int TryOutPart(TryOutData data, int level, int best, bool isLimitMax) =>
        BaseData.GetParameter(data.minValue_, data.maxValue_, level, best, isLimitMax);

    /// <summary>The score of the two measured parameters' parts, their sum halved toward zero.</summary>
    public static int TryOutScore(int part0, int part1) => (int)(((long)part0 + part1) / 2);

    /// <summary>A boxer's score: his base values of the two parameters, without equipment, uncapped above the best.</summary>
    public int TryOutScore(TryOutData data, CharaBoxer boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        int best = TryOutBestParam(data);
        return TryOutScore(TryOutPart(data, boxer.GetBoxerParam(data.targetParamId0, false), best, false),
            TryOutPart(data, boxer.GetBoxerParam(data.targetParamId1, false), best, false));
    }

    /// <summary>
    /// Fills <paramref name="list"/> with the contest's field ranked best first: the townspeople, the
    /// opponents of the kind (capped at the maximum) and every gym boxer who has a score in the kind, with
    /// <paramref name="self"/> flagged. Equal scores share the better place.
    /// </summary>
    public void TryOutField(TryOutData data, CharaBoxer self, List<TryOutRanking> list) => _field(data, self, NO_SCORE, list);

    // A boxer's score of a kind he never entered.
    private const int NO_SCORE = -1;

    // The field with self at selfScore in place of his kept score, unless that is NO_SCORE.
    private void _field(TryOutData data, CharaBoxer self, int selfScore, List<TryOutRanking> list)
    {
        ArgumentNullException.ThrowIfNull(self);
        list.Clear();
        for (int k = 0; k < TRY_OUT_TOWNSFOLK; k++)
        {
            var id = (EnumData.RANDOM_CHARA)k;
            list.Add(new TryOutRanking(EnumData.RANDOM_CHARA_NAMES[id] ?? "",
                BaseData.GetParameter(data.minValue_, data.maxValue_, TRY_OUT_TOWNSFOLK - 1 - k, TRY_OUT_TOWNSFOLK - 1, true),
                false, EnumData.RANDOM_CHARA_WOMAN[id], CharaData.ID.MAX, EnemyCharaData.ID.MAX_ID));
        }
        int best = TryOutBestParam(data);
        EnemyCharaData?[] enemies = Data.enemyCharaData ?? Array.Empty<EnemyCharaData?>();
        RivalRecords rivals = Rivals;
        for (int i = 0; i < enemies.Length; i++)
        {
            if (i == (int)EnemyCharaData.ID.MAX_ID || enemies[i] is not EnemyCharaData e || e.TRY_OUT_KIND != data.TRY_OUT_KIND)
            {
                continue;
            }
            int a = TryOutPart(data, e.GetBoxerParam(data.targetParamId0, -1), best, true);
            int b = TryOutPart(data, e.GetBoxerParam(data.targetParamId1, -1), best, true);
            list.Add(new TryOutRanking(rivals.IsNew((EnemyCharaData.ID)i) ? UNKNOWN_RIVAL_NAME : e.GetName(0), TryOutScore(a, b), false, false, CharaData.ID.MAX, (EnemyCharaData.ID)i));
        }
        // The roster of this play's scope: a play shown before its managers were made still has one.
        List<CharaBoxer> boxers = ManagerChara.In(Scope)?.GetListBoxer() ?? new List<CharaBoxer>();
        foreach (CharaBoxer b in boxers)
        {
            int score = selfScore != NO_SCORE && b == self ? selfScore : b.TryOutScore[data.TRY_OUT_KIND];
            if (score != NO_SCORE)
            {
                list.Add(new TryOutRanking(b.Name ?? "", score, b.CharaId == self.CharaId, true, b.CharaId, EnemyCharaData.ID.MAX_ID));
            }
        }
        RankTryOutField(list);
    }

    /// <summary>Sorts best first and gives the places: an entry level with the one before it shares its place.</summary>
    public static void RankTryOutField(List<TryOutRanking> list)
    {
        list.Sort((x, y) => y.Value.CompareTo(x.Value));
        for (int i = 0; i < list.Count; i++)
        {
            list[i].Rank = i > 0 && list[i].Value == list[i - 1].Value ? list[i - 1].Rank : i + 1;
        }
    }

    /// <summary>The first entry of the boxer taking part, none when the list holds none.</summary>
    public static TryOutRanking? OwnTryOutEntry(IReadOnlyList<TryOutRanking> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsMySelf)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>
    /// The treasure a row of place <paramref name="rank"/> carries in contest <paramref name="id"/>: the
    /// first not found yet whose place, cut to the field's <paramref name="lastRank"/>, is that place; none else.
    /// </summary>
    private TREASURE _treasureOf(TryOutData.ID id, int rank, int lastRank)
    {
        TryOutRecords records = TryOuts;
        for (var t = TREASURE._0; t < TREASURE.MAX_ID; t++)
        {
            if (!records.IsGettedTreasure(id, t) && Math.Min(EnumData.TRY_OUT_TREASURE_RANK[t], lastRank) == rank)
            {
                return t;
            }
        }
        return TREASURE.NONE;
    }

    /// <summary>
    /// What <paramref name="boxer"/>'s try-out in contest <paramref name="contest"/> on <paramref name="stage"/>
    /// will come to, before anything of it is kept: his score, his place before and after, the field with
    /// him at his new score and, on a run, the chests its rows carry. A screen shows it while the contest
    /// plays; <see cref="SettleTryOut"/> then keeps what it found.
    /// </summary>
    public TryOutOutcome PreviewTryOut(TryOutData.ID contest, CharaBoxer boxer, TryOutStage stage)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if ((uint)contest >= (uint)TryOutData.ID.MAX || (uint)contest >= (uint)(Data.tryOutData?.Length ?? 0) || Data.tryOutData![(int)contest] == null)
        {
            throw new ArgumentOutOfRangeException(nameof(contest), contest, "no such try-out contest");
        }
        TryOutData d = TryOutData.Get(contest);
        var outcome = new TryOutOutcome(contest, boxer, stage);
        List<TryOutRanking> field = outcome.Ranking;
        TryOutField(d, boxer, field);
        outcome.RankBefore = OwnTryOutEntry(field)?.Rank ?? -1;
        outcome.Score = TryOutScore(d, boxer);
        _field(d, boxer, outcome.Score, field);
        outcome.Rank = OwnTryOutEntry(field)?.Rank ?? -1;
        if (stage == TryOutStage.RUN)
        {
            int n = field.Count;
            int last = n == 0 ? 0 : field[n - 1].Rank;
            var chests = new TREASURE[n];
            for (int i = 0; i < n; i++)
            {
                chests[i] = _treasureOf(contest, field[i].Rank, last);
            }
            outcome.Chests = chests;
        }
        return outcome;
    }

    /// <summary>
    /// Settles <paramref name="boxer"/>'s try-out in contest <paramref name="contest"/>, played on
    /// <paramref name="stage"/>, in the order a contest goes: his score (<see cref="PreviewTryOut"/>) is
    /// kept for the kind, better or worse than the one before; on a run, the chests of the rows the score
    /// reaches are found and the first treasure's script gives what it gives; the place is recorded (a new
    /// best kept, and announced at <see cref="LAST_SHOWN_TRY_OUT_RANK"/> or better); a first place runs its
    /// script and raises the kind's level; the contest's end script runs last. Every coin and point the
    /// scripts give goes through the ledger. Answers all of it for the screens to show.
    /// </summary>
    public TryOutOutcome SettleTryOut(TryOutData.ID contest, CharaBoxer boxer, TryOutStage stage)
    {
        TryOutOutcome outcome = PreviewTryOut(contest, boxer, stage);
        TryOutData d = TryOutData.Get(contest);
        boxer.TryOutScore[d.TRY_OUT_KIND] = outcome.Score;
        outcome.IsSettled = true;
        if (stage == TryOutStage.RUN)
        {
            _findTreasures(d, outcome);
        }
        if (outcome.Own is TryOutRanking own)
        {
            OwnCompany company = Company;
            outcome.IsFirst = !company.IsGetedRankTryOut(contest, own.Rank);
            outcome.IsNewBest = company.AddGetedRankTryOut(contest, own.Rank);
            if (outcome.IsNewBest)
            {
                // Counted from 0, as the entry's 最高 reads it.
                TryOuts.SetBestRank(contest, own.Rank - 1);
            }
            outcome.IsAnnounced = outcome.IsNewBest && own.Rank <= LAST_SHOWN_TRY_OUT_RANK;
            if (own.Rank == 1)
            {
                outcome.RewardScreens = scripts_.RunHere(_firstPlaceScript(d, outcome, stage == TryOutStage.CONTEST), PlayLedger.KIND.EVENT, toEnd: true);
            }
        }
        // The end script runs once: what waits past its first waiting row is not the contest's.
        outcome.EndScreens = d.execEnd is { Length: > 0 } end ? scripts_.RunHere(end, PlayLedger.KIND.EVENT, toEnd: false) : Array.Empty<FormBase>();
        return outcome;
    }

    /// <summary>
    /// A first place's script: the first time in the contest its first script, else its repeat; either raises
    /// the kind's level, up to the kind's last, where the top level is marked won. Once it is,
    /// <paramref name="repeatAtTop"/> chooses whether the repeat script still runs. Null for no script.
    /// </summary>
    private int[][]? _firstPlaceScript(TryOutData data, TryOutOutcome outcome, bool repeatAtTop)
    {
        KIND kind = data.TRY_OUT_KIND;
        if (!Company.RaiseTryOutLevel(kind, OwnCompany.GetMaxTryOutLevel(kind)))
        {
            return repeatAtTop ? data.execsScript1_ : null;
        }
        outcome.IsLevelRaised = true;
        return outcome.IsFirst ? data.execsScriptFirst1_ : data.execsScript1_;
    }

    // The chests as the contest began; those of the rows the boxer's score reaches are found, the lowest
    // score first as the climb reaches them, each row's once. Only the first treasure has a script.
    private void _findTreasures(TryOutData d, TryOutOutcome outcome)
    {
        List<TryOutRanking> field = outcome.Ranking;
        TREASURE[] chests = outcome.Chests;
        int n = field.Count;
        int last = n == 0 ? 0 : field[n - 1].Rank;
        TryOutRecords records = TryOuts;
        for (int from = n - 1; from >= 0;)
        {
            // The rows of one score are reached at once, in the field's order.
            int top = from;
            while (top > 0 && field[top - 1].Value == field[from].Value)
            {
                top--;
            }
            if (field[from].Value > outcome.Score)
            {
                break;
            }
            for (int i = top; i <= from; i++)
            {
                TREASURE t = chests[i] == TREASURE.NONE ? TREASURE.NONE : _treasureOf(outcome.Contest, field[i].Rank, last);
                if (t == TREASURE.NONE)
                {
                    continue;
                }
                records.SetGettedTreasure(outcome.Contest, t, true);
                string? message = null;
                IReadOnlyList<FormBase> screens = Array.Empty<FormBase>();
                if (t == TREASURE._0 && d.execScriptTreasure0 is { Length: > 0 } script)
                {
                    screens = scripts_.RunInto(script, PlayLedger.KIND.EVENT, out message);
                }
                outcome.Treasures.Add(new TryOutOutcome.Found(t, i, message, screens));
            }
            from = top - 1;
        }
    }
}
