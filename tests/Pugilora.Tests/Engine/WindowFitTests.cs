using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>The size a window asked for opens at: as asked wherever the display holds it, else the same shape shrunk, and said.</summary>
public class WindowFitTests
{
    [Theory]
    // A 540 × 960 window on a 1280 × 1024 display was shrunk to 518 × 921 without a word: it fits, so it stays.
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(1280, 1024, 1280, 1024, 1280, 1024)]
    [InlineData(1024, 768, 1920, 1080, 1024, 768)]
    // A display that does not tell its size takes the window as asked.
    [InlineData(540, 960, 0, 0, 540, 960)]
    // Too tall or too wide: the same shape at nine tenths of the display.
    [InlineData(540, 1200, 1280, 1024, 414, 921)]
    [InlineData(2000, 1000, 1280, 1024, 1152, 576)]
    public void AWindowKeepsTheSizeAskedForWhereTheDisplayHoldsIt(int width, int height, int displayWidth, int displayHeight, int openedWidth, int openedHeight)
    {
        (int w, int h, string? why) = WindowFit.Choose(width, height, displayWidth, displayHeight);

        Assert.Equal((openedWidth, openedHeight), (w, h));
        if (w == width && h == height)
        {
            Assert.Null(why);
        }
        else
        {
            Assert.Equal("the window asked for, " + width + "x" + height + ", is larger than the screen (" + displayWidth + "x" + displayHeight
                + "); it opens at " + w + "x" + h + ", the same shape", why);
        }
    }

    [Fact]
    public void AWindowManagersOtherSizeIsSaidAndTheSameSizeIsNot()
    {
        Assert.Null(WindowFit.Given(540, 960, 540, 960));
        Assert.Equal("the window is 518x921, not the 540x960 it was opened at: the desktop's window manager gave it that size", WindowFit.Given(540, 960, 518, 921));
    }
}
