/*
 * Drives SoundPlayer through a RecordingAudio device, so a test can read what each channel was
 * told and end a sound by hand. Each test builds its sounds with Sound, plays them, and then looks
 * at the sound's state, the port it holds and the recorded channel. Time moves only when a test
 * advances the clock, which makes the wait after a jingle exact. Volumes run from 0 to 255 in the
 * player and from 0 to 1 on the channel.
 */
using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>The player's ports, priorities, volumes and jingles, through a recording audio device.</summary>
public class SoundPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, and field initializers run in the
    /// order written, so the scope is open before the device and the clock are created. Dispose
    /// closes it after the test.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingAudio audio_ = new RecordingAudio();
    private readonly SoundPlayer player_;
    /// <summary>
    /// Advanced by hand, in milliseconds, by the jingle tests.
    /// </summary>
    private readonly TestClock clock_ = new TestClock();

    public SoundPlayerTests()
    {
        // Inside the engine's editor every volume is cut to a tenth; this is the game.
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        player_ = SoundPlayer.Init(audio_);
    }

    public void Dispose() => scope_.Dispose();

    // "OggS" is enough for a clip: the recording device decodes nothing.
    private SoundOGG Sound(int type, int loop)
    {
        // A loop of 0 plays the clip once and LOOP_INFINITY repeats it; the type decides which
        // volume, mute and priority apply.
        var s = new SoundOGG(audio_.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), type, loop);
        return s;
    }

    /// <summary>
    /// Valid only while the sound has a track, that is after a Play that was not refused; before
    /// that track_ is null and using the result fails.
    /// </summary>
    private RecordingAudio.Channel Channel(SoundBase s) => (RecordingAudio.Channel)s.track_!;

    /// <summary>
    /// Four looping sounds fill the four ports. A one-shot effect ranks below them, so it gets no
    /// track and stays paused, and nothing already playing is disturbed.
    /// </summary>
    [Fact]
    public void WithFourLoopingSoundsPlayingAOneShotEffectIsNotPlayed()
    {
        var music = Enumerable.Range(0, 4).Select(_ => Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY)).ToArray();
        foreach (SoundOGG m in music) player_.Play(m);
        Assert.All(music, m => Assert.Equal(SoundBase.PLAYING, m.GetState()));

        SoundOGG effect = Sound(SoundBase.TYPE_SE, 0);
        player_.Play(effect);
        Assert.Equal(SoundBase.PAUSED, effect.GetState());
        Assert.Null(effect.track_);
        Assert.All(music, m => Assert.Equal(SoundBase.PLAYING, m.GetState()));
        Assert.Equal(4, player_.GetPlayingList().Length);

        // A looping sound takes the place of anything, the lowest port first.
        SoundOGG fifth = Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY);
        player_.Play(fifth);
        Assert.Same(fifth, player_.GetPortSound(0));
    }

    /// <summary>
    /// Effects 0 to 3 take ports 0 to 3, and the fifth, equal in rank, takes port 0 and pauses the
    /// sound that was there.
    /// </summary>
    [Fact]
    public void AFifthEffectDisplacesTheEffectOnPortZeroAndAnEndedEffectFreesItsPort()
    {
        var effects = Enumerable.Range(0, 5).Select(_ => Sound(SoundBase.TYPE_SE, 0)).ToArray();
        for (int i = 0; i < 4; i++) player_.Play(effects[i]);
        player_.Play(effects[4]);
        Assert.Same(effects[4], player_.GetPortSound(0));
        Assert.Equal(SoundBase.PAUSED, effects[0].GetState());

        // Music played once outranks an effect but not a looping sound.
        Channel(effects[2]).End();
        SoundOGG music = Sound(SoundBase.TYPE_BGM, 0);
        player_.Play(music);
        Assert.Same(music, player_.GetPortSound(2));
        Assert.Same(effects[1], player_.GetPortSound(1));
    }

    /// <summary>
    /// A second Play of a sound that is already on a port starts the same channel again: two
    /// starts, one entry in the playing list, and the volume of 51 / 255 = 0.2 kept.
    /// </summary>
    [Fact]
    public void PlayingLoopingMusicAgainRewindsItAndListsItOnce()
    {
        SoundOGG music = Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY);
        player_.Play(music);
        RecordingAudio.Channel channel = Channel(music);
        player_.SetVolume(SoundPlayer.TYPE_BGM, 51);
        player_.Play(music);
        Assert.Same(channel, Channel(music));
        Assert.Equal(2, channel.Starts);
        Assert.Equal(51 / 255f, channel.Volume, 4);
        Assert.Single(player_.GetPlayingList());
        Assert.True(channel.Loop);
    }

    /// <summary>
    /// Mute works differently by type. An effect is not started at all, since it would be over
    /// before the mute ends, while looping music runs at volume 0 and can be heard as soon as it is
    /// unmuted.
    /// </summary>
    [Fact]
    public void MutedEffectsDoNotStartAndMutedMusicStartsSilent()
    {
        player_.SetMute(SoundPlayer.TYPE_SE, true);
        player_.SetMute(SoundPlayer.TYPE_BGM, true);
        SoundOGG effect = Sound(SoundBase.TYPE_SE, 0);
        player_.Play(effect);
        Assert.Equal(SoundBase.PAUSED, effect.GetState());
        SoundOGG music = Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY);
        player_.Play(music);
        Assert.Equal(SoundBase.PLAYING, music.GetState());
        Assert.Equal(0f, Channel(music).Volume);
        player_.SetMute(SoundPlayer.TYPE_BGM, false);
        // 127 is the volume in force when none has been set, about 0.498 on the channel.
        Assert.Equal(127 / 255f, Channel(music).Volume, 4);
    }

    /// <summary>
    /// Unlike mute, a master volume of 0 lets a later effect start, only silently.
    /// </summary>
    [Fact]
    public void TheMasterSwitchSilencesLoopingEffectsAndLaterOnesUntilItIsOnAgain()
    {
        SoundOGG loop = Sound(SoundBase.TYPE_SE, SoundBase.LOOP_INFINITY);
        player_.Play(loop);
        player_.SetMasterVolume(SoundPlayer.TYPE_SE, 0);
        Assert.Equal(0f, Channel(loop).Volume);
        SoundOGG later = Sound(SoundBase.TYPE_SE, 0);
        player_.Play(later);
        Assert.Equal(0f, Channel(later).Volume);
        player_.SetMasterVolume(SoundPlayer.TYPE_SE, 50);
        // A master volume of 50 brings back the full 127 / 255 and does not halve it.
        Assert.Equal(127 / 255f, Channel(loop).Volume, 4);
    }

    /// <summary>
    /// Walks the jingle through Play, End and None. The music keeps running at volume 0 meanwhile,
    /// and its volume of 200 returns only with the last step.
    /// </summary>
    [Fact]
    public void AJingleSilencesTheMusicWhichComesBackOneSecondAfterTheJingleEnds()
    {
        player_.SetVolume(SoundPlayer.TYPE_BGM, 200);
        SoundOGG music = Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY);
        player_.Play(music);
        SoundOGG jingle = Sound(SoundBase.TYPE_BGM, 0);
        player_.PlayJingle(jingle);
        Assert.Equal(0, player_.GetVolume(SoundPlayer.TYPE_BGM));
        Assert.Equal(0f, Channel(music).Volume);
        Assert.Equal(SoundBase.PLAYING, music.GetState());

        player_.UpdateJingle();
        Assert.Equal(SoundPlayer.JingleState.Play, player_.GetJingleState());
        Channel(jingle).End();
        // The state changes only inside UpdateJingle, so ending the channel has no effect until
        // this call sees it.
        player_.UpdateJingle();
        Assert.Equal(SoundPlayer.JingleState.End, player_.GetJingleState());
        // At 999 ms the music must still be silent; the next millisecond completes the second.
        clock_.Advance(999);
        player_.UpdateJingle();
        Assert.Equal(0f, Channel(music).Volume);
        clock_.Advance(1);
        player_.UpdateJingle();
        Assert.Equal(SoundPlayer.JingleState.None, player_.GetJingleState());
        Assert.Equal(200, player_.GetVolume(SoundPlayer.TYPE_BGM));
        Assert.Equal(200 / 255f, Channel(music).Volume, 4);
    }

    /// <summary>
    /// The channel is never ended, so each measured call takes the branch for a playing jingle, and
    /// the state check afterwards confirms it.
    /// </summary>
    [Fact]
    public void TheFrameStepOfAPlayingJingleAllocatesNothing()
    {
        player_.PlayJingle(Sound(SoundBase.TYPE_BGM, 0));
        Assert.Equal(0, SteadyState.BytesPerWindow(player_.UpdateJingle));
        Assert.Equal(SoundPlayer.JingleState.Play, player_.GetJingleState());
    }

    // The town plays its effects every few frames; each play, volume change and stop on the main thread
    // must run at once without carrying its arguments in a new closure.
    [Fact]
    public void PlayingAnEffectAgainAndAgainOnTheMainThreadAllocatesNothing()
    {
        SoundOGG effect = Sound(SoundBase.TYPE_SE, 0);
        // One full round, which must leave the effect stopped so that the next Play starts it
        // anew. The volume is set and the channel ended while the effect still has its track.
        void playOnce()
        {
            player_.Play(effect);
            effect.SetVolume(128, false);
            Channel(effect).End();
            effect.Stop();
        }
        Assert.Equal(0, SteadyState.BytesPerWindow(playOnce));
        // Runs the calls once more outside the measurement to show that they really act and do not
        // save memory by doing nothing.
        player_.Play(effect);
        effect.SetVolume(128, false);
        Assert.Equal(SoundBase.PLAYING, effect.GetState());
        Assert.Equal(128 / 255f, Channel(effect).Volume, 4);
        effect.Stop();
        Assert.Equal(SoundBase.PAUSED, effect.GetState());
    }

    /// <summary>
    /// The volume set during the jingle replaces the one that was put aside, so the restore after
    /// the second brings back 200 and not the volume from before the jingle.
    /// </summary>
    [Fact]
    public void AMusicVolumeSetDuringTheJingleStaysAfterIt()
    {
        SoundOGG jingle = Sound(SoundBase.TYPE_BGM, 0);
        player_.PlayJingle(jingle);
        player_.SetVolume(SoundPlayer.TYPE_BGM, 200);
        Channel(jingle).End();
        player_.UpdateJingle();
        clock_.Advance(1000);
        player_.UpdateJingle();
        Assert.Equal(200, player_.GetVolume(SoundPlayer.TYPE_BGM));
    }

    /// <summary>
    /// The one-shot effect keeps its PLAYING state although the playing list is empty, so that list
    /// must not be read as every sound that can be heard.
    /// </summary>
    [Fact]
    public void StopAllStopsTheLoopingMusicAndLetsAOneShotEffectPlayOn()
    {
        SoundOGG music = Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY);
        SoundOGG effect = Sound(SoundBase.TYPE_SE, 0);
        player_.Play(music);
        player_.Play(effect);
        player_.StopAll();
        Assert.Equal(SoundBase.PAUSED, music.GetState());
        Assert.Equal(SoundBase.PLAYING, effect.GetState());
        Assert.Empty(player_.GetPlayingList());
    }

    /// <summary>
    /// Going from four ports to two keeps ports 0 and 1 and pauses what was on the others. Growing
    /// to five adds empty ports, with 4 as the highest index.
    /// </summary>
    [Fact]
    public void FewerPortsKeepTheSoundsOnTheFirstOnes()
    {
        var sounds = Enumerable.Range(0, 4).Select(_ => Sound(SoundBase.TYPE_BGM, SoundBase.LOOP_INFINITY)).ToArray();
        foreach (SoundOGG s in sounds) player_.Play(s);
        player_.SetPortMax(2);
        Assert.Equal(2, player_.GetPortMax());
        Assert.Same(sounds[0], player_.GetPortSound(0));
        Assert.Same(sounds[1], player_.GetPortSound(1));
        Assert.Equal(SoundBase.PAUSED, sounds[3].GetState());
        player_.SetPortMax(5);
        Assert.Null(player_.GetPortSound(4));
    }

    /// <summary>
    /// A loop is either 0 or LOOP_INFINITY. Setter and constructor both refuse other counts, and a
    /// refused SetLoop leaves the old value of 0 in place.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(255)]
    [InlineData(-2)]
    public void AFiniteLoopCountIsRefusedRatherThanPlayedForEver(int loop)
    {
        SoundOGG s = Sound(SoundBase.TYPE_BGM, 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => s.SetLoop(loop));
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundOGG(null, SoundBase.TYPE_BGM, loop));
        Assert.Equal(0, s.GetLoop());
    }

    /// <summary>
    /// Disposing a playing sound also frees its port, disposes its clip and takes it out of the
    /// shared SoundBase.All.
    /// </summary>
    [Fact]
    public void ADisposedSoundHasNoDataAndLeavesTheListOfSounds()
    {
        SoundOGG s = Sound(SoundBase.TYPE_SE, 0);
        player_.Play(s);
        // Fetched before Dispose, because afterwards the sound has no data to hand out.
        AudioClip clip = s.GetData()!;
        s.Dispose();
        Assert.Equal(SoundBase.NO_DATA, s.GetState());
        Assert.True(clip.IsDisposed);
        Assert.DoesNotContain(s, SoundBase.All);
        Assert.Null(player_.GetPortSound(0));
    }
}
