/*
 * Checks when ServiceClient uploads a backup, how long it sleeps after each try, which host
 * receives the data, and how VelmoBase packs bytes. The upload tests share _client, which builds a
 * logged-in, started client over a scripted transport with a backup of 200 bytes and a three-day
 * interval. A backup runs apart from the call that starts it, so these tests call
 * UpdateBackupReserve and then WaitBackup before asserting. The preferences carry the last backup
 * time and the reservation between calls.
 */
using System;
using System.Linq;
using System.Text;
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The backup's schedule, its tries and their sleeps, where an upload goes, and the compressed form.</summary>
public class BackupTests
{
    /// <summary>
    /// In milliseconds, while the stored last time is in seconds: 259200000 / 1000 = 259200, the
    /// boundary used by the schedule's cases.
    /// </summary>
    private const long THREE_DAYS = 259200000L;

    private static ServiceClient _client(ScriptedTransport server)
    {
        VelmoBase.SetOfflineMode(false);
        Http.Transport = server;
        var client = new ServiceClient();
        client.LoginWith(new[] { "100", "1700000000000", "42", "7", "1" });
        client.SetHost("https://game.test/");
        client.MarkLogin();
        client.MarkStart();
        client.SetBackupMethod(() => Encoding.ASCII.GetBytes(new string('a', 200)), THREE_DAYS);
        return client;
    }

    [Theory]
    [InlineData(259201, true)]
    [InlineData(259200, false)]
    [InlineData(-5, false)]
    public void ABackupIsDueOnlyOnceMoreThanItsIntervalHasPassed(int age, bool due)
    {
        using var box = new StorageSandbox();
        try
        {
            var server = new ScriptedTransport();
            ServiceClient client = _client(server);
            // An age of 259201 is one second past the interval and due, 259200 is exactly on it
            // and not due, and -5 puts the last backup five seconds in the future.
            PlayerPrefs.SetInt(VelmoBase.BACKUP_LASTTIME_PREF, (int)(client.NowSeconds - age));
            client.UpdateBackupReserve();
            Assert.True(client.WaitBackup(5000));
            Assert.Equal(due, server.Urls.Any(u => u.Contains("savedata.php", StringComparison.Ordinal)));
            // A last time in the future is pulled back to now without an upload; otherwise a
            // device clock once set ahead would hold backups off until it caught up. A past time
            // that is not yet due stays untouched.
            Assert.Equal(due || age < 0 ? client.NowSeconds : client.NowSeconds - age, PlayerPrefs.GetInt(VelmoBase.BACKUP_LASTTIME_PREF, 0));
            Assert.Equal(!due, PlayerPrefs.HasKey(VelmoBase.BACKUP_INTERVAL_PREF));
        }
        finally
        {
            // Runs even when an assertion throws, so no clock is carried into a later test.
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void FailuresInARowSleepLongerAndASuccessStartsTheSequenceAgain()
    {
        using var box = new StorageSandbox();
        try
        {
            var server = new ScriptedTransport { Answer = url => throw new HttpError(HttpError.CODE_CLIENT, url, "down") };
            ServiceClient client = _client(server);
            void once()
            {
                // The reservation asks for a try without waiting for the interval, and the update
                // then starts it.
                client.BackupUploadReserve();
                client.UpdateBackupReserve();
                Assert.True(client.WaitBackup(5000));
            }
            for (int i = 0; i < 4; i++) once();
            // A failed upload keeps its reservation, so it is still there after four failures.
            Assert.Equal(1, PlayerPrefs.GetInt(VelmoBase.BACKUP_RESERVE_PREF, 0));
            server.Answer = _ => new[] { Array.Empty<byte>() };
            once();
            server.Answer = url => throw new HttpError(HttpError.CODE_CLIENT, url, "down");
            once();
            // Four failures sleep 5, 10, 30 and 60 minutes, the success sleeps 3, and the failure
            // after it is back at 5 rather than staying at 60.
            Assert.Equal(new[] { 300000L, 600000L, 1800000L, 3600000L, 180000L, 300000L }, client.Sleeps);
            Assert.Equal(client.NowSeconds * 1000, client.GetLastBackupTime());
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Theory]
    [InlineData(false, "https://save.velmo.example/cgi/savedata.php?")]
    [InlineData(true, "https://b7.save.test/cgi/savedata.php?")]
    public void AnAssignedBackupHostIsUsedOnlyWhenConfigured(bool listed, string target)
    {
        using var box = new StorageSandbox();
        try
        {
            // Only the request to server.php is told a host name; the upload itself gets an empty
            // reply.
            var server = new ScriptedTransport { Answer = url => url.Contains("server.php", StringComparison.Ordinal) ? ScriptedTransport.Text("b7.save.test") : new[] { Array.Empty<byte>() } };
            ServiceClient client = _client(server);
            if (listed)
            {
                ProtocolSettings.Current.AssignedBackupHosts = new[] { "b7.save.test" };
            }
            Assert.True(client.BackupUpload());
            Assert.StartsWith(target, server.Urls.Last(u => u.Contains("savedata.php", StringComparison.Ordinal)), StringComparison.Ordinal);
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void OnlyAShorterFormIsCompressedAndOnlyTheZipFormExpands()
    {
        byte[] text = Encoding.ASCII.GetBytes(new string('a', 100) + new string('b', 50));
        byte[] zipped = VelmoBase.Compress(text, true)!;
        Assert.Equal("ZIP", Encoding.ASCII.GetString(zipped, 0, 3));
        Assert.Equal(text, VelmoBase.Expand(zipped));
        // A single byte cannot get shorter, so the very same array comes back, as it does below
        // for a bare ZIP marker with nothing after it.
        byte[] one = { 7 };
        Assert.Same(one, VelmoBase.Compress(one, true));
        byte[] zipAlone = Encoding.ASCII.GetBytes("ZIP");
        Assert.Same(zipAlone, VelmoBase.Expand(zipAlone));
    }
}
