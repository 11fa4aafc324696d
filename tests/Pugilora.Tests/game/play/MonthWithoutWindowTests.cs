using System.Collections.Generic;
using System.Linq;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A play ended week by week and month by month on its own, with no title, no form stack and no window,
/// against the same play in the real program as a player plays it: the same money, the same calendar
/// and the same events in the same order.
/// </summary>
public class MonthWithoutWindowTests
{
    private const long SEED = 4_051_977;

    /// <summary>What a play handed back, by kind and boxer; the game form's events go on to the form.</summary>
    private sealed class Heard : IPlayEvents
    {
        private readonly IPlayEvents? next_;

        public Heard(IPlayEvents? next) => next_ = next;

        public List<string> Events { get; } = new List<string>();

        public void On(Play play, PlayEvent e)
        {
            // A screen's moment is the window telling the play what it showed, not the play's own doing: a
            // play with no window has none to hear.
            if (e.Kind != PlayEvent.KIND.SCREEN_MOMENT)
            {
                Events.Add(e.ToString());
            }
            next_?.On(play, e);
        }
    }

    private static bool _secondWeekTwoMonthsOn(ManagerTime time) => time.Month == EnumData.MONTH._6 && time.Week == 1;

    [Fact]
    public void AMonthEndedWithoutAWindowHasTheMoneyCalendarAndEventsOfTheRealProgram()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        // A month with something to settle: a boxer joins the gym in gloves, and every PR activity runs.
        var boxer = (global::game.CharaBoxer)game.CharaManager.Charas.First(c => c is global::game.CharaBoxer);
        game.CharaManager.JoinGym(boxer, EnumData.CHARA_ROLE.MEMBER);
        boxer.SetEquipment(EnumData.EQUIPMENT_KIND.GLOVE, global::data.EquipmentData.ID.GLOBE_CHARM2);
        for (global::data.PRData.ID id = 0; id < global::data.PRData.ID.MAX; id++)
        {
            global::state.PRLevels.GetInstance().SetLevel(id, 1);
        }
        PlayScope.Current.Reseed(SEED);
        byte[] start = Save(game.Play.SaveOrLoad);

        // The real program, every screen answered as a player would.
        var shown = new Heard(game);
        game.Play.Events = shown;
        ManagerTime time = ManagerTime.GetInstance();
        Assert.True(GameFormTests.PlayUntil(run, game, () => _secondWeekTwoMonthsOn(time) && run.Top == game, 40_000),
            "the program's play stopped at " + time.Month + " week " + time.Week);
        (long money, EnumData.MONTH month, int week, int frame) program = (OwnCompany.GetInstance().Money, time.Month, time.Week, time.FrameCount);

        // The same play from the same moment with no window: a play of its own, stepped directly.
        var heard = new Heard(null);
        Play play = WindowlessPlay.Make(SEED, heard);
        Load(start, play.SaveOrLoad);
        ManagerTime calendar = play.Calendar;
        Assert.NotSame(time, calendar);
        for (int i = 0; i < 40_000 && !_secondWeekTwoMonthsOn(calendar); i++)
        {
            play.Step();
        }

        Assert.Equal(program, (play.Company.Money, calendar.Month, calendar.Week, calendar.FrameCount));
        Assert.Equal(shown.Events, heard.Events);
        Assert.Equal(2, heard.Events.Count(e => e == "MONTH_REPORT"));
        Assert.NotEqual(350_000, program.money);
    }

    // A play's whole first month, counted as the player meets it.
    private static (long, EnumData.MONTH, int, int, float) _figures(Play play) =>
        (play.Company.Money, play.Calendar.Month, play.Calendar.Week, play.Calendar.FrameCount, play.Player!.PosX);

    [Fact]
    public void ANewGameRecordPlaysItsOpeningAndFirstMonthWithoutAWindowAsTheProgramDoes()
    {
        using var install = new GameInstall();
        (long, EnumData.MONTH, int, int, float) program;
        List<string> shown;
        int width, height;
        using (var folder = new TempFolder())
        using (var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset("")))
        {
            var form = (GameForm)run.Data.frmGame_!;
            var heard = new Heard(form);
            form.Play.Events = heard;
            PlayScope.Current.Reseed(SEED);
            GameForm game = GameFormTests.OnTheLot(run);
            GameFormTests.BuildGym(run, game);
            ManagerTime time = ManagerTime.GetInstance();
            Assert.True(GameFormTests.PlayUntil(run, game, () => _secondWeekOfTheNextMonth(time) && run.Top == game, 40_000),
                "the program's play stopped at " + time.Month + " week " + time.Week);
            program = _figures(game.Play);
            shown = heard.Events;
            (width, height) = (game.GetGameWidth(), game.GetGameHeight());
        }

        // The same new-game record (the new-game screen's gym, chairman and face) in a program with no
        // title and no form on its stack; the town is as tall as the program's view was.
        using (var run = new TitleRun(scripted: false, assetsFolder: install.Asset("")))
        {
            _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false) { Width = width, Height = height };
            var heard = new Heard(null);
            Play play = WindowlessPlay.NewGame(SEED, heard);
            WindowlessPlay.OpenAndStartTheGym(play);
            for (int i = 0; i < 40_000 && !_secondWeekOfTheNextMonth(play.Calendar); i++)
            {
                play.Step();
            }
            Assert.Equal(program, _figures(play));
            Assert.Equal(shown, heard.Events);
            Assert.Contains("MONTH_REPORT", heard.Events);
        }
    }

    private static bool _secondWeekOfTheNextMonth(ManagerTime time) => time.Month == EnumData.MONTH._5 && time.Week == 1;

    [Fact]
    public void AGainEarnedWhereNoWindowShowsItIsCreditedAtOnceAndItsIconStillFliesItsThirtySteps()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(SEED);
        long money = play.Company.Money;
        int smile = play.Company.SmilePoint;

        play.GettingIconsManager.AddIcon(EnumData.MAIN_ICON_KIND.MONEY, 40, 60, 1_500);
        play.GettingIconsManager.AddIcon(EnumData.MAIN_ICON_KIND.SMILE, 40, 60, 7);
        Assert.Equal((money + 1_500, smile + 7), (play.Company.Money, play.Company.SmilePoint));
        for (int i = 1; i < global::form.GettingIconSub.FLIGHT_FRAMES; i++)
        {
            play.Step();
        }
        Assert.Equal(2, play.GettingIconsManager.Icons.Count);
        play.Step();

        Assert.Equal((money + 1_500, smile + 7), (play.Company.Money, play.Company.SmilePoint));
        Assert.Empty(play.GettingIconsManager.Icons);
    }

    [Fact]
    public void ABoutDueWhereNoWindowShowsItIsFoughtByItsDirectorAndFollowedUp()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var heard = new Heard(null);
        Play play = WindowlessPlay.NewGame(SEED, heard);
        var boxer = new global::game.CharaBoxer();
        boxer.Init((global::data.CharaData.ID)4);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        play.CharaManager.AddChara(boxer);
        play.Company.GymMemberCharaIds[EnumData.FLOOR_ID.F2] = boxer.CharaId;
        boxer.MatchClassId = EnumData.MATCH_CLASS.FLY;
        boxer.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.AMATEUR_S;
        boxer.OpponentEnemyCharaId = global::data.EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱;
        boxer.MatchWeekNum = 1;
        boxer.IsVisible = true;
        long money = play.Company.Money;

        bool done = false;
        for (int i = 0; i < 10 && !done; i++) done = play.StepWeekEnd();

        Assert.True(done, "the week's end did not finish");
        Assert.Contains("BOUT_DUE " + boxer.Name, heard.Events);
        // Fought, written into the records and paid, then followed up as a shown bout is.
        Assert.Equal(1, boxer.TotalMatchNum);
        Assert.True(play.Company.Money >= money);
        Assert.Equal(global::data.EnemyCharaData.ID.MAX_ID, boxer.OpponentEnemyCharaId);
        Assert.True(boxer.IsFightedEnemys[global::data.EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱]);
        Assert.Null(play.GetMatchResultChara());
        // He left the town for the bout as a shown one makes him leave, or the town's steps after it
        // would draw other rolls than the shown play's.
        Assert.False(boxer.IsVisible);
        Assert.Equal(global::data.BuildingData.ID.MAX, boxer.BuildingId);
    }
}
