using System;
using System.IO;
using System.Linq;
using data;
using form;
using java.io;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaBoxer = global::game.CharaBoxer;
using IParamGainPopup = global::game.IParamGainPopup;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using STATE = form.GetParamExpSub.STATE_ID;

namespace Pugilora.Tests.game.screens.training;

/// <summary>The gain pop-up over a member: what it shows, how it plays, how a later gain joins it, and its save record.</summary>
public sealed class GainPopupTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public GainPopupTests()
    {
        // The town's view stands in for the game form, which is not here.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
    }

    public void Dispose()
    {
        IParamGainPopup.Make = null;
        tables_.Dispose();
        scope_.Dispose();
    }

    private static GetParamExpSub _popup(int value, int up, PARAM param)
    {
        var popup = new GetParamExpSub();
        popup.Init(value, up, param);
        return popup;
    }

    // Steps until the state is reached; the frames it took.
    private static int _stepTo(GetParamExpSub popup, STATE state)
    {
        int frames = 0;
        while (popup.MyState.Get() != state)
        {
            Assert.False(popup.Update());
            Assert.True(++frames < 100, "the pop-up never reached " + state);
        }
        return frames;
    }

    [Theory]
    // A weight is tenths of a kilogram: one decimal, and a loss shows its own minus and no plus.
    [InlineData(625, -2, PARAM.WEIGHT, "62.5", "-0.2", "体重")]
    [InlineData(600, -1, PARAM.WEIGHT, "60.0", "-0.1", "体重")]
    // Any other parameter is whole, and a gain starts with the plus letter of the digits.
    [InlineData(85, 3, PARAM.POWER, "85", "m3", "パンチ力")]
    [InlineData(999, 1, PARAM.CHARM, "999", "m1", null)]
    // The texts written once at their ends and past them, where they are written at the gain.
    [InlineData(0, 999, PARAM.POWER, "0", "m999", null)]
    [InlineData(1000, 1000, PARAM.POWER, "1000", "m1000", null)]
    [InlineData(50, -999, PARAM.POWER, "50", "-999", null)]
    [InlineData(50, -1000, PARAM.POWER, "50", "-1000", null)]
    [InlineData(1999, 5, PARAM.WEIGHT, "199.9", "m0.5", null)]
    [InlineData(2000, 1000, PARAM.WEIGHT, "200.0", "m100.0", null)]
    [InlineData(-5, -1000, PARAM.WEIGHT, "-0.5", "-100.0", null)]
    public void TheValueAndTheChangeShowInTheirParametersForm(int value, int up, PARAM param, string shown, string change, string? name)
    {
        GetParamExpSub popup = _popup(value, up, param);
        Assert.Equal((shown, change), (popup.ValueText, popup.PlusText));
        Assert.Equal(ext.util.EnumData.BOXER_PARAM_ICON_ID[param], popup.ui_.frameIdIcon_);
        Assert.Equal(ext.util.EnumData.BOXER_PARAM_NAME[param], popup.ui_.paramName_);
        if (name != null) Assert.Equal(name, popup.ui_.paramName_);
        Assert.False(popup.ui_.isVisibleParam_);
    }

    [Fact]
    public void AGainWhileItWaitsJoinsItsChangeAndOnceItPlaysItHasStarted()
    {
        GetParamExpSub popup = _popup(85, 3, PARAM.POWER);
        Assert.False(popup.IsStarted);
        popup.AddUpValue(2);
        Assert.Equal(("85", "m5", 5), (popup.ValueText, popup.PlusText, popup.ui_.levelUpValue_));
        Assert.False(popup.Update());
        Assert.True(popup.IsStarted);
        Assert.Equal(STATE.MOVE, popup.MyState.Get());
    }

    [Fact]
    public void TheFrameOpensThenTheDigitsHopInOneAfterAnotherAndItStaysTwentyFrames()
    {
        GetParamExpSub popup = _popup(625, -2, PARAM.WEIGHT);
        // One frame waiting, then one a frame of the opening but its first (at least one, without the pack).
        int frames = Math.Max(1, GetParamExpSub.OpeningFrames - 1);
        Assert.Equal(1 + frames, _stepTo(popup, STATE.WAVE_NUMBER));
        Assert.Equal(frames, popup.ui_.frameIdBg_);
        Assert.False(popup.ui_.isVisibleParam_);

        // Wave counter t before each frame: value character i shows from t = 2i + 1, the change's j from 21 + 2j.
        for (int t = 0; t < GetParamExpSub.WAVE_FRAMES; t++)
        {
            Assert.Equal(STATE.WAVE_NUMBER, popup.MyState.Get());
            Assert.False(popup.Update());
            Assert.True(popup.ui_.isVisibleParam_);
            Assert.Equal(t >= 5, popup.isVisibleParamChars_[2]);
            Assert.Equal(t >= 21, popup.isVisiblePlusChars_[0]);
            Assert.Equal(t >= 27, popup.isVisiblePlusChars_[3]);
            if (t == 5) Assert.Equal((int)(Math.Sin(Math.PI / 8) * -5), popup.plusYParamValues_[2]);
            // The hop's top, four frames in, and its landing at eight.
            if (t == 24) Assert.Equal(-5, popup.plusYPlusValues_[0]);
            if (t == 28) Assert.Equal(0, popup.plusYPlusValues_[0]);
        }
        Assert.Equal(STATE.STAY, popup.MyState.Get());
        Assert.All(popup.isVisibleParamChars_, Assert.True);
        Assert.All(popup.plusYParamValues_, y => Assert.Equal(0, y));
        for (int i = 1; i < GetParamExpSub.STAY_FRAMES; i++) Assert.False(popup.Update());
        Assert.True(popup.Update());
    }

    [Fact]
    public void APlayedPopUpGoesBackToItsPoolAndPlaysAgainAsANewOneWould()
    {
        var pool = new System.Collections.Generic.Stack<GetParamExpSub>();
        var popup = new GetParamExpSub { Pool = pool };
        popup.Init(625, -2, PARAM.WEIGHT);
        for (int i = 0; !popup.Update(); i++) Assert.True(i < 200, "the pop-up never ended");
        popup.Recycle();
        Assert.Same(popup, Assert.Single(pool));

        pool.Pop().Reuse();
        popup.Init(85, 3, PARAM.POWER);
        GetParamExpSub fresh = _popup(85, 3, PARAM.POWER);
        Assert.Equal((STATE.NONE, 0, false), (popup.MyState.Get(), popup.ui_.frameIdBg_, popup.ui_.isVisibleParam_));
        Assert.Equal((fresh.ValueText, fresh.PlusText), (popup.ValueText, popup.PlusText));
        for (int frame = 0; frame < 60; frame++)
        {
            Assert.Equal(fresh.Update(), popup.Update());
            Assert.Equal((fresh.MyState.Get(), fresh.ui_.frameIdBg_), (popup.MyState.Get(), popup.ui_.frameIdBg_));
            Assert.Equal(fresh.isVisibleParamChars_, popup.isVisibleParamChars_);
            Assert.Equal(fresh.plusYPlusValues_, popup.plusYPlusValues_);
        }
    }

    [Fact]
    public void MakingAPopUpLeavesTheFramesKeysPressesAndTheRulesRollsAlone()
    {
        // A member gains in the middle of the rules' step, and the town makes his pop-up there or ahead.
        velmo.quarn.Keypad keys = velmo.quarn.Canvas.GetInstance().CurrentKeypad;
        keys.keyPulse_ = velmo.quarn.Canvas.KEY_SELECT;
        keys.keyState_ = velmo.quarn.Canvas.KEY_SELECT;
        int history = keys.keyBufIndex_;
        MyFormEditor.ButtonEffectManager presses = MyFormEditor.ButtonEffectManager.GetInstance();
        presses.AddEffect(null, 1, 10, 10, null);
        global::state.PlayScope.Current.Reseed(78);

        _popup(85, 3, PARAM.POWER);

        Assert.Equal(new java.util.JRandom(78).NextInt(), global::state.PlayScope.Current.Rolls.NextInt());
        Assert.Equal((velmo.quarn.Canvas.KEY_SELECT, velmo.quarn.Canvas.KEY_SELECT, history), (keys.keyPulse_, keys.keyState_, keys.keyBufIndex_));
        Assert.Single(presses.Effects);
    }

    [Fact]
    public void APlayedPopUpMadeReadyAgainHoldsWhatAFreshOneHoldsFieldByField()
    {
        var pool = new System.Collections.Generic.Stack<GetParamExpSub>();
        var reused = new GetParamExpSub { Pool = pool };
        reused.Init(625, -2, PARAM.WEIGHT);
        for (int i = 0; !reused.Update(); i++) Assert.True(i < 200, "the pop-up never ended");
        reused.Recycle();
        pool.Pop().Reuse();
        reused.Init(85, 3, PARAM.POWER);
        var fresh = new GetParamExpSub { Pool = pool };
        fresh.Init(85, 3, PARAM.POWER);

        // Its texts' laid-out blocks sit deep below it.
        FreshFields.AssertSame(fresh, reused, "pop-up", deepest: 8);
    }

    [Fact]
    public void APopUpWhoseNamesWereLaidOutAheadDrawsAGainOfEveryParameterWithoutMakingAnythingAndKeepsWhatItShows()
    {
        var device = new global::Pugilora.Engine.RecordingGraphicsDevice(240, 320);
        velmo.quarn.graphics.RenderHost.Device = device;
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        void drawEach(GetParamExpSub popup)
        {
            for (PARAM p = PARAM.STAMINA; p < PARAM.MAX_ID; p++)
            {
                popup.Reuse();
                popup.Init(50, 1, p);
                popup.ui_.isVisibleParam_ = true;
                popup.Draw(g, 120, 160);
                g.FlushGLRender(false);
                device.ClearRecords();
            }
        }
        // Another pop-up first: what all of them share (the laid-out names, the code) is made by then.
        GetParamExpSub first = _popup(85, 3, PARAM.POWER);
        first.PrepareNames(g);
        drawEach(first);
        drawEach(first);

        GetParamExpSub[] ready = new GetParamExpSub[5];
        for (int i = 0; i < ready.Length; i++)
        {
            ready[i] = _popup(625, -2, PARAM.WEIGHT);
            ready[i].PrepareNames(g);
        }
        Assert.Equal(("体重", false, "62.5", "-0.2"), (ready[0].ui_.paramName_, ready[0].ui_.isVisibleParam_, ready[0].ValueText, ready[0].PlusText));
        Assert.Empty(device.Draws);
        // Each window a pop-up drawn for the first time: one not laid out ahead makes its texts in every one.
        int next = 0;
        Assert.Equal(0, SteadyState.BytesPerWindow(() => drawEach(ready[next++]), 1, ready.Length));
    }

    [Fact]
    public void AFrameOfTheDigitsHoppingAllocatesNothing()
    {
        GetParamExpSub popup = _popup(625, -2, PARAM.WEIGHT);
        _stepTo(popup, STATE.WAVE_NUMBER);
        popup.Update();
        // Twenty frames at most, all within the wave's 48.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => popup.Update(), 4, 5));
        Assert.Equal(STATE.WAVE_NUMBER, popup.MyState.Get());
    }

    // A boxer on the floor with two pop-ups waiting: a weight loss not yet begun, and a power gain half-way through its digits.
    private static CharaBoxer _boxerWithPopups()
    {
        var boxer = new CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ0);
        boxer.CharaRole = ROLE.MEMBER;
        GetParamExpSub power = _popup(85, 3, PARAM.POWER);
        _stepTo(power, STATE.WAVE_NUMBER);
        for (int i = 0; i < 12; i++) power.Update();
        boxer.AddGetParam(power);
        boxer.AddGetParam(_popup(625, -2, PARAM.WEIGHT));
        return boxer;
    }

    [Fact]
    public void AMemberWithWaitingPopUpsRoundTripsByteForByteAndAWeightKeepsItsDecimal()
    {
        IParamGainPopup.Make = () => new GetParamExpSub();
        CharaBoxer boxer = _boxerWithPopups();
        (byte[] bytes, CharaBoxer loaded) = RoundTrip(boxer, () => new CharaBoxer(), (b, s) => b.SaveOrLoad(s));

        GetParamExpSub[] popups = loaded.GetParams.Cast<GetParamExpSub>().ToArray();
        Assert.Equal(2, popups.Length);
        Assert.Equal((PARAM.POWER, STATE.WAVE_NUMBER, 12, "85", "m3", true), (popups[0].ParamId, popups[0].MyState.Get(), popups[0].MyState.Counter,
            popups[0].ValueText, popups[0].PlusText, popups[0].ui_.isVisibleParam_));
        Assert.Equal((PARAM.WEIGHT, STATE.NONE, "62.5", "-0.2", "体重", 1), (popups[1].ParamId, popups[1].MyState.Get(), popups[1].ValueText,
            popups[1].PlusText, popups[1].ui_.paramName_, popups[1].ui_.decimalPointNum_));
        // Read back half-way through its wave, the power pop-up builds its digits again from its counter.
        popups[0].Update();
        Assert.Equal((true, false), (popups[0].isVisibleParamChars_[2], popups[0].isVisiblePlusChars_[0]));

        // The queue leads the member's record: its count, then each pop-up's eleven fields.
        var s = new DataInputStream(new ByteArrayInputStream(bytes));
        Assert.Equal(2, s.ReadInt());
        Assert.Equal((ext.util.EnumData.BOXER_PARAM_ICON_ID[PARAM.POWER], 3, (int)PARAM.POWER), (s.ReadInt(), s.ReadInt(), s.ReadInt()));
        Assert.Equal(1, s.ReadByte());
        Assert.Equal((85, Math.Max(1, GetParamExpSub.OpeningFrames - 1), 12), (s.ReadInt(), s.ReadInt(), s.ReadInt()));
        Assert.Equal((int)STATE.WAVE_NUMBER, s.ReadInt());
        Assert.Equal(0, s.ReadByte());
        Assert.Equal((12, 0), (s.ReadInt(), s.ReadInt()));
        Assert.Equal((ext.util.EnumData.BOXER_PARAM_ICON_ID[PARAM.WEIGHT], -2, (int)PARAM.WEIGHT), (s.ReadInt(), s.ReadInt(), s.ReadInt()));
        Assert.Equal(0, s.ReadByte());
        Assert.Equal((625, 0, -1, (int)STATE.NONE), (s.ReadInt(), s.ReadInt(), s.ReadInt(), s.ReadInt()));
        Assert.Equal(1, s.ReadByte());
        Assert.Equal((0, 0), (s.ReadInt(), s.ReadInt()));
    }

    [Theory]
    // The parameter, then the state, made out of range.
    [InlineData(8, 9)]
    [InlineData(8, -1)]
    [InlineData(25, 4)]
    public void ASavedPopUpOfNoParameterOrNoStateFailsToLoad(int offset, int value)
    {
        IParamGainPopup.Make = () => new GetParamExpSub();
        byte[] record = Save(os => _popup(85, 3, PARAM.POWER).SaveOrLoad(os));
        PutInt(record, offset, value);
        Assert.Throws<InvalidDataException>(() => Load(record, s => new GetParamExpSub().SaveOrLoad(s)));
    }
}
