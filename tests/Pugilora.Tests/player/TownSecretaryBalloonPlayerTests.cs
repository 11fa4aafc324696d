using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The secretary's balloon of the opponents to be had, over a four-floor gym in a real 540 × 960 window:
/// with the view as the play leaves it, and with its place by the view's right edge, it shows whole,
/// clear of the head-up display's bar and its column of boxer cards. The pictures are kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as secretary_balloon_VIEW.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownSecretaryBalloonPlayerTests
{
    public enum View { AS_LEFT, POINT_BY_THE_RIGHT_EDGE, POINT_AT_THE_RIGHT_EDGE }

    // The head-up display's parts over the town.
    private static readonly string[] HUD = ["smile_points", "money", "gym_exp", "star_level", "card_f2", "card_f3", "card_f4", "card_f5", "swap_button"];

    private readonly RenderWindowFixture fixture_;

    public TownSecretaryBalloonPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheSecretarysBalloonShowsWholeInTheViewAndClearOfTheHeadUpDisplay()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            player.PaintsOnlyWhenLooking = true;
            player.StartNewGame();
            player.WaitForDate(" 1年 4月1週", 6000);
            PreparedPlay.Start(player);
            player.WaitForQuietTown(3);
            var gym = global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.GYM)!;
            var top = (form.BuildingFloorTopSub)gym.GetPart(global::game.Building.PARTS_ID.TOP)!;
            // A count to show: the prepared play's boxers have none to be matched with yet.
            top.Balloon.SetEnemyNum(1);
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            int width = camera.GetGameWidth();
            var findings = new List<string>();
            foreach (View view in Enum.GetValues<View>())
            {
                // The balloon's point stands 184 right of the office's left edge: 10 short of the view's
                // right edge, or on it; the gym stays the building in the view's middle, its walls faded.
                int point = top.LeftX + form.BuildingFloorTopSub.BALLOON_X;
                if (view != View.AS_LEFT)
                {
                    camera.SetX(width - (view == View.POINT_BY_THE_RIGHT_EDGE ? 10 : 0) - point);
                }
                for (int i = 0; i < 3; i++)
                {
                    player.Step();
                }
                window.Keep("secretary_balloon_" + view.ToString().ToLowerInvariant());
                MyFormEditor.LayoutNode picture = top.Balloon.ui_.picture;
                (int l, int t, int r, int b) = (picture.drawX, picture.drawY, picture.drawX + picture.drawWidth, picture.drawY + picture.drawHeight);
                string at = view + ": the balloon drawn at " + (l, t, r, b) + ", the camera at " + camera.CamX;
                if (top.OutsideAlpha != 0 || !picture.drawn)
                {
                    findings.Add(at + " is not drawn: the office's wall shows");
                    continue;
                }
                if (l < 0 || r > width || t < 0 || b > camera.GetGameHeight())
                {
                    findings.Add(at + " is cut by the view's edge");
                }
                int column = global::state.PlayerView.Element("card_column") is { } c ? c.X : int.MaxValue;
                foreach (string name in HUD)
                {
                    if (global::state.PlayerView.Element(name) is not { Shown: true } e)
                    {
                        continue;
                    }
                    // A card's floor badge stands out left of it, in the column's margin.
                    int el = name.StartsWith("card_", StringComparison.Ordinal) ? Math.Min(e.X, column) : e.X;
                    if (l < e.X + e.Width && el < r && t < e.Y + e.Height && e.Y < b)
                    {
                        findings.Add(at + " lies under the head-up display's " + name + " at " + (e.X, e.Y, e.Width, e.Height));
                    }
                }
            }
            Assert.True(findings.Count == 0, string.Join("\n", findings));
            return 0;
        });
    }
}
