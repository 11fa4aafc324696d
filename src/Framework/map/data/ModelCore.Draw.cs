/*
 * Draws model frames at once, in the order of the calls, through two main entries. The long Draw
 * overload applies flip and anchor offsets, lays the ground, then either sorts the sprites with
 * those of the chip objects or walks the frame's depth runs; the cell overload pushes a surface
 * tint around a plain draw of the whole frame. Outside the sorted path, layers go through
 * _drawLayer, which picks the bank's own drawing or the lit polygons of DrawShadeChip. Matrix,
 * blend and render modes pushed here are popped in finally blocks, and the static buffers are
 * overwritten by each use, so nothing may hold on to them.
 */
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.map.data;

/// <summary>
/// Immediate drawing of a model frame: at a point or anchored to its footprint, on a ground model, with
/// its chip objects merged in by their sort keys, tinted by the cell's surface light or drawn as
/// polygons lit at the corners by the light map.
/// </summary>
public partial class ModelCore
{
    public enum ShadeStyles
    {
        None = 0,
        Surface = 1,
        Point = 2,
    }

    // One drawing thread: the lit polygons of every model share these.
    public static readonly float[] DrawShadeChip_vertices4 = new float[12];
    public static readonly float[] DrawShadeChip_texCoords4 = new float[8];
    /// <summary>
    /// One colour per corner; the array's length is also what tells _colors how many corners to
    /// fill.
    /// </summary>
    public static readonly int[] DrawShadeChip_colors4 = new int[4];
    /// <summary>
    /// Corners run top, right, bottom, left, so the two triangles are the right and left halves,
    /// sharing the top-to-bottom edge.
    /// </summary>
    public static readonly int[] DrawShadeChip_indicies4 = { 0, 1, 2, 0, 2, 3 };
    /// <summary>
    /// Cell offsets in the same corner order: the top corner reads the cell itself, the right one
    /// xi + 1, the bottom one both + 1, the left one yi + 1.
    /// </summary>
    public static readonly int[][] DrawShadeChip_chips4 = { new[] { 0, 0 }, new[] { 1, 0 }, new[] { 1, 1 }, new[] { 0, 1 } };
    public static readonly float[] DrawShadeChip_vertices3 = new float[9];
    public static readonly float[] DrawShadeChip_texCoords3 = new float[6];
    public static readonly int[] DrawShadeChip_colors3 = new int[3];
    public static readonly int[] DrawShadeChip_indicies3 = { 0, 1, 2 };
    /// <summary>
    /// Two triples in one table: entries 0 to 2 are top, bottom, left for the left half, entries 3
    /// to 5 are top, right, bottom for the right half.
    /// </summary>
    public static readonly int[][] DrawShadeChip_chips3 = { new[] { 0, 0 }, new[] { 1, 1 }, new[] { 0, 1 }, new[] { 0, 0 }, new[] { 1, 0 }, new[] { 1, 1 } };

    private static readonly Matrix localScratch_ = new Matrix();
    /// <summary>
    /// Reused between draws and doubled when full, 32 to 64 and so on; the count passed around by
    /// _drawWithObjects says how many entries are live.
    /// </summary>
    private static DrawEntry[] drawEntries_ = new DrawEntry[32];

    /// <summary>
    /// One sprite layer waiting for the sort; Frame is already wrapped, and OffsetX is added only
    /// when the entry is drawn.
    /// </summary>
    private struct DrawEntry
    {
        public Seb Seb;
        public int Frame;
        public int Layer;
        public int Key;
        public int OffsetX;
    }

    /// <summary>The band of the depth sort a model's frames fall in.</summary>
    public VfMap.DepthLayer GetDepthLayer()
    {
        // The first matching flag wins, so a model that is both Underlayer and Closed falls in the
        // Under band.
        if (Check(Flags.Underlayer))
        {
            return VfMap.DepthLayer.Under;
        }
        if (Check(Flags.Closed))
        {
            return VfMap.DepthLayer.Top;
        }
        return Check(Flags.Lowest) ? VfMap.DepthLayer.Back : VfMap.DepthLayer.Normal;
    }

    public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, ModelCore? ground, bool drawObjects)
        => Draw(g, x, y, h, frame, map, anchor, ground, drawObjects, null, ShadeStyles.None, false, false);

    /// <summary>
    /// With drawObjects set, the sorted path is taken and the shade style, the halves and the depth
    /// runs play no part. The halves matter only for the Point style; without a sprite bank nothing
    /// is drawn, not even the ground.
    /// </summary>
    public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, ModelCore? ground, bool drawObjects,
        VfMapChip? mc, ShadeStyles shadeStyle, bool shadeLeft, bool shadeRight)
    {
        Seb? seb = GetSeb();
        if (seb == null)
        {
            return;
        }
        // Point colours are read from the cell, so without one the style falls back to plain
        // drawing.
        if (mc == null)
        {
            shadeStyle = ShadeStyles.None;
        }
        ViewMode view = map.ViewMode!;
        int chipW = view.ChipSize.Width;
        int chipH = view.ChipSize.Height;
        float px = x;
        float py = y;
        float ph = h;
        // Without a local coordinate system the local matrix is the identity, so its offsets add as they are.
        bool local = g.CheckLocalMatrix();
        // Counts the matrices pushed below, as flip and anchor may each add one, so that the
        // finally block pops exactly that many.
        int pushed = 0;
        if (Seb.IsFlipFrame(frame))
        {
            if (local)
            {
                g.PushMatrix(Matrix.TranslateTemporary(chipW, 0));
                pushed++;
            }
            else
            {
                px += chipW;
            }
        }
        Size size = GetSize(frame);
        if (anchor != Anchor.None)
        {
            // The box comes from the footprint's four extreme cells and not from the sprite, so
            // frames of one size anchor alike whatever their art.
            int left = map.GetCellPosition(1 - size.Width, 0).X;
            int right = map.GetCellPosition(0, 1 - size.Height).X + chipW;
            int top = map.GetCellPosition(1 - size.Width, 1 - size.Height).Y;
            int bottom = map.GetCellPosition(0, 0).Y + chipH;
            // With left -16 and right 48, Center gives 16 - 32 = -16, Left gives 16 and Right
            // gives 16 - 64 = -48. Center is tested first, so it wins when several horizontal
            // flags are set.
            int ox = (anchor & Anchor.Center) != 0 ? -left - (right - left) / 2
                : (anchor & Anchor.Left) != 0 ? -left
                : (anchor & Anchor.Right) != 0 ? -left - (right - left) : 0;
            int oy = (anchor & Anchor.Middle) != 0 ? -top - (bottom - top) / 2
                : (anchor & Anchor.Top) != 0 ? -top
                : (anchor & Anchor.Bottom) != 0 ? -top - (bottom - top) : 0;
            if (local)
            {
                g.PushMatrix(Matrix.TranslateTemporary(ox, oy));
                pushed++;
            }
            else
            {
                px += ox;
                py += oy;
            }
        }
        try
        {
            if (ground != null)
            {
                // The ground must come first: the model is painted over it, and the returned
                // height lifts the model in the draws below.
                ph += _drawGround(g, ground, map, size, px, py, ph);
            }
            if (drawObjects)
            {
                _drawWithObjects(g, seb, frame, map, px, py - ph);
                return;
            }
            DepthInfo[]? parts = seb.GetDepthInfo(frame, 1);
            if (parts == null)
            {
                return;
            }
            bool point = shadeStyle == ShadeStyles.Point;
            // A lone default run needs no depth of its own, so the whole frame is drawn in one
            // call at the current depth.
            if (parts.Length == 1 && parts[0].isDefaultDepth)
            {
                _drawLayer(g, seb, px, py - ph, frame, -1, mc, point, shadeLeft, shadeRight);
                return;
            }
            foreach (DepthInfo part in parts)
            {
                float before = g.GetDepth();
                if (!part.isDefaultDepth)
                {
                    // The run's depth is relative to the current one: 12 on top of 40 draws at 52,
                    // while -1000 gives 40 - 1000 - 100 = -1060. The old depth is put back after
                    // the run, so offsets do not add up from run to run.
                    g.SetDepth(before + part.depth + (part.depth == -1000 ? -100 : 0));
                }
                for (int l = part.start; l < part.start + part.length; l++)
                {
                    _drawLayer(g, seb, px, py - ph, frame, l, mc, point, shadeLeft, shadeRight);
                }
                if (!part.isDefaultDepth)
                {
                    g.SetDepth(before);
                }
            }
        }
        finally
        {
            for (int i = 0; i < pushed; i++)
            {
                g.PopMatrix();
            }
        }
    }

    // The ground's frame under every footprint cell; gives the height the model then stands at.
    private static float _drawGround(Graphics g, ModelCore ground, VfMap map, Size size, float px, float py, float ph)
    {
        Matrix m = g.GetLocalMatrix(localScratch_);
        Point anchorCell = map.GetCellPosition(0, 0);
        float ox = anchorCell.X;
        float oy = anchorCell.Y;
        // Taking the mapped anchor cell away from each mapped cell cancels the matrix's
        // translation and keeps its scale: with scale 2 and shift 100, cells at 0 and -16 map to
        // 100 and 68, a distance of -32.
        m.MapPoints(ref ox, ref oy);
        Seb? groundSeb = ground.GetSeb();
        for (int r = 0; r < size.Height; r++)
        {
            for (int xi = 1 - size.Width; xi <= 0; xi++)
            {
                Point c = map.GetCellPosition(xi, 1 - size.Height + r);
                float cx = c.X;
                float cy = c.Y;
                m.MapPoints(ref cx, ref cy);
                // The ground shows its own current frame, not the model's, and is drawn at the
                // height from before its own is added. Without a bank the tiles are skipped but
                // the height below is still read.
                groundSeb?.Draw(g, px + cx - ox, py + cy - oy - ph, ground.frame_, -1);
            }
        }
        // The first entry of the height table stands for the whole ground; a missing structure,
        // frame set or entry counts as 0.
        int[][]? heights = ground.Structure?.GetFrameSet(ground.frame_)?.Height;
        float hx = 0;
        float hy = heights != null && heights.Length > 0 && heights[0].Length > 0 ? heights[0][0] : 0;
        m.MapPoints(ref hx, ref hy);
        return hy;
    }

    // The model's sprites and its shown chip objects' sprites, each at its key, drawn in key order.
    private void _drawWithObjects(Graphics g, Seb seb, int frame, VfMap map, float x, float y)
    {
        int count = 0;
        // The model starts at key -10000. Back objects at -10001 go behind it, Front ones at -9999
        // before it, and others share its key and follow it because they are listed later.
        count = _addSprites(seb, frame, -10000, 0, count);
        ChipStructure? structure = Structure;
        ChipStructure.FrameSet? set = structure?.GetFrameSet(frame);
        if (set != null)
        {
            bool structureFlip = structure!.IsFlip(frame);
            bool mirrored = Seb.IsFlipFrame(frame) || structureFlip;
            // A flip frame was already moved one chip right by Draw, so the shift is added here
            // only when the structure alone asks for mirroring.
            int offsetX = structureFlip && !Seb.IsFlipFrame(frame) ? map.ViewMode!.ChipSize.Width : 0;
            foreach (ChipObject o in set.Objects)
            {
                Seb? bank = GetShownSeb(o);
                if (bank == null)
                {
                    continue;
                }
                int key = o.Layer == ChipObject.Layers.Back ? -10001 : o.Layer == ChipObject.Layers.Front ? -9999 : -10000;
                count = _addSprites(bank, Seb.GetFlipFrame(o.Frame, mirrored), key, offsetX, count);
            }
        }
        // A stable insertion sort: equal keys keep the order they were listed in.
        for (int i = 1; i < count; i++)
        {
            DrawEntry e = drawEntries_[i];
            int j = i - 1;
            while (j >= 0 && drawEntries_[j].Key > e.Key)
            {
                drawEntries_[j + 1] = drawEntries_[j];
                j--;
            }
            drawEntries_[j + 1] = e;
        }
        for (int i = 0; i < count; i++)
        {
            DrawEntry e = drawEntries_[i];
            e.Seb.Draw(g, x + e.OffsetX, y, e.Frame, e.Layer);
            // Clearing the bank keeps this static array from holding it in memory after the draw.
            drawEntries_[i].Seb = null!;
        }
    }

    private static int _addSprites(Seb seb, int frame, int key, int offsetX, int count)
    {
        // A frame that wraps to a negative number adds nothing, and the count comes back
        // unchanged.
        int f = seb.WrapFrame(frame);
        if (f < 0)
        {
            return count;
        }
        int[]?[] sprites = seb.GetSprites(f);
        for (int i = 0; i < sprites.Length; i++)
        {
            int[]? sp = sprites[i];
            if (sp == null)
            {
                continue;
            }
            int tex = sp[Seb.SP_TEX_ID];
            if (tex == Seb.TEXID_HIDERECT)
            {
                // A marker sprite is not drawn; its Y becomes the key of the sprites after it in
                // this bank. With a first sprite, a marker at Y 20 and a second sprite, the
                // model's keys are -10000 and 20, so a Front object at -9999 is drawn between
                // them. The change ends with this call, so the next bank starts from its own key.
                key = sp[Seb.SP_TRANS_Y];
            }
            else if (tex >= 0)
            {
                if (count == drawEntries_.Length)
                {
                    System.Array.Resize(ref drawEntries_, count * 2);
                }
                drawEntries_[count++] = new DrawEntry { Seb = seb, Frame = f, Layer = i, Key = key, OffsetX = offsetX };
            }
        }
        return count;
    }

    /// <summary>A shown chip object's bank; none for a hidden object or a bank that is not there.</summary>
    public Seb? GetShownSeb(ChipObject o) => o.Show ? GetObjectSeb(o.Seb) : null;

    /// <summary>A chip object's bank: the model's own for -1, else the bank of that number in the pack the record names.</summary>
    public Seb? GetObjectSeb(int seb)
    {
        if (seb == -1)
        {
            return GetSeb();
        }
        ResourceManager? pack = chipModel_.GetResource(seb);
        // Record 2005 is bank 5 of its pack. A remainder keeps the sign of a negative number, so a
        // record such as -3 fails the range check and gives null.
        int index = seb % 1000;
        return pack != null && index >= 0 && index < pack.seb.Length ? pack.seb[index] : null;
    }

    private void _drawLayer(Graphics g, Seb seb, float x, float y, int frame, int layer, VfMapChip? mc, bool point, bool left, bool right)
    {
        // Lit drawing looks up the model's own bank itself, so the seb argument counts only on the
        // plain path, where in turn the halves are ignored.
        if (point && mc != null)
        {
            DrawShadeChip(g, x, y, mc, frame, layer, left, right);
        }
        else
        {
            seb.Draw(g, x, y, frame, layer);
        }
    }

    /// <summary>The top-left point a frame lands on for the anchor, from its bounding rectangle.</summary>
    public Point GetDrawPosition(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor)
    {
        // The one-chip shift applies only without an anchor; with one, the frame's rectangle sets
        // the position. The shift is kept even when there is no bank to measure.
        if (anchor == Anchor.None && Seb.IsFlipFrame(frame))
        {
            x += map.ViewMode!.ChipSize.Width;
        }
        Seb? seb = GetSeb();
        if (seb == null)
        {
            return new Point(x, y, 0);
        }
        Rect r = seb.GetBRect(frame);
        Matrix m = g.GetLocalMatrix(localScratch_);
        float x1 = r.X;
        float y1 = r.Y;
        float x2 = r.X + r.Width;
        float y2 = r.Y + r.Height;
        m.MapPoints(ref x1, ref y1);
        m.MapPoints(ref x2, ref y2);
        // The casts cut toward zero, so -3.7 becomes -3.
        int p1x = (int)x1;
        int p1y = (int)y1;
        int p2x = (int)x2;
        int p2y = (int)y2;
        // For mapped edges at 10 and 50, Left moves x by -10, Center by -30 and Right by -50. Left
        // is tested before Center here, the reverse of the order in Draw.
        if ((anchor & Anchor.Left) != 0)
        {
            x -= p1x;
        }
        else if ((anchor & Anchor.Center) != 0)
        {
            x -= p1x + (p2x - p1x) / 2;
        }
        else if ((anchor & Anchor.Right) != 0)
        {
            x -= p1x + (p2x - p1x);
        }
        if ((anchor & Anchor.Top) != 0)
        {
            y -= p1y;
        }
        else if ((anchor & Anchor.Middle) != 0)
        {
            y -= p1y + (p2y - p1y) / 2;
        }
        else if ((anchor & Anchor.Bottom) != 0)
        {
            y -= p1y + (p2y - p1y);
        }
        return new Point(x, y, 0);
    }

    /// <summary>The frame at the cell's place, tinted by its surface light when the style asks for it.</summary>
    public void Draw(Graphics g, VfMapChip mc, int h, int frame, ShadeStyles shadeStyle, int emissiveColor)
    {
        // The result must be kept: popping is right only when a blend mode was really pushed.
        bool tinted = _pushSurface(g, mc, shadeStyle, emissiveColor);
        try
        {
            Draw(g, mc.X, mc.Y, h, frame, mc.Map!, mc, shadeStyle);
        }
        finally
        {
            if (tinted)
            {
                g.PopBlendMode();
            }
        }
    }

    public void DrawShading(Graphics g, VfMapChip mc, int h, int frame, ShadeStyles shadeStyle, int emissiveColor)
        => Draw(g, mc, h, frame, shadeStyle, emissiveColor);

    /// <summary>The whole frame at a point; a mirrored frame one chip further right.</summary>
    public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, VfMapChip? mc, ShadeStyles shade)
    {
        Seb? seb = GetSeb();
        if (seb == null)
        {
            return;
        }
        if (Seb.IsFlipFrame(frame))
        {
            x += map.ViewMode!.ChipSize.Width;
        }
        // Layer -1 draws the whole frame at the current depth, leaving aside any depths its runs
        // carry.
        _drawLayer(g, seb, x, y - h, frame, -1, mc, shade == ShadeStyles.Point, true, true);
    }

    /// <summary>
    /// A true result leaves a blend mode on the stack that the caller has to pop, as Draw and
    /// Render do in their finally blocks.
    /// </summary>
    private static bool _pushSurface(Graphics g, VfMapChip? mc, ShadeStyles shadeStyle, int emissiveColor)
    {
        if (mc == null || shadeStyle != ShadeStyles.Surface)
        {
            return false;
        }
        // With no blend active and a surface colour of -1, the push is skipped.
        if (g.GetBlendMode() == Graphics.BLEND_NONE && mc.SurfaceColor == -1)
        {
            return false;
        }
        g.PushBlendMode(Graphics.BLEND_LIGHT, mc.GetSurfaceColor(emissiveColor));
        return true;
    }

    /// <summary>One layer (every layer for -1) as a diamond, or half of one, whose corners take the light map's point colours.</summary>
    public void DrawShadeChip(Graphics g, float x, float y, VfMapChip mc, int frame, int layer, bool drawLeft, bool drawRight)
    {
        Seb? seb = GetSeb();
        if (seb == null)
        {
            return;
        }
        if (layer == -1)
        {
            // Each layer comes back through this method on its own, so a layer without a usable
            // sprite is skipped while the others are still drawn.
            for (int l = 0; l < seb.GetLayersNum(); l++)
            {
                DrawShadeChip(g, x, y, mc, frame, l, drawLeft, drawRight);
            }
            return;
        }
        if (!drawLeft && !drawRight)
        {
            return;
        }
        int f = seb.WrapFrame(frame);
        // A negative wrapped frame never reaches GetSprite; a missing sprite or a negative texture
        // id ends the call before any mode is pushed.
        int[]? sp = f < 0 ? null : seb.GetSprite(f, layer);
        if (sp == null || sp[Seb.SP_TEX_ID] < 0)
        {
            return;
        }
        float u = sp[Seb.SP_U];
        float v = sp[Seb.SP_V];
        float w = sp[Seb.SP_W];
        float hh = sp[Seb.SP_H];
        bool mirrorU = sp[Seb.SP_REVERS_U] != 0;
        bool mirrorV = sp[Seb.SP_REVERS_V] != 0;
        float x0 = x + sp[Seb.SP_TRANS_X];
        float y0 = y + sp[Seb.SP_TRANS_Y];
        Image? image = seb.GetImage(sp[Seb.SP_TEX_ID]);
        // Replace mode at a ratio of 255 is what the polygons are drawn with, so it is pushed only
        // when it is not already set.
        bool render = !(g.GetRenderModeOperator() == Graphics.OP_REPL && g.GetRenderModeSrcRatio() == 255);
        bool blend = g.GetBlendMode() != Graphics.BLEND_NONE;
        if (render)
        {
            g.PushRenderMode(Graphics.OP_REPL, 255, 0);
        }
        if (blend)
        {
            // An active blend, such as a surface tint, is set aside so that it does not act on top
            // of the corner colours.
            g.PushBlendMode(Graphics.BLEND_NONE, 0);
        }
        try
        {
            VfMap map = mc.Map!;
            if (drawLeft && drawRight)
            {
                float[] p = DrawShadeChip_vertices4;
                // Corners sit at the middle of the sprite's sides, pushed out by 0.3. A 32 by 16
                // sprite at 100, 50 gets its top at 116, 49.7, right at 132.3, 58, bottom at 116,
                // 66.3 and left at 99.7, 58.
                _corner(p, 0, x0 + w / 2, y0 - 0.3f);
                _corner(p, 1, x0 + w + 0.3f, y0 + hh / 2);
                _corner(p, 2, x0 + w / 2, y0 + hh + 0.3f);
                _corner(p, 3, x0 - 0.3f, y0 + hh / 2);
                float[] t = DrawShadeChip_texCoords4;
                _uv(t, 0, u + w / 2, mirrorV ? v + hh : v);
                // Mirroring swaps the texture ends and leaves the corners in place: with u 64 and
                // w 32, a mirrored sprite takes 64 at the right corner and 96 at the left.
                _uv(t, 1, mirrorU ? u : u + w, v + hh / 2);
                _uv(t, 2, u + w / 2, mirrorV ? v : v + hh);
                _uv(t, 3, mirrorU ? u + w : u, v + hh / 2);
                _colors(map, mc, DrawShadeChip_chips4, 0, DrawShadeChip_colors4);
                g.DrawPolygons(image, p, t, DrawShadeChip_colors4, DrawShadeChip_indicies4, null);
                return;
            }
            float[] q = DrawShadeChip_vertices3;
            float[] s = DrawShadeChip_texCoords3;
            // Both halves are cut along the vertical line through the middle and read the same
            // cells for its two ends, so halves drawn at different depths still meet in place and
            // colour.
            _corner(q, 0, x0 + w / 2, y0 - 0.3f);
            _uv(s, 0, u + w / 2, v);
            if (drawLeft)
            {
                _corner(q, 1, x0 + w / 2, y0 + hh + 0.3f);
                _corner(q, 2, x0 - 0.3f, y0 + hh / 2);
                _uv(s, 1, u + w / 2, v + hh);
                _uv(s, 2, mirrorU ? u + w : u, v + hh / 2);
                _colors(map, mc, DrawShadeChip_chips3, 0, DrawShadeChip_colors3);
            }
            else
            {
                _corner(q, 1, x0 + w + 0.3f, y0 + hh / 2);
                _corner(q, 2, x0 + w / 2, y0 + hh + 0.3f);
                _uv(s, 1, mirrorU ? u : u + w, v + hh / 2);
                _uv(s, 2, u + w / 2, v + hh);
                // Starting at 3 picks the right half's triple, which must match the corner order
                // written just above.
                _colors(map, mc, DrawShadeChip_chips3, 3, DrawShadeChip_colors3);
            }
            g.DrawPolygons(image, q, s, DrawShadeChip_colors3, DrawShadeChip_indicies3, null);
        }
        finally
        {
            // Modes are popped in the reverse order of their pushes, also when drawing throws.
            if (blend)
            {
                g.PopBlendMode();
            }
            if (render)
            {
                g.PopRenderMode();
            }
        }
    }

    // Only x and y are written: the z of every corner stays 0.
    private static void _corner(float[] vertices, int i, float x, float y)
    {
        vertices[i * 3] = x;
        vertices[i * 3 + 1] = y;
    }

    private static void _uv(float[] coords, int i, float u, float v)
    {
        coords[i * 2] = u;
        coords[i * 2 + 1] = v;
    }

    // Each corner takes the point colour of its neighbour cell, or the cell's own past the map's edge.
    private static void _colors(VfMap map, VfMapChip mc, int[][] offsets, int first, int[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            // For a cell at 5, 7 the offset 1, 1 reads the cell at 6, 8. The table needs at least
            // first plus the colour count entries.
            int[] d = offsets[first + i];
            VfMapChip? corner = map.GetChipFromLocation(mc.Xi + d[0], mc.Yi + d[1]);
            colors[i] = (corner ?? mc).GetPointColor();
        }
    }
}
