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
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// Fitting a room of the gym in a real new play, as the player does it over the town: the room's
/// facility screen, its choice list and the change screen, each painted whole (set PUGILORA_SHOTS to a
/// folder to keep room_facility.png, tool_list.png and tool_change.png), and the paid change that closes
/// all three and plays the new tool's arrival in the room.
/// </summary>
public class RoomFittingPictureTests
{
    [Fact]
    public void APaidChangeFromTheRoomsScreenClosesTheThreeScreensAndTheRoomPlaysTheNewToolsArrival()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        GameForm game = GameFormTests.InTown(run);
        Building gym = game.BuildingManager!.GetBuilding(BuildingData.ID.GYM)!;
        var room = (RoomGym)gym.GetRoomData(FLOOR.F2, ROOM.CENTER);
        room.BoxingToolId = (BoxingToolData.ID)2;
        ToolRecord rope = ToolRecords.Of((BoxingToolData.ID)1), bag = ToolRecords.Of((BoxingToolData.ID)2);
        // Only these three found, whatever else a new game starts with in stock.
        for (int id = 3; id < (int)BoxingToolData.ID.MAX; id++)
        {
            ToolRecords.BoxingTools[id].Given(found: false);
        }
        rope.Given(found: true, num: 1);
        bag.Given(found: true, num: 0);
        long money = OwnCompany.GetInstance().Money;

        gym.SelectRoom(FLOOR.F2, ROOM.CENTER);
        var top = _opened<SubFormSettingTopSub>(run);
        TitleScreensPictureTests.Paint(run, "room_facility.png");
        Assert.Equal(bag.Name, top.ui_.toolName_);
        Assert.True(top.ui_.tool_picture.drawn && top.ui_.room_picture.drawn && top.ui_.setting_button.drawn);

        run.Touch(top.ui_.setting_button);
        var list = _opened<SubFormToolListSub>(run);
        TitleScreensPictureTests.Paint(run, "tool_list.png");
        // Shadow boxing and the rope in stock first, the bag in the room veiled as the current one.
        Assert.Equal(new[] { 0, 1, 2 }, list.listToolIds_);
        Assert.Equal(new[] { false, false, true }, list.isShowBlacks_);

        FacilityChoiceTests.TapRow(run, list, 1);
        var change = _opened<SubFormSettingChangeSub>(run);
        TitleScreensPictureTests.Paint(run, "tool_change.png");
        Assert.Equal((rope.Name, true), (change.ui_.toolName_, change.ui_.fee_white.drawn));

        run.Touch(change.ui_.setting_button);
        // The story's word on the new tool is read through.
        Assert.True(run.StepUntil(() =>
        {
            if (run.Top is SubFormTalkSub talk)
            {
                run.Forms.Pop(talk);
            }
            return run.Top == game && gym.ToolAppearance != null;
        }, 200), "on top: " + run.Top);
        Assert.True(top.IsSelected && list.IsSelected && !change.IsBack);
        Assert.Equal(((BoxingToolData.ID)1, 0, 1), (room.BoxingToolId, rope.Num, bag.Num));
        Assert.Equal(money - rope.SettingFee, OwnCompany.GetInstance().Money);
        run.Step(3);
        TitleScreensPictureTests.Paint(run, "tool_arrival.png");

        // The bag back in stock, an empty room of the gym opens the list at once, and its paid change
        // plays the arrival in that room.
        Assert.True(run.StepUntil(() => gym.ToolAppearance == null, 400));
        var empty = (RoomGym)gym.GetRoomData(FLOOR.F2, ROOM.LEFT);
        gym.SelectRoom(FLOOR.F2, ROOM.LEFT);
        var direct = _opened<SubFormToolListSub>(run);
        Assert.Equal(new[] { 2, 0, 1 }, direct.listToolIds_);
        FacilityChoiceTests.TapRow(run, direct, 0);
        run.Touch(_opened<SubFormSettingChangeSub>(run).ui_.setting_button);
        Assert.True(run.StepUntil(() => run.Top == game && gym.ToolAppearance != null, 200), "on top: " + run.Top);
        Assert.Equal(((BoxingToolData.ID)2, 0), (empty.BoxingToolId, bag.Num));
        Assert.Equal((FLOOR.F2, ROOM.LEFT), (direct.FloorNum, direct.RoomId));
    }

    // The screen of type T on top with its window open; a talk the screen's opening starts (the story's
    // word on fitting rooms) is read to its end first, as a player does.
    private static T _opened<T>(TitleRun run) where T : SubFormEx
    {
        for (int i = 0; i < 600 && run.Top is not T { loopCounterEx_: >= 10 }; i++)
        {
            if (run.Top is SubFormTalkSub { loopCounterEx_: >= 10 } && i % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(MyFormEditor.Key.GetCanvasKey(MyFormEditor.Key.ID.SOFT2));
            }
            run.Host.Step();
        }
        Assert.True(run.Top is T, "on top: " + run.Top);
        return (T)run.Top!;
    }
}
