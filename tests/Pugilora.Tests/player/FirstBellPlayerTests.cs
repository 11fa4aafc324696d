using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Xunit;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// The real road through a new game's first three months, as a player plays it: the gym built on its
/// lot, the first boxer who applies placed on its floor, his room fitted from the tool list, his special
/// training chosen week by week, the weeks lived until the month's event opens the matches, his
/// information's 試合 with the first rival's introduction, the open amateur row confirmed, the card, the
/// weeks to match day, the departure with its audience and adverts, the announcer's call of the first
/// round with the clock at 3:00, the bout to its result panel and back to the town with the fight money,
/// the weeks to the third month's end that saves it, and the play continued from the title where it was
/// saved. Every month's report met on the way shows each of its rows to the player and adds up to what
/// the wallet did; every line the secretary says that sends the player somewhere holds when it is said.
/// </summary>
public class FirstBellPlayerTests
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    private const string SIDE_JOBS = "SubFormListCharaSideJobSub";

    // The courses a new gym has found, which a player takes in turn week by week.
    private static readonly COURSE[] DRILLS = [COURSE.NORMAL, COURSE.HEAL];

    /// <summary>What the player has seen on the road, for the checks after it.</summary>
    private sealed class Road
    {
        public readonly List<(MonthReport Report, string[] Texts)> Reports = new();
        public readonly List<(string Date, int Smile, int Price, int Cheapest, CourseVisit Visit)> Trainings = new();
        public readonly List<string> TrainingRefusals = new();
        public readonly HashSet<string> Heard = new(StringComparer.Ordinal);
        public readonly List<string> Broken = new();
        public long BoutMoney;
        // The side job's week and the pay its result told.
        public (string Date, string Earned)? SideJob;
        public bool TakingSideJob;
        // The week the booked bout was announced for, while it is booked.
        public (int Month, int Week)? Announced;
    }

    // The secretary's lines that send the player somewhere, with what must hold in the play while he says them.
    private static readonly (string Line, string What, Func<bool> Holds)[] CLAIMS =
    [
        ("2Fの空いている札から選手候補を選んで", "2F empty with a candidate waiting",
            () => OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] == CharaData.ID.MAX
                && global::game.ManagerChara.Instance!.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Count > 0),
        ("ジムの部屋に道具を置くと", "a room of the gym without a tool",
            () => global::game.ManagerBuilding.GetInstance().GetSettingToolNum(BuildingData.ID.GYM) == 0),
        ("ジムに最初の道具を置きました", "a tool in the gym",
            () => global::game.ManagerBuilding.GetInstance().GetSettingToolNum(BuildingData.ID.GYM) > 0),
        ("「試合」から対戦相手を選びましょう", "the boxer's 試合 open",
            () => _boxer() is { } b && SubFormCharaInfoSub.IsEnableButtonMatch(b)),
        ("選手の情報から使えば、体調や能力がぐっと上がりますよ", "an item in store",
            () => Enumerable.Range(0, (int)ItemData.ID.MAX).Sum(i => ItemRecords.Of((ItemData.ID)i).Having) > 0),
        ("スマイルポイントを少し使いますが", "smile points for a side job",
            () => OwnCompany.GetInstance().SmilePoint >= Enumerable.Range(0, (int)SideJobData.ID.MAX).Min(i => SideJobData.Get((SideJobData.ID)i).smilePoint)),
    ];

    [Fact]
    public void ANewGamesFirstBoxerIsFittedTrainedBookedFoughtAndKeptThroughThreeMonthsWhichTheMonthEndSaves()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var road = new Road();
        string? savedDate;
        long savedMoney;
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.OnScreen = () =>
            {
                _hearClaims(player, road);
                return _takeSideJob(player, road) || _readReport(player, road.Reports);
            };
            (savedDate, savedMoney) = _firstMonths(player, road);
        }
        Assert.Empty(road.Broken);
        Assert.Equal(CLAIMS.Select(c => c.Line), CLAIMS.Select(c => c.Line).Where(road.Heard.Contains));
        _assertReports(road.Reports, road.BoutMoney);
        // The side job the secretary offered pays into its month's report.
        Assert.NotNull(road.SideJob);
        Assert.Equal("20,000円を稼いだ！", road.SideJob.Value.Earned);
        _assertTrainings(road.Trainings);
        Assert.All(road.TrainingRefusals, r => Assert.Contains(SubFormCharaInfoSub.TIRED_TRAINEE_LINE, r));
        // Continued from the title, the play is where the month end saved it.
        using var again = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        again.WaitFor("SubFormTitleSub");
        again.Tap("start_button", () => again.TopName == "SubFormSaveSlotSub");
        again.WaitFor("SubFormSaveSlotSub");
        again.WaitUntil(() => again.Texts.Contains("続きから"), 60, "the used slot");
        again.Tap("slot_list", () => again.TopName == "GameForm", dx: 100, dy: 24);
        again.WaitUntil(() => again.InTown && again.Date != null, 400, "the continued play");
        Assert.Equal(savedDate, again.Date);
        Assert.Equal(savedMoney, OwnCompany.GetInstance().Money);
    }

    private static global::game.CharaBoxer? _boxer() =>
        global::game.ManagerChara.Instance!.GetBoxer(OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2]);

    // A line of the secretary's that sends the player somewhere, checked against the play while it shows.
    private static void _hearClaims(ScriptedPlayer player, Road road)
    {
        if (player.TopName != "SubFormTalkSub")
        {
            return;
        }
        foreach ((string line, string what, Func<bool> holds) in CLAIMS)
        {
            if (player.Texts.Any(t => t.Contains(line, StringComparison.Ordinal)))
            {
                road.Heard.Add(line);
                if (!holds())
                {
                    road.Broken.Add(player.Date + " 「" + line + "」 without " + what);
                }
            }
        }
    }

    // The trainers' side jobs, the first time the secretary offers them: the first trainer takes the
    // first job. True once taken, over whatever screen the offer came.
    private static bool _takeSideJob(ScriptedPlayer player, Road road)
    {
        if (player.TopName != SIDE_JOBS || road.SideJob != null || road.TakingSideJob)
        {
            return false;
        }
        road.TakingSideJob = true;
        road.SideJob = (player.Date!, player.RunSideJobWhenOffered(60));
        road.TakingSideJob = false;
        return true;
    }

    // A month's report as the player reads it, once it has opened and drawn its rows; false lets the
    // player close it as any other screen.
    private static bool _readReport(ScriptedPlayer player, List<(MonthReport Report, string[] Texts)> reports)
    {
        if (FormManager.GetInstance().GetTopForm() is not SubFormMonthSub screen || reports.Any(r => r.Report == screen.Report))
        {
            return false;
        }
        if (screen.loopCounterEx_ < 20)
        {
            return true;
        }
        reports.Add((screen.Report, player.Texts.ToArray()));
        return false;
    }

    private static void _assertReports(List<(MonthReport Report, string[] Texts)> reports, long boutMoney)
    {
        Assert.Equal(new[] { 4, 5, 6 }, reports.Select(r => (int)r.Report.Month));
        for (int i = 0; i < reports.Count; i++)
        {
            (MonthReport r, string[] texts) = reports[i];
            string month = r.Month + "月: [" + string.Join(", ", texts) + "]";
            // Nothing the month paid in or out waits below a list's edge: every row's words and sum are drawn.
            foreach (MonthReport.Row row in r.IncomeRows.Concat(r.SpendingRows))
            {
                Assert.True(texts.Contains(row.Label) && texts.Contains(MyFormBase.Comma(row.Amount) + "円"), row.Label + " " + row.Amount + " unseen in " + month);
            }
            long shown = r.AdmissionMoney + r.MonthlyMoney + r.AdIncome + r.IncomeRows.Sum(x => x.Amount) - r.SpendingRows.Sum(x => x.Amount);
            Assert.Equal(r.TotalMoney, shown);
            Assert.Equal(r.Ledger.ClosingMoney - r.Ledger.OpeningMoney - r.GymCost, shown);
            // Each month starts from the wallet the last report closed on: nothing falls between two reports.
            if (i > 0)
            {
                MonthReport before = reports[i - 1].Report;
                Assert.Equal(before.Ledger.ClosingMoney - before.GymCost, r.Ledger.OpeningMoney);
            }
        }
        // The bout's pay is in a report, in the row of the bouts' incomes.
        Assert.Contains(reports, r => r.Report.IncomeRows.Any(row => row.Label == "試合の収入" && row.Amount >= boutMoney));
    }

    // Each visit to the special training: refused exactly when the smile points fall short of the course's
    // price, and each drill raising the rows its marks lit, no other, by the change it showed.
    private static void _assertTrainings(List<(string Date, int Smile, int Price, int Cheapest, CourseVisit Visit)> trainings)
    {
        Assert.Contains(trainings, t => !t.Visit.Refused);
        // Weeks in each of the three months, and each course trained.
        Assert.Equal(new[] { 4, 5, 6 }, trainings.Select(t => BookingVisit.MonthWeek(t.Date).Month).Distinct());
        Assert.Equal(DRILLS.Select(c => EnumData.SPECIAL_TRAINING_COURSE_DISP_NAME[c]).Order(), trainings.Where(t => !t.Visit.Refused).Select(t => t.Visit.Course).Distinct().Order());
        foreach ((string date, int smile, int price, int cheapest, CourseVisit visit) in trainings)
        {
            Assert.True(visit.Refused == smile < price, date + ": " + smile + " smile points for " + price + ", refused " + visit.Refused);
            // The screen's word that nothing is payable exactly while the points pay for no course at all.
            Assert.True(visit.ShortOfSmiles == smile < cheapest, date + ": " + smile + " smile points, the cheapest course " + cheapest + ", said short " + visit.ShortOfSmiles);
            // The series over, the list is clear of the trainer's balloon.
            Assert.False(visit.WordOverList, date + ": the trainer's last word over the course list");
            foreach (DrillSeen drill in visit.Drills)
            {
                string seen = date + ": lit " + string.Join(",", drill.Lit) + ", " + string.Join(" ", drill.Table.Select(r => r.Row + " " + r.Before + (r.Change ?? "") + "=" + r.After));
                Assert.NotEmpty(drill.Lit);
                Assert.True(drill.Lit.SequenceEqual(drill.Changed), seen);
                foreach ((string row, string before, string? change, string after) in drill.Table)
                {
                    decimal gain = change == null ? 0 : decimal.Parse(change, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
                    Assert.True(_number(before) + gain == _number(after), row + " in " + seen);
                }
            }
        }
    }

    private static decimal _number(string text) => decimal.Parse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);

    // Once a week: the boxer's information, and TRAINING pressed for the next course in turn.
    private static void _trainThisWeek(ScriptedPlayer player, Road road)
    {
        player.OpenBoxerInformation(FLOOR.F2);
        global::game.CharaBoxer boxer = _boxer()!;
        // The hint's balloon sends him to a bout only while one can be made.
        string? hint = PlayerView.TextOf("hint_balloon");
        if (EnumData.MATCH_STAGE_HINT.Values.Contains(hint) && !OwnCompany.GetInstance().IsEnableMakeMatch)
        {
            road.Broken.Add(player.Date + " the hint 「" + hint + "」 with the matches closed");
        }
        // With a bout booked it names the week announced.
        if (road.Announced is { } week && hint?.StartsWith("対戦予定 " + week.Month + "月" + week.Week + "週 ", StringComparison.Ordinal) != true)
        {
            road.Broken.Add(player.Date + " the hint 「" + hint + "」 for a bout announced for " + week.Month + "月" + week.Week + "週");
        }
        COURSE course = DRILLS[road.Trainings.Count % DRILLS.Length];
        (string date, int smile, int price, bool open) = (player.Date!, OwnCompany.GetInstance().SmilePoint, SubFormCharaInfoSub.GetTrainingCourseCost(course, boxer),
            SubFormCharaInfoSub.IsEnableButtonTraining(boxer));
        int cheapest = OwnCompany.GetInstance().IsDiscoveryTrainingCourse.Where(c => c.Value).Min(c => SubFormCharaInfoSub.GetTrainingCourseCost(c.Key, boxer));
        CourseVisit visit = player.TrainCourse(EnumData.SPECIAL_TRAINING_COURSE_DISP_NAME[course]);
        Assert.True(open == (visit.Refusal == null), date + ": TRAINING open " + open + ", refused with 「" + visit.Refusal + "」");
        if (visit.Refusal == null)
        {
            road.Trainings.Add((date, smile, price, cheapest, visit));
        }
        else
        {
            road.TrainingRefusals.Add(date + " " + visit.Refusal);
        }
        player.CloseBoxerInformation();
    }

    // Plays on week by week, training in each, while the date shows a month before the one given.
    private static void _trainWeeksBefore(ScriptedPlayer player, Road road, int month)
    {
        for (int guard = 0; guard < 12 && BookingVisit.MonthWeek(player.Date!).Month < month; guard++)
        {
            string date = player.Date!;
            _trainThisWeek(player, road);
            player.WaitUntil(() => player.Date != date && player.InPlay && player.InTownOfTheWeek, 4 * WEEK, "the next week", answerOthers: true);
        }
    }

    // From the title to the end of the third month; the date and the money the month end saved.
    private static (string? Date, long Money) _firstMonths(ScriptedPlayer player, Road road)
    {
        player.StartNewGame();
        // The rolls from here on are the same every run, whatever the boot's real time took.
        global::state.PlayScope.Current.Reseed(7);
        player.BuildGymOnTheLot();
        var roster = global::game.ManagerChara.Instance!;
        OwnCompany company = OwnCompany.GetInstance();

        // The town's first applicant comes with the new gym, in the week it is built; he takes its first room floor.
        string? built = player.Date;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
        Assert.Equal(built, player.Date);
        player.RecruitBoxer(FLOOR.F2);
        Assert.NotEqual(CharaData.ID.MAX, company.GymMemberCharaIds[FLOOR.F2]);

        // As the secretary's welcome of him says, his floor's room gets a tool: the list's first, at the fee its change shows.
        long before = company.Money;
        string? fee = player.FitRoomInView();
        Assert.Equal(1, global::game.ManagerBuilding.GetInstance().GetSettingToolNum(BuildingData.ID.GYM));
        Assert.Equal(MyFormBase.Comma(before - company.Money), fee);
        Assert.True(company.Money < before, "the tool cost nothing");

        // Until the month's event opens the matches, the boxer trains each week.
        _trainWeeksBefore(player, road, 5);
        player.WaitUntil(() => player.InPlay && global::state.EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 2 * WEEK, "the matches opened", answerOthers: true);

        BookingVisit booking = player.BookFromList(FLOOR.F2);
        global::game.CharaBoxer boxer = _boxer()!;
        EnemyCharaData rival = EnemyCharaData.Get(boxer.OpponentEnemyCharaId);
        Assert.Equal((0, EnumData.MATCH_STAGE.AMATEUR_S), (booking.Row, rival.MATCH_STAGE));
        Assert.Equal(("3週間後", MyFormBase.Comma(boxer.FightMoney) + "円"), (booking.Weeks, booking.FightMoney));
        Assert.Contains("SubFormNewRivalSub", player.Seen);
        Assert.Contains("SubFormDecisionMatchSub", player.Seen);
        Assert.False(global::state.RivalRecords.GetInstance().IsNew(boxer.OpponentEnemyCharaId));

        // Every week to the bout the boxer's card counts the weeks left to the week announced, its own
        // included, and the bout is fought in that week; he trains in each of them.
        (int Month, int Week) announced = BookingVisit.MonthWeek(booking.Announced!);
        road.Announced = announced;
        foreach ((string date, int shown) in player.WeeksToBout(FLOOR.F2, booking, () => _trainThisWeek(player, road)))
        {
            Assert.Equal((date, ScriptedPlayer.WeeksLeft(date, announced)), (date, shown));
        }
        (string? matchDay, _) = player.EnterMatchDay(5 * WEEK);
        Assert.Equal(announced, BookingVisit.MonthWeek(matchDay!));
        Assert.Contains("SubFormEventEnterMatchSub", player.Seen);
        MatchForm form = MatchForm.Current!;
        MatchSub match = form.GetMatchSub()!;
        // The announcer's call of the first round, as the ring's call box holds it, with the clock at the full three minutes.
        player.WaitUntil(() => match.AnaCall.IsVisible && match.AnaCall.TextLayout.GetText() == "ラウンド1!!", 6000, "the first round's call");
        Assert.Equal(0, match.RoundNum);
        global::game.UIMatchSub display = match.GetUiMatch()!;
        Assert.Equal((0, 3, "00"), (display.roundNum_, display.minute_, display.second_));

        // The bout plays itself out at the speed the match form runs; its result panel is read and
        // skipped, its follow-ups answered, and the town comes back with the fight money paid.
        long fightMoney = boxer.FightMoney;
        MatchDayVisit visit = player.PlayBout(20 * 60 * 30, null);
        Assert.NotNull(visit.ResultComment);
        bool won = match.MatchResultId == global::game.MatchFighterControll.RESULT_ID.WIN;
        Assert.Contains(won ? ScriptedPlayer.WON_COMMENT : ScriptedPlayer.LOST_COMMENT, visit.ResultComment);
        global::game.MatchInterface bout = global::game.MatchInterface.GetInstance();
        Assert.Equal(visit.MoneyBefore + fightMoney + (bout.IsEnablePopupMessage ? bout.ThrowingMoney : 0), visit.MoneyAfter);
        road.BoutMoney = visit.MoneyAfter - visit.MoneyBefore;
        road.Announced = null;
        // The next match-day step frees the boxer to be booked again, and his card counts down no more.
        player.WaitUntil(() => boxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID && player.InPlay, 2000, "the boxer freed after the bout", answerOthers: true);
        Assert.False(PlayerView.CardPlan(FLOOR.F2)?.StartsWith("試合まで", StringComparison.Ordinal) ?? false, PlayerView.CardPlan(FLOOR.F2));
        // The bout has left him short of his full health: his TRAINING shows greyed, and says why when pressed.
        Assert.True(boxer.NowHp < global::game.CharaBoxer.MAX_NOW_HP, "health " + boxer.NowHp + " after the bout");
        string freed = player.Date + " hp " + boxer.NowHp + " hospital " + boxer.IsInHospital();
        _trainThisWeek(player, road);
        Assert.True(road.TrainingRefusals.Count == 1, freed + " -> " + string.Join(", ", road.Trainings.Select(t => t.Date)) + " hp " + boxer.NowHp + " top " + player.TopName);

        // The weeks to the third month's end, training whenever he is fit for it; the month end saves the play.
        _trainWeeksBefore(player, road, 7);
        player.WaitUntil(() => player.TopName == "GameForm" && player.InTown, 2000, "the town after the month end", answerOthers: true);
        Assert.EndsWith("7月1週", player.Date, StringComparison.Ordinal);
        return (player.Date, OwnCompany.GetInstance().Money);
    }
}
