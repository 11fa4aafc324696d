using System;
using data;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// Taps on the boxer cards and the swap button in a play of the real program: an empty floor asks for
/// an applicant, a boxer without a trainer for a trainer, one with a trainer opens his information and
/// the camera follows him, and the swap button opens the roster.
/// </summary>
public class BoxerCardTapTests
{
    private static T _tap<T>(TitleRun run, GameForm game, MyFormEditor.LayoutNode node, MyFormEditor.Key.ID close = MyFormEditor.Key.ID.SOFT2)
        where T : velmo.quarn.ui.FormBase
    {
        // Story talks that open meanwhile are answered as a player would.
        int quiet = 0;
        Assert.True(GameFormTests.PlayUntil(run, game, () => (quiet = run.Top == game ? quiet + 1 : 0) > 60, 6000), "the town is covered by " + run.Top);
        run.Touch(node);
        Assert.True(run.StepUntil(() => run.Top is T, 40), "the tap opened " + run.Top);
        var screen = (T)run.Top!;
        if (screen is SubFormListCharaSelectTrainerSub chooser)
        {
            // A chooser with trainers to choose from is left by the first one's 選択.
            run.Close(chooser, MyFormEditor.Key.ID.BACK);
            Assert.Same(chooser, run.Top);
            Assert.False(chooser.IsFinished);
            MyFormEditor.LayoutNode rows = chooser.ui_.chara_list;
            run.Tap(rows.drawX + 199 - 7 - 32, rows.drawY + 15);
            run.Step(TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        }
        else if (close != MyFormEditor.Key.ID.SOFT2)
        {
            run.Close(screen, close);
        }
        // Closed with its back key (and what its opening told answered), the town takes the taps again.
        Assert.True(GameFormTests.PlayUntil(run, game, () => run.Top == game, 400), "the screen did not close: " + run.Top);
        return screen;
    }

    [Fact]
    public void ACardOpensWhatItsFloorNeedsAndTheSwapButtonTheRoster()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        global::game.Building gym = game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!;
        gym.FloorNum = (FLOOR)3;
        gym.UpdateListBuildingFloors((FLOOR)3);
        OwnCompany company = OwnCompany.GetInstance();
        global::game.CharaBoxer boxer = game.CharaManager.GetChara(CharaData.ID.ﾎﾞｸｻｰ3)!;
        boxer.CharaRole = ext.util.EnumData.CHARA_ROLE.MEMBER;
        company.GymMemberCharaIds[FLOOR.F2] = CharaData.ID.MAX;
        company.GymMemberCharaIds[FLOOR.F3] = boxer.CharaId;
        company.GymTrainerCharaIds[FLOOR.F3] = CharaData.ID.MAX;
        game.CharaManager.SetLockOnChara(CharaData.ID.MAX);
        run.Step(TitleRun.AFTER_INPUT);
        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;

        SubFormListCharaApplicationSub applicants = _tap<SubFormListCharaApplicationSub>(run, game, hud.GetBoxerCard(FLOOR.F2)!.NodeOf("card_frame"));
        Assert.Equal(FLOOR.F2, applicants.FloorNum);

        // The trainer chooser is left by choosing: it shows no 戻る, and the back key does not leave it either.
        SubFormListCharaSelectTrainerSub trainers = _tap<SubFormListCharaSelectTrainerSub>(run, game, hud.GetBoxerCard(FLOOR.F3)!.NodeOf("card_frame"));
        Assert.Equal(FLOOR.F3, trainers.FloorId);
        Assert.Equal(CharaData.ID.MAX, game.CharaManager.CharaIdLockOn);

        company.GymTrainerCharaIds[FLOOR.F3] = CharaData.ID.ﾎﾞｸｻｰ4;
        SubFormCharaInfoSub info = _tap<SubFormCharaInfoSub>(run, game, hud.GetBoxerCard(FLOOR.F3)!.NodeOf("card_frame"));
        Assert.Same(boxer, info.Boxer);
        Assert.Equal(game.CharaManager.GetListCharaBoxer(), info.listCharasOrign_);
        Assert.Equal(boxer.CharaId, game.CharaManager.CharaIdLockOn);
        // The followed boxer's card turns yellow.
        Assert.Equal(255, hud.GetBoxerCard(FLOOR.F3)!.NodeOf("card_frame").red);

        SubFormGymMemberSub roster = _tap<SubFormGymMemberSub>(run, game, hud.NodeOf("swap_button"));
        Assert.Contains(boxer, roster.Members);
        Assert.True(run.StepUntil(() => run.Top == game, 400));
    }
}
