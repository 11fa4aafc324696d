/*
 * Checks the small records that go into a save: a state with its entry flag and wait counter, a
 * position, a development and a delayed event, and also the numeric holders, which are tested in
 * memory only. The record tests compare exact bytes, high byte first, and then read them back, so
 * a changed field order or width fails even where writing and reading still agree. RoundTrip, Save
 * and Load serve the types with a single SaveOrLoad; DelayEvent has separate Serialize and
 * Deserialize methods, so two private helpers do the same for it.
 */
using System;
using data;
using java.io;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.playstate;

public class SmallRecordsTests
{
    private enum Step
    {
        WALK,
        STAND,
        TALK,
    }

    [Fact]
    public void AStateReportsItsEntryOnceAndCountsItsWait()
    {
        var fresh = new State<Step>();
        // IsInit(false) only looks at the entry flag, while IsInit(true) answers and clears it.
        // That is why the third call is the first to give false.
        Assert.Equal((true, true, false), (fresh.IsInit(false), fresh.IsInit(true), fresh.IsInit(true)));
        Assert.Equal(Step.WALK, fresh.Get());

        var state = new State<Step>(Step.STAND);
        // Wait(3) counts each call: the third is the first to answer true, and a further call
        // stays true.
        Assert.Equal(new[] { false, false, true, true }, new[] { state.Wait(3), state.Wait(3), state.Wait(3), state.Wait(3) });
        state.IsInit(true);
        // Entering again starts the wait and the set-up step over, whether the state changes or not.
        state.Set();
        Assert.Equal((Step.STAND, 0, true), (state.Get(), state.Counter, state.IsInit(false)));
        state.Set(Step.TALK);
        // The counter began again at 0, so this first call has counted only 1 of 2.
        Assert.Equal((Step.TALK, false), (state.Get(), state.Wait(2)));
    }

    [Fact]
    public void AStateIsSavedAsStateFlagCounterAndCounterMaximum()
    {
        var state = new State<Step>(Step.TALK);
        for (int i = 0; i < 5; i++)
        {
            state.Wait(10);
        }

        (byte[] bytes, State<Step> loaded) = RoundTrip(state, () => new State<Step>(), (s, stream) => s.SaveOrLoad(stream));

        // State 2 as an int, the entry flag as one byte, counter 5 and maximum 0: 13 bytes.
        // Wait(10) does not store its 10 as the maximum.
        Assert.Equal(Hex("00 00 00 02 01 00 00 00 05 00 00 00 00"), bytes);
        Assert.Equal((Step.TALK, 5, true), (loaded.Get(), loaded.Counter, loaded.IsInit(true)));

        state.CounterMax = 7;
        state.IsInit(true);
        (bytes, loaded) = RoundTrip(state, () => new State<Step>(), (s, stream) => s.SaveOrLoad(stream));
        Assert.Equal(Hex("00 00 00 02 00 00 00 00 05 00 00 00 07"), bytes);
        Assert.Equal((7, false), (loaded.CounterMax, loaded.IsInit(false)));
    }

    [Fact]
    public void APositionAndADevelopmentRoundTripTheirInts()
    {
        Pos pos = new Pos(-3, 240);
        byte[] bytes = Save(pos.SaveOrLoad);
        Assert.Equal(Hex("FF FF FF FD 00 00 00 F0"), bytes);
        Pos back = default;
        // The lambda works on the variable itself. Passing back.SaveOrLoad directly would box a
        // copy of the struct and leave back at zero.
        Load(bytes, s => back.SaveOrLoad(s));
        Assert.Equal((-3, 240), (back.x, back.y));

        var none = new DevelopmentData();
        Assert.Equal(Hex("00 00 00 08 FF FF FF FF 00 00 00 00"), Save(none.SaveOrLoad));
        var lab = new DevelopmentData();
        lab.Init(BuildingData.ID.LABORATORY, 6);
        (_, DevelopmentData loaded) = RoundTrip(lab, () => new DevelopmentData(), (d, s) => d.SaveOrLoad(s));
        Assert.Equal((BuildingData.ID.LABORATORY, 6, 0), (loaded.TargetBuildingId, loaded.ContentId, loaded.ProgressFrame));
    }

    private static byte[] _serialize(DelayEvent e)
    {
        var os = new ByteArrayOutputStream();
        e.Serialize(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// Also demands that the reader used up the bytes, so a field left unread fails here.
    /// </summary>
    private static DelayEvent _deserialize(byte[] bytes)
    {
        var e = new DelayEvent();
        var stream = new ByteArrayInputStream(bytes);
        e.Deserialize(stream);
        Assert.Equal(0, stream.Available());
        return e;
    }

    [Fact]
    public void ADelayedEventWithoutArgumentsIsWrittenEmptyAndReadsBackWithAnEmptyArray()
    {
        var bare = new DelayEvent(4, 12, 30, -1, -1, null, null);
        byte[] bytes = _serialize(bare);
        // Five ints, then a zero length for the missing text and another for the missing array.
        Assert.Equal(Hex("00 00 00 04 00 00 00 0C 00 00 00 1E FF FF FF FF FF FF FF FF  00 00 00 00  00 00 00 00"), bytes);
        DelayEvent back = _deserialize(bytes);
        Assert.Equal(("", 0), (back.Args, back.Argi!.Length));
        Assert.Equal(bytes, _serialize(back));

        int[] argi = { 1, -2 };
        var full = new DelayEvent(1, 2, 3, 4, 5, "文", argi);
        // The event must keep its own copy: this change to the caller's array may not reach what
        // is saved.
        argi[0] = 99;
        DelayEvent copy = _deserialize(_serialize(full));
        Assert.Equal((1, 2, 3, 4, 5, "文"), (copy.DelayId, copy.Line, copy.Wait, copy.Hour, copy.RideChara, copy.Args));
        Assert.Equal(new[] { 1, -2 }, copy.Argi);
    }

    [Fact]
    public void HoldersStoreWideAndReadAndAddWithinTheirWidth()
    {
        var b = new ExByte(127);
        Assert.Equal((sbyte)-128, b.Add(1));
        Assert.Equal((sbyte)-128, b.Get());
        // 0x1FF is 511; its low byte FF reads as -1.
        b.SetLong(0x1FF);
        Assert.Equal((sbyte)-1, b.Get());

        var i = new ExInt(int.MaxValue);
        Assert.Equal(int.MinValue, i.Add(1));
        // The holder keeps the whole long: Get gives the low 32 bits, 5, while GetLong and
        // ToString give 4294967301.
        i.SetLong(0x1_0000_0005L);
        Assert.Equal((5, 0x1_0000_0005L, "4294967301"), (i.Get(), i.GetLong(), i.ToString()));

        var l = new ExLong();
        Assert.Same(l, l.Set(-7L));
        // Set takes over the other holder's value and returns the holder it was called on, so
        // calls can be chained.
        Assert.Same(l, l.Set(new ExLong(long.MaxValue)));
        Assert.Equal(long.MinValue, l.Add(1));
        // A holder is a place: two holding the same value are still two.
        Assert.NotEqual<ExSecureNumber>(new ExInt(3), new ExInt(3));
    }
}
