/*
 * Exercises language packs from single CSV lines up to start-up: reading packs and templates,
 * resolving formulas and scales, rewriting the cells of data files, and choosing, storing or
 * refusing a pack. The constructor sets up a Japanese build and fills a sandbox with two
 * templates, a format list and a small text table; tests then build packs with Pack or ThaiPack,
 * hand them to SetLanguagePack and read the outcome through Language.LT and the getters. Language,
 * Font, Config and the preferences are static, so the tests run in one collection and each
 * disposes its TextScope. Tests of start-up must set Config.LANGUAGE, call InitStaticFields and
 * fill the archive and preferences before Language.Init.
 */
using System;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>Language packs: their format, loading over the template, rewriting data files, choosing and refusing.</summary>
[Collection(SharedStateCollection.NAME)]
public class LanguagePackTests : IDisposable
{
    // Records 0–3 stand in "text.txt" (its English cells), record 4 is a library text, record 5 a type cell.
    private const string TEMPLATE_EN =
        "0,text,0-1,Spring\n" +
        "1,text,1-1,Summer has come\n" +
        "2,text,2-1&3-1,Floor 1\n" +
        "3,text,4-1,Two\n" +
        ",,,cells\n" +
        "4,lib.language,0-0,Release\n" +
        "5,text,5-1,velmo.quarn.Language\n" +
        "6,text,9-1,Far away\n";

    /// <summary>
    /// Numbers and positions must match those of the English template; only the texts differ.
    /// </summary>
    private const string TEMPLATE_JA =
        "0,text,0-1,春\n1,text,1-1,夏が来た\n2,text,2-1&3-1,1階\n3,text,4-1,二\n,,,つ\n4,lib.language,0-0,解除\n5,text,5-1,velmo.quarn.Language\n6,text,9-1,遠く\n";

    private const string TEXT_TXT = "春\tSpring\n夏が来た\tSummer has come\n1階\tFloor 1\n一階\tFloor 1\n二つ\tTwo\tcells\n型\tvelmo.quarn.Language\n";

    private readonly TextScope scope_ = new TextScope(sandbox: true);

    public LanguagePackTests()
    {
        Config.LANGUAGE = 0;
        Language.SetCurrentLanguage(Language.JAPANESE);
        Box.AddAsset("language_pack_template_en.txt", Encoding.UTF8.GetBytes(TEMPLATE_EN));
        Box.AddAsset("language_pack_template_ja.txt", Encoding.UTF8.GetBytes(TEMPLATE_JA));
        Box.AddAsset("language_pack_format.txt", Encoding.UTF8.GetBytes("text,10,9\n"));
        Box.AddAsset("xls.dat", new ResourceArchiveWriter().Add("text.txt", Encoding.UTF8.GetBytes(TEXT_TXT)).ToBytes());
        // The same format as in the asset above, where 10 and 9 are the codes of line feed and
        // tab.
        Language.SetLanguagePackFormats(new[] { new Language.LangPackFormat("text", '\n', '\t') });
    }

    public void Dispose() => scope_.Dispose();

    private StorageSandbox Box => scope_.Sandbox;

    /// <summary>
    /// Each entry of records is one finished CSV line, so the further cell of a record is passed as
    /// an entry of its own that begins with a comma.
    /// </summary>
    private static byte[] Pack(string code, string scale, params string[] records) =>
        Encoding.UTF8.GetBytes("\"@title\",\"Test\"\n\"@language\",\"" + code + "\"\n\"@scale\",\"" + scale + "\"\n\"@appli\",\"25 - Do not change\"\n\"@author\",\"Someone\"\n"
            + string.Join("\n", records));

    /// <summary>
    /// Only records 0 and 1 are translated, which lets tests see what the others fall back to.
    /// </summary>
    private static byte[] ThaiPack(string scale = "100") => Pack("th-TH", scale, "\"#00000\",\"ฤดูใบไม้ผลิ\"", "\"#00001\",\"ฤดูร้อนมาแล้ว\"");

    private void LanguageArchive(params (string name, byte[] bytes)[] packs)
    {
        var writer = new ResourceArchiveWriter();
        foreach (var (name, bytes) in packs) writer.Add(name, bytes);
        Box.AddAsset("language.dat", writer.ToBytes());
    }

    // ------------------------------------------------------------------ format

    [Theory]
    [InlineData("\"#00012\",\"abc\"", "#00012", "abc")]
    [InlineData("#12,abc", "#12", "abc")]
    [InlineData("\"@title\",\"a \"\"b\"\"\"", "@title", "a \"\"b\"\"")]
    [InlineData(",more\r", "", "more")]
    [InlineData("only value\n\"#1\",x", "only value\n\"#1\"", "x")]
    public void PackLinesCutAtTheFirstCommaAndLoseTheirQuotes(string text, string key, string value)
    {
        int pos = 0;
        // The cut is made at the first comma even when a line break comes before it, so a line
        // without a comma runs into the key of the next. Such a key keeps its inner quotes because
        // it does not begin with one. A trailing carriage return is dropped, and doubled quotes
        // are left as they are.
        Assert.True(Language._nextPackLine(text, ref pos, out string k, out string v));
        Assert.Equal(key, k);
        Assert.Equal(value, v);
    }

    [Fact]
    public void TheTemplateReaderGrowsBySlotsOf512AndTakesContinuations()
    {
        // The first line has no number and no record before it to continue, so it is ignored.
        // Number 600 does not fit into 512 slots, so there are 1024. The file name Text is filed
        // under lower-case "text".
        var map = Language.ReadTemplate(",text,0-0,before any\n3,Text,1-2&4-0,Two\n,,,cells\n600,lib.language,0-0,Far", out Language.LangPackRecord?[] records);
        Assert.Equal(1024, records.Length);
        Assert.Null(records[0]);
        Assert.Equal(new[] { "Two", "cells" }, records[3]!.From);
        Assert.Equal(new[] { (1, 2), (4, 0) }, records[3]!.Positions.Select(p => (p.Line, p.Segment)));
        Assert.Same(records[3], map["text"].Single());
        Assert.Same(records[600], map["lib.language"].Single());
        Assert.Throws<FormatException>(() => Language.ReadTemplate("x1,text,0-0,a", out _));
    }

    [Theory]
    // A number no pack can name, one an int cannot hold, and a position an int cannot hold.
    [InlineData("999999992,text,0-0,Far")]
    [InlineData("100000,text,0-0,Far")]
    [InlineData("99999999999,text,0-0,Far")]
    [InlineData("3,text,99999999999-0,Far")]
    public void ATemplateNumberBeyondWhatAPackNamesIsRefusedAsMalformedBeforeItsSlotsAreMade(string line)
    {
        // A refusal that came only after the array was made would still throw the right exception,
        // so the memory is measured as well. An array for 999999992 records would take gigabytes,
        // while the limit is 1 MiB on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<FormatException>(() => Language.ReadTemplate(line, out _));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1L << 20);
    }

    [Fact]
    public void TheHighestNumberAPackNamesStillReads()
    {
        Language.ReadTemplate(Language.TEMPLATE_ID_MAX + ",text,0-0,Last", out Language.LangPackRecord?[] records);
        // 100352 is 196 times 512, the first multiple of 512 above the highest number.
        Assert.Equal(100352, records.Length);
        Assert.Equal("Last", records[Language.TEMPLATE_ID_MAX]!.From.Single());
    }

    [Theory]
    [InlineData("Floor 10", "Floor ", "10")]
    [InlineData("Ⅲ", "", "Ⅲ")]
    [InlineData("Level -2+", "Level ", "-2+")]
    [InlineData("Spring", "Spring", "")]
    public void ANameElementCutsOffItsNumericEnding(string source, string text, string footer)
    {
        var e = new Language.NameElement("1", source);
        // Text and Footer joined give the source again, so the blank before the number stays in
        // Text. Signs around the digits and Roman numeral characters count as part of the ending,
        // and either half may be empty.
        Assert.Equal(text, e.Text);
        Assert.Equal(footer, e.Footer);
        Assert.Equal(source, e.ToString());
    }

    // ------------------------------------------------------------------ loading and converting

    [Fact]
    public void APackRewritesTheTextTableCellsByPosition()
    {
        Assert.True(Language.SetLanguagePack("thai.csv", ThaiPack(), false));
        Assert.Equal("th-TH", Language.GetLanguageCode());
        Assert.Equal("ฤดูใบไม้ผลิ", Language.LT("春"));
        Assert.Equal("ฤดูร้อนมาแล้ว", Language.LT("夏が来た"));
        // Record 2 is not in the pack, so its English cell shows through instead of the Japanese
        // key.
        Assert.Equal("Floor 1", Language.LT("1階"));
        Assert.Equal(new[] { "th-TH", "th" }, Language.GetLanguagePackFolders());
    }

    [Fact]
    public void APartialPackIsReadFirstAndTheMainPackWinsWhereBothSpeak()
    {
        byte[] main = Pack("th-TH", "100", "\"#00000\",\"หลัก\"");
        byte[] partial = Pack("th-TH", "100", "\"#00000\",\"สำเนา\"", "\"#00002\",\"ชั้น 1\"", "\"#00003\",\"สอง\"", ",\"เซลล์\"");
        LanguageArchive(("thai.csv", main), ("thai(cpy).csv", partial));
        // With null for the bytes, both names in the comma-separated list are looked up in the
        // archive. Record 0 is in both packs and comes from the main one; records 2 and 3 are only
        // in the partial one.
        Assert.True(Language.SetLanguagePack("thai.csv,thai(cpy).csv", null, false));
        Assert.Equal("หลัก", Language.LT("春"));
        Assert.Equal("ชั้น 1", Language.LT("1階"));
        Assert.Equal("ชั้น 1", Language.LT("一階"));
        // A text over two cells gets both of its cells.
        Assert.Equal("สอง", Language.LT("二つ"));
        Assert.Equal("thai.csv,thai(cpy).csv", Language.GetLanguagePackFile());
    }

    [Theory]
    [InlineData("en-US", "90%", 90)]
    [InlineData("en-US", "AUTO", 100)]
    [InlineData("en-US", "big", 100)]
    [InlineData("th-TH", "90", 76)]
    [InlineData("th-TH", "100", 85)]
    public void TheScaleHeaderSetsTheFontScale(string code, string scale, int expected)
    {
        Assert.True(Language.SetLanguagePack("p.csv", Pack(code, scale, "\"#00000\",\"x\""), false));
        // Thai is reduced further: 100 becomes 85, and 90 becomes 76.5, cut to 76. A word that is
        // no number counts as 100, and the percent sign is optional.
        Assert.Equal(expected, Language.GetLanguagePackScale());
        Assert.Equal(expected, Font.GetScale());
    }

    [Fact]
    public void AtScale90ASize12FontBecomes10AndNoPackPutsTheScaleBack()
    {
        Assert.True(Language.SetLanguagePack("p.csv", Pack("en-US", "90%", "\"#00000\",\"x\""), false));
        var font = new Font();
        font.SetSize(12, false);
        // The font already has its size when the scale is applied: 12 times 0.9 is 10.8, cut to
        // 10. Choosing Japanese must reset the static scale, or later fonts would stay small.
        font.UpdateFontScale();
        Assert.Equal(10, font.GetHeight());
        Assert.True(Language.SetLanguagePack(Language.VELMO_JAPANESE, null, false));
        Assert.Equal(100, Font.GetScale());
        Assert.Null(Language.GetLanguagePackFolders());
    }

    [Fact]
    public void AnAutomaticScaleComparesTheWidthsOfLongTextsAndSkipsEmptyTranslations()
    {
        string source = new string('a', 60);
        Box.AddAsset("language_pack_template_en.txt", Encoding.UTF8.GetBytes(
            "0,text,0-1," + source + "\n1,text,1-1," + source + "\n2,text,2-1," + source + "\n3,text,3-1,short\n"));
        string twice = new string('a', 120);
        // Two sources of 60 letters against two translations of 120 give 50. If the empty
        // translation counted, it would be 180 against 240, or 75; the short record is left out
        // too, or its single letter would shift the result.
        Assert.True(Language.SetLanguagePack("p.csv", Pack("en-US", "auto", "\"#00000\",\"" + twice + "\"", "\"#00001\",\"" + twice + "\"", "\"#00002\",\"\"", "\"#00003\",\"x\""), false));
        Assert.Equal(50, Language.GetLanguagePackScale());
        // 58 letters against 60 would come to about 103, yet the scale stays at 100.
        Assert.True(Language.SetLanguagePack("p.csv", Pack("en-US", "auto", "\"#00000\",\"" + source.Substring(0, 58) + "\""), false));
        // Nearly as wide counts as as wide.
        Assert.Equal(100, Language.GetLanguagePackScale());
    }

    [Theory]
    [InlineData("49")]
    [InlineData("151%")]
    public void AScaleOutsideFiftyToOneHundredAndFiftyIsRefused(string scale)
    {
        // Both values lie one step beyond the range. The refusal leaves no records loaded, and the
        // error names the permitted range.
        Assert.False(Language.SetLanguagePack("p.csv", Pack("en-US", scale, "\"#00000\",\"x\""), false));
        Assert.Contains("50% to 150%", Language.GetLanguagePackError());
        Assert.Null(Language.GetLanguagePackRecords());
    }

    [Fact]
    public void FormulasRepeatOrCutOtherRecords()
    {
        // A reference may drop its leading zeros. The plain one shares the very array of its
        // target, so a change to one record's cells would show in the other. MID counts from 1,
        // and a negative number counts from the end: 1,-1 leaves off the final g, and -3 takes
        // "ing".
        Assert.True(Language.SetLanguagePack("p.csv", Pack("en-US", "100", "\"#00000\",\"Frühling\"", "\"#00001\",\"=#0\"", "\"#00002\",\"=MID(#00000,1,-1)&'2'\"", "\"#00003\",\"= MID(#0, -3) & 'x'\""), false));
        Language.LangPackRecord?[] r = Language.GetLanguagePackRecords()!;
        Assert.Same(r[0]!.To, r[1]!.To);
        Assert.Equal("Frühlin2", r[2]!.To[0]);
        Assert.Equal("ingx", r[3]!.To[0]);
        // The text has two characters and the formula asks for nine, so the whole pack is refused
        // and the error names the record.
        Assert.False(Language.SetLanguagePack("q.csv", Pack("en-US", "100", "\"#00000\",\"ab\"", "\"#00001\",\"=MID(#0,1,9)\""), false));
        Assert.Contains("#1", Language.GetLanguagePackError());
    }

    [Fact]
    public void PositionTagsOfTheSourceAreKeptAroundEveryTranslatedSegment()
    {
        Box.AddAsset("language_pack_template_en.txt", Encoding.UTF8.GetBytes("0,text,0-1,<po=c>Spring</po>\n"));
        // The opening tag is doubled and the closing one missing in the first cell, and the second
        // cell has neither; each must end up with exactly one pair. Doubled quotes become single
        // ones on loading.
        Assert.True(Language.SetLanguagePack("p.csv", Pack("en-US", "100", "\"#00000\",\"<po=c><po=c>Lenz\"", ",\"more \"\"x\"\"\""), false));
        Assert.Equal(new[] { "<po=c>Lenz</po>", "<po=c>more \"x\"</po>" }, Language.GetLanguagePackRecords()![0]!.To);
    }

    [Theory]
    [InlineData("\"#00000\",\"../x\"", "path")]
    [InlineData("\"#00000\",\"..\\\\saves\"", "path")]
    [InlineData("\"#00001\",\"velmo.quarn.Language\"", "type")]
    [InlineData("\"#00000\",\"a\tb\"", "separator")]
    [InlineData("\"#00700\",\"x\"", "#700")]
    public void ABrokenPackIsRefusedAndThePreviousLanguageStays(string record, string reason)
    {
        // A good pack goes in first, so that a refusal can be seen to change nothing: code, texts
        // and file name must still be those of the Thai pack. The cases are a climb to a parent
        // folder with either slash, a type name as a translation, a tab that would split the cell,
        // and a number the template lacks.
        Assert.True(Language.SetLanguagePack("thai.csv", ThaiPack(), false));
        Assert.False(Language.SetLanguagePack("bad.csv", Pack("ko-KR", "100", record), false));
        Assert.Contains(reason, Language.GetLanguagePackError());
        Assert.Equal("th-TH", Language.GetLanguageCode());
        Assert.Equal("ฤดูใบไม้ผลิ", Language.LT("春"));
        Assert.Equal("thai.csv", Language.GetLanguagePackFile());
    }

    [Fact]
    public void ARefusedPackInAJapaneseBuildLeavesTheGameInJapanese()
    {
        // No pack was loaded before, so the language to return to is Japanese itself, whether the
        // pack is broken or cannot be found.
        Assert.False(Language.SetLanguagePack("bad.csv", Pack("th-TH", "100", "\"#00000\",\"../x\""), false));
        Assert.True(Language.Japanese());
        Assert.Equal("ja-JP", Language.GetLanguageCode());
        Assert.Equal("春", Language.LT("春"));
        Assert.False(Language.SetLanguagePack("missing.csv", null, false));
        Assert.True(Language.Japanese());
    }

    [Fact]
    public void CellsThatNameATypeOrAFileOrLieBeyondTheLineAreNotRewritten()
    {
        byte[] pack = Pack("th-TH", "100", "\"#00000\",\"ฤดู\"", "\"#00005\",\"ชนิด\"", "\"#00006\",\"ไกล\"");
        Assert.True(Language.SetLanguagePack("p.csv", pack, false));
        byte[] data = Encoding.UTF8.GetBytes("春\tSpring\nx\tx\nx\tx\nx\tx\nx\tx\n型\tvelmo.quarn.Language\nx\nx\nx\nshort\n");
        string converted = Encoding.UTF8.GetString(Language.ConvertLanguagePack("Data/text.txt", data));
        Assert.Equal("春\tฤดู\nx\tx\nx\tx\nx\tx\nx\tx\n型\tvelmo.quarn.Language\nx\nx\nx\nshort\n", converted);
        // The cell at 0-1 holds a file name here, so it is kept although the pack has a text for
        // that position.
        byte[] file = Encoding.UTF8.GetBytes("春\tbg.png\n");
        Assert.Equal(file, Language.ConvertLanguagePack("text.txt", file));
        // A name that matches no format, in stem, extension or letter case, gives back the same
        // array without a copy; the folder in front of the name above did not matter.
        Assert.Same(data, Language.ConvertLanguagePack("text.csv", data));
        Assert.Same(data, Language.ConvertLanguagePack("other.txt", data));
        Assert.Same(data, Language.ConvertLanguagePack("text.TXT", data));
    }

    [Theory]
    [InlineData("\"@language\",\"en-US\"\n\"#00002\",\"a\"\n,\"b\"", "1階", "Floor 1")]
    [InlineData("\"@language\",\"en-US\"\n\"#00003\",\"Both\"\n\"#00000\",\"Lenz\"", "二つ", "Two")]
    public void ATranslationOfAnotherNumberOfCellsThanItsSourceLeavesTheLineAsShipped(string pack, string key, string shipped)
    {
        // Record 2 has one source cell and gets two, record 3 has two and gets one; neither is
        // applied, since a different count would shift the cells after it. The rest of the pack
        // still works, as Lenz for record 0 shows.
        Assert.True(Language.SetLanguagePack("p.csv", Encoding.UTF8.GetBytes(pack), false));
        Assert.Equal(shipped, Language.LT(key));
        string converted = Encoding.UTF8.GetString(Language.ConvertLanguagePack("text.txt", Encoding.UTF8.GetBytes(TEXT_TXT)));
        string[] lines = converted.Split('\n');
        string[] before = TEXT_TXT.Split('\n');
        Assert.Equal(before.Select(l => l.Split('\t').Length), lines.Select(l => l.Split('\t').Length));
        Assert.Equal(TEXT_TXT.Replace("Spring", pack.Contains("Lenz") ? "Lenz" : "Spring"), converted);
    }

    [Fact]
    public void TheLibraryTextsTakeThePacksColumnWhileThePackIsLoaded()
    {
        Assert.True(Language.SetLanguagePack("p.csv", Pack("ko-KR", "100", "\"#00004\",\"해제\""), false));
        Assert.Equal("해제", Language.TranslateSoftLabel("解除"));
        // This text is in no template record, so the built-in English word is used.
        Assert.Equal("Confirm", Language.TranslateSoftLabel("決定"));
        Assert.True(Language.SetLanguagePack("q.csv", Pack("ko-KR", "100", "\"#00000\",\"봄\""), false));
        // A later pack that does not speak of the text does not keep the earlier pack's word.
        Assert.Equal("Cancel", Language.TranslateSoftLabel("解除"));
    }

    [Fact]
    public void ThePackOfAnotherAppIsRefusedWherePacksAreMade()
    {
        Config.LANGUAGE = 1;
        Language.InitStaticFields();
        Box.AddAsset("language.dat", new ResourceArchiveWriter().AddText("config.inf", "[language settings]\n").ToBytes());
        // Init comes after the archive with its settings file is in place, and the next line
        // confirms that packs can be made in this state. Only then is the foreign application
        // number tried.
        Language.Init();
        Assert.True(Language.IsLanguageCreate());
        byte[] other = Encoding.UTF8.GetBytes("\"@language\",\"th-TH\"\n\"@appli\",\"99\"\n\"#00000\",\"x\"");
        Assert.False(Language.SetLanguagePack("p.csv", other, false));
        Assert.Equal("The language packs for different applications.", Language.GetLanguagePackError());
    }

    // ------------------------------------------------------------------ choosing

    [Fact]
    public void InAJapaneseBuildChoosingEnglishLoadsTheTablesAndChoosingJapaneseClearsThem()
    {
        // The built-in languages need no bytes. With true as the last argument the choice is also
        // written to the preferences; the later change to Japanese passes false.
        Assert.True(Language.SetLanguagePack(Language.VELMO_ENGLISH, null, true));
        Assert.True(Language.English());
        Assert.Equal("Spring", Language.LT("春"));
        Assert.Equal(Language.VELMO_ENGLISH, PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
        Assert.True(Language.SetLanguagePack(Language.VELMO_JAPANESE, null, false));
        Assert.True(Language.Japanese());
        Assert.Equal("日本語", Language.GetLanguagePackTitle());
    }

    [Fact]
    public void ACustomPackIsStoredWithItsLocationAndNothingOfItIsSent()
    {
        Assert.True(Language.SetLanguagePack("https://example.invalid/thai.csv", ThaiPack(), true));
        var prefs = PreferenceStores.Engine;
        Assert.Equal("https://example.invalid/thai.csv", prefs.GetString(Language.PREF_LANG_PACK));
        Assert.Equal("https://example.invalid/thai.csv", Language.GetCustomLanguagePackLocation());
        Assert.Equal("0", prefs.GetString(Language.PREF_CUSTOM_LANG_SEND));
        // The pack's bytes are stored exactly as given. After a switch to Japanese, the same
        // location without bytes must load again from this copy.
        Assert.Equal(ThaiPack(), Storage.Read(1, false, Language.CUSTOM_LANG_FILE));
        Assert.Equal("Someone", Language.GetLanguagePackAuthor());
        Language.SetLanguagePack(Language.VELMO_JAPANESE, null, false);
        Assert.True(Language.SetLanguagePack("https://example.invalid/thai.csv", null, false));
        Assert.Equal("ฤดูใบไม้ผลิ", Language.LT("春"));
    }

    [Fact]
    public void AMissingCustomPackIsNoChoice()
    {
        // No bytes are given and none were stored for this path, so the call fails and the
        // language stays.
        Assert.False(Language.SetLanguagePack("/home/someone/pack.csv", null, false));
        Assert.True(Language.Japanese());
        // No pack at all shows the language in force.
        Assert.True(Language.SetLanguagePack(null, null, false));
        Assert.Equal("ja-JP", Language.GetLanguageCode());
        Assert.Equal("有償", Language.TranslateText("有償", true));
    }

    [Fact]
    public void APackThatBreaksADataFileIsDroppedForJapaneseAndTheStoredChoiceIsForgotten()
    {
        Assert.True(Language.SetLanguagePack("thai.csv", ThaiPack(), true));
        // The pack loaded without complaint and is given up only later, when a data file fails.
        // The stored choice must go as well, or the next start would pick the same pack again; the
        // error names the data file.
        Language.DropLanguagePack("text.txt", new FormatException("line 3 has too few cells"));
        Assert.True(Language.Japanese());
        Assert.Null(Language.GetLanguagePackRecords());
        Assert.Null(PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
        Assert.Contains("text.txt", Language.GetLanguagePackError());
        Assert.NotEqual("ฤดูใบไม้ผลิ", Language.LT("春"));
    }

    [Fact]
    public void TheCodeIsWrittenLanguageDashRegionAndNamesItsFolders()
    {
        Assert.True(Language.SetLanguagePack("p.csv", Pack("zh-hk", "100", "\"#00000\",\"春天\""), false));
        Assert.Equal("zh-HK", Language.GetLanguageCode());
        // The region is put into capitals first. Hong Kong also looks into the Taiwan folder
        // before the plain zh one, while a code without a region gives a single folder.
        Assert.Equal(new[] { "zh-HK", "zh-TW", "zh" }, Language.GetLanguagePackFolders());
        Assert.Equal("中文(繁體)", Language.GetTitle("zh-HK"));
        Assert.True(Language.SetLanguagePack("q.csv", Pack("fr", "100", "\"#00000\",\"printemps\""), false));
        Assert.Equal(new[] { "fr" }, Language.GetLanguagePackFolders());
    }

    [Fact]
    public void HeadersReadAsListsShowThem()
    {
        // Header names may have blanks, capitals or no quotes. Reading stops at the first record,
        // so the scale after it is not seen. The title shown is the language's own name instead of
        // the pack's, the version loses its remark, and a default stands in for the missing
        // author.
        var info = Language.GetLanguagePackInfo(Encoding.UTF8.GetBytes(" \"@Title\" ,\"Mine\"\n@language,ko-KR\n\"@version\",\"1.05 - Do not change\"\n\"#00001\",\"x\"\n\"@scale\",\"80\""));
        Assert.Equal("한국어", info.Title);
        Assert.Equal("ko-KR", info.Code);
        Assert.Equal("1.05", info.Version);
        Assert.Equal("Quennel", info.Author);
        Assert.Null(info.Scale);
        // No bytes at all give an empty description instead of an exception.
        Assert.Null(Language.GetLanguagePackInfo(null).Code);
    }

    [Fact]
    public void StartUpOffersTheArchivesPacksAndAppliesTheStoredOne()
    {
        Config.LANGUAGE = 1;
        Language.InitStaticFields();
        byte[] main = Pack("th-TH", "100", "\"#00000\",\"หลัก\"");
        byte[] partial = Pack("th-TH", "100", "\"#00002\",\"ชั้น 1\"");
        // The partial pack is put in ahead of the main one, yet the offered entry must list the
        // main one first. An entry holds the title, the files and the code, in that order.
        LanguageArchive(("config.inf", Encoding.UTF8.GetBytes("[language settings]\n")), ("thai(cpy).csv", partial), ("thai.csv", main));
        var prefs = PreferenceStores.Engine;
        prefs.SetString(Language.PREF_LANG_PACK, "thai.csv,thai(cpy).csv");
        prefs.SetString(Language.PREF_LANG_MATCH, "1");
        // The last locale is stored as the current one, so that start-up finds no change of device
        // language beside the stored choice.
        prefs.SetString(Language.PREF_LAST_LOCALE, java.util.JLocale.GetDefault().ToString());
        Language.Init();
        string[][] offered = Language.GetSystemLanguagePackFiles()!;
        Assert.Contains(offered, e => e[1] == "thai.csv,thai(cpy).csv" && e[2] == "th-TH" && e[0] == "Test");
        Assert.Equal("th-TH", Language.GetLanguageCode());
        Assert.Equal("หลัก", Language.LT("春"));
        Assert.Equal("ชั้น 1", Language.LT("1階"));
    }

    [Fact]
    public void AStoredPackThatFailsAtStartUpFallsBackToTheBuiltInLanguage()
    {
        Config.LANGUAGE = 1;
        Language.InitStaticFields();
        LanguageArchive(("config.inf", Encoding.UTF8.GetBytes("[language settings]\n")));
        var prefs = PreferenceStores.Engine;
        prefs.SetString(Language.PREF_LANG_PACK, "gone.csv");
        prefs.SetString(Language.PREF_LANG_MATCH, "1");
        prefs.SetString(Language.PREF_LAST_LOCALE, java.util.JLocale.GetDefault().ToString());
        Language.Init();
        Assert.True(Language.English());
        Assert.Null(Language.GetLanguagePackRecords());
        // The failed choice is left as an empty string, whereas dropping a pack at run time
        // removes the entry. The error survives Init and still names the pack.
        Assert.Equal("", prefs.GetString(Language.PREF_LANG_PACK));
        Assert.Contains("gone.csv", Language.GetLanguagePackError());
    }
}
