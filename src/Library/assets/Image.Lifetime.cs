using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>Loading on first draw, unloading after the paints of expiry, and the limits on loaded textures.</summary>
public partial class Image
{
    /// <summary>A method that makes an image later, on the main thread.</summary>
    public delegate Image CreateAsyncMethod();

    // Images that hold a texture that may be dropped, in order of entry (guarded with the registry).
    private static List<Image> sourceImageList_ => sourceImageListSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<Image>> sourceImageListSlot_ = new ContextLocal<List<Image>>(() => new List<Image>());

    private static int sourceImagePixels_
    {
        get => sourceImagePixelsSlot_.Value;
        set => sourceImagePixelsSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> sourceImagePixelsSlot_ = new ContextValue<int>();

    private static int sourceImageMaxCount_
    {
        get => sourceImageMaxCountSlot_.Value;
        set => sourceImageMaxCountSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> sourceImageMaxCountSlot_ = new ContextValue<int>();

    private static int sourceImageMaxPixels_;
    private static int sourceImageValidateFrames_
    {
        get => sourceImageValidateFramesSlot_.Value;
        set => sourceImageValidateFramesSlot_.Value = value;
    }
    private static readonly ContextValue<int> sourceImageValidateFramesSlot_ = new ContextValue<int>();


    /// <summary>Main-thread milliseconds that asynchronous creations spent in this frame; the frame loop
    /// sets it back to 0 every frame, so that one busy frame does not hold later creations back for ever.</summary>
    public static long asyncImageTime_;


    private static readonly object asyncImageLock_ = new object();

    // A source that the engine cannot decode stays broken: drawing it again would only repeat the failure.
    private bool decodeFailed_;

    public static int SourceImagePixels => sourceImagePixels_;

    public static int SourceImageCount
    {
        get
        {
            lock (allLock_)
            {
                return sourceImageList_.Count;
            }
        }
    }

    public static void SetSourceImageMaxCount(int max) => sourceImageMaxCount_ = max;

    public static void SetSourceImageMaxPixels(int max) => sourceImageMaxPixels_ = max;

    public static void SetSourceImageValidateFrames(int frames) => sourceImageValidateFrames_ = frames;

    /// <summary>True when the image is listed among the images whose texture may be dropped.</summary>
    public bool IsListed
    {
        get
        {
            lock (allLock_)
            {
                return sourceImageList_.Contains(this);
            }
        }
    }

    private bool _hasSource => src_ != null || file_ != null;

    /// <summary>Loads the texture from the image's source when it has none; otherwise nothing.</summary>
    public void Use()
    {
        if (image_ != null || !_hasSource) return;
        LibraryContext.Current.OnMainThread(_load);
    }

    /// <summary>Drops a texture that can be made again (or a created image's); otherwise nothing.</summary>
    public void Unuse()
    {
        // An image drawn from an atlas has no texture of its own, but its rectangle there is what it holds.
        if ((image_ == null && !IsInAtlas) || !(isCreateImage_ || _hasSource)) return;
        LibraryContext.Current.OnMainThread(_unload);
    }

    /// <summary>Destroys the texture; nothing else changes.</summary>
    public void Release()
    {
        if (image_ == null) return;
        LibraryContext.Current.OnMainThread(_destroyTexture);
    }

    private void _destroyTexture()
    {
        var texture = image_;
        image_ = null;
        texture?.Dispose();
    }

    /// <summary>What the renderer calls before each draw: loads the texture when it is missing. A failure is
    /// logged, and the draw goes on without a texture.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public void CheckUse()
    {
        // Asked several times by every draw: the loaded picture answers here, without a call.
        if (image_ != null || IsInAtlas || decodeFailed_) return;
        _checkUse();
    }

    private void _checkUse()
    {
        try
        {
            Use();
        }
        catch (Exception e)
        {
            if (Config.PRINT) Log.Info("imageCheckUse", e);
            // A picture that cannot be decoded is never tried again, so this is the one chance to say so.
            if (decodeFailed_) DamagedFiles.Report(_sourceName(), e);
        }
    }

    // What a report of a picture that cannot be decoded names: its file where it has one.
    private string _sourceName()
    {
        if (file_ == null) return "the picture " + (name_.Length > 0 ? name_ : "without a name");
        if (rsId_ == -1) return velmo.quarn.io.AssetReader.Locate(file_) ?? file_;
        string record;
        try
        {
            record = velmo.quarn.io.RecordStore.GetFileName(rsId_, rcId_);
        }
        catch (ArgumentException)
        {
            record = rsId_.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + rcId_.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return "record " + record + " (entry " + file_ + ")";
    }

    /// <summary>Puts the image under expiry (<paramref name="yes"/>) after <paramref name="validateFrames"/> paints
    /// (−1: the global value), or takes it out.</summary>
    public void SetExpiration(bool yes, int validateFrames)
    {
        if (!_hasSource && !isCreateImage_)
        {
            isForceExpiration_ = true;
            lock (allLock_)
            {
                if (yes)
                {
                    if (image_ != null && !sourceImageList_.Contains(this))
                    {
                        checkCount_ = Config.checkCount_;
                        sourceImageList_.Add(this);
                    }
                }
                else
                {
                    sourceImageList_.Remove(this);
                }
            }
        }
        localSourceImageValidateFrames_ = validateFrames;
        lockExpiration_ = !yes;
    }

    public bool IsExpiration() => !lockExpiration_;

    /// <summary>The sweep after each paint: drops every listed texture not drawn for longer than its expiry.</summary>
    public static void UnuseExpirationImages()
    {
        int now = Config.checkCount_;
        for (int i = SourceImageCount - 1; i >= 0; i--)
        {
            Image image;
            lock (allLock_)
            {
                if (i >= sourceImageList_.Count) continue;
                image = sourceImageList_[i];
            }
            int expiry = image.localSourceImageValidateFrames_ == -1 ? sourceImageValidateFrames_ : image.localSourceImageValidateFrames_;
            if (expiry >= 1 && !image.lockExpiration_ && now - image.checkCount_ > expiry)
            {
                image._expire();
            }
        }
    }

    private void _expire()
    {
        if (isCreateImage_ || isForceExpiration_)
        {
            Dispose();
        }
        else
        {
            Unuse();
        }
    }

    // The closure of Use, on the main thread.
    private void _load()
    {
        if (image_ != null) return;
        byte[]? bytes = src_;
        byte[]? opt = optSrc_;
        bool lookForTable = opt == null && file_ != null && optimize_ == null && optimizePass_ == 0;
        if ((bytes == null || lookForTable) && file_ != null)
        {
            if (rsId_ == -1)
            {
                if (bytes == null)
                {
                    bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, file_);
                    if (bytes != null && paletteFile_ != null)
                    {
                        OverwritePaletteData(bytes, Storage.Read(Storage.MEDIA_RESOURCE, false, paletteFile_));
                    }
                }
                if (lookForTable)
                {
                    string table = GetOptionFile(file_)!;
                    // Assets are found by name without their extension when the exact name is missing, so
                    // the picture itself answers for a table that does not exist.
                    if (Storage.Exists(Storage.MEDIA_RESOURCE, table)) opt = Storage.Read(Storage.MEDIA_RESOURCE, false, table);
                    if (GetFileFormat(opt) != null) opt = null;
                }
            }
            else
            {
                JarInflater jar = ResourceManager.OpenJarCache(rsId_, rcId_);
                if (bytes == null)
                {
                    bytes = jar.GetData(file_);
                    if (bytes != null && paletteFile_ != null)
                    {
                        OverwritePaletteData(bytes, jar.GetData(paletteFile_));
                    }
                }
                if (lookForTable)
                {
                    string table = GetOptionFile(file_)!;
                    if (jar.Exist(table)) opt = jar.GetData(table);
                }
            }
        }
        if (bytes == null)
        {
            if (Config.PRINT) Log.Info("Image.use() 失敗 [" + name_ + "]" + (file_ != null ? " file=" + file_ : ""), null);
            return;
        }
        Texture texture;
        try
        {
            texture = _decodeRetrying(bytes, Format.Default, Filter.Default);
        }
        catch (IllegalFileException)
        {
            decodeFailed_ = true;
            throw;
        }
        if (opt != null)
        {
            try
            {
                LoadOptimize(opt, null);
            }
            catch (System.IO.IOException)
            {
                // A broken table would draw the packed pieces as if they were the picture.
                texture.Dispose();
                decodeFailed_ = true;
                throw;
            }
        }
        image_ = texture;
        if (alphaType_ == -1)
        {
            int alpha = GetAlphaType(bytes);
            if (alpha != -1) alphaType_ = alpha;
        }
        width_ = texture.Width;
        height_ = texture.Height;
        format_ = Format.ARGB32;
        checkCount_ = Config.checkCount_;
        lock (allLock_)
        {
            sourceImageList_.Add(this);
        }
        sourceImagePixels_ += width_ * height_;
        if (Config.COUNT_ENABLE) Config.createImageArea_ += width_ * height_;
        _evict();
        if (imageAtlasId_ != -1 && atlasMan_ != null && atlasMan_.IsEnable())
        {
            atlasMan_.ImageToAtlas(imageAtlasId_, this);
        }
    }

    // Keeps the loaded textures within the limits: the image not drawn for the longest time goes first,
    // the larger of two equally old ones (its area counts in its favour of going, so the score adds it);
    // the image just loaded (the last) is never chosen.
    private static void _evict()
    {
        int maxCount = sourceImageMaxCount_, maxPixels = sourceImageMaxPixels_;
        while (true)
        {
            Image? chosen = null;
            lock (allLock_)
            {
                int n = sourceImageList_.Count;
                if (n < 2 || !((maxCount > 0 && n > maxCount) || (maxPixels > 0 && sourceImagePixels_ > maxPixels))) return;
                long best = long.MinValue;
                for (int i = 0; i < n - 1; i++)
                {
                    Image c = sourceImageList_[i];
                    long score = ((long)Config.checkCount_ - c.checkCount_) * 1000 + (long)c.width_ * c.height_ / 100;
                    if (score > best)
                    {
                        best = score;
                        chosen = c;
                    }
                }
            }
            if (Config.USE_UNUSE_CHECK && Config.checkCount_ == chosen!.checkCount_ + 1)
            {
                Log.Info("[" + chosen.name_ + "] use-unuse", null);
            }
            int before = SourceImageCount;
            chosen!._expire();
            if (SourceImageCount >= before) return;
        }
    }

    // The closure of Unuse, on the main thread: the texture goes, the size, sources and alpha type stay.
    private void _unload()
    {
        if (image_ == null && !IsInAtlas) return;
        Release();
        bool listed;
        lock (allLock_)
        {
            listed = sourceImageList_.Remove(this);
        }
        if (listed) sourceImagePixels_ -= width_ * height_;
        if (Config.COUNT_ENABLE) Config.createImageArea_ -= width_ * height_;
        if (imageAtlasId_ != -1 && atlasMan_ != null && atlasMan_.IsEnable())
        {
            atlasMan_.RemoveAtlas(this);
        }
    }

    /// <summary>Moves the image into atlas <paramref name="id"/>, or out of every atlas for −1.</summary>
    public Result SetImageAtlasId(int id)
    {
        ImageAtlasManager manager = atlasMan_ ??= ImageAtlasManager.GetInstance();
        if (!manager.IsEnable()) return Result.Failure;
        CheckUse();
        manager.AtlasToImage(this);
        imageAtlasId_ = id;
        if (id == -1) return Result.Success;
        if (image_ == null) return Result.Failure;
        return manager.ImageToAtlas(id, this);
    }

    /// <summary>An empty image at once, which a worker fills from <paramref name="method"/> later on the main thread.</summary>
    public static Image CreateAsyncImage(CreateAsyncMethod method)
    {
        ArgumentNullException.ThrowIfNull(method);
        var target = new Image();
        var worker = new Thread(() =>
        {
            try
            {
                Thread.Sleep(50);
                while (Interlocked.Read(ref asyncImageTime_) >= 10)
                {
                    Thread.Sleep(10);
                }
                lock (asyncImageLock_)
                {
                    var watch = Stopwatch.StartNew();
                    LibraryContext.Current.OnMainThread(() => target._adopt(method()));
                    long ms = watch.ElapsedMilliseconds;
                    if (ms >= 1) Interlocked.Add(ref asyncImageTime_, ms);
                }
            }
            catch (Exception e)
            {
                Log.Error("CreateAsyncImage", e);
            }
        }) { IsBackground = true, Name = "CreateAsyncImage" };
        worker.Start();
        return target;
    }

    // Takes over everything of an image made for this one. The made image gives up its texture and its
    // places in the registries, so that the texture has one owner and is released once.
    private void _adopt(Image made)
    {
        name_ = made.name_;
        filter_ = made.filter_;
        requestFormat_ = made.requestFormat_;
        requestFilter_ = made.requestFilter_;
        src_ = made.src_;
        optSrc_ = made.optSrc_;
        file_ = made.file_;
        paletteFile_ = made.paletteFile_;
        rsId_ = made.rsId_;
        rcId_ = made.rcId_;
        useBin_ = made.useBin_;
        standardWidth_ = made.standardWidth_;
        standardHeight_ = made.standardHeight_;
        optimize_ = made.optimize_;
        optimizeEx_ = made.optimizeEx_;
        optimizeAccess_ = made.optimizeAccess_;
        optimizeAccessL_ = made.optimizeAccessL_;
        optimizeWidthNum_ = made.optimizeWidthNum_;
        optimizeHeightNum_ = made.optimizeHeightNum_;
        optimizePass_ = made.optimizePass_;
        optimizeSeb_ = made.optimizeSeb_;
        optimizeSebEx_ = made.optimizeSebEx_;
        images_ = made.images_;
        optimizeBlockWidth_ = made.optimizeBlockWidth_;
        optimizeBlockHeight_ = made.optimizeBlockHeight_;
        transparentColor_ = made.transparentColor_;
        isForceExpiration_ = made.isForceExpiration_;
        alpha_ = made.alpha_;
        alphaType_ = made.alphaType_;
        renderQueue_ = made.renderQueue_;
        imageAtlasId_ = made.imageAtlasId_;
        _takeOver(made);
    }
}
