/*
 * Drives the engines of the talk window and of the manual through an EngineFormKit, which wraps an
 * engine in a form and feeds it frames, key presses and touches. The talk tests go through _open,
 * which sets the text, builds the kit and runs one frame, so they start with the first page laid
 * out. Their time comes from a TestClock that moves when a test advances it, which makes the blank
 * between speakers exact to the millisecond. The manual tests open a ProgramScope themselves and
 * then build engine and kit in a helper of their own.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Tests.support;
using velmo.framework.data;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>
/// xUnit makes a new instance for each test, so the field initialisers open a fresh scope and
/// Dispose closes it. They run in the order written: the scope is open before the clock is made.
/// </summary>
public class TalkFormEngineTests : IDisposable
{
    /// <summary>
    /// One link of a talk chain. A null speaker means a talk without a character, and a null Next
    /// ends the chain.
    /// </summary>
    private sealed class Talk : ITalkData
    {
        private readonly VfDataPack? chara_;
        private readonly string[] text_;

        public Talk(VfDataPack? chara, params string[] text)
        {
            chara_ = chara;
            text_ = text;
        }

        public ITalkData? Next { get; set; }

        public VfDataPack? GetChara() => chara_;

        public string[] GetText() => text_;

        public ITalkData? GetNext() => Next;
    }

    private readonly ProgramScope scope_ = new ProgramScope();
    // The blank between speakers and the reveal both run on it, and it stands still until a test moves it.
    private readonly TestClock clock_ = new TestClock(100_000);
    /// <summary>
    /// Engine and kit stay null until _open has run, so a test must call it first.
    /// </summary>
    private VfTalkFormEngine engine_ = null!;
    private EngineFormKit kit_ = null!;

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Two packs made with the same name count as the same speaker in the chain test, although they
    /// come from separate calls.
    /// </summary>
    private static VfDataPack _speaker(string name) => DataPackTests.Pack.Make(name, 1, null, null, 0);

    private void _open(ITalkData talk, string? args = null, bool pack = false)
    {
        engine_ = VelmoEngine_Talk();
        engine_.SetText(talk, args);
        kit_ = new EngineFormKit(engine_, pack);
        kit_.Frame();
    }

    /// <summary>
    /// Created through the type registry and not with new, so the tests get the class that is
    /// registered for talks.
    /// </summary>
    private static VfTalkFormEngine VelmoEngine_Talk() => velmo.framework.VelmoEngine.Types.FormEngine.Talk.Create<VfTalkFormEngine>();

    [Fact]
    public void EachPageTakesAPressToRevealAndOneToAdvanceAndTheLastPops()
    {
        _open(new Talk(null, "一枚目のながい文です", "二枚目のながい文です", "三枚目のながい文です"));
        // On page 0 the first press completes the reveal and leaves the index at 0; the second
        // press moves it to 1. On page 2 the second press has no page to go to and closes the
        // form, which then is no longer usable.
        for (int page = 0; page < 3; page++)
        {
            Assert.Equal(page, engine_.TextIndex);
            Assert.False(engine_.TextLay!.IsEnd());
            kit_.Press(Canvas.KEY_SELECT);
            Assert.True(engine_.TextLay.IsEnd());
            Assert.Equal(page, engine_.TextIndex);
            Assert.True(kit_.Form.CheckUsable());
            kit_.Press(Canvas.KEY_SELECT);
        }
        Assert.False(kit_.Form.CheckUsable());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewSpeakerInAChainHidesTheWindowForAQuarterSecondAndTheSameSpeakerNot(bool sameSpeaker)
    {
        var second = new Talk(_speaker(sameSpeaker ? "ジョー" : "ケン"), "二人目の番だ");
        _open(new Talk(_speaker("ジョー"), "一人目の話です") { Next = second });
        // The first press completes the reveal and the second goes on to the next talk, whose
        // speaker decides whether the window blanks.
        kit_.Press(Canvas.KEY_SELECT);
        kit_.Press(Canvas.KEY_SELECT);
        Assert.Same(second, engine_.TalkData);
        // The counters are read after the presses, so the differences below cover a single frame.
        int updates = kit_.Form.updates_, draws = kit_.Form.draws_;

        // At 249 ms a new speaker's window is still hidden and its form is neither updated nor
        // drawn (0 and 0); with the same speaker the frame runs as usual (1 and 1). One more
        // millisecond makes 250 and the window is back.
        clock_.Advance(249);
        kit_.Frame();
        Assert.Equal(sameSpeaker, engine_.IsShown);
        Assert.Equal(sameSpeaker ? 1 : 0, kit_.Form.updates_ - updates);
        Assert.Equal(sameSpeaker ? 1 : 0, kit_.Form.draws_ - draws);

        clock_.Advance(1);
        kit_.Frame();
        Assert.True(engine_.IsShown);
        Assert.Same(second.GetChara(), engine_.Chara);
    }

    [Fact]
    public void OnlyTheFirstTalkOfAChainGetsTheArguments()
    {
        var second = new Talk(null, "<0>は次の話");
        // A tab separates the arguments: <0> takes the part before it and <1> the part after. The
        // second talk keeps its "<0>" as plain text.
        _open(new Talk(null, "<0>さん、<1>です") { Next = second }, "ジョー\tこんにちは");
        Assert.Equal("ジョーさん、こんにちはです", engine_.TextLay!.GetText());
        kit_.Press(Canvas.KEY_SELECT);
        kit_.Press(Canvas.KEY_SELECT);
        Assert.Equal("<0>は次の話", engine_.TextLay.GetText());
    }

    [Theory]
    [InlineData(10, 123)]
    [InlineData(20, 133)]
    public void TheWindowIsTheBodyWithHeaderAndFooterLessThirtyEight(int header, int height)
    {
        _open(new Talk(null, "こんにちは"));
        // Set after the first frame, so the next frame has to lay the window out again. The height
        // follows the header one for one: height + 38 - header is 151 in both rows.
        engine_.HeaderSize = header;
        kit_.Frame();
        Assert.Equal((204, height), (engine_.WindowInfo.Width, engine_.WindowInfo.Height));
        BoxInfo box = engine_.WindowInfo.Box;
        Assert.Equal(new Point(box.Right - 25, engine_.WindowInfo.Bottom - 10, 0), engine_.CharaPosition);
    }

    [Fact]
    public void ATapAnywhereAdvancesLikeTheSelectKey()
    {
        _open(new Talk(null, "一枚目のながい文です", "二枚目"));
        TouchComponent? all = kit_.Touch(VfGameView.ID_DLGCMD, 0);
        Assert.NotNull(all);
        // The touch area covers the full 240 × 240 screen, which is what lets a tap at any place
        // count.
        Assert.Equal((0, 0, 240, 240), (all!.x, all.y, all.width, all.height));
        kit_.Touch(all, TouchEvent.TYPE_UP);
        kit_.Frame();
        Assert.True(engine_.TextLay!.IsEnd());
        kit_.Frame();
        // The area is looked up again after the frames in between, so the test does not rely on
        // the component from the first page still being in use.
        kit_.Touch(kit_.Touch(VfGameView.ID_DLGCMD, 0)!, TouchEvent.TYPE_UP);
        kit_.Frame();
        Assert.Equal(1, engine_.TextIndex);
    }

    [Fact]
    public void AWarmTalkFrameAllocatesNothing()
    {
        _open(new Talk(_speaker("ジョー"), "一枚目のながい文です"), pack: true);
        // The press ends the reveal, so the measured frames repeat the same work and no longer add
        // characters.
        kit_.Press(Canvas.KEY_SELECT);
        Assert.Equal(0, SteadyState.BytesPerWindow(kit_.Frame));
    }

    // The talk window puts the prompt at (box right - 10, box bottom - 8) and the event dialog at
    // (box right - 7, box bottom - 4): every frame must sit above and around that point.
    [Fact]
    public void ThePushPromptAnimatesAboveAndAroundItsPoint()
    {
        velmo.quarn.graphics.RenderHost.Device = new Pugilora.Engine.RecordingGraphicsDevice(240, 240);
        Pugilora.Tests.framework.widgets.ComponentPackKit.Load();
        Seb push = R.Framework.Component.Push!;
        Assert.True(push.GetMaxFrame() > 1);
        var shapes = new HashSet<(int, int)>();
        for (int f = 0; f < push.GetMaxFrame(); f++)
        {
            // The rectangle is relative to the drawing point. A right edge of at most 6 keeps the
            // prompt 4 pixels inside the talk box, whose point lies 10 from the right, and 1 pixel
            // inside for the event dialog's 7. A bottom of at most 0 keeps it from reaching below
            // the point.
            Rect b = push.GetBRect(f);
            Assert.True(b.Width > 0 && b.Height > 0, "frame " + f + " shows something");
            Assert.InRange(b.X, -6, 0);
            Assert.InRange(b.X + b.Width, 0, 6);
            Assert.InRange(b.Y, -10, -1);
            Assert.InRange(b.Y + b.Height, -4, 0);
            // A frame counts as a new look when its top edge or the U of its first piece differs;
            // the set drops repeats.
            shapes.Add((b.Y, push[f, 0].U));
        }
        Assert.True(shapes.Count > 1, "the prompt moves or blinks");
    }
}

public class ManualFormEngineTests
{
    /// <summary>
    /// Opens no scope itself, so callers open a ProgramScope before they call it.
    /// </summary>
    private static (VfManualFormEngine engine, EngineFormKit kit) _open(params string[] pages)
    {
        var engine = new VfManualFormEngine(pages);
        return (engine, new EngineFormKit(engine));
    }

    [Theory]
    [InlineData(Canvas.KEY_RIGHT, 2, 0)]
    [InlineData(Canvas.KEY_LEFT, 0, 2)]
    [InlineData(Canvas.KEY_SELECT, 2, 0)]
    [InlineData(Canvas.KEY_RIGHT, 0, 1)]
    public void PagesTurnRoundInBothDirections(int key, int from, int to)
    {
        using var scope = new ProgramScope();
        var (engine, kit) = _open("遊び方の一", "遊び方の二", "遊び方の三");
        // The manual starts at page 0, so pressing right as many times as the page's index leads
        // to it.
        for (int i = 0; i < from; i++)
        {
            kit.Press(Canvas.KEY_RIGHT);
        }
        Assert.Equal(from, engine.Page);
        kit.Press(key);
        // With three pages, right on page 2 wraps to 0 and left on page 0 wraps to 2. Select turns
        // forward like right.
        Assert.Equal(to, engine.Page);
        Assert.Equal(to == 2, engine.IsLastPage);
    }

    [Fact]
    public void TheBackSoftKeyClosesTheManual()
    {
        using var scope = new ProgramScope();
        var (_, kit) = _open("遊び方の一", "遊び方の二");
        // The right soft key gets its back label first, and a frame runs with it before the press.
        kit.Form.softRight_ = VfSoftLabel.MODORU.Id;
        kit.Frame();
        Assert.True(kit.Form.CheckUsable());
        kit.Press(Canvas.KEY_SOFT2);
        Assert.False(kit.Form.CheckUsable());
    }

    // The picture of a frame on the page, as the vertices the renderer handed to the device.
    private static List<System.Numerics.Vector3> _picture(int page, params string[] pages)
    {
        // Each picture has a scope of its own, so two pictures in one test start from the same
        // state and can be compared. ToList copies the positions out before the scope closes.
        using var scope = new ProgramScope();
        var (engine, kit) = _open(pages);
        for (int i = 0; i < page; i++)
        {
            kit.Press(Canvas.KEY_RIGHT);
        }
        kit.Frame();
        Assert.Equal(page, engine.Page);
        return kit.Device.Positions.ToList();
    }

    [Fact]
    public void TheLastPageShowsTheBlockAboutTheGameInPlaceOfItsText()
    {
        List<System.Numerics.Vector3> last = _picture(1, "遊び方の一", "あ");
        Assert.NotEmpty(last);
        // One character against seven would give different vertices if the text were drawn. The
        // check for a non-empty picture rules out two blank frames passing as equal.
        Assert.Equal(last, _picture(1, "遊び方の一", "あいうえおかき"));
        // Any other page draws its own text.
        Assert.NotEqual(_picture(0, "あ", "遊び方の二"), _picture(0, "あいうえおかき", "遊び方の二"));
    }

    [Fact]
    public void AWarmManualFrameAllocatesNothing()
    {
        using var scope = new ProgramScope();
        var (_, kit) = _open("遊び方の一", "遊び方の二");
        kit.Frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(kit.Frame));
        // With two pages this turns to the last one, which draws the block about the game and not
        // its text, so it is measured separately.
        kit.Press(Canvas.KEY_RIGHT);
        Assert.Equal(0, SteadyState.BytesPerWindow(kit.Frame));
    }
}
