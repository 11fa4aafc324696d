using System;
using Pugilora.Benchmarks;
using Pugilora.Engine;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>The fixture town's two passes on the recording device, under a point light: once the queues are built they allocate nothing.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class FixtureTownDrawTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    [Fact]
    public void BothPassesAllocateNothingOnceTheQueuesAreBuilt()
    {
        string root = Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot;
        FixtureTown town = kit_.World.Add(FixtureTown.Load(System.IO.Path.Combine(root, "tests", "Pugilora.Tests", "framework", "map", "fixture"),
            System.IO.Path.Combine(root, "assets", "palette.txt"), "fixture-steady"));
        town.Light!.BeginUpdate(0x30405C);
        town.Light.AddPointLight(town.GetCellCenter(7, 6), 255, 200, 120, 150);
        town.Light.EndUpdate();
        Graphics g = kit_.G;
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        void both()
        {
            town.StaticRender(g);
            town.DynamicRender(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        both();
        Assert.Equal((251, 251), (town.StaticRenderChipCount, town.DynamicRenderChipCount));
        Assert.Equal(0, SteadyState.BytesPerWindow(both));
    }
}
