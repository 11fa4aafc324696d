/*
 * Exercises popup notices whose queue, Messages, is static and shared by every component: a notice
 * added through one instance is written or replaced through another. The constructor therefore
 * empties the queue by reading a stream with a count of zero, and clears the probe that collects
 * the number of each [Hit] script run. _frame makes one update and one draw, so frames count as
 * updates in the timing tests. _written and _read use throwaway components to turn the shared
 * queue into bytes and back.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using java.io;
using Pugilora.Engine;
using Pugilora.Tests.framework.save;
using Pugilora.Tests.framework.save.script;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.script;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;
using Message = velmo.framework.ui.VfPopupMessageComponent.Message;
using Styles = velmo.framework.ui.VfPopupMessageComponent.PopupStyles;

namespace Pugilora.Tests.framework.widgets;

/// <summary>The popup notices: their queue, their clocks in both styles, where the bars stand, and their stream form.</summary>
public class PopupMessageTests : IDisposable
{
    private const int BOTTOM = 240;
    // The rising bar of the component pack is 40 pixels high, drawn at 0.6.
    private const int RISEN = 24;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly Graphics g_;
    /// <summary>
    /// One instance serves all tests, so its hits must be cleared before each.
    /// </summary>
    private readonly ScriptEngineTests.Probe probe_ = ScriptEngineTests.Probe.instance;

    public PopupMessageTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
        g_ = new Graphics();
        // Formula calls now end in the probe, so parsing and running a [Hit] line needs this setup
        // first.
        KitScripts.Fresh().SetFormulaEngine(typeof(ScriptEngineTests.Probe));
        probe_.hits_.Clear();
        _read(_stream(0));
    }

    public void Dispose() => scope_.Dispose();

    private static VfPopupMessageComponent _popup(Styles style) => new VfPopupMessageComponent("popup", style);

    /// <summary>
    /// Running _script(3) adds "3" to the probe's hits, which shows both that a script ran and how
    /// often.
    /// </summary>
    private static ScriptData _script(int hit) => ScriptEngine.instance.Parse("[Hit]" + hit);

    private void _frame(VfPopupMessageComponent p)
    {
        p.OnUpdate();
        p.OnDraw(g_, 0, 0, 240, BOTTOM);
    }

    /// <summary>
    /// Holds a count and no records: zero is a valid empty queue, any other count promises
    /// something the stream does not have.
    /// </summary>
    private static byte[] _stream(int count)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, count);
        return os.ToByteArray();
    }

    /// <summary>
    /// Replaces the shared queue as a whole; the component made for it is not needed afterwards.
    /// </summary>
    private static void _read(byte[] bytes) => _popup(Styles.Float).Deserialize(new ByteArrayInputStream(bytes));

    private static byte[] _written()
    {
        var os = new ByteArrayOutputStream();
        _popup(Styles.Float).Serialize(os);
        return os.ToByteArray();
    }

    [Fact]
    public void ARisingNoticeIsUpAfterEightUpdatesRestsAndIsGoneAfterItsSixtyFirst()
    {
        VfPopupMessageComponent p = _popup(Styles.BottomUp);
        p.Add("入門者が来ました", null, null, null, "a");
        var tops = new List<int>();
        // The entry tops[n] is the position after update n + 1.
        for (int update = 1; update <= 60; update++)
        {
            _frame(p);
            tops.Add(p.PopupPosition(0));
        }
        // One eighth of the way after one update: 240 - 3 = 237.
        Assert.Equal(BOTTOM - RISEN / 8, tops[0]);
        Assert.True(tops.Take(8).SequenceEqual(tops.Take(8).OrderByDescending(t => t)), "the bar rises over the first eight updates");
        Assert.Equal(BOTTOM - RISEN, tops[7]);
        // These are updates 8 to 52, through which the bar stays at 216.
        Assert.All(tops.Skip(7).Take(45), t => Assert.Equal(BOTTOM - RISEN, t));
        Assert.True(tops[52] > BOTTOM - RISEN, "it sinks once its clock passes 52");
        // After update 60 the bar is wholly below the edge, yet the notice is still queued; the
        // next update removes it.
        Assert.Equal(BOTTOM, tops[59]);
        Assert.Equal(60, p.Get("a")!.Frame);

        _frame(p);
        Assert.Null(p.Get("a"));
        Assert.Empty(VfPopupMessageComponent.Messages);
    }

    [Fact]
    public void RisingBarsStackAboveTheFixedOnesAndOverlapByTwoPixels()
    {
        VfPopupMessageComponent p = _popup(Styles.BottomUp);
        p.AddFixedMessage("ずっと", null, null, null, "fixed");
        p.Add("古い", null, null, null, "old");
        // Eight updates bring the old bar fully up before the new one starts, and eight more do
        // the same for the new one, so no bar is measured halfway.
        for (int i = 0; i < 8; i++) _frame(p);
        p.Add("新しい", null, null, null, "new");
        for (int i = 0; i < 8; i++) _frame(p);

        // The rising style keeps fixed notices at the end of the queue, even behind those added
        // later; the queue thus runs from the top bar to the bottom one.
        Assert.Equal(new[] { "old", "new", "fixed" }, VfPopupMessageComponent.Messages.Select(m => m.Key));
        Assert.Equal(BOTTOM - RISEN, p.PopupPosition(2));
        // Each bar above the lowest gains 24 less the overlap of 2: the tops stand at 216, 194 and
        // 172.
        Assert.Equal(BOTTOM - 2 * RISEN + 2, p.PopupPosition(1));
        Assert.Equal(BOTTOM - 3 * RISEN + 4, p.PopupPosition(0));
        // The fixed notice is not counted.
        Assert.Equal(2, p.Count);
    }

    [Fact]
    public void FloatingNoticesShowOneAtATimeWithAPauseOfThreeUpdates()
    {
        VfPopupMessageComponent p = _popup(Styles.Float);
        Message first = p.Add("一つ目", null, null, null, "1");
        Message second = p.Add("二つ目", null, null, null, "2");
        int update = 0, gone = -1, started = -1;
        // The bound ends the loop if the second notice never starts; started then stays -1 and the
        // last check fails.
        while (started < 0 && update < 200)
        {
            _frame(p);
            update++;
            // A removed notice keeps its last Frame, so the first counts as running only while Get
            // still finds it.
            Assert.False(first.Frame > 0 && second.Frame > 0 && p.Get("1") != null, "two floating notices ran together");
            if (gone < 0 && p.Get("1") == null) gone = update;
            if (second.Frame > 0) started = update;
        }
        Assert.Equal(61, gone);
        // Gone at update 61, the pause covers 62 to 64 and the second starts at 65.
        Assert.Equal(gone + 4, started);
    }

    [Fact]
    public void ARisingScriptedNoticeWaitsUntilNothingElseRunsAndRunsItsScriptOnce()
    {
        VfPopupMessageComponent p = _popup(Styles.BottomUp);
        p.Add("ふつう", null, null, null, "plain");
        Message a = p.Add(1, "台本一", null, _script(1), null, "a");
        Message b = p.Add(1, "台本二", null, _script(2), null, "b");
        // Reserve marks a notice that is waiting for its turn; it turns false when the notice
        // starts.
        Assert.True(a.Reserve && b.Reserve);

        // As many updates as the plain notice lives, during which the scripted ones stay at frame
        // 0.
        for (int i = 0; i < 61; i++) _frame(p);
        Assert.Null(p.Get("plain"));
        Assert.Empty(probe_.hits_);
        Assert.Equal(0, a.Frame);

        _frame(p);
        Assert.Equal(new[] { "1" }, probe_.hits_);
        Assert.True(b.Reserve);
        // With the update that started it these make 61, the full life of a notice, and its script
        // has not run again.
        for (int i = 0; i < 60; i++) _frame(p);
        Assert.Null(p.Get("a"));
        Assert.Equal(new[] { "1" }, probe_.hits_);
        _frame(p);
        Assert.Equal(new[] { "1", "2" }, probe_.hits_);
        Assert.False(b.Reserve);
    }

    [Fact]
    public void ANoticeWithoutTextRunsItsScriptAndIsDropped()
    {
        VfPopupMessageComponent p = _popup(Styles.Float);
        // Given only a script, the notice has nothing to show, so a single update both runs it and
        // takes it out.
        p.Add(_script(5));
        _frame(p);
        Assert.Equal(new[] { "5" }, probe_.hits_);
        Assert.Empty(VfPopupMessageComponent.Messages);
    }

    [Fact]
    public void CountClearRemoveAndGetTreatFixedScriptedAndKeylessNoticesAsTheyShould()
    {
        VfPopupMessageComponent p = _popup(Styles.Float);
        int look = VfPopupMessageComponent.Regist(1);
        Message plain = p.Add(look, "色つき", null, null, null, null);
        // An id that was not registered gets image 0, and the overload without an id, below,
        // stores -1.
        Message unknown = p.Add(look + 5, "無地", null, null, new[] { 7 }, "k");
        Message scripted = p.Add("台本", null, _script(1), null, "k");
        Message pinned = p.AddFixedMessage("固定", null, null, null, "pin");

        Assert.Equal((1, 0, -1), (plain.Image, unknown.Image, scripted.Id));
        // In the floating style a fixed notice goes to the front of the queue, though it was added
        // last.
        Assert.Same(pinned, VfPopupMessageComponent.Messages[0]);
        Assert.Equal(3, p.Count);
        // Two notices share the key "k"; the earlier one is found.
        Assert.Same(unknown, p.Get("k"));

        // A null key matches the notice that was added without one.
        p.Remove(null);
        Assert.DoesNotContain(plain, VfPopupMessageComponent.Messages);
        // Clearing spares notices with a script and drops the rest, fixed or not.
        p.Clear();
        Assert.Equal(new[] { scripted }, VfPopupMessageComponent.Messages);
        Assert.Equal(1, p.Count);
    }

    [Fact]
    public void OnlyScriptedNoticesAreWrittenAndReadBackWithEverythingTheyHeld()
    {
        VfPopupMessageComponent p = _popup(Styles.BottomUp);
        int look = VfPopupMessageComponent.Regist(1);
        p.Add("消える", null, null, null, "plain");
        p.AddFixedMessage("固定", null, null, null, "pin");
        Message kept = p.Add(look, "残る", null, _script(3), new[] { 4, -5 }, "kept");
        // Put into the state of a notice already running, so that the clock and the flag are seen
        // to survive the stream.
        kept.Frame = 12;
        kept.Reserve = false;
        p.AddFixedMessage("固定の台本", null, _script(4), null, null);

        byte[] bytes = _written();
        // The queue is emptied in between, so whatever is found afterwards came from the bytes.
        _read(_stream(0));
        Assert.Empty(VfPopupMessageComponent.Messages);
        _read(bytes);

        Message[] back = VfPopupMessageComponent.Messages.ToArray();
        Assert.Equal(2, back.Length);
        Message k = back[0];
        Assert.Equal((look, 1, 12, "kept", "残る", false, false), (k.Id, k.Image, k.Frame, k.Key, k.Text, k.Reserve, k.Fixed));
        Assert.Equal(new[] { 4, -5 }, k.Option);
        Assert.Null(k.Chara);
        Assert.Equal(_script(3).ToString(), k.Script!.ToString());
        // A missing key and missing options come back as null, not as empty values.
        Assert.Equal((true, (string?)null, (int[]?)null), (back[1].Fixed, back[1].Key, back[1].Option));
        Assert.Equal(bytes, _written());

        // A notice read back after its start does not run its script again.
        _frame(p);
        Assert.Empty(probe_.hits_);
    }

    /// <summary>
    /// The records are written field by field in the order the reader expects, after a count of
    /// one; only the script is wrong, so reading gets as far as that.
    /// </summary>
    public static TheoryData<string, byte[]> Broken()
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, 1);
        StreamUtil.WriteInt(os, -1);
        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteString(os, "k");
        StreamUtil.WriteBoolean(os, false);
        StreamUtil.WriteBoolean(os, true);
        // A script of a line kind that does not exist.
        StreamUtil.WriteByte(os, (byte)0xFE);
        StreamUtil.WriteInt(os, 1);
        StreamUtil.WriteByte(os, (byte)99);
        byte[] badScript = os.ToByteArray();
        return new TheoryData<string, byte[]>
        {
            { "a negative count", _stream(-3) },
            { "more notices than the stream holds", _stream(2) },
            { "a script that is no script", badScript },
            { "a record cut short", badScript.Take(20).ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenStreamIsAnInputErrorAndLeavesTheQueueAsItWas(string what, byte[] bytes)
    {
        // A reader that emptied or filled the queue before the whole stream was read would fail
        // the last check.
        VfPopupMessageComponent p = _popup(Styles.Float);
        Message a = p.Add("そのまま", null, _script(1), null, "a");
        Message b = p.AddFixedMessage("固定", null, null, null, "b");

        Exception e = Assert.ThrowsAny<Exception>(() => _read(bytes));
        // The case's description goes into the message, since all cases share this one check.
        Assert.True(e is System.IO.IOException, what + " failed with " + e.GetType().Name);
        Assert.Equal(new[] { b, a }, VfPopupMessageComponent.Messages);
    }

    /// <summary>A game's popup class without the framework's constructor, drawing where its characters go.</summary>
    public sealed class CharaPopup : VfPopupMessageComponent
    {
        /// <summary>
        /// Static because Show is called without an instance the test could ask; it must be cleared
        /// before each use.
        /// </summary>
        public static readonly List<(int x, int y)> drawn_ = new List<(int, int)>();

        public override void DrawChara(Graphics g, int x, int y, VfDataPack chara, Message? message) => drawn_.Add((x, y));
    }

    /// <summary>
    /// Carries no data: what matters is its type, which shows that the reader created it through
    /// the registry.
    /// </summary>
    public sealed class Pack : VfDataPack
    {
        public override string? Name => "pack";

        public override int DataToId(Type type, object? data) => -1;

        public override object? DataFromId(Type type, int id) => null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACharacterIsReadThroughTheRegistrysDataPackClassOrTheStreamIsRefused(bool registered)
    {
        VelmoEngine.Types.DataPack.Type = registered ? typeof(Pack) : typeof(VfDataPack);
        VfPopupMessageComponent p = _popup(Styles.Float);
        p.Add("顔つき", new Pack(), _script(1), null, "c");
        byte[] bytes = _written();
        // Added after writing, so it is not in the bytes: a successful read replaces it, a refused
        // one must leave it.
        Message kept = p.AddFixedMessage("固定", null, null, null, "pin");

        if (registered)
        {
            _read(bytes);
            Assert.IsType<Pack>(Assert.Single(VfPopupMessageComponent.Messages).Chara);
            return;
        }
        Assert.Throws<IllegalFileException>(() => _read(bytes));
        Assert.Same(kept, VfPopupMessageComponent.Messages[0]);
    }

    [Theory]
    [InlineData(1, 200)]
    [InlineData(0, 197)]
    public void ABarShownAtOnceDrawsTheCharacterOfTheRegisteredClassBesideItsRightEnd(int style, int y)
    {
        VelmoEngine.Types.PopupMessageComponent.Type = typeof(CharaPopup);
        CharaPopup.drawn_.Clear();
        var d = (RecordingGraphicsDevice)RenderHost.Device!;
        d.ClearRecords();

        VfPopupMessageComponent.Show(g_, 10, 200, 150, style, 0, "すぐ出る", new Pack());
        // Style 2 adds no character position, so the list below holds just the one from the first
        // call.
        VfPopupMessageComponent.Show(g_, 10, 200, 150, 2, 0, "出ない", new Pack());

        // From 10 and 150 wide the bar ends at 160, and the character is drawn 12 pixels before
        // that; in style 0 it stands 3 pixels higher than in style 1.
        Assert.Equal(new[] { (148, y) }, CharaPopup.drawn_);
        Assert.NotEmpty(d.Draws);
    }
}
