using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The outdoor facility of a new gym's early gift placed from the main menu, in a real 540 × 960 window:
/// the chooser brings a spot of the lower road to the view's middle, and once the facility stands there
/// the view is back over the buildings, not over the river bank's grass. The pictures are kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as facility_view_before.png and facility_view_after.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownFacilityViewPlayerTests
{
    // Of the picture, at most a fifth may be plain grass.
    private const double MOST_GRASS = 0.2;

    private readonly RenderWindowFixture fixture_;

    public TownFacilityViewPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    private static double _grass(PixelBuffer picture)
    {
        int grass = 0;
        foreach (uint pixel in picture.Pixels)
        {
            grass += pixel == unchecked((uint)global::game.Ground.BANK_COLOR) ? 1 : 0;
        }
        return grass / (double)picture.Pixels.Length;
    }

    /// <summary>
    /// A new game built up as a player builds it (<see cref="PreparedPlay"/>), its boxers on three floors and
    /// a vending machine, which stands only in front of the buildings, in stock; the town quiet.
    /// </summary>
    internal static ScriptedPlayer BuiltUpWithAFacility(WindowPlay window)
    {
        ScriptedPlayer player = window.Player;
        player.PaintsOnlyWhenLooking = true;
        player.StartNewGame();
        PreparedPlay.Start(player);
        global::state.OwnCompany.GetInstance().SidewalkTools.SetByHand(global::data.SidewalkToolData.ID.設備01, 1);
        player.WaitForQuietTown();
        return player;
    }

    // A new game with its gym built on the lot, the town quiet.
    private static ScriptedPlayer _gymBuilt(WindowPlay window)
    {
        ScriptedPlayer player = window.Player;
        player.PaintsOnlyWhenLooking = true;
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.WaitForQuietTown();
        return player;
    }

    // A new game's town at rest, its gym built, shows the buildings with no more of the bank than the limit.
    [DisplayFact]
    public void ANewGamesTownAtRestShowsTheBuildingsNotTheBank()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = _gymBuilt(window);
            player.Step(300);
            double grass = _grass(window.Keep("town_at_rest"));
            Assert.True(grass <= MOST_GRASS, "the resting view showed " + grass.ToString("P1") + " plain grass");
            return 0;
        });
    }

    // The keys take the view into the gym, to its first room floor; a click takes over from them and the
    // view goes back over the buildings, as back would have taken it, not left at the floor's height.
    [DisplayFact]
    public void AClickAfterTheKeysEnteredTheGymGivesTheViewBackOverTheBuildings()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = _gymBuilt(window);
            int restY = PlayerView.View.Y;
            player.Press(KeyCode.UpArrow);
            player.WaitUntil(() => PlayerView.Pointing, 60, "the hand over the gym's floors");
            player.Step(12);
            window.Keep("keys_inside_gym");
            Assert.NotEqual(restY, PlayerView.View.Y);
            // Over the street at the view's left edge: the chairman walks there, nothing opens.
            player.TapAt(8, 300);
            player.Step(30);
            Assert.False(PlayerView.Pointing);
            double grass = _grass(window.Keep("click_after_keys"));
            Assert.True(PlayerView.View.Y == restY && grass <= MOST_GRASS,
                "the view stood at " + PlayerView.View.Y + " (" + restY + " before the keys went in) with " + grass.ToString("P1") + " plain grass");
            return 0;
        });
    }

    // In a built-up gym with its boxers' cards on the display, a facility that stands only in front of the
    // buildings is offered the spot the chooser points at: marked, in view above the instruction, the view
    // not down over the bank's grass, and the instruction under the cards' floor plates rather than over them.
    [DisplayFact]
    public void ARoadSideFacilitysSpotIsMarkedInViewWithTheInstructionClearOfTheCards()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = BuiltUpWithAFacility(window);
            player.OpenPlacingMode();
            player.Step(40);
            double grass = _grass(window.Keep("facility_road_side_placing"));

            var game = (global::form.GameForm)AppData.GetInstance()!.frmGame_!;
            global::game.SidewalkTool spot = game.SidewalkToolButtons?.NextSideWalkTool ?? throw new Xunit.Sdk.XunitException("the chooser pointed at no spot");
            Assert.True(spot.IsSetEnable() && !spot.IsLowRoad());
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            float z = camera.Scale / 100f;
            int top = (int)((spot.PosY - global::game.SidewalkTool.HEIGHT + camera.CamY) * z), bottom = (int)((spot.PosY + camera.CamY) * z);
            MyFormEditor.LayoutNode panel = game.SidewalkToolSettingExplain!.ui_.explain_panel;
            game.GetTopDisplayCover(out _, out int columnLeft, out int columnBottom);
            string where = "spot " + top + ".." + bottom + ", instruction " + panel.drawY + ".." + (panel.drawY + panel.drawHeight)
                + ", cards down to " + columnBottom + ", " + grass.ToString("P0") + " plain grass";
            Assert.True(columnBottom > 0 && columnLeft < panel.drawX + panel.drawWidth, where);
            Assert.True(panel.drawY >= columnBottom, where);
            Assert.True(top >= panel.drawY + panel.drawHeight && bottom <= game.GetGameHeight(), where);
            Assert.True(grass <= MOST_GRASS, where);
            return 0;
        });
    }

    [DisplayFact]
    public void OncePlacedTheFacilityLeavesTheViewOverTheBuildings()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            player.PaintsOnlyWhenLooking = true;
            player.StartNewGame();
            player.BuildGymOnTheLot();
            // The early gift comes with the first month's end.
            player.WaitUntil(() => global::state.OwnCompany.GetInstance().GetSideWalkToolNum() > 0 && player.InPlay, 8 * 675, "the gifted outdoor facility", answerOthers: true);
            // A bench stands on either road: the chooser takes it down to the lower road by the river bank.
            global::state.OwnCompany.GetInstance().SidewalkTools.SetByHand(global::data.SidewalkToolData.ID.設備00, 1);
            player.WaitForQuietTown();
            double before = _grass(window.Keep("facility_view_before"));

            player.PlaceOutdoorFacilityOnTheLowerRoad();
            player.WaitForQuietTown();
            double after = _grass(window.Keep("facility_view_after"));
            Assert.True(after <= MOST_GRASS, "the view showed " + after.ToString("P0") + " plain grass after the facility was placed, " + before.ToString("P0") + " before");
            return 0;
        });
    }

    // In a built-up town one arrow glides the view along the street to the next building and no lower
    // than the scenery goes: the glide brought the ground line to the view's middle, and in a tall window
    // the bank's grass filled two fifths of it from then on.
    [DisplayTheory]
    [InlineData(KeyCode.LeftArrow)]
    [InlineData(KeyCode.RightArrow)]
    public void OneArrowGlidesAlongTheStreetWithTheViewOverTheBuildings(KeyCode key)
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = BuiltUpWithAFacility(window);
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            int restX = camera.CamX;
            player.Press(key);
            player.Step(30);
            double grass = _grass(window.Keep("arrow_" + key));
            int bottom = camera.GetGameHeight() - camera.CamY;
            string where = "the view at " + camera.CamX + "," + camera.CamY + " (x " + restX + " before), its bottom at row " + bottom
                + " of the lowest " + global::game.Camera.LowestInView() + ", " + grass.ToString("P0") + " plain grass";
            Assert.True(camera.CamX != restX, where);
            Assert.True(bottom <= global::game.Camera.LowestInView() && grass <= MOST_GRASS, where);
            return 0;
        });
    }

    // A road-side facility's spot in front of the gym takes the tap a player gives where it is marked:
    // on the pavement under its frame, where the facility will stand, and on the left edge of a frame
    // whose neighbour's area reaches over it. The pavement lay outside the spot's area, and the neighbour,
    // first in the list, took the edge.
    [DisplayTheory]
    [InlineData("pavement", 15, 9)]
    [InlineData("frame_edge", 1, -15)]
    public void ARoadSideSpotTakesATapWhereItIsMarked(string where, int dx, int dy)
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = BuiltUpWithAFacility(window);
            player.OpenPlacingMode();
            player.Step(20);
            window.Keep("facility_spot_" + where);

            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            var spots = global::game.ManagerSidewalkTool.GetInstance();
            float z = camera.Scale / 100f;
            // A free spot in view, in front of the gym, whose left neighbour lies closer than a spot's area is wide.
            global::game.SidewalkTool? spot = null;
            for (int i = 0; i < spots.Count && spot == null; i++)
            {
                global::game.SidewalkTool s = spots[i];
                int sx = (int)((s.PosX + camera.CamX) * z);
                bool neighbour = false;
                for (int k = 0; k < spots.Count; k++)
                {
                    neighbour |= spots[k].IsSetEnable() && spots[k].IsEmpty() && spots[k].PosX < s.PosX && spots[k].PosX + global::game.SidewalkTool.WIDTH > s.PosX;
                }
                if (s.IsSetEnable() && s.IsEmpty() && neighbour && sx >= 0 && sx + 31 <= camera.GetGameWidth() * z)
                {
                    spot = s;
                }
            }
            Assert.NotNull(spot);
            int x = (int)((spot.PosX + dx + camera.CamX) * z), y = (int)((spot.PosY + dy + camera.CamY) * z);
            player.TapAt(x, y);
            player.WaitUntil(() => player.InPlay, 40, "the facility taking the tapped spot");
            Assert.Contains(global::data.SidewalkToolData.ID.設備01, new[] { spot.SideWalkToolIdNext, spot.SideWalkToolId });
            return 0;
        });
    }
}
