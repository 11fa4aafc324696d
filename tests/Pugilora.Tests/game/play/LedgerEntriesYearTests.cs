using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ID = data.CharaData.ID;
using MATTER = state.PlayLedger.MATTER;
using MONTH = ext.util.EnumData.MONTH;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A new play's first year, played with no window while the player's screens take on boxers, book their
/// bouts, release one and retire another: each month's report holds the entries of what changed in that
/// month, as the calendar, the records and the roster show it from the close of one report to the close
/// of the next. The weeks passed are the calendar's move, the bouts noted the records' new bouts and wins,
/// and the joins and leaves of every boxer and trainer the change of who the gym holds.
/// </summary>
public class LedgerEntriesYearTests
{
    private const long SEED = 20_260_402;

    /// <summary>What the entries are checked against, as the play stands when a report closes.</summary>
    private sealed record Standing(int Weeks, int Months, HashSet<ID> Boxers, HashSet<ID> Trainers, int Bouts, int GymBouts, int Wins, int Belts)
    {
        public static Standing Of(Play play)
        {
            CharaBoxer[] records = play.CharaManager.Charas.OfType<CharaBoxer>().ToArray();
            return new Standing(
                play.Calendar.TotalMonth * 4 + play.Calendar.Week,
                play.Calendar.TotalMonth,
                play.Company.GymMemberCharaIds.Values.Where(id => id != ID.MAX).ToHashSet(),
                records.Where(r => r.CharaRole == ROLE.TRAINER).Select(r => r.CharaId).ToHashSet(),
                records.Sum(r => r.TotalMatchNum),
                play.Company.GetToalMatchNum(),
                play.Company.TotalWinNums.Values.Sum(),
                records.Sum(r => r.BeltNum));
        }
    }

    private sealed class Closes : IPlayEvents
    {
        public List<(PlayLedger.Month Ledger, Standing Standing)> Heard { get; } = new();

        public void On(Play play, PlayEvent e)
        {
            if (e.Kind == PlayEvent.KIND.MONTH_REPORT)
            {
                Heard.Add((e.Report!.Ledger, Standing.Of(play)));
            }
        }
    }

    // The screens of the player: who is taken on (the candidate list), booked (the match list), released
    // (the transfer card) and retired (the sub-menu, then the trainer's card), through the operations the
    // screens call.
    private sealed class Screens
    {
        private readonly Play play_;
        private readonly HashSet<(MONTH, int)> done_ = new();
        private CharaBoxer? boxer_;

        public Screens(Play play) => play_ = play;

        public int Booked { get; private set; }

        public void Act()
        {
            ManagerTime time = play_.Calendar;
            (MONTH, int) now = (time.Month, time.Week);
            if (done_.Add(now))
            {
                switch (now)
                {
                    case (MONTH._4, 1):
                    case (MONTH._9, 1):
                        boxer_ = _takeOn(_candidate(), FLOOR.F2);
                        break;
                    case (MONTH._8, 1):
                        play_.GymRoster.Unseat(boxer_!);
                        boxer_!.IsVisible = false;
                        boxer_ = null;
                        break;
                    case (MONTH._12, 1):
                        play_.GymRoster.Unseat(boxer_!);
                        boxer_!.RecordRetirement();
                        play_.CharaManager.JoinGym(boxer_, ROLE.TRAINER);
                        break;
                    case (MONTH._2, 1):
                        CharaBoxer trainer = boxer_!;
                        FLOOR floor = trainer.GetGymFloorNum();
                        if (floor != FLOOR.MAX_ID)
                        {
                            play_.GymRoster.FreeTrainerFloor(floor);
                        }
                        play_.CharaManager.SetApplicant(trainer);
                        boxer_ = null;
                        break;
                }
            }
            if (boxer_ != null && boxer_.CharaRole == ROLE.MEMBER && boxer_.OpponentEnemyCharaId == ENEMY.MAX_ID)
            {
                boxer_.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_弱;
                Booked++;
            }
        }

        // The candidate list's first, or, with none, one the story brings as its scripts do.
        private CharaBoxer _candidate()
        {
            List<CharaBoxer> waiting = play_.CharaManager.GetListCharaApplicant(ROLE.MEMBER);
            if (waiting.Count > 0)
            {
                return waiting[0];
            }
            CharaBoxer comer = play_.CharaManager.Charas.OfType<CharaBoxer>()
                .First(b => b.CharaRole == ROLE.NO_APPEAR && !global::data.CharaData.Get(b.CharaId).isFirstTrainger);
            global::game.TownPeople.Current.JoinGym(comer.CharaId);
            return comer;
        }

        // As the candidate list and the class chooser leave him.
        private CharaBoxer _takeOn(CharaBoxer candidate, FLOOR floor)
        {
            candidate.MatchClassId = EnumData.MATCH_CLASS.FLY;
            candidate.BoxerParams[EnumData.BOXER_PARAM.WEIGHT] = global::state.Play.FirstWeight(EnumData.MATCH_CLASS.FLY);
            play_.GymRoster.ChangeRole(candidate, ROLE.MEMBER);
            candidate.UpdateOldParams();
            play_.GymRoster.Seat(candidate, floor);
            candidate.Age = 20;
            return candidate;
        }
    }

    private static Dictionary<ID, long> _net(PlayLedger.Month month, MATTER joined, MATTER left)
    {
        var net = new Dictionary<ID, long>();
        foreach (PlayLedger.Entry e in month.Entries.Where(e => e.Matter == joined || e.Matter == left))
        {
            net[(ID)e.Subject] = net.GetValueOrDefault((ID)e.Subject) + (e.Matter == joined ? e.Count : -e.Count);
        }
        return net.Where(n => n.Value != 0).ToDictionary();
    }

    private static Dictionary<ID, long> _change(HashSet<ID> before, HashSet<ID> after) =>
        after.Except(before).Select(id => (id, 1L)).Concat(before.Except(after).Select(id => (id, -1L))).ToDictionary(c => c.id, c => c.Item2);

    [Fact]
    public void EveryClosedMonthsEntriesAgreeWithWhatTheCalendarTheRecordsAndTheRosterDid()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var closes = new Closes();
        Play play = WindowlessPlay.NewGame(SEED, closes);
        Standing start = Standing.Of(play);
        WindowlessPlay.OpenAndStartTheGym(play);
        global::game.Building gym = play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!;
        var screens = new Screens(play);

        for (int i = 0; i < 200_000 && closes.Heard.Count < 12; i++)
        {
            play.Step();
            if (play.Phase == Play.PHASE.TOWN)
            {
                screens.Act();
            }
            if (gym.FloorNum != EnumData.FLOOR_ID.MAX_ID && play.Player!.CommandBuildingId != gym.BuildingId)
            {
                play.Player.GotoBuilding(gym.BuildingId, EnumData.FLOOR_ID.TOP, true);
            }
        }

        Assert.Equal(12, closes.Heard.Count);
        Standing before = start;
        foreach ((PlayLedger.Month month, Standing after) in closes.Heard)
        {
            string when = "the report closed at month " + after.Months;
            Assert.True(after.Weeks - before.Weeks == month.Count(MATTER.WEEK_PASSED), when + ": weeks");
            Assert.True(after.Months - before.Months == month.Count(MATTER.MONTH_PASSED), when + ": months");
            long bouts = month.Count(MATTER.BOUT_WON) + month.Count(MATTER.BOUT_LOST) + month.Count(MATTER.BOUT_DRAWN);
            Assert.True(after.Bouts - before.Bouts == bouts - month.Count(MATTER.RECORD_CLEARED), when + ": the boxers' bouts");
            Assert.True(after.GymBouts - before.GymBouts == bouts, when + ": the gym's bouts");
            Assert.True(after.Wins - before.Wins == month.Count(MATTER.BOUT_WON), when + ": wins");
            // No record that starts over this year holds a belt.
            Assert.True(after.Belts - before.Belts == month.Count(MATTER.TITLE_WON), when + ": belts");
            Assert.Equal(_change(before.Boxers, after.Boxers).OrderBy(c => c.Key), _net(month, MATTER.JOINED, MATTER.LEFT).OrderBy(c => c.Key));
            Assert.Equal(_change(before.Trainers, after.Trainers).OrderBy(c => c.Key), _net(month, MATTER.TRAINER_JOINED, MATTER.TRAINER_LEFT).OrderBy(c => c.Key));
            before = after;
        }

        // The year did what the entries are to agree with: boxers came and went, a trainer too, bouts were fought.
        long Year(MATTER matter) => closes.Heard.Sum(h => h.Ledger.Count(matter));
        Assert.Equal(12, Year(MATTER.MONTH_PASSED));
        Assert.True(Year(MATTER.JOINED) >= 2 && Year(MATTER.LEFT) >= 2, $"joined {Year(MATTER.JOINED)}, left {Year(MATTER.LEFT)}");
        Assert.True(Year(MATTER.TRAINER_JOINED) >= 2 && Year(MATTER.TRAINER_LEFT) >= 1, $"trainers joined {Year(MATTER.TRAINER_JOINED)}, left {Year(MATTER.TRAINER_LEFT)}");
        Assert.True(Year(MATTER.BOUT_WON) + Year(MATTER.BOUT_LOST) >= 3, $"bouts {Year(MATTER.BOUT_WON) + Year(MATTER.BOUT_LOST)} of {screens.Booked} booked");
        Assert.True(Year(MATTER.CANDIDATE) >= 1);
        // The retired trainer went back to the applicants as his own successor, his record cleared.
        Assert.True(Year(MATTER.RECORD_CLEARED) >= 1);
    }
}
