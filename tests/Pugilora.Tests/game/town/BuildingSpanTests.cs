using System;
using System.Collections.Generic;
using data;
using java.util;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Xunit;
using Building = global::game.Building;
using BuildingClasses = global::game.BuildingClasses;
using Camera = global::game.Camera;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBuilding = global::game.ManagerBuilding;
using TownRender = global::game.TownRender;
using TownWidgets = form.TownWidgets;

namespace Pugilora.Tests.game.town;

/// <summary>
/// What a building draws, read back from a recording device: every column lies within its lot widened by
/// the reach it declares, in each state a building goes through, and a building whose lot lies beside the
/// view is drawn exactly when that reach comes into it.
/// </summary>
public sealed class BuildingSpanTests : IDisposable
{
    // A device wide enough that nothing of a building is cut, with the lot's left edge at LOT.
    private const int DW = 2000, DH = 800, LOT = 800, OFS_Y = 300;

    private readonly TownHostFake host_ = new TownHostFake { Width = 240, Height = 320 };
    private readonly Pugilora.Tests.game.data.MasterArchive tables_ = new Pugilora.Tests.game.data.MasterArchive();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(DW, DH);

    public BuildingSpanTests()
    {
        MyFormEditor.Random.random_ = new JRandom(2);
        ITownWidgets.Current = TownWidgets.INSTANCE;
        RenderHost.Device = device_;
        TownPacks.LoadBuildings();
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(150, 50);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    private static ManagerBuilding _town()
    {
        ManagerBuilding m = ManagerBuilding.GetInstance(true);
        m.Init(BuildingClasses.KINDS);
        return m;
    }

    // The columns a pixel's centre falls in, for everything the building's three layers drew at camera offset
    // ofsX in a view of the given width; (0, -1) for nothing drawn.
    private (int first, int last) _columns(Building b, int ofsX, int viewWidth = DW)
    {
        var g = new Graphics();
        g.ResetRender();
        g.FillRect(0, 0, 1, 1);
        g.FlushGLRender(false);
        device_.ClearRecords();
        TownRender.BeginPaint(viewWidth, DH);
        try
        {
            b.Draw(g, ofsX, OFS_Y);
            b.DrawConnection(g, ofsX, OFS_Y);
            b.DrawOuter(g, ofsX, OFS_Y);
        }
        finally
        {
            TownRender.EndPaint();
        }
        g.SetRenderMode();
        g.FlushGLRender(false);
        int first = int.MaxValue, last = int.MinValue;
        foreach (RecordedDraw d in device_.Draws)
        {
            if (d.IsClear || d.VertexCount == 0) continue;
            float x0 = float.MaxValue, x1 = float.MinValue;
            for (int i = d.FirstVertex; i < d.FirstVertex + d.VertexCount; i++)
            {
                x0 = Math.Min(x0, device_.Positions[i].X);
                x1 = Math.Max(x1, device_.Positions[i].X);
            }
            if (d.Scissor)
            {
                x0 = Math.Max(x0, d.ScissorX);
                x1 = Math.Min(x1, d.ScissorX + d.ScissorWidth);
            }
            int c0 = (int)MathF.Ceiling(x0 - 0.5f), c1 = (int)MathF.Ceiling(x1 - 0.5f) - 1;
            if (c1 < c0) continue;
            first = Math.Min(first, c0);
            last = Math.Max(last, c1);
        }
        return first > last ? (0, -1) : (first, last);
    }

    // Every column drawn, lot-relative, lies within the reach the building declares in the state it is in.
    private (int first, int last) _assertWithinSpan(Building b, string state)
    {
        (int first, int last) = _columns(b, LOT - b.PlusX);
        if (first > last) return (0, -1);
        first -= LOT;
        last -= LOT;
        Assert.True(first >= -b.DrawReachLeft && last <= BuildingData.LOT_WIDTH - 1 + b.DrawReachRight,
            $"{b.BuildingId} {state}: drawn over columns {first} to {last}, declared {-b.DrawReachLeft} to {BuildingData.LOT_WIDTH - 1 + b.DrawReachRight}");
        return (first, last);
    }

    private static void _runSite(Building b, int updates)
    {
        for (int i = 0; b.IsBuild && i < updates; i++) b.Update();
    }

    public static TheoryData<BuildingData.ID> Kinds()
    {
        var data = new TheoryData<BuildingData.ID>();
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++) data.Add(id);
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryStateOfABuildingDrawsWithinItsDeclaredReach(BuildingData.ID id)
    {
        Building b = _town().GetBuilding(id)!;
        _assertWithinSpan(b, "empty");
        b.StartBuild();
        _runSite(b, 30);
        Assert.True(b.IsBuild);
        _assertWithinSpan(b, "first construction");
        _runSite(b, 10000);
        _assertWithinSpan(b, "built");
        var lastDrawn = new List<int>();
        while (b.FloorNum < BuildingData.Get(id).maxFloorId)
        {
            b.StartBuild();
            _runSite(b, 30);
            Assert.True(b.IsBuild);
            lastDrawn.Add(_assertWithinSpan(b, "extension").last);
            _runSite(b, 10000);
            _assertWithinSpan(b, "extended to " + b.FloorNum);
        }
        b.AddOutsideAlpha(-255);
        _assertWithinSpan(b, "walls faded");
        // The scaffold is what the extension's reach is for: it does reach out of the lot.
        Assert.All(lastDrawn, last => Assert.True(last > BuildingData.LOT_WIDTH - 1));
    }

    [Fact]
    public void TheGymSeriesPassagesToBuiltNeighboursStayWithinTheirReach()
    {
        ManagerBuilding m = _town();
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            Building b = m.GetBuilding(id)!;
            b.StartBuild();
            _runSite(b, 10000);
            while (b.FloorNum < BuildingData.Get(id).maxFloorId)
            {
                b.StartBuild();
                _runSite(b, 10000);
            }
        }
        var passages = 0;
        foreach (bool faded in new[] { false, true })
        {
            for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
            {
                Building b = m.GetBuilding(id)!;
                if (faded) b.AddOutsideAlpha(-255);
                if (_assertWithinSpan(b, faded ? "faded in a built town" : "in a built town").first < 0) passages++;
            }
        }
        Assert.True(passages > 0, "no passage was drawn");

        // Whatever stands in the rooms of the floors built: every dish, tool and facility, and each as a subject
        // of research.
        int foods = Data.foodData!.Length, tools = Data.boxingToolData!.Length, baths = Data.bathData!.Length;
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            Building b = m.GetBuilding(id)!;
            b.UpdateY();
            for (int c = 0; c < foods + tools + baths; c++)
            {
                foreach (var (floor, rooms) in b.RoomData)
                {
                    foreach (var (place, room) in rooms)
                    {
                        // Only the rooms of floors the building has are placed on its lot and take contents.
                        if (room.LeftX < b.PlusX || room.LeftX >= b.PlusX + BuildingData.LOT_WIDTH || floor >= b.FloorNum) continue;
                        switch (room)
                        {
                            case global::game.RoomDining dining when c < foods:
                                dining.FoodId = (FoodData.ID)c;
                                break;
                            // A large tool takes a floor's whole width from its left room.
                            case global::game.RoomGym gym when c < tools:
                                bool large = BoxingToolData.Get(c).TOOL_SIZE == ext.util.EnumData.TOOL_SIZE.LARGE;
                                gym.BoxingToolId = large && place != ext.util.EnumData.ROOM.LEFT ? BoxingToolData.ID.MAX : (BoxingToolData.ID)c;
                                break;
                            case global::game.RoomBath bath when c < baths:
                                bath.BathId = (BathData.ID)c;
                                break;
                            case global::game.RoomLabo labo:
                                (labo.BuildingId, labo.ContentsId) = c < foods ? (BuildingData.ID.DINING, c)
                                    : c < foods + tools ? (BuildingData.ID.GYM, c - foods) : (BuildingData.ID.BATH, c - foods - tools);
                                break;
                        }
                    }
                }
                b.Update();
                _assertWithinSpan(b, $"with contents {c}");
            }
        }
    }

    [Theory]
    // kind, floors to build (1 = the first construction), whether an extension runs, the lot's left edge in a
    // 240-wide view → whether anything is drawn
    [InlineData(BuildingData.ID.DINING, 1, false, -250, true)]
    [InlineData(BuildingData.ID.DINING, 1, false, -240 - 47, false)]
    [InlineData(BuildingData.ID.LABORATORY, 1, false, -240 - 50, true)]
    [InlineData(BuildingData.ID.LABORATORY, 1, false, -240 - 58, false)]
    [InlineData(BuildingData.ID.BATH, 1, true, -260, true)]
    [InlineData(BuildingData.ID.BATH, 1, true, -240 - 35, false)]
    // The shop's street door stands at its right end: its sliding leaves' pictures reach past the lot.
    [InlineData(BuildingData.ID.SHOP, 1, false, -250, true)]
    [InlineData(BuildingData.ID.SHOP, 1, false, -240 - 63, false)]
    [InlineData(BuildingData.ID.SHOP, 1, false, 241, false)]
    [InlineData(BuildingData.ID.SHOP, 1, false, -200, true)]
    public void ALotBesideTheViewIsDrawnWhenItsReachComesIntoIt(BuildingData.ID id, int floors, bool extending, int lotX, bool drawn)
    {
        Building b = _town().GetBuilding(id)!;
        for (int i = 0; i < floors; i++)
        {
            b.StartBuild();
            _runSite(b, 10000);
        }
        if (extending)
        {
            b.StartBuild();
            _runSite(b, 30);
            Assert.True(b.IsBuild);
        }
        (int first, int last) = _columns(b, lotX - b.PlusX, 240);
        Assert.Equal(drawn, first <= last);
    }

    // Forty frames of a building on a lot at screen x lotX, updated and drawn in a view of the given width;
    // what the frames moved on: the rolls' sequence, the building's save, and where its floors and door stand.
    private (int roll, string save, string places) _frames(BuildingData.ID id, int extensions, bool building, int lotX, int viewWidth)
    {
        MyFormEditor.Random.random_ = new JRandom(5);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(5);
        Building b = _town().GetBuilding(id)!;
        for (int i = 0; i < extensions; i++)
        {
            b.StartBuild();
            _runSite(b, 10000);
        }
        if (b.IsBuilded) b.UpdateY();
        foreach (var rooms in b.RoomData.Values)
        {
            foreach (global::game.Room room in rooms.Values)
            {
                if (room is global::game.RoomLabo labo)
                {
                    labo.BuildingId = BuildingData.ID.DINING;
                    labo.ContentsId = 0;
                }
            }
        }
        if (building)
        {
            b.StartBuild();
            _runSite(b, 5);
            Assert.True(b.IsBuild);
        }
        var g = new Graphics();
        g.ResetRender();
        for (int frame = 0; frame < 40; frame++)
        {
            b.Update();
            TownRender.BeginPaint(viewWidth, DH);
            try
            {
                b.Draw(g, lotX - b.PlusX, OFS_Y);
                b.DrawOuter(g, lotX - b.PlusX, OFS_Y);
            }
            finally
            {
                TownRender.EndPaint();
            }
        }
        g.FlushGLRender(false);
        var places = new System.Text.StringBuilder($"door {b.Door.PosX},{b.Door.PosY};");
        for (int k = 0; k < b.FloorWidgetCount; k++)
        {
            global::game.IBuildingFloor floor = b.GetBuildingFloor(k)!;
            places.Append($" {floor.LeftX},{floor.TopY}");
        }
        string save = Convert.ToHexString(Pugilora.Tests.support.SaveBytes.Save(os => b.SaveOrLoad(os)));
        return (MyFormEditor.Random.Get(1000000), save, places.ToString());
    }

    [Theory]
    // kind, floors built, whether a construction runs, the lot's left edge: a lot touching the edge of a
    // 240-wide view, which its reach keeps out of the picture
    [InlineData(BuildingData.ID.LABORATORY, 1, false, 240)]
    [InlineData(BuildingData.ID.GYM, 1, false, -240)]
    [InlineData(BuildingData.ID.GYM, 1, true, -240)]
    [InlineData(BuildingData.ID.BATH, 0, true, -240)]
    [InlineData(BuildingData.ID.BATH, 0, false, 240)]
    [InlineData(BuildingData.ID.SHOP, 1, true, 240)]
    public void ALotTouchingTheViewIsLeftOutButMovesOnAsADrawnOne(BuildingData.ID id, int floors, bool building, int lotX)
    {
        var drawn = _frames(id, floors, building, lotX, DW);
        var undrawn = _frames(id, floors, building, lotX, 240);
        Assert.Equal(drawn, undrawn);
        // It is indeed left out.
        Building b = _town().GetBuilding(id)!;
        Assert.Equal((0, -1), _columns(b, lotX - b.PlusX, 240));
    }
}
