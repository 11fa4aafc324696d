using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.service;
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>
/// The support form in a real window as a player opens it from the title: its window with the menu, and
/// the send question over it. The pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the
/// temporary folder) as support_menu.png and support_send_question.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class SupportFormPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public SupportFormPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheMenuAndTheSendQuestionStandInTheGamesPicture()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.OpenSupportFromTitle();
            player.Step(30);
            PixelBuffer menu = window.Keep("support_menu");
            player.Press(KeyCode.Return);
            player.WaitUntil(() => player.MessageBox != null, 60, "the send question");
            player.Step(20);
            PixelBuffer question = window.Keep("support_send_question");

            // The window and its texts, then the question's box over them.
            Assert.True(menu.Pixels.Distinct().Count() > 20, "the menu is nearly one colour");
            Assert.False(menu.Pixels.SequenceEqual(question.Pixels), "the question changed nothing");
            Assert.Equal(VfSpFormEngine.SEND_QUESTION, player.MessageBox?.Text);
            return 0;
        });
    }
}
