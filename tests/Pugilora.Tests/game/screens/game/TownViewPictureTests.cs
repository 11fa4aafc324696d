using System;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town of a new play as the game form draws it, by day and at night, in a real frame with the
/// game's packs (set PUGILORA_SCENES to a folder to keep town_day.png and town_night.png).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownViewPictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public TownViewPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void TheNewPlaysTownShowsSkyStreetAndGymByDayAndIsDarkerAtNight()
    {
        TownScene.BuildPacks();
        GameForm? game = null;
        void setUp(bool first, bool night)
        {
            if (!first) return;
            TownScene.LoadPacks();
            game ??= TownScene.NewPlay();
            ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
            game.BuildingManager.UpdateImageId();
        }
        PixelBuffer day = ScenePictures.Render(fixture_, W, H, f => setUp(f, false), g => game!.DrawTown(g));
        ScenePictures.Keep(day, "town_day");
        PixelBuffer night = ScenePictures.Render(fixture_, W, H, f => setUp(f, true), g => game!.DrawTown(g));
        ScenePictures.Keep(night, "town_night");

        // The sky fills the top, the street the bottom; the night's sky is the darker.
        Assert.True(boot.BootTitleShotTests.Brightness(day, 0, H / 4) > 200, "no day sky: " + boot.BootTitleShotTests.Brightness(day, 0, H / 4));
        Assert.True(boot.BootTitleShotTests.Brightness(day, 0, H / 4) > boot.BootTitleShotTests.Brightness(night, 0, H / 4) + 60, "the night sky is not darker");
        Assert.NotEqual(day[W / 2, H - 20], day[W / 2, 10]);

        // Drawing the town again and again makes no garbage.
        long bytes = -1;
        fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            var g = new velmo.quarn.graphics.Graphics();
            g.ResetRender();
            bytes = SteadyState.BytesPerWindow(() =>
            {
                game!.DrawTown(g);
                g.FlushGLRender(false);
            }, 20, 10);
            return d.ReadPixels(0, 0, 1, 1);
        });
        Assert.Equal(0, bytes);
    }

    // The view lifted 100 pixels above its rest, as the keys lift it into a building: the river bank
    // fills what comes up from under the street, in the green of the bank by day and darker at night.
    [DisplayFact]
    public void BelowTheLiftedStreetTheBankFillsTheViewAndIsDarkerAtNight()
    {
        TownScene.BuildPacks();
        GameForm? game = null;
        void setUp(bool first, bool night)
        {
            if (!first) return;
            TownScene.LoadPacks();
            game ??= TownScene.NewPlay(global::game.Camera.BASE_Y - 100);
            ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
            game.BuildingManager.UpdateImageId();
        }
        PixelBuffer day = ScenePictures.Render(fixture_, W, H, f => setUp(f, false), g => game!.DrawTown(g));
        ScenePictures.Keep(day, "town_lifted_day");
        PixelBuffer night = ScenePictures.Render(fixture_, W, H, f => setUp(f, true), g => game!.DrawTown(g));
        ScenePictures.Keep(night, "town_lifted_night");

        uint bank = unchecked((uint)global::game.Ground.BANK_COLOR);
        for (int x = 0; x < W; x++)
        {
            Assert.Equal(bank, day[x, H - 1]);
        }
        // At night the bank is blended over the sky's fill, which then goes down to the bottom; by day the
        // fill stops where the bank begins, and every pixel below is the bank's.
        int fill = 0;
        fixture_.Window.RunFrame(d =>
        {
            setUp(true, true);
            Assert.Equal(global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME).GetGameHeight(), game!.SkyFillHeight());
            setUp(true, false);
            fill = game!.SkyFillHeight();
            return d.ReadPixels(0, 0, 1, 1);
        });
        Assert.InRange(fill, 1, H - 1);
        for (int y = fill; y < H; y++)
        {
            Assert.Equal(bank, day[0, y]);
        }
        Assert.True(boot.BootTitleShotTests.Brightness(night, H - 40, H) < boot.BootTitleShotTests.Brightness(day, H - 40, H) * 0.7,
            "the bank is as bright at night as by day");
    }
}
