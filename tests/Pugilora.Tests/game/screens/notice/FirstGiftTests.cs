using System.Collections.Generic;
using System.Linq;
using data;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.screens.notice;

/// <summary>
/// The sponsor's opening gift a new play meets once its first month has passed: a talk, then one notice
/// per thing given, in the order given, each credited before it is seen; and never a second time.
/// </summary>
public class FirstGiftTests
{
    private const int GIFT_EVENT = 11;

    [Fact]
    public void ANewPlayGetsTheOpeningGiftOnceAfterItsFirstMonthWithItsNoticesInOrder()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        OwnCompany company = OwnCompany.GetInstance();
        ManagerTime time = ManagerTime.GetInstance();
        Assert.False(ScriptEvent.CheckAlreadyEvent(GIFT_EVENT));

        // The frame on which the gift came: what the gym held just before it, and the month it came in.
        (int onigiri, int drink, int smile, int machines) before = default;
        int month = -1;
        var shown = new List<object>();
        GameFormTests.PlayUntil(run, game, () =>
        {
            if (!ScriptEvent.CheckAlreadyEvent(GIFT_EVENT))
            {
                before = _held(company);
            }
            else if (month < 0)
            {
                month = time.TotalMonth;
            }
            if (run.Top is { } top && top != game && (shown.Count == 0 || !ReferenceEquals(shown[^1], top)))
            {
                shown.Add(top);
            }
            return ScriptEvent.CheckAlreadyEvent(GIFT_EVENT) && run.Top == game;
        }, 2 * 2700 + 3000);

        Assert.True(ScriptEvent.CheckAlreadyEvent(GIFT_EVENT), "no gift by " + time.TotalMonth + " months");
        Assert.Equal(1, month);
        Assert.Equal((before.onigiri + 5, before.drink + 3, before.smile + 100, before.machines + 1), _held(company));
        // The sponsor speaks first, then the notices come one at a time in the rows' order.
        int talk = shown.FindIndex(s => s is SubFormTalkSub);
        Assert.True(talk >= 0, string.Join(", ", shown.Select(s => s.GetType().Name)));
        SubFormGetedSub[] notices = shown.Skip(talk + 1).OfType<SubFormGetedSub>().ToArray();
        Assert.Equal(new[]
        {
            ItemData.Get((ItemData.ID)0).name + "を\n5つ手に入れた！",
            ItemData.Get((ItemData.ID)3).name + "を\n3つ手に入れた！",
            "スマイルポイントを\n100ポイント獲得!",
            SidewalkToolData.Get((SidewalkToolData.ID)1).name + "\nを1つ獲得!",
        }, notices.Select(n => n.Message));

        // Another month on, nothing more comes.
        int noticesSoFar = shown.OfType<SubFormGetedSub>().Count();
        var held = _held(company);
        int end = time.TotalMonth + 1;
        GameFormTests.PlayUntil(run, game, () =>
        {
            if (run.Top is SubFormGetedSub n && !shown.Contains(n))
            {
                shown.Add(n);
            }
            return time.TotalMonth >= end && run.Top == game;
        }, 2700 + 3000);
        Assert.Equal(noticesSoFar, shown.OfType<SubFormGetedSub>().Count());
        Assert.Equal(held.machines, _held(company).machines);
    }

    private static (int onigiri, int drink, int smile, int machines) _held(OwnCompany company) =>
        (ItemRecords.Of((ItemData.ID)0).Having, ItemRecords.Of((ItemData.ID)3).Having, company.SmilePoint,
            company.SidewalkTools[(SidewalkToolData.ID)1]);
}
