using System;
using MyFormEditor;
using velmo.quarn.graphics;
using Image = velmo.quarn.ui.Image;

namespace form;

// Modules painted in two parts: a run of modules one after another in the walk whose layouts split into
// a part under (their plates) and a part over it (pictures and texts) is painted as every module's under
// part, then every module's over part. A rasteriser then meets the same pictures of the modules one after
// another and draws each in one go, where it drew a module at a time. The pixels are the same only where
// no module's over part paints a pixel that a later module's under part paints, for those two are the only
// paints whose order changes: the walk checks that before each paint from where every element stands (a
// picture by its own texels, where its box meets the other's) and paints the modules one by one otherwise.
public partial class SubFormLayout
{
    /// <summary>
    /// The index of the first element of this layout's over part when it is a module that can be painted
    /// in two parts; 0 (the default) paints it whole.
    /// </summary>
    protected virtual int UnderPartEnd => 0;

    /// <summary>Whether a run of modules of this layout may be painted in parts (the default).</summary>
    protected virtual bool PaintsModulesInParts => true;

    /// <summary>Sets what the elements' places and looks follow before they are placed for a paint.</summary>
    protected virtual void PrepareParts()
    {
    }

    /// <summary>Where a hook element may paint, in the area's pixels; false when it could paint anywhere.</summary>
    protected virtual bool HookBox(int hook, LayoutNode n, out int left, out int top, out int right, out int bottom)
    {
        left = top = right = bottom = 0;
        return false;
    }

    /// <summary>Whether the last paint drew its run of modules in two parts.</summary>
    public bool DrewModulesInParts { get; private set; }

    // The elements the paint walks now: all, or one part of them.
    private int walkFrom_ = 1, walkTo_ = int.MaxValue;
    private bool walkRest_ = true;

    // Modules of a run, as laid out for a paint in parts.
    private SubFormLayout?[] partModules_ = Array.Empty<SubFormLayout?>();

    private void _drawPart(Graphics g, bool under)
    {
        int end = UnderPartEnd;
        (walkFrom_, walkTo_, walkRest_) = under ? (1, end, false) : (end, int.MaxValue, true);
        try
        {
            Draw(g);
        }
        finally
        {
            (walkFrom_, walkTo_, walkRest_) = (1, int.MaxValue, true);
        }
    }

    // Whether the element at index starts a run of modules that paints in parts; the walk then paints the
    // run and goes on after it at next.
    private bool _drawModulesInParts(Graphics g, int index, out int next)
    {
        next = index;
        LayoutNode first = nodes_[index];
        if (!PaintsModulesInParts || first.Kind != LayoutNode.KIND.Module || first.inList >= 0 || index <= pendingCover_ || index == coveredBelow_)
        {
            return false;
        }
        int end = index;
        while (end < nodes_.Length && nodes_[end].Kind == LayoutNode.KIND.Module)
        {
            end++;
        }
        if (end - index < 2)
        {
            return false;
        }
        if (partModules_.Length < end - index)
        {
            partModules_ = new SubFormLayout?[end - index];
        }
        int drawn = 0;
        for (int i = index; i < end; i++)
        {
            LayoutNode n = nodes_[i];
            partModules_[i - index] = null;
            if (n.inList >= 0 || n.clipChain != null || n.clip != 0 || n.op != 0 || (bandsPlaced_ > 0 && _bandable(n)))
            {
                return false;
            }
            if (!_placeNode(n, out _, out _))
            {
                continue;
            }
            if (_module(n) is not SubFormLayout module || module.UnderPartEnd <= 1 || module.hasWindow_)
            {
                return false;
            }
            partModules_[i - index] = module;
            drawn++;
        }
        if (drawn < 2)
        {
            // A lone module is painted whole by the walk, which places its elements itself: laying it out
            // here as well would only be thrown away (a small gym shows one card).
            return false;
        }
        for (int i = index; i < end; i++)
        {
            if (partModules_[i - index] is { } module)
            {
                module.leftX = nodes_[i].drawX;
                module.topY = nodes_[i].drawY;
                module.PrepareParts();
                module._placeAll();
            }
        }
        for (int k = 0; k < end - index; k++)
        {
            for (int m = k + 1; m < end - index; m++)
            {
                if (partModules_[k] is { } over && partModules_[m] is { } under && !over._overClearOf(under))
                {
                    return false;
                }
            }
        }
        for (int k = 0; k < end - index; k++)
        {
            partModules_[k]?._drawPart(g, under: true);
        }
        for (int k = 0; k < end - index; k++)
        {
            partModules_[k]?._drawPart(g, under: false);
        }
        next = end;
        DrewModulesInParts = true;
        return true;
    }

    // Every element placed as this frame's walk will place it.
    private void _placeAll()
    {
        walking_ = true;
        areaKnown_ = false;
        try
        {
            isScreenTate_ = _isTate();
            for (int i = 1; i < nodes_.Length; i++)
            {
                if (nodes_[i].inList < 0)
                {
                    _placeNode(nodes_[i], out _, out _);
                }
            }
        }
        finally
        {
            walking_ = false;
            areaKnown_ = false;
        }
    }

    // Whether nothing of this module's over part paints where the under part of other paints.
    private bool _overClearOf(SubFormLayout other)
    {
        for (int u = 1; u < other.UnderPartEnd && u < other.nodes_.Length; u++)
        {
            LayoutNode under = other.nodes_[u];
            if (!under.drawn || under.drawAlpha <= 0)
            {
                continue;
            }
            if (!other._paintBox(under, out int ul, out int ut, out int ur, out int ub))
            {
                return false;
            }
            for (int o = UnderPartEnd; o < nodes_.Length; o++)
            {
                LayoutNode over = nodes_[o];
                if (!over.drawn || over.drawAlpha <= 0 || over.inList >= 0)
                {
                    continue;
                }
                if (!_paintBox(over, out int ol, out int ot, out int or, out int ob))
                {
                    return false;
                }
                int l = Math.Max(ol, ul), t = Math.Max(ot, ut), r = Math.Min(or, ur), b = Math.Min(ob, ub);
                if (l < r && t < b && !_clearTexels(over, l, t, r, b))
                {
                    return false;
                }
            }
        }
        return true;
    }

    // Where an element may paint: a plain shape or picture in its box, a text in the rows its anchor and
    // size give (and anywhere along them), a hook where its screen says; false for any other element.
    private bool _paintBox(LayoutNode n, out int left, out int top, out int right, out int bottom)
    {
        const int SOFT = 2;
        left = n.drawX;
        top = n.drawY;
        right = n.drawX + n.drawWidth;
        bottom = n.drawY + n.drawHeight;
        switch (n.Kind)
        {
            case LayoutNode.KIND.Rect:
            case LayoutNode.KIND.Image:
            case LayoutNode.KIND.Gauge:
            case LayoutNode.KIND.NineSlice:
                return n.rotRate == 0;
            case LayoutNode.KIND.Sprite:
            case LayoutNode.KIND.Number:
                // A sprite's or a number's frames stand about its box; along its rows they may run wider.
                left = int.MinValue / 2;
                right = int.MaxValue / 2;
                top -= SOFT;
                bottom += SOFT;
                return n.rotRate == 0 && !n.animates;
            case LayoutNode.KIND.Text:
                left = int.MinValue / 2;
                right = int.MaxValue / 2;
                if (_boxed(n))
                {
                    top -= 1;
                    bottom += 1;
                    return true;
                }
                int size = n.fontSize;
                int vertical = (n.anchor != -1 ? n.anchor : _pointAnchor(n)) & (Graphics.ANCHOR_TOP | Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM);
                (top, bottom) = vertical switch
                {
                    Graphics.ANCHOR_TOP => (n.drawY - SOFT, n.drawY + size + SOFT),
                    Graphics.ANCHOR_MIDDLE => (n.drawY - size / 2 - SOFT, n.drawY + size / 2 + SOFT),
                    _ => (n.drawY - size - SOFT, n.drawY + SOFT + 1),
                };
                if (n.textStyle is LayoutNode.TEXT_STYLE.Shadow or LayoutNode.TEXT_STYLE.Title or LayoutNode.TEXT_STYLE.Bold)
                {
                    top -= SOFT;
                    bottom += SOFT;
                }
                return true;
            case LayoutNode.KIND.Chara:
                return n.hook >= 0 && HookBox(n.hook, n, out left, out top, out right, out bottom);
            default:
                return false;
        }
    }

    // Whether a picture element shows nothing within the area's box: it is drawn whole at its own size,
    // texel for pixel, and each of its texels there is clear.
    private bool _clearTexels(LayoutNode n, int left, int top, int right, int bottom)
    {
        if (n.Kind != LayoutNode.KIND.Image || n.u != 0 || n.v != 0 || n.swidth != -1 || n.sheight != -1 || n.flipMode != 0
            || _image(n, KeyFrame.GetCurrent(n.listKeyFrames, (int)fCurrentTimeLineFrameId_)) is not Image image || image.GetWidth() != n.drawWidth || image.GetHeight() != n.drawHeight
            || image.GetTexture2D() is not { Width: > 0, Height: > 0 })
        {
            return false;
        }
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if ((image.GetARGBPixel(x - n.drawX, y - n.drawY) >>> 24) != 0)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
