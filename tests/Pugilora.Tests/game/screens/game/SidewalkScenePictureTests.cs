/*
 * Renders one street scene several times through setUp and DrawTown and judges the result by
 * counting pixels that differ between the pictures. A bare daytime render is the reference for the
 * tools and for the placement marker, while the day and night renders are compared by brightness.
 * The game and its residents are made once, on the first render, and shared by those after it, so
 * the renders must keep their order. A last pass measures the bytes allocated while drawing.
 */
using System;
using System.Linq;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using CharaResident = global::game.CharaResident;
using SidewalkTool = global::game.SidewalkTool;
using KIND = data.SidewalkToolData.ID;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The street by the gym with sidewalk tools set and residents passing, as the game form draws it, by
/// day and at night (set PUGILORA_SCENES to a folder to keep sidewalk_day.png and sidewalk_night.png).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class SidewalkScenePictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    /// <summary>
    /// Field initializers run before the constructor body, so the scope is in place before the
    /// archive is made; Dispose releases the two in reverse. The window fixture is handed in and is
    /// not disposed here.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public SidewalkScenePictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void PlacedToolsStandOnTheirSpotsAndResidentsWalkBesideThemByDayAndAtNight()
    {
        TownScene.BuildPacks("com", "form_editor");
        GameForm? game = null;
        // setUp reads this captured variable when it runs, so changing it between renders decides
        // what the next picture holds.
        bool withTools = false;
        SidewalkTool[]? low = null;
        void place(bool on)
        {
            // KIND.MAX leaves a spot empty. Spot 0 is never filled, and the indexes need at least
            // four low-road spots.
            low![1].SideWalkToolId = on ? KIND.設備02 : KIND.MAX;
            low[2].SideWalkToolId = on ? KIND.設備05 : KIND.MAX;
            low[3].SideWalkToolId = on ? KIND.設備10 : KIND.MAX;
        }
        void setUp(bool first, bool night)
        {
            // Only a render's first call prepares the scene; packs, tools and course are set again
            // for each render, but the game is kept.
            if (!first) return;
            TownScene.LoadPacks("com", "form_editor");
            if (game == null)
            {
                game = TownScene.NewPlay();
                var tools = game.SidewalkToolManager;
                low = Enumerable.Range(0, tools.Count).Select(i => tools[i]).Where(s => s.IsLowRoad()).ToArray();
                tools.Update();
                // Residents of each kind, on foot and by bicycle, along both sidewalks.
                var ground = global::game.Ground.GetInstance();
                for (int k = 0; k < 6; k++)
                {
                    CharaResident r = CharaResident.New(k, k % 2 == 0);
                    // Positions run from 30 to 210 in steps of 36, all inside the 240-pixel
                    // picture.
                    r.PosX = 30 + k * 36;
                    game.CharaManager.AddChara(r);
                }
            }
            place(withTools);
            ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
            game.BuildingManager.UpdateImageId();
        }
        PixelBuffer bare = ScenePictures.Render(fixture_, W, H, f => setUp(f, false), g => game!.DrawTown(g));
        withTools = true;
        PixelBuffer day = ScenePictures.Render(fixture_, W, H, f => setUp(f, false), g => game!.DrawTown(g));
        ScenePictures.Keep(day, "sidewalk_day");
        PixelBuffer night = ScenePictures.Render(fixture_, W, H, f => setUp(f, true), g => game!.DrawTown(g));
        ScenePictures.Keep(night, "sidewalk_night");

        // Each tool shows over its spot, where the bare street showed none; the night is the darker.
        foreach (SidewalkTool spot in low!.Skip(1).Take(3))
        {
            int changed = 0;
            // For a spot at 60 this scans columns 64 to 115 over the full height: 52 × 240 = 12480
            // pixels, of which more than 150 must differ.
            for (int x = (int)spot.PosX + 4; x < (int)spot.PosX + 56; x++)
            {
                for (int y = 0; y < H; y++)
                {
                    if (day[x, y] != bare[x, y]) changed++;
                }
            }
            Assert.True(changed > 150, "the tool at " + spot.PosX + " changed " + changed + " pixels");
        }
        Assert.True(boot.BootTitleShotTests.Brightness(day, H / 2, H) > boot.BootTitleShotTests.Brightness(night, H / 2, H), "the night street is not darker");

        // Placing a flower bed, which stands on the lower road only: its free spots show their marker and cursor.
        low![3].SideWalkToolId = KIND.MAX;
        // Without this, setUp would put the three tools back, and the marker could not be told
        // from them against the bare street.
        withTools = false;
        game!.GotoSidewalkToolMode(KIND.設備02);
        PixelBuffer placing = ScenePictures.Render(fixture_, W, H, f => setUp(f, false), g => game!.DrawTown(g));
        ScenePictures.Keep(placing, "sidewalk_placing");
        SidewalkTool free = low[3];
        int marked = 0;
        for (int x = (int)free.PosX; x < (int)free.PosX + 31; x++)
        {
            for (int y = 0; y < H; y++)
            {
                if (placing[x, y] != bare[x, y]) marked++;
            }
        }
        Assert.True(marked > 40, "the free spot's marker changed " + marked + " pixels");

        // Drawing the street with its tools and residents makes no garbage.
        long bytes = -1;
        // Starting at -1 makes the final check fail if the measurement never ran. The flush is
        // inside the measured action, so its allocations count too.
        fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            var g = new velmo.quarn.graphics.Graphics();
            g.ResetRender();
            bytes = SteadyState.BytesPerWindow(() =>
            {
                game!.DrawTown(g);
                g.FlushGLRender(false);
            }, 20, 10);
            return d.ReadPixels(0, 0, 1, 1);
        });
        Assert.Equal(0, bytes);
    }
}
