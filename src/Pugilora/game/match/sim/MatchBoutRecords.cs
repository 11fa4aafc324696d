using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using velmo.quarn;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;

namespace game;

/// <summary>
/// A finished bout in the records, apart from its payouts: what the boxer keeps of his condition and a
/// won bout's history line as the bout ends; then the boxer's and the gym's counts, his stage and the
/// titles and belts won (through the play's records, <see cref="BoutRecords"/>, which note them in the
/// ledger) and the reporters' photos. A bout's settlement (<see cref="MatchSettlement"/>) writes them as
/// the bout ends, shown or not, so that a title won is the gym's either way.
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
    /// The bout in the records (<see cref="BoutRecords.Count"/>): the boxer's and the gym's counts, his
    /// stage and a title won; then the photos (each one earned added to <paramref name="photos"/>, when
    /// given, for a display over the ring to show) and, for a win, his months without one start again.
    /// </summary>
    public static void Write(CharaBoxer b, OwnCompany company, bool isWin, bool isKo, int roundNum, List<GekisyaData.ID>? photos)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(company);
        EnemyCharaData enemy = EnemyCharaData.Get(b.OpponentEnemyCharaId);
        // The bout goes into the records of the company's own play.
        BoutRecords records = company.Play is { } play ? BoutRecords.In(play)
            : throw new ArgumentException("a bout is written in the records of a play", nameof(company));
        records.Count(b, company, enemy, isWin, isKo);
        CLASS cls = b.MatchClassId;
        // A boxer who has not chosen his class yet has only the bout counted.
        if (!isWin || cls == CLASS.MAX || !company.TotalMatchNums.ContainsKey(cls))
        {
            return;
        }
        _tally(isKo ? KIND.KO : KIND.HANTEI, photos);
        if (roundNum < GekisyaData.Get(GekisyaData.ID.勝利時間0).commonNum)
        {
            _tally(KIND.WIN, photos);
        }
        b.NotWinMonths = 0;
    }

    // One more of a kind of photo, whether or not a display over the ring shows the photos it brings.
    private static void _tally(KIND kind, List<GekisyaData.ID>? photos)
    {
        List<GekisyaData.ID>? earned = ManagerGekisya.GetInstance().AddValue(kind, 1);
        if (earned != null && photos != null)
        {
            photos.AddRange(earned);
        }
        TakePhotos(earned, null);
    }

    /// <summary>
    /// The photos a tally just earned are the gym's, taken against the bout's rival by its boxer, whether
    /// or not a display over the ring is there to slide their banner in.
    /// </summary>
    public static void TakePhotos(List<GekisyaData.ID>? earned, UIMatchSub? ui)
    {
        if (earned == null || earned.Count == 0)
        {
            return;
        }
        MatchInterface record = MatchInterface.GetInstance();
        ManagerGekisya.GetInstance().Take(earned, EnemyCharaData.Get(record.EnemyId).MATCH_CLASS, record.EnemyId, record.CharaBoxerFriend?.CharaId ?? CharaData.ID.MAX);
        ui?.StartGekisya(earned);
    }
}
