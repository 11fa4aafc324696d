using System;
using Pugilora.Engine;
using Material = Pugilora.Engine.Material;
using Texture = Pugilora.Engine.Texture;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>
/// On a real GL context: a picture's texture reaches the driver at its first draw, and what that draw shows is
/// the texture as it stands then, whatever was done to it between its making and the draw.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class TextureFirstDrawPixelTests
{
    private const uint RED = 0xFFFF0000u, GREEN = 0xFF00FF00u, BLUE = 0xFF0000FFu, WHITE = 0xFFFFFFFFu, BLACK = 0xFF000000u;
    // The square the texture is stretched over, and the centres of its four quarters (top left, top right,
    // bottom left, bottom right).
    private const int X = 20, Y = 20, SIDE = 40;
    private static readonly (int X, int Y)[] QUARTERS = { (X + 10, Y + 10), (X + 30, Y + 10), (X + 10, Y + 30), (X + 30, Y + 30) };

    private readonly RenderWindowFixture fixture_;

    public TextureFirstDrawPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public enum Before { Nothing, PixelsApplied, Resized, FilterChanged, DrawnOnceThenChanged }

    private static Texture _checks(IGraphicsDevice g) =>
        g.CreateTexture(new PixelBuffer(2, 2, new[] { RED, GREEN, BLUE, WHITE }), "checks");

    private static void _draw(IGraphicsDevice g, Texture texture)
    {
        var material = new Material(g.DefaultShader) { Name = "first draw", MainTexture = texture };
        g.SetPass(material);
        g.Begin(PrimitiveType.Quads);
        g.Color(System.Numerics.Vector4.One);
        g.TexCoord(0, 0); g.Vertex(X, Y);
        g.TexCoord(1, 0); g.Vertex(X + SIDE, Y);
        g.TexCoord(1, 1); g.Vertex(X + SIDE, Y + SIDE);
        g.TexCoord(0, 1); g.Vertex(X, Y + SIDE);
        g.End();
        g.Flush();
    }

    [DisplayTheory]
    [InlineData(Before.Nothing, new[] { RED, GREEN, BLUE, WHITE })]
    [InlineData(Before.PixelsApplied, new[] { RED, BLACK, BLUE, WHITE })]
    [InlineData(Before.Resized, new[] { GREEN, GREEN, GREEN, GREEN })]
    [InlineData(Before.FilterChanged, new[] { RED, GREEN, BLUE, WHITE })]
    [InlineData(Before.DrawnOnceThenChanged, new[] { RED, BLACK, BLUE, WHITE })]
    public void TheFirstDrawShowsTheTextureAsItStandsThen(Before before, uint[] expected)
    {
        var (shot, sentBeforeDraw, sentAfterDraw) = fixture_.Window.RunFrame(g =>
        {
            g.Clear(ClearFlags.All, new System.Numerics.Vector4(0, 0, 0, 1));
            var texture = _checks(g);
            switch (before)
            {
                case Before.PixelsApplied: texture.SetPixel(1, 0, BLACK); texture.Apply(); break;
                case Before.Resized: texture.Resize(1, 1, new[] { GREEN }); break;
                // A filter that blends would mix the quarters at their centres only past the texels' own halves:
                // the centres stay the texels' colours, but the sampler must still be set on the texture sent.
                case Before.FilterChanged: texture.Filter = TextureFilter.Bilinear; texture.Filter = TextureFilter.Point; break;
                case Before.DrawnOnceThenChanged: _draw(g, texture); texture.SetPixel(1, 0, BLACK); texture.Apply(); break;
            }
            bool sent = texture.GlId != 0;
            _draw(g, texture);
            bool sentAfter = texture.GlId != 0;
            var pixels = g.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            texture.Dispose();
            return (pixels, sent, sentAfter);
        });

        Assert.Equal(before == Before.DrawnOnceThenChanged, sentBeforeDraw);
        Assert.True(sentAfterDraw, "a drawn texture has reached the driver");
        for (int i = 0; i < QUARTERS.Length; i++)
        {
            Assert.True(shot[QUARTERS[i].X, QUARTERS[i].Y] == expected[i],
                $"{before}: quarter {i} at ({QUARTERS[i].X}, {QUARTERS[i].Y}) is {shot[QUARTERS[i].X, QUARTERS[i].Y]:X8}, expected {expected[i]:X8}");
        }
    }

    [DisplayFact]
    public void ATextureNeverDrawnIsNeverSentAndGoesWithoutFault()
    {
        var (sent, goneName) = fixture_.Window.RunFrame(g =>
        {
            var texture = _checks(g);
            texture.SetPixel(0, 0, BLACK);
            texture.Apply();
            bool wasSent = texture.GlId != 0;
            texture.Dispose();
            return (wasSent, texture.GlId);
        });

        Assert.False(sent);
        Assert.Equal(0u, goneName);
    }
}
