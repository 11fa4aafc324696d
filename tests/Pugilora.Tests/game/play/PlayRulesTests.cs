/*
 * Runs a play through its own operations, without driving a screen, and checks what it leaves in
 * the company's counters and the calendar. One test gives a boxer set health, requests a match
 * result and settles it, then reads the hospital count. The other steps the opening to its end and
 * watches the calendar's stop flag on the way. Both take their play from the same helper, which
 * needs the installed assets and a town host in place first.
 */
using System.Linq;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.weekend;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using RESULT = global::game.MatchFighterControll.RESULT_ID;

namespace Pugilora.Tests.game.play;

/// <summary>The counters a bout and the gym feed, run by a play with no screen as by one shown.</summary>
public sealed class PlayRulesTests
{
    /// <summary>
    /// The run is handed out because the caller must dispose it, and do so before the install whose
    /// assets it reads.
    /// </summary>
    private static Play _play(GameInstall install, out TitleRun run)
    {
        run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        return WindowlessPlay.NewGame(7);
    }

    /// <summary>
    /// The count turns between -24.5, which adds nothing, and -25, which adds one stay; a far lower
    /// -100 still adds only one.
    /// </summary>
    [Theory]
    [InlineData(-25f, 1)]
    [InlineData(-100f, 1)]
    [InlineData(-24.5f, 0)]
    [InlineData(40f, 0)]
    public void ABoutThatLeavesTheBoxerInHospitalCountsOneStayWithNoScreenShown(float hp, int stays)
    {
        using var install = new GameInstall();
        Play play = _play(install, out TitleRun run);
        using (run)
        {
            CharaBoxer b = play.CharaManager.Charas.OfType<CharaBoxer>().First();
            b.MatchClassId = ext.util.EnumData.MATCH_CLASS.FLY;
            b.OpponentEnemyCharaId = (ENEMY)3;
            WeekEndPlay.SetNowHp(b, hp);
            int before = play.Company.TotalInHospitalNum;

            play.RequestShowMatchResult(b, RESULT.COUNT_DOWN);
            play.ShowMatchResult();
            // A result is followed up once: asking again counts nothing more.
            play.ShowMatchResult();

            Assert.Equal(before + stays, play.Company.TotalInHospitalNum);
        }
    }

    [Fact]
    public void TheOpeningStopsTheCalendarInTheFrameTheBusTakesTheChairmanOnAndRunsItWhenHeStandsAtTheGym()
    {
        using var install = new GameInstall();
        Play play = _play(install, out TitleRun run);
        using (run)
        {
            play.BeginOpening();
            Assert.Equal((1, true, false), (play.Calendar.Time, play.Calendar.IsStopTime, play.CarManager.IsRequestAddPlayer));

            // The bound makes an opening that never finishes fail at the last assertion instead of
            // hanging the test.
            for (int i = 0; i < 2000 && play.Opening != Play.OPENING.NONE; i++)
            {
                play.Step();
                // The step that ends the opening may also restart the calendar, so a running
                // calendar is accepted only once the opening is NONE.
                Assert.True(play.Opening == Play.OPENING.NONE || play.Calendar.IsStopTime, "the calendar ran during the opening");
            }

            Assert.Equal((Play.OPENING.NONE, 1, false), (play.Opening, play.Calendar.Time, play.Calendar.IsStopTime));
        }
    }
}
