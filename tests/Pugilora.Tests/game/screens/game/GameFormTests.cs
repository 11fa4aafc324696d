using System;
using System.IO;
using System.Linq;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The game form of a new play from the real title: its people, the opening, the calendar's weeks and
/// courses through the turn loop, and the save body written, read and written again.
/// </summary>
public class GameFormTests
{
    /// <summary>A new play in the first slot through the real title and the scripted new-game screen (face 20).</summary>
    internal static GameForm NewPlay(TitleRun run)
    {
        run.ChooseSlot(ISaveSlotScreen.RESULT_ID.NEW_GAME, EnumData.SAVE_SLOT_ID.SLOT1);
        run.Close(Assert.IsType<TitleRun.NewGame>(run.Top), MyFormEditor.Key.ID._1);
        return Assert.IsType<GameForm>(run.Top);
    }

    [Fact]
    public void ANewPlayHoldsTheChairmanAndTheOther33CharactersAndOpensWithTheBus()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = NewPlay(run);

        var charas = game.CharaManager.Charas;
        Assert.Equal(34, charas.Count);
        Assert.Equal((global::data.CharaData.ID)20, game.PlayerCharaId);
        Assert.DoesNotContain(charas, c => c is global::game.CharaBoxer b && b.CharaId == (global::data.CharaData.ID)20);
        Assert.False(game.IsEnableControll);
        Assert.True(run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 4000), "the opening ended in " + game.GetGameState());
        Assert.Equal(0, game.FadeAlpha);
        Assert.Equal(GameForm.SOFT_STATE.MAIN, game.SoftState);
    }

    /// <summary>
    /// Steps the play until <paramref name="done"/> holds, as a player would: every screen that opens over
    /// the town (a talk, the month's report) is answered with the right soft key once it is open.
    /// </summary>
    internal static bool PlayUntil(TitleRun run, GameForm game, Func<bool> done, int frames)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            if (run.Top is SubFormJoinSub join && join.IsOnTimeLineFrame(SubFormJoin.TimeLineEventId.START_STAND) && i % 4 == 0)
            {
                // A join card at rest shows no soft key: it is left by the back key, as a player may.
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.BACK));
            }
            else if (run.Top != game && run.Top is SubFormEx { loopCounterEx_: >= 10 } && i % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SOFT2));
            }
            else if (run.Top is SubForm and not SubFormEx && i % 4 == 0)
            {
                // A message popup closes on its button, the select key.
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SELECT));
            }
            run.Host.Step();
        }
        return done();
    }

    /// <summary>A new play played through its opening into the town, its gym built as a player builds it, the calendar running; every screen answered as in <see cref="PlayUntil"/>.</summary>
    internal static GameForm InTown(TitleRun run)
    {
        GameForm game = OnTheLot(run);
        BuildGym(run, game);
        return game;
    }

    /// <summary>A new play played through its opening and its first talk: the gym's lot waits to be built on, the calendar stands.</summary>
    internal static GameForm OnTheLot(TitleRun run)
    {
        GameForm game = NewPlay(run);
        Assert.True(PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME && run.Top == game && ScriptEvent.CheckAlreadyEvent(0), 6000),
            "the opening ended in " + game.GetGameState() + " under " + run.Top);
        return game;
    }

    /// <summary>
    /// The gym's lot opens its construction as its button does, the build button pays, and the play goes
    /// on, its talks answered, until the gym stands and the calendar runs.
    /// </summary>
    internal static void BuildGym(TitleRun run, GameForm game)
    {
        global::game.Building gym = game.BuildingManager!.GetBuilding(global::data.BuildingData.ID.GYM)!;
        gym.GotoBuildWindow();
        var build = Assert.IsType<SubFormBuildingSub>(run.Top);
        Assert.True(run.StepUntil(() => build.loopCounterEx_ >= 10 && build.IsMessageShown, 600), "the construction's explanation did not show");
        run.Touch(build.ui_.build_button);
        run.StepPast(build);
        Assert.True(PlayUntil(run, game, () => gym.IsBuilded && ScriptEvent.CheckAlreadyEvent(1) && run.Top == game && game.GetGameState() == GameForm.STATE.GAME, 3000),
            "the gym was not built: " + game.GetGameState() + " under " + run.Top);
        Assert.False(ManagerTime.GetInstance().IsStopTime);
    }

    [Fact]
    public void TheHeadUpDisplayCountsToTheCompanysMoneyWhenItChangesInPlay()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
        run.Step(GameMainSub.COUNT_FRAMES + 5);
        long before = OwnCompany.GetInstance().Money;
        Assert.Equal(MyFormBase.Comma(before), hud.MoneyText);

        // A fee paid at a front desk, say: the display was left showing the old money.
        OwnCompany.GetInstance().Money = before + 12_345;
        Assert.True(PlayUntil(run, game, () => hud.MoneyText == MyFormBase.Comma(before + 12_345), 4 * GameMainSub.COUNT_FRAMES),
            "the display shows " + hud.MoneyText);
    }

    // The shown figures are saved with the play: under the menu they count a step a frame, whether the
    // frames are painted or not.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeadUpDisplayCountsOnUnderAScreenPaintedOrNot(bool painted)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
        run.Step(GameMainSub.COUNT_FRAMES + 5);
        PauseSub menu = game.OpenMainMenu();
        Assert.True(run.StepUntil(() => run.Top == menu, 100), "the menu did not open: " + run.Top);
        long before = OwnCompany.GetInstance().Money;

        run.Host.Paints = painted;
        OwnCompany.GetInstance().Money = before + 12_345;
        run.Step(GameMainSub.COUNT_FRAMES / 2);
        Assert.InRange(hud.DispMoney, before + 1, before + 12_344);
        run.Step(GameMainSub.COUNT_FRAMES / 2);
        Assert.Equal((before + 12_345, -1), (hud.DispMoney, hud.MoneyCounter));
        Assert.Same(menu, run.Top);
    }

    [Fact]
    public void WeeksEndEvery675FramesAndTheNightCourseBeginsAt1350()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        ManagerTime time = ManagerTime.GetInstance();
        Assert.Equal((0, EnumData.GYM_COURSE.FITNESS, false), (time.Week, game.GymCourse, time.IsNight()));

        Assert.True(PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.END_WEEK, 9000));
        Assert.Equal((675, 1), (time.FrameCount, time.Week));
        // A week end without bouts takes three frames, then the town goes on.
        Assert.True(PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME, 400));
        Assert.Equal(675, time.FrameCount);

        // Frame 1350 starts the third week, and the frame of a week change leaves the course for the
        // next one: the town turns to night in the first town step after it.
        Assert.True(PlayUntil(run, game, () => game.GymCourse == EnumData.GYM_COURSE.BOXER, 9000));
        Assert.Equal((1351, true, 2), (time.FrameCount, time.IsNight(), time.Week));
    }

    private static byte[] _storedBody(EnumData.SAVE_SLOT_ID slot)
    {
        var stored = new SaveData();
        stored.Load(velmo.quarn.io.RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1 + (int)slot)!);
        return stored.bins![SaveData.SAVEB_GAME]!;
    }

    [Fact]
    public void ASavedPlayContinuesAfterARestartAtItsDateMoneyAndCameraAndItsBodyReSavesByteForByte()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        (int frame, EnumData.MONTH month, int week, long money, int camX, float scale) saved;
        using (var run = new TitleRun(dataFolder: data, assetsFolder: install.Asset("")))
        {
            GameForm game = InTown(run);
            run.Step(40);
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            // A zoom with the view at its base height, where a load puts the camera's y back.
            camera.SetScale(80);
            camera.SetY(global::game.Camera.BASE_Y * 80 / 100);
            camera.SetX(camera.CamX - 37);
            OwnCompany.GetInstance().Money = 123_456;
            global::game.ManagerPopup.GetInstance().AddPopup("ボクサーコース開始!");
            run.Step(3);
            game.SaveGame();
            ManagerTime time = ManagerTime.GetInstance();
            saved = (time.FrameCount, time.Month, time.Week, 123_456, camera.CamX, camera.Scale);
        }
        using (var run = new TitleRun(dataFolder: data, assetsFolder: install.Asset("")))
        {
            run.ChooseSlot(ISaveSlotScreen.RESULT_ID.LOAD, EnumData.SAVE_SLOT_ID.SLOT1);
            GameForm game = Assert.IsType<GameForm>(run.Top);
            byte[] body = _storedBody(EnumData.SAVE_SLOT_ID.SLOT1);
            // The loaded play reads its body again and writes the very same bytes.
            Load(body, game.SaveOrLoad);
            Assert.Equal(GameForm.STATE.FADE_IN, game.GetGameState());
            Assert.Equal(body, Save(game.SaveOrLoad));

            ManagerTime time = ManagerTime.GetInstance();
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            Assert.Equal((saved.frame, saved.month, saved.week, saved.money, saved.camX, saved.scale),
                (time.FrameCount, time.Month, time.Week, OwnCompany.GetInstance().Money, camera.CamX, camera.Scale));
            Assert.Equal(("テストジム\b", "会長", 34), (OwnCompany.GetInstance().GymName, game.PlayerName, game.CharaManager.Charas.Count));
            Assert.Equal("ボクサーコース開始!", Assert.Single(global::game.ManagerPopup.GetInstance().Popups).Message);
            // After its fade the play goes on in the town.
            Assert.True(PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME, 400));
            Assert.Equal(0, game.FadeAlpha);
        }
    }

    [Fact]
    public void BodiesWithoutThePopUpCountOrWithoutTheirTailStillLoad()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        game.ExhibitionLevel = 7;
        // A play that was loaded once carries the current version.
        Load(Save(game.SaveOrLoad), game.SaveOrLoad);
        byte[] body = Save(game.SaveOrLoad);
        byte[] mark = Save(s => SaveOrLoad.Set(s, GameForm.POPUP_COUNT_MARK));
        int at = -1;
        for (int i = body.Length - 4; i >= 0 && at < 0; i--)
        {
            if (body.AsSpan(i, 4).SequenceEqual(mark) && body.AsSpan(i + 4, 4).SequenceEqual(new byte[4]))
            {
                at = i;
            }
        }
        Assert.True(at > 0);
        // An older body: no mark and no count before the exhibition records.
        byte[] old = body[..at].Concat(body[(at + 8)..]).ToArray();
        game.ExhibitionLevel = 0;
        Load(old, game.SaveOrLoad);
        Assert.Equal((7, 7), (game.ExhibitionLevel, game.ExhibitionLevelBackUp));
        Assert.Equal(body, Save(game.SaveOrLoad));

        // Older still: the body ends where the pop-ups were. The loaded play is a fresh one, so its
        // exhibition level is a new play's, never the level of the play it replaced; the copy is none.
        Load(body[..at], game.SaveOrLoad);
        Assert.Equal((0, -1), (game.ExhibitionLevel, game.ExhibitionLevelBackUp));

        // A pop-up count no town could show is refused.
        byte[] bad = (byte[])body.Clone();
        PutInt(bad, at + 4, 100_000);
        Assert.Throws<InvalidDataException>(() => Load(bad, game.SaveOrLoad));
    }

    [Fact]
    public void TheTownsStepAllocatesNothingOnceWarm()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        // Once no story event holds the town, within one week.
        int quiet = 0;
        Assert.True(PlayUntil(run, game, () => (quiet = run.Top == game && game.GetGameState() == GameForm.STATE.GAME ? quiet + 1 : 0) > 200, 6000));
        // Within one week: the step of the town, its people and its traffic, not a week's end.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => game.Update(), 20, 10));
        Assert.Equal(GameForm.STATE.GAME, game.GetGameState());
        // The whole frame the host runs, the application's own frame round the forms included, unpainted.
        run.Host.Paints = false;
        Assert.Equal(0, SteadyState.BytesPerWindow(() => run.Step(), 20, 10));
        Assert.Equal(GameForm.STATE.GAME, game.GetGameState());
    }

    [Fact]
    public void AsPlayComesBackEachBoxerHasAGainPopUpReadySoThatAGainLaysOutNoTexts()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        Assert.True(run.StepUntil(() => run.Top == game && game.GetGameState() == GameForm.STATE.GAME, 4000));
        int boxers = game.CharaManager.Charas.Count(c => c is global::game.CharaBoxer);
        Assert.True(boxers > 0);

        // Each of those made at its gain laid out its name and digits, tens of kilobytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < boxers; i++)
        {
            Assert.NotNull(game.NewGainPopup(50 + i, 1, ext.util.EnumData.BOXER_PARAM.POWER));
        }
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 256L * boxers, (GC.GetAllocatedBytesForCurrentThread() - before) + " bytes for " + boxers + " gains");
        long fresh = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(game.NewGainPopup(50, 1, ext.util.EnumData.BOXER_PARAM.POWER));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - fresh > 4096, "one past the ready ones is made at its gain");

        // A boxer's queue has room for the playing pop-up and one waiting for each parameter.
        global::game.CharaBoxer boxer = game.CharaManager.Charas.OfType<global::game.CharaBoxer>().First();
        var queued = (global::game.IParamGainPopup)game.NewGainPopup(50, 1, ext.util.EnumData.BOXER_PARAM.POWER)!;
        long queue = GC.GetAllocatedBytesForCurrentThread();
        for (int i = boxer.GetParams.Count; i < global::game.CharaMember.GAIN_QUEUE_MAX; i++)
        {
            boxer.AddGetParam(queued);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - queue);

        // No week has ended since the gym was built: each figure's first word and a busload at the front
        // desk make nothing either.
        var gym = (global::game.BuildingGym)game.BuildingManager!.GetBuilding(global::data.BuildingData.ID.GYM)!;
        global::game.Chara[] figures = game.CharaManager.Charas.OfType<global::game.Chara>().ToArray();
        string word = velmo.quarn.Language.LT("試合したいなぁ");
        long arrivals = GC.GetAllocatedBytesForCurrentThread();
        foreach (global::game.Chara figure in figures)
        {
            figure.StartBalloon(word);
        }
        for (int id = 0; id < 16; id++)
        {
            gym.AddWaitFrontDeskCharaId(10_000 + id, ext.util.EnumData.FLOOR_ID.F1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - arrivals);
    }

    [Fact]
    public void TheMonthsEndOpensTheReportAboveTheGrowthListAndTheTownGoesOnInTheNewMonth()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        ManagerTime time = ManagerTime.GetInstance();
        // Every screen but the month's report is answered as a player would.
        Assert.True(PlayUntil(run, game, () => run.Top is SubFormMonthSub, 30_000), "no month report under " + run.Top + " at " + time.FrameCount);
        Assert.Equal((EnumData.MONTH._5, 0, GameForm.STATE.END_MONTH), (time.Month, time.Week, game.GetGameState()));
        int top = run.Forms.GetFormsNum() - 1;
        Assert.IsType<SubFormGrowthSub>(run.Forms.GetForm(top - 1));
        Assert.True(PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME && run.Top == game, 2000));
        Assert.Equal(EnumData.MONTH._5, time.Month);
    }
}
