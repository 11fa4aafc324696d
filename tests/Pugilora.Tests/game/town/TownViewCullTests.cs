using System;
using Xunit;
using Camera = global::game.Camera;
using TownRender = global::game.TownRender;

namespace Pugilora.Tests.game.town;

/// <summary>
/// Which boxes of the town picture reach the part the camera samples (from the picture's top-left corner,
/// the view's size at the zoom), during a paint and outside one.
/// </summary>
public class TownViewCullTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake { Width = 240, Height = 320 };
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public TownViewCullTests()
    {
        camera_.Init(150, 50);
        camera_.UpdateMaxLR();
    }

    public void Dispose()
    {
        TownRender.EndPaint();
        host_.Dispose();
    }

    [Theory]
    // zoom, camera x, camera y → the view's size in town pixels
    [InlineData(50, 0, -60, 480, 640)]
    [InlineData(100, 0, -60, 240, 320)]
    [InlineData(150, 0, -60, 160, 213)]
    [InlineData(50, -300, -20, 480, 640)]
    [InlineData(100, 200, 0, 240, 320)]
    [InlineData(150, -500, -90, 160, 213)]
    public void ABoxAtTheViewsEdgeReachesItAndOneWhollyBesideItDoesNot(float zoom, int camX, int camY, int viewW, int viewH)
    {
        camera_.Scale = zoom;
        camera_.SetX(camX);
        camera_.SetY(camY);
        Assert.Equal((viewW, viewH), (camera_.GetGameWidth(), camera_.GetGameHeight()));
        // A 30 × 20 thing at a town point, drawn at the point plus the camera's offsets.
        bool reaches(int worldX, int worldY) => TownRender.ReachesView(worldX + camera_.CamX, worldY + camera_.CamY, 30, 20);
        int left = -camera_.CamX, top = -camera_.CamY;

        foreach (bool painting in new[] { false, true })
        {
            if (painting)
            {
                TownRender.BeginPaint(camera_);
            }
            // One pixel in at each edge shows; touching an edge from outside does not.
            Assert.True(reaches(left - 29, top + 100));
            Assert.False(reaches(left - 30, top + 100));
            Assert.True(reaches(left + viewW - 1, top + 100));
            Assert.False(reaches(left + viewW, top + 100));
            Assert.True(reaches(left + 50, top - 19));
            Assert.False(reaches(left + 50, top - 20));
            Assert.True(reaches(left + 50, top + viewH - 1));
            Assert.False(reaches(left + 50, top + viewH));
            // The span test of the town's objects keeps its inclusive edges.
            Assert.True(TownRender.IsInViewArea(-30, 30));
            Assert.False(TownRender.IsInViewArea(-31, 30));
            Assert.True(TownRender.IsInViewArea(viewW, 30));
            Assert.False(TownRender.IsInViewArea(viewW + 1, 30));
        }
    }

    [Fact]
    public void APaintKeepsTheViewItStartedWithAndTheLiveCameraCountsAgainAfterIt()
    {
        camera_.Scale = 100;
        TownRender.BeginPaint(camera_);
        camera_.Scale = 50;
        Assert.False(TownRender.ReachesView(300, 100, 10, 10));
        TownRender.EndPaint();

        Assert.True(TownRender.ReachesView(300, 100, 10, 10));
        // An end without a start leaves the live camera in force.
        TownRender.EndPaint();
        camera_.Scale = 150;
        Assert.False(TownRender.ReachesView(200, 100, 10, 10));

        // A paint inside another keeps the outer one's view until the outer one ends.
        camera_.Scale = 100;
        TownRender.BeginPaint(camera_);
        TownRender.BeginPaint(10, 10);
        camera_.Scale = 150;
        Assert.True(TownRender.ReachesView(200, 100, 10, 10));
        TownRender.EndPaint();
        Assert.True(TownRender.IsPainting && TownRender.ReachesView(200, 100, 10, 10));
        TownRender.EndPaint();
        Assert.False(TownRender.IsPainting || TownRender.ReachesView(200, 100, 10, 10));
    }
}
