/*
 * Plays a new game until the gym is built while a screen callback notes the guide notice's caption
 * and, only after it, a text naming 「遊び方」, so the final wait proves their order.
 */
using System;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>Screens that only the story opens, met on their road from a new play.</summary>
public class OpenersPlayerTests
{
    [Fact]
    public void OnceTheGymStandsTheGuideNoticeArrivesAndTheSecretarySaysWhereTheGuideIsRead()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        string? caption = null;
        bool saidAfter = false;
        player.OnScreen = () =>
        {
            if (player.TopName == "SubFormTutorialGuideSub")
            {
                // Stays null while the caption is not among the texts, so a later call looks
                // again; once found it is kept.
                caption ??= player.Texts.FirstOrDefault(t => t == "案内が届きました");
                // The notice closes by itself.
                return true;
            }
            // Once true it stays true after the talk's text is gone, which lets the wait below ask
            // for InPlay as well.
            saidAfter |= caption != null && player.Texts.Any(t => t.Contains("「遊び方」", StringComparison.Ordinal));
            return false;
        };
        player.BuildGymOnTheLot();
        player.WaitUntil(() => saidAfter && player.InPlay, 3000, "the guide's notice and the secretary's word on it", answerOthers: true);
        Assert.Equal("案内が届きました", caption);
        Assert.Contains("SubFormTutorialGuideSub", player.Seen);
    }
}
