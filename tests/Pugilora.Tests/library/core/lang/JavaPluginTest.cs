using java.native;
using Xunit;

namespace Pugilora.Tests.library.platform;

public class JavaPluginTest
{
    [Theory]
    [InlineData("Asia/Tokyo", 32400000)]
    [InlineData("UTC", 0)]
    [InlineData("America/New_York", -18000000)]
    [InlineData("Asia/Kolkata", 19800000)]
    [InlineData("No/Such_Zone", 0)]
    public void OffsetsAreRawOffsetsWithoutDaylightSaving(string id, int expected)
    {
        Assert.Equal(expected, JavaPlugin.GetUtcOffset(id));
    }

    [Fact]
    public void DefaultsNameAZoneAndALocale()
    {
        Assert.False(string.IsNullOrEmpty(JavaPlugin.GetDefaultTimeZone()));
        string[] locale = JavaPlugin.GetDefaultLocale();
        Assert.Equal(2, locale.Length);
        Assert.False(string.IsNullOrEmpty(locale[0]));
        Assert.True(JavaPlugin.TotalMemory() >= JavaPlugin.FreeMemory());
    }
}
