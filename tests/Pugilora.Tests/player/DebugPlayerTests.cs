using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The developers' menu as a developer uses it from the town of a new play, by its keys alone: where debug
/// screens are allowed it opens on the debug key, turns through its pages, changes the money and the year,
/// shows a story screen and a layout, starts a test bout; where they are not, the key opens nothing.
/// </summary>
public class DebugPlayerTests
{
    private static void _toTown(ScriptedPlayer player)
    {
        player.StartNewGame();
        player.WaitUntil(() => player.InPlay, 6000, "the town in play after the opening", answerOthers: true);
    }

    [Fact]
    public void WithoutTheSwitchTheDebugKeyOpensNothing()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        VfDebugFormEngine.Allowed = false;
        _toTown(player);
        Assert.False(player.OpenDebugForm());
        player.Step(20);
        Assert.DoesNotContain(ScriptedPlayer.DEBUG_FORM, player.ScreenNames);
    }

    [Fact]
    public void TheMenuTurnsItsPagesRaisesTheMoneyAddsAYearShowsStoryScreensAndALayoutAndStartsATestBout()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        VfDebugFormEngine.Allowed = true;
        _toTown(player);
        string? dateBefore = player.Date;
        long moneyBefore = OwnCompany.GetInstance().Money;
        int yearBefore = ManagerTime.GetInstance().Year;

        Assert.True(player.OpenDebugForm());
        Assert.Equal("1/19", player.DebugPage);
        // Through the nineteen pages and round to the first again, then back one to the last.
        for (int page = 2; page <= 19; page++)
        {
            player.DebugPress(player.DebugRows[0].Name, KeyCode.RightArrow);
            Assert.Equal(page + "/19", player.DebugPage);
        }
        player.DebugPress(player.DebugRows[0].Name, KeyCode.RightArrow);
        Assert.Equal("1/19", player.DebugPage);
        player.DebugPress(player.DebugRows[0].Name, KeyCode.LeftArrow);
        Assert.Equal("19/19", player.DebugPage);
        player.DebugPress(player.DebugRows[0].Name, KeyCode.RightArrow);

        player.DebugPress("3:資金", KeyCode.RightArrow, 2);
        Assert.Equal(moneyBefore + 200000, OwnCompany.GetInstance().Money);
        player.DebugPress("1:年", KeyCode.RightArrow);
        Assert.Equal(yearBefore + 1, ManagerTime.GetInstance().Year);

        // A newspaper article and a nickname, from the sub-form page.
        player.DebugTurnTo("18/19");
        player.DebugPress("▶1:ニュース", KeyCode.Return);
        player.DebugOpen(global::data.NewsData.Get(0).titleName, "SubFormNewsPaperSub");
        player.BackToDebugForm();
        player.DebugPress("▼1:ニュース", KeyCode.Return);
        player.DebugPress("▶4:異名", KeyCode.Return);
        player.DebugOpen(global::data.AnotherNameData.ID.異名0.ToString(), "SubFormEventGetedOtherNameSub");
        player.BackToDebugForm();
        player.DebugPress("▼4:異名", KeyCode.Return);

        // The label test window's layout stopped at frame 2.
        player.DebugPress("開始フレーム", KeyCode.RightArrow, 2);
        form.SubFormEx.FORM_EDITOR wanted = form.SubFormEx.FORM_EDITOR.Test;
        player.DebugGoTo("画面");
        for (int i = 0; i < 200 && player.DebugValue("画面") != wanted.ToString(); i++)
        {
            player.Press(KeyCode.RightArrow);
        }
        player.DebugOpen("画面", "SubFormLayout");
        Assert.Contains("Label Tests", player.Texts);
        player.Press(MyFormEditor.Key.ID.SOFT2);
        player.WaitUntil(() => player.InDebugForm, 200, "the menu after the preview");

        player.CloseDebugForm();
        // The year added may have met milestones whose story screens come up over the town first.
        player.WaitUntil(() => player.InPlay, 2000, "the town in play", answerOthers: true);
        // The year's twelve months pay what they pay; the display shows the company's money as it stands.
        player.WaitUntil(() => player.MoneyValue == OwnCompany.GetInstance().Money, 200, "the display's money");
        Assert.NotEqual(moneyBefore, player.MoneyValue);
        player.WaitUntil(() => player.Date != dateBefore, 200, "the display's new date");
        Assert.StartsWith((yearBefore + 2).ToString(System.Globalization.CultureInfo.InvariantCulture).PadLeft(2) + "年", player.Date);

        // The menu opens again on the page it was closed on; the test bout starts from the match page.
        player.WaitUntil(() => player.InPlay, 2000, "the town in play", answerOthers: true);
        Assert.True(player.OpenDebugForm(), "on screen: " + string.Join(" / ", player.ScreenNames));
        Assert.Equal("18/19", player.DebugPage);
        player.DebugTurnTo("11/19");
        player.DebugPress("5:試合へ", KeyCode.Return);
        player.WaitUntil(() => player.InMatch, 200, "the test bout");
        player.PlayBout(20 * 60 * 20, player.Date);
        player.WaitUntil(() => player.InPlay, 2000, "the town after the test bout", answerOthers: true);
    }
}
