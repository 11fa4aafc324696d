using System.Numerics;
using Pugilora.Engine;

namespace velmo.quarn.ui;

/// <summary>What the atlases do to an image: they take its texture while its pixels live in an atlas and
/// give it a texture of its own again when it leaves.</summary>
public partial class Image
{
    /// <summary>The pixel format the image's texture stands for.</summary>
    public Format GetFormat() => format_;

    internal void _setFormat(Format format) => format_ = format;

    internal void _setAtlasId(int id) => imageAtlasId_ = id;

    // A fresh texture for an image that had given its own up.
    internal void _setTexture(Texture texture)
    {
        image_ = texture;
        width_ = texture.Width;
        height_ = texture.Height;
    }

    // A new texture of the image's size holding the pixels given in the texture's own row order.
    internal void _giveTexture(int width, int height, Vector4[] pixels) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture texture = _device().CreateTexture(width, height, name_);
        texture.Filter = TextureFilter.Point;
        texture.Wrap = TextureWrap.Clamp;
        image_ = texture;
        format_ = Format.ARGB32;
        SetNativePixels(0, 0, width, height, pixels);
        texture.Apply();
    });
}
