/*
 * Pins the time zone offsets JavaPlugin reports in milliseconds, both looked up by id and listed
 * in its table, and checks the form of its default zone, locale and memory figures.
 */
using System.Linq;
using java.native;
using Xunit;

namespace Pugilora.Tests.library.platform;

public class JavaPluginTest
{
    /// <summary>
    /// Offsets are positive east of UTC: Kathmandu's 20700000 is 5 h 45 min. Etc/GMT names carry
    /// the opposite sign, so Etc/GMT+5 is -5 h. Ids are case-sensitive, and an unknown one gives 0,
    /// the same answer as UTC.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", 32400000)]
    [InlineData("UTC", 0)]
    [InlineData("America/New_York", -18000000)]
    [InlineData("Asia/Kolkata", 19800000)]
    [InlineData("Asia/Kathmandu", 20700000)]
    [InlineData("Etc/GMT+12", -43200000)]
    [InlineData("Etc/GMT+5", -18000000)]
    [InlineData("Asia/Riyadh87", 11220000)]
    [InlineData("Asia/Chita", 28800000)]
    [InlineData("JST", 32400000)]
    [InlineData("SystemV/PST8PDT", -28800000)]
    [InlineData("asia/tokyo", 0)]
    [InlineData("No/Such_Zone", 0)]
    public void OffsetsAreRawOffsetsWithoutDaylightSaving(string id, int expected)
    {
        Assert.Equal(expected, JavaPlugin.GetUtcOffset(id));
    }

    [Fact]
    public void TheTableHoldsItsZonesByOffsetThenId()
    {
        var table = JavaPlugin.UtcOffsetTable;
        Assert.Equal(623, table.Count);
        Assert.Equal(("Etc/GMT+12", -43200000), table[0]);
        Assert.Equal(50400000, table[^1].Offset);
        // The comparison is strict, so a repeated pair of offset and id fails as well as a
        // misplaced one.
        for (int i = 1; i < table.Count; i++)
        {
            Assert.True(table[i - 1].Offset < table[i].Offset
                || table[i - 1].Offset == table[i].Offset && string.CompareOrdinal(table[i - 1].Id, table[i].Id) < 0, table[i].Id);
        }
        Assert.Equal(41, table.Select(e => e.Offset).Distinct().Count());
    }

    [Fact]
    public void DefaultsNameAZoneAndALocale()
    {
        // These values depend on the machine, so only their form is checked; the second locale
        // element may be empty.
        Assert.False(string.IsNullOrEmpty(JavaPlugin.GetDefaultTimeZone()));
        string[] locale = JavaPlugin.GetDefaultLocale();
        Assert.Equal(2, locale.Length);
        Assert.False(string.IsNullOrEmpty(locale[0]));
        Assert.True(JavaPlugin.TotalMemory() >= JavaPlugin.FreeMemory());
    }
}
