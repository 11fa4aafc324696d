using System;
using System.Collections.Generic;
using System.Numerics;
using velmo.quarn.util;
using Group = velmo.quarn.graphics.MeshBuilder.Group;

namespace velmo.quarn.graphics;

/// <summary>
/// Batches what one <see cref="Graphics"/> draws in its mesh back end: one builder per material, sorted by
/// render queue, the frame's depth counter, and the sorted layer meshes rendered at the end of a frame.
/// The screen's manager draws the builders' arrays straight through the device; an offscreen target's
/// manager hands its groups to engine meshes and renders those. Main thread only.
/// </summary>
public class MeshManager
{
    /// <summary>One (material, depth layer) batch in drawing order.</summary>
    public class LayerMesh
    {
        public Material Material = null!;
        public MeshBuilder.Layer Layer = null!;
        public int Queue;

        // Made again at every frame's end, nearly always as it was: a reference is stored only where it
        // changes, as each store of one costs the collector's bookkeeping.
        public void Init(Material material, MeshBuilder.Layer layer)
        {
            if (!ReferenceEquals(Material, material)) Material = material;
            if (!ReferenceEquals(Layer, layer)) Layer = layer;
            Queue = material.RenderQueue + layer.layer * 100000;
        }
    }

    /// <summary>The depth range; the immediate path divides by it.</summary>
    public const int DEPTH_MAX = 1500000;

    private readonly Graphics graphics_;
    private readonly bool dynamic_;
    private readonly Dictionary<Material, MeshBuilder> meshList_ = new Dictionary<Material, MeshBuilder>();
    private readonly List<KeyValuePair<Material, MeshBuilder>> sortedMeshList_ = new List<KeyValuePair<Material, MeshBuilder>>();
    private readonly Offscreen? offscreen_;
    private readonly bool isLowDepth_;
    private float frontDepth_;
    /// <summary>The depth of the next primitive; a smaller depth lies in front.</summary>
    public float CurrentDepth;
    /// <summary>Depth-layer key of new additions.</summary>
    public int CurrentDepthLayer;
    /// <summary>Geometry was marked for removal since the last frame end or alter render.</summary>
    public bool AlterStaticMesh;
    private readonly List<LayerMesh> layerMeshes_ = new List<LayerMesh>();
    private int layerMeshesNum_;
    private MeshRecord? meshRecord_;
    private readonly List<MeshRecord> meshRecordList_ = new List<MeshRecord>();
    private readonly List<MeshBuilder> collected_ = new List<MeshBuilder>();
    // Builders of expired materials by kind of drawing (material key and colouring), so that drawing of a
    // kind that comes back finds its arrays grown and allocates nothing. They become available at the next
    // frame start, once the records that may still name their groups are gone. A kind keeps as many as
    // expired (up to the byte cap): many pictures share a kind, and figures that come and go (birds, cars,
    // passers-by) each give theirs back and take one again: their own where it is kept (its arrays grown to
    // what that picture draws), else the roomiest of the kind.
    // Made roomy at once: a kind's first expiry, or one more builder of it put aside, comes in a steady
    // frame of the town, and growing the store there would allocate in it.
    private readonly Dictionary<(string, bool), List<MeshBuilder>> retired_ = new Dictionary<(string, bool), List<MeshBuilder>>(RETIRED_KINDS);
    private const int RETIRED_KINDS = 64, RETIRED_PER_KIND = 16;
    // Lists for kinds first put aside between two reservations (a picture first drawn and let go well into
    // a day): made by the reservation, so that a kind's first retirement in a steady frame makes none.
    private const int SPARE_KIND_LISTS = 8;
    private readonly Stack<List<MeshBuilder>> spareKindLists_ = new Stack<List<MeshBuilder>>(SPARE_KIND_LISTS);
    private readonly List<MeshBuilder> retiring_ = new List<MeshBuilder>();
    private long retiredBytes_;

    /// <summary>Roomier arrays for this manager's batches that outgrow theirs, made as builders are reserved.</summary>
    internal readonly MeshArrays Spares = new MeshArrays();

    /// <summary>The most bytes of arrays that builders of expired materials keep for their kind's return.</summary>
    public const long RETIRED_BYTES_MAX = 4L << 20;
    private static readonly Matrix4x4 GL_DEPTH = Matrix4x4.CreateScale(1, 1, GLCoordinates.MeshDepthToZ(1f));

    /// <summary>A manager with the settings of another (a further mesh slot of the same context).</summary>
    public MeshManager(MeshManager meshMan)
    {
        graphics_ = meshMan.graphics_;
        dynamic_ = meshMan.dynamic_;
        offscreen_ = meshMan.offscreen_;
        isLowDepth_ = meshMan.isLowDepth_;
    }

    public MeshManager(Graphics g, Offscreen? offscreen = null, bool dynamic = true)
    {
        graphics_ = g;
        offscreen_ = offscreen;
        dynamic_ = dynamic;
        if (offscreen != null)
        {
            // An offscreen's meshes scale their depth by the verdict, so it is given before they are made.
            Canvas.DecideDepth();
        }
        isLowDepth_ = g.GetDepthBits() < 17;
    }

    /// <summary>True when the manager belongs to an offscreen target.</summary>
    public bool HasOffscreen => offscreen_ != null;

    /// <summary>The offscreen target, or none for the screen and image or camera targets.</summary>
    public Offscreen? GetOffscreen() => offscreen_;

    public bool IsDynamic() => dynamic_;

    public Graphics GetGraphics() => graphics_;

    /// <summary>Number of layer meshes of the last frame end.</summary>
    public int LayerMeshCount => layerMeshesNum_;

    /// <summary>The layer mesh at a drawing position.</summary>
    public LayerMesh GetLayerMesh(int n) => layerMeshes_[n];

    /// <summary>Number of builders.</summary>
    public int BuilderCount => sortedMeshList_.Count;

    /// <summary>The builder at a position in render-queue order.</summary>
    public MeshBuilder GetBuilderAt(int n) => sortedMeshList_[n].Value;

    /// <summary>The builder of a material, or none (nothing is made).</summary>
    public MeshBuilder? FindMeshBuilder(Material material) => meshList_.TryGetValue(material, out var mb) ? mb : null;

    // ---------------------------------------------------------------- records

    /// <summary>The record that index calls add to, or none.</summary>
    public MeshRecord? GetMeshRecord() => meshRecord_;

    /// <summary>Opens a record: it joins this frame's records and takes every index range from now on.</summary>
    public MeshRecord BeginMeshRecord()
    {
        var r = new MeshRecord();
        meshRecordList_.Add(r);
        meshRecord_ = r;
        return r;
    }

    /// <summary>Closes the open record and answers it (none when none was open).</summary>
    public MeshRecord? EndMeshRecord()
    {
        var r = meshRecord_;
        meshRecord_ = null;
        return r;
    }

    /// <summary>This frame's records.</summary>
    public List<MeshRecord> GetMeshRecordList() => meshRecordList_;

    // ---------------------------------------------------------------- builders

    public MeshBuilder GetMeshBuilder(Material material)
    {
        if (ReferenceEquals(material, lastMaterial_))
        {
            return lastBuilder_!;
        }
        // The material's own note of its builder here: the town draws many pictures in turn, each with a
        // material of its own. It holds only while no builder has left the map since it was written.
        if (ReferenceEquals(material.builderOwner_, this) && material.builderEpoch_ == builderEpoch_ && material.builder_ is { } noted)
        {
            lastMaterial_ = material;
            lastBuilder_ = noted;
            return noted;
        }
        if (meshList_.TryGetValue(material, out var mb))
        {
            lastMaterial_ = material;
            lastBuilder_ = mb;
            _note(material, mb);
            return mb;
        }
        if (retired_.TryGetValue((material.GetKey(), !material.UntiColor), out var kind) && _takeRetired(kind, material.GetImage()) is { } kept)
        {
            mb = kept;
            retiredBytes_ -= mb.ArrayBytes;
            mb.Rebind(material);
        }
        else
        {
                        mb = new MeshBuilder(this, !material.UntiColor, material);
        }
        meshList_[material] = mb;
        _enter(material, mb);
        entered_ = true;
        int at = sortedMeshList_.Count;
        for (int i = 0; i < sortedMeshList_.Count; i++)
        {
            if (sortedMeshList_[i].Key.RenderQueue >= material.RenderQueue)
            {
                at = i;
                break;
            }
        }
        sortedMeshList_.Insert(at, new KeyValuePair<Material, MeshBuilder>(material, mb));
        lastMaterial_ = material;
        lastBuilder_ = mb;
        _note(material, mb);
        return mb;
    }

    private void _note(Material material, MeshBuilder mb)
    {
        material.builderOwner_ = this;
        material.builderEpoch_ = builderEpoch_;
        material.builder_ = mb;
    }

    // Moves on whenever a builder leaves the map, which voids every material's note of its builder.
    private int builderEpoch_;

    // The builder asked for last, as draws come in runs of one material; forgotten whenever one leaves.
    private Material? lastMaterial_;
    private MeshBuilder? lastBuilder_;

    private void _forgetLast()
    {
        lastMaterial_ = null;
        lastBuilder_ = null;
        builderEpoch_++;
    }

    /// <summary>Start of a frame: dead batches go, the others empty, records are dropped, depth starts at the back.</summary>
    public void BeginMesh()
    {
        // One walk over the batches both drops the dead ones (as RemoveInvalidMeshes does) and empties the
        // others: each batch is reached through a few objects of its own, and a second walk reached them again.
        // While no material or picture went and no batch came in since the last look, none is dead.
        bool check = _mayHaveDead(out int materials, out int images);
        for (int s = sortedMeshList_.Count - 1; s >= 0; s--)
        {
            if (check && _removeIfInvalid(s)) continue;
            var mb = sortedMeshList_[s].Value;
            if (mb.filled_) mb.Reset();
        }
        if (check) _lookedAtAll(materials, images);
        for (int i = 0; i < meshRecordList_.Count; i++) meshRecordList_[i].Dispose();
        meshRecordList_.Clear();
        _keepRetiring();
        frontDepth_ = CurrentDepth = MeshBuilder.Layer.DEPTH_MAX;
        CurrentDepthLayer = 0;
    }

    /// <summary>End of a frame: batches empty for 100 counted frames go, and the layer meshes are rebuilt.</summary>
    public void EndMesh()
    {
        AlterStaticMesh = false;
        var check = RenderHost.IsMainWindowTop;
        bool counted = check != null && check();
        collected_.Clear();
        // The layer meshes are made in the same walk that counts the empty frames: a batch is reached
        // through a few objects of its own, and a second walk reached them again. A batch the count lets go
        // has no triangles and makes no layer mesh, as when it was let go before the layer meshes were made.
        _buildLayerMeshes(false, counted);
        if (counted)
        {
            for (int c = 0; c < collected_.Count; c++)
            {
                var mb = collected_[c];
                var m = mb.GetMaterial();
                _retire(mb);
                meshList_.Remove(m);
                _forgetLast();
                for (int i = sortedMeshList_.Count - 1; i >= 0; i--)
                {
                    if (ReferenceEquals(sortedMeshList_[i].Key, m)) sortedMeshList_.RemoveAt(i);
                }
            }
            collected_.Clear();
        }
    }

    public void UpdateLayerMeshes() => _buildLayerMeshes(false);

    /// <summary>End of an alter render: the marked removals are applied, changed groups of an offscreen
    /// target are converted again, and the layer meshes are rebuilt.</summary>
    public void EndAlterRender()
    {
        AlterStaticMesh = false;
        _buildLayerMeshes(true);
    }

    private void _buildLayerMeshes(bool alter) => _buildLayerMeshes(alter, false);

    // With count, each batch's empty frames are counted too (at a frame's end while the main window is on
    // top), and the batches empty for 100 of them are put in the collected list and make no layer mesh.
    private void _buildLayerMeshes(bool alter, bool count)
    {
        layerMeshesNum_ = 0;
        int lowest = int.MaxValue, highest = int.MinValue;
        for (int s = 0; s < sortedMeshList_.Count; s++)
        {
            var mb = sortedMeshList_[s].Value;
            if (!alter)
            {
                // A builder given nothing since its reset has no triangles and makes no layer mesh; one
                // with a single group is summed and handed on from that group alone. An alter render
                // goes the whole way, as it applies the removals marked in any group.
                Group? only = mb.only_;
                if (!mb.filled_ || only != null)
                {
                    int indices = mb.filled_ ? only!.indexCount : 0;
                    if (count)
                    {
                        if (indices >= 3)
                        {
                            mb.emptyFrames = 0;
                        }
                        else if (++mb.emptyFrames == 100)
                        {
                            collected_.Add(mb);
                            continue;
                        }
                    }
                    if (indices < 1)
                    {
                        continue;
                    }
                    var first = mb.FirstLayer;
                    if (first.layer < lowest) lowest = first.layer;
                    if (first.layer > highest) highest = first.layer;
                    if (layerMeshesNum_ >= layerMeshes_.Count)
                    {
                        layerMeshes_.Add(new LayerMesh());
                    }
                    if (offscreen_ != null && only!.mesh != null)
                    {
                        mb.ConvertMesh(only);
                    }
                    layerMeshes_[layerMeshesNum_++].Init(sortedMeshList_[s].Key, first);
                    continue;
                }
            }
            var material = sortedMeshList_[s].Key;
            int layers = mb.LayerCount;
            // The indices of a batch's only layer, when the count summed them: nearly every batch has one
            // layer, and its groups are not summed twice.
            int known = -1;
            if (count)
            {
                int triangles;
                if (layers == 1 && !alter)
                {
                    known = mb.GetLayerAt(0).GetIndexCount();
                    triangles = known / 3;
                }
                else
                {
                    triangles = mb.GetTriangleCount();
                }
                if (triangles >= 1)
                {
                    mb.emptyFrames = 0;
                }
                else if (++mb.emptyFrames == 100)
                {
                    collected_.Add(mb);
                    continue;
                }
            }
            for (int li = 0; li < layers; li++)
            {
                var layer = mb.GetLayerAt(li);
                int sum = known;
                if (sum < 0)
                {
                    sum = 0;
                    for (int gi = 0; gi < layer.groups.Count; gi++)
                    {
                        var g = layer.groups[gi];
                        if (alter && g.change)
                        {
                            g.UpdateRemoveMesh(meshRecordList_);
                        }
                        sum += g.indexCount;
                    }
                }
                if (sum < 1)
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
                    for (int gi = 0; gi < layer.groups.Count; gi++)
                    {
                        var g = layer.groups[gi];
                        // An alter render keeps the engine meshes of groups it did not touch.
                        if (g.indexCount >= 1 && (!alter || g.change))
                        {
                            g.mesh = mb.ConvertMesh(g);
                        }
                    }
                }
                layerMeshes_[layerMeshesNum_++].Init(material, layer);
            }
        }
        if (lowest != highest && layerMeshesNum_ > 0)
        {
            QuickSort(layerMeshes_, 0, layerMeshesNum_ - 1);
        }
    }

    /// <summary>Clears the change flag of every group (the canvas, at the end of every paint).</summary>
    public void ClearChangeFlags()
    {
        for (int s = 0; s < sortedMeshList_.Count; s++)
        {
            var mb = sortedMeshList_[s].Value;
            if (mb.changed_) mb.ClearChangeFlags();
        }
    }

    // ---------------------------------------------------------------- sorting (ascending queue, not stable)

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

    // ---------------------------------------------------------------- rendering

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
        using var sample = Profiler.BeginSample("RenderMesh");
        for (int n = 0; n < layerMeshesNum_; n++)
        {
            var lm = layerMeshes_[n];
            if (n > 0 && lm.Layer.layer != layerMeshes_[n - 1].Layer.layer)
            {
                graphics_.GLClear(true, false, false, -1);
            }
            bool first = true;
            var groups = lm.Layer.groups;
            for (int gi = 0; gi < groups.Count; gi++)
            {
                var g = groups[gi];
                if (g.indexCount < 1 || g.mesh == null) continue;
                if (first)
                {
                    lm.Material.NotAccessFrame = 0;
                    lm.Material.SetPass(0);
                    first = false;
                }
                device.DrawMesh(g.mesh, lm.Material.GetMaterial(), matrix);
                if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(lm.Material, 1);
            }
        }
    }

    /// <summary>The screen: every group is drawn from its arrays under the y-up pixel matrix, its depth
    /// mapped into the immediate range. The matrix argument is not applied on this path.</summary>
    public void RenderMeshGL(in Matrix4x4 matrix)
    {
        var device = RenderHost.Device;
        if (device == null || layerMeshesNum_ == 0)
        {
            return;
        }
        using var sample = Profiler.BeginSample("RenderMeshGL");
        device.PushMatrix();
        try
        {
            GLCoordinates.LoadPixelMatrix(device);
            device.SetViewport(0, 0, device.TargetWidth, device.TargetHeight);
            for (int n = 0; n < layerMeshesNum_; n++)
            {
                var lm = layerMeshes_[n];
                if (n > 0 && lm.Layer.layer != layerMeshes_[n - 1].Layer.layer)
                {
                    graphics_.GLClear(true, false, false, -1);
                }
                var groups = lm.Layer.groups;
                bool first = true;
                for (int gi = 0; gi < groups.Count; gi++)
                {
                    var g = groups[gi];
                    if (g.indexCount < 1) continue;
                    if (first)
                    {
                        lm.Material.NotAccessFrame = 0;
                        first = false;
                    }
                    device.DrawTriangles(g.verticies.AsSpan(0, g.vertexCount), g.texcoords.AsSpan(0, g.vertexCount),
                        g.vertexColor ? (ReadOnlySpan<Vector4>)g.colors.AsSpan(0, g.vertexCount) : ReadOnlySpan<Vector4>.Empty,
                        g.indicies.AsSpan(0, g.indexCount), lm.Material.GetMaterial(), GL_DEPTH);
                    if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(lm.Material, 1);
                }
            }
        }
        finally
        {
            device.PopMatrix();
        }
    }

    // ---------------------------------------------------------------- validity and clearing

    public void RemoveInvalidMeshes()
    {
        if (!_mayHaveDead(out int materials, out int images)) return;
        for (int s = sortedMeshList_.Count - 1; s >= 0; s--) _removeIfInvalid(s);
        _lookedAtAll(materials, images);
    }

    // A batch is dead when its material or picture went: a material goes only by being disposed or
    // retired and a picture only by being disposed, each counted. The counts of the last walk that left
    // every batch alive, and whether a batch came in since (its material may have gone before).
    private int lookedMaterials_ = -1;
    private int lookedImages_ = -1;
    private bool entered_;

    // Whether a batch may be dead; the counts are read before the walk that answers it.
    private bool _mayHaveDead(out int materials, out int images)
    {
        materials = Material.Disposals;
        images = velmo.quarn.ui.Image.Disposals;
        return entered_ || materials != lookedMaterials_ || images != lookedImages_;
    }

    // Every batch was found alive (or dropped) with the counts read before the walk.
    private void _lookedAtAll(int materials, int images)
    {
        lookedMaterials_ = materials;
        lookedImages_ = images;
        entered_ = false;
    }

    // Drops the batch at a position when its material or image went; true when it did.
    private bool _removeIfInvalid(int s)
    {
        {
            var m = sortedMeshList_[s].Key;
            if (!_invalid(m))
            {
                return false;
            }
            _retire(sortedMeshList_[s].Value);
            for (int n = layerMeshesNum_ - 1; n >= 0; n--)
            {
                if (!ReferenceEquals(layerMeshes_[n].Material, m)) continue;
                // The pool keeps its objects: the removed one moves behind the ones in use.
                var lm = layerMeshes_[n];
                layerMeshes_.RemoveAt(n);
                layerMeshes_.Add(lm);
                layerMeshesNum_--;
            }
            sortedMeshList_.RemoveAt(s);
            meshList_.Remove(m);
            _forgetLast();
            return true;
        }
    }

    // Only the per-frame batches of a dynamic manager are kept; a static one's records outlive frames.
    private void _retire(MeshBuilder mb)
    {
        _leave(mb);
        if (!dynamic_)
        {
            mb.Dispose();
            return;
        }
        mb.Retire();
        retiring_.Add(mb);
    }

    private void _keepRetiring()
    {
        for (int i = 0; i < retiring_.Count; i++)
        {
            var mb = retiring_[i];
            var key = (mb.GetMaterial().GetKey(), mb.HasVertexColor());
            long bytes = mb.ArrayBytes;
            if (retiredBytes_ + bytes <= RETIRED_BYTES_MAX)
            {
                if (!retired_.TryGetValue(key, out var kind))
                {
                    kind = spareKindLists_.Count > 0 ? spareKindLists_.Pop() : new List<MeshBuilder>(RETIRED_PER_KIND);
                    retired_[key] = kind;
                }
                kind.Add(mb);
                retiredBytes_ += bytes;
            }
            else
            {
                mb.Dispose();
            }
        }
        retiring_.Clear();
    }

    private static MeshBuilder? _takeRetired(List<MeshBuilder> kind, velmo.quarn.ui.Image? image)
    {
        if (kind.Count == 0)
        {
            return null;
        }
        int best = 0;
        long bestBytes = -1;
        for (int i = 0; i < kind.Count; i++)
        {
            if (image != null && ReferenceEquals(kind[i].GetMaterial().GetImage(), image))
            {
                best = i;
                break;
            }
            long bytes = kind[i].ArrayBytes;
            if (bytes > bestBytes)
            {
                best = i;
                bestBytes = bytes;
            }
        }
        MeshBuilder mb = kind[best];
        kind[best] = kind[^1];
        kind.RemoveAt(kind.Count - 1);
        return mb;
    }

    /// <summary>
    /// Makes, outside the frames that need them, what a drawing that reaches a new high keeps asking for:
    /// for each kind of drawing that had a batch here, in use or not, enough put-aside builders (their
    /// arrays made) to reach the most batches it had at once again and <paramref name="spare"/> beyond, with
    /// that most again for its turnover, and room for that many more batches and layer meshes, and room in
    /// the batches in use and the kept ones past their fullest paint. A town whose figures grow in number through play otherwise makes
    /// them in its steady frames, a few every week.
    /// </summary>
    public void ReserveBuilders(int spare) => ReserveBuilders(spare, null);

    /// <summary>
    /// The kinds of drawing a picture's batches were of and the most of each it had at once, kept by its
    /// owner across the pictures it makes again (the town's, after every bout): a new one's first
    /// reservations then count on what the earlier ones met, not on the few frames it has painted, and
    /// the town filling up again in its steady frames finds its builders made.
    /// </summary>
    public sealed class KindHighs
    {
        internal readonly Dictionary<(string, bool), (int Peak, int Vertices, int Indices, Material Template)> Highs = new Dictionary<(string, bool), (int Peak, int Vertices, int Indices, Material Template)>();
    }

    /// <summary>As <see cref="ReserveBuilders(int)"/>, counting each kind's most batches at once as the highest of this manager's and those <paramref name="highs"/> kept, which then keeps this one's.</summary>
    public void ReserveBuilders(int spare, KindHighs? highs)
    {
        if (!dynamic_ || spare < 1)
        {
            return;
        }
        Spares.Refill();
        if (highs != null)
        {
            foreach (var pair in highs.Highs)
            {
                ref KindCount c = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(kinds_, pair.Key, out bool known);
                if (!known) c.Template = pair.Value.Template;
                c.Peak = Math.Max(c.Peak, pair.Value.Peak);
                c.Vertices = Math.Max(c.Vertices, pair.Value.Vertices);
                c.Indices = Math.Max(c.Indices, pair.Value.Indices);
            }
            foreach (var pair in kinds_)
            {
                // The kind's roomiest builder, in use or put aside: a new one of the kind is made as roomy.
                (int vertices, int indices) = _roomiest(pair.Key);
                if (retired_.TryGetValue(pair.Key, out var kept))
                {
                    foreach (MeshBuilder mb in kept)
                    {
                        vertices = Math.Max(vertices, mb.FirstRoom.Vertices);
                        indices = Math.Max(indices, mb.FirstRoom.Indices);
                    }
                }
                highs.Highs[pair.Key] = (pair.Value.Peak, vertices, indices, pair.Value.Template);
            }
        }
        _keepRetiring();
        while (spareKindLists_.Count < SPARE_KIND_LISTS) spareKindLists_.Push(new List<MeshBuilder>(RETIRED_PER_KIND));
        // A kind out of use now comes back (the fades of figures come and go), and a figure fading in or
        // out brings each of its parts, a picture of its own, at once: the most a kind had at once counts.
        int reserved = 0;
        foreach (var pair in kinds_)
        {
            var key = pair.Key;
            // A batch out of use goes back only after a hundred empty frames, while the figures walking into
            // the view meanwhile take new ones: a kind drawn by many pictures at once turns over by about as
            // many more as it had (half as many again still ran out in a new game's town), and a fixed spare
            // ran out in the busiest town's days.
            int want = Math.Max(0, pair.Value.Peak - pair.Value.Live) + spare + pair.Value.Peak;
            reserved += want;
            if (!retired_.TryGetValue(key, out var kind))
            {
                kind = new List<MeshBuilder>(want * 2);
                retired_[key] = kind;
            }
            _fillKind(kind, key, want, pair.Value.Template);
            // A kept builder comes back to a picture in a steady frame with the arrays it left with: it gets
            // the room a batch in use gets, as far as the byte cap lets.
            for (int i = 0; i < kind.Count; i++)
            {
                retiredBytes_ += kind[i].MakeRoom(RETIRED_BYTES_MAX - retiredBytes_);
            }
        }
        foreach (MeshBuilder live in meshList_.Values)
        {
            live.MakeRoom();
        }
        int batches = sortedMeshList_.Count + reserved;
        meshList_.EnsureCapacity(batches);
        sortedMeshList_.EnsureCapacity(batches);
        for (int layers = layerMeshesNum_ + reserved; layerMeshes_.Count < layers;)
        {
            layerMeshes_.Add(new LayerMesh());
        }
        retiring_.EnsureCapacity(batches);
        collected_.EnsureCapacity(batches);
    }

    /// <summary>
    /// Makes, outside the frames that need them, <paramref name="builders"/> put-aside builders for the kind of
    /// drawing of <paramref name="template"/>, which may have had no batch here yet (a figure's fade at a
    /// door comes now and then, well into a day), and keeps the kind among those that
    /// <see cref="ReserveBuilders"/> tops up from then on.
    /// </summary>
    public void ReserveKind(Material template, int builders)
    {
        if (!dynamic_ || builders < 1)
        {
            return;
        }
        _keepRetiring();
        var key = (template.GetKey(), !template.UntiColor);
        ref KindCount count = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(kinds_, key, out bool known);
        if (!known) count.Template = template;
        if (!retired_.TryGetValue(key, out var kind))
        {
            kind = new List<MeshBuilder>(builders * 2);
            retired_[key] = kind;
        }
        _fillKind(kind, key, builders, template);
        retiring_.EnsureCapacity(sortedMeshList_.Count + builders);
        collected_.EnsureCapacity(sortedMeshList_.Count + builders);
    }

    // Tops a kind's put-aside builders up to a count, as long as the byte cap lets each one be kept. A new
    // picture of the kind is made as roomy as the roomiest of the kind in use: the pictures of one kind (the
    // parts of the town's figures) take about as many shapes, and a put-aside builder made smaller grows
    // when one of them arrives.
    private void _fillKind(List<MeshBuilder> kind, (string, bool) key, int want, Material template)
    {
        kind.EnsureCapacity(kind.Count + want * 2);
        (int vertices, int indices) = kind.Count < want ? _roomiest(key) : (0, 0);
        // A builder the cap would let go is not made: at the cap, every return of play would make one and drop it.
        long bytes = MeshBuilder.NewArrayBytes(vertices, indices, key.Item2);
        while (kind.Count < want && retiredBytes_ + bytes <= RETIRED_BYTES_MAX)
        {
            var mb = new MeshBuilder(this, key.Item2, template);
            mb.MakeArrays(vertices, indices);
            mb.Retire();
            kind.Add(mb);
            retiredBytes_ += mb.ArrayBytes;
        }
    }

    // The longest first-group arrays of the builders of a kind in use.
    private (int Vertices, int Indices) _roomiest((string, bool) key)
    {
        // At least as roomy as the kind's builders were in the pictures this manager took the place of.
        (int vertices, int indices) = kinds_.TryGetValue(key, out KindCount count) ? (count.Vertices, count.Indices) : (0, 0);
        foreach (var pair in meshList_)
        {
            MeshBuilder live = pair.Value;
            if (live.HasVertexColor() == key.Item2 && live.GetMaterial().GetKey() == key.Item1)
            {
                (int v, int i) = live.FirstRoom;
                vertices = Math.Max(vertices, v);
                indices = Math.Max(indices, i);
            }
        }
        return (vertices, indices);
    }

    /// <summary>Batches of one kind of drawing in use, the most there were at once, and a material of the kind.</summary>
    private struct KindCount
    {
        public int Live, Peak;
        public Material Template;
        // The first arrays of the kind's roomiest builder in the pictures this manager took the place of.
        public int Vertices, Indices;
    }

    // Every kind that had a batch here since the manager was cleared; written only as batches come and go.
    private readonly Dictionary<(string, bool), KindCount> kinds_ = new Dictionary<(string, bool), KindCount>();

    private void _enter(Material material, MeshBuilder mb)
    {
        ref KindCount c = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(kinds_, (material.GetKey(), mb.HasVertexColor()), out _);
        c.Live++;
        if (c.Live > c.Peak) c.Peak = c.Live;
        c.Template = material;
    }

    private void _leave(MeshBuilder mb)
    {
        ref KindCount c = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(kinds_, (mb.GetMaterial().GetKey(), mb.HasVertexColor()));
        if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref c) && c.Live > 0) c.Live--;
    }

    /// <summary>Bytes of arrays kept by builders of expired materials.</summary>
    public long RetiredBytes => retiredBytes_;

    private static bool _invalid(Material m) => m.IsDisposed || (m.GetImage() is { } image && image.IsDisposed);

    public bool CheckBrokenMesh()
    {
        if (!_mayHaveDead(out int materials, out int images)) return false;
        for (int i = 0; i < sortedMeshList_.Count; i++)
        {
            if (_invalid(sortedMeshList_[i].Key)) return true;
        }
        _lookedAtAll(materials, images);
        return false;
    }

    public void Clear()
    {
        for (int i = 0; i < sortedMeshList_.Count; i++)
        {
            var mb = sortedMeshList_[i].Value;
            if (mb.GetTriangleCount() > 0) mb.Dispose();
        }
        meshList_.Clear();
        _forgetLast();
        sortedMeshList_.Clear();
        layerMeshesNum_ = 0;
        foreach (var kind in retired_.Values)
        {
            foreach (var mb in kind) mb.Dispose();
        }
        retired_.Clear();
        kinds_.Clear();
        for (int i = 0; i < retiring_.Count; i++) retiring_[i].Dispose();
        retiring_.Clear();
        retiredBytes_ = 0;
    }

    // ---------------------------------------------------------------- depth

    // A screen manager made before the depth probe's verdict (at the first frame) follows the verdict once it
    // is given, as one made after it; the precision is fixed once, so only a low one is read again.
    private bool _scalesLowDepth => isLowDepth_ && graphics_.GetDepthBits() < 17 && (offscreen_ == null || offscreen_.useLowDepthScaling_);

    /// <summary>Places the current depth at 750000 - depth: a larger depth lies further in front.</summary>
    public void SetDepth(int depth, bool back = false)
    {
        if (back)
        {
            depth += GetDepthBack();
        }
        if (_scalesLowDepth)
        {
            depth = (int)(Offscreen.lowDepthScaling_ * depth);
        }
        if (CurrentDepth < frontDepth_)
        {
            frontDepth_ = CurrentDepth;
        }
        CurrentDepth = 750000 - depth;
    }

    public int GetDepthBack() => _scalesLowDepth ? (int)(-750000 / Offscreen.lowDepthScaling_) : -750000;

    /// <summary>Moves the current depth to the front-most depth seen since the frame began.</summary>
    public void SetDepthFront()
    {
        if (frontDepth_ < CurrentDepth)
        {
            CurrentDepth = frontDepth_;
        }
    }

    public void SetDepthLayer(int layer) => CurrentDepthLayer = layer;

    public int GetDepthLayer() => CurrentDepthLayer;

    public int GetDepthMin() => -749999;

    public int GetDepthMax() => 750000;
}
