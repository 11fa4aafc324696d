using System;
using System.Collections.Generic;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// The balloons that type their line a character at a time: a release of the pointer anywhere shows the
/// whole line in that frame, on the boxer information's hint and the consultation result's comment.
/// </summary>
public sealed class TypingBalloonTests
{
    public static TheoryData<string> Screens => new() { "hub", "consultation result" };

    // The screen, open on the running program, and its typing balloon.
    private static (SubFormLayout Screen, LayoutNode Balloon) _open(TitleRun run, string screen)
    {
        List<global::game.CharaBoxer> boxers = ThreeBoxers();
        if (screen == "hub")
        {
            var hub = Open(run, new boxer.CharaInfoTests.Unlocked(), boxers, 0);
            return (hub, hub.ui_.hint_balloon);
        }
        var result = run.Open(new SubFormConsultationResultSub(boxers[0], global::state.Play.ApplyConsultationGains(boxers[0], (ConsultSelectData.ID)0)));
        return (result, result.ui_.comment_balloon);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AReleaseOfThePointerShowsTheWholeLineInThatFrame(string screen)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (SubFormLayout shown, LayoutNode node) = _open(run, screen);
        MyBalloon balloon = node.balloon!;
        Assert.True(balloon.Text.Length > 8, balloon.Text);

        // Typed again from its start, it is still typing a few frames on without a tap.
        balloon.ResetFrameCounter();
        run.Step(3);
        Assert.False(balloon.IsFinishedOneByOne);

        // A tap in the screen's corner, where nothing takes it.
        run.Tap(1, 1);
        run.Step(2);

        Assert.True(balloon.IsFinishedOneByOne);
        Assert.Same(shown, run.Top);
    }

    // A line types with the steps, painted or not: a run that paints now and then (a tour, a slow window)
    // shows as much of it as one that paints every step.
    [Theory]
    [MemberData(nameof(Screens))]
    public void ALineTypesWithTheStepsWhetherTheyArePaintedOrNot(string screen)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (_, LayoutNode node) = _open(run, screen);
        MyBalloon balloon = node.balloon!;
        balloon.ResetFrameCounter();
        run.Host.Paints = false;
        run.Step(MyBalloon.WAIT_FRAME * balloon.Text.Length + 2);
        Assert.True(balloon.IsFinishedOneByOne, "typed unpainted");
        // The one paint after shows it whole, and goes on with nothing.
        run.Host.Repaint();
        Assert.True(balloon.IsFinishedOneByOne);
    }
}
