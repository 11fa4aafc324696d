using System;
using System.Collections.Generic;
using System.Numerics;
using EngineMesh = Pugilora.Engine.Mesh;

namespace velmo.quarn.graphics;

/// <summary>
/// The geometry one mesh manager collects for one material during a frame, by depth layer and in groups
/// of bounded size. Arrays persist from frame to frame and only grow.
/// </summary>
public class MeshBuilder
{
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
        public bool change;

        public Group(MeshBuilder mb)
        {
            builder = mb;
            vertexColor = mb.vertexColor;
            mesh = new EngineMesh();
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

        public Layer(MeshBuilder mb, int layer)
        {
            this.layer = layer;
            groups.Add(new Group(mb));
        }

        public Group Current => groups[currentGroup];

        public int GetIndexCount()
        {
            int n = 0;
            for (int i = 0; i < groups.Count; i++) n += groups[i].indexCount;
            return n;
        }
    }

    private readonly MeshManager meshMan;
    internal readonly Dictionary<int, Layer> layers = new Dictionary<int, Layer>();
    private Layer currentLayer;
    private readonly bool vertexColor;
    internal int emptyFrames;
    private readonly Material material;
    public readonly float DEPTH_SCALE;
    public readonly float DEPTH_STEP;

    public MeshBuilder(MeshManager meshMan, bool vertexColor, Material material)
    {
        this.meshMan = meshMan;
        this.vertexColor = vertexColor;
        this.material = material;
        currentLayer = new Layer(this, 0);
        layers[0] = currentLayer;
        DEPTH_SCALE = meshMan.GetGraphics().GetDepthBits() < 17 ? 1024f : 1.5f;
        if (!meshMan.HasOffscreen)
        {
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

    public void Reset()
    {
        foreach (var l in layers.Values)
        {
            foreach (var g in l.groups)
            {
                g.indexCount = 0;
                g.vertexCount = 0;
                g.head = 0;
            }
        }
    }

    public Layer GetLayer()
    {
        int key = meshMan.CurrentDepthLayer;
        if (!layers.TryGetValue(key, out var l))
        {
            l = new Layer(this, key);
            layers[key] = l;
        }
        return l;
    }

    public void CheckAndExpandGroup()
    {
        var l = GetLayer();
        var g = l.Current;
        if (g.vertexCount > 59999 || g.indexCount > 54999)
        {
            l.groups.Add(new Group(this));
            l.currentGroup++;
            g = l.Current;
        }
        g.change = true;
    }

    public void ReadyAddition()
    {
        CheckAndExpandGroup();
        meshMan.CurrentDepth -= DEPTH_STEP;
        currentLayer = GetLayer();
        currentLayer.Current.head = currentLayer.Current.vertexCount;
    }

    public void CheckAndExpand(int add)
    {
        var g = currentLayer.Current;
        if (g.verticies.Length < g.vertexCount + add)
        {
            int n = g.vertexCount + add + g.vertexCount / 2;
            Array.Resize(ref g.verticies, n);
            Array.Resize(ref g.texcoords, n);
            if (vertexColor)
            {
                Array.Resize(ref g.colors, n);
            }
        }
    }

    public void AddVertex(float x, float y, float z, Vector4 color) => AddVertex(x, y, z, 0, 0, color);

    public void AddVertex(Vector3 v, Vector4 color) => AddVertex(v.X, v.Y, v.Z, 0, 0, color);

    public void AddVertex(float x, float y, float z, float u, float v) => AddVertex(x, y, z, u, v, Vector4.One);

    public void AddVertex(Vector3 p, float u, float v) => AddVertex(p.X, p.Y, p.Z, u, v, Vector4.One);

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

    private static void _grow(Group g, int need, int newLength)
    {
        if (g.indicies.Length < need)
        {
            Array.Resize(ref g.indicies, newLength);
        }
    }

    public void AddIndex(int tris)
    {
        var g = currentLayer.Current;
        int c = g.indexCount;
        _grow(g, c + 1, c + c / 2 + 7);
        g.indicies[g.indexCount++] = g.head + tris;
    }

    public void AddIndicies(int[] tris) => AddIndicies(tris, tris.Length);

    public void AddIndicies(int[] tris, int count)
    {
        var g = currentLayer.Current;
        int c = g.indexCount;
        _grow(g, c + count, c + c / 2 + count + 6);
        for (int i = 0; i < count; i++) g.indicies[c + i] = g.head + tris[i];
        g.indexCount = c + count;
    }

    public void AddTriangleIndicies()
    {
        var g = currentLayer.Current;
        int c = g.indexCount;
        _grow(g, c + 3, c + c / 2 + 9);
        int h = g.head;
        g.indicies[c] = h; g.indicies[c + 1] = h + 1; g.indicies[c + 2] = h + 2;
        g.indexCount = c + 3;
    }

    public void AddQuadIndicies()
    {
        var g = currentLayer.Current;
        int c = g.indexCount;
        _grow(g, c + 6, c + c / 2 + 12);
        int h = g.head;
        g.indicies[c] = h; g.indicies[c + 1] = h + 1; g.indicies[c + 2] = h + 2;
        g.indicies[c + 3] = h; g.indicies[c + 4] = h + 2; g.indicies[c + 5] = h + 3;
        g.indexCount = c + 6;
    }

    /// <summary>Hands the group's arrays to its engine mesh; the first indexCount indices are drawn.</summary>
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
        foreach (var l in layers.Values) n += l.GetIndexCount();
        return n / 3;
    }

    public int GetVertexCount()
    {
        int n = 0;
        foreach (var l in layers.Values)
        {
            foreach (var g in l.groups) n += g.vertexCount;
        }
        return n;
    }

    public void Dispose()
    {
        foreach (var l in layers.Values)
        {
            foreach (var g in l.groups)
            {
                g.mesh?.Clear();
                g.mesh = null;
                g.verticies = Array.Empty<Vector3>();
                g.texcoords = Array.Empty<Vector2>();
                g.colors = Array.Empty<Vector4>();
                g.indicies = Array.Empty<int>();
                g.vertexCount = 0;
                g.indexCount = 0;
            }
        }
    }

    public bool IsDisposed
    {
        get
        {
            foreach (var l in layers.Values) return l.groups[0].mesh == null;
            return false;
        }
    }

    public bool HasVertexColor() => vertexColor;
}
