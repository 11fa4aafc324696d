using System;
using System.Linq;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// A recovering boxer's plate over his figure in the town, as the game form draws it in a real frame with
/// the game's packs (set PUGILORA_SCENES to a folder to keep town_plate.png).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class PlateTownPictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public PlateTownPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void ARecoveringBoxerCarriesHisPlateAboveHisHeadAndDrawingItAllocatesNothing()
    {
        TownScene.BuildPacks("com");
        GameForm? game = null;
        CharaBoxer boxer = null!;
        int x = 100, y = 0;
        void setUp(bool first)
        {
            if (!first) return;
            TownScene.LoadPacks("com");
            if (game != null) return;
            game = TownScene.NewPlay(global::game.Camera.BASE_Y - 70);
            boxer = game.CharaManager.Charas.OfType<CharaBoxer>().First();
            y = global::game.Ground.GetInstance().BankY;
            TownScene.OnRoadWork(boxer, x, y);
            // Rested, the plate has its values and stays hidden; hurt, the boxer's next frame shows it.
            boxer.Update();
            Assert.False(Assert.IsType<CharaPlateSub>(boxer.CharaPlate).IsVisible);
            boxer.NowHp = 40;
            boxer.NowStamina = 70;
            boxer.Update();
            boxer.PosX = x;
            boxer.PosY = y;
            game.BuildingManager.UpdateImageId();
        }
        PixelBuffer shown = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));
        ScenePictures.Keep(shown, "town_plate");
        var plate = (CharaPlateSub)boxer.CharaPlate!;
        Assert.True(plate.IsVisible && plate.GuageRateHp < 0.41f && plate.GuageRateStamina < 0.71f);
        plate.SetValue(100f, 100f);
        PixelBuffer hidden = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));

        // What the plate changed lies in one box of its size (with the label over its top edge), and is much.
        int changed = 0, left = W, right = -1, top = H, bottom = -1;
        for (int py = 0; py < H; py++)
        {
            for (int px = 0; px < W; px++)
            {
                if (shown[px, py] == hidden[px, py]) continue;
                changed++;
                (left, right, top, bottom) = (Math.Min(left, px), Math.Max(right, px), Math.Min(top, py), Math.Max(bottom, py));
            }
        }
        Assert.True(changed > 300, "the plate changed " + changed + " pixels");
        Assert.True(right - left < 48 && bottom - top < 24 + 7, "the plate changed the box " + (left, top, right, bottom));

        // Once warm, feeding and drawing the plate allocates nothing.
        long bytes = -1;
        plate.SetValue(40f, 70f);
        fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            TownScene.LoadPacks("com");
            var g = new Graphics();
            g.ResetRender();
            void frame()
            {
                plate.SetValue(40f, 70f);
                boxer.DrawIcon(g, 0, 0);
                g.FlushGLRender(false);
            }
            for (int i = 0; i < 30; i++) frame();
            bytes = SteadyState.BytesPerWindow(frame, 10);
            return d.ReadPixels(0, 0, 1, 1);
        });
        Assert.Equal(0, bytes);
    }
}
