using System.Collections.Generic;
using data;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// A finished bout entered into the play, in one place whether a scene showed it or not: the payouts paid
/// (<see cref="MatchPayouts.PayTo"/>), what the boxer keeps of his condition and his history
/// (<see cref="MatchBoutRecords.Settle"/>), then the records and the photos (<see cref="MatchBoutRecords.Write"/>).
/// It keeps the figures it started from, which the result panel counts up from, and what it paid.
/// </summary>
public sealed class MatchSettlement
{
    private MatchSettlement(long moneyBefore, int smilePointBefore, int charmBefore, int matchesBefore, int winsBefore, int kosBefore)
    {
        MoneyBefore = moneyBefore;
        SmilePointBefore = smilePointBefore;
        CharmBefore = charmBefore;
        MatchesBefore = matchesBefore;
        WinsBefore = winsBefore;
        KosBefore = kosBefore;
    }

    /// <summary>The company's money before the bout was paid.</summary>
    public long MoneyBefore { get; }

    /// <summary>
    /// The company's smile points before the bout was paid, less those its photos paid and no screen has
    /// said yet: the figure the top display stood at, which the photo collection's message then adds to.
    /// </summary>
    public int SmilePointBefore { get; }

    /// <summary>The boxer's charm, with his equipment, before the bout moved it.</summary>
    public int CharmBefore { get; }

    /// <summary>The boxer's bouts, wins and knock-out wins before this one was written.</summary>
    public int MatchesBefore { get; }

    public int WinsBefore { get; }

    public int KosBefore { get; }

    /// <summary>What the charm really moved by: its base never falls below 1.</summary>
    public int CharmChange { get; private set; }

    /// <summary>The town's rise in popularity the payouts credited.</summary>
    public MatchPopularity Popularity { get; private set; } = null!;

    /// <summary>The photos the bout's tallies earned, which a display over the ring slides in; empty for none.</summary>
    public IReadOnlyList<GekisyaData.ID> Photos { get; private set; } = System.Array.Empty<GekisyaData.ID>();

    /// <summary>
    /// Pays and writes <paramref name="boxer"/>'s finished bout, recorded in <paramref name="bout"/>, into
    /// <paramref name="company"/>'s play.
    /// </summary>
    public static MatchSettlement Settle(OwnCompany company, CharaBoxer boxer, MatchInterface bout, MatchPayouts payouts, bool isWin, bool isKo, int roundNum)
    {
        System.ArgumentNullException.ThrowIfNull(company);
        System.ArgumentNullException.ThrowIfNull(boxer);
        System.ArgumentNullException.ThrowIfNull(bout);
        var s = new MatchSettlement(company.Money, company.SmilePointTold, boxer.GetBoxerParam(PARAM.CHARM, true),
            boxer.TotalMatchNum, boxer.TotalWinNum, boxer.TotalKoNum);
        MatchPaid paid = payouts.PayTo(company, boxer);
        s.CharmChange = paid.CharmChange;
        s.Popularity = paid.Popularity;
        MatchBoutRecords.Settle(boxer, bout, isWin, isKo);
        var photos = new List<GekisyaData.ID>();
        MatchBoutRecords.Write(boxer, company, isWin, isKo, roundNum, photos);
        if (photos.Count > 0)
        {
            s.Photos = photos;
        }
        return s;
    }
}
