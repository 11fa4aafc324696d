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

    [DisplayFact]
    public void ARoundShowsBothPanelsAndTheClockAndTheResultOnlyTheTopBar()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartWithBookedBout();
            ManagerTime.GetInstance().ForceEndDay();
            player.EnterMatchDay();
            var form = (MatchForm)AppData.GetInstance()!.frmMatch_!;
            player.WaitUntil(() => form.GetMatchSub()?.MatchState == MatchSub.STATE.ROUND, 20 * 60 * 10, "the first round");
            // Well into the round: the clock has run and the first exchanges have landed.
            player.Step(300);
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
