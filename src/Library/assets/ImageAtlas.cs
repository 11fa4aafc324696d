using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// A run-time atlas: one texture into which many small images are copied, so that the renderer draws
/// them all from it. Positions come from a height map of one candidate point per pixel column; candidates
/// are tested for overlap through a grid of 32 × 32 cells, a gap of one pixel stays around every placed
/// image, and the rectangles of removed images are offered again as free spaces. An image that does not
/// fit keeps (or gets back) its own texture. Every operation runs on the main thread.
/// </summary>
public partial class ImageAtlas
{
    public const int BSP_WIDTH = 32;
    public const int BSP_HEIGHT = 32;
    public const int MARGIN = 1;

    /// <summary>
    /// One entry of the atlas: an image region (<see cref="Image"/> set), a free space left by a removed
    /// image (no atlas, no image, valid) or a hint reservation (no image, not valid, <see cref="Hint"/> set).
    /// </summary>
    public sealed class AtlasRegion : IDisposable
    {
        public ImageAtlas? Atlas;
        public Image? Image;
        public int X;
        public int Y;
        public int Width;
        public int Height;

        /// <summary>The image's pixels, held only while they are being moved.</summary>
        public Vector4[]? Pixels;

        /// <summary>The pixels are in the atlas at (X, Y); also set on free spaces.</summary>
        public bool Valid;

        /// <summary>Placed from a hint, or a hint reservation.</summary>
        public bool Hint;

        public AtlasRegion(ImageAtlas? atlas)
        {
            Atlas = atlas;
        }

        public bool IsValid() => Valid;

        public void Dispose()
        {
            if (Image != null) Image.atlasRegion_ = null;
            Atlas = null;
            Image = null;
            Pixels = null;
            Valid = false;
            Hint = false;
        }
    }

    /// <summary>A candidate point of the height map: the column and the row an image may start at.</summary>
    public sealed class HeightPoint
    {
        public int X;
        public int Y;

        public HeightPoint(int x, int y)
        {
            X = x;
            Y = y;
        }

        public void Set(int x, int y)
        {
            X = x;
            Y = y;
        }

        public void Set(int y) => Y = y;
    }

    // The first-fit order: the key 100 × Y + X, so positions near the top come first, then the leftmost.
    private static readonly ArrayUtil.CompareMethod<HeightPoint> BY_HEIGHT = (a, b) => (long)(a.Y - b.Y) * 100 + (a.X - b.X);
    private static readonly ArrayUtil.CompareMethod<HeightPoint> BY_COLUMN = (a, b) => a.X - b.X;

    protected int id_;
    protected readonly Dictionary<Image, AtlasRegion> regions_ = new Dictionary<Image, AtlasRegion>(ReferenceEqualityComparer.Instance);
    protected readonly List<AtlasRegion> spaces_ = new List<AtlasRegion>();
    protected Image? imgAtlas_;
    protected HeightPoint[] heightMap_ = Array.Empty<HeightPoint>();
    protected bool change_;
    protected bool reservedApply_;
    protected List<AtlasRegion>[][] bspMap_ = Array.Empty<List<AtlasRegion>[]>();
    protected readonly List<AtlasRegion?> bspList_ = new List<AtlasRegion?>();
    private int bspCount_;
    protected readonly Dictionary<string, AtlasRegion> hintRegions_ = new Dictionary<string, AtlasRegion>();
    protected HeightPoint[] hintHeightMap_ = Array.Empty<HeightPoint>();
    private readonly Rectangle GetBspRect_Result = new Rectangle();

    // The size and sampling of the texture, so that an atlas that gave its texture back can make it again.
    private int width_;
    private int height_;
    private Image.Format format_;
    private Image.Filter filter_;

    protected ImageAtlas()
    {
    }

    public int Id => id_;

    /// <summary>The layout changed since the last reset or compaction.</summary>
    public bool IsChanged => change_;

    /// <summary>Pixels were written and wait for the apply at the end of a batch.</summary>
    public bool IsReservedApply => reservedApply_;

    /// <summary>The images handed to this atlas, placed or not, in enumeration order.</summary>
    public ICollection<Image> Images => regions_.Keys;

    /// <summary>The region of an image of this atlas, none for another image.</summary>
    public AtlasRegion? GetRegion(Image image) => regions_.TryGetValue(image, out var r) ? r : null;

    /// <summary>The free spaces, in the order they are offered.</summary>
    public IReadOnlyList<AtlasRegion> Spaces => spaces_;

    /// <summary>The candidate points in their current order.</summary>
    public IReadOnlyList<HeightPoint> HeightMap => heightMap_;

    /// <summary>The atlas texture as an image.</summary>
    public Image? GetImage() => imgAtlas_;

    // ---------------------------------------------------------------- creation

    /// <summary>A new atlas of id <paramref name="id"/>; sides are raised to powers of two, −1 format and
    /// filter mean ARGB32 and the default filter.</summary>
    public static ImageAtlas CreateImageAtlas(int id, int width, int height, Image.Format format, Image.Filter filterMode)
    {
        ImageAtlas atlas = _create(id, width, height, format, filterMode);
        atlas._makeTexture();
        return atlas;
    }

    /// <summary>
    /// An atlas without a texture that lays out sizes only: images named and sized without pixels are
    /// placed exactly as in a real atlas, so that a tool can write the hint of a layout beforehand.
    /// </summary>
    public static ImageAtlas CreateLayout(int width, int height) => _create(0, width, height, Image.Format.Default, Image.Filter.Default);

    private static ImageAtlas _create(int id, int width, int height, Image.Format format, Image.Filter filterMode)
    {
        width = Image.GetPowerOf2Value(width);
        height = Image.GetPowerOf2Value(height);
        if (width < BSP_WIDTH || height < BSP_HEIGHT) throw new ArgumentOutOfRangeException(nameof(width), "an atlas of " + width + " x " + height + " has no grid cell");
        var atlas = new ImageAtlas
        {
            id_ = id,
            width_ = width,
            height_ = height,
            format_ = format == Image.Format.Default ? Image.Format.ARGB32 : format,
            filter_ = filterMode == Image.Filter.Default ? Image.DEFAULT_FILTER : filterMode,
        };
        atlas.heightMap_ = new HeightPoint[width];
        for (int i = 0; i < width; i++) atlas.heightMap_[i] = new HeightPoint(i, 0);
        atlas.bspMap_ = new List<AtlasRegion>[height / BSP_HEIGHT][];
        for (int r = 0; r < atlas.bspMap_.Length; r++)
        {
            atlas.bspMap_[r] = new List<AtlasRegion>[width / BSP_WIDTH];
            for (int c = 0; c < atlas.bspMap_[r].Length; c++) atlas.bspMap_[r][c] = new List<AtlasRegion>();
        }
        return atlas;
    }

    private void _makeTexture() => LibraryContext.Current.OnMainThread(() =>
    {
        IGraphicsDevice device = NoGraphicsDeviceException.Require("atlases");
        Texture texture = device.CreateTexture(width_, height_, "ImageAtlas" + id_);
        texture.Wrap = TextureWrap.Clamp;
        if (imgAtlas_ == null)
        {
            imgAtlas_ = new Image(texture, "ImageAtlas" + id_);
            imgAtlas_._setFormat(format_);
        }
        else
        {
            imgAtlas_._setTexture(texture);
        }
        imgAtlas_.SetFilterMode(filter_);
        imgAtlas_.EraseColor(0);
    });

    // The texture of an atlas that holds nothing goes; the next placement makes it again.
    internal void _releaseTexture()
    {
        imgAtlas_?.Release();
        reservedApply_ = false;
    }

    private void _ensureTexture()
    {
        if (imgAtlas_ != null && imgAtlas_.GetImage() == null) _makeTexture();
    }

    // ---------------------------------------------------------------- packing

    /// <summary>The image's region here, packing the image when it has none; applies at once unless the
    /// manager defers applies during a batch.</summary>
    public AtlasRegion ImageToAtlas(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (regions_.TryGetValue(image, out var region)) return region;
        region = Pack(image, 0, 0);
        if (region.Valid)
        {
            if (ImageAtlasManager.GetInstance().LockApply) reservedApply_ = true;
            else imgAtlas_?.Apply();
        }
        return region;
    }

    /// <summary>Makes and places a region for the image; 0 for a side means the image's own.</summary>
    public AtlasRegion Pack(Image image, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (width == 0) width = image.GetWidth();
        if (height == 0) height = image.GetHeight();
        // Measured while the image still has its texture: the renderer reads it once the pixels live here.
        image.GetAlphaType();
        var region = new AtlasRegion(this) { Image = image, Width = width, Height = height };
        regions_[image] = region;
        image.atlasRegion_ = region;
        Pack(region);
        return region;
    }

    /// <summary>Places an existing region: its hint reservation, a free space that fits closely, the first
    /// free point of the height map, any free space that fits, or nowhere.</summary>
    public void Pack(AtlasRegion region)
    {
        ArgumentNullException.ThrowIfNull(region);
        int w = region.Width, h = region.Height;
        if (hintRegions_.Count > 0 && region.Image != null
            && hintRegions_.TryGetValue(region.Image.GetName() + "," + w + "," + h, out var reserved))
        {
            region.X = reserved.X;
            region.Y = reserved.Y;
            region.Hint = true;
            if (region.X == -1)
            {
                region.Valid = false;
                return;
            }
            _copyIn(region);
            region.Valid = true;
            region.Pixels = null;
            region.Image.Release();
            return;
        }

        region.Valid = false;
        AtlasRegion? best = null;
        long bestScore = long.MaxValue;
        foreach (var space in spaces_)
        {
            if (space.Width < w || space.Height < h) continue;
            long score = (long)(space.Width - w) * (space.Height - h) * 1001;
            if (score < bestScore)
            {
                bestScore = score;
                best = space;
            }
        }
        if (best != null && bestScore < 5000)
        {
            _takeSpace(region, best);
            return;
        }

        int aw = width_, ah = height_;
        foreach (var p in heightMap_)
        {
            if (p.X + w - 1 >= aw || p.Y + h - 1 >= ah) continue;
            if (_overlaps(p.X, p.Y, w, h)) continue;
            region.X = p.X;
            region.Y = p.Y;
            _copyIn(region);
            int below = region.Y + h + 1;
            foreach (var q in heightMap_)
            {
                if (q.X >= p.X && q.X <= p.X + w - 1) q.Set(below);
            }
            ArrayUtil.QuickSort(heightMap_, BY_HEIGHT, null);
            _finish(region);
            return;
        }

        if (best != null)
        {
            _takeSpace(region, best);
            return;
        }
        Image? image = region.Image;
        if (region.Pixels != null && image != null && image.GetImage() == null)
        {
            image._giveTexture(w, h, region.Pixels);
        }
        region.Pixels = null;
        change_ = true;
    }

    private void _takeSpace(AtlasRegion region, AtlasRegion space)
    {
        region.X = space.X;
        region.Y = space.Y;
        _copyIn(region);
        UnregistBSP(space);
        spaces_.Remove(space);
        _finish(region);
    }

    private void _finish(AtlasRegion region)
    {
        region.Valid = true;
        region.Pixels = null;
        region.Image?.Release();
        RegistBSP(region);
        change_ = true;
    }

    // Whether a w × h image at (x, y), widened by the margin on every side, touches a taken rectangle.
    private bool _overlaps(int x, int y, int w, int h)
    {
        Rectangle range = GetBspRect(x, y, w, h);
        bspCount_ = 0;
        for (int r = range.top; r <= range.bottom; r++)
        {
            for (int c = range.left; c <= range.right; c++)
            {
                foreach (var entry in bspMap_[r][c])
                {
                    bool seen = false;
                    for (int k = 0; k < bspCount_ && !seen; k++) seen = ReferenceEquals(bspList_[k], entry);
                    if (seen) continue;
                    if (bspCount_ == bspList_.Count) bspList_.Add(null);
                    bspList_[bspCount_++] = entry;
                }
            }
        }
        for (int k = 0; k < bspCount_; k++)
        {
            AtlasRegion c = bspList_[k]!;
            if (!c.Valid && !c.Hint) continue;
            if (x - MARGIN <= c.X + c.Width - 1 && y - MARGIN <= c.Y + c.Height - 1 && x + w >= c.X && y + h >= c.Y) return true;
        }
        return false;
    }

    // The image's pixels (held, or read from its own texture) go into the atlas texture, not yet applied.
    private void _copyIn(AtlasRegion region)
    {
        region.Pixels ??= region.Image?.GetNativePixels(0, 0, region.Width, region.Height);
        if (region.Pixels == null || imgAtlas_ == null) return;
        _ensureTexture();
        imgAtlas_.SetNativePixels(region.X, region.Y, region.Width, region.Height, region.Pixels);
    }

    // ---------------------------------------------------------------- taking images out

    /// <summary>Takes the image out, giving it its own texture back from the atlas first when it has none.</summary>
    public void AtlasToImage(Image? image)
    {
        if (image == null) return;
        if (!image.IsDisposed && regions_.TryGetValue(image, out var region) && region.Valid && image.GetImage() == null && imgAtlas_ != null)
        {
            Vector4[]? pixels = imgAtlas_.GetNativePixels(region.X, region.Y, region.Width, region.Height);
            if (pixels != null) image._giveTexture(region.Width, region.Height, pixels);
        }
        RemoveAtlas(image);
    }

    /// <summary><see cref="AtlasToImage"/> for every image of the atlas.</summary>
    public void AtlasToImages()
    {
        foreach (Image image in new List<Image>(regions_.Keys)) AtlasToImage(image);
    }

    /// <summary>Takes the image out without giving anything back: its rectangle becomes a free space,
    /// cleared to transparent.</summary>
    public void RemoveAtlas(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        AtlasRegion? region = image.atlasRegion_;
        if (region != null && region.Valid)
        {
            var space = new AtlasRegion(null) { X = region.X, Y = region.Y, Width = region.Width, Height = region.Height, Valid = true };
            spaces_.Add(space);
            Rectangle range = GetBspRect(region.X, region.Y, region.Width, region.Height);
            for (int r = range.top; r <= range.bottom; r++)
            {
                for (int c = range.left; c <= range.right; c++)
                {
                    List<AtlasRegion> cell = bspMap_[r][c];
                    int at = cell.IndexOf(region);
                    if (at >= 0) cell[at] = space;
                }
            }
            if (imgAtlas_?.GetImage() != null) imgAtlas_.Clear(region.X, region.Y, region.Width, region.Height, 0);
            change_ = true;
        }
        region?.Dispose();
        regions_.Remove(image);
        image._setAtlasId(-1);
    }

    // ---------------------------------------------------------------- layout as a whole

    /// <summary>Uploads what was written into the atlas texture.</summary>
    public void Apply()
    {
        imgAtlas_?.Apply();
        reservedApply_ = false;
    }

    /// <summary>Returns to the empty layout (or the hinted one); the pixels stay as they are.</summary>
    public void Reset()
    {
        foreach (var region in new List<AtlasRegion>(regions_.Values)) region.Dispose();
        regions_.Clear();
        _emptyLayout();
        _enterHint();
        change_ = false;
    }

    private void _emptyLayout()
    {
        spaces_.Clear();
        foreach (var row in bspMap_)
        {
            foreach (var cell in row) cell.Clear();
        }
        for (int i = 0; i < heightMap_.Length; i++) heightMap_[i].Set(i, 0);
    }

    // The reserved rectangles are taken, and the height map starts where the hinted layout left it.
    private void _enterHint()
    {
        if (hintRegions_.Count == 0) return;
        foreach (var reserved in hintRegions_.Values)
        {
            if (reserved.X != -1) RegistBSP(reserved);
        }
        for (int i = 0; i < Math.Min(heightMap_.Length, hintHeightMap_.Length); i++) heightMap_[i].Set(hintHeightMap_[i].X, hintHeightMap_[i].Y);
    }

    /// <summary>Forgets the hint, gives every image its texture back (unless the program is ending) and
    /// drops the atlas texture.</summary>
    public void Dispose()
    {
        hintRegions_.Clear();
        if (!(IApplication.GetCurrentApp()?.IsTermination() ?? false)) AtlasToImages();
        Reset();
        imgAtlas_?.Dispose();
        imgAtlas_ = null;
    }

    /// <summary>Offers only positions below everything placed so far, from the left.</summary>
    public void RaiseHeightMap()
    {
        int top = 0;
        foreach (var p in heightMap_) top = Math.Max(top, p.Y);
        foreach (var p in heightMap_) p.Set(top);
        ArrayUtil.QuickSort(heightMap_, BY_COLUMN, null);
    }

    // ---------------------------------------------------------------- the grid

    /// <summary>The inclusive cell range of an entry: one pixel beyond its left and top edges and a whole
    /// cell beyond its right and bottom ones, within the grid. The rectangle is shared.</summary>
    public Rectangle GetBspRect(int x, int y, int width, int height)
    {
        Rectangle r = GetBspRect_Result;
        int rows = bspMap_.Length, cols = rows == 0 ? 0 : bspMap_[0].Length;
        r.left = Math.Max(0, (x - 1) / BSP_WIDTH);
        r.top = Math.Max(0, (y - 1) / BSP_HEIGHT);
        r.right = Math.Min(cols - 1, (x + width + BSP_WIDTH) / BSP_WIDTH);
        r.bottom = Math.Min(rows - 1, (y + height + BSP_HEIGHT) / BSP_HEIGHT);
        return r;
    }

    public void RegistBSP(AtlasRegion region)
    {
        Rectangle range = GetBspRect(region.X, region.Y, region.Width, region.Height);
        for (int r = range.top; r <= range.bottom; r++)
        {
            for (int c = range.left; c <= range.right; c++) bspMap_[r][c].Add(region);
        }
    }

    public void UnregistBSP(AtlasRegion region)
    {
        Rectangle range = GetBspRect(region.X, region.Y, region.Width, region.Height);
        for (int r = range.top; r <= range.bottom; r++)
        {
            for (int c = range.left; c <= range.right; c++) bspMap_[r][c].Remove(region);
        }
    }

    /// <summary>True when the rectangles overlap, edges inclusive.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) =>
        x2 + w2 - 1 >= x1 && y2 + h2 - 1 >= y1 && x1 + w1 - 1 >= x2 && y1 + h1 - 1 >= y2;

    /// <summary>Pixels of the atlas, of its placed images and of its free spaces; images handed to it and
    /// images placed.</summary>
    public void GetAtlasInfo(out int totalPixels, out int usedPixels, out int fragmentPixels, out int totalImages, out int atlasImages)
    {
        totalPixels = width_ * height_;
        usedPixels = 0;
        atlasImages = 0;
        foreach (var region in regions_.Values)
        {
            if (!region.Valid) continue;
            usedPixels += region.Width * region.Height;
            atlasImages++;
        }
        fragmentPixels = 0;
        foreach (var space in spaces_) fragmentPixels += space.Width * space.Height;
        totalImages = regions_.Count;
    }

    /// <summary>Sorts in place, tall and wide images first (key height × 100 + width; none, or an image of
    /// no atlas, last), keeping the order of equal keys.</summary>
    public static Image?[] SortForAtlas(Image?[] images)
    {
        ArgumentNullException.ThrowIfNull(images);
        var keys = new int[images.Length];
        for (int i = 0; i < images.Length; i++)
        {
            Image? image = images[i];
            keys[i] = image == null || image.ImageAtlasId == -1 ? 0 : image.GetHeight() * 100 + image.GetWidth();
        }
        _exchangeSort(images, keys);
        return images;
    }

    // Descending, stable: pass j runs from the end down to j + 1 and swaps neighbours out of order.
    private static void _exchangeSort<T>(T[] items, int[] keys)
    {
        int n = items.Length;
        for (int j = 0; j < n - 1; j++)
        {
            for (int i = n - 1; i > j; i--)
            {
                if (keys[i - 1] >= keys[i]) continue;
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
                (keys[i - 1], keys[i]) = (keys[i], keys[i - 1]);
            }
        }
    }
}
