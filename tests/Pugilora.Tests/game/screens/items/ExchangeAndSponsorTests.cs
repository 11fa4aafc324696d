/*
 * Opens the item exchange and the sponsor chooser in a running program and checks how they close
 * and what they draw. Both tests first have SkillListScreenTests.Screen prepare the run, then open
 * a screen and step it, since the drawn flags and positions they read come from drawing.
 */
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.items;

/// <summary>The item exchange and the sponsor chooser: they show their layouts, choose nothing, and close by back and by the right soft key.</summary>
public sealed class ExchangeAndSponsorTests
{
    /// <summary>
    /// Crosses the two screens with the two keys, so a screen that answers to one key but not the
    /// other fails in its own case.
    /// </summary>
    [Theory]
    [InlineData(false, Key.ID.SOFT2)]
    [InlineData(false, Key.ID.BACK)]
    [InlineData(true, Key.ID.SOFT2)]
    [InlineData(true, Key.ID.BACK)]
    public void EachClosesByBackAndByTheRightSoftKey(bool sponsor, Key.ID key)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        SubFormLayout screen = sponsor ? run.Open(new SubFormSponsorSub()) : run.Open(new SubFormItemExchangeSub());
        run.Step(4);
        LayoutNode list = screen.NodeOf(sponsor ? "sponsor_list" : "exchange_list");
        // A cell chosen twice keeps the screen open.
        for (int i = 0; i < 2; i++)
        {
            run.Tap(list.drawX + 50, list.drawY + 10);
            run.Step(TitleRun.AFTER_INPUT);
        }
        Assert.Same(screen, run.Top);
        // Back goes in as a key tap through the host's input and the soft key through run.Close,
        // so the two cases reach the screen by different ways.
        if (key == Key.ID.BACK)
        {
            // The device's back key (Escape on the desktop).
            run.Host.Input.KeyTap(Pugilora.Engine.KeyCode.Escape);
            run.StepPast(screen);
        }
        else
        {
            run.Close(screen, key);
        }
        Assert.True(screen.IsFinished);
    }

    [Fact]
    public void TheExchangeDrawsANameOnlyWhereItHoldsOneAndTheSponsorsTotalIsGrouped()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        var exchange = run.Open(new SubFormItemExchangeSub());
        run.Step(2);
        Assert.False(exchange.ui_.row_name.drawn);
        // The names are put straight into the screen's field; the same open screen must pick them
        // up within two steps.
        exchange.charaNames_ = new[] { "一", "二" };
        run.Step(2);
        Assert.True(exchange.ui_.row_name.drawn);
        run.Close(exchange, Key.ID.SOFT2);

        // Created by its script name, which also checks that "Sponsor" leads to this screen type.
        var sponsor = Assert.IsType<SubFormSponsorSub>(global::state.ScriptScreens.Create("Sponsor"));
        run.Open(sponsor);
        run.Step(2);
        Assert.Equal("10,000", sponsor.ui_.total_);
        Assert.True(sponsor.ui_.total.drawn);
    }
}
