using System.Linq;
using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = state.PlayLedger.KIND;
using MATTER = state.PlayLedger.MATTER;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.game.play;

/// <summary>
/// Two plays side by side in one program, each in its own scope: what one play's operations do (money and
/// smile points through its ledger, a boxer seated, a bout counted, its calendar moved) is that play's
/// alone, and the same whether it or the other one is in force.
/// </summary>
public sealed class TwoPlaysTests
{
    // The program's tables and a town's view, which a new game needs, for the length of a test.
    private sealed class Program : System.IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();
        private readonly TitleRun run_;

        public Program()
        {
            run_ = new TitleRun(scripted: false, assetsFolder: install_.Asset(""));
            _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        }

        public void Dispose()
        {
            run_.Dispose();
            install_.Dispose();
        }
    }

    // What a play holds that its operations change: the wallet, the book, the floors, the calendar, and
    // its first boxer's record.
    private static byte[] _state(Play play, CharaBoxer boxer) => Save(s =>
    {
        play.Company.SaveOrLoad(s);
        play.Calendar.SaveOrLoad(s);
        play.Ledger.SaveOrLoad(s);
        SaveOrLoad.Set(s, boxer.TotalMatchNum);
        SaveOrLoad.Set(s, boxer.TotalWinNum);
        SaveOrLoad.Set(s, boxer.TotalKoNum);
    });

    private static Play _newGame(long seed, string gym)
    {
        var play = new Play(new PlayScope(seed), ScriptsOfPlay.INSTANCE);
        play.Enter();
        play.NewGame(gym, "会長", (CharaData.ID)20, null);
        // A new calendar works out its round at its first recompute, which its first save runs.
        play.Calendar.UpdateValues();
        return play;
    }

    // A boxer of the play on no floor yet, in the fly-weight class so that his bouts count for the gym.
    private static CharaBoxer _unseated(Play play)
    {
        CharaBoxer boxer = play.CharaManager.Charas.OfType<CharaBoxer>().First(b => !play.Company.GymMemberCharaIds.ContainsValue(b.CharaId));
        boxer.MatchClassId = ext.util.EnumData.MATCH_CLASS.FLY;
        return boxer;
    }

    // The operations of one play, each through its own part.
    private static void _operate(Play play, CharaBoxer boxer)
    {
        play.Ledger.Earn(KIND.EVENT, 120_000);
        play.Ledger.Spend(KIND.ITEM, 30_000);
        play.Ledger.EarnSmile(KIND.EVENT, 40);
        play.GymRoster.Seat(boxer, FLOOR.F2);
        play.BoutRecords.Count(boxer, play.Company, EnemyCharaData.Get(0), true, true);
        for (int i = 0; i < 5; i++)
        {
            play.Calendar.Update();
        }
        play.Calendar.SetDate(2, MONTH._6, 1);
    }

    [Theory]
    [InlineData(true)] // the play operated on is in force
    [InlineData(false)] // the other play is in force
    public void OnePlaysOperationsChangeItsOwnStateAloneWhicheverPlayIsInForce(bool operatedInForce)
    {
        using var program = new Program();
        Play first = _newGame(7, "ひがしジム\b");
        Play second = _newGame(7, "にしジム\b");
        CharaBoxer boxer = _unseated(first), other = _unseated(second);
        byte[] secondBefore = _state(second, other);
        long money = first.Company.Money;
        int smile = first.Company.SmilePoint;

        (operatedInForce ? first : second).Enter();
        _operate(first, boxer);

        Assert.Equal(secondBefore, _state(second, other));
        Assert.Empty(second.Ledger.Lines.ToArray());
        Assert.Equal((money + 90_000, smile + 40), (first.Company.Money, first.Company.SmilePoint));
        Assert.Equal(boxer.CharaId, first.Company.GymMemberCharaIds[FLOOR.F2]);
        Assert.NotEqual(boxer.CharaId, second.Company.GymMemberCharaIds[FLOOR.F2]);
        Assert.Equal((1, 1, 1), (boxer.TotalMatchNum, boxer.TotalWinNum, boxer.TotalKoNum));
        Assert.Equal((2, MONTH._6, 1), (first.Calendar.Year, first.Calendar.Month, first.Calendar.Week));
        // The book of the play operated on holds every change, dated by its own calendar.
        Assert.Equal(new[] { (KIND.EVENT, false, 120_000L), (KIND.ITEM, false, -30_000L), (KIND.EVENT, true, 40L) },
            first.Ledger.Lines.ToArray().Select(l => (l.Kind, l.IsSmile, l.Amount)));
        MATTER[] noted = first.Ledger.Entries.ToArray().Select(e => e.Matter).ToArray();
        Assert.Contains(MATTER.JOINED, noted);
        Assert.Contains(MATTER.BOUT_WON, noted);
        Assert.Contains(MATTER.ADJUSTED, noted);
        Assert.DoesNotContain(second.Ledger.Entries.ToArray(), e => e.Matter is MATTER.JOINED or MATTER.BOUT_WON or MATTER.ADJUSTED);
    }

    [Fact]
    public void APlayOperatedOutOfForceEndsAsTheSamePlayOperatedInForce()
    {
        using var program = new Program();
        Play shown = _newGame(7, "ひがしジム\b");
        Play aside = _newGame(7, "ひがしジム\b");
        CharaBoxer shownBoxer = _unseated(shown), asideBoxer = _unseated(aside);

        shown.Enter();
        _operate(shown, shownBoxer);
        _operate(aside, asideBoxer);

        Assert.Equal(_state(shown, shownBoxer), _state(aside, asideBoxer));
    }
}
