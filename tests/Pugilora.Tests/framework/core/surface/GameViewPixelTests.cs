using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.widgets;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The game view's drawn widgets on a real screen.</summary>
[Collection(DisplayCollection.NAME)]
public class GameViewPixelTests : IDisposable
{
    private const uint BLACK = 0xFF000000;
    private const uint OUTLINE = 0xFF14101C;
    private readonly GlobalScope scope_ = new GlobalScope();
    private readonly RenderWindowFixture fixture_;

    public GameViewPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    private PixelBuffer _frame(Action<VfGameView, Graphics> draw) => fixture_.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        ComponentPackKit.Load();
        // The system pack is another's art: its users draw placeholders while it is not bound.
        R.Framework.System.resource = null;
        var view = new VfGameView();
        var g = new Graphics();
        g.ResetRender();
        view.BeginTouchRegist(g);
        draw(view, g);
        view.EndTouchRegist(g);
        return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
    });

    private static uint _at(PixelBuffer shot, int x, int y) => shot[x, y] | 0xFF000000u;

    [DisplayTheory]
    [InlineData(false, 0xFFF4F0E6)]
    [InlineData(true, 0xFFF2CF4A)]
    public void TheScrollBarsTrackAndThumbAreDrawnFromTheComponentPack(bool touched, uint thumbFace)
    {
        int[] thumb = Array.Empty<int>();
        PixelBuffer shot = _frame((v, g) => thumb = (int[])v.DrawVerticalScroll(g, 100, 20, 6, 200, 0, 9, 5, touched, 1).Clone());

        // Ten rows, five visible, at the top: the thumb covers the upper half of the track.
        Assert.Equal(new[] { 20, 100 }, thumb);
        // The thumb's middle piece repeats all along it, outlined on both sides.
        foreach (int y in new[] { 24, 60, 115 })
        {
            Assert.Equal(OUTLINE, _at(shot, 100, y));
            Assert.Equal(thumbFace, _at(shot, 102, y));
            Assert.Equal(OUTLINE, _at(shot, 105, y));
        }
        // Below it the track's groove runs to its bottom cap, one pixel in from the thumb's sides.
        Assert.Equal((OUTLINE, 0xFF2B2440, 0xFF3E3A66, OUTLINE), (_at(shot, 101, 160), _at(shot, 102, 160), _at(shot, 103, 160), _at(shot, 104, 160)));
        Assert.Equal(0xFF3E3A66, _at(shot, 103, 216));
        Assert.Equal((BLACK, OUTLINE), (_at(shot, 101, 219), _at(shot, 102, 219)));
        Assert.Equal(BLACK, _at(shot, 100, 160));
        Assert.Equal(BLACK, _at(shot, 102, 221));
    }

    [DisplayFact]
    public void TrackBarPlusAndMinusDrawWhereTheyRegisterWithPlaceholdersForTheSystemPack()
    {
        PixelBuffer shot = _frame((v, g) =>
        {
            VfGameView.DrawTrackBar(g, 20, 150, 100, VfGameView.VALUE_SE_VOLUME, 4, 0, null);
            VfGameView.DrawPlusButton(g, 200, 150, VfGameView.VALUE_SELECT | 1, 0, null);
            VfGameView.DrawMinusButton(g, 240, 150, VfGameView.VALUE_SELECT | 2, 0, null);
            Assert.NotNull(v.GetComponent(VfGameView.ID_PLUS, VfGameView.VALUE_SELECT | 1));
            Assert.NotNull(v.GetComponent(VfGameView.ID_MINUS, VfGameView.VALUE_SELECT | 2));
        });

        uint groove = 0xFF1E1E1E;
        Assert.Equal(groove, _at(shot, 80, 157));
        Assert.Equal(groove, _at(shot, 118, 158));
        Assert.Equal(BLACK, _at(shot, 80, 153));
        // The knob at position 0 stands at the bar's left end, over the groove.
        Assert.Equal(0xFF5A5A5A, _at(shot, 25, 153));
        // Plus and minus are told apart by their frames.
        Assert.Equal(0xFF5A5A5A, _at(shot, 208, 158));
        Assert.Equal(0xFF969696, _at(shot, 248, 158));
        Assert.Equal(BLACK, _at(shot, 230, 158));
    }
}
