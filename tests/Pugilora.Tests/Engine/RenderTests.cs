/*
 * Draws simple shapes, text and meshes through the engine's graphics device in a real window and
 * checks the outcome, mostly by comparing single pixels read back from the frame. The tests take
 * the window from the shared fixture, do setup and teardown in Window.Run, and draw in
 * Window.RunFrame, whose lambda returns the pixels for the assertions that follow. Coordinates
 * count from the top left with y going down, so the sample points also catch a picture that is
 * flipped or shifted. The window outlives a single test, so cameras, render targets and the fill
 * counter are put away before a test ends.
 */
using System;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

[Collection(DisplayCollection.NAME)]
public class RenderTests
{
    /// <summary>
    /// Mixes full-width and half-width katakana, digits and spaces, so the cells checked later
    /// differ in width and some of them are blank.
    /// </summary>
    private const string LABEL = "ピュジローラ ｽﾀｰﾄ 123";
    /// <summary>
    /// At y 80 the label lies below the other shapes of its frame, which end at y 50; the check for
    /// stray pixels around it relies on that gap.
    /// </summary>
    private const int LABEL_X = 10, LABEL_Y = 80, LABEL_SIZE = 24;
    private readonly RenderWindowFixture fixture_;

    public RenderTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    /// <summary>
    /// Compares blue, green and red one by one and leaves alpha out, so expected values are written
    /// as 0xRRGGBB. The tolerance is per channel and absorbs rounding: with 4, a channel expected
    /// at 0x80 passes from 124 to 132.
    /// </summary>
    private static void AssertColor(PixelBuffer shot, int x, int y, uint expected, string what, int tolerance = 4)
    {
        uint c = shot[x, y];
        // Shift 0 takes blue, 8 green and 16 red; stopping at 16 is what skips the alpha byte in
        // the top bits.
        for (int shift = 0; shift <= 16; shift += 8)
        {
            int a = (int)((c >> shift) & 0xFF), e = (int)((expected >> shift) & 0xFF);
            Assert.True(Math.Abs(a - e) <= tolerance, $"{what}: pixel ({x}, {y}) is {c:X8}, expected {expected:X8}");
        }
    }

    /// <summary>
    /// Builds the circle as separate triangles from the centre to each pair of neighbouring rim
    /// points. More segments bring the flat edges closer to the true radius; the pass, and so the
    /// stencil state, must be set by the caller beforehand.
    /// </summary>
    private static void FillCircle(IGraphicsDevice g, float cx, float cy, float r, int segments)
    {
        g.Begin(PrimitiveType.Triangles);
        g.Color(Vector4.One);
        for (int i = 0; i < segments; i++)
        {
            // Both angles come from the index rather than from a running sum, so a triangle ends
            // exactly where the next one starts and no gap opens between them.
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            g.Vertex(cx, cy);
            g.Vertex(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0));
            g.Vertex(cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1));
        }
        g.End();
    }

    /// <summary>
    /// Draws three quads of known area, the middle one with colour writes off, and compares the two
    /// totals of the frame: 10 x 10 + 5 x 4 + 3 x 3 = 129 pixels in all, and 129 - 20 = 109 that
    /// wrote colour.
    /// </summary>
    [DisplayFact]
    public void TheFillCounterCountsEachDrawnPixelAndTellsColourWritesApart()
    {
        var window = fixture_.Window;
        // Where the device cannot count fill, the test ends here and asserts nothing.
        if (!window.Run(d => d.CanCountFill)) return;
        // Counting has to be on before the frame starts, or its quads would be missing from the
        // totals.
        window.Run(d => d.CountFill = true);
        window.RunFrame(d =>
        {
            var plain = new Material(d.DefaultShader) { Name = "plain", State = RenderState.Opaque };
            var mask = RenderState.Opaque.WithStencil(CompareFunction.Always, 1, StencilOperation.Replace);
            // With the colour mask at none the quad still covers its 20 pixels and writes the
            // stencil, so it belongs in the first total and not in the second.
            mask.ColorMask = ColorWriteMask.None;
            d.SetPass(plain);
            d.DrawQuad(0, 0, 10, 10, 0, 0, 1, 1, Vector4.One);
            d.SetPass(new Material(d.DefaultShader) { Name = "mask", State = mask });
            d.DrawQuad(20, 0, 5, 4, 0, 0, 1, 1, Vector4.One);
            // Going back to the first material shows that colour counting resumes after a masked
            // pass.
            d.SetPass(plain);
            d.DrawQuad(40, 0, 3, 3, 0, 0, 1, 1, Vector4.One);
            // A clear is no drawing and fills nothing.
            d.Clear(ClearFlags.Depth | ClearFlags.Stencil, default);
            return 0;
        });
        var (all, colour) = window.Run(d =>
        {
            // Switched off again because later tests use the same window; the totals of the
            // finished frame can still be read afterwards.
            d.CountFill = false;
            return (d.LastFrameFill, d.LastFrameColourFill);
        });
        Assert.Equal((129L, 109L), (all, colour));
    }

    /// <summary>
    /// Puts each feature in its own 40 x 40 square along the top of one frame and the label beneath
    /// them, so a wrong pixel points to the feature that failed.
    /// </summary>
    [DisplayFact]
    public void OneFrameShowsTextureBlendStencilTargetShaderAndLabel()
    {
        var window = fixture_.Window;
        var text = TestAssets.Renderer();
        int labelWidth = text.MeasureString(LABEL, LABEL_SIZE);

        var shot = window.RunFrame(g =>
        {
            var plain = new Material(g.DefaultShader) { Name = "plain" };

            // A 2 x 2 PNG decoded from bytes: red, green over blue, white.
            var png = ImageCodec.EncodePng(new PixelBuffer(2, 2, new uint[] { 0xFFFF0000, 0xFF00FF00, 0xFF0000FF, 0xFFFFFFFF }));
            var tex = g.LoadTexture(png, "checker");
            g.SetPass(new Material(g.DefaultShader) { MainTexture = tex });
            g.DrawQuad(10, 10, 40, 40, 0, 0, 1, 1, Vector4.One);

            // Additive blend over a known background.
            g.SetPass(plain);
            g.DrawQuad(60, 10, 40, 40, 0, 0, 1, 1, new Vector4(0.4f, 0.2f, 0f, 1f));
            g.SetPass(new Material(g.DefaultShader) { State = RenderState.Additive });
            // The sums per channel are 0.4 + 0.2 = 0.6, 0.2 + 0.4 = 0.6 and 0 + 0.5 = 0.5, which
            // is 0x99, 0x99 and about 0x80 in the pixel checked below.
            g.DrawQuad(60, 10, 40, 40, 0, 0, 1, 1, new Vector4(0.2f, 0.4f, 0.5f, 1f));

            // A circle drawn into the stencil only, then a fill that passes where the stencil is 1.
            g.Clear(ClearFlags.Stencil, default);
            var mask = RenderState.Opaque.WithStencil(CompareFunction.Always, 1, StencilOperation.Replace);
            // Without this the circle itself would show in white, and the yellow fill would no
            // longer be the only thing drawn there.
            mask.ColorMask = ColorWriteMask.None;
            g.SetPass(new Material(g.DefaultShader) { State = mask });
            FillCircle(g, 130, 30, 18, 32);
            // Keep and a write mask of 0 leave the stencil as it is while the fill is tested
            // against it.
            g.SetPass(new Material(g.DefaultShader) { State = RenderState.Opaque.WithStencil(CompareFunction.Equal, 1, StencilOperation.Keep, writeMask: 0) });
            g.DrawQuad(110, 10, 40, 40, 0, 0, 1, 1, new Vector4(1, 1, 0, 1));

            // A render target: blue, red on its top half, drawn back to the screen.
            var rt = g.CreateRenderTarget(32, 32, name: "rt");
            g.SetRenderTarget(rt);
            g.Clear(ClearFlags.All, new Vector4(0, 0, 1, 1));
            g.SetPass(plain);
            // Covers rows 0 to 15 of 32. Drawn back at 40 pixels high, the red half spans y 10 to
            // 29, so red at y 15 and blue at y 45 show that the target is not upside down.
            g.DrawQuad(0, 0, 32, 16, 0, 0, 1, 1, new Vector4(1, 0, 0, 1));
            // Drawing must return to the window before the target's texture is used as a source,
            // and so that the later shapes land in the screenshot.
            g.SetRenderTarget(null);
            g.SetPass(new Material(g.DefaultShader) { MainTexture = rt.Texture, State = RenderState.Opaque });
            g.DrawQuad(160, 10, 40, 40, 0, 0, 1, 1, Vector4.One);

            // A shader compiled from GLSL source with a colour property.
            var shader = g.CompileShader("Test/Tint", null, """
                #version 330
                in vec2 fragTexCoord;
                in vec4 fragColor;
                uniform sampler2D texture0;
                uniform vec4 tint;
                out vec4 finalColor;
                void main() { finalColor = texture(texture0, fragTexCoord) * fragColor * tint; }
                """);
            // Compiling also registers the shader under its name, and the lookup must give back
            // the same object, not an equal one.
            Assert.Same(shader, g.FindShader("Test/Tint"));
            var tinted = new Material(shader) { State = RenderState.Opaque };
            // No texture is set and the vertex colour is white, so the tint alone decides the
            // result: (1, 0, 1) gives 0xFF00FF.
            tinted.SetColor("tint", new Vector4(1, 0, 1, 1));
            g.SetPass(tinted);
            g.DrawQuad(210, 10, 40, 40, 0, 0, 1, 1, Vector4.One);

            // The label.
            text.DrawString(g, LABEL, LABEL_X, LABEL_Y, LABEL_SIZE, Vector4.One);

            // Read inside the frame, after the last draw and before the texture and target used by
            // it are disposed.
            var pixels = g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            tex.Dispose();
            rt.Dispose();
            return pixels;
        });

        // Setting the variable to a path saves the frame as a PNG. It is written before the
        // assertions, so a failing run leaves its picture too.
        if (Environment.GetEnvironmentVariable("PUGILORA_SHOT") is { Length: > 0 } dump) System.IO.File.WriteAllBytes(dump, ImageCodec.EncodePng(shot));
        AssertColor(shot, 20, 20, 0xFF0000, "texture top left");
        AssertColor(shot, 40, 20, 0x00FF00, "texture top right");
        AssertColor(shot, 20, 40, 0x0000FF, "texture bottom left");
        AssertColor(shot, 40, 40, 0xFFFFFF, "texture bottom right");

        AssertColor(shot, 80, 30, 0x999980, "additive blend");

        AssertColor(shot, 130, 30, 0xFFFF00, "inside the stencil circle");
        // This point lies inside the yellow quad but about 25 pixels from the centre of a circle
        // of radius 18, so only the stencil can keep it black.
        AssertColor(shot, 112, 12, 0x000000, "outside the stencil circle");
        // The rim is at x 148, so the last column inside it must be filled; a circle drawn too
        // small or too coarse fails here.
        AssertColor(shot, 147, 30, 0xFFFF00, "inside the circle's right edge");

        AssertColor(shot, 180, 15, 0xFF0000, "render target top");
        AssertColor(shot, 180, 45, 0x0000FF, "render target bottom");

        AssertColor(shot, 230, 30, 0xFF00FF, "shader from source");

        // Every visible character of the label shows lit pixels in its own cell, and nothing leaks out of the box.
        int pen = LABEL_X;
        foreach (char c in LABEL)
        {
            int w = text.MeasureChar(c, LABEL_SIZE);
            if (c != ' ')
            {
                int lit = 0;
                for (int y = LABEL_Y; y < LABEL_Y + LABEL_SIZE; y++)
                    for (int x = pen; x < pen + w; x++)
                        if ((shot[x, y] & 0xFF) > 128) lit++;
                Assert.True(lit > 3, $"character {c} drew {lit} pixels");
            }
            pen += w;
        }
        // Looks at a band 8 rows beyond the label on both sides and across the whole window, which
        // also catches text running on past its measured width.
        for (int y = LABEL_Y - 8; y < LABEL_Y + LABEL_SIZE + 8; y++)
            for (int x = 0; x < RenderWindowFixture.WIDTH; x++)
            {
                // Allows one pixel of slack around the box for glyph edges.
                bool inside = x >= LABEL_X - 1 && x <= LABEL_X + labelWidth && y >= LABEL_Y - 1 && y <= LABEL_Y + LABEL_SIZE;
                if (!inside) Assert.True((shot[x, y] & 0xFFFFFF) == 0, $"label pixel outside its box at ({x}, {y})");
            }
        text.Dispose();
    }

    /// <summary>
    /// Checks three things in one frame: the order of cameras that share a target, meshes with
    /// large indices or many of them, and the depth test.
    /// </summary>
    [DisplayFact]
    public void CamerasRenderByDepthAndMeshesTakeIndicesBeyondSixteenBits()
    {
        var window = fixture_.Window;
        var order = new System.Collections.Generic.List<int>();
        var (rt, late, early) = window.Run(g =>
        {
            var target = g.CreateRenderTarget(16, 16, name: "cams");
            var plain = new Material(g.DefaultShader) { State = RenderState.Opaque };
            // The camera with the higher depth is created first, so creation order would give 5, 1
            // and only sorting by depth gives the expected 1, 5.
            var l = g.CreateCamera(target, 5);
            // Fills the whole target in green. The other camera fills it in red, so the colour
            // left at the end tells which one ran last.
            l.PostRender = c => { order.Add(c.Depth); g.SetPass(plain); g.DrawQuad(0, 0, 16, 16, 0, 0, 1, 1, new Vector4(0, 1, 0, 1)); };
            var e = g.CreateCamera(target, 1);
            e.PostRender = c => { order.Add(c.Depth); g.SetPass(plain); g.DrawQuad(0, 0, 16, 16, 0, 0, 1, 1, new Vector4(1, 0, 0, 1)); };
            return (target, l, e);
        });

        // 70000 vertices; the one triangle drawn uses the last three.
        const int n = 70000;
        // The vertices left unset stay at zero. Cut to 16 bits, index 69997 would become 4461 and
        // the triangle would shrink to a point at the origin, drawing nothing.
        var pos = new Vector3[n];
        var uv = new Vector2[n];
        pos[n - 3] = new Vector3(100, 100, 0);
        pos[n - 2] = new Vector3(160, 100, 0);
        pos[n - 1] = new Vector3(100, 160, 0);
        var mesh = new Mesh();
        mesh.SetVertices(pos, uv, Array.Empty<Vector4>(), n);
        mesh.SetIndices(new[] { n - 3, n - 2, n - 1 }, 3);

        // A big mesh: 200 x 50 one-pixel quads, 60000 indices, more than one batch of the back end holds.
        const int gw = 200, gh = 50;
        var gridPos = new Vector3[gw * gh * 4];
        var gridIdx = new int[gw * gh * 6];
        for (int q = 0; q < gw * gh; q++)
        {
            // Quads are laid out row by row: q = 201 stands at x = 11, y = 181 and owns vertices
            // 804 to 807, with indices 804, 805, 806, 804, 806, 807.
            float x = 10 + q % gw, y = 180 + q / gw;
            gridPos[q * 4] = new Vector3(x, y, 0); gridPos[q * 4 + 1] = new Vector3(x + 1, y, 0);
            gridPos[q * 4 + 2] = new Vector3(x + 1, y + 1, 0); gridPos[q * 4 + 3] = new Vector3(x, y + 1, 0);
            int[] rel = { 0, 1, 2, 0, 2, 3 };
            for (int k = 0; k < 6; k++) gridIdx[q * 6 + k] = q * 4 + rel[k];
        }
        var grid = new Mesh();
        grid.SetVertices(gridPos, new Vector2[gridPos.Length], Array.Empty<Vector4>(), gridPos.Length);
        grid.SetIndices(gridIdx, gridIdx.Length);

        var shot = window.RunFrame(g =>
        {
            // The cameras have rendered into the target by the time this body runs, so their
            // result can be drawn here.
            g.SetPass(new Material(g.DefaultShader) { MainTexture = rt.Texture, State = RenderState.Opaque });
            g.DrawQuad(10, 10, 32, 32, 0, 0, 1, 1, Vector4.One);
            g.DrawMesh(grid, new Material(g.DefaultShader) { State = RenderState.Opaque }, Matrix4x4.Identity);
            g.DrawMesh(mesh, new Material(g.DefaultShader) { State = RenderState.Opaque }, Matrix4x4.CreateTranslation(10, 0, 0));

            // Depth: a near quad written first hides a farther one drawn later.
            g.SetPass(new Material(g.DefaultShader) { State = RenderState.Opaque.WithDepth(CompareFunction.LessEqual, true) });
            g.DrawQuad(200, 100, 40, 40, 0, 0, 1, 1, new Vector4(1, 0, 0, 1), -10);
            // Same place at z -60 against -10: a larger negative z is farther away, so LessEqual
            // rejects blue and red stays.
            g.DrawQuad(200, 100, 40, 40, 0, 0, 1, 1, new Vector4(0, 0, 1, 1), -60);
            // The back of the drawing range is still drawn.
            g.SetPass(new Material(g.DefaultShader) { State = RenderState.Opaque.WithDepth(CompareFunction.Always, true) });
            // The comparison is Always, so nothing drawn earlier can hide this quad; it goes
            // missing only if z -100 falls outside the clipping range.
            g.DrawQuad(260, 100, 20, 20, 0, 0, 1, 1, new Vector4(0, 1, 1, 1), -100);
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });
        // The cameras go before the target they draw into; left alive, they would render again in
        // the frames of later tests.
        window.Run(g => { g.DestroyCamera(late); g.DestroyCamera(early); rt.Dispose(); return 0; });

        Assert.Equal(new[] { 1, 5 }, order);
        AssertColor(shot, 20, 20, 0x00FF00, "the deeper camera rendered last");
        AssertColor(shot, 120, 110, 0xFFFFFF, "mesh triangle from indices above 65535");
        AssertColor(shot, 165, 150, 0x000000, "outside the mesh triangle");
        AssertColor(shot, 220, 120, 0xFF0000, "near quad kept by the depth test");
        AssertColor(shot, 270, 110, 0x00FFFF, "quad at the back of the drawing range");
        int holes = 0;
        // Counts every pixel of the grid that is not pure white, so a lost batch or a seam between
        // quads shows up as holes.
        for (int y = 180; y < 180 + gh; y++) for (int x = 10; x < 10 + gw; x++) if ((shot[x, y] & 0xFFFFFF) != 0xFFFFFF) holes++;
        Assert.Equal(0, holes);
    }

    /// <summary>
    /// Each region is placed off centre, so a rectangle measured from the bottom would land
    /// elsewhere. The window scissor at y 150, 20 high in a window of 240, would then cover y 70 to
    /// 89.
    /// </summary>
    [DisplayFact]
    public void ScissorViewportAndBlurUseTopDownPixelsOnWindowAndTargets()
    {
        var window = fixture_.Window;
        var rt = window.Run(g => g.CreateRenderTarget(32, 32, name: "scissor"));
        var blurred = window.Run(g => g.CreateRenderTarget(16, 16, TextureFilter.Bilinear, "blurred"));
        var cam = window.Run(g =>
        {
            var c = g.CreateCamera(blurred, 0);
            c.ClearFlags = ClearFlags.All;
            c.ClearColor = new Vector4(0, 0, 0, 1);
            c.BlurIterations = 1;
            // White on the left half only, over a black clear, gives one sharp vertical edge
            // between columns 7 and 8 for the blur to soften.
            c.PostRender = _ => { g.SetPass(g.DefaultMaterial); g.DrawQuad(0, 0, 8, 16, 0, 0, 1, 1, Vector4.One); };
            return c;
        });
        var shot = window.RunFrame(g =>
        {
            var opaque = new Material(g.DefaultShader) { State = RenderState.Opaque };
            g.SetPass(opaque);
            g.SetScissor(10, 150, 30, 20);
            g.DrawQuad(0, 140, 60, 40, 0, 0, 1, 1, new Vector4(0, 1, 0, 1));
            g.DisableScissor();

            g.SetViewport(200, 150, 50, 50);
            g.LoadPixelMatrix();
            // The quad is larger than 50 x 50, yet nothing may appear outside the viewport; the
            // sample at x 195 checks that.
            g.DrawQuad(0, 0, g.TargetWidth, g.TargetHeight, 0, 0, 1, 1, new Vector4(1, 0, 0, 1));
            // Puts back the full viewport, or later drawing to the window would be squeezed into
            // the small square.
            g.SetViewport(0, 0, g.TargetWidth, g.TargetHeight);

            g.SetRenderTarget(rt);
            g.Clear(ClearFlags.Color, new Vector4(0, 0, 1, 1));
            g.SetPass(opaque);
            g.SetScissor(0, 0, 16, 8);
            g.DrawQuad(0, 0, 32, 32, 0, 0, 1, 1, new Vector4(1, 1, 0, 1));
            var own = g.ReadPixels(0, 0, 32, 32);
            // These compare the whole value, alpha included. The scissor covers columns 0 to 15
            // and rows 0 to 7, so (16, 0) is the first pixel to its right.
            Assert.Equal(0xFFFFFF00u, own[0, 0]);
            Assert.Equal(0xFF0000FFu, own[0, 31]);
            Assert.Equal(0xFF0000FFu, own[16, 0]);
            // The target's scissor is not switched off by hand: the quads below must show in full,
            // so it may not carry over to the window.
            g.SetRenderTarget(null);
            g.SetPass(new Material(g.DefaultShader) { MainTexture = rt.Texture, State = RenderState.Opaque });
            // Drawn at twice its size, the scissored 16 x 8 corner covers x 100 to 131 and y 150
            // to 165.
            g.DrawQuad(100, 150, 64, 64, 0, 0, 1, 1, Vector4.One);
            g.SetPass(new Material(g.DefaultShader) { MainTexture = blurred.Texture, State = RenderState.Opaque });
            g.DrawQuad(280, 150, 16, 16, 0, 0, 1, 1, Vector4.One);
            return g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });
        window.Run(g => { g.DestroyCamera(cam); rt.Dispose(); blurred.Dispose(); return 0; });

        AssertColor(shot, 20, 155, 0x00FF00, "inside the window scissor");
        AssertColor(shot, 20, 145, 0x000000, "above the window scissor");
        AssertColor(shot, 45, 160, 0x000000, "right of the window scissor");
        AssertColor(shot, 225, 175, 0xFF0000, "inside the viewport");
        AssertColor(shot, 195, 175, 0x000000, "left of the viewport");
        AssertColor(shot, 105, 152, 0xFFFF00, "target scissor at the target's top left");
        AssertColor(shot, 105, 200, 0x0000FF, "target below its scissor");
        AssertColor(shot, 150, 152, 0x0000FF, "target right of its scissor");
        AssertColor(shot, 281, 158, 0xFFFFFF, "blurred picture away from the edge", 8);
        // Column 288 is the target's column 8, the first black one. Unblurred it would read 0, so
        // a middling value proves that white spread across the edge.
        uint edge = shot[288, 158] & 0xFF;
        Assert.True(edge > 40 && edge < 215, $"the blurred edge is {edge}, not in between");
    }

    // Depth written under a scissor at the target's top left, then cleared and tested against at the same
    // depth everywhere: where the clear missed a written pixel the test fails and the first colour stays.
    [DisplayFact]
    public void ATargetsDepthClearedWhereItWasWrittenLetsEveryPixelPassAgain()
    {
        var window = fixture_.Window;
        var rt = window.Run(g => g.CreateRenderTarget(32, 32, name: "depth box"));
        PixelBuffer own = window.RunFrame(g =>
        {
            g.SetRenderTarget(rt);
            g.Clear(ClearFlags.Color, new Vector4(0, 0, 1, 1));
            g.SetPass(new Material(g.DefaultShader) { State = RenderState.Opaque.WithDepth(CompareFunction.Always, true) });
            // Only columns 0 to 15 of rows 0 to 7 get their depth written; a clear that counted
            // rows from the bottom would miss them.
            g.SetScissor(0, 0, 16, 8);
            g.DrawQuad(0, 0, 32, 32, 0, 0, 1, 1, new Vector4(1, 0, 0, 1));
            // Left on, the scissor would confine the second quad as well, and the far corners
            // would stay blue.
            g.DisableScissor();
            g.Clear(ClearFlags.Depth, Vector4.Zero);
            // Less, not LessEqual: both quads have the same depth, so a pixel whose depth was not
            // cleared rejects green and stays red.
            g.SetPass(new Material(g.DefaultShader) { State = RenderState.Opaque.WithDepth(CompareFunction.Less, false) });
            g.DrawQuad(0, 0, 32, 32, 0, 0, 1, 1, new Vector4(0, 1, 0, 1));
            var pixels = g.ReadPixels(0, 0, 32, 32);
            g.SetRenderTarget(null);
            return pixels;
        });
        window.Run(g => { rt.Dispose(); return 0; });
        // (0, 0) and (15, 7) are opposite corners of the scissored box; the others lie outside it.
        foreach ((int x, int y) in new[] { (0, 0), (15, 7), (0, 31), (31, 0), (31, 31) })
        {
            AssertColor(own, x, y, 0x00FF00, "after the clear", 0);
        }
    }

    // The stage at fault is named with its driver log, whichever stage it is.
    [DisplayTheory]
    [InlineData(false, "fragment shader")]
    [InlineData(true, "vertex shader")]
    public void BrokenShaderSourceReportsTheDriverLog(bool brokenVertex, string stage)
    {
        const string brokenFragment = "#version 330\nout vec4 finalColor;\nvoid main() { finalColor = undefinedThing; }\n";
        const string goodFragment = "#version 330\nout vec4 finalColor;\nvoid main() { finalColor = vec4(1.0); }\n";
        const string brokenVertexSource = "#version 330\nin vec3 vertexPosition;\nvoid main() { gl_Position = undefinedThing; }\n";
        // Just one stage is broken per case, so the stage named in the error can only come from
        // that source. In the fragment case no vertex source is given at all.
        var e = Assert.Throws<InvalidOperationException>(() => fixture_.Window.Run(g =>
            g.CompileShader("Test/Broken", brokenVertex ? brokenVertexSource : null, brokenVertex ? goodFragment : brokenFragment)));
        // The device's exception wraps the compiler's, which carries the stage and the log; the
        // log must name the undeclared identifier.
        var inner = Assert.IsType<ShaderCompileException>(e.InnerException);
        Assert.Equal(stage, inner.Stage);
        Assert.Contains("undefinedThing", inner.Log);
    }
}
