using data;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using Building = global::game.Building;
using RoomGym = global::game.RoomGym;
using RoomLabo = global::game.RoomLabo;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.labo;

/// <summary>
/// A research in a real new play, as the player does it over the town: the idle room opens the research
/// list, whose tabs switch the lists; a row opens the development screen (back from it, the row stays
/// lit), 開発 pays and the room works; the busy room opens the info screen, and when the period has
/// passed the level rises and the finished notice slides in. Each screen is painted whole (set PUGILORA_SHOTS to keep research_list.png, research_list_bath.png,
/// research_list_chosen.png, research_develop.png, research_info.png and research_finished.png).
/// </summary>
public class ResearchPictureTests
{
    [Fact]
    public void AResearchStartedFromTheListEndsWithTheLevelRisenAndTheFinishedNotice()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        GameForm game = GameFormTests.InTown(run);
        Building gym = game.BuildingManager!.GetBuilding(BuildingData.ID.GYM)!;
        ((RoomGym)gym.GetRoomData(FLOOR.F2, ROOM.CENTER)).BoxingToolId = (BoxingToolData.ID)1;
        ToolRecord rope = ToolRecords.Of((BoxingToolData.ID)1).Given(found: true, level: 0);
        Building lab = game.BuildingManager.GetBuilding(BuildingData.ID.LABORATORY)!;
        lab.UpdateListBuildingFloors(FLOOR.F3);
        // The town opened as far as the laboratory's lot, as the extensions open it in play.
        for (int i = 0; i < 4; i++)
        {
            game.BuildingManager.AddBuildingNum(ext.util.EnumData.TOWN_SIDE.LEFT);
            game.BuildingManager.AddBuildingNum(ext.util.EnumData.TOWN_SIDE.RIGHT);
        }
        OwnCompany.GetInstance().Money = 5000;
        // Weeks pass while the research runs; the story's moments (the month's deficit among them) are not
        // what this test looks at, so they have all been told.
        Pugilora.Tests.game.main.ScriptFixture.AllEventsRun();

        lab.SelectRoom(FLOOR.F2, ROOM.LEFT);
        var list = Opened<SubFormToolListLaboSub>(run);
        TitleScreensPictureTests.Paint(run, "research_list.png");
        Assert.Contains(1, list.listToolIds_);
        int row = list.listToolIds_.IndexOf(1);
        // The bath's tab: the town has no bath, so nothing to raise there.
        run.Touch(list.ui_.tab_bath);
        Assert.Equal(0, list.RowNum);
        TitleScreensPictureTests.Paint(run, "research_list_bath.png");
        run.Touch(list.ui_.tab_gym);
        Assert.Equal(row, list.listToolIds_.IndexOf(1));

        ResearchTests._tapRow(run, list, row);
        var develop = Opened<SubFormSettingLaboSub>(run);
        TitleScreensPictureTests.Paint(run, "research_develop.png");
        Assert.Equal(rope.Name, develop.ui_.toolName_);
        // Back on the list, the row chosen stays lit; chosen again, it opens the development once more.
        run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(develop);
        Assert.Same(list, run.Top);
        Assert.Equal(row, list.ui_.labo_list.scrollList!.GetSelectId(false));
        TitleScreensPictureTests.Paint(run, "research_list_chosen.png");
        ResearchTests._tapRow(run, list, row);
        develop = Opened<SubFormSettingLaboSub>(run);

        run.Touch(develop.ui_.setting_button);
        Assert.True(run.StepUntil(() => run.Top == game, 200), "on top: " + run.Top);
        Assert.True(list.IsSelected);
        var room = (RoomLabo)lab.GetRoomData(FLOOR.F2, ROOM.LEFT);
        Assert.Equal((BuildingData.ID.GYM, 1, 4000L), (room.BuildingId, room.ContentsId, OwnCompany.GetInstance().Money));

        Assert.True(run.StepUntil(() => room.ProgressRate > 0.3f, 2000));
        lab.SelectRoom(FLOOR.F2, ROOM.LEFT);
        var info = Opened<SubFormSettingLaboInfoSub>(run);
        TitleScreensPictureTests.Paint(run, "research_info.png");
        Assert.InRange(info.ProgressPercent, 30, 99);
        run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(info);

        var notice = Opened<SubFormLaboFinishSub>(run, 4000);
        run.Step(20);
        TitleScreensPictureTests.Paint(run, "research_finished.png");
        Assert.Equal((1, 2), (rope.Level, notice.Level));
        Assert.Equal(BuildingData.ID.MAX, room.BuildingId);
        run.Touch(notice.ui_.ok_button);
        run.StepPast(notice);
        Assert.NotSame(notice, run.Top);
    }

    // Steps until a screen of the kind is on top with its window open; the talk windows the story opens
    // meanwhile are read to their end, and a candidate who comes to the gym as the weeks pass is let in,
    // as a player does.
    internal static T Opened<T>(TitleRun run, int frames = 600) where T : SubFormEx
    {
        for (int i = 0; i < frames && run.Top is not T { loopCounterEx_: >= 10 }; i++)
        {
            if (run.Top is SubFormTalkSub { loopCounterEx_: >= 10 } && i % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SOFT2));
            }
            else if (run.Top is SubFormJoinGymSub { loopCounterEx_: >= 10 } && i % 4 == 0)
            {
                // The candidate is a member already; back only closes his card.
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.BACK));
            }
            run.Host.Step();
        }
        Assert.True(run.Top is T, "on top: " + run.Top);
        return (T)run.Top!;
    }
}
