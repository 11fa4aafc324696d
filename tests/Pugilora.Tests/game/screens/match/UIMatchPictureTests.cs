using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The bout's display in a real window over a round being fought, and its result layout. The pictures are
/// kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as match_hud_round_480x920.png and
/// match_hud_result_480x920.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class UIMatchPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public UIMatchPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    // A booked bout played into its first round, well in: the clock has run and the first exchanges have landed.
    private static MatchForm _intoTheFirstRound(ScriptedPlayer player)
    {
        player.StartWithBookedBout();
        ManagerTime.GetInstance().ForceEndDay();
        player.EnterMatchDay();
        var form = (MatchForm)AppData.GetInstance()!.frmMatch_!;
        player.WaitUntil(() => form.GetMatchSub()?.MatchState == MatchSub.STATE.ROUND, 20 * 60 * 10, "the first round");
        player.Step(300);
        return form;
    }

    [DisplayFact]
    public void EachCornersPortraitIsAWholeHeadInTheViewWithTheNameBesideIt()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            _intoTheFirstRound(window.Player);
            UIMatch ui = UIMatchView.GetInstance().ui_;
            PixelBuffer shown = window.Keep("match_hud_portraits_480x920");
            // The same frame painted again without the portraits: what differs is each portrait's ink.
            int[]? blue = ui.blue_head.layerImages, red = ui.red_head.layerImages;
            ui.blue_head.layerImages = ui.red_head.layerImages = System.Array.Empty<int>();
            window.Player.Host.Repaint();
            PixelBuffer bare = window.GamePicture();
            ui.blue_head.layerImages = blue;
            ui.red_head.layerImages = red;
            UIMatchView view = UIMatchView.GetInstance();
            foreach ((string corner, MyFormEditor.LayoutNode panel, int name) in new[] { ("blue", ui.blue_panel, 28), ("red", ui.red_panel, 51) })
            {
                int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
                for (int y = 0; y < panel.drawY + panel.drawHeight; y++)
                {
                    for (int x = System.Math.Max(0, panel.drawX - 12); x < System.Math.Min(shown.Width, panel.drawX + panel.drawWidth + 12); x++)
                    {
                        if (shown[x, y] == bare[x, y]) continue;
                        (x0, y0, x1, y1) = (System.Math.Min(x0, x), System.Math.Min(y0, y), System.Math.Max(x1, x), System.Math.Max(y1, y));
                    }
                }
                Assert.True(x1 >= 0, "the " + corner + " corner's portrait drew nothing");
                // A head is hair to neck, 14 rows (its dark outline may melt into the bar, so 12 are asked) and at most its
                // 16-pixel cell wide; one that touches the top row is cut by the view's edge.
                Assert.True(y0 > 0 && y1 - y0 + 1 >= 12 && x1 - x0 + 1 <= 16,
                    "the " + corner + " portrait's ink spans " + x0 + "," + y0 + " to " + x1 + "," + y1);
                (int nx0, int ny0, int nx1, int ny1) = Assert.NotNull(TextOverTextTests.Ink(view.Nodes.Single(n => n.Uid == name)));
                Assert.True(nx1 < x0 || nx0 > x1 || ny1 < y0 || ny0 > y1,
                    "the " + corner + " name's ink " + nx0 + "," + ny0 + " to " + nx1 + "," + ny1 + " lies over the portrait at " + x0 + "," + y0 + " to " + x1 + "," + y1);
            }
            return 0;
        });
    }

    [DisplayFact]
    public void ARoundShowsBothPanelsAndTheClockAndTheResultOnlyTheTopBar()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            MatchForm form = _intoTheFirstRound(player);
            global::game.UIMatchSub hud = form.GetMatchSub()!.GetUiMatch()!;
            window.Keep("match_hud_round_480x920");
            UIMatch ui = UIMatchView.GetInstance().ui_;
            Assert.True(ui.blue_panel.drawn && ui.red_panel.drawn && ui.clock_board.drawn);
            // Each corner's name stands whole inside its plate's frame, the red one at the view's right edge too.
            UIMatchView view = UIMatchView.GetInstance();
            foreach ((int label, int plate) in new[] { (30, 29), (36, 34) })
            {
                MyFormEditor.LayoutNode text = view.Nodes.Single(n => n.Uid == label), board = view.Nodes.Single(n => n.Uid == plate);
                (int x0, int y0, int x1, int y1) = Assert.NotNull(TextOverTextTests.Ink(text));
                Assert.True(x0 > board.drawX && x1 < board.drawX + board.drawWidth - 1 && x1 < 240 && y0 >= board.drawY && y1 <= board.drawY + board.drawHeight,
                    "「" + text.fill.text + "」 at " + x0 + " to " + x1 + " on its plate at " + board.drawX + " to " + (board.drawX + board.drawWidth));
            }
            Assert.True(hud.minute_ < 3 || hud.second_ != "00");
            // The bout's damage numbers fly to the icons where the window's display drew them.
            Assert.Equal((ui.blue_tough_icon.drawX, ui.red_tough_icon.drawX, ui.blue_tough_icon.drawY),
                (hud.GetHpIconX(ext.util.EnumData.CORNER_ID.BLUE), hud.GetHpIconX(ext.util.EnumData.CORNER_ID.RED), hud.GetHpIconY()));
            Assert.Equal((ui.blue_stamina_icon.drawX, ui.red_stamina_icon.drawX, ui.blue_stamina_icon.drawY),
                (hud.GetStaminaIconX(ext.util.EnumData.CORNER_ID.BLUE), hud.GetStaminaIconX(ext.util.EnumData.CORNER_ID.RED), hud.GetStaminaIconY()));

            hud.StartResult();
            player.Step(2);
            window.Keep("match_hud_result_480x920");
            Assert.False(ui.blue_panel.drawn);
            Assert.False(ui.red_panel.drawn);
            Assert.True(ui.top_bar.drawn);
            return 0;
        });
    }
}
