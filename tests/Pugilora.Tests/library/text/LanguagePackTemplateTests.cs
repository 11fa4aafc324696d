/*
 * Checks the making of translation templates: numbered source texts go in, and out comes a CSV of
 * headers and records in which repeated or numbered names are shortened to formulas. The
 * constructor puts an English and a Japanese template into the sandbox of the TextScope, and the
 * tests call MakeLangPackTemplate, OptimizeLanguagePack or ReadLangPackRecords on them. One test
 * loads the shortened output again to show that nothing is lost, another fills it from a different
 * application's pack. Config and Language are static, hence the shared collection and the scope
 * disposed after each test.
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

/// <summary>Templates for translators and their shortening.</summary>
[Collection(SharedStateCollection.NAME)]
public class LanguagePackTemplateTests : IDisposable
{
    /// <summary>
    /// Each group of records exercises one case: 0 to 2 differ in the final digit, 3 runs over two
    /// cells, 4 is a bare tag, 5 and 6 are equal, 7 extends them by a digit and 8 is digits only.
    /// </summary>
    private const string TEMPLATE =
        "0,text,0-1,Floor 1\n" +
        "1,text,1-1,Floor 2\n" +
        "2,text,2-1,Floor 3\n" +
        "3,text,3-1,Say \"hi\"\n" +
        ",,,again\n" +
        "4,text,4-1,<po=r>\n" +
        "5,text,5-1,Gym\n" +
        "6,text,6-1,Gym\n" +
        "7,text,7-1,Gym2\n" +
        "8,text,8-1,2024\n";

    private readonly TextScope scope_ = new TextScope(sandbox: true);

    public LanguagePackTemplateTests()
    {
        Config.DEBUG = true;
        Config.PRINT = false;
        Config.OUTPUT_CSV_NAME = "Pugilora";
        // The English asset gets CRLF endings and the Japanese one LF, so both are read; the
        // expected lines carry no carriage return.
        Box.AddAsset("language_pack_template_en.txt", Encoding.UTF8.GetBytes(TEMPLATE.Replace("\n", "\r\n")));
        Box.AddAsset("language_pack_template_ja.txt", Encoding.UTF8.GetBytes(TEMPLATE));
    }

    public void Dispose() => scope_.Dispose();

    private StorageSandbox Box => scope_.Sandbox;

    [Fact]
    public void AnEnglishTemplateHasTheSixHeadersAndTheRecordsToTranslate()
    {
        // The version 105 is written as 1.05 in the header.
        Language.MakeLangPackTemplate(false, 105, out string file, out string org, out string? copy, false);
        string[] lines = org.Split('\n');
        Assert.Equal(new[]
        {
            "\"@title\",\"English\"", "\"@language\",\"en-US\"", "\"@scale\",\"auto\"", "\"@appli\",\"25 - Do not change\"",
            "\"@version\",\"1.05 - Do not change\"", "\"@author\",\"Your Name\"",
        }, lines.Take(6));
        Assert.Equal("\"#00000\",\"Floor 1\"", lines[6]);
        // The formula takes "Floor 1" without its last character and appends the digit, which
        // gives "Floor 2" again. Record 8 is all digits and is written out in full.
        Assert.Equal("\"#00001\",\"=MID(#00000,1,-1)&'2'\"", lines[7]);
        Assert.Equal("\"#00002\",\"=MID(#00000,1,-1)&'3'\"", lines[8]);
        Assert.Equal("\"#00003\",\"Say \"\"hi\"\"\"", lines[9]);
        Assert.Equal(",\"again\"", lines[10]);
        // A text that is only a position tag writes nothing; a repeated name refers to its first record.
        Assert.Equal("\"#00005\",\"Gym\"", lines[11]);
        Assert.Equal("\"#00006\",\"=#00005\"", lines[12]);
        Assert.Equal("\"#00007\",\"=MID(#00005,1)&'2'\"", lines[13]);
        Assert.Equal("\"#00008\",\"2024\"", lines[14]);
        Assert.Null(copy);
        Assert.Equal("Pugilora.csv", file);
        Assert.NotNull(Storage.Read(1, true, "text.txt"));
    }

    [Fact]
    public void TheShortenedTemplateLoadsBackToTheSameTexts()
    {
        Box.AddAsset("language_pack_format.txt", Encoding.UTF8.GetBytes("text,10,9\n"));
        Language.MakeLangPackTemplate(true, 100, out string file, out string data);
        Assert.Equal("Pugilora_ja.csv", file);
        // The header is changed to ko-KR so that the data loads as a pack for a language other
        // than Japanese. Loading resolves the formulas, so record 1 must read "Floor 2" and record
        // 6 "Gym".
        Assert.True(Language.SetLanguagePack("p.csv", Encoding.UTF8.GetBytes(data.Replace("\"ja-JP\"", "\"ko-KR\"")), false));
        Language.LangPackRecord?[] r = Language.GetLanguagePackRecords()!;
        Assert.Equal(new[] { "Floor 1", "Floor 2", "Floor 3" }, new[] { r[0]!.To[0], r[1]!.To[0], r[2]!.To[0] });
        Assert.Equal(new[] { "Say \"hi\"", "again" }, r[3]!.To);
        Assert.Equal("Gym", r[6]!.To[0]);
        Assert.Equal("Gym2", r[7]!.To[0]);
    }

    [Fact]
    public void OtherAppsPacksInTheDevicesLanguageFillTheTemplateAndCanBeSetApart()
    {
        PreferenceStores.Engine.SetString("LANGUAGE_EMULATION", "ko-KR");
        // The default locale is forgotten after the preference is set, so that the next look at it
        // finds ko-KR, as the _ko in the file name shows.
        java.util.JLocale._forgetDefault();
        // Their numbers 10 and 11 stand for our 0 and 3, so a translation can only be matched by
        // its source text, continuation cell included.
        string theirTemplate = "10,text,0-0,Floor 1\n11,text,1-0,Say \"hi\"\n,,,again\n";
        string theirPack = "\"@title\",\"한국어 팩\"\n\"@language\",\"ko-KR\"\n\"@author\",\"Kim\"\n\"#00010\",\"1층\"\n\"#00011\",\"안녕\"\n,\"다시\"";
        Box.AddAsset("language.dat", new ResourceArchiveWriter()
            .Add("other/language_pack_template_ja.txt", Encoding.UTF8.GetBytes(theirTemplate))
            .Add("other/other_ko.csv", Encoding.UTF8.GetBytes(theirPack))
            .Add("other/other_en.csv", Encoding.UTF8.GetBytes("\"@language\",\"en-US\"\n\"#00010\",\"x\"")).ToBytes());
        Language.MakeLangPackTemplate(true, 100, out string file, out string org, out string? copy, true);
        Assert.Equal("Pugilora_ko.csv", file);
        Assert.NotNull(copy);
        string[] set = copy!.Split('\n');
        Assert.Equal("\"@title\",\"한국어 팩\"", set[0]);
        Assert.Equal("\"@language\",\"ko-KR\"", set[1]);
        Assert.Equal("\"@author\",\"Kim\"", set[5]);
        Assert.Contains("\"#00000\",\"1층\"", set);
        // A name formula on a record filled from elsewhere goes with it.
        Assert.Contains("\"#00002\",\"=MID(#00000,1,-1)&'3'\"", set);
        Assert.Contains("\"#00003\",\"안녕\"", set);
        Assert.Contains(",\"다시\"", set);
        // The search covers the whole text, so no formula left in this half may refer to record 0
        // either; Gym, which their pack lacks, stays here.
        Assert.DoesNotContain("#00000", org);
        Assert.DoesNotContain("#00002", org);
        Assert.Contains("\"#00005\",\"Gym\"", org.Split('\n'));
    }

    [Fact]
    public void ARecordTheTemplateDoesNotKnowFailsTheOptimiserAndNothingElse()
    {
        Assert.Throws<System.IO.InvalidDataException>(() =>
            Language.OptimizeLanguagePack("\"@title\",\"x\"\n\"#00099\",\"y\"", TEMPLATE, out _, out _, out _, false));
        Assert.Throws<System.IO.InvalidDataException>(() =>
            Language.OptimizeLanguagePack("\"@title\",\"x\"", TEMPLATE, out _, out _, out _, false));
        Config.DEBUG = false;
        // This takes the place of the constructor's Japanese template. With DEBUG off the odd
        // number x1 is padded to five places and written, where the optimiser calls above throw.
        Box.AddAsset("language_pack_template_ja.txt", Encoding.UTF8.GetBytes("0,text,0-1,Floor 1\nx1,text,0-0,y\n"));
        Language.MakeLangPackTemplate(true, 100, out _, out string data);
        Assert.EndsWith("\"#00000\",\"Floor 1\"\n\"#000x1\",\"y\"", data);
    }

    [Fact]
    public void RecordLinesReadAsWrittenWithContinuations()
    {
        Language.LangPackRecord?[] r = Language.ReadLangPackRecords("\"@title\",\"x\"\n\"#00002\",\"a \"\"q\"\"\"\n,\"b\"\n\"#x\",\"skip\"\n,\"c\"");
        // The length is the highest number plus one. The unreadable #x opens no record, so its
        // continuation "c" joins record 2, and doubled quotes stay doubled at this stage.
        Assert.Equal(3, r.Length);
        Assert.Equal(new[] { "a \"\"q\"\"", "b", "c" }, r[2]!.To);
    }
}
