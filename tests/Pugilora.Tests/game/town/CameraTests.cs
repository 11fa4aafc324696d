using System;
using System.IO;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Camera = global::game.Camera;

namespace Pugilora.Tests.game.town;

public class CameraTests : IDisposable
{
    private const int DOWN = 0, UP = 1, MOVE = 4, LOST = 6, GRID_DRAG = 8, PINCH = 12;

    private readonly TownHostFake host_ = new TownHostFake();
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public CameraTests()
    {
        camera_.Init(150, 50);
        camera_.UpdateMaxLR();
    }

    public void Dispose() => host_.Dispose();

    private (float X, float Y)? _touch(int type, int x = 0, int y = 0, int pinch = 0, int fingers = 1) =>
        camera_.OnTouch(type, x, y, pinch, Camera.TOUCH_ID, fingers);

    [Theory]
    // scale, camera x, y, tap x, y → world point: x × 100 as an integer, divided as a float, less the offset, cut
    [InlineData(100, -100, -60, 30, 40, 130, 100)]
    [InlineData(50, -100, -60, 30, 40, 160, 140)]
    [InlineData(150, 0, -90, 31, 47, 20, 121)]
    public void ATapAnswersItsWorldPoint(float scale, int camX, int camY, int x, int y, float worldX, float worldY)
    {
        camera_.Scale = scale;
        camera_.SetX(camX);
        camera_.SetY(camY);

        Assert.Null(_touch(DOWN, x, y));
        Assert.Equal((worldX, worldY), _touch(UP, x, y));
        // Another rectangle's touches are not the camera's.
        Assert.Null(camera_.OnTouch(UP, x, y, 0, Camera.TOUCH_ID + 1, 1));
    }

    [Fact]
    public void TheViewsTouchEventsReachTheCameraThroughItsRectangle()
    {
        var area = new velmo.quarn.ui.TouchComponent { id = Camera.TOUCH_ID };
        var down = new velmo.quarn.ui.TouchEvent(velmo.quarn.ui.TouchEvent.TYPE_DOWN, area) { x = 30, y = 40 };
        var up = new velmo.quarn.ui.TouchEvent(velmo.quarn.ui.TouchEvent.TYPE_UP, area) { x = 30, y = 40 };

        Assert.Null(camera_.OnTouchCamera(down));
        Assert.Equal((30f, 100f), camera_.OnTouchCamera(up));
        Assert.Null(camera_.OnTouchCamera(new velmo.quarn.ui.TouchEvent(velmo.quarn.ui.TouchEvent.TYPE_UP, null)));
    }

    [Fact]
    public void OneMoveOnlyMakesTheTouchADragWhoseStepGlidesOnAfterTheLift()
    {
        camera_.SetX(-100);
        _touch(DOWN, 100, 100);
        _touch(MOVE, 110, 96);

        Assert.Null(_touch(UP, 110, 96));
        Assert.Equal((-100, -60), (camera_.CamX, camera_.CamY));
        Assert.Equal((10f, -4f), (camera_.DragAddX, camera_.DragAddY));
        Assert.Equal(1, host_.LockOnReleases);

        camera_.Update();
        Assert.Equal((-91, -63), (camera_.CamX, camera_.CamY));
    }

    [Fact]
    public void TheViewFollowsTheFingerFromTheSecondMoveInWorldPixels()
    {
        camera_.Scale = 50;
        camera_.SetX(-100);
        _touch(DOWN, 100, 100);
        _touch(GRID_DRAG, 101, 100);
        _touch(GRID_DRAG, 113, 95);

        // 12 screen pixels at half zoom are 24 world pixels.
        Assert.Equal((-76, -70), (camera_.CamX, camera_.CamY));
        // While the finger is down nothing glides, and the lift is no tap.
        camera_.Update();
        Assert.Equal((0f, 0f, -76), (camera_.DragAddX, camera_.DragAddY, camera_.CamX));
        Assert.Null(_touch(UP, 113, 95));
        Assert.False(camera_.IsTouchDragCamera);
    }

    [Theory]
    [InlineData(10, 71)]
    [InlineData(-10, -71)]
    public void TheGlideFadesByATenthAFrameAndStopsAtAQuarterPixel(int step, int glide)
    {
        camera_.SetX(0);
        _touch(DOWN, 100, 100);
        _touch(MOVE, 100 + step, 100);
        _touch(UP, 100 + step, 100);

        camera_.Update();
        float first = camera_.DragAddX;
        camera_.Update();
        float second = camera_.DragAddX;
        camera_.Update();
        Assert.Equal(new[] { 0.9f * step, 0.81f * step, 0.729f * step }, new[] { first, second, camera_.DragAddX }, (a, b) => MathF.Abs(a - b) < 1e-4f);
        for (int i = 3; i < 35; i++)
        {
            camera_.Update();
        }
        // 10 × 0.9^35 is just above a quarter pixel, 10 × 0.9^36 below it; only whole pixels move the view.
        Assert.True(MathF.Abs(camera_.DragAddX) > 0.25f);
        camera_.Update();
        Assert.Equal((0f, glide), (camera_.DragAddX, camera_.CamX));
        camera_.Update();
        Assert.Equal(glide, camera_.CamX);
    }

    [Fact]
    public void TwoFingersMoveNothingAndAPinchEndsTheTap()
    {
        camera_.SetX(-100);
        _touch(DOWN, 100, 100);
        _touch(MOVE, 120, 100, fingers: 2);
        _touch(MOVE, 140, 100, fingers: 2);
        Assert.Equal((-100, 0f), (camera_.CamX, camera_.DragAddX));

        _touch(PINCH, pinch: 30);
        Assert.Null(_touch(UP, 140, 100));
        // A lost touch is no tap either.
        _touch(DOWN, 10, 10);
        _touch(LOST);
        Assert.Null(_touch(UP, 10, 10));
    }

    [Theory]
    // pinch steps from 100 → the pinch value and the zoom (town limits 50 to 150)
    [InlineData(new[] { 20 }, 120, 100)]
    [InlineData(new[] { 41 }, 141, 101)]
    [InlineData(new[] { 60, 30 }, 190, 150)]
    [InlineData(new[] { 200 }, 190, 150)]
    [InlineData(new[] { 200, -60 }, 130, 100)]
    [InlineData(new[] { -20 }, 80, 80)]
    [InlineData(new[] { -60 }, 40, 50)]
    [InlineData(new[] { -200 }, 10, 50)]
    public void APinchMapsToTheZoomRange(int[] steps, int pinchValue, float scale)
    {
        foreach (int p in steps)
        {
            camera_.UpdatePinch(p);
        }
        Assert.Equal(scale, camera_.Scale);
        // The pinch value closes the camera's record.
        Assert.Equal(Hex(pinchValue.ToString("X8", System.Globalization.CultureInfo.InvariantCulture)), Save(camera_.SaveOrLoad)[12..]);
    }

    [Fact]
    public void APinchKeepsTheViewsCentreAndRedrawsTheBackground()
    {
        camera_.SetX(-300);
        camera_.SetY(-60);
        int renders = host_.StaticRenders;

        camera_.UpdatePinch(90);

        // 240 × 320 at 100 % covers 240 × 320 of the pre-rendered layer, at 150 % 360 × 480:
        // x = (int)(−300 + 120) − 180, y = (int)(−60 + 160) − 240.
        Assert.Equal((150f, -360, -140), (camera_.Scale, camera_.CamX, camera_.CamY));
        Assert.Equal(renders + 1, host_.StaticRenders);
    }

    [Fact]
    public void TheViewStaysInsideTheTown()
    {
        // The town ends at −480 and 720, so the limits are the least range of −960 to 960.
        Assert.Equal((-960, 960), (camera_.MinX, camera_.MaxX));
        camera_.SetX(2000);
        Assert.Equal(960, camera_.CamX);
        camera_.AddX(-5000);
        Assert.Equal(240 - 960, camera_.CamX);

        host_.RightX = 1200;
        host_.LeftX = -1440;
        camera_.UpdateMaxLR();
        Assert.Equal((-1440, 1200), (camera_.MinX, camera_.MaxX));

        // Zoomed out to 50 % the view is 480 wide; the right limit holds after a change of width.
        camera_.SetX(-1200 + 240);
        camera_.Scale = 50;
        camera_.Update();
        Assert.Equal(480 - 1200, camera_.CamX);

        // A view wider than the town has its right edge at the town's right end.
        host_.Width = 1280;
        camera_.Scale = 100;
        host_.RightX = 0;
        host_.LeftX = 0;
        camera_.MinX = -100;
        camera_.MaxX = 100;
        camera_.SetX(0);
        Assert.Equal(1180, camera_.CamX);
        Assert.True(-camera_.CamX < camera_.MinX);
    }

    [Theory]
    // The town's lots end at −480 and 720 inside the wider limits of ±960; the view is 240 wide.
    [InlineData(0, 120)]
    // Past the right lot the view waits with its right edge at the town's end, not at 960.
    [InlineData(900, 240 - 720)]
    [InlineData(700, 240 - 720)]
    // Past the left lot its left edge stays at the town's left end.
    [InlineData(-900, 480)]
    public void AFollowedFigureIsFollowedOnlyToTheLotsEdge(int figureX, int camX)
    {
        camera_.FollowX(figureX);
        Assert.Equal(camX, camera_.CamX);
    }

    [Fact]
    public void ATownNarrowerThanTheViewLeavesTheFollowToTheScrollLimits()
    {
        host_.RightX = 60;
        host_.LeftX = -60;
        camera_.UpdateMaxLR();
        camera_.FollowX(-500);
        Assert.Equal(500 + 120, camera_.CamX);
    }

    [Theory]
    // The view is 320 high: its bottom may come down to the lowest row it must show, no lower.
    [InlineData(100, -280, 500, 320 - 500)]
    [InlineData(100, -100, 500, -100)]
    // Zoomed in to 200 % the view holds 160 rows.
    [InlineData(200, -400, 500, 160 - 500)]
    public void AFollowedFigureIsCentredNoLowerThanTheLowestRowTheViewMustShow(float scale, float centredY, int lowestY, int camY)
    {
        camera_.Scale = scale;
        camera_.FollowY(centredY, lowestY);
        Assert.Equal(camY, camera_.CamY);
    }

    [Fact]
    public void TheRingCameraHasOnlyALeftLimit()
    {
        Camera ring = Camera.GetInstance(Camera.FORM_ID.MATCH);
        ring.Init(200, 100);
        Assert.NotSame(camera_, ring);
        ring.SetX(35);
        Assert.Equal(0, ring.CamX);
        ring.SetX(-5000);
        Assert.Equal(-5000, ring.CamX);
    }

    [Theory]
    [InlineData(100, 1000, 400)]
    [InlineData(100, -1000, -300)]
    [InlineData(50, 1000, 200)]
    [InlineData(150, -1000, -450)]
    [InlineData(100, -61.7f, -61)]
    public void TheYOffsetStaysWithinItsScaledLimits(float scale, float y, int camY)
    {
        camera_.Scale = scale;
        int moves = host_.OffscreenMoves;
        camera_.SetY(y);
        Assert.Equal((camY, moves + 1), (camera_.CamY, host_.OffscreenMoves));
    }

    [Fact]
    public void ThePositionZoomAndPinchAreSavedAndALoadPutsYAtTheBaseOfItsZoom()
    {
        camera_.UpdatePinch(90);
        camera_.SetX(-123.5f);
        camera_.SetY(-90);
        var loaded = new Camera(Camera.FORM_ID.GAME);

        (byte[] bytes, _) = RoundTrip(camera_, () => loaded, (c, s) => c.SaveOrLoad(s));

        Assert.Equal(Hex("C2 F7 00 00  C2 B4 00 00  43 16 00 00  00 00 00 BE"), bytes);
        Assert.Equal((150f, -123, -90), (loaded.Scale, loaded.CamX, loaded.CamY));

        // Wherever the view stood, a load with zoom 150 puts it at y −90.
        camera_.SetY(-200);
        Load(Save(camera_.SaveOrLoad), loaded.SaveOrLoad);
        Assert.Equal(-90, loaded.CamY);
    }

    [Theory]
    [InlineData("7F C0 00 00  C2 70 00 00  42 C8 00 00  00 00 00 64")]
    [InlineData("00 00 00 00  C2 70 00 00  00 00 00 00  00 00 00 64")]
    [InlineData("00 00 00 00  C2 70 00 00  7F 80 00 00  00 00 00 64")]
    public void ASavedViewWithNoPossiblePlaceIsRefusedAndChangesNothing(string record)
    {
        camera_.SetX(-40);
        Assert.Throws<InvalidDataException>(() => Load(Hex(record), camera_.SaveOrLoad));
        Assert.Equal((-40, -60, 100f), (camera_.CamX, camera_.CamY, camera_.Scale));
    }

    [Fact]
    public void ACameraWithoutAHostNamesTheMissingView()
    {
        global::game.ITownHost.Current = null;
        var e = Assert.Throws<InvalidOperationException>(() => camera_.Update());
        Assert.Contains("no host", e.Message);
    }

    [Fact]
    public void AFrameOfTheCameraAllocatesNothing()
    {
        camera_.SetX(0);
        void Frame()
        {
            _touch(DOWN, 100, 100);
            _touch(MOVE, 140, 100);
            _touch(MOVE, 180, 100);
            _touch(UP, 180, 100);
            for (int i = 0; i < 8; i++)
            {
                camera_.Update();
            }
            _touch(DOWN, 10, 10);
            _touch(UP, 10, 10);
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(Frame));
    }
}
