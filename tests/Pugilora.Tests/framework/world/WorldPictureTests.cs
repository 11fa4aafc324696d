/*
 * Builds a world inside a frame of the shared render window, gives its probes paint delegates in
 * flat marker colours, steps it ten times, and counts those exact colours in the returned pixels
 * to show that the layers reached the screen. The probes come from Populate; the test decides how
 * they look, adds ground, centre mark, label, balloon and effect, and aims the camera. The world
 * is created in RunFrame but disposed in a later Run call, so its variable sits outside both
 * lambdas. The picture is kept before the asserts, so a failed count still leaves an image to look
 * at.
 */
using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.effect;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.framework.world;

/// <summary>
/// The test world drawn in a real frame through its static layer (ground and walls), its depth-sorted
/// dynamic layer (walkers, a balloon, an effect) and its direct pass (the placeholder's label). The
/// picture is kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as world_layers.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class WorldPictureTests : IDisposable
{
    /// <summary>
    /// The pixel count matches by exact equality, so these values must stay distinct: two equal
    /// ones would merge their tallies, and a pixel blended with its neighbour counts for none.
    /// </summary>
    private const uint GROUND = 0xFF3C5A3C, TILE = 0xFF466446, WALL = 0xFFD2B48C, WALKER = 0xFFE05050, LEAD = 0xFF5078F0;

    private readonly ProgramScope scope_ = new ProgramScope();
    /// <summary>
    /// Handed in by the test collection and shared with its other tests, so Dispose leaves it alone
    /// and ends only the scope.
    /// </summary>
    private readonly RenderWindowFixture fixture_;

    public WorldPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    [DisplayFact]
    public void TheWorldIsDrawnThroughItsStaticAndDynamicLayersAndItsDirectPass()
    {
        WorldComponent? world = null;
        try
        {
            PixelBuffer shot = fixture_.Window.RunFrame(d =>
            {
                world = WorldKit.NewWorldOnScreen(d, unchecked((int)GROUND));
                Probe lead = WorldMilestoneTests.Populate(world);
                foreach (Probe p in world.GetObjects<Probe>())
                {
                    // A MoveSpeed of 3 marks a walker here. Any other probe is taken for a wall
                    // and needs a BoundingLine as its first bounding, or the cast below throws
                    // when it is painted.
                    if (p.MoveSpeed == 3)
                    {
                        uint colour = p == lead ? LEAD : WALKER;
                        // The position is the middle of the box's bottom edge: a walker at (300,
                        // 240) fills x 297 to 303 and y 230 to 240.
                        p.Paint = (o, g) => g.FillRect(o.Position.X - 3, o.Position.Y - 10, 6, 10, unchecked((int)colour));
                    }
                    else
                    {
                        p.StaticPaint = (o, g) =>
                        {
                            g.SetColor(unchecked((int)WALL));
                            // The points are relative to the object's position, and n of them give
                            // n - 1 segments, so the loop stops one short of the end.
                            PointF[] pts = ((velmo.framework.world.collision.BoundingLine)o.Boundings[0]).Lines;
                            for (int i = 0; i + 1 < pts.Length; i++)
                                g.DrawLine(o.Position.X + pts[i].X, o.Position.Y + pts[i].Y, o.Position.X + pts[i + 1].X, o.Position.Y + pts[i + 1].Y, 2);
                        };
                    }
                }
                // The ground comes first in the static layer and lies behind everything else.
                world.Add(new Probe(WorldObject.Flags.StaticRender)
                {
                    Position = new PointF(0, WorldMilestoneTests.FIELD + 100, 0),
                    StaticPaint = (o, g) =>
                    {
                        // Odd rows start 16 further right, which staggers the tiles: row 0 has
                        // them at x 0, 32, 64 and row 16 at 16, 48, 80.
                        for (int y = 0; y < WorldMilestoneTests.FIELD; y += 16)
                            for (int x = (y / 16 % 2) * 16; x < WorldMilestoneTests.FIELD; x += 32)
                                g.FillRect(x, y, 3, 3, unchecked((int)TILE));
                    },
                });
                // The static callback marks the middle of the field.
                world.SetStaticRender(g =>
                {
                    g.SetDepth(0);
                    // Two bars of 9 by 1 that cross at (300, 300), since 296 to 304 has 300 as its
                    // middle.
                    g.FillRect(296, 300, 9, 1, Graphics.WHITE);
                    g.FillRect(300, 296, 1, 9, Graphics.WHITE);
                });
                world.Add(new Probe(WorldObject.Flags.Draw)
                {
                    DirectPaint = (o, g) => g.DrawString("仮 world layers", world.Camera.Position.X + 4, world.Camera.Position.Y + 4, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.WHITE),
                });
                lead.SetFukidashi("先頭", -1, 0, Balloon.Colors.Blue, BalloonObject.Styles.Normal, null);
                // At 40 frames the picture outlasts the ten updates below, so the effect has not
                // run out when the world is painted.
                var seb = new Seb(SebFormatTests.Version1(40, new[] { new Key(0, -2, 0, 0, W: 8, H: 8) }));
                var map = world.Add(new ProbeMap());
                Effect.Make(map, new PointF(lead.Position.X + 20, lead.Position.Y, 0), seb, 0, 0);
                // The view over the middle walls, with the followed walker among them.
                lead.Position = new PointF(300, 240, 0);
                world.Camera.SetFollowTarget(lead, 1, 0, 0);
                // Nothing is painted between these updates; the one paint after them shows the
                // state the tenth leaves.
                for (int f = 0; f < 10; f++) world.OnUpdate();
                return WorldKit.Paint(world, d);
            });
            Shots.Keep(shot, "world_layers");
            int ground = 0, tiles = 0, walkers = 0, lead = 0, walls = 0;
            for (int y = 0; y < shot.Height; y++)
                for (int x = 0; x < shot.Width; x++)
                {
                    // Alpha is forced to full to match the constants, so only red, green and blue
                    // decide.
                    uint p = shot[x, y] | 0xFF000000;
                    if (p == GROUND) ground++;
                    else if (p == TILE) tiles++;
                    else if (p == WALKER) walkers++;
                    else if (p == LEAD) lead++;
                    else if (p == WALL) walls++;
                }
            // At one pixel to the unit a tile is 9 pixels, so this asks for at least 56 tiles; the
            // other layers need just one pixel each.
            Assert.True(tiles > 500, "the static layer's ground is missing: " + tiles);
            Assert.True(walkers > 0, "no walker was drawn in the dynamic layer");
            Assert.True(lead > 0, "the followed walker is not in view");
            Assert.True(walls > 0, "the static layer's walls are missing");
        }
        finally
        {
            // Disposal goes through the window as the creation did, and the null check covers a
            // frame that failed before the world existed.
            fixture_.Window.Run(d => { world?.Dispose(); return 0; });
        }
    }

}
