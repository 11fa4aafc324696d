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
            _drawBitmap(image, dx, dy, width, height, sx, sy, swidth, sheight);
            return;
        }
        // Mirrors turn about the middle of the drawn rectangle, in the image's own coordinates: the
        // destination is folded into the transform once a local matrix is in force.
        if (flip == FLIP_ROTATE_LEFT || flip == FLIP_ROTATE_RIGHT) PushMatrix(Matrix.RotateTemporary(-90, width / 2, height / 2));
        else PushMatrix(Matrix.ScaleTemporary((flip & FLIP_HORIZONTAL) != 0 ? -1 : 1, (flip & FLIP_VERTICAL) != 0 ? -1 : 1, width / 2, height / 2));
        try
        {
            _drawBitmap(image, dx, dy, width, height, sx, sy, swidth, sheight);
        }
        finally
        {
            PopMatrix();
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
        if (image.StandardWidth >= 1)
        {
            float r = (float)image.GetWidth() / image.StandardWidth;
            sx *= r;
            swidth *= r;
        }
        if (image.StandardHeight >= 1)
        {
            float r = (float)image.GetHeight() / image.StandardHeight;
            sy *= r;
            sheight *= r;
        }
        Image textureImage = image;
        if (image.atlasRegion_ is { IsValid: true } region && region.Atlas?.GetImage() is { } atlasImage)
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
