using System;
using System.Collections.Generic;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.uikit.editor;
using state;
using velmo.framework.savedata;
using Xunit;
using Camera = global::game.Camera;
using ManagerBird = global::game.ManagerBird;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// What the town's two layers hold: the static picture drawn on request and the moving one drawn every
/// frame, with the options' lighter drawing moving the scenery into the static one.
/// </summary>
public sealed class TownLayersTests : IDisposable
{
    private readonly DrawRecorder recorder_ = new DrawRecorder();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly GameForm game_;

    public TownLayersTests()
    {
        TownScene.BuildPacks();
        TownScene.LoadPacks();
        game_ = TownScene.NewPlay();
    }

    public void Dispose()
    {
        tables_.Dispose();
        recorder_.Dispose();
    }

    [Fact]
    public void EachBirdIsDrawnOnceWithTheSkyline()
    {
        // At the street's left end the skyline's half offset and the camera's are both nought, so a bird
        // drawn twice would lie on itself.
        // The camera lowered to the birds' height: they fly in the top of the view.
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.SetY(0);
        Assert.Equal((0, 0), (camera.CamX, camera.CamY));
        List<string> birds = _quads(g => ManagerBird.GetInstance().Draw(g, 0, 0));
        Assert.NotEmpty(birds);
        List<string> town = _quads(g => game_.DrawTown(g));
        // Two birds may fly on one another, so each quad shows as often as the flock draws it.
        Assert.All(birds.Distinct(), b => Assert.Equal(birds.Count(q => q == b), town.Count(q => q == b)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLighterDrawingPutsTheCityscapeInTheStaticPictureAndOutOfTheMovingOne(bool low)
    {
        VfSystemData.Current = new SystemData();
        SystemData.Set(SystemData.FLAG.SCREEN_LOW, low);
        // The camera stands above the street, so the moving layer's scenery lies apart from the static one's.
        Assert.NotEqual(0, Camera.GetInstance(Camera.FORM_ID.GAME).CamY);
        List<string> still = _quads(g => game_.DrawCityScape(g, true));
        List<string> moving = _quads(g => game_.DrawCityScape(g, false));
        Assert.NotEmpty(still);
        Assert.Empty(still.Intersect(moving));

        List<string> statics = _quads(g => game_.StaticRender(g, null!));
        List<string> town = _quads(g => game_.DrawTown(g));
        Assert.Equal(low, still.All(statics.Contains));
        Assert.DoesNotContain(moving, statics.Contains);
        List<string> dynamics = _without(town, statics);
        Assert.Equal(!low, moving.Any(dynamics.Contains));
        Assert.DoesNotContain(still, dynamics.Contains);
    }

    // The quads a paint hands the device, each as its texture, corners and texture coordinates.
    private List<string> _quads(Action<velmo.quarn.graphics.Graphics> paint)
    {
        RecordingGraphicsDevice device = recorder_.Device;
        device.ClearRecords();
        paint(recorder_.G);
        recorder_.G.FlushGLRender(false);
        var quads = new List<string>();
        for (int d = 0; d < device.Draws.Count; d++)
        {
            RecordedDraw draw = device.Draws[d];
            if (draw.IsClear) continue;
            int texture = device.DrawTextures[d] is { } t ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(t) : 0;
            for (int q = draw.FirstVertex; q + 6 <= draw.FirstVertex + draw.VertexCount; q += 6)
            {
                quads.Add(texture + ":" + string.Join(";", Enumerable.Range(q, 6).Select(i => $"{device.Positions[i]}/{device.TexCoords[i]}")));
            }
        }
        device.ClearRecords();
        return quads;
    }

    // What a paint drew beyond a part of it, each quad taken out once.
    private static List<string> _without(List<string> all, List<string> part)
    {
        var rest = new List<string>(all);
        foreach (string q in part)
        {
            rest.Remove(q);
        }
        return rest;
    }
}
