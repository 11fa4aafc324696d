using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>A play saved at any moment of its opening reads back and writes the very same body again.</summary>
public class OpeningSaveTests
{
    [Theory]
    // While the town fades in, the bus stands at its shoulder, off its lane.
    [InlineData(30)]
    [InlineData(120)]
    [InlineData(400)]
    public void APlaySavedInItsOpeningReSavesByteForByte(int frames)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(frames);
        byte[] body = Save(game.Play.SaveOrLoad);

        Load(body, game.SaveOrLoad);

        Assert.Equal(body, Save(game.Play.SaveOrLoad));
    }
}
