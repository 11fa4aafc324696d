using java.util;
using Pugilora.Tests.support;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

[Collection(SharedStateCollection.NAME)]
public class JLocaleTest
{
    [Fact]
    public void TextsAndEquality()
    {
        Assert.Equal("", JLocale.ROOT.ToString());
        Assert.Equal("ja-JP", JLocale.JAPAN.ToString());
        Assert.Equal("ja", JLocale.JAPANESE.ToString());
        Assert.True(JLocale.PRC == JLocale.CHINA);
        Assert.True(JLocale.PRC.Equals(new JLocale("zh", "CN")));
        Assert.False(JLocale.JAPAN.Equals(null));
        Assert.False(JLocale.JAPAN == null);
        Assert.True(JLocale.JAPAN != JLocale.JAPANESE);
        Assert.Equal("", JLocale.ENGLISH.GetCountry());
        Assert.Equal("TW", JLocale.TAIWAN.GetCountry());
    }

    [Theory]
    [InlineData("en-US", "en", "US")]
    [InlineData("ja", "ja", "")]
    public void DefaultFollowsTheLanguageEmulation(string emulation, string language, string country)
    {
        IPreferenceStore saved = PreferenceStores.Engine;
        try
        {
            PreferenceStores.Engine = new MemoryPreferenceStore();
            PreferenceStores.Engine.SetString("LANGUAGE_EMULATION", emulation);
            JLocale._forgetDefault();
            JLocale locale = JLocale.GetDefault();
            Assert.Equal(language, locale.GetLanguage());
            Assert.Equal(country, locale.GetCountry());
            PreferenceStores.Engine.SetString("LANGUAGE_EMULATION", "fr-FR");
            Assert.Same(locale, JLocale.GetDefault());
        }
        finally
        {
            PreferenceStores.Engine = saved;
            JLocale._forgetDefault();
        }
    }

    [Fact]
    public void WithoutEmulationTheDeviceDecides()
    {
        JLocale._forgetDefault();
        try
        {
            JLocale locale = JLocale.GetDefault();
            Assert.NotEqual("", locale.GetLanguage());
        }
        finally
        {
            JLocale._forgetDefault();
        }
    }
}
