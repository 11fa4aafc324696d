/*
 * Checks GameDataRecord by itself, without a client or server. An entry is either an asked column,
 * which Acquire later answers, or a value to write, and the tests show how the two kinds live side
 * by side under one name. Copy separates them for sending, and Serialize and Deserialize carry
 * both through a fixed byte layout.
 */
using System;
using java.io;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>A game-data record's entries, lookups, copies, text and stored form.</summary>
public class GameDataRecordTests
{
    [Fact]
    public void EntriesKeepOneOfAKindAndALookupPrefersAnAcquiredAnswer()
    {
        var record = new GameDataRecord(5, 2, true);
        record.Add("a");
        record.Add("a");
        record.Add("a", "1");
        // Adding a value again replaces the earlier one, while the asked entry of the same name
        // stays beside it; GetNames still lists the name once.
        record.Add("a", "2");
        Assert.Equal(new[] { "a" }, record.GetNames());
        Assert.Equal(2, record.GetInteger("a"));
        record.Acquire("a", System.Text.Encoding.UTF8.GetBytes("7"));
        record.Acquire("missing", new byte[] { 1 });
        // The server's 7 now hides the local 2, although ToString shows that both are kept.
        Assert.Equal(7, record.GetInteger("a"));
        Assert.Equal("get:a:7", record.ToString().Split('\n')[1]);
        Assert.Equal("set:a:2", record.ToString().Split('\n')[2]);
        Assert.Equal("userId [-1] friendId [5] number [2]", record.ToString().Split('\n')[0]);

        Assert.False(record.Contains("b"));
        // A missing column reads as the type's smallest value or as null; only a present value
        // that is no number throws, as t does below.
        Assert.Equal(int.MinValue, record.GetInteger("b"));
        Assert.Equal(long.MinValue, record.GetValue("b"));
        Assert.Null(record.GetString("b"));
        Assert.False(record.TryGetInteger("b", out int left, 33));
        Assert.Equal(33, left);
        record.Add("t", "x");
        Assert.Throws<System.IO.InvalidDataException>(() => record.GetInteger("t"));
    }

    [Fact]
    public void AListGivesValuesAndAskedColumnsAndACopyForWritingDropsDottedNames()
    {
        var record = new GameDataRecord(5, 2, "v0, s_name=Ann , d_pic,x.y=1", false);
        Assert.Equal(new[] { "v0", "s_name", "d_pic", "x.y" }, record.GetNames());
        Assert.Equal("Ann", record.GetString("s_name"));
        // An asked column is listed by name but not contained until an answer arrives.
        Assert.False(record.Contains("v0"));

        GameDataRecord toSet = record.Copy(true);
        // The writing copy keeps values only and leaves out x.y for its dot; the reading copy
        // keeps the asked columns. Both come from the same record, which is not changed.
        Assert.Equal(new[] { "s_name" }, toSet.GetNames());
        Assert.Equal(new[] { "v0", "d_pic" }, record.Copy(false).GetNames());
        Assert.Equal((-1, 5, 2), (toSet.GetUserId(), toSet.GetFriendId(), toSet.GetNumber()));
    }

    [Fact]
    public void TheStoredFormIsByteExactAndComesBackWhole()
    {
        var record = new GameDataRecord(5, 2, true);
        record.Add("v0", 9);
        record.Add("d");
        // Big-endian layout: user -1, friend 5, number 2, a flag byte, then the entry count 2.
        // Each entry is name length, name, value length, value and two closing bytes; the asked
        // column d has no value, so its length is -1 and no bytes follow it.
        byte[] expected =
        {
            0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 5, 0, 0, 0, 2, 1, 0, 0, 0, 2,
            0, 0, 0, 2, (byte)'v', (byte)'0', 0, 0, 0, 1, (byte)'9', 1, 0,
            0, 0, 0, 1, (byte)'d', 0xFF, 0xFF, 0xFF, 0xFF, 0, 0,
        };
        byte[] stored = _serialize(record);
        Assert.Equal(expected, stored);

        var back = new GameDataRecord();
        back.Deserialize(new ByteArrayInputStream(stored));
        Assert.Equal(stored, _serialize(back));
        Assert.Equal(record.ToString(), back.ToString());
    }

    [Fact]
    public void AShortStoredFormFailsAndLeavesTheRecordAsItWas()
    {
        var record = new GameDataRecord(5, 2, true);
        record.Add("v0", 9);
        byte[] stored = _serialize(record);
        var target = new GameDataRecord(1, 1, false);
        target.Add("keep", "yes");
        byte[] before = _serialize(target);
        // Only the last byte is cut, so nearly everything reads well before the failure; the
        // target may therefore take over the new contents only once the whole form has been read.
        Assert.ThrowsAny<Exception>(() => target.Deserialize(new ByteArrayInputStream(stored[..^1])));
        Assert.Equal(before, _serialize(target));
    }

    private static byte[] _serialize(GameDataRecord record)
    {
        var os = new ByteArrayOutputStream();
        record.Serialize(os);
        return os.ToByteArray();
    }
}
