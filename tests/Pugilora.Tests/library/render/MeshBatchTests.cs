using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Material = velmo.quarn.graphics.Material;

namespace Pugilora.Tests.library.render;

/// <summary>Builders, the manager's sorting, expiry and depth, and records with their removal, on the
/// recording device. In the display collection because the renderer's caches belong to one device.</summary>
[Collection(DisplayCollection.NAME)]
public class MeshBatchTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private readonly RecordingGraphicsDevice device_;
    private readonly Graphics g_;

    public MeshBatchTests()
    {
        device_ = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device_;
        RenderHost.IsMainWindowTop = null;
        g_ = new Graphics();
        g_.ResetRender();
    }

    private Material Mat(string name, int queue, bool untinted = false)
    {
        var shader = device_.CompileShader(name, null, "");
        shader.RenderQueue = queue;
        return new Material(shader, null) { UntiColor = untinted };
    }

    private MeshBuilder Builder(bool untinted = false) => new MeshManager(g_).GetMeshBuilder(Mat("Test/B" + untinted, 2000, untinted));

    private static MeshBuilder.Group Group0(MeshBuilder mb) => mb.FindLayer(0)!.Current;

    // Roomy from the first vertex and doubling when full, so that a builder taken over by another picture
    // seldom grows again.
    [Fact]
    public void ANewBuilderIsEmptyAndItsArraysStartRoomyAndDouble()
    {
        var mb = Builder();
        Assert.Equal((0, 0, false), (mb.GetTriangleCount(), mb.GetVertexCount(), mb.IsDisposed));
        var grp = Group0(mb);
        mb.ReadyAddition();
        var lengths = new System.Collections.Generic.List<int>();
        for (int i = 0; i < 130; i++)
        {
            mb.AddVertex(i, 0, 0, Vector4.One);
            if (lengths.Count == 0 || lengths[^1] != grp.verticies.Length) lengths.Add(grp.verticies.Length);
        }
        Assert.Equal(new[] { 64, 128, 256 }, lengths);
        Assert.Equal((256, 256), (grp.texcoords.Length, grp.colors.Length));
        Assert.Equal(Enumerable.Range(0, 130).Select(i => (float)i), grp.verticies.Take(130).Select(v => v.X));
        Assert.Null(mb.ConvertMesh(5));
    }

    [Fact]
    public void QuadsIndexFromTheirOwnHeadAndEachAdditionMovesForwardOneStep()
    {
        var mb = Builder();
        var man = mb.GetMeshManager();
        man.BeginMesh();
        var grp = Group0(mb);
        float before = man.CurrentDepth;
        mb.AddQuad(new RectangleF(0, 0, 10, 10), 0, 0, 1, 1);
        Assert.Equal(MeshBuilder.INDICES_MIN, grp.indicies.Length);
        Assert.Equal(before - mb.DEPTH_STEP, man.CurrentDepth, 2);
        Assert.Equal(man.CurrentDepth, grp.verticies[0].Z, 2);
        mb.AddQuad(new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0) }, 0.25f, 0.5f, 0.5f, 0.25f);
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7 }, grp.indicies.Take(12));
        // Texture coordinates: (tu, tv + th), (tu + tw, tv + th), (tu + tw, tv), (tu, tv).
        Assert.Equal(new[] { new Vector2(0.25f, 0.75f), new Vector2(0.75f, 0.75f), new Vector2(0.75f, 0.5f), new Vector2(0.25f, 0.5f) }, grp.texcoords.Skip(4).Take(4));
        // Sixteen quads fill the first index array exactly; the seventeenth doubles it.
        for (int i = 2; i < 16; i++) mb.AddQuad(new RectangleF(0, 0, 10, 10), 0, 0, 1, 1);
        Assert.Equal(MeshBuilder.INDICES_MIN, grp.indicies.Length);
        mb.AddQuad(new RectangleF(0, 0, 10, 10), 0, 0, 1, 1);
        Assert.Equal(2 * MeshBuilder.INDICES_MIN, grp.indicies.Length);
        Assert.Equal(new[] { 64, 65, 66, 64, 66, 67 }, grp.indicies.Skip(96).Take(6));
    }

    [Theory]
    // Vertices already in the group: the four more make its arrays (of 64, then 128) grow from 0, 61 and
    // 64, and fit after 3 and 60.
    [InlineData(false, true, 0)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 3)]
    [InlineData(false, true, 60)]
    [InlineData(false, false, 60)]
    [InlineData(true, true, 61)]
    [InlineData(false, true, 61)]
    [InlineData(false, true, 64)]
    public void VerticesAddedAtOnceComeOutAsAddedOneByOne(bool untinted, bool textured, int filled)
    {
        var v = new[] { new Vector3(1, 2, 9), new Vector3(3, 4, 9), new Vector3(5, 6, 9), new Vector3(7, 8, 9) };
        var uv = new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f), new Vector2(0.7f, 0.8f) };
        var color = new Vector4(0.5f, 0.25f, 1, 0.75f);
        MeshBuilder.Group Build(bool atOnce)
        {
            var mb = Builder(untinted);
            mb.GetMeshManager().BeginMesh();
            mb.ReadyAddition();
            for (int i = 0; i < filled; i++) mb.AddVertex(i, i, 0, Vector4.One);
            mb.ReadyAddition();
            if (atOnce) mb.AddVertices(v, textured ? uv : null, 4, color);
            else
            {
                for (int i = 0; i < 4; i++)
                {
                    if (textured) mb.AddVertex(v[i].X, v[i].Y, 0, uv[i].X, uv[i].Y, color);
                    else mb.AddVertex(v[i].X, v[i].Y, 0, color);
                }
            }
            return Group0(mb);
        }
        var one = Build(false);
        var all = Build(true);
        Assert.Equal(one.vertexCount, all.vertexCount);
        Assert.Equal((one.verticies.Length, one.texcoords.Length, one.colors.Length), (all.verticies.Length, all.texcoords.Length, all.colors.Length));
        Assert.Equal(one.verticies, all.verticies);
        Assert.Equal(one.texcoords, all.texcoords);
        Assert.Equal(one.colors, all.colors);
        // The z is the depth of the addition, not the vertex's own.
        Assert.NotEqual(9, all.verticies[filled].Z);
    }

    // A quad taken in one step leaves the group, the depth and an open record as the three steps do, also
    // when the arrays grow for it (0, 3, 12 or 13 vertices before it).
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    [InlineData(false, 12)]
    [InlineData(false, 13)]
    public void AQuadAddedInOneStepMatchesTheThreeSteps(bool untinted, int filled)
    {
        var v = new[] { new Vector3(1, 2, 9), new Vector3(3, 4, 9), new Vector3(5, 6, 9), new Vector3(7, 8, 9) };
        var uv = new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f), new Vector2(0.7f, 0.8f) };
        var color = new Vector4(0.5f, 0.25f, 1, 0.75f);
        (MeshBuilder.Group, float, MeshRecord) Build(bool oneStep)
        {
            var mb = Builder(untinted);
            var man = mb.GetMeshManager();
            man.BeginMesh();
            mb.ReadyAddition();
            for (int i = 0; i < filled; i++) mb.AddVertex(i, i, 0, Vector4.One);
            if (filled > 0) mb.AddIndicies(new int[filled - filled % 3]);
            var record = man.BeginMeshRecord();
            for (int q = 0; q < 2; q++)
            {
                if (oneStep) mb.AddQuadAddition(v, uv, color);
                else
                {
                    mb.ReadyAddition();
                    mb.AddVertices(v, uv, 4, color);
                    mb.AddQuadIndicies();
                }
            }
            man.EndMeshRecord();
            return (Group0(mb), man.CurrentDepth, record);
        }
        var (one, depthOne, recordOne) = Build(false);
        var (all, depthAll, recordAll) = Build(true);
        Assert.Equal((one.vertexCount, one.indexCount, one.head, depthOne), (all.vertexCount, all.indexCount, all.head, depthAll));
        Assert.Equal((one.verticies.Length, one.colors.Length, one.indicies.Length), (all.verticies.Length, all.colors.Length, all.indicies.Length));
        Assert.Equal(one.verticies, all.verticies);
        Assert.Equal(one.texcoords, all.texcoords);
        Assert.Equal(one.colors, all.colors);
        Assert.Equal(one.indicies, all.indicies);
        Assert.Equal(recordOne.Indicies!.Select(p => (p[0], p[1])), recordAll.Indicies!.Select(p => (p[0], p[1])));
        Assert.True(all.change);
    }

    // A group of 0, 62 or 64 vertices takes four more: its arrays grow to the size they reach one vertex at
    // a time, with no arrays of the sizes between made on the way.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 62)]
    [InlineData(false, 64)]
    public void VerticesAddedAtOnceGrowTheArraysInOneStep(bool untinted, int filled)
    {
        var v = new[] { new Vector3(1, 2, 0), new Vector3(3, 4, 0), new Vector3(5, 6, 0), new Vector3(7, 8, 0) };
        var mb = Builder(untinted);
        mb.GetMeshManager().BeginMesh();
        mb.ReadyAddition();
        for (int i = 0; i < filled; i++) mb.AddVertex(i, i, 0, Vector4.One);
        mb.ReadyAddition();
        var g = Group0(mb);
        int before = g.verticies.Length;

        long start = System.GC.GetAllocatedBytesForCurrentThread();
        mb.AddVertices(v, null, 4, Vector4.One);
        long bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;

        int n = g.verticies.Length;
        Assert.True(n > before);
        start = System.GC.GetAllocatedBytesForCurrentThread();
        var expected = (new Vector3[n], new Vector2[n], untinted ? null : new Vector4[n]);
        long arrays = System.GC.GetAllocatedBytesForCurrentThread() - start;
        Assert.NotNull(expected.Item1);
        Assert.Equal(arrays, bytes);
    }

    // A batch that outgrows its arrays after its manager reserved builders (a figure in the town's steady
    // frames drawing more than any of its kind had) takes roomier arrays made at the reservation: it
    // allocates nothing and holds what a batch that grew its own holds.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABatchOutgrowingItsArraysAfterAReservationTakesArraysMadeThen(bool untinted)
    {
        var v = new[] { new Vector3(1, 2, 0), new Vector3(3, 4, 0), new Vector3(5, 6, 0), new Vector3(7, 8, 0) };
        var uv = new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f), new Vector2(0.7f, 0.8f) };
        (MeshBuilder.Group, long) Build(bool reserved)
        {
            var mb = Builder(untinted);
            var man = mb.GetMeshManager();
            man.BeginMesh();
            if (reserved) man.ReserveBuilders(1);
            mb.ReadyAddition();
            for (int i = 0; i < 60; i++) mb.AddVertex(i, -i, 0, new Vector4(i / 60f, 0, 0, 1));
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            // Past 128 vertices and 96 indices: the vertex arrays grow twice, the indices once.
            for (int q = 0; q < 20; q++) mb.AddQuadAddition(v, uv, new Vector4(0, q / 20f, 0, 1));
            return (Group0(mb), System.GC.GetAllocatedBytesForCurrentThread() - start);
        }
        (MeshBuilder.Group grown, long made) = Build(reserved: false);
        (MeshBuilder.Group taken, long bytes) = Build(reserved: true);

        Assert.True(made > 0);
        Assert.Equal(0, bytes);
        Assert.Equal((140, 120), (taken.vertexCount, taken.indexCount));
        Assert.Equal(grown.verticies.Take(140).Select(p => (p.X, p.Y)), taken.verticies.Take(140).Select(p => (p.X, p.Y)));
        Assert.Equal(grown.texcoords.Take(140), taken.texcoords.Take(140));
        Assert.Equal(untinted, taken.colors.Length == 0);
        Assert.Equal(grown.colors.Take(140), taken.colors.Take(140));
        Assert.Equal(grown.indicies.Take(120), taken.indicies.Take(120));
    }

    [Fact]
    public void AdditionsFollowTheManagersDepthLayerToAndFro()
    {
        var mb = Builder();
        var man = mb.GetMeshManager();
        man.BeginMesh();
        var quad = new[] { Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY };
        foreach (int layer in new[] { 0, 2, 2, 0, 2, 1 })
        {
            man.CurrentDepthLayer = layer;
            mb.ReadyAddition();
            mb.AddVertices(quad, null, 4, Vector4.One);
        }
        Assert.Equal((8, 12, 4), (mb.FindLayer(0)!.Current.vertexCount, mb.FindLayer(2)!.Current.vertexCount, mb.FindLayer(1)!.Current.vertexCount));
    }

    [Fact]
    public void AnUntintedBuilderKeepsNoColours()
    {
        var mb = Builder(untinted: true);
        mb.GetMeshManager().BeginMesh();
        mb.AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, new Vector4(1, 0, 0, 1));
        Assert.False(mb.HasVertexColor());
        Assert.Empty(Group0(mb).colors);
        Assert.Empty(mb.ConvertMesh(0)!.Colors);
        Assert.Equal(6, mb.ConvertMesh(0)!.IndexCount);
    }

    [Fact]
    public void AGroupOverflowsOnlyAtTheStartOfAnAdditionAndStaysCurrentAfterReset()
    {
        var mb = Builder();
        var man = mb.GetMeshManager();
        man.BeginMesh();
        mb.ReadyAddition();
        for (int i = 0; i < 59999; i++) mb.AddVertex(0, 0, 0, Vector4.One);
        mb.ReadyAddition();
        for (int i = 0; i < 3; i++) mb.AddVertex(0, 0, 0, Vector4.One);
        mb.AddTriangleIndicies();
        var layer = mb.FindLayer(0)!;
        // Past 65 535 vertices indices stay exact: they are 32-bit.
        Assert.Equal((1, 60002), (layer.groups.Count, layer.Current.vertexCount));
        Assert.Equal(new[] { 59999, 60000, 60001 }, layer.Current.indicies.Take(3));
        mb.ReadyAddition();
        Assert.Equal((2, 1), (layer.groups.Count, layer.currentGroup));
        man.BeginMesh();
        mb.ReadyAddition();
        mb.AddVertex(0, 0, 0, Vector4.One);
        Assert.Equal((0, 1), (layer.groups[0].vertexCount, layer.groups[1].vertexCount));
    }

    // Nearly every batch has one group, and the frame's walks reach that group directly: a batch that went
    // on in a second group has both summed, drawn and emptied.
    [Fact]
    public void ABatchPastOneGroupSumsDrawsAndEmptiesBothGroups()
    {
        var mb = Builder();
        var man = mb.GetMeshManager();
        man.BeginMesh();
        mb.ReadyAddition();
        for (int i = 0; i < 60000; i++) mb.AddVertex(0, 0, 0, Vector4.One);
        mb.AddTriangleIndicies();
        mb.ReadyAddition();
        for (int i = 0; i < 3; i++) mb.AddVertex(0, 0, 0, Vector4.One);
        mb.AddTriangleIndicies();
        man.EndMesh();
        var layer = mb.FindLayer(0)!;
        Assert.Equal((2, 1), (layer.groups.Count, man.LayerMeshCount));
        Assert.Equal((6, 2), (man.GetLayerMesh(0).Layer.GetIndexCount(), mb.GetTriangleCount()));
        device_.ClearRecords();
        man.RenderMesh(Matrix4x4.Identity);
        Assert.Equal(2, device_.Draws.Count(d => !d.IsClear));
        man.BeginMesh();
        Assert.All(layer.groups, grp => Assert.Equal((0, 0), (grp.vertexCount, grp.indexCount)));
        man.EndMesh();
        Assert.Equal(0, man.LayerMeshCount);
    }

    [Fact]
    public void BuildersSortByQueueNewBeforeOldOfEqualQueue()
    {
        var man = new MeshManager(g_);
        Material a = Mat("Test/A", 3000), b = Mat("Test/Bq", 2000), c = Mat("Test/C", 3000);
        man.GetMeshBuilder(a);
        man.GetMeshBuilder(b);
        man.GetMeshBuilder(c);
        Assert.Same(man.GetMeshBuilder(a), man.GetMeshBuilder(a));
        Assert.Equal(new[] { b, c, a }, Enumerable.Range(0, 3).Select(i => man.GetBuilderAt(i).GetMaterial()));
    }

    [Fact]
    public void ABuilderDroppedWithItsDisposedMaterialIsNotHandedOutAgain()
    {
        var man = new MeshManager(g_);
        var m = Mat("Test/Dropped", 2000);
        var mb = man.GetMeshBuilder(m);
        Assert.Same(mb, man.GetMeshBuilder(m));
        m.Dispose();
        man.BeginMesh();
        Assert.Null(man.FindMeshBuilder(m));
        // Asked again, the material gets a builder the manager lists and draws.
        var next = man.GetMeshBuilder(m);
        Assert.Same(next, man.FindMeshBuilder(m));
        Assert.Same(next, man.GetBuilderAt(0));

        man.Clear();
        var after = man.GetMeshBuilder(m);
        Assert.Same(after, man.FindMeshBuilder(m));

        // Two managers batching one material, with other materials between, each keep their own builder.
        var other = new MeshManager(g_);
        var o = Mat("Test/Other", 2000);
        var theirs = other.GetMeshBuilder(m);
        Assert.NotSame(after, theirs);
        for (int i = 0; i < 2; i++)
        {
            man.GetMeshBuilder(o);
            Assert.Same(after, man.GetMeshBuilder(m));
            other.GetMeshBuilder(o);
            Assert.Same(theirs, other.GetMeshBuilder(m));
        }
    }

    // The walk for dead batches is spared while nothing went since the last one; each way a batch dies
    // (its material or its picture disposed after that walk, or a material disposed before its batch came
    // in) is still found, by the check and by the frame start that drops it.
    [Theory]
    [InlineData("material")]
    [InlineData("picture")]
    [InlineData("came in dead")]
    public void ABatchThatDiedSinceTheLastLookIsFoundAndDropped(string how)
    {
        var man = new MeshManager(g_);
        var shader = device_.CompileShader("Test/Dies", null, "");
        var picture = new velmo.quarn.ui.Image(device_.CreateTexture(4, 4, "dies"), "dies");
        var m = new Material(shader, picture);
        var alive = man.GetMeshBuilder(Mat("Test/Lives", 2000));
        if (how == "came in dead") m.Dispose();
        man.BeginMesh();
        Assert.False(man.CheckBrokenMesh());
        if (how != "came in dead") man.GetMeshBuilder(m);
        man.BeginMesh();
        Assert.False(man.CheckBrokenMesh());
        if (how == "material") m.Dispose();
        else if (how == "picture") picture.Dispose();
        else man.GetMeshBuilder(m);

        Assert.True(man.CheckBrokenMesh());
        man.BeginMesh();
        Assert.Null(man.FindMeshBuilder(m));
        Assert.False(man.CheckBrokenMesh());
        Assert.Same(alive, man.GetBuilderAt(0));
        Assert.Equal(1, man.BuilderCount);
    }

    [Theory]
    [InlineData(true, 99, true)]
    [InlineData(true, 100, false)]
    [InlineData(false, 150, true)]
    public void EmptyBuildersExpireAfter100CountedFrames(bool mainWindowTop, int frames, bool survives)
    {
        RenderHost.IsMainWindowTop = () => mainWindowTop;
        var man = new MeshManager(g_);
        var m = Mat("Test/Expire", 2000);
        var mb = man.GetMeshBuilder(m);
        for (int i = 0; i < frames; i++)
        {
            man.BeginMesh();
            man.EndMesh();
        }
        Assert.Equal(survives, man.FindMeshBuilder(m) != null);
        Assert.Equal(!survives, mb.IsDisposed);
        if (!survives)
        {
            Assert.NotSame(mb, man.GetMeshBuilder(m));
        }
        RenderHost.IsMainWindowTop = null;
    }

    [Theory]
    [InlineData(1_000, true)]
    [InlineData(110_000, false)] // 440 000 vertices: more than the kept arrays may hold
    public void ABatchOfAnExpiredMaterialKeepsItsArraysForTheNextMaterialOfItsKind(int quads, bool kept)
    {
        RenderHost.IsMainWindowTop = () => true;
        var man = new MeshManager(g_);
        var shader = device_.CompileShader("Test/Kind", null, "");
        var first = new Material(shader, null);
        var mb = man.GetMeshBuilder(first);
        man.BeginMesh();
        for (int i = 0; i < quads; i++) mb.AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, Vector4.One);
        var arrays = Group0(mb).verticies;
        first.Dispose();
        man.BeginMesh();
        Assert.True(mb.IsDisposed);
        Assert.Null(man.FindMeshBuilder(first));

        // Another kind (untinted) does not take them; the same kind does, emptied.
        Assert.NotSame(arrays, Group0(man.GetMeshBuilder(new Material(shader, null) { UntiColor = true })).verticies);
        var again = man.GetMeshBuilder(new Material(shader, null));
        Assert.Equal(kept, ReferenceEquals(arrays, Group0(again).verticies));
        Assert.Equal((0, false), (again.GetTriangleCount(), again.IsDisposed));
        Assert.Equal(0, man.RetiredBytes);
        RenderHost.IsMainWindowTop = null;
    }

    // Pictures that share a kind expire together (a flock leaving the view); each builder is kept, so the
    // flock's return makes no new arrays.
    [Fact]
    public void EveryExpiredBatchOfAKindIsKeptForTheKindsReturn()
    {
        RenderHost.IsMainWindowTop = () => true;
        var man = new MeshManager(g_);
        var shader = device_.CompileShader("Test/Flock", null, "");
        var gone = new[] { new Material(shader, null), new Material(shader, null), new Material(shader, null) };
        man.BeginMesh();
        var arrays = gone.Select(m =>
        {
            var mb = man.GetMeshBuilder(m);
            mb.AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, Vector4.One);
            return Group0(mb).verticies;
        }).ToArray();
        foreach (var m in gone) m.Dispose();
        man.BeginMesh();
        man.BeginMesh();
        var back = Enumerable.Range(0, 3).Select(_ => Group0(man.GetMeshBuilder(new Material(shader, null))).verticies).ToArray();
        Assert.Equal(arrays.OrderBy(a => a.GetHashCode()), back.OrderBy(a => a.GetHashCode()));
        Assert.Equal(0, man.RetiredBytes);
        RenderHost.IsMainWindowTop = null;
    }

    // A picture that comes back takes its own builder, whose arrays already fit what it draws, whichever of
    // its kind expired last.
    [Fact]
    public void AReturningPictureTakesItsOwnExpiredBatch()
    {
        RenderHost.IsMainWindowTop = () => true;
        var man = new MeshManager(g_);
        var shader = device_.CompileShader("Test/Own", null, "");
        velmo.quarn.ui.Image big = new velmo.quarn.ui.Image(), small = new velmo.quarn.ui.Image();
        Material bigMaterial = new Material(shader, big), smallMaterial = new Material(shader, small);
        man.BeginMesh();
        var bigBuilder = man.GetMeshBuilder(bigMaterial);
        for (int i = 0; i < 200; i++) bigBuilder.AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, Vector4.One);
        man.GetMeshBuilder(smallMaterial).AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, Vector4.One);
        var arrays = (Group0(bigBuilder).verticies, Group0(man.GetMeshBuilder(smallMaterial)).verticies);
        bigMaterial.Dispose();
        smallMaterial.Dispose();
        man.BeginMesh();
        man.BeginMesh();
        var smallAgain = Group0(man.GetMeshBuilder(new Material(shader, small))).verticies;
        var bigAgain = Group0(man.GetMeshBuilder(new Material(shader, big))).verticies;
        Assert.Same(arrays.Item2, smallAgain);
        Assert.Same(arrays.Item1, bigAgain);
        RenderHost.IsMainWindowTop = null;
    }

    // More pictures of a kind than ever before, after the reserve: each takes a put-aside builder with its
    // arrays made and draws as a new builder would, so the arrivals allocate nothing.
    [Fact]
    public void PicturesBeyondTheHighestCountTakeReservedBuildersWithoutAllocating()
    {
        var shader = device_.CompileShader("Test/Crowd", null, "");
        var quads = Enumerable.Range(0, 16).Select(q => new RectangleF(q, 0, 4, 4)).ToArray();
        long Arrive(MeshManager man, Material[] arriving)
        {
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            foreach (var m in arriving)
            {
                var mb = man.GetMeshBuilder(m);
                foreach (var quad in quads) mb.AddQuad(quad, 0, 0, 1, 1, Vector4.One);
            }
            man.EndMesh();
            return System.GC.GetAllocatedBytesForCurrentThread() - start;
        }
        MeshManager Town(out Material[] arriving)
        {
            var man = new MeshManager(g_);
            man.BeginMesh();
            for (int i = 0; i < 3; i++) man.GetMeshBuilder(new Material(shader, null)).AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, Vector4.One);
            man.EndMesh();
            man.BeginMesh();
            arriving = Enumerable.Range(0, 4).Select(_ => new Material(shader, null)).ToArray();
            return man;
        }
        // The first town runs the code once, so the measure sees the builders only.
        var warm = Town(out var warmArrivals);
        warm.ReserveBuilders(4);
        Arrive(warm, warmArrivals);

        var plain = Town(out var plainArrivals);
        Assert.True(Arrive(plain, plainArrivals) > 0);
        var reserved = Town(out var reservedArrivals);
        reserved.ReserveBuilders(4);
        Assert.Equal(0, Arrive(reserved, reservedArrivals));

        for (int i = 0; i < 4; i++)
        {
            var a = Group0(plain.FindMeshBuilder(plainArrivals[i])!);
            var b = Group0(reserved.FindMeshBuilder(reservedArrivals[i])!);
            Assert.Equal((a.vertexCount, a.indexCount), (b.vertexCount, b.indexCount));
            Assert.Equal(a.verticies.Take(a.vertexCount), b.verticies.Take(b.vertexCount));
            Assert.Equal(a.indicies.Take(a.indexCount), b.indicies.Take(b.indexCount));
            Assert.False(reserved.FindMeshBuilder(reservedArrivals[i])!.IsDisposed);
        }
        Assert.Equal(reserved.LayerMeshCount, plain.LayerMeshCount);
    }

    // A picture made again (the town's after a bout) first paints a few small figures before play comes
    // back: its reserve counts on the most its predecessor had at once, and on the room its roomiest took,
    // so the crowd that gathers again later in its steady frames finds a put-aside builder for every figure,
    // as roomy as its shapes need. Counting on its own few left the crowd to make builders and grow them there.
    [Fact]
    public void AManagerTakingAnothersPlaceReservesForTheMostTheOtherHadAtOnce()
    {
        var shader = device_.CompileShader("Test/Again", null, "");
        const int CROWD = 12, SHAPES = 40;
        var quads = Enumerable.Range(0, SHAPES).Select(q => new RectangleF(q, 0, 4, 4)).ToArray();
        Material[] Pictures(int count) => Enumerable.Range(0, count).Select(_ => new Material(shader, null)).ToArray();
        void Paint(MeshManager man, Material[] pictures, int shapes)
        {
            foreach (Material m in pictures)
            {
                MeshBuilder mb = man.GetMeshBuilder(m);
                for (int q = 0; q < shapes; q++) mb.AddQuad(quads[q], 0, 0, 1, 1, Vector4.One);
            }
        }
        long Again(MeshManager.KindHighs? highs)
        {
            var before = new MeshManager(g_);
            before.BeginMesh();
            Paint(before, Pictures(CROWD), SHAPES);
            before.EndMesh();
            before.ReserveBuilders(1, highs);
            var again = new MeshManager(g_);
            again.BeginMesh();
            Paint(again, Pictures(2), 1);
            again.EndMesh();
            again.ReserveBuilders(1, highs);
            Material[] crowd = Pictures(CROWD);
            again.BeginMesh();
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            Paint(again, crowd, SHAPES);
            long bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;
            again.EndMesh();
            return bytes;
        }
        Again(new MeshManager.KindHighs());

        Assert.True(Again(null) > 0);
        Assert.Equal(0, Again(new MeshManager.KindHighs()));
    }

    // A new picture of a kind drawing as many shapes as one of the kind in use, after the reserve, takes a
    // put-aside builder made as roomy as that one, and draws with nothing grown.
    [Fact]
    public void APictureAsBigAsOneOfItsKindInUseTakesAReservedBuilderWithoutGrowing()
    {
        var shader = device_.CompileShader("Test/Roomy", null, "");
        const int QUADS = 40;
        var corners = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new Vector3(1, 1, 0) };
        var uv = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One };
        void Draw(MeshBuilder mb)
        {
            for (int q = 0; q < QUADS; q++) mb.AddQuadAddition(corners, uv, Vector4.One);
        }
        long Arrive(out MeshManager man, out Material arriving)
        {
            man = new MeshManager(g_);
            var inUse = new Material(shader, null);
            man.BeginMesh();
            Draw(man.GetMeshBuilder(inUse));
            man.EndMesh();
            man.ReserveBuilders(1);
            arriving = new Material(shader, null);
            man.BeginMesh();
            Draw(man.GetMeshBuilder(inUse));
            var mb = man.GetMeshBuilder(arriving);
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            Draw(mb);
            long bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;
            man.EndMesh();
            return bytes;
        }
        Arrive(out _, out _);
        Assert.Equal(0, Arrive(out var town, out var picture));
        Assert.Equal(4 * QUADS, town.FindMeshBuilder(picture)!.GetVertexCount());
    }

    // The room made as play comes back follows the fullest paint since the batch was made, as the last
    // paint before (a week's end, a screen) may show few of the figures that crowded the town earlier; a
    // small part many figures share (a head, a coat) may come back with several times the quads it showed,
    // so it gets room for four times its fullest paint, a big batch for twice.
    [Theory]
    [InlineData(new[] { 20, 3 }, 40)]
    [InlineData(new[] { 8 }, 32)]
    [InlineData(new[] { 40 }, 80)]
    public void APictureGetsRoomAtTheReserveForACrowdPastItsFullestPaintWithoutAllocating(int[] paints, int after)
    {
        var shader = device_.CompileShader("Test/Crowd" + string.Join("-", paints), null, "");
        var corners = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new Vector3(1, 1, 0) };
        var uv = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One };
        long Crowd()
        {
            var man = new MeshManager(g_);
            var picture = new Material(shader, null);
            foreach (int quads in paints)
            {
                man.BeginMesh();
                var mb = man.GetMeshBuilder(picture);
                for (int q = 0; q < quads; q++) mb.AddQuadAddition(corners, uv, Vector4.One);
                man.EndMesh();
            }
            man.ReserveBuilders(1);
            man.BeginMesh();
            var again = man.GetMeshBuilder(picture);
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            for (int q = 0; q < after; q++) again.AddQuadAddition(corners, uv, Vector4.One);
            long bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;
            man.EndMesh();
            Assert.Equal(4 * after, again.GetVertexCount());
            return bytes;
        }
        Crowd();
        Assert.Equal(0, Crowd());
    }

    // A kind out of use as play comes back (figures fading in and out, each part a picture of its own) is
    // reserved for as well: as many as it once had at once, and the spares beyond, so that more of its
    // pictures than ever arriving together allocate nothing.
    [Fact]
    public void AKindOutOfUseAtTheReserveGetsPastItsMostAtOnceWithoutAllocating()
    {
        RenderHost.IsMainWindowTop = () => true;
        var shader = device_.CompileShader("Test/Fade", null, "");
        var quad = new RectangleF(0, 0, 4, 4);
        long Arrive(MeshManager man, Material[] arriving)
        {
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            man.BeginMesh();
            foreach (var m in arriving) man.GetMeshBuilder(m).AddQuad(quad, 0, 0, 1, 1, Vector4.One);
            man.EndMesh();
            return System.GC.GetAllocatedBytesForCurrentThread() - start;
        }
        MeshManager Faded(out Material[] arriving)
        {
            var man = new MeshManager(g_);
            Arrive(man, Enumerable.Range(0, 6).Select(_ => new Material(shader, null)).ToArray());
            // Out of use long enough for its batches to be put aside.
            for (int i = 0; i < 102; i++) Arrive(man, System.Array.Empty<Material>());
            Assert.Equal(0, man.BuilderCount);
            arriving = Enumerable.Range(0, 8).Select(_ => new Material(shader, null)).ToArray();
            man.ReserveBuilders(2);
            return man;
        }
        var warm = Faded(out var warmArrivals);
        Arrive(warm, warmArrivals);

        var town = Faded(out var arrivals);
        Assert.Equal(0, Arrive(town, arrivals));
        Assert.Equal(8, town.BuilderCount);
        Assert.All(arrivals, m => Assert.Equal((4, 2), (town.FindMeshBuilder(m)!.GetVertexCount(), town.FindMeshBuilder(m)!.GetTriangleCount())));
        RenderHost.IsMainWindowTop = null;
    }

    // A batch out of use goes back only after a hundred empty frames, while figures walking into the view
    // meanwhile take new ones: a kind that many pictures draw at once gets as many again beyond the
    // spare, so that a crowd turning over while all of it is still in use allocates nothing.
    [Fact]
    public void AKindManyPicturesDrawAtOnceGetsAsManyAgainForTheirTurnover()
    {
        var shader = device_.CompileShader("Test/Turnover", null, "");
        var quad = new RectangleF(0, 0, 4, 4);
        long Turnover()
        {
            var man = new MeshManager(g_);
            var crowd = Enumerable.Range(0, 20).Select(_ => new Material(shader, null)).ToArray();
            man.BeginMesh();
            foreach (var m in crowd) man.GetMeshBuilder(m).AddQuad(quad, 0, 0, 1, 1, Vector4.One);
            man.EndMesh();
            man.ReserveBuilders(2);
            var arriving = Enumerable.Range(0, 22).Select(_ => new Material(shader, null)).ToArray();
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            man.BeginMesh();
            foreach (var m in crowd) man.GetMeshBuilder(m).AddQuad(quad, 0, 0, 1, 1, Vector4.One);
            foreach (var m in arriving) man.GetMeshBuilder(m).AddQuad(quad, 0, 0, 1, 1, Vector4.One);
            long bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;
            man.EndMesh();
            Assert.Equal(42, man.BuilderCount);
            return bytes;
        }
        Turnover();
        Assert.Equal(0, Turnover());
    }

    // A picture that faded out and comes back in a steady frame takes its kept builder: the reserve gives
    // the kept ones the room the batches in use get, so a crowd past its fullest paint grows nothing there.
    [Fact]
    public void AKeptBuilderGetsRoomAtTheReserveForItsPictureComingBackBusier()
    {
        RenderHost.IsMainWindowTop = () => true;
        var shader = device_.CompileShader("Test/KeptRoom", null, "");
        var corners = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new Vector3(1, 1, 0) };
        var uv = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One };
        long Back()
        {
            var man = new MeshManager(g_);
            var picture = new Material(shader, null);
            man.BeginMesh();
            var mb = man.GetMeshBuilder(picture);
            for (int q = 0; q < 20; q++) mb.AddQuadAddition(corners, uv, Vector4.One);
            man.EndMesh();
            for (int i = 0; i < 102; i++)
            {
                man.BeginMesh();
                man.EndMesh();
            }
            Assert.Equal(0, man.BuilderCount);
            man.ReserveBuilders(1);
            man.BeginMesh();
            var again = man.GetMeshBuilder(picture);
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            for (int q = 0; q < 40; q++) again.AddQuadAddition(corners, uv, Vector4.One);
            long bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;
            man.EndMesh();
            Assert.Equal(160, again.GetVertexCount());
            return bytes;
        }
        Back();
        Assert.Equal(0, Back());
        RenderHost.IsMainWindowTop = null;
    }

    // A store of put-aside builders so full that one more of a kind's roomiest would pass the byte cap:
    // each return of play then allocates nothing for that kind, rather than making a builder and letting it go.
    [Fact]
    public void AReserveThatTheByteCapStopsMakesNoBuilder()
    {
        RenderHost.IsMainWindowTop = () => true;
        var shader = device_.CompileShader("Test/Huge", null, "");
        var corners = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new Vector3(1, 1, 0) };
        var uv = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One };
        // Each picture's arrays take about a fifth of the cap, so that the store takes some and not all.
        int quads = (int)(MeshManager.RETIRED_BYTES_MAX / 5 / (4 * 36 + 6 * 4));
        var man = new MeshManager(g_);
        var pictures = Enumerable.Range(0, 8).Select(_ => new Material(shader, null)).ToArray();
        void Paint(int count)
        {
            man.BeginMesh();
            for (int i = 0; i < count; i++)
            {
                var mb = man.GetMeshBuilder(pictures[i]);
                for (int q = 0; q < quads; q++) mb.AddQuadAddition(corners, uv, Vector4.One);
            }
            man.EndMesh();
        }
        Paint(pictures.Length);
        // All but the first out of use long enough for their batches to be put aside, as far as the cap lets.
        for (int i = 0; i < 102; i++) Paint(1);
        man.ReserveBuilders(1);
        man.ReserveBuilders(1);
        long start = System.GC.GetAllocatedBytesForCurrentThread();
        man.ReserveBuilders(1);
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - start);
        RenderHost.IsMainWindowTop = null;
    }

    [Fact]
    public void LayersDrawInKeyOrderWithOneDepthClearBetween()
    {
        var man = g_.GetMeshManager();
        Material a = Mat("Test/L1", 3000), b = Mat("Test/L2", 2000);
        man.BeginMesh();
        void quad(Material m) => man.GetMeshBuilder(m).AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, Vector4.One);
        // Layered meshes test and write depth, as the renderer's own variants off the screen do: the clear
        // between layers then matters, and reaches the device.
        var depthTested = RenderState.AlphaBlend.WithDepth(CompareFunction.LessEqual, true);
        ShaderManager.GetInstance().Regist(a.GetShader(), depthTested);
        ShaderManager.GetInstance().Regist(b.GetShader(), depthTested);
        man.SetDepthLayer(1);
        quad(b);
        man.SetDepthLayer(0);
        quad(a);
        quad(b);
        man.EndMesh();
        var order = Enumerable.Range(0, man.LayerMeshCount).Select(n => (man.GetLayerMesh(n).Layer.layer, man.GetLayerMesh(n).Material)).ToArray();
        Assert.Equal(new[] { (0, b), (0, a), (1, b) }, order);
        device_.ClearRecords();
        man.RenderMesh(Matrix4x4.Identity);
        var names = device_.Draws.Select(d => d.IsClear || d.Material.Contains("Clear") ? "clear" : d.Material).ToArray();
        Assert.Equal(new[] { "Test/L2", "Test/L1", "clear", "Test/L2" }, names);
    }

    [Fact]
    public void OnlyLayerZeroKeepsTheBuilderOrder()
    {
        var man = new MeshManager(g_);
        Material a = Mat("Test/O1", 2500), b = Mat("Test/O2", 2500), c = Mat("Test/O3", 1000);
        man.BeginMesh();
        foreach (var m in new[] { a, b, c }) man.GetMeshBuilder(m).AddQuad(new RectangleF(0, 0, 1, 1), 0, 0, 1, 1);
        man.EndMesh();
        Assert.Equal(new[] { c, b, a }, Enumerable.Range(0, man.LayerMeshCount).Select(n => man.GetLayerMesh(n).Material));
    }

    [Fact]
    public void DepthsFollowTheFrontToBackScheme()
    {
        var man = new MeshManager(g_);
        man.BeginMesh();
        Assert.Equal(MeshBuilder.Layer.DEPTH_MAX, man.CurrentDepth);
        man.SetDepth(0);
        Assert.Equal(750000f, man.CurrentDepth);
        man.SetDepth(100, true);
        Assert.Equal(1500000f - 100, man.CurrentDepth);
        man.SetDepth(500000);
        man.SetDepth(10);
        man.SetDepthFront();
        Assert.Equal(250000f, man.CurrentDepth);
        Assert.Equal((-749999, 750000), (man.GetDepthMin(), man.GetDepthMax()));
        Assert.Equal(-99.83f, GLCoordinates.MeshDepthToZ(MeshBuilder.Layer.DEPTH_MAX), 2);
    }

    [Fact]
    public void DeletingOneOfTwoRecordedQuadsRebasesTheOther()
    {
        var man = new MeshManager(g_, new Offscreen(), dynamic: false);
        var m = Mat("Test/Rec", 2000);
        man.BeginMesh();
        var mb = man.GetMeshBuilder(m);
        var first = man.BeginMeshRecord();
        mb.AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1, new Vector4(1, 0, 0, 1));
        man.EndMeshRecord();
        var second = man.BeginMeshRecord();
        mb.AddQuad(new RectangleF(10, 0, 4, 4), 0, 0, 1, 1, new Vector4(0, 1, 0, 1));
        Assert.Same(second, man.EndMeshRecord());
        man.EndMesh();
        Assert.Equal(new[] { 0, 6 }, first.Indicies![0]);
        Assert.Equal(new[] { 6, 6 }, second.Indicies![0]);

        Assert.True(first.Delete());
        Assert.True(man.AlterStaticMesh);
        man.EndAlterRender();
        var grp = Group0(mb);
        Assert.False(man.AlterStaticMesh);
        Assert.Equal((4, 6), (grp.vertexCount, grp.indexCount));
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3 }, grp.indicies.Take(6));
        Assert.Equal(new[] { 0, 6 }, second.Indicies[0]);
        // The kept quad's own vertices moved down, colours with them, and its engine mesh was rebuilt.
        Assert.Equal(10f, grp.verticies[0].X);
        Assert.Equal(new Vector4(0, 1, 0, 1), grp.colors[0]);
        Assert.Equal((4, 6), (grp.mesh!.VertexCount, grp.mesh.IndexCount));

        man.BeginMesh();
        Assert.False(second.Delete());
        Assert.Empty(grp.removeIndicies);
    }

    [Fact]
    public void AGroupWithoutRemovalsIsLeftAlone()
    {
        var mb = Builder();
        mb.GetMeshManager().BeginMesh();
        mb.AddQuad(new RectangleF(0, 0, 4, 4), 0, 0, 1, 1);
        var grp = Group0(mb);
        grp.UpdateRemoveMesh(new System.Collections.Generic.List<MeshRecord>());
        Assert.Equal((4, 6), (grp.vertexCount, grp.indexCount));
    }

    [Fact]
    public void RecordsCombine()
    {
        var mb = Builder();
        var man = mb.GetMeshManager();
        man.BeginMesh();
        var a = man.BeginMeshRecord();
        mb.AddQuad(new RectangleF(0, 0, 1, 1), 0, 0, 1, 1);
        man.EndMeshRecord();
        var b = man.BeginMeshRecord();
        mb.AddQuad(new RectangleF(0, 0, 1, 1), 0, 0, 1, 1);
        man.EndMeshRecord();
        Assert.Same(b, MeshRecord.Combine(null, b));
        Assert.Same(b, MeshRecord.Combine(b, null));
        Assert.Null(MeshRecord.Combine(null, null));
        Assert.Same(a, MeshRecord.Combine(a, b));
        Assert.Equal(new[] { 0, 6 }, a.Indicies!.Select(p => p[0]));
        Assert.Same(b.Indicies![0], a.Indicies![1]);
    }

    [Fact]
    public void FiveHundredFillsOfOneColourReachTheEngineAsOneDraw()
    {
        g_.SetColor(Graphics.RED);
        g_.BeginGLRender(true);
        device_.ClearRecords();
        for (int i = 0; i < 500; i++) g_.FillRect(i % 300, i / 300 * 10, 5, 5);
        static bool fill(RecordedDraw d) => !d.IsClear && !d.Material.Contains("/Clear/") && !d.Material.Contains("/Clip/");
        Assert.DoesNotContain(device_.Draws, fill);
        g_.EndGLRender(true);
        var draws = device_.Draws.Where(fill).ToArray();
        Assert.Single(draws);
        Assert.Equal(500 * 6, draws[0].VertexCount);
    }
}
