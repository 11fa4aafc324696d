using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// What text needs of a picture made of frames (a sprite animation): the frame count, a frame's bounds, and
/// drawing a frame whole, tiled over an area, or scaled to a line of text. Inline pictographs and the parts
/// of speech balloons draw through it.
/// </summary>
public interface ITextPicture
{
    /// <summary>The number of frames.</summary>
    int FrameCount { get; }

    /// <summary>The bounding rectangle of a frame, or of the whole animation for frame -1.</summary>
    void GetBoundingRect(int frame, out float x, out float y, out float width, out float height);

    /// <summary>Every layer of the frame at (x, y).</summary>
    void DrawFrame(Graphics g, int frame, float x, float y);

    /// <summary>The first layer of the frame repeated over the area from (x, y), cut at its right and bottom edge.</summary>
    void DrawTiled(Graphics g, int frame, float x, float y, float width, float height);

    /// <summary>
    /// Every layer of the frame at (x, y), sizes and offsets times <paramref name="m"/> and then
    /// <paramref name="scale"/> percent, under <paramref name="transform"/> when it is not the identity; with
    /// <paramref name="tint"/>, layers without a blend of their own take the current colour.
    /// </summary>
    void DrawScaled(Graphics g, int frame, float x, float y, float m, int scale, Matrix transform, bool tint);
}
