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
}
