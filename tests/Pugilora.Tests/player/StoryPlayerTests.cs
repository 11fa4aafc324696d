using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = global::ext.util.EnumData.FLOOR_ID;
using INCOME = global::data.IncomeEventData.ID;
using MONTH = global::ext.util.EnumData.MONTH;
using PARAM = global::ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.player;

/// <summary>
/// In the prepared play's first year the player meets the story's screens through its own taps and keys:
/// the fitness members' arrivals, the happy panel of the gym's third boxer typing out its line, the paper
/// turned page by page and closed on its last, May's income offers (the first accepted, whose event then
/// runs its weeks to its result, the second declined) and the play's first nickname.
/// </summary>
public class StoryPlayerTests
{
    [Fact]
    public void TheFirstYearsStoryScreensAreMetAndAnsweredByTheirOwnInput()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        StoryLog story = player.ReadStory();
        PreparedPlay.Start(player);
        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 2000, "the town after the third boxer's moment", answerOthers: true);

        var company = global::state.OwnCompany.GetInstance();
        var roster = global::game.ManagerChara.Instance!;
        CharaBoxer[] boxers = new[] { FLOOR.F2, FLOOR.F3, FLOOR.F4 }.Select(f => roster.GetBoxer(company.GymMemberCharaIds[f])!).ToArray();
        // Months of training, as the year would give them: two boxers meet May's offer, and one stands a
        // point short of his first nickname in every parameter his training raises.
        foreach (CharaBoxer b in boxers.Take(2))
        {
            b.Age = 19;
            b.BoxerParams[PARAM.CHARM] = 45;
            b.BoxerParams[PARAM.POWER] = 45;
            b.BoxerParams[PARAM.SKILL] = 45;
        }
        for (var p = PARAM.STAMINA; p <= PARAM.DEFENSE; p++)
        {
            boxers[2].BoxerParams[p] = System.Math.Max(boxers[2].BoxerParams[p], 99);
        }
        // The calendar stands at the last week before May, for the weeks between.
        var time = global::state.ManagerTime.GetInstance();
        time.Month = MONTH._4;
        time.Week = 3;
        time.ForceEndDay();
        player.WaitUntil(() => story.Accepted != null && story.Declined != null, 675 * 4 * 2, "May's two offers", answerOthers: true);
        CharaBoxer accepted = boxers.Single(b => b.Name == story.Accepted);
        Assert.Equal((INCOME)0, accepted.IncomeEventId);
        Assert.Equal(INCOME.MAX, boxers.Single(b => b.Name == story.Declined).IncomeEventId);
        // The accepted event runs its weeks and ends in its result.
        player.WaitUntil(() => accepted.IncomeEventId == INCOME.MAX, 675 * 4 * 2, "the income event's end", answerOthers: true);
        player.WaitUntil(() => story.Nicknames.Count > 0, 675 * 4 * 3, "the first nickname", answerOthers: true);
        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 2000, "the town again", answerOthers: true);

        Assert.NotEmpty(story.Arrivals);
        Assert.All(story.Arrivals, a => Assert.EndsWith("さん", a));
        Assert.Contains(story.Panels, p => p.Screen == nameof(global::form.SubFormEventEmotionSub) && p.WasTyping && p.Line.Length > 0);
        var paper = story.Papers.First(p => p.Pages.Count > 1);
        int n = paper.Pages.Count;
        Assert.Equal(Enumerable.Range(1, n).Select(i => "ボクシング通信 " + i + " / " + n), paper.Pages.Select(p => p.Title));
        Assert.Equal(Enumerable.Repeat("次のページ", n - 1).Append("閉じる"), paper.Pages.Select(p => p.Button));
        Assert.DoesNotContain(paper.Pages, p => p.Page.Contains("<gym>") || p.Page.Contains("<name>"));
        Assert.Contains(paper.Pages, p => p.Page.Contains(company.GymName));
        Assert.Contains("アップ！", story.Nicknames[0]);
        Assert.Contains("SubFormIncomeEventResultSub", player.Seen);
        Assert.True(player.InPlay);
    }
}
