using System;
using data;
using MyFormEditor;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The town's extension screen over the town in a real window, opened from the right edge's button of a
/// new game's town: its pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder)
/// as extension_480x920.png, extension_short_480x920.png (a yen short) and extension_question_480x920.png
/// for a look; going back after いいえ leaves the town as it was.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class ExtensionPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public ExtensionPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheScreenShowsOverTheTownAndGoingBackAfterNoExtendsNothing()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartNewGame();
            player.BuildGymOnTheLot();
            PreparedPlay.OpenEdge(right: true);
            player.OpenTownExtension();
            player.Step(4);
            window.Keep("extension_480x920");
            Assert.Equal(new[] { "街の拡張", "どうです？", "拡張する", "街を拡張すると、新たな建物を\n建てることができます。\n何が建てられるかは、お楽しみ！", "円", "費用" }, player.Texts);
            Assert.True(PlayerView.Element("cost") is { Shown: true });

            // A yen short, the button says so inside the screen, which stays on top.
            OwnCompany company = OwnCompany.GetInstance();
            long money = company.Money;
            int cost = BuildingData.Get(BuildingData.ID.BATH).expandTownCost_;
            company.Money = cost - 1;
            var button = PlayerView.Element("extend_button")!.Value;
            player.TapAt(button.X + button.Width / 2, button.Y + button.Height / 2);
            var screen = Assert.IsType<global::form.SubFormExtensionSub>(velmo.framework.ui.FormManager.GetInstance().GetTopForm());
            player.WaitUntil(() => screen.MiniMessage != null, 40, "the message of money short");
            // The message rises into place, fully seen from its seventh frame until it fades from its nineteenth.
            player.WaitUntil(() => screen.MiniMessage is not { fCurrentTimeLineFrameId_: < 10 }, 40, "the message in place");
            window.Keep("extension_short_480x920");
            Assert.NotNull(screen.MiniMessage);
            Assert.Equal(("SubFormExtensionSub", 2, cost - 1L), (player.TopName, player.ScreenNames.Count, company.Money));
            company.Money = money;

            player.Tap("extend_button", () => player.TopName == "SubFormDialogSub");
            player.WaitFor("SubFormDialogSub", 200);
            window.Keep("extension_question_480x920");
            string price = global::form.MyFormBase.Comma(cost);
            Assert.Contains(price + "円を\n払って街を拡張します。\nよろしいですか？", player.Texts);

            player.Tap("left_button", () => player.TopName == "SubFormExtensionSub");
            player.WaitFor("SubFormExtensionSub", 200);
            player.Press(Key.ID.SOFT2);
            player.WaitUntil(() => player.InPlay, 200, "the town after going back");
            player.Step(200);
            var town = global::game.ManagerBuilding.GetInstance();
            Assert.Equal((1, false), (town.GetBuildingNum(SIDE.RIGHT), town.IsExistGround(BuildingData.ID.BATH)));
            Assert.NotNull(PlayerView.EdgeButton(right: true));
            return 0;
        });
    }
}
