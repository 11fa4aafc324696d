using System;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.architecture;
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
    private readonly ProgramScope scope_ = new ProgramScope();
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

    // A marker set of our own for the test: 4-pixel corners in red drawn inward from their points, edges
    // in blue (sides) and green (top and bottom) starting past the corners.
    private static byte[] _markerPack(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "img"));
        Directory.CreateDirectory(Path.Combine(folder, "seb"));
        File.WriteAllText(Path.Combine(folder, "seb.inf"), "5\tmarker.seb\n");
        File.WriteAllText(Path.Combine(folder, "img.inf"), "mk.png,pt\n");
        File.WriteAllLines(Path.Combine(folder, "img", "mk.pix"), Enumerable.Repeat("rrrrbbbbGGGG", 4));
        File.WriteAllText(Path.Combine(folder, "seb", "marker.anim"), string.Join("\n",
            "frames 8", "layer",
            "key 0 mk.png x=0 y=0 u=0 v=0 w=4 h=4", "key 1 mk.png x=-4 y=0 u=0 v=0 w=4 h=4",
            "key 2 mk.png x=-4 y=-4 u=0 v=0 w=4 h=4", "key 3 mk.png x=0 y=-4 u=0 v=0 w=4 h=4",
            "key 4 mk.png x=0 y=4 u=4 v=0 w=4 h=4", "key 5 mk.png x=-4 y=4 u=4 v=0 w=4 h=4",
            "key 6 mk.png x=4 y=0 u=8 v=0 w=4 h=4", "key 7 mk.png x=4 y=-4 u=8 v=0 w=4 h=4") + "\n");
        string palette = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt");
        return new PackStep(folder, palette, "unused.dat").Build().ToBytes();
    }

    [DisplayFact]
    public void TheMarkersEdgesAreStretchedBetweenItsCorners()
    {
        using var folder = new TempFolder();
        byte[] pack = _markerPack(folder.Path);
        PixelBuffer shot = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            var system = new velmo.quarn.ui.ResourceManager();
            system.Load(pack, 0);
            R.Framework.System.resource = system;
            var view = new VfGameView();
            var g = new Graphics();
            g.ResetRender();
            view.DrawMarker(g, 40, 40, 60, 30);
            return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });

        uint red = 0xFFC8323C, blue = 0xFF5A6FB0, green = 0xFF4E9A4A;
        Assert.Equal((red, red, red, red), (_at(shot, 40, 40), _at(shot, 99, 40), _at(shot, 99, 69), _at(shot, 40, 69)));
        // The sides run the height less the corners, the top and bottom the width less the corners.
        Assert.Equal((blue, blue, blue, blue), (_at(shot, 41, 44), _at(shot, 41, 65), _at(shot, 98, 44), _at(shot, 98, 65)));
        Assert.Equal((green, green, green, green), (_at(shot, 44, 41), _at(shot, 95, 41), _at(shot, 44, 68), _at(shot, 95, 68)));
        Assert.Equal(BLACK, _at(shot, 70, 55));
    }

    [DisplayFact]
    public void TrackBarPlusAndMinusDrawWhereTheyRegisterWithPlaceholdersForTheSystemPack()
    {
        PixelBuffer shot = _frame((v, g) =>
        {
            VfGameView.PlaceTrackBar(20, 150, 100, VfGameView.VALUE_SE_VOLUME, 4, 0, null);
            VfGameView.PlacePlusButton(200, 150, VfGameView.VALUE_SELECT | 1, 0, null);
            VfGameView.PlaceMinusButton(240, 150, VfGameView.VALUE_SELECT | 2, 0, null);
            VfGameView.DrawTrackBar(g, 20, 150, 100, VfGameView.VALUE_SE_VOLUME, 4, 0);
            VfGameView.DrawPlusButton(g, 200, 150, VfGameView.VALUE_SELECT | 1, 0);
            VfGameView.DrawMinusButton(g, 240, 150, VfGameView.VALUE_SELECT | 2, 0);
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
