/*
 * Checks the translations built into Language from two sides: through its translate methods, and
 * by reading its private tables through reflection. Language keeps its settings in static state,
 * so the class belongs to the shared-state collection and holds a TextScope that is disposed after
 * each case. Each translating case sets the language, and where needed the language pack code,
 * before it asks for a text.
 */
using System;
using System.Linq;
using System.Reflection;
using Pugilora.Tests.support;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>The library's own translations: the translate, soft-label and multi-language tables.</summary>
[Collection(SharedStateCollection.NAME)]
public class BuiltInTableTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The fields are found by name and only as private statics; renaming one or making it public
    /// makes the lookup return null and the tests fail.
    /// </summary>
    private static string[][] Table(string name) =>
        (string[][])typeof(Language).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    [Theory]
    [InlineData("通信に失敗しました", "A communication error occurred.")]
    [InlineData("チケットが最大の<0>枚を超えてしまいます。", "You can't exceed <0> tickets.")]
    [InlineData("<0>時間<1>分", "<0> hr <1> min")]
    [InlineData("ﾌﾚﾝﾄﾞから <co=254,233,1><0></co>時間<co=254,233,1><1></co>分 取得", "You got a friend bonus of <co=254,233,1><0></co> hr <co=254,233,1><1></co> min.")]
    [InlineData("<0>年", "Yr <0>")]
    [InlineData("お金が足りません", "You don't have enough money.")]
    [InlineData("ドル", "$")]
    [InlineData("円", "¥")]
    [InlineData("\\100 = $1というレートです", "Note that ￥100 = ＄1.")]
    [InlineData("設定します", "")]
    [InlineData("おっと…<br>本部との<co=3C64C8>通信に失敗</co>してしまいました。", "Oops...<br>We <co=60,100,200>couldn't reach</co> the head office.")]
    [InlineData("ﾌﾌﾌﾌ。\nどれにします", "Heh heh heh.<br>What'll it be?")]
    [InlineData("システム準備中", "Preparing system...")]
    public void EnglishTranslatesTheLibrarysOwnTexts(string japanese, string english)
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        // Colours may be written differently in key and answer: 3C64C8 in the Japanese is
        // 60,100,200 in the English, the same three values in hexadecimal and decimal.
        Assert.Equal(english, Language.TranslateText(japanese, true));
        Language.SetCurrentLanguage(Language.JAPANESE);
        // In Japanese a text answers as itself, except that a backslash comes out as a yen sign.
        // Letter case is ignored in this comparison.
        Assert.Equal(japanese.Replace("\\", "¥"), Language.TranslateText(japanese, true), ignoreCase: true);
    }

    [Theory]
    [InlineData("決定", "Confirm")]
    [InlineData("vezozid", "Tuvali")]
    [InlineData("GET!!", "GET !!")]
    [InlineData("復元", "Restore")]
    public void SoftLabelsHaveTheirEnglish(string label, string english)
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        // Soft labels have a method and a table of their own, apart from TranslateText.
        Assert.Equal(english, Language.TranslateSoftLabel(label));
    }

    [Fact]
    public void TheTablesHoldTheirRowsAndNoKeyTwice()
    {
        // The row counts are exact, so adding or removing a row in Language means changing the
        // number here.
        foreach ((string name, int rows) in new[] { ("BUILTIN_TRANSLATE_TABLE_SOURCE", 302), ("BUILTIN_SOFTLABEL_TABLE_SOURCE", 94), ("BUILTIN_MULTI_LANG_TABLE", 13) })
        {
            string[][] table = Table(name);
            Assert.Equal(rows, table.Length);
            // Column 0 is the key. Ordinal comparison keeps full-width and half-width forms apart
            // as different keys.
            Assert.Equal(rows, table.Select(r => r[0]).Distinct(StringComparer.Ordinal).Count());
            Assert.All(table, r => Assert.True(r.Length >= 2));
        }
        // Just one key may have an empty translation; the key is passed as the message so that a
        // failure names the row.
        Assert.All(Table("BUILTIN_TRANSLATE_TABLE_SOURCE"), r => Assert.True(r[1].Length > 0 || r[0] == "設定します", r[0]));
    }

    [Theory]
    [InlineData("ko", "有償", "유료")]
    [InlineData("ko", "システム準備中", "Preparing system...")]
    [InlineData("zh-SG", "無償", "免費")]
    [InlineData("zh-HK", "無償", "免费")]
    [InlineData("zh", "ｷｬﾝｾﾙ", "取消")]
    [InlineData("th-TH", "ゲームを再起動して下さい。", "โปรดทำการเปิดตัวเกมใหม่อีกครั้ง")]
    [InlineData("th-TH", "有償", "Paid")]
    [InlineData("fr-FR", "有償", "Paid")]
    [InlineData("en-GB", "広告まで <0>秒", "Ad in <0> sec.")]
    public void TheMultiLanguageTableAnswersInTheLanguageOfTheCode(string code, string japanese, string expected)
    {
        // The code picks the column, and a text without an entry for it falls back to English:
        // "th-TH" has its own text for the restart message, but gives "Paid" for 有償, as "fr-FR"
        // does.
        Language.SetCurrentLanguage(Language.ENGLISH);
        Language.SetLanguagePackCode(code);
        Assert.Equal(expected, Language.TranslateText(japanese, true));
        // Without translation these texts still show in the language of the code.
        Language.TranslateEnable = false;
        Assert.Equal(expected, Language.TranslateText(japanese, true));
    }

    [Fact]
    public void JapaneseWithAnUnknownCodeKeepsTheJapaneseAndAPhoneBuildReadsNoControllerTexts()
    {
        Language.SetCurrentLanguage(Language.JAPANESE);
        Language.SetLanguagePackCode("fr-FR");
        // The same code gives "Paid" when the current language is English, so the current language
        // decides whether an unknown code falls back to English or leaves the Japanese alone.
        Assert.Equal("有償", Language.TranslateText("有償", true));
        Language.MakeBuiltInMultiLangTable();
        // The table has just been built, so the false answer means that it holds no console text
        // for this key, not that it was missing.
        Assert.False(Language.TranslateConsoleText("有償", out _));
    }
}
