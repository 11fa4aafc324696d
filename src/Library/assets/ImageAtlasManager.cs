using System;
using System.Collections.Generic;
using System.Text;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The one owner of the run-time atlases, addressed by a small id: it makes them on demand (512 × 512
/// ARGB32 unless asked otherwise), packs single images and whole groups, takes images out again,
/// disposes and compacts atlases and writes them out for inspection. Each operation runs its work on the
/// main thread and waits for it, so that images may be packed or removed from a loader thread.
/// </summary>
public class ImageAtlasManager : IDisposable
{
    public const int DEFAULT_SIZE = 512;

    /// <summary>The highest atlas id: the list of atlases is as long as the highest id made, so an id read
    /// from a pack's list must not stand for a table of millions of slots.</summary>
    public const int MAX_ID = 255;

    internal static ImageAtlasManager? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ImageAtlasManager> instanceSlot_ = new ContextLocal<ImageAtlasManager>();

    private readonly List<ImageAtlas?> imageAtlas_ = new List<ImageAtlas?>();
    private volatile bool enable_ = true;

    /// <summary>The manager, made on first use.</summary>
    public static ImageAtlasManager GetInstance() => instance_ ??= new ImageAtlasManager();

    public bool IsEnable() => enable_;

    public void SetEnable(bool enable) => enable_ = enable;

    /// <summary>While set, atlases defer the upload of what they receive to the end of a batch.</summary>
    public bool LockApply { get; set; }

    public int GetAtlasCount() => imageAtlas_.Count;

    /// <summary>The atlas of an id below <see cref="GetAtlasCount"/>; none where no atlas was made.</summary>
    public ImageAtlas? GetAtlas(int id) => imageAtlas_[id];

    /// <summary>Makes sure atlas <paramref name="id"/> exists and, for a size of 1 or more, is size × size.</summary>
    public void CheckAtlas(int id, int size)
    {
        if (id < imageAtlas_.Count && imageAtlas_[id] is { } atlas)
        {
            Image? image = atlas.GetImage();
            if (size < 1 || (image != null && image.GetWidth() == size && image.GetHeight() == size)) return;
        }
        int s = size < 1 ? DEFAULT_SIZE : size;
        CreateImageAtlas(id, s, s, Image.Format.ARGB32, Image.Filter.Default);
    }

    /// <summary>Makes atlas <paramref name="id"/>, or empties the one there when it has the requested sides
    /// and format (its images get their textures back first); sides are compared as requested.</summary>
    public void CreateImageAtlas(int id, int width, int height, Image.Format format, Image.Filter filterMode)
    {
        if (!enable_) return;
        if (id < 0 || id > MAX_ID) throw new ArgumentOutOfRangeException(nameof(id), "atlas ids run from 0 to " + MAX_ID);
        LibraryContext.Current.OnMainThread(() =>
        {
            while (imageAtlas_.Count <= id) imageAtlas_.Add(null);
            Image.Format f = format == Image.Format.Default ? Image.Format.ARGB32 : format;
            Image.Filter filter = filterMode == Image.Filter.Default ? Image.DEFAULT_FILTER : filterMode;
            if (imageAtlas_[id] is { } atlas)
            {
                atlas.AtlasToImages();
                Image? image = atlas.GetImage();
                if (image != null && image.GetWidth() == width && image.GetHeight() == height && image.GetFormat() == f)
                {
                    atlas.Reset();
                    image.SetFilterMode(filter);
                }
                else
                {
                    atlas.Dispose();
                    imageAtlas_[id] = null;
                }
            }
            imageAtlas_[id] ??= ImageAtlas.CreateImageAtlas(id, width, height, f, filter);
        });
    }

    /// <summary>Packs one image into atlas <paramref name="id"/>: <see cref="Image.Result.Success"/> when it
    /// was placed (or a hint keeps it out), <see cref="Image.Result.Over"/> when it does not fit. Never throws.</summary>
    public Image.Result ImageToAtlas(int id, Image image)
    {
        try
        {
            return LibraryContext.Current.OnMainThread(() =>
            {
                if (id >= imageAtlas_.Count || imageAtlas_[id] == null) CreateImageAtlas(id, DEFAULT_SIZE, DEFAULT_SIZE, Image.Format.ARGB32, Image.Filter.Default);
                ImageAtlas atlas = (id < imageAtlas_.Count ? imageAtlas_[id] : null) ?? throw new InvalidOperationException("no atlas " + id);
                ImageAtlas.AtlasRegion? region = atlas.ImageToAtlas(image);
                if (region == null) return Image.Result.Failure;
                return region.Valid || region.Hint ? Image.Result.Success : Image.Result.Over;
            });
        }
        catch (Exception e)
        {
            Log.Info("ImageAtlasManager.ImageToAtlas", e);
            return Image.Result.Failure;
        }
    }

    /// <summary>The batch into atlas <paramref name="id"/> alone.</summary>
    public void ImageToAtlas(int id, int size, Image?[] images, string? hint) => ImageToAtlas(id, 1, size, images, hint);

    /// <summary>
    /// Packs a group of images, tallest first, into atlases id .. id + max − 1: each atlas gets a plain
    /// and a raised pass before what is left moves on. Uploads once per atlas at the end. Main thread only.
    /// </summary>
    public void ImageToAtlas(int id, int max, int size, Image?[] images, string? hint)
    {
        ArgumentNullException.ThrowIfNull(images);
        // Switched off, no atlas exists to take a hint or a raise, and every image answers Failure.
        if (!enable_) return;
        LockApply = true;
        try
        {
            CheckAtlas(id, size);
            if (hint != null) GetAtlas(id)?.SetHint(hint);
            ImageAtlas.SortForAtlas(images);
            int last = id + max - 1;
            var pending = new List<Image>();
            foreach (Image? image in images)
            {
                if (image != null && image.SetImageAtlasId(id) == Image.Result.Over) pending.Add(image);
            }
            bool raised = true;
            while (pending.Count > 0)
            {
                if (raised) GetAtlas(id)?.RaiseHeightMap();
                var next = new List<Image>();
                foreach (Image image in pending)
                {
                    if (image.SetImageAtlasId(id) == Image.Result.Over) next.Add(image);
                }
                pending = next;
                if (pending.Count == 0) break;
                if (!raised)
                {
                    raised = true;
                }
                else
                {
                    if (id + 1 > last) break;
                    id++;
                    CheckAtlas(id, size);
                    raised = false;
                }
            }
        }
        finally
        {
            LockApply = false;
            foreach (ImageAtlas? atlas in imageAtlas_)
            {
                if (atlas != null && atlas.IsReservedApply) atlas.Apply();
            }
        }
    }

    /// <summary>Takes an image out of its atlas and gives it its own texture back.</summary>
    public void AtlasToImage(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        LibraryContext.Current.OnMainThread(() =>
        {
            ImageAtlas? atlas = image.atlasRegion_?.Atlas;
            if (atlas == null) return;
            if (image.GetImage() != null) atlas.RemoveAtlas(image);
            else atlas.AtlasToImage(image);
        });
    }

    /// <summary>Takes an image out of its atlas without giving anything back: the image is going. An atlas
    /// left with no image gives its texture up until something is packed into it again.</summary>
    public void RemoveAtlas(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        LibraryContext.Current.OnMainThread(() =>
        {
            ImageAtlas? atlas = image.atlasRegion_?.Atlas;
            if (atlas == null) return;
            atlas.RemoveAtlas(image);
            if (atlas.Images.Count == 0)
            {
                atlas.Reset();
                atlas._releaseTexture();
            }
        });
    }

    /// <summary>Disposes every atlas, last first; the list keeps its length.</summary>
    public void Dispose() => LibraryContext.Current.OnMainThread(() =>
    {
        for (int i = imageAtlas_.Count - 1; i >= 0; i--)
        {
            imageAtlas_[i]?.Dispose();
            imageAtlas_[i] = null;
        }
    });

    public void Dispose(int id) => LibraryContext.Current.OnMainThread(() =>
    {
        if (id < 0 || id >= imageAtlas_.Count || imageAtlas_[id] == null) return;
        imageAtlas_[id]!.Dispose();
        imageAtlas_[id] = null;
    });

    /// <summary>Compacts atlas <paramref name="id"/>, or every atlas for −1; each only when its layout changed.</summary>
    public void Compaction(int id)
    {
        if (!enable_) return;
        LibraryContext.Current.OnMainThread(() =>
        {
            if (id == -1)
            {
                foreach (ImageAtlas? atlas in imageAtlas_) atlas?.Compaction();
            }
            else if (id >= 0 && id < imageAtlas_.Count)
            {
                imageAtlas_[id]?.Compaction();
            }
        });
    }

    /// <summary>Writes every atlas that holds an image to "atlas/" of the data folder: its picture, its hint
    /// text and the names of the images that did not fit. Main thread only.</summary>
    public void SavePng()
    {
        Storage.Delete(Storage.MEDIA_DATAFOLDER, "atlas/");
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, "atlas/", null);
        var utf8 = new UTF8Encoding(false);
        foreach (ImageAtlas? atlas in imageAtlas_)
        {
            if (atlas == null || atlas.Images.Count == 0) continue;
            string name = "atlas/" + atlas.GetImage()!.GetName();
            Storage.Write(Storage.MEDIA_DATAFOLDER, false, name + ".png", atlas.GetPng());
            Storage.Write(Storage.MEDIA_DATAFOLDER, false, name + ".txt", utf8.GetBytes(atlas.GetHint()));
            var over = new List<string>();
            foreach (Image image in atlas.Images)
            {
                if (!atlas.GetRegion(image)!.Valid) over.Add(image.GetName());
            }
            if (over.Count > 0) Storage.Write(Storage.MEDIA_DATAFOLDER, false, name + "_over.txt", utf8.GetBytes(string.Join("\n", over)));
        }
    }
}
