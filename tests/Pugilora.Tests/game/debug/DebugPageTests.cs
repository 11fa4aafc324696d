/*
 * Walks through the town, record, match and sub-form pages of the debug form and checks their rows
 * and effects. A test opens a page by number, finds rows by their shown text, presses keys on them
 * and then looks at the singleton that holds the result, such as DebugBlock, RivalRecords or
 * OwnCompany, or at the form now on top. Values that decide what a page lists are set before the
 * page is opened. Opening a sub-form takes a few steps before the top form can be checked.
 */
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using state;
using ui.debug;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace Pugilora.Tests.game.debug;

/// <summary>The town, record, match and sub-form pages of the debug form over a new play: their rows, and what choosing them does.</summary>
public class DebugPageTests
{
    [Fact]
    public void TheCarPageWithItsLightOffHasThreeRowsAndAnOffsetIsMarkedWhileItDiffersFromTheTable()
    {
        using var run = new DebugRun();
        run.Page(6);
        Assert.Equal(new[] { "【車】", "車のID", "上車線用", "ﾗｲﾄの有無", "ﾗｲﾄの相対位置", "　X", "　Y" }, run.Names);
        run.On("ﾗｲﾄの有無", KeyCode.LeftArrow);
        // Turning the light off removes the position row and both offset rows, not just their
        // values.
        Assert.Equal(new[] { "【車】", "車のID", "上車線用", "ﾗｲﾄの有無" }, run.Names);
        Assert.Equal("OFF", run.Row("ﾗｲﾄの有無").Value);
        run.On("ﾗｲﾄの有無", KeyCode.RightArrow);

        int table = CarData.Get(0).lightOffsetX;
        Assert.Equal(table.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Row("　X").Value);
        run.On("　X", KeyCode.RightArrow);
        // The addition is done on ints before the mark is appended, so this is the new number
        // followed by the mark.
        Assert.Equal(table + 1 + DebugForm.CHANGED, run.Row("　X").Value);
        // The block holds the full offset, table value included, and not the difference from the
        // table.
        Assert.Equal(table + 1, DebugBlock.GetInstance().plusXCarLight_[0]);
        run.On("　X", KeyCode.LeftArrow);
        Assert.Equal(table.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Row("　X").Value);
    }

    [Theory]
    [InlineData(BuildingData.ID.GYM, 13)]
    [InlineData(BuildingData.ID.BATH, 12)]
    [InlineData(BuildingData.ID.DINING, 12)]
    [InlineData(BuildingData.ID.SHOP, 0)]
    [InlineData(BuildingData.ID.POOL, 0)]
    public void TheBuildingPageListsTheFacilitiesOfTheBuildingsThatHoldThem(BuildingData.ID building, int facilities)
    {
        using var run = new DebugRun();
        // Set before the page opens, since the building decides which facility rows are declared.
        run.debug_.buildingId_ = building;
        run.Page(7);
        Assert.Equal(new[] { "1:建物", "2:レベル" }, run.Names.Skip(1).Take(2));
        // The three fixed rows are the header, the building and the level. Buildings without
        // facilities show nothing more, and the check below then has no records to go through.
        Assert.Equal(3 + facilities, run.Names.Length);
        Assert.All(run.Engine.Records.Skip(3), r => Assert.StartsWith("Lv", r.Value));
    }

    [Fact]
    public void TheSidewalkPageOfANewPlayListsThirteenToolsAtNone()
    {
        using var run = new DebugRun();
        run.Page(9);
        Assert.Equal(13, run.Names.Length - 1);
        Assert.All(run.Engine.Records.Skip(1), r => Assert.Equal("0", r.Value));
        string first = run.Names[1];
        // Two presses raise the first tool from 0 to 2, which is read back from the company and
        // not from the row.
        run.On(first, KeyCode.RightArrow, 2);
        Assert.Equal(2, OwnCompany.GetInstance().SidewalkTools[0]);
    }

    [Fact]
    public void TheEnemyPageListsEveryOpponentButTheClosingRecord()
    {
        using var run = new DebugRun();
        run.Page(16);
        Assert.Equal("勝利したかどうか", run.Names[1]);
        // The two rows taken off are the header and the caption above the list.
        Assert.Equal(145, run.Names.Length - 2);
        EnemyCharaData last = EnemyCharaData.Get((EnemyCharaData.ID)145);
        Assert.Equal(last.GetName(0), run.Names[^1]);
        run.On(run.Names[^1], KeyCode.RightArrow);
        Assert.True(RivalRecords.GetInstance().IsWin((EnemyCharaData.ID)145));
    }

    [Fact]
    public void TheHighScoreFoldOpensOnSixRowsAndClosesAgain()
    {
        using var run = new DebugRun();
        run.Page(11);
        Assert.Equal(new[] { "【ﾊｲｽｺｱ】", "▶1:年間の数値" }, run.Names);
        run.On("▶1:年間の数値", KeyCode.Return);
        // Eight rows are the header, the fold itself and the six it opens.
        Assert.Equal(8, run.Names.Length);
        Assert.Equal("　現在資金", run.Names[2]);
        // An open fold carries another mark, so it has to be looked up by its new name.
        run.On("▼1:年間の数値", KeyCode.Return);
        Assert.Equal(2, run.Names.Length);
    }

    [Fact]
    public void WithTheRedCornerTheCornerRowReadsRightAndTheOpponentEntersTheBlueCorner()
    {
        using var run = new DebugRun();
        CharaBoxer boxer = global::game.ManagerChara.Instance!.Charas.OfType<CharaBoxer>().First();
        // Names the player before the page opens, so the row shows this boxer and the match below
        // is made for it.
        DebugBlock.GetInstance().charaIdMatchPlayer_ = boxer.CharaId;
        run.Page(10);
        run.On("1:出場ｺｰﾅｰ", KeyCode.RightArrow);
        Assert.Equal("右(赤ｺｰﾅｰ)", run.Row("1:出場ｺｰﾅｰ").Value);
        Assert.Equal(boxer.Name, run.Row("2:選手").Value);
        Assert.Contains("5:試合へ", run.Names);

        // Called directly instead of through its row; the corner chosen above decides which side
        // the opponent gets.
        run.debug_.GotoMatch();
        var record = global::game.MatchInterface.GetInstance();
        Assert.True(record.GetFighter(CORNER.BLUE).IsEnemy);
        Assert.False(record.GetFighter(CORNER.RED).IsEnemy);
        // No opponent was chosen in this test, so 143 is the one a new play starts with.
        Assert.Equal((EnemyCharaData.ID)143, boxer.OpponentEnemyCharaId);
    }

    [Fact]
    public void ACharacterWithoutABoxerShowsTheNextOnesAndTheStageRowOnlyShows()
    {
        using var run = new DebugRun();
        var charas = global::game.ManagerChara.Instance!;
        // The chairman is no boxer: the page shows the boxer of the next character.
        var chairman = (CharaData.ID)20;
        // Guards the premise: if this character had a boxer, the page would have no reason to move
        // on to the next.
        Assert.Null(charas.GetBoxer(chairman));
        DebugBlock.GetInstance().charaIdMatchPlayer_ = chairman;
        run.Page(10);
        Assert.Equal(charas.GetBoxer(chairman + 1)!.Name, run.Row("2:選手").Value);
        Assert.Contains("5:試合へ", run.Names);
        run.On("　ステージ", KeyCode.RightArrow);
        // The opponent is still the starting one after the key, so the stage row changes nothing.
        Assert.Equal((EnemyCharaData.ID)143, DebugBlock.GetInstance().charaIdMatchEnemy_);
    }

    [Fact]
    public void TheSubFormPageFoldsItsSixListsAndTheTalksListEveryLine()
    {
        using var run = new DebugRun();
        run.Page(17);
        Assert.Equal(new[] { "【サブフォーム】", "▶1:ニュース", "▶2:会話", "▶3:敵の会話", "▶4:異名", "▶5:相談", "▶6:ﾌｨｯﾄﾈｽｷｬﾗ", "7:報酬全て" }, run.Names.Take(8));
        run.On("▶2:会話", KeyCode.Return);
        int talk = System.Array.IndexOf(run.Names, "▼2:会話");
        // The lines of an open fold lie between its row and the next fold, so their number is the
        // difference of the two positions less one.
        int next = System.Array.IndexOf(run.Names, "▶3:敵の会話");
        // Every line of the talk table, whose rows outnumber the 422 of the first story.
        Assert.Equal(Data.talkData!.Length, next - talk - 1);
        // Closed again before the next fold opens, so the talk lines are gone from the names
        // searched below.
        run.On("▼2:会話", KeyCode.Return);
        run.On("▶3:敵の会話", KeyCode.Return);
        int enemies = System.Array.IndexOf(run.Names, "▶4:異名") - System.Array.IndexOf(run.Names, "▼3:敵の会話") - 1;
        Assert.Equal(145, enemies);
        Assert.DoesNotContain(EnemyCharaData.ID.MAX_ID.ToString(), run.Names);
    }

    /// <summary>
    /// The text "dummy" stands for no challenge and gives two windows; any real line adds a third.
    /// </summary>
    [Theory]
    [InlineData("dummy", 2)]
    [InlineData("勝負だ！", 3)]
    public void AnOpponentsTalksShowFirstCardOnTopAndNoChallengeWhenItHasNone(string challenge, int windows)
    {
        using var run = new DebugRun();
        EnemyCharaData enemy = EnemyCharaData.Get(0);
        enemy.talkChallenge = challenge;
        var forms = run.Screens.Forms;
        // Counted before the talks open, so the last check can show that nothing but the talk
        // windows was added.
        int before = forms.Count;
        run.debug_.DrawEnemyTalk(enemy);
        run.Step(3);
        var talks = Enumerable.Range(0, forms.Count).Select(forms.GetForm).OfType<SubFormTalkSub>().ToList();
        Assert.Equal(windows, talks.Count);
        // The first-card talk is on top, so it is the one the player sees first and the others
        // wait below it.
        Assert.Equal(enemy.talkFirstCard, Assert.IsType<SubFormTalkSub>(run.Top).messages_[0]);
        Assert.Equal(before + windows, forms.Count);
    }

    [Fact]
    public void TheNewsEntryOpensTheArticleOverTheForm()
    {
        using var run = new DebugRun();
        run.Page(17);
        run.On("▶1:ニュース", KeyCode.Return);
        run.On(NewsData.Get(0).titleName, KeyCode.Return);
        run.Step(3);
        Assert.IsType<SubFormNewsPaperSub>(run.Top);
    }

    [Fact]
    public void TheRecordPagesChangeThePRLevelsTheBonusRecordAndShowThePhotoCountsOfAClass()
    {
        using var run = new DebugRun();
        run.Page(12);
        PRData pr = PRData.Get(0);
        // One below the top: three presses from 9 would give 12, but the level stops at 10.
        PRLevels.GetInstance().SetLevel(0, 9);
        run.Step();
        run.On(pr.name, KeyCode.RightArrow, 3);
        Assert.Equal(10, PRLevels.GetInstance().Level(0));

        run.Page(13);
        RewordRecords.GetInstance().SetRemainingNum(0, 0);
        RewordRecords.GetInstance().SetAppear(0, false);
        run.Step();
        // Two presses from 0 would give -2; the remaining number stops at -1.
        run.On("3:残り", KeyCode.LeftArrow, 2);
        run.On("2:発見", KeyCode.RightArrow);
        Assert.Equal((-1, true), (RewordRecords.GetInstance().RemainingNum(0), RewordRecords.GetInstance().IsAppear(0)));

        run.Page(14);
        // Seven presses bring the class row to the open-weight class.
        run.On("階級", KeyCode.RightArrow, 7);
        Assert.Equal("無差別", run.Row("階級").Value);
        // Leaves out the header and the class row, so twelve photo counts remain, from COMBO to
        // WIN.
        Assert.Equal(12, run.Names.Length - 2);
        Assert.StartsWith("COMBO = ", run.Names[2]);
        Assert.StartsWith("WIN = ", run.Names[^1]);
    }

    [Fact]
    public void ATalkLineWithoutASpeakerIndexOpensForSpeakerZero()
    {
        using var run = new DebugRun();
        TalkData line = TalkData.Get(0);
        // The index is written into the table row before the page opens the line, and -1 has to
        // end up as speaker 0 instead of being used as it is.
        line.charaIndex_ = -1;
        run.Page(17);
        run.On("▶2:会話", KeyCode.Return);
        // The talk rows are named by their id, so the cast and ToString give the text of the first
        // one.
        run.On(((TalkData.ID)0).ToString(), KeyCode.Return);
        run.Step(3);
        Assert.Equal(0, Assert.IsType<SubFormTalkSub>(run.Top).myId_);
    }

    [Fact]
    public void TheMotionTestRunsItsStatesWithTheDefenderHiddenToo()
    {
        using var run = new DebugRun();
        run.Page(5);
        run.On("守備を表示", KeyCode.LeftArrow);
        Assert.False(DebugBlock.GetInstance().isShowDefence_);
        Assert.Equal(DebugForm.MATCH_STATE.STAY, run.debug_.matchState_);
        // Waits for the test to leave STAY by itself. The limit of 400 frames turns a state that
        // never changes into a failed assertion instead of an endless loop.
        for (int i = 0; i < 400 && run.debug_.matchState_ == DebugForm.MATCH_STATE.STAY; i++)
        {
            run.Step();
        }
        Assert.NotEqual(DebugForm.MATCH_STATE.STAY, run.debug_.matchState_);
        // The attack plays from the next frame on, runs out, the answer too, and the test stands again.
        run.Step();
        // The first attack of the list is the first one played.
        Assert.Equal(run.debug_.charaAnimIdAttack_[0], run.debug_.charaAnimIdAttackTmp_);
        // The attack runs out, the answer too, and the test stands again.
        for (int i = 0; i < 2000 && run.debug_.matchState_ != DebugForm.MATCH_STATE.STAY; i++)
        {
            run.Step();
        }
        Assert.Equal(DebugForm.MATCH_STATE.STAY, run.debug_.matchState_);
        Assert.Equal("なし", run.Row("必殺技のレベル").Value);
        // Every id offered as an attack must be marked as one in the animation table, or the test
        // would play a motion of another kind.
        Assert.All(run.debug_.charaAnimIdAttack_, id => Assert.Equal(EnumData.MATCH_MOTION.ATTACK, CharaAnimData.Get((CharaAnimData.ID)id).MATCH_MOTION));
    }
}
