/*
 * Holds the generated catalogue classes of the namespace R against three sources: the rules file
 * and enums they are generated from, the Res enums, and packs loaded in a sandbox. The first tests
 * run CatalogueGenerator itself, on names, on the real rules and on broken ones. The next read the
 * compiled classes by reflection and compare them with the tables kept here, so a new catalogue or
 * id needs its row or count changed too. The last ones load packs written by PackFixture; they
 * share the static slots of Resource, and each opens a sandbox and sets a recording device before
 * it calls Load.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Pugilora.Templates;
using Pugilora.Tests.architecture;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.resource;

/// <summary>The generated pack catalogues <c>R.&lt;Pack&gt;</c>: their names and numbers, and their loading.</summary>
public class CatalogueTests
{
    /// <summary>
    /// The game's assembly, reached through one of its types; the catalogue classes are looked up
    /// in it by name.
    /// </summary>
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    /// <summary>
    /// The generated R.*.g.cs files are expected in this file's own folder, which is where the test
    /// below lists them.
    /// </summary>
    private static string RulesFile => Path.Combine(ReferenceScan.RepositoryRoot, "src", "Pugilora", "game", "resource", "R.catalogues");

    /// <summary>
    /// The underscores go and each word keeps only its first letter large, except that a letter
    /// straight after a digit is large too: NUM_10X12_G gives Num, 10X12 and G, so Num10X12G.
    /// </summary>
    [Theory]
    [InlineData("GROUND_BUILDINGS_NIGHT", "GroundBuildingsNight")]
    [InlineData("NUM_10X12_G", "Num10X12G")]
    [InlineData("METER_S_2WAY_H", "MeterS2WayH")]
    [InlineData("PRESS_CHARA00F", "PressChara00F")]
    [InlineData("EX01_R_ANNOUNCER", "Ex01RAnnouncer")]
    [InlineData("M103_HEAD", "M103Head")]
    [InlineData("LOGO", "Logo")]
    public void ANamesPropertyIsItsWordsCapitalisedAndEveryLetterAfterADigit(string id, string property)
    {
        Assert.Equal(property, CatalogueGenerator.PropertyName(id));
    }

    [Fact]
    public void EveryWrittenCatalogueIsWhatTheRulesAndTheEnumsMakeNow()
    {
        // Nothing is written here: the generator returns paths and texts, and the files on disk
        // are compared with them.
        List<(string File, string Text)> made = CatalogueGenerator.Generate(RulesFile);
        foreach ((string file, string text) in made)
        {
            Assert.True(File.Exists(file), file + " is missing; run tools/Templates");
            // Line ends are evened out first, so a checkout with Windows line ends still matches
            // the generated text.
            Assert.True(File.ReadAllText(file).Replace("\r\n", "\n") == text, file + " is out of date; run tools/Templates");
        }
        string folder = Path.GetDirectoryName(RulesFile)!;
        // Compared as whole lists, so a generated file left behind after its rule was removed
        // fails as well. Both are sorted because the order of a directory listing is not
        // guaranteed.
        Assert.Equal(made.Select(m => m.File).Order(StringComparer.Ordinal), Directory.GetFiles(folder, "R.*.g.cs").Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A mistake seen on one line is reported with that line's number, one that shows only in the
    /// finished catalogue with the catalogue's name. Constants and properties share one set of
    /// names: A_B gets the property AB, which is also the constant of the second id. In the same
    /// way IMAGE would give the nested class Image a member of its own name.
    /// </summary>
    [Theory]
    [InlineData("pack A a a seb E_NONE\n", "line 1: no enum E_NONE beside the rules")]
    [InlineData("pack A a a\npack A b b\n", "line 2: the catalogue A is given twice")]
    [InlineData("pack A a a seb E\nadd B seb X 3\n", "line 2: no catalogue B above")]
    [InlineData("pack A a a seb E\nadd A seb X 1\n", "A: seb X does not rise above IMAGE")]
    [InlineData("pack A a a seb E\ndrop A seb MISSING\n", "A: the dropped seb MISSING is not in E")]
    [InlineData("pack A a a seb CLASH\n", "A: the name AB (of AB) is taken twice")]
    [InlineData("pack Image a a img E\n", "Image.Image: the name Image (of IMAGE) is taken twice")]
    [InlineData("pack A a a seb E\nshrink A\n", "line 2: cannot read \"shrink A\"")]
    public void RulesThatCannotMakeACatalogueSayWhy(string rules, string message)
    {
        // GO is 0, GO_ON 4 and IMAGE 5, so the added number 1 in the table above comes too low:
        // added numbers have to go on rising after the last id.
        var enums = CatalogueGenerator.ReadEnums(new[] { "enum E { GO, GO_ON = 4, IMAGE, MAX_ID }", "enum CLASH { A_B, AB, MAX_ID }" });
        InvalidDataException e = Assert.Throws<InvalidDataException>(() => CatalogueGenerator.ReadRules(rules, enums));
        Assert.Equal(message, e.Message);
    }

    // ---------------------------------------------------------------- the 22 classes

    public static IEnumerable<object?[]> Catalogues() => new[]
    {
        // class, folder, slot, sequences (or sounds), images (null: no Image class)
        _c("Bg", "bg", "bg", 5, 68), _c("Boot", "boot", "boot", 7, 24), _c("BoxingTool", "boxing_tool", "boxingTool", 16, 17),
        _c("Building", "building", "building", 21, 85), _c("Builroom", "builroom", "builroom", 0, 28), _c("Car", "car", "car", 1, 17),
        _c("Chara", "chara", "chara", 160, 322), _c("CharaEffect", "chara_effect", "charaEffect", 31, 23),
        _c("CharaOption", "chara_option", "charaOption", 0, 2), _c("Com", "com", "com", 14, 49), _c("Effect", "effect", "effect", 15, 13),
        _c("EventGame", "event_game", "eventGame", 71, 96), _c("Form_editor", "form_editor", "form_editor", 0, null),
        _c("FormEditor", "form_editor", "formEditor", 0, 13), _c("Game", "game", "game", 96, 102), _c("Map", "map", "map", 0, null),
        _c("Match", "match", "match", 27, 85), _c("Moji", "moji", "moji", 2, 3), _c("Num", "num", "num", 15, 31),
        _c("Sound", "sound", "sound", 38, null), _c("Window", "window", "window", 3, 47), _c("Xls", "xls", "xls", 0, null),
    };

    /// <summary>
    /// The counts are those of the catalogue, not of the enum: Chara has 322 images, the enum's 319
    /// and the three in ADDED. A null for images means that there is no nested Image class, which
    /// is not the same as a class with none.
    /// </summary>
    private static object?[] _c(string name, string folder, string slot, int named, int? images) => new object?[] { name, folder, slot, named, images };

    /// <summary>
    /// GetType gives null for a name the assembly lacks, so a misspelt row fails where the caller
    /// first uses the type.
    /// </summary>
    private static Type _class(string name) => GAME.GetType("R." + name)!;

    /// <summary>
    /// Only properties of exactly the wanted type count, which leaves out Folder and Resource, held
    /// by the same class.
    /// </summary>
    private static IEnumerable<PropertyInfo> _named(Type t, Type of) =>
        t.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly).Where(p => p.PropertyType == of);

    /// <summary>
    /// IsLiteral keeps the const fields and passes over static readonly ones. The cast demands int
    /// constants; one of another type would throw.
    /// </summary>
    private static Dictionary<string, int> _constants(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!);

    /// <summary>
    /// Equal counts of properties and constants do not show that the names belong together; the
    /// comparison with the enums further down checks that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogues))]
    public void EachCatalogueNamesItsFolderWorksOnItsSlotAndHasAPropertyPerConstant(string name, string folder, string slot, int named, int? images)
    {
        using var scope = new ProgramScope();
        Type t = _class(name);
        Assert.Equal(folder, t.GetProperty("Folder")!.GetValue(null));
        // An unloaded set is enough here, since only the way from the Resource property to the
        // slot is tested. The other slots must stay null, or two catalogues would overwrite each
        // other's pack.
        var pack = new ResourceManager();
        t.GetProperty("Resource")!.SetValue(null, pack);
        Assert.Same(pack, ResourceRegistryTests.Slot(slot));
        Assert.All(ResourceRegistryTests.SLOTS.Where(s => s != slot), s => Assert.Null(ResourceRegistryTests.Slot(s)));

        // The sound catalogue's own members are sounds; in the other classes they are sequences.
        Type element = name == "Sound" ? typeof(SoundBase) : typeof(Seb);
        Assert.Equal(named, _named(t, element).Count());
        Assert.Equal(named, _constants(t).Count);
        Type? image = t.GetNestedType("Image");
        Assert.Equal(images, image == null ? null : _named(image, typeof(Image)).Count());
        if (image != null) Assert.Equal(images, _constants(image).Count);
    }

    [Fact]
    public void TheClassesOfTheNamespaceAreTheTwentyTwoCatalogues()
    {
        // IsPublic is false for nested types, so the Image classes inside the catalogues are not
        // counted.
        IEnumerable<string> classes = GAME.GetTypes().Where(t => t.Namespace == "R" && t.IsPublic).Select(t => t.Name);
        Assert.Equal(Catalogues().Select(c => (string)c[0]!).Order(StringComparer.Ordinal), classes.Order(StringComparer.Ordinal));
        // The framework's and the library's catalogues stay where they were.
        Assert.NotNull(typeof(R.Framework.System).GetProperty("Arrow"));
        Assert.NotNull(typeof(R.Library.Zavurere).GetField("BALLOON"));
    }

    // Beyond the enums, as the pack files hold them: per class and kind, the names added and left out.
    private static readonly (string Class, string Kind, string Name, int Number)[] ADDED =
    {
        ("Boot", "SEB", "TITLE_BODY2", 5), ("Boot", "SEB", "VELMOC", 6), ("Boot", "IMG", "VELMOC", 23),
        ("Chara", "IMG", "M103_HEAD", 321), ("Chara", "IMG", "M103_PLAYER", 322), ("Chara", "IMG", "M103_SUIT", 323),
        ("EventGame", "IMG", "WHITE_COVER", 95), ("Window", "IMG", "NINE_SLICE_27", 46),
        ("Match", "IMG", "AD_B0", 77), ("Match", "IMG", "AD_B1", 78), ("Match", "IMG", "AD_B2", 79), ("Match", "IMG", "AD_B3", 80),
        ("Match", "IMG", "AD_B4", 81), ("Match", "IMG", "AD_B5", 82), ("Match", "IMG", "AD_B6", 83), ("Match", "IMG", "AD_B7", 84),
    };

    /// <summary>
    /// Form_editor, Map and Xls have no row: they name no sequences and have no Image class, so
    /// there is no enum to compare.
    /// </summary>
    [Theory]
    [InlineData("Bg", "BG")]
    [InlineData("Boot", "BOOT")]
    [InlineData("BoxingTool", "BOXINGTOOL")]
    [InlineData("Building", "BUILDING")]
    [InlineData("Builroom", "BUILROOM")]
    [InlineData("Car", "CAR")]
    [InlineData("Chara", "CHARA")]
    [InlineData("CharaEffect", "CHARAEFFECT")]
    [InlineData("CharaOption", "CHARAOPTION")]
    [InlineData("Com", "COM")]
    [InlineData("Effect", "EFFECT")]
    [InlineData("EventGame", "EVENTGAME")]
    [InlineData("FormEditor", "FORMEDITOR")]
    [InlineData("Game", "GAME")]
    [InlineData("Match", "MATCH")]
    [InlineData("Moji", "MOJI")]
    [InlineData("Num", "NUM")]
    [InlineData("Window", "WINDOW")]
    [InlineData("Sound", "_SND")]
    public void TheConstantsAreTheEnumsNamesAndNumbersWithTheFewDifferencesOfThePackFiles(string name, string pack)
    {
        Type t = _class(name);
        foreach (string kind in pack == "_SND" ? new[] { "SND" } : new[] { "SEB", "IMG" })
        {
            // Builds the enum's name from the row, such as RESBOOT_SEB and RESBOOT_IMG for Boot;
            // the sounds have the single enum RES_SND.
            Type e = typeof(Res).GetNestedType(pack == "_SND" ? "RES_SND" : "RES" + pack + "_" + kind)!;
            var expected = Enum.GetNames(e).Where(n => n != "MAX_ID").ToDictionary(n => n, n => (int)Enum.Parse(e, n));
            // Add throws on a name already present, so an entry of ADDED must go once the enum
            // gains that name.
            foreach (var added in ADDED.Where(a => a.Class == name && a.Kind == kind)) expected.Add(added.Name, added.Number);
            // This one name is in the enum but not in the catalogue, which brings the enum's 14
            // images down to 13.
            if (name == "FormEditor" && kind == "IMG") expected.Remove("WINDOW_BASELITTLE");
            Type holder = kind == "IMG" ? t.GetNestedType("Image")! : t;
            Assert.Equal(expected.OrderBy(p => p.Key, StringComparer.Ordinal), _constants(holder).OrderBy(p => p.Key, StringComparer.Ordinal));
            foreach (KeyValuePair<string, int> c in expected)
            {
                Assert.NotNull(holder.GetProperty(CatalogueGenerator.PropertyName(c.Key), BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly));
            }
        }
    }

    // ---------------------------------------------------------------- loading

    [Fact]
    public void BootLoadsItsPackFileAtOnceWithTheDefaultListsAndReplacesTheSetItHeld()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        // Numbers 0 to 23 and 0 to 6 cover the whole Boot catalogue, including the added VELMOC,
        // image 23 and sequence 6.
        box.AddAsset("boot.dat", PackFixture.Archive(24, 7));
        R.Boot.Load();
        ResourceManager first = Resource.boot!;
        Assert.True(first.IsLoaded());
        Assert.NotNull(first.img[0]);
        Assert.Same(first.seb[0], R.Boot.Logo);
        Assert.Same(first.img[0], R.Boot.Image.Logo);
        Assert.Same(first.seb[6], R.Boot.Velmoc);
        Assert.Same(first.img, R.Boot.img);
        Assert.Equal(("img.inf", "seb.inf"), (first.GetListFile(ResourceManager.RES_IMAGE), first.GetListFile(ResourceManager.RES_SEB)));

        R.Boot.Load();
        Assert.NotSame(first, Resource.boot);
        // Loading again empties the replaced set, so pictures must be fetched through the
        // catalogue anew and not through a set kept from before.
        Assert.Empty(first.img);
        Assert.NotNull(R.Boot.Image.Velmoc);

        R.Boot.Dispose();
        Assert.Null(Resource.boot);
        // A slot with no pack: the catalogue's members fail, the access by id answers none.
        Assert.Throws<NullReferenceException>(() => R.Boot.Logo);
        Assert.Throws<NullReferenceException>(() => R.Boot.Image.Logo);
        Assert.Throws<NullReferenceException>(() => R.Boot.CustomImages);
        Assert.Null(Res.GetSeb(Res.RESBOOT_SEB.LOGO));
        // A second Dispose on the empty slot must pass without an exception.
        R.Boot.Dispose();
        Assert.Null(R.Boot.Resource);
    }

    [Fact]
    public void AMissingPackFileFailsNamingItAndLeavesTheNewEmptySet()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        FileNotFoundException e = Assert.Throws<FileNotFoundException>(() => R.Bg.Load());
        Assert.Contains("bg.dat", e.Message);
        // The new set goes into the slot before the file is read, so after a failure the slot is
        // filled but its lists are empty. Hence an index error below, where a slot without a pack
        // gives a null reference.
        Assert.NotNull(Resource.bg);
        Assert.Empty(R.Bg.seb);
        Assert.Throws<IndexOutOfRangeException>(() => R.Bg.Ground);
        Assert.Throws<FileNotFoundException>(() => R.Bg.Open());
    }

    [Fact]
    public void OpenGivesAReaderOverThePackAndTheSoundPackIsReadAsAFolder()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        box.AddAsset("num.dat", PackFixture.Archive(2, 1));
        using (JarInflater jar = R.Num.Open())
        {
            Assert.NotNull(jar.GetData("img.inf"));
            Assert.Null(jar.GetDirectory());
        }
        // Lists 38 sounds whose files do not exist; loading has to succeed with the list alone.
        PackFixture.Folder(Path.Combine(box.AssetFolder, "Data"), "sound", 2, 0, (int)Res.RES_SND.MAX_ID);
        // The folder was written straight to disk and not through the sandbox's AddAsset, so the
        // asset reader is reset before Load looks for it.
        velmo.quarn.io.AssetReader._reset();
        R.Sound.Load();
        Assert.Equal(2, R.Sound.img.Count(i => i != null));
        using JarInflater folder = R.Sound.Open();
        Assert.Equal("sound/", folder.GetDirectory());
    }

    [Fact]
    public void TheTwoFormEditorCataloguesShareTheFolderAndKeepTheirOwnSlots()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        // Fourteen images although the catalogue names 13: its last id, OldEffectSelect, is number
        // 13, so the numbers run from 0 to 13.
        box.AddAsset("form_editor.dat", PackFixture.Archive(14, 0));
        R.FormEditor.Load();
        Assert.NotNull(Resource.formEditor);
        Assert.Null(Resource.form_editor);
        Assert.Throws<NullReferenceException>(() => R.Form_editor.img);
        // Null although all fourteen images are loaded in formEditor: the access by id does not
        // read that slot.
        Assert.Null(Res.GetImage(Res.RESFORMEDITOR_IMG.ARW_BASE));
        Assert.Same(Resource.formEditor!.img[13], R.FormEditor.Image.OldEffectSelect);
    }
}
