using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.map.objects;
using velmo.framework.world.objects;
using velmo.quarn.graphics;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>
/// Agents on the fixture's shop map drawn in a real frame, each as a placeholder picture split into its
/// strips: one in an open cell in one piece, one beside a wall with the strip past the wall, drawn at the
/// wall's depth, darker. The
/// cells are outlined and the wall drawn by the test. The picture is kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as map_agents.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MapAgentPictureTests : IDisposable
{
    private const uint GROUND = 0xFF2E4A2E, EDGE = 0xFF4E6E4E, WALL = 0xFFD2B48C, OWN = 0xFFE05050, APART = 0xFF702828;

    // Map files are read into the process's registries, which the map tests fill at the same time.
    private readonly IDisposable mapGate_ = MapDefinitionsGate.Enter();
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public MapAgentPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        scope_.Dispose();
        mapGate_.Dispose();
    }

    private static void _paintStrips(Walker w, Graphics g)
    {
        const int radius = 40;
        float left = w.Position.X - radius, right = w.Position.X + radius;
        float top = w.Position.Y - 50, bottom = w.Position.Y;
        float own = w.GetDepth();
        foreach (RenderPartition p in w.GetRenderPartition(radius))
        {
            float l = MathF.Max(left, p.Clip.Left), r = MathF.Min(right, p.Clip.Right);
            if (r > l)
            {
                g.FillRect(l, top, r - l, bottom - top, unchecked((int)(p.Depth != own ? APART : OWN)));
            }
        }
    }

    [DisplayFact]
    public void AgentsAreDrawnInStripsSplitAtTheWallsBesideThem()
    {
        WorldComponent? world = null;
        AgentKit? kit = null;
        try
        {
            PixelBuffer shot = fixture_.Window.RunFrame(d =>
            {
                world = WorldKit.NewWorldOnScreen(d, unchecked((int)GROUND));
                kit = new AgentKit("shop.map", world);
                AgentMap map = kit.Map;
                map.GetMapchip(1, 2).SetBorder(velmo.quarn.type.Dir.DOWN, true);
                world.Add(new Probe(WorldObject.Flags.StaticRender)
                {
                    StaticPaint = (o, g) =>
                    {
                        g.SetColor(unchecked((int)EDGE));
                        for (int y = 0; y < map.Height; y++)
                        {
                            for (int x = 0; x < map.Width; x++)
                            {
                                Point c = map.GetCellCenter(x, y);
                                g.DrawLine(c.X - 32, c.Y, c.X, c.Y - 16, 1);
                                g.DrawLine(c.X, c.Y - 16, c.X + 32, c.Y, 1);
                            }
                        }
                        // The wall between (1, 2) and the cell below it.
                        Point w = map.GetCellCenter(1, 3);
                        g.SetColor(unchecked((int)WALL));
                        g.DrawLine(w.X, w.Y - 16, w.X + 32, w.Y, 3);
                    },
                });
                Point open = map.GetCellCenter(4, 1);
                kit.AddAt(open.X, open.Y).Paint = _paintStrips;
                Point walled = map.GetCellCenter(2, 2);
                kit.AddAt(walled.X, walled.Y - 8).Paint = _paintStrips;
                world.Camera.Position = new PointF(walled.X - 150, walled.Y - 120, 0);
                kit.Step(2);
                return WorldKit.Paint(world, d);
            });
            Shots.Keep(shot, "map_agents");
            int own = 0, apart = 0, walls = 0;
            for (int y = 0; y < shot.Height; y++)
            {
                for (int x = 0; x < shot.Width; x++)
                {
                    uint p = shot[x, y] | 0xFF000000;
                    if (p == OWN) own++;
                    else if (p == APART) apart++;
                    else if (p == WALL) walls++;
                }
            }
            Assert.True(own > 0, "no agent was drawn");
            Assert.True(apart > 0, "the agent beside the wall was not split");
            Assert.True(walls > 0, "the wall is missing");
        }
        finally
        {
            fixture_.Window.Run(d => { kit?.Dispose(); world?.Dispose(); return 0; });
        }
    }
}
