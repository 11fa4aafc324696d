/*
 * Builds small packs described by plain lists (img.inf, seb.inf, snd.inf) and checks the archives,
 * the refusals and which steps run. SmallPack writes a valid set of sources, and a test then
 * overwrites one of them to cause the fault it expects. Each Builder() call gives a new builder
 * over the same scratch folder, so what a later build skips follows from the files on disk. One
 * test runs the command line program with the console captured, and another synthesises and
 * encodes a sound in memory.
 */
using System;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>The builder over small source folders: what it writes, what it refuses (with file and line), and what it skips.</summary>
public class ContentBuilderTests : IDisposable
{
    private readonly ContentSourceFolder folder_ = new ContentSourceFolder();

    public void Dispose() => folder_.Dispose();

    private string Assets => folder_.Assets;

    private string Write(string relative, string text) => folder_.Write(relative, text);

    // A pack of one picture and one animation that uses it, and one sound.
    private void SmallPack()
    {
        Write("palette.txt", "# test\nk #000000\nw #ffffff\nt #ff000080\n");
        Write("packs/p/img.inf", "a.png\n");
        Write("packs/p/img/a.pix", "# a\nkw\nwt\n");
        Write("packs/p/seb.inf", "s.seb\n");
        Write("packs/p/seb/s.anim", "frames 2\nlayer\nkey 0 a.png x=0 y=0 w=2 h=2\nkey 1 fill x=0 y=0 w=4 h=4 color=FF00FF00\n");
        Write("packs/p/snd.inf", "beep.ogg\n");
        Write("sounds/beep.snd", "rate 22050\nvoice square 0.5\nnote A4 0.05\n");
    }

    private ContentBuilder Builder() => folder_.Builder();

    [Fact]
    public void APackBecomesAnArchiveOfItsListsPicturesAndAnimationsAndASoundAnOggFileBesideIt()
    {
        SmallPack();
        ContentBuilder builder = Builder();
        Assert.Equal(new[] { "pack p", "sound beep" }, builder.Build());
        var jar = new velmo.quarn.util.JarInflater(File.ReadAllBytes(Path.Combine(builder.DataFolder, "p.dat")));
        // Order counts here: each list under its .inf and its .txt name, then the picture, then
        // the sequence.
        Assert.Equal(new[] { "img.inf", "img.txt", "seb.inf", "seb.txt", "snd.inf", "snd.txt", "a.png", "s.seb" }, jar.GetFiles());
        byte[] png = jar.GetData("a.png")!;
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png.Take(4).ToArray());
        byte[] ogg = File.ReadAllBytes(Path.Combine(builder.DataFolder, "beep.ogg"));
        Assert.Equal("ogg", Pugilora.Engine.AudioClip.Sniff(ogg));
    }

    [Fact]
    public void ASecondBuildWithNothingChangedDoesNothingAndAChangedSourceRebuildsOnlyItsStep()
    {
        SmallPack();
        Builder().Build();
        Assert.Empty(Builder().Build());
        string sound = Path.Combine(Assets, "sounds/beep.snd");
        // The text stays the same and the write time alone moves, yet the step runs again. The
        // pack does not depend on the sound's source, so "pack p" stays out.
        File.SetLastWriteTimeUtc(sound, DateTime.UtcNow.AddMinutes(1));
        Assert.Equal(new[] { "sound beep" }, Builder().Build());
    }

    /// <summary>
    /// Lines count as they stand in the file, blank ones included, so the key after an empty line
    /// is reported on 4. Frames count from 0, which puts frame 2 outside an animation of 2. A.png
    /// clashes with a.png because picture names are compared without case.
    /// </summary>
    [Theory]
    [InlineData("packs/p/seb/s.anim", "frames 2\nlayer\nkey 0 b.png x=0 y=0\n", 3, "no picture \"b.png\"")]
    [InlineData("packs/p/seb/s.anim", "frames 2\nlayer\nkey 0 5 x=0 y=0\n", 3, "outside the pack's 3 images")]
    [InlineData("packs/p/seb/s.anim", "frames 2\nlayer\nkey 0 1 x=0 y=0\n", 3, "names an empty slot")]
    [InlineData("packs/p/seb/s.anim", "frames 2\nlayer\n\nkey 2 a.png x=0 y=0\n", 4, "outside the animation's 2 frames")]
    [InlineData("packs/p/seb/s.anim", "frames 2\nlayer\nkey 1 a.png\nkey 0 a.png\n", 4, "must ascend")]
    [InlineData("packs/p/seb/s.anim", "frames 2\nlayer\nkey 0 a.png x=40000\n", 3, "no number of 16 bits")]
    [InlineData("packs/p/img.inf", "a.png\nx\tb.png\n", 2, "not a number")]
    [InlineData("packs/p/img.inf", "a.png\n-3\tb.png\n", 2, "out of range")]
    [InlineData("packs/p/img.inf", "a.png\nmissing.png\n", 2, "no picture img/missing.pix")]
    [InlineData("packs/p/img.inf", "a.png\n\n7\tA.png\n", 3, "the picture A.png is listed already on line 1")]
    [InlineData("packs/p/img/a.pix", "kw\nw\n", 2, "the row is 1 wide")]
    [InlineData("packs/p/img/a.pix", "kw\nwz\n", 2, "'z' (column 2)")]
    [InlineData("packs/p/snd.inf", "Beep.ogg\n", 1, "lower case")]
    [InlineData("packs/p/snd.inf", "beep.wav\n", 1, "only OGG")]
    [InlineData("sounds/beep.snd", "voice square 0.5\nnote Q4 0.1\n", 2, "no note")]
    public void ABrokenSourceIsRefusedWithItsFileAndLine(string file, string text, int line, string message)
    {
        SmallPack();
        Write("packs/p/img.inf", "a.png\n");
        // Leaves slot 1 empty for the case whose key names image 1. The broken text is written
        // after this, so it replaces the valid source.
        if (file != "packs/p/img.inf") Write("packs/p/img.inf", "a.png\n\n");
        string path = Write(file, text);
        var e = Assert.Throws<ContentException>(() => Builder().Build());
        Assert.Equal(Path.GetFullPath(path), Path.GetFullPath(e.File));
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message);
        Assert.StartsWith(e.File + "(" + line + "): error", e.ToBuildMessage());
    }

    [Fact]
    public void MoreThan256WideRecordsAndOverlongNamesAreRefused()
    {
        SmallPack();
        string keys = string.Join("\n", Enumerable.Range(0, 257).Select(i => "key " + i + " fill x=0 y=0 w=1 h=1"));
        Write("packs/p/seb/s.anim", "frames 300\nlayer\n" + keys + "\n");
        var e = Assert.Throws<ContentException>(() => Builder().Build());
        Assert.Equal(259, e.Line);
        Assert.Contains("more than 256", e.Message);

        // Puts the valid animation back, so that the build now fails on the name of 264 characters
        // and not on the records again.
        SmallPack();
        Write("packs/p/img.inf", "a.png\n" + new string('n', 260) + ".png\n");
        e = Assert.Throws<ContentException>(() => Builder().Build());
        Assert.Equal(2, e.Line);
        Assert.Contains("longer than 255", e.Message);
    }

    /// <summary>
    /// A sequence may be listed twice, unlike a picture, which is refused as listed already.
    /// </summary>
    [Fact]
    public void ASequenceListedTwiceIsBuiltAsTheGameSharesIt()
    {
        SmallPack();
        Write("packs/p/seb.inf", "s.seb\ns.seb\n");
        Assert.Contains("pack p", Builder().Build());
    }

    [Fact]
    public void TheProgramReportsABrokenSourceInTheFormBuildsShowAndFails()
    {
        SmallPack();
        Write("packs/p/seb/s.anim", "frames 1\nlayer\nbogus\n");
        var output = new StringWriter();
        TextWriter before = Console.Out;
        Console.SetOut(output);
        int code;
        try
        {
            code = Pugilora.Content.Program.Main(new[] { Assets, Path.Combine(folder_.Root, "out") });
        }
        finally
        {
            // Console.Out is shared by the whole process, so it is put back even when Main throws.
            Console.SetOut(before);
        }
        Assert.Equal(1, code);
        Assert.Contains("s.anim(3): error PUGC1: unknown statement \"bogus\"", output.ToString());
    }

    [Fact]
    public void TheSynthesisedSoundsDecodeToTheirLength()
    {
        (float[] samples, int rate) = SoundSource.Synthesise("t.snd", new[] { "rate 22050", "voice sine 0.5", "note A4 0.5", "rest 0.25", "voice square 0.1", "note C4 0.1" });
        Assert.Equal(22050, rate);
        // 0.5 s gives 11025 samples and 0.25 s gives 5512, cut from 5512.5, so 16537 in all. The
        // second voice runs alongside the first, and its 0.1 s adds nothing to the length.
        Assert.Equal((int)(0.5f * 22050) + (int)(0.25f * 22050), samples.Length);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        byte[] ogg = OggWriter.Encode(samples, rate);
        // The same samples must encode to the same bytes, so rebuilding an unchanged sound gives
        // an identical file.
        Assert.Equal(ogg, OggWriter.Encode(samples, rate));
        // Exactly as long as its notes: a loop that decoded longer or shorter would stumble at its join.
        Assert.Equal(samples.Length, OggProbe.FrameCount(ogg));
    }
}
