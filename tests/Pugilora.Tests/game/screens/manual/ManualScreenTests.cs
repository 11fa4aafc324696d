using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.manual;

/// <summary>
/// How to play in the running program: 28 pages turned by the page keys and wrapping both ways, the
/// last one telling what the game is. Set PUGILORA_SHOTS to a folder to keep its pictures
/// (manual_first.png, manual_about.png).
/// </summary>
public sealed class ManualScreenTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    [Fact]
    public void TheFirstPageShowsItsNumberAndTextAndTheLastTellsWhatTheGameIs()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormManualSub manual = run.Open(new SubFormManualSub());
        run.Step(5);
        TitleScreensPictureTests.Paint(run, "manual_first.png");

        Assert.Equal((0, 28), (manual.Page, manual.PageCount));
        Assert.Equal("遊び方 1 / 28", manual.ui_.title_);
        Assert.Contains(ManualData.Get(ManualData.ID._0).texts, PlayerView.Texts);
        Assert.True(manual.ui_.page_text.drawn);
        Assert.False(manual.ui_.about_panel.drawn);

        // Left from the first page goes round to the last.
        run.Press(Key.ID._9, TitleRun.AFTER_INPUT);
        TitleScreensPictureTests.Paint(run, "manual_about.png");
        Assert.Equal((27, "遊び方 28 / 28", true), (manual.Page, manual.ui_.title_, manual.IsAboutPage));
        Assert.True(manual.ui_.about_sprite.drawn && manual.ui_.about_title.drawn);
        Assert.False(manual.ui_.page_text.drawn);
        Assert.Contains("このゲームについて", PlayerView.Texts);
        Assert.Contains("ピュジローラ", PlayerView.Texts);
        Assert.DoesNotContain(ManualData.Get(ManualData.ID._27).texts, PlayerView.Texts);
        // Its picture moves: the punch's four frames are four pictures, not one plate shown four times.
        velmo.quarn.ui.Seb punch = Res.GetSeb(Res.RESCOM_SEB.PUNCHOUT)!;
        Assert.Equal(4, Enumerable.Range(0, punch.GetMaxFrame()).Select(f => punch.GetSpriteLocal(f, 0)![velmo.quarn.ui.Seb.SP_U]).Distinct().Count());

        // And right from the last comes back to the first.
        run.Press(Key.ID._8, TitleRun.AFTER_INPUT);
        Assert.Equal(0, manual.Page);
    }

    [Theory]
    [InlineData(KeyCode.RightArrow, 1)]
    [InlineData(KeyCode.Return, 1)]
    [InlineData(KeyCode.PageDown, 1)]
    [InlineData(KeyCode.LeftArrow, 27)]
    [InlineData(KeyCode.PageUp, 27)]
    public void TheKeyboardsOwnKeysTurnThePages(KeyCode key, int page)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormManualSub manual = run.Open(new SubFormManualSub());
        run.Step(5);

        run.Host.Input.KeyDown(key);
        run.Step(1);
        run.Host.Input.KeyUp(key);
        run.Step(TitleRun.AFTER_INPUT);

        Assert.Equal(page, manual.Page);
        Assert.False(manual.IsFinished);
    }

    [Fact]
    public void EveryPageHasAText()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        for (var id = (ManualData.ID)0; id < ManualData.ID.MAX; id++)
        {
            Assert.False(string.IsNullOrWhiteSpace(ManualData.Get(id).texts), id + " has no text");
        }
    }

    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    public void TheWindowClosesOnBack(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormManualSub manual = run.Open(new SubFormManualSub());

        run.Close(manual, key);

        Assert.True(manual.IsFinished);
    }
}
