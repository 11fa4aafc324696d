using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.service;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>
/// The support form in a real window as a player opens it from the title: its window with the menu, the
/// send question over it and the busy view while a server holds the upload's first part. The pictures are
/// kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as support_menu.png,
/// support_send_question.png and support_busy.png.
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
            Assert.Equal(VfSpFormEngine.SEND_QUESTION, player.MessageBox?.Text);

            // A server that holds the first part until the picture is taken.
            using var held = new System.Threading.ManualResetEventSlim(false);
            Http.Transport = new ScriptedTransport { Answer = _ => { Waits.For(held); return ScriptedTransport.Text(""); } };
            VelmoBase.SetOfflineMode(false);
            player.Press(KeyCode.Return);
            player.WaitUntil(() => player.MessageBox == null && player.Support is { Send: null }, 60, "the busy view");
            player.Step(20);
            PixelBuffer busy = window.Keep("support_busy");
            held.Set();
            player.WaitUntil(() => player.MessageBox?.Title == "完了", 200, "the upload's end");

            // The window and its texts, the question's box over them, the busy view in the menu's place.
            Assert.True(menu.Pixels.Distinct().Count() > 20, "the menu is nearly one colour");
            Assert.False(menu.Pixels.SequenceEqual(question.Pixels), "the question changed nothing");
            Assert.False(menu.Pixels.SequenceEqual(busy.Pixels), "the busy view changed nothing");
            return 0;
        });
    }
}
