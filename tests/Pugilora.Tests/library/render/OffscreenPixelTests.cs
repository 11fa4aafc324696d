/*
 * Tests offscreen render targets by running real frames in a window and comparing pixels read back
 * from the device. A test creates its target inside a window callback, after putting that
 * callback's device in RenderHost.Device, and lets later frames or explicit camera renders run the
 * paint callbacks. It then draws the target's texture on the screen with Blit, or reads the
 * texture or target directly, and checks colours, pass counters or allocated bytes. The paint
 * callbacks capture local variables, so changing a local between frames changes what the next pass
 * paints. Tests that create a lasting target dispose of it in a finally block through the same
 * window.
 */
using System;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Image = velmo.quarn.ui.Image;

namespace Pugilora.Tests.library.render;

/// <summary>
/// Real frames: what an offscreen target's layers show, drawn on the screen through its texture, against
/// the same drawing made directly on the screen.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class OffscreenPixelTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes of it afterwards, so a scope
    /// covers exactly one case.
    /// </summary>
    public void Dispose() => scope_.Dispose();

    private readonly RenderWindowFixture fixture_;

    public OffscreenPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    // Overlapping shapes of several colours inside each layer, the two layers side by side.
    private static void Statics(Graphics g)
    {
        // The triangle and the line cross the rectangle, so a wrong drawing order changes pixels
        // as well as a missing shape does. Everything stays left of x 52, where the dynamic shapes
        // begin.
        g.SetColor(Graphics.RED);
        g.FillRect(4, 4, 40, 30);
        g.SetColor(Graphics.YELLOW);
        g.FillTriangle(10, 10, 40, 20, 20, 44);
        g.SetColor(Graphics.BLUE);
        g.DrawLine(2, 46, 46, 2, 3);
    }

    private static void Dynamics(Graphics g) => Dynamics(g, 0, 0);

    /// <summary>
    /// The offset lets the direct drawing move the shapes itself where the offscreen target moves
    /// the whole layer. Unshifted, the rounded box ends at x 96; with ox 9 it ends at 105, past the
    /// 100 asked for in Layout but still inside the 128 pixels compared.
    /// </summary>
    private static void Dynamics(Graphics g, int ox, int oy)
    {
        g.SetColor(Graphics.LIME);
        g.FillRoundRect(52 + ox, 6 + oy, 44, 36, 8);
        g.SetColor(Graphics.FUCHSIA);
        g.FillArc(60 + ox, 10 + oy, 30, 30, 0, 270);
        g.SetColor(Graphics.WHITE);
        g.DrawRect(54 + ox, 30 + oy, 20, 15);
    }

    private static void Layout(out int w, out int h, out Image.Format f, out Image.Filter m)
    {
        // The size asked for is not the texture's size: a target laid out as 100 by 50 is expected
        // to be 128 by 64, which is why the tests read back 128 by 64 pixels.
        w = 100;
        h = 50;
        f = Image.Format.ARGB32;
        m = Image.Filter.Point;
    }

    private static void Blit(IGraphicsDevice d, Texture texture)
    {
        // The screen has to be bound first, since a pass may have left another target current. The
        // quad has the texture's own size and starts at 0,0, so one texel lands on one screen
        // pixel and coordinates in the picture can be used unchanged in ReadPixels.
        d.SetRenderTarget(null);
        d.LoadPixelMatrix();
        // A new material is made on each call, so Blit must stay out of the loops whose
        // allocations are measured.
        var m = new Pugilora.Engine.Material(d.DefaultShader) { MainTexture = texture };
        d.SetPass(m);
        d.DrawQuad(0, 0, texture.Width, texture.Height, 0, 0, 1, 1, Vector4.One);
    }

    /// <summary>
    /// The cases vary the depth buffer, with none, 16 or 24 bits, and the shift of the dynamic
    /// layer. The result must be the same picture as the direct drawing in each of them.
    /// </summary>
    [DisplayTheory]
    [InlineData(0, 0, 0)]
    [InlineData(24, 0, 0)]
    [InlineData(24, 9, 7)]
    [InlineData(16, 9, 7)]
    public void LayersOnScreenMatchTheDirectDrawingAndTheStaticsArePaintedOnce(int depthBits, int dx, int dy)
    {
        int statics = 0, dynamics = 0;
        Offscreen? o = null;
        // Both settings are static and are set before the target is created, so that the screen
        // drawing and the target work with the same depth.
        Graphics.DepthBits = depthBits;
        Offscreen.DepthBits = depthBits;
        try
        {
            fixture_.Window.RunFrame(d =>
            {
                RenderHost.Device = d;
                o = Offscreen.CreateOffscreen(
                    (g, off) => { dynamics++; off.Clear(0, 0, 0, 0); Dynamics(g); return true; },
                    (g, off) => { statics++; Statics(g); return true; },
                    Layout);
                // Only the layer is shifted here, as its callback still draws at offset zero. The
                // direct drawing passes the same dx and dy to Dynamics instead.
                o.SetDynamicsTransform(dx, dy);
                return 0;
            });
            Assert.Equal(128, o!.Width);
            Assert.Equal(64, o.Height);

            PixelBuffer? through = null;
            for (int frame = 0; frame < 3; frame++)
            {
                // The frame runs the target's pass; the callback only shows the result. Three
                // frames are run so that statics painted again on a later pass would be counted.
                through = fixture_.Window.RunFrame(d =>
                {
                    Blit(d, o.Image!.GetImage()!);
                    return d.ReadPixels(0, 0, 128, 64);
                });
            }
            Assert.Equal(1, statics);
            // One dynamic paint for each frame of the loop: the frame that created the target must
            // add none.
            Assert.Equal(3, dynamics);

            var direct = fixture_.Window.RunFrame(d =>
            {
                var g = new Graphics();
                g.ResetRender();
                g.BeginGLRender(true);
                // Statics come first, as the dynamic layer lies on top in the target too.
                Statics(g);
                Dynamics(g, dx, dy);
                g.EndGLRender(true);
                return d.ReadPixels(0, 0, 128, 64);
            });

            int differ = 0, lit = 0;
            string first = "";
            for (int y = 0; y < 64; y++)
            {
                for (int x = 0; x < 128; x++)
                {
                    // Lit ignores alpha and counts only pixels with some colour, while the
                    // comparison below takes all 32 bits, alpha included.
                    if ((direct[x, y] & 0xFFFFFF) != 0) lit++;
                    if (direct[x, y] != through![x, y])
                    {
                        // The post-increment keeps the first mismatch only, so the failure message
                        // names one place to start from.
                        if (differ++ == 0) first = $"({x},{y}) direct {direct[x, y]:X8} offscreen {through[x, y]:X8}";
                    }
                }
            }
            // Two blank pictures would be equal too, so a good part of the 8192 pixels must be
            // drawn before the equality means anything.
            Assert.True(lit > 1500, "the drawing covers " + lit + " pixels");
            Assert.True(differ == 0, differ + " pixels differ, first " + first);
        }
        finally
        {
            // The target is still null if its creation threw, hence the null check.
            fixture_.Window.Run(d => { o?.Dispose(); return 0; });
        }
    }

    // A target that keeps its picture composes again exactly when what its pass paints changed, or its
    // texture was made anew; between those its texture keeps the last picture, the same to the pixel.
    [DisplayFact]
    public void AKeptPictureIsComposedAgainOnlyWhenItsPaintOrItsTextureChanged()
    {
        // Both locals are captured by the paint callback, so assigning them below is what changes
        // the picture.
        int x = 10, color = Graphics.RED;
        Offscreen? o = null;
        try
        {
            fixture_.Window.RunFrame(d =>
            {
                RenderHost.Device = d;
                o = Offscreen.CreateOffscreen(
                    (g, off) =>
                    {
                        g.SetColor(Graphics.BLUE);
                        g.FillRect(0, 0, 100, 50);
                        g.SetColor(color);
                        g.FillRect(x, 10, 20, 20);
                        return true;
                    },
                    null, Layout);
                o.KeepsPicture = true;
                return 0;
            });
            // Each frame's pass, then the colour at a point of the target's picture.
            uint Frame(int px, int py) => fixture_.Window.RunFrame(d =>
            {
                // Blit replaces the whole quad at texture scale, so px and py are the coordinates
                // used by the paint callback.
                Blit(d, o!.Image!.GetImage()!);
                return d.ReadPixels(0, 0, 128, 64)[px, py];
            });
            const uint RED = 0xFFFF0000, BLUE = 0xFF0000FF, LIME = 0xFF00FF00;

            Assert.Equal(RED, Frame(15, 15));
            // KeptPasses counts the passes that left the picture as it was. The first pass had to
            // compose, so it stays 0; the second paints the same and raises it to 1.
            Assert.Equal(0L, o!.KeptPasses);
            Assert.Equal(RED, Frame(15, 15));
            Assert.Equal(1L, o.KeptPasses);

            // The box now covers x 60 to 79, so 15,15 turns blue and 65,15 red. The tuple runs two
            // frames from left to right: the first composes, the second is kept, and the count
            // goes from 1 to 2.
            x = 60;
            Assert.Equal((BLUE, RED), (Frame(15, 15), Frame(65, 15)));
            Assert.Equal(2L, o.KeptPasses);

            // Only the colour changes, with the same shapes in the same places, and that alone
            // must force a composed pass.
            color = Graphics.LIME;
            Assert.Equal(LIME, Frame(65, 15));
            Assert.Equal(2L, o.KeptPasses);

            // The paint is unchanged here. The new texture holds no picture yet, so the next pass
            // must compose and leave the count at 2; the one after is kept and makes it 3.
            fixture_.Window.Run(d => o.Resize(100, 100));
            Assert.Equal(LIME, Frame(65, 15));
            Assert.Equal(2L, o.KeptPasses);
            Assert.Equal(LIME, Frame(65, 15));
            Assert.Equal(3L, o.KeptPasses);
        }
        finally
        {
            fixture_.Window.Run(d => { o?.Dispose(); return 0; });
        }
    }

    // Windows of two frames until one is clean, as the steady-state measure does: the runtime now and then
    // allocates on this thread by itself; garbage of the frame shows in every window.
    private static long SteadyBytes(Action frame)
    {
        // Returns 0 as soon as one window is clean, otherwise the bytes of the fifth. A frame that
        // allocates 40 bytes each time gives 80 in every window and so returns 80. The counter
        // belongs to the calling thread, and the caller must have warmed the frame up beforehand.
        long bytes = 0;
        for (int window = 0; window < 5; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            frame();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) break;
        }
        return bytes;
    }

    // The plain copy is what the town draws its back from: it must hold the target's read part row for
    // row from the top, follow every composed pass into the same texture, and cost a steady run of
    // passes that each change the picture no allocation.
    [DisplayFact]
    public void AKeptPicturesCopyHoldsThePartReadAndFollowsEachComposedPassInPlace()
    {
        // The part read is smaller than the target both ways, so a copy of the wrong size or row
        // length shows. The lime patch lies in its bottom rows, 24 to 29, where a copy turned
        // upside down would not have it.
        const int READ_W = 70, READ_H = 30;
        int x = 10;
        Offscreen? o = null;
        try
        {
            fixture_.Window.RunFrame(d =>
            {
                RenderHost.Device = d;
                o = Offscreen.CreateOffscreen(
                    (g, off) =>
                    {
                        g.SetColor(Graphics.BLUE);
                        g.FillRect(0, 0, 100, 50);
                        g.SetColor(Graphics.RED);
                        g.FillRect(x, 4, 20, 10);
                        g.SetColor(Graphics.LIME);
                        g.FillRect(0, 24, 10, 6);
                        return true;
                    },
                    null, Layout);
                o.KeepsPicture = true;
                o.CopiesPicture = true;
                o.SetReadSize(READ_W, READ_H);
                return 0;
            });
            // The copy's own pixels against the target's read part, read back after the same pass; with
            // the copy's size and three pixels of it drawn on the screen (the lime corner, left and right
            // of the red box).
            (Texture copy, int w, int h, int differ, uint corner, uint left, uint right) Pass() => fixture_.Window.RunFrame(d =>
            {
                // The pass is run by hand, update before render, so the copy and the target read
                // below come from the same pass.
                Offscreen.LateUpdateAll();
                d.RenderCamera(o!.Camera!);
                Texture texture = o.PictureCopy!.GetImage()!;
                // ReadPixels takes from whatever target is bound, so the target is bound for this
                // read and the screen again before Blit.
                d.SetRenderTarget(o.Camera!.Target);
                PixelBuffer target = d.ReadPixels(0, 0, READ_W, READ_H);
                d.SetRenderTarget(null);
                int n = 0;
                for (int py = 0; py < READ_H; py++)
                {
                    for (int px = 0; px < READ_W; px++)
                    {
                        if (texture.GetPixel(px, py) != target[px, py]) n++;
                    }
                }
                // The three pixels as the copy shows on the screen: what was uploaded, not only what was read.
                Blit(d, texture);
                PixelBuffer shown = d.ReadPixels(0, 0, READ_W, READ_H);
                return (texture, texture.Width, texture.Height, n, shown[5, 27], shown[15, 8], shown[45, 8]);
            });
            const uint RED = 0xFFFF0000, BLUE = 0xFF0000FF, LIME = 0xFF00FF00;

            var first = Pass();
            Assert.Equal((READ_W, READ_H, 0), (first.w, first.h, first.differ));
            // With x at 10 the red box covers 10 to 29, so 15,8 is inside it and 45,8 is on blue.
            // Moving x to 40 swaps the two.
            Assert.Equal((LIME, RED, BLUE), (first.corner, first.left, first.right));

            x = 40;
            var moved = Pass();
            // The same texture object must be reused, so a holder of the earlier reference sees
            // the new picture.
            Assert.Same(first.copy, moved.copy);
            Assert.Equal(0, moved.differ);
            Assert.Equal((BLUE, RED), (moved.left, moved.right));

            // Taken before the measured run, to show that none of its passes was kept: a kept pass
            // could allocate nothing without proving anything about composing and copying.
            long keptBefore = o!.KeptPasses;
            long allocated = fixture_.Window.Run(d =>
            {
                void frame()
                {
                    // Alternating between 40 and 41 makes each pass differ from the one before.
                    // The two warm-up calls go through both positions.
                    x = x == 40 ? 41 : 40;
                    Offscreen.LateUpdateAll();
                    d.RenderCamera(o!.Camera!);
                }
                frame();
                frame();
                return SteadyBytes(frame);
            });
            Assert.Equal(0, allocated);
            // Every pass measured composed, and so copied.
            Assert.Equal(keptBefore, o.KeptPasses);
        }
        finally
        {
            fixture_.Window.Run(d => { o?.Dispose(); return 0; });
        }
    }

    // A picture the frames read only in its top-left part (the town at a zoom above the smallest) is
    // painted only there, pixel for pixel as when painted whole; beyond it the pass leaves what the clear left.
    [DisplayFact]
    public void APictureReadInPartIsPaintedThereAloneAsWhenPaintedWhole()
    {
        const int READ_W = 70, READ_H = 30;
        // Paints the same two layers with or without a read size and returns the screen. The
        // target is gone before the next call, so the two pictures do not share one.
        PixelBuffer Painted(bool inPart)
        {
            Offscreen? o = null;
            try
            {
                fixture_.Window.RunFrame(d =>
                {
                    RenderHost.Device = d;
                    o = Offscreen.CreateOffscreen(
                        (g, off) => { off.Clear(0, 0, 0, 0); Dynamics(g); return true; },
                        (g, off) => { Statics(g); return true; },
                        Layout);
                    if (inPart) o.SetReadSize(READ_W, READ_H);
                    return 0;
                });
                PixelBuffer? through = null;
                for (int frame = 0; frame < 2; frame++)
                {
                    through = fixture_.Window.RunFrame(d =>
                    {
                        Blit(d, o!.Image!.GetImage()!);
                        // Painting only a part must not leave clipping switched on for the drawing
                        // that follows the pass.
                        bool scissorLeft = d.ScissorEnabled;
                        Assert.False(scissorLeft);
                        return d.ReadPixels(0, 0, 128, 64);
                    });
                }
                return through!;
            }
            finally
            {
                fixture_.Window.Run(d => { o?.Dispose(); return 0; });
            }
        }
        PixelBuffer whole = Painted(false), part = Painted(true);
        // Differ compares all bits inside the part read, and leftOver counts coloured pixels
        // beyond it in the partial picture.
        int inside = 0, outside = 0, differ = 0, leftOver = 0;
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 128; x++)
            {
                bool lit = (whole[x, y] & 0xFFFFFF) != 0;
                if (x < READ_W && y < READ_H)
                {
                    if (lit) inside++;
                    if (whole[x, y] != part[x, y]) differ++;
                }
                else
                {
                    if (lit) outside++;
                    if ((part[x, y] & 0xFFFFFF) != 0) leftOver++;
                }
            }
        }
        // Both regions need enough drawing in the whole picture: inside, so that the match is not
        // between blanks, and outside, so that an empty area there shows painting was really left
        // out.
        Assert.True(inside > 500 && outside > 500, inside + " pixels drawn inside the part read, " + outside + " outside");
        Assert.Equal((0, 0), (differ, leftOver));
    }

    [DisplayFact]
    public void ClearClearsTheTargetsOwnTextureWhateverIsBound()
    {
        Offscreen? o = null;
        try
        {
            var (other, own, bound) = fixture_.Window.Run(d =>
            {
                RenderHost.Device = d;
                o = Offscreen.CreateOffscreen(null, null, Layout);
                using var rt = d.CreateRenderTarget(8, 8);
                // Another target is bound and filled with blue, so a clear that hit the bound
                // target would turn it red.
                d.SetRenderTarget(rt);
                d.Clear(ClearFlags.Color, new Vector4(0, 0, 1, 1));
                o.Clear(255, 0, 0);
                // Noted before the target's own texture is bound for reading, which would change
                // the answer.
                bool stillBound = ReferenceEquals(d.CurrentTarget, rt);
                uint otherPixel = d.ReadPixels(4, 4, 1, 1)[0, 0];
                d.SetRenderTarget(o.Camera!.Target);
                // At x 100 the point lies just past the laid-out width, so the clear must cover
                // the full 128-pixel texture.
                uint ownPixel = d.ReadPixels(100, 40, 1, 1)[0, 0];
                d.SetRenderTarget(null);
                return (otherPixel, ownPixel, stillBound);
            });
            Assert.Equal(0xFF0000FFu, other);
            Assert.Equal(0xFFFF0000u, own);
            Assert.True(bound);
        }
        finally
        {
            fixture_.Window.Run(d => { o?.Dispose(); return 0; });
        }
    }

    [DisplayFact]
    public void AWarmPassAllocatesNothing()
    {
        Offscreen? o = null;
        try
        {
            long allocated = fixture_.Window.Run(d =>
            {
                RenderHost.Device = d;
                o = Offscreen.CreateOffscreen((g, off) => { off.Clear(0, 0, 0, 0); Dynamics(g); return true; }, (g, off) => { Statics(g); return true; }, Layout);
                void frame()
                {
                    Offscreen.LateUpdateAll();
                    d.RenderCamera(o.Camera!);
                }
                // The first pass paints the statics and fills caches, so passes are run until only
                // repeated work is left to measure. The dynamic layer is still repainted in each
                // measured pass.
                frame();
                frame();
                frame();
                return SteadyBytes(frame);
            });
            Assert.Equal(0, allocated);
        }
        finally
        {
            fixture_.Window.Run(d => { o?.Dispose(); return 0; });
        }
    }

    [DisplayFact]
    public void AOneShotRenderFillsAnImageAndLeavesNoTargetBehind()
    {
        var (corner, inside, registered) = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            var image = new Image(d.CreateTexture(40, 20), "once");
            // Render must have finished by the time it returns, since the image's pixels are read
            // straight after it in the same callback.
            Offscreen.Render(image, (g, off) =>
            {
                off.Clear(0, 0, 255);
                g.SetColor(Graphics.RED);
                g.FillRect(10, 5, 10, 10);
                return true;
            });
            var tex = image.GetImage()!;
            // The red box covers x 10 to 19 and y 5 to 14, so 12,7 is red and 0,0 keeps the blue
            // of the clear. Targets is static, so its count is not limited to this call's own
            // target.
            var result = (tex.GetPixel(0, 0), tex.GetPixel(12, 7), Offscreen.Targets.Count);
            image.Dispose();
            return result;
        });
        Assert.Equal(0xFF0000FFu, corner);
        Assert.Equal(0xFFFF0000u, inside);
        Assert.Equal(0, registered);
    }
}
