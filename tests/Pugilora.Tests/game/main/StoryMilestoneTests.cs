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

    private void _arrange(string state)
    {
        OwnCompany company = OwnCompany.GetInstance();
        switch (state)
        {
            case "money -1": company.Money = -1; break;
            case "hospital 1": company.TotalInHospitalNum = 1; break;
            case "hospital 10": company.TotalInHospitalNum = 10; break;
            case "retired 5": company.TotalRetireBoxerNum = 5; break;
            case "two class titles": company.MostGettedClassChampionNum = 2; break;
            case "beat the fly world ranker": RivalRecords.GetInstance().SetWin((EnemyCharaData.ID)18, true); break;
            case "beat the fly universe bout": RivalRecords.GetInstance().SetWin((EnemyCharaData.ID)23, true); break;
            case "beat the fly world title": RivalRecords.GetInstance().SetWin((EnemyCharaData.ID)19, true); break;
            case "night falls": ManagerTime.GetInstance().Week = 2; break;
            case "the right side's first lot bought": play_.Town.Manager.AddBuildingNum(EnumData.TOWN_SIDE.RIGHT); break;
            case "the left side's second lot bought":
                play_.Town.Manager.AddBuildingNum(EnumData.TOWN_SIDE.LEFT);
                play_.Town.Manager.AddBuildingNum(EnumData.TOWN_SIDE.LEFT);
                break;
            case "the gym stands at level 3": play_.Town.Build(BuildingData.ID.GYM).Level = EnumData.BUILDING_LEVEL.Lv3; break;
            case "the bath stands at level 3": play_.Town.Build(BuildingData.ID.BATH).Level = EnumData.BUILDING_LEVEL.Lv3; break;
            case "the bath, extended once, at level 6":
                global::game.Building bath = play_.Town.Build(BuildingData.ID.BATH);
                bath.FloorNum++;
                bath.Level = EnumData.BUILDING_LEVEL.Lv6;
                break;
            case "a boxer wore the first sponsored gloves": EquipmentRecords.GetInstance().SetEquiped((EquipmentData.ID)5, true); break;
            case "a boxer wore the finest trunks": EquipmentRecords.GetInstance().SetEquiped((EquipmentData.ID)23, true); break;
            case "the gym took up its social media": PRLevels.GetInstance().SetLevel((PRData.ID)1, 1); break;
            case "a boxer wore his first jab": SpecialAttackRecords.GetInstance().SetEqupedOnce((SpecialAttackData.ID)0, true); break;
            case "a boxer of charm 200": company.MostHighParamValue[EnumData.BOXER_PARAM.CHARM] = 200; break;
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
    [InlineData("beat the fly world title", false, "happy ﾌﾗｲ_世界ﾀｲﾄﾙﾏｯﾁ_後", "news", "talk トーナメントに参加しよう")]
    [InlineData("night falls", false, "talk 初めて夜")]
    [InlineData("the right side's first lot bought", false, "talk 右側2回目の拡張前1", "talk 右側2回目の拡張前1_1")]
    [InlineData("the left side's second lot bought", false, "talk 左側3回目の拡張前1", "talk 左側3回目の拡張前1_1")]
    [InlineData("the gym stands at level 3", false, "talk 増築ジム", "talk 増築ジム階級解除")]
    [InlineData("the bath stands at level 3", false, "talk 増築銭湯_0", "talk 増築銭湯_0_2", "talk 増築銭湯_0_3")]
    [InlineData("the bath, extended once, at level 6", false, "talk 増築銭湯_1", "talk 増築銭湯_1_2", "talk 増築銭湯_1_3")]
    [InlineData("a boxer wore the first sponsored gloves", false, "talk ｽﾎﾟﾝｻｰ1紹介")]
    [InlineData("a boxer wore the finest trunks", false, "talk ｽﾎﾟﾝｻｰ2使用", "SubFormGetedItemSub")]
    [InlineData("the gym took up its social media", false, "talk 投げ銭が始まった")]
    [InlineData("a boxer wore his first jab", false, "talk 特技0")]
    [InlineData("a boxer of charm 200", false, "SubFormGetedSpecialSkillSub", "talk 特技22")]
    public void AMilestoneReachedTellsItsOwnRowsInOrder(string state, bool afterAMatch, params string[] told)
    {
        // The event that opens with the milestone's first row, fresh; every other stays run. Notices of
        // what an event gives go by their kind, so the first row is the first told line.
        string first = told.First(t => t.Contains(' ')).Split(' ')[1];
        int row = (int)Enum.Parse<TalkData.ID>(first);
        int id = Array.FindIndex(Data.eventData!, e => e?.execsScript_?.FirstOrDefault(r => r[0] is 6 or 17 or 18)?[1] == row);
        Assert.True(id >= 0, "no event opens with " + first);
        EventRecords.GetInstance().SetExecuted(id, false);
        EventRecords.GetInstance().SetProgress(id, 0, EventRecords.GetInstance().ExecNum(id));
        Assert.False(ScriptEvent.CheckTerm(id, afterAMatch), "the milestone holds before it is reached");

        _arrange(state);

        Assert.True(ScriptEvent.ExecEvent(afterAMatch));
        Assert.Equal(told, play_.Play.Pushed.Select(_said).ToArray());
        Assert.True(EventRecords.GetInstance().IsExecuted(id));
    }

    /// <summary>
    /// The photos' milestones: one bout can carry the count past a mark, and the secretary names the count
    /// the collection shows (the photos taken over the rows and the six classes); the album is whole only
    /// with every photo of every class, not with one of each row.
    /// </summary>
    [Theory]
    [InlineData(7, "激写数0", "激写の写真が7枚になりました！")]
    [InlineData(12, "激写数1", "激写の写真が12枚になりました！")]
    [InlineData(71, null, null)]
    [InlineData(426, "激写数7", "激写の写真がすべてそろいました！")]
    public void APhotoMilestoneNamesTheCountTheCollectionShows(int taken, string? row, string? said)
    {
        ScoopPhotoRecords photos = ScoopPhotoRecords.GetInstance();
        for (int n = 0; n < taken; n++)
        {
            photos.Take((GekisyaData.ID)(n % (int)GekisyaData.ID.MAX), EnumData.MATCH_CLASS.FLY + n / (int)GekisyaData.ID.MAX, 0, 0);
        }
        // Each milestone a count reaches is fresh, the lower ones already told.
        int[] milestones = Enumerable.Range(0, 8).Select(m => _opening(Enum.Parse<TalkData.ID>("激写数" + m))).ToArray();
        foreach (int id in milestones)
        {
            EventRecords.GetInstance().SetExecuted(id, true);
        }
        if (row != null)
        {
            EventRecords.GetInstance().SetExecuted(_opening(Enum.Parse<TalkData.ID>(row)), false);
        }
        else
        {
            EventRecords.GetInstance().SetExecuted(milestones[^1], false);
        }

        bool ran = ScriptEvent.ExecEvent(false);

        Assert.Equal(row != null, ran);
        if (ran)
        {
            var talk = Assert.IsType<SubFormTalkSub>(Assert.Single(play_.Play.Pushed));
            talk.UpdateMessage();
            Assert.Equal(said, talk.ui_.message_);
        }
    }

    /// <summary>
    /// A stage reached for the first time brings its line with one more victory bonus (two at the first
    /// belt). A belt, counted by the bout's result panel, waits for that panel's end and never shows
    /// outside it; a rival beaten for the first time (an exhibition won) is written by the play after the
    /// panel has closed, so its bonus comes as soon as the win is written, with that bout.
    /// </summary>
    [Theory]
    [InlineData("beat the fly amateurs", false, "talk 報酬1_プロになる", "SubFormMatchBonusSub")]
    [InlineData("won the first belt", true, "talk 報酬1_国内タイトル", "SubFormMatchBonusSub", "talk 報酬2", "SubFormMatchBonusSub")]
    [InlineData("beat the exhibition boxer", false, "talk 報酬1_ｴｷｼﾋﾞ1", "SubFormMatchBonusSub")]
    [InlineData("beat the exhibition boxer twice", false, "talk 報酬1_ｴｷｼﾋﾞ2", "SubFormMatchBonusSub")]
    public void AStageReachedBringsItsLineAndABonus(string state, bool atResultsEnd, params string[] told)
    {
        int id = _opening(Enum.Parse<TalkData.ID>(told[0].Split(' ')[1]));
        EventData e = Data.eventData![id]!;
        bool holds() => ScriptEvent.CheckTerm(e.termsScript_, true, 0, true, false);
        Assert.False(holds());
        switch (state)
        {
            case "beat the fly amateurs": RivalRecords.GetInstance().SetWin((EnemyCharaData.ID)2, true); break;
            case "won the first belt": OwnCompany.GetInstance().IsGettedBelt[EnumData.MATCH_CLASS.FLY][EnumData.MATCH_STAGE.TITLE_MATCH] = true; break;
            case "beat the exhibition boxer": RivalRecords.GetInstance().SetWin((EnemyCharaData.ID)145, true); break;
            case "beat the exhibition boxer twice": EventRecords.GetInstance().SetScriptExecuted((ExecScriptData.ID)21, true); break;
        }
        Assert.True(holds());
        Assert.Equal(!atResultsEnd, ScriptEvent.CheckTerm(id, false));
        EventRecords.GetInstance().SetExecuted(id, false);
        Assert.Equal(told, ScriptEvent.ExecEvent(id)!.Select(_said).ToArray());
    }

    /// <summary>
    /// A bonus run as its picker or the bout's result runs it: it tells its own line, of its kind or of
    /// what it opens, with the notices of what it gives.
    /// </summary>
    [Theory]
    [InlineData("Reword", 0, "talk 勝利報酬1_お金", "SubFormGetedMoneySub")]
    [InlineData("Reword", 10, "talk 勝利報酬1_特技", "SubFormGetedSpecialSkillSub", "talk 特技21")]
    [InlineData("Reword", 24, "SubFormGetedSpecialSkillSub", "talk 特技19")]
    [InlineData("Reword", 17, "talk 勝利報酬1_階級", "talk フェザー解放")]
    [InlineData("Reword", 4, "talk 勝利報酬1_お店", "SubFormItemShopBuySub")]
    [InlineData("Reword", 18, "talk お店広がる報酬")]
    [InlineData("Broadcast", 0, "talk 放送局ボーナス1", "SubFormGetedMoneySub", "SubFormGetedSmilePointSub")]
    [InlineData("Broadcast", 5, "talk 放送局ボーナス6", "SubFormGetedMoneySub", "SubFormGetedSmilePointSub", "talk アイテムもあげる", "SubFormGetedItemSub")]
    public void ABonusTellsItsOwnLineWithWhatItGives(string table, int id, params string[] told)
    {
        int[][]? script = table == "Reword" ? Data.rewordData![id]!.scriptExec : Data.broadcastData![id]!.execScriptBonus;
        var screens = new List<SubForm>();
        Assert.True(ScriptEvent.ExecuteScript(script, screens));
        Assert.Equal(told, screens.Select(_said).ToArray());
        if (table == "Reword" && id == 17)
        {
            Assert.True(OwnCompany.GetInstance().IsSelectEnableMatchClass[EnumData.MATCH_CLASS.FEATER]);
        }
    }

    /// <summary>Each broadcaster speaks under its own name, the one its rights notice shows.</summary>
    [Fact]
    public void EachBroadcasterThanksForItsBonusUnderItsOwnName()
    {
        for (int id = 0; id < Data.broadcastData!.Length; id++)
        {
            BroadcastData b = Data.broadcastData[id]!;
            TalkData talk = Data.talkData![b.execScriptBonus!.First(r => r[0] == 6)[1]]!;
            Assert.Equal(b.name, Data.eventCharaData![talk.charaIndex_]!.name_);
            Assert.StartsWith(b.name + "です", talk.text![0]);
        }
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
