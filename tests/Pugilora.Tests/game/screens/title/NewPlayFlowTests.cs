using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using Xunit;
using RESULT = form.ISaveSlotScreen.RESULT_ID;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.title;

/// <summary>
/// From the title's start button through the slot list and the new-game screen to a new play, and back
/// after a restart, in the real program with the shipped data and packs.
/// </summary>
public class NewPlayFlowTests
{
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

    private static SubFormSaveSlotSub _openSlots(TitleRun run)
    {
        run.TapStart();
        var slots = Assert.IsType<SubFormSaveSlotSub>(run.Top);
        Assert.True(run.StepUntil(() => slots.loopCounterEx_ >= 10));
        return slots;
    }

    [Fact]
    public void ANewPlayInSlotTwoStartsWithItsGymNameReachesTheGameFormAndAfterARestartTheSlotContinuesItsPlay()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        string player;
        using (var run = new TitleRun(scripted: false, dataFolder: data, assetsFolder: install.Asset("")))
        {
            var slots = _openSlots(run);
            Assert.All(slots.strNewOrContinue_, s => Assert.Equal("はじめから", s));
            // An empty slot is selected by the first tap and decided by the second.
            SaveSlotTests.TapRow(run, slots, 1);
            Assert.Equal((SLOT.SLOT2, false, true), (slots.SelectSaveSlot, slots.isVisibleStars_[0], slots.isVisibleStars_[1]));
            Assert.Equal(0, slots.currentTimeLineFrameId_);
            SaveSlotTests.TapRow(run, slots, 1);
            Assert.True(run.StepUntil(() => run.Top is SubFormNewGameSub { loopCounterEx_: >= 10 }));
            Assert.Equal((RESULT.LOAD, false, SLOT.SLOT2), (slots.ResultId, slots.IsSelectBack, AppData.currentSaveSlot_));
            var screen = (SubFormNewGameSub)run.Top!;

            // The second slot's own gym name; the chairman's name follows the first face.
            Assert.Equal("ほがらかジム", screen.GetGymName());
            Assert.Equal("ほがらかジム", screen.NodeOf("gym_name").textLayout!.GetText());
            // The chairman's line types itself first; input waits until it has shown.
            Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
            run.Step(2);
            run.Touch(screen.NodeOf("gym_name_field"));
            _type(run, "ピュジローラ");
            Assert.Equal("ピュジローラ\b", screen.GetGymName());
            Assert.Equal("ピュジローラ", screen.NodeOf("gym_name").textLayout!.GetText());
            player = screen.GetPlayerName()!;
            Assert.Equal(global::data.CharaData.Get(screen.GetSelectedCharaId()).name_, player);

            run.Touch(screen.NodeOf("decide_button"));
            Assert.True(run.StepUntil(() => run.Top is GameForm));
            Assert.False(screen.IsSelectBack);
            var game = (GameForm)run.Top!;
            Assert.Same(run.Data.frmGame_, game);
            Assert.Equal(("ピュジローラ\b", player, 350_000L), (OwnCompany.GetInstance().GymName, game.PlayerName, OwnCompany.GetInstance().Money));
            // The opening brings the chairman by bus into the gym; then the left soft key saves.
            int quiet = 0;
            Assert.True(global::Pugilora.Tests.game.screens.game.GameFormTests.PlayUntil(run, game,
                () => (quiet = run.Top == game && game.GetGameState() == GameForm.STATE.GAME ? quiet + 1 : 0) > 6, 6000));
            Assert.Equal("セーブ", Canvas.GetInstance().GetSoftLabelL());
            run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
        }

        using (var run = new TitleRun(scripted: false, dataFolder: data, assetsFolder: install.Asset("")))
        {
            var slots = _openSlots(run);
            run.Step(2);
            Assert.Equal(new[] { "はじめから", "続きから", "はじめから" }, slots.strNewOrContinue_);
            Assert.Equal("ピュジローラ\b", slots.companyNames_[1]);
            // The year of a first year shows as 1, the money with its commas, the name without its mark.
            Assert.Equal(new[] { "ピュジローラ", "1年4月 350,000円" }, new[] { "gym_name", "date_money" }.Select(u => slots.NodeOf(u).rowTextLayouts![1]!.GetText()));
            Assert.Null(slots.NodeOf("date_money").rowTextLayouts![0]);

            // Continuing the used slot reads its play back into the game form.
            SaveSlotTests.TapRow(run, slots, 1);
            Assert.Equal(1, slots.currentTimeLineFrameId_);
            SaveSlotTests.TapRow(run, slots, 1);
            Assert.True(run.StepUntil(() => run.Top is GameForm));
            var game = (GameForm)run.Top!;
            Assert.Equal(("ピュジローラ\b", player), (OwnCompany.GetInstance().GymName, game.PlayerName));
        }
    }
}
