using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.world;
using Pugilora.Benchmarks;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// The fixture folder's 16 × 16 town drawn through its two queues in a world on the screen: grass cells
/// lit at their corners by the light map, the house and the shed tinted by their cells' surface light.
/// Kept by day and at night under a point light before the house as fixture_map_day.png and
/// fixture_map_night.png in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class FixtureMapPictureTests : IDisposable
{
    private const uint BACK = 0xFF101018, ROOF = 0xFFC8323C, SHED_ROOF = 0xFFE8843A;

    // Map files are read into the process's registries, which the map tests fill at the same time.
    private readonly IDisposable mapGate_ = MapDefinitionsGate.Enter();
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public FixtureMapPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        scope_.Dispose();
        mapGate_.Dispose();
    }

    private static FixtureTown _town()
    {
        string root = Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot;
        return FixtureTown.Load(System.IO.Path.Combine(root, "tests", "Pugilora.Tests", "framework", "map", "fixture"),
            System.IO.Path.Combine(root, "assets", "palette.txt"), "fixture-picture");
    }

    [DisplayFact]
    public void TheFixtureTownDrawsThroughItsQueuesByDayAndUnderAPointLight()
    {
        WorldComponent? world = null;
        try
        {
            PixelBuffer[] shots = new PixelBuffer[2];
            int[] queued = new int[2];
            for (int night = 0; night < 2; night++)
            {
                bool dark = night == 1;
                shots[night] = fixture_.Window.RunFrame(d =>
                {
                    world?.Dispose();
                    world = WorldKit.NewWorldOnScreen(d, unchecked((int)BACK));
                    FixtureTown town = world.Add(_town());
                    town.Light!.BeginUpdate(dark ? 0x30405C : 0xFFFFFF);
                    if (dark)
                    {
                        // On the grass in front of the house's right wall.
                        town.Light.AddPointLight(town.GetCellCenter(7, 6), 255, 200, 120, 150);
                    }
                    town.Light.EndUpdate();
                    // The house and the shed of (5, 0) side by side.
                    town.SetViewRange(-480, 0, 1024, 512);
                    for (int f = 0; f < 2; f++) world.OnUpdate();
                    world.Camera.SetPosition(-96, 20);
                    PixelBuffer p = WorldKit.Paint(world, d);
                    queued[0] = town.StaticRenderChipCount;
                    queued[1] = town.DynamicRenderChipCount;
                    return p;
                });
                // 256 grass cells less the six under the house and the two under the sheds, and the three buildings.
                Assert.Equal((251, 251), (queued[0], queued[1]));
            }
            Shots.Keep(shots[0], "fixture_map_day");
            Shots.Keep(shots[1], "fixture_map_night");
            (int roof, int shed, long light) day = _count(shots[0]);
            (int roof, int shed, long light) dusk = _count(shots[1]);
            Assert.True(day.roof > 1500, "the house's roof is missing: " + day.roof);
            Assert.True(day.shed > 300, "the shed's roof is missing: " + day.shed);
            Assert.True(dusk.light < day.light * 3 / 4, "the night is not darker: " + dusk.light + " against " + day.light);
            // Under the light the grass before the house is lit warmer than the grass far from it.
            Assert.True(_warmth(shots[1], 230, 200) > _warmth(shots[1], 20, 200) + 40, "the point light does not show");
        }
        finally
        {
            fixture_.Window.Run(d => { world?.Dispose(); return 0; });
        }
    }

    private static (int, int, long) _count(PixelBuffer shot)
    {
        int roof = 0, shed = 0;
        long light = 0;
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                uint p = shot[x, y] | 0xFF000000;
                roof += p == ROOF ? 1 : 0;
                shed += p == SHED_ROOF ? 1 : 0;
                light += ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF) + (p & 0xFF);
            }
        }
        return (roof, shed, light);
    }

    // Red and green together, over a small square round the point.
    private static int _warmth(PixelBuffer shot, int cx, int cy)
    {
        int sum = 0, n = 0;
        for (int y = cy - 3; y <= cy + 3; y++)
        {
            for (int x = cx - 3; x <= cx + 3; x++)
            {
                uint p = shot[x, y];
                sum += (int)(((p >> 16) & 0xFF) + ((p >> 8) & 0xFF));
                n++;
            }
        }
        return sum / n;
    }
}
