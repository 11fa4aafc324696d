/*
 * Draws one list of shapes twice in a frame, through the device's batch in the left half of the
 * window and through rlgl's immediate mode in the right half, and requires the two halves to match
 * exactly. The device goes first, because the rlgl pass reuses the texture it sent and the
 * projection and blending it left set. A second test draws two batches under one material with an
 * extra texture, making another texture between them, and checks that both still sample the extra
 * one.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using Raylib_cs;
using Material = Pugilora.Engine.Material;
using Shader = Pugilora.Engine.Shader;
using Texture = Pugilora.Engine.Texture;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>
/// On a real GL context: the device's own vertex batch paints, pixel for pixel, what rlgl's immediate mode
/// paints for the same primitives, and a material's extra sampler reaches every batch drawn under it.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class VertexBatchPixelTests
{
    /// <summary>
    /// Also the shift that puts rlgl's copy beside ours. Being a whole number of pixels, it leaves
    /// the fractional part of each position, and so the pixel coverage, as it was.
    /// </summary>
    private const int HALF = RenderWindowFixture.WIDTH / 2;

    private readonly RenderWindowFixture fixture_;

    public VertexBatchPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    /// <summary>
    /// Points come in groups of two, three or four by type, so a Lines shape with four points is
    /// two lines. Uvs needs at least as many entries as Points; a triangle leaves the fourth
    /// unused.
    /// </summary>
    private readonly record struct Shape(PrimitiveType Type, bool Textured, Vector4 Color, Vector2[] Points, Vector2[] Uvs);

    // Shapes that overlap under alpha blending with colours between whole bytes, at fractional positions, a
    // quad that is no rectangle (its diagonal decides the pixels), lines, triangles followed by quads in the
    // same texture (the quads' indices count in fours), texture changes inside one batch, runs of one texture
    // with others between them that lie apart (drawn together) or over them (kept in their order), and more
    // vertices than the batch first holds.
    private static List<Shape> _scene(int many)
    {
        var c1 = new Vector4(0.3f, 0.55f, 0.81f, 0.66f);
        var c2 = new Vector4(0.93f, 0.2f, 0.47f, 0.5f);
        var uv4 = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) };
        var shapes = new List<Shape>
        {
            new(PrimitiveType.Quads, true, Vector4.One, new[] { new Vector2(4.5f, 3.25f), new Vector2(70.75f, 9.5f), new Vector2(60.2f, 58.6f), new Vector2(10.1f, 40.9f) }, uv4),
            new(PrimitiveType.Triangles, false, c1, new[] { new Vector2(20, 10), new Vector2(90.5f, 30.5f), new Vector2(15.3f, 77.7f) }, uv4),
            new(PrimitiveType.Quads, false, c2, new[] { new Vector2(30, 20), new Vector2(100, 20), new Vector2(100, 70), new Vector2(30, 70) }, uv4),
            new(PrimitiveType.Lines, false, c1, new[] { new Vector2(2.5f, 90.5f), new Vector2(150.5f, 120.5f), new Vector2(5.5f, 130.5f), new Vector2(140.5f, 95.5f) }, uv4),
            new(PrimitiveType.Quads, true, c2, new[] { new Vector2(50.5f, 80), new Vector2(120, 80), new Vector2(120, 140.5f), new Vector2(50.5f, 140.5f) }, uv4),
            new(PrimitiveType.Triangles, true, c1, new[] { new Vector2(100, 100), new Vector2(155, 150), new Vector2(90, 200) }, uv4),
        };
        for (int i = 0; i < many; i++)
        {
            // Rows of 75 small quads, 2 pixels apart across and 3 down: number 76 starts at (6,
            // 153). With 2400 of them the last row starts at y = 243, so the window must be taller
            // than 245.
            float x = 4 + i % 75 * 2, y = 150 + i / 75 * 3;
            // Texture changes go by threes and colours by twos, so the pattern repeats after six
            // quads and textured ones come in both colours.
            shapes.Add(new(PrimitiveType.Quads, i % 3 == 0, i % 2 == 0 ? c1 : c2,
                new[] { new Vector2(x, y), new Vector2(x + 1.5f, y), new Vector2(x + 1.5f, y + 2.5f), new Vector2(x, y + 2.5f) }, uv4));
        }
        Shape square(bool textured, Vector4 c, float x, float y, float side) =>
            new(PrimitiveType.Quads, textured, c, new[] { new Vector2(x, y), new Vector2(x + side, y), new Vector2(x + side, y + side), new Vector2(x, y + side) }, uv4);
        // The plain square covers a corner of the textured one before it, and the next textured
        // one covers part of the plain one. Joining the two textured squares into one draw would
        // change the blended result where they meet the plain square.
        shapes.Add(square(true, c1, 10, 200, 20));
        shapes.Add(square(false, c2, 20, 210, 20));
        shapes.Add(square(true, c2, 30, 205, 20));
        // These last three touch neither each other nor the three squares above, so among those
        // their order cannot show in the pixels.
        shapes.Add(square(true, Vector4.One, 130, 215, 10));
        shapes.Add(new(PrimitiveType.Triangles, false, c1, new[] { new Vector2(60, 200), new Vector2(100, 200), new Vector2(80, 230) }, uv4));
        shapes.Add(square(false, c1, 110, 200, 8));
        return shapes;
    }

    private static void _drawOnDevice(RaylibGraphicsDevice g, List<Shape> shapes, Material textured, Material plain)
    {
        foreach (var s in shapes)
        {
            // Set for each shape, even when the material stays the same, which leaves it to the
            // device to join shapes into batches.
            g.SetPass(s.Textured ? textured : plain);
            g.Begin(s.Type);
            g.Color(s.Color);
            for (int i = 0; i < s.Points.Length; i++)
            {
                g.TexCoord(s.Uvs[i].X, s.Uvs[i].Y);
                g.Vertex(s.Points[i].X, s.Points[i].Y);
            }
            g.End();
        }
    }

    private static void _drawWithRlgl(List<Shape> shapes, uint texture, float dx)
    {
        foreach (var s in shapes)
        {
            // The default texture is a single white texel, so an untextured shape shows its vertex
            // colour alone.
            uint id = s.Textured ? texture : Rlgl.GetTextureIdDefault();
            Rlgl.SetTexture(id);
            Rlgl.Begin(s.Type switch { PrimitiveType.Lines => 0x0001, PrimitiveType.Triangles => 0x0004, _ => 0x0007 });
            // Set again because rlBegin, on a change of primitive type, opens a new draw call with
            // the default texture. Without this line a textured shape after one of another type
            // would come out untextured.
            Rlgl.SetTexture(id);
            for (int i = 0; i < s.Points.Length; i++)
            {
                Rlgl.Color4f(s.Color.X, s.Color.Y, s.Color.Z, s.Color.W);
                Rlgl.TexCoord2f(s.Uvs[i].X, s.Uvs[i].Y);
                Rlgl.Vertex3f(s.Points[i].X + dx, s.Points[i].Y, 0);
            }
            Rlgl.End();
        }
        // rlgl only collects vertices until its batch is drawn; without this the pixels could be
        // read before the shapes are painted.
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// The counts run from the fixed shapes alone to 2400 extra quads, which is 9600 more vertices.
    /// The comparison allows no tolerance, so a rounding difference in one colour byte fails it.
    /// </summary>
    [DisplayTheory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(2400)]
    public void ShapesPaintWhatRlglsImmediateModePaintsForThem(int many)
    {
        var shapes = _scene(many);
        var (ours, theirs) = fixture_.Window.RunFrame(g =>
        {
            // Four texels of different colour and opacity, so that a flipped uv, a wrong diagonal
            // or a wrong blend shows.
            var texture = g.CreateTexture(new PixelBuffer(2, 2, new[] { 0xFFFF0000u, 0x8000FF00u, 0xC00000FFu, 0x40FFFFFFu }), "checks");
            var textured = new Material(g.DefaultShader) { Name = "textured", MainTexture = texture };
            var plain = new Material(g.DefaultShader) { Name = "plain" };
            // Every shape lies in the left half.
            _drawOnDevice(g, shapes, textured, plain);
            // Has to come before the rlgl pass: a texture gets its GL name only when first drawn,
            // and GlId is read as that call's argument.
            g.Flush();
            // The same primitives through rlgl, beside ours, under the projection and blending the device left.
            _drawWithRlgl(shapes, texture.GlId, HALF);
            // Both reads have the same size, so one index means the same place within either half.
            var a = g.ReadPixels(0, 0, HALF, RenderWindowFixture.HEIGHT);
            var b = g.ReadPixels(HALF, 0, HALF, RenderWindowFixture.HEIGHT);
            texture.Dispose();
            return (a, b);
        });

        int differ = 0, first = -1;
        for (int i = 0; i < ours.Pixels.Length; i++)
        {
            if (ours.Pixels[i] == theirs.Pixels[i]) continue;
            differ++;
            if (first < 0) first = i;
        }
        // The message is built even when the test passes, and first is then -1; the checks on it
        // keep the pixel arrays from being indexed there.
        Assert.True(differ == 0, $"{differ} pixels differ, the first at ({first % HALF}, {first / HALF}): ours {(first < 0 ? 0 : ours.Pixels[first]):X8}, rlgl's {(first < 0 ? 0 : theirs.Pixels[first]):X8}");
        // Two blank halves would also match. No shape reaches the corner pixel, while several
        // cover (40, 40), so these must differ.
        Assert.NotEqual(ours.Pixels[0], ours[40, 40]); // something was painted
    }

    /// <summary>
    /// White vertex colour times the green overlay gives green, provided the main texture, which is
    /// not set here, samples as white. The red texture left on unit 0 would give black, and on the
    /// overlay's unit red.
    /// </summary>
    [DisplayFact]
    public void AMaterialsExtraSamplerReachesEveryBatchDrawnUnderIt()
    {
        var shot = fixture_.Window.RunFrame(g =>
        {
            // Compiled only if the device does not already know a shader by this name.
            var shader = g.FindShader("Test/Overlay") ?? g.CompileShader("Test/Overlay", null, """
                #version 330
                in vec2 fragTexCoord;
                in vec4 fragColor;
                uniform sampler2D texture0;
                uniform sampler2D overlay;
                out vec4 finalColor;
                void main() { finalColor = texture(texture0, fragTexCoord) * texture(overlay, fragTexCoord) * fragColor; }
                """);
            var green = g.CreateTexture(new PixelBuffer(1, 1, new[] { 0xFF00FF00u }), "green");
            var overlaid = new Material(shader) { State = RenderState.Opaque };
            overlaid.SetTexture("overlay", green);
            g.SetPass(overlaid);
            g.DrawQuad(0, 0, 20, 20, 0, 0, 1, 1, Vector4.One);
            // Ends the first batch, so the second quad has to bind the overlay anew instead of
            // joining the first.
            g.Flush();
            // A texture made between two batches binds unit 0 and nothing else.
            var other = g.CreateTexture(new PixelBuffer(1, 1, new[] { 0xFFFF0000u }), "red");
            g.SetPass(overlaid);
            g.DrawQuad(20, 0, 20, 20, 0, 0, 1, 1, Vector4.One);
            var read = g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            green.Dispose();
            other.Dispose();
            return read;
        });

        // The middle of each quad, with alpha masked off so that only the colour counts.
        Assert.Equal(0x00FF00u, shot[10, 10] & 0xFFFFFF);
        Assert.Equal(0x00FF00u, shot[30, 10] & 0xFFFFFF);
    }
}
