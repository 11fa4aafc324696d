/*
 * Checks the camera's zoom limits, movement, borders and saved block, along with the world's
 * conversions between screen and world points. Position is the view's top left corner in world
 * units and Center its middle, so the expected numbers follow from the 480 × 320 viewport and the
 * zoom in percent. Setters and borders act at once, while drift, glides and following advance only
 * with `kit_.Step`.
 */
using System;
using System.Collections.Generic;
using velmo.framework.component;
using velmo.framework.world;
using velmo.quarn.graphics;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world;

/// <summary>The world's camera and its conversions on a 480 × 320 viewport.</summary>
public sealed class WorldCameraTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    private Camera Camera => kit_.World.Camera;

    /// <summary>
    /// A minimum of 0 does not open the range downwards: a zoom of 10 still becomes 50. A minimum
    /// of 80 raises that floor, and 200 is the ceiling.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 200)]
    [InlineData(0, 10, 50)]
    [InlineData(80, 10, 80)]
    public void ZoomIsHeldBetweenItsLimits(int min, int zoom, int expected)
    {
        Camera.SetZoomMin(min);
        Camera.Zoom = zoom;
        Assert.Equal(expected, Camera.Zoom);
    }

    /// <summary>
    /// At 200 percent the view covers 480 / 2 by 320 / 2 world units. The centre stays at (240,
    /// 160), so the corner moves to (240 - 120, 160 - 80) = (120, 80).
    /// </summary>
    [Fact]
    public void ZoomingKeepsTheCentreAndTheGameSizeFollowsTheZoom()
    {
        Assert.Equal((480, 320), (Camera.Viewport.Width, Camera.Viewport.Height));
        Camera.Zoom = 200;
        Assert.Equal((120f, 80f, 240, 160), (Camera.Position.X, Camera.Position.Y, Camera.GetGameWidth(), Camera.GetGameHeight()));
        Camera.Zoom = 50;
        Assert.Equal(960, Camera.GetGameWidth());
    }

    /// <summary>
    /// The drift covers 22 units in six updates. The two extra rounds show that it really stops and
    /// does not creep on.
    /// </summary>
    [Fact]
    public void ADriftMovesTenFiveThreeTwoOneOneAndStops()
    {
        Camera.SetDrift(10, 0, 0);
        var steps = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            float before = Camera.Position.X;
            kit_.Step();
            steps.Add((int)(Camera.Position.X - before));
        }
        Assert.Equal(new[] { 10, 5, 3, 2, 1, 1, 0, 0 }, steps);
    }

    [Fact]
    public void AGlideOfSixEndsAndCallsBackOnTheSeventhUpdateWithTheCursorAtTheCentre()
    {
        int finishedAt = 0, updates = 0;
        // The callback stores the number of the update it runs in, which is why `updates` is
        // raised before the step. The loop runs past the end on purpose: a second call would
        // overwrite the 7.
        Camera.SetTrackPoint(1000, 600, 6, 0, () => finishedAt = updates);
        while (updates < 10)
        {
            updates++;
            kit_.Step();
        }
        Assert.Equal(7, finishedAt);
        Assert.False(Camera.IsTrackingPoint());
        Assert.Equal((1000f, 600f), (Camera.Center.X, Camera.Center.Y));
        Assert.Equal((1000, 600), (kit_.World.Cursor.X, kit_.World.Cursor.Y));
    }

    /// <summary>
    /// Once captured, the object moves to 510 and the camera is there after the same step, so the
    /// camera must run after the objects. If it ran before them, it would lag one frame behind.
    /// </summary>
    [Fact]
    public void AFollowedObjectIsCapturedThenTrackedEachFrame()
    {
        Probe p = kit_.World.Add(new Probe(velmo.framework.world.objects.WorldObject.Flags.Update) { Position = new PointF(500, 400, 0) });
        Camera.SetFollowTarget(p, 1, 3, 0);
        kit_.Step(5);
        Assert.Equal((500f, 400f), (Camera.Center.X, Camera.Center.Y));
        p.Speed = new PointF(10, 0, 0);
        kit_.Step();
        Assert.Equal(510f, Camera.Center.X);
        Assert.Same(p, Camera.FollowTarget);
    }

    /// <summary>
    /// A border 100 wide has its middle at 50, so the 480 wide view starts at 50 - 240 = -190. With
    /// a border of 1000 the corner can go from 0 to 1000 - 480 = 520.
    /// </summary>
    [Fact]
    public void ABorderNarrowerThanTheViewCentresItAndAWideOneHoldsIt()
    {
        kit_.World.SetBorder(WorldComponent.Border.Left, 0);
        kit_.World.SetBorder(WorldComponent.Border.Right, 100);
        Assert.Equal(-190f, Camera.Position.X);
        kit_.World.SetBorder(WorldComponent.Border.Right, 1000);
        Camera.SetPosition(-30, 0);
        Assert.Equal(0f, Camera.Position.X);
        Camera.SetPosition(900, 0);
        Assert.Equal(520f, Camera.Position.X);
    }

    /// <summary>
    /// To the screen: subtract the position, then scale, so x is (15 - 10) * 2 = 10. Back to the
    /// world: divide, then add, 10 / 2 + 10 = 15. In the last case the height is taken off y, 20 -
    /// 8 = 12, and the result's own z is 0.
    /// </summary>
    [Fact]
    public void ScreenAndWorldPointsConvertBothWays()
    {
        Camera.Zoom = 200;
        Camera.Position = new PointF(10, 20, 0);
        Assert.Equal(new PointF(10, 0, 0), kit_.World.GetScreenPosition(15, 20));
        Assert.Equal(new PointF(15, 20, 0), kit_.World.GetWorldPosition(10, 0));
        Camera.Zoom = 100;
        Camera.Position = new PointF(0, 0, 0);
        Assert.Equal(new Rect(0, 0, 10, 5), kit_.World.RectToScreen(new RectF(0, 0, 10, 5)));
        Assert.Equal(new Point(5, 12, 0), kit_.World.PointToScreen(new PointF(5, 20, 8)));
    }

    /// <summary>
    /// On the right the cursor stops 6 short of the border, at 94, but on the left it may stand on
    /// the border itself. Top and bottom are left open, so y passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(120, 5, 94, 5)]
    [InlineData(-3, 5, 0, 5)]
    public void TheCursorStaysInsideTheBorder(int x, int y, int ex, int ey)
    {
        kit_.World.SetBorder(WorldComponent.Border.Left, 0);
        kit_.World.SetBorder(WorldComponent.Border.Right, 100);
        kit_.World.Cursor = new Point(x, y, 0);
        Assert.Equal((ex, ey), (kit_.World.Cursor.X, kit_.World.Cursor.Y));
    }

    /// <summary>
    /// The size is the viewport times 100 / zoom, plus 1: 480 * 2 + 1 = 961 at 50 percent and 480 *
    /// 4 + 1 = 1921 at 25. A minimum of 100 still gets the size for 50.
    /// </summary>
    [Theory]
    [InlineData(100, 961, 641)]
    [InlineData(25, 1921, 1281)]
    public void TheOffscreenTargetIsLargeEnoughForTheSmallestZoom(int min, int w, int h)
    {
        Camera.SetZoomMin(min);
        int width = 0, height = 0;
        var format = velmo.quarn.ui.Image.Format.ARGB32;
        var filter = velmo.quarn.ui.Image.Filter.Point;
        kit_.World.OnOffscreenLayout(ref width, ref height, ref format, ref filter);
        Assert.Equal((w, h), (width, height));
    }

    [Fact]
    public void ASavedBlockHoldsPlaceViewportFrictionAndZoomAndReadingItKeepsTheViewport()
    {
        Camera.Zoom = 150;
        Camera.Friction = 0.25f;
        using var os = new java.io.ByteArrayOutputStream();
        Camera.Serialize(os);
        byte[] block = os.ToByteArray();
        Assert.Equal(36, block.Length);
        // This viewport differs from the saved one in each value, so the last assertion can tell a
        // kept viewport from one taken out of the block.
        var other = new Camera(kit_.World) { Viewport = new Rect(1, 2, 30, 40) };
        other.Deserialize(new java.io.ByteArrayInputStream(block));
        Assert.Equal((150, 0.25f, new Rect(1, 2, 30, 40)), (other.Zoom, other.Friction, other.Viewport));
    }
}
