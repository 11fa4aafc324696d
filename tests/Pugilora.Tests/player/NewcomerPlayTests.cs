using System;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using form;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;
using GameButtonControl = global::game.GameButtonControl;

namespace Pugilora.Tests.player;

/// <summary>
/// A newcomer's first month in a real window of three shapes: from the title a new game, the opening and
/// the secretary's welcome read by the decide keys, the gym's lot chosen by keys and its construction
/// paid by one quick click, the gym built, a week of the town and the month's end. Every picture is kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as newcomer_STEP_WxH.png for a look, and
/// no town picture shows an old frame under its street.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class NewcomerPlayTests
{
    private const int WEEK = 675;

    private readonly RenderWindowFixture fixture_;

    public NewcomerPlayTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayTheory]
    [InlineData(480, 920)]
    [InlineData(800, 600)]
    [InlineData(640, 1136)]
    public void ANewcomerBuildsTheGymFromTheLotAndLivesItsFirstMonthByKeysAndAQuickClick(int width, int height)
    {
        string size = width + "x" + height;
        WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            PixelBuffer Town(string step)
            {
                // A bus or a car at the kerb hides the pavement's edge for a while: the look waits for it to pass.
                for (int wait = 0; wait < 1500 && StreetLine.TryFind(window.GamePicture()) == null; wait += 10)
                {
                    player.Step(10);
                }
                PixelBuffer picture = window.Keep("newcomer_" + step + "_" + size);
                StreetLine.AssertNothingRepeatsBelow(picture, step + " at " + size);
                return picture;
            }

            player.WaitFor("SubFormTitleSub");
            window.Keep("newcomer_title_" + size);
            player.StartNewGame();

            // The welcome's three pages, each read to its end and turned by one of the decide keys.
            player.WaitUntil(() => player.Texts.Any(t => t.Contains("ようこそ", StringComparison.Ordinal)), 3000, "the secretary's welcome");
            player.Step(20);
            // The talk's panel lies across the street: only its picture is kept.
            window.Keep("newcomer_welcome_" + size);
            foreach (KeyCode key in new[] { KeyCode.Return, KeyCode.Space, KeyCode.Z })
            {
                Assert.False(player.InPlay, "the welcome closed before its last page");
                player.Step(80);
                player.Press(key);
            }
            player.WaitUntil(() => player.InPlay, 60, "the town after the welcome");
            // The lot waits: nothing of the calendar moves before the gym stands.
            string? date = player.Date;
            player.Step(200);
            Assert.Equal(date, player.Date);

            // Up points the hand at the lot's build button; the decide key opens the construction.
            player.Press(KeyCode.UpArrow);
            player.Step(3 * GameButtonControl.MOVE_FRAMES);
            Town("lot");
            player.Press(KeyCode.Return);
            player.WaitUntil(() => player.TopName == "SubFormBuildingSub" && player.Texts.Any(t => t.Contains("ボクシングジム", StringComparison.Ordinal)), 60, "the gym's construction");
            var build = (SubFormLayout)FormManager.GetInstance().GetTopForm()!;
            // The explanation appears a character at a time and holds the button until it has shown.
            player.WaitUntil(() => build.loopCounterEx_ >= 10 && build.IsMessageShown, 600, "the construction open");
            window.Keep("newcomer_build_" + size);

            // Its build button, by a click whose press and release come before one frame.
            LayoutNode yes = build.NodeOf("build_button");
            player.TapAt(yes.drawX + yes.drawWidth / 2, yes.drawY + yes.drawHeight / 2);
            player.WaitUntil(() => player.TopName == "GameForm", 60, "the construction closed by one click");

            // The site rises, the secretary tells of the gym, and the weeks go on.
            player.WaitUntil(() => player.Texts.Any(t => t.Contains("ジムが完成しました", StringComparison.Ordinal)), 3000, "the talk of the gym built");
            player.Step(20);
            window.Keep("newcomer_built_" + size);
            player.WaitForQuietTown();

            // The wheel zooms out over the town and back in; right and left walk the view along the street and back.
            (int x, _, float zoom) = player.View;
            VfGameView view = VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            player.Host.Input.PointerMove(view.GetX() + 40 * s, view.GetY() + 120 * s);
            for (int i = 0; i < 4; i++)
            {
                player.Host.Input.Wheel(-1);
                player.Step(2);
            }
            player.Step(40);
            float outZoom = player.View.Scale;
            Assert.True(outZoom < zoom, "the wheel left the zoom at " + outZoom);
            // The street's rows are found at the view's own size: a zoomed picture is kept for a look only.
            window.Keep("newcomer_zoomed_" + size);
            for (int i = 0; i < 4; i++)
            {
                player.Host.Input.Wheel(1);
                player.Step(2);
            }
            player.Step(40);
            Assert.True(player.View.Scale > outZoom, "the wheel back left the zoom at " + player.View.Scale);
            player.Press(KeyCode.RightArrow);
            player.Step(20);
            Assert.True(player.View.X < x, "right left the view at " + player.View.X);
            Town("right");
            player.Press(KeyCode.LeftArrow);
            player.Step(20);
            Assert.Equal(x, player.View.X);
            // The week goes by unpainted, as painting changes nothing of it; the frames before each look are painted.
            player.Unpainted(() => player.WaitForDate(" 1年 4月2週", 4 * WEEK * 3));
            player.Step(200);
            Town("week");

            // The month's end: the report over the growth list, then May.
            player.Unpainted(() => player.WaitUntil(() => player.Date == " 1年 4月4週", 4 * 3 * WEEK * 3, "the month's last week", answerOthers: true));
            player.WaitFor("SubFormMonthSub", 4 * WEEK * 3, answerOthers: true);
            window.Keep("newcomer_report_" + size);
            player.Press(Key.ID.SOFT2);
            player.WaitFor("SubFormGrowthSub", 400);
            window.Keep("newcomer_growth_" + size);
            player.Press(Key.ID.SOFT2);
            // May opens with the story's first month (a happy panel, the secretary's word, the first fitness
            // member) and the sponsor's gift: his word and a notice for each thing given, answered in turn.
            player.WaitUntil(() => player.Date == " 1年 5月1週" && player.InTownOfTheWeek, 2000, "May in the town", answerOthers: true);
            player.Step(40);
            Town("may");
            return 0;
        });
    }
}
