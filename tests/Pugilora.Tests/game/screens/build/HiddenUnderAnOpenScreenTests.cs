using data;
using form;
using Pugilora.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.build.RoomFacilityTests;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using Building = global::game.Building;
using ManagerBuilding = global::game.ManagerBuilding;
using MatchPopularity = global::game.MatchPopularity;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The construction screen, the facility choice list and the popularity result draw nothing at all while
/// a screen over them is fully open, so that what they show never stands under the screen they opened;
/// while that screen is still opening, and under the short money message, they show through.
/// </summary>
public class HiddenUnderAnOpenScreenTests
{
    public static TheoryData<string> Screens => new() { "construction", "facility choice", "popularity result" };

    private static SubFormLayout _make(string kind)
    {
        Town();
        ScreenPlay.InForce();
        switch (kind)
        {
            case "construction":
                return new SubFormBuildingSub(ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)!);
            case "facility choice":
                GymTools((0, 0), (1, 1), (2, 1));
                Building gym = Standing(BuildingData.ID.GYM, FLOOR.F3);
                return SubFormToolListSub.Open(gym, FLOOR.F2, ROOM.LEFT, -1);
            default:
                return new SubFormResultBuildingSub(MatchPopularity.Credit(ManagerBuilding.GetInstance(), 10, 5, 0));
        }
    }

    // What the screen sends to the device when it is drawn on its own.
    private static int _drawn(SubFormLayout screen)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        device.ClearRecords();
        screen.Draw(g);
        g.FlushGLRender(false);
        return device.Draws.Count;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheScreenDrawsNothingUnderAFullyOpenScreenAndShowsThroughOneStillOpening(string kind)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormLayout screen = run.Open(_make(kind));
        Assert.True(_drawn(screen) > 0);

        // The short money message has no window that opens: the screen stays in sight under it.
        var message = new SubFormMiniMessageSub("お金が足りません。");
        state.AppData.Push(message);
        run.Step(10);
        Assert.Same(message, run.Top);
        Assert.True(_drawn(screen) > 0, "under the money message");
        run.StepPast(message);
        Assert.Same(screen, run.Top);

        var over = new SubFormDialogSub("本当にやめますか?", "いいえ", "はい");
        state.AppData.Push(over);
        Assert.True(run.StepUntil(() => run.Top == over, 20));
        run.Step();
        Assert.False(over.IsNotEffectStartOrEnd);
        Assert.True(_drawn(screen) > 0, "under a screen still opening");

        Assert.True(run.StepUntil(() => over.IsNotEffectStartOrEnd, 200));
        Assert.Equal(0, _drawn(screen));
    }
}
