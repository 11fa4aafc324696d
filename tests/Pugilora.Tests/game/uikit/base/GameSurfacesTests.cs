/*
 * Checks the view, pad and touch effect that the game puts in place of the framework's. Touch
 * tests run a TouchForm on the framework and read the values and key counts it gathers, either by
 * handing the view a TouchEvent directly or by clicking at a screen position. Drawing tests need
 * no running form: they set a RecordingGraphicsDevice as the render device, draw once through
 * Graphics, flush, and then examine what the device recorded.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.framework.core.surface;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.@base;

/// <summary>The game's view, pad and touch effect in place of the framework's, and the view's touch kinds.</summary>
public class GameSurfacesTests
{
    /// <summary>
    /// Shared with the form base tests, which pass the same list to FrameworkRun so that their
    /// forms get the game's surfaces.
    /// </summary>
    internal static readonly Type[] SURFACES = { typeof(surface.GameView), typeof(surface.GamePad), typeof(surface.TouchEffect) };

    /// <summary>
    /// Theory rows name a kind as text and this turns it into the id when the test runs. An unknown
    /// name throws, so a misspelt row fails instead of testing another kind.
    /// </summary>
    private static int _kind(string name) => name switch
    {
        "BUILDTAB" => surface.GameView.ID_BUILDTAB,
        "MAINMENU" => surface.GameView.ID_MAINMENU,
        "SUBMENU" => surface.GameView.ID_SUBMENU,
        "BUTTON" => surface.GameView.ID_BUTTON,
        _ => throw new ArgumentException(name),
    };

    [Fact]
    public void TheGamesOwnTypeListPutsItsSurfacesInPlaceOfTheFrameworks()
    {
        using var scope = new ProgramScope();
        VelmoEngine.GameTypes = GameTypes.ALL;
        VelmoEngine.GetInstance().Awake();
        Assert.Equal(typeof(surface.GameView), VelmoEngine.Types.GameView.Type);
        Assert.Equal(typeof(surface.GamePad), VelmoEngine.Types.GamePad.Type);
        Assert.Equal(typeof(surface.TouchEffect), VelmoEngine.Types.TouchEffect.Type);
    }

    [Fact]
    public void TheRunningFrameworkMakesTheGamesSurfacesAndNoneExistBefore()
    {
        using (new ProgramScope())
        {
            // With nothing started there is no instance, and GetInstance answers null and does not
            // make one.
            Assert.Null(surface.GameView.GetInstance());
            Assert.Null(surface.GamePad.GetInstance());
        }
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form, SURFACES);
        run.Host.Run(2);
        Assert.Same(VfGameView.GetInstance(), surface.GameView.GetInstance());
        Assert.Same(VfGamePad.GetInstance(), surface.GamePad.GetInstance());
        Assert.IsType<surface.TouchEffect>(TouchEffectManager.GetInstance().AddEffect(VfGameView.GetInstance(), 1, 0, 0, null));
    }

    [Fact]
    public void TheFourKindsAreDistinctAndKeepTheirMargins()
    {
        int[] ids = { surface.GameView.ID_BUILDTAB, surface.GameView.ID_MAINMENU, surface.GameView.ID_SUBMENU, surface.GameView.ID_BUTTON };
        Assert.Equal(4, ids.Distinct().Count());
        // They take free ids below the framework's fixed kinds.
        Assert.All(ids, id => Assert.InRange(id, 0, VfGameView.ID_DLGPAGE - 1));
        Assert.Equal(new[] { 0, 0, 10, 10 }, VfGameView.GetTouchComponentData(surface.GameView.ID_MAINMENU)!.Margin);
        // The first two margins lie to the sides and the last two above and below, as the touch
        // positions in ASubMenuRowTakesTouchesWithinItsMargins confirm.
        Assert.Equal(new[] { 40, 40, 10, 10 }, VfGameView.GetTouchComponentData(surface.GameView.ID_SUBMENU)!.Margin);
        Assert.All(ids, id => Assert.True(VfGameView.GetTouchComponentData(id)!.IsCollision && VfGameView.GetTouchComponentData(id)!.IsLimitedView));
    }

    [Theory]
    // Build tabs take the value when the finger lifts on one or slides onto it, and press nothing.
    [InlineData("BUILDTAB", TouchEvent.TYPE_UP, true, false)]
    [InlineData("BUILDTAB", TouchEvent.TYPE_ENTER, true, false)]
    [InlineData("BUILDTAB", TouchEvent.TYPE_DOWN, false, false)]
    // Sub-menu rows and buttons also press the select key when the finger lifts on them.
    [InlineData("SUBMENU", TouchEvent.TYPE_UP, true, true)]
    [InlineData("SUBMENU", TouchEvent.TYPE_ENTER, true, false)]
    [InlineData("SUBMENU", TouchEvent.TYPE_CLICK, false, false)]
    [InlineData("BUTTON", TouchEvent.TYPE_UP, true, true)]
    [InlineData("BUTTON", TouchEvent.TYPE_ENTER, true, false)]
    [InlineData("BUTTON", TouchEvent.TYPE_LEAVE, false, false)]
    [InlineData("MAINMENU", TouchEvent.TYPE_UP, false, false)]
    [InlineData("MAINMENU", TouchEvent.TYPE_ENTER, false, false)]
    public void EachKindSetsItsValueAndPressesSelectOnItsOwnEvents(string kind, int type, bool sets, bool presses)
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form, SURFACES);
        run.Host.Run(2);
        // The value carries its type and the number 3 together. The form is expected to receive
        // them apart, as 3 stored under VALUE_SELECT.
        var c = new TouchComponent { id = _kind(kind), value = VfGameView.VALUE_SELECT | 3 };
        VfGameView.GetInstance()!.OnTouchEvent(new TouchEvent(type, c));
        run.Host.Run(2);
        Assert.Equal(sets, form.values_.TryGetValue(VfGameView.VALUE_SELECT, out int v) && v == 3);
        // Setting a value and pressing select are checked separately, because sliding onto a
        // button or row sets the value without pressing.
        Assert.Equal(presses ? 1 : 0, form.selects_);
    }

    [Fact]
    public void ALiftOnARowWhoseOptionNamesAKeyPressesThatKey()
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form, SURFACES);
        run.Host.Run(2);
        var c = new TouchComponent { id = surface.GameView.ID_SUBMENU, value = VfGameView.VALUE_SELECT | 1, option = new TouchOption { keys = new[] { VfGamePad.KEY_SOFT1 } } };
        VfGameView.GetInstance()!.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_UP, c));
        run.Host.Run(2);
        // The named key replaces select and is not added to it, hence one soft key press and no
        // select.
        Assert.Equal((1, 0), (form.soft1_, form.selects_));
    }

    /// <summary>
    /// The row spans 100 to 140 across and 100 to 120 down. A touch at x 62 is 38 to its left and
    /// counts, while 57 is 43 away and does not; on the right, 178 and 183 are 38 and 43 past 140.
    /// Vertically, 92 and 128 are 8 outside, and 87 and 133 are 13 outside.
    /// </summary>
    [Theory]
    // A 40 × 20 row at (100, 100) takes touches 40 pixels beside it and 10 above and below it.
    [InlineData(62, 110, true)]
    [InlineData(57, 110, false)]
    [InlineData(178, 110, true)]
    [InlineData(183, 110, false)]
    [InlineData(120, 92, true)]
    [InlineData(120, 87, false)]
    [InlineData(120, 128, true)]
    [InlineData(120, 133, false)]
    public void ASubMenuRowTakesTouchesWithinItsMargins(int gx, int gy, bool hit)
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form, SURFACES);
        run.Host.Screen.SetResolution(480, 800);
        // The row is added from the form's paint callback, so frames must run before the click for
        // the view to know about it.
        form.paint_ = g => VfGameView.AddTouch(g, surface.GameView.ID_SUBMENU, 100, 100, 40, 20, VfGameView.VALUE_SELECT | 2, null);
        run.Host.Run(4);
        VfGameView view = VfGameView.GetInstance()!;
        // The scale ratio is a percentage. Dividing by 100 and adding the view's corner turns the
        // row's coordinates into the screen position that the input expects.
        float s = view.GetScaleRatio() / 100f;
        run.Host.Input.Click(view.GetX() + gx * s, view.GetY() + gy * s);
        run.Host.Run(3);
        Assert.Equal(hit, form.values_.ContainsKey(VfGameView.VALUE_SELECT));
        Assert.Equal(hit ? 1 : 0, form.selects_);
    }

    /// <summary>
    /// The framework's effect is the control: it draws with the very same set-up, so an empty
    /// record for the game's effect means it chose not to draw.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheGamesEffectOfAPersonIsNeverDrawn(bool games, bool drawn)
    {
        using var scope = new ProgramScope();
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        _ = new TestClock(1000);
        VfTouchEffect effect = games ? new surface.TouchEffect() : new VfTouchEffect();
        effect.Init(new StubView(), surface.TouchEffect.ID_HUMAN, 40, 40, null, new object?[] { null, 1, 0.75f });
        var g = new Graphics();
        g.ResetRender();
        effect.Draw(g);
        g.FlushGLRender(false);
        // Clears are left out, since they are recorded as draws but put no effect on the screen.
        Assert.Equal(drawn, device.Draws.Any(d => !d.IsClear));
        // It still ages and ends as the framework's do.
        Assert.False(effect.Frame());
    }

    private sealed class StubView : StubSurface<StubView>
    {
    }

    [Fact]
    public void TheViewsMarkStaysInsideTheViewWhereverItStands()
    {
        using var scope = new ProgramScope();
        var device = new RecordingGraphicsDevice(1280, 1024);
        RenderHost.Device = device;
        var view = new surface.GameView();
        // The view stands away from the origin, so anything drawn without its offset would fall
        // outside. Its right edge is 280 + 720 = 1000 and its bottom edge 40 + 900 = 940.
        view.SetLocation(280, 40);
        view.SetSize(720, 900);
        var g = new Graphics();
        g.ResetRender();
        view.Draw(g);
        g.FlushGLRender(false);
        // The device's positions run upwards from the bottom edge.
        List<(float X, float Y)> drawn = device.Positions.Select(p => (p.X, 1024 - p.Y)).ToList();
        // Needed because Assert.All passes on an empty list, so a view that drew nothing would
        // otherwise go unnoticed.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, p => Assert.True(p.X >= 280 && p.X <= 1000 && p.Y >= 40 && p.Y <= 940, "drawn at " + p));
        // The first quad is the half-dark square at the view's corner.
        Assert.Equal((280f, 40f), (drawn.Min(p => p.X), drawn.Min(p => p.Y)));
    }

    [Fact]
    public void TheViewsDrawingAllocatesNothingOnceWarm()
    {
        using var scope = new ProgramScope();
        var device = new RecordingGraphicsDevice(480, 800);
        RenderHost.Device = device;
        var view = new surface.GameView();
        view.SetLocation(0, 0);
        view.SetSize(480, 720);
        var g = new Graphics();
        Action frame = () =>
        {
            // The device keeps what it is given, so its records are emptied each time to stop them
            // piling up over the measured frames.
            device.ClearRecords();
            g.ResetRender();
            view.Draw(g);
            g.FlushGLRender(false);
        };
        // One frame runs unmeasured, so memory taken only on first use is not counted against the
        // steady drawing.
        frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
    }
}
