using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A new gym's first month as a player meets it: the secretary's word that a fitness member has come, or
/// that gifts came in, is said before the panels that show them, and said once; what she says of a member
/// already shown comes after his panel.
/// </summary>
public class AnnouncementsPlayerTests
{
    private const string FIRST_MEMBER = "フィットネスの最初の会員さんです！";
    private const string NEW_MEMBER = "会長、フィットネスの新しい会員さんです。";
    private const string OF_HER_NEIGHBOURS = "ご近所の奥さんたちの間で、ジムがうわさになっているそうです。";
    private const string ITEMS = "アイテムを手に入れました！";
    private const string GIFT = "ささやかですが、お祝いの品をお届けします。";

    [Fact]
    public void TheSecretaryAnnouncesAMemberOrAGiftBeforeItsPanel()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        // What each screen said as it was answered, in the order the player met them.
        var met = new List<string>();
        player.OnScreen = () =>
        {
            string said = player.TopName + ":" + string.Concat(player.Texts);
            if (met.Count == 0 || met[^1] != said)
            {
                met.Add(said);
            }
            return false;
        };
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.WaitUntil(() => player.InPlay && player.Date != null && player.Date.Contains("5月2週", StringComparison.Ordinal), 675 * 8,
            "the second month's second week", answerOthers: true);
        player.OnScreen = null;

        string all = player.Date + "\n" + string.Join("\n", met);
        int Said(string words)
        {
            int at = met.FindIndex(m => m.StartsWith("SubFormTalkSub:", StringComparison.Ordinal) && m.Contains(words, StringComparison.Ordinal));
            Assert.True(at >= 0, "never said: " + words + "\n" + all);
            return at;
        }
        int Panel(string screen, string shows)
        {
            int at = met.FindIndex(m => m.StartsWith(screen + ":", StringComparison.Ordinal) && m.Contains(shows, StringComparison.Ordinal));
            Assert.True(at >= 0, "never shown: " + screen + " of " + shows + "\n" + all);
            return at;
        }

        // The gym's first member, as it is built; the month's new member, with a word of her after her panel.
        int first = Panel("SubFormFitnessStartSub", "山田 花子");
        Assert.True(Said(FIRST_MEMBER) < first, all);
        int second = Panel("SubFormFitnessStartSub", "佐藤 一郎");
        Assert.True(Said(NEW_MEMBER) < second && second < Said(OF_HER_NEIGHBOURS), all);

        // The sponsor's gift: his word, the secretary's that items came, then the items, and her word but once.
        int items = Panel("SubFormGetedItemSub", "おにぎり");
        Assert.True(Said(GIFT) < Said(ITEMS) && Said(ITEMS) < items, all);
        Assert.Single(met, m => m.StartsWith("SubFormTalkSub:", StringComparison.Ordinal) && m.Contains(ITEMS, StringComparison.Ordinal));
    }
}
