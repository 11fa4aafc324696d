using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.math;
using velmo.quarn.native;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

/// <summary>
/// Drawing rectangles of images. Every image call ends in <see cref="_drawBitmap"/>, the one road from a
/// source rectangle of an <see cref="Image"/> to the current target; the entry points deal with culling,
/// the image clip and the flip first.
/// </summary>
public partial class Graphics
{
    // The quad of an image draw: the context's own, as a context draws on one thread at a time, so that
    // a draw reaches it without a look-up of the thread's scratch.
    private readonly Vector3[] bitmapVertices_ = new Vector3[4];
    private readonly Vector2[] bitmapUv_ = new Vector2[4];
    // The flip or piece offset an image draw pushes; PushMatrix copies it.
    private readonly Matrix drawMatrix_ = new Matrix();
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static RectangleF? drawBitmap_rc3OfThread_;
    private static RectangleF _drawBitmap_rc3 => drawBitmap_rc3OfThread_ ??= new RectangleF();
    [ThreadStatic]
    private static RectangleF? drawBitmap_rc4OfThread_;
    private static RectangleF _drawBitmap_rc4 => drawBitmap_rc4OfThread_ ??= new RectangleF();
    [ThreadStatic]
    private static float[]? DrawImageRepeat_VerticesOfThread_;
    private static float[] DrawImageRepeat_Vertices => DrawImageRepeat_VerticesOfThread_ ??= new float[12];
    [ThreadStatic]
    private static float[]? DrawImageRepeat_TexCoordsOfThread_;
    private static float[] DrawImageRepeat_TexCoords => DrawImageRepeat_TexCoordsOfThread_ ??= new float[8];
    private static readonly int[] DrawImageRepeat_Indicies = { 0, 1, 2, 0, 2, 3 };

    /// <summary>Extra destination size on every image against seams; shared by every context.</summary>
    private static float imageExpand_
    {
        get => imageExpandSlot_.Value;
        set => imageExpandSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<float> imageExpandSlot_ = new ContextValue<float>(DefaultImageExpand);

    private readonly float[] imageClip_ = { float.NaN, float.NaN, float.NaN, float.NaN };
    private readonly List<float[]> imageClipStack_ = new List<float[]>();
    private int imageClipCount_;
    private readonly List<float> imageExpandStack_ = new List<float>();
    private int imageExpandCount_;
    // The font kept and the font set while the recorded texts of an image are drawn, made with the context:
    // the town's picture first records a text (a button's label) in the middle of play.
    private readonly Font fontBuf_ = new Font();
    private readonly Font drawBitmapFont_ = new Font();

    // ---------------------------------------------------------------- entry points

    /// <summary>The w × h source rectangle at (sx, sy) of the image, unscaled at (dx, dy), under the flip mode.</summary>
    public void DrawImage(Image? image, float dx, float dy, float sx, float sy, float w, float h) =>
        _drawImage(image, dx, dy, w, h, sx, sy, w, h);

    /// <summary>The whole image at (x, y), at its standard size when it has one.</summary>
    public void DrawImage(Image? image, float x, float y)
    {
        if (image == null)
        {
            _nullImage();
            return;
        }
        image.CheckUse();
        if (image.HasOptimize)
        {
            // An optimised picture is drawn block by block: one draw never spans two blocks.
            int bw = image.OptimizeBlockWidth, bh = image.OptimizeBlockHeight;
            for (int i = 0; i < image.OptimizeHeightNum; i++)
            {
                for (int j = 0; j < image.OptimizeWidthNum; j++)
                {
                    _drawImage(image, x + j * bw, y + i * bh, bw, bh, j * bw, i * bh, bw, bh);
                }
            }
            return;
        }
        int tw = image.GetWidth(), th = image.GetHeight();
        float w = image.StandardWidth > 0 ? image.StandardWidth : tw;
        float h = image.StandardHeight > 0 ? image.StandardHeight : th;
        _drawImage(image, x, y, w, h, 0, 0, tw, th);
    }

    /// <summary>The source rectangle (sx, sy, sw, sh) scaled into the destination (dx, dy, dw, dh).</summary>
    public void DrawScaledImage(Image? image, float dx, float dy, float dw, float dh, float sx, float sy, float sw, float sh) =>
        _drawImage(image, dx, dy, dw, dh, sx, sy, sw, sh);

    /// <summary>The source rectangle tiled: source coordinates beyond the image show it again from its other edge.</summary>
    public void DrawImageRepeat(Image? image, float x, float y, int sx, int sy, int width, int height)
    {
        if (image == null)
        {
            _nullImage();
            return;
        }
        image.CheckUse();
        if (image.GetImage() is { } repeated) repeated.Wrap = TextureWrap.Repeat;
        float[] v = DrawImageRepeat_Vertices, t = DrawImageRepeat_TexCoords;
        v[0] = x; v[1] = y; v[2] = 0;
        v[3] = x + width; v[4] = y; v[5] = 0;
        v[6] = x + width; v[7] = y + height; v[8] = 0;
        v[9] = x; v[10] = y + height; v[11] = 0;
        t[0] = sx; t[1] = sy;
        t[2] = sx + width; t[3] = sy;
        t[4] = sx + width; t[5] = sy + height;
        t[6] = sx; t[7] = sy + height;
        DrawPolygons(image, v, t, null, DrawImageRepeat_Indicies, null);
    }

    /// <summary>Loads the image's texture again when it was released.</summary>
    public void ImageCheckUse(Image? image) => image?.CheckUse();

    private static void _nullImage()
    {
        if (Config.PRINT) Log.Info("[drawImage] image=null", null);
    }

    private void _drawImage(Image? image, float dx, float dy, float width, float height, float sx, float sy, float swidth, float sheight)
    {
        if (image == null)
        {
            _nullImage();
            return;
        }
        if (!culling_.IsEmpty && !CheckLocalMatrix() &&
            !VelmoMath.CheckHitRect(dx, dy, width, height, culling_.X, culling_.Y, culling_.Width, culling_.Height))
        {
            return;
        }
        // The context in force is found once for the whole draw: each look-up of it costs a search of the
        // thread's storage.
        LibraryContext context = LibraryContext.Current;
        bool profiling = Profiler.IsEnabledIn(context);
        if (profiling) Profiler.BeginSample("DrawImage");
        try
        {
            image.CheckUse();
            int flip = flipmode_;
            if (!float.IsNaN(imageClip_[0]) && !float.IsNaN(imageClip_[2]) &&
                !_clipImageAxis(ref dx, ref width, ref sx, ref swidth, imageClip_[0], imageClip_[2], (flip & 1) != 0))
            {
                return;
            }
            if (!float.IsNaN(imageClip_[1]) && !float.IsNaN(imageClip_[3]) &&
                !_clipImageAxis(ref dy, ref height, ref sy, ref sheight, imageClip_[1], imageClip_[3], (flip & 2) != 0))
            {
                return;
            }
            ImageDrawRecord.Note(context, image);
            if (flip == FLIP_NONE)
            {
                _drawPieces(context, image, dx, dy, width, height, sx, sy, swidth, sheight);
                return;
            }
            // Mirrors turn about the middle of the drawn rectangle, in the image's own coordinates: the
            // destination is folded into the transform once a local matrix is in force.
            // The pushed matrix is copied, so the context's own scratch serves (the thread's would be looked up).
            Matrix turn = drawMatrix_;
            if (flip == FLIP_ROTATE_LEFT || flip == FLIP_ROTATE_RIGHT) turn.SetRotate(-90, width / 2, height / 2);
            else turn.SetScale((flip & FLIP_HORIZONTAL) != 0 ? -1 : 1, (flip & FLIP_VERTICAL) != 0 ? -1 : 1, width / 2, height / 2);
            // A plain picture away from (0, 0) is one draw that folds its position into the transform, making
            // the screen matrix before it is read, and the pop after it makes it again: neither the push
            // nor that draw's end need make it.
            bool folds = !image.HasOptimize && (dx != 0 || dy != 0);
            int popFollows = popFollows_;
            if (folds)
            {
                _pushLocal(turn);
                popFollows_ = renderMatrixFlags_.Count;
            }
            else
            {
                PushMatrix(turn);
            }
            try
            {
                _drawPieces(context, image, dx, dy, width, height, sx, sy, swidth, sheight);
            }
            finally
            {
                popFollows_ = popFollows;
                PopMatrix();
            }
        }
        finally
        {
            if (profiling) Profiler.EndSample();
        }
    }

    // A plain image goes straight to the bitmap road; an optimised one is rebuilt from the pieces its
    // table lists for the part or the block that the source rectangle names.
    private void _drawPieces(LibraryContext context, Image image, float dx, float dy, float width, float height, float sx, float sy, float swidth, float sheight)
    {
        if (!image.HasOptimize)
        {
            _drawBitmap(context, image, dx, dy, width, height, sx, sy, swidth, sheight);
            return;
        }
        int pass = image.OptimizePass;
        if (image.IsOptimizeSeb)
        {
            int part = -1;
            for (int r = 0, n = image.OptimizeSebCount; r < n; r++)
            {
                int[] rect = image.GetOptimizeSeb(r);
                if (rect[Image.OPTSEB_U] == (int)sx && rect[Image.OPTSEB_V] == (int)sy && rect[Image.OPTSEB_W] == swidth && rect[Image.OPTSEB_H] == sheight)
                {
                    part = r;
                    break;
                }
            }
            if (part < 0) return;
            float scaleX = width / swidth, scaleY = height / sheight;
            for (int p = 0; p < pass; p++)
            {
                int[]? piece = image.GetOptimize(part, 0, p);
                if (piece == null) continue;
                _drawPiece(context, image, piece, dx, dy, width, height, swidth, sheight, scaleX, scaleY, -piece[Image.OPT_X], -piece[Image.OPT_Y]);
            }
            return;
        }
        int bw = image.OptimizeBlockWidth, bh = image.OptimizeBlockHeight;
        int isx = (int)sx, isy = (int)sy;
        if (image.StandardWidth >= 1)
        {
            float ratio = (float)(bw * image.OptimizeWidthNum) / image.StandardWidth;
            swidth = (int)(swidth * ratio);
            isx = (int)(ratio * isx);
        }
        if (image.StandardHeight >= 1)
        {
            float ratio = (float)(bh * image.OptimizeHeightNum) / image.StandardHeight;
            sheight = (int)(sheight * ratio);
            isy = (int)(ratio * isy);
        }
        if (bw <= 0 || bh <= 0 || isx < 0 || isy < 0) return;
        int bx = isx / bw, by = isy / bh;
        if (bx >= image.OptimizeWidthNum || by >= image.OptimizeHeightNum) return;
        float sx2 = width / swidth, sy2 = height / sheight;
        for (int p = 0; p < pass; p++)
        {
            int[]? piece = image.GetOptimize(bx, by, p);
            if (piece == null) continue;
            _drawPiece(context, image, piece, dx, dy, width, height, swidth, sheight, sx2, sy2, isx - bx * bw - piece[Image.OPT_X], isy - by * bh - piece[Image.OPT_Y]);
        }
    }

    // One piece, cut to the part of it that the drawn rectangle covers; (cx, cy) is where the drawn
    // rectangle starts inside the piece.
    private void _drawPiece(LibraryContext context, Image image, int[] piece, float dx, float dy, float width, float height, float swidth, float sheight, float scaleX, float scaleY, float cx, float cy)
    {
        int srcX = piece[Image.OPT_SRCX], srcY = piece[Image.OPT_SRCY], srcW = piece[Image.OPT_SRCW], srcH = piece[Image.OPT_SRCH];
        Image? sub = image.GetOptimizeImage(piece[Image.OPT_REF]);
        if (sub == null) return;
        if (sub != image) sub.CheckUse();
        float left = dx, top = dy, right = dx + width, bottom = dy + height, sw = swidth, sh = sheight;
        if (cx < 0)
        {
            left += -cx * scaleX;
            sw += cx;
            cx = 0;
        }
        if (cx + sw > srcW)
        {
            right -= (cx + sw - srcW) * scaleX;
            sw = srcW - cx;
        }
        if (cy < 0)
        {
            top += -cy * scaleY;
            sh += cy;
            cy = 0;
        }
        if (cy + sh > srcH)
        {
            bottom -= (cy + sh - srcH) * scaleY;
            sh = srcH - cy;
        }
        if (sw <= 0 || sh <= 0) return;
        if (CheckLocalMatrix())
        {
            PushMatrix(drawMatrix_.SetTranslate(left - dx, top - dy));
            try
            {
                _drawBitmap(context, sub, dx, dy, right - left, bottom - top, cx + srcX, cy + srcY, sw, sh);
            }
            finally
            {
                PopMatrix();
            }
        }
        else
        {
            _drawBitmap(context, sub, left, top, right - left, bottom - top, cx + srcX, cy + srcY, sw, sh);
        }
    }

    /// <summary>
    /// Cuts one axis of a draw to the image clip: the destination keeps the part inside the clip where it
    /// would be unclipped, the source the matching part (from the mirrored side under a flip of this axis).
    /// False when nothing is left.
    /// </summary>
    private static bool _clipImageAxis(ref float d, ref float size, ref float s, ref float ssize, float clip, float clipSize, bool mirrored)
    {
        float left = Math.Max(d, clip), right = Math.Min(d + size, clip + clipSize);
        float s0 = s + (left - d) / size * ssize;
        float s1 = s + (right - d) / size * ssize;
        float ns = (int)s0;
        float nss = s1 - s0;
        if (mirrored)
        {
            ns = (int)(2 * s + ssize - (nss + ns));
        }
        float nsize = right - left;
        if (nsize <= 0 || nss <= 0)
        {
            return false;
        }
        d = left;
        size = nsize;
        s = ns;
        ssize = nss;
        return true;
    }

    /// <summary>
    /// Puts a source rectangle (in the image's standard units) of the image on the target: the image is
    /// loaded when its texture is missing, drawn from its atlas region when it has one, clamped to the
    /// texture, and stamped with the paint count so that it does not expire while it is drawn. On the
    /// screen, what was recorded while the image was rendered into (texts, balloons, touch regions) is
    /// replayed over it at the size it is shown.
    /// </summary>
    private void _drawBitmap(LibraryContext context, Image image, float dx, float dy, float width, float height, float sx, float sy, float swidth, float sheight)
    {
        image.CheckUse();
        // The pieces of a block-optimised picture are already in texture pixels.
        bool blocks = image.HasOptimize && !image.IsOptimizeSeb;
        if (image.StandardWidth >= 1 && !blocks)
        {
            float r = (float)image.GetWidth() / image.StandardWidth;
            sx *= r;
            swidth *= r;
        }
        if (image.StandardHeight >= 1 && !blocks)
        {
            float r = (float)image.GetHeight() / image.StandardHeight;
            sy *= r;
            sheight *= r;
        }
        Image textureImage = image;
        if (image.atlasRegion_ is { Valid: true } region && region.Atlas?.GetImage() is { } atlasImage)
        {
            sx += region.X;
            sy += region.Y;
            atlasImage.CheckUse();
            atlasImage.SetAlphaType(image.GetAlphaType());
            textureImage = atlasImage;
        }
        if (blendMode_ == BLEND_GRAYSCALE && textureImage.GetImage() is { IsRenderTarget: false })
        {
            textureImage = _grayscaleCopy(image, textureImage, sx, sy, swidth, sheight);
            sx = 0;
            sy = 0;
        }
        Texture? texture = textureImage.GetImage();
        if (texture == null)
        {
            return;
        }
        // The program's settings and values, through the context the draw found.
        ConfigValues config = _configIn(context);
        int checkCount = config.checkCount_;
        bool firstThisCheck = image.checkCount_ != checkCount;
        image.checkCount_ = checkCount;
        float drawnArea = -1;
        bool queued = image.renderQueue_ != 0;
        if (queued)
        {
            PushRenderQueue();
            renderQueue_ += image.renderQueue_;
        }
        BeginRenderMatrix(ref dx, ref dy);
        bool replay = isGUI_ && (image.GetTextRenderTasksNum() > 0 || image.GetBalloonRenderTasksNum() > 0);
        try
        {
            if (replay)
            {
                _drawBitmap_rc4.Set(dx, dy, dx + width, dy + height);
                _drawBitmap_rc3.Set(sx, sy, sx + swidth, sy + sheight);
            }
            if (isGUI_ && image.GetTouchTasksNum() > 0)
            {
                _replayTouches(image, dx, dy, sx, sy);
            }
            RenderCache rc = renderCache_;
            bool enabled = renderCacheEnableSlot_.ValueIn(context);
            bool batched = _batched();
            bool cached = enabled && batched;
            bool matches = cached && !rc.Empty && rc.Image == textureImage
                && rc.AlphaType == textureImage.GetAlphaType() && rc.Queue == renderQueue_ && rc.MeshId == meshId_ && _cacheAlive(rc);
            if (!matches && cached && ReferenceEquals(textureImage, image) && _memoFound(image, texture, checkCount) is int kept and > 0)
            {
                ref BatchMemo memo = ref kept == 1 ? ref image.drawMemo_.Batch : ref image.drawMemo_.BatchOther;
                drawnArea = _drawMemo(context, ref memo, texture, dx, dy, width, height, sx, sy, swidth, sheight);
                if (drawnArea < 0)
                {
                    return;
                }
            }
            else if (!batched && enabled && ReferenceEquals(textureImage, image) && _atOnceFound(image, texture) is int slot and > 0)
            {
                // A draw at once never leaves a kept draw behind.
                rc.Empty = true;
                ref AtOnceMemo memo = ref slot == 1 ? ref image.drawMemo_.AtOnce : ref image.drawMemo_.AtOnceOther;
                drawnArea = _drawAtOnceMemo(context, ref memo, image, texture, dx, dy, width, height, sx, sy, swidth, sheight);
                if (drawnArea < 0)
                {
                    return;
                }
            }
            else
            {
                if (!matches || rc.Source[0] != sx || rc.Source[1] != sy || rc.Source[2] != swidth || rc.Source[3] != sheight)
                {
                    if (!matches) rc.Empty = true;
                    rc.Source[0] = sx;
                    rc.Source[1] = sy;
                    rc.Source[2] = swidth;
                    rc.Source[3] = sheight;
                    rc.Valid = _sourceRect(texture, ref sx, ref sy, ref swidth, ref sheight, out float u0, out float v0, out float u1, out float v1);
                    if (!rc.Valid)
                    {
                        return;
                    }
                    rc.SourceRect.Set(u0, v0, u1, v1);
                }
                else if (!rc.Valid)
                {
                    return;
                }
                drawnArea = sheight * swidth;
                RectangleF sr = rc.SourceRect;
                Vector3[] vertices = bitmapVertices_;
                Vector2[] uv = _quadUv(sr.left, sr.top, sr.right, sr.bottom);
                // The destination grows by half the expansion on each side so that neighbouring pieces meet.
                float e = imageExpandSlot_.ValueIn(context);
                if (matches)
                {
                    // The same image under the same state: the batches and colours of its last draw take the quad.
                    GetTransRectGL(dx - e / 2, dy - e / 2, width + e, height + e, vertices, true);
                    _cutQuad(vertices, uv);
                    for (int i = 0; i < rc.Count; i++)
                    {
                        _addToBatch(rc.Meshes[i]!, vertices, uv, 4, QUAD_INDICIES, 6, rc.Colors[i]);
                    }
                }
                else
                {
                    _drawFresh(rc, image, textureImage, texture, dx - e / 2, dy - e / 2, width + e, height + e, enabled, checkCount);
                }
            }
            if (replay)
            {
                _replayTexts(image);
                _replayBalloons(image);
            }
        }
        finally
        {
            EndRenderMatrix();
            if (queued)
            {
                PopRenderQueue();
            }
        }
        if (config.COUNT_ENABLE && drawnArea >= 0)
        {
            Config.drawImageCount_++;
            Config.drawImageArea_ += (int)drawnArea;
            if (firstThisCheck) Config.drawSourceImageArea_ += image.GetWidth() * image.GetHeight();
        }
    }

    // The settings of the program whose context was last in force while this context drew.
    private LibraryContext? configContext_;
    private ConfigValues? config_;

    private ConfigValues _configIn(LibraryContext context)
    {
        if (!ReferenceEquals(context, configContext_) || config_ == null)
        {
            config_ = Config.Values;
            configContext_ = context;
        }
        return config_;
    }

    // A draw that finds nothing kept: the passes of the image under the state in force, each asking for
    // its material and batch, or drawn at once on the screen. Kept out of line: the draws that find their
    // batches do not come here, and the draw it would be inlined into would make room for (and clear) every
    // temporary of the pass loop on each call.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void _drawFresh(RenderCache rc, Image image, Image textureImage, Texture texture, float x, float y, float width, float height, bool enabled, int checkCount)
    {
        Vector3[] vertices = bitmapVertices_;
        bool cutsClip = _cutsClip();
        if (!cutsClip) UpdateGLClip();
        GetTransRectGL(x, y, width, height, vertices, true);
        if (cutsClip) _clipQuad(vertices, bitmapUv_);
        else _cutQuad(vertices, bitmapUv_);
        bool batched = _batched();
        bool cached = enabled && batched;
        rc.Count = 0;
        // A draw at once of a picture that holds its own texture notes its passes' materials for the next.
        bool noteAtOnce = !batched && enabled && ReferenceEquals(textureImage, image) && renderForceMaterial_ == null;
        RenderPass[] passes = GetRenderPass(textureImage);
        _drawPasses(passes, textureImage, image, vertices, bitmapUv_, 4, QUAD_INDICIES, 6, "* DrawImage", null, 0, batched ? rc : null,
            noteAtOnce ? atOnceMaterials_ : null);
        if (noteAtOnce)
        {
            _keepAtOnce(ref image.drawMemo_, image, rc, passes.Length, texture);
        }
        if (batched && rc.Count > 0)
        {
            // Only an image that holds its own texture finds its batches again (not an atlas or grey copy).
            if (!ReferenceEquals(rc.Image, image)) rc.Image = image;
            rc.AlphaType = textureImage.GetAlphaType();
            rc.Queue = renderQueue_;
            rc.MeshId = meshId_;
            rc.Empty = false;
            if (cached && ReferenceEquals(textureImage, image)) _keepMemo(ref image.drawMemo_, rc, texture, checkCount);
        }
    }

    // Cuts the source rectangle to the texture and gives its texture coordinates; false when nothing is
    // left. The texture edges move in a little so that a neighbouring texel never bleeds in.
    private static bool _sourceRect(Texture texture, ref float sx, ref float sy, ref float swidth, ref float sheight,
        out float u0, out float v0, out float u1, out float v1)
    {
        if (sx < 0)
        {
            swidth += sx;
            sx = 0;
        }
        if (sx + swidth > texture.Width) swidth = texture.Width - sx;
        if (sy < 0)
        {
            sheight += sy;
            sy = 0;
        }
        if (sy + sheight > texture.Height) sheight = texture.Height - sy;
        if (!(swidth > 0 && sheight > 0))
        {
            u0 = v0 = u1 = v1 = 0;
            return false;
        }
        float tw = texture.Width, th = texture.Height;
        u0 = (sx + 0.005f) / tw;
        u1 = u0 + (swidth - 0.01f) / tw;
        v0 = GLCoordinates.TexV(sy + 0.005f, th);
        v1 = v0 + (sheight - 0.01f) / th;
        return true;
    }

    // The picture's memo answers where this context took it under this state and its batches still
    // take quads: what the full road would find again. In the paint it was taken in and with nothing reset
    // since, that is all; in a later paint of a target that is not the screen, the clip settings that
    // chose the materials must be the same again, each material still the one its cache hands out for the
    // state (it never left the maps since) and still its batch's, and the memo then hands them out as the
    // cache would, so that they stay alive as long as they are drawn.
    private bool _memoHolds(ref BatchMemo memo, Image image, Texture texture, int check)
    {
        if (!(_memoUnder(ref memo) && memo.AlphaType == image.GetAlphaType()
            && ReferenceEquals(memo.Texture, texture)
            && memo.Mesh0 is { IsDisposed: false } && (memo.Count < 2 || memo.Mesh1 is { IsDisposed: false })))
        {
            return false;
        }
        int epoch = renderCache_.Epoch;
        if (memo.Epoch == epoch && memo.Check == check)
        {
            return true;
        }
        if (!memo.Lasting || isGUI_ || renderForceMaterial_ != null || memo.ClipEnable != clipEnable_
            || memo.FigureClip != setFigureClip_ || memo.FigureClipMask != isFigureClipMask_
            || texture.Width != memo.TextureWidth || texture.Height != memo.TextureHeight
            || !_materialHolds(memo.Mesh0!, memo.Material0!, memo.Departures0)
            || (memo.Count == 2 && !_materialHolds(memo.Mesh1!, memo.Material1!, memo.Departures1)))
        {
            return false;
        }
        memo.Material0!.NotAccessFrame = 0;
        if (memo.Count == 2) memo.Material1!.NotAccessFrame = 0;
        memo.Epoch = epoch;
        memo.Check = check;
        return true;
    }

    private bool _materialHolds(MeshBuilder mb, Material material, int departures) =>
        !material.IsDisposed && material.departures_ == departures && ReferenceEquals(mb.GetMaterial(), material)
        && ReferenceEquals(mb.GetMeshManager(), meshManList_[meshId_]);

    // A memo cuts the rectangle asked to the texture again only when another is asked; the rectangle
    // passed in comes out cut then, as the full road leaves it. False when none of it lies on the texture.
    private static bool _memoRect(ref MemoRect r, Texture texture, ref float sx, ref float sy, ref float swidth, ref float sheight)
    {
        if (r.Sx != sx || r.Sy != sy || r.Swidth != swidth || r.Sheight != sheight)
        {
            _cutRect(ref r, texture, ref sx, ref sy, ref swidth, ref sheight);
        }
        return r.Valid;
    }

    private static void _cutRect(ref MemoRect r, Texture texture, ref float sx, ref float sy, ref float swidth, ref float sheight)
    {
        r.Sx = sx;
        r.Sy = sy;
        r.Swidth = swidth;
        r.Sheight = sheight;
        r.Valid = _sourceRect(texture, ref sx, ref sy, ref swidth, ref sheight, out r.U0, out r.V0, out r.U1, out r.V1);
        r.Area = sheight * swidth;
    }

    // A draw the memo answers: the quad goes to the batches its passes took, with their colours, as the
    // kept draw of the context puts it.
    private float _drawMemo(LibraryContext context, ref BatchMemo memo, Texture texture, float dx, float dy, float width, float height,
        float sx, float sy, float swidth, float sheight)
    {
        if (!_memoRect(ref memo.Rect, texture, ref sx, ref sy, ref swidth, ref sheight))
        {
            return -1;
        }
        Vector3[] vertices = bitmapVertices_;
        Vector2[] uv = _quadUv(memo.Rect.U0, memo.Rect.V0, memo.Rect.U1, memo.Rect.V1);
        float e = imageExpandSlot_.ValueIn(context);
        GetTransRectGL(dx - e / 2, dy - e / 2, width + e, height + e, vertices, true);
        _cutQuad(vertices, uv);
        _addToBatch(memo.Mesh0!, vertices, uv, 4, QUAD_INDICIES, 6, memo.Color0);
        if (memo.Count == 2) _addToBatch(memo.Mesh1!, vertices, uv, 4, QUAD_INDICIES, 6, memo.Color1);
        return sheight * swidth;
    }

    // The materials and colours the passes of a draw at once took, noted for the picture's memo.
    private readonly Material?[] atOnceMaterials_ = new Material?[DrawMemo.PASSES];
    private readonly Vector4[] atOnceColors_ = new Vector4[DrawMemo.PASSES];

    // Which of the picture's memos of draws at once answers (1 or 2; 0 for none), noted as found last.
    private int _atOnceFound(Image image, Texture texture)
    {
        ref DrawMemo memos = ref image.drawMemo_;
        int found = _atOnceHolds(ref memos.AtOnce, image, texture) ? 1 : _atOnceHolds(ref memos.AtOnceOther, image, texture) ? 2 : 0;
        if (found != 0) memos.AtOnceFound = (byte)found;
        return found;
    }

    // What a draw at once found, for the picture's next draws at once under the same state: in the memo
    // kept under this state where there is one, else in the one not found last, so that a picture drawn
    // under two states in turn finds both, and one that fades (a new state every paint) over a steady one
    // keeps the steady one's. A draw of more passes than a memo holds leaves none.
    private void _keepAtOnce(ref DrawMemo memos, Image image, RenderCache rc, int count, Texture texture)
    {
        int slot = _atOnceUnder(ref memos.AtOnce) ? 1 : _atOnceUnder(ref memos.AtOnceOther) ? 2 : memos.AtOnceFound == 1 ? 2 : 1;
        memos.AtOnceFound = (byte)slot;
        _keepAtOnce(ref slot == 1 ? ref memos.AtOnce : ref memos.AtOnceOther, image, rc, count, texture);
    }

    // Whether the memo was kept by this context under the state in force.
    private bool _atOnceUnder(ref AtOnceMemo memo) =>
        ReferenceEquals(memo.Owner, this) && memo.Operator == renderOperator_ && memo.SrcRatio == renderSrcRatio_
        && memo.DstRatio == renderDstRatio_ && memo.BlendMode == blendMode_ && memo.BlendRgba == blendRgba_ && memo.Queue == renderQueue_
        && memo.ClipEnable == clipEnable_ && memo.FigureClip == setFigureClip_ && memo.FigureClipMask == isFigureClipMask_;

    private void _keepAtOnce(ref AtOnceMemo memo, Image image, RenderCache rc, int count, Texture texture)
    {
        if (count == 0 || count > DrawMemo.PASSES || !rc.Valid)
        {
            memo.Count = 0;
            if (memo.Owner != null) memo.Owner = null;
            return;
        }
        if (!ReferenceEquals(memo.Owner, this)) memo.Owner = this;
        memo.Operator = renderOperator_;
        memo.SrcRatio = renderSrcRatio_;
        memo.DstRatio = renderDstRatio_;
        memo.BlendMode = blendMode_;
        memo.BlendRgba = blendRgba_;
        memo.AlphaType = image.GetAlphaType();
        memo.Queue = renderQueue_;
        memo.ClipEnable = clipEnable_;
        memo.FigureClip = setFigureClip_;
        memo.FigureClipMask = isFigureClipMask_;
        memo.Count = count;
        Material first = atOnceMaterials_[0]!;
        if (!ReferenceEquals(memo.Material0, first)) memo.Material0 = first;
        memo.Departures0 = first.departures_;
        memo.Color0 = atOnceColors_[0];
        if (count == 2)
        {
            Material second = atOnceMaterials_[1]!;
            if (!ReferenceEquals(memo.Material1, second)) memo.Material1 = second;
            memo.Departures1 = second.departures_;
            memo.Color1 = atOnceColors_[1];
        }
        if (!ReferenceEquals(memo.Texture, texture)) memo.Texture = texture;
        memo.TextureWidth = texture.Width;
        memo.TextureHeight = texture.Height;
        float sx = rc.Source[0], sy = rc.Source[1], swidth = rc.Source[2], sheight = rc.Source[3];
        _cutRect(ref memo.Rect, texture, ref sx, ref sy, ref swidth, ref sheight);
    }

    // The memo of a draw at once answers where this context took it under this state (the modes, the
    // queue, the clip settings that choose a material, the picture's alpha type and texture) and each of
    // its materials is still the one its cache hands out for the state: it never left the cache's maps
    // since. It then hands them out as the cache would, so that they stay alive as long as they are drawn.
    private bool _atOnceHolds(ref AtOnceMemo memo, Image image, Texture texture)
    {
        if (!(_atOnceUnder(ref memo) && renderForceMaterial_ == null && memo.AlphaType == image.GetAlphaType()
            && ReferenceEquals(memo.Texture, texture) && texture.Width == memo.TextureWidth && texture.Height == memo.TextureHeight))
        {
            return false;
        }
        Material first = memo.Material0!;
        if (first.IsDisposed || first.departures_ != memo.Departures0)
        {
            return false;
        }
        if (memo.Count == 2)
        {
            Material second = memo.Material1!;
            if (second.IsDisposed || second.departures_ != memo.Departures1)
            {
                return false;
            }
            first.NotAccessFrame = 0;
            second.NotAccessFrame = 0;
            return true;
        }
        first.NotAccessFrame = 0;
        return true;
    }

    // A draw at once the memo answers: the clip brought to the device, then each pass's material and
    // colour with the quad, as the pass loop draws them. Kept out of line, as the full draw is: inlined,
    // its device calls and their temporaries would weigh on every batched draw.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private float _drawAtOnceMemo(LibraryContext context, ref AtOnceMemo memo, Image image, Texture texture, float dx, float dy, float width, float height,
        float sx, float sy, float swidth, float sheight)
    {
        if (!_memoRect(ref memo.Rect, texture, ref sx, ref sy, ref swidth, ref sheight))
        {
            return -1;
        }
        Vector3[] vertices = bitmapVertices_;
        Vector2[] uv = _quadUv(memo.Rect.U0, memo.Rect.V0, memo.Rect.U1, memo.Rect.V1);
        float e = imageExpandSlot_.ValueIn(context);
        bool cutsClip = _cutsClip();
        if (!cutsClip) UpdateGLClip();
        GetTransRectGL(dx - e / 2, dy - e / 2, width + e, height + e, vertices, true);
        if (cutsClip) _clipQuad(vertices, uv);
        else _cutQuad(vertices, uv);
        // The device of the context the draw found, which is the one RenderHost serves.
        var device = context.GraphicsDevice;
        _drawAtOnce(device, memo.Material0!, memo.Color0, image, vertices, uv);
        if (memo.Count == 2) _drawAtOnce(device, memo.Material1!, memo.Color1, image, vertices, uv);
        return memo.Rect.Area;
    }

    // One pass of a draw at once, with what the pass's preparation and end do on the device.
    private void _drawAtOnce(IGraphicsDevice? device, Material material, Vector4 color, Image image, Vector3[] vertices, Vector2[] uv)
    {
        _beginImmediate();
        try
        {
            if (device != null)
            {
                device.SetPass(material.GetMaterial());
                device.Begin(PrimitiveType.Triangles);
                device.Color(color);
                device.Vertices(vertices, uv, QUAD_INDICIES.AsSpan(0, 6));
                device.End();
            }
            if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(image, 1);
        }
        finally
        {
            _endImmediate();
        }
    }

    // The quad's texture corners, clockwise from the top left, in the one scratch array every draw fills.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private Vector2[] _quadUv(float left, float top, float right, float bottom)
    {
        Vector2[] uv = bitmapUv_;
        uv[0] = new Vector2(left, top);
        uv[1] = new Vector2(right, top);
        uv[2] = new Vector2(right, bottom);
        uv[3] = new Vector2(left, bottom);
        return uv;
    }

    // Which of the picture's memos of batched draws answers (1 or 2; 0 for none), noted as found last.
    private int _memoFound(Image image, Texture texture, int check)
    {
        ref DrawMemo memos = ref image.drawMemo_;
        int found = _memoHolds(ref memos.Batch, image, texture, check) ? 1 : _memoHolds(ref memos.BatchOther, image, texture, check) ? 2 : 0;
        if (found != 0) memos.BatchFound = (byte)found;
        return found;
    }

    // A full draw keeps what it found in the memo kept under its state where there is one, else in the
    // one not found last, as a draw at once does.
    private void _keepMemo(ref DrawMemo memos, RenderCache rc, Texture texture, int check)
    {
        int slot = _memoUnder(ref memos.Batch) ? 1 : _memoUnder(ref memos.BatchOther) ? 2 : memos.BatchFound == 1 ? 2 : 1;
        memos.BatchFound = (byte)slot;
        _keepMemo(ref slot == 1 ? ref memos.Batch : ref memos.BatchOther, rc, texture, check);
    }

    // Whether the memo was kept by this context under the modes, queue and batches in force.
    private bool _memoUnder(ref BatchMemo memo) =>
        ReferenceEquals(memo.Owner, this) && memo.Operator == renderOperator_ && memo.SrcRatio == renderSrcRatio_
        && memo.DstRatio == renderDstRatio_ && memo.BlendMode == blendMode_ && memo.BlendRgba == blendRgba_
        && memo.Queue == renderQueue_ && memo.MeshId == meshId_;

    // What a full draw of a picture found, for its next draws under the same state; a draw of more passes
    // than a memo holds leaves none. References are stored only where they change: a store of one costs
    // the collector's bookkeeping.
    private void _keepMemo(ref BatchMemo memo, RenderCache rc, Texture texture, int check)
    {
        if (rc.Count > DrawMemo.PASSES)
        {
            memo.Count = 0;
            if (memo.Owner != null) memo.Owner = null;
            return;
        }
        if (!ReferenceEquals(memo.Owner, this)) memo.Owner = this;
        memo.Epoch = rc.Epoch;
        memo.Check = check;
        memo.Operator = renderOperator_;
        memo.SrcRatio = renderSrcRatio_;
        memo.DstRatio = renderDstRatio_;
        memo.BlendMode = blendMode_;
        memo.BlendRgba = blendRgba_;
        memo.AlphaType = rc.AlphaType;
        memo.Queue = rc.Queue;
        memo.MeshId = rc.MeshId;
        memo.Count = rc.Count;
        if (!ReferenceEquals(memo.Mesh0, rc.Meshes[0])) memo.Mesh0 = rc.Meshes[0];
        memo.Color0 = rc.Colors[0];
        if (rc.Count == 2)
        {
            if (!ReferenceEquals(memo.Mesh1, rc.Meshes[1])) memo.Mesh1 = rc.Meshes[1];
            memo.Color1 = rc.Colors[1];
        }
        // Only a batch's own material is its draw's: a forced material or the screen's immediate drawing
        // leave the memo to this paint.
        memo.Lasting = !isGUI_ && renderForceMaterial_ == null;
        memo.ClipEnable = clipEnable_;
        memo.FigureClip = setFigureClip_;
        memo.FigureClipMask = isFigureClipMask_;
        Material first = rc.Meshes[0]!.GetMaterial();
        if (!ReferenceEquals(memo.Material0, first)) memo.Material0 = first;
        memo.Departures0 = first.departures_;
        if (rc.Count == 2)
        {
            Material second = rc.Meshes[1]!.GetMaterial();
            if (!ReferenceEquals(memo.Material1, second)) memo.Material1 = second;
            memo.Departures1 = second.departures_;
        }
        if (!ReferenceEquals(memo.Texture, texture)) memo.Texture = texture;
        memo.TextureWidth = texture.Width;
        memo.TextureHeight = texture.Height;
        memo.Rect.Sx = rc.Source[0];
        memo.Rect.Sy = rc.Source[1];
        memo.Rect.Swidth = rc.Source[2];
        memo.Rect.Sheight = rc.Source[3];
        RectangleF sr = rc.SourceRect;
        memo.Rect.U0 = sr.left;
        memo.Rect.V0 = sr.top;
        memo.Rect.U1 = sr.right;
        memo.Rect.V1 = sr.bottom;
        memo.Rect.Valid = rc.Valid;
    }

    /// <summary>A grey copy of one source rectangle of an image, kept per context until it expires.</summary>
    public sealed class GrayscaleImage
    {
        public Image Source;
        public Image Image;
        public int X, Y, Width, Height;

        public GrayscaleImage(Image source, Image image, int x, int y, int width, int height)
        {
            Source = source;
            Image = image;
            X = x;
            Y = y;
            Width = width;
            Height = height;
        }
    }

    private readonly List<GrayscaleImage> grayscaleImages_ = new List<GrayscaleImage>();

    /// <summary>The grey copies this context keeps.</summary>
    public int GrayscaleImageCount => grayscaleImages_.Count;

    // The grayscale blend draws from a grey copy of the source rectangle: made once, reused until it expires.
    private Image _grayscaleCopy(Image source, Image textureImage, float sx, float sy, float swidth, float sheight)
    {
        int ix = (int)(sx + 0.1f), iy = (int)(sy + 0.1f), iw = (int)(swidth + 0.1f), ih = (int)(sheight + 0.1f);
        for (int i = 0; i < grayscaleImages_.Count; i++)
        {
            GrayscaleImage g = grayscaleImages_[i];
            if (g.Source == source && g.X == ix && g.Y == iy && g.Width == iw && g.Height == ih)
            {
                if (!g.Image.IsDisposed)
                {
                    return g.Image;
                }
                grayscaleImages_.RemoveAt(i);
                break;
            }
        }
        if (iw <= 0 || ih <= 0)
        {
            return textureImage;
        }
        int[] pixels = textureImage.GetARGBPixels(ix, iy, iw, ih, null, 0) ?? new int[iw * ih];
        for (int i = 0; i < pixels.Length; i++)
        {
            int c = pixels[i];
            int v = (((c >> 16) & 0xFF) + ((c >> 8) & 0xFF) + (c & 0xFF)) / 3;
            pixels[i] = (c & unchecked((int)0xFF000000)) | (v << 16) | (v << 8) | v;
        }
        Image copy = Image.CreateImage(iw, ih, Image.Format.ARGB32, Image.Filter.Default);
        copy.SetARGBPixels(0, 0, iw, ih, pixels, 0);
        copy.SetExpiration(true, 20);
        grayscaleImages_.Add(new GrayscaleImage(source, copy, ix, iy, iw, ih));
        return copy;
    }

    // A batch retired or disposed since the last draw (its material expired) cannot take more quads.
    private static bool _cacheAlive(RenderCache rc)
    {
        for (int i = 0; i < rc.Count; i++)
        {
            if (rc.Meshes[i] is not { IsDisposed: false }) return false;
        }
        return true;
    }

    // Touch regions recorded on the image move with the image; one that its surface holds already stays.
    private static void _replayTouches(Image image, float dx, float dy, float sx, float sy)
    {
        for (int i = 0; i < image.GetTouchTasksNum(); i++)
        {
            Image.TouchTask task = image.GetTouchTask(i);
            if (task.Surface.ExistTouchComponent(task.Component))
            {
                continue;
            }
            var copy = new TouchComponent(task.Component);
            copy.x = (int)(dx + copy.x - sx);
            copy.y = (int)(dy + copy.y - sy);
            copy.hasCount = 0;
            if (copy.option != null) copy.option.hasCount = 0;
            task.Surface.AddTouchComponent(copy);
        }
    }

    private static float _replayRatio() =>
        Math.Min(_drawBitmap_rc4.Width() / _drawBitmap_rc3.Width(), _drawBitmap_rc4.Height() / _drawBitmap_rc3.Height());

    private void _replayTexts(Image image)
    {
        int n = image.GetTextRenderTasksNum();
        if (n == 0)
        {
            return;
        }
        RectangleF rc4 = _drawBitmap_rc4, rc3 = _drawBitmap_rc3;
        // The picture's place is in game pixels: a scaled view clips in its own pixels, so it is mapped.
        ClipRectMapped(rc4.left, rc4.top, rc4.Width(), rc4.Height(), true);
        int color = color_;
        Font saved = GetFont(fontBuf_);
        Font.PushLocalizeSetting(false);
        try
        {
            float ratio = _replayRatio();
            for (int i = 0; i < n; i++)
            {
                Image.TextRenderTask task = image.GetTextRenderTask(i);
                drawBitmapFont_.Copy(task.Font);
                drawBitmapFont_.SetSize((int)(ratio * task.Font.GetHeight() + 0.01f), false);
                SetFont(drawBitmapFont_);
                SetColor(task.Color);
                DrawString(null, task.Text, rc4.left + ratio * (task.X - rc3.left), rc4.top + ratio * (task.Y - rc3.top), task.Anchor);
                Balloon.NoteShown(this, task.Font.GetSize());
            }
        }
        finally
        {
            SetColor(color);
            SetFont(saved);
            Font.PopLocalizeSetting();
            PopClip();
        }
    }

    private void _replayBalloons(Image image)
    {
        int n = image.GetBalloonRenderTasksNum();
        if (n == 0)
        {
            return;
        }
        RectangleF rc4 = _drawBitmap_rc4, rc3 = _drawBitmap_rc3;
        // The picture's place is in game pixels: a scaled view clips in its own pixels, so it is mapped.
        ClipRectMapped(rc4.left, rc4.top, rc4.Width(), rc4.Height(), true);
        Font.PushLocalizeSetting(false);
        try
        {
            float ratio = _replayRatio();
            for (int i = 0; i < n; i++)
            {
                Image.BalloonRenderTask task = image.GetBalloonRenderTask(i);
                Matrix4x4 matrix = Matrix4x4.Identity;
                if (task.Offscreen != null)
                {
                    matrix = task.Offscreen.DynamicsTransform;
                    matrix.M42 = -matrix.M42;
                }
                float s2 = task.Balloon.Scale2;
                task.Balloon.Scale2 = s2 * ratio;
                try
                {
                    task.Balloon.Draw(this, rc4.left + ratio * (task.X - rc3.left), rc4.top + ratio * (task.Y - rc3.top), matrix);
                }
                finally
                {
                    task.Balloon.Scale2 = s2;
                }
            }
        }
        finally
        {
            Font.PopLocalizeSetting();
            PopClip();
        }
    }

    // ---------------------------------------------------------------- image clip and expansion

    public void SetImageClip(float x, float y, float width, float height)
    {
        imageClip_[0] = x;
        imageClip_[1] = y;
        imageClip_[2] = width;
        imageClip_[3] = height;
    }

    public void PushImageClip()
    {
        if (imageClipCount_ == imageClipStack_.Count)
        {
            // A frame's depth at once, as the local matrices, so that a deeper nesting now and then makes none.
            for (int i = Math.Max(LOCAL_MATRIX_DEPTH, imageClipStack_.Count * 2) - imageClipStack_.Count; i > 0; i--)
            {
                imageClipStack_.Add(new float[4]);
            }
        }
        Array.Copy(imageClip_, imageClipStack_[imageClipCount_++], 4);
    }

    public void PushImageClip(float x, float y, float width, float height)
    {
        PushImageClip();
        SetImageClip(x, y, width, height);
    }

    public void PopImageClip()
    {
        if (imageClipCount_ == 0)
        {
            return;
        }
        Array.Copy(imageClipStack_[--imageClipCount_], imageClip_, 4);
    }

    /// <summary>The live clip (x, y, width, height), or none while its x is unset.</summary>
    public float[]? GetImageClip() => float.IsNaN(imageClip_[0]) ? null : imageClip_;

    public void ClearImageClip() => SetImageClip(float.NaN, float.NaN, float.NaN, float.NaN);

    public static void SetImageExpand(float expand) => imageExpand_ = expand;

    public static float GetImageExpand() => imageExpand_;

    public void PushImageExpand()
    {
        if (imageExpandCount_ == imageExpandStack_.Count) imageExpandStack_.EnsureCapacity(LOCAL_MATRIX_DEPTH);
        if (imageExpandCount_ == imageExpandStack_.Count) imageExpandStack_.Add(imageExpand_);
        else imageExpandStack_[imageExpandCount_] = imageExpand_;
        imageExpandCount_++;
    }

    public void PushImageExpand(float expand)
    {
        PushImageExpand();
        imageExpand_ = expand;
    }

    public void PopImageExpand()
    {
        if (imageExpandCount_ == 0)
        {
            return;
        }
        imageExpand_ = imageExpandStack_[--imageExpandCount_];
    }

    /// <summary>Open image-clip pushes.</summary>
    public int ImageClipDepth => imageClipCount_;

    private void _resetImageState()
    {
        ClearImageClip();
        imageClipCount_ = 0;
        imageExpandCount_ = 0;
        imageExpand_ = DefaultImageExpand;
    }

    // ---------------------------------------------------------------- image arcs

    [ThreadStatic]
    private static float[][]? DrawImageArc_Buffer;
    [ThreadStatic]
    private static float[]? DrawImageArc_VerticiesOfThread_;
    private static float[] DrawImageArc_Verticies
    {
        get => DrawImageArc_VerticiesOfThread_ ??= Array.Empty<float>();
        set => DrawImageArc_VerticiesOfThread_ = value;
    }
    [ThreadStatic]
    private static float[]? DrawImageArc_TexCoordsOfThread_;
    private static float[] DrawImageArc_TexCoords
    {
        get => DrawImageArc_TexCoordsOfThread_ ??= Array.Empty<float>();
        set => DrawImageArc_TexCoordsOfThread_ = value;
    }
    [ThreadStatic]
    private static int[]? DrawImageArc_IndiciesOfThread_;
    private static int[] DrawImageArc_Indicies
    {
        get => DrawImageArc_IndiciesOfThread_ ??= Array.Empty<int>();
        set => DrawImageArc_IndiciesOfThread_ = value;
    }
    [ThreadStatic]
    private static float[]? DrawImageArc_PivotOfThread_;
    private static float[] DrawImageArc_Pivot => DrawImageArc_PivotOfThread_ ??= new float[2];
    [ThreadStatic]
    private static int[]? DrawImageArc_OrderOfThread_;
    private static int[] DrawImageArc_Order => DrawImageArc_OrderOfThread_ ??= new int[5];

    public void DrawImageArc(Image? image, float x, float y, float startAngle, float arcAngle)
    {
        if (image == null)
        {
            _nullImage();
            return;
        }
        DrawImageArc(image, x, y, 0, 0, image.GetWidth(), image.GetHeight(), startAngle, arcAngle);
    }

    /// <summary>
    /// The pie-shaped part of the source rectangle swept counter-clockwise (on the screen) from the ray at
    /// <paramref name="startAngle"/> over <paramref name="arcAngle"/> degrees (0 points right, 90 up), about
    /// the rectangle's centre, as a fan of triangles.
    /// </summary>
    public void DrawImageArc(Image? image, float x, float y, float sx, float sy, float width, float height, float startAngle, float arcAngle)
    {
        if (image == null)
        {
            _nullImage();
            return;
        }
        image.CheckUse();
        float sweep = Math.Min(Math.Abs(arcAngle), 360);
        if (sweep < 0.1f)
        {
            return;
        }
        float start = arcAngle < 0 ? startAngle + arcAngle : startAngle;
        while (start < 0) start += 360;
        float end = start + sweep % 360;
        float[][] p = DrawImageArc_Buffer ??= new[] { new float[5], new float[5], new float[5], new float[5], new float[5], new float[5] };
        float e = imageExpand_;
        float left = x - e / 2, top = y - e / 2, W = width + e, H = height + e;
        _arcPoint(p[0], left, top, sx, sy);
        _arcPoint(p[1], left + W, top, sx + width, sy);
        _arcPoint(p[2], left + W, top + H, sx + width, sy + height);
        _arcPoint(p[3], left, top + H, sx, sy + height);
        float cx = left + W / 2, cy = top + H / 2, tx = sx + width / 2, ty = sy + height / 2;
        if (!_arcRay(p[4], start, cx, cy, left, top, W, H, tx, ty, sx, sy, width, height) ||
            !_arcRay(p[5], end, cx, cy, left, top, W, H, tx, ty, sx, sy, width, height))
        {
            return;
        }
        for (int i = 0; i < 6; i++) p[i][2] = _screenAngle(p[i][0] - cx, p[i][1] - cy);
        float a0 = p[4][2];
        for (int i = 0; i < 6; i++) p[i][2] -= a0;
        float ea = p[5][2];
        for (int i = 0; i < 4; i++)
        {
            float a = p[i][2];
            bool keep = ea > 0 ? a >= 0 && a <= ea : a >= 0 || a <= ea;
            if (!keep) p[i][2] = float.NaN;
        }
        for (int i = 0; i < 6; i++)
        {
            if (!float.IsNaN(p[i][2]) && p[i][2] < 0) p[i][2] += 360;
        }
        // The corners and the start point by angle, the ones outside the sector last; the fan closes on the end ray.
        int[] order = DrawImageArc_Order;
        for (int i = 0; i < 5; i++) order[i] = i;
        for (int i = 1; i < 5; i++)
        {
            for (int j = i; j > 0 && _arcLess(p[order[j]][2], p[order[j - 1]][2]); j--)
            {
                (order[j], order[j - 1]) = (order[j - 1], order[j]);
            }
        }
        int n = 0;
        while (n < 5 && !float.IsNaN(p[order[n]][2])) n++;
        int vertices = n + 2;
        if (DrawImageArc_Indicies.Length != n * 3)
        {
            DrawImageArc_Verticies = new float[vertices * 3];
            DrawImageArc_TexCoords = new float[vertices * 2];
            DrawImageArc_Indicies = new int[n * 3];
        }
        float[] v = DrawImageArc_Verticies, t = DrawImageArc_TexCoords;
        v[0] = cx; v[1] = cy; v[2] = 0;
        t[0] = tx; t[1] = ty;
        for (int k = 0; k <= n; k++)
        {
            float[] q = k < n ? p[order[k]] : p[5];
            v[(k + 1) * 3] = q[0];
            v[(k + 1) * 3 + 1] = q[1];
            v[(k + 1) * 3 + 2] = 0;
            t[(k + 1) * 2] = q[3];
            t[(k + 1) * 2 + 1] = q[4];
        }
        for (int k = 0; k < n; k++)
        {
            DrawImageArc_Indicies[k * 3] = 0;
            DrawImageArc_Indicies[k * 3 + 1] = k + 1;
            DrawImageArc_Indicies[k * 3 + 2] = k + 2;
        }
        DrawImageArc_Pivot[0] = x;
        DrawImageArc_Pivot[1] = y;
        DrawPolygons(image, v, t, null, DrawImageArc_Indicies, DrawImageArc_Pivot);
    }

    private static bool _arcLess(float a, float b) => !float.IsNaN(a) && (float.IsNaN(b) || a < b);

    private static void _arcPoint(float[] p, float x, float y, float u, float v)
    {
        p[0] = x;
        p[1] = y;
        p[3] = u;
        p[4] = v;
    }

    // Counter-clockwise on the screen (y grows downwards) from the ray pointing right, in [0, 360).
    private static float _screenAngle(float dx, float dy)
    {
        float a = MathF.Atan2(-dy, dx) * 180f / MathF.PI;
        return a < 0 ? a + 360 : a;
    }

    // Where the ray from the centre at the angle leaves the rectangle, with the matching texture point.
    private static bool _arcRay(float[] p, float angle, float cx, float cy, float left, float top, float W, float H,
        float tx, float ty, float sx, float sy, float sw, float sh)
    {
        float rad = angle * MathF.PI / 180f;
        float dx = MathF.Cos(rad), dy = -MathF.Sin(rad);
        float ttx = tx - 0.01f, tty = ty - 0.01f;
        if (Math.Abs(dx) > 1e-6f)
        {
            float ex = dx < 0 ? left : left + W, es = dx < 0 ? sx : sx + sw;
            VelmoMath.GetCrossLine(cx, cy, cx + dx, cy + dy, ex, top, ex, top + H, out float px, out float py);
            if (!float.IsNaN(py) && VelmoMath.CheckHitPointRect(px, py, left - 0.5f, top - 0.5f, W + 1, H + 1))
            {
                VelmoMath.GetCrossLine(ttx, tty, ttx + dx, tty + dy, es, sy, es, sy + sh, out float u, out float v);
                _arcPoint(p, px, py, u, v);
                return true;
            }
        }
        if (Math.Abs(dy) > 1e-6f)
        {
            float ey = dy < 0 ? top : top + H, es = dy < 0 ? sy : sy + sh;
            VelmoMath.GetCrossLine(cx, cy, cx + dx, cy + dy, left, ey, left + W, ey, out float px, out float py);
            if (!float.IsNaN(px) && VelmoMath.CheckHitPointRect(px, py, left - 0.5f, top - 0.5f, W + 1, H + 1))
            {
                VelmoMath.GetCrossLine(ttx, tty, ttx + dx, tty + dy, sx, es, sx + sw, es, out float u, out float v);
                _arcPoint(p, px, py, u, v);
                return true;
            }
        }
        return false;
    }

    // ---------------------------------------------------------------- capability switches without effect

    [ThreadStatic]
    private static int[]? sharpnessInfoOfThread_;
    private static int[] sharpnessInfo_ => sharpnessInfoOfThread_ ??= new int[4];

    public void SetSharpnessEnable(bool enable)
    {
    }

    public void SetSharpnessEnable(bool enable, int quality, int limitedWidth, int limitedHeight)
    {
    }

    public int[] GetSharpnessInfo() => sharpnessInfo_;

    public static void disposeSharpnessBuffer()
    {
    }

    public static bool CheckTransparentImageEnable() => true;
}
