using System;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using Xunit;
using Camera = global::game.Camera;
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
        void whole(velmo.quarn.graphics.Graphics g)
        {
            TownRender.BeginPaint(W * 4, H * 4);
            try
            {
                game!.DrawTown(g);
            }
            finally
            {
                TownRender.EndPaint();
            }
        }
        PixelBuffer all = ScenePictures.Render(fixture_, W, H, setUp, whole);
        PixelBuffer culled = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));
        ScenePictures.Keep(culled, $"town_cull_{zoom}_{camX}");

        int viewW = Math.Min(W, camera.GetGameWidth()), viewH = Math.Min(H, camera.GetGameHeight());
        Assert.Equal(zoom, camera.Scale);
        int differing = 0;
        for (int y = 0; y < viewH; y++)
        {
            for (int x = 0; x < viewW; x++)
            {
                if (all[x, y] != culled[x, y]) differing++;
            }
        }
        Assert.True(differing == 0, $"{differing} pixels of the {viewW} × {viewH} view differ");
        // The street shows: the picture is not one flat colour.
        Assert.NotEqual(culled[viewW / 2, viewH - 5], culled[viewW / 2, 5]);
    }
}
