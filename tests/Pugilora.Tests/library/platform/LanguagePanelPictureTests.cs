using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.platform;

/// <summary>
/// The desktop's language panel over the program's title in a real window: two languages, then the
/// download, the two templates and the help page. The picture is kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as language_panel.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class LanguagePanelPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public LanguagePanelPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void EveryRowOfThePanelStandsInTheGamesPicture()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.WaitFor("SubFormTitleSub");
            var panel = new DesktopLanguagePanel(new[] { "日本語", "English" }, 0, null, 0);
            FormManagerBase.GetInstance()!.Push(panel);
            player.Step(10);
            PixelBuffer picture = window.Keep("language_panel");
            Assert.Same(panel, FormManagerBase.GetInstance()!.GetTopForm());
            // The last row's touch lies inside the game's picture.
            (int x, int y) = panel.GetRowPosition(panel.GetRowCount() - 1);
            Assert.InRange(y + 28, 0, picture.Height);
            Assert.InRange(x, 0, picture.Width);
            Assert.True(picture.Pixels.Distinct().Count() > 20, "the panel is nearly one colour");
            return 0;
        });
    }
}
