using System.Text;
using Pugilora.Content;
using Pugilora.Content.tables;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>The newspaper's table: an item needs at least one page, and the check names the row that has none.</summary>
public sealed class NewsTableTests
{
    private static string _convert(string text) =>
        TableStep.Convert(TableSchemas.ALL["News"], "News.tsv", Encoding.UTF8.GetBytes("row\ttitleName\ttext\n" + text));

    [Theory]
    [InlineData("ニュース0\t見出し\t")]
    [InlineData("ニュース0\t見出し\t-")]
    public void AnItemWithoutAPageIsRefusedNamingItsRow(string line)
    {
        ContentException e = Assert.Throws<ContentException>(() => _convert(line));

        Assert.Contains("ニュース0", e.Message);
        Assert.Contains("a news item without a page", e.Message);
    }

    [Fact]
    public void AnItemOfPagesIsKeptPageByPage() =>
        Assert.Equal("見出し\t2\t一枚目\t二枚目\n", _convert("ニュース0\t見出し\t一枚目|二枚目"));
}
