using System;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.GetParamExpSub.STATE_ID;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// A boxer's gain pop-up over his head in the town, made by the game form as his training makes it and
/// drawn in a real frame with the game's packs (set PUGILORA_SCENES to a folder to keep town_gain_popup.png
/// and town_gain_popup_weight.png).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class GainPopupTownPictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public GainPopupTownPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void ThePopUpOpensOverTheBoxersHeadWithItsValueAndChangeAndDrawingItAllocatesNothing()
    {
        TownScene.BuildPacks("com");
        GameForm? game = null;
        CharaBoxer boxer = null!;
        GetParamExpSub popup = null!;
        int x = 100, y = 0;
        bool withPopup = true;
        void setUp(bool first)
        {
            if (!first) return;
            TownScene.LoadPacks("com");
            if (game != null) return;
            game = TownScene.NewPlay(global::game.Camera.BASE_Y - 70);
            boxer = game.CharaManager.Charas.OfType<CharaBoxer>().First();
            y = global::game.Ground.GetInstance().BankY;
            TownScene.OnRoadWork(boxer, x, y);
            boxer.PosX = x;
            boxer.PosY = y;
            // A save's waiting pop-ups are read back into the same kind, and a gain's plus sign has its glyph.
            Assert.IsType<GetParamExpSub>(global::game.IParamGainPopup.Make!());
            int[]? plus = Res.GetSeb(Res.RESNUM_SEB.NUM_10X10)!.GetSpriteLocal(12, 0);
            Assert.True(plus != null && plus[velmo.quarn.ui.Seb.SP_TEX_ID] >= 0, "the digits have no plus sign");
            // The pop-up the boxer's training asks the game form for, played on to its stay.
            popup = Assert.IsType<GetParamExpSub>(((CharaBoxer.IBoxerPlay)game).NewGainPopup(85, 3, PARAM.POWER));
            Assert.Equal(5, GetParamExpSub.OpeningFrames);
            while (popup.MyState.Get() != STATE.STAY) popup.Update();
            boxer.AddGetParam(popup);
            game.BuildingManager.UpdateImageId();
        }
        void draw(Graphics g)
        {
            if (withPopup) game!.DrawTown(g);
            else
            {
                GetParamExpSub kept = popup;
                kept.ui_.isVisibleParam_ = false;
                kept.ui_.frame.isVisible = false;
                game!.DrawTown(g);
                kept.ui_.frame.isVisible = true;
                kept.ui_.isVisibleParam_ = true;
            }
        }
        PixelBuffer shown = ScenePictures.Render(fixture_, W, H, setUp, draw);
        ScenePictures.Keep(shown, "town_gain_popup");
        withPopup = false;
        PixelBuffer hidden = ScenePictures.Render(fixture_, W, H, setUp, draw);

        // What the pop-up changed lies in its frame's box, but for the change's last digit, which runs a little past its right edge; and it is much.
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
        Assert.True(changed > 600, "the pop-up changed " + changed + " pixels");
        Assert.True(right - left < 52 + 6 && bottom - top < 34 + 5, "the pop-up changed the box " + (left, top, right, bottom));

        // A weight pop-up beside him, to look at its decimal; then, once warm, drawing his pop-up allocates nothing.
        var weight = new GetParamExpSub();
        weight.Init(625, -2, PARAM.WEIGHT);
        while (weight.MyState.Get() != STATE.STAY) weight.Update();
        withPopup = true;
        ScenePictures.Keep(ScenePictures.Render(fixture_, W, H, setUp, g =>
        {
            game!.DrawTown(g);
            weight.Draw(g, 170, 60);
        }), "town_gain_popup_weight");

        long bytes = -1;
        fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            TownScene.LoadPacks("com");
            var g = new Graphics();
            g.ResetRender();
            void frame()
            {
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
