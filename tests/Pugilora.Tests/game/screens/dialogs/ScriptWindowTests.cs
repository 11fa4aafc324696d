using System;
using System.Collections.Generic;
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

namespace Pugilora.Tests.game.screens.dialogs;

/// <summary>
/// The two windows a script opens by name, the match attraction and the match management: what a
/// script makes of their names, what they show, and that back or the right soft key closes them while
/// nothing else does. Set PUGILORA_SHOTS to a folder to keep their pictures (attract.png, management.png).
/// </summary>
public class ScriptWindowTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    // The screen a script row that starts the screen of that table name makes.
    private static SubForm _byScript(string tableName)
    {
        int row = Array.FindIndex(Data.subFormData!, s => s != null && s.name.Replace("\r", "") == tableName);
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(new[] { new[] { (int)Script.Type.SUBFORM_START, row } }, screens);
        return Assert.Single(screens);
    }

    [Theory]
    [InlineData("Attract", Key.ID.BACK)]
    [InlineData("Attract", Key.ID.SOFT2)]
    [InlineData("Management", Key.ID.BACK)]
    [InlineData("Management", Key.ID.SOFT2)]
    public void AScriptOpensTheWindowByNameAndBackOrTheRightSoftKeyClosesIt(string tableName, Key.ID key)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var window = Assert.IsAssignableFrom<ScriptWindowSub>(_byScript(tableName));
        Assert.Equal("SubForm" + tableName + "Sub", window.GetType().Name);
        run.Open(window);

        run.Close(window, key);

        Assert.True(window.IsFinished);
    }

    [Fact]
    public void TheAttractionShowsSixRowsOfNothingYetAndNeitherADecideKeyNorATapNorAChosenRowClosesIt()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        long money = OwnCompany.GetInstance().Money;
        SubFormAttractSub window = run.Open(new SubFormAttractSub());
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "attract.png");

        // Every figure reads 0, every row the same, and the list holds its six rows without a bar.
        Assert.Equal(6, window.ui_.attract_list.scrollList!.AllNum);
        Assert.Equal((10, 34), (window.ui_.attract_list.drawX - window.ui_.attract_window.drawX, window.ui_.attract_list.drawY - window.ui_.attract_window.drawY));
        IReadOnlyList<string> texts = PlayerView.Texts;
        Assert.Equal((6, 6 + 1), (texts.Count(t => t == "0"), texts.Count(t => t == "0円")));
        Assert.Equal(new[] { "試合への誘致", "担当変更", "合計費用：", "決定" }, texts.Where(t => !t.StartsWith('0')).Distinct());
        Assert.True(window.ui_.row_button.drawn && window.ui_.decide_button.drawn);
        // 戻る shows where the player looks for the way out.
        Assert.Equal("戻る", velmo.quarn.Canvas.GetInstance().GetSoftLabelR());

        run.Press(Key.ID.SELECT, TitleRun.AFTER_INPUT);
        run.Touch(window.ui_.decide_button);
        run.Touch(window.ui_.attract_list);
        run.Touch(window.ui_.attract_list);
        run.Step(30);

        Assert.Equal(window, run.Top);
        Assert.False(window.IsFinished);
        Assert.Equal(money, OwnCompany.GetInstance().Money);
        TitleScreensSteadyTests.AssertSteady(run, window);
    }

    [Fact]
    public void TheManagementIsItsTitleAloneAndOnlyBackClosesIt()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormManagementSub window = run.Open(new SubFormManagementSub());
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "management.png");

        Assert.Equal(new[] { "試合の運営" }, PlayerView.Texts);
        foreach (Key.ID key in new[] { Key.ID.SELECT, Key.ID._0, Key.ID.SOFT1 })
        {
            run.Press(key, TitleRun.AFTER_INPUT);
        }
        run.Touch(window.ui_.management_window);
        run.Step(30);

        Assert.Equal(window, run.Top);
        Assert.False(window.IsFinished);
    }
}
