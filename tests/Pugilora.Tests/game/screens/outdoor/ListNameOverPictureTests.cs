/*
 * Proves by comparing pixels that names in picture lists do not cover the pictures. Each test
 * gives the town one of every kind in a table, opens the list and hands its scroll area, picture
 * node and name node to _pages. That method paints every scroll position with the two nodes
 * switched on and off in turn, and returns one message for each position where they overlap. An
 * empty result is a pass.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.build;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using Building = global::game.Building;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.outdoor;

/// <summary>
/// The lists whose rows show a facility's picture with its name never draw the name over the picture:
/// every kind the tables hold in stock, each page of the list painted three times (the names hidden,
/// the pictures hidden, both), and no pixel of a name is one of a picture. The pages are kept as
/// names_LIST_PAGE.png.
/// </summary>
public class ListNameOverPictureTests
{
    [Fact]
    public void TheOutdoorFacilitiesNamesStandClearOfTheirPictures()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        GameFormTests.InTown(run);
        var stock = OwnCompany.GetInstance().SidewalkTools;
        // The ids run from 0 up to MAX, which is their count, so one of each must give a list of
        // exactly MAX rows.
        for (var id = (SidewalkToolData.ID)0; id < SidewalkToolData.ID.MAX; id++)
        {
            stock.SetByHand(id, 1);
        }
        var list = run.Open(new SubFormSidewalkToolListSub());
        run.Step(30);
        // A kind missing from the list would go through the picture check unseen, so the row count
        // is checked first.
        Assert.Equal((int)SidewalkToolData.ID.MAX, list.ListSidewalkToolId.Count);
        List<string> faults = _pages(run, "outdoor", list.ui_.outdoor_list, list.ui_.row_picture, list.ui_.row_name);
        // The faults of all pages are gathered before the test fails, so one run names every page
        // to correct.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheGymToolsNamesStandClearOfTheirPictures()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        month_end.MonthEndPlay.Town();
        // Pairs every tool id with a count of 1, so that each kind is in stock.
        RoomFacilityTests.GymTools(Enumerable.Range(0, (int)BoxingToolData.ID.MAX).Select(id => (id, 1)).ToArray());
        Building gym = RoomFacilityTests.Standing(BuildingData.ID.GYM, FLOOR.F3);
        var list = run.Open(SubFormToolListSub.Open(gym, FLOOR.F2, ROOM.LEFT, -1));
        run.Step(30);
        // More than the four rows a page shows.
        Assert.True(list.listToolIds_.Count > 4, list.listToolIds_.Count + " rows");
        List<string> faults = _pages(run, "gym", list.ui_.tool_list, list.ui_.row_picture, list.ui_.row_name);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Each page of the list, one line scrolled at a time: the pixels of the names that are pictures' too.
    private static List<string> _pages(TitleRun run, string name, LayoutNode area, LayoutNode picture, LayoutNode label)
    {
        var faults = new List<string>();
        ScrollList scroll = area.scrollList!;
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        // The scale ratio is a percentage: at 150, s is 1.5 and a node at 10 starts 15 pixels from
        // the view's left edge. The view's own offset is added unscaled.
        float s = view.GetScaleRatio() / 100f;
        int x0 = (int)(view.GetX() + area.drawX * s), y0 = (int)(view.GetY() + area.drawY * s);
        int x1 = (int)(view.GetX() + (area.drawX + area.drawWidth) * s), y1 = (int)(view.GetY() + (area.drawY + area.drawHeight) * s);
        // Rounds up, so a last line that is only partly filled still counts: 9 entries in 2
        // columns give (9 + 1) / 2 = 5 lines.
        int lines = (scroll.AllNum + scroll.XNum - 1) / scroll.XNum;
        // Page here means a scroll position: 5 lines with 4 on display give positions 0 and 1.
        // With fewer lines than the display holds, the loop does not run.
        for (int page = 0; page <= lines - scroll.dispYNum; page++)
        {
            // Sets both nodes' visibility and leaves it so after painting, which is why both are
            // switched on again further down.
            PixelBuffer paint(string shot, bool pictures, bool names)
            {
                (picture.isVisible, label.isVisible) = (pictures, names);
                return TitleScreensPictureTests.Paint(run, shot);
            }
            PixelBuffer pictures = paint("names_" + name + "_" + page + "_pictures.png", true, false);
            PixelBuffer names = paint("names_" + name + "_" + page + "_names.png", false, true);
            // This paint is the background: a pixel that differs from it in another paint belongs
            // to what was switched on there.
            PixelBuffer neither = paint("names_" + name + "_" + page + "_neither.png", false, false);
            (picture.isVisible, label.isVisible) = (true, true);
            // The page as a player sees it, kept for viewing only; the count below does not use
            // it.
            TitleScreensPictureTests.Paint(run, "names_" + name + "_" + page + ".png");
            int over = 0;
            // The box is not cut to the picture's edges, so the list's area has to lie wholly
            // inside the painted picture.
            for (int y = y0; y < y1; y++)
            {
                for (int x = x0; x < x1; x++)
                {
                    // A pixel counts only when both the names and the pictures changed it from the
                    // background; one changed by a name alone adds 0.
                    over += names[x, y] != neither[x, y] && pictures[x, y] != neither[x, y] ? 1 : 0;
                }
            }
            if (over > 0)
            {
                faults.Add(name + " page " + page + ": " + over + " pixels of the names lie on the pictures");
            }
            // Moves on by one line, so neighbouring positions share most of their rows, and the
            // frames after it let the scroll come to rest before the next paint.
            scroll.AddScroll(1);
            run.Step(20);
        }
        return faults;
    }
}
