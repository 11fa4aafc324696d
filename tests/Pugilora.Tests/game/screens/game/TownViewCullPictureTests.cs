using System;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using state;
using Xunit;
using Camera = global::game.Camera;
using Chara = global::game.Chara;
using CharaResident = global::game.CharaResident;
using TownRender = global::game.TownRender;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town the game form paints, with what lies wholly outside the camera's view left out, against the
/// same town painted for a view as big as the window: the part the camera samples is the same to the pixel.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownViewCullPictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public TownViewCullPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayTheory]
    // zoom, camera x, camera y
    [InlineData(100, 0, Camera.BASE_Y)]
    [InlineData(50, 0, -30)]
    [InlineData(150, 0, -90)]
    [InlineData(100, -170, -40)]
    [InlineData(150, -310, -60)]
    [InlineData(50, -400, -20)]
    public void TheSampledViewIsTheSameWithTheOffViewPartsLeftOut(float zoom, int camX, int camY)
    {
        TownScene.BuildPacks();
        GameForm? game = null;
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        void setUp(bool first)
        {
            if (!first) return;
            TownScene.LoadPacks();
            game ??= TownScene.NewPlay();
            camera.SetScale(zoom);
            camera.SetX(camX);
            camera.SetY(camY);
        }
        PixelBuffer all = ScenePictures.Render(fixture_, W, H, setUp, g => _paintWhole(game!, g));
        PixelBuffer culled = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));
        ScenePictures.Keep(culled, $"town_cull_{zoom}_{camX}");

        int viewW = Math.Min(W, camera.GetGameWidth()), viewH = Math.Min(H, camera.GetGameHeight());
        Assert.Equal(zoom, camera.Scale);
        Assert.Equal(0, _differing(all, culled, viewW, viewH));
        // The street shows: the picture is not one flat colour.
        Assert.NotEqual(culled[viewW / 2, viewH - 5], culled[viewW / 2, 5]);
    }

    [DisplayTheory]
    // zoom, camera x
    [InlineData(100, 0)]
    [InlineData(150, -170)]
    [InlineData(100, -310)]
    public void AtNightABicyclesHeadlightShowsWhileTheBicycleItselfIsBesideTheView(float zoom, int camX)
    {
        TownScene.BuildPacks();
        GameForm? game = null;
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        bool cyclists = false;
        CharaResident[] riders = Array.Empty<CharaResident>();
        void setUp(bool first)
        {
            if (!first) return;
            TownScene.LoadPacks();
            if (game == null)
            {
                game = TownScene.NewPlay();
                camera.SetScale(zoom);
                camera.SetX(camX);
                camera.SetY(Camera.BASE_Y);
                int viewW = camera.GetGameWidth();
                // Cells a few pixels past the view's edges: on the right one facing left, on the left one facing
                // right, on both sidewalks; each headlight reaches into the view.
                riders = new[]
                {
                    _rider(viewW + 3 + Chara.CHARA_WIDTH / 2 - camera.CamX, false, false),
                    _rider(viewW + 3 + Chara.CHARA_WIDTH / 2 - camera.CamX, true, false),
                    _rider(-Chara.CHARA_WIDTH - 5 + Chara.CHARA_WIDTH / 2 - camera.CamX, false, true),
                    _rider(-Chara.CHARA_WIDTH - 5 + Chara.CHARA_WIDTH / 2 - camera.CamX, true, true),
                };
                foreach (CharaResident r in riders)
                {
                    game.CharaManager.AddChara(r);
                }
            }
            foreach (CharaResident r in riders)
            {
                r.IsVisible = cyclists;
            }
            ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.BOXER;
            game.BuildingManager.UpdateImageId();
        }
        PixelBuffer dark = ScenePictures.Render(fixture_, W, H, setUp, g => _paintWhole(game!, g));
        cyclists = true;
        PixelBuffer all = ScenePictures.Render(fixture_, W, H, setUp, g => _paintWhole(game!, g));
        PixelBuffer culled = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));
        ScenePictures.Keep(culled, $"town_cull_night_{zoom}_{camX}");

        Assert.True(ManagerTime.GetInstance().IsNight());
        int w = Math.Min(W, camera.GetGameWidth()), h = Math.Min(H, camera.GetGameHeight());
        // The lights reach in at both edges...
        Assert.True(_differing(dark, all, 20, h) > 20, "no headlight reaches in at the left edge");
        Assert.True(_differing(dark, all, w, h, w - 20) > 20, "no headlight reaches in at the right edge");
        // ...and the paint that leaves out what lies beside the view draws them all the same.
        Assert.Equal(0, _differing(all, culled, w, h));
    }

    private static CharaResident _rider(int townX, bool isLow, bool facingRight)
    {
        CharaResident r = CharaResident.New(0, isLow);
        r.PosX = townX;
        r.SetTargetX(townX + (facingRight ? 100 : -100));
        r.SetAnim(global::data.CharaAnimData.ID.BICYCLE);
        return r;
    }

    // The town painted for a view much bigger than the window, so that nothing it shows is left out.
    private static void _paintWhole(GameForm game, velmo.quarn.graphics.Graphics g)
    {
        TownRender.BeginPaint(W * 4, H * 4);
        try
        {
            game.DrawTown(g);
        }
        finally
        {
            TownRender.EndPaint();
        }
    }

    private static int _differing(PixelBuffer a, PixelBuffer b, int right, int bottom, int left = 0)
    {
        int differing = 0;
        for (int y = 0; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (a[x, y] != b[x, y]) differing++;
            }
        }
        return differing;
    }
}
