using System.Collections.Generic;
using data;
using form;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using STATE = form.EventEnterMatchChara.STATE;

namespace Pugilora.Tests.game.screens.match_day;

/// <summary>A spectator walking in on match day: its wait, its walk with pauses, and its eight steps into the hall.</summary>
public class EventEnterMatchCharaTests
{
    [Theory]
    // A delay of 0 or 1 leaves the wait on the first update; one of N on the N-th, moving on the next.
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    public void TheFigureWaitsItsDelayUnseenThenSetsOff(int delay, int updatesWaiting)
    {
        using var scope = ProgramScope.OpenOrShare();
        MyFormEditor.CosmeticRandom.random_ = new JRandom(3);
        var figure = new EventEnterMatchChara(delay);
        for (int i = 1; i < updatesWaiting; i++)
        {
            Assert.False(figure.Update());
            Assert.Equal(STATE.WAIT, figure.State);
        }
        Assert.False(figure.Update());
        Assert.Equal((STATE.FRAME_IN, 0), (figure.State, figure.PosX));
        Assert.False(figure.Update());
        Assert.Equal(-EventEnterMatchChara.WALK_SPEED, figure.PosX);
        Assert.Equal(ANIM.WALK, figure.AnimId);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(17)]
    [InlineData(40)]
    public void TheWalkEndsAtTheFirstStepPastItsEndAndTheFigureRisesAndFadesOverEightUpdates(int seed)
    {
        using var scope = ProgramScope.OpenOrShare();
        MyFormEditor.CosmeticRandom.random_ = new JRandom(seed);
        var figure = new EventEnterMatchChara(0);
        Assert.InRange(figure.EndX, -108, -98);
        Assert.InRange((int)figure.ResidentId, 0, (int)ResidentData.ID.MAX - 1);
        int updates = 0;
        int lastX = 0;
        while (figure.State != STATE.ENTER && updates < 2000)
        {
            figure.Update();
            updates++;
            // A pause never moves the figure, a walking update always by one step.
            Assert.True(figure.PosX == lastX || figure.PosX == lastX - EventEnterMatchChara.WALK_SPEED);
            lastX = figure.PosX;
            Assert.True(figure.State != STATE.FRAME_IN_STOP || figure.AnimId == ANIM.WALK || figure.AnimId == ANIM.STAND);
        }
        Assert.Equal(figure.EndX >= -103 ? -104 : -112, figure.PosX);
        var ys = new List<int>();
        var alphas = new List<int>();
        for (int i = 0; i < 7; i++)
        {
            Assert.False(figure.Update());
            ys.Add(figure.PosY);
            alphas.Add(figure.Alpha);
        }
        Assert.Equal(ANIM.WALK_UP, figure.AnimId);
        Assert.Equal(new[] { 0, -1, -2, -3, -4, -5, -6 }, ys);
        Assert.Equal(new[] { 255, 223, 191, 159, 127, 95, 63 }, alphas);
        Assert.True(figure.Update());
        Assert.Equal((-7, 31), (figure.PosY, figure.Alpha));
    }
}
