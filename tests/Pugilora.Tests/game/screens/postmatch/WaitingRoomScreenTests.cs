using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CHARA_TYPE = ext.util.EnumData.CHARA_TYPE;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.postmatch;

/// <summary>
/// The waiting room in the running program: it waits for the player, takes a tap well around its window
/// as NEXT, shows the beaten rival's first-defeat words and closes after them, and changes nothing.
/// </summary>
public sealed class WaitingRoomScreenTests
{
    private static (CharaBoxer Boxer, ENEMY Rival) _booked(TitleRun run)
    {
        SkillListScreenTests.Screen(run);
        CharaBoxer b = ThreeBoxers()[0];
        ENEMY rival = MatchResultScreenTests.Rival(CLASS.FLY, STAGE.C_CLASS_M);
        b.OpponentEnemyCharaId = rival;
        return (b, rival);
    }

    [Theory]
    // Right of the window, and below it, within the room's wide reach.
    [InlineData(224, 80)]
    [InlineData(110, 200)]
    public void ATapAroundTheWindowBringsTheRivalsWordsAndTheRoomClosesAfterThem(int dx, int dy)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (CharaBoxer boxer, ENEMY rival) = _booked(run);
        long money = OwnCompany.GetInstance().Money;
        int fights = boxer.TotalMatchNum;
        var room = run.Open(new SubFormWaitingRoomSub(boxer));

        // No time-out: the room waits as long as the player does.
        run.Step(200);
        Assert.Same(room, run.Top);
        Assert.Null(room.Talk);

        LayoutNode window = room.ui_.room_window;
        run.Tap(window.drawX + dx, window.drawY + dy);
        run.Step(TitleRun.AFTER_INPUT);
        var talk = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.Same(talk, room.Talk);
        Assert.Equal(EnemyCharaData.Get(rival).talkFirstWin, talk.messages_[0]);
        Assert.Equal((CHARA_TYPE.ENEMY, (int)rival), (talk.charaType_, talk.myId_));

        for (int i = 0; i < 4 && run.Top == talk; i++) run.Close(talk, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => room.IsFinished, 60));
        // The room writes nothing: the rival is marked beaten when the town follows the result up.
        Assert.False(RivalRecords.GetInstance().IsWin(rival));
        Assert.Equal((money, fights), (OwnCompany.GetInstance().Money, boxer.TotalMatchNum));
    }

    [Fact]
    public void EveryRivalHasWordsForHisFirstDefeat()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        for (ENEMY id = 0; id < ENEMY.MAX; id++)
        {
            Assert.False(string.IsNullOrWhiteSpace(EnemyCharaData.Get(id).talkFirstWin), id + " has nothing to say");
        }
    }
}
