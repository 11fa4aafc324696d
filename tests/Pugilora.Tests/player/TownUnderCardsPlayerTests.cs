using System;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The town scrolls under the head-up display's boxer cards, whose plates are see-through: the 増築 button
/// of the building in the view's middle, brought with the view under the top card, neither reads through
/// the card (the frame looked at as the tour looks at its states) nor takes a tap there, which is the
/// card's; brought clear of the cards, its label shows and the button takes its taps again. The frames are
/// kept as tour_under_cards_NNN_GameForm.png in the pictures' folder where something is found, the frame
/// under the card as town_under_cards.png.
/// </summary>
[Collection(TourCollection.NAME)]
public class TownUnderCardsPlayerTests
{
    [Fact]
    public void TheExtensionButtonPassesUnderABoxerCardUnreadAndUntouched()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        var tour = new FrameTour("under_cards");
        var faults = new System.Collections.Generic.List<string>();
        using var player = tour.Follow(new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host));
        try
        {
            player.StartNewGame();
            player.WaitForDate(" 1年 4月1週", 6000);
            PreparedPlay.Start(player);
            player.WaitForQuietTown(3);
            player.PaintsOnlyWhenLooking = true;
            var town = global::game.ManagerBuilding.GetInstance();
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            float z = camera.Scale / 100f;
            int width = camera.GetGameWidth();
            // A building that may get another floor, in the view's middle, so that its button shows.
            global::game.Building? building = null;
            foreach (global::data.BuildingData.ID id in Enum.GetValues<global::data.BuildingData.ID>().Where(i => i != global::data.BuildingData.ID.MAX))
            {
                if (town.GetBuilding(id) is not { IsBuilded: true } b || !town.IsEnableExpansionBuilding(id))
                {
                    continue;
                }
                camera.SetX(width / 2 - b.GetLeftX() - global::game.ManagerBuilding.LOT_WIDTH / 2);
                player.Step(3);
                if (town.IsExistExtensionButton())
                {
                    building = b;
                    break;
                }
            }
            Assert.True(building != null, "no building of the prepared play shows its extension button");
            global::game.ITownButton button = town.CommandButtonExpansion;
            player.Repaint();
            var card = state.PlayerView.Element("card_f2") is { Shown: true } c ? c : throw new InvalidOperationException("no boxer card shows");

            // The button's square under the card's middle, its label by the card's plan line.
            (float toX, float toY) = (card.X + card.Width / 2f, card.Y + card.Height / 2f);
            camera.SetX(toX / z - button.RestLeft - global::game.ITownButton.SIZE / 2f);
            camera.SetY(toY / z - button.RestTop - global::game.ITownButton.SIZE / 2f);
            player.Step(3);
            Assert.True(town.IsExistExtensionButton(), "the building left the view's middle as the view moved under the card");
            (float underX, float underY) = (toX / z - camera.CamX, toY / z - camera.CamY);
            if (button.OnTouch(underX, underY))
            {
                faults.Add("the button under the card takes a tap at " + (underX, underY));
            }
            // The view scrolled a step at a time until the label is out from under the card: no frame reads
            // it through the plate.
            int under = camera.CamY;
            for (int step = 0; step <= 28; step += 2)
            {
                camera.SetY(under + step);
                player.Step(1);
                player.Repaint();
                tour.Look("GameForm under the card, " + step + " lower");
                if (step == 14)
                {
                    Shots.Keep(FramePainter.Paint((Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!), "town_under_cards");
                }
            }

            // Clear of every plate, lower in the view: the label reads and the button answers its square.
            camera.SetY(camera.CamY + 140);
            player.Step(3);
            player.Repaint();
            tour.Look("GameForm clear of the cards");
            if (!button.OnTouch(button.RestLeft + 20, button.RestTop + 20))
            {
                faults.Add("the button clear of the cards takes no tap");
            }
            if (_linesOver(button.RestLeft, button.RestTop + 16, global::game.ITownButton.SIZE, 24) == 0)
            {
                faults.Add("the label does not show clear of the cards");
            }
        }
        finally
        {
            tour.End();
        }
        Assert.True(faults.Count == 0 && tour.Findings.Count == 0, string.Join("\n", faults) + "\n" + tour.Report());
    }

    // The lines of text the last paint shows over a box of the town's points.
    private static int _linesOver(float left, float top, float width, float height)
    {
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float z = camera.Scale / 100f, s = view.GetScaleRatio() / 100f;
        float l = view.GetX() + (left + camera.CamX) * z * s, t = view.GetY() + (top + camera.CamY) * z * s;
        float r = l + width * z * s, b = t + height * z * s;
        return TextContrast.Lines((Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!)
            .Count(line => !line.Unseen && line.Bounds.Left < r && line.Bounds.Right > l && line.Bounds.Top < b && line.Bounds.Bottom > t);
    }
}
