using System;
using data;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Building = global::game.Building;
using RoomGym = global::game.RoomGym;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The room facility screen and the facility choice over a new play's town, as the game form draws them
/// in a real frame with the game's packs (set PUGILORA_SCENES to a folder to keep town_room_facility.png
/// and town_tool_list.png): each window covers its middle and leaves the town around it as it was.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class RoomScreensScenePictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private static readonly string[] SCREEN_PACKS = { "com", "form_editor", "window", "moji" };

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public RoomScreensScenePictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void TheRoomsScreenAndItsChoiceStandOverTheTown()
    {
        TownScene.BuildPacks(SCREEN_PACKS);
        GameForm? game = null;
        SubFormSettingTopSub? top = null;
        SubFormToolListSub? list = null;
        void setUp(bool first)
        {
            if (!first) return;
            TownScene.LoadPacks(SCREEN_PACKS);
            if (game == null)
            {
                game = TownScene.NewPlay(global::game.Camera.BASE_Y - 70);
                Building gym = game.BuildingManager!.GetBuilding(BuildingData.ID.GYM)!;
                gym.FloorNum = FLOOR.F3;
                ((RoomGym)gym.GetRoomData(FLOOR.F2, ROOM.CENTER)).BoxingToolId = (BoxingToolData.ID)2;
                RoomFacilityTests.GymTools((0, 1), (1, 1), (2, 0), (3, 0), (4, 2));
                top = SubFormSettingTopSub.Open(gym, FLOOR.F2, ROOM.CENTER);
                list = SubFormToolListSub.Open(gym, FLOOR.F2, ROOM.CENTER, 2);
                foreach (SubFormEx screen in new SubFormEx[] { top, list })
                {
                    screen.Init();
                    // Open, past the window's opening.
                    screen.loopCounterEx_ = 20;
                }
            }
            game.BuildingManager!.UpdateImageId();
        }
        PixelBuffer bare = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));
        PixelBuffer facility = ScenePictures.Render(fixture_, W, H, setUp, g =>
        {
            game!.DrawTown(g);
            top!.Draw(g);
        });
        ScenePictures.Keep(facility, "town_room_facility");
        PixelBuffer choice = ScenePictures.Render(fixture_, W, H, setUp, g =>
        {
            game!.DrawTown(g);
            list!.Draw(g);
        });
        ScenePictures.Keep(choice, "town_tool_list");

        // The window covers the middle of the view; the town's top rows stand as they were.
        foreach (PixelBuffer shown in new[] { facility, choice })
        {
            Assert.Equal(_row(bare, 1), _row(shown, 1));
            Assert.NotEqual(_row(bare, H / 2), _row(shown, H / 2));
        }
        Assert.True(top!.ui_.tool_picture.drawn && top.ui_.setting_button.drawn && list!.ui_.tool_list.drawn);
    }

    private static string _row(PixelBuffer p, int y)
    {
        var b = new System.Text.StringBuilder();
        for (int x = 0; x < p.Width; x++) b.Append(p[x, y].ToString("X8")).Append(' ');
        return b.ToString();
    }
}
