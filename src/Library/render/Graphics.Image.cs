using System.Numerics;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

/// <summary>
/// Drawing rectangles of images. Every image call ends in <see cref="_drawBitmap"/>, the one road from a
/// source rectangle of an <see cref="Image"/> to the current target.
/// </summary>
public partial class Graphics
{
    private static readonly Vector3[] _drawBitmap_vertices = new Vector3[4];
    private static readonly Vector2[] _drawBitmap_uv = new Vector2[4];

    /// <summary>The w × h source rectangle at (sx, sy) of the image, unscaled at (dx, dy), under the flip mode.</summary>
    public void DrawImage(Image? image, float dx, float dy, float sx, float sy, float w, float h) =>
        _drawImage(image, dx, dy, w, h, sx, sy, w, h);

    /// <summary>The whole image at (x, y).</summary>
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
        _drawImage(image, x, y, image.GetWidth(), image.GetHeight(), 0, 0, image.GetWidth(), image.GetHeight());
    }

    /// <summary>The source rectangle (sx, sy, sw, sh) scaled into the destination (dx, dy, dw, dh).</summary>
    public void DrawScaledImage(Image? image, float dx, float dy, float dw, float dh, float sx, float sy, float sw, float sh) =>
        _drawImage(image, dx, dy, dw, dh, sx, sy, sw, sh);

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
        int flip = flipmode_;
        if (flip == FLIP_NONE)
        {
            _drawPieces(image, dx, dy, width, height, sx, sy, swidth, sheight);
            return;
        }
        // Mirrors turn about the middle of the drawn rectangle, in the image's own coordinates: the
        // destination is folded into the transform once a local matrix is in force.
        if (flip == FLIP_ROTATE_LEFT || flip == FLIP_ROTATE_RIGHT) PushMatrix(Matrix.RotateTemporary(-90, width / 2, height / 2));
        else PushMatrix(Matrix.ScaleTemporary((flip & FLIP_HORIZONTAL) != 0 ? -1 : 1, (flip & FLIP_VERTICAL) != 0 ? -1 : 1, width / 2, height / 2));
        try
        {
            _drawPieces(image, dx, dy, width, height, sx, sy, swidth, sheight);
        }
        finally
        {
            PopMatrix();
        }
    }

    // A plain image goes straight to the bitmap road; an optimised one is rebuilt from the pieces its
    // table lists for the part or the block that the source rectangle names.
    private void _drawPieces(Image image, float dx, float dy, float width, float height, float sx, float sy, float swidth, float sheight)
    {
        if (!image.HasOptimize)
        {
            _drawBitmap(image, dx, dy, width, height, sx, sy, swidth, sheight);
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
                _drawPiece(image, piece, dx, dy, width, height, swidth, sheight, scaleX, scaleY, -piece[Image.OPT_X], -piece[Image.OPT_Y]);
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
            _drawPiece(image, piece, dx, dy, width, height, swidth, sheight, sx2, sy2, isx - bx * bw - piece[Image.OPT_X], isy - by * bh - piece[Image.OPT_Y]);
        }
    }

    // One piece, cut to the part of it that the drawn rectangle covers; (cx, cy) is where the drawn
    // rectangle starts inside the piece.
    private void _drawPiece(Image image, int[] piece, float dx, float dy, float width, float height, float swidth, float sheight, float scaleX, float scaleY, float cx, float cy)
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
            PushMatrix(Matrix.TranslateTemporary(left - dx, top - dy));
            try
            {
                _drawBitmap(sub, dx, dy, right - left, bottom - top, cx + srcX, cy + srcY, sw, sh);
            }
            finally
            {
                PopMatrix();
            }
        }
        else
        {
            _drawBitmap(sub, left, top, right - left, bottom - top, cx + srcX, cy + srcY, sw, sh);
        }
    }

    /// <summary>
    /// Puts a source rectangle (in the image's standard units) of the image on the target: the image is
    /// loaded when its texture is missing, drawn from its atlas region when it has one, clamped to the
    /// texture, and stamped with the paint count so that it does not expire while it is drawn.
    /// </summary>
    private void _drawBitmap(Image image, float dx, float dy, float width, float height, float sx, float sy, float swidth, float sheight)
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
        Texture? texture = textureImage.GetImage();
        if (texture == null)
        {
            return;
        }
        image.checkCount_ = Config.checkCount_;
        bool queued = image.renderQueue_ != 0;
        if (queued)
        {
            PushRenderQueue();
            renderQueue_ += image.renderQueue_;
        }
        BeginRenderMatrix(ref dx, ref dy);
        try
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
            if (swidth <= 0 || sheight <= 0)
            {
                return;
            }
            // The texture edges move in a little so that a neighbouring texel never bleeds in; the
            // destination grows by half the expansion on each side so that neighbouring pieces meet.
            float tw = texture.Width, th = texture.Height;
            float u0 = (sx + 0.005f) / tw, u1 = u0 + (swidth - 0.01f) / tw;
            float v0 = GLCoordinates.TexV(sy + 0.005f, th), v1 = v0 + (sheight - 0.01f) / th;
            _drawBitmap_uv[0] = new Vector2(u0, v0);
            _drawBitmap_uv[1] = new Vector2(u1, v0);
            _drawBitmap_uv[2] = new Vector2(u1, v1);
            _drawBitmap_uv[3] = new Vector2(u0, v1);
            float e = imageExpand_;
            UpdateGLClip();
            GetTransRectGL(dx - e / 2, dy - e / 2, width + e, height + e, _drawBitmap_vertices, true);
            _drawPasses(GetRenderPass(textureImage), textureImage, image, _drawBitmap_vertices, _drawBitmap_uv, 4, QUAD_INDICIES, 6, "* DrawImage", null, 0);
        }
        finally
        {
            EndRenderMatrix();
            if (queued)
            {
                PopRenderQueue();
            }
        }
        if (Config.COUNT_ENABLE)
        {
            Config.drawImageCount_++;
        }
    }
}
