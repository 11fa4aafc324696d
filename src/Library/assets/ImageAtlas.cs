namespace velmo.quarn.ui;

/// <summary>
/// A run-time atlas: one texture that holds many small images. Only the part that images consult exists
/// so far (the region an image is drawn from); packing comes with the atlas itself, and until then the
/// manager is switched off and no image ever gets a region.
/// </summary>
public class ImageAtlas
{
    /// <summary>The place of one image in its atlas texture.</summary>
    public sealed class Region
    {
        public ImageAtlas? Atlas;
        public int X;
        public int Y;
        public int Width;
        public int Height;
        public bool IsValid;
    }

    protected Image? image_;

    /// <summary>The atlas texture as an image.</summary>
    public Image? GetImage() => image_;
}
