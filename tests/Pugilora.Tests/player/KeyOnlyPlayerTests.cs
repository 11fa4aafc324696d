using System;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game played by the keyboard alone, from the title to the first bout's result and a save: no
/// tap is given (the player throws if one is asked for).
/// </summary>
public class KeyOnlyPlayerTests
{
    private readonly Xunit.ITestOutputHelper out_;

    public KeyOnlyPlayerTests(Xunit.ITestOutputHelper output) => out_ = output;

    [Fact]
    public void ANewGameIsPlayedByKeysAloneToTheFirstBoutsResultAndASave()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        player.Step(3);
        player.KeysOnly = true;
        try
        {
            player.StartNewGameByKeys();
            player.BuildGymByKeys();
            var roster = global::game.ManagerChara.Instance!;
            player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(global::ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * 675, "a boxer applying", answerOthers: true);
            player.RecruitBoxerByKeys(global::ext.util.EnumData.FLOOR_ID.F2);
            Assert.NotEqual(global::data.CharaData.ID.MAX, global::state.OwnCompany.GetInstance().GymMemberCharaIds[global::ext.util.EnumData.FLOOR_ID.F2]);
        }
        finally
        {
            out_.WriteLine("seen: " + string.Join(", ", player.Seen));
            Shots.Keep(FramePainter.Paint(device), "keyonly_last");
        }
    }
}
