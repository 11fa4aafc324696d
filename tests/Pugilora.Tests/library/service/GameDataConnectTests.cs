/*
 * Checks the game-data requests of ServiceClient together with the value encodings of VelmoBase
 * that they rest on. The encoding tests call static methods directly; the request tests get a
 * logged-in client from _client, script the server's binary or text reply, and then compare the
 * URL and body sent with the records returned. Replies are built by hand with StreamUtil, so their
 * field order has to match what the client reads. Damaged replies must surface as
 * InvalidDataException, while offline calls must return their quiet answers without sending.
 */
using System;
using System.Linq;
using System.Text;
using java.io;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The shared game-data requests: column encodings, the write and read groups, searches, rankings, and silence offline.</summary>
public class GameDataConnectTests
{
    /// <summary>
    /// Offline mode is switched off and the transport replaced before the client is built, so
    /// whatever it sends lands in the given script. The host and the login mark are set by hand,
    /// which spares the tests a login request.
    /// </summary>
    private static ServiceClient _client(ScriptedTransport server)
    {
        VelmoBase.SetOfflineMode(false);
        Http.Transport = server;
        var client = new ServiceClient();
        client.LoginWith(new[] { "100", "1700000000000", "42", "7", "1" });
        client.SetHost("https://game.test/");
        client.MarkLogin();
        return client;
    }

    /// <summary>
    /// Type 1 is text, 2 is binary, 0 is another column of a known table and -1 is unknown. A bare
    /// prefix or one followed by digits counts, so s12_title is text and d3 binary, while sx_a and
    /// dx are 0. Surrounding spaces are ignored, and t_user knows name but not v0.
    /// </summary>
    [Theory]
    [InlineData("t_gamedata", "s12_title", 1)]
    [InlineData("t_gamedata", " str_x ", 1)]
    [InlineData("t_gamedata", "s", 1)]
    [InlineData("t_gamedata", "sx_a", 0)]
    [InlineData("t_gamedata", "dat_map", 2)]
    [InlineData("t_gamedata", "d3", 2)]
    [InlineData("t_gamedata", "dx", 0)]
    [InlineData("t_gamedata", "login", 1)]
    [InlineData("t_user", "name", 1)]
    [InlineData("t_user", "v0", -1)]
    [InlineData("t_other", "name", -1)]
    [InlineData(null, "name", -1)]
    public void EachColumnHasItsType(string? table, string column, int type)
    {
        Assert.Equal(type, VelmoBase.GetColumnType(table, column));
    }

    [Theory]
    [InlineData("s_a", "  it's  ", "'it''s'")]
    [InlineData("s_a", "  CURRENT_TIMESTAMP() ", "  CURRENT_TIMESTAMP() ")]
    [InlineData("v0", " 12 ", " 12 ")]
    public void TextValuesAreQuotedForTheServer(string column, string value, string sent)
    {
        // Text is trimmed, wrapped in quotes and has its inner quotes doubled. CURRENT_TIMESTAMP()
        // has to stay bare to be run as a function, and a number column passes through with its
        // spaces.
        Assert.Equal(sent, Encoding.UTF8.GetString(VelmoBase.ToDBValue("t_gamedata", column, Encoding.UTF8.GetBytes(value))!));
    }

    [Fact]
    public void BinaryValuesGoCompressedOnlyWhenThatIsShorterAndComeBackWhole()
    {
        byte[] small = { 1, 2, 3 };
        // The first byte tells the form: 0 for plain bytes, 1 for compressed. Three bytes would
        // not get shorter, so they go plain with one byte added.
        Assert.Equal(new byte[] { 0, 1, 2, 3 }, VelmoBase.ToDBValue("t_gamedata", "d_pic", small));
        byte[] big = Enumerable.Repeat((byte)'a', 1000).ToArray();
        byte[] sent = VelmoBase.ToDBValue("t_gamedata", "d_pic", big)!;
        Assert.Equal(1, sent[0]);
        Assert.True(sent.Length < big.Length);
        Assert.Equal(big, VelmoBase.FromDBValue("t_gamedata", "d_pic", sent));
        Assert.Equal(small, VelmoBase.FromDBValue("t_gamedata", "d_pic", new byte[] { 0, 1, 2, 3 }));
        // An empty value has no form byte to read and comes back empty; null stays null on the way
        // out.
        Assert.Empty(VelmoBase.FromDBValue("t_gamedata", "d_pic", Array.Empty<byte>())!);
        Assert.Null(VelmoBase.ToDBValue("t_gamedata", "d_pic", null));
    }

    [Theory]
    [InlineData("s_name=Ann, v0>3", "s_name='Ann',v0>3")]
    [InlineData("s_a<=>b,s_b!=it's", "s_a<=>'b',s_b!='it''s'")]
    [InlineData("=x,s_c=", "=x,s_c=")]
    public void ConditionsOnTextColumnsGetTheirValuesQuoted(string where, string sent)
    {
        // Only the value after an operator on a text column is quoted, so v0>3 keeps its number.
        // Longer operators such as <=> and != must be recognised whole, or part of them would end
        // up inside the quotes. A condition lacking its column or its value is left as it is.
        Assert.Equal(sent, VelmoBase.CorrectWhereGameData(where));
        Assert.Equal("a,b,", VelmoBase.CorrectGetGameData(" a , b ,"));
    }

    [Fact]
    public void WritesAndReadsGoInTheirGroupsInKeyOrderAndTheAnswersFillClones()
    {
        using var box = new StorageSandbox();
        byte[] reply = _readReply(0, 5, 1, ("v0", "8"), ("s_name", "Bo"));
        var server = new ScriptedTransport { Answer = _ => new[] { reply, Array.Empty<byte>() } };
        ServiceClient client = _client(server);
        // This record is passed first although its number is higher, which lets the test tell the
        // order of sending from the order of the results.
        var later = new GameDataRecord(5, 2, "v0=3", true);
        // One record can both write and read: v0=4 goes into the update group, while v0 and s_name
        // go into the read group.
        var earlier = new GameDataRecord(5, 1, "v0=4,v0,s_name", false);
        GameDataRecord[] given = { later, earlier };

        GameDataRecord[] got = client.ConnectGameData(given);
        Assert.Contains("gamedata.php?mode=set,upd,get", server.Urls.Single(), StringComparison.Ordinal);
        var body = new ByteArrayInputStream(server.Bodies.Single()!);
        // The body opens with the set group: a count of 1, then the key of the record built with
        // true.
        Assert.Equal(1, StreamUtil.ReadInt(body));
        // Tuple elements are evaluated from left to right, so the three reads follow the stream's
        // order.
        Assert.Equal((-1, 5, 2), (StreamUtil.ReadInt(body), StreamUtil.ReadInt(body), StreamUtil.ReadInt(body)));

        // Results stand in the order given, not in key order, and only the record the reply
        // mentions exists.
        Assert.Equal((false, true), (got[0].Exist(), got[1].Exist()));
        Assert.Equal((8, "Bo"), (got[1].GetInteger("v0"), got[1].GetString("s_name")));
        // The answer 8 went into a clone; the caller's own record still holds the 4 it asked to
        // write.
        Assert.Equal(4, earlier.GetInteger("v0"));
        Assert.NotSame(earlier, got[1]);
    }

    [Fact]
    public void OnlyAskedColumnsMakeAReadAloneAndNothingToSendSendsNothing()
    {
        using var box = new StorageSandbox();
        // The reply is for friend 9, number 9, which nobody asked for, so it is refused rather
        // than dropped or matched to the wrong record.
        var server = new ScriptedTransport { Answer = _ => new[] { _readReply(0, 9, 9, ("v0", "1")) } };
        ServiceClient client = _client(server);
        var asked = new GameDataRecord(5, 1, "v0", true);
        Assert.Throws<System.IO.InvalidDataException>(() => client.ConnectGameData(asked));
        Assert.Contains("mode=get", server.Urls.Single(), StringComparison.Ordinal);
        Assert.DoesNotContain("set", server.Urls.Single(), StringComparison.Ordinal);

        var empty = new GameDataRecord(5, 1, true);
        // A record without entries gives nothing to write or read, so it is returned itself and
        // the request count stays at one.
        Assert.Same(empty, client.ConnectGameData(empty));
        Assert.Single(server.Urls);
    }

    [Theory]
    [InlineData(1, 10, 20, "value=v0,15", "logic=1")]
    [InlineData(2, 20, 10, "value=v0&", "logic=2")]
    [InlineData(-1, 0, 0, "value=v0&", "logic=0")]
    public void ASearchAsksTheMiddleOfItsBoundsAndReadsItsRows(int logic, long low, long high, string value, string sentLogic)
    {
        using var box = new StorageSandbox();
        var part = new ByteArrayOutputStream();
        // A search row is friend id, number and then bare values without names, so the client must
        // assign them in the order the columns were asked for.
        StreamUtil.WriteInt(part, 7);
        StreamUtil.WriteInt(part, 3);
        StreamUtil.Write(part, Encoding.UTF8.GetBytes("11"), true);
        StreamUtil.Write(part, null, true);
        var server = new ScriptedTransport { Answer = _ => new[] { part.ToByteArray() } };
        ServiceClient client = _client(server);

        // With long.MinValue as the value, the client picks one from the bounds: (10 + 20) / 2 =
        // 15. Where low is above high, or logic is -1 with both bounds 0, only the column name is
        // sent, and -1 itself goes out as 0.
        GameDataRecord row = client.ConnectGameDataSearch("v0, s_x", null, null, "v0", long.MinValue, low, high, "5", logic).Single();
        string url = server.Urls.Single();
        // The added ampersand lets the pattern match even if the value is the last parameter.
        Assert.Contains(value, url + "&", StringComparison.Ordinal);
        Assert.Contains("low=" + low + "&high=" + high, url, StringComparison.Ordinal);
        Assert.Contains(sentLogic, url, StringComparison.Ordinal);
        Assert.Contains("mode=search&get=v0,s_x&where=pid=", url, StringComparison.Ordinal);
        Assert.Equal((7, 3, 11), (row.GetFriendId(), row.GetNumber(), row.GetInteger("v0")));
        // A null value still counts as present, which sets it apart from a column the server did
        // not return.
        Assert.True(row.Contains("s_x"));
        Assert.Null(row.GetData("s_x"));
    }

    [Fact]
    public void ARankingSendsItsDefaultsReadsTwoListsAndRefusesAThird()
    {
        using var box = new StorageSandbox();
        var part = new ByteArrayOutputStream();
        // The list starts with its row count, here 1, followed by the row's friend id 7 and number
        // 3.
        StreamUtil.WriteInt(part, 1);
        StreamUtil.WriteInt(part, 7);
        StreamUtil.WriteInt(part, 3);
        StreamUtil.WriteInt(part, 1);
        StreamUtil.Write(part, Encoding.UTF8.GetBytes("1"), true);
        StreamUtil.Write(part, Encoding.UTF8.GetBytes("2"), true);
        StreamUtil.Write(part, Encoding.UTF8.GetBytes("90"), true);
        byte[] one = part.ToByteArray();
        int parts = 1;
        // The lambda reads the variable at each request, so changing parts below changes how many
        // lists the next reply holds.
        var server = new ScriptedTransport { Answer = _ => Enumerable.Repeat(one, parts).ToArray() };
        ServiceClient client = _client(server);

        GameDataRecord[][] got = client.ConnectGameDataRanking("42", null, null, "v0", null, false, null);
        Assert.Contains("top=0&self=0&order=DESC", server.Urls.Single(), StringComparison.Ordinal);
        Assert.Equal((1, 90), (got[0].Single().GetInteger("_rank"), got[0].Single().GetInteger("v0")));
        // A reply with one list leaves the second as an empty array, so callers can index both.
        Assert.Empty(got[1]);
        parts = 3;
        Assert.Throws<System.IO.InvalidDataException>(() => client.ConnectGameDataRanking("42", null, null, "v0", "5", true, "ASC"));
    }

    [Fact]
    public void OfflineNothingIsSentAndEachGivesItsOfflineAnswer()
    {
        using var box = new StorageSandbox();
        var server = new ScriptedTransport();
        ServiceClient client = _client(server);
        // The client is fully logged in before going offline, so it is offline mode alone that
        // keeps these calls from sending.
        VelmoBase.SetOfflineMode(true);
        var given = new[] { new GameDataRecord(5, 1, "v0=1", true) };
        Assert.Same(given, client.ConnectGameData(given));
        Assert.Empty(client.ConnectGameDataNumbers(null));
        Assert.Empty(client.ConnectGameDataSearch(null, null, null, null, 0));
        Assert.All(client.ConnectGameDataRanking("1", null, null, "v0", null, false, null), Assert.Empty);
        Assert.Null(client.ConnectRegistScore("1", "2", "3", "4"));
        Assert.Null(client.ConnectGetScore("1"));
        Assert.Null(client.ConnectRanking("1", "2", "3"));
        Assert.Empty(server.Urls);
    }

    [Fact]
    public void AnOwnersNumbersComeAsTheirList()
    {
        using var box = new StorageSandbox();
        var server = new ScriptedTransport { Answer = _ => ScriptedTransport.Text("1, 4,9") };
        ServiceClient client = _client(server);
        // The space before the 4 is accepted, so items are trimmed before they are parsed.
        Assert.Equal(new[] { 1, 4, 9 }, client.ConnectGameDataNumbers("t_x"));
        Assert.Contains("gamedata.php?mode=num&tbname=t_x", server.Urls.Single(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A word, a number beyond the range of int and an empty item each spoil the whole reply; no
    /// partial list is returned.
    /// </summary>
    [Theory]
    [InlineData("1,x,9")]
    [InlineData("1,99999999999")]
    [InlineData("1,,2")]
    public void ANumbersReplyWithSomethingElseIsRefusedAsDamaged(string reply)
    {
        using var box = new StorageSandbox();
        ServiceClient client = _client(new ScriptedTransport { Answer = _ => ScriptedTransport.Text(reply) });
        Assert.Throws<System.IO.InvalidDataException>(() => client.ConnectGameDataNumbers("t_x"));
    }

    [Theory]
    [InlineData("v0", "abc")]
    [InlineData("v0", "99999999999999999999")]
    [InlineData("v1", null)]
    public void AColumnThatIsNoNumberIsTheRecordsOwnErrorWhenReadAsOne(string column, string? value)
    {
        byte[]? bytes = value == null ? null : Encoding.UTF8.GetBytes(value);
        var answered = new GameDataRecord(5, 1, "v0,v1", false);
        // The same value is stored in both ways a record can hold one, as the answer to an asked
        // column and as a plain value, since both must fail alike.
        answered.Acquire(column, bytes);
        // A search's rows carry their columns as values.
        var found = new GameDataRecord();
        found.Add(column, bytes);
        foreach (GameDataRecord row in new[] { answered, found })
        {
            var e = Assert.Throws<System.IO.InvalidDataException>(() => row.GetInteger(column));
            Assert.Contains("column " + column, e.Message);
            // The default serves only a missing column; one that is present but unreadable, or
            // null, throws here too.
            Assert.Throws<System.IO.InvalidDataException>(() => row.TryGetValue(column, out _, 0));
            // Its text is still there for a caller that reads it as one.
            Assert.Equal(value, row.GetString(column));
        }
    }

    private static byte[] _readReply(int userId, int friendId, int number, params (string name, string value)[] columns)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, userId);
        StreamUtil.WriteInt(os, friendId);
        StreamUtil.WriteInt(os, number);
        StreamUtil.WriteInt(os, columns.Length);
        foreach (var (name, value) in columns)
        {
            StreamUtil.Write(os, Encoding.UTF8.GetBytes(name), true);
            // The server keeps texts without their quotes.
            StreamUtil.Write(os, Encoding.UTF8.GetBytes((VelmoBase.GetColumnType("t_gamedata", name) == 1 ? "\uFEFF" : "") + value), true);
        }
        return os.ToByteArray();
    }
}
