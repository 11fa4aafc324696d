/*
 * Drives the running game in a real window with scripted keys, opens the gym's construction screen
 * from the town, and checks it by layout state and by pixels. Both tests hand WindowPlay.Run a
 * callback that reaches the screen with UP and SELECT and waits on its counters. To prove that an
 * element is really seen, they take a picture, hide its node, redraw and count the pixels that
 * differ. The first test then changes buildings and money in the same running play and pushes two
 * more screens, so its steps depend on their order.
 */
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
/// The pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as
/// building_construction_WxH.png, building_neighbour_notice_WxH.png and building_short_last_level_WxH.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BuildingScreenPictureTests
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test, while the fixture comes from the
    /// collection and is shared.
    /// </summary>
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
            // SELECT waits for three times the button's move frames, so that it does not land
            // while the move begun by UP is running.
            player.Step(3 * GameButtonControl.MOVE_FRAMES);
            player.Press(Key.ID.SELECT);
            player.WaitUntil(() => player.TopName == "SubFormBuildingSub", 60, "the gym's construction");
            var screen = (SubFormBuildingSub)FormManager.GetInstance().GetTopForm()!;
            // Both conditions matter: a screen still opening or a text still appearing would
            // differ between the two pictures and be counted as the owner's pixels.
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
            // The search reaches eight pixels beyond the owner's drawn rectangle on each side, so
            // an edge that spills over is caught; changes farther away are not looked at.
            for (int y = owner.drawY - 8; y < owner.drawY + owner.drawHeight + 8; y++)
            {
                for (int x = owner.drawX - 8; x < owner.drawX + owner.drawWidth + 8; x++)
                {
                    if (shown[x, y] == hidden[x, y])
                    {
                        continue;
                    }
                    changed++;
                    // The far edges are exclusive: a window at 100 and 50 wide accepts columns 100
                    // to 149.
                    Assert.True(x >= frame.drawX && x < frame.drawX + frame.drawWidth && y >= frame.drawY && y < frame.drawY + frame.drawHeight,
                        "the owner shows at " + x + "," + y + " outside his window at " + frame.drawX + "," + frame.drawY);
                }
            }
            // Without this floor the loop would pass for an owner that is never drawn, since no
            // pixel would differ.
            Assert.True(changed > 20, "the owner is not seen: " + changed + " pixels");

            // Gone back, the ring of one floor, which waits on the gym, shows its notice where the button stood.
            player.Press(Key.ID.SOFT2);
            player.WaitUntil(() => player.TopName == "GameForm", 600, "the town after going back", answerOthers: true);
            global::game.Building ring = global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.RING)!;
            ring.FloorNum = ext.util.EnumData.FLOOR_ID.F2;
            var notice = (SubFormBuildingSub)TownScreens.Make(global::game.TOWN_SCREEN.RIGHT_BUILDING, ring, ext.util.EnumData.FLOOR_ID.MAX_ID,
                ext.util.EnumData.ROOM.MAX_ID, (int)global::data.BuildingData.ID.GYM);
            // The notice is pushed directly and has the same type as the construction, so the wait
            // below follows this instance and not the top form's name.
            state.AppData.Push(notice);
            player.WaitUntil(() => notice.loopCounterEx_ >= 30 && notice.IsMessageShown, 600, "the neighbour's notice open");
            player.Step(4);
            window.Keep("building_neighbour_notice_" + size);
            Assert.True(notice.ui_.need_text.drawn && !notice.ui_.build_button.drawn);

            // A bath at its last level for a company without the money: red digits, Max and a full gauge.
            player.Press(Key.ID.SOFT2);
            player.WaitUntil(() => player.TopName == "GameForm", 600, "the town after going back", answerOthers: true);
            global::game.Building bath = global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.BATH)!;
            bath.Level = ext.util.EnumData.BUILDING_LEVEL.Lv10;
            // The level is set before the cost is read, so the money is one short of the price at
            // that level.
            state.OwnCompany.GetInstance().Money = bath.Cost - 1;
            var last = new SubFormBuildingSub(bath);
            state.AppData.Push(last);
            player.WaitUntil(() => last.loopCounterEx_ >= 30 && last.IsMessageShown, 600, "the bath's construction open");
            player.Step(4);
            window.Keep("building_short_last_level_" + size);
            Assert.True(last.IsCostShort && last.ui_.popularity.drawn);
            return 0;
        });
    }

    [DisplayFact]
    public void TheConstructionsWindowGrowsIntoPlaceAloneForItsOpenEffectOnlyAndShowsItsContentTheFrameItStands()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            TownBelowStreetTests.ToQuietTown(player);
            player.Press(Key.ID.UP);
            player.Step(3 * GameButtonControl.MOVE_FRAMES);
            player.Press(Key.ID.SELECT);
            // Waits only until the screen is on top, not until it has settled, so that the loop
            // below can see the opening frames.
            player.WaitUntil(() => player.TopName == "SubFormBuildingSub", 60, "the gym's construction");
            var screen = (SubFormBuildingSub)FormManager.GetInstance().GetTopForm()!;
            LayoutNode panel = screen.ui_.building_window;
            var alone = new System.Collections.Generic.List<int>();
            // Sixty frames bound the loop; a window that never settles fails the assertion after
            // it instead of hanging.
            for (int frame = 0; frame < 60 && !screen.IsWindowSettled; frame++)
            {
                player.Step();
                // The panel drawn without the building's name marks a frame in which the window
                // stands alone.
                if (panel.drawn && !screen.ui_.building_name.drawn)
                {
                    alone.Add(screen.loopCounterEx_);
                    window.Keep("building_opening_" + alone.Count);
                }
            }
            // The window grows and fades in alone over the effect's frames, and no longer.
            Assert.True(screen.IsWindowSettled);
            // At least one such frame must be seen; five is also the number of counter values from
            // -1 to 3 allowed below.
            Assert.InRange(alone.Count, 1, 5);
            Assert.All(alone, loop => Assert.InRange(loop, -1, 3));

            // The first frame it stands open holds its name, explanation and button, drawn in the picture.
            PixelBuffer open = window.Keep("building_opened");
            Assert.Null(EmptyPanels.InFront());
            LayoutNode name = screen.ui_.building_name;
            Assert.True(name.drawn && screen.ui_.explain.drawn && screen.ui_.build_button.drawn);
            screen.ui_.building_name.isVisible = false;
            // Redraws without stepping the player, as frames played in between could change more
            // than the name.
            player.Repaint();
            PixelBuffer without = window.GamePicture();
            screen.ui_.building_name.isVisible = true;
            int ink = 0;
            for (int y = name.drawY; y < name.drawY + name.drawHeight; y++)
            {
                for (int x = name.drawX; x < name.drawX + name.drawWidth; x++)
                {
                    if (open[x, y] != without[x, y]) ink++;
                }
            }
            Assert.True(ink > 20, "the name shows in " + ink + " pixels");
            return 0;
        });
    }
}
