using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// The immediate GUI layer: every call draws at once on the current target (the window during the GUI
/// events) in window pixels (origin top left, y down). Clip groups nest: a group clips to its rectangle
/// (intersected with the enclosing group) through the scissor and makes positions inside it relative to
/// its top-left corner. Controls are identified by name across frames; a button answers true once per
/// click (pressed and released over it), a text field edits its text while it has keyboard focus.
/// </summary>
public interface IImmediateGui
{
    /// <summary>Opens a clip group at (x, y, w, h) of the enclosing group.</summary>
    void BeginGroup(float x, float y, float width, float height);
    /// <summary>Closes the innermost group; nothing when none is open.</summary>
    void EndGroup();
    /// <summary>Open groups.</summary>
    int GroupDepth { get; }
    /// <summary>Closes every open group (the host's end of a repaint).</summary>
    void EndAllGroups();
    /// <summary>Top-left corner of the innermost group in window pixels.</summary>
    Vector2 GroupOrigin { get; }

    /// <summary>A filled rectangle.</summary>
    void Box(float x, float y, float width, float height, Vector4 color);
    /// <summary>Text in a rectangle with the style's size, colour, alignment, padding and background. The text is not wrapped.</summary>
    void Label(float x, float y, float width, float height, string text, GuiStyle style);
    /// <summary>A rectangle of a texture (u0, v0 top left) tinted by the colour, alpha-blended or replacing the target.</summary>
    void DrawTexture(float x, float y, float width, float height, Texture texture, float u0, float v0, float u1, float v1, Vector4 color, bool alphaBlend = true);
    /// <summary>A button; true once, in the frame a click over it ends.</summary>
    bool Button(string name, float x, float y, float width, float height, string text, GuiStyle style);
    /// <summary>A one-line text field; answers the text after this frame's typing, backspace, delete and arrows while it has keyboard focus. maxLength 0 means no limit.</summary>
    string TextField(string name, float x, float y, float width, float height, string text, GuiStyle style, int maxLength = 0);

    /// <summary>Gives keyboard focus to the named control (null: none).</summary>
    void FocusControl(string? name);
    /// <summary>The control with keyboard focus, or null.</summary>
    string? FocusedControl { get; }
    /// <summary>True while a text field has keyboard focus (typing goes to it, not to the game).</summary>
    bool IsTextFieldFocused { get; }
}
