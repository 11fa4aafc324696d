using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.title;

/// <summary>
/// The slot and new-game screens as the player sees them, in the real program with the shipped packs,
/// painted whole with the virtual pad below (set PUGILORA_SHOTS to a folder to keep them; else they go
/// to pugilora-shots in the temporary folder): slots.png with a used slot selected, newgame.png with the
/// chairman's line shown, game.png the page the new play opens on.
/// </summary>
public class TitleScreensPictureTests
{
    private static string _folder() =>
        Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");

    /// <summary>Steps a frame, paints it and keeps it as <paramref name="name"/> in the pictures' folder.</summary>
    internal static PixelBuffer Paint(TitleRun run, string name)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Step();
        PixelBuffer picture = FramePainter.Paint(device);
        Directory.CreateDirectory(_folder());
        File.WriteAllBytes(Path.Combine(_folder(), name), ImageCodec.EncodePng(picture));
        return picture;
    }

    [Fact]
    public void TheSlotAndNewGameScreensDrawTheirPicturesAndTexts()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        SaveSlotTests.Store(SLOT.SLOT1, "すこやかジム", 0, EnumData.MONTH._6, 1250000, 1, (CharaData.ID)22);
        SaveSlotTests.Store(SLOT.SLOT3, "ピュジローラ\b", 4, EnumData.MONTH._2, 82000, 0, (CharaData.ID)19);

        var slots = run.Open(new SubFormSaveSlotSub());
        run.Step(6);
        // Nothing chosen: the line with its gongs under the instruction.
        Assert.True(new[] { "left_gong", "right_gong" }.All(u => slots.NodeOf(u).drawn));
        SaveSlotTests.TapRow(run, slots, 0);
        run.Step(6);
        Paint(run, "slots.png");
        // Every row, its figure and its bells, the two buttons of a used slot, the window's title; the
        // buttons stand where the line was, which below them would hang outside the window.
        Assert.True(new[] { "slot_window", "slot_list", "delete_button", "new_button" }.All(u => slots.NodeOf(u).drawn));
        Assert.False(slots.NodeOf("left_gong").drawn || slots.NodeOf("right_gong").drawn);
        Assert.Equal("1年6月 1,250,000円", slots.NodeOf("date_money").rowTextLayouts![0]!.GetText());
        run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => slots.IsFinished, 60));

        AppData.currentSaveSlot_ = SLOT.SLOT2;
        var screen = new SubFormNewGameSub();
        screen.Init();
        run.Open(screen);
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
        run.Step(2);
        Paint(run, "newgame.png");
        Assert.True(new[] { "decide_button", "talk_frame", "picture", "walker", "gym_name_field", "chairman_field", "next_face", "previous_face", "face" }.All(u => screen.NodeOf(u).drawn));
        Assert.Equal(CharaData.Get(screen.upCharaId_).talkInSelectPlayer, screen.NodeOf("talk_text").textLayout!.GetText());

        // Decided, the new play opens on the game form's page.
        run.Touch(screen.NodeOf("decide_button"));
        var game = (GameForm)run.Data.frmGame_!;
        run.Forms.ChangeCurrentForm(game, false);
        game.InitGame();
        game.NewGame(screen, null);
        Assert.True(run.StepUntil(() => run.Top == game));
        run.Step(2);
        Paint(run, "game.png");
    }
}
