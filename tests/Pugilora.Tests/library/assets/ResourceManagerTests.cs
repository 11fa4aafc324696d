/*
 * Loads packs from archives, records and folders built on the spot and checks what ends up in
 * their slots. Archive turns name and content pairs into bytes, and Loaded feeds them to a new
 * pack; tests that expect a failure or load twice call Load themselves. List text decides slot
 * numbers and options, while the other entries supply the pictures and animations those lines
 * name. The device and the language are global state, so the constructor sets both before each
 * test and some tests change them afterwards. Picture sizes differ on purpose in several tests, to
 * tell which copy was taken.
 */
using System;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.library.assets;

/// <summary>Packs read from archives made with the content builder's writer: numbering, options, passes, failures and disposal.</summary>
public class ResourceManagerTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public ResourceManagerTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        // A case of the option test sets the language to 1, and the value is static, so it is put
        // back to 0 for each test.
        velmo.common.cfg.Config.LANGUAGE = 0;
    }

    public void Dispose() => scope_.Dispose();

    internal static byte[] Png(int w = 2, int h = 2) => PngWriter.Encode(w, h, Enumerable.Repeat(0xFF336699u, w * h).ToArray());

    internal static byte[] OneFrame() => new SebWriter(1).Layer(new Key(0, 0, 0, 0, W: 2, H: 2)).ToArray();

    /// <summary>
    /// Text is written with AddText and anything else must be a byte array; another type fails in
    /// the cast.
    /// </summary>
    private static byte[] Archive(params (string name, object content)[] entries)
    {
        var w = new ResourceArchiveWriter();
        foreach ((string name, object content) in entries)
        {
            if (content is string text) w.AddText(name, text);
            else w.Add(name, (byte[])content);
        }
        return w.ToBytes();
    }

    private static ResourceManager Loaded(params (string, object)[] entries)
    {
        var pack = new ResourceManager();
        pack.Load(Archive(entries), 0);
        return pack;
    }

    /// <summary>
    /// A number before a tab fixes the slot, and other lines take the lowest free one. In the third
    /// case a.png claims 2, so b.png and c.png get 0 and 1. The array is as long as the highest
    /// index plus one, which makes the first case 6 long with slots 2 to 4 empty. An index of -1
    /// counts as no index, and a leading byte order mark is skipped.
    /// </summary>
    [Theory]
    [InlineData("0\ta.png\nb.png\n5\tc.png", "a.png|b.png||||c.png", 6)]
    [InlineData("a.png\nb.png\nc.png\n", "a.png|b.png|c.png|", 4)] // the line after a final line break is a slot too
    [InlineData("2\ta.png\nb.png\nc.png", "b.png|c.png|a.png", 3)]
    [InlineData("\uFEFF-1\ta.png\r\n1\tb.png", "a.png|b.png", 2)]
    public void LinesGetTheirOwnIndexOrTheLowestFreeNumber(string list, string slots, int size)
    {
        string[] names = slots.Split('|');
        // Empty slot names are gaps, not files, so they are dropped before the archive entries are
        // made.
        var entries = names.Where(n => n.Length > 0).Distinct().Select(n => (n, (object)Png())).Prepend(("img.inf", (object)list)).ToArray();
        ResourceManager pack = Loaded(entries);
        Assert.Equal(size, pack.img.Length);
        for (int i = 0; i < size; i++)
        {
            string expected = i < names.Length ? names[i] : "";
            // List entries keep their options after the name, so only the part before the first
            // comma is compared.
            Assert.Equal(expected, pack.GetList(ResourceManager.RES_IMAGE)[i].Split(',')[0]);
            Assert.Equal(expected.Length > 0, pack.img[i] != null);
            if (expected.Length > 0) Assert.Equal(expected, pack.img[i]!.GetName());
        }
        Assert.Equal(100, pack.GetProgLevel());
    }

    [Fact]
    public void TheLaterOfTwoLinesWithOneIndexWinsAndTheDisplacedImageIsDisposed()
    {
        // The two sizes are unequal, but the name is what identifies the winner.
        ResourceManager pack = Loaded(("img.inf", "3\ta.png\n3\tb.png"), ("a.png", Png()), ("b.png", Png(3, 3)));
        Assert.Equal("b.png", pack.img[3]!.GetName());
        // The displaced image is made but not kept, and its texture is not left behind.
        Assert.DoesNotContain(Image.All, i => i.GetName() == "a.png");
    }

    /// <summary>
    /// The "e" size takes effect under language 1 and leaves 0 × 0 under language 0, while the
    /// plain 32x48 of b.png holds in both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 640, 960)]
    public void ImageOptionsSetFormatFilterAtlasGroupRenderQueueAndTheEnglishOnlySize(int language, int width, int height)
    {
        velmo.common.cfg.Config.LANGUAGE = language;
        // The configuration and the library each keep a language, so both are set before the load
        // reads the options.
        velmo.quarn.Language.SetCurrentLanguage(language);
        // Blanks after commas are accepted. A bare "@" means group 0, and "q" takes a signed
        // number.
        ResourceManager pack = Loaded(("img.inf", "a.png, 565, bi, @2, q-5, e640x960\nb.png,@,q+3,32x48"), ("a.png", Png()), ("b.png", Png()));
        Image a = pack.img[0]!;
        Assert.Equal(Image.Format.RGB565, a.RequestFormat);
        Assert.Equal(Image.Filter.Bilinear, a.RequestFilter);
        Assert.Equal(2, a.ImageAtlasId);
        Assert.Equal(-5, a.renderQueue_);
        Assert.Equal((width, height), (a.StandardWidth, a.StandardHeight));
        Image b = pack.img[1]!;
        Assert.Equal((0, 3, 32, 48), (b.ImageAtlasId, b.renderQueue_, b.StandardWidth, b.StandardHeight));
    }

    [Fact]
    public void ABinImageKeepsItsBytesUndecodedUntilItIsUsed()
    {
        byte[] png = Png(5, 4);
        ResourceManager pack = Loaded(("img.inf", "a.png,bin"), ("a.png", png));
        Image a = pack.img[0]!;
        Assert.True(a.useBin_);
        Assert.Null(a.GetImage());
        // The size is already known although no decoded picture exists yet; Use is what brings
        // that about.
        Assert.Equal((5, 4), (a.GetWidth(), a.GetHeight()));
        a.Use();
        Assert.NotNull(a.GetImage());
    }

    [Theory]
    [InlineData("x\ta.png", "not a number")]
    [InlineData("-2\ta.png", "below -1")]
    [InlineData("40000\ta.png", "above")]
    [InlineData("a.png,q+z", "holds no number")]
    [InlineData("a.png,12xq", "holds no number")]
    // The atlases' list grows to the highest id: this one would ask for two gigabytes.
    [InlineData("a.png,@99999999", "a.png: the option \"@99999999\" names an atlas outside 0 to 255")]
    [InlineData("a.png,@-3", "names an atlas outside")]
    // Its draw table's name is made from its extension, at its first use.
    [InlineData("a.png\n4\ta", "img.inf line 2: the picture a has no extension")]
    [InlineData("a.png\n7\ta.png\na.png", "line 2: the picture a.png is listed already on line 1")] // each line would hold a copy of the picture
    [InlineData("a.png, pt\nA.PNG, bi", "line 2: the picture A.PNG is listed already on line 1")]
    public void AListLineOrOptionThatCannotBeReadStopsTheLoadAndThePackIsListedOnce(string list, string message)
    {
        var pack = new ResourceManager();
        byte[] archive = Archive(("img.inf", list), ("a.png", Png()));
        var e = Assert.Throws<IllegalFileException>(() => pack.Load(archive, 0));
        Assert.Contains(message, e.Message);
        Assert.False(pack.IsLoaded());
        // A failed load does not mark the pack as loaded, so a repeat reads the lists again and
        // fails in the same way.
        Assert.Throws<IllegalFileException>(() => pack.Load(archive, 0));
        // The pack is entered in the global list even though loading failed, and the second
        // attempt adds no second entry. That entry is what lets DisposeAll reach it.
        Assert.Equal(1, ResourceManager.All.Count(p => p == pack));
        // As the application's release of all resources walks the packs (it then disposes every image,
        // which would reach images of the whole test process).
        ResourceManager.DisposeAll();
        Assert.DoesNotContain(pack, ResourceManager.All);
    }

    [Fact]
    public void AnElementThatFailsLeavesItsSlotEmptyAndTheLoadGoesOn()
    {
        // Unlike a bad list line, a missing or unreadable entry is tolerated. Numbering comes from
        // the list alone, so ok.png keeps slot 2 and ok.seb keeps slot 1.
        ResourceManager pack = Loaded(("img.inf", "missing.png\nbroken.png\nok.png"), ("broken.png", new byte[] { 1, 2, 3 }), ("ok.png", Png()),
            ("seb.inf", "none.seb\nok.seb"), ("ok.seb", OneFrame()));
        Assert.Null(pack.img[0]);
        Assert.Null(pack.img[1]);
        Assert.NotNull(pack.img[2]);
        Assert.Null(pack.seb[0]);
        Assert.NotNull(pack.seb[1]);
        Assert.True(pack.IsLoaded());
    }

    [Fact]
    public void AProgramWithNoGraphicsDeviceLoadsThePackWithoutItsPicturesAndCallsNoFileDamaged()
    {
        using var log = new EngineLog(null, echoToStandardError: false);
        var errors = new System.Collections.Generic.List<string>();
        // Only errors are gathered; notes of a lower level about the skipped pictures would not
        // fail the test.
        log.MessageLogged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        using var text = Pugilora.Tests.Engine.TestAssets.Renderer();
        // The fake engine carries the log under observation, so it has to be in place before the
        // pack loads.
        LibraryContext.Current.Engine = new Pugilora.Tests.Engine.FakeEngine(new RecordingGraphicsDevice(8, 8), text, new Pugilora.Tests.Engine.FakeInput(), log);
        // Takes away the device the constructor installed, after the engine with its own device
        // has been set.
        RenderHost.Device = null;

        ResourceManager pack = Loaded(("img.inf", "a.png\nb.png"), ("a.png", Png()), ("b.png", Png(3, 3)), ("seb.inf", "ok.seb"), ("ok.seb", OneFrame()));

        Assert.True(pack.IsLoaded());
        Assert.Null(pack.img[0]);
        // Animation data can be read without a device, so it loads even when the pictures cannot.
        Assert.NotNull(pack.seb[0]);
        Assert.Empty(errors);
    }

    [Fact]
    public void ARepeatedAnimationIsACopyWithItsOwnOptionsAndOwner()
    {
        // The second line names the same entry with "u", which mirrors horizontally. Were the
        // object shared, the first slot would turn out mirrored as well.
        ResourceManager pack = Loaded(("seb.inf", "a.seb\na.seb,u,c4"), ("a.seb", OneFrame()));
        Seb first = pack.seb[0]!, second = pack.seb[1]!;
        Assert.NotSame(first, second);
        Assert.Same(pack, second.Resource);
        Assert.True(second.IsFlipHorizontal());
        Assert.False(first.IsFlipHorizontal());
        Assert.Equal("a.seb", second.GetName());
    }

    [Theory]
    [InlineData("c4")]
    [InlineData("c999999")]
    [InlineData("c2147483647")]
    public void ACacheOptionLargerThanTheAnimationCanUseCostsNoMoreThanOneItCanAndShowsTheSame(string option)
    {
        byte[] seb = OneFrame();
        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // The allowance is 4 << 20 bytes, four mebibytes, far below what a cache of 2147483647
        // entries would take.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ResourceManager pack = Loaded(("seb.inf", "a.seb,u," + option), ("a.seb", seb));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4L << 20);
        // An uncached twin of the same bytes, mirrored by hand as the "u" option does, is the
        // reference for the comparison.
        var plain = new Seb(seb);
        plain.Reverse(true, false);
        // A cached sprite carries its mirror state after the sprite's own numbers.
        static int[]? Numbers(int[]? sprite) => sprite?[..Seb.SP_END];
        // Frame 0 comes up again after a flipped one, so a cached sprite that had been altered or
        // filed under the wrong frame would show.
        foreach (int frame in new[] { 0, 1, Seb.FLIP_FRAME, 0, Seb.FLIP_FRAME + 1 })
        {
            Assert.Equal(Numbers(plain.GetSprite(frame, 0)), Numbers(pack.seb[0]!.GetSprite(frame, 0)));
        }
    }

    [Fact]
    public void FigureActionTextureAndGroupListsAreNumberedAndTheProgressReachesAHundred()
    {
        ResourceManager pack = Loaded(("img.inf", "a.png"), ("a.png", Png()), ("fig.inf", "2\tf\ng"), ("act.inf", "x\ny"), ("tex.inf", "t"), ("grp.inf", "1\tq"));
        // f claims slot 2 and g takes the lowest free number, 0; the gap between them reads as an
        // empty string.
        Assert.Equal(new[] { "g", "", "f" }, pack.GetList(ResourceManager.RES_FIGURE));
        Assert.Equal(new[] { "", "q" }, pack.GetList(ResourceManager.RES_GROUP));
        // The one picture makes up the total. The figure, action, texture and group lists are
        // names without elements to load, so they add nothing.
        Assert.Equal(1, pack.GetProgTotal());
        Assert.Equal(100, pack.GetProgLevel());
        pack.Dispose();
        Assert.Equal(0, pack.GetProgLevel());
        // Dispose without an argument drops the lists as well, whereas Dispose(true) keeps them.
        Assert.Empty(pack.GetList(ResourceManager.RES_FIGURE));
    }

    [Fact]
    public void ListNamesOfTheConstructor()
    {
        // A name without an extension gets ".inf" and one with an extension is left as it is. An
        // empty string switches that list off, while null selects the default name.
        var pack = new ResourceManager("pics", "", null, "f.txt", null, null, null);
        Assert.Equal("pics.inf", pack.GetListFile(ResourceManager.RES_IMAGE));
        Assert.Equal("", pack.GetListFile(ResourceManager.RES_SEB));
        Assert.Equal("snd.inf", pack.GetListFile(ResourceManager.RES_SOUND));
        Assert.Equal("f.txt", pack.GetListFile(ResourceManager.RES_FIGURE));
        // seb.inf is in the archive, yet its list is switched off, so no animation is loaded from
        // it.
        pack.Load(Archive(("pics.inf", "a.png"), ("a.png", Png()), ("seb.inf", "a.seb"), ("a.seb", OneFrame())), 0);
        Assert.Single(pack.img);
        Assert.Empty(pack.seb);
    }

    [Fact]
    public void ASecondLoadOfALoadedPackLoadsOnlyItsEntriesOfAnotherArchive()
    {
        var pack = new ResourceManager();
        // The second line names a picture in another folder. The first archive does not hold it,
        // so slot 1 stays empty for now.
        pack.Load(Archive(("img.inf", "a.png\n../other/b.png"), ("a.png", Png())), 0);
        Image a = pack.img[0]!;
        Assert.Null(pack.img[1]);
        // No list is needed this time, since the pack still has its own. b.png is found by its
        // bare file name, and the 7 × 7 a.png is ignored because slot 0 is not one of the
        // outstanding entries.
        pack.Load(Archive(("b.png", Png(3, 3)), ("a.png", Png(7, 7))), 0);
        Assert.Same(a, pack.img[0]);
        Assert.Equal(3, pack.img[1]!.GetWidth());
        Assert.Equal(1, ResourceManager.All.Count(p => p == pack));
    }

    [Fact]
    public void SoundEntriesOfOtherKindsMakeNoSoundAndCapitalsLoadUnderTheLowerCaseName()
    {
        using var sandbox = new StorageSandbox();
        sandbox.AddAsset("se.ogg", new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' });
        // Sounds come from the sandbox's assets, not from the archive. An entry of another kind
        // leaves the slot null, but a missing .ogg still gives a sound object whose state says it
        // has no data.
        ResourceManager pack = Loaded(("snd.inf", "bgm.mid\nnoext\nSE.OGG\nmissing.ogg"));
        Assert.Null(pack.sound[0]);
        Assert.Null(pack.sound[1]);
        Assert.Equal("se.ogg", pack.sound[2]!.GetName());
        Assert.NotNull(pack.sound[2]!.GetData());
        Assert.Equal(SoundBase.NO_DATA, pack.sound[3]!.GetState());
    }

    [Fact]
    public void DisposingAPackDisposesItsElementsAndKeepsTheListsWhenAsked()
    {
        ResourceManager pack = Loaded(("img.inf", "a.png"), ("a.png", Png()), ("seb.inf", "a.seb"), ("a.seb", OneFrame()));
        Image a = pack.img[0]!;
        // With true the names survive while the elements are disposed and their array is emptied.
        pack.Dispose(true);
        Assert.True(a.IsDisposed);
        Assert.Empty(pack.img);
        Assert.Equal(new[] { "a.png" }, pack.GetList(ResourceManager.RES_IMAGE));
        Assert.DoesNotContain(pack, ResourceManager.All);
    }

    [Fact]
    public void APackReadFromARecordMakesImagesThatReadTheRecordWhenUsedAndPinningKeepsThem()
    {
        using var sandbox = new StorageSandbox();
        RecordStore.Setup();
        RecordStore.WriteRecord(1, 7, Archive(("img.inf", "a.png\nb.png,bin"), ("a.png", Png(3, 2)), ("b.png", Png(4, 4))));
        var pack = new ResourceManager();
        // Store 1 and record 7 match the write above; the last argument is the version.
        pack.Load(1, 7, 0);
        Image a = pack.img[0]!;
        // Loading from a record leaves the picture undecoded; UseAllImages below fetches it.
        Assert.Null(a.GetImage());
        pack.UseAllImages();
        Assert.Equal((3, 2), (a.GetWidth(), a.GetHeight()));
        Assert.NotNull(a.GetImage());
        ResourceManager.CloseJarCache();

        // Pinning shows differently on the two pictures: a.png no longer expires, and b.png,
        // listed with "bin", holds its source bytes. DisposeJarImages undoes both.
        pack.LoadJarImages();
        Assert.False(a.IsExpiration());
        Assert.NotNull(pack.img[1]!.SourceBytes);
        pack.DisposeJarImages();
        Assert.Null(pack.img[1]!.SourceBytes);
        Assert.Null(a.GetImage());
        ResourceManager.CloseJarCache();
    }

    [Fact]
    public void APackReadFromAFolderTakesNoPictureForItsMissingTable()
    {
        // Asset names fall back on any extension, so "a.opt" would find "a.png" itself.
        using var sandbox = new StorageSandbox();
        sandbox.AddAsset("p/img.txt", Encoding.UTF8.GetBytes("a.png\nb.png"));
        sandbox.AddAsset("p/a.png", Png());
        sandbox.AddAsset("p/b.png", Png());
        // One cell with one piece of 2 × 2 pixels, the size of the picture, so the table is valid
        // for b.png.
        sandbox.AddAsset("p/b.opt", OptimizeTableWriter.Grid(2, 2, 1, 1, new[] { new[] { new OptimizePiece(-1, 0, 0, 0, 0, 2, 2) } }));
        var pack = new ResourceManager();
        pack.Load("p", 0);
        // Its slot has to load without a table; taking a.png's own bytes for one is what is ruled
        // out here.
        Assert.False(pack.img[0]!.HasOptimize);
        Assert.True(pack.img[1]!.HasOptimize);
    }
}
