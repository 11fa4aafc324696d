using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// Measures and rasterises text in the bundled font at any pixel size up to the renderer's largest
/// (<see cref="TextRenderer.MAX_SIZE"/>; a larger size counts as that one). Sizes are the line height in pixels
/// (ascent + descent). Widths are whole pixels and additive: the width of "ab" is the width of "a" plus that
/// of "b" at every size (integer advances, no kerning). Positions give the top-left corner of the line box.
/// </summary>
public interface ITextRenderer
{
    /// <summary>Height of a line at the size (the size itself).</summary>
    int LineHeight(int size);
    /// <summary>Width of the text at the size in pixels.</summary>
    int MeasureString(ReadOnlySpan<char> text, int size);
    /// <summary>Advance of one code point.</summary>
    int MeasureChar(int codePoint, int size);
    /// <summary>True when the font has a glyph for the code point.</summary>
    bool HasGlyph(int codePoint);
    /// <summary>
    /// Makes ahead, at a moment that may allocate, room for this many glyphs not made yet and this many
    /// bytes of their bitmaps: the next ones first met are made in it.
    /// </summary>
    void ReserveGlyphs(int glyphs, int bytes);
    /// <summary>
    /// Makes ahead, at a moment that may allocate, what the first draw of this line at the size needs: its
    /// glyphs, their places on the atlas (on the thread that draws) and room to lay a line as long.
    /// </summary>
    void PrepareLine(ReadOnlySpan<char> text, int size);
    /// <summary>
    /// Draws one line through the device, its box's top-left at (x, y) in the current pixel space, tinted by
    /// the colour; bold and outlined lines take the box of <see cref="MeasureRendered"/> (an outline puts the
    /// glyphs outlineWidth pixels right of and below (x, y)). Uses its own pass (alpha blending, no depth or
    /// stencil); the caller's pass is replaced.
    /// </summary>
    void DrawString(IGraphicsDevice graphics, ReadOnlySpan<char> text, float x, float y, int size, Vector4 color,
        TextStyle style = TextStyle.Plain, int outlineWidth = 1, Vector4 outlineColor = default);
    /// <summary>
    /// Draws the line once at each of <paramref name="at"/> in the colour beside it, in that order: what as
    /// many plain <see cref="DrawString"/> calls draw, one copy after another, with the glyphs found once and,
    /// while the line lies on one atlas page, in one batch (the copies round an outlined or shadowed text).
    /// </summary>
    void DrawCopies(IGraphicsDevice graphics, ReadOnlySpan<char> text, int size, ReadOnlySpan<Vector2> at, ReadOnlySpan<Vector4> colors);
    /// <summary>Size of the picture <see cref="RenderString(string, int, uint, TextStyle, int, uint)"/> makes.</summary>
    (int Width, int Height) MeasureRendered(ReadOnlySpan<char> text, int size, TextStyle style = TextStyle.Plain, int outlineWidth = 1);
    /// <summary>Renders a line into a new picture of <see cref="MeasureRendered"/>'s size (transparent elsewhere), cut at
    /// <see cref="TextRenderer.MAX_SIZE"/> a side.</summary>
    PixelBuffer RenderString(string text, int size, uint argb, TextStyle style = TextStyle.Plain, int outlineWidth = 1, uint outlineArgb = 0xFF000000);
    /// <summary>Renders a line into an existing picture with the box's top-left at (x, y), blending over what is there; pixels outside the picture are dropped.</summary>
    void RenderString(PixelBuffer target, int x, int y, string text, int size, uint argb, TextStyle style = TextStyle.Plain, int outlineWidth = 1, uint outlineArgb = 0xFF000000);
}
