using System;
using System.Linq;
using System.Text;
using java.net;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The request URL: form encoding, identifying keys, hosts, the scramble and its digests, and the way back.</summary>
public class RequestFormatTests
{
    private const string HOST = "https://game.test/";

    [Theory]
    [InlineData("~", "%7E")]
    [InlineData("A", "%41")]
    [InlineData("0", "%30")]
    [InlineData("A b", "%41+%62")]
    [InlineData("*-._", "*-._")]
    [InlineData("é", "%C3%A9")]
    [InlineData("ピ", "%E3%83%94")]
    public void TheEncoderKeepsOnlyItsTableAndWritesEveryOtherByteInHex(string text, string encoded)
    {
        Assert.Equal(encoded, URLEncoder.Encode(text));
        Assert.Equal(text, URLDecoder.Decode(encoded));
    }

    [Theory]
    [InlineData("%")]
    [InlineData("a%4")]
    [InlineData("%zz")]
    public void APercentWithoutTwoHexDigitsFailsTheDecoder(string text)
    {
        Assert.Throws<FormatException>(() => URLDecoder.Decode(text));
    }

    [Theory]
    [InlineData("pid", "42", "&pid=%34%32")]
    [InlineData("&pid", "42", "&pid=%34%32")]
    [InlineData("pid=", "4\b2\b", "&pid=%34%32")]
    [InlineData("pid", "", "")]
    [InlineData("pid", null, "")]
    public void AQueryPairGetsItsMarksAndAnEmptyValueDropsIt(string key, string? value, string pair)
    {
        Assert.Equal(pair, VelmoBase.MakeQuery(key, value));
    }

    private static ServiceClient _client(string userId)
    {
        var client = new ServiceClient();
        client.LoginWith(new[] { "100", "1700000000000", userId, "7", "1" });
        client.SetHost(HOST);
        return client;
    }

    [Fact]
    public void AGameRequestIsScrambledSignedAndOpensBackToTheCallersPairsThenTheMissingKeys()
    {
        using var box = new StorageSandbox();
        ServiceClient client = _client("42");
        try
        {
            string url = client.MakeUrl("gift.php" + VelmoBase.MakeQuery("ver", 7) + VelmoBase.MakeQuery("pw", "a b"), null);
            Assert.StartsWith(HOST + "android/gm" + Config.PID + "/cgi/gift.php?_1=", url);
            string[] pairs = url.Substring(url.IndexOf('?') + 1).Split('&');
            Assert.Equal(new[] { "_1", "_2", "hl", "log", "pkg" }, pairs.Select(p => p.Split('=')[0]));
            string scrambled = URLDecoder.Decode(pairs[0].Substring(3));
            Assert.Equal("_2=" + MD5.GetValue(Encoding.UTF8.GetBytes(scrambled)), pairs[1]);
            Assert.Equal("hl=" + (Language.Japanese() ? "ja" : "en"), pairs[2]);
            Assert.Equal("log=222", pairs[3]);
            byte[] plain = Convert.FromBase64String(scrambled);
            for (int i = 0; i < plain.Length; i++) plain[i] ^= ProtocolSettings.Current.QueryKey[i % 3];
            Assert.Equal("ver=%37&pw=%61+%62&pid=" + URLEncoder.Encode(Config.PID.ToString()) + "&userid=%34%32", Encoding.UTF8.GetString(plain));
            Assert.Equal(HOST + "android/gm" + Config.PID + "/cgi/gift.php?ver=7&pw=a b&pid=" + Config.PID + "&userid=42&pkg=", VelmoBase.DecodeUrl(url));
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void TheQuerySplitsAtAQuestionMarkAsAtAnAmpersandAndAnEmptyUserIdSendsNoKey()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        client.SetHost(HOST);
        Assert.Equal(client.MakeUrl("a.php?x=%31"), client.MakeUrl("a.php&x=%31"));
        Assert.DoesNotContain("userid", VelmoBase.DecodeUrl(client.MakeUrl("a.php")));
    }

    [Fact]
    public void ABodyIsSignedAsUnderscoreThreeAndAGetHasNone()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        client.SetHost(HOST);
        byte[] body = Encoding.ASCII.GetBytes("0123456789");
        Assert.Contains("&_3=" + MD5.GetValue(body) + "&", client.MakeUrl("a.php", body));
        Assert.DoesNotContain("_3=", client.MakeUrl("a.php", null));
    }

    [Theory]
    [InlineData("virtual_currency.php&mode=1", "https://dev-pay.velmo.example/vc/cgi/virtual_currency.php?_1=")]
    [InlineData("https://backup.test/cgi/server.php&a=1", "https://backup.test/cgi/server.php?_1=")]
    [InlineData("/gm9/cgi/x.php", HOST + "/gm9/cgi/x.php?_1=")]
    [InlineData("x.php?sync=startUpSync", HOST + "android/gm25/cgi/x.php?_1=")]
    public void TheScriptChoosesItsHost(string cgi, string start)
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        client.SetHost(HOST);
        string url = client.MakeUrl(cgi);
        Assert.StartsWith(start, url);
        Assert.Equal(cgi.Contains("startUpSync"), url.EndsWith("&sus=1", StringComparison.Ordinal));
    }

    [Fact]
    public void ALogLevelOfTheScriptsBaseNameTravelsInThePlainPart()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        client.SetHost(HOST);
        client.SetLogLevel("appli", 1, 0, -1);
        Assert.Contains("&log=103&", client.MakeUrl("com/cgi/appli.php"));
    }

    [Fact]
    public void TheTextScramblerPairComesBack()
    {
        using var box = new StorageSandbox();
        Config.DEBUG = true;
        string values = VelmoBase.Encode("ピュジローラ 1");
        Assert.Matches("^[0-9]+(,[0-9]+)*$", values);
        Assert.Equal("ピュジローラ 1", VelmoBase.Decode(values.Split(',').Select(int.Parse).ToArray()));
        Config.DEBUG = false;
        Assert.Equal("", VelmoBase.Encode("x"));
    }
}
