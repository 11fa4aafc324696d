using System;
using System.Linq;
using data;
using ext.util;
using form;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = global::game.MatchFighterControll.RESULT_ID;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// What a finished bout leads to at the next match-day step, on the real program: the screens in the order
/// the player meets them, the opponent's and the boxer's records, and the exhibition against the last enemy.
/// </summary>
public class MatchResultTests
{
    // A fly-weight C-class opponent: beating it first gives smile points, fighting it first brings on the next one.
    private static readonly ENEMY FLY_C_WEAK = (ENEMY)3;

    private static CharaBoxer _booked(WeekEndPlay play, ENEMY opponent, EnumData.MATCH_CLASS c = EnumData.MATCH_CLASS.FLY)
    {
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        b.MatchClassId = c;
        b.OpponentEnemyCharaId = opponent;
        b.BoxerParams[PARAM.YARUKI] = 80;
        return b;
    }

    [Fact]
    public void AWinShowsItsEventsInjuryScriptsBonusAndSponsorInThatOrderAndFreesTheBoxer()
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = _booked(play, FLY_C_WEAK);
        RivalRecords.GetInstance().SetWin(FLY_C_WEAK, false);
        b.TotalWinNum = 1;
        b.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.C_CLASS_S;
        b.BroadcastId = (BroadcastData.ID)0;
        b.SetEquipment(KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM5);
        b.SetEquipment(KIND.SHOES, EquipmentData.ID.SHOES_CHARM4);
        WeekEndPlay.SetNowHp(b, 40);
        long money = OwnCompany.GetInstance().Money;

        // The broadcast reached 12, above the local station's bonus mark of 10.
        play.Game.RequestShowMatchResult(b, RESULT.WIN, b, 12);
        Assert.Same(b, play.Game.GetMatchResultChara());
        play.Game.ShowMatchResult();

        string[] expected =
        {
            "SubFormEventWinSub:5", "SubFormEventWinSub:5", "SubFormAfterMatchSub:5",
            "SubFormGetedSmilePointSub", "SubFormGetedEnemySub", // the gym's first win over this opponent: smile points and the next opponent
            "Talk", "SubFormGetedMoneySub", "SubFormGetedSmilePointSub", // the broadcaster's thanks and bonus
            "SubFormGetedSponsorSub",
        };
        Assert.Equal(expected, play.Shown().Take(expected.Length));
        Assert.Null(play.Game.GetMatchResultChara());
        Assert.True(RivalRecords.GetInstance().IsWin(FLY_C_WEAK));
        Assert.True(b.IsFightedEnemys[FLY_C_WEAK]);
        Assert.Equal((ENEMY.MAX_ID, BroadcastData.ID.MAX, 0, -1), (b.OpponentEnemyCharaId, b.BroadcastId, b.BoxerParams[PARAM.YARUKI], b.MatchWeekNum));
        // The sponsors of the glove (8,000) and the shoes (6,000), and the broadcaster's 10,000.
        Assert.Equal(8000 + 6000 + 10000, OwnCompany.GetInstance().Money - money);
    }

    [Theory]
    // station, rating reached, money, smile points, units of the item 27 given
    [InlineData(0, 10, 10_000, 10, 0)]
    [InlineData(0, 9, 0, 0, 0)]
    [InlineData(5, 35, 1_000_000, 60, 1)]
    [InlineData(5, 34, 0, 0, 0)]
    public void TheBroadcastersBonusComesFromItsMarkOnUnderItsOwnLineWithTheWorldStationsItem(int station, int rating, long money, int smile, int item)
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = _booked(play, FLY_C_WEAK);
        RivalRecords.GetInstance().SetWin(FLY_C_WEAK, true);
        b.IsFightedEnemys[FLY_C_WEAK] = true;
        b.TotalWinNum = 4;
        b.BroadcastId = (BroadcastData.ID)station;
        int units = ItemRecords.Of((ItemData.ID)27).Having;

        play.Game.RequestShowMatchResult(b, RESULT.WIN, b, rating);
        play.Game.ShowMatchResult();

        PlayLedger.Line[] lines = PlayLedger.GetInstance().Lines.ToArray().Where(l => l.Kind == PlayLedger.KIND.BROADCAST_BONUS).ToArray();
        Assert.Equal((money, (long)smile), (lines.Where(l => !l.IsSmile).Sum(l => l.Amount), lines.Where(l => l.IsSmile).Sum(l => l.Amount)));
        Assert.Equal(item, ItemRecords.Of((ItemData.ID)27).Having - units);
        Assert.Equal("放送局ボーナス", PlayLedger.LabelOf(PlayLedger.KIND.BROADCAST_BONUS));
    }

    [Theory]
    // A lost bout still shows the injury and frees the boxer; a healthy loss shows nothing.
    [InlineData(RESULT.LOSE, 40f, new[] { "SubFormAfterMatchSub:5" })]
    // A boxer counted out goes to hospital, the gym's first stay there: the story's sad moment follows.
    [InlineData(RESULT.COUNT_DOWN, -30f, new[] { "SubFormAfterMatchSub:5", "SubFormEventEmotionSadSub" })]
    [InlineData(RESULT.LOSE, 100f, new string[0])]
    // A win against an opponent beaten and fought before, unhurt, without broadcast or paying gear: nothing to show.
    [InlineData(RESULT.WIN, 100f, new string[0])]
    public void OtherBoutsShowOnlyWhatApplies(RESULT result, float hp, string[] expected)
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = _booked(play, FLY_C_WEAK);
        RivalRecords.GetInstance().SetWin(FLY_C_WEAK, true);
        b.IsFightedEnemys[FLY_C_WEAK] = true;
        b.TotalWinNum = 4;
        b.BroadcastId = (BroadcastData.ID)0;
        WeekEndPlay.SetNowHp(b, hp);
        long money = OwnCompany.GetInstance().Money;

        // A rating below the bonus mark.
        play.Game.RequestShowMatchResult(b, result, b, 9);
        play.Game.ShowMatchResult();

        Assert.Equal(expected, play.Shown().Where(n => n != "Talk"));
        Assert.Equal((ENEMY.MAX_ID, BroadcastData.ID.MAX, 0), (b.OpponentEnemyCharaId, b.BroadcastId, b.BoxerParams[PARAM.YARUKI]));
        Assert.Equal(0, OwnCompany.GetInstance().Money - money);
        // Shown once: a second match-day step finds nothing waiting.
        play.ClearScreens();
        play.Game.ShowMatchResult();
        Assert.Empty(play.Shown());
    }

    // A bonus for beating a stage's opponent the first time comes with that bout, as the play records the
    // win, its line fitting the bout: not held over to whatever bout's result closes next (a rookie's
    // amateur bout thanked as a world win).
    [Theory]
    [InlineData(2, TalkData.ID.報酬1_プロになる)]
    [InlineData(19, TalkData.ID.報酬1_世界1)]
    [InlineData(22, TalkData.ID.報酬1_世界制覇)]
    public void AStagesBonusComesWithTheBoutThatBeatItsOpponent(int opponent, TalkData.ID line)
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = _booked(play, (ENEMY)opponent);
        RivalRecords.GetInstance().SetWin((ENEMY)opponent, false);
        b.IsFightedEnemys[(ENEMY)opponent] = true;
        b.TotalWinNum = 4;

        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();

        var screens = play.Screens();
        string[] said = Data.talkData![(int)line]!.text!;
        int at = screens.FindIndex(f => f is SubFormTalkSub talk && talk.messages_.SequenceEqual(said));
        Assert.True(at >= 0, "the bonus's line is not said: " + string.Join(" / ", play.Shown()));
        Assert.IsType<SubFormMatchBonusSub>(screens[at + 1]);
    }

    [Fact]
    public void ABoxerWhoLostToAnOpponentStillBringsOnTheNextOneByBeatingHimLater()
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = _booked(play, FLY_C_WEAK);
        RivalRecords.GetInstance().SetWin(FLY_C_WEAK, false);
        ENEMY next = FLY_C_WEAK + 1;
        RivalRecords.GetInstance().SetDiscovery(next, false);
        play.Game.RequestShowMatchResult(b, RESULT.LOSE);
        play.Game.ShowMatchResult();
        Assert.False(RivalRecords.GetInstance().IsDiscovery(next));

        // The rematch: without the next opponent a gym of one boxer would have nobody left to book.
        b.OpponentEnemyCharaId = FLY_C_WEAK;
        play.ClearScreens();
        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();
        Assert.True(RivalRecords.GetInstance().IsDiscovery(next));
        Assert.Contains("SubFormGetedEnemySub", play.Shown());
    }

    private sealed class ClearRecord : IClearRecord
    {
        private readonly WeekEndPlay play_;

        public ClearRecord(WeekEndPlay play) => play_ = play;

        public int ScreensWhenPacked = -1;

        public byte[] Pack()
        {
            ScreensWhenPacked = play_.Shown().Length;
            return new byte[] { 7, 1, 0, 9 };
        }
    }

    [Theory]
    // boxer's level, the gym's level, the top already won → the gym's level, the script run, carry-over stored
    [InlineData(1, 0, false, 2, 21, false)]
    [InlineData(4, 0, false, 5, 22, true)]
    [InlineData(9, 9, false, 10, 22, true)]
    [InlineData(0, 0, false, 1, -1, false)]
    [InlineData(98, 40, false, 99, 23, false)]
    [InlineData(98, 40, true, 99, -1, false)]
    // Below the gym's level the exhibition progress stays as it is.
    [InlineData(3, 7, false, 7, -1, false)]
    public void BeatingTheLastEnemyRaisesTheGymsLevelAndMarksItsSteps(int boxerLevel, int gymLevel, bool allWon, int levelAfter, int script, bool stored)
    {
        using var play = new WeekEndPlay();
        var record = new ClearRecord(play);
        IClearRecord.Current = record;
        CharaBoxer b = _booked(play, ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, EnumData.MATCH_CLASS.NOT_DIF);
        Assert.Equal(EnumData.MATCH_STAGE.EXHIBITION_MATCH, EnemyCharaData.Get(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ).MATCH_STAGE);
        if (allWon)
        {
            // Won at the top once already in this play.
            b.ExhibitionLevel = 98;
            play.Game.RequestShowMatchResult(b, RESULT.WIN);
            play.Game.ShowMatchResult();
            b.OpponentEnemyCharaId = ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;
            play.ClearScreens();
        }
        b.ExhibitionLevel = boxerLevel;
        play.Game.ExhibitionLevel = gymLevel;
        foreach (int id in new[] { 21, 22, 23 })
        {
            EventRecords.GetInstance().SetScriptExecuted((ExecScriptData.ID)id, false);
        }
        SystemData.Set(SystemData.SYSSAVEB.CLEAR, Array.Empty<byte>());
        Play.Current!.IsRequestShowWonExhibition = true;

        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();

        Assert.Equal(levelAfter, play.Game.ExhibitionLevel);
        Assert.Equal(new[] { 21, 22, 23 }.Where(id => id == script), new[] { 21, 22, 23 }.Where(id => EventRecords.GetInstance().IsScriptExecuted((ExecScriptData.ID)id)));
        Assert.Equal(stored ? new byte[] { 7, 1, 0, 9 } : Array.Empty<byte>(), SystemData.Get(SystemData.SYSSAVEB.CLEAR));
        // The carry-over is stored before the script's screens go up.
        Assert.Equal(stored ? 0 : -1, record.ScreensWhenPacked);
        Assert.Equal(boxerLevel == 98 || allWon, play.Game.IsAllWonExhibition);
        // The notice for the boxer screen is dropped when the top is first won.
        Assert.Equal(!(boxerLevel == 98 && !allWon), play.Game.IsRequestShowWonExhibition);
    }

    [Fact]
    public void ThePlaysExhibitionRecordsAfterATopWinGoThroughASaveByteForByte()
    {
        using var play = new WeekEndPlay();
        // A play that was loaded once is of the current version, whose flags a load keeps.
        Pugilora.Tests.support.SaveBytes.Load(Pugilora.Tests.support.SaveBytes.Save(play.Game.SaveOrLoad), play.Game.SaveOrLoad);
        CharaBoxer b = _booked(play, ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, EnumData.MATCH_CLASS.NOT_DIF);
        b.ExhibitionLevel = 98;
        play.Game.ExhibitionLevel = 60;
        Play.Current!.IsRequestShowWonExhibition = true;
        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();
        Assert.Equal((99, true), (play.Game.ExhibitionLevel, play.Game.IsAllWonExhibition));

        byte[] body = Pugilora.Tests.support.SaveBytes.Save(play.Game.SaveOrLoad);
        Pugilora.Tests.support.SaveBytes.Load(body, play.Game.SaveOrLoad);

        Assert.Equal((99, true, false), (play.Game.ExhibitionLevel, play.Game.IsAllWonExhibition, play.Game.IsRequestShowWonExhibition));
        Assert.True(RivalRecords.GetInstance().IsWin(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ));
        Assert.Equal(body, Pugilora.Tests.support.SaveBytes.Save(play.Game.SaveOrLoad));
    }

    [Fact]
    public void AResultWithoutAnOpponentIsDroppedAndChangesNothing()
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        b.BoxerParams[PARAM.YARUKI] = 80;
        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();
        Assert.Empty(play.Shown());
        Assert.Equal(80, b.BoxerParams[PARAM.YARUKI]);
        Assert.Null(play.Game.GetMatchResultChara());
    }
}
