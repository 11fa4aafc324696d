using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using state;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.main;

/// <summary>
/// The shipped story events against the state of a play: each milestone, once reached, tells its own
/// rows in order, and a new play reaches none of them before it begins.
/// </summary>
public class StoryMilestoneTests : IDisposable
{
    private readonly ScriptFixture play_ = new ScriptFixture();

    public void Dispose() => play_.Dispose();

    private static void _arrange(string state)
    {
        OwnCompany company = OwnCompany.GetInstance();
        switch (state)
        {
            case "money -1": company.Money = -1; break;
            case "hospital 1": company.TotalInHospitalNum = 1; break;
            case "hospital 10": company.TotalInHospitalNum = 10; break;
            case "retired 5": company.TotalRetireBoxerNum = 5; break;
            case "two class titles": company.MostGettedClassChampionNum = 2; break;
            case "beat the fly world ranker": Data.enemyCharaData![18]!.IsWin = true; break;
            case "beat the fly universe bout": Data.enemyCharaData![23]!.IsWin = true; break;
            default: throw new ArgumentException(state);
        }
    }

    /// <summary>The talk rows of what the scripts pushed, by their texts; other screens by their kind.</summary>
    private static string _said(FormBase screen) => screen switch
    {
        SubFormTalkSub talk => "talk " + _row(talk.messages_),
        SubFormEventEmotionSub panel => (panel is SubFormEventEmotionSadSub ? "sad " : "happy ") + _row(new[] { panel.Message }),
        SubFormNewsPaperSub => "news",
        _ => screen.GetType().Name,
    };

    private static TalkData.ID _row(string[] pages)
    {
        TalkData?[] talks = Data.talkData!;
        int id = Array.FindIndex(talks, t => t!.text!.SequenceEqual(pages));
        return (TalkData.ID)id;
    }

    [Theory]
    [InlineData("money -1", false, "sad 赤字1回目", "talk 赤字1回目_1")]
    [InlineData("hospital 1", false, "sad 初めての入院_悲しみ", "talk 入院1回目", "talk 初めての入院_秘書", "talk 入院1回目_1")]
    [InlineData("hospital 10", false, "sad 入院10回目", "talk 入院10回目_1")]
    [InlineData("retired 5", false, "talk 引退1")]
    [InlineData("two class titles", true, "happy _2階級制覇")]
    [InlineData("beat the fly world ranker", false, "talk ﾌﾗｲ_世界ﾀｲﾄﾙﾏｯﾁ", "news")]
    [InlineData("beat the fly universe bout", false, "happy 宇宙統一ﾏｯﾁ勝利", "news")]
    public void AMilestoneReachedTellsItsOwnRowsInOrder(string state, bool afterAMatch, params string[] told)
    {
        // The event that opens with the milestone's first row, fresh; every other stays run.
        string first = told[0].Split(' ')[1];
        int row = (int)Enum.Parse<TalkData.ID>(first);
        int id = Array.FindIndex(Data.eventData!, e => e?.execsScript_?.FirstOrDefault(r => r[0] is 6 or 17 or 18)?[1] == row);
        Assert.True(id >= 0, "no event opens with " + first);
        EventData e = Data.eventData![id]!;
        e.IsExecuted = false;
        e.line_ = 0;
        Assert.False(ScriptEvent.CheckTerm(id, afterAMatch), "the milestone holds before it is reached");

        _arrange(state);

        Assert.True(ScriptEvent.ExecEvent(afterAMatch));
        Assert.Equal(told, play_.Play.Pushed.Select(_said).ToArray());
        Assert.True(e.IsExecuted);
    }

    private static int _opening(TalkData.ID row)
        => Array.FindIndex(Data.eventData!, e => e?.execsScript_?.FirstOrDefault(r => r[0] is 6 or 17 or 18)?[1] == (int)row);

    [Theory]
    [InlineData(BuildingData.ID.SHOP, TalkData.ID.施設完成_ｽﾎﾟｰﾂ用品店, TalkData.ID.施設完成_ｽﾎﾟｰﾂ用品店1, TalkData.ID.NONE)]
    [InlineData(BuildingData.ID.BATH, TalkData.ID.施設完成_銭湯, TalkData.ID.施設完成_銭湯1, TalkData.ID.施設完成_銭湯2)]
    [InlineData(BuildingData.ID.DINING, TalkData.ID.施設完成_食堂, TalkData.ID.施設完成_食堂1, TalkData.ID.施設完成_食堂2)]
    [InlineData(BuildingData.ID.LABORATORY, TalkData.ID.施設完成_研究所, TalkData.ID.施設完成_研究所1, TalkData.ID.NONE)]
    public void AFacilityTellsOfItsCompletionWhenBuiltAndOfEachExtensionOnlyOnceItIsMade(BuildingData.ID building, TalkData.ID built, TalkData.ID extended, TalkData.ID extendedTwice)
    {
        bool holds(TalkData.ID row) => row != TalkData.ID.NONE && ScriptEvent.CheckTerm(_opening(row), false);
        Assert.False(holds(built));

        global::game.Building b = play_.Town.Build(building);
        Assert.Equal((true, false, false), (holds(built), holds(extended), holds(extendedTwice)));

        int made = 0;
        // Each extension adds a floor until the record's highest; the town refuses one more after that.
        while (b.FloorNum <= b.GetBuildingData().maxFloorId)
        {
            b.FloorNum++;
            made++;
            Assert.Equal((true, true, made > 1), (holds(built), holds(extended), holds(extendedTwice)));
        }
        Assert.Equal(extendedTwice == TalkData.ID.NONE ? 1 : 2, made);
        Assert.Equal(extendedTwice != TalkData.ID.NONE, holds(extendedTwice));
    }

    [Fact]
    public void ANewPlayReachesNoMilestoneBeforeItBegins()
    {
        var holding = new List<int>();
        EventData?[] events = Data.eventData!;
        for (int id = 0; id < events.Length; id++)
        {
            if (events[id] is { termsScript_.Length: > 0 } && (ScriptEvent.CheckTerm(id, false) || ScriptEvent.CheckTerm(id, true)))
            {
                holding.Add(id);
            }
        }
        Assert.Empty(holding);
    }
}
