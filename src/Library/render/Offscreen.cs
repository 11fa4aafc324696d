using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;
using Image = velmo.quarn.ui.Image;

namespace velmo.quarn.graphics;

/// <summary>
/// A render-to-texture target: an engine camera renders into a render target after every frame, and the
/// <see cref="Image"/> over its texture is what the rest of the game draws wherever the picture is wanted.
/// The picture is made of a static layer, painted once and kept in engine meshes, and a dynamic layer,
/// painted in every pass whose dynamic method says it painted.
/// </summary>
public partial class Offscreen
{
    /// <summary>Paints a layer; for the dynamic layer the answer says whether anything was painted.</summary>
    public delegate bool RenderMethod(Graphics g, Offscreen offscreen);

    /// <summary>Paints one static mesh id.</summary>
    public delegate bool MultiRenderMethod(Graphics g, Offscreen offscreen, int id);

    /// <summary>The wanted logical size, pixel format and filter.</summary>
    public delegate void GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filterMode);

    // The camera's depth range: mesh depths run 0 (front) .. 1 500 000 (back), the depth-only clear sits at
    // 1 499 901, and a camera-depth translation or a static depth may move a layer a little either way.
    private const float CAMERA_NEAR = -1f;
    private const float CAMERA_FAR = GLCoordinates.DEPTH_MAX + 1f;

    public RenderMethod? DynamicRender;
    public RenderMethod? StaticRedner;
    public GetLayoutMethod? GetLayout;

    private Image? image_;
    private bool isEmpty_ = true;
    private bool clear_ = true;
    private bool dispose_;
    private Matrix4x4[] staticTransform_ = { Matrix4x4.Identity };
    private Matrix4x4 staticTransformGen_ = Matrix4x4.Identity;
    private Matrix4x4 dynamicTransform_ = Matrix4x4.Identity;
    private bool staticRenderd_;

    /// <summary>Whether the static layer holds its picture.</summary>
    public bool StaticsRendered => staticRenderd_;
    private Graphics? graDynamics_;
    private Graphics? graStatics_;
    internal bool useLowDepthScaling_ = true;
    private int density_ = 1;
    private int useDensity_ = 1;
    private bool blurObject_;
    private bool blurEnabled_;
    private bool blur_;
    private int blurFrame_;
    private bool guiSkip_;
    private velmo.quarn.ui.TouchComponent[] touchComponentBuffer_ = Array.Empty<velmo.quarn.ui.TouchComponent>();

    // engine side
    private OffscreenCamera? camera_;
    private RenderTarget? target_;
    private Image.Format requestFormat_ = Image.Format.ARGB32;
    private Image.Format renderFormat_ = Image.Format.ARGB32;
    private readonly Action<OffscreenCamera> postRender_;

    private static List<Offscreen> offscreenList_ => offscreenListSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<Offscreen>> offscreenListSlot_ = new ContextLocal<List<Offscreen>>(() => new List<Offscreen>());

    private static bool rendering_
    {
        get => renderingSlot_.Value;
        set => renderingSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> renderingSlot_ = new ContextValue<bool>();

    /// <summary>Depth-buffer precision of offscreen targets; 0 until the canvas decides it at start.</summary>
    public static int DepthBits
    {
        get => depthBitsSlot_.Value;
        set => depthBitsSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> depthBitsSlot_ = new ContextValue<int>();

    internal static float lowDepthScaling_
    {
        get => lowDepthScalingSlot_.Value;
        set => lowDepthScalingSlot_.Value = value;
    }
    private static readonly ContextValue<float> lowDepthScalingSlot_ = new ContextValue<float>(1f);

    /// <summary>The density warning has been logged.</summary>
    public static bool WARNING
    {
        get => warningSlot_.Value;
        set => warningSlot_.Value = value;
    }
    private static readonly ContextValue<bool> warningSlot_ = new ContextValue<bool>();

    /// <summary>Largest usable render-texture side; -1 until a target first needs to know.</summary>
    public static int RESOLUTION_MAX
    {
        get => resolutionMaxSlot_.Value;
        set => resolutionMaxSlot_.Value = value;
    }
    private static readonly ContextValue<int> resolutionMaxSlot_ = new ContextValue<int>(-1);

    /// <summary>A target without camera or picture: every operation does nothing until
    /// <see cref="CreateOffscreen"/> gives a target both.</summary>
    public Offscreen()
    {
        postRender_ = _onPostRender;
    }

    // ---------------------------------------------------------------- properties

    public Image? Image => image_;

    /// <summary>The mesh manager the dynamic paint draws into, or none before the target is made.</summary>
    public MeshManager? DynamicMeshes => graDynamics_?.GetMeshManager();

    /// <summary>
    /// Runs <paramref name="prepare"/> on the dynamic paint's context between paints, in the state a paint
    /// starts in, so that what it makes ahead (<see cref="Graphics.PrepareDraws"/>) is made at a moment the
    /// caller chooses rather than inside the next painted frame. Nothing is drawn. Answers false, running
    /// nothing, while the target has no context to paint with.
    /// </summary>
    public bool PrepareDynamics(System.Action<Graphics> prepare)
    {
        ArgumentNullException.ThrowIfNull(prepare);
        if (graDynamics_ == null || dispose_)
        {
            return false;
        }
        graDynamics_.ResetRender();
        try
        {
            prepare(graDynamics_);
        }
        finally
        {
            graDynamics_.ResetRender();
        }
        return true;
    }

    /// <summary>Makes room in the painting context for that many font pushes (see <see cref="Graphics.ReserveFontStack"/>).</summary>
    public void ReserveFontStack(int depth) => graDynamics_?.ReserveFontStack(depth);

    public bool IsEmpty => isEmpty_;

    public int Density => density_;

    public int Width => image_?.GetWidth() ?? 0;

    public int Height => image_?.GetHeight() ?? 0;

    public int GetWidth() => Width;

    public int GetHeight() => Height;

    /// <summary>The density in use after the size limit.</summary>
    public int UseDensity => useDensity_;

    /// <summary>The engine camera, null once the target is destroyed.</summary>
    public OffscreenCamera? Camera => camera_;

    /// <summary>Whether disposal has started.</summary>
    public bool IsDisposed => dispose_;

    /// <summary>The low-depth scaling applies to this target's depths.</summary>
    public bool UseLowDepthScaling
    {
        get => useLowDepthScaling_;
        set => useLowDepthScaling_ = value;
    }

    /// <summary>Every target made by <see cref="CreateOffscreen"/> and not yet disposed, oldest first.</summary>
    public static IReadOnlyList<Offscreen> Targets => offscreenList_;

    public static bool IsRendering() => rendering_;

    public static int GetDepthBits() => DepthBits;

    public static void SetLowDepthScaling(float scale = 1024) => lowDepthScaling_ = scale;

    public static float GetLowDepthScaling() => lowDepthScaling_;

    // ---------------------------------------------------------------- creation and size

    /// <summary>Makes a target, registers it and sizes it from its layout.</summary>
    public static Offscreen CreateOffscreen(RenderMethod? dynamicRender, RenderMethod? staticRender, GetLayoutMethod? layout, int order = 0, int density = 1)
    {
        if (_onMainThread())
        {
            return _create(dynamicRender, staticRender, layout, order, density);
        }
        return _createOnMain(dynamicRender, staticRender, layout, order, density);
    }

    private static Offscreen _createOnMain(RenderMethod? dynamicRender, RenderMethod? staticRender, GetLayoutMethod? layout, int order, int density) =>
        LibraryContext.Current.OnMainThread(() => _create(dynamicRender, staticRender, layout, order, density));

    private static Offscreen _create(RenderMethod? dynamicRender, RenderMethod? staticRender, GetLayoutMethod? layout, int order, int density)
    {
        var device = _device();
        if (density < 1)
        {
            density = 1;
        }
        var o = new Offscreen
        {
            DynamicRender = dynamicRender,
            StaticRedner = staticRender,
            GetLayout = layout,
            density_ = density,
            useDensity_ = density,
        };
        o._attach(device, order - 100, ClearFlags.Depth | ClearFlags.Stencil);
        offscreenList_.Add(o);
        if (layout != null)
        {
            layout(out int width, out int height, out var format, out var filter);
            o.useDensity_ = AdjustDensity(width, height, o.density_);
            o.Resize(o.useDensity_ * width, o.useDensity_ * height, format, filter, true);
            o._setStandardSize();
        }
        o.graStatics_ = new Graphics(o, false);
        return o;
    }

    // The camera and a 1 x 1 picture until the first resize. Regular targets clear only depth and stencil
    // by themselves: the picture stays from pass to pass.
    private void _attach(IGraphicsDevice device, int depth, ClearFlags clear)
    {
        camera_ = device.CreateCamera(null, depth);
        camera_.ClearFlags = clear;
        camera_.ClearColor = Vector4.Zero;
        camera_.PostRender = postRender_;
        camera_.Tag = this;
        target_ = device.CreateRenderTarget(1, 1, TextureFilter.Point, "Offscreen");
        image_ = new Image(target_.Texture, "Offscreen");
        camera_.Target = target_;
    }

    private void _setStandardSize()
    {
        if (image_ == null)
        {
            return;
        }
        if (useDensity_ > 1)
        {
            image_.StandardWidth = image_.GetWidth() / useDensity_;
            image_.StandardHeight = image_.GetHeight() / useDensity_;
        }
        else
        {
            image_.StandardWidth = 0;
            image_.StandardHeight = 0;
        }
    }

    /// <summary>The per-frame size check: follows the layout without remaking an unchanged texture.</summary>
    public void LateUpdate()
    {
        if (image_ == null || dispose_ || GetLayout == null)
        {
            return;
        }
        GetLayout(out int width, out int height, out var format, out var filter);
        useDensity_ = AdjustDensity(width, height, density_);
        Resize(useDensity_ * width, useDensity_ * height, format, filter);
        if (useDensity_ >= 2)
        {
            _setStandardSize();
        }
    }

    /// <summary>Runs the size check of every registered target; the root calls it once per frame after the updates.</summary>
    public static void LateUpdateAll()
    {
        for (int i = 0; i < offscreenList_.Count; i++)
        {
            offscreenList_[i].LateUpdate();
        }
    }

    /// <summary>Gives the target a texture of at least the size (power-of-two sides, 32 or more); true when a new texture was made.</summary>
    public bool Resize(int width, int height, Image.Format format = Image.Format.ARGB32, Image.Filter filterMode = Image.Filter.Default, bool force = false)
    {
        if (image_ == null || dispose_)
        {
            return false;
        }
        if (format == Image.Format.Default)
        {
            format = Image.Format.ARGB32;
        }
        if (filterMode == Image.Filter.Default)
        {
            filterMode = Image.DEFAULT_FILTER;
        }
        if (_onMainThread())
        {
            return _resize(width, height, format, filterMode, force);
        }
        return _resizeOnMain(width, height, format, filterMode, force);
    }

    // Apart from the caller so that its closure is made only when the work must change threads.
    private bool _resizeOnMain(int width, int height, Image.Format format, Image.Filter filterMode, bool force) =>
        LibraryContext.Current.OnMainThread(() => _resize(width, height, format, filterMode, force));

    private bool _resize(int width, int height, Image.Format format, Image.Filter filterMode, bool force)
    {
        if (image_ == null || dispose_)
        {
            return false;
        }
        var device = _device();
        int w = Math.Max(32, Image.GetPowerOf2Value(width));
        int h = Math.Max(32, Image.GetPowerOf2Value(height));
        // The engine refuses larger targets; a density above the limit has already been lowered, so
        // this only keeps a plain oversized layout from failing.
        int max = Math.Max(32, device.MaxTextureSize);
        w = Math.Min(w, max);
        h = Math.Min(h, max);
        var renderFormat = Image.GetRenderTextureFormat(format);
        var filter = _filter(filterMode);
        int alpha = Image.IsAlphaFormat(format) ? 1 : 0;
        // Render targets always hold 8 bits a channel, so the format compared is the one asked for last,
        // not the texture's: otherwise a 565 or 4444 target would be remade every frame.
        if (!force && w == image_.GetWidth() && h == image_.GetHeight() && renderFormat == renderFormat_)
        {
            var tex = image_.GetImage();
            if (tex != null && tex.Filter != filter)
            {
                tex.Filter = filter;
            }
            image_.SetAlphaType(alpha);
            requestFormat_ = format;
            return false;
        }
        if (camera_ != null)
        {
            camera_.Target = null;
        }
        image_.Dispose();
        copy_?.Dispose();
        copy_ = null;
        target_?.Dispose();
        target_ = device.CreateRenderTarget(w, h, filter, "Offscreen");
        image_ = new Image(target_.Texture, "Offscreen");
        image_.SetAlphaType(alpha);
        if (Config.PRINT && renderFormat != Image.Format.ARGB32)
        {
            Log.Println(renderFormat + " は使用しないでください。");
        }
        requestFormat_ = format;
        renderFormat_ = renderFormat;
        if (camera_ != null)
        {
            // Orthographic over the whole texture, y up, a smaller depth in front.
            camera_.Projection = Coordinates.OrthoDepthForward(0, w, 0, h, CAMERA_NEAR, CAMERA_FAR);
            camera_.Target = target_;
        }
        graDynamics_?.Dispose(false);
        graDynamics_ = new Graphics(this, true);
        // The kept statics are replayed onto the new texture; their context follows its size.
        graStatics_?.Init(image_, camera_);
        isEmpty_ = true;
        clear_ = true;
        composeDue_ = true;
        return true;
    }

    private static TextureFilter _filter(Image.Filter f) => f switch
    {
        Image.Filter.Bilinear => TextureFilter.Bilinear,
        Image.Filter.Trilinear => TextureFilter.Trilinear,
        _ => TextureFilter.Point,
    };

    /// <summary>The density usable for a logical size: lowered while a side would exceed the largest texture.</summary>
    public static int AdjustDensity(int width, int height, int density)
    {
        if (RESOLUTION_MAX == -1 && ((long)width * density > 1024 || (long)height * density > 1024))
        {
            _probeResolution();
        }
        if (RESOLUTION_MAX == -1)
        {
            return density;
        }
        int requested = density;
        if (density > 1)
        {
            while (density > 1 && (RESOLUTION_MAX < (long)width * density || RESOLUTION_MAX < (long)height * density))
            {
                density--;
            }
        }
        if (density != requested && Config.DEBUG && !WARNING)
        {
            Log.Println("オフスクリーンの解像度が最大サイズを超えたため、density が " + requested + " から " + density + " へ低下しました。");
            WARNING = true;
        }
        return density;
    }

    // The engine knows its largest texture, so there is no need to render a huge probe: the limit is the
    // largest power of two it allows, at most 8192 (the largest size ever tried) and at least 1024.
    private static void _probeResolution()
    {
        var device = RenderHost.Device;
        if (device == null)
        {
            return;
        }
        int limit = Math.Min(device.MaxTextureSize, 8192);
        int max = 1024;
        while (max * 2 <= limit)
        {
            max *= 2;
        }
        RESOLUTION_MAX = max;
    }

    // ---------------------------------------------------------------- blur

    /// <summary>The engine's cone-tap blur over the camera's picture.</summary>
    public bool Blur
    {
        get => blur_;
        set
        {
            if (value == blur_)
            {
                return;
            }
            blur_ = value;
            if (value && !blurObject_)
            {
                // The engine's camera carries the blur itself; there is no shader to look up.
                blurObject_ = true;
            }
            _setBlurEnabled(blur_);
            blurFrame_ = 0;
            if (value)
            {
                guiSkip_ = true;
                // Nothing of the previous picture's overlays stays over a blurred one.
                image_?.ClearRenderTasks();
            }
        }
    }

    /// <summary>The overlays recorded on the image are not moved with the dynamics after a pass (blur on).</summary>
    public bool GuiSkip => guiSkip_;

    /// <summary>Whether the blur effect is running on the camera.</summary>
    public bool IsBlurEnabled => blurEnabled_;

    /// <summary>Painted-nothing passes counted since the blur was last enabled.</summary>
    public int BlurFrame => blurFrame_;

    private void _setBlurEnabled(bool enabled)
    {
        blurEnabled_ = enabled;
        if (camera_ != null && blurObject_)
        {
            camera_.BlurSpread = 1f;
            camera_.BlurIterations = enabled ? 1 : 0;
        }
    }

    // ---------------------------------------------------------------- clear

    /// <summary>Clears the colour of this target (not depth); formats without alpha clear opaque.</summary>
    public void Clear(int color)
    {
        if (image_ == null || dispose_)
        {
            return;
        }
        if (!Image.IsAlphaFormat(requestFormat_))
        {
            color |= unchecked((int)0xFF000000);
        }
        isEmpty_ = true;
        composeDue_ = true;
        if (_onMainThread())
        {
            _clear(color);
            return;
        }
        _clearOnMain(color);
    }

    private void _clearOnMain(int color) => LibraryContext.Current.OnMainThread(() => _clear(color));

    public void Clear(int r, int g, int b, int a = 255) => Clear(Graphics.GetColorOfRGB(r, g, b, a));

    // Clears this target's own texture: inside its pass that is the bound target; elsewhere the target
    // is bound for the clear and the previous one (with its matrices) restored.
    private void _clear(int color)
    {
        var device = RenderHost.Device;
        if (device == null || target_ == null || target_.IsDisposed)
        {
            return;
        }
        var c = Graphics.ArgbToColor(color);
        if (ReferenceEquals(device.CurrentTarget, target_))
        {
            device.Clear(ClearFlags.Color, c);
            return;
        }
        var previous = device.CurrentTarget;
        device.PushMatrix();
        try
        {
            device.SetRenderTarget(target_);
            device.Clear(ClearFlags.Color, c);
        }
        finally
        {
            device.SetRenderTarget(previous != null && previous.IsDisposed ? null : previous);
            device.PopMatrix();
        }
    }

    // ---------------------------------------------------------------- disposal

    /// <summary>Starts disposal: the camera stops, the target is destroyed and leaves the list of targets.
    /// A second call does nothing.</summary>
    public virtual void Dispose()
    {
        if (_onMainThread())
        {
            _dispose();
            return;
        }
        LibraryContext.Current.OnMainThread(_dispose);
    }

    private void _dispose()
    {
        // A disposed target leaves the list; otherwise every remade target (a component's holder remakes
        // one on each change of its settings) would stay registered for the rest of the run.
        offscreenList_.Remove(this);
        if (dispose_)
        {
            return;
        }
        dispose_ = true;
        if (camera_ != null)
        {
            camera_.Target = null;
            camera_.PostRender = null;
        }
        _onDestroy();
    }

    /// <summary>Disposes every registered target, newest first.</summary>
    public static void DisposeAll()
    {
        for (int i = offscreenList_.Count - 1; i >= 0; i--)
        {
            if (i >= offscreenList_.Count)
            {
                continue;
            }
            var o = offscreenList_[i];
            o.Dispose();
            offscreenList_.Remove(o);
        }
    }

    // What the engine did when the target's object was destroyed: picture, contexts and methods released.
    private void _onDestroy()
    {
        var device = RenderHost.Device;
        if (camera_ != null)
        {
            device?.DestroyCamera(camera_);
            camera_ = null;
        }
        image_?.Dispose();
        image_ = null;
        copy_?.Dispose();
        copy_ = null;
        target_?.Dispose();
        target_ = null;
        graDynamics_?.Dispose(false);
        graDynamics_ = null;
        graStatics_?.Dispose(false);
        graStatics_ = null;
        DynamicRender = null;
        StaticRedner = null;
        isEmpty_ = true;
    }

    // ---------------------------------------------------------------- one-shot renders

    /// <summary>Renders once into an existing image through a temporary target and copies the pixels into its texture.</summary>
    public static void Render(Image image, RenderMethod render)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(render);
        if (_onMainThread())
        {
            _renderInto(image, render);
            return;
        }
        _renderIntoOnMain(image, render);
    }

    private static void _renderIntoOnMain(Image image, RenderMethod render) =>
        LibraryContext.Current.OnMainThread(() => _renderInto(image, render));

    private static void _renderInto(Image image, RenderMethod render)
    {
        var tex = image.GetImage() ?? throw new ArgumentException("the image has no texture", nameof(image));
        if (IApplication.GetCurrentApp()?.IsRendering() == true)
        {
            Log.Println("Offscreen#Render:アプリケーションがレンダリング中の為、この関数は実行出来ません。");
        }
        var device = _device();
        var temp = new Offscreen { DynamicRender = render };
        temp._attach(device, -100, ClearFlags.All);
        try
        {
            var filter = tex.Filter switch
            {
                TextureFilter.Bilinear => Image.Filter.Bilinear,
                TextureFilter.Trilinear => Image.Filter.Trilinear,
                _ => Image.Filter.Point,
            };
            temp._resize(tex.Width, tex.Height, Image.Format.ARGB32, filter, true);
            temp.image_!.SetAlphaType(image.GetAlphaType());
            device.RenderCamera(temp.camera_!);
            var previous = device.CurrentTarget;
            device.PushMatrix();
            try
            {
                device.SetRenderTarget(temp.target_);
                var pixels = device.ReadPixels(0, 0, tex.Width, tex.Height);
                tex.SetPixels(0, 0, tex.Width, tex.Height, pixels.Pixels, 0);
                tex.Apply();
            }
            finally
            {
                device.SetRenderTarget(previous != null && previous.IsDisposed ? null : previous);
                device.PopMatrix();
            }
        }
        finally
        {
            temp._dispose();
        }
    }

    /// <summary>Renders this target's camera once now.</summary>
    public void Render()
    {
        if (_onMainThread())
        {
            _renderNow();
            return;
        }
        LibraryContext.Current.OnMainThread(_renderNow);
    }

    private void _renderNow()
    {
        if (camera_ != null && camera_.Target != null)
        {
            _device().RenderCamera(camera_);
        }
    }

    // ---------------------------------------------------------------- helpers

    private static bool _onMainThread()
    {
        return LibraryContext.Current.IsMainThread();
    }

    private static IGraphicsDevice _device() =>
        RenderHost.Device ?? throw new InvalidOperationException("offscreen targets need the graphics device");
}
