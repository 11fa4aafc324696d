/*
 * Draws a building's chip objects through RenderObjects and checks what each one is offered with.
 * Noting overrides OnRenderObject to record the render mode and the record's fields during the
 * call, and its return value allows or vetoes the draw. The test runs both ways and expects the
 * same notes and a restored render mode. MapModelData.Pack is static, so it is set before the
 * models load and cleared in Dispose.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>A building's chip objects drawn through the shared record: alpha, depth layers, banks of other packs, the hook's veto.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfBuildingRenderTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose()
    {
        MapModelData.Pack = null;
        kit_.Dispose();
    }

    /// <summary>Notes what each object is offered with, and the render mode in force then.</summary>
    private sealed class Noting : VfBuilding
    {
        public readonly List<(int Op, int Src, int Dst, Seb Seb, VfMap.DepthLayer Layer, float Offset, Point Pos)> seen_ = new();
        public bool draw_ = true;

        public Noting(VfMap map, int xi, int yi)
            : base(map, xi, yi)
        {
        }

        public override bool OnRenderObject(Graphics g, Point pos, Seb seb, int frame, RenderObjectData data)
        {
            // Copies the values out during the call, because the render mode is back to plain by
            // the time the test looks at them.
            seen_.Add((g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio(), data.Seb!, data.DepthLayer, data.DepthOffset, pos));
            return draw_;
        }
    }

    /// <summary>
    /// Stands a 2 × 2 building at (5, 5) by hand so that it is a Noting. The model is set before
    /// BindFootprint, since the footprint takes its size from it. Of the four objects the last is
    /// hidden and must not be offered.
    /// </summary>
    private (Noting, ResourceManager) _building(string folder)
    {
        ResourceManager pack = MapKit.Pack(4, 4, 4, 4, 4, 4);
        MapModelData.Pack = pack;
        MapKit.LoadModels(folder, "seb\twidth\theight", "0\t2\t2");
        KitMap map = new KitMap(folder, 8, 8);
        Noting b = new Noting(map, 5, 5);
        b.SetModelId(0, 0);
        map.Buildings.Add(b);
        b.BindFootprint();
        b.Objects = new List<ChipObject>
        {
            new ChipObject { Frame = 0, Alpha = 128, Offset = new Point(3, 4, 5) },
            new ChipObject { Seb = 2005, Frame = 1, Layer = ChipObject.Layers.Back },
            new ChipObject { Frame = 2, Layer = ChipObject.Layers.Front },
            new ChipObject { Frame = 3, Show = false },
        };
        return (b, pack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachShownObjectIsOfferedUnderItsAlphaAtItsLayersDepthAndTheRenderModeComesBack(bool draw)
    {
        (Noting b, ResourceManager pack) = _building("brender-" + draw);
        b.draw_ = draw;
        b.RenderObjects(kit_.G, 2, 0);
        VfMapChip anchor = b.Mapchip;
        Assert.Equal(3, b.seen_.Count);
        // Alpha 128 between a push of (1, 128, 127) and its pop; the others in the plain mode.
        Assert.Equal((1, 128, 127), (b.seen_[0].Op, b.seen_[0].Src, b.seen_[0].Dst));
        Assert.Equal((0, 255), (b.seen_[1].Op, b.seen_[1].Src));
        // The z of 7 is the object's own 5 plus the 2 passed to RenderObjects; its x and y offsets
        // are added to the anchor chip.
        Assert.Equal(new Point(anchor.X + 3, anchor.Y + 4, 7), b.seen_[0].Pos);
        Assert.Equal((VfMap.DepthLayer.Normal, 0f), (b.seen_[0].Layer, b.seen_[0].Offset));
        // A Back object stays in the normal layer and is set apart only by its offset of -0.2,
        // while a Front one changes to the top layer with no offset.
        Assert.Equal((VfMap.DepthLayer.Normal, -0.2f), (b.seen_[1].Layer, b.seen_[1].Offset));
        Assert.Equal((VfMap.DepthLayer.Top, 0f), (b.seen_[2].Layer, b.seen_[2].Offset));
        // Bank 2005 is element 5 of the pack the record gives for 2005; -1 is the model's own.
        Assert.Same(pack.seb[5], b.seen_[1].Seb);
        Assert.Same(b.GetSeb(), b.seen_[0].Seb);
        Assert.Equal((0, 255, 0), (kit_.G.GetRenderModeOperator(), kit_.G.GetRenderModeSrcRatio(), kit_.G.GetRenderModeDstRatio()));
        Assert.False(ModelCore.RenderObject);
    }
}
