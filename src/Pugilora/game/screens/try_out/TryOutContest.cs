using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using KIND = ext.util.EnumData.TRY_OUT_KIND;

namespace form;

/// <summary>
/// The rules a try-out contest's screens share: a boxer's score, the field of entrants ranked by score,
/// the record of the place reached with its best record, and the first place's scripts with the kind's
/// level. The performance and the ranking result use them, and so does the try-out run, so that a contest
/// scores and rewards the same whichever screen plays it.
/// </summary>
public static class TryOutContest
{
    /// <summary>The worst place announced as a best record, and shown as a place rather than 圏外.</summary>
    public const int LAST_SHOWN_RANK = 39;

    /// <summary>The townspeople in every field, scored from the best to the worst of the contest's range.</summary>
    public const int TOWNSFOLK = TryOutData.RIVAL_NUM;

    /// <summary>The name of an opponent the gym has not met yet.</summary>
    public const string UNKNOWN_NAME = "?????";

    /// <summary>A place as the rival figures and the run show it: <c>n位</c>, or 圏外 past <see cref="LAST_SHOWN_RANK"/>.</summary>
    public static string RankText(int rank) =>
        (rank > LAST_SHOWN_RANK ? Language.LT("圏外") : Language.LT("<0>位", rank.ToString(System.Globalization.CultureInfo.InvariantCulture))) ?? "";

    /// <summary>
    /// The contest a try-out run plays: the one at the gym's level of its kind in this month, else in the
    /// next month that holds one; none when the table holds none at the gym's levels.
    /// </summary>
    public static TryOutData.ID SeasonContest()
    {
        TryOutData?[] rows = Data.tryOutData ?? Array.Empty<TryOutData?>();
        int month = (int)ManagerTime.GetInstance().Month;
        int months = (int)EnumData.MONTH.MAX_ID;
        Dictionary<KIND, int> levels = OwnCompany.GetInstance().TryOutLevels;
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
    public static int GetBestParamValue(TryOutData data) =>
        OwnCompany.GetInstance().IsTryOutGetedBestRankInMaxLevel[data.TRY_OUT_KIND] ? data.bestRankParamTwice : data.bestRankParam;

    /// <summary>One part of a score: <paramref name="level"/> scaled from the contest's minimum at 0 to its maximum at <paramref name="best"/>.</summary>
    public static int Part(TryOutData data, int level, int best, bool isLimitMax) =>
        AppData.GetParameter(data.minValue_, data.maxValue_, level, best, isLimitMax);

    /// <summary>The score of the two measured parameters' parts, their sum halved toward zero.</summary>
    public static int Score(int part0, int part1) => (int)(((long)part0 + part1) / 2);

    /// <summary>A boxer's score: his base values of the two parameters, without equipment, uncapped above the best.</summary>
    public static int Score(TryOutData data, CharaBoxer boxer)
    {
        int best = GetBestParamValue(data);
        return Score(Part(data, boxer.GetBoxerParam(data.targetParamId0, false), best, false),
            Part(data, boxer.GetBoxerParam(data.targetParamId1, false), best, false));
    }

    /// <summary>
    /// Fills <paramref name="list"/> with the contest's field ranked best first: the townspeople, the
    /// opponents of the kind (capped at the maximum) and every gym boxer who has a score in the kind, with
    /// <paramref name="self"/> flagged. Equal scores share the better place.
    /// </summary>
    public static void BuildRanking(TryOutData data, CharaBoxer self, List<TryOutRanking> list)
    {
        list.Clear();
        for (int k = 0; k < TOWNSFOLK; k++)
        {
            var id = (EnumData.RANDOM_CHARA)k;
            list.Add(new TryOutRanking(EnumData.RANDOM_CHARA_NAMES[id] ?? "", AppData.GetParameter(data.minValue_, data.maxValue_, TOWNSFOLK - 1 - k, TOWNSFOLK - 1, true),
                false, EnumData.RANDOM_CHARA_WOMAN[id], CharaData.ID.MAX, EnemyCharaData.ID.MAX_ID));
        }
        int best = GetBestParamValue(data);
        EnemyCharaData?[] enemies = Data.enemyCharaData ?? Array.Empty<EnemyCharaData?>();
        for (int i = 0; i < enemies.Length; i++)
        {
            if (i == (int)EnemyCharaData.ID.MAX_ID || enemies[i] is not EnemyCharaData e || e.TRY_OUT_KIND != data.TRY_OUT_KIND)
            {
                continue;
            }
            int a = Part(data, e.GetBoxerParam(data.targetParamId0, -1), best, true);
            int b = Part(data, e.GetBoxerParam(data.targetParamId1, -1), best, true);
            list.Add(new TryOutRanking(RivalRecords.GetInstance().IsNew((EnemyCharaData.ID)i) ? UNKNOWN_NAME : e.GetName(0), Score(a, b), false, false, CharaData.ID.MAX, (EnemyCharaData.ID)i));
        }
        foreach (CharaBoxer b in ManagerChara.GetInstance(false).GetListBoxer())
        {
            int score = b.TryOutScore[data.TRY_OUT_KIND];
            if (score != -1)
            {
                list.Add(new TryOutRanking(b.Name ?? "", score, b.CharaId == self.CharaId, true, b.CharaId, EnemyCharaData.ID.MAX_ID));
            }
        }
        Rank(list);
    }

    /// <summary>Sorts best first and gives the places: an entry level with the one before it shares its place.</summary>
    public static void Rank(List<TryOutRanking> list)
    {
        list.Sort((x, y) => y.Value.CompareTo(x.Value));
        for (int i = 0; i < list.Count; i++)
        {
            list[i].Rank = i > 0 && list[i].Value == list[i - 1].Value ? list[i - 1].Rank : i + 1;
        }
    }

    /// <summary>The first entry of the boxer taking part, none when the list holds none.</summary>
    public static TryOutRanking? Own(List<TryOutRanking> list)
    {
        foreach (TryOutRanking r in list)
        {
            if (r.IsMySelf)
            {
                return r;
            }
        }
        return null;
    }

    /// <summary>What recording a place found: whether it was reached for the first time and whether it was announced as a best.</summary>
    public readonly record struct Recorded(bool IsFirst, bool IsNewBest, bool IsAnnounced);

    /// <summary>
    /// Records <paramref name="rank"/> among the places reached in contest <paramref name="id"/>. A new best
    /// is kept as the contest's best place, counted from 0 as the entry's 最高 reads it; only one of
    /// <see cref="LAST_SHOWN_RANK"/> or better is announced.
    /// </summary>
    public static Recorded RecordPlace(TryOutData.ID id, int rank)
    {
        OwnCompany company = OwnCompany.GetInstance();
        bool isFirst = !company.IsGetedRankTryOut(id, rank);
        bool isBest = company.AddGetedRankTryOut(id, rank);
        if (isBest)
        {
            TryOutRecords.GetInstance().SetBestRank(id, rank - 1);
        }
        return new Recorded(isFirst, isBest, isBest && rank <= LAST_SHOWN_RANK);
    }

    /// <summary>The best places a new record calls splendid; a place below them is told plainly.</summary>
    public const int SPLENDID_RANK = 3;

    /// <summary>The dialog that announces a new best place.</summary>
    public static SubFormTryOutDialogSub BestRecordDialog(TryOutData data, CharaData.ID charaId, int rank) =>
        new SubFormTryOutDialogSub(charaId, Language.LT("<0> 最高記録！", data.name_) ?? "",
            Language.LT(rank <= SPLENDID_RANK ? "見事 <0>位になりました！" : "<0>位になりました！", rank.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "", true);

    /// <summary>
    /// A first place's script: the first time in the contest its first script, else its repeat; either raises
    /// the kind's level, up to the kind's last, where the top level is marked won. Once it is,
    /// <paramref name="repeatAtTop"/> chooses whether the repeat script still runs. Null for no script.
    /// </summary>
    public static int[][]? FirstPlaceScript(TryOutData data, bool isFirst, bool repeatAtTop)
    {
        KIND kind = data.TRY_OUT_KIND;
        if (!OwnCompany.GetInstance().RaiseTryOutLevel(kind, OwnCompany.GetMaxTryOutLevel(kind)))
        {
            return repeatAtTop ? data.execsScript1_ : null;
        }
        return isFirst ? data.execsScriptFirst1_ : data.execsScript1_;
    }

    /// <summary>
    /// Runs <paramref name="script"/> to its end, call after call past its waiting rows, pushing what each
    /// call makes directly above <paramref name="over"/>; a screen is pushed once, by the call that made it.
    /// </summary>
    public static void RunToEnd(int[][]? script, SubFormEx over)
    {
        if (script == null || script.Length == 0)
        {
            return;
        }
        int line = 0, executeNum = 0;
        var screens = new List<SubForm>();
        bool ended;
        do
        {
            ended = ScriptEvent.ExecuteScript(script, ref line, ref executeNum, screens, null);
            for (int i = 0; i < screens.Count; i++)
            {
                over.Push(screens[i], false);
            }
            screens.Clear();
        }
        while (!ended);
    }

    /// <summary>The contest's end script, once, its screens directly above the game form.</summary>
    public static void RunEnd(TryOutData data)
    {
        if (data.execEnd == null || data.execEnd.Length == 0)
        {
            return;
        }
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(data.execEnd, screens);
        IScriptPlay play = ScriptEvent.Play;
        for (int i = 0; i < screens.Count; i++)
        {
            play.PushOnGame(screens[i]);
        }
    }
}
