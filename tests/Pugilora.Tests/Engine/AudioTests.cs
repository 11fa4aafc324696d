/*
 * Checks the audio back ends through their clips and channels: the silent one, which takes clips
 * but plays nothing, and the Raylib one, which needs a sound device. Both tests drive a channel
 * through the same states, from NoClip by way of Play and Pump to Stopped. The input is built in
 * memory, as a bare header for the silent back end and as a real sine tone for Raylib.
 */
using System;
using Pugilora.Engine;
using Xunit;
using Pugilora.Tests.support;

namespace Pugilora.Tests.Engine;

public class AudioTests
{
    /// <summary>
    /// Only the two tags are filled in and the other bytes stay zero, which is enough for LoadClip
    /// to report "wav".
    /// </summary>
    private static byte[] Wav()
    {
        var b = new byte[44 + 8];
        "RIFF"u8.CopyTo(b);
        "WAVE"u8.CopyTo(b.AsSpan(8));
        return b;
    }

    [Fact]
    public void SilentAudioAcceptsClipsAndPlaysNothing()
    {
        IAudio audio = new SilentAudio();
        Assert.True(audio.IsSilent);
        var clip = audio.LoadClip(Wav(), "bell");
        Assert.Equal("wav", clip.Kind);
        Assert.Equal("ogg", audio.LoadClip("OggS...."u8.ToArray()).Kind);
        var ch = audio.CreateChannel();
        Assert.Equal(AudioChannelState.NoClip, ch.State);
        ch.Clip = clip;
        ch.Loop = true;
        ch.Volume = 0.5f;
        ch.Play();
        audio.Pump();
        // Even a looping clip does not count as playing after Play and a Pump, yet the state is
        // Stopped and no longer NoClip.
        Assert.False(ch.IsPlaying);
        Assert.Equal(AudioChannelState.Stopped, ch.State);
        audio.StopAll();
    }

    [Fact]
    public void BytesThatAreNeitherOggNorWavAreRefused()
    {
        var e = Assert.Throws<FormatException>(() => new SilentAudio().LoadClip(new byte[] { 1, 2, 3, 4, 5 }, "noise"));
        // The clip's name has to appear in the message, so that a failed load can be traced to its
        // clip.
        Assert.Contains("noise", e.Message);
    }
}

public class RaylibAudioTests
{
    /// <summary>A mono 16-bit WAV of the given length in samples at 22050 Hz.</summary>
    internal static byte[] Tone(int samples)
    {
        var b = new byte[44 + samples * 2];
        var s = b.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The size leaves out the first 8 bytes of the 44-byte header: 22050 samples make 44100
        // data bytes and 44136 here.
        BitConverter.TryWriteBytes(s[4..], 36 + samples * 2);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BitConverter.TryWriteBytes(s[16..], 16);
        BitConverter.TryWriteBytes(s[20..], (short)1);
        BitConverter.TryWriteBytes(s[22..], (short)1);
        BitConverter.TryWriteBytes(s[24..], 22050);
        BitConverter.TryWriteBytes(s[28..], 22050 * 2);
        BitConverter.TryWriteBytes(s[32..], (short)2);
        BitConverter.TryWriteBytes(s[34..], (short)16);
        "data"u8.CopyTo(s[36..]);
        BitConverter.TryWriteBytes(s[40..], samples * 2);
        // A step of 0.1 radian per sample gives about 351 Hz at 22050 Hz, and the peak of 8000
        // stays well inside a short.
        for (int i = 0; i < samples; i++) BitConverter.TryWriteBytes(s[(44 + i * 2)..], (short)(Math.Sin(i * 0.1) * 8000));
        return b;
    }

    /// <summary>Without a sound card this only checks the refusal; run it with a null ALSA device
    /// (ALSA_CONFIG_PATH pointing at "pcm.!default { type null }") to drive the real streams.</summary>
    [Fact]
    public void ChannelsPlayLoopAndStopOrTheDeviceIsRefusedCleanly()
    {
        RaylibAudio audio;
        try { audio = new RaylibAudio(); }
        catch (InvalidOperationException) { return; } // no sound device here: the host falls back to silence
        using (audio)
        {
            var clip = audio.LoadClip(Tone(22050), "tone");
            var ch = audio.CreateChannel();
            ch.Clip = clip;
            // The tone lasts one second, less at this pitch; looping keeps it from ending before
            // the state is checked.
            ch.Loop = true;
            ch.Volume = 0.1f;
            ch.Pitch = 1.5f;
            ch.Play();
            audio.Pump();
            Assert.Equal(AudioChannelState.Playing, ch.State);
            ch.Stop();
            audio.Pump();
            Assert.Equal(AudioChannelState.Stopped, ch.State);
            // Taking the clip away moves a stopped channel back to NoClip.
            ch.Clip = null;
            Assert.Equal(AudioChannelState.NoClip, ch.State);
            Assert.Throws<FormatException>(() => audio.LoadClip(new byte[10]));

            // A one-shot clip of 50 ms ends by itself while the frames pump.
            var blip = audio.LoadClip(Tone(1102), "blip");
            var once = audio.CreateChannel();
            once.Clip = blip;
            once.Play();
            // The condition itself pumps at each check, standing in for the host's frames while
            // the clip runs out.
            Waits.Until(() => { audio.Pump(); return !once.IsPlaying; });
            Assert.Equal(AudioChannelState.Stopped, once.State);
        }
    }
}
