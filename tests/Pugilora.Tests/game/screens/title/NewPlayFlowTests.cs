using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using Xunit;
using RESULT = form.SubFormSaveSlotSub.RESULT_ID;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.title;

/// <summary>
/// From the slot list to a new play and back after a restart, in the real program with the shipped
/// data and packs: the steps the title takes between the screens are taken here as it takes them.
/// </summary>
public class NewPlayFlowTests
{
    // A row of the slot list: the list's rectangle holds the three rows of 49 pixels.
    private static void _tapRow(TitleRun run, SubFormSaveSlotSub slots, int row)
    {
        LayoutNode list = slots.NodeOf(5)!;
        run.Tap(list.drawX + 100, list.drawY + 49 * row + 24);
    }

    // What the title does with the slot screen's answer when it asks for a play in an empty slot.
    private static SubFormNewGameSub _newGameScreen(TitleRun run, SubFormSaveSlotSub slots)
    {
        Assert.True(run.StepUntil(() => slots.IsFinished));
        AppData.currentSaveSlot_ = slots.SelectSaveSlot;
        var screen = new SubFormNewGameSub();
        screen.Init();
        return run.Open(screen);
    }

    // Types a whole line into the open name panel, over what it shows, and accepts it.
    private static void _type(TitleRun run, string text)
    {
        IApplication app = IApplication.GetCurrentApp()!;
        Assert.True(run.StepUntil(() => app.IsGUIOpen(), 20), "the name panel opens");
        run.Step(2);
        for (int i = 0; i < 30 && app.GetGUI_InputText().Length > 0; i++)
        {
            run.Host.Input.KeyTap(KeyCode.Backspace);
            run.Step(2);
        }
        run.Host.Input.Type(text);
        run.Step(2);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => !app.IsGUIOpen(), 20));
        run.Step(4);
    }

    [Fact]
    public void ANewPlayInSlotTwoStartsWithItsGymNameReachesTheGameFormAndAfterARestartTheSlotContinuesItsPlay()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        using (var run = new TitleRun(data, install.Asset("")))
        {
            var slots = run.Open(new SubFormSaveSlotSub());
            Assert.All(Enumerable.Range(0, 3), r => Assert.Equal("はじめから", slots.strNewOrContinue_[r]));
            // An empty slot is selected by the first tap and decided by the second.
            _tapRow(run, slots, 1);
            Assert.Equal((SLOT.SLOT2, false, true), (slots.SelectSaveSlot, slots.isVisibleStars_[0], slots.isVisibleStars_[1]));
            Assert.Equal(0, slots.currentTimeLineFrameId_);
            _tapRow(run, slots, 1);
            var screen = _newGameScreen(run, slots);
            Assert.Equal((RESULT.LOAD, false), (slots.ResultId, slots.IsSelectBack));

            // The second slot's own gym name; the chairman's name follows the first face.
            Assert.Equal("ほがらかジム", screen.GetGymName());
            Assert.Equal("ほがらかジム", screen.NodeOf(13)!.textLayout!.GetText());
            // The chairman's line types itself first; input waits until it has shown.
            Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
            run.Step(2);
            run.Tap(screen.NodeOf(10)!);
            _type(run, "ピュジローラ");
            Assert.Equal("ピュジローラ\b", screen.GetGymName());
            Assert.Equal("ピュジローラ", screen.NodeOf(13)!.textLayout!.GetText());
            string player = screen.GetPlayerName()!;
            Assert.Equal(global::data.CharaData.Get(screen.GetSelectedCharaId()).name_, player);

            run.Tap(screen.NodeOf(4)!);
            Assert.True(run.StepUntil(() => screen.IsFinished));
            Assert.False(screen.IsSelectBack);

            // The title's new play: the game form takes the choices and the slot starts empty.
            IGameForm game = run.Data.frmGame_!;
            run.Forms.ChangeCurrentForm((velmo.quarn.ui.FormBase)game, false);
            game.InitGame();
            game.NewGame(screen, null);
            run.Data.NewGame((int)AppData.currentSaveSlot_, null);
            Assert.True(run.StepUntil(() => run.Forms.GetTopForm() == game));
            var form = (GameForm)game;
            Assert.Equal(new[] { "ピュジローラ", player + " 会長", "1年目 4月", "所持金 350,000円" }, form.Lines.Take(4));
            run.Step(2);
            Assert.Equal((true, "セーブ"), (AppData.IsTopForm(form), form.GetRightSoftLabel()));
            Assert.Equal("セーブ", Canvas.GetInstance().GetSoftLabelR());
            run.Press(Key.ID.SOFT2);
            run.Step(4);
        }

        using (var run = new TitleRun(data, install.Asset("")))
        {
            var slots = run.Open(new SubFormSaveSlotSub());
            run.Step(2);
            Assert.Equal(new[] { "はじめから", "続きから", "はじめから" }, slots.strNewOrContinue_);
            Assert.Equal("ピュジローラ\b", slots.companyNames_[1]);
            // The year of a first year shows as 1, the money with its commas, the name without its mark.
            Assert.Equal(new[] { "ピュジローラ", "1年4月 350,000円" }, new[] { 15, 16 }.Select(u => slots.NodeOf(u)!.rowTextLayouts![1]!.GetText()));
            Assert.Null(slots.NodeOf(16)!.rowTextLayouts![0]);
            _tapRow(run, slots, 1);
            // A used slot shows its two buttons in place of the instruction.
            Assert.Equal(1, slots.currentTimeLineFrameId_);
            Assert.True(slots.NodeOf(22)!.drawn && slots.NodeOf(24)!.drawn && !slots.NodeOf(28)!.drawn);
        }
    }
}
