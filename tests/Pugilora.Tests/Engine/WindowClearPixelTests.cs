/*
 * Draws and clears in a fixed order on a real GL context, then compares single pixels of the
 * window with the colour that order must leave. The theory does its work inside one RunFrame
 * callback: a white quad over the whole window, a red clear, the steps its sequence text selects,
 * and a read of the pixels that the asserts check at two points. The fact brackets the frame
 * itself with Raylib's begin and end calls, because it has to look at the screen after EndFrame.
 */
using System.Numerics;
using Pugilora.Engine;
using Raylib_cs;
using Xunit;
using Material = Pugilora.Engine.Material;

namespace Pugilora.Tests.Engine;

/// <summary>
/// On a real GL context: a colour clear of the window that waits for the window's first draw still lands in
/// the order it was asked, whatever is drawn into a target in between, and is done by a read or the frame's end.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class WindowClearPixelTests
{
    private static readonly Vector4 RED = new(1, 0, 0, 1), GREEN = new(0, 1, 0, 1), BLUE = new(0, 0, 1, 1);

    private readonly RenderWindowFixture fixture_;

    public WindowClearPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    // What the window shows at (5, 5), under a green square of 10 pixels when one is drawn, and at (50, 50).
    [DisplayTheory]
    [InlineData("a target drawn between the clear and the window's draw", 0x00FF00u, 0xFF0000u)]
    [InlineData("a target cleared and the window read without a draw", 0xFF0000u, 0xFF0000u)]
    [InlineData("a target whose depth clear waited for a draw that writes depth", 0x00FF00u, 0xFF0000u)]
    [InlineData("a clear after a draw", 0x0000FFu, 0x0000FFu)]
    [InlineData("two clears before the first draw", 0x00FF00u, 0x0000FFu)]
    public void TheWindowShowsItsClearsInTheOrderTheyWereAsked(string sequence, uint atSquare, uint beside)
    {
        var shot = fixture_.Window.RunFrame(g =>
        {
            var plain = new Material(g.DefaultShader) { Name = "plain", State = RenderState.Opaque };
            using var target = g.CreateRenderTarget(32, 32);
            // White where a clear that went missing would leave the window as it was.
            g.SetPass(plain);
            g.DrawQuad(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT, 0, 0, 1, 1, Vector4.One);
            g.Clear(ClearFlags.Color, RED);
            // The text must match an InlineData row to the letter: one that met no case would add
            // no steps and read red at both points.
            switch (sequence)
            {
                case "a target drawn between the clear and the window's draw":
                    g.SetRenderTarget(target);
                    g.SetPass(plain);
                    g.DrawQuad(0, 0, 32, 32, 0, 0, 1, 1, BLUE);
                    g.SetRenderTarget(null);
                    g.SetPass(plain);
                    g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, GREEN);
                    break;
                case "a target whose depth clear waited for a draw that writes depth":
                    g.SetRenderTarget(target);
                    g.Clear(ClearFlags.Depth | ClearFlags.Stencil, default);
                    // The pass writes depth, so the depth clear asked for on the target has to be
                    // done by this draw while the window's red clear is still owed.
                    g.SetPass(new Material(g.DefaultShader) { Name = "deep", State = RenderState.Opaque.WithDepth(CompareFunction.LessEqual, true) });
                    g.DrawQuad(0, 0, 32, 32, 0, 0, 1, 1, BLUE);
                    g.SetRenderTarget(null);
                    g.SetPass(plain);
                    g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, GREEN);
                    break;
                case "a target cleared and the window read without a draw":
                    g.SetRenderTarget(target);
                    // Neither side gets a draw, so red at both points shows that the blue clear
                    // stayed in the target and the read alone brought out the window's own.
                    g.Clear(ClearFlags.Color, BLUE);
                    g.SetRenderTarget(null);
                    break;
                case "a clear after a draw":
                    g.SetPass(plain);
                    g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, GREEN);
                    // Coming after the green square, this clear must cover it: blue at (5, 5) as
                    // well as at (50, 50).
                    g.Clear(ClearFlags.Color, BLUE);
                    break;
                case "two clears before the first draw":
                    // The later clear wins over the red one, so (50, 50) is blue, while the square
                    // drawn afterwards stays green at (5, 5).
                    g.Clear(ClearFlags.Color, BLUE);
                    g.SetPass(plain);
                    g.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, GREEN);
                    break;
            }
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });

        // The mask drops the top byte and keeps three colour bytes with red highest: 0xFF0000 is
        // RED and 0x0000FF is BLUE.
        Assert.Equal(atSquare, shot[5, 5] & 0xFFFFFF);
        Assert.Equal(beside, shot[50, 50] & 0xFFFFFF);
    }

    [DisplayFact]
    public void AClearNothingDrewAfterIsInTheFrameItEnds()
    {
        var colour = fixture_.Window.Run(g =>
        {
            Raylib.BeginDrawing();
            try
            {
                g.BeginFrame();
                g.Clear(ClearFlags.Color, BLUE);
                g.EndFrame();
                // Read between EndFrame, the last call that could carry out the clear, and
                // EndDrawing, which swaps the buffers. The image is unmanaged memory, so the inner
                // finally must unload it.
                var image = Raylib.LoadImageFromScreen();
                try { return Raylib.GetImageColor(image, 50, 50); }
                finally { Raylib.UnloadImage(image); }
            }
            finally
            {
                Raylib.EndDrawing();
            }
        });

        Assert.Equal((0, 0, 255), (colour.R, colour.G, colour.B));
    }
}
