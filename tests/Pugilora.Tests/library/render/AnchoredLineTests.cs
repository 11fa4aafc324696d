using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.library.text;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>
/// Centred and right-hand lines are placed by widths the fonts keep from earlier measures: a line drawn again
/// after what its width depends on changed stands where a context that never drew it puts it.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public sealed class AnchoredLineTests : IDisposable
{
    private const int CENTRE = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP;

    // The translation tables change, which is the whole process's.
    private readonly TextScope scope_ = new TextScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(240, 320);

    public AnchoredLineTests()
    {
        RenderHost.Device = device_;
    }

    public void Dispose()
    {
        Font.SetScale(100);
        scope_.Dispose();
    }

    // One string object for every drawing, as a screen hands the same label every frame; the translated
    // word is a literal too, so the table's rows keep the same object for it.
    private const string LABEL = "春";

    [Theory]
    [InlineData("size")]
    [InlineData("font scale")]
    [InlineData("translation")]
    public void ALineDrawnAgainAfterAChangeStandsWhereAFreshContextPutsIt(string change)
    {
        int size = 11;
        string digits = "1234";
        // The word the label translates to is translated again when the line is measured.
        Language.SetCurrentLanguage(Language.ENGLISH);
        Language.SetTextTable(new[] { new[] { LABEL, "Spring" }, new[] { "Spring", "ii" } });
        var g = new Graphics();
        g.ResetRender();
        _draw(g, size, digits);
        switch (change)
        {
            case "size":
                size = 16;
                break;
            case "font scale":
                Font.SetScale(150);
                break;
            case "translation":
                Language.SetTextTable(new[] { new[] { LABEL, "Spring" }, new[] { "Spring", "WWWWWWWW" } });
                break;
        }
        var again = _draw(g, size, digits);
        var fresh = new Graphics();
        fresh.ResetRender();
        var expected = _draw(fresh, size, digits);
        Assert.NotEmpty(expected);
        Assert.Equal(expected, again);
    }

    [Fact]
    public void BareCharactersOfOneCountAndOfManySizesEachStandByTheirOwnWidth()
    {
        // Lines of four wide and narrow letters in three sizes, more than the context keeps, each drawn twice.
        var lines = new List<(int, string)>();
        foreach (int size in new[] { 9, 11, 13 })
        {
            for (int bits = 0; bits < 16; bits++)
            {
                char[] chars = new char[4];
                for (int k = 0; k < 4; k++) chars[k] = (bits & (1 << k)) != 0 ? 'W' : 'i';
                lines.Add((size, new string(chars)));
            }
        }
        var g = new Graphics();
        g.ResetRender();
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var (size, line) in lines)
            {
                var drawn = _draw(g, size, line);
                var fresh = new Graphics();
                fresh.ResetRender();
                Assert.Equal(_draw(fresh, size, line), drawn);
            }
        }
    }

    // The vertices of a centred label and a right-hand count drawn in the given size.
    private List<Vector3> _draw(Graphics g, int size, string digits)
    {
        device_.ClearRecords();
        g.PushFont(size);
        g.SetColor(Graphics.WHITE);
        g.DrawString(LABEL, 120, 20, CENTRE);
        g.DrawPlainString(digits.AsSpan(), 230, 40, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP);
        g.PopFont();
        return new List<Vector3>(device_.Positions);
    }
}
