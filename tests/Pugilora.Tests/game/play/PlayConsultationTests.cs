/*
 * Answers a boxer's consultation through the play and checks both the returned gains and the
 * boxer's own figures. The selection row is overwritten first, so the outcome follows from known
 * numbers.
 */
using System;
using System.Linq;
using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.play;

/// <summary>A boxer's consultation answered by a play with no window, as the consultation screen answers it.</summary>
public sealed class PlayConsultationTests
{
    /// <summary>
    /// A rate of 100 must succeed and a rate of 0 must fail, so neither case depends on luck.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void AnAnswerThatGoesWellGivesItsGainsAndOneThatDoesNotGivesNothing(int rate, bool success)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(7);
        CharaBoxer b = play.CharaManager.Charas.OfType<CharaBoxer>().First();
        ConsultSelectData row = ConsultSelectData.Get((ConsultSelectData.ID)0);
        (row.successRate, row.upValueTouch, row.upValuePower, row.upLimitParamId, row.upLimitValue) = (rate, 3, 2, PARAM.POWER, 40);
        // Values of 100 under limits of 500 leave room for the whole gain, so no limit cuts it
        // short.
        b.BoxerParams[PARAM.TOUGH] = 100;
        b.BoxerParamsLimit[PARAM.TOUGH] = 500;
        b.BoxerParams[PARAM.POWER] = 100;
        b.BoxerParamsLimit[PARAM.POWER] = 500;

        ConsultationGains gains = play.AnswerConsultation(b, (ConsultSelectData.ID)0);

        // As a factor, g turns the expected gains on or off: toughness reaches 103 or stays 100,
        // and the power limit reaches 540 or stays 500.
        int g = success ? 1 : 0;
        Assert.Equal((success, 100 + 3 * g, 100 + 2 * g, 500 + 40 * g), (gains.IsSuccess, b.BoxerParams[PARAM.TOUGH], b.BoxerParams[PARAM.POWER], b.BoxerParamsLimit[PARAM.POWER]));
        // MAX_ID marks that no parameter's limit was raised.
        Assert.Equal((3 * g, success ? PARAM.POWER : PARAM.MAX_ID), (gains.Gains[(int)PARAM.TOUGH], gains.LimitParam));
        Assert.Throws<ArgumentOutOfRangeException>(() => play.AnswerConsultation(b, ConsultSelectData.ID.MAX));
    }
}
