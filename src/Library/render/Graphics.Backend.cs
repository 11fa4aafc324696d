using System;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.util;
using EngineMesh = Pugilora.Engine.Mesh;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    /// <summary>What image drawing may reuse of its previous draw; any change of material or batch resets it.</summary>
    public class RenderCache
    {
        public velmo.quarn.ui.Image? Image;
        public int AlphaType;
        public readonly float[] Source = new float[4];
        public readonly RectangleF SourceRect = new RectangleF();
        public bool Valid;
        public readonly MeshBuilder?[] Meshes = new MeshBuilder?[5];
        public readonly Vector4[] Colors = new Vector4[5];
        public int Count;
        public bool Empty = true;
        /// <summary>The render queue and mesh manager the batches were taken under.</summary>
        public int Queue, MeshId;

        /// <summary>Counts the resets: a picture's memo of its draw holds only while it is unchanged.</summary>
        public int Epoch;

        public void Reset()
        {
            Empty = true;
            Epoch++;
        }
    }

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static Rectangle? guiGroupRectOfThread_;
    private static Rectangle guiGroupRect_ => guiGroupRectOfThread_ ??= new Rectangle();
    private static bool isGuiGroupRect_
    {
        get => isGuiGroupRectSlot_.Value;
        set => isGuiGroupRectSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> isGuiGroupRectSlot_ = new ContextValue<bool>();

    private static bool guiBeginGroup_
    {
        get => guiBeginGroupSlot_.Value;
        set => guiBeginGroupSlot_.Value = value;
    }
    private static readonly ContextValue<bool> guiBeginGroupSlot_ = new ContextValue<bool>();

    private static bool renderCacheEnable_
    {
        get => renderCacheEnableSlot_.Value;
        set => renderCacheEnableSlot_.Value = value;
    }
    private static readonly ContextValue<bool> renderCacheEnableSlot_ = new ContextValue<bool>(true);

    private bool glRender_;
    private int glRenderCount_;
    private Matrix4x4 glMatrix_ = Matrix4x4.Identity;
    private EngineMesh? clearMesh_;
    private readonly Vector3[] clearVertices_ = new Vector3[4];
    private readonly Vector2[] clearUvs_ = new Vector2[4];
    private readonly Vector4[] clearColors_ = new Vector4[4];
    private readonly RenderCache renderCache_ = new RenderCache();

    public bool IsGLRender() => glRender_;

    /// <summary>The screen outside GL render mode: shapes draw at once.</summary>
    public bool IsRenderGUIMode() => isGUI_ && !glRender_;

    public static void SetRenderCache(bool enable) => renderCacheEnable_ = enable;

    public static bool IsRenderCache() => renderCacheEnable_;

    public RenderCache GetRenderCache() => renderCache_;

    /// <summary>Enters (or re-enters, flushing first) batched GL drawing on the screen context.</summary>
    public void BeginGLRender(bool clipEnable)
    {
        if (!isGUI_)
        {
            return;
        }
        if (glRender_)
        {
            FlushGLRender(false);
        }
        else
        {
            foreach (var m in meshManList_) m?.BeginMesh();
            glRender_ = true;
        }
        glRenderCount_++;
        glMatrix_ = Matrix4x4.Identity;
        renderCache_.Reset();
        PushClipEnable(clipEnable);
    }

    /// <summary>Leaves GL render mode when the outermost section ends, or at once when forced.</summary>
    public void EndGLRender(bool force)
    {
        if (!isGUI_ || !glRender_)
        {
            return;
        }
        PopClipEnable();
        glRenderCount_--;
        if (glRenderCount_ < 1 || force)
        {
            FlushGLRender(false);
            glRender_ = false;
            glRenderCount_ = 0;
        }
        renderCache_.Reset();
    }

    /// <summary>Nesting depth of GL render sections.</summary>
    public int GetGLRenderCount() => glRenderCount_;

    public void SetGLMatrix(in Matrix4x4 matrix) => glMatrix_ = matrix;

    /// <summary>Renders what was batched since the last flush, then clears depth so later batches are not hidden.</summary>
    public void FlushGLRender(bool meshOnly)
    {
        if (!isGUI_ || !glRender_)
        {
            return;
        }
        float z = (-100 * cameraDepth_) / 1500000;
        Matrix4x4 transform = Matrix4x4.CreateTranslation(0, 0, z) * glMatrix_;
        // The batches were made under the clip rectangle last given; the device may have lost its scissor
        // (another target) or its stencil (a new frame) since.
        if (clipScissor_)
        {
            _openStencil();
        }
        _applyClipScissor();
        foreach (var m in meshManList_)
        {
            if (m == null) continue;
            m.EndMesh();
            m.RenderMesh(transform);
        }
        // Each text keeps the clip it was drawn under.
        if (glTextCount_ > 0)
        {
            RenderHost.Device?.DisableScissor();
        }
        _flushGLTexts();
        GLClear(true, false, false);
        foreach (var m in meshManList_) m?.BeginMesh();
        // The batches were drawn out and may have been dropped: the next image draw starts afresh.
        renderCache_.Reset();
    }

    /// <summary>Clears the chosen buffers of the whole target to opaque black.</summary>
    public void GLClear(bool clearDepth, bool clearColor, bool clearStencil) =>
        GLClear(clearDepth, clearColor, clearStencil, BLACK);

    /// <summary>Clears the chosen buffers of the whole target; the colour is taken as given (−1 is opaque white).</summary>
    public void GLClear(bool clearDepth, bool clearColor, bool clearStencil, int argb)
    {
        var device = RenderHost.Device;
        if (device == null || !(clearDepth || clearColor || clearStencil))
        {
            return;
        }
        if (isGUI_)
        {
            // The device's own clear: the quad it stands for covers the whole target with depth test off, so
            // it writes exactly what the clear writes (depth at the back of the drawing range, where everything
            // drawn lies in front of it, stencil 0 and the colour as given), and it would cost a software
            // rasteriser a shaded pass over every pixel of the window.
            var flags = (clearDepth ? ClearFlags.Depth : ClearFlags.None) | (clearColor ? ClearFlags.Color : ClearFlags.None)
                | (clearStencil ? ClearFlags.Stencil : ClearFlags.None);
            device.Clear(flags, ArgbToColor(argb));
            if (clearStencil)
            {
                _stencil().Close();
            }
            if (Log.IsLoggingDrawCall) Log.AddLogDrawCall("* GLClear", 1);
            return;
        }
        var m = Materials.GetMaterial(this, clearDepth, clearColor, clearStencil);
        int w, h;
        if (render_ != null && render_.GetImage() != null) { w = render_.GetWidth(); h = render_.GetHeight(); }
        else if (camera_?.Target != null) { w = camera_.Target.Width; h = camera_.Target.Height; }
        else { w = device.ScreenWidth; h = device.ScreenHeight; }
        var c = ArgbToColor(argb);
        const float MESH_Z = 1499901f;
        if (clearMesh_ == null)
        {
            clearMesh_ = new EngineMesh();
            clearVertices_[0] = new Vector3(0, 0, MESH_Z);
            clearVertices_[1] = new Vector3(w, 0, MESH_Z);
            clearVertices_[2] = new Vector3(w, h, MESH_Z);
            clearVertices_[3] = new Vector3(0, h, MESH_Z);
            clearMesh_.SetVertices(clearVertices_, clearUvs_, clearColors_, 4);
            clearMesh_.SetIndices(new[] { 0, 1, 2, 0, 2, 3 }, 6);
        }
        if (clearColor && clearColors_[0] != c)
        {
            for (int i = 0; i < 4; i++) clearColors_[i] = c;
        }
        device.DrawMesh(clearMesh_, m.GetMaterial(), Matrix4x4.Identity);
        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(m, 1);
    }

    public static void InitGUIGroup()
    {
        guiBeginGroup_ = false;
        isGuiGroupRect_ = false;
    }

    public static void EndGUIGroup()
    {
        if (guiBeginGroup_)
        {
            try
            {
                RenderHost.Gui?.EndGroup();
            }
            catch (Exception)
            {
                // The GUI layer's own complaint about a group is of no use to the frame.
            }
            guiBeginGroup_ = false;
        }
        isGuiGroupRect_ = false;
        // The clip rectangle a context left as the scissor ends with the draw: what the root draws over it
        // is not clipped. A context that draws again gives its scissor again.
        RenderHost.Device?.DisableScissor();
    }

    /// <summary>Makes the GUI clip group equal to the clip region (reopened only when it changed).</summary>
    public void UpdateGUIGroup()
    {
        if (setFigureClip_ || useFigureClip_)
        {
            return;
        }
        if (isGuiGroupRect_ && guiGroupRect_.Equals(clipRegion_))
        {
            return;
        }
        var gui = RenderHost.Gui;
        if (guiBeginGroup_)
        {
            try
            {
                gui?.EndGroup();
            }
            catch (Exception)
            {
                // As above: closing a group never fails a draw.
            }
            guiBeginGroup_ = false;
        }
        guiGroupRect_.Set(clipRegion_);
        isGuiGroupRect_ = true;
        gui?.BeginGroup(guiGroupRect_.left, guiGroupRect_.top, guiGroupRect_.Width(), guiGroupRect_.Height());
        guiBeginGroup_ = true;
    }

    // Immediate drawing on the screen: pixel matrix (y up) and the whole screen as viewport, in one call to
    // the device (every immediate draw begins so).
    internal void _beginImmediate() => RenderHost.Device?.PushPixelMatrixUp();

    internal void _endImmediate() => RenderHost.Device?.PopMatrix();
}
