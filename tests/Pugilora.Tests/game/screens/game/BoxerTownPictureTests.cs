/*
 * Draws the same town twice in a real frame, first with three boxers running on the river bank and
 * then with the same boxers hidden, and counts the pixels that differ. The play is built once, in
 * the first drawing's set-up, and both drawings share it, so the boxers are the intended
 * difference. The local set-up function reads the visibility flag, which must be changed between
 * the two drawings.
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
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using StateDataChara = global::game.StateDataChara;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// A new play's town by day with its boxers out on road work, as the game form draws it in a real frame
/// with the game's packs (set PUGILORA_SCENES to a folder to keep town_roadwork.png).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BoxerTownPictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public BoxerTownPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void RunnersOnTheRiverBankAreDrawnInTheTown()
    {
        TownScene.BuildPacks();
        GameForm? game = null;
        CharaBoxer[] runners = Array.Empty<CharaBoxer>();
        bool isShown = true;
        // Frames after the first return at once. The play is made only while none exists; a later
        // pass reloads the packs, applies the current visibility and refreshes the building
        // images.
        void setUp(bool first)
        {
            if (!first) return;
            TownScene.LoadPacks();
            if (game == null)
            {
                game = TownScene.NewPlay(global::game.Camera.BASE_Y - 70);
                ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
                runners = game.CharaManager.Charas.OfType<CharaBoxer>().Take(3).ToArray();
                int bank = global::game.Ground.GetInstance().BankY;
                for (int i = 0; i < runners.Length; i++)
                {
                    CharaBoxer runner = runners[i];
                    // Runners stand at x 40, 110 and 180, the middle one 6 lower, and get 5, 12
                    // and 19 updates, so each is caught at a different point of its run.
                    TownScene.OnRoadWork(runner, 40 + 70 * i, bank + (i == 1 ? 6 : 0));
                    for (int f = 0; f < 5 + 7 * i; f++) runner.Update();
                }
            }
            foreach (CharaBoxer runner in runners) runner.IsVisible = isShown;
            game.BuildingManager.UpdateImageId();
        }
        PixelBuffer shown = ScenePictures.Render(fixture_, W, H, f => setUp(f), g => game!.DrawTown(g));
        ScenePictures.Keep(shown, "town_roadwork");
        isShown = false;
        // Passing true skips the early return on every call, so the hidden state is applied to the
        // existing play.
        PixelBuffer empty = ScenePictures.Render(fixture_, W, H, f => setUp(true), g => game!.DrawTown(g));

        // The bound of 600 is a third of the 1,800 pixels that three 20 by 30 figures cover.
        int differing = 0;
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                if (shown[x, y] != empty[x, y]) differing++;
            }
        }
        // Three figures of about 20 by 30 pixels each.
        Assert.True(differing > 600, "the runners left " + differing + " pixels");
    }

}
