using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The screens' laid-out text on the recording device: which drawing each setting takes, and its pages.</summary>
public sealed class MyTextLayoutTests : IDisposable
{
    private const int COLOR = unchecked((int)0xFF0C45FB), BOLD = unchecked((int)0xFF102030);

    private readonly DrawRecorder rec_ = new DrawRecorder();

    public void Dispose() => rec_.Dispose();

    private static MyTextLayout _layout(string text, int height = -1)
    {
        var layout = new MyTextLayout();
        layout.SetFontSize(9);
        layout.SetLineSpace(0);
        layout.SetSize(100, height);
        layout.SetColor(COLOR);
        layout.SetText(text);
        return layout;
    }

    [Theory]
    // Lines of 9 pixels in a box of the height given; a layout without a box height is one page.
    [InlineData(1, 20, 1)]
    [InlineData(3, 20, 2)]
    [InlineData(5, 20, 3)]
    [InlineData(3, -1, 1)]
    [InlineData(3, 0, 1)]
    public void APageIsTheBoxHeight(int lines, int height, int pages)
    {
        MyTextLayout layout = _layout(string.Join("<br>", Enumerable.Repeat("AB", lines)), height);
        Assert.Equal(pages, layout.GetMaxPage());
    }

    public static IEnumerable<object[]> DrawCases() => new[]
    {
        // scroll, bold colour, one at a time, shadow: glyph colours drawn. The layout's own drawing shows
        // only what its typewriter has reached, nothing yet after SetText; the whole-text drawing shows all.
        new object[] { -1f, -1, false, false, new[] { COLOR, COLOR } },
        new object[] { -1f, -1, true, false, Array.Empty<int>() },
        new object[] { -1f, BOLD, false, false, Array.Empty<int>() },
        new object[] { -1f, BOLD, false, true, new[] { BOLD, BOLD, COLOR, COLOR } },
        new object[] { 0f, -1, false, false, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(DrawCases))]
    public void EachSettingTakesItsOwnDrawing(float scroll, int bold, bool oneAtATime, bool shadow, int[] colors)
    {
        MyTextLayout layout = _layout("AB");
        layout.isOneCharacterAtATime = oneAtATime;
        layout.isShadow = shadow;
        layout.Draw(rec_.G, 10, 10, bold, scroll);
        Assert.Equal(colors.Select(c => unchecked((uint)c)), rec_.Quads().Select(q => q.argb));
    }

    [Fact]
    public void TheWholeTextIsDrawnInTheLayoutsFontWhateverTheContextsFontAndTheShadowHalfAPixelLower()
    {
        MyTextLayout layout = _layout("ABCDE");
        layout.isShadow = true;
        rec_.G.PushFont(20);
        layout.Draw(rec_.G, 10, 10, BOLD, -1);
        var drawn = rec_.Quads();
        Assert.Equal(1, rec_.G.FontStackDepth);
        rec_.G.PopFont();
        rec_.G.PushFont(9);
        TextLayout.Draw(rec_.G, "ABCDE", 10, 10.5f, 100, -1, BOLD, 0, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        TextLayout.Draw(rec_.G, "ABCDE", 10, 10, 100, -1, COLOR, 0, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        rec_.G.PopFont();
        Assert.Equal(rec_.Quads(), drawn);
    }

    [Fact]
    public void TheWholeTextDrawnEveryFrameAllocatesNothingOnceWarm()
    {
        MyTextLayout plain = _layout("ABCDE<br>AB"), shadowed = _layout("ABCDE");
        shadowed.isShadow = true;
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            plain.Draw(rec_.G, 10, 10, -1, -1);
            shadowed.Draw(rec_.G, 10, 40, BOLD, -1);
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
