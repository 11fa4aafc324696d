using System.Collections.Generic;

namespace MyFormEditor;

/// <summary>
/// What the key focus needs of the screen that owns it: whether the screen is a pushed popup (whose
/// cursor shows only while it is the top form) and the screen's say in where a direction key moves the
/// focus. The editor-made screen base implements it.
/// </summary>
public interface IKeyFocusForm
{
    /// <summary>The screen is pushed onto the form stack rather than driven by another form.</summary>
    bool IsSubForm { get; }

    /// <summary>
    /// Asked before the focus moves by <paramref name="keyId"/> among the rectangles of
    /// <paramref name="list"/>; true when the screen chose <paramref name="next"/> itself (none keeps the
    /// focus where it is), false to let the key focus pick the nearest rectangle.
    /// </summary>
    bool OnNextFocus(List<KeyFocusRect> list, KeyFocusRect? current, Key.ID keyId, out KeyFocusRect? next);
}
