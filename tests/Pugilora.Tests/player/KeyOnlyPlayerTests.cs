using System;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game played by the keyboard alone, as a player without a mouse plays it: the title and the slot
/// list by Enter, the gym built, the first applicant taken from the menu's floor slot and his list row's
/// 選択, the bout booked from his information, 「対戦カード決定！」 closed by one Enter, the weeks to match
/// day, the bout and its result panel by Enter, a save by the セーブ soft key, and a restart that continues
/// the saved play by Enter on its slot. The player throws if a tap is asked for. The pictures of the slot
/// list's focus and of the town after the save go to the pictures' folder as keyonly_slots.png and
/// keyonly_saved.png.
/// </summary>
public class KeyOnlyPlayerTests
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    private static RecordingGraphicsDevice _wholeWindow(ScriptedPlayer player)
    {
        KeysPlayerTests._wholeWindow(player);
        return (RecordingGraphicsDevice)RenderHost.Device!;
    }

    [Fact]
    public void ANewGameIsPlayedByKeysAloneToTheFirstBoutsResultAndItsSaveContinuesByKeys()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        (string? Date, long Money) saved;
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            RecordingGraphicsDevice device = _wholeWindow(player);
            player.KeysOnly = true;
            player.StartNewGameByKeys();
            player.BuildGymByKeys();
            var roster = global::game.ManagerChara.Instance!;
            player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
            player.RecruitBoxerByKeys(FLOOR.F2);
            global::game.CharaBoxer boxer = roster.GetBoxer(OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2])!;
            Assert.NotNull(boxer);

            player.WaitUntil(() => player.InPlay && EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 8 * WEEK, "the matches opened", answerOthers: true);
            (Pugilora.Player.BookingVisit booking, int cardPresses) = player.BookByKeys(FLOOR.F2);
            Assert.Equal("3週間後", booking.Weeks);
            Assert.NotEqual(global::data.EnemyCharaData.ID.MAX_ID, boxer.OpponentEnemyCharaId);
            Assert.EndsWith("に開催!", booking.Announced, StringComparison.Ordinal);
            // The card takes the decide key as its 次へ at the first press.
            Assert.Equal(1, cardPresses);

            (string? comment, int resultPresses) = player.PlayMatchDayByKeys(5 * WEEK, 20 * 60 * 30);
            Assert.NotNull(comment);
            Assert.Equal(1, boxer.TotalMatchNum);
            // SKIP while it counts and 次へ once the secretary has spoken: the decide key does what the
            // right soft key reads, a press or two a step.
            Assert.InRange(resultPresses, 1, 4);

            saved = player.SaveByKeys();
            Shots.Keep(FramePainter.Paint(device), "keyonly_saved");
        }
        using var again = new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
        RecordingGraphicsDevice shown = _wholeWindow(again);
        again.KeysOnly = true;
        again.OpenSlotsByKeys();
        again.Step(2);
        Shots.Keep(FramePainter.Paint(shown), "keyonly_slots");
        // The focus opens on the first slot, chosen: its 削除 and 新規 show under it.
        Assert.Equal((true, true), (PlayerView.Element("delete_button")?.Shown, PlayerView.Element("new_button")?.Shown));
        again.ContinueByKeys();
        Assert.Equal(saved, (again.Date, OwnCompany.GetInstance().Money));
    }
}
