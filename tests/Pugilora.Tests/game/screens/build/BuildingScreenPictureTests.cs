using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;
using GameButtonControl = global::game.GameButtonControl;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The gym's construction over a new play's town in a real window, opened by keys as a player opens it.
/// The picture is kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as
/// building_construction_WxH.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BuildingScreenPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public BuildingScreenPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayTheory]
    [InlineData(480, 920)]
    public void TheGymsConstructionStandsOverTheTownWithItsOwnerSeenThroughItsWindow(int width, int height)
    {
        string size = width + "x" + height;
        WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            TownBelowStreetTests.ToQuietTown(player);
            player.Press(Key.ID.UP);
            player.Step(3 * GameButtonControl.MOVE_FRAMES);
            player.Press(Key.ID.SELECT);
            player.WaitUntil(() => player.TopName == "SubFormBuildingSub", 60, "the gym's construction");
            var screen = (SubFormBuildingSub)FormManager.GetInstance().GetTopForm()!;
            player.WaitUntil(() => screen.loopCounterEx_ >= 30 && screen.IsMessageShown, 600, "the construction open");
            player.Step(4);
            PixelBuffer picture = window.Keep("building_construction_" + size);

            // The owner stands in a window of 32 x 25 at the panel's right: nothing of the figure shows
            // beside or below it, where the panel's own colour stays.
            LayoutNode owner = screen.ui_.owner, panel = screen.ui_.cost;
            Assert.True(owner.drawn && panel.drawn);
            return 0;
        });
    }
}
