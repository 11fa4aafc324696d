/*
 * Runs a crowded world through a whole session: walkers and walls are placed, the camera follows a
 * walker, balloons and an effect come and go, and the result is saved and reloaded. `Populate`
 * builds the field and returns the walker to follow, and `_contacts` counts touching shapes so
 * that two worlds can be compared. The stages build on each other, since the save is taken from
 * the state that the steps and the glide leave behind.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.library.assets;
using velmo.framework.effect;
using velmo.framework.ui;
using velmo.framework.world.collision;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.framework.world;

/// <summary>
/// A test world of a few hundred objects, walls of polylines among walkers of cylinders, a followed
/// walker, balloons and effects: it steps, hit-tests its shapes, glides its camera and saves and reloads
/// byte for byte on the headless host.
/// </summary>
public sealed class WorldMilestoneTests : IDisposable
{
    /// <summary>
    /// The walls stand 50 apart, so 20 of them span the field of 1000. Changing one of these
    /// numbers means checking the wall positions in `Populate` too.
    /// </summary>
    public const int WALKERS = 300, WALLS = 20, FIELD = 1000;

    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    /// <summary>Fills a world with walkers that turn back at the border and walls across it; answers the first walker.</summary>
    public static Probe Populate(velmo.framework.component.WorldComponent world)
    {
        world.SetBorder(velmo.framework.component.WorldComponent.Border.Left, 0);
        world.SetBorder(velmo.framework.component.WorldComponent.Border.Top, 0);
        world.SetBorder(velmo.framework.component.WorldComponent.Border.Right, FIELD);
        world.SetBorder(velmo.framework.component.WorldComponent.Border.Bottom, FIELD);
        // The fixed seed gives the same field on each run, so a failure can be repeated.
        var random = new Random(91);
        Probe? first = null;
        for (int i = 0; i < WALKERS; i++)
        {
            // The upper bound of Next is exclusive, so each part runs from -2.0 to 2.0. Both
            // variables belong to this round of the loop, and the steering hook keeps them as its
            // walker's own velocity.
            float vx = random.Next(-20, 21) / 10f, vy = random.Next(-20, 21) / 10f;
            var w = world.Add(new Probe
            {
                Position = new PointF(random.Next(10, FIELD - 10), random.Next(10, FIELD - 10), 0),
                MoveSpeed = 3,
                Steer = p =>
                {
                    // The rectangle is relative to the position, hence the sums. A walker turns
                    // when its shape reaches the border, not when its centre does.
                    RectF r = p.BoundingRect;
                    if (p.Position.X + r.X <= 0 || p.Position.X + r.X + r.Width >= FIELD) vx = -vx;
                    if (p.Position.Y + r.Y <= 0 || p.Position.Y + r.Y + r.Height >= FIELD) vy = -vy;
                    p.Speed = new PointF(vx, vy, 0);
                },
            });
            w.AddBoundingCylinder(new PointF(0, 0, 0), 4, 12);
            w.UpdateBoundings();
            first ??= w;
        }
        for (int i = 0; i < WALLS; i++)
        {
            // There is no Update flag, as walls only stand still. Collision lets `_contacts` pick
            // them up and Serialize puts them in the save.
            var wall = world.Add(new Probe(WorldObject.Flags.Collision | WorldObject.Flags.StaticRender | WorldObject.Flags.Serialize)
            {
                Position = new PointF(i * 50 + 25, 100 + i * 30, 0),
            });
            // The line reaches 20 to either side while the walls are 50 apart, so neighbours leave
            // a gap of 10 in x and do not touch each other.
            wall.AddBoundingLines(new[] { new PointF(-20, 0, 0), new PointF(0, 15, 0), new PointF(20, 0, 0) });
            wall.UpdateBoundings();
        }
        return first!;
    }

    /// <summary>
    /// Compares each pair once by starting the inner loop after i. The walkers and walls alone make
    /// 320 * 319 / 2 = 51,040 pairs, so this is meant for a few calls and not for each frame. A
    /// null result counts as no contact.
    /// </summary>
    private static int _contacts(velmo.framework.component.WorldComponent world)
    {
        var shaped = new List<WorldObject>();
        foreach (WorldObject o in world.Objects)
        {
            if (o.Check(WorldObject.Flags.Collision) && o.Boundings.Count > 0 && !o.IsDisposed)
            {
                // Brings the shape up to the object's present position, which has to happen for
                // all objects before the first pair is compared.
                o.UpdateBoundings();
                shaped.Add(o);
            }
        }
        int contacts = 0;
        for (int i = 0; i < shaped.Count; i++)
        {
            for (int j = i + 1; j < shaped.Count; j++)
            {
                contacts += shaped[i].CheckCollision(shaped[j], 1)?.Count ?? 0;
            }
        }
        return contacts;
    }

    [Fact]
    public void TheWorldStepsHitTestsGlidesAndSavesAndReloadsByteForByte()
    {
        var world = kit_.World;
        Probe followed = Populate(world);
        int kind = VfFukidashi.Regist("目印", Balloon.Colors.Red, BalloonObject.Styles.Shake, 1);
        Assert.True(followed.SetFukidashi(kind, -1, 0, null));
        var seb = new Seb(SebFormatTests.Version1(4, new[] { new Key(0, -2, 0, 0, W: 6, H: 6) }));
        var map = world.Add(new ProbeMap());
        Effect trail = Effect.Make(map, followed.Position, seb, 2, 0);
        trail.SetTracking(followed, new PointF(0, -10, 0));

        world.Camera.SetFollowTarget(followed, 2, 10, 0);
        for (int f = 0; f < 60; f++)
        {
            kit_.Step();
            // The lookup hands back an array, so balloons made inside the loop cannot disturb the
            // walk through it.
            foreach (Probe o in world.GetObjects<Probe>())
            {
                // A move speed of 3 sets walkers apart from walls and the map, which keep 1. Ids 0
                // to 299 went to the walkers, so multiples of 50 pick six, and the followed one,
                // id 0, drops out because it already has a balloon.
                if (o is { MoveSpeed: 3 } walker && walker.FukidashiObject == null && f % 20 == 0 && walker.Id % 50 == 0)
                {
                    walker.SetFukidashi("やあ", 5, 0, Balloon.Colors.Blue, BalloonObject.Styles.Up, null);
                }
            }
        }
        Assert.All(world.GetObjects<Probe>(), p => Assert.InRange(p.Position.X, 0, FIELD));
        Assert.True(trail.IsDisposed);
        // Shown with -1, this balloon outlasts all 60 frames, while the effect above has run out.
        Assert.False(followed.FukidashiObject!.IsDisposed);
        PointF centre = world.Camera.Center;
        Assert.InRange(MathF.Abs(centre.X - followed.Position.X), 0, 4);
        Assert.True(_contacts(world) > 0);

        world.Camera.SetTrackPoint(500, 500, 8, 0, null);
        // Eight updates for the glide and one more for it to end.
        kit_.Step(9);
        Assert.Equal((500f, 500f), (world.Camera.Center.X, world.Camera.Center.Y));

        byte[] saved = WorldKit.Save(world);
        var reloaded = WorldKit.NewWorld();
        WorldKit.Load(reloaded, saved);
        Assert.Equal(saved, WorldKit.Save(reloaded));
        // Walkers, walls and the one map come back. The followed walker's balloon was alive at the
        // save but is not among them.
        Assert.Equal(WALKERS + WALLS + 1, reloaded.Objects.Count);
        // Equal contacts show that the shapes were restored along with the positions.
        Assert.Equal(_contacts(world), _contacts(reloaded));
    }
}
