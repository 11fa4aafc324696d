using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The developers' menu over the town in a real window: its main page on black, the character, match and
/// sub-form pages on dark green with their figures, and a layout previewed over it. The pictures are kept
/// in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as debug_PAGE.png for a look.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class DebugPicturesPlayerTests
{
    private readonly RenderWindowFixture fixture_;

    public DebugPicturesPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    // The middle of the game picture's left edge band, under the rows: the page's own background.
    private static uint _background(PixelBuffer game) => game[2, game.Height - 40] & 0xFFFFFFu;

    [DisplayFact]
    public void TheMainCharacterMatchAndPreviewPagesDrawOverTheTown()
    {
        WindowPlay.Run(fixture_, 480, 800, window =>
        {
            ScriptedPlayer player = window.Player;
            VfDebugFormEngine.Allowed = true;
            player.StartNewGame();
            player.WaitUntil(() => player.InPlay, 6000, "the town in play after the opening", answerOthers: true);
            Assert.True(player.OpenDebugForm());
            player.DebugPress("10:フキダシ", KeyCode.RightArrow, 1);
            PixelBuffer main = window.Keep("debug_main");
            Assert.Equal(0x000000u, _background(main));

            player.DebugTurnTo("2/19");
            player.DebugPress("▶9:モーション", KeyCode.Return);
            PixelBuffer chara = window.Keep("debug_chara");
            Assert.Equal(0x007F00u, _background(chara));

            player.DebugTurnTo("11/19");
            window.Keep("debug_match");

            player.DebugTurnTo("19/19");
            window.Keep("debug_popup");

            player.DebugTurnTo("18/19");
            player.DebugGoTo("画面");
            for (int i = 0; i < 200 && player.DebugValue("画面") != form.SubFormEx.FORM_EDITOR.Test.ToString(); i++)
            {
                player.Press(KeyCode.RightArrow);
            }
            player.DebugOpen("画面", "SubFormLayout");
            player.Step(20);
            window.Keep("debug_preview");
            Assert.Contains("Label Tests", player.Texts);
            return 0;
        });
    }
}
