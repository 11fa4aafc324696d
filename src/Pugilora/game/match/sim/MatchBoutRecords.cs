using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using velmo.quarn;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace game;

/// <summary>
/// A finished bout in the records, apart from its payouts: what the boxer keeps of his condition and a
/// won bout's history line as the bout ends; then the boxer's and the gym's counts, the reporters'
/// photos, the year's titles and the boxer's stage. The result panel writes them as it counts up; a bout
/// fought with no scene writes them at once.
/// </summary>
public static class MatchBoutRecords
{
    public const string HISTORY_TEXT = "<0>級 <1> <2>";

    /// <summary>The result as the history and the panel word it: "KO勝ち", "判定負け" …</summary>
    public static string ResultText(bool isWin, bool isKo) =>
        Language.LT("<0><1>", Language.LT(isKo ? "KO" : "判定") + "\t" + Language.LT(isWin ? "勝ち" : "負け")) ?? "";

    /// <summary>The boxer keeps what his corner had left at the final bell; a win goes into his history.</summary>
    public static void Settle(CharaBoxer boxer, MatchInterface bout, bool isWin, bool isKo)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        ArgumentNullException.ThrowIfNull(bout);
        if (bout.HasFighter(bout.FriendCorner))
        {
            MatchFighter own = bout.GetFighter(bout.FriendCorner);
            boxer.UpdateNowHpAndStamina((int)own.Stamina, (int)own.Tough);
        }
        if (isWin)
        {
            EnemyCharaData enemy = EnemyCharaData.Get(boxer.OpponentEnemyCharaId);
            string className = EnumData.MATCH_CLASS_NAME[enemy.MATCH_CLASS];
            string titleName = EnumData.MATCH_STAGE_NAME[enemy.MATCH_STAGE];
            boxer.AddHistory(Language.LT(HISTORY_TEXT, className + "\t" + titleName + "\t" + ResultText(isWin, isKo)) ?? "");
        }
    }

    /// <summary>
    /// The bout in the counts: the boxer's and the gym's, the photos (each one earned shown on
    /// <paramref name="ui"/> when the bout has a display), the year's titles and the stage reached; a
    /// loss within the unification series starts it again from its first bout.
    /// </summary>
    public static void Write(CharaBoxer b, OwnCompany company, bool isWin, bool isKo, int roundNum, UIMatchSub? ui)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(company);
        EnemyCharaData enemy = EnemyCharaData.Get(b.OpponentEnemyCharaId);
        b.TotalMatchNum++;
        CLASS cls = b.MatchClassId;
        // A boxer who has not chosen his class yet only counts the bout.
        if (cls == CLASS.MAX || !company.TotalMatchNums.ContainsKey(cls))
        {
            return;
        }
        company.TotalMatchNums[cls]++;
        if (isWin)
        {
            b.TotalWinNum++;
            company.TotalWinNums[cls]++;
            KIND kind = KIND.HANTEI;
            if (isKo)
            {
                b.TotalKoNum++;
                company.TotalKoNums[cls]++;
                kind = KIND.KO;
            }
            _tally(kind, ui);
            if (roundNum < GekisyaData.Get(GekisyaData.ID.勝利時間0).commonNum)
            {
                _tally(KIND.WIN, ui);
            }
            b.NotWinMonths = 0;
            STAGE stage = enemy.MATCH_STAGE;
            if (EnumData.MATCH_STAGE_TITLE_MATCH[stage])
            {
                company.ScoreOfYear[EnumData.HIGH_SCORE.CHAMPION]++;
            }
            if (stage == STAGE.WORLD_TITLE_MATCH)
            {
                b.ClassChampionNum++;
                company.MostGettedClassChampionNum = Math.Max(company.MostGettedClassChampionNum, b.ClassChampionNum);
            }
            // Past the beaten opponent, never back: the open class has no stages to climb.
            if (cls != CLASS.NOT_DIF && stage + 1 <= STAGE.MAX && (!b.MatchStageId.TryGetValue(cls, out STAGE reached) || reached < stage + 1))
            {
                b.MatchStageId[cls] = stage + 1;
            }
        }
        else if (b.MatchStageId.TryGetValue(cls, out STAGE reached) && reached is STAGE.WBSS_M or STAGE.WBSS_L)
        {
            b.MatchStageId[cls] = STAGE.WBSS_S;
        }
    }

    // One more of a kind of photo, whether or not a display over the ring shows the photos it brings.
    private static void _tally(KIND kind, UIMatchSub? ui)
    {
        List<GekisyaData.ID>? earned = ManagerGekisya.GetInstance().AddValue(kind, 1);
        ui?.StartGekisya(earned);
    }
}
