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
            // His panting balloon comes and goes on the town's dice, and may have come with the frames above;
            // hiding him a moment takes it away, so that both pictures below show the plate over a quiet town.
            boxer.IsVisible = false;
            boxer.IsVisible = true;
        }
        PixelBuffer shown = ScenePictures.Render(fixture_, W, H, setUp, g => game!.DrawTown(g));
        ScenePictures.Keep(shown, "town_plate");
        var plate = (CharaPlateSub)boxer.CharaPlate!;
        Assert.True(plate.IsVisible && plate.GuageRateHp < 0.41f && plate.GuageRateStamina < 0.71f);
        plate.SetValue(100f, 100f);
        // The same for the picture without the plate, so that the two differ by the plate alone.
        boxer.IsVisible = false;
        boxer.IsVisible = true;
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
        Assert.True(right - left < 48 && bottom - top < 24 + 9, "the plate changed the box " + (left, top, right, bottom));

        // The boxer's own figure, seen against the town without him: the plate ends above his hair.
        PixelBuffer away = ScenePictures.Render(fixture_, W, H, setUp, g =>
        {
            boxer.IsVisible = false;
            game!.DrawTown(g);
            boxer.IsVisible = true;
        });
        int head = H;
        for (int py = 0; py < H; py++)
        {
            // His own columns only, under the plate's middle.
            for (int px = left + 28 - 6; px <= left + 28 + 6 && head == H; px++)
            {
                if (hidden[px, py] != away[px, py]) head = py;
            }
        }
        Assert.True(head < H, "the boxer's figure was not found");
        Assert.True(bottom < head, "the plate reaches down to " + bottom + ", the boxer's hair is at " + head);

        // The label reads on a backing of its own whatever the town behind: none of the town shows through
        // its rows, and its lightest ink stands on the backing's colour (the rows' commonest) at 4.5:1 at least.
        var counts = new System.Collections.Generic.Dictionary<uint, int>();
        uint ink = 0xFF000000;
        for (int py = top; py < top + 8; py++)
        {
            for (int px = left; px < left + 30; px++)
            {
                uint c = shown[px, py];
                Assert.True(c != hidden[px, py], "the town shows through the label at " + (px, py));
                counts[c] = (counts.TryGetValue(c, out int n) ? n : 0) + 1;
                if (TextContrast.Luminance(c) > TextContrast.Luminance(ink)) ink = c;
            }
        }
        uint backing = counts.MaxBy(kv => kv.Value).Key;
        Assert.True(TextContrast.Ratio(ink, backing) >= 4.5,
            "the label's ink " + ink.ToString("X8") + " on " + backing.ToString("X8") + " is " + TextContrast.Ratio(ink, backing).ToString("0.0") + ":1");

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
