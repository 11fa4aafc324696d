using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The town scrolls under the head-up display's plates (its bar's, the boxer cards', which are
/// see-through): what the town labels passes under them unread, each frame looked at as the tour looks at
/// its states. The 増築 button of the building in the view's middle, brought under a card, neither reads
/// through it nor takes a tap there, which is the card's; clear of the cards its label shows and it takes
/// its taps again. The PR gauge over the gym's top office passes under the bar and the cards the same way.
/// Frames with findings are kept as tour_under_*_NNN_GameForm.png in the pictures' folder, a frame of the
/// button under the card as town_under_cards.png.
/// </summary>
[Collection(TourCollection.NAME)]
public class TownUnderCardsPlayerTests
{
    [Fact]
    public void TheExtensionButtonPassesUnderABoxerCardUnreadAndUntouched() => _preparedTown("under_cards", (player, tour, faults) =>
    {
        var town = global::game.ManagerBuilding.GetInstance();
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        _buttonInViewsMiddle(player);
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
                Shots.Keep(FramePainter.Paint(_device), "town_under_cards");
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
    });

    // A card's weight tag hangs out left of the card over the town: the roof's 増築 button brought under
    // it leaves its label out, as under the card itself, where it stood half hidden under the tag.
    [Fact]
    public void TheExtensionButtonsLabelIsLeftOutUnderACardsWeightTag() => _preparedTown("under_tag", (player, tour, faults) =>
    {
        var town = global::game.ManagerBuilding.GetInstance();
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        _buttonInViewsMiddle(player);
        global::game.ITownButton button = town.CommandButtonExpansion;
        var hud = ((form.GameFormParts)((form.GameForm)global::state.AppData.GetInstance()!.frmGame_!).Parts).GameMain!;
        form.GameMainBoxerSub card = hud.GetBoxerCard(ext.util.EnumData.FLOOR_ID.F2) ?? throw new InvalidOperationException("no card for the second floor");
        global::game.CharaBoxer boxer = card.Boxer ?? throw new InvalidOperationException("no boxer on the second floor");
        boxer.BoxerParams[ext.util.EnumData.BOXER_PARAM.WEIGHT] = 1200;
        player.Step(3);
        player.Repaint();
        var tag = card.ui_.weight_over;
        Assert.True(tag.drawn && tag.isVisible, "the weight tag does not show on an overweight boxer's card");

        // The label's middle under the tag's.
        camera.SetX((tag.drawX + tag.drawWidth / 2f) / z - button.RestLeft - global::game.ITownButton.SIZE / 2f);
        camera.SetY((tag.drawY + tag.drawHeight / 2f) / z - button.RestTop - 20);
        player.Step(3);
        player.Repaint();
        tour.Look("GameForm the button under the weight tag");
        Shots.Keep(FramePainter.Paint(_device), "town_under_tag");
        // Beside the tag's own word, no line of text stands on the tag.
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        (float tl, float tt, float tr, float tb) = (view.GetX() + tag.drawX * s, view.GetY() + tag.drawY * s,
            view.GetX() + (tag.drawX + tag.drawWidth) * s, view.GetY() + (tag.drawY + tag.drawHeight) * s);
        var lines = TextContrast.Lines(_device).Where(line => !line.Unseen
            && line.Bounds.Left < tr && line.Bounds.Right > tl && line.Bounds.Top < tb && line.Bounds.Bottom > tt
            && !(line.Bounds.Left >= tl && line.Bounds.Right <= tr && line.Bounds.Top >= tt && line.Bounds.Bottom <= tb)).ToList();
        if (lines.Count > 0)
        {
            faults.Add("lines of text on the weight tag at " + (tl, tt, tr, tb) + ": " + string.Join(", ", lines.Select(line => line.Bounds)));
        }
        // The town asks the display's plates whether the tag is there.
        System.Span<(int X, int Y, int Width, int Height)> plates = stackalloc (int, int, int, int)[global::game.TopDisplayPlates.MOST];
        int n = global::game.TopDisplayPlates.Read(plates);
        Assert.Contains((tag.drawX, tag.drawY, tag.drawWidth, tag.drawHeight), plates[..n].ToArray());
    });

    [Fact]
    public void ThePRGaugePassesUnderTheTopDisplayUnread() => _preparedTown("under_plates", (player, tour, faults) =>
    {
        var gym = global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.GYM)!;
        var top = (form.BuildingFloorTopSub)gym.GetPart(global::game.Building.PARTS_ID.TOP)!;
        global::state.OwnCompany.GetInstance().PRIdLevelUp = 0;
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        // The gym's left edge a little left of the view's middle, so that it stays the building there, its
        // top office open and the gauge over it under the smile points' plate and the cards' column.
        camera.SetX(110 / z - gym.GetLeftX());
        // The office's top from above the view's top down to well under the cards, a few pixels a frame.
        int shown = 0;
        for (int y = -40; y <= 140; y += 4)
        {
            camera.SetY(y / z - top.TopY);
            player.Step(2);
            player.Repaint();
            if (top.OutsideAlpha != 0)
            {
                faults.Add("the gym's top office is not open with its top at " + y);
                continue;
            }
            tour.Look("GameForm the office's top at " + y);
            shown += _linesOver(top.LeftX, top.TopY - 40, 120, 40) > 0 ? 1 : 0;
        }
        if (shown == 0)
        {
            faults.Add("the PR gauge never showed over the office");
        }
    });

    // A building that may get another floor brought to the view's middle, so that its button shows.
    private static void _buttonInViewsMiddle(ScriptedPlayer player)
    {
        var town = global::game.ManagerBuilding.GetInstance();
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        int width = camera.GetGameWidth();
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
                return;
            }
        }
        Assert.Fail("no building of the prepared play shows its extension button");
    }

    private static Pugilora.Engine.RecordingGraphicsDevice _device => (Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!;

    // The prepared play's town at rest, its frames painted only when looked at, and the tour that looks.
    private static void _preparedTown(string name, Action<ScriptedPlayer, FrameTour, List<string>> look)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        var tour = new FrameTour(name);
        var faults = new List<string>();
        using var player = tour.Follow(new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host));
        try
        {
            player.StartNewGame();
            player.WaitForDate(" 1年 4月1週", 6000);
            PreparedPlay.Start(player);
            player.WaitForQuietTown(3);
            player.PaintsOnlyWhenLooking = true;
            look(player, tour, faults);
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
        return TextContrast.Lines(_device)
            .Count(line => !line.Unseen && line.Bounds.Left < r && line.Bounds.Right > l && line.Bounds.Top < b && line.Bounds.Bottom > t);
    }
}
