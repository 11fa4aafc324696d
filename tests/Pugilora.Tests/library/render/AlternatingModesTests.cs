using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>The screen drawn in one mode, and in immediate mode and GL render mode by turns, long enough each
/// time for the other mode's materials and batches to expire.</summary>
[Collection(DisplayCollection.NAME)]
public class AlternatingModesTests : System.IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private static void Frame(RecordingGraphicsDevice device, Graphics g, bool gl, int shapes)
    {
        device.BeginFrame();
        device.ClearRecords();
        g.Init(null, null);
        g.ResetRender();
        if (gl) g.BeginGLRender(false);
        for (int i = 0; i < shapes; i++)
        {
            g.SetColor(i * 40 % 256, 80, 200, i % 3 == 0 ? 128 : 255);
            g.FillRect(i % 200, i % 300, 12, 9);
        }
        if (gl) g.EndGLRender(true);
        device.EndFrame();
    }

    private static Graphics Screen(out RecordingGraphicsDevice device)
    {
        device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        RenderHost.IsMainWindowTop = () => true;
        return new Graphics();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneModeKeptAllocatesNothing(bool gl)
    {
        var g = Screen(out var device);
        void Frames() { for (int f = 0; f < 50; f++) Frame(device, g, gl, 300); }
        Frames();
        Assert.Equal(0, SteadyState.BytesPerWindow(Frames, repeats: 1, windows: 3));
    }

    [Theory]
    [InlineData(100, 300)]
    [InlineData(100, 3000)]
    [InlineData(600, 300)]
    public void ModesTakingTurnsRegrowNoArrays(int framesPerTurn, int shapes)
    {
        var g = Screen(out var device);
        void Turns()
        {
            for (int turn = 0; turn < 2; turn++)
                for (int f = 0; f < framesPerTurn; f++) Frame(device, g, turn == 1, shapes);
        }
        Turns();
        Turns();
        // The cache makes a new material for a kind of drawing that expired and came back (a few hundred
        // bytes each); its batch's arrays, which grow with the drawing, are kept from the last time.
        long bytes = SteadyState.BytesPerWindow(Turns, repeats: 1, windows: 3);
        Assert.True(bytes < 4096, bytes + " bytes for two turns of " + shapes + " shapes a frame");
    }
}
