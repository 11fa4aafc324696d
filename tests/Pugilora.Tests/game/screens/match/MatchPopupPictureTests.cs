using System;
using System.Collections.Generic;
using System.IO;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.graphics;
using Xunit;
using MatchInterface = global::game.MatchInterface;
using MatchPopupSub = global::game.MatchPopupSub;
using RANK = ext.util.EnumData.MATCH_POPUP_MSG;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The spectators' pop-up bars on the running framework with the game's packs: one resting in its row,
/// one rising, one sliding in. Set PUGILORA_SHOTS to a folder to keep the picture (match_popups.png).
/// </summary>
public class MatchPopupPictureTests
{
    private sealed class Holder : MyFormBase
    {
        public readonly List<MatchPopupSub> popups_ = new List<MatchPopupSub>();

        public Holder()
            : base(FormStyles.Title)
        {
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            for (int i = 0; i < popups_.Count; i++) MatchPopupView.GetInstance(i).Draw(g, popups_[i]);
        }
    }

    private static string _folder() =>
        Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");

    [Fact]
    public void EachBarShowsItsFaceLineAndGainsWhereItsStepsHaveTakenIt()
    {
        using var install = new GameInstall();
        var holder = new Holder();
        using var run = new FrameworkRun(() => holder, GameSurfacesTests.SURFACES, install.Asset(""));
        run.Host.Run(1);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Host.Run(3);
        R.Game.Load();
        R.Chara.Load();
        R.Num.Load();
        R.Com.Load();
        using var tables = new MasterArchive();
        MatchInterface.GetInstance(true);

        // Made one after another, each a row lower, and stepped on for as long as each has been shown.
        (RANK rank, int steps)[] bars = { (RANK.RANK_P, 40), (RANK.RANK_E, 14), (RANK.RANK_A, 4) };
        for (int i = 0; i < bars.Length; i++)
        {
            var p = new MatchPopupSub(bars[i].rank, false, 60 + 15 * i, 160);
            for (int s = 0; s < bars[i].steps; s++) p.Update();
            holder.popups_.Add(p);
        }
        Assert.Equal(42500 + 15000 + 5000, MatchInterface.GetInstance().ThrowingMoney);
        run.Host.Run(2);
        PixelBuffer picture = FramePainter.Paint(device);
        Directory.CreateDirectory(_folder());
        File.WriteAllBytes(Path.Combine(_folder(), "match_popups.png"), ImageCodec.EncodePng(picture));

        MatchPopupView view = MatchPopupView.GetInstance(2);
        // The last bar drawn is the one sliding in: its money in thousands, its face the man of the town.
        Assert.Equal(("5,000", global::data.ResidentData.Get(global::data.ResidentData.ID.男).picIdHead_), (view.ui_.moneyText_, view.FaceImageId));
        Assert.True(view.ui_.bar.drawn && view.ui_.face.drawn);
        LayoutNode screen = view.Nodes[0];
        Assert.Equal((screen.drawX + holder.popups_[2].leftX, screen.drawY + 160), (view.ui_.bar.drawX, view.ui_.bar.drawY));
        Assert.Equal((0, 60), (holder.popups_[0].leftX, holder.popups_[0].topY));
        Assert.InRange(holder.popups_[1].topY, 76, 159);
    }
}
