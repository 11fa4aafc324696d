using System;
using System.IO;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The game form of a new play from the real title: its people, the opening, the calendar's weeks and
/// courses through the turn loop, and the save body written, read and written again.
/// </summary>
public class GameFormTests
{
    /// <summary>A new play in the first slot through the real title and the scripted new-game screen (face 20).</summary>
    internal static GameForm NewPlay(TitleRun run)
    {
        run.ChooseSlot(ISaveSlotScreen.RESULT_ID.NEW_GAME, EnumData.SAVE_SLOT_ID.SLOT1);
        run.Close(Assert.IsType<TitleRun.NewGame>(run.Top), MyFormEditor.Key.ID._1);
        return Assert.IsType<GameForm>(run.Top);
    }

    [Fact]
    public void ANewPlayHoldsTheChairmanAndTheOther33CharactersAndOpensWithTheBus()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = NewPlay(run);

        var charas = game.CharaManager.Charas;
        Assert.Equal(34, charas.Count);
        Assert.Equal((global::data.CharaData.ID)20, game.PlayerCharaId);
        Assert.DoesNotContain(charas, c => c is global::game.CharaBoxer b && b.CharaId == (global::data.CharaData.ID)20);
        Assert.False(game.IsEnableControll);
        Assert.True(run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 4000), "the opening ended in " + game.GetGameState());
        Assert.Equal(0, game.FadeAlpha);
        Assert.Equal(GameForm.SOFT_STATE.MAIN, game.SoftState);
    }

    /// <summary>A new play stepped through its opening into the town.</summary>
    internal static GameForm InTown(TitleRun run)
    {
        GameForm game = NewPlay(run);
        Assert.True(run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 4000), "the opening ended in " + game.GetGameState());
        return game;
    }

    [Fact]
    public void WeeksEndEvery675FramesAndTheNightCourseBeginsAt1350()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = InTown(run);
        ManagerTime time = ManagerTime.GetInstance();
        Assert.Equal((0, EnumData.GYM_COURSE.FITNESS, false), (time.Week, game.GymCourse, time.IsNight()));

        Assert.True(run.StepUntil(() => game.GetGameState() == GameForm.STATE.END_WEEK, 3000));
        Assert.Equal((675, 1), (time.FrameCount, time.Week));
        // A week end without bouts takes three frames, then the town goes on.
        Assert.True(run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 12));
        Assert.Equal(675, time.FrameCount);

        // Frame 1350 starts the third week, and the frame of a week change leaves the course for the
        // next one: the town turns to night in the first town step after it.
        Assert.True(run.StepUntil(() => game.GymCourse == EnumData.GYM_COURSE.BOXER, 3000));
        Assert.Equal((1351, true, 2), (time.FrameCount, time.IsNight(), time.Week));
    }
}
