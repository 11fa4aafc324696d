using System;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class AudioTests
{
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
        Assert.False(ch.IsPlaying);
        Assert.Equal(AudioChannelState.Stopped, ch.State);
        audio.StopAll();
    }

    [Fact]
    public void BytesThatAreNeitherOggNorWavAreRefused()
    {
        var e = Assert.Throws<FormatException>(() => new SilentAudio().LoadClip(new byte[] { 1, 2, 3, 4, 5 }, "noise"));
        Assert.Contains("noise", e.Message);
    }
}
