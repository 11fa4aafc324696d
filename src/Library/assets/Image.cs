using System;
using System.Collections.Generic;
using java.io;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The library's handle on one engine texture. An image knows its size before its texture exists, may
/// name the source its texture is decoded from (encoded bytes, an asset file or an archive entry), and
/// may drop that texture and decode it again later. All texture work runs on the main thread: callers on
/// other threads wait for it.
/// </summary>
public partial class Image : ILogName
{
    public const int ALPHATYPE_OPAQUE = 0;
    public const int ALPHATYPE_ALPHATEST = 1;
    public const int ALPHATYPE_TRANSPARENT = 2;
    public const int ALPHATYPE_OPATRANS = 3;

    /// <summary>Pixel layouts a picture may ask for.</summary>
    public enum Format
    {
        Default = -1,
        ARGB4444 = 2,
        RGB24 = 3,
        ARGB32 = 5,
        RGB565 = 7,
    }

    /// <summary>Texture sampling a picture may ask for.</summary>
    public enum Filter
    {
        Default = -1,
        Point = 0,
        Bilinear = 1,
        Trilinear = 2,
    }

    /// <summary>Answers of the atlas moves.</summary>
    public enum Result
    {
        Success = 0,
        Failure = 1,
        Over = 2,
    }

    public static readonly Format DEFAULT_FORMAT = Format.ARGB32;

    /// <summary>The filter of pictures that ask for none.</summary>
    public static Filter DEFAULT_FILTER = Filter.Point;

    // Every image made and not yet disposed. Images are made on loader threads as well as on the main
    // thread, so the list is guarded (the main thread alone walks it).
    private static List<Image> all_ => allSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<Image>> allSlot_ = new ContextLocal<List<Image>>(() => new List<Image>());

    private static readonly object allLock_ = new object();
    internal static ImageAtlasManager? atlasMan_
    {
        get => atlasManSlot_.Value;
        set => atlasManSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ImageAtlasManager> atlasManSlot_ = new ContextLocal<ImageAtlasManager>();

    private static bool copeOutOfMemoryEnable_ = true;

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? getPaletteInfo_resultOfThread_;
    private static int[] getPaletteInfo_result => getPaletteInfo_resultOfThread_ ??= new int[2];
    [ThreadStatic]
    private static int[]? getAreaSize_resultOfThread_;
    private static int[] getAreaSize_result => getAreaSize_resultOfThread_ ??= new int[2];

    protected Texture? image_;
    protected string name_ = "";
    protected int width_;
    protected int height_;
    protected Format format_;
    protected Filter filter_;
    protected Format requestFormat_ = Format.Default;
    protected Filter requestFilter_ = Filter.Point;
    protected byte[]? src_;
    protected byte[]? optSrc_;
    protected string? file_;
    protected string? paletteFile_;
    protected int rsId_ = -1;
    protected int rcId_ = -1;

    /// <summary>Set by the pack loader for images whose encoded bytes it keeps; the image does not read it.</summary>
    public bool useBin_;

    protected bool lockExpiration_;
    protected int localSourceImageValidateFrames_ = -1;
    protected int standardWidth_;
    protected int standardHeight_;

    /// <summary>The paint count at which the image was last drawn or loaded.</summary>
    public int checkCount_;

    protected int transparentColor_;
    protected bool isDisposed_;
    protected bool isCreateImage_;
    protected bool isForceExpiration_;
    protected int alpha_ = 255;
    protected int alphaType_ = -1;

    /// <summary>Signed offset added to the render order of what draws this image.</summary>
    public int renderQueue_;

    protected int imageAtlasId_ = -1;

    /// <summary>The image's place in its atlas; only the atlas sets it.</summary>
    internal ImageAtlas.AtlasRegion? atlasRegion_;

    protected TouchTask[] touchTasks_ = Array.Empty<TouchTask>();
    protected int touchTasksNum_;
    protected TextRenderTask[] textRenderTasks_ = Array.Empty<TextRenderTask>();
    protected int textRenderTasksNum_;
    protected BalloonRenderTask[] balloonRenderTasks_ = Array.Empty<BalloonRenderTask>();
    protected int balloonRenderTasksNum_;

    /// <summary>A line of text drawn into this render-target image, drawn where the image is shown.</summary>
    public sealed class TextRenderTask
    {
        public string Text;
        public float X;
        public float Y;
        public int Anchor;
        public int Color;
        public Font Font;

        public TextRenderTask(string text, float x, float y, int anchor, int color, Font font)
        {
            Text = text;
            X = x;
            Y = y;
            Anchor = anchor;
            Color = color;
            Font = font;
        }
    }

    /// <summary>A speech balloon drawn into this render-target image; it keeps its own copy of the balloon.</summary>
    public sealed class BalloonRenderTask
    {
        public Balloon Balloon;
        public float X;
        public float Y;
        public Offscreen? Offscreen;

        public BalloonRenderTask(Balloon balloon, float x, float y, Offscreen? offscreen)
        {
            Balloon = new Balloon(balloon);
            Balloon.MakeFonts();
            X = x;
            Y = y;
            Offscreen = offscreen;
        }
    }

    /// <summary>A touch region recorded on a render-target image, replayed where the image is drawn.</summary>
    public sealed class TouchTask
    {
        public readonly SurfaceBase Surface;
        public readonly TouchComponent Component;

        public TouchTask(SurfaceBase surface, TouchComponent component)
        {
            Surface = surface;
            Component = component;
            float ratio = surface.GetScaleRatio();
            component.x = (int)(component.x * ratio / 100 + 0.01f);
            component.y = (int)(component.y * ratio / 100 + 0.01f);
            component.width = (int)(component.width * ratio / 100 + 0.01f);
            component.height = (int)(component.height * ratio / 100 + 0.01f);
        }
    }

    // ---------------------------------------------------------------- constructors

    /// <summary>An empty 0 × 0 image without a texture.</summary>
    public Image()
    {
        _register();
    }

    /// <summary>An empty image with a display name.</summary>
    public Image(string? name)
    {
        name_ = name ?? "";
        _register();
    }

    /// <summary>An image around an engine texture (a plain texture or a render target's), with a display name.</summary>
    public Image(Texture texture, string? name)
    {
        ArgumentNullException.ThrowIfNull(texture);
        name_ = name ?? "";
        _wrap(texture);
        _register();
    }

    /// <summary>An image holding the given RGB pixels (width × height, top row first), opaque.</summary>
    public Image(int[] rgb, int width, int height, Format format, Filter filter)
    {
        ArgumentNullException.ThrowIfNull(rgb);
        if (rgb.Length < width * height) throw new ArgumentException("fewer pixels than the size holds", nameof(rgb));
        requestFormat_ = format;
        requestFilter_ = filter;
        Image made = CreateImage(width, height, format, filter);
        // The made image hands its texture over: it leaves the registry so that nothing releases it twice.
        _takeOver(made);
        _register();
        SetRGBPixels(0, 0, width, height, rgb, 0);
    }

    /// <summary>An image decoded from the encoded bytes on its first use; the size comes from the header.</summary>
    public Image(byte[] src, Format format, Filter filter)
    {
        ArgumentNullException.ThrowIfNull(src);
        requestFormat_ = format;
        requestFilter_ = filter;
        src_ = src;
        int[] size = GetAreaSize(src);
        width_ = size[0];
        height_ = size[1];
        _register();
    }

    /// <summary>An image read from an asset file on its first use; 240 × 240 until then.</summary>
    public Image(string file, Format format, Filter filter) : this(-1, -1, file, null, format, filter)
    {
    }

    /// <summary>As <see cref="Image(string, Format, Filter)"/>, with a palette file applied before decoding.</summary>
    public Image(string file, string? paletteFile, Format format, Filter filter) : this(-1, -1, file, paletteFile, format, filter)
    {
    }

    /// <summary>An image read from an entry of the archive kept in record <paramref name="rcId"/> of store
    /// <paramref name="rsId"/> (−1: an asset path) on its first use.</summary>
    public Image(int rsId, int rcId, string file, string? paletteFile, Format format, Filter filter)
    {
        ArgumentNullException.ThrowIfNull(file);
        requestFormat_ = format;
        requestFilter_ = filter;
        file_ = file;
        paletteFile_ = paletteFile;
        rsId_ = rsId;
        rcId_ = rcId;
        width_ = 240;
        height_ = 240;
        _register();
    }

    private void _register()
    {
        atlasMan_ ??= ImageAtlasManager.GetInstance();
        lock (allLock_)
        {
            all_.Add(this);
        }
    }

    private void _wrap(Texture texture)
    {
        image_ = texture;
        width_ = texture.Width;
        height_ = texture.Height;
        format_ = texture.IsRenderTarget ? 0 : Format.ARGB32;
        if (Config.COUNT_ENABLE)
        {
            Config.createImageArea_ += width_ * height_;
        }
    }

    private void _takeOver(Image made)
    {
        image_ = made.image_;
        width_ = made.width_;
        height_ = made.height_;
        format_ = made.format_;
        isCreateImage_ = made.isCreateImage_;
        lockExpiration_ = made.lockExpiration_;
        checkCount_ = made.checkCount_;
        made.image_ = null;
        made.isDisposed_ = true;
        System.Threading.Interlocked.Increment(ref disposals_);
        made.width_ = 0;
        made.height_ = 0;
        lock (allLock_)
        {
            all_.Remove(made);
            int at = sourceImageList_.IndexOf(made);
            if (at >= 0) sourceImageList_[at] = this;
        }
    }

    // ---------------------------------------------------------------- creation and decoding

    /// <summary>A new image with a texture of its own (pixels as the engine gives them), locked against expiry.</summary>
    public static Image CreateImage(int width, int height, Format format, Filter filter)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "negative size " + width + " x " + height);
        return LibraryContext.Current.OnMainThread(() =>
        {
            Texture texture = _device().CreateTexture(width, height, "CreateImage");
            texture.Filter = _engineFilter(filter == Filter.Default ? DEFAULT_FILTER : filter);
            var image = new Image(texture, null);
            image.format_ = format == Format.Default ? Format.RGB24 : format;
            image.isCreateImage_ = true;
            image.lockExpiration_ = true;
            image.checkCount_ = Config.checkCount_;
            lock (allLock_)
            {
                sourceImageList_.Add(image);
            }
            sourceImagePixels_ += width * height;
            return image;
        });
    }

    /// <summary>An image decoded at once from PNG or JPEG bytes; it has no source, so it is never unloaded.</summary>
    public static Image Load(byte[] bytes, Format format, Filter filter)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return LibraryContext.Current.OnMainThread(() =>
        {
            var image = new Image(_decodeRetrying(bytes, format, filter), null);
            image.requestFormat_ = format;
            image.requestFilter_ = filter;
            int alpha = GetAlphaType(bytes);
            if (alpha != -1) image.alphaType_ = alpha;
            return image;
        });
    }

    /// <summary>Reads the stream to its end and decodes it.</summary>
    public static Image Load(InputStream stream, Format format, Filter filter) => Load(StreamUtil.Read(stream), format, filter);

    /// <summary>Reads an asset file and decodes it.</summary>
    public static Image Load(string path, Format format, Filter filter)
    {
        byte[] bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, path)
            ?? throw new IllegalFileException("no picture file " + path);
        return Load(bytes, format, filter);
    }

    /// <summary>
    /// Decodes PNG or JPEG bytes into a new texture of the given filter. Anything else (a GIF, a
    /// truncated file, bytes that are no picture) is an <see cref="IllegalFileException"/>: a picture the
    /// engine cannot read is never handed out as a texture.
    /// </summary>
    public static Texture DecodeByteArray(byte[] bytes, Format format, Filter filter)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        string? kind = GetFileFormat(bytes);
        if (kind != "png" && kind != "jpg")
        {
            throw new IllegalFileException(kind == null ? "the bytes are no picture" : "pictures of kind " + kind + " cannot be decoded");
        }
        Texture texture;
        try
        {
            texture = _device().LoadTexture(bytes, "decoded");
        }
        catch (FormatException e)
        {
            throw new IllegalFileException("the " + kind + " picture cannot be decoded: " + e.Message);
        }
        texture.Filter = _engineFilter(filter == Filter.Default ? DEFAULT_FILTER : filter);
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    // An out-of-memory decode is tried once more after the expiry sweep has given back what it can.
    private static Texture _decodeRetrying(byte[] bytes, Format format, Filter filter)
    {
        try
        {
            return DecodeByteArray(bytes, format, filter);
        }
        catch (OutOfMemoryException e)
        {
            CopeOutOfMemory(1, e);
            UnuseExpirationImages();
            return DecodeByteArray(bytes, format, filter);
        }
    }

    private static IGraphicsDevice _device() =>
        NoGraphicsDeviceException.Require("textures");

    private static TextureFilter _engineFilter(Filter filter) => filter switch
    {
        Filter.Bilinear => TextureFilter.Bilinear,
        Filter.Trilinear => TextureFilter.Trilinear,
        _ => TextureFilter.Point,
    };

    // ---------------------------------------------------------------- header sniffing

    /// <summary>"gif", "png", "jpg" or null, from the first bytes.</summary>
    public static string? GetFileFormat(byte[]? bytes)
    {
        if (bytes == null) return null;
        if (bytes.Length > 2 && bytes[0] == 'G' && bytes[1] == 'I' && bytes[2] == 'F') return "gif";
        if (bytes.Length > 7 && bytes[0] == 0x89 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G'
            && bytes[4] == 0x0D && bytes[5] == 0x0A && bytes[6] == 0x1A && bytes[7] == 0x0A) return "png";
        if (bytes.Length > 1 && bytes[0] == 0xFF && bytes[1] == 0xD8) return "jpg";
        return null;
    }

    /// <summary>
    /// The [width, height] the header tells, in a shared pair ([0, 0] for an unknown format). JPEG frames
    /// of every kind (baseline, progressive, lossless …) are found. A header that is cut short or damaged
    /// is an <see cref="IllegalFileException"/>: nothing is read past the bytes.
    /// </summary>
    public static int[] GetAreaSize(byte[]? bytes)
    {
        int[] r = getAreaSize_result;
        r[0] = 0;
        r[1] = 0;
        string? kind = GetFileFormat(bytes);
        if (kind == "gif")
        {
            if (bytes!.Length < 10) throw new IllegalFileException("the GIF header ends after " + bytes.Length + " bytes, before its size");
            r[0] = bytes[6] | (bytes[7] << 8);
            r[1] = bytes[8] | (bytes[9] << 8);
        }
        else if (kind != null)
        {
            try
            {
                (r[0], r[1]) = ImageCodec.ReadSize(bytes);
            }
            catch (FormatException e)
            {
                throw new IllegalFileException(e.Message);
            }
        }
        return r;
    }

    /// <summary>The alpha type the header tells, or −1 (also for a PNG too short to tell it).</summary>
    public static int GetAlphaType(byte[]? bytes)
    {
        switch (GetFileFormat(bytes))
        {
            case "gif": return ALPHATYPE_ALPHATEST;
            case "jpg": return ALPHATYPE_OPAQUE;
            case "png":
                if (bytes!.Length <= 25) return -1;
                return bytes[25] switch
                {
                    0 or 2 => ALPHATYPE_OPAQUE,
                    3 => ALPHATYPE_ALPHATEST,
                    _ => -1,
                };
            default: return -1;
        }
    }

    /// <summary>[offset of the colour table, number of colours] of a GIF, in a shared pair; null without one.</summary>
    public static int[]? GetPaletteInfo(byte[]? bytes)
    {
        string? kind = GetFileFormat(bytes);
        if (kind == "png")
        {
            if (Config.DEBUG) Log.Info("getPaletteInfo:PNGは対応していません", null);
            return null;
        }
        if (kind != "gif") return null;
        byte[] b = bytes!;
        int[] r = getPaletteInfo_result;
        // A header too short to say where its table is has none to give.
        if (b.Length < 11) return null;
        if ((b[10] & 0x80) != 0)
        {
            r[0] = 13;
            r[1] = 1 << ((b[10] & 7) + 1);
            return r;
        }
        if (b.Length < 14) return null;
        int pos = 13;
        while (b[pos] == 0x21)
        {
            if (pos + 2 >= b.Length) return null;
            int n = b[pos + 2];
            pos += n + 3;
            if (pos < b.Length && b[pos] == 0) pos++;
            if (pos >= b.Length) return null;
        }
        if (b[pos] != 0x2C) return null;
        if (pos + 9 >= b.Length || (b[pos + 9] & 0x80) == 0) return null;
        r[0] = pos + 10;
        r[1] = 1 << ((b[pos + 9] & 7) + 1);
        return r;
    }

    /// <summary>Copies a palette of RGB triples over the picture's colour table, in place.</summary>
    public static byte[]? OverwritePaletteData(byte[]? image, byte[]? palette)
    {
        if (image != null && palette != null)
        {
            OverwritePaletteData(image, palette, 0, 0, palette.Length / 3);
        }
        return image;
    }

    public static byte[]? OverwritePaletteData(byte[]? image, byte[]? palette, int imageOffset, int paletteOffset, int colors)
    {
        if (image == null || palette == null) return image;
        int[]? info = GetPaletteInfo(image);
        if (info == null) return image;
        // A table the header promises beyond the end of the bytes is written only as far as the bytes go.
        int held = Math.Min(info[1], (image.Length - info[0]) / 3);
        int n = Math.Min(colors, Math.Min(palette.Length / 3 - paletteOffset, held - imageOffset));
        if (n > 0)
        {
            Array.Copy(palette, paletteOffset * 3, image, info[0] + imageOffset * 3, n * 3);
        }
        return image;
    }

    /// <summary>The name of the optimisation table beside a picture entry ("bg/title.png,24" → "bg/title.opt").</summary>
    public static string? GetOptionFile(string? file)
    {
        if (file == null) return null;
        int comma = file.IndexOf(',');
        string name = comma < 0 ? file : file.Substring(0, comma);
        int dot = name.LastIndexOf('.');
        if (!HasExtension(name)) throw new ArgumentException("the picture name " + name + " has no extension", nameof(file));
        return name.Substring(0, dot) + ".opt";
    }

    /// <summary>Whether a picture's file name has the extension its draw table's name is made from.</summary>
    public static bool HasExtension(string name) => name.LastIndexOf('.') >= 0;

    // ---------------------------------------------------------------- other statics

    public static bool IsAlphaFormat(Format format) => format != Format.RGB24 && format != Format.RGB565;

    /// <summary>The render-target format that stands for a picture format.</summary>
    public static Format GetRenderTextureFormat(Format format) =>
        format == Format.ARGB4444 || format == Format.RGB565 ? format : Format.ARGB32;

    /// <summary>The smallest power of two at least as large as the value; 1 or less comes back as it is.</summary>
    public static int GetPowerOf2Value(int value)
    {
        if (value <= 1) return value;
        int n = 1;
        while (n < value && n < (1 << 30)) n <<= 1;
        return n;
    }

    /// <summary>A copy of the images made and not disposed, in the order they were made.</summary>
    public static Image[] All
    {
        get
        {
            lock (allLock_)
            {
                return all_.ToArray();
            }
        }
    }

    public static void DisposeBrightnessImages()
    {
    }

    public static void CopeOutOfMemory(int tryCount, Exception error)
    {
    }

    public static void SetCopeOutOfMemoryEnable(bool enable) => copeOutOfMemoryEnable_ = enable;

    // ---------------------------------------------------------------- accessors

    public int Width => width_;
    public int Height => height_;
    public int GetWidth() => width_;
    public int GetHeight() => height_;
    public int Alpha => alpha_;
    public int GetAlpha() => alpha_;
    public int TransparentColor => transparentColor_;
    public bool IsDisposed => isDisposed_;

    // The materials a cache last gave for this picture under its last two states, which its next draw
    // under one of them takes: a picture with opaque and translucent parts is drawn in two passes of
    // two states in turn.
    internal velmo.quarn.graphics.MaterialSlot materialSlot_;
    internal velmo.quarn.graphics.MaterialSlot materialSlotBefore_;

    // What this picture's last batched draw found, for its next draw under the same state.
    internal velmo.quarn.graphics.DrawMemo drawMemo_;

    // The pictures of the pack this one was loaded with (itself among them), for a cache that makes the
    // materials of a kind of drawing for a pack's pictures at once; none for a picture of no pack.
    internal Image?[]? pack_;

    // Images disposed since the process began, so that a cache holding images learns that one of them
    // may have gone without asking each of its images.
    private static int disposals_;

    /// <summary>How many images have been disposed so far; it only grows.</summary>
    internal static int Disposals => System.Threading.Volatile.Read(ref disposals_);
    public int ImageAtlasId => imageAtlasId_;

    /// <summary>The engine texture, or none.</summary>
    public Texture? GetImage() => image_;

    public void SetName(string? name) => name_ = name ?? "";

    public string GetName() => name_;

    /// <summary>The name, "unknown" for an image without one.</summary>
    public string GetLogName() => string.IsNullOrEmpty(name_) ? "unknown" : name_;

    public void SetStandardResolution(int width, int height)
    {
        standardWidth_ = width;
        standardHeight_ = height;
    }

    /// <summary>Standard size: above 0, draws take the texture as a picture of this size.</summary>
    public int StandardWidth
    {
        get => standardWidth_;
        set => standardWidth_ = value;
    }

    public int StandardHeight
    {
        get => standardHeight_;
        set => standardHeight_ = value;
    }

    public Format RequestFormat => requestFormat_;
    public Filter RequestFilter => requestFilter_;
    public byte[]? SourceBytes => src_;
    public string? SourceFile => file_;

    // A pack pins its images in memory, or gives a record-backed image its bytes to keep.
    internal void _pin() => lockExpiration_ = true;

    internal void _setSources(byte[]? src, byte[]? opt)
    {
        src_ = src;
        optSrc_ = opt;
    }

    internal string? PaletteFile => paletteFile_;

    /// <summary>The image's place in its atlas while it is drawn from there; none otherwise.</summary>
    internal bool IsInAtlas => atlasRegion_ != null && atlasRegion_.Valid;

    public override string ToString() => "[" + name_ + "] " + typeof(Image).FullName;

    // ---------------------------------------------------------------- drawing tasks

    public void AddTouchTask(SurfaceBase surface, TouchComponent component)
    {
        if (touchTasksNum_ == touchTasks_.Length)
        {
            Array.Resize(ref touchTasks_, touchTasks_.Length + 1);
        }
        touchTasks_[touchTasksNum_++] = new TouchTask(surface, component);
    }

    public int GetTouchTasksNum() => touchTasksNum_;

    public void ClearTouchTasks() => touchTasksNum_ = 0;

    /// <summary>The recorded touch task of that index (below the count).</summary>
    public TouchTask GetTouchTask(int index) => touchTasks_[index];

    public void AddTextRenderTask(string text, float x, float y, int anchor, int color, Font font)
    {
        if (textRenderTasksNum_ == textRenderTasks_.Length)
        {
            Array.Resize(ref textRenderTasks_, textRenderTasks_.Length + 1);
        }
        textRenderTasks_[textRenderTasksNum_++] = new TextRenderTask(text, x, y, anchor, color, font);
    }

    /// <summary>
    /// Records a text with its own copy of <paramref name="font"/> at pixel size <paramref name="size"/>.
    /// The image is painted into again every frame with mostly the same texts, so the records of earlier
    /// paints are reused: their font copies are set anew, and a text equal to the one the record held
    /// keeps its string. A caller that holds the characters as a string (<paramref name="whole"/>, equal to
    /// <paramref name="text"/>) has it kept, so that a text new to the records makes no copy either.
    /// </summary>
    public void AddTextRenderTask(ReadOnlySpan<char> text, float x, float y, int anchor, int color, Font font, int size, string? whole = null)
    {
        if (textRenderTasksNum_ == textRenderTasks_.Length)
        {
            // Doubled, not one more: the count creeps up as people come into the town, one new most at a time.
            // The new records are made with the room, so that each new most of texts makes nothing.
            int from = textRenderTasks_.Length;
            Array.Resize(ref textRenderTasks_, Math.Max(FIRST_TEXTS, from * 2));
            for (int i = from; i < textRenderTasks_.Length; i++)
            {
                textRenderTasks_[i] = new TextRenderTask("", 0, 0, 0, 0, new Font(font));
            }
        }
        TextRenderTask? task = textRenderTasks_[textRenderTasksNum_];
        if (task == null)
        {
            task = new TextRenderTask(whole ?? text.ToString(), x, y, anchor, color, new Font(font));
            textRenderTasks_[textRenderTasksNum_] = task;
        }
        else
        {
            if (!text.SequenceEqual(task.Text))
            {
                task.Text = whole ?? text.ToString();
            }
            (task.X, task.Y, task.Anchor, task.Color) = (x, y, anchor, color);
            task.Font.SetFrom(font);
        }
        task.Font.SetSize(size, false);
        textRenderTasksNum_++;
    }

    // The room an image painted into first gets for its records, made with it, and then doubled as a new
    // most is reached. The town's picture holds a balloon for each figure that speaks at once: room for as
    // many as a busy town shows from its first balloon on, so that none are made in its steady frames.
    private const int FIRST_TEXTS = 8;
    private const int FIRST_BALLOONS = 32;

    /// <summary>
    /// Makes the first room for recorded texts and balloons with its records now, ahead of the paint that
    /// first records one: a picture painted into all through play (the town's) may first show a text in
    /// the middle of it. Records made so are as those of earlier paints, filled anew as they are taken.
    /// </summary>
    public void MakeRenderTaskRoom()
    {
        if (textRenderTasks_.Length < FIRST_TEXTS)
        {
            int from = textRenderTasks_.Length;
            Array.Resize(ref textRenderTasks_, FIRST_TEXTS);
            for (int i = from; i < textRenderTasks_.Length; i++)
            {
                textRenderTasks_[i] = new TextRenderTask("", 0, 0, 0, 0, new Font());
            }
        }
        if (balloonRenderTasks_.Length < FIRST_BALLOONS)
        {
            int from = balloonRenderTasks_.Length;
            Array.Resize(ref balloonRenderTasks_, FIRST_BALLOONS);
            var blank = new Balloon("", 0);
            for (int i = from; i < balloonRenderTasks_.Length; i++)
            {
                balloonRenderTasks_[i] = new BalloonRenderTask(blank, 0, 0, null);
            }
        }
    }

    public int GetTextRenderTasksNum() => textRenderTasksNum_;

    public TextRenderTask GetTextRenderTask(int index) => textRenderTasks_[index];

    /// <summary>
    /// Queues a copy of <paramref name="balloon"/> to be drawn where this image is drawn, and gives the copy
    /// back for its owner to adjust. A task of an earlier paint is filled again rather than made anew.
    /// </summary>
    public Balloon AddBalloonRenderTask(Balloon balloon, float x, float y, Offscreen? offscreen)
    {
        if (balloonRenderTasksNum_ == balloonRenderTasks_.Length)
        {
            // Doubled, not one more: the count creeps up as people come into the town, one new most at a time.
            // As with the texts, the new tasks come with the room.
            int from = balloonRenderTasks_.Length;
            Array.Resize(ref balloonRenderTasks_, Math.Max(FIRST_BALLOONS, from * 2));
            for (int i = from; i < balloonRenderTasks_.Length; i++)
            {
                balloonRenderTasks_[i] = new BalloonRenderTask(balloon, 0, 0, null);
            }
        }
        BalloonRenderTask? task = balloonRenderTasks_[balloonRenderTasksNum_];
        if (task == null)
        {
            task = balloonRenderTasks_[balloonRenderTasksNum_] = new BalloonRenderTask(balloon, x, y, offscreen);
        }
        else
        {
            task.Balloon.Init(balloon);
            (task.X, task.Y, task.Offscreen) = (x, y, offscreen);
        }
        balloonRenderTasksNum_++;
        return task.Balloon;
    }

    public int GetBalloonRenderTasksNum() => balloonRenderTasksNum_;

    public BalloonRenderTask GetBalloonRenderTask(int index) => balloonRenderTasks_[index];

    /// <summary>Gives the image back counts of recorded tasks taken earlier (a paint that drew nothing keeps the old overlays).</summary>
    public void SetRenderTaskCounts(int texts, int balloons, int touches)
    {
        textRenderTasksNum_ = Math.Min(texts, textRenderTasks_.Length);
        balloonRenderTasksNum_ = Math.Min(balloons, balloonRenderTasks_.Length);
        touchTasksNum_ = Math.Min(touches, touchTasks_.Length);
    }

    /// <summary>Forgets the recorded texts, balloons and touch regions (before the image is rendered into again).</summary>
    public void ClearRenderTasks()
    {
        textRenderTasksNum_ = 0;
        balloonRenderTasksNum_ = 0;
        touchTasksNum_ = 0;
    }

    // ---------------------------------------------------------------- disposal

    /// <summary>Drops the texture and every source for good; the image leaves the registry.</summary>
    public virtual void Dispose()
    {
        if (isDisposed_) return;
        Unuse();
        if (Config.COUNT_ENABLE && image_ != null)
        {
            Config.createImageArea_ -= width_ * height_;
        }
        Release();
        if (imageAtlasId_ != -1 && atlasMan_ != null && atlasMan_.IsEnable())
        {
            atlasMan_.RemoveAtlas(this);
        }
        image_ = null;
        _dropOptimize();
        src_ = null;
        optSrc_ = null;
        file_ = null;
        paletteFile_ = null;
        foreach (TouchTask task in touchTasks_)
        {
            task.Component.hasCount--;
            if (task.Component.option != null) task.Component.option.hasCount--;
        }
        width_ = 0;
        height_ = 0;
        touchTasksNum_ = 0;
        isDisposed_ = true;
        System.Threading.Interlocked.Increment(ref disposals_);
        lock (allLock_)
        {
            sourceImageList_.Remove(this);
            all_.Remove(this);
        }
    }
}
