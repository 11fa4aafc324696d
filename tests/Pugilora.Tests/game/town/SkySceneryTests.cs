/*
 * Checks how the town's sky moves: birds, the seasons' falling pieces with their wind, and the sun
 * with its lens flare. The constructor runs before each test and sets up a fake town host, the
 * game camera's limits and two seeded random sources. The tests then step the objects frame by
 * frame and hold their positions against those limits. The bird and leaf managers come from
 * GetInstance, so a test calls Init or Start before it counts anything. The flare is also drawn to
 * a recording device, whose vertices and draws are compared, and two tests require that a running
 * sky allocates no memory.
 */
using System;
using ext.util;
using java.util;
using Xunit;
using Bird = global::game.Bird;
using Camera = global::game.Camera;
using Leaf = global::game.Leaf;
using ManagerBird = global::game.ManagerBird;
using ManagerLeaf = global::game.ManagerLeaf;
using SEASON = ext.util.EnumData.SEASON;
using Sun = global::game.Sun;

namespace Pugilora.Tests.game.town;

/// <summary>Birds, the falling pieces of the seasons and the sun, ticked without drawing.</summary>
public class SkySceneryTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the fake host stands before the camera is fetched. Its
    /// RightX of 1400 becomes the camera's right limit, while LeftX −680 lies inside the camera's
    /// least range and leaves the left limit at −960.
    /// </summary>
    private readonly TownHostFake host_ = new TownHostFake { RightX = 1400, LeftX = -680 };
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public SkySceneryTests()
    {
        camera_.Init(150, 50);
        // A town reaching further right than the camera's least range: −960 to 1400.
        camera_.UpdateMaxLR();
        // Some tests rest on chance, such as the sky reaching its full count of birds within 6000
        // frames. Fixed seeds make them come out the same on each run.
        MyFormEditor.CosmeticRandom.random_ = new JRandom(7);
        Lib.random_ = new JRandom(11);
    }

    public void Dispose() => host_.Dispose();

    [Fact]
    public void NoMoreThanTwentyFiveBirdsFlyAndEachLeavesBeyondTheTownsEnds()
    {
        ManagerBird birds = ManagerBird.GetInstance();
        birds.Init();
        Assert.Equal(ManagerBird.INIT_BIRDS, birds.Birds.Count);
        // The first birds start at least 50 pixels inside the limits, already in the sky, unlike
        // later ones, which come in from beyond an end.
        Assert.All(birds.Birds, b => Assert.InRange(b.X, camera_.MinX + 50, camera_.MaxX - 50));
        int most = 0;
        for (int frame = 0; frame < 6000; frame++)
        {
            birds.Update();
            most = Math.Max(most, birds.Birds.Count);
            foreach (Bird b in birds.Birds)
            {
                // A bird comes in from up to 59 pixels beyond an end; one further out than 30 is gone on its first frame.
                Assert.InRange(b.X, camera_.MinX - 59, camera_.MaxX + 59);
                Assert.True(b.Y >= Bird.TOP_Y - 1, "a bird above the top of its sky: " + b.Y);
            }
        }
        // Equality asks for two things: the count never passes the limit, and the sky does fill up
        // to it within the 6000 frames.
        Assert.Equal(ManagerBird.BIRD_MAX, most);

        // A new play starts with its own few birds again, not on top of the last play's.
        birds.Init();
        Assert.Equal(ManagerBird.INIT_BIRDS, birds.Birds.Count);
    }

    /// <summary>
    /// A bird is used again through Reset, which has to set all that the constructor sets. Flying
    /// 50 frames and Dirty leave the old bird unlike a new one, so a field that Reset leaves alone
    /// shows up in the comparison.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABirdSentOffAgainEqualsANewOneOfTheSameChances(bool isInit)
    {
        var flown = new Bird(false);
        for (int i = 0; i < 50; i++) flown.Update();
        support.FreshFields.Dirty(flown);
        // The same seed goes in before the constructor and again before Reset, so both draw the
        // same numbers. Reset must therefore use them in the constructor's order, or the birds
        // differ.
        MyFormEditor.CosmeticRandom.random_ = new JRandom(31);
        var fresh = new Bird(isInit);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(31);
        flown.Reset(isInit);
        support.FreshFields.AssertSame(fresh, flown, "bird");
    }

    [Fact]
    public void ASkyFillingUpFromItsFirstBirdsMakesNoNewOnes()
    {
        ManagerBird birds = ManagerBird.GetInstance();
        birds.Init();
        // The most birds seen at once: how many windows the measure takes depends on the machine, and birds
        // leave the sky again while it runs.
        int most = 0;
        // Counts the bytes allocated while the sky fills. Reaching BIRD_MAX below proves that
        // birds were really added during the measure, so that the zero means something.
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            birds.Update();
            most = Math.Max(most, birds.Birds.Count);
        }, repeats: 2000, windows: 3);
        Assert.Equal(0, bytes);
        Assert.Equal(ManagerBird.BIRD_MAX, most);
    }

    [Fact]
    public void ABirdGlidesUnlessItClimbsAndKeepsTheWayItCame()
    {
        for (int n = 0; n < 200; n++)
        {
            var bird = new Bird(false);
            bool right = bird.Vx > 0;
            // A bird flying right starts 0 to 59 pixels left of the left limit, and one flying
            // left starts as far beyond the right limit.
            Assert.InRange(bird.X, right ? camera_.MinX - 59 : camera_.MaxX, right ? camera_.MinX : camera_.MaxX + 59);
            for (int frame = 0; frame < 400; frame++)
            {
                // Taken before the update, because the picture a bird shows next depends on the
                // vertical speed it had going in: below zero it climbs and the frame counter goes
                // on by one, otherwise it holds GLIDE_FRAME.
                int frameBefore = bird.Frame, vyBefore = bird.Vy;
                if (bird.Update())
                {
                    Assert.True(bird.X < camera_.MinX - 30 || bird.X > camera_.MaxX + 30);
                    break;
                }
                // The frame is checked only for a bird at or below TOP_Y; above that line this
                // rule is not asked of it.
                if (bird.Y >= Bird.TOP_Y)
                {
                    Assert.Equal(vyBefore < 0 ? frameBefore + 1 : Bird.GLIDE_FRAME, bird.Frame);
                }
                // The sign of Vx never flips, and its size stays from 1 to 3, so a bird cannot
                // stop in the air and does leave in the end.
                Assert.Equal(right, bird.Vx > 0);
                Assert.InRange(Math.Abs(bird.Vx), 1, 3);
            }
        }
    }

    [Fact]
    public void ARainDropFallsStraightAndStartsAgainFromTheTopFiveTimes()
    {
        var drop = new Leaf(100, 3, 0, 0);
        int restarts = 0, frames = 0;
        float lastY = drop.Y;
        while (!drop.Update(0, 1, -500, 500, 320, SEASON.SUMMER))
        {
            frames++;
            Assert.Equal(100, drop.X);
            // LoopCounter going up marks a restart. The drop has then jumped back to the top, so
            // its step from lastY would be negative and its place is checked instead.
            if (drop.LoopCounter > restarts)
            {
                restarts = drop.LoopCounter;
                Assert.InRange(drop.Y, 0, 2);
            }
            else
            {
                // Sixteen pixels a frame, with the shake of a few pixels every piece gets now and then.
                Assert.InRange(drop.Y - lastY, 16, 18);
            }
            lastY = drop.Y;
            Assert.True(frames < 1000);
        }
        Assert.Equal(Leaf.RAIN_LOOPS, restarts);
        // At 16 pixels a frame a fall of 320 takes about 20 frames. The first fall and five
        // restarts make six, about 120 frames, and the shakes shorten that a little.
        Assert.InRange(frames, 100, 130);
    }

    [Fact]
    public void WithoutWindAPieceSwaysBackToWhereItStartedAndNeverTurnsOver()
    {
        var petal = new Leaf(40, 0, 1, 0);
        for (int frame = 0; frame < 128; frame++)
        {
            Assert.False(petal.Update(0, 1, -500, 500, 1000, SEASON.SPRING));
            Assert.Equal(1, petal.VY);
            // Frame goes up by one with each update and reaches 128 without starting over, which
            // is what lets the sway close its full turn.
            Assert.Equal(frame + 1, petal.Frame);
            Assert.InRange(petal.X, 40 - 21, 40 + 23);
        }
        // Right, back, left and back again: the sway's steps make a full turn in 128 frames.
        Assert.Equal(40, petal.X);
        // Falling one pixel a frame gives 128; the range leaves up to 52 more for the shakes.
        Assert.InRange(petal.Y, 128, 128 + 2 * 26);
    }

    /// <summary>
    /// Each x stands 31 pixels outside a limit: −531 is −500 − 31, and 501 is 470 + 31. The summer
    /// row is also below the height of 320, yet the drop stays in use.
    /// </summary>
    [Theory]
    [InlineData(SEASON.SPRING, -531, true)]
    [InlineData(SEASON.AUTUMN, 501, false)]
    [InlineData(SEASON.SUMMER, 501, true)]
    public void APieceOutsideTheBandGoesButARainDropStartsAgain(SEASON season, float x, bool low)
    {
        var piece = new Leaf(x, low ? 400 : 10, 0, 0);
        bool gone = piece.Update(0, 1, -500, 470, 320, season);
        Assert.Equal(season != SEASON.SUMMER, gone);
    }

    [Fact]
    public void TheWindShiftsNowAndThenAndNeverBlowsHarderThanFour()
    {
        ManagerLeaf leaves = ManagerLeaf.GetInstance();
        leaves.Start();
        // The band runs a view's width and more beyond the camera's limits, each side the right way round.
        Assert.Equal((camera_.MinX - 240 - 50, camera_.MaxX + 240), (leaves.MinX, leaves.MaxX));
        Assert.InRange(leaves.Leaves.Count, 75, 99);
        Assert.All(leaves.Leaves, l => Assert.InRange(l.X, leaves.MinX, leaves.MaxX));
        float last = leaves.WindX;
        int changes = 0, sinceChange = 0, shortest = int.MaxValue;
        for (int frame = 0; frame < 4000; frame++)
        {
            leaves.Update();
            Assert.InRange(leaves.WindX, -ManagerLeaf.MAX_WIND, ManagerLeaf.MAX_WIND);
            Assert.Equal(1, leaves.WindY);
            // Counted before the comparison, so a change 21 updates after the last one gives 21,
            // with 20 unchanged updates between them. The first count runs from Start.
            sinceChange++;
            if (leaves.WindX != last)
            {
                changes++;
                shortest = Math.Min(shortest, sinceChange);
                sinceChange = 0;
                last = leaves.WindX;
            }
        }
        Assert.True(changes > 20, "the wind changed " + changes + " times");
        Assert.True(shortest >= 21, "the wind changed after " + shortest + " frames");
    }

    /// <summary>
    /// The rows fit x = 60 + 140 × rate, so 0.25 gives 95. The height follows a sine from 20,
    /// rising 50, or 80 in the summer and night rows: a quarter of the way in autumn is 20 − 35 =
    /// −15. The pre-rendered row stays at the starting point whatever the rate.
    /// </summary>
    [Theory]
    // the course's time, season, night, pre-rendered → the centre of the sun in a 240 × 320 view
    [InlineData(0f, SEASON.SPRING, false, false, 60, 20)]
    [InlineData(0.5f, SEASON.SPRING, false, false, 130, -30)]
    [InlineData(0.5f, SEASON.SUMMER, false, false, 130, -60)]
    [InlineData(0.5f, SEASON.WINTER, true, false, 130, -60)]
    [InlineData(0.25f, SEASON.AUTUMN, false, false, 95, -15)]
    [InlineData(1f, SEASON.AUTUMN, false, false, 200, 20)]
    [InlineData(0.7f, SEASON.SUMMER, true, true, 60, 20)]
    public void TheSunCrossesTheSkyOnceACourseHigherInSummerAndAtNight(float rate, SEASON season, bool night, bool isStatic, int x, int y)
    {
        var sun = new Sun();
        sun.UpdatePosition(rate, season, night, 240, 320, isStatic);
        Assert.Equal((x, y), (sun.SunX, sun.SunY));
        Assert.Equal(night, Sun.ImageOf(season, night) == Res.RESBG_IMG.MOON);
    }

    /// <summary>
    /// The offset is the sun's scaled place less the view's centre. At scale 150 and camera y −60
    /// it is 130 × 1.5 − 120 = 75 and (130 − 60) × 1.5 − 240 = −135. The sun must be at least a
    /// whole pixel down the view: −129 leaves 1 and shows, −130 leaves 0, and −129 at scale 50
    /// leaves only a half, so neither of those does.
    /// </summary>
    [Theory]
    // season, camera y, scale → flare (centre, offset), or none
    [InlineData(SEASON.SPRING, -60, 100f, true, 120, 240, 10, -170)]
    [InlineData(SEASON.SPRING, -60, 150f, true, 120, 240, 75, -135)]
    [InlineData(SEASON.WINTER, -60, 100f, false, 0, 0, 0, 0)]
    [InlineData(SEASON.SUMMER, -130, 100f, false, 0, 0, 0, 0)]
    [InlineData(SEASON.SUMMER, -129, 50f, false, 0, 0, 0, 0)]
    [InlineData(SEASON.SUMMER, -129, 100f, true, 120, 240, 10, -239)]
    public void TheLensFlareRunsFromTheSunThroughTheCentreExceptInWinterOrWithTheSunAboveTheView(SEASON season, int ofsY, float scale, bool shows,
        int cx, int cy, int dx, int dy)
    {
        var sun = new Sun();
        // Noon of a spring day in a 240 × 480 view: the sun at (130, 130).
        sun.UpdatePosition(0.5f, SEASON.SPRING, false, 240, 480, false);
        bool drawn = sun.TryGetLensFlare(season, ofsY, scale, 240, 480, out int x, out int y, out int ox, out int oy);
        Assert.Equal(shows, drawn);
        if (shows)
        {
            Assert.Equal((cx, cy, dx, dy), (x, y, ox, oy));
        }
    }

    // What the flare gives the device: every vertex with its colour, and the blend it is drawn with.
    private static (float, float, System.Numerics.Vector4)[] _flare(Sun sun, SEASON season, int ofsY)
    {
        var device = new Pugilora.Engine.RecordingGraphicsDevice(320, 480);
        velmo.quarn.graphics.RenderHost.Device = device;
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        // Cleared after ResetRender and flushed before reading, so the records hold the flare's
        // own draws and all of them.
        device.ClearRecords();
        sun.DrawLensFlare(g, season, ofsY);
        g.FlushGLRender(false);
        var recorded = new System.Collections.Generic.List<(float, float, System.Numerics.Vector4)>();
        for (int i = 0; i < device.Positions.Count; i++) recorded.Add((device.Positions[i].X, device.Positions[i].Y, device.Colors[i]));
        // Each draw is put in the same tuple shape as the vertices, with its vertex count and the
        // hash of its state, so one array comparison covers geometry, colours and blending.
        foreach (var d in device.Draws) recorded.Add((d.VertexCount, 0, new System.Numerics.Vector4(d.State.GetHashCode())));
        return recorded.ToArray();
    }

    /// <summary>
    /// One value for each input of the flare, with None as the control. A new input to the flare
    /// needs a value here and a row below.
    /// </summary>
    public enum FlareChange { None, SunMoves, CameraY, Zoom, ViewWidth, ViewHeight, Season }

    [Theory]
    [InlineData(FlareChange.None)]
    [InlineData(FlareChange.SunMoves)]
    [InlineData(FlareChange.CameraY)]
    [InlineData(FlareChange.Zoom)]
    [InlineData(FlareChange.ViewWidth)]
    [InlineData(FlareChange.ViewHeight)]
    [InlineData(FlareChange.Season)]
    public void AFlareDrawnAgainAfterOneOfItsInputsChangesIsTheFlareAFreshSunDraws(FlareChange change)
    {
        host_.Height = 480;
        camera_.Scale = 100;
        var kept = new Sun();
        kept.UpdatePosition(0.5f, SEASON.SPRING, false, 240, 480, false);
        var first = _flare(kept, SEASON.SPRING, -60);
        Assert.NotEmpty(first);
        // The second draw with nothing changed must give the same records as the first.
        Assert.Equal(first, _flare(kept, SEASON.SPRING, -60));

        float rate = 0.5f;
        int ofsY = -60;
        SEASON season = SEASON.SPRING;
        switch (change)
        {
            case FlareChange.SunMoves: rate = 0.3f; break;
            case FlareChange.CameraY: ofsY = -40; break;
            case FlareChange.Zoom: camera_.Scale = 150; break;
            case FlareChange.ViewWidth: host_.Width = 200; break;
            case FlareChange.ViewHeight: host_.Height = 400; break;
            case FlareChange.Season: season = SEASON.SUMMER; break;
        }
        // The view size passed here stays 240 × 480 even when the host's changes, so those rows
        // alter the flare alone and not the sun's place. The Season row moves both, as the summer
        // sun stands higher.
        kept.UpdatePosition(rate, season, false, 240, 480, false);
        var fresh = new Sun();
        fresh.UpdatePosition(rate, season, false, 240, 480, false);
        var expected = _flare(fresh, season, ofsY);
        Assert.Equal(expected, _flare(kept, season, ofsY));
        // Makes sure each change really alters the flare. Without this, a row whose change had no
        // effect would pass even if the kept sun drew its old flare again.
        Assert.Equal(change == FlareChange.None, System.Linq.Enumerable.SequenceEqual(first, expected));
    }

    [Fact]
    public void BirdsLeavesAndTheSunAllocateNothingOnceWarmInUpdateAndDrawing()
    {
        var device = new Pugilora.Engine.RecordingGraphicsDevice(320, 240);
        velmo.quarn.graphics.RenderHost.Device = device;
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        Resource.bg = TownPacks.Load("bg");
        state.ManagerTime.GetInstance().Season = SEASON.AUTUMN;
        camera_.SetX(300);
        ManagerBird birds = ManagerBird.GetInstance();
        ManagerLeaf leaves = ManagerLeaf.GetInstance();
        birds.Init();
        leaves.Start();
        var sun = new Sun();
        void frame()
        {
            birds.Update();
            leaves.Update();
            birds.Draw(g, camera_.CamX / 2, camera_.CamY);
            sun.Draw(g, SEASON.AUTUMN, false);
            leaves.Draw(g, camera_.CamX, camera_.CamY);
            sun.DrawLensFlare(g, SEASON.AUTUMN, camera_.CamY + 200);
            // The device's records would otherwise grow with each frame, and their growth would be
            // counted as the sky's own allocation.
            device.ClearRecords();
        }
        // Two hundred frames run first, so that what is made once on early use is left out of the
        // measure.
        for (int i = 0; i < 200; i++) frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
    }
}
