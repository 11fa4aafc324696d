using System;

namespace velmo.quarn.graphics;

/// <summary>Where a drawing stands against its point: the same bits as the drawing context's anchor numbers.</summary>
[Flags]
public enum Anchor
{
    None = 0,
    Left = Graphics.ANCHOR_LEFT,
    Center = Graphics.ANCHOR_CENTER,
    Right = Graphics.ANCHOR_RIGHT,
    Top = Graphics.ANCHOR_TOP,
    Middle = Graphics.ANCHOR_MIDDLE,
    Bottom = Graphics.ANCHOR_BOTTOM,
}
