using System;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.ui;

namespace velmo.quarn;

/// <summary>
/// Where every paint begins and ends: the screen's one drawing context is handed out between
/// <see cref="BeginPaint()"/> and <see cref="EndPaint()"/>, and offscreen targets paint their layers through
/// the same calls with their own context and a mesh id. Around it the canvas answers the screen size
/// (optionally at a fixed aspect ratio), the background colour and the platform's screen questions.
/// </summary>
public partial class Canvas
{
    // The display's context, made on first use and kept for the process.
    private static Graphics? graphicsBuffer_
    {
        get => graphicsBufferSlot_.Value;
        set => graphicsBufferSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Graphics> graphicsBufferSlot_ = new ContextLocal<Graphics>();

    private Graphics? graphics_;
    private int background_ = unchecked((int)0xFF000000);

    /// <summary>Opens the display's paint: <c>BeginPaint(graphics_, -1)</c>.</summary>
    public Graphics? BeginPaint() => BeginPaint(graphics_, -1);

    /// <summary>Closes the display's paint.</summary>
    public void EndPaint() => EndPaint(graphics_, -1);

    /// <summary>
    /// Begins a paint with g (none: the display, answered only when no display paint is open). Batched
    /// contexts begin their meshes (all, or only the one at meshId); the context's state returns to its
    /// per-paint start and it becomes the current context.
    /// </summary>
    public Graphics? BeginPaint(Graphics? g, int meshId)
    {
        g = _openDisplay(g);
        if (g == null)
        {
            return null;
        }
        if (_drawsThroughMeshes(g))
        {
            if (meshId == -1)
            {
                for (int i = 0; i < g.MeshManagerCount; i++) g.GetMeshManager(i)?.BeginMesh();
            }
            else if (meshId < g.MeshManagerCount)
            {
                g.GetMeshManager(meshId)?.BeginMesh();
            }
        }
        _prepare(g, meshId);
        return g;
    }

    /// <summary>Begins re-rendering a kept static layer: as <see cref="BeginPaint(Graphics, int)"/> without
    /// beginning any mesh, so the batches and their records stay.</summary>
    public Graphics? BeginAlterStaticRender(Graphics? g, int meshId)
    {
        g = _openDisplay(g);
        if (g == null)
        {
            return null;
        }
        isAlterStaticRendering_ = true;
        _prepare(g, meshId);
        return g;
    }

    /// <summary>Ends a paint: the meshes end (all, or the one at meshId), every group's change flag is
    /// cleared, GL render mode is left, and the display is free again when g was its context.</summary>
    public void EndPaint(Graphics? g, int meshId) => _end(g, meshId, false);

    /// <summary>Ends a static re-render: the managers apply their removals instead of ending the frame.</summary>
    public void EndAlterStaticRender(Graphics? g, int meshId) => _end(g, meshId, true);

    /// <summary>The display's context during its paint, else none.</summary>
    public Graphics? GetGraphicsInstance() => graphics_;

    /// <summary>True while the display's paint is open.</summary>
    public bool IsPainting() => graphics_ != null;

    public void LockAndUnlock()
    {
    }

    public void Paint(object? arg)
    {
    }

    private Graphics? _openDisplay(Graphics? g)
    {
        if (g != null)
        {
            return g;
        }
        if (graphics_ != null)
        {
            return null;
        }
        graphicsBuffer_ ??= new Graphics();
        graphics_ = graphicsBuffer_;
        graphics_.Init(null, null);
        return graphics_;
    }

    private static bool _drawsThroughMeshes(Graphics g) => !g.IsGUI() || g.IsGLRender();

    private static void _prepare(Graphics g, int meshId)
    {
        g.ResetRender();
        if (meshId != -1 && _drawsThroughMeshes(g))
        {
            g.SetCurrentMeshManager(meshId);
        }
        Graphics.SetCurrent(g);
    }

    private void _end(Graphics? g, int meshId, bool alter)
    {
        if (g == null)
        {
            return;
        }
        if (_drawsThroughMeshes(g))
        {
            for (int i = 0; i < g.MeshManagerCount; i++)
            {
                if (meshId != -1 && i != meshId) continue;
                var m = g.GetMeshManager(i);
                if (m == null) continue;
                if (alter) m.EndAlterRender();
                else m.EndMesh();
            }
            for (int i = 0; i < g.MeshManagerCount; i++) g.GetMeshManager(i)?.ClearChangeFlags();
        }
        g.EndGLRender(true);
        if (ReferenceEquals(g, graphics_))
        {
            graphics_ = null;
        }
        if (!alter)
        {
            isAlterStaticRendering_ = false;
        }
    }

    // ---- screen ----

    public int GetWidth() => VelmoPlugin.GetWidth();

    public int GetWidth2() => GetWidth();

    /// <summary>The screen height, or the width at the fixed aspect ratio when one is set.</summary>
    public int GetHeight() => float.IsNaN(aspectRatio_) ? VelmoPlugin.GetHeight() : (int)(aspectRatio_ * GetWidth() / 100f + 0.01f);

    public int GetHeight2() => GetHeight();

    /// <summary>Fixes the height at height per width of the screen's width.</summary>
    public void SetAspectRatio(int width, int height) => aspectRatio_ = height * 100f / width;

    /// <summary>The height follows the screen again.</summary>
    public void SetAspectRatio() => aspectRatio_ = float.NaN;

    public bool IsFullscreen() => VelmoPlugin.IsFullscreen();

    public void Fullscreen(bool enable) => VelmoPlugin.Fullscreen(enable);

    public int GetStatusBarHeight() => VelmoPlugin.GetStatusBarHeight();

    public bool IsGetStatusBarHeight() => true;

    public int GetStatusBarPosition() => VelmoPlugin.GetStatusBarPosition();

    public bool IsGetStatusBarPosition() => statusBarPosition_ != -1;

    public void SetBackground(int argb) => SetBackColor(argb);

    /// <summary>The colour that clearing a rectangle fills with.</summary>
    public void SetBackColor(int argb)
    {
        background_ = argb;
        RenderHost.BackgroundColor = argb;
    }

    public int GetBackColor() => background_;

    public int GetSyncMillSecound(int framerate) => 0;

    public void SetDisplayCurrent(object? app)
    {
    }

    public void RemoveView()
    {
    }

    public void SetLinearFilterEnable(bool enable)
    {
    }

    /// <summary>The desktop window draws without multisampling.</summary>
    public bool IsLinearFilterEnable() => false;

    // ---- depth precision ----

    // Per running program: a probe waits for its verdict to be wanted.
    private static readonly ContextValue<bool> depthProbePending_ = new ContextValue<bool>();

    private void _queueDepthProbe()
    {
        // Without a running root there is no frame to probe after; the precision stays as it is.
        if (IApplication.GetCurrentApp() != null)
        {
            depthProbePending_.Value = true;
        }
    }

    /// <summary>
    /// Gives the depth probe's verdict now when it is still waiting. It renders offscreen and builds shader
    /// variants, so it runs after the first frame has been presented (at the next update), and earlier only
    /// where the verdict is wanted first: when an offscreen target's meshes are made, since only they take
    /// their depth scale from it. True when the probe ran on this call.
    /// </summary>
    internal static bool DecideDepth()
    {
        if (!depthProbePending_.Value)
        {
            return false;
        }
        depthProbePending_.Value = false;
        ProbeDepth();
        return true;
    }

    /// <summary>True while the depth probe has not yet given its verdict.</summary>
    internal static bool IsDepthProbePending => depthProbePending_.Value;

    /// <summary>
    /// Fixes the depth precision of the screen and offscreen contexts: 16 bits when the platform has no
    /// 24-bit depth or the low-depth test is on. Otherwise 24, unless a render that needs it fails: ten
    /// rows, each drawn one row lower than the last and alternating red and green, must come out
    /// alternating, every draw in front of the earlier ones. True when a render gave the verdict.
    /// </summary>
    internal static bool ProbeDepth()
    {
        if (!VelmoPlugin.SupportsDepth24() || Config.LOWDEPTH_TEST)
        {
            _setDepthBits(16);
            return false;
        }
        _setDepthBits(24);
        IGraphicsDevice? device = RenderHost.Device;
        // A device that rasterises nothing cannot tell; its targets keep their 24 bits.
        if (device == null || device is RecordingGraphicsDevice)
        {
            return false;
        }
        Image? image = null;
        try
        {
            image = new Image(device.CreateTexture(PROBE_SIZE, PROBE_SIZE, "depth-probe"), "depth-probe");
            Offscreen.Render(image, _drawDepthProbe);
            Texture texture = image.GetImage()!;
            for (int y = 1; y < PROBE_SIZE; y++)
            {
                if (texture.GetPixel(PROBE_SIZE / 2, y) == texture.GetPixel(PROBE_SIZE / 2, y - 1))
                {
                    _setDepthBits(16);
                    break;
                }
            }
            return true;
        }
        catch (Exception e)
        {
            // Without a verdict the engine's own 24-bit targets are trusted.
            velmo.quarn.util.Log.Info("Canvas.ProbeDepth", e);
            return false;
        }
        finally
        {
            image?.Dispose();
        }
    }

    private const int PROBE_SIZE = 10;

    private static bool _drawDepthProbe(Graphics g, Offscreen offscreen)
    {
        g.GLClear(true, true, true, unchecked((int)0xFF000000));
        for (int i = 0; i < PROBE_SIZE; i++)
        {
            g.SetColor(i % 2 == 0 ? Graphics.GetColorOfRGB(255, 0, 0) : Graphics.GetColorOfRGB(0, 255, 0));
            g.FillRect(0, i, PROBE_SIZE, PROBE_SIZE);
        }
        return true;
    }

    private static void _setDepthBits(int bits)
    {
        Graphics.DepthBits = bits;
        Offscreen.DepthBits = bits;
    }
}
