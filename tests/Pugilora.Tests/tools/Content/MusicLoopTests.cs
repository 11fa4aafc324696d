using System;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>
/// The music loops as shipped (long enough, joining without a click, decoding to their exact length)
/// and the score statements they are written with.
/// </summary>
public class MusicLoopTests
{
    private static string[] Score(params string[] lines) => lines;

    private static float[] Synth(params string[] lines) => SoundSource.Synthesise("t.snd", lines).samples;

    [Theory]
    [InlineData("boxing_title.snd")]
    [InlineData("boxing_main1.snd")]
    [InlineData("boxing_main2.snd")]
    [InlineData("boxing_match.snd")]
    [InlineData("boxing_interbal.snd")]
    [InlineData("bgm_match_start.snd")]
    [InlineData("bgm_match_start_enemy.snd")]
    [InlineData("bgm_hyoushoudai.snd")]
    public void EachLoopLastsAMinuteAndItsEndJoinsItsStartWithoutAClick(string file)
    {
        string path = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs", "sound", "snd", file);
        string[] lines = File.ReadAllLines(path);
        Assert.Contains("loop", lines.Select(l => l.Trim()));
        (float[] samples, int rate) = SoundSource.Synthesise(path, lines);
        Assert.True(samples.Length >= 60 * rate, file + " lasts " + (double)samples.Length / rate + " s");

        float[] decoded = OggProbe.Samples(OggWriter.Encode(samples, rate))!;
        // Decoding longer or shorter than the notes would put a gap or a cut into every pass of the loop.
        Assert.Equal(samples.Length, decoded.Length);
        // Played as a loop the last sample is followed by the first: the notes bring both to silence.
        Assert.InRange(samples[0], -0.01f, 0.01f);
        Assert.InRange(samples[^1], -0.01f, 0.01f);
        // Decoded, the codec's own noise lies around silence; the step across the join is no sharper than
        // the steps of the sound just before and after it, which is what a click would be.
        Assert.InRange(decoded[0], -0.05f, 0.05f);
        Assert.InRange(decoded[^1], -0.05f, 0.05f);
        float around = 0;
        for (int i = 1; i < 64; i++)
        {
            around = MathF.Max(around, MathF.Abs(decoded[i] - decoded[i - 1]));
            around = MathF.Max(around, MathF.Abs(decoded[^i] - decoded[^(i + 1)]));
        }
        Assert.True(MathF.Abs(decoded[0] - decoded[^1]) <= around, file + ": the join steps " + MathF.Abs(decoded[0] - decoded[^1]) + ", the sound around it " + around);
        Assert.DoesNotContain(samples, s => MathF.Abs(s) >= 1f);
    }

    /// <summary>
    /// The cues played once over the silenced music: long enough for their screen, short enough not to
    /// keep the music of the next one silent, and dying away rather than cut.
    /// </summary>
    [Theory]
    [InlineData("boxing_event.snd", 8, 14)]
    [InlineData("loop_campion.snd", 12, 20)]
    public void EachOneShotCueLastsAsLongAsItsScreenAndEndsInSilence(string file, double shortest, double longest)
    {
        string path = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs", "sound", "snd", file);
        string[] lines = File.ReadAllLines(path);
        Assert.DoesNotContain("loop", lines.Select(l => l.Trim()));
        (float[] samples, int rate) = SoundSource.Synthesise(path, lines);
        Assert.InRange((double)samples.Length / rate, shortest, longest);
        Assert.InRange(samples[^1], -0.01f, 0.01f);
        Assert.DoesNotContain(samples, s => MathF.Abs(s) >= 1f);
    }

    [Fact]
    public void EncodedSoundKeepsItsFirstMoments()
    {
        // A short blip that starts at once: losing its opening to the decoder's priming would leave nothing.
        (float[] samples, int rate) = SoundSource.Synthesise("t.snd", Score("voice sine 0.5", "note A4 0.05"));
        float[] decoded = OggProbe.Samples(OggWriter.Encode(samples, rate))!;
        Assert.Equal(samples.Length, decoded.Length);
        for (int i = 0; i < samples.Length; i += 37) Assert.InRange(decoded[i] - samples[i], -0.05f, 0.05f);
        Assert.True(decoded.Take(300).Max() > 0.3f);
    }

    [Fact]
    public void SequencesAndRepeatsPlayTheNotesTheyStandFor()
    {
        float[] written = Synth("voice square 0.5", "note A4 0.25", "rest 0.5", "note C5 0.25",
            "note A4 0.25", "rest 0.5", "note C5 0.25", "note E5 0.25", "rest 0.5", "note C5 0.25");
        float[] scored = Synth("tempo 120", "voice square 0.5", "repeat 2", "seq 0.5 A4 -:2", "seq 0.5 C5", "end", "seq 0.5 E5 - -", "seq 0.5 C5");
        Assert.Equal(written, scored);
    }

    [Fact]
    public void VoicesCountedInDifferentNotesStayInStepAndAStruckVoiceDiesAway()
    {
        // 300 sixteenths at 140 beats a minute against 75 whole beats: cut to whole samples note by note, the
        // short notes would drift from the long ones by more than a hundred samples.
        string[] lines = new[] { "tempo 140", "voice noise 0.3 0.02", "repeat 3", "repeat 100", "seq 0.25 C4", "end", "end", "voice triangle 0.3", "repeat 75", "seq 1 C3", "end", "loop" };
        (float[] samples, int rate) = SoundSource.Synthesise("t.snd", lines);
        Assert.Equal(75 * 60 * rate / 140, samples.Length);

        float[] hit = Synth("voice noise 0.5 0.02", "note C4 0.3");
        float early = hit.Skip(100).Take(400).Max(MathF.Abs);
        float late = hit.Skip(4000).Take(400).Max(MathF.Abs);
        Assert.True(late < early / 20, "struck " + early + ", later " + late);
    }

    [Theory]
    [InlineData("tempo 120|voice square 0.5|seq 1 A4 A4|voice sine 0.5|seq 1 A4|loop", 0, "the voices of a loop end at different times")]
    [InlineData("voice square 0.5|seq 1 A4", 2, "before the \"tempo\"")]
    [InlineData("tempo 120|voice square 0.5|end", 3, "without its \"repeat\"")]
    [InlineData("tempo 120|voice square 0.5|repeat 2|seq 1 A4", 3, "without its \"end\"")]
    [InlineData("tempo 120|voice square 0.5|repeat 0|end", 3, "1 to 256 times")]
    [InlineData("tempo 120|voice square 0.5|seq 1 A4:x", 3, "\"x\" is no number")]
    [InlineData("tempo 120|voice square 0.5|seq 1 H4", 3, "no note")]
    [InlineData("tempo 1000", 1, "from 20 to 400")]
    [InlineData("voice pulse 0.5 0", 1, "from 0.001 to 30")]
    public void ABrokenScoreIsRefusedAtItsLine(string score, int line, string message)
    {
        var e = Assert.Throws<ContentException>(() => SoundSource.Synthesise("t.snd", score.Split('|')));
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message);
    }
}
