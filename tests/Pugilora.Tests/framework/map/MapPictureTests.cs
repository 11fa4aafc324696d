/*
 * Draws an 8 × 8 isometric map into a window frame and checks the picture by counting pixels of
 * three marker colours. The map itself is not added to the world: one probe paints its cells in
 * the static layer by calling _drawCells, and a second probe draws a label directly. The frame
 * callback builds, updates and paints the world, and the test then keeps the shot and scans it.
 */
using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.ui;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// An 8 × 8 isometric map in a world, its cells drawn as labelled placeholder diamonds (a wall with its
/// raised edges, a hill lifted by its height) through the world's static layer. The picture is kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as map_cells.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MapPictureTests : IDisposable
{
    /// <summary>
    /// The scan tells the cells' parts apart by exact colour, so these values must stay distinct
    /// and opaque.
    /// </summary>
    private const uint GROUND = 0xFF283C28, EDGE = 0xFF6E9A5A, WALL = 0xFFD2B48C, CURSOR = 0xFFF0D050;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public MapPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    [DisplayFact]
    public void TheMapsCellsStandOnTheirIsometricPlaces()
    {
        // Declared outside the callback so that the finally block can reach the world even when
        // the frame fails halfway; it stays null if creation itself failed.
        WorldComponent? world = null;
        try
        {
            PixelBuffer shot = fixture_.Window.RunFrame(d =>
            {
                world = WorldKit.NewWorldOnScreen(d, unchecked((int)GROUND));
                KitMap map = new KitMap("map-picture", 8, 8, new MapSetting { ViewMode = ViewMode.MakeIsometricView(new Size(32, 16), 0) });
                map.GetMapchip(2, 2).SetBorder(0, true);
                map.GetMapchip(2, 2).SetBorder(3, true);
                world.Add(new Probe(WorldObject.Flags.StaticRender) { StaticPaint = (o, g) => _drawCells(g, map) });
                world.Add(new Probe(WorldObject.Flags.Draw)
                {
                    DirectPaint = (o, g) => g.DrawString("仮 map cells", world.Camera.Position.X + 4, world.Camera.Position.Y + 4, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.WHITE),
                });
                // The cells span x from -112 to 144 and y from 0 to 128, so this position lies 32
                // left of them and 40 above.
                world.Camera.Position = new PointF(-144, -40, 0);
                for (int f = 0; f < 2; f++) world.OnUpdate();
                return WorldKit.Paint(world, d);
            });
            Shots.Keep(shot, "map_cells");
            int edges = 0, walls = 0, cursor = 0;
            for (int y = 0; y < shot.Height; y++)
                for (int x = 0; x < shot.Width; x++)
                {
                    // Alpha is forced to full because the colours compared against are opaque;
                    // only red, green and blue decide.
                    uint p = shot[x, y] | 0xFF000000;
                    if (p == EDGE) edges++;
                    else if (p == WALL) walls++;
                    else if (p == CURSOR) cursor++;
                }
            Assert.True(edges > 200, "the cells' outlines are missing: " + edges);
            Assert.True(walls > 0, "the raised walls are missing");
            Assert.True(cursor > 0, "the marked cell is missing");
        }
        finally
        {
            // The world was made inside a window callback, so it is disposed inside one too.
            fixture_.Window.Run(d => { world?.Dispose(); return 0; });
        }
    }

    /// <summary>Each cell's diamond with its place; walls as thick upper edges; cell (5, 3) filled as a marker.</summary>
    private static void _drawCells(Graphics g, KitMap map)
    {
        g.SetDepth(0);
        for (int yi = 0; yi < map.Height; yi++)
        {
            for (int xi = 0; xi < map.Width; xi++)
            {
                Point p = map.GetCellPosition(xi, yi);
                float l = p.X, t = p.Y, w = map.SIZE_W, h = map.SIZE_H;
                int edge = unchecked((int)EDGE);
                if (xi == 5 && yi == 3)
                {
                    // The 6 × 4 mark is centred on the cell: (5, 3) starts at (32, 64), its centre
                    // is (48, 72), and the mark starts at (45, 70).
                    g.FillRect(l + w / 2 - 3, t + h / 2 - 2, 6, 4, unchecked((int)CURSOR));
                }
                g.DrawLine(l + w / 2, t, l + w, t + h / 2, 1, edge);
                g.DrawLine(l + w, t + h / 2, l + w / 2, t + h, 1, edge);
                g.DrawLine(l + w / 2, t + h, l, t + h / 2, 1, edge);
                g.DrawLine(l, t + h / 2, l + w / 2, t, 1, edge);
                VfMapChip mc = map.GetMapchip(xi, yi);
                // Border 0 is the upper right edge and border 3 the upper left. The neighbours
                // sharing them, (x, y - 1) and (x - 1, y), were drawn earlier in this loop, so
                // their thin outlines do not cover the wall.
                if (mc.GetBorder(0))
                {
                    g.DrawLine(l + w / 2, t, l + w, t + h / 2, 2, unchecked((int)WALL));
                }
                if (mc.GetBorder(3))
                {
                    g.DrawLine(l, t + h / 2, l + w / 2, t, 2, unchecked((int)WALL));
                }
            }
        }
    }

}
