/*
 * Checks that sound cues asked for by id act rightly on the pack in Resource.sound and on the
 * SoundPlayer singleton. The constructor starts the player on a recording device, loads four clips
 * through that device and installs them as the pack, in that order. The tests then call the cues
 * and read the result from the sounds' states, the device's channels or the player. ProgramScope
 * is disposed after each test.
 */
using System;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using Xunit;
using Sound = MyFormEditor.Sound;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The screens' sound cues over a small sound pack on a recording audio device.</summary>
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The ids are indexes into the pack's array. EMPTY is the null entry at 4, so 5 is the first
    /// id outside.
    /// </summary>
    private const int TUNE_A = 0, TUNE_B = 1, EFFECT = 2, JINGLE = 3, EMPTY = 4;

    /// <summary>
    /// Field initialisers run in textual order, so the scope is open before the constructor body
    /// sets any static.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingAudio audio_ = new RecordingAudio();
    private readonly SoundPlayer player_;
    private readonly SoundOGG[] sounds_;

    public SoundTests()
    {
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        player_ = SoundPlayer.Init(audio_);
        // The pack's loop and type settings as loaded: one-shot effects.
        sounds_ = new[] { _sound(), _sound(), _sound(), _sound() };
        Resource.sound = new ResourceManager { sound = new SoundBase?[] { sounds_[0], sounds_[1], sounds_[2], sounds_[3], null } };
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Each sound starts as an effect with loop 0, so a BGM type or endless loop seen later was set
    /// by the cue itself.
    /// </summary>
    private SoundOGG _sound() => new SoundOGG(audio_.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_SE, 0);

    /// <summary>
    /// track_ may be null and the cast lets null through, so ask only after the sound has been
    /// played.
    /// </summary>
    private RecordingAudio.Channel _channel(int id) => (RecordingAudio.Channel)sounds_[id].track_!;

    [Fact]
    public void TheTuneAlreadyPlayingPlaysOnAndAnotherOneTakesItsPlace()
    {
        Sound.PlayBgm(TUNE_A, true);
        RecordingAudio.Channel a = _channel(TUNE_A);
        Assert.True(a.Loop);
        Assert.Equal(SoundBase.TYPE_BGM, sounds_[TUNE_A].GetSoundType());

        // Asked again, even without looping, it is neither restarted nor changed.
        Sound.PlayBgm(TUNE_A, false);
        // One start after two requests shows that the second returned early, before it could apply
        // its loop argument of false.
        Assert.Equal(1, a.Starts);
        Assert.Equal(SoundBase.LOOP_INFINITY, sounds_[TUNE_A].GetLoop());

        Sound.PlaySe(EFFECT);
        Sound.PlayBgm(TUNE_B, true);
        Assert.Equal(SoundBase.PAUSED, sounds_[TUNE_A].GetState());
        Assert.Equal(SoundBase.PLAYING, sounds_[TUNE_B].GetState());
        // Effects are not music: they play on.
        Assert.Equal(SoundBase.PLAYING, sounds_[EFFECT].GetState());
        Assert.Equal(SoundBase.TYPE_SE, sounds_[EFFECT].GetSoundType());
    }

    [Fact]
    public void WithoutASoundDeviceTheKeptTuneIsAskedForAgainAtNoCostAndAnotherStillTakesItsPlace()
    {
        var silent = new Pugilora.Engine.SilentAudio();
        SoundPlayer.Init(silent);
        var a = new SoundOGG(silent.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_SE, 0);
        var b = new SoundOGG(silent.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_SE, 0);
        // The pack is rebuilt from the silent device's clips, since the sounds made in the
        // constructor belong to the recording device.
        Resource.sound = new ResourceManager { sound = new SoundBase?[] { a, b } };
        Sound.PlayBgm(TUNE_A, true);
        Assert.True(SoundPlayer.GetInstance().IsKept(a));

        // The title asks for its tune every frame: kept, it is left as it is, and nothing is allocated.
        Sound.PlayBgm(TUNE_A, true);
        // The repeat just above is left unmeasured so that first-call costs fall outside the
        // window. The counter covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sound.PlayBgm(TUNE_A, true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Sound.PlayBgm(TUNE_B, true);
        Assert.Equal((false, true), (SoundPlayer.GetInstance().IsKept(a), SoundPlayer.GetInstance().IsKept(b)));
    }

    [Fact]
    public void StoppingTheMusicSilencesEffectsAndJinglesToo()
    {
        Sound.PlayBgm(TUNE_A, true);
        Sound.PlaySe(EFFECT);
        Sound.PlayJingle(JINGLE);
        // A jingle mutes the music through the volume of its type.
        Assert.Equal(0, player_.GetVolume(SoundPlayer.TYPE_BGM));
        Assert.Equal(SoundBase.PLAYING, sounds_[JINGLE].GetState());

        Sound.StopBgm();
        Assert.All(sounds_, s => Assert.NotEqual(SoundBase.PLAYING, s.GetState()));
        Assert.Empty(player_.GetPlayingList());
    }

    [Fact]
    public void OneSoundStopsAlone()
    {
        Sound.PlayBgm(TUNE_A, true);
        Sound.PlaySe(EFFECT);
        Sound.Stop(EFFECT);
        Assert.Equal(SoundBase.PAUSED, sounds_[EFFECT].GetState());
        Assert.Equal(SoundBase.PLAYING, sounds_[TUNE_A].GetState());
    }

    [Fact]
    public void WithoutThePackOrWithAnEmptyEntryNothingPlaysAndAnIdOutsideThePackFails()
    {
        Sound.PlayBgm(TUNE_A, true);
        // An empty entry must return before the current tune is displaced, so TUNE_A is still
        // playing after all four calls.
        Sound.PlayBgm(EMPTY, true);
        Sound.PlaySe(EMPTY);
        Sound.PlayJingle(EMPTY);
        Sound.Stop(EMPTY);
        Assert.Equal(SoundBase.PLAYING, sounds_[TUNE_A].GetState());
        Assert.Throws<IndexOutOfRangeException>(() => Sound.PlaySe(5));
        Assert.Throws<IndexOutOfRangeException>(() => Sound.PlayBgm(-1, true));

        // TUNE_A is still playing when the pack goes, so the check below also proves that it can
        // be silenced without one.
        Resource.sound = null;
        Sound.PlayBgm(TUNE_B, true);
        Sound.PlaySe(EFFECT);
        Sound.PlayJingle(JINGLE);
        Sound.Stop(TUNE_A);
        Sound.StopBgm();
        Assert.All(sounds_, s => Assert.NotEqual(SoundBase.PLAYING, s.GetState()));

        // A pack that loaded empty (neither its file nor its folder there) is as silent as none.
        Resource.sound = new ResourceManager();
        // Nothing is asserted after these calls: they pass by returning without an exception.
        Sound.PlayBgm(TUNE_B, true);
        Sound.PlaySe(EFFECT);
        Sound.PlayJingle(JINGLE);
        Sound.Stop(TUNE_A);
    }
}
