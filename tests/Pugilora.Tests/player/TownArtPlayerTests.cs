using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The town's drawn pieces as a player meets them on the real frame of a prepared play: the boxer cards'
/// portraits, the outdoor facilities in front of the buildings, the gain icons, the special training's
/// list and the hint over the boxer's information.
/// </summary>
public class TownArtPlayerTests
{
    // The prepared play's town at rest in a 540 x 960 window, drawn on a recording device that keeps the
    // town's picture too.
    private static void _prepared(System.Action<ScriptedPlayer, RecordingGraphicsDevice> look)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.StartNewGame();
        PreparedPlay.Start(player);
        player.WaitForQuietTown();
        look(player, device);
    }

    private static float _scale() => velmo.framework.ui.VfGameView.GetInstance()!.GetScaleRatio() / 100f;

    // Each boxer card's portrait shows its boxer's head whole inside the portrait's window, which begins a
    // pixel below the card's top: a head the window's top cut off shows only from its chin down.
    [Fact]
    public void EachCardShowsItsBoxersHeadWholeInItsPortrait() => _prepared((player, device) =>
    {
        using DrawnMarks marks = DrawnMarks.Start();
        player.Repaint();
        float s = _scale();
        foreach (string card in new[] { "card_f2", "card_f3", "card_f4" })
        {
            FrameLook.Box box = HudLooksPlayerTests.InWindow(card);
            var faces = marks.Marks.Where(m => m.Kind == DrawnMarks.KIND.Face && box.Holds((int)m.Left, (int)m.Top) && box.Holds((int)m.Right - 1, (int)m.Bottom - 1)).ToList();
            DrawnMarks.Mark face = Assert.Single(faces);
            // The window's top row is the card's second; a face noted from there on was cut by it.
            Assert.True(face.Top > box.Top + s, card + ": the face is noted from " + face.Top + ", the window begins at " + (box.Top + s));
            Assert.True(face.Bottom < box.Bottom - s, card + ": the face reaches " + face.Bottom + ", the card ends at " + box.Bottom);
        }
        Shots.Keep(FramePainter.Paint(device), "card_portraits");
    });

    // The secretary's hint on the boxer's information goes when the special training opens over it: its
    // balloon stood above the training's panel, a second balloon under whatever the trainer says.
    [Fact]
    public void TheInformationsHintGoesWhenTheTrainingOpensOverIt() => _prepared((player, device) =>
    {
        using DrawnMarks marks = DrawnMarks.Start();
        player.OpenBoxerInformation(ext.util.EnumData.FLOOR_ID.F2);
        player.Repaint();
        string hint = state.PlayerView.TextOf("hint_balloon") ?? "";
        Assert.Contains(marks.Marks, m => m.Kind == DrawnMarks.KIND.Balloon && m.Text == hint);
        player.Tap("training_button", () => player.TopName != "SubFormCharaInfoSub");
        player.WaitUntil(() => player.TopName == "SubFormCommandTrainingSub" && state.PlayerView.TopOpened, 600, "the special training");
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "training_over_information");
        Assert.DoesNotContain(marks.Marks, m => m.Kind == DrawnMarks.KIND.Balloon && m.Text == hint);
    });

    // A course in its season carries 「HOT」 beside its smile icon, not over the icon's face: in autumn the
    // 外回り練習 row.
    [Fact]
    public void TheHotMarkStandsBesideItsCoursesSmileIcon() => _prepared((player, device) =>
    {
        state.ManagerTime time = state.ManagerTime.GetInstance();
        time.SetDate(time.Year, ext.util.EnumData.MONTH._10, time.Week);
        player.OpenBoxerInformation(ext.util.EnumData.FLOOR_ID.F2);
        player.Tap("training_button", () => player.TopName != "SubFormCharaInfoSub");
        player.WaitUntil(() => player.TopName == "SubFormCommandTrainingSub" && state.PlayerView.TopOpened, 600, "the special training");
        player.Step(40);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "training_hot_course");
        int row = (state.PlayerView.Rows("content_list") ?? []).ToList().FindIndex(r => r.Contains("外回り練習"));
        Assert.True(row >= 0, "no 外回り練習 among the courses");
        float s = _scale();
        FrameLook.Box list = HudLooksPlayerTests.InWindow("content_list");
        // The row's smile icon, as its layout places it in the row's cell.
        int left = list.Left + (int)(77 * s), top = list.Top + (int)((row * 20 + 3) * s);
        var icon = new FrameLook.Box(left, top, left + (int)(14 * s), top + (int)(14 * s));
        // 「HOT」 is the frame's one text in its dark red.
        var hot = TextContrast.Lines(device).Where(l => System.Math.Abs(l.Colour.X - 96 / 255f) < 0.02f && l.Colour.Y < 0.02f && l.Colour.Z < 0.02f).ToList();
        Assert.NotEmpty(hot);
        Assert.All(hot, l => Assert.True(new FrameLook.Box(l.Bounds.Left, l.Bounds.Top, l.Bounds.Right, l.Bounds.Bottom).Intersect(icon).IsEmpty,
            "「HOT」 at " + l.Bounds + " over the smile icon at " + icon));
    });

    // A facility in front of a building stands within the building's ground floor: the pixels its picture
    // changes on the frame lie below the floor's top, leaving the floor above and the feet of its
    // trainees in view (the drinks machine stood ten pixels into the second floor, the stall and the
    // big screen some twenty).
    [Theory]
    // Every kind that may stand in front of a building: the bench, the drinks machine, the banner, the
    // stall, the notice board, the foot bath, the piano, the statue and the big screen.
    [InlineData(global::data.SidewalkToolData.ID.設備00)]
    [InlineData(global::data.SidewalkToolData.ID.設備01)]
    [InlineData(global::data.SidewalkToolData.ID.設備03)]
    [InlineData(global::data.SidewalkToolData.ID.設備06)]
    [InlineData(global::data.SidewalkToolData.ID.設備07)]
    [InlineData(global::data.SidewalkToolData.ID.設備08)]
    [InlineData(global::data.SidewalkToolData.ID.設備09)]
    [InlineData(global::data.SidewalkToolData.ID.設備11)]
    [InlineData(global::data.SidewalkToolData.ID.設備12)]
    public void AFacilityInFrontOfTheGymStandsWithinItsGroundFloor(global::data.SidewalkToolData.ID kind) => _prepared((player, device) =>
    {
        global::game.ManagerSidewalkTool spots = global::game.ManagerSidewalkTool.GetInstance();
        global::game.SidewalkTool spot = Enumerable.Range(0, spots.Count).Select(i => spots[i])
            .First(t => t.BuildingId == global::data.BuildingData.ID.GYM && t.IsPlaceFor(kind));
        PixelBuffer _painted(global::data.SidewalkToolData.ID on)
        {
            spot.SideWalkToolId = on;
            player.Repaint();
            return FramePainter.Paint(device);
        }
        PixelBuffer standing = _painted(kind), empty = _painted(global::data.SidewalkToolData.ID.MAX);
        Shots.Keep(standing, "facility_in_front_of_gym_" + (int)kind);
        int changed = Enumerable.Range(0, standing.Height).FirstOrDefault(y => Enumerable.Range(0, standing.Width).Any(x => standing[x, y] != empty[x, y]), -1);
        Assert.True(changed >= 0, "the facility changed no pixel of the frame");

        // The ground floor's top in the window, through the town camera and the game view.
        global::game.Building gym = global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.GYM)!;
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float floorTop = view.GetY() + _scale() * (gym.GetBuildingFloor(0)!.OffsetY + camera.CamY) * camera.Scale / 100f;
        Assert.True(changed >= floorTop, "the facility reaches row " + changed + ", the ground floor's top is row " + floorTop);
    });

    // The hundred a drinks machine's customer pays flies from the machine to the money's counter, and a
    // fitness member's star from past the view's left edge to the gym's star: on no frame of their flights
    // does an amount stand on the top display's figures or the view's edge cut an icon, as the frame's
    // look reads them (the hundred came to rest on the money's digits).
    [Fact]
    public void AGainsFlightLeavesTheTopDisplaysFiguresReadable() => _prepared((player, device) =>
    {
        var tour = new FrameTour("gain");
        tour.Follow(player);
        try
        {
            global::game.ManagerSidewalkTool spots = global::game.ManagerSidewalkTool.GetInstance();
            global::game.SidewalkTool spot = Enumerable.Range(0, spots.Count).Select(i => spots[i])
                .First(t => t.BuildingId == global::data.BuildingData.ID.GYM && t.IsPlaceFor(global::data.SidewalkToolData.ID.設備01));
            spot.SideWalkToolId = global::data.SidewalkToolData.ID.設備01;
            // Where the customer stands using it, as the resident's use gives its gains.
            var icons = global::game.ManagerGettingIcons.GetInstance();
            icons.AddIcon(ext.util.EnumData.MAIN_ICON_KIND.MONEY, (int)spot.PosX + global::game.SidewalkTool.WIDTH / 2, (int)spot.PosY - 30, 100);
            icons.AddIcon(ext.util.EnumData.MAIN_ICON_KIND.COMPANY_RANK, (int)spot.PosX - 400, (int)spot.PosY - 30, 3);
            for (int step = 0; step < global::form.GettingIconSub.FLIGHT_FRAMES - 1; step++)
            {
                player.Step(1);
                if (step % 4 == 0 || step >= 24)
                {
                    player.Repaint();
                    tour.Look("gain step " + step);
                }
            }
        }
        finally
        {
            tour.End();
        }
        Assert.True(tour.Findings.Count == 0, tour.Report());
    });
}
