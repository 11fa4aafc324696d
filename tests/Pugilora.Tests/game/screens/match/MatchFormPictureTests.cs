using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The match form in a real window, a new play's first boxer gone to his bout: the ring scene scaled
/// onto the view's width under the soft keys "メニュー" and "早送り". Its picture is kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as match_form_480x920.png, and the town after it as
/// match_back_to_town_480x920.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MatchFormPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public MatchFormPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheBoutDrawsItsSceneOverTheWholeView()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartWithBookedBout();
            ManagerTime.GetInstance().ForceEndDay();
            player.EnterMatchDay();
            player.Step(90);
            PixelBuffer picture = window.Keep("match_form_480x920");
            Assert.True(player.InMatch);
            Assert.Equal("メニュー", velmo.quarn.Canvas.GetInstance().GetShownSoftLabel(0));
            Assert.Equal("早送り", velmo.quarn.Canvas.GetInstance().GetShownSoftLabel(1));
            // The first bout's ring camera stands at its full view (its range is set before its scale), and
            // the arena spans the view's width, centred on its height; the display's top bar lies over the
            // top of the view, above the arena.
            Assert.Equal(100, (int)global::game.Camera.GetInstance(global::game.Camera.FORM_ID.MATCH).Scale);
            Assert.NotEqual(0u, picture[2, picture.Height / 2] & 0xFFFFFFu);
            Assert.NotEqual(0u, picture[picture.Width - 2, picture.Height / 2] & 0xFFFFFFu);
            Assert.NotEqual(0u, picture[picture.Width / 2, 4] & 0xFFFFFFu);

            // The director's end hands back: the town is drawn again, its sky over the whole width.
            global::form.MatchForm.ReturnToGame();
            player.WaitUntil(() => player.InTown, 200, "the town after the bout");
            player.Step(20);
            PixelBuffer town = window.Keep("match_back_to_town_480x920");
            Assert.NotEqual(0u, town[town.Width - 2, 10] & 0xFFFFFFu);
            Assert.NotEqual(0u, town[town.Width / 2, town.Height / 2] & 0xFFFFFFu);
            return 0;
        });
    }
}
