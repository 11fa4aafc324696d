/*
 * Keeps the state that drawing calls work from: the target and its size, the colour, flip mode,
 * filter flag, the selected mesh manager and the frames that bracket temporary changes. A
 * constructor sets the base fields, makes mesh manager 0 and lets Init bind the target;
 * ResetRender then puts the per-paint state back without choosing another target itself. Between
 * the two, callers set state, push onto the stacks and draw. BeginState notes how deep the stacks
 * are and EndState pops back to those depths, so the two must be paired. The colour and anchor
 * helpers are static and need no context.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn;

namespace velmo.quarn.graphics;

/// <summary>
/// The immediate-mode drawing context: target, colour, transform, clip, render and blend modes, depth and
/// queue, each with its stack, and the choice of back end per drawing call. Drawing is single-threaded:
/// results come back in shared scratch objects that the next call overwrites.
/// </summary>
public partial class Graphics
{
    /// <summary>
    /// Packed as 0xAARRGGBB. With alpha 255 the top bit is set, which is beyond int.MaxValue, hence
    /// the unchecked casts; the values are negative, WHITE being -1, so compare colours for
    /// equality and not by size.
    /// </summary>
    public const int AQUA = unchecked((int)0xFF00FFFF);
    public const int BLACK = unchecked((int)0xFF000000);
    public const int BLUE = unchecked((int)0xFF0000FF);
    public const int FUCHSIA = unchecked((int)0xFFFF00FF);
    public const int GRAY = unchecked((int)0xFF808080);
    public const int GREEN = unchecked((int)0xFF008000);
    public const int LIME = unchecked((int)0xFF00FF00);
    public const int MAROON = unchecked((int)0xFF800000);
    public const int NAVY = unchecked((int)0xFF000080);
    public const int OLIVE = unchecked((int)0xFF808000);
    public const int PURPLE = unchecked((int)0xFF800080);
    public const int RED = unchecked((int)0xFFFF0000);
    public const int SILVER = unchecked((int)0xFFC0C0C0);
    public const int TEAL = unchecked((int)0xFF008080);
    public const int WHITE = unchecked((int)0xFFFFFFFF);
    public const int YELLOW = unchecked((int)0xFFFFFF00);
    public const int FLIP_NONE = 0;
    public const int FLIP_HORIZONTAL = 1;
    public const int FLIP_VERTICAL = 2;
    public const int FLIP_ROTATE = 3;
    public const int FLIP_ROTATE_LEFT = 4;
    public const int FLIP_ROTATE_RIGHT = 5;
    /// <summary>
    /// Bit flags: one horizontal value is OR-ed with one vertical value, so centred both ways is 2
    /// | 32 = 34. Left and top are what the anchor methods fall back to when no other bit is set.
    /// </summary>
    public const int ANCHOR_LEFT = 1;
    public const int ANCHOR_CENTER = 2;
    public const int ANCHOR_RIGHT = 4;
    public const int ANCHOR_TOP = 16;
    public const int ANCHOR_MIDDLE = 32;
    public const int ANCHOR_BOTTOM = 64;
    public const int OP_REPL = 0;
    public const int OP_ADD = 1;
    public const int OP_SUB = 2;
    public const int BLEND_NONE = 0;
    public const int BLEND_COLOR = 1;
    public const int BLEND_LIGHT = 2;
    public const int BLEND_GRAYSCALE = 3;
    public const float DefaultImageExpand = 0.25f;

    /// <summary>Depth bits of targets that report none of their own.</summary>
    public static int DepthBits
    {
        get => depthBitsSlot_.Value;
        set => depthBitsSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> depthBitsSlot_ = new ContextValue<int>(0);

    /// <summary>The stack depths at a <see cref="BeginState"/>.</summary>
    public class StackState
    {
        /// <summary>
        /// Depths to pop back to, not saved values. Matrix is the index of the top entry, so it is
        /// -1 for an empty stack where the others are 0.
        /// </summary>
        public int Clip, Font, RenderMode, Matrix, BlendMode, ClipEnable, Origin, RenderQueue, ImageClip, Culling;
        public int ImageExpand;
    }

    /// <summary>The four channels of an ARGB colour.</summary>
    public struct ARGB
    {
        public int A { get; set; }
        public int R { get; set; }
        public int G { get; set; }
        public int B { get; set; }
    }

    private static Graphics? current_
    {
        get => currentSlot_.Value;
        set => currentSlot_.Value = value;
    }
    private static readonly ContextLocal<Graphics> currentSlot_ = new ContextLocal<Graphics>();

    // The running program's materials, asked of the context again only when another context is in force:
    // every pass of every draw needs them.
    private MaterialManager Materials
    {
        get
        {
            LibraryContext context = LibraryContext.Current;
            if (!ReferenceEquals(context, materialsContext_) || materials_ == null)
            {
                // Fetched before the context is noted: if GetInstance throws, the old context
                // stays on record and the next access tries again instead of returning another
                // program's manager.
                materials_ = MaterialManager.GetInstance();
                materialsContext_ = context;
            }
            return materials_;
        }
    }
    private MaterialManager? materials_;
    private LibraryContext? materialsContext_;
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? anchorPosOfThread_;
    /// <summary>
    /// An initialiser on a thread-static field would run for one thread only, so each thread makes
    /// its own pair at first use.
    /// </summary>
    private static int[] anchorPos_ => anchorPosOfThread_ ??= new int[2];
    [ThreadStatic]
    private static float[]? anchorPosFOfThread_;
    private static float[] anchorPosF_ => anchorPosFOfThread_ ??= new float[2];

    // target
    private Image? render_;
    private OffscreenCamera? camera_;
    private int width_;
    private int height_;
    /// <summary>
    /// Fixed by the constructor used. It decides whether Init purges the material cache and, in
    /// ResetRender, whether clipping starts enabled.
    /// </summary>
    private readonly bool isGUI_;

    // mesh managers
    private MeshManager?[] meshManList_;
    /// <summary>
    /// Index into meshManList_ of the manager that GetMeshManager() returns.
    /// </summary>
    private int meshId_;

    // colour and style
    private int color_ = BLACK;
    /// <summary>
    /// The same colour as color_, with red, green, blue and alpha in X, Y, Z and W. SetColor writes
    /// both, so assign neither alone.
    /// </summary>
    private Vector4 colorF_ = new Vector4(0, 0, 0, 1);
    private GuiStyle? guiStyle_;
    private int flipmode_;
    private bool linearFilter_ = true;

    // state frames
    private readonly List<StackState> stackState_ = new List<StackState>();
    /// <summary>
    /// Number of open frames. The list may be longer, as closed frames stay in it for reuse.
    /// </summary>
    private int stackStateCount_;

    /// <summary>A context for the screen.</summary>
    public Graphics()
    {
        isGUI_ = true;
        meshManList_ = new MeshManager?[] { null };
        _construct();
        // The manager is handed this context before Init has run, so _construct has to come first
        // to give the scales, matrix index and culling their starting values.
        meshManList_[0] = new MeshManager(this);
        // With neither image nor camera, Init falls through to the screen's size.
        Init(null, null);
    }

    /// <summary>A context for an image or camera target (batched).</summary>
    public Graphics(Image? image, OffscreenCamera? camera)
    {
        isGUI_ = false;
        meshManList_ = new MeshManager?[] { null };
        _construct();
        meshManList_[0] = new MeshManager(this);
        Init(image, camera);
    }

    private void _construct()
    {
        scale_ = 100;
        depthScale_ = 100;
        // -1 marks an empty matrix stack, since the field is the index of the top entry and 0
        // would already mean one matrix.
        localMatrixIndex_ = -1;
        culling_ = RectF.Null;
        _reserveLocalDepth();
    }

    /// <summary>Sets the target and its size and returns the per-paint state to its start (see <see cref="ResetRender"/> for the rest).</summary>
    public void Init(Image? image, OffscreenCamera? camera)
    {
        render_ = image;
        camera_ = camera;
        // The first source that has a size wins: an image with a texture, then the camera's
        // target, then the screen. An image whose texture is null is passed over, though render_
        // still refers to it.
        if (image != null && image.GetImage() != null)
        {
            width_ = image.GetWidth();
            height_ = image.GetHeight();
        }
        else if (camera?.Target != null)
        {
            width_ = camera.Target.Width;
            height_ = camera.Target.Height;
        }
        else
        {
            width_ = RenderHost.ScreenWidth;
            height_ = RenderHost.ScreenHeight;
        }
        // The render rectangle is x, y, width, height and starts as the whole target, so it is
        // filled only after the size is known.
        renderRect_[0] = 0;
        renderRect_[1] = 0;
        renderRect_[2] = width_;
        renderRect_[3] = height_;
        linearFilter_ = true;
        scale_ = 100;
        UpdateWorldMatrix();
        SetRenderMode(OP_REPL, 255, 0);
        localMatrixIndex_ = -1;
        localCoordinatesCount_ = 0;
        renderMatrixFlags_.Count = 0;
        worldBackupCount_ = 0;
        if (isGUI_)
        {
            // The screen context is set up once per paint: the cache drops what died since the last one.
            Materials.RemoveInvalidMaterials();
        }
    }

    /// <summary>Runs <see cref="ResetRender"/>.</summary>
    public void Init()
    {
        ResetRender();
    }

    /// <summary>Returns all state to its per-paint defaults.</summary>
    public void ResetRender()
    {
        guiStyle_ ??= new GuiStyle();
        // The stacks are emptied without popping, because the current values are assigned afresh
        // further down and nothing pushed earlier should come back.
        blendStack_.Count = 0;
        renderModeStack_.Count = 0;
        originStack_.Count = 0;
        clipStack_.Count = 0;
        clipEnableStack_.Count = 0;
        renderQueueStack_.Count = 0;
        cullingStack_.Count = 0;
        // Open frames are dropped too: an EndState whose BeginState came before the reset finds no
        // frame and returns at once.
        stackStateCount_ = 0;
        fontStackCount_ = 0;
        Font.ClearLocalizeSettings();
        _resetImageState();
        glTextCount_ = 0;
        ClearCulling();
        renderCache_.Reset();
        if (IsStencil())
        {
            isClipRegionGL = false;
            clipEnable_ = true;
        }
        isClipRegionGL = false;
        ClearRenderRect();
        SetRenderMode(OP_REPL, 255, 0);
        flipmode_ = FLIP_NONE;
        // Goes through SetColor so that the float colour and the style's text colour turn black as
        // well.
        SetColor(BLACK);
        ClearClip();
        renderQueue_ = 0;
        // For an image or camera target clipping ends up disabled, and for the screen with stencil
        // enabled. The screen without stencil skips this block and keeps what the steps above
        // left.
        if (!isGUI_ || IsStencil())
        {
            isClipRegionGL = false;
            clipEnable_ = isGUI_;
        }
        // Selects slot 0 again; the managers in the other slots stay in the list with their
        // contents.
        meshId_ = 0;
        SetBlendMode(BLEND_NONE, 0);
        originX_ = 0;
        originY_ = 0;
        setFigureClip_ = false;
        useFigureClip_ = false;
        depthOffset_ = 0;
        depthOffsetStack_.Count = 0;
        scale_ = 100;
        cameraDepth_ = 0;
        localMatrixIndex_ = -1;
        worldMatrix_.Reset();
        localCoordinatesCount_ = 0;
        renderMatrixFlags_.Count = 0;
        worldBackupCount_ = 0;
        renderCache_.Reset();
        UpdateWorldMatrix();
    }

    /// <summary>With keep false, clears every mesh manager and leaves one empty slot.</summary>
    public void Dispose(bool keep)
    {
        if (keep)
        {
            return;
        }
        // Slots can be null when ids were skipped, see SetCurrentMeshManager.
        foreach (var m in meshManList_) m?.Clear();
        meshManList_ = new MeshManager?[1];
    }

    /// <summary>The context the canvas handed out last.</summary>
    public static Graphics? GetCurrent() => current_;

    /// <summary>Records the context handed out for a paint (the canvas calls it).</summary>
    public static void SetCurrent(Graphics? g) => current_ = g;

    public Graphics? GetGraphics() => null;

    public void Lock()
    {
    }

    public void Unlock(bool forced)
    {
    }

    public void CopyArea(int x, int y, int width, int height, int dx, int dy)
    {
    }

    public static bool CheckAlphaRectEnable() => true;

    public bool IsRenderModeEnable() => true;

    public bool IsGUI() => isGUI_;

    public int GetWidth() => width_;

    public int GetHeight() => height_;

    // ---------------------------------------------------------------- mesh managers

    public MeshManager GetMeshManager() => meshManList_[meshId_]!;

    /// <summary>
    /// Null for a slot that exists but was never selected; an id outside the array throws.
    /// </summary>
    public MeshManager? GetMeshManager(int id) => meshManList_[id];

    /// <summary>
    /// Selects a slot, growing the array to reach it. From one slot, id 3 resizes the array to 4
    /// and fills only slot 3, leaving 1 and 2 null until they are selected. Selecting a filled slot
    /// only switches to it and does not begin its mesh again.
    /// </summary>
    public void SetCurrentMeshManager(int id)
    {
        meshId_ = id;
        if (id >= meshManList_.Length)
        {
            Array.Resize(ref meshManList_, id + 1);
        }
        if (meshManList_[id] == null)
        {
            // New managers are built from the one in slot 0, so that slot must be filled. The
            // manager is stored before BeginMesh, so GetMeshManager() already returns it during
            // that call.
            var m = new MeshManager(meshManList_[0]!);
            meshManList_[id] = m;
            m.BeginMesh();
        }
    }

    /// <summary>Number of mesh-manager slots.</summary>
    public int MeshManagerCount => meshManList_.Length;

    // ---------------------------------------------------------------- colour

    public void SetColor(int argb)
    {
        color_ = argb;
        colorF_ = ArgbToColor(argb);
        // SetColor may run before ResetRender has made the style, so it is made here on demand.
        guiStyle_ ??= new GuiStyle();
        guiStyle_.TextColor = colorF_;
    }

    public void SetColor(int r, int g, int b) => SetColor(GetColorOfRGB(r, g, b));

    public void SetColor(int r, int g, int b, int a) => SetColor(GetColorOfRGB(r, g, b, a));

    public int GetColor() => color_;

    /// <summary>
    /// Limits a channel to 0..255, so that no value can spill into its neighbour's bits when
    /// packed.
    /// </summary>
    private static int _clamp(int v) => v < 1 ? 0 : v > 255 ? 255 : v;

    public static int GetColorOfRGB(int r, int g, int b) => GetColorOfRGB(r, g, b, 255);

    /// <summary>
    /// Alpha comes last in the arguments but goes into the top byte. For example (300, -5, 16, 255)
    /// is clamped to 255, 0, 16, 255 and gives 0xFFFF0010.
    /// </summary>
    public static int GetColorOfRGB(int r, int g, int b, int a) =>
        (_clamp(a) << 24) | (_clamp(r) << 16) | (_clamp(g) << 8) | _clamp(b);

    public static int GetColorOfName(int color) => color;

    /// <summary>
    /// The shift copies the sign bit, so 0xFF000000 &gt;&gt; 24 is -1; the mask turns that into
    /// 255. 0x80FF0000 becomes (1, 0, 0, 0.502).
    /// </summary>
    public static Vector4 ArgbToColor(int argb) =>
        new Vector4(((argb >> 16) & 0xFF) / 255f, ((argb >> 8) & 0xFF) / 255f, (argb & 0xFF) / 255f, ((argb >> 24) & 0xFF) / 255f);

    /// <summary>
    /// Ignores the alpha byte and returns an opaque colour, even for 0x00FFFFFF.
    /// </summary>
    public static Vector4 RgbToColor(int argb) =>
        new Vector4(((argb >> 16) & 0xFF) / 255f, ((argb >> 8) & 0xFF) / 255f, (argb & 0xFF) / 255f, 1f);

    private static int _channel(float v, bool clamp)
    {
        // The cast truncates, so 0.5 gives 127. The small addend lifts a product that float
        // rounding left just under a whole number, which lets a colour from ArgbToColor come back
        // from ColorToArgb unchanged.
        int n = (int)(v * 255f + 0.001f);
        return clamp ? (n < 0 ? 0 : n > 255 ? 255 : n) : n;
    }

    public static int ColorToArgb(Vector4 c) =>
        (_channel(c.W, true) << 24) | (_channel(c.X, true) << 16) | (_channel(c.Y, true) << 8) | _channel(c.Z, true);

    /// <summary>
    /// Alpha is forced to 255 and W is not read. Channels are not clamped here, so X, Y and Z must
    /// lie within 0 to 1.
    /// </summary>
    public static int ColorToRgb(Vector4 c) =>
        unchecked((int)0xFF000000) | (_channel(c.X, false) << 16) | (_channel(c.Y, false) << 8) | _channel(c.Z, false);

    public static ARGB GetColorElements(int argb) =>
        new ARGB { A = (argb >> 24) & 0xFF, R = (argb >> 16) & 0xFF, G = (argb >> 8) & 0xFF, B = argb & 0xFF };

    // ---------------------------------------------------------------- other

    public void SetFlipMode(int mode) => flipmode_ = mode;

    public int GetFlipMode() => flipmode_;

    public void LinearFilter(bool linear) => linearFilter_ = linear;

    public bool IsLinearFilter() => linearFilter_;

    /// <summary>The anchored top-left corner, in a shared array.</summary>
    public static int[] GetAnchorPosition(int x, int y, int width, int height, int anchor)
    {
        // Centre is tested before right, and middle before bottom, so they win if both bits are
        // set. Integer division drops the half: x 100 and width 25 give 100 - 12 = 88 when
        // centred.
        anchorPos_[0] = (anchor & ANCHOR_CENTER) != 0 ? x - width / 2 : (anchor & ANCHOR_RIGHT) != 0 ? x - width : x;
        anchorPos_[1] = (anchor & ANCHOR_MIDDLE) != 0 ? y - height / 2 : (anchor & ANCHOR_BOTTOM) != 0 ? y - height : y;
        return anchorPos_;
    }

    public static float[] GetAnchorPositionF(float x, float y, float width, float height, int anchor)
    {
        // Half the size is truncated to whole units, which matches the integer version: x 100 and
        // width 25 give 88, not 87.5. Right and bottom subtract the full size, fraction included.
        anchorPosF_[0] = (anchor & ANCHOR_CENTER) != 0 ? x - MathF.Truncate(width * 0.5f) : (anchor & ANCHOR_RIGHT) != 0 ? x - width : x;
        anchorPosF_[1] = (anchor & ANCHOR_MIDDLE) != 0 ? y - MathF.Truncate(height * 0.5f) : (anchor & ANCHOR_BOTTOM) != 0 ? y - height : y;
        return anchorPosF_;
    }

    /// <summary>
    /// Opens a frame; frames nest. It holds no colour, flip mode or filter setting, so a caller
    /// that changes those has to restore them itself.
    /// </summary>
    public void BeginState()
    {
        // A new frame object is made only when nesting goes deeper than before; otherwise an old
        // one is overwritten, so every depth that EndState reads must be stored below.
        if (stackStateCount_ == stackState_.Count)
        {
            stackState_.Add(new StackState());
        }
        var s = stackState_[stackStateCount_++];
        s.Clip = clipStack_.Count;
        s.RenderMode = renderModeStack_.Count;
        s.Matrix = localMatrixIndex_;
        s.BlendMode = blendStack_.Count;
        s.ClipEnable = clipEnableStack_.Count;
        s.Origin = originStack_.Count;
        s.RenderQueue = renderQueueStack_.Count;
        s.Culling = cullingStack_.Count;
        s.ImageClip = imageClipCount_;
        s.ImageExpand = imageExpandCount_;
    }

    public void EndState()
    {
        // An EndState with no open frame does nothing.
        if (stackStateCount_ == 0)
        {
            return;
        }
        // Each stack is popped through its own Pop method, down to the noted depth. With 2 clips
        // at BeginState and 5 now, three are popped; a stack already popped below its noted depth
        // is left as it is, not refilled.
        var s = stackState_[--stackStateCount_];
        while (clipStack_.Count > s.Clip) PopClip();
        while (renderModeStack_.Count > s.RenderMode) PopRenderMode();
        while (localMatrixIndex_ > s.Matrix) PopMatrix();
        while (blendStack_.Count > s.BlendMode) PopBlendMode();
        while (clipEnableStack_.Count > s.ClipEnable) PopClipEnable();
        while (originStack_.Count > s.Origin) PopOrigin();
        while (renderQueueStack_.Count > s.RenderQueue) PopRenderQueue();
        while (cullingStack_.Count > s.Culling) PopCulling();
        while (imageClipCount_ > s.ImageClip) PopImageClip();
        while (imageExpandCount_ > s.ImageExpand) PopImageExpand();
    }

    /// <summary>Fills the rectangle with the canvas's background colour.</summary>
    public virtual void ClearRect(float x, float y, float width, float height)
    {
        // FillRect takes the colour from the current state, so it is swapped for the call. The
        // finally block brings it back even if the fill throws, and uses SetColor so that the
        // float and text colours follow.
        int saved = color_;
        SetColor(RenderHost.BackgroundColor);
        try
        {
            FillRect(x, y, width, height);
        }
        finally
        {
            SetColor(saved);
        }
    }
}
