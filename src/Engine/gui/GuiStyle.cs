using System.Numerics;

namespace Pugilora.Engine;

/// <summary>How the immediate GUI draws a label, button or text field.</summary>
public sealed class GuiStyle
{
    /// <summary>Font size in pixels (line height).</summary>
    public int FontSize { get; set; } = 16;
    /// <summary>Text colour (r, g, b, a in 0..1).</summary>
    public Vector4 TextColor { get; set; } = Vector4.One;
    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;
    /// <summary>Background fill; alpha 0 draws none.</summary>
    public Vector4 Background { get; set; }
    /// <summary>Background while the pointer is over a button or a text field has focus; alpha 0 uses <see cref="Background"/>.</summary>
    public Vector4 ActiveBackground { get; set; }
    /// <summary>Labels break into lines at the rectangle's width (between any two characters, as Japanese needs) and at line feeds.</summary>
    public bool WordWrap { get; set; }
    /// <summary>Bold text (one pixel wider).</summary>
    public bool Bold { get; set; }
    /// <summary>Space between the rectangle's edge and the text, in pixels.</summary>
    public int Padding { get; set; }

    /// <summary>A copy.</summary>
    public GuiStyle Clone() => (GuiStyle)MemberwiseClone();
}
