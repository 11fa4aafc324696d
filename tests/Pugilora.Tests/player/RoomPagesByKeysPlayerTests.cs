using System;
using System.Linq;
using data;
using Pugilora.Engine;
using Pugilora.Player;
using state;
using MyFormEditor;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A room of the built-up gym opened by keys: its screen shows ◀ ▶ for the building's other rooms, and
/// Right and Left step through them as the arrows do (the page keys step the same way), wrapping round at
/// the ends; Enter still presses the room's one button.
/// </summary>
public class RoomPagesByKeysPlayerTests
{
    [Fact]
    public void LeftAndRightTurnARoomsPagesAsItsArrowsDo() => LateScreensPlayerTests.InPreparedGym((player, _) =>
    {
        player.KeysOnly = true;
        // The secretary's words on the new laboratory, read through first.
        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 3000, "the town in play", answerOthers: true);
        player.FindBuilding(global::game.ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!.Name);
        player.LeaveBuilding();
        player.WaitUntil(() =>
        {
            if (player.InPlay && player.ScreenNames.Count == 1)
            {
                player.Press(PlayerView.Pointing ? ScriptedPlayer.KeyOf(Key.ID.SELECT) : KeyCode.UpArrow);
                player.Step(3 * global::game.GameButtonControl.MOVE_FRAMES);
            }
            return player.TopName == "SubFormSettingTopSub";
        }, 600, "a fitted room's screen", answerOthers: true);
        player.WaitUntil(() => PlayerView.TopOpened, 600, "the room's screen open", answerOthers: true);
        string first = _page(player);
        string[] shown = first.Split(' ')[^3..];
        int page = int.Parse(shown[0]), count = int.Parse(shown[2]);
        Assert.True(count > 2, "the gym of four floors shows " + first);

        // On past the next room and back, on back round the first to the last, then the page keys.
        var keys = new System.Collections.Generic.List<KeyCode> { KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.LeftArrow, KeyCode.LeftArrow };
        keys.AddRange(Enumerable.Repeat(KeyCode.LeftArrow, page));
        keys.AddRange([KeyCode.RightArrow, KeyCode.PageDown, KeyCode.PageUp]);
        foreach (KeyCode key in keys)
        {
            page = (page - 1 + (key is KeyCode.RightArrow or KeyCode.PageDown ? 1 : count - 1)) % count + 1;
            player.Press(key);
            player.Step(10);
            Assert.True(_page(player).EndsWith(" " + page + " / " + count, StringComparison.Ordinal), key + " showed " + _page(player) + ", not room " + page);
        }
        player.Decide("setting_button", () => player.TopName == "SubFormToolListSub");
    });

    // The title's room number, 「… 2 / 12」.
    private static string _page(ScriptedPlayer player) =>
        player.Texts.FirstOrDefault(t => System.Text.RegularExpressions.Regex.IsMatch(t, @" \d+ / \d+$")) ?? "(no page number)";
}
