using System;

namespace Pugilora.Engine;

/// <summary>
/// The size a window asked for opens at on a display of a given size: as asked when it fits, else the
/// largest of the same shape that does, with the line for the log that says why it is not as asked.
/// </summary>
public static class WindowFit
{
    /// <summary>The share of a display a shrunk window takes, leaving room for the desktop's panels and the title bar.</summary>
    public const double SHRUNK_SHARE = 0.9;

    /// <summary>
    /// Answers the size to open and, when it is not the one asked for, why. A display that does not tell
    /// its size (0 or less) takes the window as asked.
    /// </summary>
    public static (int Width, int Height, string? Why) Choose(int width, int height, int displayWidth, int displayHeight)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "the size must be positive");
        if (displayWidth <= 0 || displayHeight <= 0 || (width <= displayWidth && height <= displayHeight)) return (width, height, null);
        double scale = Math.Min(displayWidth * SHRUNK_SHARE / width, displayHeight * SHRUNK_SHARE / height);
        int w = Math.Max(1, (int)(width * scale)), h = Math.Max(1, (int)(height * scale));
        return (w, h, "the window asked for, " + width + "x" + height + ", is larger than the screen (" + displayWidth + "x"
            + displayHeight + "); it opens at " + w + "x" + h + ", the same shape");
    }

    /// <summary>The line for the log when the window got another size than the one it was opened at; none when it got that one.</summary>
    public static string? Given(int askedWidth, int askedHeight, int width, int height) =>
        askedWidth == width && askedHeight == height ? null
            : "the window is " + width + "x" + height + ", not the " + askedWidth + "x" + askedHeight
                + " it was opened at: the desktop's window manager gave it that size";
}
