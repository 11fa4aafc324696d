using System;
using System.IO;
using System.Reflection;
using System.Text;
using Pugilora.Content;
using Pugilora.Tests.support;
using java.io;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage;

public class JarInflaterTests
{
    private static byte[] Text(string s) => Encoding.UTF8.GetBytes(s);

    public enum Head { Whole, Coded, CutInTheHead, Empty }

    // A reader that may meet a coded pack asks the head first; a coded or cut head reads as sizes beyond the bytes.
    [Theory]
    [InlineData(Head.Whole, true)]
    [InlineData(Head.Empty, true)]
    [InlineData(Head.Coded, false)]
    [InlineData(Head.CutInTheHead, false)]
    public void TheHeadTellsAnArchiveFromCodedOrCutBytes(Head head, bool fits)
    {
        byte[] archive = head == Head.Empty ? new ResourceArchiveWriter().ToBytes()
            : new ResourceArchiveWriter().Add("img/a.png", new byte[64]).AddText("b.txt", "entry").ToBytes();
        byte[] bytes = head switch
        {
            Head.Coded => _coded(archive),
            Head.CutInTheHead => archive[..11],
            _ => archive,
        };
        Assert.Equal(fits, JarInflater.HeadFits(bytes));
        if (fits) Assert.NotNull(new JarInflater(bytes).GetFiles());
    }

    private static byte[] _coded(byte[] archive)
    {
        byte[] coded = (byte[])archive.Clone();
        Encrypter.Decode(coded, Encoding.ASCII.GetBytes("a key of our own"));
        return coded;
    }

    [Fact]
    public void AnEmptyArchiveHasNoEntries()
    {
        using var box = new StorageSandbox();
        using var jar = new JarInflater(new ResourceArchiveWriter().ToBytes());
        Assert.Empty(jar.GetFiles()!);
        Assert.False(jar.Exist("a.png"));
        Assert.Equal(-1, jar.GetSize("a.png"));
        Assert.Null(jar.GetData("a.png"));
        Assert.Null(jar.GetInputStream("a.png"));
    }

    [Fact]
    public void EntriesAreFoundWithoutRegardToCase()
    {
        using var box = new StorageSandbox();
        byte[] archive = new ResourceArchiveWriter().Add("Img/A.PNG", new byte[] { 1, 2, 3 }).AddText("b.txt", "x").ToBytes();
        using var jar = new JarInflater(new ByteArrayInputStream(archive));
        Assert.Equal(new byte[] { 1, 2, 3 }, jar.GetData("img/a.png"));
        Assert.Equal(new byte[] { 1, 2, 3 }, jar.GetData("IMG/a.png"));
        Assert.True(jar.Exist(" img/A.png "));
        Assert.Equal(3, jar.GetSize("img/a.png"));
        Assert.Equal(new[] { "img/a.png", "b.txt" }, jar.GetFiles());
    }

    [Fact]
    public void ALaterEntryOfTheSameNameReplacesTheEarlierInItsPlace()
    {
        using var box = new StorageSandbox();
        byte[] archive = new ResourceArchiveWriter().Add("A", new byte[] { 1 }).Add("b", new byte[] { 2 }).Add("a", new byte[] { 3 }).ToBytes();
        using var jar = new JarInflater(archive);
        Assert.Equal(new byte[] { 3 }, jar.GetData("a"));
        Assert.Equal(new[] { "a", "b" }, jar.GetFiles());
    }

    [Fact]
    public void TheDeviceDensityVariantComesBeforeThePlainEntry()
    {
        using var box = new StorageSandbox();
        DisplayMetrics.Density = 1.0f;
        AssetReader._reset();
        byte[] archive = new ResourceArchiveWriter().Add("a.png", new byte[] { 1 }).Add("drawable-mdpi/a.png", new byte[] { 2 }).ToBytes();
        using var jar = new JarInflater(archive);
        Assert.Equal(new byte[] { 2 }, jar.GetData("a.png"));
    }

    [Fact]
    public void CompressedEntriesAreRefusedUnlessEmpty()
    {
        using var box = new StorageSandbox();
        byte[] archive = new ResourceArchiveWriter()
            .Add("empty", Array.Empty<byte>(), ResourceArchiveWriter.FLAG_DEFLATE)
            .Add("full", new byte[5], ResourceArchiveWriter.FLAG_DEFLATE)
            .ToBytes();
        using var jar = new JarInflater(archive);
        Assert.Equal(Array.Empty<byte>(), jar.GetData("empty"));
        IOException e = Assert.Throws<IOException>(() => jar.GetData("full"));
        Assert.Equal("JarInflater.getInputStream() 圧縮には対応していません", e.Message);
    }

    [Fact]
    public void ADamagedArchiveFailsWithAClearError()
    {
        using var box = new StorageSandbox();
        byte[] negative = { 0, 0, 0, 0, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF };
        Assert.Equal("Jarファイルが破損しています", Assert.Throws<IOException>(() => new JarInflater(negative)).Message);

        byte[] whole = new ResourceArchiveWriter().Add("a", new byte[100]).ToBytes();
        byte[] cut = whole.AsSpan(0, whole.Length - 10).ToArray();
        Assert.Throws<EOFException>(() => new JarInflater(cut));

        // A count far beyond the data ends at the end of the data instead of claiming memory for it.
        byte[] bigCount = { 0, 0, 0, 0, 0, 0, 0, 0, 0x7F, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1, 0x61 };
        Assert.Throws<EOFException>(() => new JarInflater(bigCount));

        byte[] badOffset = (byte[])whole.Clone();
        int offsetAt = 12 + 4 + 1;
        badOffset[offsetAt] = 0x7F;
        using var jar = new JarInflater(badOffset);
        Assert.Equal("Jarファイルが破損しています", Assert.Throws<IOException>(() => jar.GetData("a")).Message);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(2)]
    [InlineData(0)]
    public void AnEntryWhoseTableSizeDisagreesWithItsLengthWordIsBroken(int tableSize)
    {
        using var box = new StorageSandbox();
        byte[] archive = new ResourceArchiveWriter().Add("a", new byte[] { 1, 2, 3 }).Add("b", new byte[] { 4 }).ToBytes();
        // Header, D, N, the names "a" and "b" (4 + 1 bytes each), two offsets, then the size of "a".
        int sizeAt = 12 + 5 + 5 + 8;
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(archive.AsSpan(sizeAt), tableSize);
        using var jar = new JarInflater(archive);
        Assert.Equal("Jarファイルが破損しています", Assert.Throws<IOException>(() => jar.GetData("a")).Message);
        Assert.Equal(new byte[] { 4 }, jar.GetData("b"));

        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(archive.AsSpan(sizeAt), -1);
        Assert.Equal("Jarファイルが破損しています", Assert.Throws<IOException>(() => new JarInflater(archive)).Message);
    }

    [Fact]
    public void AnArchiveOfTheAssetsFolderIsDecodedWithTheSaveKey()
    {
        using var box = new StorageSandbox();
        byte[] key = { 0x9D, 0x42, 0x17, 0xE8 };
        Encrypter.SetEncryptionKey(key);
        AssetReader.SetSecurity(null, true);
        box.AddAsset("img.dat", new ResourceArchiveWriter().Add("A.png", new byte[] { 1 }).AddText("list.txt", "a\nb").ToBytes(key));

        using var jar = new JarInflater("img");
        Assert.Equal("img/", jar.GetDirectory());
        Assert.Null(jar.GetFiles());
        Assert.Equal(new byte[] { 1 }, jar.GetData("a.png"));
        Assert.Equal(new[] { "a", "b" }, StringUtil.LoadStringArray(jar, "list.txt"));

        // A loose file in the folder comes before the archive's entry.
        box.AddAsset("img/a.png", new byte[] { 2 });
        Assert.Equal(new byte[] { 2 }, jar.GetData("a.png"));
        Assert.Equal(1, jar.GetSize("a.png"));
    }

    [Fact]
    public void FolderModeFindsTheArchiveInsideItsFolderAndReadsInfFilesAsText()
    {
        using var box = new StorageSandbox();
        box.AddAsset("a/cfg/a/cfg.dat", new ResourceArchiveWriter().AddText("conf.txt", "v=1").ToBytes());
        using var jar = new JarInflater("a/cfg/");
        Assert.Equal("conf.txt", jar.ConvertExtension("conf.ini"));
        Assert.Equal("CONF.txt", jar.ConvertExtension("CONF.INF"));
        Assert.Equal(Text("v=1"), jar.GetData("conf.ini"));

        box.AddAsset("a/cfg/conf.txt", Text("v=2"));
        Assert.True(jar.Exist("conf.inf"));
        Assert.Equal(Text("v=2"), jar.GetData("conf.inf"));
    }

    [Fact]
    public void AFolderWithoutArchiveServesOnlyLooseFiles()
    {
        using var box = new StorageSandbox();
        box.AddAsset("snd/a.ogg", new byte[] { 5 });
        using var jar = new JarInflater("snd");
        Assert.Null(jar.GetFiles());
        Assert.Equal(new byte[] { 5 }, jar.GetData("a.ogg"));
        Assert.Null(jar.GetData("b.ogg"));
    }

    [Fact]
    public void AnAssemblyWithoutTheResourceFallsBackToTheAssets()
    {
        using var box = new StorageSandbox();
        Assert.Equal("lib\\xls", JarInflater._customFolder("xls.dat"));
        Assembly assembly = typeof(JarInflaterTests).Assembly;
        var e = Assert.Throws<FileNotFoundException>(() => new JarInflater(assembly, "none.dat"));
        Assert.Equal("No resource assmbly. \"none.dat\"", e.Message);

        box.AddAsset("pack.dat", new ResourceArchiveWriter().Add("x", new byte[] { 4 }).ToBytes());
        using var jar = new JarInflater(assembly, "pack.dat");
        Assert.Equal(new byte[] { 4 }, jar.GetData("x"));
        Assert.Null(jar.CustomFolder);
    }

    [Fact]
    public void AClosedArchiveHasNoEntries()
    {
        using var box = new StorageSandbox();
        var jar = new JarInflater(new ResourceArchiveWriter().Add("a", new byte[] { 1 }).ToBytes());
        jar.Close();
        Assert.Null(jar.GetFiles());
        Assert.False(jar.Exist("a"));
        Assert.Null(jar.GetData("a"));
    }

    /// <summary>Matching resource names needs no archive, so these run beside other tests.</summary>
    public class ResourceNames
    {
        [Theory]
        [InlineData("App.Res.xls.dat", "xls.dat", true)]
        [InlineData("App.Res.xls.dat.bytes", "xls.dat", true)]
        [InlineData("App.Res.xxls.dat", "xls.dat", false)]
        [InlineData("App.Res.xlsXdat", "xls.dat", false)]
        [InlineData("App.Res.a+b.dat", "a+b.dat", true)]
        [InlineData("App.Res.xls.dat.old", "xls.dat", false)]
        [InlineData("App.Res.xls.dat.bytes.old", "xls.dat", true)]
        [InlineData("App.xls.dat.Res.xls.dat", "xls.dat", true)]
        [InlineData("App.Res.xls.dat\n", "xls.dat", true)]
        [InlineData("xls.dat", "xls.dat", false)]
        [InlineData("App.Res.XLS.dat", "xls.dat", false)]
        public void AnAssemblyResourceIsMatchedByItsEndingName(string resource, string file, bool matches)
        {
            Assert.Equal(matches, JarInflater._isResourceOf(resource, file));
            // The pattern the names were matched with before, and which the hand-made match keeps.
            var pattern = new System.Text.RegularExpressions.Regex("\\." + System.Text.RegularExpressions.Regex.Escape(file) + "(\\.bytes|$)");
            Assert.Equal(pattern.IsMatch(resource), JarInflater._isResourceOf(resource, file));
        }
    }
}
