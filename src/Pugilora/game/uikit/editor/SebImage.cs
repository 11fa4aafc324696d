using System;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// A frame of a pack's sprite sequence with some layers' pictures swapped for others of the pack: a
/// building with the parts the player chose, a map tile with its season. Layers are drawn about the
/// sequence's centre, one after another in layer order.
/// </summary>
public static class SebImage
{
    /// <summary>
    /// Layer −1: the whole frame once with every layer's picture replaced by <paramref name="imgId"/> (−1
    /// keeps them). Any other layer: every layer in turn, only that one with <paramref name="imgId"/>.
    /// </summary>
    public static void Draw(ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale, int anchor,
        int flipMode)
    {
        Seb? seb = _sequence(source, sebId);
        if (seb == null)
        {
            return;
        }
        if (frame < 1) frame = 0;
        if (layer == -1)
        {
            _layer(source, g, baseX, baseY, sebId, frame, imgId, -1, scale, anchor, flipMode);
            return;
        }
        int layers = seb.GetLayersNum();
        for (int i = 0; i < layers; i++)
        {
            _layer(source, g, baseX, baseY, sebId, frame, i == layer ? imgId : -1, i, scale, anchor, flipMode);
        }
    }

    /// <summary>
    /// Layer L with picture <paramref name="imgId"/>[L] (−1 keeps its own) for the layers the array covers,
    /// leaving out those <paramref name="isVisibleLayers"/> hides; without an array, the whole frame as it is.
    /// </summary>
    public static void Draw(ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int[]? imgId, int scale, int anchor,
        int flipMode, bool[]? isVisibleLayers)
    {
        Seb? seb = _sequence(source, sebId);
        if (seb == null)
        {
            return;
        }
        if (frame < 1) frame = 0;
        if (imgId == null)
        {
            _layer(source, g, baseX, baseY, sebId, frame, -1, -1, scale, anchor, flipMode);
            return;
        }
        int layers = Math.Min(imgId.Length, seb.GetLayersNum());
        for (int i = 0; i < layers; i++)
        {
            if (isVisibleLayers != null && i < isVisibleLayers.Length && !isVisibleLayers[i]) continue;
            _layer(source, g, baseX, baseY, sebId, frame, imgId[i], i, scale, anchor, flipMode);
        }
    }

    private static Seb? _sequence(ResourceManager? source, int sebId) =>
        source != null && sebId >= 0 && sebId < source.seb.Length ? source.seb[sebId] : null;

    private static void _layer(ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale, int anchor,
        int flipMode) =>
        source.DrawSebImg(g, baseX, baseY, sebId, frame, imgId, layer, scale, anchor, flipMode, ResourceManagerExtension.SEB_ORIGIN_KIND.CENTER);
}
