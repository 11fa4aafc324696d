/*
 * Tests how AssetReader turns a requested name into candidate paths by screen density and
 * language, and when it decodes what it finds. The reader, the density, the language, the
 * configuration and the key are static, so the order inside a test counts: each opens a
 * StorageSandbox, sets the density and calls _reset if it depends on the density class, and only
 * then asks for a path or data. Files are added to the sandbox, and results are compared by
 * content so that the winning candidate is known.
 */
using System.Text;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage;

public class AssetReaderTests
{
    [Fact]
    public void ADensityBetweenTheClassesKeepsTheClassOfTheFirstSetUp()
    {
        using var box = new StorageSandbox();
        // 1.15 fits no density class, for which _dpiClass returns -1. After the reset and a first
        // lookup Dpi still holds a real class, DPI_LDPI, and not -1.
        DisplayMetrics.Density = 1.15f;
        AssetReader._reset();
        // The returned list is of no interest here; the call makes the reader set itself up before
        // Dpi is read.
        AssetReader.GetAccessFilesList("a.png");
        Assert.Equal(AssetReader.DPI_LDPI, AssetReader.Dpi);
    }

    [Fact]
    public void AnMdpiDeviceSearchesItsDensityThenDenserThenSparserThenThePlainPath()
    {
        using var box = new StorageSandbox();
        DisplayMetrics.Density = 1.0f;
        AssetReader._reset();
        string l = Language.GetFolder() + "/";
        // Five places with two candidates each: the language folder comes before the plain folder
        // at every density, and the path without a density folder comes last. The density folder
        // goes between the directory and the file name.
        Assert.Equal(new[]
        {
            "img/drawable-mdpi/" + l + "a.png", "img/drawable-mdpi/a.png",
            "img/drawable-hdpi/" + l + "a.png", "img/drawable-hdpi/a.png",
            "img/drawable-xhdpi/" + l + "a.png", "img/drawable-xhdpi/a.png",
            "img/drawable-ldpi/" + l + "a.png", "img/drawable-ldpi/a.png",
            "img/" + l + "a.png", "img/a.png",
        }, AssetReader.GetAccessFilesList("img/a.png"));
    }

    [Theory]
    [InlineData(2.0f, new[] { "drawable-xhdpi", "drawable-hdpi", "drawable-mdpi", "drawable-ldpi" })]
    [InlineData(1.5f, new[] { "drawable-hdpi", "drawable-xhdpi", "drawable-mdpi", "drawable-ldpi" })]
    [InlineData(0.75f, new[] { "drawable-ldpi", "drawable-mdpi", "drawable-hdpi", "drawable-xhdpi" })]
    public void EachDensityOrdersTheFoldersItsOwnWay(float density, string[] order)
    {
        using var box = new StorageSandbox();
        DisplayMetrics.Density = density;
        AssetReader._reset();
        string[] list = AssetReader.GetAccessFilesList("a.png");
        Assert.Equal(10, list.Length);
        // Odd positions hold the candidates without a language folder, so i * 2 + 1 picks 1, 3, 5
        // and 7, one for each density. Position 9 is the plain path, tried last at every density.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(order[i] + "/a.png", list[i * 2 + 1]);
        }
        Assert.Equal("a.png", list[9]);
    }

    [Fact]
    public void TheLanguageFolderFollowsTheCurrentLanguage()
    {
        using var box = new StorageSandbox();
        Language.SetCurrentLanguage(1);
        // Position 8 is the language variant of the plain path, after the four density pairs. No
        // reset comes between the two calls, so the language is read anew for each list.
        Assert.Equal("English.lproj/a.txt", AssetReader.GetAccessFilesList("a.txt")[8]);
        Language.SetCurrentLanguage(0);
        Assert.Equal("Japanese.lproj/a.txt", AssetReader.GetAccessFilesList("a.txt")[8]);
    }

    [Fact]
    public void TheBestVariantWinsAndAFileIsFoundWithoutItsExtension()
    {
        using var box = new StorageSandbox();
        DisplayMetrics.Density = 1.5f;
        AssetReader._reset();
        // Files are added from the least to the most preferred place. At density 1.5 the order is
        // hdpi, xhdpi, mdpi, ldpi, plain, so mdpi beats the plain file and xhdpi then beats mdpi.
        // Each request must look again, as an earlier answer kept in memory would hide the new
        // file.
        box.AddAsset("img/a.png", new byte[] { 1 });
        Assert.Equal(new byte[] { 1 }, AssetReader.GetData("img/a.png"));
        box.AddAsset("img/drawable-mdpi/a.png", new byte[] { 2 });
        Assert.Equal(new byte[] { 2 }, AssetReader.GetData("img/a.png"));
        box.AddAsset("img/drawable-xhdpi/" + Language.GetFolder() + "/a.png", new byte[] { 3 });
        Assert.Equal(new byte[] { 3 }, AssetReader.GetData("img/a.png"));

        // A name whose extension differs from the stored one still finds the file by its plain name.
        box.AddAsset("b.png", new byte[] { 4 });
        Assert.Equal(new byte[] { 4 }, AssetReader.GetData("b.jpg"));
        // A stored name may also carry a further .bytes ending after the one asked for.
        box.AddAsset("t.txt.bytes", new byte[] { 5 });
        Assert.Equal(new byte[] { 5 }, AssetReader.GetData("t.txt"));
        Assert.Null(AssetReader.GetData("missing.png"));
    }

    [Fact]
    public void SecurityDecodesOnlyTopLevelDatAndBytesFiles()
    {
        using var box = new StorageSandbox();
        byte[] key = { 0x5A, 0x33 };
        Encrypter.SetEncryptionKey(key);
        byte[] plain = Encoding.ASCII.GetBytes("archive");
        // Encode changes the array it is given, so it works on a clone and plain stays available
        // for comparison.
        byte[] coded = (byte[])plain.Clone();
        Encrypter.Encode(coded, key);
        box.AddAsset("xls.dat", coded);
        box.AddAsset("save/0001.dat", coded);
        box.AddAsset("encrypt_key.inf", coded);
        box.AddAsset("save.bytes", coded);

        // Until security is switched on, even a top-level .dat file comes back as stored.
        Assert.Equal(coded, AssetReader.GetData("xls.dat"));
        AssetReader.SetSecurity(null, true);
        Assert.Equal(plain, AssetReader.GetData("xls.dat"));
        // A .dat file in a subfolder and a file with another ending are left coded even with
        // security on. Decoding them as well would garble files stored in plain form.
        Assert.Equal(coded, AssetReader.GetData("save/0001.dat"));
        Assert.Equal(coded, AssetReader.GetData("encrypt_key.inf"));
        // The debug setting affects .bytes files: they are returned as stored while it is on and
        // decoded once it is off.
        Config.DEBUG = true;
        Assert.Equal(coded, AssetReader.GetData("save.bytes"));
        Config.DEBUG = false;
        Assert.Equal(plain, AssetReader.GetData("save.bytes"));
    }

    [Fact]
    public void TheListFileAnswersExistenceByNameWithoutExtension()
    {
        using var box = new StorageSandbox();
        // The list has blanks around a name, both kinds of line ending and an empty line, all of
        // which must be tolerated. None of the listed files is added to the sandbox, so the
        // answers come from the list alone.
        box.AddAsset("filelist", Encoding.UTF8.GetBytes(" a.png \r\n\nimg/b.txt\n"));
        Assert.True(AssetReader.Exist("a.png"));
        // Names are compared without their extension, which is why a.jpg and a bare a are found
        // through the entry a.png.
        Assert.True(AssetReader.Exist("a.jpg"));
        Assert.True(AssetReader.Exist("a"));
        Assert.True(AssetReader.Exist("img/b.txt"));
        Assert.False(AssetReader.Exist("c.png"));
        Assert.False(AssetReader.Exist("c"));
    }

    [Fact]
    public void WithoutAListFileExistenceLoadsTheExactPath()
    {
        using var box = new StorageSandbox();
        box.AddAsset("img/a.png", new byte[] { 1 });
        Assert.True(AssetReader.Exist("img/a.png"));
        // Without a list the path must match in full: the file lies in img, so its bare name is
        // not found.
        Assert.False(AssetReader.Exist("a.png"));
        Assert.NotNull(AssetReader.GetInputStream("img/a.png"));
        Assert.Null(AssetReader.GetInputStream("img/none.png"));
    }

    [Fact]
    public void ACustomFolderIsSearchedByVariantAndNeverDecoded()
    {
        using var box = new StorageSandbox();
        AssetReader.SetSecurity(null, true);
        Encrypter.SetEncryptionKey(new byte[] { 0xFF });
        box.AddAsset("lib/xls/data.dat", new byte[] { 1, 2 });
        // The folder may be given with backslashes. Security is on and a key is set, yet the .dat
        // file comes back byte for byte, unlike one read through GetData.
        Assert.Equal(new byte[] { 1, 2 }, AssetReader.GetCustomResource("lib\\xls", "data.dat"));
        Assert.Null(AssetReader.GetCustomResource("lib\\xls", "other.dat"));
    }

    /// <summary>
    /// The second name enters one folder and climbs two, so it ends above its starting point
    /// although it doesn't begin with dots. The third is an absolute path. Such names count as
    /// missing, with null or false as the answer and no exception.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("img/../../secret.txt")]
    [InlineData("/etc/passwd")]
    public void NamesLeadingOutsideTheAssetsAreNotFound(string name)
    {
        using var box = new StorageSandbox();
        System.IO.File.WriteAllText(System.IO.Path.Combine(box.AssetFolder, "secret.txt"), "x");
        Assert.Null(AssetReader.GetData(name));
        Assert.False(AssetReader.Exist(name));
    }

    [Fact]
    public void TheRootFolderIsPartOfEveryAssetPath()
    {
        using var box = new StorageSandbox();
        // The root is put in front of the requested name as it stands, so the value carries its
        // own trailing slash: t.txt is looked up as Sub/t.txt.
        Config.ROOT_FOLDER = "Sub/";
        box.AddAsset("Sub/t.txt", new byte[] { 8 });
        Assert.Equal(new byte[] { 8 }, AssetReader.GetData("t.txt"));
    }

    /// <summary>The density class is a pure function of the factor, so these run beside other tests.</summary>
    public class DensityClasses
    {
        /// <summary>
        /// A factor of 0 falls into the lowest class, while 1.15 gives -1 instead of being rounded
        /// to a neighbour, so callers have to handle a result that is no class.
        /// </summary>
        [Theory]
        [InlineData(1.0f, AssetReader.DPI_MDPI)]
        [InlineData(1.5f, AssetReader.DPI_HDPI)]
        [InlineData(2.0f, AssetReader.DPI_XHDPI)]
        [InlineData(0.75f, AssetReader.DPI_LDPI)]
        [InlineData(0f, AssetReader.DPI_LDPI)]
        [InlineData(1.15f, -1)]
        public void TheDensityFactorGivesTheDensityClass(float density, int expected)
        {
            Assert.Equal(expected, AssetReader._dpiClass(density));
        }
    }
}
