using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

public partial class Offscreen
{
    // Composition tables of the last painted pass: entry 0 the dynamics, entry i the static mesh id i - 1.
    private MeshManager?[] renderMesh_ = new MeshManager?[2];
    private Matrix4x4[] renderMatrix_ = new Matrix4x4[2];
    private int[] renderIndex_ = new int[2];
    private int[] renderLength_ = new int[2];
    private int renderCount_;
    private int lastRenderMaterialCount_;
    private readonly List<Material> lastRenderMaterials_ = new List<Material>();

    // The least room kept for the materials a pass notes, as a screen's first passes may draw few layers.
    private const int LAYER_NOTES_MIN = 128;

    /// <summary>
    /// Makes room to note the materials of half as many layers again as the most a pass has drawn (and
    /// at least a busy town's): a pass that draws more layers than ever before then grows no list.
    /// </summary>
    public void ReserveLayerNotes() =>
        lastRenderMaterials_.EnsureCapacity(Math.Max(LAYER_NOTES_MIN, lastRenderMaterials_.Count + lastRenderMaterials_.Count / 2));

    /// <summary>Materials drawn by the last painted pass.</summary>
    public int LastRenderMaterialCount => lastRenderMaterialCount_;

    // ---------------------------------------------------------------- transforms

    private Matrix4x4 _transform(float x, float y, float depth, float scaleX, float scaleY) =>
        Matrix4x4.CreateScale(scaleX, scaleY, 1) * Matrix4x4.CreateTranslation(useDensity_ * x, -(useDensity_ * y), -depth);

    public void SetStaticsTransform(float x, float y, float depth = 0, float scaleX = 1, float scaleY = 1) =>
        SetStaticsTransform(_transform(x, y, depth, scaleX, scaleY));

    public void SetStaticsTransform(in Matrix4x4 matrix)
    {
        staticTransformGen_ = matrix;
        for (int i = 0; i < staticTransform_.Length; i++)
        {
            staticTransform_[i] = matrix;
        }
    }

    public void SetMultiStaticsTransform(int id, int x, int y, int depth = 0, float scaleX = 1, float scaleY = 1) =>
        SetMultiStaticsTransform(id, _transform(x, y, depth, scaleX, scaleY));

    public void SetMultiStaticsTransform(int id, in Matrix4x4 matrix)
    {
        if (id < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(id), "static mesh ids start at 0");
        }
        if (id >= staticTransform_.Length)
        {
            var grown = new Matrix4x4[id + 1];
            Array.Fill(grown, staticTransformGen_);
            Array.Copy(staticTransform_, grown, staticTransform_.Length);
            staticTransform_ = grown;
        }
        staticTransform_[id] = matrix;
    }

    public void SetDynamicsTransform(float x, float y, float depth = 0, float scaleX = 1, float scaleY = 1) =>
        SetDynamicsTransform(_transform(x, y, depth, scaleX, scaleY));

    public void SetDynamicsTransform(in Matrix4x4 matrix) => dynamicTransform_ = matrix;

    /// <summary>The transform of the dynamics layer.</summary>
    public Matrix4x4 DynamicsTransform => dynamicTransform_;

    /// <summary>The transform a static mesh id is drawn with.</summary>
    public Matrix4x4 GetStaticsTransform(int id) => id < staticTransform_.Length ? staticTransform_[id] : staticTransformGen_;

    /// <summary>Number of static transforms held one by one.</summary>
    public int StaticsTransformCount => staticTransform_.Length;

    // ---------------------------------------------------------------- the part read

    private int readWidth_, readHeight_;

    /// <summary>
    /// The part of the picture the frames read, from its top-left corner, in the layers' pixels: a pass
    /// paints only there (a scissor). A picture made big enough for the smallest zoom is otherwise painted
    /// whole at every pass, mostly where no frame samples it. Zero (the default) paints the whole picture.
    /// </summary>
    public void SetReadSize(int width, int height)
    {
        readWidth_ = Math.Max(0, width);
        readHeight_ = Math.Max(0, height);
    }

    // ---------------------------------------------------------------- painting the layers

    /// <summary>Paints the whole static layer again through the static method.</summary>
    public void RenderStatics()
    {
        if (graStatics_ == null || dispose_)
        {
            return;
        }
        if (StaticRedner != null)
        {
            var g = _beginPaint(graStatics_, -1);
            if (g != null)
            {
                try
                {
                    if (useDensity_ > 1) g.Scale(useDensity_ * 100);
                    StaticRedner(g, this);
                }
                finally
                {
                    _endPaint(graStatics_, -1);
                }
            }
        }
        isEmpty_ = true;
        staticRenderd_ = true;
    }

    /// <summary>Paints one static mesh id again; the others are kept.</summary>
    public void RenderMultiStatics(int id, MultiRenderMethod method)
    {
        ArgumentNullException.ThrowIfNull(method);
        if (graStatics_ == null || dispose_)
        {
            return;
        }
        var g = _beginPaint(graStatics_, id);
        if (g != null)
        {
            try
            {
                if (useDensity_ > 1) g.Scale(useDensity_ * 100);
                method(g, this, id);
            }
            finally
            {
                _endPaint(graStatics_, id);
            }
        }
        isEmpty_ = true;
    }

    /// <summary>Adds drawing on top of the kept statics (and applies pending removals) without repainting them.</summary>
    public void RenderAlterStatics(RenderMethod? method)
    {
        if (graStatics_ == null || dispose_)
        {
            return;
        }
        var g = _beginAlter(graStatics_);
        if (g != null)
        {
            try
            {
                if (useDensity_ > 1) g.Scale(useDensity_ * 100);
                method?.Invoke(g, this);
            }
            finally
            {
                _endAlter(graStatics_);
            }
        }
        isEmpty_ = false;
    }

    /// <summary>Draws what the dynamics have batched so far into the bound target, then starts the batches again.</summary>
    public void Flush()
    {
        if (image_ == null || dispose_ || graDynamics_ == null)
        {
            return;
        }
        Profiler.BeginSample("Offscreen.Flush");
        try
        {
            var m = graDynamics_.GetMeshManager();
            m.EndMesh();
            var device = RenderHost.Device;
            if (device != null)
            {
                for (int n = 0; n < m.LayerMeshCount; n++)
                {
                    var lm = m.GetLayerMesh(n);
                    if (n > 0 && lm.Layer.layer != m.GetLayerMesh(n - 1).Layer.layer)
                    {
                        device.Clear(ClearFlags.Depth, Vector4.Zero);
                    }
                    _drawLayer(device, lm, dynamicTransform_);
                }
            }
            m.BeginMesh();
        }
        finally
        {
            Profiler.EndSample();
        }
    }

    // ---------------------------------------------------------------- the pass after the camera renders

    private void _onPostRender(OffscreenCamera camera) => PostRender();

    /// <summary>Paints the dynamics (and the statics when due) and composes every layer into the texture;
    /// the engine calls it after the target's camera has set up its target.</summary>
    public void PostRender()
    {
        if (image_ == null || dispose_ || graDynamics_ == null || velmo.quarn.ui.FormManagerBase.GetInstance()?.IsFormChanging() == true)
        {
            return;
        }
        Profiler.BeginSample("Offscreen");
        rendering_ = true;
        try
        {
            _pass();
        }
        finally
        {
            rendering_ = false;
            Profiler.EndSample();
        }
    }

    private void _pass()
    {
        var dyn = graDynamics_!.GetMeshManager();
        if (clear_)
        {
            Clear(0, 0, 0, 0);
            clear_ = false;
        }
        if (dyn.CheckBrokenMesh())
        {
            isEmpty_ = true;
            composeDue_ = true;
        }
        if (graStatics_ != null)
        {
            for (int i = 0; i < graStatics_.MeshManagerCount; i++)
            {
                var m = graStatics_.GetMeshManager(i);
                if (m != null && m.CheckBrokenMesh())
                {
                    isEmpty_ = true;
                    composeDue_ = true;
                    staticRenderd_ = false;
                    break;
                }
            }
        }
        if (!staticRenderd_)
        {
            RenderStatics();
        }
        for (int i = 0; i < renderCount_; i++)
        {
            if (renderMesh_[i] is { AlterStaticMesh: true })
            {
                RenderAlterStatics(null);
                break;
            }
        }
        if (dispose_ || graDynamics_ == null)
        {
            return;
        }
        var g = _beginPaint(graDynamics_, -1);
        if (g == null)
        {
            return;
        }
        // The dynamic paint records a fresh set of overlays (texts, balloons, touch regions) on the image.
        velmo.quarn.ui.Image image = image_!;
        int texts = image.GetTextRenderTasksNum(), balloons = image.GetBalloonRenderTasksNum(), touches = image.GetTouchTasksNum();
        if (touchComponentBuffer_.Length < touches) touchComponentBuffer_ = new velmo.quarn.ui.TouchComponent[touches];
        for (int i = 0; i < touches; i++) touchComponentBuffer_[i] = image.GetTouchTask(i).Component;
        image.ClearRenderTasks();
        bool painted;
        try
        {
            if (useDensity_ > 1) g.Scale(useDensity_ * 100);
            painted = DynamicRender == null || DynamicRender(g, this);
        }
        finally
        {
            if (graDynamics_ != null) _endPaint(graDynamics_, -1);
            isEmpty_ = false;
        }
        if (dispose_ || graDynamics_ == null)
        {
            return;
        }
        if (!painted)
        {
            _keptUndrawn();
            image.SetRenderTaskCounts(texts, balloons, touches);
            // Nothing is drawn and the texture keeps its picture; the blur stops after a few such passes.
            if (blur_ && blurEnabled_)
            {
                blurFrame_++;
                if (blurFrame_ > 2)
                {
                    _setBlurEnabled(false);
                }
            }
            for (int i = 0; i < lastRenderMaterialCount_; i++)
            {
                lastRenderMaterials_[i].NotAccessFrame = 0;
            }
            return;
        }
        if (blur_)
        {
            if (!blurEnabled_)
            {
                _setBlurEnabled(true);
                blurFrame_ = 0;
            }
        }
        else
        {
            guiSkip_ = false;
        }
        for (int i = 0; i < touches; i++)
        {
            touchComponentBuffer_[i].hasCount--;
            touchComponentBuffer_[i] = null!;
        }
        _compose(dyn);
        if (!guiSkip_)
        {
            _followDynamics(image);
        }
    }

    // Overlays recorded in offscreen coordinates move with the dynamics layer.
    private void _followDynamics(velmo.quarn.ui.Image image)
    {
        for (int i = 0; i < image.GetTextRenderTasksNum(); i++)
        {
            velmo.quarn.ui.Image.TextRenderTask t = image.GetTextRenderTask(i);
            Vector3 p = Vector3.Transform(new Vector3(t.X, -t.Y, 0), dynamicTransform_);
            t.X = p.X;
            t.Y = -p.Y;
        }
        for (int i = 0; i < image.GetBalloonRenderTasksNum(); i++)
        {
            velmo.quarn.ui.Image.BalloonRenderTask t = image.GetBalloonRenderTask(i);
            Vector3 p = Vector3.Transform(new Vector3(t.X, -t.Y, 0), dynamicTransform_);
            t.X = p.X;
            t.Y = -p.Y;
        }
    }

    private void _compose(MeshManager dyn)
    {
        var device = RenderHost.Device;
        if (device == null || image_ == null)
        {
            return;
        }
        int depth = graDynamics_!.GetCameraDepth();
        if (GetDepthBits() < 17 && useLowDepthScaling_)
        {
            depth = (int)(lowDepthScaling_ * depth);
        }
        var d = Matrix4x4.CreateTranslation(0, 0, depth);
        int n = 1 + (graStatics_?.MeshManagerCount ?? 0);
        if (renderMesh_.Length < n)
        {
            Array.Resize(ref renderMesh_, n);
            Array.Resize(ref renderMatrix_, n);
            Array.Resize(ref renderIndex_, n);
            Array.Resize(ref renderLength_, n);
        }
        var t = Matrix4x4.CreateTranslation(0, image_.GetHeight(), 0);
        // The managers and materials of a pass are nearly always the last pass's: each is stored only where
        // it changed, as a store of a reference costs the collector's bookkeeping.
        if (!ReferenceEquals(renderMesh_[0], dyn)) renderMesh_[0] = dyn;
        renderMatrix_[0] = d * dynamicTransform_;
        for (int i = 1; i < n; i++)
        {
            var statics = graStatics_!.GetMeshManager(i - 1);
            if (!ReferenceEquals(renderMesh_[i], statics)) renderMesh_[i] = statics;
            var s = i - 1 < staticTransform_.Length ? staticTransform_[i - 1] : staticTransformGen_;
            renderMatrix_[i] = d * t * s;
        }
        renderCount_ = n;
        _restartLayers(n);
        if (KeepsPicture && _composesAsLastPass(n))
        {
            // The texture already holds what this pass would compose: its draws are spared, and its
            // materials stay in use as they would have been.
            for (int i = 0; i < lastRenderMaterialCount_; i++)
            {
                lastRenderMaterials_[i].NotAccessFrame = 0;
            }
            return;
        }
        _restartLayers(n);
        lastRenderMaterialCount_ = 0;
        // Only the part the frames read is painted: nothing outside it is ever sampled.
        bool cut = readWidth_ > 0 && readHeight_ > 0 && !device.ScissorEnabled
            && (readWidth_ * useDensity_ < image_.GetWidth() || readHeight_ * useDensity_ < image_.GetHeight());
        if (cut)
        {
            device.SetScissor(0, 0, Math.Min(readWidth_ * useDensity_, image_.GetWidth()), Math.Min(readHeight_ * useDensity_, image_.GetHeight()));
        }
        try
        {
            _composeLayers(device, n);
        }
        finally
        {
            if (cut) device.DisableScissor();
        }
        if (CopiesPicture)
        {
            _copyPicture(device);
        }
    }

    private void _restartLayers(int n)
    {
        for (int i = 0; i < n; i++)
        {
            renderIndex_[i] = 0;
            renderLength_[i] = renderMesh_[i]?.LayerMeshCount ?? 0;
        }
        walkPick_ = -1;
    }

    // The mesh whose run of one queue the walk is in, and that queue; -1 between runs.
    private int walkPick_ = -1, walkQueue_;

    // The next non-empty layer mesh of the pass in render-queue order: the managers' runs of one queue
    // take turns, the lowest queue first, each run drawn whole. False once every manager's are walked.
    private bool _nextLayer(int n, out int pick, out MeshManager.LayerMesh lm)
    {
        while (true)
        {
            if (walkPick_ >= 0 && renderIndex_[walkPick_] < renderLength_[walkPick_])
            {
                MeshManager.LayerMesh next = renderMesh_[walkPick_]!.GetLayerMesh(renderIndex_[walkPick_]);
                if (next.Queue == walkQueue_)
                {
                    renderIndex_[walkPick_]++;
                    if (next.Layer.GetIndexCount() < 1)
                    {
                        continue;
                    }
                    pick = walkPick_;
                    lm = next;
                    return true;
                }
            }
            walkPick_ = -1;
            walkQueue_ = int.MaxValue;
            for (int i = 0; i < n; i++)
            {
                if (renderIndex_[i] >= renderLength_[i]) continue;
                int q = renderMesh_[i]!.GetLayerMesh(renderIndex_[i]).Queue;
                if (q < walkQueue_)
                {
                    walkQueue_ = q;
                    walkPick_ = i;
                }
            }
            if (walkPick_ < 0)
            {
                pick = -1;
                lm = null!;
                return false;
            }
        }
    }

    // The layer meshes of the pass in render-queue order, the managers' runs of one queue taking turns.
    private void _composeLayers(IGraphicsDevice device, int n)
    {
        bool drawn = false;
        int lastLayer = 0;
        while (_nextLayer(n, out int pick, out MeshManager.LayerMesh lm))
        {
            if (drawn && lm.Layer.layer != lastLayer)
            {
                device.Clear(ClearFlags.Depth, Vector4.Zero);
            }
            drawn = true;
            lastLayer = lm.Layer.layer;
            _drawLayer(device, lm, renderMatrix_[pick]);
            if (lastRenderMaterialCount_ < lastRenderMaterials_.Count)
            {
                if (!ReferenceEquals(lastRenderMaterials_[lastRenderMaterialCount_], lm.Material))
                {
                    lastRenderMaterials_[lastRenderMaterialCount_] = lm.Material;
                }
            }
            else
            {
                lastRenderMaterials_.Add(lm.Material);
            }
            lastRenderMaterialCount_++;
        }
    }

    private static void _drawLayer(IGraphicsDevice device, MeshManager.LayerMesh lm, in Matrix4x4 transform)
    {
        lm.Material.NotAccessFrame = 0;
        if (lm.Layer.only_ is { } only)
        {
            if (only.indexCount >= 1 && only.mesh != null)
            {
                device.DrawMesh(only.mesh, lm.Material.GetMaterial(), transform);
                if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(lm.Material, 1);
            }
            return;
        }
        var groups = lm.Layer.groups;
        for (int k = 0; k < groups.Count; k++)
        {
            var grp = groups[k];
            if (grp.indexCount < 1 || grp.mesh == null) continue;
            device.DrawMesh(grp.mesh, lm.Material.GetMaterial(), transform);
            if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(lm.Material, 1);
        }
    }

    // ---------------------------------------------------------------- paints of the layer contexts

    // The layers paint through the canvas like the screen does, with their own context and a mesh id.
    private static Graphics? _beginPaint(Graphics g, int meshId) => Canvas.GetInstance().BeginPaint(g, meshId);

    private static void _endPaint(Graphics g, int meshId) => Canvas.GetInstance().EndPaint(g, meshId);

    private static Graphics? _beginAlter(Graphics g) => Canvas.GetInstance().BeginAlterStaticRender(g, -1);

    private static void _endAlter(Graphics g) => Canvas.GetInstance().EndAlterStaticRender(g, -1);
}
