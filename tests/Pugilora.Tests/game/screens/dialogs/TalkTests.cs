using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using CHARA_TYPE = ext.util.EnumData.CHARA_TYPE;

namespace Pugilora.Tests.game.screens.dialogs;

/// <summary>
/// The talk window made from its layout: pages shown character by character and turned by a tap or
/// the right soft key, the speaker's name and figure by kind, and the player's and gym's names put in.
/// </summary>
public class TalkTests
{
    /// <summary>People of a play as the talk window asks for them, noting every figure drawn.</summary>
    private sealed class Cast : ITalkCast
    {
        public readonly List<string> drawn_ = new List<string>();

        public string MemberName(CharaData.ID id) => "部員" + (int)id;

        public string PlayerName => "青木";

        public int PlayerCharaId => 77;

        public void DrawPerson(Graphics g, int charaId, bool isPlayer, int x, int y, int loopCounter) =>
            drawn_.Add((isPlayer ? "player " : "member ") + charaId + " at " + x + "," + y);

        public void DrawEnemy(Graphics g, EnemyCharaData.ID id, int x, int y, int loopCounter) => drawn_.Add("enemy " + (int)id);

        public void DrawFitness(Graphics g, FitnessCharaData.ID id, int x, int y, int loopCounter) => drawn_.Add("fitness " + (int)id);
    }

    private const string LONG = "今日はいい天気だ。こんな日はロードワークに出よう。川沿いを走って、橋を渡って、坂を上って、またここまで戻ってくるんだ。";

    private static void _untilShown(ScreenRun run, SubFormTalkSub talk)
    {
        for (int i = 0; i < 200 && !talk.IsMessageShown; i++)
        {
            run.Step();
        }
        // The frame after the text has shown whole, the window takes input again.
        run.Step();
    }

    [Fact]
    public void TheFirstTapWhileTheTextAppearsOnlyShowsItWhole()
    {
        using var run = new ScreenRun();
        var talk = run.Push(new SubFormTalkSub(CHARA_TYPE.NONE, 0, new[] { LONG }, null));
        DialogTests.Open(run, talk);
        Assert.False(talk.IsMessageShown);
        DialogTests.Tap(run, 120, 60);
        run.Step(3);
        Assert.True(talk.IsMessageShown);
        Assert.Equal(0, talk.messagePage_);
        run.Step(10);
        Assert.False(talk.IsFinished);

        // Shown whole, a tap anywhere turns the one page and closes the talk.
        DialogTests.Tap(run, 120, 300);
        run.Step(30);
        Assert.True(talk.IsFinished);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(KeyCode.RightShift)]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Z)]
    public void AThreePageTalkClosesOnItsThirdTurnByTapOrTheRightSoftKeyOrTheDecideKey(KeyCode? key)
    {
        using var run = new ScreenRun();
        var talk = run.Push(new SubFormTalkSub(CHARA_TYPE.NONE, 0, new[] { "一枚目。", "二枚目。", "三枚目。" }, null));
        DialogTests.Open(run, talk);
        var pages = new List<(int page, bool finished)>();
        for (int turn = 0; turn < 3; turn++)
        {
            _untilShown(run, talk);
            if (key is KeyCode k)
            {
                run.Run.Host.Input.KeyTap(k);
                run.Step(2);
            }
            else
            {
                DialogTests.Tap(run, 60, 40);
                run.Step();
            }
            run.Step(2);
            pages.Add((talk.messagePage_, talk.IsFinished));
        }
        Assert.Equal(new[] { "二枚目。", "三枚目。" }, new[] { pages[0].page, pages[1].page }.Select(p => talk.messages_[p]));
        Assert.False(pages[1].finished);
        Assert.Equal(3, talk.messagePage_);
        run.Step(30);
        Assert.True(talk.IsFinished);
    }

    // The window types its pages out in its update: a talk never painted waits for the key on its next
    // page as a painted one does, rather than turning it at once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATurnedPageTypesOutAgainAndTheRightSoftKeyFirstShowsItWholePaintedOrNot(bool painted)
    {
        using var run = new ScreenRun();
        run.Run.Host.Paints = painted;
        var talk = run.Push(new SubFormTalkSub(CHARA_TYPE.NONE, 0, new[] { LONG, LONG + "。" }, null));
        DialogTests.Open(run, talk);
        Assert.False(talk.IsMessageShown);
        _untilShown(run, talk);
        run.Run.Host.Input.KeyTap(KeyCode.RightShift);
        run.Step(3);
        Assert.Equal(1, talk.messagePage_);
        Assert.False(talk.IsMessageShown);

        run.Run.Host.Input.KeyTap(KeyCode.RightShift);
        run.Step(3);
        Assert.True(talk.IsMessageShown);
        Assert.Equal(1, talk.messagePage_);
        run.Step(30);
        Assert.False(talk.IsFinished);
    }

    // Escape (the back key) and the decide key are never lost while a page types: they show it whole as
    // a tap does. On a whole page Escape leaves the talk at once, whatever pages are left.
    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    [InlineData(KeyCode.Return)]
    public void AKeyWhileThePageTypesShowsItWholeAndEscapeThenClosesTheTalk(KeyCode key)
    {
        using var run = new ScreenRun();
        var talk = run.Push(new SubFormTalkSub(CHARA_TYPE.NONE, 0, new[] { LONG, "二枚目。", "三枚目。" }, null));
        DialogTests.Open(run, talk);
        Assert.False(talk.IsMessageShown);
        run.Run.Host.Input.KeyTap(key);
        run.Step(3);
        Assert.True(talk.IsMessageShown);
        Assert.Equal(0, talk.messagePage_);
        run.Step(10);
        Assert.False(talk.IsFinished);

        run.Run.Host.Input.KeyTap(KeyCode.Escape);
        run.Step(30);
        Assert.True(talk.IsFinished);
    }

    [Theory]
    [InlineData("<name>さん、<gym>へようこそ。<name>!", null, "青木さん、青葉ジムへようこそ。青木!")]
    [InlineData("<0>が来た", "鈴木", "鈴木が来た")]
    [InlineData("<0>と<1>が来た", "鈴木\t田中", "鈴木と田中が来た")]
    [InlineData("<0>が来た", null, "<0>が来た")]
    public void APageGetsThePlayersAndTheGymsNamesAndItsInsertText(string page, string? insert, string shown)
    {
        using var scope = new ProgramScope();
        TalkCast.Current = new Cast();
        OwnCompany.GetInstance().GymName = "青葉ジム";
        var talk = new SubFormTalkSub(CHARA_TYPE.NONE, 0, new[] { page }, insert);
        Assert.Equal(shown, talk.ui_.message_);
    }

    [Fact]
    public void TheSpeakerIsNamedByKindAndAnotherGymsByItsChairman()
    {
        using var scope = new ProgramScope();
        TalkCast.Current = new Cast();
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++)
        {
            all[i] = System.Array.Empty<string>();
        }
        all[DataTypes.OtherGym] = new[] { "フェニックスジム\t10\tchara\t144\t1", "北畑山ジム\t14\tchara\t146\t1" };
        int counter = 0;
        Data.instance.Load(all, ref counter);
        Data.instance.InitAllData();

        Assert.Equal("北畑山ジム会長", new SubFormTalkSub(CHARA_TYPE.OTHER_GYM, 1, "よう。").ui_.charaName_);
        Assert.Equal("部員5", new SubFormTalkSub((CharaData.ID)5, "はい!").ui_.charaName_);
        var player = new SubFormTalkSub(CHARA_TYPE.PLAYER, 0, "よし。");
        Assert.Equal(("青木", 77), (player.ui_.charaName_, player.myId_));
        // A kind the window does not know keeps the layout's name.
        Assert.Equal("0", new SubFormTalkSub(CHARA_TYPE.MAX_ID, 0, "……").ui_.charaName_);
        Assert.Throws<System.ArgumentException>(() => new SubFormTalkSub(CHARA_TYPE.EVENT, 0, new string[0], null));
    }

    [Theory]
    [InlineData(CHARA_TYPE.MEMBER, 5, "member 5 at 16,104")]
    [InlineData(CHARA_TYPE.PLAYER, 0, "player 77 at 16,104")]
    [InlineData(CHARA_TYPE.ENEMY, 3, "enemy 3")]
    [InlineData(CHARA_TYPE.FITNESS_CHARA, 2, "fitness 2")]
    public void TheSpeakerIsDrawnAtTheCharacterElementByKind(CHARA_TYPE kind, int id, string drawn)
    {
        using var scope = new ProgramScope();
        var cast = new Cast();
        TalkCast.Current = cast;
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        var g = new Graphics();
        g.ResetRender();
        var talk = new Figure(kind, id, "やあ。");
        talk.DrawSpeaker(new OnDrawData(g, 16, 104, 40, 40, -1, 1, -1));
        Assert.Equal(drawn, Assert.Single(cast.drawn_));
    }

    // The talk window whose speaker the test draws by the character element's hook.
    private sealed class Figure : SubFormTalkSub
    {
        public Figure(CHARA_TYPE kind, int id, string message)
            : base(kind, id, message)
        {
        }

        public void DrawSpeaker(OnDrawData data) => OnDrawHook((int)SubFormTalk.Hook.Chara, data);
    }
}
