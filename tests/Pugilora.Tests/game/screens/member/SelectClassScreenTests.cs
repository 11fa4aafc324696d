using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using velmo.quarn.graphics;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.member;

/// <summary>
/// The weight-class chooser in the running program, chosen by touches as the player does; set
/// PUGILORA_SHOTS to a folder to keep its picture (select_class.png).
/// </summary>
public sealed class SelectClassScreenTests
{
    // A boxer who fits FLY (cleared), FEATER (locked) and LIGHT, and not MIDDLE, which is open; WELTER and HEAVY are locked.
    private static CharaBoxer _boxer()
    {
        // The town's view stands in for the game form, which is not here.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        CharaBoxer boxer = SelectClassTests.Boxer(450, 620);
        boxer.MatchStageId[CLASS.FLY] = STAGE.MAX;
        OwnCompany company = OwnCompany.GetInstance();
        company.IsSelectEnableMatchClass[CLASS.FEATER] = false;
        company.IsSelectEnableMatchClass[CLASS.HEAVY] = false;
        company.IsSelectEnableMatchClass[CLASS.WELTER] = false;
        return boxer;
    }

    // The middle of class row r of the list, where it was drawn last.
    private static void _touchRow(TitleRun run, SubFormSelectClassSub chooser, CLASS id)
    {
        LayoutNode list = chooser.ui_.class_list;
        int r = (int)id;
        run.Tap(list.drawX + r % 2 * 106 + 53, list.drawY + r / 2 * 42 + 21);
        run.Step(TitleRun.AFTER_INPUT);
    }

    private const string CUE = "もう一度押すと決定";

    [Fact]
    public void TheLitRowIsChosenByASecondTouchAClearedOneBringsTheSecretaryAndBackWritesNothing()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        CharaBoxer boxer = _boxer();
        SubFormSelectClassSub chooser = run.Open(new SubFormSelectClassSub(boxer));
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "select_class.png");
        Assert.True(chooser.NodeOf("class_window").drawn && chooser.ui_.class_list.drawn);
        Assert.Equal(boxer.Name, chooser.ui_.boxer_name.textLayout?.GetText() ?? chooser.ui_.boxerName_);

        // The cleared class: lit by the first touch, the secretary's word on the second; the chooser stays.
        _touchRow(run, chooser, CLASS.FLY);
        Assert.Equal(0, chooser.SelectingId);
        Assert.DoesNotContain(CUE, PlayerView.Texts);
        _touchRow(run, chooser, CLASS.FLY);
        SubFormTalkSub talk = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.Equal(["すでに制覇した階級です。\n違う階級に挑戦してみましょう！"], talk.messages_);
        // The first key shows the whole message, the next one closes it.
        for (int i = 0; i < 4 && run.Top == talk; i++) run.Close(talk, Key.ID.SOFT2);
        Assert.Same(chooser, run.Top);
        Assert.Equal(CLASS.MAX, boxer.MatchClassId);

        Assert.DoesNotContain(CUE, PlayerView.Texts);
        // A lit class that can be taken says that the next press takes it, under its own name only.
        _touchRow(run, chooser, CLASS.LIGHT);
        run.Step(2);
        TitleScreensPictureTests.Paint(run, "select_class_lit.png");
        // The lit plate's name and its cue read as the other plates' do.
        TextContrastTests.StandsOut(chooser, device);
        Assert.Single(PlayerView.Texts, t => t == CUE);
        Assert.Equal(CLASS.MAX, boxer.MatchClassId);
        _touchRow(run, chooser, CLASS.LIGHT);
        run.StepPast(chooser);
        Assert.True(chooser.IsFinished);
        Assert.Equal((false, true, CLASS.LIGHT, 602), (chooser.IsSelectBack, chooser.IsSelected, boxer.MatchClassId, boxer.BoxerParams[PARAM.WEIGHT]));

        // Back: the second chooser closes as a back selection and writes nothing.
        SubFormSelectClassSub again = run.Open(new SubFormSelectClassSub(boxer));
        run.Close(again, Key.ID.SOFT2);
        Assert.Equal((true, false, CLASS.LIGHT), (again.IsSelectBack, again.IsSelected, boxer.MatchClassId));
    }
}
