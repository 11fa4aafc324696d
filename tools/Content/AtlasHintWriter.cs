using System;
using System.Collections.Generic;
using System.Linq;
using velmo.quarn.ui;

namespace Pugilora.Content;

/// <summary>
/// Writes the layout hint of an atlas before the game runs: the images, given by name and size, are laid
/// out by the game's own atlas the way the pack loader's batch packs them (tallest first, then those
/// that did not fit once more over a raised height map), and the finished layout is written as its hint
/// text. Read back by the batch, the hint puts every image where it lies here; an image that found no
/// room is written with −1, −1 and stays out of the atlas.
/// </summary>
public static class AtlasHintWriter
{
    /// <summary>The hint text of a <paramref name="size"/> × <paramref name="size"/> atlas (512 for 0 or less).</summary>
    public static string Write(int size, IReadOnlyList<(string Name, int Width, int Height)> images)
    {
        ArgumentNullException.ThrowIfNull(images);
        int side = size < 1 ? ImageAtlasManager.DEFAULT_SIZE : size;
        ImageAtlas atlas = ImageAtlas.CreateLayout(side, side);
        var made = new List<(Image image, int w, int h)>();
        foreach (var (name, w, h) in images)
        {
            // The hint's lines are split at commas and line feeds: such a name would break the whole hint.
            if (string.IsNullOrEmpty(name) || name.IndexOfAny(new[] { ',', '\n' }) >= 0)
                throw new ArgumentException("the image name \"" + name + "\" cannot stand in a hint", nameof(images));
            if (w < 1 || h < 1) throw new ArgumentException("the image " + name + " of " + w + " x " + h + " has no pixels", nameof(images));
            made.Add((new Image(name), w, h));
        }
        try
        {
            var order = made.OrderByDescending(m => m.h * 100 + m.w).ToList();
            var pending = new List<(Image image, int w, int h)>();
            foreach (var m in order)
            {
                if (!atlas.Pack(m.image, m.w, m.h).Valid) pending.Add(m);
            }
            if (pending.Count > 0)
            {
                atlas.RaiseHeightMap();
                foreach (var m in pending)
                {
                    atlas.RemoveAtlas(m.image);
                    atlas.Pack(m.image, m.w, m.h);
                }
            }
            return atlas.GetHint();
        }
        finally
        {
            foreach (var m in made) m.image.Dispose();
        }
    }
}
