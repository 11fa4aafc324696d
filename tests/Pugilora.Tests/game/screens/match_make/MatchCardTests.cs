using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using velmo.quarn.graphics;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.weekend;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.match_make;

/// <summary>
/// The match card and the new-opponent cut-in on the real program, above the game form of a new play; set
/// PUGILORA_SHOTS to a folder to keep their pictures (match_card.png, match_card_talk.png, new_rival.png).
/// </summary>
public sealed class MatchCardTests
{
    // A rival of the B class, whose bout is booked five weeks ahead.
    private const ENEMY FIVE_WEEKS = ENEMY.ﾌﾗｲ_B級_弱;

    // A gym boxer on the second floor, with the floor's trainer when asked.
    private static CharaBoxer _boxer(WeekEndPlay play, CharaData.ID id, bool withTrainer)
    {
        CharaBoxer boxer = play.Member(id, FLOOR.F2);
        if (withTrainer)
        {
            var trainer = new CharaBoxer();
            trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
            trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
            play.Game.CharaManager.AddChara(trainer);
            OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = CharaData.ID.ﾄﾚｰﾅｰ2階;
        }
        return boxer;
    }

    private static string? _text(LayoutNode node) => node.textLayout?.GetText() ?? node.fill.text;

    // The game form of a new play, painted at the size the pictures are kept in.
    private static WeekEndPlay _play()
    {
        var play = new WeekEndPlay();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        play.Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        play.Run.Step(3);
        return play;
    }

    [Fact]
    public void TheCardShowsTheDateAndTheFirstCardOfAnOpponentLetsHimSpeakOnceForTheWholePlay()
    {
        using var play = _play();
        TitleRun run = play.Run;
        ManagerTime time = ManagerTime.GetInstance();
        time.Month = EnumData.MONTH._11;
        time.Week = 2;
        CharaBoxer boxer = _boxer(play, (CharaData.ID)4, withTrainer: true);
        var player = new global::game.CharaPlayer();
        player.Init((CharaData.ID)19);
        play.Game.CharaManager.AddChara(player);
        // As the opponent list books him before it shows the card: the booking challenges him.
        EnemyCharaData enemy = EnemyCharaData.Get(FIVE_WEEKS);
        bool first = !RivalRecords.GetInstance().IsChallenged(FIVE_WEEKS);
        Assert.True(first && play.Game.Play.BookBoutByHand(boxer, FIVE_WEEKS, 0).IsDone);
        Assert.True(RivalRecords.GetInstance().IsChallenged(FIVE_WEEKS));

        var card = new SubFormDecisionMatchSub(boxer, FIVE_WEEKS, first);
        AppData.Push(card);
        // While the window fades in only the darkened town shows; the card comes on the second staying frame.
        Assert.True(run.StepUntil(() => run.Top == card));
        run.Step(6);
        Assert.True(card.loopCounterEx_ < 0);
        Assert.True(!card.ui_.card_picture.drawn && !card.ui_.card_frame.drawn, (card.ui_.card_picture.drawn, card.ui_.card_frame.drawn, card.loopCounterEx_, card.fCurrentTimeLineFrameId_).ToString());
        Assert.True(run.StepUntil(() => card.ui_.card_picture.drawn));
        Assert.Equal(0, card.loopCounterEx_);
        // The title starts below its band, out of sight, and rests at the band's top once the timeline stops.
        Assert.True(card.ui_.card_title.drawY >= card.ui_.title_band.drawY + card.ui_.title_band.drawHeight);
        Assert.True(run.StepUntil(() => !card.IsPlayTimeLine && card.loopCounterEx_ >= 12));
        Assert.Equal(card.ui_.title_band.drawY + 7, card.ui_.card_title.drawY);
        TitleScreensPictureTests.Paint(run, "match_card.png");
        TitleScreensSteadyTests.AssertSteady(run, card);
        // November's third week and five weeks on, as the confirmation's 「5週間後」 says.
        Assert.Equal((12, 4), (card.month_, card.week_));
        Assert.Equal("12月4週に開催!", _text(card.ui_.match_date));
        // The boxers stand on the picture's bottom edge: the date is read below the frame, clear of their feet, and across the view whole.
        (int dx0, int dy0, int dx1, int dy1) = Assert.NotNull(TextOverTextTests.Ink(card.ui_.match_date));
        Assert.True(dy0 > card.ui_.card_frame.drawY + card.ui_.card_frame.drawHeight && dx0 >= 0 && dx1 < 240,
            "the date's ink " + (dx0, dy0, dx1, dy1) + ", the frame ends at " + (card.ui_.card_frame.drawY + card.ui_.card_frame.drawHeight));
        Assert.Equal("対戦カード決定！", _text(card.ui_.card_title));
        Assert.All(new[] { card.ui_.player_figure, card.ui_.trainer_figure, card.ui_.boxer_figure, card.ui_.enemy_figure }, f => Assert.True(f.drawn));
        // The title and its band hang clear of both boxers' faces.
        foreach ((LayoutNode figure, string name) in new[] { (card.ui_.boxer_figure, "match_card_boxer"), (card.ui_.enemy_figure, "match_card_enemy") })
        {
            (int head, int covered, int drawn) = FigureCover.Of(run, card, figure, [card.ui_.title_band, card.ui_.title_cloth], name);
            Assert.True(head > 40 && drawn > 0 && covered == 0, name + ": the title covers " + covered + " of the head's " + head + " pixels");
        }

        // The left soft key and back leave the card where it is.
        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.Same(card, run.Top);
        Assert.False(card.IsFinished);

        // The first close: the opponent says his line above the card, which fades out only after it.
        run.Tap(120, card.ui_.card_picture.drawY + 80);
        run.Step(TitleRun.AFTER_INPUT);
        SubFormTalkSub talk = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.Equal([enemy.talkFirstCard], talk.messages_);
        Assert.True(run.StepUntil(() => talk.loopCounterEx_ >= 10 && talk.IsMessageShown, 400));
        TitleScreensPictureTests.Paint(run, "match_card_talk.png");
        Assert.False(card.IsFinished);
        for (int i = 0; i < 4 && run.Top == talk; i++) run.Close(talk, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => card.IsFinished, 100));
        // The card leaves the booking as the list made it.
        Assert.Equal((FIVE_WEEKS, 5, 0), (boxer.OpponentEnemyCharaId, boxer.MatchWeekNum, boxer.ExhibitionLevel));

        // Another boxer booked against the same opponent: the card closes at once, without a word, and
        // shows no trainer where the boxer's floor has none.
        CharaBoxer other = play.Member((CharaData.ID)5, FLOOR.F3);
        Assert.True(play.Game.Play.BookBoutByHand(other, FIVE_WEEKS, 0).IsDone);
        var second = run.Open(new SubFormDecisionMatchSub(other, FIVE_WEEKS));
        Assert.True(run.StepUntil(() => !second.IsPlayTimeLine));
        run.Close(second, Key.ID.SOFT2);
        Assert.True(second.IsFinished);
        // (The secretary's word on the screen, the first time it has shown, may stand there; the opponent's may not.)
        Assert.False(run.Top is SubFormTalkSub { charaType_: EnumData.CHARA_TYPE.ENEMY });
    }

    [Fact]
    public void TheCutInNamesTheOpponentWithHisLevelAndTauntsAndOnlyShowsHim()
    {
        using var play = _play();
        TitleRun run = play.Run;
        EnemyCharaData exhibition = EnemyCharaData.Get(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ);
        Assert.True(RivalRecords.GetInstance().IsNew(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ));

        var cutIn = new SubFormNewRivalSub(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, 4);
        // The play meets him as the list introduces him; the cut-in itself changes nothing.
        Assert.True(RivalRecords.GetInstance().IsNew(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ));
        Assert.Equal(exhibition.name_ + " Lv5", cutIn.ui_.boxerName_);
        run.Open(cutIn);
        run.Step(20);
        TitleScreensPictureTests.Paint(run, "new_rival.png");
        TitleScreensSteadyTests.AssertSteady(run, cutIn);
        Assert.Equal("新しい対戦相手", _text(cutIn.NodeOf("heading")));
        Assert.Equal(exhibition.name_ + " Lv5選手に挑戦できます", _text(cutIn.ui_.challenge_line));
        Assert.Contains(cutIn.ui_.taunt_, SubFormNewRivalSub.TAUNTS);
        Assert.True(cutIn.ui_.rival_figure.drawn && cutIn.ui_.taunt.drawn);

        // Back does not close the band; a tap well below it does.
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.Same(cutIn, run.Top);
        LayoutNode band = cutIn.ui_.rival_band;
        run.Tap(200, band.drawY + band.drawHeight + 30);
        run.Step(TitleRun.AFTER_INPUT);
        run.StepPast(cutIn);
        Assert.True(cutIn.IsFinished);

        // A rival of no exhibition keeps his plain name whatever the row; every taunt comes up.
        Assert.Equal(EnemyCharaData.Get(FIVE_WEEKS).name_, new SubFormNewRivalSub(FIVE_WEEKS, 7).ui_.boxerName_);
        var taunts = new HashSet<string?>();
        for (int i = 0; i < 200 && taunts.Count < 4; i++) taunts.Add(new SubFormNewRivalSub(FIVE_WEEKS, 0).ui_.taunt_);
        Assert.Equal(4, taunts.Count);
    }

    [Fact]
    public void AnOpponentAnnouncedAndChallengedStaysSoThroughASaveAndALoadOfThePlay()
    {
        using var play = _play();
        const ENEMY ANNOUNCED = ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_中, UNTOUCHED = ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_強;
        Assert.True(RivalRecords.GetInstance().IsNew(ANNOUNCED) && RivalRecords.GetInstance().IsNew(UNTOUCHED));
        Assert.True(play.Game.Play.MeetRival(ANNOUNCED));
        RivalRecords.GetInstance().SetChallenged(ANNOUNCED, true);
        byte[] body = Save(play.Game.Play.SaveOrLoad);
        byte[] tables = Save(Data.instance.SaveOrLoadTables);

        // What the running program held is gone; the load brings back the play's flags.
        RivalRecords.GetInstance().SetNew(ANNOUNCED, true);
        RivalRecords.GetInstance().SetChallenged(ANNOUNCED, false);
        Load(body, play.Game.SaveOrLoad);
        RivalRecords loaded = RivalRecords.GetInstance();
        Assert.Equal((false, true, true, false), (loaded.IsNew(ANNOUNCED), loaded.IsChallenged(ANNOUNCED), loaded.IsNew(UNTOUCHED), loaded.IsChallenged(UNTOUCHED)));
        Assert.Equal(tables, Save(Data.instance.SaveOrLoadTables));
    }
}
