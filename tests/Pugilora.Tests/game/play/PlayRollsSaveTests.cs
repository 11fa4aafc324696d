using System;
using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>
/// The rules' generator is saved with the play: a loaded play rolls on as the saved one would have, a body
/// written before it was kept loads and rolls on from the play's own generator, and a damaged state is refused.
/// </summary>
public class PlayRollsSaveTests
{
    private const int STATE_BYTES = 4 * (1 + java.util.JRandom.STATE_LENGTH);

    private static int[] _next(int n)
    {
        var rolls = new int[n];
        for (int i = 0; i < n; i++) rolls[i] = MyFormEditor.Random.Get();
        return rolls;
    }

    [Fact]
    public void ALoadedPlayRollsOnAsTheSavedOneWouldHave()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] body = Save(game.Play.SaveOrLoad);
        int[] saved = _next(20);

        // Rolled on, then loaded back: the same 20 come again.
        _next(7);
        Load(body, game.SaveOrLoad);
        Assert.Equal(saved, _next(20));
        Assert.Equal(body, _saveAfterLoad(game, body));
    }

    private static byte[] _saveAfterLoad(form.GameForm game, byte[] body)
    {
        Load(body, game.SaveOrLoad);
        return Save(game.Play.SaveOrLoad);
    }

    [Theory]
    // Cut where the state begins: an earlier body, whose play keeps its rolls.
    [InlineData("before the mark", true)]
    // The mark with nothing after it, a mark that is not one, and the indexes out of the table.
    [InlineData("after the mark", false)]
    [InlineData("a wrong mark", false)]
    [InlineData("an index out of the table", false)]
    public void ABodyEndsBeforeItsRollsOrHasThemWhole(string damage, bool loads)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] body = Save(game.Play.SaveOrLoad);
        // The month's ledger follows the rolls: its mark, then its block.
        int start = body.Length - _ledgerBytes() - STATE_BYTES;
        byte[] damaged = damage switch
        {
            "before the mark" => body[..start],
            "after the mark" => body[..(start + 4)],
            "a wrong mark" => _with(body, start, 0x01),
            _ => _with(body, start + STATE_BYTES - 1, 0x70),
        };

        Exception? failure = Record.Exception(() => Load(damaged, game.SaveOrLoad));

        if (loads)
        {
            Assert.Null(failure);
            // Saved again, it gains its rolls and its ledger.
            Assert.Equal(start + STATE_BYTES + _ledgerBytes(), Save(game.Play.SaveOrLoad).Length);
        }
        else
        {
            Assert.True(failure is InvalidDataException or EndOfStreamException or IOException, failure?.ToString() ?? "loaded");
        }
    }

    private static int _ledgerBytes() => 4 + Save(state.PlayLedger.GetInstance().SaveOrLoad).Length;

    private static byte[] _with(byte[] body, int at, byte value)
    {
        byte[] copy = (byte[])body.Clone();
        copy[at] = value;
        return copy;
    }
}
