/*
 * Runs the sidewalk tools through a real play started from the title, each test with its own run.
 * The first test follows one tool from stock to spot, to its detail screen and to its removal at a
 * week's end. The second cuts the tools' block out of a save body and checks that loading restores
 * the same bytes, then saves and reloads a placed tool. The third stores a cleared play's data
 * before choosing a new game and reads the carried values in the new play.
 */
using System;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using SidewalkTool = global::game.SidewalkTool;
using KIND = data.SidewalkToolData.ID;

namespace Pugilora.Tests.game.screens.game;

/// <summary>The sidewalk tools in a real play: placing one from the town, its detail, its week end's removal talk, its save block, and a cleared play carried over.</summary>
public class GameFormSidewalkToolTests
{
    /// <summary>
    /// Counts only the spots on the lower road, from zero and in the manager's order, so i is not
    /// the manager's own index. Too large an i throws.
    /// </summary>
    private static SidewalkTool _lowSpot(GameForm game, int i)
    {
        var tools = game.SidewalkToolManager;
        return Enumerable.Range(0, tools.Count).Select(k => tools[k]).Where(s => s.IsLowRoad()).ElementAt(i);
    }

    [Fact]
    public void APlacedToolTakesItsStockAfterTheSmokeOpensItsDetailOnATapAndLeavesWithItsTalk()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        SidewalkTool spot = _lowSpot(game, 1);
        KIND kind = KIND.設備02;                                // flower bed: the lower road only
        // Exactly one in stock, so the later drop to zero shows that one placement uses one tool.
        OwnCompany.GetInstance().SidewalkTools.SetByHand(kind, 1);
        int frame = ManagerTime.GetInstance().FrameCount;

        game.GotoSidewalkToolMode(kind);
        run.Step();
        Assert.Equal((GameForm.STATE.SIDEWALK_TOOL_SETTING_MODE, GameForm.SOFT_STATE.MENU), (game.GetGameState(), game.SoftState));
        game.OnTouchOffscreen(_lowSpot(game, 0).PosX - 30, spot.PosY - 10);   // off every spot: nothing
        run.Step(3);
        Assert.Equal(GameForm.STATE.SIDEWALK_TOOL_SETTING_MODE, game.GetGameState());
        // Four steps have run since the frame was noted, one after entering the mode and three
        // after the missed tap.
        Assert.Equal(frame, ManagerTime.GetInstance().FrameCount);           // the calendar waits while placing

        game.OnTouchOffscreen(spot.PosX + 30, spot.PosY - 10);
        run.Step();
        Assert.Equal((GameForm.STATE.GAME, KIND.MAX, SidewalkTool.STATE.EXPLOSION), (game.GetGameState(), game.SelectingSidewalkToolId, spot.GetState()));
        // The tap ends the placing mode at once, but the stock stays at 1 while the spot is in its
        // explosion state. It falls to 0 by the time the spot holds the tool.
        Assert.Equal(1, OwnCompany.GetInstance().SidewalkTools[kind]);
        Assert.True(GameFormTests.PlayUntil(run, game, () => !spot.IsEmpty(), 200));
        Assert.Equal((kind, 0), (spot.SideWalkToolId, OwnCompany.GetInstance().SidewalkTools[kind]));

        // A tap on the tool opens its detail, before anyone standing there is asked.
        game.OnTouchOffscreen(spot.PosX + 30, spot.PosY - 10);
        var detail = Assert.IsType<SubFormSidewalkToolDetailSub>(run.Top);
        Assert.Equal(SidewalkToolData.Get(kind).name, detail.ui_.title_);
        run.Close(detail, MyFormEditor.Key.ID.BACK);
        Assert.Same(game, run.Top);

        // Its last week: the week's end removes it and tells so, naming it.
        spot.RemainingWeek = 1;
        string name = SidewalkToolData.Get(kind).name;
        // PlayUntil tests the condition before it presses a key, so it stops with this talk still
        // on top, while other screens on the way are answered. The name is matched because other
        // talks can open first.
        Assert.True(GameFormTests.PlayUntil(run, game, () => run.Top is SubFormTalkSub { insertText_: var t } && t == name, 12000), "the removal talk under " + run.Top);
        Assert.True(spot.IsEmpty());
    }

    [Fact]
    public void TheSpotsSaveWithTheBodyAndABodyWrittenBeforeThemStillLoads()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        // Loading once first brings the play to the current version, so that later saves can be
        // compared byte for byte.
        Load(Save(game.SaveOrLoad), game.SaveOrLoad);
        byte[] body = Save(game.SaveOrLoad);
        byte[] block = Save(Play.SaveOrLoadSidewalkTools);
        // Single throws unless the block's bytes occur exactly once, which keeps the cut below
        // from removing a lookalike run elsewhere in the body.
        int at = Enumerable.Range(0, body.Length - block.Length).Single(i => body.AsSpan(i, block.Length).SequenceEqual(block));

        // Older bodies have nothing between the practice schedule and the head-up display.
        byte[] old = body[..at].Concat(body[(at + block.Length)..]).ToArray();
        Load(old, game.SaveOrLoad);
        // No tool was placed yet, so a body without the block must load as empty spots and save
        // with the block back in place.
        Assert.Equal(body, Save(game.SaveOrLoad));

        // A tool placed and its weeks come back from the body.
        SidewalkTool spot = _lowSpot(game, 2);
        spot.SideWalkToolId = KIND.設備04;
        spot.RemainingWeek = 3;
        byte[] placed = Save(game.SaveOrLoad);
        Load(placed, game.SaveOrLoad);
        // The spot is looked up again through the manager, so the check reads what the load left
        // there and not the reference set above.
        Assert.Equal((KIND.設備04, 3), (_lowSpot(game, 2).SideWalkToolId, _lowSpot(game, 2).RemainingWeek));
        Assert.Equal(placed, Save(game.SaveOrLoad));
    }

    [Fact]
    public void ACarriedOverPlayStartsWithTheClearedPlaysItemsAndExhibitionLevel()
    {
        using var run = new TitleRun();
        var data = new ClearData();
        data.ItemNum[(ItemData.ID)2] = 42;
        data.ExhibitionLevel = 9;
        SystemData.Set(SystemData.FLAG.CLEARED, true);
        // The flag and the cleared play's bytes must both be in place before the slot is chosen,
        // since the new play is started from there.
        S.System.binClear = data.ToBytes();
        run.ChooseSlot(ISaveSlotScreen.RESULT_ID.NEW_GAME, EnumData.SAVE_SLOT_ID.SLOT1);
        // With a cleared play stored, a dialog comes before the new-game screen.
        // GameFormTests.NewPlay expects that screen directly, so the steps are written out here.
        run.Close(Assert.IsType<SubFormDialogSub>(run.Top), MyFormEditor.Key.ID._1);
        run.Close(Assert.IsType<TitleRun.NewGame>(run.Top), MyFormEditor.Key.ID._1);
        var game = Assert.IsType<GameForm>(run.Top);
        Assert.Equal((42, 9), (ItemRecords.Of((ItemData.ID)2).Having, game.ExhibitionLevel));
    }
}
