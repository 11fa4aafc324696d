using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.map.data;

/// <summary>
/// Depth-tagged drawing of a model frame: every run of layers is given its depth before it is drawn,
/// from the frame's render contents and the map's depths, so that the renderer sorts the model among the
/// others and the moving objects.
/// </summary>
public partial class ModelCore
{
    // Clip strips reach this far above and below the model: far enough for any frame of a map's view.
    private const int CLIP_REACH = 1000;

    public void Render(Graphics g, VfMapChip mc, int h, int frame, Point offset, bool renderObjects)
        => Render(g, mc, h, frame, ShadeStyles.None, 0, offset, renderObjects);

    public void RenderShading(Graphics g, VfMapChip mc, int h, int frame, ShadeStyles shadeStyle, int emissiveColor, Point offset, bool renderObjects)
        => Render(g, mc, h, frame, shadeStyle, emissiveColor, offset, renderObjects);

    /// <summary>
    /// Renders the frame on a cell: a one-cell model on a cell that carries a depth span (it lies under a
    /// larger model) takes the span's depths, one half at a time where they differ.
    /// </summary>
    public void Render(Graphics g, VfMapChip mc, int h, int frame, ShadeStyles shadeStyle, int emissiveColor, Point offset, bool renderObjects)
    {
        VfMap map = mc.Map!;
        bool tinted = _pushSurface(g, mc, shadeStyle, emissiveColor);
        try
        {
            Size size = GetSize(frame);
            if (mc.Depth.IsEmpty || size.Width * size.Height > 1)
            {
                Render(g, mc.X, mc.Y, h, frame, map, mc, shadeStyle, offset, renderObjects);
                return;
            }
            float normal = map.GetDepthOffset(VfMap.DepthLayer.Normal);
            VfMap.DepthLayer layer = GetDepthLayer();
            float diff = (layer != VfMap.DepthLayer.Normal ? map.GetDepthOffset(layer) : normal) - normal;
            float shift = mc.Depth.DepthShift * 0.1f;
            float left = diff + mc.Depth.Left + shift;
            float right = diff + mc.Depth.Right + shift;
            int x = offset.X + mc.X;
            int y = offset.Y + mc.Y;
            if (left == right)
            {
                g.SetDepth(left);
                Draw(g, x, y, h, frame, map, Anchor.None, null, renderObjects, mc, shadeStyle, true, true);
                return;
            }
            if (shadeStyle == ShadeStyles.Point)
            {
                g.SetDepth(left);
                Draw(g, x, y, h, frame, map, Anchor.None, null, renderObjects, mc, shadeStyle, true, false);
                g.SetDepth(right);
                Draw(g, x, y, h, frame, map, Anchor.None, null, renderObjects, mc, shadeStyle, false, true);
                return;
            }
            int step = map.ViewMode!.XStep.X;
            g.PushImageClip(x - CLIP_REACH, mc.Y - CLIP_REACH, step + CLIP_REACH, 2 * CLIP_REACH);
            try
            {
                g.SetDepth(left);
                Draw(g, x, y, h, frame, map, Anchor.None, null, renderObjects, mc, shadeStyle, true, false);
            }
            finally
            {
                g.PopImageClip();
            }
            g.PushImageClip(x + step, mc.Y - CLIP_REACH, CLIP_REACH, 2 * CLIP_REACH);
            try
            {
                g.SetDepth(right);
                Draw(g, x, y, h, frame, map, Anchor.None, null, renderObjects, mc, shadeStyle, false, true);
            }
            finally
            {
                g.PopImageClip();
            }
        }
        finally
        {
            if (tinted)
            {
                g.PopBlendMode();
            }
        }
    }

    public void Render(Graphics g, int x, int y, int h, int frame, VfMap map, bool renderObjects)
        => Render(g, x, y, h, frame, map, null, ShadeStyles.None, new Point(0, 0, 0), renderObjects);

    /// <summary>Renders the frame's render elements, each in its clip strip at its depth, then its shown chip objects.</summary>
    public void Render(Graphics g, int x, int y, int h, int frame, VfMap map, VfMapChip? mc, ShadeStyles shade, Point offset, bool renderObjects)
    {
        Seb? seb = GetSeb();
        if (seb == null)
        {
            return;
        }
        ViewMode view = map.ViewMode!;
        int drawX = Seb.IsFlipFrame(frame) ? x + view.ChipSize.Width : x;
        bool point = shade == ShadeStyles.Point && mc != null;
        VfMap.DepthLayer layer = GetDepthLayer();
        RenderContents? contents = GetRenderContents(map, frame, false);
        if (contents != null)
        {
            foreach (RenderContents.Element e in contents.Elements)
            {
                bool clip = e.ClipX != 0 || e.ClipW != 0;
                if (clip)
                {
                    g.PushImageClip(x + offset.X + e.ClipX, y + offset.Y - h - CLIP_REACH, e.ClipW, 2 * CLIP_REACH);
                }
                try
                {
                    g.SetDepth(_elementDepth(map, view, e, drawX, y, layer));
                    for (int l = e.Start; l < e.Start + e.Length; l++)
                    {
                        _drawLayer(g, seb, offset.X + drawX, y + offset.Y - h, frame, l, mc, point, true, true);
                    }
                }
                finally
                {
                    if (clip)
                    {
                        g.PopImageClip();
                    }
                }
            }
        }
        if (!renderObjects)
        {
            return;
        }
        ChipStructure.FrameSet? set = Structure?.GetFrameSet(frame);
        if (set == null)
        {
            return;
        }
        foreach (ChipObject o in set.Objects)
        {
            Seb? bank = GetShownSeb(o);
            if (bank == null)
            {
                continue;
            }
            Point at = o.Offset;
            RenderSeb(g, offset.X + x + at.X, offset.Y + y + at.Y, offset.H + h + at.H, frame, bank, o.Frame, map,
                o.Layer == ChipObject.Layers.Front ? VfMap.DepthLayer.Top : VfMap.DepthLayer.Normal,
                o.Layer == ChipObject.Layers.Back ? -0.2f : 0f);
        }
    }

    // Delux depths come from the map's cell bands, plain ones from the draw position.
    private static float _elementDepth(VfMap map, ViewMode view, RenderContents.Element e, int drawX, int y, VfMap.DepthLayer layer)
    {
        if (map.DepthMode != VfMap.DepthModes.Delux)
        {
            return e.Depth + y;
        }
        DepthInfo? part = e.DepthInfo;
        if (part == null || part.isDefaultDepth)
        {
            Location loc = map.GetCellLocation(drawX + view.ChipSize.Width / 2, y + view.ChipSize.Height / 2, false);
            return map.GetDepthLocation(loc, layer) + e.Depth;
        }
        return map.GetDepthPosition(part.x + drawX, part.y + y, 0);
    }

    /// <summary>
    /// Renders an attached bank (a chip object, a building's own sprites) with the model: its runs of a
    /// depth of their own at those, the rest in every clip strip of the model at the strip's depth,
    /// just in front of the model.
    /// </summary>
    public void RenderSeb(Graphics g, int x, int y, int h, int modelFrame, Seb seb, int frame, VfMap map, VfMap.DepthLayer depthLayer, float depthOffset)
    {
        int clipX = x;
        bool mirrored = RenderObject ? Structure?.IsFlip(modelFrame) ?? false : Seb.IsFlipFrame(modelFrame);
        ViewMode view = map.ViewMode!;
        if (mirrored && !Seb.IsFlipFrame(frame))
        {
            frame += Seb.FLIP_FRAME;
            x += view.ChipSize.Width;
        }
        DepthInfo[]? parts = seb.GetDepthInfo(frame, 1, int.MaxValue, map.Setting.IgnoreDepth);
        if (parts == null)
        {
            return;
        }
        bool anyDefault = false;
        foreach (DepthInfo part in parts)
        {
            if (part.isDefaultDepth)
            {
                anyDefault = true;
            }
            else
            {
                seb.Render(g, new PointF(x, y, h), y, frame, part);
            }
        }
        RenderContents? contents = anyDefault ? GetRenderContents(map, modelFrame, depthLayer == VfMap.DepthLayer.Top) : null;
        if (contents == null)
        {
            return;
        }
        foreach (RenderContents.Element e in contents.Elements)
        {
            if (e.DepthInfo != null && !e.DepthInfo.isDefaultDepth)
            {
                continue;
            }
            bool clip = e.ClipX != 0 || e.ClipW != 0;
            if (clip)
            {
                g.PushImageClip(clipX + e.ClipX, y - h - CLIP_REACH, e.ClipW, 2 * CLIP_REACH);
            }
            try
            {
                g.SetDepth(_elementDepth(map, view, e, x, y, depthLayer) + 0.1f + depthOffset);
                foreach (DepthInfo part in parts)
                {
                    if (!part.isDefaultDepth)
                    {
                        continue;
                    }
                    for (int l = part.start; l < part.start + part.length; l++)
                    {
                        seb.Draw(g, x, y - h, frame, l);
                    }
                }
            }
            finally
            {
                if (clip)
                {
                    g.PopImageClip();
                }
            }
        }
    }
}
