using System;
using System.Linq;
using Pugilora.Tests.support;
using state;
using Xunit;
using KIND = state.PlayLedger.KIND;
using MATTER = state.PlayLedger.MATTER;
using SCORE = ext.util.EnumData.HIGH_SCORE;

namespace Pugilora.Tests.game.playstate;

/// <summary>
/// The play's ledger: each operation changes the wallet as the company always did and writes its line;
/// a month's lines go to the report and the next month starts from the wallet; the book stays bounded
/// and booking allocates nothing however long a play runs; bad input changes nothing.
/// </summary>
public class PlayLedgerTests
{
    private static (PlayLedger Ledger, OwnCompany Company, ManagerTime Time) _play()
    {
        PlayScope.Current = new PlayScope(1);
        return (PlayLedger.GetInstance(), OwnCompany.GetInstance(), ManagerTime.GetInstance());
    }

    [Fact]
    public void EachOperationMovesTheWalletAsBeforeAndAMonthsLinesAddUpToItsChange()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company, ManagerTime time) = _play();
        int told = 0;
        company.OnValueChanged = () => told++;
        long money = company.Money;
        int smile = company.SmilePoint;
        time.Week = 1;

        ledger.Earn(KIND.TOWN_SALES, 500);
        ledger.Earn(KIND.TOWN_SALES, 700);
        ledger.Spend(KIND.BUILD, 30_000, (int)global::data.BuildingData.ID.SHOP);
        ledger.EarnSmile(KIND.TOWN_SMILE, 4);
        ledger.SpendSmile(KIND.SKILL, 3);
        time.Week = 2;
        ledger.Earn(KIND.TOWN_SALES, 100);
        // Code not on the ledger yet still gets its line.
        company.Money += 50;

        Assert.Equal((money + 500 + 700 - 30_000 + 100 + 50, smile + 4 - 3, 7), (company.Money, company.SmilePoint, told));
        // Only the rise counts toward the year's smile income, as the company's setter always had it.
        Assert.Equal(4L, company.ScoreOfYear[SCORE.INCOME_SMILE]);
        // A repeated gain of the same week, kind and subject takes the line it had.
        Assert.Equal(new[] { (1, KIND.TOWN_SALES, 1_200L), (1, KIND.BUILD, -30_000L), (1, KIND.TOWN_SMILE, 4L), (1, KIND.SKILL, -3L),
            (2, KIND.TOWN_SALES, 100L), (2, KIND.UNSORTED, 50L) }, ledger.Lines.ToArray().Select(l => (l.Week, l.Kind, l.Amount)));
        Assert.Equal((int)global::data.BuildingData.ID.SHOP, ledger.Lines[1].Subject);

        PlayLedger.Month month = ledger.CloseMonth();
        Assert.Equal(month.ClosingMoney - month.OpeningMoney, month.Lines.Where(l => !l.IsSmile).Sum(l => l.Amount));
        Assert.Equal(month.ClosingSmile - month.OpeningSmile, month.Lines.Where(l => l.IsSmile).Sum(l => l.Amount));
        Assert.Equal((1_300L, 30_000L), (month.Sum(KIND.TOWN_SALES, false, true), month.Sum(KIND.BUILD, false, false)));
        Assert.Equal(0, ledger.Lines.Length);
        Assert.Equal((company.Money, company.SmilePoint), (ledger.OpeningMoney, ledger.OpeningSmile));

        // The equipment costs charged as the report closes are that report's: the new month starts after them.
        ledger.SpendForClosedMonth(2_000);
        Assert.Equal((company.Money, 0), (ledger.OpeningMoney, ledger.Lines.Length));
    }

    [Fact]
    public void TheDebugFormsValuesAreAdjustmentsAndARestartForgetsTheLinesAndStartsFromTheWallet()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company, _) = _play();
        long money = company.Money;
        int smile = company.SmilePoint;

        ledger.SetMoney(money - 1_000);
        ledger.SetSmilePoint(smile + 20);
        Assert.Equal((money - 1_000, smile + 20), (company.Money, company.SmilePoint));
        Assert.Equal(new[] { (KIND.ADJUST, false, -1_000L), (KIND.ADJUST, true, 20L) }, ledger.Lines.ToArray().Select(l => (l.Kind, l.IsSmile, l.Amount)));

        // As after a load: the wallet as it was read is the month's opening.
        company.BookMoney(77_000);
        ledger.Restart();
        Assert.Equal((0, 77_000L), (ledger.Lines.Length, ledger.OpeningMoney));
        // A company made apart from the play writes no line in the play's book.
        new OwnCompany().Money = 5;
        Assert.Equal(0, ledger.Lines.Length);
    }

    [Theory]
    [InlineData(KIND.SIDE_JOB, -1)]
    [InlineData(KIND.MAX, 10)]
    [InlineData((KIND)(-1), 10)]
    public void ANegativeAmountOrAnUnknownKindIsRefusedAndChangesNothing(KIND kind, int amount)
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company, _) = _play();
        ledger.Earn(KIND.SIDE_JOB, 10);
        (long, int) wallet = (company.Money, company.SmilePoint);

        Assert.Throws<ArgumentOutOfRangeException>(() => ledger.Earn(kind, amount));
        Assert.Throws<ArgumentOutOfRangeException>(() => ledger.Spend(kind, amount));
        Assert.Throws<ArgumentOutOfRangeException>(() => ledger.EarnSmile(kind, amount));
        Assert.Throws<ArgumentOutOfRangeException>(() => ledger.SpendSmile(kind, amount));

        Assert.Equal(wallet, (company.Money, company.SmilePoint));
        Assert.Equal(1, ledger.Lines.Length);
    }

    [Fact]
    public void TenYearsOfBookingStayWithinTheBookAndTheSteadyBookingAllocatesNothing()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company, ManagerTime time) = _play();
        var rolls = new Random(5);
        int folded = 0;
        for (int month = 0; month < 120; month++)
        {
            long start = company.Money;
            for (int i = 0; i < 3_000; i++)
            {
                time.Week = i % 5;
                var kind = (KIND)rolls.Next((int)KIND.MAX);
                // Many subjects in a month: more lines than the book holds, so it folds by kind.
                int subject = rolls.Next(80);
                if (rolls.Next(2) == 0) ledger.Earn(kind, rolls.Next(1, 900), subject);
                else ledger.Spend(kind, rolls.Next(1, 900), subject);
                Assert.InRange(ledger.Lines.Length, 1, PlayLedger.CAPACITY);
            }
            PlayLedger.Month closed = ledger.CloseMonth();
            folded += closed.Lines.Any(l => l.Week == -1) ? 1 : 0;
            Assert.Equal(company.Money - start, closed.Lines.Sum(l => l.Amount));
        }
        Assert.True(folded > 0, "no month wrote more lines than the book holds");

        // The booked years wrote money only: the first smile booked makes look-ups the runtime sets up once
        // for the process, so what counts is a settled window of weeks.
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            for (int i = 0; i < 1_000; i++)
            {
                ledger.Earn(KIND.TOWN_SALES, 300, i % 7);
                ledger.EarnSmile(KIND.TOWN_SMILE, 1);
                company.Money -= 1;
            }
        }, repeats: 10));
    }
    [Fact]
    public void EntriesOfWhatIsNotMoneyAddUpByWeekMatterAndSubjectAndFoldWhenTheBookIsFull()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company, ManagerTime time) = _play();
        long money = company.Money;
        time.Week = 0;
        ledger.Note(MATTER.ITEM_GOT, 3, 2);
        ledger.Note(MATTER.ITEM_GOT, 3, 5);
        ledger.Note(MATTER.ITEM_USED, 3);
        ledger.Note(MATTER.JOINED, 7);
        ledger.Note(MATTER.WEEK_PASSED, count: 0);
        time.Week = 1;
        ledger.Note(MATTER.ITEM_GOT, 3);

        Assert.Equal(new[] { (0, MATTER.ITEM_GOT, 3, 7L), (0, MATTER.ITEM_USED, 3, 1L), (0, MATTER.JOINED, 7, 1L), (1, MATTER.ITEM_GOT, 3, 1L) },
            ledger.Entries.ToArray().Select(e => (e.Week, e.Matter, e.Subject, e.Count)));
        // Entries move no money and write no money line.
        Assert.Equal((money, 0), (company.Money, ledger.Lines.Length));
        Assert.Throws<ArgumentOutOfRangeException>(() => ledger.Note(MATTER.ITEM_LOST, 3, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => ledger.Note(MATTER.MAX));

        PlayLedger.Month month = ledger.CloseMonth();
        Assert.Equal((8L, 1L, 0L), (month.Count(MATTER.ITEM_GOT), month.Count(MATTER.JOINED, 7), month.Count(MATTER.JOINED, 8)));
        Assert.Equal(0, ledger.Entries.Length);

        // More subjects than the book holds: the month's counts stay whole, folded by matter.
        for (int i = 0; i < 3 * PlayLedger.CAPACITY; i++) ledger.Note(MATTER.ITEM_USED, i);
        Assert.InRange(ledger.Entries.Length, 1, PlayLedger.CAPACITY);
        Assert.Equal(3L * PlayLedger.CAPACITY, ledger.CloseMonth().Count(MATTER.ITEM_USED));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10_000; i++) ledger.Note(MATTER.ITEM_USED, i % 9);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // ==== the month so far, saved with the play ====

    // A book of one admission paid in the second week of June, opened on a wallet of 1,000円 and 7 smiles.
    private static PlayLedger _admissionBook()
    {
        (PlayLedger ledger, OwnCompany company, ManagerTime time) = _play();
        company.Money = 1_000;
        company.SmilePoint = 7;
        ledger.Restart();
        time.Month = ext.util.EnumData.MONTH._6;
        time.Week = 2;
        ledger.Earn(KIND.ADMISSION_FEE, 150_000, 0);
        return ledger;
    }

    [Fact]
    public void AMonthSoFarIsWrittenAsItsOpeningLinesAndEntriesAndReadsBackByteForByte()
    {
        using var scope = new ProgramScope();
        PlayLedger ledger = _admissionBook();
        // The admission's money came with its payment's count.
        Assert.Equal(1, ledger.Entries.Length);

        byte[] bytes = SaveBytes.Save(ledger.SaveOrLoad);

        Assert.Equal(SaveBytes.Hex(
            "00 00 00 00 00 00 03 E8  00 00 00 07" +
            // one line: June, week 2, the admission, money, 150,000, subject 0
            "00 00 00 01  00 00 00 06  00 00 00 02  00 00 00 02  00  00 00 00 00 00 02 49 F0  00 00 00 00" +
            // one entry: June, week 2, an admission paid, subject 0, once
            "00 00 00 01  00 00 00 06  00 00 00 02  00 00 00 16  00 00 00 00  00 00 00 00 00 00 00 01"), bytes);

        // Read into the book of another play, the month goes on where it stood.
        (byte[] again, PlayLedger loaded) = SaveBytes.RoundTrip(ledger, () => _play().Ledger, (l, s) => l.SaveOrLoad(s));
        Assert.Equal(bytes, again);
        Assert.Equal((1_000L, 7), (loaded.OpeningMoney, loaded.OpeningSmile));
        Assert.Equal(ledger.Lines.ToArray(), loaded.Lines.ToArray());
        Assert.Equal(ledger.Entries.ToArray(), loaded.Entries.ToArray());
        PlayLedger.Month month = loaded.CloseMonth();
        Assert.Equal((150_000L, 1L), (month.Sum(KIND.ADMISSION_FEE, false, true), month.Count(MATTER.ADMISSION_PAID)));
    }

    [Theory]
    // the line count past the book's room; a kind and a matter it does not know; a month past December;
    // an entry counting nothing; a block cut short
    [InlineData(12, 0x0000_0101)]
    [InlineData(24, 0x0000_00FF)]
    [InlineData(53, 0x0000_0FFF)]
    [InlineData(16, 13)]
    [InlineData(65, 0)]
    [InlineData(-1, 0)]
    public void ADamagedMonthIsRefusedAndLeavesTheBookAsItWas(int offset, int value)
    {
        using var scope = new ProgramScope();
        byte[] bytes = SaveBytes.Save(_admissionBook().SaveOrLoad);
        if (offset < 0)
        {
            bytes = bytes[..^3];
        }
        else
        {
            SaveBytes.PutInt(bytes, offset, value);
        }
        PlayLedger fresh = _play().Ledger;
        fresh.Earn(KIND.SIDE_JOB, 10);

        Exception? failure = Record.Exception(() => SaveBytes.Load(bytes, fresh.SaveOrLoad));

        Assert.True(failure is System.IO.InvalidDataException or System.IO.EndOfStreamException or System.IO.IOException, failure?.ToString() ?? "read");
        Assert.Equal(new[] { KIND.SIDE_JOB }, fresh.Lines.ToArray().Select(l => l.Kind));
        Assert.Empty(fresh.Entries.ToArray());
    }
}
