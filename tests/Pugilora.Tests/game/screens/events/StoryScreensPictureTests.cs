using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.screens.events;

/// <summary>
/// Each of the story's screens painted whole with the shipped packs, once its window has opened and its
/// figures have moved a little, and steady from then on. Set PUGILORA_SHOTS to a folder to keep them
/// (story_NAME.png).
/// </summary>
public sealed class StoryScreensPictureTests
{
    [Theory]
    [InlineData("happy")]
    [InlineData("sad")]
    [InlineData("nickname")]
    [InlineData("offer")]
    [InlineData("newspaper")]
    [InlineData("new_fighter")]
    [InlineData("fitness")]
    public void TheScreenPaintsItsPictureAndTexts(string name)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        SubFormLayout screen;
        switch (name)
        {
            case "happy":
            case "sad":
                var panel = name == "happy" ? new SubFormEventEmotionSub() : new SubFormEventEmotionSadSub();
                panel.SetMessage(TalkData.Get((TalkData.ID)23).text);
                screen = panel;
                break;
            case "nickname":
                boxer.ManagerAnotherName.Add(AnotherNameData.ID.異名0);
                screen = new SubFormEventGetedOtherNameSub(AnotherNameData.ID.異名0, boxer);
                break;
            case "offer":
                screen = new SubFormEventOfferSub(boxer, (IncomeEventData.ID)0);
                break;
            case "newspaper":
                state.OwnCompany.GetInstance().GymName = "すこやかジム";
                screen = new SubFormNewsPaperSub(NewsData.ID.ニュース0);
                break;
            case "new_fighter":
                screen = new SubFormNewFighterSub(boxer);
                break;
            default:
                screen = new SubFormFitnessStartSub(0);
                break;
        }
        run.Open(screen);
        run.Step(40);

        using var marks = velmo.quarn.graphics.DrawnMarks.Start();
        TitleScreensPictureTests.Paint(run, "story_" + name + ".png");
        // No balloon over the middle of a figure's face (the cheering boxer's 「やったね」 sat on his brow).
        var drawn = marks.OfLastPaint.ToList();
        foreach (var balloon in drawn.Where(m => m.Kind == velmo.quarn.graphics.DrawnMarks.KIND.Balloon))
        {
            foreach (var face in drawn.Where(m => m.Kind == velmo.quarn.graphics.DrawnMarks.KIND.Face))
            {
                float w = (face.Right - face.Left) / 5, h = (face.Bottom - face.Top) / 5;
                bool over = balloon.Left < face.Right - w && face.Left + w < balloon.Right && balloon.Top < face.Bottom - h && face.Top + h < balloon.Bottom;
                Assert.False(over, "the balloon 「" + balloon.Text + "」 " + balloon + " over the face " + face);
            }
        }

        Assert.All(new[] { "message", "page_text", "explain", "member_name" }, n =>
        {
            if (screen.HasNode(n))
            {
                Assert.True(screen.NodeOf(n).drawn, n + " not drawn");
            }
        });
        // A headline stays off the photo's strip, where the secretary and the reporters stand.
        if (screen.HasNode("headline"))
        {
            (int x0, int y0, int x1, int y1) = Assert.NotNull(TextOverTextTests.Ink(screen.NodeOf("headline")));
            LayoutNode strip = screen.NodeOf("photo_strip");
            Assert.True(strip.drawn);
            bool crosses = x0 < strip.drawX + strip.drawWidth && strip.drawX < x1 && y0 < strip.drawY + strip.drawHeight && strip.drawY < y1;
            Assert.False(crosses, "the headline (" + x0 + "," + y0 + " to " + x1 + "," + y1 + ") lies over the photo's strip from row " + strip.drawY);
        }
        // Once open and its line shown, a frame of the screen allocates nothing.
        TitleScreensSteadyTests.AssertSteady(run, screen);
    }
}
