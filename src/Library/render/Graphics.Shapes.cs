using System;
using System.Numerics;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static Vector3[]? FillRect_VerticesOfThread_;
    private static Vector3[] FillRect_Vertices => FillRect_VerticesOfThread_ ??= new Vector3[4];
    [ThreadStatic]
    private static Vector3[]? DrawRect_Vertices1OfThread_;
    private static Vector3[] DrawRect_Vertices1 => DrawRect_Vertices1OfThread_ ??= new Vector3[4];
    [ThreadStatic]
    private static Vector3[]? DrawRect_Vertices2OfThread_;
    private static Vector3[] DrawRect_Vertices2 => DrawRect_Vertices2OfThread_ ??= new Vector3[4];
    [ThreadStatic]
    private static Vector3[]? DrawRect_AllOfThread_;
    private static Vector3[] DrawRect_All => DrawRect_AllOfThread_ ??= new Vector3[8];
    [ThreadStatic]
    private static Vector3[]? DrawLine_VerticesOfThread_;
    private static Vector3[] DrawLine_Vertices => DrawLine_VerticesOfThread_ ??= new Vector3[4];
    [ThreadStatic]
    private static Vector3[]? FillTriangle_VerticesOfThread_;
    private static Vector3[] FillTriangle_Vertices => FillTriangle_VerticesOfThread_ ??= new Vector3[3];
    [ThreadStatic]
    private static int[]? addIndiciesBufferOfThread_;
    private static int[] addIndiciesBuffer_ => addIndiciesBufferOfThread_ ??= new int[24];
    private static readonly int[] QUAD_INDICIES = { 0, 1, 2, 0, 2, 3 };
    private static readonly int[] TRIANGLE_INDICIES = { 0, 1, 2 };
    private static readonly int[] DRAWRECT_INDICIES = { 0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6, 3, 0, 4, 3, 4, 7 };
    [ThreadStatic]
    private static float[]? FillTriangle_tmp1OfThread_;
    private static float[] FillTriangle_tmp1 => FillTriangle_tmp1OfThread_ ??= new float[2];
    [ThreadStatic]
    private static float[]? FillTriangle_tmp2OfThread_;
    private static float[] FillTriangle_tmp2 => FillTriangle_tmp2OfThread_ ??= new float[2];
    [ThreadStatic]
    private static float[]? FillTriangle_tmp3OfThread_;
    private static float[] FillTriangle_tmp3 => FillTriangle_tmp3OfThread_ ??= new float[2];
    [ThreadStatic]
    private static Vector4[]? shapeColorOfThread_;
    private static Vector4[] shapeColor_ => shapeColorOfThread_ ??= new Vector4[1];
    [ThreadStatic]
    private static Vector3[]? arcVerticesOfThread_;
    private static Vector3[] arcVertices_
    {
        get => arcVerticesOfThread_ ??= new Vector3[64];
        set => arcVerticesOfThread_ = value;
    }
    [ThreadStatic]
    private static int[]? arcIndiciesOfThread_;
    private static int[] arcIndicies_
    {
        get => arcIndiciesOfThread_ ??= new int[192];
        set => arcIndiciesOfThread_ = value;
    }
    [ThreadStatic]
    private static int[]? arcLinesOfThread_;
    private static int[] arcLines_
    {
        get => arcLinesOfThread_ ??= new int[128];
        set => arcLinesOfThread_ = value;
    }
    [ThreadStatic]
    private static double[]? arcAnglesOfThread_;
    private static double[] arcAngles_
    {
        get => arcAnglesOfThread_ ??= new double[64];
        set => arcAnglesOfThread_ = value;
    }
    [ThreadStatic]
    private static Vector3[]? DrawPolygon_VertexBufferOfThread_;
    private static Vector3[] DrawPolygon_VertexBuffer
    {
        get => DrawPolygon_VertexBufferOfThread_ ??= Array.Empty<Vector3>();
        set => DrawPolygon_VertexBufferOfThread_ = value;
    }
    [ThreadStatic]
    private static Vector2[]? DrawPolygon_TexCoordBufferOfThread_;
    private static Vector2[] DrawPolygon_TexCoordBuffer
    {
        get => DrawPolygon_TexCoordBufferOfThread_ ??= Array.Empty<Vector2>();
        set => DrawPolygon_TexCoordBufferOfThread_ = value;
    }
    [ThreadStatic]
    private static Vector4[]? DrawPolygon_ColorBufferOfThread_;
    private static Vector4[] DrawPolygon_ColorBuffer
    {
        get => DrawPolygon_ColorBufferOfThread_ ??= Array.Empty<Vector4>();
        set => DrawPolygon_ColorBufferOfThread_ = value;
    }
    [ThreadStatic]
    private static float[]? DrawPolygon_PtOfThread_;
    private static float[] DrawPolygon_Pt => DrawPolygon_PtOfThread_ ??= new float[2];

    private bool _batched() => !isGUI_ || glRender_;

    /// <summary>
    /// The shape pass loop: the vertices (already in back-end coordinates) once per render pass, into the
    /// current mesh batch or at once as immediate triangles (or lines).
    /// </summary>
    private void _drawShape(Vector3[] v, int n, int[] idx, int ni, string label, int[]? lineIdx = null, int nl = 0)
    {
        shapeColor_[0] = colorF_;
        _drawPasses(GetRenderPass(null, shapeColor_), null, null, v, null, n, idx, ni, label, lineIdx, nl);
    }

    /// <summary>
    /// The pass loop of shapes and images: the vertices (already in back-end coordinates, with texture
    /// coordinates when an image is drawn) once per render pass, into the current mesh batch or at once
    /// as immediate triangles (or lines). <paramref name="image"/> is the image whose texture is sampled,
    /// <paramref name="drawn"/> the one a draw-call log names.
    /// </summary>
    private void _drawPasses(RenderPass[] passes, Image? image, Image? drawn, Vector3[] v, Vector2[]? uv, int n, int[] idx, int ni, string label, int[]? lineIdx, int nl) =>
        _drawPasses(passes, image, drawn, v, uv, n, idx, ni, label, lineIdx, nl, null, null);

    /// <summary>
    /// The pass loop; with <paramref name="cache"/>, the batches and colours of a batched draw are kept there
    /// for the next draw of the image; with <paramref name="atOnce"/>, the materials of a draw at once are
    /// noted there (and their colours in the context's note beside it), as many as fit.
    /// </summary>
    private void _drawPasses(RenderPass[] passes, Image? image, Image? drawn, Vector3[] v, Vector2[]? uv, int n, int[] idx, int ni, string label, int[]? lineIdx, int nl, RenderCache? cache,
        Material?[]? atOnce)
    {
        bool keep = cache != null && _batched() && passes.Length <= cache.Meshes.Length;
        // Found once for all passes: the device and the materials are asked of the context in force.
        var device = _batched() ? null : RenderHost.Device;
        var materials = Materials;
        for (int p = 0; p < passes.Length; p++)
        {
            var pass = passes[p];
            try
            {
                var c = (image != null ? pass.Begin() : pass.BeginShape())[0];
                var mat = _passMaterial(materials, pass, image, c);
                if (_batched())
                {
                    var mb = GetMeshManager().GetMeshBuilder(mat);
                    _addToBatch(mb, v, uv, n, idx, ni, c);
                    if (keep)
                    {
                        // Stored only when it changed: a store of a reference costs the collector's bookkeeping.
                        if (!ReferenceEquals(cache!.Meshes[p], mb)) cache.Meshes[p] = mb;
                        cache.Colors[p] = c;
                    }
                }
                else
                {
                    if (atOnce != null && p < atOnce.Length)
                    {
                        atOnce[p] = mat;
                        atOnceColors_[p] = c;
                    }
                    if (device != null)
                    {
                        // What the material's SetPass does, with the device at hand.
                        device.SetPass(mat.GetMaterial());
                        bool lines = lineIdx != null;
                        device.Begin(lines ? PrimitiveType.Lines : PrimitiveType.Triangles);
                        device.Color(c);
                        int[] list = lines ? lineIdx! : idx;
                        int count = lines ? nl : ni;
                        device.Vertices(v, uv, list.AsSpan(0, count));
                        device.End();
                    }
                    if (Log.IsLoggingDrawCall)
                    {
                        if (drawn != null) Log.AddLogDrawCall(drawn, 1);
                        else Log.AddLogDrawCall(label, 1);
                    }
                }
            }
            finally
            {
                pass.End();
            }
        }
        if (keep)
        {
            cache!.Count = passes.Length;
        }
    }

    // The material a pass of a draw takes, under the state in force and the pass's colour.
    private Material _passMaterial(MaterialManager materials, RenderPass pass, Image? image, Vector4 c) => pass.Material != null
        ? materials.GetMaterial(pass.Material, image)
        : materials.GetMaterial(this, image, c.W, false, image != null ? pass.OpaqueTransOrder : -1, false, false, false);

    /// <summary>
    /// Makes ahead, under the state in force, what the first draws of a pack's pictures ask for, and draws
    /// nothing: the materials of each pass (for the pack's other pictures too, as a kind's first draw from a
    /// pack makes them) and, in batched drawing, <paramref name="builders"/> put-aside batches of each kind
    /// the passes take. A kind of drawing that a screen meets only now and then (a figure fading at a door)
    /// otherwise makes all of that inside one of its steady frames. One picture of each alpha type stands
    /// for the pack, as the variant follows it.
    /// </summary>
    public void PrepareDraws(Image?[] pack, int builders)
    {
        var materials = Materials;
        int typesSeen = 0;
        foreach (Image? picture in pack)
        {
            if (picture == null || picture.IsDisposed || picture.IsInAtlas || picture.GetImage() is not { IsRenderTarget: false })
            {
                continue;
            }
            int type = 1 << (picture.GetAlphaType() & 31);
            if ((typesSeen & type) != 0)
            {
                continue;
            }
            typesSeen |= type;
            RenderPass[] passes = GetRenderPass(picture);
            for (int p = 0; p < passes.Length; p++)
            {
                var pass = passes[p];
                try
                {
                    var mat = _passMaterial(materials, pass, picture, pass.Begin()[0]);
                    if (_batched()) GetMeshManager().ReserveKind(mat, builders);
                }
                finally
                {
                    pass.End();
                }
            }
        }
    }

    private void _addToBatch(MeshBuilder mb, Vector3[] v, Vector2[]? uv, int n, int[] idx, int ni, Vector4 c)
    {
        if (boxCount_ >= 0) _noteBounds(v, n);
        if (n == 4 && uv != null && ni == 6 && ReferenceEquals(idx, QUAD_INDICIES))
        {
            mb.AddQuadAddition(v, uv, c);
            return;
        }
        mb.ReadyAddition();
        mb.AddVertices(v, uv, n, c);
        // A quad's indices are always the same six: written straight rather than read from the list.
        if (ReferenceEquals(idx, QUAD_INDICIES) && ni == 6) mb.AddQuadIndicies();
        else mb.AddIndicies(idx, ni);
    }

    private static void _countShape()
    {
        if (Config.COUNT_ENABLE)
        {
            Config.drawShapeCount_++;
        }
    }

    // ---------------------------------------------------------------- rectangles and lines

    public void FillRect(float x, float y, float width, float height)
    {
        BeginRenderMatrix(ref x, ref y);
        try
        {
            UpdateGLClip();
            GetTransRectGL(x, y, width, height, FillRect_Vertices, true);
            _drawShape(FillRect_Vertices, 4, QUAD_INDICIES, 6, "* FillRect");
        }
        finally
        {
            EndRenderMatrix();
        }
        _countShape();
    }

    public void FillRect(float x, float y, float width, float height, int color)
    {
        int saved = color_;
        SetColor(color);
        FillRect(x, y, width, height);
        SetColor(saved);
    }

    public void FillRectPoint(float left, float top, float right, float bottom) => FillRect(left, top, right - left, bottom - top);

    public void FillRectPoint(float left, float top, float right, float bottom, int color) => FillRect(left, top, right - left, bottom - top, color);

    public void DrawRect(float x, float y, float width, float height)
    {
        BeginRenderMatrix(ref x, ref y);
        try
        {
            UpdateGLClip();
            GetTransRectGL(x, y, width + 1, height + 1, DrawRect_Vertices1, true);
            GetTransRectGL(x + 1, y + 1, width - 1, height - 1, DrawRect_Vertices2, true);
            Array.Copy(DrawRect_Vertices1, 0, DrawRect_All, 0, 4);
            Array.Copy(DrawRect_Vertices2, 0, DrawRect_All, 4, 4);
            Array.Copy(DRAWRECT_INDICIES, addIndiciesBuffer_, 24);
            _drawShape(DrawRect_All, 8, addIndiciesBuffer_, 24, "* DrawRect");
        }
        finally
        {
            EndRenderMatrix();
        }
        _countShape();
    }

    public void DrawRect(float x, float y, float width, float height, int color)
    {
        int saved = color_;
        SetColor(color);
        DrawRect(x, y, width, height);
        SetColor(saved);
    }

    public void DrawRect2(float x, float y, float width, float height) => DrawRect(x, y, width - 1, height - 1);

    public void DrawRect2(float x, float y, float width, float height, int color) => DrawRect(x, y, width - 1, height - 1, color);

    public void DrawRectPoint(float left, float top, float right, float bottom) => DrawRect(left, top, right - left - 1, bottom - top - 1);

    public void DrawRectPoint(float left, float top, float right, float bottom, int color) => DrawRect(left, top, right - left - 1, bottom - top - 1, color);

    public void DrawLine(float x1, float y1, float x2, float y2, float lineWidth)
    {
        float dx = x2 - x1, dy = y2 - y1;
        if (lineWidth == 1 && (dx == 0 || dy == 0))
        {
            FillRect(x1, y1, dx + 1, dy + 1);
            return;
        }
        BeginRenderMatrix(ref x1, ref y1);
        try
        {
            UpdateGLClip();
            x2 = x1 + dx;
            y2 = y1 + dy;
            float len = MathF.Sqrt(dx * dx + dy * dy);
            float nx = len == 0 ? 0 : dy / len, ny = len == 0 ? 0 : -dx / len;
            float h = MathF.Truncate(lineWidth * 0.5f), k = lineWidth - h;
            DrawLine_Vertices[0] = new Vector3(x1 - nx * h, y1 - ny * h, 0);
            DrawLine_Vertices[1] = new Vector3(x2 - nx * h, y2 - ny * h, 0);
            DrawLine_Vertices[2] = new Vector3(x2 + nx * k, y2 + ny * k, 0);
            DrawLine_Vertices[3] = new Vector3(x1 + nx * k, y1 + ny * k, 0);
            GetTransPointGL(DrawLine_Vertices);
            _drawShape(DrawLine_Vertices, 4, QUAD_INDICIES, 6, "* DrawLine");
        }
        finally
        {
            EndRenderMatrix();
        }
        _countShape();
    }

    public void DrawLine(float x1, float y1, float x2, float y2, float lineWidth, int color)
    {
        int saved = color_;
        SetColor(color);
        DrawLine(x1, y1, x2, y2, lineWidth);
        SetColor(saved);
    }

    /// <summary>A solid rectangle in target pixels, without transform or clip update (the clip writer).</summary>
    public void FillClipRect(float x, float y, float width, float height)
    {
        GetTransRectGL(x, y, width, height, FillRect_Vertices, false);
        _drawShape(FillRect_Vertices, 4, QUAD_INDICIES, 6, "* FillClipRect");
    }

    // ---------------------------------------------------------------- triangles, polygons, rounded rectangles

    public void FillTriangle(float x1, float y1, float x2, float y2, float x3, float y3)
    {
        float rx = x1, ry = y1;
        bool folded = BeginRenderMatrix(ref x1, ref y1);
        try
        {
            if (folded)
            {
                x2 -= rx; y2 -= ry;
                x3 -= rx; y3 -= ry;
            }
            UpdateGLClip();
            var p1 = GetTransPointGL(x1, y1, FillTriangle_tmp1);
            var p2 = GetTransPointGL(x2, y2, FillTriangle_tmp2);
            var p3 = GetTransPointGL(x3, y3, FillTriangle_tmp3);
            FillTriangle_Vertices[0] = new Vector3(p1[0], p1[1], 0);
            FillTriangle_Vertices[1] = new Vector3(p2[0], p2[1], 0);
            FillTriangle_Vertices[2] = new Vector3(p3[0], p3[1], 0);
            _drawShape(FillTriangle_Vertices, 3, TRIANGLE_INDICIES, 3, "* FillTriangle");
        }
        finally
        {
            EndRenderMatrix();
        }
        _countShape();
    }

    [ThreadStatic]
    private static Vector3[]? fillTriangles_verticesOfThread_;
    [ThreadStatic]
    private static int[]? fillTriangles_indicesOfThread_;

    /// <summary>
    /// <paramref name="count"/> triangles of the current colour, six coordinates each in
    /// <paramref name="points"/>: what as many <see cref="FillTriangle(float, float, float, float, float, float)"/>
    /// calls draw, in one shape, so a many-sided figure costs one draw instead of one per side.
    /// </summary>
    public void FillTriangles(float[] points, int count)
    {
        if (count <= 0)
        {
            return;
        }
        // Under local matrices each triangle turns about its own first corner; only the single draw does that.
        if (localMatrixIndex_ >= 0 || localCoordinatesCount_ > 0)
        {
            for (int t = 0; t < count; t++)
            {
                int o = t * 6;
                FillTriangle(points[o], points[o + 1], points[o + 2], points[o + 3], points[o + 4], points[o + 5]);
            }
            return;
        }
        int n = count * 3;
        var vertices = fillTriangles_verticesOfThread_;
        var indices = fillTriangles_indicesOfThread_;
        if (vertices == null || vertices.Length < n)
        {
            vertices = fillTriangles_verticesOfThread_ = new Vector3[Math.Max(n, 96)];
            indices = fillTriangles_indicesOfThread_ = new int[vertices.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                indices[i] = i;
            }
        }
        UpdateGLClip();
        var p = FillTriangle_tmp1;
        for (int i = 0; i < n; i++)
        {
            GetTransPointGL(points[2 * i], points[2 * i + 1], p);
            vertices[i] = new Vector3(p[0], p[1], 0);
        }
        _drawShape(vertices, n, indices!, n, "* FillTriangle");
        for (int t = 0; t < count; t++)
        {
            _countShape();
        }
    }

    public void FillTriangle(float x1, float y1, float x2, float y2, float x3, float y3, int color)
    {
        int saved = color_;
        SetColor(color);
        FillTriangle(x1, y1, x2, y2, x3, y3);
        SetColor(saved);
    }

    public void FillTriangle(int x1, int y1, int x2, int y2, int x3, int y3) => FillTriangle((float)x1, y1, x2, y2, x3, y3);

    public void FillTriangle(int x1, int y1, int x2, int y2, int x3, int y3, int color) => FillTriangle((float)x1, y1, x2, y2, x3, y3, color);

    public void FillRoundRect(float x, float y, float width, float height, float r)
    {
        float d = 2 * r;
        // Under local matrices every sector and band would turn about its own corner; one block at (x, y)
        // keeps the seven together so the whole shape turns about its top-left corner.
        bool block = CheckLocalMatrix();
        if (block)
        {
            BeginLocalCoordination(x, y);
            x = 0;
            y = 0;
        }
        try
        {
            FillArc(x, y, d, d, 90, 90);
            FillArc(x + width - d, y, d, d, 0, 90);
            FillArc(x + width - d, y + height - d, d, d, 270, 90);
            FillArc(x, y + height - d, d, d, 180, 90);
            FillRect(x, y + r, r, height - d);
            FillRect(x + r, y, width - d, height);
            FillRect(x + width - r, y + r, r, height - d);
        }
        finally
        {
            if (block)
            {
                EndLocalCoordination();
            }
        }
    }

    public void FillRoundRect(float x, float y, float width, float height, float r, int color)
    {
        int saved = color_;
        SetColor(color);
        FillRoundRect(x, y, width, height, r);
        SetColor(saved);
    }

    /// <summary>
    /// An indexed triangle list with optional texture coordinates (pixels of the image, top-left origin),
    /// per-vertex ARGB colours and pivot. Without a pivot the smallest x and y plus half the image
    /// expansion are used; under local matrices the caller's vertices become relative to the pivot.
    /// </summary>
    public void DrawPolygons(Image? image, float[] verticies, float[]? texCoords, int[]? colors, int[] indicies, float[]? pivot)
    {
        // A picture first drawn here is loaded here, as for every other draw of an image.
        if (image != null)
        {
            image.CheckUse();
            ImageDrawRecord.Note(LibraryContext.Current, image);
        }
        int n = verticies.Length / 3;
        float pvx, pvy;
        if (pivot != null)
        {
            pvx = pivot[0];
            pvy = pivot[1];
        }
        else
        {
            pvx = float.MaxValue;
            pvy = float.MaxValue;
            for (int i = 0; i < n; i++)
            {
                pvx = Math.Min(pvx, verticies[i * 3]);
                pvy = Math.Min(pvy, verticies[i * 3 + 1]);
            }
            pvx += imageExpand_ * 0.5f;
            pvy += imageExpand_ * 0.5f;
        }
        float px = pvx, py = pvy;
        BeginRenderMatrix(ref px, ref py);
        bool queued = false;
        try
        {
            float dx = px - pvx, dy = py - pvy;
            if (dx != 0 || dy != 0)
            {
                for (int i = 0; i < n; i++)
                {
                    verticies[i * 3] += dx;
                    verticies[i * 3 + 1] += dy;
                }
            }
            Image? renderImage = image;
            bool uv = image != null && texCoords != null;
            if (DrawPolygon_VertexBuffer.Length < n)
            {
                DrawPolygon_VertexBuffer = new Vector3[n];
                DrawPolygon_TexCoordBuffer = new Vector2[n];
                DrawPolygon_ColorBuffer = new Vector4[n];
            }
            if (uv)
            {
                var tex = renderImage!.GetImage();
                float w = tex?.Width ?? 1, h = tex?.Height ?? 1;
                for (int i = 0; i < n; i++)
                {
                    DrawPolygon_TexCoordBuffer[i] = new Vector2(texCoords![i * 2] / w, GLCoordinates.TexV(texCoords[i * 2 + 1], h));
                }
            }
            for (int i = 0; i < n; i++)
            {
                var pt = GetTransPointGL(verticies[i * 3], verticies[i * 3 + 1], DrawPolygon_Pt);
                DrawPolygon_VertexBuffer[i] = new Vector3(pt[0], pt[1], verticies[i * 3 + 2]);
                DrawPolygon_ColorBuffer[i] = colors != null ? ArgbToColor(colors[i]) : renderImage != null ? Vector4.One : colorF_;
            }
            if (uv && image!.renderQueue_ != 0)
            {
                PushRenderQueue();
                renderQueue_ += image.renderQueue_;
                queued = true;
            }
            UpdateGLClip();
            var passes = GetRenderPass(renderImage, DrawPolygon_ColorBuffer.Length == n ? DrawPolygon_ColorBuffer : _colorsOf(n));
            for (int p = 0; p < passes.Length; p++)
            {
                var pass = passes[p];
                try
                {
                    var cs = renderImage != null ? pass.Begin() : pass.BeginShape();
                    float alpha = 1;
                    if (pass.Material == null)
                    {
                        float sum = 0;
                        for (int i = 0; i < n; i++) sum += cs[i].W;
                        alpha = n == 0 ? 1 : sum / n;
                        if (alpha >= 0.999f || alpha == 0) alpha = 1;
                    }
                    var mat = pass.Material != null
                        ? Materials.GetMaterial(pass.Material, renderImage)
                        : Materials.GetMaterial(this, renderImage, cs, alpha, false, pass.OpaqueTransOrder, false, false, false);
                    if (_batched())
                    {
                        var mb = GetMeshManager().GetMeshBuilder(mat);
                        if (boxCount_ >= 0) _noteBounds(DrawPolygon_VertexBuffer, n);
                        mb.ReadyAddition();
                        for (int i = 0; i < n; i++)
                        {
                            var q = DrawPolygon_VertexBuffer[i];
                            if (uv) mb.AddVertex(q.X, q.Y, q.Z, DrawPolygon_TexCoordBuffer[i].X, DrawPolygon_TexCoordBuffer[i].Y, cs[i]);
                            else mb.AddVertex(q.X, q.Y, q.Z, cs[i]);
                        }
                        mb.AddIndicies(indicies);
                    }
                    else if (RenderHost.Device is { } device)
                    {
                        mat.SetPass(0);
                        device.Begin(PrimitiveType.Triangles);
                        for (int k = 0; k < indicies.Length; k++)
                        {
                            int f = indicies[k];
                            device.Color(cs[f]);
                            if (uv) device.TexCoord(DrawPolygon_TexCoordBuffer[f].X, DrawPolygon_TexCoordBuffer[f].Y);
                            var q = DrawPolygon_VertexBuffer[f];
                            device.Vertex(q.X, q.Y, q.Z);
                        }
                        device.End();
                        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(uv ? image : null, 1);
                    }
                }
                finally
                {
                    pass.End();
                }
            }
        }
        finally
        {
            if (queued)
            {
                PopRenderQueue();
            }
            EndRenderMatrix();
        }
        if (Config.COUNT_ENABLE)
        {
            if (_usesTexture(image, texCoords)) Config.drawImageCount_++;
            else Config.drawShapeCount_++;
        }
    }

    private static bool _usesTexture(Image? image, float[]? texCoords) => image != null && texCoords != null;

    // The passes process a whole colour array, so each vertex count keeps a buffer of exactly its length.
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static System.Collections.Generic.Dictionary<int, Vector4[]>? polygonColorsOfThread_;
    private static System.Collections.Generic.Dictionary<int, Vector4[]> polygonColors_ => polygonColorsOfThread_ ??= new System.Collections.Generic.Dictionary<int, Vector4[]>();

    private static Vector4[] _colorsOf(int n)
    {
        if (!polygonColors_.TryGetValue(n, out var c))
        {
            c = new Vector4[n];
            polygonColors_[n] = c;
        }
        Array.Copy(DrawPolygon_ColorBuffer, c, n);
        return c;
    }

    // ---------------------------------------------------------------- arcs

    /// <summary>The segment boundaries of an arc: start, then every multiple of the step up to the end (the
    /// first segment ending at the second multiple above the start). Answers their count.</summary>
    internal static int ArcAngles(float startAngle, float arcAngle, double step)
    {
        double start = startAngle % 360f;
        if (start < 0) start += 360;
        double arc = Math.Clamp(arcAngle, -360f, 360f);
        if (arc < 0)
        {
            start += arc;
            arc = -arc;
        }
        double end = start + arc;
        int n = 0;
        _putAngle(n++, start);
        double a = start;
        long m = 0;
        bool first = true;
        while (a < end)
        {
            double next;
            if (first)
            {
                m = 1 + (long)Math.Truncate((a + step) / step);
                next = step * m;
                if (next < a)
                {
                    m++;
                    next = step * m;
                }
                first = false;
            }
            else
            {
                m++;
                next = step * m;
            }
            // Boundaries are multiples of the step; a rounding sliver before the end is no segment of its own.
            if (next > end - 1e-4)
            {
                next = end;
            }
            _putAngle(n++, next);
            a = next;
        }
        return n;
    }

    private static void _putAngle(int i, double a)
    {
        if (i >= arcAngles_.Length) arcAngles_ = _grown(arcAngles_, arcAngles_.Length * 2);
        arcAngles_[i] = a;
    }

    /// <summary>The boundary angle i of the last <see cref="ArcAngles"/> call.</summary>
    internal static double ArcAngle(int i) => arcAngles_[i];

    private void _ellipsePoint(int i, float cx, float cy, float rx, float ry, double t)
    {
        float x = cx + rx * FastMath.Cos((float)t), y = cy - ry * FastMath.Sin((float)t);
        var p = GetTransPointGL(x, y, DrawPolygon_Pt);
        arcVertices_[i] = new Vector3(p[0], p[1], 0);
    }

    private static void _ensureArc(int vertices, int indicies)
    {
        if (arcVertices_.Length < vertices) arcVertices_ = _grown(arcVertices_, vertices * 2);
        if (arcIndicies_.Length < indicies) arcIndicies_ = _grown(arcIndicies_, indicies * 2);
        if (arcLines_.Length < indicies) arcLines_ = _grown(arcLines_, indicies * 2);
    }

    private static T[] _grown<T>(T[] items, int size)
    {
        Array.Resize(ref items, size);
        return items;
    }

    public void DrawArc(float x, float y, float width, float height, float startAngle, float arcAngle, float lineWidth)
    {
        BeginRenderMatrix(ref x, ref y);
        try
        {
            UpdateGLClip();
            int segments = (int)((2 * (width + height) / 50 + 1) * 8 + 8);
            int na = ArcAngles(startAngle, arcAngle, 360.0 / segments);
            int segs = na - 1;
            if (segs < 1)
            {
                return;
            }
            _ensureArc(na * 2, segs * 6);
            float cx = x + width / 2, cy = y + height / 2, rx = width / 2, ry = height / 2;
            for (int i = 0; i < na; i++)
            {
                _ellipsePoint(2 * i, cx, cy, rx - lineWidth, ry - lineWidth, arcAngles_[i]);
                _ellipsePoint(2 * i + 1, cx, cy, rx, ry, arcAngles_[i]);
            }
            for (int s = 0; s < segs; s++)
            {
                int v = 2 * s, k = 6 * s;
                arcIndicies_[k] = v; arcIndicies_[k + 1] = v + 1; arcIndicies_[k + 2] = v + 3;
                arcIndicies_[k + 3] = v; arcIndicies_[k + 4] = v + 3; arcIndicies_[k + 5] = v + 2;
                int l = 4 * s;
                arcLines_[l] = v; arcLines_[l + 1] = v + 2; arcLines_[l + 2] = v + 3; arcLines_[l + 3] = v + 1;
            }
            bool lines = lineWidth == 0 && !_batched();
            _drawShape(arcVertices_, na * 2, arcIndicies_, segs * 6, "* DrawArc", lines ? arcLines_ : null, segs * 4);
        }
        finally
        {
            EndRenderMatrix();
        }
        _countShape();
    }

    public void DrawArc2(float x, float y, float width, float height, float startAngle, float arcAngle) =>
        DrawArc(x, y, width - 1, height - 1, startAngle, arcAngle, 1);

    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle)
    {
        BeginRenderMatrix(ref x, ref y);
        try
        {
            UpdateGLClip();
            int na = ArcAngles(startAngle, arcAngle, 8.0);
            int segs = na - 1;
            if (segs < 1)
            {
                return;
            }
            _ensureArc(na + 1, segs * 3);
            float cx = x + width / 2, cy = y + height / 2, rx = width / 2, ry = height / 2;
            var c = GetTransPointGL(cx, cy, DrawPolygon_Pt);
            arcVertices_[0] = new Vector3(c[0], c[1], 0);
            for (int i = 0; i < na; i++) _ellipsePoint(i + 1, cx, cy, rx, ry, arcAngles_[i]);
            for (int s = 0; s < segs; s++)
            {
                arcIndicies_[3 * s] = 0;
                arcIndicies_[3 * s + 1] = s + 1;
                arcIndicies_[3 * s + 2] = s + 2;
            }
            _drawShape(arcVertices_, na + 1, arcIndicies_, segs * 3, "* FillArc");
        }
        finally
        {
            EndRenderMatrix();
        }
        _countShape();
    }

    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle, int color)
    {
        int saved = color_;
        SetColor(color);
        FillArc(x, y, width, height, startAngle, arcAngle);
        SetColor(saved);
    }
}
