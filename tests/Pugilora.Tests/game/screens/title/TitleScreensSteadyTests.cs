using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.title;

/// <summary>Once warm, a frame of the slot list or of the new-game screen (its update and the whole repaint) allocates nothing.</summary>
public class TitleScreensSteadyTests
{
    /// <summary>Once warm, a frame of <paramref name="screen"/> (its update and the whole repaint) allocates nothing.</summary>
    internal static void AssertSteady(TitleRun run, SubFormEx screen)
    {
        var device = Assert.IsType<RecordingGraphicsDevice>(RenderHost.Device);
        void frame()
        {
            screen.Update();
            device.ClearRecords();
            run.Forms.OnDraw();
        }
        for (int i = 0; i < 30; i++)
        {
            frame();
        }
        Assert.Equal(0, SteadyState.BytesPerWindow(frame, 10));
    }

    [Fact]
    public void TheSlotListAndTheNewGameScreenDrawTheirFramesWithoutAllocating()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        SaveSlotTests.Store(SLOT.SLOT2, "ジム\b", 3, EnumData.MONTH._7, 4_500_000, 2, (CharaData.ID)21);
        var slots = run.Open(new SubFormSaveSlotSub());
        SaveSlotTests.TapRow(run, slots, 1);
        AssertSteady(run, slots);
        run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => slots.IsFinished, 60));

        var screen = new SubFormNewGameSub();
        screen.Init();
        run.Open(screen);
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
        AssertSteady(run, screen);
    }
}
