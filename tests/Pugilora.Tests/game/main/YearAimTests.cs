using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using state;
using form;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.main;

/// <summary>
/// The shipped story's yearly aims: from the fourth year on, the secretary names the year's aim in its
/// April, and an aim reached within its own year brings its gift. Each speaks in its own April only,
/// so a play continued years later does not hear the aims it has left behind.
/// </summary>
public class YearAimTests : IDisposable
{
    private const string AIM = "今年の目標_";

    private readonly ScriptFixture play_ = new ScriptFixture();

    public YearAimTests()
    {
        // Every event opening with an aim's row is fresh; every other counts as run.
        foreach (int id in _aimEvents())
        {
            EventRecords.GetInstance().SetExecuted(id, false);
            EventRecords.GetInstance().SetProgress(id, 0, 0);
        }
    }

    public void Dispose() => play_.Dispose();

    private static IEnumerable<int> _aimEvents() => Enumerable.Range(0, Data.eventData!.Length).Where(id =>
        Data.eventData[id]?.execsScript_ is [[6, int row, ..], ..] && _name(row).StartsWith(AIM, StringComparison.Ordinal));

    private static string _name(int row) => ((TalkData.ID)row).ToString();

    // The play's calendar as a play that has lived that many months and weeks from its first April has it.
    private static void _livedTo(int months, int week)
    {
        var lived = new ManagerTime();
        for (int frame = 0; frame < months * 2700 + week * 675; frame++)
        {
            lived.Update();
        }
        Load(Save(lived.SaveOrLoad), ManagerTime.GetInstance().SaveOrLoad);
    }

    private string[] _told(bool afterAMatch)
    {
        for (int i = 0; i < 20 && ScriptEvent.ExecEvent(afterAMatch); i++)
        {
        }
        return play_.Play.Pushed.Select(s => s is SubFormTalkSub talk
            ? _name(Array.FindIndex(Data.talkData!, t => t!.text!.SequenceEqual(talk.messages_)))
            : s.GetType().Name).ToArray();
    }

    private static void _belts(int n)
    {
        var won = OwnCompany.GetInstance().IsGettedBelt;
        var classes = new[] { EnumData.MATCH_CLASS.FLY, EnumData.MATCH_CLASS.FEATER, EnumData.MATCH_CLASS.LIGHT };
        for (int i = 0; i < n; i++)
        {
            won[classes[i]][EnumData.MATCH_STAGE.TITLE_MATCH] = true;
        }
    }

    [Theory]
    [InlineData(36, 0, 0)]
    [InlineData(36, 1, 0, "今年の目標_4年目")]
    [InlineData(36, 1, 1, "今年の目標_4年目_王者")]
    [InlineData(48, 1, 1, "今年の目標_5年目")]
    [InlineData(60, 3, 1, "今年の目標_6年目")]
    [InlineData(72, 2, 1, "今年の目標_7年目")]
    [InlineData(84, 1, 2, "今年の目標_8年目")]
    [InlineData(96, 1, 2, "今年の目標_9年目")]
    [InlineData(108, 1, 3, "今年の目標_10年目")]
    // The months around an April, and an April of the first years, name none.
    [InlineData(47, 1, 1)]
    [InlineData(49, 1, 1)]
    [InlineData(24, 1, 0)]
    [InlineData(120, 1, 3)]
    public void EachLaterYearsAprilNamesItsOwnAimFromItsSecondWeek(int months, int week, int belts, params string[] told)
    {
        _livedTo(months, week);
        _belts(belts);

        Assert.Equal(told, _told(false));
    }

    [Theory]
    // The fourth year's belt, in April or in the next March; one first won in the fifth year is late.
    [InlineData(36, 40, 1, false, "今年の目標_4年目_達成", "SubFormGetedItemSub")]
    [InlineData(36, 47, 1, false, "今年の目標_4年目_達成", "SubFormGetedItemSub")]
    [InlineData(36, 48, 1, false)]
    [InlineData(72, 80, 2, false, "今年の目標_7年目_達成", "SubFormGetedItemSub")]
    [InlineData(72, 80, 1, false)]
    [InlineData(96, 100, 3, false, "今年の目標_9年目_達成", "SubFormGetedItemSub")]
    // A world title is counted once a bout's result is in.
    [InlineData(84, 90, 1, true, "今年の目標_8年目_達成", "SubFormGetedItemSub", "SubFormGetedItemSub")]
    [InlineData(84, 90, 1, false)]
    [InlineData(84, 96, 1, true)]
    public void AnAimReachedWithinItsYearBringsItsGift(int told, int months, int reached, bool afterAMatch, params string[] gift)
    {
        _livedTo(told, 1);
        _told(false);
        play_.Play.Pushed.Clear();
        int youth = ItemRecords.Of((ItemData.ID)31).Having;

        // The first week of a month, before any April's aim is named.
        _livedTo(months, 0);
        if (told == 84)
        {
            OwnCompany.GetInstance().MostGettedClassChampionNum = reached;
        }
        else
        {
            _belts(reached);
        }

        Assert.Equal(gift, _told(afterAMatch));
        Assert.Equal(youth + (gift.Length > 0 ? 1 : 0), ItemRecords.Of((ItemData.ID)31).Having);
    }
}
