using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// What a new game's player sees on the road, painted as the frame is: the second floor's card, made as the
/// gym is built, while the secretary says to choose a candidate from it (kept as tutorial_2f_card.png).
/// </summary>
public class LooksPlayerTests
{
    [Fact]
    public void TheNewFloorsCardReadsEmptyWhileTheSecretarySpeaksOfIt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        PixelBuffer? picture = null;
        MyFormEditor.LayoutNode? card = null;
        int frames = 0;
        // The talk is left standing for a while, as a player reads it, before the player answers it.
        player.OnScreen = () =>
        {
            if (player.TopName != "SubFormTalkSub" || !player.Texts.Any(t => t.Contains("2Fの空いている")) || frames >= 60)
            {
                return false;
            }
            if (++frames == 60)
            {
                player.Repaint();
                picture = FramePainter.Paint(device);
                Shots.Keep(picture, "tutorial_2f_card");
                var game = (GameForm)state.AppData.GetInstance()!.frmGame_!;
                card = ((GameFormParts)game.Parts).GameMain!.ui_.card_f2;
            }
            return true;
        };
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.WaitUntil(() => picture != null, 2000, "the secretary's word on the second floor's card");
        // The empty floor's white card bears 「空き」 in its middle and nothing else: no boxer's plate with the
        // layout's placeholder texts and gauge under it. Grey is what those drew; the letters' edges are grey
        // too, so the middle, where 「空き」 stands, is left out.
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int grey = 0;
        for (int y = card!.drawY + 2; y < card.drawY + card.drawHeight - 2; y++)
        {
            for (int x = card.drawX + 16; x < card.drawX + card.drawWidth - 2; x++)
            {
                int mx = card.drawX + 16 + (card.drawWidth - 18) / 2, my = card.drawY + card.drawHeight / 2;
                if (System.Math.Abs(x - mx) <= 13 && System.Math.Abs(y - my) <= 7)
                {
                    continue;
                }
                uint c = picture![(int)(view.GetX() + (x + 0.5f) * s), (int)(view.GetY() + (y + 0.5f) * s)];
                int r = (int)(c >> 16 & 255), g = (int)(c >> 8 & 255), b = (int)(c & 255);
                grey += System.Math.Max(r, System.Math.Max(g, b)) - System.Math.Min(r, System.Math.Min(g, b)) < 16 && r < 215 ? 1 : 0;
            }
        }
        Assert.True(grey == 0, grey + " grey pixels on the empty card beside its 「空き」");
    }
}
