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
    public void TheGymsConstructionStandsOverTheTownWithItsOwnerSeenOnlyThroughHisWindow(int width, int height)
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
            PixelBuffer shown = window.Keep("building_construction_" + size);

            // The owner stands in a small window of the panel: hidden, the picture changes only inside it.
            LayoutNode owner = screen.ui_.owner, frame = screen.ui_.owner_window;
            owner.isVisible = false;
            player.Step(4);
            PixelBuffer hidden = window.GamePicture();
            owner.isVisible = true;
            int changed = 0;
            for (int y = owner.drawY - 8; y < owner.drawY + owner.drawHeight + 8; y++)
            {
                for (int x = owner.drawX - 8; x < owner.drawX + owner.drawWidth + 8; x++)
                {
                    if (shown[x, y] == hidden[x, y])
                    {
                        continue;
                    }
                    changed++;
                    Assert.True(x >= frame.drawX && x < frame.drawX + frame.drawWidth && y >= frame.drawY && y < frame.drawY + frame.drawHeight,
                        "the owner shows at " + x + "," + y + " outside his window at " + frame.drawX + "," + frame.drawY);
                }
            }
            Assert.True(changed > 20, "the owner is not seen: " + changed + " pixels");
            return 0;
        });
    }
}
