using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game's first two bouts played by the keyboard alone, as a newcomer plays them: the title, the
/// gym built, the first applicant taken from the menu, the first bout booked and fought, a save by the
/// セーブ soft key, the play ended by the menu's end question, a restart continued by Enter on its slot,
/// and the second bout booked and fought. Every screen state it meets is looked at as the tour looks at
/// its own (pictures tour_hand_NNN_SCREEN.png) and holds nothing a player could not read or find; the play's counts are read where the player reads them.
/// </summary>
[Collection(TourCollection.NAME)]
public class HandPlayPlayerTests(ITestOutputHelper output)
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    private static ScriptedPlayer _keysPlayer(FrameTour tour, string data, GameInstall install)
    {
        var player = tour.Watch(new ScriptedPlayer(data, install.Asset(""), new ProgramScope(), FrameTour.Host));
        player.KeysOnly = true;
        return player;
    }

    [Fact]
    public void ANewGamesFirstTwoBoutsArePlayedByKeysAloneAcrossAQuitAndAContinue()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var tour = new FrameTour("hand");
        (string? Date, long Money) saved;
        try
        {
            using (ScriptedPlayer player = _keysPlayer(tour, data, install))
            {
                player.StartNewGameByKeys();
                player.BuildGymByKeys();
                var roster = global::game.ManagerChara.Instance!;
                player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
                player.RecruitBoxerByKeys(FLOOR.F2);
                player.WaitUntil(() => player.InPlay && EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 8 * WEEK, "the matches opened", answerOthers: true);
                (BookingVisit booking, _) = player.BookByKeys(FLOOR.F2);
                Assert.Equal("3週間後", booking.Weeks);
                player.PlayMatchDayByKeys(5 * WEEK, 20 * 60 * 30);
                // The bout came in the week its card announced, three weeks on.
                Assert.Equal(BookingVisit.MonthWeek(booking.Announced!), BookingVisit.MonthWeek(player.Date!));
                saved = player.SaveByKeys();
                output.WriteLine("first bout done, saved at " + saved);
                player.QuitByKeys();
                Assert.True(player.Host.IsQuit);
            }
            using (ScriptedPlayer again = _keysPlayer(tour, data, install))
            {
                again.ContinueByKeys();
                Assert.Equal(saved, (again.Date, OwnCompany.GetInstance().Money));
                global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2])!;
                Assert.Equal(1, boxer.TotalMatchNum);
                again.WaitUntil(() => again.InPlay && global::form.SubFormCharaInfoSub.IsEnableButtonMatch(boxer), 12 * WEEK, "the boxer fit to book", answerOthers: true);
                (BookingVisit second, _) = again.BookByKeys(FLOOR.F2);
                output.WriteLine("second booked at " + again.Date + ": " + second);
                Assert.Equal("3週間後", second.Weeks);
                again.PlayMatchDayByKeys(6 * WEEK, 20 * 60 * 30);
                Assert.Equal(2, boxer.TotalMatchNum);
                Assert.Equal(BookingVisit.MonthWeek(second.Announced!), BookingVisit.MonthWeek(again.Date!));
                output.WriteLine("second bout done at " + again.Date + " money " + again.Money);
            }
        }
        finally
        {
            tour.End();
            output.WriteLine(tour.Report());
            output.WriteLine(string.Join("\n", tour.States));
        }
        Assert.True(tour.Findings.Count == 0, tour.Report());
    }
}
