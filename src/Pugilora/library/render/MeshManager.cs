/*
 * Gathers a frame's drawing into one MeshBuilder per material and turns the filled builders into
 * an ordered list of batches to draw. BeginMesh drops builders whose material or image is
 * disposed, resets the rest and puts the depth back to its start; callers then fetch builders
 * through GetMeshBuilder and move CurrentDepth with SetDepth. EndMesh retires builders that stay
 * empty and rebuilds the list through UpdateLayerMeshes, which RenderMesh then walks. meshList_
 * and sortedMeshList_ hold the same builders, one for lookup and one for order, and have to change
 * together.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

/// <summary>
/// Batches what one <see cref="Graphics"/> draws in its mesh back end: one builder per material, sorted by
/// render queue, the frame's depth counter, and the sorted layer meshes rendered at the end of a frame.
/// </summary>
public class MeshManager
{
    /// <summary>One (material, depth layer) batch in drawing order.</summary>
    public class LayerMesh
    {
        public Material Material = null!;
        public MeshBuilder.Layer Layer = null!;
        public int Queue;

        public void Init(Material material, MeshBuilder.Layer layer)
        {
            Material = material;
            Layer = layer;
            // The layer outweighs the material's queue as long as queues span less than 100000:
            // queue 3000 in layer 0 gives 3000, queue 2000 in layer 1 gives 102000 and is drawn
            // later.
            Queue = material.RenderQueue + layer.layer * 100000;
        }
    }

    public const int DEPTH_MAX = 1500000;

    private readonly Graphics graphics_;
    private readonly bool dynamic_;
    private readonly Dictionary<Material, MeshBuilder> meshList_ = new Dictionary<Material, MeshBuilder>();
    private readonly List<KeyValuePair<Material, MeshBuilder>> sortedMeshList_ = new List<KeyValuePair<Material, MeshBuilder>>();
    private readonly object? offscreen_;
    private readonly bool isLowDepth_;
    /// <summary>
    /// Smallest depth noted since BeginMesh. SetDepth notes the old CurrentDepth only when moving
    /// off it, so the depth in use may be smaller than this.
    /// </summary>
    private float frontDepth_;
    public float CurrentDepth;
    public int CurrentDepthLayer;
    public bool AlterStaticMesh;
    /// <summary>
    /// A pool kept from frame to frame: only the first layerMeshesNum_ entries are current, and
    /// those behind them are spares with old contents waiting for Init.
    /// </summary>
    private readonly List<LayerMesh> layerMeshes_ = new List<LayerMesh>();
    private int layerMeshesNum_;
    private readonly List<MeshBuilder> collected_ = new List<MeshBuilder>();
    /// <summary>
    /// Flips z and squeezes its range: 0 stays 0, 750000 becomes -49.95 and DEPTH_MAX becomes
    /// -99.9.
    /// </summary>
    private static readonly Matrix4x4 GL_DEPTH = Matrix4x4.CreateScale(1, 1, -99.9f / DEPTH_MAX);

    /// <summary>
    /// Takes over the graphics, target and flags but none of the builders or depths, so the new
    /// manager starts empty.
    /// </summary>
    public MeshManager(MeshManager meshMan)
    {
        graphics_ = meshMan.graphics_;
        dynamic_ = meshMan.dynamic_;
        offscreen_ = meshMan.offscreen_;
        isLowDepth_ = meshMan.isLowDepth_;
    }

    public MeshManager(Graphics g, bool dynamic = true)
    {
        graphics_ = g;
        dynamic_ = dynamic;
        isLowDepth_ = g.GetDepthBits() < 17;
    }

    /// <summary>True when the manager belongs to an offscreen target.</summary>
    public bool HasOffscreen => offscreen_ != null;

    public bool IsDynamic() => dynamic_;

    public Graphics GetGraphics() => graphics_;

    /// <summary>Number of layer meshes of the last frame end.</summary>
    public int LayerMeshCount => layerMeshesNum_;

    /// <summary>The layer mesh at a drawing position.</summary>
    public LayerMesh GetLayerMesh(int n) => layerMeshes_[n];

    /// <summary>Builders in render-queue order.</summary>
    public int BuilderCount => sortedMeshList_.Count;

    public MeshBuilder GetMeshBuilder(Material material)
    {
        if (meshList_.TryGetValue(material, out var mb))
        {
            return mb;
        }
        mb = new MeshBuilder(this, !material.UntiColor, material);
        meshList_[material] = mb;
        int at = sortedMeshList_.Count;
        // The >= puts a new builder before those of equal queue: with queues 2000 and 3000
        // present, another 3000 goes in at index 1. When no entry qualifies it is appended.
        for (int i = 0; i < sortedMeshList_.Count; i++)
        {
            if (sortedMeshList_[i].Key.RenderQueue >= material.RenderQueue)
            {
                at = i;
                break;
            }
        }
        sortedMeshList_.Insert(at, new KeyValuePair<Material, MeshBuilder>(material, mb));
        return mb;
    }

    public void BeginMesh()
    {
        // Has to come before the resets, so that Reset does not reach builders whose material or
        // image is gone.
        RemoveInvalidMeshes();
        foreach (var mb in meshList_.Values) mb.Reset();
        frontDepth_ = CurrentDepth = MeshBuilder.Layer.DEPTH_MAX;
        CurrentDepthLayer = 0;
    }

    public void EndMesh()
    {
        AlterStaticMesh = false;
        var check = RenderHost.IsMainWindowTop;
        // Empty frames count only while this hook is set and answers true; otherwise no builder
        // ages.
        if (check != null && check())
        {
            collected_.Clear();
            foreach (var mb in meshList_.Values)
            {
                if (mb.GetTriangleCount() >= 1)
                {
                    mb.emptyFrames = 0;
                }
                else if (++mb.emptyFrames == 100)
                {
                    // The equality lists a builder once, on its hundredth counted empty frame in a
                    // row; a single triangle sets the count back to 0. Removal waits until the
                    // loop over the dictionary has ended.
                    collected_.Add(mb);
                }
            }
            foreach (var mb in collected_)
            {
                var m = mb.GetMaterial();
                mb.Dispose();
                meshList_.Remove(m);
                for (int i = sortedMeshList_.Count - 1; i >= 0; i--)
                {
                    if (ReferenceEquals(sortedMeshList_[i].Key, m)) sortedMeshList_.RemoveAt(i);
                }
            }
            collected_.Clear();
        }
        // Runs after the removals, so that the list takes in no builder disposed above.
        UpdateLayerMeshes();
    }

    public void UpdateLayerMeshes()
    {
        layerMeshesNum_ = 0;
        int lowest = int.MaxValue, highest = int.MinValue;
        for (int s = 0; s < sortedMeshList_.Count; s++)
        {
            var (material, mb) = (sortedMeshList_[s].Key, sortedMeshList_[s].Value);
            foreach (var layer in mb.layers.Values)
            {
                if (layer.GetIndexCount() < 1)
                {
                    continue;
                }
                if (layer.layer < lowest) lowest = layer.layer;
                if (layer.layer > highest) highest = layer.layer;
                if (layerMeshesNum_ >= layerMeshes_.Count)
                {
                    layerMeshes_.Add(new LayerMesh());
                }
                if (offscreen_ != null)
                {
                    // An offscreen target draws finished meshes, so the groups are converted here,
                    // ahead of RenderMesh, which passes over groups whose mesh is null.
                    foreach (var g in layer.groups)
                    {
                        if (g.indexCount >= 1) g.mesh = mb.ConvertMesh(g);
                    }
                }
                layerMeshes_[layerMeshesNum_++].Init(material, layer);
            }
        }
        // Within a single layer the order taken from sortedMeshList_ stands. Several layers arrive
        // mixed, material by material, and need the sort to bring each layer's batches together.
        if (lowest != highest && layerMeshesNum_ > 0)
        {
            QuickSort(layerMeshes_, 0, layerMeshesNum_ - 1);
        }
    }

    /// <summary>
    /// Sorts a[i..j] ascending by Queue, both ends included. It needs i &lt;= j, since the loop
    /// ends only at j == i or on a range of equal queues. The left part is handled by recursion,
    /// the right one by the loop; equal queues may change places.
    /// </summary>
    public void QuickSort(List<LayerMesh> a, int i, int j)
    {
        while (j != i)
        {
            int p = Pivot(a, i, j);
            if (p == -1)
            {
                return;
            }
            int k = Partition(a, i, j, a[p].Queue);
            QuickSort(a, i, k - 1);
            i = k;
        }
    }

    /// <summary>
    /// Returns the index of the larger of a[i] and the first entry that differs from it, or -1 when
    /// all are equal. Taking the larger leaves at least one entry below the pivot value and one at
    /// it, so neither part is empty and the sort ends.
    /// </summary>
    public int Pivot(List<LayerMesh> a, int i, int j)
    {
        for (int k = i + 1; k <= j; k++)
        {
            if (a[k].Queue != a[i].Queue)
            {
                return a[i].Queue < a[k].Queue ? k : i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Moves queues below x to the left and returns the index of the first one not below it. For
    /// 3000, 3000, 2000 with x = 3000 the ends swap to 2000, 3000, 3000 and the result is 1.
    /// </summary>
    public int Partition(List<LayerMesh> a, int i, int j, int x)
    {
        int l = i, r = j;
        while (r >= l)
        {
            while (l <= j && a[l].Queue < x) l++;
            while (r >= i && a[r].Queue >= x) r--;
            if (r < l)
            {
                return l;
            }
            (a[l], a[r]) = (a[r], a[l]);
            l++;
            r--;
        }
        return l;
    }

    /// <summary>Renders the layer meshes: at once with the transform for an offscreen target, else as
    /// immediate triangles under the pixel matrix.</summary>
    public void RenderMesh(in Matrix4x4 matrix)
    {
        if (offscreen_ == null)
        {
            RenderMeshGL(matrix);
            return;
        }
        var device = RenderHost.Device;
        if (device == null)
        {
            return;
        }
        for (int n = 0; n < layerMeshesNum_; n++)
        {
            var lm = layerMeshes_[n];
            // Relies on the batches of a layer lying side by side, so that the clear comes once
            // per change of layer; the first batch gets none.
            if (n > 0 && lm.Layer.layer != layerMeshes_[n - 1].Layer.layer)
            {
                graphics_.GLClear(true, false, false);
            }
            foreach (var g in lm.Layer.groups)
            {
                if (g.indexCount < 1 || g.mesh == null) continue;
                lm.Material.NotAccessFrame = 0;
                device.DrawMesh(g.mesh, lm.Material.GetMaterial(), matrix);
                if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(lm.Material, 1);
            }
        }
    }

    public void RenderMeshGL(in Matrix4x4 matrix)
    {
        var device = RenderHost.Device;
        if (device == null || layerMeshesNum_ == 0)
        {
            return;
        }
        device.PushMatrix();
        // The pop in the finally keeps the device's matrix stack balanced even when a draw throws.
        try
        {
            GLCoordinates.LoadPixelMatrix(device);
            device.SetViewport(0, 0, device.TargetWidth, device.TargetHeight);
            for (int n = 0; n < layerMeshesNum_; n++)
            {
                var lm = layerMeshes_[n];
                if (n > 0 && lm.Layer.layer != layerMeshes_[n - 1].Layer.layer)
                {
                    graphics_.GLClear(true, false, false);
                }
                foreach (var g in lm.Layer.groups)
                {
                    if (g.indexCount < 1) continue;
                    lm.Material.NotAccessFrame = 0;
                    // Each array is cut to its used count, and a group without vertex colours
                    // passes an empty span in their place.
                    device.DrawTriangles(g.verticies.AsSpan(0, g.vertexCount), g.texcoords.AsSpan(0, g.vertexCount),
                        g.vertexColor ? (ReadOnlySpan<System.Numerics.Vector4>)g.colors.AsSpan(0, g.vertexCount) : ReadOnlySpan<System.Numerics.Vector4>.Empty, g.indicies.AsSpan(0, g.indexCount),
                        lm.Material.GetMaterial(), GL_DEPTH);
                    if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(lm.Material, 1);
                }
            }
        }
        finally
        {
            device.PopMatrix();
        }
    }

    public void RemoveInvalidMeshes()
    {
        // Goes backwards, so that RemoveAt does not shift entries still to be visited.
        for (int s = sortedMeshList_.Count - 1; s >= 0; s--)
        {
            var (m, mb) = (sortedMeshList_[s].Key, sortedMeshList_[s].Value);
            if (!_invalid(m))
            {
                continue;
            }
            mb.Dispose();
            for (int n = layerMeshesNum_ - 1; n >= 0; n--)
            {
                if (!ReferenceEquals(layerMeshes_[n].Material, m)) continue;
                var lm = layerMeshes_[n];
                // Keeps the other batches in order and returns the object to the pool's end as a
                // spare: A, B, C without B becomes A, C, B with a count of 2.
                layerMeshes_.RemoveAt(n);
                layerMeshes_.Add(lm);
                layerMeshesNum_--;
            }
            sortedMeshList_.RemoveAt(s);
            meshList_.Remove(m);
        }
    }

    /// <summary>
    /// A material without an image is judged by its own disposal alone.
    /// </summary>
    private static bool _invalid(Material m) => m.IsDisposed || (m.GetImage() is { } image && image.IsDisposed);

    public bool CheckBrokenMesh()
    {
        foreach (var m in meshList_.Keys)
        {
            if (_invalid(m)) return true;
        }
        return false;
    }

    public void Clear()
    {
        foreach (var mb in meshList_.Values)
        {
            if (mb.GetTriangleCount() > 0) mb.Dispose();
        }
        meshList_.Clear();
        sortedMeshList_.Clear();
        layerMeshesNum_ = 0;
    }

    /// <summary>
    /// Turns a depth where larger is nearer into CurrentDepth, where smaller is nearer: 0 gives
    /// 750000, 750000 gives 0, and 0 with back gives 1500000. Nothing is clamped.
    /// </summary>
    public void SetDepth(int depth, bool back = false)
    {
        if (back)
        {
            depth += GetDepthBack();
        }
        if (CurrentDepth < frontDepth_)
        {
            frontDepth_ = CurrentDepth;
        }
        CurrentDepth = 750000 - depth;
    }

    public int GetDepthBack() => -750000;

    /// <summary>
    /// Returns to the nearest depth noted so far: after SetDepth(100) and SetDepth(0) that is
    /// 749900 instead of 750000, unless a smaller one was noted before.
    /// </summary>
    public void SetDepthFront()
    {
        if (frontDepth_ < CurrentDepth)
        {
            CurrentDepth = frontDepth_;
        }
    }

    public void SetDepthLayer(int layer) => CurrentDepthLayer = layer;

    public int GetDepthLayer() => CurrentDepthLayer;

    /// <summary>
    /// One above GetDepthBack, so the lowest plain depth, stored as 1499999, still lies in front of
    /// the back at 1500000.
    /// </summary>
    public int GetDepthMin() => -749999;

    public int GetDepthMax() => 750000;
}
