using System;
using System.Text;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>A language pack the player names: fetched from the stand-in whole, refused over its cap, off https or offline.</summary>
public class LanguagePackDownloadTests
{
    private static readonly byte[] PACK = Encoding.UTF8.GetBytes("\"@title\",\"Test\"\n\"@language\",\"th-TH\"\n\"@author\",\"Someone\"\n\"#00000\",\"ฤดูใบไม้ผลิ\"");

    [Fact]
    public void APackFromTheStandInArrivesWholeAndOneOverTheCapDoesNot()
    {
        using var online = new OnlineRun();
        online.Server.Answer = _ => StandInServer.Reply.Raw(PACK);
        var got = online.OnWorker(() => VelmoBase.DownloadLanguagePack(online.Server.Host + "packs/thai.csv"));
        Assert.Null(got.failure);
        Assert.Equal(PACK, got.answer);
        Assert.Equal("th-TH", Language.GetLanguagePackInfo(got.answer).Code);
        ProtocolSettings.Current.MaxLanguagePackBytes = PACK.Length - 1;
        got = online.OnWorker(() => VelmoBase.DownloadLanguagePack(online.Server.Host + "packs/thai.csv"));
        Assert.IsType<HttpError>(got.failure);
        Assert.Null(got.answer);
    }

    [Theory]
    [InlineData("http://example.invalid/thai.csv", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("STAND-IN", true)]
    public void NoRequestLeavesForAPlainRemoteAddressOrWhileOffline(string url, bool offline)
    {
        using var online = new OnlineRun();
        VelmoBase.OfflineMode = offline;
        var got = online.OnWorker(() => VelmoBase.DownloadLanguagePack(url == "STAND-IN" ? online.Server.Host + "thai.csv" : url));
        Assert.IsType<HttpError>(got.failure);
        Assert.Equal(0, online.Server.Connections);
    }

    [Fact]
    public void TheEditingPageNamesItsFilesWithoutBlanksAndPercentEncoded()
    {
        using var online = new OnlineRun();
        string url = online.Client.MakeLangPackWebUrl("my pack\u3000(org).csv", "a&b=c.csv");
        Assert.EndsWith("com/cgi/langpack.php?file=mypack%28org%29.csv&file2=a%26b%3Dc.csv", url);
    }
}
