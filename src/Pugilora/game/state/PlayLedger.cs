using System;
using ext.util;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// The play's book of money and smile points: every change of either goes through one of its operations,
/// which changes the company's wallet and writes a line (the calendar's month and week, the kind, the
/// amount, and the building or item it concerns where there is one). Beside the lines it keeps entries
/// of what is not money (<see cref="Note"/>): the play's operations on items, the roster, the records
/// and the calendar write there what they changed. The month report takes the lines of
/// the month that ended (<see cref="CloseMonth"/>) and the book starts the next month empty, so it never
/// holds more than one month.
/// </summary>
/// <remarks>
/// The book is saved with the play (<see cref="SaveOrLoad"/>): a month played across a save and a load
/// reports the whole month. A new play, and a load of a body written before the book was kept, start the
/// month's lines from the wallet as it stands then (<see cref="Restart"/>); that month's report lists what
/// happened since the load, and its totals are the wallet's change since then.
/// Booking allocates nothing: the lines are structs in one array made with the book, and a line of the
/// same week, kind and subject takes a repeated gain (the gym's fees come every few frames).
/// </remarks>
public sealed class PlayLedger
{
    /// <summary>What a line is for. The same kind may earn and spend (an adjustment, a script's gift).</summary>
    public enum KIND
    {
        // ---- money in
        /// <summary>A PR activity's yield in money, as the month ends.</summary>
        AD_INCOME,
        /// <summary>What the town's visitors pay as the gain icons bring it in: the shops', the bath's and the dining hall's sales, a sidewalk tool's use; its subject is the building that took it, where one did.</summary>
        TOWN_SALES,
        /// <summary>A new boxer's admission, paid at the gym's front desk on his first month of training.</summary>
        ADMISSION_FEE,
        /// <summary>A month's fee paid at a gym's front desk, a fitness member's with the tools' charges of the day.</summary>
        MONTHLY_FEE,
        /// <summary>The sponsors of the gear worn in a won bout.</summary>
        SPONSOR,
        /// <summary>A boxer's fight money for a bout.</summary>
        FIGHT_MONEY,
        /// <summary>A bout's prize.</summary>
        PRIZE_MONEY,
        /// <summary>What the audience throws into the ring in money.</summary>
        THROWN_MONEY,
        /// <summary>What a sparring brings in.</summary>
        SPARRING,
        /// <summary>A boxer's side job's pay.</summary>
        SIDE_JOB,
        /// <summary>An income offer's appearance fee.</summary>
        INCOME_EVENT,

        // ---- money out
        /// <summary>The construction of a building on an empty lot.</summary>
        BUILD,
        /// <summary>A building's new floor.</summary>
        EXTENSION,
        /// <summary>Changing the tools of a room.</summary>
        TOOL_CHANGE,
        /// <summary>Items bought at the shop.</summary>
        ITEM,
        /// <summary>A piece of gear bought as it is first worn.</summary>
        EQUIPMENT,
        /// <summary>A development at the laboratory.</summary>
        LABO,
        /// <summary>A try-out's entry fee.</summary>
        TRY_OUT,
        /// <summary>A PR activity carried out.</summary>
        PR_ACTIVITY,
        /// <summary>The advertisement of a bout.</summary>
        ADVERTISEMENT,
        /// <summary>The training before a bout.</summary>
        PRE_MATCH,
        /// <summary>The month's equipment and upkeep costs, charged as its report closes.</summary>
        GYM_COST,
        /// <summary>A trainer's salary, paid at the gym's entrance.</summary>
        TRAINER_SALARY,

        // ---- smile points
        /// <summary>A PR activity's yield in smile points, as the month ends.</summary>
        PR_SMILE,
        /// <summary>The smiles the town's visitors and the boxers' training bring in through the gain icons.</summary>
        TOWN_SMILE,
        /// <summary>A bout's smile points, as its result shows them.</summary>
        MATCH_SMILE,
        /// <summary>The smile points the audience throws during a bout.</summary>
        SPECTATORS,
        /// <summary>An advice given during a bout.</summary>
        ADVICE,
        /// <summary>A special training command.</summary>
        TRAINING_COMMAND,
        /// <summary>A special attack learnt.</summary>
        SKILL,

        // ---- either
        /// <summary>What a broadcaster gives for a won bout its viewers watched well enough.</summary>
        BROADCAST_BONUS,
        /// <summary>What a story event gives or takes.</summary>
        EVENT,
        /// <summary>A value set by hand on the debug form.</summary>
        ADJUST,
        /// <summary>
        /// A change written straight to the company by code not yet moved onto the book's operations; it
        /// still gets a line, so the report's totals stay the wallet's change.
        /// </summary>
        UNSORTED,
        /// <summary>What a victory bonus gives (after the others: a saved line keeps its kind's number).</summary>
        VICTORY_BONUS,

        MAX,
    }

    /// <summary>The subject of a line that concerns no building or item.</summary>
    public const int NO_SUBJECT = -1;

    /// <summary>
    /// How many lines the book holds. A month of one gym writes far fewer (one per week, kind and subject);
    /// should a month write more, its lines are folded by kind alone, which always fits.
    /// </summary>
    public const int CAPACITY = 256;

    /// <summary>One line: money or smile points, a gain (above zero) or a spending (below).</summary>
    public readonly struct Line
    {
        public Line(int month, int week, KIND kind, bool isSmile, long amount, int subject)
        {
            Month = month;
            Week = week;
            Kind = kind;
            IsSmile = isSmile;
            Amount = amount;
            Subject = subject;
        }

        /// <summary>The month as the calendar shows it (1 to 12); 0 for a line folded out of its month's weeks.</summary>
        public int Month { get; }

        /// <summary>The calendar's week; -1 for a line folded out of its weeks.</summary>
        public int Week { get; }

        public KIND Kind { get; }

        /// <summary>Whether the line counts smile points rather than money.</summary>
        public bool IsSmile { get; }

        /// <summary>Above zero a gain, below a spending.</summary>
        public long Amount { get; }

        /// <summary>The building's or item's id the line concerns, as a number; <see cref="NO_SUBJECT"/> for none.</summary>
        public int Subject { get; }

        internal Line Plus(long amount) => new Line(Month, Week, Kind, IsSmile, Amount + amount, Subject);

        internal bool SameAs(in Line o) => Kind == o.Kind && IsSmile == o.IsSmile && Week == o.Week && Month == o.Month
            && Subject == o.Subject && (Amount < 0) == (o.Amount < 0);
    }

    /// <summary>
    /// What an entry that is not money records: a change of the play's items, roster, records or
    /// calendar. Its count is how many (items, bouts, weeks); its subject the item, tool or boxer.
    /// </summary>
    public enum MATTER
    {
        // ---- items and the rooms' tools
        /// <summary>Items come into the stock: bought, given, found.</summary>
        ITEM_GOT,
        /// <summary>Items are used up.</summary>
        ITEM_USED,
        /// <summary>Items leave the stock otherwise: sold, thrown away, taken.</summary>
        ITEM_LOST,
        /// <summary>A tool, bath or food comes into the stock.</summary>
        TOOL_GOT,
        /// <summary>A tool, bath or food leaves the stock.</summary>
        TOOL_LOST,
        /// <summary>A tool, bath or food rises a level.</summary>
        TOOL_LEVEL,
        /// <summary>A tool, bath or food is found (and can be had from then on).</summary>
        TOOL_FOUND,
        /// <summary>A tool, bath or food goes from the stock into a room.</summary>
        TOOL_PLACED,
        /// <summary>A tool, bath or food comes back from a room into the stock.</summary>
        TOOL_RETURNED,

        // ---- the roster
        /// <summary>A boxer joins the gym: a candidate is taken on and takes a floor.</summary>
        JOINED,
        /// <summary>A boxer leaves the gym: retired, released, gone.</summary>
        LEFT,
        /// <summary>A trainer is taken on.</summary>
        TRAINER_JOINED,
        /// <summary>A trainer leaves.</summary>
        TRAINER_LEFT,
        /// <summary>A character comes to the gym as a boxer candidate (its popularity, a script, an applicant's wait); he joins once taken on.</summary>
        CANDIDATE,

        // ---- the records
        /// <summary>A boxer of the gym wins a bout.</summary>
        BOUT_WON,
        /// <summary>A boxer of the gym loses a bout.</summary>
        BOUT_LOST,
        /// <summary>A bout ends drawn.</summary>
        BOUT_DRAWN,
        /// <summary>A title bout is won: its belt is the gym's, and a world title makes the boxer his class's champion.</summary>
        TITLE_WON,
        /// <summary>A standing toward a title is lost: a lost bout of the unification series sends the boxer back to its first bout.</summary>
        TITLE_LOST,
        /// <summary>A boxer's record starts over as his successor's career begins; the count is the bouts it held, which the gym's tallies keep.</summary>
        RECORD_CLEARED,

        // ---- the calendar
        /// <summary>The calendar moves on a week.</summary>
        WEEK_PASSED,
        /// <summary>The calendar moves on a month.</summary>
        MONTH_PASSED,

        // ---- the gym's front desk
        /// <summary>A boxer pays his admission (written with its money, <see cref="KIND.ADMISSION_FEE"/>).</summary>
        ADMISSION_PAID,
        /// <summary>A member pays a month's fee (written with its money, <see cref="KIND.MONTHLY_FEE"/>).</summary>
        MONTHLY_FEE_PAID,

        /// <summary>A value of the above set by hand on the debug form.</summary>
        ADJUSTED,

        // ---- the outdoor facilities (after the others: a saved entry keeps its matter's number)
        /// <summary>Outdoor facilities come into the stock: a story's gift.</summary>
        SIDEWALK_TOOL_GOT,
        /// <summary>Outdoor facilities leave the stock otherwise: a story takes them.</summary>
        SIDEWALK_TOOL_LOST,
        /// <summary>An outdoor facility goes from the stock onto a spot of the street.</summary>
        SIDEWALK_TOOL_PLACED,
        // ---- the bouts' bookings
        /// <summary>A boxer's next bout is booked: his opponent, the weeks to it and his purse.</summary>
        BOUT_BOOKED,
        // ---- what a won bout brings
        /// <summary>A victory bonus is taken: one of its uses spent (none for an unlimited one); its subject the bonus.</summary>
        BONUS_TAKEN,
        /// <summary>A rival is met: introduced by the opponent list or by the booking of his bout; its subject the rival.</summary>
        RIVAL_MET,

        MAX,
    }

    /// <summary>One entry of a matter that is not money. Entries of one week, matter and subject add up.</summary>
    public readonly struct Entry
    {
        public Entry(int month, int week, MATTER matter, int subject, long count)
        {
            Month = month;
            Week = week;
            Matter = matter;
            Subject = subject;
            Count = count;
        }

        /// <summary>The month as the calendar shows it (1 to 12); 0 for an entry folded out of its month's weeks.</summary>
        public int Month { get; }

        /// <summary>The calendar's week; -1 for an entry folded out of its weeks.</summary>
        public int Week { get; }

        public MATTER Matter { get; }

        /// <summary>The item's, tool's or boxer's id, as a number; <see cref="NO_SUBJECT"/> for none.</summary>
        public int Subject { get; }

        /// <summary>How many; always above zero (a matter has its own kind for each direction).</summary>
        public long Count { get; }

        internal Entry Plus(long count) => new Entry(Month, Week, Matter, Subject, Count + count);
    }

    /// <summary>A month's lines as the report takes them, with the wallet at its start and its end.</summary>
    public sealed class Month
    {
        internal Month(Line[] lines, Entry[] entries, long openingMoney, long closingMoney, int openingSmile, int closingSmile)
        {
            Lines = lines;
            Entries = entries;
            OpeningMoney = openingMoney;
            ClosingMoney = closingMoney;
            OpeningSmile = openingSmile;
            ClosingSmile = closingSmile;
        }

        public Line[] Lines { get; }

        /// <summary>The month's entries of what is not money: items, the roster, the records, the calendar.</summary>
        public Entry[] Entries { get; }

        /// <summary>The month's count of one matter, for one subject or (with <see cref="NO_SUBJECT"/>) all.</summary>
        public long Count(MATTER matter, int subject = NO_SUBJECT)
        {
            long sum = 0;
            foreach (Entry entry in Entries)
            {
                if (entry.Matter == matter && (subject == NO_SUBJECT || entry.Subject == subject))
                {
                    sum += entry.Count;
                }
            }
            return sum;
        }

        public long OpeningMoney { get; }

        public long ClosingMoney { get; }

        public int OpeningSmile { get; }

        public int ClosingSmile { get; }

        /// <summary>The month's money gains of one kind for one subject (a building's takings).</summary>
        public long Earned(KIND kind, int subject)
        {
            long sum = 0;
            foreach (Line line in Lines)
            {
                if (line.Kind == kind && !line.IsSmile && line.Amount > 0 && line.Subject == subject)
                {
                    sum += line.Amount;
                }
            }
            return sum;
        }

        /// <summary>The month's gains (<paramref name="isIncome"/>) or spendings of one kind, in money or smile points, as a positive sum.</summary>
        public long Sum(KIND kind, bool isSmile, bool isIncome)
        {
            long sum = 0;
            foreach (Line line in Lines)
            {
                if (line.Kind == kind && line.IsSmile == isSmile && (line.Amount > 0) == isIncome && line.Amount != 0)
                {
                    sum += Math.Abs(line.Amount);
                }
            }
            return sum;
        }
    }

    private static readonly PlayLocal<PlayLedger> ledger_ = new PlayLocal<PlayLedger>(play => new PlayLedger(play));

    private static readonly string[] LABELS = _labels();

    private readonly PlayScope play_;
    private readonly Line[] lines_ = new Line[CAPACITY];
    private int count_;
    private readonly Entry[] entries_ = new Entry[CAPACITY];
    private int entryCount_;
    private bool isOpen_;
    private long openingMoney_;
    private int openingSmile_;

    private PlayLedger(PlayScope play)
    {
        play_ = play;
    }

    /// <summary>The book of the play in force, made on first use.</summary>
    public static PlayLedger GetInstance() => ledger_.Value!;

    /// <summary>The book of <paramref name="play"/>, whichever play is in force.</summary>
    public static PlayLedger In(PlayScope play) => ledger_.In(play)!;

    // The book writes down its own play's wallet and dates its lines by its own play's calendar.
    private OwnCompany _company => OwnCompany.In(play_);

    private ManagerTime _calendar => ManagerTime.In(play_);

    /// <summary>The lines written since the month began (or the book restarted), oldest first.</summary>
    public ReadOnlySpan<Line> Lines => new ReadOnlySpan<Line>(lines_, 0, count_);

    /// <summary>The entries of what is not money written since the month began (or the book restarted), oldest first.</summary>
    public ReadOnlySpan<Entry> Entries => new ReadOnlySpan<Entry>(entries_, 0, entryCount_);

    /// <summary>The wallet as the month began (or the book restarted).</summary>
    public long OpeningMoney
    {
        get
        {
            _open(_company);
            return openingMoney_;
        }
    }

    public int OpeningSmile
    {
        get
        {
            _open(_company);
            return openingSmile_;
        }
    }

    /// <summary>A kind's readable name, one line of the book as a player would read it; the month report groups the kinds under its own rows.</summary>
    public static string LabelOf(KIND kind) => (uint)kind < (uint)KIND.MAX ? LABELS[(int)kind] : throw new ArgumentOutOfRangeException(nameof(kind));

    // ---- the operations

    /// <summary>
    /// Money comes in. An admission or a month's fee also counts its payment (<see cref="MATTER.ADMISSION_PAID"/>,
    /// <see cref="MATTER.MONTHLY_FEE_PAID"/>), so that the report's heads are the payments whose money came in.
    /// </summary>
    public void Earn(KIND kind, long amount, int subject = NO_SUBJECT)
    {
        _checkAmount(kind, amount);
        OwnCompany company = _company;
        _book(company, kind, false, amount, subject);
        company.BookMoney(company.Money + amount);
        if (kind == KIND.ADMISSION_FEE)
        {
            Note(MATTER.ADMISSION_PAID, subject);
        }
        else if (kind == KIND.MONTHLY_FEE)
        {
            Note(MATTER.MONTHLY_FEE_PAID, subject);
        }
    }

    /// <summary>Money goes out; the amount is positive. Whether there is enough is the caller's rule.</summary>
    public void Spend(KIND kind, long amount, int subject = NO_SUBJECT)
    {
        _checkAmount(kind, amount);
        OwnCompany company = _company;
        _book(company, kind, false, -amount, subject);
        company.BookMoney(company.Money - amount);
    }

    /// <summary>Smile points come in, and count toward the year's smile income. Points past the int range wrap, as they always did.</summary>
    public void EarnSmile(KIND kind, int points, int subject = NO_SUBJECT)
    {
        _checkAmount(kind, points);
        OwnCompany company = _company;
        _book(company, kind, true, points, subject);
        company.BookSmilePoint(unchecked(company.SmilePoint + points));
    }

    /// <summary>Smile points go out; the amount is positive.</summary>
    public void SpendSmile(KIND kind, int points, int subject = NO_SUBJECT)
    {
        _checkAmount(kind, points);
        OwnCompany company = _company;
        _book(company, kind, true, -(long)points, subject);
        company.BookSmilePoint(unchecked(company.SmilePoint - points));
    }

    /// <summary>A change of either sign, from a table's or a script's number: a gain is earned, a fall spent.</summary>
    public void Change(KIND kind, long delta, int subject = NO_SUBJECT)
    {
        if (delta >= 0)
        {
            Earn(kind, delta, subject);
        }
        else
        {
            Spend(kind, -delta, subject);
        }
    }

    /// <summary>A change of smile points of either sign, as <see cref="Change"/>.</summary>
    public void ChangeSmile(KIND kind, int delta, int subject = NO_SUBJECT)
    {
        if (delta >= 0)
        {
            EarnSmile(kind, delta, subject);
        }
        else
        {
            // int.MinValue has no positive: it is written as the fall it is.
            OwnCompany company = _company;
            _checkAmount(kind, 0);
            _book(company, kind, true, delta, subject);
            company.BookSmilePoint(unchecked(company.SmilePoint + delta));
        }
    }

    /// <summary>The debug form sets the money: the difference is written as an adjustment.</summary>
    public void SetMoney(long value)
    {
        OwnCompany company = _company;
        _book(company, KIND.ADJUST, false, unchecked(value - company.Money), NO_SUBJECT);
        company.BookMoney(value);
    }

    /// <summary>The debug form sets the smile points: the difference is written as an adjustment.</summary>
    public void SetSmilePoint(int value)
    {
        OwnCompany company = _company;
        _book(company, KIND.ADJUST, true, (long)value - company.SmilePoint, NO_SUBJECT);
        company.BookSmilePoint(value);
    }

    /// <summary>
    /// Money leaves now for the month the last report closed (its equipment costs, charged as the report is
    /// closed): the line is that report's, so the month now running starts from the wallet after it.
    /// </summary>
    public void SpendForClosedMonth(long amount)
    {
        _checkAmount(KIND.GYM_COST, amount);
        OwnCompany company = _company;
        _open(company);
        openingMoney_ -= amount;
        company.BookMoney(company.Money - amount);
    }

    /// <summary>
    /// The play's operations on items, the roster, the records and the calendar write what they changed:
    /// <paramref name="count"/> of <paramref name="matter"/> for the subject (an item's, tool's or boxer's id).
    /// The change itself is the operation's; the book only keeps the account of it.
    /// </summary>
    public void Note(MATTER matter, int subject = NO_SUBJECT, long count = 1)
    {
        if ((uint)matter >= (uint)MATTER.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(matter), matter, "not a matter of the ledger");
        }
        if (count < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "a count is written positive: each direction has its own matter");
        }
        if (count == 0)
        {
            return;
        }
        ManagerTime time = _calendar;
        var entry = new Entry(EnumData.MONTH_DISP_NUM[time.Month], time.Week, matter, subject, count);
        for (int i = entryCount_ - 1; i >= 0; i--)
        {
            Entry e = entries_[i];
            if (e.Matter == matter && e.Subject == subject && e.Week == entry.Week && e.Month == entry.Month)
            {
                entries_[i] = e.Plus(count);
                return;
            }
        }
        if (entryCount_ == CAPACITY)
        {
            _foldEntries();
            for (int i = 0; i < entryCount_; i++)
            {
                if (entries_[i].Matter == matter)
                {
                    entries_[i] = entries_[i].Plus(count);
                    return;
                }
            }
            entry = new Entry(0, -1, matter, NO_SUBJECT, count);
        }
        entries_[entryCount_++] = entry;
    }

    // A full book keeps one entry per matter: fewer than a tenth of its room.
    private void _foldEntries()
    {
        int kept = 0;
        for (int i = 0; i < entryCount_; i++)
        {
            Entry entry = entries_[i];
            int at = -1;
            for (int j = 0; j < kept; j++)
            {
                if (entries_[j].Matter == entry.Matter)
                {
                    at = j;
                    break;
                }
            }
            if (at >= 0)
            {
                entries_[at] = entries_[at].Plus(entry.Count);
            }
            else
            {
                entries_[kept++] = new Entry(0, -1, entry.Matter, NO_SUBJECT, entry.Count);
            }
        }
        entryCount_ = kept;
    }

    // ---- the month

    /// <summary>The month ended: its lines and the wallet's ends go to the report, and the book starts the next month empty.</summary>
    public Month CloseMonth()
    {
        OwnCompany company = _company;
        _open(company);
        var month = new Month(Lines.ToArray(), Entries.ToArray(), openingMoney_, company.Money, openingSmile_, company.SmilePoint);
        count_ = 0;
        entryCount_ = 0;
        openingMoney_ = company.Money;
        openingSmile_ = company.SmilePoint;
        return month;
    }

    /// <summary>A new play or a load: the book forgets its lines and starts from the wallet as it stands.</summary>
    public void Restart()
    {
        count_ = 0;
        entryCount_ = 0;
        isOpen_ = false;
        _open(_company);
    }

    // A line's bytes: month, week, kind, smile flag, amount, subject; an entry's: month, week, matter, subject, count.
    private const int LINE_BYTES = 4 + 4 + 4 + 1 + 8 + 4;
    private const int ENTRY_BYTES = 4 + 4 + 4 + 4 + 8;

    /// <summary>
    /// The month so far: the wallet and the smile points it opened with, then the lines and the entries,
    /// each list as its count and its items in the order they were written. A read is checked whole
    /// (counts within the book's room, kinds and matters it knows, counts above zero) before it replaces
    /// anything, so that a refused block leaves the book as it was.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        if (!SL.IsLoading(stream))
        {
            OwnCompany company = _company;
            // A book not used since it started opens with the wallet as it stands: say so without opening it.
            SL.Set(stream, isOpen_ ? openingMoney_ : company.Money);
            SL.Set(stream, isOpen_ ? openingSmile_ : company.SmilePoint);
            SL.Set(stream, count_);
            for (int i = 0; i < count_; i++)
            {
                Line line = lines_[i];
                SL.Set(stream, line.Month);
                SL.Set(stream, line.Week);
                SL.Set(stream, (int)line.Kind);
                SL.Set(stream, line.IsSmile);
                SL.Set(stream, line.Amount);
                SL.Set(stream, line.Subject);
            }
            SL.Set(stream, entryCount_);
            for (int i = 0; i < entryCount_; i++)
            {
                Entry entry = entries_[i];
                SL.Set(stream, entry.Month);
                SL.Set(stream, entry.Week);
                SL.Set(stream, (int)entry.Matter);
                SL.Set(stream, entry.Subject);
                SL.Set(stream, entry.Count);
            }
            return;
        }
        long openingMoney = SL.Set(stream, 0L);
        int openingSmile = SL.Set(stream, 0);
        int lineCount = _readCount(stream, LINE_BYTES, "lines");
        var lines = new Line[lineCount];
        for (int i = 0; i < lineCount; i++)
        {
            int month = _readMonth(stream);
            int week = SL.Set(stream, 0);
            int kind = SL.Set(stream, 0);
            if ((uint)kind >= (uint)KIND.MAX)
            {
                throw new System.IO.InvalidDataException("the saved ledger holds a line of kind " + kind + ", which it does not know");
            }
            bool isSmile = SL.Set(stream, false);
            long amount = SL.Set(stream, 0L);
            int subject = SL.Set(stream, 0);
            lines[i] = new Line(month, week, (KIND)kind, isSmile, amount, subject);
        }
        int entryCount = _readCount(stream, ENTRY_BYTES, "entries");
        var entries = new Entry[entryCount];
        for (int i = 0; i < entryCount; i++)
        {
            int month = _readMonth(stream);
            int week = SL.Set(stream, 0);
            int matter = SL.Set(stream, 0);
            if ((uint)matter >= (uint)MATTER.MAX)
            {
                throw new System.IO.InvalidDataException("the saved ledger holds an entry of matter " + matter + ", which it does not know");
            }
            int subject = SL.Set(stream, 0);
            long count = SL.Set(stream, 0L);
            if (count <= 0)
            {
                throw new System.IO.InvalidDataException("the saved ledger holds an entry counting " + count + ": entries count above zero");
            }
            entries[i] = new Entry(month, week, (MATTER)matter, subject, count);
        }
        lines.CopyTo(lines_, 0);
        count_ = lineCount;
        entries.CopyTo(entries_, 0);
        entryCount_ = entryCount;
        openingMoney_ = openingMoney;
        openingSmile_ = openingSmile;
        isOpen_ = true;
    }

    private static int _readCount(object stream, int itemBytes, string what)
    {
        int count = SL.SetCount(stream, 0, itemBytes);
        if (count > CAPACITY)
        {
            throw new System.IO.InvalidDataException("the saved ledger holds " + count + " " + what + ", more than its " + CAPACITY);
        }
        return count;
    }

    // The calendar's month as shown (1 to 12), or 0 for a line folded out of its weeks.
    private static int _readMonth(object stream)
    {
        int month = SL.Set(stream, 0);
        if (month < 0 || month > 12)
        {
            throw new System.IO.InvalidDataException("the saved ledger holds a line of month " + month);
        }
        return month;
    }

    /// <summary>A change written straight to the company's setters (a test setting up a wallet; no game code does) gets a line of its own.</summary>
    internal void BookUnsorted(OwnCompany company, bool isSmile, long delta) => _book(company, KIND.UNSORTED, isSmile, delta, NO_SUBJECT);

    private void _open(OwnCompany company)
    {
        if (!isOpen_)
        {
            isOpen_ = true;
            openingMoney_ = company.Money;
            openingSmile_ = company.SmilePoint;
        }
    }

    private void _book(OwnCompany company, KIND kind, bool isSmile, long amount, int subject)
    {
        // The wallet before the first change is the month's opening, whenever the book was first used.
        _open(company);
        if (amount == 0)
        {
            return;
        }
        ManagerTime time = _calendar;
        var line = new Line(EnumData.MONTH_DISP_NUM[time.Month], time.Week, kind, isSmile, amount, subject);
        // The latest lines are the likeliest to take a repeated gain.
        for (int i = count_ - 1; i >= 0; i--)
        {
            if (lines_[i].SameAs(line))
            {
                lines_[i] = lines_[i].Plus(amount);
                return;
            }
        }
        if (count_ == CAPACITY)
        {
            _foldByKind();
            for (int i = 0; i < count_; i++)
            {
                Line folded = lines_[i];
                if (_foldsWith(folded, kind, isSmile, amount))
                {
                    lines_[i] = folded.Plus(amount);
                    return;
                }
            }
            line = new Line(0, -1, kind, isSmile, amount, NO_SUBJECT);
        }
        lines_[count_++] = line;
    }

    // A full book keeps one line per kind, money or smile and gain or spending: at most a quarter of its room.
    private void _foldByKind()
    {
        int kept = 0;
        for (int i = 0; i < count_; i++)
        {
            Line line = lines_[i];
            int at = -1;
            for (int j = 0; j < kept; j++)
            {
                if (_foldsWith(lines_[j], line.Kind, line.IsSmile, line.Amount))
                {
                    at = j;
                    break;
                }
            }
            if (at >= 0)
            {
                lines_[at] = lines_[at].Plus(line.Amount);
            }
            else
            {
                lines_[kept++] = new Line(0, -1, line.Kind, line.IsSmile, line.Amount, NO_SUBJECT);
            }
        }
        count_ = kept;
    }

    // A folded book keeps one line per kind, money or smile and gain or spending.
    private static bool _foldsWith(Line line, KIND kind, bool isSmile, long amount) =>
        line.Kind == kind && line.IsSmile == isSmile && (line.Amount < 0) == (amount < 0);

    private static void _checkAmount(KIND kind, long amount)
    {
        if ((uint)kind >= (uint)KIND.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of the ledger");
        }
        if (amount < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "an amount is written positive: a gain is earned, a cost spent");
        }
    }

    private static string[] _labels()
    {
        var labels = new string[(int)KIND.MAX];
        labels[(int)KIND.AD_INCOME] = "広告収入";
        labels[(int)KIND.TOWN_SALES] = "施設の売上";
        labels[(int)KIND.ADMISSION_FEE] = "入会費";
        labels[(int)KIND.MONTHLY_FEE] = "月謝";
        labels[(int)KIND.SPONSOR] = "スポンサー料";
        labels[(int)KIND.FIGHT_MONEY] = "ファイトマネー";
        labels[(int)KIND.PRIZE_MONEY] = "賞金";
        labels[(int)KIND.THROWN_MONEY] = "おひねり";
        labels[(int)KIND.SPARRING] = "スパーリング";
        labels[(int)KIND.SIDE_JOB] = "アルバイト";
        labels[(int)KIND.INCOME_EVENT] = "イベント出演料";
        labels[(int)KIND.BUILD] = "建設費";
        labels[(int)KIND.EXTENSION] = "増築費";
        labels[(int)KIND.TOOL_CHANGE] = "設備の入れ替え";
        labels[(int)KIND.ITEM] = "備品";
        labels[(int)KIND.EQUIPMENT] = "装備品";
        labels[(int)KIND.LABO] = "研究開発費";
        labels[(int)KIND.TRY_OUT] = "トライアウト参加費";
        labels[(int)KIND.PR_ACTIVITY] = "PR活動費";
        labels[(int)KIND.ADVERTISEMENT] = "試合の宣伝費";
        labels[(int)KIND.PRE_MATCH] = "試合前の特訓";
        labels[(int)KIND.GYM_COST] = "装備費/維持費";
        labels[(int)KIND.TRAINER_SALARY] = "トレーナー給料";
        labels[(int)KIND.PR_SMILE] = "PR活動";
        labels[(int)KIND.TOWN_SMILE] = "お客さんの笑顔";
        labels[(int)KIND.MATCH_SMILE] = "試合";
        labels[(int)KIND.SPECTATORS] = "観客の声援";
        labels[(int)KIND.ADVICE] = "アドバイス";
        labels[(int)KIND.TRAINING_COMMAND] = "特別練習";
        labels[(int)KIND.SKILL] = "必殺技の習得";
        labels[(int)KIND.BROADCAST_BONUS] = "放送局ボーナス";
        labels[(int)KIND.EVENT] = "イベント";
        labels[(int)KIND.ADJUST] = "調整";
        labels[(int)KIND.UNSORTED] = "その他";
        labels[(int)KIND.VICTORY_BONUS] = "勝利ボーナス";
        return labels;
    }
}
