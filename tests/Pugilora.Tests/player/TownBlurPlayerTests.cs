using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A talk over the town blurs the town's picture: the town is drawn under the blur in the blur's first
/// frames only, the picture then stays as it was, and the town is drawn every frame again once the talks
/// are answered.
/// </summary>
public class TownBlurPlayerTests
{
    // How many of the last frame's calls drew the town into its picture (the blur's own passes not counted).
    private static int _townDraws(ScriptedPlayer player)
    {
        var draws = player.Host.Graphics.Draws;
        int count = 0;
        for (int i = 0; i < draws.Count; i++)
        {
            RecordedDraw d = draws[i];
            if (d.Target == "Offscreen" && !d.IsClear && !d.Material.StartsWith("blur", System.StringComparison.Ordinal)) count++;
        }
        return count;
    }

    [Fact]
    public void ATalkOverTheTownBlursItsPictureDrawnOnlyInTheBlursFirstFrames()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        MainMenuPlayerTests._toTown(player);
        // The play's opening talk comes over the town.
        player.WaitUntil(() => player.TopName == "SubFormTalkSub", 400, "the opening talk");
        // The blur's count before and after each frame, and the town's draws in it.
        var frames = new List<(int Before, int After, int Draws)>();
        for (int i = 0; i < 60 && player.TopName == "SubFormTalkSub"; i++)
        {
            int before = BlurControl.GetInstance()!.BlurFrame;
            player.Step(1);
            frames.Add((before, BlurControl.GetInstance()!.BlurFrame, _townDraws(player)));
        }
        string seen = string.Join(" ", frames.Select(f => f.Before + ">" + f.After + ":" + f.Draws));
        Assert.True(BlurControl.GetInstance()!.IsBlurOn, "the town's picture is not blurred under the talk: " + seen);
        Assert.Equal(60, frames.Count);
        // Drawn under the young blur only (the count from 0 to 2 at the frame's start or end), then left as it was.
        static bool young(int count) => count is >= 0 and <= 2;
        Assert.True(frames.Count(f => f.Draws > 0) >= 2, "the town is not drawn under the blur: " + seen);
        Assert.True(frames.All(f => f.Draws == 0 || young(f.Before) || young(f.After)), "the town is drawn under the talk: " + seen);

        player.WaitUntil(() => player.InPlay, 2000, "the town after the talks", answerOthers: true);
        player.Step(2);
        Assert.False(BlurControl.GetInstance()!.IsBlurOn);
        Assert.Equal(-1, BlurControl.GetInstance()!.BlurFrame);
        Assert.True(_townDraws(player) > 0, "the town is not drawn again after the talks");
    }
}
