using velmo.quarn.graphics;

namespace MyFormEditor;

/// <summary>
/// The selection frame the key focus keeps around its focused rectangle: it breathes a little each
/// update and is drawn over the rectangle after the screen. The key-focus selection frame implements it.
/// </summary>
public interface IKeyFocusFrame
{
    /// <summary>Advances the frame's animation one update.</summary>
    void Update(bool isTopForm);

    /// <summary>Places the frame around a rectangle.</summary>
    void SetRect(int x, int y, int width, int height);

    /// <summary>Moves the frame, keeping its size.</summary>
    void SetPos(int x, int y);

    void Draw(Graphics g);
}
