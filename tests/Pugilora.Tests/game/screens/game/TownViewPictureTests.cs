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

    private sealed class Face : INewGameScreen
    {
        public bool IsSelectBack => false;

        public string? GetGymName() => "テストジム";

        public string? GetPlayerName() => "会長";

        public global::data.CharaData.ID GetSelectedCharaId() => (global::data.CharaData.ID)20;
    }

    [DisplayFact]
    public void TheNewPlaysTownShowsSkyStreetAndGymByDayAndIsDarkerAtNight()
    {
        string[] packs = { "bg", "building", "effect", "game", "num", "event_game", "boxing_tool", "chara", "car" };
        var archives = new byte[packs.Length][];
        for (int i = 0; i < packs.Length; i++) archives[i] = TownPacks.Archive(packs[i]);
        GameForm? game = null;
        void setUp(bool first, bool night)
        {
            if (!first) return;
            Resource.bg = _load(archives[0]);
            Resource.building = _load(archives[1]);
            Resource.effect = _load(archives[2]);
            Resource.game = _load(archives[3]);
            Resource.num = _load(archives[4]);
            Resource.event_game = _load(archives[5]);
            Resource.boxing_tool = _load(archives[6]);
            Resource.chara = _load(archives[7]);
            Resource.car = _load(archives[8]);
            if (game == null)
            {
                game = new GameForm();
                game.InitGame();
                game.NewGame(new Face(), null);
                var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
                camera.Init(GameForm.MAX_SCALE, GameForm.MIN_SCALE);
                camera.SetY(global::game.Camera.BASE_Y);
                camera.SetX(0);
            }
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

    private static velmo.quarn.ui.ResourceManager _load(byte[] archive)
    {
        var pack = new velmo.quarn.ui.ResourceManager();
        pack.Load(archive, 0);
        return pack;
    }
}
