using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using ManagerBuilding = global::game.ManagerBuilding;

namespace Pugilora.Tests.support;

/// <summary>
/// The tours' look at a panel shown with an empty body finds a window drawn open whose content was not
/// drawn in the same paint, and leaves alone the open effect, in which the window grows into place alone.
/// </summary>
public class EmptyPanelsTests
{
    public static TheoryData<string> Screens => new() { "construction", "dialog", "talk" };

    private static SubFormLayout _make(string kind)
    {
        Town();
        ScreenPlay.InForce();
        return kind switch
        {
            "construction" => new SubFormBuildingSub(ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)!),
            "dialog" => new SubFormDialogSub("本当にやめますか?", "いいえ", "はい"),
            _ => new SubFormTalkSub(EventCharaData.ID.秘書, "月末には月間報告で、ジムの収支を確かめましょう。"),
        };
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AnOpenWindowWithNothingOfItsBodyIsFoundAndTheOpenEffectIsNot(string kind)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormLayout screen = _make(kind);
        state.AppData.Push(screen);
        int alone = 0;
        Assert.True(run.StepUntil(() =>
        {
            LayoutNode window = _window(screen);
            if (window.drawn && !screen.IsWindowSettled)
            {
                alone++;
            }
            Assert.Null(EmptyPanels.Of(screen));
            return screen.loopCounterEx_ >= 12;
        }, 200));
        // The open effect is the window's first frames, and only those.
        Assert.InRange(alone, 1, 5);
        Assert.Same(screen, run.Top);
        Assert.Null(EmptyPanels.InFront());

        // Its content left out of the paint: the window stands empty.
        LayoutNode panel = _window(screen);
        for (int i = 0; i < screen.Nodes.Count; i++)
        {
            if (screen.Nodes[i] != panel && screen.Nodes[i].Kind != LayoutNode.KIND.Canvas)
            {
                screen.Nodes[i].isVisible = false;
            }
        }
        run.Step();
        LayoutNode shown = _window(screen);
        Assert.Equal((shown.drawX, shown.drawY, shown.drawWidth, shown.drawHeight), EmptyPanels.Of(screen));
        Assert.Equal(screen.GetType().Name, EmptyPanels.InFront()?.Screen);
    }

    private static LayoutNode _window(SubFormLayout screen)
    {
        foreach (LayoutNode n in screen.Nodes)
        {
            if (n.Kind == LayoutNode.KIND.Window)
            {
                return n;
            }
        }
        throw new Xunit.Sdk.XunitException(screen.GetType().Name + " has no window");
    }
}
