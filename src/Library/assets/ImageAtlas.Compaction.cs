using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Pugilora.Engine;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// Work on a whole layout: compaction re-packs every image from an empty layout, largest first; a hint
/// is the text of a finished layout (the height map and where every named image lies) that makes the
/// same images land on the same places again.
/// </summary>
public partial class ImageAtlas
{
    /// <summary>Re-packs the atlas when its layout changed since the last reset or compaction.</summary>
    public void Compaction()
    {
        if (!ImageAtlasManager.GetInstance().IsEnable()) return;
        LibraryContext.Current.OnMainThread(_compaction);
    }

    private void _compaction()
    {
        if (!change_) return;
        try
        {
            foreach (var region in regions_.Values)
            {
                region.Pixels = region.Valid
                    ? imgAtlas_?.GetNativePixels(region.X, region.Y, region.Width, region.Height)
                    : region.Image?.GetNativePixels(0, 0, region.Width, region.Height);
            }
            var order = new AtlasRegion[regions_.Count];
            regions_.Values.CopyTo(order, 0);
            var keys = new int[order.Length];
            for (int i = 0; i < order.Length; i++) keys[i] = order[i].Height * 100 + order[i].Width;
            _exchangeSort(order, keys);

            _emptyLayout();
            // The hinted rectangles stay taken, as after a reset: the images placed from the hint are no
            // grid entries themselves, so without their reservations a later image could land on them.
            _enterHint();
            foreach (var region in order) region.Valid = false;
            if (imgAtlas_?.GetImage() != null) imgAtlas_.EraseColor(0);

            int failed = 0;
            foreach (var region in order)
            {
                Pack(region);
                if (!region.Valid) failed++;
            }
            if (failed > 0)
            {
                RaiseHeightMap();
                foreach (var region in order)
                {
                    if (!region.Valid) Pack(region);
                }
            }
            change_ = false;
        }
        catch (OutOfMemoryException e)
        {
            Log.Info("ImageAtlas.Compaction : OutOfMemory", e);
        }
        finally
        {
            foreach (var region in regions_.Values) region.Pixels = null;
            Apply();
        }
    }

    /// <summary>The hint text of the current layout: the height points in their order, then one line per
    /// named image (name, X, Y, width, height; −1, −1 for an image that did not fit).</summary>
    public string GetHint()
    {
        var text = new StringBuilder();
        text.Append(heightMap_.Length.ToString(CultureInfo.InvariantCulture));
        foreach (var p in heightMap_) text.Append('\n').Append(_n(p.X)).Append(',').Append(_n(p.Y));
        var named = new List<AtlasRegion>();
        foreach (var region in regions_.Values)
        {
            if (string.IsNullOrEmpty(region.Image?.GetName()))
            {
                Log.Info("GetHint : 名前が設定されてないイメージがあります", null);
                continue;
            }
            named.Add(region);
        }
        text.Append('\n').Append(_n(named.Count));
        foreach (var region in named)
        {
            text.Append('\n').Append(region.Image!.GetName()).Append(',')
                .Append(_n(region.Valid ? region.X : -1)).Append(',').Append(_n(region.Valid ? region.Y : -1)).Append(',')
                .Append(_n(region.Width)).Append(',').Append(_n(region.Height));
        }
        return text.ToString();
    }

    private static string _n(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Replaces the layout by an empty one that carries the hint. A text that cannot be read is
    /// logged and leaves no hint.</summary>
    public void SetHint(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        hintRegions_.Clear();
        hintHeightMap_ = Array.Empty<HeightPoint>();
        Reset();
        try
        {
            string[] lines = text.Split('\n');
            int n = _int(lines, 0);
            if (n < 0) throw new FormatException("a negative count of height points");
            var points = new HeightPoint[n];
            for (int j = 0; j < n; j++)
            {
                string[] f = _fields(lines, j + 1, 2);
                points[j] = new HeightPoint(_int(f[0], j + 2), _int(f[1], j + 2));
            }
            hintHeightMap_ = points;
            int m = _int(lines, n + 1);
            for (int k = 0; k < m; k++)
            {
                string[] f = _fields(lines, n + 2 + k, 5);
                var reserved = new AtlasRegion(null)
                {
                    X = _int(f[1], n + 3 + k),
                    Y = _int(f[2], n + 3 + k),
                    Width = _int(f[3], n + 3 + k),
                    Height = _int(f[4], n + 3 + k),
                    Hint = true,
                };
                hintRegions_[f[0] + "," + f[3] + "," + f[4]] = reserved;
                if (reserved.X != -1) RegistBSP(reserved);
            }
            for (int i = 0; i < Math.Min(heightMap_.Length, hintHeightMap_.Length); i++) heightMap_[i].Set(hintHeightMap_[i].X, hintHeightMap_[i].Y);
        }
        catch (FormatException e)
        {
            // A broken hint is bad input from outside: it is said plainly, and the atlas packs without it.
            Log.Error("ImageAtlas" + id_ + ".SetHint : " + e.Message, null);
            hintRegions_.Clear();
            hintHeightMap_ = Array.Empty<HeightPoint>();
        }
    }

    private static string[] _fields(string[] lines, int index, int count)
    {
        string[] f = _line(lines, index).Split(',');
        if (f.Length < count) throw new FormatException("line " + (index + 1) + " has " + f.Length + " fields instead of " + count);
        return f;
    }

    private static string _line(string[] lines, int index)
    {
        if (index >= lines.Length) throw new FormatException("the hint ends before line " + (index + 1));
        return lines[index];
    }

    private static int _int(string[] lines, int index) => _int(_line(lines, index), index + 1);

    private static int _int(string field, int line)
    {
        if (!int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            throw new FormatException("line " + line + ": \"" + field + "\" is not an integer");
        return value;
    }

    /// <summary>The atlas picture as PNG bytes.</summary>
    public byte[] GetPng() => LibraryContext.Current.OnMainThread(() =>
    {
        IGraphicsDevice device = NoGraphicsDeviceException.Require("atlases");
        Texture texture = imgAtlas_?.GetImage() ?? throw new InvalidOperationException("the atlas has no texture");
        return device.EncodePng(texture);
    });
}
