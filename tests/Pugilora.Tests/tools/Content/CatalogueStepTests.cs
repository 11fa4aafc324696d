/*
 * Builds a tiny pack in a scratch folder with the real builder steps, then checks the archive that
 * comes out or the ContentException that stops the build. SmallPack lays down the sources,
 * folder_.Builder().Build() runs the steps, and Load reads the archive back through
 * ResourceManager, while Fails catches the error and checks its form. Two tests call the id parser
 * and the placeholder painter directly. Builders are made fresh for each build, so what one build
 * passes to the next lies on disk; a test that edits a source after a good build also moves its
 * write time forward.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>A pack made from a small catalogue and id file: the id check, the numbering, placeholders, drawn sources and their faults.</summary>
public class CatalogueStepTests : IDisposable
{
    private readonly ContentSourceFolder folder_ = new ContentSourceFolder();
    private readonly ProgramScope scope_ = new ProgramScope();

    public CatalogueStepTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
    }

    public void Dispose()
    {
        scope_.Dispose();
        folder_.Dispose();
    }

    private string Write(string relative, string text) => folder_.Write(relative, text);

    /// <summary>
    /// A and B count up from 0 and C is set to 5, so 2, 3 and 4 belong to no id, and MAX_ID needs
    /// no entry. The comma inside B's comment would yield a false member if comments were not
    /// stripped before splitting.
    /// </summary>
    private const string IDS = "// ids of the test pack\npublic partial class Res\n{\n    public enum RESP_IMG\n    {\n        A,\n        B, // a comment, with a comma\n        C = 5,\n        MAX_ID,\n    }\n\n    public enum RESP_SEB { S, MAX_ID }\n}\n";

    private const string HEAD = "ids ../../Res.P.cs img=RESP_IMG seb=RESP_SEB\n";

    // Three pictures with a gap of three numbers, one sequence; B drawn, the rest placeholders.
    private void SmallPack(string? catalogue = null, string ids = IDS)
    {
        Write("palette.txt", "k #000000\nw #ffffff\nb #5a6fb0\nh #ffffff\n");
        Write("Res.P.cs", ids);
        Write("packs/p/img/b.pix", "kw\nwk\nkk\n");
        // The + binds tighter than ??, so a catalogue passed in replaces the whole default, and
        // callers must prepend HEAD themselves.
        Write("packs/p/catalogue.txt", catalogue ?? HEAD + "img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nseb 0 S 16x8 frames=3 layers=2 placeholder\n");
    }

    private string Data => Path.Combine(folder_.Output, "Data");

    private ResourceManager Load(string pack = "p")
    {
        var manager = new ResourceManager();
        manager.Load(File.ReadAllBytes(Path.Combine(Data, pack + ".dat")), 0);
        return manager;
    }

    private ContentException Fails()
    {
        var e = Assert.Throws<ContentException>(() => folder_.Builder().Build());
        Assert.StartsWith(e.File + (e.Line > 0 ? "(" + e.Line + ")" : "") + ": error", e.ToBuildMessage());
        return e;
    }

    /// <summary>
    /// A picture's position in img.inf is its number: A is 0, B is 1, three empty lines hold 2 to
    /// 4, C is 5 and the sequence's sheet is 6, seven slots in all. Dropping the empty lines would
    /// move C to 2.
    /// </summary>
    [Fact]
    public void NumbersNoIdHoldsStayEmptyLinesAndEveryIdHasItsObjectOfTheCataloguesSize()
    {
        SmallPack();
        Assert.Contains("pack p", folder_.Builder().Build());
        var jar = new velmo.quarn.util.JarInflater(File.ReadAllBytes(Path.Combine(Data, "p.dat")));
        // After the pictures, the sequence's frame sheet, which no id names.
        Assert.Equal("a.png,pt\nb.png,pt\n\n\n\nc.png,pt\nseb_s.png,pt", Encoding.UTF8.GetString(jar.GetData("img.inf")!));
        ResourceManager pack = Load();
        Assert.Equal(7, pack.img.Length);
        Assert.All(new[] { 2, 3, 4 }, i => Assert.Null(pack.img[i]));
        Assert.Equal((12, 9), (pack.img[0]!.GetWidth(), pack.img[0]!.GetHeight()));
        Assert.Equal((2, 3), (pack.img[1]!.GetWidth(), pack.img[1]!.GetHeight()));
        Assert.Equal((30, 20), (pack.img[5]!.GetWidth(), pack.img[5]!.GetHeight()));
        Seb s = pack.seb.Single()!;
        Assert.Equal(3, s.GetMaxFrame());
        Assert.Equal(2, s.GetLayersNum());
        Assert.Equal(new velmo.quarn.type.Rect(0, 0, 16, 8), s.GetBRect());
        // Each frame shows its own cell of the sheet, so the frame number on it is the frame's.
        Assert.Equal(new[] { 0, 16, 32 }, Enumerable.Range(0, 3).Select(f => s.GetSprite(f, 0)![Seb.SP_U]).ToArray());
    }

    [Fact]
    public void APlaceholderIsAnOutlinedBoxWithItsNumberAndNameInLetters()
    {
        Palette palette = Palette.Parse("p", new[] { "k #000000", "b #5a6fb0", "h #ffffff" });
        // Pixels lie row by row, so (x, y) is at y * 20 + x. The checks below take both end
        // corners, 0 and 199, as outline, and (1, 1) as fill, which makes the outline one pixel
        // thick.
        uint[] pixels = Placeholder.Picture(7, "AB", 20, 10, palette);
        (uint fill, uint text, uint outline) = Placeholder.ColoursOf("AB", palette);
        Assert.Equal(outline, pixels[0]);
        Assert.Equal(outline, pixels[19 * 1 + 9 * 20]);
        Assert.Equal(fill, pixels[1 + 20]);
        // "7 AB" from (2, 2): the top bar of the 7 is lit, the blank after it is not.
        Assert.Equal(new[] { text, text, text, fill }, Enumerable.Range(2, 4).Select(x => pixels[2 * 20 + x]).ToArray());
        Assert.NotEqual(fill, text);
    }

    [Theory]
    [InlineData("img 0 A 12x9 placeholder\nimg 5 C 30x20 placeholder\nseb 0 S 16x8 frames=1 layers=1 placeholder\n", 0, "RESP_IMG.B (1) has no img entry")]
    [InlineData("img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\n", 0, "RESP_SEB.S (0) has no seb entry")]
    [InlineData("img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nimg 6 D 4x4 placeholder\nseb 0 S 16x8 frames=1 layers=1 placeholder\n", 5, "img entry 6 D has no id in RESP_IMG")]
    [InlineData("img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 4 C 30x20 placeholder\nseb 0 S 16x8 frames=1 layers=1 placeholder\n", 4, "C has the number 4 but the id RESP_IMG.C is 5")]
    [InlineData("img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder extra\nseb 0 S 16x8 frames=1 layers=1 placeholder\n", 4, "C is marked extra but the id RESP_IMG.C names it")]
    public void AnIdWithoutItsEntryOrAnEntryWithoutItsIdFailsTheBuildNamingPackAndId(string entries, int line, string message)
    {
        SmallPack(HEAD + entries);
        ContentException e = Fails();
        Assert.EndsWith(Path.Combine("packs", "p", "catalogue.txt"), e.File);
        Assert.Equal(line, e.Line);
        Assert.StartsWith("pack p: ", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void PicturesOfAnAtlasGroupArePackedIntoOneTextureAsThePackLoads()
    {
        SmallPack(HEAD + "img 0 A 12x9 atlas=3 placeholder\nimg 1 B 2x3 atlas=3 img/b.pix\nimg 5 C 30x20 placeholder\nseb 0 S 16x8 frames=3 layers=2 placeholder\n");
        folder_.Builder().Build();
        var jar = new velmo.quarn.util.JarInflater(File.ReadAllBytes(Path.Combine(Data, "p.dat")));
        Assert.Equal("a.png,pt,@3\nb.png,pt,@3\n\n\n\nc.png,pt\nseb_s.png,pt", Encoding.UTF8.GetString(jar.GetData("img.inf")!));
        ResourceManager pack = Load();
        Image a = pack.img[0]!, b = pack.img[1]!, c = pack.img[5]!;
        Assert.True(a.IsInAtlas && b.IsInAtlas);
        Assert.Same(a.atlasRegion_!.Atlas, b.atlasRegion_!.Atlas);
        Assert.False(c.IsInAtlas);
    }

    /// <summary>
    /// The extra mark lifts the rule that an entry needs an id. Slot 6 held the sequence's sheet in
    /// the default pack; a width of 4 shows that D has it now.
    /// </summary>
    [Fact]
    public void AnEntryBeyondTheIdsLoadsWhenMarkedExtra()
    {
        SmallPack(HEAD + "img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nimg 6 D 4x4 placeholder extra\nseb 0 S 16x8 frames=1 layers=1 placeholder\n");
        folder_.Builder().Build();
        Assert.Equal(4, Load().img[6]!.GetWidth());
    }

    [Theory]
    [InlineData("img 0 A 12x9\n", "names no source")]
    [InlineData("img 0 A 12by9 placeholder\n", "the size \"12by9\"")]
    [InlineData("img x A 12x9 placeholder\n", "the number \"x\"")]
    [InlineData("img 0 a 12x9 placeholder\n", "no id name")]
    [InlineData("seb 0 S 16x8 frames=0 layers=1 placeholder\n", "from 1 to")]
    [InlineData("seb 0 S 16x8 layers=1 placeholder\n", "gives its frames= and layers=")]
    [InlineData("img 0 A 12x9 img/none.pix\n", "no source file img/none.pix")]
    [InlineData("img 0 A 12x9 ../../palette.txt\n", "is .pix or .png")]
    [InlineData("img 0 A 12x9 placeholder 7\n", "\"7\" after the source")]
    [InlineData("pic 0 A 12x9 placeholder\n", "unknown statement \"pic\"")]
    [InlineData("img 0 A 12x9 placeholder\nimg 0 D 4x4 placeholder extra\n", "the img number 0 is given twice", 3)]
    [InlineData("img 0 A 12x9 placeholder\nimg 1 A 4x4 placeholder extra\n", "the img A is given twice", 3)]
    [InlineData("img 0 A 12x9 atlas=16 placeholder\n", "atlas group is from 0 to 15")]
    [InlineData("img 0 A 12x9 atlas=-1 placeholder\n", "atlas group is from 0 to 15")]
    [InlineData("img 0 A 12x9 atlas=1 atlas=2 placeholder\n", "unknown field \"atlas\"")]
    [InlineData("seb 0 S 16x8 frames=1 layers=1 atlas=1 placeholder\n", "unknown field \"atlas\"")]
    public void AMalformedCatalogueLineIsRefusedWithItsLine(string entry, string message, int line = 2)
    {
        SmallPack(HEAD + entry);
        ContentException e = Fails();
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message);
        Assert.False(File.Exists(Path.Combine(Data, "p.dat")));
    }

    /// <summary>
    /// A .pix must agree with the catalogue on its size, an .anim on its frames, its layers and the
    /// box its sprites cover. Here b.pix is 2x3 and s.anim shows it whole, in one frame on one
    /// layer.
    /// </summary>
    [Theory]
    [InlineData("img 1 B 3x3 img/b.pix", "B is 2x3 in b.pix, the catalogue says 3x3")]
    [InlineData("seb 0 S 16x8 frames=2 layers=1 seb/s.anim", "S (s.anim) has 1 frames, the catalogue says 2")]
    [InlineData("seb 0 S 16x8 frames=1 layers=2 seb/s.anim", "S (s.anim) has 1 layers, the catalogue says 2")]
    [InlineData("seb 0 S 4x4 frames=1 layers=1 seb/s.anim", "S (s.anim) covers 2x3, the catalogue says 4x4")]
    public void ADrawnSourceMustBeWhatTheCatalogueSays(string entry, string message)
    {
        string catalogue = HEAD + "img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nseb 0 S 2x3 frames=1 layers=1 seb/s.anim\n";
        // The entry under test replaces the good line of its own kind, so the rest of the
        // catalogue stays valid and no other fault can come first.
        SmallPack(catalogue.Replace(entry.StartsWith("img") ? "img 1 B 2x3 img/b.pix" : "seb 0 S 2x3 frames=1 layers=1 seb/s.anim", entry));
        Write("packs/p/seb/s.anim", "frames 1\nlayer\nkey 0 b.png x=0 y=0 u=0 v=0 w=2 h=3\n");
        ContentException e = Fails();
        Assert.Contains(message, e.Message);
        Assert.True(e.Line > 1);

        // The same animation is taken when it matches.
        SmallPack(catalogue);
        Write("packs/p/seb/s.anim", "frames 1\nlayer\nkey 0 b.png x=0 y=0 u=0 v=0 w=2 h=3\n");
        folder_.Builder().Build();
        Assert.Equal(new velmo.quarn.type.Rect(0, 0, 2, 3), Load().seb[0]!.GetBRect());
    }

    [Fact]
    public void AStripShowsTheCellsItListsOfItsPictureAndNothingForADash()
    {
        SmallPack(HEAD + "img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nseb 0 S 10x10 frames=4 layers=1 strip C 5,0,-,2\n");
        folder_.Builder().Build();
        Seb s = Load().seb[0]!;
        // C is three cells wide and two high: cell 5 is the last of the second row.
        Assert.Equal((20, 10), (s.GetSprite(0, 0)![Seb.SP_U], s.GetSprite(0, 0)![Seb.SP_V]));
        // A dash keeps its place in the frame count but gets texture -1, so the frame shows
        // nothing.
        Assert.Equal(-1, s.GetSprite(2, 0)![Seb.SP_TEX_ID]);
        Assert.Equal((20, 0, 5), (s.GetSprite(3, 0)![Seb.SP_U], s.GetSprite(3, 0)![Seb.SP_V], s.GetSprite(3, 0)![Seb.SP_TEX_ID]));

        // Cells count from 0, so the six of C end at 5 and cell 6 is the first one past them.
        SmallPack(HEAD + "img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nseb 0 S 10x10 frames=2 layers=1 strip C 0,6\n");
        // The first build left a current archive. Were the new catalogue's time too close to it,
        // the builder could skip the pack and no error would come.
        File.SetLastWriteTimeUtc(Path.Combine(folder_.Assets, "packs/p/catalogue.txt"), DateTime.UtcNow.AddMinutes(1));
        ContentException e = Fails();
        Assert.Equal(5, e.Line);
        Assert.Contains("C has 6 cells of 10x10, frame 1 of S wants cell 6", e.Message);
    }

    [Fact]
    public void TheIdFileIsAnInputSoAChangedEnumerationRebuildsItsPackAndNothingElse()
    {
        SmallPack();
        Assert.Contains("pack p", folder_.Builder().Build());
        Assert.Empty(folder_.Builder().Build());
        string ids = Path.Combine(folder_.Assets, "Res.P.cs");
        // The comma after "C = 5" stays behind the new text, so D follows C, counts on to 6 and
        // has no entry in the catalogue.
        File.WriteAllText(ids, IDS.Replace("C = 5", "C = 5, D"));
        File.SetLastWriteTimeUtc(ids, DateTime.UtcNow.AddMinutes(1));
        ContentException e = Fails();
        Assert.Contains("RESP_IMG.D (6) has no img entry", e.Message);
        // A failed build leaves the archive of the last good one.
        Assert.True(File.Exists(Path.Combine(Data, "p.dat")));
    }

    /// <summary>
    /// Parse is given the text directly, without a build, and the two lines put before the
    /// enumeration make 3 the expected line. Values must rise and names must be unique.
    /// </summary>
    [Theory]
    [InlineData("public enum RESP_IMG { A, B = 1x }", "no enum member")]
    [InlineData("public enum RESP_IMG { A = 3, B = 2 }", "does not rise")]
    [InlineData("public enum RESP_IMG { A, A }", "given twice")]
    public void ABrokenIdFileIsRefusedWithItsLine(string code, string message)
    {
        var e = Assert.Throws<ContentException>(() => IdEnumSource.Parse("Res.cs", "class Res\n{\n" + code + "\n}\n"));
        Assert.Equal(3, e.Line);
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// Roles become layers in their order, body on 0 and head on 1, each tied to a picture. For
    /// head=side@2,3,u the head's side cell starts at (2, 0), giving U 2 and V 0 in H, number 6;
    /// then 2,3 is the place in the figure and u sets SP_REVERS_U.
    /// </summary>
    [Fact]
    public void AFigureTakesTheSkeletonsLayersAndCellsAndStaysInItsCell()
    {
        string skeleton = "role body clothes C\nrole head head H\ncell clothes front 0 0 4 2\ncell head front 0 0 2 2\ncell head side 2 0 2 2\n"
            + "motion nod\nframe body=front@1,4 head=front@2,2\nframe body=front@1,4 head=side@2,3,u\n";
        string catalogue = HEAD + "img 0 A 12x9 placeholder\nimg 1 B 2x3 img/b.pix\nimg 5 C 30x20 placeholder\nimg 6 H 4x2 placeholder extra\nseb 0 S 8x8 frames=2 layers=2 figure nod\n";
        SmallPack(catalogue);
        Write("packs/p/figures.txt", skeleton);
        folder_.Builder().Build();
        Seb s = Load().seb[0]!;
        int[] head = s.GetSprite(1, 1)!;
        Assert.Equal((6, 2, 0, 2, 3), (head[Seb.SP_TEX_ID], head[Seb.SP_U], head[Seb.SP_V], head[Seb.SP_TRANS_X], head[Seb.SP_TRANS_Y]));
        Assert.NotEqual(0, head[Seb.SP_REVERS_U]);
        Assert.Equal(5, s.GetSprite(0, 0)![Seb.SP_TEX_ID]);

        Write("packs/p/figures.txt", skeleton.Replace("head=side@2,3,u", "head=side@7,3"));
        File.SetLastWriteTimeUtc(Path.Combine(folder_.Assets, "packs/p/figures.txt"), DateTime.UtcNow.AddMinutes(1));
        ContentException e = Fails();
        Assert.EndsWith("figures.txt", e.File);
        Assert.Equal(8, e.Line);
        Assert.Contains("leaves the figure's 8x8 cell", e.Message);
    }

    /// <summary>
    /// A pack with sound ids becomes a folder named after it instead of a .dat archive. MAX_ID is
    /// no sound, so snd.txt holds one name, with no line end after it.
    /// </summary>
    [Fact]
    public void APackOfSoundsIsAFolderOfItsListAndOneOggFilePerSound()
    {
        Write("palette.txt", "k #000000\n");
        Write("Res.S.cs", "class Res { public enum RES_SND { BEEP, MAX_ID } }");
        Write("packs/s/catalogue.txt", "ids ../../Res.S.cs snd=RES_SND\nsnd 0 BEEP snd/beep.snd\n");
        Write("packs/s/snd/beep.snd", "voice square 0.5\nnote C#5 0.05   # a sharp is a note, a blank and a hash a comment\n");
        Assert.Equal(new[] { "pack s", "sound beep" }, folder_.Builder().Build());
        Assert.Equal("beep.ogg", File.ReadAllText(Path.Combine(Data, "s", "snd.txt")));
        Assert.Equal("ogg", AudioClip.Sniff(File.ReadAllBytes(Path.Combine(Data, "s", "beep.ogg"))));
        Assert.False(File.Exists(Path.Combine(Data, "s.dat")));
    }
}
