/*
 * Builds one well-formed reply for each of five requests, damages it with a seeded generator and
 * checks how the client takes the result. The login text goes straight to the client's parser,
 * while the other replies travel through a scripted transport. Both paths read the captured
 * variable `answer`, so assigning it decides what the next request receives. A round runs the
 * request under an exception filter, then checks elapsed time and allocated bytes. The clock that
 * a login sets is shared state and is destroyed at the end.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Text;
using java.io;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>
/// Seeded mutations of the game server's replies: the client refuses each only with its own errors (the
/// login's VelmoException, the input errors), in bounded time and memory, and what it takes reads back
/// through the records' typed getters without any other error.
/// </summary>
public class ServerReplySweepTests
{
    // Only a hang: a busy machine may take seconds over an input the reader refuses at once.
    private static readonly TimeSpan HANG = HangBound.Span;

    private static byte[] _written(Action<OutputStream> write)
    {
        var os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// The search and ranking requests ask for these in this order, and `_rows` writes one unnamed
    /// value per row for each, so the two must change together.
    /// </summary>
    private static readonly string[] COLUMNS = { "v0", "s_name", "d_pic" };

    // A row as a read answers it: user id, friend id, number, then named columns.
    private static byte[] _readReply() => _written(os =>
    {
        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteInt(os, 5);
        StreamUtil.WriteInt(os, 1);
        // The column count has to equal the number of pairs written below; the 5 and 1 before it
        // match the record the request is made with.
        StreamUtil.WriteInt(os, 3);
        foreach ((string name, byte[] value) in new[] { ("v0", Encoding.UTF8.GetBytes("8")), ("s_name", Encoding.UTF8.GetBytes("\uFEFFBo")), ("d_pic", new byte[] { 0, 1, 2 }) })
        {
            StreamUtil.Write(os, Encoding.UTF8.GetBytes(name), true);
            StreamUtil.Write(os, value, true);
        }
    });

    // Rows as a search or a ranking lists them: a count, then each row's head and the asked columns.
    private static byte[] _rows(bool ranked) => _written(os =>
    {
        StreamUtil.WriteInt(os, 2);
        for (int r = 0; r < 2; r++)
        {
            StreamUtil.WriteInt(os, 7 + r);
            StreamUtil.WriteInt(os, 3);
            // A ranking row alone carries this extra int, 1 then 2, between its head and its
            // columns.
            if (ranked)
            {
                StreamUtil.WriteInt(os, r + 1);
            }
            StreamUtil.Write(os, Encoding.UTF8.GetBytes("1" + r), true);
            StreamUtil.Write(os, Encoding.UTF8.GetBytes("名"), true);
            StreamUtil.Write(os, null, true);
        }
    });

    /// <summary>
    /// Runs inside the measured request, so a getter's failure meets the same filter as a parse
    /// failure. The inner catch lets the loop go on to the next column when a value such as "名" is
    /// no number.
    /// </summary>
    private static void _readAll(GameDataRecord[] rows)
    {
        foreach (GameDataRecord row in rows)
        {
            foreach (string name in row.GetNames())
            {
                row.GetString(name);
                row.GetData(name);
                try
                {
                    row.GetInteger(name);
                    row.GetValue(name);
                }
                catch (InvalidDataException)
                {
                }
            }
        }
    }

    /// <summary>
    /// An OverflowException counts only with the stream reader's own negative-size message; an
    /// overflow from arithmetic or from sizing an array still fails the test.
    /// </summary>
    private static bool _isClientError(Exception e) =>
        e is VelmoException || e is IOException || e is InvalidDataException || (e is OverflowException && e.Message.StartsWith("StreamUtil.Read : negative size", StringComparison.Ordinal));

    /// <summary>
    /// The names select arms in both switches below, where "ranking" is the default arm, so a name
    /// added here without its own arms would run as a ranking.
    /// </summary>
    public static TheoryData<string> Replies => new TheoryData<string> { "login", "numbers", "read", "search", "ranking" };

    [Theory]
    [MemberData(nameof(Replies))]
    public void MutatedRepliesAreRefusedOnlyWithTheClientsOwnErrors(string reply)
    {
        using var box = new StorageSandbox();
        byte[] good = reply switch
        {
            "login" => Encoding.UTF8.GetBytes("110\n1700000000000\n42\n77\n3\n\n12,0x1f,ab"),
            "numbers" => Encoding.UTF8.GetBytes("1, 4,9"),
            "read" => _readReply(),
            "search" => _rows(false),
            _ => _rows(true),
        };
        byte[] answer = good;
        (ServiceClient client, ScriptedTransport _) = ServiceClient.Online(_ => new[] { answer });
        Action ask = reply switch
        {
            "login" => () => client.LoginWith(Encoding.UTF8.GetString(answer).Split('\n')),
            "numbers" => () => client.ConnectGameDataNumbers("t_x"),
            "read" => () => _readAll(client.ConnectGameData(new[] { new GameDataRecord(5, 1, "v0,s_name,d_pic", false) })),
            "search" => () => _readAll(client.ConnectGameDataSearch(string.Join(",", COLUMNS), null, null, "5", 0)),
            _ => () => Array.ForEach(client.ConnectGameDataRanking("42", string.Join(",", COLUMNS), null, "v0", null, false, null), _readAll),
        };
        // The fixed seed repeats the same mutations on each run, so a failure can be reproduced.
        var random = new Random(20261231);
        try
        {
            for (int i = 0; i < 400; i++)
            {
                // Round 0 sends the intact reply; the other 399 start again from it, so damage
                // does not pile up.
                answer = i == 0 ? good : ReaderMutations.Mutate(random, good);
                long before = GC.GetAllocatedBytesForCurrentThread();
                var watch = Stopwatch.StartNew();
                try
                {
                    ask();
                }
                catch (Exception e) when (_isClientError(e))
                {
                }
                catch (Exception e)
                {
                    Assert.Fail("the " + reply + " reply failed with " + e.GetType().Name + " for " + Convert.ToHexString(answer) + "\n" + e);
                }
                Assert.True(watch.Elapsed < HANG, "a reply took " + watch.Elapsed + " for " + Convert.ToHexString(answer));
                // The counter covers this thread and includes memory already collected; the limit
                // is 16 * 1,048,576 = 16,777,216 bytes.
                Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16L << 20, "a reply allocated without bound for " + Convert.ToHexString(answer));
            }
        }
        finally
        {
            ClockTime.Destroy();
        }
    }
}
