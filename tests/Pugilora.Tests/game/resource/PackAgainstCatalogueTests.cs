using System;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.resource;

/// <summary>A pack is held against the names its catalogue gives before any of them is read.</summary>
public class PackAgainstCatalogueTests
{
    private static ResourceManager _load(byte[] archive)
    {
        var pack = new ResourceManager();
        pack.Load(archive, 3);
        return pack;
    }

    // The boot pack's catalogue names 7 sequences and 24 images.
    public static TheoryData<string, Func<byte[]>, string> CutShort => new TheoryData<string, Func<byte[]>, string>
    {
        // The sequence list left out: its first name, the logo, is missing.
        { "no sequence list", () => new ResourceArchiveWriter().AddText("img.inf", PackFixture.List("p", ".png", 24)).ToBytes(), "no list file seb.inf" },
        { "no picture list", () => new ResourceArchiveWriter().AddText("seb.inf", PackFixture.List("s", ".seb", 7)).ToBytes(), "no list file img.inf" },
        // A pack file without any list is a pack file damaged, not a pack the program runs without.
        { "no list at all", () => new ResourceArchiveWriter().Add("p0.png", new byte[] { 1, 2, 3 }).ToBytes(), "no list file seb.inf" },
        { "an empty archive", () => new ResourceArchiveWriter().ToBytes(), "no list file seb.inf" },
        { "one sequence short", () => PackFixture.Archive(24, 6), "seb.inf entry for VELMOC (6)" },
        { "an image left out", () => PackFixture.Archive(24, 7, new[] { 3 }), "img.inf entry for BOOT_CH00 (3)" },
    };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void APackCutShortIsALoadErrorNamingThePackAndTheId(string what, Func<byte[]> archive, string missing)
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        ResourceManager pack = _load(archive());
        IllegalFileException e = Assert.Throws<IllegalFileException>(() => R.Boot.Check(pack));
        Assert.True(e.Message.Contains("\"boot\"", StringComparison.Ordinal) && e.Message.Contains(missing, StringComparison.Ordinal), what + ": " + e.Message);
    }

    [Fact]
    public void AWholePackAndAPackThatIsNotThereBothPass()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        R.Boot.Check(_load(PackFixture.Archive(24, 7)));
        // No file and no folder: the program runs without the pack, as it always has.
        R.Boot.Check(new ResourceManager());
        var nowhere = new ResourceManager();
        nowhere.Load("no-such-pack", 3);
        Assert.False(nowhere.IsReadFromArchive());
        R.Boot.Check(nowhere);
    }
}
