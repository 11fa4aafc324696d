using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A form whose paint may begin by covering the whole view opaquely, so that what the view paints under
/// the forms would not show. The view asks it just before it paints, and leaves that paint to it when it
/// answers yes; a form that then does not begin with the cover paints it through
/// <see cref="surface.GameView.PaintLeftMark"/> before its first draw.
/// </summary>
public interface ICoversViewFirst
{
    /// <summary>Whether this frame's paint will begin with an opaque copy over the whole view.</summary>
    bool CoversViewFirst(Graphics g);
}
