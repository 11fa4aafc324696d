using System;
using System.Collections.Generic;
using System.Numerics;
using EngineMesh = Pugilora.Engine.Mesh;

namespace velmo.quarn.graphics;

/// <summary>
/// The geometry one mesh manager collects for one material during a frame, by depth layer and in groups
/// of bounded size. Arrays persist from frame to frame and only grow, so a steady frame allocates nothing.
/// Every primitive opens an addition (<see cref="ReadyAddition"/>), adds its vertices and then one index
/// call whose values are relative to the addition's first vertex. Indices are 32-bit, so a group may pass
/// 65 535 vertices.
/// </summary>
public sealed class MeshBuilder
{
    private static readonly Vector4 WHITE = Vector4.One;

    /// <summary>One engine mesh worth of vertices and indices.</summary>
    public class Group
    {
        public MeshBuilder builder;
        public EngineMesh? mesh;
        public int vertexCount;
        public Vector3[] verticies = Array.Empty<Vector3>();
        public Vector2[] texcoords = Array.Empty<Vector2>();
        public Vector4[] colors = Array.Empty<Vector4>();
        public int indexCount;
        public int[] indicies = Array.Empty<int>();
        public bool vertexColor;
        public int head;
        /// <summary>Index positions waiting for removal at the next alter render.</summary>
        public List<int> removeIndicies = new List<int>();
        /// <summary>The group took geometry or removals in the current paint.</summary>
        public bool change;
        /// <summary>The most vertices and indices the group held at a frame's start since it was made.</summary>
        public int peakVertices, peakIndices;

        // Scratch of the removal pass, kept so repeated removals reuse it.
        private int[] vertexMap_ = Array.Empty<int>();
        private int[]?[] slots_ = Array.Empty<int[]?>();

        public Group(MeshBuilder mb)
        {
            builder = mb;
            vertexColor = mb.vertexColor;
            mesh = new EngineMesh();
        }

        /// <summary>Marks an index position for removal; nothing goes before the next alter render.</summary>
        public void RemoveIndex(int index)
        {
            removeIndicies.Add(index);
            change = true;
            builder.changed_ = true;
            builder.meshMan.AlterStaticMesh = true;
        }

        /// <summary>
        /// Applies the marked removals: the vertices used by removed positions go, the remaining ones
        /// close up, the indices are renumbered, and every record entry of this group is moved to where
        /// its indices now start.
        /// </summary>
        public void UpdateRemoveMesh(List<MeshRecord> records)
        {
            var r = removeIndicies;
            if (r.Count == 0)
            {
                return;
            }
            int v = vertexCount, n0 = indexCount;
            // Positions outside the indices in use name nothing; they are dropped rather than read.
            for (int i = r.Count - 1; i >= 0; i--)
            {
                if (r[i] < 0 || r[i] >= n0) r.RemoveAt(i);
            }
            r.Sort();
            // A position listed twice is still one index.
            for (int i = r.Count - 1; i > 0; i--)
            {
                if (r[i] == r[i - 1]) r.RemoveAt(i);
            }
            if (vertexMap_.Length < v) vertexMap_ = new int[v];
            var map = vertexMap_;
            Array.Clear(map, 0, v);
            for (int i = 0; i < r.Count; i++)
            {
                int f = indicies[r[i]];
                if ((uint)f < (uint)v) map[f] = -1;
            }
            // A vertex that a kept index still uses stays, so partial removals never leave a dangling index.
            for (int k = 0, kr = 0; k < n0; k++)
            {
                if (kr < r.Count && r[kr] == k)
                {
                    kr++;
                    continue;
                }
                int f = indicies[k];
                if ((uint)f < (uint)v) map[f] = 0;
            }
            int n = 0;
            for (int j = 0; j < v; j++)
            {
                if (map[j] == -1) continue;
                map[j] = n;
                verticies[n] = verticies[j];
                if (j < texcoords.Length) texcoords[n] = texcoords[j];
                if (j < colors.Length) colors[n] = colors[j];
                n++;
            }
            vertexCount = n;

            // Record re-basing: each entry's pair sits in the slot of its first index; removed slots close up.
            if (slots_.Length < n0) slots_ = new int[]?[n0];
            var slots = slots_;
            Array.Clear(slots, 0, n0);
            for (int k = 0; k < records.Count; k++)
            {
                var rec = records[k];
                if (rec.Groups == null || rec.Indicies == null) continue;
                for (int e = 0; e < rec.Groups.Count; e++)
                {
                    if (!ReferenceEquals(rec.Groups[e], this)) continue;
                    int at = rec.Indicies[e][0];
                    if ((uint)at < (uint)n0) slots[at] = rec.Indicies[e];
                }
            }
            int ri = 0, outSlot = 0;
            for (int k = 0; k < n0; k++)
            {
                if (ri < r.Count && r[ri] == k)
                {
                    ri++;
                    continue;
                }
                if (slots[k] is { } pair) pair[0] = outSlot;
                outSlot++;
            }

            int next = 0, o = 0;
            for (int k = 0; k < n0; k++)
            {
                if (next < r.Count && r[next] == k)
                {
                    next++;
                    continue;
                }
                int f = indicies[k];
                indicies[o++] = (uint)f < (uint)v ? map[f] : f;
            }
            indexCount = o;
            r.Clear();
            Array.Clear(slots, 0, n0);
        }
    }

    /// <summary>The groups of one depth layer.</summary>
    public class Layer
    {
        /// <summary>The depth at which every frame starts.</summary>
        public const int DEPTH_MAX = 1498976;

        public int layer;
        public List<Group> groups = new List<Group>();
        public int currentGroup;
        // The layer's group while it has only one, as nearly every layer has: the frame's walks reach it
        // without going through the list.
        internal Group? only_;

        public Layer(MeshBuilder mb, int layer)
        {
            this.layer = layer;
            only_ = new Group(mb);
            groups.Add(only_);
        }

        public Group Current => groups[currentGroup];

        public int GetIndexCount()
        {
            if (only_ != null) return only_.indexCount;
            int n = 0;
            for (int i = 0; i < groups.Count; i++) n += groups[i].indexCount;
            return n;
        }
    }

    private readonly MeshManager meshMan;
    // Layers in order of first use (layer 0 first); enumerated as a list so that no enumerator is boxed.
    private readonly Dictionary<int, Layer> layers = new Dictionary<int, Layer>();
    private readonly List<Layer> layerList_ = new List<Layer>();
    private Layer currentLayer;
    // The first layer (key 0), and its group while the builder has that one layer with one group: nearly
    // every batch has, and the walks of every frame's start and end reach it without the lists.
    private readonly Layer first_;
    internal Group? only_;
    // Set by every addition, cleared by Reset: while it is clear, every group is empty (nothing was added
    // since the counts went to 0), and the walks of a frame's start and end pass the builder by.
    internal bool filled_;
    // Set wherever a group's change flag is set, cleared with them: while it is clear, none is set.
    internal bool changed_;
    private readonly bool vertexColor;
    /// <summary>Consecutive counted frame ends without triangles.</summary>
    public int emptyFrames;
    private Material material;
    private bool retired_;
    public readonly float DEPTH_SCALE;
    public readonly float DEPTH_STEP;

    public MeshBuilder(MeshManager meshMan, bool vertexColor, Material material)
    {
        this.meshMan = meshMan;
        this.vertexColor = vertexColor;
        this.material = material;
        currentLayer = new Layer(this, 0);
        first_ = currentLayer;
        only_ = currentLayer.only_;
        layers[0] = currentLayer;
        layerList_.Add(currentLayer);
        DEPTH_SCALE = meshMan.GetGraphics().GetDepthBits() < 17 ? 1024f : 1.5f;
        if (!meshMan.HasOffscreen)
        {
            // The screen draws through the immediate path, whose depth range is fixed.
            DEPTH_SCALE = 1024f;
            DEPTH_STEP = 107.52f;
        }
        else
        {
            DEPTH_STEP = DEPTH_SCALE * 0.105f;
        }
        Reset();
    }

    public Material GetMaterial() => material;

    /// <summary>The owning manager.</summary>
    public MeshManager GetMeshManager() => meshMan;

    /// <summary>Number of layers made so far.</summary>
    public int LayerCount => layerList_.Count;

    /// <summary>The layer at a position in order of first use.</summary>
    public Layer GetLayerAt(int n) => layerList_[n];

    /// <summary>The layer under a key, or none.</summary>
    public Layer? FindLayer(int key) => layers.TryGetValue(key, out var l) ? l : null;

    /// <summary>Empties every group for a new frame; arrays and groups stay.</summary>
    public void Reset()
    {
        if (!filled_)
        {
            return;
        }
        filled_ = false;
        if (only_ is { } o)
        {
            _reset(o);
            return;
        }
        for (int li = 0; li < layerList_.Count; li++)
        {
            var groups = layerList_[li].groups;
            for (int i = 0; i < groups.Count; i++)
            {
                _reset(groups[i]);
            }
        }
    }

    private static void _reset(Group g)
    {
        if (g.vertexCount > g.peakVertices) g.peakVertices = g.vertexCount;
        if (g.indexCount > g.peakIndices) g.peakIndices = g.indexCount;
        g.indexCount = 0;
        g.vertexCount = 0;
        g.head = 0;
    }

    /// <summary>The builder's one group of its one layer (key 0), or none once it has more.</summary>
    internal Group? OnlyGroup => only_;

    /// <summary>The layer of key 0, the first made.</summary>
    internal Layer FirstLayer => first_;

    /// <summary>Clears the change flag of every group.</summary>
    internal void ClearChangeFlags()
    {
        if (!changed_)
        {
            return;
        }
        changed_ = false;
        if (only_ is { } o)
        {
            o.change = false;
            return;
        }
        for (int li = 0; li < layerList_.Count; li++)
        {
            var groups = layerList_[li].groups;
            for (int gi = 0; gi < groups.Count; gi++) groups[gi].change = false;
        }
    }

    public Layer GetLayer()
    {
        int key = meshMan.CurrentDepthLayer;
        // Layers are never dropped, so the one in use answers a steady run of additions without a look-up.
        if (currentLayer.layer == key)
        {
            return currentLayer;
        }
        if (!layers.TryGetValue(key, out var l))
        {
            l = new Layer(this, key);
            layers[key] = l;
            layerList_.Add(l);
            only_ = null;
        }
        return l;
    }

    public void CheckAndExpandGroup() => _expandGroup();

    // Starts a new group when the current one is full, marks the current one changed, and answers the layer.
    private Layer _expandGroup()
    {
        var l = GetLayer();
        var g = l.Current;
        if (g.vertexCount > 59999 || g.indexCount > 54999)
        {
            l.groups.Add(new Group(this));
            l.currentGroup++;
            l.only_ = null;
            only_ = null;
            g = l.Current;
        }
        g.change = true;
        changed_ = true;
        filled_ = true;
        return l;
    }

    /// <summary>Opens the addition of one primitive: it lies in front of the previous one.</summary>
    public void ReadyAddition()
    {
        var l = _expandGroup();
        meshMan.CurrentDepth -= DEPTH_STEP;
        currentLayer = l;
        var g = l.Current;
        g.head = g.vertexCount;
    }

    // A group's arrays start roomy and double when full: figures come and go all through play, each
    // taking a builder whose arrays were grown for another picture, and growing them by small steps made
    // new arrays in steady frames for weeks of play.
    /// <summary>The fewest vertices a group's arrays are made for.</summary>
    public const int VERTICES_MIN = 64;
    /// <summary>The fewest indices a group's index array is made for.</summary>
    public const int INDICES_MIN = 96;

    /// <summary>The length an array of <paramref name="length"/> grows to so as to hold <paramref name="need"/>.</summary>
    public static int GrownLength(int length, int need, int min) => Math.Max(need, Math.Max(min, length * 2));

    // The size adding the vertices one at a time would reach, in one step.
    private static int _grownVertexLength(int length, int need) => _grown(length, need, VERTICES_MIN);

    // A group that outgrows its arrays while drawing takes roomier ones made ahead where there are any
    // (see MeshArrays), else makes its own; what it held is copied over either way.
    private void _growVertices(Group g, int length)
    {
        if (meshMan.Spares.TakeVertices(length, vertexColor, out Vector3[] positions, out Vector2[] uvs, out Vector4[] colors))
        {
            g.verticies.AsSpan().CopyTo(positions);
            g.texcoords.AsSpan().CopyTo(uvs);
            g.verticies = positions;
            g.texcoords = uvs;
            if (vertexColor)
            {
                g.colors.AsSpan().CopyTo(colors);
                g.colors = colors;
            }
            return;
        }
        Array.Resize(ref g.verticies, length);
        Array.Resize(ref g.texcoords, length);
        if (vertexColor)
        {
            Array.Resize(ref g.colors, length);
        }
    }

    private void _growIndices(Group g, int length)
    {
        if (meshMan.Spares.TakeIndices(length, out int[] indices))
        {
            g.indicies.AsSpan().CopyTo(indices);
            g.indicies = indices;
            return;
        }
        Array.Resize(ref g.indicies, length);
    }

    public void CheckAndExpand(int add)
    {
        filled_ = true;
        var g = currentLayer.Current;
        if (g.verticies.Length < g.vertexCount + add)
        {
            _growVertices(g, GrownLength(g.verticies.Length, g.vertexCount + add, VERTICES_MIN));
        }
    }

    public void AddVertex(float x, float y, float z, Vector4 color) => AddVertex(x, y, z, 0, 0, color);

    public void AddVertex(Vector3 v, Vector4 color) => AddVertex(v.X, v.Y, v.Z, 0, 0, color);

    public void AddVertex(float x, float y, float z, float u, float v) => AddVertex(x, y, z, u, v, WHITE);

    public void AddVertex(Vector3 p, float u, float v) => AddVertex(p.X, p.Y, p.Z, u, v, WHITE);

    public void AddVertex(Vector3 p, float u, float v, Vector4 color) => AddVertex(p.X, p.Y, p.Z, u, v, color);

    public void AddVertex(float x, float y, float z, float u, float v, Vector4 color)
    {
        CheckAndExpand(1);
        var g = currentLayer.Current;
        int i = g.vertexCount;
        g.verticies[i] = new Vector3(x, y, DEPTH_SCALE * z + meshMan.CurrentDepth);
        g.texcoords[i] = new Vector2(u, v);
        if (vertexColor)
        {
            g.colors[i] = color;
        }
        g.vertexCount = i + 1;
    }

    /// <summary>
    /// The first <paramref name="n"/> vertices (their x and y) in one colour, with the texture coordinates
    /// where given (else 0, 0): the same as adding them one by one.
    /// </summary>
    public void AddVertices(Vector3[] v, Vector2[]? uv, int n, Vector4 color)
    {
        filled_ = true;
        var g = currentLayer.Current;
        int at = g.vertexCount;
        if (g.verticies.Length < at + n)
        {
            // The arrays take the size that growing one vertex at a time would give them, in one step
            // instead of through the sizes between.
            _growVertices(g, _grownVertexLength(g.verticies.Length, at + n));
        }
        float z = DEPTH_SCALE * 0f + meshMan.CurrentDepth;
        Vector3[] verticies = g.verticies;
        Vector2[] texcoords = g.texcoords;
        for (int i = 0; i < n; i++)
        {
            verticies[at + i] = new Vector3(v[i].X, v[i].Y, z);
            texcoords[at + i] = uv != null ? uv[i] : Vector2.Zero;
        }
        if (vertexColor)
        {
            g.colors.AsSpan(at, n).Fill(color);
        }
        g.vertexCount = at + n;
    }

    /// <summary>
    /// One textured quad as its own addition: the four positions (their x and y) with their texture
    /// coordinates in one colour, and the six indices of its two triangles. The same as
    /// <see cref="ReadyAddition"/>, <see cref="AddVertices"/> with four vertices and <see cref="AddQuadIndicies"/>,
    /// with the group found once.
    /// </summary>
    public void AddQuadAddition(Vector3[] v, Vector2[] uv, Vector4 color)
    {
        var l = _expandGroup();
        float depth = meshMan.CurrentDepth - DEPTH_STEP;
        meshMan.CurrentDepth = depth;
        if (!ReferenceEquals(currentLayer, l)) currentLayer = l;
        var g = l.Current;
        int at = g.vertexCount;
        g.head = at;
        if (g.verticies.Length < at + 4)
        {
            _growVertices(g, _grownVertexLength(g.verticies.Length, at + 4));
        }
        float z = DEPTH_SCALE * 0f + depth;
        Vector3[] verticies = g.verticies;
        Vector2[] texcoords = g.texcoords;
        verticies[at] = new Vector3(v[0].X, v[0].Y, z);
        verticies[at + 1] = new Vector3(v[1].X, v[1].Y, z);
        verticies[at + 2] = new Vector3(v[2].X, v[2].Y, z);
        verticies[at + 3] = new Vector3(v[3].X, v[3].Y, z);
        texcoords[at] = uv[0];
        texcoords[at + 1] = uv[1];
        texcoords[at + 2] = uv[2];
        texcoords[at + 3] = uv[3];
        if (vertexColor)
        {
            Vector4[] colors = g.colors;
            colors[at] = color;
            colors[at + 1] = color;
            colors[at + 2] = color;
            colors[at + 3] = color;
        }
        g.vertexCount = at + 4;
        int c = g.indexCount;
        if (g.indicies.Length < c + 6) _growIndices(g, GrownLength(g.indicies.Length, c + 6, INDICES_MIN));
        meshMan.GetMeshRecord()?.Add(g, c, 6);
        int[] indicies = g.indicies;
        indicies[c] = at; indicies[c + 1] = at + 1; indicies[c + 2] = at + 2;
        indicies[c + 3] = at; indicies[c + 4] = at + 2; indicies[c + 5] = at + 3;
        g.indexCount = c + 6;
    }

    public void AddQuad(Vector3[] vertices, float tu, float tv, float tw, float th) => AddQuad(vertices, tu, tv, tw, th, WHITE);

    /// <summary>A textured quad from four positions: (tu, tv + th), (tu + tw, tv + th), (tu + tw, tv), (tu, tv).</summary>
    public void AddQuad(Vector3[] vertices, float tu, float tv, float tw, float th, Vector4 color)
    {
        _openQuad();
        for (int i = 0; i < 4; i++)
        {
            var p = vertices[i];
            _quadVertex(i, p.X, p.Y, p.Z * DEPTH_SCALE + meshMan.CurrentDepth, tu, tv, tw, th, color);
        }
        AddQuadIndicies();
    }

    public void AddQuad(RectangleF dst, float tu, float tv, float tw, float th) => AddQuad(dst, tu, tv, tw, th, WHITE);

    /// <summary>A textured quad over a rectangle: (left, top), (right, top), (right, bottom), (left, bottom).</summary>
    public void AddQuad(RectangleF dst, float tu, float tv, float tw, float th, Vector4 color)
    {
        _openQuad();
        float z = meshMan.CurrentDepth;
        _quadVertex(0, dst.left, dst.top, z, tu, tv, tw, th, color);
        _quadVertex(1, dst.right, dst.top, z, tu, tv, tw, th, color);
        _quadVertex(2, dst.right, dst.bottom, z, tu, tv, tw, th, color);
        _quadVertex(3, dst.left, dst.bottom, z, tu, tv, tw, th, color);
        AddQuadIndicies();
    }

    private void _openQuad()
    {
        CheckAndExpandGroup();
        meshMan.CurrentDepth -= DEPTH_STEP;
        currentLayer = GetLayer();
        CheckAndExpand(4);
        currentLayer.Current.head = currentLayer.Current.vertexCount;
    }

    private void _quadVertex(int i, float x, float y, float z, float tu, float tv, float tw, float th, Vector4 color)
    {
        var g = currentLayer.Current;
        int n = g.vertexCount;
        g.verticies[n] = new Vector3(x, y, z);
        g.texcoords[n] = new Vector2(i == 1 || i == 2 ? tu + tw : tu, i == 0 || i == 1 ? tv + th : tv);
        if (vertexColor)
        {
            g.colors[n] = color;
        }
        g.vertexCount = n + 1;
    }

    // Grows the index array and records the range when a record is open; answers the group.
    private Group _beginIndices(int need, int n)
    {
        filled_ = true;
        var g = currentLayer.Current;
        if (g.indicies.Length < need)
        {
            _growIndices(g, GrownLength(g.indicies.Length, need, INDICES_MIN));
        }
        meshMan.GetMeshRecord()?.Add(g, g.indexCount, n);
        return g;
    }

    public void AddIndex(int tris)
    {
        int c = currentLayer.Current.indexCount;
        var g = _beginIndices(c + 1, 1);
        g.indicies[g.indexCount++] = g.head + tris;
    }

    public void AddIndicies(int[] tris)
    {
        int c = currentLayer.Current.indexCount, l = tris.Length;
        var g = _beginIndices(c + l, l);
        for (int i = 0; i < l; i++) g.indicies[c + i] = g.head + tris[i];
        g.indexCount = c + l;
    }

    public void AddIndicies(int[] tris, int count)
    {
        int c = currentLayer.Current.indexCount;
        var g = _beginIndices(c + count, count);
        for (int i = 0; i < count; i++) g.indicies[c + i] = g.head + tris[i];
        g.indexCount = c + count;
    }

    public void AddTriangleIndicies()
    {
        int c = currentLayer.Current.indexCount;
        var g = _beginIndices(c + 3, 3);
        int h = g.head;
        g.indicies[c] = h; g.indicies[c + 1] = h + 1; g.indicies[c + 2] = h + 2;
        g.indexCount = c + 3;
    }

    public void AddQuadIndicies()
    {
        int c = currentLayer.Current.indexCount;
        var g = _beginIndices(c + 6, 6);
        int h = g.head;
        g.indicies[c] = h; g.indicies[c + 1] = h + 1; g.indicies[c + 2] = h + 2;
        g.indicies[c + 3] = h; g.indicies[c + 4] = h + 2; g.indicies[c + 5] = h + 3;
        g.indexCount = c + 6;
    }

    /// <summary>Hands the group's arrays to its engine mesh, which draws exactly the first indexCount indices.</summary>
    public EngineMesh? ConvertMesh(Group? group)
    {
        if (group?.mesh == null)
        {
            return null;
        }
        group.mesh.Clear();
        group.mesh.SetVertices(group.verticies, group.texcoords, vertexColor ? group.colors : Array.Empty<Vector4>(), group.vertexCount);
        group.mesh.SetIndices(group.indicies, group.indexCount);
        return group.mesh;
    }

    public EngineMesh? ConvertMesh(Layer? layer) => layer == null ? null : ConvertMesh(layer.Current);

    public EngineMesh? ConvertMesh(int layer = 0) => layers.TryGetValue(layer, out var l) ? ConvertMesh(l) : null;

    public EngineMesh? GetMesh(int layer = 0) => layers.TryGetValue(layer, out var l) ? l.Current.mesh : null;

    public int GetTriangleCount()
    {
        int n = 0;
        for (int i = 0; i < layerList_.Count; i++) n += layerList_[i].GetIndexCount();
        return n / 3;
    }

    public int GetVertexCount()
    {
        int n = 0;
        for (int li = 0; li < layerList_.Count; li++)
        {
            var groups = layerList_[li].groups;
            for (int i = 0; i < groups.Count; i++) n += groups[i].vertexCount;
        }
        return n;
    }

    /// <summary>Bytes held by the groups' arrays.</summary>
    public long ArrayBytes
    {
        get
        {
            long n = 0;
            for (int li = 0; li < layerList_.Count; li++)
            {
                var groups = layerList_[li].groups;
                for (int i = 0; i < groups.Count; i++)
                {
                    var g = groups[i];
                    n += g.verticies.Length * 12L + g.texcoords.Length * 8L + g.colors.Length * 16L + g.indicies.Length * 4L;
                }
            }
            return n;
        }
    }

    /// <summary>
    /// Grows ahead, as adding would, the arrays of the groups in use to room for a crowd bigger than the
    /// fullest paint since they were made (the last, or the fullest before): a picture that more figures
    /// than ever draw at once otherwise grows its batch in the steady frames, and the last paint before
    /// play comes back (a week's end, a screen) may show few of the figures that crowd the town in the week.
    /// </summary>
    internal void MakeRoom() => MakeRoom(long.MaxValue);

    /// <summary>As <see cref="MakeRoom()"/> when the arrays it adds take no more than <paramref name="budget"/>
    /// bytes, else nothing; answers the bytes added.</summary>
    internal long MakeRoom(long budget)
    {
        long added = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (Layer l in layerList_)
            {
                foreach (Group g in l.groups)
                {
                    int vertices = Math.Max(g.vertexCount, g.peakVertices), indices = Math.Max(g.indexCount, g.peakIndices);
                    if (vertices > 0 && _room(vertices, SMALL_PEAK_VERTICES) > g.verticies.Length)
                    {
                        int length = _grown(g.verticies.Length, _room(vertices, SMALL_PEAK_VERTICES), VERTICES_MIN);
                        if (pass == 0) added += (length - g.verticies.Length) * (vertexColor ? 36L : 20L);
                        else
                        {
                            Array.Resize(ref g.verticies, length);
                            Array.Resize(ref g.texcoords, length);
                            if (vertexColor) Array.Resize(ref g.colors, length);
                        }
                    }
                    if (indices > 0 && _room(indices, SMALL_PEAK_VERTICES * 3 / 2) > g.indicies.Length)
                    {
                        int length = _grown(g.indicies.Length, _room(indices, SMALL_PEAK_VERTICES * 3 / 2), INDICES_MIN);
                        if (pass == 0) added += (length - g.indicies.Length) * 4L;
                        else Array.Resize(ref g.indicies, length);
                    }
                }
            }
            if (pass == 0 && (added == 0 || added > budget)) return 0;
        }
        return added;
    }

    // A small batch is often one part of a figure that many figures share (a head, a coat): the town's
    // crowd in the week can bring it several times what the last paints drew, so it gets room for four
    // times its peak; a big one for twice.
    private const int SMALL_PEAK_VERTICES = 64;

    private static int _room(int peak, int small) => peak <= small ? peak * 4 : peak * 2;

    // The length growing one at a time from this one would reach.
    private static int _grown(int length, int need, int min)
    {
        while (length < need)
        {
            length = GrownLength(length, length + 1, min);
        }
        return length;
    }

    internal void MakeArrays() => MakeArrays(VERTICES_MIN, INDICES_MIN);

    /// <summary>The bytes of arrays a new builder holds once <see cref="MakeArrays(int, int)"/> made them this long.</summary>
    internal static long NewArrayBytes(int vertices, int indices, bool vertexColor)
    {
        vertices = Math.Max(vertices, VERTICES_MIN);
        indices = Math.Max(indices, INDICES_MIN);
        return vertices * (vertexColor ? 36L : 20L) + indices * 4L;
    }

    /// <summary>Makes the first group's arrays at least this long, and at least as a first addition would.</summary>
    internal void MakeArrays(int vertices, int indices)
    {
        var g = layerList_[0].groups[0];
        vertices = Math.Max(vertices, VERTICES_MIN);
        indices = Math.Max(indices, INDICES_MIN);
        if (g.verticies.Length < vertices)
        {
            Array.Resize(ref g.verticies, vertices);
            Array.Resize(ref g.texcoords, vertices);
            if (vertexColor)
            {
                Array.Resize(ref g.colors, vertices);
            }
        }
        if (g.indicies.Length < indices)
        {
            Array.Resize(ref g.indicies, indices);
        }
    }

    /// <summary>The lengths of the first group's vertex and index arrays.</summary>
    internal (int Vertices, int Indices) FirstRoom => (layerList_[0].groups[0].verticies.Length, layerList_[0].groups[0].indicies.Length);

    /// <summary>Puts the builder aside with its arrays: the geometry and pending removals go, the arrays stay,
    /// and until it is taken into use again it counts as disposed.</summary>
    internal void Retire()
    {
        retired_ = true;
        for (int li = 0; li < layerList_.Count; li++)
        {
            var groups = layerList_[li].groups;
            for (int i = 0; i < groups.Count; i++)
            {
                var g = groups[i];
                g.mesh?.Clear();
                g.removeIndicies.Clear();
                g.change = false;
            }
        }
        changed_ = false;
        Reset();
        emptyFrames = 0;
    }

    /// <summary>Takes a put-aside builder into use for a material of the same kind.</summary>
    internal void Rebind(Material m)
    {
        material = m;
        retired_ = false;
        emptyFrames = 0;
        Reset();
    }

    /// <summary>Drops every group's engine mesh and arrays; the builder is not used again.</summary>
    public void Dispose()
    {
        disposed_ = true;
        for (int li = 0; li < layerList_.Count; li++)
        {
            var groups = layerList_[li].groups;
            for (int i = 0; i < groups.Count; i++)
            {
                var g = groups[i];
                g.mesh?.Clear();
                g.mesh = null;
                g.verticies = Array.Empty<Vector3>();
                g.texcoords = Array.Empty<Vector2>();
                g.colors = Array.Empty<Vector4>();
                g.indicies = Array.Empty<int>();
                g.removeIndicies.Clear();
                g.vertexCount = 0;
                g.indexCount = 0;
                g.head = 0;
            }
        }
    }

    // Set by Dispose, which alone drops the first group's engine mesh: asked for every batched image draw.
    private bool disposed_;

    public bool IsDisposed => retired_ || disposed_;

    public bool HasVertexColor() => vertexColor;
}
