using velmo.quarn.graphics;

namespace velmo.framework.ui;

/// <summary>Draws the content of a command or selection row in place of a text.</summary>
public delegate void TextRenderDelegate(Graphics g, int x, int y, int width);
