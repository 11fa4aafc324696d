using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;
using Sys = R.Framework.System;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The system pack as built from assets/: every set where its users look for it, laid out as they expect.</summary>
public class SystemPackTests
{
    [Theory]
    [InlineData(Sys.ARROW, 6)]
    [InlineData(Sys.BUTTON, 12)]
    [InlineData(Sys.COPYRIGHT, 2)]
    [InlineData(Sys.VELMO, 2)]
    [InlineData(Sys.KEYPAD, 2)]
    [InlineData(Sys.MARKER, 17)]
    [InlineData(Sys.PLUS_MINUS, 4)]
    [InlineData(Sys.SOFT, 2)]
    [InlineData(Sys.TRACK, 1)]
    [InlineData(Sys.FULLPAD, 6)]
    [InlineData(Sys.PAD_ON, 2)]
    [InlineData(Sys.BATTERY, 7)]
    [InlineData(Sys.WATCH, 11)]
    public void EverySetStandsAtItsIndexWithItsFrames(int set, int frames)
    {
        using var scope = new ProgramScope();
        SystemPackKit.Load();
        Seb seb = Sys.Get(set)!;
        Assert.Equal(frames, seb.GetMaxFrame());
        for (int f = 0; f < frames; f++)
        {
            // Every frame but the marker's empty centre shows something.
            if (set == Sys.MARKER && f == 12) continue;
            Assert.False(seb.CheckEmpty(f), "set " + set + " frame " + f);
        }
    }

    [Fact]
    public void TheLayoutsTheirUsersCountOn()
    {
        using var scope = new ProgramScope();
        SystemPackKit.Load();
        // Arrows are centred on their point; buttons and the pad's keys hang from their corner.
        Assert.Equal(new Rect(-9, -9, 18, 18), Sys.Arrow!.GetBRect(2));
        Assert.Equal(new Rect(0, 0, 84, 36), Sys.Button!.GetBRect(1));
        // The full pad fills the 240 x 120 band at two thirds; its lit keys cover the boxes at the key points.
        Assert.Equal(new Rect(0, 0, 360, 180), Sys.FullPad!.GetBRect(0));
        Assert.Equal((126, 61), (Sys.FullPad.GetBRect(1).Width, Sys.FullPad.GetBRect(1).Height));
        Assert.Equal((100, 98), (Sys.FullPad.GetBRect(5).Width, Sys.FullPad.GetBRect(5).Height));
        // The marker's corners sit on their corner points and its edges start 4 pixels in.
        Assert.Equal(new Rect(-4, -4, 4, 4), Sys.Marker!.GetBRect(2));
        Assert.Equal(new Rect(0, 4, 4, 8), Sys.Marker.GetBRect(4));
        Assert.Equal(new Rect(4, -4, 8, 4), Sys.Marker.GetBRect(7));
        // The clock's digit advance and the battery's levels come from the frames.
        Assert.Equal(5, (int)VfGamePad.GetBRect(Sys.WATCH, 0).Width - 1);
        Assert.Equal(2, VfGamePad.GetBatteryFrame(Sys.Battery!.GetMaxFrame(), 50, false));
        Assert.Equal(6, VfGamePad.GetBatteryFrame(Sys.Battery.GetMaxFrame(), 50, true));
    }

    [Fact]
    public void TheStartUpBindsTheSystemPack()
    {
        using var assets = SystemPackKit.Assets();
        using var run = new FrameworkRun(() => new GameViewTouchTests.TouchForm(), null, assets.Path);
        run.Host.Run(2);
        Assert.NotNull(Sys.FullPad);
        Assert.NotNull(Sys.Watch);
    }
}
