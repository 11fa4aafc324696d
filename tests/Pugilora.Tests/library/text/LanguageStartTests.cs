/*
 * Puts settings files and archives into a sandbox, runs the start-up of Language, and reads the
 * outcome from the offered packs, the engine preferences and a few look-ups. The constructor
 * resets the static state, a test then sets Config and adds its assets, and Language.Init comes
 * last, because it decides from what it finds at that moment. Two tests go past Init: one loads a
 * LanguageConfig directly, the other loads the translation tables. Config, Language and the
 * preferences are static, so the class belongs to the shared-state collection and disposes its
 * scope after each test.
 */
using System;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>The settings file and the choice of language at start-up.</summary>
[Collection(SharedStateCollection.NAME)]
public class LanguageStartTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the sandbox is already in place
    /// when the static fields are reset.
    /// </summary>
    private readonly TextScope scope_ = new TextScope(sandbox: true);

    public LanguageStartTests()
    {
        // Static fields outlive a test; without this reset, the packs and tables of an earlier
        // test could answer here. The value 1 set next gives the build that offers English first.
        Language.InitStaticFields();
        Config.LANGUAGE = 1;
        Config.REGIST_ENABLE = false;
    }

    public void Dispose() => scope_.Dispose();

    private StorageSandbox Box => scope_.Sandbox;

    /// <summary>
    /// Wraps the text as config.inf inside language.dat. Call it before Language.Init, which reads
    /// the archive.
    /// </summary>
    private void LanguageArchive(string config) =>
        Box.AddAsset("language.dat", new ResourceArchiveWriter().Add("config.inf", Encoding.UTF8.GetBytes(config)).ToBytes());

    [Fact]
    public void TheSettingsFileTakesTheSectionsOfThisBuild()
    {
        var c = new LanguageConfig();
        // Of the three language sections only the ".en" one counts, so neither "ko" nor "fr"
        // appears. Within it each "code" line starts a new entry: "zh-CN" is stored in lower case,
        // and "th!" loses its mark and gets the Disable flag instead.
        c.Load(Encoding.UTF8.GetBytes("[config]\nversion = 2\n[language settings ja]\ncode = ko\n[language settings.en]\ncode = zh-CN\npriority = 3\nflag = switch | create\ncode = th!\n[language settings]\ncode = fr\n"));
        Assert.Equal(2, c.version_);
        Assert.Equal(new[] { "zh-cn", "th" }, c.settings_.Select(s => s.code_).ToArray());
        Assert.Equal(302, c.settings_[0].priority_);
        Assert.Equal(LanguageConfig.Flag.Switch | LanguageConfig.Flag.Create, c.settings_[0].flag_);
        Assert.Equal(LanguageConfig.Flag.Disable, c.settings_[1].flag_);
        var error = Assert.Throws<FormatException>(() => c.Load(Encoding.UTF8.GetBytes("[global settings]\n\nflag = switch|fly\n")));
        Assert.Equal("Failed to load language setting.\r\n2:flag = switch|fly", error.Message);
    }

    [Fact]
    public void AnEnglishBuildOffersEnglishFirstAndJapaneseOnlyWhenRegistrationIsOn()
    {
        // The section is present but names no language, so the offer comes from the build settings
        // alone.
        LanguageArchive("[language settings]\n");
        Language.Init();
        Assert.Equal(new[] { "*English" }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]).ToArray());
        Assert.Equal("*English", PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
        // The second Init must start from the defaults again, not from the list the first one
        // built.
        Language.InitStaticFields();
        Config.REGIST_ENABLE = true;
        Language.Init();
        Assert.Equal(new[] { "*English", "*Japanese" }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]).ToArray());
    }

    [Fact]
    public void ABrokenSettingsFileStillOffersTheBuiltInLanguages()
    {
        Config.REGIST_ENABLE = true;
        // "high" is not a number, so the settings fail to load. Init must swallow that and offer
        // the same two languages as with empty settings and registration on.
        LanguageArchive("[language settings]\ncode = en\npriority = high\n");
        Language.Init();
        Assert.Equal(new[] { "*English", "*Japanese" }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]).ToArray());
        Assert.NotNull(PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0, 0, 0, 9, 0, 0, 0, 1 })]
    public void AnArchiveThatCannotBeReadStillOffersTheBuiltInLanguages(byte[] broken)
    {
        // With registration on, a readable archive would add Japanese, so its absence below shows
        // that the unreadable one counts as missing.
        Config.REGIST_ENABLE = true;
        Box.AddAsset("language.dat", broken);
        Language.Init();
        // As if there were no archive: this build's own language, and the start goes on.
        Assert.Equal(new[] { "*English" }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]).ToArray());
    }

    [Fact]
    public void AJapaneseBuildWithoutTheLanguageArchiveOffersJapaneseAlone()
    {
        // No archive is added, which leaves a single language and therefore nothing to switch to.
        Config.LANGUAGE = 0;
        Language.Init();
        Assert.Equal(new[] { "*Japanese" }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]).ToArray());
        Assert.False(Language.IsLanguageSwitch());
    }
    // The game's own build settings: the language follows the player unless the build fixes it.
    private void _playerLocale(string locale)
    {
        Config.LANGUAGE = -1;
        Config.LANG_EN_ENABLE = true;
        Config.TRANSLATE = true;
        // The emulated locale takes effect only once the remembered default is dropped, so the
        // next line must follow this one and both must precede Init.
        PreferenceStores.Engine.SetString("LANGUAGE_EMULATION", locale);
        java.util.JLocale._forgetDefault();
    }

    /// <summary>
    /// A single row is enough to count as having English texts.
    /// </summary>
    private void _englishTables() =>
        Box.AddAsset("xls.dat", new ResourceArchiveWriter().Add("text.txt", Encoding.UTF8.GetBytes("花\tFlower\n")).ToBytes());

    [Fact]
    public void AMasterDataArchiveWithoutTextTablesGivesNoEnglish()
    {
        _playerLocale("en-US");
        // The archive of that name also carries the game's master data, which is no translation.
        Box.AddAsset("xls.dat", new ResourceArchiveWriter().Add("Chara.txt", Encoding.UTF8.GetBytes("@id\tname\n0\t山田\n")).ToBytes());
        Language.Init();
        Assert.Equal(Language.JAPANESE, Language.Get());
        Assert.Equal("はい", Language.LT("はい"));
    }

    /// <summary>
    /// English needs both an English locale and the tables: "en-US" without tables and "ja-JP" with
    /// them both end in Japanese.
    /// </summary>
    [Theory]
    [InlineData("en-US", false, Language.JAPANESE, "はい", "*Japanese")]
    [InlineData("fr-FR", false, Language.JAPANESE, "はい", "*Japanese")]
    [InlineData("en-US", true, Language.ENGLISH, "Yes", "*English")]
    [InlineData("ja-JP", true, Language.JAPANESE, "はい", "*Japanese")]
    public void ThePlayersLocaleGivesEnglishOnlyWhereTheGameHasEnglishTexts(string locale, bool tables, int language, string yes, string chosen)
    {
        _playerLocale(locale);
        if (tables) _englishTables();
        Language.Init();
        Assert.Equal(language, Language.Get());
        // The table added here holds only "花", so "Yes" comes from the built-in texts.
        Assert.Equal(yes, Language.LT("はい"));
        // Japanese text keeps the Japanese rules of breaking lines.
        Assert.Equal(language == Language.JAPANESE, Language.IsJapaneseStyleTextLayout());
        Assert.Equal(chosen, PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
    }

    [Fact]
    public void WhereThePlayerMaySwitchAnEnglishLocaleStillStartsInJapaneseWithoutEnglishTexts()
    {
        _playerLocale("en-US");
        // The global flag puts both languages on offer, and Japanese comes first because no
        // English tables exist.
        LanguageArchive("[global settings]\nflag = switch\n");
        Language.Init();
        // English stays on offer for the player to choose, but the locale does not choose it.
        Assert.Equal(new[] { "*Japanese", "*English" }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]).ToArray());
        Assert.Equal("*Japanese", PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
        Assert.Equal("0", PreferenceStores.Engine.GetString(Language.PREF_LANG_MATCH));
        Assert.True(Language.Japanese());
        Assert.Equal("確認", Language.LT("確認"));
    }

    [Fact]
    public void TheTablesComeFromTheDataArchiveUnlessALoaderIsRegistered()
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        // The byte order mark must not become part of the first key, or "花" would not be found.
        // The file holds a backslash and an "n", which the load turns into a line break. The row
        // without a tab has no translation and reads as it stands.
        Box.AddAsset("xls.dat", new ResourceArchiveWriter()
            .Add("text.txt", Encoding.UTF8.GetBytes("\uFEFF花\tSpring\\nhas come\nひとつ\n"))
            .Add("softkey.txt", Encoding.UTF8.GetBytes("決定\tDecide\n")).ToBytes());
        Language.LoadTranslateTable();
        Assert.Equal("Spring\nhas come", Language.LT("花"));
        Assert.Equal("ひとつ", Language.LT("ひとつ"));
        // The built-in table answers "決定" before the soft-key table does, so the label is asked for as a label.
        Assert.Equal("Decide", Language.TranslateSoftLabel("決定"));
        bool called = false;
        Language.RegistTranslateTable(() => called = true);
        // The rows loaded from the archive have to go first, otherwise they would still answer "花"
        // and hide whether the registered loader replaced the archive.
        Language.ClearTextTable();
        Language.LoadTranslateTable();
        Assert.True(called);
        Assert.Equal("花", Language.LT("花"));
    }
}
