using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A scripted play repeats from run to run: the same player's steps on the same program meet the same
/// play, step for step, so that what a play checks on its way is there in every run.
/// </summary>
public class RepeatablePlayTests(ITestOutputHelper output)
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    /// <summary>
    /// A new game by keys alone from the title to its first booking, played twice in one run: each step
    /// the player took came on the same frame, over the same screens, at the same date and money, the
    /// bout was booked in the same week against the same opponent, and the rules' rolls stand alike.
    /// </summary>
    [Fact]
    public void ANewGameByKeysToItsFirstBookingPlaysAlikeTwice()
    {
        (List<string> first, string firstBooking) = _toTheFirstBooking();
        (List<string> second, string secondBooking) = _toTheFirstBooking();
        int parted = Enumerable.Range(0, Math.Min(first.Count, second.Count)).FirstOrDefault(i => first[i] != second[i], -1);
        Assert.True(parted < 0 && first.Count == second.Count, parted < 0
            ? "one play took " + first.Count + " steps, the other " + second.Count
            : "the plays parted at step " + parted + ":\n  " + first[parted] + "\n  " + second[parted]);
        Assert.Equal(firstBooking, secondBooking);
        output.WriteLine(first.Count + " steps, booked " + firstBooking);
    }

    private static (List<string> Trail, string Booking) _toTheFirstBooking()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        var trail = new List<string>();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope()) { KeysOnly = true, Trail = trail };
        player.StartNewGameByKeys();
        player.BuildGymByKeys();
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
        player.RecruitBoxerByKeys(FLOOR.F2);
        player.WaitUntil(() => player.InPlay && EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 8 * WEEK, "the matches opened", answerOthers: true);
        (BookingVisit booking, _) = player.BookByKeys(FLOOR.F2);
        // Where the rules' rolls stand: a play that drew other numbers on its way stands elsewhere, though
        // its screens and steps had not parted yet.
        int[] rolls = new int[java.util.JRandom.STATE_LENGTH];
        PlayScope.Current.Rolls.CopyState(rolls);
        return (trail, player.Date + " " + booking.Opponent + " " + booking.Announced + " " + OwnCompany.GetInstance().Money
            + " rolls " + string.Join(",", rolls));
    }
}
