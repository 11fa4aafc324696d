using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.player;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.option;

/// <summary>
/// The options' support key in a real window as shipped: the guide to switching the online client on
/// stands whole over the options. The picture is kept in $PUGILORA_SHOTS (else pugilora-shots in the
/// temporary folder) as options_online_guide.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class OnlineGuidePictureTests
{
    private readonly RenderWindowFixture fixture_;

    public OnlineGuidePictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheOnlineGuideStandsOverTheOptions()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            MainMenuPlayerTests._toTown(player);
            player.OpenOptions();
            player.Step(20);
            PixelBuffer options = window.Keep("options");
            player.Press(Key.ID.SOFT1);
            player.WaitUntil(() => player.Popup != null, 60, "the online guide");
            player.Step(20);
            PixelBuffer guide = window.Keep("options_online_guide");
            Assert.False(options.Pixels.SequenceEqual(guide.Pixels), "the guide changed nothing");
            // Its one button says what it does.
            Assert.Equal(new[] { form.SubFormOptionSub.CLOSE_TEXT }, state.PlayerView.PopupButtons);
            return 0;
        });
    }
}
