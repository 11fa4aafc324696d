/*
 * Checks the text form and value equality of JLocale, and how the default locale is chosen. The
 * nested class writes the LANGUAGE_EMULATION preference inside a ProgramScope, then calls
 * GetDefault, so the preference must be set before the first call.
 */
using java.util;
using Pugilora.Tests.support;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JLocaleTest
{
    [Fact]
    public void TextsAndEquality()
    {
        Assert.Equal("", JLocale.ROOT.ToString());
        Assert.Equal("ja-JP", JLocale.JAPAN.ToString());
        Assert.Equal("ja", JLocale.JAPANESE.ToString());
        Assert.True(JLocale.PRC == JLocale.CHINA);
        // Equality goes by language and country, so a freshly built locale matches the constant.
        Assert.True(JLocale.PRC.Equals(new JLocale("zh", "CN")));
        Assert.False(JLocale.JAPAN.Equals(null));
        Assert.False(JLocale.JAPAN == null);
        Assert.True(JLocale.JAPAN != JLocale.JAPANESE);
        Assert.Equal("", JLocale.ENGLISH.GetCountry());
        Assert.Equal("TW", JLocale.TAIWAN.GetCountry());
    }

    /// <summary>The default is read once from the preferences and kept for the whole process.</summary>
    public class TheDefault
    {
        [Theory]
        [InlineData("en-US", "en", "US")]
        [InlineData("ja", "ja", "")]
        public void DefaultFollowsTheLanguageEmulation(string emulation, string language, string country)
        {
            // The two rows expect different defaults although the default is kept once read, so
            // each scope has to start without one.
            using var scope = new ProgramScope();
            PreferenceStores.Engine.SetString("LANGUAGE_EMULATION", emulation);
            JLocale locale = JLocale.GetDefault();
            Assert.Equal(language, locale.GetLanguage());
            Assert.Equal(country, locale.GetCountry());
            PreferenceStores.Engine.SetString("LANGUAGE_EMULATION", "fr-FR");
            // A later change of the preference must not replace the locale already handed out.
            Assert.Same(locale, JLocale.GetDefault());
        }

        [Fact]
        public void WithoutEmulationTheDeviceDecides()
        {
            using var scope = new ProgramScope();
            JLocale locale = JLocale.GetDefault();
            // The language depends on the machine, so the test asks just for some value.
            Assert.NotEqual("", locale.GetLanguage());
        }
    }
}
